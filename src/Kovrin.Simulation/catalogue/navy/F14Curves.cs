using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and station layouts shared by the swing-wing fighter's roots.</summary>
internal static class F14Curves
{
    /// <summary>Zero-lift drag factor by Mach, every root.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.995, 1.003, 0.906,
        1.717, 1.631, 1.564, 1.539, 1.518, 1.501, 1.474, 1.442, 1.413, 1.389,
        1.369, 1.349, 1.332, 1.316, 1.302,
    ];

    /// <summary>Thrust factor by altitude of the TF30 roots.</summary>
    public static readonly double[] AltitudeLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.232,
        0.195, 0.162, 0.134, 0.109, 0.089, 0.07, 0.055, 0.0,
    ];

    /// <summary>Thrust factor by altitude of the F110 roots, thinner above 11.6 km.</summary>
    public static readonly double[] AltitudeLapseF110 =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
        0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.235,
        0.2, 0.17, 0.143, 0.12, 0.1, 0.082, 0.068, 0.055, 0.043, 0.0,
    ];

    /// <summary>Afterburner thrust by Mach, as ratios of the static figure.</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444,
        1.596, 1.768, 1.97, 2.192, 2.424, 2.505, 2.616, 2.727, 2.848, 2.99,
        3.131, 3.293, 3.404, 3.475, 3.545, 0.0,
    ];

    /// <summary>Dry thrust by Mach, as ratios of the static figure.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357,
        1.496, 1.678, 1.896, 2.148, 2.4, 2.443, 2.487, 2.53, 2.583, 2.643,
        2.704, 2.765, 2.696, 2.557, 2.391, 0.0,
    ];

    /// <summary>Stations of the Sparrow-armed roots (m).</summary>
    public static Vector3D[] FirstStations() =>
    [
        new(-3.55, -0.74, 0.31), new(3.55, -0.74, 0.31),
        new(-3.24, -0.86, -0.13), new(3.24, -0.86, -0.13),
        new(0.0, -3.69, -0.14), new(0.0, 0.25, -0.27),
        new(-0.44, 2.18, -0.31), new(0.44, 2.18, -0.31),
    ];

    /// <summary>Station angles (yaw, pitch, roll in degrees) of <see cref="FirstStations"/>.</summary>
    public static Angles3D[] FirstStationAngles() =>
    [
        new(0.0, 0.0, 90.0), new(0.0, 0.0, -90.0),
        new(0.0, -2.0, 45.0), new(0.0, -2.0, 45.0),
        new(0.0, -2.0, 45.0), new(0.0, -2.0, 45.0),
        new(0.0, -2.0, 45.0), new(0.0, -2.0, 45.0),
    ];

    /// <summary>The four wing stations of the first layout, and four fuselage stations for the long-range missile (m).</summary>
    public static Vector3D[] SecondStations() =>
    [
        new(-3.55, -0.74, 0.31), new(3.55, -0.74, 0.31),
        new(-3.24, -0.86, -0.13), new(3.24, -0.86, -0.13),
        new(-0.38, -3.54, -0.453), new(0.38, -3.54, -0.453),
        new(-0.38, 0.93, -0.609), new(0.38, 0.93, -0.609),
    ];

    /// <summary>Station angles (yaw, pitch, roll in degrees) of <see cref="SecondStations"/>.</summary>
    public static Angles3D[] SecondStationAngles() =>
    [
        new(0.0, 0.0, 90.0), new(0.0, 0.0, -90.0),
        new(0.0, -2.0, 45.0), new(0.0, -2.0, 45.0),
        new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0),
        new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0),
    ];

    /// <summary>The listed early standards' loadout: the first long-range missile joins the Sidewinders and
    /// <paramref name="sparrow"/> on the second layout.</summary>
    public static void FitLongRangeLoadout(AircraftDefinition d, string sparrow)
    {
        d.MissileTypes = ["AIM-9H", sparrow, "AIM-54A"];
        d.MissileCounts = [2, 2, 4];
        d.HardpointPositions = SecondStations();
        d.HardpointAngles = SecondStationAngles();
    }
}
