/*
 * Fills in the data of the "F-22A" and of its 2016 upgrade through constructors that assign
 * members inherited from AircraftDefinition. The base aircraft sets its scalars and weapon layout,
 * loads its curves from F22Curves and ends with DerivePerformance. The upgrade starts from that
 * finished state, overwrites what differs and ends with RecomputeDerived, so a new assignment
 * belongs above these closing calls.
 */
namespace Kovrin;

/// <summary>
/// "F-22A": the stealth air-superiority fighter with four internal bays and vectored thrust.
/// </summary>
public class AircraftF22A : AircraftDefinition
{
    public AircraftF22A()
    {
        Key = "F-22A";
        DisplayName = "F-22A Raptor";
        Nation = AirForce.USAF;
        YearInService = 2006;
        YearOutOfService = 2016;
        Prevalence = 1;
        AirframeFamily = "F-22";
        PrototypeYear = 1991;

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
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 19699.8;
        InternalFuelMass = 8200.0;
        InertiaPitch = 254572.4;
        InertiaRoll = 64074.4;
        InertiaYaw = 351221.1;
        WingArea = 78.04;
        WingSpan = 13.56;
        ReferenceChord = 5.75;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.28;
        MaxMach = 2.273;
        MaxMachDry = 1.8;
        ServiceCeiling = 19812.0;
        ZeroAlphaLift = -0.0364;
        LiftSlope = 3.8904;
        ZeroLiftDrag = 0.0078;
        PitchDamping = -15.0168;
        AlphaRateDamping = -1.3362;
        SideForce = -0.3222;
        RollFromSideslip = -0.0326;
        RollDamping = -0.2238;
        RollYawCoupling = 0.011;
        DirectionalStability = 0.0678;
        YawFromRoll = 0.0006;
        YawDamping = -0.7784;
        SpanEfficiency = 0.842;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.75;
        MaxRollRate = 290.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 209070.0;
        MaxAfterburnerThrust = 311380.8;

        MissileTypes = ["AIM-9M", "AIM-120C"];
        // The counts add up to 2 + 6 = 8, which has to match the eight entries of
        // HardpointPositions and of InternalBayStations, since stations are matched by index.
        MissileCounts = [2, 6];
        HardpointPositions =
        [
            new(-1.68, 1.55, -0.5), new(1.68, 1.55, -0.5), new(-0.53, 1.24, -0.76), new(0.53, 1.24, -0.76),
            new(-0.79, 1.02, -0.76), new(0.79, 1.02, -0.76), new(-0.27, 1.02, -0.76), new(0.27, 1.02, -0.76),
        ];
        IsStealth = true;
        // Bay numbers run from 1 to this count. Odd bays hold the stations with negative x and
        // even bays those with positive x: index 2 at x = -0.53 is in bay 1, index 3 at x = 0.53
        // in bay 2.
        InternalBayCount = 4;
        // The two "AIM-9M" rounds sit in bays 3 and 4, the six "AIM-120C" in bays 1 and 2.
        InternalBayStations = [3, 4, 1, 2, 1, 2, 1, 2];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;

        GunTypes = ["20MM_M61A2"];
        GunCounts = [1];
        GunPositions = [new(1.66, 0.83, 0.49)];
        GunRounds = 480;
        GunOpenTime = 0.05f;
        GunCloseTime = 0.2f;

        RadarName = "APG-77";
        RadarRange = 333360.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 0.0002;
        MissileEffectScale = 0.6;
        RatingCountB = 6;
        DecoyDispenserPosition = new(1.56, -0.5, -0.56);
        // Points 30 degrees below the positive x axis with a length of about 10: 5 / 8.66 is tan
        // 30.
        ReferenceDirection = new(8.66, 0, -5);
        TypeFlagD = true;

        // The upper point lies 2 below MaxAngleOfAttack (29.75 - 2 = 27.75), so move both
        // together.
        SetAlphaAnimationTable((10, 0), (27.75, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new(6.78, -3.786, -0.065);
        OutlinePoints = [new(-0.63, -6.02, 0.082), new(0.63, -6.02, 0.082)];
        TypeFlagE = true;
        // 10 degrees of nozzle deflection at full pitch input.
        PitchControlTilt = 0.17453292519943295;
        InfoValue = 270.0;

        // The Mach curves hold 24 values in steps of 0.1, up to Mach 2.3, which just covers
        // MaxMach at 2.273.
        F22Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>
/// "F-22A_16": the "F-22A" with "AIM-9X", "AIM-120D" and the upgraded radar, an upgrade of it.
/// </summary>
public class AircraftF22A16 : AircraftF22A
{
    public AircraftF22A16()
    {
        Key = "F-22A_16";
        // Takes over in the year the "F-22A" goes out of service.
        YearInService = 2016;
        YearOutOfService = 2050;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-22A";
        SizeFactor = 1.0;
        ModelKey = "F-22A";
        // The base constructor has already created this array, so writing single elements swaps
        // the missile names and leaves the counts, stations and bays as they are.
        MissileTypes![0] = "AIM-9X";
        MissileTypes[1] = "AIM-120D";
        RadarName = "APG-77(V)1";
        // Same value as in the base aircraft; the radar's gain here is in AttackSensorQuality,
        // from 80 to 90.
        RadarRange = 333360;
        AttackSensorQuality = 90;
        RecomputeDerived();
    }
}
