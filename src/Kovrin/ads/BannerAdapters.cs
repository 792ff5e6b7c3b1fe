/*
 * Adapts two banner networks to the calls BannerAdsManager makes. Show starts a load and sets
 * Shown; the load or failure arrives later as a client event and goes back to the manager through
 * ads.BannerLoaded or ads.BannerFailed with the adapter's tag. Shown also tells a late load report
 * whether the banner is still wanted. The display adapter owns its view, while the store adapter
 * works through the client in AdServices, a scene timer and the StoreSetUp flag. Destroy unhooks
 * the events, and neither adapter can show again after it.
 */
using Kovrin.Engine;

namespace Kovrin;

/// <summary>The display ad network's banner view, at the bottom of the screen in the adaptive size.</summary>
public sealed class DisplayAdsBanner : BannerNetwork
{
    public const string NetworkTag = "dnbn";

    private readonly AdServices ads;
    private SimulatedBannerView? view;

    public DisplayAdsBanner(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        Size = BannerSize.SmartBanner;
        view = ads.Display.CreateBannerView(AdUnitIds.DisplayBanner, Size);
        view.Loaded += OnViewLoaded;
        view.FailedToLoad += OnViewFailed;
        view.Opening += OnViewEvent;
        view.Closed += OnViewEvent;
        view.LeavingApplication += OnViewEvent;
        Created = true;
    }

    public BannerSize Size { get; }

    public SimulatedBannerView? View => view;

    public override void Destroy()
    {
        Created = false;
        if (view is null)
            return;
        view.Loaded -= OnViewLoaded;
        view.FailedToLoad -= OnViewFailed;
        view.Opening -= OnViewEvent;
        view.Closed -= OnViewEvent;
        view.LeavingApplication -= OnViewEvent;
        view.Destroy();
        view = null;
    }

    public override void Show()
    {
        if (Shown || view is null)
            return;
        // Shown is set only after LoadAd returns, so a throw leaves it false and a later Show can
        // try again.
        PlatformCall.Swallow(() =>
        {
            view.LoadAd();
            Shown = true;
        });
    }

    public override void Hide()
    {
        if (!Shown)
            return;
        // Cleared before the platform call, so even if hiding throws, a late load report will not
        // put the view on screen.
        Shown = false;
        PlatformCall.Swallow(() => view?.Hide());
    }

    public override bool IsUsable() => view is not null && base.IsUsable();

    public override bool WaitsForLoad() => true;

    /// <summary>50 or 90 density-independent units by the screen's height in those units, scaled by the density, with a margin.</summary>
    public override float GetBannerHeight()
    {
        if (Size != BannerSize.SmartBanner)
            return 50f;
        float dpi = ads.ScreenDpi;
        if (dpi <= 0f)
            return 90f;
        // At height 1080 and 320 dpi the screen is 540 units high, so 50 units give 100 px, or 114
        // with the margin; at 160 dpi it is 1080 units, so 90 units give 102.6 px.
        float units = ads.Screen.Height * 160f / dpi <= 720f ? 50f : 90f;
        return units * dpi / 160f * 1.14f;
    }

    private void OnViewLoaded()
    {
        if (Shown)
            view?.Show();
        ads.BannerLoaded(Tag);
    }

    private void OnViewFailed() => ads.BannerFailed(Tag);

    /// <summary>
    /// Opening, closing and leaving count as an answer like a load, so the manager ends its pending
    /// show and carries out a hide that waited for it.
    /// </summary>
    private void OnViewEvent() => ads.BannerLoaded(Tag);
}

/// <summary>The app-store ad network's two floating banners, alternated by the refresh timer.</summary>
public sealed class StoreAdsBanner : BannerNetwork
{
    public const string NetworkTag = "snbn";

    private readonly AdServices ads;
    private SimulatedStoreAds? client;
    private SceneObject? timerObject;
    /// <summary>
    /// Tells a failed first load from a failed refresh; each Show clears it.
    /// </summary>
    private bool loadedOnce;

