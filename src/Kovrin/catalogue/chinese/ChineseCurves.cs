namespace Kovrin;

/// <summary>
/// Engine curves shared by the Chinese roots. A root loads the leading values up to its own top Mach or
/// altitude and closes its table with a zero; the thrust values are ratios to the sea-level static
/// thrust.
/// </summary>
internal static class ChineseCurves
{
    /// <summary>
    /// Afterburner thrust ratios of the turbofan types (J-10, J-11, J-16, J-20, JH-7), by Mach from 0,
    /// step 0.1.
    /// </summary>
    public static readonly double[] TurbofanAfterburner =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192, 2.424,
        2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 3.717,
    ];

    /// <summary>Dry thrust ratios of the turbofan types, by Mach from 0, step 0.1.</summary>
    public static readonly double[] TurbofanDry =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148, 2.4,
        2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 1.991,
    ];

    /// <summary>Thrust factor of the turbofan types other than the JH-7, by altitude from 0 m, step 609.6 m.</summary>
    public static readonly double[] TurbofanLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412, 0.382,
        0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
        0.087, 0.079, 0.072, 0.065, 0.059,
    ];

    /// <summary>
    /// Afterburner thrust ratios of the turbojet types (J-6, Q-5, J-7, J-8), by Mach from 0, step 0.1.
    /// </summary>
    public static readonly double[] TurbojetAfterburner =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105,
        2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 4.571,
    ];

    /// <summary>Dry thrust ratios of the J-7 and J-8 turbojets, by Mach from 0, step 0.1.</summary>
    public static readonly double[] TurbojetDry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463, 1.545,
        1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 1.849, 1.814,
    ];

    /// <summary>Dry thrust ratios of the J-6 and Q-5 turbojets, by Mach from 0, step 0.1.</summary>
    public static readonly double[] EarlyTurbojetDry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063, 0.923, 0.979, 1.036, 1.097, 1.159,
        1.22, 1.276,
    ];
}
