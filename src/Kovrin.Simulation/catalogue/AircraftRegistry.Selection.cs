namespace Kovrin;

// The hangar's selection list: the registry indices of the aircraft a year offers, in ascending
// order, with wrapping next and previous stepping from any registry index. The stepping rules
// work on any ascending list of indices (internal forms below).
public static partial class AircraftRegistry
{
    private static List<int>? selection
    {
        get => GameSession.Current.Get<RunState>().selection;
        set => GameSession.Current.Get<RunState>().selection = value;
    }

    /// <summary>Registry indices chosen by the last <see cref="BuildSelection"/>; null before the first.</summary>
    public static IReadOnlyList<int>? Selection => selection;

    /// <summary>
    /// Selects every visible aircraft in service by the year (retired ones included); a year of -1
    /// selects every visible aircraft. The other two arguments are accepted and ignored.
    /// </summary>
    public static void BuildSelection(int year, bool flag, int extra)
    {
        EnsureBuilt();
        selection = Select(aircraft, year);
    }

    public static int SelectionCount() => selection?.Count ?? 0;

    /// <summary>The registry index at the position; -1 outside the selection.</summary>
    public static int SelectionAt(int position) => At(selection, position);

    /// <summary>
    /// Position of the registry index in the selection; for an index not selected, the position of
    /// the last selected index below it, or 0 when none is below.
    /// </summary>
    public static int PositionInSelection(int index) => PositionIn(selection, index);

    /// <summary>The next selected registry index, wrapping to the first; -1 for an empty selection.</summary>
    public static int NextInSelection(int index) => NextIn(selection, index);

    /// <summary>The previous selected registry index, wrapping to the last; -1 for an empty selection.</summary>
    public static int PreviousInSelection(int index) => PreviousIn(selection, index);

    /// <summary>The selected registry index at or just below the index; -1 for an empty selection.</summary>
    public static int SnapToSelection(int index) => SnapIn(selection, index);

    internal static List<int> Select(IReadOnlyList<AircraftDefinition> definitions, int year)
    {
        var chosen = new List<int>();
        for (int i = 0; i < definitions.Count; i++)
        {
            AircraftDefinition definition = definitions[i];
            if ((year == -1 || definition.YearInService <= year) && !definition.IsHidden)
                chosen.Add(i);
        }
        return chosen;
    }

    internal static int CountBeforeFirstHidden(IReadOnlyList<AircraftDefinition> definitions)
    {
        int count = 0;
        while (count < definitions.Count && !definitions[count].IsHidden)
            count++;
        return count;
    }

    internal static int At(IReadOnlyList<int>? indices, int position) =>
        indices != null && position >= 0 && position < indices.Count ? indices[position] : -1;

    internal static int PositionIn(IReadOnlyList<int>? indices, int index)
    {
        int result = 0;
        if (indices == null)
            return result;
        for (int p = 0; p < indices.Count; p++)
        {
            if (indices[p] == index)
                return p;
            if (indices[p] > index)
                break;
            result = p;
        }
        return result;
    }

    internal static int NextIn(IReadOnlyList<int>? indices, int index)
    {
        int count = indices?.Count ?? 0;
        if (count == 0)
            return -1;
        int p = PositionIn(indices, index) + 1;
        return At(indices, p < count ? p : 0);
    }

    internal static int PreviousIn(IReadOnlyList<int>? indices, int index)
    {
        int count = indices?.Count ?? 0;
        if (count == 0)
            return -1;
        int p = PositionIn(indices, index) - 1;
        return At(indices, p < 0 ? count - 1 : p);
    }

    internal static int SnapIn(IReadOnlyList<int>? indices, int index) =>
        (indices?.Count ?? 0) == 0 ? -1 : At(indices, PositionIn(indices, index));

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal List<int>? selection;
    }
}
