namespace Kovrin;

/// <summary>Curves of the "F-22A"; the "F-35A" takes them as its estimate.</summary>
internal static class F22Curves
{
    /// <summary>Drag-rise factors of the "F-22A", Mach 0 to 2.3.</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.967, 0.98, 0.989, 0.989, 1.917, 1.936, 1.858, 1.821,
        1.697, 1.591, 1.515, 1.458, 1.411, 1.373, 1.341, 1.31, 1.283, 1.258,
    ];

    /// <summary>Lift factor by Mach, step 0.1 from 0.</summary>
    public static readonly double[] LiftMach =
    [
        1, 1, 1, 1, 1, 1, 0.979, 0.95, 0.914, 0.914, 0.698, 0.691, 0.691, 0.691,
        0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691, 0.691,
    ];

    public static readonly double[] RollMach =
    [
        0.959, 0.961, 0.969, 0.982, 1, 1.002, 0.979, 0.948, 0.907, 0.905, 0.673, 0.681, 0.696, 0.708,
        0.719, 0.727, 0.734, 0.74, 0.742, 0.747, 0.749, 0.751, 0.753, 0.755,
    ];

    /// <summary>Thrust lapse by altitude, step 609.6 m from 0 m: the curve of the "F-15A" engines.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0.079, 0.072, 0.065, 0.059, 0.0,
    ];

    public static readonly double[] AfterburnerThrust =
    [
        1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 0,
    ];

    public static readonly double[] DryThrust =
    [
        1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 0,
    ];

    /// <summary>
    /// Creates and loads the tables of the "F-22A" (and, as its estimate, of the "F-35A").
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
