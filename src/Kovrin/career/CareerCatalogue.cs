namespace Kovrin;

/// <summary>
/// The aircraft list the career rules walk: the aircraft registry, or a stand-in list that tests
/// put in its place. Lookups follow the registry's rules (keys ignoring case, null outside the list).
/// </summary>
internal static class CareerCatalogue
{
    /// <summary>A list used instead of the registry; null in the game.</summary>
    internal static IReadOnlyList<AircraftDefinition>? StandIn
    {
        get => GameSession.Current.Get<RunState>().StandIn;
        set => GameSession.Current.Get<RunState>().StandIn = value;
    }

    public static IReadOnlyList<AircraftDefinition> Aircraft => StandIn ?? AircraftRegistry.Aircraft;

    public static AircraftDefinition? At(int index)
    {
        var list = Aircraft;
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    public static int IndexOf(string? key)
    {
        if (StandIn == null)
            return AircraftRegistry.IndexOf(key);
        if (key == null)
            return -1;
        for (int i = 0; i < StandIn.Count; i++)
        {
            if (string.Equals(StandIn[i].Key, key, StringComparison.OrdinalIgnoreCase))
                return i;
        }
        return -1;
    }

    public static AircraftDefinition? Find(string? key) => At(IndexOf(key));

    /// <summary>Entries before the first one hidden from selection.</summary>
    public static int VisibleCount => AircraftRegistry.CountBeforeFirstHidden(Aircraft);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal IReadOnlyList<AircraftDefinition>? StandIn;
    }
}

/// <summary>
/// The owned-aircraft list's view of the registry: a key in the registry's own spelling, and the
/// key at a registry index.
/// </summary>
public sealed class RegistryKeyResolver : IAircraftKeyResolver
{
    public static readonly RegistryKeyResolver Instance = new();

    public string? ResolveKey(string key) => CareerCatalogue.Find(key)?.Key;

    public string? KeyAt(int index) => CareerCatalogue.At(index)?.Key;

}
