using System.Reflection;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>Building, comparing and linking catalogue entries outside the registry.</summary>
internal static class SovietEntries
{
    public static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    /// <summary>
    /// Names of the record fields (base record included) whose values differ between two entries,
    /// which may be of different classes; arrays and tables are compared by content.
    /// </summary>
    public static string[] DifferingFields(AircraftDefinition a, AircraftDefinition b)
    {
        var names = new List<string>();
        for (Type? type = typeof(AircraftDefinition); type != null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (FieldInfo field in type.GetFields(flags))
            {
                object? va = field.GetValue(a), vb = field.GetValue(b);
                if (va == null && vb == null)
                    continue;
                if (va == null || vb == null || RecordComparer.Differences(va, vb).Count > 0)
                    names.Add(field.Name);
            }
        }
        names.Sort(StringComparer.Ordinal);
        return [.. names];
    }

    /// <summary>Fresh instances of the types, linked among themselves as the registry links upgrades.</summary>
    public static Dictionary<string, AircraftDefinition> Linked(params Type[] types)
    {
        var entries = types.Select(Build).ToList();
        var byKey = entries.ToDictionary(d => d.Key, StringComparer.OrdinalIgnoreCase);
        AircraftVariantLinker.LinkUpgrades(entries, key => byKey.GetValueOrDefault(key));
        return byKey;
    }

    public static double MissileMass(string key) => MissileRegistry.FindByName(key)!.Mass;

    private static readonly string[] IdentityFields =
        ["Key", "DisplayName", "Nation", "YearInService", "YearOutOfService", "Prevalence", "ModelKey", "IsUpgraded", "BaseKey"];

    /// <summary>
    /// Asserts that a variant that ends without recomputing differs from its parent in identity
    /// fields only: every stored and derived value, array and table is its parent's.
    /// </summary>
    public static void AssertIdentityOnly(AircraftDefinition variant, AircraftDefinition parent)
    {
        string[] others = DifferingFields(variant, parent).Except(IdentityFields).ToArray();
        Assert.True(others.Length == 0, $"\"{variant.Key}\" differs from \"{parent.Key}\" in {string.Join(", ", others)}");
        Assert.NotEqual(parent.Key, variant.Key);
    }
}
