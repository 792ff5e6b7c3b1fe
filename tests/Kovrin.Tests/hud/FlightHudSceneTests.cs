namespace Kovrin.Tests.Hud;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Combat;

/// <summary>
/// The HUD in a headless mission scene, called each frame, physics step, after-frame and GUI pass as the driver
/// calls it, and pressed through the desktop mapping (a left click is one finger; Enter is the keyboard
/// controller's Start).
/// </summary>
[Collection(nameof(SharedSimulationState))]
public sealed class FlightHudSceneTests : IDisposable
{
    private readonly CombatScene scene = new();
    private readonly AircraftObject player;
    private readonly AircraftCamera camera;
    private readonly FlightHud hud;

    public FlightHudSceneTests()
    {
        ControllerDetector.Use();
        AppState.UnblockInput();
        GuiScale.FactorX = scene.Platform.Screen.Width / GuiScale.VirtualWidth;
        GuiScale.FactorY = scene.Platform.Screen.Height / GuiScale.VirtualHeight;
        AppState.WhiteTexture = scene.Platform.Host.Resources.LoadTexture("white");
        Frames(1);
        ControllerDetector.DetectNow();
        var device = ControllerDetector.CreateInputDevice();
        device.Init();
        scene.Engine.inputDevice = device;
        scene.Engine.touchStick = new TouchStick(device, scene.Platform.Host);
        player = scene.Spawn("F-86A", new Vector3D(0, 0, 3000), 0.0, player: true);
        camera = scene.Scene.CreateObject("MainCamera").AddComponent(new AircraftCamera());
        scene.Engine.camera = camera;
        hud = new FlightHud();
        scene.Engine.hud = hud;
        scene.Scene.CreateObject("hud").AddComponent(new HudCalls(hud, device));
        Frames(1);
        camera.SetTarget(player);
        hud.SetPlayerAircraft(player);
        Frames(60);
    }

    private RawDesktopInput Raw => scene.Platform.Raw;

