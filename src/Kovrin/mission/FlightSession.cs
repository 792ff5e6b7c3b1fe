namespace Kovrin;

/// <summary>The static link between the menus and the mission scene.</summary>
public static class FlightSession
{
    /// <summary>True while the mission is paused (or being saved and left); simulated objects then stand still.</summary>
    public static bool paused;

    /// <summary>The one mission of the run, prepared again for every flight; null until it is created.</summary>
    public static Mission? mission;
}
