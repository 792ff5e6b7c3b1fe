/*
 * Checks the rules by which the flight engine turns hits, crashes and calls for remote aircraft
 * into damage, kills and score. Each test builds its own CombatScene and calls the engine's entry
 * points directly, so no round has to fly and hardly a frame has to run. Results are read back
 * from hit points, unit state and the mission's counters. Building the scene resets shared state
 * such as the random seed, the pilot's skill levels and the current flight, so a test must make
 * its own changes afterwards.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class CombatRoutingTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);

    private static GroundObject Ground(int armourClass) => new() { definition = new GroundVehicleDefinition { ArmourClass = armourClass } };

    [Theory]
    [InlineData(12.7, false, 2, 6)]
    [InlineData(12.7, false, 1, 38)]
    [InlineData(12.7, false, 0, 100)]
    [InlineData(12.7, false, 3, 100)]
    [InlineData(20.0, false, 1, 60)]
    [InlineData(20.0, false, 2, 10)]
    [InlineData(30.0, true, 1, 100)]
    [InlineData(30.0, true, 2, 100)]
    [InlineData(5.0, false, 2, 2)]   // 2.5: halves go to the even neighbour
    [InlineData(7.0, false, 2, 4)]   // 3.5
    [InlineData(34.0, false, 1, 102)]
    public void GroundKillChanceOfAGun(double calibre, bool explosive, int armourClass, int percent)
    {
        using var s = new CombatScene();
        // The figures follow calibre x 3 for armour class 1 and calibre x 0.5 for class 2, rounded
        // to a whole percent: 12.7 gives 38.1, so 38, and 6.35, so 6. Classes 0 and 3 give 100 at
        // that calibre, and so does the explosive gun against 1 and 2. The result is not cut off
        // at 100: 34 x 3 = 102.
        Assert.Equal(percent, s.Engine.GroundKillChance(Ground(armourClass), new TestGun(calibre: calibre, explosive: explosive)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void StoresAlwaysKillAGroundObject(int armourClass)
    {
        using var s = new CombatScene();
        Assert.Equal(100, s.Engine.GroundKillChance(Ground(armourClass), MissileRegistry.FindByName("HVAR_5")));
        Assert.Equal(0, s.Engine.GroundKillChance(Ground(armourClass), null));
    }

    [Fact]
    public void GunDamageGrowsWithTheSquareOfTheClosingSpeedAndThePlayersGunneryFactor()
    {
        using var s = new CombatScene();
        // Has to be set before GunneryMultiplier is read into the engine below; level 25 yields
        // the 1.05 in the expected values.
        PilotProfile.SkillLevels[PilotSkills.Gunnery] = 25;
        var gun = new TestGun(calibre: 30.0, explosive: true);
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 1000.0, 0.0), enemy: true);
        s.Engine.gunneryDamageFactor = PilotSkills.GunneryMultiplier;
        var v = enemy.body!.velocity;

        double Taken(AircraftObject target, MissionUnit attacker, Vector3D roundVelocity)
        {
            // With 1e9 hit points no shot here can kill, so the whole damage can be read off as
            // the loss.
            target.hitPoints = target.maxHitPoints = 1e9;
            s.Engine.DamageAircraftAt(target, gun, attacker, roundVelocity);
            return 1e9 - target.hitPoints;
        }

        double chasing = Taken(enemy, player.unit!, v * 1.05);
        double headOn = Taken(enemy, player.unit!, v * -1.0);
        // Damage is half the projectile mass (0.1 in TestGun) times the square of the round's
        // velocity relative to the target, times 1.05. A round at 1.05 v closes at 0.05 v and one
        // at -v closes at 2 v: 40 times the speed, 1600 times the damage.
        Assert.Equal(0.5 * 0.1 * (v * 0.05).GetSquare() * 1.05, chasing, 6);
        Assert.Equal(0.5 * 0.1 * (v * 2.0).GetSquare() * 1.05, headOn, 3);

        var wingman = s.Spawn("F-86A", High + new Vector3D(0.0, -1000.0, 0.0), enemy: true);
        // Both shots meet their target at twice its own speed, so the ratio of 1.05 between them
        // is the gunnery factor, which a computer's shot does not get.
        double byComputer = Taken(player, wingman.unit!, player.body!.velocity * -1.0);
        double byPlayer = Taken(enemy, player.unit!, enemy.body.velocity * -1.0);
        Assert.Equal(byComputer * 1.05, byPlayer, 3);

        // A missile does its warhead's damage whatever the speed, without the gunnery factor.
        Kovrin.Math.Random.Seed(5);
        enemy.hitPoints = enemy.maxHitPoints = 1e9;
        s.Engine.DamageAircraftDirect(enemy, MissileRegistry.FindByName("AIM-9B"), player.unit);
        // The warhead's damage depends on the shared random generator, so the seed is set again to
        // make this call draw what the engine's hit drew.
        Kovrin.Math.Random.Seed(5);
        double expected = MissileRegistry.FindByName("AIM-9B")!.ImpactDamage(Vector3D.ZeroVector());
        Assert.Equal(expected, 1e9 - enemy.hitPoints, 3);
    }

    [Fact]
    public void ARoundOfNonFiniteVelocityDoesNoDamage()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 1000.0, 0.0), enemy: true);
        // One NaN or infinite component is enough for the round to be ignored; squared into the
        // damage, it would spoil the hit points for good.
        s.Engine.DamageAircraftAt(enemy, new TestGun(explosive: true), player.unit, new Vector3D(double.NaN, 0.0, 0.0));
        s.Engine.DamageAircraftAt(enemy, new TestGun(explosive: true), player.unit, new Vector3D(0.0, double.PositiveInfinity, 0.0));
        Assert.Equal(enemy.maxHitPoints, enemy.hitPoints);
        Assert.Equal(1.0, enemy.unit!.state.Integrity);
    }

    [Fact]
    public void AKillIsCreditedOnceAndAHitComputerPilotTurnsOnItsAttacker()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 1000.0, 0.0), enemy: true);
        var other = s.Spawn("F-86A", High + new Vector3D(0.0, 3000.0, 0.0));
        enemy.SetTarget(other, false);

        s.Engine.DamageAircraft(enemy, null, player.unit, 1.0);
        Assert.Same(player, enemy.targetAircraft);

        s.Engine.DamageAircraft(enemy, null, player.unit, 1e9);
        Assert.True(enemy.unit!.state.IsDestroyed);
        Assert.DoesNotContain(enemy, s.Engine.aircraftList);
        Assert.Equal(1, s.Mission.playerKills);
        int score = s.Mission.score;
        Assert.Equal(CombatScene.Definition("F-86A").RatingLevel, score);

        // The wreck is already off the aircraft list, but a late hit or a crash can still be
        // reported for it; neither may add a second kill or more score.
        s.Engine.DamageAircraft(enemy, null, player.unit, 1e9);
        s.Engine.AircraftCrashed(enemy);
        Assert.Equal(1, s.Mission.playerKills);
        Assert.Equal(score, s.Mission.score);
    }

    [Fact]
    public void ACrashCreditsNobody()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 1000.0, 0.0), enemy: true);
        s.Engine.AircraftCrashed(enemy);
        Assert.True(enemy.unit!.state.IsDestroyed);
        Assert.Equal(0, s.Mission.playerKills);
        Assert.False(s.Engine.missionEndHandled);

        s.Engine.AircraftCrashed(player);
        Assert.True(s.Mission.playerKilled);
        Assert.True(s.Engine.missionEndHandled);
    }

    [Fact]
    public void ARemotelyFlownAircraftIsNeverDamagedHere()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var remote = s.Spawn("F-86A", High + new Vector3D(0.0, 1000.0, 0.0), enemy: true, remote: true);
        // Neither a huge hit nor a crash reported here changes a remote aircraft. It goes when
        // RemoveRemoteAircraft names its network slot, and that counts as no kill.
        s.Engine.DamageAircraft(remote, null, player.unit, 1e9);
        s.Engine.AircraftCrashed(remote);
        Assert.False(remote.unit!.state.IsDestroyed);
        Assert.Equal(remote.maxHitPoints, remote.hitPoints);

        remote.unit.state.NetworkSlot = 65537;
        s.Engine.RemoveRemoteAircraft(65537);
        Assert.True(remote.unit.state.IsDestroyed);
        Assert.Equal(0, s.Mission.playerKills);
    }

    [Fact]
    public void RemoteEntryPoints()
    {
        using var s = new CombatScene();
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { "AIM-9B", "HVAR_5" };
        d.MissileCounts = new[] { 2, 4 };
        d.RatingCountB = 2;
        s.RegisterStore("AIM-9B");
        s.RegisterStore("HVAR_5");
        var player = s.Spawn("F-86A", High, player: true);
        player.unit!.state.NetworkSlot = 1;
        var remote = s.Spawn(d, High + new Vector3D(0.0, 1000.0, 0.0), enemy: true, remote: true);
        remote.unit!.state.NetworkSlot = 65537;

        // Stores are numbered across the types: 0 and 1 are the AIM-9Bs, 2 to 5 the HVARs. So 6
        // and -1 are out of range, and slot 7 belongs to no aircraft.
        Assert.Null(s.Engine.FireRemoteMissile(65537, 1, 6, 1));
        Assert.Null(s.Engine.FireRemoteMissile(65537, 1, -1, 1));
        Assert.Null(s.Engine.FireRemoteMissile(7, 1, 0, 1));
        // Store 3 is of the second type, hence weapon index 1. The call returns the state of store
        // 3, while the step that serves the request releases store 2, the first of that type.
        var state = s.Engine.FireRemoteMissile(65537, 1, 3, 1);
        Assert.Same(remote.storeObjects![3]!.state, state);
        Assert.Equal(1, remote.controls!.SelectedWeapon);
        Assert.True(remote.controls.FireRequest);
        Assert.Same(player, remote.targetAircraft);

        s.Steps(1);
        Assert.False(remote.controls.FireRequest);
        Assert.True(remote.storeObjects[2]!.released);
        Assert.False(remote.storeObjects[3]!.released);

        s.Engine.ReleaseRemoteDecoy(65537);
        Assert.True(remote.controls.EventRequest);
        player.controls!.EventRequest = false;
        // The player's aircraft is not remote, so a decoy release for its slot is ignored.
        s.Engine.ReleaseRemoteDecoy(1);
        Assert.False(player.controls.EventRequest);

        s.Engine.ApplyRemoteDamage(1, 65537, null, 500f);
        Assert.Equal(player.maxHitPoints - 500.0, player.hitPoints, 6);
    }
}
