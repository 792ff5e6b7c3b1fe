/*
 * Checks the data of the whole gun catalogue, both the guns the registry serves and the six it
 * leaves out. The helper class joins the two groups into one list, which the tests here walk and
 * which other gun tests use to reach an unregistered gun by key. Tests that cover the full list
 * gather their failures and assert once at the end, so one run names each faulty entry. Reflection
 * over the gun classes guards against a class that is in neither group, and a table of exact
 * values pins selected entries.
 */
using System.Reflection;

namespace Kovrin.Tests.Weapons;

/// <summary>The six catalogue guns that the registry leaves out.</summary>
internal static class GunCatalogue
{
    /// <summary>
    /// Builds new objects on each call, so two calls give equal guns but not the same instances. A
    /// gun class that the registry omits has to be listed here, or the reflection test fails.
    /// </summary>
    public static GunDefinition[] Unregistered() =>
    [
        new Gun12mmDSHK(), new Gun30mmAO18(), new Gun40mmTypeS(), new Gun30mmGSh30(), new Gun30mmGiat554(),
        new Gun23mmType85(),
    ];

    /// <summary>Every gun of the catalogue: the registry's, then the unregistered ones.</summary>
    public static List<GunDefinition> All()
    {
        // The result mixes the registry's shared instances with fresh unregistered ones, so a test
        // that changed a registered gun would change it for later tests too.
        var all = new List<GunDefinition>();
        for (int i = 0; i < GunRegistry.Count(); i++)
            all.Add(GunRegistry.GetAt(i)!);
        all.AddRange(Unregistered());
        return all;
    }

    /// <summary>
    /// Matches the key with exact case, unlike the registry's lookup. Single throws both when no
    /// gun has the key and when two do, so a duplicate key can't silently pick one entry.
    /// </summary>
    public static GunDefinition ByKey(string key) => All().Single(g => g.Key == key);
}

public class GunCatalogueTests
{
    /// <summary>
    /// Names are compared with exact case. A gun with a new sound class or bullet model fails the
    /// completeness test until its name is added to these lists.
    /// </summary>
    private static readonly string[] SoundClasses = ["50cal", "Cannon", "Vulcan"];
    private static readonly string[] BulletModels = ["bBO", "bMO", "bLO"];

