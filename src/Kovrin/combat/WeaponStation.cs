namespace Kovrin;

/// <summary>
/// One weapon station of an aircraft or ground unit: a gun, a store group (missiles, bombs, a rocket
/// pod) or the decoy dispenser, with its count and the delay until it may fire again (s).
/// </summary>
public class WeaponStation
{
    /// <summary>Name that marks the decoy dispenser rather than a catalogue weapon.</summary>
    public const string DecoyDispenserName = "OD5B1VHJ";

    /// <summary>Seconds until the station may fire again; counts down.</summary>
    public double delay;
    /// <summary>Stores or decoys left (1 for a gun).</summary>
    public int count;
    /// <summary>Gun number, store station number, or 0 for the dispenser.</summary>
    public int index;
    /// <summary>Gun or store; null for the dispenser and for a name the catalogue lacks (such a station never fires).</summary>
    public WeaponDefinition? weapon;
    public bool isDecoyDispenser;

    public WeaponStation(int count, string? weaponName, int index)
    {
        this.count = count;
        this.index = index;
        if (string.Equals(weaponName, DecoyDispenserName, StringComparison.OrdinalIgnoreCase))
            isDecoyDispenser = true;
        else
            weapon = WeaponDefinition.FindByName(weaponName);
    }

    public bool CarriesMissileOrBomb() => weapon != null && weapon.IsStore;

    public bool IsGun() => weapon != null && !weapon.IsStore;

    /// <summary>A store left the station: a guided one holds the station for its lock time.</summary>
    public void MissileReleased()
    {
        if (weapon is not MissileDefinition missile)
            return;
        if (GuidanceRules.IsGuided(missile))
            delay = missile.LockTime;
        count--;
    }

    /// <summary>A round left the gun: the next one waits one interval.</summary>
    public void GunFired()
    {
        if (weapon is GunDefinition gun)
            delay += gun.ShotInterval;
    }

    /// <summary>Staggers a gun: its first round waits this fraction of an interval.</summary>
    public void SetGunDelay(double fraction)
    {
        if (weapon is GunDefinition gun)
            delay = gun.ShotInterval * fraction;
    }

    public void DecoyReleased()
    {
        if (!isDecoyDispenser)
            return;
        delay += 1.0;
        count--;
    }
}
