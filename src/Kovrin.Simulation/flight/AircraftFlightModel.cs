using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Flies one aircraft of a mission: each physics step it turns the definition, the control
/// channels and the air at the body's altitude into body-axis forces and moments, integrates the
/// rigid body and publishes the <see cref="FlightState"/>. Body axes: x right, y along the nose,
/// z up; angular velocity x is the pitch rate, y the roll rate, z the rate about the up axis.
/// </summary>
public partial class AircraftFlightModel
{
    /// <summary>Highest altitude an aircraft may reach, m (80 000 ft).</summary>
    public const double AltitudeCeiling = 24384.0;

    /// <summary>Slowest forward speed a hover type is held to, m/s (0.6 kn).</summary>
    public const double HoverMinimumSpeed = 0.3086664;

    /// <summary>Height below which a hovering aircraft gets extra lift, m (250 ft).</summary>
    public const double LowHeightBand = 76.2;

    public FlightState State;
    public AircraftDefinition Definition;
    /// <summary>The aircraft's rigid body, shared with <see cref="SimState"/>.</summary>
    public RigidBody Body;
    public ControlInputs Controls;
    /// <summary>The computer pilot; absent for a remotely flown aircraft.</summary>
    public AiPilot? Pilot;
    public VehicleSimState SimState;
    /// <summary>Angle of attack of the previous step, rad.</summary>
    public double LastAngleOfAttack;
    /// <summary>Player's piloting skill on the load and angle-of-attack limits.</summary>
    public double LoadLimitScale = 1.0;
    /// <summary>Player's engineering skill on the thrust.</summary>
    public double ThrustScale = 1.0;
    /// <summary>Square root of <see cref="ThrustScale"/>, on the speed and Mach limits of the thrust.</summary>
    public double SpeedLimitScale = 1.0;

    // Per thread, like the atmosphere's current altitude, so simulations on several threads (tests)
    // do not see each other's step.
    /// <summary>dt of the last step, s.</summary>
    [ThreadStatic] public static double StepTime;
    /// <summary>1 / <see cref="StepTime"/>, 1/s.</summary>
    [ThreadStatic] public static double InvStepTime;

    // Engine and elevator damage factor of the current step (1 undamaged, 0.6 at no integrity left).
    private double damageFactor = 1.0;
    // Forward body speed at the start of the current step, m/s; the propeller thrust reads it.
    private double forwardSpeed;

    // The last angle of attack worked out (rad) and the bits of the velocity components it came from.
    private bool angleOfAttackKnown;
    private long angleOfAttackDown, angleOfAttackForward;
    private double angleOfAttack;

    /// <summary>
    /// The flight model of a unit's aircraft: links new flight-state and control records into the
    /// unit's state, gives a locally flown aircraft its computer pilot, and starts the body at the
    /// unit's placement with its mass, inertia and a starting speed along the nose.
    /// </summary>
    public AircraftFlightModel(MissionUnit unit)
    {
        Definition = unit.aircraftDefinition
            ?? throw new ArgumentException("The flight model needs an aircraft unit.", nameof(unit));
        SimState = unit.state;
        Body = SimState.Body;
        State = new FlightState();
        Controls = new ControlInputs();
        SimState.FlightState = State;
        SimState.Controls = Controls;
        Controls.IsPlayer = unit.IsPlayer();
        if (!SimState.IsRemote)
            Pilot = new AiPilot(unit);

        AircraftDefinition d = Definition;
        Body.position = unit.placement.position;
        Body.SetOrientation(unit.placement.GetOrientation());

        double mass = StartMass(d, unit.fuelFraction);
        Body.SetMass(mass);
        double inertiaScale = mass / d.EmptyMass;
        Body.SetInertia(inertiaScale * d.InertiaPitch, inertiaScale * d.InertiaRoll, inertiaScale * d.InertiaYaw);
        Pilot?.RefreshLimits(mass);

        SetChannelRates();

        double start = StartSpeed(d, Controls.IsPlayer);
        double altitude = Body.position.z;
        double trueStart = start / Atmosphere.GetSqrtDensityRatio(altitude);
        Body.SetVelocity(Body.orientation.j * trueStart);
        State.Mach = 0.8;
        State.IndicatedSpeed = start;
        State.TrueSpeed = trueStart;
        State.Altitude = altitude;
        State.HeightAboveGround = altitude;
        State.GLimit = d.MaxLoadFactor;
        State.CornerSpeed = d.CornerSpeed;
    }