    [Fact]
    public void EveryCatalogueEntryIsWhole()
    {
        var failures = new List<string>();
        // Ignores case because the registry finds guns by lower-case keys too: two keys that
        // differ only in case would compete for one lookup.
        var keys = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var gun in GunCatalogue.All())
        {
            string key = gun.Key;
            // Records a failure instead of throwing, so the remaining rules still run for this gun
            // and for those after it. It captures the key of the current turn of the loop.
            void Check(bool ok, string what)
            {
                if (!ok)
                    failures.Add($"{key}: {what}");
            }

            // Add returns false when the key is already in the set, so the second holder of a key
            // is the one reported.
            Check(keys.Add(key), "key not unique");
            Check(!string.IsNullOrWhiteSpace(gun.DisplayName), "no display name");
            Check(!gun.IsStore, "counts as a store");
            Check(gun.Calibre > 0 && gun.RateOfFire > 0 && gun.MuzzleVelocity > 0, "calibre, rate or muzzle velocity not positive");
            Check(gun.ProjectileMass > 0 && gun.RoundMass > 0, "projectile or round mass not positive");
            // Zero filler is allowed and marks a round without explosive. The upper bound is
            // strict, as the filler is part of the projectile's mass.
            Check(gun.HeFillerMass >= 0 && gun.HeFillerMass < gun.ProjectileMass, "filler outside 0 to the projectile mass");
            Check(gun.MountMass >= 0 && gun.HitRadiusBonus >= 0, "negative mount mass or hit radius");
            Check(gun.Dispersion > 0 && gun.Dispersion <= 0.005, "dispersion outside (0, 0.005]");
            Check(gun.RoundsPerShot == 4, "shot of other than 4 rounds");
            Check(SoundClasses.Contains(gun.SoundClass), $"sound class {gun.SoundClass}");
            Check(BulletModels.Contains(gun.BulletModel), $"bullet {gun.BulletModel}");
            // Reads as "37 mm or more implies bLO". The reverse isn't checked, so a smaller gun
            // with bLO would pass.
            Check(gun.Calibre < 37 || gun.BulletModel == "bLO", "large calibre without the large bullet");
            // Derived values, from their definitions: shots of 4 rounds at the cyclic rate, and the
            // time to fly 2000 m (below 20 mm) or 3000 m at muzzle velocity, times 1.5 or 1.8.
            Check(Close(gun.ShotInterval, 4 * 60 / gun.RateOfFire), $"shot interval {gun.ShotInterval}");
            // A product of 1 proves the stored value is the reciprocal; at 1000 m/s it must be
            // 0.001.
            Check(Close(gun.InvMuzzleVelocity * gun.MuzzleVelocity, 1), "inverse muzzle velocity");
            // Exactly 20 mm takes the longer flight. A 12.7 mm round at 1000 m/s lives 3000 / 1000
            // = 3 s, a 20 mm round at 1030 m/s 5400 / 1030, about 5.24 s.
            double life = (gun.Calibre < 20 ? 2000 * 1.5 : 3000 * 1.8) / gun.MuzzleVelocity;
            Check(Close(gun.BulletLife, life), $"bullet life {gun.BulletLife}, expected {life}");
            // Only sign and finiteness are tested for every gun; negative infinity would pass the
            // first condition alone.
            Check(gun.BulletDrag < 0 && double.IsFinite(gun.BulletDrag), $"bullet drag {gun.BulletDrag}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void EveryGunClassIsInTheCatalogue()
    {
        // IsSubclassOf is false for GunDefinition itself, so the base record isn't counted.
        // CreateInstance needs a public parameterless constructor on each gun class and throws
        // without one.
        var classes = typeof(GunDefinition).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(GunDefinition)) && !t.IsAbstract)
            .Select(t => ((GunDefinition)Activator.CreateInstance(t)!).Key)
            .Order(StringComparer.Ordinal);
        // Both sides are sorted the same way because reflection order means nothing here.
        // Duplicates are kept, so a gun listed twice also breaks equality.
        var catalogue = GunCatalogue.All().Select(g => g.Key).Order(StringComparer.Ordinal);
        Assert.Equal(catalogue, classes);
    }

