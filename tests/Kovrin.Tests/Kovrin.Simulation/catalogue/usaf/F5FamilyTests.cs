/*
 * Checks the F-5 catalogue entries: what a variant changes against its class parent, how upgrades
 * link, where the Navy entry sits in the registry, and the shape of the performance curves. Most
 * checks build definitions directly, so they also reach types that the registry does not hold. The
 * linking test works on its own small array and leaves the shared registry alone.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F5FamilyTests
{
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    public static TheoryData<Type, Type, string, string, bool> MissileUpdates => new()
    {
        // Variant, class parent, the parent's missile, the variant's, rated against its base.
        { typeof(AircraftF5A67), typeof(AircraftF5A), "AIM-9B", "AIM-9E", true },
        { typeof(AircraftF5C67), typeof(AircraftF5C), "AIM-9B", "AIM-9E", true },
        { typeof(AircraftF5C72), typeof(AircraftF5C), "AIM-9B", "AIM-9J", true },
        { typeof(AircraftF5EUSN), typeof(AircraftF5E), "AIM-9J", "AIM-9H", false },
    };

    [Theory]
    [MemberData(nameof(MissileUpdates))]
    public void AVariantReplacesOnlyItsOwnFirstMissileType(Type type, Type parentType, string parentMissile, string missile, bool ratesFromBase)
    {
        AircraftDefinition variant = Build(type);
        AircraftDefinition parent = Build(parentType);
        Assert.Equal([missile], variant.MissileTypes!);
        // A variant that wrote its missile into an array shared with the parent would pass the
        // value checks for itself, so the parent's value and the identity of the two arrays are
        // checked as well.
        Assert.Equal([parentMissile], parent.MissileTypes!);
        Assert.NotSame(parent.MissileTypes, variant.MissileTypes);
        Assert.Equal([2], variant.MissileCounts!);
        Assert.Equal(2, variant.HardpointPositions!.Length);
        Assert.Equal(ratesFromBase, variant.RatesFromBase);
        Assert.Equal(0, variant.Prevalence);
    }

    [Fact]
    public void TheNavyF5EKeepsTheAirForceYearsAndNameInTheNavyGroup()
    {
        var d = new AircraftF5EUSN();
        Assert.Equal(AirForce.USN, d.Nation);
        Assert.Equal((1975, 1990), (d.YearInService, d.YearOutOfService));
        Assert.Equal("F-5E Tiger II", d.DisplayName);
        Assert.False(d.IsUpgraded);

        // Registered with the Navy entries, after the whole Air Force group.
        int index = AircraftRegistry.IndexOf("F-5E_USN");
        Assert.Equal(AirForce.USN, AircraftRegistry.GetByIndex(index)!.Nation);
        // Scanning from the Navy entry to the end proves that no Air Force entry follows it; the
        // lower bound of 0 below also rejects a negative index for "F-5E".
        for (int i = index; i < AircraftRegistry.GetCount(); i++)
            Assert.NotEqual(AirForce.USAF, AircraftRegistry.GetByIndex(i)!.Nation);
        Assert.InRange(AircraftRegistry.IndexOf("F-5E"), 0, index - 1);
    }

    [Fact]
    public void TheLastF5CIsBuiltFromTheFirstButUpgradesTheSecond()
    {
        Assert.Equal(typeof(AircraftF5C), typeof(AircraftF5C72).BaseType);
        AircraftDefinition[] family = [new AircraftF5C(), new AircraftF5C67(), new AircraftF5C72()];
        // Linking writes into these three objects. The lookup sees only this array and yields null
        // for a key outside it. The first two end in 1967 and 1972 because a later entry upgrades
        // them; the last has no successor here and keeps 1974.
        AircraftVariantLinker.LinkUpgrades(family, k => family.FirstOrDefault(d => d.Key == k));
        Assert.Equal([1967, 1972, 1974], family.Select(d => d.YearOutOfService));
        Assert.Equal("F-5C_67", family[2].BaseKey);
    }

    [Fact]
    public void TheF5EDragDipIsFilledAndTheEarlyThrustEndsAtMach16()
    {
        var e = new AircraftF5E();
        // Index 11 stands for Mach 1.1. The filled value is (3.892 + 2.029) x 0.3333 = 1.97347;
        // dividing by 3 gives 1.97367, which would fail at 12 decimals.
        Assert.Equal((2 * 1.946 + 2.029) * 0.3333, e.DragRiseTable!.aTable![11], 12);
        Assert.NotNull(e.AlphaAnimationTable);

        var a = new AircraftF5A();
        Assert.Equal(1.6, a.AfterburnerThrustTable!.GetMaxRange(), 12);
        // The curve's factor is scaled by the thrust, so Mach 1.5 gives 2.328 x 36298.0 =
        // 84501.744.
        Assert.Equal(2.328 * 36298.0, a.AfterburnerThrustTable.Interpolate(1.5), 9);
        Assert.Equal(1.5, a.DragRiseTable!.GetMaxRange(), 12);
        Assert.Null(a.AlphaAnimationTable);
        // The highest value in each altitude table must equal the stated top Mach, so the two have
        // to be changed together.
        Assert.Equal(a.MaxMach, a.MaxMachByAltitude!.GetMaxValue(), 12);
        Assert.Equal(a.MaxMachDry, a.MaxMachDryByAltitude!.GetMaxValue(), 12);
    }

    [Fact]
    public void TheF5A67IsDataOnly()
    {
        Assert.Null(AircraftRegistry.FindByName("F-5A_67"));
        Assert.NotNull(AircraftRegistry.FindByName("F-5A"));
    }
}