    /// <summary>Mass at a fuel fraction, kg: full at 1 or more, never below a quarter of the internal fuel.</summary>
    public static double StartMass(AircraftDefinition d, double fuelFraction)
    {
        if (fuelFraction >= 1.0)
            return d.GrossMass;
        if (fuelFraction > 0.25)
            return d.GrossMass - d.InternalFuelMass + fuelFraction * d.InternalFuelMass;
        return d.EmptyMass + 0.25 * d.InternalFuelMass;
    }

    /// <summary>Starting indicated speed, m/s: near the approach speed, or fast for types that start fast.</summary>
    public static double StartSpeed(AircraftDefinition d, bool isPlayer)
    {
        double s = System.Math.Min(d.ApproachSpeed, 0.7 * d.MaxIndicatedSpeed);
        if (d.StartsFast)
            s = System.Math.Max(0.6 * d.MaxIndicatedSpeed, System.Math.Max(d.CornerSpeed, d.ApproachSpeed));
        if (isPlayer && d.Propeller != null)
            s = System.Math.Max(1.25 * d.CornerSpeed, s);
        return System.Math.Min(s, 0.9 * d.MaxIndicatedSpeed);
    }

    private void SetChannelRates()
    {
        AircraftDefinition d = Definition;
        if (Controls.IsPlayer)
        {
            Controls.Pitch.Rate = 10.0;
            Controls.Roll.Rate = 10.0;
            LoadLimitScale = FlightContext.Current.PlayerLoadLimitScale;
            ThrustScale = FlightContext.Current.PlayerThrustScale;
            SpeedLimitScale = System.Math.Sqrt(ThrustScale);
        }
        else
        {
            Controls.Pitch.Rate = d.AiPitchRate;
            Controls.Roll.Rate = d.AiRollRate;
        }
        Controls.Yaw.Rate = 2.0;
        Controls.Throttle.Rate = d.ThrottleRate;
        Controls.SpeedBrake.Rate = 1.5;
        Controls.LiftJetShare.Rate = 0.2;
    }

    /// <summary>
    /// The load-factor limit (lower when supersonic, and held below the limit speed for the speed of
    /// sound a, m/s, and the density-ratio root), the capped corner speed and the flap fraction.
    /// </summary>
    public void UpdateLimits(double a, double sqrtSigma)
    {
        AircraftDefinition d = Definition;
        double mach = State.Mach;
        double g = d.MaxLoadFactor;
        if (d.SupersonicLoadFactor < g)
        {
            double m0 = System.Math.Min(d.SupersonicMach, 1.0);
            if (mach > m0)
            {
                g = mach - m0 > 0.1
                    ? d.SupersonicLoadFactor
                    : d.SupersonicLoadFactor + (1.0 - 10.0 * (mach - m0)) * (g - d.SupersonicLoadFactor);
            }
        }

        double e = (d.MaxMach < 1.0 ? 0.3 * d.MaxMach + 0.6 : 0.9) * a * sqrtSigma;
        double corner = d.CornerSpeed;
        double limit = corner > e ? g * e * e / (corner * corner) : g;
        State.GLimit = System.Math.Max(2.5, limit * LoadLimitScale);
        State.CornerSpeed = System.Math.Min(corner, e);

        if (d.FlapAngleShift > 0.0)
        {
            double gap = d.FlapMachLimit - mach;
            State.FlapFraction = gap <= 0.0 ? 0.0 : gap >= 0.1 ? 1.0 : 10.0 * gap;
        }
    }

    /// <summary>
    /// Jet thrust along the nose, N: the afterburner or dry curve by Mach at the throttle, times the
    /// altitude lapse, fading out over the last 2 % before the speed, Mach and ceiling limits.
    /// </summary>
    public double JetThrust()
    {
        AircraftDefinition d = Definition;
        double mach = State.Mach;
        double altitude = State.Altitude;
        double t = Controls.Throttle.Value * damageFactor;

        double thrust, machLimit, ceiling;
        Table1D? altitudeTable;
        if (d.AfterburnerThrustTable != null && t > d.AfterburnerThreshold)
        {
            thrust = t * d.AfterburnerThrustTable.Interpolate(mach);
            machLimit = d.MaxMach;
            ceiling = d.ServiceCeiling;
            altitudeTable = d.MaxMachByAltitude;
        }
        else
        {
            double dry = d.DryThrustTable?.Interpolate(mach) ?? d.MaxDryThrust;
            if (d.AfterburnerThrustTable != null)
            {
                thrust = t / d.AfterburnerThreshold * dry;
                altitudeTable = d.MaxMachDryByAltitude;
            }
            else
            {
                thrust = t * dry * (1.0 - Misc.RampStep(0.98 * d.MaxMachDry, d.MaxMachDry, mach));
                altitudeTable = null;
            }
            machLimit = d.MaxMachDry;
            ceiling = d.DryCeiling;
        }
        if (altitudeTable != null)
            machLimit = altitudeTable.Interpolate(altitude);

        double speedLimit = (d.MaxIndicatedSpeed + d.IasGainPerMetre * altitude) * SpeedLimitScale;
        double scaledMachLimit = machLimit * SpeedLimitScale;
        return thrust * Lapse(altitude)
            * Fade(speedLimit, State.IndicatedSpeed)
            * Fade(scaledMachLimit, mach)
            * Fade(ceiling, altitude);
    }

