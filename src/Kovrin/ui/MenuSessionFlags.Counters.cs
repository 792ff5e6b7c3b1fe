namespace Kovrin;

/// <summary>Per-run menu counters, all 0 when the game starts; nothing of them is stored.</summary>
public static partial class MenuSessionFlags
{
    /// <summary>Missions settled since the last debriefing advertisement.</summary>
    public static int MissionsSinceAd;

    /// <summary>Experience awarded since the last debriefing advertisement.</summary>
    public static int ScoreSinceAd;

    /// <summary>Experience awarded since the rating prompt was last shown.</summary>
    public static int ScoreSinceRating;

    /// <summary>Campaign-year changes this run.</summary>
    public static int CampaignYearChanges;
}
