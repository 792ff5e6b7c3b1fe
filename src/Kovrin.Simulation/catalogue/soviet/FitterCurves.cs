using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves, guns and geometry shared by the Su-7 and Su-17 roots (the same forward fuselage and engine line).</summary>
internal static class FitterCurves
{
    /// <summary>Drag rise to Mach 2.1 of every Su-7 root.</summary>
    public static readonly double[] DragRiseSu7 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.022, 1.045, 1.067, 1.067, 1.474, 1.56, 1.598, 1.631,
        1.643, 1.641, 1.641, 1.642, 1.641, 1.64, 1.639, 1.624,
    ];

    /// <summary>Drag rise to Mach 2.2 of the Su-17 roots; the Mach 1.7 types end it at Mach 1.8.</summary>
    public static readonly double[] DragRiseSu17 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.025, 1.048, 1.073, 1.073, 1.475, 1.561, 1.599, 1.631,
        1.643, 1.642, 1.642, 1.643, 1.642, 1.641, 1.641, 1.624, 1.594,
    ];

    /// <summary>Roll factor by Mach to 2.2; each root ends it at its own last Mach.</summary>
    public static readonly double[] RollMach =
    [
        1.283, 1.265, 1.212, 1.124, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
        0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298,
    ];

    /// <summary>Thrust lapse to 20116.8 m of the "Su-7BM" and "Su-7BMK".</summary>
    public static readonly double[] ThrustLapseSu7BM = SovietCurves.Head(SovietCurves.EarlyLapse, 19,
        0.293, 0.257, 0.225, 0.198, 0.173, 0.151, 0.131, 0.114, 0.099, 0.086, 0.074, 0.064, 0.056, 0.048, 0.0);

    /// <summary>Thrust lapse to 18897.6 m of the two "Su-7BKL" roots.</summary>
    public static readonly double[] ThrustLapseSu7BKL = SovietCurves.Head(SovietCurves.EarlyLapse, 19,
        0.292, 0.255, 0.222, 0.194, 0.168, 0.146, 0.126, 0.109, 0.094, 0.08, 0.068, 0.059, 0.0);

    /// <summary>Thrust lapse to 16459.2 m of the "Su-17M3" and "Su-17M4".</summary>
    public static readonly double[] ThrustLapseSu17M3 = SovietCurves.Head(SovietCurves.EarlyLapse, 19,
        0.286, 0.243, 0.206, 0.175, 0.147, 0.122, 0.101, 0.083, 0.0);

    /// <summary>Top Mach without afterburner by altitude of the "Su-17M3" and "Su-17M4"; none above 12801.6 m.</summary>
    public static readonly double[] MaxMachDrySu17M3 =
    [
        0.949, 0.952, 0.955, 0.955, 0.957, 0.959, 0.961, 0.962, 0.963, 0.965, 0.967, 0.968, 0.97, 0.969,
        0.97, 0.969, 0.965, 0.964, 0.963, 0.946, 0.927, 0.902, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
    ];

    /// <summary>The two wing-root cannon, the right one first.</summary>
    public static Vector3D[] GunPorts() => [new(0.88, 3.67, -0.11), new(-0.88, 3.67, -0.11)];

    public static readonly Vector3D Wingtip = new(4.652, -4.382, -0.292);

    public static Vector3D[] Nozzle() => [new(0.0, -6.13, -0.03)];

    /// <summary>Outer wing pair of the Su-17 export entries' air-to-air fits.</summary>
    public static Vector3D[] WingPair() => [new(-5.178, -0.418, -0.328), new(5.178, -0.418, -0.328)];

    /// <summary>Four fuselage stations of the "Su-17M4" air-to-air fits: a pair abreast, a pair further forward.</summary>
    public static Vector3D[] FuselageFour() =>
        [new(1.928, 1.985, -0.601), new(-1.928, 1.985, -0.601), new(-1.255, 3.113, -0.796), new(1.255, 3.113, -0.796)];

    /// <summary>
    /// The equipment that makes a Soviet root an export entry: the export mark and the gun-ranging
    /// radar, with the full radar-warning receiver.
    /// </summary>
    public static void FitForExport(AircraftDefinition d)
    {
        d.IsExportVariant = true;
        d.RadarName = "SRD-5M";
        d.HasRangingRadar = true;
        d.RatingCountA = 2;
    }
}
