using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The run's advertising: the three simulated ad networks, the video network's set-up, and the
/// interstitial and rewarded-video managers, over the engine's callbacks and platform screens, the
/// screen, the network status and the wall clock. <see cref="InterstitialAds"/>,
/// <see cref="RewardVideoAds"/> and <see cref="VideoAdsSetup"/> are static fronts over
/// <see cref="Current"/>; a test builds its own.
/// </summary>
public sealed class AdServices : IDisposable
{
    private static AdServices current = Offline();

    public AdServices(PlatformCallbacks callbacks, PlatformScreenHost screens, IScreen screen, NetworkStatus network,
        IClock clock, AdScript script, bool storeClientPresent = true)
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
    }

    public static AdServices Current
    {
        get => Volatile.Read(ref current);
        set => Volatile.Write(ref current, value ?? throw new ArgumentNullException(nameof(value)));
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
    public Action<string> BannerLoaded { get; set; } = BannerAds.OnLoaded;

    /// <summary>Where the banner networks report a failed load (with their tag).</summary>
    public Action<string> BannerFailed { get; set; } = BannerAds.OnFailed;

    /// <summary>Screen dots per inch; 0 when the platform does not tell.</summary>
    public float ScreenDpi { get; set; }

    /// <summary>The running scene, where the app-store banners find their refresh timer; null without an engine.</summary>
    public Func<Scene?> CurrentScene { get; set; } = () => null;

    /// <summary>Blocks and unblocks the game's input (the app-store banner's dismissed and collapsed reports).</summary>
    public Action BlockInput { get; set; } = AppState.BlockInput;

    public Action UnblockInput { get; set; } = AppState.UnblockInput;

    public VideoAdsSetupState VideoSetup { get; }
    public InterstitialAdsManager Interstitials { get; }
    public RewardVideoAdsManager Rewarded { get; }

    /// <summary>The program's advertising over a running engine.</summary>
    public static AdServices ForHost(EngineHost host, AdScript script, NetworkStatus network) =>
        new(host.Callbacks, host.PlatformScreens, host.Screen, network, SystemClock.Instance, script) { CurrentScene = () => host.CurrentScene };

    /// <summary>Advertising of a run without an engine: no network, a zero-size screen, so nothing is ever set up.</summary>
    public static AdServices Offline() =>
        new(new PlatformCallbacks(), new PlatformScreenHost(), new ScreenState(0, 0), new NetworkStatus(Reachability.NotReachable),
            SystemClock.Instance, AdScript.Default, storeClientPresent: false);

    public void Dispose()
    {
        Display.Dispose();
        Store?.Dispose();
        Video.Dispose();
    }
}
