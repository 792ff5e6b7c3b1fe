namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// Draws a box style as a nine-slice box and places texts inside the box last drawn. Rects are pixels;
/// b is the style's border in pixels, i its icon size.
/// </summary>
public static class GuiDraw
{
    /// <summary>The inner text rect of the last box drawn, pixels.</summary>
    public static Rect LastTextRect
    {
        get => GameSession.Current.Get<RunState>().LastTextRect;
        set => GameSession.Current.Get<RunState>().LastTextRect = value;
    }

    /// <summary>
    /// The nine pieces stretched into their cells, corners first; nothing for a style without textures. The
    /// inner width may turn negative for a box narrower than its two borders; the inner height stops at 0.
    /// </summary>
    public static void DrawBox(Rect rect, BoxStyle style, string? text, int iconFlag)
    {
        if (style.Textures is not { } t)
        {
            return;
        }

        var (bx, by) = (style.BorderPixels.X, style.BorderPixels.Y);
        float w = rect.Width - 2 * bx;
        float h = System.Math.Max(0f, rect.Height - 2 * by);
        float x = rect.X, y = rect.Y;
        UiEngine.DrawTexture(new Rect(x, y, bx, by), t[0]);
        UiEngine.DrawTexture(new Rect(x + bx + w, y, bx, by), t[2]);
        UiEngine.DrawTexture(new Rect(x + bx + w, y + by + h, bx, by), t[8]);
        UiEngine.DrawTexture(new Rect(x, y + by + h, bx, by), t[6]);
        UiEngine.DrawTexture(new Rect(x + bx, y + by + h, w, by), t[7]);
        UiEngine.DrawTexture(new Rect(x + bx, y, w, by), t[1]);
        UiEngine.DrawTexture(new Rect(x, y + by, bx, h), t[3]);
        UiEngine.DrawTexture(new Rect(x + bx + w, y + by, bx, h), t[5]);
        UiEngine.DrawTexture(new Rect(x + bx, y + by, w, h), t[4]);
        LastTextRect = GetTextRect(rect, style, iconFlag);
        if (text is not null)
        {
            DrawTextBelow(style, text, 0);
        }
    }

    /// <summary>The centre cell, widened by 0.3 b and heightened by 0.6 b upward; less the icon with iconFlag 1.</summary>
    public static Rect GetTextRect(Rect rect, BoxStyle style, int iconFlag)
    {
        var (bx, by) = (style.BorderPixels.X, style.BorderPixels.Y);
        float w = rect.Width - 2 * bx;
        float h = System.Math.Max(0f, rect.Height - 2 * by);
        var r = new Rect(rect.X + bx, rect.Y + by - 0.3f * by, w + 0.3f * bx, h + 0.6f * by);
        if (iconFlag == 1)
        {
            r = r with { X = r.X + style.IconPixels.X, Width = r.Width - style.IconPixels.X };
        }

        return r;
    }

    public static void DrawTextBelow(BoxStyle style, string? text, float offset)
    {
        var r = LastTextRect with { Y = LastTextRect.Y + offset, Height = LastTextRect.Height - offset };
        UiEngine.Label(RaiseOnWideScreen(r), text, style.TextStyle);
    }

    public static void DrawBoxLabel(BoxStyle style, string? text, Vector2 offset)
    {
        var r = LastTextRect;
        float x = r.X + offset.X, width = r.Width;
        bool centred = style.TextStyle.Alignment is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter;
        if (!centred)
        {
            width -= 2 * offset.X;
        }
        else if (offset.X < 0)
        {
            width -= offset.X;
        }

        r = new Rect(MathF.Round(x), r.Y + offset.Y, MathF.Round(width), r.Height - offset.Y);
        UiEngine.Label(RaiseOnWideScreen(r), text, style.TextStyle);
    }

