namespace Kovrin;

/// <summary>Per-run menu flags, cleared once when the game starts.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Advertisements chosen after debriefings this run.</summary>
    public static int AdsShown
    {
        get => GameSession.Current.Get<RunState>().AdsShown;
        set => GameSession.Current.Get<RunState>().AdsShown = value;
    }

    /// <summary>The rating prompt was shown this run.</summary>
    public static bool RatingAsked
    {
        get => GameSession.Current.Get<RunState>().RatingAsked;
        set => GameSession.Current.Get<RunState>().RatingAsked = value;
    }

    /// <summary>The main menu ran its daily reward check this run.</summary>
    public static bool DailyRewardChecked
    {
        get => GameSession.Current.Get<RunState>().DailyRewardChecked;
        set => GameSession.Current.Get<RunState>().DailyRewardChecked = value;
    }

    public static bool HangarVideoOffer
    {
        get => GameSession.Current.Get<RunState>().HangarVideoOffer;
        set => GameSession.Current.Get<RunState>().HangarVideoOffer = value;
    }

    public static bool VideoAllowed
    {
        get => GameSession.Current.Get<RunState>().VideoAllowed;
        set => GameSession.Current.Get<RunState>().VideoAllowed = value;
    }

    public static bool VideoShown
    {
        get => GameSession.Current.Get<RunState>().VideoShown;
        set => GameSession.Current.Get<RunState>().VideoShown = value;
    }

    /// <summary>Makes the hangar offer a reward video for an aircraft the player cannot afford.</summary>
    public static bool RewardOfferOpen
    {
        get => GameSession.Current.Get<RunState>().RewardOfferOpen;
        set => GameSession.Current.Get<RunState>().RewardOfferOpen = value;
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
