using Kovrin.Math;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Combat.Ai;

public class AttackManeuverTests
{
    private const double Dt = PilotRig.Dt;

    /// <summary>
    /// An enemy attacker level at 3000 m heading north, and a friendly target dead ahead at a range
    /// (m) flying the same way at the same speed: a tail shot. The target may be the player.
    /// </summary>
    private static (PilotRig attacker, PilotRig target) TailShot(double range, byte skill = 2,
        AircraftDefinition? definition = null, bool targetIsPlayer = false)
    {
        PilotRig attacker = definition == null
            ? PilotRig.Build("F-4E", new Vector3D(0, 0, 3000), 0.0, skill, enemy: true)
            : PilotRig.Build(definition, new Vector3D(0, 0, 3000), 0.0, skill, enemy: true);
        var target = PilotRig.Build("F-4E", new Vector3D(0, range, 3000), 0.0, 2, enemy: false, player: targetIsPlayer);
        foreach (PilotRig r in new[] { attacker, target })
        {
            r.Pose(0.0, 0.0, 0.0, 200.0);
            r.State.Altitude = 3000.0;
            r.State.HeightAboveGround = 3000.0;
            r.State.IndicatedSpeed = 200.0;
            r.State.LoadFactor = 1.0;
        }
        attacker.Pilot.SetTarget(target.Unit, false);
        attacker.Pilot.stepTime = Dt;
        AiAttackPacer.Current = new AttackPacerState();
        return (attacker, target);
    }

    private static T Start<T>(PilotRig attacker) where T : AiManeuver, new()
    {
        var m = new T();
        Assert.True(m.Attach(attacker.Pilot));
        return m;
    }

    [Fact]
    public void EveryAttackNeedsAHostileTarget()
    {
        var (attacker, target) = TailShot(1000.0);
        attacker.Arm(true, "AIM-9E", "AIM-7E");
        target.Sim.IsEnemySide = true;
        AiManeuver[] attacks =
        [
            new CloseInManeuver(), new PursuitManeuver(), new GunAttackManeuver(), new MissileAttackManeuver(),
            new RearMissileAttackManeuver(), new RadarMissileAttackManeuver(),
        ];
        foreach (AiManeuver m in attacks)
            Assert.False(m.Attach(attacker.Pilot));

        target.Sim.IsEnemySide = false;
        foreach (AiManeuver m in attacks)
        {
            Assert.True(m.Attach(attacker.Pilot));
            target.Sim.IsDestroyed = true;
            Assert.False(m.Update());
            target.Sim.IsDestroyed = false;
        }
    }

    [Fact]
    public void AGunBurstLastsTheSkillsBurstTimeThenPausesOneSecond()
    {
        var jet = new TestJet { HasRadar = false };   // no long bursts
        var (attacker, _) = TailShot(300.0, skill: 2, definition: jet);
        attacker.Arm(gun: true);
        var gun = Start<GunAttackManeuver>(attacker);
        double burst = attacker.Pilot.skill.burstTime;
        Assert.Equal(0.4, burst);

        Assert.True(gun.Update());
        Assert.True(attacker.Controls.GunTrigger);
        int held = 0;
        while (attacker.Controls.GunTrigger && held < 1000)
        {
            gun.Update();
            held++;
        }
        Assert.InRange(held * Dt, burst - 1e-9, burst + Dt + 1e-9);
        Assert.Equal(1, gun.bursts);

        int paused = 0;
        while (!attacker.Controls.GunTrigger && paused < 1000)
        {
            gun.Update();
            paused++;
        }
        Assert.InRange(paused * Dt, 1.0, 1.0 + 2 * Dt + 1e-9);
        Assert.Equal(1, gun.bursts);
    }

    [Theory]
    // Long-burst flag, skill, load factor of the target: close behind with matched load and bank the
    // burst is long for a type with the flag; a target pulling 2 g more gets the short burst.
    [InlineData(true, 2, 1.0, true)]
    [InlineData(true, 2, 3.5, false)]
    [InlineData(false, 2, 1.0, false)]
    [InlineData(true, 4, 1.0, true)]
    public void AnEasyCloseShotGetsTheLongBurst(bool longBurstFlag, byte skill, double targetLoad, bool longBurst)
    {
        var jet = new TestJet { HasRadar = longBurstFlag };
        var (attacker, target) = TailShot(150.0, skill, jet);
        attacker.Arm(gun: true);
        target.State.LoadFactor = targetLoad;
        var gun = Start<GunAttackManeuver>(attacker);
        gun.Update();
        Assert.True(attacker.Controls.GunTrigger);
        AiSkillProfile p = attacker.Pilot.skill;
        Assert.Equal(longBurst ? p.longBurstTime : p.burstTime, gun.burstTime);
    }

