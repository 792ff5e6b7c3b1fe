using Kovrin.Engine;
using Kovrin.Engine.Headless;

namespace Kovrin.Bench;

/// <summary>
/// A generated mission in the headless mission scene with a given number of aircraft, placed and kept
/// as <see cref="CrowdedMissionPreview"/> places and keeps them in the window.
/// </summary>
internal sealed class CrowdedMission
{
    public const double Dt = 0.02;

    private static readonly HeadlessPlatform Platform = CreatePlatform();

    private AircraftObject? player;

    public HeadlessPlatform Host => Platform;

    public Scene Scene => Platform.Scene!;

    /// <summary>Loads a fresh mission, adds the aircraft and flies <paramref name="settleFrames"/> frames so every spawn has started.</summary>
    public void Start(int aircraft, int seed, int settleFrames = 50)
    {
        WholeMissionBenchmark.FreshCareer();
        Math.Random.Seed(seed);
        Platform.Host.LoadScene(new Mission().GetSceneName());
        Platform.Frame(Dt);
        using (Platform.Host.Enter())
        {
            var driver = (FlightEngine)Scene.Driver!;
            player = driver.player!;
            player.EnableAutopilot();
            CrowdedMissionPreview.AddAround(driver, player, aircraft - 1);
        }

        Fly(settleFrames);
    }

    /// <summary>Flies frames of one physics step each, keeping the player alive.</summary>
    public void Fly(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (player is { } p)
                CrowdedMissionPreview.KeepAlive(p);
            Platform.Frame(Dt);
        }
    }

    /// <summary>Aircraft of the scene still flying.</summary>
    public int LiveAircraft() => ((FlightEngine)Scene.Driver!).aircraftList.Count(a => !a.IsDestroyed());

    public void End()
    {
        FlightSession.currentEngine = null;
        FlightSession.inFlight = FlightSession.paused = false;
    }

    private static HeadlessPlatform CreatePlatform()
    {
        WholeMissionBenchmark.FreshCareer();
        var catalog = new SceneCatalog();
        var platform = new HeadlessPlatform(scenes: catalog);
        MissionContent.Register(catalog, platform.Host.Library);
        catalog.Register("MainScreen", _ => { });
        return platform;
    }
}
