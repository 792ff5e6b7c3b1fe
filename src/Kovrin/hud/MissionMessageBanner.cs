using Kovrin.Engine;

namespace Kovrin;

/// <summary>The mission's latest message in an online match: shown for 5 s over a dim backdrop, fading in its last second.</summary>
public sealed class MissionMessageBanner
{
    /// <summary>How long a message shows, seconds.</summary>
    public const double ShowTime = 5.0;

    public static readonly Rect VirtualBoxRect = new(110, 10, 260, 100);

    public readonly Mission? mission;
    public Rect boxRect;
    public readonly ITexture? backTexture;
    public string? lastText;
    public Rect textRect;

    public MissionMessageBanner()
    {
        mission = FlightSession.mission;
        boxRect = GuiScale.ScaleRect(VirtualBoxRect);
        backTexture = AppState.WhiteTexture;
    }

    /// <summary>The window's size changed: the box takes the new scale and the text is measured again at its next draw.</summary>
    public void Relayout()
    {
        boxRect = GuiScale.ScaleRect(VirtualBoxRect);
        lastText = null;
    }

    public void Draw()
    {
        var style = FlightHud.Shared.hudStyle;
        if (style is null || mission is not { isOnline: true } || string.IsNullOrEmpty(mission.bannerText)
            || EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        double a = ShowTime - (mission.GetElapsedTime() - mission.bannerTime);
        if (!(a > 0.0))
        {
            return;
        }

        var gui = engine.Gui;
        string text = mission.bannerText + "!";
        if (text != lastText)
        {
            lastText = text;
            Measure(gui, style, text);
        }

        float alpha = (float)System.Math.Min(a, 1.0);
        var saved = gui.Color;
        gui.Color = new Color(0f, 0f, 0f, alpha * 0.2f);
        gui.DrawTexture(textRect, backTexture);
        SetTextStyle(style);
        gui.Color = FlightHud.Shared.amber.WithAlpha(alpha * 0.9f);
        gui.Label(boxRect, text, style);
        style.WordWrap = false;
        gui.Color = saved;
    }

    /// <summary>A short text gets a backdrop only as wide as itself, centred in the box; a long one wraps at the box width.</summary>
    private void Measure(Gui gui, GuiStyle style, string text)
    {
        SetTextStyle(style);
        var size = gui.CalcSize(text, style);
        textRect = boxRect;
        if (size.X < boxRect.Width)
        {
            textRect = new Rect(boxRect.X + (boxRect.Width - size.X) / 2f, boxRect.Y, size.X, size.Y);
        }
        else
        {
            textRect = boxRect with { Height = gui.CalcHeight(text, boxRect.Width, style) };
        }
    }

    private static void SetTextStyle(GuiStyle style)
    {
        style.ImagePosition = ImagePosition.TextOnly;
        style.Alignment = TextAnchor.UpperCenter;
        style.WordWrap = true;
    }
}
