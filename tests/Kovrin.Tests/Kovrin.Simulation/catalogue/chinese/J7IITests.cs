using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-7II root, its J-7IIM and J-7IIH lines and the export forms.</summary>
public class J7IITests
{
    // The sub-types keep one-element missile arrays with a count of four on four new stations.
    [Theory]
    [InlineData(typeof(AircraftJ7IIM), "PL-7", -0.559)]
    [InlineData(typeof(AircraftJ7IIM88), "PL-8", -0.559)]
    [InlineData(typeof(AircraftJ7IIM02), "PL-8B", -0.559)]
    [InlineData(typeof(AircraftJ7IIH), "PL-8", -0.542)]
    [InlineData(typeof(AircraftJ7IIH02), "PL-8B", -0.542)]
    public void SubTypesCarryFourOnFourStations(Type type, string missile, double outerZ)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([4], d.MissileCounts!);
        Assert.Equal(4, d.HardpointPositions!.Length);
        Assert.Equal(outerZ, d.HardpointPositions[0].z);
        Assert.Null(d.HardpointAngles);
    }

    // The export forms lower their inherited stations by 17 mm as a plain sum of doubles.
    [Theory]
    [InlineData(typeof(AircraftF7M), -0.559, -0.525)]
    [InlineData(typeof(AircraftF7B), -0.508, -0.508)]
    public void ExportStationsAreLoweredBySums(Type type, double outer, double inner)
    {
        AircraftDefinition d = Build(type);
        AssertStationZ(d, 0, outer + -0.017);
        AssertStationZ(d, d.HardpointPositions!.Length - 1, inner + -0.017);
        Assert.Equal(["R550"], d.MissileTypes!);
        Assert.Equal(("", false, 0), (d.BaseKey, d.IsUpgraded, d.Prevalence));
    }

    [Fact]
    public void ExportStationHeightIsTheDoubleSum()
    {
        Assert.Equal(-0.5760000000000001, new AircraftF7M().HardpointPositions![0].z);
    }

    // The earlier designation shows up to 1989 where a form keeps it; the 1993 and 2002 forms
    // clear it, the export forms keep their parents'.
    [Theory]
    [InlineData(typeof(AircraftJ7II86), "J-7 II 'Fishbed-C'")]
    [InlineData(typeof(AircraftJ7IIM88), "J-7 IIM 'Fishbed-C'")]
    [InlineData(typeof(AircraftJ7IIM93), "J-7 IIM (J-7M) 'Fishbed-C'")]
    [InlineData(typeof(AircraftJ7IIH02), "J-7H 'Fishbed-C'")]
    [InlineData(typeof(AircraftF7M), "J-7 IIM 'Fishbed-C'")]
    [InlineData(typeof(AircraftF7B), "J-7 II 'Fishbed-C'")]
    public void DesignationShownIn1989(Type type, string shown)
    {
        Assert.Equal(shown, Build(type).DisplayNameForYear(1989));
    }

    // The 2002 forms derive from the first upgrade but name the 1993 form as their base; linking
    // ends each predecessor where its successor starts.
    [Fact]
    public void LaterFormsLinkToTheirSiblings()
    {
        var linked = Linked(typeof(AircraftJ7IIM), typeof(AircraftJ7IIM88), typeof(AircraftJ7IIM93), typeof(AircraftJ7IIM02),
            typeof(AircraftJ7IIH), typeof(AircraftJ7IIH93), typeof(AircraftJ7IIH02));
        Assert.IsType<AircraftJ7IIM88>(linked["J-7IIM_88"]);
        Assert.Equal("J-7IIM_93", linked["J-7IIM_02"].BaseKey);
        Assert.Equal("J-7IIH_93", linked["J-7IIH_02"].BaseKey);
        Assert.Equal((1988, 1993, 2002), (linked["J-7IIM"].YearOutOfService, linked["J-7IIH"].YearOutOfService,
            linked["J-7IIM_93"].YearOutOfService));
    }

    private static void AssertStationZ(AircraftDefinition d, int station, double z) =>
        Assert.Equal(z, d.HardpointPositions![station].z);
}
