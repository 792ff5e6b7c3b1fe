/*
 * Flies whole offline missions headlessly and checks how they end, what is counted and which
 * events, banners and radio calls result. Start resets the shared state with a seed, prepares a
 * mission and wraps it in a HeadlessFlight, whose Run steps it in frames of 0.02 s and stops once
 * the mission has ended. Tests steer the flight through its EachFrame hook, or report kills
 * directly between runs. Mission, campaign year and attack pacer are reached through static state,
 * so a second Start inside one test replaces the first set-up.
 */
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

public class MissionRunTests
{
    /// <summary>
    /// Prepares a mission for the given seed and level without flying it; a test that needs an
    /// enemy has to run the flight first.
    /// </summary>
    private static (Kovrin.Mission Mission, HeadlessFlight Flight, AircraftDefinition Jet) Start(int seed, int level = 0, int stars = 3)
    {
        MissionFixture.Fresh(seed);
        // The Korean war years: the enemy air arms fly jets.
        PilotProfile.CampaignYear = 1952;
        var jet = AircraftRegistry.FindByName("F-86A")!;
        var mission = new Kovrin.Mission { stars = stars };
        // Publishes the mission in the static session, since code such as MissionRewards.Settle
        // takes no mission as an argument.
        FlightSession.mission = mission;
        mission.Prepare(level, true, jet);
        return (mission, new HeadlessFlight(mission), jet);
    }

    private static WeaponDefinition Gun(AircraftDefinition jet) => WeaponDefinition.FindByName(jet.GunTypes![0])!;

    [Fact]
    public void ShootingDownEveryEnemyEndsTheMissionWithItsTallyScoreAndCalls()
    {
        var (mission, flight, jet) = Start(seed: 42);
        var gun = Gun(jet);
        var player = mission.playerUnit!;
        flight.EachFrame = f =>
        {
            // One enemy a second falls to the player's gun (two of a type in one frame would count once).
            if (f.Frames % 50 == 0 && f.LiveEnemies.FirstOrDefault() is { } enemy)
                f.Kill(enemy, player, gun);
        };
        flight.Run(240.0);

        int total = mission.totalEnemies;
        Assert.True(mission.ended);
        // The upper bound lies below the 240 s asked for, so it proves that the last kill ended
        // the mission and not the clock.
        Assert.InRange(flight.Elapsed, Kovrin.Mission.GraceTime, 239.0);
        Assert.Equal(total, flight.Spawned.Count);
        Assert.Equal((total, total, 0), (mission.playerKills, mission.aircraftKills, mission.groundKills));
        // Each kill is worth the rating level of the aircraft shot down, so the score is the sum
        // over the spawned enemies.
        Assert.Equal(flight.Spawned.Sum(u => u.aircraftDefinition!.RatingLevel), mission.score);
        Assert.All(mission.events, e => Assert.Equal(MissionEventKind.PlayerKilledAircraft, e.kind));
        Assert.Equal(total, mission.events.Count);
        var first = mission.events[0];
        Assert.Equal(" was shot down by ", first.bannerText);
        Assert.Equal(flight.Spawned[0].aircraftDefinition!.DisplayName + " with " + gun.DisplayName, first.logText);
        Assert.Equal(mission.events[^1].bannerText, mission.bannerText);

        // The opening, one kill call for each kill while enemies remain, then the success call.
        string[] expected = ["spS0", "spS1", .. Enumerable.Repeat("spGK", total - 1), "spMS"];
        // With five enemies this would be two opening calls, four "spGK" and one "spMS": the last
        // kill brings the success call instead of a kill call.
        Assert.Equal(expected, flight.RadioCalls);
        Assert.True(AiAttackPacer.Current.grantedTurns >= total);

        // Read before Finish, so the recorded flight time is compared with the moment the flight
        // stopped.
        double elapsed = flight.Elapsed;
        mission.Finish();
        Assert.Same(jet, mission.lastAircraft);
        Assert.Equal(elapsed, mission.flightTime);
        // Finish keeps the aircraft type and flight time for the results but lets go of the
        // player, the units and the radio queue.
        Assert.Null(mission.playerUnit);
        Assert.Empty(mission.units);
        Assert.Null(mission.radioQueue);
    }

