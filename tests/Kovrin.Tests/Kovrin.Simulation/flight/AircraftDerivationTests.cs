/*
 * Tests the calculations that turn an aircraft's stated data into masses, coefficients, speeds and
 * ratings. TestJet and TestJetB run the full derivation, and Bare lets a test set a few inputs and
 * call a single step. The expected numbers rest on missile and gun data from the registries, which
 * one test pins down separately. Later theories probe rounding, caps, missing array slots and
 * unknown weapon names, and the final class covers the radar cross-section flag.
 */
using Kovrin.Math;
using Kovrin.Tests.Catalogue;

namespace Kovrin.Tests.Flight;

/// <summary>
/// The derivation of <see cref="TestJet"/> and its variant against values worked by hand from the
/// derivation's steps (an independent calculation with the sea-level, 3000 m and 10000 m values of
/// the 1976 standard atmosphere), from the weapon inputs checked first.
/// </summary>
public class AircraftDerivationTests
{
    /// <summary>
    /// The tolerance is relative but never scales below 1, so small expected values get an absolute
    /// 1e-9, while a mass of 11330 may be off by about 0.00001. The R format prints enough digits
    /// to show such differences.
    /// </summary>
    private static void Close(double expected, double actual, double relative = 1e-9) =>
        Assert.True(System.Math.Abs(expected - actual) <= relative * System.Math.Max(1, System.Math.Abs(expected)),
            $"expected {expected:R}, got {actual:R}");

    /// <summary>
    /// When weapon data changes, this fails along with the derived values and points to the cause.
    /// The null lookups also matter, because other tests use these unknown names to check that such
    /// weapons are skipped.
    /// </summary>
    [Fact]
    public void WeaponInputsOfTheWorkedValuesAreTheRegistries()
    {
        (string Key, double Mass, double Range, GuidanceType Guidance)[] missiles =
        [
            ("AIM-9B", 71.22, 4800, GuidanceType.InfraredRearEarly),
            ("AIM-7E", 206.39, 28000, GuidanceType.SemiActiveRadar),
            ("AIM-9L", 88.45, 18000, GuidanceType.InfraredAllAspect),
        ];
        foreach (var (key, mass, range, guidance) in missiles)
        {
            MissileDefinition m = MissileRegistry.FindByName(key)!;
            Assert.Equal((key, mass, range, guidance), (key, m.Mass, m.MaxRange, m.Guidance));
        }
        Close(0.6875571504518873, MissileRegistry.FindByName("AIM-9B")!.Quality);
        Close(2.1404137417990983, MissileRegistry.FindByName("AIM-7E")!.Quality);
        Close(3.1389592127692114, MissileRegistry.FindByName("AIM-9L")!.Quality);
        Assert.Null(MissileRegistry.FindByName("NO-SUCH-MISSILE"));

        GunDefinition m61 = GunRegistry.FindByName("20MM_M61A1")!, m39 = GunRegistry.FindByName("20MM_M39")!;
        Assert.Equal((6000.0, 0.2648), (m61.RateOfFire, m61.RoundMass));
        Assert.Equal((1700.0, 0.318), (m39.RateOfFire, m39.RoundMass));
        Close(0.5957, m61.FirepowerRating());
        Close(0.16878166666666664, m39.FirepowerRating());
        Assert.Null(GunRegistry.FindByName("NO-SUCH-GUN"));
    }

