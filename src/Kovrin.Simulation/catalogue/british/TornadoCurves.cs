using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the two Tornado interceptor roots: the airframe, engines, gun, radar, decoys,
/// the swing-wing and slat animations and the six curves, which both load from the same data.
/// </summary>
internal static class TornadoCurves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.014, 1.029, 1.046, 1.023, 2.305, 1.874, 1.688, 1.557,
        1.463, 1.384, 1.322, 1.271, 1.22, 1.175, 1.139, 1.105, 1.074, 1.047
    ];

    public static readonly double[] LiftMach =
    [
        1.222, 1.222, 1.222, 1.222, 1.0, 1.0, 1.0, 0.994, 0.965, 1.1, 1.017, 1.017, 1.017, 1.017,
        1.017, 1.017, 1.017, 1.017, 1.017, 1.017, 1.017, 1.017, 1.017, 1.017
    ];

    /// <summary>Roll authority from Mach 0.4 up; below it the constructor computes it from the roll rate.</summary>
    private static readonly double[] RollMachFrom04 =
        [1.0, 1.0, 1.0, 0.994, 0.967, 1.072, 1.001, 0.969, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931, 0.931];

    /// <summary>Thrust lapse of the RB199 fans, to 16459.2 m.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444,
        0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.232, 0.195, 0.162, 0.134, 0.109, 0.089, 0.07,
        0.055, 0.0
    ];

    /// <summary>The airframe, engines and equipment both roots have.</summary>
    public static void Airframe(AircraftDefinition d)
    {
        d.CrewCount = 2;
        d.StartsFast = true;
        d.RudderPowerScale = 1.1;
        d.TypeFlagB = true;
        d.CameraDistance = 23.5;
        d.CameraOffset = 4.5;
        d.ExtraRadius = 9.916;
        d.EmptyMass = 14500.0;
        d.InternalFuelMass = 5800.0;
        d.InertiaPitch = 131668.4;
        d.InertiaRoll = 31148.3;
        d.InertiaYaw = 177057.1;
        d.WingArea = 26.6;
        d.WingSpan = 11.02;
        d.ReferenceChord = 2.66;
        d.MaxLoadFactor = 7.5;
        d.MaxIndicatedSpeed = 411.72;
        d.MaxMach = 2.256;
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 15240.0;
        d.DryCeiling = 12192.0;
        d.ZeroAlphaLift = -0.1274;
        d.LiftSlope = 5.6303;
        d.ZeroLiftDrag = 0.0371;
        d.PitchDamping = -66.8958;
        d.AlphaRateDamping = -6.2778;
        d.SideForce = -1.5963;
        d.RollFromSideslip = -0.0626;
        d.RollDamping = -0.3596;
        d.RollYawCoupling = 0.0623;
        d.DirectionalStability = 0.0417;
        d.YawFromRoll = -0.019;
        d.YawDamping = -1.2666;
        d.SpanEfficiency = 0.702;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.AlphaAnimationRate = 2.0;
        d.MachAnimationRate = 0.2;
        d.MaxAngleOfAttack = 26.14;
        d.MaxRollRate = 180.0;
        d.RollFullSpeed = 236.2;
        d.FlapAngleShift = 2.0;
        d.HasAfterburner = true;
        d.MaxDryThrust = 80959.0;
        d.TransonicDragFactor = System.Math.Pow(d.WingSpan / 8.6, 2);
        d.HasSecondWeaponSet = true;
        d.GunTypes = ["27MM_BK27"];
        d.GunCounts = [1];
        d.GunPositions = [new(0.575, 5.893, -0.778)];
        d.GunRounds = 180;
        d.RadarName = "AI.24 Foxhunter";
        d.RadarRange = 83340.0;
        d.RadarLevel = 2;
        d.RatingCountA = 2;
        d.RatingCountB = 6;
        d.TypeFlagD = true;
        d.DecoyDispenserPosition = new Vector3D(0.492, -4.385, -0.802);
        d.ReferenceDirection = new Vector3D(2.59, -9.33, -2.5);
        d.SetAlphaAnimationTable((13.5, 0.0), (14.5, 1.0));
        d.OutlinePoints = [new(-0.49, -6.222, 0.002), new(0.49, -6.222, 0.002)];
        d.ObjectMode = 2;
        d.InfoValue = 270.0;
    }

    /// <summary>
    /// The eight stations of the F.3: four under the wings on pylon models, rolled outward or
    /// inward 60 degrees; two rear fuselage stations pitched one degree down; two forward ones.
    /// The F.2 has the last six.
    /// </summary>
    public static Vector3D[] Stations() =>
    [
        new(-2.721, -1.544, -0.275), new(2.721, -1.544, -0.275), new(-1.826, -1.544, -0.275), new(1.826, -1.544, -0.275),
        new(-0.35, -0.949, -1.047), new(0.35, -0.366, -1.048), new(-0.35, 2.814, -1.022), new(0.35, 3.336, -1.022),
    ];

    public static Angles3D[] StationAngles() =>
    [
        new(0, 0, 60), new(0, 0, -60), new(0, 0, -60), new(0, 0, 60),
        new(0, -1, 45), new(0, -1, -45), new(0, 0, 45), new(0, 0, -45),
    ];

    /// <summary>
    /// Creates and loads the tables; the roll authority below Mach 0.4 is 230 deg/s over the
    /// maximum roll rate, so that a slower-rolling type keeps the same low-speed roll.
    /// </summary>
    public static void LoadTables(AircraftDefinition d)
    {
        double lowMachRoll = 230 / d.MaxRollRate;
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable([lowMachRoll, lowMachRoll, lowMachRoll, lowMachRoll, .. RollMachFrom04]);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 25));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 25));
    }
}
