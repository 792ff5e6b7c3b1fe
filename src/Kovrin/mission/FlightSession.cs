namespace Kovrin;

/// <summary>The static link between the menus and the mission scene.</summary>
public static class FlightSession
{
    /// <summary>The running mission scene driver, or null outside a mission scene.</summary>
    public static FlightEngine? currentEngine;

    /// <summary>The one mission of the run, prepared again for every flight; null until it is created.</summary>
    public static Mission? mission;

    /// <summary>A flight runs; scene objects created while it is clear only display themselves.</summary>
    public static bool inFlight;

    /// <summary>True while the mission is paused (or being saved and left); simulated objects then stand still.</summary>
    public static bool paused;
}
