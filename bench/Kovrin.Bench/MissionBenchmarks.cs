using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

namespace Kovrin.Bench;

/// <summary>How many times faster than real time the measured mission ran (the project's goal: 2,000 or more).</summary>
public sealed class TimesRealTimeColumn() : MeanTimeColumn("x real time", "Simulated mission time over the time it took (goal: 2,000 or more)")
{
    protected override double FromMean(double meanNanoseconds) => WholeMissionBenchmark.SimulatedSeconds() * 1e9 / meanNanoseconds;
}

public sealed class RealTimeConfig : ManualConfig
{
    public RealTimeConfig() => AddColumn(new TimesRealTimeColumn());
}

/// <summary>
/// A whole generated mission in the headless mission scene, from the scene's start to the load of
/// the menu scene, one physics step (0.02 s) per frame, with the player's aircraft on autopilot
/// from the first frame, so the mission runs to its clock or the player's loss. The career is
/// fresh and the random source seeded, so every run flies the same mission. The engine (and its
/// cache of generated resources) is kept from one run to the next, as the game keeps it between
/// missions.
/// </summary>
[Config(typeof(RealTimeConfig))]
public class WholeMissionBenchmark
{
    private const double Dt = 0.02;
    private const string MenuScene = "MainScreen";
    private const int Seed = 31;

    private static double simulatedSeconds;

    /// <summary>
    /// Simulated seconds of the benchmarked mission. The report is written in another process than
    /// the measured one, so it flies the same seeded mission once itself.
    /// </summary>
    public static double SimulatedSeconds()
    {
        if (simulatedSeconds == 0.0)
            simulatedSeconds = FlyMission() * Dt;
        return simulatedSeconds;
    }

    [Benchmark]
    public int WholeMission() => FlyMission();

    // One platform for the whole run, as the game keeps one engine: textures, sounds and meshes
    // generated for the first mission are cached for the later ones.
    private static HeadlessPlatform? platform;

    /// <summary>Flies the mission and returns the number of frames to the menu scene.</summary>
    private static int FlyMission()
    {
        FreshCareer();
        if (platform == null)
        {
            var catalog = new SceneCatalog();
            platform = new HeadlessPlatform(scenes: catalog);
            MissionContent.Register(catalog, platform.Host.Library);
            catalog.Register(MenuScene, _ => { });
        }
        platform.Host.LoadScene(new Mission().GetSceneName());
        platform.Frame(Dt);
        using var scope = platform.Host.Enter();
        (platform.Scene!.Driver as FlightEngine)?.player?.EnableAutopilot();

        int frames = 1;
        while (platform.Scene!.Name != MenuScene && frames < 60_000)
        {
            platform.Frame(Dt);
            frames++;
        }
        FlightSession.currentEngine = null;
        FlightSession.inFlight = FlightSession.paused = false;
        return frames;
    }

    // The state a first start leaves: an in-memory store, a new career in 1952, no match.
    internal static void FreshCareer()
    {
        Math.Random.Seed(Seed);
        PilotProfile.Clock = new ManualClock(new DateTime(2020, 3, 14, 10, 0, 0, DateTimeKind.Utc), TimeSpan.Zero);
        PlayerNotices.Board = new NoticeBoard(TextWriter.Null);
        SettingsStore.Attach(new MemoryPreferenceStore());
        PilotProfile.StartSession();
        PilotProfile.NewCareer();
        PilotProfile.Dirty = false;
        CareerCatalogue.StandIn = null;
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        CampaignState.Reset();
        Mission.History = new MissionHistory();
        OpponentPicker.Current = new OpponentPicking();
        AiAttackPacer.Current = new AttackPacerState();
        AiSkillTable.Current = new AiSkillTableData();
        MultiplayerRoom.Current = new MultiplayerRoomState();
        PilotProfile.CampaignYear = 1952;
        FlightSession.mission = null;
        FlightSession.nextMenuScreen = "";
        AppState.MatchMode = -1;
        SettingsStore.SoundVolume = 0f;
        SettingsStore.MusicVolume = 0f;
        SettingsStore.RecordReplays = false;
        ControllerDetector.Use();
    }
}
