/*
 * Describes five related attack aircraft as plain data, each in a parameterless constructor that
 * fills the members inherited from AircraftDefinition. The constructors share one sequence:
 * identity, masses and aerodynamic figures, the top-Mach curve, weapons and stations, animation
 * and outline points, then CreateTables, five table setters and DerivePerformance. Every class
 * derives straight from AircraftDefinition and names a predecessor only by its key in BaseKey, so
 * each repeats its full set of numbers and a change in one does not reach the next. Curves and
 * positions taken from A4Curves are the exception: an edit there can alter several aircraft at
 * once.
 */
namespace Kovrin;

/// <summary>"A-4E": the re-engined A4D-5 with five stations; built only as a parent.</summary>
public class AircraftA4E : AircraftDefinition
{
    /// <summary>
    /// Starts a line of builds, so neither BaseKey nor IsUpgraded is assigned. RatingCountA,
    /// AttackSensorQuality, RatingCountB and TypeFlagD, which the four later constructors set, keep
    /// whatever AircraftDefinition gives them.
    /// </summary>
    public AircraftA4E()
    {
        // AircraftA4E65 repeats this text in its BaseKey. The compiler does not check that the two
        // strings agree, so a rename has to change both.
        Key = "A-4E";
        DisplayName = "A-4E Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1962;
        YearOutOfService = 1965;
        Prevalence = 3;
        AltDesignationName = "A4D-5 (A-4E) Skyhawk";
        IsFighter = false;
        AirframeFamily = "A-4";

        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4211.2;
        InternalFuelMass = 2489.4;
        // The three inertias follow EmptyMass in all five constructors, at about 4.404, 1.376 and
        // 4.965 per unit of mass: 4211.2 × 4.404 gives roughly 18546 here. A changed empty mass
        // therefore needs all three worked out again.
        InertiaPitch = 18546.6;
        InertiaRoll = 5793.4;
        InertiaYaw = 20910.0;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        // Agrees with the first value of the top-Mach curve at the sea-level speed of sound: 0.874
        // × 340.3 m/s is about 297.4. Change the two together.
        MaxIndicatedSpeed = 297.52;
        // Equals the highest value in the altitude curve below. The dry figure is the same because
        // there is no afterburner to add speed.
        MaxMach = 0.909;
        MaxMachDry = 0.909;
        ServiceCeiling = 14020.8;
        ZeroAlphaLift = -0.0158;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0127;
        PitchDamping = -10.4894;
        AlphaRateDamping = -1.6585;
        SideForce = -1.0358;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4025;
        YawFromRoll = 0.0212;
        YawDamping = -1.7225;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 37809.9;

        // The 26 values match the length of the thrust lapse used below, and both end in 0. The
        // lapse covers 7315 m in 12 steps, about 610 m each; on that grid the ceiling of 14020.8 m
        // is step 23, where this curve still holds 0.902 before dropping to 0.497.
        SetMaxMachByAltitude(
            0.874, 0.88, 0.886, 0.89, 0.895, 0.898, 0.902, 0.904, 0.907, 0.908, 0.909, 0.909, 0.909, 0.909,
            0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.902, 0.497, 0);

        // Types and counts are parallel arrays, so an entry added to one needs its partner in the
        // other. The counts add up to the number of hardpoint positions, here two missiles on two
        // stations.
        MissileTypes = ["AGM-12B"];
        MissileCounts = [2];
        HardpointPositions = A4Curves.InnerWingStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        // The pods take the outer stations because the missiles already occupy the inner pair. The
        // other four constructors assign no rockets and no ExtraMass; their missiles use both
        // pairs.
        RocketPodPositions = A4Curves.OuterRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        // Comes after the plain figures and before the five table setters in all five
        // constructors; keep new table calls between this line and DerivePerformance.
        CreateTables();
        SetDragRiseTable(A4Curves.DragRise);
        // Start 0.83 and step 0.06 put the four factors at Mach 0.83, 0.89, 0.95 and 1.01. The top
        // Mach of 0.909 thus lies between the factors 0.93 and 0.72, where lift is already falling
        // off.
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMach);
        // Factors relative to the sea-level value of 1: at 7315 m the entry is 0.509, which takes
        // the dry thrust of 37809.9 to about 19245 before any change with Mach.
        SetThrustLapseTable(A4Curves.ThrustLapseC);
        SetDryThrustTable(A4Curves.DryThrust);
        // Stays last, since a field or table set after this call could not be seen by it.
        DerivePerformance();
    }
}

