/*
 * Checks how a computer pilot chooses and changes its state from target, range, weapons, speed,
 * height and skill. A test builds rigs with PilotRig, writes the inputs straight into the unit,
 * body or pilot, then calls Step with a fixed time step and reads the state, the controls or the
 * retarget request. SetTarget and SetState are also called directly, to pin what they change
 * before a step runs. Where chance could alter the outcome, PilotDraws forces the random draws to
 * succeed or fail and must stay undisposed until the step is done.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

// The re-plan reads the static flight session's mission, which the career tests also set.
public class AiPilotTests
{
    private const double Dt = PilotRig.Dt;

    /// <summary>An F-4E at 5000 m heading north, and a target unit (another F-4E) at an offset from it.</summary>
    private static (PilotRig own, PilotRig target) Pair(Vector3D offset, byte skill = 2, double targetHeading = 0.0,
        bool targetEnemy = false)
    {
        // The two aircraft are put on opposite sides, so the target is hostile whichever way
        // targetEnemy is set. The offset is added to the pilot's own position, so a zero offset
        // puts both at the same point.
        var own = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, skill, enemy: !targetEnemy);
        var target = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000) + offset, targetHeading, 2, enemy: targetEnemy);
        return (own, target);
    }

    [Theory]
    [InlineData(0, 6.0)]
    [InlineData(1, 4.0)]
    [InlineData(2, 2.0)]
    [InlineData(3, 1.0)]
    [InlineData(4, 0.5)]
    public void ReplansAtThePeriodOfItsLevel(byte skill, double period)
    {
        FlightSession.mission = null;
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, skill);
        AiPilot pilot = rig.Pilot;
        Assert.Equal(period, pilot.replanTimer.period);

        // The first step re-plans at once: no target, so a cruise and a target request.
        pilot.Step(Dt);
        Assert.Equal(AiPilotState.Cruise, pilot.state);
        Assert.True(rig.Sim.RetargetRequest);

        // The request stays set until someone clears it. It is cleared by hand here, so that the
        // next time it is seen set marks the second re-plan.
        rig.Sim.RetargetRequest = false;
        int steps = 0;
        // The limit of 1000 steps keeps the loop finite if the pilot does not ask again.
        while (!rig.Sim.RetargetRequest && steps < 1000)
        {
            pilot.Step(Dt);
            steps++;
        }
        // The timer fires on the first step that takes it strictly past its period.
        Assert.InRange(steps * Dt, period, period + 1.5 * Dt);
    }

    [Fact]
    public void APilotMadeBeforeTheTableIsBuiltFindsItsProfile()
    {
        // A new table holds no profiles until it is built, so this pilot is made while the table
        // is still empty. The lookup has to build the table on demand, and the pilot must hold the
        // same profile object that a later lookup returns.
        AiSkillTable.Current = new AiSkillTableData();
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, skill: 3);
        Assert.Same(AiSkillTable.GetProfile(3), rig.Pilot.skill);
        Assert.Equal(AiPilotState.Idle, rig.Pilot.state);
        Assert.Null(rig.Pilot.maneuver);
    }

    /// <summary>
    /// For an enemy pilot the recent losses are added to a share that depends on the level, 8 at
    /// level 4, and the sum must be strictly above 9. With 2 losses, 2 + 8 = 10 passes; at level 0,
    /// 10 losses are enough.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true)]    // a friendly pilot searches without its sensors
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 4, 1, false)]    // 1 + 8 = 9 is not above 9
    [InlineData(true, 4, 2, true)]
    [InlineData(true, 0, 10, true)]
    public void ATargetRequestIgnoresTheSensorsForFriendsAndAfterHeavyLosses(bool enemy, byte skill, int losses, bool ignoreSensors)
    {
        var mission = new Mission { recentEnemyLosses = losses };
        // The session's mission is static, so it outlives this test. The finally block clears it
        // even when an assertion fails, or the losses would carry over into later tests.
        FlightSession.mission = mission;
        try
        {
            var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, skill, enemy);
            rig.Pilot.Step(Dt);
            Assert.True(rig.Sim.RetargetRequest);
            Assert.Equal(1.0, rig.Sim.RetargetRange);
            Assert.False(rig.Sim.RetargetFlagA);
            Assert.Equal(ignoreSensors, rig.Sim.RetargetFlagB);
        }
        finally
        {
            FlightSession.mission = null;
        }
    }

    [Fact]
    public void WithoutAMissionNoLossesCount()
    {
        FlightSession.mission = null;
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, skill: 4, enemy: true);
        rig.Pilot.Step(Dt);
        Assert.False(rig.Sim.RetargetFlagB);   // 0 + 8 is not above 9
    }

    [Theory]
    // Offset (m) ahead of a gun-only pilot to an unarmed target: exactly 4000 m is near (pursue), beyond it far (close in).
    [InlineData(4000.0, AiPilotState.Pursue)]
    [InlineData(4000.001, AiPilotState.CloseIn)]
    [InlineData(12000.0, AiPilotState.CloseIn)]
    public void ATargetAtExactly4000MetresIsNear(double range, AiPilotState expected)
    {
        FlightSession.mission = null;
        var (own, target) = Pair(new Vector3D(0, range, 0), targetEnemy: true);
        // Only the pilot's own aircraft gets a weapon. The target stays unarmed, so range decides
        // between the two expected states.
        own.Arm(gun: true);
        own.Pilot.SetTarget(target.Unit, false);
        // With the draws forced to fail, no random choice can lead the pilot away from the state
        // that the range gives.
        using var draws = PilotDraws.Fail();
        own.Pilot.Step(Dt);
        Assert.Equal(expected, own.Pilot.state);
    }

    [Fact]
    public void AFarPilotWithARadarMissileStartsARadarAttack()
    {
        var (own, target) = Pair(new Vector3D(0, 8000, 0), targetEnemy: true);
        own.Arm(gun: true, radar: "AIM-7E");
        own.Pilot.SetTarget(target.Unit, false);
        own.Pilot.Step(Dt);
        Assert.Equal(AiPilotState.RadarMissileAttack, own.Pilot.state);
        // Starting the attack must also select the radar missile's station, which the gun armed
        // beside it would otherwise leave open.
        Assert.Equal(own.State.RadarStation, own.Controls.SelectedWeapon);
    }

    [Theory]
    // Own indicated speed as a multiple of the minimum speed; every chance succeeds or fails.
    [InlineData(3.0, true)]
    [InlineData(3.0, false)]
    [InlineData(1.2, true)]
    [InlineData(1.2, false)]
    public void AnUnarmedPilotBeyond4000MetresOnlyTurnsCruisesOrExtends(double speedFactor, bool chancesSucceed)
    {
        FlightSession.mission = null;
        // The target is 6000 m ahead, about 7071 m away behind one wing (5000 times the square
        // root of 2), and 9000 m astern, so all three lie beyond the 4000 m limit.
        foreach (Vector3D offset in new[] { new Vector3D(0, 6000, 0), new Vector3D(5000, -5000, 0), new Vector3D(0, -9000, 0) })
        {
            var (own, target) = Pair(offset, targetEnemy: true);
            target.Arm(gun: true, infrared: "AIM-9E", radar: "AIM-7E");
            // Both factors are above the 1.05 at which a pilot counts as too slow, so the speed
            // check does not decide the state before the planning is reached.
            own.State.IndicatedSpeed = speedFactor * own.Pilot.minSpeed;
            own.Pilot.SetTarget(target.Unit, false);
            using var draws = chancesSucceed ? PilotDraws.Succeed() : PilotDraws.Fail();
            own.Pilot.Step(Dt);
            // The list holds no attack, pursuit or closing state. A pilot without weapons must not
            // enter one, even with an armed enemy in front of it and with the draws going either
            // way.
            Assert.Contains(own.Pilot.state, new[]
            {
                AiPilotState.SustainedTurn, AiPilotState.Cruise, AiPilotState.Extend, AiPilotState.ExtendLow,
                AiPilotState.ExtendHigh, AiPilotState.RegainSpeed,
            });
        }
    }

    [Fact]
    public void TheSameTargetAgainChangesNothingAndANewOneReplansInTheNextStep()
    {
        var (own, target) = Pair(new Vector3D(0, 2000, 0), targetEnemy: true);
        var other = PilotRig.Build("F-4E", new Vector3D(0, 3000, 5000), 0.0, enemy: false);
        own.Arm(gun: true);
        AiPilot pilot = own.Pilot;
        pilot.SetTarget(target.Unit, false);
        Assert.Equal(AiPilotState.Idle, pilot.state);
        pilot.Step(Dt);
        AiPilotState planned = pilot.state;
        // The maneuver object is kept so that the test can tell an untouched maneuver from a new
        // one of the same kind.
        AiManeuver? flying = pilot.maneuver;
        Assert.NotEqual(AiPilotState.Idle, planned);

        pilot.SetTarget(target.Unit, false);
        Assert.Equal(planned, pilot.state);
        Assert.Same(flying, pilot.maneuver);

        // Deferred: a cruise at once; not deferred: idle, and the next step plans again.
        pilot.SetTarget(other.Unit, true);
        Assert.Equal(AiPilotState.Cruise, pilot.state);
        Assert.Same(other.Body, pilot.targetBody);
        // Clearing the target counts as a change of target: body and flight state are dropped
        // together, and the step that follows plans without a target and so cruises.
        pilot.SetTarget(null, false);
        Assert.Equal(AiPilotState.Idle, pilot.state);
        Assert.Null(pilot.targetBody);
        Assert.Null(pilot.targetFlightState);
        pilot.Step(Dt);
        Assert.Equal(AiPilotState.Cruise, pilot.state);
    }

    [Theory]
    [InlineData(AiPilotState.Idle, AiPilotState.Cruise)]
    [InlineData(AiPilotState.Unused16, AiPilotState.Cruise)]
    [InlineData(AiPilotState.Unused17, AiPilotState.Cruise)]
    [InlineData(AiPilotState.BreakTurn, AiPilotState.Cruise)]      // needs a hostile target
    [InlineData(AiPilotState.GunAttack, AiPilotState.Cruise)]
    [InlineData(AiPilotState.MissileAttack, AiPilotState.Cruise)]
    [InlineData(AiPilotState.Extend, AiPilotState.Cruise)]         // needs a target
    [InlineData(AiPilotState.SustainedTurn, AiPilotState.SustainedTurn)]
    [InlineData(AiPilotState.DefensiveTurn, AiPilotState.DefensiveTurn)]
    [InlineData(AiPilotState.RegainSpeed, AiPilotState.RegainSpeed)]
    [InlineData(AiPilotState.PullUp, AiPilotState.PullUp)]
    public void AStateThatCannotStartWithoutATargetCruises(AiPilotState asked, AiPilotState entered)
    {
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000));
        AiPilot pilot = rig.Pilot;
        // SetState returns true only when it changes the state, so the pilot first enters some
        // other state that needs no target. That is RegainSpeed, or PullUp when RegainSpeed is the
        // one asked for.
        Assert.True(pilot.SetState(asked == AiPilotState.RegainSpeed ? AiPilotState.PullUp : AiPilotState.RegainSpeed));
        // The trigger is pulled by hand to show that entering a state releases it.
        rig.Controls.GunTrigger = true;
        Assert.True(pilot.SetState(asked));
        Assert.Equal(entered, pilot.state);
        Assert.NotNull(pilot.maneuver);
        Assert.Equal(0.0, pilot.timeInState);
        Assert.False(rig.Controls.GunTrigger);
        AiManeuver first = pilot.maneuver!;
        // Asking for the state already held returns false and keeps the running maneuver. After a
        // fallback the held state is Cruise, so Cruise is what is asked for again.
        Assert.False(pilot.SetState(entered));
        Assert.Same(first, pilot.maneuver);
    }

    /// <summary>
    /// The limit is the floor plus six seconds of the present descent: at 100 m/s down, 500 + 600 =
    /// 1100 m, and a height equal to the limit is not too low. At 300 m/s the sum would be 2300 m,
    /// but LowCheckHeight caps it at 1666.699951171875. So 1666.69996 m is high enough and
    /// 1666.6999 m is too low.
    /// </summary>
    [Theory]
    // Height above ground (m), vertical speed (m/s), inverted; the level-0 floor is 500 m.
    [InlineData(1100.0, -100.0, false, false)]
    [InlineData(1099.9, -100.0, false, true)]
    [InlineData(499.9, 0.0, false, true)]
    [InlineData(500.0, 0.0, false, false)]
    [InlineData(999.0, 0.0, true, true)]        // inverted: twice the floor
    [InlineData(1000.0, 0.0, true, false)]
    [InlineData(1666.6, -300.0, false, true)]
    [InlineData(1666.7, -300.0, false, false)]  // the widened single-precision limit is below 1666.7
    [InlineData(1666.69996, -300.0, false, false)]
    [InlineData(1666.6999, -300.0, false, true)]
    public void TooLowBelowTheFloorOrSixSecondsAboveIt(double height, double climb, bool inverted, bool tooLow)
    {
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), skill: 0);
        // The aircraft's own floor must not exceed 500 m, or it could replace the level-0 floor on
        // which the rows are worked out.
        Assert.True(rig.Definition().AiHeightFloor <= 500.0);
        rig.Pose(0.0, 0.0, inverted ? System.Math.PI : 0.0, 200.0);
        rig.Body.velocity = new Vector3D(0, 200, climb);
        rig.State.HeightAboveGround = height;
        Assert.Equal(tooLow, rig.Pilot.IsTooLow());
        Assert.Equal(1666.699951171875, AiPilot.LowCheckHeight);
    }

    [Fact]
    public void ADescentAt100MetresPerSecondPullsUpFrom1100Metres()
    {
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 2000), skill: 0);
        rig.Pilot.Step(Dt);
        Assert.Equal(AiPilotState.Cruise, rig.Pilot.state);
        // With this descent the limit is 1100 m, which the next two heights straddle by half a
        // metre. Level 0 re-plans only every 6 s, so the pull-up has to come from a check made
        // between re-plans.
        rig.Body.velocity = new Vector3D(0, 200, -100);
        rig.State.HeightAboveGround = 1100.5;
        rig.Pilot.Step(Dt);
        Assert.Equal(AiPilotState.Cruise, rig.Pilot.state);
        rig.State.HeightAboveGround = 1099.5;
        rig.Pilot.Step(Dt);
        Assert.Equal(AiPilotState.PullUp, rig.Pilot.state);
    }

    [Fact]
    public void TooSlowAndRecoveredSpeedUseMarginsOnTheMinimumSpeed()
    {
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), skill: 1);
        AiPilot pilot = rig.Pilot;
        AircraftDefinition d = rig.Definition();
        // At level 1 the margin over the stall speed is 0.05 times (4 - 1), or 15 percent.
        Assert.Equal(d.StallSpeed * 1.15, pilot.minSpeed, 12);
        Assert.Equal(d.CornerSpeed, pilot.cornerSpeed);

        rig.State.IndicatedSpeed = 1.05 * pilot.minSpeed;
        Assert.True(pilot.IsTooSlow());
        // At 1.051 times the minimum the pilot is neither too slow nor recovered. The gap up to
        // about 1.1 keeps a pilot from leaving RegainSpeed at the very speed that sent it there.
        rig.State.IndicatedSpeed = 1.051 * pilot.minSpeed;
        Assert.False(pilot.IsTooSlow());
        Assert.False(pilot.HasRecoveredSpeed());
        rig.State.IndicatedSpeed = 1.101 * pilot.minSpeed;
        Assert.True(pilot.HasRecoveredSpeed());

        // The minimum speed itself lies under the 1.05 limit, so one step is enough to start
        // regaining speed.
        rig.State.IndicatedSpeed = pilot.minSpeed;
        pilot.Step(Dt);
        Assert.Equal(AiPilotState.RegainSpeed, pilot.state);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheMinimumSpeedMarginShrinksWithSkill(byte skill)
    {
        var rig = PilotRig.Build("F-86A", new Vector3D(0, 0, 5000), skill: skill);
        // Level 0 keeps 20 percent above the stall speed and level 2 keeps 10 percent; by the same
        // formula level 4 would keep none.
        Assert.Equal(rig.Definition().StallSpeed * (1.0 + 0.05 * (4 - skill)), rig.Pilot.minSpeed, 12);
    }

    [Fact]
    public void ThePlayersAircraftOnAutopilotNeverFights()
    {
        // Both aircraft are armed and only 1500 m apart, well inside the distance at which a
        // computer pilot would pursue, so staying out of the fight cannot be put down to range or
        // missing weapons.
        var own = PilotRig.Build("F-4E", new Vector3D(0, 0, 5000), 0.0, enemy: false, player: true).Arm(true, "AIM-9E", "AIM-7E");
        var enemy = PilotRig.Build("F-4E", new Vector3D(0, 1500, 5000), 0.0, enemy: true).Arm(true, "AIM-9E");
        own.Controls.Autopilot = true;
        // No skill is passed to the rig; the player's aircraft gets level 4.
        Assert.Equal(4, own.Pilot.skillLevel);
        own.Pilot.SetTarget(enemy.Unit, false);
        for (int i = 0; i < 500; i++)
        {
            own.Step();
            enemy.Step();
            Assert.True(own.Pilot.state is AiPilotState.Cruise or AiPilotState.PullUp or AiPilotState.RegainSpeed);
            Assert.False(own.Controls.GunTrigger);
            Assert.False(own.Controls.FireRequest);
            Assert.False(own.Sim.RetargetRequest);
        }
        // The cruise keeps at least 3000 m above the ground.
        var cruise = Assert.IsType<CruiseManeuver>(own.Pilot.maneuver);
        Assert.True(cruise.targetAltitude >= 5000.0);
    }

    [Theory]
    // Distance (m) to a gun-only target 45° off the nose, flying the same heading: beyond about 44.7 m
    // (2000 m², square metres) a level-2 pilot attacks without the random gate, inside it the gate draws.
    [InlineData(45.0, 1)]
    [InlineData(44.0, 2)]
    public void TheGunOnlyThreatGateIsInSquareMetres(double distance, int draws)
    {
        // Equal shares on x and y give a bearing of 45° and the wanted distance. Squared, 45 m is
        // 2025, above the 2000 gate, and 44 m is 1936, below it.
        double s = distance / System.Math.Sqrt(2.0);
        var (own, target) = Pair(new Vector3D(s, s, 0), skill: 2, targetEnemy: true);
        own.Arm(gun: true);
        target.Arm(gun: true);
        own.Pilot.SetTarget(target.Unit, false);
        // Forced success lets the pilot through the random gate, so both rows end in the same
        // state and only the number of draws shows whether the gate was asked.
        using var source = PilotDraws.Succeed();
        own.Pilot.Step(Dt);
        Assert.Equal(AiPilotState.GunAttack, own.Pilot.state);
        // The gun attack's aim bias is one draw; the random gate's engage chance is the other.
        Assert.Equal(draws, source.Count);
    }

    [Fact]
    public void ATargetAtTheOwnPositionGivesFiniteCommands()
    {
        // With no offset and no target velocity, the line of sight and the target's direction both
        // have zero length, the case in which a careless normalisation would yield NaN.
        var (own, target) = Pair(Vector3D.ZeroVector(), targetEnemy: true);
        own.Arm(true, "AIM-9E", "AIM-7E");
        target.Body.velocity = Vector3D.ZeroVector();
        own.Pilot.SetTarget(target.Unit, false);
        foreach (AiPilotState s in Enum.GetValues<AiPilotState>())
        {
            // Going back to Cruise first makes the next call a real change, since a request for
            // the state already held does nothing.
            own.Pilot.SetState(AiPilotState.Cruise);
            own.Pilot.SetState(s);
            // Update is called here outside Step, so the step time it may use is set by hand
            // first.
            own.Pilot.stepTime = Dt;
            own.Pilot.maneuver?.Update();
            own.Pilot.Step(Dt);
            ControlsAsserts.Finite(own.Controls);
        }
    }
}
