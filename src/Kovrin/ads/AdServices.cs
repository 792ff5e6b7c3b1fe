using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The run's advertising, recording and rating: the three simulated ad networks, the video network's
/// set-up, the interstitial, rewarded-video and banner managers, the simulated recording service with
/// the recorder over it, and the rating plug-in, over the engine's callbacks and platform screens, the
/// screen, the network status and the wall clock. <see cref="InterstitialAds"/>,
/// <see cref="RewardVideoAds"/>, <see cref="VideoAdsSetup"/>, <see cref="BannerAds"/>,
/// <see cref="GameplayRecorder"/> and <see cref="RatePrompt"/> are static fronts over
/// <see cref="Current"/>; a test builds its own.
/// </summary>
public sealed class AdServices : IDisposable
{
    private static AdServices current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    public AdServices(PlatformCallbacks callbacks, PlatformScreenHost screens, IScreen screen, NetworkStatus network,
        IClock clock, AdScript script, bool storeClientPresent = true, RecorderScript? recorder = null,
        Func<IPreferenceStore>? preferences = null)
    {
        Callbacks = callbacks;
        Screens = screens;
        Screen = screen;
        Network = network;
        Clock = clock;
        Display = new SimulatedDisplayAds(callbacks, screens, script);
        Store = storeClientPresent ? new SimulatedStoreAds(callbacks, screens, script) : null;
        Video = new SimulatedVideoAds(callbacks, screens, script);
        StoreSetUp = Store is not null;
        VideoSetup = new VideoAdsSetupState(this);
        Interstitials = new InterstitialAdsManager(this);
        Rewarded = new RewardVideoAdsManager(this);
        Banners = new BannerAdsManager(this);
        BannerLoaded = tag => Banners.OnLoaded(tag);
        BannerFailed = tag => Banners.OnFailed(tag);
        Recording = new SimulatedRecordingService(callbacks, screens, clock, recorder ?? RecorderScript.Default);
        Recorder = new GameplayRecorderState(this);
        Rating = new SimulatedRatingPrompt(preferences ?? (() => SettingsStore.Preferences), clock, screens);
    }

    public static AdServices Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public PlatformCallbacks Callbacks { get; }
    public PlatformScreenHost Screens { get; }
    public IScreen Screen { get; }
    public NetworkStatus Network { get; }
    public IClock Clock { get; }

    public SimulatedDisplayAds Display { get; }

    /// <summary>The app-store network's shared client instance; null when the platform has none.</summary>
    public SimulatedStoreAds? Store { get; }

    public SimulatedVideoAds Video { get; }

    /// <summary>
    /// The app-store network's set-up flag, which its interstitials need. The banner network sets it up;
    /// until banners are built, it counts as set up whenever the client instance exists.
    /// </summary>
    public bool StoreSetUp { get; set; }

    /// <summary>Where the banner networks report a load (with their tag); the banner manager's callback.</summary>
    public Action<string> BannerLoaded { get; set; }

    /// <summary>Where the banner networks report a failed load (with their tag).</summary>
    public Action<string> BannerFailed { get; set; }

    /// <summary>Screen dots per inch, the screen's own unless set; 0 when the platform does not tell.</summary>
    public float ScreenDpi
    {
        get => dpi ?? Screen.Dpi;
        set => dpi = value;
    }

    private float? dpi;

    /// <summary>The running scene, where the app-store banners find their refresh timer; null without an engine.</summary>
    public Func<Scene?> CurrentScene { get; set; } = () => null;

    /// <summary>
    /// Blocks and unblocks the game's input (the app-store banner's dismissed and collapsed reports); the game sets
    /// both to its application state's, and they do nothing until it does.
    /// </summary>
    public Action BlockInput { get; set; } = static () => { };

    public Action UnblockInput { get; set; } = static () => { };

    public VideoAdsSetupState VideoSetup { get; }
    public InterstitialAdsManager Interstitials { get; }
    public RewardVideoAdsManager Rewarded { get; }
    public BannerAdsManager Banners { get; }

    /// <summary>The gameplay-video recording service and the recorder over it.</summary>
    public SimulatedRecordingService Recording { get; }

    public GameplayRecorderState Recorder { get; }

    /// <summary>The rating plug-in, its counters in the preference store.</summary>
    public SimulatedRatingPrompt Rating { get; }

    /// <summary>The program's advertising over a running engine.</summary>
    public static AdServices ForHost(EngineHost host, AdScript script, NetworkStatus network, RecorderScript? recorder = null) =>
        new(host.Callbacks, host.PlatformScreens, host.Screen, network, SystemClock.Instance, script, recorder: recorder)
        {
            CurrentScene = () => host.CurrentScene,
        };

    /// <summary>
    /// Advertising of a run without its own engine: no network, so nothing is ever set up; the screen is
    /// that of whichever engine runs the frame (the virtual screen's size without one), so the banner
    /// strip the menus keep follows the window.
    /// </summary>
    public static AdServices Offline() =>
        new(new PlatformCallbacks(), new PlatformScreenHost(), new RunningEngineScreen(), new NetworkStatus(Reachability.NotReachable),
            SystemClock.Instance, AdScript.Default, storeClientPresent: false);

    public void Dispose()
    {
        Recording.Dispose();
        Display.Dispose();
        Store?.Dispose();
        Video.Dispose();
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal AdServices current = Offline();
    }
}

/// <summary>The screen of the engine running the frame on this thread; the 480 by 320 virtual screen without one.</summary>
internal sealed class RunningEngineScreen : IScreen
{
    public int Width => EngineHost.CurrentOrNull?.Screen.Width ?? 480;

    public int Height => EngineHost.CurrentOrNull?.Screen.Height ?? 320;

    public bool FullScreen { get; set; }

    public bool KeepAwake { get; set; }

    public float Dpi => EngineHost.CurrentOrNull?.Screen.Dpi ?? ScreenState.DefaultDpi;

}
