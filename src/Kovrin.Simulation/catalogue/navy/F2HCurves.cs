using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves shared by the Banshee roots.</summary>
internal static class F2HCurves
{
    /// <summary>The 1956 standards' two "AIM-9B" on the outer wing stations (m), with 56 kg of mounts.</summary>
    public static void FitSidewinders(AircraftDefinition d)
    {
        d.MissileTypes = ["AIM-9B"];
        d.MissileCounts = [2];
        d.HardpointPositions = [new(-5.545, 0.175, -0.423), new(5.545, 0.175, -0.423)];
        d.ExtraMass = 56.0;
    }

    /// <summary>Lift factor by Mach ("F2H1", "F2H2").</summary>
    public static readonly double[] EarlyLiftMach = [1.0, 0.969, 0.403, 0.0];

    /// <summary>Dry thrust by Mach, as ratios of the static figure ("F2H1", "F2H3").</summary>
    public static readonly double[] DryThrustToMach09 = [1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.0];

    /// <summary>Zero-lift drag factor by Mach ("F2H1", "F2H2").</summary>
    public static readonly double[] EarlyDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.949, 0.956, 1.506, 4.929,
        23.836, 8.4, 12.008,
    ];

    /// <summary>Dry thrust by Mach, as ratios of the static figure ("F2H2", "F2H4").</summary>
    public static readonly double[] DryThrustToMach1 =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976,
        0.0,
    ];

    /// <summary>Lift factor by Mach ("F2H3", "F2H4").</summary>
    public static readonly double[] LateLiftMach = [1.0, 0.969, 0.408, 0.0];

    /// <summary>Zero-lift drag factor by Mach ("F2H3", "F2H4").</summary>
    public static readonly double[] LateDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.981, 0.993, 1.268, 3.186,
        10.646, 6.641, 5.028,
    ];

    /// <summary>Muzzles of the four cannon ("F2H1", "F2H2"), m.</summary>
    public static Vector3D[] EarlyGuns() =>
    [
        new(-0.249, 5.021, -0.177), new(0.249, 5.021, -0.177),
        new(-0.083, 5.281, -0.177), new(0.083, 5.281, -0.177),
    ];

    /// <summary>Muzzles of the four cannon ("F2H3", "F2H4"), m.</summary>
    public static Vector3D[] LateGuns() =>
    [
        new(-0.562, 3.95, -0.437), new(0.562, 3.95, -0.437),
        new(-0.562, 3.953, -0.161), new(0.562, 3.953, -0.161),
    ];
}
