/*
 * Sets up four standards of the swing-wing F-14, working from literals plus the curves and station
 * layouts in F14Curves. Plain values come first, TransonicDragFactor is computed from the WingSpan
 * just assigned, then weapons and animation settings follow, and CreateTables, the curve setters
 * and the rating bonuses lead up to DerivePerformance. AircraftF14A and AircraftF14A77 use the
 * TF30 altitude curve and the first station layout; AircraftF14B and AircraftF14D use the F110
 * curve and the second. None of the four derives from another, so a correction to the common
 * airframe has to be repeated in all of them.
 */
namespace Kovrin;

/// <summary>"F-14A": the first swing-wing fleet fighter, Sparrow-armed; built only as the parent of "F-14A_0".</summary>
public class AircraftF14A : AircraftDefinition
{
    /// <summary>
    /// Differs from AircraftF14A77 in more than mass: it has a lower angle-of-attack limit and span
    /// efficiency, no alpha animation and smaller low-speed lift and roll factors.
    /// </summary>
    public AircraftF14A()
    {
        Key = "F-14A";
        DisplayName = "F-14A Tomcat";
        Nation = AirForce.USN;
        YearInService = 1974;
        YearOutOfService = 1980;
        Prevalence = 3;
        AirframeFamily = "F-14";

        CrewCount = 2;
        SizeFactor = 0.8;
        DamageCapacity = 17.0;
        ControlLoadFactor = 7.5;
        RudderPowerScale = 1.1;
        // The lift table below changes level at this same Mach: entries 0 to 3 are 0.833 and entry
        // 4, Mach 0.4, is 1.0. Moving the limit means revisiting those entries.
        FlapMachLimit = 0.4;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 9.59;
        EmptyMass = 17322.1;
        InternalFuelMass = 7348.3;
        // Across the four F-14 types the inertias are about 21.878, 2.645 and 24.041 times
        // EmptyMass for pitch, roll and yaw; 17322.1 * 2.645 gives 45817.0. They are literals, so
        // a changed mass needs them rescaled by hand.
        InertiaPitch = 378972.9;
        InertiaRoll = 45817.0;
        InertiaYaw = 416440.6;
        WingArea = 52.49;
        // Must be assigned before TransonicDragFactor, which reads it: 19.54 / 11.65 is about
        // 1.677, and its square about 2.81. A value set later would not update that factor.
        WingSpan = 19.54;
        ReferenceChord = 3.96;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.3;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        // Lower than ServiceCeiling, since this is the limit without afterburner; MaxMachDry and
        // MaxDryThrust are the dry partners of MaxMach and MaxAfterburnerThrust in the same way.
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0584;
        LiftSlope = 5.9652;
        ZeroLiftDrag = 0.0152;
        PitchDamping = -49.9953;
        AlphaRateDamping = -12.2619;
        SideForce = -0.6416;
        RollFromSideslip = -0.027;
        RollDamping = -0.3022;
        RollYawCoupling = 0.0118;
        DirectionalStability = 0.0996;
        YawFromRoll = -0.0118;
        YawDamping = -0.7486;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.66;
        MaxRollRate = 180.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 109871.0;
        MaxAfterburnerThrust = 185935.6;
        // Transonic drag grows with the square of the span against an 11.65 m reference wing.
        TransonicDragFactor = WingSpan / 11.65 * (WingSpan / 11.65);

        MissileTypes = ["AIM-9H", "AIM-7E-4"];
        // 2 + 6 equals the eight stations of the first layout. A change of counts has to keep that
        // sum, or change the layout too.
        MissileCounts = [2, 6];
        // F14Curves.FitLongRangeLoadout swaps types, counts, positions and angles for the second
        // layout in one go, so these four settings belong together.
        HardpointPositions = F14Curves.FirstStations();
        // Angles pair with positions by index, so both must come from the same layout. The two
        // layouts are equally long, and mixing them would compile while giving the last four
        // stations the wrong roll: 45 degrees in the first, 0 in the second.
        HardpointAngles = F14Curves.FirstStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.58, 7.25, -0.13)];
        GunRounds = 676;
        RadarName = "AWG-9";
        RadarRange = 166680.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 6;
        TypeFlagD = false;

        // The pairs run in ascending order of their first number, from 1.0 at 0.4 down to 0.0 at
        // 1.45. The 2.0 and 1.0 numerators force floating-point division, giving about 0.222 and
        // 0.111; 2 / 9 in integers would be 0.
        SetWingSweepTable((0.4, 1.0), (0.65, 0.87), (0.95, 2.0 / 9), (1.35, 1.0 / 9), (1.45, 0.0));
        MachAnimationRate = 0.2;
        ObjectMode = 2;
        OutlinePoints = [new(-1.42, -8.3, 0.0), new(1.42, -8.3, 0.0)];
        PitchAnimationScale = 0.75;
        InfoValue = 240.0;

        // The curves are loaded only after CreateTables, and DerivePerformance comes after the
        // last setter and rating value, so it runs with finished input.
        CreateTables();
        SetDragRiseTable(F14Curves.DragRise);
        // 25 entries at steps of 0.1 cover Mach 0 to 2.4, enough for the 2.3 limit. The peak,
        // 1.351, sits at Mach 0.9, and 1.284 holds from Mach 1.0 on.
        SetLiftMachTable(start: 0, step: 0.1,
            0.833, 0.833, 0.833, 0.833, 1.0, 0.994, 0.977, 0.955, 0.929, 1.351,
            1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284,
            1.284, 1.284, 1.284, 1.284, 1.284);
        // The first four factors are above 1.2 and drop to 1.0 at entry 4. There are 24 entries
        // here and in AircraftF14A77, against 25 in the two faster types.
        SetRollMachTable(
            1.202, 1.205, 1.215, 1.233, 1.0, 0.998, 0.993, 0.98, 0.961, 0.687,
            0.659, 0.618, 0.568, 0.535, 0.51, 0.491, 0.475, 0.464, 0.454, 0.448,
            0.446, 0.446, 0.446, 0.446);
        SetThrustLapseTable(F14Curves.AltitudeLapse);
        // Afterburning and dry ratios both have 26 entries, closing with 0.0, but peak
        // differently: 3.545 at entry 24 here, 2.765 at entry 21 for dry.
        SetAfterburnerThrustTable(F14Curves.AfterburnerThrust);
        SetDryThrustTable(F14Curves.DryThrust);

        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"F-14A_77": the "F-14A" from 1977 on; built only as the parent of the later listed standards.</summary>
