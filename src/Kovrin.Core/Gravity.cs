using Kovrin.Math;

namespace Kovrin.Environment;

/// <summary>Standard gravity: 9.80665 m/s², and its vector in world axes (z up).</summary>
public static class Gravity
{
    public const double g = 9.80665;

    public static readonly Vector3D vector = new(0.0, 0.0, -g);
}
