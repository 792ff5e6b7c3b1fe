/*
 * Splits each step on whether the target lies above the wing plane in body axes, steering by roll
 * and pull if so and by altitude demand otherwise, then controls speed either way.
 */
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>Puts the lift vector on the target and pulls; a target below the wings gets a knife-edge turn toward it.</summary>
public class BreakTurnManeuver : AiManeuver
{
    public override bool Begin() => BeginCombat();

    public override bool Update()
    {
        if (!TargetIsHostile())
            return false;
        Vector3D off = Body.GetBodyOffset(pilot.targetBody!.position);
        // Zero with the target straight overhead in body axes, so this is the roll still needed.
        double angle = System.Math.Atan2(off.x, off.z);
        double size = System.Math.Abs(angle);
        double e = desiredSpeed - Speed;
        double roll = Roll, pitch = Pitch;
        if (off.z > 0.0)
        {
            CommandRoll(LimitRoll(roll + angle) - roll);
            // Pull fades with roll error: for a target behind, 0.5 rad gives 3.5.
            if (off.y > 0.0)
                CommandPitch(size >= 1.0 ? 0.0 : (1.0 - size) * (LimitPitch(pitch + System.Math.Atan2(off.z, off.y)) - pitch));
            else
                CommandPull(size >= 1.0 ? 1.0 : 7.0 * (1.0 - size));
        }
        else
        {
            CommandRoll(off.x > 0.0 ? 90.0 * Deg : -90.0 * Deg);
            double dz = pilot.targetBody.position.z - Body.position.z;
            // While slow, 20 m/s short demands at least 200 m of descent, more if the target is
            // lower.
            FlyToAltitude(e > 0.0 ? System.Math.Min(dz, -10.0 * e) : dz, e > 0.0 ? -e : 0.0);
        }
        ControlSpeed(e, false);
        return true;
    }
}
