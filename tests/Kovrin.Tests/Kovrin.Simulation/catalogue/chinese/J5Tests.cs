using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The two J-5 roots (MiG-17 copies).</summary>
public class J5Tests
{
    // Two gun types: the rounds of each gun add up (40 + 80 + 80) and each counts with its own
    // round mass; with one type the stated total stays.
    [Theory]
    [InlineData(typeof(AircraftJ5), 200)]
    [InlineData(typeof(AircraftJ5A), 300)]
    public void RoundsFollowTheGunFit(Type type, int rounds)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(rounds, d.GunRounds);
        Assert.Equal(3, d.TotalGunCount());
        double guns = type == typeof(AircraftJ5)
            ? 40 * RoundMass("37MM_TYPE37") + 160 * RoundMass("23MM_TYPE23_1")
            : 300 * RoundMass("23MM_TYPE23_1");
        Assert.Equal(d.EmptyMass + d.InternalFuelMass + 90 + guns, d.GrossMass, 9);
    }

    // The four-point lift table of a subsonic type starts at Mach 0.85 and is moved by
    // 0.85 + 0.05 / 2 - (1 - top Mach): later for the J-5 (Mach 0.98), earlier for the J-5A (0.97).
    [Theory]
    [InlineData(typeof(AircraftJ5), 0.98)]
    [InlineData(typeof(AircraftJ5A), 0.97)]
    public void LiftTableStartMovesWithTheTopMach(Type type, double maxMach)
    {
        Table1D lift = Build(type).LiftMachTable!;
        Assert.Equal(0.85 - (1 - (maxMach + 0.025)), lift.zeroX, 12);
        Assert.Equal(4, lift.GetSize());
    }

    // The negative view distance is valid input and made positive.
    [Fact]
    public void ViewDistanceIsMadePositive()
    {
        Assert.Equal(6.27, new AircraftJ5().ExtraRadius);
    }
}
