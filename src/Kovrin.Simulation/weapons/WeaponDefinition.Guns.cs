namespace Kovrin;

// The gun half of the weapon lookups: after the missiles, a key or combined index resolves
// through the gun registry.
public abstract partial class WeaponDefinition
{
    static partial void FindGunByName(string key, ref WeaponDefinition? gun) => gun = GunRegistry.FindByName(key);

    static partial void FindGunAt(int gunIndex, ref WeaponDefinition? gun) => gun = GunRegistry.GetAt(gunIndex);

    static partial void GunIndexOf(string key, ref int gunIndex) => gunIndex = GunRegistry.IndexOf(key);
}
