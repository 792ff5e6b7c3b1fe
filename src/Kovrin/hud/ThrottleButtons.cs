using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The faster and slower hold buttons at the left edge. Unheld, an automatic law keeps the throttle just below
/// the afterburner and pulls it back over the last 50 knots below the reference speed and above Mach 0.8;
/// faster gives full throttle; slower closes it and extends the air brake. The device's throttle axis lights
/// the buttons as a touch would.
/// </summary>
public sealed class ThrottleButtons
{
    /// <summary>50 knots, m/s: the band below the reference speed over which the automatic throttle closes.</summary>
    public const double SpeedBand = 25.7222;

    /// <summary>Device axis beyond which a button counts as held.</summary>
    public const float AxisThreshold = 0.25f;

    /// <summary>The cockpit sound of the air brake opening.</summary>
    public const string AirBrakeSound = "csAB";

    public readonly FlightEngine? engine;
    public readonly HudButton fasterButton;
    public readonly HudButton slowerButton;

    public ThrottleButtons(bool rudder)
    {
        engine = FlightSession.currentEngine;
        var resources = EngineHost.CurrentOrNull?.Resources;
        float y = rudder ? 129.7f : 158.75f;
        fasterButton = new HudButton(resources?.LoadTexture("hudFast"), resources?.LoadTexture("hudFastHi"), 64, 64, HudAnchor.LowerLeft, new SlidePoint(0, y));
        slowerButton = new HudButton(resources?.LoadTexture("hudSlow"), resources?.LoadTexture("hudSlowHi"), 64, 64, HudAnchor.UpperLeft, new SlidePoint(0, y + 2.5f));
    }

    public void SlideIn()
    {
        fasterButton.SlideIn();
        slowerButton.SlideIn();
    }

    public void SlideOut()
    {
        fasterButton.SlideOut();
        slowerButton.SlideOut();
    }

    public void Relayout()
    {
        fasterButton.Rescale();
        slowerButton.Rescale();
    }

    public void Update()
    {
        fasterButton.Update();
        slowerButton.Update();
        if (FlightSession.paused || FlightHud.Shared.missionEnded || engine?.inputDevice is not { } device)
        {
            return;
        }

        fasterButton.forcedHighlight = device.throttleAxis > AxisThreshold;
        slowerButton.forcedHighlight = device.throttleAxis < -AxisThreshold;
    }

    public void Draw()
    {
        var shared = FlightHud.Shared;
        if (shared.playerControls is not { } controls || shared.hudStyle is not { } style)
        {
            return;
        }

        if (FlightSession.paused || shared.commandsBlocked)
        {
            style.Alignment = TextAnchor.LowerLeft;
            fasterButton.Draw(style, false, true);
            style.Alignment = TextAnchor.UpperLeft;
            slowerButton.Draw(style, false, true);
            return;
        }

        var definition = shared.playerDefinition;
        style.Alignment = TextAnchor.LowerLeft;
        if (fasterButton.Draw(style, true, true))
        {
            controls.Throttle.Command = 1.0;
            controls.SpeedBrake.Command = 0.0;
            if (definition is { IsVtol: true } && controls.LiftJetShare.Value > 0.0)
            {
                controls.Throttle.Command = definition.AfterburnerThreshold - 0.01;
            }
        }
        else if (definition is not null)
        {
            controls.Throttle.Command = AutomaticThrottle(definition, shared.playerFlightState);
        }

        style.Alignment = TextAnchor.UpperLeft;
        var sounds = definition is { HasSpeedBrake: true } ? engine?.cockpitSounds : null;
        if (slowerButton.Draw(style, true, true))
        {
            // The brake's sound starts as it is first commanded open, not on every pass it is held.
            if (!(controls.SpeedBrake.Command > 0.0) && !(controls.SpeedBrake.Value > 0.6))
            {
                sounds?.PlayOnce(AirBrakeSound, 0.5f);
            }

            controls.SpeedBrake.Command = 1.0;
            controls.Throttle.Command = 0.0;
        }
        else
        {
            controls.SpeedBrake.Command = 0.0;
            sounds?.StopSource(AirBrakeSound);
        }
    }

    /// <summary>The throttle command while neither button is held.</summary>
    public static double AutomaticThrottle(AircraftDefinition definition, FlightState? state)
    {
        double command = definition.AfterburnerThreshold - 0.01;
        if (state is null)
        {
            return command;
        }

        double v = state.IndicatedSpeed;
        double reference = state.CornerSpeed;
        double band = reference - SpeedBand;
        if (v > band)
        {
            command = v >= reference ? 0.0 : command * System.Math.Clamp(1.0 - (v - band) / SpeedBand, 0.0, 1.0);
        }

        double m = state.Mach;
        if (m > 0.8)
        {
            command = m >= 0.9 ? 0.0 : command * System.Math.Clamp(1.0 - (m - 0.8) / 0.1, 0.0, 1.0);
        }

        if (definition.IsVtol && v < definition.StallSpeed)
        {
            command = System.Math.Min(0.5, command);
        }

        return command;
    }
}
