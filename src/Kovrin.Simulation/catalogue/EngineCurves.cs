namespace Kovrin;

/// <summary>
/// Normalised engine curves that many catalogue roots share, each as the longest series known.
/// A root's curve is the start of a series up to the engine's last usable Mach or altitude, then
/// the 0.0 that ends it (<see cref="Cut"/>). Thrust series are ratios to static thrust, by Mach in
/// steps of 0.1 from 0; lapse series are ratios to sea-level thrust, by altitude in steps of
/// 609.6 m from 0 m.
/// </summary>
internal static class EngineCurves
{
    /// <summary>Dry thrust of the early centrifugal-compressor jets.</summary>
    public static readonly double[] CentrifugalDry =
        [1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 1.024];

    /// <summary>Dry thrust of the axial turbojets, rising with ram pressure to Mach 2.</summary>
    public static readonly double[] TurbojetDry =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305, 1.382, 1.463,
        1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 1.849, 1.814, 1.781,
    ];

    /// <summary>Afterburning thrust of the axial turbojets.</summary>
    public static readonly double[] TurbojetAfterburner =
    [
        1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908,
        2.105, 2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 4.571, 4.772,
    ];

    /// <summary>Dry thrust of the turbofans.</summary>
    public static readonly double[] TurbofanDry =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391,
    ];

    /// <summary>Afterburning thrust of the turbofans.</summary>
    public static readonly double[] TurbofanAfterburner =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545,
    ];

    /// <summary>Thrust lapse of the jets without a fan, to 18897.6 m.</summary>
    public static readonly double[] JetLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
        0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14,
        0.127, 0.115, 0.105, 0.096,
    ];

    /// <summary>Thrust lapse of the turbofans, to 20726.4 m.</summary>
    public static readonly double[] TurbofanLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0.079, 0.072, 0.065, 0.059,
    ];

    /// <summary>
    /// A new curve of <paramref name="length"/> values: the first length − 1 of the series, then 0.0.
    /// </summary>
    public static double[] Cut(double[] series, int length)
    {
        if (length < 1 || length - 1 > series.Length)
            throw new ArgumentOutOfRangeException(nameof(length), length, $"a curve of 1 to {series.Length + 1} values");
        var curve = new double[length];
        Array.Copy(series, curve, length - 1);
        return curve;
    }
}
