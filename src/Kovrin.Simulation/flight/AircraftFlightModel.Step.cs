using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin;

public partial class AircraftFlightModel
{
    /// <summary>
    /// Advances the aircraft by dt seconds: air data, limits, controls, aerodynamic coefficients,
    /// control surfaces, dimensional forces and moments with their limits, stall and hover, weight
    /// and thrust, speed floors, integration, rate limiting and the published flight state. Does
    /// nothing while the mission is paused, for a dt that is not positive, or while frozen.
    /// </summary>
    public void Step(double dt)
    {
        if (FlightContext.Current.Paused || !(dt > 0.0) || State.Frozen)
            return;
        // The step length is published per thread for the rate limiter and the pilots; this step reads its
        // own copy, a thread-static read being dearer than a local one.
        double invDt = 1.0 / dt;
        StepTime = dt;
        InvStepTime = invDt;

        AircraftDefinition d = Definition;
        ControlInputs c = Controls;

        // Air at the body's altitude.
        double altitude = Body.position.z;
        var air = Atmosphere.SampleAt(altitude);
        double a = air.SpeedOfSound;
        double invA = air.InvSpeedOfSound;
        double sqrtSigma = air.SqrtDensityRatio;
        double rho = air.Density;

        UpdateLimits(a, sqrtSigma);

        Vector3D v = Body.GetBodyVelocity();
        Vector3D w = Body.GetAngularVelocity();
        double speed = v.GetMagnitude();
        double mass = Body.GetMass();
        forwardSpeed = v.y;

        if (SimState.IsRemote)
            CopyRemoteControls();
        else if (!c.IsPlayer || c.Autopilot)
            Pilot?.Step(dt);
        c.Step(dt);

        // Flow angles. Rates are divided by the forward speed (l) to make the damping terms dimensionless.
        double l = v.y > 1.0 ? 1.0 / v.y : 1.0;
        double alpha = AngleOfAttack(-v.z, v.y);
        double beta = SafeTrig.Asin(v.x / System.Math.Max(0.001, System.Math.Sqrt(v.x * v.x + v.y * v.y)));
        double alphaRate = Misc.Clamp(-0.1, 0.1, l * (alpha - LastAngleOfAttack) * invDt);
        LastAngleOfAttack = alpha;

        double alphaMax = d.MaxAngleOfAttack * LoadLimitScale;
        double alphaNeg = alphaMax;
        if (d.FlapAngleShift > 0.0)
            alphaNeg -= d.FlapAngleShift * State.FlapFraction;
        double alphaC = Misc.Clamp(-alphaNeg, alphaMax, alpha);

        double mach = speed * invA;
        double liftFactor = d.LiftMachTable?.Interpolate(mach) ?? 1.0;
        double dragRise = d.DragRiseTable?.Interpolate(mach) ?? 1.0;

        // Coefficients per unit dynamic pressure (already multiplied by the reference areas).
        double cd = DragArea(System.Math.Min(alphaNeg, alphaC), mach, liftFactor, c.Yaw.Value) + dragRise * d.ZeroLiftDrag;
        double cl = d.ZeroAlphaLift + alphaC * d.LiftSlope;
        double sinA = System.Math.Sin(alpha), cosA = System.Math.Cos(alpha);
        Vector3D f = new(beta * d.SideForce, cl * sinA - cd * cosA, cl * cosA + cd * sinA);

        double liftMoment = d.LiftMomentArm * (d.ZeroAlphaLift + alpha * d.LiftSlope);
        Vector3D m = new(
            liftMoment + w.x * l * d.PitchDamping + alphaRate * d.AlphaRateDamping,
            w.y * l * d.RollDamping - d.RollYawCoupling * w.z * l,
            -(beta * d.DirectionalStability - d.YawDamping * w.z * l));

        bool hover = d.IsVtol && c.IsPlayer && !c.Autopilot;

        // Elevator.
        damageFactor = SimState.Integrity < 1.0 ? 0.6 + 0.4 * SimState.Integrity : 1.0;
        double equivalentSpeed = sqrtSigma * speed;
        double elevatorAuthority = d.ElevatorFullSpeed < equivalentSpeed
            ? Square(d.ElevatorFullSpeed / equivalentSpeed)
            : 1.0;
        double pitchTerm = damageFactor * liftFactor * elevatorAuthority * c.Pitch.Value;
        if (pitchTerm < 0.0)
        {
            if (State.CornerSpeed > equivalentSpeed)
                pitchTerm *= equivalentSpeed / State.CornerSpeed * 0.2 + 0.8;
            if (alpha - alphaMax > 0.0 && !hover)
                pitchTerm += (alpha - alphaMax) * 0.5;
        }
        else
        {
            pitchTerm *= 0.67;
        }
        m.x += pitchTerm * d.PitchControlPower;

        // Ailerons.
        double aileron = (equivalentSpeed > d.RollFullSpeed ? Square(d.RollFullSpeed / equivalentSpeed) : 1.0)
            * (d.RollMachTable?.Interpolate(mach) ?? 1.0);
        if (d.RollSpeedTable != null)
            aileron = System.Math.Min(aileron, d.RollSpeedTable.Interpolate(equivalentSpeed));
        double rollTerm = damageFactor * aileron * c.Roll.Value;
        m.y += rollTerm * d.RollControlPower;

        if (mach < 1.0)
            ApplyRudder(ref f, ref m, mach, equivalentSpeed, w);

        // Dimensional forces and moments, N and N·m.
        double q = 0.5 * rho * speed * speed;
        Vector3D force = q * f;
        Vector3D moment = q * m;

        double weight = mass * Gravity.g;
        double loadLimit = weight * State.GLimit;
        if (force.z > loadLimit)
            force.z = loadLimit;
        else if (force.z < -0.6667 * loadLimit)
            force.z = -0.6667 * loadLimit;

        // Below 1.2 × stall speed the nose-up trim fades (s) and a hover type hovers.
        double stallMargin = 1.2 * d.StallSpeed;
        double forwardEquivalent = sqrtSigma * v.y;
        double stall = 1.0, thrustShare = 1.0;
        if (stallMargin > forwardEquivalent)
        {
            stall = forwardEquivalent * forwardEquivalent / (stallMargin * stallMargin);
            if (hover)
                thrustShare = Hover(ref force, ref moment, q * liftMoment, forwardEquivalent, weight, w, altitude);
        }
        double loadFactor = force.z / weight;

        // The lift moment at one g is trimmed out; below the stall margin the trim fades and the nose drops.
        moment.x -= stall * weight * d.LiftMomentArm;

        force += Body.ConvertToBodyVector(new Vector3D(0.0, 0.0, -weight));

        double thrust = d.Propeller != null ? PropellerThrust() : JetThrust();
        force.y += thrustShare * thrust * ThrustScale;
        double brake = c.SpeedBrake.Value;
        if (brake > 0.0 && (d.HasSpeedBrake || d.IsVtol))
            force.y -= sqrtSigma * weight * System.Math.Max(mach, 1.0) * brake;

        // The forward speed is never let below the stall speed (reduced toward the absolute ceiling),
        // or a crawl for a hover type.
        double minSpeed = d.StallSpeed / sqrtSigma;
        if (v.y < minSpeed)
        {
            if (d.IsVtol)
                minSpeed = HoverMinimumSpeed / sqrtSigma;
            else if (altitude > d.ServiceCeiling)
                minSpeed *= (AltitudeCeiling - altitude) / (AltitudeCeiling - d.ServiceCeiling);
            force.y = System.Math.Max(force.y, mass * invDt * (minSpeed - v.y));
        }

        // Sideslip speed is held within a band that narrows as the wings bank.
        double slip = System.Math.Abs(Body.orientation.k.z) * System.Math.Min(20.0, 0.3 * v.y);
        force.x = Misc.Clamp(mass * invDt * (-slip - v.x), mass * invDt * (slip - v.x), force.x);

        Body.AddMoment(moment);
        Body.AddForce(force);
        Body.Update(dt);

        if (d.LimitRates)
            LimitRates(pitchTerm, rollTerm);

        if (Body.position.z > AltitudeCeiling)
            Body.position.z = AltitudeCeiling;

        Vector3D vNew = Body.GetBodyVelocity();
        double speedNew = vNew.GetMagnitude();
        State.IndicatedSpeed = sqrtSigma * speedNew;
        State.TrueSpeed = speedNew;
        State.Mach = speedNew * invA;
        State.Altitude = Body.position.z;
        State.LoadFactor = loadFactor;
        State.AngleOfAttack = AngleOfAttack(-vNew.z, vNew.y);
        State.Sideslip = beta;
        State.Heading = Body.GetYawAngle();

        if (!SimState.IsRemote)
            PublishControls();
    }