/// <summary>"A-4E_65": the "A-4E" after the 1965 avionics update; built only as a parent.</summary>
public class AircraftA4E65 : AircraftDefinition
{
    /// <summary>
    /// Restates the whole "A-4E" data set with its own changes, because BaseKey is only a string
    /// and copies nothing in this constructor. A correction to the parent must be repeated here by
    /// hand.
    /// </summary>
    public AircraftA4E65()
    {
        Key = "A-4E_65";
        DisplayName = "A-4E Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1965;
        YearOutOfService = 1968;
        Prevalence = 3;
        AltDesignationName = "A4D-5 (A-4E) Skyhawk";
        IsUpgraded = true;
        IsFighter = false;
        BaseKey = "A-4E";
        AirframeFamily = "A-4";
        UpgradeName = "Project 'Shoehorn'";

        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // The mass is 154.2 above the "A-4E" with fuel unchanged. Inertias, ZeroAlphaLift and
        // YawDamping grow in size with it, and the ceiling comes down.
        EmptyMass = 4365.4;
        InternalFuelMass = 2489.4;
        InertiaPitch = 19225.9;
        InertiaRoll = 6005.5;
        InertiaYaw = 21675.8;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 297.52;
        MaxMach = 0.909;
        MaxMachDry = 0.909;
        ServiceCeiling = 13910.4;
        ZeroAlphaLift = -0.0162;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0127;
        // Five percent stronger than the parent: -10.4894 × 1.05 = -11.0139. The "A-4E_67" applies
        // the same step again to reach -11.5646.
        PitchDamping = -11.0139;
        AlphaRateDamping = -1.6585;
        SideForce = -1.0358;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4025;
        YawFromRoll = 0.0212;
        YawDamping = -1.7511;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 37809.9;

        // Differs from the "A-4E" curve only near the top, where 0.892 and 0.545 replace 0.902 and
        // 0.497.
        SetMaxMachByAltitude(
            0.874, 0.88, 0.886, 0.89, 0.895, 0.898, 0.902, 0.904, 0.907, 0.908, 0.909, 0.909, 0.909, 0.909,
            0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.892, 0.545, 0);

        // Two of each type fill the four stations, whose positions list the inner pair first. Keep
        // the order of types, counts and positions in mind together when changing the load.
        MissileTypes = ["AGM-12B", "AGM-45A"];
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        AttackSensorQuality = 30.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRise);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMach);
        // The spread copies the 13 shared values into a new array and adds 13 more, giving 26
        // entries, as many as the top-Mach curve. Another length would put the closing 0 at a
        // different altitude.
        SetThrustLapseTable([.. A4Curves.ThrustLapseHead,
            0.465, 0.414, 0.366, 0.322, 0.282, 0.246, 0.208, 0.175, 0.146, 0.123, 0.101, 0.083, 0]);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4E_67": the 1967 build of the "A-4E"; built only as a parent.</summary>
public class AircraftA4E67 : AircraftDefinition
{
    /// <summary>
    /// Third in the chain: BaseKey names "A-4E_65", not "A-4E". Service years overlap, as the 1965
    /// build stays until 1968 while this one starts in 1967.
    /// </summary>
    public AircraftA4E67()
    {
        Key = "A-4E_67";
        DisplayName = "A-4E Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1967;
        YearOutOfService = 1971;
        Prevalence = 3;
        IsUpgraded = true;
        IsFighter = false;
        BaseKey = "A-4E_65";
        AirframeFamily = "A-4";

        SizeFactor = 1.1;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4656.7;
        InternalFuelMass = 2489.4;
        InertiaPitch = 20508.6;
        InertiaRoll = 6406.2;
        InertiaYaw = 23121.9;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 294.95;
        MaxMach = 0.905;
        MaxMachDry = 0.905;
        ServiceCeiling = 13350.2;
        ZeroAlphaLift = -0.0174;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0127;
        PitchDamping = -11.5646;
        AlphaRateDamping = -1.6585;
        SideForce = -1.0358;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4025;
        YawFromRoll = 0.0212;
        YawDamping = -1.8037;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 37809.9;

        // One value shorter than the other four curves, 25 in all, in step with the 25 entries of
        // ThrustLapseA. Replacing either alone would leave their zeros at different positions.
        SetMaxMachByAltitude(
            0.867, 0.873, 0.878, 0.883, 0.887, 0.891, 0.895, 0.898, 0.9, 0.902, 0.904, 0.905, 0.905, 0.905,
            0.905, 0.905, 0.905, 0.905, 0.905, 0.905, 0.905, 0.905, 0.902, 0.537, 0);

        MissileTypes = ["AGM-12B", "AGM-45A"];
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRise);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMach);
        SetThrustLapseTable(A4Curves.ThrustLapseA);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4F": the avionics-hump Skyhawk of 1967; built only as a parent.</summary>
