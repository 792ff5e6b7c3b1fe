/*
 * Describes three successive builds of the Marine Skyhawk, each constructor writing a complete set
 * of values onto AircraftDefinition. BaseKey links each later build to the one before by text
 * only, so nothing is inherited between them. They share their drag, lift, roll and thrust curves
 * and differ mainly in mass and the figures that follow it, the top of the Mach table, jamming
 * strength and missiles. The air-to-air subclasses run after these constructors, swap the missiles
 * and call RecomputeDerived, so each constructor has to finish with a complete aircraft.
 */
namespace Kovrin;

/// <summary>"A-4M": the Marine Corps Skyhawk II with the bigger engine; built only as a parent.</summary>
public class AircraftA4M : AircraftDefinition
{
    public AircraftA4M()
    {
        Key = "A-4M";
        DisplayName = "A-4M Skyhawk";
        // Already the Marine Corps, so AircraftA4MAa needs no separate Marine copy of the kind the
        // Navy types have.
        Nation = AirForce.USMC;
        YearInService = 1971;
        // Service spans overlap by a year: this build runs to 1975 while the next starts in 1974,
        // and that one runs to 1978 while the third starts in 1977.
        YearOutOfService = 1975;
        Prevalence = 3;
        IsFighter = false;
        AirframeFamily = "A-4";

        SizeFactor = 1.2;
        DamageCapacity = 20.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4725.6;
        InternalFuelMass = 2467.6;
        // All three builds keep the inertias at about 4.404, 1.3757 and 4.9653 times EmptyMass.
        // Here 4725.6 × 4.404 gives about 20812, so a new mass means three new inertias.
        InertiaPitch = 20812.0;
        InertiaRoll = 6501.0;
        InertiaYaw = 23464.0;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.95;
        // With no afterburner the dry limit and the overall limit are one figure, so edit both
        // properties together.
        MaxMachDry = 0.95;
        ServiceCeiling = 14539.0;
        ZeroAlphaLift = -0.0184;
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
        YawDamping = -1.8159;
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
        // About 35 % above the A-4C's 36920.2.
        MaxDryThrust = 49820.9;

        // Uses a complete curve, where the two later builds join MaxMachMHead to their own tails.
        // Check both sources when changing the limit at low altitude.
        SetMaxMachByAltitude(A4Curves.MaxMachM);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        // Pairs with MissileTypes by index: two AGM-12B and two AGM-45B, four in all for the four
        // stations. A further type needs an entry in both arrays.
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 400;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        // This curve, RollMachM and ThrustLapseM serve all three builds, so an edit in A4Curves
        // reaches each of them.
        SetDragRiseTable(A4Curves.DragRise);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMachM);
        SetThrustLapseTable(A4Curves.ThrustLapseM);
        SetDryThrustTable(A4Curves.DryThrust);
        // Follows every assignment and curve above, and is worked out with the ground-attack load
        // in place. AircraftA4MAa fits two AIM-9G afterwards and therefore recomputes.
        DerivePerformance();
    }
}

/// <summary>"A-4M_74": the 1974 build of the "A-4M"; built only as a parent.</summary>
public class AircraftA4M74 : AircraftDefinition
{
    public AircraftA4M74()
    {
        Key = "A-4M_74";
        DisplayName = "A-4M Skyhawk";
        Nation = AirForce.USMC;
        YearInService = 1974;
        YearOutOfService = 1978;
        Prevalence = 3;
        IsUpgraded = true;
        IsFighter = false;
        // A text key only: values changed in AircraftA4M must be repeated here by hand if they
        // apply to this build too.
        BaseKey = "A-4M";
        AirframeFamily = "A-4";

        SizeFactor = 1.2;
        DamageCapacity = 20.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // Just 21.3 above the A-4M. The inertias, ZeroAlphaLift and YawDamping change with it,
        // while speed limit, ceiling and thrust stay the same.
        EmptyMass = 4746.9;
        InternalFuelMass = 2467.6;
        InertiaPitch = 20905.9;
        InertiaRoll = 6530.3;
        InertiaYaw = 23569.9;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.95;
        MaxMachDry = 0.95;
        ServiceCeiling = 14539.0;
        ZeroAlphaLift = -0.0186;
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
        YawDamping = -1.8196;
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
        MaxDryThrust = 49820.9;

        // Appends seven samples to the shared head, falling from 0.946 to 0.596 and then 0. Adding
        // or dropping one would shift the altitude of those after it, since samples are placed by
        // position alone.
        SetMaxMachByAltitude([.. A4Curves.MaxMachMHead, 0.946, 0.938, 0.93, 0.92, 0.908, 0.596, 0]);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 400;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RatingCountA = 2;
        // Ten points above the A-4M, and the only setting in this weapons block that differs from
        // that build.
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
        SetRollMachTable(A4Curves.RollMachM);
        SetThrustLapseTable(A4Curves.ThrustLapseM);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4M_77": the 1977 build of the "A-4M"; built only as a parent.</summary>
public class AircraftA4M77 : AircraftDefinition
{
    /// <summary>
    /// AircraftA4M78Aa builds on this constructor but sets its own service year, 1978, so a change
    /// to YearInService here does not reach it.
    /// </summary>
    public AircraftA4M77()
    {
        Key = "A-4M_77";
        DisplayName = "A-4M Skyhawk";
        Nation = AirForce.USMC;
        YearInService = 1977;
        YearOutOfService = 1985;
        Prevalence = 3;
        IsUpgraded = true;
        IsFighter = false;
        // Points to the 1974 build rather than the first one, making a chain of three. The
        // air-to-air subclass mirrors it with "A-4M_74_aa".
        BaseKey = "A-4M_74";
        AirframeFamily = "A-4";

        SizeFactor = 1.2;
        DamageCapacity = 20.0;
        ControlLoadFactor = 8.0;
        // Set by this constructor alone of the three; the other two keep the AircraftDefinition
        // default.
        TypeFlagB = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // 152.0 above the 1974 build, with the inertias rescaled to suit: 4898.9 × 4.404 gives
        // about 21575 in pitch.
        EmptyMass = 4898.9;
        InternalFuelMass = 2467.6;
        InertiaPitch = 21575.2;
        InertiaRoll = 6739.4;
        InertiaYaw = 24324.4;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.95;
        MaxMachDry = 0.95;
        ServiceCeiling = 14539.0;
        ZeroAlphaLift = -0.0192;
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
        YawDamping = -1.8461;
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
        MaxDryThrust = 49820.9;

        // Also seven samples, so it lines up with the 1974 curve and stays within 0.01 of it:
        // 0.907 against 0.908, then 0.605 against 0.596.
        SetMaxMachByAltitude([.. A4Curves.MaxMachMHead, 0.946, 0.937, 0.929, 0.918, 0.907, 0.605, 0]);

        MissileTypes = ["AGM-65B"];
        // One type takes all four stations, which the earlier builds split two and two.
        // AircraftA4M78Aa replaces the load with four AIM-9L.
        MissileCounts = [4];
        HardpointPositions = A4Curves.FourStations();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 400;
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
        SetRollMachTable(A4Curves.RollMachM);
        SetThrustLapseTable(A4Curves.ThrustLapseM);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}
