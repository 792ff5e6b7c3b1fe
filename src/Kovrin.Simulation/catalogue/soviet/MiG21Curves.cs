using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the MiG-21 roots, the MiG-21bis among them.</summary>
internal static class MiG21Curves
{
    /// <summary>Drag rise of the "MiG-21F_B" and "MiG-21F".</summary>
    public static readonly double[] DragRiseF =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 1.011, 1.022, 1.022, 1.969, 2.085, 2.112, 2.14, 2.152, 2.139,
        2.131, 2.123, 2.106, 2.076, 2.043, 2.003,
    ];

    /// <summary>Roll factor by Mach to Mach 2.1; the later roots repeat its last value at Mach 2.2.</summary>
    public static readonly double[] RollMach =
    [
        1.287, 1.269, 1.215, 1.126, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637, 0.556,
        0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312,
    ];

    /// <summary>Thrust factor by altitude of the first four roots.</summary>
    public static readonly double[] ThrustLapseF =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.291, 0.254, 0.221, 0.193, 0.167, 0.144, 0.125, 0.107, 0.092, 0.079, 0.067,
        0.057, 0.049, 0.041, 0.034, 0.0,
    ];

    /// <summary>Afterburner thrust ratios by Mach, the same for every MiG-21 root.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105,
        2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 0.0,
    ];

    /// <summary>Dry thrust ratios by Mach, the same for every MiG-21 root.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463, 1.545,
        1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 0.0,
    ];

    /// <summary>Drag rise of the "MiG-21S", "MiG-21SM" and "MiG-21bis".</summary>
    public static readonly double[] DragRiseS =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.012, 1.023, 1.023, 1.945, 2.062, 2.089, 2.116, 2.128, 2.114, 2.105,
        2.096, 2.08, 2.051, 2.019, 1.987,
    ];

    /// <summary>Thrust factor by altitude of the "MiG-21S" and "MiG-21SM".</summary>
    public static readonly double[] ThrustLapseS =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.29, 0.251, 0.217, 0.188, 0.161, 0.138, 0.118, 0.101, 0.085, 0.072, 0.06,
        0.05, 0.042, 0.0,
    ];

    public static readonly Vector3D Wingtip = new(3.627, -3.028, -0.193);

    /// <summary>The inner pylon pair.</summary>
    public static Vector3D[] InnerPylons() =>
    [
        new(-2.103, -0.40499999999999997, -0.508), new(2.103, -0.40499999999999997, -0.508),
    ];

    /// <summary>The inner pylon pair, then the outer pair.</summary>
    public static Vector3D[] FourPylons() =>
    [
        new(-2.103, -0.40499999999999997, -0.508), new(2.103, -0.40499999999999997, -0.508),
        new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542),
    ];
}
