/*
 * Fills six Corsair II definitions, one constructor each, from airframe scalars through weapons to
 * aerodynamic curves. Every class extends AircraftDefinition directly, so the 1971 updates repeat
 * their predecessors' figures instead of inheriting them, and a correction has to be made in each.
 * Curves come from A7Curves, from NavalA7Curves or from a literal list, chosen per type. All six
 * run CreateTables, then five curve setters, then DerivePerformance; a subclass constructor
 * follows, swaps the attack load for Sidewinders and calls RecomputeDerived.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"A-7A": the first carrier Corsair II, with two 20 mm cannon; built only as the parent of "A-7A_aa".</summary>
public class AircraftA7A : AircraftDefinition
{
    /// <summary>
    /// Spells out its own lift, roll and thrust lapse curves, so edits to the shared versions of
    /// those three do not reach it; edits to the shared drag rise and dry thrust curves do.
    /// </summary>
    public AircraftA7A()
    {
        Key = "A-7A";
        DisplayName = "A-7A Corsair II";
        Nation = AirForce.USN;
        YearInService = 1967;
        YearOutOfService = 1975;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "A-7";

        SizeFactor = 0.8;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 7029.4;
        InternalFuelMass = 4673.0;
        // Inertias scale with EmptyMass at the same ratios in all six roots: about 8.0522 for
        // pitch, 1.8619 for roll and 9.2257 for yaw. Here 7029.4 × 8.0522 = 56602.1. Changing the
        // mass without the inertias would break that proportion.
        InertiaPitch = 56602.1;
        InertiaRoll = 13088.0;
        InertiaYaw = 64851.1;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 307.47;
        MaxMach = 0.93;
        // Matches MaxMach on each Corsair root, since none has an afterburner that could lift the
        // limit above the dry one.
        MaxMachDry = 0.93;
        ServiceCeiling = 12436.0;
        ZeroAlphaLift = -0.0952;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -17.2058;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0053;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.0334;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 50487.3;

        // Twenty-four Mach limits by altitude, rising from 0.904 to 0.93, holding there, then
        // easing to 0.922, 0.915 and 0.907 before a closing 0. The peak equals MaxMach in every
        // root, so change the two together. This call belongs with the scalars and runs ahead of
        // CreateTables, unlike the curve setters further down.
        SetMaxMachByAltitude(
            0.904, 0.91, 0.915, 0.92, 0.924, 0.927, 0.93, 0.93, 0.93, 0.93,
            0.93, 0.93, 0.93, 0.93, 0.93, 0.93, 0.93, 0.93, 0.93, 0.929,
            0.922, 0.915, 0.907, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45A"];
        // Read by index against MissileTypes: two AGM-12B and two AGM-45A, four missiles in all.
        // The station positions and angles come from two separate NavalA7Curves methods, which
        // have to describe the same stations in the same order.
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        // One position per gun, mirrored about the centreline, so the number of entries agrees
        // with the 2 in GunCounts.
        GunPositions = [new(-0.68, 5.17, -0.73), new(0.68, 5.17, -0.73)];
        GunRounds = 680;
        RatingCountA = 2;
        // Holds jamming strength in percent despite its name, and RatingCountB holds the decoy
        // count; "A-7E_74" raises the pair to 50 and 6.
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // Entry i belongs to Mach i × 0.1, so thirteen values span Mach 0 to 1.2: 0.999 is for
        // Mach 0.4 and 0.929 for Mach 0.7. MaxMach, 0.93, falls between the entries for 0.9
        // (0.894) and 1.0 (0.771), so the last three lie beyond the aircraft's own limit.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 0.999, 0.981, 0.958, 0.929, 0.894, 0.894,
            0.771, 0.771, 0.771);
        SetRollMachTable(
            1.151, 1.142, 1.114, 1.066, 1.0, 0.99, 0.985, 0.973, 0.967, 0.917,
            0.463, 0.391, 0.31);
        // Twenty-four factors, as many as in the Mach limit list above, and likewise closed by a
        // 0. They fall at every entry, from 1.0 down to 0.13 before that 0.
        SetThrustLapseTable(
            1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553,
            0.515, 0.479, 0.444, 0.412, 0.382, 0.353, 0.326, 0.3, 0.265, 0.223,
            0.188, 0.157, 0.13, 0.0);
        SetDryThrustTable(A7Curves.DryThrust);
        // Comes last because it needs the finished scalars and curves. It also sees the attack
        // load, which is why "A-7A_aa" calls RecomputeDerived after changing the stores.
        DerivePerformance();
    }
}

/// <summary>"A-7B": the uprated engine; built only as the parent of "A-7B_aa".</summary>
public class AircraftA7B : AircraftDefinition
{
    public AircraftA7B()
    {
        Key = "A-7B";
        DisplayName = "A-7B Corsair II";
        Nation = AirForce.USN;
        YearInService = 1968;
        YearOutOfService = 1971;
        Prevalence = 2;
        // Points at another definition by key. "A-7B_aa" inherits this value and replaces it with
        // "A-7A_aa", so that an air-to-air aircraft refers to an air-to-air model; a further
        // configuration needs its own replacement.
        ModelKey = "A-7A";
        IsFighter = false;
        AirframeFamily = "A-7";

        SizeFactor = 0.9;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 7317.9;
        InternalFuelMass = 4626.7;
        // The A-7A figure scaled by empty mass: 7317.9 / 7029.4 = 1.04104, and 56602.1 × 1.04104
        // gives about 58925.
        InertiaPitch = 58925.2;
        InertiaRoll = 13625.2;
        InertiaYaw = 67512.8;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.38;
        MaxMach = 0.932;
        MaxMachDry = 0.932;
        ServiceCeiling = 14210.0;
        ZeroAlphaLift = -0.0962;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -18.0665;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0052;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.0522;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 54268.3;

        // Twenty-seven entries against the A-7A's twenty-four, alongside a ceiling of 14210 rather
        // than 12436. The plateau of 0.932 runs from index 9 to index 20 and equals MaxMach.
        // Because position alone gives the altitude, add or remove values at the end of the list,
        // not in the middle.
        SetMaxMachByAltitude(
            0.898, 0.903, 0.909, 0.914, 0.918, 0.922, 0.925, 0.928, 0.93, 0.932,
            0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932,
            0.932, 0.93, 0.925, 0.919, 0.913, 0.905, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45A"];
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = [new(-0.68, 5.17, -0.73), new(0.68, 5.17, -0.73)];
        GunRounds = 680;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // Passes a ready array where the A-7A lists its values; "A-7B_71" uses the same one, so an
        // edit to LiftMachB moves both types.
        SetLiftMachTable(start: 0, step: 0.1, NavalA7Curves.LiftMachB);
        SetRollMachTable(NavalA7Curves.RollMachEarly);
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-7B_71": the "A-7B" from 1971 on; built only as the parent of "A-7B_71_aa".</summary>
public class AircraftA7B71 : AircraftDefinition
{
    /// <summary>
    /// Repeats the "A-7B" airframe: masses, inertias, damping and ceiling are the same numbers.
    /// What differs is the thrust, the Mach limits, the roll curve, the second missile, SizeFactor,
    /// InfoValue and the service data. A correction to a common number belongs in both
    /// constructors.
    /// </summary>
    public AircraftA7B71()
    {
        Key = "A-7B_71";
        DisplayName = "A-7B Corsair II";
        Nation = AirForce.USN;
        YearInService = 1971;
        YearOutOfService = 1977;
        Prevalence = 2;
        ModelKey = "A-7A";
        IsFighter = false;
        IsUpgraded = true;
        // Names the definition this one upgrades, whose service ends in 1971, the year this one
        // starts. "A-7B_71_aa" redirects the key to "A-7B_aa" to stay within the air-to-air line.
        BaseKey = "A-7B";
        AirframeFamily = "A-7";

        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 7317.9;
        InternalFuelMass = 4626.7;
        InertiaPitch = 58925.2;
        InertiaRoll = 13625.2;
        InertiaYaw = 67512.8;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.38;
        // Moves as a set with MaxMachDry, the peak of the altitude list and MaxDryThrust: the
        // "A-7B" has 0.932 with 54268.3, this one 0.94 with 55380.4.
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 14210.0;
        ZeroAlphaLift = -0.0962;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -18.0665;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0052;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.0522;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 55380.4;

        // Same length as the "A-7B" list, in keeping with the same ceiling, and identical for the
        // first six entries. It then climbs higher and holds 0.94 from index 13 to index 19.
        SetMaxMachByAltitude(
            0.898, 0.903, 0.909, 0.914, 0.918, 0.922, 0.926, 0.929, 0.931, 0.933,
            0.934, 0.935, 0.935, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
            0.937, 0.932, 0.926, 0.921, 0.914, 0.906, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = [new(-0.68, 5.17, -0.73), new(0.68, 5.17, -0.73)];
        GunRounds = 680;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, NavalA7Curves.LiftMachB);
        // Uses the A7Curves roll curve, as "A-7C_71" and "A-7E" do, whereas "A-7B" and "A-7C" use
        // RollMachEarly. The two names differ by little, so take care when copying a block from
        // one root to another.
        SetRollMachTable(A7Curves.RollMach);
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-7C": the rotary cannon with the early engine; built only as the parent of "A-7C_aa".</summary>
public class AircraftA7C : AircraftDefinition
{
    /// <summary>
    /// Combines the thrust of the "A-7B", 54268.3, with the single rotary cannon of the "A-7E", and
    /// takes its ModelKey from the latter. The airframe is heavier than the "A-7B", so its
    /// inertias, damping and curves are not interchangeable with that type's.
    /// </summary>
    public AircraftA7C()
    {
        Key = "A-7C";
        DisplayName = "A-7C Corsair II";
        Nation = AirForce.USN;
        YearInService = 1969;
        YearOutOfService = 1971;
        Prevalence = 2;
        ModelKey = "A-7E";
        IsFighter = false;
        AirframeFamily = "A-7";

        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 7969.3;
        InternalFuelMass = 4614.4;
        InertiaPitch = 64170.4;
        InertiaRoll = 14838.0;
        InertiaYaw = 73522.4;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 302.85;
        MaxMach = 0.932;
        MaxMachDry = 0.932;
        ServiceCeiling = 13687.0;
        ZeroAlphaLift = -0.0982;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        // About five percent stronger than the "A-7B" value: -18.0665 × 1.05 is roughly -18.97.
        // The same step separates "A-7A" from "A-7B" and "A-7C" from "A-7E".
        PitchDamping = -18.9697;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.005;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.0934;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 54268.3;

        // Twenty-six entries, one fewer than the "A-7B", beside a lower ceiling of 13687. The
        // limit reaches 0.932 only at index 12, three entries later than on that type.
        SetMaxMachByAltitude(
            0.89, 0.896, 0.902, 0.907, 0.911, 0.915, 0.919, 0.922, 0.925, 0.928,
            0.93, 0.931, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932, 0.932,
            0.932, 0.927, 0.92, 0.913, 0.905, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_M61A1"];
        // One M61A1 in place of two MK12, so the count drops to 1, the position comes from
        // A7Curves.Gun, and GunRounds goes from 680 to 1030. These gun fields describe one
        // installation and have to change together.
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, NavalA7Curves.LiftMachC);
        SetRollMachTable(NavalA7Curves.RollMachEarly);
        // A lapse curve used by the two A-7C roots alone; "A-7B" has the same MaxDryThrust but
        // takes A7Curves.ThrustLapse, so equal thrust does not mean an equal curve.
        SetThrustLapseTable(NavalA7Curves.AltitudeLapseC);
        SetDryThrustTable(A7Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-7C_71": the "A-7C" from 1971 on; built only as the parent of "A-7C_71_aa".</summary>
public class AircraftA7C71 : AircraftDefinition
{
    /// <summary>
    /// Stands to "A-7C" as "A-7B_71" stands to "A-7B": the airframe numbers are repeated, while
    /// thrust rises to 55380.4 and MaxMach to 0.94. Missiles, gun and InfoValue stay as on the
    /// "A-7C", and the lift and lapse curves are shared with it.
    /// </summary>
    public AircraftA7C71()
    {
        Key = "A-7C_71";
        DisplayName = "A-7C Corsair II";
        Nation = AirForce.USN;
        YearInService = 1971;
        YearOutOfService = 1975;
        Prevalence = 1;
        ModelKey = "A-7E";
        IsFighter = false;
        IsUpgraded = true;
        // Replaced by "A-7C_aa" in the air-to-air subclass, which also swaps ModelKey for
        // "A-7E_aa"; both would otherwise keep naming attack definitions.
        BaseKey = "A-7C";
        AirframeFamily = "A-7";

        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 7969.3;
        InternalFuelMass = 4614.4;
        InertiaPitch = 64170.4;
        InertiaRoll = 14838.0;
        InertiaYaw = 73522.4;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 302.85;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 13687.0;
        ZeroAlphaLift = -0.0982;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -18.9697;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.005;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.0934;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 55380.4;

        // Keeps the twenty-six entries of the "A-7C" and its first four values, then runs slightly
        // higher and holds 0.94 from index 13 to index 19.
        SetMaxMachByAltitude(
            0.89, 0.896, 0.902, 0.907, 0.912, 0.916, 0.92, 0.923, 0.927, 0.929,
            0.931, 0.933, 0.935, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
            0.934, 0.928, 0.921, 0.914, 0.906, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, NavalA7Curves.LiftMachC);
        SetRollMachTable(A7Curves.RollMach);
        SetThrustLapseTable(NavalA7Curves.AltitudeLapseC);
        SetDryThrustTable(A7Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-7E": the definitive Navy Corsair II; built only as the parent of its air-to-air form and of "A-7E_74".</summary>
public class AircraftA7E : AircraftDefinition
{
    /// <summary>
    /// The only Corsair root with two direct subclasses, "A-7E_aa" and "A-7E_74". The latter is a
    /// true subclass, unlike the 1971 updates, so an edit here also reaches the 1974 aircraft and
    /// its air-to-air form unless they assign the value themselves.
    /// </summary>
    public AircraftA7E()
    {
        Key = "A-7E";
        DisplayName = "A-7E Corsair II";
        Nation = AirForce.USN;
        YearInService = 1970;
        YearOutOfService = 1974;
        Prevalence = 4;
        IsFighter = false;
        AirframeFamily = "A-7";

        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 8412.5;
        InternalFuelMass = 4552.7;
        // The common ratio again, now for the heaviest Corsair: 8412.5 × 8.0522 = 67739.1.
        InertiaPitch = 67739.1;
        InertiaRoll = 15663.2;
        InertiaYaw = 77611.2;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 309.39;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 14183.0;
        ZeroAlphaLift = -0.0996;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -19.9179;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.1204;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 66723.3;

        // The limit does not climb steadily: it reaches 0.939, eases to 0.936 at index 12, then
        // holds 0.94 from index 13 to index 21. Code that reads this list cannot assume that the
        // values only rise up to the peak.
        SetMaxMachByAltitude(
            0.909, 0.915, 0.921, 0.925, 0.929, 0.933, 0.935, 0.937, 0.939, 0.939,
            0.939, 0.938, 0.936, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
            0.94, 0.94, 0.938, 0.931, 0.923, 0.913, 0.0);

        MissileTypes = ["AGM-12B", "AGM-45B"];
        MissileCounts = [2, 2];
        HardpointPositions = NavalA7Curves.AttackStations();
        HardpointAngles = NavalA7Curves.AttackStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RatingCountA = 2;
        // This 40 and the decoy count of 3 below apply to "A-7E" and "A-7E_aa"; "A-7E_74"
        // overwrites both and then calls RecomputeDerived.
        AttackSensorQuality = 40.0;
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // Written out for this type alone, with the same 0.1 spacing: 0.987 is for Mach 0.5 and
        // 0.9 for both Mach 0.8 and Mach 0.9.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.964, 0.935, 0.9, 0.9,
            0.776, 0.776, 0.776);
        SetRollMachTable(A7Curves.RollMach);
        // Shared with "A-7B" and "A-7B_71" although thrust here is 66723.3 against 54268.3 and
        // 55380.4, so the curve gives the shape of the lapse and MaxDryThrust the level.
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);
        // For "A-7E_74_aa" this is the first of three derivations: this call with the AGM load and
        // 40 percent jamming, RecomputeDerived in "A-7E_74" after the new ratings, and
        // RecomputeDerived again once the AIM-9H rails are fitted.
        DerivePerformance();
    }
}
