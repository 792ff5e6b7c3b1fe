namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the Belgian air force, registry indices 556 to 558, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddBelgianAircraft()
    {
        Append(new AircraftMirage5BA());   // "Mirage5BA"
        Append(new AircraftMirage5BA80()); // "Mirage5BA_80"
        Append(new AircraftF16AMBAF());    // "F-16AM_BAF"
    }
}
