namespace Kovrin;

/// <summary>
/// The static link between the menus and the mission scene: the running scene driver, the one
/// mission of the run, and the flags every scene object tests before doing flight work. The game
/// touches it on its main thread only; each thread keeps its own, so tests that fly side by side
/// (and pause or leave their flights) do not see each other's.
/// </summary>
public static class FlightSession
{
    /// <summary>
    /// This session's flight state, for code that reads several of the fields below in one step: one session
    /// lookup in place of one per field.
    /// </summary>
    internal static RunState State => GameSession.Current.Get<RunState>();

    /// <summary>The running mission scene driver, or null outside a mission scene.</summary>
    public static FlightEngine? currentEngine
    {
        get => State.currentEngine;
        set => State.currentEngine = value;
    }

    /// <summary>The one mission of the run, prepared again for every flight; null until it is created.</summary>
    public static Mission? mission
    {
        get => State.mission;
        set => State.mission = value;
    }

    /// <summary>A flight runs; scene objects created while it is clear only display themselves.</summary>
    public static bool inFlight
    {
        get => State.inFlight;
        set => State.inFlight = value;
    }

    /// <summary>The network was reachable at start-up; once cleared it stays cleared for the run.</summary>
    public static bool online
    {
        get => State.online;
        set => State.online = value;
    }

    /// <summary>The first scene has loaded the settings and started the title and its sound itself.</summary>
    public static bool introStarted
    {
        get => State.introStarted;
        set => State.introStarted = value;
    }

    /// <summary>Set by the start-up scene; the menu scene clears it on its first start.</summary>
    public static bool firstMenuStart
    {
        get => State.firstMenuStart;
        set => State.firstMenuStart = value;
    }

    /// <summary>The menu screen the menu scene opens when it starts; empty for the main menu.</summary>
    public static string nextMenuScreen
    {
        get => nextScreen ?? "";
        set => nextScreen = value;
    }

    private static string? nextScreen
    {
        get => State.nextScreen;
        set => State.nextScreen = value;
    }

    /// <summary>True while the mission is paused (or being saved and left); simulated objects then stand still.</summary>
    public static bool paused
    {
        get => State.paused;
        set => State.paused = value;
    }

    /// <summary>The debriefing's screen name, opened after a mission.</summary>
    public const string DebriefScreen = "Debrief";

    /// <summary>Creates the mission of the run once; later calls keep it.</summary>
    public static void EnsureMission() => mission ??= new Mission();

    /// <summary>The application is closing: no mission and no scene driver any more.</summary>
    public static void ClearMission()
    {
        mission = null;
        currentEngine = null;
    }

    /// <summary>While online: clears the flag for good when the network has become unreachable.</summary>
    public static void RefreshOnlineFlag()
    {
        if (online && !NetworkReachability.IsReachable)
            online = false;
    }

    /// <summary>
    /// Prepares the mission for the next flight with the selected aircraft (the default "F-86A"
    /// when the selection names none) and the pilot's level, and returns it.
    /// </summary>
    public static Mission PrepareMission()
    {
        EnsureMission();
        var aircraft = Mission.SelectedAircraft()
            ?? throw new InvalidOperationException("The catalogue holds neither the selected aircraft nor the default one.");
        mission!.Prepare(PilotProfile.Level, AppState.MatchMode == -1, aircraft);
        return mission;
    }

    /// <summary>Each physics step of a started flight: the mission clock (dt, s), unless paused.</summary>
    public static void FixedStep(double dt)
    {
        if (mission != null && !paused)
            mission.TickClock(dt);
    }

    /// <summary>After each frame of a started flight: the mission's step (dt, s), unless paused.</summary>
    public static void LateStep(double dt)
    {
        if (mission != null && !paused)
            mission.Step(dt);
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal FlightEngine? currentEngine;
        internal Mission? mission;
        internal bool inFlight;
        internal bool online;
        internal bool introStarted;
        internal bool firstMenuStart;
        internal string? nextScreen;
        internal bool paused;
    }
}
