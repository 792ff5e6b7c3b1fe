/*
 * Builds the flight, armament and rating data of four Harrier types; a constructor does all the
 * work and leaves a filled AircraftDefinition. The flow is the same in the four: plain values
 * first, then the Mach limits, weapons, CreateTables, the curve setters and finally
 * DerivePerformance. The four derive straight from AircraftDefinition and not from one another, so
 * a figure common to two of them must be changed in both. They share curves and pylon layouts
 * through AV8Curves. Subclasses such as AircraftAV8A72 run one of these constructors first,
 * replace a few values and call RecomputeDerived.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"AV-8A": the first Marine Corps jump jet.</summary>
public class AircraftAV8A : AircraftDefinition
{
    /// <summary>
    /// Properties not assigned here, SizeFactor among them, keep what the AircraftDefinition
    /// constructor gave them. AircraftAV8A72 and AircraftAV8A78 start from this result, so a change
    /// to mass, drag or thrust here reaches both.
    /// </summary>
    public AircraftAV8A()
    {
        Key = "AV-8A";
        DisplayName = "AV-8A Harrier";
        Nation = AirForce.USMC;
        YearInService = 1971;
        YearOutOfService = 1972;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Harrier";

        ControlLoadFactor = 8.5;
        IsVtol = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.05;
        EmptyMass = 5427.8;
        InternalFuelMass = 2295.0;
        // The three inertias are the same multiples of EmptyMass on all four Harriers: about
        // 5.6522 for pitch, 1.0921 for roll and 6.1313 for yaw, so 5427.8 * 5.6522 gives 30679.0.
        // They are literals and do not follow a new EmptyMass; rescale them with it to keep the
        // ratios.
        InertiaPitch = 30679.0;
        InertiaRoll = 5927.7;
        InertiaYaw = 33279.5;
        WingArea = 18.68;
        WingSpan = 7.7;
        ReferenceChord = 2.57;
        MaxLoadFactor = 7.8;
        MaxIndicatedSpeed = 308.7;
        MaxMach = 0.96;
        // Equal to MaxMach, as there is no afterburner to separate the two. 0.96 is also the peak
        // of the by-altitude curve set below, so change the three together.
        MaxMachDry = 0.96;
        ServiceCeiling = 15697.2;
        ZeroAlphaLift = 0.08;
        LiftSlope = 4.149;
        ZeroLiftDrag = 0.0229;
        PitchDamping = -27.9715;
        AlphaRateDamping = -1.7319;
        SideForce = -0.8562;
        RollFromSideslip = -0.0003;
        RollDamping = -0.2646;
        RollYawCoupling = 0.0189;
        DirectionalStability = 0.0132;
        YawFromRoll = 0.0023;
        YawDamping = -0.6542;
        SpanEfficiency = 0.766;
        LiftCentreOffset = 0.136;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.0;
        MaxRollRate = 237.14;
        RollFullSpeed = 177.21;
        // With no afterburner, only dry thrust and a dry table are supplied; MaxAfterburnerThrust
        // and the afterburner table stay unset.
        HasAfterburner = false;
        MaxDryThrust = 93101.0;
        HoverMassScale = 1.1;

        // The curve has 29 entries, as many as AltitudeLapseFirst, and both close with 0.0 at the
        // same index; keep the lengths in step.
        SetMaxMachByAltitude(AV8Curves.MaxMachByAltitudeFirst);

        // AircraftAV8A72 and AircraftAV8A78 write their own Sidewinder into element 0, so at least
        // one entry must exist when this constructor returns.
        MissileTypes = ["AIM-9G"];
        MissileCounts = [2];
        // Two stations for the two missiles counted above. FirstStations builds a new array on
        // each call, so altering one aircraft's stations cannot touch another's.
        HardpointPositions = AV8Curves.FirstStations();
        GunTypes = ["30MM_ADEN4"];
        GunCounts = [2];
        GunPositions = AV8Curves.AdenPods();
        GunRounds = 260;
        MissileEffectScale = 0.9;

        ReferencePoint = new Vector3D(3.763, -2.903, -0.259);
        InfoValue = 150.0;

        // CreateTables precedes the curve setters and DerivePerformance follows them, so the
        // derivation runs with values and curves already in place. Add new settings above that
        // last call.
        CreateTables();
        SetDragRiseTable(AV8Curves.DragRiseFirst);
        // Start 0 and step 0.1 put entry i at Mach 0.1 * i, so 13 entries reach Mach 1.2: 0.894
        // belongs to Mach 0.8 and 0.9, and 0.646 to 1.0, 1.1 and 1.2.
        SetLiftMachTable(start: 0, step: 0.1, AV8Curves.LiftMachFirst);
        SetRollMachTable(AV8Curves.RollMachFirst);
        SetThrustLapseTable(AV8Curves.AltitudeLapseFirst);
        // Entry 9 is 1.357, which turns the static 93101.0 into about 126338 before any altitude
        // factor.
        SetDryThrustTable(AV8Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"AV-8C": the "AV-8A" rebuilt with jamming and decoy gear.</summary>
public class AircraftAV8C : AircraftDefinition
{
    /// <summary>
    /// Repeats the AV-8A airframe instead of deriving from AircraftAV8A, so a correction to that
    /// airframe belongs in both constructors. Besides names and years it differs in SizeFactor,
    /// mass, inertias, yaw damping, roll figures, missile type and rating values.
    /// </summary>
    public AircraftAV8C()
    {
        Key = "AV-8C";
        DisplayName = "AV-8C Harrier";
        Nation = AirForce.USMC;
        YearInService = 1982;
        YearOutOfService = 1987;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Harrier";

        SizeFactor = 1.2;
        ControlLoadFactor = 8.5;
        IsVtol = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.05;
        // 15.4 above the AV-8A, with the inertias moved in proportion: 5443.2 * 1.0921 gives the
        // 5944.5 for roll.
        EmptyMass = 5443.2;
        InternalFuelMass = 2295.0;
        InertiaPitch = 30766.1;
        InertiaRoll = 5944.5;
        InertiaYaw = 33373.9;
        WingArea = 18.68;
        WingSpan = 7.7;
        ReferenceChord = 2.57;
        MaxLoadFactor = 7.8;
        MaxIndicatedSpeed = 308.7;
        MaxMach = 0.96;
        MaxMachDry = 0.96;
        ServiceCeiling = 15697.2;
        ZeroAlphaLift = 0.08;
        LiftSlope = 4.149;
        ZeroLiftDrag = 0.0229;
        PitchDamping = -27.9715;
        AlphaRateDamping = -1.7319;
        SideForce = -0.8562;
        RollFromSideslip = -0.0003;
        RollDamping = -0.2646;
        RollYawCoupling = 0.0189;
        DirectionalStability = 0.0132;
        YawFromRoll = 0.0023;
        YawDamping = -0.6549;
        SpanEfficiency = 0.766;
        LiftCentreOffset = 0.136;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.0;
        MaxRollRate = 237.47;
        RollFullSpeed = 177.46;
        HasAfterburner = false;
        MaxDryThrust = 93101.0;
        HoverMassScale = 1.1;

        // Here and in the table setters below the AV-8A curves are passed again, so an entry
        // edited in AV8Curves changes both types.
        SetMaxMachByAltitude(AV8Curves.MaxMachByAltitudeFirst);

        MissileTypes = ["AIM-9L"];
        MissileCounts = [2];
        HardpointPositions = AV8Curves.FirstStations();
        GunTypes = ["30MM_ADEN4"];
        GunCounts = [2];
        GunPositions = AV8Curves.AdenPods();
        GunRounds = 260;
        RatingCountA = 2;
        MissileEffectScale = 0.9;
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(3.763, -2.903, -0.259);
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(AV8Curves.DragRiseFirst);
        SetLiftMachTable(start: 0, step: 0.1, AV8Curves.LiftMachFirst);
        SetRollMachTable(AV8Curves.RollMachFirst);
        SetThrustLapseTable(AV8Curves.AltitudeLapseFirst);
        SetDryThrustTable(AV8Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"AV-8B": the second-generation Harrier with the larger wing.</summary>
public class AircraftAV8B : AircraftDefinition
{
    /// <summary>
    /// Takes the second-generation drag, roll and altitude curves, but the same DryThrust ratios as
    /// the older types. Top Mach and lift are written inline because AircraftAV8Bp needs slightly
    /// different numbers.
    /// </summary>
    public AircraftAV8B()
    {
        Key = "AV-8B";
        DisplayName = "AV-8B Harrier II";
        Nation = AirForce.USMC;
        YearInService = 1985;
        YearOutOfService = 2012;
        Prevalence = 1;
        IsFighter = false;
        AirframeFamily = "Harrier";

        ControlLoadFactor = 8.5;
        IsVtol = true;
        TypeFlagB = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.56;
        EmptyMass = 5822.0;
        InternalFuelMass = 3400.0;
        InertiaPitch = 32907.1;
        InertiaRoll = 6358.2;
        InertiaYaw = 35696.4;
        WingArea = 22.61;
        WingSpan = 9.25;
        ReferenceChord = 2.44;
        MaxLoadFactor = 7.6;
        MaxIndicatedSpeed = 295.98;
        MaxMach = 0.92;
        MaxMachDry = 0.92;
        ServiceCeiling = 13716.0;
        ZeroAlphaLift = -0.01;
        LiftSlope = 4.4015;
        ZeroLiftDrag = 0.0219;
        PitchDamping = -29.7132;
        AlphaRateDamping = -3.6894;
        SideForce = -0.7596;
        RollFromSideslip = -0.0013;
        RollDamping = -0.2901;
        RollYawCoupling = 0.0146;
        DirectionalStability = 0.0871;
        YawFromRoll = -0.0181;
        YawDamping = -0.9666;
        SpanEfficiency = 0.726;
        LiftCentreOffset = 0.182;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.5;
        MaxRollRate = 197.38;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 95859.2;

        // 26 entries, matching AltitudeLapseSecond and three fewer than the first-generation
        // curve. The 0.92 plateau equals MaxMach. Only the last entry before the zero differs from
        // the AV-8Bp curve: 0.874 here, 0.891 there.
        SetMaxMachByAltitude(
            0.87, 0.876, 0.881, 0.886, 0.891, 0.896, 0.9, 0.904, 0.907, 0.91,
            0.913, 0.915, 0.917, 0.919, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92,
            0.92, 0.92, 0.92, 0.92, 0.874, 0.0);

        MissileTypes = ["AIM-9M"];
        MissileCounts = [4];
        HardpointPositions = AV8Curves.FourStations();
        GunTypes = ["25MM_GAU12"];
        GunCounts = [1];
        // One off-centre gun, so one position to go with the count of 1, where the Aden types list
        // a mirrored pair.
        GunPositions = [new(-0.546, 1.973, -0.989)];
        GunRounds = 300;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        MissileEffectScale = 0.9;
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(4.634, -2.813, -0.322);
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(AV8Curves.DragRiseSecond);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.97, 0.932, 0.886, 0.886,
            0.654, 0.654, 0.654);
        SetRollMachTable(AV8Curves.RollMachSecond);
        SetThrustLapseTable(AV8Curves.AltitudeLapseSecond);
        SetDryThrustTable(AV8Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"AV-8Bp": the radar-equipped Harrier II; built only as the parent of its year standards.</summary>
public class AircraftAV8Bp : AircraftDefinition
{
    /// <summary>
    /// Four year standards inherit these values: AircraftAV8Bp0, AircraftAV8Bp11 and
    /// AircraftAV8Bp16 directly, and AircraftAV8Bp03 through AircraftAV8Bp0. The wing figures
    /// repeat AircraftAV8B, so change them in both.
    /// </summary>
    public AircraftAV8Bp()
    {
        Key = "AV-8Bp";
        DisplayName = "AV-8B Harrier II Plus";
        Nation = AirForce.USMC;
        YearInService = 1994;
        YearOutOfService = 2025;
        Prevalence = 1;
        IsFighter = false;
        AirframeFamily = "Harrier";

        SizeFactor = 1.2;
        ControlLoadFactor = 8.5;
        IsVtol = true;
        TypeFlagB = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.56;
        EmptyMass = 6335.9;
        InternalFuelMass = 3400.0;
        InertiaPitch = 35811.8;
        InertiaRoll = 6919.4;
        InertiaYaw = 38847.3;
        WingArea = 22.61;
        WingSpan = 9.25;
        ReferenceChord = 2.44;
        MaxLoadFactor = 7.6;
        MaxIndicatedSpeed = 295.98;
        MaxMach = 0.92;
        MaxMachDry = 0.92;
        ServiceCeiling = 13716.0;
        ZeroAlphaLift = -0.0132;
        LiftSlope = 4.4015;
        ZeroLiftDrag = 0.0219;
        PitchDamping = -31.1988;
        AlphaRateDamping = -3.6894;
        SideForce = -0.7596;
        RollFromSideslip = -0.0012;
        RollDamping = -0.2901;
        RollYawCoupling = 0.0146;
        DirectionalStability = 0.0871;
        YawFromRoll = -0.0181;
        YawDamping = -1.0033;
        SpanEfficiency = 0.726;
        LiftCentreOffset = 0.182;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.5;
        MaxRollRate = 197.38;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 104533.0;

        SetMaxMachByAltitude(
            0.87, 0.876, 0.881, 0.886, 0.891, 0.896, 0.9, 0.904, 0.907, 0.91,
            0.913, 0.915, 0.917, 0.919, 0.92, 0.92, 0.92, 0.92, 0.92, 0.92,
            0.92, 0.92, 0.92, 0.92, 0.891, 0.0);

        // The order matters: AircraftAV8Bp11 and AircraftAV8Bp16 overwrite element 0 with a
        // Sidewinder and element 1 with a later AIM-120. Swapping the names here would pair those
        // missiles with the wrong counts.
        MissileTypes = ["AIM-9M", "AIM-120A"];
        // 2 + 4 gives the six stations below. AircraftAV8Bp0 replaces types, counts and positions
        // together, which keeps its own total at four.
        MissileCounts = [2, 4];
        HardpointPositions = [
            new(-4.11, -0.882, -0.687), new(4.11, -0.882, -0.687),
            new(-3.36, -0.034, -0.674), new(3.36, -0.034, -0.674),
            new(-2.013, 0.405, -0.63), new(2.013, 0.405, -0.63),
        ];
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["25MM_GAU12"];
        GunCounts = [1];
        GunPositions = [new(-0.546, 1.973, -0.989)];
        GunRounds = 300;
        RadarName = "APG-65";
        RadarRange = 64820.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        MissileEffectScale = 0.9;
        RatingCountB = 9;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(4.634, -2.813, -0.322);
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(AV8Curves.DragRiseSecond);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.975, 0.937, 0.891, 0.891,
            0.658, 0.658, 0.658);
        SetRollMachTable(AV8Curves.RollMachSecond);
        SetThrustLapseTable(AV8Curves.AltitudeLapseSecond);
        SetDryThrustTable(AV8Curves.DryThrust);

        // Assigned ahead of DerivePerformance so it is in place when that runs; the other three
        // Harriers leave it unassigned.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}
