namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The 480 by 320 virtual screen every menu is laid out on, with y growing downward from the top-left corner,
/// and its conversion to pixels. The factors are taken once per scale update.
/// </summary>
public static class GuiScale
{
    public const float VirtualWidth = 480f;
    public const float VirtualHeight = 320f;

    /// <summary>Pixels per virtual unit, horizontally.</summary>
    public static float FactorX = 1f;

    /// <summary>Pixels per virtual unit, vertically (the banner strip left out unless ignored).</summary>
    public static float FactorY = 1f;

    public static Rect ScaleRect(Rect r) => new(r.X * FactorX, r.Y * FactorY, r.Width * FactorX, r.Height * FactorY);

    public static float ScaleX(float length) => length * FactorX;

    public static float ScaleY(float length) => length * FactorY;

    public static float UnscaleX(float length) => length * Inverse(FactorX);

    public static float UnscaleY(float length) => length * Inverse(FactorY);

    /// <summary>1 / factor, or 0 for a collapsed factor, so nothing unscaled turns infinite or NaN.</summary>
    private static float Inverse(float factor) => factor > 0 ? 1f / factor : 0f;
}
