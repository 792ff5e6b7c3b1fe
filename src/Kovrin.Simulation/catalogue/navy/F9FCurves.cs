using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves shared by the Panther and Cougar roots.</summary>
internal static class F9FCurves
{
    /// <summary>Lift factor by Mach ("F9F2", "F9F5").</summary>
    public static readonly double[] PantherLiftMach = [1.0, 0.97, 0.397, 0.0];

    /// <summary>Dry thrust by Mach, as ratios of the static figure ("F9F5", "F9F6", "F9F6_53", "F9F8").</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
        0.0,
    ];

    /// <summary>Lift factor by Mach ("F9F6", "F9F6_53").</summary>
    public static readonly double[] CougarLiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.981, 0.955, 0.922, 0.882, 0.882,
        0.662, 0.662, 0.662,
    ];

    /// <summary>Roll factor by Mach ("F9F6", "F9F6_53").</summary>
    public static readonly double[] CougarRollMach =
    [
        0.968, 0.97, 0.976, 0.986, 1.0, 1.0, 1.0, 0.992, 0.976, 0.961,
        0.937, 0.78, 0.591,
    ];

    /// <summary>Zero-lift drag factor by Mach ("F9F6", "F9F6_53").</summary>
    public static readonly double[] CougarDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.014, 1.028, 1.08,
        6.339, 2.932, 6.575,
    ];

    /// <summary>Muzzles of the four cannon ("F9F5", "F9F6", "F9F6_53"), m.</summary>
    public static Vector3D[] LongNoseGuns() =>
    [
        new(-0.248, 5.188, -0.168), new(0.248, 5.188, -0.168),
        new(-0.093, 5.483, -0.168), new(0.093, 5.483, -0.168),
    ];
}
