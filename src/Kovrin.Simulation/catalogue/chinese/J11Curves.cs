using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and stations shared by the J-11B, J-11D and J-16 roots (the Su-27 curves serve where they are
/// the same).
/// </summary>
internal static class J11Curves
{
    /// <summary>Lift factor by Mach of the J-11B and J-11D roots.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 0.978, 0.952, 0.921, 0.921, 0.869, 0.866, 0.866, 0.866, 0.866, 0.866,
        0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866,
    ];

    /// <summary>Roll factor by Mach of the J-11B and J-11D roots.</summary>
    public static readonly double[] RollMach =
    [
        1.111, 1.104, 1.083, 1.049, 1.0, 0.993, 0.978, 0.957, 0.939, 0.945, 0.882, 0.83, 0.786, 0.748, 0.715,
        0.691, 0.671, 0.653, 0.644, 0.63, 0.624, 0.618, 0.613, 0.607, 0.607,
    ];

    /// <summary>The wingtip, outer and inner wing pairs, the intake pair, then the two centreline stations.</summary>
    public static Vector3D[] TenStations() =>
    [
        new(-7.251, -3.895, 0.077), new(7.251, -3.895, 0.077), new(-6.11, -4.027, -0.1), new(6.11, -4.027, -0.1),
        new(-4.56, -2.383, -0.132), new(4.56, -2.383, -0.132), new(-1.098, -1.347, -1.125), new(1.098, -1.347, -1.125),
        new(0.0, -5.347, -0.228), new(0.0, -0.122, -0.145),
    ];

    /// <summary>
    /// Yaw, pitch and roll of each of the ten stations, degrees: the intake pair 1°, the centreline 2°
    /// nose-down.
    /// </summary>
    public static Angles3D[] TenStationAngles() =>
    [
        new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0),
        new(0, -1.0, 0), new(0, -1.0, 0), new(0, -2.0, 0), new(0, -2.0, 0),
    ];

    /// <summary>The ten stations with a third wing pair inboard and the wingtip pair further forward.</summary>
    public static Vector3D[] TwelveStations() =>
    [
        new(-7.251, -3.481, 0.185), new(7.251, -3.481, 0.185), new(-6.11, -4.027, -0.1), new(6.11, -4.027, -0.1),
        new(-4.56, -2.383, -0.132), new(4.56, -2.383, -0.132), new(-3.459, -1.459, -0.132), new(3.459, -1.459, -0.132),
        new(-1.098, -1.347, -1.125), new(1.098, -1.347, -1.125), new(0.0, -5.347, -0.228), new(0.0, -0.122, -0.145),
    ];

    /// <summary>Yaw, pitch and roll of each of the twelve stations, degrees.</summary>
    public static Angles3D[] TwelveStationAngles() =>
    [
        new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0),
        new(0, -1.0, 0), new(0, -1.0, 0), new(0, -2.0, 0), new(0, -2.0, 0),
    ];
}
