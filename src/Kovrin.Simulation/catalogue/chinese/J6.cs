/*
 * Defines six variants of one fighter family. Four classes are complete definitions: they assign
 * plain values, Mach limits by altitude and weapons, then call CreateTables, load the Mach and
 * thrust curves and end with DerivePerformance. The other two inherit a finished aircraft, whose
 * constructor has done all of that before their own body starts, and overwrite a few members. The
 * variants are also tied together by J6Curves, MiG19Curves and SovietCurves, so an edit to a
 * shared curve or gun position reaches several of them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-6": the gun fighter: three 23 mm guns, no radar.</summary>
public class AircraftJ6 : AircraftDefinition
{
    /// <summary>
    /// Also runs as the first step of AircraftJ6NV, so a change here reaches that aircraft too,
    /// apart from the five members it overwrites.
    /// </summary>
    public AircraftJ6()
    {
        Key = "J-6";
        DisplayName = "J-6 'Farmer-C'";
        Nation = AirForce.CHINA;
        YearInService = 1964;
        YearOutOfService = 1974;
        Prevalence = 4;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5172.0;
        InternalFuelMass = 1735.0;
        // In this family the inertias are the empty mass times 3.867 in pitch, 1.071 in roll and
        // 6.328 in yaw: 5172 x 3.867 = 20000.1. The other three full definitions use the same
        // factors, so a changed mass means three changed inertias.
        InertiaPitch = 20000.1;
        InertiaRoll = 5539.2;
        InertiaYaw = 32728.4;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.44;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0378;
        LiftSlope = 3.5502;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -15.6517;
        AlphaRateDamping = -4.8394;
        SideForce = -0.4676;
        RollFromSideslip = -0.0309;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0192;
        DirectionalStability = 0.1389;
        YawFromRoll = -0.0279;
        YawDamping = -1.0931;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.165;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50977.4;
        MaxAfterburnerThrust = 63699.6;

        // The peak, 1.44 in the nineteenth of 32 entries, equals MaxMach, so change the two
        // together. Beyond it the limit falls again and closes with 0.0.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.905, 0.913, 0.925, 0.94, 0.958, 0.98, 1.005, 1.034, 1.065, 1.1, 1.139, 1.181, 1.226,
            1.274, 1.326, 1.381, 1.44, 1.437, 1.43, 1.417, 1.4, 1.377, 1.35, 1.286, 1.187, 1.099, 0.99, 0.963,
            0.963, 0.0
        );
        // As long as the table above, with a peak of 0.98 that equals MaxMachDry. The last four
        // entries are zero, which leaves no dry speed at those heights. DryCeiling agrees with a
        // spacing of 609.6: 27 x 609.6 = 16459.2, and entry 27, counted from 0, is the last one
        // above zero.
        SetMaxMachDryByAltitude(
            0.896, 0.9, 0.905, 0.913, 0.924, 0.928, 0.936, 0.942, 0.952, 0.959, 0.967, 0.972, 0.979, 0.98,
            0.978, 0.978, 0.979, 0.977, 0.977, 0.977, 0.977, 0.977, 0.972, 0.965, 0.956, 0.947, 0.934, 0.919,
            0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [3];
        // The spread puts the wing guns behind the nose gun in one new list. GunCounts asks for
        // three positions, so WingGuns() has to supply two, the number for which the J-6A uses it
        // alone.
        GunPositions = [new(0.34, 4.991, -0.482), .. J6Curves.WingGuns()];
        GunRounds = 340;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        // Sixteen entries in steps of 0.1 reach Mach 1.5, just past the MaxMach of 1.44. The lift
        // and roll lists and both thrust counts below are also 16, so a higher MaxMach may need
        // all five extended.
        SetDragRiseTable(J6Curves.DragRise[..16]);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.978, 0.962, 0.962, 0.936, 0.936, 0.936, 0.936, 0.936, 0.936
        );
        SetRollMachTable(
            1.226, 1.212, 1.17, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.599, 0.515, 0.432, 0.367,
            0.314, 0.275
        );
        // The J-6A_75 loads this same curve, so an edit to it changes both aircraft.
        SetThrustLapseTable(J6Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 16));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 16));

        DerivePerformance();
    }
}

/// <summary>"J-6A": the radar fighter with two 23 mm guns.</summary>
public class AircraftJ6A : AircraftDefinition
{
    /// <summary>
    /// Takes nothing from the J-6 by inheritance. Mass is just 6 higher and thrust is equal, but
    /// MaxMach drops from 1.44 to 1.348, and with it the altitude tables and the length of the Mach
    /// curves.
    /// </summary>
    public AircraftJ6A()
    {
        Key = "J-6A";
        DisplayName = "J-6A 'Farmer-B'";
        Nation = AirForce.CHINA;
        YearInService = 1962;
        YearOutOfService = 1975;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.7;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5178.0;
        InternalFuelMass = 1720.0;
        InertiaPitch = 20023.3;
        InertiaRoll = 5545.6;
        InertiaYaw = 32766.4;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.348;
        MaxMachDry = 0.98;
        ServiceCeiling = 17250.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0404;
        LiftSlope = 3.5528;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -16.2475;
        AlphaRateDamping = -4.9652;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.0606;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50977.4;
        MaxAfterburnerThrust = 63699.6;

        // Peaks at 1.348 in the nineteenth entry, the value of MaxMach, and keeps the 32 entries
        // of the J-6 table.
        SetMaxMachByAltitude(
            0.898, 0.899, 0.904, 0.911, 0.92, 0.933, 0.948, 0.966, 0.987, 1.01, 1.037, 1.066, 1.098, 1.133,
            1.17, 1.21, 1.253, 1.299, 1.348, 1.345, 1.337, 1.325, 1.307, 1.284, 1.256, 1.223, 1.172, 1.074,
            0.986, 0.961, 0.961, 0.0
        );
        SetMaxMachDryByAltitude(
            0.898, 0.899, 0.904, 0.911, 0.92, 0.93, 0.936, 0.945, 0.951, 0.958, 0.966, 0.972, 0.979, 0.98,
            0.979, 0.978, 0.979, 0.978, 0.977, 0.978, 0.978, 0.977, 0.971, 0.964, 0.955, 0.945, 0.933, 0.917,
            0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        // The wing guns without the nose gun of the J-6, which is why the count above is 2.
        GunPositions = J6Curves.WingGuns();
        GunRounds = 240;
        RadarName = "SL-1";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        // The whole array is used here, and the lists and counts around it have 15 entries. In
        // steps of 0.1 that reaches Mach 1.4, past the MaxMach of 1.348.
        SetDragRiseTable(J6Curves.DragRiseA);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.978, 0.962, 0.962, 0.934, 0.934, 0.934, 0.934, 0.934
        );
        SetRollMachTable(J6Curves.RollMachA);
        // Comes from MiG19Curves, while the J-6 and the J-6A_75 take their lapse from J6Curves, so
        // an edit to that other curve doesn't reach this aircraft.
        SetThrustLapseTable(MiG19Curves.ThrustLapseP);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 15));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 15));

        DerivePerformance();
    }
}

/// <summary>
/// "J-6A_75": the radar fighter with stronger engines and two PL-2A, a root of its own marked as an
/// upgrade of "J-6A".
/// </summary>
public class AircraftJ6A75 : AircraftDefinition
{
    public AircraftJ6A75()
    {
        Key = "J-6A_75";
        DisplayName = "J-6A 'Farmer-B'";
        Nation = AirForce.CHINA;
        YearInService = 1975;
        YearOutOfService = 1979;
        Prevalence = 1;
        IsUpgraded = true;
        // Has to match the Key of the J-6A letter for letter. This text is the link between the
        // two, since the class inherits directly from AircraftDefinition.
        BaseKey = "J-6A";
        AirframeFamily = "MiG-19";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5453.0;
        InternalFuelMass = 1720.0;
        InertiaPitch = 21086.8;
        InertiaRoll = 5840.2;
        InertiaYaw = 34506.6;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.348;
        MaxMachDry = 0.979;
        ServiceCeiling = 17500.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0426;
        LiftSlope = 3.5528;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -17.0601;
        AlphaRateDamping = -4.9652;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.0863;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        // Both thrust figures are about 15 percent above the J-6A: 58840 / 50977.4 = 1.154 dry and
        // 73589.2 / 63699.6 = 1.155 with afterburner.
        MaxDryThrust = 58840.0;
        MaxAfterburnerThrust = 73589.2;

        // Equal to the J-6A table for the first 20 entries, so the peak stays at 1.348. The gain
        // comes higher up, for example 1.112 against 0.986 in entry 28, counted from 0.
        SetMaxMachByAltitude(
            0.898, 0.899, 0.904, 0.911, 0.92, 0.933, 0.948, 0.966, 0.987, 1.01, 1.037, 1.066, 1.098, 1.133,
            1.17, 1.21, 1.253, 1.299, 1.348, 1.345, 1.338, 1.326, 1.31, 1.289, 1.263, 1.232, 1.197, 1.157,
            1.112, 0.988, 0.988, 0.0
        );
        // The peak is 0.979 here, not 0.98, and MaxMachDry carries the same value. Entry 27,
        // counted from 0, is again the last above zero, which fits the DryCeiling of 16459.2.
        SetMaxMachDryByAltitude(
            0.896, 0.899, 0.904, 0.911, 0.92, 0.93, 0.935, 0.944, 0.951, 0.959, 0.964, 0.973, 0.977, 0.979,
            0.978, 0.978, 0.979, 0.978, 0.978, 0.977, 0.977, 0.977, 0.977, 0.977, 0.969, 0.959, 0.946, 0.93,
            0.0, 0.0, 0.0, 0.0
        );

        MissileTypes = ["PL-2A"];
        MissileCounts = [2];
        HardpointPositions = J6Curves.WingPylons();
        // One set of angles for each pylon, all zero. The two entries match the MissileCounts of
        // 2, so another pylon needs an angle as well as a position.
        HardpointAngles = [new(0, 0, 0), new(0, 0, 0)];
        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        GunPositions = J6Curves.WingGuns();
        GunRounds = 240;
        ExtraMass = 84.02;
        RadarName = "SL-1";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(J6Curves.DragRiseA);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.995, 0.981, 0.965, 0.965, 0.937, 0.937, 0.937, 0.937, 0.937
        );
        // Shared with the J-6A, like DragRiseA above. Both aircraft have the same MaxMach, so one
        // length of 15 serves both.
        SetRollMachTable(J6Curves.RollMachA);
        SetThrustLapseTable(J6Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 15));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 15));

        DerivePerformance();
    }
}

/// <summary>"J-6B": the missile fighter: four PL-1 beam riders, no guns.</summary>
public class AircraftJ6B : AircraftDefinition
{
    /// <summary>
    /// Serves as the base of AircraftJ6B80, which keeps the missiles, limits and curves set here,
    /// so a change to them alters both aircraft.
    /// </summary>
    public AircraftJ6B()
    {
        Key = "J-6B";
        DisplayName = "J-6B 'Farmer-D'";
        Nation = AirForce.CHINA;
        YearInService = 1976;
        YearOutOfService = 1981;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5660.0;
        InternalFuelMass = 1720.0;
        InertiaPitch = 21887.2;
        InertiaRoll = 6061.9;
        InertiaYaw = 35816.5;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.16;
        MaxMachDry = 0.98;
        ServiceCeiling = 16600.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.0434;
        LiftSlope = 3.5528;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -17.9131;
        AlphaRateDamping = -4.9652;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.1053;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50977.4;
        MaxAfterburnerThrust = 63699.6;

        // One entry shorter than in the other full definitions, 31 instead of 32. The dry table
        // and the thrust lapse list below have 31 as well. The peak of 1.16, held for two entries,
        // equals MaxMach.
        SetMaxMachByAltitude(
            0.898, 0.899, 0.902, 0.907, 0.914, 0.922, 0.933, 0.946, 0.96, 0.977, 0.995, 1.016, 1.038, 1.062,
            1.088, 1.117, 1.147, 1.16, 1.16, 1.157, 1.149, 1.135, 1.116, 1.091, 1.062, 1.026, 0.985, 0.939,
            0.887, 0.83, 0.0
        );
        // Dry flight ends one entry sooner than in the J-6: entry 26, counted from 0, is the last
        // above zero, and 26 x 609.6 = 15849.6 is the DryCeiling.
        SetMaxMachDryByAltitude(
            0.895, 0.899, 0.902, 0.907, 0.914, 0.922, 0.933, 0.942, 0.952, 0.957, 0.965, 0.975, 0.98, 0.977,
            0.977, 0.977, 0.979, 0.978, 0.979, 0.978, 0.978, 0.973, 0.966, 0.957, 0.947, 0.935, 0.918, 0.0,
            0.0, 0.0, 0.0
        );

        MissileTypes = ["PL-1"];
        MissileCounts = [4];
        // Two mirrored pairs, the outer at x = 1.736 and the inner at 1.146, with the negative
        // side first in each. The four positions match the MissileCounts of 4.
        HardpointPositions =
        [
            new(-1.736, 2.485, -0.553), new(1.736, 2.485, -0.553),
            new(-1.146, 2.948, -0.553), new(1.146, 2.948, -0.553),
        ];
        RadarName = "SL-1";
        RadarRange = 6000.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        // Thirteen entries reach Mach 1.2, enough for the MaxMach of 1.16. The slice is a copy, so
        // the shared array keeps its full length for the J-6A and the J-6A_75. The lift and roll
        // lists and the thrust counts are cut to 13 too.
        SetDragRiseTable(J6Curves.DragRiseA[..13]);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.982, 0.966, 0.966, 0.938, 0.938, 0.938
        );
        SetRollMachTable(
            1.226, 1.212, 1.17, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.548, 0.471, 0.394
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.293, 0.257, 0.225, 0.197, 0.173, 0.151, 0.131, 0.114, 0.099,
            0.086, 0.074, 0.0
        );
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 13));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 13));

        DerivePerformance();
    }
}

/// <summary>"J-6_NV": the "J-6" in North Vietnamese service.</summary>
public class AircraftJ6NV : AircraftJ6
{
    /// <summary>
    /// The constructor of AircraftJ6 has already run in full, so these assignments replace its
    /// values. They touch identity, years and prevalence but no mass, thrust or curve, and no new
    /// derivation follows. DisplayName stays as the J-6 set it.
    /// </summary>
    public AircraftJ6NV()
    {
        Key = "J-6_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1969;
        YearOutOfService = 1975;
        Prevalence = 2;
    }
}

/// <summary>"J-6B_80": the "J-6B" with two 23 mm guns, an upgrade of it.</summary>
public class AircraftJ6B80 : AircraftJ6B
{
    /// <summary>
    /// Starts from a finished J-6B. Nation, DisplayName, Prevalence and the four PL-1 stay as
    /// inherited, so the guns set below come on top of the missiles.
    /// </summary>
    public AircraftJ6B80()
    {
        Key = "J-6B_80";
        YearInService = 1980;
        YearOutOfService = 1984;
        IsUpgraded = true;
        // Repeats the Key that the base constructor assigned before the line above replaced it, so
        // the two texts have to stay equal.
        BaseKey = "J-6B";
        SizeFactor = 0.9;
        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        // Supplies the positions for the GunCounts of 2. The J-6B sets no gun members, so type,
        // count, positions and rounds are all given here.
        GunPositions = J6Curves.WingGuns();
        GunRounds = 240;
        AttackSensorMass = 86.0;
        // DerivePerformance ran inside the base constructor, before the size factor, guns and
        // sensor mass above were set. This call has to stay last, or what was derived would still
        // rest on the J-6B values.
        RecomputeDerived();
    }
}
