using System.Globalization;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>The player aircraft's integrity as a bar with a percent text; hidden while the camera views another aircraft.</summary>
public sealed class HealthGauge
{
    public readonly HudBarGauge bar;
    public readonly HudButton anchorButton;
    public Color textColour = HudGaugeLayout.Text;
    public FlightEngine? engine;
    public bool hidden;
    public string? percentText;
    public int lastPercent = -1;
    public Color percentColour;

    public HealthGauge(bool online)
    {
        engine = FlightSession.currentEngine;
        bar = HudGaugeLayout.Bar(HudGaugeLayout.Left(online), 26);
        anchorButton = HudGaugeLayout.Anchor();
        percentColour = textColour;
    }

    public void Update() => anchorButton.Update();

    public void SlideIn() => anchorButton.SlideIn();

    public void SlideOut() => anchorButton.SlideOut();

    /// <summary>The window's size changed: the bar and its anchor take the new scale.</summary>
    public void Relayout()
    {
        anchorButton.Rescale();
        bar.Rescale();
    }

    public void Hide() => hidden = true;

    public void Unhide() => hidden = false;

    public void Draw()
    {
        var style = FlightHud.Shared.hudStyle;
        if (hidden || style is null || engine?.player is null)
        {
            return;
        }

        HudGaugeLayout.Prepare(bar, anchorButton, style);
        Refresh();
        bar.DrawWithText(percentText, percentColour);
    }

    /// <summary>Re-reads the integrity; a new whole percent (at least 1) changes the bar, colour and text.</summary>
    public void Refresh()
    {
        if (engine?.player?.unit?.state is not { } state)
        {
            return;
        }

        Refresh(state.Integrity);
    }

    public void Refresh(double integrity)
    {
        double f = double.IsFinite(integrity) ? System.Math.Clamp(integrity, 0.0, 1.0) : 0.0;
        int p = System.Math.Max(1, (int)(f * 100.0));
        if (p == lastPercent)
        {
            return;
        }

        var shared = FlightHud.Shared;
        bar.SetValue((float)f);
        percentColour = f < 0.25 ? shared.red : f < 0.5 ? shared.amber : textColour;
        percentText = p.ToString("0", CultureInfo.InvariantCulture) + "%";
        lastPercent = p;
    }
}
