using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves, stations and positions shared by the A-7 roots and variants, all measured.</summary>
internal static class A7Curves
{
    /// <summary>Top Mach by altitude of the "A-7D" and "A-7D_75", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.91, 0.916, 0.921, 0.926, 0.93, 0.934, 0.936, 0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.935, 0.928, 0.92, 0.911, 0,
    ];

    /// <summary>Zero-lift drag factor by Mach of every A-7 root.</summary>
    public static readonly double[] DragRise =
        [1, 1, 1, 1, 1, 1, 1.013, 1.029, 1.047, 1.047, 3.493, 3.37, 3.25];

    /// <summary>Lift factor by Mach of the "A-7D", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
        [1, 1, 1, 1, 1, 0.986, 0.963, 0.935, 0.899, 0.899, 0.775, 0.775, 0.775];

    /// <summary>Roll authority by Mach of every A-7 root.</summary>
    public static readonly double[] RollMach =
        [1.151, 1.142, 1.114, 1.066, 1, 0.99, 0.985, 0.973, 0.967, 0.917, 0.465, 0.393, 0.312];

    /// <summary>Thrust factor by altitude of every A-7 root.</summary>
    public static readonly double[] ThrustLapse =
    [
        1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.241, 0.21, 0.183, 0.159, 0.138, 0.12, 0.103, 0,
    ];

    /// <summary>Dry thrust ratios by Mach of every A-7 root.</summary>
    public static readonly double[] DryThrust =
        [1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 0];

    /// <summary>Top Mach by altitude of the "A-7D_78": a little lower near the ceiling.</summary>
    public static readonly double[] MaxMachByAltitude78 =
    [
        0.91, 0.916, 0.921, 0.926, 0.93, 0.934, 0.936, 0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.935, 0.928, 0.92, 0.91, 0,
    ];

    /// <summary>Lift factor by Mach of the "A-7D_75".</summary>
    public static readonly double[] LiftMach75 =
        [1, 1, 1, 1, 1, 0.987, 0.963, 0.935, 0.899, 0.899, 0.775, 0.775, 0.775];

    /// <summary>Lift factor by Mach of the "A-7D_78".</summary>
    public static readonly double[] LiftMach78 =
        [1, 1, 1, 1, 1, 0.987, 0.963, 0.935, 0.899, 0.899, 0.776, 0.776, 0.776];
    /// <summary>Rocket pods of the "A-7D": outer pylons first.</summary>
    public static Vector3D[] RocketPods() =>
    [
        new(-3.35, -0.74, -0.366), new(3.35, -0.74, -0.366), new(-2.43, 0.06, -0.324), new(2.43, 0.06, -0.324),
    ];

    public static Vector3D[] Stations75() =>
    [
        new(-2.43, 0.06, -0.35), new(2.43, 0.06, -0.35), new(-3.35, -0.64, -0.466), new(3.35, -0.64, -0.466),
    ];

    public static Angles3D[] Station75Angles() => [new(0, -3, 0), new(0, -3, 0), new(0, -3, 0), new(0, -3, 0)];

    /// <summary>A pylon pair and two twin racks, the outer rounds of each rack rolled to the sides.</summary>
    public static Vector3D[] Stations78() =>
    [
        new(-2.43, 0.06, -0.65), new(2.43, 0.06, -0.65), new(-1.99, 0.06, -0.23), new(1.99, 0.06, -0.23),
        new(-2.87, 0.06, -0.23), new(2.87, 0.06, -0.23),
    ];

    public static Angles3D[] Station78Angles() =>
        [new(0, -3, 0), new(0, -3, 0), new(0, -3, -90), new(0, -3, 90), new(0, -3, 90), new(0, -3, -90)];

    /// <summary>
    /// Replaces the stores and the rockets of an entry with two air-to-air missiles on the
    /// fuselage rails.
    /// </summary>
    public static void FitAirToAirRails(AircraftDefinition d, string missile) =>
        d.FitAirToAir(missile, 2, [new(-0.99, 1.25, 0.18), new(0.99, 1.25, 0.18)], [new(0, -3, 0), new(0, -3, 0)]);

    public static Vector3D[] Gun() => [new(-0.51, 4.93, -0.99)];

    public static readonly Vector3D DecoyDispenser = new(0.358, -4.924, -0.546);

    /// <summary>Decoys leave outwards and down; the derivation scales this to length 10.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0, -9.66);

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(5.752, -3.487, 0.231);

    public static Vector3D[] Nozzle() => [new(0, -6.39, 0.23)];
}
