namespace Kovrin;

/// <summary>
/// The hangar's rewarded-video offer, as its rule pays it: a click shows a strict video; each frame the
/// offer polls the result, pays the reward once on success, and on any outcome ends the offer, saves
/// progress and unblocks input. A failed, skipped or unanswered video ends the offer with no credits.
/// </summary>
public sealed class RewardVideoOffer
{
    /// <summary>Credits a watched rewarded video pays.</summary>
    public const int RewardCredits = 10_000;

    private readonly RewardVideoAdsManager videos;

    public RewardVideoOffer(RewardVideoAdsManager? videos = null)
    {
        this.videos = videos ?? AdServices.Current.Rewarded;
    }

    /// <summary>The offer is open: the run's video is not yet used.</summary>
    public bool Pending { get; private set; } = true;

    /// <summary>The player took the offer; the video is showing or its result is awaited.</summary>
    public bool Used { get; private set; }

    /// <summary>The last video paid its reward.</summary>
    public bool Rewarded { get; private set; }

    /// <summary>Runs after the offer ends (the hangar saves progress without the cloud and unblocks input).</summary>
    public Action? Ended { get; set; }

    public bool CanOffer => Pending && !Used && videos.IsVideoReady();

    public void Take()
    {
        if (!Pending || Used)
            return;
        Used = true;
        videos.ShowVideoStrict();
    }

    /// <summary>Each frame while the offer is taken: 0 waits, 1 paid, -1 ended without a reward.</summary>
    public int Poll()
    {
        if (!Pending || !Used)
            return 0;
        int result = videos.PollResult();
        if (result == 0)
            return 0;
        if (result == 1)
        {
            PilotProfile.AddCredits(RewardCredits);
            Rewarded = true;
        }
        Pending = false;
        Ended?.Invoke();
        return result;
    }
}
