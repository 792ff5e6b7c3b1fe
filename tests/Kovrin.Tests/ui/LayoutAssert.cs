namespace Kovrin.Tests.Ui;

using Kovrin.Engine;

/// <summary>Checks over the pixel rectangles of a screen's laid-out widgets.</summary>
internal static class LayoutAssert
{
    /// <summary>Rectangles that share an edge are clear of each other; half a pixel is taken as rounding.</summary>
    public const float Slack = 0.5f;

    public static bool Overlap(Rect a, Rect b)
        => a.X < b.XMax - Slack && b.X < a.XMax - Slack && a.Y < b.YMax - Slack && b.Y < a.YMax - Slack;

    public static void Clear(Rect a, string aName, Rect b, string bName)
        => Assert.False(Overlap(a, b), $"{aName} {a} overlaps {bName} {b}");
}
