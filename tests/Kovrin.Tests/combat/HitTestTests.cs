using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight.Ground;

namespace Kovrin.Tests.Combat;

public class RoundHitTests
{
    private static readonly Vector3D Forward = new(0.0, 1.0, 0.0);

    [Theory]
    // A round covering 100 m per step fired through the centre of a 5 m target 40 m ahead hits in that step.
    [InlineData(0.0, -40.0, 100.0, true)]
    // The centre beyond reach plus radius is left for the next step.
    [InlineData(0.0, -120.0, 100.0, false)]
    [InlineData(0.0, -104.0, 100.0, true)]
    // Moving away: only from inside the radius.
    [InlineData(0.0, 3.0, 100.0, true)]
    [InlineData(0.0, 6.0, 100.0, false)]
    [InlineData(3.4, 10.0, 100.0, false)]
    // The line rule: 0.7 r from the centre hits, 0.72 r does not.
    [InlineData(3.5, -50.0, 100.0, true)]
    [InlineData(3.6, -50.0, 100.0, false)]
    public void ARoundHitsWhenItsPathPassesCloseToTheCentre(double lateral, double behind, double reach, bool hit)
    {
        // Target of radius 5 m at the origin; the round starts at (lateral, behind) flying along +y.
        var position = new Vector3D(lateral, behind, 0.0);
        Assert.Equal(hit, FlightEngine.RoundHits(Vector3D.ZeroVector(), 5.0, position, Forward, reach));
    }
}

