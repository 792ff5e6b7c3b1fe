namespace Kovrin;

/// <summary>
/// What the previous generated missions chose, kept for the whole run so the next mission avoids
/// repeating its map and scene code.
/// </summary>
public sealed class MissionHistory
{
    /// <summary>Scene code of the previous generated mission (map + variant); -1 before the first.</summary>
    public int lastMissionCode = -1;

    /// <summary>Map number (1-12) of the previous generated mission; -1 before the first.</summary>
    public int lastMapNumber = -1;
}

/// <summary>
/// The one mission of the run, prepared again for every flight: it generates the opposition,
/// keeps the 240 s clock, the units, events and kill tally, and says when the flight is over.
/// Positions are game axes (x lateral, y forward, z up), metres; headings radians from +Y.
/// </summary>
public partial class Mission
{
    private static MissionHistory? history
    {
        get => GameSession.Current.Get<RunState>().history;
        set => GameSession.Current.Get<RunState>().history = value;
    }

    /// <summary>The history the statics read, one per thread (the game runs on one), so tests start clean.</summary>
    public static MissionHistory History
    {
        get => history ??= new MissionHistory();
        set => history = value;
    }

    public static int lastMissionCode
    {
        get => History.lastMissionCode;
        set => History.lastMissionCode = value;
    }

    public static int lastMapNumber
    {
        get => History.lastMapNumber;
        set => History.lastMapNumber = value;
    }

    public const double MissionLength = 240.0;
    public const string FallbackAircraftKey = "F-86A";

    public bool playerIsStealth;
    /// <summary>Registry index of the main enemy type; -1 none.</summary>
    public int mainEnemyType = -1;
    public int secondEnemyType = -1;
    /// <summary>A rare third type, met only after many kills; -1 none.</summary>
    public int rareEnemyType = -1;
    /// <summary>The second type is a stealth type, so its count is limited.</summary>
    public bool secondTypeLimited;
    public int secondTypeCount;
    public int secondTypeLimit;
    public bool secondTypeUsed;
    /// <summary>The player's pilot level (0-100) given to the last generated mission.</summary>
    public int level;
    /// <summary>Most live enemy aircraft at once; grows during the mission up to <see cref="waveCap"/>.</summary>
    public int waveSize;
    public int waveCap = 5;
    public int spawnedCount;
    public int lastSkill;
    public CountdownTimer? waveTimer;
    public CountdownTimer? spawnTimer;
    /// <summary>Distance of the first enemy, m.</summary>
    public double firstEnemyDistance;
    /// <summary>Height an aircraft is spawned above the terrain at least, m.</summary>
    public double spawnClearance = 1000.0;
    /// <summary>Mission length, s.</summary>
    public double timeLimit = MissionLength;
    /// <summary>The end was announced (end radio call queued); the scene driver carries it out.</summary>
    public bool ended;
    /// <summary>Enemy aircraft the player destroyed in this mission.</summary>
    public int aircraftKills;
    /// <summary>Enemy ground and sea units the player destroyed in this mission.</summary>
    public int groundKills;
    /// <summary>Written by the scene driver after each frame.</summary>
    public int missilesInFlight;
    /// <summary>Written by the scene driver after each frame: no missile left and no usable gun.</summary>
    public bool playerOutOfWeapons;
    /// <summary>Online: participants still flying.</summary>
    public int remotePlayersAlive;
    /// <summary>Online: connected participants at the last check; 1 offline.</summary>
    public int lastParticipantCount = 1;
    public int totalEnemies;
    /// <summary>Live enemy aircraft counted at the last step.</summary>
    public int liveEnemies;
    public MissionUnit? playerUnit;
    /// <summary>The unit waiting to be spawned; the scene driver spawns it and sets <see cref="pendingTaken"/>.</summary>
    public MissionUnit? pendingUnit;
    public bool pendingTaken;
    /// <summary>Added to the player's gun-round hit radius and aiming, m.</summary>
    public double playerHitRadiusBonus;
    public RadioCallQueue? radioQueue;
    /// <summary>Full scale of the gun button's gauge, rounds.</summary>
    public double gunGaugeScale = 999;
    /// <summary>Enemy units lost recently; one fewer every 30 s.</summary>
    public int recentEnemyLosses;
    public int friendlyLosses;
    public CountdownTimer? lossDecayTimer;
    /// <summary>Online: the connection to the match was lost.</summary>
    public bool disconnected;
    /// <summary>The weapon that shot the player down was a missile.</summary>
    public bool killedByMissile;
    public List<MissionEvent> events = [];
    /// <summary>Banner text of the newest event that has one, and its elapsed time (s).</summary>
    public string? bannerText;
    public double bannerTime;
    public TimeText clock = new(MissionLength);
    /// <summary>
    /// True when the launch screen flies a single mission. Online it is false, and every unit a
    /// remote player brings in is then put on the enemy side: the name reads the other way round,
    /// but that is the rule the match relies on.
    /// </summary>
    public bool sidesFromMatch;
    /// <summary>All units of the mission, player first.</summary>
    public List<MissionUnit> units = [];
    public MatchSession? matchSession;
    /// <summary>Makes the session of an online match; a test puts a recording one here.</summary>
    public Func<MatchSession> newMatchSession = static () => new MatchSession();
    public bool earlyEndArmed;
    public CountdownTimer earlyEndTimer = new(4.0);
    /// <summary>Elapsed time × 10000 of the last accepted event.</summary>
    public int lastEventTime;
    public WeaponDefinition? lastEventWeapon;
    public VehicleDefinition? lastEventDefinition;

    public Mission()
    {
        AiSkillTable.Build();
    }

    /// <summary>The clock's "m:ss" text; null before its first tick.</summary>
    public string? GetClockText() => clock.text;

    public double GetRemainingTime() => clock.GetRemaining();

    public double GetElapsedTime() => timeLimit - clock.GetRemaining();

    public double GetTimeLimit() => timeLimit;

    /// <summary>Counts the clock down each physics step (s).</summary>
    public void TickClock(double dt) => clock.Tick(dt);

    public bool HasEnemiesToCome() => !isOnline && spawnedCount < totalEnemies;

    public MissionUnit? FindUnitByNetworkId(int id)
    {
        foreach (var u in units)
        {
            if (u.HasNetworkId(id))
                return u;
        }
        return null;
    }

    /// <summary>Online: the unit behind a replicated entity; null without a session or entity.</summary>
    public MissionUnit? FindUnitByEntityId(int entityId)
    {
        int id = matchSession?.Replicator?.FindUnitNetworkId(entityId) ?? -1;
        return id == -1 ? null : FindUnitByNetworkId(id);
    }

    public static string? UnitLabel(MissionUnit? unit) => unit == null ? null : UnitLabelFor(unit, unit.GetDefinition());

    /// <summary>The display name alone for an unnamed unit, else "name (display name)".</summary>
    public static string UnitLabelFor(MissionUnit unit, VehicleDefinition? definition)
    {
        string display = definition?.DisplayName ?? "";
        return string.IsNullOrEmpty(unit.name) ? display : unit.name + " (" + display + ")";
    }

    /// <summary>Detection range the player's start is set back by, m.</summary>
    public static double PlayerDetectionRange(AircraftDefinition aircraft) =>
        aircraft.RadarRange > 0.0 ? System.Math.Sqrt(aircraft.RadarRange) * 20.0 + 2500.0 : 2500.0;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal MissionHistory? history;
    }
}
