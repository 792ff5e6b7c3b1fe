using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the Navy and Marine Corps Phantom roots. The "F-4J" and
/// "F-4S_78_MC" use the longer tables, which add one point at the high-Mach or high-altitude end.
/// </summary>
internal static class F4NavyCurves
{
    /// <summary>Drag-rise factors of the "F-4B" roots and the "F-4N".</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.953, 0.949, 0.942, 0.942, 2.465, 2.376, 2.28, 2.223,
        2.203, 2.154, 2.11, 2.031, 1.965, 1.905, 1.851, 1.802,
    ];

    /// <summary>Drag-rise factors of the slatted "F-4S".</summary>
    public static readonly double[] DragRiseS =
    [
        1, 1, 1, 1, 1, 1, 0.953, 0.949, 0.942, 0.942, 2.073, 2.379, 1.918, 1.87,
        1.853, 1.813, 1.776, 1.709, 1.653, 1.602, 1.557, 1.515,
    ];

    /// <summary>Drag-rise factors of the "F-4J" and "F-4S_78_MC", one Mach step further.</summary>
    public static readonly double[] DragRiseLong =
    [
        1, 1, 1, 1, 1, 1, 0.953, 0.949, 0.942, 0.942, 2.465, 2.376, 2.28, 2.223,
        2.203, 2.154, 2.11, 2.031, 1.965, 1.905, 1.851, 1.802, 1.756,
    ];

    /// <summary>Roll factor by Mach of the roots with the shorter tables.</summary>
    public static readonly double[] RollMach =
    [
        1.105, 1.099, 1.079, 1.046, 1, 0.993, 0.99, 0.978, 0.97, 0.969, 0.953, 0.81, 0.659, 0.547,
        0.459, 0.393, 0.335, 0.294, 0.262, 0.233, 0.221, 0.215,
    ];

    /// <summary>Roll factor by Mach of the "F-4J" and "F-4S_78_MC".</summary>
    public static readonly double[] RollMachLong =
    [
        1.105, 1.099, 1.079, 1.046, 1, 0.993, 0.99, 0.978, 0.97, 0.969, 0.953, 0.81, 0.659, 0.547,
        0.459, 0.393, 0.335, 0.294, 0.262, 0.233, 0.221, 0.215, 0.208,
    ];

    /// <summary>Thrust lapse by altitude of the roots with the shorter tables.</summary>
    public static readonly double[] ThrustLapse =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0,
    ];

    /// <summary>Thrust lapse of the "F-4J" and "F-4S_78_MC".</summary>
    public static readonly double[] ThrustLapseLong =
    [
        1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0.105, 0,
    ];

    /// <summary>Afterburner thrust ratios by Mach of the roots with the shorter tables.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 0,
    ];

    /// <summary>Afterburner thrust ratios of the "F-4J" and "F-4S_78_MC".</summary>
    public static readonly double[] AfterburnerThrustLong =
    [
        1, 0.979, 0.972, 0.979, 1, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 0,
    ];

    /// <summary>Dry thrust ratios by Mach of the roots with the shorter tables.</summary>
    public static readonly double[] DryThrust =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 0,
    ];

    /// <summary>Dry thrust ratios of the "F-4J" and "F-4S_78_MC".</summary>
    public static readonly double[] DryThrustLong =
    [
        1, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 1.849, 0,
    ];

    /// <summary>Right wingtip, m (x lateral, y forward, z up).</summary>
    public static readonly Vector3D Wingtip = new(5.838, -4.681, -0.395);

    public static Vector3D[] Nozzles() => [new(-0.65, -5.33, -0.58), new(0.65, -5.33, -0.58)];

    /// <summary>
    /// The eight missile stations of every root: the four wing rails, then the four fuselage
    /// Sparrow wells, front pair first.
    /// </summary>
    public static Vector3D[] Stations() =>
    [
        new(-2.39, 0.9299999999999999, -1.18),
        new(2.39, 0.9299999999999999, -1.18),
        new(-1.71, 0.9299999999999999, -1.18),
        new(1.71, 0.9299999999999999, -1.18),
        new(-0.5, 3.37, -0.94),
        new(0.5, 3.37, -0.94),
        new(-1.08, -2.35, -0.97),
        new(1.08, -2.35, -0.97),
    ];

    /// <summary>Station orientations (yaw, pitch, roll in degrees), in the order of <see cref="Stations"/>.</summary>
    public static Angles3D[] StationAngles() =>
    [
        new(0, -1, 90),
        new(0, -1, -90),
        new(0, -1, -90),
        new(0, -1, 90),
        new(2, 0, 47),
        new(-2, 0, 43),
        new(0, 2, 50),
        new(0, 2, 40),
    ];

    /// <summary>Fits the centreline 20 mm gun pod that the Marine Corps Phantoms carry.</summary>
    public static void FitGunPod(AircraftDefinition aircraft)
    {
        aircraft.GunTypes = ["GP_MK4"];
        aircraft.GunCounts = [1];
        aircraft.GunPositions = [new(0, 1.337, -1.33)];
        aircraft.GunRounds = 750;
        aircraft.HasGunPod = true;
    }
}