public class RoundPathTests
{
    // Rounds' steps around a target of radius 5 m at the origin: start, end.
    public static TheoryData<Vector3D, Vector3D> Steps() => new()
    {
        // Through the centre, past it, short of it, and beside it at the line rule's limits.
        { new Vector3D(0.0, -40.0, 0.0), new Vector3D(0.0, 60.0, 0.0) },
        { new Vector3D(0.0, -120.0, 0.0), new Vector3D(0.0, -20.0, 0.0) },
        { new Vector3D(0.0, -104.0, 0.0), new Vector3D(0.0, -4.0, 0.0) },
        { new Vector3D(3.5, -50.0, 0.0), new Vector3D(3.5, 50.0, 0.0) },
        { new Vector3D(3.6, -50.0, 0.0), new Vector3D(3.6, 50.0, 0.0) },
        // Moving away from inside and from just outside.
        { new Vector3D(0.0, 3.0, 0.0), new Vector3D(0.0, 103.0, 0.0) },
        { new Vector3D(0.0, 6.0, 0.0), new Vector3D(0.0, 106.0, 0.0) },
        // A fast step that starts far behind and ends far past, and a slanted one that grazes it.
        { new Vector3D(0.0, -390.0, 0.0), new Vector3D(0.0, 410.0, 0.0) },
        { new Vector3D(-300.0, -300.0, 3.0), new Vector3D(300.0, 300.0, 3.0) },
        // Far from the target, and a step of length 0 (no direction: the exact test decides, even from afar).
        { new Vector3D(2000.0, 0.0, 0.0), new Vector3D(2000.0, 16.0, 0.0) },
        { new Vector3D(400.0, 0.0, 0.0), new Vector3D(400.0, 0.0, 0.0) },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void AStepHitsExactlyWhenItsDirectionAndLengthWould(Vector3D start, Vector3D end)
    {
        // The direction and length as a round's step has always worked them out.
        var move = end - start;
        double length = move.GetMagnitude();
        var direction = length > 0.0 ? move / length : move;
        foreach (double radius in new[] { 0.0, 5.0, 40.0 })
        {
            var path = new RoundPath(start, end);
            Assert.Equal(FlightEngine.RoundHits(Vector3D.ZeroVector(), radius, start, direction, length), path.Hits(Vector3D.ZeroVector(), radius));
        }
    }
}

public class HitTestTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);

    [Fact]
    public void RoundHitsSearchTheRightCandidates()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var enemy = s.Spawn("F-86A", High + new Vector3D(0.0, 500.0, 0.0), enemy: true);
        var wreck = s.Spawn("F-86A", High + new Vector3D(0.0, 300.0, 0.0), enemy: true);
        wreck.unit!.state.IsDestroyed = true;
        var dir = new Vector3D(0.0, 1.0, 0.0);

        Assert.Same(enemy, s.Engine.FindAircraftHit(player, High + new Vector3D(0.0, 450.0, 0.0), dir, 100.0, 0.0));
        Assert.Null(s.Engine.FindAircraftHit(enemy, High + new Vector3D(0.0, 450.0, 0.0), dir, 100.0, 0.0));
        Assert.Null(s.Engine.FindAircraftHit(player, High + new Vector3D(0.0, 250.0, 0.0), dir, 30.0, 0.0));
        Assert.True(s.Engine.IsPlayerHit(High - dir * 20.0, dir, 30.0, 0.0));

        // The bonus widens the aircraft search only.
        double r = enemy.definition!.BoundingRadius;
        var beside = High + new Vector3D(r * 0.71 + 1.0, 450.0, 0.0);
        Assert.Null(s.Engine.FindAircraftHit(player, beside, dir, 100.0, 0.0));
        s.Mission.playerHitRadiusBonus = 2.0;
        Assert.Same(enemy, s.Engine.FindAircraftHit(player, beside, dir, 100.0, 0.0));

        s.Mission.ended = true;
        Assert.Null(s.Engine.FindAircraftHit(player, High + new Vector3D(0.0, 450.0, 0.0), dir, 100.0, 0.0));
        Assert.False(s.Engine.IsPlayerHit(High - dir * 20.0, dir, 30.0, 0.0));
    }

    [Fact]
    public void ARoundsStepFindsTheFirstLiveAircraftInListOrderAsItsDirectionWould()
    {
        using var s = new CombatScene();
        var player = s.Spawn("F-86A", High, player: true);
        var wreck = s.Spawn("F-86A", High + new Vector3D(0.0, 420.0, 0.0), enemy: true);
        var first = s.Spawn("F-86A", High + new Vector3D(0.0, 480.0, 0.0), enemy: true);
        var second = s.Spawn("F-86A", High + new Vector3D(0.0, 460.0, 0.0), enemy: true);
        var far = s.Spawn("F-86A", High + new Vector3D(0.0, 9000.0, 0.0), enemy: true);
        wreck.unit!.state.IsDestroyed = true;

        // One step of 100 m through all three near aircraft: the destroyed one is passed over, and of the two
        // live ones the earlier in the list is hit though the later one lies nearer the round.
        var start = High + new Vector3D(0.0, 400.0, 0.0);
        var path = new RoundPath(start, start + new Vector3D(0.0, 100.0, 0.0));
        Assert.Same(first, s.Engine.FindAircraftHit(player, ref path, 0.0));
        Assert.Same(first, s.Engine.FindAircraftHit(player, start, new Vector3D(0.0, 1.0, 0.0), 100.0, 0.0));
        path = new RoundPath(start, start + new Vector3D(0.0, 100.0, 0.0));
        Assert.Same(second, s.Engine.FindAircraftHit(first, ref path, 0.0));

        // The player's own step near the far aircraft only, and an enemy round's step at the player.
        var there = far.body!.position - new Vector3D(0.0, 30.0, 0.0);
        path = new RoundPath(there, there + new Vector3D(0.0, 50.0, 0.0));
        Assert.Same(far, s.Engine.FindAircraftHit(player, ref path, 0.0));
        path = new RoundPath(High - new Vector3D(0.0, 20.0, 0.0), High + new Vector3D(0.0, 10.0, 0.0));
        Assert.True(s.Engine.IsPlayerHit(ref path, 0.0));
        path = new RoundPath(High + new Vector3D(50.0, -20.0, 0.0), High + new Vector3D(50.0, 10.0, 0.0));
        Assert.False(s.Engine.IsPlayerHit(ref path, 0.0));
    }

    [Fact]
    public void TimesOfFlightAndTheLeadPoint()
    {
        using var s = new CombatScene();
        Assert.Equal(1.5, s.Engine.GunTimeOfFlight(800.0));
        Assert.Equal(1.5, s.Engine.GunTimeOfFlightEstimate(800.0));

        var player = s.Spawn("F-86A", High, player: true);
        Assert.NotNull(s.Engine.playerGun);
        // Before the first update: 1000 m/s without drag.
        Assert.Equal(1.0, s.Engine.GunTimeOfFlight(1000.0), 9);
        Assert.Equal(0.25, s.Engine.GunTimeOfFlight(250.0), 9);

        var target = new MissionUnit(CombatScene.Definition("F-86A"));
        target.state.Body.position = High + new Vector3D(0.0, 1000.0, 0.0);
        target.state.RangeToPlayer = 1000.0;
        var lead = Coordinates.SceneFrame.ToSimFrame(s.Engine.GetGunLeadPoint(target));
        Assert.Equal(0.5 * 9.80665, lead.z - 3000.0, 3);
        Assert.Equal(1000.0, lead.y, 3);

        s.Engine.UpdateGunSolution();
        Assert.True(s.Engine.gunDragFactor < 0.0);
        Assert.True(s.Engine.gunRoundSpeed > 1000.0);
        double t = s.Engine.GunTimeOfFlight(1000.0);
        Assert.InRange(t, 1000.0 / s.Engine.gunRoundSpeed, 2.0);
        Assert.True(s.Engine.GunTimeOfFlight(2000.0) > 2.0 * t, "drag makes the far half slower");
        Assert.Equal(1000.0, (s.Engine.gunAimPoint - player.body!.position).GetMagnitude(), 6);
    }

    [Fact]
    public void TheBlastSearchGivesNoneRatherThanAnEmptyList()
    {
        using var s = new CombatScene();
        Assert.Null(s.Engine.FindGroundObjectsInBlast(Vector3D.ZeroVector(), 50.0));
    }

    [Theory]
    // Armour class, the mission's hit-radius bonus (m), and the margin the armour adds (m).
    [InlineData(0, 0.0, 10.0)]
    [InlineData(1, 0.0, 5.0)]
    [InlineData(2, 0.0, 0.0)]
    [InlineData(1, 3.0, 5.0)]
    public void TheBlastReachesTheVehiclesRadiusPlusItsOwnTheBonusAndTheArmoursMargin(int armour, double bonus, double margin)
    {
        const double blast = 20.0;
        using var s = new CombatScene();
        s.Mission.playerHitRadiusBonus = bonus;
        var vehicle = s.SpawnGround(GroundRig.GunVehicle(d => d.ArmourClass = armour), 100.0, -50.0);
        double reach = vehicle.GetRadius() + blast + bonus + margin;
        Assert.True(vehicle.GetRadius() > 0.0);

        // Slanting, so that every axis counts: just inside, and just outside.
        var slant = new Vector3D(0.48, 0.6, 0.64);
        var inside = s.Engine.FindGroundObjectsInBlast(vehicle.GetPosition() + slant * (reach - 0.01), blast);
        Assert.Same(vehicle, Assert.Single(inside!));
        Assert.Null(s.Engine.FindGroundObjectsInBlast(vehicle.GetPosition() + slant * (reach + 0.01), blast));

        s.Mission.ended = true;
        Assert.Null(s.Engine.FindGroundObjectsInBlast(vehicle.GetPosition(), blast));
    }

    [Fact]
    public void TheBlastListsEveryVehicleInsideInTheOrderOfTheList()
    {
        using var s = new CombatScene();
        var far = s.SpawnGround(GroundRig.GunVehicle(), 0.0, 500.0);
        var a = s.SpawnGround(GroundRig.GunVehicle(), 0.0, 30.0);
        var b = s.SpawnGround(GroundRig.GunVehicle(), 0.0, -30.0);
        var inside = s.Engine.FindGroundObjectsInBlast(Vector3D.ZeroVector(), 20.0);
        Assert.Equal(new[] { a, b }, inside);
        Assert.DoesNotContain(far, inside!);
    }

    [Fact]
    public void TheImpactPredictionsConfidenceFallsWithTheLengthOfTheFall()
    {
        var seen = new List<double>();
        foreach (double height in Enumerable.Range(1, 40).Select(k => 20.0 * k))
        {
            using var s = new CombatScene();
            var player = s.Spawn("F-86A", new Vector3D(0.0, 0.0, height), player: true);
            player.body!.velocity = new Vector3D(0.0, 200.0, 0.0);
            var bomb = MissileRegistry.FindByName("HVAR_5")!;
            var impact = s.Engine.PredictMissileImpact(bomb);
            double c = s.Engine.GetImpactConfidence();
            seen.Add(c);
            Assert.True(c == 0.5 || System.Math.Abs(c * 50.0 - System.Math.Round(c * 50.0)) < 1e-9, $"confidence {c}");
            if (c > 0.5)
                Assert.True(impact.z <= s.Engine.TerrainHeightAt(impact) + 1e-9);
        }
        Assert.Equal(1.0, seen[0]);
        Assert.Equal(0.5, seen[^1]);
        for (int i = 1; i < seen.Count; i++)
            Assert.True(seen[i] <= seen[i - 1]);
        Assert.Contains(seen, c => c < 1.0 && c > 0.5);
        Assert.Contains(0.9, seen.Select(c => System.Math.Round(c, 9)));
    }
}
