using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the Mirage 2000 roots.</summary>
internal static class Mirage2000Curves
{
    /// <summary>Drag rise of both roots, step 0.1 from Mach 0.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.001, 1.012, 1.023, 1.023, 1.95, 2.035, 2.072, 2.1, 2.088,
        2.065, 2.044, 2.021, 1.991, 1.946, 1.888, 1.832, 1.78, 1.732,
    ];

    /// <summary>Roll authority by Mach of both roots.</summary>
    public static readonly double[] RollMach =
    [
        1.276, 1.259, 1.207, 1.121, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733,
        0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285,
    ];

    /// <summary>The four stations of the roots, outer pair first; their stores hang without angles.</summary>
    public static Vector3D[] FourStations() =>
    [
        new(-3.356, -1.42, -1.058), new(3.356, -1.42, -1.058), new(-2.356, 0.0, -1.08), new(2.356, 0.0, -1.08),
    ];

    /// <summary>The two internal DEFA cannon.</summary>
    public static Vector3D[] Guns() => [new(-0.345, 2.74, -0.729), new(0.345, 2.74, -0.729)];

    /// <summary>
    /// The table steps of both roots: the shared drag and roll curves, no lift table (the factor
    /// stays 1), and the root's own lapse and thrust curves.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] lapse, double[] afterburner, double[] dry)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(afterburner);
        d.SetDryThrustTable(dry);
    }
}
