using System.Reflection;

namespace Kovrin.Tests.Catalogue.Navy;

/// <summary>
/// Names the record fields in which a copy entry differs from the entry it derives from. The two
/// are of different classes, so the whole-record comparison cannot take them as they are.
/// </summary>
internal static class CopyDifferences
{
    public static string[] Of(AircraftDefinition original, AircraftDefinition copy)
    {
        var found = new List<string>();
        for (Type? type = typeof(AircraftDefinition); type != null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (FieldInfo field in type.GetFields(all))
            {
                object? a = field.GetValue(original), b = field.GetValue(copy);
                bool simple = a == null || b == null || a is string || a.GetType().IsPrimitive || a.GetType().IsEnum;
                if (simple ? !Equals(a, b) : RecordComparer.Differences(a!, b!).Count > 0)
                    found.Add(field.Name);
            }
        }
        found.Sort(StringComparer.Ordinal);
        return [.. found];
    }
}
