using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves, station layouts and geometry shared by the Flanker roots (airframe family "Su-27").
/// Stations are numbered from the wingtips inward, then the belly, in left-right pairs.
/// </summary>
internal static class Su27Curves
{
    /// <summary>Drag rise to Mach 2.4 of the "Su-27" and "Su-27SM3"; cut lower for the "Su-30" and "Su-35".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.963, 0.97, 0.974, 0.974, 2.442, 1.732, 2.702, 2.805,
        2.781, 2.705, 2.657, 2.622, 2.594, 2.57, 2.549, 2.527, 2.505, 2.484, 2.463,
    ];

    /// <summary>Lift factor by Mach of the "Su-30" and "Su-30M2".</summary>
    public static readonly double[] LiftMachSu30 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.982, 0.956, 0.925, 0.925, 0.872, 0.869, 0.869, 0.869,
        0.869, 0.869, 0.869, 0.869, 0.869, 0.869, 0.869, 0.869,
    ];

    /// <summary>Roll factor by Mach of the "Su-30" and "Su-30M2".</summary>
    public static readonly double[] RollMachSu30 =
    [
        1.128, 1.12, 1.096, 1.056, 1.0, 0.993, 0.98, 0.959, 0.944, 0.951, 0.874, 0.816, 0.766, 0.724,
        0.687, 0.661, 0.637, 0.618, 0.608, 0.591, 0.585, 0.578,
    ];

    /// <summary>
    /// Leading-edge flaps ("_Alpha" animation) run out between 10 degrees of angle of attack and 2 degrees
    /// short of the entry's stall angle; call while that angle is still in degrees.
    /// </summary>
    public static void SetLeadingEdgeFlaps(AircraftDefinition d) =>
        d.SetAlphaAnimationTable((10.0, 0.0), (d.MaxAngleOfAttack - 2.0, 1.0));

    /// <summary>Ten stations of the "Su-27" and "Su-30": wingtips, outer and inner wing, intakes, belly.</summary>
    public static Vector3D[] TenStations() =>
    [
        new(-7.251, -3.481, 0.185), new(7.251, -3.481, 0.185), new(-6.11, -3.862, 0.008), new(6.11, -3.862, 0.008),
        new(-4.56, -2.211, -0.20800000000000002), new(4.56, -2.211, -0.20800000000000002),
        new(-1.098, -0.761, -1.162), new(1.098, -0.761, -1.162), new(0.0, -4.681, -0.28), new(0.0, 0.513, -0.197),
    ];

    /// <summary>The wing stations pitched 1 degree down, the others 2 degrees.</summary>
    public static Angles3D[] TenStationAngles() =>
    [
        new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -2, 0),
        new(0, -2, 0), new(0, -2, 0), new(0, -2, 0), new(0, -2, 0), new(0, -2, 0),
    ];

    /// <summary>The wing stations launch from rails, the intake and belly stations drop their stores.</summary>
    public static bool[] TenStationFlags() => [true, true, true, true, true, true, false, false, false, false];

    /// <summary>Twelve stations of the later Flankers: a second under-wing pair.</summary>
    public static Vector3D[] TwelveStations() =>
    [
        new(-7.251, -3.481, 0.185), new(7.251, -3.481, 0.185), new(-6.11, -3.862, 0.019), new(6.11, -3.862, 0.019),
        new(-4.56, -2.319, -0.173), new(4.56, -2.319, -0.173), new(-3.459, -1.303, -0.173), new(3.459, -1.303, -0.173),
        new(-1.098, -0.761, -1.124), new(1.098, -0.761, -1.124), new(0.0, -4.681, -0.25), new(0.0, 0.513, -0.16699999999999998),
    ];

    public static Angles3D[] TwelveStationAngles() =>
    [
        new(0, -1, 0), new(0, -1, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0),
        new(0, 0, 0), new(0, 0, 0), new(0, -1, 0), new(0, -1, 0), new(0, -2, 0), new(0, -2, 0),
    ];

    /// <summary>The eight wing stations launch from rails (also on the "Su-33").</summary>
    public static bool[] TwelveStationFlags() =>
        [true, true, true, true, true, true, true, true, false, false, false, false];

    /// <summary>Twelve stations of the naval "Su-33".</summary>
    public static Vector3D[] NavalStations() =>
    [
        new(-7.251, -3.481, 0.185), new(7.251, -3.481, 0.185), new(-6.11, -3.862, 0.008), new(6.11, -3.862, 0.008),
        new(-4.802, -2.517, -0.20800000000000002), new(4.802, -2.517, -0.20800000000000002),
        new(-3.459, -1.303, -0.20800000000000002), new(3.459, -1.303, -0.20800000000000002),
        new(-1.098, -0.761, -1.057), new(1.098, -0.761, -1.057), new(0.0, -4.681, -0.28), new(0.0, 0.513, -0.197),
    ];

    /// <summary>As the ten-station angles; the intake pair is also yawed 1 degree, mirrored.</summary>
    public static Angles3D[] NavalStationAngles() =>
    [
        new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -1, 0), new(0, -2, 0), new(0, -2, 0),
        new(0, -2, 0), new(0, -2, 0), new(1, -2, 0), new(-1, -2, 0), new(0, -2, 0), new(0, -2, 0),
    ];

    /// <summary>
    /// Moves the Z of stations 5 to 10 (the inner wing, intake and belly stations) by dz, m; the export
    /// builds carry them 0.015 m higher, and their upgrades move them back.
    /// </summary>
    public static void ShiftInnerStations(Vector3D[] stations, double dz)
    {
        for (int i = 4; i < 10; i++)
            stations[i].z += dz;
    }

    /// <summary>The export radar of the Chinese Flankers, with the full radar-warning receiver.</summary>
    public static void FitExportRadar(AircraftDefinition d)
    {
        d.RadarName = "N001E";
        d.RadarRange = 66510.0;
        d.RadarLevel = 2;
        d.RatingCountA = 2;
    }

    /// <summary>The cannon in the right wing root.</summary>
    public static Vector3D[] GunPort() => [new(1.013, 3.78, 0.593)];

    /// <summary>Decoy dispenser in the tail boom.</summary>
    public static readonly Vector3D TailDispenser = new(0.37, -7.82, 0.41);

    /// <summary>Decoy dispenser on the upper fuselage of the "Su-33" and "Su-34".</summary>
    public static readonly Vector3D DorsalDispenser = new(0.41, -4.13, 0.51);

    /// <summary>Decoys leave up and outward.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0.0, 9.66);

    public static readonly Vector3D Wingtip = new(7.314, -6.03, 0.418);

    public static Vector3D[] Nozzles() => [new(-1.16, -8.096, 0.049), new(1.16, -8.096, 0.049)];
}
