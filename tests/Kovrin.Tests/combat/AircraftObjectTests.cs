/*
 * Checks the scene object that ties an aircraft's simulation to its model, the player's stick, the
 * terrain and its target. A test spawns aircraft in a CombatScene, sets stick axes or state flags,
 * runs fixed steps and compares the simulated body with the model, the controls or the mission.
 * Targets are held twice, by the aircraft object and by its computer pilot, and several tests
 * check that the two agree. The last test sets the object up outside a flight, where it shows only
 * the model.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

public class AircraftObjectTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);

    [Fact]
    public void PlayerAircraftFliesUnderItsFlightModelWithTheModelPosedNoseForward()
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, heading: 0.5, player: true);
        Assert.True(a.ready);
        Assert.False(a.menuDisplay);
        Assert.Equal(0.7, a.controls!.Throttle.Value);
        var start = a.body!.position;

        s.Steps(50);

        var travelled = a.body.position - start;
        Assert.True(travelled.GetMagnitude() > 50.0, "one second of flight covers well over 50 m");
        var nose = a.body.GetOrientationVectorJ();
        // The product is the part of the path that lies along the nose; 0.95 of the whole allows
        // about 18° between the two.
        Assert.True(travelled * nose > 0.95 * travelled.GetMagnitude(), "the aircraft flies along its nose");

        var model = a.model!;
        // The body lives in simulation coordinates and the model in scene coordinates, so the
        // position is converted before it is compared.
        Assert.True((model.Position - Coordinates.SimFrame.ToSceneFrame(a.body.position)).Length() < 1e-3f);
        var sceneNose = SceneVector.Normalize(Coordinates.SimFrame.ToSceneFrame(nose));
        Assert.True(SceneVector.Dot(model.Forward, sceneNose) > 0.9999f, "the model's nose is the body's nose");
        Assert.InRange(a.flightState!.HeightAboveGround, 2900.0, 3100.0);
        Assert.Equal(a.flightState.HeightAboveGround, a.unit!.state.HeightAboveGround);
        Assert.Equal(1f, a.engineFade);
    }

    /// <summary>
    /// Reversing the pitch flips only the sign of the pitch axis, 0.4 to -0.4. In the autopilot
    /// rows the expected pitch is not read.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.4, 0.4)]
    [InlineData(true, false, 0.4, -0.4)]
    [InlineData(false, true, 0.4, 0.0)]
    [InlineData(true, true, 0.4, 0.0)]
    public void TheStickCommandsPitchAndRollUnlessTheAutopilotFlies(bool reversePitch, bool autopilot, float pitchAxis, double expectedPitch)
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        SettingsStore.ReversePitch = reversePitch;
        a.controls!.Autopilot = autopilot;
        // Both commands start at zero, so the values found after the step were written during that
        // step.
        a.controls.Pitch.Command = 0.0;
        a.controls.Roll.Command = 0.0;
        s.Stick.pitchAxis = pitchAxis;
        s.Stick.rollAxis = -0.25f;

        s.Steps(1);

        if (autopilot)
        {
            // The computer pilot flies: whatever it commands, it is not the stick.
            Assert.NotEqual(pitchAxis, a.controls.Pitch.Command, 6);
            Assert.NotEqual(-pitchAxis, a.controls.Pitch.Command, 6);
        }
        else
        {
            Assert.Equal(expectedPitch, a.controls.Pitch.Command, 6);
            Assert.Equal(-0.25, a.controls.Roll.Command, 6);
        }
    }

    [Fact]
    public void ScriptedStickPullsTheNoseUp()
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        // A negative pitch axis is a pull. The nose vector's z is the sine of its climb angle, so
        // 0.2 is about 11.5° above level.
        s.Stick.pitchAxis = -1f;
        s.Steps(100);
        Assert.True(a.body!.GetOrientationVectorJ().z > 0.2, "a full pull for two seconds raises the nose");
    }

    [Fact]
    public void ModelReachingTheTerrainCrashesAndEndsTheFlightForThePlayer()
    {
        using var s = new CombatScene(groundHeight: 500.0);
        // The aircraft starts exactly at the height of the ground, so the first step already finds
        // the model touching it.
        var a = s.Spawn("F-86A", new Vector3D(0.0, 0.0, 500.0), player: true);
        var unit = a.unit!;

        s.Steps(1);

        Assert.True(unit.state.IsDestroyed);
        Assert.True(a.flightState!.Frozen);
        Assert.True(s.Engine.missionEndHandled, "the player's loss ends the flight");
        Assert.True(s.Mission.playerKilled);
        // The player's own loss must not be counted as a kill.
        Assert.Equal(0, s.Mission.playerKills);
        Assert.DoesNotContain(a, s.Engine.aircraftList);
        Assert.False(a.Owner.IsDestroyed, "the player's wreck stays in the scene, hidden");
        Assert.False(a.Owner.GetComponent<Kovrin.Engine.MeshRenderer>()!.Enabled);
        Assert.Equal(1, s.Count(CombatScene.Effect("eEA")));

        // Further steps over the same wreck must not set off the crash again, which the effect
        // count would show.
        s.Steps(5);
        Assert.Equal(1, s.Count(CombatScene.Effect("eEA")));
    }

    [Fact]
    public void ADestroyedTargetIsDroppedBeforeTheFlightModelRuns()
    {
        using var s = new CombatScene();
        var hunter = s.Spawn("F-86A", High, enemy: true);
        var prey = s.Spawn("F-86A", High + new Vector3D(0.0, 2000.0, 0.0));
        hunter.SetTarget(prey, false);
        Assert.Same(prey.unit!.state, hunter.flightModel!.Pilot!.targetSimState);

        // Only the flag is set, without a call that destroys the aircraft, so the hunter has to
        // find it in its own step and clear both its target and the pilot's.
        prey.unit.state.IsDestroyed = true;
        s.Steps(1);

        Assert.Null(hunter.targetAircraft);
        Assert.Null(hunter.flightModel.Pilot.targetSimState);
    }

    [Fact]
    public void RetargetRequestIsConsumedAndKeepsTheOldTargetWhenNoneIsFound()
    {
        using var s = new CombatScene();
        s.Engine.targetChooser = new TargetChooser();
        var hunter = s.Spawn("F-86A", High, enemy: true);
        var prey = s.Spawn("F-86A", High + new Vector3D(0.0, 2000.0, 0.0));
        hunter.SetTarget(prey, false);
        // The flag is a request that the next step answers once. It is cleared even when the
        // search finds nothing, and the old target is kept instead of being replaced by null.
        hunter.unit!.state.RetargetRequest = true;

        s.Steps(1);

        Assert.False(hunter.unit.state.RetargetRequest);
        Assert.Same(prey, hunter.targetAircraft);
    }

    [Fact]
    public void SetTargetTellsThePilotOnlyOfANewLiveTarget()
    {
        using var s = new CombatScene();
        var hunter = s.Spawn("F-86A", High, enemy: true);
        var prey = s.Spawn("F-86A", High + new Vector3D(0.0, 2000.0, 0.0));
        var pilot = hunter.flightModel!.Pilot!;

        hunter.SetTarget(prey, false);
        // Emptying the pilot's copy by hand turns it into a probe: if it is still null after the
        // second call, that call never reached the pilot.
        pilot.targetSimState = null;
        hunter.SetTarget(prey, false);
        Assert.Null(pilot.targetSimState);

        var wreck = s.Spawn("F-86A", High + new Vector3D(0.0, -2000.0, 0.0));
        wreck.unit!.state.IsDestroyed = true;
        // A destroyed aircraft is refused and the earlier target stays.
        hunter.SetTarget(wreck, false);
        Assert.Same(prey, hunter.targetAircraft);

        // By unit the destroyed test is not made; a unit without an aircraft object is ignored.
        hunter.SetTargetUnit(wreck.unit, true);
        Assert.Same(wreck, hunter.targetAircraft);
        hunter.SetTargetUnit(new MissionUnit(CombatScene.Definition("F-86A")), true);
        Assert.Same(wreck, hunter.targetAircraft);
    }

    [Fact]
    public void MenuDisplayModeShowsTheModelWithoutSimulation()
    {
        using var s = new CombatScene();
        // The flag has to be down before the object is set up, since Setup then chooses the
        // display mode and creates no flight model, guns or decoys.
        FlightSession.inFlight = false;
        var o = s.Scene.Instantiate(new Kovrin.Engine.SceneObject("viewer"), new SceneVector(1f, 2f, 3f), System.Numerics.Quaternion.Identity)!;
        var a = o.AddComponent(new AircraftObject());
        a.Setup(CombatScene.Definition("F-86A"), null);

        Assert.True(a.menuDisplay);
        Assert.Null(a.flightModel);
        Assert.Null(a.gunStations);
        Assert.Null(a.decoyStation);
        // Scene to simulation multiplies by ten and swaps the last two axes, so (1, 2, 3) becomes
        // (10, 30, 20).
        Assert.Equal(new Vector3D(10.0, 30.0, 20.0), a.body!.position);
        s.Steps(3);
        Assert.Equal(new SceneVector(1f, 2f, 3f), o.Position);
    }
}
