using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>The rules the touch controls share for which touches they follow and where one may start.</summary>
public static class TouchRules
{
    /// <summary>A touch still on the screen with a real finger id and position; an ended, cancelled or malformed touch is skipped.</summary>
    public static bool IsLive(Touch touch)
        => touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled)
            && touch.FingerId >= 0
            && float.IsFinite(touch.Position.X) && float.IsFinite(touch.Position.Y);

    /// <summary>Inside the rectangle with all four edges included.</summary>
    public static bool ContainsInclusive(Rect area, Vector2 point)
        => point.X >= area.X && point.X <= area.X + area.Width && point.Y >= area.Y && point.Y <= area.Y + area.Height;

    /// <summary>
    /// A pixel point taken at the scale <paramref name="takenAt"/>, at the current GUI scale: the same place of the
    /// virtual screen after the window's size changed. A collapsed old factor leaves the point as it was.
    /// </summary>
    public static Vector2 Rescaled(Vector2 point, ScaleStamp takenAt)
        => new(
            takenAt.FactorX > 0f ? point.X * GuiScale.FactorX / takenAt.FactorX : point.X,
            takenAt.FactorY > 0f ? point.Y * GuiScale.FactorY / takenAt.FactorY : point.Y);
}
