/*
 * Defines the MiG-25 entries of the aircraft catalogue as constructors that fill in an
 * AircraftDefinition. The two roots, "MiG-25P" and "MiG-25PD", set scalars, then stores and
 * positions, then call CreateTables, load the curves and finish with DerivePerformance. They are
 * siblings, so a change to one does not reach the other, while a change in MiG25Curves reaches
 * both. The remaining entries inherit from a root; C# runs the parent constructor first, so each
 * starts from a complete aircraft and overwrites what differs. An entry that changes its missiles
 * calls RecomputeDerived afterwards.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-25P": the Mach 3.2 interceptor of the air defence force, four missile stations and no gun.</summary>
public class AircraftMiG25P : AircraftDefinition
{
    public AircraftMiG25P()
    {
        Key = "MiG-25P";
        DisplayName = "MiG-25P 'Foxbat-A'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1972;
        YearOutOfService = 1979;
        Prevalence = 2;
        AirframeFamily = "MiG-25";

        DamageCapacity = 20.0;
        StartsFast = true;
        ControlLoadFactor = 8.0;
        AiHeightFloor = 500.0;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 12.5;
        EmptyMass = 20020.0;
        InternalFuelMass = 14570.0;
        // The three inertias scale with EmptyMass, at 20.923, 2.529 and 22.992 per kilogram for
        // pitch, roll and yaw in both roots. For example 20.923 × 20020 gives 418878.5 here, and
        // 20.923 × 20000 gives 418460.0 for the "MiG-25PD". Change them together with the mass.
        InertiaPitch = 418878.5;
        InertiaRoll = 50630.6;
        InertiaYaw = 460299.8;
        WingArea = 61.4;
        WingSpan = 14.02;
        // Mean chord, WingArea over WingSpan: 61.4 / 14.02 = 4.38.
        ReferenceChord = 4.38;
        MaxLoadFactor = 4.5;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 3.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 20700.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.019;
        LiftSlope = 4.0944;
        ZeroLiftDrag = 0.018;
        PitchDamping = -19.362;
        AlphaRateDamping = -1.3653;
        SideForce = -0.7298;
        RollFromSideslip = -0.0008;
        RollDamping = -0.273;
        RollYawCoupling = 0.014;
        DirectionalStability = 0.0547;
        YawFromRoll = 0.0028;
        YawDamping = -0.9634;
        SpanEfficiency = 0.65;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.37;  // degrees
        MaxRollRate = 134.91;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        // In newtons: 147099.8 is 15000 kgf and the afterburner figure below is 20420 kgf.
        MaxDryThrust = 147099.8;
        MaxAfterburnerThrust = 200251.8;

        MissileTypes = ["AA-6B", "AA-6A"];
        // Runs parallel to MissileTypes, and its sum matches the number of hardpoints: 2 + 2 for
        // the four positions below.
        MissileCounts = [2, 2];
        HardpointPositions = [new(-3.34, -1.04, -0.21), new(3.34, -1.04, -0.21), new(-4.55, -1.68, -0.31), new(4.55, -1.68, -0.31)];
        RadarName = "RP-25";
        RadarRange = 54600.0;
        RatingCountA = 2;

        ReferencePoint = MiG25Curves.Wingtip;
        OutlinePoints = MiG25Curves.Nozzles();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG25Curves.DragRise);
        // The 27 ratios run from Mach 0 to Mach 2.6 in steps of 0.1. The value falls from 1.0 at
        // Mach 0.4 to 0.891 at Mach 1.0 and stays level from there.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.968, 0.945, 0.916, 0.916, 0.891, 0.891, 0.891, 0.891, 0.891,
            0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891);
        SetRollMachTable(
            1.205, 1.192, 1.153, 1.09, 1.0, 0.986, 0.976, 0.959, 0.952, 0.964, 0.937, 0.841, 0.757, 0.684,
            0.623, 0.577, 0.538, 0.504, 0.487, 0.459, 0.448, 0.437, 0.427, 0.417, 0.417, 0.417, 0.2, 0.2,
            0.2, 0.2, 0.2, 0.2, 0.2, 0.2);
        // These tables reach Mach 3.3 before the closing zero, so thrust is still defined at the
        // MaxMach of 3.2.
        MiG25Curves.LoadEngineTables(this);

        // Stays last, after the scalars and curves are in place.
        DerivePerformance();
    }
}

/// <summary>"MiG-25PD": the rebuilt interceptor with the new radar and six stations.</summary>
public class AircraftMiG25PD : AircraftDefinition
{
    /// <summary>
    /// Repeats the full set of figures because it extends AircraftDefinition directly; a correction
    /// to the shared airframe has to be made in both roots.
    /// </summary>
    public AircraftMiG25PD()
    {
        Key = "MiG-25PD";
        DisplayName = "MiG-25PD 'Foxbat-E'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1979;
        YearOutOfService = 1982;
        Prevalence = 2;
        AirframeFamily = "MiG-25";

        SizeFactor = 1.1;
        DamageCapacity = 20.0;
        StartsFast = true;
        ControlLoadFactor = 8.0;
        // Splits the single 4.5 limit of the "MiG-25P" in two: MaxLoadFactor rises to 5.0, and 4.5
        // remains as the supersonic figure, paired with SupersonicMach 0.8.
        SupersonicLoadFactor = 4.5;
        SupersonicMach = 0.8;
        AiHeightFloor = 500.0;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 12.5;
        EmptyMass = 20000.0;
        InternalFuelMass = 14570.0;
        InertiaPitch = 418460.0;
        InertiaRoll = 50580.0;
        InertiaYaw = 459840.0;
        WingArea = 61.4;
        WingSpan = 14.02;
        ReferenceChord = 4.38;
        MaxLoadFactor = 5.0;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 3.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 20700.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0182;
        LiftSlope = 4.0944;
        ZeroLiftDrag = 0.018;
        PitchDamping = -19.2669;
        AlphaRateDamping = -1.3561;
        SideForce = -0.7298;
        RollFromSideslip = -0.0008;
        RollDamping = -0.273;
        RollYawCoupling = 0.014;
        DirectionalStability = 0.0542;
        YawFromRoll = 0.0028;
        YawDamping = -0.959;
        SpanEfficiency = 0.65;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.37;  // degrees
        MaxRollRate = 134.91;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 147099.8;
        MaxAfterburnerThrust = 200251.8;

        MissileTypes = ["AA-8", "AA-6C"];
        MissileCounts = [4, 2];
        HardpointPositions =
        [
            new(-4.767, -1.3, -0.172), new(4.767, -1.3, -0.172), new(-4.551, -1.3, -0.452),
            new(4.551, -1.3, -0.452), new(-3.34, -1.04, -0.21), new(3.34, -1.04, -0.21),
        ];
        // One angle per hardpoint in the same order, so both lists must keep six items, matching
        // the 4 + 2 missiles.
        HardpointAngles = [new(0, 0, 90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)];
        RadarName = "RP-25MN";
        RadarRange = 68200.0;
        RadarLevel = 2;
        RatingCountA = 2;

        ReferencePoint = MiG25Curves.Wingtip;
        OutlinePoints = MiG25Curves.Nozzles();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG25Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.972, 0.948, 0.919, 0.919, 0.895, 0.895, 0.895, 0.895, 0.895,
            0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895, 0.895);
        SetRollMachTable(
            1.205, 1.192, 1.153, 1.09, 1.0, 0.986, 0.977, 0.96, 0.953, 0.965, 0.938, 0.842, 0.758, 0.685,
            0.624, 0.578, 0.538, 0.505, 0.488, 0.46, 0.449, 0.438, 0.428, 0.418, 0.418, 0.418, 0.201, 0.201,
            0.201, 0.201, 0.201, 0.201, 0.201, 0.201);
        MiG25Curves.LoadEngineTables(this);

        DerivePerformance();
    }
}

/// <summary>"MiG-25P_LY": the "MiG-25P" in Libyan service.</summary>
public class AircraftMiG25PLY : AircraftMiG25P
{
    /// <summary>
    /// Changes identity and service data while airframe and weapons stay as inherited, so the
    /// figures derived by the parent constructor are kept.
    /// </summary>
    public AircraftMiG25PLY()
    {
        Key = "MiG-25P_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1979;
        YearOutOfService = 1985;
        Prevalence = 2;
        ModelKey = "MiG-25P_LY";
    }
}

/// <summary>"MiG-25PD_82": the "MiG-25PD" with "AA-8B"; an upgrade of it.</summary>
public class AircraftMiG25PD82 : AircraftMiG25PD
{
    public AircraftMiG25PD82()
    {
        Key = "MiG-25PD_82";
        YearInService = 1982;
        YearOutOfService = 1984;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "MiG-25PD";
        ModelKey = "MiG-25PD";
        // Overwrites the "AA-8" slot in the array the parent constructor built for this instance;
        // the count of 4 and the stations stay. The parent must have set MissileTypes, or this
        // would throw.
        MissileTypes![0] = "AA-8B";
        RatesFromBase = true;
        // The parent derived its figures with "AA-8", so they are worked out again for the new
        // missile and RatesFromBase.
        RecomputeDerived();
    }
}

/// <summary>"MiG-25PDS_IQ": the "MiG-25PD_82" in Iraqi service; no upgrade, though it keeps the rating rule.</summary>
public class AircraftMiG25PDSIQ : AircraftMiG25PD82
{
    /// <summary>
    /// Runs after the "MiG-25PD_82" constructor, whose RecomputeDerived saw BaseKey as "MiG-25PD".
    /// Clearing the upgrade link here does not repeat that calculation, and RatesFromBase stays
    /// true.
    /// </summary>
    public AircraftMiG25PDSIQ()
    {
        Key = "MiG-25PDS_IQ";
        DisplayName = "MiG-25PDS 'Foxbat-E'";
        Nation = AirForce.IRAQ;
        YearInService = 1983;
        YearOutOfService = 2003;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        ModelKey = "MiG-25PDS_IQ";
    }
}

/// <summary>"MiG-25PDS_LY": the "MiG-25PD_82" in Libyan service; no upgrade, though it keeps the rating rule.</summary>
public class AircraftMiG25PDSLY : AircraftMiG25PD82
{
    public AircraftMiG25PDSLY()
    {
        Key = "MiG-25PDS_LY";
        DisplayName = "MiG-25PDS 'Foxbat-E'";
        Nation = AirForce.LIBYA;
        YearInService = 1985;
        YearOutOfService = 2011;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        // Replaces the inherited ModelKey, which would otherwise remain "MiG-25PD".
        ModelKey = "MiG-25PDS_LY";
    }
}
