namespace Kovrin;

/// <summary>
/// Settles the mission just flown into the career: stars, experience, credits, promotion, skill
/// points, statistics and campaign progress, written back into the mission for the debriefing.
/// </summary>
public static class MissionRewards
{
    private const int OfflineRate = 100;
    private const int OnlineRate = 1000;
    private const int OnlineAppearanceCredits = 2000;
    private const int MaxStarsShown = 5;

    /// <summary>Whether the settlement pays a match's appearance bonus: for an online match flown to its end, never for one left early.</summary>
    public static bool PaysMatchBonus(Mission mission) => mission.isOnline && !mission.leftArea;

    /// <summary>
    /// Settles the current mission once: a mission the debriefing has marked settled is left alone.
    /// An aborted online match pays nothing. Online matches never advance a campaign; an offline
    /// mission does when it earned a star or was flown to its end. The profile is not saved here.
    /// </summary>
    public static void Settle()
    {
        AppState.ShowYearReport = false;
        AppState.HangarAttention = false;
        var mission = FlightSession.mission;
        if (mission == null || mission.resultsApplied)
            return;

        int shotDown = mission.playerKilled ? 1 : 0;
        if (mission.isOnline && !PaysMatchBonus(mission))
        {
            mission.credits = mission.experienceAwarded = mission.stars = 0;
            mission.success = false;
            PilotProfile.RecordMission(shotDown, mission.playerKills, mission.flightTime, 0);
            CountForMenus(0);
            return;
        }

        int stars = mission.playerKills;
        if (!mission.isOnline && stars >= 1)
            mission.leftArea = false;
        mission.stars = Math.Misc.Clamp(0, MaxStarsShown, stars);
        mission.success = mission.stars > 0;

        // Paid on the stars as counted, beyond the five shown.
        int experience = stars * (mission.isOnline ? OnlineRate : OfflineRate);
        int credits = mission.isOnline ? stars * OnlineRate + OnlineAppearanceCredits : stars * OfflineRate;
        mission.experienceAwarded = experience;
        mission.credits = credits;

        mission.promoted = PilotProfile.AddExperience(experience);
        mission.skillPoints = PilotSkills.SkillPointsAward(mission.promoted);
        PilotProfile.RecordMission(shotDown, mission.playerKills, mission.flightTime, mission.success ? 1 : 0);
        PilotProfile.AddCredits(credits);
        PilotProfile.AddSkillPoints(mission.skillPoints);

        mission.campaignAdvanced = mission.campaignCompleted = false;
        if (!mission.isOnline && (mission.success || !mission.leftArea))
        {
            mission.campaignAdvanced = CampaignState.AdvanceCampaign();
            if (mission.campaignAdvanced)
            {
                AppState.ShowYearReport = true;
                AppState.HangarAttention = CampaignState.HasNewAircraftThisYear();
                mission.campaignCompleted = !CampaignState.IsCampaignRunning();
            }
        }
        CountForMenus(experience);
    }

    // The debriefing's advertisement and rating prompt count settled missions and the experience they brought.
    private static void CountForMenus(int experience)
    {
        MenuSessionFlags.MissionsSinceAd++;
        MenuSessionFlags.ScoreSinceAd += experience;
        MenuSessionFlags.ScoreSinceRating += experience;
    }
}
