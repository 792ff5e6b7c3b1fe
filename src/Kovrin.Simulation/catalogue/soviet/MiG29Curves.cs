using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the MiG-29 roots.</summary>
internal static class MiG29Curves
{
    /// <summary>Thrust factor by altitude of the "MiG-29SMT", the longest of the family.</summary>
    public static readonly double[] ThrustLapseSMT =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412, 0.382,
        0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
        0.087, 0.079, 0.0,
    ];

    /// <summary>Thrust factor by altitude of the "MiG-29A", "MiG-29C" and "MiG-29K": the "MiG-29SMT"'s up to 17678 m.</summary>
    public static readonly double[] ThrustLapse = [.. ThrustLapseSMT[..30], 0.0];

    /// <summary>Drag rise of the six-pylon roots.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.971, 0.984, 0.993, 0.992, 3.057, 3.082, 3.114, 3.146, 3.041, 2.881,
        2.725, 2.599, 2.498, 2.413, 2.342, 2.275, 2.216, 2.162, 2.113,
    ];

    /// <summary>Afterburner thrust ratios to Mach 2.5; the eight-pylon roots cut them short.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192, 2.424, 2.505,
        2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 0.0,
    ];

    /// <summary>Dry thrust ratios to Mach 2.5; the eight-pylon roots cut them short.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148, 2.4,
        2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 0.0,
    ];

    /// <summary>The two exhausts of the six-pylon roots.</summary>
    public static Vector3D[] Exhausts() => [new(-0.84, -5.62, -0.14), new(0.84, -5.62, -0.14)];

    public static readonly Vector3D Wingtip = new(5.67, -3.97, 0.004);

    public static readonly Vector3D DecoyEjection = new(2.59, 0, 9.66);

    public static readonly Vector3D DecoyDispenser = new(1.71, -0.91, 0.53);

    public static Vector3D[] Gun() => [new(-0.56, 4.98, 0.09)];

    /// <summary>The three pylon pairs of the "MiG-29C", from the outer pair inwards.</summary>
    public static Vector3D[] SixPylons() =>
    [
        new(-3.73, -1.595, -0.322), new(3.73, -1.595, -0.322), new(-3.16, -1.125, -0.299),
        new(3.16, -1.125, -0.299), new(-2.51, -0.465, -0.425), new(2.51, -0.465, -0.425),
    ];

    /// <summary>The four pylon pairs of the eight-pylon roots, from the outer pair inwards.</summary>
    public static Vector3D[] EightPylons() =>
    [
        new(-4.842, -2.566, -0.378), new(4.842, -2.566, -0.378), new(-4.224, -1.805, -0.353),
        new(4.224, -1.805, -0.353), new(-3.593, -1.225, -0.353), new(3.593, -1.225, -0.353),
        new(-2.676, -0.519, -0.308), new(2.676, -0.519, -0.308),
    ];

    /// <summary>The two exhausts of the eight-pylon roots.</summary>
    public static Vector3D[] ExhaustsMiG35() => [new(-0.838, -5.57, 0), new(0.838, -5.57, 0)];
}
