using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The turret of a ground unit: its target, where it should point and where it points, and the gun
/// or launcher crew that decides both and when to fire.
/// </summary>
public class GroundWeaponSystem
{
    public readonly GroundVehicleDefinition Definition;
    public readonly GroundVehicleState State;
    public readonly RigidBody Body;

    /// <summary>The turret's orientation in the vehicle's body axes.</summary>
    public Matrix3D TurretBodyMatrix;
    /// <summary>The turret's orientation in world axes; its row j is the pointing axis.</summary>
    public Matrix3D TurretWorldMatrix;

    public RigidBody? TargetBody;
    /// <summary>Kept with the target for the ground object; not read here.</summary>
    public FlightState? TargetFlightState;

    /// <summary>Where the turret should point, relative to the body.</summary>
    public Angles3D TargetAngles;
    /// <summary>Where the turret points now, relative to the body; roll stays 0.</summary>
    public Angles3D CurrentAngles;

    public readonly GroundGunController? Gun;
    public readonly GroundLauncherController? Launcher;

    public GroundWeaponSystem(GroundVehicleModel model, MissionUnit unit)
    {
        Definition = model.Definition;
        State = model.State;
        Body = model.Body;
        CurrentAngles = new Angles3D(Definition.RestYaw, Definition.RestPitch, 0.0);
        TargetAngles = CurrentAngles;
        UpdateMatrices();
        int skill = unit.skill;
        if (Definition.Gun != null)
            Gun = new GroundGunController(this, skill);
        if (Definition.Missile != null)
            Launcher = new GroundLauncherController(this, skill);
    }

    /// <summary>Period of the crews' aim timers for a skill level, s: 8 for the worst crews down to 0.5 for the best.</summary>
    public static double SkillFactor(int skill) => skill switch
    {
        < 1 => 8.0,
        1 => 4.0,
        2 => 2.0,
        3 => 1.0,
        _ => 0.5,
    };

    /// <summary>Takes an enemy aircraft as the target, or none.</summary>
    public void SetTarget(AircraftFlightModel? target)
    {
        TargetBody = target?.Body;
        TargetFlightState = target?.State;
    }

    /// <summary>
    /// One frame: the gun crew aims (or, without a gun, the launcher crew; without either, the
    /// turret points at the target or rests), the turret turns, the crew's flag is published and
    /// the turret matrices follow.
    /// </summary>
    public void Update(double dt)
    {
        if (Gun != null)
            Gun.Update(dt);
        else if (Launcher != null)
            Launcher.Update(dt);
        else if (TargetBody != null)
            AimAtTarget();
        else
            AimAtRest();

        PanTurret(dt);

        if (Gun != null)
            State.GunFiring = Gun.Firing;
        else if (Launcher != null)
            State.LaunchRequest = Launcher.LaunchRequest;

        UpdateMatrices();
    }

    /// <summary>Points the turret straight at the target: no lead, no drop.</summary>
    public void AimAtTarget()
    {
        if (TargetBody != null)
            AimAlong(TargetBody.position - Body.position);
    }

    /// <summary>Sets the target yaw and pitch from a world-axis aim vector.</summary>
    public void AimAlong(Vector3D worldAim) => TargetAngles.SetFromVector(Body.ConvertToBodyVector(worldAim));

    /// <summary>Sends the turret back to its rest angles.</summary>
    public void AimAtRest()
    {
        TargetAngles.yaw = Definition.RestYaw;
        TargetAngles.pitch = Definition.RestPitch;
    }

    /// <summary>Moves the turret toward its target angles at the definition's rates, within its stops.</summary>
    public void PanTurret(double dt)
    {
        GroundVehicleDefinition d = Definition;
        if (d.ElevationRate > 0.0)
            CurrentAngles.PanPitch(TargetAngles.pitch, d.ElevationRate * dt, d.MinElevation, d.MaxElevation, true);
        if (d.TraverseRate > 0.0)
        {
            if (d.YawLimited)
                CurrentAngles.PanYaw(TargetAngles.yaw, d.TraverseRate * dt, d.TraverseMinYaw, d.TraverseMaxYaw, true);
            else
                CurrentAngles.PanYaw(TargetAngles.yaw, d.TraverseRate * dt);
        }
    }

    private void UpdateMatrices()
    {
        TurretBodyMatrix.SetFromAngles(CurrentAngles.yaw, CurrentAngles.pitch, CurrentAngles.roll);
        TurretWorldMatrix = Body.ConvertToWorldMatrix(TurretBodyMatrix);
    }
}
