/*
 * Fills in two catalogue entries for one light jet fighter, a complete root and a rearmed variant.
 * AircraftYak23 sets its scalars, speed limits and guns, then calls CreateTables, the curve
 * setters and DerivePerformance. AircraftYak2351 inherits all of that, replaces the gun type and
 * identity fields, and has to end with RecomputeDerived. One curve is borrowed from La15Curves, so
 * an edit there also changes this aircraft.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Yak23": the Yak-23, a light early jet fighter with two NS-23 guns.</summary>
public class AircraftYak23 : AircraftDefinition
{
    public AircraftYak23()
    {
        Key = "Yak23";
        DisplayName = "Yak-23 'Flora'";
        Nation = AirForce.SOVIET;
        YearInService = 1949;
        YearOutOfService = 1951;
        Prevalence = 1;
        AirframeFamily = "Yak-23";

        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = 6.36;
        EmptyMass = 2000.4;
        InternalFuelMass = 741.5;
        InertiaPitch = 3788.8;
        InertiaRoll = 2214.4;
        InertiaYaw = 9597.9;
        WingArea = 13.5;
        WingSpan = 8.73;
        ReferenceChord = 1.55;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 241.11;
        MaxMach = 0.8;
        // Equal to MaxMach because HasAfterburner is false; for the same reason no afterburner
        // thrust or afterburner table is set.
        MaxMachDry = 0.8;
        ServiceCeiling = 14800.0;
        ZeroAlphaLift = 0.3886;
        LiftSlope = 5.7272;
        ZeroLiftDrag = 0.0138;
        PitchDamping = -17.2649;
        AlphaRateDamping = -4.1853;
        SideForce = -0.5542;
        RollFromSideslip = -0.0861;
        RollDamping = -0.4155;
        RollYawCoupling = 0.1079;
        DirectionalStability = 0.1719;
        YawFromRoll = -0.0166;
        YawDamping = -0.949;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.233;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 1.0;
        MaxAngleOfAttack = 17.24;
        MaxRollRate = 134.41;
        RollFullSpeed = 113.7;
        HasAfterburner = false;
        MaxDryThrust = 15568.8;

        // Holds 28 values, like the thrust lapse table below. The limit stays at the MaxMach value
        // of 0.8 from index 9 to index 18.
        SetMaxMachByAltitude(
            0.709, 0.714, 0.721, 0.73, 0.74, 0.752, 0.765, 0.78, 0.796, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8,
            0.8, 0.8, 0.793, 0.782, 0.77, 0.758, 0.743, 0.726, 0.703, 0.527, 0.0
        );

        GunTypes = ["23MM_NS23"];
        // One gun type with two guns, matching the two mirrored positions on the next line.
        GunCounts = [2];
        GunPositions = [new(-0.3, 2.64, -0.43), new(0.3, 2.64, -0.43)];
        GunRounds = 180;

        ReferencePoint = new Vector3D(4.32, -0.633, 0.199);
        OutlinePoints = [new(0, -1.63, -0.36)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.975, 0.985, 1.485, 4.372, 33.506, 8.455, 14.997);
        // A short curve with its own axis: Mach 0.61 gives 1.0, 0.74 gives 0.974, 0.87 gives 0.13
        // and 1.0 gives 0.0. Lift therefore collapses just above MaxMach.
        SetLiftMachTable(start: 0.61, step: 0.13, 1.0, 0.974, 0.13, 0.0);
        SetRollMachTable(
            1.236, 1.222, 1.178, 1.105, 1.0, 0.861, 0.686, 0.471, 0.255, 0.123, 0.049, 0.04, 0.034
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.464,
            0.409, 0.359, 0.313, 0.271, 0.233, 0.194, 0.161, 0.132, 0.108, 0.087, 0.068, 0.053, 0.039, 0.0
        );
        SetDryThrustTable(La15Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"Yak23_51": the "Yak23" rearmed with NR-23 guns in 1951, an upgrade of it.</summary>
public class AircraftYak2351 : AircraftYak23
{
    public AircraftYak2351()
    {
        Key = "Yak23_51";
        YearInService = 1951;
        ModelKey = "Yak23";
        IsUpgraded = true;
        BaseKey = "Yak23";
        SizeFactor = 0.9;
        // Changes the array built by the base constructor for this object only; gun count,
        // positions and rounds stay inherited.
        GunTypes![0] = "23MM_NR23";
        RecomputeDerived();
    }
}
