namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the Dutch air force, registry indices 565 to 568, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddDutchAircraft()
    {
        Append(new AircraftHunter660());  // "Hunter6_60"
        Append(new AircraftNF5A());       // "NF-5A"
        Append(new AircraftNF5A78());     // "NF-5A_78"
        Append(new AircraftF16AMRNLAF()); // "F-16AM_RNLAF"
    }
}
