using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-6 roots (MiG-19 copies) and their upgrades.</summary>
public class J6Tests
{
    // The gunless missile fighter gains two 23 mm guns with their rounds and 86 kg of equipment
    // on the same airframe and missiles.
    [Fact]
    public void GunUpgradeAddsGunsRoundsAndEquipment()
    {
        AircraftDefinition b = new AircraftJ6B(), b80 = new AircraftJ6B80();
        Assert.Null(b.GunTypes);
        Assert.Equal(0, b.GunRounds);
        Assert.Equal(2, b80.TotalGunCount());
        Assert.Equal(["PL-1"], b80.MissileTypes!);
        Assert.Equal(86.0 + 240 * RoundMass("23MM_TYPE23_2"), b80.GrossMass - b.GrossMass, 9);
        Assert.Equal(b.EmptyMass + 86.0, b80.EmptyMassWithEquipment());
    }

    // The gun fighters gain two missile stations; the "_81" upgrades keep them and change only
    // the missile. The J-6III's rails sit at the wingtips, rolled outwards.
    [Theory]
    [InlineData(typeof(AircraftJ6C75), "PL-2A", 3.202, 0.0)]
    [InlineData(typeof(AircraftJ6C81), "PL-2B", 3.202, 0.0)]
    [InlineData(typeof(AircraftJ6III73), "PL-2A", 4.468, 90.0)]
    [InlineData(typeof(AircraftJ6III81), "PL-2B", 4.468, 90.0)]
    [InlineData(typeof(AircraftJ6IV), "PL-2A", 3.202, 0.0)]
    [InlineData(typeof(AircraftJ6IV81), "PL-2B", 3.202, 0.0)]
    public void MissileUpgradesKeepTheirStations(Type type, string missile, double x, double roll)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([2], d.MissileCounts!);
        Assert.Equal((-x, x), (d.HardpointPositions![0].x, d.HardpointPositions[1].x));
        Assert.Equal((roll, -roll), (d.HardpointAngles![0].roll, d.HardpointAngles[1].roll));
        Assert.Equal(84.02, d.ExtraMass);
    }

    // The two PL-2A and their rails add their masses to the upgraded root's airframe and fuel.
    [Fact]
    public void UpgradedRootCountsItsMissilesAndRails()
    {
        var d = new AircraftJ6A75();
        double expected = 5453.0 + 1720.0 + 90 + 84.02 + 2 * MissileMass("PL-2A") + 240 * RoundMass("23MM_TYPE23_2");
        Assert.Equal(expected, d.GrossMass, 9);
        Assert.Equal("J-6A", d.BaseKey);
        Assert.IsNotType<AircraftJ6A>(d);
    }

    // Each root's Mach limit by altitude peaks at its top Mach and is zero at its last step.
    [Theory]
    [InlineData(typeof(AircraftJ6), 32, 1.44)]
    [InlineData(typeof(AircraftJ6B), 31, 1.16)]
    [InlineData(typeof(AircraftJ6C), 33, 1.449)]
    [InlineData(typeof(AircraftJ6III), 34, 1.54)]
    public void MachLimitTablesEndAtTheirCeiling(Type type, int points, double peak)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(points, d.MaxMachByAltitude!.GetSize());
        Assert.Equal(points, d.MaxMachDryByAltitude!.GetSize());
        Assert.Equal(0, d.MaxMachByAltitude.Interpolate((points - 1) * 609.6));
        Assert.Equal(peak, Enumerable.Range(0, points).Max(i => d.MaxMachByAltitude.Interpolate(i * 609.6)));
        Assert.Equal(d.MaxMach, peak);
    }

    [Fact]
    public void RangingRadarHasNoSearchRange()
    {
        var d = new AircraftJ6III();
        Assert.Equal("LCF-6", d.RadarName);
        Assert.True(d.HasRangingRadar);
        Assert.Equal(0, d.RadarRange);
        Assert.Equal("", new AircraftJ6().RadarName);
    }
}
