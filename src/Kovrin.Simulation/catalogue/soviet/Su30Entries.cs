/*
 * Defines the two-seat Flankers: three independent roots and two variants of the "Su-30M2". Each
 * root assigns its scalar values, takes stations and mounting points from Su27Curves, creates and
 * fills its tables, and ends with DerivePerformance. "Su-30" and "Su-30M2" use the same drag, lift
 * and roll curves, while "Su-30SM" supplies its own literal ones; the thrust curves are common to
 * all three. The variants start from a finished "Su-30M2", overwrite a few entries and call
 * RecomputeDerived so that derived results follow the new values.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-30": the two-seat Flanker, ten stations.</summary>
public class AircraftSu30 : AircraftDefinition
{
    /// <summary>
    /// Stands alone: "Su-30M2" repeats most of these numbers but doesn't inherit them, so a
    /// correction to the common airframe has to be made in both constructors.
    /// </summary>
    public AircraftSu30()
    {
        Key = "Su-30";
        DisplayName = "Su-30 'Flanker-F'";
        Nation = AirForce.RUSSIA;
        YearInService = 1996;
        YearOutOfService = 2012;
        Prevalence = 0;
        CrewCount = 2;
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
        EmptyMass = 17700.0;
        InternalFuelMass = 9400.0;
        // Scales with EmptyMass as in the single-seat roots: 306456.4 / 17700 is about 17.314, the
        // same ratio as 282216.9 / 16300 on the "Su-27". Roll and yaw follow in the same way, with
        // about 3.822 and 22.639.
        InertiaPitch = 306456.4;
        InertiaRoll = 67656.8;
        InertiaYaw = 400702.5;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.0;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = -0.0586;
        LiftSlope = 4.4834;
        ZeroLiftDrag = 0.0131;
        PitchDamping = -31.2742;
        AlphaRateDamping = -2.6394;
        SideForce = -0.6668;
        RollFromSideslip = -0.062;
        RollDamping = -0.3116;
        RollYawCoupling = 0.0218;
        DirectionalStability = 0.0723;
        YawFromRoll = 0.003;
        YawDamping = -0.9258;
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

        MissileTypes = ["AA-11", "AA-10C"];
        // Matched by index with MissileTypes: four "AA-11" and six "AA-10C" add up to the ten
        // stations requested below.
        MissileCounts = [4, 6];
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
        AttackSensorQuality = 60.0;
        RatingCountB = 6;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        // Works on this object while it is still being built, so values assigned further down
        // aren't available to it yet.
        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 270.0;

        CreateTables();
        // Limits the shared curve to 22 entries, where the "Su-27" passes it whole. That is the
        // same count as the thrust curves below; 22 points at a step of 0.1 end at 2.1, one step
        // beyond this aircraft's MaxMach of 2.0.
        SetDragRiseTable(SovietCurves.Head(Su27Curves.DragRise, 22));
        // LiftMachSu30 and RollMachSu30 also feed "Su-30M2", so editing either curve changes both
        // roots and the variants built on the second.
        SetLiftMachTable(start: 0, step: 0.1, Su27Curves.LiftMachSu30);
        SetRollMachTable(Su27Curves.RollMachSu30);
        // The count of 31 belongs to the lapse curve alone and is separate from the 22 used for
        // the Mach-limited curves; changing MaxMach is no reason to change it.
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 31));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        // Stays last, so that it works from the complete scalars and filled tables.
        DerivePerformance();
    }
}

/// <summary>"Su-30M2": the two-seat Flanker with twelve stations.</summary>
public class AircraftSu30M2 : AircraftDefinition
{
    /// <summary>
    /// Also the first stage of building "Su-30MKK" and "Su-30M2_12", whose bodies run once this one
    /// has completed. A change here reaches both unless they overwrite the value.
    /// </summary>
    public AircraftSu30M2()
    {
        // The "Su-30M2_12" upgrade refers to this exact text in BaseKey and ModelKey, so the three
        // strings have to change together.
        Key = "Su-30M2";
        DisplayName = "Su-30M2 'Flanker-G'";
        Nation = AirForce.RUSSIA;
        YearInService = 2011;
        YearOutOfService = 2030;
        Prevalence = 1;
        CrewCount = 2;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 10.0;
        // SupersonicLoadFactor and SupersonicMach, set on the "Su-30", are not assigned in this
        // root, nor in "Su-30SM". Both keep whatever AircraftDefinition gives them, and so do the
        // variants derived from this class.
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 17700.0;
        InternalFuelMass = 10185.0;
        // Equal to the "Su-30" inertias because EmptyMass is equal at 17700. The larger
        // InternalFuelMass, 10185 against 9400, leaves them unchanged, so they follow empty mass
        // only.
        InertiaPitch = 306456.4;
        InertiaRoll = 67656.8;
        InertiaYaw = 400702.5;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.0;
        MaxMachDry = 0.98;
        ServiceCeiling = 17300.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = -0.0586;
        LiftSlope = 4.4834;
        ZeroLiftDrag = 0.0131;
        PitchDamping = -31.2742;
        AlphaRateDamping = -2.6394;
        SideForce = -0.6668;
        RollFromSideslip = -0.062;
        RollDamping = -0.3116;
        RollYawCoupling = 0.0218;
        DirectionalStability = 0.0723;
        YawFromRoll = 0.003;
        YawDamping = -0.9258;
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

        // Both variants assign into this list by index, so the first entry must remain the type
        // carried four times and the second the type carried eight times.
        MissileTypes = ["AA-11C", "AA-12B"];
        MissileCounts = [4, 8];
        // The twelve positions pair by index with the angles and flags below, and 4 + 8 missiles
        // fill them. Replacing one of the three sets means checking the other two.
        HardpointPositions = Su27Curves.TwelveStations();
        HardpointAngles = Su27Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "N001V";
        RadarRange = 113600.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 9;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(SovietCurves.Head(Su27Curves.DragRise, 22));
        SetLiftMachTable(start: 0, step: 0.1, Su27Curves.LiftMachSu30);
        SetRollMachTable(Su27Curves.RollMachSu30);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 31));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        DerivePerformance();
    }
}

/// <summary>"Su-30SM": the two-seat Flanker with thrust vectoring and its own aerodynamics.</summary>
public class AircraftSu30SM : AircraftDefinition
{
    /// <summary>
    /// Shares stations and thrust curves with "Su-30M2", but its coefficients differ, such as
    /// LiftSlope at 4.9544 against 4.4834. The aerodynamic tables are therefore written out here
    /// and must be kept in step with these coefficients.
    /// </summary>
    public AircraftSu30SM()
    {
        Key = "Su-30SM";
        DisplayName = "Su-30SM 'Flanker-H'";
        Nation = AirForce.RUSSIA;
        YearInService = 2013;
        YearOutOfService = 2030;
        Prevalence = 2;
        CrewCount = 2;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        ControlLoadFactor = 12.0;
        // Set only on this root of the three, next to a lower PitchDampingScale (1.2, not 1.5) and
        // a higher ControlLoadFactor (12, not 10). Treat the three as one handling set when
        // tuning.
        ElevatorFullSpeed = 195.48872;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 18400.0;
        InternalFuelMass = 10000.0;
        // Follows the same mass rule: 318576.1 / 18400 is again about 17.314.
        InertiaPitch = 318576.1;
        InertiaRoll = 70332.5;
        InertiaYaw = 416549.5;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.0;
        MaxMachDry = 0.98;
        ServiceCeiling = 17300.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = -0.0694;
        LiftSlope = 4.9544;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -35.5028;
        AlphaRateDamping = -3.0871;
        SideForce = -0.6688;
        RollFromSideslip = -0.0608;
        RollDamping = -0.316;
        RollYawCoupling = 0.0242;
        DirectionalStability = 0.0954;
        YawFromRoll = 0.0032;
        YawDamping = -1.0598;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 310.0;  // deg/s
        RollFullSpeed = 274.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 150441.4;
        MaxAfterburnerThrust = 245190.0;

        MissileTypes = ["AA-11D", "AA-12B"];
        MissileCounts = [4, 8];
        HardpointPositions = Su27Curves.TwelveStations();
        HardpointAngles = Su27Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "N011M";
        RadarRange = 175700.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 80.0;
        RatingCountB = 9;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        // Ten degrees in radians: 10 × π / 180 = 0.1745. The value has to be entered in radians,
        // unlike MaxAngleOfAttack and FlapAngleShift above, which are in degrees.
        PitchControlTilt = 0.17453292519943295;  // rad
        InfoValue = 270.0;

        CreateTables();
        // Holds 22 values, matching the lift and roll tables below and the count given to the
        // thrust curves. The factor stays at or below 1.0 through entry 9 and peaks at 2.84 in
        // entry 13.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.963, 0.971, 0.976, 0.976, 2.481, 1.72, 2.737, 2.84, 2.82, 2.748,
            2.704, 2.668, 2.637, 2.612, 2.59, 2.566);
        // Runs from 0 to 21 × 0.1 = 2.1, which covers MaxMach at 2.0. Adding or dropping a value
        // moves that end point, since only the start and step are given.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.976, 0.951, 0.92, 0.92, 0.858, 0.856, 0.856, 0.856, 0.856,
            0.856, 0.856, 0.856, 0.856, 0.856, 0.856, 0.856);
        // Takes no start or step, so the position of each value alone fixes its place; entry 4 is
        // the one equal to exactly 1.0.
        SetRollMachTable(
            1.14, 1.131, 1.105, 1.061, 1.0, 0.991, 0.977, 0.958, 0.943, 0.952, 0.868, 0.805, 0.751, 0.703,
            0.664, 0.634, 0.609, 0.587, 0.576, 0.558, 0.551, 0.544);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 31));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        DerivePerformance();
    }
}

/// <summary>"Su-30MKK": the export "Su-30M2" of the Chinese air force with the export missiles and radar.</summary>
public class AircraftSu30MKK : AircraftSu30M2
{
    /// <summary>
    /// Airframe, stations, missile counts and tables come unchanged from "Su-30M2"; only identity,
    /// missiles and radar are replaced.
    /// </summary>
    public AircraftSu30MKK()
    {
        Key = "Su-30MKK";
        DisplayName = "Su-30MKK 'Flanker-G'";
        PrototypeYear = 1998;
        Nation = AirForce.CHINA;
        YearInService = 2000;
        YearOutOfService = 2020;
        Prevalence = 2;
        // Writes into the list that the base constructor has already assigned. MissileCounts is
        // untouched, so this makes four "AA-11", and the next line eight "AA-12V_AE".
        MissileTypes![0] = "AA-11";
        MissileTypes[1] = "AA-12V_AE";
        RadarName = "N001VEP";
        RadarRange = 110000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        // The base constructor derived its results from the "Su-30M2" missiles and radar, so this
        // must come after the last override; a value set below it would be left out.
        RecomputeDerived();
    }
}

/// <summary>"Su-30M2_12": the "Su-30M2" with "AA-11D"; an upgrade of it.</summary>
public class AircraftSu30M212 : AircraftSu30M2
{
    /// <summary>
    /// Derives directly from "Su-30M2", so it keeps that aircraft's radar and its second missile,
    /// "AA-12B".
    /// </summary>
    public AircraftSu30M212()
    {
        Key = "Su-30M2_12";
        YearInService = 2012;
        YearOutOfService = 2030;
        IsUpgraded = true;
        BaseKey = "Su-30M2";
        ModelKey = "Su-30M2";
        // Replaces only the type carried on four stations; the eight "AA-12B" remain.
        MissileTypes![0] = "AA-11D";
        RatesFromBase = true;
        // Needed after the missile change, because DerivePerformance already ran in the base
        // constructor with "AA-11C" in place.
        RecomputeDerived();
    }
}
