using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Tests.Weapons;

namespace Kovrin.Tests.Flight;

public class MissileFlightModelGuidanceTests
{
    private const double Dt = MissileShot.Dt;

    [Theory]
    // missile, altitude, target offset and velocity (launcher flies north at 250 m/s)
    [InlineData("AIM-9B", 3000, 50, 1500, 20, 0, 200)]      // tail chase
    [InlineData("AIM-9B", 3000, 300, 2000, 100, -150, 150)] // crossing, above
    [InlineData("AIM-9B", 200, 0, 4000, 0, 0, -200)]       // head-on, low
    [InlineData("AIM-7E", 3000, 300, 8000, 300, -100, -150)]
    [InlineData("AIM-120C", 3000, 1000, 15000, 500, 0, -250)]
    [InlineData("AIM-54A", 6000, 0, 80000, 0, 0, -250)]   // lofted: climbs first, then comes down on it
    public void AGuidedMissileHitsATargetFlyingStraightWithinItsFuseDistance(string key, double altitude,
        double x, double y, double z, double vx, double vy)
    {
        MissileDefinition missile = MissileRegistry.FindByName(key)!;
        var shot = new MissileShot(missile, altitude, 250, new Vector3D(x, y, z), new Vector3D(vx, vy, 0)).Fire();
        Assert.True(shot.Model.HasTarget);
        bool guided = false;
        double highest = 0;
        shot.RunToOutcome(missile.MaxFlightTime, () =>
        {
            guided |= shot.Model.State.Mode == MissileState.Guided;
            highest = System.Math.Max(highest, shot.Model.Body.position.z);
        });

        Assert.True(guided);
        Assert.Equal(MissileState.Hit, shot.Model.State.Mode);
        Assert.True(shot.Model.State.Finished);
        // The fuse measured the range before this step's motion.
        Assert.True(shot.Model.Range < shot.Model.FuseDistance, $"{shot.Model.Range} m from the target");
        Assert.Equal(missile.FuseRadius + missile.BlastRadius, shot.Model.FuseDistance);
        if (missile.MidcourseGuidance && y > 20000)
            Assert.True(highest > altitude + 2000, $"highest {highest} m");
        Assert.True(shot.Model.State.TimeToGo is > 0 and < 1, $"time to go {shot.Model.State.TimeToGo}");
    }

    [Fact]
    public void AMissileThatCannotReachItsTargetWithinItsLifeEnds()
    {
        // No top Mach: the flight-time solver leaves the given life of 3 s. The target is head-on
        // 4400 m out, more than the missile covers in that time.
        var store = new TestMissile(guidance: GuidanceType.InfraredAllAspect, maxMach: 0, maxFlightTime: 3,
            railLaunched: true, maxRange: 4800);
        var shot = new MissileShot(store, 3000, 250, new Vector3D(0, 4400, 0), new Vector3D(0, -50, 0)).Fire();
        double endedAt = double.NaN;
        shot.RunToOutcome(10, () =>
        {
            if (double.IsNaN(endedAt) && shot.Model.State.Mode == MissileState.Ended)
                endedAt = shot.Model.FlightTime;
            Assert.NotEqual(MissileState.Hit, shot.Model.State.Mode);
        });
        Assert.Equal(MissileState.Ended, shot.Model.State.Mode);
        Assert.True(shot.Model.State.Finished);
        Assert.InRange(endedAt, 3.0, 3.0 + 1.5 * Dt);
        Assert.True(shot.Distance > 1000, $"{shot.Distance} m short");
    }

