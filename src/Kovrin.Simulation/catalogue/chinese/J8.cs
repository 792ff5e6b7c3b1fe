/*
 * Defines the J-8 and the variants that grow from it. AircraftJ8 is the only root: it sets every
 * airframe number, loads the curves and calls DerivePerformance. The other classes inherit from it
 * directly, through AircraftJ8I or through AircraftJ8IE, overwrite what differs after the base
 * constructors have run, and finish with RecomputeDerived. Upgrades are linked by BaseKey, and
 * each one enters service in the year its predecessor leaves.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-8": the two-engine fighter: two 30 mm guns, four PL-2A, ranging radar.</summary>
public class AircraftJ8 : AircraftDefinition
{
    /// <summary>
    /// Feeds every other class in this family, so an airframe or curve change here reaches them
    /// all.
    /// </summary>
    public AircraftJ8()
    {
        Key = "J-8";
        DisplayName = "J-8 'Finback-A'";
        Nation = AirForce.CHINA;
        YearInService = 1980;
        YearOutOfService = 1981;
        Prevalence = 1;
        AirframeFamily = "J-8";

        SizeFactor = 0.8;
        ControlLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 9240.0;
        InternalFuelMass = 4141.3;
        InertiaPitch = 100757.8;
        InertiaRoll = 14136.5;
        InertiaYaw = 111155.3;
        WingArea = 40.0;
        WingSpan = 9.3;
        ReferenceChord = 5.74;
        MaxLoadFactor = 4.5;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 20000.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0554;
        LiftSlope = 3.426;
        ZeroLiftDrag = 0.0272;
        PitchDamping = -14.4498;
        AlphaRateDamping = -1.769;
        SideForce = -0.645;
        RollFromSideslip = -0.056;
        RollDamping = -0.2052;
        RollYawCoupling = 0.0596;
        DirectionalStability = 0.1523;
        YawFromRoll = 0.0073;
        YawDamping = -1.6726;
        SpanEfficiency = 0.633;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.09;
        MaxRollRate = 196.02;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 86295.6;
        MaxAfterburnerThrust = 119657.2;

        MissileTypes = ["PL-2A"];
        MissileCounts = [4];
        // The spread puts the shared outer pair first and the inner pair after it, giving the four
        // stations that MissileCounts asks for. OuterPylons builds a new array on each call, so
        // nothing is shared with other aircraft.
        HardpointPositions = [.. J8Curves.OuterPylons(), new(-2.898, -1.432, -0.68), new(2.898, -1.432, -0.68)];
        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [2];
        GunPositions = [new(-0.439, 6.378, -0.816), new(0.439, 6.378, -0.816)];
        GunRounds = 400;
        RadarName = "CL-2";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = J8Curves.Wingtip;
        OutlinePoints = J8Curves.Exhausts();
        InfoValue = 120.0;

        CreateTables();
        // Has 24 values, as do the lift and roll tables and the counts passed to Closed. At steps
        // of 0.1 they reach Mach 2.3, one entry beyond MaxMach 2.2.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.031, 1.054, 1.077, 1.077, 1.362, 1.458, 1.547, 1.591, 1.598, 1.606,
            1.6, 1.594, 1.588, 1.577, 1.563, 1.532, 1.499, 1.469
        );
        // Lift falls from entry 4 onward, reaches 0.943 at Mach 0.8 and stays at 0.89 from Mach
        // 1.0 up.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 0.999, 0.989, 0.977, 0.962, 0.943, 0.943, 0.89, 0.89, 0.89, 0.89, 0.89, 0.89,
            0.89, 0.89, 0.89, 0.89, 0.89, 0.89, 0.89, 0.89
        );
        SetRollMachTable(
            1.285, 1.267, 1.214, 1.125, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285
        );
        // Falls from 1.0 to 0.0 over 36 values, so its length is independent of the 24 entries in
        // the Mach tables.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.293, 0.256, 0.224, 0.196, 0.171, 0.149, 0.13, 0.112, 0.097,
            0.084, 0.072, 0.062, 0.054, 0.046, 0.039, 0.033, 0.0
        );
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 24));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 24));

        DerivePerformance();
    }
}

/// <summary>"J-8_81": the "J-8" with PL-2B, an upgrade of it.</summary>
public class AircraftJ881 : AircraftJ8
{
    /// <summary>
    /// Keeps the display name, prevalence and airframe of the J-8; only the dates, upgrade links
    /// and missile differ.
    /// </summary>
    public AircraftJ881()
    {
        Key = "J-8_81";
        YearInService = 1981;
        YearOutOfService = 1986;
        ModelKey = "J-8";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8";
        MissileTypes![0] = "PL-2B";
        RecomputeDerived();
    }
}

/// <summary>"J-8_86": the "J-8" with PL-5B, an upgrade of "J-8_81".</summary>
public class AircraftJ886 : AircraftJ8
{
    public AircraftJ886()
    {
        Key = "J-8_86";
        YearInService = 1986;
        YearOutOfService = 1992;
        ModelKey = "J-8";
        IsUpgraded = true;
        RatesFromBase = true;
        // The predecessor is J-8_81, but the C# base is AircraftJ8, so ModelKey and the upgrade
        // flags have to be set here again.
        BaseKey = "J-8_81";
        MissileTypes![0] = "PL-5B";
        RecomputeDerived();
    }
}

/// <summary>"J-8I": the J-8 with 23 mm guns, PL-2B and a search radar.</summary>
public class AircraftJ8I : AircraftJ8
{
    /// <summary>
    /// Not marked as an upgrade and given no BaseKey: it is an aircraft in its own right that
    /// reuses the J-8 constructor for its airframe.
    /// </summary>
    public AircraftJ8I()
    {
        Key = "J-8I";
        DisplayName = "J-8 I (J-8A) 'Finback-A'";
        YearInService = 1985;
        YearOutOfService = 1986;
        Prevalence = 2;
        AltDesignationName = "J-8 I 'Finback-A'";
        SizeFactor = 0.9;
        MissileTypes![0] = "PL-2B";
        // One type entry covers both guns, because the inherited GunCounts is 2. Both positions
        // below must therefore be moved, mirrored in x.
        GunTypes![0] = "23MM_TYPE23_3";
        GunPositions![0] = new Vector3D(-0.407, 5.492, -0.848);
        GunPositions[1] = new Vector3D(0.407, 5.492, -0.848);
        RadarName = "Type 204";
        RadarRange = 7500.0;
        RatingLevelBonus = -1;
        RecomputeDerived();
    }
}

/// <summary>"J-8I_86": the "J-8I" with PL-5B, an upgrade of it.</summary>
public class AircraftJ8I86 : AircraftJ8I
{
    public AircraftJ8I86()
    {
        Key = "J-8I_86";
        YearInService = 1986;
        YearOutOfService = 1999;
        ModelKey = "J-8I";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8I";
        MissileTypes![0] = "PL-5B";
        RecomputeDerived();
    }
}

/// <summary>"J-8I_99": the "J-8I" with PL-5C in its last year, an upgrade of "J-8I_86".</summary>
public class AircraftJ8I99 : AircraftJ8I
{
    public AircraftJ8I99()
    {
        Key = "J-8I_99";
        DisplayName = "J-8A 'Finback-A'";
        YearInService = 1999;
        // First and last year are equal, so this variant is in service for 1999 alone.
        YearOutOfService = 1999;
        Prevalence = 1;
        ModelKey = "J-8I";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8I_86";
        MissileTypes![0] = "PL-5C";
        RecomputeDerived();
    }
}

/// <summary>"J-8IE": the "J-8I" with PL-5B and a longer-ranged radar.</summary>
public class AircraftJ8IE : AircraftJ8I
{
    /// <summary>
    /// Also an aircraft of its own. Three constructors run in turn, J-8, J-8I and this one, and the
    /// last RecomputeDerived call leaves the final results.
    /// </summary>
    public AircraftJ8IE()
    {
        Key = "J-8IE";
        DisplayName = "J-8 IE (J-8E) 'Finback-A'";
        YearInService = 1997;
        YearOutOfService = 1999;
        ModelKey = "J-8E";
        SizeFactor = 1.0;
        MissileTypes![0] = "PL-5B";
        RadarName = "JL-7AG";
        RadarRange = 15000.0;
        RadarLevel = 1;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>"J-8IE_99": the "J-8IE" with PL-5C, an upgrade of it.</summary>
public class AircraftJ8IE99 : AircraftJ8IE
{
    /// <summary>
    /// Sets no ModelKey, since "J-8E" is inherited from AircraftJ8IE.
    /// </summary>
    public AircraftJ8IE99()
    {
        Key = "J-8IE_99";
        DisplayName = "J-8E 'Finback-A'";
        YearInService = 1999;
        YearOutOfService = 2002;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8IE";
        MissileTypes![0] = "PL-5C";
        RecomputeDerived();
    }
}

/// <summary>"J-8IE_02": the "J-8IE" with PL-5D, an upgrade of "J-8IE_99".</summary>
public class AircraftJ8IE02 : AircraftJ8IE
{
    public AircraftJ8IE02()
    {
        Key = "J-8IE_02";
        DisplayName = "J-8E 'Finback-A'";
        YearInService = 2002;
        YearOutOfService = 2009;
        // Lowers the prevalence of 2 that comes from AircraftJ8I by way of AircraftJ8IE.
        Prevalence = 1;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8IE_99";
        MissileTypes![0] = "PL-5D";
        RecomputeDerived();
    }
}

/// <summary>"J-8IE_09": the "J-8IE" with PL-5E, an upgrade of "J-8IE_02"; not registered.</summary>
public class AircraftJ8IE09 : AircraftJ8IE
{
    public AircraftJ8IE09()
    {
        Key = "J-8IE_09";
        DisplayName = "J-8E 'Finback-A'";
        YearInService = 2009;
        YearOutOfService = 2009;
        Prevalence = 0;
        IsUpgraded = true;
        RatesFromBase = true;
        // Continues the chain J-8IE, J-8IE_99, J-8IE_02 by key, while the class itself extends
        // AircraftJ8IE directly.
        BaseKey = "J-8IE_02";
        MissileTypes![0] = "PL-5E";
        RecomputeDerived();
    }
}
