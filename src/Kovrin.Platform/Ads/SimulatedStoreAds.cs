namespace Kovrin.Engine;

/// <summary>An ad of the app-store network; two handles are the same ad only when the network says so.</summary>
public sealed class AdHandle
{
    internal AdHandle(int id)
    {
        Id = id;
    }

    internal int Id { get; }

    internal bool Ready { get; set; }

    /// <summary>A floating banner is on show.</summary>
    public bool Visible { get; internal set; }

    /// <summary>The placeholder drawn for a floating banner; null for an interstitial.</summary>
    internal FloatingBannerStrip? Strip { get; set; }
}

/// <summary>A floating banner's placeholder: a standard 50-unit banner docked at the bottom while its ad is on show.</summary>
internal sealed class FloatingBannerStrip : PlatformBanner
{
    private readonly AdHandle ad;

    public FloatingBannerStrip(AdHandle ad)
    {
        this.ad = ad;
    }

    public override bool Visible => ad.Visible;

    public override float PixelHeight(IScreen screen) => UnitsToPixels(50f, screen);
}

/// <summary>
/// The app-store ad network: one shared client under an application key, interstitial ads by handle,
/// and listener events that name the ad they are about.
/// </summary>
public sealed class SimulatedStoreAds : SimulatedAdNetwork
{
    private readonly List<AdHandle> banners = new();
    private int nextId;

    public SimulatedStoreAds(PlatformCallbacks callbacks, PlatformScreenHost screens, AdScript script)
        : base(callbacks, screens, script)
    {
    }

    public string? ApplicationKey { get; set; }
    public bool Geolocation { get; set; }
    public bool Logging { get; set; }
    public bool Testing { get; set; }

    public event Action<AdHandle>? AdLoaded;
    public event Action<AdHandle>? AdFailedToLoad;
    public event Action<AdHandle>? AdDismissed;

#pragma warning disable CS0067 // Nobody taps a simulated banner, so none collapses after a tap.
    public event Action<AdHandle>? AdCollapsed;
#pragma warning restore CS0067

    /// <summary>A floating banner docked at the bottom, centred, fit to the ad's size.</summary>
    public AdHandle CreateFloatingBanner()
    {
        var ad = new AdHandle(++nextId);
        ad.Strip = new FloatingBannerStrip(ad);
        Screens.AddBanner(ad.Strip);
        banners.Add(ad);
        return ad;
    }

    /// <summary>Closes every floating banner and takes their placeholders off the screen.</summary>
    public override void Dispose()
    {
        foreach (var ad in banners)
        {
            ad.Visible = false;
            if (ad.Strip is not null)
                Screens.RemoveBanner(ad.Strip);
        }
        banners.Clear();
        base.Dispose();
    }

    /// <summary>Loads a floating banner and shows it once loaded.</summary>
    public void LoadAndShowBanner(AdHandle ad)
    {
        if (Script.Fill == AdFill.LoadFails)
            throw new InvalidOperationException("The banner could not be loaded.");
        AnswerLoad(() =>
        {
            ad.Visible = true;
            AdLoaded?.Invoke(ad);
        }, () => AdFailedToLoad?.Invoke(ad));
    }

    public void CloseBanner(AdHandle ad) => ad.Visible = false;

    public AdHandle CreateInterstitial() => new(++nextId);

    /// <summary>Asks for an interstitial; false when the request was refused at once.</summary>
    public bool LoadInterstitial(AdHandle ad)
    {
        if (Script.Fill == AdFill.LoadFails)
            return false;
        AnswerLoad(() =>
        {
            ad.Ready = true;
            AdLoaded?.Invoke(ad);
        }, () => AdFailedToLoad?.Invoke(ad));
        return true;
    }

    public bool IsInterstitialReady(AdHandle ad) => ad.Ready;

    /// <summary>Shows a loaded interstitial; false when nothing was shown.</summary>
    public bool ShowInterstitial(AdHandle ad)
    {
        if (!ad.Ready)
            return false;
        ad.Ready = false;
        if (Script.Fill == AdFill.NothingShown)
            return false;
        ShowPanel(new InterstitialPanel(), _ => AdDismissed?.Invoke(ad));
        return true;
    }

    public bool IsSameAd(AdHandle? a, AdHandle? b) => a is not null && b is not null && a.Id == b.Id;

    /// <summary>Raises a listener event for an ad, in a later frame, as the client would for any ad it serves (test hook).</summary>
    public void SendLoaded(AdHandle ad) => Answers.After(1, () => AdLoaded?.Invoke(ad));

    public void SendDismissed(AdHandle ad) => Answers.After(1, () => AdDismissed?.Invoke(ad));
}
