namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the Italian air force, registry indices 552 to 555, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddItalianAircraft()
    {
        Append(new AircraftF104S());       // "F-104S"
        Append(new AircraftF104SASA());    // "F-104S_ASA"
        Append(new AircraftTornado3AMI()); // "Tornado3_AMI"
        Append(new AircraftF16AADFAMI());  // "F-16A_ADF_AMI"
    }
}
