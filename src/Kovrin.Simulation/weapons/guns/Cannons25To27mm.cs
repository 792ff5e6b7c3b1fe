/*
 * Defines the 25 mm and 27 mm cannon entries, each constructor writing its figures and then
 * calling Finalize. The three 25 mm guns repeat the same projectile, filler and round masses, so
 * an ammunition change has to be made in each of them.
 */
namespace Kovrin;

public class Gun25mmGAU12 : GunDefinition
{
    public Gun25mmGAU12()
    {
        Key = "25MM_GAU12";
        DisplayName = "25mm GAU-12/U cannon";
        Calibre = 25;
        RateOfFire = 4200;
        MuzzleVelocity = 1100;
        ProjectileMass = 0.18;
        // Worth about 141 kJ through HeFillerEnergy, against 108.9 kJ of muzzle energy at 1100
        // m/s.
        HeFillerMass = 0.030728;
        RoundMass = 0.493;
        Dispersion = 0.003;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun25mmGAU22 : GunDefinition
{
    public Gun25mmGAU22()
    {
        Key = "25MM_GAU22";
        DisplayName = "25mm GAU-22/A cannon";
        Calibre = 25;
        RateOfFire = 3300;
        MuzzleVelocity = 1100;
        ProjectileMass = 0.18;
        HeFillerMass = 0.030728;
        RoundMass = 0.493;
        Dispersion = 0.003;
        // Set before Finalize like the other figures; the GAU-12 leaves this property at its
        // inherited value.
        HitRadiusBonus = 1;
        SoundClass = RotaryCannonSound;
        Finalize();
    }
}

public class Gun25mmType87 : GunDefinition
{
    public Gun25mmType87()
    {
        Key = "25MM_TYPE87";
        DisplayName = "25mm Type 87";
        Calibre = 25;
        RateOfFire = 600;
        // 50 m/s below the two GAU guns, which brings muzzle energy down to about 99.2 kJ.
        MuzzleVelocity = 1050;
        ProjectileMass = 0.18;
        HeFillerMass = 0.030728;
        RoundMass = 0.493;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}

public class Gun27mmBK27 : GunDefinition
{
    public Gun27mmBK27()
    {
        Key = "27MM_BK27";
        DisplayName = "27mm BK-27";
        Calibre = 27;
        RateOfFire = 1700;
        MuzzleVelocity = 1025;
        ProjectileMass = 0.26;
        // Exactly 15% of the 0.26 kg projectile.
        HeFillerMass = 0.039;
        RoundMass = 0.516;
        Dispersion = 0.002;
        SoundClass = "Cannon";
        Finalize();
    }
}
