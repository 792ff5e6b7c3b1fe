namespace Kovrin;

/// <summary>
/// Engine curves that several Soviet and Russian families share (the general turbojet and turbofan
/// series, the latter carried on to Mach 3.3), and the cuts that fit them to one type. Thrust
/// factors are by Mach from 0 in steps of 0.1, thrust lapse by altitude from 0 m in steps of
/// 609.6 m; a type's table is the curve up to its last Mach or height, then a closing 0 (no thrust
/// past it). Every cut is a new array, so the curves here are never changed by a table.
/// </summary>
internal static class SovietCurves
{
    /// <summary>Afterburner thrust factor to Mach 2.4 of the MiG-23 fighters, the MiG-23BN, the Su-7 and the Su-17.</summary>
    public static readonly double[] EarlyAfterburner = EngineCurves.TurbojetAfterburner;

    /// <summary>Dry thrust factor to Mach 2.4 of the MiG-23 fighters and the MiG-23BN.</summary>
    public static readonly double[] EarlyDry = EngineCurves.TurbojetDry;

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
    public static readonly double[] EarlyLapse = EngineCurves.JetLapse[..19];

    /// <summary>
    /// Afterburner thrust factor to Mach 3.3 of the MiG-25 and MiG-31, also flown, cut lower, by the
    /// MiG-27 and the Su-25 to Su-35 types.
    /// </summary>
    public static readonly double[] LateAfterburner =
    [
        .. EngineCurves.TurbofanAfterburner, 3.636, 3.717, 3.818,
        // Estimate: Mach 2.8 to 3.3 hold the Mach 2.7 factor.
        3.818, 3.818, 3.818, 3.818, 3.818, 3.818,
    ];

    /// <summary>Dry thrust factor to Mach 3.3 that goes with <see cref="LateAfterburner"/>.</summary>
    public static readonly double[] LateDry =
    [
        .. EngineCurves.TurbofanDry, 2.209, 1.991, 1.757,
        // Estimate: Mach 2.8 to 3.3 hold the Mach 2.7 factor.
        1.757, 1.757, 1.757, 1.757, 1.757, 1.757,
    ];

    /// <summary>Thrust factor by altitude up to 20726.4 m of the engines of <see cref="LateAfterburner"/>.</summary>
    public static readonly double[] LateLapse = EngineCurves.TurbofanLapse;

    /// <summary>The first <paramref name="count"/> values of a curve, then a closing 0.</summary>
    public static double[] Closed(double[] curve, int count) => Head(curve, count, 0.0);

    /// <summary>The first <paramref name="count"/> values of a curve, followed by a type's own values.</summary>
    public static double[] Head(double[] curve, int count, params double[] rest) => [.. curve[..count], .. rest];
}
