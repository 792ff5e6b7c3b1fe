using System.Text;

namespace Kovrin;

/// <summary>
/// The aircraft the player owns, and their stored text: each aircraft's two-character short code
/// followed by a TAB, then the codes read earlier that no key matched, unchanged. Every operation
/// runs under <see cref="Lock"/>, because cloud-save callbacks may reach the list while the game uses it.
/// </summary>
public static class OwnedAircraft
{
    public const char Separator = '\t';

    public static readonly SpinLock Lock = new();

    private static List<string>? names
    {
        get => GameSession.Current.Get<RunState>().names;
        set => GameSession.Current.Get<RunState>().names = value;
    }

    private static List<string>? undecodedCodes
    {
        get => GameSession.Current.Get<RunState>().undecodedCodes;
        set => GameSession.Current.Get<RunState>().undecodedCodes = value;
    }

    /// <summary>
    /// The aircraft registry's keys. Owned keys are always the registry's own spelling, so the
    /// case-sensitive short codes always find them. Attached from the start, so that the stored
    /// list read at start-up, before any career step runs, is checked against the registry.
    /// </summary>
    public static IAircraftKeyResolver? Registry
    {
        get => GameSession.Current.Get<RunState>().Registry;
        set => GameSession.Current.Get<RunState>().Registry = value;
    }

    /// <summary>Owned keys in the order they were added; null when absent.</summary>
    internal static IReadOnlyList<string>? Names => names;

    /// <summary>Stored codes that no key matched, kept to be written again; null when absent.</summary>
    internal static IReadOnlyList<string>? UndecodedCodes => undecodedCodes;

    /// <summary>
    /// Adds an aircraft, as the registry spells its key. False for an empty key, a key the registry
    /// does not know, or one already owned (in any letter case).
    /// </summary>
    public static bool TryAdd(string? key) => Locked(() => AddUnlocked(key), false);

    public static bool IsOwned(string? key) => Locked(() => IsOwnedUnlocked(key), false);

    /// <summary>Whether the aircraft at that registry index is owned.</summary>
    public static bool IsOwnedAt(int index) => Locked(() => IsOwnedUnlocked(RequireRegistry().KeyAt(index)), false);

    /// <summary>Number of owned aircraft; undecoded codes are not counted.</summary>
    public static int Count => Locked(() => names?.Count ?? 0, 0);

    /// <summary>The owned-aircraft text, or null when it could not be built (store nothing then).</summary>
    public static string? Serialise() => Locked(SerialiseUnlocked, null);

    /// <summary>
    /// Replaces the list from a stored text. A non-empty text that yields no aircraft keeps the
    /// previous list. The cleaned text is stored back when the text held refused entries (unknown
    /// or repeated aircraft), or always with <paramref name="forceSave"/>. A failure part-way keeps
    /// the previous list and stores nothing.
    /// </summary>
    public static void Load(string? text, bool forceSave)
    {
        bool store = Locked(() =>
        {
            if (string.IsNullOrEmpty(text))
            {
                names = null;
                undecodedCodes = null;
                return forceSave;
            }
            var previous = names;
            var previousCodes = undecodedCodes;
            names = [];
            undecodedCodes = null;
            bool rewrite = false;
            try
            {
                foreach (string field in text.Split(Separator))
                {
                    if (field.Length == 0)
                        continue;
                    string key = ShortCodeTable.ShortCodeDecode(field);
                    if (key.Length > 0)
                    {
                        if (!AddUnlocked(key))
                            rewrite = true;
                    }
                    else if (field.Length == ShortCodeTable.CodeLength)
                    {
                        undecodedCodes ??= [];
                        if (!undecodedCodes.Contains(field, StringComparer.Ordinal))
                            undecodedCodes.Add(field);
                    }
                }
            }
            catch
            {
                names = previous;
                undecodedCodes = previousCodes;
                throw;
            }
            if (names.Count == 0)
            {
                names = previous;
                return false;
            }
            return rewrite || forceSave;
        }, false);
        if (store)
            StoreText();
    }

    /// <summary>
    /// Adds the known aircraft of another text, in its order, after those owned; codes that match no
    /// key are ignored. Stores the text when anything was added.
    /// </summary>
    public static void MergeText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        bool added = false;
        Locked(() =>
        {
            foreach (string field in text.Split(Separator))
            {
                string key = ShortCodeTable.ShortCodeDecode(field);
                if (key.Length > 0 && AddUnlocked(key))
                    added = true;
            }
            return true;
        }, false);
        if (added)
            StoreText();
    }

    /// <summary>Forgets every owned aircraft and stores the empty text.</summary>
    public static void Clear()
    {
        Locked(() =>
        {
            SettingsStore.SetOwnedAircraftText("");
            names = null;
            undecodedCodes = null;
            return true;
        }, false);
    }

    private static void StoreText()
    {
        string? text = Serialise();
        if (text != null)
            SettingsStore.SetOwnedAircraftText(text);
    }

    private static bool AddUnlocked(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return false;
        string? registered = RequireRegistry().ResolveKey(key);
        if (string.IsNullOrEmpty(registered) || IsOwnedUnlocked(registered))
            return false;
        (names ??= []).Add(registered);
        return true;
    }

    private static bool IsOwnedUnlocked(string? key) =>
        !string.IsNullOrEmpty(key) && names != null && names.Contains(key, StringComparer.OrdinalIgnoreCase);

    private static string SerialiseUnlocked()
    {
        var text = new StringBuilder();
        foreach (string key in names ?? [])
        {
            if (key.Length > 0)
                text.Append(ShortCodeTable.ShortCodeEncode(key)).Append(Separator);
        }
        foreach (string code in undecodedCodes ?? [])
        {
            if (code.Length > 0)
                text.Append(code).Append(Separator);
        }
        return text.ToString();
    }

    // Without a registry no key can be checked; failing (rather than refusing every key) keeps a
    // stored list from being read as all-unknown and written back empty.
    private static IAircraftKeyResolver RequireRegistry() =>
        Registry ?? throw new InvalidOperationException("The aircraft registry is not attached.");

    /// <summary>Runs <paramref name="work"/> under the lock; any failure inside gives <paramref name="neutral"/>.</summary>
    private static T Locked<T>(Func<T> work, T neutral)
    {
        bool taken = Lock.Enter();
        try
        {
            return work();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return neutral;
        }
        finally
        {
            Lock.Exit(taken);
        }
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal List<string>? names;
        internal List<string>? undecodedCodes;
        internal IAircraftKeyResolver? Registry = RegistryKeyResolver.Instance;
    }
}
