namespace Kovrin;

// The hangar's selection list: the registry indices of the aircraft a year offers, in ascending
// order, with wrapping next and previous stepping from any registry index.
public static partial class AircraftRegistry
{
    private static List<int>? selection;

    /// <summary>Registry indices chosen by the last <see cref="BuildSelection"/>; null before the first.</summary>
    public static IReadOnlyList<int>? Selection => selection;

    /// <summary>
    /// Selects every visible aircraft in service by the year (retired ones included); a year of -1
    /// selects every visible aircraft. The other two arguments are accepted and ignored.
    /// </summary>
    public static void BuildSelection(int year, bool flag, int extra)
    {
        EnsureBuilt();
        var chosen = new List<int>();
        for (int i = 0; i < aircraft.Count; i++)
        {
            AircraftDefinition definition = aircraft[i];
            if ((year == -1 || definition.YearInService <= year) && !definition.IsHidden)
                chosen.Add(i);
        }
        selection = chosen;
    }

    public static int SelectionCount() => selection?.Count ?? 0;

    /// <summary>The registry index at the position; -1 outside the selection.</summary>
    public static int SelectionAt(int position) =>
        selection != null && position >= 0 && position < selection.Count ? selection[position] : -1;

    /// <summary>
    /// Position of the registry index in the selection; for an index not selected, the position of
    /// the last selected index below it, or 0 when none is below.
    /// </summary>
    public static int PositionInSelection(int index)
    {
        int result = 0;
        if (selection == null)
            return result;
        for (int p = 0; p < selection.Count; p++)
        {
            if (selection[p] == index)
                return p;
            if (selection[p] > index)
                break;
            result = p;
        }
        return result;
    }

    /// <summary>The next selected registry index, wrapping to the first; -1 for an empty selection.</summary>
    public static int NextInSelection(int index)
    {
        int count = SelectionCount();
        if (count == 0)
            return -1;
        int p = PositionInSelection(index) + 1;
        return SelectionAt(p < count ? p : 0);
    }

    /// <summary>The previous selected registry index, wrapping to the last; -1 for an empty selection.</summary>
    public static int PreviousInSelection(int index)
    {
        int count = SelectionCount();
        if (count == 0)
            return -1;
        int p = PositionInSelection(index) - 1;
        return SelectionAt(p < 0 ? count - 1 : p);
    }

    /// <summary>The selected registry index at or just below the index; -1 for an empty selection.</summary>
    public static int SnapToSelection(int index) =>
        SelectionCount() == 0 ? -1 : SelectionAt(PositionInSelection(index));
}
