using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-7C, J-7D, J-7E and J-7G roots and their 1999 and 2002 forms.</summary>
public class J7LaterTests
{
    // The two airframes are each shared by two roots: the pairs differ in engine, dry ceiling,
    // missiles and avionics only.
    [Fact]
    public void J7CAndJ7DShareTheirAirframe()
    {
        AssertStoredDifferences(typeof(AircraftJ7C), typeof(AircraftJ7D),
            "AfterburnerThrustTable", "AltDesignationName", "DecoyDispenserPosition", "DisplayName", "DryCeiling",
            "DryThrustTable", "Key", "MaxAfterburnerThrust", "MaxDryThrust", "MissileTypes", "PrototypeYear", "RadarLevel",
            "RadarName", "RadarRange", "RatingCountB", "YearInService", "YearOutOfService");
    }

    [Fact]
    public void J7EAndJ7GShareTheirAirframe()
    {
        AssertStoredDifferences(typeof(AircraftJ7E), typeof(AircraftJ7G),
            "AfterburnerThrustTable", "DisplayName", "HasRangingRadar", "Key", "MaxAfterburnerThrust",
            "MaxMach", "MissileTypes", "Prevalence", "RadarLevel", "RadarName", "RadarRange", "RollMachTable",
            "ServiceCeiling", "SizeFactor", "ThrustLapseTable", "TypeFlagB", "YearInService", "YearOutOfService");
    }

    // The larger wing's stations are pitched 2° nose-down (stated yaw first).
    [Theory]
    [InlineData(typeof(AircraftJ7E))]
    [InlineData(typeof(AircraftJ7G))]
    [InlineData(typeof(AircraftJ7E02))]
    public void LargerWingStationsPitchDown(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(4, d.HardpointAngles!.Length);
        Assert.All(d.HardpointAngles, a => Assert.Equal((-2.0, 0.0, 0.0), (a.pitch, a.yaw, a.roll)));
        Assert.Equal(24.88, d.WingArea);
    }

    // The leading-edge animation clamps below 10° and above 24.73° (stall 26.73° less 2°).
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(10.0, 0.0)]
    [InlineData(17.365, 0.5)]
    [InlineData(24.73, 1.0)]
    [InlineData(40.0, 1.0)]
    public void AlphaAnimationClamps(double alphaDegrees, double position)
    {
        Assert.Equal(position, new AircraftJ7G().AlphaAnimationTable!.Interpolate(Degrees(alphaDegrees)), 9);
        Assert.Null(new AircraftJ7C().AlphaAnimationTable);
    }

    // "J-7C_02" derives from the root but names "J-7C_99" as its base; the root's early year
    // gives way to the linking.
    [Fact]
    public void J7CFormsLinkInTurn()
    {
        var linked = Linked(typeof(AircraftJ7C), typeof(AircraftJ7C99), typeof(AircraftJ7C02));
        Assert.IsNotType<AircraftJ7C99>(linked["J-7C_02"]);
        Assert.Equal((1999, 2002), (linked["J-7C"].YearOutOfService, linked["J-7C_99"].YearOutOfService));
        Assert.Equal(1981, linked["J-7C"].PrototypeYear);
        Assert.Equal(-1, linked["J-7C_02"].PrototypeYear);
        Assert.Equal(1, linked["J-7C_02"].Prevalence);
        Assert.Equal("J-7C 'Fishbed-J'", linked["J-7C_02"].DisplayNameForYear(1980));
    }
}
