/*
 * Defines gun pods as GunDefinition entries, so they resolve through the gun registry and not
 * among the missiles. The constructors repeat the figures of a built-in cannon, add MountMass and
 * a wider dispersion, and finish with Finalize. No pod derives from the cannon it matches, so a
 * ballistic change to that cannon must be repeated here.
 */
namespace Kovrin;

/// <summary>
/// The GSh-23's ballistics with dispersion 0.003 instead of 0.002.
/// </summary>
public class GunPodGP9 : GunDefinition
{
    public GunPodGP9()
    {
        Key = "GP_GP9";
        DisplayName = "23mm GP-9 gun pod";
        Calibre = 23;
        RateOfFire = 3200;
        MuzzleVelocity = 715;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        // Written explicitly as zero, so this pod adds no mount mass, where the UPK-23-250 with
        // the same ballistics has 218.
        MountMass = 0;
        Dispersion = 0.003;
        SoundClass = "Cannon";
        Finalize();
    }
}

/// <summary>
/// The Mk.11 cannon's rate and ammunition, with dispersion raised from 0.002 to 0.003.
/// </summary>
public class GunPodMk4 : GunDefinition
{
    public GunPodMk4()
    {
        Key = "GP_MK4";
        DisplayName = "20mm Mk.4 gun pod";
        Calibre = 20;
        RateOfFire = 4200;
        MuzzleVelocity = 1010;
        ProjectileMass = 0.11;
        HeFillerMass = 0.011;
        RoundMass = 0.3222;
        MountMass = 640.5;
        Dispersion = 0.003;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class GunPodSUU16 : GunDefinition
{
    public GunPodSUU16()
    {
        Key = "GP_SUU16";
        DisplayName = "20mm SUU-16/A gun pod";
        Calibre = 20;
        RateOfFire = 6000;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        RoundMass = 0.2648;
        MountMass = 750;
        // The widest of the pods; the M61A1 with the same ballistics has 0.0035.
        Dispersion = 0.005;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// Mirrors Gun25mmGAU22, including its hit radius bonus, with dispersion 0.0035 instead of 0.003.
/// </summary>
public class GunPodGAU22 : GunDefinition
{
    public GunPodGAU22()
    {
        Key = "GP_GAU22";
        DisplayName = "25mm GAU-22/A gun pod";
        Calibre = 25;
        RateOfFire = 3300;
        MuzzleVelocity = 1100;
        ProjectileMass = 0.18;
        HeFillerMass = 0.030728;
        RoundMass = 0.493;
        MountMass = 104.3;
        Dispersion = 0.0035;
        HitRadiusBonus = 1;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

/// <summary>
/// Differs from the SUU-16/A in two figures: MountMass is 785 instead of 750, and dispersion is
/// 0.0045 instead of 0.005.
/// </summary>
public class GunPodSUU23 : GunDefinition
{
    public GunPodSUU23()
    {
        Key = "GP_SUU23";
        DisplayName = "20mm SUU-23/A gun pod";
        Calibre = 20;
        RateOfFire = 6000;
        MuzzleVelocity = 1030;
        ProjectileMass = 0.101;
        HeFillerMass = 0.0111;
        RoundMass = 0.2648;
        MountMass = 785;
        Dispersion = 0.0045;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class GunPodUPK23 : GunDefinition
{
    public GunPodUPK23()
    {
        Key = "GP_UPK23";
        DisplayName = "23mm UPK-23-250 gun pod";
        Calibre = 23;
        RateOfFire = 3200;
        MuzzleVelocity = 715;
        ProjectileMass = 0.175;
        HeFillerMass = 0.0189;
        RoundMass = 0.35443;
        MountMass = 218;
        Dispersion = 0.003;
        SoundClass = "Cannon";
        Finalize();
    }
}