    [Fact]
    public void RootDerivesItsMassesGeometryAndCoefficients()
    {
        var d = new TestJet();

        Assert.Equal(1979, d.YearOutOfService);
        Assert.Equal(1.8, d.MaxMachDry);
        Assert.Equal(16000, d.DryCeiling);
        // 8000 + 3000 + 2 x 90 + 100 + 50, two "AIM-9B", four "AIM-7E", 940 rounds; the unknown key adds nothing.
        Close(11330 + 2 * 71.22 + 4 * 206.39 + 940 * 0.2648, d.GrossMass);
        Close(10.0 / 3, d.AspectRatio);
        // The factor is 1 / (pi x aspect ratio x 0.7) = 0.1364 for an aspect ratio of 3.333.
        Close(1 / (10.0 / 3 * 0.7 * System.Math.PI), d.InducedDragFactor);
        Close(50.133807073947025, d.InducedDragArea);
        Close(-0.7, d.LiftMomentArm);
        Close(105, d.LiftSlope);
        Close(1.5, d.ZeroAlphaLift);
        Close(0.6, d.ZeroLiftDrag);
        // Angles are stated in degrees and stored in radians, so 20 degrees becomes 0.3491.
        Close(20 * System.Math.PI / 180, d.MaxAngleOfAttack);
        Close(3 * System.Math.PI / 180, d.FlapAngleShift);
        Close(0.1 * 30 * 10, d.DirectionalStability);
        Close(0.1 * 30 * 100 / 2, d.RollYawCoupling);
        Close(-4023.9596995557913, d.PitchDamping);
        Close(-2893.7475, d.YawDamping);
        Close(-27.37527138591677, d.PitchControlPower);
        Close(120 * System.Math.PI / 180, d.PitchRateFactor);
        Close(2.3063247293637166, d.RollControlPower);
        Close(4.71238898038469, d.RudderSideForce);
        Close(-6.283185307179586, d.RudderYawPower);
        Close(0.9 * 340.5410146272545, d.RollFullSpeed);
        Close(205.2402541980013, d.ElevatorFullSpeed);
        Assert.Equal(8, d.SupersonicLoadFactor);
        Assert.Equal(0, d.IasGainPerMetre);
        Assert.Equal(1.0, d.ThrottleRate);
        Assert.Equal(0.65, d.AfterburnerThreshold);
        Assert.Equal(0.8, d.LiftMachTable!.zeroX);
        Assert.Equal(5.2, d.ReferencePoint.x);
        Close(System.Math.Sqrt(7.5 * 7.5 + 0.5 * 0.5), d.BoundingRadius);
        Close(3.16905622179687, d.VisualSize);
        // The rate is in rounds per second: one "20MM_M61A1" at 6000 rounds per minute gives 6000
        // / 60 = 100.
        Assert.Equal(100, d.GunFireRate);
        Assert.Equal(0.5, d.RadarCrossSection);
        Assert.True(d.IsLowObservable);
        // Detection range goes with the fourth root of the cross-section ratio, so a ratio of 0.1
        // still leaves a factor of 0.562.
        Close(System.Math.Pow(0.1, 0.25), d.DetectionRangeFactor);
        Close(0, d.ReferenceDirection.x);
        // The vector points along (0, 0.5, -10) and is scaled to length 10: dividing by the square
        // root of 100.25 makes it a unit vector first.
        Close(10 * 0.5 / System.Math.Sqrt(100.25), d.ReferenceDirection.y);
        Close(-10 * 10 / System.Math.Sqrt(100.25), d.ReferenceDirection.z);
    }

    [Fact]
    public void RootDerivesItsSpeedsRatingsAndLevel()
    {
        var d = new TestJet();

        // "AIM-7E": 100 x sqrt(28000), within the 30 km radar; "AIM-9B" gives only 0.75 x 4000.
        Close(100 * System.Math.Sqrt(28000), d.MissileEngagementRange);
        Close(63.29662940083415, d.StallSpeed);
        Close(151.81660451031038, d.ApproachSpeed);
        Close(171.39499842767557, d.CornerSpeed);
        Close(8.908195576332917, d.MissilePower());
        Close(0.526269868667241, d.ExcessThrustRatio(0.6, 3000));
        Close(14.282936248463871, d.SustainedTurnRate(0.6, 3000));
        // Ratings are whole numbers and are compared exactly, so a small change in an earlier step
        // shows up here only when it crosses a rounding boundary.
        Assert.Equal(58, d.ArmamentRating);
        Assert.Equal(54, d.MissionRating);
        Assert.Equal(71, d.PerformanceRating);
        Assert.Equal(63, d.ManoeuvreRating);
        Assert.Equal(69, d.RatingLevel);
        Assert.Equal(1.45, d.CostFactor);
    }

