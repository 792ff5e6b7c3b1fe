using Kovrin.Tests.Catalogue.Usaf;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The Mirage 2000 roots, the 1986 upgrade and the 2000-5F.</summary>
public class Mirage2000Tests
{
    // The slats run out between 10 degrees and 2 degrees short of the 30.42-degree limit, both
    // taken in degrees and stored in radians; the limit itself ends in radians.
    [Theory]
    [InlineData(typeof(AircraftMirage2000C))]
    [InlineData(typeof(AircraftMirage2000C87))]
    [InlineData(typeof(AircraftMirage20005F))]
    public void SlatsFollowTheStallAngle(Type type)
    {
        AircraftDefinition d = Build(type);
        double[,] rows = d.AlphaAnimationTable!.aTable!;
        Assert.Equal(10 * System.Math.PI / 180, rows[0, 0], 12);
        Assert.Equal(28.42 * System.Math.PI / 180, rows[1, 0], 12);
        Assert.Equal((0.0, 1.0), (rows[0, 1], rows[1, 1]));
        Assert.Equal(30.42 * System.Math.PI / 180, d.MaxAngleOfAttack, 12);
        // No lift table is loaded: the factor stays 1 at every Mach.
        Assert.Null(d.LiftMachTable!.aTable);
        Assert.Equal(1.0, d.LiftMachTable.Interpolate(1.5));
    }

    // Two missile types for six stations: the types change in place, the counts and stations anew.
    [Fact]
    public void TheMinus5FCarriesSixMicaOnTwoTypes()
    {
        var d = new AircraftMirage20005F();
        Assert.Equal(["MICA-IR", "MICA-EM"], d.MissileTypes!);
        Assert.Equal([2, 4], d.MissileCounts!);
        Assert.Equal(6, d.HardpointPositions!.Length);
        Assert.Equal(6, d.HardpointAngles!.Length);
        Assert.Equal((0.0, -2.0, 15.0),
            (d.HardpointAngles[2].yaw, d.HardpointAngles[2].pitch, d.HardpointAngles[2].roll));
        Assert.Equal(-1.06, d.HardpointPositions[0].z);
        Assert.Equal(-1.058, new AircraftMirage2000C87().HardpointPositions![0].z);
        Assert.False(d.IsUpgraded);
        Assert.Equal("", d.ModelKey);
    }

    // "Mirage2000C_87" is a root of its own that continues the chain; only the 1986 step is rated
    // against its base.
    [Fact]
    public void TheChainRunsThroughARoot()
    {
        LinkedYears.AssertYearsOut(("Mirage2000C", 1986), ("Mirage2000C_86", 1987), ("Mirage2000C_87", 2000));
        Assert.True(AircraftRegistry.FindByName("Mirage2000C_86")!.RatesFromBase);
        Assert.False(AircraftRegistry.FindByName("Mirage2000C_87")!.RatesFromBase);
        Assert.Equal("Mirage2000C", new AircraftMirage2000C86().ModelKey);
    }
}
