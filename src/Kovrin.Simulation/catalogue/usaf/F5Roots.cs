/*
 * Defines three F-5 root aircraft, each filled in by its own constructor from AircraftDefinition
 * and closed with DerivePerformance. The "F-5E" uses the curves of F5Curves as they stand. The
 * "F-5A" and "F-5C" borrow them as estimates: the Mach limits by altitude are scaled to their own
 * top Mach, and the other tables come shortened from LoadEarlyTables. A change to a curve in
 * F5Curves can therefore move all three aircraft.
 */
namespace Kovrin;

/// <summary>"F-5A": the light export fighter with two wingtip "AIM-9B" and no radar.</summary>
public class AircraftF5A : AircraftDefinition
{
    public AircraftF5A()
    {
        Key = "F-5A";
        DisplayName = "F-5A Freedom Fighter";
        Nation = AirForce.USAF;
        YearInService = 1964;
        YearOutOfService = 1967;
        Prevalence = 0;
        AirframeFamily = "F-5";

        SizeFactor = 0.9;
        // Assigned only in this root; the "F-5C" and "F-5E" keep whatever AircraftDefinition
        // provides. CrewCount and the radar fields are likewise left alone here.
        DamageCapacity = 12.0;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.83;
        EmptyMass = 3667.4;
        InternalFuelMass = 1763.6;
        InertiaPitch = 27402.8;
        InertiaRoll = 3432.7;
        InertiaYaw = 30685.1;
        WingArea = 15.79;
        WingSpan = 7.86;
        ReferenceChord = 2.01;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 365.47;
        MaxMach = 1.4;
        MaxMachDry = 0.939;
        ServiceCeiling = 15400.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0368;
        LiftSlope = 5.9329;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -41.875;
        AlphaRateDamping = -6.2348;
        SideForce = -1.252;
        RollFromSideslip = -0.1558;
        RollDamping = -0.3461;
        RollYawCoupling = 0.1102;
        DirectionalStability = 0.3529;
        YawFromRoll = 0.0318;
        YawDamping = -2.7728;
        SpanEfficiency = 0.596;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.54;
        MaxRollRate = 232.05;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 24198.8;
        MaxAfterburnerThrust = 36298.0;

        // Estimate: the "F-5E" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F5Curves.MaxMachByAltitude);
        // Scales this aircraft's own curve so that its peak equals MaxMach. The factor is 1.4 /
        // 1.63 = 0.859, which turns 1.181 at 0 m into 1.014 and the 1.63 plateau into 1.4, while
        // the closing 0 stays 0. MaxMach has to be assigned before this line, and a second call
        // would shrink the curve again.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F5Curves.MaxMachOfTable);
        SetMaxMachDryByAltitude(F5Curves.MaxMachDryByAltitude);
        // The same step for flight without afterburner: 0.939 / 0.956 = 0.982, so 0.932 at 0 m
        // becomes 0.915.
        MaxMachDryByAltitude!.MultiplyValues(MaxMachDry / F5Curves.MaxMachDryOfTable);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        // Two missiles, two positions and two angles, left before right. The left rail at x -4.076
        // pairs with a roll of 90 and the right one with -90, so reversing only one of the arrays
        // would turn the rails inwards.
        HardpointPositions = F5Curves.EarlyStations();
        HardpointAngles = F5Curves.WingtipRailAngles();

        GunTypes = ["20MM_M39"];
        GunCounts = [2];
        GunPositions = F5Curves.EarlyGuns();
        GunRounds = 560;

        ReferencePoint = F5Curves.EarlyWingtip;
        OutlinePoints = F5Curves.EarlyNozzles();
        TypeFlagE = true;
        PitchAnimationScale = 0.6;
        InfoValue = 120.0;

        // Estimate: the "F-5E" curves, cut to this root's shorter tables.
        F5Curves.LoadEarlyTables(this);

        RatingLevelBonus = -2;
        DerivePerformance();
    }
}

/// <summary>
/// "F-5C": the "F-5A" airframe as flown by the US Air Force, heavier and with more endurance.
/// </summary>
public class AircraftF5C : AircraftDefinition
{
    public AircraftF5C()
    {
        Key = "F-5C";
        DisplayName = "F-5C Skoshi Tiger";
        Nation = AirForce.USAF;
        YearInService = 1965;
        YearOutOfService = 1967;
        Prevalence = 0;
        AirframeFamily = "F-5";

        SizeFactor = 1.0;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.83;
        // 240.8 heavier than the "F-5A" on the same InternalFuelMass. The inertias grow in
        // proportion, about 7.472 times the mass in pitch for both aircraft, and PitchDamping is 5
        // percent larger: 41.875 x 1.05 = 43.969. Wing, thrust and most other values are
        // duplicated, so edit both roots together.
        EmptyMass = 3908.2;
        InternalFuelMass = 1763.6;
        InertiaPitch = 29201.9;
        InertiaRoll = 3658.1;
        InertiaYaw = 32699.7;
        WingArea = 15.79;
        WingSpan = 7.86;
        ReferenceChord = 2.01;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 365.47;
        MaxMach = 1.4;
        MaxMachDry = 0.938;
        ServiceCeiling = 15400.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0392;
        LiftSlope = 5.9329;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -43.9686;
        AlphaRateDamping = -6.2348;
        SideForce = -1.252;
        RollFromSideslip = -0.1558;
        RollDamping = -0.3461;
        RollYawCoupling = 0.1102;
        DirectionalStability = 0.3529;
        YawFromRoll = 0.0318;
        YawDamping = -2.8514;
        SpanEfficiency = 0.596;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.54;
        MaxRollRate = 232.05;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 24198.8;
        MaxAfterburnerThrust = 36298.0;

        // Estimate: the "F-5E" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F5Curves.MaxMachByAltitude);
        MaxMachByAltitude!.MultiplyValues(MaxMach / F5Curves.MaxMachOfTable);
        SetMaxMachDryByAltitude(F5Curves.MaxMachDryByAltitude);
        // The dry limit differs from the "F-5A" by one thousandth: 0.938 / 0.956 = 0.981, which
        // brings the 0.956 peak down to 0.938.
        MaxMachDryByAltitude!.MultiplyValues(MaxMachDry / F5Curves.MaxMachDryOfTable);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = F5Curves.EarlyStations();
        HardpointAngles = F5Curves.WingtipRailAngles();

        GunTypes = ["20MM_M39"];
        GunCounts = [2];
        GunPositions = F5Curves.EarlyGuns();
        GunRounds = 560;

        ReferencePoint = F5Curves.EarlyWingtip;
        OutlinePoints = F5Curves.EarlyNozzles();
        TypeFlagE = true;
        PitchAnimationScale = 0.6;
        InfoValue = 150.0;

        // Estimate: the "F-5E" curves, cut to this root's shorter tables.
        F5Curves.LoadEarlyTables(this);

        // No rating bonus is set before this call, unlike the other two roots, which use -2.
        DerivePerformance();
    }
}

