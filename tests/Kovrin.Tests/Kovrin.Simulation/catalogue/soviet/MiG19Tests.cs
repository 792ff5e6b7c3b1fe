using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The MiG-19 roots and the missile-armed "MiG-19P_60".</summary>
public class MiG19Tests
{
    // No MiG-19 loads a roll-speed table: it exists without data and answers its default 1.
    [Theory]
    [InlineData(typeof(AircraftMiG19))]
    [InlineData(typeof(AircraftMiG19S))]
    [InlineData(typeof(AircraftMiG19P))]
    [InlineData(typeof(AircraftMiG19P57))]
    [InlineData(typeof(AircraftMiG19PM))]
    public void RollSpeedTableAnswersOne(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Null(d.RollSpeedTable!.aTable);
        Assert.Equal(1.0, d.RollSpeedTable.Interpolate(250));
    }

    // The first MiG-19 has a four-point lift table from Mach 0.85 in steps of 0.08; being
    // supersonic, the derivation leaves its start where it is.
    [Fact]
    public void ShortLiftTableOfTheSupersonicRootStays()
    {
        Table1D lift = new AircraftMiG19().LiftMachTable!;
        Assert.Equal((0.85, 0.08), (lift.zeroX, lift.deltaX));
        Assert.Equal(0.192, lift.Interpolate(1.09), 12);
    }

    // The upgrade adds two R-3S to a parent without missiles and keeps everything else.
    [Fact]
    public void MissileUpgradeAddsOnlyTheMissilesMass()
    {
        var p57 = new AircraftMiG19P57();
        var p60 = new AircraftMiG19P60();
        Assert.Null(p57.MissileTypes);
        Assert.Equal(2 * MissileMass("AA-2"), p60.GrossMass - p57.GrossMass, 9);
        Assert.Equal(p57.GunTypes, p60.GunTypes);
        Assert.Equal(p57.RadarRange, p60.RadarRange);
    }

    // "MiG-19P_57" is a root of its own marked as the upgrade of "MiG-19P", and "MiG-19P_60"
    // upgrades it in turn: linking ends each base when its upgrade arrives.
    [Fact]
    public void UpgradeChainRunsAcrossTwoRoots()
    {
        var linked = Linked(typeof(AircraftMiG19P), typeof(AircraftMiG19P57), typeof(AircraftMiG19P60));
        Assert.Equal(1957, linked["MiG-19P"].YearOutOfService);
        Assert.Equal(1960, linked["MiG-19P_57"].YearOutOfService);
        Assert.Equal(1965, linked["MiG-19P_60"].YearOutOfService);
        Assert.All(linked.Values, d => Assert.Equal("MiG-19P 'Farmer-B'", d.DisplayName));
    }
}
