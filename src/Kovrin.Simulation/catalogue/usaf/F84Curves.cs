using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions of the F-84 roots. The "F-84D" set is measured; the other roots take it as
/// their estimate where their constructors say so.
/// </summary>
internal static class F84Curves
{
    /// <summary>Top Mach by altitude of the "F-84D", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.769, 0.775, 0.784, 0.789, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79,
        0.79, 0.79, 0.79, 0.79, 0.789, 0.777, 0.72, 0.477, 0.477, 0,
    ];

    /// <summary>Top Mach that <see cref="MaxMachByAltitude"/> belongs to.</summary>
    public const double MaxMachOfTable = 0.79;

    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.601, 0.554, 0.511, 0.471, 0.435,
        0.401, 0.371, 0.344, 0.32, 0.297, 0.246, 0.196, 0.153, 0.117, 0,
    ];

    /// <summary>Drag-rise factors of the straight-wing roots.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.972, 0.982, 1.162, 2.434, 14.116, 3.599, 6.791,
    ];

    /// <summary>
    /// Lift factor by Mach of the straight wing, on its own grid (start Mach 0.64, step 0.12).
    /// </summary>
    public static readonly double[] LiftMach = [1.0, 0.967, 0.415, 0];

    public const double LiftMachStart = 0.64;
    public const double LiftMachStep = 0.12;

    public static readonly double[] RollMach =
    [
        1.241, 1.226, 1.181, 1.107, 1.0, 0.985, 0.978, 0.963, 0.854, 0.646, 0.466, 0.405, 0.352,
    ];

    /// <summary>Dry thrust ratios of the "F-84D" engine, to Mach 0.9.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0,
    ];

    /// <summary>
    /// Estimate for the later straight-wing engines (to Mach 1.0): the "F-84D" ratios, continued one
    /// step along the same curve.
    /// </summary>
    public static readonly double[] DryThrustToMach1 =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 0,
    ];

    /// <summary>
    /// Estimate for the swept-wing engines (to Mach 1.1): the "F-84D" ratios, continued along the same
    /// curve.
    /// </summary>
    public static readonly double[] SweptDryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 1.024, 0,
    ];

    /// <summary>
    /// Estimate for the 13-step swept-wing lift curve (step 0.1 from 0): the "F-84D" fall-off, from
    /// Mach 0.8.
    /// </summary>
    public static readonly double[] SweptLiftMach = [1, 1, 1, 1, 1, 1, 1, 1, 1, 0.967, 0.415, 0, 0];

    /// <summary>The slats of the swept wing open between these angles of attack, degrees.</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0), (14.0, 1)];

    public static Vector3D[] StraightWingGuns() =>
    [
        new(-0.211, 4.831, 0.295), new(0.211, 4.831, 0.295),
        new(-0.354, 4.634, 0.206), new(0.354, 4.634, 0.206),
        new(-1.019, 0.845, -0.209), new(1.019, 0.845, -0.209),
    ];

    public static readonly Vector3D StraightWingtip = new(6.609, -2.198, 0.26);

    public static Vector3D[] StraightWingNozzle() => [new(0, -6.57, 0)];

    public static Vector3D[] SweptWingGuns() =>
    [
        new(-0.269, 5.073, 0.475), new(0.269, 5.073, 0.475),
        new(-0.385, 4.836, 0.415), new(0.385, 4.836, 0.415),
        new(-0.705, 1.539, -0.056), new(0.705, 1.539, -0.056),
    ];

    public static readonly Vector3D SweptWingtip = new(5.017, -3.834, -0.274);

    public static Vector3D[] SweptWingNozzle() => [new(0, -6.604, -0.009)];

    /// <summary>
    /// Creates and loads the tables of a straight-wing root with its dry-thrust ratios.
    /// </summary>
    public static void LoadStraightWingTables(AircraftDefinition d, double[] dryThrust)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: LiftMachStart, step: LiftMachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetDryThrustTable(dryThrust);
    }

    /// <summary>
    /// Creates and loads the tables of a swept-wing root with its lift curve (start Mach, step).
    /// </summary>
    public static void LoadSweptWingTables(AircraftDefinition d,
        double liftStart, double liftStep, double[] liftMach)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(liftStart, liftStep, liftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetDryThrustTable(SweptDryThrust);
    }
}
