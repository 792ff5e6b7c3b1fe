/*
 * Walks two object graphs in step by reflection and collects a line of text for each mismatch, so
 * one run shows them together instead of stopping at the first. Differences starts the walk and
 * owns the list; Compare calls itself for array elements and fields, extending the path that names
 * the spot. An empty list means equal contents and no shared mutable object.
 */
using System.Collections;
using System.Reflection;

namespace Kovrin.Tests.Catalogue;

/// <summary>
/// Compares two records field by field, down through arrays, tables and nested records, exactly
/// (bit for bit on doubles), and reports every mutable object the two share, since a record must
/// own its arrays and tables.
/// </summary>
internal static class RecordComparer
{
    public static List<string> Differences(object a, object b)
    {
        var found = new List<string>();
        Compare(a, b, a.GetType().Name, found);
        return found;
    }

    /// <summary>
    /// No visited objects are remembered, so the graphs must be free of cycles.
    /// </summary>
    private static void Compare(object? a, object? b, string path, List<string> found)
    {
        if (a == null || b == null)
        {
            if (a != b)
                found.Add($"{path}: {Show(a)} against {Show(b)}");
            return;
        }
        Type type = a.GetType();
        if (type != b.GetType())
        {
            found.Add($"{path}: {type.Name} against {b.GetType().Name}");
            return;
        }
        // Strings are settled here, before the shared-object check, because they are immutable and
        // two records may hold the same instance.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            if (!PrimitiveEqual(a, b))
                found.Add($"{path}: {Show(a)} against {Show(b)}");
            return;
        }
        // Value types are exempt: they are boxed copies, so their fields are compared instead.
        if (!type.IsValueType && ReferenceEquals(a, b))
        {
            found.Add($"{path}: both records hold the same object");
            return;
        }
        if (a is Array arrayA && b is Array arrayB)
        {
            if (arrayA.Rank != arrayB.Rank || arrayA.Length != arrayB.Length)
            {
                found.Add($"{path}: {arrayA.Length} elements against {arrayB.Length}");
                return;
            }
            // The non-generic enumerator walks an array of any rank with the last index fastest,
            // so in a 2 by 3 array element [1,0] is reported as [3].
            var ea = ((IEnumerable)arrayA).GetEnumerator();
            var eb = ((IEnumerable)arrayB).GetEnumerator();
            for (int i = 0; ea.MoveNext() && eb.MoveNext(); i++)
                Compare(ea.Current, eb.Current, $"{path}[{i}]", found);
            return;
        }
        // Auto-properties are reached through their backing fields, whose generated names then
        // appear in the path.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            Compare(field.GetValue(a), field.GetValue(b), $"{path}.{field.Name}", found);
    }

    /// <summary>
    /// Comparing bits tells 0.0 from -0.0, which Equals treats as equal. The casts hold because
    /// Compare has already matched the types.
    /// </summary>
    private static bool PrimitiveEqual(object a, object b) => a switch
    {
        double x => BitConverter.DoubleToInt64Bits(x) == BitConverter.DoubleToInt64Bits((double)b),
        float x => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits((float)b),
        _ => a.Equals(b),
    };

    /// <summary>
    /// Round-trip format keeps doubles that differ in the last bit distinct in the message, and
    /// quotes tell the string "null" from a null.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        double d => d.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
