using Kovrin.Physics;

namespace Kovrin;

// Inside the namespace, so that Random is the game's source rather than System.Random.
using Kovrin.Math;

// The seeker's hold on the target, the choice of steering law, the fuse and the hit-chance cache.
public partial class MissileFlightModel
{
    /// <summary>The target's body, or null.</summary>
    public RigidBody? Target;
    public VehicleSimState? TargetState;
    /// <summary>Null for targets that are not aircraft.</summary>
    public AircraftDefinition? TargetDefinition;
    /// <summary>0 to 1: the share of turn authority, rising over the first second after a new target.</summary>
    public double TurnRamp;
    /// <summary>Time counted toward the end of a flight without a guided target, s; 5 once the target is lost.</summary>
    public double TargetLostTime;
    /// <summary>Unit vector from the missile to the aim point (world axes).</summary>
    public Vector3D LineOfSight;
    /// <summary>Distance to the target at the last seeker check, m.</summary>
    public double Range;
    public bool HavePreviousLineOfSight;
    public Vector3D PreviousLineOfSight;
    /// <summary>Semi-active: the launcher's radar must light the target. Set at mounting.</summary>
    public bool NeedsLitTarget;
    /// <summary>The lofted climb is over, or was never needed.</summary>
    public bool Terminal;
    /// <summary>Hit chance taken shortly before impact, percent; −1 for none.</summary>
    public int CachedHitChance = -1;

    /// <summary>Distance at which the fuse decides, m: the fuse radius plus the blast radius.</summary>
    public double FuseDistance => Definition.FuseRadius + Definition.BlastRadius;

    /// <summary>
    /// Takes a new target (or none) when the seeker can hold it. The turn authority ramps up again
    /// and the line-of-sight rate starts afresh either way.
    /// </summary>
    public void SetTarget(RigidBody? body, MissionUnit? unit)
    {
        Target = null;
        TargetState = null;
        TargetDefinition = null;
        if (body != null && unit != null && SeekerCheck(body, unit.state))
        {
            Target = body;
            TargetState = unit.state;
            TargetDefinition = unit.aircraftDefinition;
        }
        TurnRamp = 0.0;
        HavePreviousLineOfSight = false;
    }

    public bool HasTarget => Target != null;

    public bool IsCertainHit => State.ShotKind == 3;

    // Whether the seeker holds the target: lit where it must be, within the lock range and inside
    // the gimbal cone. Updates Range and LineOfSight; losing the target ends the flight.
    private bool SeekerCheck(RigidBody? targetBody, VehicleSimState? targetState)
    {
        if (targetBody == null || targetState == null)
            return false;
        MissileDefinition d = Definition;
        MissileState s = State;
        Vector3D los = targetBody.position - Body.position;
        Range = los.GetMagnitude();

        // The inertial mid-course of code 7 needs no lighting until the last 10 km.
        bool needsLight = d.Guidance == GuidanceType.SemiActiveRadarInertial
            ? Range < 10000.0
            : !GuidanceRules.IsFireAndForget(d);
        if (needsLight && !s.Remote && !IlluminatorCheck(targetBody, targetState))
        {
            LoseTarget();
            return false;
        }
        if (!s.Remote && s.ShotKind != 3 && Range > d.MaxRange)
        {
            LoseTarget();
            return false;
        }

        bool airToGround = GuidanceRules.IsAirToGroundGuidance(d);
        // Ground-attack stores aim a little above the target, more from farther away.
        // Range stays the distance to the target itself (the fuse reads it); the sight line is
        // scaled by the distance to the raised aim point, so that it stays a unit vector. Scaled
        // by Range instead it came out up to 1/60 short, which read as several degrees off the
        // nose in the gimbal test below (a 10-degree seeker lost a target it was flying straight
        // at) and made the pursuit steering turn a nose already on the aim point.
        if (airToGround)
            los.z += Misc.Clamp(1.0, 50.0, Range / 60.0);
        double aimDistance = airToGround ? los.GetMagnitude() : Range;
        LineOfSight = aimDistance > 1.0 ? los * (1.0 / aimDistance) : los;

        if (s.Remote || s.ShotKind == 3 || (d.MidcourseGuidance && !Terminal))
            return true;
        if (Body.orientation.j * LineOfSight >= d.CosGimbalLimit)
            return true;
        LoseTarget();
        return false;
    }

