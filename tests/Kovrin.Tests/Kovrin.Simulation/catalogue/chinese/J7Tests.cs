using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The first J-7 roots (MiG-21 copies) and their service-year forms.</summary>
public class J7Tests
{
    // Same masses and wing, size factor 0.8 against 0.7: the size value grows by 8/7.
    [Fact]
    public void LaterFormIsLargerBySizeFactorOnly()
    {
        AircraftDefinition j7 = new AircraftJ7(), j767 = new AircraftJ767();
        Assert.Equal(8.0 / 7.0, j767.VisualSize / j7.VisualSize, 12);
        Assert.Equal(j7.GrossMass, j767.GrossMass);
        Assert.Equal(["PL-2"], j767.MissileTypes!);
    }

    // "J-7_70" runs the "J-7" constructor yet names "J-7_67" as base and model; it keeps the one
    // gun and 60 rounds and gains one point of armament rating.
    [Fact]
    public void SeventiesFormBuildsOnTheRootButLinksToThe67Form()
    {
        var d = new AircraftJ770();
        Assert.IsNotType<AircraftJ767>(d);
        Assert.Equal(("J-7_67", "J-7_67"), (d.BaseKey, d.ModelKey));
        Assert.Equal((1, 60), (d.TotalGunCount(), d.GunRounds));
        Assert.Equal(1, d.ArmamentRatingBonus);
        Assert.Equal(["PL-2A"], d.MissileTypes!);

        var linked = Linked(typeof(AircraftJ7), typeof(AircraftJ767), typeof(AircraftJ770));
        Assert.Equal(1967, linked["J-7"].YearOutOfService);
        Assert.Equal(1970, linked["J-7_67"].YearOutOfService);
    }

    // The inner pylons sit at the stored double one unit in the last place nearer zero than -0.405.
    [Theory]
    [InlineData(typeof(AircraftJ7))]
    [InlineData(typeof(AircraftJ7I81))]
    public void PylonCoordinateIsTheStoredDouble(Type type)
    {
        double y = Build(type).HardpointPositions![0].y;
        Assert.Equal(-0.40499999999999997, y);
        Assert.Equal(System.Math.BitIncrement(-0.405), y);
    }

    // Thrust tables close with zero at Mach 2.2 after the Mach 2.1 ratios; the altitude table
    // closes with zero at 20116.8 m.
    [Theory]
    [InlineData(typeof(AircraftJ7), 49998.0, 33905.9)]
    [InlineData(typeof(AircraftJ7I), 49998.0, 33905.9)]
    public void TablesCloseWithZero(Type type, double afterburner, double dry)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(4.069 * afterburner, d.AfterburnerThrustTable!.Interpolate(2.1), 6);
        Assert.Equal(1.884 * dry, d.DryThrustTable!.Interpolate(2.1), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(2.2));
        Assert.Equal(0, d.ThrustLapseTable!.Interpolate(20116.8));
        Assert.Equal(0.04, d.ThrustLapseTable.Interpolate(20116.8 - 609.6), 12);
    }
}
