using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the Mirage III, Mirage 5 and Kfir roots, which fly one delta
/// airframe. Only the "Mirage3E" and Kfir curves are measured in full; the others are estimates
/// made from them, as their roots' constructors say.
/// </summary>
internal static class MirageCurves
{
    /// <summary>Drag rise of the "Mirage3E", step 0.1 from Mach 0.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.003, 1.015, 1.027, 1.027, 1.925, 1.951, 1.97, 1.994, 1.965,
        1.938, 1.915, 1.883, 1.854, 1.828, 1.802, 1.752, 1.706, 1.661,
    ];

    /// <summary>
    /// Estimate for the "Mirage3C": the "Mirage3E" drag rise to Mach 2.2, scaled above Mach 1 to
    /// its measured peak of 1.975 at Mach 1.3 and its last value 1.69.
    /// </summary>
    public static readonly double[] DragRiseC =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.003, 1.015, 1.027, 1.027, 1.907, 1.932, 1.951, 1.975,
        1.946, 1.92, 1.897, 1.865, 1.836, 1.811, 1.785, 1.736, 1.69,
    ];

    /// <summary>Drag rise of the Kfir, whose peak lies at Mach 1.1.</summary>
    public static readonly double[] DragRiseKfir =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.005, 1.018, 1.031, 1.031, 1.695, 1.702, 1.668, 1.633,
        1.615, 1.585, 1.554, 1.524, 1.497, 1.475, 1.454, 1.417, 1.382, 1.348, 1.316,
    ];

    /// <summary>
    /// Estimate for the Mirage 5: the Kfir drag rise to Mach 2.3, scaled above Mach 1 to its
    /// measured peak of 1.82 at Mach 1.1 and its last value 1.445.
    /// </summary>
    public static readonly double[] DragRise5 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.005, 1.018, 1.031, 1.031, 1.813, 1.82, 1.784, 1.747, 1.728,
        1.696, 1.663, 1.632, 1.603, 1.58, 1.558, 1.518, 1.481, 1.445,
    ];

    /// <summary>
    /// Roll authority by Mach of every Mirage III, Mirage 5 and Kfir root (the "Mirage3C" takes the
    /// first 23).
    /// </summary>
    public static readonly double[] RollMach =
    [
        1.281, 1.264, 1.212, 1.123, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733,
        0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285,
    ];

    /// <summary>Thrust factor by altitude of the "Mirage3E" engine.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.407, 0.372, 0.34, 0.309, 0.282, 0.256, 0.234, 0.213, 0.194, 0.177, 0.162,
        0.148, 0.14, 0.127, 0.115, 0.105, 0.096, 0.0,
    ];

    /// <summary>
    /// Estimate for the "Mirage5F": the "Mirage3E" lapse to 17068.8 m, then zero.
    /// </summary>
    public static readonly double[] ThrustLapse5F =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.407, 0.372, 0.34, 0.309, 0.282, 0.256, 0.234, 0.213, 0.194, 0.177, 0.162,
        0.148, 0.14, 0.127, 0.0,
    ];

    /// <summary>
    /// Estimate for the "Mirage5BA": the "Mirage3E" lapse to 17068.8 m, then its own 0.108 at
    /// 17678.4 m and the end.
    /// </summary>
    public static readonly double[] ThrustLapse5BA =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.407, 0.372, 0.34, 0.309, 0.282, 0.256, 0.234, 0.213, 0.194, 0.177, 0.162,
        0.148, 0.14, 0.127, 0.108, 0.0,
    ];

    /// <summary>The two wing stations.</summary>
    public static Vector3D[] WingStations() => [new(-3.07, -2.28, -0.89), new(3.07, -2.28, -0.89)];

    /// <summary>The wing stations, then the centreline station.</summary>
    public static Vector3D[] ThreeStations() =>
        [new(-3.07, -2.28, -0.89), new(3.07, -2.28, -0.89), new(0.0, -0.97, -1.1)];

    /// <summary>Every station of the family hangs its store pitched 3 degrees down.</summary>
    public static Angles3D[] PitchedDown(int stations)
    {
        var angles = new Angles3D[stations];
        for (int i = 0; i < stations; i++)
            angles[i] = new(0, -3, 0);
        return angles;
    }

    /// <summary>The two DEFA cannon under the intakes.</summary>
    public static Vector3D[] Guns() => [new(-0.66, 2.35, -0.51), new(0.66, 2.35, -0.51)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(4.035, -3.557, -0.484);

    public static Vector3D[] Nozzle() => [new(0.0, -6.09, 0.0)];

    /// <summary>
    /// The table steps every root of the family ends with: its drag, roll and lapse curves, and the
    /// turbojet thrust series to Mach (<paramref name="thrustPoints"/> − 2) / 10, then zero.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] drag, double[] roll, double[] lapse, int thrustPoints)
    {
        d.CreateTables();
        d.SetDragRiseTable(drag);
        d.SetRollMachTable(roll);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, thrustPoints));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, thrustPoints));
    }
}
