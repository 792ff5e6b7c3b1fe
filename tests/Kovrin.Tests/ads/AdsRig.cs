namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Tests.Engine.Platform;

/// <summary>The run's advertising over a headless engine, a clock the test moves and a scripted network.</summary>
public sealed class AdsRig : IDisposable
{
    public static readonly DateTime Start = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    public AdsRig(AdScript? script = null, int width = 1280, int height = 800, Reachability reachability = Reachability.LocalArea, bool storeClient = true)
    {
        // The managers start at a random network: one seed, one start.
        Kovrin.Math.Random.Seed(2026);
        (Platform, Probe) = ScreenProbe.Start(width, height);
        Network = new NetworkStatus(reachability);
        Ads = new AdServices(Platform.Host.Callbacks, Platform.Host.PlatformScreens, Platform.Screen, Network, Clock,
            script ?? new AdScript { AnswerAfterFrames = 2, VideoSeconds = 0.5f }, storeClient)
        {
            BlockInput = AppState.BlockInput,
            UnblockInput = AppState.UnblockInput,
        };
    }

    public HeadlessPlatform Platform { get; }
    public ScreenProbe Probe { get; }
    public NetworkStatus Network { get; }
    public ManualClock Clock { get; } = new(Start);
    public AdServices Ads { get; }
    public InterstitialAdsManager Interstitials => Ads.Interstitials;
    public RewardVideoAdsManager Rewarded => Ads.Rewarded;

    /// <summary>Frames of a tenth of a second each.</summary>
    public void Frames(int count = 1) => Platform.Frames(count, 0.1);

    /// <summary>Gives every network the same script.</summary>
    public void Script(AdScript script)
    {
        Ads.Display.Script = script;
        if (Ads.Store is not null)
            Ads.Store.Script = script;
        Ads.Video.Script = script;
    }

    /// <summary>Closes the panel on show and runs the frame that reports it.</summary>
    public void ClosePanel()
    {
        var panel = Platform.Host.PlatformScreens.Current;
        Assert.NotNull(panel);
        panel!.Close();
        Frames(1);
    }

    public void Dispose() => Ads.Dispose();
}
