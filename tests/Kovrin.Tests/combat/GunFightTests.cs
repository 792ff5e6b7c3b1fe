/*
 * Fires rounds and releases decoys in a headless scene and follows them step by step to their end.
 * A trigger held on an aircraft's controls makes the rounds, which fly on their own and finish
 * once, leaving an impact effect that tests count by its name. HandsOff keeps the computer pilot
 * from changing controls that a test has set. Decoys come from Release and end on the ground or
 * when their four seconds are up. A step is 0.02 s, so 50 steps make a second.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class GunFightTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);
    // Close enough that the angle of attack of straight flight, which lifts the nose above the flight
    // path, still leaves the rounds inside the target's radius.
    private static readonly Vector3D Behind = new(0.0, -120.0, 0.0);

    private static int Impacts(CombatScene s) => s.Count(CombatScene.Effect("eGH")) + s.Count(CombatScene.Effect("eCH"));

    [Fact]
    public void AComputerPilotsGunShootsThePlayerDown()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + Behind, enemy: true);
        enemy.SetTarget(player, false);
        // The computer pilot would otherwise work the trigger itself. HandsOff marks just the
        // controls as a player's; unit.state.IsPlayer stays false, so the shooter is still a
        // computer's unit.
        CombatScene.HandsOff(enemy);
        enemy.controls!.GunTrigger = true;

        int maxRounds = 0;
        double firstDamage = -1;
        for (int step = 0; step < 500 && !player.IsDestroyed(); step++)
        {
            s.Steps(1);
            maxRounds = System.Math.Max(maxRounds, s.Rounds.Count());
            // Keeps the index of the first step that shows damage; -1 stands for none yet, so the
            // check below also fails if no round ever hits.
            if (firstDamage < 0 && player.hitPoints < player.maxHitPoints)
                firstDamage = step;
        }

        Assert.True(maxRounds > 0, "rounds fly between the aircraft");
        Assert.True(firstDamage > 0, "the first rounds need time to cover 120 m");
        Assert.True(player.IsDestroyed());
        Assert.Equal(0.0, player.unit!.state.Integrity);
        Assert.True(s.Mission.playerKilled);
        Assert.True(s.Engine.missionEndHandled);

        // Rounds still in flight end on the hidden wreck without damage.
        s.Steps(20);
        Assert.DoesNotContain(s.Rounds, r => r.shooterUnit == enemy.unit && r.ballistics != null
            && (r.ballistics.Body.position - player.body!.position).GetMagnitude() < 5.0);
    }

    [Fact]
    public void ThePlayersRoundsKillAnEnemyAndTheMissionCountsIt()
    {
        using var s = new CombatScene();
        var enemy = s.Spawn("F-86A", High, enemy: true);
        var player = s.Spawn("F-86A", High + Behind, player: true);
        player.controls!.GunTrigger = true;

        for (int step = 0; step < 500 && !enemy.IsDestroyed(); step++)
            s.Steps(1);

        Assert.True(enemy.IsDestroyed());
        Assert.True(enemy.Owner.IsDestroyed);
        Assert.Equal(1, s.Mission.playerKills);
        Assert.Equal(enemy.definition!.RatingLevel, s.Mission.score);
        // Assert.Single also guards against the kill being logged twice when several rounds strike
        // the dying aircraft.
        var kill = Assert.Single(s.Mission.events, e => e.kind == MissionEventKind.PlayerKilledAircraft);
        Assert.Same(enemy.definition, kill.definition);
        Assert.Equal("50CAL_M3", kill.weapon!.Key);
        Assert.False(player.IsDestroyed());
    }

    [Fact]
    public void ARemoteShootersHitsEndOnThePlayerButApplyNoDamage()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var remote = s.Spawn("F-86A", High + Behind, enemy: true, remote: true);
        remote.unit!.state.GunFiring = true;

        s.Steps(60);

        Assert.True(remote.controls!.GunTrigger, "the replicated gun fire pulls the trigger");
        Assert.True(Impacts(s) > 0, "its rounds end on the player with an impact effect");
        // A remote shooter's rounds only show the hit here; the loss of hit points comes in
        // through the engine's ApplyRemoteDamage.
        Assert.Equal(player.maxHitPoints, player.hitPoints);
    }

    [Fact]
    public void AComputersRoundPassesThroughAnotherComputersAircraft()
    {
        using var s = new CombatScene();
        // Placed 3 km to the side, out of the line of fire, so that an impact could only come from
        // the friend.
        var player = s.Spawn("F-86A", High + new Vector3D(3000.0, 0.0, 0.0), player: true);
        var friend = s.Spawn("F-86A", High);
        var enemy = s.Spawn("F-86A", High + Behind, enemy: true);
        CombatScene.HandsOff(friend);
        CombatScene.HandsOff(enemy);
        enemy.controls!.GunTrigger = true;

        s.Steps(60);

        Assert.Equal(friend.maxHitPoints, friend.hitPoints);
        Assert.Equal(0, Impacts(s));
        // Having no impact could also mean that no round got that far; one more than 50 m beyond
        // the friend shows that they flew through.
        Assert.Contains(s.Rounds, r => r.ballistics!.Body.position.y > friend.body!.position.y + 50.0);
    }

    [Fact]
    public void ARoundSpentInItsFirstStepLeavesWithoutAnImpact()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        // At 1e7 m/s the first half step of 0.01 s covers about 100 km, which uses the round up
        // before it has made any hit test.
        player.gunStations = new[] { new WeaponStation(1, null, 0) { weapon = new TestGun(muzzleVelocity: 1e7, calibre: 12.7) } };
        player.controls!.GunTrigger = true;
        s.Steps(1);
        player.controls.GunTrigger = false;
        s.Steps(2);
        Assert.Empty(s.Rounds);
        Assert.Equal(0, Impacts(s));
    }

    /// <summary>Runs after the round in each physics step and notes where it is and whether it has ended.</summary>
    private sealed class RoundWatch : SceneScript
    {
        public BulletObject? round;
        public readonly List<(Vector3D position, bool finished)> steps = new();

        protected internal override void OnFixedStep()
        {
            // Notes stop after the first finished one, so the last entry is the step that ended
            // the round.
            if (round != null && (steps.Count == 0 || !steps[^1].finished))
                steps.Add((round.ballistics?.Body.position ?? Vector3D.ZeroVector(), round.finished));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARoundsFirstStepIsHalfLengthAndMakesNoHitTestAtAnyFrameRate(int stepsPerFrame)
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 500.0, 0.0), enemy: true);
        CombatScene.HandsOff(player);
        CombatScene.HandsOff(enemy);
        // With both aircraft at rest, the shooter adds no speed to the round and the target does
        // not move away, so 250 m/s over 0.01 s gives the 2.5 m counted on below.
        player.body!.velocity = Vector3D.ZeroVector();
        enemy.body!.velocity = Vector3D.ZeroVector();

        // A slow round, fired north from 3 m behind the enemy's centre: any hit test it makes hits, the
        // first step (2.5 m) leaves it inside the enemy, and the next step starts there.
        var gun = new TestGun(muzzleVelocity: 250.0);
        var start = enemy.body.position - new Vector3D(0.0, 3.0, 0.0);
        var template = s.Engine.effects!.GetTemplate("bBO")!;
        var o = s.Scene.Instantiate(template, Coordinates.SimFrame.ToSceneFrame(start), System.Numerics.Quaternion.Identity)!;
        var round = o.GetComponent<BulletObject>()!;
        round.InitFromAircraft(gun, player, start);
        // A reference with the same gun, shooter and start, stepped by hand further down; it is
        // not in the scene, so nothing but its own motion affects it.
        var alone = new BulletBallistics(gun, player.body, start);
        var watch = s.Scene.CreateObject("watch").AddComponent(new RoundWatch { round = round });

        // At one step per frame two frames give the two notes needed; at three steps one frame is
        // enough. The cap of three frames ends the loop if the round is never run.
        for (int frame = 0; frame < 3 && watch.steps.Count < 2; frame++)
            s.Platform.Frame(CombatScene.Step * stepsPerFrame);

        Assert.True(watch.steps.Count >= 2);
        alone.Step(CombatScene.Step * 0.5);
        var (first, endedFirst) = watch.steps[0];
        Assert.False(endedFirst, "the first step makes no hit test");
        Assert.True((first - alone.Body.position).GetMagnitude() < 1e-9, $"half a step: expected {alone.Body.position}, got {first}");
        Assert.True(watch.steps[1].finished, "the second step tests and hits");
        Assert.True(enemy.hitPoints < enemy.maxHitPoints);
    }

    [Fact]
    public void RoundsFiredIntoTheGroundEndThereAndFinishOnlyOnce()
    {
        using var s = new CombatScene(groundHeight: 1000.0);
        var a = s.Spawn("F-86A", new Vector3D(0.0, 0.0, 1150.0), enemy: true);
        var m = new Matrix3D();
        // Pitched 1.2 rad (about 69 degrees) down from 150 m above the ground, the line of fire
        // meets it after roughly 150 / sin(1.2) = 161 m, which 30 steps (0.6 s) leave time for.
        m.SetFromAngles(0.0, -1.2);
        a.body!.SetOrientation(m);
        CombatScene.HandsOff(a);
        a.controls!.GunTrigger = true;
        s.Steps(1);
        a.controls.GunTrigger = false;
        // Rounds is a lazy query over living objects, so the fired ones are copied out before they
        // end and drop from it.
        var fired = s.Rounds.ToArray();
        Assert.NotEmpty(fired);

        s.Steps(30);
        Assert.Empty(s.Rounds);
        Assert.Equal(fired.Length, s.Count(CombatScene.Effect("eGH")));
        Assert.All(fired, r => Assert.True(r.finished));

        // A second finish spawns nothing more.
        foreach (var r in fired)
            r.Finish(true);
        s.Steps(1);
        Assert.Equal(fired.Length, s.Count(CombatScene.Effect("eGH")));
    }
}

public class DecoyObjectTests
{
    private static DecoyObject Release(CombatScene s, Vector3D position)
    {
        var template = s.Engine.effects!.GetTemplate("dFL")!;
        var o = s.Scene.Instantiate(template, Coordinates.SimFrame.ToSceneFrame(position), System.Numerics.Quaternion.Identity)!;
        var decoy = o.GetComponent<DecoyObject>()!;
        // Init gives the decoy its position and motion in the simulation, which placing the scene
        // object does not, so it must run before the first step.
        decoy.Init(position, Vector3D.ZeroVector());
        return decoy;
    }

    [Fact]
    public void ADecoyReleasedAtRestFallsToTheGroundBeforeItsLifeIsOver()
    {
        using var s = new CombatScene(groundHeight: 200.0);
        var decoy = Release(s, new Vector3D(0.0, 0.0, 220.0));
        int steps = 0;
        while (!decoy.finished && steps < 300)
        {
            s.Steps(1);
            steps++;
        }
        Assert.True(decoy.finished);
        // A fall of 20 m from rest takes sqrt(2 x 20 / 9.81), about 2.02 s, and a little longer
        // with drag. The upper bound of 3 s rules out an end by age at four seconds.
        Assert.InRange(steps * CombatScene.Step, 2.0, 3.0);
        Assert.True(decoy.Owner.IsDestroyed);
    }

    [Fact]
    public void ADecoyWhoseLifeRunsOutEndsInTheAir()
    {
        using var s = new CombatScene();
        var decoy = Release(s, new Vector3D(0.0, 0.0, 3000.0));
        // 199 steps are 3.98 s and 201 are 4.02 s, which pins the end to four seconds with a step
        // to spare on either side for rounding.
        s.Steps(199);
        Assert.False(decoy.finished);
        s.Steps(2);
        Assert.True(decoy.finished);
    }

    [Fact]
    public void WithoutATerrainSurfaceADecoyFindsNoGroundAndLivesItsFourSeconds()
    {
        using var s = new CombatScene(terrain: false);
        s.Engine.terrain = null;
        var decoy = Release(s, new Vector3D(0.0, 0.0, 5.0));
        // In 150 steps (3 s) a free fall covers about 44 m, so from 5 m up the decoy is far below
        // zero height and still alive; its age ends it by step 201.
        s.Steps(150);
        Assert.False(decoy.finished, "no ground is known below it");
        Assert.True(decoy.motion!.GetPosition().z < -10.0);
        s.Steps(51);
        Assert.True(decoy.finished);
    }

    [Fact]
    public void APausedDecoyNeitherMovesNorAges()
    {
        using var s = new CombatScene();
        var decoy = Release(s, new Vector3D(0.0, 0.0, 3000.0));
        s.Steps(5);
        var particles = decoy.Owner.GetComponent<ParticleEffect>()!;
        Assert.True(particles.IsPlaying);
        var at = decoy.Owner.Position;
        double life = decoy.motion!.LifeLeft;

        // The 50 paused steps would otherwise take a second off the life, so exact equality of
        // position and life shows that no step was counted.
        FlightSession.paused = true;
        s.Steps(50);
        Assert.Equal(at, decoy.Owner.Position);
        Assert.Equal(life, decoy.motion.LifeLeft);
        Assert.True(particles.IsPaused);

        FlightSession.paused = false;
        s.Steps(1);
        Assert.True(particles.IsPlaying);
        Assert.True(decoy.motion.LifeLeft < life);
    }
}
