using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the F-86 roots. Only the "F-86A" set is measured; the other
/// roots take it as their estimate where noted in their constructors.
/// </summary>
internal static class F86Curves
{
    /// <summary>Top Mach by altitude of the "F-86A", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.892, 0.892, 0.892, 0.893, 0.893, 0.893, 0.894, 0.894, 0.895, 0.896, 0.897, 0.898, 0.899, 0.9,
        0.901, 0.902, 0.904, 0.905, 0.906, 0.899, 0.877, 0.841, 0.79, 0.725, 0.546, 0.546, 0,
    ];

    /// <summary>Top Mach (sea level to peak) that <see cref="MaxMachByAltitude"/> belongs to.</summary>
    public const double MaxMachOfTable = 0.906;

    public static readonly double[] DragRise =
        [1, 1, 1, 1, 1, 1, 0.972, 0.981, 0.988, 1.205, 4.916, 5.094, 5.262];

    /// <summary>Lift factor by Mach on its own grid: start Mach 0.79, step 0.07.</summary>
    public static readonly double[] LiftMach = [1, 0.926, 0.654, 0];

    public const double LiftMachStart = 0.79;
    public const double LiftMachStep = 0.07;

    public static readonly double[] RollMach =
        [1.244, 1.229, 1.184, 1.108, 1, 0.985, 0.978, 0.963, 0.963, 0.666, 0.166, 0.144, 0.125];

    public static readonly double[] ThrustLapse =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.291, 0.253, 0.219, 0.191, 0.165, 0.142, 0.122, 0,
    ];

    /// <summary>Dry thrust ratios by Mach, the same for every F-86 root.</summary>
    public static readonly double[] DryThrust =
        [1, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 1.024, 0];

    /// <summary>The leading-edge slats open between these angles of attack (degrees).</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0), (14.0, 1)];

    public static Vector3D[] SixGuns() =>
    [
        new(-0.567, 3.488, -0.152), new(0.567, 3.488, -0.152),
        new(-0.541, 3.486, 0.025), new(0.541, 3.486, 0.025),
        new(-0.509, 3.352, 0.183), new(0.509, 3.352, 0.183),
    ];

    /// <summary>Right wingtip of the 11.31 m wing.</summary>
    public static readonly Vector3D Wingtip = new(5.57, -3.058, -0.428);

    public const double WingtipSpan = 11.31;

    public static Vector3D[] Nozzle() => [new(0, -5.768, 0.101)];

    /// <summary>
    /// The table steps every F-86 root ends with: the measured "F-86A" curves (the drag rise, the
    /// lift and roll factors, the thrust lapse and the dry thrust; shared by all roots or, where
    /// the family's own curves are not measured, their estimate).
    /// </summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: LiftMachStart, step: LiftMachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetDryThrustTable(DryThrust);
    }

    /// <summary>
    /// Estimate for a root whose Mach limits are not measured: the "F-86A" curve scaled to the
    /// root's own top Mach.
    /// </summary>
    public static double[] MaxMachByAltitudeFor(double maxMach)
    {
        double[] values = (double[])MaxMachByAltitude.Clone();
        for (int i = 0; i < values.Length; i++)
            values[i] *= maxMach / MaxMachOfTable;
        return values;
    }

    /// <summary>Estimate for a root with another wing span: the measured wingtip moved out with the span.</summary>
    public static Vector3D WingtipFor(double span) =>
        new(Wingtip.x * span / WingtipSpan, Wingtip.y, Wingtip.z);
}