    [Fact]
    public void WhenTheClockRunsOutTheMissionEndsAsAFailure()
    {
        var (mission, flight, _) = Start(seed: 7);
        flight.Run(300.0);
        Assert.True(mission.ended);
        // 240 s at 0.02 s a frame is 12000 frames; the other 60 s asked for are not flown.
        Assert.Equal(12000, flight.Frames);
        Assert.Equal("0:00", mission.GetClockText());
        Assert.Equal("spMF", flight.RadioCalls[^1]);
        Assert.True(mission.spawnedCount >= 2);
        mission.Finish();
        Assert.Equal(240.0, mission.flightTime);
        Assert.False(mission.leftArea);
    }

    [Fact]
    public void WithoutWeaponsTheMissionEndsFourSecondsAfterTheGraceTime()
    {
        var (mission, flight, _) = Start(seed: 9);
        // Both values are written again in each frame, so nothing the mission does to them in
        // between can end the condition.
        flight.EachFrame = f => { f.Mission.playerOutOfWeapons = true; f.Mission.missilesInFlight = 0; };
        flight.Run(60.0);
        Assert.True(mission.ended);
        // Fifteen seconds of grace plus four make 19 s; the range leaves room for a few frames of
        // 0.02 s.
        Assert.InRange(flight.Elapsed, 18.95, 19.1);
    }

    [Fact]
    public void AMissileStillInFlightHoldsOffTheEarlyEnd()
    {
        var (mission, flight, _) = Start(seed: 9);
        flight.EachFrame = f =>
        {
            f.Mission.playerOutOfWeapons = true;
            // The missile is gone at 17 s, after the grace time, and the four seconds count from
            // there: 17 + 4 = 21 s.
            f.Mission.missilesInFlight = f.Elapsed < 17.0 ? 1 : 0;
        };
        flight.Run(60.0);
        Assert.InRange(flight.Elapsed, 20.95, 21.1);
    }

    [Fact]
    public void LeavingTheSquareEndsTheMissionEarly()
    {
        var (mission, flight, _) = Start(seed: 5);
        flight.EachFrame = f =>
        {
            // The position is forced anew in each frame after 20 s, so the aircraft's own motion
            // cannot bring it back; the mission must end within 0.1 s.
            if (f.Elapsed > 20.0)
                f.Mission.playerUnit!.state.Body.position.y = 80001.0;
        };
        flight.Run(60.0);
        Assert.True(mission.ended);
        Assert.True(mission.leftArea);
        Assert.InRange(flight.Elapsed, 20.0, 20.1);
    }

    [Fact]
    public void TheMissionIsNeverOverInItsFirstFifteenSeconds()
    {
        var (mission, flight, _) = Start(seed: 5);
        // With no enemies to beat the mission is already won, so only the fifteen-second rule
        // keeps it going.
        mission.totalEnemies = 0;
        flight.Run(14.9);
        Assert.False(mission.ended);
        flight.Run(1.0);
        Assert.True(mission.ended);
        Assert.InRange(flight.Elapsed, 15.0, 15.05);
    }

    [Fact]
    public void EnemiesComeOnePendingUnitAtATimeWithinTheWave()
    {
        var (mission, flight, _) = Start(seed: 3);
        int most = 0;
        // Samples the live enemies in each frame, because the count at the end could hide a moment
        // above the cap.
        flight.EachFrame = f => most = System.Math.Max(most, f.LiveEnemies.Count());
        flight.Run(60.0);
        Assert.InRange(most, 1, mission.waveCap);
        Assert.Equal(mission.spawnedCount, flight.Spawned.Count);
        Assert.Equal(1, flight.Spawned[0].skill);   // level 0: skill 0, moved off the last skill (0) to 1
        Assert.All(flight.Spawned, u => Assert.True(u.fuelFraction > 0.0));
        // The player is the first unit in the list, and the enemies follow in the order they came
        // in.
        Assert.Equal(flight.Spawned, mission.units.Skip(1));
    }

    [Fact]
    public void TheFifthEnemyIsOfTheBestSkillUnlessItWouldRepeatTheLast()
    {
        for (int seed = 0; seed < 10; seed++)
        {
            var (mission, flight, jet) = Start(seed, level: 3);
            var gun = Gun(jet);
            flight.EachFrame = f =>
            {
                // Downing an enemy as soon as it is seen makes room for the next, so that at least
                // five come within the 120 s.
                if (f.LiveEnemies.FirstOrDefault() is { } enemy)
                    f.Kill(enemy, f.Mission.playerUnit, gun);
            };
            flight.Run(120.0);
            var skills = flight.Spawned.Select(u => (int)u.skill).ToList();
            Assert.True(skills.Count >= 5);
            // Index 4 is the fifth enemy. It gets skill 4, unless the fourth already had 4, in
            // which case it gets 3 so that no skill comes twice in a row.
            Assert.Equal(skills[3] == 4 ? 3 : 4, skills[4]);
            for (int i = 1; i < skills.Count; i++)
                Assert.NotEqual(skills[i - 1], skills[i]);
        }
    }

