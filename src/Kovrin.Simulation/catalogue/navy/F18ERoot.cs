/*
 * Builds the whole Super Hornet definition in one constructor, which also runs first for the later
 * E and F standards, since they inherit from it directly or through one another. Plain figures
 * come first, then the slat schedule, then CreateTables followed by the Mach and thrust curves
 * from F18Curves, and DerivePerformance closes it. A variant body therefore starts with finished
 * tables and derived figures, overwrites what differs and, where it calls RecomputeDerived,
 * refreshes them. A value changed here reaches each variant that does not set its own.
 */
namespace Kovrin;

/// <summary>"F-18E": the Super Hornet.</summary>
public class AircraftF18E : AircraftDefinition
{
    public AircraftF18E()
    {
        Key = "F-18E";
        DisplayName = "F/A-18E Super Hornet";
        Nation = AirForce.USN;
        YearInService = 1999;
        YearOutOfService = 2006;
        Prevalence = 4;
        AirframeFamily = "F-18";
        PrototypeYear = 1992;

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 8.5;
        RudderPowerScale = 1.1;
        CameraDistance = 22.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.32;
        EmptyMass = 14551.9;
        InternalFuelMass = 6531.8;
        // The three inertias keep a fixed ratio to EmptyMass: 13.42, 2.95 and 16.4 times 14551.9
        // give pitch, roll and yaw. Changing the mass alone breaks that ratio.
        InertiaPitch = 195286.5;
        InertiaRoll = 42928.1;
        InertiaYaw = 238651.2;
        WingArea = 46.45;
        WingSpan = 13.63;
        ReferenceChord = 3.41;
        MaxLoadFactor = 7.6;
        MaxIndicatedSpeed = 377.52;
        MaxMach = 1.803;
        MaxMachDry = 0.98;
        ServiceCeiling = 15933.0;
        ZeroAlphaLift = -0.0516;
        LiftSlope = 5.3126;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -39.3996;
        AlphaRateDamping = -3.7306;
        SideForce = -0.6478;
        RollFromSideslip = -0.0122;
        RollDamping = -0.3482;
        RollYawCoupling = 0.0202;
        DirectionalStability = 0.1083;
        YawFromRoll = 0.0036;
        YawDamping = -1.0746;
        SpanEfficiency = 0.824;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Must be set before the slat schedule below reads it: 29.92 - 2 puts full slat travel at
        // 27.92.
        MaxAngleOfAttack = 29.92;   // degrees
        MaxRollRate = 225.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 123662.6;
        MaxAfterburnerThrust = 195725.0;

        // Types and counts pair by index: four AIM-9M and six AIM-120C. Variants overwrite single
        // slots by index (slot 0 becomes AIM-9X, slot 1 AIM-120D), so the order must stay.
        MissileTypes = ["AIM-9M", "AIM-120C"];
        MissileCounts = [4, 6];
        HardpointPositions = F18Curves.SuperHornetStations();
        HardpointAngles = F18Curves.SuperHornetStationAngles();
        StationFlags = F18Curves.SuperHornetStationFlags();
        GunTypes = ["20MM_M61A2"];
        GunCounts = [1];
        GunPositions = F18Curves.SuperHornetGun();
        GunRounds = 578;
        RadarName = "APG-73";
        RadarRange = 83340.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;   // jamming strength, percent
        RadarCrossSection = 0.1;
        IsLowObservable = true;
        RatingCountB = 6;
        DecoyDispenserPosition = F18Curves.SuperHornetDecoyDispenser;
        ReferenceDirection = F18Curves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the later fly-by-wire types run it
        // from 10 degrees to 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F18Curves.SuperHornetWingtip;
        OutlinePoints = F18Curves.SuperHornetNozzles();
        TypeFlagE = true;
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(F18Curves.DragRiseE);
        SetLiftMachTable(start: 0, step: MachStep, F18Curves.LiftMachE);
        SetRollMachTable(F18Curves.RollMachE);
        SetThrustLapseTable(F18Curves.ThrustLapseE);
        SetAfterburnerThrustTable(F18Curves.AfterburnerThrust);
        SetDryThrustTable(F18Curves.DryThrust);
        DerivePerformance();
    }
}
