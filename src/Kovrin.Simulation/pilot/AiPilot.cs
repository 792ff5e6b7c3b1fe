using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The computer pilot of one aircraft: it writes the commands of the aircraft's control channels
/// each physics step. Made by the flight model for every aircraft that is not flown remotely, the
/// player's own included (it flies that one only on autopilot).
/// A small state machine picks what to do at a rate set by the skill level; each state is flown by
/// one <see cref="AiManeuver"/>; the too-low and too-slow recoveries override the plan every step.
/// Geometry: radians, headings from +y toward +x, distances compared squared.
/// </summary>
public partial class AiPilot
{
    /// <summary>Above this height (m) the pilot never counts as too low: 1666.7 in single precision, widened.</summary>
    public const double LowCheckHeight = (double)1666.7f;

    /// <summary>Time step of the current step, s.</summary>
    public double stepTime;

    public AircraftDefinition definition;
    public RigidBody body;
    public ControlInputs controls;
    public FlightState flightState;
    public VehicleSimState simState;

    /// <summary>0 (worst) to 4 (best): 4 for the player's aircraft, else the unit's skill.</summary>
    public byte skillLevel;

    /// <summary>The skill table's profile of <see cref="skillLevel"/>.</summary>
    public AiSkillProfile skill;

    /// <summary>The target's parts, or none; the body is the target's simulated one.</summary>
    public AircraftDefinition? targetDefinition;
    public RigidBody? targetBody;
    public FlightState? targetFlightState;
    public VehicleSimState? targetSimState;

    /// <summary>The definition's corner speed, m/s indicated.</summary>
    public double cornerSpeed;

    /// <summary>Slowest speed the pilot accepts, m/s indicated: the stall speed with a margin that shrinks with skill.</summary>
    public double minSpeed;

    /// <summary>Time since the last change of state, s.</summary>
    public double timeInState;

    public AiPilotState state;

    /// <summary>Set on entering an attack or closing state, cleared on a defensive choice: the pilot presses on.</summary>
    public bool committed;

    /// <summary>When the pilot thinks again; the period is the profile's re-plan interval.</summary>
    public CountdownTimer replanTimer;

    /// <summary>The manoeuvre flying the current state; replaced on every change of state.</summary>
    public AiManeuver? maneuver;

    /// <summary>Takes the aircraft's parts from the unit; the flight model has linked its records into the state.</summary>
    public AiPilot(MissionUnit unit)
    {
        definition = unit.aircraftDefinition
            ?? throw new ArgumentException("A computer pilot needs an aircraft unit.", nameof(unit));
        simState = unit.state;
        body = simState.Body;
        controls = simState.Controls
            ?? throw new ArgumentException("The unit's controls are not linked yet.", nameof(unit));
        flightState = simState.FlightState
            ?? throw new ArgumentException("The unit's flight state is not linked yet.", nameof(unit));
        // A skill above the table's last level flies as the best one rather than failing the aircraft.
        skillLevel = unit.IsPlayer() ? (byte)4 : System.Math.Min(unit.skill, (byte)4);
        // Building is idempotent, so an aircraft made outside a mission still finds its profile.
        AiSkillTable.Build();
        skill = AiSkillTable.GetProfile(skillLevel);
        state = AiPilotState.Idle;
        replanTimer = new CountdownTimer(skill.replanInterval);
    }

    /// <summary>Sets the speed limits from the definition; the mass (kg) is not used.</summary>
    public void RefreshLimits(double mass)
    {
        cornerSpeed = definition.CornerSpeed;
        minSpeed = definition.StallSpeed * (1.0 + 0.05 * (4 - skillLevel));
    }

    /// <summary>
    /// The unit to fight, or none. The same target again changes nothing; a new one either starts a
    /// cruise at once (<paramref name="defer"/>) or makes the next step re-plan.
    /// </summary>
    public void SetTarget(MissionUnit? target, bool defer)
    {
        VehicleSimState? previous = targetSimState;
        targetDefinition = target?.aircraftDefinition;
        targetSimState = target?.state;
        targetBody = target?.state.Body;
        targetFlightState = target?.state.FlightState;
        if (targetSimState == previous)
            return;
        if (defer)
            SetState(AiPilotState.Cruise);
        else
            state = AiPilotState.Idle;
    }