    public StoreAdsBanner(AdServices ads)
        : base(NetworkTag)
    {
        this.ads = ads;
        ads.StoreSetUp = false;
        client = ads.Store;
        if (client is null)
            return;
        client.ApplicationKey = AdUnitIds.StoreApplicationKey;
        client.Geolocation = true;
        client.Logging = false;
        client.Testing = false;
        client.AdLoaded += OnAdLoaded;
        client.AdFailedToLoad += OnAdFailed;
        client.AdDismissed += OnAdDismissed;
        client.AdCollapsed += OnAdCollapsed;

        timerObject = ads.CurrentScene()?.Find(BannerRefreshTimer.ObjectName);
        if (timerObject is not null)
        {
            // Detached and kept across loads so that a scene change does not take the timer away;
            // Destroy must therefore remove the object itself.
            timerObject.SetParent(null);
            timerObject.KeepAcrossLoads = true;
            Timer = timerObject.GetComponent<BannerRefreshTimer>();
        }
        // Without a timer both flags stay false, IsUsable is false and the manager passes over
        // this network.
        if (Timer is not null)
        {
            Timer.SetClient(client);
            Created = true;
            ads.StoreSetUp = true;
        }
    }

    public BannerRefreshTimer? Timer { get; private set; }
    public AdHandle? PrimaryBanner { get; private set; }
    public AdHandle? SecondaryBanner { get; private set; }

    public override void Destroy()
    {
        ads.StoreSetUp = false;
        Timer?.Stop();
        Timer = null;
        // Must run before the client and the handles are cleared, because Hide closes the banners
        // through them.
        Hide();
        if (client is not null)
        {
            client.AdLoaded -= OnAdLoaded;
            client.AdFailedToLoad -= OnAdFailed;
            client.AdDismissed -= OnAdDismissed;
            client.AdCollapsed -= OnAdCollapsed;
        }
        client = null;
        PrimaryBanner = SecondaryBanner = null;
        if (timerObject is not null)
            ads.CurrentScene()?.Destroy(timerObject);
        timerObject = null;
    }

    public override void Show()
    {
        if (Shown || !ads.StoreSetUp || client is null)
            return;
        PlatformCall.Swallow(() =>
        {
            loadedOnce = false;
            PrimaryBanner ??= client.CreateFloatingBanner();
            SecondaryBanner ??= client.CreateFloatingBanner();
            client.LoadAndShowBanner(PrimaryBanner);
            Timer?.Begin(PrimaryBanner, SecondaryBanner);
            Shown = true;
        });
    }

    public override void Hide()
    {
        if (!Shown)
            return;
        Shown = false;
        Timer?.Halt();
        // Each close is guarded separately, so a failure on one banner does not leave the other
        // open.
        foreach (var banner in new[] { PrimaryBanner, SecondaryBanner })
        {
            PlatformCall.Swallow(() =>
            {
                if (banner is not null)
                    client?.CloseBanner(banner);
            });
        }
    }

    public override bool IsUsable() => ads.StoreSetUp && base.IsUsable();

    public override bool WaitsForLoad() => true;

    public override float GetBannerHeight() => ads.ScreenDpi > 0f ? ads.ScreenDpi / 160f * 90f : 90f;

    /// <summary>
    /// The client is shared, so its events can concern other ads; only these two handles count.
    /// </summary>
    private bool IsOwn(AdHandle ad) => client is not null && (client.IsSameAd(ad, PrimaryBanner) || client.IsSameAd(ad, SecondaryBanner));

    private void OnAdLoaded(AdHandle ad)
    {
        if (!IsOwn(ad))
            return;
        loadedOnce = true;
        ads.BannerLoaded(Tag);
        // Checked after the report, because the manager may hide this network while handling it.
        if (!Shown)
            client?.CloseBanner(ad);
    }

    private void OnAdFailed(AdHandle ad)
    {
        if (!IsOwn(ad))
            return;
        // A failure before any load lets the manager switch networks; a later one only halts the
        // refreshing.
        if (!loadedOnce)
            ads.BannerFailed(Tag);
        else
            Timer?.Halt();
    }

    private void OnAdDismissed(AdHandle ad)
    {
        if (IsOwn(ad))
            ads.BlockInput();
    }

    private void OnAdCollapsed(AdHandle ad)
    {
        if (IsOwn(ad))
            ads.UnblockInput();
    }
}
