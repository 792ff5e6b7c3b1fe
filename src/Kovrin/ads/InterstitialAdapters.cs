/*
 * Adapts three ad networks to the base classes that the interstitial and rewarded-video managers
 * drive. A manager builds its adapters, then calls Load, IsReady, Show and finally Destroy on
 * them. The display and app-store adapters pass the network's events back to the interstitial
 * manager with their tag, by which it finds the adapter concerned. The video adapters subscribe to
 * no events: they share a configuration through VideoZone, and set a mode before each show that
 * tells the network's result callbacks what was shown.
 */
using Kovrin.Engine;

namespace Kovrin;

/// <summary>The display ad network's interstitial object.</summary>
public sealed class DisplayAdsInterstitial : InterstitialNetwork
{
    public const string NetworkTag = "dnin";

    private readonly AdServices ads;
    private SimulatedDisplayInterstitial? ad;

    public DisplayAdsInterstitial(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        // One ad object serves all loads and shows until Destroy; the handlers are attached before
        // any load can report.
        ad = ads.Display.CreateInterstitial(AdUnitIds.DisplayInterstitial);
        ad.Loaded += OnAdLoaded;
        ad.FailedToLoad += OnAdFailed;
        ad.Opening += OnAdOpening;
        ad.Closed += OnAdClosed;
        // Leaving for another application counts as a close, so the manager returns to idle then
        // too.
        ad.LeavingApplication += OnAdClosed;
    }

    public override void Destroy()
    {
        // After the first Destroy the field is null: a second call does nothing, Load and Show
        // have no effect and IsReady is false.
        if (ad is null)
            return;
        ad.Loaded -= OnAdLoaded;
        ad.FailedToLoad -= OnAdFailed;
        ad.Opening -= OnAdOpening;
        ad.Closed -= OnAdClosed;
        ad.LeavingApplication -= OnAdClosed;
        ad.Destroy();
        ad = null;
    }

    public override void Load()
    {
        if (ad is null || Loading || Ready)
            return;
        PlatformCall.Swallow(() =>
        {
            ad.LoadAd();
            // Set only once LoadAd has returned; if it throws, Loading stays false and a later
            // Load may try again.
            Loading = true;
        });
    }

    public override void Show()
    {
        Reset();
        PlatformCall.Swallow(() => ad?.Show());
    }

    /// <summary>
    /// Ready is what the adapter was told through the manager; IsLoaded asks the ad itself, so both
    /// must agree.
    /// </summary>
    public override bool IsReady() => ad is not null && Ready && ad.IsLoaded;

    private void OnAdLoaded() => ads.Interstitials.OnLoaded(Tag);

    private void OnAdFailed() => ads.Interstitials.OnFailed(Tag);

    /// <summary>
    /// An opening passes done as false, which the manager ignores: it becomes idle only on a report
    /// with done true.
    /// </summary>
    private void OnAdOpening() => ads.Interstitials.OnClosed(false, Tag);

    private void OnAdClosed() => ads.Interstitials.OnClosed(true, Tag);
}

/// <summary>The app-store ad network's interstitial ad.</summary>
public sealed class StoreAdsInterstitial : InterstitialNetwork
{
    public const string NetworkTag = "snin";

    private readonly AdServices ads;
    private SimulatedStoreAds? client;
    private AdHandle? handle;

    public StoreAdsInterstitial(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        // Without the store network the client stays null and Listening false, so Load does
        // nothing and IsReady is false.
        if (!ads.StoreSetUp || ads.Store is null)
            return;
        client = ads.Store;
        // A key already set on the shared client is kept.
        client.ApplicationKey ??= AdUnitIds.StoreApplicationKey;
        client.AdLoaded += OnAdLoaded;
        client.AdFailedToLoad += OnAdFailed;
        client.AdDismissed += OnAdDismissed;
        Listening = true;
    }

    public bool Listening { get; private set; }

    /// <summary>
    /// Detaches from the client but leaves the client itself alone, since it belongs to the ad
    /// services and also serves the banners.
    /// </summary>
    public override void Destroy()
    {
        Listening = false;
        if (client is not null)
        {
            client.AdLoaded -= OnAdLoaded;
            client.AdFailedToLoad -= OnAdFailed;
            client.AdDismissed -= OnAdDismissed;
        }
        client = null;
        handle = null;
    }

    public override void Load()
    {
        if (!Listening || client is null || Loading || Ready)
            return;
        PlatformCall.Swallow(() =>
        {
            // The handle is made on the first load and reused by later ones.
            handle ??= client.CreateInterstitial();
            // Takes the client's answer: when it returns false, the adapter is not loading and
            // Load can be called again.
            Loading = client.LoadInterstitial(handle);
        });
    }

