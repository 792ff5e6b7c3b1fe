/*
 * Checks how MissionRewards.Settle turns the finished mission in FlightSession into stars,
 * experience, credits, skill points and campaign progress. Fly builds the career and places the
 * mission there, Settle takes no arguments and works on that shared state, and the tests then read
 * the results from the mission, the pilot profile, the menu counters and the AppState flags.
 * Totals takes a snapshot of the counters, so a test can compare them before and after the call.
 * Fly has to run before the first snapshot, because it records missions itself.
 */
namespace Kovrin.Tests.Career;

public class MissionRewardsTests
{
    /// <summary>
    /// Being a record struct, it compares by value: one Assert.Equal covers all the counters,
    /// including those a test expects to stay as they were.
    /// </summary>
    private readonly record struct Totals(
        int Experience, int Credits, int SkillPoints, int Flown, int Completed, int Kills, int TimesKilled, int FlightTime,
        int CampaignMissions, int MissionsSinceAd, int ScoreSinceAd, int ScoreSinceRating)
    {
        /// <summary>
        /// Copies the static counters at the moment of the call, so a snapshot taken before Settle
        /// keeps the old numbers.
        /// </summary>
        public static Totals Now() => new(
            PilotProfile.Experience, PilotProfile.CreditsEarned, PilotProfile.SkillPointsEarned, PilotProfile.MissionsFlown,
            PilotProfile.MissionsCompleted, PilotProfile.Kills, PilotProfile.TimesKilled, PilotProfile.FlightTime,
            PilotProfile.CampaignMissions, MenuSessionFlags.MissionsSinceAd, MenuSessionFlags.ScoreSinceAd,
            MenuSessionFlags.ScoreSinceRating);
    }

    /// <summary>A career in the USAF campaign at <paramref name="campaignMissions"/>, after <paramref name="missionsFlown"/> missions.</summary>
    private static Mission Fly(bool online, bool leftArea, int kills, int campaignMissions = 2, int missionsFlown = 3,
        params AircraftDefinition[] catalogue)
    {
        // The F-86A of 1949 is in the catalogue for each test; a test adds further types when it
        // needs one entering service in a later year.
        CampaignFixture.Use([new CareerJet("F-86A", AirForce.USAF, 1949), .. catalogue]);
        // These empty missions only raise the count of missions flown. The default of three makes
        // the settled mission the fourth, clear of the skill points that the second mission earns.
        for (int i = 0; i < missionsFlown; i++)
            PilotProfile.RecordMission(0, 0, 0, 0);
        CampaignFixture.SetMissions(0, campaignMissions);
        // The player counts as killed in each mission built here, so TimesKilled rises by one
        // whatever the outcome.
        var mission = new Mission
        {
            isOnline = online, leftArea = leftArea, playerKills = kills, playerKilled = true, flightTime = 123.45,
        };
        FlightSession.mission = mission;
        return mission;
    }

    // (online, left the area, kills; stars shown, success, experience, credits, campaign counted, still aborted,
    // skill points: a level-0 pilot rises a level at 1,000 experience)
    [Theory]
    [InlineData(false, false, 3, 3, true, 300, 300, true, false, 0)]
    [InlineData(false, true, 0, 0, false, 0, 0, false, true, 0)]     // aborted without a star: not counted
    [InlineData(false, false, 0, 0, false, 0, 0, true, false, 0)]    // flown to the end: counted
    [InlineData(false, true, 2, 2, true, 200, 200, true, false, 0)]  // a star clears the abort
    [InlineData(false, false, 7, 5, true, 700, 700, true, false, 0)] // five shown, seven paid
    [InlineData(true, false, 2, 2, true, 2000, 4000, false, false, 2)]
    [InlineData(true, false, 0, 0, false, 0, 2000, false, false, 0)]
    [InlineData(true, true, 3, 0, false, 0, 0, false, true, 0)]      // an aborted match pays nothing
    public void AMissionPaysForItsStarsAndCountsForItsCampaign(bool online, bool leftArea, int kills,
        int shown, bool success, int experience, int credits, bool counted, bool abortedAfter, int skillPoints)
    {
        // Offline rows pay 100 experience and 100 credits a kill. The online rows that are not
        // aborted fit 1,000 experience a kill, and 2,000 credits plus 1,000 a kill: two kills give
        // 2,000 and 4,000.
        var mission = Fly(online, leftArea, kills);
        var before = Totals.Now();

        MissionRewards.Settle();

        Assert.Equal((shown, success, experience, credits, abortedAfter),
            (mission.stars, mission.success, mission.experienceAwarded, mission.credits, mission.leftArea));
        var after = Totals.Now();
        // Flights, kills, deaths and flight time are counted even when the mission is aborted: the
        // aborted match with three kills pays nothing but still adds three to Kills. The two score
        // counters grow by the experience awarded, not by the credits.
        var expected = before with
        {
            Experience = before.Experience + experience,
            Credits = before.Credits + credits,
            SkillPoints = before.SkillPoints + skillPoints,
            Flown = before.Flown + 1,
            Completed = before.Completed + (success ? 1 : 0),
            Kills = before.Kills + kills,
            TimesKilled = before.TimesKilled + 1,
            FlightTime = before.FlightTime + 1234,   // tenths of a second, halves to even
            CampaignMissions = before.CampaignMissions + (counted ? 1 : 0),
            MissionsSinceAd = before.MissionsSinceAd + 1,
            ScoreSinceAd = before.ScoreSinceAd + experience,
            ScoreSinceRating = before.ScoreSinceRating + experience,
        };
        Assert.Equal(expected, after);
        Assert.Equal(skillPoints, mission.skillPoints);
        // Points and promotion go together here only because Fly's three earlier missions rule out
        // the second-mission points.
        Assert.Equal(skillPoints > 0, mission.promoted);
        Assert.False(mission.campaignAdvanced);
        Assert.True(PilotProfile.Dirty);
    }

