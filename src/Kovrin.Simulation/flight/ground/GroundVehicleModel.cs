using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// A ground unit of a mission: ties its definition, rigid body and status together and turns its
/// turret once per frame. The vehicle itself does not move here.
/// </summary>
public class GroundVehicleModel
{
    public readonly GroundVehicleState State;
    /// <summary>Shared and read-only.</summary>
    public readonly GroundVehicleDefinition Definition;
    /// <summary>The rigid body of the unit's simulation state, shared with the ground object.</summary>
    public readonly RigidBody Body;
    public readonly GroundWeaponSystem WeaponSystem;
    /// <summary>Present when the definition has muzzle or rail points.</summary>
    public readonly WeaponMountGeometry? Mounts;

    /// <summary>The model of a ground unit, placed at the unit's placement pose with the definition's mass.</summary>
    public GroundVehicleModel(MissionUnit unit)
    {
        Definition = unit.groundDefinition
            ?? throw new ArgumentException("A ground-vehicle model needs a ground unit.", nameof(unit));
        Body = unit.state.Body;
        State = new GroundVehicleState();
        WeaponSystem = new GroundWeaponSystem(this, unit);
        Body.position = unit.placement.position;
        Body.SetAngles(unit.placement.GetAngles());
        Body.SetMass(Definition.EmptyMass);
        if (Definition.HasWeaponMounts)
            Mounts = new WeaponMountGeometry(this);
    }

    /// <summary>
    /// One frame (dt, s): the crew aims and fires, the turret turns, the mount points follow. Does
    /// nothing once the unit is destroyed, or while the flight is paused or being left.
    /// </summary>
    public void Update(double dt)
    {
        if (FlightContext.Current.Paused || State.Destroyed)
            return;
        WeaponSystem.Update(dt);
        Mounts?.Update();
        State.TurretYaw = WeaponSystem.CurrentAngles.yaw;
        State.TurretPitch = WeaponSystem.CurrentAngles.pitch;
    }
}
