using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the MiG-19 roots.</summary>
internal static class MiG19Curves
{
    /// <summary>Afterburner thrust ratios of the "MiG-19", "MiG-19P" and "MiG-19P_57".</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105, 0.0,
    ];

    /// <summary>Dry thrust ratios of the "MiG-19", "MiG-19P" and "MiG-19P_57".</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063, 0.923, 0.979, 1.036, 1.097, 1.159,
        0.0,
    ];

    /// <summary>Drag rise of the "MiG-19P" and "MiG-19P_57".</summary>
    public static readonly double[] DragRiseP =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.998, 1.009, 1.009, 3.761, 3.916, 4.111, 4.187, 4.234,
    ];

    /// <summary>Roll factor by Mach of the "MiG-19P" and "MiG-19P_57".</summary>
    public static readonly double[] RollMachP =
    [
        1.225, 1.211, 1.169, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.402, 0.344, 0.284, 0.238, 0.202,
    ];

    /// <summary>Thrust factor by altitude of the "MiG-19P" and "MiG-19P_57".</summary>
    public static readonly double[] ThrustLapseP =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.294, 0.259, 0.227, 0.201, 0.176, 0.154, 0.135, 0.118, 0.103, 0.09, 0.078,
        0.068, 0.0,
    ];

    public static Vector3D[] Exhausts() => [new(-0.34, -4.87, 0.073), new(0.34, -4.87, 0.073)];

    public static readonly Vector3D Wingtip = new(4.276, -3.276, -0.229);
}
