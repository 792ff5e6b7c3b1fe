using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations of the Navy A-7 roots that the Air Force family does not share.</summary>
internal static class NavalA7Curves
{
    /// <summary>Lift factor by Mach of the "A-7B" roots.</summary>
    public static readonly double[] LiftMachB =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.982, 0.959, 0.93, 0.895, 0.895,
        0.772, 0.772, 0.772,
    ];

    /// <summary>Lift factor by Mach of the "A-7C" roots.</summary>
    public static readonly double[] LiftMachC =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.962, 0.934, 0.898, 0.898,
        0.775, 0.775, 0.775,
    ];

    /// <summary>Roll factor by Mach of the "A-7B" and "A-7C".</summary>
    public static readonly double[] RollMachEarly =
    [
        1.151, 1.142, 1.114, 1.066, 1.0, 0.99, 0.985, 0.973, 0.967, 0.917,
        0.464, 0.392, 0.311,
    ];

    /// <summary>Thrust factor by altitude of the "A-7C" roots.</summary>
    public static readonly double[] AltitudeLapseC =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.239,
        0.207, 0.178, 0.153, 0.132, 0.113, 0.0,
    ];

    /// <summary>The four attack stations under the wings (m).</summary>
    public static Vector3D[] AttackStations() =>
    [
        new(-2.43, 0.06, -0.274), new(2.43, 0.06, -0.274),
        new(-3.35, -0.64, -0.46599999999999997), new(3.35, -0.64, -0.46599999999999997),
    ];

    /// <summary>The attack stations pitched 3 degrees nose-down (yaw, pitch, roll in degrees).</summary>
    public static Angles3D[] AttackStationAngles() =>
        [new(0.0, -3.0, 0.0), new(0.0, -3.0, 0.0), new(0.0, -3.0, 0.0), new(0.0, -3.0, 0.0)];
}
