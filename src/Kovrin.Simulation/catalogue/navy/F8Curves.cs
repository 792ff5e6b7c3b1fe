using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the Crusader roots.</summary>
internal static class F8Curves
{
    /// <summary>Zero-lift drag factor by Mach of the "F-8D" and "F-8E"; the earlier roots use its first values.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438, 2.361,
    ];

    /// <summary>Lift factor by Mach of the "F-8E"; the earlier roots use its first values.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.966, 0.937, 0.9, 0.9,
        0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764, 0.764,
    ];

    /// <summary>Roll factor by Mach of the "F-8E"; the earlier roots use its first values.</summary>
    public static readonly double[] RollMach =
    [
        1.209, 1.196, 1.157, 1.092, 1.0, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.868, 0.75, 0.638, 0.547, 0.472, 0.416, 0.367, 0.328, 0.306, 0.275,
    ];

    /// <summary>Thrust factor by altitude of the "F-8A" to "F-8C".</summary>
    public static readonly double[] AltitudeLapseEarly =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
        0.242, 0.204, 0.172, 0.144, 0.119, 0.098, 0.079, 0.064, 0.05, 0.0,
    ];

    /// <summary>Afterburner thrust by Mach of the "F-8D" and "F-8E", as ratios of the static figure.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 3.48,
        0.0,
    ];

    /// <summary>Dry thrust by Mach of the "F-8A" and "F-8B", as ratios of the static figure.</summary>
    public static readonly double[] DryThrustEarly =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
        0.591, 0.626, 0.663, 0.702, 0.742, 0.78, 0.816, 0.0,
    ];

    /// <summary>Estimate: top Mach by altitude of the "F-8A" and "F-8B", the "F-8E" curve held to their lower top Mach.</summary>
    public static readonly double[] MaxMachByAltitudeEarly =
    [
        0.979, 0.988, 1.0, 1.016, 1.035, 1.058, 1.085, 1.116, 1.151, 1.19,
        1.233, 1.281, 1.333, 1.39, 1.452, 1.519, 1.53, 1.53, 1.53, 1.53,
        1.53, 1.53, 1.53, 1.264, 1.189, 0.985, 0.952, 0.908, 0.813, 0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the "F-8E"; zero above the dry ceiling.</summary>
    public static readonly double[] MaxMachDry =
    [
        0.918, 0.919, 0.922, 0.921, 0.921, 0.924, 0.925, 0.927, 0.926, 0.928,
        0.928, 0.929, 0.93, 0.929, 0.929, 0.929, 0.931, 0.93, 0.931, 0.925,
        0.92, 0.91, 0.902, 0.866, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
    ];

    /// <summary>Zero-lift drag factor by Mach of the "F-8H" and "F-8J" roots.</summary>
    public static readonly double[] DragRiseLate =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.003, 1.017, 1.031, 1.031,
        2.602, 1.023, 2.747, 2.773, 2.788, 2.742, 2.637, 2.528, 2.438,
    ];

    /// <summary>Lift factor by Mach of the "F-8H" and "F-8J" roots.</summary>
    public static readonly double[] LiftMachLate =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.992, 0.968, 0.939, 0.903, 0.903,
        0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766,
    ];

    /// <summary>Roll factor by Mach of the "F-8H" and "F-8J" roots.</summary>
    public static readonly double[] RollMachLate =
    [
        1.209, 1.196, 1.157, 1.092, 1.0, 0.987, 0.981, 0.968, 0.965, 0.975,
        0.866, 0.748, 0.636, 0.545, 0.47, 0.415, 0.366, 0.327, 0.305,
    ];

    /// <summary>Thrust factor by altitude of the "F-8H" and "F-8J".</summary>
    public static readonly double[] AltitudeLapseLate =
    [
        1.0, 0.952, 0.858, 0.722, 0.581, 0.436, 0.35, 0.483, 0.62, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
        0.242, 0.205, 0.173, 0.145, 0.12, 0.099, 0.081, 0.065, 0.051, 0.0,
    ];

    /// <summary>Thrust factor by altitude of the "F-8H_69".</summary>
    public static readonly double[] AltitudeLapse69 =
    [
        1.0, 0.837, 0.575, 0.477, 0.697, 0.773, 0.731, 0.691, 0.652, 0.614,
        0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
        0.242, 0.205, 0.173, 0.145, 0.12, 0.099, 0.081, 0.065, 0.051, 0.0,
    ];

    /// <summary>Afterburner thrust by Mach of the "F-8H" and "F-8J" roots, as ratios of the static figure.</summary>
    public static readonly double[] AfterburnerThrustLate =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329,
        1.448, 1.581, 1.734, 1.908, 2.105, 2.328, 2.579, 2.859, 3.17, 0.0,
    ];

    /// <summary>Dry thrust by Mach of the "F-8H" and "F-8J", as ratios of the static figure.</summary>
    public static readonly double[] DryThrustLate =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.909,
        0.431, 0.457, 0.484, 0.512, 0.541, 0.569, 0.595, 0.619, 0.639, 0.0,
    ];

    /// <summary>Dry thrust by Mach of the 1969 standards, as ratios of the static figure.</summary>
    public static readonly double[] DryThrust69 =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.083,
        0.985, 1.044, 1.106, 1.17, 1.236, 1.301, 1.361, 1.416, 1.462, 0.0,
    ];

    /// <summary>Top Mach by altitude of the "F-8H" and "F-8J".</summary>
    public static readonly double[] MaxMachByAltitudeLate =
    [
        1.002, 1.01, 1.023, 1.038, 1.057, 1.08, 1.106, 1.137, 1.171, 1.209,
        1.252, 1.298, 1.349, 1.405, 1.465, 1.53, 1.6, 1.674, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.238, 1.186, 0.978, 0.941, 0.941, 0.832, 0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the "F-8H" and "F-8J".</summary>
    public static readonly double[] MaxMachDryLate =
    [
        0.92, 0.922, 0.922, 0.924, 0.925, 0.925, 0.926, 0.928, 0.927, 0.93,
        0.93, 0.931, 0.933, 0.932, 0.932, 0.933, 0.932, 0.932, 0.932, 0.927,
        0.92, 0.911, 0.901, 0.847, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
    ];

    /// <summary>Top Mach by altitude of the 1969 standards.</summary>
    public static readonly double[] MaxMachByAltitude69 =
    [
        1.002, 1.038, 1.075, 1.112, 1.15, 1.188, 1.227, 1.267, 1.307, 1.348,
        1.39, 1.433, 1.476, 1.52, 1.565, 1.611, 1.658, 1.706, 1.754, 1.754,
        1.754, 1.754, 1.754, 1.754, 1.199, 0.994, 0.958, 0.909, 0.835, 0.0,
    ];

    /// <summary>Top Mach without afterburner by altitude of the 1969 standards.</summary>
    public static readonly double[] MaxMachDry69 =
    [
        0.954, 0.956, 0.958, 0.958, 0.962, 0.963, 0.964, 0.966, 0.969, 0.972,
        0.972, 0.974, 0.973, 0.972, 0.973, 0.974, 0.973, 0.973, 0.975, 0.973,
        0.963, 0.95, 0.938, 0.921, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
    ];

    /// <summary>The two fuselage-side Sidewinder rails of the "F-8A" to "F-8C" (m).</summary>
    public static Vector3D[] TwoRails() =>
    [
        new(-1.06, 2.19, 0.05), new(1.06, 2.19, 0.05),
    ];

    /// <summary>Rail angles (yaw, pitch, roll in degrees) of <see cref="TwoRails"/>.</summary>
    public static Angles3D[] TwoRailAngles() => [new(0.0, 0.0, 90.0), new(0.0, 0.0, -90.0)];

    /// <summary>The four Y-mounted Sidewinder rails of the later Crusaders (m).</summary>
    public static Vector3D[] FourRails() =>
    [
        new(-1.14, 2.68, 0.2), new(1.03, 2.68, 0.25),
        new(-1.07, 1.44, -0.28), new(1.2, 1.44, -0.23),
    ];

    /// <summary>Rail angles (yaw, pitch, roll in degrees) of <see cref="FourRails"/>.</summary>
    public static Angles3D[] FourRailAngles() =>
    [
        new(0.0, 0.0, 135.0), new(0.0, 0.0, -170.0),
        new(0.0, 0.0, 0.0), new(0.0, 0.0, -35.0),
    ];

    /// <summary>Muzzles of the four 20 mm cannon (m).</summary>
    public static Vector3D[] Guns() =>
    [
        new(-0.58, 5.35, -0.25), new(0.58, 5.35, -0.25),
        new(-0.55, 5.44, -0.5), new(0.55, 5.44, -0.5),
    ];

    /// <summary>
    /// The 1966 rework of a Crusader root, as an upgrade of it: the improved Sidewinder on the same
    /// rails, a radar-warning receiver, jamming and decoys. Service still ends with the root's.
    /// </summary>
    public static void Rework1966(AircraftDefinition d, string rootKey)
    {
        d.YearInService = 1966;
        d.IsUpgraded = true;
        d.BaseKey = rootKey;
        d.UpgradeName = "Project 'Shoehorn'";
        d.MissileTypes![0] = "AIM-9D";
        d.RatingCountA = 2;
        d.AttackSensorQuality = 30.0;
        d.RatingCountB = 3;
    }

    /// <summary>The first <paramref name="count"/> points of a thrust curve, closed by a point of zero thrust.</summary>
    public static double[] ClosedAfter(double[] curve, int count) => [.. curve[..count], 0.0];
}
