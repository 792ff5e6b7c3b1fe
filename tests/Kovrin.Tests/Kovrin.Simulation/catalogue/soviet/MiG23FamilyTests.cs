/*
 * Pins the finished values of the MiG-23 and MiG-27 entries: swing-wing factors and tables, size,
 * loaded mass, loadouts, registration and service years. Entries are built by class, through Build
 * or their constructor, so a result includes what the parent classes set and derived before the
 * variant's own changes. Tests that need the catalogue go through AircraftRegistry, which answers
 * by key and knows fewer entries than there are classes. The last test passes a set of types to
 * Linked and reads the years back by key. Masses are added up from the gun and missile registries,
 * while derived factors are compared with worked literals.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

using Kovrin.Math;

public class MiG23FamilyTests
{
    [Theory]
    // (span / 7.78)² for the 11.0 m and the 12.81 m wings; variants keep their root's.
    [InlineData(typeof(AircraftMiG23), 1.9990615975310764)]
    [InlineData(typeof(AircraftMiG23P82), 1.9990615975310764)]
    [InlineData(typeof(AircraftMiG27Aa), 1.9990615975310764)]
    [InlineData(typeof(AircraftMiG23MLD), 2.7110596017737127)]
    [InlineData(typeof(AircraftMiG23MLD_2), 2.7110596017737127)]
    public void SwingWingDragFactorGrowsWithTheSpreadSpan(Type type, double expected)
    {
        // No tolerance is given, so the literals are the exact doubles: (11.0 / 7.78)² gives
        // 1.99906... Merely reordering the arithmetic of the derivation can change the last digit
        // and fail this.
        Assert.Equal(expected, Build(type).TransonicDragFactor);
    }

    [Theory]
    // Below Mach 0.4 the roll factor is the low-speed roll rate over the root's maximum roll rate:
    // 210 / 125.42, 210 / 170 and 170 / 145.
    [InlineData(typeof(AircraftMiG23), 1.6743741030138735)]
    [InlineData(typeof(AircraftMiG23MLD), 1.2352941176470589)]
    [InlineData(typeof(AircraftMiG23MLD_2), 1.2352941176470589)]
    [InlineData(typeof(AircraftMiG23ML), 1.1724137931034482)]
    [InlineData(typeof(AircraftMiG23BNAa), 1.1724137931034482)]
    [InlineData(typeof(AircraftMiG27Aa), 1.1724137931034482)]
    public void LowSpeedRollComesFromTheRootsRollRate(Type type, double expected)
    {
        Table1D roll = Build(type).RollMachTable!;
        // Three samples show that the factor is flat from standstill to Mach 0.3 and not a slope
        // that happens to pass through one right value.
        foreach (double mach in new[] { 0.0, 0.15, 0.3 })
            Assert.Equal(expected, roll.Interpolate(mach), 15);
        // From Mach 0.4 the factor is exactly 1, so the root's maximum roll rate applies unscaled.
        Assert.Equal(1.0, roll.Interpolate(0.4));
    }

    [Fact]
    public void WingsSweepWithMachAndOnlyTheFirstRootKeepsNormalWingtipTrails()
    {
        foreach (Type type in new[] { typeof(AircraftMiG23), typeof(AircraftMiG23M), typeof(AircraftMiG27Aa) })
        {
            // The value falls from 1 to 0 as Mach rises. The same three points hold for all three
            // types, so a change to one root's sweep shows up here.
            TablePair sweep = Build(type).WingSweepTable!;
            Assert.Equal(1.0, sweep.Interpolate(0.3));
            Assert.Equal(0.48, sweep.Interpolate(0.6));
            Assert.Equal(0.0, sweep.Interpolate(1.5));
        }
        // The sweep table does not decide the trails: both roots pass the checks above, yet
        // ObjectMode is 1 for the first and 2 for the MiG-23M.
        Assert.Equal(1, new AircraftMiG23().ObjectMode);
        Assert.Equal(2, new AircraftMiG23M().ObjectMode);
    }

    [Fact]
    public void SizeOfTheLightenedAirframeWorkedByHand()
    {
        // (0.15 (10230 + 3700)^0.333 + 0.55 √35.3) / 2, with the default size factor; the "MiG-23MLA" scales it by 1.1.
        Assert.Equal(3.432738013074069, new AircraftMiG23ML().VisualSize, 12);
        Assert.Equal(3.776011814381476, new AircraftMiG23MLA().VisualSize, 12);
        // 13930 is the 10230 + 3700 of the size formula, and 90 is the single crew member. Round
        // and missile masses come from the registries, so editing a weapon's mass moves both sides
        // together.
        Assert.Equal(13930 + 90 + 200 * GunRegistry.FindByName("23MM_GSH23")!.RoundMass
            + 4 * MissileRegistry.FindByName("AA-8")!.Mass + 2 * MissileRegistry.FindByName("AA-7A")!.Mass,
            new AircraftMiG23ML().GrossMass, 9);
    }

    /// <summary>
    /// Columns are the type, its missile keys, the count for each key in the same order, and the
    /// stations. In each row the counts add up to the stations, as 4 + 2 = 6 for the "MiG-23M_74",
    /// so a new row should keep that sum.
    /// </summary>
    public static TheoryData<Type, string[], int[], int> Loadouts => new()
    {
        // An upgrade replaces one missile of its parent's list in place and keeps the other.
        { typeof(AircraftMiG23M), ["AA-2D", "AA-7A"], [2, 2], 4 },
        { typeof(AircraftMiG23M74), ["AA-8", "AA-7A"], [4, 2], 6 },
        { typeof(AircraftMiG23MF82), ["AA-8B", "AA-7A"], [4, 2], 6 },
        { typeof(AircraftMiG23MLE), ["AA-8B", "AA-7C"], [4, 2], 6 },
        { typeof(AircraftMiG23MLLSK), ["AA-8B", "AA-7A"], [4, 2], 6 },
        { typeof(AircraftMiG23P82), ["AA-8B", "AA-7C"], [4, 2], 6 },
        { typeof(AircraftMiG23BNAa), ["AA-2D"], [2], 2 },
        { typeof(AircraftMiG27Aa), ["AA-8"], [4], 4 },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void MissilesAndStationsAfterTheVariantsChanges(Type type, string[] missiles, int[] counts, int stations)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(missiles, d.MissileTypes!);
        Assert.Equal(counts, d.MissileCounts!);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        // Angles are checked apart from positions because an entry can have stations without
        // angles, as the MiG-27 root does. A variant that changes its stations has to keep both
        // arrays equally long.
        Assert.Equal(stations, d.HardpointAngles!.Length);
    }

    [Fact]
    public void TheEastGermanMiG23MFDropsItsParentsUpgradeMarksButNotItsRatingRule()
    {
        var mf = new AircraftMiG23MF();
        // The upgrade mark, the base key and the rating rule are three separate fields: clearing
        // the first two leaves RatesFromBase as inherited.
        Assert.False(mf.IsUpgraded);
        Assert.Equal("", mf.BaseKey);
        Assert.True(mf.RatesFromBase);
        Assert.Equal(AirForce.EGERMANY, mf.Nation);
        Assert.Equal("RP-23E", mf.RadarName);
        // Identity and the radar name only: it does not recompute, so every derived value is its parent's.
        Assert.Equal(
            ["BaseKey", "DisplayName", "IsUpgraded", "Key", "Nation", "Prevalence", "RadarName", "YearInService", "YearOutOfService"],
            DifferingFields(mf, new AircraftMiG23M74()));
    }

    [Theory]
    [InlineData(typeof(AircraftMiG23BNAa), typeof(AircraftMiG23BN))]
    [InlineData(typeof(AircraftMiG27Aa), typeof(AircraftMiG27))]
    public void AirToAirFitsOfTheAttackTypesDropTheRocketsAndTheirMass(Type variant, Type root)
    {
        AircraftDefinition v = Build(variant), r = Build(root);
        // Guards the test itself: if the root had no rockets or extra mass, the checks for their
        // absence below would prove nothing.
        Assert.True(r.ExtraMass > 0 && r.RocketCount > 0);
        Assert.Null(v.RocketPodPositions);
        Assert.Equal("", v.RocketType);
        Assert.Equal((0, 0.0), (v.RocketCount, v.ExtraMass));
        Assert.Equal(r.GunTypes!, v.GunTypes!);
        Assert.Equal((r.DisplayName, r.YearInService, r.YearOutOfService), (v.DisplayName, v.YearInService, v.YearOutOfService));
        Assert.False(v.IsFighter);

        // Types and counts are parallel arrays, so each missile's mass is multiplied by the count
        // at the same index.
        static double Missiles(AircraftDefinition d) =>
            Enumerable.Range(0, d.MissileTypeCount()).Sum(i => MissileRegistry.FindByName(d.MissileTypes![i])!.Mass * d.MissileCounts![i]);
        // Starting from the root's mass, only the extra mass and the missiles are exchanged, so
        // guns, rounds, fuel and crew must weigh the same in both. It also shows that the variant
        // recomputed its mass after the changes.
        Assert.Equal(r.GrossMass - r.ExtraMass - Missiles(r) + Missiles(v), v.GrossMass, 9);
    }

    [Fact]
    public void TheMiG27FitKeepsItsTwoLaunchFlagsForFourStations()
    {
        var d = new AircraftMiG27Aa();
        // The flags stay at two entries beside four stations, so this array's length cannot be
        // taken as the station count.
        Assert.Equal([true, true], d.StationFlags!);
        Assert.Equal(4, d.HardpointPositions!.Length);
        // The root has no angles at all; the four that the loadout test finds on the variant are
        // set by the variant.
        Assert.Null(new AircraftMiG27().HardpointAngles);
    }

    [Fact]
    public void TheRegistryHoldsTheLaterOfTheTwoMiG23MLDClasses()
    {
        AircraftDefinition registered = AircraftRegistry.FindByName("MiG-23MLD")!;
        Assert.IsType<AircraftMiG23MLD_2>(registered);
        Assert.Equal((1984, 1993, "MiG-23MLD_0"), (registered.YearInService, registered.YearOutOfService, registered.BaseKey));
        // The other class can still be built directly and enters service in 1982, two years before
        // the registered one.
        Assert.Equal((1982, 1993), (new AircraftMiG23MLD().YearInService, new AircraftMiG23MLD().YearOutOfService));

        // These keys have no registry entry, though classes such as AircraftMiG23 and
        // AircraftMiG27 are still built directly as roots in the tests above.
        foreach (string key in new[] { "MiG-23", "MiG-23S", "MiG-23MLE", "MiG-23BN", "MiG-27" })
            Assert.Null(AircraftRegistry.FindByName(key));
    }

    [Fact]
    public void LinkingEndsEachBaseInItsUpgradesFirstYear()
    {
        // Results are read by key, so AircraftMiG23MLD_2 appears as "MiG-23MLD". It names
        // "MiG-23MLD_0" as its base and enters service in 1984, which becomes that base's last
        // year.
        var linked = Linked(
            typeof(AircraftMiG23M), typeof(AircraftMiG23M74), typeof(AircraftMiG23MF), typeof(AircraftMiG23MF82),
            typeof(AircraftMiG23P), typeof(AircraftMiG23P82), typeof(AircraftMiG23MLD0), typeof(AircraftMiG23MLD_2),
            typeof(AircraftMiG23ML), typeof(AircraftMiG23MLLSK), typeof(AircraftMiG23MLLY));
        (string Key, int YearOut)[] years =
        [
            ("MiG-23M", 1974), ("MiG-23M_74", 1979), ("MiG-23MF", 1982), ("MiG-23MF_82", 1990), ("MiG-23P", 1982),
            ("MiG-23P_82", 1992), ("MiG-23MLD_0", 1984), ("MiG-23MLD", 1993), ("MiG-23ML", 1981), ("MiG-23ML_LSK", 1990),
            ("MiG-23ML_LY", 2011),
        ];
        // The key stands on both sides only so that a failure message names the entry.
        foreach (var (key, yearOut) in years)
            Assert.Equal((key, yearOut), (key, linked[key].YearOutOfService));
    }
}
