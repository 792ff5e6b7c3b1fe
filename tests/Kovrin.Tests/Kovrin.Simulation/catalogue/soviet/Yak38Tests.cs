using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The vertical take-off Yak-36M, Yak-38 and Yak-38M.</summary>
public class Yak38Tests
{
    // Hover gains = 0.9 x (empty + a quarter of the fuel) / empty x (0.95, 2.38, 0.6) x the inertias.
    [Theory]
    [InlineData(typeof(AircraftYak36M), 7020.0, 2750.0, 56791.8, 6956.8, 56209.1)]
    [InlineData(typeof(AircraftYak38), 7020.0, 2750.0, 56791.8, 6956.8, 56209.1)]
    [InlineData(typeof(AircraftYak38M), 7385.0, 2750.0, 59744.7, 7318.5, 59131.7)]
    public void HoverGainsFollowMassAndInertia(Type type, double empty, double fuel, double pitch, double roll, double yaw)
    {
        double k = 0.9 * (empty + 0.25 * fuel) / empty;
        Vector3D gains = Build(type).HoverMomentGains;
        Assert.Equal(0.95 * k * pitch, gains.x, 6);
        Assert.Equal(2.38 * k * roll, gains.y, 6);
        Assert.Equal(0.6 * k * yaw, gains.z, 6);
    }

    // The stated yaw stability of 0.4289 lies above the 0.04-0.1 range: 0.1 x 18.5 m2 x 7.32 m.
    [Theory]
    [InlineData(typeof(AircraftYak36M))]
    [InlineData(typeof(AircraftYak38))]
    [InlineData(typeof(AircraftYak38M))]
    public void DirectionalStabilityIsClampedBeforeScaling(Type type)
    {
        Assert.Equal(13.542, Build(type).DirectionalStability, 9);
    }

    // With gun pods the loaded mass counts one pod per gun position and no rounds.
    [Theory]
    [InlineData(typeof(AircraftYak36M), "AA-8")]
    [InlineData(typeof(AircraftYak38M), "AA-8B")]
    public void GunPodsCountOncePerPosition(Type type, string missile)
    {
        AircraftDefinition d = Build(type);
        double pods = d.GrossMass - (d.EmptyMass + d.InternalFuelMass + 90 + 2 * MissileMass(missile));
        Assert.Equal(2 * GunRegistry.FindByName("GP_UPK23")!.MountMass, pods, 9);
    }
}
