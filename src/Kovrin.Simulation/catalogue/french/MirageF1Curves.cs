using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves, stations and fits shared by the Mirage F1 roots and their variants.</summary>
internal static class MirageF1Curves
{
    /// <summary>
    /// Drag rise of the "MirageF1C"; the "MirageF1C_200" takes the first 22 values.
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.997, 1.006, 1.016, 1.015, 2.174, 2.259, 2.306, 2.343,
        2.329, 2.306, 2.254, 2.185, 2.125, 2.07, 2.015, 1.962, 1.914, 1.867,
    ];

    /// <summary>Lift factor by Mach of the "MirageF1C", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 0.982, 0.96, 0.935, 0.935, 0.776, 0.776, 0.776, 0.776,
        0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776, 0.776,
    ];

    /// <summary>Lift factor by Mach of the "MirageF1C_200".</summary>
    public static readonly double[] LiftMach200 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.963, 0.937, 0.937, 0.777, 0.777, 0.777, 0.777,
        0.777, 0.777, 0.777, 0.777, 0.777, 0.777, 0.777, 0.777,
    ];

    /// <summary>Roll authority by Mach of the "MirageF1C".</summary>
    public static readonly double[] RollMach =
    [
        1.091, 1.085, 1.069, 1.04, 1.0, 0.994, 0.992, 0.981, 0.971, 0.967, 0.95, 0.804, 0.645,
        0.53, 0.441, 0.374, 0.315, 0.274, 0.241, 0.213, 0.202, 0.197, 0.191, 0.187,
    ];

    /// <summary>Thrust factor by altitude of the "MirageF1C" engine.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.358, 0.327, 0.297, 0.271, 0.246, 0.224, 0.204, 0.186, 0.17,
        0.154, 0.14, 0.127, 0.115, 0.0,
    ];

    /// <summary>
    /// Thrust factor by altitude of the "MirageF1C_200" engine, a little lower from 10972.8 m to
    /// 12192 m.
    /// </summary>
    public static readonly double[] ThrustLapse200 =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.358, 0.326, 0.296, 0.27, 0.246, 0.224, 0.204, 0.186, 0.17,
        0.154, 0.14, 0.127, 0.115, 0.0,
    ];

    /// <summary>The two outer wing stations and the centreline station of the "MirageF1C".</summary>
    public static Vector3D[] ThreeStations() =>
        [new(-4.425, -2.386, 0.031), new(4.425, -2.386, 0.031), new(0.0, 0.233, -1.227)];

    /// <summary>The outer wing stations, then the inner pair; their stores hang without angles.</summary>
    public static Vector3D[] FourStations() =>
    [
        new(-4.425, -2.386, 0.031), new(4.425, -2.386, 0.031), new(-2.064, -0.366, -0.35), new(2.064, -0.366, -0.35),
    ];

    /// <summary>The two internal DEFA cannon.</summary>
    public static Vector3D[] Guns() => [new(-0.293, 2.205, -0.662), new(0.293, 2.205, -0.662)];

    /// <summary>Right wingtip.</summary>
    public static readonly Vector3D Wingtip = new(4.212, -3.373, 0.028);

    public static Vector3D[] Nozzle() => [new(0.0, -6.02, 0.0)];

    /// <summary>
    /// The table steps of both roots: drag, lift and roll by Mach, the lapse, and the turbojet
    /// thrust series to Mach (<paramref name="thrustPoints"/> − 2) / 10, then zero.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] drag, double[] lift, double[] roll,
        double[] lapse, int thrustPoints)
    {
        d.CreateTables();
        d.SetDragRiseTable(drag);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, lift);
        d.SetRollMachTable(roll);
        d.SetThrustLapseTable(lapse);
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, thrustPoints));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, thrustPoints));
    }

    /// <summary>
    /// The later fit of a radar-warning receiver, an ECM pod and six chaff and flare cartridges
    /// released from the right wing root, one at a time.
    /// </summary>
    public static void FitEcmPodAndDecoys(AircraftDefinition d, double strength, double podMass)
    {
        d.RatingCountA = 2;
        d.AttackSensorQuality = strength;
        d.HasAttackSensor = true;
        d.AttackSensorMass = podMass;
        d.RatingCountB = 6;
        d.DecoyDispenserPosition = new Vector3D(2.881, -2.962, -0.113);
        d.ReferenceDirection = new Vector3D(0.0, -9.682, -2.5);
        d.TypeFlagD = false;
    }

    /// <summary>The 1979 fit: "S530F" in place of the second missile type and the "Cyrano IVM".</summary>
    public static void FitCyranoIVM(AircraftDefinition d)
    {
        d.MissileTypes![1] = "S530F";
        d.RadarName = "Cyrano IVM";
        d.RadarRange = 40700.0;
        d.RadarLevel = 1;
        d.RatingCountA = 2;
    }
}
