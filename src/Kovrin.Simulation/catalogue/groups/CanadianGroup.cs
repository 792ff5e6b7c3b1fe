namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the Canadian air force, registry indices 559 to 564, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddCanadianAircraft()
    {
        Append(new AircraftCF104());   // "CF-104"
        Append(new AircraftCF5A());    // "CF-5A"
        Append(new AircraftCF10472()); // "CF-104_72"
        Append(new AircraftCF10476()); // "CF-104_76"
        Append(new AircraftCF18A());   // "CF-18A"
        Append(new AircraftCF18A03()); // "CF-18A_03"
    }
}
