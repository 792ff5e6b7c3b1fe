using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The two J-20 roots, the internal-bay stealth fighter.</summary>
public class J20Tests
{
    // The later root repeats every value but the stated ones; its unset dry ceiling becomes the
    // ceiling.
    [Fact]
    public void LaterRootDiffersOnlyInItsStatedValues()
    {
        AssertStoredDifferences(typeof(AircraftJ20), typeof(AircraftJ2020),
            "AfterburnerThrustTable", "AttackSensorQuality", "BaseKey", "DragRiseTable", "DryCeiling", "DryThrustTable",
            "EmptyMass", "InertiaPitch", "InertiaRoll", "InertiaYaw", "IsUpgraded", "Key", "LiftMachTable",
            "MaxAfterburnerThrust", "MaxMach", "MaxMachDry", "ModelKey", "PrototypeYear", "RollMachTable",
            "ServiceCeiling", "SizeFactor", "ThrustLapseTable", "YawDamping", "YearInService", "YearOutOfService");
        Assert.Equal(20000.0, new AircraftJ2020().DryCeiling);
    }

    // Each PL-10 has a side bay of its own; the six PL-15 share the two main bays alternately.
    [Theory]
    [InlineData(typeof(AircraftJ20))]
    [InlineData(typeof(AircraftJ2020))]
    public void MissilesSitInTheirBays(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.True(d.IsStealth);
        Assert.Equal(4, d.InternalBayCount);
        int[] bays = d.InternalBayStations!;
        Assert.Equal([1, 2], bays[..2]);
        Assert.All(bays[2..], b => Assert.Contains(b, new[] { 3, 4 }));
        Assert.Equal(3, bays[2..].Count(b => b == 3));
        Assert.Equal((0.05f, 0.5f, 0.4f), (d.BayTime1, d.BayTime2, d.BayTime3));
        Assert.Equal((0.05f, 0.2f), (d.GunOpenTime, d.GunCloseTime));
    }

    // 0.001 m² is below the stealth limit of 0.01; infrared seekers see the type at 0.6.
    [Fact]
    public void CrossSectionAndInfraredSignatureAreTheSmallest()
    {
        var d = new AircraftJ2020();
        Assert.True(d.IsLowObservable);
        Assert.True(d.RadarCrossSection <= 0.01);
        Assert.Equal(System.Math.Pow(0.001 / 5, 0.25), d.DetectionRangeFactor, 12);
        Assert.Equal(0.6, d.MissileEffectScale);
    }

    // The longer Mach tables of the later root close with a zero roll factor at Mach 2.6 and
    // zero thrust at Mach 2.7; the first root's thrust ends at Mach 2.4.
    [Fact]
    public void MachTablesEndWhereEachRootsDataEnd()
    {
        AircraftDefinition j20 = new AircraftJ20(), j2020 = new AircraftJ2020();
        Assert.Equal(0.262, j2020.RollMachTable!.Interpolate(2.5));
        Assert.Equal(0, j2020.RollMachTable.Interpolate(2.6));
        Assert.Equal(3.717 * 359861.2, j2020.AfterburnerThrustTable!.Interpolate(2.6), 6);
        Assert.Equal(0, j2020.AfterburnerThrustTable.Interpolate(2.7));
        Assert.Equal(3.475 * 275789.8, j20.AfterburnerThrustTable!.Interpolate(2.3), 6);
        Assert.Equal(0, j20.AfterburnerThrustTable.Interpolate(2.4));
        Assert.Equal(24, j20.DragRiseTable!.GetSize());
    }
}
