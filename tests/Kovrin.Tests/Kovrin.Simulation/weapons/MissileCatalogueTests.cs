/*
 * Checks the missile catalogue as the registry delivers it, after the finishing step has derived
 * or replaced some of the constructor values. Selected entries are compared with stated numbers,
 * and one early missile has its derived values worked out by hand. Variants are compared with
 * their parents property by property through reflection. The last tests filter the registry by
 * guidance group and pin counts, extremes and exceptions, so a changed entry may break a summary
 * as well as its own row.
 */
namespace Kovrin.Tests.Weapons;

public class MissileCatalogueTests
{
    /// <summary>
    /// Turns a missing entry into an exception that names the key, instead of a null reference
    /// later in the test.
    /// </summary>
    private static MissileDefinition Get(string key) =>
        MissileRegistry.FindByName(key) ?? throw new InvalidOperationException($"{key} is not registered");

    /// <summary>
    /// Evaluated lazily in registry order: each enumeration reads the registry again and gets the
    /// same shared objects.
    /// </summary>
    private static IEnumerable<MissileDefinition> All() =>
        Enumerable.Range(0, MissileRegistry.Count()).Select(i => MissileRegistry.GetAt(i)!);

    // The full constructor values of the telling entries that the finishing step leaves unchanged:
    // mass, diameter, length, subsonic and supersonic drag, warhead, fuse, guidance, hit chance,
    // maximum g, launch g, lock time, reliability, gimbal, slew rate, minimum and maximum range,
    // ECCM, sustain time, rail, smokeless, maximum Mach, mid-course, exhaust point y.
    [Theory]
    [InlineData("AIM-9B", 71.22, 0.127, 2.83, 0.677, 2.31, 4.5, 0.5, 1, 50, 14, 2, 0.5, 70, 20, 0.5, 600, 4800, 0, 0, true, false, 2.3, false, -1.41)]
    [InlineData("AIM-9J", 77.11, 0.127, 2.83, 0.664, 0.789, 4.5, 0.5, 2, 70, 22, 7, 0.4, 85, 35, 0.7, 400, 14000, 50, 0, true, false, 2.5, false, -1.41)]
    [InlineData("AA-8B", 45, 0.12, 2.137, 0.536, 0.672, 3.5, 0.5, 3, 90, 45, 9, 0.12, 85, 45, 0.9, 200, 7200, 60, 0, true, false, 2.5, false, -1.06)]
    [InlineData("AIM-9M", 88.45, 0.127, 2.85, 0.713, 0.834, 9.4, 0.5, 4, 90, 35, 9, 0.18, 98, 40, 0.8, 250, 18000, 70, 0, true, true, 2.5, false, -1.41)]
    [InlineData("AA-10B", 253, 0.23, 4.08, 0.689, 0.649, 39, 2, 4, 80, 20, 7, 0.3, 85, 45, 0.5, 600, 33000, 70, 10, false, false, 4.5, true, -2.026)]
    [InlineData("IRIS_T", 87.4, 0.127, 2.936, 0.864, 0.935, 9.4, 1, 4, 110, 60, 9, 0.14, 98, 60, 1.1, 250, 25000, 90, 0, true, true, 3, true, -1.468)]
    [InlineData("AIM-120B", 157, 0.178, 3.66, 0.449, 0.464, 22.7, 2, 8, 90, 25, 7, 0.2, 97, 55, 0.7, 500, 55000, 80, 11.3, false, true, 4, true, -1.82)]
    [InlineData("AIM-7M", 231.33, 0.2, 3.67, 0.44, 0.615, 40, 2, 6, 80, 15, 5, 0.4, 90, 45, 0.5, 500, 70000, 70, 23.5, false, false, 4, false, -1.83)]
    [InlineData("AA-10A", 253, 0.23, 4.08, 0.689, 0.649, 39, 2, 7, 80, 20, 7, 0.3, 85, 45, 0.6, 600, 73000, 70, 10, false, false, 4.5, true, -2.026)]
    [InlineData("AA-1", 82.7, 0.2, 2.5, 0.267, 0.352, 13, 0.5, 5, 50, 10, 2, 1, 50, 15, 0.3, 2000, 6000, 10, 0, true, false, 2.7, false, -1.17)]
    [InlineData("SA-2B", 2287, 0.476, 10.8, 0.679, 0.614, 195, 25, 6, 60, 10, 1, 4.5, 70, 40, 0.5, 10000, 34000, 20, 20, false, false, 3.5, false, -6.59)]
    [InlineData("SA-21", 1835, 0.34, 6, 0.24, 0.627, 180, 10, 8, 110, 25, 2, 2, 70, 150, 0.5, 2000, 120000, 95, 120, false, false, 3.3, false, -2.9)]
    public void TellingEntriesHoldTheirStatedValues(
        string key, double mass, double diameter, double length, double subsonic, double supersonic,
        double warhead, double fuse, int guidance, int hit, double maxG, double launchG, double lockTime,
        int reliability, double gimbal, double slew, double minRange, double maxRange, int eccm,
        double sustain, bool rail, bool smokeless, double maxMach, bool midcourse, double exhaustY)
    {
        var m = Get(key);
        // Both arrays must list the values in the same order, as a failure points to a position
        // and not to a property. Guidance is cast to int because the rows state it as a number.
        var actual = new object[]
        {
            m.Mass, m.Diameter, m.Length, m.SubsonicDrag, m.SupersonicDrag, m.WarheadMass, m.FuseRadius,
            (int)m.Guidance, m.BaseHitChance, m.MaxG, m.MaxLaunchG, m.LockTime, m.Reliability, m.GimbalLimit,
            m.SeekerSlewRate, m.MinRange, m.MaxRange, m.Eccm, m.SustainTime, m.RailLaunched, m.Smokeless,
            m.MaxMach, m.MidcourseGuidance, m.ExhaustOffset.y,
        };
        var expected = new object[]
        {
            mass, diameter, length, subsonic, supersonic, warhead, fuse, guidance, hit, maxG, launchG, lockTime,
            reliability, gimbal, slew, minRange, maxRange, eccm, sustain, rail, smokeless, maxMach, midcourse, exhaustY,
        };
        Assert.Equal(expected, actual);
    }

