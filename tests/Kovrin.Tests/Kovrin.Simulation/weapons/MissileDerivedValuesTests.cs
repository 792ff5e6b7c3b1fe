/*
 * Checks the values a missile definition works out from its raw data: quality, blast and fuse
 * radius, boost, flight time, HUD class and ignition delay. Each test builds a TestMissile,
 * overrides by named argument the inputs it needs, and compares the result with a number or
 * formula written out in the test. The expected numbers lean on the defaults of TestMissile, so
 * changing a default shifts them. Only the impact damage test draws random numbers, and it seeds
 * the source first.
 */
namespace Kovrin.Tests.Weapons;

public class MissileDerivedValuesTests
{
    private const double G = 9.80665;
    private const double Cap = MissileDefinition.SolverAccelerationCap;

    // Speed of sound at the solver's 10 km, from the 1976 standard atmosphere worked by hand:
    // geopotential 9.98432 km, T = 288.16 × (288.15 − 6.5 × 9.98432) / 288.15, a = 20.061 √T.
    private const double SpeedOfSound10km = 299.74896518;

    [Fact]
    public void DefaultRecordRatesAsWorkedByHand()
    {
        // With no override the sum rests on the defaults alone. It comes to about 35.58, which
        // gives a quality of about 1.186 after the division by 30.
        var m = new TestMissile();
        // Terms: range 0 + 0, minimum range (1 − 300/1900) × 2, 4/50 × 20, seeker grade 1/6 × 30 = 5,
        // 20/55 × 40, 2.5/3 × 5, 15/50 × 10, 0.25/0.75 × 10, 4.5/20 × 10.
        double sum = (1.0 - 300.0 / 1900.0) * 2.0 + 1.6 + 5.0 + 20.0 / 55.0 * 40.0 + 2.5 / 3.0 * 5.0 + 3.0 + 10.0 / 3.0 + 2.25;
        Assert.Equal(sum / 30.0, m.Quality, 12);
    }

    [Fact]
    public void MissileWithoutWarheadHasNoBlastAndLosesTheWarheadTerm()
    {
        var with = new TestMissile();
        var without = new TestMissile(warheadMass: 0.0);
        Assert.Equal(0.0, without.BlastRadius);
        // Only the warhead term may differ between the two: 4.5/20 × 10 = 2.25 of the sum, or
        // 0.075 of the quality.
        Assert.Equal(2.25 / 30.0, with.Quality - without.Quality, 12);
    }

    [Fact]
    public void RocketSkipsTheSolverDoublesItsBlastAndHasNoFuse()
    {
        // Unguided, so the given 7.5 s is kept and the motor stays at 25.5 g for 2.2 s. The blast
        // is 2 × (1.68e5)^0.25, about 40.5, where the leading 2 is the doubling for rockets.
        var rocket = new TestMissile(guidance: GuidanceType.Unguided, maxFlightTime: 7.5, warheadMass: 20.0);
        Assert.Equal(7.5, rocket.MaxFlightTime);
        Assert.Equal(2.0 * System.Math.Pow(20.0 * 4.2e4 * 1e3 / 5e3, 0.25), rocket.BlastRadius, 12);
        Assert.Equal(0.0, rocket.FuseRadius);
        Assert.Equal(25.5 * G, rocket.MotorAccel, 12);
        Assert.Equal(2.2, rocket.BurnTime);
    }

    /// <summary>
    /// Each case takes away one thing the solver needs, the top speed or the motor, and the given
    /// 42 s must survive. Without acceleration the rail is not covered in finite time, hence the
    /// infinite rail clear time.
    /// </summary>
    [Theory]
    [InlineData(0.0, 25.5)]
    [InlineData(4.0, 0.0)]
    public void GuidedStoreWithoutTopSpeedOrMotorKeepsItsFlightTime(double maxMach, double motorAccelG)
    {
        var m = new TestMissile(maxMach: maxMach, motorAccelG: motorAccelG, maxFlightTime: 42.0);
        Assert.Equal(42.0, m.MaxFlightTime);
        if (motorAccelG == 0.0)
            Assert.True(double.IsPositiveInfinity(m.RailClearTime));
    }