    [Fact]
    public void VariantRecomputesItsFitAndKeepsTheRootsCoefficients()
    {
        var root = new TestJet();
        var v = new TestJetB();

        Assert.Equal(1984, v.YearOutOfService);
        // Four "AIM-9L"; two "20MM_M39" of 150 rounds; the unknown gun adds no mass and no rate.
        Close(11330 + 4 * 88.45 + 300 * 0.318, v.GrossMass);
        // The stated total stays at 500 although only the 300 rounds of the known guns count
        // towards the mass.
        Assert.Equal(500, v.GunRounds);
        Close(2 * 1700 / 60.0, v.GunFireRate);
        Assert.Equal(14000, v.MissileEngagementRange);
        Close(60.698309504689114, v.StallSpeed);
        Close(145.58454906283467, v.ApproachSpeed);
        Assert.Equal(57, v.ArmamentRating);
        Assert.Equal(54, v.MissionRating);
        Assert.Equal(72, v.PerformanceRating);
        Assert.Equal(65, v.ManoeuvreRating);
        Assert.Equal(70, v.RatingLevel);
        Assert.Equal(1.43, v.CostFactor);

        // The variant differs in weapons and mass, yet these values must remain the root's;
        // recomputing them from the variant's fit would change how it flies.
        Assert.Equal(root.LiftSlope, v.LiftSlope);
        Assert.Equal(root.PitchDamping, v.PitchDamping);
        Assert.Equal(root.ThrottleRate, v.ThrottleRate);
        Assert.Equal(root.BoundingRadius, v.BoundingRadius);

        // This overwrites the variant's ratings, so the checks of its own ratings must come before
        // it. The missile gain of 4.5059 on the root's 58 gives 62.5059, hence 63. Performance
        // drops from 72 to the root's 71 and manoeuvre from 65 to 63, while the mission rating and
        // cost factor stay.
        v.RatingsFromBase(root);
        // d = 42 x (Ramp(0, 34, 12.5558...) - Ramp(0, 34, 8.9082...)) = 4.5059...
        Assert.Equal(63, v.ArmamentRating);
        Assert.Equal(72, v.RatingLevel);
        Assert.Equal(root.PerformanceRating, v.PerformanceRating);
        Assert.Equal(root.ManoeuvreRating, v.ManoeuvreRating);
        Assert.Equal(54, v.MissionRating);
        Assert.Equal(1.43, v.CostFactor);
    }

    [Fact]
    public void BuildingTwiceOrAVariantBetweenLeavesEqualRecordsWithTheirOwnArrays()
    {
        var first = new TestJet();
        // The variant is built between the two roots on purpose: if its construction wrote into
        // data shared with the root, the second root would differ from the first.
        var variant = new TestJetB();
        var second = new TestJet();

        Assert.Empty(RecordComparer.Differences(first, second));
        Assert.NotSame(first.DragRiseTable!.aTable, second.DragRiseTable!.aTable);
        Assert.NotSame(variant.DryThrustTable!.aTable, second.DryThrustTable!.aTable);
        // The values match while the arrays are separate objects, so altering one aircraft's curve
        // leaves the others as they were.
        Assert.Equal(first.DryThrustTable!.aTable!, variant.DryThrustTable.aTable!);
        Assert.Equal((2 * 2.0 + 2.1) * 0.3333, first.DragRiseTable.aTable![11]);
    }

