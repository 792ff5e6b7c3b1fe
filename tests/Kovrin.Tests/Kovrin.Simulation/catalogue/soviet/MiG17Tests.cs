using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The MiG-17 roots.</summary>
public class MiG17Tests
{
    // The afterburning roots burn the plain engine's thrust curve as their afterburner curve; the
    // roots without afterburner have no such table. At Mach 1.0: ratio 1.024 (afterburner) and
    // 0.748 (dry, afterburning engine) or 1.024 (dry, plain engine).
    [Theory]
    [InlineData(typeof(AircraftMiG17), false, 1.024 * 26478.0)]
    [InlineData(typeof(AircraftMiG17P), false, 1.024 * 26478.0)]
    [InlineData(typeof(AircraftMiG17F), true, 0.748 * 25497.3)]
    [InlineData(typeof(AircraftMiG17PF), true, 0.748 * 25497.3)]
    [InlineData(typeof(AircraftMiG17PFU), true, 0.748 * 25497.3)]
    public void ThrustTablesMatchTheEngine(Type type, bool afterburner, double dryAtMach1)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(afterburner, d.AfterburnerThrustTable != null);
        if (afterburner)
            Assert.Equal(1.024 * 33146.5, d.AfterburnerThrustTable!.Interpolate(1.0), 6);
        Assert.Equal(dryAtMach1, d.DryThrustTable!.Interpolate(1.0), 6);
        Assert.Equal(0, d.DryThrustTable.Interpolate(1.1));
    }

    // Rounds per gun add up for the two gun types; a single total stays; the missile-armed
    // interceptor carries no gun and no rounds.
    [Theory]
    [InlineData(typeof(AircraftMiG17), 200, 3)]
    [InlineData(typeof(AircraftMiG17F), 200, 3)]
    [InlineData(typeof(AircraftMiG17P), 300, 3)]
    [InlineData(typeof(AircraftMiG17PFU), 0, 0)]
    public void RoundsFollowTheGunFit(Type type, int rounds, int guns)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(rounds, d.GunRounds);
        Assert.Equal(guns, d.TotalGunCount());
    }

    [Fact]
    public void MissileInterceptorCountsOnlyItsMissiles()
    {
        var d = new AircraftMiG17PFU();
        Assert.Equal(d.EmptyMass + d.InternalFuelMass + 90 + 4 * MissileMass("AA-1"), d.GrossMass, 9);
    }
}
