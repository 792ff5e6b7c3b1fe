namespace Kovrin;

/// <summary>Per-run menu flags, cleared once when the game starts.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Advertisements chosen after debriefings this run.</summary>
    public static int AdsShown
    {
        get => GameSession.Current.MenuFlags.AdsShown;
        set => GameSession.Current.MenuFlags.AdsShown = value;
    }

    /// <summary>The rating prompt was shown this run.</summary>
    public static bool RatingAsked
    {
        get => GameSession.Current.MenuFlags.RatingAsked;
        set => GameSession.Current.MenuFlags.RatingAsked = value;
    }

    /// <summary>The main menu ran its daily reward check this run.</summary>
    public static bool DailyRewardChecked
    {
        get => GameSession.Current.MenuFlags.DailyRewardChecked;
        set => GameSession.Current.MenuFlags.DailyRewardChecked = value;
    }

    public static bool HangarVideoOffer
    {
        get => GameSession.Current.MenuFlags.HangarVideoOffer;
        set => GameSession.Current.MenuFlags.HangarVideoOffer = value;
    }

    public static bool VideoAllowed
    {
        get => GameSession.Current.MenuFlags.VideoAllowed;
        set => GameSession.Current.MenuFlags.VideoAllowed = value;
    }

    public static bool VideoShown
    {
        get => GameSession.Current.MenuFlags.VideoShown;
        set => GameSession.Current.MenuFlags.VideoShown = value;
    }

    /// <summary>Makes the hangar offer a reward video for an aircraft the player cannot afford.</summary>
    public static bool RewardOfferOpen
    {
        get => GameSession.Current.MenuFlags.RewardOfferOpen;
        set => GameSession.Current.MenuFlags.RewardOfferOpen = value;
    }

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

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal int AdsShown;
        internal bool RatingAsked;
        internal bool DailyRewardChecked;
        internal bool HangarVideoOffer;
        internal bool VideoAllowed;
        internal bool VideoShown;
        internal bool RewardOfferOpen;
    }
}
