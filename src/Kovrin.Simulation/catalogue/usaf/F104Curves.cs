using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the F-104 roots. Every root uses the measured "F-104C" drag,
/// roll and thrust curves; the lift curve of the two later roots is an estimate.
/// </summary>
internal static class F104Curves
{
    /// <summary>Zero-lift drag factor by Mach of every F-104 root (the dip at Mach 1.1 is filled by the loader).</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.016, 1.031, 1.047, 1.047, 3.551, 0.814, 2.682, 2.462,
        2.311, 2.195, 2.097, 2.016, 1.952, 1.893, 1.838, 1.786,
    ];

    /// <summary>Lift factor by Mach of the "F-104A" and "F-104C", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.99, 0.963, 0.93, 0.89, 0.89, 0.739, 0.678, 0.678, 0.678,
        0.678, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678, 0.678,
    ];

    /// <summary>Roll authority by Mach of every F-104 root.</summary>
    public static readonly double[] RollMach =
    [
        1.268, 1.251, 1.201, 1.117, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
        0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312,
    ];

    /// <summary>Thrust factor by altitude of the "F-104C" engine.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0.105, 0.0,
    ];

    /// <summary>Afterburner thrust ratios by Mach of every F-104 root.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 0.0,
    ];

    /// <summary>Dry thrust ratios by Mach of every F-104 root.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 0.0,
    ];

    /// <summary>Thrust factor by altitude of the "F-104A" engine, one step lower.</summary>
    public static readonly double[] ThrustLapseA =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0.0,
    ];
    /// <summary>The two wingtip rails.</summary>
    public static Vector3D[] WingtipRails() => [new(-3.51, -1.18, -0.51), new(3.51, -1.18, -0.51)];

    public static Angles3D[] WingtipRailAngles() => [new(0, 0, 90), new(0, 0, -90)];

    /// <summary>The wingtip rails and the two stations under the fuselage.</summary>
    public static Vector3D[] FourStations() =>
    [
        new(-3.51, -1.18, -0.51), new(3.51, -1.18, -0.51), new(-0.25, 2.15, -1.15), new(0.25, 2.15, -1.15),
    ];

    public static Angles3D[] FourStationAngles() =>
        [new(0, 0, 90), new(0, 0, -90), new(0, -3, 0), new(0, -3, 0)];

    public static Vector3D[] Gun() => [new(-0.53, 5.35, -0.57)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(3.328, -2.346, -0.496);

    public static Vector3D[] Nozzle() => [new(0, -6.19, 0.33)];
}
