using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and stations of the Starfighters of the West German, Italian and Canadian air arms. Their
/// drag and roll curves continue those of the US roots (<see cref="F104Curves"/>) to Mach 2.3.
/// </summary>
internal static class F104ExportCurves
{
    /// <summary>Drag rise to Mach 2.3; the "CF-104" adds 1.656 at Mach 2.4.</summary>
    public static readonly double[] DragRise = [.. F104Curves.DragRise, 1.741, 1.698];

    /// <summary>Roll authority to Mach 2.3; the "CF-104" repeats its last value at Mach 2.4.</summary>
    public static readonly double[] RollMach = [.. F104Curves.RollMach, 0.298, 0.285];

    /// <summary>
    /// A lift factor by Mach (step 0.1 from 0): 1.0 to Mach 0.4, four values to Mach 0.8 with the
    /// last repeated at 0.9, the value at Mach 1.0, then the supersonic value to the last point.
    /// </summary>
    public static double[] LiftMach(double m5, double m6, double m7, double m8, double m10,
        double supersonic, int points)
    {
        var lift = new double[points];
        for (int i = 0; i < points; i++)
            lift[i] = i < 5 ? 1.0 : supersonic;
        (lift[5], lift[6], lift[7], lift[8], lift[9], lift[10]) = (m5, m6, m7, m8, m8, m10);
        return lift;
    }

    /// <summary>The six stations of the "F-104S": the wingtip rails, the fuselage pair and the wing pair.</summary>
    public static Vector3D[] SixStations() =>
    [
        new(-3.51, -1.18, -0.51), new(3.51, -1.18, -0.51), new(-0.506, 2.183, -1.145), new(0.506, 2.183, -1.145),
        new(-2.91, -0.88, -0.89), new(2.91, -0.88, -0.89),
    ];

    public static Angles3D[] SixStationAngles() =>
        [new(0, 0, 90), new(0, 0, -90), new(0, -2, 0), new(0, -2, 0), new(0, -2, 0), new(0, -2, 0)];

    /// <summary>
    /// The table steps of every root: drag and roll to Mach (<paramref name="machPoints"/> − 1) / 10,
    /// its lift and lapse, and the turbojet thrust series one step further, then zero.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, int machPoints, double[] lift, double[] lapse)
    {
        d.CreateTables();
        d.SetDragRiseTable(machPoints == DragRise.Length ? DragRise : [.. DragRise, 1.656]);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, lift);
        d.SetRollMachTable(machPoints == RollMach.Length ? RollMach : [.. RollMach, 0.285]);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, machPoints + 1));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, machPoints + 1));
    }
}
