using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves, stations and later fits shared by the Rafale C and Rafale M lines.</summary>
internal static class RafaleCurves
{
    /// <summary>Drag rise of both roots; the loader fills the dip at Mach 1.1.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.044, 1.069, 1.098, 1.098, 1.689, 0.422, 1.865, 1.908,
        1.902, 1.885, 1.827, 1.773, 1.718, 1.668,
    ];

    /// <summary>Lift factor by Mach of both roots, step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        0.975, 0.977, 0.981, 0.989, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.917, 0.847,
        0.792, 0.743, 0.698, 0.659,
    ];

    /// <summary>Roll authority by Mach of both roots.</summary>
    public static readonly double[] RollMach =
    [
        1.271, 1.254, 1.203, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733,
        0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341,
    ];

    /// <summary>
    /// The eight stations of the "RafaleC": the wing pairs from inboard out to the tips, the inner
    /// wing pair and the two rear fuselage stations.
    /// </summary>
    public static Vector3D[] Stations() =>
    [
        new(-4.359, -2.192, -0.665), new(4.359, -2.192, -0.665), new(-5.52, -3.087, -0.308), new(5.52, -3.087, -0.308),
        new(-3.281, -1.565, -0.57), new(3.281, -1.565, -0.57), new(-1.349, -2.473, -0.473), new(1.349, -2.473, -0.473),
    ];

    /// <summary>The stations of the "RafaleM": its first four sit a little further forward.</summary>
    public static Vector3D[] NavalStations()
    {
        Vector3D[] stations = Stations();
        stations[0] = new Vector3D(-4.359, -2.178, -0.665);
        stations[1] = new Vector3D(4.359, -2.178, -0.665);
        stations[2] = new Vector3D(-5.52, -3.053, -0.304);
        stations[3] = new Vector3D(5.52, -3.053, -0.304);
        return stations;
    }

    /// <summary>
    /// Angles of the eight stations: the wingtip rails rolled outwards, the rear pair toed and
    /// rolled.
    /// </summary>
    public static Angles3D[] StationAngles() =>
    [
        new(0, 0, 0), new(0, 0, 0), new(0, -2, 90), new(0, -2, -90),
        new(0, 0, 0), new(0, 0, 0), new(-3.5, -1.5, 40), new(3.5, -1.5, -40),
    ];

    /// <summary>The two rear fuselage stations eject their stores; the others launch from rails.</summary>
    public static bool[] LaunchFlags() => [true, true, true, true, true, true, false, false];

    /// <summary>
    /// The table steps of both roots: drag, lift and roll by Mach, and the turbofan lapse and
    /// thrust series to Mach 1.9 and 20726.4 m, then zero.
    /// </summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.TurbofanLapse, 36));
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 21));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 21));
    }

    /// <summary>
    /// The 2008 "'F3' standard": the full size, an all-round warning receiver with HUD cues and
    /// stronger ECM.
    /// </summary>
    public static void FitF3(AircraftDefinition d)
    {
        d.SizeFactor = 1.0;
        d.UpgradeName = "'F3' standard";
        d.RatingCountA = 3;
        d.AttackSensorQuality = 80.0;
    }

    /// <summary>The 2013 fit: the electronically scanned "RBE2-AA" radar.</summary>
    public static void FitRbe2Aa(AircraftDefinition d)
    {
        d.UpgradeName = "";
        d.RadarName = "RBE2-AA";
        d.RadarRange = 195000.0;
        d.RadarLevel = 3;
        d.ArmamentRatingBonus = -2;
    }

    /// <summary>
    /// The "'F3R' standard": two "MICA-IR" and six "Meteor", the wingtip rails moved to stations 1
    /// and 2 and the inner wing pair to 3 and 4, the other stations 9 mm lower, and stronger ECM.
    /// </summary>
    public static void FitF3R(AircraftDefinition d)
    {
        d.UpgradeName = "'F3R' standard";
        d.MissileTypes![1] = "Meteor";
        d.MissileCounts![0] = 2;
        d.MissileCounts[1] = 6;
        Vector3D[] stations = d.HardpointPositions!;
        Angles3D[] angles = d.HardpointAngles!;
        stations[0] = new Vector3D(-5.52, -3.087, -0.308);
        angles[0] = new Angles3D(0, -2, 90);
        stations[1] = new Vector3D(5.52, -3.087, -0.308);
        angles[1] = new Angles3D(0, -2, -90);
        stations[2] = new Vector3D(-4.359, -2.192, -0.674);
        angles[2] = new Angles3D(0, 0, 0);
        stations[3] = new Vector3D(4.359, -2.192, -0.674);
        angles[3] = new Angles3D(0, 0, 0);
        for (int i = 4; i < 8; i++)
            stations[i].z -= 0.009;
        d.AttackSensorQuality = 90.0;
    }
}
