/*
 * Defines the J-8 II family from two independent roots, AircraftJ8II and the heavier AircraftJ8H.
 * Each root sets its numbers, loads its curves and calls DerivePerformance; subclasses then
 * overwrite fields or single array elements and call RecomputeDerived. Nozzle positions and the
 * drag curve come from J8Curves, while the roots differ in curve length: mostly 22 entries for the
 * J-8II and 24 for the J-8H. Missile types, counts and stations depend on each other by position
 * in their arrays.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-8II": the J-8 II: one 23 mm gun, six PL-8, search radar.</summary>
public class AircraftJ8II : AircraftDefinition
{
    /// <summary>
    /// Extends AircraftDefinition rather than AircraftJ8, so changes to the J-8 airframe do not
    /// arrive here.
    /// </summary>
    public AircraftJ8II()
    {
        Key = "J-8II";
        DisplayName = "J-8 II (J-8B) 'Finback-B'";
        Nation = AirForce.CHINA;
        YearInService = 1988;
        YearOutOfService = 1993;
        Prevalence = 4;
        AltDesignationName = "J-8 II 'Finback-B'";
        AirframeFamily = "J-8";

        SizeFactor = 0.9;
        ControlLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 9820.0;
        InternalFuelMass = 4141.3;
        InertiaPitch = 64225.7;
        InertiaRoll = 15120.9;
        InertiaYaw = 86196.0;
        WingArea = 42.2;
        WingSpan = 9.33;
        ReferenceChord = 5.85;
        MaxLoadFactor = 4.83;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0552;
        LiftSlope = 3.2253;
        ZeroLiftDrag = 0.0125;
        PitchDamping = -10.6143;
        AlphaRateDamping = -1.6706;
        SideForce = -0.6194;
        RollFromSideslip = -0.0433;
        RollDamping = -0.1979;
        RollYawCoupling = 0.0463;
        DirectionalStability = 0.2872;
        YawFromRoll = 0.0004;
        YawDamping = -1.8653;
        SpanEfficiency = 0.627;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.09;
        MaxRollRate = 195.69;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 85316.8;
        MaxAfterburnerThrust = 131800.8;

        MissileTypes = ["PL-8"];
        MissileCounts = [6];
        // Six stations in mirrored pairs, left before right, matching the single count of six.
        // With one missile type, the order of the pairs does not decide which missile hangs where.
        HardpointPositions =
        [
            new(-3.707, -2.745, -0.803), new(3.707, -2.745, -0.803),
            new(-2.999, -1.503, -0.759), new(2.999, -1.503, -0.759),
            new(-1.693, 0.755, -0.683), new(1.693, 0.755, -0.683),
        ];
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.0, 5.124, -0.901)];
        GunRounds = 200;
        RadarName = "Type 208";
        RadarRange = 18000.0;
        RatingCountA = 1;

        // The x value is half the 9.33 span, about 4.665. J8Curves.Wingtip has the same y and z
        // but lies 0.1 further in, so it does not fit this wing.
        ReferencePoint = new Vector3D(4.664, -4.81, -0.371);
        OutlinePoints = J8Curves.Exhausts();
        InfoValue = 120.0;

        CreateTables();
        // The range makes a new array of entries 0 to 21 and leaves out the last two, 2.079 and
        // 2.036. The final value is then 2.126, which at steps of 0.1 belongs to Mach 2.1, the
        // MaxMach of this aircraft.
        SetDragRiseTable(J8Curves.DragRiseII[..22]);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.979, 0.964, 0.945, 0.945, 0.944, 0.944, 0.944, 0.944, 0.944,
            0.944, 0.944, 0.944, 0.944, 0.944, 0.944, 0.944
        );
        SetRollMachTable(
            1.286, 1.268, 1.214, 1.125, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.312
        );
        SetThrustLapseTable(MiG21Curves.ThrustLapseS);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-8H": the heavier J-8 II: four PL-8B, two PL-11, decoys.</summary>
public class AircraftJ8H : AircraftDefinition
{
    /// <summary>
    /// Repeats the J-8II wing and most of its aerodynamic numbers without inheriting them, so
    /// shared corrections must be made in both roots.
    /// </summary>
    public AircraftJ8H()
    {
        Key = "J-8H";
        DisplayName = "J-8H 'Finback-B'";
        Nation = AirForce.CHINA;
        YearInService = 2002;
        YearOutOfService = 2018;
        Prevalence = 2;
        AirframeFamily = "J-8";

        SizeFactor = 1.0;
        ControlLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        TypeFlagB = true;
        CameraDistance = 25.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.72;
        EmptyMass = 10371.0;
        InternalFuelMass = 4141.3;
        // The three inertias are the J-8II values scaled by the ratio of empty masses: 10371 /
        // 9820 = 1.0561, and 64225.7 * 1.0561 gives about 67829. A new EmptyMass calls for the
        // same scaling.
        InertiaPitch = 67829.4;
        InertiaRoll = 15969.3;
        InertiaYaw = 91032.4;
        WingArea = 42.2;
        WingSpan = 9.33;
        ReferenceChord = 5.85;
        MaxLoadFactor = 4.83;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0582;
        LiftSlope = 3.2253;
        ZeroLiftDrag = 0.0125;
        PitchDamping = -11.1453;
        AlphaRateDamping = -1.6706;
        SideForce = -0.6194;
        RollFromSideslip = -0.0433;
        RollDamping = -0.1979;
        RollYawCoupling = 0.0463;
        DirectionalStability = 0.2872;
        YawFromRoll = 0.0004;
        YawDamping = -1.9134;
        SpanEfficiency = 0.627;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.09;
        MaxRollRate = 195.69;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 94124.4;
        MaxAfterburnerThrust = 137272.2;

        MissileTypes = ["PL-8B", "PL-11"];
        MissileCounts = [4, 2];
        // The order matters here: the first four stations take the four PL-8B and the last two the
        // PL-11, following MissileCounts. That is why the pair at x = 2.999 comes last, unlike in
        // the J-8II list.
        HardpointPositions =
        [
            new(-3.707, -2.745, -0.803), new(3.707, -2.745, -0.803),
            new(-1.693, 0.755, -0.683), new(1.693, 0.755, -0.683),
            new(-2.999, -1.475, -0.717), new(2.999, -1.475, -0.717),
        ];
        // One flag per station, so its length must stay equal to that of HardpointPositions.
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.0, 5.124, -0.901)];
        GunRounds = 200;
        RadarName = "Type 1471";
        RadarRange = 42000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = J8Curves.DecoyDispenser;
        // The shared vector (2.59, 0, -9.66) has a length of about 10 and leans 15 degrees from
        // straight down, since 10 * sin 15 = 2.59 and 10 * cos 15 = 9.66.
        ReferenceDirection = J8Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(4.664, -4.81, -0.371);
        OutlinePoints = J8Curves.Exhausts();
        InfoValue = 120.0;

        CreateTables();
        // Uses all 24 values, reaching Mach 2.3 at steps of 0.1, because MaxMach is 2.2 here and
        // the 22 entries of the J-8II would stop at 2.1.
        SetDragRiseTable(J8Curves.DragRiseII);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 0.981, 0.966, 0.947, 0.947, 0.946, 0.946, 0.946, 0.946, 0.946,
            0.946, 0.946, 0.946, 0.946, 0.946, 0.946, 0.946, 0.946, 0.946
        );
        SetRollMachTable(
            1.286, 1.268, 1.214, 1.125, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285
        );
        SetThrustLapseTable(MiG21Curves.ThrustLapseS);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 24));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 24));

        // Assigned before DerivePerformance like every other field. AircraftJ8F and AircraftJ8F05
        // start from this value through the base constructor.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"J-8II_93": the "J-8II" with PL-8A, an upgrade of it.</summary>
public class AircraftJ8II93 : AircraftJ8II
{
    /// <summary>
    /// Swaps the missile type only; the count of six and the stations are inherited.
    /// </summary>
    public AircraftJ8II93()
    {
        Key = "J-8II_93";
        YearInService = 1993;
        YearOutOfService = 1996;
        ModelKey = "J-8II";
        AltDesignationName = "";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8II";
        MissileTypes![0] = "PL-8A";
        RecomputeDerived();
    }
}

/// <summary>
/// "J-8II_96": the "J-8II" with PL-8A and a longer-ranged radar, an upgrade of "J-8II_93" whose
/// ratings are its own.
/// </summary>
public class AircraftJ8II96 : AircraftJ8II
{
    /// <summary>
    /// Leaves RatesFromBase unset, unlike the other upgrades in this family, because the new radar
    /// gives it ratings of its own.
    /// </summary>
    public AircraftJ8II96()
    {
        Key = "J-8II_96";
        YearInService = 1996;
        YearOutOfService = 2002;
        Prevalence = 3;
        ModelKey = "J-8II";
        AltDesignationName = "";
        IsUpgraded = true;
        BaseKey = "J-8II_93";
        UpgradeName = "Block 02";
        SizeFactor = 1.0;
        MissileTypes![0] = "PL-8A";
        RadarName = "Type 208A";
        RadarRange = 20000.0;
        RecomputeDerived();
    }
}

/// <summary>"J-8II_02": the "J-8II_96" with PL-8B, an upgrade of it.</summary>
public class AircraftJ8II02 : AircraftJ8II96
{
    /// <summary>
    /// Extends AircraftJ8II96, so the radar, size factor, ModelKey and IsUpgraded come from there.
    /// RatesFromBase must be set here because that class does not set it.
    /// </summary>
    public AircraftJ8II02()
    {
        Key = "J-8II_02";
        DisplayName = "J-8B 'Finback-B'";
        YearInService = 2002;
        YearOutOfService = 2004;
        Prevalence = 1;
        RatesFromBase = true;
        BaseKey = "J-8II_96";
        // Replaces the "Block 02" label that the base constructor has just assigned.
        UpgradeName = "";
        MissileTypes![0] = "PL-8B";
        RecomputeDerived();
    }
}

/// <summary>"J-8D": the "J-8II" with PL-8A and the Type 208B radar; not registered.</summary>
public class AircraftJ8D : AircraftJ8II
{
    /// <summary>
    /// A separate aircraft rather than an upgrade: it sets no IsUpgraded or BaseKey, although it
    /// shares the J-8II constructor.
    /// </summary>
    public AircraftJ8D()
    {
        Key = "J-8D";
        DisplayName = "J-8 IID (J-8D) 'Finback-B'";
        YearInService = 1996;
        YearOutOfService = 2012;
        Prevalence = 3;
        SizeFactor = 1.0;
        MissileTypes![0] = "PL-8A";
        RadarName = "Type 208B";
        RadarRange = 22000.0;
        RecomputeDerived();
    }
}

/// <summary>"J-8F": the "J-8H" with PL-12 on slightly lowered stations and a longer-ranged radar.</summary>
public class AircraftJ8F : AircraftJ8H
{
    public AircraftJ8F()
    {
        Key = "J-8F";
        DisplayName = "J-8F 'Finback-B'";
        YearInService = 2003;
        YearOutOfService = 2005;
        ModelKey = "J-8H";
        // Index 1 is the radar-guided type on the last two stations. The PL-8B at index 0 and both
        // counts stay as they are.
        MissileTypes![1] = "PL-12";
        // The radar-missile pair moves by a sum: -0.717 - 0.002.
        HardpointPositions![4].z += -0.002;
        // Changes the array that the J-8H constructor built for this object, so plain J-8H
        // instances keep -0.717 while both stations here end at about -0.719. The two must move
        // together to stay mirrored.
        HardpointPositions[5].z += -0.002;
        RadarName = "Type 1492";
        RadarRange = 50000.0;
        RecomputeDerived();
    }
}

/// <summary>"J-8F_05": the "J-8F" with PL-12A, an upgrade of it.</summary>
public class AircraftJ8F05 : AircraftJ8F
{
    /// <summary>
    /// The lowered stations and the longer-ranged radar are already in place from AircraftJ8F and
    /// must not be applied again, since the shift is a sum and would add up.
    /// </summary>
    public AircraftJ8F05()
    {
        Key = "J-8F_05";
        YearInService = 2005;
        YearOutOfService = 2019;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-8F";
        MissileTypes![1] = "PL-12A";
        RecomputeDerived();
    }
}
