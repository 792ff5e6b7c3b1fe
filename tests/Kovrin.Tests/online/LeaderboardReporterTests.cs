/*
 * Checks what a LeaderboardReporterState sends to a recording service and what it writes back to
 * the settings. Each test puts the profile and the mission score in place before it builds the
 * reporter, then compares the recorder's lists with the expected ones. The table also presets the
 * stored best and the submitted flag and calls Report directly, while the last test goes through
 * the sign-in check.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Tests.Career;

public class LeaderboardReporterTests
{
    private readonly ReportRecorder services = new();

    /// <summary>
    /// A total of 30 is held back and one of 5,000 goes out, but a seeded row with a mission score
    /// of 0 sends nothing at all. A score of 10,001 still sends the total, yet is neither reported
    /// nor kept in place of 400.
    /// </summary>
    public static TheoryData<int, int, int, bool, long[], (string, long)[], int> Cases => new()
    {
        // experience, mission score, stored best, seeded, totals sent, best-mission reports, best kept
        { 5_000, 700, 400, true, [5_000], [("high01", 700)], 700 },
        { 5_000, 300, 400, true, [5_000], [], 400 },
        { 5_000, 10_001, 400, true, [5_000], [], 400 },
        { 5_000, 0, 400, true, [], [], 400 },
        { 30, 700, 400, true, [], [("high01", 700)], 700 },
        // The first report of an installation writes both boards even without a better score.
        { 5_000, 0, 400, false, [5_000], [("high01", 400)], 400 },
        { 5_000, 200, 400, false, [5_000], [("high01", 400)], 400 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ReportSendsTheTotalAndANewBestMissionScore(int experience, int score, int best, bool seeded,
        long[] totals, (string, long)[] bestReports, int bestKept)
    {
        Career.Profile(experience: experience);
        SettingsStore.SetInt(SettingsStore.KeyBestMissionScore, best);
        SettingsStore.SetInt(SettingsStore.KeyScoresSubmitted, seeded ? 1 : 0);
        Career.Mission(score);

        var reporter = new LeaderboardReporterState(services);
        reporter.Report();
        Assert.Equal(totals, services.Totals);
        Assert.Equal(bestReports, services.Scores);
        Assert.Equal(bestKept, SettingsStore.GetInt(SettingsStore.KeyBestMissionScore));
        Assert.Equal(1, SettingsStore.GetInt(SettingsStore.KeyScoresSubmitted));
    }

    [Fact]
    public void TheFirstReportTestIsMadeOncePerRunAndSignedOutNothingIsSent()
    {
        Career.Profile(experience: 2_000);
        Career.Mission(0);
        var reporter = new LeaderboardReporterState(services);
        services.IsSignedIn = false;
        reporter.ReportIfSignedIn();
        // Signed out, the first-report test must stay pending, or the signed-in call below would
        // skip it.
        Assert.False(reporter.SeedChecked);

        services.IsSignedIn = true;
        reporter.ReportIfSignedIn();
        reporter.ReportIfSignedIn();
        Assert.Equal([2_000L], services.Totals);
        Assert.Equal([("high01", 0L)], services.Scores);
    }
}
