/*
 * Defines the naval Flanker as a full root and "Su-27K" as a variant of it. The root assigns its
 * scalars, combines naval station geometry with station flags shared by the other twelve-station
 * Flankers, fills its own aerodynamic tables and then calls DerivePerformance. The variant's
 * constructor runs on the finished root, changes identity, size, one missile type and sensor
 * quality, and calls RecomputeDerived at the end.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-33": the naval Flanker with the larger wing and twelve stations.</summary>
public class AircraftSu33 : AircraftDefinition
{
    /// <summary>
    /// Inherits nothing from the "Su-27" roots, so shared airframe numbers such as WingSpan and
    /// ReferenceChord must be kept equal by hand.
    /// </summary>
    public AircraftSu33()
    {
        Key = "Su-33";
        DisplayName = "Su-33 'Flanker-D'";
        Nation = AirForce.RUSSIAN_NAVY;
        YearInService = 1998;
        YearOutOfService = 2012;
        Prevalence = 0;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 9.0;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.8;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 18400.0;
        InternalFuelMass = 9500.0;
        // With 18400 as the empty mass this is again about 17.314 per unit of mass, and the three
        // inertias equal those of the "Su-30SM", which has the same EmptyMass.
        InertiaPitch = 318576.1;
        InertiaRoll = 70332.5;
        InertiaYaw = 416549.5;
        WingArea = 67.8;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.17;
        MaxMachDry = 0.98;
        // DryCeiling, which the other Flanker roots set next to this, is not assigned here and
        // keeps the value from AircraftDefinition.
        ServiceCeiling = 17000.0;
        ZeroAlphaLift = -0.0636;
        LiftSlope = 4.5308;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -32.4657;
        AlphaRateDamping = -2.8232;
        SideForce = -0.5984;
        RollFromSideslip = -0.0544;
        RollDamping = -0.2888;
        RollYawCoupling = 0.0216;
        DirectionalStability = 0.0841;
        YawFromRoll = 0.0026;
        YawDamping = -0.9514;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;  // degrees
        MaxRollRate = 204.0;  // deg/s
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 149018.0;
        MaxAfterburnerThrust = 250884.0;

        MissileTypes = ["AA-11B", "AA-10C"];
        MissileCounts = [4, 8];
        // Positions and angles are the naval sets, yet the flags are the common twelve-station
        // ones. The naval arrays must therefore keep the same length and station order, or flags
        // would land on the wrong stations.
        HardpointPositions = Su27Curves.NavalStations();
        HardpointAngles = Su27Curves.NavalStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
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
        DecoyDispenserPosition = Su27Curves.DorsalDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        Su27Curves.SetLeadingEdgeFlaps(this);
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        // Has 23 values, like the two tables below and the count passed to the thrust curves.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.963, 0.971, 0.976, 0.976, 2.027, 1.523, 2.182, 2.233, 2.174,
            2.072, 1.999, 1.936, 1.882, 1.836, 1.797, 1.757, 1.722);
        // Ends at 22 × 0.1 = 2.2, the first step past MaxMach at 2.17.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.972, 0.946, 0.916, 0.916, 0.854, 0.852, 0.852, 0.852, 0.852,
            0.852, 0.852, 0.852, 0.852, 0.852, 0.852, 0.852, 0.852);
        SetRollMachTable(
            1.109, 1.102, 1.081, 1.048, 1.0, 0.99, 0.974, 0.953, 0.935, 0.941, 0.84, 0.796, 0.759, 0.726,
            0.699, 0.679, 0.661, 0.647, 0.639, 0.627, 0.622, 0.617, 0.612);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 30));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 23));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 23));

        DerivePerformance();
    }
}

/// <summary>"Su-27K": the earlier designation of the "Su-33" on its model, with "AA-11" and a smaller size value.</summary>
public class AircraftSu27K : AircraftSu33
{
    /// <summary>
    /// Nation, airframe, stations and tables stay as the "Su-33" left them. Its service ends in
    /// 1998, the year in which the "Su-33" begins.
    /// </summary>
    public AircraftSu27K()
    {
        Key = "Su-27K";
        DisplayName = "Su-27K 'Flanker-D'";
        YearInService = 1995;
        YearOutOfService = 1998;
        Prevalence = 0;
        AirframeFamily = "Su-27";
        SizeFactor = 0.9;
        ModelKey = "Su-33";
        // Swaps "AA-11B" for "AA-11" on the same four stations; index 1 stays "AA-10C", carried
        // eight times.
        MissileTypes![0] = "AA-11";
        AttackSensorQuality = 40.0;
        // Comes last so that derived results reflect the new missile, SizeFactor and sensor
        // quality.
        RecomputeDerived();
    }
}
