using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class TyphoonTests
{
    private const double Degree = System.Math.PI / 180;

    // The slats run from 10 degrees to 2 degrees short of the stall angle, taken while it still
    // held degrees; every variant keeps the table.
    [Theory]
    [InlineData(typeof(AircraftTyphoon2))]
    [InlineData(typeof(AircraftTyphoon416))]
    [InlineData(typeof(AircraftEF2000DE))]
    public void SlatsFollowTheStallAngle(Type type)
    {
        AircraftDefinition d = Build(type);
        double[,] slats = d.AlphaAnimationTable!.aTable!;
        Assert.Equal(10 * Degree, slats[0, 0], 12);
        Assert.Equal(27.66 * Degree, slats[1, 0], 12);
        Assert.Equal(d.MaxAngleOfAttack - 2 * Degree, slats[1, 0], 12);
    }

    // Unwritten limits come from the derivation: the dry ceiling is the service ceiling and,
    // above Mach 1.2, the supersonic load limit is the full 9 g.
    [Fact]
    public void UnwrittenLimitsAreDerived()
    {
        var d = new AircraftTyphoon2();
        Assert.Equal(19812.0, d.DryCeiling);
        Assert.Equal(9.0, d.SupersonicLoadFactor);
        Assert.True(d.IsLowObservable);
        Assert.Equal(0.1, d.RadarCrossSection);
    }

    [Theory]
    [InlineData(typeof(AircraftTyphoon2), "AIM-132", "AIM-120B")]
    [InlineData(typeof(AircraftTyphoon4), "AIM-132", "AIM-120C")]
    [InlineData(typeof(AircraftTyphoon416), "AIM-132", "Meteor")]
    [InlineData(typeof(AircraftEF2000IT), "AIM-9L", "AIM-120B")]
    [InlineData(typeof(AircraftEF2000DE), "IRIS_T", "AIM-120B")]
    public void EveryFormKeepsTheCountsOnTenStations(Type type, string shortRange, string mediumRange)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([shortRange, mediumRange], d.MissileTypes!);
        Assert.Equal([4, 6], d.MissileCounts!);
        Assert.Equal(10, d.HardpointPositions!.Length);
    }

    // The FGR.4 follows the F.2 without being its upgrade; its own upgrade is not rated against it.
    [Fact]
    public void OnlyTheLastRafFormIsAnUpgrade()
    {
        var linked = Linked(typeof(AircraftTyphoon2), typeof(AircraftTyphoon4), typeof(AircraftTyphoon416));
        AircraftDefinition f2 = linked["Typhoon2"], fgr4 = linked["Typhoon4"], late = linked["Typhoon4_16"];
        Assert.Equal((false, ""), (fgr4.IsUpgraded, fgr4.BaseKey));
        Assert.Equal((true, false), (late.IsUpgraded, late.RatesFromBase));
        Assert.Equal((2008, 2016), (f2.YearOutOfService, fgr4.YearOutOfService));
        Assert.Equal(fgr4.VisualSize / 1.0, f2.VisualSize / 0.9, 12);
        Assert.Equal(("CAPTOR-E", 3, "Typhoon4"), (late.RadarName, late.RadarLevel, late.ModelKey));
    }

    // The Italian and German forms move the four wing stations and keep the other six and every angle.
    [Theory]
    [InlineData(typeof(AircraftEF2000IT), AirForce.ITALY)]
    [InlineData(typeof(AircraftEF2000DE), AirForce.GERMANY)]
    public void ExportFormsMoveTheWingStations(Type type, AirForce nation)
    {
        AircraftDefinition f2 = new AircraftTyphoon2(), d = Build(type);
        Assert.Equal(nation, d.Nation);
        Assert.Equal((-4.494, -2.667, -0.903), (d.HardpointPositions![0].x, d.HardpointPositions[0].y, d.HardpointPositions[0].z));
        Assert.Equal(f2.HardpointPositions![4..], d.HardpointPositions[4..]);
        Assert.All(d.HardpointPositions[..4].Zip(f2.HardpointPositions[..4]), p => Assert.NotEqual(p.First, p.Second));
        Assert.Equal(f2.HardpointAngles!, d.HardpointAngles!);
        Assert.Null(AircraftRegistry.FindByName(d.Key));
    }
}