    /// <summary>
    /// Worked through: 1950 adds nothing and 63.533 rounds to 64; 1975 adds 25 x 0.2 = 5, giving
    /// 68.533 and 69; 2010 adds 60 x 0.2 + 10 x 0.1 = 13, giving 76.533 and 77.
    /// </summary>
    [Theory]
    [InlineData(1950, 64)]
    [InlineData(1975, 69)]
    [InlineData(2010, 77)]
    public void LevelGrowsWithTheServiceYear(int year, int level)
    {
        // 0.2 per year after 1950 and 0.1 more per year after 2000, on f = 63.533...
        Assert.Equal(level, new TestJet(yearInService: year).RatingLevel);
    }

    /// <summary>
    /// The bonus is added to the normal level of 69, so -80 gives -11; the level is not held at
    /// zero. The cost factor is fixed at 100 for levels of 1 and below, which keeps it finite.
    /// </summary>
    [Theory]
    [InlineData(-69, 0)]
    [InlineData(-80, -11)]
    [InlineData(-68, 1)]
    public void CostFactorStaysFiniteAtLevelsOfOneAndBelow(int bonus, int level)
    {
        var d = new TestJet(ratingLevelBonus: bonus);
        Assert.Equal(level, d.RatingLevel);
        Assert.Equal(100, d.CostFactor);
    }

    /// <summary>
    /// With a 30 km radar the missile's own 100 x sqrt(28000) applies, and a 10 km radar cuts that
    /// to 10000. No radar range leaves 4000 rather than zero, and an aircraft without missiles gets
    /// 2500 even with a 30 km radar.
    /// </summary>
    [Theory]
    [InlineData(30000, true, 16733.200530681)]
    [InlineData(10000, true, 10000)]
    [InlineData(0, true, 4000)]
    [InlineData(30000, false, 2500)]
    public void EngagementRangeIsCappedByTheRadar(double radarRange, bool missiles, double expected)
    {
        var d = new TestJet(radarRange: radarRange, missiles: missiles);
        Close(expected, d.MissileEngagementRange, 1e-12 * 1e4);
    }

    /// <summary>
    /// Both 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true halves and go to the
    /// even neighbours 12 and 38. Results outside 0 to 100 are clamped.
    /// </summary>
    [Theory]
    [InlineData(0.125, 12)]
    [InlineData(0.375, 38)]
    [InlineData(-0.2, 0)]
    [InlineData(1.7, 100)]
    public void PercentRoundsHalvesToEvenWithinTheScale(double x, double percent)
    {
        Assert.Equal(percent, AircraftDefinition.ToPercent(x));
    }

    /// <summary>
    /// Pods weigh 750 per position, and no positions count as one pod. Per-gun rounds are consumed
    /// in slot order: in the sixth row the M39s take 100 + 120, the unknown gun uses up the 300
    /// without adding mass, and the M61A1 gets 400, for 69.96 + 105.92 = 175.88. An unknown first
    /// type leaves no gun mass at all, and a missing per-gun entry adds nothing.
    /// </summary>
    public static TheoryData<string[]?, int[]?, int[]?, bool, int, double> GunLoads => new()
    {
        // Gun types, counts, per-gun rounds, pod, positions: the gun mass over 1000 kg empty + 90 kg crew.
        { null, null, null, false, 0, 0 },
        { ["20MM_M61A1"], [1], null, false, 1, 500 * 0.2648 },
        { ["GP_SUU16"], [1], null, true, 2, 2 * 750 },
        { ["GP_SUU16"], [1], null, true, 0, 750 },
        { ["NO-SUCH-GUN", "20MM_M39"], [1, 2], [100, 100, 100], false, 3, 0 },
        { ["20MM_M39", "NO-SUCH-GUN", "20MM_M61A1"], [2, 1, 1], [100, 120, 300, 400], false, 4, 220 * 0.318 + 400 * 0.2648 },
        { ["20MM_M39"], [2], [100], false, 2, 100 * 0.318 },
    };

