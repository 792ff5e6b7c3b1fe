using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A horizontal bar: an optional box and label, a frame, a background and a fill whose colour blends from the
/// low to the high colour with the value. Rectangles are given in virtual units and kept in pixels; the
/// owner's slide offset moves everything drawn.
/// </summary>
public sealed class HudBarGauge
{
    public ITexture? texture;
    public bool hasBox;
    public Rect boxRect;
    public string? label;
    public Rect labelRect;
    public float border = 1f;
    public float minimum;
    public float maximum = 1f;
    public bool drawFrame = true;
    public Color frameColour;
    public Color backgroundColour;
    public Color lowColour;
    public Color highColour;
    public Rect outerRect;
    public Rect innerRect;
    public GuiStyle? style;
    public Color fillColour;
    public float fraction;

    /// <summary>Only x and y are used: added to every rectangle drawn (pixels).</summary>
    public Rect offset;

    /// <summary>The last rectangle given, virtual units.</summary>
    public Rect sourceRect;

    public HudBarGauge(ITexture? texture, Rect rect, Color frame, Color background, Color low, Color high)
    {
        this.texture = texture;
        SetColours(frame, background, low, high);
        SetRect(rect);
    }

    public HudBarGauge(ITexture? texture, Rect rect)
        : this(texture, rect, Color.Clear, Color.Clear, Color.Clear, Color.Clear)
    {
    }

    /// <summary>The label's and the box's rects as given, virtual units.</summary>
    public Rect sourceLabelRect;
    public Rect sourceBoxRect;

    public HudBarGauge(ITexture? texture, Rect rect, float border, float minimum, float maximum, Rect labelRect, string? label, Rect boxRect, bool hasBox)
    {
        this.texture = texture;
        this.border = border;
        this.minimum = minimum;
        this.maximum = maximum;
        drawFrame = border > 0f;
        this.label = label;
        this.hasBox = hasBox;
        if (!string.IsNullOrEmpty(label) || hasBox)
        {
            sourceLabelRect = labelRect;
            sourceBoxRect = boxRect;
        }

        SetRect(rect);
    }

    public void SetRect(Rect r)
    {
        sourceRect = r;
        Rescale();
        SetValue(minimum);
    }

    /// <summary>The rects in pixels at the current scale (the window's size changed); the value stays.</summary>
    public void Rescale()
    {
        var r = sourceRect;
        outerRect = GuiScale.ScaleRect(r);
        innerRect = GuiScale.ScaleRect(new Rect(r.X + border, r.Y + border, r.Width - 2f * border, r.Height - 2f * border));
        if (!string.IsNullOrEmpty(label) || hasBox)
        {
            labelRect = GuiScale.ScaleRect(sourceLabelRect);
            boxRect = GuiScale.ScaleRect(sourceBoxRect);
        }
    }

    public void SetColours(Color frame, Color background, Color low, Color high)
    {
        frameColour = frame;
        backgroundColour = background;
        lowColour = low;
        highColour = high;
    }

    /// <summary>A value outside the range fills nothing or everything; a NaN (or an empty range) fills nothing.</summary>
    public void SetValue(float v)
    {
        float f = (v - minimum) / (maximum - minimum);
        fraction = float.IsNaN(f) ? 0f : System.Math.Clamp(f, 0f, 1f);
        fillColour = Color.Lerp(lowColour, highColour, fraction);
    }

    public void SetStyle(GuiStyle? s) => style = s;

    public void SetOffset(Rect o) => offset = o;

    public Rect OffsetRect(Rect r) => r with { X = r.X + offset.X, Y = r.Y + offset.Y };

    public void DrawBars()
    {
        if (EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        var gui = engine.Gui;
        if (hasBox)
        {
            gui.Box(OffsetRect(boxRect), "", null);
        }

        if (!string.IsNullOrEmpty(label))
        {
            gui.Label(OffsetRect(labelRect), label, style);
        }

        if (drawFrame)
        {
            gui.Color = frameColour;
            gui.DrawTexture(OffsetRect(outerRect), texture);
        }

        gui.Color = backgroundColour;
        gui.DrawTexture(OffsetRect(innerRect), texture);
        gui.Color = fillColour;
        var fill = OffsetRect(innerRect);
        gui.DrawTexture(fill with { Width = fill.Width * fraction }, texture);
    }

    /// <summary>The bars (faded by a GUI colour below full alpha) and the text over them in the given colour.</summary>
    public void DrawWithText(string? text, Color colour)
    {
        if (EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        var gui = engine.Gui;
        var saved = gui.Color;
        if (saved.A < 1f)
        {
            DrawFaded(saved.A);
        }
        else
        {
            DrawBars();
        }

        DrawText(gui, text, colour);
        gui.Color = saved;
    }

    public void DrawWithLabel(string? text)
    {
        if (EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        var gui = engine.Gui;
        var saved = gui.Color;
        DrawBars();
        DrawText(gui, text, Color.White);
        gui.Color = saved;
    }

    public void DrawFaded(float f)
    {
        var gui = EngineHost.CurrentOrNull?.Gui;
        var saved = gui?.Color ?? Color.White;
        var (frame, background, fill) = (frameColour, backgroundColour, fillColour);
        frameColour = frame.WithAlpha(frame.A * f);
        backgroundColour = background.WithAlpha(background.A * f);
        fillColour = fill.WithAlpha(fill.A * f);
        DrawBars();
        (frameColour, backgroundColour, fillColour) = (frame, background, fill);
        if (gui is not null)
        {
            gui.Color = saved;
        }
    }

    private void DrawText(Gui gui, string? text, Color colour)
    {
        if (!string.IsNullOrEmpty(text) && style is not null)
        {
            gui.Color = colour;
            gui.Label(OffsetRect(innerRect), text, style);
        }
    }
}
