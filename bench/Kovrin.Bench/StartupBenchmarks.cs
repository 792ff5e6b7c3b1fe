using System.Globalization;
using BenchmarkDotNet.Attributes;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

namespace Kovrin.Bench;

/// <summary>
/// The way in, headless: from opening "InitScreen" to the main menu's first start (its first ready frame), with frames of
/// 1/60 s scripted, offline and on a fresh career. The set-up prints the game time the path spans (the title's
/// slide and the menu scene's first passes), which a real launch waits through whatever the machine's speed.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    private const double FrameTime = 1.0 / 60;

    [GlobalSetup]
    public void Setup()
    {
        int frames = RunToMainMenu();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"// start-up to the main menu's first start: {frames} frames = {frames * FrameTime:0.000} s of game time at 60 frames per second"));
    }

    [Benchmark]
    public int StartUpToMainMenu() => RunToMainMenu();

    private static int RunToMainMenu()
    {
        SettingsStore.Attach(new MemoryPreferenceStore());
        NetworkReachability.Status = new NetworkStatus(Reachability.NotReachable);
        MenuController.Reset();
        AppState.Quitting = AppState.InputBlocked = false;
        var scenes = new SceneCatalog();
        var platform = new HeadlessPlatform(1280, 800, scenes);
        GameScenes.Register(scenes, platform.Host.Library);
        GameScenes.Start(platform.Host);
        int frames = 0;
        while (MenuController.CurrentScreen is not MainMenuScreen { Started: true } && frames < 10_000)
        {
            platform.Frame(FrameTime);
            frames++;
        }

        return frames;
    }
}
