using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Tests.Flight;

public class BallisticsTests
{
    private const double G = 9.80665;

    /// <summary>A gun that fires exactly along its aim, with the catalogue's derivation.</summary>
    private sealed class AimedGun : GunDefinition
    {
        public AimedGun(double calibre, double muzzleVelocity, double projectileMass)
        {
            Key = "TEST_GUN";
            DisplayName = "test gun";
            Calibre = calibre;
            MuzzleVelocity = muzzleVelocity;
            ProjectileMass = projectileMass;
            Dispersion = 0;
            Finalize();
        }
    }

    // The 1976 standard atmosphere below 11 km, from its defining formulas (geopotential altitude
    // with a 6369 km earth, lapse rate 6.5 K/km): density ratio and speed of sound at altitude m.
    private static (double Sigma, double SpeedOfSound) Standard(double altitude)
    {
        double h = altitude / 1000 * 6369 / (altitude / 1000 + 6369);
        double theta = (288.15 - 6.5 * h) / 288.15;
        double delta = System.Math.Pow(theta, 34.163195 / 6.5);
        return (delta / theta, 20.061 * System.Math.Sqrt(288.16 * theta));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    [InlineData(8000)]
    public void TheAirIsSampledOnceAtTheMuzzle(double altitude)
    {
        // The data of the 20 mm M61A1 without its scatter, so the air is sampled at the muzzle height.
        var gun = new AimedGun(20, 1030, 0.101);
        var round = new BulletBallistics(gun, new Vector3D(0, 1, 0), new Vector3D(0, 0, altitude));
        var (sigma, a) = Standard(altitude);
        Assert.Equal(sigma * gun.BulletDrag, round.DragConstant, 1e-9 * System.Math.Abs(gun.BulletDrag));
        Assert.Equal(1 / (a * a), round.InvSpeedOfSoundSquared, 1e-9 / (a * a));
        Assert.Equal(3000 * 1.8 / 1030, round.LifeLeft, 12);
        Assert.Equal(gun.ProjectileMass, round.Body.GetMass());
    }

    [Fact]
    public void ARoundFiredStraightUpSamplesTheAirOneSecondOfClimbHigher()
    {
        var gun = GunRegistry.FindByName("20MM_M61A1")!;
        var up = new BulletBallistics(gun, new Vector3D(0, 0, 1), new Vector3D(0, 0, 1000));
        var level = new BulletBallistics(gun, new Vector3D(0, 1, 0), new Vector3D(0, 0, 1000));
        double climb = up.Body.velocity.z;
        Assert.InRange(climb, 1030 * 0.99, 1030 * 1.01);
        Assert.Equal(Atmosphere.GetDensityRatio(1000 + climb) * gun.BulletDrag, up.DragConstant, 1e-12);
        Assert.True(System.Math.Abs(up.DragConstant) < System.Math.Abs(level.DragConstant));
    }

    [Fact]
    public void ARoundFromAnAircraftCarriesTheShootersVelocity()
    {
        var shooter = new RigidBody();
        shooter.SetHeading(System.Math.PI / 2); // nose east
        shooter.SetVelocity(new Vector3D(250, 0, 10));
        var gun = new AimedGun(20, 1000, 0.1);
        var round = new BulletBallistics(gun, shooter, new Vector3D(5, 6, 700));
        Assert.Equal(new Vector3D(5, 6, 700), round.Body.position);
        AssertClose(new Vector3D(1250, 0, 10), round.Body.velocity, 1e-9);
    }

    [Fact]
    public void DragActsFromTheFirstStepAndWeightFromTheSecond()
    {
        var gun = new AimedGun(20, 800, 0.2);
        var round = new BulletBallistics(gun, new Vector3D(1, 0, 0), new Vector3D(0, 0, 0));
        const double dt = 0.02;
        // Deceleration of a speed-squared drag: |D| v² / m, along the motion.
        double d = round.DragConstant / gun.ProjectileMass;
        round.Step(dt);
        Assert.Equal(800 + d * 800 * 800 * dt, round.Body.velocity.x, 9);
        Assert.Equal(0, round.Body.velocity.z);
        round.Step(dt);
        Assert.Equal(-G * dt, round.Body.velocity.z, 12);
    }

    [Fact]
    public void AHeavySlowRoundIsSpentBelowMachPointSevenAsAFineIntegrationPredicts()
    {
        var gun = GunRegistry.FindByName("37MM_M4")!;
        Kovrin.Math.Random.Seed(37);
        var round = new BulletBallistics(gun, new Vector3D(0, 1, 0), new Vector3D(0, 0, 0));
        var v0 = round.Body.velocity;
        const double frame = 1.0 / 60;
        int frames = 0;
        while (!round.Expired && frames < 1000)
        {
            round.Step(frame);
            frames++;
        }
        var (limitTime, range) = ReferenceFlight(v0, round.DragConstant / gun.ProjectileMass,
            0.7 * Standard(0).SpeedOfSound);
        // Spent by speed long before its 8.85 s life, within a frame or two of the reference.
        Assert.InRange(limitTime, 4.5, 5.5);
        Assert.InRange(frames * frame, limitTime - 2 * frame, limitTime + 2 * frame);
        Assert.InRange(round.Body.position.y, range * 0.99, range * 1.01);
        Assert.True(round.LifeLeft > 3);
    }

    [Fact]
    public void AFastRoundIsSpentWhenItsLifeRunsOut()
    {
        var gun = GunRegistry.FindByName("20MM_M61A1")!;
        Kovrin.Math.Random.Seed(61);
        var round = new BulletBallistics(gun, new Vector3D(0, 1, 0), new Vector3D(0, 0, 0));
        const double frame = 1.0 / 64;
        int frames = 0;
        while (!round.Expired && frames < 1000)
        {
            round.Step(frame);
            frames++;
        }
        // 5.243 s of life is 335.5 frames: the 336th takes it below zero while still above Mach 0.7.
        Assert.Equal(336, frames);
        Assert.True(round.Body.velocity.GetSquare() * round.InvSpeedOfSoundSquared > 0.49);
    }

    [Fact]
    public void WithLifeExactlyUsedUpTheRoundFliesOneMoreStep()
    {
        // Fired in the thin air at 60 km, so two long steps neither slow it below Mach 0.7 nor upset it.
        var round = new BulletBallistics(new AimedGun(20, 1000, 0.1), new Vector3D(0, 1, 0), new Vector3D(0, 0, 60000));
        double half = round.LifeLeft / 2;
        round.Step(half);
        round.Step(half);
        Assert.Equal(0, round.LifeLeft);
        Assert.False(round.Expired);
        round.Step(0.01);
        Assert.True(round.Expired);
    }

    [Fact]
    public void ARoundLeavingBelowMachPointSevenIsSpentAfterItsFirstStep()
    {
        // 200 m/s at sea level is Mach 0.59.
        var round = new BulletBallistics(new AimedGun(23, 200, 0.2), new Vector3D(0, 1, 0), Vector3D.ZeroVector());
        Assert.False(round.Expired);
        round.Step(0.02);
        Assert.True(round.Expired);
        var spent = round.Body.position;
        round.Step(0.02);
        Assert.Equal(spent, round.Body.position);
    }

    [Fact]
    public void APausedMissionHoldsTheRound()
    {
        var round = new BulletBallistics(new AimedGun(20, 1000, 0.1), new Vector3D(0, 1, 0), Vector3D.ZeroVector());
        round.Step(0.02);
        var (position, velocity, life) = (round.Body.position, round.Body.velocity, round.LifeLeft);
        FlightSession.paused = true;
        try
        {
            round.Step(0.02);
        }
        finally
        {
            FlightSession.paused = false;
        }
        Assert.Equal((position, velocity, life), (round.Body.position, round.Body.velocity, round.LifeLeft));
        round.Step(0.02);
        Assert.NotEqual(position, round.Body.position);
    }

    // Flight under gravity and a speed-squared drag of d·|v|·v per unit mass, integrated with
    // fourth-order Runge–Kutta at 0.1 ms: the time at which the speed drops to limit, and the
    // forward distance flown by then.
    private static (double Time, double Range) ReferenceFlight(Vector3D v0, double d, double limit)
    {
        const double h = 1e-4;
        var gravity = new Vector3D(0, 0, -G);
        Vector3D Accel(Vector3D v) => v * (d * v.GetMagnitude()) + gravity;
        var v = v0;
        var p = Vector3D.ZeroVector();
        double t = 0;
        while (v.GetMagnitude() > limit && t < 100)
        {
            var k1 = Accel(v);
            var k2 = Accel(v + k1 * (h / 2));
            var k3 = Accel(v + k2 * (h / 2));
            var k4 = Accel(v + k3 * h);
            var next = v + (k1 + k2 * 2 + k3 * 2 + k4) * (h / 6);
            p = p + (v + next) * (h / 2);
            v = next;
            t += h;
        }
        return (t, p.y);
    }

    private static void AssertClose(Vector3D expected, Vector3D actual, double tolerance)
    {
        Assert.True((expected - actual).GetMagnitude() <= tolerance, $"expected {expected}, got {actual}");
    }
}
