namespace Kovrin;

/// <summary>
/// What a computer pilot of one skill level does: re-plan period, height floor, the cones inside
/// which it counts a threat, engages and fires, the chances of its manoeuvre choices, gun ranges
/// and burst lengths. Cones are cosines of degrees computed in double precision; ranges are
/// squared metres; chances are percentages.
/// </summary>
public abstract class AiSkillProfile
{
    /// <summary>Period of the pilot's re-plan timer, s.</summary>
    public double replanInterval;
    /// <summary>Altitude floor above ground, m.</summary>
    public double minAltitude;
    public double threatConeCos;
    public double engageConeCos;
    public double breakTurnChance;
    public double defensiveTurnChance;
    public double sustainedTurnChance;
    public double turnTowardChance;
    public double keepTurnChance;
    /// <summary>No reader.</summary>
    public double spareChance;
    public double steepClimbStayChance;
    public double gunAimCos;
    public double gunRangeSq;
    public double closeRangeSq;
    public double overshootRangeSq;
    /// <summary>Bound on the absolute roll (rad) for opening fire; every level's value exceeds π, so it never restricts.</summary>
    public double gunRollLimit;
    /// <summary>Gun burst, s.</summary>
    public double burstTime;
    /// <summary>Gun burst on an easy shot, s.</summary>
    public double longBurstTime;
    public double missileAimCos;
    public double rearMissileAimCos;
    public double radarMissileAimCos;
    /// <summary>No reader.</summary>
    public double spareFactor;
    /// <summary>Added to a missile's own launch interval before each all-aspect or radar launch, s.</summary>
    public double launchDelay;

    // The table's right angle is kept at the value the tuned pilots were measured with; it differs
    // from System.Math.Cos(π/2) only in the 21st decimal, but the profiles are compared exactly.
    private const double Cos90 = 6.123031769111886e-17;

    protected static double CosDeg(double degrees) =>
        degrees == 90.0 ? Cos90 : System.Math.Cos(degrees * System.Math.PI / 180.0);

    protected static double Sq(double metres) => metres * metres;
}

public sealed class AiSkillProfile0 : AiSkillProfile
{
    public AiSkillProfile0()
    {
        replanInterval = 6; minAltitude = 500;
        threatConeCos = CosDeg(60); engageConeCos = CosDeg(60);
        breakTurnChance = 0; defensiveTurnChance = 10; sustainedTurnChance = 50; turnTowardChance = 25;
        keepTurnChance = 100; spareChance = 5; steepClimbStayChance = 0;
        gunAimCos = CosDeg(10); gunRangeSq = Sq(3500); closeRangeSq = Sq(600); overshootRangeSq = Sq(300);
        gunRollLimit = 45; burstTime = 0.6; longBurstTime = 1.2;
        missileAimCos = CosDeg(5); rearMissileAimCos = CosDeg(10); radarMissileAimCos = CosDeg(10);
        spareFactor = 2.0; launchDelay = 4.0;
    }
}

public sealed class AiSkillProfile1 : AiSkillProfile
{
    public AiSkillProfile1()
    {
        replanInterval = 4; minAltitude = 400;
        threatConeCos = CosDeg(90); engageConeCos = CosDeg(90);
        breakTurnChance = 25; defensiveTurnChance = 40; sustainedTurnChance = 100; turnTowardChance = 50;
        keepTurnChance = 100; spareChance = 10; steepClimbStayChance = 0;
        gunAimCos = CosDeg(6); gunRangeSq = Sq(3000); closeRangeSq = Sq(800); overshootRangeSq = Sq(250);
        gunRollLimit = 60; burstTime = 0.5; longBurstTime = 1.0;
        missileAimCos = CosDeg(7); rearMissileAimCos = CosDeg(12); radarMissileAimCos = CosDeg(15);
        spareFactor = 1.5; launchDelay = 3.5;
    }
}

