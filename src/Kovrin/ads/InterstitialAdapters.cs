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
        ad = ads.Display.CreateInterstitial(AdUnitIds.DisplayInterstitial);
        ad.Loaded += OnAdLoaded;
        ad.FailedToLoad += OnAdFailed;
        ad.Opening += OnAdOpening;
        ad.Closed += OnAdClosed;
        ad.LeavingApplication += OnAdClosed;
    }

    public override void Destroy()
    {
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
        try
        {
            ad.LoadAd();
            Loading = true;
        }
        catch (Exception)
        {
        }
    }

    public override void Show()
    {
        Reset();
        try
        {
            ad?.Show();
        }
        catch (Exception)
        {
        }
    }

    public override bool IsReady() => ad is not null && Ready && ad.IsLoaded;

    private void OnAdLoaded() => ads.Interstitials.OnLoaded(Tag);

    private void OnAdFailed() => ads.Interstitials.OnFailed(Tag);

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
        if (!ads.StoreSetUp || ads.Store is null)
            return;
        client = ads.Store;
        client.ApplicationKey ??= AdUnitIds.StoreApplicationKey;
        client.AdLoaded += OnAdLoaded;
        client.AdFailedToLoad += OnAdFailed;
        client.AdDismissed += OnAdDismissed;
        Listening = true;
    }

    public bool Listening { get; private set; }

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
        try
        {
            handle ??= client.CreateInterstitial();
            Loading = client.LoadInterstitial(handle);
        }
        catch (Exception)
        {
        }
    }

    public override void Show()
    {
        Reset();
        try
        {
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

    public override bool IsReady()
    {
        try
        {
            return Listening && Ready && client is not null && handle is not null && client.IsInterstitialReady(handle);
        }
        catch (Exception)
        {
            return false;
        }
    }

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

/// <summary>The video ad network's interstitial zone.</summary>
public sealed class VideoAdsInterstitial : InterstitialNetwork
{
    public const string NetworkTag = "vdnw";

    private readonly AdServices ads;

    public VideoAdsInterstitial(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        Configured = ads.VideoSetup.Acquire();
    }

    public bool Configured { get; private set; }

    public override void Destroy()
    {
        if (Configured)
            ads.VideoSetup.Release();
        Configured = false;
    }

    /// <summary>The video client caches by itself: a load only marks the zone ready.</summary>
    public override void Load()
    {
        if (!Configured || Loading || Ready)
            return;
        Loading = true;
        MarkReady();
    }

    public override bool IsReady()
    {
        try
        {
            return Configured && Ready && ads.Video.IsVideoAvailable(AdUnitIds.VideoInterstitialZone);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public override void Show()
    {
        Reset();
        ads.VideoSetup.SetMode(VideoAdsSetupState.InterstitialShowing);
        try
        {
            ads.Video.ShowVideo(AdUnitIds.VideoInterstitialZone);
        }
        catch (Exception)
        {
        }
    }
}

/// <summary>The video ad network's rewarded (value-for-view) zone.</summary>
public sealed class VideoAdsReward : RewardVideoNetwork
{
    public const string NetworkTag = "vdnw";

    private readonly AdServices ads;

    public VideoAdsReward(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        Configured = ads.VideoSetup.Acquire();
    }

    public bool Configured { get; private set; }

    public override void Destroy()
    {
        if (Configured)
            ads.VideoSetup.Release();
        Configured = false;
    }

    public override void Load()
    {
        if (!Configured || Loading || Ready)
            return;
        Loading = true;
        MarkReady();
    }

    public override bool IsReady()
    {
        try
        {
            return Configured && Ready && ads.Video.IsValueForViewAvailable(AdUnitIds.VideoRewardedZone);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public override void Show(bool resultPopup)
    {
        Reset();
        ads.VideoSetup.SetMode(VideoAdsSetupState.RewardShowing);
        try
        {
            ads.Video.ShowValueForView(AdUnitIds.VideoRewardedZone, resultPopup);
        }
        catch (Exception)
        {
        }
    }
}
