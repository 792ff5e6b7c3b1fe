/*
 * Defines the J-7II family as data from a single full root; the other classes inherit from it,
 * directly or through one another. The root fills figures, armament and tables and ends with
 * DerivePerformance. Children then adjust the missile, stations, radar name and identity, and
 * those that touch the armament end with RecomputeDerived. Upgrades are chained through BaseKey,
 * which need not name the class parent. Several children edit the inherited arrays in place, so
 * they depend on the parent having filled them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-7II": the J-7 II: two 30 mm guns, two PL-2B, ranging radar.</summary>
public class AircraftJ7II : AircraftDefinition
{
    /// <summary>
    /// Runs first for each class below, so a figure changed here spreads to the whole family unless
    /// a child overrides it.
    /// </summary>
    public AircraftJ7II()
    {
        Key = "J-7II";
        DisplayName = "J-7 II (J-7B) 'Fishbed-C'";
        Nation = AirForce.CHINA;
        YearInService = 1982;
        YearOutOfService = 1986;
        Prevalence = 4;
        AltDesignationName = "J-7 II 'Fishbed-C'";
        AirframeFamily = "MiG-21";

        SizeFactor = 0.9;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 5275.0;
        InternalFuelMass = 2080.0;
        // Scaled with EmptyMass from the same airframe as the J-7: 5275 / 4871 = 1.08294, and
        // 31857.8 × 1.08294 = 34500.1. A new mass calls for new inertias.
        InertiaPitch = 34500.1;
        InertiaRoll = 4770.2;
        InertiaYaw = 37867.4;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.05;
        MaxMachDry = 0.98;
        ServiceCeiling = 18200.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0472;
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
        YawDamping = -2.2954;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 38245.8;
        MaxAfterburnerThrust = 58801.1;

        MissileTypes = ["PL-2B"];
        MissileCounts = [2];
        // The F-7B later edits this array in place, so InnerPylons() has to return a new one on
        // each call; a shared array would sink lower with each F-7B built.
        HardpointPositions = MiG21Curves.InnerPylons();
        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [2];
        GunPositions = [new(-0.38, 3.49, -0.42), new(0.38, 3.49, -0.42)];
        GunRounds = 120;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "Type 222";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0.0, -6.1, 0.0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseF);
        // Covers Mach 0 to 2.1 in 22 entries, just past MaxMach 2.05. Both Closed calls below use
        // the same count.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.99, 0.974, 0.955, 0.955, 0.813, 0.811, 0.811, 0.811, 0.811, 0.811,
            0.811, 0.811, 0.811, 0.811, 0.811, 0.811
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(MiG21ExportCurves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        // Must stay after the last table; children that change inputs afterwards call
        // RecomputeDerived themselves.
        DerivePerformance();
    }
}

/// <summary>"J-7II_86": the "J-7II" with PL-5B, an upgrade of it.</summary>
public class AircraftJ7II86 : AircraftJ7II
{
    /// <summary>
    /// Takes everything but the missile name, dates and upgrade fields from the J-7II, including
    /// its model through ModelKey.
    /// </summary>
    public AircraftJ7II86()
    {
        Key = "J-7II_86";
        YearInService = 1986;
        YearOutOfService = 1997;
        Prevalence = 2;
        ModelKey = "J-7II";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7II";
        MissileTypes![0] = "PL-5B";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIM": four PL-7 on four stations and a search radar.</summary>
public class AircraftJ7IIM : AircraftJ7II
{
    public AircraftJ7IIM()
    {
        Key = "J-7IIM";
        DisplayName = "J-7 IIM (J-7M) 'Fishbed-C'";
        YearInService = 1986;
        YearOutOfService = 1988;
        Prevalence = 3;
        AltDesignationName = "J-7 IIM 'Fishbed-C'";
        MissileTypes![0] = "PL-7";
        // The count goes from 2 to 4 together with the four positions assigned next. One without
        // the other would leave missiles and stations out of step.
        MissileCounts![0] = 4;
        // Each station lies 0.017 below its counterpart in J7Curves.FourPylons(): -0.559 against
        // -0.542 and -0.525 against -0.508. The array is new for each object, which lets the F-7M
        // shift it safely in place.
        HardpointPositions =
        [
            new(-2.675, -1.333, -0.559), new(2.675, -1.333, -0.559),
            new(-2.103, -0.40499999999999997, -0.525), new(2.103, -0.40499999999999997, -0.525),
        ];
        RadarName = "Type 226";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIM_88": the "J-7IIM" with PL-8, an upgrade of it.</summary>
public class AircraftJ7IIM88 : AircraftJ7IIM
{
    /// <summary>
    /// Sets IsUpgraded and RatesFromBase, which the J-7IIM_93 and J-7IIM_02 below then inherit
    /// without repeating them.
    /// </summary>
    public AircraftJ7IIM88()
    {
        Key = "J-7IIM_88";
        YearInService = 1988;
        YearOutOfService = 1999;
        Prevalence = 4;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7IIM";
        MissileTypes![0] = "PL-8";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIM_93": the "J-7IIM_88" with PL-8A, an upgrade of it.</summary>
public class AircraftJ7IIM93 : AircraftJ7IIM88
{
    /// <summary>
    /// Inherits the four stations and the upgrade flags from the J-7IIM_88, and shows that
    /// aircraft's model.
    /// </summary>
    public AircraftJ7IIM93()
    {
        Key = "J-7IIM_93";
        YearInService = 1993;
        YearOutOfService = 2002;
        Prevalence = 3;
        ModelKey = "J-7IIM_88";
        AltDesignationName = "";
        BaseKey = "J-7IIM_88";
        MissileTypes![0] = "PL-8A";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIM_02": the "J-7IIM_88" with PL-8B, an upgrade of "J-7IIM_93".</summary>
public class AircraftJ7IIM02 : AircraftJ7IIM88
{
    /// <summary>
    /// A sibling of the J-7IIM_93 in the class tree, yet its upgrade through BaseKey. It takes
    /// nothing from the J-7IIM_93 constructor, so a change made there does not arrive here.
    /// </summary>
    public AircraftJ7IIM02()
    {
        Key = "J-7IIM_02";
        DisplayName = "J-7M 'Fishbed-C'";
        YearInService = 2002;
        YearOutOfService = 2005;
        Prevalence = 1;
        ModelKey = "J-7IIM_88";
        AltDesignationName = "";
        BaseKey = "J-7IIM_93";
        MissileTypes![0] = "PL-8B";
        RecomputeDerived();
    }
}

/// <summary>"F-7M": the export "J-7IIM" with R.550 on lowered stations; built only as a parent.</summary>
public class AircraftF7M : AircraftJ7IIM
{
    /// <summary>
    /// Starts from the finished J-7IIM, so there are four missiles to rename through one type entry
    /// and four stations to lower.
    /// </summary>
    public AircraftF7M()
    {
        Key = "F-7M";
        DisplayName = "F-7M Airguard ('Fishbed-C')";
        YearInService = 1985;
        YearOutOfService = 2000;
        Prevalence = 0;
        MissileTypes![0] = "R550";
        // The stations move by a sum, not to a new value: -0.559 becomes -0.5760000000000001.
        for (int i = 0; i < HardpointPositions!.Length; i++)
            HardpointPositions[i].z += -0.017;
        // Repeated here because the missile type and stations changed after the J-7IIM constructor
        // had made its own call.
        RecomputeDerived();
    }
}

/// <summary>"F-7M_IQ": the "F-7M" in Iraqi service; not registered.</summary>
public class AircraftF7MIQ : AircraftF7M
{
    /// <summary>
    /// Changes only identity, nation, end of service and prevalence. Weapons, stations and derived
    /// values remain as the F-7M constructor left them.
    /// </summary>
    public AircraftF7MIQ()
    {
        Key = "F-7M_IQ";
        Nation = AirForce.IRAQ;
        YearOutOfService = 1991;
        Prevalence = 2;
    }
}

/// <summary>"J-7IIH": four PL-8 on four stations and a search radar.</summary>
public class AircraftJ7IIH : AircraftJ7II
{
    public AircraftJ7IIH()
    {
        Key = "J-7IIH";
        DisplayName = "J-7 IIH (J-7H) 'Fishbed-C'";
        YearInService = 1988;
        YearOutOfService = 1993;
        Prevalence = 3;
        AltDesignationName = "J-7 IIH 'Fishbed-C'";
        MissileTypes![0] = "PL-8";
        MissileCounts![0] = 4;
        // Uses the shared higher stations, not the lowered set of the J-7IIM. The outer pair comes
        // first, and the four entries match the count of 4 set above.
        HardpointPositions = J7Curves.FourPylons();
        RadarName = "Type 226";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIH_93": the "J-7IIH" with PL-8A, an upgrade of it.</summary>
public class AircraftJ7IIH93 : AircraftJ7IIH
{
    /// <summary>
    /// The J-7IIH is not marked as an upgrade, so IsUpgraded and RatesFromBase are set here.
    /// </summary>
    public AircraftJ7IIH93()
    {
        Key = "J-7IIH_93";
        YearInService = 1993;
        YearOutOfService = 2002;
        Prevalence = 2;
        ModelKey = "J-7IIH";
        AltDesignationName = "";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7IIH";
        MissileTypes![0] = "PL-8A";
        RecomputeDerived();
    }
}

/// <summary>"J-7IIH_02": the "J-7IIH" with PL-8B, an upgrade of "J-7IIH_93".</summary>
public class AircraftJ7IIH02 : AircraftJ7IIH
{
    /// <summary>
    /// Inherits from the J-7IIH but upgrades the J-7IIH_93. Since the J-7IIH_93 constructor does
    /// not run, both upgrade flags are repeated.
    /// </summary>
    public AircraftJ7IIH02()
    {
        Key = "J-7IIH_02";
        DisplayName = "J-7H 'Fishbed-C'";
        YearInService = 2002;
        YearOutOfService = 2004;
        Prevalence = 1;
        ModelKey = "J-7IIH";
        AltDesignationName = "";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-7IIH_93";
        MissileTypes![0] = "PL-8B";
        RecomputeDerived();
    }
}

/// <summary>"F-7B": the export "J-7II" with R.550 on lowered stations; built only as a parent.</summary>
public class AircraftF7B : AircraftJ7II
{
    /// <summary>
    /// Leaves YearInService at the 1982 of the J-7II, along with its two guns, radar and two
    /// missiles.
    /// </summary>
    public AircraftF7B()
    {
        Key = "F-7B";
        DisplayName = "F-7B 'Fishbed-C'";
        YearOutOfService = 2000;
        Prevalence = 0;
        MissileTypes![0] = "R550";
        // Lowers both stations by adding to the inherited values, so a change to the inner pylon
        // positions carries over. The fixed indexes 0 and 1 rely on the parent supplying at least
        // two stations.
        HardpointPositions![0].z += -0.017;
        HardpointPositions[1].z += -0.017;
        RecomputeDerived();
    }
}

/// <summary>"F-7B_IQ": the "F-7B" in Iraqi service; not registered.</summary>
public class AircraftF7BIQ : AircraftF7B
{
    /// <summary>
    /// Like the F-7M_IQ it changes identity and service data only, but it also names a model of its
    /// own.
    /// </summary>
    public AircraftF7BIQ()
    {
        Key = "F-7B_IQ";
        Nation = AirForce.IRAQ;
        YearOutOfService = 1991;
        Prevalence = 1;
        ModelKey = "F-7B_IQ";
    }
}
