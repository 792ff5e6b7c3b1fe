/*
 * Slides groups of widgets in or out to form each layout. TogglePause calls EnterPauseLayout and
 * LeavePauseLayout as a pair, and SetPauseHidden works within a pause, with pauseHidden recording
 * whether it has hidden the widgets and blocked input.
 */
namespace Kovrin;

/// <summary>The HUD's layouts: flight, pause, hidden while the paused camera turns, and the mission's end.</summary>
public sealed partial class FlightHud
{
    public void ShowAll()
    {
        radarScope.SlideIn();
        timeGauge.SlideIn();
        healthGauge.SlideIn();
        throttleButtons.SlideIn();
        if (!isOnline)
        {
            pauseButton.SlideIn();
        }

        rudderButtons?.SlideIn();
        ForEachButton(b =>
        {
            // Selection-controlled buttons are skipped, so that showing the HUD does not bring in
            // stations that are not selected.
            if (!b.IsSelectionControlled())
            {
                b.SlideIn();
            }
        });
    }

    public void HideAll()
    {
        radarScope.SlideOut();
        timeGauge.SlideOut();
        healthGauge.SlideOut();
        throttleButtons.SlideOut();
        pauseButton.SlideOut();
        rudderButtons?.SlideOut();
        ForEachButton(b => b.SlideOut());
        exitButton.SlideOut();
        cameraLeftButton.SlideOut();
        cameraRightButton.SlideOut();
        // HideAll leaves pauseHidden alone, so SetPauseHidden(false) does not undo this block by
        // itself.
        AppState.BlockInput();
    }

    /// <summary>At the mission's end: everything slides out, input is blocked and no command is given any more.</summary>
    public void HideForMissionEnd()
    {
        var s = Shared;
        // This flag silences the collision voice and stops the read-outs; commandsBlocked makes
        // Draw ignore pause presses and IssueFireCommands drop its codes.
        s.missionEnded = true;
        s.commandsBlocked = true;
        HideAll();
    }

    /// <summary>
    /// The pause button and both gauges stay, so the player can still resume.
    /// </summary>
    public void EnterPauseLayout()
    {
        radarScope.SlideOut();
        throttleButtons.SlideOut();
        rudderButtons?.SlideOut();
        ForEachButton(b => b.SlideOut());
        exitButton.SlideIn();
        cameraLeftButton.SlideIn();
        cameraRightButton.SlideIn();
    }

    public void LeavePauseLayout()
    {
        radarScope.SlideIn();
        throttleButtons.SlideIn();
        rudderButtons?.SlideIn();
        ForEachButton(b =>
        {
            if (!b.IsSelectionControlled())
            {
                b.SlideIn();
            }
        });
        exitButton.SlideOut();
        cameraLeftButton.SlideOut();
        cameraRightButton.SlideOut();
        if (selectedIndex != -1)
        {
            // Must follow the loop: SelectStation restores the skipped missile buttons' selection,
            // and slides the select button out when fewer than two stations are selectable.
            SelectStation(selectedIndex);
        }
    }

    /// <summary>While paused: slides the gauges and the pause, exit and camera buttons out (and blocks input) while the player turns the camera.</summary>
    public void SetPauseHidden(bool hide)
    {
        if (!FlightSession.paused)
        {
            return;
        }

        // Acts only on a change, so repeated calls with the same value block or unblock input
        // once.
        if (hide && !pauseHidden)
        {
            AppState.BlockInput();
            pauseHidden = true;
            healthGauge.SlideOut();
            timeGauge.SlideOut();
            pauseButton.SlideOut();
            exitButton.SlideOut();
            cameraLeftButton.SlideOut();
            cameraRightButton.SlideOut();
        }
        else if (!hide && pauseHidden)
        {
            healthGauge.SlideIn();
            timeGauge.SlideIn();
            pauseButton.SlideIn();
            exitButton.SlideIn();
            cameraLeftButton.SlideIn();
            cameraRightButton.SlideIn();
            pauseHidden = false;
            AppState.UnblockInput();
        }
    }
}