    // Drag per unit dynamic pressure without the zero-lift part: induced drag of the (clamped) angle
    // of attack and of the rudder, raised through the transonic band and by wave drag above Mach 1.
    private double DragArea(double alphaForDrag, double mach, double liftFactor, double yawValue)
    {
        AircraftDefinition d = Definition;
        double cd = alphaForDrag * alphaForDrag * d.InducedDragArea + d.InducedDragArea * 0.01 * yawValue * yawValue;
        if (mach > 0.8)
        {
            double f = mach < 0.9 ? (mach - 0.8) * 10.0 : 1.0;
            if (d.TransonicDragFactor > 1.0)
                cd *= f * (d.TransonicDragFactor - 1.0) + 1.0;
            if (liftFactor < 1.0)
                cd *= f * (liftFactor > 0.5 ? 1.0 / liftFactor - 1.0 : 1.0) + 1.0;
            if (mach > 1.0)
            {
                double k = d.AspectRatio * 0.7854;
                cd *= System.Math.Sqrt(1.0 + (mach * mach - 1.0) * k * k);
            }
        }
        return cd;
    }

    // Rudder below Mach 1. Unless a pilot flies it by hand, the yaw command follows the roll command
    // to coordinate turns, bounded so the rudder does not push a banked nose further down.
    private void ApplyRudder(ref Vector3D f, ref Vector3D m, double mach, double equivalentSpeed, Vector3D w)
    {
        AircraftDefinition d = Definition;
        ControlInputs c = Controls;
        double corner = State.CornerSpeed;
        double n = (1.0 - mach * mach) * (equivalentSpeed > corner ? Square(corner / equivalentSpeed) : 1.0);

        bool byHand = (c.IsPlayer && FlightContext.Current.PlayerRudderByHand) || SimState.IsRemote;
        if (!byHand)
        {
            double z = Body.orientation.i.z;
            double lo, hi;
            if (z < 0.0)
            {
                lo = -1.0;
                hi = System.Math.Max(0.0, 1.0 + 2.0 * z);
            }
            else
            {
                lo = System.Math.Min(0.0, -1.0 + 2.0 * z);
                hi = 1.0;
            }
            c.Yaw.Command = -Misc.Clamp(lo, hi, -c.Roll.Command);
            double rollFade = System.Math.Max(0.0, System.Math.Cos(1.3 * System.Math.Abs(c.Roll.Value)));
            double rateFade = Misc.Clamp(0.0, 1.0, 1.0 - 0.5 * System.Math.Abs(w.y));
            n = Misc.Clamp(0.0, 1.0, rollFade * 1.4 * n * rateFade);
        }

        double y = -c.Yaw.Value * n * Misc.Clamp(0.0, 1.0, 1.0 - 25.0 * w.z * w.z);
        f.x += d.RudderSideForce * y;
        m.z -= d.RudderYawPower * y;
    }

    private static double Square(double x) => x * x;

    // atan2(down, forward) of the body velocity: the step's published angle of attack is taken again at the
    // next step's start, where nothing has usually moved the body, so the last answer is kept for its inputs
    // (compared bit for bit, so signed zeros and NaNs are never mixed up).
    private double AngleOfAttack(double down, double forward)
    {
        long d = BitConverter.DoubleToInt64Bits(down), f = BitConverter.DoubleToInt64Bits(forward);
        if (!angleOfAttackKnown || d != angleOfAttackDown || f != angleOfAttackForward)
        {
            angleOfAttackKnown = true;
            angleOfAttackDown = d;
            angleOfAttackForward = f;
            angleOfAttack = System.Math.Atan2(down, forward);
        }
        return angleOfAttack;
    }
}
