namespace Kovrin;

/// <summary>
/// Every aircraft definition the game can offer, in a fixed order: a definition's index in the
/// list is its registry index, which the hangar, the campaigns and the selection list walk. Built
/// once, on first use, by the operator-group builders; after that the list only grows by
/// <see cref="Add"/>. Keys compare ordinally, ignoring case. Main thread only.
/// </summary>
public static partial class AircraftRegistry
{
    private static readonly object Gate = new();
    private static List<AircraftDefinition> aircraft = [];
    private static bool building;

    /// <summary>Every registered definition, in registration order.</summary>
    public static IReadOnlyList<AircraftDefinition> Aircraft
    {
        get
        {
            EnsureBuilt();
            return aircraft;
        }
    }

    /// <summary>False until <see cref="Build"/> has finished.</summary>
    public static bool IsBuilt => isBuilt;

    private static volatile bool isBuilt;

    /// <summary>
    /// Creates the list afresh and runs the group builders in their fixed order. A catalogue
    /// constructor that reaches the registry while it is being built is a programming error and
    /// throws, rather than building again inside the build. The build is serialised so that a
    /// second thread waits for it instead of building a second list.
    /// </summary>
    public static void Build()
    {
        lock (Gate)
            BuildLocked();
    }

    private static void BuildLocked()
    {
        if (building)
            throw new InvalidOperationException("The aircraft registry was used while it was being built.");
        building = true;
        try
        {
            aircraft = [];
            AddUsafAircraft();
            AddUsnAircraft();
            AddUsmcAircraft();
            AddBritishAircraft();
            AddFrenchAircraft();
            AddSovietAircraft();
            AddChineseAircraft();
            AddItalianAircraft();
            AddBelgianAircraft();
            AddCanadianAircraft();
            AddDutchAircraft();
            AddGermanAircraft();
            AddEastGermanAircraft();
            AddExportAircraft();
            foreach (AircraftDefinition definition in aircraft)
                definition.StationLayout?.ResolveWeapons();
            isBuilt = true;
        }
        finally
        {
            building = false;
        }
    }

    public static int GetCount()
    {
        EnsureBuilt();
        return aircraft.Count;
    }

    /// <summary>The definition at the index; null outside the list.</summary>
    public static AircraftDefinition? GetByIndex(int index)
    {
        EnsureBuilt();
        return index >= 0 && index < aircraft.Count ? aircraft[index] : null;
    }

    /// <summary>Key of the definition at the index; null outside the list (an index of -1 from a failed lookup among them).</summary>
    public static string? GetKeyAt(int index) => GetByIndex(index)?.Key;

    /// <summary>The first definition whose key equals the text, ignoring case; null when none does.</summary>
    public static AircraftDefinition? FindByName(string? key)
    {
        int index = IndexOf(key);
        return index >= 0 ? aircraft[index] : null;
    }

    /// <summary>Registry index of the first definition whose key equals the text, ignoring case; -1 when none does.</summary>
    public static int IndexOf(string? key)
    {
        EnsureBuilt();
        if (key == null)
            return -1;
        for (int i = 0; i < aircraft.Count; i++)
        {
            if (string.Equals(aircraft[i].Key, key, StringComparison.OrdinalIgnoreCase))
                return i;
        }
        return -1;
    }

    /// <summary>Number of leading entries before the first hidden one; the full count when none is hidden.</summary>
    public static int CountBeforeFirstHidden()
    {
        EnsureBuilt();
        return CountBeforeFirstHidden(aircraft);
    }

    /// <summary>Appends a definition at the end of the list, building the list first if needed.</summary>
    public static void Add(AircraftDefinition definition)
    {
        EnsureBuilt();
        aircraft.Add(definition);
    }

    // Builders append straight to the list under construction.
    private static void Append(AircraftDefinition definition) => aircraft.Add(definition);

    private static void EnsureBuilt()
    {
        if (isBuilt)
            return;
        lock (Gate)
        {
            if (!isBuilt)
                BuildLocked();
        }
    }
}
