/*
 * Runs one GUI pass of the flight HUD, acting on button presses in the same pass that draws the
 * buttons. Draw changes alignment, image position, colour and outline on the shared Gui and
 * GuiStyle before each group, so moving a block changes the settings that later widgets inherit.
 * It samples the pause flag once near the top, and a toggle in mid-pass reaches only code that
 * reads the flag afresh. DrawReadouts runs unpaused and before the mission's end, and leaves its
 * last colour set for Draw to reset.
 */
using Kovrin.Engine;

namespace Kovrin;

/// <summary>The HUD's GUI pass: the flight read-outs, then every widget in a fixed order, and the pause, exit and camera buttons.</summary>
public sealed partial class FlightHud
{
    /// <summary>
    /// Black at alpha 0.2, so the paused scene stays visible through it.
    /// </summary>
    public static readonly Color PausedBackdrop = new(0f, 0f, 0f, 0.2f);

    public void Draw()
    {
        if (EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        var gui = host.Gui;
        var s = Shared;
        // Created on the first pass and kept in Shared, since widgets such as DecoyButton return
        // without drawing while it is null.
        var style = s.hudStyle ??= new GuiStyle { Font = FontLoader.LoadFont(AppState.HudFontName), TextColor = Color.White };
        // Drawn ahead of the player check, so it also appears when the HUD is not live or the
        // aircraft is gone.
        recordingIndicator?.Draw();
        if (!isLive || s.playerAircraft is not { } player || player.IsDestroyed() || !player.IsAttached || player.Owner.IsDestroyed)
        {
            return;
        }

        style.Alignment = TextAnchor.MiddleCenter;
        // Colour and outline belong to the Gui, not to this pass: both are saved here, past the
        // early returns, and put back at the end.
        var c0 = gui.Color;
        bool outline = gui.Outline;
        gui.Outline = true;
        radarScope.Draw(style, host);

        style.Alignment = TextAnchor.MiddleCenter;
        style.ImagePosition = ImagePosition.ImageOnly;
        gui.Color = Color.White;
        bool paused = FlightSession.paused;

        // The widgets drawn after the pause button see the pause as it has just left it.
        bool pausedNow = paused;
        // An online game gets neither the button nor the startPressed route to a pause.
        if (!isOnline)
        {
            // TogglePause restarts pauseDebounce; the button is passed true again only once the
            // count is below 1.
            bool pressed = paused
                ? pauseButton.DrawWithTextures(playTexture, playPressedTexture, style, pauseDebounce < 1, false)
                : pauseButton.Draw(style, pauseDebounce < 1, false);
            // The rest of this pass keeps the state the frame began with: the scene behind it was drawn from
            // that state's camera, and the widgets have not begun their slides.
            if ((pressed || startPressed) && !s.commandsBlocked)
            {
                TogglePause();
                pausedNow = FlightSession.paused;
            }
        }

        style.Alignment = TextAnchor.MiddleCenter;
        style.ImagePosition = ImagePosition.ImageLeft;
        if (s.playerFlightState is { } state && !s.missionEnded)
        {
            if (!paused)
            {
                DrawReadouts(gui, style, s, state);
            }

            var viewed = engine?.camera?.aircraft;
            // With the paused camera on another aircraft, the target marks are drawn for that one
            // instead of the player's.
            if (!paused || viewed is null || ReferenceEquals(viewed, player))
            {
                targetBoxes.Draw();
                targetDirector.Draw(host, pausedNow, s);
            }
            else
            {
                targetBoxes.DrawForAircraft(viewed);
                targetDirector.DrawForAircraft(viewed);
            }
        }

        // The read-outs and target widgets may have left another colour set.
        gui.Color = c0;
        throttleButtons.Draw();
        rudderButtons?.Draw();
        // Called while paused too, because it also draws the weapon buttons. It reads the live
        // pause flag, so a pause pressed earlier in this pass already drops the fire codes.
        IssueFireCommands();
        timeGauge.Draw();
        healthGauge.Draw();

        style.ImagePosition = ImagePosition.ImageOnly;
        if ((engine?.aircraftList.Count ?? 0) > 1 && !isOnline)
        {
            gui.Color = c0;
            style.Alignment = TextAnchor.MiddleLeft;
            // A controller flick sets forcedHighlight, which counts as a press here. Clearing it
            // at once makes one flick move the view by one aircraft.
            if (cameraLeftButton.Draw(style, paused, false) || cameraLeftButton.forcedHighlight)
            {
                cameraLeftButton.forcedHighlight = false;
                ViewPreviousAircraft();
            }

            style.Alignment = TextAnchor.MiddleRight;
            if (cameraRightButton.Draw(style, paused, false) || cameraRightButton.forcedHighlight)
            {
                cameraRightButton.forcedHighlight = false;
                ViewNextAircraft();
            }
        }

        style.Alignment = TextAnchor.MiddleCenter;
        gui.Color = Color.White;
        // The button stands first in the condition so that it is drawn even when selectPressed is
        // set.
        if (!isOnline && (exitButton.Draw(style, paused, false) || selectPressed))
        {
            engine?.RequestExit();
        }

        // Uses the sampled flag, so the backdrop first appears on the pass after the pause and
        // still shows on the pass that resumes.
        if (paused)
        {
            gui.Color = PausedBackdrop;
            gui.DrawTexture(pausedRect, AppState.WhiteTexture);
            if (pauseFlash.IsFlashing())
            {
                gui.Color = s.green;
                style.ImagePosition = ImagePosition.ImageLeft;
                style.Alignment = TextAnchor.MiddleCenter;
                gui.Label(pausedRect, "Paused", style);
            }
        }

        gui.Color = c0;
        messageBanner.Draw();
        gui.Outline = outline;
    }

    // Each read-out's string, remade only when its text changes.
    private readonly ReadoutText speedShown = new();
    private readonly ReadoutText altitudeShown = new();
    private readonly ReadoutText machShown = new();
    private readonly ReadoutText aglShown = new();

    /// <summary>The read-outs; a flight value that is missing or not finite skips them, so no NaN is ever shown.</summary>
    private void DrawReadouts(Gui gui, GuiStyle style, HudShared s, FlightState state)
    {
        if (s.playerDefinition is not { } definition || !FlightReadouts.IsReadable(state))
        {
            return;
        }

        gui.Color = s.green;
        gui.DrawTexture(speedRect, boxTexture);
        gui.DrawTexture(altitudeRect, boxTexture);

        double v = state.IndicatedSpeed;
        var speedColour = FlightReadouts.ColourOf(FlightReadouts.SpeedLevel(v, state.Mach, definition, s.cautionSpeed, s.warningSpeed), s);
        gui.Color = speedColour;
        gui.Label(speedRect, FlightReadouts.SpeedText(v, speedShown), style);
        // The centre mark is independent of the other two, while fast wins over slow if both are
        // set.
        var (centre, fast, slow) = FlightReadouts.IndexerMarks(v, state.CornerSpeed);
        if (centre)
        {
            gui.DrawTexture(speedRect, indexerTextures[0]);
        }

        if (fast)
        {
            gui.DrawTexture(speedRect, indexerTextures[1]);
        }
        else if (slow)
        {
            gui.DrawTexture(speedRect, indexerTextures[2]);
        }

        gui.Color = s.green;
        gui.Label(altitudeRect, FlightReadouts.AltitudeText(state.Altitude, altitudeShown), style);
        if (FlightReadouts.MachText(state.Mach, machShown) is { } mach)
        {
            gui.Label(machRect, mach, style);
        }

        var (agl, level) = FlightReadouts.AglLabel(state.HeightAboveGround, aglShown);
        // At Warning level the height label blinks with the shared flash; at other levels it is
        // steady, and a null text draws nothing.
        if (agl is not null && (level != FlightReadouts.Level.Warning || s.warningFlash.IsFlashing()))
        {
            gui.Color = FlightReadouts.ColourOf(level, s);
            gui.Label(aglRect, agl, style);
        }

        if (showGunCross)
        {
            gui.Color = s.green;
            gui.DrawTexture(gunCrossRect, gunCrossTexture);
        }

        stickIndicator.Draw();
        // CollisionWarning.Draw sets no colour of its own, so green is set again after the stick
        // indicator.
        gui.Color = s.green;
        // The flag gates only the symbol; the voice comes from CollisionWarning.Update, which does
        // not test it.
        if (definition.TypeFlagB)
        {
            collisionWarning.Draw();
        }
    }
}
