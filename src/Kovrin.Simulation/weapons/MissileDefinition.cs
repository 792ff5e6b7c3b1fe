namespace Kovrin;

// Inside the namespace, so that Random is the game's source rather than System.Random.
using Kovrin.Math;

/// <summary>
/// A missile, rocket, bomb or other store that hangs on a station. A catalogue entry runs the
/// protected constructor (which stores the defaults below), sets its own data in field order and
/// ends with <see cref="Finalize"/>, which derives the values marked "derived". Units are SI except
/// where a member says otherwise.
/// </summary>
public partial class MissileDefinition : WeaponDefinition
{
    /// <summary>Altitude at which the flight-time solver flies the missile, m.</summary>
    public const double SolverAltitude = 10000.0;

    /// <summary>Largest boost acceleration the solver will raise a motor to, m/s² (32 g).</summary>
    public const double SolverAccelerationCap = 313.8128;

    protected MissileDefinition()
        : base(isStore: true)
    {
    }

    /// <summary>
    /// 3D model: the object template is loaded under <see cref="WeaponDefinition.Key"/>, and under
    /// this name when none exists; the release animation is this name (or the key when empty)
    /// followed by "_Release".
    /// </summary>
    public string? ModelName { get; protected set; }

    /// <summary><see cref="HudWeaponClass"/>; derived from the guidance when an entry leaves it 0.</summary>
    public int HudClass { get; protected set; } = HudWeaponClass.NotSet;

    /// <summary>Launch mass, kg.</summary>
    public double Mass { get; protected set; } = 71.22;

    /// <summary>Body diameter, m.</summary>
    public double Diameter { get; protected set; } = 0.127;

    /// <summary>Body length, m.</summary>
    public double Length { get; protected set; } = 2.83;

    /// <summary>Drag coefficient up to Mach 0.8.</summary>
    public double SubsonicDrag { get; protected set; } = 0.677;

    /// <summary>Drag coefficient of the transonic peak, used above Mach 0.8.</summary>
    public double SupersonicDrag { get; protected set; } = 2.31;

    /// <summary>Explosive mass of the warhead, kg.</summary>
    public double WarheadMass { get; protected set; } = 4.5;

    /// <summary>Proximity-fuse distance added to <see cref="BlastRadius"/>, m.</summary>
    public double FuseRadius { get; protected set; } = 0.25;

    public GuidanceType Guidance { get; protected set; } = GuidanceType.InfraredRearEarly;

    /// <summary>Starting value of the hit roll, percent; may exceed 100.</summary>
    public int BaseHitChance { get; protected set; } = 65;

    /// <summary>Largest lateral acceleration, g.</summary>
    public double MaxG { get; protected set; } = 14.0;

    /// <summary>Largest load factor of the launching aircraft for a good launch, g.</summary>
    public double MaxLaunchG { get; protected set; } = 2.0;

    /// <summary>Seeker lock-on time, s: guidance starts this long after launch.</summary>
    public double LockTime { get; protected set; } = 0.5;

    /// <summary>Chance that a computer pilot's launch is a good shot, percent.</summary>
    public int Reliability { get; protected set; } = 70;

    /// <summary>Least time between two launches of this type by a computer pilot, s; no entry sets one.</summary>
    public double LaunchInterval { get; protected set; }

    /// <summary>Largest look angle of the seeker, degrees.</summary>
    public double GimbalLimit { get; protected set; } = 25.0;

    /// <summary>Speed of the HUD seeker circle, in units of 160 virtual pixels per second.</summary>
    public double SeekerSlewRate { get; protected set; } = 0.5;

    /// <summary>m.</summary>
    public double MinRange { get; protected set; } = 400.0;

    /// <summary>The seeker loses the target beyond it, m.</summary>
    public double MaxRange { get; protected set; } = 4800.0;

    /// <summary>Time after launch after which the missile is lost, s; may be infinite.</summary>
    public double MaxFlightTime { get; protected set; } = 60.0;

    /// <summary>Counter-countermeasure rating, percent.</summary>
    public int Eccm { get; protected set; } = 10;

    /// <summary>Release to motor ignition of an ejected launch, s; 0 for rail launches.</summary>
    public double IgnitionDelay { get; protected set; }

    /// <summary>Burn time of the boost motor, s.</summary>
    public double BurnTime { get; protected set; } = 2.2;

    /// <summary>
    /// Boost acceleration: entries give it in g, <see cref="Finalize"/> turns it into m/s².
    /// Thrust = MotorAccel × Mass; 0 for a store without a motor.
    /// </summary>
    public double MotorAccel { get; protected set; } = 25.5;

    /// <summary>Motor exhaust point, body axes (y along the nose), m.</summary>
    public Vector3D ExhaustOffset { get; protected set; }

    /// <summary>Sustainer burn time after the boost, s (0: none); it gives a tenth of the boost thrust.</summary>
    public double SustainTime { get; protected set; }

    /// <summary>Leaves along a rail with the motor lit at once; otherwise ejected downward.</summary>
    public bool RailLaunched { get; protected set; }

    /// <summary>The motor leaves no smoke trail.</summary>
    public bool Smokeless { get; protected set; }

    /// <summary>The sustainer thrusts only below this Mach number; top speed of the flight-time solver.</summary>
    public double MaxMach { get; protected set; } = 4.0;

    /// <summary>Flies a mid-course phase toward the target before its own seeker locks.</summary>
    public bool MidcourseGuidance { get; protected set; }

    /// <summary>Frontal area, m² (derived).</summary>
    public double ReferenceArea { get; private set; }

    /// <summary>Cosine of <see cref="GimbalLimit"/> (derived).</summary>
    public double CosGimbalLimit { get; private set; }

    /// <summary>m (derived).</summary>
    public double BlastRadius { get; private set; }

    /// <summary>Time to slide off a launch rail of the missile's length, s (derived).</summary>
    public double RailClearTime { get; private set; }

    /// <summary>Rating of the missile, 0 to 187/30 (derived).</summary>
    public double Quality { get; private set; }

    /// <summary>Damage of a hit, J, from the warhead alone; the velocity is not used.</summary>
    public override double ImpactDamage(Vector3D relativeVelocity) =>
        (Random.GetRandom(0.6) + 0.4) * WarheadMass * 4.6e6 * 0.02;

    public override double MaxImpactDamage(double closingSpeed) => WarheadMass * 4.6e6 * 0.02;
}
