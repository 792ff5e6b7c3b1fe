namespace Kovrin.Desktop;

using System.Diagnostics;
using System.Globalization;
using Kovrin.Engine;
using Raylib_cs;

public static class Program
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 800;

    public static int Main(string[] args)
    {
        if (!SmokeRun.TryParse(args, out var smoke, out string? error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: a minimised window's loop goes on (raylib would otherwise wait inside its end of frame for the
        // restore), so the game can leave its match, save and keep answering the network while in the background.
        Raylib.SetConfigFlags(smoke is null
            ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
            : ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Kovrin");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 1;
        }

        Raylib.SetWindowMinSize(480, 320);

        // Escape is the game's back key, not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        // A measurement run draws as fast as it can; otherwise the monitor's rate (60 when unknown) paces the loop.
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(smoke is null ? (refresh > 0 ? refresh : 60) : 0);

        bool audio = RaylibAudioOutput.OpenDevice();

        int result;
        using (var game = new DesktopGame(audio))
        {
            result = game.Run(smoke);
        }

        if (audio)
        {
            Raylib.CloseAudioDevice();
        }

        Raylib.CloseWindow();
        return result;
    }
}

/// <summary>The window's loop: input, one engine frame, drawing.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly RaylibResourceFactory factory;
    private readonly RaylibAudioOutput audio;
    private readonly SceneRenderer renderer;
    private readonly EngineHost host;
    private readonly GamePlatform platform;
    /// <summary>Frames longer than this (a stall, a dragged window) are taken as this long.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>The pause between two frames of a minimised window (ms): it keeps the game's processor use far below a drawn frame's.</summary>
    private const int MinimisedFrameMs = 50;

    private readonly RawDesktopInput raw = new();
    private readonly DesktopInputMapper mapper = new();
    private readonly WindowStateReporter windowState = new();

    /// <summary>Keys a smoke run's screen presses, held for the next frame only.</summary>
    private readonly List<Key> smokeKeys = new();

    public DesktopGame(bool audioAvailable)
    {
        factory = new RaylibResourceFactory(audioAvailable);
        audio = new RaylibAudioOutput(audioAvailable);
        renderer = new SceneRenderer { Probe = GlProbe.FromEnvironment() };
        var scenes = new SceneCatalog();
        host = new EngineHost(new ScreenState(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), new InputState(), factory, scenes);
        DrawBackdrop(host.Library.LoadTexture("bg"));
        SecondsToFirstFrame = SinceProcessStart();
        // Every platform stand-in, once, before any scene: services, cloud copy, ads, recorder, rating, LAN room.
        platform = new GamePlatform(host, GamePlatformSettings.FromEnvironment(host));
        GameScenes.Register(scenes, host.Library);
        ToolkitPreviewScene.Register(scenes);
        CrowdedMissionPreview.Register(scenes);
        GameScenes.Start(host);
    }

    /// <summary>Seconds from the process start to the main menu's first start (its first ready frame); null until then.</summary>
    public double? SecondsToHomeScreen { get; private set; }

    /// <summary>Seconds from the process start to the first drawn frame, the title's backdrop.</summary>
    public double SecondsToFirstFrame { get; }

    /// <summary>Seconds from the process start to the frame the title's slide-in settled on; null until then.</summary>
    public double? SecondsToTitleSettled { get; private set; }

    public int Run(SmokeRun? smoke)
    {
        var clock = Stopwatch.StartNew();
        long frames = 0;
        double measureStart = 0;
        bool shotTaken = false;
        if (smoke?.Scene is { } preview)
        {
            host.LoadScene(preview);
        }

        var play = smoke?.Screen == SmokeRun.PlayScript ? new PlayLoopScript(host) : null;
        var flight = smoke?.Screen == SmokeRun.FlightScript ? new FlightLookScript(host, renderer) : null;
        var quit = smoke?.Screen == SmokeRun.QuitScript ? new QuitScript(host) : null;
        var wait = smoke?.Screen is { } key && SmokeScreens.ByKey.ContainsKey(key) ? new SmokeScreenWait(key, new SmokeContext(host, platform, smokeKeys.Add)) : null;

        while (!Raylib.WindowShouldClose() && !host.QuitRequested)
        {
            if (RunMinimisedFrame())
            {
                continue;
            }

            double frameTime = System.Math.Min(windowState.FrameLength(Raylib.GetFrameTime()), LongestFrame);
            host.ScreenState.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            host.ScreenState.Dpi = MonitorDpi();
            NoticePlatformScreen.ShowPending(PlayerNotices.Board, host.PlatformScreens);
            RaylibInput.Read(raw);
            raw.KeysHeld.UnionWith(smokeKeys);
            smokeKeys.Clear();
            play?.PressKeys(raw);
            quit?.PressKeys(raw);
            flight?.PressKeys(raw);

            mapper.Apply(raw, (float)frameTime, host.InputState);

            Raylib.BeginDrawing();
            host.RunFrame(frameTime, renderer.Draw);
            if (SecondsToTitleSettled is null && host.CurrentScene?.Driver is StartupSceneDriver { Splash: { } splash } && splash.IsDone())
            {
                SecondsToTitleSettled = SinceProcessStart();
            }

            if (SecondsToHomeScreen is null && SmokeScreens.MainMenuStarted)
            {
                SecondsToHomeScreen = SinceProcessStart();
            }

            renderer.Probe?.Begin(FramePart.Gui);
            GuiRenderer.Draw(host.Gui.Commands, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            renderer.Probe?.EndFrame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            audio.Render(host.Audio, host.CurrentScene);

            double elapsed = clock.Elapsed.TotalSeconds;
            if (play is not null)
            {
                // The play loop shoots each of its steps; the run's seconds only bound it.
                if (play.AfterFrame(elapsed) is { } step)
                {
                    string path = smoke!.StepScreenshotPath(step);
                    if (!SaveScreenshot(path))
                    {
                        Raylib.EndDrawing();
                        return 1;
                    }

                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"shot {step} at {elapsed:0.00} s: {path}"));
                }

                if (play.Done || elapsed >= smoke!.Seconds)
                {
                    Raylib.EndDrawing();
                    return EndPlayLoop(play, elapsed, outOfTime: !play.Done);
                }
            }
            else if (flight is not null)
            {
                if (!ShootFlight(flight, smoke!, elapsed, out int? exit))
                {
                    Raylib.EndDrawing();
                    return exit ?? 0;
                }
            }
            else if (quit is not null)
            {
                // The game ends by itself once the script has answered its question; the run's seconds bound it.
                quit.AfterFrame(elapsed);
                if (elapsed >= smoke!.Seconds)
                {
                    Console.Error.WriteLine($"The quit run ran out of time at: {quit.Stage}.");
                    Raylib.EndDrawing();
                    return 1;
                }
            }

            // A screen is shot once it has settled; the run's seconds only bound the wait. Without a screen the
            // run is a measurement, shot at its seconds.
            bool screenDue = wait?.AfterFrame(frameTime) == true;
            bool outOfTime = elapsed >= smoke?.Seconds;
            if (smoke is not null && play is null && flight is null && quit is null && (screenDue || outOfTime) && !shotTaken)
            {
                bool saved = SaveScreenshot(smoke.ScreenshotPath);
                shotTaken = true;
                double measured = elapsed - measureStart;
                if (smoke.Scene is null)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"process start to the first drawn frame: {SecondsToFirstFrame:0.000} s, to the title's settled slide: {SecondsToTitleSettled ?? double.NaN:0.000} s"));
                    Console.WriteLine(SecondsToHomeScreen is { } toHome
                        ? string.Create(CultureInfo.InvariantCulture, $"process start to the main menu's first start: {toHome:0.000} s")
                        : "the main menu was not reached");
                    Console.WriteLine(CareerLine());
                }

                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frames per second: {frames / System.Math.Max(1e-9, measured):0.0} ({frames} frames in {measured:0.00} s, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, audio {(audio.Available ? "on" : "off")}{AircraftInFlight()})"));
                if (wait is not null)
                {
                    if (!screenDue)
                    {
                        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"No shot of \"{wait.Key}\" within {smoke.Seconds:0.##} s: {wait.Describe()}."));
                        Raylib.EndDrawing();
                        return 1;
                    }

                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the screen {wait.Key} was shot at {elapsed:0.00} s, {wait.FramesCurrent} frames after it became current"));
                }

                if (!saved)
                {
                    Raylib.EndDrawing();
                    return 1;
                }
            }

            Raylib.EndDrawing();

            // The first second (loading, shader compilation) is left out of the frame rate.
            if (elapsed < 1.0)
            {
                measureStart = elapsed;
                frames = 0;
            }
            else
            {
                frames++;
            }

            if (shotTaken)
            {
                break;
            }
        }

        if (play is not null)
        {
            return EndPlayLoop(play, clock.Elapsed.TotalSeconds, outOfTime: false);
        }

        if (smoke is not null && host.QuitRequested)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the game quit by itself after {clock.Elapsed.TotalSeconds:0.00} s"));
        }

        return 0;
    }

    /// <summary>Advances the flight script after a drawn frame and shoots its step; false (with the exit code) once the run ends.</summary>
    private static bool ShootFlight(FlightLookScript flight, SmokeRun smoke, double elapsed, out int? exit)
    {
        exit = null;
        if (flight.AfterFrame(elapsed) is { } step)
        {
            string path = smoke.StepScreenshotPath(step);
            if (!SaveScreenshot(path))
            {
                exit = 1;
                return false;
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"shot {step} at {elapsed:0.00} s: {path}"));
        }

        if (flight.Done)
        {
            exit = flight.Failure is null ? 0 : 1;
            return false;
        }

        if (elapsed >= smoke.Seconds)
        {
            Console.Error.WriteLine($"The flight run ran out of time at: {flight.Stage}.");
            exit = 1;
            return false;
        }

        return true;
    }

    /// <summary>Writes what this frame drew to a PNG file; false (and a line on standard error) when it cannot.</summary>
    private static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            Console.Error.WriteLine($"The screenshot {path} could not be written.");
        }

        return saved;
    }

    /// <summary>The career as it stands, for the smoke run's output: what a next start should restore.</summary>
    private static string CareerLine() => string.Create(CultureInfo.InvariantCulture,
        $"career: missions flown {PilotProfile.MissionsFlown}, experience {PilotProfile.Experience}, saved {!PilotProfile.Dirty}");

    /// <summary>The play loop's end: its career line when the game quit as scripted, why not otherwise (exit code 1).</summary>
    private static int EndPlayLoop(PlayLoopScript play, double elapsed, bool outOfTime)
    {
        if (play.QuitAsScripted)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the play loop got through in {elapsed:0.00} s"));
            Console.WriteLine(CareerLine());
            return 0;
        }

        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"The play loop stopped after {elapsed:0.00} s at {play.Describe()}: {play.Failure ?? (outOfTime ? "out of time" : "the game ended before the script did")}."));
        return 1;
    }

    /// <summary>
    /// The title's backdrop, stretched over the window, as the first frame: the services, the scenes and the
    /// start-up scene load behind it, and the start-up scene draws the same (cached) texture first thing.
    /// </summary>
    private static void DrawBackdrop(ITexture? backdrop)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (backdrop is RaylibTexture texture)
        {
            var source = new Rectangle(0, 0, texture.Width, texture.Height);
            var dest = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.DrawTexturePro(texture.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        }

        Raylib.EndDrawing();
    }

    private static double SinceProcessStart() => (SystemClock.Instance.LocalNow - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>", N aircraft" while a mission flies, for the smoke run's measurement line.</summary>
    private string AircraftInFlight() =>
        host.CurrentScene?.Driver is FlightEngine driver ? string.Create(CultureInfo.InvariantCulture, $", {driver.aircraftList.Count} aircraft") : "";

    public void Dispose()
    {
        platform.Dispose();
        audio.Dispose();
        renderer.Dispose();
        factory.Dispose();
    }

    // The desktop's 96 dpi times the window's content scale; the plain desktop density when the system does not tell.
    private static float MonitorDpi()
    {
        float scale = Raylib.GetWindowScaleDPI().X;
        return scale > 0f && float.IsFinite(scale) ? ScreenState.DefaultDpi * scale : ScreenState.DefaultDpi;
    }

    /// <summary>
    /// Reports the window's state and, while it is minimised, runs the frame of a minimised window in place of a drawn
    /// one: silent from its first frame (the next drawn frame's sound sets the volume back), the platform's pumps and
    /// callbacks only, the window's events polled (the only place the restore and the close are read), no buffer swap,
    /// then a short sleep. The window's size and scale are not read. Only minimising is a pause and a focus loss:
    /// another window taking the keyboard leaves this one on screen. True when the frame was a minimised one.
    /// </summary>
    private bool RunMinimisedFrame()
    {
        bool minimised = Raylib.IsWindowMinimized();
        bool changed = windowState.Update(host, minimised);
        if (!minimised)
        {
            return false;
        }

        if (changed)
        {
            audio.Silence();
        }

        host.RunPlatformFrame();
        Raylib.PollInputEvents();
        Thread.Sleep(MinimisedFrameMs);
        return true;
    }
}

