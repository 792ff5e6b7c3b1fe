using Kovrin.Engine;

namespace Kovrin;

/// <summary>What the mission clock and the health bar share: their colours, place and the anchor that carries their slide.</summary>
public static class HudGaugeLayout
{
    public static readonly Color Frame = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Background = new(0f, 0f, 0f, 0.2f);
    public static readonly Color Low = new(0f, 0.6f, 0f, 0.4f);
    public static readonly Color High = new(0f, 1f, 0f, 0.4f);

    /// <summary>Text over the bars unless a caution colours it.</summary>
    public static readonly Color Text = new(1f, 1f, 1f, 0.8f);

    /// <summary>
    /// Left edge of the bars: just past the pause button (64 wide from the left edge), or at the edge in an
    /// online match, which has none.
    /// </summary>
    public static float Left(bool online) => online ? 5f : 64f;

    public static HudBarGauge Bar(float left, float top)
        => new(AppState.WhiteTexture, new Rect(left, top, 100, 16), Frame, Background, Low, High);

    /// <summary>A texture-less button that only carries the slide; it leaves through the top edge.</summary>
    public static HudButton Anchor()
    {
        var anchor = new HudButton(null, null, 32, 32, HudAnchor.MiddleCentre, new SlidePoint(121, 21));
        anchor.HideVertically();
        anchor.tween.SetPosition(anchor.hiddenPoint);
        return anchor;
    }

    /// <summary>Style, offset and alignment of a bar before it draws.</summary>
    public static void Prepare(HudBarGauge bar, HudButton anchor, GuiStyle style)
    {
        style.Alignment = TextAnchor.MiddleCenter;
        bar.SetStyle(style);
        var o = anchor.GetSlideOffset();
        bar.SetOffset(new Rect(o.X, o.Y, 0, 0));
    }
}
