using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the F-15 roots. The "F-15A" set is measured; the later roots
/// share parts of it as noted, and take it as their estimate where their constructors say so.
/// </summary>
internal static class F15Curves
{
    /// <summary>Zero-lift drag factor by Mach of the "F-15A" (the dip at Mach 1.1 is filled by the loader).</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.982, 0.993, 1.001, 1.0, 1.996, 1.6, 1.89, 1.842,
        1.789, 1.68, 1.584, 1.502, 1.435, 1.379, 1.329, 1.284, 1.244, 1.207, 1.173, 1.147, 1.118,
    ];

    /// <summary>Lift factor by Mach of the "F-15A", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.976, 0.955, 0.929, 0.929, 0.863, 0.863, 0.863, 0.863,
        0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863,
    ];

    /// <summary>Roll authority by Mach of the "F-15A".</summary>
    public static readonly double[] RollMach =
    [
        1.108, 1.101, 1.081, 1.047, 1.0, 0.99, 0.977, 0.958, 0.943, 0.948, 0.87, 0.824, 0.784, 0.75,
        0.72, 0.699, 0.68, 0.664, 0.656, 0.643, 0.638, 0.633, 0.628, 0.623, 0.623, 0.623, 0.52,
    ];

    /// <summary>Thrust factor by altitude of the "F-15A", "F-15C" and "F-15C_85" engines.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0.079, 0.072, 0.065, 0.059, 0.0,
    ];

    /// <summary>Afterburner thrust ratios by Mach of the "F-15A".</summary>
    public static readonly double[] AfterburnerThrust =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 3.717, 0.0,
    ];

    /// <summary>Dry thrust ratios by Mach of the "F-15A".</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 1.991, 0.0,
    ];

    /// <summary>Drag rise of the "F-15C" airframe, to Mach 2.5.</summary>
    public static readonly double[] DragRiseC =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.982, 0.993, 1.001, 1.0, 1.996, 1.6, 1.89, 1.842,
        1.789, 1.68, 1.584, 1.502, 1.435, 1.379, 1.329, 1.284, 1.244, 1.207, 1.173, 1.147,
    ];

    /// <summary>Afterburner thrust ratios of the "F-15C", "F-15C_85" and "F-15E", to Mach 2.5.</summary>
    public static readonly double[] AfterburnerThrustC =
    [
        1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 3.636, 0.0,
    ];

    /// <summary>Dry thrust ratios of the "F-15C", "F-15C_85" and "F-15E", to Mach 2.5.</summary>
    public static readonly double[] DryThrustC =
    [
        1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 2.209, 0.0,
    ];

    /// <summary>Estimate for the "F-15E" engines: the "F-15A" thrust lapse cut at 19507 m, just above their ceiling.</summary>
    public static readonly double[] ThrustLapseE =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116,
        0.105, 0.096, 0.087, 0.079, 0.0,
    ];
    /// <summary>Wing rails 0 to 3 and the fuselage stations 4 to 7 of the "F-15A".</summary>
    public static Vector3D[] Hardpoints() =>
    [
        new(-3.26, 0.81, -0.11), new(3.26, 0.81, -0.11), new(-2.6, 0.81, -0.11), new(2.6, 0.81, -0.11),
        new(-1.63, 1.84, -0.9), new(1.63, 1.84, -0.9), new(-1.47, -1.85, -0.9), new(1.47, -1.85, -0.9),
    ];

    public static Angles3D[] HardpointAngles() =>
    [
        new(0, -1, 90), new(0, -1, -90), new(0, -1, -90), new(0, -1, 90),
        new(-1, 0, 45), new(1, 0, -45), new(-2, -2, 45), new(2, -2, -45),
    ];

    /// <summary>
    /// The F-15E stations: the "F-15A" wing rails and four conformal stations, the rear pair at
    /// height rearZ and the front pair at frontZ.
    /// </summary>
    public static Vector3D[] ConformalHardpoints(double rearZ, double frontZ) =>
    [
        new(-3.26, 0.81, -0.11), new(3.26, 0.81, -0.11), new(-2.6, 0.81, -0.11), new(2.6, 0.81, -0.11),
        new(-1.718, -1.882, rearZ), new(1.718, -1.882, rearZ), new(-1.718, 1.937, frontZ), new(1.718, 1.937, frontZ),
    ];

    public static Angles3D[] ConformalHardpointAngles() =>
    [
        new(0, -1, 90), new(0, -1, -90), new(0, -1, -90), new(0, -1, 90),
        new(0, -2, 0), new(0, -2, 0), new(0, 0, 0), new(0, 0, 0),
    ];

    /// <summary>
    /// The later wing rails, stations 0 to 3, for the six-missile loadouts: the inner rails first,
    /// then the outer ones.
    /// </summary>
    public static void SetLaterWingRails(Vector3D[] positions, Angles3D[] angles)
    {
        positions[0] = new Vector3D(-2.6, 0.81, -0.11);
        positions[1] = new Vector3D(2.6, 0.81, -0.11);
        positions[2] = new Vector3D(-3.297, 0.81, -0.11);
        positions[3] = new Vector3D(3.297, 0.81, -0.11);
        angles[0] = new Angles3D(0, -1, -90);
        angles[1] = new Angles3D(0, -1, 90);
        angles[2] = new Angles3D(0, -1, 90);
        angles[3] = new Angles3D(0, -1, -90);
    }

    public static Vector3D[] Gun() => [new(1.87, 3.07, 0.28)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(6.56, -2.949, 0.031);

    public static Vector3D[] Nozzles() => [new(-0.7, -6.5, 0), new(0.7, -6.5, 0)];
}