    public void Dispose()
    {
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
        AppState.UnblockInput();
        scene.Dispose();
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            scene.Platform.DesktopFrame(CombatScene.Step);
        }
    }

    /// <summary>A left click (press, then release a frame later) at the centre of a button's rect.</summary>
    private void Click(HudButton button)
    {
        Raw.MousePosition = button.rect.Center;
        Raw.MouseButtons[0] = true;
        Frames(1);
        Raw.MouseButtons[0] = false;
        Frames(1);
    }

    private static bool SlidingTo(HudButton b, SlidePoint point) => b.tween.Target == point;

    [Fact]
    public void TheHudGoesLiveAndDrawsTheReadoutsOfItsAircraft()
    {
        Assert.True(hud.isLive);
        var texts = scene.Platform.GuiDrawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text).ToList();
        Assert.Contains(FlightReadouts.SpeedText(player.flightState!.IndicatedSpeed), texts);
        Assert.Contains(FlightReadouts.AltitudeText(player.flightState.Altitude), texts);
        Assert.Equal(new[] { typeof(GunButton) }, hud.weaponButtons!.Select(b => b.GetType()));
    }

    [Fact]
    public void ANonFiniteFlightValueSkipsTheReadoutsRatherThanShowingNaN()
    {
        FlightSession.paused = true;
        Frames(1);
        FlightSession.paused = false;
        player.flightState!.Mach = double.NaN;
        scene.Platform.DesktopFrame(0.0);
        Assert.DoesNotContain(scene.Platform.GuiDrawn, c => c.Text is { } t && t.Contains("NaN"));
    }

    [Fact]
    public void AClickOnThePauseButtonPausesIntoTheOrbitAndASecondResumes()
    {
        Click(hud.pauseButton);
        Assert.True(FlightSession.paused);
        Assert.True(camera.pauseView);
        Assert.True(SlidingTo(hud.exitButton, hud.exitButton.homePoint));
        Assert.True(SlidingTo(hud.cameraLeftButton, hud.cameraLeftButton.homePoint));
        Assert.True(SlidingTo(hud.radarScope.frame, hud.radarScope.frame.hiddenPoint));
        Assert.True(SlidingTo(hud.weaponButtons![0].button!, hud.weaponButtons[0].button!.hiddenPoint));

        // Within the debounce a click does nothing.
        Assert.Equal(FlightHud.PauseDebounceFrames, hud.pauseDebounce);
        Click(hud.pauseButton);
        Assert.True(FlightSession.paused);

        Frames(3);
        Click(hud.pauseButton);
        Assert.False(FlightSession.paused);
        Assert.False(camera.pauseView);
        Assert.True(SlidingTo(hud.exitButton, hud.exitButton.hiddenPoint));
        Assert.True(SlidingTo(hud.weaponButtons[0].button!, hud.weaponButtons[0].button!.homePoint));
    }

    [Fact]
    public void TheKeyboardControllersEnterPausesLikeThePauseButton()
    {
        Raw.KeysHeld.Add(Key.Enter);
        Frames(1);
        Raw.KeysHeld.Remove(Key.Enter);
        Frames(1);
        Assert.True(FlightSession.paused);
        Assert.True(camera.pauseView);
    }

    [Fact]
    public void WhilePausedTheExitButtonAsksToLeaveTheMission()
    {
        Click(hud.exitButton);
        Assert.False(scene.Mission.leftArea);
        Click(hud.pauseButton);
        Frames(30);
        Click(hud.exitButton);
        Assert.True(scene.Mission.leftArea);
    }

    [Fact]
    public void CameraCyclingWhilePausedViewsTheOtherAircraftAndHidesTheHealthGauge()
    {
        var other = scene.Spawn("F-86A", new Vector3D(600, 0, 3000));
        var third = scene.Spawn("F-86A", new Vector3D(-600, 0, 3000));
        Click(hud.pauseButton);
        hud.ViewNextAircraft();
        Assert.Same(other, camera.aircraft);
        Assert.True(hud.healthGauge.hidden);
        hud.ViewNextAircraft();
        hud.ViewNextAircraft();
        Assert.Same(player, camera.aircraft);
        Assert.False(hud.healthGauge.hidden);
        hud.ViewPreviousAircraft();
        Assert.Same(third, camera.aircraft);
    }

    [Fact]
    public void AtTheMissionsEndEveryWidgetSlidesToItsHiddenPointAndStartNoLongerPauses()
    {
        hud.HideForMissionEnd();
        foreach (var b in new[] { hud.pauseButton, hud.exitButton, hud.cameraLeftButton, hud.cameraRightButton, hud.radarScope.frame,
                     hud.timeGauge.anchorButton, hud.healthGauge.anchorButton, hud.throttleButtons.fasterButton, hud.throttleButtons.slowerButton })
        {
            Assert.True(SlidingTo(b, b.hiddenPoint), $"a button at {b.homePoint} does not hide");
        }

        Assert.All(hud.weaponButtons!, w => Assert.True(w.hidden));
        Assert.True(AppState.InputBlocked);

        Raw.KeysHeld.Add(Key.Enter);
        Frames(1);
        Raw.KeysHeld.Remove(Key.Enter);
        Frames(1);
        Assert.False(FlightSession.paused);
    }

    [Fact]
    public void HidingThePauseHudWhileTheCameraTurnsSlidesTheGaugesAndButtonsOut()
    {
        Click(hud.pauseButton);
        hud.SetPauseHidden(true);
        Assert.True(AppState.InputBlocked);
        Assert.True(SlidingTo(hud.timeGauge.anchorButton, hud.timeGauge.anchorButton.hiddenPoint));
        Assert.True(SlidingTo(hud.pauseButton, hud.pauseButton.hiddenPoint));
        hud.SetPauseHidden(false);
        Assert.False(AppState.InputBlocked);
        Assert.True(SlidingTo(hud.pauseButton, hud.pauseButton.homePoint));
    }

    /// <summary>The driver's calls into the HUD, and its poll of the device.</summary>
    private sealed class HudCalls : SceneScript
    {
        private readonly FlightHud hud;
        private readonly InputDevice device;

        public HudCalls(FlightHud hud, InputDevice device)
        {
            this.hud = hud;
            this.device = device;
        }

        protected internal override void OnFrame() => hud.Update();

        protected internal override void OnFixedStep()
        {
            device.Poll();
            hud.FixedStep();
        }

        protected internal override void OnAfterFrame() => hud.LateStep();

        protected internal override void OnGui() => hud.Draw();
    }
}