/// <summary>The window smoke test's run: how long it may take, where to write the screenshot, and of what.</summary>
/// <param name="Seconds">The run's time limit; a run without a screen is shot when it runs out.</param>
/// <param name="ScreenshotPath">The PNG file to write; the play script writes its steps beside it.</param>
/// <param name="Screen">
/// A key of <see cref="SmokeScreens.ByKey"/> (the screen to ask for and shoot once it has settled), one of the
/// scripts, or null for a measurement run into the menus.
/// </param>
internal sealed record SmokeRun(double Seconds, string ScreenshotPath, string? Screen = null)
{
    public const string Flag = "--smoke-test";

    /// <summary>
    /// Not a screen: the run plays the loop of a new player (title, sign-in, menus, "Fly!", launch, flight,
    /// debriefing, menus) with scripted keys and shoots each step beside the screenshot path; the run's seconds
    /// are its time limit.
    /// </summary>
    public const string PlayScript = "play";

    /// <summary>Not a screen: the run quits from the main menu with Escape and Enter, answering the quit question with "Quit" (see the quit script).</summary>
    public const string QuitScript = "quit";

    /// <summary>Not a screen: the run flies a mission of 16 aircraft, measures it and shoots what flight shows (see the flight script).</summary>
    public const string FlightScript = "flight";

