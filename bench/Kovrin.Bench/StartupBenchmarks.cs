using System.Globalization;
using BenchmarkDotNet.Attributes;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

namespace Kovrin.Bench;

/// <summary>
/// The way in, headless: from opening "InitScreen" to the first frame of the menus' home screen, with frames of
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
        int frames = RunToHomeScreen();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"// start-up to home screen: {frames} frames = {frames * FrameTime:0.000} s of game time at 60 frames per second"));
    }

    [Benchmark]
    public int StartUpToHomeScreen() => RunToHomeScreen();

    private static int RunToHomeScreen()
    {
        SettingsStore.Attach(new MemoryPreferenceStore());
        NetworkReachability.Status = new NetworkStatus(Reachability.NotReachable);
        MenuController.Reset();
        AppState.Quitting = AppState.InputBlocked = false;
        var scenes = new SceneCatalog();
        var platform = new HeadlessPlatform(1280, 800, scenes);
        GameScenes.Register(scenes, platform.Host.Library);
        GameScenes.Start(platform.Host);
        bool shown = false;
        void OnShown(MenuScreen s) => shown |= s == MenuController.HomeScreen;
        MenuController.ScreenShown += OnShown;
        try
        {
            int frames = 0;
            while (!shown && frames < 10_000)
            {
                platform.Frame(FrameTime);
                frames++;
            }

            return frames;
        }
        finally
        {
            MenuController.ScreenShown -= OnShown;
        }
    }
}
