/*
 * Checks the F-84 catalogue entries: foreign versions that derive from another F-84 class, roots
 * that derive straight from AircraftDefinition yet upgrade another entry, and the curves of the
 * roots. Build creates a fresh definition for a theory row. The upgrade test links a private array
 * of definitions, because linking changes the service years of the objects it is given.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F84FamilyTests
{
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    public static TheoryData<Type, Type, AirForce, string, bool> ForeignUsers => new()
    {
        // Class, class parent, air arm, display name shown, whether the derived values are recomputed.
        { typeof(AircraftF84E51FR), typeof(AircraftF84E51), AirForce.FRANCE, "F-84E Thunderjet", true },
        { typeof(AircraftF84GFR), typeof(AircraftF84G), AirForce.FRANCE, "F-84G Thunderjet", false },
        { typeof(AircraftF84GTW), typeof(AircraftF84G), AirForce.TAIWAN, "F-84G Thunderjet", false },
        { typeof(AircraftF84F55FR), typeof(AircraftF84F55), AirForce.FRANCE, "F-84F Thunderstreak", false },
    };

    [Theory]
    [MemberData(nameof(ForeignUsers))]
    public void ForeignUsersShowTheirParentsNameAndAreNoUpgrades(Type type, Type parentType, AirForce nation, string name, bool recomputed)
    {
        AircraftDefinition d = Build(type), parent = Build(parentType);
        Assert.Equal(parentType, type.BaseType);
        Assert.Equal(nation, d.Nation);
        Assert.Equal(name, d.DisplayName);
        Assert.False(d.IsUpgraded);
        Assert.Equal("", d.BaseKey);
        // A recomputed entry may differ from its parent in rating and mass, so equality is
        // demanded only of the others. The test below covers the recomputed one.
        if (!recomputed)
        {
            Assert.Equal(parent.RatingLevel, d.RatingLevel);
            Assert.Equal(parent.ArmamentRating, d.ArmamentRating);
            Assert.Equal(parent.GrossMass, d.GrossMass);
        }
    }

    [Fact]
    public void TheFrenchF84E51LosesItsParentsRadarAndTheRatingItBrought()
    {
        var parent = new AircraftF84E51();
        var french = new AircraftF84E51FR();
        Assert.Equal(("APG-30", true), (parent.RadarName, parent.HasRangingRadar));
        Assert.Equal(("", false), (french.RadarName, french.HasRangingRadar));
        // Only the direction is fixed: with the ranging radar gone the armament rating must fall,
        // which shows that it was worked out again and not just inherited.
        Assert.True(french.ArmamentRating < parent.ArmamentRating);
    }

    public static TheoryData<Type, string, string, int> UpgradeRoots => new()
    {
        // A root of its own that upgrades another entry: class, key, base key, the base's last year once linked.
        { typeof(AircraftF84D51), "F-84D_51", "F-84D", 1951 },
        { typeof(AircraftF84E51), "F-84E_51", "F-84E_50", 1951 },
        { typeof(AircraftF84F), "F-84F", "F-84F_0", 1954 },
        { typeof(AircraftF84F55), "F-84F_55", "F-84F", 1955 },
    };

    [Theory]
    [MemberData(nameof(UpgradeRoots))]
    public void RootsThatUpgradeAnotherEntryEndItsServiceWhenLinked(Type type, string key, string baseKey, int baseYearOut)
    {
        AircraftDefinition upgrade = Build(type);
        // With no F-84 class between it and AircraftDefinition, such an entry inherits no data
        // from the one it upgrades; BaseKey is the only link.
        Assert.Equal(typeof(AircraftDefinition), type.BaseType);
        Assert.Equal((key, baseKey, true), (upgrade.Key, upgrade.BaseKey, upgrade.IsUpgraded));

        // Built anew for each row, so years changed by an earlier link cannot leak in. The array
        // must hold the base of each row, since Single throws when the key is missing or occurs
        // twice.
        AircraftDefinition[] family =
        [
            new AircraftF84D(), new AircraftF84E(), new AircraftF84E50(), new AircraftF84D51(), new AircraftF84E51(),
            new AircraftF84F0(), new AircraftF84F(), new AircraftF84F55(),
        ];
        AircraftVariantLinker.LinkUpgrades(family, k => family.FirstOrDefault(d => d.Key == k));
        Assert.Equal(baseYearOut, family.Single(d => d.Key == baseKey).YearOutOfService);
    }

    [Fact]
    public void TheStraightWingDragDipPastMach1IsFilledWithoutTouchingTheSharedData()
    {
        var d = new AircraftF84D();
        // (28.232 + 6.791) x 0.3333 = 11.6732 replaces the 3.599 still present in the shared
        // array. A fill made in place would alter F84Curves for other aircraft that read it.
        double filled = (2 * 14.116 + 6.791) * 0.3333;
        Assert.Equal(filled, d.DragRiseTable!.aTable![11], 12);
        Assert.Equal(filled, d.DragRiseTable.Interpolate(1.1), 12);
        Assert.Equal(3.599, F84Curves.DragRise[11]);
        // The curve holds factors of the static thrust: 0.883 x 16681.1 = 14729.4113 at Mach 0.5.
        Assert.Equal(0.883 * 16681.1, d.DryThrustTable!.Interpolate(0.5), 9);
    }

    public static TheoryData<Type> Roots => new()
    {
        typeof(AircraftF84D), typeof(AircraftF84D51), typeof(AircraftF84E), typeof(AircraftF84E51),
        typeof(AircraftF84G), typeof(AircraftF84F0), typeof(AircraftF84F), typeof(AircraftF84F55),
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void EachRootReachesItsOwnTopMachWithThrustToSpare(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(d.MaxMach, d.MaxMachByAltitude!.GetMaxValue(), 12);
        // Guards against a thrust curve that has already dropped away at the stated top Mach,
        // which would leave the aircraft unable to reach it.
        Assert.True(d.DryThrustTable!.Interpolate(d.MaxMach) > 0.5 * d.MaxDryThrust);
        Assert.Null(d.AfterburnerThrustTable);
    }
}
