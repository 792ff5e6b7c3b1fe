/*
 * Builds the data of two MiG-29 airframe forms, each in a constructor that fills the inherited
 * AircraftDefinition fields, then the tables, and derives performance last. A subclass constructor
 * runs after one of these, so it starts from a complete aircraft, overwrites what differs and
 * calls RecomputeDerived if it has changed armament or ratings. The two constructors do not share
 * code and repeat most values, so a change to the common airframe has to be made in both. Gun,
 * exhaust and wingtip geometry and the engine and drag curves come from MiG29Curves.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-29A": the first MiG-29 fighter; built only as the parent of the "MiG-29A" entries.</summary>
public class AircraftMiG29ABase : AircraftDefinition
{
    public AircraftMiG29ABase()
    {
        // AircraftMiG29A does not set Key, so this string is also the key of that entry, and
        // "MiG-29A_97" refers to it through BaseKey. A rename here has to be repeated there.
        Key = "MiG-29A";
        DisplayName = "MiG-29 'Fulcrum-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1983;
        YearOutOfService = 2008;
        Prevalence = 4;
        AirframeFamily = "MiG-29";

        PitchDampingScale = 1.8;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.7;
        EmptyMass = 10900.0;
        InternalFuelMass = 3200.0;
        InertiaPitch = 83532.0;
        InertiaRoll = 24882.1;
        InertiaYaw = 123856.3;
        WingArea = 38.0;
        WingSpan = 11.36;
        ReferenceChord = 3.35;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 416.67;
        MaxMach = 2.302;
        MaxMachDry = 0.98;
        ServiceCeiling = 17000.0;
        ZeroAlphaLift = -0.055;
        LiftSlope = 4.8933;
        ZeroLiftDrag = 0.0118;
        PitchDamping = -27.0228;
        AlphaRateDamping = -3.3953;
        SideForce = -0.5097;
        RollFromSideslip = -0.0304;
        RollDamping = -0.3018;
        RollYawCoupling = 0.0142;
        DirectionalStability = 0.0777;
        YawFromRoll = 0.0014;
        YawDamping = -0.9412;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.13;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 29.46;
        MaxRollRate = 280.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 98840.0;
        MaxAfterburnerThrust = 162780.0;

        // Types and counts pair up by index: 4 of the first and 2 of the second make 6, the number
        // of positions and station flags below. Subclasses write MissileTypes[0] in place, so the
        // order matters.
        MissileTypes = ["AA-11", "AA-10A"];
        MissileCounts = [4, 2];
        // Stations are mirrored pairs, negative x first. AircraftMiG29A0 overwrites entries 0 to 3
        // by index along with the first missile type, so reordering this list would move the wrong
        // pylons.
        HardpointPositions =
        [
            new(-3.73, -1.595, -0.322), new(3.73, -1.595, -0.322), new(-3.16, -1.125, -0.299),
            new(3.16, -1.125, -0.299), new(-2.51, -0.465, -0.41), new(2.51, -0.465, -0.41),
        ];
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = MiG29Curves.Gun();
        GunRounds = 150;
        RadarName = "N019";
        RadarRange = 68200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = MiG29Curves.DecoyDispenser;
        ReferenceDirection = MiG29Curves.DecoyEjection;
        TypeFlagD = true;

        // Reads MaxAngleOfAttack at once, so it has to come after that assignment: 29.46 - 2.0
        // puts the second point at 27.46. A subclass that changed the limit would have to set this
        // table again.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = MiG29Curves.Wingtip;
        OutlinePoints = MiG29Curves.Exhausts();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG29Curves.DragRise);
        // The 25 values run from Mach 0 to 2.4, just past the MaxMach of 2.302. The eleventh, at
        // Mach 1.0, is the step down from 0.912 to 0.75, and the factor stays flat from there.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.977, 0.948, 0.912, 0.912, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75,
            0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75, 0.75
        );
        SetRollMachTable(
            1.051, 1.048, 1.038, 1.023, 1.0, 0.997, 0.977, 0.951, 0.922, 0.925, 0.762, 0.741, 0.723, 0.708,
            0.694, 0.685, 0.676, 0.669, 0.666, 0.66, 0.657, 0.655, 0.653, 0.651, 0.651
        );
        SetThrustLapseTable(MiG29Curves.ThrustLapse);
        SetAfterburnerThrustTable(MiG29Curves.AfterburnerThrust);
        SetDryThrustTable(MiG29Curves.DryThrust);

        RatingLevelBonus = -1;
        // Comes after the fields and tables it is meant to work from. AircraftMiG29A0 later sets
        // RatingLevelBonus to -2 and therefore recomputes, while the German and Yugoslav entries
        // change only identity and service data and do not.
        DerivePerformance();
    }
}

/// <summary>"MiG-29C": the second MiG-29 fighter form, with a jammer.</summary>
public class AircraftMiG29C : AircraftDefinition
{
    public AircraftMiG29C()
    {
        Key = "MiG-29C";
        DisplayName = "MiG-29 'Fulcrum-C'";
        Nation = AirForce.SOVIET;
        YearInService = 1986;
        YearOutOfService = 2008;
        Prevalence = 2;
        AirframeFamily = "MiG-29";

        PitchDampingScale = 1.8;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.7;
        EmptyMass = 10960.0;
        InternalFuelMass = 3304.2;
        // The three inertias are those of the "MiG-29A" scaled by empty mass: 10960 / 10900 is
        // about 1.0055, and 83532.0 times that gives 83991.8. A new EmptyMass calls for new
        // inertias too.
        InertiaPitch = 83991.8;
        InertiaRoll = 25019.0;
        InertiaYaw = 124538.1;
        WingArea = 38.0;
        WingSpan = 11.36;
        ReferenceChord = 3.35;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 416.67;
        MaxMach = 2.302;
        MaxMachDry = 0.98;
        ServiceCeiling = 17000.0;
        ZeroAlphaLift = -0.0554;
        LiftSlope = 4.8933;
        ZeroLiftDrag = 0.0118;
        PitchDamping = -27.0228;
        AlphaRateDamping = -3.3953;
        SideForce = -0.5097;
        RollFromSideslip = -0.0304;
        RollDamping = -0.3018;
        RollYawCoupling = 0.0142;
        DirectionalStability = 0.0777;
        YawFromRoll = 0.0014;
        YawDamping = -0.9434;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.13;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 29.46;
        MaxRollRate = 280.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 98840.0;
        MaxAfterburnerThrust = 162780.0;

        MissileTypes = ["AA-11", "AA-10C"];
        MissileCounts = [4, 2];
        HardpointPositions = MiG29Curves.SixPylons();
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = MiG29Curves.Gun();
        GunRounds = 150;
        RadarName = "N019";
        RadarRange = 68200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        DecoyDispenserPosition = MiG29Curves.DecoyDispenser;
        ReferenceDirection = MiG29Curves.DecoyEjection;
        TypeFlagD = true;

        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = MiG29Curves.Wingtip;
        OutlinePoints = MiG29Curves.Exhausts();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(MiG29Curves.DragRise);
        // Same 25-point Mach grid as the "MiG-29A", but the flat part from Mach 1.0 is 0.751
        // instead of 0.75, so the two forms cannot share one array.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.977, 0.948, 0.912, 0.912, 0.751, 0.751, 0.751, 0.751, 0.751, 0.751,
            0.751, 0.751, 0.751, 0.751, 0.751, 0.751, 0.751, 0.751, 0.751
        );
        SetRollMachTable(
            1.051, 1.048, 1.038, 1.023, 1.0, 0.997, 0.977, 0.951, 0.922, 0.925, 0.762, 0.742, 0.724, 0.708,
            0.695, 0.686, 0.677, 0.67, 0.666, 0.66, 0.658, 0.656, 0.653, 0.651, 0.651
        );
        SetThrustLapseTable(MiG29Curves.ThrustLapse);
        SetAfterburnerThrustTable(MiG29Curves.AfterburnerThrust);
        SetDryThrustTable(MiG29Curves.DryThrust);

        RatingLevelBonus = -1;
        DerivePerformance();
    }
}
