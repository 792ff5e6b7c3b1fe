using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class PhantomTests
{
    // The RAF chain crosses classes: roots and variants name each other only through their base
    // keys, and linking ends each step's service when the next begins.
    [Fact]
    public void TheRafChainIsLinkedThroughBaseKeys()
    {
        var linked = Linked(typeof(AircraftF4M), typeof(AircraftF4M75), typeof(AircraftF4M79), typeof(AircraftF4M80), typeof(AircraftF4M82));
        Assert.Equal(typeof(AircraftDefinition), typeof(AircraftF4M80).BaseType);
        Assert.Equal(typeof(AircraftF4M75), typeof(AircraftF4M79).BaseType);
        Assert.Equal((1975, 1979, 1980, 1982), (linked["F-4M"].YearOutOfService, linked["F-4M_75"].YearOutOfService,
            linked["F-4M_79"].YearOutOfService, linked["F-4M_80"].YearOutOfService));
        Assert.Equal(1966, linked["F-4M"].PrototypeYear);
        Assert.All(linked.Values.Where(d => d.IsUpgraded), d => Assert.Equal(-1, d.PrototypeYear));
        Assert.Equal("F-4M_79", linked["F-4M_80"].BaseKey);
    }

    // The two RAF variants write one missile key into the array their parent built, keep the rest,
    // and show their parent's model; a parent built afterwards has its own loadout.
    [Theory]
    [InlineData(typeof(AircraftF4M79), typeof(AircraftF4M75), "AIM-9G", "Skyflash", "AIM-7E-2")]
    [InlineData(typeof(AircraftF4M82), typeof(AircraftF4M80), "AIM-9L", "Skyflash", "AIM-9G")]
    public void VariantsChangeOneMissileInPlace(Type type, Type parentType, string first, string second, string parentsOther)
    {
        AircraftDefinition d = Build(type), parent = Build(parentType);
        Assert.Equal([first, second], d.MissileTypes!);
        Assert.Contains(parentsOther, parent.MissileTypes!);
        Assert.Equal(parent.Key, d.ModelKey);
        Assert.Equal(parent.HardpointPositions, d.HardpointPositions);
        Assert.Equal([4, 4], d.MissileCounts!);
        Assert.True(d.RatesFromBase);
    }

    // The unified-German rebuild is no upgrade: it drops the base link, flies for GERMANY on seven
    // stations (one forward fuselage station, on the right) and carries a jamming pod.
    [Fact]
    public void TheIceRebuildFliesForUnifiedGermany()
    {
        AircraftDefinition f80 = new AircraftF4F80(), ice = new AircraftF4FICE();
        Assert.Equal((AirForce.WGERMANY, AirForce.GERMANY), (f80.Nation, ice.Nation));
        Assert.Equal((true, false, ""), (f80.IsUpgraded, ice.IsUpgraded, ice.BaseKey));
        Assert.Equal(7, ice.HardpointPositions!.Length);
        Assert.Equal(7, ice.HardpointAngles!.Length);
        Assert.Equal(0.5, ice.HardpointPositions[4].x);
        Assert.Equal(7, ice.TotalMissileCount());
        Assert.Equal(285.76 + 3 * MissileMass("AIM-120A"), ice.GrossMass - f80.GrossMass, 9);
    }

    // Stored model radii are negative but for the "F-4F_80"; the derivation keeps their size.
    [Theory]
    [InlineData(typeof(AircraftF4M), 9.37)]
    [InlineData(typeof(AircraftF4F), 9.37)]
    [InlineData(typeof(AircraftF4F80), 10.03)]
    [InlineData(typeof(AircraftF4EJ), 9.37)]
    public void ModelRadiiEndPositive(Type type, double radius) => Assert.Equal(radius, Build(type).ExtraRadius);

    // The Japanese root writes no last year, no prevalence and no stations.
    [Fact]
    public void TheJapaneseRootServesFourYearsAndIsNeverAnOpponent()
    {
        var ej = new AircraftF4EJ();
        Assert.Equal((1972, 1976, 0), (ej.YearInService, ej.YearOutOfService, ej.Prevalence));
        Assert.Equal(8, ej.TotalMissileCount());
        Assert.Null(ej.HardpointPositions);
        Assert.Null(ej.AlphaAnimationTable);
        Assert.Null(AircraftRegistry.FindByName("F-4EJ"));
    }

    // The RAF gun is a pod; the German and Japanese roots have the nose cannon; only the German
    // roots have slats.
    [Theory]
    [InlineData(typeof(AircraftF4M80), "GP_SUU23", true, false)]
    [InlineData(typeof(AircraftF4F), "20MM_M61A1", false, true)]
    [InlineData(typeof(AircraftF4FICE), "20MM_M61A1", false, true)]
    [InlineData(typeof(AircraftF4EJ), "20MM_M61A1", false, false)]
    public void GunAndSlatsByAirArm(Type type, string gun, bool pod, bool slats)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([gun], d.GunTypes!);
        Assert.Equal(pod, d.HasGunPod);
        Assert.Equal(slats, d.AlphaAnimationTable != null);
    }
}
