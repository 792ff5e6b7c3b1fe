using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Radar missile attack: closes at the combat speed on a lead point and, once the target is inside
/// both the missile's and the own radar's reach, launches inside the skill's radar cone with the
/// wings nearly level.
/// </summary>
public class RadarMissileAttackManeuver : AiMissileAttack
{
    /// <summary>Longest lead of the aim point, s; also the lead while out of reach.</summary>
    public const double MaxLead = 30.0;

    // The single-precision 0.2 of the launch load-factor gain per level, widened.
    private const double LoadGainPerLevel = (double)0.2f;

    /// <summary>Lead of the aim point in the present step, s.</summary>
    public double timeToGo;

    protected override MissileDefinition? Missile => State.RadarMissile;

    protected override int Station => State.RadarStation;

    protected override double LaunchPause(MissileDefinition missile) => missile.LaunchInterval + Skill.launchDelay;

    protected override bool Steer(MissileDefinition missile, out Vector3D aimDirection)
    {
        AiPilot p = pilot;
        RigidBody target = p.targetBody!;
        Vector3D rel = target.position - Body.position;
        double distance = rel.GetMagnitude();
        double reach = System.Math.Min(missile.MaxRange, AircraftRoles.DetectionRange(p.targetDefinition, Definition));
        bool inReach = distance < reach;
        timeToGo = inReach ? System.Math.Min(0.001 * distance, MaxLead) : MaxLead;
        Vector3D lead = ClosingVelocity() * timeToGo;
        Vector3D aim = target.position + new Vector3D(lead.x, lead.y, 0.0);
        aimDirection = UnitOrZero(aim - Body.position);
        if (inReach)
            maxBank = aimDirection * Body.orientation.j > AiPilot.Cos15 ? 20.0 * Deg : 45.0 * Deg;

        ControlSpeed(desiredSpeed - Speed, false);
        ClimbAndTurnToward(aim, IsAheadHorizontally(aim));
        return inReach;
    }

    protected override bool CanLaunch(MissileDefinition missile, Vector3D aimDirection) =>
        aimDirection * Body.orientation.j > Skill.radarMissileAimCos
        && System.Math.Abs(Roll) < 15.0 * Deg
        && WithinLaunchLoad(missile, LoadGainPerLevel);

    protected override double LockQuality(MissileDefinition missile)
    {
        AircraftDefinition? t = pilot.targetDefinition;
        if (t == null)
            return 0.0;
        RigidBody target = pilot.targetBody!;
        double quality = GuidanceRules.LockFactor(missile, Body, target, t.DetectionRangeFactor);
        if (!AircraftRoles.HasAdvancedRadar(Definition))
            quality *= GuidanceRules.EcmRangeFactor(missile, (target.position - Body.position).GetMagnitude(), t);
        return quality;
    }

    protected override double LaunchPauseAfterShot(MissileDefinition missile) => LaunchPause(missile) + timeToGo;

    protected override bool AfterShot(MissileDefinition missile)
    {
        if (GuidanceRules.IsFireAndForget(missile) && pilot.skillLevel > 1)
            pilot.RequestTarget(1.5, false, false);
        return shots <= 1;
    }
}
