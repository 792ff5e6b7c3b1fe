using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The three J-10 roots and the J-10A forms.</summary>
public class J10Tests
{
    // Without a stated cross-section the derivation takes wing area² x 0.005 (39² x 0.005 for
    // every J-10); the later roots state 0.1 m², low-observable but not stealthy (above 0.01).
    [Theory]
    [InlineData(typeof(AircraftJ10), 7.605, false)]
    [InlineData(typeof(AircraftJ10A08), 7.605, false)]
    [InlineData(typeof(AircraftJ10B), 0.1, true)]
    [InlineData(typeof(AircraftJ10C), 0.1, true)]
    public void CrossSectionIsStatedOnlyOnTheLaterRoots(Type type, double crossSection, bool low)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(crossSection, d.RadarCrossSection, 12);
        Assert.Equal(low, d.IsLowObservable);
        Assert.Equal(System.Math.Pow(crossSection / 5, 0.25), d.DetectionRangeFactor, 12);
        Assert.True(d.RadarCrossSection > 0.01);
    }

    // The J-10A takes the later eight stations for six PL-12A; its upgrade changes only the
    // radar missile, so the loaded mass moves by six times the two missiles' difference.
    [Fact]
    public void UpgradeChangesOnlyTheRadarMissile()
    {
        AircraftDefinition a = new AircraftJ10A(), a08 = new AircraftJ10A08();
        Assert.Equal(["PL-8B", "PL-12A"], a.MissileTypes!);
        Assert.Equal(["PL-8B", "PL-12B"], a08.MissileTypes!);
        Assert.Equal([2, 6], a08.MissileCounts!);
        Assert.Equal(new AircraftJ10B().HardpointPositions!, a08.HardpointPositions!);
        Assert.Equal(50.0, a08.AttackSensorQuality);
        Assert.Equal(6 * (MissileMass("PL-12B") - MissileMass("PL-12A")), a08.GrossMass - a.GrossMass, 9);
        Assert.True(a08.RatesFromBase);
    }

    // The first root alone lowers its derived level by one.
    [Fact]
    public void FirstRootLevelIsOneBelowItsRating()
    {
        var d = new AircraftJ10();
        int level = d.RatingLevel;
        d.RatingLevelBonus = 0;
        d.RecomputeDerived();
        Assert.Equal(level + 1, d.RatingLevel);
    }

    // The leading-edge animation starts at 10° and is full 2° short of the 29.1° stall angle.
    [Theory]
    [InlineData(5.0, 0.0)]
    [InlineData(10.0, 0.0)]
    [InlineData(18.55, 0.5)]
    [InlineData(27.1, 1.0)]
    [InlineData(35.0, 1.0)]
    public void AlphaAnimationRunsFromTenDegreesToShortOfTheStall(double alphaDegrees, double position)
    {
        Assert.Equal(position, new AircraftJ10C().AlphaAnimationTable!.Interpolate(Degrees(alphaDegrees)), 9);
    }

    [Fact]
    public void TheLaterRootsDifferInEngineRadarAndStores()
    {
        AssertStoredDifferences(typeof(AircraftJ10B), typeof(AircraftJ10C),
            "AfterburnerThrustTable", "AttackSensorQuality", "DisplayName", "Key", "MaxAfterburnerThrust", "MissileTypes",
            "ModelKey", "Prevalence", "PrototypeYear", "RadarLevel", "RadarName", "RadarRange", "YearInService",
            "YearOutOfService");
    }
}
