/*
 * Defines the 23 mm cannon entries, some in full and some as renamed variants of another gun. A
 * full entry sets its figures and ends with Finalize. A variant derives from the gun it copies,
 * whose constructor runs first and completes Finalize, and then replaces only Key and DisplayName.
 * Editing a parent's figures therefore changes its variant too.
 */
namespace Kovrin;

public class Gun23mmAM23 : GunDefinition
{
    public Gun23mmAM23()
    {
        Key = "23MM_AM23";
        DisplayName = "23mm AM-23 cannon";
        Calibre = 23;
        RateOfFire = 1250;
        MuzzleVelocity = 715;
        ProjectileMass = 0.175;
        // HeFillerEnergy turns 0.0189 kg into about 86.9 kJ, nearly twice the 44.7 kJ of muzzle
        // energy.
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun23mmAZP23 : GunDefinition
{
    public Gun23mmAZP23()
    {
        Key = "23MM_AZP23";
        DisplayName = "23mm AZP-23 cannon";
        Calibre = 23;
        RateOfFire = 1000;
        // The fastest round in this group: 0.183 kg at 1000 m/s carries 91.5 kJ.
        MuzzleVelocity = 1000;
        ProjectileMass = 0.183;
        HeFillerMass = 0.0183;
        RoundMass = 0.35443;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// The AM-23's figures at 3200 rounds a minute instead of 1250.
/// </summary>
public class Gun23mmGSh23 : GunDefinition
{
    public Gun23mmGSh23()
    {
        Key = "23MM_GSH23";
        DisplayName = "23mm GSh-23 cannon";
        Calibre = 23;
        RateOfFire = 3200;
        MuzzleVelocity = 715;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun23mmGSh623 : GunDefinition
{
    public Gun23mmGSh623()
    {
        Key = "23MM_GSH623";
        DisplayName = "23mm GSh-6-23 cannon";
        Calibre = 23;
        // About 133 rounds a second, or some 47 kg of ammunition each second at 0.35443 kg a
        // round.
        RateOfFire = 8000;
        MuzzleVelocity = 700;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        Dispersion = 0.0035;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun23mmNR23 : GunDefinition
{
    public Gun23mmNR23()
    {
        Key = "23MM_NR23";
        DisplayName = "23mm NR-23 cannon";
        Calibre = 23;
        RateOfFire = 850;
        MuzzleVelocity = 690;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Same round and speed as the NR-23, with a slower rate and a wider dispersion.
/// </summary>
public class Gun23mmNS23 : GunDefinition
{
    public Gun23mmNS23()
    {
        Key = "23MM_NS23";
        DisplayName = "23mm NS-23 cannon";
        Calibre = 23;
        RateOfFire = 550;
        MuzzleVelocity = 690;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Being a subclass, it also passes a type test for Gun23mmNR23.
/// </summary>
public class Gun23mmType23_1 : Gun23mmNR23
{
    public Gun23mmType23_1()
    {
        // Finalize has already run in the base constructor, while Key still held "23MM_NR23".
        Key = "23MM_TYPE23_1";
        DisplayName = "23mm Type 23-1 cannon";
    }
}

public class Gun23mmType23_2 : Gun23mmAM23
{
    public Gun23mmType23_2()
    {
        // Without its own key this entry would carry "23MM_AM23", and the two could not be told
        // apart by lookup.
        Key = "23MM_TYPE23_2";
        DisplayName = "23mm Type 23-2 cannon";
    }
}

/// <summary>
/// Takes the 3200 rate and the ballistics from the GSh-23.
/// </summary>
public class Gun23mmType23_3 : Gun23mmGSh23
{
    public Gun23mmType23_3()
    {
        Key = "23MM_TYPE23_3";
        DisplayName = "23mm Type 23-3 cannon";
    }
}

public class Gun23mmZU23 : GunDefinition
{
    public Gun23mmZU23()
    {
        Key = "23MM_ZU23";
        DisplayName = "23mm ZU-23 cannon";
        Calibre = 23;
        RateOfFire = 800;
        MuzzleVelocity = 970;
        ProjectileMass = 0.183;
        HeFillerMass = 0.018;
        RoundMass = 0.35443;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// Takes its ballistics from the ZU-23, including the 800 rate.
/// </summary>
public class Gun23mmType85 : Gun23mmZU23
{
    public Gun23mmType85()
    {
        Key = "23MM_TYPE85";
        DisplayName = "23mm Type 85 cannon";
    }
}
