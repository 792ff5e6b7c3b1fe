using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the MiG-15 and MiG-15bis roots.</summary>
internal static class MiG15Curves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.973, 0.983, 0.99, 1.199, 5.846, 6.078, 6.261,
    ];

    public static readonly double[] DryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 1.024, 0.0,
    ];

    public static readonly double[] LiftMach = [1.0, 0.929, 0.507, 0.0];

    public static readonly double[] RollSpeed =
    [
        1.0, 0.988, 0.95, 0.9, 0.85, 0.775, 0.7, 0.625, 0.55, 0.475, 0.4,
    ];

    /// <summary>The N-37D on the right, then the two NS-23 (later NR-23) on the left.</summary>
    public static Vector3D[] Guns() =>
    [
        new(0.31, 3.37, -0.58), new(-0.36, 3.49, -0.5), new(-0.25, 2.78, -0.61),
    ];
}
