using Kovrin.Engine;

namespace Kovrin;

/// <summary>Full-screen interstitial ads: a static front over the run's <see cref="InterstitialAdsManager"/>.</summary>
public static class InterstitialAds
{
    private static InterstitialAdsManager Manager => AdServices.Current.Interstitials;

    public static void Initialize() => Manager.Initialize();

    public static void SetSessionCap(int cap) => Manager.SetSessionCap(cap);

    public static void Shutdown() => Manager.Shutdown();

    public static void Prepare() => Manager.Prepare();

    public static bool IsReadyToShow() => Manager.IsReadyToShow();

    public static void Show() => Manager.Show();

    public static bool IsIdle() => Manager.IsIdle();

    public static bool ShowingConsumesBack() => Manager.ShowingConsumesBack();

    public static void OnLoaded(string tag) => Manager.OnLoaded(tag);

    public static void OnFailed(string tag) => Manager.OnFailed(tag);

    public static void OnClosed(bool done, string tag) => Manager.OnClosed(done, tag);
}

/// <summary>
/// Keeps the interstitial networks in a list, starts at a random one, preloads an ad during the menus by
/// trying the networks in turn (at most three moves per cycle, a 300 s load time-out each), shows the
/// loaded ad when asked, keeps 60 s between shows and stops after the run's cap.
/// </summary>
/// <remarks>
/// Every public operation and callback holds the manager's lock from its first to its last step; the
/// private steps never take it again. The networks answer in later frames, so no callback arrives
/// inside an operation of this manager.
/// </remarks>
public sealed class InterstitialAdsManager
{
    /// <summary>Windows this many pixels high or less get no interstitials.</summary>
    public const int MaxSmallScreenHeight = 479;
    public const int GapSeconds = 60;
    public const int LoadTimeoutSeconds = AdRotation.LoadTimeoutSeconds;
    public const int MaxMovesPerCycle = 3;

    private readonly AdServices ads;
    private readonly SpinLock sync = new();
    private readonly List<InterstitialNetwork> networks = new();
    private WallClockTimer gapTimer;
    private WallClockTimer loadTimer;

    public InterstitialAdsManager(AdServices ads)
    {
        this.ads = ads;
        gapTimer = new WallClockTimer(ads.Clock);
        loadTimer = new WallClockTimer(ads.Clock);
    }

    public int SessionCap { get; private set; } = 10;
    public bool Enabled { get; private set; }
    public bool Idle { get; private set; } = true;
    public int Shows { get; private set; }
    public bool CycleRunning { get; private set; }
    public InterstitialNetwork? Showing { get; private set; }
    public InterstitialNetwork? Current { get; private set; }
    public IReadOnlyList<InterstitialNetwork> Networks => networks;
    public int CurrentIndex { get; private set; }
    public int Tries { get; private set; }
    public int PendingIndex { get; private set; } = -1;
    public int CycleStartIndex { get; private set; } = -1;

    /// <summary>Builds the networks when the network is reachable and the window is large enough.</summary>
    public void Initialize() => sync.Run(() =>
    {
        Idle = true;
        Enabled = false;
        Shows = 0;
        CycleRunning = false;
        if (!ads.Network.IsReachable)
            return;
        try
        {
            Enabled = Build();
            if (Enabled)
                gapTimer = new WallClockTimer(ads.Clock);
        }
        catch (Exception)
        {
            Enabled = false;
        }
    });

    public void SetSessionCap(int cap) => sync.Run(() => SessionCap = cap);

    public void Shutdown() => sync.Run(ShutdownUnlocked);

    /// <summary>Starts a preload cycle, or at the cap shuts the manager down unless rewarded videos run.</summary>
    public void Prepare() => sync.Run(() =>
    {
        if (!Enabled || CycleRunning || !Idle || PilotProfile.AdsOff)
            return;
        try
        {
            if (Shows < SessionCap)
            {
                CycleRunning = true;
                BeginCycle();
            }
            else if (!ads.Rewarded.IsInitialised())
            {
                ShutdownUnlocked();
            }
        }
        catch (Exception)
        {
        }
    });

