using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Manoeuvres for a firing position: lag pursuit up to 2 s behind the target beyond about 354 m,
/// lead pursuit inside 250 m, faster the farther the target and the faster it flies.
/// </summary>
public class PursuitManeuver : AiManeuver
{
    /// <summary>Speed added to the closing speed, m/s (10 kn).</summary>
    public const double ClosingMargin = 5.14444;

    public override bool Begin() => BeginCombat();

    public override bool Update()
    {
        if (!TargetIsHostile())
            return false;
        AiPilot p = pilot;
        RigidBody target = p.targetBody!;
        Vector3D r = target.position - Body.position;
        r.z = 0.0;
        double e = r.GetSquare();
        double g = System.Math.Min(e * 3.2e-5 - 2.0, 2.0);
        Vector3D offset = r - new Vector3D(target.velocity.x, target.velocity.y, 0.0) * g;
        Vector3D aim = Body.position + offset;
        double aimAltitude = target.position.z;
        if (g > 0.0 && p.skillLevel > 1)
            aimAltitude -= 2.5 * g * (p.skillLevel - 1);
        aimAltitude = SafeAltitude(aimAltitude);

        double v = Speed;
        double vt = p.targetFlightState?.IndicatedSpeed ?? 0.0;
        double horizontal = offset.GetMagnitude();
        double dot = offset.x * Body.orientation.j.x + offset.y * Body.orientation.j.y;
        double wanted = desiredSpeed;
        double climbBias = 0.0;
        double d = 0.0;
        double rise = aimAltitude - Altitude;
        if (dot > 0.0)
        {
            if (v < desiredSpeed || vt > desiredSpeed)
                wanted += dot / horizontal * (e * 2e-4 + System.Math.Max(0.0, vt - desiredSpeed) + ClosingMargin);
            double climb = Misc.Clamp(-45.0 * Deg, 45.0 * Deg, System.Math.Atan2(rise, horizontal));
            d = PitchDemand(climb - Pitch);
        }
        else if (rise < 0.0)
        {
            climbBias = System.Math.Atan2(rise, horizontal);
        }
        CommandPitch(d);
        HardTurnToHeading(BearingToPoint(aim) - Heading, climbBias);
        ControlSpeed(wanted - v, false);
        ApplyPull();
        LimitPullBySpeed();
        return true;
    }
}