    [Theory]
    // 25.5 g × 2.2 s = 550 m/s short of Mach 4 (1199 m/s): more than 32 g needed, so 32 g for longer.
    [InlineData(4.0, Cap, 4.0 * SpeedOfSound10km / Cap)]
    // Short of Mach 2 (599.5 m/s): 272.5 m/s² is enough, the burn time stays.
    [InlineData(2.0, 2.0 * SpeedOfSound10km / 2.2, 2.2)]
    // Already past Mach 1.5 (449.6 m/s): both stay.
    [InlineData(1.5, 25.5 * G, 2.2)]
    public void BoostIsRaisedToReachTopSpeed(double maxMach, double expectedAccel, double expectedBurn)
    {
        // Boost speed is acceleration × burn time. Mach 4 within 2.2 s would take about 545 m/s²,
        // which is over the cap, so the cap applies and the burn stretches to about 3.82 s.
        var m = new TestMissile(maxMach: maxMach);
        Assert.Equal(expectedAccel, m.MotorAccel, 6);
        Assert.Equal(expectedBurn, m.BurnTime, 6);
    }

    [Fact]
    public void RailClearTimeUsesTheBoostBeforeTheSolverRaisesIt()
    {
        var m = new TestMissile(maxMach: 4.0);
        // Time to cover 2.83 m from rest, √(2s/a): about 0.150 s at 25.5 g. The raised 32 g would
        // give about 0.134 s, so the result shows which boost was used.
        Assert.Equal(System.Math.Sqrt(2.0 * 2.83 / (25.5 * G)), m.RailClearTime, 12);
        Assert.Equal(Cap, m.MotorAccel, 9);
    }

    // Without drag the missile keeps its top speed after the boost, so the flight time is closed-form:
    // boost at 32 g to Mach 4, the rest of the range at that speed, times the margin.
    [Theory]
    [InlineData(GuidanceType.InfraredRearEarly, false, 0.0, 1.1)]
    [InlineData(GuidanceType.ActiveRadar, true, 0.0, 1.2)]
    [InlineData(GuidanceType.ActiveRadar, false, 0.5, 1.1)]
    [InlineData(GuidanceType.SemiActiveRadar, true, 0.5, 1.1)]
    public void ZeroDiameterGivesTheDragFreeFlightTime(GuidanceType guidance, bool midcourse, double ignition, double margin)
    {
        // No maxMach is passed, so the formula below relies on a default of Mach 4.
        var m = new TestMissile(guidance: guidance, diameter: 0.0, midcourse: midcourse, ignitionDelay: ignition, maxRange: 20000.0);
        double v = 4.0 * SpeedOfSound10km;
        double burn = v / Cap;
        double boostDistance = 0.5 * Cap * burn * burn;
        // The ignition delay is inside the bracket, so the margin scales it too. First case: the
        // boost covers about 2290 m in 3.82 s, the other 17,710 m take 14.77 s, and 1.1 × 18.59 is
        // about 20.45 s. Of these cases only active radar with midcourse set gets 1.2.
        double expected = margin * (burn + (20000.0 - boostDistance) / v + ignition);
        Assert.Equal(expected, m.MaxFlightTime, 6);
    }

    [Fact]
    public void ZeroDragCoefficientsGiveAFiniteFlightTime()
    {
        // The diameter keeps its default here, so drag vanishes through the coefficients instead;
        // that path must not end in NaN or infinity either.
        var m = new TestMissile(subsonicDrag: 0.0, supersonicDrag: 0.0);
        Assert.True(double.IsFinite(m.MaxFlightTime));
        Assert.True(m.MaxFlightTime > 0.0);
    }

