using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One aircraft or ground gun: calibre, rate of fire, muzzle velocity, projectile and ammunition
/// masses, dispersion and the names of its sound, bullet and effects, with the values derived from
/// them. Catalogue entries set the data in their constructors and call <see cref="Finalize"/>;
/// nothing changes a definition afterwards.
/// </summary>
public class GunDefinition : WeaponDefinition
{
    // Drag factor per kilogram of projectile, 1/(m·kg), for projectiles above the floor mass.
    private const double DragPerProjectileKg = -0.0008711792566885232;

    // Projectiles of this mass (kg) or lighter all take the drag factor of this mass.
    private const double DragFloorMass = 0.05;

    private const double DragAtFloorMass = -4.3558962834426167e-05;

    // Share of the mass-based factor that acts on the round.
    private const double DragShare = 0.6;

    /// <summary>Calibre, mm; below 20 mm a round flies the short life.</summary>
    public double Calibre { get; protected set; } = 12.7;

    /// <summary>Cyclic rate, rounds per minute.</summary>
    public double RateOfFire { get; protected set; } = 600;

    /// <summary>Muzzle velocity, m/s.</summary>
    public double MuzzleVelocity { get; protected set; } = 1000;

    /// <summary>Projectile mass, kg.</summary>
    public double ProjectileMass { get; protected set; } = 0.1;

    /// <summary>Explosive filler per projectile, kg.</summary>
    public double HeFillerMass { get; protected set; }

    /// <summary>Mass of one round of ammunition, kg; added to an aircraft's gross mass per round carried.</summary>
    public double RoundMass { get; protected set; } = 0.052;

    /// <summary>Mass per gun position, kg, for aircraft that count their gun load by position (gun pods).</summary>
    public double MountMass { get; protected set; }

    /// <summary>Half-width of the random vector added to the unit aim direction of each shot.</summary>
    public double Dispersion { get; protected set; } = 0.002;

    /// <summary>Sound class of the rotary cannons, which fire with the second firing clip.</summary>
    public const string RotaryCannonSound = "Vulcan";

    /// <summary>Gun sound class: <see cref="RotaryCannonSound"/> selects the second firing clip, every other class the first.</summary>
    public string SoundClass { get; protected set; } = "50cal";

    /// <summary>Rounds that one simulated shot stands for.</summary>
    public int RoundsPerShot { get; protected set; } = 4;

    /// <summary>The round ignores the calibre-versus-armour reduction.</summary>
    public bool ArmourPiercing { get; protected set; }

    /// <summary>Object template of the bullet.</summary>
    public string BulletModel { get; protected set; } = "bBO";

    /// <summary>Effect where a round hits.</summary>
    public string HitEffect { get; protected set; } = "eCH";

    /// <summary>First muzzle effect, looped while firing.</summary>
    public string MuzzleFlashEffect { get; protected set; } = "eGF";

    /// <summary>Second muzzle effect, looped while firing.</summary>
    public string MuzzleSmokeEffect { get; protected set; } = "eGS";

    /// <summary>Extra radius of the bullet's hit test against aircraft, m.</summary>
    public double HitRadiusBonus { get; protected set; }

    /// <summary>Time between simulated shots, s.</summary>
    public double ShotInterval { get; private set; }

    /// <summary>Flight time after which a round is removed, s.</summary>
    public double BulletLife { get; private set; }

    /// <summary>Drag factor of the round, 1/m (negative: the drag force is this × |v| × v per unit density ratio).</summary>
    public double BulletDrag { get; private set; }

    /// <summary>1 / <see cref="MuzzleVelocity"/>, s/m.</summary>
    public double InvMuzzleVelocity { get; private set; }

    public GunDefinition()
        : base(false)
    {
    }

#pragma warning disable CS0465 // the record's finishing step keeps the catalogue's name
    /// <summary>Derives the shot interval, bullet life, drag factor and inverse muzzle velocity.</summary>
    public void Finalize()
    {
        double k = ProjectileMass > DragFloorMass ? ProjectileMass * DragPerProjectileKg : DragAtFloorMass;
        ShotInterval = 60 / RateOfFire * RoundsPerShot;
        InvMuzzleVelocity = 1 / MuzzleVelocity;
        // The time to fly 2000 m (small calibres) or 3000 m at muzzle velocity, with a margin.
        BulletLife = Calibre < 20 ? InvMuzzleVelocity * 2000 * 1.5 : InvMuzzleVelocity * 3000 * 1.8;
        BulletDrag = DragShare * k;
    }
#pragma warning restore CS0465

    /// <summary>Velocity of one shot, m/s, along the unit aim direction scattered by the dispersion.</summary>
    public Vector3D ShotVelocity(Vector3D direction) =>
        (direction + Math.Random.GetRandomVector(Dispersion)) * MuzzleVelocity;

    /// <summary>
    /// Damage of a hit, J: the projectile's kinetic energy relative to the target, or a random
    /// 50 to 100 % of the filler's blast energy when that is larger.
    /// </summary>
    public override double ImpactDamage(Vector3D relativeVelocity)
    {
        double kinetic = 0.5 * ProjectileMass * relativeVelocity.GetSquare();
        if (HeFillerMass > 0)
            return System.Math.Max(kinetic, (Math.Random.GetRandom(0.5) + 0.5) * HeFillerEnergy(HeFillerMass));
        return kinetic;
    }

    public override double MaxImpactDamage(double closingSpeed) =>
        System.Math.Max(0.5 * ProjectileMass * closingSpeed * closingSpeed, HeFillerEnergy(HeFillerMass));

    /// <summary>The gun's share of an aircraft's firepower rating.</summary>
    public double FirepowerRating() =>
        RateOfFire / 60
        * System.Math.Max(0.4 * ProjectileMass * MuzzleVelocity * MuzzleVelocity, HeFillerEnergy(HeFillerMass))
        * 0.7 / 6e6;

    /// <summary>Drag factor, 1/m, of a round that has no gun definition.</summary>
    public static double DefaultBulletDrag() => -6.098254796819663e-5;
}
