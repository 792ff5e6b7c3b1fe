namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the West German and German air arms, registry indices 569 to 573, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddGermanAircraft()
    {
        Append(new AircraftF104G());  // "F-104G"
        Append(new AircraftF4F());    // "F-4F"
        Append(new AircraftF4F80());  // "F-4F_80"
        Append(new AircraftF4FICE()); // "F-4F_ICE"
        Append(new AircraftMiG29G()); // "MiG-29G"
    }
}
