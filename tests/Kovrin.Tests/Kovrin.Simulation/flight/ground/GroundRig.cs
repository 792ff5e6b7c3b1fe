using Kovrin.Math;

namespace Kovrin.Tests.Flight.Ground;

/// <summary>Test ground units, a target aircraft, and frames at 60 per second as the ground object runs them.</summary>
internal static class GroundRig
{
    public const double Frame = 1.0 / 60.0;

    /// <summary>A 23 mm anti-aircraft gun on a fully traversing turret, two muzzles.</summary>
    public static GroundVehicleDefinition GunVehicle(Action<GroundVehicleDefinition>? change = null)
    {
        var d = new GroundVehicleDefinition
        {
            Key = "TEST_AAA",
            GunKey = "23MM_AZP23",
            GunPositions = [new(-0.4, 2.0, 1.5), new(0.4, 2.0, 1.5)],
            TurretPivot = new Vector3D(0, 0.5, 1.0),
            WeaponPivot = new Vector3D(0, 0.8, 1.5),
            GunMaxRange = 2500,
            TraverseRate = 40,
            ElevationRate = 30,
            MaxElevation = 85,
            MinElevation = -5,
        };
        change?.Invoke(d);
        d.Finalize();
        return d;
    }

    /// <summary>A missile launcher with two fixed rails on a turret.</summary>
    public static GroundVehicleDefinition LauncherVehicle(Action<GroundVehicleDefinition>? change = null)
    {
        var d = new GroundVehicleDefinition
        {
            Key = "TEST_SAM",
            MissileKey = "SA-6",
            RailPositions = [new(-1, 0, 2), new(1, 0, 2)],
            LauncherMaxRange = 20000,
            LaunchMinRangeBase = 2000,
            LaunchMaxHeight = 12000,
            LaunchConeAngle = 20,
            ReloadTime = 6,
            LauncherStartDelay = 10,
            TraverseRate = 30,
            ElevationRate = 20,
            MaxElevation = 80,
            RestPitch = 10,
        };
        change?.Invoke(d);
        d.Finalize();
        return d;
    }

    /// <summary>A model on a new ground unit at the origin facing north, its launcher enabled and its target seen.</summary>
    public static GroundVehicleModel Model(GroundVehicleDefinition definition, byte skill = 2, double heading = 0)
    {
        var unit = new MissionUnit(definition) { skill = skill };
        unit.placement.SetHeading(heading);
        var model = new GroundVehicleModel(unit);
        model.State.LauncherEnabled = true;
        model.State.TargetDetected = true;
        return model;
    }

    /// <summary>A target aircraft at a world position with a velocity; it is moved by <see cref="Run"/>, not flown.</summary>
    public static AircraftFlightModel Target(Vector3D position, Vector3D velocity)
    {
        AircraftFlightModel target = FlightRig.Build(new AircraftF86A(), position.z);
        target.Body.position = position;
        target.Body.SetVelocity(velocity);
        return target;
    }

    /// <summary>Runs frames, moving the target along its velocity, calling <paramref name="each"/> after every frame.</summary>
    public static void Run(GroundVehicleModel model, AircraftFlightModel? target, double seconds, Action? each = null)
    {
        int frames = (int)System.Math.Round(seconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            if (target != null)
                target.Body.position += target.Body.velocity * Frame;
            model.Update(Frame);
            each?.Invoke();
        }
    }
}
