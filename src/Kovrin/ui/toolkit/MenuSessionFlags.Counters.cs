namespace Kovrin;

/// <summary>Per-run menu counters, all 0 when the game starts; nothing of them is stored.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Missions settled since the last debriefing advertisement.</summary>
    public static int MissionsSinceAd
    {
        get => GameSession.Current.Get<RunState>().MissionsSinceAd;
        set => GameSession.Current.Get<RunState>().MissionsSinceAd = value;
    }

    /// <summary>Experience awarded since the last debriefing advertisement.</summary>
    public static int ScoreSinceAd
    {
        get => GameSession.Current.Get<RunState>().ScoreSinceAd;
        set => GameSession.Current.Get<RunState>().ScoreSinceAd = value;
    }

    /// <summary>Experience awarded since the rating prompt was last shown.</summary>
    public static int ScoreSinceRating
    {
        get => GameSession.Current.Get<RunState>().ScoreSinceRating;
        set => GameSession.Current.Get<RunState>().ScoreSinceRating = value;
    }

    /// <summary>Campaign-year changes this run.</summary>
    public static int CampaignYearChanges
    {
        get => GameSession.Current.Get<RunState>().CampaignYearChanges;
        set => GameSession.Current.Get<RunState>().CampaignYearChanges = value;
    }

    internal sealed partial class RunState
    {
        internal int MissionsSinceAd;
        internal int ScoreSinceAd;
        internal int ScoreSinceRating;
        internal int CampaignYearChanges;
    }
}
