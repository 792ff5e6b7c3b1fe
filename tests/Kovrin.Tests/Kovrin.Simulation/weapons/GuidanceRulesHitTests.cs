namespace Kovrin.Tests.Weapons;

public class GuidanceRulesHitTests
{
    private static VehicleSimState Target(double height = 5000.0, double loadFactor = 1.0, bool afterburner = false) =>
        new() { HeightAboveGround = height, LoadFactor = loadFactor, AfterburnerLit = afterburner };

    private static AircraftDefinition Aircraft(double jamming = 0.0, double infraredScale = 1.0, double radarCrossSection = 5.0) =>
        new() { AttackSensorQuality = jamming, MissileEffectScale = infraredScale, RadarCrossSection = radarCrossSection };

    public static TheoryData<string, MissileDefinition, VehicleSimState, double, double, AircraftDefinition?, int> Cases => new()
    {
        // All-aspect infrared from behind, high and steady: the base chance, clutter band 125 m.
        { "tail chase", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 90, eccm: 70), Target(), 1.0, 0.0, null, 90 },
        // A lit afterburner adds 25; the result is capped at 98.
        { "afterburner", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 90, eccm: 70), Target(afterburner: true), 1.0, 0.0, null, 98 },
        // Rear-aspect seeker on the beam: half the signature gives 35, less 25 × (1 − 0).
        { "beam, dim target", new TestMissile(guidance: GuidanceType.InfraredRear, baseHitChance: 70, eccm: 50), Target(), 0.0, 0.0, Aircraft(infraredScale: 0.5), 10 },
        // Forward of the beam the aspect factor 0.25 scales the penalty by 1.5: 70 − 1.5 × 25 × (1 − 0.0625).
        { "forward of the beam", new TestMissile(guidance: GuidanceType.InfraredRear, baseHitChance: 70, eccm: 50), Target(), -0.25, 0.0, null, 35 },
        // The signature scale applies only without afterburner.
        { "afterburner beats signature", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 60, eccm: 70), Target(afterburner: true), 1.0, 0.0, Aircraft(infraredScale: 0.5), 85 },
        // Radar head on against 60 % jamming with ECCM 80: d = 0.06, so 87 left and a penalty scale of
        // 1.03; a 4 g target (g = 0.5001) seen from above its up axis (u = −0.5) adds 50 × 0.75 × 0.5001.
        { "radar, jammed, head on", new TestMissile(guidance: GuidanceType.ActiveRadar, baseHitChance: 90, eccm: 80), Target(height: 10000.0, loadFactor: 4.0), -1.0, -0.5, Aircraft(jamming: 60.0), 55 },
        // Jamming beyond the ECCM (d = 0.46), stealth (× 0.7) and a target on the ground (band 1210 m, 90 points).
        { "stealthy, jammed, on the ground", new TestMissile(guidance: GuidanceType.SemiActiveRadar, baseHitChance: 80, eccm: 20), Target(height: 0.0), 1.0, 0.0, Aircraft(jamming: 60.0, radarCrossSection: 0.005), 0 },
        // Stealth alone: 80 × 0.7.
        { "stealthy", new TestMissile(guidance: GuidanceType.SemiActiveRadar, baseHitChance: 80, eccm: 20), Target(height: 10000.0), 1.0, 0.0, Aircraft(radarCrossSection: 0.01), 56 },
        // Half way down the 1500 m clutter band of a radar missile without ECCM: 80 − 100 × 775 / 1500.
        { "low target", new TestMissile(guidance: GuidanceType.SemiActiveRadar, baseHitChance: 80, eccm: 0), Target(height: 725.0), 1.0, 0.0, null, 28 },
        // On the ground: ECCM 100 leaves a 50 m band costing 50 points; ECCM 0 costs the full 100.
        { "ground, full ECCM", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 100, eccm: 100), Target(height: 0.0), 1.0, 0.0, null, 50 },
        { "ground, no ECCM", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 100, eccm: 0), Target(height: 0.0), 1.0, 0.0, null, 0 },
        // Early rear-aspect seeker head on at a 7 g target (g = 1.0002) seen from above: the doubled
        // penalty 2 × (25 × 1.0002 + 50) swamps the base.
        { "rear seeker head on", new TestMissile(guidance: GuidanceType.InfraredRearEarly, baseHitChance: 50, eccm: 0), Target(loadFactor: 7.0), -1.0, -1.0, null, 0 },
        // Rounding halves to even: 85 × 0.5 = 42.5 gives 42, 87 × 0.5 = 43.5 gives 44.
        { "tie down", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 85, eccm: 100), Target(), 1.0, 0.0, Aircraft(infraredScale: 0.5), 42 },
        { "tie up", new TestMissile(guidance: GuidanceType.InfraredAllAspect, baseHitChance: 87, eccm: 100), Target(), 1.0, 0.0, Aircraft(infraredScale: 0.5), 44 },
        // A base above 100 still gives at most 98.
        { "base above 100", new TestMissile(guidance: GuidanceType.ActiveRadar, baseHitChance: 120, eccm: 90), Target(), 1.0, 0.0, null, 98 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HitChanceAsWorkedByHand(string name, MissileDefinition missile, VehicleSimState target, double aspectCos,
        double upCos, AircraftDefinition? aircraft, int expected)
    {
        Assert.True(expected == GuidanceRules.HitChance(missile, target, aspectCos, upCos, aircraft), name);
    }

    // Radar missile of 500 to 50000 m: jamming acts beyond max(500, 5000) = 5000 m.
    [Theory]
    [InlineData(0.0, 40000.0, 1.0)]
    [InlineData(50.0, 5000.0, 1.0)]
    // Burn-through at 5000 + 45000 × 0.5 = 27500 m; half way in, 1 − √0.5.
    [InlineData(50.0, 16250.0, 0.29289321881345254)]
    [InlineData(50.0, 27500.0, 0.0)]
    [InlineData(50.0, 40000.0, 0.0)]
    [InlineData(100.0, 5001.0, 0.0)]
    [InlineData(150.0, 6000.0, 0.0)]
    public void JammingShortensTheUsableRange(double jamming, double range, double expected)
    {
        var missile = new TestMissile(guidance: GuidanceType.SemiActiveRadar, minRange: 500.0, maxRange: 50000.0);
        Assert.Equal(expected, GuidanceRules.EcmRangeFactor(missile, range, Aircraft(jamming: jamming)), 12);
    }

    [Fact]
    public void InfraredSeekersAndTargetsWithoutADefinitionAreNotJammed()
    {
        var infrared = new TestMissile(guidance: GuidanceType.InfraredAllAspect, minRange: 500.0, maxRange: 50000.0);
        Assert.Equal(1.0, GuidanceRules.EcmRangeFactor(infrared, 40000.0, Aircraft(jamming: 100.0)));
        var radar = new TestMissile(guidance: GuidanceType.SemiActiveRadar, minRange: 500.0, maxRange: 50000.0);
        Assert.Equal(1.0, GuidanceRules.EcmRangeFactor(radar, 40000.0, null));
    }
}
