using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One store a weapon station can carry: the store's key, how many hang on the station, and where.
/// </summary>
public class StationLoadOption
{
    /// <summary>Key of the weapon, pod or store in the weapon registries.</summary>
    public string StoreKey { get; set; }

    /// <summary>Number of stores on the station.</summary>
    public int Count { get; set; }

    /// <summary>Rockets or rounds over all stores of the option (0 for a plain weapon).</summary>
    public int TotalRounds { get; set; }

    /// <summary>Attachment point of each store, body axes, m; null when the station gives none.</summary>
    public Vector3D[]? Positions { get; set; }

    /// <summary>Second vector per store, mirrored with X and Z negated; null when none is given.</summary>
    public Vector3D[]? Orientations { get; set; }

    /// <summary>The resolved definition; null until the layout is resolved or when the key is unknown.</summary>
    public WeaponDefinition? Weapon { get; set; }

    public StationLoadOption(int count, string storeKey, int perStore, Vector3D[]? positions, Vector3D[]? orientations)
    {
        StoreKey = storeKey;
        Count = count;
        TotalRounds = count * perStore;
        Positions = positions;
        Orientations = orientations;
    }

    /// <summary>
    /// A copy that owns its own point arrays, so editing the copy never reaches the original.
    /// </summary>
    public StationLoadOption(StationLoadOption source)
    {
        StoreKey = source.StoreKey;
        Count = source.Count;
        TotalRounds = source.TotalRounds;
        Positions = source.Positions?.ToArray();
        Orientations = source.Orientations?.ToArray();
        Weapon = source.Weapon;
    }

    /// <summary>Whether <paramref name="key"/> names this option's store, ignoring case.</summary>
    public bool Matches(string? key) => StringUtil.Equal(key, StoreKey, false);
}