    // Whether the guiding radar lights the target: it must exist (a store mounted on nothing is
    // always lit), the target must be marked lit where that is needed, and the radar must point at
    // the target within its cone.
    private bool IlluminatorCheck(RigidBody targetBody, VehicleSimState targetState)
    {
        if (Illuminator == null)
            return false;
        if (NoLauncher)
            return true;
        MissileDefinition d = Definition;
        if (NeedsLitTarget && !targetState.IsLit && !GuidanceRules.IsAirToGroundGuidance(d))
            return false;
        Vector3D u = targetBody.position - Illuminator.position;
        u.Normalize();
        double c = Illuminator.orientation.j * u;
        return d.Guidance == GuidanceType.BeamRiding
            ? c > BeamConeCos
            : c > System.Math.Max(d.CosGimbalLimit, IlluminatorConeCos);
    }

    private void LoseTarget()
    {
        if (Target != null)
            TargetLostTime = 5.0;
        State.Mode = MissileState.Ended;
    }

    // Seeker, steering and fuse for one step of guided flight.
    private void GuidanceStep(double dt)
    {
        MissileDefinition d = Definition;
        MissileState s = State;
        double previousRange = Range;

        if (SeekerCheck(Target, TargetState))
        {
            if (d.MidcourseGuidance && !Terminal)
                LoftSteer(dt);
            else if (GuidanceRules.IsAirToGroundGuidance(d) || d.Guidance == GuidanceType.BeamRiding)
                PursuitSteer(dt, LineOfSight);
            else
                Navigate(dt);
            HitTest();
        }
        else if (!HitTest())
        {
            s.Mode = MissileState.Ended;
        }

        // Past the closest approach with the motor done: the pass is over. A hit stays a hit.
        if (!s.Remote && s.Mode != MissileState.Launched && s.Mode != MissileState.Hit
            && (s.MotorPhase == 3 || s.MotorPhase == 4) && Range > previousRange)
        {
            s.Finished = true;
            s.Mode = s.ShotKind == 3 && Range < FuseDistance ? MissileState.Hit : MissileState.Ended;
        }

        if (Target != null && TargetState != null && !s.Finished)
        {
            double v = Body.GetBodyVelocityY();
            if (v > 0.0)
            {
                s.TimeToGo = Range / v;
                if (CachedHitChance < 0 && s.TimeToGo < 1.0)
                    CachedHitChance = TargetHitChance();
            }
        }
    }

    // The fuse: inside the fuse distance a certain-hit shot hits, a no-roll shot waits, and any
    // other rolls its chance: certain unless the target can evade.
    private bool HitTest()
    {
        MissileState s = State;
        if (Target == null || TargetState == null || s.Remote || s.Mode == MissileState.Launched || !(Range < FuseDistance))
            return s.Mode == MissileState.Hit;

        if (s.ShotKind == 3)
        {
            s.Mode = MissileState.Hit;
            s.Finished = true;
        }
        else if (s.ShotKind != 4)
        {
            int chance = 100;
            if (TargetState.EvasionFlagA || TargetState.EvasionFlagB)
            {
                chance = TargetHitChance();
                if (CachedHitChance >= 0 && CachedHitChance < chance)
                    chance = CachedHitChance;
            }
            if (Random.CheckChance(chance))
            {
                s.Mode = MissileState.Hit;
                s.Finished = true;
            }
            else
            {
                s.Mode = MissileState.Ended;
            }
        }
        return s.Mode == MissileState.Hit;
    }

    private int TargetHitChance() =>
        GuidanceRules.HitChance(Definition, TargetState!, Target!.orientation.j * LineOfSight,
            Target.orientation.k * LineOfSight, TargetDefinition);
}
