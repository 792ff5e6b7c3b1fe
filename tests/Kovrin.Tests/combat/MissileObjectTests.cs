using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

[Collection(CareerState.Name)]
public class MissileObjectTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 5000.0);

    private static (AircraftObject Shooter, AircraftObject Target) Duel(CombatScene s, string shooterKey, double range, bool targetFriendly = false, int targetDecoys = 0)
    {
        foreach (var key in new[] { "AIM-9M", "AIM-120C", "AIM-9B", "AIM-7E" })
            s.RegisterStore(key);
        var shooter = s.Spawn(shooterKey, High, enemy: !targetFriendly ? false : true, player: false);
        CombatScene.HandsOff(shooter);
        var targetDef = CombatScene.FreshSabre();
        targetDef.RatingCountB = targetDecoys;
        var target = s.Spawn(targetDef, High + new Vector3D(0.0, range, 0.0), enemy: !targetFriendly);
        CombatScene.HandsOff(target);
        shooter.targetAircraft = target;
        // One frame: the carried stores take their stations' poses after it.
        s.Steps(1);
        return (shooter, target);
    }

    private static MissileObject Fire(AircraftObject shooter, int station)
    {
        var before = shooter.storeObjects!.Where(m => m != null && m.released).ToHashSet();
        shooter.controls!.SelectedWeapon = station;
        shooter.controls.FireMode = 1;
        shooter.controls.FireRequest = true;
        shooter.MissileStep();
        return shooter.storeObjects!.Single(m => m != null && m.released && !before.Contains(m))!;
    }

    private static void OffTheRail(CombatScene s, MissileObject m)
    {
        for (int i = 0; i < 100 && m.state!.OnLauncher; i++)
            s.Steps(1);
        Assert.False(m.state!.OnLauncher);
        Assert.Equal(-1.0, m.state.TimeToGo);
    }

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
        Assert.All(shooter.storeObjects, m => Assert.False(m!.Owner.GetComponent<MeshRenderer>()!.Enabled));

        var missile = Fire(shooter, station);
        Assert.Equal(1, shooter.flightState!.MissilesInFlight);
        Assert.Contains(missile, s.Engine.missileList);
        Assert.Contains(true, shooter.bayDoorOpening!);
        Assert.True(missile.Owner.GetComponent<MeshRenderer>()!.Enabled, "a released store shows itself");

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
        Assert.Equal(2, target.decoyStation!.count);
        Assert.Null(missile.targetAircraft);
        Assert.Null(missile.flightModel!.Target);

        // Once prompted, never again.
        s.Steps(60);
        Assert.Equal(2, target.decoyStation.count);
    }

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
        FlightSession.inFlight = false;
        var o = s.Scene.Instantiate(new SceneObject("viewer"), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity)!;
        var viewer = o.AddComponent(new AircraftObject());
        viewer.Setup(CombatScene.Definition("F-22A"), null);
        Assert.Equal(8, viewer.storeObjects!.Length);
        var store = viewer.storeObjects[0]!;
        Assert.True(store.displayOnly);
        Assert.Null(store.groundProbe);
        var at = store.Owner.Position;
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
        missile.LaunchAtAircraft(null, 3, false);
        Assert.Same(target, missile.targetAircraft);
        Assert.Equal(kind, missile.state.ShotKind);
    }
}
