using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class HunterTests
{
    [Fact]
    public void TheFirstDutchFormIsTheF6UnderAnotherFlag()
    {
        var dutch = new AircraftHunter6RNLAF();
        Assert.Equal(AirForce.NETHERLANDS, dutch.Nation);
        AssertIdentityOnly(dutch, new AircraftHunter6());
        Assert.Null(AircraftRegistry.FindByName("Hunter6_RNLAF"));
    }

    // The later Dutch form adds two missiles on pylons pitched one degree nose down, and its
    // recomputed gross mass carries them and their launch rails.
    [Fact]
    public void TheLaterDutchFormCarriesTwoSidewinders()
    {
        AircraftDefinition f6 = new AircraftHunter6(), dutch = new AircraftHunter660();
        Assert.Null(f6.MissileTypes);
        Assert.Equal(["AIM-9B"], dutch.MissileTypes!);
        Assert.All(dutch.HardpointAngles!, a => Assert.Equal((-1.0, 0.0, 0.0), (a.pitch, a.yaw, a.roll)));
        Assert.Equal(-dutch.HardpointPositions![0].x, dutch.HardpointPositions[1].x);
        Assert.Equal(84.02 + 2 * MissileMass("AIM-9B"), dutch.GrossMass - f6.GrossMass, 9);
        Assert.Equal(f6.BoundingRadius, dutch.BoundingRadius);
    }

    // The F.2 and F.5 are shown with the models of the marks whose airframes they share.
    [Theory]
    [InlineData(typeof(AircraftHunter2), "Hunter1")]
    [InlineData(typeof(AircraftHunter5), "Hunter4")]
    public void EngineVariantsShowTheirAirframesModel(Type type, string model)
    {
        AircraftDefinition d = Build(type);
        AircraftDefinition shown = AircraftRegistry.FindByName(model)!;
        Assert.Equal(model, d.ModelKey);
        Assert.Equal((shown.WingArea, shown.ReferenceChord), (d.WingArea, d.ReferenceChord));
        Assert.Equal("", shown.ModelKey);
    }

    // The early wing's lift falls off over four points from Mach 0.85; the F.6 wing's table
    // covers Mach 0 to 1.2 and keeps most of its lift at the top.
    [Theory]
    [InlineData(typeof(AircraftHunter1), 4, 0.0)]
    [InlineData(typeof(AircraftHunter5), 4, 0.0)]
    [InlineData(typeof(AircraftHunter6), 13, 0.729)]
    [InlineData(typeof(AircraftHunter9), 13, 0.73)]
    public void TheTwoWingsHaveTheirOwnLiftFallOff(Type type, int points, double last)
    {
        Table1D lift = Build(type).LiftMachTable!;
        Assert.Equal(points, lift.GetSize());
        Assert.Equal(last, lift.aTable![^1]);
    }

    // Every mark has the four Aden guns and the ranging radar but no air-intercept radar.
    [Theory]
    [InlineData(typeof(AircraftHunter1))]
    [InlineData(typeof(AircraftHunter4))]
    [InlineData(typeof(AircraftHunter9))]
    public void GunsAimWithARangingRadarOnly(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(["30MM_ADEN4"], d.GunTypes!);
        Assert.Equal((4, 600), (d.GunCounts![0], d.GunRounds));
        Assert.True(d.HasRangingRadar);
        Assert.Equal(0, d.RadarRange);
    }
}