    /// <summary>
    /// Switches to a state with a new manoeuvre; false when already in it. A manoeuvre that cannot
    /// start, or a state without one, gives a cruise instead.
    /// </summary>
    public bool SetState(AiPilotState s)
    {
        if (s == state)
            return false;
        timeInState = 0.0;
        controls.GunTrigger = false;
        AiManeuver? m = CreateManeuver(s);
        if (m == null || !m.Attach(this))
        {
            m = new CruiseManeuver();
            m.Attach(this);
            s = AiPilotState.Cruise;
        }
        maneuver = m;
        state = s;
        return true;
    }

    private static AiManeuver? CreateManeuver(AiPilotState s) => s switch
    {
        AiPilotState.GunAttack => new GunAttackManeuver(),
        AiPilotState.RearMissileAttack => new RearMissileAttackManeuver(),
        AiPilotState.MissileAttack => new MissileAttackManeuver(),
        AiPilotState.RadarMissileAttack => new RadarMissileAttackManeuver(),
        AiPilotState.CloseIn => new CloseInManeuver(),
        AiPilotState.Pursue => new PursuitManeuver(),
        AiPilotState.BreakTurn => new BreakTurnManeuver(),
        AiPilotState.DefensiveTurn => new DefensiveTurnManeuver(),
        AiPilotState.SustainedTurn => new SustainedTurnManeuver(),
        AiPilotState.Extend => new ExtendManeuver(),
        AiPilotState.ExtendLow => new ExtendLowManeuver(),
        AiPilotState.ExtendHigh => new ExtendHighManeuver(),
        AiPilotState.RegainSpeed => new RegainSpeedManeuver(),
        AiPilotState.PullUp => new PullUpManeuver(),
        _ => null,
    };

    /// <summary>One physics step of the pilot (dt, s): re-plan when due, then the recoveries, then the manoeuvre.</summary>
    public void Step(double dt)
    {
        stepTime = dt;
        timeInState += dt;
        // The timer is asked last, so it is not advanced in a step that re-plans for another reason.
        if (state == AiPilotState.Idle || maneuver == null || replanTimer.Advance(dt))
            Replan();
        if (IsTooLow())
            SetState(AiPilotState.PullUp);
        else if (IsTooSlow())
            SetState(AiPilotState.RegainSpeed);
        if (maneuver != null && !maneuver.Update())
            SetState(AiPilotState.Cruise);
    }

    private void Replan()
    {
        // The player's aircraft on autopilot only cruises.
        if (controls.IsPlayer)
        {
            SetState(AiPilotState.Cruise);
            return;
        }
        bool hasTarget = targetBody != null;
        if (hasTarget)
            ChooseManeuver();
        if (!simState.RetargetRequest && state is AiPilotState.Idle or AiPilotState.Cruise)
        {
            // Without a mission, no losses count.
            int losses = FlightContext.Current.RecentEnemyLosses;
            RequestTarget(1.0, false, !simState.IsEnemySide || losses + 2 * skillLevel > 9);
        }
        if (!hasTarget)
            SetState(AiPilotState.Cruise);
    }

    /// <summary>Below the height floor, or sinking toward it within 6 s. Never above 1666.7 m.</summary>
    public bool IsTooLow()
    {
        double height = flightState.HeightAboveGround;
        if (height >= LowCheckHeight)
            return false;
        double floor = System.Math.Max(skill.minAltitude, definition.AiHeightFloor);
        // Inverted (up axis below the horizon): a pull-out needs twice the room.
        if (body.orientation.k.z < 0.0)
            floor *= 2.0;
        double climb = body.velocity.z;
        return height < floor || (climb < 0.0 && height + 6.0 * climb < floor);
    }

    public bool IsTooSlow() => flightState.IndicatedSpeed <= 1.05 * minSpeed;

    public bool HasRecoveredSpeed() => flightState.IndicatedSpeed > 1.1 * minSpeed;

    /// <summary>Asks the aircraft for a new target in its next step (range factor, prefer facing, ignore sensors).</summary>
    public void RequestTarget(double range, bool preferFacing, bool ignoreSensors)
    {
        simState.RetargetRequest = true;
        simState.RetargetRange = range;
        simState.RetargetFlagA = preferFacing;
        simState.RetargetFlagB = ignoreSensors;
    }

    /// <summary>Carries a gun, an infrared missile of either kind or a radar missile.</summary>
    public bool IsArmed() =>
        flightState.HasGun || flightState.HasRearAspectInfrared || flightState.HasAllAspectInfrared
        || flightState.HasRadarMissile;
}
