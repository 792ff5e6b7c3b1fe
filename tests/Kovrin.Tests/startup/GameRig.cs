namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Services;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

/// <summary>
/// The game headless from the program's start: the scenes registered as the program does, the local game
/// services and cloud save over a data folder, a preference file there, the network status the test gives,
/// and a game session of its own. The start-up scene is opened with the title-shown
/// flag clear, as on the desktop.
/// </summary>
public sealed class GameRig : IDisposable
{
    private readonly GameSession session;
    private readonly bool ownsFolder;

    public GameRig(string? dataFolder = null, Reachability network = Reachability.LocalArea, LocalServicesOptions? services = null, bool start = true,
        LocalSavedGamesOptions? cloud = null, string? cloudFolder = null, int width = 1280, int height = 800)
    {
        session = GameSession.Fresh();
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("kovrin-game-").FullName;
        CareerState.Fresh();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        Store = new FilePreferenceStore(DataFolder);
        SettingsStore.Attach(Store);
        PadNavigator.Init();
        MenuScene.ScreenFactory = null;
        MultiplayerRoom.Shutdown();
        AppState.MatchMode = -1;
        ControllerDetector.Use();

        Network = new NetworkStatus(network);
        NetworkReachability.Status = Network;
        var scenes = new SceneCatalog();
        Platform = new HeadlessPlatform(width, height, scenes);
        GameScenes.Register(scenes, Platform.Host.Library);
        // The program's stand-ins, made by the same class over the test's folder; the room is a scripted one (no network).
        GamePlatform = new GamePlatform(Platform.Host, new GamePlatformSettings
        {
            DataFolder = DataFolder,
            CloudFolder = cloudFolder,
            Network = Network,
            PlayerName = () => "Pilot TEST",
            Services = services,
            SavedGames = cloud,
            Log = new RejectLog(TextWriter.Null),
            Clock = Clock,
        });
        GamePlatform.StartRooms(new Kovrin.Tests.Online.ScriptedClient());
        if (start)
        {
            Assert.True(GameScenes.Start(Platform.Host));
        }
    }

    public string DataFolder { get; }
    public FilePreferenceStore Store { get; }
    public NetworkStatus Network { get; }
    public ManualClock Clock { get; } = new(CareerState.Noon);
    public HeadlessPlatform Platform { get; }
    public GamePlatform GamePlatform { get; }
    public LocalGameServicesClient Services => GamePlatform.Services;
    public LocalSavedGamesClient SavedGames => GamePlatform.SavedGames;
    public EngineHost Host => Platform.Host;
    public string? SceneName => Platform.Scene?.Name;

    public StartupSceneDriver? Startup => Platform.Scene?.Driver as StartupSceneDriver;
    public MenuSceneDriver? Menu => Platform.Scene?.Driver as MenuSceneDriver;

    /// <summary>Runs frames of <paramref name="dt"/> seconds until the condition holds; false when it did not within the count.</summary>
    public bool RunUntil(Func<bool> done, int frames = 2000, double dt = 1.0 / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Platform.DesktopFrame(dt);
        }

        return done();
    }

    /// <summary>Runs until the menus' home screen has had its first tick.</summary>
    public void RunToHomeScreen()
    {
        Assert.True(RunUntil(() => MenuController.CurrentScreen is { HasTicked: true } s && s == MenuController.HomeScreen), $"stuck in {SceneName}");
    }

    /// <summary>Frames through the desktop's input mapping, as the window runs them.</summary>
    public void Frames(int count, double dt = 1.0 / 60)
    {
        for (int i = 0; i < count; i++)
        {
            Platform.DesktopFrame(dt);
        }
    }

    /// <summary>Frames of the minimised window, as the program runs them; the next drawn frame restores it.</summary>
    public void MinimisedFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Platform.MinimisedFrame();
        }
    }

    /// <summary>A key held for one frame and released in the next.</summary>
    public void Tap(Key key)
    {
        Platform.Raw.KeysHeld.Add(key);
        Platform.DesktopFrame(1.0 / 60);
        Platform.Raw.KeysHeld.Remove(key);
        Platform.DesktopFrame(1.0 / 60);
    }

    public void PressEscape() => Tap(Key.Escape);

    public void Dispose()
    {
        MenuController.Reset();
        GamePlatform.Dispose();
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }

        session.Dispose();
    }
}
