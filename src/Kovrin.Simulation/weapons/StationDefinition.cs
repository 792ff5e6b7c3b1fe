using System.Globalization;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One weapon station of an aircraft (pylon, rail, bay, tank or pod point): its kind, its name, an
/// optional fixed hangar text and the stores it can carry.
/// </summary>
public class StationDefinition
{
    /// <summary>Hangar text of a station with nothing resolved on it.</summary>
    public const string EmptyText = "Empty";

    public const int KindWeapon = 0;
    public const int KindRocketPod = 1;
    public const int KindGunPod = 2;
    public const int KindFuelTank = 3;
    public const int KindEcmPod = 4;
    public const int KindTargetingPod = 5;

    // A store key that is exactly one of these stands for any store of that kind.
    public const string RocketPodKey = "_rp";
    public const string GunPodKey = "_gp";
    public const string FuelTankKey = "_ft";
    public const string EcmPodKey = "_ecm";
    public const string TargetingPodKey = "_tgt";

    /// <summary>
    /// The stores the station can carry; null for tanks and generic stations. An element may be null
    /// (a station built from explicit points that did not fit its count); every lookup skips it.
    /// </summary>
    public StationLoadOption?[]? LoadOptions { get; set; }

    public int Kind { get; set; }
    public bool Flag { get; set; }

    /// <summary>Fixed text for the hangar; null when the text is built from the load options.</summary>
    public string? DisplayText { get; set; }

    public string Name { get; set; }
    public double ValueA { get; set; }
    public double ValueB { get; set; }

    /// <summary>Content of a fuel tank, as its constructor was given it.</summary>
    public double Capacity { get; set; }

    public int Count2 { get; set; }
    public double Extra { get; set; }

    /// <summary>
    /// A copy of <paramref name="source"/>. The copy owns copies of the load options, so giving the
    /// copy's store a new key leaves the source station's store as it was.
    /// </summary>
    public StationDefinition(StationDefinition source)
    {
        LoadOptions = source.LoadOptions?.Select(o => o is null ? null : new StationLoadOption(o)).ToArray();
        Kind = source.Kind;
        Flag = source.Flag;
        DisplayText = source.DisplayText;
        Name = source.Name;
        ValueA = source.ValueA;
        ValueB = source.ValueB;
        Capacity = source.Capacity;
        Count2 = source.Count2;
        Extra = source.Extra;
    }

    /// <summary>A weapon station of one or two stores, without attachment points.</summary>
    public StationDefinition(string name, int count, string storeKey)
        : this(name, KindWeapon)
    {
        LoadOptions = [new StationLoadOption(ClampCount(count), storeKey, 0, null, null)];
    }

    /// <summary>A weapon station of one store at <paramref name="position"/>, or two mirrored across the aircraft.</summary>
    public StationDefinition(string name, int count, string storeKey, Vector3D position)
        : this(name, KindWeapon)
    {
        count = ClampCount(count);
        LoadOptions = [new StationLoadOption(count, storeKey, 0, MirroredPositions(count, position), null)];
    }

    /// <summary>As the positioned weapon station, with a mirrored orientation vector per store.</summary>
    public StationDefinition(string name, int count, string storeKey, Vector3D position, Vector3D orientation)
        : this(name, KindWeapon)
    {
        count = ClampCount(count);
        LoadOptions =
        [
            new StationLoadOption(count, storeKey, 0, MirroredPositions(count, position),
                MirroredOrientations(count, orientation)),
        ];
    }

    /// <summary>
    /// A weapon station given its points. The count is halved once or twice by the flags and not
    /// clamped; when it does not match the number of points, the station holds one empty option.
    /// The option itself keeps no points.
    /// </summary>
    public StationDefinition(string name, int count, string storeKey, bool halveA, bool halveB, Vector3D[]? positions)
        : this(name, KindWeapon)
    {
        if (halveA)
            count /= 2;
        if (halveB)
            count /= 2;
        LoadOptions = count != (positions?.Length ?? 0)
            ? [null]
            : [new StationLoadOption(count, storeKey, 0, null, null)];
    }

    /// <summary>A rocket-pod station; its text names the pods and the rockets they hold in all.</summary>
    public StationDefinition(string name, int count, string storeKey, string podName, int rocketsPerPod, Vector3D position)
        : this(name, KindRocketPod)
    {
        count = ClampCount(count);
        DisplayText = FormatCount(count, podName) + " ("
            + (count * rocketsPerPod).ToString("0", CultureInfo.InvariantCulture) + ")";
        LoadOptions = [new StationLoadOption(count, storeKey, rocketsPerPod, MirroredPositions(count, position), null)];
    }