    [Fact]
    public void TheGunHoldsFireOutsideItsRangeAndCone()
    {
        var (attacker, target) = TailShot(3000.0, skill: 4);   // beyond the level-4 gun range of 2000 m
        attacker.Arm(gun: true);
        var gun = Start<GunAttackManeuver>(attacker);
        for (int i = 0; i < 10; i++)
            gun.Update();
        Assert.False(attacker.Controls.GunTrigger);

        // In range but 20° off the nose.
        target.Body.position = new Vector3D(System.Math.Sin(20 * Angle.deg2Rad) * 800, System.Math.Cos(20 * Angle.deg2Rad) * 800, 3000);
        gun.Update();
        Assert.False(attacker.Controls.GunTrigger);
    }

    // Flies the attack until it asks for a launch (or the step budget runs out); true when it asked.
    private static bool FlyToLaunch(AiManeuver attack, PilotRig attacker, int steps = 500)
    {
        for (int i = 0; i < steps; i++)
        {
            if (!attack.Update())
                return attacker.Controls.FireRequest;
            if (attacker.Controls.FireRequest)
                return true;
        }
        return false;
    }

    [Theory]
    // Skill, fixed draw fraction, launch mode: level 4 always launches in mode 1; level 3 draws against
    // the hit percentage; below it the chance is the lock quality times that percentage.
    [InlineData(4, 0.999, 1)]
    [InlineData(3, 0.0, 1)]
    [InlineData(3, 0.999, 2)]
    [InlineData(1, 0.999, 2)]
    [InlineData(1, 0.0, 1)]
    public void TheLaunchModeFollowsTheSkillAndTheHitPercentage(byte skill, double draw, byte mode)
    {
        var (attacker, _) = TailShot(2000.0, skill);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        var attack = Start<MissileAttackManeuver>(attacker);
        Assert.Equal(attacker.State.InfraredStation, attacker.Controls.SelectedWeapon);
        attack.launchTimer = 0.0;
        using var draws = PilotDraws.Start(draw);
        Assert.True(FlyToLaunch(attack, attacker));
        Assert.Equal(mode, attacker.Controls.FireMode);
        Assert.Equal(1, attack.shots);
        Assert.Equal(0.0, attack.lockTime);
    }

    [Fact]
    public void BetweenTheLockAndTheHitPercentageTheLaunchIsModeFour()
    {
        // Near the missile's longest range the lock is weak.
        MissileDefinition missile = MissileRegistry.FindByName("AIM-9E")!;
        var (attacker, target) = TailShot(0.85 * missile.MaxRange, skill: 1);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        double s = target.Definition().MissileEffectScale;
        double lockQuality = GuidanceRules.LockFactor(missile, attacker.Body, target.Body, s) * s;
        Assert.InRange(lockQuality, 0.01, 0.99);
        // A draw above lock × percentage but below the percentage.
        double draw = (lockQuality * missile.Reliability + missile.Reliability) / 200.0;
        var attack = Start<MissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        using var draws = PilotDraws.Start(draw);
        Assert.True(FlyToLaunch(attack, attacker));
        Assert.Equal(4, attacker.Controls.FireMode);
    }

    [Theory]
    [InlineData(typeof(MissileAttackManeuver), 3.0)]       // the missile's 0 s plus the level-2 delay
    [InlineData(typeof(RearMissileAttackManeuver), 2.5)]   // the missile's 0 s, at least 2.5 s
    [InlineData(typeof(RadarMissileAttackManeuver), 3.0)]
    public void LaunchesArePacedByTheLaunchIntervalAndTheSkillsDelay(Type kind, double pause)
    {
        var (attacker, _) = TailShot(2000.0, skill: 2);
        attacker.Arm(gun: false, infrared: "AIM-9B", radar: "AIM-7E");
        Assert.Equal(0.0, attacker.State.InfraredMissile!.LaunchInterval);
        var attack = (AiMissileAttack)Activator.CreateInstance(kind)!;
        Assert.True(attack.Attach(attacker.Pilot));
        Assert.Equal(pause, attack.launchTimer, 12);
        Assert.Equal(0, attack.shots);
    }

