/*
 * Pins the basic missile guidance rules with worked values: which family a guidance code belongs
 * to, and the factors for aspect, gimbal angle, range and launch load. Each rule is called
 * directly on a small test missile, with no simulation running. The factors run from 0 to 1,
 * except that a range scale above 1 can lift the range factor beyond 1. Most rows sit on or next
 * to a limit, so a change of a slope or of a strict comparison shows up here.
 */
namespace Kovrin.Tests.Weapons;

public class GuidanceRulesTests
{
    /// <summary>
    /// Sets nothing but the guidance code and skips finalization, so the rules tested through it
    /// must get by with the code alone.
    /// </summary>
    private static MissileDefinition Code(GuidanceType code) => new TestMissile(guidance: code, finalize: false);

    // Families by code: guided, infrared, rear-aspect infrared, radar, beam riding, command,
    // electro-optical, anti-radiation, air-to-ground, fire-and-forget.
    [Theory]
    [InlineData(0, false, false, false, false, false, false, false, false, true, true)]
    [InlineData(1, true, true, true, false, false, false, false, false, false, true)]
    [InlineData(2, true, true, true, false, false, false, false, false, false, true)]
    [InlineData(3, true, true, false, false, false, false, false, false, false, true)]
    [InlineData(4, true, true, false, false, false, false, false, false, false, true)]
    [InlineData(5, true, false, false, true, true, false, false, false, false, false)]
    [InlineData(6, true, false, false, true, false, false, false, false, false, false)]
    [InlineData(7, true, false, false, true, false, false, false, false, false, false)]
    [InlineData(8, true, false, false, true, false, false, false, false, false, true)]
    [InlineData(9, true, false, false, false, false, true, false, false, true, false)]
    [InlineData(10, true, false, false, false, false, false, false, false, true, false)]
    [InlineData(11, true, false, false, false, false, false, true, false, true, true)]
    [InlineData(12, true, false, false, false, false, false, false, true, true, true)]
    [InlineData(13, true, false, false, false, false, false, false, false, true, true)]
    public void CodesFallIntoTheirFamiliesAlikeOnADefinitionAndOnACode(
        byte code, bool guided, bool infrared, bool rearInfrared, bool radar, bool beam, bool command,
        bool electroOptical, bool antiRadiation, bool airToGround, bool fireAndForget)
    {
        // The rows use the numeric values, so renumbering the enum would break this table.
        var c = (GuidanceType)code;
        // Where a rule accepts both a definition and a bare code, both forms are asked and must
        // agree.
        var d = Code(c);
        Assert.Equal(guided, GuidanceRules.IsGuided(d));
        Assert.Equal(infrared, GuidanceRules.IsInfraredCode(c));
        Assert.Equal(infrared, GuidanceRules.IsInfrared(d));
        Assert.Equal(rearInfrared, GuidanceRules.IsRearAspectInfraredCode(c));
        Assert.Equal(rearInfrared, GuidanceRules.IsRearAspectInfrared(d));
        Assert.Equal(radar, GuidanceRules.IsRadarGuidedCode(c));
        Assert.Equal(radar, GuidanceRules.IsRadarGuided(d));
        Assert.Equal(beam, GuidanceRules.IsBeamRidingCode(c));
        Assert.Equal(command, GuidanceRules.IsCommandCode(c));
        Assert.Equal(electroOptical, GuidanceRules.IsElectroOptical(d));
        Assert.Equal(antiRadiation, GuidanceRules.IsAntiRadiation(d));
        // Code 0 is not guided, yet counts as air-to-ground and as fire-and-forget, so neither of
        // these families implies guidance.
        Assert.Equal(airToGround, GuidanceRules.IsAirToGroundGuidanceCode(c));
        Assert.Equal(airToGround, GuidanceRules.IsAirToGroundGuidance(d));
        Assert.Equal(fireAndForget, GuidanceRules.IsFireAndForgetCode(c));
        Assert.Equal(fireAndForget, GuidanceRules.IsFireAndForget(d));
    }

    /// <summary>
    /// With c the cosine (1 from behind, −1 head on) and results held within 0 to 1, the rows fit
    /// these curves: code 1 gives 2c and code 2 gives 0.5 + c. Codes 3 and 4 also give 0.5 + c from
    /// behind, but forward of the beam code 3 falls as 0.5 × (1 + c), while code 4 rises again as
    /// 0.5 × (1 − c). For c = −0.25 that is 0, 0.25, 0.375 and 0.625.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1.0, 1.0, 1.0, 1.0)]
    [InlineData(0.9, 1.0, 1.0, 1.0, 1.0)]
    [InlineData(0.25, 0.5, 0.75, 0.75, 0.75)]
    [InlineData(0.0, 0.0, 0.5, 0.5, 0.5)]
    [InlineData(-0.25, 0.0, 0.25, 0.375, 0.625)]
    [InlineData(-0.5, 0.0, 0.0, 0.25, 0.75)]
    [InlineData(-0.6, 0.0, 0.0, 0.2, 0.8)]
    [InlineData(-1.0, 0.0, 0.0, 0.0, 1.0)]
    public void AspectFactorOfEachInfraredSeeker(double aspectCos, double code1, double code2, double code3, double code4)
    {
        // Codes start at 1 and the array at 0, hence the index code − 1.
        double[] expected = [code1, code2, code3, code4];
        for (int code = 1; code <= 4; code++)
            Assert.Equal(expected[code - 1], GuidanceRules.AspectFactor(Code((GuidanceType)code), aspectCos), 12);
    }

