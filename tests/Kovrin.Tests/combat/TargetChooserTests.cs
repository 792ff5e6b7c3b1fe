/*
 * Checks which aircraft TargetChooser picks for a hunter, judged by range, field of view, sensors,
 * facing and terrain. The tests build a CombatScene, spawn a hunter on the enemy side with chosen
 * sensors, place other aircraft around it and call ChooseTarget directly, without stepping the
 * scene. A null result means that nobody qualifies or that nobody betters the current target
 * passed in. Spawn order matters where two candidates are equally good.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class TargetChooserTests
{
    private static readonly Vector3D High = new(0.0, -60000.0, 6000.0);

    /// <summary>
    /// Zero switches a sensor off: with radar 0 and warning 0 the hunter has its eyes alone. The
    /// warning level goes into RatingCountA, where the tests expect 2 to notice emitters and 3 to
    /// act as the advanced receiver.
    /// </summary>
    private static AircraftDefinition Sensors(double radar, int warning, int radarLevel = 0)
    {
        var d = CombatScene.FreshSabre();
        d.RadarRange = radar;
        d.RatingCountA = warning;
        d.RadarLevel = radarLevel;
        return d;
    }

    private static AircraftObject Hunter(CombatScene s, AircraftDefinition d)
    {
        s.Engine.targetChooser = new TargetChooser();
        var hunter = s.Spawn(d, High, enemy: true);
        // No step runs before the choice, so the height is written by hand; it equals z, as over
        // ground at height zero.
        hunter.unit!.state.HeightAboveGround = High.z;
        return hunter;
    }

    private static AircraftObject Other(CombatScene s, Vector3D offset, double heading = 0.0, bool enemy = false)
    {
        var a = s.Spawn("F-86A", High + offset, heading, enemy: enemy);
        a.unit!.state.HeightAboveGround = High.z + offset.z;
        return a;
    }

    [Fact]
    public void TheEyesSeeAheadWithinFourKilometres()
    {
        using var s = new CombatScene();
        var hunter = Hunter(s, Sensors(0.0, 0));
        var ahead = Other(s, new Vector3D(0.0, 3900.0, 0.0));
        var behind = Other(s, new Vector3D(0.0, -1000.0, 0.0));
        var far = Other(s, new Vector3D(0.0, 4100.0, 0.0));
        // Shares the hunter's side and is nearer than the others, so it would win the calls below
        // if sides were ignored.
        Other(s, new Vector3D(0.0, 500.0, 0.0), enemy: true);

        Assert.Same(ahead, s.Engine.targetChooser!.ChooseTarget(hunter, null, 1.0, false, false));
        // The last argument lifts the need to sense the target, so the aircraft 1000 m behind now
        // wins as the nearest.
        Assert.Same(behind, s.Engine.targetChooser.ChooseTarget(hunter, null, 1.0, false, true));
        Assert.Null(s.Engine.targetChooser.ChooseTarget(hunter, ahead, 1.0, false, false));
        Assert.NotNull(far);
    }

    [Fact]
    public void TheSearchRadiusIsAtLeastFourteenKilometresAndShrinksToTheCurrentTarget()
    {
        using var s = new CombatScene();
        var hunter = Hunter(s, Sensors(0.0, 0));
        var at13 = Other(s, new Vector3D(0.0, 13000.0, 0.0));
        var at15 = Other(s, new Vector3D(0.0, 15000.0, 0.0));
        Assert.Same(at13, s.Engine.targetChooser!.ChooseTarget(hunter, null, 1.0, false, true));
        Assert.Null(s.Engine.targetChooser.ChooseTarget(hunter, at13, 1.0, false, true));
        // The factor scales the range of the current target: 15000 × 0.9 = 13500 m still takes in
        // the one at 13000 m, while 0.8 gives 12000 m and finds nobody.
        Assert.Same(at13, s.Engine.targetChooser.ChooseTarget(hunter, at15, 0.9, false, true));
        Assert.Null(s.Engine.targetChooser.ChooseTarget(hunter, at15, 0.8, false, true));
    }

    [Fact]
    public void AnAdvancedWarningReceiverAcceptsAnyoneWithinEightKilometres()
    {
        using var s = new CombatScene();
        var hunter = Hunter(s, Sensors(0.0, 3));
        var behind = Other(s, new Vector3D(0.0, -7500.0, 0.0));
        Assert.Same(behind, s.Engine.targetChooser!.ChooseTarget(hunter, null, 1.0, false, false));

        using var plain = new CombatScene();
        var blind = Hunter(plain, Sensors(0.0, 0));
        Other(plain, new Vector3D(0.0, -7500.0, 0.0));
        Assert.Null(plain.Engine.targetChooser!.ChooseTarget(blind, null, 1.0, false, false));
    }

    [Fact]
    public void TheRadarFindsTargetsAheadAndTheWarningReceiverFindsEmitters()
    {
        using var s = new CombatScene();
        var hunter = Hunter(s, Sensors(30000.0, 0, radarLevel: 2));
        // At 12 km the target is beyond the 4 km of the eyes, so the radar has to make this find.
        var ahead = Other(s, new Vector3D(0.0, 12000.0, 0.0));
        Assert.Same(ahead, s.Engine.targetChooser!.ChooseTarget(hunter, null, 1.0, false, false));

        using var w = new CombatScene();
        var warned = Hunter(w, Sensors(0.0, 2));
        // An emitter behind, flying at the hunter with its radar on: found by its radar's emissions.
        var emitterDef = Sensors(20000.0, 0);
        // Being 10 km behind rules out the eyes and the 8 km rule; heading 0 points its radar
        // north, at the hunter.
        var emitter = w.Spawn(emitterDef, High + new Vector3D(0.0, -10000.0, 0.0), 0.0);
        emitter.unit!.state.HeightAboveGround = High.z;
        Assert.Same(emitter, w.Engine.targetChooser!.ChooseTarget(warned, null, 1.0, false, false));
        emitter.body!.SetHeading(System.Math.PI);
        Assert.Null(w.Engine.targetChooser.ChooseTarget(warned, null, 1.0, false, false));
    }

    [Fact]
    public void TiesKeepTheEarlierAircraftAndPreferFacingNeedsMoreFacing()
    {
        using var s = new CombatScene();
        var hunter = Hunter(s, Sensors(0.0, 0));
        // Both stand √(1000² + 2000²) ≈ 2236 m away, so spawn order decides; swapping these two
        // spawns would break the assertion.
        var first = Other(s, new Vector3D(1000.0, 2000.0, 0.0), heading: System.Math.PI);
        var second = Other(s, new Vector3D(-1000.0, 2000.0, 0.0));
        Assert.Same(first, s.Engine.targetChooser!.ChooseTarget(hunter, null, 1.0, false, true));

        // The current target flies away: the one head on faces the hunter more and is taken.
        var current = Other(s, new Vector3D(0.0, 3000.0, 0.0));
        // Measured as the cosine between nose and line to the hunter, the first scores about 0.89
        // and the current target -1.
        Assert.Same(first, s.Engine.targetChooser.ChooseTarget(hunter, current, 2.0, true, true));
        // A current target flying straight at the hunter cannot be bettered.
        current.body!.SetHeading(System.Math.PI);
        Assert.Null(s.Engine.targetChooser.ChooseTarget(hunter, current, 2.0, true, true));
        Assert.NotNull(second);
    }

    /// <summary>
    /// The sight line runs level at 6000 m, so a 9000 m ridge cuts it and a 3000 m one stays below.
    /// </summary>
    [Theory]
    [InlineData(9000.0, false)]
    [InlineData(3000.0, true)]
    public void EveryChoicePassesTheTerrainSightLine(double ridge, bool seen)
    {
        using var s = new CombatScene(field: CombatScene.Ridge(ridge));
        s.Engine.targetChooser = new TargetChooser();
        // An advanced receiver within 8 km needs no sensor test; the ridge between still hides.
        var hunter = s.Spawn(Sensors(0.0, 3), new Vector3D(0.0, -3000.0, 6000.0), enemy: true);
        var other = s.Spawn("F-86A", new Vector3D(0.0, 3000.0, 6000.0));
        Assert.Equal(seen ? other : null, s.Engine.targetChooser.ChooseTarget(hunter, null, 1.0, false, false));
    }
}
