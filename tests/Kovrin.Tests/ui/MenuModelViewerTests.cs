namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

[Collection(CareerState.Name)]
public class MenuModelViewerTests
{
    /// <summary>A tilt the test sets by hand.</summary>
    private sealed class HandTilt : InputDevice
    {
        public override void Init()
        {
        }

        public override void Poll()
        {
        }
    }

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
        Assert.True(Vector3.Dot(nose, forward) > 0.999f, $"nose {nose}, forward {forward}");
        var top = Vector3.Transform(Vector3.UnitY, model.Rotation);
        Assert.True(Vector3.Dot(top, Vector3.Normalize(Coordinates.SimFrame.ToSceneFrame(new Vector3D(0, 0, 1)))) > 0.999f);
        Assert.True(model.GetComponent<AircraftObject>()!.menuDisplay);

        int index = viewer.ModelIndex;
        using (rig.Host.Enter())
        {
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
            Assert.True(old.IsDestroyed || old.Scene is null);
            viewer.ShowPrevious();
        }

        Assert.Equal(first, viewer.ModelIndex);
        Assert.Equal(-1, viewer.PreviousIndex);
    }

    [Fact]
    public void AfterFifteenSecondsWithoutATiltChangeTheCameraOrbitsAndATiltStopsIt()
    {
        var (ui, camera, tilt) = LoneCamera();
        using (ui)
        {
            camera.IdleTime = 0;
            camera.IdleOrbit = false;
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
        Assert.Equal(before - 8f, camera.Distance, 3);
        for (int i = 0; i < 400 && camera.FlyIn; i++)
        {
            camera.Step(0.02f);
        }

        Assert.False(camera.FlyIn);
        Assert.Equal(2f, camera.Distance);
        Assert.Equal(2f * camera.Zoom, Vector3.Distance(camera.Owner.Position, viewer.Model!.Position), 3);
    }
}
