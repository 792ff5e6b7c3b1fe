/*
 * Checks the Su-25 roots and their air-to-air fits in three stages: the tables left by the
 * derivation, the weapon load of each fit against its root, and the service years after linking.
 * The first two read single built entries; the last passes the three fits through Linked, which
 * shortens service years on the instances it has just built.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

public class Su25FamilyTests
{
    [Theory]
    [InlineData(typeof(AircraftSu25), 1.5)]
    [InlineData(typeof(AircraftSu25Aa), 1.5)]
    [InlineData(typeof(AircraftSu2586Aa), 1.5 * 1.1)]
    [InlineData(typeof(AircraftSu2589), 1.5 * 1.2)]
    [InlineData(typeof(AircraftSu2589Aa), 1.5 * 1.2)]
    public void SubsonicAttackTypeCurvesAfterTheDerivation(Type type, double sizeFactor)
    {
        AircraftDefinition d = Build(type);
        // The size factors are the double products, one step off the nearest short decimals.
        Assert.Equal(sizeFactor, d.SizeFactor);
        // The Mach 1.1 dip is filled: (2 × 24.275 + 19.667) × 0.3333.
        Assert.Equal(22.7367261, d.DragRiseTable!.Interpolate(1.1), 9);
        // The short lift table moves from Mach 0.66 by 1 - (0.85 + 0.11 / 2), the top Mach being below 0.85.
        Assert.Equal(0.66 - (1 - (0.85 + 0.055)), d.LiftMachTable!.zeroX, 12);
        // The shifted table starts at 0.66 - 0.095 = Mach 0.565, so Mach 0.5 lies below its first
        // entry and must still read full value.
        Assert.Equal(1.0, d.LiftMachTable.Interpolate(0.5));
        Assert.Equal(0, d.LiftMachTable.Interpolate(0.9));
        Assert.Null(d.AfterburnerThrustTable);
        Assert.Equal(0.75, d.AfterburnerThreshold);
        Assert.Equal(0, d.DryThrustTable!.Interpolate(1.0));
        Assert.False(d.IsFighter);
    }

    [Theory]
    [InlineData(typeof(AircraftSu25Aa), typeof(AircraftSu25), "AA-8", "")]
    [InlineData(typeof(AircraftSu2586Aa), typeof(AircraftSu2586), "AA-8B", "Su-25_aa")]
    [InlineData(typeof(AircraftSu2589Aa), typeof(AircraftSu2589), "AA-8B", "Su-25_86_aa")]
    public void AirToAirFitsReplaceMissilesAndRocketsAndChainThroughEachOther(Type variant, Type root, string missile, string baseKey)
    {
        AircraftDefinition v = Build(variant), r = Build(root);
        // The root carries 6 missiles and 32 rockets, so the 2 stations and zeroed rocket fields
        // below show that the fit replaces the load and does not add to it.
        Assert.Equal(6, r.TotalMissileCount());
        Assert.Equal((32, 276.0), (r.RocketCount, r.ExtraMass));
        Assert.Equal([missile], v.MissileTypes!);
        Assert.Equal(2, v.HardpointPositions!.Length);
        Assert.Null(v.RocketPodPositions);
        Assert.Equal((0, 0.0, ""), (v.RocketCount, v.ExtraMass, v.RocketType));
        Assert.Equal((r.GunTypes![0], r.GunRounds), (v.GunTypes![0], v.GunRounds));
        // IsUpgraded must be true exactly when a base key is set; the 1989 fit names the 1986 fit
        // as its base, not its own root.
        Assert.Equal((baseKey, baseKey != ""), (v.BaseKey, v.IsUpgraded));
        Assert.Equal("Su-25 'Frogfoot-A'", v.DisplayName);
    }

    [Fact]
    public void LinkingEndsEachFitWhenTheNextArrives()
    {
        var linked = Linked(typeof(AircraftSu25Aa), typeof(AircraftSu2586Aa), typeof(AircraftSu2589Aa));
        // Each base ends in the first year of the fit that names it; the 1989 fit has no successor
        // here and keeps its own 2013.
        Assert.Equal(1986, linked["Su-25_aa"].YearOutOfService);
        Assert.Equal(1989, linked["Su-25_86_aa"].YearOutOfService);
        Assert.Equal(2013, linked["Su-25_89_aa"].YearOutOfService);
        Assert.Null(AircraftRegistry.FindByName("Su-25_86"));
    }
}
