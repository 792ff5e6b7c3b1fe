namespace Kovrin;

/// <summary>
/// The spring of every sliding widget: stiffness (per second squared), damping (per second), maximum speed
/// (units per second), and the position (units) and speed (units per second) within which it counts as arrived.
/// </summary>
public readonly record struct ScrollMotionParams(float Stiffness, float Damping, float MaxSpeed, float PositionTolerance, float SpeedTolerance)
{
    public static readonly ScrollMotionParams Default = new(36f, 7.2f, 1300f, 1.5f, 10f);
}

/// <summary>A point on the virtual screen.</summary>
public readonly record struct SlidePoint(float X, float Y)
{
    public static SlidePoint operator +(SlidePoint a, SlidePoint b) => new(a.X + b.X, a.Y + b.Y);

    public static SlidePoint operator -(SlidePoint a, SlidePoint b) => new(a.X - b.X, a.Y - b.Y);

    public static SlidePoint operator *(float f, SlidePoint p) => new(f * p.X, f * p.Y);

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "<{0}, {1}>", X, Y);
}
