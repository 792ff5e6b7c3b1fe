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
}
