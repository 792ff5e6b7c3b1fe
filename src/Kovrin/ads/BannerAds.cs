namespace Kovrin;

/// <summary>The banner at the bottom of the menu screens: a static front over the run's <see cref="BannerAdsManager"/>.</summary>
public static class BannerAds
{
    private static BannerAdsManager Manager => AdServices.Current.Banners;

    public static void MarkHidden() => Manager.MarkHidden();

    public static void Initialize() => Manager.Initialize();

    public static void Shutdown() => Manager.Shutdown();

    public static void ShowBanner() => Manager.ShowBanner();

    public static void HideBanner() => Manager.HideBanner();

    public static bool IsBannerSettled() => Manager.IsBannerSettled();

    /// <summary>Height of the strip kept free for the banner at the bottom of the screen, whole pixels.</summary>
    public static float GetBannerHeight() => Manager.GetBannerHeight();

    public static void OnLoaded(string tag) => Manager.OnLoaded(tag);

    public static void OnFailed(string tag) => Manager.OnFailed(tag);
}

/// <summary>
/// Shows one banner at a time from two networks (the app-store network first, the display network
/// second), starting at a random one; refreshes it at most every 30 s, moves to the other network when
/// one fails or does not answer by the second refresh, and tells the GUI how much of the bottom of
/// the screen to keep free.
/// </summary>
/// <remarks>
/// Every operation but <see cref="GetBannerHeight"/> and the unlocked part of <see cref="IsBannerSettled"/>
/// holds the manager's lock from its first to its last step; private steps never take it again. The
/// height stays unlocked because a locked refresh reaches it through the GUI scale. The networks
/// answer in later frames, so no report arrives inside an operation of this manager.
/// </remarks>
public sealed class BannerAdsManager
{
    /// <summary>Screens this many pixels wide or less get no banner networks.</summary>
    public const int MaxNarrowScreenWidth = 727;
    public const double RefreshSeconds = 30;
    public const double SettleSeconds = 7;

    /// <summary>Refreshes a show may stay unanswered before it is given up.</summary>
    public const int GiveUpChecks = 2;

    /// <summary>Share of the screen height kept free when networks run, and when none does (single precision).</summary>
    public const float NetworkStripShare = 0.112f;
    public const float PlainStripShare = 0.11f;

    private readonly AdServices ads;
    private readonly SpinLock sync = new();
    private volatile BannerNetwork[] networks = [];

    public BannerAdsManager(AdServices ads)
    {
        this.ads = ads;
    }

    /// <summary>Builds the network list: the app-store network, then the display network. Tests put scripted networks here.</summary>
    public Func<AdServices, IReadOnlyList<BannerNetwork>> BuildNetworks { get; set; } =
        ads => [new StoreAdsBanner(ads), new DisplayAdsBanner(ads)];

    public bool Hidden { get; private set; }
    public bool Created { get; private set; }
    public bool ShowPending { get; private set; }
    public bool HideRequested { get; private set; }
    public DateTime LastRefreshUtc { get; private set; }
    public bool RefreshDue { get; private set; }
    public BannerNetwork? Current { get; private set; }
    public IReadOnlyList<BannerNetwork> Networks => networks;
    public int CurrentIndex { get; private set; }
    public bool AdvanceNext { get; private set; }
    public int PendingChecks { get; private set; }

    /// <summary>The internet is reachable and the player has not turned ads off.</summary>
    public bool AdsAllowed => ads.Network.IsReachable && !PilotProfile.AdsOff;

    /// <summary>Before any banner exists.</summary>
    public void MarkHidden() => sync.Run(() => Hidden = true);

    public void Initialize() => sync.Run(() =>
    {
        ShowPending = false;
        HideRequested = false;
        RefreshDue = true;
        LastRefreshUtc = ads.Clock.UtcNow;
        if (ads.Screen.Width > MaxNarrowScreenWidth && AdsAllowed && networks.Length == 0)
        {
            try
            {
                Build();
                Created = true;
            }
            catch (Exception)
            {
                Created = false;
            }
        }
        Hidden = PilotProfile.AdsOff;
    });

    public void Shutdown() => sync.Run(() =>
    {
        if (Created)
        {
            foreach (var network in networks)
                Engine.PlatformCall.Swallow(network.Destroy);
            Created = false;
            networks = [];
            Current = null;
        }
        ShowPending = false;
        HideRequested = false;
        Hidden = true;
    });

    public void ShowBanner() => sync.Run(() =>
    {
        try
        {
            if (AdsAllowed && (RefreshDue || (ads.Clock.UtcNow - LastRefreshUtc).TotalSeconds > RefreshSeconds))
            {
                RefreshDue = false;
                LastRefreshUtc = ads.Clock.UtcNow;
                Refresh();
            }
        }
        catch (Exception)
        {
        }
        Hidden = PilotProfile.AdsOff;
    });