    [Fact]
    public void KillsReportedByOthersAndCrashesAreFedButNotCounted()
    {
        var (mission, flight, jet) = Start(seed: 12);
        flight.Run(3.0);
        var enemy = flight.Spawned[0];
        // Its side is left at the default, which the mission counts as friendly: its crash below
        // raises friendlyLosses.
        var other = new MissionUnit(jet) { name = "Wingman" };
        other.Activate();
        mission.units.Add(other);
        enemy.name = "Bandit";
        var gun = Gun(jet);

        flight.Kill(enemy, other, gun);
        Assert.Equal(MissionEventKind.UnitShotDown, mission.events[^1].kind);
        Assert.Equal("Bandit was shot down by Wingman", mission.events[^1].bannerText);
        Assert.Equal($"Bandit ({enemy.aircraftDefinition!.DisplayName}) was shot down by Wingman ({jet.DisplayName})",
            mission.events[^1].logText);

        flight.Frame();
        flight.Kill(other, null, null);
        Assert.Equal("Wingman crashed into the ground", mission.events[^1].bannerText);
        // An enemy downed by someone else adds to recentEnemyLosses but not to the player's kills
        // or score.
        Assert.Equal((0, 0, 1, 1), (mission.playerKills, mission.score, mission.recentEnemyLosses, mission.friendlyLosses));

        // A dead unit reported again, and a weapon without a killer, record nothing.
        flight.Frame();
        // The frame before this moves the mission time on, so the reports below are not refused
        // merely for matching an earlier event's time.
        int count = mission.events.Count;
        mission.ReportKill(enemy, mission.playerUnit, gun);
        // This unit is alive, so its report is refused for the weapon without a killer; a null
        // weapon as well would make it a crash.
        var live = new MissionUnit(jet);
        live.Activate();
        mission.ReportKill(live, null, gun);
        Assert.Equal(count, mission.events.Count);
        Assert.Equal(0, mission.playerKills);
    }

    [Fact]
    public void ThePlayersLossIsRecordedWithItsKillerOrAsACrash()
    {
        var (mission, flight, jet) = Start(seed: 13);
        flight.Run(3.0);
        var enemy = flight.Spawned[0];
        enemy.name = "Ivan";
        WeaponDefinition missile = MissileRegistry.GetAt(0)!;
        mission.ReportKill(mission.playerUnit, enemy, missile);
        var e = mission.events[^1];
        Assert.Equal(MissionEventKind.PlayerShotDown, e.kind);
        // For the player's loss the event holds the killer's aircraft type, not the player's own.
        Assert.Same(enemy.aircraftDefinition, e.definition);
        Assert.Equal($"You were shot down by Ivan ({enemy.aircraftDefinition!.DisplayName}) with {missile.DisplayName}", e.logText);
        // The player's own loss fills only the log text and leaves the event without a banner.
        Assert.Null(e.bannerText);
        Assert.True(mission.playerKilled);
        Assert.True(mission.killedByMissile);

        var (crashMission, _, _) = Start(seed: 14);
        // This mission has not been stepped, so the player is activated by hand before its loss is
        // reported.
        crashMission.playerUnit!.Activate();
        crashMission.ReportKill(crashMission.playerUnit, null, null);
        Assert.Equal(MissionEventKind.PlayerCrashed, crashMission.events[^1].kind);
        Assert.Equal("You crashed into the ground", crashMission.events[^1].logText);
        Assert.False(crashMission.killedByMissile);
    }

    [Fact]
    public void ASecondKillWithTheSameTypeWeaponAndTimeIsDropped()
    {
        var (mission, flight, jet) = Start(seed: 15);
        flight.Run(3.0);
        var first = flight.Spawned[0];
        // Same type as the first enemy, so that with the same gun and no frame in between, the two
        // reports agree in type, weapon and time.
        var twin = new MissionUnit(first.aircraftDefinition!);
        twin.state.IsEnemySide = true;
        twin.Activate();
        mission.units.Add(twin);
        var gun = Gun(jet);
        mission.ReportKill(first, mission.playerUnit, gun);
        // Dropped as a repeat, so neither the kill count nor the event list grows, although the
        // victim is another unit.
        mission.ReportKill(twin, mission.playerUnit, gun);
        Assert.Equal(1, mission.playerKills);
        Assert.Single(mission.events);
        // A different weapon at the same time is a new event.
        mission.ReportKill(twin, mission.playerUnit, null);
        Assert.Equal(2, mission.playerKills);
        Assert.DoesNotContain(" with ", mission.events[^1].logText);
    }

