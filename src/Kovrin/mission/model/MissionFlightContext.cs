using System.Runtime.CompilerServices;

namespace Kovrin;

/// <summary>
/// The game's flight context: the flight models stand still while the flight session is paused, read the
/// player's rudder setting and skill multipliers from the career, and the computer pilots count the
/// running mission's recent enemy losses.
/// </summary>
public sealed class MissionFlightContext : IFlightContext
{
    public bool Paused => FlightSession.paused;
    public bool PlayerRudderByHand => SettingsStore.Rudder;
    public double PlayerLoadLimitScale => PilotSkills.PilotingMultiplier;
    public double PlayerThrustScale => PilotSkills.EngineeringMultiplier;
    public int RecentEnemyLosses => FlightSession.mission?.recentEnemyLosses ?? 0;

    /// <summary>
    /// Makes this the flight context of the process. It runs when the game's assembly is first used, before
    /// any of its code can make a flight model; a host that makes flight models itself before using the game
    /// (a test, a benchmark) calls it first. Calling it again changes nothing.
    /// </summary>
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255",
        Justification = "This library is the game; its hosts are thin programs, and the context must be set before any game code runs.")]
    public static void Install()
    {
        if (FlightContext.Current is not MissionFlightContext)
            FlightContext.Current = new MissionFlightContext();
    }
}
