/*
 * Defines the first J-7 fighters as data: two full definitions, J-7 and J-7I, and three dated
 * variants. Each root sets its figures and armament, then calls CreateTables, fills the factor
 * tables and ends with DerivePerformance. A variant runs after its parent's constructor, overrides
 * a few fields and ends with RecomputeDerived. Class parent and BaseKey are separate links: the
 * J-7_70 inherits its values from the J-7 but is an upgrade of the J-7_67.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-7": the first Chinese MiG-21 copy: one 30 mm gun, two PL-2, ranging radar.</summary>
public class AircraftJ7 : AircraftDefinition
{
    /// <summary>
    /// Also runs first for the J-7_67 and J-7_70, which keep its airframe, gun and tables.
    /// </summary>
    public AircraftJ7()
    {
        Key = "J-7";
        DisplayName = "J-7 'Fishbed-C'";
        Nation = AirForce.CHINA;
        YearInService = 1966;
        YearOutOfService = 1967;
        Prevalence = 1;
        AirframeFamily = "MiG-21";

        SizeFactor = 0.7;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 4871.0;
        InternalFuelMass = 2080.0;
        // The inertias scale with EmptyMass across the J-7 roots. The J-7I is 4937 / 4871 =
        // 1.01355 times as heavy, and 31857.8 × 1.01355 gives its 32289.4. ZeroAlphaLift follows
        // the same ratio, from -0.0436 to -0.0442.
        InertiaPitch = 31857.8;
        InertiaRoll = 4404.9;
        InertiaYaw = 34967.2;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0436;
        LiftSlope = 3.2445;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -14.0988;
        AlphaRateDamping = -1.5615;
        SideForce = -0.7418;
        RollFromSideslip = -0.0506;
        RollDamping = -0.1936;
        RollYawCoupling = 0.0476;
        DirectionalStability = 0.231;
        YawFromRoll = 0.0071;
        YawDamping = -2.2139;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 33905.9;
        MaxAfterburnerThrust = 49998.0;

        MissileTypes = ["PL-2"];
        MissileCounts = [2];
        HardpointPositions = MiG21Curves.InnerPylons();
        GunTypes = ["30MM_TYPE30_1"];
        // One gun, so one position, on the right side only; the J-7I adds its mirror image at
        // -0.38 and raises the count to 2.
        GunCounts = [1];
        GunPositions = [new(0.38, 3.49, -0.42)];
        GunRounds = 60;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "CL";
        // Ranging radar has a flag of its own, so HasRadar can stay false and keep the computer
        // pilot to short bursts.
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0.0, -6.1, 0.0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseF);
        // With a start of 0 and a step of 0.1 the 22 entries reach Mach 2.1, the first grid point
        // above MaxMach 2.048. The closing counts of 22 below belong to the same grid.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.971, 0.953, 0.953, 0.811, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809, 0.809, 0.809, 0.809, 0.809
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(J7Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        // Last on purpose: it can only read what has been set before it.
        DerivePerformance();
    }
}

/// <summary>"J-7I": two 30 mm guns, two PL-2A, ranging radar.</summary>
public class AircraftJ7I : AircraftDefinition
{
    /// <summary>
    /// Repeats the J-7 in full instead of inheriting from it, so a correction to the shared
    /// airframe figures must be made in both. The differences lie mainly in mass, inertia, guns,
    /// missile and two entries of the lift table.
    /// </summary>
    public AircraftJ7I()
    {
        Key = "J-7I";
        DisplayName = "J-7 I 'Fishbed-C'";
        Nation = AirForce.CHINA;
        YearInService = 1970;
        YearOutOfService = 1981;
        Prevalence = 1;
        AirframeFamily = "MiG-21";

        SizeFactor = 0.8;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 4937.0;
        InternalFuelMass = 2080.0;
        InertiaPitch = 32289.4;
        InertiaRoll = 4464.6;
        InertiaYaw = 35441.0;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0442;
        LiftSlope = 3.2445;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -14.8039;
        AlphaRateDamping = -1.5615;
        SideForce = -0.7418;
        RollFromSideslip = -0.0506;
        RollDamping = -0.1936;
        RollYawCoupling = 0.0476;
        DirectionalStability = 0.231;
        YawFromRoll = 0.0071;
        YawDamping = -2.2274;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 33905.9;
        MaxAfterburnerThrust = 49998.0;

        MissileTypes = ["PL-2A"];
        MissileCounts = [2];
        HardpointPositions = MiG21Curves.InnerPylons();
        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [2];
        GunPositions = [new(-0.38, 3.49, -0.42), new(0.38, 3.49, -0.42)];
        // Twice the 60 rounds of the J-7, in step with the second gun.
        GunRounds = 120;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "CL-2";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0.0, -6.1, 0.0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseF);
        // Differs from the J-7 table only at Mach 0.6 and 0.7, by 0.001 each: 0.988 and 0.972
        // against 0.987 and 0.971.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.972, 0.953, 0.953, 0.811, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809, 0.809, 0.809, 0.809, 0.809
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(J7Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-7_67": the "J-7" of its later service years, an upgrade of it.</summary>
public class AircraftJ767 : AircraftJ7
{
    /// <summary>
    /// Armament and flight figures stay those of the J-7; apart from its identity, dates and
    /// upgrade link, only SizeFactor moves, from 0.7 to 0.8.
    /// </summary>
    public AircraftJ767()
    {
        Key = "J-7_67";
        YearInService = 1967;
        YearOutOfService = 1970;
        IsUpgraded = true;
        BaseKey = "J-7";
        SizeFactor = 0.8;
        RecomputeDerived();
    }
}

/// <summary>"J-7_70": the "J-7" with PL-2A, an upgrade of "J-7_67" shown with its model.</summary>
public class AircraftJ770 : AircraftJ7
{
    /// <summary>
    /// Inherits from the J-7, not from the J-7_67 it upgrades. That is why IsUpgraded and
    /// SizeFactor 0.8 are set again here: the J-7 constructor leaves 0.7.
    /// </summary>
    public AircraftJ770()
    {
        Key = "J-7_70";
        YearInService = 1970;
        YearOutOfService = 1974;
        // Points at the J-7_67, so both share one model although neither class derives from the
        // other.
        ModelKey = "J-7_67";
        IsUpgraded = true;
        BaseKey = "J-7_67";
        SizeFactor = 0.8;
        // Writes into the array that the J-7 constructor created for this object, so a plain J-7
        // keeps its PL-2.
        MissileTypes![0] = "PL-2A";
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"J-7I_81": the "J-7I" with PL-2B, an upgrade of it.</summary>
public class AircraftJ7I81 : AircraftJ7I
{
    /// <summary>
    /// Keeps the guns, pylons and SizeFactor 0.8 of the J-7I. Only the missile name changes, in
    /// place, with the count still 2.
    /// </summary>
    public AircraftJ7I81()
    {
        Key = "J-7I_81";
        YearInService = 1981;
        YearOutOfService = 1983;
        ModelKey = "J-7I_81";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7I";
        MissileTypes![0] = "PL-2B";
        RecomputeDerived();
    }
}
