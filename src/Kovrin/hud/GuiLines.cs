using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>Horizontal and vertical bars in pixels, drawn with the plain white texture in the current GUI colour.</summary>
public static class GuiLines
{
    /// <summary>From a to b at a's height (b's y is ignored), w pixels thick.</summary>
    public static void DrawHorizontalLine(Vector2 a, Vector2 b, float w)
        => Draw(new Rect(System.Math.Min(a.X, b.X), a.Y - w / 2f, System.Math.Abs(b.X - a.X), w));

    /// <summary>From a to b at a's x (b's x is ignored), w pixels thick.</summary>
    public static void DrawVerticalLine(Vector2 a, Vector2 b, float w)
        => Draw(new Rect(a.X - w / 2f, System.Math.Min(a.Y, b.Y), w, System.Math.Abs(b.Y - a.Y)));

    private static void Draw(Rect rect)
    {
        if (EngineHost.CurrentOrNull is { } engine)
        {
            engine.Gui.DrawTexture(rect, AppState.WhiteTexture);
        }
    }
}