public class AircraftA4F : AircraftDefinition
{
    /// <summary>
    /// Begins a second line without a BaseKey, although much of the airframe data equals that of
    /// the "A-4E" builds. Higher dry thrust and its own roll and top-Mach curves set it apart.
    /// </summary>
    public AircraftA4F()
    {
        Key = "A-4F";
        DisplayName = "A-4F Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1967;
        YearOutOfService = 1975;
        Prevalence = 3;
        IsFighter = false;
        AirframeFamily = "A-4";

        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4612.7;
        InternalFuelMass = 2489.4;
        InertiaPitch = 20314.6;
        InertiaRoll = 6345.6;
        InertiaYaw = 22903.2;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 302.67;
        MaxMach = 0.933;
        MaxMachDry = 0.933;
        ServiceCeiling = 13868.4;
        ZeroAlphaLift = -0.0172;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0127;
        PitchDamping = -11.0139;
        AlphaRateDamping = -1.6585;
        SideForce = -1.0358;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4025;
        YawFromRoll = 0.0212;
        YawDamping = -1.7958;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        // About 9 percent above the 37809.9 of the "A-4E" builds. The lapse tables hold ratios, so
        // this one number raises thrust along the whole curve.
        MaxDryThrust = 41368.5;

        SetMaxMachByAltitude(
            0.89, 0.896, 0.901, 0.906, 0.911, 0.915, 0.919, 0.922, 0.925, 0.928, 0.93, 0.931, 0.932, 0.933,
            0.933, 0.933, 0.933, 0.933, 0.933, 0.933, 0.929, 0.921, 0.912, 0.902, 0.56, 0);

        MissileTypes = ["AGM-12B", "AGM-45A"];
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRise);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        // Departs from the "A-4E" roll curve only in the last four factors, for example 0.688
        // instead of 0.685.
        SetRollMachTable(A4Curves.RollMachF);
        SetThrustLapseTable([.. A4Curves.ThrustLapseHead,
            0.465, 0.413, 0.365, 0.322, 0.282, 0.245, 0.207, 0.174, 0.146, 0.122, 0.1, 0.082, 0]);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4F_74": the 1974 build of the "A-4F"; built only as a parent.</summary>
public class AircraftA4F74 : AircraftDefinition
{
    /// <summary>
    /// Follows "A-4F" through BaseKey and keeps its thrust and top speed, while a higher empty mass
    /// goes with new inertias, a lower ceiling and stronger damping.
    /// </summary>
    public AircraftA4F74()
    {
        Key = "A-4F_74";
        DisplayName = "A-4F Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1974;
        YearOutOfService = 1975;
        Prevalence = 3;
        IsUpgraded = true;
        IsFighter = false;
        BaseKey = "A-4F";
        AirframeFamily = "A-4";

        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4739.2;
        InternalFuelMass = 2489.4;
        InertiaPitch = 20871.9;
        InertiaRoll = 6519.7;
        InertiaYaw = 23531.6;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 302.67;
        MaxMach = 0.933;
        MaxMachDry = 0.933;
        ServiceCeiling = 13716.0;
        ZeroAlphaLift = -0.0176;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0127;
        PitchDamping = -11.5646;
        AlphaRateDamping = -1.6585;
        SideForce = -1.0358;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4025;
        YawFromRoll = 0.0212;
        YawDamping = -1.8183;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 41368.5;

        // Matches the "A-4F" curve for the first 20 values, then falls sooner: 0.541 already
        // stands in the 24th place, where the "A-4F" still has 0.902.
        SetMaxMachByAltitude(
            0.89, 0.896, 0.901, 0.906, 0.911, 0.915, 0.919, 0.922, 0.925, 0.928, 0.93, 0.931, 0.932, 0.933,
            0.933, 0.933, 0.933, 0.933, 0.933, 0.933, 0.927, 0.919, 0.91, 0.541, 0.541, 0);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        AttackSensorQuality = 50.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRise);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMachF);
        // Shared with the "A-4C_65", so tuning that array for this aircraft would change the other
        // one too.
        SetThrustLapseTable(A4Curves.ThrustLapseC65);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}
