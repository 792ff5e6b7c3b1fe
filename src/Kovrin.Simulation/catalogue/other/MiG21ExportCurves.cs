using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the MiG-21M and MiG-21MF of the export catalogue. Their drag, roll and
/// thrust curves are those of the Soviet MiG-21 roots (<see cref="MiG21Curves"/>).
/// </summary>
internal static class MiG21ExportCurves
{
    /// <summary>Lift factor by Mach of the "MiG-21MF", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.968, 0.968, 0.814, 0.814, 0.814, 0.814, 0.814,
        0.814, 0.814, 0.814, 0.814, 0.814, 0.814, 0.814,
    ];

    /// <summary>Thrust factor by altitude of the "MiG-21MF" engine.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.252, 0.217, 0.189, 0.163, 0.14, 0.12,
        0.102, 0.087, 0.073, 0.062, 0.052, 0.043, 0.0,
    ];

    /// <summary>
    /// Estimate for the "MiG-21M": the "MiG-21MF" lapse to 18288 m, ending one step lower.
    /// </summary>
    public static readonly double[] ThrustLapseM =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.252, 0.217, 0.189, 0.163, 0.14, 0.12,
        0.102, 0.087, 0.073, 0.062, 0.052, 0.0,
    ];

    /// <summary>The outer pylon pair, then the inner pair.</summary>
    public static Vector3D[] FourPylons() =>
    [
        new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542), new(-2.103, -0.405, -0.508),
        new(2.103, -0.405, -0.508),
    ];

    /// <summary>The table steps of both roots; only the lift factor at Mach 0.7 and the thrust lapse differ.</summary>
    public static void LoadTables(AircraftDefinition d, double[] lift, double[] lapse)
    {
        d.CreateTables();
        d.SetDragRiseTable(MiG21Curves.DragRiseS);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, lift);
        d.SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        d.SetDryThrustTable(MiG21Curves.DryThrust);
    }
}
