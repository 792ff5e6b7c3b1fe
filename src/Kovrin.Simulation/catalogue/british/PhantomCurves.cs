namespace Kovrin;

/// <summary>
/// Data shared by the RAF, German and Japanese Phantom roots: the airframe, the fan-engined RAF
/// airframe with its gun pod and eight stations, the German airframe with the internal gun, four
/// stations and slats, and the curves. Positions the US F-4 roots measured (fuselage stations,
/// station angles, gun pod, wingtip, nozzles, decoy dispenser) are taken from
/// <see cref="F4Curves"/>.
/// </summary>
internal static class PhantomCurves
{
    /// <summary>Drag rise of the RAF roots.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.953, 0.949, 0.942, 0.942, 2.465, 2.376, 2.28, 2.223, 2.203,
        2.154, 2.11, 2.031, 1.965, 1.905, 1.851
    ];

    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.973, 0.932, 0.932, 0.696, 0.696, 0.696, 0.696, 0.696,
        0.696, 0.696, 0.696, 0.696, 0.696, 0.696
    ];

    public static readonly double[] LiftMach75 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.974, 0.932, 0.932, 0.697, 0.697, 0.697, 0.697, 0.697,
        0.697, 0.697, 0.697, 0.697, 0.697, 0.697,
    ];

    public static readonly double[] LiftMach80 =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.976, 0.934, 0.934, 0.698, 0.698, 0.698, 0.698, 0.698,
        0.698, 0.698, 0.698, 0.698, 0.698, 0.698,
    ];

    /// <summary>
    /// Estimate for the Japanese root, whose drag is measured only at Mach 0, at its peak at
    /// Mach 1.0 (2.406) and at Mach 2.1 (1.702): the RAF drag rise, continued one step at its
    /// last rate of fall, re-spanned between those values.
    /// </summary>
    public static readonly double[] F4EJDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.955, 0.951, 0.944, 0.944, 2.406, 2.312, 2.211, 2.15, 2.129,
        2.077, 2.031, 1.948, 1.878, 1.814, 1.757, 1.702
    ];

    /// <summary>What every Phantom root has: two crew, the wing, the radar range and the effect points.</summary>
    public static void Airframe(AircraftDefinition d)
    {
        d.CrewCount = 2;
        d.SupersonicLoadFactor = 6.5;
        d.CameraDistance = 23.0;
        d.CameraOffset = 4.5;
        d.WingArea = 49.24;
        d.WingSpan = 11.79;
        d.ReferenceChord = 4.89;
        d.MaxLoadFactor = 8.5;
        d.MaxMachDry = 0.98;
        d.RollDamping = -0.181;
        d.RollYawCoupling = 0.015;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxRollRate = 230.0;
        d.RollFullSpeed = 236.2;
        d.HasAfterburner = true;
        d.RadarRange = 48152.0;
        d.RadarLevel = 2;
        d.ReferencePoint = F4Curves.Wingtip;
        d.OutlinePoints = F4Curves.Nozzles();
    }

    /// <summary>
    /// The RAF airframe with its fan engines, the centreline gun pod, the "AWG-12" radar and eight
    /// stations, the wing ones further in and lower than on the US roots.
    /// </summary>
    public static void RafAirframe(AircraftDefinition d)
    {
        Airframe(d);
        d.ExtraRadius = -9.37;
        d.InternalFuelMass = 5519.0;
        d.MaxIndicatedSpeed = 386.06;
        d.MaxMach = 1.905;
        d.ServiceCeiling = 16580.0;
        d.DryCeiling = 15849.6;
        d.LiftSlope = 3.388;
        d.ZeroLiftDrag = 0.0206;
        d.PitchDamping = -16.6462;
        d.AlphaRateDamping = -1.9353;
        d.SideForce = -0.4958;
        d.RollFromSideslip = -0.1021;
        d.DirectionalStability = 0.0975;
        d.YawFromRoll = -0.0075;
        d.SpanEfficiency = 0.564;
        d.LiftCentreOffset = 0.23;
        d.MaxAngleOfAttack = 24.37;
        d.MaxDryThrust = 108981.4;
        d.MaxAfterburnerThrust = 182510.6;
        d.HardpointPositions =
        [
            new(-2.3, 0.93, -1.18), new(2.3, 0.93, -1.18), new(-1.8, 0.93, -1.18), new(1.8, 0.93, -1.18),
            .. F4Curves.Stations()[4..],
        ];
        d.HardpointAngles = F4Curves.StationAngles();
        d.GunTypes = ["GP_SUU23"];
        d.GunCounts = [1];
        d.GunPositions = F4Curves.PodGun();
        d.GunRounds = 1200;
        d.HasGunPod = true;
        d.RadarName = "AWG-12";
        d.InfoValue = 240.0;
    }

    /// <summary>The German airframe: the four wing stations of the US roots, manoeuvre slats and the warning receiver.</summary>
    public static void GermanAirframe(AircraftDefinition d)
    {
        Airframe(d);
        d.InternalFuelMass = 5221.8;
        d.MaxIndicatedSpeed = 377.57;
        d.MaxMach = 2.055;
        d.ServiceCeiling = 17678.4;
        d.DryCeiling = 16459.2;
        d.LiftSlope = 3.3878;
        d.ZeroLiftDrag = 0.0242;
        d.PitchDamping = -15.3678;
        d.AlphaRateDamping = -1.9646;
        d.SideForce = -0.5052;
        d.RollFromSideslip = -0.102;
        d.DirectionalStability = 0.1086;
        d.YawFromRoll = -0.0079;
        d.SpanEfficiency = 0.585;
        d.LiftCentreOffset = 0.25;
        d.AlphaAnimationRate = 2.0;
        d.MaxAngleOfAttack = 26.37;
        d.FlapAngleShift = 2.0;
        d.MaxDryThrust = 105600.8;
        d.MaxAfterburnerThrust = 159246.4;
        d.HardpointPositions = F4Curves.Stations()[..4];
        d.HardpointAngles = F4Curves.StationAngles()[..4];
        InternalGun(d);
        d.RatingCountA = 2;
        d.SetAlphaAnimationTable(F4Curves.Slats);
    }

    /// <summary>The nose cannon and the "APQ-120" radar of the German and Japanese roots.</summary>
    public static void InternalGun(AircraftDefinition d)
    {
        d.GunTypes = ["20MM_M61A1"];
        d.GunCounts = [1];
        d.GunPositions = [new(0.0, 8.5, -1.15)];
        d.GunRounds = 639;
        d.RadarName = "APQ-120";
    }

    /// <summary>The RAF roots' tables: their fan engines' thrust to Mach 2.1 and lapse to 18288 m.</summary>
    public static void LoadRafTables(AircraftDefinition d, double[] liftMach)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, liftMach);
        d.SetRollMachTable(F4Curves.RollMach[..21]);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.TurbofanLapse, 31));
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 22));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 22));
    }

    /// <summary>
    /// The German and Japanese roots' tables. Estimates: their thrust lapse and turbojet thrust
    /// curves, measured only at their ends and peaks, are those of the US roots with the same
    /// engines, which meet every measured value.
    /// </summary>
    public static void LoadTurbojetTables(AircraftDefinition d, double[] dragRise, double[] liftMach)
    {
        d.CreateTables();
        d.SetDragRiseTable(dragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, liftMach);
        d.SetRollMachTable(F4Curves.RollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 32));
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 23));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 23));
    }
}
