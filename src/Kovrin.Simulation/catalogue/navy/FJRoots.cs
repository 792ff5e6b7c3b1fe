/*
 * Builds the flight, weapon and performance data of five Fury aircraft, each in a constructor that
 * fills state inherited from AircraftDefinition. The scalar figures, weapons and radar come first;
 * CreateTables, the drag, lift, roll and thrust curves and DerivePerformance follow in that order.
 * FJCurves supplies one dry thrust curve for all five and pairs the rest: "FJ3" with "FJ3M", and
 * "FJ4" with "FJ4B". The classes are siblings, not subclasses of one another, so an edit to a
 * literal in one does not reach the next.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"FJ2": the navalised Sabre, a Marine Corps root.</summary>
public class AircraftFJ2 : AircraftDefinition
{
    public AircraftFJ2()
    {
        Key = "FJ2";
        DisplayName = "FJ-2 Fury";
        Nation = AirForce.USMC;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 0;
        AirframeFamily = "F-86";

        SizeFactor = 0.9;
        // Set apart from MaxLoadFactor and higher than it, 8.0 against 6.5, so the two cannot be
        // merged into one figure.
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.276;
        EmptyMass = 5353.4;
        InternalFuelMass = 1282.6;
        InertiaPitch = 20974.6;
        InertiaRoll = 12120.1;
        InertiaYaw = 27725.3;
        WingArea = 26.75;
        WingSpan = 11.31;
        // Wing area over span, 26.75 / 11.31 = 2.365, held as 2.36. It is a literal, so it does
        // not follow a change to the wing.
        ReferenceChord = 2.36;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 302.15;
        MaxMach = 0.908;
        // The same as MaxMach, since there is no afterburner to give a higher limit.
        MaxMachDry = 0.908;
        ServiceCeiling = 13411.0;
        ZeroAlphaLift = -0.023;
        LiftSlope = 4.3085;
        ZeroLiftDrag = 0.0118;
        PitchDamping = -16.5355;
        AlphaRateDamping = -5.3511;
        SideForce = -0.5545;
        RollFromSideslip = -0.1255;
        RollDamping = -0.3081;
        RollYawCoupling = 0.0231;
        DirectionalStability = 0.1412;
        YawFromRoll = -0.0148;
        YawDamping = -0.6965;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.22;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.91;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 26689.8;

        // The first entry agrees with MaxIndicatedSpeed: 0.888 times a sea-level sound speed of
        // about 340.3 m/s is 302.2, against 302.15. The peak, 0.908, is MaxMach. There are 25
        // entries, as in the thrust lapse below, and both close with 0.
        SetMaxMachByAltitude(
            0.888, 0.888, 0.888, 0.889, 0.889, 0.89, 0.89, 0.891, 0.892, 0.893,
            0.895, 0.896, 0.897, 0.899, 0.901, 0.903, 0.905, 0.907, 0.908, 0.897,
            0.862, 0.806, 0.726, 0.624, 0.0);

        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        // Returns a new array on each call, with one position for each of the four guns in
        // GunCounts, so no two aircraft hold the same list.
        GunPositions = FJCurves.SabreGuns();
        GunRounds = 600;
        RadarName = "APG-30";
        HasRangingRadar = true;

        // Pairs an angle of attack with an amount: 0 at 13.5 and 1 at 14.0, so the whole movement
        // lies within half a degree, well below MaxAngleOfAttack. AlphaAnimationRate belongs with
        // it, and aircraft here without the table leave the rate out too.
        SetAlphaAnimationTable((13.5, 0.0), (14.0, 1.0));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(5.57, -3.058, -0.428);
        OutlinePoints = [new(0.0, -5.768, 0.101)];
        InfoValue = 240.0;

        // Placed between the scalar figures and the curve setters in all five constructors, so
        // what it reads of them is complete. Put a new scalar above this call.
        CreateTables();
        // The factors dip below 1 before the rise: 0.0118 becomes about 0.0115 at the seventh
        // entry, 0.972, and about 0.058 at the eleventh, 4.937.
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.972, 0.982, 0.988, 1.204, 4.937, 5.113, 5.279);
        // Starting at 0 with a step of 0.1, the thirteen values cover Mach 0 to 1.2. Lift is the
        // same at 0.8 and 0.9, then drops from 0.862 to 0.688 at 1.0.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 0.998, 0.975, 0.944, 0.908, 0.862, 0.862,
            0.688, 0.688, 0.688);
        SetRollMachTable(
            1.244, 1.229, 1.184, 1.108, 1.0, 0.985, 0.978, 0.963, 0.963, 0.667,
            0.167, 0.145, 0.126);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.295,
            0.261, 0.23, 0.204, 0.18, 0.0);
        // The last ratio before the closing 0 is above 1, so thrust there exceeds the static
        // figure: 26689.8 times 1.024 is about 27330. MaxDryThrust is therefore not the largest
        // thrust the curve can yield.
        SetDryThrustTable(FJCurves.DryThrust);
        // Must follow the setters, because a field or curve changed after this call is not seen by
        // it.
        DerivePerformance();
    }
}

/// <summary>"FJ3": the Fury with the larger engine.</summary>
public class AircraftFJ3 : AircraftDefinition
{
    /// <summary>
    /// Wing, span and most stability figures repeat those of AircraftFJ2. The main changes are
    /// mass, lift slope, ceiling and a thrust of 34029.5 / 26689.8 = 1.275 times the earlier one,
    /// with drag, lift and roll curves to suit.
    /// </summary>
    public AircraftFJ3()
    {
        Key = "FJ3";
        DisplayName = "FJ-3 Fury";
        Nation = AirForce.USN;
        YearInService = 1955;
        YearOutOfService = 1958;
        Prevalence = 1;
        AirframeFamily = "F-86";

        SizeFactor = 1.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.276;
        EmptyMass = 5536.2;
        InternalFuelMass = 1341.8;
        InertiaPitch = 21646.5;
        // Grows with empty mass from the "FJ2" figure at the same span: 5536.2 / 5353.4 = 1.034,
        // and 12120.1 times that is about 12534. Pitch and yaw grow slightly less, by 1.032 and
        // 1.033.
        InertiaRoll = 12534.0;
        InertiaYaw = 28638.8;
        WingArea = 26.75;
        WingSpan = 11.31;
        ReferenceChord = 2.36;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 304.43;
        MaxMach = 0.939;
        MaxMachDry = 0.939;
        ServiceCeiling = 15301.0;
        ZeroAlphaLift = -0.0224;
        LiftSlope = 4.7063;
        ZeroLiftDrag = 0.0118;
        PitchDamping = -17.3623;
        AlphaRateDamping = -5.3511;
        SideForce = -0.5545;
        RollFromSideslip = -0.1255;
        RollDamping = -0.3081;
        RollYawCoupling = 0.0231;
        DirectionalStability = 0.1412;
        YawFromRoll = -0.0148;
        YawDamping = -0.7071;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.22;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.91;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 34029.5;

        // AircraftFJ3M passes the same array. Its peak of 0.939 is the MaxMach of both aircraft,
        // so raising it means updating the scalar in two constructors.
        SetMaxMachByAltitude(FJCurves.MaxMachByAltitudeFJ3);

        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = FJCurves.SabreGuns();
        GunRounds = 648;
        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable((13.5, 0.0), (14.0, 1.0));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(5.57, -3.058, -0.428);
        OutlinePoints = [new(0.0, -5.768, 0.101)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.972, 0.982, 0.988, 1.107, 3.386, 3.506, 3.62);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.976, 0.945, 0.909, 0.863, 0.863,
            0.689, 0.689, 0.689);
        SetRollMachTable(
            1.244, 1.229, 1.184, 1.108, 1.0, 0.985, 0.978, 0.963, 0.963, 0.671,
            0.178, 0.154, 0.134);
        // Has 29 entries, like MaxMachByAltitudeFJ3, and both end in 0. The two arrays need the
        // same length for both aircraft that use them.
        SetThrustLapseTable(FJCurves.AltitudeLapseFJ3);
        SetDryThrustTable(FJCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"FJ3M": the Fury wired for two "AIM-9B", with the extended wing leading edge.</summary>
public class AircraftFJ3M : AircraftDefinition
{
    /// <summary>
    /// Unlike AircraftFJ2 and AircraftFJ3, this constructor sets neither FlapAngleShift nor the
    /// alpha animation table and its rate. Those three settings come and go together, so take care
    /// when copying between the classes.
    /// </summary>
    public AircraftFJ3M()
    {
        Key = "FJ3M";
        DisplayName = "FJ-3M Fury";
        Nation = AirForce.USN;
        YearInService = 1956;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "F-86";

        SizeFactor = 1.1;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.276;
        EmptyMass = 5536.2;
        // Fuel rises from the 1341.8 of "FJ3", while empty mass and the three inertias stay the
        // same, so the inertia figures do not account for the added fuel.
        InternalFuelMass = 1724.2;
        InertiaPitch = 21646.5;
        InertiaRoll = 12534.0;
        InertiaYaw = 28638.8;
        WingArea = 28.08;
        WingSpan = 11.31;
        // Recomputed for the larger wing at an unchanged span: 28.08 / 11.31 = 2.48.
        ReferenceChord = 2.48;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 304.43;
        MaxMach = 0.939;
        MaxMachDry = 0.939;
        ServiceCeiling = 15301.0;
        ZeroAlphaLift = -0.02;
        LiftSlope = 4.5972;
        ZeroLiftDrag = 0.0115;
        PitchDamping = -15.4895;
        AlphaRateDamping = -5.4012;
        SideForce = -0.5254;
        RollFromSideslip = -0.1219;
        RollDamping = -0.308;
        RollYawCoupling = 0.0227;
        DirectionalStability = 0.168;
        YawFromRoll = -0.0165;
        YawDamping = -0.7474;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.22;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.11;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 34029.5;

        SetMaxMachByAltitude(FJCurves.MaxMachByAltitudeFJ3);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        // Two positions mirrored in x, matching the 2 in MissileCounts. The type, count and
        // position lists have to be changed together.
        HardpointPositions = [new(-1.912, 0.154, -1.197), new(1.912, 0.154, -1.197)];
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = FJCurves.SabreGuns();
        GunRounds = 648;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.57, -3.058, -0.428);
        OutlinePoints = [new(0.0, -5.768, 0.101)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.973, 0.982, 0.989, 1.085, 3.135, 3.24, 3.334);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 0.999, 0.976, 0.945, 0.909, 0.863, 0.863,
            0.69, 0.69, 0.69);
        SetRollMachTable(
            1.247, 1.232, 1.186, 1.109, 1.0, 0.985, 0.978, 0.963, 0.963, 0.739,
            0.258, 0.225, 0.195);
        SetThrustLapseTable(FJCurves.AltitudeLapseFJ3);
        SetDryThrustTable(FJCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"FJ4": the redesigned Fury with the thin wing, a Marine Corps root; part of the data, built by no registry group.</summary>
public class AircraftFJ4 : AircraftDefinition
{
    /// <summary>
    /// Makes no call to SetMaxMachByAltitude and sets no SizeFactor or ExtraRadius, so those keep
    /// whatever AircraftDefinition gives them. AircraftFJ4B does the same.
    /// </summary>
    public AircraftFJ4()
    {
        Key = "FJ4";
        DisplayName = "FJ-4 Fury";
        Nation = AirForce.USMC;
        YearInService = 1956;
        YearOutOfService = 1958;
        Prevalence = 2;
        AirframeFamily = "F-86";

        ControlLoadFactor = 7.5;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 5992.1;
        InternalFuelMass = 2591.0;
        InertiaPitch = 26658.9;
        InertiaRoll = 14153.3;
        InertiaYaw = 38715.0;
        WingArea = 31.46;
        WingSpan = 11.91;
        ReferenceChord = 2.64;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 303.99;
        MaxMach = 0.951;
        MaxMachDry = 0.951;
        ServiceCeiling = 14082.0;
        ZeroAlphaLift = -0.037;
        LiftSlope = 7.9561;
        ZeroLiftDrag = 0.0181;
        PitchDamping = -27.5014;
        AlphaRateDamping = -10.4114;
        SideForce = -0.6118;
        RollFromSideslip = -0.0029;
        RollDamping = -0.3082;
        RollYawCoupling = 0.0204;
        DirectionalStability = 0.0814;
        YawFromRoll = -0.0009;
        YawDamping = -0.5571;
        SpanEfficiency = 0.601;
        LiftCentreOffset = 0.241;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.13;
        MaxRollRate = 365.91;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 34251.9;

        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        // The array still has four entries, one for each gun in GunCounts, although each position
        // occurs twice.
        GunPositions = FJCurves.FJ4Guns();
        GunRounds = 576;
        RadarName = "APG-30A";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(4.18, -1.63, -0.43);
        OutlinePoints = [new(0.0, -5.31, 0.16)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.997, 1.006, 1.036, 2.045, 4.892, 3.768);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 0.998, 0.988, 0.975, 0.96, 0.941, 0.918, 0.918,
            0.798, 0.798, 0.798);
        // No entry is exactly 1: the factor passes from 1.062 at the fourth to 0.995 at the fifth.
        SetRollMachTable(
            1.144, 1.135, 1.109, 1.062, 0.995, 0.981, 0.97, 0.953, 0.943, 0.869,
            0.719, 0.671, 0.628);
        // Agrees with AltitudeLapseFJ3 for the first nineteen entries, then falls faster, 0.273
        // against 0.299 at the twentieth, and ends two entries sooner.
        SetThrustLapseTable(FJCurves.AltitudeLapseFJ4);
        SetDryThrustTable(FJCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"FJ4B": the attack "FJ4"; part of the data, built by no registry group.</summary>
public class AircraftFJ4B : AircraftDefinition
{
    /// <summary>
    /// Repeats AircraftFJ4 almost figure for figure without inheriting from it. Among the flight
    /// scalars only empty mass, the inertias, ZeroAlphaLift, RollFromSideslip and YawDamping
    /// differ, so other corrections normally belong in both classes.
    /// </summary>
    public AircraftFJ4B()
    {
        Key = "FJ4B";
        DisplayName = "FJ-4B (AF-1E) Fury";
        AltDesignationName = "FJ-4B Fury";
        Nation = AirForce.USN;
        YearInService = 1957;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "F-86";

        ControlLoadFactor = 7.5;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 6249.7;
        InternalFuelMass = 2591.0;
        // All three inertias are the "FJ4" values scaled by empty mass: 6249.7 / 5992.1 = 1.043,
        // and 26658.9 times that is about 27805. Rescale them if the mass changes.
        InertiaPitch = 27804.9;
        InertiaRoll = 14761.8;
        InertiaYaw = 40379.3;
        WingArea = 31.46;
        WingSpan = 11.91;
        ReferenceChord = 2.64;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 303.99;
        MaxMach = 0.951;
        MaxMachDry = 0.951;
        ServiceCeiling = 14082.0;
        ZeroAlphaLift = -0.0386;
        LiftSlope = 7.9561;
        ZeroLiftDrag = 0.0181;
        PitchDamping = -27.5014;
        AlphaRateDamping = -10.4114;
        SideForce = -0.6118;
        RollFromSideslip = -0.0028;
        RollDamping = -0.3082;
        RollYawCoupling = 0.0204;
        DirectionalStability = 0.0814;
        YawFromRoll = -0.0009;
        YawDamping = -0.5676;
        SpanEfficiency = 0.601;
        LiftCentreOffset = 0.241;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.13;
        MaxRollRate = 365.91;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 34251.9;

        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = FJCurves.FJ4Guns();
        GunRounds = 576;
        RadarName = "APG-30A";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(4.18, -1.63, -0.43);
        OutlinePoints = [new(0.0, -5.31, 0.16)];
        InfoValue = 240.0;

        CreateTables();
        // Differs from the "FJ4" curve in two entries only, the tenth and eleventh: 1.035 against
        // 1.036, and 2.026 against 2.045.
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.997, 1.006, 1.035, 2.026, 4.892, 3.768);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 0.999, 0.989, 0.976, 0.96, 0.941, 0.919, 0.919,
            0.799, 0.799, 0.799);
        SetRollMachTable(
            1.144, 1.135, 1.109, 1.063, 0.995, 0.981, 0.97, 0.953, 0.944, 0.869,
            0.72, 0.671, 0.629);
        SetThrustLapseTable(FJCurves.AltitudeLapseFJ4);
        SetDryThrustTable(FJCurves.DryThrust);
        DerivePerformance();
    }
}
