/*
 * Fills in the flight, weapon and sensor data of three Su-27 family aircraft, each in a
 * constructor that writes properties inherited from AircraftDefinition. Two of them work alike:
 * scalars first, then weapons and shared geometry from Su27Curves, then CreateTables, the table
 * setters and finally DerivePerformance. The third extends AircraftSu35, so it starts from a
 * finished aircraft, replaces a few values and calls RecomputeDerived. The constructors do no
 * checking of their own, so list lengths, station counts and table sizes have to be kept in
 * agreement by hand.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-34": the two-seat strike Flanker; no air-combat fighter. Built by no registry group.</summary>
public class AircraftSu34 : AircraftDefinition
{
    public AircraftSu34()
    {
        Key = "Su-34";
        DisplayName = "Su-34 'Fullback'";
        Nation = AirForce.RUSSIA;
        YearInService = 2014;
        YearOutOfService = 2059;
        Prevalence = 2;
        CrewCount = 2;
        IsFighter = false;
        AirframeFamily = "Su-27";

        SizeFactor = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 22500.0;
        InternalFuelMass = 12100.0;
        // The three inertias stand in the same ratio to EmptyMass as in AircraftSu35: about 17.31
        // for pitch, 3.82 for roll and 22.64 for yaw. Changing the mass alone would break that
        // relation, so rescale all three with it.
        InertiaPitch = 389563.2;
        InertiaRoll = 86004.4;
        InertiaYaw = 509367.7;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        // In m/s; 388.89 is 1400 km/h.
        MaxIndicatedSpeed = 388.89;
        MaxMach = 1.882;
        MaxMachDry = 0.98;
        ServiceCeiling = 15000.0;
        ZeroAlphaLift = -0.0616;
        LiftSlope = 4.9544;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -34.8382;
        AlphaRateDamping = -2.6394;
        SideForce = -0.6688;
        RollFromSideslip = -0.062;
        RollDamping = -0.3162;
        RollYawCoupling = 0.0218;
        DirectionalStability = 0.0723;
        YawFromRoll = 0.003;
        YawDamping = -1.0256;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 215.0;  // deg/s
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 162461.4;
        MaxAfterburnerThrust = 264780.4;

        MissileTypes = ["AA-11C", "AA-12B"];
        // Parallel to MissileTypes: four of the first and eight of the second. The sum, 12,
        // matches the twelve stations whose positions, angles and flags follow, so a larger load
        // needs longer station lists too.
        MissileCounts = [4, 8];
        HardpointPositions = Su27Curves.TwelveStations();
        HardpointAngles = Su27Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "V004";
        RadarRange = 151500.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 2.0;
        RatingCountB = 9;
        DecoyDispenserPosition = Su27Curves.DorsalDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        // The helper receives this half-built object, so it can see only what was assigned above.
        // Keep the call below MaxAngleOfAttack: the matching step in AircraftSu47 takes its upper
        // angle from that property.
        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 240.0;

        // The Mach and thrust setters come after this call and before DerivePerformance; keep new
        // ones between the two.
        CreateTables();
        // With the step of 0.1 that the lift table names, twenty entries run from Mach 0 to 1.9,
        // just past MaxMach 1.882. The lift and roll lists are equally long, so a MaxMach above
        // 1.9 means extending all of them.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.963, 0.971, 0.976, 0.976, 2.216, 1.523, 2.387, 2.442, 2.378,
            2.266, 2.186, 2.118, 2.058, 2.009);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.961, 0.93, 0.93, 0.877, 0.874, 0.874, 0.874, 0.874, 0.874,
            0.874, 0.874, 0.874, 0.874);
        // Factors relative to the fifth entry, Mach 0.4, which is 1.0. At Mach 1.9 only 0.614
        // remains.
        SetRollMachTable(
            1.118, 1.111, 1.089, 1.052, 1.0, 0.993, 0.983, 0.962, 0.944, 0.951, 0.836, 0.791, 0.752, 0.718,
            0.689, 0.668, 0.65, 0.635, 0.627, 0.614);
        // Lapse runs over altitude, so its length goes with ServiceCeiling and not with MaxMach:
        // 27 points for 15000 m here, 32 for 18000 m in AircraftSu35.
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 27));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 20));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 20));

        DerivePerformance();
    }
}

/// <summary>"Su-35": the single-seat Flanker with thrust vectoring and more thrust.</summary>
public class AircraftSu35 : AircraftDefinition
{
    /// <summary>
    /// Writes out the family's common numbers instead of inheriting them from AircraftSu34, so a
    /// change to shared geometry such as WingArea must be made in both. AircraftSu35SK does inherit
    /// from here and picks up every change it does not override.
    /// </summary>
    public AircraftSu35()
    {
        Key = "Su-35";
        DisplayName = "Su-35S 'Flanker-E'";
        Nation = AirForce.RUSSIA;
        YearInService = 2014;
        YearOutOfService = 2050;
        Prevalence = 3;
        AirframeFamily = "Su-27";
        PrototypeYear = 2003;

        DamageCapacity = 12.0;
        PitchDampingScale = 1.2;
        ControlLoadFactor = 12.0;
        // 380 knots expressed in m/s: 380 * 0.514444.
        ElevatorFullSpeed = 195.48872;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 18400.0;
        InternalFuelMass = 11500.0;
        InertiaPitch = 318576.1;
        InertiaRoll = 70332.5;
        InertiaYaw = 416549.5;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.258;
        MaxMachDry = 1.1;
        ServiceCeiling = 18000.0;
        ZeroAlphaLift = -0.061;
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
        YawDamping = -0.9412;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 330.0;  // deg/s
        RollFullSpeed = 274.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 172594.0;
        MaxAfterburnerThrust = 283801.4;

        MissileTypes = ["AA-11D", "AA-12B"];
        MissileCounts = [4, 8];
        HardpointPositions = Su27Curves.TwelveStations();
        HardpointAngles = Su27Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "N035";
        RadarRange = 260500.0;
        RadarLevel = 2;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 2.0;
        RatingCountB = 6;
        // Set by hand where the Su-34 takes Su27Curves.DorsalDispenser; x = 0.409 puts this point
        // to one side of the centreline.
        DecoyDispenserPosition = new Vector3D(0.409, -5.071, 0.44);
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        // Ten degrees (pi / 18), given in radians although MaxAngleOfAttack and FlapAngleShift are
        // in degrees.
        PitchControlTilt = 0.17453292519943295;  // rad
        InfoValue = 240.0;

        CreateTables();
        // Cuts the shared curve to 24 entries, Mach 0 to 2.3, to match the two lists below and
        // reach past MaxMach 2.258.
        SetDragRiseTable(SovietCurves.Head(Su27Curves.DragRise, 24));
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.958, 0.927, 0.927, 0.875, 0.872, 0.872, 0.872, 0.872,
            0.872, 0.872, 0.872, 0.872, 0.872, 0.872, 0.872, 0.872, 0.872);
        SetRollMachTable(
            1.147, 1.138, 1.111, 1.064, 1.0, 0.991, 0.981, 0.961, 0.948, 0.956, 0.885, 0.818, 0.76, 0.709,
            0.667, 0.635, 0.608, 0.585, 0.573, 0.554, 0.546, 0.538, 0.531, 0.524);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 32));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 24));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 24));

        DerivePerformance();
    }
}

/// <summary>"Su-35SK": the export "Su-35" of the Chinese air force with the export missiles and radar.</summary>
public class AircraftSu35SK : AircraftSu35
{
    /// <summary>
    /// The AircraftSu35 constructor runs to its end first, so mass, engines, tables and missile
    /// counts are already the Su-35's when this body starts.
    /// </summary>
    public AircraftSu35SK()
    {
        Key = "Su-35SK";
        DisplayName = "Su-35SK 'Flanker-E";
        PrototypeYear = 2006;
        Nation = AirForce.CHINA;
        YearInService = 2016;
        YearOutOfService = 2050;
        Prevalence = 1;
        // Writes into the array the base constructor has just built for this instance, so plain
        // Su-35 objects keep their own types. MissileCounts stays [4, 8], which makes the order
        // matter: four of this type, eight of the next.
        MissileTypes![0] = "AA-11V_MD";
        MissileTypes[1] = "AA-12V_SD";
        RadarName = "N035E";
        RadarRange = 205920.00000000003;
        RadarLevel = 2;
        RatingCountA = 3;
        // The base constructor derived its values from the Su-35's data, before the assignments
        // above. Without this call they would not reflect the changes, so it must stay last.
        RecomputeDerived();
    }
}
