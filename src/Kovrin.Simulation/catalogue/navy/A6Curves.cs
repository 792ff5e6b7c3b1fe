using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the Intruder roots.</summary>
internal static class A6Curves
{
    /// <summary>Drag-rise factors, the same for every root.</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.952, 0.951, 0.946, 2.763, 13.966, 8.849, 14.398,
    ];

    /// <summary>Roll factor by Mach, the same for every root.</summary>
    public static readonly double[] RollMach =
    [
        0.937, 0.941, 0.952, 0.971, 1, 1, 1, 0.992, 0.976, 0.961, 0.937, 0.78, 0.591,
    ];

    /// <summary>Thrust lapse by altitude of the "A-6E".</summary>
    public static readonly double[] ThrustLapseE =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.506,
        0.467, 0.419, 0.374, 0.333, 0.295, 0.26, 0.223, 0.191, 0.163, 0.139, 0.118, 0.099, 0,
    ];

    /// <summary>Thrust lapse of the "A-6E_79", a touch higher at 7315 m.</summary>
    public static readonly double[] ThrustLapse79 =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.508,
        0.467, 0.419, 0.374, 0.333, 0.295, 0.26, 0.223, 0.191, 0.163, 0.139, 0.118, 0.099, 0,
    ];

    /// <summary>Dry thrust ratios by Mach, the same for every root.</summary>
    public static readonly double[] DryThrust =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 0,
    ];

    /// <summary>Right wingtip, m (x lateral, y forward, z up).</summary>
    public static readonly Vector3D Wingtip = new(8.5, -3.226, 0.271);

    public static Vector3D[] Nozzles() => [new(-1.13, -3.0700000000000003, -0.16), new(1.13, -3.0700000000000003, -0.16)];

    /// <summary>Rocket pods on the outer wing stations.</summary>
    public static Vector3D[] RocketPods() => [new(-3.77, -0.9599999999999997, -0.54), new(3.77, -0.9599999999999997, -0.54)];

    /// <summary>Sidewinder rails of the air-to-air configurations: outer wing pair, then inner wing pair.</summary>
    public static Vector3D[] SidewinderRails() =>
    [
        new(-3.77, -0.9599999999999997, -0.563), new(3.77, -0.9599999999999997, -0.563),
        new(-2.55, -0.51, -0.563), new(2.55, -0.51, -0.563),
    ];
}
