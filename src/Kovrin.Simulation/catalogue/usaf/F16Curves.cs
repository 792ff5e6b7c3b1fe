using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves, station layouts and positions shared by the F-16 roots and variants. Thrust curves are
/// one set for every root; the lift and roll curves of the roots after the "F-16A" are estimates.
/// Station angles are (yaw, pitch, roll): every station is pitched down, the wingtip rails rolled
/// to the sides.
/// </summary>
internal static class F16Curves
{
    /// <summary>Zero-lift drag factor by Mach of the "F-16A" (the dip at Mach 1.1 is filled by the loader).</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.987, 0.994, 1, 1, 3.321, 1.561, 3.424, 3.439,
        3.354, 3.256, 3.16, 3.069, 2.992, 2.921, 2.859, 2.801,
    ];

    /// <summary>Lift factor by Mach of the "F-16A", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1, 1, 1, 1, 1, 1, 0.979, 0.95, 0.916, 0.916, 0.738, 0.725, 0.725, 0.725,
        0.725, 0.725, 0.725, 0.725, 0.725, 0.725, 0.725, 0.725,
    ];

    /// <summary>Roll authority by Mach of the "F-16A".</summary>
    public static readonly double[] RollMach =
    [
        1.184, 1.172, 1.139, 1.081, 1, 0.989, 0.978, 0.959, 0.949, 0.96, 0.816, 0.734, 0.665, 0.606,
        0.556, 0.519, 0.487, 0.46, 0.446, 0.423, 0.414, 0.405,
    ];

    /// <summary>Thrust factor by altitude of every F-16 root.</summary>
    public static readonly double[] ThrustLapse =
    [
        1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0,
    ];

    /// <summary>Afterburner thrust ratios by Mach of every F-16 root.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 0,
    ];

    /// <summary>Dry thrust ratios by Mach of every F-16 root.</summary>
    public static readonly double[] DryThrust =
    [
        1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.176, 0.898, 1.007, 1.138, 1.289,
        1.44, 1.466, 1.492, 1.518, 1.55, 1.586, 1.622, 1.659, 0,
    ];

    /// <summary>Drag rise of every F-16 root after the "F-16A".</summary>
    public static readonly double[] DragRiseLater =
    [
        1, 1, 1, 1, 1, 1, 0.987, 0.994, 1, 1, 3.335, 1.555, 3.439, 3.455,
        3.371, 3.273, 3.178, 3.087, 3.01, 2.939, 2.878, 2.82,
    ];

    /// <summary>Estimate for the later roots: the "F-16A" lift curve with the supersonic plateau at 0.752.</summary>
    public static readonly double[] LiftMachLater =
    [
        1, 1, 1, 1, 1, 1, 0.979, 0.95, 0.916, 0.916, 0.765, 0.752, 0.752, 0.752,
        0.752, 0.752, 0.752, 0.752, 0.752, 0.752, 0.752, 0.752,
    ];

    /// <summary>Estimate for the later roots: the "F-16A" roll curve with its supersonic tail raised to end at 0.424.</summary>
    public static readonly double[] RollMachLater =
    [
        1.184, 1.172, 1.139, 1.081, 1, 0.989, 0.978, 0.959, 0.949, 0.96, 0.818, 0.737, 0.67, 0.612,
        0.564, 0.528, 0.498, 0.473, 0.46, 0.439, 0.431, 0.424,
    ];
    /// <summary>Layout A: the first F-16's wingtip and outer wing rails.</summary>
    public static Vector3D[] LayoutA() =>
        [new(-3.9, -1.1, -0.49), new(3.9, -1.1, -0.49), new(-4.83, -1.31, -0.08), new(4.83, -1.31, -0.08)];

    /// <summary>Layout B: layout A with the middle wing stations between the two pairs.</summary>
    public static Vector3D[] LayoutB() =>
    [
        new(-3.9, -1.1, -0.49), new(3.9, -1.1, -0.49), new(-3.03, -0.72, -0.5), new(3.03, -0.72, -0.5),
        new(-4.83, -1.31, -0.08), new(4.83, -1.31, -0.08),
    ];

    /// <summary>Layout C: layout A with the middle wing stations last.</summary>
    public static Vector3D[] LayoutC() =>
    [
        new(-3.9, -1.1, -0.49), new(3.9, -1.1, -0.49), new(-4.83, -1.31, -0.08), new(4.83, -1.31, -0.08),
        new(-3.03, -0.86, -0.58), new(3.03, -0.86, -0.58),
    ];

    /// <summary>Layout D: the middle stations second and the wingtip rails moved out.</summary>
    public static Vector3D[] LayoutD() =>
    [
        new(-3.9, -1.1, -0.49), new(3.9, -1.1, -0.49), new(-3.03, -0.86, -0.568), new(3.03, -0.86, -0.568),
        new(-4.854, -1.31, -0.08), new(4.854, -1.31, -0.08),
    ];

    /// <summary>Layout E: layout C with the middle stations a little higher.</summary>
    public static Vector3D[] LayoutE() =>
    [
        new(-3.9, -1.1, -0.49), new(3.9, -1.1, -0.49), new(-4.83, -1.31, -0.08), new(4.83, -1.31, -0.08),
        new(-3.03, -0.86, -0.568), new(3.03, -0.86, -0.568),
    ];

    /// <summary>Angles of layout A.</summary>
    public static Angles3D[] AnglesA() => [new(0, -3, 0), new(0, -3, 0), new(0, -2.5, 90), new(0, -2.5, -90)];

    /// <summary>Angles of layouts B and D: the wingtip rails last.</summary>
    public static Angles3D[] AnglesBD() =>
        [new(0, -3, 0), new(0, -3, 0), new(0, -3, 0), new(0, -3, 0), new(0, -2.5, 90), new(0, -2.5, -90)];

    /// <summary>Angles of layouts C and E: the wingtip rails third and fourth.</summary>
    public static Angles3D[] AnglesCE() =>
        [new(0, -3, 0), new(0, -3, 0), new(0, -2.5, 90), new(0, -2.5, -90), new(0, -3, 0), new(0, -3, 0)];

    /// <summary>Station flags of the six-station loadouts of the later entries: set on the first pair only.</summary>
    public static bool[] FirstPairStationFlags() => [true, true, false, false, false, false];

    public static Vector3D[] Gun() => [new(-0.74, 2.87, 0.17)];

    public static readonly Vector3D DecoyDispenser = new(0.92, -3.91, -0.16);

    /// <summary>Decoys leave outwards and down; the derivation scales this to length 10.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0, -9.66);

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(4.57, -2.652, -0.05);

    public static Vector3D[] Nozzle() => [new(0, -6.1, 0)];
}