    [Theory]
    // Stated ignition delay, then what the finishing step leaves (cleared on a rail).
    [InlineData("AIM-9B", 0.0)]
    [InlineData("AA-10B", 0.5)]
    [InlineData("AIM-120B", 0.5)]
    [InlineData("AIM-7M", 0.5)]
    [InlineData("AA-10A", 0.5)]
    [InlineData("SA-2B", 0.0)]
    public void NonRailTellingEntriesKeepTheirIgnitionDelay(string key, double expected)
    {
        // AIM-9B shows a rail launch with its delay at zero. SA-2B is also zero though it isn't on
        // a rail, so a zero delay doesn't imply a rail.
        Assert.Equal(expected, Get(key).IgnitionDelay);
    }

    [Fact]
    public void EarlySidewinderDerivesTheValuesWorkedByHand()
    {
        // The inputs are in this missile's row above: 0.127 m diameter, 2.83 m length, a 4.5 kg
        // warhead, a 20° gimbal limit and top speed Mach 2.3.
        var m = Get("AIM-9B");
        // The area is that of a circle with half the diameter, 0.0635 m, as its radius.
        Assert.Equal(0.0635 * 0.0635 * System.Math.PI, m.ReferenceArea, 12);
        // The limit is stored in degrees, so it is converted to radians before the cosine is
        // taken.
        Assert.Equal(System.Math.Cos(20.0 * System.Math.PI / 180.0), m.CosGimbalLimit, 12);
        // 37800 is 4.5 kg × 4.2e4 × 1e3 / 5e3; its fourth root gives a radius of about 13.9.
        Assert.Equal(System.Math.Pow(37800.0, 0.25), m.BlastRadius, 12);
        // Time to cover the missile's own length from rest at 22 g: the root of 2 × 2.83 / 215.7,
        // about 0.162 s.
        Assert.Equal(System.Math.Sqrt(2.0 * 2.83 / (22.0 * 9.80665)), m.RailClearTime, 12);
        // 22 g for 2.2 s falls short of Mach 2.3 at 10 km; 313.37 m/s² reaches it, within the cap.
        Assert.Equal(2.3 * 299.74896518 / 2.2, m.MotorAccel, 6);
        // Acceleration alone makes up the missing speed and the burn time stays: 313.37 m/s² × 2.2
        // s is about 689.4 m/s, which is Mach 2.3 at 299.75 m/s.
        Assert.Equal(2.2, m.BurnTime);
        // The solver's literal rule gives 13.42 s (the entry's own 13.1 s is replaced).
        Assert.Equal(13.42, m.MaxFlightTime, 2);
        // Quality terms: minimum range (1 − 500/1900) × 2, 4/50 × 20, seeker 5, 5/55 × 40,
        // 0.8/3 × 5, 10/50 × 10, 0.25/0.75 × 10, 4.5/20 × 10.
        double sum = (1.0 - 500.0 / 1900.0) * 2.0 + 1.6 + 5.0 + 5.0 / 55.0 * 40.0 + 0.8 / 3.0 * 5.0 + 2.0 + 10.0 / 3.0 + 2.25;
        // The terms add up to about 20.63, so the quality is about 0.688. A change to any input of
        // a term, such as the minimum range, moves this value.
        Assert.Equal(sum / 30.0, m.Quality, 12);
        Assert.Equal(HudWeaponClass.ShortRange, m.HudClass);
    }

