/*
 * Builds the twelve-station Flankers as data: the J-11D, the J-16 and an upgraded J-16. The first
 * two are separate roots that assign constants, create the tables, load curves and finish with
 * DerivePerformance. The upgrade runs after the J-16 constructor, replaces one missile type and
 * calls RecomputeDerived. Both roots take their stations from J11Curves, but the J-11D uses the
 * J-11 lift and roll curves and the J-16 uses those named for the Su-30 in Su27Curves.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-11D": the single-seat Flanker with an AESA radar, twelve stations and PL-15.</summary>
public class AircraftJ11D : AircraftDefinition
{
    /// <summary>
    /// A root of its own, though mass, inertia, wing, aerodynamic coefficients and dry thrust equal
    /// the J-11B's. A correction to one of those numbers has to be made in both places. Unlike the
    /// J-11B, it does not set SupersonicLoadFactor or SupersonicMach.
    /// </summary>
    public AircraftJ11D()
    {
        Key = "J-11D";
        DisplayName = "J-11D 'Flanker-B+'";
        Nation = AirForce.CHINA;
        YearInService = 2017;
        YearOutOfService = 2050;
        Prevalence = 2;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 10.0;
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
        // About 12.5% above the first J-11B's 245190. The tables below use the same curves and
        // counts, so the maximum alone carries the difference.
        MaxAfterburnerThrust = 275789.8;

        MissileTypes = ["PL-10", "PL-15"];
        // Four PL-10 and eight PL-15 fill the twelve stations. Positions, angles and flags below
        // share one order and must change together.
        MissileCounts = [4, 8];
        HardpointPositions = J11Curves.TwelveStations();
        HardpointAngles = J11Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "J-11D AESA";
        RadarRange = 228800.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 70.0;
        RadarCrossSection = 2.0;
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
        // Passes the whole curve: 25 entries from Mach 0 to 2.4, the first step above the limit of
        // 2.353.
        SetLiftMachTable(start: 0, step: 0.1, J11Curves.LiftMach);
        SetRollMachTable(J11Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 34));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 25));

        DerivePerformance();
    }
}

/// <summary>"J-16": the two-seat Flanker with an AESA radar and twelve stations.</summary>
public class AircraftJ16 : AircraftDefinition
{
    /// <summary>
    /// Also the base constructor of the J-16_16. It leaves ControlLoadFactor unset, which the J-11D
    /// sets to 10, so the value from AircraftDefinition stands.
    /// </summary>
    public AircraftJ16()
    {
        Key = "J-16";
        DisplayName = "J-16 'Flanker-G'";
        Nation = AirForce.CHINA;
        YearInService = 2014;
        YearOutOfService = 2016;
        Prevalence = 1;
        CrewCount = 2;
        AirframeFamily = "Su-27";

        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 17700.0;
        InternalFuelMass = 10185.0;
        // The three inertias are the J-11D's multiplied by about 1.0806, the ratio of the empty
        // masses 17700 and 16380. For pitch, 283602 x 1.0806 gives about 306456. A new empty mass
        // calls for scaling them again.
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
        MaxAngleOfAttack = 30.14;
        MaxRollRate = 240.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 150441.4;
        MaxAfterburnerThrust = 245190.0;

        MissileTypes = ["PL-10", "PL-12B"];
        MissileCounts = [4, 8];
        HardpointPositions = J11Curves.TwelveStations();
        HardpointAngles = J11Curves.TwelveStationAngles();
        StationFlags = Su27Curves.TwelveStationFlags();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = Su27Curves.GunPort();
        GunRounds = 150;
        RadarName = "J-16 AESA";
        // This is 0.8 times the J-11D's 228800. The trailing digits are one rounding step of a
        // double above 183040 and have no practical effect.
        RadarRange = 183040.00000000003;
        RadarLevel = 3;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RadarCrossSection = 2.0;
        RatingCountB = 9;
        DecoyDispenserPosition = Su27Curves.TailDispenser;
        ReferenceDirection = Su27Curves.DecoyEjection;
        TypeFlagD = true;

        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = Su27Curves.Wingtip;
        OutlinePoints = Su27Curves.Nozzles();
        InfoValue = 270.0;

        CreateTables();
        // Takes the first 22 entries, indices 0 to 21, which at steps of 0.1 end at Mach 2.1. That
        // covers the lower limit of Mach 2.0 and agrees with the 22 used for both thrust curves
        // below; the J-11D passes the full curve with a count of 25.
        SetDragRiseTable(Su27Curves.DragRise[..22]);
        SetLiftMachTable(start: 0, step: 0.1, Su27Curves.LiftMachSu30);
        SetRollMachTable(Su27Curves.RollMachSu30);
        // The altitude count is 31 against 34 for the J-11D, alongside a service ceiling of 17300
        // against 19000.
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 31));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-16_16": the "J-16" with PL-15, an upgrade of it.</summary>
public class AircraftJ1616 : AircraftJ16
{
    /// <summary>
    /// Keeps the J-16's airframe, thrust, radar and sensor quality, and takes over in 2016, the
    /// year the J-16 leaves service.
    /// </summary>
    public AircraftJ1616()
    {
        Key = "J-16_16";
        YearInService = 2016;
        YearOutOfService = 2050;
        // Has to be set because the J-16 constructor assigns no ModelKey that could be inherited.
        // It must match the J-16's Key, as must BaseKey.
        ModelKey = "J-16";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-16";
        // Replaces the PL-12B at index 1, and the inherited count of eight now applies to PL-15.
        // The base constructor must have filled the array first, which C# guarantees by running it
        // before this body.
        MissileTypes![1] = "PL-15";
        // Stays last: the figures derived by the J-16 constructor were worked out with PL-12B.
        RecomputeDerived();
    }
}
