/*
 * Defines the Typhoon family as aircraft data held in constructors. AircraftTyphoon2 sets every
 * figure, loads the tables and derives the performance values; the other four types inherit from
 * it, directly or through AircraftTyphoon4. C# runs the base constructor first, so each variant
 * starts as a complete F.2, overwrites what differs and ends with RecomputeDerived. A change to
 * the F.2 therefore reaches every variant that does not set the same value again.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Typhoon2": the first RAF Typhoon, rate-limited, with reduced signature and internal jamming.</summary>
public class AircraftTyphoon2 : AircraftDefinition
{
    /// <summary>
    /// Works in a fixed order: plain figures first, then CreateTables, then the Set calls that fill
    /// the curves, and DerivePerformance last, when all its inputs are in place.
    /// </summary>
    public AircraftTyphoon2()
    {
        Key = "Typhoon2";
        DisplayName = "Typhoon F.2";
        Nation = AirForce.RAF;
        YearInService = 2003;
        YearOutOfService = 2008;
        Prevalence = 2;
        AirframeFamily = "Typhoon";
        PrototypeYear = 1985;

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        StartsFast = true;
        ControlLoadFactor = 10.0;
        ElevatorFullSpeed = 195.48872;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 22.0;
        CameraOffset = 4.2;
        ExtraRadius = 9.7;
        EmptyMass = 11000.0;
        InternalFuelMass = 5000.0;
        InertiaPitch = 101150.0;
        InertiaRoll = 23330.5;
        InertiaYaw = 134619.1;
        WingArea = 51.2;
        WingSpan = 10.95;
        ReferenceChord = 4.68;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 408.33;
        MaxMach = 2.348;
        MaxMachDry = 1.5;
        ServiceCeiling = 19812.0;
        ZeroAlphaLift = 0.0;
        LiftSlope = 3.1506;
        ZeroLiftDrag = 0.0121;
        PitchDamping = -6.4905;
        AlphaRateDamping = -0.3073;
        SideForce = -0.4928;
        RollFromSideslip = -0.086;
        RollDamping = -0.2015;
        RollYawCoupling = 0.0309;
        DirectionalStability = 0.0554;
        YawFromRoll = 0.004;
        YawDamping = -0.8102;
        SpanEfficiency = 0.622;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        AlphaAnimationRate = 2.0;
        // Must be assigned before the slat table below, which reads it at that moment: 29.66 - 2
        // gives full extension at 27.66 degrees. A subclass that changes this limit has to load
        // the slat table again.
        MaxAngleOfAttack = 29.66;
        MaxRollRate = 250.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 120015.0;
        MaxAfterburnerThrust = 179978.0;

        MissileTypes = ["AIM-132", "AIM-120B"];
        // Runs parallel to MissileTypes: four of the first and six of the second, together the ten
        // stations listed below.
        MissileCounts = [4, 6];
        // Stations come in left and right pairs mirrored in x. Order matters: entries 0 to 3 are
        // the wing stations that MoveWingPylons overwrites by index.
        HardpointPositions =
        [
            new(-4.494, -2.598, -0.925), new(4.494, -2.598, -0.925), new(-3.707, -1.778, -1.009), new(3.707, -1.778, -1.009),
            new(-1.804, 1.008, -0.953), new(1.804, 1.008, -0.953), new(-1.079, -3.611, -0.697), new(1.079, -3.611, -0.697),
            new(-0.983, 1.073, -0.851), new(0.983, 1.073, -0.851),
        ];
        // Matches HardpointPositions index by index, so both lists must be reordered or resized
        // together. Within a pair the first and third angles change sign, as in 55 and -55 for
        // stations 6 and 7.
        HardpointAngles =
        [
            new(0, -3, 0), new(0, -3, 0), new(0, -3, 0), new(0, -3, 0),
            new(0, -1, 0), new(0, -1, 0), new(0, -3, 55), new(0, -3, -55),
            new(1.5, -0.5, 55), new(-1.5, -0.5, -55),
        ];
        GunTypes = ["27MM_BK27"];
        GunCounts = [1];
        GunPositions = [new(1.03, 2.348, -0.397)];
        GunRounds = 150;
        RadarName = "CAPTOR";
        RadarRange = 185000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RadarCrossSection = 0.1;
        IsLowObservable = true;
        MissileEffectScale = 0.7;
        RatingCountB = 6;
        TypeFlagD = true;
        DecoyDispenserPosition = new Vector3D(2.07, -2.93, -0.67);
        ReferenceDirection = new Vector3D(2.59, 0.0, -9.66);

        // The manoeuvre slats run out from 10 degrees to 2 degrees short of the stall.
        SetAlphaAnimationTable((10.0, 0.0), (MaxAngleOfAttack - 2.0, 1.0));
        ReferencePoint = new Vector3D(5.171, -4.246, -0.348);
        OutlinePoints = [new(-0.464, -6.264, -0.096), new(0.464, -6.264, -0.096)];
        InfoValue = 240.0;

        CreateTables();
        // Holds one value per 0.1 Mach from zero, so the 25 entries end at Mach 2.4, just beyond
        // the MaxMach of 2.348. The jump to 1.715 at index 10 is Mach 1.0.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 1.005, 1.015, 1.015, 1.715, 1.869, 1.927, 1.978,
            1.978, 1.956, 1.939, 1.904, 1.848, 1.799, 1.757, 1.713, 1.673, 1.635, 1.598
        );
        SetLiftMachTable(start: 0, step: MachStep,
            0.971, 0.973, 0.978, 0.987, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.968, 0.87,
            0.811, 0.76, 0.717, 0.673, 0.635, 0.6, 0.57, 0.542, 0.516, 0.493
        );
        SetRollMachTable(
            1.282, 1.265, 1.212, 1.124, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733,
            0.637, 0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285, 0.285
        );
        // The Tornado's 28 lapse values up to 16459.2 m imply steps of 609.6 m; on that grid 36
        // entries reach 21336 m, above the 19812 m service ceiling.
        SetThrustLapseTable(EngineCurves.Cut(EngineCurves.TurbofanLapse, 36));
        SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 26));
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbofanDry, 26));

        ArmamentRatingBonus = 4;
        DerivePerformance();
    }
}

/// <summary>"Typhoon4": the multi-role FGR.4 with "AIM-120C"; it follows the F.2 but is no upgrade of it.</summary>
public class AircraftTyphoon4 : AircraftTyphoon2
{
    /// <summary>
    /// Sets neither BaseKey nor IsUpgraded, which keeps it a separate type although it inherits the
    /// F.2's figures and tables.
    /// </summary>
    public AircraftTyphoon4()
    {
        Key = "Typhoon4";
        DisplayName = "Typhoon FGR.4";
        YearInService = 2008;
        YearOutOfService = 2016;
        Prevalence = 3;
        SizeFactor = 1.0;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        // Replaces only the second type in the array the base constructor has just built;
        // "AIM-132" and the counts of four and six stay.
        MissileTypes![1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"Typhoon4_16": the FGR.4 with the electronically scanned radar and "Meteor", an upgrade of it.</summary>
public class AircraftTyphoon416 : AircraftTyphoon4
{
    /// <summary>
    /// Runs after both the F.2 and FGR.4 constructors, so the second missile type goes from
    /// "AIM-120B" to "AIM-120C" to "Meteor", and the derived values are computed anew at each
    /// stage.
    /// </summary>
    public AircraftTyphoon416()
    {
        Key = "Typhoon4_16";
        YearInService = 2016;
        YearOutOfService = 2030;
        IsUpgraded = true;
        BaseKey = "Typhoon4";
        ModelKey = "Typhoon4";
        RadarName = "CAPTOR-E";
        RadarRange = 250000.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 90.0;
        MissileTypes![1] = "Meteor";
        RecomputeDerived();
    }
}

/// <summary>"EF-2000_IT": the Italian Typhoon with "AIM-9L". Part of the data, built by no registry group.</summary>
public class AircraftEF2000IT : AircraftTyphoon2
{
    public AircraftEF2000IT()
    {
        Key = "EF-2000_IT";
        DisplayName = "F-2000A Typhoon";
        Nation = AirForce.ITALY;
        YearInService = 2004;
        YearOutOfService = 2050;
        Prevalence = 2;
        MissileTypes = ["AIM-9L", "AIM-120B"];
        // Comes before RecomputeDerived so that the recalculation sees the final stations.
        TyphoonCurves.MoveWingPylons(this);
        RecomputeDerived();
    }
}

/// <summary>"EF-2000_DE": the German Typhoon with "IRIS_T". Part of the data, built by no registry group.</summary>
public class AircraftEF2000DE : AircraftTyphoon2
{
    public AircraftEF2000DE()
    {
        Key = "EF-2000_DE";
        DisplayName = "EF-2000 Eurofighter";
        Nation = AirForce.GERMANY;
        YearInService = 2004;
        YearOutOfService = 2050;
        Prevalence = 2;
        MissileTypes = ["IRIS_T", "AIM-120B"];
        TyphoonCurves.MoveWingPylons(this);
        RecomputeDerived();
    }
}

/// <summary>
/// Holds no curves: the tables are loaded in the AircraftTyphoon2 constructor, and only the pylon
/// change shared by two variants is kept here.
/// </summary>
internal static class TyphoonCurves
{
    /// <summary>
    /// The Italian and German Typhoons carry their wing stores on other pylons: the four wing
    /// stations move aft and up, keeping their angles.
    /// </summary>
    public static void MoveWingPylons(AircraftDefinition d)
    {
        // Refers to the aircraft's own array, so the writes below take effect without assigning it
        // back. The array must already exist with at least four entries, which the F.2 constructor
        // ensures.
        Vector3D[] stations = d.HardpointPositions!;
        // The outer pair shifts 0.069 aft and 0.022 up, the inner pair 0.07 and 0.019, with x
        // unchanged. These are absolute positions, so a change to the F.2's wing stations does not
        // carry over.
        stations[0] = new Vector3D(-4.494, -2.667, -0.903);
        stations[1] = new Vector3D(4.494, -2.667, -0.903);
        stations[2] = new Vector3D(-3.707, -1.848, -0.99);
        stations[3] = new Vector3D(3.707, -1.848, -0.99);
    }
}
