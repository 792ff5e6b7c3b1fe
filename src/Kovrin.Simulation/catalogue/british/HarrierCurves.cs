using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the Harrier roots: what every vertical take-off mark has, the first-generation
/// airframe (GR.1, GR.1A, GR.3 and Sea Harrier) with its two Aden guns, the identical
/// second-generation roots, and the curves. Only the "Harrier3" curves are measured in full; the
/// other roots' unmeasured values are estimates made from them, as noted below.
/// </summary>
internal static class HarrierCurves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.953, 0.951, 0.945, 1.007, 3.856, 3.113, 4.189
    ];

    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.948, 0.902, 0.902, 0.652, 0.652, 0.652
    ];

    public static readonly double[] RollMach =
    [
        1.252, 1.237, 1.19, 1.111, 1.0, 0.985, 0.978, 0.963, 0.963, 0.96, 0.806, 0.701, 0.609
    ];

    /// <summary>Thrust lapse of the GR.3's engine, to 17068.8 m.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444,
        0.412, 0.382, 0.353, 0.326, 0.3, 0.277, 0.233, 0.197, 0.165, 0.137, 0.113, 0.093, 0.075,
        0.06, 0.046, 0.0
    ];

    public static readonly double[] MaxMachByAltitude =
    [
        0.907, 0.913, 0.919, 0.925, 0.93, 0.934, 0.939, 0.943, 0.946, 0.949, 0.952, 0.955, 0.957,
        0.958, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.946, 0.922,
        0.922, 0.0
    ];

    /// <summary>
    /// Estimate for the GR.1 and GR.1A: the GR.3 drag to Mach 0.9, then the values at Mach 1.0
    /// and 1.2 that give the measured 4.0799 where the loader fills the dip at Mach 1.1, and the
    /// GR.3's dip between them.
    /// </summary>
    public static readonly double[] GR1DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.953, 0.951, 0.945, 1.007, 3.94, 3.001, 4.361
    ];

    /// <summary>Estimate for the GR.1 and GR.1A: the GR.3 lift fall-off re-spanned to their 0.646 at Mach 1.0.</summary>
    public static readonly double[] GR1LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.947, 0.9, 0.9, 0.646, 0.646, 0.646
    ];

    /// <summary>Estimate for the Sea Harrier, made as <see cref="GR1DragRise"/> to its measured 4.0569 at Mach 1.1.</summary>
    public static readonly double[] SeaHarrierDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.953, 0.951, 0.945, 1.007, 3.963, 3.332, 4.246
    ];

    /// <summary>Estimates for the second-generation roots, made as the GR.1's (4.4879 at Mach 1.1).</summary>
    public static readonly double[] SecondGenerationDragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.953, 0.951, 0.945, 1.007, 4.327, 3.247, 4.811
    ];

    public static readonly double[] SecondGenerationLiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.948, 0.903, 0.903, 0.654, 0.654, 0.654
    ];

    /// <summary>
    /// Estimate: the GR.3 roll authority re-spanned between the measured 1.241 at Mach 0 and 0.55
    /// at Mach 1.2, keeping its values from Mach 0.4 to 0.9.
    /// </summary>
    public static readonly double[] SecondGenerationRollMach =
    [
        1.241, 1.227, 1.182, 1.106, 1.0, 0.985, 0.978, 0.963, 0.963, 0.96, 0.78, 0.657, 0.55
    ];

    /// <summary>
    /// Estimate: the GR.3 rise re-spanned between the measured 0.87 and the 0.92 top Mach held
    /// from 8534 m to 14021 m, then its first fall-off value scaled to that top Mach.
    /// </summary>
    public static readonly double[] SecondGenerationMaxMachByAltitude =
    [
        0.87, 0.876, 0.881, 0.887, 0.892, 0.895, 0.9, 0.904, 0.907, 0.91, 0.912, 0.915, 0.917,
        0.918, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92, 0.907, 0.0
    ];

    /// <summary>What every Harrier root has: vertical take-off and a fan engine without afterburner.</summary>
    private static void Common(AircraftDefinition d)
    {
        d.ControlLoadFactor = 8.5;
        d.IsVtol = true;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.HasAfterburner = false;
    }

    /// <summary>The first-generation airframe with its two Aden guns.</summary>
    public static void FirstGeneration(AircraftDefinition d)
    {
        Common(d);
        d.ExtraRadius = 7.05;
        d.InternalFuelMass = 2295.0;
        d.WingArea = 18.68;
        d.WingSpan = 7.7;
        d.ReferenceChord = 2.57;
        d.MaxLoadFactor = 7.8;
        d.MaxIndicatedSpeed = 308.7;
        d.MaxMach = 0.96;
        d.MaxMachDry = 0.96;
        d.GunTypes = ["30MM_ADEN4"];
        d.GunCounts = [2];
        d.GunPositions = [new(-0.43, 1.76, -1.02), new(0.43, 1.76, -1.02)];
        d.GunRounds = 260;
        d.ReferencePoint = new Vector3D(3.763, -2.903, -0.259);
        d.InfoValue = 150.0;
    }

    /// <summary>The GR.1 and GR.1A, which differ only in engine thrust.</summary>
    public static void GR1(AircraftDefinition d)
    {
        FirstGeneration(d);
        d.EmptyMass = 5530.0;
        d.InertiaPitch = 31256.7;
        d.InertiaRoll = 6039.3;
        d.InertiaYaw = 33906.1;
        d.ServiceCeiling = 15000.0;
        d.ZeroAlphaLift = 0.079;
        d.LiftSlope = 4.149;
        d.ZeroLiftDrag = 0.0229;
        d.PitchDamping = -27.9715;
        d.AlphaRateDamping = -1.7319;
        d.SideForce = -0.8562;
        d.RollFromSideslip = -0.0003;
        d.RollDamping = -0.2646;
        d.RollYawCoupling = 0.0189;
        d.DirectionalStability = 0.0132;
        d.YawFromRoll = 0.0023;
        d.YawDamping = -0.6589;
        d.SpanEfficiency = 0.766;
        d.LiftCentreOffset = 0.136;
        d.MaxAngleOfAttack = 24.0;
        d.MaxRollRate = 238.15;
        d.RollFullSpeed = 177.97;
        d.HoverMassScale = 1.1;
        d.MissileEffectScale = 0.9;
    }

    /// <summary>The two wing stations of the GR.3 and Sea Harrier, without angles.</summary>
    public static void WingStations(AircraftDefinition d, string missile)
    {
        d.MissileTypes = [missile];
        d.MissileCounts = [2];
        d.HardpointPositions = [new(-2.71, -0.56, -0.476), new(2.71, -0.56, -0.476)];
    }

    /// <summary>
    /// The whole of a second-generation root but for identity and the missile key: the larger
    /// wing, four missile stations, no gun, a jamming pod and paired decoy dispensers.
    /// </summary>
    public static void SecondGeneration(AircraftDefinition d, string missile)
    {
        d.IsFighter = false;
        Common(d);
        d.ExtraRadius = 7.56;
        d.EmptyMass = 5822.0;
        d.InternalFuelMass = 3400.0;
        d.InertiaPitch = 32907.1;
        d.InertiaRoll = 6358.2;
        d.InertiaYaw = 35696.4;
        d.WingArea = 22.61;
        d.WingSpan = 9.25;
        d.ReferenceChord = 2.44;
        d.MaxLoadFactor = 7.6;
        d.MaxIndicatedSpeed = 295.98;
        d.MaxMach = 0.92;
        d.MaxMachDry = 0.92;
        d.ServiceCeiling = 13716.0;
        d.ZeroAlphaLift = -0.01;
        d.LiftSlope = 4.4015;
        d.ZeroLiftDrag = 0.0219;
        d.PitchDamping = -29.7132;
        d.AlphaRateDamping = -3.6894;
        d.SideForce = -0.7596;
        d.RollFromSideslip = -0.0013;
        d.RollDamping = -0.2901;
        d.RollYawCoupling = 0.0146;
        d.DirectionalStability = 0.0871;
        d.YawFromRoll = -0.0181;
        d.YawDamping = -0.9666;
        d.SpanEfficiency = 0.726;
        d.LiftCentreOffset = 0.182;
        d.MaxAngleOfAttack = 23.5;
        d.MaxRollRate = 197.38;
        d.RollFullSpeed = 177.12;
        d.MaxDryThrust = 95859.2;
        d.MissileTypes = [missile];
        d.MissileCounts = [4];
        d.HardpointPositions =
        [
            new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687), new(-3.36, -0.445, -0.654), new(3.36, -0.445, -0.654),
        ];
        d.RatingCountA = 2;
        d.AttackSensorQuality = 50.0;
        d.HasAttackSensor = true;
        d.AttackSensorMass = 285.76;
        d.MissileEffectScale = 0.9;
        d.RatingCountB = 6;
        d.TypeFlagD = true;
        d.DecoyDispenserPosition = new Vector3D(0.123, -3.733, -0.471);
        d.ReferenceDirection = new Vector3D(5.0, 0.0, -8.66);
        d.ReferencePoint = new Vector3D(4.634, -2.813, -0.322);
        d.InfoValue = 240.0;

        // Estimate: the GR.3 lapse, ending at the 13716 m ceiling.
        LoadTables(d, SecondGenerationDragRise, SecondGenerationLiftMach, SecondGenerationRollMach, 26, SecondGenerationMaxMachByAltitude);
    }

    /// <summary>
    /// Creates and loads the tables of a Harrier root: the Mach limits by altitude, then the drag,
    /// lift and roll curves, the GR.3's thrust lapse cut to the root's length, and the dry thrust.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] dragRise, double[] liftMach, double[] rollMach, int lapseLength, double[] maxMachByAltitude)
    {
        d.SetMaxMachByAltitude(maxMachByAltitude);
        d.CreateTables();
        d.SetDragRiseTable(dragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, liftMach);
        d.SetRollMachTable(rollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(ThrustLapse, lapseLength));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 12));
    }
}
