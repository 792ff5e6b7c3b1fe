using System.Collections.Concurrent;

namespace Kovrin;

/// <summary>
/// Fixed two-character codes for aircraft, weapon and gun keys, used where stored or transmitted
/// data carries a key in two characters. Codes and keys both compare exactly (ordinal,
/// case-sensitive): a key in another letter case is not in the table.
/// </summary>
public static partial class ShortCodeTable
{
    public const string UnknownCode = "**";
    public const int CodeLength = 2;

    private static volatile Dictionary<string, string>? codeToKey;
    private static volatile ConcurrentDictionary<string, string>? keyToCode;

    /// <summary>Code to key, in table order; null until built.</summary>
    internal static IReadOnlyDictionary<string, string>? CodeToKey => codeToKey;

    /// <summary>Keys that encoding has already resolved, with their codes; null until built.</summary>
    internal static IReadOnlyDictionary<string, string>? KeyToCode => keyToCode;

    /// <summary>Every (code, key) pair in table order.</summary>
    internal static IReadOnlyList<(string Code, string Key)> AllPairs => Pairs;

    /// <summary>Start-up hook: builds the table if it is not built yet.</summary>
    public static void Prepare() => Build();

    public static void Build() => Tables();

    // Returns the tables it saw or built, so a caller keeps working on them even if Reset runs meanwhile.
    private static (Dictionary<string, string> Codes, ConcurrentDictionary<string, string> Keys) Tables()
    {
        var keys = keyToCode ??= new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        var codes = codeToKey;
        if (codes == null)
        {
            codes = new Dictionary<string, string>(Pairs.Length, StringComparer.Ordinal);
            foreach (var (code, key) in Pairs)
                codes.Add(code, key);
            // Published only when full, so a reader never sees a half-filled table.
            codeToKey = codes;
        }
        return (codes, keys);
    }

    /// <summary>Drops both dictionaries; the next call rebuilds them.</summary>
    public static void Reset()
    {
        codeToKey = null;
        keyToCode = null;
    }

    /// <summary>The code of <paramref name="key"/>, or <see cref="UnknownCode"/> for a key not in the table.</summary>
    public static string ShortCodeEncode(string? key)
    {
        var (_, cache) = Tables();
        if (string.IsNullOrEmpty(key))
            return UnknownCode;
        if (cache.TryGetValue(key, out var known))
            return known;
        foreach (var (code, pairKey) in Pairs)
        {
            if (StringUtil.Equal(pairKey, key, CaseSensitive: true))
            {
                cache.TryAdd(key, code);
                return code;
            }
        }
        return UnknownCode;
    }

    /// <summary>The key of <paramref name="code"/>, or "" for anything unknown (an upper-case code included).</summary>
    public static string ShortCodeDecode(string? code)
    {
        var (codes, _) = Tables();
        if (string.IsNullOrEmpty(code))
            return "";
        return codes.TryGetValue(code, out var key) ? key : "";
    }
}
