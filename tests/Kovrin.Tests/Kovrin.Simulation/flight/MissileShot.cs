using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Tests.Flight;

/// <summary>
/// One launch as a missile's scene object runs it: a launcher and a target flying straight and
/// level, the store kept on its mount before each physics step.
/// </summary>
internal sealed class MissileShot
{
    public const double Dt = 0.02;

    public readonly MissileFlightModel Model;
    public readonly RigidBody Launcher = new();
    public readonly MissionUnit TargetUnit = new(new AircraftF86A());
    public RigidBody Target => TargetUnit.state.Body;

    /// <summary>Launcher heading north (+Y) at the given altitude and speed; target at an offset (m) with its own velocity.</summary>
    public MissileShot(MissileDefinition definition, double altitude, double launcherSpeed, Vector3D targetOffset,
        Vector3D targetVelocity, bool needsLitTarget = false)
    {
        Launcher.position = new Vector3D(0, 0, altitude);
        Launcher.SetVelocity(new Vector3D(0, launcherSpeed, 0));
        Target.position = Launcher.position + targetOffset;
        Target.SetHeading(SafeTrig.Atan2(targetVelocity.x, targetVelocity.y));
        Target.SetVelocity(targetVelocity);
        TargetUnit.state.IsActive = true;
        TargetUnit.state.HeightAboveGround = altitude;
        TargetUnit.state.LoadFactor = 1;

        Model = new MissileFlightModel(definition);
        Model.Mount(Launcher, new Vector3D(2, 0, -0.5), false, default, needsLitTarget);
        Model.FollowLauncher();
    }

    /// <summary>Releases the store and, when a target is wanted, points the seeker at it.</summary>
    public MissileShot Fire(byte shotKind = 0, bool withTarget = true)
    {
        Model.Release(shotKind, Model.Definition.RailLaunched);
        if (withTarget)
            Model.SetTarget(Target, TargetUnit);
        return this;
    }

    public double Distance => (Target.position - Model.Body.position).GetMagnitude();

    /// <summary>One physics step: the launcher and target move on, the store follows its mount, then its model steps.</summary>
    public void Step()
    {
        Launcher.position += Launcher.velocity * Dt;
        Target.position += Target.velocity * Dt;
        Model.FollowLauncher();
        Model.Step(Dt);
    }

    /// <summary>Steps until the outcome is settled (or the time runs out); returns the distance to the target at that step.</summary>
    public double RunToOutcome(double seconds, Action? each = null)
    {
        for (int i = 0; i < seconds / Dt && !Model.State.Finished; i++)
        {
            Step();
            each?.Invoke();
        }
        return Distance;
    }
}