    /// <summary>
    /// Propeller thrust along the nose, N: the power over the forward speed at the throttle, times
    /// the lapse, capped at the static thrust, fading out before the Mach, speed and ceiling limits.
    /// </summary>
    public double PropellerThrust()
    {
        AircraftDefinition d = Definition;
        PropellerData propeller = d.Propeller
            ?? throw new InvalidOperationException("The definition has no propeller data.");
        double altitude = State.Altitude;
        double efficiency = forwardSpeed > 1.0 ? 0.87 / forwardSpeed : 0.87;
        double thrust = System.Math.Min(
            Controls.Throttle.Value * damageFactor * efficiency * propeller.PropellerPower * Lapse(altitude),
            propeller.PropellerMaxThrust);
        return thrust
            * Fade(d.MaxMachDry * SpeedLimitScale, State.Mach)
            * Fade(d.MaxIndicatedSpeed * SpeedLimitScale, State.IndicatedSpeed)
            * Fade(d.ServiceCeiling, altitude);
    }

    /// <summary>
    /// Fly-by-wire rate limiter: eases the roll and pitch rates toward what the stick terms of this
    /// step ask for once they exceed it. Uses <see cref="StepTime"/>.
    /// </summary>
    public void LimitRates(double pitchTerm, double rollTerm)
    {
        AircraftDefinition d = Definition;
        double dt = StepTime;
        Vector3D w = Body.GetAngularVelocity();
        bool changed = false;

        double maxRoll = d.MaxRollRate * AircraftDefinition.DegreesToRadians;
        double r = (d.RollFullSpeed > State.IndicatedSpeed ? maxRoll * State.IndicatedSpeed / d.RollFullSpeed : maxRoll)
            * 1.2 * rollTerm;
        if (System.Math.Abs(w.y) > System.Math.Abs(r))
        {
            double e = 2.0 * dt;
            w.y = r * e + w.y * (1.0 - e);
            changed = true;
        }

        // The stick term is negative for a pull, which raises the nose (positive rate): the wanted
        // rate carries the opposite sign of PitchRateFactor × term.
        double p = -d.PitchRateFactor * pitchTerm;
        if (System.Math.Abs(w.x) > System.Math.Abs(p))
        {
            double e = 4.0 * dt;
            w.x = p * e + w.x * (1.0 - e);
            changed = true;
        }

        if (changed)
            Body.SetAngularVelocity(w);
    }

    /// <summary>A replicated aircraft's pitch, roll, yaw, throttle and brake commands into the channels.</summary>
    public void CopyRemoteControls()
    {
        if (SimState.NetworkSlot == -1)
            return;
        Vector3D c = SimState.RemoteCommands;
        Controls.Pitch.Command = c.x;
        Controls.Roll.Command = c.y;
        Controls.Yaw.Command = c.z;
        Controls.Throttle.Command = SimState.RemoteThrottle;
        Controls.SpeedBrake.Command = SimState.RemoteSpeedBrake ? 1.0 : 0.0;
    }

    /// <summary>The channels' commands into the state, for replication.</summary>
    public void PublishControls()
    {
        if (SimState.NetworkSlot == -1)
            return;
        SimState.RemoteCommands = new Vector3D(Controls.Pitch.Command, Controls.Roll.Command, Controls.Yaw.Command);
        SimState.RemoteThrottle = (float)Controls.Throttle.Command;
        SimState.RemoteSpeedBrake = Controls.SpeedBrake.Command >= 0.5;
    }

    private double Lapse(double altitude) => Definition.ThrustLapseTable?.Interpolate(altitude) ?? 1.0;

    // 1 up to 98 % of the limit, falling linearly to 0 at it.
    private static double Fade(double limit, double x) => 1.0 - Misc.RampStep(0.98 * limit, limit, x);
}
