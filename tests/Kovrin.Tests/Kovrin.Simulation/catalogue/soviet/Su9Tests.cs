using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The Su-9 and Su-11 interceptors.</summary>
public class Su9Tests
{
    // "Su-9_67" writes its new missile into the inherited array and keeps count and stations.
    [Fact]
    public void UpgradeReplacesTheMissileInPlace()
    {
        var su9 = new AircraftSu9();
        var su967 = new AircraftSu967();
        Assert.Equal(["AA-1C"], su967.MissileTypes!);
        Assert.Equal(["AA-1B"], su9.MissileTypes!);
        Assert.Equal(su9.MissileCounts, su967.MissileCounts);
        Assert.Equal(su9.HardpointPositions, su967.HardpointPositions);
        Assert.Equal(4 * (MissileMass("AA-1C") - MissileMass("AA-1B")), su967.GrossMass - su9.GrossMass, 9);
    }

    // Both roots build their altitude limits before the other tables: the afterburner limit peaks
    // at the top Mach at 18 x 609.6 m and the dry limit ends at 23 x 609.6 m.
    [Theory]
    [InlineData(typeof(AircraftSu9), 2.0, 0.897)]
    [InlineData(typeof(AircraftSu11), 2.2, 0.836)]
    public void AltitudeLimitsKeepTheirValues(Type type, double peak, double lastDry)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(peak, d.MaxMachByAltitude!.Interpolate(18 * 609.6), 12);
        Assert.Equal(d.MaxMach, peak);
        Assert.Equal(lastDry, d.MaxMachDryByAltitude!.Interpolate(22 * 609.6), 12);
        Assert.Equal(0, d.MaxMachDryByAltitude.Interpolate(23 * 609.6));
    }
}
