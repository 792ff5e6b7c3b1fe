/*
 * Plays a mission scene with the HUD on and checks what clicks, keys and the mouse wheel do to it.
 * xUnit builds a new instance for each test, so the constructor starts a mission and runs it until
 * the HUD is up, and Dispose ends it. The tests act through the small helpers or call the HUD
 * directly, then read the outcome from the HUD, the camera and the mission. Pause and input
 * blocking are read from FlightSession and AppState, which are static and so not tied to one HUD
 * object.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Engine;
using Kovrin.Tests.Controls;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Missions;

/// <summary>
/// The HUD in the mission scene, pressed through the desktop mapping: a left click is one finger, and with no
/// gamepad Enter is the keyboard controller's Start.
/// </summary>
public sealed class FlightHudSceneTests : IDisposable
{
    private readonly DesktopMission mission;

    public FlightHudSceneTests()
    {
        mission = new DesktopMission(hud: true);

        // The keyboard controller is detected before the flight, as the menus do.
        mission.NextMission();
        // Sixty frames let the HUD go live; the tests use its buttons at once, and one asserts
        // isLive without any further wait.
        Frames(60);
    }

    private RawDesktopInput Raw => mission.Raw;

    /// <summary>
    /// Looked up on each use, so a test sees the driver the mission has at that moment.
    /// </summary>
    private FlightEngine Driver => mission.Driver;

    private FlightHud Hud => Driver.hud!;

    private AircraftCamera Camera => Driver.camera!;

    public void Dispose() => mission.Dispose();

    private void Frames(int count) => mission.Frames(count);

    private void Click(HudButton button) => mission.Click(button);

    private void Press(Key key) => mission.Press(key);

    /// <summary>
    /// Compares the slide's target, not the button's position, so it holds as soon as a slide is
    /// ordered and needs no frames to settle.
    /// </summary>
    private static bool SlidingTo(HudButton b, SlidePoint point) => b.tween.Target == point;

    [Fact]
    public void TheHudGoesLiveAndDrawsTheReadoutsOfThePlayersAircraft()
    {
        Assert.True(Hud.isLive);
        var state = Driver.player!.flightState!;
        var texts = mission.Rig.Platform.GuiDrawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text).ToList();
        // The expected text is formatted from the altitude the aircraft has now, so no frame may
        // run between the drawing and this check.
        Assert.Contains(FlightReadouts.AltitudeText(state.Altitude), texts);
        Assert.NotNull(Hud.weaponButtons);
        Assert.DoesNotContain(texts, t => t is not null && t.Contains("NaN"));
    }

    [Fact]
    public void AClickOnThePauseButtonPausesIntoTheOrbitAndASecondResumes()
    {
        // Remaining time counts down, so a running clock shows as a smaller value: the paused
        // reading must be below this one, and the reading after the resume below the paused one.
        double clock = mission.Rig.Mission.GetRemainingTime();
        Click(Hud.pauseButton);
        Assert.True(FlightSession.paused);
        Assert.True(Camera.pauseView);
        Assert.True(SlidingTo(Hud.exitButton, Hud.exitButton.homePoint));
        Assert.True(SlidingTo(Hud.cameraLeftButton, Hud.cameraLeftButton.homePoint));
        Assert.True(SlidingTo(Hud.radarScope.frame, Hud.radarScope.frame.hiddenPoint));

        // The clock stands still while paused, and a click within the debounce does nothing.
        double paused = mission.Rig.Mission.GetRemainingTime();
        Click(Hud.pauseButton);
        Assert.True(FlightSession.paused);
        // These frames serve twice: they show the clock holding still, and they let the debounce
        // run out so that the next click counts.
        Frames(10);
        Assert.Equal(paused, mission.Rig.Mission.GetRemainingTime());
        Assert.True(paused < clock);

        Click(Hud.pauseButton);
        Assert.False(FlightSession.paused);
        Assert.False(Camera.pauseView);
        Assert.True(SlidingTo(Hud.exitButton, Hud.exitButton.hiddenPoint));
        Frames(5);
        Assert.True(mission.Rig.Mission.GetRemainingTime() < paused);
    }

    [Fact]
    public void TheKeyboardControllersEnterPausesLikeThePauseButton()
    {
        Press(Key.Enter);
        Assert.True(FlightSession.paused);
        Assert.True(Camera.pauseView);
        Frames(5);
        Press(Key.Enter);
        Assert.False(FlightSession.paused);
    }

    /// <summary>Wheel notches with the pointer at a point, then the frames until the pinch's fingers have ended.</summary>
    private void WheelAt(System.Numerics.Vector2 point)
    {
        Raw.MousePosition = point;
        for (int notch = 0; notch < 10; notch++)
        {
            Raw.Wheel = -3;
            Frames(1);
        }

        Raw.Wheel = 0;
        Frames(60);
    }

    [Fact]
    public void TheWheelOverTheHudPressesNoButtonAndMovesNoStick()
    {
        var gun = Hud.weaponButtons!.OfType<GunButton>().First();
        float rounds = gun.ammo;
        WheelAt(gun.button!.rect.Center);
        Assert.Equal(rounds, gun.ammo);

        WheelAt(Hud.pauseButton.rect.Center);
        Assert.False(FlightSession.paused);

        // Over open sky, where a finger would take the touch stick.
        var stick = Driver.touchStick!;
        var open = new System.Numerics.Vector2(mission.Rig.Platform.Host.Screen.Width * 0.3f, mission.Rig.Platform.Host.Screen.Height * 0.5f);
        Raw.MousePosition = open;
        Raw.Wheel = 1;
        Frames(1);
        Raw.Wheel = 0;
        // Checked before the 60 frames in which the pinch's fingers end, since a stick that had
        // taken one would be busy now.
        Assert.True(stick.idle);
        Frames(60);

        // Paused: over the exit button the mission goes on; over the orbit's area the wheel still zooms.
        Click(Hud.pauseButton);
        Frames(30);
        WheelAt(Hud.exitButton.rect.Center);
        Assert.False(mission.Rig.Mission.leftArea);
        Assert.True(FlightSession.paused);
        // Read after the wheel over the exit button, so that only the wheel over the orbit's area
        // can account for the change.
        float zoom = Camera.zoom;
        WheelAt(Camera.touchControl!.area.Center);
        Assert.NotEqual(zoom, Camera.zoom);
    }

    [Fact]
    public void WhilePausedTheExitButtonLeavesTheMission()
    {
        Click(Hud.pauseButton);
        // The exit button waits off screen in flight and needs these frames to slide in before it
        // can be clicked.
        Frames(30);
        Click(Hud.exitButton);
        Assert.True(mission.Rig.Mission.leftArea);
        // Leaving is flagged at once, but the menu loads only some frames later, so the scene has
        // to run on.
        Assert.True(mission.Rig.RunUntil(() => mission.Rig.MenuLoads > 0, 5.0));
    }

    [Fact]
    public void EscapeLeavesTheMission()
    {
        // Works straight from flight, with no pause first, unlike the exit button.
        Press(Key.Escape);
        Assert.True(mission.Rig.Mission.leftArea);
    }

    [Fact]
    public void CameraCyclingWhilePausedViewsAnotherAircraftAndHidesTheHealthGauge()
    {
        // With the player's aircraft alone there would be nothing else to view.
        Assert.True(mission.Rig.RunUntil(() => Driver.aircraftList.Count > 1, 30.0));
        Click(Hud.pauseButton);
        Hud.ViewNextAircraft();
        Assert.NotSame(Driver.player, Camera.aircraft);
        Assert.True(Hud.healthGauge.hidden);
        // Starts at 1 because one step is already taken: with three aircraft, two more calls make
        // three and bring the view round to the player.
        for (int i = 1; i < Driver.aircraftList.Count; i++)
        {
            Hud.ViewNextAircraft();
        }

        Assert.Same(Driver.player, Camera.aircraft);
        Assert.False(Hud.healthGauge.hidden);
    }

    [Fact]
    public void AtTheMissionsEndEveryWidgetSlidesToItsHiddenPointAndStartNoLongerPauses()
    {
        Hud.HideForMissionEnd();
        foreach (var b in new[] { Hud.pauseButton, Hud.exitButton, Hud.cameraLeftButton, Hud.cameraRightButton, Hud.radarScope.frame,
                     Hud.timeGauge.anchorButton, Hud.healthGauge.anchorButton, Hud.throttleButtons.fasterButton, Hud.throttleButtons.slowerButton })
        {
            Assert.True(SlidingTo(b, b.hiddenPoint), $"a button at {b.homePoint} does not hide");
        }

        // A weapon entry may have no button at all, and then there is nothing to hide.
        Assert.All(Hud.weaponButtons!, w => Assert.True(w.hidden || w.button is null));
        Assert.True(AppState.InputBlocked);
        Press(Key.Enter);
        Assert.False(FlightSession.paused);
    }

    [Fact]
    public void HidingThePauseHudWhileTheCameraTurnsSlidesTheGaugesAndButtonsOut()
    {
        Click(Hud.pauseButton);
        Hud.SetPauseHidden(true);
        Assert.True(AppState.InputBlocked);
        Assert.True(SlidingTo(Hud.timeGauge.anchorButton, Hud.timeGauge.anchorButton.hiddenPoint));
        Assert.True(SlidingTo(Hud.pauseButton, Hud.pauseButton.hiddenPoint));
        // The mission is still paused here, so undoing the hiding must bring the pause button back
        // and release the input.
        Hud.SetPauseHidden(false);
        Assert.False(AppState.InputBlocked);
        Assert.True(SlidingTo(Hud.pauseButton, Hud.pauseButton.homePoint));
    }
}