    /// <summary>A fuel-tank station; it carries no load options.</summary>
    public StationDefinition(string name, int count, string tankName, double capacity)
        : this(name, KindFuelTank)
    {
        DisplayText = FormatCount(count, tankName);
        Capacity = capacity;
    }

    /// <summary>A gun-pod station with <paramref name="rounds"/> rounds per pod.</summary>
    public StationDefinition(string name, int count, string storeKey, int rounds, Vector3D position)
        : this(name, KindGunPod)
    {
        count = ClampCount(count);
        LoadOptions = [new StationLoadOption(count, storeKey, rounds, MirroredPositions(count, position), null)];
    }

    /// <summary>A station of any kind shown by a fixed text, with three numbers for its callers.</summary>
    public StationDefinition(string name, int kind, int count, string itemName, double valueA, int count2, double valueB)
        : this(name, kind)
    {
        DisplayText = FormatCount(count, itemName);
        ValueA = valueA;
        Count2 = count2;
        ValueB = valueB;
    }

    /// <summary>A station of any kind shown by a fixed text, with one number for its callers.</summary>
    public StationDefinition(string name, int kind, int count, string itemName, double valueB)
        : this(name, kind)
    {
        DisplayText = FormatCount(count, itemName);
        ValueB = valueB;
    }

    private StationDefinition(string name, int kind)
    {
        Name = name;
        Kind = kind;
    }

    /// <summary>The hangar text: the fixed text, else one line per resolved store, else "Empty".</summary>
    public string Text
    {
        get
        {
            if (DisplayText is not null)
                return DisplayText;
            var lines = new List<string>();
            foreach (var option in Options())
            {
                if (option.Weapon is not null)
                    lines.Add(FormatCount(option.Count, option.Weapon.DisplayName));
            }
            return lines.Count == 0 ? EmptyText : string.Join("\n", lines);
        }
    }

    /// <summary>"name" for fewer than two, else for example "2x AIM-9B".</summary>
    public static string FormatCount(int count, string? name) =>
        count < 2 ? name ?? "" : count.ToString("0", CultureInfo.InvariantCulture) + "x " + name;

    /// <summary>
    /// One point per store: <paramref name="p"/>, and for a pair its mirror image across the
    /// aircraft's plane of symmetry (X negated).
    /// </summary>
    public static Vector3D[] MirroredPositions(int count, Vector3D p)
    {
        var points = new Vector3D[System.Math.Max(count, 0)];
        if (points.Length > 0)
            points[0] = p;
        if (count == 2)
            points[1] = new Vector3D(-p.x, p.y, p.z);
        return points;
    }

    /// <summary>As <see cref="MirroredPositions"/>, but the pair's second vector has X and Z negated.</summary>
    public static Vector3D[] MirroredOrientations(int count, Vector3D v)
    {
        var vectors = new Vector3D[System.Math.Max(count, 0)];
        if (vectors.Length > 0)
            vectors[0] = v;
        if (count == 2)
            vectors[1] = new Vector3D(-v.x, v.y, -v.z);
        return vectors;
    }

    /// <summary>The kind a kind key stands for (exact, case-sensitive); 0 for null or any store key.</summary>
    public static int KindOfKey(string? key) => key switch
    {
        RocketPodKey => KindRocketPod,
        GunPodKey => KindGunPod,
        FuelTankKey => KindFuelTank,
        EcmPodKey => KindEcmPod,
        TargetingPodKey => KindTargetingPod,
        _ => KindWeapon,
    };

    /// <summary>
    /// Whether the station can carry <paramref name="key"/>: a kind key matches the station's kind,
    /// any other key one of its load options. A station without load options accepts nothing.
    /// </summary>
    public bool Accepts(string? key)
    {
        if (LoadOptions is null || LoadOptions.Length == 0)
            return false;
        int kind = KindOfKey(key);
        if (kind != KindWeapon)
            return kind == Kind;
        return FindOption(key) is not null;
    }

    /// <summary>The first load option for <paramref name="key"/> (case ignored), else null.</summary>
    public StationLoadOption? FindOption(string? key)
    {
        foreach (var option in Options())
        {
            if (option.Matches(key))
                return option;
        }
        return null;
    }

    /// <summary>
    /// Resolves the store keys of weapon and rocket-pod stations through the missile registry; an
    /// unknown key resolves to null.
    /// </summary>
    public void ResolveWeapons()
    {
        if (Kind != KindWeapon && Kind != KindRocketPod)
            return;
        foreach (var option in Options())
            option.Weapon = MissileRegistry.FindByName(option.StoreKey);
    }

    private IEnumerable<StationLoadOption> Options()
    {
        if (LoadOptions is null)
            yield break;
        foreach (var option in LoadOptions)
        {
            if (option is not null)
                yield return option;
        }
    }

    private static int ClampCount(int count) => System.Math.Clamp(count, 1, 2);
}