    [Fact]
    public void AMissileThatLosesItsTargetFliesOnForFiveSecondsAtMost()
    {
        MissileDefinition missile = MissileRegistry.FindByName("AIM-9L")!;
        var shot = new MissileShot(missile, 3000, 250, new Vector3D(0, 6000, 0), new Vector3D(0, -200, 0)).Fire();
        while (shot.Model.State.MotorPhase < 3)
            shot.Step();
        // The target jumps behind the missile: out of the seeker's cone.
        shot.Target.position = shot.Model.Body.position - 500 * shot.Model.Body.GetOrientationVectorJ();
        shot.Step();
        Assert.Equal(MissileState.Ended, shot.Model.State.Mode);
        double lostAt = shot.Model.FlightTime;
        Assert.False(shot.Model.State.Finished);
        shot.RunToOutcome(10);
        Assert.True(shot.Model.State.Finished);
        Assert.InRange(shot.Model.FlightTime - lostAt, 4.9, 5.0 + 2 * Dt);
    }

    // A ground-attack store aims a little above its target; its sight line must still be a unit
    // vector, or the seeker reads a nose already on the aim point as degrees off (8° in a 40° dive,
    // nearly the whole cone of a 10° seeker).
    [Theory]
    [InlineData(20.0)]
    [InlineData(40.0)]
    [InlineData(60.0)]
    public void AGroundAttackSightLineStaysAUnitVectorWhenTheAimIsRaised(double diveDegrees)
    {
        MissileDefinition missile = MissileRegistry.FindByName("AGM-12A")!;
        double dive = diveDegrees * Angle.deg2Rad;
        double altitude = 3000, slant = altitude / System.Math.Sin(dive);
        var shot = new MissileShot(missile, altitude, 250, new Vector3D(0, slant * System.Math.Cos(dive), -altitude), Vector3D.ZeroVector());
        shot.TargetUnit.state.HeightAboveGround = 0;
        Vector3D aim = shot.Target.position + new Vector3D(0, 0, System.Math.Clamp(slant / 60, 1, 50));
        Vector3D to = aim - shot.Launcher.position;
        shot.Launcher.SetAngles(new Angles3D(0, SafeTrig.Atan2(to.z, to.y), 0));
        shot.Model.FollowLauncher();

        shot.Fire();

        Assert.True(shot.Model.HasTarget);
        Assert.Equal(1.0, shot.Model.LineOfSight.GetMagnitude(), 9);
        Assert.True(Vector3D.DotProduct(shot.Model.Body.GetOrientationVectorJ(), shot.Model.LineOfSight) > System.Math.Cos(0.5 * Angle.deg2Rad));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)] // a certain-hit shot ignores the lock range
    public void ATargetBeyondTheLockRangeIsLostAtOnce(byte shotKind, bool lost)
    {
        MissileDefinition missile = MissileRegistry.FindByName("AIM-9B")!;
        var shot = new MissileShot(missile, 3000, 250, new Vector3D(0, missile.MaxRange + 100, 0), new Vector3D(0, 200, 0))
            .Fire(shotKind);
        Assert.Equal(!lost, shot.Model.HasTarget);
        Assert.Equal(lost ? MissileState.Ended : MissileState.Launched, shot.Model.State.Mode);
        Assert.Equal(shotKind == 3, shot.Model.IsCertainHit);
    }

    [Theory]
    // guidance, angle (degrees) between the guiding radar's nose and the target, held
    [InlineData(GuidanceType.SemiActiveRadar, 20, true)]
    [InlineData(GuidanceType.SemiActiveRadar, 35, false)]  // beyond the illuminator's 30 degrees
    [InlineData(GuidanceType.BeamRiding, 5, true)]
    [InlineData(GuidanceType.BeamRiding, 8, false)]        // beyond the beam's 6 degrees
    [InlineData(GuidanceType.ActiveRadar, 60, true)]       // fire and forget: the radar may look away
    public void ALauncherGuidedMissileNeedsTheRadarOnTheTarget(GuidanceType guidance, double degrees, bool held)
    {
        var store = new TestMissile(guidance: guidance, gimbalLimit: 40, maxRange: 20000, railLaunched: true);
        var shot = new MissileShot(store, 3000, 250, new Vector3D(0, 5000, 0), new Vector3D(0, 200, 0)).Fire();
        Assert.True(shot.Model.HasTarget);
        shot.Step();
        // The launcher turns away while the missile still points at the target.
        shot.Launcher.SetHeading(degrees * Angle.deg2Rad);
        for (int i = 0; i < 40; i++)
            shot.Step();
        Assert.Equal(held, shot.Model.State.Mode != MissileState.Ended);
    }

    [Theory]
    [InlineData(9000, false)]
    [InlineData(11000, true)]
    public void TheInertialSemiActiveMissileNeedsNoLightBeyondTenKilometres(double range, bool held)
    {
        var store = new TestMissile(guidance: GuidanceType.SemiActiveRadarInertial, maxRange: 30000);
        var shot = new MissileShot(store, 3000, 250, new Vector3D(0, range, 0), new Vector3D(0, 200, 0), needsLitTarget: true);
        shot.TargetUnit.state.IsLit = false;
        shot.Fire();
        Assert.Equal(held, shot.Model.HasTarget);
        shot.TargetUnit.state.IsLit = true;
        shot.Model.SetTarget(shot.Target, shot.TargetUnit);
        Assert.True(shot.Model.HasTarget);
    }

    [Fact]
    public void TheTurnAuthorityRampsInOverASecondAndFadesAfterBurnOut()
    {
        var store = new TestMissile(guidance: GuidanceType.InfraredAllAspect, maxMach: 0, maxFlightTime: 20, burnTime: 2,
            sustainTime: 1, railLaunched: true);
        var shot = new MissileShot(store, 3000, 250, new Vector3D(0, 3000, 0), new Vector3D(0, 200, 0)).Fire();
        MissileFlightModel model = shot.Model;
        double full = store.MaxG * Gravity.g;
        for (int i = 0; i < 50; i++)
            Assert.Equal(full * i * Dt, model.TurnAuthority(Dt), 9);
        Assert.Equal(full, model.TurnAuthority(Dt), 9);

        // Motor out at 3 s: 40 % less over one life span (20 s) of flight after it.
        model.FlightTime = 3 + 10;
        Assert.Equal(full * 0.8, model.TurnAuthority(Dt), 9);
        model.FlightTime = 3 + 20;
        Assert.Equal(full * 0.6, model.TurnAuthority(Dt), 9);

        model.SetTarget(shot.Target, shot.TargetUnit);
        Assert.Equal(0.0, model.TurnAuthority(Dt));
    }

    [Theory]
    [InlineData(0, 1000, MissileState.Ended)]
    [InlineData(3, 10, MissileState.Hit)]  // a certain hit already inside the fuse distance
    public void ARangeThatGrowsAfterBurnOutEndsTheFlightAtOnce(byte shotKind, double ahead, byte outcome)
    {
        MissileDefinition missile = MissileRegistry.FindByName("AIM-9B")!;
        var shot = new MissileShot(missile, 3000, 250, new Vector3D(0, 4000, 0), new Vector3D(0, 250, 0)).Fire(shotKind);
        while (shot.Model.State.MotorPhase < 4)
            shot.Step();
        shot.Step();
        Assert.False(shot.Model.State.Finished, $"mode {shot.Model.State.Mode} at {shot.Model.FlightTime}");
        Assert.Equal(MissileState.Guided, shot.Model.State.Mode);

        // The target is now dead ahead (at the next seeker check) and pulling away faster than the
        // coasting missile.
        shot.Target.SetVelocity(1.2 * shot.Model.Body.velocity);
        shot.Target.position = shot.Model.Body.position + ahead * shot.Model.Body.GetOrientationVectorJ() - Dt * shot.Target.velocity;
        shot.Step();
        shot.Step();
        Assert.True(shot.Model.State.Finished);
        Assert.Equal(outcome, shot.Model.State.Mode);
    }

    [Theory]
    // shot kind, evasive target, outcome
    [InlineData(0, false, MissileState.Hit)]
    [InlineData(4, false, MissileState.Ended)]  // never rolls: it flies through and the pass ends it
    [InlineData(0, true, MissileState.Ended)]   // an evasive target on the deck: no chance at all
    [InlineData(3, true, MissileState.Hit)]
    public void TheFuseRollsTheHitChance(byte shotKind, bool evasive, byte outcome)
    {
        Kovrin.Math.Random.Seed(5);
        MissileDefinition missile = MissileRegistry.FindByName("AIM-9B")!;
        var shot = new MissileShot(missile, 3000, 250, new Vector3D(0, 1500, 0), new Vector3D(0, 200, 0)).Fire(shotKind);
        shot.TargetUnit.state.EvasionFlagA = evasive;
        shot.TargetUnit.state.HeightAboveGround = evasive ? 0 : 3000;
        if (evasive)
            Assert.Equal(0, GuidanceRules.HitChance(missile, shot.TargetUnit.state, 1, 0, shot.TargetUnit.aircraftDefinition));
        // Every one of these comes within the fuse distance; only the roll (or its absence) differs.
        byte? atFuse = null;
        shot.RunToOutcome(20, () =>
        {
            if (atFuse == null && shot.Model.Range < shot.Model.FuseDistance)
                atFuse = shot.Model.State.Mode;
        });
        Assert.Equal(shotKind == 4 ? MissileState.Guided : outcome, atFuse);
        Assert.Equal(outcome, shot.Model.State.Mode);
        Assert.True(shot.Model.State.Finished);
    }

    [Fact]
    public void AHitStaysAHitEvenWhenItComesSlowlyAfterBurnOut()
    {
        // No motor worth the name and launched slowly: below Mach 0.6 and burnt out when it fuses.
        var store = new TestMissile(guidance: GuidanceType.InfraredAllAspect, maxMach: 0, burnTime: 0, railLaunched: true);
        var shot = new MissileShot(store, 3000, 150, new Vector3D(0, 3000, 0), new Vector3D(0, 150, 0)).Fire();
        while (shot.Model.FlightTime + Dt <= store.LockTime)
            shot.Step();
        Assert.Equal((MissileState.Launched, (byte)4), (shot.Model.State.Mode, shot.Model.State.MotorPhase));
        shot.Target.SetVelocity(shot.Model.Body.velocity);
        shot.Target.position = shot.Model.Body.position + 8 * shot.Model.Body.GetOrientationVectorJ() - Dt * shot.Target.velocity;
        shot.Step();
        Assert.Equal(MissileState.Hit, shot.Model.State.Mode);
        Assert.True(shot.Model.State.Finished);
        Assert.True(shot.Model.Body.GetBodyVelocityY() / Atmosphere.GetSpeedOfSound(3000) < 0.6);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(1e-9)]
    public void TurningTowardADirectionStraightBehindTakesOnlyTheTurnLimit(double offset)
    {
        var model = new MissileFlightModel(MissileRegistry.FindByName("AIM-9B")!);
        model.Body.SetHeading(0.4);
        Vector3D nose = model.Body.GetOrientationVectorJ();
        var behind = new Vector3D(offset, -1, 0);
        behind.Normalize();

        Assert.False(model.RotateToward(behind, 0.1));
        Assert.Equal(System.Math.Cos(0.1), model.Body.GetOrientationVectorJ() * nose, 9);
        Core.BodyAsserts.Orthonormal(model.Body.GetOrientation(), 1e-9);
    }

    [Fact]
    public void TurningTowardADirectionArrivesWhenTheLimitCoversIt()
    {
        var model = new MissileFlightModel(MissileRegistry.FindByName("AIM-9B")!);
        var direction = new Vector3D(0.3, 0.9, -0.2);
        direction.Normalize();
        double angle = System.Math.Acos(direction.y);

        Assert.False(model.RotateToward(direction, 0.5 * angle));
        Assert.Equal(System.Math.Cos(0.5 * angle), model.Body.GetOrientationVectorJ() * direction, 9);
        Assert.True(model.RotateToward(model.Body.ConvertToBodyVector(direction), angle));
        Core.BodyAsserts.Close(direction, model.Body.GetOrientationVectorJ(), 1e-9);
    }
}
