/*
 * Describes two versions of one stealth fighter as objects that fill themselves in: each
 * constructor assigns identity, mass, aerodynamic, engine, weapon and sensor values to members of
 * AircraftDefinition, then loads its curves. The two aircraft are siblings, not parent and child,
 * so a number changed in one constructor doesn't reach the other. What they have in common comes
 * from J20Curves: Mach curves held once in static arrays, and position lists built anew for each
 * call. Both constructors keep the same order: plain values, CreateTables, the Mach and thrust
 * tables, and DerivePerformance at the end.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and stations of the two J-20 roots; the first loads the leading 24 values of the Mach curves.
/// </summary>
internal static class J20Curves
{
    /// <summary>
    /// Has 27 entries, as many as LiftMach, which is loaded from Mach 0 in steps of 0.1. On that
    /// grid the jump from 0.975 to 1.434 falls between Mach 0.9 and 1.0, and the peak of 1.492 at
    /// Mach 1.4. One aircraft takes a slice and the other the whole array, so an inserted entry
    /// shifts the curve for both.
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.961, 0.969, 0.975, 0.975, 1.434, 1.445, 1.462, 1.479, 1.492, 1.458,
        1.388, 1.333, 1.289, 1.253, 1.222, 1.194, 1.169, 1.146, 1.124, 1.104, 1.086,
    ];

    /// <summary>
    /// Entry n, counted from 0, belongs to Mach n / 10: the factor is 1.0 from Mach 0.4 to 1.3,
    /// falls to 0.917 at 1.4 and ends with 0.481 at 2.6. The readonly keyword fixes the reference
    /// but not the elements, so a write into this array would be seen by both aircraft.
    /// </summary>
    public static readonly double[] LiftMach =
    [
        0.976, 0.978, 0.982, 0.989, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.917, 0.85, 0.796,
        0.751, 0.711, 0.671, 0.636, 0.605, 0.577, 0.552, 0.526, 0.502, 0.481,
    ];

    /// <summary>The PL-10 pair of the two side bays, then the six stations of the two main bays.</summary>
    public static Vector3D[] Stations() =>
    [
        new(-1.774, 0.856, -0.601), new(1.774, 0.856, -0.601), new(-0.56, 0.613, -1.139), new(0.56, 0.613, -1.139),
        new(-0.903, 0.181, -1.139), new(0.903, 0.181, -1.139), new(-0.234, 0.181, -1.139), new(0.234, 0.181, -1.139),
    ];

    /// <summary>
    /// A left and a right point, mirrored about x = 0. The expression body builds a new array at
    /// each call, so one aircraft can't alter the other's points through it.
    /// </summary>
    public static Vector3D[] Exhausts() => [new(-0.826, -8.251, -0.21), new(0.826, -8.251, -0.21)];
}

/// <summary>"J-20": the stealth fighter in its first years: all missiles in four internal bays.</summary>
public class AircraftJ20 : AircraftDefinition
{
    public AircraftJ20()
    {
        // The later version repeats this text in its BaseKey and ModelKey, so a renamed key must
        // be changed there too.
        Key = "J-20";
        DisplayName = "J-20";
        Nation = AirForce.CHINA;
        YearInService = 2018;
        YearOutOfService = 2020;
        Prevalence = 2;
        AirframeFamily = "J-20";
        PrototypeYear = 2008;

        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        StartsFast = true;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 195.48872;
        AiHeightFloor = 500.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.636;
        EmptyMass = 19391.0;
        InternalFuelMass = 11340.0;
        // The three inertias move with the empty mass. The later version weighs 19895 against
        // 19391, a factor of about 1.026, and each of its inertias is larger by that factor, as in
        // 250581.9 to 257094.9. Rescale them when the mass changes.
        InertiaPitch = 250581.9;
        InertiaRoll = 57968.3;
        InertiaYaw = 333897.1;
        WingArea = 78.0;
        WingSpan = 13.0;
        ReferenceChord = 6.0;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.28;
        MaxMach = 2.25;
        MaxMachDry = 0.98;
        ServiceCeiling = 18500.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.9422;
        ZeroLiftDrag = 0.0048;
        PitchDamping = -1.4545;
        AlphaRateDamping = -0.0232;
        SideForce = -0.218;
        RollFromSideslip = -0.0082;
        RollDamping = -0.1964;
        RollYawCoupling = 0.002;
        DirectionalStability = 0.0385;
        YawFromRoll = -0.004;
        YawDamping = -0.6284;
        SpanEfficiency = 0.803;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.43;
        MaxRollRate = 290.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 152396.0;
        MaxAfterburnerThrust = 275789.8;

        MissileTypes = ["PL-10", "PL-15"];
        // Runs parallel to MissileTypes. The sum, 2 + 6 = 8, matches the eight stations, and their
        // order matters: the first two positions belong to the PL-10 and the other six to the
        // PL-15.
        MissileCounts = [2, 6];
        HardpointPositions = J20Curves.Stations();
        IsStealth = true;
        InternalBayCount = 4;
        // One bay number for each station, in the order of Stations(). Odd bays lie at negative x
        // and even bays at positive x: the fifth station, x = -0.903, is in bay 3 and the sixth, x
        // = 0.903, in bay 4. Bays 3 and 4 thus hold three missiles each, and the highest number
        // equals InternalBayCount.
        InternalBayStations = [1, 2, 3, 4, 3, 4, 3, 4];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = [new(-1.518, -0.256, 0.415)];
        GunRounds = 150;
        GunOpenTime = 0.05f;
        GunCloseTime = 0.2f;
        RadarName = "Type 1475";
        RadarRange = 241300.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 70.0;
        RadarCrossSection = 0.001;
        MissileEffectScale = 0.6;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(1.56, -0.5, -0.56);
        ReferenceDirection = new Vector3D(8.66, 0.0, -5.0);
        TypeFlagD = true;

        // Reads MaxAngleOfAttack back, so it has to stay below that assignment. 29.43 - 2.0 puts
        // the upper point at 27.43.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(6.475, -6.021, -0.041);
        OutlinePoints = J20Curves.Exhausts();
        InfoValue = 270.0;

        CreateTables();
        // A range taken from an array makes a copy, here of 24 values that reach Mach 2.3, just
        // past the MaxMach of 2.25. The lift slice, the roll list and both thrust counts below are
        // 24 as well, so lengthen them together.
        SetDragRiseTable(J20Curves.DragRise[..24]);
        SetLiftMachTable(start: 0, step: 0.1, J20Curves.LiftMach[..24]);
        SetRollMachTable(
            1.272, 1.255, 1.204, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.869, 0.756, 0.657, 0.571,
            0.498, 0.444, 0.398, 0.358, 0.339, 0.306, 0.292, 0.28, 0.267, 0.255
        );
        // This count doesn't follow the Mach grid: it is 33 here and 35 for the later version,
        // whose service ceiling is 20000 instead of 18500.
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 33));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 24));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 24));

        DerivePerformance();
    }
}

/// <summary>
/// "J-20_20": the stealth fighter with more thrust, a root of its own marked as an upgrade of "J-20".
/// </summary>
public class AircraftJ2020 : AircraftDefinition
{
    public AircraftJ2020()
    {
        Key = "J-20_20";
        DisplayName = "J-20";
        Nation = AirForce.CHINA;
        YearInService = 2020;
        YearOutOfService = 2050;
        Prevalence = 2;
        ModelKey = "J-20";
        IsUpgraded = true;
        BaseKey = "J-20";
        AirframeFamily = "J-20";

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        StartsFast = true;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 195.48872;
        AiHeightFloor = 500.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.636;
        EmptyMass = 19895.0;
        InternalFuelMass = 11340.0;
        InertiaPitch = 257094.9;
        InertiaRoll = 59474.9;
        InertiaYaw = 342575.6;
        WingArea = 78.0;
        WingSpan = 13.0;
        ReferenceChord = 6.0;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.28;
        MaxMach = 2.5;
        MaxMachDry = 1.83;
        ServiceCeiling = 20000.0;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.9422;
        ZeroLiftDrag = 0.0048;
        PitchDamping = -1.4545;
        AlphaRateDamping = -0.0232;
        SideForce = -0.218;
        RollFromSideslip = -0.0082;
        RollDamping = -0.1964;
        RollYawCoupling = 0.002;
        DirectionalStability = 0.0385;
        YawFromRoll = -0.004;
        YawDamping = -0.636;
        SpanEfficiency = 0.803;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.43;
        MaxRollRate = 290.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 152396.0;
        // With equal dry thrust in both versions, the gain lies wholly in the afterburner: about
        // 2.36 times the dry figure here, against 1.81 for the first version.
        MaxAfterburnerThrust = 359861.2;

        MissileTypes = ["PL-10", "PL-15"];
        MissileCounts = [2, 6];
        HardpointPositions = J20Curves.Stations();
        IsStealth = true;
        InternalBayCount = 4;
        InternalBayStations = [1, 2, 3, 4, 3, 4, 3, 4];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = [new(-1.518, -0.256, 0.415)];
        GunRounds = 150;
        GunOpenTime = 0.05f;
        GunCloseTime = 0.2f;
        RadarName = "Type 1475";
        RadarRange = 241300.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 0.001;
        MissileEffectScale = 0.6;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(1.56, -0.5, -0.56);
        ReferenceDirection = new Vector3D(8.66, 0.0, -5.0);
        TypeFlagD = true;

        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(6.475, -6.021, -0.041);
        OutlinePoints = J20Curves.Exhausts();
        InfoValue = 270.0;

        CreateTables();
        // Passes the whole shared array, without the copy a slice would make. The 27 entries reach
        // Mach 2.6, past the MaxMach of 2.5, and the roll list and both thrust counts below have
        // the same length.
        SetDragRiseTable(J20Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, J20Curves.LiftMach);
        SetRollMachTable(
            1.272, 1.255, 1.204, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.89, 0.775, 0.673, 0.585,
            0.51, 0.455, 0.408, 0.367, 0.347, 0.313, 0.299, 0.286, 0.274, 0.262, 0.262, 0.262, 0.0
        );
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 35));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 27));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 27));

        DerivePerformance();
    }
}
