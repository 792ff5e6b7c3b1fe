/*
 * Checks the Intruder's air-to-air forms against the attack roots they replace, and the Marine
 * copies against the Navy forms. Definitions are built in pairs and compared for stores, mass and
 * identity, while the service years are read only after a set of entries has been linked. The
 * registry must hold the forms and not the roots.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

public class A6Tests
{
    [Theory]
    [InlineData(typeof(AircraftA6AAa), typeof(AircraftA6A), "AIM-9B")]
    [InlineData(typeof(AircraftA6EAa), typeof(AircraftA6E), "AIM-9H")]
    [InlineData(typeof(AircraftA6E79Aa), typeof(AircraftA6E79), "AIM-9L")]
    public void TheAirToAirFormSwapsTheAttackLoadForFourSidewinders(Type type, Type rootType, string missile)
    {
        AircraftDefinition aa = Build(type), root = Build(rootType);
        // The root is checked first: unless it has two stations and rocket pods, the four stations
        // and the null pods below would not prove a change.
        Assert.Equal(2, root.HardpointPositions!.Length);
        Assert.NotNull(root.RocketPodPositions);

        Assert.Equal([missile], aa.MissileTypes!);
        Assert.Equal([4], aa.MissileCounts!);
        Assert.Equal(4, aa.HardpointPositions!.Length);
        Assert.Null(aa.HardpointAngles);
        Assert.Null(aa.RocketPodPositions);
        Assert.Equal(0, aa.ExtraMass);
        Assert.Null(aa.GunTypes);

        // Only the first missile type is counted, so the balance on the next line holds only for
        // roots that carry a single type.
        double attack = MissileMass(root.MissileTypes![0]) * root.MissileCounts![0];
        Assert.Equal(root.GrossMass - 390 - attack + 4 * MissileMass(missile), aa.GrossMass, 6);
    }

    [Theory]
    [InlineData(typeof(AircraftA6AAaMC), typeof(AircraftA6AAa), new[] { "Key", "Nation" })]
    [InlineData(typeof(AircraftA6EAaMC), typeof(AircraftA6EAa), new[] { "Key", "Nation" })]
    [InlineData(typeof(AircraftA6E79AaMC), typeof(AircraftA6E79Aa), new[] { "BaseKey", "Key", "Nation" })]
    public void AMarineCopyChangesIdentityOnly(Type copy, Type parent, string[] changed)
    {
        // The expected names must stand in the order DifferingFields gives them. BaseKey joins the
        // list for the 1979 copy alone, the one whose parent is an upgrade.
        AircraftDefinition mc = Build(copy);
        Assert.Equal(AirForce.USMC, mc.Nation);
        Assert.Equal(changed, DifferingFields(mc, Build(parent)));
    }

    [Fact]
    public void TheTramStandardEndsTheServiceOfTheA6EAndPassesItsUpgradeOnToItsForms()
    {
        // Navy and Marine entries form two separate chains, so both pairs must be in the set for
        // each 1979 form to end its own predecessor in 1979.
        var linked = Linked(typeof(AircraftA6EAa), typeof(AircraftA6E79Aa), typeof(AircraftA6EAaMC), typeof(AircraftA6E79AaMC));
        Assert.Equal((1972, 1979), (linked["A-6E_aa"].YearInService, linked["A-6E_aa"].YearOutOfService));
        Assert.Equal((1972, 1979), (linked["A-6E_aa_MC"].YearInService, linked["A-6E_aa_MC"].YearOutOfService));
        foreach (string key in new[] { "A-6E_79_aa", "A-6E_79_aa_MC" })
        {
            AircraftDefinition d = linked[key];
            Assert.True(d.IsUpgraded);
            Assert.True(d.TypeFlagB);
            Assert.Equal("Target Recognition and Attack Multi-sensor (TRAM)", d.UpgradeName);
            Assert.Equal((1979, 1997), (d.YearInService, d.YearOutOfService));
        }
        // The flag has to come with the 1979 standard; were it set on the earlier form too, the
        // loop above would prove nothing about the upgrade.
        Assert.False(linked["A-6E_aa"].TypeFlagB);
    }

    [Fact]
    public void OnlyTheAirToAirFormsAreRegistered()
    {
        foreach (string key in new[] { "A-6A", "A-6E", "A-6E_79" })
        {
            Assert.Null(AircraftRegistry.FindByName(key));
            Assert.NotNull(AircraftRegistry.FindByName(key + "_aa"));
            Assert.NotNull(AircraftRegistry.FindByName(key + "_aa_MC"));
        }
    }
}