    [Fact]
    public void MissileThatCoastsToAStopBeforeItsRangeIsNeverLostForTime()
    {
        // Drag on so wide a body stops it long before 1e9. No elapsed time exceeds infinity, so a
        // time limit cannot end its flight.
        var m = new TestMissile(diameter: 1.0, maxRange: 1e9);
        Assert.True(double.IsPositiveInfinity(m.MaxFlightTime));
    }

    /// <summary>
    /// An explicit class wins over the derived one, even for guidance values whose derived class is
    /// NotSet.
    /// </summary>
    [Theory]
    [InlineData(GuidanceType.Unguided, HudWeaponClass.NotSet)]
    [InlineData(GuidanceType.InfraredRearEarly, HudWeaponClass.ShortRange)]
    [InlineData(GuidanceType.InfraredAllAspect, HudWeaponClass.ShortRange)]
    [InlineData(GuidanceType.BeamRiding, HudWeaponClass.MediumRange)]
    [InlineData(GuidanceType.ActiveRadar, HudWeaponClass.MediumRange)]
    [InlineData(GuidanceType.Command, HudWeaponClass.NotSet)]
    [InlineData((GuidanceType)10, HudWeaponClass.NotSet)]
    [InlineData(GuidanceType.ElectroOptical, HudWeaponClass.NotSet)]
    [InlineData(GuidanceType.AntiRadiation, HudWeaponClass.AntiRadiation)]
    [InlineData(GuidanceType.SatelliteInertial, HudWeaponClass.NotSet)]
    public void HudClassFollowsTheGuidanceWhenNotSet(GuidanceType guidance, int expected)
    {
        Assert.Equal(expected, new TestMissile(guidance: guidance).HudClass);
        Assert.Equal(HudWeaponClass.LongRange, new TestMissile(guidance: guidance, hudClass: HudWeaponClass.LongRange).HudClass);
    }

    /// <summary>
    /// The rest of the record is the same in each case, so the guidance alone decides between the
    /// 0.25 fuse and none.
    /// </summary>
    [Theory]
    [InlineData(GuidanceType.Unguided, 0.0)]
    [InlineData(GuidanceType.InfraredRear, 0.25)]
    [InlineData(GuidanceType.SemiActiveRadar, 0.25)]
    [InlineData(GuidanceType.Command, 0.0)]
    [InlineData((GuidanceType)10, 0.0)]
    [InlineData(GuidanceType.SatelliteInertial, 0.0)]
    public void GroundAttackStoresHaveNoProximityFuse(GuidanceType guidance, double expected)
    {
        Assert.Equal(expected, new TestMissile(guidance: guidance).FuseRadius);
    }

    [Theory]
    [InlineData(true, 0.0)]
    [InlineData(false, 0.7)]
    public void RailLaunchClearsTheIgnitionDelay(bool rail, double expected)
    {
        Assert.Equal(expected, new TestMissile(railLaunched: rail, ignitionDelay: 0.7).IgnitionDelay);
    }

    [Fact]
    public void ReferenceValuesAreCachedFromTheAtmosphere()
    {
        // The instance is discarded; it is built so that the static values are read after a
        // missile has been constructed.
        _ = new TestMissile();
        Assert.Equal(SpeedOfSound10km, MissileDefinition.SpeedOfSoundAt10km, 6);
        Assert.Equal(0.413509166, MissileDefinition.DensityAt10km, 6);
    }

    [Fact]
    public void ImpactDamageDrawsTheWarheadShareFromTheSharedSource()
    {
        var m = new TestMissile(warheadMass: 10.0);
        // Seed directly before the call, as another draw from the shared source would shift the
        // sequence. The first draw u sets a share between 0.4 and 1, so the damage lies between
        // 368,000 and 920,000.
        Kovrin.Math.Random.Seed(1234);
        double damage = m.ImpactDamage(new Kovrin.Math.Vector3D(300.0, 0.0, 0.0));
        double u = new System.Random(1234).NextDouble();
        Assert.Equal((u * 0.6 + 0.4) * 10.0 * 4.6e6 * 0.02, damage, 6);
    }
}
