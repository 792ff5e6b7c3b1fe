/*
 * Flies aircraft through a generated mission scene and checks what the scene driver has made of it
 * some frames later. A test begins with Fly, which builds a seeded rig, waits for the driver to
 * start and swaps in a scripted stick; the test then owns the rig and releases it through its
 * using block. From there it writes simulation state directly, such as the stick axis, the body's
 * pose or a fire request. The rig's frames carry that state on to the scene model, the mission
 * flags and the driver's lists, where the assertions read it.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Missions;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

/// <summary>The player's aircraft in the generated mission scene, under the full scene driver.</summary>
public class MissionSceneFlightTests
{
    /// <summary>
    /// The caller must dispose of the returned Rig. The player and the input device are touched
    /// only after started has turned true, and asserting on RunUntil makes a scene that never
    /// starts fail here instead of in a later step.
    /// </summary>
    private static (MissionSceneRig Rig, FlightEngine Driver, AircraftObject Player, ScriptedStick Stick) Fly(int seed)
    {
        var rig = new MissionSceneRig(seed: seed, soundVolume: 0f);
        var driver = rig.Driver!;
        Assert.True(rig.RunUntil(() => driver.started, 2.0));
        var stick = new ScriptedStick();
        driver.inputDevice = stick;
        return (rig, driver, driver.player!, stick);
    }

    /// <summary>
    /// The two rows are mirror images: -0.6 on a normal stick and +0.6 on a reversed one must both
    /// end as a negative pitch command, so the setting has to flip the sign exactly once on the way
    /// to the controls.
    /// </summary>
    [Theory]
    [InlineData(false, -0.6f)]
    [InlineData(true, 0.6f)]
    public void TheSabreSpawnsAndFliesUnderTheStickWithItsModelNoseForward(bool reversePitch, float pitchAxis)
    {
        var (rig, driver, player, stick) = Fly(31);
        using (rig)
        {
            Assert.Equal("F-86A", player.definition!.Key);
            Assert.True(player.ready);
            Assert.NotNull(player.flightModel);
            SettingsStore.ReversePitch = reversePitch;
            stick.pitchAxis = pitchAxis;
            // Vector j is the nose and z points up, so this is the sine of the climb angle. From
            // level flight the gain of 0.1 asked for below is about 6 degrees.
            double climb0 = player.body!.GetOrientationVectorJ().z;

            rig.Frames(75);

            // Either way the command raises the nose (negative pitch), reversed or not.
            Assert.True(player.controls!.Pitch.Command < 0.0);
            Assert.True(player.body.GetOrientationVectorJ().z > climb0 + 0.1, "the nose comes up");
            var model = player.model!;
            Assert.True((model.Position - Coordinates.SimFrame.ToSceneFrame(player.body.position)).Length() < 1e-3f);
            var nose = SceneVector.Normalize(Coordinates.SimFrame.ToSceneFrame(player.body.GetOrientationVectorJ()));
            // A dot product above 0.9999 leaves less than one degree between the drawn nose and
            // the simulated one. The simulation vectors go through ToSceneFrame first, because the
            // model is posed in scene axes.
            Assert.True(SceneVector.Dot(model.Forward, nose) > 0.9999f);
            Assert.True(player.flightState!.HeightAboveGround > 500.0);
            SettingsStore.ReversePitch = false;
        }
    }

    [Fact]
    public void TheModelReachingTheTerrainCrashesAndEndsTheFlightForThePlayer()
    {
        var (rig, driver, player, stick) = Fly(32);
        using (rig)
        {
            // Dive straight at the ground from 300 m above it.
            var p = player.body!.position;
            double ground = driver.TerrainHeightAt(p);
            player.body.position = new Vector3D(p.x, p.y, ground + 300.0);
            // A pitch of -1.2 rad is about 69 degrees nose down. At 200 m/s that sinks at roughly
            // 186 m/s, so the 300 m are used up in under two seconds, well within the limit of
            // 5.0.
            var dive = new Matrix3D();
            dive.SetFromAngles(0.0, -1.2);
            player.body.SetOrientation(dive);
            player.body.SetVelocity(dive.j * 200.0);

            Assert.True(rig.RunUntil(() => player.IsDestroyed(), 5.0));
            Assert.True(rig.Mission.playerKilled);
            Assert.True(driver.missionEndHandled);
            Assert.NotNull(driver.endFader);
            Assert.Null(driver.endFlyby);
            Assert.DoesNotContain(player, driver.aircraftList);
            // Height is Y in the scene and z in the simulation, hence the scaling by SimToScene
            // before the comparison.
            Assert.True(player.model!.Position.Y <= (float)(ground * Coordinates.SimToScene) + 0.5f);
        }
    }

    [Fact]
    public void InTheMissionSceneAComputersMissileOfTheCatalogueLeavesItsBayAndHitsAnotherAircraft()
    {
        var (rig, driver, player, _) = Fly(33);
        using (rig)
        {
            // Two aircraft far from everything else, placed through the scene driver's spawning.
            var at = player.body!.position + new Vector3D(0.0, 0.0, 3000.0);
            // Both units sit 3000 m above the player, with the target 3000 m further along +y, and
            // only the target is put on the enemy side.
            var shooterUnit = new MissionUnit(CombatScene.Definition("F-22A")) { fuelFraction = 1.0 };
            shooterUnit.placement.position = at;
            var targetUnit = new MissionUnit(new AircraftF86A()) { fuelFraction = 1.0 };
            targetUnit.state.IsEnemySide = true;
            targetUnit.placement.position = at + new Vector3D(0.0, 3000.0, 0.0);
            var shooter = driver.SpawnAircraft(shooterUnit)!;
            var target = driver.SpawnAircraft(targetUnit)!;
            CombatScene.HandsOff(shooter);
            CombatScene.HandsOff(target);
            Assert.Equal(8, shooter.storeObjects!.Count(m => m != null));
            rig.Frame();

            shooter.targetAircraft = target;
            shooter.controls!.SelectedWeapon = 0;
            shooter.controls.FireMode = 1;
            shooter.controls.FireRequest = true;
            rig.Frame();
            var missile = shooter.storeObjects!.First(m => m!.released)!;
            Assert.Contains(missile, driver.missileList);
            Assert.Contains(true, shooter.bayDoorOpening!);
            Assert.Equal(1, shooter.flightState!.MissilesInFlight);

            Assert.True(rig.RunUntil(() => missile.state!.Gone, 30.0));
            // Gone alone would also be met by a missile that ended without hitting, so the mode
            // and the target's lost hit points are checked as well. The shooter's in-flight count
            // has to fall back from 1 to 0.
            Assert.Equal(MissileState.Hit, missile.state!.Mode);
            Assert.True(target.hitPoints < target.maxHitPoints);
            Assert.Equal(0, shooter.flightState.MissilesInFlight);
        }
    }
}
