using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the two A-10 roots, all measured.</summary>
internal static class A10Curves
{
    /// <summary>Zero-lift drag factor by Mach of both A-10 roots.</summary>
    public static readonly double[] DragRise =
        [1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.963, 0.975, 1.842, 5.349, 29.706, 13.767, 13.098];

    /// <summary>Top Mach by altitude of the "A-10A", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.681, 0.688, 0.7, 0.717, 0.739, 0.769, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77,
        0.768, 0.759, 0.748, 0.735, 0.721, 0.702, 0.413, 0.413, 0.0,
    ];

    /// <summary>Lift factor by Mach on its own grid: start Mach 0.59, step 0.14.</summary>
    public static readonly double[] LiftMach =
        [1.0, 0.979, 0.35, 0.0];

    /// <summary>Roll authority by Mach of both A-10 roots; it reverses just above Mach 1.</summary>
    public static readonly double[] RollMach =
        [1.207, 1.194, 1.156, 1.092, 1.0, 0.985, 0.978, 0.963, 0.665, 0.297, -0.006, -0.005, -0.004];

    /// <summary>Thrust factor by altitude of both A-10 roots.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.882, 0.828, 0.775, 0.725, 0.678, 0.633, 0.59, 0.549, 0.511, 0.474, 0.44, 0.393,
        0.337, 0.287, 0.242, 0.202, 0.166, 0.133, 0.105, 0.081, 0.0,
    ];

    /// <summary>Dry thrust ratios by Mach of both A-10 roots.</summary>
    public static readonly double[] DryThrust =
        [1.0, 0.897, 0.834, 0.772, 0.745, 0.731, 0.724, 0.745, 0.772, 0.0];

    /// <summary>Top Mach by altitude of the "A-10A_78": the "A-10A" curve, a little lower at 9144 m.</summary>
    public static readonly double[] MaxMachByAltitude78 =
    [
        0.681, 0.688, 0.7, 0.717, 0.739, 0.769, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77, 0.77,
        0.768, 0.758, 0.748, 0.735, 0.721, 0.702, 0.413, 0.413, 0.0,
    ];
    public const double LiftMachStart = 0.59;
    public const double LiftMachStep = 0.14;

    /// <summary>The leading-edge slats of the "A-10A" open between these angles of attack (degrees).</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats = [(13.5, 0.0), (14.0, 1.0)];

    /// <summary>The slats of the "A-10A_78", opening over a wider band.</summary>
    public static readonly (double AlphaDegrees, double Position)[] Slats78 = [(13.5, 0.0), (14.5, 1.0)];

    /// <summary>The six stations of the ground-attack loadout.</summary>
    public static Vector3D[] Hardpoints() =>
    [
        new(-3.68, 0.02, -1.34), new(3.68, 0.02, -1.34), new(-3.24, 0.02, -0.93), new(3.24, 0.02, -0.93),
        new(-4.12, 0.02, -0.93), new(4.12, 0.02, -0.93),
    ];

    public static Angles3D[] HardpointAngles() =>
        [new(0, -5, 0), new(0, -5, 0), new(0, -5, -90), new(0, -5, 90), new(0, -5, 90), new(0, -5, -90)];

    /// <summary>
    /// Replaces the ground-attack stores and the rockets of an entry with two air-to-air missiles
    /// on the rails under one wing: the left (negative x) or the right.
    /// </summary>
    public static void FitAirToAirRails(AircraftDefinition d, string missile, bool leftWing)
    {
        double side = leftWing ? -1 : 1;
        d.FitAirToAir(missile, 2, [new(side * 6.103, 0.687, -0.646), new(side * 5.404, 0.687, -0.646)],
            [new(0, -5, 90), new(0, -5, -90)]);
    }

    /// <summary>Rocket pods; z is the double just beyond -0.88, as measured.</summary>
    public static Vector3D[] RocketPods() =>
        [new(-4.7, 0.02, -0.8800000000000001), new(4.7, 0.02, -0.8800000000000001)];

    public static Vector3D[] Gun() => [new(-0.09, 7.7, -0.51)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(8.668, -1.832, 0.234);
}
