/*
 * Checks how Finalize turns a ground vehicle definition from values as entered into values for
 * use: mounts and pivots become relative, angles become radians, and weapon keys are resolved
 * through the gun and missile registries. A second class covers GroundVehicleRegistry, which is
 * reached through static calls and therefore tested inside a fresh GameSession.
 */
using Kovrin.Math;
using Kovrin.Tests.Core;

namespace Kovrin.Tests.Flight.Ground;

public class GroundVehicleDefinitionTests
{
    [Fact]
    public void ANewDefinitionIsAGroundVehicleWithTheRecordsDefaults()
    {
        var d = new GroundVehicleDefinition();
        Assert.Equal(VehicleKind.GroundVehicle, d.Kind);
        Assert.Equal(10.0, d.BoundingRadius);
        // Both tuples are compared position by position, so a default added to one must go into
        // the same place in the other.
        Assert.Equal((20.0, 4.0, 10000.0, "VehicleDestroyed", 100.0, 1, 50.0, 1),
            (d.ExtraA, d.ExtraB, d.EmptyMass, d.DestroyedEventName, d.DamageCapacity, d.ExtraCount, d.ExtraJ, d.MaxMissilesInFlight));
        Assert.Null(d.GunKey);
        Assert.Null(d.MissileKey);
    }

    [Fact]
    public void FinaliseMakesMountsRelativeToTheElevationPivotAndThatPivotToTheTraversePivot()
    {
        // Held in a local so that the caller's own array can be inspected after Finalize.
        Vector3D[] muzzles = [new(0.5, 3.0, 2.0), new(-0.5, 3.0, 2.0)];
        var d = new GroundVehicleDefinition
        {
            TurretPivot = new Vector3D(0, 1, 1),
            WeaponPivot = new Vector3D(0, 1.5, 2),
            GunPositions = muzzles,
            RailPositions = [new(1, 2, 2.5)],
            GunKey = "23MM_AZP23",
            MissileKey = "SA-6",
        };
        // Mounts lose the weapon pivot as entered: (0.5, 3, 2) − (0, 1.5, 2) = (0.5, 1.5, 0). The
        // weapon pivot then loses the turret pivot: (0, 1.5, 2) − (0, 1, 1) = (0, 0.5, 1). The
        // mounts need the entered pivot, so overwriting it first would shift them wrongly.
        d.Finalize();
        Assert.True(d.HasWeaponMounts);
        BodyAsserts.Close(new Vector3D(0.5, 1.5, 0), d.GunPositions![0]);
        BodyAsserts.Close(new Vector3D(-0.5, 1.5, 0), d.GunPositions[1]);
        BodyAsserts.Close(new Vector3D(1, 0.5, 0.5), d.RailPositions![0]);
        BodyAsserts.Close(new Vector3D(0, 0.5, 1), d.WeaponPivot);
        BodyAsserts.Close(new Vector3D(0, 1, 1), d.TurretPivot);
        // The caller's array is not shifted in place.
        Assert.Equal(new Vector3D(0.5, 3.0, 2.0), muzzles[0]);
        Assert.Same(GunRegistry.FindByName("23MM_AZP23"), d.Gun);
        Assert.Same(MissileRegistry.FindByName("SA-6"), d.Missile);

        // A second run changes nothing.
        d.Finalize();
        // Subtracting again would give a pivot of (0, −0.5, 0) and a muzzle at (0.5, 1, −1), so
        // these values show that repeated calls are harmless to the geometry.
        BodyAsserts.Close(new Vector3D(0, 0.5, 1), d.WeaponPivot);
        BodyAsserts.Close(new Vector3D(0.5, 1.5, 0), d.GunPositions![0]);
    }

    [Fact]
    public void WithoutMountsThePivotsStayAsEnteredAndUnknownKeysFindNothing()
    {
        var d = new GroundVehicleDefinition
        {
            TurretPivot = new Vector3D(0, 1, 1),
            WeaponPivot = new Vector3D(0, 1.5, 2),
            GunKey = "NO-SUCH-GUN",
            MissileKey = "NO-SUCH-MISSILE",
        };
        d.Finalize();
        // With neither gun nor rail positions there is nothing to make relative, so the weapon
        // pivot keeps its entered value instead of becoming (0, 0.5, 1). Unknown keys leave the
        // weapons null without an exception.
        Assert.False(d.HasWeaponMounts);
        Assert.Equal(new Vector3D(0, 1.5, 2), d.WeaponPivot);
        Assert.Null(d.Gun);
        Assert.Null(d.Missile);
    }

