/*
 * Defines the 30 mm cannon entries. The classes derive directly from GunDefinition, even where two
 * guns have the same figures, so there is no inheritance between them to carry a correction
 * across. Each constructor assigns identity, ballistics and effects and then calls Finalize;
 * optional properties such as ArmourPiercing and HitRadiusBonus are written only where a gun
 * departs from the inherited value.
 */
namespace Kovrin;

public class Gun30mmAden3M : GunDefinition
{
    public Gun30mmAden3M()
    {
        Key = "30MM_ADEN3M";
        DisplayName = "30mm ADEN 3M cannon";
        Calibre = 30;
        RateOfFire = 1200;
        // The slowest round in this group: 0.273 kg at 604 m/s gives about 49.8 kJ.
        MuzzleVelocity = 604;
        ProjectileMass = 0.273;
        HeFillerMass = 0.027;
        RoundMass = 0.603;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmAden4 : GunDefinition
{
    public Gun30mmAden4()
    {
        Key = "30MM_ADEN4";
        DisplayName = "30mm ADEN Mk.4 cannon";
        Calibre = 30;
        RateOfFire = 1200;
        MuzzleVelocity = 810;
        ProjectileMass = 0.247;
        // 17.2% of the 0.247 kg projectile, or about 195 kJ through HeFillerEnergy. The DEFA 552,
        // 553 and 554 and the GIAT 554 repeat this ammunition, so keep the five in step.
        HeFillerMass = 0.042484;
        RoundMass = 0.52;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Has the round mass of the ADEN 3M, but a heavier projectile at a higher speed, for about 66.4 kJ
/// at the muzzle.
/// </summary>
public class Gun30mmDefa541 : GunDefinition
{
    public Gun30mmDefa541()
    {
        Key = "30MM_DEFA541";
        DisplayName = "30mm DEFA 541 cannon";
        Calibre = 30;
        RateOfFire = 1200;
        MuzzleVelocity = 670;
        ProjectileMass = 0.296;
        HeFillerMass = 0.029;
        RoundMass = 0.603;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// The ADEN Mk.4's figures with 1300 rounds a minute instead of 1200.
/// </summary>
public class Gun30mmDefa552 : GunDefinition
{
    public Gun30mmDefa552()
    {
        Key = "30MM_DEFA552";
        DisplayName = "30mm DEFA 552 cannon";
        Calibre = 30;
        RateOfFire = 1300;
        MuzzleVelocity = 810;
        ProjectileMass = 0.247;
        HeFillerMass = 0.042484;
        RoundMass = 0.52;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmDefa553 : GunDefinition
{
    public Gun30mmDefa553()
    {
        Key = "30MM_DEFA553";
        DisplayName = "30mm DEFA 553 cannon";
        Calibre = 30;
        RateOfFire = 1300;
        // Only 5 m/s above the DEFA 552, the one ballistic difference between them.
        MuzzleVelocity = 815;
        ProjectileMass = 0.247;
        HeFillerMass = 0.042484;
        RoundMass = 0.52;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmDefa554 : GunDefinition
{
    public Gun30mmDefa554()
    {
        Key = "30MM_DEFA554";
        DisplayName = "30mm DEFA 554 cannon";
        Calibre = 30;
        // 30 rounds a second, which at 0.52 kg a round uses 15.6 kg of ammunition each second.
        RateOfFire = 1800;
        MuzzleVelocity = 820;
        ProjectileMass = 0.247;
        HeFillerMass = 0.042484;
        RoundMass = 0.52;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmGAU8 : GunDefinition
{
    public Gun30mmGAU8()
    {
        Key = "30MM_GAU8";
        DisplayName = "30mm GAU-8/A Avenger cannon";
        Calibre = 30;
        RateOfFire = 4200;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.425;
        HeFillerMass = 0.054;
        // At 4200 rounds a minute, or 70 a second, this amounts to 66.85 kg of ammunition each
        // second.
        RoundMass = 0.955;
        Dispersion = 0.003;
        // Must be set before Finalize so that the call sees it. Muzzle energy is about 225 kJ:
        // 0.425 kg at 1030 m/s.
        ArmourPiercing = true;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// The GAU-8/A's ammunition, dispersion and armour-piercing flag at 2400 rounds a minute, or 40 a
/// second.
/// </summary>
public class Gun30mmGAU13 : GunDefinition
{
    public Gun30mmGAU13()
    {
        Key = "30MM_GAU13";
        DisplayName = "30mm GAU-13/A cannon";
        Calibre = 30;
        RateOfFire = 2400;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.425;
        HeFillerMass = 0.054;
        RoundMass = 0.955;
        Dispersion = 0.003;
        ArmourPiercing = true;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun30mmGiatM791 : GunDefinition
{
    public Gun30mmGiatM791()
    {
        Key = "30MM_GIATM791";
        DisplayName = "30mm GIAT 30M791 cannon";
        Calibre = 30;
        RateOfFire = 2500;
        MuzzleVelocity = 1025;
        ProjectileMass = 0.275;
        // Exactly 17.5% of the 0.275 kg projectile.
        HeFillerMass = 0.048125;
        RoundMass = 0.53;
        Dispersion = 0.002;
        // The same bonus as the GAU-22/A; the GSh-301 has 2.
        HitRadiusBonus = 1;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmGSh301 : GunDefinition
{
    public Gun30mmGSh301()
    {
        // Keys are matched whole, so "30MM_GSH301", "30MM_GSH302" and "30MM_GSH30" are three
        // separate entries despite the common beginning.
        Key = "30MM_GSH301";
        DisplayName = "30mm GSh-301 cannon";
        Calibre = 30;
        RateOfFire = 1500;
        MuzzleVelocity = 860;
        ProjectileMass = 0.39;
        HeFillerMass = 0.04836;
        RoundMass = 0.83;
        // The smallest dispersion of the guns defined here, paired with the largest
        // HitRadiusBonus.
        Dispersion = 0.0015;
        HitRadiusBonus = 2;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Carries the same figures as Gun30mmGSh30 under another key. Neither derives from the other, so a
/// change has to be made in both.
/// </summary>
public class Gun30mmGSh302 : GunDefinition
{
    public Gun30mmGSh302()
    {
        Key = "30MM_GSH302";
        DisplayName = "30mm GSh-30-2 cannon";
        Calibre = 30;
        RateOfFire = 3000;
        MuzzleVelocity = 870;
        ProjectileMass = 0.39;
        HeFillerMass = 0.04836;
        RoundMass = 0.83;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmGSh630 : GunDefinition
{
    public Gun30mmGSh630()
    {
        Key = "30MM_GSH630";
        DisplayName = "30mm GSh-6-30 cannon";
        Calibre = 30;
        // 100 rounds a second, using 83 kg of ammunition each second at 0.83 kg a round.
        RateOfFire = 6000;
        MuzzleVelocity = 845;
        ProjectileMass = 0.39;
        HeFillerMass = 0.04836;
        RoundMass = 0.83;
        Dispersion = 0.003;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun30mmKCA : GunDefinition
{
    public Gun30mmKCA()
    {
        Key = "30MM_KCA";
        DisplayName = "30mm KCA cannon";
        Calibre = 30;
        RateOfFire = 1350;
        // Fast and fairly heavy: 0.36 kg at 1080 m/s gives about 210 kJ, close to the GAU-8/A.
        MuzzleVelocity = 1080;
        ProjectileMass = 0.36;
        HeFillerMass = 0.054;
        RoundMass = 0.89;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmNR30 : GunDefinition
{
    public Gun30mmNR30()
    {
        Key = "30MM_NR30";
        DisplayName = "30mm NR-30 cannon";
        Calibre = 30;
        RateOfFire = 900;
        MuzzleVelocity = 800;
        // At 800 m/s this carries 128 kJ.
        ProjectileMass = 0.4;
        HeFillerMass = 0.0485;
        RoundMass = 0.84;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Repeats the NR-30's figures with a rate of 850 instead of 900. Unlike Gun23mmType23_1 it does
/// not inherit from its counterpart, so edits to the NR-30 do not reach it.
/// </summary>
public class Gun30mmType30_1 : GunDefinition
{
    public Gun30mmType30_1()
    {
        Key = "30MM_TYPE30_1";
        DisplayName = "30mm Type 30-1 cannon";
        Calibre = 30;
        RateOfFire = 850;
        MuzzleVelocity = 800;
        ProjectileMass = 0.4;
        HeFillerMass = 0.0485;
        RoundMass = 0.84;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmAO18 : GunDefinition
{
    public Gun30mmAO18()
    {
        Key = "30MM_AO18";
        DisplayName = "30mm AO-18 cannon";
        Calibre = 30;
        RateOfFire = 5000;
        MuzzleVelocity = 900;
        ProjectileMass = 0.39;
        // Filler and round mass differ slightly from the GSh guns although the projectile mass is
        // the same 0.39 kg, so this is not a copy of their ammunition.
        HeFillerMass = 0.0475;
        RoundMass = 0.832;
        Dispersion = 0.003;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// Equals the DEFA 554 except for a muzzle velocity of 810 instead of 820 m/s.
/// </summary>
public class Gun30mmGiat554 : GunDefinition
{
    public Gun30mmGiat554()
    {
        Key = "30MM_GIAT554";
        DisplayName = "30mm GIAT 554 cannon";
        Calibre = 30;
        RateOfFire = 1800;
        MuzzleVelocity = 810;
        ProjectileMass = 0.247;
        HeFillerMass = 0.042484;
        RoundMass = 0.52;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun30mmGSh30 : GunDefinition
{
    public Gun30mmGSh30()
    {
        Key = "30MM_GSH30";
        DisplayName = "30mm GSh-30 cannon";
        Calibre = 30;
        RateOfFire = 3000;
        MuzzleVelocity = 870;
        ProjectileMass = 0.39;
        HeFillerMass = 0.04836;
        RoundMass = 0.83;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}
