/*
 * Builds three forms of the J-11B as data. The 2007 and 2009 forms are roots that state all their
 * values, create their tables, load the curves and then call DerivePerformance. The 2008 form
 * inherits the 2007 one, swaps a missile and calls RecomputeDerived. Their service years join end
 * to end, and BaseKey links each later form to the one before it by name. Stations and curves come
 * from J11Curves, Su27Curves and SovietCurves, so an edit there reaches other Flankers too.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-11B": the Chinese Flanker with PL-12A radar-guided missiles.</summary>
public class AircraftJ11B : AircraftDefinition
{
    /// <summary>
    /// Also runs as the base constructor of the J-11B_08, which keeps whatever it does not set
    /// again. The J-11B_09 holds its own copy of these numbers and does not follow changes made
    /// here.
    /// </summary>
    public AircraftJ11B()
    {
        Key = "J-11B";
        DisplayName = "J-11B 'Flanker-B+'";
        Nation = AirForce.CHINA;
        YearInService = 2007;
        YearOutOfService = 2008;
        Prevalence = 2;
        // Equal to this aircraft's own Key. The J-11B_08 changes its Key but inherits this, so it
        // still points to the J-11B.
        ModelKey = "J-11B";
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
        EmptyMass = 16380.0;
        InternalFuelMass = 9400.0;
        InertiaPitch = 283602.0;
        InertiaRoll = 62611.2;
        InertiaYaw = 370819.7;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        // The Mach curves need 25 entries for this limit: at steps of 0.1 from 0, index 23 is Mach
        // 2.3 and index 24, Mach 2.4, is the first above 2.353.
        MaxMach = 2.353;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = -0.0542;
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
        YawDamping = -0.8962;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;
        MaxRollRate = 215.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 150441.4;
        MaxAfterburnerThrust = 245190.0;

        MissileTypes = ["PL-8B", "PL-12A"];
        // Four PL-8B and six PL-12A add up to the ten stations.
        MissileCounts = [4, 6];
        HardpointPositions = J11Curves.TenStations();
        // Matched to the positions by index, with ten entries each. Switching to another station
        // layout means replacing positions, angles and flags together.
        HardpointAngles = J11Curves.TenStationAngles();
        StationFlags = Su27Curves.TenStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "Type 1493";
        RadarRange = 150000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        // Needs MaxAngleOfAttack to be set already: 30.14 - 2.0 puts the upper point at 28.14.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(Su27Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, J11Curves.LiftMach);
        SetRollMachTable(J11Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 34));
        // The 25 here and in the dry curve equals the length of the lift and roll curves, so the
        // thrust tables span the same Mach steps. The 34 above belongs to the altitude curve.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 25));

        // Set ahead of DerivePerformance so that the derivation can take it into account. The
        // J-11B_08 inherits it, while the J-11B_09 leaves it unset.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>
/// "J-11B_09": the J-11B with more thrust and PL-12B, a root of its own marked as an upgrade of
/// "J-11B_08".
/// </summary>
public class AircraftJ11B09 : AircraftDefinition
{
    /// <summary>
    /// Inherits nothing from the J-11B_08 in spite of the upgrade link, so the airframe numbers are
    /// written out in full. Compared with the first J-11B it has more afterburner thrust, PL-12B, a
    /// sensor quality of 60 instead of 50 and no rating bonus.
    /// </summary>
    public AircraftJ11B09()
    {
        Key = "J-11B_09";
        DisplayName = "J-11B 'Flanker-B+'";
        Nation = AirForce.CHINA;
        YearInService = 2009;
        YearOutOfService = 2050;
        Prevalence = 2;
        ModelKey = "J-11B";
        IsUpgraded = true;
        // A link by name and not by class: it must match the Key set by AircraftJ11B08.
        // RatesFromBase, which the J-11B_08 sets, is not set here.
        BaseKey = "J-11B_08";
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
        EmptyMass = 16380.0;
        InternalFuelMass = 9400.0;
        InertiaPitch = 283602.0;
        InertiaRoll = 62611.2;
        InertiaYaw = 370819.7;
        WingArea = 62.0;
        WingSpan = 14.7;
        ReferenceChord = 4.22;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        MaxMach = 2.353;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = -0.0542;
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
        YawDamping = -0.8962;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 30.14;
        MaxRollRate = 215.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 150441.4;
        // About 5.6% above the J-11B's 245190, while dry thrust and the curves stay the same.
        MaxAfterburnerThrust = 258895.6;

        MissileTypes = ["PL-8B", "PL-12B"];
        MissileCounts = [4, 6];
        HardpointPositions = J11Curves.TenStations();
        HardpointAngles = J11Curves.TenStationAngles();
        StationFlags = Su27Curves.TenStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "Type 1493";
        RadarRange = 150000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        RatingCountB = 6;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(Su27Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, J11Curves.LiftMach);
        SetRollMachTable(J11Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 34));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 25));

        // A root ends with DerivePerformance; RecomputeDerived is for classes whose base
        // constructor has already derived its figures once.
        DerivePerformance();
    }
}

/// <summary>"J-11B_08": the "J-11B" with PL-12B, an upgrade of it.</summary>
public class AircraftJ11B08 : AircraftJ11B
{
    /// <summary>
    /// Starts from a finished J-11B, so thrust, stations, sensor quality and the rating bonus of -1
    /// are the 2007 values.
    /// </summary>
    public AircraftJ11B08()
    {
        Key = "J-11B_08";
        YearInService = 2008;
        YearOutOfService = 2009;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-11B";
        // Overwrites the PL-12A in the array that the base constructor created for this instance.
        // The count of six at the same index stays.
        MissileTypes![1] = "PL-12B";
        // Must follow the missile change, since the base derived its figures with PL-12A in place.
        RecomputeDerived();
    }
}