    [Theory]
    [InlineData(GuidanceType.Unguided)]
    [InlineData(GuidanceType.SemiActiveRadar)]
    [InlineData(GuidanceType.ActiveRadar)]
    [InlineData(GuidanceType.ElectroOptical)]
    public void AspectDoesNotMatterOutsideTheInfraredCodes(GuidanceType code)
    {
        // Head on and on the beam are the angles where infrared seekers lose most, so a factor of
        // 1 at both shows that aspect is ignored.
        Assert.Equal(1.0, GuidanceRules.AspectFactor(Code(code), -1.0));
        Assert.Equal(1.0, GuidanceRules.AspectFactor(Code(code), 0.0));
    }

    [Theory]
    [InlineData(1.0, 1.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.5, 0.0)]
    [InlineData(0.2, 0.0)]
    public void GimbalFactorRisesFromTheConeEdgeToTheBoresight(double boresightCos, double expected)
    {
        // A 60 degree limit has the cosine 0.5, so the factor is (cos − 0.5) / 0.5, held at 0
        // outside the cone: 0.75 gives 0.5.
        var m = new TestMissile(gimbalLimit: 60.0);
        Assert.Equal(expected, GuidanceRules.GimbalFactor(m, boresightCos), 9);
    }

    [Theory]
    [InlineData(499.0, 1.0, false)]
    [InlineData(500.0, 1.0, false)]
    [InlineData(501.0, 1.0, true)]
    [InlineData(49999.0, 1.0, true)]
    [InlineData(50000.0, 1.0, false)]
    [InlineData(50000.0, 1.2, false)]
    [InlineData(30000.0, 0.5, false)]
    [InlineData(24000.0, 0.5, true)]
    public void LaunchEnvelopeLiesStrictlyBetweenTheRanges(double range, double scale, bool expected)
    {
        // Both limits are themselves outside the envelope. A scale below 1 shortens the maximum
        // range, so 0.5 allows 24000 m but not 30000 m; a scale of 1.2 does not extend it beyond
        // 50000 m.
        var m = new TestMissile(guidance: GuidanceType.ActiveRadar, minRange: 500.0, maxRange: 50000.0);
        Assert.Equal(expected, GuidanceRules.InLaunchEnvelope(m, range, scale));
    }

    // Radar: 500 to 50000 m, best range min(37500, 14000) = 14000 m.
    [Theory]
    [InlineData(250.0, 1.0, 0.5)]
    [InlineData(500.0, 1.0, 1.0)]
    [InlineData(14000.0, 1.0, 1.0)]
    [InlineData(20000.0, 1.0, 1.0 - 6000.0 / 36000.0)]
    [InlineData(50000.0, 1.0, 0.0)]
    [InlineData(60000.0, 1.0, 0.0)]
    [InlineData(14000.0, 1.2, 1.2)]
    [InlineData(20000.0, 1.2, (1.0 - 6000.0 / 36000.0) * 1.2)]
    // Half scale: 25000 m, best range 14000 m, and the result halved again by the scale.
    [InlineData(20000.0, 0.5, (1.0 - 6000.0 / 11000.0) * 0.5)]
    [InlineData(25000.0, 0.5, 0.0)]
    public void RadarRangeFactorPeaksUpToFourteenKilometres(double range, double scale, double expected)
    {
        // Below the minimum range the factor falls in proportion, 250 / 500 = 0.5, rather than
        // dropping to zero; excluding such shots is left to the envelope check. A scale of 1.2
        // multiplies the result but leaves the 50000 m end of the slope where it is.
        var m = new TestMissile(guidance: GuidanceType.ActiveRadar, minRange: 500.0, maxRange: 50000.0);
        Assert.Equal(expected, GuidanceRules.RangeFactor(m, range, scale), 12);
    }

    // Infrared: 250 to 18000 m, best range 4500 m, halved beyond 4000 m.
    [Theory]
    [InlineData(125.0, 0.5)]
    [InlineData(3000.0, 1.0)]
    [InlineData(4000.0, 1.0)]
    [InlineData(4400.0, 0.5)]
    [InlineData(5000.0, (1.0 - 500.0 / 13500.0) * 0.5)]
    [InlineData(18000.0, 0.0)]
    public void InfraredRangeFactorPeaksAtAQuarterAndIsHalvedBeyondFourKilometres(double range, double expected)
    {
        // The halving starts before the best range ends: 4400 m is still inside 4500 m, yet gives
        // 0.5. At 5000 m the slope and the halving both apply.
        var m = new TestMissile(guidance: GuidanceType.InfraredAllAspect, minRange: 250.0, maxRange: 18000.0);
        Assert.Equal(expected, GuidanceRules.RangeFactor(m, range, 1.0), 12);
    }

    [Theory]
    [InlineData(2.0, false, 1.0)]
    [InlineData(4.0, false, 0.5)]
    [InlineData(5.0, false, 0.25)]
    [InlineData(6.0, false, 0.0)]
    [InlineData(9.0, false, 0.0)]
    [InlineData(-1.0, false, 0.75)]
    [InlineData(-1.0, true, 1.0)]
    [InlineData(-3.0, true, 0.75)]
    public void LaunchGFactorFallsOverFourGBeyondTheLimit(double loadFactor, bool rail, double expected)
    {
        // The factor loses a quarter for each g beyond the limit: 5 g is 3 over the limit of 2 and
        // gives 0.25. For negative loads a rail-launched missile has the same limit, so −3 g is 1
        // over, while the others have a lower limit of 0, so −1 g already costs a quarter.
        var m = new TestMissile(maxLaunchG: 2.0, railLaunched: rail);
        Assert.Equal(expected, GuidanceRules.LaunchGFactor(m, loadFactor), 12);
    }
}
