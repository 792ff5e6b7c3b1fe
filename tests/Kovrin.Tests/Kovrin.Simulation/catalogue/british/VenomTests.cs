using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class VenomTests
{
    // The two marks share the airframe, engine and guns; the FB.4 rolls faster and keeps its
    // roll authority to a higher speed.
    [Fact]
    public void TheMarksDifferInRollAndLimitsButNotInAirframe()
    {
        AircraftDefinition fb1 = new AircraftVenom1(), fb4 = new AircraftVenom4();
        Assert.Equal((fb1.EmptyMass, fb1.MaxDryThrust, fb1.WingArea), (fb4.EmptyMass, fb4.MaxDryThrust, fb4.WingArea));
        Assert.Equal(fb1.GunPositions, fb4.GunPositions);
        Assert.True(fb4.MaxRollRate > fb1.MaxRollRate);
        Assert.True(fb4.RollFullSpeed > fb1.RollFullSpeed);
    }

    // Both lapse curves recover just before the ceiling, then end at 13411.2 m.
    [Theory]
    [InlineData(typeof(AircraftVenom4), 0.142, 0.169)]
    [InlineData(typeof(AircraftVenom1), 0.14, 0.249)]
    public void ThrustRecoversNearTheCeiling(Type type, double at12192, double at12802)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(at12192, d.ThrustLapseTable!.Interpolate(20 * 609.6), 12);
        Assert.Equal(at12802, d.ThrustLapseTable.Interpolate(21 * 609.6), 12);
        Assert.Equal(0, d.ThrustLapseTable.Interpolate(22 * 609.6), 12);
    }

    // The dry thrust rises with ram pressure to 1.16 times static thrust at Mach 0.9.
    [Fact]
    public void DryThrustPeaksAtMach09()
    {
        var d = new AircraftVenom4();
        Assert.Equal(1.16 * 21574.2, d.DryThrustTable!.Interpolate(0.9), 6);
        Assert.Equal(0, d.DryThrustTable.Interpolate(1.0), 6);
    }
}
