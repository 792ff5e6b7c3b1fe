namespace Kovrin;

/// <summary>The remaining mission time as a bar with the clock text, red and fading each second in the last ten.</summary>
public sealed class MissionTimeGauge
{
    public readonly HudBarGauge bar;
    public readonly HudButton anchorButton;
    public Engine.Color textColour = HudGaugeLayout.Text;

    public MissionTimeGauge(bool online)
    {
        bar = HudGaugeLayout.Bar(HudGaugeLayout.Left(online), 5);
        anchorButton = HudGaugeLayout.Anchor();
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

    public void Draw()
    {
        var style = FlightHud.Shared.hudStyle;
        if (style is null || FlightSession.mission is not { } mission)
        {
            return;
        }

        HudGaugeLayout.Prepare(bar, anchorButton, style);
        double r = mission.GetRemainingTime();
        bar.SetValue((float)(r / mission.GetTimeLimit()));
        bar.DrawWithText(mission.GetClockText(), ClockColour(r));
    }

    /// <summary>Red fading out within every second below 10 s, amber below 30 s.</summary>
    public Engine.Color ClockColour(double remaining)
    {
        var shared = FlightHud.Shared;
        if (remaining < 10.0)
        {
            return shared.red.WithAlpha((float)((remaining - System.Math.Floor(remaining)) * 0.9));
        }

        return remaining < 30.0 ? shared.amber : textColour;
    }
}