    [Theory]
    // upper, lower (degrees as entered), limited, upper and lower after finalising (rad)
    [InlineData(90, 270, true, 0.5, -0.5)]  // the lower stop is taken a turn back, below the upper
    [InlineData(45, -45, true, 0.25, -0.25)]
    [InlineData(30, 30, false, 1.0 / 6, 1.0 / 6)]
    public void YawStopsBecomeRadiansWithTheLowerBelowTheUpper(double upper, double lower, bool limited,
        double upperPi, double lowerPi)
    {
        var d = new GroundVehicleDefinition
        {
            TraverseMaxYaw = upper,
            TraverseMinYaw = lower,
            TraverseRate = 45,
            ElevationRate = 30,
            MaxElevation = 80,
            MinElevation = -10,
            RestPitch = 10,
            RestYaw = 180,
            LaunchConeAngle = 30,
        };
        // In the first row the lower stop of 270° lies above the upper one of 90°, so it becomes
        // 270 − 360 = −90°, or −0.5π. Equal stops, as in the third row, mean no yaw limit, yet
        // they are still converted: 30° is π/6.
        d.Finalize();
        Assert.Equal(limited, d.YawLimited);
        Assert.Equal(upperPi * System.Math.PI, d.TraverseMaxYaw, 12);
        Assert.Equal(lowerPi * System.Math.PI, d.TraverseMinYaw, 12);
        Assert.Equal(System.Math.PI / 4, d.TraverseRate, 12);
        // The entered 30, 80, −10, 10 and 180 degrees in radians, in the same order as the array
        // below; a rest yaw of 180° stays +π and does not wrap to −π.
        double[] expected = [System.Math.PI / 6, 4 * System.Math.PI / 9, -System.Math.PI / 18, System.Math.PI / 18, System.Math.PI];
        double[] actual = [d.ElevationRate, d.MaxElevation, d.MinElevation, d.RestPitch, d.RestYaw];
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], actual[i], 12);
        // Unlike the other angles, the cone keeps its degrees, and its cosine is stored beside it.
        // The cosine is of the whole entered angle, cos 30° ≈ 0.866, not of half of it.
        Assert.Equal(30, d.LaunchConeAngle);
        Assert.Equal(0.8660254037844387, d.LaunchConeCosine, 12);
    }
}

/// <summary>The registry of the test's own session, from the empty list the game starts with.</summary>
public class GroundVehicleRegistryTests
{
    [Fact]
    public void TheRegistryStartsEmptyAndFindsWhatIsAddedIgnoringCase()
    {
        // The zero count and the indices below rely on this session's own empty list; the using
        // declaration ends the session with the test.
        using var session = GameSession.Fresh();
        Assert.Equal(0, GroundVehicleRegistry.Count());
        Assert.True(GroundVehicleRegistry.Initialized);
        Assert.Null(GroundVehicleRegistry.FindByName("SITE_A"));
        Assert.Equal(-1, GroundVehicleRegistry.IndexOf("SITE_A"));
        Assert.Null(GroundVehicleRegistry.GetAt(0));

        var first = new GroundVehicleDefinition { Key = "SITE_A" };
        // Differs from the first key only in case. Add keeps both, but name lookups stop at the
        // earlier entry, so this one is reached by its index, 1.
        var twin = new GroundVehicleDefinition { Key = "site_A" };
        var other = new GroundVehicleDefinition { Key = "ZSU" };
        GroundVehicleRegistry.Add(first);
        GroundVehicleRegistry.Add(twin);
        GroundVehicleRegistry.Add(other);
        Assert.Equal(3, GroundVehicleRegistry.Count());
        Assert.Same(first, GroundVehicleRegistry.FindByName("site_a"));
        Assert.Equal(0, GroundVehicleRegistry.IndexOf("Site_A"));
        Assert.Equal(2, GroundVehicleRegistry.IndexOf("zsu"));
        Assert.Same(twin, GroundVehicleRegistry.GetAt(1));
        // With three entries the valid indices are 0 to 2; the two calls probe just outside each
        // end and get null, not an exception.
        Assert.Null(GroundVehicleRegistry.GetAt(-1));
        Assert.Null(GroundVehicleRegistry.GetAt(3));
        Assert.Null(GroundVehicleRegistry.FindByName(null));
        Assert.Null(GroundVehicleRegistry.FindByName(""));
    }
}
