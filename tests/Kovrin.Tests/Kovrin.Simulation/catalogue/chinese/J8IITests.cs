using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-8II and J-8H roots and their forms.</summary>
public class J8IITests
{
    // The J-8H line carries two missile types; its forms change only the second, and the J-8F
    // lowers the radar-missile pair by 2 mm (a sum of doubles).
    [Theory]
    [InlineData(typeof(AircraftJ8H), "PL-11", -0.717)]
    [InlineData(typeof(AircraftJ8F), "PL-12", -0.719)]
    [InlineData(typeof(AircraftJ8F05), "PL-12A", -0.719)]
    public void J8HLineChangesTheRadarMissile(Type type, string radarMissile, double pairZ)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(["PL-8B", radarMissile], d.MissileTypes!);
        Assert.Equal([4, 2], d.MissileCounts!);
        Assert.Equal(pairZ, d.HardpointPositions![4].z, 15);
        Assert.Equal(pairZ, d.HardpointPositions[5].z, 15);
        Assert.Equal((-0.683, 2.999), (d.HardpointPositions[2].z, d.HardpointPositions[5].x));
    }

    // Only the 1996 form carries the programme name and takes its ratings on its own; the 2002
    // form rates from it again.
    [Theory]
    [InlineData(typeof(AircraftJ8II93), "", true, "J-8II")]
    [InlineData(typeof(AircraftJ8II96), "Block 02", false, "J-8II_93")]
    [InlineData(typeof(AircraftJ8II02), "", true, "J-8II_96")]
    public void ProgrammeNameAndRatingBase(Type type, string programme, bool ratesFromBase, string baseKey)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((programme, ratesFromBase, baseKey), (d.UpgradeName, d.RatesFromBase, d.BaseKey));
        Assert.Equal("", d.AltDesignationName);
    }

    // The sub-type is no upgrade and keeps the root's earlier designation; it is not registered.
    [Fact]
    public void J8DIsANonRegisteredSubType()
    {
        var d = new AircraftJ8D();
        Assert.False(d.IsUpgraded);
        Assert.Equal("J-8 II 'Finback-B'", d.AltDesignationName);
        Assert.Equal(("Type 208B", 22000.0), (d.RadarName, d.RadarRange));
        Assert.Null(AircraftRegistry.FindByName("J-8D"));
    }

    // Neither root states a load limit: it becomes the 4.83 g structural one; the J-8H and its
    // forms lower their level by one.
    [Theory]
    [InlineData(typeof(AircraftJ8II), 0)]
    [InlineData(typeof(AircraftJ8H), -1)]
    [InlineData(typeof(AircraftJ8F), -1)]
    public void LoadLimitAndLevel(Type type, int levelBonus)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(4.83, d.SupersonicLoadFactor);
        Assert.Equal(levelBonus, d.RatingLevelBonus);
    }
}