    [Fact]
    public void RocketsHaveDoubledBlastNoFuseAndSinglePrecisionMasses()
    {
        var rp3 = Get("RP-3");
        // The mass is held as a single-precision number widened to double. (double)44.2f isn't
        // equal to the double 44.2, so the cast is needed for this exact comparison.
        Assert.Equal((double)44.2f, rp3.Mass);
        Assert.Equal((double)27.22f, rp3.WarheadMass);
        var hvar = Get("HVAR_5");
        // The same fourth root as for a guided warhead, with 20 in place of AIM-9B's 4.5, and then
        // doubled: 2 × 20.25, about 40.5.
        Assert.Equal(2.0 * System.Math.Pow(20.0 * 4.2e4 * 1e3 / 5e3, 0.25), hvar.BlastRadius, 12);
        // The named rockets above are samples; these rules are checked for each unguided entry.
        foreach (var m in All().Where(m => m.Guidance == GuidanceType.Unguided))
        {
            Assert.Equal(0.0, m.FuseRadius);
            Assert.True(m.RailLaunched && m.Smokeless, m.Key);
        }
    }

    [Fact]
    public void HudClassesFollowTheGuidanceAndTheLongRangeEntries()
    {
        // These keys can't be told from other radar missiles by guidance alone, so they are listed
        // by name. A new long-range entry must be added here.
        string[] longRange = ["AIM-54A", "AIM-54C", "AA-9", "AA-9B", "AA-13"];
        var wrong = new List<string>();
        foreach (var m in All())
        {
            // The order of the cases matters. AA-9 is radar guided, so if the radar case came
            // before the list it would be expected as medium range. Whatever matches no case must
            // have no class set.
            int expected = GuidanceRules.IsInfrared(m) ? HudWeaponClass.ShortRange
                : longRange.Contains(m.Key) ? HudWeaponClass.LongRange
                : GuidanceRules.IsRadarGuided(m) ? HudWeaponClass.MediumRange
                : GuidanceRules.IsAntiRadiation(m) ? HudWeaponClass.AntiRadiation
                : HudWeaponClass.NotSet;
            if (m.HudClass != expected)
                wrong.Add($"{m.Key}: {m.HudClass}");
        }
        Assert.Empty(wrong);
        // The expected classes come from the same guidance rules as the catalogue data is sorted
        // by, so a fixed count catches a rule that stops matching.
        Assert.Equal(7, All().Count(m => m.HudClass == HudWeaponClass.AntiRadiation));
    }

    [Theory]
    [InlineData("AA-12V_AE", "AA-12")]
    [InlineData("AA-12V_SD", "AA-12B")]
    [InlineData("AA-11V_MD", "AA-11C")]
    [InlineData("PL-1", "AA-1B")]
    [InlineData("PL-7", "R550")]
    [InlineData("PL-8", "Python3")]
    [InlineData("HQ-9", "SA-10B")]
    public void VariantKeepsEveryValueOfItsParentButItsNames(string variantKey, string parentKey)
    {
        var variant = Get(variantKey);
        var parent = Get(parentKey);
        // A variant has to be an object of its own; an alias of the parent would otherwise differ
        // in nothing.
        Assert.NotSame(parent, variant);
        // Key and display name must both differ, and nothing else may. The model name is filtered
        // out because it may differ or not. AA-11V_MD, for example, takes its values from AA-11C
        // but carries the model name AA-11.
        Assert.Equal(["Key", "DisplayName"], Differences(variant, parent).Where(n => n != "ModelName"));
    }

    [Fact]
    public void LateChineseCopyOfTheAtollDiffersOnlyInItsMinimumRange()
    {
        // Quality follows from the minimum range, which is one of its terms, so changing 600 to
        // 1500 moves both. ModelName is absent from the list, so the two entries share it.
        Assert.Equal(["Key", "DisplayName", "MinRange", "Quality"], Differences(Get("PL-2"), Get("AA-2")));
    }

