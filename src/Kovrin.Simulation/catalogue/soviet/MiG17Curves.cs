using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the MiG-17 roots.</summary>
internal static class MiG17Curves
{
    /// <summary>Drag rise of the "MiG-17" and "MiG-17F".</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.995, 1.009, 1.022, 1.022, 2.473, 1.011, 2.588,
    ];

    public static readonly double[] LiftMach = [1.0, 0.917, 0.667, 0.0];

    /// <summary>Thrust ratios by Mach of the engine without afterburner; the afterburning roots use them for their afterburner thrust.</summary>
    public static readonly double[] ThrustRatios =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 1.024, 0.0,
    ];

    public static readonly double[] RollSpeed =
    [
        1.0, 0.988, 0.95, 0.9, 0.85, 0.775, 0.7, 0.625, 0.55, 0.475, 0.4,
    ];

    /// <summary>Dry thrust ratios by Mach of the afterburning engine.</summary>
    public static readonly double[] AfterburningDryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.888, 0.748, 0.0,
    ];

    /// <summary>Drag rise of the radar-nosed "MiG-17P" and "MiG-17PF".</summary>
    public static readonly double[] DragRiseP =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 1.008, 1.021, 1.021, 2.616, 1.109, 2.736,
    ];

    /// <summary>Roll factor by Mach of the "MiG-17P" and "MiG-17PFU".</summary>
    public static readonly double[] RollMachP =
    [
        1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.557, 0.484, 0.421,
    ];

    /// <summary>The N-37D on the right, then the two NR-23 on the left.</summary>
    public static Vector3D[] Guns() =>
    [
        new(0.385, 4.41, -0.578), new(-0.34, 4.53, -0.52), new(-0.24, 4.22, -0.63),
    ];

    public static readonly Vector3D Wingtip = new(4.799, -2.224, -0.275);
}
