/*
 * Defines the MiG-21bis catalogue entries as constructors that fill in the settings inherited from
 * AircraftDefinition. AircraftMiG21bis sets the airframe, weapons and curves, then derives its
 * performance. C# runs the parent constructor first, so each later form starts from a finished
 * parent and overwrites only what differs. Forms that change weapons or start an upgrade step end
 * with RecomputeDerived, while the national and air-defence forms change labels, dates and links
 * and keep the results worked out by their parent. BaseKey names another entry by its Key string,
 * which need not be the parent class.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-21bis": the last MiG-21 fighter; built only as the parent of its service forms.</summary>
public class AircraftMiG21bis : AircraftDefinition
{
    public AircraftMiG21bis()
    {
        Key = "MiG-21bis";
        DisplayName = "MiG-21bis 'Fishbed-N'";
        Nation = AirForce.SOVIET;
        YearInService = 1972;
        YearOutOfService = 1986;
        Prevalence = 4;
        AirframeFamily = "MiG-21";

        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.96;
        EmptyMass = 5895.0;
        InternalFuelMass = 2388.1;
        InertiaPitch = 38555.0;
        // Roll inertia follows mass and span: 0.01769 × 5895 × 7.15² is about 5331, so a new
        // EmptyMass or WingSpan calls for a new value here.
        InertiaRoll = 5330.9;
        InertiaYaw = 42318.1;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 17800.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0532;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -16.0977;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7678;
        RollFromSideslip = -0.0541;
        RollDamping = -0.1937;
        RollYawCoupling = 0.057;
        DirectionalStability = 0.2494;
        YawFromRoll = 0.0089;
        YawDamping = -2.5098;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        // Thrusts are newtons converted from kilogram-force: 4100 × 9.80665 = 40207.3 dry, 7100 ×
        // 9.80665 = 69627.2 with afterburner.
        MaxDryThrust = 40207.3;
        MaxAfterburnerThrust = 69627.2;

        MissileTypes = ["AA-8", "AA-2C"];
        // Counts pair with MissileTypes by index, and 4 + 2 matches the six positions below, which
        // are listed as pairs mirrored in x.
        MissileCounts = [4, 2];
        HardpointPositions =
        [
            new(-2.103, -0.493, -0.667), new(2.103, -0.493, -0.667), new(-2.321, -0.493, -0.386),
            new(2.321, -0.493, -0.386), new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542),
        ];
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = [new(0, 2.34, -0.64)];
        GunRounds = 200;
        RadarName = "RP-22M";
        RadarRange = 11200.0;
        RatingCountA = 2;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6, 0)];
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseS);
        // The 22 factors run from Mach 0 to 2.1, just past MaxMach. Entry 10, Mach 1.0, is where
        // the factor falls from 0.967 to 0.813.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.967, 0.967, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813,
            0.813, 0.813, 0.813, 0.813, 0.813, 0.813
        );
        SetRollMachTable(MiG21Curves.RollMach);
        // At the 609.6 m spacing implied by the MiG-23 lapse curves, these 33 values reach 19507.2
        // m, above ServiceCeiling, and close on zero thrust.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.289, 0.25, 0.216, 0.186, 0.16, 0.137, 0.117, 0.099, 0.084,
            0.07, 0.059, 0.049, 0.04, 0.0
        );
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        RatingLevelBonus = 1;
        // Comes last, after the figures and curves are loaded.
        DerivePerformance();
    }
}

/// <summary>"MiG-21bis_0": the first "MiG-21bis" form: four pylons and the early missiles.</summary>
public class AircraftMiG21bis0 : AircraftMiG21bis
{
    public AircraftMiG21bis0()
    {
        Key = "MiG-21bis_0";
        YearInService = 1972;
        YearOutOfService = 1974;
        // The parent constructor has already filled this array, which is what the null-forgiving
        // mark relies on. Each construction makes its own array, so the write does not reach other
        // aircraft.
        MissileTypes![0] = "AA-2D";
        // Two here plus the inherited two AA-2C make four, matching the four pylons set next.
        MissileCounts![0] = 2;
        HardpointPositions = MiG21Curves.FourPylons();
        RatingLevelBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"MiG-21bisL_0": the "MiG-21bis_0" of the air-defence arm.</summary>
public class AircraftMiG21bisL0 : AircraftMiG21bis0
{
    public AircraftMiG21bisL0()
    {
        Key = "MiG-21bisL_0";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1972;
        YearOutOfService = 1974;
        Prevalence = 2;
        // Weapons and pylons stay those of "MiG-21bis_0", so nothing is recomputed here.
        ModelKey = "MiG-21bisL_0";
    }
}

/// <summary>"MiG-21bis_0_LY": the "MiG-21bis_0" in Libyan service; built by no registry group.</summary>
public class AircraftMiG21bis0LY : AircraftMiG21bis0
{
    public AircraftMiG21bis0LY()
    {
        Key = "MiG-21bis_0_LY";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.LIBYA;
        YearInService = 1976;
        YearOutOfService = 2006;
        Prevalence = 1;
    }
}

/// <summary>"MiG-21bis_74": the "MiG-21bis" with six pylons and R-60 missiles, an upgrade of "MiG-21bis_0".</summary>
public class AircraftMiG21bis74 : AircraftMiG21bis
{
    public AircraftMiG21bis74()
    {
        Key = "MiG-21bis_74";
        YearInService = 1974;
        YearOutOfService = 1986;
        ModelKey = "MiG-21bis";
        IsUpgraded = true;
        RatesFromBase = true;
        // Points at the earlier form by Key although the class derives from AircraftMiG21bis; the
        // six positions and the AA-8 therefore come from the root, not from "MiG-21bis_0".
        BaseKey = "MiG-21bis_0";
        RecomputeDerived();
    }
}

/// <summary>"MiG-21bisL_74": the "MiG-21bis_74" of the air-defence arm, an upgrade of "MiG-21bisL_0".</summary>
public class AircraftMiG21bisL74 : AircraftMiG21bis74
{
    public AircraftMiG21bisL74()
    {
        Key = "MiG-21bisL_74";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.SOVIET_PVO;
        // The service years are not set and stay 1974 to 1986 from the parent.
        Prevalence = 2;
        ModelKey = "MiG-21bisL";
        IsUpgraded = true;
        BaseKey = "MiG-21bisL_0";
    }
}

/// <summary>"MiG-21bis_82": the "MiG-21bis" with the R-60M, an upgrade of "MiG-21bis_74".</summary>
public class AircraftMiG21bis82 : AircraftMiG21bis
{
    public AircraftMiG21bis82()
    {
        Key = "MiG-21bis_82";
        YearInService = 1982;
        YearOutOfService = 1990;
        Prevalence = 2;
        ModelKey = "MiG-21bis";
        IsUpgraded = true;
        RatesFromBase = true;
        // Third step of the chain "MiG-21bis_0", "MiG-21bis_74", "MiG-21bis_82"; renaming a Key
        // means changing the BaseKey that names it.
        BaseKey = "MiG-21bis_74";
        MissileTypes![0] = "AA-8B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-21bis_82_YU": the "MiG-21bis_82" in Yugoslav service.</summary>
public class AircraftMiG21bis82YU : AircraftMiG21bis82
{
    public AircraftMiG21bis82YU()
    {
        Key = "MiG-21bis_82_YU";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.YUGOSLAVIA;
        YearInService = 1982;
        YearOutOfService = 2000;
        Prevalence = 2;
        ModelKey = "MiG-21bis_YU";
        // The parent constructor set this to true, so it has to be turned off explicitly for an
        // entry that is not an upgrade.
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"MiG-21bis_IQ": the "MiG-21bis_82" in Iraqi service.</summary>
public class AircraftMiG21bisIQ : AircraftMiG21bis82
{
    public AircraftMiG21bisIQ()
    {
        Key = "MiG-21bis_IQ";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.IRAQ;
        YearInService = 1983;
        YearOutOfService = 1991;
        Prevalence = 2;
        ModelKey = "MiG-21bis_IQ";
        // Undoes the upgrade flag inherited from "MiG-21bis_82"; the AA-8B missiles stay.
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"MiG-21bisL_82": the "MiG-21bis_82" of the air-defence arm, an upgrade of "MiG-21bisL_74".</summary>
public class AircraftMiG21bisL82 : AircraftMiG21bis82
{
    public AircraftMiG21bisL82()
    {
        Key = "MiG-21bisL_82";
        DisplayName = "MiG-21bis 'Fishbed-L'";
        Nation = AirForce.SOVIET_PVO;
        Prevalence = 1;
        ModelKey = "MiG-21bisL";
        IsUpgraded = true;
        // Replaces the parent's link to "MiG-21bis_74", keeping the air-defence chain separate
        // from the main one.
        BaseKey = "MiG-21bisL_74";
    }
}
