using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The MiG-21bis root, built only as a parent, and its three generations.</summary>
public class MiG21bisTests
{
    // The first generation has four stations for two types of two; the later ones keep the root's
    // six stations for four R-60 and two R-3R.
    [Theory]
    [InlineData(typeof(AircraftMiG21bis0), 4, "AA-2D", 2)]
    [InlineData(typeof(AircraftMiG21bis74), 6, "AA-8", 4)]
    [InlineData(typeof(AircraftMiG21bis82), 6, "AA-8B", 4)]
    [InlineData(typeof(AircraftMiG21bisIQ), 6, "AA-8B", 4)]
    public void GenerationsCarryTheirStations(Type type, int stations, string first, int firstCount)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Equal([first, "AA-2C"], d.MissileTypes!);
        Assert.Equal([firstCount, 2], d.MissileCounts!);
        Assert.Equal(stations, d.TotalMissileCount());
    }

    // The export forms drop the upgrade link they inherit; the air-defence forms keep it, name
    // their own chain and keep their parents' years.
    [Theory]
    [InlineData(typeof(AircraftMiG21bis82YU), AirForce.YUGOSLAVIA, false, "", 1982, 2000)]
    [InlineData(typeof(AircraftMiG21bisIQ), AirForce.IRAQ, false, "", 1983, 1991)]
    [InlineData(typeof(AircraftMiG21bis0LY), AirForce.LIBYA, false, "", 1976, 2006)]
    [InlineData(typeof(AircraftMiG21bisL0), AirForce.SOVIET_PVO, false, "", 1972, 1974)]
    [InlineData(typeof(AircraftMiG21bisL74), AirForce.SOVIET_PVO, true, "MiG-21bisL_0", 1974, 1986)]
    [InlineData(typeof(AircraftMiG21bisL82), AirForce.SOVIET_PVO, true, "MiG-21bisL_74", 1982, 1990)]
    public void OperatorFormsAndTheirLinks(Type type, AirForce nation, bool upgraded, string baseKey, int yearIn, int yearOut)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(nation, d.Nation);
        Assert.Equal((upgraded, baseKey), (d.IsUpgraded, d.BaseKey));
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
        Assert.Equal("MiG-21bis 'Fishbed-L'", d.DisplayName);
    }

    // Linking: each generation ends its predecessor, in both the air force and the air-defence line.
    [Fact]
    public void GenerationsEndEachOther()
    {
        var linked = Linked(typeof(AircraftMiG21bis0), typeof(AircraftMiG21bisL0), typeof(AircraftMiG21bis74),
            typeof(AircraftMiG21bisL74), typeof(AircraftMiG21bis82), typeof(AircraftMiG21bisL82));
        Assert.Equal(1974, linked["MiG-21bis_0"].YearOutOfService);
        Assert.Equal(1974, linked["MiG-21bisL_0"].YearOutOfService);
        Assert.Equal(1982, linked["MiG-21bis_74"].YearOutOfService);
        Assert.Equal(1982, linked["MiG-21bisL_74"].YearOutOfService);
    }

    [Fact]
    public void RootAndLibyanFormAreNotRegistered()
    {
        Assert.Null(AircraftRegistry.FindByName("MiG-21bis"));
        Assert.Null(AircraftRegistry.FindByName("MiG-21bis_0_LY"));
        Assert.IsType<AircraftMiG21bis0>(AircraftRegistry.FindByName("MiG-21bis_0"));
    }
}