    [Theory]
    [MemberData(nameof(GunLoads))]
    public void GunLoadCountsPodsPerGunRoundsOrTotalRounds(string[]? types, int[]? counts, int[]? perGun, bool pod, int positions, double gunMass)
    {
        var d = new Bare
        {
            EmptyMass = 1000,
            InternalFuelMass = 0,
            GunTypes = types,
            GunCounts = counts,
            RoundsPerGun = perGun,
            HasGunPod = pod,
            GunPositions = positions > 0 ? new Vector3D[positions] : null,
            GunRounds = 500,
        };
        d.ComputeGrossMass();
        Close(1090 + gunMass, d.GrossMass);
    }

    /// <summary>
    /// A gun needs both a registry entry and a count. The second row has a type but no count, and
    /// in the third only the two M39s fire: 2 x 1700 / 60 = 56.67 rounds per second.
    /// </summary>
    [Theory]
    [InlineData(new[] { "NO-SUCH-GUN" }, new[] { 2 }, 0.0)]
    [InlineData(new[] { "20MM_M39" }, new int[0], 0.0)]
    [InlineData(new[] { "20MM_M39", "20MM_M61A1" }, new[] { 2 }, 2 * 1700 / 60.0)]
    public void FireRateUsesOnlyGunSlotsThatExistAndGunsTheRegistryKnows(string[] types, int[] counts, double rate)
    {
        var d = new Bare { GunTypes = types, GunCounts = counts, GunRounds = 300 };
        d.ComputeGunFireRate();
        Close(rate, d.GunFireRate);
        // Working out the rate must leave the stated ammunition total alone.
        Assert.Equal(300, d.GunRounds);
    }

    [Fact]
    public void ArmamentRatingReadsOnlyExistingGunSlots()
    {
        var one = new Bare { GunTypes = ["20MM_M61A1"], GunCounts = [1] };
        // The second count has no gun type to go with it. Looping over the counts alone would read
        // past the end of GunTypes, so the rating must use only slots present in both arrays.
        var padded = new Bare { GunTypes = ["20MM_M61A1"], GunCounts = [1, 4] };
        one.ComputeRatings();
        padded.ComputeRatings();
        // 0.35 x (0.6 x 0.5957 + 0.4) = 0.2651... : 27 percent from the gun alone.
        Assert.Equal(27, one.ArmamentRating);
        Assert.Equal(one.ArmamentRating, padded.ArmamentRating);
    }

    /// <summary>
    /// Adds nothing to AircraftDefinition, so a test supplies just the inputs of the step it calls
    /// and sees that step's result on its own.
    /// </summary>
    private sealed class Bare : AircraftDefinition
    {
    }
}

/// <summary>
/// Low observability depends on where the cross-section came from and not only on its size: 0.91 m²
/// worked out from the wing area does not set the flag, while a stated 0.5 m² does.
/// </summary>
public class AircraftSignatureTests
{
    // A plain airframe whose entry states no cross-section gets one from its wing area (13.5 m² gives
    // 0.91 m² here); that worked-out value is below 1 m² but is no low-observable design, and the
    // variant's re-derivation must agree with its root.
    [Fact]
    public void WorkedOutCrossSectionNeverMarksLowObservableInRootOrVariant()
    {
        var root = new AircraftYak23();
        // The variant is checked too because its derivation starts with a cross-section already
        // filled in by the root, which must not be taken for a stated one.
        var variant = new AircraftYak2351();
        Assert.Equal(13.5 * 13.5 * 0.005, root.RadarCrossSection, 12);
        Assert.Equal((false, false), (root.IsLowObservable, variant.IsLowObservable));
    }

    [Fact]
    public void StatedCrossSectionBelowOneSquareMetreMarksLowObservable()
    {
        var jet = new TestJetB();
        Assert.Equal(0.5, jet.RadarCrossSection);
        Assert.True(jet.IsLowObservable);
    }
}
