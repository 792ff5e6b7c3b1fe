using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// One way of flying a computer pilot's state, and the shared steering that turns a wished
/// heading, altitude and speed into the commands of the aircraft's pitch, roll, throttle and air
/// brake channels (the channels filter them afterwards). Signs: a negative pitch command raises the
/// nose; roll commands and angles are positive to the right; headings are atan2(dx, dy), from +y
/// toward +x. Speeds are indicated, m/s; heights and altitudes m; angles rad.
/// </summary>
public abstract partial class AiManeuver
{
    protected const double Deg = Angle.deg2Rad;

    /// <summary>Standard gravity used by the aim predictions, m/s².</summary>
    public const double GravityAccel = 9.80665;

    // Speed band above the minimum speed over which a turn's energy factor and bank open up, m/s (25 kn).
    private const double EnergyBand = 12.8611;

    // Speed error inside which the throttle holds its base setting, m/s (2.5 kn).
    private const double SpeedDeadBand = 1.28611;

    /// <summary>The pilot, set by <see cref="Attach"/>.</summary>
    public AiPilot pilot = null!;

    /// <summary>Set by the set-up routines; nothing reads them.</summary>
    public bool combatSetup, active;

    public double maxClimbAngle;
    public double maxBank;
    /// <summary>Wanted altitude above sea level, m.</summary>
    public double targetAltitude;
    /// <summary>Wanted indicated speed, m/s.</summary>
    public double desiredSpeed;
    /// <summary>Signed bank of the turning manoeuvres, rad.</summary>
    public double turnBank;
    /// <summary>Nose-up pull gathered during a step; applied and cleared by <see cref="ApplyPull"/>.</summary>
    public double pull;
    public bool afterburnerAllowed;
    /// <summary>Hold time after the throttle crossed the afterburner threshold, s.</summary>
    public double afterburnerTimer;
    /// <summary>Heading error of the previous step, rad, for the rate terms.</summary>
    public double lastHeadingError;

    /// <summary>The start test and set-up; false when the manoeuvre cannot fly now.</summary>
    public abstract bool Begin();

    /// <summary>One step; false when the manoeuvre has ended.</summary>
    public abstract bool Update();

    public bool Attach(AiPilot p)
    {
        pilot = p;
        return Begin();
    }

    protected RigidBody Body => pilot.body;
    protected ControlInputs Controls => pilot.controls;
    protected FlightState State => pilot.flightState;
    protected AircraftDefinition Definition => pilot.definition;
    protected AiSkillProfile Skill => pilot.skill;
    protected double StepTime => pilot.stepTime;
    protected double Speed => pilot.flightState.IndicatedSpeed;
    protected double Height => pilot.flightState.HeightAboveGround;
    protected double Altitude => pilot.flightState.Altitude;
    protected double GroundElevation => Altitude - Height;
    protected double MinAltitude => pilot.skill.minAltitude;
    protected double Heading => pilot.body.GetYawAngle();
    protected double Pitch => pilot.body.GetPitchAngle();
    protected double Roll => pilot.body.GetRollAngle();
    protected double ClimbRate => pilot.body.velocity.z;

    public bool HasTarget() => pilot.targetBody != null;

    /// <summary>The target exists and is live and on the other side.</summary>
    public bool TargetIsHostile() =>
        pilot.targetBody != null && pilot.targetSimState != null && pilot.targetSimState.IsHostileTo(pilot.simState);

    /// <summary>The start of a manoeuvre against a hostile target: false without one, else the combat set-up.</summary>
    protected bool BeginCombat()
    {
        if (!TargetIsHostile())
            return false;
        SetupCombat();
        return true;
    }

    public void SetupCruise()
    {
        combatSetup = false;
        active = true;
        afterburnerAllowed = false;
        desiredSpeed = Definition.ApproachSpeed;
        maxClimbAngle = 15.0 * Deg;
        maxBank = 60.0 * Deg;
        ResetSteering();
    }

    public void SetupCombat()
    {
        combatSetup = true;
        active = true;
        afterburnerAllowed = true;
        desiredSpeed = Definition.StartsFast
            ? System.Math.Max(Definition.ApproachSpeed, pilot.cornerSpeed)
            : pilot.cornerSpeed;
        maxClimbAngle = 45.0 * Deg;
        maxBank = 60.0 * Deg;
        ResetSteering();
    }

