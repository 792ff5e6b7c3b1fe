/*
 * Turns two on-screen buttons into the player's yaw command. Update advances the buttons and
 * lights them from the input device's yaw axis, leaving the command alone. Draw shows them, takes
 * their held state and writes the command, so steering depends on Draw being called.
 */
using Kovrin.Engine;

namespace Kovrin;

/// <summary>Full left or right rudder while held (right wins when both are); built only with the "Rudder" setting on.</summary>
public sealed class RudderButtons
{
    public readonly FlightEngine? engine;
    public readonly HudButton leftButton;
    public readonly HudButton rightButton;

    public RudderButtons()
    {
        engine = FlightSession.currentEngine;
        var resources = EngineHost.CurrentOrNull?.Resources;
        // The anchors are the facing edges: the left button spans x 0 to 44.8 and the right one
        // starts at 47.3, a gap of 2.5 virtual units.
        leftButton = new HudButton(resources?.LoadTexture("hudRudderLeft"), resources?.LoadTexture("hudRudderLeftHi"), 44.8f, 44.8f, HudAnchor.MiddleRight, new SlidePoint(44.8f, 223.6f));
        rightButton = new HudButton(resources?.LoadTexture("hudRudderRight"), resources?.LoadTexture("hudRudderRightHi"), 44.8f, 44.8f, HudAnchor.MiddleLeft, new SlidePoint(47.3f, 223.6f));
    }

    public void SlideIn()
    {
        leftButton.SlideIn();
        rightButton.SlideIn();
    }

    public void SlideOut()
    {
        leftButton.SlideOut();
        rightButton.SlideOut();
    }

    public void Relayout()
    {
        leftButton.Rescale();
        rightButton.Rescale();
    }

    public void Update()
    {
        leftButton.Update();
        rightButton.Update();
        // On this return both highlights keep their last values.
        if (FlightSession.paused || FlightHud.Shared.missionEnded || engine?.inputDevice is not { } device)
        {
            return;
        }

        rightButton.forcedHighlight = device.yawAxis > ThrottleButtons.AxisThreshold;
        leftButton.forcedHighlight = device.yawAxis < -ThrottleButtons.AxisThreshold;
    }

    public void Draw()
    {
        var shared = FlightHud.Shared;
        if (shared.playerControls is not { } controls || shared.hudStyle is not { } style)
        {
            return;
        }

        bool interactive = !FlightSession.paused && !shared.commandsBlocked;
        style.Alignment = TextAnchor.MiddleRight;
        // Both results are stored before either is used, so holding one button never skips drawing
        // the other.
        bool left = leftButton.Draw(style, interactive, true);
        style.Alignment = TextAnchor.MiddleLeft;
        bool right = rightButton.Draw(style, interactive, true);
        // While paused or blocked, the yaw command is left as it was.
        if (!interactive)
        {
            return;
        }

        // Writing 0 when neither is held centres the rudder on release.
        controls.Yaw.Command = right ? 1.0 : left ? -1.0 : 0.0;
    }
}
