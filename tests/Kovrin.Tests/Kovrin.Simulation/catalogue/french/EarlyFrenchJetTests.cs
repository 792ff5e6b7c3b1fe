using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The Ouragan, Mystère, Vautour and Super Mystère families.</summary>
public class EarlyFrenchJetTests
{
    // A four-point lift curve of a subsonic type is moved so that its fall ends near the type's
    // top Mach: by 1 − (max(top Mach, 0.85) + half a step). Longer curves stay where they are.
    [Theory]
    [InlineData(typeof(AircraftOuragan), 0.65 - (1 - (0.85 + 0.06)), 0.12)]
    [InlineData(typeof(AircraftOuragan53), 0.65 - (1 - (0.85 + 0.06)), 0.12)]
    [InlineData(typeof(AircraftMystereIVA55), 0.85 - (1 - (0.93 + 0.025)), 0.05)]
    [InlineData(typeof(AircraftMystereIIC), 0.73 - (1 - (0.87 + 0.045)), 0.09)]
    [InlineData(typeof(AircraftMystereIVA), 0.0, 0.1)]
    [InlineData(typeof(AircraftVautourIIA), 0.0, 0.1)]
    public void ShortLiftCurvesMoveToTheTopMach(Type type, double start, double step)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(start, d.LiftMachTable!.zeroX, 12);
        Assert.Equal(step, d.LiftMachTable.deltaX, 12);
        Assert.False(d.HasAfterburner);
        Assert.Null(d.AfterburnerThrustTable);
        Assert.Equal(d.MaxMach, d.MaxMachDry);
        Assert.NotNull(d.MaxMachByAltitude);
    }

    // The two later roots are complete data sets that still name the earlier ones as their base;
    // they are not rated against them.
    [Fact]
    public void LaterRootsLinkToTheEarlierOnes()
    {
        var linked = Linked(typeof(AircraftOuragan), typeof(AircraftOuragan53),
            typeof(AircraftMystereIVA55), typeof(AircraftMystereIVA));
        Assert.Equal(1953, linked["Ouragan"].YearOutOfService);
        Assert.Equal(1956, linked["MystereIVA_55"].YearOutOfService);
        Assert.False(linked["Ouragan_53"].RatesFromBase);
        Assert.Equal("Ouragan", linked["Ouragan_53"].ModelKey);
        Assert.Equal("", linked["MystereIVA"].ModelKey);
        Assert.Equal(0.822,
            linked["Ouragan_53"].MaxMachByAltitude!.Interpolate(19 * AircraftDefinition.AltitudeStep), 12);
        Assert.Equal(0.821, linked["Ouragan"].MaxMachByAltitude!.Interpolate(19 * AircraftDefinition.AltitudeStep), 12);
    }

    // Store changes that the variants recompute: the Vautour flown as a fighter leaves its rocket
    // pods and their 544 kg behind, the Super Mystère gains two "AIM-9B" and their rails.
    [Fact]
    public void VariantsRecomputeTheirStores()
    {
        var v = new AircraftVautourIIA();
        var aa = new AircraftVautourIIAAa();
        Assert.Equal(4, v.RocketPodPositions!.Length);
        Assert.Null(aa.RocketPodPositions);
        Assert.Equal(("", 0, 0.0), (aa.RocketType, aa.RocketCount, aa.ExtraMass));
        Assert.Equal(544.0, v.GrossMass - aa.GrossMass, 9);
        Assert.Null(AircraftRegistry.FindByName("VautourIIA"));

        var sm = new AircraftSuperMystereB2();
        var sm60 = new AircraftSuperMystereB260();
        Assert.Null(sm.MissileTypes);
        Assert.Null(sm.HardpointPositions);
        Assert.Equal(112.0 + 2 * MissileMass("AIM-9B"), sm60.GrossMass - sm.GrossMass, 9);
        Assert.Equal(-3.0, sm60.HardpointAngles![1].pitch);
    }

    // Roll authority beyond Mach 1 is loaded as measured, negative values included.
    [Theory]
    [InlineData(typeof(AircraftOuragan), 1.0, -0.004)]
    [InlineData(typeof(AircraftVautourIIA), 1.0, -0.124)]
    [InlineData(typeof(AircraftMystereIVA55), 1.1, 0.548)]
    public void RollAuthorityPastMachOne(Type type, double mach, double factor) =>
        Assert.Equal(factor, Build(type).RollMachTable!.Interpolate(mach), 12);
}
