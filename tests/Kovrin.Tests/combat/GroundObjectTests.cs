/*
 * Runs ground vehicles and missile sites through frames of a headless fight and checks how they
 * sit on the terrain, pick and engage the player, share a leader's missile count and are
 * destroyed. The longer tests go through Fight, which owns a CombatScene with a player in it and
 * refreshes the player's sensors after each step, because the scene has no driver callbacks to do
 * it. SpawnGround sets a unit up at once, with its target, guns and missiles, so store templates
 * and the flight state must be in place before the spawn.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight.Ground;

namespace Kovrin.Tests.Combat;

public class GroundObjectTests
{
    /// <summary>Ground rising 1 in 10 toward the north (game y), 0 m at y = -10 km.</summary>
    private static HeightField Slope()
    {
        // Heights go row by row, the southern row first: 2000 m of rise over a 20 km square, so
        // 1000 m at y = 0.
        float low = 0f, high = (float)(2000.0 * Coordinates.SimToScene);
        return new HeightField(2, 2, 2000f, new System.Numerics.Vector2(-1000f, -1000f), new[] { low, low, high, high });
    }

    private sealed class Fight : IDisposable
    {
        public readonly CombatScene S;
        public readonly AircraftObject Player;
        public readonly PlayerTargeting Targeting;

        public Fight(Vector3D playerAt, HeightField? field = null, double heading = 0.0, AircraftDefinition? playerDefinition = null)
        {
            S = new CombatScene(field: field);
            S.RegisterStore("SA-6");
            Player = S.Spawn(playerDefinition ?? CombatScene.Definition("F-86A"), playerAt, heading, player: true);
            Targeting = new PlayerTargeting(Player);
            S.Engine.playerTargeting = Targeting;
        }

        /// <summary>One frame with the driver's after-frame sensor refresh; the player is kept alive.</summary>
        public void Frame()
        {
            S.Steps(1);
            Targeting.Refresh();
            // Damage is wiped out after each step, so a long run cannot wear the player down; only
            // the hits of a single step could kill.
            Player.hitPoints = Player.maxHitPoints;
        }

        public void Frames(int n)
        {
            for (int i = 0; i < n; i++)
                Frame();
        }

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void AUnitSpawnedOutsideAFlightHasNoGuns()
    {
        using var s = new CombatScene();
        // Building the scene switches the flight on, so it is switched off afterwards, but before
        // SpawnGround runs the unit's Setup.
        FlightSession.inFlight = false;
        var gun = s.SpawnGround(GroundRig.GunVehicle(), 0.0, 0.0);
        Assert.Null(gun.guns);
    }

    [Fact]
    public void AGunVehicleSitsOnTheSlopeAndFiresItsGunsInTurnAtThePlayer()
    {
        // The slope puts the gun at 1000 m; the player passes 1 km north of it, 1300 m above it.
        using var f = new Fight(new Vector3D(0.0, 1000.0, 2300.0), Slope());
        var gun = f.S.SpawnGround(GroundRig.GunVehicle(), 0.0, 0.0);

        Assert.Same(f.Player, gun.targetAircraft);
        Assert.Equal(2, gun.guns!.Length);
        var interval = ((GunDefinition)gun.guns[0].weapon!).ShotInterval;
        Assert.Equal(0.0, gun.guns[0].delay);
        // The second of the two guns starts half a shot interval late, so their shots alternate.
        Assert.Equal(interval * 0.5, gun.guns[1].delay, 12);

        // Seated along the slope: its up axis leans back from the rise, its nose climbs it.
        var up = gun.body!.GetOrientationVectorK();
        // A rise of 1 in 10 gives an up axis of about (0, -0.0995, 0.995) and a nose z of about
        // 0.0995; the bounds leave room around these for the seating.
        Assert.True(up.y < -0.05 && up.z > 0.9, $"up {up}");
        Assert.True(gun.body.GetOrientationVectorJ().z > 0.05);
        Assert.True(System.Math.Abs(gun.body.position.z - f.S.Engine.TerrainHeightAt(gun.body.position)) < 0.5);

        int fired = 0;
        for (int i = 0; i < 400; i++)
        {
            f.Frame();
            // Rounds leave the scene as they end, so the highest count seen is kept, not the last
            // one.
            fired = System.Math.Max(fired, f.S.Rounds.Count(r => r.shooterUnit == gun.unit));
        }
        Assert.True(fired > 0, "the gun fires at the player");
        Assert.True(gun.unit!.state.LineOfSight);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AMissileSiteLaunchesAtThePlayerOnlyWhileItSeesIt(bool ridge, bool launches)
    {
        // The site at 3 km south of a ridge at y = 0, the player 3 km north of it, low.
        using var f = new Fight(new Vector3D(0.0, 3000.0, 600.0), ridge ? CombatScene.Ridge(3000.0) : null);
        // From the site on the ground to the player at 600 m, the line of sight crosses y = 0 at
        // about 300 m, far below the 3000 m crest. Two missiles are loaded, so after 250 frames (5
        // s) a count of 1 means one launch and 2 means none.
        var site = f.S.SpawnGround(GroundRig.LauncherVehicle(d => d.LauncherStartDelay = 0), 0.0, -3000.0);
        Assert.Equal(2, site.carriedMissiles!.Count(m => m != null));

        f.Frames(250);

        Assert.Equal(launches ? 1 : 2, site.launchers![0].count);
        Assert.Equal(!ridge, site.unit!.state.LineOfSight);
    }

    [Fact]
    public void APlayersRocketThatLandsInTheBlastDestroysTheSiteWhoseMissileInFlightFliesOn()
    {
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { "HVAR_5" };
        d.MissileCounts = new[] { 4 };
        // The player dives at the site from 1 km north of it, 600 m up.
        var dive = System.Math.Atan2(600.0, 1000.0);
        using var f = new Fight(new Vector3D(0.0, 1000.0, 600.0), heading: System.Math.PI, playerDefinition: d);
        f.S.RegisterStore("HVAR_5");
        var site = f.S.SpawnGround(GroundRig.LauncherVehicle(x =>
        {
            x.LauncherStartDelay = 0;
            x.LaunchMinRangeBase = 0;
        }), 0.0, 0.0);
        // The aircraft that Fight spawned was set up before HVAR_5 had a template, so it did not
        // load the rockets. A second one takes its place as the engine's player, and the first
        // leaves the list so that one aircraft remains to be engaged.
        var sabre = f.S.Spawn(d, new Vector3D(0.0, 1000.0, 600.0), System.Math.PI, player: true);
        f.S.Engine.aircraftList.Remove(f.Player);

        // Wait for the site's first launch at the player's aircraft.
        for (int i = 0; i < 300 && site.launchers![0].count == 2; i++)
            f.Frame();
        Assert.Equal(1, site.launchers![0].count);
        // Both missiles are looked up now, because the site's destruction clears the launcher link
        // of this one and discards the other.
        var inFlight = f.S.Engine.missileList.Single(m => m.launcherGround == site);
        var carried = site.carriedMissiles!.Single(m => m != null && m.IsCarried())!;

        var m = new Matrix3D();
        m.SetFromAngles(System.Math.PI, -dive);
        // The aircraft has flown on during the wait, so it is put back and pointed at the site:
        // atan(600 / 1000) is about 0.54 rad nose down, with the velocity along the nose.
        sabre.body!.position = new Vector3D(0.0, 1000.0, 600.0);
        sabre.body.SetOrientation(m);
        sabre.body.SetVelocity(m.j * 200.0);
        CombatScene.HandsOff(sabre);
        f.S.Steps(1);
        sabre.controls!.SelectedWeapon = 0;
        sabre.controls.FireMode = 2;
        sabre.controls.FireRequest = true;
        for (int i = 0; i < 200 && !site.IsDestroyed(); i++)
            f.S.Steps(1);

        Assert.True(site.IsDestroyed());
        Assert.DoesNotContain(site, f.S.Engine.groundList);
        Assert.True(carried.Owner.IsDestroyed, "its carried missile is discarded");
        Assert.False(inFlight.state!.Gone && inFlight.launcherGround != null);
        Assert.Null(inFlight.launcherGround);
        Assert.Equal(1, f.S.Mission.playerKills);
        Assert.Equal(50, f.S.Mission.score);
    }

    [Fact]
    public void AGroupWhoseLeaderAllowsOneMissileInFlightKeepsLaunchingOverAMinute()
    {
        using var f = new Fight(new Vector3D(0.0, 6000.0, 3000.0));
        GroundVehicleDefinition Site() => GroundRig.LauncherVehicle(d =>
        {
            d.LauncherStartDelay = 0;
            d.RailPositions = Enumerable.Range(0, 8).Select(i => new Vector3D(i - 4.0, 0.0, 2.0)).ToArray();
            d.ReloadTime = 2;
        });
        var leader = f.S.SpawnGround(Site(), 0.0, 0.0);
        var first = f.S.SpawnGround(Site(), 200.0, 0.0, leader: leader);
        var second = f.S.SpawnGround(Site(), -200.0, 0.0, leader: leader);
        Assert.Same(leader.vehicleState, first.leaderState);
        Assert.Equal(1, leader.definition!.MaxMissilesInFlight);

        var launchers = new[] { leader, first, second };
        var counts = launchers.Select(g => g.launchers![0].count).ToArray();
        var launchTimes = new List<(int Frame, int Who)>();
        for (int frame = 0; frame < 3000; frame++)
        {
            f.Frame();
            for (int k = 0; k < 3; k++)
            {
                int c = launchers[k].launchers![0].count;
                // A drop in the count is a launch; a reload raises it and is merely taken over as
                // the new mark.
                if (c < counts[k])
                    launchTimes.Add((frame, k));
                counts[k] = c;
            }
            // Each unit's crew decides before it takes the leader's count, so the three can launch in
            // one frame; the count never goes below zero and comes back down as missiles end.
            Assert.InRange(leader.vehicleState!.MissilesInFlight, 0, 3);
        }

        string record = string.Join(", ", launchTimes.Select(l => $"{l.Who}@{l.Frame}"));
        Assert.True(launchTimes.Count >= 3, $"launches in a minute: {record}");
        int followerFrame = launchTimes.First(l => l.Who != 0).Frame;
        // A launch more than 50 frames (1 s) after the first follower's shot shows that the
        // leader's count is given back when a missile ends. Otherwise the limit of 1 would block
        // the group for good.
        Assert.True(launchTimes.Any(l => l.Frame > followerFrame + 50), $"the group launches again after a follower's shot: {record}");
    }

    [Fact]
    public void AFollowerKeepsItsLastCountWhenTheLeaderIsDestroyedAndLaunchesOnItsOwn()
    {
        using var f = new Fight(new Vector3D(0.0, 6000.0, 3000.0));
        var leader = f.S.SpawnGround(GroundRig.LauncherVehicle(d => d.LauncherStartDelay = 0), 0.0, 0.0);
        var follower = f.S.SpawnGround(GroundRig.LauncherVehicle(d => d.LauncherStartDelay = 0), 200.0, 0.0, leader: leader);
        leader.vehicleState!.MissilesInFlight = 1;
        f.Frame();
        Assert.Equal(1, follower.vehicleState!.MissilesInFlight);

        // The store kills the leader outright. In its next frame the follower lets go of the
        // leader's state and keeps the 1 it copied earlier as its own count, instead of returning
        // to 0.
        f.S.Engine.DamageGroundObjectDirect(leader, MissileRegistry.FindByName("HVAR_5"), f.Player.unit);
        f.Frame();
        Assert.Null(follower.leaderState);
        Assert.False(follower.vehicleState.LauncherEnabled);
        Assert.Equal(1, follower.vehicleState.MissilesInFlight);
    }

    [Theory]
    [InlineData(2.0 * System.Math.PI - 1e-9, 1.0)]
    [InlineData(System.Math.PI, 0.5)]
    public void TurretAnimationsFollowTheTurret(double yaw, float expected)
    {
        using var s = new CombatScene();
        var template = GroundRig.GunVehicle();
        var g = s.SpawnGround(template, 0.0, 0.0);
        var animation = g.Owner.GetComponent<AnimationStates>()!;
        g.yawState = animation.Add("x_Yaw", 1f);
        g.pitchState = animation.Add("x_Pitch", 1f);
        // Yaw is shown as a share of a full turn, so pi gives 0.5, and a value just short of 2 pi
        // gives 1 without wrapping to 0. UpdateFrame is called directly, so no physics step can
        // turn the turret in between.
        g.vehicleState!.TurretYaw = yaw;
        g.vehicleState.TurretPitch = System.Math.PI;
        g.UpdateFrame();
        Assert.Equal(expected, g.yawState.NormalizedTime, 4);
        Assert.Equal(1f, g.pitchState.NormalizedTime);
    }
}