    // (missions flown before, kills; promoted, skill points)
    [Theory]
    [InlineData(0, 10, true, 2)]    // 1,000 experience: level 1
    [InlineData(1, 1, false, 2)]    // the second mission ever
    [InlineData(1, 10, true, 4)]
    [InlineData(2, 9, false, 0)]
    public void APromotionAndTheSecondMissionEarnSkillPoints(int flownBefore, int kills, bool promoted, int skillPoints)
    {
        // The two awards add up. With one mission flown before, ten kills give 10 x 100 = 1,000
        // experience, which is just enough for level 1, so two points for the level and two for
        // the second mission make four. Nine kills give 900 and no level.
        var mission = Fly(online: false, leftArea: false, kills, missionsFlown: flownBefore);
        int skillBefore = PilotProfile.SkillPointsEarned;

        MissionRewards.Settle();

        Assert.Equal((promoted, skillPoints), (mission.promoted, mission.skillPoints));
        Assert.Equal(promoted ? 1 : 0, PilotProfile.Level);
        Assert.Equal(skillBefore + skillPoints, PilotProfile.SkillPointsEarned);
    }

    [Fact]
    public void AnAbortedMatchTestsNoPromotionAndAwardsNoSkillPoints()
    {
        // With one mission flown before and 50 kills, both reasons for skill points would apply if
        // the match had not been aborted.
        var mission = Fly(online: true, leftArea: true, kills: 50, missionsFlown: 1);
        // A value that Settle would not produce: finding 9 afterwards shows that the field is not
        // written at all on this path.
        mission.skillPoints = 9;

        MissionRewards.Settle();

        Assert.Equal(0, PilotProfile.Level);
        Assert.Equal(0, PilotProfile.SkillPointsEarned);
        Assert.Equal(9, mission.skillPoints);
    }

    // (missions in the campaign before, a new type enters service in 1950, completed)
    [Theory]
    [InlineData(4, true, false)]      // the fifth mission of 1949
    [InlineData(4, false, false)]
    [InlineData(354, false, true)]    // the last mission of 2019
    public void TheFifthMissionOfAYearBringsTheYearReport(int campaignMissions, bool newType, bool completed)
    {
        // Settling moves the campaign from 4 to 5 missions, which is the start of 1950, so a type
        // of 1950 counts as new. From 354 it moves to 355 = (2019 - 1949) x 5 + 5, where the
        // campaign ends.
        var extra = newType ? new[] { new CareerJet("F-84E", AirForce.USAF, 1950) } : [];
        var mission = Fly(online: false, leftArea: false, kills: 1, campaignMissions: campaignMissions, catalogue: extra);
        // HangarAttention starts raised, so the rows without a new type show that Settle lowers
        // it.
        AppState.ShowYearReport = AppState.HangarAttention = true;
        MissionRewards.Settle();

        Assert.True(mission.campaignAdvanced);
        Assert.True(AppState.ShowYearReport);
        Assert.Equal(newType, AppState.HangarAttention);
        Assert.Equal(completed, mission.campaignCompleted);
        Assert.Equal(!completed, CampaignState.IsCampaignRunning());
    }

    [Fact]
    public void AMissionWithinAYearRaisesNoFlags()
    {
        var mission = Fly(online: false, leftArea: false, kills: 1, campaignMissions: 2);
        // All four flags start raised, so the test fails if Settle merely leaves them alone. Two
        // missions become three, short of the five that end a year.
        AppState.ShowYearReport = AppState.HangarAttention = true;
        mission.campaignAdvanced = mission.campaignCompleted = true;

        MissionRewards.Settle();

        Assert.False(AppState.ShowYearReport || AppState.HangarAttention || mission.campaignAdvanced || mission.campaignCompleted);
        Assert.Equal(3, PilotProfile.CampaignMissions);
    }

    [Fact]
    public void ASettledMissionIsNotSettledAgain()
    {
        // Four earlier missions make the first Settle end the year and raise the report flag,
        // which gives the second call a flag to clear.
        var mission = Fly(online: false, leftArea: false, kills: 2, campaignMissions: 4);
        MissionRewards.Settle();
        // With this mark set, a further Settle neither pays nor counts the mission and leaves its
        // read-outs as they are. The AppState flags are still cleared, so the year report is
        // announced once only.
        mission.resultsApplied = true;
        var settled = Totals.Now();
        var readOuts = (mission.stars, mission.experienceAwarded, mission.credits, mission.campaignAdvanced, mission.skillPoints);
        Assert.True(AppState.ShowYearReport);

        MissionRewards.Settle();

        Assert.Equal(settled, Totals.Now());
        Assert.Equal(readOuts, (mission.stars, mission.experienceAwarded, mission.credits, mission.campaignAdvanced, mission.skillPoints));
        Assert.False(AppState.ShowYearReport);
        Assert.False(AppState.HangarAttention);
    }

    [Fact]
    public void WithoutAMissionOnlyTheFlagsAreCleared()
    {
        Fly(online: false, leftArea: false, kills: 2);
        // Fly has prepared the career; taking the mission away leaves Settle with nothing to pay,
        // but it must still lower both flags.
        FlightSession.mission = null;
        AppState.ShowYearReport = AppState.HangarAttention = true;
        var before = Totals.Now();

        MissionRewards.Settle();

        Assert.Equal(before, Totals.Now());
        Assert.False(AppState.ShowYearReport || AppState.HangarAttention);
    }
}
