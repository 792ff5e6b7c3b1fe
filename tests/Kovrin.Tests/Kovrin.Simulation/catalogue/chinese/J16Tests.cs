using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-11D and J-16 roots and the J-16's upgrade.</summary>
public class J16Tests
{
    // Loaded mass worked by hand: empty mass, fuel, 90 kg a seat, four PL-10, eight radar missiles
    // and 150 rounds of the 30 mm gun.
    [Theory]
    [InlineData(typeof(AircraftJ16), 17700.0, 10185.0, 2, "PL-12B")]
    [InlineData(typeof(AircraftJ1616), 17700.0, 10185.0, 2, "PL-15")]
    [InlineData(typeof(AircraftJ11D), 16380.0, 9400.0, 1, "PL-15")]
    public void LoadedMassCountsCrewMissilesAndRounds(Type type, double empty, double fuel, int crew, string radarMissile)
    {
        AircraftDefinition d = Build(type);
        double expected = empty + fuel + 90 * crew + 4 * MissileMass("PL-10") + 8 * MissileMass(radarMissile)
            + 150 * RoundMass("30MM_GSH301");
        Assert.Equal(expected, d.GrossMass, 9);
        Assert.Equal(12, d.HardpointPositions!.Length);
    }

    // Neither root states a supersonic load limit; with a top Mach of 1.2 or more it becomes the
    // structural limit from Mach 1. The J-11B states 7 g from Mach 0.8.
    [Theory]
    [InlineData(typeof(AircraftJ11D), 9.0, 1.0)]
    [InlineData(typeof(AircraftJ16), 9.0, 1.0)]
    [InlineData(typeof(AircraftJ11B), 7.0, 0.8)]
    public void SupersonicLoadLimit(Type type, double limit, double mach)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((limit, mach), (d.SupersonicLoadFactor, d.SupersonicMach));
    }

    // The two-seater's tables stop at Mach 2.1 (thrust zero at 2.2), the single-seater's at 2.4.
    [Fact]
    public void TwoSeaterTablesStopEarlier()
    {
        AircraftDefinition j16 = new AircraftJ16(), j11d = new AircraftJ11D();
        Assert.Equal(22, j16.DragRiseTable!.GetSize());
        Assert.Equal(j11d.DragRiseTable!.Interpolate(2.1), j16.DragRiseTable.Interpolate(2.1));
        Assert.Equal(3.293 * 245190.0, j16.AfterburnerThrustTable!.Interpolate(2.1), 6);
        Assert.Equal(0, j16.AfterburnerThrustTable.Interpolate(2.2));
        Assert.Equal(3.545 * 275789.8, j11d.AfterburnerThrustTable!.Interpolate(2.4), 6);
        Assert.Equal(0.0, j16.ThrustLapseTable!.Interpolate(31 * 609.6));
        Assert.Equal(0.065, j11d.ThrustLapseTable!.Interpolate(33 * 609.6));
    }

    // The upgrade keeps the root's name, radar and its range as the stored double.
    [Fact]
    public void UpgradeKeepsTheRootsRadar()
    {
        var d = new AircraftJ1616();
        Assert.Equal("J-16 'Flanker-G'", d.DisplayName);
        Assert.Equal(183040.00000000003, d.RadarRange);
        Assert.NotEqual(183040.0, d.RadarRange);
        Assert.Equal(["PL-10", "PL-15"], d.MissileTypes!);
        Assert.Equal([4, 8], d.MissileCounts!);
    }
}