    public bool IsReadyToShow() => sync.Run(() =>
    {
        if (!Enabled)
            return false;
        try
        {
            return (Shows < 1 || gapTimer.IsExpired()) && CurrentIsReady();
        }
        catch (Exception)
        {
            return false;
        }
    });

    public void Show() => sync.Run(() =>
    {
        if (!Enabled || !Idle)
            return;
        try
        {
            ShowCurrent();
            CycleRunning = false;
            gapTimer.Start(GapSeconds);
        }
        catch (Exception)
        {
        }
    });

    /// <summary>No interstitial is on screen (or none can be).</summary>
    public bool IsIdle() => sync.Run(() => !Enabled || Idle);

    public bool ShowingConsumesBack() => sync.Run(() => Showing?.ConsumesBack() ?? false);

    public void OnLoaded(string tag) => sync.Run(() =>
    {
        if (Current is not null && Current.HasTag(tag))
        {
            Current.MarkReady();
            return;
        }
        for (int i = 0; i < networks.Count; i++)
        {
            if (networks[i] == Current || !networks[i].HasTag(tag))
                continue;
            networks[i].MarkReady();
            if (PendingIndex == -1)
                PendingIndex = i;
            return;
        }
    });

    public void OnFailed(string tag) => sync.Run(() =>
    {
        if (Current is not null && Current.HasTag(tag))
        {
            Current.MarkFailed();
            NextNetwork();
            return;
        }
        networks.FirstOrDefault(n => n != Current && n.HasTag(tag))?.MarkFailed();
    });

    /// <summary>A close (done) or an opening (not done) report of a shown ad.</summary>
    public void OnClosed(bool done, string tag) => sync.Run(() =>
    {
        if (done && Showing is not null && Showing.HasTag(tag))
            Idle = true;
    });

    private void ShutdownUnlocked()
    {
        if (Enabled)
        {
            AdRotation.DestroyAll(networks);
        }
        Idle = true;
        Enabled = false;
    }

    private bool Build()
    {
        if (ads.Screen.Height <= MaxSmallScreenHeight)
            return false;
        Current = Showing = null;
        networks.Clear();
        CurrentIndex = 0;
        Tries = 0;
        networks.Add(new StoreAdsInterstitial(ads));
        networks.Add(new DisplayAdsInterstitial(ads));
        networks.Add(new VideoAdsInterstitial(ads));
        if (networks.Count == 0)
            return false;
        loadTimer = new WallClockTimer(ads.Clock);
        CurrentIndex = Math.Random.GetRandom(networks.Count);
        Select();
        return true;
    }

    private void Select()
    {
        if (networks.Count == 0)
            return;
        if (CurrentIndex < 0 || CurrentIndex >= networks.Count)
            CurrentIndex = 0;
        Current = networks[CurrentIndex];
    }

    private void Advance()
    {
        if (networks.Count == 0)
            return;
        if (PendingIndex == -1)
        {
            CurrentIndex++;
        }
        else
        {
            CurrentIndex = PendingIndex;
            PendingIndex = -1;
        }
        Select();
    }

    private void BeginCycle()
    {
        Showing = null;
        Tries = 0;
        CycleStartIndex = CurrentIndex;
        LoadCurrent();
    }

    private void LoadCurrent() => AdRotation.LoadCurrent(Current, loadTimer, NextNetwork);

    private void NextNetwork()
    {
        int before = CurrentIndex;
        Advance();
        if (CurrentIndex != before && CurrentIndex != CycleStartIndex)
        {
            Tries++;
            if (Tries < MaxMovesPerCycle)
            {
                LoadCurrent();
                return;
            }
        }
        CycleRunning = false;
    }

    private void CheckTimeout() => AdRotation.CheckTimeout(Current, loadTimer, NextNetwork);

    private bool CurrentIsReady() => AdRotation.CurrentIsReady(Current, loadTimer, NextNetwork);

    private void ShowCurrent()
    {
        Showing = null;
        if (Current is null)
            return;
        if (!Current.IsReady())
        {
            CheckTimeout();
            return;
        }

        // The showing network is recorded before it is asked to show, so that its close report,
        // even one about an ad that never appeared, finds it and the manager returns to idle.
        var network = Current;
        Showing = network;
        Idle = !network.ReportsClose();
        Shows++;
        network.Show();
        Advance();
    }


}
