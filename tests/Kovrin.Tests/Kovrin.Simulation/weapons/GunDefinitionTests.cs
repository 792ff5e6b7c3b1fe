using Kovrin.Math;

namespace Kovrin.Tests.Weapons;

public class GunDefinitionTests
{
    // Drag factor per kg of projectile above 0.05 kg, and the share of it that acts on a round.
    private const double DragPerKg = -0.0008711792566885232;
    private const double Share = 0.6;

    [Theory]
    // 20 mm and above fly 3000 m at muzzle velocity, times 1.8; smaller calibres 2000 m, times 1.5.
    [InlineData("20MM_M61A1", 3000 * 1.8 / 1030)] // about 5.243 s
    [InlineData("14MM_KPV", 2000 * 1.5 / 976)]
    [InlineData("20MM_MK15", 2000 * 1.5 / 1113)]
    [InlineData("37MM_M4", 3000 * 1.8 / 610)]
    public void BulletLifeDependsOnCalibre(string key, double life)
    {
        Assert.Equal(life, GunRegistry.FindByName(key)!.BulletLife, 12);
    }

    [Theory]
    // Projectiles of 0.05 kg or less share the drag of a 0.05 kg projectile; heavier ones scale.
    [InlineData("30CAL_M2", Share * 0.05 * DragPerKg)]
    [InlineData("50CAL_M2", Share * 0.05 * DragPerKg)]
    [InlineData("12MM_DSHK", Share * 0.052 * DragPerKg)]
    [InlineData("20MM_M61A1", Share * 0.101 * DragPerKg)]
    [InlineData("57MM_S68", Share * 2.85 * DragPerKg)]
    public void BulletDragFollowsProjectileMass(string key, double drag)
    {
        Assert.Equal(drag, GunCatalogue.ByKey(key).BulletDrag, 15);
    }

    [Fact]
    public void TheDefaultRecordFiresShotsOfFourRoundsEveryZeroPointFourSeconds()
    {
        var gun = new GunDefinition();
        gun.Finalize();
        Assert.Equal(0.4, gun.ShotInterval, 15);
        Assert.Equal(0.001, gun.InvMuzzleVelocity, 15);
        // 12.7 mm at 1000 m/s: 2000 m, times 1.5.
        Assert.Equal(3.0, gun.BulletLife, 12);
        Assert.Equal(Share * 0.1 * DragPerKg, gun.BulletDrag, 15);
        Assert.False(gun.IsStore);
    }

    [Fact]
    public void AVariantSharesItsParentsShotInterval()
    {
        Assert.Equal(60.0 / 850 * 4, GunRegistry.FindByName("23MM_TYPE23_1")!.ShotInterval, 15);
    }

    [Fact]
    public void ARoundWithoutFillerDoesKineticDamageOnly()
    {
        var gun = GunRegistry.FindByName("30CAL_M2")!;
        // 0.5 × 0.01 kg × (500 m/s)²
        Assert.Equal(1250, gun.ImpactDamage(new Vector3D(300, 400, 0)), 9);
        Assert.Equal(0, gun.ImpactDamage(Vector3D.ZeroVector()));
    }

    [Fact]
    public void AnExplosiveRoundDoesTheLargerOfKineticAndBlastDamage()
    {
        var gun = GunRegistry.FindByName("20MM_M61A1")!;
        double blast = 0.0111 * 4.6e6;
        for (int i = 0; i < 200; i++)
        {
            // At rest relative to the target only the filler counts: half to all of its energy.
            double damage = gun.ImpactDamage(Vector3D.ZeroVector());
            Assert.InRange(damage, 0.5 * blast, blast);
        }
        // At 2000 m/s the kinetic energy, 0.5 × 0.101 × 2000², beats any blast.
        Assert.Equal(202000, gun.ImpactDamage(new Vector3D(0, 2000, 0)), 6);
    }

    [Theory]
    // Rounds per second × the larger of 0.4 m v² and the filler's energy × 0.7 / 6e6.
    [InlineData("20MM_M61A1", 100 * 0.0111 * 4.6e6 * 0.7 / 6e6)]
    [InlineData("30CAL_M2", 10 * 0.4 * 0.01 * 835 * 835 * 0.7 / 6e6)]
    [InlineData("57MM_S68", 2 * 0.4 * 2.85 * 1000 * 1000 * 0.7 / 6e6)]
    public void FirepowerRatingTakesTheLargerOfImpactAndBlast(string key, double rating)
    {
        Assert.Equal(rating, GunRegistry.FindByName(key)!.FirepowerRating(), 12);
    }

    [Fact]
    public void ShotsScatterWithinTheDispersionAroundTheAim()
    {
        var gun = GunRegistry.FindByName("762MM_M134")!;
        Kovrin.Math.Random.Seed(134);
        var aim = new Vector3D(0, 1, 0);
        var sum = Vector3D.ZeroVector();
        const int shots = 2000;
        for (int i = 0; i < shots; i++)
        {
            var scatter = gun.ShotVelocity(aim) / gun.MuzzleVelocity - aim;
            Assert.InRange(scatter.x, -0.005, 0.005);
            Assert.InRange(scatter.y, -0.005, 0.005);
            Assert.InRange(scatter.z, -0.005, 0.005);
            sum = sum + scatter;
        }
        // Uniform in the cube: the mean scatter is near zero (its standard error is about 6e-5).
        Assert.True((sum / shots).GetMagnitude() < 5e-4);
    }
}