    /// <summary>
    /// Names the properties whose values are not exactly equal, except the catalogue index, which
    /// depends on position. Static properties and those without a getter are skipped. Key and
    /// DisplayName come first and the rest in ordinal order, so callers can compare with a fixed
    /// list.
    /// </summary>
    private static IEnumerable<string> Differences(MissileDefinition a, MissileDefinition b) =>
        typeof(MissileDefinition).GetProperties()
            .Where(p => p.GetMethod is { IsStatic: false } && p.Name != "CatalogueIndex")
            .Where(p => !Equals(p.GetValue(a), p.GetValue(b)))
            .Select(p => p.Name)
            .OrderBy(n => n == "Key" ? 0 : n == "DisplayName" ? 1 : 2)
            .ThenBy(n => n, StringComparer.Ordinal);

    [Theory]
    [InlineData("AIM-9N", "AIM-9J")]
    [InlineData("AIM-9P-3", "AIM-9J")]
    [InlineData("AIM-9P-5", null)]
    [InlineData("AIM-9G", "AIM-9D")]
    [InlineData("AIM-9H", "AIM-9D")]
    [InlineData("AIM-9F", "AIM-9B")]
    [InlineData("AIM-9M", "AIM-9L")]
    [InlineData("PL-2", "AA-2")]
    [InlineData("PL-2B", "AA-2")]
    [InlineData("PL-5D", "PL-5C")]
    [InlineData("AA-6D", "AA-6B")]
    [InlineData("AA-11E", "AA-11")]
    [InlineData("AA-11V_MD", "AA-11")]
    [InlineData("Aspide", "AIM-7E")]
    [InlineData("HQ-2J", "SA-2B")]
    [InlineData("Sayyad1", "SA-2B")]
    [InlineData("SA-10A", "S-300")]
    [InlineData("SA-20B", "S-300")]
    [InlineData("SA-21", "S-400")]
    [InlineData("AIM-9J", null)]
    [InlineData("AA-11", null)]
    [InlineData("GBU-31", null)]
    public void ModelNamesAsTheCatalogueGivesThem(string key, string? model)
    {
        // A null row means that no model name is set. AIM-9N borrows the name AIM-9J, while AIM-9J
        // itself has none.
        Assert.Equal(model, Get(key).ModelName);
    }

