/*
 * Switches the game between flight and pause, and moves the paused camera through the aircraft
 * list. TogglePause flips the session flag, then brings layout, music and camera into line with
 * it. UpdateCameraStickHighlight only marks a camera button; the next Draw consumes the mark and
 * calls ViewPreviousAircraft or ViewNextAircraft, which both end in ViewAircraftAt.
 */
namespace Kovrin;

/// <summary>Pause and resume, and the paused camera's cycling from aircraft to aircraft.</summary>
public sealed partial class FlightHud
{
    /// <summary>A controller's camera axis beyond which it flicks to the next aircraft, and within which it counts as centred.</summary>
    public const float CameraFlickAxis = 0.7f;
    public const float CameraCentredAxis = 0.2f;

    public void TogglePause()
    {
        FlightSession.paused = !FlightSession.paused;
        var camera = engine?.camera;
        if (FlightSession.paused)
        {
            EnterPauseLayout();
            MusicPlayer.SetVolume(0f);
            camera?.EnterPauseView();
        }
        else
        {
            LeavePauseLayout();
            MusicPlayer.SetVolume(1f);
            camera?.LeavePauseView();
            stickIndicator.Reset();
            engine?.touchStick?.Reset();
            // The paused camera may have been on another aircraft, which hides the player's gauge.
            healthGauge.Unhide();
        }

        pauseDebounce = PauseDebounceFrames;
    }

    public void ViewPreviousAircraft() => ViewAircraftAt(-1);

    public void ViewNextAircraft() => ViewAircraftAt(+1);

    public void UpdateHealthGaugeVisibility()
    {
        // Without a camera the gauge is shown, as if the player were in view.
        if (engine?.camera is { } camera && !ReferenceEquals(camera.aircraft, engine.player))
        {
            healthGauge.Hide();
        }
        else
        {
            healthGauge.Unhide();
        }
    }

    /// <summary>Outside a pause the camera buttons show nothing forced; while paused a controller's camera axis flicks them.</summary>
    public void UpdateCameraStickHighlight()
    {
        if (!FlightSession.paused)
        {
            cameraLeftButton.forcedHighlight = false;
            cameraRightButton.forcedHighlight = false;
            return;
        }

        float x = engine?.inputDevice?.yawAxis ?? 0f;
        if (cameraStickTimer > 0f)
        {
            cameraStickTimer -= AppState.GetFrameTime();
            // The hold-off ends early only after Draw has consumed the flick and the axis is back
            // near centre. Held at 0.5 after a flick, the stick must wait out the timer; at 0.1 it
            // is ready on the next call.
            if (!cameraLeftButton.forcedHighlight && !cameraRightButton.forcedHighlight && System.Math.Abs(x) < CameraCentredAxis)
            {
                cameraStickTimer = 0f;
            }
        }
        else if (x > CameraFlickAxis)
        {
            cameraRightButton.forcedHighlight = true;
            cameraStickTimer = CameraStickHoldOff;
        }
        else if (x < -CameraFlickAxis)
        {
            cameraLeftButton.forcedHighlight = true;
            cameraStickTimer = CameraStickHoldOff;
        }
    }

    private void ViewAircraftAt(int step)
    {
        if (engine?.camera is not { } camera || engine.aircraftList is not { Count: > 0 } list)
        {
            return;
        }

        int c = list.Count;
        int i = camera.aircraft is null ? -1 : list.IndexOf(camera.aircraft);
        // Wraps at both ends: with four aircraft, back from 0 gives 3 and on from 3 gives 0. An
        // aircraft not in the list has index -1, so back gives 3 and on gives 0.
        int next = step < 0 ? (i < 1 ? c - 1 : i - 1) : (i >= c - 1 ? 0 : i + 1);
        camera.SetTarget(list[next]);
        UpdateHealthGaugeVisibility();
    }
}
