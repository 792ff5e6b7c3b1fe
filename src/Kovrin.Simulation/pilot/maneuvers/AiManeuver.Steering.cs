using Kovrin.Math;

namespace Kovrin;

public abstract partial class AiManeuver
{
    /// <summary>A coordinated turn toward a heading error e (rad): bank by the error, pull in the turn.</summary>
    public void TurnToHeading(double e)
    {
        e = Angle.Normalize(e);
        double rate = -ErrorRate(e);
        double limit = maxBank;
        double demand;
        bool pullAllowed;
        double size = System.Math.Abs(e);
        if (size < 5.0 * Deg)
        {
            demand = 7.5 * e - 5.0 * rate;
            limit = System.Math.Min(limit, 10.0 * Deg);
            pullAllowed = false;
        }
        else
        {
            demand = 15.0 * e;
            pullAllowed = true;
            if (size < 45.0 * Deg)
            {
                demand += -0.5 * rate;
                limit = System.Math.Min(limit, 2.0 * size);
            }
        }

        double v = Speed, min = pilot.minSpeed;
        double energy;
        if (v < min)
        {
            pullAllowed = false;
            energy = 0.0;
            limit = System.Math.Min(10.0 * Deg, limit);
        }
        else
        {
            pullAllowed &= State.AngleOfAttack <= 15.0 * Deg;
            energy = 1.0;
            if (v - min < EnergyBand)
            {
                energy = (v - min) / EnergyBand;
                limit = System.Math.Min((energy + 1.0) * 10.0 * Deg, limit);
            }
        }
        limit = LowBankLimit(limit);

        double roll = Roll;
        CommandRoll(Misc.Clamp(-limit, limit, demand) - roll);
        if (pullAllowed)
        {
            double kz = Body.orientation.k.z;
            if (e * roll > 0.0)
            {
                pull = (1.0 - State.AngleOfAttack / (15.0 * Deg)) * energy
                    * (pull + (kz > 0.5 ? (1.0 / kz - 1.0) * 0.23 : 0.23));
                if (Controls.Pitch.Command > kz)
                    Controls.Pitch.Command = kz;
            }
            else
            {
                Controls.Pitch.Command *= System.Math.Abs(kz);
            }
        }
        lastHeadingError = e;
    }

    /// <summary>
    /// An aggressive turn toward a heading error e (rad), preferring a climb (bias above 0) or a dive
    /// (bias below 0, banking past the vertical).
    /// </summary>
    public void HardTurnToHeading(double e, double bias)
    {
        e = Angle.Normalize(e);
        double limit;
        if (System.Math.Abs(e) < 90.0 * Deg)
            limit = bias > 0.0 ? System.Math.Max(60.0 * Deg, (1.0 - bias) * maxBank) : (1.0 - bias) * maxBank;
        else
            limit = 90.0 * Deg;
        if (bias < 0.0)
            limit = bias >= -0.5 ? (90.0 - 90.0 * bias) * Deg : 135.0 * Deg;
        if (limit > 60.0 * Deg && !Definition.IsFighter)
            limit = 60.0 * Deg;
        limit = LowBankLimit(limit);

        double roll = Roll;
        CommandRoll(Misc.Clamp(-limit, limit, 15.0 * e + 0.5 * ErrorRate(e)) - roll);

        double kz = Body.orientation.k.z;
        double c = System.Math.Abs(kz);
        if (e * roll > 0.0)
        {
            double d = (1.0 + 0.3 * pilot.skillLevel) * 0.23;
            if (c > 0.5)
                d *= 1.0 - 2.0 * (c - 0.5);
            if (bias < 0.0 && kz > 0.0)
                d += kz * bias;
            if (d > 0.0)
                pull = pull < 0.0 ? d : pull + d;
            if (Controls.Pitch.Command > kz)
                Controls.Pitch.Command = kz;
        }
        else
        {
            Controls.Pitch.Command *= c;
        }
        lastHeadingError = e;
    }

    /// <summary>
    /// Climbs or descends by an altitude error a (m) toward a vertical speed vref (m/s): a pitch
    /// demand with the trim of level flight, capped by the climb limit, as a pitch command.
    /// </summary>
    public void FlyToAltitude(double a, double vref)
    {
        double slope = Definition.LiftSlope;
        double trim = slope > 0.0
            ? System.Math.Min(Body.GetMass() * GravityAccel / slope, 8.0 * Deg)
            : 4.0 * Deg;
        double demand = a * 0.01 - (ClimbRate - vref) * 0.01 + trim;
        double pitch = Pitch;
        if (demand > 0.0)
        {
            double lim = maxClimbAngle;
            if (pitch < lim)
                lim += (1.0 - pitch / lim) * 90.0 * Deg;
            demand = System.Math.Min(lim, demand);
        }
        else
        {
            double lim = pitch > -10.0 * Deg ? (pitch / (10.0 * Deg) + 1.0) * -90.0 * Deg - 10.0 * Deg : -10.0 * Deg;
            demand = System.Math.Max(lim, demand);
        }
        CommandPitch(PitchDemand(demand - pitch));
    }

