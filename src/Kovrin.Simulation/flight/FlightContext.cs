namespace Kovrin;

/// <summary>
/// What the flight models and the computer pilots read from the game they fly in. The game sets
/// <see cref="FlightContext.Current"/> when it loads; each value is asked on every use, so a setting
/// or a skill changed between missions is read as it stands.
/// </summary>
public interface IFlightContext
{
    /// <summary>The mission stands still (paused, being saved or left): flight models, rounds and vehicles do not step.</summary>
    bool Paused { get; }

    /// <summary>The player flies the rudder by hand, so the yaw channel is not coordinated with the roll.</summary>
    bool PlayerRudderByHand { get; }

    /// <summary>The player's piloting skill on the load and angle-of-attack limits of the player's aircraft, 1 for none.</summary>
    double PlayerLoadLimitScale { get; }

    /// <summary>The player's engineering skill on the thrust of the player's aircraft, 1 for none.</summary>
    double PlayerThrustScale { get; }

    /// <summary>Enemy aircraft lost lately in the running mission, 0 without one; bolder computer pilots pick fights sooner.</summary>
    int RecentEnemyLosses { get; }
}

/// <summary>The one flight context of the process, set by the game.</summary>
public static class FlightContext
{
    /// <summary>
    /// The game's context once the game is loaded. Until then (the simulation on its own) nothing is
    /// paused, the rudder follows the roll, skills scale nothing and no mission counts losses.
    /// </summary>
    public static IFlightContext Current { get; set; } = new Standalone();

    private sealed class Standalone : IFlightContext
    {
        public bool Paused => false;
        public bool PlayerRudderByHand => false;
        public double PlayerLoadLimitScale => 1.0;
        public double PlayerThrustScale => 1.0;
        public int RecentEnemyLosses => 0;
    }
}
