/*
 * Defines two Flanker aircraft, one with ten stations and one with twelve, wholly through
 * constructor assignments. Each constructor sets identity, airframe, armament and sensor values,
 * then creates and fills the lookup tables, and calls DerivePerformance last. Neither class
 * inherits from the other, so a number that both hold has to be edited twice, while geometry and
 * curves come from the shared Su27Curves and SovietCurves. Both also serve as base classes: a
 * variant's constructor body starts after its root's has finished, overwrites some values and
 * calls RecomputeDerived.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-27": the air-superiority Flanker of the Soviet air force, ten stations.</summary>
public class AircraftSu27 : AircraftDefinition
{
    /// <summary>
    /// C# runs this body to its end, DerivePerformance included, before a derived constructor's
    /// body begins. A value set here therefore reaches each variant that doesn't reassign it:
    /// EmptyMass carries through, while YearInService is replaced in all of them.
    /// </summary>
    public AircraftSu27()
    {
        // "Su-27_97" repeats this string as its BaseKey and ModelKey, so a rename must be made
        // there too.
        Key = "Su-27";
        DisplayName = "Su-27S 'Flanker-B'";
        Nation = AirForce.SOVIET;
        YearInService = 1985;
        YearOutOfService = 2009;
        Prevalence = 3;
        AirframeFamily = "Su-27";
        PrototypeYear = 1977;

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 10.0;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.8;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 16300.0;
        InternalFuelMass = 9400.0;
        // The three inertias stay in fixed proportion to EmptyMass in both roots. For pitch,
        // 282216.9 / 16300 and 294336.7 / 17000 both give about 17.314; roll gives about 3.822 and
        // yaw about 22.639. A new empty mass needs all three scaled by hand to keep this.
        InertiaPitch = 282216.9;
        InertiaRoll = 62305.4;
        InertiaYaw = 369008.6;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        MaxMach = 2.353;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = -0.054;
        LiftSlope = 4.4834;
        ZeroLiftDrag = 0.0131;
        PitchDamping = -29.7848;
        AlphaRateDamping = -2.6394;
        SideForce = -0.6668;
        RollFromSideslip = -0.062;
        RollDamping = -0.3116;
        RollYawCoupling = 0.0218;
        DirectionalStability = 0.0723;
        YawFromRoll = 0.003;
        YawDamping = -0.8942;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 240.0;  // deg/s
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 150441.4;
        MaxAfterburnerThrust = 245190.0;

        // Pairs by index with MissileCounts: 4 of the first and 6 of the second fill the ten
        // stations. Variants overwrite single entries, such as index 1 with "AA-10A", so swapping
        // the order here would make them replace the wrong missile.
        MissileTypes = ["AA-11", "AA-10C"];
        MissileCounts = [4, 6];
        // Each instance needs an array of its own, because variants edit it in place: "Su-27SM"
        // assigns indices 4 to 9, and others pass it to ShiftInnerStations. A shared array would
        // carry those edits into other aircraft.
        HardpointPositions = Su27Curves.TenStations();
        HardpointAngles = Su27Curves.TenStationAngles();
        StationFlags = Su27Curves.TenStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "N001";
        RadarRange = 73900.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 6;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        // Receives the half-built object, so it can rely only on values assigned above this call.
        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 240.0;

        // Has to stay ahead of the Set...Table calls, which fill the tables made here.
        CreateTables();
        SetDragRiseTable(Su27Curves.DragRise);
        // The 25 values run from 0 to 0 + 24 × 0.1 = 2.4, just past MaxMach at 2.353. Entry 10,
        // for example, is Mach 1.0 with 0.869.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 0.977, 0.952, 0.921, 0.921, 0.869, 0.866, 0.866, 0.866, 0.866,
            0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866);
        SetRollMachTable(
            1.128, 1.12, 1.096, 1.056, 1.0, 0.992, 0.977, 0.957, 0.942, 0.949, 0.884, 0.825, 0.774, 0.73,
            0.692, 0.665, 0.641, 0.621, 0.611, 0.594, 0.587, 0.58, 0.574, 0.568, 0.568);
        // The lapse curve takes 34 here, whereas both thrust curves take 25, the length of the two
        // literal tables above.
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 34));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 25));

        DerivePerformance();
    }
}

/// <summary>"Su-27SM3": the late single-seat Flanker with twelve stations, a root of its own.</summary>
public class AircraftSu27SM3 : AircraftDefinition
{
    /// <summary>
    /// Repeats the full set of values instead of deriving from AircraftSu27, so edits to that class
    /// don't reach this one or its "Su-27SM3_12" variant.
    /// </summary>
    public AircraftSu27SM3()
    {
        Key = "Su-27SM3";
        DisplayName = "Su-27SM3 'Flanker-B'";
        Nation = AirForce.RUSSIA;
        YearInService = 2011;
        YearOutOfService = 2020;
        Prevalence = 2;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 10.0;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.8;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 17000.0;
        InternalFuelMass = 9500.0;
        InertiaPitch = 294336.7;
        InertiaRoll = 64981.1;
        InertiaYaw = 384855.6;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        MaxMach = 2.353;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = -0.0564;
        LiftSlope = 4.4834;
        ZeroLiftDrag = 0.0131;
        PitchDamping = -29.7848;
        AlphaRateDamping = -2.6394;
        SideForce = -0.6668;
        RollFromSideslip = -0.062;
        RollDamping = -0.3116;
        RollYawCoupling = 0.0218;
        DirectionalStability = 0.0723;
        YawFromRoll = 0.003;
        YawDamping = -0.9102;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 240.0;  // deg/s
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 156459.2;
        MaxAfterburnerThrust = 269562.2;

        MissileTypes = ["AA-11C", "AA-12B"];
        // 4 + 8 matches the twelve stations; positions, angles and flags below must all come from
        // the twelve-station set to stay aligned by index.
        MissileCounts = [4, 8];
        HardpointPositions = Su27Curves.TwelveStations();
        HardpointAngles = Su27Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "N001VP";
        RadarRange = 120000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 6;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(Su27Curves.DragRise);
        // Close to the "Su-27" values but not equal, for example 0.979 against 0.977 at Mach 0.6,
        // so the two tables can't simply be merged.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.979, 0.954, 0.923, 0.923, 0.87, 0.867, 0.867, 0.867, 0.867,
            0.867, 0.867, 0.867, 0.867, 0.867, 0.867, 0.867, 0.867, 0.867, 0.867);
        SetRollMachTable(
            1.128, 1.12, 1.096, 1.056, 1.0, 0.993, 0.979, 0.958, 0.943, 0.95, 0.884, 0.825, 0.774, 0.73,
            0.693, 0.665, 0.642, 0.621, 0.611, 0.594, 0.587, 0.581, 0.575, 0.569, 0.569);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 34));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 25));

        DerivePerformance();
    }
}
