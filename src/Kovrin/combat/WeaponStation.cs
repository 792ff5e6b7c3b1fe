namespace Kovrin;

/// <summary>One weapon station of an aircraft: a gun, a store rack or the decoy dispenser, with what it has left.</summary>
public class WeaponStation
{
    /// <summary>Rounds, stores or decoys left.</summary>
    public int count;

    public int index;

    public WeaponDefinition? weapon;

    public WeaponStation(int count, string? weaponName, int index)
    {
        this.count = count;
        this.index = index;
        weapon = WeaponDefinition.FindByName(weaponName);
    }

    public bool CarriesMissileOrBomb() => weapon != null && weapon.IsStore;

    public bool IsGun() => weapon != null && !weapon.IsStore;
}
