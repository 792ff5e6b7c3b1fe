namespace Kovrin;

/// <summary>One mission's kills flown for an air arm; row i owns bit 1 &lt;&lt; i of the profile's medal bits.</summary>
public sealed record MedalRule(string LocalId, bool CountsAirKills, int Threshold, bool NationRequired, AirForce NationA, AirForce NationB);

/// <summary>A career counter with progress. Source and gate: 0 career kills, 1 pilot level, else missions completed (a gate of another kind never opens).</summary>
public sealed record CareerRule(string LocalId, int Target, int Source, int GateThreshold, int GateKind);

/// <summary>The air arm of the current aircraft.</summary>
public sealed record WingsRule(string LocalId, AirForce NationA, AirForce NationB);

/// <summary>Aircraft collected beyond the starting ones.</summary>
public sealed record CollectionRule(string LocalId, int Target, int Minimum);

/// <summary>
/// The game's achievement rules, evaluated against the finished mission, the profile and the owned
/// aircraft, and reported by local id through the game services. A static front over the run's
/// <see cref="AchievementRulesState"/>; the tables never change.
/// </summary>
public static class AchievementRules
{
    public static IReadOnlyList<MedalRule> MedalRules { get; } =
    [
        new("m_ach001", true, 5, false, AirForce.USAF, AirForce.USAF),
        new("medal001", true, 8, true, AirForce.USAF, AirForce.USAF_OLD),
        new("medal002", true, 8, true, AirForce.USN, AirForce.USMC),
        new("medal003", true, 8, true, AirForce.RAF, AirForce.ROYALNAVY),
        new("medal004", true, 8, true, AirForce.SOVIET, AirForce.SOVIET_PVO),
        new("medal004", true, 8, true, AirForce.SOVIET_NAVY, AirForce.SOVIET_NAVY),
    ];

    public static IReadOnlyList<CareerRule> CareerRules { get; } =
    [
        new("ach001", 5, 0, 1, 0),
        new("ach002", 25, 0, 5, 0),
        new("ach003", 100, 0, 25, 0),
        new("ach004", 10, 1, 100, 0),
        new("ach005", 25, 1, 10, 1),
        new("ach006", 100, 1, 25, 1),
    ];

    public static IReadOnlyList<WingsRule> WingsRules { get; } =
    [
        new("wings001", AirForce.USAF, AirForce.USAF_OLD),
        new("wings002", AirForce.USN, AirForce.USMC),
        new("wings003", AirForce.RAF, AirForce.RAF),
        new("wings004", AirForce.ROYALNAVY, AirForce.ROYALNAVY),
        new("wings005", AirForce.FRANCE, AirForce.FRANCE),
        new("wings011", AirForce.SOVIET, AirForce.SOVIET_PVO),
        new("wings011", AirForce.SOVIET_NAVY, AirForce.SOVIET_NAVY),
    ];

    public static IReadOnlyList<CollectionRule> CollectionRules { get; } =
    [
        new("wings013", 50, 1),
    ];

    private static AchievementRulesState current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    public static AchievementRulesState Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void ReportCareerAchievements() => Current.ReportCareerAchievements();

    public static void ReportCollectionProgress(int aircraftIndex) => Current.ReportCollectionProgress(aircraftIndex);

    public static void ReportCareerCounters() => Current.ReportCareerCounters();

    public static void ReReportAll() => Current.ReReportAll();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal AchievementRulesState current = new();
    }
}

/// <summary>The achievement rules' state for one run and what they read.</summary>
public sealed class AchievementRulesState
{
    /// <summary>Aircraft every career owns before any is bought; they do not count as collected.</summary>
    public const int StartingAircraft = 11;

    private readonly IGameServicesReports? services;
    private readonly LeaderboardReporterState? leaderboard;

    /// <param name="services">Where reports go; null is <see cref="GameServices.Current"/> at each call.</param>
    /// <param name="leaderboard">The reporter the mission rules call; null is <see cref="LeaderboardReporter.Current"/>.</param>
    public AchievementRulesState(IGameServicesReports? services = null, LeaderboardReporterState? leaderboard = null)
    {
        this.services = services;
        this.leaderboard = leaderboard;
    }

    /// <summary>The collection count last evaluated; for the run only, so the first evaluation of a run reports.</summary>
    public int LastCollectionCount { get; private set; }

    /// <summary>The aircraft flown now; by default the registry's entry at the campaign's aircraft index.</summary>
    public Func<AircraftDefinition?> CurrentAircraft { get; set; } = () => AircraftRegistry.GetByIndex(CampaignState.PlayerAircraftIndex);

