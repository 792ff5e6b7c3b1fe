using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The La-15, Yak-23 and MiG-15 entries.</summary>
public class EarlyJetTests
{
    // Subsonic roots start their four-point lift table lower by 1 - (max(MaxMach, 0.85) + step / 2):
    // La-15 0.79 - 0.097, Yak-23 (Mach 0.8 counts as 0.85) 0.61 - 0.085, MiG-15 0.78 - 0.06,
    // MiG-15bis 0.78 - 0.045.
    [Theory]
    [InlineData(typeof(AircraftLa15), 0.693)]
    [InlineData(typeof(AircraftYak23), 0.525)]
    [InlineData(typeof(AircraftMiG15), 0.72)]
    [InlineData(typeof(AircraftMiG15bis), 0.735)]
    public void SubsonicLiftTableStartsBelowItsStatedMach(Type type, double start)
    {
        Assert.Equal(start, Build(type).LiftMachTable!.zeroX, 12);
    }

    // The La-15's stated zero-alpha lift is negative and ends as none; the others scale by wing area.
    [Theory]
    [InlineData(typeof(AircraftLa15), 0.0)]
    [InlineData(typeof(AircraftYak23), 0.3886 * 13.5)]
    [InlineData(typeof(AircraftMiG15), 0.0207 * 20.6)]
    public void ZeroAlphaLiftIsClampedThenScaled(Type type, double lift)
    {
        Assert.Equal(lift, Build(type).ZeroAlphaLift, 12);
    }

    // Two gun types with rounds per gun: the total becomes their sum (40 + 80 + 80), also after a
    // variant replaced one gun type.
    [Theory]
    [InlineData(typeof(AircraftMiG15), 200)]
    [InlineData(typeof(AircraftMiG15bis), 200)]
    [InlineData(typeof(AircraftMiG1551), 200)]
    [InlineData(typeof(AircraftMiG15bisNK), 200)]
    [InlineData(typeof(AircraftLa15), 300)]
    public void TotalRoundsFollowTheGunsFitted(Type type, int rounds)
    {
        Assert.Equal(rounds, Build(type).GunRounds);
    }

    // The 1951 upgrades swap one inherited gun type in place; a parent built on its own keeps it.
    [Theory]
    [InlineData(typeof(AircraftYak2351), typeof(AircraftYak23), 0)]
    [InlineData(typeof(AircraftMiG1551), typeof(AircraftMiG15), 1)]
    [InlineData(typeof(AircraftMiG15bis51), typeof(AircraftMiG15bis), 1)]
    public void UpgradeRearmsWithNr23WithoutTouchingItsParent(Type upgrade, Type parent, int index)
    {
        AircraftDefinition u = Build(upgrade);
        AircraftDefinition p = Build(parent);
        Assert.Equal("23MM_NR23", u.GunTypes![index]);
        Assert.Equal("23MM_NS23", p.GunTypes![index]);
        Assert.Equal(p.GunCounts, u.GunCounts);
        Assert.Equal(p.GunPositions, u.GunPositions);
    }

    [Fact]
    public void YakUpgradeInheritsItsLastYear()
    {
        var d = new AircraftYak2351();
        Assert.Equal((1951, 1951), (d.YearInService, d.YearOutOfService));
    }

    // "MiG-15_51_NK" keeps its parent's upgrade mark and names the North Korean MiG-15 as its base,
    // so linking ends that one in 1951; the other links leave their bases' last year at 1951.
    [Theory]
    [InlineData(typeof(AircraftMiG15NK), typeof(AircraftMiG1551NK), 1951)]
    [InlineData(typeof(AircraftMiG15), typeof(AircraftMiG1551), 1951)]
    [InlineData(typeof(AircraftMiG15bis), typeof(AircraftMiG15bis51), 1951)]
    [InlineData(typeof(AircraftYak23), typeof(AircraftYak2351), 1951)]
    public void LinkingEndsTheBaseInTheUpgradesFirstYear(Type baseType, Type upgrade, int baseYearOut)
    {
        var linked = Linked(baseType, upgrade);
        AircraftDefinition u = linked.Values.Single(d => d.GetType() == upgrade);
        Assert.True(u.IsUpgraded);
        Assert.Equal(baseYearOut, linked[u.BaseKey].YearOutOfService);
    }
}
