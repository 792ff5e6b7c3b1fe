using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The MiG-21 roots before the MiG-21bis, with their upgrades.</summary>
public class MiG21Tests
{
    // The later roots repeat the roll factor of Mach 2.1 at Mach 2.2; the thrust tables of all
    // end at zero one step beyond the drag table.
    [Theory]
    [InlineData(typeof(AircraftMiG21F), 22)]
    [InlineData(typeof(AircraftMiG21PFM), 23)]
    [InlineData(typeof(AircraftMiG21S), 23)]
    public void TablesEndWhereStated(Type type, int rollPoints)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(rollPoints, d.RollMachTable!.aTable!.Length);
        Assert.Equal(0.312, d.RollMachTable.Interpolate(2.2));
        Assert.Equal(d.DragRiseTable!.aTable!.Length + 1, d.AfterburnerThrustTable!.aTable!.Length);
        Assert.Equal(4.069 * d.MaxAfterburnerThrust, d.AfterburnerThrustTable.Interpolate(2.1), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(2.2));
    }

    // Missile swaps in the first pair of stations, recomputed: the loaded mass changes by the two
    // missiles' difference. "MiG-21SM_73" derives from the root and keeps its missiles.
    [Theory]
    [InlineData(typeof(AircraftMiG21S73), typeof(AircraftMiG21S), "AA-2D", "AA-2")]
    [InlineData(typeof(AircraftMiG21SM0), typeof(AircraftMiG21SM), "AA-2", "AA-2D")]
    [InlineData(typeof(AircraftMiG21SM73), typeof(AircraftMiG21SM), "AA-2D", "AA-2D")]
    public void FirstMissilePairSwappedAndRecomputed(Type variant, Type parent, string now, string before)
    {
        AircraftDefinition v = Build(variant), p = Build(parent);
        Assert.Equal([now, "AA-2C"], v.MissileTypes!);
        Assert.Equal(before, p.MissileTypes![0]);
        Assert.Equal(2 * (MissileMass(now) - MissileMass(before)), v.GrossMass - p.GrossMass, 9);
    }

    // "MiG-21SM_73" names "MiG-21SM_0" as its base although both derive from the same root.
    [Fact]
    public void SmUpgradeLinksToTheEarlyForm()
    {
        var linked = Linked(typeof(AircraftMiG21SM0), typeof(AircraftMiG21SM73));
        Assert.Equal(1973, linked["MiG-21SM_0"].YearOutOfService);
        Assert.True(linked["MiG-21SM_73"].RatesFromBase);
        Assert.Equal("MiG-21SM", linked["MiG-21SM_0"].ModelKey);
        Assert.Equal("", linked["MiG-21SM_73"].ModelKey);
    }
}
