using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves, stations and geometry shared by the three Su-25 roots.</summary>
internal static class Su25Curves
{
    /// <summary>Drag rise to Mach 1.2; the dip at Mach 1.1 is filled in when the table is loaded.</summary>
    public static readonly double[] DragRise = [1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.952, 0.954, 1.2, 3.99, 24.275, 13.959, 19.667];

    /// <summary>Lift factor from Mach 0.66 in steps of 0.11 (moved to the type's top Mach by the derivation).</summary>
    public static readonly double[] LiftMach = [1.0, 0.961, 0.452, 0.0];

    /// <summary>Roll factor by Mach of the "Su-25" and "Su-25_86".</summary>
    public static readonly double[] RollMach = [1.236, 1.221, 1.178, 1.105, 1.0, 0.985, 0.978, 0.963, 0.832, 0.402, 0.048, 0.041, 0.036];

    /// <summary>Thrust lapse of the non-afterburning engines, to 8534.4 m.</summary>
    public static readonly double[] ThrustLapse = SovietCurves.Head(SovietCurves.LateLapse, 10, 0.479, 0.307, 0.155, 0.025, 0.0);

    /// <summary>Six under-wing stations of the attack stores.</summary>
    public static Vector3D[] WingStations() =>
    [
        new(-3.6, -0.456, -0.395), new(3.6, -0.456, -0.395), new(-2.806, -0.23, -0.377),
        new(2.806, -0.23, -0.377), new(-2.011, -0.004, -0.357), new(2.011, -0.004, -0.357),
    ];

    /// <summary>Outer wing pair of the air-to-air fits.</summary>
    public static Vector3D[] OuterPair() => [new(-5.178, -0.418, -0.328), new(5.178, -0.418, -0.328)];

    public static Vector3D[] RocketPods() => [new(-4.394, -0.404, -0.511), new(4.394, -0.404, -0.511)];

    /// <summary>Decoy dispensers of the later roots, in the engine flanks, and their ejection.</summary>
    public static readonly Vector3D FlankDispenser = new(0.88, -3.28, 0.26);

    public static readonly Vector3D FlankEjection = new(2.59, -4.83, 8.36);

    public static readonly Vector3D Wingtip = new(6.726, -2.264, 0.02);

    public static Vector3D[] Nozzles() => [new(-0.793, -3.855, -0.337), new(0.793, -3.855, -0.337)];
}
