namespace Kovrin;

/// <summary>The video ad network's one configuration, shared by its interstitial and rewarded zones: a static front over the run's state.</summary>
public static class VideoAdsSetup
{
    public static bool Acquire() => AdServices.Current.VideoSetup.Acquire();

    public static void Release() => AdServices.Current.VideoSetup.Release();

    public static void SetMode(int mode) => AdServices.Current.VideoSetup.SetMode(mode);
}

/// <summary>
/// The video network's configuration and its two process-wide result callbacks, which it routes to the
/// interstitial or the rewarded manager by what is showing.
/// </summary>
public sealed class VideoAdsSetupState
{
    public const int NothingShowing = 0;
    public const int InterstitialShowing = 1;
    public const int RewardShowing = 2;

    private readonly AdServices ads;
    private Action<bool>? finishedCallback;
    private Action<bool, string, int>? rewardCallback;

    public VideoAdsSetupState(AdServices ads)
    {
        this.ads = ads;
    }

    public bool Configured { get; private set; }

    public int UserCount { get; private set; }

    /// <summary>0 nothing, 1 an interstitial video, 2 a rewarded video is showing.</summary>
    public int Mode { get; private set; }

    /// <summary>Configures the client once (later calls only count the user); answers whether it is configured.</summary>
    public bool Acquire()
    {
        if (!Configured)
        {
            if (finishedCallback is null)
            {
                finishedCallback = OnVideoFinished;
                rewardCallback = OnRewardResult;
                ads.Video.VideoFinished += finishedCallback;
                ads.Video.RewardResult += rewardCallback;
            }
            try
            {
                Configured = ads.Video.Configure(AdUnitIds.VideoOptions, AdUnitIds.VideoApplication,
                    [AdUnitIds.VideoInterstitialZone, AdUnitIds.VideoRewardedZone]);
            }
            catch (Exception)
            {
                Configured = false;
            }
        }
        if (Configured)
            UserCount++;
        return Configured;
    }

    public void Release()
    {
        if (UserCount > 0)
            UserCount--;
        if (UserCount == 0)
            Configured = false;
    }

    public void SetMode(int mode) => Mode = mode;

    /// <param name="adShown">Whether an ad was shown at all.</param>
    private void OnVideoFinished(bool adShown)
    {
        switch (Mode)
        {
            case InterstitialShowing:
                ads.Interstitials.OnClosed(true, VideoAdsInterstitial.NetworkTag);
                Mode = NothingShowing;
                break;
            case RewardShowing:
                ads.Rewarded.OnFinished(adShown, VideoAdsReward.NetworkTag);
                if (!adShown)
                    Mode = NothingShowing;
                break;
        }
    }

    private void OnRewardResult(bool success, string rewardName, int amount)
    {
        if (Mode == RewardShowing)
        {
            if (success)
                ads.Rewarded.OnRewarded(VideoAdsReward.NetworkTag);
            else
                ads.Rewarded.OnRewardFailed(VideoAdsReward.NetworkTag);
        }
        Mode = NothingShowing;
    }
}
