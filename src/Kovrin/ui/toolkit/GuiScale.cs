namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// The 480 by 320 virtual screen every menu is laid out on, with y growing downward from the top-left corner,
/// and its conversion to pixels. The factors are taken once per <see cref="UpdateScale"/>: at the menu scene's start
/// and again whenever the window's size changes there.
/// </summary>
public static class GuiScale
{
    public const float VirtualWidth = 480f;
    public const float VirtualHeight = 320f;

    /// <summary>Width / height above which a screen counts as wide (the full screen height, single precision).</summary>
    public const float WideScreenRatio = 1.7f;

    /// <summary>Pixels per virtual unit, horizontally.</summary>
    public static float FactorX
    {
        get => GameSession.Current.Get<RunState>().FactorX;
        set => GameSession.Current.Get<RunState>().FactorX = value;
    }

    /// <summary>Pixels per virtual unit, vertically (the banner strip left out unless ignored).</summary>
    public static float FactorY
    {
        get => GameSession.Current.Get<RunState>().FactorY;
        set => GameSession.Current.Get<RunState>().FactorY = value;
    }

    public static bool IsWideScreen
    {
        get => GameSession.Current.Get<RunState>().IsWideScreen;
        set => GameSession.Current.Get<RunState>().IsWideScreen = value;
    }

    public static void UpdateScale(bool ignoreBanner)
    {
        float width = LayoutMetrics.GetScreenWidth();
        float height = LayoutMetrics.GetScreenHeight();
        FactorX = width / VirtualWidth;
        FactorY = LayoutMetrics.GetUsableHeight(ignoreBanner) / VirtualHeight;
        IsWideScreen = height > 0 && width / height > WideScreenRatio;
    }

    public static Rect ScaleRect(Rect r) => new(r.X * FactorX, r.Y * FactorY, r.Width * FactorX, r.Height * FactorY);

    public static Rect UnscaleRect(Rect r)
    {
        float ix = Inverse(FactorX), iy = Inverse(FactorY);
        return new Rect(r.X * ix, r.Y * iy, r.Width * ix, r.Height * iy);
    }

    public static float ScaleX(float length) => length * FactorX;

    public static float ScaleY(float length) => length * FactorY;

    public static float UnscaleX(float length) => length * Inverse(FactorX);

    public static float UnscaleY(float length) => length * Inverse(FactorY);

    /// <summary>A rect of r's pixel size centred in the layout area; r's position is ignored.</summary>
    public static Rect CenterRect(Rect r)
        => new((FactorX * VirtualWidth - r.Width) * 0.5f, (FactorY * VirtualHeight - r.Height) * 0.5f, r.Width, r.Height);

    public static Rect GetScreenRect() => new(0, 0, LayoutMetrics.GetScreenWidth(), LayoutMetrics.GetScreenHeight());

    public static Rect GetVirtualRect() => new(0, 0, VirtualWidth, VirtualHeight);

    /// <summary>Strictly inside the screen: a point on an edge is off it.</summary>
    public static bool IsOnScreen(Vector3 point)
        => point.X > 0 && point.X < LayoutMetrics.GetScreenWidth() && point.Y > 0 && point.Y < LayoutMetrics.GetScreenHeight();

    public static Rect GetBannerRect() => LayoutMetrics.GetBannerRect();

    public static float GetUsableWidth() => VirtualWidth - LayoutMetrics.GetRightInset() * Inverse(FactorX);

    /// <summary>1 / factor, or 0 for a collapsed factor, so nothing unscaled turns infinite or NaN.</summary>
    private static float Inverse(float factor) => factor > 0 ? 1f / factor : 0f;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal float FactorX = 1f;
        internal float FactorY = 1f;
        internal bool IsWideScreen;
    }
}

/// <summary>
/// The factors a widget took its pixels with. A widget keeps the stamp of its last placement and places itself
/// again from its virtual rect once the factors have changed (the window was resized), so every widget on show
/// follows a new scale at its next draw without its owner doing anything.
/// </summary>
public readonly record struct ScaleStamp(float FactorX, float FactorY)
{
    public static ScaleStamp Current => new(GuiScale.FactorX, GuiScale.FactorY);

    public bool IsCurrent => this == Current;

}