    public static void DrawCornerText(BoxStyle style, string? text, Vector2 offset)
    {
        MenuSkin.SetAlignment(style.TextStyle, TextAnchor.UpperRight);
        var r = LastTextRect;
        r = new Rect(MathF.Round(r.X), r.Y + offset.Y, MathF.Round(r.Width + offset.X), r.Height - offset.Y);
        UiEngine.Label(RaiseOnWideScreen(r), text, style.TextStyle);
        MenuSkin.RestoreAlignment(style.TextStyle);
    }

    /// <summary>The virtual rect in pixels, grown about its centre when the text needs more height than the box gives.</summary>
    public static Rect FitRectToText(string? text, Rect virtualRect, BoxStyle style, int iconFlag)
    {
        var r = GuiScale.ScaleRect(virtualRect);
        var (bx, by) = (style.BorderPixels.X, style.BorderPixels.Y);
        float textWidth = r.Width - 1.7f * bx;
        if (iconFlag == 1)
        {
            textWidth -= style.IconPixels.X;
        }

        float needed = UiEngine.Gui?.CalcHeight(text ?? "", System.Math.Max(1f, textWidth), style.TextStyle) ?? 0f;
        if (iconFlag == 1)
        {
            needed = System.Math.Max(needed, style.IconPixels.Y);
        }

        float room = r.Height - 1.4f * by;
        if (room < needed)
        {
            float grow = needed - room;
            r = r with { Y = r.Y - grow * 0.5f, Height = r.Height + grow };
        }

        return r;
    }

    /// <summary>
    /// A label with a rim of the outline colour round every glyph: the text drawn in the outline colour one
    /// step (a whole pixel, more on large screens) off in the eight directions, then in the style's colour over it.
    /// </summary>
    public static void DrawOutlinedLabel(Rect rect, string? text, GuiStyle style, Color outline)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        float step = System.Math.Max(1f, MathF.Round(GuiScale.FactorY * 0.5f));
        var colour = style.TextColor;
        style.TextColor = outline;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                if (dx != 0 || dy != 0)
                {
                    UiEngine.Label(rect with { X = rect.X + dx * step, Y = rect.Y + dy * step }, text, style);
                }
            }
        }

        style.TextColor = colour;
        UiEngine.Label(rect, text, style);
    }

    public static Rect GetIconRect(Rect rect, BoxStyle style)
        => new(rect.X + 0.6f * style.BorderPixels.X, rect.Y + (rect.Height - style.IconPixels.Y) / 2, style.IconPixels.X, style.IconPixels.Y);

    public static float GetTextWidth(float width, BoxStyle style) => width - 1.7f * style.BorderPixels.X;

    /// <summary>Distance from the box top to the top of its text rect.</summary>
    public static float GetTextTopInset(BoxStyle style) => 0.7f * style.BorderPixels.Y;

    public static void GrowTextRect(float dx, float dy)
        => LastTextRect = LastTextRect with { Width = LastTextRect.Width + dx, Height = LastTextRect.Height + dy };

    /// <summary>Wide screens lift box texts by one virtual unit.</summary>
    private static Rect RaiseOnWideScreen(Rect r) => GuiScale.IsWideScreen ? r with { Y = r.Y - GuiScale.ScaleY(1) } : r;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal Rect LastTextRect;
    }
}

/// <summary>A straight line drawn with the skin's white texture turned about its start point.</summary>
public static class GuiLine
{
    public static void Draw(Vector2 from, Vector2 to, float width, Color colour)
    {
        if (MenuSkin.WhiteTexture is not { } white || UiEngine.Gui is not { } gui)
        {
            return;
        }

        var matrix = gui.Matrix;
        var saved = gui.Color;
        gui.Color = colour;
        var d = to - from;
        float degrees = MathF.Acos(System.Math.Clamp(d.Length() > 0 ? d.X / d.Length() : 1f, -1f, 1f)) * (180f / MathF.PI);
        if (from.Y > to.Y)
        {
            degrees = -degrees;
        }

        gui.RotateAroundPivot(degrees, from);
        gui.DrawTexture(new Rect(from.X, from.Y - width / 2, d.Length(), width), white);
        gui.Matrix = matrix;
        gui.Color = saved;
    }

}
