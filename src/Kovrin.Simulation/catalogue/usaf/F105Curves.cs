using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the F-105 roots. The "F-105D" curves and the "F-105B" Mach limits are
/// measured; the other roots take them as their estimate where their constructors say so.
/// </summary>
internal static class F105Curves
{
    /// <summary>Drag-rise factors of the "F-105D" and "F-105D_66".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.994, 1.0, 1.0, 2.586, 1.252, 2.073, 1.998,
        1.93, 1.871, 1.767, 1.676, 1.601, 1.533, 1.472, 1.415, 1.367,
    ];

    /// <summary>Lift factor by Mach of the "F-105D", step 0.1 from 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.977, 0.951, 0.951, 0.88, 0.88, 0.88, 0.88,
        0.88, 0.88, 0.88, 0.88, 0.88, 0.88, 0.88, 0.88, 0.88,
    ];

    public static readonly double[] RollMach =
    [
        1.1, 1.094, 1.075, 1.044, 1.0, 0.994, 0.991, 0.98, 0.97, 0.968, 0.892, 0.756, 0.607, 0.5,
        0.416, 0.353, 0.298, 0.26, 0.229, 0.202, 0.192, 0.187, 0.182,
    ];

    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.286, 0.244, 0.206, 0.175, 0.147, 0.123, 0.102, 0.084, 0.0,
    ];

    /// <summary>Afterburner thrust ratios of the "F-105D" and "F-105D_66" engine.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 0.0,
    ];

    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 1.849, 0.0,
    ];

    /// <summary>The "F-105B_60" thrust ratios: the "F-105D" ones to Mach 2.1, closed by 0.</summary>
    public static readonly double[] EarlyAfterburnerThrust = [.. AfterburnerThrust[..22], 0];

    public static readonly double[] EarlyDryThrust = [.. DryThrust[..22], 0];

    /// <summary>Top Mach by altitude of the "F-105B", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        1.082, 1.122, 1.164, 1.208, 1.255, 1.292, 1.32, 1.352, 1.385, 1.42, 1.457, 1.496, 1.536, 1.58,
        1.636, 1.698, 1.768, 1.843, 1.911, 1.894, 1.87, 1.838, 1.761, 0.986, 0.948, 0.948, 0.9, 0.0,
    ];

    /// <summary>Top Mach that <see cref="MaxMachByAltitude"/> belongs to.</summary>
    public const double MaxMachOfTable = 1.927;

    /// <summary>Top Mach without afterburner by altitude of the "F-105B".</summary>
    public static readonly double[] MaxMachDryByAltitude =
    [
        0.961, 0.964, 0.966, 0.968, 0.97, 0.972, 0.973, 0.976, 0.977, 0.978, 0.979, 0.98, 0.98, 0.98,
        0.98, 0.98, 0.98, 0.98, 0.98, 0.975, 0.954, 0.875, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
    ];

    /// <summary>Wing stations of the "F-105D" and "F-105D_66", as measured.</summary>
    public static Vector3D[] Stations() =>
        [new(-4.51, -3.02, -0.58), new(4.01, -3.02, -0.58), new(-4.01, -3.02, -0.58), new(4.51, -3.02, -0.58)];

    public static Angles3D[] StationAngles() =>
        [new(0, -4, 90), new(0, -4, 90), new(0, -4, -90), new(0, -4, -90)];

    public static readonly Vector3D Wingtip = new(5.258, -4.933, -0.063);

    public static Vector3D[] Nozzle() => [new(0, -9.27, 0.01)];

    /// <summary>
    /// Creates and loads the tables of the "F-105D" and "F-105D_66".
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

    /// <summary>
    /// Creates and loads the tables of the "F-105B" and "F-105B_60": the "F-105D" ones with the
    /// shorter thrust tables.
    /// </summary>
    public static void LoadEarlyTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetAfterburnerThrustTable(EarlyAfterburnerThrust);
        d.SetDryThrustTable(EarlyDryThrust);
    }
}
