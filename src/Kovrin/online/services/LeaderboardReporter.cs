namespace Kovrin;

/// <summary>
/// Sends the player's scores to the two boards: the total board ("highscore", the profile's
/// experience) and the best-mission board ("high01", the best single-mission score ever reached).
/// A static front over the run's <see cref="LeaderboardReporterState"/>.
/// </summary>
public static class LeaderboardReporter
{
    private static LeaderboardReporterState current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    public static LeaderboardReporterState Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void ReportIfSignedIn() => Current.ReportIfSignedIn();

    public static void Report() => Current.Report();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal LeaderboardReporterState current = new();
    }
}

/// <summary>The leaderboard reporter's state for one run.</summary>
public sealed class LeaderboardReporterState
{
    /// <summary>Missions scoring more than this are not believed and never reach the best-mission board.</summary>
    public const int MaxMissionScore = 10_000;

    private readonly IGameServicesReports? services;

    /// <param name="services">Where reports go; null is <see cref="GameServices.Current"/> at each call.</param>
    public LeaderboardReporterState(IGameServicesReports? services = null)
    {
        this.services = services;
    }

    /// <summary>The best mission score reported so far (setting <see cref="SettingsStore.KeyBestMissionScore"/>).</summary>
    public int BestMissionScore { get; private set; }

    public bool BestLoaded { get; private set; }

    /// <summary>The first-report test was made this run.</summary>
    public bool SeedChecked { get; private set; }

    private IGameServicesReports Services => services ?? GameServices.Current;

    public void ReportIfSignedIn()
    {
        if (Services.IsSignedIn)
            Report();
    }

    public void Report()
    {
        int experience = PilotProfile.Experience;
        if (experience > ProfileRecord.MaxExperience || PilotProfile.Level > ProfileRecord.MaxLevel)
            return;
        if (!BestLoaded)
        {
            BestMissionScore = SettingsStore.Preferences.HasKey(SettingsStore.KeyBestMissionScore)
                ? SettingsStore.GetInt(SettingsStore.KeyBestMissionScore)
                : 0;
            BestLoaded = true;
        }

        int score = FlightSession.mission?.score ?? 0;
        bool first = false;
        if (!SeedChecked)
        {
            SeedChecked = true;
            first = SettingsStore.GetInt(SettingsStore.KeyScoresSubmitted) < 1;
        }

        if (score > 0 || first)
        {
            if (experience > 49)
                Services.ReportTotalScore(experience);
            if (score <= MaxMissionScore && experience > 0 && (first || BestMissionScore < score))
            {
                BestMissionScore = System.Math.Max(score, BestMissionScore);
                Services.ReportScore(GameServicesManager.BestMissionBoard, BestMissionScore);
                SettingsStore.SetInt(SettingsStore.KeyBestMissionScore, BestMissionScore);
                SettingsStore.Save();
            }
        }

        if (first)
        {
            SettingsStore.SetInt(SettingsStore.KeyScoresSubmitted, 1);
            SettingsStore.Save();
        }
    }

}
