using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and geometry shared by the MiG-25 roots; the engine tables also by the "MiG-31".</summary>
internal static class MiG25Curves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.014, 1.028, 1.042, 1.042, 1.505, 0.688, 1.345, 1.32,
        1.247, 1.176, 1.118, 1.07, 1.028, 0.991, 0.96, 0.923, 0.89, 0.861, 0.833, 0.821, 0.795,
    ];

    /// <summary>Thrust lapse to 20726.4 m and thrust to Mach 3.3, cut off at Mach 3.4.</summary>
    public static void LoadEngineTables(AircraftDefinition d)
    {
        d.SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 35));
        d.SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 34));
        d.SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 34));
    }

    public static readonly Vector3D Wingtip = new(6.805, -5.279, 0.191);

    public static Vector3D[] Nozzles() => [new(-0.7, -6, 0), new(0.7, -6, 0)];
}
