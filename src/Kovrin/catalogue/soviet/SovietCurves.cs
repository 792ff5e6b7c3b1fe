using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Engine curves that several Soviet and Russian families share, and the cuts that fit them to one
/// type. Thrust factors are by Mach from 0 in steps of 0.1, thrust lapse by altitude from 0 m in steps
/// of 609.6 m; a type's table is the curve up to its last Mach or height, then a closing 0 (no thrust
/// past it). Every cut is a new array, so the curves here are never changed by a table.
/// </summary>
internal static class SovietCurves
{
    /// <summary>Afterburner thrust factor to Mach 2.4 of the MiG-23 fighters, the MiG-23BN, the Su-7 and the Su-17.</summary>
    public static readonly double[] EarlyAfterburner =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 4.571, 4.772,
    ];

    /// <summary>Dry thrust factor to Mach 2.4 of the MiG-23 fighters and the MiG-23BN.</summary>
    public static readonly double[] EarlyDry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 1.849, 1.814, 1.781,
    ];

    /// <summary>Dry thrust factor to Mach 2.2 of the Su-7 and Su-17 (it drops past Mach 0.8).</summary>
    public static readonly double[] FitterDry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.967, 0.615, 0.652, 0.691, 0.732,
        0.772, 0.813, 0.85, 0.885, 0.914, 0.934, 0.945, 0.942, 0.924,
    ];

    /// <summary>
    /// Thrust factor by altitude up to 10972.8 m of the MiG-23, Su-7 and Su-17 engines; each type
    /// continues it with its own values above.
    /// </summary>
    public static readonly double[] EarlyLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335,
    ];

    /// <summary>
    /// Afterburner thrust factor to Mach 3.3 of the MiG-25 and MiG-31, also flown, cut lower, by the
    /// MiG-27 and the Su-25 to Su-35 types.
    /// </summary>
    public static readonly double[] LateAfterburner =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 3.717, 3.818,
        // Estimate: Mach 2.8 to 3.3 hold the Mach 2.7 factor.
        3.818, 3.818, 3.818, 3.818, 3.818, 3.818,
    ];

    /// <summary>Dry thrust factor to Mach 3.3 that goes with <see cref="LateAfterburner"/>.</summary>
    public static readonly double[] LateDry =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 1.991, 1.757,
        // Estimate: Mach 2.8 to 3.3 hold the Mach 2.7 factor.
        1.757, 1.757, 1.757, 1.757, 1.757, 1.757,
    ];

    /// <summary>Thrust factor by altitude up to 20726.4 m of the engines of <see cref="LateAfterburner"/>.</summary>
    public static readonly double[] LateLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0.079, 0.072, 0.065, 0.059,
    ];

    /// <summary>The first <paramref name="count"/> values of a curve, then a closing 0.</summary>
    public static double[] Closed(double[] curve, int count) => Head(curve, count, 0.0);

    /// <summary>The first <paramref name="count"/> values of a curve, followed by a type's own values.</summary>
    public static double[] Head(double[] curve, int count, params double[] rest) => [.. curve[..count], .. rest];

    /// <summary>
    /// The air-to-air fit of an attack type (a "_aa" key): its attack stores, rockets and their extra
    /// mass go, and one missile type takes their place on its own stations. Guns and launch flags stay.
    /// </summary>
    public static void FitAirToAir(AircraftDefinition d, string missile, int count, Vector3D[] stations, Angles3D[]? angles = null)
    {
        d.ClearMissiles();
        d.ClearRockets();
        d.MissileTypes = [missile];
        d.MissileCounts = [count];
        d.HardpointPositions = stations;
        d.HardpointAngles = angles;
    }
}
