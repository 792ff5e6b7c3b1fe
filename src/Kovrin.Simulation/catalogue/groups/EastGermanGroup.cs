namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the East German air force, registry indices 574 to 579, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddEastGermanAircraft()
    {
        Append(new AircraftMiG21M());     // "MiG-21M"
        Append(new AircraftMiG21MF());    // "MiG-21MF"
        Append(new AircraftMiG23MF());    // "MiG-23MF"
        Append(new AircraftMiG23MF82());  // "MiG-23MF_82"
        Append(new AircraftMiG23MLLSK()); // "MiG-23ML_LSK"
        Append(new AircraftMiG29ALSK());  // "MiG-29A_LSK"
    }
}