    [Fact]
    public void InfraredEntriesMatchTheCatalogueSummary()
    {
        var ir = All().Where(GuidanceRules.IsInfrared).ToList();
        // The groups counted below make up 5 + 29 + 2 = 36 of these; the other 23 have another
        // infrared guidance type.
        Assert.Equal(59, ir.Count);
        // Not sorted, so this also fixes the order of these entries in the registry. The lists
        // below that are sorted fix only which entries belong.
        Assert.Equal(new[] { "AIM-9B", "AA-2", "PL-2", "PL-2A", "Shafrir2" }, ir.Where(m => m.Guidance == GuidanceType.InfraredRearEarly).Select(m => m.Key));
        Assert.Equal(29, ir.Count(m => m.Guidance == GuidanceType.InfraredRear));
        Assert.Equal(new[] { "AA-8B", "PL-5D" }, ir.Where(m => m.Guidance == GuidanceType.InfraredLimitedAllAspect).Select(m => m.Key));
        // On a tie MaxBy and MinBy return the first entry in registry order, so an equal value
        // added later leaves these results alone.
        Assert.Equal("MICA-IR", ir.MaxBy(m => m.MaxRange)!.Key);
        Assert.Equal("AA-8", ir.MinBy(m => m.MaxRange)!.Key);
        Assert.Equal("AA-6D", ir.MaxBy(m => m.Mass)!.Key);
        Assert.Equal("AA-8", ir.MinBy(m => m.Mass)!.Key);
        Assert.Equal(new[] { "AA-11D", "AA-11E", "IRIS_T", "MICA-IR", "PL-10" }, ir.Where(m => m.MaxG == 60).Select(m => m.Key).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "AA-11D", "AA-11E", "AIM-9X", "IRIS_T", "MICA-IR", "PL-10" }, ir.Where(m => m.BaseHitChance == 110).Select(m => m.Key).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "AIM-9B", "AA-2", "PL-2" }, ir.Where(m => m.Eccm == 0).Select(m => m.Key));
        // The lowest top speed is computed, not stated, so the test pins which three missiles
        // share it and leaves the number open.
        Assert.Equal(new[] { "PL-7", "R550", "R550_2" }, ir.Where(m => m.MaxMach == ir.Min(x => x.MaxMach)).Select(m => m.Key).Order(StringComparer.Ordinal));

        // Only the eight heavy ones are ejected; they keep 0.3 s of ignition delay, the AA-10 pair 0.5 s.
        var ejected = ir.Where(m => !m.RailLaunched).ToDictionary(m => m.Key, m => (m.IgnitionDelay, m.SustainTime));
        // Each pair is the ignition delay and the sustain time in seconds. The delay is kept here
        // because only a rail launch clears it.
        var expected = new Dictionary<string, (double, double)>
        {
            ["AA-3B"] = (0.3, 0.0), ["AA-3D"] = (0.3, 0.0), ["AA-6B"] = (0.3, 0.0), ["AA-6D"] = (0.3, 0.0),
            ["AA-7B"] = (0.3, 9.5), ["AA-7D"] = (0.3, 10.8), ["AA-10B"] = (0.5, 10.0), ["AA-10D"] = (0.5, 20.0),
        };
        // Both dictionaries are sorted by key before the comparison, so registry order plays no
        // part.
        Assert.Equal(expected.OrderBy(p => p.Key), ejected.OrderBy(p => p.Key));
        // A sustainer is the exception on a rail: any further rail-launched infrared missile with
        // a sustain time above zero fails this check.
        var railSustainers = ir.Where(m => m.RailLaunched && m.SustainTime > 0.0).ToDictionary(m => m.Key, m => m.SustainTime);
        Assert.Equal(new Dictionary<string, double> { ["AIM-132"] = 15.0, ["R530E"] = 5.2 }.OrderBy(p => p.Key), railSustainers.OrderBy(p => p.Key));

        // "PL-2" is the "AA-2" with a longer minimum range.
        Assert.Equal(1500.0, Get("PL-2").MinRange);
        // Read together with the line above, this shows the variant's own minimum range leaves the
        // parent's value untouched.
        Assert.Equal(600.0, Get("AA-2").MinRange);
    }

    [Fact]
    public void RadarEntriesMatchTheCatalogueSummary()
    {
        var radar = All().Where(GuidanceRules.IsRadarGuided).ToList();
        Assert.Equal(73, radar.Count);
        Assert.Equal(new[] { "AA-1", "AA-1B", "PL-1" }, radar.Where(m => m.Guidance == GuidanceType.BeamRiding).Select(m => m.Key).Order(StringComparer.Ordinal));
        // Ordinal order compares character by character, so AA-10A stands before AA-9. Expected
        // lists must be written in that order.
        Assert.Equal(new[] { "AA-10A", "AA-10C", "AA-9", "PL-11A" }, radar.Where(m => m.Guidance == GuidanceType.SemiActiveRadarInertial).Select(m => m.Key).Order(StringComparer.Ordinal));
        Assert.Equal("SA-20B", radar.MaxBy(m => m.MaxRange)!.Key);
        Assert.Equal("AA-1", radar.MinBy(m => m.MaxRange)!.Key);
        Assert.Equal("CrotaleNG", radar.MinBy(m => m.Mass)!.Key);
        Assert.Equal("MICA-EM", radar.MaxBy(m => m.MaxG)!.Key);
        Assert.Equal("Meteor", radar.MaxBy(m => m.BaseHitChance)!.Key);
        Assert.Equal(150.0, Get("SA-21").GimbalLimit);
        Assert.Equal(new[] { "AA-1", "AA-1B", "AA-2C", "PL-1" }, radar.Where(m => m.RailLaunched).Select(m => m.Key).Order(StringComparer.Ordinal));
        // The finishing step clears the delay on a rail, which has to hold for radar missiles just
        // as for infrared ones.
        Assert.All(radar.Where(m => m.RailLaunched), m => Assert.Equal(0.0, m.IgnitionDelay));
    }

    [Fact]
    public void GroundAttackEntriesHaveNoFuseAndBombsNoMotor()
    {
        var ground = All().Where(GuidanceRules.IsAirToGroundGuidance).ToList();
        Assert.Equal(35, ground.Count);
        // A fuse radius of zero is required for the whole group, not only for the bombs.
        Assert.All(ground, m => Assert.Equal(0.0, m.FuseRadius));
        // A top Mach number of zero is what marks an entry as unpowered here.
        var unpowered = ground.Where(m => m.MaxMach == 0.0).Select(m => m.Key).Order(StringComparer.Ordinal);
        Assert.Equal(new[] { "AGM-154A", "AGM-154C", "GBU-31", "GBU-32", "GBU-38", "GBU-39", "GBU-54" }, unpowered);
        // With no top speed to reach, the derived motor acceleration must stay exactly zero.
        Assert.All(ground.Where(m => m.MaxMach == 0.0), m => Assert.Equal(0.0, m.MotorAccel));
    }
}
