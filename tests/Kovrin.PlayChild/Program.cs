using System.Diagnostics;
using System.Globalization;
using Kovrin;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

// Child process of the end-to-end tests: one game run headless from its start, with the platform stand-ins the
// program makes from the environment (KOVRIN_DATA_DIR, KOVRIN_CLOUD_DIR, KOVRIN_NETWORK, KOVRIN_LAN,
// KOVRIN_LAN_PORT), frames of 1/60 s kept at the wall clock's pace (the room's time-outs are real ones), and
// the keyboard scripted. Output lines are the protocol the tests read:
//   match <seconds>: start-up into the main menu, a quick match with one other game through the launch screen,
//     then the flight: the right arrow held for a moment to bank, the rest hands off, for <seconds> s; then
//     Escape, the debriefing (Back, Back) and the main menu. Prints "stage <name>" as each is reached, every twentieth of a second of the wall clock
//     "own <id> <ms> <x> <y> <z>" for the player's aircraft and "copy <id> <ms> <x> <y> <z>" for every other
//     player's copy (ms: the wall clock, shared by every process on the machine; metres in the mission frame),
//     and at the end "career <missions flown> <debriefings> <experience> saved <True|False>".
//   match <seconds> stall <at> <length>: the same, with one frame of the flight made <length> s long once <at> s
//     have been flown, as a loading hitch or a busy machine makes it; prints "stall <ms> <ms>" (its wall clock
//     start and end).
//   In a match, every frame of the flight that took longer than a tenth of a second of the wall clock (the
//   stall, or a machine too busy to run the process) prints "late <ms> <ms>", its start and end.
//   career: the start-up into the main menu, then the "career" line of the career it restored.
// A stage not reached in time prints "stuck <stage>" and ends with exit code 1.
namespace Kovrin.PlayChild;

public static class Program
{
    public static int Main(string[] args)
    {
        double seconds = 0, stallAt = 0, stallLength = 0;
        bool match = args is ["match", string text, ..] && Positive(text, out seconds)
            && (args.Length == 2 || (args is [_, _, "stall", string at, string length] && Positive(at, out stallAt) && Positive(length, out stallLength)));
        if (!match && args is not ["career"])
        {
            Console.Error.WriteLine("usage: Kovrin.PlayChild match SECONDS [stall AT LENGTH] | career");
            return 2;
        }

        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        using var game = new HeadlessGame();
        try
        {
            return match ? game.Match(seconds, output, stallAt, stallLength) : game.Career(output);
        }
        catch (StuckException e)
        {
            output.WriteLine("stuck " + e.Message);
            return 1;
        }
    }

    private static bool Positive(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0;
}

internal sealed class StuckException(string stage) : Exception(stage);

/// <summary>The program's start, headless: the same scenes and stand-ins, the frames paced by the wall clock.</summary>
/// <remarks>
/// Its own rig because it runs in a child process from the program's start (menus, LAN, career save) at the wall
/// clock's pace, which no in-process rig of the test suite stands up.
/// </remarks>
internal sealed class HeadlessGame : IDisposable
{
    private const double FrameTime = 1.0 / 60;
    private const double LongestFrame = 0.25;
    private readonly HeadlessPlatform platform;
    private readonly GamePlatform standIns;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;

    /// <summary>A frame longer than this on the wall clock is reported late during the flight (s).</summary>
    private const double LateFrame = 0.1;

    private TextWriter? lateFrames;

    public HeadlessGame()
    {
        var scenes = new SceneCatalog();
        platform = new HeadlessPlatform(1280, 800, scenes);
        GameScenes.Register(scenes, platform.Host.Library);
        standIns = new GamePlatform(platform.Host, GamePlatformSettings.FromEnvironment(platform.Host));
        GameScenes.Start(platform.Host);
    }

    /// <summary>The start-up into the main menu, then the career it restored.</summary>
    public int Career(TextWriter output)
    {
        RunUntil("menu", 90, () => MenuController.CurrentScreen is MainMenuScreen { Started: true });
        PrintCareer(output);
        return 0;
    }