    public void ResetSteering()
    {
        HoldAltitude();
        afterburnerTimer = 0.0;
        turnBank = 0.0;
        pull = 0.0;
        // The heading itself, not an error: the first rate term after a reset is a kick, as flown.
        lastHeadingError = Heading;
    }

    public void HoldAltitude() =>
        targetAltitude = Misc.Clamp(GroundElevation + MinAltitude, Definition.ServiceCeiling, Altitude);

    public void DescendToFloor() => targetAltitude = GroundElevation + MinAltitude;

    /// <summary>The altitude, raised to the floor above the ground plus 6 s of the present sink.</summary>
    public double SafeAltitude(double a)
    {
        double floor = GroundElevation + MinAltitude;
        if (ClimbRate < 0.0)
            floor -= 6.0 * ClimbRate;
        return System.Math.Max(a, floor);
    }

    /// <summary>Asks for a pitch change d (rad, positive nose up), damped by the pitch rate.</summary>
    public void CommandPitch(double d) => Controls.Pitch.Command = 0.1 * Body.GetAngularVelocityX() - d;

    /// <summary>Asks for a load factor f (g).</summary>
    public void CommandPull(double f) => Controls.Pitch.Command = (f - 1.0) * -0.2;

    /// <summary>Asks for a roll change e (rad, positive right), damped by the roll rate.</summary>
    public void CommandRoll(double e) => Controls.Roll.Command = 1.2 * e - 1.5 * Body.GetAngularVelocityY();

    public void ApplyPull()
    {
        double p = pull;
        // A push near the ground fades out toward it.
        if (p < 0.0 && Height < 500.0)
            p *= Height * 0.002;
        Controls.Pitch.Command -= p;
        pull = 0.0;
    }

    /// <summary>Below corner speed the pull is limited: −0.1 at the minimum speed, −1 at corner speed.</summary>
    public void LimitPullBySpeed()
    {
        double v = Speed;
        double corner = pilot.cornerSpeed, min = pilot.minSpeed;
        if (v >= corner || !(corner > min))
            return;
        double limit = (v - min) * -0.9 / (corner - min) - 0.1;
        if (Controls.Pitch.Command < limit)
            Controls.Pitch.Command = limit;
    }

    public double LimitRoll(double r)
    {
        double limit = Height < 2.0 * MinAltitude ? 63.0 * Deg : System.Math.PI;
        return Misc.Clamp(-limit, limit, r);
    }

    public double LimitPitch(double p) =>
        Misc.Clamp(Height < 2.0 * MinAltitude ? -5.0 * Deg : -90.0 * Deg, 90.0 * Deg, p);

    public double BearingToPoint(Vector3D p) => System.Math.Atan2(p.x - Body.position.x, p.y - Body.position.y);

    public double BearingToBody(RigidBody b) => BearingToPoint(b.position);

    /// <summary>
    /// The aim vector from the own position to where b will be after distance × f seconds (f is the
    /// inverse projectile speed, s/m), raised by the drop of a round over that time.
    /// </summary>
    public Vector3D PredictPosition(RigidBody b, double f) => PredictPositionAccel(b, f, Vector3D.ZeroVector());

    /// <summary><see cref="PredictPosition"/> plus half the given acceleration (m/s², world) over the time squared.</summary>
    public Vector3D PredictPositionAccel(RigidBody b, double f, Vector3D acc)
    {
        Vector3D rel = b.position - Body.position;
        double t = rel.GetMagnitude() * f;
        Vector3D aim = rel + b.velocity * t + acc * (0.5 * t * t);
        aim.z += 0.5 * GravityAccel * t * t;
        return aim;
    }

    /// <summary>The unit vector of v, or zero for a zero vector.</summary>
    protected static Vector3D UnitOrZero(Vector3D v)
    {
        double m = v.GetMagnitude();
        return m > 0.0 ? v / m : Vector3D.ZeroVector();
    }

    /// <summary>A world vector's unit direction in body axes (x right, y forward, z up).</summary>
    protected Vector3D BodyDirection(Vector3D world) => UnitOrZero(Body.ConvertToBodyVector(world));

    // Rate of a heading error per second; zero before the first step has set the time step.
    private double ErrorRate(double e) => StepTime > 0.0 ? (e - lastHeadingError) / StepTime : 0.0;

