/*
 * Builds the MiG-31 family as constructors layered on one fully specified root. AircraftMiG31
 * fills the fields, loads the tables and derives performance; each subclass then overwrites only
 * what differs and ends with RecomputeDerived. One branch is the 1982 upgrade, the other runs
 * through the MiG-31B to the MiG-31BM and its 2014 upgrade, so a value changed in an earlier
 * constructor reaches the later ones unless they set it again. Missile types, station positions
 * and station angles are edited in place by index, so their order and length must hold across the
 * family.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-31": the two-seat interceptor with eight stations and a gun.</summary>
public class AircraftMiG31 : AircraftDefinition
{
    public AircraftMiG31()
    {
        Key = "MiG-31";
        DisplayName = "MiG-31 'Foxhound'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1981;
        YearOutOfService = 1990;
        Prevalence = 2;
        CrewCount = 2;
        AirframeFamily = "MiG-31";
        PrototypeYear = 1975;

        SizeFactor = 1.0;
        DamageCapacity = 20.0;
        StartsFast = true;
        ControlLoadFactor = 8.0;
        SupersonicLoadFactor = 4.5;
        SupersonicMach = 0.8;
        AiHeightFloor = 500.0;
        TypeFlagB = true;
        CameraDistance = 26.0;
        CameraOffset = 4.5;
        ExtraRadius = 12.64;
        EmptyMass = 21820.0;
        InternalFuelMass = 16350.0;
        InertiaPitch = 405546.5;
        InertiaRoll = 52280.7;
        InertiaYaw = 481894.7;
        WingArea = 61.6;
        WingSpan = 13.46;
        ReferenceChord = 4.58;
        MaxLoadFactor = 5.0;
        MaxIndicatedSpeed = 416.67;
        MaxMach = 3.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 20600.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.025;
        LiftSlope = 4.0747;
        ZeroLiftDrag = 0.019;
        PitchDamping = -22.0867;
        AlphaRateDamping = -1.4184;
        SideForce = -0.9343;
        RollFromSideslip = -0.0018;
        RollDamping = -0.2658;
        RollYawCoupling = 0.0284;
        DirectionalStability = 0.0911;
        YawFromRoll = 0.0078;
        YawDamping = -1.3402;
        SpanEfficiency = 0.767;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.83;  // degrees
        MaxRollRate = 150.57;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 185938.8;
        MaxAfterburnerThrust = 304014.4;

        MissileTypes = ["AA-8", "AA-9"];
        // 4 + 4 matches the eight stations below. No subclass changes the counts, so each
        // replacement missile type takes over the same number of rounds.
        MissileCounts = [4, 4];
        HardpointPositions =
        [
            new(-3.584, -0.851, -0.345), new(3.584, -0.851, -0.345), new(-3.366, -0.851, -0.628),
            new(3.366, -0.851, -0.628), new(-0.446, -1.989, -1.109), new(0.446, -1.989, -1.109),
            new(-0.446, 2.344, -1.097), new(0.446, 2.344, -1.097),
        ];
        // One entry per position, in the same order. The first two stations are turned by 90 in
        // opposite senses, mirroring each other like their positions.
        HardpointAngles =
        [
            new(0, 0, 90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0),
            new(0, 2, 0), new(0, 2, 0), new(0, 2, 0), new(0, 2, 0),
        ];
        GunTypes = ["23MM_GSH623"];
        GunCounts = [1];
        GunPositions = [new(1.743, -1.332, -0.665)];
        GunRounds = 260;
        RadarName = "RP-31";
        RadarRange = 112200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0, -7.86, -0.542);
        ReferenceDirection = new Vector3D(0, 0, -10);
        TypeFlagD = false;

        // Lies close to a wingtip: half the WingSpan of 13.46 is 6.73, against an x of 6.763 here.
        ReferencePoint = new Vector3D(6.763, -5.875, 0.088);
        OutlinePoints = [new(-0.714, -8.922, 0.04), new(0.714, -8.922, 0.04)];
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.041, 1.063, 1.084, 1.084, 2.569, 0.572, 2.036, 1.932, 1.835,
            1.747, 1.68, 1.624, 1.573, 1.529, 1.489, 1.445, 1.403, 1.366, 1.331, 1.298, 1.268);
        // The 27 values end at Mach 2.6, while MaxMach is 3.2. The factor is already flat at 0.878
        // from Mach 1.0 on.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.992, 0.97, 0.943, 0.91, 0.91, 0.878, 0.878, 0.878, 0.878, 0.878,
            0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878, 0.878);
        // This table has 34 values against 27 in the two above, so the tables of one type need not
        // be equally long.
        SetRollMachTable(
            1.195, 1.182, 1.146, 1.086, 1.0, 0.987, 0.976, 0.958, 0.948, 0.959, 0.938, 0.847, 0.767, 0.698,
            0.64, 0.597, 0.56, 0.528, 0.512, 0.486, 0.475, 0.465, 0.455, 0.445, 0.445, 0.445, 0.241, 0.241,
            0.241, 0.241, 0.241, 0.241, 0.241, 0.241);
        // Receives this object while it is still being built: it can see the fields set above, but
        // not ArmamentRatingBonus, which is assigned afterwards.
        MiG25Curves.LoadEngineTables(this);

        ArmamentRatingBonus = -2;

        DerivePerformance();
    }
}

/// <summary>"MiG-31_82": the "MiG-31" with "AA-8B"; an upgrade of it.</summary>
public class AircraftMiG3182 : AircraftMiG31
{
    public AircraftMiG3182()
    {
        Key = "MiG-31_82";
        YearInService = 1982;
        YearOutOfService = 1992;
        Prevalence = 2;
        IsUpgraded = true;
        // BaseKey is a plain string matching the Key of another entry, separate from the C# base
        // class, so renaming that Key would leave this link behind.
        BaseKey = "MiG-31";
        ModelKey = "MiG-31";
        MissileTypes![0] = "AA-8B";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"MiG-31B": the later build with "AA-9B", the new radar and a stronger jammer.</summary>
public class AircraftMiG31B : AircraftMiG31
{
    public AircraftMiG31B()
    {
        Key = "MiG-31B";
        DisplayName = "MiG-31B 'Foxhound'";
        YearInService = 1990;
        YearOutOfService = 2020;
        Prevalence = 1;
        InfoValue = 240.0;
        ModelKey = "MiG-31B";
        // The null-forgiving mark does no check at run time; the write works because the root
        // constructor has already created the array.
        MissileTypes![0] = "AA-8B";
        MissileTypes[1] = "AA-9B";
        RadarName = "RP-31A";
        RadarRange = 133300.0;
        AttackSensorQuality = 60.0;
        RecomputeDerived();
    }
}

/// <summary>"MiG-31BM": the Russian modernisation with "AA-11D" on new outer stations and the new radar.</summary>
public class AircraftMiG31BM : AircraftMiG31B
{
    public AircraftMiG31BM()
    {
        Key = "MiG-31BM";
        DisplayName = "MiG-31BM 'Foxhound'";
        Nation = AirForce.RUSSIA;
        YearInService = 2012;
        YearOutOfService = 2030;
        Prevalence = 1;
        ModelKey = "MiG-31BM";
        // Replaces the "AA-8B" that the MiG-31B constructor has just written. Index 1 is left
        // alone, so "AA-9B" carries over.
        MissileTypes![0] = "AA-11D";
        HardpointPositions![0] = new(-4.588, -2.655, -0.253);
        HardpointPositions[1] = new(4.588, -2.655, -0.253);
        HardpointPositions[2] = new(-3.367, -2.009, -0.161);
        HardpointPositions[3] = new(3.367, -2.009, -0.161);
        // Covers the four stations moved above, which carry the first missile type. It also clears
        // the 90 degree turns that stations 0 and 1 inherit; stations 4 to 7 keep their angles.
        for (int i = 0; i < 4; i++)
            HardpointAngles![i] = new(0, -2, 0);
        RadarName = "RP-31AM";
        RadarRange = 282000.0;
        AttackSensorQuality = 70.0;
        ArmamentRatingBonus = -5;
        RecomputeDerived();
    }
}

/// <summary>"MiG-31BM_14": the "MiG-31BM" with "AA-13"; an upgrade of it.</summary>
public class AircraftMiG31BM14 : AircraftMiG31BM
{
    public AircraftMiG31BM14()
    {
        Key = "MiG-31BM_14";
        YearInService = 2014;
        YearOutOfService = 2050;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MiG-31BM";
        ModelKey = "MiG-31BM";
        // By this point the pair has gone from "AA-8", "AA-9" to "AA-8B", "AA-9B", then "AA-11D",
        // "AA-9B", and now becomes "AA-11D", "AA-13".
        MissileTypes![1] = "AA-13";
        RatesFromBase = true;
        ArmamentRatingBonus = -4;
        // The parent constructors have already derived and recomputed with their own values, so
        // this last call is needed to take in the new missile and the bonus of -4 in place of -5.
        RecomputeDerived();
    }
}