public class AircraftF14A77 : AircraftDefinition
{
    /// <summary>
    /// Derives from AircraftDefinition and not from AircraftF14A, although much of the airframe is
    /// the same, so nothing assigned there carries over by inheritance.
    /// </summary>
    public AircraftF14A77()
    {
        Key = "F-14A_77";
        DisplayName = "F-14A Tomcat";
        Nation = AirForce.USN;
        YearInService = 1977;
        YearOutOfService = 1990;
        Prevalence = 3;
        IsUpgraded = true;
        // A plain string key, so the compiler will not notice if the entry it names is renamed.
        BaseKey = "F-14A_76";
        AirframeFamily = "F-14";

        CrewCount = 2;
        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        ControlLoadFactor = 7.5;
        RudderPowerScale = 1.1;
        FlapMachLimit = 0.4;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 9.84;
        EmptyMass = 18112.2;
        InternalFuelMass = 7348.3;
        // Mass is 790.1 above the F-14A and the inertias keep the ratio: 18112.2 * 21.878 gives
        // 396258.7.
        InertiaPitch = 396258.7;
        InertiaRoll = 47906.8;
        InertiaYaw = 435435.4;
        WingArea = 52.49;
        WingSpan = 19.54;
        ReferenceChord = 3.96;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.3;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0612;
        LiftSlope = 5.9652;
        ZeroLiftDrag = 0.0152;
        PitchDamping = -52.495;
        AlphaRateDamping = -12.2619;
        SideForce = -0.6416;
        RollFromSideslip = -0.027;
        RollDamping = -0.3022;
        RollYawCoupling = 0.0118;
        DirectionalStability = 0.0996;
        YawFromRoll = -0.0118;
        YawDamping = -0.7634;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        // 2.0 higher than the F-14A limit of 23.66, the same amount as the FlapAngleShift assigned
        // below, which the F-14A does not set.
        MaxAngleOfAttack = 25.66;
        MaxRollRate = 180.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 109871.0;
        MaxAfterburnerThrust = 185935.6;
        // Transonic drag grows with the square of the span against an 11.65 m reference wing.
        TransonicDragFactor = WingSpan / 11.65 * (WingSpan / 11.65);

        MissileTypes = ["AIM-9L", "AIM-7F"];
        MissileCounts = [2, 6];
        // Keeps the first layout with its 2 + 6 split; only the missile types change from the
        // F-14A.
        HardpointPositions = F14Curves.FirstStations();
        HardpointAngles = F14Curves.FirstStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.58, 7.25, -0.13)];
        GunRounds = 676;
        RadarName = "AWG-9";
        RadarRange = 166680.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        TypeFlagD = false;

        SetWingSweepTable((0.4, 1.0), (0.65, 0.87), (0.95, 2.0 / 9), (1.35, 1.0 / 9), (1.45, 0.0));
        MachAnimationRate = 0.2;
        // Goes from 0.0 to 1.0 between 13.5 and 14.5, so the whole change falls within a span of
        // one. AlphaAnimationRate is set along with it, and the F-14A has neither.
        SetAlphaAnimationTable((13.5, 0.0), (14.5, 1.0));
        AlphaAnimationRate = 2.0;
        ObjectMode = 2;
        OutlinePoints = [new(-1.42, -8.3, 0.0), new(1.42, -8.3, 0.0)];
        PitchAnimationScale = 0.75;
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F14Curves.DragRise);
        // The first five entries are 1.0, so the 0.833 level that the F-14A has below Mach 0.4 is
        // gone; from Mach 0.5 on the two curves differ by at most 0.003.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.976, 0.954, 0.928, 1.349,
            1.281, 1.281, 1.281, 1.281, 1.281, 1.281, 1.281, 1.281, 1.281, 1.281,
            1.281, 1.281, 1.281, 1.281, 1.281);
        // Low-speed factors are higher than on the F-14A, 1.516 against 1.202 at entry 0, and fall
        // to the same 1.0 at entry 4. From there on the two curves are nearly alike.
        SetRollMachTable(
            1.516, 1.519, 1.532, 1.554, 1.0, 0.998, 0.992, 0.98, 0.961, 0.686,
            0.658, 0.617, 0.567, 0.534, 0.509, 0.491, 0.474, 0.463, 0.453, 0.447,
            0.445, 0.445, 0.445, 0.445);
        SetThrustLapseTable(F14Curves.AltitudeLapse);
        SetAfterburnerThrustTable(F14Curves.AfterburnerThrust);
        SetDryThrustTable(F14Curves.DryThrust);

        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"F-14B": the re-engined Super Tomcat.</summary>
