using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

// Mounting, carriage and release of the store.
public partial class MissileFlightModel
{
    /// <summary>Illuminator cone floor: the launcher's radar must point within 30 degrees of the target.</summary>
    public const double IlluminatorConeCos = 0.866;

    /// <summary>Beam-riding cone: the guiding beam must point within about 6 degrees of the target.</summary>
    public const double BeamConeCos = 0.9945;

    /// <summary>Least turn acceleration of a certain-hit shot, g.</summary>
    public const double CertainHitG = 35.0;

    public readonly MissileState State;
    public readonly MissileDefinition Definition;
    /// <summary>The store's body (the state's).</summary>
    public readonly RigidBody Body;

    /// <summary>The launching aircraft or ground object, or null.</summary>
    public RigidBody? Launcher;
    /// <summary>The body whose radar guides the missile; the launcher at first.</summary>
    public RigidBody? Illuminator;
    /// <summary>The store's position on its launcher, launcher body axes, m.</summary>
    public Vector3D MountOffset;
    public bool HasMountRotation;
    /// <summary>The store's fixed rotation on its mount: rows are its axes in launcher body axes.</summary>
    public Matrix3D MountRotation;
    /// <summary>Time since release, or since ignition for a store that starts with its motor, s.</summary>
    public double FlightTime;
    /// <summary>Gravity is set as the body's constant world force.</summary>
    public bool GravitySet;
    /// <summary>Speed gained along the rail while rail-guided, m/s.</summary>
    public double RailSpeed;
    /// <summary>The store was mounted without a launcher body.</summary>
    public bool NoLauncher;

    /// <summary>
    /// A model for one store: its state and body, with the store's mass and the inertia of a
    /// solid cylinder of its diameter and length (y the long axis).
    /// </summary>
    public MissileFlightModel(MissileDefinition definition)
    {
        Definition = definition;
        State = new MissileState();
        Body = State.Body;
        double m = definition.Mass;
        double r = definition.Diameter / 2.0;
        double length = definition.Length;
        double across = m * r * r / 4.0 + m * length * length / 12.0;
        Body.SetMass(m);
        Body.SetInertia(across, m * r * r / 2.0, across);
    }

    /// <summary>
    /// Hangs the store on a launcher (or on none) at a body-axis offset, optionally rotated on its
    /// mount; needsLitTarget says whether the launcher's radar must light the target (semi-active).
    /// </summary>
    public void Mount(RigidBody? launcher, Vector3D offset, bool hasRotation, Angles3D rotation, bool needsLitTarget)
    {
        Launcher = launcher;
        Illuminator = launcher;
        if (launcher != null)
        {
            MountOffset = offset;
            HasMountRotation = hasRotation;
            if (hasRotation)
                MountRotation.SetFromAngles(rotation);
        }
        else
        {
            NoLauncher = true;
        }
        State.OnLauncher = true;
        State.Mode = MissileState.Carried;
        State.MotorPhase = 0;
        NeedsLitTarget = needsLitTarget;
    }

    public void SetMountOffset(Vector3D offset) => MountOffset = offset;

    /// <summary>
    /// Keeps a store that is still on its launcher at its mount; once it is released and off its
    /// rail it lets go.
    /// </summary>
    public void FollowLauncher()
    {
        if (!State.OnLauncher || Launcher == null)
            return;
        Body.position = Launcher.GetWorldPosition(MountOffset);
        Body.SetOrientation(HasMountRotation ? Launcher.orientation * MountRotation : Launcher.orientation);
        if (State.Mode != MissileState.Carried && !State.RailGuided)
            State.OnLauncher = false;
    }

    /// <summary>
    /// Lets the store go: a rail launch slides off with the launcher's velocity and the motor lit,
    /// a drop falls clear at 4 m/s below the launcher, a store without a launcher leaves at 10 m/s
    /// along its nose.
    /// </summary>
    public void Release(byte shotKind, bool railLaunch)
    {
        TargetLostTime = 0.0;
        CachedHitChance = -1;
        Terminal = false;

        if (Launcher != null)
        {
            if (railLaunch)
            {
                Body.SetVelocity(Launcher.velocity);
                RailSpeed = 0.0;
                FlightTime = Definition.IgnitionDelay;
            }
            else
            {
                Body.SetVelocity(Launcher.velocity - 4.0 * Launcher.orientation.k);
                State.OnLauncher = false;
            }
            State.RailGuided = railLaunch;
        }
        else
        {
            Body.SetVelocity(10.0 * Body.orientation.j);
            FlightTime = Definition.IgnitionDelay;
            State.OnLauncher = false;
        }

        State.Mode = MissileState.Launched;
        State.ShotKind = shotKind;
        State.MotorPhase = 1;
        State.TimeToGo = -1.0;
    }

    /// <summary>Forgets a launcher that dies or leaves (and its radar, if it was the illuminator).</summary>
    public void DetachLauncher()
    {
        if (Illuminator == Launcher)
            Illuminator = null;
        Launcher = null;
        State.RailGuided = false;
        State.OnLauncher = false;
    }

    public void SetIlluminator(RigidBody? illuminator) => Illuminator = illuminator;

    public void ClearIlluminator() => Illuminator = null;
}
