namespace Kovrin;

/// <summary>
/// Comparison of keys and names: ordinal (code unit by code unit, no culture rules), optionally
/// ignoring case. A null and an empty text count as the same.
/// </summary>
public static class StringUtil
{
    public static bool Equal(string? S0, string? S1, bool CaseSensitive)
    {
        if (string.IsNullOrEmpty(S0))
        {
            return string.IsNullOrEmpty(S1);
        }
        if (S1 is null)
        {
            return false;
        }
        return string.Equals(S0, S1, CaseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The same as <see cref="Equal"/>.</summary>
    public static bool Equals(string? S0, string? S1, bool CaseSensitive) => Equal(S0, S1, CaseSensitive);

    /// <summary>The same as <see cref="Equal"/>: an equality test, not an ordering.</summary>
    public static bool Compare(string? S0, string? S1, bool CaseSensitive) => Equal(S0, S1, CaseSensitive);
}
