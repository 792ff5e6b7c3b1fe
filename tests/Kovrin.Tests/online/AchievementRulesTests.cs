/*
 * Tests which achievements, medals and progress values are reported for a pilot's career, mission
 * and aircraft collection. Career.Profile and Career.Mission set the shared career state, a rule
 * method is called, and ReportRecorder keeps what would have gone to the online service. The
 * current aircraft and the owned count reach the rules through delegates. Progress is a fraction,
 * with 1 meaning earned.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Tests.Career;

public class AchievementRulesTests
{
    private readonly ReportRecorder services = new();
    private readonly AchievementRulesState rules;
    private AircraftDefinition? current;
    /// <summary>
    /// Eleven owned aircraft count as no collection progress, so tests that leave this alone get no
    /// collection report; the delegates read the field at each call, so a test may change it later.
    /// </summary>
    private int owned = 11;

    public AchievementRulesTests()
    {
        Career.Profile();
        rules = new AchievementRulesState(services, new LeaderboardReporterState(services))
        {
            CurrentAircraft = () => current,
            OwnedCount = () => owned,
        };
    }

    /// <summary>
    /// Bit 0 belongs to m_ach001 and bits 1 to 3 to medal001 to medal003. medal004 has two bits, 4
    /// for SOVIET_PVO and 5 for SOVIET_NAVY. The nation's medal shows at 8 kills but not at 7,
    /// where only m_ach001 remains.
    /// </summary>
    public static TheoryData<AirForce, int, string[], int> Medals => new()
    {
        // nation flown for, air kills, medals reported, medal bits set
        { AirForce.USMC, 8, ["m_ach001", "medal002"], 0b000101 },
        { AirForce.USAF_OLD, 8, ["m_ach001", "medal001"], 0b000011 },
        { AirForce.SOVIET_NAVY, 9, ["m_ach001", "medal004"], 0b100001 },
        { AirForce.SOVIET_PVO, 8, ["m_ach001", "medal004"], 0b010001 },
        { AirForce.RAF, 8, ["m_ach001", "medal003"], 0b001001 },
        { AirForce.FRANCE, 8, ["m_ach001"], 0b000001 },
        { AirForce.USMC, 7, ["m_ach001"], 0b000001 },
        { AirForce.USAF, 4, [], 0 },
    };

    [Theory]
    [MemberData(nameof(Medals))]
    public void MedalsGoByTheMissionsAirKillsAndTheNationFlownFor(AirForce nation, int kills, string[] medals, int bits)
    {
        Career.Mission(score: 400, aircraftKills: kills, flownFor: nation);
        rules.ReportCareerAchievements();
        Assert.Equal(medals, services.Unlocked.Where(id => id.StartsWith("m", StringComparison.Ordinal)));
        Assert.Equal(bits, PilotProfile.MedalBits);
        // The profile is marked for saving only when a medal bit was set, while the flush comes
        // once even with nothing to report.
        Assert.Equal(bits != 0, PilotProfile.Dirty);
        Assert.Equal(1, services.Flushes);
    }

    [Fact]
    public void AMissionScoreAbove10000GivesNoMedalButStillRunsTheCareerRules()
    {
        Career.Profile(kills: 12);
        Career.Mission(score: 10_001, aircraftKills: 8, flownFor: AirForce.USMC);
        rules.ReportCareerAchievements();
        Assert.DoesNotContain(services.Progress, p => p.Id.StartsWith("m", StringComparison.Ordinal));
        Assert.Equal(0, PilotProfile.MedalBits);
        // The career counters still run: 12 kills complete the first step of 5 and are 12/25 =
        // 0.48 of the second.
        Assert.Contains(("ach001", 1f), services.Progress);
        Assert.Contains(("ach002", 0.48f), services.Progress);
    }

    [Theory]
    [InlineData(AirForce.SOVIET_NAVY, new[] { "wings011" })]
    [InlineData(AirForce.USN, new[] { "wings002" })]
    [InlineData(AirForce.RAF, new[] { "wings003" })]
    [InlineData(AirForce.CHINA, new string[0])]
    public void WingsGoByTheCurrentAircraftsAirArmUnlessTheMissionEndedEarly(AirForce nation, string[] wings)
    {
        // Wings follow the nation of the aircraft set here, not the one the mission was flown for;
        // the profile has no kills, so nothing else is unlocked.
        current = new AircraftDefinition { Nation = nation };
        Career.Mission(score: 0);
        rules.ReportCareerAchievements();
        Assert.Equal(wings, services.Unlocked);

        services.Progress.Clear();
        Career.Mission(score: 0, leftArea: true);
        rules.ReportCareerAchievements();
        Assert.Empty(services.Progress);
    }

    /// <summary>
    /// The kill steps are 5, 25 and 100: 30 kills give 1, 1 and 0.3. A step at zero progress is not
    /// reported. Level 12 with 100 kills opens ach004 and then ach005 at 12/25 = 0.48, while 99
    /// kills keep both closed.
    /// </summary>
    public static TheoryData<int, int, int, (string, float)[]> Counters => new()
    {
        // career kills, level, missions completed, progress reported
        { 12, 0, 0, [("ach001", 1f), ("ach002", 0.48f)] },
        { 30, 0, 0, [("ach001", 1f), ("ach002", 1f), ("ach003", 0.3f)] },
        { 0, 0, 0, [] },
        { 4, 0, 0, [("ach001", 0.8f)] },
        // The level steps open on the kill and level gates.
        { 100, 12, 0, [("ach001", 1f), ("ach002", 1f), ("ach003", 1f), ("ach004", 1f), ("ach005", 0.48f)] },
        { 99, 9, 0, [("ach001", 1f), ("ach002", 1f), ("ach003", 0.99f)] },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void CareerCountersReportProgressOnlyOnceTheStepBeforeIsEarned(int kills, int level, int missions, (string, float)[] expected)
    {
        Career.Profile(kills: kills, level: level, missionsCompleted: missions);
        Career.Mission(score: 1);
        rules.ReportCareerAchievements();
        Assert.Equal(expected, services.Progress.Where(p => p.Id.StartsWith("ach", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(61, 1f)]
    [InlineData(20, 0.18f)]
    [InlineData(12, 0.02f)]
    [InlineData(11, null)]
    public void CollectionProgressCountsTheAircraftBeyondTheStartingOnesOncePerCount(int ownedAircraft, float? progress)
    {
        owned = ownedAircraft;
        rules.ReportCollectionProgress(0);
        // Progress is the owned count less 11, over 50: 20 aircraft give 9/50 = 0.18 and 61 give
        // 1. At 11 nothing is reported, though the flush still happens.
        Assert.Equal(progress is { } p ? [("wings013", p)] : Array.Empty<(string, float)>(), services.Progress);
        Assert.Equal(1, services.Flushes);

        services.Progress.Clear();
        rules.ReportCollectionProgress(0);
        Assert.Empty(services.Progress);
    }

    [Fact]
    public void SignedOutTheRulesReportNothingAndStopReReporting()
    {
        services.IsSignedIn = false;
        // These values would all earn reports when signed in, for example 19/50 for 30 aircraft,
        // so the empty lists below come from the sign-in state alone.
        Career.Profile(kills: 40, experience: 900, medalBits: 1);
        Career.Mission(score: 300, aircraftKills: 9, flownFor: AirForce.USN);
        owned = 30;
        rules.ReportCareerAchievements();
        rules.ReportCollectionProgress(0);
        rules.ReportCareerCounters();
        rules.ReReportAll();
        Assert.Empty(services.Progress);
        Assert.Empty(services.Totals);
        Assert.Equal(2, services.ReReportClears);
    }

    [Fact]
    public void ReReportAllReportsTheCollectionTheCareerAndEveryMedalOnceEarned()
    {
        // Bits 0, 2 and 5 stand for m_ach001, medal002 and medal004, and 6 kills give 1 and 6/25 =
        // 0.24. The medals come from the stored bits, as no mission is set here.
        Career.Profile(kills: 6, experience: 800, medalBits: 0b100101);
        owned = 61;
        rules.ReReportAll();
        Assert.Equal([("wings013", 1f), ("ach001", 1f), ("ach002", 0.24f), ("m_ach001", 1f), ("medal002", 1f), ("medal004", 1f)],
            services.Progress);
        Assert.Equal(1, services.Flushes);

        // Without experience the career rules are left out.
        services.Progress.Clear();
        Career.Profile(kills: 6);
        // 62 is a count not reported before, and its 51/50 is capped at 1.
        owned = 62;
        rules.ReReportAll();
        Assert.Equal([("wings013", 1f)], services.Progress);
    }
}