    [Fact]
    public void AFriendlyUnitDownedByThePlayerCountsNothing()
    {
        var (mission, _, jet) = Start(seed: 16);
        var friend = new MissionUnit(jet);
        friend.Activate();
        mission.units.Add(friend);
        mission.ReportKill(friend, mission.playerUnit, Gun(jet));
        // The loss is booked on the friendly side only; no kill, no score and no event come of it.
        Assert.Equal((0, 0, 1), (mission.playerKills, mission.score, mission.friendlyLosses));
        Assert.Empty(mission.events);
    }

    [Fact]
    public void ThreeEnemiesAndAFriendDownedByThePlayerSettleAsThreeStars()
    {
        var (mission, flight, jet) = Start(seed: 17);
        var gun = Gun(jet);
        var friend = new MissionUnit(jet);
        friend.Activate();
        mission.units.Add(friend);
        flight.EachFrame = f =>
        {
            // The limit of three stops the shooting while the flight goes on, and one kill per 25
            // frames (half a second) keeps two kills from sharing a time.
            if (f.Mission.playerKills < 3 && f.Frames % 25 == 0)
            {
                foreach (var enemy in f.LiveEnemies.Take(1))
                    f.Kill(enemy, f.Mission.playerUnit, gun);
            }
        };
        flight.Run(40.0);
        flight.Kill(friend, mission.playerUnit, gun);
        Assert.Equal(3, mission.playerKills);
        // The flight is closed before the rewards are settled, so Settle works on its final
        // counters.
        mission.Finish();

        MissionRewards.Settle();

        Assert.Equal(3, mission.stars);
        Assert.True(mission.success);
        Assert.Equal(300, mission.experienceAwarded);
    }

    [Fact]
    public void ResettingTheResultsClearsTheLastFlightAndOpensTheRadio()
    {
        var (mission, _, _) = Start(seed: 18);
        mission.score = 5;
        mission.playerKills = 2;
        // The results are filled with non-default values first, so that the reset has something to
        // clear.
        mission.leftArea = mission.playerKilled = mission.resultsApplied = true;
        mission.stars = 4;
        mission.bannerText = "x";
        mission.ResetResults();
        Assert.Equal((0, 0, 0, false, false, false, null), (mission.score, mission.playerKills, mission.stars,
            mission.leftArea, mission.playerKilled, mission.resultsApplied, mission.bannerText));
        // Preparing the mission had already queued the two opening calls. The reset adds them
        // again without emptying the queue, so they appear twice.
        Assert.Equal(["spS0", "spS1", "spS0", "spS1"], mission.radioQueue!.calls);
        Assert.Equal(30.0, mission.lossDecayTimer!.period);
    }

    [Fact]
    public void RecentEnemyLossesDecayOneEveryThirtySeconds()
    {
        var (mission, flight, _) = Start(seed: 19);
        mission.recentEnemyLosses = 2;
        // The extra 0.1 s carries the flight past the 30 s period. The next run ends at 60.1 s,
        // just past the second, so each run takes off exactly one loss.
        flight.Run(30.1);
        Assert.Equal(1, mission.recentEnemyLosses);
        flight.Run(30.0);
        Assert.Equal(0, mission.recentEnemyLosses);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void ANonFiniteStepChangesNoClockOrTimer(double dt)
    {
        var (mission, _, _) = Start(seed: 20);
        // Both timers are read before the step, as Prepare may leave them at values other than
        // zero.
        double waveElapsed = mission.waveTimer!.elapsed, pacer = AiAttackPacer.Current.timer;
        // One NaN or infinity added to a clock would stay in it for good, since later additions
        // cannot bring it back to a finite number; such a step has to be refused whole.
        mission.TickClock(dt);
        mission.Step(dt);
        Assert.Equal(240.0, mission.GetRemainingTime());
        Assert.Equal(waveElapsed, mission.waveTimer.elapsed);
        Assert.Equal(pacer, AiAttackPacer.Current.timer);
        // No enemy was drawn either, so the refused step did not start a spawn.
        Assert.Null(mission.pendingUnit);
    }
}