public class AircraftF14B : AircraftDefinition
{
    /// <summary>
    /// Carries the stronger engines: static dry thrust is 145308.0 against 109871.0 on the two
    /// earlier types, and limits, ceilings and altitude curve move with it. AircraftF14D repeats
    /// these engine figures, so update both.
    /// </summary>
    public AircraftF14B()
    {
        Key = "F-14B";
        DisplayName = "F-14A+ (F-14B) Super Tomcat";
        Nation = AirForce.USN;
        YearInService = 1988;
        YearOutOfService = 1995;
        Prevalence = 2;
        AirframeFamily = "F-14";

        CrewCount = 2;
        SizeFactor = 1.2;
        DamageCapacity = 17.0;
        ControlLoadFactor = 7.5;
        RudderPowerScale = 1.1;
        FlapMachLimit = 0.4;
        TypeFlagB = true;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 9.84;
        EmptyMass = 18951.4;
        InternalFuelMass = 7348.3;
        InertiaPitch = 414618.8;
        InertiaRoll = 50126.5;
        InertiaYaw = 455610.6;
        WingArea = 52.49;
        WingSpan = 19.54;
        ReferenceChord = 3.96;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 408.3;
        // Still inside the lift and roll tables, whose 25th entry stands at Mach 2.4 in the lift
        // table; a limit above that would pass the end of the data.
        MaxMach = 2.38;
        MaxMachDry = 0.98;
        ServiceCeiling = 16154.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.064;
        LiftSlope = 5.9652;
        ZeroLiftDrag = 0.0152;
        PitchDamping = -55.1198;
        AlphaRateDamping = -12.2619;
        SideForce = -0.6416;
        RollFromSideslip = -0.027;
        RollDamping = -0.3022;
        RollYawCoupling = 0.0118;
        DirectionalStability = 0.0996;
        YawFromRoll = -0.0118;
        YawDamping = -0.779;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.66;
        MaxRollRate = 180.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 145308.0;
        MaxAfterburnerThrust = 239763.2;
        // Transonic drag grows with the square of the span against an 11.65 m reference wing.
        TransonicDragFactor = WingSpan / 11.65 * (WingSpan / 11.65);

        // The order follows the second layout: two Sidewinders and two Sparrows for the four wing
        // stations, then four AIM-54C for the fuselage stations, which have indices 4 to 7.
        MissileTypes = ["AIM-9M", "AIM-7P", "AIM-54C"];
        MissileCounts = [2, 2, 4];
        HardpointPositions = F14Curves.SecondStations();
        HardpointAngles = F14Curves.SecondStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.58, 7.25, -0.13)];
        GunRounds = 676;
        RadarName = "AWG-9";
        RadarRange = 166680.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        TypeFlagD = false;

        SetWingSweepTable((0.4, 1.0), (0.65, 0.87), (0.95, 2.0 / 9), (1.35, 1.0 / 9), (1.45, 0.0));
        MachAnimationRate = 0.2;
        SetAlphaAnimationTable((13.5, 0.0), (14.5, 1.0));
        AlphaAnimationRate = 2.0;
        ObjectMode = 2;
        OutlinePoints = [new(-1.42, -8.3, 0.0), new(1.42, -8.3, 0.0)];
        PitchAnimationScale = 0.75;
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F14Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.995, 0.977, 0.956, 0.93, 1.351,
            1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284, 1.284,
            1.284, 1.284, 1.284, 1.284, 1.284);
        SetRollMachTable(
            1.516, 1.519, 1.532, 1.554, 1.0, 0.998, 0.993, 0.98, 0.961, 0.687,
            0.659, 0.618, 0.568, 0.535, 0.51, 0.491, 0.475, 0.464, 0.454, 0.448,
            0.446, 0.446, 0.446, 0.446, 0.446);
        // Identical to the TF30 curve up to entry 18 and higher after it, for example 0.068
        // against 0.055 at entry 26. It has 30 entries, two more, in line with the higher ceiling.
        SetThrustLapseTable(F14Curves.AltitudeLapseF110);
        SetAfterburnerThrustTable(F14Curves.AfterburnerThrust);
        SetDryThrustTable(F14Curves.DryThrust);

        // Assigned before DerivePerformance, like RatingLevelBonus. AircraftF14D uses the same 2,
        // while the two earlier types leave it unassigned.
        ArmamentRatingBonus = 2;
        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"F-14D": the re-engined Super Tomcat with the digital radar.</summary>
