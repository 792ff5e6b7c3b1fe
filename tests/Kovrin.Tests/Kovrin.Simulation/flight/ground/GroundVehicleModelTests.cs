/*
 * Checks how a ground vehicle model takes over its unit's body and how its turret rests, turns
 * toward a target and carries the weapon mounts. A typical test builds a definition, wraps it in a
 * model, sets the target on the weapon system and lets GroundRig run the model frame by frame
 * before reading the angles. Definitions take angles in degrees, while the model's state reports
 * radians, so the expected values are converted. Yaw counts clockwise from the y axis and pitch
 * upward from the horizontal.
 */
using Kovrin.Math;
using Kovrin.Tests.Core;

namespace Kovrin.Tests.Flight.Ground;

public class GroundVehicleModelTests
{
    private const double Frame = GroundRig.Frame;

    // An unarmed unit with a turret: it points straight at a target, or rests.
    private static GroundVehicleDefinition Turret(double traverseRate, double upper = 0, double lower = 0,
        double elevationRate = 20, double restYaw = 0, double restPitch = 5)
    {
        var d = new GroundVehicleDefinition
        {
            TraverseRate = traverseRate,
            TraverseMaxYaw = upper,
            TraverseMinYaw = lower,
            ElevationRate = elevationRate,
            MaxElevation = 80,
            MinElevation = -10,
            RestYaw = restYaw,
            RestPitch = restPitch,
        };
        // Finalized only once the properties are set and before a unit is built on the definition.
        d.Finalize();
        return d;
    }

    [Fact]
    public void TheModelTakesTheUnitsPlacementAndMassAndRestsItsTurret()
    {
        GroundVehicleDefinition d = GroundRig.GunVehicle(g => { g.RestYaw = 30; g.RestPitch = 10; g.EmptyMass = 23000; });
        var unit = new MissionUnit(d) { skill = 3 };
        unit.placement.position = new Vector3D(500, -200, 120);
        unit.placement.SetAngles(new Angles3D(1.2, 0.05, -0.02));
        var model = new GroundVehicleModel(unit);

        // The model works on the unit's own body object, not on a copy, so moving one moves the
        // other.
        Assert.Same(unit.state.Body, model.Body);
        Assert.Equal(unit.placement.position, model.Body.position);
        Assert.Equal(unit.placement.GetAngles(), model.Body.GetAngles());
        Assert.Equal(23000, model.Body.GetMass());
        // Current and target angles both start at the rest position, so a new turret has nothing
        // to turn before it gets a target.
        Assert.Equal(new Angles3D(d.RestYaw, d.RestPitch, 0), model.WeaponSystem.CurrentAngles);
        Assert.Equal(model.WeaponSystem.CurrentAngles, model.WeaponSystem.TargetAngles);
        Assert.NotNull(model.Mounts);
        Assert.NotNull(model.WeaponSystem.Gun);
        Assert.Null(model.WeaponSystem.Launcher);
        Assert.Equal(3, model.WeaponSystem.Gun!.Skill);

        // Mounts exist for the gun vehicle but are null for a turret without weapons, so callers
        // have to allow for null.
        Assert.Null(new GroundVehicleModel(new MissionUnit(Turret(10))).Mounts);
        Assert.Throws<ArgumentException>(() => new GroundVehicleModel(new MissionUnit(new AircraftF86A())));
    }

