namespace Kovrin;

/// <summary>Per-run menu counters, all 0 when the game starts; nothing of them is stored.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Missions settled since the last debriefing advertisement.</summary>
    public static int MissionsSinceAd
    {
        get => GameSession.Current.MenuFlags.MissionsSinceAd;
        set => GameSession.Current.MenuFlags.MissionsSinceAd = value;
    }

    /// <summary>Experience awarded since the last debriefing advertisement.</summary>
    public static int ScoreSinceAd
    {
        get => GameSession.Current.MenuFlags.ScoreSinceAd;
        set => GameSession.Current.MenuFlags.ScoreSinceAd = value;
    }

    /// <summary>Experience awarded since the rating prompt was last shown.</summary>
    public static int ScoreSinceRating
    {
        get => GameSession.Current.MenuFlags.ScoreSinceRating;
        set => GameSession.Current.MenuFlags.ScoreSinceRating = value;
    }

    /// <summary>Campaign-year changes this run.</summary>
    public static int CampaignYearChanges
    {
        get => GameSession.Current.MenuFlags.CampaignYearChanges;
        set => GameSession.Current.MenuFlags.CampaignYearChanges = value;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal int MissionsSinceAd;
        internal int ScoreSinceAd;
        internal int ScoreSinceRating;
        internal int CampaignYearChanges;
    }
}
