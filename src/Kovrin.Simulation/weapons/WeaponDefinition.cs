using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One weapon of the catalogue: a store that hangs on a station (<see cref="MissileDefinition"/>)
/// or a gun. Both kinds share one combined catalogue index, missiles first (places 0 to
/// <see cref="MissileRegistry.Count"/> − 1), then guns in gun-registry order.
/// Definitions are immutable once their constructor has run.
/// </summary>
public abstract partial class WeaponDefinition
{
    /// <summary>Blast energy of high explosive, J/kg.</summary>
    private const double HeEnergyPerKg = 4.6e6;

    protected WeaponDefinition(bool isStore)
    {
        IsStore = isStore;
    }

    /// <summary>True for every store (missile, rocket, bomb), false for every gun.</summary>
    public bool IsStore { get; }

    /// <summary>Catalogue key, e.g. "AIM-9P"; the registries compare it ordinally, ignoring case.</summary>
    public string Key { get; protected set; } = string.Empty;

    /// <summary>Name shown to the player, e.g. "AIM-9P Sidewinder".</summary>
    public string DisplayName { get; protected set; } = string.Empty;

    /// <summary>Cached place in the combined catalogue; -1 until first resolved.</summary>
    public int CatalogueIndex { get; private set; } = -1;

    /// <summary>
    /// The weapon of a key: the missile registry's entry, else the gun registry's; null for a null
    /// or empty key (without building any registry) and for a key that neither holds.
    /// </summary>
    public static WeaponDefinition? FindByName(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        WeaponDefinition? found = MissileRegistry.FindByName(key);
        if (found == null)
            FindGunByName(key, ref found);
        return found;
    }

    /// <summary>The weapon at a combined catalogue index; null when negative or past the last gun.</summary>
    public static WeaponDefinition? FindByIndex(int index)
    {
        if (index < 0)
            return null;
        int missiles = MissileRegistry.Count();
        if (index < missiles)
            return MissileRegistry.GetAt(index);
        WeaponDefinition? gun = null;
        FindGunAt(index - missiles, ref gun);
        return gun;
    }

    /// <summary>
    /// This weapon's place in the combined catalogue, resolved by key on first call and cached;
    /// -1 (not cached, so a later call looks again) when no registry holds the key.
    /// </summary>
    public int GetCatalogueIndex()
    {
        if (CatalogueIndex != -1)
            return CatalogueIndex;
        int index = MissileRegistry.IndexOf(Key);
        if (index == -1)
        {
            int gunIndex = -1;
            GunIndexOf(Key, ref gunIndex);
            if (gunIndex != -1)
                index = gunIndex + MissileRegistry.Count();
        }
        if (index != -1)
            CatalogueIndex = index;
        return index;
    }

    /// <summary>Damage of one hit, J; relativeVelocity is the round's velocity relative to the target.</summary>
    public virtual double ImpactDamage(Vector3D relativeVelocity) => 0.0;

    /// <summary>The most <see cref="ImpactDamage"/> gives at a closing speed up to this (m/s), J.</summary>
    public virtual double MaxImpactDamage(double closingSpeed) => 0.0;

    /// <summary>Blast energy of a high-explosive filler of the given mass (kg), J.</summary>
    protected static double HeFillerEnergy(double mass) => mass * HeEnergyPerKg;

    // The gun half of the lookups, supplied by the gun registry in its own part of this class;
    // without it no key or index resolves to a gun.
    static partial void FindGunByName(string key, ref WeaponDefinition? gun);

    static partial void FindGunAt(int gunIndex, ref WeaponDefinition? gun);

    static partial void GunIndexOf(string key, ref int gunIndex);
}
