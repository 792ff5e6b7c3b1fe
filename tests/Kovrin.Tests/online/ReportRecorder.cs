/*
 * Test doubles for career rules: a recorder that takes the reports, and set-up helpers for the
 * profile and mission the rules read. The recorder only appends to lists or counts calls, so a
 * test runs a rule and then inspects what arrived, in order. The helpers put their result in
 * static state (the loaded profile, the session's mission), which tests using them therefore
 * share.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Tests.Career;

/// <summary>Game services that record every report, for the rules that report through them.</summary>
public sealed class ReportRecorder : IGameServicesReports
{
    /// <summary>
    /// Starts true; the recording methods don't consult it, so a report made while it is false is
    /// still recorded.
    /// </summary>
    public bool IsSignedIn { get; set; } = true;
    public List<(string Id, float Progress)> Progress { get; } = new();
    public List<long> Totals { get; } = new();
    public List<(string Id, long Score)> Scores { get; } = new();
    public int Flushes { get; private set; }
    public int ReReportClears { get; private set; }

    public void ReportTotalScore(long score) => Totals.Add(score);
    public void ReportScore(string localId, long score) => Scores.Add((localId, score));
    public void ReportProgress(string localId, float progress) => Progress.Add((localId, progress));
    public void ClearReReport() => ReReportClears++;
    public void FlushReports() => Flushes++;

    /// <summary>The ids reported with a progress of 1.</summary>
    public IEnumerable<string> Unlocked => Progress.Where(p => p.Progress == 1f).Select(p => p.Id);
}

/// <summary>A profile and a finished mission set up for the rules to read.</summary>
public static class Career
{
    public static void Profile(int kills = 0, int level = 0, int missionsCompleted = 0, int experience = 0, int medalBits = 0, int adsWatched = 0)
    {
        CareerState.Fresh();
        // One argument fills both mission counts, so missionsCompleted: 5 gives 5 flown and 5
        // completed.
        var record = new ProfileRecord
        {
            Kills = kills,
            Level = level,
            MissionsFlown = missionsCompleted,
            MissionsCompleted = missionsCompleted,
            Experience = experience,
            MedalBits = medalBits,
            DebriefCount = adsWatched,
        };
        // The record goes in as text, and a refused load fails the test here rather than later in
        // a rule.
        Assert.True(PilotProfile.Load(record.ToText()));
    }

    public static Mission Mission(int score, int aircraftKills = 0, int groundKills = 0, AirForce? flownFor = null, bool leftArea = false)
    {
        // Without flownFor the mission has no last aircraft at all, not one with a default nation.
        var mission = new Mission
        {
            score = score,
            aircraftKills = aircraftKills,
            groundKills = groundKills,
            leftArea = leftArea,
            lastAircraft = flownFor is { } nation ? new AircraftDefinition { Nation = nation } : null,
        };
        FlightSession.mission = mission;
        return mission;
    }
}
