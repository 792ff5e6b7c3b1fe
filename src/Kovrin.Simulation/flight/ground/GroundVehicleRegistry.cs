namespace Kovrin;

/// <summary>
/// The ground-vehicle definitions known to the game, in the order they were added. The game has no
/// built-in entries: the list starts empty and grows only through <see cref="Add"/>, as the
/// missions' ground units bring their definitions. Each game session has its own list.
/// </summary>
public static class GroundVehicleRegistry
{
    private static List<GroundVehicleDefinition> Entries => GameSession.Current.Get<RunState>().Entries;

    /// <summary>Set by <see cref="Build"/>, which every lookup runs first.</summary>
    public static bool Initialized
    {
        get => GameSession.Current.Get<RunState>().Initialized;
        private set => GameSession.Current.Get<RunState>().Initialized = value;
    }

    /// <summary>Marks the registry built; there are no entries to create.</summary>
    public static void Build() => Initialized = true;

    /// <summary>The first entry whose key equals <paramref name="key"/> (ordinal, ignoring case), or null.</summary>
    public static GroundVehicleDefinition? FindByName(string? key)
    {
        int index = IndexOf(key);
        return index < 0 ? null : Entries[index];
    }

    /// <summary>The place of the first entry whose key equals <paramref name="key"/>, or -1.</summary>
    public static int IndexOf(string? key)
    {
        EnsureBuilt();
        if (key == null)
            return -1;
        for (int i = 0; i < Entries.Count; i++)
        {
            if (string.Equals(Entries[i].Key, key, StringComparison.OrdinalIgnoreCase))
                return i;
        }
        return -1;
    }

    /// <summary>The entry at an index, or null outside 0 to <see cref="Count"/> − 1.</summary>
    public static GroundVehicleDefinition? GetAt(int index)
    {
        EnsureBuilt();
        return index >= 0 && index < Entries.Count ? Entries[index] : null;
    }

    public static int Count()
    {
        EnsureBuilt();
        return Entries.Count;
    }

    /// <summary>Appends a definition; duplicates are not checked.</summary>
    public static void Add(GroundVehicleDefinition definition)
    {
        EnsureBuilt();
        Entries.Add(definition);
    }

    private static void EnsureBuilt()
    {
        if (!Initialized)
            Build();
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal readonly List<GroundVehicleDefinition> Entries = [];
        internal bool Initialized;
    }
}
