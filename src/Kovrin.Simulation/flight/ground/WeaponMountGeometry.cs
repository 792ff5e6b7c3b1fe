using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>World positions of a ground unit's muzzles and rails, following its turret.</summary>
public class WeaponMountGeometry
{
    public readonly GroundVehicleDefinition Definition;
    public readonly GroundWeaponSystem WeaponSystem;
    public readonly RigidBody Body;

    /// <summary>The elevation pivot in body axes for the current turret yaw, m; zero until the first update.</summary>
    public Vector3D PivotPosition;

    public WeaponMountGeometry(GroundVehicleModel model)
    {
        Definition = model.Definition;
        WeaponSystem = model.WeaponSystem;
        Body = model.Body;
    }

    /// <summary>Swings the elevation pivot about the traverse pivot with the turret's yaw; its height stays.</summary>
    public void Update()
    {
        Matrix3D turret = WeaponSystem.TurretBodyMatrix;
        double c = turret.i.x, s = turret.i.y;
        Vector3D p = Definition.TurretPivot, w = Definition.WeaponPivot;
        PivotPosition = new Vector3D(p.x + (c * w.x - s * w.y), p.y + (s * w.x + c * w.y), p.z + w.z);
    }

    /// <summary>World position of muzzle <paramref name="index"/> (which must exist).</summary>
    public Vector3D GetGunMountPosition(int index) => MountPosition(Definition.GunPositions![index]);

    /// <summary>World position of rail <paramref name="index"/> (which must exist).</summary>
    public Vector3D GetRailMountPosition(int index) => MountPosition(Definition.RailPositions![index]);

    private Vector3D MountPosition(Vector3D mount) =>
        Body.GetWorldPosition(PivotPosition + WeaponSystem.TurretBodyMatrix * mount);
}
