/*
 * Follows missiles and rockets from launch through guidance, decoys and hit to their removal, in a
 * CombatScene that each test builds and disposes for itself. Duel sets up two opposing aircraft,
 * Fire releases one store and returns it, and OffTheRail and RunUntilGone step the scene until the
 * missile reaches the state to be checked. In the tests that fire, stores are registered before
 * the aircraft carrying them is spawned, and one step runs before the launch. Results are read
 * from the missile's state, the aircraft's hit points and counters, and the effects counted in the
 * scene.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class MissileObjectTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 5000.0);

    /// <summary>
    /// The two aircraft are on opposite sides whichever way targetFriendly is set, and neither is
    /// the player. The target starts range metres straight ahead along +y at the same height.
    /// </summary>
    private static (AircraftObject Shooter, AircraftObject Target) Duel(CombatScene s, string shooterKey, double range, bool targetFriendly = false, int targetDecoys = 0)
    {
        foreach (var key in new[] { "AIM-9M", "AIM-120C", "AIM-9B", "AIM-7E" })
            s.RegisterStore(key);
        var shooter = s.Spawn(shooterKey, High, enemy: !targetFriendly ? false : true, player: false);
        CombatScene.HandsOff(shooter);
        var targetDef = CombatScene.FreshSabre();
        // This count fills the target's decoy station: 3 here is read back as decoyStation.count
        // 3.
        targetDef.RatingCountB = targetDecoys;
        var target = s.Spawn(targetDef, High + new Vector3D(0.0, range, 0.0), enemy: !targetFriendly);
        CombatScene.HandsOff(target);
        // The target is assigned by hand and before firing, because the missile takes over its
        // shooter's target at launch.
        shooter.targetAircraft = target;
        // One frame: the carried stores take their stations' poses after it.
        s.Steps(1);
        return (shooter, target);
    }

    /// <summary>
    /// Finds the new missile by difference: stores already released are noted first, then the one
    /// released store not among them is returned. Single throws when the request released nothing
    /// or more than one. MissileStep is called directly, so the scene has not advanced when the
    /// missile is returned.
    /// </summary>
    private static MissileObject Fire(AircraftObject shooter, int station)
    {
        var before = shooter.storeObjects!.Where(m => m != null && m.released).ToHashSet();
        shooter.controls!.SelectedWeapon = station;
        shooter.controls.FireMode = 1;
        shooter.controls.FireRequest = true;
        shooter.MissileStep();
        return shooter.storeObjects!.Single(m => m != null && m.released && !before.Contains(m))!;
    }

    /// <summary>
    /// Stops at the first step in which the missile is off the launcher, so that TimeToGo still
    /// holds -1, its value before any estimate. A missile still on the launcher after 100 steps
    /// fails here.
    /// </summary>
    private static void OffTheRail(CombatScene s, MissileObject m)
    {
        for (int i = 0; i < 100 && m.state!.OnLauncher; i++)
            s.Steps(1);
        Assert.False(m.state!.OnLauncher);
        Assert.Equal(-1.0, m.state.TimeToGo);
    }

    /// <summary>
    /// Reaching maxSteps returns normally instead of failing, so a caller has to check the
    /// missile's state afterwards.
    /// </summary>
    private static int RunUntilGone(CombatScene s, MissileObject m, int maxSteps = 3000)
    {
        int steps = 0;
        while (!m.state!.Gone && steps < maxSteps)
        {
            s.Steps(1);
            steps++;
        }
        return steps;
    }

    [Theory]
    [InlineData(0)] // the infrared AIM-9M
    [InlineData(1)] // the active radar AIM-120C
    public void AMissileOfTheCatalogueLeavesItsBayGuidesAndHitsATargetFlyingStraight(int station)
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 3000.0);
        Assert.Equal(8, shooter.storeObjects!.Length);
        // Stores in the bay stay hidden until released; the check after firing depends on this
        // starting state.
        Assert.All(shooter.storeObjects, m => Assert.False(m!.Owner.GetComponent<MeshRenderer>()!.Enabled));

        var missile = Fire(shooter, station);
        Assert.Equal(1, shooter.flightState!.MissilesInFlight);
        Assert.Contains(missile, s.Engine.missileList);
        Assert.Contains(true, shooter.bayDoorOpening!);
        Assert.True(missile.Owner.GetComponent<MeshRenderer>()!.Enabled, "a released store shows itself");

        // Guidance is collected over the whole flight, since the mode moves on to Hit and the last
        // value alone would not show it.
        bool guided = false;
        int steps = 0;
        while (!missile.state!.Gone && steps < 1500)
        {
            s.Steps(1);
            steps++;
            guided |= missile.state.Mode == MissileState.Guided;
            if (missile.state.Mode == MissileState.Hit)
                Assert.True(missile.state.Finished);
        }
        Assert.True(guided);
        Assert.True(missile.state.Gone);
        Assert.True(target.hitPoints < target.maxHitPoints, "the hit reached the target through the damage routing");
        Assert.Equal(0, shooter.flightState.MissilesInFlight);
        Assert.DoesNotContain(missile, s.Engine.missileList);
        Assert.True(missile.Owner.IsDestroyed);
        // The missile's own explosion must leave exactly one effect. A target destroyed by the hit
        // adds another, which is taken off: 2 - 1 = 1, or 1 - 0 = 1 when it survives.
        Assert.Equal(1, s.Count(CombatScene.Effect("eEM")) + s.Count(CombatScene.Effect("eEA")) - (target.IsDestroyed() ? 1 : 0));
    }

    [Fact]
    public void AgainstATargetOutOfReachTheMissileEndsAndExplodesWithoutDamage()
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 60000.0);
        var missile = Fire(shooter, 0);
        RunUntilGone(s, missile);
        Assert.True(missile.state!.Gone);
        Assert.NotEqual(MissileState.Hit, missile.state.Mode);
        Assert.Equal(target.maxHitPoints, target.hitPoints);
        // The shooter's count must fall back to zero after a miss too, not only after a hit.
        Assert.Equal(0, shooter.flightState!.MissilesInFlight);
    }

    [Fact]
    public void AFriendlyComputerTargetIsPromptedOnceAndItsDecoysClearTheMissilesTarget()
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 4000.0, targetFriendly: true, targetDecoys: 3);
        var missile = Fire(shooter, 0);
        Assert.Same(target, missile.targetAircraft);

        // The first frame off the rail already prompts: the time to go is not estimated yet.
        OffTheRail(s, missile);
        s.Steps(1);
        Assert.Equal(5, missile.decoyPrompted);
        s.Steps(1);
        // One decoy has gone, 3 to 2, and its release cleared the target in both places that hold
        // it: the missile object and its flight model.
        Assert.Equal(2, target.decoyStation!.count);
        Assert.Null(missile.targetAircraft);
        Assert.Null(missile.flightModel!.Target);

        // Once prompted, never again.
        s.Steps(60);
        Assert.Equal(2, target.decoyStation.count);
    }

    /// <summary>
    /// The missile is marked as prompted here as well, but an enemy target releases nothing, so its
    /// count stays at 3.
    /// </summary>
    [Fact]
    public void AnEnemyTargetIsNotPromptedAndDecoysOfAnotherAircraftChangeNothing()
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 4000.0, targetDecoys: 3);
        var missile = Fire(shooter, 0);
        OffTheRail(s, missile);
        s.Steps(1);
        Assert.Equal(5, missile.decoyPrompted);
        Assert.Equal(3, target.decoyStation!.count);

        // The order matters: the two releases that must change nothing come first, one by another
        // aircraft and one while launcherRemote is set, because the last one clears the target for
        // good.
        s.Engine.ReleaseDecoy(shooter, true);
        Assert.Same(target, missile.targetAircraft);
        missile.launcherRemote = true;
        s.Engine.ReleaseDecoy(target, true);
        Assert.Same(target, missile.targetAircraft);
        missile.launcherRemote = false;
        s.Engine.ReleaseDecoy(target, true);
        Assert.Null(missile.targetAircraft);
    }

    [Fact]
    public void ARemoteLaunchersHitAppliesNoDamageButStillExplodes()
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 3000.0);
        var missile = Fire(shooter, 0);
        // Set before the first step after launch, so the flag already holds when the hit is worked
        // out.
        missile.launcherRemote = true;
        RunUntilGone(s, missile);
        Assert.Equal(MissileState.Hit, missile.state!.Mode);
        Assert.Equal(target.maxHitPoints, target.hitPoints);
        Assert.True(missile.Owner.IsDestroyed);
    }

    [Fact]
    public void AStoreCreatedOutsideAFlightShowsItselfAndNeverMoves()
    {
        using var s = new CombatScene();
        s.RegisterStore("AIM-9M");
        // The flag is static and must be off while the aircraft is built, since that makes its
        // stores display-only.
        FlightSession.inFlight = false;
        var o = s.Scene.Instantiate(new SceneObject("viewer"), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity)!;
        var viewer = o.AddComponent(new AircraftObject());
        viewer.Setup(CombatScene.Definition("F-22A"), null);
        Assert.Equal(8, viewer.storeObjects!.Length);
        var store = viewer.storeObjects[0]!;
        Assert.True(store.displayOnly);
        Assert.Null(store.groundProbe);
        var at = store.Owner.Position;
        // Back in flight, so that only the store's own displayOnly state can keep it still when it
        // is launched.
        FlightSession.inFlight = true;
        store.LaunchAtAircraft(null, 1, false);
        s.Steps(20);
        Assert.Equal(at, store.Owner.Position);
    }

    [Fact]
    public void TheLaunchOfAStoreNoLongerCarriedIsIgnored()
    {
        using var s = new CombatScene();
        var (shooter, target) = Duel(s, "F-22A", 3000.0);
        var missile = Fire(shooter, 0);
        s.Steps(30);
        var kind = missile.state!.ShotKind;
        // A launch that took effect would replace the target with null, so the unchanged target
        // shows that the call was ignored.
        missile.LaunchAtAircraft(null, 3, false);
        Assert.Same(target, missile.targetAircraft);
        Assert.Equal(kind, missile.state.ShotKind);
    }

    [Fact]
    public void TheTrailShowsFromItsFourthPlacementAndTheMotorEffectsBurnInTheBoost()
    {
        using var s = new CombatScene();
        var (shooter, _) = Duel(s, "F-22A", 3000.0);
        Assert.Null(Fire(shooter, 1).trailRenderer);   // the smokeless AIM-120C leaves no trail
        // Duel has registered the AIM-7E, so this lookup and the Sabre below rely on that call
        // coming first.
        Assert.False(MissileRegistry.FindByName("AIM-7E")!.Smokeless);
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { "AIM-7E" };
        d.MissileCounts = new[] { 2 };
        var sabre = s.Spawn(d, new Vector3D(0.0, -500.0, 5000.0));
        CombatScene.HandsOff(sabre);
        s.Steps(1);
        var missile = Fire(sabre, 0);
        Assert.NotNull(missile.trailRenderer);
        OffTheRail(s, missile);
        // With one placement per step the loop ends at a count of 3, still hidden on the last
        // check, and the next step makes it 4 and shows the trail.
        while (missile.trailUpdates < 3)
        {
            Assert.False(missile.trailRenderer!.Enabled);
            s.Steps(1);
        }
        s.Steps(1);
        Assert.True(missile.trailUpdates > 3);
        Assert.True(missile.trailRenderer!.Enabled);
        // Phase 2 is the boost. The effect may be off at this point, but it must not play in any
        // other phase.
        Assert.False(missile.motorParticles[0]!.IsPlaying && missile.state!.MotorPhase != 2);
        for (int i = 0; i < 100 && missile.state!.MotorPhase != 2; i++)
            s.Steps(1);
        Assert.Equal(2, missile.state!.MotorPhase);
        Assert.True(missile.motorParticles[0]!.IsPlaying && missile.motorParticles[1]!.IsPlaying);
    }

    [Theory]
    [InlineData("HVAR_5", true, true)]   // the player's rocket: its blast counts
    [InlineData("AGM-65A", true, false)] // a guided store: no damage on the ground
    [InlineData("HVAR_5", false, false)] // anyone else's rocket: no damage on the ground
    public void AStoreReachingTheGroundExplodesAndOnlyThePlayersUnguidedOnesDamage(string key, bool byPlayer, bool kills)
    {
        using var s = new CombatScene();
        s.RegisterStore(key);
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { key };
        d.MissileCounts = new[] { 2 };
        var m = new Matrix3D();
        // The pitch is about -31 degrees, which points the nose from 1000 m out and 600 m up
        // straight at the truck at the origin. The velocity follows the same axis, so the store is
        // released along that line.
        m.SetFromAngles(System.Math.PI, -System.Math.Atan2(600.0, 1000.0));
        var shooter = s.Spawn(d, new Vector3D(0.0, 1000.0, 600.0), System.Math.PI, player: byPlayer, enemy: !byPlayer);
        // The scene still gets a player when the shooter is not one, 30 km away and clear of the
        // shot.
        if (!byPlayer)
            s.Spawn("F-86A", new Vector3D(0.0, 30000.0, 5000.0), player: true);
        var truck = s.SpawnGround(new GroundVehicleDefinition { Key = "TEST_TRUCK" }, 0.0, 0.0, enemy: byPlayer);
        CombatScene.HandsOff(shooter);
        shooter.body!.SetOrientation(m);
        shooter.body.SetVelocity(m.j * 200.0);
        s.Steps(1);
        shooter.controls!.SelectedWeapon = 0;
        shooter.controls.FireMode = 2;
        shooter.controls.FireRequest = true;
        s.Steps(1);
        var store = shooter.storeObjects!.First(x => x!.released)!;
        for (int i = 0; i < 400 && !store.state!.Gone; i++)
            s.Steps(1);
        Assert.True(store.state!.Gone);
        // The explosion is expected in all three cases; only the damage to the truck depends on
        // the store and on who fired it.
        Assert.Equal(1, s.Count(CombatScene.Effect("eEM")));
        Assert.Equal(kills, truck.IsDestroyed());
    }

    [Theory]
    [InlineData(0.0, true)]    // dead ahead, inside the launcher's radar cone: lit, guided, hit
    [InlineData(1.2, false)]   // 69 degrees off the nose, outside the 60 degree radar cone: not lit
    public void ASemiActiveMissileGuidesOnlyWhileTheLaunchersRadarLightsTheTarget(double bearing, bool hits)
    {
        using var s = new CombatScene();
        s.RegisterStore("AIM-9E");
        s.RegisterStore("AIM-7E");
        var shooter = s.Spawn("F-4E", High, enemy: true);
        CombatScene.HandsOff(shooter);
        // The distance is 5000 m in both cases, so only the angle differs: a bearing of 1.2 puts
        // the target about 4660 m to the side and 1812 m ahead.
        var offset = new Vector3D(System.Math.Sin(bearing), System.Math.Cos(bearing), 0.0) * 5000.0;
        var target = s.Spawn(CombatScene.FreshSabre(), High + offset, bearing);
        CombatScene.HandsOff(target);
        shooter.targetAircraft = target;
        s.Steps(1);
        var missile = Fire(shooter, 1);
        // Makes sure station 1 holds a missile that depends on a lit target; otherwise the unlit
        // case would prove nothing.
        Assert.True(MissileObject.NeedsLitTarget(missile.definition!));
        Assert.Equal(hits, target.unit!.state.IsLit);
        RunUntilGone(s, missile);
        Assert.Equal(hits, missile.state!.Mode == MissileState.Hit);
        Assert.Equal(hits, target.hitPoints < target.maxHitPoints);
    }
}
