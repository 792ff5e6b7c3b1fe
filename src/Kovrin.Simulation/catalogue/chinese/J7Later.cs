/*
 * Defines the later J-7 fighters as data, set entirely in constructors. J-7C, J-7D, J-7E and J-7G
 * are roots: each fills its scalars, weapons and sensors, calls CreateTables, loads its curves and
 * ends with DerivePerformance. A dated class extends a root, so the whole root constructor runs
 * first; the subclass then overwrites a few fields and ends with RecomputeDerived. The upgrade
 * chain is held in string keys: BaseKey names the predecessor, which need not be the C# base
 * class.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-7C": the J-7 III: one 23 mm gun, four PL-5B, search radar.</summary>
public class AircraftJ7C : AircraftDefinition
{
    /// <summary>
    /// Runs in full before the bodies of AircraftJ7C99 and AircraftJ7C02, so a value changed here
    /// reaches both of them unless they overwrite it.
    /// </summary>
    public AircraftJ7C()
    {
        Key = "J-7C";
        DisplayName = "J-7 III (J-7C) 'Fishbed-J'";
        Nation = AirForce.CHINA;
        YearInService = 1989;
        YearOutOfService = 1999;
        Prevalence = 1;
        AltDesignationName = "J-7 III 'Fishbed-J'";
        AirframeFamily = "MiG-21";
        PrototypeYear = 1981;

        SupersonicLoadFactor = 7.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.96;
        EmptyMass = 6000.0;
        InternalFuelMass = 2197.9;
        InertiaPitch = 39241.8;
        InertiaRoll = 5425.8;
        InertiaYaw = 43071.9;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.0;
        // Metres per second: 1300 km/h / 3.6 = 361.11.
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        // 13411.2 is 44000 ft times 0.3048. The J-7D has 14020.8, which is 46000 ft.
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0542;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -16.0977;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7678;
        RollFromSideslip = -0.0541;
        RollDamping = -0.1941;
        RollYawCoupling = 0.057;
        DirectionalStability = 0.2494;
        YawFromRoll = 0.0089;
        YawDamping = -2.5301;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 40211.9;
        MaxAfterburnerThrust = 64721.6;

        MissileTypes = ["PL-5B"];
        // Holds one count per entry of MissileTypes. The counts must add up to the number of
        // stations in HardpointPositions, here four.
        MissileCounts = [4];
        HardpointPositions = J7Curves.FourPylons();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.0, 2.34, -0.64)];
        GunRounds = 200;
        RadarName = "JL-7";
        RadarRange = 13500.0;
        RatingCountA = 2;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0.0, -6.0, 0.0)];
        InfoValue = 150.0;

        // Comes before the curve setters below, an order that the four roots share.
        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseS);
        // Entry n belongs to Mach n / 10, so reaching MaxMach 2.1 takes entries 0 to 21, which is
        // 22 values.
        SetLiftMachTable(start: 0, step: 0.1, J7Curves.LiftMachC);
        // The spread copies the shared MiG-21 curve into a new array and adds 0.312 as its last
        // entry, so the shared curve itself stays unchanged.
        SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        SetThrustLapseTable(J7Curves.ThrustLapseC);
        // The count 22 covers Mach 0 to 2.1 in steps of 0.1. If MaxMach is raised past 2.1, this
        // count and the lengths of the Mach curves have to grow with it.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        // Stays last so that it works from finished scalars and tables. A field assigned after it
        // would need a RecomputeDerived call, as in the subclasses.
        DerivePerformance();
    }
}

/// <summary>"J-7D": the J-7C airframe with more thrust, four PL-8A and decoys.</summary>
public class AircraftJ7D : AircraftDefinition
{
    /// <summary>
    /// A root of its own that repeats the J-7C airframe numbers instead of inheriting them, so a
    /// change to mass, inertia or aerodynamics has to be made in both classes. Flight performance
    /// differs only through the two thrust maxima and DryCeiling.
    /// </summary>
    public AircraftJ7D()
    {
        Key = "J-7D";
        DisplayName = "J-7 IIIA (J-7D) 'Fishbed-J'";
        Nation = AirForce.CHINA;
        YearInService = 1995;
        YearOutOfService = 2002;
        Prevalence = 1;
        AirframeFamily = "MiG-21";

        SupersonicLoadFactor = 7.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.96;
        EmptyMass = 6000.0;
        InternalFuelMass = 2197.9;
        InertiaPitch = 39241.8;
        InertiaRoll = 5425.8;
        InertiaYaw = 43071.9;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0542;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -16.0977;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7678;
        RollFromSideslip = -0.0541;
        RollDamping = -0.1941;
        RollYawCoupling = 0.057;
        DirectionalStability = 0.2494;
        YawFromRoll = 0.0089;
        YawDamping = -2.5301;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 44099.7;
        MaxAfterburnerThrust = 65166.4;

        MissileTypes = ["PL-8A"];
        MissileCounts = [4];
        HardpointPositions = J7Curves.FourPylons();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.0, 2.34, -0.64)];
        GunRounds = 200;
        RadarName = "JL-7A";
        RadarRange = 15000.0;
        RadarLevel = 1;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.06, -4.396, -0.793);
        // Points straight down with length 10, since z is negative downward.
        ReferenceDirection = new Vector3D(0.0, 0.0, -10.0);

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0.0, -6.0, 0.0)];
        InfoValue = 150.0;

        // Loads the same curves as the J-7C. The extra thrust comes from the scalar maxima alone:
        // 44099.7 / 40211.9 is about 1.10 dry, and 65166.4 / 64721.6 about 1.01 with afterburner.
        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseS);
        SetLiftMachTable(start: 0, step: 0.1, J7Curves.LiftMachC);
        SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        SetThrustLapseTable(J7Curves.ThrustLapseC);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-7E": the larger-wing J-7: four PL-8A on stations pitched down, ranging radar.</summary>
public class AircraftJ7E : AircraftDefinition
{
    /// <summary>
    /// Shares no airframe numbers with the J-7C by inheritance. The wing is longer as well as
    /// larger: span squared over area is 8.32 * 8.32 / 24.88 = 2.78, against 7.15 * 7.15 / 23.0 =
    /// 2.22 for the J-7C, which fits the steeper LiftSlope.
    /// </summary>
    public AircraftJ7E()
    {
        Key = "J-7E";
        DisplayName = "J-7 IV (J-7E) 'Fishbed-C'";
        Nation = AirForce.CHINA;
        YearInService = 1995;
        YearOutOfService = 2002;
        Prevalence = 2;
        AirframeFamily = "MiG-21";

        SizeFactor = 1.0;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 5292.0;
        InternalFuelMass = 4165.0;
        InertiaPitch = 34611.2;
        InertiaRoll = 6479.9;
        InertiaYaw = 42425.0;
        WingArea = 24.88;
        WingSpan = 8.32;
        ReferenceChord = 3.71;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 320.0;
        MaxMach = 2.05;
        MaxMachDry = 0.98;
        ServiceCeiling = 18200.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.035;
        LiftSlope = 3.6787;
        ZeroLiftDrag = 0.0167;
        PitchDamping = -14.8802;
        AlphaRateDamping = -1.2251;
        SideForce = -0.663;
        RollFromSideslip = -0.0322;
        RollDamping = -0.2266;
        RollYawCoupling = 0.0294;
        DirectionalStability = 0.1474;
        YawFromRoll = 0.0048;
        YawDamping = -1.5057;
        SpanEfficiency = 0.633;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.73;
        MaxRollRate = 219.46;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 44099.7;
        MaxAfterburnerThrust = 63743.0;

        MissileTypes = ["PL-8A"];
        MissileCounts = [4];
        HardpointPositions = J7Curves.StationsE();
        // Belongs with the positions from StationsE, so a station added, removed or reordered
        // there needs the same change in the angles.
        HardpointAngles = J7Curves.StationAnglesE();
        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [1];
        GunPositions = [new(0.38, 3.49, -0.42)];
        GunRounds = 60;
        HasRadar = false; // no long gun bursts for the computer pilot
        // No RadarRange is assigned for this ranging set, whereas the J-7G, which has a search
        // radar, assigns both a range and a level.
        RadarName = "Type 226";
        HasRangingRadar = true;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = J7Curves.DecoyDispenserE;
        ReferenceDirection = new Vector3D(0.0, 0.0, -10.0);

        // Runs from 0 at 10 degrees to 1 at 26.73 - 2.0 = 24.73 degrees. The end point is computed
        // at this call, so MaxAngleOfAttack must already be set, and a subclass that changes that
        // limit later must load this table again.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        // The x value lies just outside the half span of 8.32 / 2 = 4.16.
        ReferencePoint = new Vector3D(4.202, -2.648, -0.227);
        OutlinePoints = [new(0.0, -6.1, 0.0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(J7Curves.DragRiseE);
        SetLiftMachTable(start: 0, step: 0.1, J7Curves.LiftMachE);
        // Has 22 values, matching the counts passed to Closed below. MaxMach 2.05 falls between
        // entries 20 and 21, so the last entry is still needed.
        SetRollMachTable(
            1.26, 1.244, 1.196, 1.115, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.651, 0.566, 0.492, 0.427,
            0.373, 0.333, 0.298, 0.268, 0.254, 0.229, 0.219, 0.209
        );
        SetThrustLapseTable(MiG21ExportCurves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-7G": the J-7E airframe with four PL-8B and a search radar.</summary>
public class AircraftJ7G : AircraftDefinition
{
    /// <summary>
    /// Repeats the J-7E airframe rather than deriving from it, so corrections to shared numbers
    /// must be copied by hand. Intended differences include MaxMach 2.0 instead of 2.05, a ceiling
    /// of 18800 instead of 18200, more afterburner thrust, and other roll and thrust lapse curves.
    /// </summary>
    public AircraftJ7G()
    {
        Key = "J-7G";
        DisplayName = "J-7G 'Fishbed-C'";
        Nation = AirForce.CHINA;
        YearInService = 2004;
        YearOutOfService = 2025;
        Prevalence = 1;
        AirframeFamily = "MiG-21";

        SizeFactor = 1.1;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 5292.0;
        InternalFuelMass = 4165.0;
        InertiaPitch = 34611.2;
        InertiaRoll = 6479.9;
        InertiaYaw = 42425.0;
        WingArea = 24.88;
        WingSpan = 8.32;
        ReferenceChord = 3.71;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 320.0;
        MaxMach = 2.0;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.035;
        LiftSlope = 3.6787;
        ZeroLiftDrag = 0.0167;
        PitchDamping = -14.8802;
        AlphaRateDamping = -1.2251;
        SideForce = -0.663;
        RollFromSideslip = -0.0322;
        RollDamping = -0.2266;
        RollYawCoupling = 0.0294;
        DirectionalStability = 0.1474;
        YawFromRoll = 0.0048;
        YawDamping = -1.5057;
        SpanEfficiency = 0.633;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.73;
        MaxRollRate = 219.46;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 44099.7;
        MaxAfterburnerThrust = 65166.4;

        MissileTypes = ["PL-8B"];
        MissileCounts = [4];
        HardpointPositions = J7Curves.StationsE();
        HardpointAngles = J7Curves.StationAnglesE();
        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [1];
        GunPositions = [new(0.38, 3.49, -0.42)];
        GunRounds = 60;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "KLJ-6E";
        // Range and level are filled in although HasRadar is false, so that flag cannot be used to
        // tell whether this aircraft has radar data.
        RadarRange = 26000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = J7Curves.DecoyDispenserE;
        ReferenceDirection = new Vector3D(0.0, 0.0, -10.0);

        // Uses the same end point as the J-7E, 26.73 - 2.0 = 24.73 degrees, and likewise depends
        // on MaxAngleOfAttack being assigned earlier.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(4.202, -2.648, -0.227);
        OutlinePoints = [new(0.0, -6.1, 0.0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(J7Curves.DragRiseE);
        SetLiftMachTable(start: 0, step: 0.1, J7Curves.LiftMachE);
        // The first ten values equal those of the J-7E. From entry 10 onward each is about two
        // percent lower, for example 0.639 against 0.651, so the two tables cannot be merged.
        SetRollMachTable(
            1.26, 1.244, 1.196, 1.115, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.639, 0.556, 0.483, 0.42,
            0.366, 0.327, 0.293, 0.264, 0.249, 0.225, 0.215, 0.206
        );
        SetThrustLapseTable(J7Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-7C_99": the "J-7C" with PL-5C, an upgrade of it.</summary>
public class AircraftJ7C99 : AircraftJ7C
{
    /// <summary>
    /// The J-7C constructor has already built a complete aircraft here. Only identity, service
    /// years, upgrade links and the missile change; airframe, gun, radar and curves carry over.
    /// </summary>
    public AircraftJ7C99()
    {
        Key = "J-7C_99";
        DisplayName = "J-7C 'Fishbed-J'";
        YearInService = 1999;
        YearOutOfService = 2002;
        ModelKey = "J-7C";
        // The base constructor has set an alternative name for the J-7 III, which would otherwise
        // carry over to this upgrade.
        AltDesignationName = "";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7C";
        // Replaces the entry in the array that the base constructor built for this object. The
        // count of four and the stations stay valid because only the type changes.
        MissileTypes![0] = "PL-5C";
        // The base constructor derived its results with PL-5B fitted, so they are worked out again
        // once the changes above are in place.
        RecomputeDerived();
    }
}

/// <summary>"J-7C_02": the "J-7C" with PL-5D, an upgrade of "J-7C_99".</summary>
public class AircraftJ7C02 : AircraftJ7C
{
    public AircraftJ7C02()
    {
        Key = "J-7C_02";
        DisplayName = "J-7C 'Fishbed-J'";
        YearInService = 2002;
        YearOutOfService = 2005;
        ModelKey = "J-7C";
        AltDesignationName = "";
        IsUpgraded = true;
        RatesFromBase = true;
        // Names J-7C_99 although the class extends AircraftJ7C. The J-7C_99 constructor does not
        // run here, so the fields it changes are set again in this one.
        BaseKey = "J-7C_99";
        MissileTypes![0] = "PL-5D";
        RecomputeDerived();
    }
}

/// <summary>"J-7D_02": the "J-7D" with PL-8B, an upgrade of it.</summary>
public class AircraftJ7D02 : AircraftJ7D
{
    /// <summary>
    /// Takes over as the J-7D leaves: the predecessor's last year, 2002, is the first year here.
    /// Moving one date means moving the other, or a gap or overlap appears in the chain.
    /// </summary>
    public AircraftJ7D02()
    {
        Key = "J-7D_02";
        DisplayName = "J-7D 'Fishbed-J'";
        YearInService = 2002;
        YearOutOfService = 2015;
        ModelKey = "J-7D";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7D";
        MissileTypes![0] = "PL-8B";
        RecomputeDerived();
    }
}

/// <summary>"J-7E_02": the "J-7E" with PL-8B, an upgrade of it.</summary>
public class AircraftJ7E02 : AircraftJ7E
{
    /// <summary>
    /// Inherits the pitched stations, decoy dispenser and alpha animation of the J-7E. The
    /// animation table stays correct because MaxAngleOfAttack is not changed here.
    /// </summary>
    public AircraftJ7E02()
    {
        Key = "J-7E_02";
        DisplayName = "J-7E 'Fishbed-C'";
        YearInService = 2002;
        YearOutOfService = 2017;
        ModelKey = "J-7E";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7E";
        MissileTypes![0] = "PL-8B";
        RecomputeDerived();
    }
}