public sealed class AiSkillProfile2 : AiSkillProfile
{
    public AiSkillProfile2()
    {
        replanInterval = 2; minAltitude = 300;
        threatConeCos = CosDeg(120); engageConeCos = CosDeg(90);
        breakTurnChance = 50; defensiveTurnChance = 80; sustainedTurnChance = 100; turnTowardChance = 100;
        keepTurnChance = 50; spareChance = 25; steepClimbStayChance = 10;
        gunAimCos = CosDeg(4); gunRangeSq = Sq(2500); closeRangeSq = Sq(700); overshootRangeSq = Sq(200);
        gunRollLimit = 75; burstTime = 0.4; longBurstTime = 0.8;
        missileAimCos = CosDeg(8); rearMissileAimCos = CosDeg(14); radarMissileAimCos = CosDeg(20);
        spareFactor = 1.0; launchDelay = 3.0;
    }
}

public sealed class AiSkillProfile3 : AiSkillProfile
{
    public AiSkillProfile3()
    {
        replanInterval = 1; minAltitude = 200;
        threatConeCos = CosDeg(150); engageConeCos = CosDeg(120);
        breakTurnChance = 75; defensiveTurnChance = 100; sustainedTurnChance = 100; turnTowardChance = 100;
        keepTurnChance = 50; spareChance = 45; steepClimbStayChance = 50;
        gunAimCos = CosDeg(3); gunRangeSq = Sq(2250); closeRangeSq = Sq(600); overshootRangeSq = Sq(150);
        gunRollLimit = 90; burstTime = 0.3; longBurstTime = 0.6;
        missileAimCos = CosDeg(9); rearMissileAimCos = CosDeg(15); radarMissileAimCos = CosDeg(25);
        spareFactor = 0.5; launchDelay = 2.5;
    }
}

public sealed class AiSkillProfile4 : AiSkillProfile
{
    public AiSkillProfile4()
    {
        replanInterval = 0.5; minAltitude = 167;
        threatConeCos = -1; engageConeCos = CosDeg(120);
        breakTurnChance = 100; defensiveTurnChance = 100; sustainedTurnChance = 100; turnTowardChance = 100;
        keepTurnChance = 25; spareChance = 50; steepClimbStayChance = 100;
        gunAimCos = CosDeg(2.5); gunRangeSq = Sq(2000); closeRangeSq = Sq(500); overshootRangeSq = Sq(100);
        gunRollLimit = 180; burstTime = 0.25; longBurstTime = 0.5;
        missileAimCos = CosDeg(10); rearMissileAimCos = CosDeg(20); radarMissileAimCos = CosDeg(30);
        spareFactor = 0.25; launchDelay = 2.0;
    }
}

/// <summary>The five profiles of one table, built once and shared by every pilot.</summary>
public sealed class AiSkillTableData
{
    public const int LevelCount = 5;

    /// <summary>Index = level; empty until <see cref="Build"/>.</summary>
    public AiSkillProfile[] profiles = [];

    /// <summary>Fills the five profiles the first time; later calls keep the same objects.</summary>
    public void Build()
    {
        if (profiles.Length != 0)
            return;
        profiles =
        [
            new AiSkillProfile0(), new AiSkillProfile1(), new AiSkillProfile2(), new AiSkillProfile3(), new AiSkillProfile4(),
        ];
    }

    /// <summary>The profile of a level 0..4 (builds the table if nobody has); any other level is a caller's fault.</summary>
    public AiSkillProfile GetProfile(int level)
    {
        if (level < 0 || level >= LevelCount)
            throw new ArgumentOutOfRangeException(nameof(level), level, "Skill levels run from 0 to 4.");
        Build();
        return profiles[level];
    }
}

/// <summary>
/// The skill table of the game session. The mission builds it when it is created, before any computer
/// pilot exists. Its data lives in <see cref="Current"/>, so a test's fresh session starts clean.
/// </summary>
public static class AiSkillTable
{
    public static AiSkillTableData Current
    {
        get => GameSession.Current.Get<RunState>().Data;
        set => GameSession.Current.Get<RunState>().Data = value;
    }

    public static AiSkillProfile[] profiles => Current.profiles;

    public static void Build() => Current.Build();

    public static AiSkillProfile GetProfile(int level) => Current.GetProfile(level);

    /// <summary>Throttle of a cruise: 0.5 with an afterburner, else 0.7.</summary>
    public static double CruiseThrottle(AircraftDefinition d) => d.HasAfterburner ? 0.5 : 0.7;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal AiSkillTableData Data = new();
    }
}
