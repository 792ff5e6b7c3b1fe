using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Rear-aspect infrared attack: flies for a point behind a target that flies the same way, matches
/// its speed within 1000 m and launches inside the skill's missile cone.
/// </summary>
public class RearMissileAttackManeuver : AiInfraredAttack
{
    /// <summary>Range to the aim point inside which the attack matches the target's speed, m.</summary>
    public const double NearRange = 1000.0;

    /// <summary>Shortest pause between launches, s.</summary>
    public const double MinLaunchPause = 2.5;

    protected override double LaunchPause(MissileDefinition missile) => System.Math.Max(missile.LaunchInterval, MinLaunchPause);

    protected override bool Steer(MissileDefinition missile, out Vector3D aimDirection)
    {
        RigidBody target = pilot.targetBody!;
        double d = Body.orientation.j * target.orientation.j;
        Vector3D aim = target.position - Body.position - target.velocity * (1.0 - d);
        aimDirection = UnitOrZero(aim);
        Vector3D u = BodyDirection(aim);
        CommandRoll(AimRollError(u, Skill.rearMissileAimCos));
        double demand = 2.5 * System.Math.Atan2(u.z, u.y);
        if (System.Math.Abs(u.x) > System.Math.Abs(demand))
            demand -= System.Math.Min(1.0 * Deg, System.Math.Abs(u.x));
        if (demand < 0.0)
            demand *= 2.0;
        CommandPitch(demand);
        Controls.Pitch.Command -= pitchBias;
        HoldAttackSpeed(aim.GetMagnitude(), aimDirection, NearRange, pilot.targetFlightState?.IndicatedSpeed ?? 0.0);
        return true;
    }
}
