using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>Closes on a target beyond 4000 m: full throttle toward where it will be within 5 s.</summary>
public class CloseInManeuver : AiManeuver
{
    /// <summary>Longest lead of the aim point, s.</summary>
    public const double MaxLead = 5.0;

    public override bool Begin()
    {
        if (!TargetIsHostile())
            return false;
        SetupCruise();
        combatSetup = true;
        desiredSpeed = pilot.cornerSpeed;
        return true;
    }

    public override bool Update()
    {
        if (!TargetIsHostile())
            return false;
        RigidBody target = pilot.targetBody!;
        Vector3D rel = target.position - Body.position;
        double horizontal = System.Math.Sqrt(rel.x * rel.x + rel.y * rel.y);
        double closing = ClosingVelocity().GetMagnitude();
        // A target that stands still (or closes head-on at full aspect) gets the longest lead.
        double lead = closing > 0.0 ? System.Math.Min(horizontal / closing, MaxLead) : MaxLead;
        Vector3D aim = target.position + new Vector3D(target.velocity.x, target.velocity.y, 0.0) * lead;

        bool ahead = IsAheadHorizontally(aim);
        if (ahead)
            Controls.Throttle.Command = 1.0;
        else
            ControlSpeed(desiredSpeed - Speed, false);
        ClimbAndTurnToward(aim, ahead);
        return true;
    }
}
