using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves of the Dutch and Canadian F-5A roots. Their stations, guns, exhausts, slats and thrust
/// curves are those of the US "F-5A" (<see cref="F5Curves"/>).
/// </summary>
internal static class F5ExportCurves
{
    /// <summary>
    /// Top Mach by altitude of the "NF-5A", step 609.6 m from 0 m; the other roots share it to
    /// 14020.8 m.
    /// </summary>
    public static readonly double[] MaxMachNF5A =
    [
        1.074, 1.082, 1.091, 1.101, 1.112, 1.124, 1.138, 1.152, 1.168, 1.185, 1.203, 1.223, 1.244,
        1.266, 1.29, 1.315, 1.342, 1.37, 1.4, 1.4, 1.4, 1.4, 1.4, 1.4, 1.196, 0.992, 0.968, 0.936,
        0.0,
    ];

    /// <summary>Top Mach by altitude of the "NF-5A_78".</summary>
    public static readonly double[] MaxMachNF5A78 =
    [
        1.074, 1.082, 1.091, 1.101, 1.112, 1.124, 1.138, 1.152, 1.168, 1.185, 1.203, 1.223, 1.244,
        1.266, 1.29, 1.315, 1.342, 1.37, 1.4, 1.4, 1.4, 1.4, 1.4, 1.4, 1.194, 0.985, 0.957, 0.917,
        0.0,
    ];

    /// <summary>Top Mach by altitude of the "CF-5A".</summary>
    public static readonly double[] MaxMachCF5A =
    [
        1.074, 1.082, 1.091, 1.101, 1.112, 1.124, 1.138, 1.152, 1.168, 1.185, 1.203, 1.223, 1.244,
        1.266, 1.29, 1.315, 1.342, 1.37, 1.4, 1.4, 1.4, 1.4, 1.4, 1.4, 1.197, 0.997, 0.975, 0.946,
        0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the "NF-5A".</summary>
    public static readonly double[] MaxMachDryNF5A =
    [
        0.924, 0.925, 0.927, 0.929, 0.931, 0.931, 0.934, 0.935, 0.936, 0.937, 0.936, 0.939, 0.94,
        0.941, 0.943, 0.942, 0.942, 0.94, 0.942, 0.935, 0.93, 0.921, 0.913, 0.904, 0.0, 0.0, 0.0,
        0.0, 0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the "NF-5A_78".</summary>
    public static readonly double[] MaxMachDryNF5A78 =
    [
        0.924, 0.925, 0.927, 0.929, 0.929, 0.932, 0.932, 0.933, 0.934, 0.936, 0.939, 0.939, 0.939,
        0.941, 0.94, 0.939, 0.94, 0.942, 0.941, 0.933, 0.927, 0.918, 0.909, 0.89, 0.0, 0.0, 0.0,
        0.0, 0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the "CF-5A".</summary>
    public static readonly double[] MaxMachDryCF5A =
    [
        0.923, 0.927, 0.929, 0.928, 0.93, 0.932, 0.932, 0.936, 0.937, 0.938, 0.937, 0.94, 0.94,
        0.941, 0.943, 0.942, 0.942, 0.943, 0.941, 0.937, 0.93, 0.923, 0.914, 0.905, 0.833, 0.0,
        0.0, 0.0, 0.0,
    ];

    /// <summary>
    /// Drag rise of every root, step 0.1 from Mach 0 (the loader fills the dip at Mach 1.1).
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.014, 1.03, 1.048, 1.054, 2.571, 0.699, 2.629, 2.401, 2.244,
        2.133,
    ];

    /// <summary>Lift factor by Mach of the "NF-5A", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMachNF5A =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.983, 0.959, 0.929, 0.893, 0.893, 0.675, 0.675, 0.675, 0.675,
        0.675, 0.675,
    ];

    /// <summary>Lift factor by Mach of the "NF-5A_78".</summary>
    public static readonly double[] LiftMachNF5A78 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.961, 0.931, 0.895, 0.895, 0.676, 0.676, 0.676, 0.676,
        0.676, 0.676,
    ];

    /// <summary>Lift factor by Mach of the "CF-5A".</summary>
    public static readonly double[] LiftMachCF5A =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.96, 0.93, 0.894, 0.894, 0.675, 0.675, 0.675, 0.675,
        0.675, 0.675,
    ];

    /// <summary>Roll authority by Mach of every root.</summary>
    public static readonly double[] RollMach =
    [
        1.249, 1.234, 1.187, 1.11, 1.0, 0.985, 0.978, 0.963, 0.963, 0.918, 0.792, 0.689, 0.598,
        0.52, 0.454,
    ];

    /// <summary>
    /// Thrust factor by altitude of the "NF-5A": a dip at 1828.8 m, then the usual fall.
    /// </summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.913, 0.72, 0.561, 0.68, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.294, 0.259, 0.227, 0.2, 0.175, 0.154, 0.135,
        0.118, 0.103, 0.0,
    ];

    /// <summary>The table steps of every root: its lift and lapse, the shared drag, roll and thrust.</summary>
    public static void LoadTables(AircraftDefinition d, double[] lift, double[] lapse)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, lift);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(F5Curves.EarlyAfterburnerThrust);
        d.SetDryThrustTable(F5Curves.EarlyDryThrust);
    }
}
