using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the J-6 roots.</summary>
internal static class J6Curves
{
    /// <summary>Drag rise of the "J-6IV"; the "J-6" and "J-6C" load its first 16 values.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.999, 1.011, 1.011, 3.126, 3.282, 3.48, 3.555, 3.603, 3.612,
        3.623,
    ];

    /// <summary>Drag rise of the "J-6A" and "J-6A_75"; the "J-6B" loads its first 13 values.</summary>
    public static readonly double[] DragRiseA =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.998, 1.009, 1.009, 3.123, 3.278, 3.474, 3.55, 3.598,
    ];

    /// <summary>Roll factor by Mach of the "J-6A" and "J-6A_75".</summary>
    public static readonly double[] RollMachA =
    [
        1.226, 1.212, 1.17, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.582, 0.501, 0.42, 0.356, 0.305,
    ];

    /// <summary>Thrust factor by altitude of the "J-6" and "J-6A_75".</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477, 0.446,
        0.416, 0.388, 0.361, 0.335, 0.295, 0.26, 0.228, 0.202, 0.177, 0.156, 0.137, 0.119, 0.105, 0.091, 0.08,
        0.07, 0.0,
    ];

    /// <summary>
    /// Dry thrust ratios of the J-6 and Q-5 engine to Mach 1.6, by Mach from 0, step 0.1; each root
    /// closes it with a zero past its own top Mach.
    /// </summary>
    public static readonly double[] Dry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063, 0.923, 0.979, 1.036, 1.097, 1.159,
        1.22, 1.276,
    ];

    /// <summary>The two wing-root 23 mm guns.</summary>
    public static Vector3D[] WingGuns() => [new(-0.89, 3.487, -0.07), new(0.89, 3.487, -0.07)];

    /// <summary>The fuselage 30 mm gun, then the two wing-root ones.</summary>
    public static Vector3D[] Guns30() => [new(0.34, 5.23, -0.48), new(-0.9, 3.91, -0.07), new(0.9, 3.91, -0.07)];

    /// <summary>The under-wing pylon pair of the forms with two missiles.</summary>
    public static Vector3D[] WingPylons() => [new(-3.202, -1.075, -0.617), new(3.202, -1.075, -0.617)];
}
