using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the F-4 roots. The "F-4E_75" curves are measured; the other roots take them
/// as their estimate where their constructors say so.
/// </summary>
internal static class F4Curves
{
    /// <summary>Drag-rise factors of the "F-4E_72" and "F-4E_75".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.952, 0.947, 0.942, 0.941, 2.036, 2.289, 1.858, 1.791,
        1.759, 1.728, 1.691, 1.624, 1.569, 1.52, 1.476, 1.436,
    ];

    /// <summary>Lift factor by Mach of the "F-4E_75", step 0.1 from 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.967, 0.925, 0.925, 0.692, 0.692, 0.692, 0.692,
        0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692, 0.692,
    ];

    /// <summary>Roll authority by Mach of every F-4 root.</summary>
    public static readonly double[] RollMach =
    [
        1.105, 1.099, 1.079, 1.046, 1.0, 0.993, 0.99, 0.978, 0.97, 0.969, 0.953, 0.81, 0.659, 0.547,
        0.459, 0.393, 0.335, 0.294, 0.262, 0.233, 0.221, 0.215,
    ];

    /// <summary>Thrust lapse by altitude of the "F-4E", "F-4E_72" and "F-4E_75".</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0.105, 0.0,
    ];

    /// <summary>Afterburner thrust ratios of every F-4 root.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 0.0,
    ];

    /// <summary>Dry thrust ratios of every F-4 root.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 0.0,
    ];

    /// <summary>The slats of the "F-4E_72" and "F-4E_75" open between these angles of attack, degrees.</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0), (14.5, 1)];

    /// <summary>
    /// The eight missile stations shared by the F-4 roots: wing stations (1 to 4), then forward (5, 6)
    /// and rear (7, 8) fuselage stations.
    /// </summary>
    public static Vector3D[] Stations() =>
    [
        new(-2.39, 0.93, -1.12), new(2.39, 0.93, -1.12),
        new(-1.71, 0.93, -1.12), new(1.71, 0.93, -1.12),
        new(-0.5, 3.37, -0.94), new(0.5, 3.37, -0.94),
        new(-1.08, -2.35, -0.97), new(1.08, -2.35, -0.97),
    ];

    public static Angles3D[] StationAngles() =>
    [
        new(0, -1, 90), new(0, -1, -90),
        new(0, -1, -90), new(0, -1, 90),
        new(2, 0, 47), new(-2, 0, 43),
        new(0, 2, 50), new(0, 2, 40),
    ];

    /// <summary>The "F-4C" stores its wing stations 6 cm lower.</summary>
    public static Vector3D[] F4CStations() =>
    [
        new(-2.39, 0.93, -1.18), new(2.39, 0.93, -1.18), new(-1.71, 0.93, -1.18), new(1.71, 0.93, -1.18),
        .. Stations()[4..],
    ];

    /// <summary>The "F-4D" carries its wing stores on other pylons.</summary>
    public static Vector3D[] F4DStations() =>
    [
        new(-2.05, 0.73, -1.5), new(2.05, 0.73, -1.5), new(-1.66, 0.73, -1.11), new(1.66, 0.73, -1.11),
        .. Stations()[4..],
    ];

    public static Angles3D[] F4DStationAngles() =>
        [new(0, 0, 0), new(0, 0, 0), new(0, 0, -82), new(0, 0, 82), .. StationAngles()[4..]];

    /// <summary>Muzzle of the centreline gun pod.</summary>
    public static Vector3D[] PodGun() => [new(0, 1.41, -1.37)];

    public static readonly Vector3D Wingtip = new(5.838, -4.681, -0.395);

    public static Vector3D[] Nozzles() => [new(-0.65, -5.33, -0.58), new(0.65, -5.33, -0.58)];

    /// <summary>Decoy dispenser of the "F-4D_75" and "F-4E_75".</summary>
    public static readonly Vector3D DecoyDispenser = new(2.17, -0.75, -1.11);

    public static readonly Vector3D DecoyEjection = new(2.59, -6.83, -6.83);

    /// <summary>
    /// Creates and loads the tables every F-4 root ends with: drag rise, lift and roll factors,
    /// thrust lapse, afterburner and dry thrust.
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
