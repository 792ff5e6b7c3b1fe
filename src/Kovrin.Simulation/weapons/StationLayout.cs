using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The ordered weapon stations of an aircraft, with two marked stations. Catalogue entries build it;
/// variants swap store keys and add stations; the registry resolves it once the catalogue is built.
/// </summary>
public class StationLayout
{
    public string? NameA { get; set; }
    public string? NameB { get; set; }

    /// <summary>The stations in station order.</summary>
    public List<StationDefinition> Stations { get; }

    public double Scalar { get; set; }

    /// <summary>Index of the first marked station (0 unless a mark key was given).</summary>
    public int MarkA { get; set; }

    /// <summary>Index of the second marked station (0 unless a mark key was given).</summary>
    public int MarkB { get; set; }

    public Vector3D VectorA { get; set; }
    public Vector3D VectorB { get; set; }

    public StationLayout(string? nameA, string? nameB, string? markKeyA, string? markKeyB,
        params StationDefinition[]? stations)
    {
        NameA = nameA;
        NameB = nameB;
        Stations = stations is null ? [] : [.. stations];
        SetMarks(markKeyA, markKeyB);
    }

    public StationLayout(string? nameA, string? nameB, string? markKeyA, string? markKeyB,
        Vector3D vectorA, Vector3D vectorB, params StationDefinition[]? stations)
        : this(nameA, nameB, markKeyA, markKeyB, stations)
    {
        VectorA = vectorA;
        VectorB = vectorB;
    }

    public int Count => Stations.Count;

    /// <summary>Marks the first stations that accept the given keys; an empty key leaves its mark alone.</summary>
    public void SetMarks(string? markKeyA, string? markKeyB)
    {
        if (!string.IsNullOrEmpty(markKeyA))
            MarkA = IndexOf(markKeyA);
        if (!string.IsNullOrEmpty(markKeyB))
            MarkB = IndexOf(markKeyB);
    }

    /// <summary>Index of the first station that accepts <paramref name="key"/>; -1 for none or an empty key.</summary>
    public int IndexOf(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return -1;
        for (int i = 0; i < Stations.Count; i++)
        {
            if (Stations[i].Accepts(key))
                return i;
        }
        return -1;
    }

    /// <summary>The first load option for <paramref name="key"/> in station order; null for an empty key.</summary>
    public StationLoadOption? FindOption(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        foreach (var station in Stations)
        {
            var option = station.FindOption(key);
            if (option is not null)
                return option;
        }
        return null;
    }

    /// <summary>Gives the first option for <paramref name="oldKey"/> the key <paramref name="newKey"/>.</summary>
    public bool ReplaceStore(string? oldKey, string newKey)
    {
        var option = FindOption(oldKey);
        if (option is null)
            return false;
        option.StoreKey = newKey;
        return true;
    }

    public static void ReplaceStore(IEnumerable<StationLayout> layouts, string? oldKey, string newKey)
    {
        foreach (var layout in layouts)
            layout.ReplaceStore(oldKey, newKey);
    }

    /// <summary>
    /// Adds, right after the station that accepts <paramref name="storeKey"/>, a copy of it that
    /// carries <paramref name="newKey"/> instead; the copy takes over the station's marks.
    /// </summary>
    public bool AddStoreStation(string? storeKey, string newKey)
    {
        int index = IndexOf(storeKey);
        if (index < 0)
            return false;
        var copy = new StationDefinition(Stations[index]);
        var option = copy.FindOption(storeKey);
        if (option is null)
            return false;
        option.StoreKey = newKey;
        InsertAt(index + 1, copy, MarkA == index, MarkB == index);
        return true;
    }

    public static void AddStoreStation(IEnumerable<StationLayout> layouts, string? storeKey, string newKey)
    {
        foreach (var layout in layouts)
            layout.AddStoreStation(storeKey, newKey);
    }

    /// <summary>Adds <paramref name="station"/> at the end; a true flag marks it.</summary>
    public void Append(bool markA, bool markB, StationDefinition station)
    {
        Stations.Add(station);
        SetMarksAt(Stations.Count - 1, markA, markB);
    }

    /// <summary>Inserts before the station that accepts <paramref name="key"/>; nothing when none does.</summary>
    public void InsertBefore(string? key, bool markA, bool markB, StationDefinition station)
    {
        int index = IndexOf(key);
        if (index >= 0)
            InsertAt(index, station, markA, markB);
    }

    /// <summary>Inserts after the station that accepts <paramref name="key"/>; nothing when none does.</summary>
    public void InsertAfter(string? key, bool markA, bool markB, StationDefinition station)
    {
        int index = IndexOf(key);
        if (index >= 0)
            InsertAt(index + 1, station, markA, markB);
    }

    /// <summary>
    /// Inserts <paramref name="station"/> at <paramref name="index"/>, moving the marks at or after it
    /// up by one; an index outside the list appends. A true flag marks the new station.
    /// </summary>
    public void InsertAt(int index, StationDefinition station, bool markA, bool markB)
    {
        if (index < 0 || index >= Stations.Count)
        {
            Append(markA, markB, station);
            return;
        }
        Stations.Insert(index, station);
        if (MarkA >= index)
            MarkA++;
        if (MarkB >= index)
            MarkB++;
        SetMarksAt(index, markA, markB);
    }

    /// <summary>Resolves the store keys of every station.</summary>
    public void ResolveWeapons()
    {
        foreach (var station in Stations)
            station.ResolveWeapons();
    }

    public static void ResolveWeapons(IEnumerable<StationLayout> layouts)
    {
        foreach (var layout in layouts)
            layout.ResolveWeapons();
    }

    private void SetMarksAt(int index, bool markA, bool markB)
    {
        if (markA)
            MarkA = index;
        if (markB)
            MarkB = index;
    }
}