    /// <summary>Everything the command line can name after the screenshot: the screens, then the scripts.</summary>
    public static IEnumerable<string> Keys => SmokeScreens.ByKey.Keys.Append(PlayScript).Append(QuitScript).Append(FlightScript);

    /// <summary>The preview scene the run loads in place of the start-up; null for the start-up into the menus.</summary>
    public string? Scene => Screen is { } key && SmokeScreens.Scenes.TryGetValue(key, out var scene) ? scene : null;

    /// <summary>A play-loop step's screenshot: the run's path with the step's name before ".png".</summary>
    public string StepScreenshotPath(string step) => Path.ChangeExtension(ScreenshotPath, null) + "-" + step + ".png";

    public static bool TryParse(string[] args, out SmokeRun? run, out string? error)
    {
        run = null;
        error = null;
        if (args.Length == 0)
        {
            return true;
        }

        if (args.Length is 3 or 4 && args[0] == Flag
            && double.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0
            && args[2].EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            && (args.Length == 3 || Keys.Contains(args[3])))
        {
            run = new SmokeRun(seconds, Path.GetFullPath(args[2]), args.Length == 4 ? args[3] : null);
            return true;
        }

        error = $"usage: Kovrin.Desktop [{Flag} SECONDS SCREENSHOT.png [{string.Join("|", Keys)}]]";
        return false;
    }
}
