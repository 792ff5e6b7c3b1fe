using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Tracks the target's lead point with the guns and fires bursts when the aim error is inside the
/// skill's cone, walking each burst across the target; the lead improves with every burst.
/// </summary>
public class GunAttackManeuver : AiManeuver
{
    /// <summary>Inverse speed of the aim prediction's projectile, s/m (1000 m/s).</summary>
    public const double InverseRoundSpeed = 0.001;

    /// <summary>Pause after a burst, s.</summary>
    public const double BurstPause = 1.0;

    /// <summary>Length of the present or next burst, s.</summary>
    public double burstTime;
    /// <summary>Time the trigger has been held, or the pause left after a burst, s.</summary>
    public double triggerTime;
    public int bursts;
    /// <summary>Constant nose-up aim offset of this attack.</summary>
    public double pitchBias;
    /// <summary>The burst walks from below the target.</summary>
    public bool aimLow;

    public override bool Begin()
    {
        if (!TargetIsHostile())
            return false;
        SetupCombat();
        burstTime = Skill.burstTime;
        triggerTime = 0.0;
        bursts = 0;
        pitchBias = Math.Random.GetRandom(0.2);
        aimLow = false;
        return true;
    }

    public override bool Update()
    {
        if (!TargetIsHostile())
            return false;
        AiPilot p = pilot;
        AiSkillProfile skill = Skill;
        RigidBody target = p.targetBody!;
        ControlInputs c = Controls;
        double dt = StepTime;

        double fraction = 0.0;
        if (c.GunTrigger)
        {
            triggerTime += dt;
            if (triggerTime < burstTime)
            {
                fraction = Misc.Clamp(0.0, 1.0, triggerTime / burstTime);
            }
            else
            {
                c.GunTrigger = false;
                triggerTime = BurstPause;
                bursts++;
            }
        }
        else if (triggerTime > 0.0)
        {
            triggerTime -= dt;
        }

        int level = p.skillLevel;
        double q = Misc.Clamp(0.0, 1.0, 0.4 * System.Math.Min(4, bursts + level));
        if (fraction < 0.5 && bursts + level > 2)
            q += (1.0 - 2.0 * fraction) * 0.1;
        Vector3D aim = PredictPositionAccel(target, InverseRoundSpeed, target.acceleration * q);
        double range = aim.GetMagnitude();
        double rangeSq = range * range;
        Vector3D dir = UnitOrZero(aim);
        Vector3D u = BodyDirection(aim);
        Vector3D forward = Body.orientation.j;

        CommandRoll(AimRollError(u, skill.gunAimCos) - 0.1 * Body.GetBodyVelocityX());

        double size = p.targetDefinition?.VisualSize ?? 0.0;
        double k = 0.0;
        if (c.GunTrigger && range > 0.0)
        {
            k = fraction * (size / range);
            if (aimLow)
                k = -k;
        }
        double l = System.Math.Atan2(u.z + k, u.y);
        c.Pitch.Command = 0.2 * Body.GetAngularVelocityX() - (l < 0.0 ? 7.5 * l : 5.0 * l) - pitchBias;

        double v = Speed;
        double vt = p.targetFlightState?.IndicatedSpeed ?? 0.0;
        if (rangeSq < skill.gunRangeSq)
        {
            double alongSq = range * u.y * (range * u.y);
            double err;
            if (alongSq < skill.overshootRangeSq)
            {
                // About to overshoot: idle and brake while faster than the target.
                err = v > vt ? -v : 0.0;
            }
            else
            {
                err = vt;
                if (alongSq < skill.closeRangeSq)
                {
                    if (v > vt)
                        err += (alongSq - skill.closeRangeSq) * 0.001;
                }
                else
                {
                    double d = dir * target.orientation.j;
                    if (d > 0.0)
                        err += (alongSq - skill.closeRangeSq) * 1e-4 * d;
                }
                err -= v;
            }
            ControlSpeed(err, true);

            if (!c.GunTrigger && triggerTime <= 0.0 && System.Math.Abs(Roll) < skill.gunRollLimit)
                TryFire(target, range, alongSq, dir, forward, u, size);
        }
        else
        {
            double d = dir * forward;
            double wanted = d > 0.0 ? System.Math.Max(desiredSpeed, vt) + rangeSq * 1e-4 * d : desiredSpeed;
            ControlSpeed(wanted - v, false);
            LimitPullBySpeed();
        }
        return true;
    }

    // Opens fire when the target's size covers the aim error, or the error is inside the skill's
    // cone (15° for a target crossing head-on); an easy shot gets the long burst.
    private void TryFire(RigidBody target, double range, double alongSq, Vector3D dir, Vector3D forward, Vector3D u, double size)
    {
        AiPilot p = pilot;
        AiSkillProfile skill = Skill;
        double hd = Angle.Normalize(target.GetYawAngle() - Heading);
        bool crossing = System.Math.Abs(hd) > 90.0 * Deg;
        Vector3D miss = dir - forward;
        double chord = range * miss.GetMagnitude();
        double quality;
        if (size >= chord || (size * size > alongSq && !crossing))
            quality = 2.0;
        else if (size < range)
            quality = forward * (dir - UnitOrZero(miss) * (size / range));
        else
            quality = forward * dir;
        if (!((quality > AiPilot.Cos15 && crossing) || quality > skill.gunAimCos))
            return;

        burstTime = skill.burstTime;
        if (Definition.HasRadar && IsEasyShot(target, range * range))
            burstTime = skill.longBurstTime;
        Controls.GunTrigger = true;
        aimLow = u.z < 0.0;
    }

    private bool IsEasyShot(RigidBody target, double rangeSq)
    {
        AiPilot p = pilot;
        Vector3D los = UnitOrZero(target.position - Body.position);
        bool headOn = los * target.orientation.j <= -AiPilot.Cos15;
        if (rangeSq >= Skill.closeRangeSq || headOn)
        {
            return p.skillLevel <= 2
                && System.Math.Abs(target.orientation.j * Body.orientation.j) < 0.5
                && Math.Random.CheckChance(25);
        }
        double targetLoad = p.targetFlightState?.LoadFactor ?? 0.0;
        return System.Math.Abs(State.LoadFactor - targetLoad) <= 1.0
            && System.Math.Abs(Angle.Normalize(target.GetRollAngle() - Roll)) <= 15.0 * Deg;
    }
}