    public override void Show()
    {
        Reset();
        try
        {
            // Only a show the client accepts returns here, its close coming later through
            // OnAdDismissed; a missing handle, a refusal or an exception goes on to the posted
            // close.
            if (client is not null && handle is not null && client.ShowInterstitial(handle))
                return;
        }
        catch (Exception)
        {
        }

        // Nothing was shown: the close is reported in a later frame, outside the manager's operation,
        // so the manager goes back to idle instead of waiting for a close that never comes.
        ads.Callbacks.Post(() => ads.Interstitials.OnClosed(true, Tag));
    }

    public override bool IsReady() => PlatformCall.Try(() => Listening && Ready && client is not null && handle is not null && client.IsInterstitialReady(handle), false);

    /// <summary>
    /// The client's events cover its other ads too, so each handler first compares the reported
    /// handle with its own.
    /// </summary>
    private bool IsOwn(AdHandle ad) => client is not null && client.IsSameAd(ad, handle);

    private void OnAdLoaded(AdHandle ad)
    {
        if (IsOwn(ad))
            ads.Interstitials.OnLoaded(Tag);
    }

    private void OnAdFailed(AdHandle ad)
    {
        if (IsOwn(ad))
            ads.Interstitials.OnFailed(Tag);
    }

    private void OnAdDismissed(AdHandle ad)
    {
        if (IsOwn(ad))
            ads.Interstitials.OnClosed(true, Tag);
    }
}

/// <summary>
/// One zone of the video ad network, as both video adapters hold it: the shared configuration is
/// acquired when the adapter is built and released when it is destroyed; the client caches videos
/// by itself, so a load only marks the adapter ready.
/// </summary>
internal sealed class VideoZone(AdServices ads, string zone)
{
    public string Zone { get; } = zone;

    /// <summary>
    /// Acquired while the object is being built; the result also records whether a release is owed.
    /// </summary>
    public bool Configured { get; private set; } = ads.VideoSetup.Acquire();

    public SimulatedVideoAds Client => ads.Video;

    public void Release()
    {
        // Clearing the flag afterwards means that a repeated Destroy cannot release a
        // configuration twice.
        if (Configured)
            ads.VideoSetup.Release();
        Configured = false;
    }

    /// <summary>Whether a load may start: configured, and neither loading nor ready yet.</summary>
    public bool MayLoad(bool loading, bool ready) => Configured && !loading && !ready;

    /// <summary>Sets what the video network's result callbacks report to, then asks for the show.</summary>
    public void Show(int mode, Action<SimulatedVideoAds> show)
    {
        // The mode must be in place before the show, because the interstitial and rewarded zones
        // use the same client.
        ads.VideoSetup.SetMode(mode);
        PlatformCall.Swallow(() => show(ads.Video));
    }
}

/// <summary>The video ad network's interstitial zone.</summary>
public sealed class VideoAdsInterstitial : InterstitialNetwork
{
    public const string NetworkTag = "vdnw";

    private readonly VideoZone zone;

    public VideoAdsInterstitial(AdServices ads)
        : base(NetworkTag)
    {
        zone = new VideoZone(ads, AdUnitIds.VideoInterstitialZone);
    }

    public bool Configured => zone.Configured;

    public override void Destroy() => zone.Release();

    public override void Load()
    {
        if (!zone.MayLoad(Loading, Ready))
            return;
        // Nothing is requested from the network: the adapter is marked ready within this call, and
        // IsReady later asks the client whether the zone really has a video.
        Loading = true;
        MarkReady();
    }

    public override bool IsReady() => PlatformCall.Try(() => Configured && Ready && zone.Client.IsVideoAvailable(zone.Zone), false);

    public override void Show()
    {
        Reset();
        zone.Show(VideoAdsSetupState.InterstitialShowing, video => video.ShowVideo(zone.Zone));
    }
}

/// <summary>The video ad network's rewarded (value-for-view) zone.</summary>
public sealed class VideoAdsReward : RewardVideoNetwork
{
    /// <summary>
    /// Same text as the interstitial adapter's tag; they do not clash, because each manager
    /// compares tags only with its own networks.
    /// </summary>
    public const string NetworkTag = "vdnw";

    private readonly VideoZone zone;

    public VideoAdsReward(AdServices ads)
        : base(NetworkTag)
    {
        zone = new VideoZone(ads, AdUnitIds.VideoRewardedZone);
    }

    public bool Configured => zone.Configured;

    public override void Destroy() => zone.Release();

    public override void Load()
    {
        if (!zone.MayLoad(Loading, Ready))
            return;
        Loading = true;
        MarkReady();
    }

    public override bool IsReady() => PlatformCall.Try(() => Configured && Ready && zone.Client.IsValueForViewAvailable(zone.Zone), false);

    public override void Show(bool resultPopup)
    {
        Reset();
        // The popup flag is true for a strict show and false for a lenient one; the manager has
        // already set its show state to 1, so it accepts the result reports.
        zone.Show(VideoAdsSetupState.RewardShowing, video => video.ShowValueForView(zone.Zone, resultPopup));
    }
}
