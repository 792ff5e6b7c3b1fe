/*
 * Defines the 20 mm cannon entries of the gun catalogue, one class per weapon with its figures as
 * constants. A parameterless constructor fills the properties inherited from GunDefinition and
 * WeaponDefinition, then calls Finalize as its last step. The classes here derive directly from
 * GunDefinition, so guns with equal figures hold separate copies, and a change to one does not
 * reach its siblings. Key is the identity that WeaponDefinition uses for lookup by name and for
 * resolving the combined catalogue index.
 */
namespace Kovrin;

public class Gun20mmHS404 : GunDefinition
{
    public Gun20mmHS404()
    {
        // FindByName asks the missile registry before the guns, so a missile with this key would
        // hide the cannon. Case does not distinguish two keys.
        Key = "20MM_HS404";
        DisplayName = "20mm H.S.404 cannon";
        Calibre = 20;
        // Rounds per minute: 700 is about 11.7 rounds a second.
        RateOfFire = 700;
        MuzzleVelocity = 880;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.245;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        // Finalize is an inherited method called directly, not a destructor. It can only see what
        // has been assigned so far, so a new figure belongs above this call.
        Finalize();
    }
}

/// <summary>
/// Differs from the H.S.404 in rate of fire alone, 600 against 700; the ballistics are the same and
/// must be edited in both places.
/// </summary>
public class Gun20mmHispano2 : GunDefinition
{
    public Gun20mmHispano2()
    {
        Key = "20MM_HISPANO2";
        DisplayName = "20mm Hispano Mk.II cannon";
        Calibre = 20;
        RateOfFire = 600;
        MuzzleVelocity = 880;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.245;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmHispano5 : GunDefinition
{
    public Gun20mmHispano5()
    {
        Key = "20MM_HISPANO5";
        DisplayName = "20mm Hispano Mk.V cannon";
        Calibre = 20;
        RateOfFire = 750;
        // With the same 0.13 kg projectile, 850 m/s instead of the Mk.II's 880 lowers muzzle
        // energy (half m v squared) from about 50.3 kJ to 47.0 kJ.
        MuzzleVelocity = 850;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.245;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmM2 : GunDefinition
{
    public Gun20mmM2()
    {
        Key = "20MM_M2";
        DisplayName = "20mm M2 cannon";
        Calibre = 20;
        RateOfFire = 650;
        MuzzleVelocity = 880;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.26;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Matches the M2 cannon except for firing 750 rounds a minute instead of 650.
/// </summary>
public class Gun20mmM3 : GunDefinition
{
    public Gun20mmM3()
    {
        Key = "20MM_M3";
        DisplayName = "20mm M3 cannon";
        Calibre = 20;
        RateOfFire = 750;
        MuzzleVelocity = 880;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.26;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmM24 : GunDefinition
{
    public Gun20mmM24()
    {
        Key = "20MM_M24";
        DisplayName = "20mm M24 cannon";
        Calibre = 20;
        RateOfFire = 800;
        MuzzleVelocity = 945;
        // The lighter projectile outweighs the higher speed: 0.102 kg at 945 m/s carries about
        // 45.5 kJ, less than the M3's 50.3 kJ.
        ProjectileMass = 0.102;
        HeFillerMass = 0.01;
        RoundMass = 0.26;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmM39 : GunDefinition
{
    public Gun20mmM39()
    {
        Key = "20MM_M39";
        DisplayName = "20mm M39 cannon";
        Calibre = 20;
        RateOfFire = 1700;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        RoundMass = 0.318;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmM61A1 : GunDefinition
{
    public Gun20mmM61A1()
    {
        Key = "20MM_M61A1";
        DisplayName = "20mm M61A1 Vulcan cannon";
        Calibre = 20;
        RateOfFire = 6000;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        // RoundMass covers more than the 0.101 kg projectile. At 6000 rounds a minute, or 100 a
        // second, firing uses up 26.48 kg of ammunition each second.
        RoundMass = 0.2648;
        Dispersion = 0.0035;
        // Uses the shared inherited sound name instead of the "Cannon" literal, so the rotary guns
        // follow one definition.
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// The M61A1's figures with the rate raised from 6000 to 6600, which is 110 rounds a second.
/// </summary>
public class Gun20mmM61A2 : GunDefinition
{
    public Gun20mmM61A2()
    {
        Key = "20MM_M61A2";
        DisplayName = "20mm M61A2 Vulcan cannon";
        Calibre = 20;
        RateOfFire = 6600;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        RoundMass = 0.2648;
        Dispersion = 0.0035;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun20mmM168 : GunDefinition
{
    public Gun20mmM168()
    {
        Key = "20MM_M168";
        DisplayName = "20mm M168 Vulcan";
        Calibre = 20;
        // Half the M61A1's rate; the remaining ballistic figures equal that gun's.
        RateOfFire = 3000;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        RoundMass = 0.2648;
        Dispersion = 0.0035;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun20mmMG151 : GunDefinition
{
    public Gun20mmMG151()
    {
        Key = "20MM_MG151";
        DisplayName = "20mm MG-151/20 cannon";
        Calibre = 20;
        RateOfFire = 700;
        MuzzleVelocity = 800;
        ProjectileMass = 0.092;
        // Filler is about 22% of the projectile. HeFillerEnergy makes 92 kJ of 0.02 kg, roughly
        // three times the 29.4 kJ of muzzle energy.
        HeFillerMass = 0.02;
        RoundMass = 0.268;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmMk11 : GunDefinition
{
    public Gun20mmMk11()
    {
        Key = "20MM_MK11";
        DisplayName = "20mm Mk.11 cannon";
        Calibre = 20;
        RateOfFire = 4200;
        MuzzleVelocity = 1010;
        ProjectileMass = 0.11;
        HeFillerMass = 0.011;
        RoundMass = 0.3222;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Shares projectile, round and muzzle velocity with the Mk.11, but fires 1000 rounds a minute
/// instead of 4200 and spreads slightly more.
/// </summary>
public class Gun20mmMk12 : GunDefinition
{
    public Gun20mmMk12()
    {
        Key = "20MM_MK12";
        DisplayName = "20mm Mk.12 cannon";
        Calibre = 20;
        RateOfFire = 1000;
        MuzzleVelocity = 1010;
        ProjectileMass = 0.11;
        HeFillerMass = 0.011;
        RoundMass = 0.3222;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmMk15 : GunDefinition
{
    public Gun20mmMk15()
    {
        Key = "20MM_MK15";
        DisplayName = "20mm M61A1 Vulcan APDS Mk149";
        // Calibre therefore cannot be inferred from the "20MM" prefix of the key.
        Calibre = 12.75; // the sub-calibre penetrator of the discarding-sabot round
        RateOfFire = 3000;
        MuzzleVelocity = 1113;
        ProjectileMass = 0.1;
        // HeFillerEnergy of zero mass is 0 J, leaving the motion of the round: 0.1 kg at 1113 m/s
        // is about 61.9 kJ.
        HeFillerMass = 0;
        RoundMass = 0.052;
        Dispersion = 0.0035;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// The M2 cannon's figures with the rate raised from 650 to 800.
/// </summary>
public class Gun20mmMk16 : GunDefinition
{
    public Gun20mmMk16()
    {
        Key = "20MM_MK16";
        DisplayName = "20mm Mk.16 cannon";
        Calibre = 20;
        RateOfFire = 800;
        MuzzleVelocity = 880;
        ProjectileMass = 0.13;
        HeFillerMass = 0.013;
        RoundMass = 0.26;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun20mmShvak : GunDefinition
{
    public Gun20mmShvak()
    {
        Key = "20MM_SHVAK";
        DisplayName = "20mm ShVAK cannon";
        Calibre = 20;
        RateOfFire = 800;
        MuzzleVelocity = 790;
        // About half the Hispano's projectile mass; at 790 m/s it carries about 21.2 kJ at the
        // muzzle.
        ProjectileMass = 0.068;
        HeFillerMass = 0.0067;
        RoundMass = 0.268;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}
