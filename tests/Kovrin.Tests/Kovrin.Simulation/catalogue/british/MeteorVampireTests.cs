using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class MeteorVampireTests
{
    // The operator copies change identity fields only and keep every derived value of their
    // parent, the level included, although they enter service later than it.
    [Theory]
    [InlineData(typeof(AircraftMeteor8RAAF), typeof(AircraftMeteor8), AirForce.AUSTRALIA, 1951)]
    [InlineData(typeof(AircraftMeteor8EG), typeof(AircraftMeteor8), AirForce.EGYPT_OLD, 1953)]
    [InlineData(typeof(AircraftVampire5FR), typeof(AircraftVampire5), AirForce.FRANCE, 1949)]
    [InlineData(typeof(AircraftVampire52EG), typeof(AircraftVampire5), AirForce.EGYPT_OLD, 1949)]
    public void OperatorCopiesKeepTheirParentsRecord(Type copy, Type parent, AirForce nation, int year)
    {
        AircraftDefinition c = Build(copy);
        Assert.Equal((nation, year), (c.Nation, c.YearInService));
        AssertIdentityOnly(c, Build(parent));
    }

    // Empty mass, fuel, one pilot and the gun ammunition; no stores.
    [Theory]
    [InlineData(typeof(AircraftMeteor8), 4850.0, 1464.8, "20MM_HISPANO2", 600)]
    [InlineData(typeof(AircraftVampire5), 3290.0, 1152.6, "20MM_HISPANO5", 1000)]
    [InlineData(typeof(AircraftMistral52), 3480.0, 1152.6, "20MM_HISPANO5", 1000)]
    public void GrossMassIsAirframeFuelPilotAndRounds(Type type, double empty, double fuel, string gun, int rounds)
    {
        AircraftDefinition d = Build(type);
        double expected = empty + fuel + 90 + rounds * GunRegistry.FindByName(gun)!.RoundMass;
        Assert.Equal(expected, d.GrossMass, 9);
    }

    // The Mistral roots are the Vampire's curves with their own drag at Mach 0.9; building them
    // must not change the Vampire's.
    [Fact]
    public void TheMistralDragDiffersAtMach09Only()
    {
        double[] mistral52 = new AircraftMistral52().DragRiseTable!.aTable!;
        double[] mistral = new AircraftMistral().DragRiseTable!.aTable!;
        double[] vampire = new AircraftVampire5().DragRiseTable!.aTable!;
        Assert.Equal((3.56, 2.578, 2.586), (vampire[9], mistral[9], mistral52[9]));
        Assert.Equal(vampire.Where((_, i) => i != 9), mistral.Where((_, i) => i != 9));
        Assert.Equal(mistral.Where((_, i) => i != 9), mistral52.Where((_, i) => i != 9));
    }

    // "Mistral_52" is a root that names the "Mistral" as its base: linked, it ends the Mistral's
    // service in its own first year.
    [Fact]
    public void TheSecondMistralEndsTheFirst()
    {
        var linked = Linked(typeof(AircraftMistral), typeof(AircraftMistral52));
        AircraftDefinition first = linked["Mistral"], second = linked["Mistral_52"];
        Assert.Equal(typeof(AircraftDefinition), typeof(AircraftMistral52).BaseType);
        Assert.Equal((1951, 1952), (first.YearInService, first.YearOutOfService));
        Assert.True(second.IsUpgraded);
        Assert.False(second.RatesFromBase);
        Assert.Equal(("Mistral", "SE 535", -1), (second.ModelKey, second.UpgradeName, second.PrototypeYear));
    }

    // Only the Meteor limits its Mach by altitude, to nothing at 14630 m; the Vampires keep their
    // top Mach at every height.
    [Fact]
    public void OnlyTheMeteorHasAMachLimitByAltitude()
    {
        var meteor = new AircraftMeteor8();
        Assert.Equal(0.778, meteor.MachAtAltitude(0), 12);
        Assert.Equal(0.8, meteor.MachAtAltitude(10000), 12);
        Assert.Equal(0, meteor.MachAtAltitude(24 * 609.6), 12);
        foreach (AircraftDefinition vampire in new AircraftDefinition[] { new AircraftVampire5(), new AircraftVampire31(), new AircraftMistral() })
        {
            Assert.Null(vampire.MaxMachByAltitude);
            Assert.Equal(vampire.MaxMach, vampire.MachAtAltitude(15000));
        }
    }

    [Fact]
    public void TheAustralianEntriesAreNotRegistered()
    {
        foreach (string key in new[] { "Meteor8_RAAF", "Vampire30", "Vampire31" })
            Assert.Null(AircraftRegistry.FindByName(key));
        Assert.Equal(AirForce.AUSTRALIA, new AircraftVampire30().Nation);
    }

    // The RAF and French careers start with these; entering service in 1949, the first year of a
    // new career, they leave the campaigns' start year where it is.
    [Theory]
    [InlineData("Meteor8")]
    [InlineData("Vampire5_FR")]
    public void CareerStartingAircraftServeFromTheFirstCareerYear(string key)
    {
        AircraftDefinition d = AircraftRegistry.FindByName(key)!;
        Assert.Contains(key, CareerSetup.StartingAircraft);
        Assert.Equal(1949, d.YearInService);
        Assert.NotNull(AircraftRegistry.FindByName("Vampire5"));
        Assert.Contains("Vampire5", CareerSetup.GrantedAircraft);
    }
}
