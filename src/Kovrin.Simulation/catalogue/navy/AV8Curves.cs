using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the Harrier roots.</summary>
internal static class AV8Curves
{
    /// <summary>Zero-lift drag factor by Mach of the first-generation roots.</summary>
    public static readonly double[] DragRiseFirst =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.954, 0.951, 0.945, 1.007,
        3.94, 3.215, 4.361,
    ];

    /// <summary>Lift factor by Mach of the first-generation roots.</summary>
    public static readonly double[] LiftMachFirst =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.977, 0.939, 0.894, 0.894,
        0.646, 0.646, 0.646,
    ];

    /// <summary>Roll factor by Mach of the first-generation roots.</summary>
    public static readonly double[] RollMachFirst =
    [
        1.252, 1.237, 1.19, 1.111, 1.0, 0.985, 0.978, 0.963, 0.963, 0.96,
        0.806, 0.701, 0.609,
    ];

    /// <summary>Thrust factor by altitude of the first-generation roots.</summary>
    public static readonly double[] AltitudeLapseFirst =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.234,
        0.198, 0.166, 0.139, 0.115, 0.095, 0.077, 0.062, 0.049, 0.0,
    ];

    /// <summary>Top Mach by altitude of the first-generation roots.</summary>
    public static readonly double[] MaxMachByAltitudeFirst =
    [
        0.907, 0.913, 0.919, 0.925, 0.93, 0.934, 0.939, 0.943, 0.946, 0.949,
        0.952, 0.955, 0.957, 0.958, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96,
        0.96, 0.96, 0.96, 0.96, 0.96, 0.953, 0.934, 0.91, 0.0,
    ];

    /// <summary>Thrust by Mach, as ratios of the static figure, every root.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
        1.496, 0.0,
    ];

    /// <summary>Zero-lift drag factor by Mach of the second-generation roots.</summary>
    public static readonly double[] DragRiseSecond =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.957, 0.954, 0.949, 1.303,
        4.327, 3.621, 4.811,
    ];

    /// <summary>Roll factor by Mach of the second-generation roots.</summary>
    public static readonly double[] RollMachSecond =
    [
        1.241, 1.226, 1.181, 1.107, 1.0, 0.985, 0.978, 0.963, 0.963, 0.897,
        0.728, 0.633, 0.55,
    ];

    /// <summary>Thrust factor by altitude of the second-generation roots.</summary>
    public static readonly double[] AltitudeLapseSecond =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.222,
        0.177, 0.137, 0.104, 0.076, 0.052, 0.0,
    ];

    /// <summary>The two outboard Sidewinder pylons of the first-generation roots (m).</summary>
    public static Vector3D[] FirstStations() => [new(-2.71, -0.56, -0.476), new(2.71, -0.56, -0.476)];

    /// <summary>The four outer wing pylons of the second-generation wing (m).</summary>
    public static Vector3D[] FourStations() =>
    [
        new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687),
        new(-3.36, -0.445, -0.654), new(3.36, -0.445, -0.654),
    ];

    /// <summary>The two Aden pods of the first-generation roots (m).</summary>
    public static Vector3D[] AdenPods() => [new(-0.43, 1.76, -1.02), new(0.43, 1.76, -1.02)];
}