public class AircraftF14D : AircraftDefinition
{
    /// <summary>
    /// Shares engines, weapons, stations and animation settings with AircraftF14B. It differs in
    /// mass and inertias, ControlLoadFactor, pitch and yaw damping, radar, sensor quality and small
    /// steps in the lift and roll tables.
    /// </summary>
    public AircraftF14D()
    {
        Key = "F-14D";
        DisplayName = "F-14D Super Tomcat";
        Nation = AirForce.USN;
        YearInService = 1992;
        YearOutOfService = 2006;
        Prevalence = 1;
        AirframeFamily = "F-14";

        CrewCount = 2;
        SizeFactor = 1.2;
        DamageCapacity = 17.0;
        ControlLoadFactor = 8.0;
        RudderPowerScale = 1.1;
        FlapMachLimit = 0.4;
        TypeFlagB = true;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 9.84;
        // 193.7 below the F-14B, with the inertias reduced in proportion: 18757.7 * 2.645 gives
        // about 49614.1 for roll.
        EmptyMass = 18757.7;
        InternalFuelMass = 7348.3;
        InertiaPitch = 410380.9;
        InertiaRoll = 49614.1;
        InertiaYaw = 450953.8;
        WingArea = 52.49;
        WingSpan = 19.54;
        ReferenceChord = 3.96;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 408.3;
        MaxMach = 2.38;
        MaxMachDry = 0.98;
        ServiceCeiling = 16154.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0632;
        LiftSlope = 5.9652;
        ZeroLiftDrag = 0.0152;
        // The same value as on AircraftF14A77, not the -55.1198 of the F-14B.
        PitchDamping = -52.495;
        AlphaRateDamping = -12.2619;
        SideForce = -0.6416;
        RollFromSideslip = -0.027;
        RollDamping = -0.3022;
        RollYawCoupling = 0.0118;
        DirectionalStability = 0.0996;
        YawFromRoll = -0.0118;
        YawDamping = -0.7754;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.66;
        MaxRollRate = 180.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 145308.0;
        MaxAfterburnerThrust = 239763.2;
        // Transonic drag grows with the square of the span against an 11.65 m reference wing.
        TransonicDragFactor = WingSpan / 11.65 * (WingSpan / 11.65);

        MissileTypes = ["AIM-9M", "AIM-7P", "AIM-54C"];
        MissileCounts = [2, 2, 4];
        HardpointPositions = F14Curves.SecondStations();
        HardpointAngles = F14Curves.SecondStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.58, 7.25, -0.13)];
        GunRounds = 676;
        RadarName = "APG-71";
        // Longer than the 166680.0 of the three AWG-9 types, though RadarLevel stays at 2; range
        // and level are independent settings.
        RadarRange = 212980.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 6;
        TypeFlagD = false;

        SetWingSweepTable((0.4, 1.0), (0.65, 0.87), (0.95, 2.0 / 9), (1.35, 1.0 / 9), (1.45, 0.0));
        MachAnimationRate = 0.2;
        SetAlphaAnimationTable((13.5, 0.0), (14.5, 1.0));
        AlphaAnimationRate = 2.0;
        ObjectMode = 2;
        OutlinePoints = [new(-1.42, -8.3, 0.0), new(1.42, -8.3, 0.0)];
        PitchAnimationScale = 0.75;
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F14Curves.DragRise);
        // Written inline because the factors are not shared: from Mach 1.0 this type holds 1.283,
        // against 1.284 on the F-14B and 1.281 on the F-14A_77.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 0.977, 0.955, 0.929, 1.351,
            1.283, 1.283, 1.283, 1.283, 1.283, 1.283, 1.283, 1.283, 1.283, 1.283,
            1.283, 1.283, 1.283, 1.283, 1.283);
        SetRollMachTable(
            1.516, 1.519, 1.532, 1.554, 1.0, 0.998, 0.993, 0.98, 0.961, 0.687,
            0.659, 0.617, 0.568, 0.535, 0.509, 0.491, 0.474, 0.464, 0.454, 0.448,
            0.446, 0.446, 0.446, 0.446, 0.446);
        SetThrustLapseTable(F14Curves.AltitudeLapseF110);
        SetAfterburnerThrustTable(F14Curves.AfterburnerThrust);
        SetDryThrustTable(F14Curves.DryThrust);

        ArmamentRatingBonus = 2;
        RatingLevelBonus = 1;
        DerivePerformance();
    }
}
