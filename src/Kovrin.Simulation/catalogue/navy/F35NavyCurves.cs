using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the "F-35B" and "F-35C" and their variants. The thrust tables
/// are the Hornet's, cut at Mach 1.7, with the lapse continued to the higher ceiling.
/// </summary>
internal static class F35NavyCurves
{
    /// <summary>Drag-rise factors of the "F-35B".</summary>
    public static readonly double[] DragRiseB =
    [
        1, 1, 1, 1, 1, 1, 0.986, 0.995, 1.002, 1.002, 4.783, 1.65, 4.816, 4.556,
        4.356, 4.203, 4.066, 3.926,
    ];

    /// <summary>Lift factor by Mach of the "F-35B".</summary>
    public static readonly double[] LiftMachB =
    [
        1, 1, 1, 1, 1, 0.996, 0.981, 0.963, 0.942, 0.942, 0.778, 0.778, 0.778, 0.778,
        0.778, 0.778, 0.778, 0.778,
    ];

    /// <summary>Roll factor by Mach of the "F-35B".</summary>
    public static readonly double[] RollMachB =
    [
        0.845, 0.854, 0.883, 0.932, 1, 1.002, 0.983, 0.963, 0.93, 0.925, 0.701, 0.77, 0.831, 0.883,
        0.927, 0.96, 0.988, 1.012,
    ];

    /// <summary>Drag-rise factors of the "F-35C".</summary>
    public static readonly double[] DragRiseC =
    [
        1, 1, 1, 1, 1, 1, 0.983, 0.993, 1.002, 1.002, 3.826, 1.536, 3.868, 3.67,
        3.514, 3.397, 3.281, 3.173,
    ];

    /// <summary>Lift factor by Mach of the "F-35C".</summary>
    public static readonly double[] LiftMachC =
    [
        1, 1, 1, 1, 1, 0.984, 0.958, 0.926, 0.89, 0.89, 0.671, 0.671, 0.671, 0.671,
        0.671, 0.671, 0.671, 0.671,
    ];

    /// <summary>Roll factor by Mach of the "F-35C".</summary>
    public static readonly double[] RollMachC =
    [
        1.002, 1.002, 1.002, 1.001, 1, 0.984, 0.958, 0.926, 0.891, 0.891, 0.673, 0.672, 0.671, 0.67,
        0.67, 0.669, 0.669, 0.668,
    ];

    /// <summary>Thrust lapse by altitude of both roots, continuing the Hornet's to 20117 m.</summary>
    public static readonly double[] ThrustLapse =
        [.. F18Curves.ThrustLapseHead, 0.116, 0.105, 0.096, 0.087, 0.079, 0.072, 0];

    /// <summary>Afterburner thrust ratios by Mach of both roots: the Hornet's to Mach 1.7.</summary>
    public static readonly double[] AfterburnerThrust = [.. F18Curves.AfterburnerThrustHead, 0];

    /// <summary>Dry thrust ratios by Mach of both roots: the Hornet's to Mach 1.7.</summary>
    public static readonly double[] DryThrust = [.. F18Curves.DryThrustHead, 0];

    /// <summary>Muzzle of the belly gun pod, m (x lateral, y forward, z up).</summary>
    public static Vector3D[] GunPod() => [new(0, 0.964, -1.321)];

    /// <summary>Decoy dispenser; the second decoy leaves from the mirrored point.</summary>
    public static readonly Vector3D DecoyDispenser = new(1.79, 1.23, -0.51);

    /// <summary>Decoy ejection, m/s in body axes.</summary>
    public static readonly Vector3D DecoyEjection = new(8.66, 0, -5);

    /// <summary>Right wingtip of the "F-35B".</summary>
    public static readonly Vector3D WingtipB = new(5.329, -2.578, 0.064);

    /// <summary>Right wingtip of the wider "F-35C".</summary>
    public static readonly Vector3D WingtipC = new(6.662, -2.374, 0.069);

    public static Vector3D[] Nozzle() => [new(0, -4.422, 0)];

    /// <summary>
    /// The six stations: the outer wing pair (at the root's own span), then two pairs inside the
    /// bays, left before right.
    /// </summary>
    public static Vector3D[] Stations(double outerStation) =>
    [
        new(-outerStation, -1.355, -0.439), new(outerStation, -1.355, -0.439),
        new(-1.279, 1.075, -1.157), new(1.279, 1.075, -1.157),
        new(-0.768, 1.075, -1.157), new(0.768, 1.075, -1.157),
    ];

    /// <summary>Eight stations: the six, with a second store on the outer bay stations.</summary>
    public static Vector3D[] EightStations(double outerStation) =>
    [
        .. Stations(outerStation),
        new(-1.279, 1.075, -1.157), new(1.279, 1.075, -1.157),
    ];

    /// <summary>
    /// Orientations of the six stations. Estimate: the bay stations are not given; they hang
    /// level, as on the "F-35A".
    /// </summary>
    public static Angles3D[] StationAngles() =>
        [new(0, -3, 45), new(0, -3, -45), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)];

    /// <summary>Estimate: the two further bay stations hang level like the others.</summary>
    public static Angles3D[] EightStationAngles() => [.. StationAngles(), new(0, 0, 0), new(0, 0, 0)];

    /// <summary>Bay of each station: -1 outside, 1 the left bay, 2 the right bay.</summary>
    public static int[] BayOfStation() => [-1, -1, 1, 2, 1, 2];

    public static int[] BayOfEightStations() => [-1, -1, 1, 2, 1, 2, 1, 2];
}
