/*
 * Defines the machine guns, from 7.62 mm to 14.5 mm. What sets them apart from the cannons is a
 * zero filler, so HeFillerEnergy contributes nothing, and their own bullet model, hit, flash and
 * smoke effect names. A full entry assigns these with its ballistics before calling Finalize. The
 * Type 56 instead inherits the finished KPV and renames it.
 */
namespace Kovrin;

public class Gun30CalM2 : GunDefinition
{
    public Gun30CalM2()
    {
        Key = "30CAL_M2";
        DisplayName = "0.30 cal. M2 machine gun";
        Calibre = 7.62;
        RateOfFire = 600;
        MuzzleVelocity = 835;
        // At 835 m/s this carries about 3.5 kJ, against some 50 kJ for a 20 mm Hispano round.
        ProjectileMass = 0.01;
        HeFillerMass = 0;
        RoundMass = 0.029;
        Dispersion = 0.0035;
        SoundClass = "50cal";
        // The four effect names from here on are repeated in every full entry of this group, so a
        // new machine gun that omits them keeps the values inherited from GunDefinition.
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

/// <summary>
/// A slightly heavier bullet than the 0.30 cal. M2 but slower, for about 3.0 kJ at the muzzle.
/// </summary>
public class Gun303CalBrowning : GunDefinition
{
    public Gun303CalBrowning()
    {
        Key = "303CAL_BROWNING";
        DisplayName = "0.303 cal. Browning machine gun";
        Calibre = 7.7;
        RateOfFire = 600;
        MuzzleVelocity = 740;
        ProjectileMass = 0.011;
        HeFillerMass = 0;
        RoundMass = 0.0254;
        Dispersion = 0.0035;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

public class Gun762mmM134 : GunDefinition
{
    public Gun762mmM134()
    {
        Key = "762MM_M134";
        DisplayName = "7.62mm M134 Minigun";
        Calibre = 7.62;
        // About 67 rounds a second, yet at 0.029 kg a round that is only 1.9 kg of ammunition each
        // second.
        RateOfFire = 4000;
        MuzzleVelocity = 869;
        ProjectileMass = 0.01;
        HeFillerMass = 0;
        RoundMass = 0.029;
        Dispersion = 0.005;
        // The one entry here that does not use "50cal"; it shares the rotary cannons' sound while
        // keeping the machine-gun effects.
        SoundClass = RotaryCannonSound;
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

public class Gun12mmBreda : GunDefinition
{
    public Gun12mmBreda()
    {
        Key = "12MM_BREDA";
        DisplayName = "12.7mm Breda machine gun";
        // The key says "12MM", so read the bore from this property and not from the key.
        Calibre = 12.7;
        RateOfFire = 575;
        MuzzleVelocity = 765;
        ProjectileMass = 0.034;
        HeFillerMass = 0;
        RoundMass = 0.107;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

public class Gun50CalM2 : GunDefinition
{
    public Gun50CalM2()
    {
        Key = "50CAL_M2";
        DisplayName = "0.50 cal. M2 machine gun";
        Calibre = 12.7;
        RateOfFire = 750;
        MuzzleVelocity = 880;
        // At 880 m/s this gives about 17.8 kJ, against 9.9 kJ for the Breda of the same calibre.
        ProjectileMass = 0.046;
        HeFillerMass = 0;
        RoundMass = 0.141;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

/// <summary>
/// The 0.50 cal. M2 with the rate raised from 750 to 1200, or 20 rounds a second; the ammunition
/// figures are copies to keep in step.
/// </summary>
public class Gun50CalM3 : GunDefinition
{
    public Gun50CalM3()
    {
        Key = "50CAL_M3";
        DisplayName = "0.50 cal. M3 machine gun";
        Calibre = 12.7;
        RateOfFire = 1200;
        MuzzleVelocity = 880;
        ProjectileMass = 0.046;
        HeFillerMass = 0;
        RoundMass = 0.141;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

public class Gun13mmMG131 : GunDefinition
{
    public Gun13mmMG131()
    {
        Key = "13MM_MG131";
        DisplayName = "13mm MG-131 machine gun";
        Calibre = 13;
        RateOfFire = 800;
        MuzzleVelocity = 710;
        // Heavier than the Breda's bullet but slower at 710 m/s, so muzzle energy comes out nearly
        // equal at about 9.8 kJ.
        ProjectileMass = 0.039;
        HeFillerMass = 0;
        RoundMass = 0.141;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

public class Gun14mmKPV : GunDefinition
{
    public Gun14mmKPV()
    {
        Key = "14MM_KPV";
        DisplayName = "14.5mm KPV machine gun";
        Calibre = 14.5;
        RateOfFire = 600;
        MuzzleVelocity = 976;
        // The heaviest bullet of this group; at 976 m/s it carries about 30.5 kJ, more than the 20
        // mm ShVAK's 21.2 kJ.
        ProjectileMass = 0.064;
        HeFillerMass = 0;
        RoundMass = 0.2;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}

/// <summary>
/// Effects, sound and ballistics come from the KPV's constructor, which has finished before the two
/// names are replaced.
/// </summary>
public class Gun14mmType56 : Gun14mmKPV
{
    public Gun14mmType56()
    {
        Key = "14MM_TYPE56";
        DisplayName = "14.5mm Type 56 machine gun";
    }
}

public class Gun12mmDSHK : GunDefinition
{
    public Gun12mmDSHK()
    {
        Key = "12MM_DSHK";
        DisplayName = "12.7mm DShK-38 machine gun";
        Calibre = 12.7;
        RateOfFire = 600;
        MuzzleVelocity = 850;
        // Heavier than the 0.046 kg bullet of the 0.50 cal. M2 but slower, giving about 18.8 kJ
        // against 17.8 kJ.
        ProjectileMass = 0.052;
        HeFillerMass = 0;
        RoundMass = 0.141;
        Dispersion = 0.003;
        SoundClass = "50cal";
        BulletModel = "bMO";
        HitEffect = "eGH";
        MuzzleFlashEffect = "eGFs";
        MuzzleSmokeEffect = "eGSs";
        Finalize();
    }
}
