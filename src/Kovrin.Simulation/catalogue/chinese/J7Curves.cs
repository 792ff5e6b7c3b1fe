using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the J-7 roots (the MiG-21 curves serve where they are the same).</summary>
internal static class J7Curves
{
    /// <summary>Thrust factor by altitude of the "J-7", "J-7I" and "J-7G".</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.291, 0.254, 0.22, 0.192, 0.166, 0.143, 0.124, 0.106, 0.091, 0.078, 0.066,
        0.056, 0.047, 0.04, 0.0,
    ];

    /// <summary>Thrust factor by altitude of the "J-7C" and "J-7D".</summary>
    public static readonly double[] ThrustLapseC =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.289, 0.249, 0.214, 0.185, 0.158, 0.135, 0.114, 0.096, 0.081, 0.068,
        0.056, 0.046, 0.0,
    ];

    /// <summary>Lift factor by Mach of the "J-7C" and "J-7D".</summary>
    public static readonly double[] LiftMachC =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.965, 0.965, 0.811, 0.811, 0.811, 0.811, 0.811, 0.811,
        0.811, 0.811, 0.811, 0.811, 0.811, 0.811,
    ];

    /// <summary>Drag rise of the larger-wing "J-7E" and "J-7G".</summary>
    public static readonly double[] DragRiseE =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 1.011, 1.022, 1.022, 2.265, 2.141, 1.92, 1.952, 1.955, 1.935,
        1.921, 1.909, 1.892, 1.865, 1.84, 1.807,
    ];

    /// <summary>Lift factor by Mach of the "J-7E" and "J-7G".</summary>
    public static readonly double[] LiftMachE =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 0.986, 0.971, 0.952, 0.952, 0.811, 0.809, 0.809, 0.809, 0.809, 0.809,
        0.809, 0.809, 0.809, 0.809, 0.809, 0.809,
    ];

    /// <summary>The outer pylon pair, then the inner pair (the MiG-21's four pylons in the other order).</summary>
    public static Vector3D[] FourPylons() =>
    [
        new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542),
        new(-2.103, -0.40499999999999997, -0.508), new(2.103, -0.40499999999999997, -0.508),
    ];

    /// <summary>The four stations of the larger wing of the "J-7E" and "J-7G".</summary>
    public static Vector3D[] StationsE() =>
    [
        new(-2.681, -0.949, -0.602), new(2.681, -0.949, -0.602),
        new(-2.104, -0.139, -0.551), new(2.104, -0.139, -0.551),
    ];

    /// <summary>Each larger-wing station pitched 2° nose-down (yaw, pitch, roll in degrees).</summary>
    public static Angles3D[] StationAnglesE() =>
        [new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0)];

    public static readonly Vector3D DecoyDispenserE = new(0.0, -4.24, -0.868);
}
