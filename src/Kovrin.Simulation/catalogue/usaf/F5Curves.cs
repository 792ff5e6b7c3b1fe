using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the F-5 roots. The "F-5E" set is measured; the "F-5A" and "F-5C" take it as
/// their estimate where their constructors say so.
/// </summary>
internal static class F5Curves
{
    /// <summary>Top Mach by altitude of the "F-5E", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        1.181, 1.19, 1.2, 1.213, 1.227, 1.242, 1.26, 1.279, 1.3, 1.324, 1.349, 1.376, 1.406, 1.437,
        1.471, 1.507, 1.546, 1.587, 1.63, 1.63, 1.63, 1.63, 1.63, 1.63, 1.63, 1.63, 1.63, 0.985,
        0,
    ];

    /// <summary>Top Mach that <see cref="MaxMachByAltitude"/> belongs to.</summary>
    public const double MaxMachOfTable = 1.63;

    /// <summary>Top Mach without afterburner by altitude of the "F-5E".</summary>
    public static readonly double[] MaxMachDryByAltitude =
    [
        0.932, 0.934, 0.936, 0.938, 0.937, 0.94, 0.941, 0.945, 0.946, 0.948, 0.948, 0.951, 0.952, 0.953,
        0.952, 0.955, 0.956, 0.954, 0.954, 0.947, 0.94, 0.933, 0.923, 0.912, 0.875, 0, 0, 0,
        0,
    ];

    /// <summary>Top dry Mach that <see cref="MaxMachDryByAltitude"/> belongs to.</summary>
    public const double MaxMachDryOfTable = 0.956;

    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.576, 0.527, 0.482, 0.44,
        0.401, 0.365, 0.332, 0.301, 0.273, 0.249, 0.227, 0.207, 0.19, 0.174, 0.156, 0.137, 0.12, 0.105,
        0,
    ];

    /// <summary>Lift factor by Mach, step 0.1 from 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.982, 0.957, 0.925, 0.886, 0.886, 0.643, 0.643, 0.643, 0.643,
        0.643, 0.643, 0.643, 0.643,
    ];

    public static readonly double[] RollMach =
    [
        1.249, 1.233, 1.187, 1.11, 1.0, 0.985, 0.978, 0.963, 0.963, 0.924, 0.81, 0.705, 0.612, 0.532,
        0.464, 0.414, 0.371, 0.334,
    ];

    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 0,
    ];

    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.005, 0.739, 0.783, 0.829, 0.878,
        0.927, 0.976, 1.021, 1.062, 0,
    ];

    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.009, 1.024, 1.04, 1.043, 1.946, 0.73, 2.029, 1.856,
        1.734, 1.646, 1.58, 1.527,
    ];

    /// <summary>
    /// Estimates for the "F-5A" and "F-5C", whose tables are shorter (Mach tables to 1.4 and 1.5,
    /// drag rise to 1.5, thrust to 1.6): the "F-5E" values cut there, the thrust closed by 0 as
    /// every thrust table is.
    /// </summary>
    public static readonly double[] EarlyLiftMach = [.. LiftMach[..16]];

    public static readonly double[] EarlyRollMach = [.. RollMach[..15]];
    public static readonly double[] EarlyDragRise = [.. DragRise[..16]];
    public static readonly double[] EarlyAfterburnerThrust = [.. AfterburnerThrust[..16], 0];
    public static readonly double[] EarlyDryThrust = [.. DryThrust[..16], 0];

    /// <summary>The leading-edge flaps of the "F-5E" open between these angles of attack (degrees).</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0), (14.5, 1)];

    /// <summary>Wingtip missile rails, left then right, rolled to face outwards.</summary>
    public static Angles3D[] WingtipRailAngles() => [new(0, -1, 90), new(0, -1, -90)];

    public static Vector3D[] Stations() => [new(-4.184, -0.802, -0.196), new(4.184, -0.802, -0.196)];

    public static Vector3D[] Guns() => [new(-0.271, 6.572, 0.253), new(0.271, 6.572, 0.253)];

    public static Vector3D[] Nozzles() => [new(-0.28, -6.273, 0.04), new(0.28, -6.273, 0.04)];

    public static readonly Vector3D Wingtip = new(4.009, -1.839, -0.193);

    public static Vector3D[] EarlyStations() => [new(-4.076, -0.961, -0.213), new(4.076, -0.961, -0.213)];

    public static Vector3D[] EarlyGuns() => [new(-0.28, 6.16, 0.19), new(0.28, 6.16, 0.19)];

    public static Vector3D[] EarlyNozzles() => [new(-0.28, -6.176, 0.227), new(0.28, -6.176, 0.227)];

    public static readonly Vector3D EarlyWingtip = new(3.9, -1.749, -0.216);

    /// <summary>
    /// Creates and loads the tables of the "F-5A" and "F-5C".
    /// </summary>
    public static void LoadEarlyTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(EarlyDragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, EarlyLiftMach);
        d.SetRollMachTable(EarlyRollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetAfterburnerThrustTable(EarlyAfterburnerThrust);
        d.SetDryThrustTable(EarlyDryThrust);
    }
}
