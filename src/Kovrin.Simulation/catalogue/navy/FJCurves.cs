using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and gun positions shared by the Fury roots.</summary>
internal static class FJCurves
{
    /// <summary>Dry thrust by Mach, as ratios of the static figure ("FJ2", "FJ3", "FJ3M", "FJ4", "FJ4B").</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
        1.024, 0.0,
    ];

    /// <summary>Top Mach by altitude ("FJ3", "FJ3M").</summary>
    public static readonly double[] MaxMachByAltitudeFJ3 =
    [
        0.895, 0.895, 0.895, 0.896, 0.897, 0.898, 0.9, 0.902, 0.904, 0.907,
        0.909, 0.912, 0.916, 0.919, 0.923, 0.927, 0.932, 0.937, 0.939, 0.935,
        0.924, 0.906, 0.88, 0.846, 0.805, 0.757, 0.701, 0.637, 0.0,
    ];

    /// <summary>Thrust factor by altitude ("FJ3", "FJ3M").</summary>
    public static readonly double[] AltitudeLapseFJ3 =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.299,
        0.267, 0.238, 0.214, 0.191, 0.171, 0.153, 0.137, 0.122, 0.0,
    ];

    /// <summary>Thrust factor by altitude ("FJ4", "FJ4B").</summary>
    public static readonly double[] AltitudeLapseFJ4 =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.273,
        0.221, 0.176, 0.138, 0.105, 0.077, 0.053, 0.0,
    ];

    /// <summary>Muzzles of the four cannon ("FJ2", "FJ3", "FJ3M"), m.</summary>
    public static Vector3D[] SabreGuns() =>
    [
        new(-0.557, 3.573, -0.279), new(0.557, 3.573, -0.279),
        new(-0.44, 4.1, -0.18), new(0.44, 4.1, -0.18),
    ];

    /// <summary>Muzzles of the four cannon ("FJ4", "FJ4B"), m: two guns at each of two muzzles.</summary>
    public static Vector3D[] FJ4Guns() =>
    [
        new(-0.55, 2.5, -0.58), new(0.55, 2.65, -0.58),
        new(-0.55, 2.5, -0.58), new(0.55, 2.65, -0.58),
    ];
}
