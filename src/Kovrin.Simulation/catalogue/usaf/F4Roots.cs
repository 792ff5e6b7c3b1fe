/*
 * Fills in the flight, weapon, sensor and rating data of six F-4 root aircraft, each in a
 * constructor that starts from AircraftDefinition and not from another root. A constructor assigns
 * plain values, takes positions, angles and curves from F4Curves, and ends with DerivePerformance.
 * Service variants inherit from these classes, so a root's constructor has finished before the
 * variant overwrites some values; most then call RecomputeDerived. A number changed here therefore
 * reaches each variant that does not set it again. Roots that upgrade another standard are tied to
 * it by the BaseKey string, not by inheritance.
 */
namespace Kovrin;

/// <summary>
/// "F-4C": the first US Air Force Phantom II, without a gun; built only as the parent of the "F-4C"
/// service standards.
/// </summary>
public class AircraftF4C : AircraftDefinition
{
    /// <summary>
    /// Sets no gun, so a variant that wants one must supply the whole group, as AircraftF4C67 does
    /// with types, counts, positions, rounds and HasGunPod. The service years and SizeFactor are
    /// replaced in all three variants: "F-4C_0" uses 1963 to 1965 and 0.8.
    /// </summary>
    public AircraftF4C()
    {
        Key = "F-4C";
        DisplayName = "F-4C Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1963;
        YearOutOfService = 1968;
        Prevalence = 3;
        AirframeFamily = "F-4";

        CrewCount = 2;
        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        // The three inertias below keep a fixed ratio to this mass in all six roots: about 9.383
        // for pitch, 1.920 for roll and 10.725 for yaw. Here 13104.1 x 9.3828 gives 122953, and
        // the "F-4E" with 13564.8 gives 127276. Changing the mass alone would break that ratio, so
        // rescale the inertias with it.
        EmptyMass = 13104.1;
        InternalFuelMass = 5568.4;
        InertiaPitch = 122953.1;
        InertiaRoll = 25158.6;
        InertiaYaw = 140536.2;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0144;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.8537;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9209;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 88964.4;
        MaxAfterburnerThrust = 151239.6;

        // Entry n of MissileTypes belongs to entry n of MissileCounts: four "AIM-9B" and four
        // "AIM-7E". AircraftF4C0 and AircraftF4C67 replace both arrays, while AircraftF4C65 keeps
        // them as set here.
        MissileTypes = ["AIM-9B", "AIM-7E"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.F4CStations();
        HardpointAngles = F4Curves.StationAngles();

        RadarName = "APQ-100";
        RadarRange = 37040.0;

        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // Estimate: the "F-4E_75" drag rise, lift and thrust lapse.
        F4Curves.LoadTables(this);

        // Stays last because it works from the values and curves set by then. A variant changes
        // fields after this has already run, which is why it needs its own RecomputeDerived call
        // at the end.
        DerivePerformance();
    }
}

/// <summary>"F-4D": the Phantom II with the "APQ-109" radar, "AIM-4D" and a centreline gun pod.</summary>
public class AircraftF4D : AircraftDefinition
{
    public AircraftF4D()
    {
        Key = "F-4D";
        DisplayName = "F-4D Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1966;
        YearOutOfService = 1967;
        Prevalence = 3;
        AirframeFamily = "F-4";

        CrewCount = 2;
        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        // 209.5 above the "F-4C", with the inertias following in ratio. ZeroAlphaLift drops from
        // 0.0144 to 0.0136, YawDamping goes from -0.9209 to -0.9276 and MaxDryThrust rises to
        // 91633.4, while the afterburner figure stays at 151239.6. The remaining aerodynamic
        // values repeat those of the "F-4C", so a correction to one of them has to be made in both
        // classes.
        EmptyMass = 13313.6;
        InternalFuelMass = 5568.4;
        InertiaPitch = 124918.8;
        InertiaRoll = 25560.8;
        InertiaYaw = 142783.0;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0136;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.8537;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9276;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 91633.4;
        MaxAfterburnerThrust = 151239.6;

        MissileTypes = ["AIM-4D", "AIM-7E"];
        MissileCounts = [4, 4];
        // This root takes positions and angles from its own pair of helpers. AircraftF4D67
        // replaces both with the common Stations and StationAngles when it moves to "AIM-9E", and
        // its subclasses inherit that. Positions and angles describe the same stations, so change
        // them as a pair.
        HardpointPositions = F4Curves.F4DStations();
        HardpointAngles = F4Curves.F4DStationAngles();

        // Types, counts and positions run in parallel, one entry each for the single pod.
        // AircraftF4D67 calls ClearGuns and then assigns the whole group again for its "GP_SUU23",
        // so a field added to this group has to be added there as well.
        GunTypes = ["GP_SUU16"];
        GunCounts = [1];
        GunPositions = F4Curves.PodGun();
        GunRounds = 1200;
        HasGunPod = true;

        RadarName = "APQ-109";
        RadarRange = 46300.0;

        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // Estimate: the "F-4E_75" drag rise, lift and thrust lapse.
        F4Curves.LoadTables(this);

        // Subclasses inherit this penalty unless they set their own value: "F-4D_67" and "F-4D_70"
        // use 0 and "F-4D_72" uses 1. A new variant of this class that leaves it out is rated with
        // -1.
        ArmamentRatingBonus = -1;
        DerivePerformance();
    }
}

/// <summary>
/// "F-4D_75": the late "F-4D" with jamming pod, decoys and "AIM-9J"; a root of its own upgrading
/// "F-4D_72".
/// </summary>
public class AircraftF4D75 : AircraftDefinition
{
    /// <summary>
    /// BaseKey names "F-4D_72", yet the class derives directly from AircraftDefinition, so nothing
    /// flows in from that standard and shared values are repeated here by hand. "F-4D_76",
    /// "F-4D_78" and "F-4D_83" derive from this class and take their flight values from it.
    /// </summary>
    public AircraftF4D75()
    {
        Key = "F-4D_75";
        DisplayName = "F-4D Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1975;
        YearOutOfService = 1978;
        Prevalence = 3;
        AirframeFamily = "F-4";
        IsUpgraded = true;
        BaseKey = "F-4D_72";

        CrewCount = 2;
        SizeFactor = 1.1;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        // 121.6 above the "F-4D", the same step that separates "F-4E_75" from "F-4E_72" (14046.3 -
        // 13924.7). In both pairs the heavier root is the one that also sets RatingCountB and a
        // decoy dispenser.
        EmptyMass = 13435.2;
        InternalFuelMass = 5568.4;
        InertiaPitch = 126059.8;
        InertiaRoll = 25794.2;
        InertiaYaw = 144087.1;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0132;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.8537;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9315;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 91633.4;
        MaxAfterburnerThrust = 151239.6;

        // "F-4D_76" overwrites entry 1 and "F-4D_78" entries 0 and 1 of this list in place,
        // leaving the counts at four each. Keep two entries in this order, or those writes replace
        // the wrong missile or fall outside the list.
        MissileTypes = ["AIM-9J", "AIM-7E-2"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.Stations();
        HardpointAngles = F4Curves.StationAngles();

        GunTypes = ["GP_SUU23"];
        GunCounts = [1];
        GunPositions = F4Curves.PodGun();
        GunRounds = 1200;
        HasGunPod = true;

        RadarName = "APQ-109";
        RadarRange = 46300.0;
        RatingCountA = 2;
        // Quality and mass of the jamming pod move together across the roots and variants: 30 with
        // 90.7, 40 with 213.2, 50 with 285.76 and 60 with 298.9. Changing one without the other
        // gives a pod that matches none of these steps.
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        RatingCountB = 6;
        DecoyDispenserPosition = F4Curves.DecoyDispenser;
        ReferenceDirection = F4Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // Estimate: the "F-4E_75" drag rise, lift and thrust lapse.
        F4Curves.LoadTables(this);

        // "F-4D_76" and "F-4D_83" inherit both bonuses, 1 here and -1 below, while "F-4D_78" sets
        // both back to 0. Check all three variants after changing either.
        ArmamentRatingBonus = 1;
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-4E": the Phantom II with the internal gun, the stronger engines and a jamming pod.</summary>
public class AircraftF4E : AircraftDefinition
{
    public AircraftF4E()
    {
        Key = "F-4E";
        DisplayName = "F-4E Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1967;
        YearOutOfService = 1973;
        Prevalence = 3;
        AirframeFamily = "F-4";

        CrewCount = 2;
        SizeFactor = 1.1;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 13564.8;
        InternalFuelMass = 5469.5;
        InertiaPitch = 127275.8;
        InertiaRoll = 26043.1;
        InertiaYaw = 145477.0;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 377.57;
        MaxMach = 2.08;
        MaxMachDry = 0.98;
        ServiceCeiling = 17678.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0112;
        LiftSlope = 3.3878;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -16.136;
        AlphaRateDamping = -1.9646;
        SideForce = -0.5052;
        RollFromSideslip = -0.102;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.1086;
        YawFromRoll = -0.0079;
        YawDamping = -0.984;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        // The stronger engines show in both figures: 105600.8 dry against 91633.4 for the "F-4D",
        // and 159246.4 with afterburner against 151239.6. MaxIndicatedSpeed and MaxMach are
        // nevertheless slightly lower here, so the limits are not to be scaled from thrust.
        MaxDryThrust = 105600.8;
        MaxAfterburnerThrust = 159246.4;

        MissileTypes = ["AIM-9E", "AIM-7E"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.Stations();
        HardpointAngles = F4Curves.StationAngles();

        // The gun sits in the airframe, so HasGunPod is not assigned as it is in the pod-carrying
        // roots. The x of 0 puts it on the centreline; the two slatted roots place it at 8.5 along
        // y instead of 8.2.
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(0, 8.2, -1.16)];
        GunRounds = 639;

        RadarName = "APQ-120";
        RadarRange = 48152.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;
        HasAttackSensor = true;
        AttackSensorMass = 90.7;

        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // Estimate: the "F-4E_75" drag rise and lift.
        F4Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-4E_72": the "F-4E" with leading-edge slats, a root of its own upgrading "F-4E_70".</summary>
public class AircraftF4E72 : AircraftDefinition
{
    public AircraftF4E72()
    {
        Key = "F-4E_72";
        DisplayName = "F-4E Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1972;
        YearOutOfService = 1975;
        Prevalence = 4;
        AirframeFamily = "F-4";
        IsUpgraded = true;
        // Refers to AircraftF4E70 by its Key, so the compiler does not notice if that key is
        // renamed. That class derives from AircraftF4E, whereas this one restates every value it
        // needs, because the slats change much of the aerodynamic block.
        BaseKey = "F-4E_70";
        UpgradeName = "Project 'Agile Eagle'";

        CrewCount = 2;
        SizeFactor = 1.2;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 13924.7;
        InternalFuelMass = 5469.5;
        InertiaPitch = 130652.7;
        InertiaRoll = 26734.0;
        InertiaYaw = 149336.8;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 377.57;
        MaxMach = 2.055;
        MaxMachDry = 0.98;
        ServiceCeiling = 17678.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0098;
        LiftSlope = 3.3878;
        // Slats are paid for and credited in fixed numbers against the "F-4E": ZeroLiftDrag goes
        // from 0.0206 to 0.0242, SpanEfficiency from 0.564 to 0.585, and PitchDamping grows by 5
        // percent, 16.136 x 1.05 = 16.943. MaxMach falls from 2.08 to 2.055. "F-4E_75" repeats
        // these figures, so keep the two roots in step.
        ZeroLiftDrag = 0.0242;
        PitchDamping = -16.9427;
        AlphaRateDamping = -1.9646;
        SideForce = -0.5052;
        RollFromSideslip = -0.102;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.1086;
        YawFromRoll = -0.0079;
        YawDamping = -0.9959;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        // 2.0 above the 24.37 of the roots without slats, the same amount as FlapAngleShift below.
        // Adjust the two with each other in view.
        MaxAngleOfAttack = 26.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 105600.8;
        MaxAfterburnerThrust = 159246.4;

        MissileTypes = ["AIM-9J", "AIM-7E-2"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.Stations();
        HardpointAngles = F4Curves.StationAngles();

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(0, 8.5, -1.15)];
        GunRounds = 639;

        RadarName = "APQ-120";
        RadarRange = 48152.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;

        SetAlphaAnimationTable(F4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // Estimate: the "F-4E_75" lift.
        F4Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-4E_75": the slatted "F-4E" with decoys, a root of its own upgrading "F-4E_72".</summary>
public class AircraftF4E75 : AircraftDefinition
{
    /// <summary>
    /// Repeats the "F-4E_72" airframe, engines, gun and missiles. What differs is the mass with its
    /// inertias, ZeroAlphaLift, YawDamping, the decoy fields and RatingLevelBonus. "F-4E_76",
    /// "F-4E_78" and "F-4E_83" derive from this class.
    /// </summary>
    public AircraftF4E75()
    {
        Key = "F-4E_75";
        DisplayName = "F-4E Phantom II";
        Nation = AirForce.USAF;
        YearInService = 1975;
        YearOutOfService = 1979;
        Prevalence = 4;
        AirframeFamily = "F-4";
        IsUpgraded = true;
        BaseKey = "F-4E_72";

        CrewCount = 2;
        SizeFactor = 1.2;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 14046.3;
        InternalFuelMass = 5469.5;
        InertiaPitch = 131793.6;
        InertiaRoll = 26967.5;
        InertiaYaw = 150640.9;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 377.57;
        MaxMach = 2.055;
        MaxMachDry = 0.98;
        ServiceCeiling = 17678.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0094;
        LiftSlope = 3.3878;
        ZeroLiftDrag = 0.0242;
        PitchDamping = -16.9427;
        AlphaRateDamping = -1.9646;
        SideForce = -0.5052;
        RollFromSideslip = -0.102;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.1086;
        YawFromRoll = -0.0079;
        YawDamping = -0.9999;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.37;
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 105600.8;
        MaxAfterburnerThrust = 159246.4;

        MissileTypes = ["AIM-9J", "AIM-7E-2"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.Stations();
        HardpointAngles = F4Curves.StationAngles();

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(0, 8.5, -1.15)];
        GunRounds = 639;

        RadarName = "APQ-120";
        RadarRange = 48152.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        RatingCountB = 6;
        DecoyDispenserPosition = F4Curves.DecoyDispenser;
        ReferenceDirection = F4Curves.DecoyEjection;
        TypeFlagD = true;

        SetAlphaAnimationTable(F4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F4Curves.Wingtip;
        OutlinePoints = F4Curves.Nozzles();
        InfoValue = 240.0;

        // The loaded curves belong to this root, so no estimate is noted here; the other five
        // roots borrow them to differing degrees. Tuning a curve for this aircraft inside
        // LoadTables therefore shifts those five and all variants too.
        F4Curves.LoadTables(this);

        // Carried over by "F-4E_76" and "F-4E_83"; "F-4E_78" resets it to 0 before its
        // RecomputeDerived call.
        RatingLevelBonus = -2;
        DerivePerformance();
    }
}
