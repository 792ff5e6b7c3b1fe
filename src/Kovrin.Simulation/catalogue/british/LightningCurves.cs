using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the Lightning roots: the airframe of every mark, the two Mach 1.7 and Mach 2
/// airframes, the missile stations on the fuselage sides, the stacked exhausts and the curves.
/// </summary>
internal static class LightningCurves
{
    /// <summary>Drag rise of the F.6 and F.2A.</summary>
    public static readonly double[] DragRise6 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.003, 1.016, 1.029, 1.029, 2.254, 1.345, 2.533, 2.564,
        2.592, 2.573, 2.556, 2.539, 2.516, 2.488, 2.415, 2.349
    ];

    /// <summary>Drag rise of the F.3.</summary>
    public static readonly double[] DragRise3 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.006, 1.022, 1.037, 1.037, 2.005, 1.175, 2.173, 2.209,
        2.205, 2.189, 2.169, 2.149, 2.131, 2.112, 2.064, 1.997
    ];

    /// <summary>Drag rise of the F.1, F.1A and F.2, to Mach 1.8.</summary>
    public static readonly double[] DragRise1 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.006, 1.022, 1.037, 1.037, 1.967, 1.16, 2.133, 2.17, 2.165,
        2.163, 2.147, 2.127, 2.11
    ];

    public static readonly double[] LiftMach6 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.969, 0.945, 0.945, 0.845, 0.845, 0.845, 0.845,
        0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845
    ];

    /// <summary>Lift of the F.3; its first 19 values are the F.2's.</summary>
    public static readonly double[] LiftMach3 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.967, 0.943, 0.943, 0.845, 0.845, 0.845, 0.845,
        0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845, 0.845
    ];

    public static readonly double[] LiftMach1 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.978, 0.958, 0.934, 0.934, 0.837, 0.837, 0.837, 0.837,
        0.837, 0.837, 0.837, 0.837, 0.837
    ];

    public static readonly double[] RollMach6 =
    [
        1.29, 1.272, 1.218, 1.127, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733,
        0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312
    ];

    /// <summary>Roll authority of the F.3: a little less below Mach 0.4 than the F.6's; its first 19 values are the F.1's.</summary>
    public static readonly double[] RollMach3 = [1.289, 1.271, 1.217, 1.126, .. RollMach6[4..]];

    /// <summary>Thrust lapse of the Avon engines, to 19507.2 m.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.252, 0.218, 0.189, 0.163, 0.14, 0.12,
        0.103, 0.087, 0.074, 0.062, 0.052, 0.044, 0.0
    ];

    /// <summary>The data every Lightning mark has: airframe, limits, stations and exhausts.</summary>
    public static void Airframe(AircraftDefinition d, string missile)
    {
        d.StartsFast = true;
        d.CameraDistance = 25.0;
        d.CameraOffset = 4.5;
        d.ExtraRadius = 8.37;
        d.WingSpan = 10.62;
        d.MaxIndicatedSpeed = 334.58;
        d.MaxMachDry = 1.282;
        d.ServiceCeiling = 18288.0;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.RollFullSpeed = 177.1;
        d.HasAfterburner = true;
        d.MissileTypes = [missile];
        d.MissileCounts = [2];
        d.HardpointPositions = [new(-1.01, 2.42, -0.75), new(1.01, 2.42, -0.75)];
        d.HardpointAngles = [new(0, 0, 90), new(0, 0, -90)];
        d.OutlinePoints = [new(0.0, -7.56, 0.44), new(0.0, -7.56, -0.45)];
        d.PitchAnimationScale = 0.5;
    }

    /// <summary>The Mach 1.7 airframe of the F.1, F.1A and F.2, with the 200-series Avons and the AI.23.</summary>
    public static void F1Airframe(AircraftDefinition d, string missile)
    {
        Airframe(d, missile);
        d.ControlLoadFactor = 7.0;
        d.RudderPowerScale = 0.8;
        d.WingArea = 42.6;
        d.ReferenceChord = 6.34;
        d.MaxMach = 1.7;
        d.ZeroAlphaLift = -0.0056;
        d.LiftSlope = 4.7409;
        d.ZeroLiftDrag = 0.0199;
        d.PitchDamping = -10.1455;
        d.AlphaRateDamping = -0.8545;
        d.SideForce = -0.7354;
        d.RollFromSideslip = -0.1177;
        d.RollDamping = -0.2287;
        d.RollYawCoupling = 0.0648;
        d.DirectionalStability = 0.2369;
        d.YawFromRoll = 0.0057;
        d.SpanEfficiency = 0.7;
        d.MaxAngleOfAttack = 25.17;
        d.MaxRollRate = 230.0;
        d.MaxDryThrust = 99641.8;
        d.MaxAfterburnerThrust = 128111.0;
        d.RadarName = "AI.23";
        d.RadarRange = 33336.0;
        d.ReferencePoint = Wingtip;
    }

    /// <summary>The F.6 airframe with the cambered, larger wing and the ventral tank, kept by the F.2A.</summary>
    public static void F6Airframe(AircraftDefinition d, string missile)
    {
        Airframe(d, missile);
        d.SizeFactor = 1.1;
        d.ControlLoadFactor = 8.0;
        d.AiHeightFloor = 400.0;
        d.RudderPowerScale = 1.0;
        d.EmptyMass = 12719.4;
        d.InertiaPitch = 110468.0;
        d.InertiaRoll = 10989.6;
        d.InertiaYaw = 160226.3;
        d.WingArea = 44.08;
        d.ReferenceChord = 6.42;
        d.MaxLoadFactor = 6.5;
        d.MaxMach = 2.0;
        d.DryCeiling = 14630.4;
        d.ZeroAlphaLift = -0.0038;
        d.LiftSlope = 4.6774;
        d.ZeroLiftDrag = 0.0204;
        d.PitchDamping = -9.6267;
        d.AlphaRateDamping = -0.7672;
        d.SideForce = -0.7994;
        d.RollFromSideslip = -0.1272;
        d.RollDamping = -0.2287;
        d.RollYawCoupling = 0.0711;
        d.DirectionalStability = 0.2222;
        d.YawFromRoll = 0.0105;
        d.YawDamping = -1.8616;
        d.SpanEfficiency = 0.71;
        d.LiftCentreOffset = 0.11;
        d.MaxAngleOfAttack = 24.94;
        d.MaxRollRate = 210.0;
        d.MaxDryThrust = 112897.8;
        d.MaxAfterburnerThrust = 145548.2;
        d.ReferencePoint = new Vector3D(5.313, -5.202, -0.356);
        d.InfoValue = 150.0;
    }

    /// <summary>Right wingtip of the original wing.</summary>
    public static readonly Vector3D Wingtip = new(5.307, -4.672, -0.343);

    /// <summary>Two Aden guns in the upper nose.</summary>
    public static void NoseGuns(AircraftDefinition d, int rounds)
    {
        d.GunTypes = ["30MM_ADEN4"];
        d.GunCounts = [2];
        d.GunPositions = [new(-0.46, 5.54, 0.47), new(0.46, 5.54, 0.47)];
        d.GunRounds = rounds;
    }

    /// <summary>
    /// Creates and loads the tables of a Lightning root; the thrust curves run to Mach 1.9 on the
    /// Mach 1.7 marks (20 values) and to Mach 2.2 on the Mach 2 marks (23 values).
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] dragRise, double[] liftMach, double[] rollMach, int thrustLength)
    {
        d.CreateTables();
        d.SetDragRiseTable(dragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, liftMach);
        d.SetRollMachTable(rollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, thrustLength));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, thrustLength));
    }
}
