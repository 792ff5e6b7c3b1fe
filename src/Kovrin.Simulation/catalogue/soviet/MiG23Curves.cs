using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves, stations and geometry shared by the swing-wing MiG-23 and MiG-27 roots.
/// </summary>
internal static class MiG23Curves
{
    /// <summary>
    /// Position of the "_Mach" (wing sweep) animation by Mach: 1 spread, 0.48 at mid sweep from Mach
    /// 0.41 to 0.8, 0 fully swept above.
    /// </summary>
    public static readonly (double Mach, double Position)[] WingSweep = [(0.4, 1.0), (0.41, 0.48), (0.8, 0.48), (0.81, 0.0)];

    /// <summary>Span with the wings fully swept, m.</summary>
    public const double SweptSpan = 7.78;

    /// <summary>Transonic induced-drag factor of a swing wing: the square of its spread span over the swept span.</summary>
    public static double TransonicDragFactor(double span)
    {
        double ratio = span / SweptSpan;
        return ratio * ratio;
    }

    /// <summary>
    /// Loads the roll factor by Mach: from Mach 0.4 on the values given; below it the factor that gives
    /// the low-speed roll rate (deg/s) at the entry's own maximum roll rate.
    /// </summary>
    public static void LoadRollMach(AircraftDefinition d, double lowSpeedRollRate, params double[] fromMach04)
    {
        double low = lowSpeedRollRate / d.MaxRollRate;
        d.SetRollMachTable([low, low, low, low, .. fromMach04]);
    }

    /// <summary>Drag rise of the "MiG-23S", "MiG-23M", "MiG-23ML" and "MiG-23P".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.005, 1.02, 1.035, 0.978, 1.741, 1.567, 1.468, 1.428,
        1.397, 1.372, 1.358, 1.345, 1.334, 1.325, 1.317, 1.307, 1.298, 1.286, 1.275,
    ];

    /// <summary>Lift factor by Mach of the "MiG-23ML" and "MiG-23P".</summary>
    public static readonly double[] LiftMachML =
    [
        1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.999, 0.979, 0.954, 0.799, 0.705, 0.705, 0.705, 0.705,
        0.705, 0.705, 0.705, 0.705, 0.705, 0.705, 0.705, 0.705, 0.705, 0.705, 0.705,
    ];

    /// <summary>Roll factor from Mach 0.4 on of the "MiG-23ML" and "MiG-23P".</summary>
    public static readonly double[] RollMachML =
    [
        1.0, 1.0, 1.0, 0.988, 0.968, 0.905, 0.857, 0.754, 0.63, 0.63, 0.63, 0.63, 0.63, 0.63,
        0.63, 0.63, 0.63, 0.63, 0.63, 0.63, 0.63,
    ];

    /// <summary>Thrust lapse of the "MiG-23S", "MiG-23M" and "MiG-23BN", to 18897.6 m.</summary>
    public static readonly double[] ThrustLapseM = SovietCurves.Head(SovietCurves.EarlyLapse, 19,
        0.289, 0.249, 0.214, 0.185, 0.158, 0.135, 0.114, 0.096, 0.081, 0.068, 0.056, 0.046, 0.0);

    /// <summary>Thrust lapse of the "MiG-23ML", "MiG-23MLD" and "MiG-23P", to 20116.8 m.</summary>
    public static readonly double[] ThrustLapseML = SovietCurves.Head(SovietCurves.EarlyLapse, 19,
        0.291, 0.253, 0.219, 0.191, 0.165, 0.142, 0.122, 0.105, 0.09, 0.076, 0.064, 0.055, 0.046, 0.038, 0.0);

    /// <summary>Two fuselage and two wing-glove stations of the early fighters.</summary>
    public static Vector3D[] FourStations() =>
        [new(-0.43, 1.31, -0.8), new(0.43, 1.31, -0.8), new(-1.47, 0.24, -0.1), new(1.47, 0.24, -0.1)];

    /// <summary>Pitched 1 degree down; the fuselage pair rolled 10 degrees outward.</summary>
    public static Angles3D[] FourStationAngles() =>
        [new(0, -1, 10), new(0, -1, -10), new(0, -1, 0), new(0, -1, 0)];

    /// <summary>Four fuselage and two wing-glove stations of the later fighters.</summary>
    public static Vector3D[] SixStations() =>
    [
        new(-0.618, 1.544, -0.645), new(0.618, 1.544, -0.645), new(-0.452, 1.539, -0.958),
        new(0.452, 1.539, -0.958), new(-1.47, 0.24, -0.1), new(1.47, 0.24, -0.1),
    ];

    public static Angles3D[] SixStationAngles() =>
        [new(0, -1, 100), new(0, -1, -100), new(0, -1, 10), new(0, -1, -10), new(0, -1, 0), new(0, -1, 0)];

    /// <summary>The belly gun of every root.</summary>
    public static Vector3D[] GunPort() => [new(0, 3.36, -0.57)];

    public static Vector3D[] Nozzle() => [new(0, -6, 0)];

    /// <summary>Decoy dispenser on the spine, of the later builds and the "MiG-27".</summary>
    public static readonly Vector3D SpineDispenser = new(0.93, 0.3, 0.78);

    /// <summary>Decoys leave up and outward.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0, 9.66);
}