    /// <summary>Hides the banner now, or, while a show is pending, once that show has answered.</summary>
    public void HideBanner() => sync.Run(() =>
    {
        if (ShowPending)
            HideRequested = true;
        else if (!Hidden)
            HideNow();
    });

    /// <summary>No show is pending, or the last refresh is more than 7 s ago.</summary>
    public bool IsBannerSettled() =>
        !sync.Run(() => ShowPending) || (ads.Clock.UtcNow - LastRefreshUtc).TotalSeconds > SettleSeconds;

    /// <summary>
    /// The strip at the bottom of the screen kept free for the banner, rounded up to whole pixels: with
    /// networks, the largest of 11.2 % of the screen height and every network's banner, plus a pixel;
    /// otherwise 11 % of the screen height. Takes no lock.
    /// </summary>
    public float GetBannerHeight()
    {
        var list = networks;
        float height = ads.Screen.Height;
        float strip;
        if (AdsAllowed && ads.Screen.Width > MaxNarrowScreenWidth && list.Length > 0)
        {
            strip = NetworkStripShare * height;
            foreach (var network in list)
                strip = System.Math.Max(strip, Engine.PlatformCall.Try(network.GetBannerHeight, 0f));
            strip += 1f;
        }
        else
        {
            strip = PlainStripShare * height;
        }
        return MathF.Ceiling(strip);
    }

    public void OnLoaded(string tag) => sync.Run(() =>
    {
        try
        {
            if (Hidden)
            {
                HideAll(true);
            }
            else if (Current is not null && Current.HasTag(tag))
            {
                ShowPending = false;
                if (HideRequested)
                    HideNow();
            }
            else
            {
                HideAll(false);
            }
        }
        catch (Exception)
        {
        }
    });

    public void OnFailed(string tag) => sync.Run(() =>
    {
        if (Current is not { } failed || !failed.HasTag(tag))
            return;
        try
        {
            bool meantVisible = !HideRequested && !Hidden;
            if (ShowPending || failed.Shown)
                HideNow();
            ShowPending = false;
            HideRequested = false;
            failed.MarkFailed();
            if (!meantVisible)
                return;
            failed.Hide();
            int before = CurrentIndex;
            Next();
            if (CurrentIndex != before)
            {
                // The hide above marked the banner hidden; it is still meant to be seen, so the next
                // network's load report must show its banner rather than hide it.
                Hidden = false;
                Rotate();
            }
        }
        catch (Exception)
        {
        }
    });

    private void Build()
    {
        Current = null;
        networks = [];
        CurrentIndex = 0;
        var built = BuildNetworks(ads).ToArray();
        networks = built;
        if (built.Length > 1)
            CurrentIndex = Math.Random.GetRandom(built.Length);
        Select();
    }

    private void Select()
    {
        Current = null;
        var list = networks;
        if (list.Length == 0)
            return;
        if (CurrentIndex < 0 || CurrentIndex >= list.Length)
            CurrentIndex = 0;
        Current = list[CurrentIndex];
    }

    private void Next()
    {
        Current?.Hide();
        if (networks.Length > 1)
        {
            CurrentIndex++;
            Select();
        }
        AdvanceNext = false;
    }

    private void HideAll(bool all)
    {
        foreach (var network in networks)
        {
            if (all || network != Current)
                network.Hide();
        }
    }

    private void HideNow()
    {
        if (Created)
        {
            Engine.PlatformCall.Swallow(() =>
            {
                Current?.Hide();
                AdvanceNext = true;
                HideAll(true);
            });
        }
        HideRequested = false;
        Hidden = true;
    }

    private void Refresh()
    {
        if (!Created)
            return;
        bool wasHidden = Hidden;
        if (!HideRequested)
        {
            Hidden = false;
            Rotate();
        }
        if (wasHidden)
            GuiScale.UpdateScale(false);
    }

    private void CheckPending()
    {
        if (!ShowPending)
            return;
        if (Current is { Shown: true } current)
        {
            PendingChecks++;
            if (PendingChecks < GiveUpChecks)
                return;
            current.Hide();
        }
        ShowPending = false;
        HideRequested = false;
        AdvanceNext = true;
    }

    private void Rotate()
    {
        CheckPending();
        if (ShowPending)
            return;
        if (AdvanceNext)
            Next();
        if (Current is null || Current.Shown)
            return;
        if (!Current.IsUsable())
        {
            Current.ClearFailed();
            Next();
        }
        if (Current is { } next && next.IsUsable())
        {
            PendingChecks = 0;
            ShowPending = next.WaitsForLoad();
            next.Show();
        }
    }
}
