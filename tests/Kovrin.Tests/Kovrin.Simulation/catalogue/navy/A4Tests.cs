/*
 * Checks that each air-to-air Skyhawk definition matches the attack root it comes from, less the
 * ground load. Most tests build a pair of definitions and compare stores, mass or identity, taking
 * expected masses from the missiles' own figures. Others look keys up in the aircraft registry, or
 * link a chosen set of entries and read the service years that linking leaves. The rest pin two
 * derived curves, the lift fade and the top Mach by altitude.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Math;

public class A4Tests
{
    /// <summary>
    /// The root is named in the row and not read from the class, so the 1978 form can be held
    /// against "A-4M_77". A null missile selects the branch that expects no missile arrays at all,
    /// and its count of 0 is then used only in the mass sum.
    /// </summary>
    public static TheoryData<Type, Type, string?, int> AirToAir => new()
    {
        // Air-to-air class, the attack root it strips, the Sidewinder it loads (none: guns only), how many.
        { typeof(AircraftA4AAa), typeof(AircraftA4A), null, 0 },
        { typeof(AircraftA4BAa), typeof(AircraftA4B), "AIM-9B", 2 },
        { typeof(AircraftA4CAa), typeof(AircraftA4C), "AIM-9B", 2 },
        { typeof(AircraftA4EAa), typeof(AircraftA4E), "AIM-9B", 2 },
        { typeof(AircraftA4E67Aa), typeof(AircraftA4E67), "AIM-9D", 2 },
        { typeof(AircraftA4F74Aa), typeof(AircraftA4F74), "AIM-9H", 2 },
        { typeof(AircraftA4MAa), typeof(AircraftA4M), "AIM-9G", 2 },
        { typeof(AircraftA4M74Aa), typeof(AircraftA4M74), "AIM-9H", 4 },
        { typeof(AircraftA4M78Aa), typeof(AircraftA4M77), "AIM-9L", 4 },
    };

    [Theory]
    [MemberData(nameof(AirToAir))]
    public void TheAirToAirFormDropsTheGroundStoresAndTheirMass(Type type, Type rootType, string? missile, int count)
    {
        AircraftDefinition aa = Build(type), root = Build(rootType);

        Assert.Null(aa.RocketPodPositions);
        Assert.Equal(("", 0, 0.0), (aa.RocketType, aa.RocketCount, aa.ExtraMass));
        Assert.Null(aa.HardpointAngles);
        if (missile == null)
        {
            Assert.Null(aa.MissileTypes);
            Assert.Null(aa.HardpointPositions);
        }
        else
        {
            Assert.Equal([missile], aa.MissileTypes!);
            Assert.Equal([count], aa.MissileCounts!);
            Assert.Equal(count, aa.HardpointPositions!.Length);
        }
        // Guns and rounds must survive the stripping, which also leaves the gun load out of the
        // mass difference below.
        Assert.Equal(["20MM_MK12"], aa.GunTypes!);
        Assert.Equal(root.GunRounds, aa.GunRounds);

        // The recomputed mass loses the rocket-pod mass and the attack missiles, and gains the Sidewinders.
        double attackMissiles = 0;
        // Roots may carry several missile types, so each type's mass is multiplied by its own
        // count before summing.
        for (int i = 0; i < root.MissileTypeCount(); i++)
            attackMissiles += MissileMass(root.MissileTypes![i]) * root.MissileCountAt(i);
        double sidewinders = missile == null ? 0 : MissileMass(missile) * count;
        // The sum balances only while form and root agree in every other mass, so a form that
        // changed its fuel or empty mass would fail here. For "A-4M_74_aa" the last term is four
        // times the mass of one "AIM-9H".
        Assert.Equal(root.GrossMass - root.ExtraMass - attackMissiles + sidewinders, aa.GrossMass, 6);
    }

    /// <summary>
    /// The field names are compared in order, so each row lists them as DifferingFields returns
    /// them, here alphabetically. A derived value such as gross mass that came out differently in
    /// the twin would add a name and fail. BaseKey appears only for the later year standards.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftA4AAaMC), typeof(AircraftA4AAa), new[] { "AltDesignationName", "DisplayName", "Key", "Nation", "YearInService" })]
    [InlineData(typeof(AircraftA4BAaMC), typeof(AircraftA4BAa), new[] { "Key", "Nation", "YearInService" })]
    [InlineData(typeof(AircraftA4CAaMC), typeof(AircraftA4CAa), new[] { "Key", "Nation" })]
    [InlineData(typeof(AircraftA4B65AaMC), typeof(AircraftA4B65Aa), new[] { "BaseKey", "Key", "Nation" })]
    [InlineData(typeof(AircraftA4E67AaMC), typeof(AircraftA4E67Aa), new[] { "BaseKey", "Key", "Nation" })]
    [InlineData(typeof(AircraftA4F74AaMC), typeof(AircraftA4F74Aa), new[] { "BaseKey", "Key", "Nation" })]
    public void AMarineTwinChangesIdentityOnlyAndKeepsItsNavyParentsDerivedValues(Type twin, Type parent, string[] changed)
    {
        AircraftDefinition mc = Build(twin);
        Assert.Equal(AirForce.USMC, mc.Nation);
        Assert.Equal(changed, DifferingFields(mc, Build(parent)));
    }

    [Theory]
    [InlineData(typeof(AircraftA4A), 0.776)]
    [InlineData(typeof(AircraftA4C), 0.769)]
    [InlineData(typeof(AircraftA4F), 0.793)]
    [InlineData(typeof(AircraftA4M77), 0.81)]
    public void TheLiftFadeStartsEarlierOnTheSlowerSkyhawks(Type type, double start)
    {
        // The lift table is given from Mach 0.83 in steps of 0.06; a subsonic root moves its start
        // back by 1 - (top Mach + half a step).
        Table1D lift = Build(type).LiftMachTable!;
        // For the "A-4A", 0.776 lies 0.054 below 0.83, which matches a top Mach of 0.916: 1 -
        // (0.916 + 0.03) = 0.054.
        Assert.Equal(start, lift.zeroX, 9);
        // One step past the start must still give 0.93, so the shift moves the table along the
        // Mach axis without changing its values. Below the start the factor holds at 1.
        Assert.Equal(0.93, lift.Interpolate(start + 0.06), 9);
        Assert.Equal(1.0, lift.Interpolate(start - 0.1), 9);
    }

    [Fact]
    public void OnlyTheAirToAirFormsAreRegistered()
    {
        string[] roots = ["A-4A", "A-4B", "A-4B_65", "A-4C", "A-4C_65", "A-4E", "A-4E_65", "A-4E_67", "A-4F", "A-4F_74", "A-4M", "A-4M_74", "A-4M_77"];
        foreach (string key in roots)
        {
            Assert.Null(AircraftRegistry.FindByName(key));
            // The "A-4M" forms have no "_MC" key to look up; they are checked below under their
            // plain "_aa" keys.
            if (!key.StartsWith("A-4M"))
                Assert.Equal(AirForce.USMC, AircraftRegistry.FindByName(key + "_aa_MC")!.Nation);
        }
        foreach (string key in new[] { "A-4A_aa", "A-4F_74_aa", "A-4M_aa", "A-4M_74_aa", "A-4M_78_aa" })
            Assert.NotNull(AircraftRegistry.FindByName(key));
    }

    [Fact]
    public void EachMarineA4MStandardEndsTheServiceOfTheOneBefore()
    {
        // Each entry's last year must equal the first year of the next one in the set: 1971 to
        // 1974, 1974 to 1978. The last has no successor here and keeps 1985.
        var linked = Linked(typeof(AircraftA4MAa), typeof(AircraftA4M74Aa), typeof(AircraftA4M78Aa));
        Assert.Equal((1971, 1974), (linked["A-4M_aa"].YearInService, linked["A-4M_aa"].YearOutOfService));
        Assert.Equal((1974, 1978), (linked["A-4M_74_aa"].YearInService, linked["A-4M_74_aa"].YearOutOfService));
        // A year after its parent "A-4M_77", whose withdrawal year it keeps.
        Assert.Equal((1978, 1985), (linked["A-4M_78_aa"].YearInService, linked["A-4M_78_aa"].YearOutOfService));
        Assert.True(linked["A-4M_78_aa"].TypeFlagB);
        Assert.Equal("A-4M_71_aa", linked["A-4M_aa"].ModelKey);
    }

    // A jet without an afterburner carries its whole top-Mach-by-altitude curve in the table the
    // flight model and the derivation read for all thrust; a dry-range table is for afterburning types.
    [Theory]
    [InlineData(typeof(AircraftA4A))]
    [InlineData(typeof(AircraftA4C65))]
    [InlineData(typeof(AircraftA4M))]
    [InlineData(typeof(AircraftA4M77))]
    public void TheTopMachCurveOfAJetWithoutAfterburnerIsItsAllThrustCurve(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.False(d.HasAfterburner);
        Assert.Null(d.MaxMachDryByAltitude);
        Assert.True(d.MaxMachByAltitude!.GetMaxValue() <= d.MaxMach);
        // The curve has to come down to zero at its highest altitude, the end of the table's
        // range.
        Assert.Equal(0.0, d.MaxMachByAltitude.Interpolate(d.MaxMachByAltitude.GetMaxRange()));
    }
}
