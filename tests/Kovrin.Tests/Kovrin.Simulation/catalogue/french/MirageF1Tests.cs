using Kovrin.Tests.Catalogue.Usaf;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The two Mirage F1 upgrade chains and the export type built on the first.</summary>
public class MirageF1Tests
{
    // Each upgrade ends its base's service in its own first year; "MirageF1C_200_91" has no
    // upgrade after it, the F1CT being a type of its own.
    [Fact]
    public void LinkingEndsEachStepOfBothChains()
    {
        LinkedYears.AssertYearsOut(
            ("MirageF1C_0", 1975), ("MirageF1C_75", 1976), ("MirageF1C_76", 1977), ("MirageF1C_77", 1978),
            ("MirageF1C_78", 1979), ("MirageF1C_79", 1984),
            ("MirageF1C_200", 1978), ("MirageF1C_200_78", 1979), ("MirageF1C_200_79", 1986),
            ("MirageF1C_200_86", 1991), ("MirageF1C_200_91", 1992), ("MirageF1CT", 2009));
        Assert.False(AircraftRegistry.FindByName("MirageF1CT")!.IsUpgraded);
        Assert.Null(AircraftRegistry.FindByName("MirageF1C"));
        Assert.Null(AircraftRegistry.FindByName("MirageF1E"));
    }

    // Loadouts along the chains: the 1976 step goes to four stations without angles, and the
    // later steps swap single missile types in arrays their own construction made.
    [Theory]
    [InlineData(typeof(AircraftMirageF1C), "R550", "R530", 1, 3, true)]
    [InlineData(typeof(AircraftMirageF1C75), "R550", "R530", 1, 3, true)]
    [InlineData(typeof(AircraftMirageF1C76), "R550", "R530", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1C78), "R550", "R530", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1C79), "R550", "S530F", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1EQ), "R550", "S530F", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1C200), "R550", "R530", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1C20086), "R550_2", "S530F", 2, 4, false)]
    [InlineData(typeof(AircraftMirageF1CT), "R550_2", "S530F", 2, 4, false)]
    public void LoadoutsAlongTheChains(Type type, string first, string second, int secondCount,
        int stations, bool angles)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([first, second], d.MissileTypes!);
        Assert.Equal([2, secondCount], d.MissileCounts!);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Equal(angles, d.HardpointAngles != null);
    }

    [Fact]
    public void InPlaceChangesStayInTheirOwnEntry()
    {
        _ = new AircraftMirageF1C79();
        _ = new AircraftMirageF1C76();
        Assert.Equal("R530", new AircraftMirageF1C78().MissileTypes![1]);
        Assert.Equal([2, 1], new AircraftMirageF1C().MissileCounts!);
        Assert.Equal(3, new AircraftMirageF1C().HardpointAngles!.Length);
    }

    // The Libyan F1ED only renames the export type; the Iraqi F1EQ adds the ECM pod, whose mass
    // counts in its gross mass.
    [Fact]
    public void ExportUsersOfTheF1E()
    {
        var e = new AircraftMirageF1E();
        var ed = new AircraftMirageF1ED();
        AssertIdentityOnly(ed, e);
        Assert.Equal(AirForce.LIBYA, ed.Nation);
        Assert.Equal(0.9, ed.SizeFactor);

        var eq = new AircraftMirageF1EQ();
        Assert.Equal(AirForce.IRAQ, eq.Nation);
        Assert.True(eq.HasAttackSensor);
        Assert.Equal(280.0, eq.GrossMass - e.GrossMass, 9);
        Assert.Equal("", e.BaseKey);
        Assert.False(e.IsUpgraded);
    }
}
