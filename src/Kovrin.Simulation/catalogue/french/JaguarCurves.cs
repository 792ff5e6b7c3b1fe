using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves, guns and fits shared by the Jaguar roots. All four fly the same wing and engines; they
/// differ in the drag rise above Mach 1, the stores that cause it, and the lift of the heavier
/// GR.3.
/// </summary>
internal static class JaguarCurves
{
    /// <summary>Drag rise to Mach 0.9, the same for every root.</summary>
    public static readonly double[] SubsonicDrag =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.944, 0.935, 0.922, 0.921,
    ];

    /// <summary>Drag rise of the "JaguarA".</summary>
    public static readonly double[] DragRiseA =
        [.. SubsonicDrag, 2.62, 3.48, 3.422, 3.334, 3.284, 3.18, 3.08, 2.982];

    /// <summary>Drag rise of the "Jaguar1A".</summary>
    public static readonly double[] DragRise1A =
        [.. SubsonicDrag, 3.185, 3.839, 3.775, 3.678, 3.623, 3.509, 3.398, 3.289];

    /// <summary>Drag rise of the "Jaguar3".</summary>
    public static readonly double[] DragRise3 =
        [.. SubsonicDrag, 3.174, 3.829, 3.765, 3.668, 3.612, 3.499, 3.389, 3.28];

    /// <summary>Drag rise of the "Jaguar3A".</summary>
    public static readonly double[] DragRise3A =
        [.. SubsonicDrag, 3.333, 3.924, 3.859, 3.759, 3.703, 3.586, 3.473, 3.362];

    /// <summary>
    /// Lift factor by Mach of the "JaguarA" and "Jaguar1A", step 0.1 from Mach 0.
    /// </summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.981, 0.96, 0.935, 0.935, 0.758, 0.748, 0.748, 0.748,
        0.748, 0.748, 0.748, 0.748,
    ];

    /// <summary>Lift factor by Mach of the two GR.3 roots.</summary>
    public static readonly double[] LiftMach3 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.964, 0.939, 0.939, 0.761, 0.75, 0.75, 0.75, 0.75,
        0.75, 0.75, 0.75,
    ];

    /// <summary>Roll authority by Mach of every root.</summary>
    public static readonly double[] RollMach =
    [
        0.971, 0.973, 0.978, 0.987, 1.0, 1.0, 1.0, 0.992, 0.976, 0.961, 0.937, 0.78, 0.591, 0.465,
        0.37, 0.299, 0.236, 0.197,
    ];

    /// <summary>The two cannon under the cockpit.</summary>
    public static Vector3D[] Guns() => [new(-0.626, 3.012, -0.721), new(0.626, 3.012, -0.721)];

    /// <summary>The two over-wing "AIM-9L" rails of the later RAF Jaguars.</summary>
    public static Vector3D[] OverWingRails() => [new(-2.011, -0.661, 0.62), new(2.011, -0.661, 0.62)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(4.282, -3.274, 0.106);

    public static Vector3D[] Nozzles() => [new(-0.406, -4.634, -0.396), new(0.406, -4.634, -0.396)];

    /// <summary>
    /// The table steps of every root: its drag rise and lift by Mach, then the shared roll curve and
    /// the turbofan lapse and thrust series to Mach 1.7 and 14630.4 m, then zero.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] drag, double[] lift)
    {
        d.CreateTables();
        d.SetDragRiseTable(drag);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, lift);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.TurbofanLapse, 26));
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 19));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 19));
    }

    /// <summary>
    /// The ECM pod and six chaff and flare cartridges of the later French and RAF Jaguars,
    /// released from the right wing root, one at a time.
    /// </summary>
    public static void FitEcmPodAndDecoys(AircraftDefinition d, double strength, double podMass)
    {
        d.AttackSensorQuality = strength;
        d.HasAttackSensor = true;
        d.AttackSensorMass = podMass;
        d.RatingCountB = 6;
        d.DecoyDispenserPosition = new Vector3D(3.06, -3.19, -0.331);
        d.ReferenceDirection = new Vector3D(0.0, -9.682, -2.5);
    }
}
