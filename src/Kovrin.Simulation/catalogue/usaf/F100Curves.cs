using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the F-100 roots. The "F-100D" set is measured; the other roots take it as
/// their estimate where their constructors say so.
/// </summary>
internal static class F100Curves
{
    /// <summary>Top Mach by altitude of the "F-100D", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.983, 1.0, 1.016, 1.03, 1.041, 1.051, 1.061, 1.07, 1.08, 1.091, 1.104, 1.124, 1.154, 1.202,
        1.245, 1.293, 1.329, 1.35, 1.35, 1.325, 1.272, 1.194, 1.082, 0.978, 0.963, 0.935, 0.927, 0,
    ];

    /// <summary>Top Mach that <see cref="MaxMachByAltitude"/> belongs to.</summary>
    public const double MaxMachOfTable = 1.35;

    /// <summary>Top Mach without afterburner by altitude of the "F-100D".</summary>
    public static readonly double[] MaxMachDryByAltitude =
    [
        0.922, 0.927, 0.933, 0.938, 0.943, 0.949, 0.951, 0.953, 0.955, 0.957, 0.958, 0.96, 0.961, 0.962,
        0.963, 0.964, 0.964, 0.964, 0.963, 0.953, 0.94, 0.922, 0.903, 0, 0, 0, 0, 0,
    ];

    /// <summary>Top dry Mach that <see cref="MaxMachDryByAltitude"/> belongs to.</summary>
    public const double MaxMachDryOfTable = 0.964;

    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.289, 0.25, 0.215, 0.186, 0.16, 0.137, 0.117, 0.099, 0,
    ];

    /// <summary>Lift factor by Mach, step 0.1 from 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 0.975, 0.951, 0.922, 0.922, 0.782, 0.782, 0.782, 0.782,
        0.782,
    ];

    public static readonly double[] RollMach =
    [
        1.26, 1.244, 1.196, 1.114, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.561, 0.488, 0.424, 0.368,
        0.321,
    ];

    /// <summary>Drag-rise factors of the "F-100D" and "F-100D_68".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.999, 1.007, 1.007, 2.752, 1.193, 2.897, 2.941,
        2.932,
    ];

    /// <summary>Afterburner thrust ratios of the "F-100C", "F-100D" and "F-100D_68" engine.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 0,
    ];

    /// <summary>Dry thrust ratios of the same engine.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 0,
    ];

    /// <summary>
    /// Estimates for the "F-100A", which has shorter Mach tables (to Mach 1.3) and thrust tables (to
    /// Mach 1.4): the "F-100D" values cut there, the thrust closed by 0 as every thrust table is.
    /// </summary>
    public static readonly double[] EarlyLiftMach = [.. LiftMach[..14]];

    public static readonly double[] EarlyRollMach = [.. RollMach[..14]];
    public static readonly double[] EarlyDragRise = [.. DragRise[..14]];
    public static readonly double[] EarlyAfterburnerThrust = [.. AfterburnerThrust[..14], 0];
    public static readonly double[] EarlyDryThrust = [.. DryThrust[..14], 0];

    /// <summary>The leading-edge slats open between these angles of attack (degrees).</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0), (14.0, 1)];

    /// <summary>The four missile stations of the "F-100D", as measured (not symmetric).</summary>
    public static Vector3D[] Stations() =>
        [new(-1.3, 1.79, -1.15), new(-1.71, 1.79, -1.04), new(1.8, 1.79, -1.15), new(1.39, 1.79, -1.04)];

    public static Angles3D[] StationAngles() =>
        [new(0, -3, -45), new(0, -3, 45), new(0, -3, -45), new(0, -3, 45)];

    public static Vector3D[] Guns() =>
        [new(-0.66, 5.65, -0.91), new(0.66, 5.65, -0.91), new(-0.33, 5.47, -0.97), new(0.33, 5.47, -0.97)];

    public static readonly Vector3D Wingtip = new(6.569, -5.111, -0.533);

    public static Vector3D[] Nozzle() => [new(0, -7.01, -0.22)];

    /// <summary>
    /// Creates and loads the tables of the "F-100C", "F-100D" and "F-100D_68".
    /// </summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetAfterburnerThrustTable(AfterburnerThrust);
        d.SetDryThrustTable(DryThrust);
    }
}