    /// <summary>The owned-aircraft count; by default the owned list's.</summary>
    public Func<int> OwnedCount { get; set; } = () => OwnedAircraft.Count;

    private IGameServicesReports Services => services ?? GameServices.Current;

    private LeaderboardReporterState Leaderboard => leaderboard ?? LeaderboardReporter.Current;

    /// <summary>After a debriefing: the mission's wings and medals, the leaderboards and the career counters.</summary>
    public void ReportCareerAchievements()
    {
        if (Services.IsSignedIn)
            ReportMissionRules();
    }

    /// <param name="aircraftIndex">Not used; callers pass the current aircraft.</param>
    public void ReportCollectionProgress(int aircraftIndex)
    {
        if (Services.IsSignedIn)
        {
            EvaluateCollection();
            Services.FlushReports();
        }
        else
        {
            Services.ClearReReport();
        }
    }

    public void ReportCareerCounters()
    {
        if (Services.IsSignedIn)
            EvaluateCareer();
        else
            Services.ClearReReport();
    }

    /// <summary>Reports everything again, after cloud data arrived.</summary>
    public void ReReportAll()
    {
        if (!Services.IsSignedIn)
            return;
        try
        {
            EvaluateCollection();
            if (PilotProfile.Experience > 0)
                EvaluateCareer();
            int bits = PilotProfile.MedalBits;
            if (bits != 0)
            {
                for (int i = 0; i < AchievementRules.MedalRules.Count; i++)
                {
                    if ((bits & (1 << i)) != 0)
                        Services.ReportProgress(AchievementRules.MedalRules[i].LocalId, 1f);
                }
            }
        }
        finally
        {
            Services.FlushReports();
        }
    }

    private void ReportMissionRules()
    {
        try
        {
            var mission = FlightSession.mission;
            if (mission is null)
                return;
            if (!mission.leftArea && CurrentAircraft() is { } aircraft)
            {
                foreach (var rule in AchievementRules.WingsRules)
                {
                    if (rule.NationA == aircraft.Nation || rule.NationB == aircraft.Nation)
                        Services.ReportProgress(rule.LocalId, 1f);
                }
            }

            if (mission.score > 0)
            {
                Leaderboard.ReportIfSignedIn();
                if (mission.score <= LeaderboardReporterState.MaxMissionScore)
                    EvaluateMedals(mission);
                EvaluateCareer();
            }
        }
        finally
        {
            Services.FlushReports();
        }
    }

    private void EvaluateMedals(Mission mission)
    {
        var nation = mission.lastAircraft?.Nation;
        for (int i = 0; i < AchievementRules.MedalRules.Count; i++)
        {
            var rule = AchievementRules.MedalRules[i];
            int kills = rule.CountsAirKills ? mission.aircraftKills : mission.groundKills;
            bool passes = kills >= rule.Threshold
                && (!rule.NationRequired || nation == rule.NationA || nation == rule.NationB);
            if (!passes)
                continue;
            Services.ReportProgress(rule.LocalId, 1f);
            int bits = PilotProfile.MedalBits | (1 << i);
            if (bits != PilotProfile.MedalBits)
            {
                PilotProfile.MedalBits = bits;
                PilotProfile.Dirty = true;
            }
        }
    }

    private void EvaluateCollection()
    {
        int count = OwnedCount() - StartingAircraft;
        if (LastCollectionCount >= count)
            return;
        foreach (var rule in AchievementRules.CollectionRules)
        {
            if (count >= rule.Target)
                Services.ReportProgress(rule.LocalId, 1f);
            else if (count >= rule.Minimum)
                Services.ReportProgress(rule.LocalId, (float)count / rule.Target);
        }
        LastCollectionCount = count;
    }

    private void EvaluateCareer()
    {
        foreach (var rule in AchievementRules.CareerRules)
        {
            int value = Counter(rule.Source);
            if (value < 1)
                continue;
            if (value >= rule.Target)
                Services.ReportProgress(rule.LocalId, 1f);
            else if (rule.GateKind is >= 0 and <= 2 && Counter(rule.GateKind) >= rule.GateThreshold)
                Services.ReportProgress(rule.LocalId, (float)value / rule.Target);
        }
    }

    private static int Counter(int kind) => kind switch
    {
        0 => PilotProfile.Kills,
        1 => PilotProfile.Level,
        _ => PilotProfile.MissionsCompleted,
    };

}