    [Fact]
    public void EveryVariantHasExactlyItsParentsValues()
    {
        var failures = new List<string>();
        // Key and display name must differ in a variant and the catalogue index depends on
        // registry position, so these three are left out. Properties added to the class later are
        // compared automatically.
        var values = typeof(GunDefinition).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.Name is not (nameof(WeaponDefinition.Key) or nameof(WeaponDefinition.DisplayName)
                or nameof(WeaponDefinition.CatalogueIndex)))
            .ToList();
        int variants = 0;
        foreach (var gun in GunCatalogue.All())
        {
            var parentType = gun.GetType().BaseType!;
            // A gun that derives straight from GunDefinition has no parent gun; one that derives
            // from another gun class is a variant.
            if (parentType == typeof(GunDefinition))
                continue;
            variants++;
            var parent = (GunDefinition)Activator.CreateInstance(parentType)!;
            if (parent.Key == gun.Key || parent.DisplayName == gun.DisplayName)
                failures.Add($"{gun.Key}: key or display name of its parent {parent.Key}");
            foreach (var p in values)
            {
                // Equals on the boxed values is exact, with no tolerance: a variant inherits its
                // numbers, so even the derived ones must agree to the last bit.
                if (!Equals(p.GetValue(gun), p.GetValue(parent)))
                    failures.Add($"{gun.Key}: {p.Name} {p.GetValue(gun)} differs from {parent.Key}'s {p.GetValue(parent)}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // Keeps the test from passing with nothing compared if the class hierarchy is flattened.
        // The count has to change when a variant is added or removed.
        Assert.Equal(7, variants);
    }

    // Telling rows of the catalogue: rifle-calibre and heavy machine guns with the small bullet, a
    // sub-calibre round, hit-radius and armour-piercing cannons, variants, large bullets, gun pods
    // with their mount masses, and unregistered entries.
    [Theory]
    [InlineData("30CAL_M2", 7.62, 600, 835, 0.01, 0, 0.029, 0, 0.0035, 0, false, "50cal", "bMO", "eGH", "eGFs", "eGSs")]
    [InlineData("762MM_M134", 7.62, 4000, 869, 0.01, 0, 0.029, 0, 0.005, 0, false, "Vulcan", "bMO", "eGH", "eGFs", "eGSs")]
    [InlineData("14MM_TYPE56", 14.5, 600, 976, 0.064, 0, 0.2, 0, 0.003, 0, false, "50cal", "bMO", "eGH", "eGFs", "eGSs")]
    [InlineData("20MM_MK15", 12.75, 3000, 1113, 0.1, 0, 0.052, 0, 0.0035, 0, false, "Vulcan", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("25MM_GAU22", 25, 3300, 1100, 0.18, 0.030728, 0.493, 0, 0.003, 1, false, "Vulcan", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("30MM_GAU8", 30, 4200, 1030, 0.425, 0.054, 0.955, 0, 0.003, 0, true, "Vulcan", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("30MM_GSH301", 30, 1500, 860, 0.39, 0.04836, 0.83, 0, 0.0015, 2, false, "Cannon", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("37MM_TYPE37", 37, 400, 690, 0.735, 0.049, 0.91723, 0, 0.0025, 0, false, "Cannon", "bLO", "eCH", "eGF", "eGS")]
    [InlineData("57MM_TYPE59", 57, 120, 1000, 2.85, 0.154, 2.17683, 0, 0.002, 0, false, "Cannon", "bLO", "eCH", "eGF", "eGS")]
    [InlineData("GP_GP9", 23, 3200, 715, 0.175, 0.0189, 0.35443, 0, 0.003, 0, false, "Cannon", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("GP_GAU22", 25, 3300, 1100, 0.18, 0.030728, 0.493, 104.3, 0.0035, 1, false, "Vulcan", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("GP_SUU23", 20, 6000, 1030, 0.101, 0.0111, 0.2648, 785, 0.0045, 0, false, "Vulcan", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("12MM_DSHK", 12.7, 600, 850, 0.052, 0, 0.141, 0, 0.003, 0, false, "50cal", "bMO", "eGH", "eGFs", "eGSs")]
    [InlineData("23MM_TYPE85", 23, 800, 970, 0.183, 0.018, 0.35443, 0, 0.002, 0, false, "Cannon", "bBO", "eCH", "eGF", "eGS")]
    [InlineData("40MM_TYPE_S", 40, 100, 615, 1.13, 0.113, 1.072, 0, 0.002, 0, false, "Cannon", "bLO", "eCH", "eGF", "eGS")]
    public void TellingEntriesHoldTheirValues(string key, double calibre, double rate, double muzzle, double projectile,
        double filler, double round, double mount, double dispersion, double hitRadius, bool armourPiercing,
        string sound, string bullet, string hit, string flash, string smoke)
    {
        // Goes through the full catalogue, not the registry, because rows such as 12MM_DSHK are
        // unregistered.
        var gun = GunCatalogue.ByKey(key);
        Assert.Equal(
            (calibre, rate, muzzle, projectile, filler, round, mount, dispersion, hitRadius, armourPiercing),
            (gun.Calibre, gun.RateOfFire, gun.MuzzleVelocity, gun.ProjectileMass, gun.HeFillerMass, gun.RoundMass,
                gun.MountMass, gun.Dispersion, gun.HitRadiusBonus, gun.ArmourPiercing));
        Assert.Equal(
            (sound, bullet, hit, flash, smoke),
            (gun.SoundClass, gun.BulletModel, gun.HitEffect, gun.MuzzleFlashEffect, gun.MuzzleSmokeEffect));
    }

    /// <summary>
    /// The tolerance is relative: for an expected 0.4 it is 4e-13, and for an expected 0 only an
    /// exact 0 passes. NaN fails, since its comparisons are false. System is spelled out because a
    /// bare Math would resolve to the Kovrin.Math namespace here.
    /// </summary>
    private static bool Close(double actual, double expected) =>
        System.Math.Abs(actual - expected) <= 1e-12 * System.Math.Abs(expected);
}
