using Kovrin.Engine;
using Kovrin.Engine.Headless;

namespace Kovrin.Tests.Missions;

/// <summary>
/// A headless mission scene with the generated content and a stand-in "MainScreen": the flight
/// session prepares a generated mission from a fresh career (seeded), the scene is loaded and its
/// first frame has run. Frames are 0.02 s (one physics step) unless a test says otherwise. The rig starts the
/// thread's session again as a new run's, so what a test wants the mission to see (the ad services) it passes in.
/// </summary>
/// <remarks>
/// The base rig for the flight as the game starts it: the real scene callbacks, spawner and end handling. The
/// others either build on it (<see cref="Kovrin.Tests.Controls.DesktopMission"/>) or leave out the generated
/// mission on purpose.
/// </remarks>
internal sealed class MissionSceneRig : IDisposable
{
    public const double Dt = 0.02;
    public const string MenuStandIn = "MainScreen";

    private readonly EngineHost.Scope scope;

    public MissionSceneRig(int seed = 25, string? scene = null, float soundVolume = 1f, float musicVolume = 0f,
        Action<ResourceLibrary>? content = null, int level = 0, bool recordReplays = false, int width = 1280, int height = 800,
        AdServices? ads = null)
    {
        MissionFixture.Fresh(seed);
        if (ads is not null)
            AdServices.Current = ads;
        PilotProfile.CampaignYear = 1952;
        if (level > 0)
            PilotProfile.AddExperience(level * 1000);
        FlightSession.nextMenuScreen = "";
        AppState.MatchMode = -1;
        SettingsStore.SoundVolume = soundVolume;
        SettingsStore.MusicVolume = musicVolume;
        SettingsStore.RecordReplays = recordReplays;
        ControllerDetector.Use();

        var catalog = new SceneCatalog();
        Platform = new HeadlessPlatform(width, height, catalog);
        MissionContent.Register(catalog, Platform.Host.Library);
        catalog.Register(MenuStandIn, s => MenuLoads++);
        content?.Invoke(Platform.Host.Library);
        SceneName = scene ?? new Kovrin.Mission().GetSceneName();
        Platform.Host.LoadScene(SceneName);
        Platform.Frame(Dt);
        scope = Platform.Host.Enter();
    }

    public HeadlessPlatform Platform { get; }
    public string SceneName { get; }
    public int MenuLoads { get; private set; }
    public Scene Scene => Platform.Scene!;

    /// <summary>The driver of the mission scene (null once the menu scene has replaced it).</summary>
    public FlightEngine? Driver => Scene.Driver as FlightEngine;

    public Kovrin.Mission Mission => FlightSession.mission!;

    public void Frame(double dt = Dt, Action<InputState>? input = null) => Platform.Frame(dt, input);

    public void Frames(int count, double dt = Dt)
    {
        for (int i = 0; i < count; i++)
            Platform.Frame(dt);
    }

    /// <summary>Frames until the condition holds, at most <paramref name="seconds"/> of them.</summary>
    public bool RunUntil(Func<bool> done, double seconds, double dt = Dt)
    {
        for (int i = 0; i < (int)(seconds / dt) && !done(); i++)
            Platform.Frame(dt);
        return done();
    }

    /// <summary>Presses and releases Escape (the device's Back key) over two frames.</summary>
    public void PressBack()
    {
        Frame(Dt, i => i.SetKey(Key.Escape, true));
        Frame(Dt, i => i.SetKey(Key.Escape, false));
    }

    public void Dispose()
    {
        scope.Dispose();
        FlightSession.currentEngine = null;
        FlightSession.inFlight = FlightSession.paused = false;
    }
}