    private static void PrintCareer(TextWriter output) => output.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"career {PilotProfile.MissionsFlown} {PilotProfile.DebriefCount} {PilotProfile.Experience} saved {!PilotProfile.Dirty}"));

    /// <summary>Least wall-clock time between two reports of the aircraft's positions (s).</summary>
    private const double ReportInterval = 0.05;

    /// <summary>The match; with a <paramref name="stallLength"/>, one frame that long once <paramref name="stallAt"/> s were flown.</summary>
    public int Match(double seconds, TextWriter output, double stallAt = 0, double stallLength = 0)
    {
        RunUntil("menu", 90, () => MenuController.CurrentScreen is MainMenuScreen { Started: true });
        DismissNotices();
        output.WriteLine("stage menu");

        // A quick match with exactly one other game, waited for on the launch screen as the menus do.
        AppState.MatchMode = 0;
        CampaignState.OnlineMatch = true;
        MultiplayerRoom.CreateQuickMatch(2, 2, MultiplayerRoomState.MatchVariant);
        MenuController.RequestScreen(MenuController.Launch);
        RunUntil("launch", 60, () => MenuController.CurrentScreen is LaunchScreen);
        output.WriteLine("stage launch");
        RunUntil("flight", 90, () => FlightSession.inFlight && FlightSession.currentEngine?.player is not null
            && FlightSession.currentEngine.aircraftList.Any(a => a.IsRemote()));
        output.WriteLine("stage flight");

        var engine = FlightSession.currentEngine!;
        double start = clock.Elapsed.TotalSeconds;
        lateFrames = output;
        bool stalled = stallLength <= 0;
        double reported = double.NegativeInfinity;
        while (clock.Elapsed.TotalSeconds - start < seconds && FlightSession.currentEngine == engine)
        {
            double flown = clock.Elapsed.TotalSeconds - start;
            if (flown is > 0.5 and < 0.75)
                platform.Raw.KeysHeld.Add(Key.Right);
            else
                platform.Raw.KeysHeld.Remove(Key.Right);
            if (!stalled && flown >= stallAt)
            {
                stalled = true;
                long from = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
                Thread.Sleep(TimeSpan.FromSeconds(stallLength));
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stall {from} {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}"));
            }

            Frame();

            // Tracks spaced by the wall clock, not by frames: a busy machine's slow frames leave as many samples.
            if (clock.Elapsed.TotalSeconds - reported >= ReportInterval)
            {
                reported = clock.Elapsed.TotalSeconds;
                Report(engine, output);
            }
        }

        lateFrames = null;
        output.WriteLine("stage flown");
        Tap(Key.Escape);
        RunUntil("debriefing", 60, () => MenuController.CurrentScreen is DebriefScreen { Ready: true });
        output.WriteLine("stage debriefing");

        // Back skips the debriefing's animation, then leaves it for the main menu; an advertisement shown on the
        // way is closed with Escape too.
        RunUntil("main menu", 60, () =>
        {
            if (MenuController.CurrentScreen is DebriefScreen { IsLeaving: false } || platform.Host.PlatformScreens.Current is not null)
                Tap(Key.Escape);
            return MenuController.CurrentScreen is MainMenuScreen { Started: true };
        });
        output.WriteLine("stage main menu");
        PrintCareer(output);
        return 0;
    }

    private static void Report(FlightEngine engine, TextWriter output)
    {
        long ms = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        foreach (var aircraft in engine.aircraftList)
        {
            if (aircraft.unit is not { } unit || (!aircraft.IsRemote() && aircraft != engine.player))
                continue;
            var p = unit.state.Body.position;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{(aircraft.IsRemote() ? "copy" : "own")} {unit.GetNetworkId()} {ms} {p.x:0.00} {p.y:0.00} {p.z:0.00}"));
        }
    }

    private void DismissNotices()
    {
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        for (int n = 0; n < 5 && menu.Popup is not null; n++)
        {
            Frames(40);
            Tap(Key.Enter);
            RunUntil("notice", 10, () => menu.Popup is null);
        }

        Frames(30);
    }

    private void RunUntil(string stage, double wallSeconds, Func<bool> done)
    {
        var until = clock.Elapsed.TotalSeconds + wallSeconds;
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > until)
                throw new StuckException(stage + " (in " + (platform.Scene?.Name ?? "no scene") + ", screen " + (MenuController.CurrentScreen?.GetType().Name ?? "none") + ")");
            Frame();
        }
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    private void Tap(Key key)
    {
        platform.Raw.KeysHeld.Add(key);
        Frame();
        platform.Raw.KeysHeld.Remove(key);
        Frame();
    }

    // As the window runs it: a frame as long as the time since the last one (a stall taken as 0.25 s at most),
    // then a wait for the next sixtieth of a second, as the monitor's rate paces the window.
    private void Frame()
    {
        double now = clock.Elapsed.TotalSeconds;
        if (lateFrames != null && now - lastFrame > LateFrame)
        {
            long end = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            lateFrames.WriteLine(string.Create(CultureInfo.InvariantCulture, $"late {end - (long)((now - lastFrame) * 1000)} {end}"));
        }
        platform.DesktopFrame(System.Math.Clamp(now - lastFrame, 0.001, LongestFrame));
        lastFrame = now;
        double wait = now + FrameTime - clock.Elapsed.TotalSeconds;
        if (wait > 0.001)
            Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    public void Dispose() => standIns.Dispose();
}