    [Fact]
    public void AnUnarmedTurretRestsWithoutATargetAndPointsStraightAtOne()
    {
        GroundVehicleModel model = GroundRig.Model(Turret(60));
        GroundRig.Run(model, null, 2);
        Assert.Equal(0.0, model.State.TurretYaw);
        Assert.Equal(5 * Angle.deg2Rad, model.State.TurretPitch, 12);

        // The offset (1000, 1000, 500) lies at 45 degrees yaw and about 19.5 degrees pitch. At 60
        // and 20 degrees per second both turns take about 0.75 s, well within the 3 s run.
        AircraftFlightModel target = GroundRig.Target(new Vector3D(1000, 1000, 500), Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        Assert.Same(target.State, model.WeaponSystem.TargetFlightState);
        GroundRig.Run(model, target, 3);
        Assert.Equal(System.Math.PI / 4, model.State.TurretYaw, 9);
        Assert.Equal(System.Math.Atan2(500, 1000 * System.Math.Sqrt(2)), model.State.TurretPitch, 9);
        // The offset is 1500 m long (the root of 2250000), so this scales it to a unit vector. The
        // j axis of the turret matrix is the pointing direction.
        BodyAsserts.Close(new Vector3D(1000, 1000, 500) * (1 / System.Math.Sqrt(2250000)), model.WeaponSystem.TurretWorldMatrix.j, 1e-9);

        model.WeaponSystem.SetTarget(null);
        Assert.Null(model.WeaponSystem.TargetFlightState);
        GroundRig.Run(model, null, 3);
        Assert.Equal(0.0, model.State.TurretYaw, 12);
    }

    [Theory]
    // stops (0, 0: none), target bearing (deg), where the turret ends (deg)
    [InlineData(0, 0, -10, -10)]   // 350 degrees the long way is 10 the short way
    [InlineData(0, 0, 170, 170)]
    [InlineData(45, -45, 90, 45)]  // beyond a stop: held at the stop on the target's side
    [InlineData(45, -45, -120, -45)]
    public void TheTurretTurnsTheShortWayWithinItsStopsAtItsRate(double upper, double lower, double bearing, double end)
    {
        GroundVehicleModel model = GroundRig.Model(Turret(traverseRate: 20, upper, lower, restPitch: 0));
        double b = bearing * Angle.deg2Rad;
        AircraftFlightModel target = GroundRig.Target(new Vector3D(2000 * System.Math.Sin(b), 2000 * System.Math.Cos(b), 0),
            Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        // The largest turn allowed in one frame. The longest case, 170 degrees at 20 degrees per
        // second, takes 8.5 s of the 12 s run.
        double step = 20 * Angle.deg2Rad * Frame, last = 0;
        GroundRig.Run(model, target, 12, () =>
        {
            double yaw = model.State.TurretYaw;
            // Normalizing the difference keeps a step across ±180 degrees from looking like almost
            // a full turn.
            Assert.True(System.Math.Abs(Angle.Normalize(yaw - last)) <= step + 1e-12);
            Assert.InRange(yaw, -System.Math.PI - 1e-9, System.Math.PI + 1e-9);
            last = yaw;
        });
        Assert.Equal(end * Angle.deg2Rad, Angle.Normalize(model.State.TurretYaw), 9);
    }

    [Fact]
    public void WithoutAnElevationRateTheTurretNeverPitches()
    {
        GroundVehicleModel model = GroundRig.Model(Turret(60, elevationRate: 0, restPitch: 12));
        // The target stands 45 degrees up and dead ahead, so a turret able to elevate would leave
        // its 12 degree rest pitch, while the yaw has no reason to change.
        AircraftFlightModel target = GroundRig.Target(new Vector3D(0, 1000, 1000), Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        GroundRig.Run(model, target, 5);
        Assert.Equal(12 * Angle.deg2Rad, model.State.TurretPitch, 12);
        Assert.Equal(0.0, model.State.TurretYaw, 12);
    }

    [Fact]
    public void TheMountsSwingWithTheTurret()
    {
        // Turret at rest facing left (yaw −90°: its right axis is the body's forward axis); the
        // elevation pivot 1 m right of the traverse pivot and 0.5 m up, the muzzle 2 m ahead of it.
        var d = new GroundVehicleDefinition
        {
            RestYaw = -90,
            WeaponPivot = new Vector3D(1, 0, 0.5),
            GunPositions = [new(1, 2, 0.5)],
        };
        d.Finalize();
        var unit = new MissionUnit(d);
        unit.placement.position = new Vector3D(100, 50, 0);
        var model = new GroundVehicleModel(unit);
        // The pivot is still zero here: the mounts get their positions in Update, not in the
        // constructor.
        Assert.Equal(Vector3D.ZeroVector(), model.Mounts!.PivotPosition);

        model.Update(Frame);
        BodyAsserts.Close(new Vector3D(0, 1, 0), model.WeaponSystem.TurretBodyMatrix.i);
        // The pivot is given relative to the body, without the unit's placement: 1 m along the
        // turret's right axis, which is now the body's forward axis, and 0.5 m up.
        BodyAsserts.Close(new Vector3D(0, 1, 0.5), model.Mounts.PivotPosition);
        // Gun mount positions are in world coordinates. The muzzle's 1 m right becomes +1 in y and
        // its 2 m ahead becomes −2 in x, which added to the placement (100, 50, 0) gives (98, 51,
        // 0.5).
        BodyAsserts.Close(new Vector3D(98, 51, 0.5), model.Mounts.GetGunMountPosition(0));
    }

    [Fact]
    public void ADestroyedUnitStandsStill()
    {
        GroundVehicleModel model = GroundRig.Model(GroundRig.GunVehicle(), skill: 4);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(600, 600, 300), Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        GroundRig.Run(model, target, 0.5);
        // The target stays set, so only the destroyed flag can stop the turret, the gun and its
        // counters from changing.
        model.State.Destroyed = true;
        Angles3D angles = model.WeaponSystem.CurrentAngles;
        (double, bool, int) status = (model.State.TurretYaw, model.State.GunFiring, model.WeaponSystem.Gun!.ErrorCount);
        GroundRig.Run(model, target, 5);
        Assert.Equal(angles, model.WeaponSystem.CurrentAngles);
        Assert.Equal(status, (model.State.TurretYaw, model.State.GunFiring, model.WeaponSystem.Gun.ErrorCount));
    }
}
