using Kovrin.Engine;

namespace Kovrin;

/// <summary>Rewarded videos: a static front over the run's <see cref="RewardVideoAdsManager"/>.</summary>
public static class RewardVideoAds
{
    private static RewardVideoAdsManager Manager => AdServices.Current.Rewarded;

    public static void Initialize() => Manager.Initialize();

    public static void Shutdown() => Manager.Shutdown();

    public static void LoadVideo() => Manager.LoadVideo();

    public static bool IsVideoReady() => Manager.IsVideoReady();

    public static void ShowVideoStrict() => Manager.ShowVideoStrict();

    public static void ShowVideoLenient() => Manager.ShowVideoLenient();

    public static int PollResult() => Manager.PollResult();

    public static bool IsNotShowing() => Manager.IsNotShowing();

    public static bool IsInitialised() => Manager.IsInitialised();

    public static void OnFinished(bool adShown, string tag) => Manager.OnFinished(adShown, tag);

    public static void OnRewarded(string tag) => Manager.OnRewarded(tag);

    public static void OnRewardFailed(string tag) => Manager.OnRewardFailed(tag);
}

/// <summary>
/// Keeps the rewarded-video networks, preloads a video, tells the callers whether one is ready, shows it,
/// and turns the video network's reports into one show state that the caller polls once per frame:
/// 0 nothing shown, 1 showing, 2 watched and rewarded, -1 failed or ended without a reward.
/// </summary>
/// <remarks>
/// The video network reports the end of a video before its reward result. In a strict show whose ad was
/// shown the state stays 1 between the two, so a poll in that gap cannot end the offer and lose the
/// reward; without a result within <see cref="ResultGraceSeconds"/> (wall clock) the show fails.
/// Every public operation and callback holds the manager's lock for its whole run.
/// </remarks>
public sealed class RewardVideoAdsManager
{
    public const int LoadTimeoutSeconds = AdRotation.LoadTimeoutSeconds;

    /// <summary>How long a watched strict video waits for its reward result, seconds.</summary>
    public const int ResultGraceSeconds = 5;

    private readonly AdServices ads;
    private readonly SpinLock sync = new();
    private readonly List<RewardVideoNetwork> networks = new();
    private readonly WallClockTimer graceTimer;
    private WallClockTimer loadTimer;
    private volatile bool initialised;
    private bool awaitingResult;

    public RewardVideoAdsManager(AdServices ads)
    {
        this.ads = ads;
        loadTimer = new WallClockTimer(ads.Clock);
        graceTimer = new WallClockTimer(ads.Clock);
    }

    public int ShowState { get; private set; }
    public RewardVideoNetwork? Current { get; private set; }
    public IReadOnlyList<RewardVideoNetwork> Networks => networks;
    public int CurrentIndex { get; private set; } = -1;
    public bool NoRewardExpected { get; private set; }

    /// <summary>Sets up the video networks, only on a local-area connection.</summary>
    public void Initialize() => sync.Run(() =>
    {
        initialised = false;
        ShowState = 0;
        if (ads.Network.Current != Engine.Reachability.LocalArea)
            return;
        try
        {
            initialised = Build();
        }
        catch (Exception)
        {
            initialised = false;
        }
    });

    public void Shutdown() => sync.Run(ShutdownUnlocked);

    public void LoadVideo() => sync.Run(() =>
    {
        if (!initialised)
            return;
        try
        {
            LoadCurrent();
        }
        catch (Exception)
        {
        }
    });

    public bool IsVideoReady() => sync.Run(() =>
    {
        try
        {
            return initialised && CurrentIsReady();
        }
        catch (Exception)
        {
            return false;
        }
    });

    /// <summary>Shows a video whose reward is granted (state 2); any failure, or no set-up, fails the show.</summary>
    public void ShowVideoStrict() => sync.Run(() =>
    {
        if (!initialised)
        {
            ShowState = -1;
            return;
        }
        try
        {
            ShowVideo(resultPopup: true);
        }
        catch (Exception)
        {
            ShowState = -1;
        }
    });

