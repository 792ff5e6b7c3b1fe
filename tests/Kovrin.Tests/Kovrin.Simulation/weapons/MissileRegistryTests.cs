/*
 * Checks the missile registry against a fixed list of keys whose positions are the expected
 * indices. The main test walks the list, fetches each entry by index and by name, and passes it to
 * Problems, which tests the raw and derived values against general rules instead of exact numbers.
 * The other tests cover key uniqueness, short codes, failed lookups and repeated building. Adding,
 * removing or moving a registered missile means changing the list, and the literal indices 166 and
 * 167 if the length changes.
 */
namespace Kovrin.Tests.Weapons;

public class MissileRegistryTests
{
    // The registry order: radar air-to-air (0-38), other air-to-air (39-105), air-to-ground
    // (106-135), surface-to-air (136-161), rockets (162-166).
    internal static readonly string[] Keys =
    [
        "AIM-7D", "AIM-7E", "AIM-7E-2", "AIM-7E-4", "AIM-7F", "AIM-7M", "AIM-7P", "AIM-54A", "AIM-54C",
        "AIM-120A", "AIM-120B", "AIM-120C", "AIM-120D", "Aspide", "Skyflash", "Meteor", "R530", "S530F",
        "S530D", "MICA-EM", "AA-1", "AA-1B", "AA-2C", "AA-3A", "AA-3C", "AA-6A", "AA-6C", "AA-7A", "AA-7C",
        "AA-9", "AA-9B", "AA-10A", "AA-10C", "AA-12", "AA-12V_AE", "AA-12B", "AA-12V_SD", "AA-12C", "AA-13",
        "AIM-4D", "AIM-9B", "AIM-9D", "AIM-9E", "AIM-9E-2", "AIM-9F", "AIM-9G", "AIM-9H", "AIM-9J", "AIM-9L",
        "AIM-9M", "AIM-9N", "AIM-9P", "AIM-9P-2", "AIM-9P-3", "AIM-9P-4", "AIM-9P-5", "AIM-9X", "AIM-132",
        "R530E", "R550", "R550_2", "MICA-IR", "Firestreak", "Redtop", "IRIS_T", "AA-1C", "AA-2", "AA-2D",
        "AA-3B", "AA-3D", "AA-6B", "AA-6D", "AA-7B", "AA-7D", "AA-8", "AA-8B", "AA-10B", "AA-10D", "AA-11",
        "AA-11B", "AA-11C", "AA-11V_MD", "AA-11D", "AA-11E", "PL-1", "PL-2", "PL-2A", "PL-2B", "PL-5B",
        "PL-5C", "PL-5D", "PL-5E", "PL-7", "PL-8", "PL-8A", "PL-8B", "PL-10", "PL-11", "PL-11A", "PL-12",
        "PL-12A", "PL-12B", "PL-12C", "PL-15", "Shafrir2", "Python3", "GBU-31", "GBU-32", "GBU-38", "GBU-39",
        "GBU-54", "AGM-154A", "AGM-154C", "AGM-12A", "AGM-12B", "AGM-65A", "AGM-65B", "AGM-65D", "AGM-65E",
        "AGM-65F", "AGM-84K", "AGM-84L", "AGM-158A", "AS-30", "AS-7", "AS-7M", "AS-10", "AS-10ML", "AS-10MT",
        "AGM-45A", "AGM-45B", "AGM-78D", "AGM-88C", "AGM-88E", "AGM-88F", "AS-12MP", "SA-2B", "SA-2C", "SA-2E",
        "SA-2F", "SA-6", "SA-8A", "SA-8B", "SA-8BM", "SA-10A", "SA-10B", "SA-10C", "SA-20A", "SA-20B", "SA-21",
        "MIM-23A", "MIM-23B", "MIM-23C", "MIM-23E", "MIM-23G", "MIM-23K", "MIM-104F", "Crotale", "CrotaleNG",
        "HQ-2J", "HQ-9", "Sayyad1", "RP-3", "HVAR_5", "Rocket_57mm", "Rocket_68mm", "Rocket_275",
    ];

