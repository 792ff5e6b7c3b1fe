/*
 * Checks how the player's targeting marks the units around the player, ranks targets for a weapon
 * and warns of missiles. Picture supplies a combat scene with the player at 5000 m, a main camera
 * looking along its nose and a PlayerTargeting on top. A test places units, calls Refresh and
 * reads the outcome from the units' state or the targeting's warnings. Scoring and picking work on
 * the flags the last Refresh left behind, so it has to run first, and flags a test sets by hand
 * must come after it.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight.Ground;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

public class PlayerTargetingTests
{
    /// <summary>
    /// Units placed by At also take this z as their height above ground, so the ground counts as
    /// lying at z = 0.
    /// </summary>
    private static readonly Vector3D High = new(0.0, 0.0, 5000.0);

    private sealed class Picture : IDisposable
    {
        public readonly CombatScene S;
        public readonly AircraftObject Player;
        public readonly PlayerTargeting Targeting;
        public readonly SceneObject Camera;

        /// <summary>
        /// The camera is tagged, given its component and aimed before PlayerTargeting is built, so
        /// the targeting starts with a complete view.
        /// </summary>
        public Picture(AircraftDefinition? playerDefinition = null)
        {
            S = new CombatScene();
            Player = S.Spawn(playerDefinition ?? CombatScene.Definition("F-86A"), High, player: true);
            CombatScene.HandsOff(Player);
            Camera = S.Scene.CreateObject("camera");
            Camera.Tag = SceneCamera.MainCameraTag;
            Camera.AddComponent(new SceneCamera());
            Aim();
            Targeting = new PlayerTargeting(Player);
        }

        /// <summary>The camera sits on the player's aircraft looking along its nose.</summary>
        public void Aim() => Camera.SetPose(Coordinates.SimFrame.ToSceneFrame(Player.body!.position), ModelFrame.ToSceneRotation(Player.body.orientation));

        /// <summary>A unit at a range (m) and a bearing off the nose (rad, + to the right), level with the player.</summary>
        public AircraftObject At(double range, double bearing, bool enemy = true, AircraftDefinition? definition = null, double heading = 0.0)
        {
            // Bearing 0 gives an offset along +y, pi/2 along +x and pi along -y. The offset uses
            // world axes, so it is a bearing off the nose only while the player heads along +y, as
            // it does when spawned here.
            var offset = new Vector3D(System.Math.Sin(bearing), System.Math.Cos(bearing), 0.0) * range;
            var a = S.Spawn(definition ?? CombatScene.Definition("F-86A"), Player.body!.position + offset, heading, enemy: enemy);
            CombatScene.HandsOff(a);
            a.unit!.state.HeightAboveGround = High.z;
            return a;
        }

        /// <summary>
        /// The camera does not follow the aircraft by itself. It is aimed again first, because the
        /// on-screen and centre-circle flags depend on the view, and a test may have moved or
        /// turned the player.
        /// </summary>
        public void Refresh()
        {
            Aim();
            Targeting.Refresh();
        }

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void TheCentreCircleHasARadiusOfHalfTheScreenHeight()
    {
        // The Picture is needed although the checks are static: building its PlayerTargeting
        // measures the screen they compare against.
        using var p = new Picture();
        var screen = p.S.Platform.Screen;
        float cx = screen.Width / 2f, cy = screen.Height / 2f, r = screen.Height / 2f;
        Assert.True(PlayerTargeting.IsNearScreenCentre(new SceneVector(cx + r - 1f, cy, 1f)));
        Assert.False(PlayerTargeting.IsNearScreenCentre(new SceneVector(cx + r + 1f, cy, 1f)));
        // The point lies at the exact centre but has negative depth, which puts it behind the
        // camera, so it must be refused.
        Assert.False(PlayerTargeting.IsNearScreenCentre(new SceneVector(cx, cy, -1f)));
        Assert.True(PlayerTargeting.IsOnScreen(new SceneVector(0f, 0f, 1f)));
        // The right edge is exclusive: x = 0 is on the screen, x = Width is not.
        Assert.False(PlayerTargeting.IsOnScreen(new SceneVector(screen.Width, 0f, 1f)));
    }

    [Fact]
    public void FriendlyUnitsAreAlwaysMarked()
    {
        using var p = new Picture();
        // At 30 km and 2.5 rad, about 143 degrees off the nose, neither sight nor view can explain
        // the mark; being friendly is enough.
        var friend = p.At(30000.0, 2.5, enemy: false);
        p.Refresh();
        Assert.True(friend.unit!.state.Marked);
        Assert.Equal(30000.0, friend.unit.state.RangeToPlayer, 3);
    }

    /// <summary>
    /// The visual range of 4000 m is an exclusive limit. The unit is on screen, near the centre and
    /// the nearest in both rows, so range alone makes the difference.
    /// </summary>
    [Theory]
    [InlineData(3999.0, true)]
    [InlineData(4000.0, false)]
    public void AnEnemyAheadIsSpottedWithinTheVisualRange(double range, bool spotted)
    {
        using var p = new Picture();
        var enemy = p.At(range, 0.0);
        p.Refresh();
        var s = enemy.unit!.state;
        Assert.True(s.OnScreen && s.NearScreenCentre);
        Assert.Equal(spotted, s.Spotted);
        Assert.Equal(spotted, s.Marked);
        Assert.True(s.Nearest);
        Assert.Equal(1.0, s.OffBoresightCos, 6);
    }

    [Fact]
    public void AMarkedUnitBehindLosesItsSpottingUnlessItWasTheNearestAndSpotted()
    {
        using var p = new Picture();
        var ahead = p.At(3000.0, 0.0);
        var behind = p.At(3500.0, System.Math.PI);
        p.Refresh();
        Assert.True(ahead.unit!.state.Spotted);
        Assert.False(behind.unit!.state.Spotted);

        // Marked while spotted ahead, then the pair swaps places: the marked one behind is not
        // spotted; the nearest spotted one stays spotted when it passes behind.
        behind.unit.state.Marked = true;
        behind.unit.state.MarkTimer = 1f;
        p.Refresh();
        Assert.False(behind.unit.state.Spotted);
        // The unit stays 3000 m away, still closer than the other one at 3500 m, so it is still
        // the nearest when it passes behind.
        ahead.body!.position = p.Player.body!.position + new Vector3D(0.0, -3000.0, 0.0);
        p.Refresh();
        Assert.True(ahead.unit.state.Spotted, "the nearest spotted unit keeps its spotting behind");
    }

    [Fact]
    public void AUnitNoLongerDetectedKeepsItsMarkerForOneSecond()
    {
        using var p = new Picture();
        var enemy = p.At(3000.0, 0.0);
        p.Refresh();
        Assert.True(enemy.unit!.state.Marked);
        // The distance matters as well as the direction: the nearest spotted unit would keep its
        // spotting behind the player at 3000 m, but 5000 m is beyond visual range.
        enemy.body!.position = p.Player.body!.position + new Vector3D(0.0, -5000.0, 0.0);
        int frames = 0;
        while (enemy.unit.state.Marked && frames < 200)
        {
            p.S.Steps(1);
            // The step moves both aircraft, so the enemy is put back each time to hold the 5000 m.
            enemy.body.position = p.Player.body.position + new Vector3D(0.0, -5000.0, 0.0);
            p.Refresh();
            frames++;
        }
        // One second is 50 steps of 0.02 s, with one frame of slack either way for rounding in the
        // timer. The cap of 200 in the loop ends the test if the mark never goes out.
        Assert.InRange(frames, 49, 51);
    }

    [Fact]
    public void TheRadarHoldsContactsAndTheWarningReceiverHearsEmitters()
    {
        var d = CombatScene.FreshSabre();
        d.RadarRange = 30000.0;
        d.RatingCountA = 2;
        using var p = new Picture(d);
        // At 20 km the unit is far beyond visual range, so its mark must come from the 30 km
        // radar.
        var ahead = p.At(20000.0, 0.1);
        var radar = CombatScene.FreshSabre();
        radar.RadarRange = 25000.0;
        // The emitter sits behind the player, outside the player's radar cone, but heads the same
        // way and so has its nose on the player. With 15 km lying inside its own 25 km radar range
        // it paints the player, and the warning receiver hears it.
        var emitter = p.At(15000.0, System.Math.PI, definition: radar);
        p.Refresh();
        Assert.True(ahead.unit!.state.RadarContact && ahead.unit.state.LineOfSight);
        Assert.True(ahead.unit.state.Marked);
        Assert.False(emitter.unit!.state.RadarContact);
        Assert.True(emitter.unit.state.EmitterSeen);
        Assert.True(emitter.unit.state.Painted);
    }

    [Fact]
    public void AShortRangeRadarTracksToTwoKilometresButItsRadarMissilesReachNothing()
    {
        var d = CombatScene.FreshSabre();
        d.RadarRange = 0.0;
        d.HasRangingRadar = true;
        using var p = new Picture(d);
        var plain = CombatScene.FreshSabre();
        // A detection factor of 1.0 keeps the targets' signature from shifting the 2000 m limit
        // that 1900 m and 2100 m straddle.
        plain.DetectionRangeFactor = 1.0;
        var near = p.At(1900.0, 0.0, definition: plain);
        var far = p.At(2100.0, 0.01, definition: plain);
        p.Refresh();
        Assert.True(near.unit!.state.RadarContact);
        Assert.False(far.unit!.state.RadarContact);
        var aim7 = MissileRegistry.FindByName("AIM-7E")!;
        // The near unit is a radar contact and still scores 0 for the radar missile, while the
        // infrared missile scores on the same unit.
        Assert.Equal(0.0, p.Targeting.ScoreAirTarget(aim7, near));
        Assert.True(p.Targeting.ScoreAirTarget(MissileRegistry.FindByName("AIM-9B")!, near) > 0.0);
    }

    [Fact]
    public void TheCurrentAirTargetIsKeptOnTiesAndMayComeBackWithScoreZero()
    {
        using var p = new Picture();
        var aim9 = MissileRegistry.FindByName("AIM-9B")!;
        var left = p.At(1500.0, -0.05);
        var right = p.At(1500.0, 0.05);
        var behind = p.At(1500.0, System.Math.PI);
        p.Refresh();

        // Left and right mirror each other at 0.05 rad and score the same. With no current target
        // the first one, left, wins; with right as the current target it is kept, so a challenger
        // has to score more, not just as much.
        var best = p.Targeting.PickAirTarget(out double score, aim9, null);
        Assert.Same(left, best);
        Assert.True(score > 0.0);
        Assert.Equal(score, p.Targeting.ScoreAirTarget(aim9, right), 12);
        Assert.Same(right, p.Targeting.PickAirTarget(out _, aim9, right));

        // A current target that scores 0 is returned when nothing scores more.
        left.unit!.state.NearScreenCentre = false;
        right.unit!.state.NearScreenCentre = false;
        Assert.Same(behind, p.Targeting.PickAirTarget(out double none, aim9, behind));
        Assert.Equal(0.0, none);
        Assert.Null(p.Targeting.PickAirTargetInView(out _, aim9, null));
    }

    [Fact]
    public void AirDefencesArePickedFirstAndATargetOfAMissileInFlightIsNotFree()
    {
        using var p = new Picture();
        var player = p.Player;
        // Ground units 3 km ahead, below the nose; the camera looks down at them.
        var m = new Matrix3D();
        // The pitch is -atan2(5000, 3000), about 59 degrees down, which aims the nose at the
        // ground 3000 m ahead. The next Refresh turns the camera the same way and so brings the
        // ground units near the screen centre.
        m.SetFromAngles(0.0, -System.Math.Atan2(5000.0, 3000.0));
        player.body!.SetOrientation(m);
        // Truck and gun stand 30 m to either side at the same distance, so range cannot decide
        // which is picked first.
        var truck = p.S.SpawnGround(new GroundVehicleDefinition { Key = "TEST_TRUCK" }, 30.0, 3000.0);
        var gun = p.S.SpawnGround(GroundRig.GunVehicle(), -30.0, 3000.0);
        p.Refresh();
        Assert.True(truck.unit!.state.NearScreenCentre && gun.unit!.state.NearScreenCentre);
        truck.unit.state.LineOfSight = true;

        var weapon = MissileRegistry.FindByName("AGM-65A")!;
        var pick = p.Targeting.PickGroundTarget(out double score, weapon);
        Assert.Same(gun, pick);
        Assert.True(score > 0.0);
        Assert.True(PlayerTargeting.IsAirDefence(gun));
        Assert.False(PlayerTargeting.IsAirDefence(truck));

        // The missile only has to be in missileList with targetGround set. The gun stops being
        // free without another Refresh, so the list is read at the time of the call, and the pick
        // passes to the truck.
        var missile = new SceneObject("m").AddComponent(new MissileObject());
        missile.targetGround = gun;
        p.S.Engine.missileList.Add(missile);
        Assert.False(p.Targeting.IsFreeGroundTarget(gun));
        Assert.Same(truck, p.Targeting.PickGroundTarget(out _, weapon));
    }

    [Fact]
    public void IncomingMissilesWarnByTheirSeeker()
    {
        using var p = new Picture();
        var enemy = p.At(3000.0, 0.0);
        foreach (var key in new[] { "AIM-9B", "AIM-7E" })
        {
            var m = new SceneObject(key).AddComponent(new MissileObject());
            m.definition = MissileRegistry.FindByName(key);
            m.targetAircraft = p.Player;
            p.S.Engine.missileList.Add(m);
            p.Refresh();
        }
        Assert.True(p.Targeting.infraredMissileWarning && p.Targeting.radarMissileWarning);
        // The same missiles, still aimed at the player, stop warning once they count as launched
        // by the player. Refresh works both warnings out anew, so they do not stay latched.
        p.S.Engine.missileList.ForEach(m => m.playerLaunched = true);
        p.Refresh();
        Assert.False(p.Targeting.infraredMissileWarning || p.Targeting.radarMissileWarning);
        Assert.NotNull(enemy);
    }
}