/// <summary>
/// "F-5E": the larger, stronger-engined Tiger II with a radar, a warning receiver and decoys.
/// </summary>
public class AircraftF5E : AircraftDefinition
{
    public AircraftF5E()
    {
        Key = "F-5E";
        DisplayName = "F-5E Tiger II";
        Nation = AirForce.USAF;
        YearInService = 1975;
        YearOutOfService = 1990;
        Prevalence = 0;
        AirframeFamily = "F-5";

        ControlLoadFactor = 8.0;
        CameraDistance = 19.8;
        CameraOffset = 4.0;
        ExtraRadius = 8.837;
        EmptyMass = 4392.2;
        InternalFuelMass = 2153.0;
        InertiaPitch = 34175.7;
        InertiaRoll = 4387.8;
        InertiaYaw = 38616.2;
        WingArea = 17.28;
        WingSpan = 8.13;
        ReferenceChord = 2.13;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 401.74;
        MaxMach = 1.63;
        MaxMachDry = 0.956;
        ServiceCeiling = 15800.0;
        // Agrees with the dry Mach curve: at a step of 609.6 m, entry 24 lies at 14630.4 m and
        // holds 0.875, the last value before the zeros.
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0408;
        LiftSlope = 5.5652;
        ZeroLiftDrag = 0.0202;
        PitchDamping = -41.8047;
        AlphaRateDamping = -4.6401;
        SideForce = -1.0004;
        RollFromSideslip = -0.1147;
        RollDamping = -0.3302;
        RollYawCoupling = 0.0725;
        DirectionalStability = 0.2422;
        YawFromRoll = -0.0312;
        YawDamping = -2.322;
        SpanEfficiency = 0.604;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.32;
        MaxRollRate = 224.85;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 31138.0;
        MaxAfterburnerThrust = 44483.0;

        // Needs no scaling, since MaxMach 1.63 and MaxMachDry 0.956 equal the peaks of the two
        // curves. Changing either limit here means changing the curve and its constant in F5Curves
        // too, and those constants also set the factors of the "F-5A" and "F-5C".
        SetMaxMachByAltitude(F5Curves.MaxMachByAltitude);
        SetMaxMachDryByAltitude(F5Curves.MaxMachDryByAltitude);

        MissileTypes = ["AIM-9J"];
        MissileCounts = [2];
        HardpointPositions = F5Curves.Stations();
        HardpointAngles = F5Curves.WingtipRailAngles();

        GunTypes = ["20MM_M39"];
        GunCounts = [2];
        GunPositions = F5Curves.Guns();
        GunRounds = 560;

        RadarName = "APQ-153";
        RadarRange = 18520.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RatingCountB = 3;
        DecoyDispenserPosition = new(-0.48, -1.8, -0.53);
        ReferenceDirection = new(0, 0, -10);
        TypeFlagD = false;

        // The leading-edge flaps stay at position 0 up to 13.5 degrees and reach 1 at 14.5, well
        // below the MaxAngleOfAttack of 24.32. The other two roots set no such table.
        SetAlphaAnimationTable(F5Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F5Curves.Wingtip;
        OutlinePoints = F5Curves.Nozzles();
        TypeFlagE = true;
        PitchAnimationScale = 0.6;
        InfoValue = 150.0;

        // Follows the order of LoadEarlyTables, creating the tables before filling them, but with
        // the full-length curves.
        CreateTables();
        SetDragRiseTable(F5Curves.DragRise);
        // With a step of 0.1 from 0, entry 10 gives 0.643 at Mach 1.0 and the last of the 18
        // entries lies at Mach 1.7, so the table covers the top Mach of 1.63.
        SetLiftMachTable(start: 0, step: MachStep, F5Curves.LiftMach);
        SetRollMachTable(F5Curves.RollMach);
        SetThrustLapseTable(F5Curves.ThrustLapse);
        SetAfterburnerThrustTable(F5Curves.AfterburnerThrust);
        SetDryThrustTable(F5Curves.DryThrust);

        RatingLevelBonus = -2;
        DerivePerformance();
    }
}
