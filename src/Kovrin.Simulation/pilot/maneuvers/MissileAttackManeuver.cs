using Kovrin.Math;

namespace Kovrin;

/// <summary>All-aspect infrared attack: points the nose at the target's lead point and launches inside the skill's cone.</summary>
public class MissileAttackManeuver : AiInfraredAttack
{
    /// <summary>Inverse closing speed of the aim prediction, s/m.</summary>
    public const double InverseMissileSpeed = 0.001;

    /// <summary>Range to the aim point inside which the attack matches the target's speed, m.</summary>
    public const double NearRange = 2000.0;

    protected override double LaunchPause(MissileDefinition missile) => missile.LaunchInterval + Skill.launchDelay;

    protected override bool Steer(MissileDefinition missile, out Vector3D aimDirection)
    {
        Vector3D aim = PredictPosition(pilot.targetBody!, InverseMissileSpeed);
        aimDirection = UnitOrZero(aim);
        Vector3D u = BodyDirection(aim);
        double r = 7.5 * u.x;
        // Past a 90° bank the roll goes the other way round, pulling the target in from below.
        if (System.Math.Abs(Angle.Normalize(Roll) + r) > 90.0 * Deg)
            r += r > 0.0 ? -System.Math.PI : System.Math.PI;
        CommandRoll(r);
        double climb = 2.0 * System.Math.Atan2(u.z, u.y);
        CommandPitch(climb);
        Controls.Pitch.Command -= pitchBias;
        if (climb > 0.0)
        {
            pull = System.Math.Abs(r) * 0.23;
            ApplyPull();
        }
        LimitPullBySpeed();
        HoldAttackSpeed(aim.GetMagnitude(), aimDirection, NearRange, desiredSpeed);
        return true;
    }
}
