/*
 * Checks the aircraft model shown behind the menus and the camera that orbits it. Tests of the
 * viewer use MenuScene, which loads the real menu scene, and call SwitchModel inside Host.Enter
 * since they act between frames. The idle test uses LoneCamera, a camera without a viewer, steered
 * by a tilt device set by hand. Camera time moves through direct Step calls, so every duration is
 * a number of steps times the step length.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

public class MenuModelViewerTests
{
    /// <summary>A tilt the test sets by hand.</summary>
    private sealed class HandTilt : InputDevice
    {
        public override void Init()
        {
        }

        /// <summary>
        /// Left empty so that nothing overwrites the axis values a test has set.
        /// </summary>
        public override void Poll()
        {
        }
    }

    /// <summary>
    /// The rig is made without starting the game, so settings and campaigns are loaded by hand
    /// before the scene. Two frames then let the viewer set itself up. The caller disposes the rig.
    /// </summary>
    private static GameRig MenuScene()
    {
        var rig = new GameRig(start: false);
        SettingsStore.Load();
        CampaignState.InitCampaigns();
        CampaignState.RestoreCampaigns();
        rig.Host.LoadScene(Kovrin.MenuScene.Name);
        rig.Frames(2);
        return rig;
    }

    /// <summary>
    /// The caller owns the returned harness and must dispose it.
    /// </summary>
    private static (UiHarness Ui, ObjectViewerCamera Camera, HandTilt Tilt) LoneCamera()
    {
        var ui = new UiHarness();
        var camera = ui.Scene.CreateObject("Main Camera").AddComponent(new ObjectViewerCamera());
        var tilt = new HandTilt();
        camera.SetTilt(tilt);
        return (ui, camera, tilt);
    }

    [Fact]
    public void TheModelStandsAtTheOriginWithItsNoseWhereTheGamesForwardAxisPointsAndTheSameIndexReloadsNothing()
    {
        using var rig = MenuScene();
        var viewer = MenuController.ModelViewer!;
        Assert.True(viewer.IsSetUp);
        Assert.NotNull(viewer.Camera);
        var model = viewer.Model!;
        Assert.NotNull(model);
        Assert.Equal(Vector3.Zero, model.Position);

        // The generated meshes carry the nose on local +z; the game's forward axis is the simulation's +y.
        var nose = Vector3.Transform(Vector3.UnitZ, model.Rotation);
        var forward = Vector3.Normalize(Coordinates.SimFrame.ToSceneFrame(new Vector3D(0, 1, 0)));
        // A dot product of unit vectors above 0.999 allows an error of about 2.5 degrees.
        Assert.True(Vector3.Dot(nose, forward) > 0.999f, $"nose {nose}, forward {forward}");
        var top = Vector3.Transform(Vector3.UnitY, model.Rotation);
        Assert.True(Vector3.Dot(top, Vector3.Normalize(Coordinates.SimFrame.ToSceneFrame(new Vector3D(0, 0, 1)))) > 0.999f);
        Assert.True(model.GetComponent<AircraftObject>()!.menuDisplay);

        int index = viewer.ModelIndex;
        using (rig.Host.Enter())
        {
            // Asking for the index already shown must keep the same model object and must not
            // record a previous index; -1 means there is nothing to go back to.
            viewer.SwitchModel(index, 0);
        }

        Assert.Same(model, viewer.Model);
        Assert.Equal(-1, viewer.PreviousIndex);
    }

    [Fact]
    public void SwitchingModelsRemovesTheOldOneAndShowPreviousGoesBack()
    {
        using var rig = MenuScene();
        var viewer = MenuController.ModelViewer!;
        int first = viewer.ModelIndex;
        var old = viewer.Model!;
        int other = first + 1;
        using (rig.Host.Enter())
        {
            viewer.SwitchModel(other, 0);
            Assert.Equal(first, viewer.PreviousIndex);
            Assert.Equal(other, viewer.ModelIndex);
            Assert.NotSame(old, viewer.Model);
            // Either sign of removal is accepted, a destroyed object or one taken out of its
            // scene.
            Assert.True(old.IsDestroyed || old.Scene is null);
            viewer.ShowPrevious();
        }

        Assert.Equal(first, viewer.ModelIndex);
        // Going back clears the remembered index instead of storing the model just left, so a
        // second ShowPrevious has no target.
        Assert.Equal(-1, viewer.PreviousIndex);
    }

    /// <summary>
    /// Direction 1 brings the model in from the left and -1 from the right, whatever the index
    /// does. Direction 0 decides by index: a lower one comes from the left, a higher one from the
    /// right. The first and last rows show the difference, as both step the index up by one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(-1, 1, false)]
    [InlineData(0, -1, true)]
    [InlineData(0, 1, false)]
    public void ASwitchPlacesTheNewModelBesideTheViewAndTheOrbitSlidesOverToIt(int direction, int indexStep, bool fromLeft)
    {
        using var rig = MenuScene();
        var viewer = MenuController.ModelViewer!;
        var camera = viewer.Camera!;
        int first = viewer.ModelIndex;
        using (rig.Host.Enter())
        {
            // Stepping down from index 0 would ask for -1, so the viewer is moved to 1 first. The
            // positions below are read after this, since it replaces the model.
            if (first + indexStep < 0)
            {
                viewer.SwitchModel(first = 1, 0);
            }
        }

        var oldModel = viewer.Model!;
        var eye = camera.Owner.Position;
        var toOld = oldModel.Position - eye;
        // Height is dropped so that the look direction is level. Swapping its parts then gives the
        // camera's right: looking along (0, 0, 1) yields (1, 0, 0).
        var look = Vector3.Normalize(new Vector3(toOld.X, 0, toOld.Z));
        var right = new Vector3(look.Z, 0, -look.X);
        var oldCentre = camera.Focus;
        using (rig.Host.Enter())
        {
            viewer.SwitchModel(first + indexStep, direction);
        }

        Assert.Equal(fromLeft, viewer.FromLeft);
        var model = viewer.Model!;
        Assert.NotSame(oldModel, model);

        // The new model stands level with the old one, twenty orbit distances to the camera's right (from the left) or left.
        var offset = model.Position - eye;
        Assert.Equal(oldModel.Position.Y, model.Position.Y, 3);
        // Measured from the eye as it stood before the switch, and only across the ground plane,
        // because the height is checked separately above.
        Assert.Equal(camera.Distance * MenuModelViewer.SlideDistances, new Vector2(offset.X, offset.Z).Length(), 2);
        Assert.True(Vector3.Dot(Vector3.Normalize(offset with { Y = 0 }), right) * (fromLeft ? 1 : -1) > 0.999f, $"offset {offset}, right {right}");

        // Turned a quarter turn: its nose points a game heading of 90 degrees (east), and the light follows it.
        var nose = Vector3.Transform(Vector3.UnitZ, model.Rotation);
        var east = Vector3.Normalize(Coordinates.SimFrame.ToSceneFrame(new Vector3D(1, 0, 0)));
        Assert.True(Vector3.Dot(nose, east) > 0.999f, $"nose {nose}");
        var lightForward = Vector3.Transform(Vector3.UnitZ, viewer.Light!.Rotation);
        Assert.True(Vector3.Dot(lightForward, Vector3.Transform(Vector3.UnitZ, MenuModelViewer.LightPose(System.Math.PI / 2))) > 0.999f);

        // The orbit's centre starts where it was and glides over, most of the way within half a second.
        Assert.Equal(oldCentre, camera.Focus);
        Assert.True(camera.Sliding);
        float before = Vector3.Distance(camera.Focus, model.Position);
        // 25 steps of 0.02 are half a second, after which between 1 and 10 percent of the distance
        // may remain. Two more seconds must end the slide, with the eye at Distance times Zoom
        // from the new model.
        for (int i = 0; i < 25; i++)
        {
            camera.Step(0.02f);
        }

        float half = Vector3.Distance(camera.Focus, model.Position);
        Assert.InRange(half, 0.01f * before, 0.1f * before);
        for (int i = 0; i < 100; i++)
        {
            camera.Step(0.02f);
        }

        Assert.False(camera.Sliding);
        Assert.Equal(camera.Distance * camera.Zoom, Vector3.Distance(camera.Owner.Position, model.Position), 3);
    }

    [Fact]
    public void AfterFifteenSecondsWithoutATiltChangeTheCameraOrbitsAndATiltStopsIt()
    {
        var (ui, camera, tilt) = LoneCamera();
        using (ui)
        {
            camera.IdleTime = 0;
            camera.IdleOrbit = false;
            // 14 x 50 steps of 0.02 make 14 seconds, just short of the limit, and the yaw must not
            // have moved. The 60 steps after that add 1.2 seconds and pass 15.
            for (int i = 0; i < 14 * 50; i++)
            {
                camera.Step(0.02f);
            }

            Assert.False(camera.IdleOrbit);
            Assert.Equal(0f, camera.Yaw);
            for (int i = 0; i < 60; i++)
            {
                camera.Step(0.02f);
            }

            Assert.True(camera.IdleOrbit);
            Assert.True(camera.Yaw < 0, "the orbit turns the yaw down");

            // A changed roll axis counts as activity: one step ends the orbit and sets the idle
            // time back to 0, so the full wait starts over.
            tilt.rollAxis = 0.2f;
            camera.Step(0.02f);
            Assert.False(camera.IdleOrbit);
            Assert.Equal(0f, camera.IdleTime);
            Assert.InRange(camera.Pitch, ObjectViewerCamera.MinPitch, ObjectViewerCamera.MaxPitch);
        }
    }

    [Fact]
    public void TheDefaultViewStartsFarAndFliesInToTwoUnitsAtEightyUnitsASecondAtMost()
    {
        using var rig = MenuScene();
        var viewer = MenuController.ModelViewer!;
        var camera = viewer.Camera!;
        viewer.SetDefaultCameraView();
        Assert.Equal(100f, camera.Distance);
        Assert.Equal(135f, camera.Yaw);
        float before = camera.Distance;
        camera.Step(0.1f);
        // At 80 units a second a step of 0.1 covers 8 units, from 100 to 92.
        Assert.Equal(before - 8f, camera.Distance, 3);
        // The remaining 90 units need at least 1.125 seconds, or 57 steps, at full speed. The
        // limit of 400 leaves room for a slower approach and ends the loop if FlyIn never clears.
        for (int i = 0; i < 400 && camera.FlyIn; i++)
        {
            camera.Step(0.02f);
        }

        Assert.False(camera.FlyIn);
        Assert.Equal(2f, camera.Distance);
        Assert.Equal(2f * camera.Zoom, Vector3.Distance(camera.Owner.Position, viewer.Model!.Position), 3);
    }
}
