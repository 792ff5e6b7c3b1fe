/*
 * Defines the cannons from 35 mm to 57 mm. Full entries assign their figures and call Finalize,
 * while the Type 37 and Type 59 inherit a finished gun and replace only its key and display name.
 * Apart from the 35 mm KDA, the guns here select the "bLO" bullet model, directly or through their
 * parent.
 */
namespace Kovrin;

public class Gun35mmKDA : GunDefinition
{
    public Gun35mmKDA()
    {
        Key = "35MM_KDA";
        DisplayName = "35mm KDA cannon";
        Calibre = 35;
        RateOfFire = 550;
        MuzzleVelocity = 1175;
        ProjectileMass = 0.55;
        // About 515 kJ through HeFillerEnergy, more than the roughly 380 kJ of muzzle energy from
        // 0.55 kg at 1175 m/s.
        HeFillerMass = 0.112;
        RoundMass = 1.565;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun37mmM4 : GunDefinition
{
    public Gun37mmM4()
    {
        Key = "37MM_M4";
        DisplayName = "37mm M4 cannon";
        Calibre = 37;
        RateOfFire = 140;
        MuzzleVelocity = 610;
        ProjectileMass = 0.608;
        HeFillerMass = 0.061;
        RoundMass = 0.91723;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        // Replaces the inherited model name, and so has to come before Finalize for that call to
        // see it.
        BulletModel = "bLO";
        Finalize();
    }
}

/// <summary>
/// The M4 cannon's figures with 150 rounds a minute instead of 140.
/// </summary>
public class Gun37mmM10 : GunDefinition
{
    public Gun37mmM10()
    {
        Key = "37MM_M10";
        DisplayName = "37mm M10 cannon";
        Calibre = 37;
        RateOfFire = 150;
        MuzzleVelocity = 610;
        ProjectileMass = 0.608;
        HeFillerMass = 0.061;
        RoundMass = 0.91723;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        BulletModel = "bLO";
        Finalize();
    }
}

public class Gun37mmN37D : GunDefinition
{
    public Gun37mmN37D()
    {
        Key = "37MM_N37D";
        DisplayName = "37mm N-37D cannon";
        Calibre = 37;
        RateOfFire = 400;
        // The NS-37 fires the same 0.735 kg projectile at 900 m/s, which lifts muzzle energy from
        // about 175 kJ here to 298 kJ.
        MuzzleVelocity = 690;
        ProjectileMass = 0.735;
        HeFillerMass = 0.049;
        RoundMass = 0.91723;
        Dispersion = 0.0025;
        SoundClass = "Cannon";
        BulletModel = "bLO";
        Finalize();
    }
}

public class Gun37mmNS37 : GunDefinition
{
    public Gun37mmNS37()
    {
        Key = "37MM_NS37";
        DisplayName = "37mm NS-37 cannon";
        Calibre = 37;
        RateOfFire = 260;
        MuzzleVelocity = 900;
        ProjectileMass = 0.735;
        HeFillerMass = 0.049;
        RoundMass = 0.91723;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        BulletModel = "bLO";
        Finalize();
    }
}

/// <summary>
/// Inherits bullet model and ballistics from the N-37D; Finalize has run by the time the body below
/// starts.
/// </summary>
public class Gun37mmType37 : Gun37mmN37D
{
    public Gun37mmType37()
    {
        Key = "37MM_TYPE37";
        DisplayName = "37mm Type 37 cannon";
    }
}

public class Gun57mmS68 : GunDefinition
{
    public Gun57mmS68()
    {
        Key = "57MM_S68";
        DisplayName = "57mm S-68 cannon";
        Calibre = 57;
        // Two rounds a second.
        RateOfFire = 120;
        MuzzleVelocity = 1000;
        // At 1000 m/s this is 1425 kJ of muzzle energy, about twice the 708 kJ that HeFillerEnergy
        // gives for the filler.
        ProjectileMass = 2.85;
        HeFillerMass = 0.154;
        RoundMass = 2.17683;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        BulletModel = "bLO";
        Finalize();
    }
}

/// <summary>
/// Follows the S-68 in everything but its names, so retuning that gun retunes this one.
/// </summary>
public class Gun57mmType59 : Gun57mmS68
{
    public Gun57mmType59()
    {
        Key = "57MM_TYPE59";
        DisplayName = "57mm Type 59 cannon";
    }
}

public class Gun40mmTypeS : GunDefinition
{
    public Gun40mmTypeS()
    {
        Key = "40MM_TYPE_S";
        DisplayName = "40mm Type S";
        Calibre = 40;
        // The lowest rate of the guns defined here, one round every 0.6 seconds.
        RateOfFire = 100;
        MuzzleVelocity = 615;
        ProjectileMass = 1.13;
        HeFillerMass = 0.113;
        RoundMass = 1.072;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        BulletModel = "bLO";
        Finalize();
    }
}