    /// <summary>Shows a video for its own sake: the state never reaches 2.</summary>
    public void ShowVideoLenient() => sync.Run(() =>
    {
        if (!initialised)
            return;
        try
        {
            ShowVideo(resultPopup: false);
        }
        catch (Exception)
        {
            ShowState = -1;
        }
    });

    /// <summary>-1 when the show failed, 1 when it was rewarded, each time shutting the manager down; 0 otherwise.</summary>
    public int PollResult() => sync.Run(() =>
    {
        CheckResultGrace();
        if (ShowState == -1)
        {
            ShutdownUnlocked();
            return -1;
        }
        if (ShowState == 2 && initialised)
        {
            ShutdownUnlocked();
            return 1;
        }
        return 0;
    });

    public bool IsNotShowing() => sync.Run(() =>
    {
        CheckResultGrace();
        return !(initialised && ShowState == 1);
    });

    /// <summary>Read without the lock (the interstitial manager asks it inside its own).</summary>
    public bool IsInitialised() => initialised;

    /// <param name="adShown">Whether the network showed an ad at all.</param>
    /// <param name="tag">The tag of the ad that finished; ignored unless the current ad carries it.</param>
    public void OnFinished(bool adShown, string tag) => sync.Run(() =>
    {
        if (Current is null || !Current.HasTag(tag) || ShowState != 1)
            return;
        if (adShown && !NoRewardExpected)
        {
            awaitingResult = true;
            graceTimer.Start(ResultGraceSeconds);
        }
        else
        {
            ShowState = -1;
        }
    });

    public void OnRewarded(string tag) => sync.Run(() =>
    {
        if (Current is not null && Current.HasTag(tag) && ShowState == 1 && !NoRewardExpected)
        {
            ShowState = 2;
            awaitingResult = false;
        }
    });

    public void OnRewardFailed(string tag) => sync.Run(() =>
    {
        if (Current is not null && Current.HasTag(tag) && ShowState == 1)
        {
            ShowState = -1;
            awaitingResult = false;
        }
    });

    private void CheckResultGrace()
    {
        if (awaitingResult && ShowState == 1 && graceTimer.IsExpired())
        {
            ShowState = -1;
            awaitingResult = false;
        }
    }

    private void ShutdownUnlocked()
    {
        if (initialised)
        {
            AdRotation.DestroyAll(networks);
        }
        ShowState = 0;
        awaitingResult = false;
        initialised = false;
    }

    private bool Build()
    {
        Current = null;
        networks.Clear();
        CurrentIndex = -1;
        loadTimer = new WallClockTimer(ads.Clock);
        networks.Add(new VideoAdsReward(ads));
        if (networks.Count == 0)
            return false;
        CurrentIndex = Math.Random.GetRandom(networks.Count);
        SelectIndex();
        return true;
    }

    private void SelectIndex()
    {
        if (networks.Count == 0 || CurrentIndex < 0 || CurrentIndex >= networks.Count)
            return;
        Current = networks[CurrentIndex];
        if (Current.Loading)
        {
            CurrentIndex = -1;
            Current = null;
        }
    }

    private void LoadCurrent() => AdRotation.LoadCurrent(Current, loadTimer, NextNetwork);

    private void NextNetwork()
    {
        int before = CurrentIndex;
        CurrentIndex = networks.Count == 0 ? -1 : (CurrentIndex + 1) % networks.Count;
        SelectIndex();
        if (CurrentIndex != before && CurrentIndex != -1)
            LoadCurrent();
    }

    private void CheckTimeout() => AdRotation.CheckTimeout(Current, loadTimer, NextNetwork);

    private bool CurrentIsReady() => AdRotation.CurrentIsReady(Current, loadTimer, NextNetwork);

    private void ShowVideo(bool resultPopup)
    {
        if (Current is null)
            return;
        if (!Current.IsReady())
        {
            ShowState = -1;
            return;
        }
        ShowState = 1;
        awaitingResult = false;
        NoRewardExpected = !resultPopup;
        Current.Show(resultPopup);
    }


}