    [Fact]
    public void EveryKeyResolvesInOrderWithSoundDerivedValues()
    {
        // Failures are collected over the whole list and reported together, so one bad entry does
        // not hide the others.
        var failures = new List<string>();
        Assert.Equal(Keys.Length, MissileRegistry.Count());
        for (int i = 0; i < Keys.Length; i++)
        {
            string key = Keys[i];
            var byIndex = MissileRegistry.GetAt(i);
            // Lower-casing the key proves that the lookup ignores case; the invariant form keeps
            // the test independent of the machine's culture.
            var byKey = MissileRegistry.FindByName(key.ToLowerInvariant());
            // The null test must come first because the later ones read byIndex. Index and name
            // must lead to the same object, not just to equal ones.
            if (byIndex == null || byIndex.Key != key || !ReferenceEquals(byIndex, byKey) || MissileRegistry.IndexOf(key) != i)
            {
                failures.Add($"{key}: not found at {i}");
                continue;
            }
            var problems = Problems(byIndex);
            if (problems.Count > 0)
                failures.Add($"{key}: {string.Join(", ", problems)}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Returns one text for each broken rule, or an empty list for a sound definition. The IsFinite
    /// checks reject NaN as well as infinity.
    /// </summary>
    private static List<string> Problems(MissileDefinition m)
    {
        var p = new List<string>();
        void Check(bool ok, string what)
        {
            if (!ok)
                p.Add(what);
        }
        bool motor = m.MotorAccel > 0.0;
        Check(m.IsStore, "not a store");
        Check(!string.IsNullOrEmpty(m.DisplayName), "no display name");
        Check(m.Mass > 0.0 && m.Diameter > 0.0 && m.Length > 0.0, "size or mass not positive");
        Check(m.WarheadMass > 0.0 && double.IsFinite(m.BlastRadius) && m.BlastRadius > 0.0, "no blast");
        Check(m.MinRange < m.MaxRange, "minimum range not below maximum");
        Check(double.IsFinite(m.ReferenceArea) && m.ReferenceArea > 0.0, "reference area");
        Check(double.IsFinite(m.CosGimbalLimit), "gimbal cosine");
        Check(double.IsFinite(m.Quality) && m.Quality > 0.0 && m.Quality <= 187.0 / 30.0, "quality");
        // The solver answers infinity for a missile that stops short of its range, so for a solved
        // entry this also requires that the maximum range can be reached.
        Check(double.IsFinite(m.MaxFlightTime) && m.MaxFlightTime > 0.0, "flight time");
        Check(double.IsFinite(m.MotorAccel) && m.MotorAccel >= 0.0 && double.IsFinite(m.BurnTime) && m.BurnTime >= 0.0, "motor");
        // Without acceleration the rail is not covered in finite time, so infinity is the correct
        // value there and a finite number is the error.
        Check(motor ? double.IsFinite(m.RailClearTime) : double.IsPositiveInfinity(m.RailClearTime), "rail clear time");
        Check(!m.RailLaunched || m.IgnitionDelay == 0.0, "ignition delay on a rail");
        Check(motor || !m.RailLaunched, "rail launch without a motor");
        // The y axis runs along the body with the nose positive. A 3 m missile passes with y =
        // -1.4 and fails with 0 or -3.
        Check(m.ExhaustOffset.x == 0.0 && m.ExhaustOffset.z == 0.0 && m.ExhaustOffset.y < 0.0
            && -m.ExhaustOffset.y < m.Length, "exhaust point not on the axis behind the centre");
        // Unguided stores and those without a top speed keep the flight time they were given, so
        // the range bound below applies only to the others.
        if (GuidanceRules.IsGuided(m) && m.MaxMach > 0.0)
        {
            // The solved flight time covers the maximum range at no more than the boost's top speed.
            double topSpeed = System.Math.Max(m.MaxMach * MissileDefinition.SpeedOfSoundAt10km, m.MotorAccel * m.BurnTime);
            // The larger speed is used because a boost may pass the rated top speed: 25.5 g for
            // 2.2 s gives 550 m/s, although Mach 1.5 is only 449.6 m/s. Dividing by the smaller
            // one could demand more time than the flight takes.
            Check(m.MaxFlightTime >= m.MaxRange / topSpeed, "flight time too short for the range");
        }
        return p;
    }

    [Fact]
    public void KeysAreUniqueIgnoringCaseAndEachHasAShortCode()
    {
        // Lookups ignore case, so two keys that differ only in case could not be told apart.
        Assert.Equal(Keys.Length, Keys.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        var uncoded = Keys.Where(k => ShortCodeTable.ShortCodeEncode(k) == ShortCodeTable.UnknownCode).ToList();
        Assert.Empty(uncoded);
    }

    [Fact]
    public void LookupsIgnoreCaseAndRejectUnknownKeysAndIndices()
    {
        Assert.Equal("AIM-120C", MissileRegistry.FindByName("aim-120c")?.Key);
        Assert.Equal(0, MissileRegistry.IndexOf("AIM-7D"));
        // The last of 167 entries: 166 is the highest valid index and 167 the first that GetAt
        // rejects.
        Assert.Equal(166, MissileRegistry.IndexOf("Rocket_275"));
        Assert.Equal(-1, MissileRegistry.IndexOf("NO-SUCH-KEY"));
        Assert.Equal(-1, MissileRegistry.IndexOf(null));
        Assert.Null(MissileRegistry.FindByName(null));
        Assert.Null(MissileRegistry.GetAt(167));
        Assert.Null(MissileRegistry.GetAt(-1));
        // The test itself does not call Build; the lookups above must leave the registry built.
        Assert.True(MissileRegistry.Built);
    }

    /// <summary>
    /// The keys resemble registered ones: AS-10MR begins with the registered AS-10, so a lookup
    /// that matched on a prefix would fail here.
    /// </summary>
    [Theory]
    [InlineData("AS-14")]
    [InlineData("AGM-12C")]
    [InlineData("AS-10MR")]
    public void UnregisteredDefinitionsAreNotFound(string key)
    {
        Assert.Null(MissileRegistry.FindByName(key));
    }

    [Fact]
    public void EntriesAreCreatedOnceAndLookupsReturnTheSameObject()
    {
        var first = MissileRegistry.FindByName("AIM-9L");
        // A repeated build must not replace the entries: a definition fetched earlier stays the
        // one that later lookups return.
        MissileRegistry.Build();
        Assert.Same(first, MissileRegistry.FindByName("AIM-9L"));
    }
}