    // Below 250 m the bank limit shrinks with the height: 36° at 100 m, none at the ground.
    private double LowBankLimit(double limit)
    {
        if (Height < 250.0)
            limit = System.Math.Min(limit, 90.0 * Deg) * System.Math.Max(0.0, Height) * 0.004;
        return limit;
    }

    /// <summary>
    /// The signed bank of a turn: toward the target's side when the skill's turn-toward chance
    /// holds or the target is beyond 1000 m, else (and without a target) left or right 50/50.
    /// </summary>
    protected double TurnSide(double bank)
    {
        if (HasTarget())
        {
            Vector3D off = Body.GetBodyOffset(pilot.targetBody!.position);
            if (Math.Random.CheckChance(Skill.turnTowardChance) || off.GetSquare() > 1000.0 * 1000.0)
                return off.x < 0.0 ? -bank : bank;
        }
        return Math.Random.CheckChance(50) ? -bank : bank;
    }

    /// <summary>
    /// The roll error (rad) that brings an aim direction u (unit, body axes) over the canopy,
    /// mirrored when the aim is just below the nose (inside aimCos), blended with matching the
    /// target's bank while its heading is within 90° of the own.
    /// </summary>
    protected double AimRollError(Vector3D u, double aimCos)
    {
        double roll = Roll;
        double e = System.Math.Atan2(u.x, u.z);
        if (System.Math.Abs(e) > 90.0 * Deg && u.y > aimCos)
            e = (e > 0.0 ? System.Math.PI : -System.Math.PI) - e;
        RigidBody target = pilot.targetBody!;
        double hd = Angle.Normalize(target.GetYawAngle() - Heading);
        double m = System.Math.Abs(hd) > 90.0 * Deg ? 0.0 : Angle.Normalize(target.GetRollAngle() - roll);
        double b = Misc.Clamp(-60.0 * Deg, 60.0 * Deg, 15.0 * hd);
        if (e * (b - roll) > 0.0)
            m += 0.5 * (b - roll);
        if (u.y > aimCos)
        {
            double w = Misc.Clamp(0.1, 1.0, 2.0 * (u.x * u.x + u.z * u.z));
            return LimitRoll(e * w + m * (1.0 - w));
        }
        double side = System.Math.Abs(u.x);
        if (side <= 0.5)
            return 2.0 * side * e + (1.0 - 2.0 * side) * m;
        return e;
    }

    /// <summary>The target's velocity (m/s, world), shrunk by (1 + D) when the two noses point toward each other (D &lt; 0).</summary>
    protected Vector3D ClosingVelocity()
    {
        RigidBody target = pilot.targetBody!;
        double d = Body.orientation.j * target.orientation.j;
        return d < 0.0 ? target.velocity * (1.0 + d) : target.velocity;
    }

    /// <summary>Whether a world point lies ahead of the own nose in the horizontal plane.</summary>
    protected bool IsAheadHorizontally(Vector3D point)
    {
        Vector3D rel = point - Body.position;
        return rel.x * Body.orientation.j.x + rel.y * Body.orientation.j.y > 0.0;
    }

    /// <summary>
    /// The closing rule: with the aim point ahead, climb toward the target's altitude (raised by 10 m
    /// per level above 1, never below the safe floor) over the horizontal distance to the target,
    /// within −45° to +15°; then a hard turn onto the aim point's bearing with that climb as its
    /// bias, the pull, and the pull limit of low speed.
    /// </summary>
    protected void ClimbAndTurnToward(Vector3D aim, bool ahead)
    {
        double d = 0.0;
        if (ahead)
        {
            int level = pilot.skillLevel;
            double aimAltitude = pilot.targetBody!.position.z + (level >= 2 ? (level - 1) * 10.0 : 0.0);
            aimAltitude = SafeAltitude(aimAltitude);
            Vector3D rel = pilot.targetBody.position - Body.position;
            double horizontal = System.Math.Sqrt(rel.x * rel.x + rel.y * rel.y);
            double climb = Misc.Clamp(-45.0 * Deg, 15.0 * Deg, System.Math.Atan2(aimAltitude - Altitude, horizontal));
            d = PitchDemand(climb - Pitch);
        }
        CommandPitch(d);
        HardTurnToHeading(BearingToPoint(aim) - Heading, d);
        ApplyPull();
        LimitPullBySpeed();
    }
}
