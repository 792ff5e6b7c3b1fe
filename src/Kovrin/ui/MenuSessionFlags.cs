namespace Kovrin;

/// <summary>Per-run menu flags, cleared once when the game starts.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Advertisements chosen after debriefings this run.</summary>
    public static int AdsShown;

    /// <summary>The rating prompt was shown this run.</summary>
    public static bool RatingAsked;

    /// <summary>The main menu ran its daily reward check this run.</summary>
    public static bool DailyRewardChecked;

    public static bool HangarVideoOffer;
    public static bool VideoAllowed;
    public static bool VideoShown;

    /// <summary>Makes the hangar offer a reward video for an aircraft the player cannot afford.</summary>
    public static bool RewardOfferOpen;

    public static void Reset()
    {
        AdsShown = 0;
        MissionsSinceAd = 0;
        ScoreSinceAd = 0;
        RatingAsked = false;
        ScoreSinceRating = 0;
        DailyRewardChecked = false;
        HangarVideoOffer = false;
        VideoAllowed = false;
        VideoShown = false;
        RewardOfferOpen = false;
        CampaignYearChanges = 0;
    }
}
