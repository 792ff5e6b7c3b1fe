/*
 * Fills in two catalogue entries for one stealth fighter family, with the data they share held in
 * a static helper class. Both constructors follow the same path: scalars, weapons and sensors,
 * then the angle-of-attack animation, then CreateTables, the curve setters and finally
 * DerivePerformance. The helper gives out one shared thrust lapse array, but builds its position
 * and angle arrays afresh on each call. AircraftT5020 is marked as an upgrade through BaseKey only
 * and does not inherit from AircraftT50, so its repeated numbers must be kept in step by hand.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the two T-50 roots.</summary>
internal static class T50Curves
{
    /// <summary>
    /// One array instance serves both aircraft. The readonly modifier protects the reference but
    /// not the elements, so writing to an element would alter the source data for both types. It
    /// holds 36 factors and ends in 0.0.
    /// </summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412, 0.382,
        0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105, 0.096,
        0.087, 0.079, 0.072, 0.065, 0.059, 0.0,
    ];

    /// <summary>The two side bays' stations, then the three rear and three front main-bay stations.</summary>
    public static Vector3D[] Stations() =>
    [
        new(-2.615, -0.828, -0.349), new(2.615, -0.828, -0.349), new(-0.298, -5.32, -0.26),
        new(0.298, -5.32, -0.26), new(0.0, -5.0, -0.26), new(-0.298, 0.022, -0.285), new(0.298, 0.022, -0.285),
        new(0.0, 0.343, -0.285),
    ];

    /// <summary>Yaw, pitch and roll of each station, degrees.</summary>
    public static Angles3D[] StationAngles() =>
    [
        new(2.0, -1.0, 30.0), new(-2.0, -1.0, -30.0), new(0.0, -2.0, 0.0), new(0.0, -2.0, 0.0),
        new(0.0, -2.0, 0.0), new(0.0, 1.5, 0.0), new(0.0, 1.5, 0.0), new(0.0, 1.5, 0.0),
    ];

    /// <summary>
    /// A mirrored pair, used by both aircraft as OutlinePoints. Being a method, it hands every
    /// caller its own array, so one aircraft can edit its points without touching the other.
    /// </summary>
    public static Vector3D[] Exhausts() => [new(-1.247, -7.01, -0.01), new(1.247, -7.01, -0.01)];
}

/// <summary>"T-50": the stealth fighter, four internal bays.</summary>
public class AircraftT50 : AircraftDefinition
{
    public AircraftT50()
    {
        Key = "T-50";
        DisplayName = "PAK-FA";
        Nation = AirForce.RUSSIA;
        YearInService = 2017;
        YearOutOfService = 2020;
        Prevalence = 1;
        AirframeFamily = "T-50";
        PrototypeYear = 2002;

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        StartsFast = true;
        ControlLoadFactor = 12.0;
        ElevatorFullSpeed = 195.48872;
        AiHeightFloor = 500.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.963;
        EmptyMass = 18000.0;
        InternalFuelMass = 10300.0;
        InertiaPitch = 254747.6;
        InertiaRoll = 62406.8;
        InertiaYaw = 347530.2;
        WingArea = 78.8;
        WingSpan = 14.0;
        ReferenceChord = 5.63;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        MaxMach = 2.0;
        MaxMachDry = 1.5;
        ServiceCeiling = 20000.0;
        ZeroAlphaLift = -0.035;
        LiftSlope = 3.8231;
        ZeroLiftDrag = 0.0078;
        PitchDamping = -14.6543;
        AlphaRateDamping = -0.959;
        SideForce = -0.1853;
        RollFromSideslip = -0.024;
        RollDamping = -0.2308;
        RollYawCoupling = 0.003;
        DirectionalStability = 0.0299;
        YawFromRoll = -0.0038;
        YawDamping = -0.4854;
        SpanEfficiency = 0.821;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Must be assigned before the SetAlphaAnimationTable call below, which reads it to place
        // its upper point.
        MaxAngleOfAttack = 31.46;
        MaxRollRate = 300.0;
        RollFullSpeed = 274.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 186828.4;
        MaxAfterburnerThrust = 294005.8;

        MissileTypes = ["AA-11E", "AA-12C"];
        // The total, 2 + 6 = 8, equals the number of stations. Taken in station order, the two
        // AA-11E fall on the side bays and the six AA-12C on the main-bay stations.
        MissileCounts = [2, 6];
        HardpointPositions = T50Curves.Stations();
        // Parallel to HardpointPositions: angle i belongs to station i, so reordering one array
        // without the other would turn the wrong missiles. The two side stations have opposite yaw
        // and roll, 2 and 30 degrees against -2 and -30.
        HardpointAngles = T50Curves.StationAngles();
        IsStealth = true;
        InternalBayCount = 4;
        // Gives the bay number, counted from 1, for each of the eight stations in the order of
        // T50Curves.Stations. Stations 0 and 1 are side bays 3 and 4, the three rear stations are
        // bay 2 and the three front ones bay 1; the highest number equals InternalBayCount.
        InternalBayStations = [3, 4, 2, 2, 2, 1, 1, 1];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = [new(0.765, 4.757, 0.1961)];
        GunRounds = 150;
        RadarName = "N036";
        RadarRange = 343800.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 0.01;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.35, -7.58, 0.26);
        // Not a unit vector: its length is about 10, and it leans about 15 degrees from the z axis
        // towards positive x.
        ReferenceDirection = new Vector3D(2.59, 0.0, 9.66);
        TypeFlagD = true;

        // Two points of angle and value: 0 at 10 degrees and 1 at two degrees below the limit,
        // here 31.46 - 2.0 = 29.46. The upper point follows MaxAngleOfAttack, which has to stay
        // above 12 for the points to remain in rising order.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(6.503, -5.013, -0.083);
        OutlinePoints = T50Curves.Exhausts();
        // Ten degrees expressed in radians (pi / 18), unlike the angle-of-attack values above,
        // which are in degrees.
        PitchControlTilt = 0.17453292519943295;
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.957, 0.961, 0.962, 0.962, 1.755, 1.855, 1.941, 1.985, 1.99, 1.952,
            1.89, 1.838, 1.794, 1.752, 1.716, 1.682
        );
        // The 22 values cover Mach 0 to 2.1 in steps of 0.1, one step past MaxMach 2.0. Index 10,
        // Mach 1.0, still gives 0.939, and the drop to 0.89 comes at Mach 1.1.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.965, 0.939, 0.939, 0.939, 0.89, 0.89, 0.89, 0.89, 0.89,
            0.89, 0.89, 0.89, 0.89, 0.89, 0.89
        );
        SetRollMachTable(
            1.019, 1.018, 1.014, 1.008, 1.0, 0.999, 0.986, 0.965, 0.941, 0.942, 0.932, 0.879, 0.873, 0.867,
            0.862, 0.859, 0.856, 0.853, 0.852, 0.85, 0.849, 0.848
        );
        SetThrustLapseTable(T50Curves.ThrustLapse);
        // Has one value more than the lift curve, 23 against 22, because the list closes with 0.0;
        // the dry list below is built the same way.
        SetAfterburnerThrustTable(
            1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192, 2.424,
            2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 0.0
        );
        SetDryThrustTable(
            1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148, 2.4,
            2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 0.0
        );

        // Comes after every field and curve has been set, since later assignments would not be
        // part of what it works from.
        DerivePerformance();
    }
}

/// <summary>"T-50_20": the stealth fighter with more thrust, a separate airframe marked as an upgrade of "T-50".</summary>
public class AircraftT5020 : AircraftDefinition
{
    public AircraftT5020()
    {
        Key = "T-50_20";
        DisplayName = "PAK-FA";
        Nation = AirForce.RUSSIA;
        YearInService = 2020;
        YearOutOfService = 2050;
        Prevalence = 1;
        // Names the "T-50" entry for the model, while Key stays distinct, so the two entries
        // remain separate in the catalogue.
        ModelKey = "T-50";
        IsUpgraded = true;
        // Has to match the Key string of AircraftT50 exactly; it is a plain string, so the
        // compiler will not notice if either one is renamed.
        BaseKey = "T-50";
        AirframeFamily = "T-50";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        StartsFast = true;
        ControlLoadFactor = 12.0;
        ElevatorFullSpeed = 195.48872;
        AiHeightFloor = 500.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.963;
        EmptyMass = 18500.0;
        InternalFuelMass = 10300.0;
        // The three inertias are the AircraftT50 values scaled by empty mass: 254747.6 * 18500 /
        // 18000 = 261823.9. Changing EmptyMass does not update them, so they need recalculating
        // with it.
        InertiaPitch = 261823.9;
        InertiaRoll = 64140.3;
        InertiaYaw = 357183.8;
        WingArea = 78.8;
        WingSpan = 14.0;
        ReferenceChord = 5.63;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        // Raised from 2.0, which is why the drag and lift curves below have 25 values instead of
        // 22 and the two thrust lists 26 instead of 23.
        MaxMach = 2.3;
        MaxMachDry = 1.6;
        ServiceCeiling = 20000.0;
        ZeroAlphaLift = -0.036;
        LiftSlope = 3.8231;
        ZeroLiftDrag = 0.0078;
        PitchDamping = -14.6543;
        AlphaRateDamping = -0.959;
        SideForce = -0.1853;
        RollFromSideslip = -0.024;
        RollDamping = -0.2308;
        RollYawCoupling = 0.003;
        DirectionalStability = 0.0299;
        YawFromRoll = -0.0038;
        YawDamping = -0.4916;
        SpanEfficiency = 0.821;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 31.46;
        MaxRollRate = 300.0;
        RollFullSpeed = 274.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 216183.6;
        MaxAfterburnerThrust = 333616.6;

        MissileTypes = ["AA-11E", "AA-12C"];
        MissileCounts = [2, 6];
        HardpointPositions = T50Curves.Stations();
        HardpointAngles = T50Curves.StationAngles();
        IsStealth = true;
        InternalBayCount = 4;
        InternalBayStations = [3, 4, 2, 2, 2, 1, 1, 1];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = [new(0.765, 4.757, 0.1961)];
        GunRounds = 150;
        RadarName = "N036";
        RadarRange = 343800.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 90.0;
        RadarCrossSection = 0.01;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.35, -7.58, 0.26);
        ReferenceDirection = new Vector3D(2.59, 0.0, 9.66);
        TypeFlagD = true;

        // Gives the same upper point as in AircraftT50, 29.46 degrees, because MaxAngleOfAttack is
        // equal there.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(6.503, -5.013, -0.083);
        OutlinePoints = T50Curves.Exhausts();
        PitchControlTilt = 0.17453292519943295;
        InfoValue = 270.0;

        CreateTables();
        // The first 22 values are those of AircraftT50; 1.652, 1.625 and 1.6 carry the curve on to
        // the higher speed.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.957, 0.961, 0.962, 0.962, 1.755, 1.855, 1.941, 1.985, 1.99, 1.952,
            1.89, 1.838, 1.794, 1.752, 1.716, 1.682, 1.652, 1.625, 1.6
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.967, 0.94, 0.94, 0.94, 0.891, 0.891, 0.891, 0.891, 0.891,
            0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891
        );
        SetRollMachTable(
            1.019, 1.018, 1.014, 1.008, 1.0, 0.999, 0.987, 0.967, 0.942, 0.943, 0.935, 0.882, 0.875, 0.869,
            0.864, 0.861, 0.858, 0.855, 0.854, 0.852, 0.851, 0.85, 0.849, 0.848
        );
        SetThrustLapseTable(T50Curves.ThrustLapse);
        SetAfterburnerThrustTable(
            1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192, 2.424,
            2.505, 2.616, 2.727, 2.848, 2.99, 3.131, 3.293, 3.404, 3.475, 3.545, 0.0
        );
        // Peaks at 2.765 (index 21) and then declines to 2.391 before the closing zero, whereas
        // the afterburner factors above keep rising up to their own zero.
        SetDryThrustTable(
            1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148, 2.4,
            2.443, 2.487, 2.53, 2.583, 2.643, 2.704, 2.765, 2.696, 2.557, 2.391, 0.0
        );

        DerivePerformance();
    }
}