    /// <summary>
    /// A pitch error (rad) as the pitch demand of a banked aircraft: a push is scaled down with the
    /// bank, a pull scaled up (capped at 1); inverted, every pull is full.
    /// </summary>
    public double PitchDemand(double err)
    {
        double c = 1.0 - System.Math.Abs(Body.orientation.i.z);
        if (Body.orientation.k.z < 0.0)
            c = -c;
        if (err <= 0.0)
            return err * c;
        return err < c ? err / c : 1.0;
    }

    /// <summary>
    /// Throttle and air brake toward a speed error (m/s, positive: too slow). The afterburner is lit
    /// only when allowed, and once lit or put out it holds 4 s. A throttle beyond its bounds turns
    /// into pull: idle pulls the nose up, a full throttle that is not enough drops it.
    /// </summary>
    public void ControlSpeed(double err, bool allowBrake)
    {
        AircraftDefinition d = Definition;
        if (pilot.simState.IsLiveEnemy() && !AircraftRoles.IsStealth(d))
            err = ApproachSpeed(err);

        double baseThrottle = AiSkillTable.CruiseThrottle(d);
        double thr = System.Math.Abs(err) < SpeedDeadBand ? baseThrottle : baseThrottle + 0.05 * err;
        double acc = Body.GetBodyAccelerationY();
        if (System.Math.Abs(err) < SpeedDeadBand || err * acc < 0.0)
            acc *= 2.0;

        double threshold = d.AfterburnerThreshold;
        double lo = 0.0, hi = 1.0;
        if (d.HasAfterburner)
        {
            hi = threshold - 0.01;
            if (afterburnerAllowed)
            {
                afterburnerTimer -= StepTime;
                if (Controls.Throttle.Command > threshold)
                {
                    hi = 1.0;
                    if (afterburnerTimer > 0.0)
                        lo = threshold + 0.01;
                }
                else if (afterburnerTimer < 0.0 && err > 50.0)
                {
                    hi = 1.0;
                }
            }
        }

        thr -= 0.01 * acc;
        bool wasAbove = Controls.Throttle.Command > threshold;
        Controls.Throttle.Command = Misc.Clamp(lo, hi, thr);
        if (wasAbove != Controls.Throttle.Command > threshold)
            afterburnerTimer = 4.0;

        if (thr < 0.0)
            pull += System.Math.Min(-0.004 * thr, 10.0 * Deg);
        double highFloor = 2.0 * MinAltitude;
        if (thr > hi && Height > highFloor)
        {
            double s = System.Math.Min((Height - highFloor) * 0.01, 1.0);
            pull -= System.Math.Min((thr - hi) * 0.004 * s, 10.0 * Deg);
        }

        if (err >= 0.0 || thr > 0.0 || !allowBrake)
            Controls.SpeedBrake.Command = 0.0;
        else if (err < -50.0)
            Controls.SpeedBrake.Command = 1.0;
    }

    /// <summary>
    /// Paces an enemy pilot that its target chases: ahead of the target and with the target behind,
    /// the speed error is blended toward a speed that lets the chaser close (less so with skill).
    /// </summary>
    public double ApproachSpeed(double err)
    {
        AiPilot p = pilot;
        FlightState? tfs = p.targetFlightState;
        if (p.state > AiPilotState.ExtendHigh || p.skillLevel == 4 || !TargetIsHostile() || Controls.IsPlayer || tfs == null)
            return err;
        Vector3D rel = Body.position - p.targetBody!.position;
        double ahead = rel * p.targetBody.orientation.j;
        double away = rel * Body.orientation.j;
        if (!(ahead > 0.0 && away > 0.0))
            return err;

        double vt = tfs.IndicatedSpeed;
        double v = Speed;
        double wish;
        if (ahead < 400.0)
        {
            afterburnerAllowed = true;
            wish = vt * ahead / 400.0 + 5.0 * Definition.MaxIndicatedSpeed * (1.0 - ahead / 400.0);
            if (err > wish - v)
                return err;
        }
        else
        {
            wish = vt;
            if (ahead > 600.0)
            {
                double f = 0.25 * p.skillLevel * p.cornerSpeed;
                if (ahead > 1000.0)
                {
                    wish = f;
                    afterburnerAllowed = false;
                }
                else
                {
                    double g = (ahead - 600.0) / 400.0;
                    wish = f * g + vt * (1.0 - g);
                }
            }
            if (err < wish - v)
                return err;
        }
        double w = ahead * away / rel.GetSquare() * (1.0 - 0.25 * p.skillLevel);
        return (1.0 - w) * err + w * (wish - v);
    }
}
