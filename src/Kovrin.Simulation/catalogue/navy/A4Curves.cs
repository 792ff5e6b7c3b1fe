using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the Skyhawk roots. Each root continues the common head of the
/// thrust lapse with its own values; the loaders copy every array, so none is changed in place.
/// </summary>
internal static class A4Curves
{
    /// <summary>Drag-rise factors of the "A-4A", "A-4B" and "A-4B_65".</summary>
    public static readonly double[] DragRiseEarly =
    [
        1, 1, 1, 1, 1, 1, 0.966, 0.969, 0.969, 1.096, 4.409, 4.777, 5.09,
    ];

    /// <summary>Drag-rise factors of the "A-4C" and "A-4C_65".</summary>
    public static readonly double[] DragRiseC =
    [
        1, 1, 1, 1, 1, 1, 0.965, 0.968, 0.968, 1.095, 4.408, 4.661, 4.902,
    ];

    /// <summary>Drag-rise factors of every root from the "A-4E" on.</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.964, 0.966, 0.965, 1.095, 4.408, 4.507, 4.555,
    ];

    /// <summary>Lift factor by Mach on its own grid, the same for every root.</summary>
    public static readonly double[] LiftMach = [1, 0.93, 0.72, 0];

    public const double LiftMachStart = 0.83;
    public const double LiftMachStep = 0.06;

    /// <summary>Roll factor by Mach of the "A-4A", "A-4B" and "A-4B_65".</summary>
    public static readonly double[] RollMachEarly =
    [
        1.258, 1.242, 1.194, 1.114, 1, 0.985, 0.978, 0.963, 0.963, 0.921, 0.686, 0.597, 0.518,
    ];

    /// <summary>Roll factor by Mach of the "A-4C", "A-4C_65" and the "A-4E" roots.</summary>
    public static readonly double[] RollMach =
    [
        1.258, 1.242, 1.194, 1.114, 1, 0.985, 0.978, 0.963, 0.963, 0.92, 0.685, 0.596, 0.517,
    ];

    /// <summary>Roll factor by Mach of the "A-4F" roots.</summary>
    public static readonly double[] RollMachF =
    [
        1.258, 1.242, 1.194, 1.114, 1, 0.985, 0.978, 0.963, 0.963, 0.921, 0.688, 0.598, 0.52,
    ];

    /// <summary>Roll factor by Mach of the "A-4M" roots.</summary>
    public static readonly double[] RollMachM =
    [
        1.258, 1.242, 1.194, 1.114, 1, 0.985, 0.978, 0.963, 0.963, 0.921, 0.69, 0.6, 0.521,
    ];

    /// <summary>Thrust lapse from sea level to 7315 m, the same for every root; each root continues it.</summary>
    public static readonly double[] ThrustLapseHead =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
    ];

    /// <summary>Thrust lapse of "A-4A" and "A-4E_67".</summary>
    public static readonly double[] ThrustLapseA =
    [
        .. ThrustLapseHead,
        0.464, 0.41, 0.361, 0.316, 0.275, 0.237, 0.198, 0.165, 0.136, 0.112, 0.091, 0,
    ];

    /// <summary>Thrust lapse of "A-4C" and "A-4E".</summary>
    public static readonly double[] ThrustLapseC =
    [
        .. ThrustLapseHead,
        0.466, 0.414, 0.366, 0.323, 0.284, 0.247, 0.209, 0.177, 0.148, 0.124, 0.103, 0.085, 0,
    ];

    /// <summary>Thrust lapse of "A-4C_65" and "A-4F_74".</summary>
    public static readonly double[] ThrustLapseC65 =
    [
        .. ThrustLapseHead,
        0.465, 0.413, 0.364, 0.32, 0.28, 0.243, 0.205, 0.172, 0.143, 0.119, 0.098, 0.079, 0,
    ];

    /// <summary>Thrust lapse of "A-4M", "A-4M_74" and "A-4M_77".</summary>
    public static readonly double[] ThrustLapseM =
    [
        .. ThrustLapseHead,
        0.466, 0.417, 0.37, 0.328, 0.289, 0.254, 0.216, 0.184, 0.156, 0.132, 0.111, 0.092, 0.076,
        0,
    ];

    /// <summary>Top Mach by altitude of the "A-4M".</summary>
    public static readonly double[] MaxMachM =
    [
        0.9, 0.906, 0.911, 0.915, 0.918, 0.92, 0.922, 0.922, 0.921, 0.92, 0.917, 0.913, 0.908, 0.95,
        0.95, 0.95, 0.95, 0.95, 0.95, 0.95, 0.947, 0.939, 0.93, 0.92, 0.909, 0.595, 0,
    ];

    /// <summary>The "A-4M" top Mach from sea level to its last 0.95; the later "A-4M" builds continue it.</summary>
    public static readonly double[] MaxMachMHead =
    [
        0.9, 0.906, 0.911, 0.915, 0.918, 0.92, 0.922, 0.922, 0.921, 0.92, 0.917, 0.913, 0.908, 0.95,
        0.95, 0.95, 0.95, 0.95, 0.95, 0.95,
    ];

    /// <summary>Dry thrust ratios by Mach, the same for every root.</summary>
    public static readonly double[] DryThrust =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 0,
    ];

    /// <summary>Right wingtip, m (x lateral, y forward, z up).</summary>
    public static readonly Vector3D Wingtip = new(4.203, -1.609, -0.482);

    public static Vector3D[] Nozzle() => [new(0, -5.31, 0.16)];

    /// <summary>Muzzles of the two wing-root cannon.</summary>
    public static Vector3D[] GunPositions() => [new(-0.55, 2.5, -0.58), new(0.55, 2.65, -0.58)];

    /// <summary>Rocket pods of the three-station roots ("A-4A" to "A-4C_65").</summary>
    public static Vector3D[] WingRocketPods() => [new(-1.91, 0.1, -1.08), new(1.91, 0.1, -1.08)];

    /// <summary>Rocket pods on the outer stations of the "A-4E".</summary>
    public static Vector3D[] OuterRocketPods() => [new(-2.91, -0.67, -1.03), new(2.91, -0.67, -1.03)];

    /// <summary>The centreline station of the "A-4C" roots.</summary>
    public static Vector3D[] CentrelineStation() => [new(0, 0.26, -1.26)];

    /// <summary>The inner wing stations of the "A-4E".</summary>
    public static Vector3D[] InnerWingStations() => [new(-1.91, 0.2, -1.23), new(1.91, 0.2, -1.23)];

    /// <summary>Inner and outer wing stations of the later roots, inner pair first.</summary>
    public static Vector3D[] FourStations() =>
    [
        new(-1.91, 0.2, -1.23), new(1.91, 0.2, -1.23),
        new(-2.91, -0.5700000000000001, -1.1400000000000001), new(2.91, -0.5700000000000001, -1.1400000000000001),
    ];

    /// <summary>Sidewinder rails of the air-to-air configurations on the inner wing stations.</summary>
    public static Vector3D[] TwoSidewinderRails() => [new(-1.91, 0.1, -1.105), new(1.91, 0.1, -1.105)];

    /// <summary>Sidewinder rails on the outer and inner wing stations, outer pair first.</summary>
    public static Vector3D[] FourSidewinderRails() =>
    [
        new(-2.91, -0.67, -1.065), new(2.91, -0.67, -1.065), new(-1.91, 0.1, -1.105), new(1.91, 0.1, -1.105),
    ];

    /// <summary>Slat travel by angle of attack (degrees), the same for every root.</summary>
    public static readonly (double, double)[] Slats = [(13.5, 0), (14.0, 1)];
}