    [Fact]
    public void APilotWithOneMissileFiresOnceAndTheAttackEndsWhenTheMissileIsGone()
    {
        var (attacker, _) = TailShot(2000.0, skill: 4);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        AiPilot pilot = attacker.Pilot;
        Assert.True(pilot.SetState(AiPilotState.MissileAttack));
        var attack = Assert.IsType<MissileAttackManeuver>(pilot.maneuver);
        attack.launchTimer = 0.0;
        Assert.True(FlyToLaunch(attack, attacker));
        Assert.Equal(1, attack.shots);

        // The aircraft serves the request and its last missile leaves the summary.
        attacker.Controls.FireRequest = false;
        attacker.State.InfraredMissile = null;
        attacker.State.HasAllAspectInfrared = false;
        Assert.False(attack.Update());
        pilot.Step(Dt);
        Assert.NotEqual(AiPilotState.MissileAttack, pilot.state);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheSecondInfraredShotEndsTheAttackAndAGoodPilotAsksForANewTarget(byte skill, bool asks)
    {
        var (attacker, _) = TailShot(2000.0, skill);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        var attack = Start<MissileAttackManeuver>(attacker);
        using var draws = PilotDraws.Succeed();
        for (int shot = 1; shot <= 2; shot++)
        {
            attack.launchTimer = 0.0;
            attacker.Controls.FireRequest = false;
            bool asked = FlyToLaunch(attack, attacker);
            Assert.True(asked);
            Assert.Equal(shot, attack.shots);
        }
        Assert.False(attack.Update());
        Assert.Equal(asks, attacker.Sim.RetargetRequest);
        if (asks)
        {
            Assert.Equal(1.9, attacker.Sim.RetargetRange);
            Assert.True(attacker.Sim.RetargetFlagA);
            Assert.False(attacker.Sim.RetargetFlagB);
        }
    }

    [Theory]
    // Target is the player, turns granted, launch expected: a gun-armed pilot waits for the pacer's turn
    // only against the player.
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    public void ThePacerHoldsAGunArmedPilotsMissileAtThePlayer(bool atPlayer, int turns, bool launches)
    {
        var (attacker, _) = TailShot(2000.0, skill: 4, targetIsPlayer: atPlayer);
        attacker.Arm(gun: true, infrared: "AIM-9E");
        AiAttackPacer.Reset(0);
        for (int i = 0; i < turns; i++)
            AiAttackPacer.AddTurn();
        var attack = Start<MissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        Assert.Equal(launches, FlyToLaunch(attack, attacker));
        Assert.Equal(atPlayer && launches ? 1 : 0, AiAttackPacer.Current.usedTurns);
        if (!launches)
            Assert.True(attack.lockTime > AiMissileAttack.LockNeeded);
    }

    [Fact]
    public void WithoutAGunThePacerDoesNotHoldTheMissile()
    {
        var (attacker, _) = TailShot(2000.0, skill: 4, targetIsPlayer: true);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        AiAttackPacer.Reset(0);
        var attack = Start<MissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        Assert.True(FlyToLaunch(attack, attacker));
        Assert.Equal(1, AiAttackPacer.Current.usedTurns);
    }

    [Fact]
    public void ABrokenLaunchConditionDropsTheLock()
    {
        var (attacker, _) = TailShot(2000.0, skill: 0);
        attacker.Arm(gun: false, infrared: "AIM-9E");
        var attack = Start<MissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        attack.Update();
        attack.Update();
        Assert.True(attack.lockTime > 0.0);
        attacker.State.MissilesInFlight = 2;
        attack.Update();
        Assert.Equal(0.0, attack.lockTime);
        Assert.False(attacker.Controls.FireRequest);
    }

    [Theory]
    // Missile, skill: a fire-and-forget radar missile of a pilot above level 1 asks for a new target after each shot.
    [InlineData("AIM-120A", 2, true)]
    [InlineData("AIM-120A", 1, false)]
    [InlineData("AIM-7E", 4, false)]
    public void ARadarShotWithAFireAndForgetMissileAsksForANewTarget(string missile, byte skill, bool asks)
    {
        var (attacker, _) = TailShot(6000.0, skill);
        attacker.Arm(gun: false, radar: missile);
        var attack = Start<RadarMissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        using var draws = PilotDraws.Succeed();
        Assert.True(FlyToLaunch(attack, attacker));
        Assert.Equal(attacker.State.RadarStation, attacker.Controls.SelectedWeapon);
        Assert.Equal(asks, attacker.Sim.RetargetRequest);
        if (asks)
            Assert.Equal(1.5, attacker.Sim.RetargetRange);
        // The next launch waits the delay plus the lead time of this one.
        Assert.Equal(attacker.Pilot.skill.launchDelay + attack.timeToGo, attack.launchTimer, 9);
    }

    [Fact]
    public void OutOfRadarReachNoRadarLaunchIsTried()
    {
        var (attacker, _) = TailShot(6000.0, skill: 4);
        attacker.Arm(gun: false, radar: "AIM-7E");
        attacker.Definition();
        var attack = Start<RadarMissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        attacker.Pilot.targetDefinition = new TestJet { DetectionRangeFactor = 0.1 };   // seen at a tenth of the radar range
        Assert.False(FlyToLaunch(attack, attacker, 100));
        Assert.Equal(RadarMissileAttackManeuver.MaxLead, attack.timeToGo);
    }

    [Fact]
    public void ClosingInGoesFullThrottleTowardAnAimPointAhead()
    {
        var (attacker, _) = TailShot(8000.0);
        attacker.Arm(gun: true);
        var close = Start<CloseInManeuver>(attacker);
        Assert.Equal(attacker.Pilot.cornerSpeed, close.desiredSpeed);
        Assert.True(close.Update());
        Assert.Equal(1.0, attacker.Controls.Throttle.Command);
    }

    [Theory]
    // Range (m) to the target ahead: far back the pursuit lags up to 2 s behind the target, near it leads.
    [InlineData(3000.0)]
    [InlineData(200.0)]
    public void PursuitGivesFiniteCommands(double range)
    {
        var (attacker, target) = TailShot(range);
        attacker.Arm(gun: true);
        target.Body.velocity = new Vector3D(150, 150, 0);
        var pursue = Start<PursuitManeuver>(attacker);
        for (int i = 0; i < 5; i++)
            Assert.True(pursue.Update());
        ControlsAsserts.Finite(attacker.Controls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void TheGunRollLimitIsInRadiansAndNeverHoldsFire(byte skill)
    {
        // Nearly inverted (3 rad of roll) with the target just ahead: every level's limit exceeds π.
        var (attacker, target) = TailShot(300.0, skill, new TestJet { HasRadar = false });
        attacker.Arm(gun: true);
        attacker.Pose(0.0, 0.0, 3.0, 200.0);
        target.Pose(0.0, 0.0, 3.0, 200.0);
        Assert.True(attacker.Pilot.skill.gunRollLimit > System.Math.PI);
        var gun = Start<GunAttackManeuver>(attacker);
        gun.Update();
        Assert.True(attacker.Controls.GunTrigger);
    }

    [Theory]
    // At level 4 the infrared launch limit is 1.8 times the missile's, the radar one the single-precision
    // 0.2 widened: 1.80000001 times it. A load factor between the two stops only the infrared launch.
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheRadarLaunchLoadLimitUsesTheWidenedSinglePrecisionGain(bool radar, bool launches)
    {
        var (attacker, _) = TailShot(radar ? 6000.0 : 2000.0, skill: 4);
        attacker.Arm(gun: false, infrared: radar ? null : "AIM-9E", radar: radar ? "AIM-7E" : null);
        MissileDefinition missile = (radar ? attacker.State.RadarMissile : attacker.State.InfraredMissile)!;
        attacker.State.LoadFactor = missile.MaxLaunchG * 1.800000005;
        AiMissileAttack attack = radar ? Start<RadarMissileAttackManeuver>(attacker) : Start<MissileAttackManeuver>(attacker);
        attack.launchTimer = 0.0;
        Assert.Equal(launches, FlyToLaunch(attack, attacker));
    }
}
