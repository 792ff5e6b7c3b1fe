/*
 * Pins the numeric rules for what sensors detect and how heavily a unit's marker weighs. Radar and
 * Target each build a fresh F-86A with a few fields replaced, the first as the observer and the
 * second as the observed. Check joins the two into a radar check with the radar at 3000 m and a
 * nominal range of 30 km. The rules are called directly on AircraftRoles and TargetScorer, so no
 * scene is stepped.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Combat;

public class SensorRuleTests
{
    /// <summary>
    /// The warning argument ends up in RatingCountA, the level that WarningCovers reads.
    /// </summary>
    private static AircraftDefinition Radar(double range, int level = 0, bool ranging = false, int warning = 0)
    {
        var d = new AircraftF86A();
        d.RadarRange = range;
        d.RadarLevel = level;
        d.HasRangingRadar = ranging;
        d.RatingCountA = warning;
        return d;
    }

    private static AircraftDefinition Target(double signature = 1.0, double ecm = 0.0)
    {
        var d = new AircraftF86A();
        d.DetectionRangeFactor = signature;
        d.AttackSensorQuality = ecm;
        return d;
    }

    /// <summary>
    /// Without a search range, a ranging radar covers a narrow cone and reaches 2000 m: a cosine of
    /// 0.996 (about 5 degrees) is inside, 0.99 (about 8 degrees) is not. With a search range the
    /// cone is wider and includes its edge at 0.5, which is 60 degrees. The reach does not depend
    /// on the angle, so it is reported for uncovered rows too.
    /// </summary>
    [Theory]
    [InlineData(0.0, true, 0.996, true, 2000.0)]
    [InlineData(0.0, true, 0.99, false, 2000.0)]
    [InlineData(0.0, false, 1.0, false, 0.0)]
    [InlineData(30000.0, false, 0.5, true, 30000.0)]
    [InlineData(30000.0, true, 0.49, false, 30000.0)]
    public void RadarCoverageAndRange(double range, bool ranging, double cos, bool covers, double reach)
    {
        var d = Radar(range, ranging: ranging);
        Assert.Equal(covers, AircraftRoles.RadarCovers(d, cos));
        Assert.Equal(reach, AircraftRoles.GetRadarRange(d));
    }

    /// <summary>
    /// The cosine is measured from the nose. Level 1 hears the rear half, with exactly abeam (0.0)
    /// left out; level 2 also hears an emitter almost dead ahead.
    /// </summary>
    [Theory]
    [InlineData(0, -0.9, false)]
    [InlineData(1, -0.1, true)]
    [InlineData(1, 0.0, false)]
    [InlineData(2, 0.9, true)]
    public void WarningReceiverCoverage(int level, double cos, bool covers)
    {
        Assert.Equal(covers, AircraftRoles.WarningCovers(Radar(0.0, warning: level), cos));
    }

    [Fact]
    public void NullDefinitionsSeeNothing()
    {
        // A missing definition answers false or 0 instead of throwing, and a negative height gives
        // a horizon of 0 instead of the root of a negative number.
        Assert.False(AircraftRoles.RadarCovers(null, 1.0));
        Assert.False(AircraftRoles.WarningCovers(null, -1.0));
        Assert.Equal(0.0, AircraftRoles.GetRadarRange(null));
        Assert.False(AircraftRoles.HasAdvancedWarning(null));
        Assert.Equal(0.0, AircraftRoles.RadarHorizon(-5.0));
    }

    [Fact]
    public void JammingAtFullStrengthCutsANonAdvancedRadarToAQuarter()
    {
        var jammer = Target(ecm: 100.0);
        Assert.Equal(0.25, AircraftRoles.SignatureFactor(jammer, false), 12);
        Assert.Equal(1.0, AircraftRoles.SignatureFactor(jammer, true), 12);
        // Radar level 3 counts as advanced and keeps its 30000 m, while level 2 drops to 30000 *
        // 0.25 = 7500 m.
        Assert.Equal(7500.0, AircraftRoles.DetectionRange(jammer, Radar(30000.0, level: 2)), 6);
        Assert.Equal(30000.0, AircraftRoles.DetectionRange(jammer, Radar(30000.0, level: 3)), 6);
    }

    [Fact]
    public void TheRadarHorizonIsTheSightLineOverTheEarth()
    {
        // For a height of 1000 m this comes to about 130 km; the horizon grows with the root of
        // the height.
        Assert.Equal(System.Math.Sqrt(2.0 * 8494454.3 * 1000.0), AircraftRoles.RadarHorizon(1000.0), 6);
    }

    [Theory]
    // Looking up or level: the full range.
    [InlineData(0, 100.0, 0.2, 1.0)]
    // A look-down radar is not limited.
    [InlineData(2, 100.0, -0.5, 1.0)]
    // Above the floor (2000 m; 250 m for level 1): the full range.
    [InlineData(0, 2500.0, -0.5, 1.0)]
    [InlineData(1, 300.0, -0.5, 1.0)]
    // Seen above the horizon: radar at 3000 m, horizon ~225.7 km, c ~ -0.0133.
    [InlineData(0, 100.0, -0.01, 1.0)]
    public void LookDownFactorLeavesTheRangeAlone(int level, double targetHeight, double dz, double factor)
    {
        var check = Check(level, targetHeight, dz);
        Assert.Equal(factor, AircraftRoles.LookDownFactor(check), 9);
    }

    [Theory]
    [InlineData(0, 500.0, -0.5)]
    [InlineData(1, 125.0, -0.8)]
    [InlineData(0, 1000.0, -0.2)]
    public void ALowTargetBelowTheHorizonIsDetectedAtAShorterRange(int level, double targetHeight, double dz)
    {
        var check = Check(level, targetHeight, dz);
        double floor = level == 1 ? 250.0 : 2000.0;
        double c = -(3000.0 / AircraftRoles.RadarHorizon(3000.0));
        // Two factors multiply: height over floor, and a linear fall from 1 at the horizon to 0
        // straight down. For the first row, 500 / 2000 = 0.25 times about 0.507 gives 0.127, so
        // the 30 km radar sees this target at only about 3.8 km.
        double expected = targetHeight / floor * (1.0 - (dz - c) / (-1.0 - c));
        Assert.Equal(expected, AircraftRoles.LookDownFactor(check), 9);
        Assert.True(expected < 1.0);

        // One percent to either side of the reduced range shows that RadarDetects applies the same
        // factor as LookDownFactor.
        check.range = 30000.0 * expected * 0.99;
        Assert.True(AircraftRoles.RadarDetects(check));
        check.range = 30000.0 * expected * 1.01;
        Assert.False(AircraftRoles.RadarDetects(check));
    }

    private static RadarCheck Check(int level, double targetHeight, double dz)
    {
        // The y part is chosen so that the direction has length 1, which needs dz to lie within
        // -1..1.
        var dir = new Vector3D(0.0, System.Math.Sqrt(1.0 - dz * dz), dz);
        return new RadarCheck(Radar(30000.0, level: level), 30000.0, 3000.0, AircraftRoles.RadarHorizon(3000.0), Target(), targetHeight, 10000.0, dir);
    }

    /// <summary>
    /// Below the floor the range shrinks in proportion: 500 / 1000 of 20000 m leaves 10000 m,
    /// between the 9000 and 11000 rows. Above the floor the factor stops at 1. In the last row the
    /// target's height alone exceeds the 20000 m reach, so a range of 100 m does not help.
    /// </summary>
    [Theory]
    [InlineData(0.0, 500.0, 19000.0, true)]     // no floor: factor 1
    [InlineData(1000.0, 500.0, 9000.0, true)]   // half the floor: half the range
    [InlineData(1000.0, 500.0, 11000.0, false)]
    [InlineData(1000.0, 2000.0, 19000.0, true)] // above the floor: the full range
    [InlineData(0.0, 25000.0, 100.0, false)]    // higher than the radar reaches
    public void GroundRadarDetection(double floor, double height, double range, bool detected)
    {
        var ground = new GroundVehicleDefinition { SensorRange = 20000.0, RadarFloor = floor };
        Assert.Equal(detected, AircraftRoles.GroundRadarDetects(new GroundRadarCheck(ground, Target(), height, range)));
    }

    /// <summary>
    /// The weight holds at 0.6 to 2500 m and is gone by 4800 m; 3650 m is halfway and gives 0.3. A
    /// marked unit keeps 0.15 where range would leave nothing.
    /// </summary>
    [Theory]
    [InlineData(1000.0, false, 0.6f)]
    [InlineData(2500.0, false, 0.6f)]
    [InlineData(3650.0, false, 0.3f)]
    [InlineData(4800.0, false, 0.0f)]
    [InlineData(4800.0, true, 0.15f)]
    public void MarkerWeightOfAnAircraftFallsWithRange(double range, bool marked, float weight)
    {
        var scorer = new TargetScorer(Radar(0.0));
        var unit = new MissionUnit(new AircraftF86A());
        unit.state.RangeToPlayer = range;
        unit.state.Marked = marked;
        unit.state.MarkTimer = 1f;
        Assert.Equal(weight, scorer.ScoreUnit(unit), 5);
        // Without a player definition the range part is missing at every distance in the rows, and
        // just the 0.15 for a mark remains.
        Assert.Equal(marked ? 0.15f : 0f, new TargetScorer(null).ScoreUnit(unit), 5);
    }

    [Fact]
    public void AFarRadarThreatKeepsALittleWeightForAWarnedPlayer()
    {
        // Both threats are far beyond the 4800 m where the range part ends, so the 0.125 comes
        // from their radar reach and the player's warning level. The same aircraft weighs nothing
        // for a player without a warning receiver.
        var warned = new TargetScorer(Radar(0.0, warning: 2));
        var enemy = Radar(40000.0, level: 1);
        var unit = new MissionUnit(enemy);
        unit.state.RangeToPlayer = 21250.0;
        Assert.Equal(0.125f, warned.ScoreUnit(unit), 5);
        Assert.Equal(0f, new TargetScorer(Radar(0.0)).ScoreUnit(unit), 5);

        var site = new MissionUnit(new GroundVehicleDefinition { SensorRange = 42500.0 });
        site.state.RangeToPlayer = 22500.0;
        Assert.Equal(0.125f, warned.ScoreUnit(site), 5);
    }
}
