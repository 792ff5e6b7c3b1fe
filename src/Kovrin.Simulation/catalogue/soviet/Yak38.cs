/*
 * Fills in three catalogue entries for one naval vertical take-off family, with common curves and
 * positions kept in a static helper class. Each aircraft is a root of its own: its constructor
 * sets scalars, speed limits and weapons, then calls CreateTables, the curve setters and
 * DerivePerformance. The curve arrays are single shared instances, while the station and gun pod
 * arrays are built anew on each call. Since none of the three inherits from another, a scalar they
 * have in common must be edited in each constructor, but an edit to a shared curve reaches all its
 * users at once.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and positions shared by the three vertical take-off roots.</summary>
internal static class Yak38Curves
{
    /// <summary>
    /// Thirteen factors, as many as in RollMach. The jump from 0.926 at index 9 to 3.025 at index
    /// 10 is the steep transonic drag rise.
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.946, 0.938, 0.926, 0.926, 3.025, 2.969, 3.039,
    ];

    /// <summary>
    /// Eleven factors and a closing 0.0. None of the three aircraft has an afterburner, so this is
    /// their only thrust curve by speed.
    /// </summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 0.0,
    ];

    /// <summary>
    /// Carries no axis of its own; the callers supply start 0.85 and step 0.05. That places 1.0 at
    /// Mach 0.85, 0.965 at 0.9, 0.86 at 0.95 and 0.0 at 1.0, so a new value or step must be matched
    /// in all three calls.
    /// </summary>
    public static readonly double[] LiftMach = [1.0, 0.965, 0.86, 0.0];

    public static readonly double[] RollMach =
    [
        1.284, 1.267, 1.214, 1.125, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.728, 0.633, 0.55,
    ];

    /// <summary>Thrust factor by altitude of the Yak-36M and Yak-38; the Yak-38M has its own.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.718, 0.667, 0.619, 0.574, 0.532, 0.494, 0.458, 0.426, 0.385,
        0.333, 0.344, 0.28, 0.2, 0.126, 0.065, 0.0,
    ];

    /// <summary>The two wing stations; the right one sits 5 cm higher.</summary>
    public static Vector3D[] Stations() => [new(-1.945, 0.111, -0.603), new(1.945, 0.111, -0.553)];

    /// <summary>
    /// A mirrored pair, returned as a new array for each caller. Its two entries match the
    /// GunCounts value of 2 used by the three aircraft.
    /// </summary>
    public static Vector3D[] GunPods() => [new(-1.394, 1.78, -0.433), new(1.394, 1.78, -0.433)];

    public static readonly Vector3D Wingtip = new(3.455, -2.067, -0.373);
}

/// <summary>"Yak36M": the first naval vertical take-off type, without warning receiver or jammer.</summary>
public class AircraftYak36M : AircraftDefinition
{
    public AircraftYak36M()
    {
        Key = "Yak36M";
        DisplayName = "Yak-36M 'Forger-A'";
        Nation = AirForce.SOVIET_NAVY;
        YearInService = 1975;
        YearOutOfService = 1977;
        Prevalence = 0;
        IsFighter = false;
        AirframeFamily = "Yak-38";

        SizeFactor = 0.8;
        ControlLoadFactor = 7.0;
        // Goes together with LiftThrust and HoverMassScale further down, which are set for all
        // three aircraft here.
        IsVtol = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.05;
        EmptyMass = 7020.0;
        InternalFuelMass = 2750.0;
        InertiaPitch = 56791.8;
        InertiaRoll = 6956.8;
        InertiaYaw = 56209.1;
        WingArea = 18.5;
        WingSpan = 7.32;
        ReferenceChord = 2.53;
        MaxLoadFactor = 6.0;
        MaxIndicatedSpeed = 333.5;
        MaxMach = 0.98;
        // Equal to MaxMach, as there is no afterburner to make a difference between the two
        // limits.
        MaxMachDry = 0.98;
        ServiceCeiling = 11300.0;
        ZeroAlphaLift = -0.0462;
        LiftSlope = 3.9379;
        ZeroLiftDrag = 0.0154;
        PitchDamping = -43.5356;
        AlphaRateDamping = -4.1645;
        SideForce = -1.2095;
        RollFromSideslip = -0.008;
        RollDamping = -0.2484;
        RollYawCoupling = 0.077;
        DirectionalStability = 0.4289;
        YawFromRoll = 0.0102;
        YawDamping = -4.0983;
        SpanEfficiency = 0.779;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.45;
        MaxRollRate = 210.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 57826.8;
        // Close to MaxDryThrust in size. Taken as newtons, 56848.3 / 9.81 supports about 5795 kg,
        // less than the empty mass of 7020 kg, so this thrust could not hold the aircraft up
        // alone.
        LiftThrust = 56848.3;
        HoverMassScale = 0.9;

        // Holds 22 values, as many as Yak38Curves.ThrustLapse, and both end in 0.0; a change to
        // the number of altitude steps concerns both lists.
        SetMaxMachByAltitude(
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.977, 0.968,
            0.98, 0.98, 0.98, 0.929, 0.658, 0.0
        );

        MissileTypes = ["AA-8"];
        // Two missiles for the two wing stations returned by Yak38Curves.Stations.
        MissileCounts = [2];
        HardpointPositions = Yak38Curves.Stations();
        GunTypes = ["GP_UPK23"];
        GunCounts = [2];
        GunPositions = Yak38Curves.GunPods();
        GunRounds = 500;
        HasGunPod = true;

        ReferencePoint = Yak38Curves.Wingtip;
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(Yak38Curves.DragRise);
        // MaxMach 0.98 lies between the last two points of this curve, 0.86 at Mach 0.95 and 0.0
        // at Mach 1.0, so lift is already falling sharply at top speed.
        SetLiftMachTable(start: 0.85, step: 0.05, Yak38Curves.LiftMach);
        SetRollMachTable(Yak38Curves.RollMach);
        SetThrustLapseTable(Yak38Curves.ThrustLapse);
        SetDryThrustTable(Yak38Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"Yak38": the naval vertical take-off type in service form.</summary>
public class AircraftYak38 : AircraftDefinition
{
    /// <summary>
    /// Mass, inertia and aerodynamic coefficients repeat those of AircraftYak36M. The flight data
    /// differs in the two thrust values and in one entry of the speed limit list, so a correction
    /// to the common numbers belongs in both constructors.
    /// </summary>
    public AircraftYak38()
    {
        Key = "Yak38";
        DisplayName = "Yak-38 'Forger-A'";
        Nation = AirForce.SOVIET_NAVY;
        YearInService = 1976;
        YearOutOfService = 1986;
        Prevalence = 0;
        IsFighter = false;
        AirframeFamily = "Yak-38";

        SizeFactor = 0.9;
        ControlLoadFactor = 7.0;
        IsVtol = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.05;
        EmptyMass = 7020.0;
        InternalFuelMass = 2750.0;
        InertiaPitch = 56791.8;
        InertiaRoll = 6956.8;
        InertiaYaw = 56209.1;
        WingArea = 18.5;
        WingSpan = 7.32;
        ReferenceChord = 2.53;
        MaxLoadFactor = 6.0;
        MaxIndicatedSpeed = 333.5;
        MaxMach = 0.98;
        MaxMachDry = 0.98;
        ServiceCeiling = 11300.0;
        ZeroAlphaLift = -0.0462;
        LiftSlope = 3.9379;
        ZeroLiftDrag = 0.0154;
        PitchDamping = -43.5356;
        AlphaRateDamping = -4.1645;
        SideForce = -1.2095;
        RollFromSideslip = -0.008;
        RollDamping = -0.2484;
        RollYawCoupling = 0.077;
        DirectionalStability = 0.4289;
        YawFromRoll = 0.0102;
        YawDamping = -4.0983;
        SpanEfficiency = 0.779;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.45;
        MaxRollRate = 210.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 59828.6;
        LiftThrust = 59784.1;
        HoverMassScale = 0.9;

        // Differs from the AircraftYak36M list only at index 19, 0.933 instead of 0.929.
        SetMaxMachByAltitude(
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.977, 0.968,
            0.98, 0.98, 0.98, 0.933, 0.658, 0.0
        );

        MissileTypes = ["AA-8"];
        MissileCounts = [2];
        HardpointPositions = Yak38Curves.Stations();
        GunTypes = ["GP_UPK23"];
        GunCounts = [2];
        GunPositions = Yak38Curves.GunPods();
        GunRounds = 500;
        HasGunPod = true;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;
        MissileEffectScale = 0.9;

        ReferencePoint = Yak38Curves.Wingtip;
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(Yak38Curves.DragRise);
        SetLiftMachTable(start: 0.85, step: 0.05, Yak38Curves.LiftMach);
        SetRollMachTable(Yak38Curves.RollMach);
        SetThrustLapseTable(Yak38Curves.ThrustLapse);
        SetDryThrustTable(Yak38Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"Yak38M": the heavier "Yak38" with more thrust and the R-60M.</summary>
public class AircraftYak38M : AircraftDefinition
{
    /// <summary>
    /// Leaves SizeFactor unassigned, unlike the other two constructors, so the value from
    /// AircraftDefinition stays in force.
    /// </summary>
    public AircraftYak38M()
    {
        Key = "Yak38M";
        DisplayName = "Yak-38M 'Forger-A'";
        Nation = AirForce.SOVIET_NAVY;
        YearInService = 1985;
        YearOutOfService = 1993;
        Prevalence = 0;
        IsFighter = false;
        AirframeFamily = "Yak-38";

        ControlLoadFactor = 7.5;
        IsVtol = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.05;
        EmptyMass = 7385.0;
        InternalFuelMass = 2750.0;
        // The inertias are those of AircraftYak38 scaled by empty mass: 56791.8 * 7385 / 7020 =
        // 59744.7, and likewise for roll and yaw. They are plain numbers, so a new EmptyMass means
        // recalculating them.
        InertiaPitch = 59744.7;
        InertiaRoll = 7318.5;
        InertiaYaw = 59131.7;
        WingArea = 18.5;
        WingSpan = 7.32;
        ReferenceChord = 2.53;
        MaxLoadFactor = 6.0;
        MaxIndicatedSpeed = 333.5;
        MaxMach = 0.98;
        MaxMachDry = 0.98;
        ServiceCeiling = 12000.0;
        ZeroAlphaLift = -0.0462;
        LiftSlope = 3.9379;
        ZeroLiftDrag = 0.0154;
        PitchDamping = -45.7126;
        AlphaRateDamping = -4.1645;
        SideForce = -1.2095;
        RollFromSideslip = -0.0078;
        RollDamping = -0.2484;
        RollYawCoupling = 0.077;
        DirectionalStability = 0.4289;
        YawFromRoll = 0.0102;
        YawDamping = -4.1938;
        SpanEfficiency = 0.779;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.45;
        MaxRollRate = 210.0;
        RollFullSpeed = 177.5;
        HasAfterburner = false;
        MaxDryThrust = 66724.4;
        LiftThrust = 63699.6;
        HoverMassScale = 0.9;

        // One value longer than for the other two aircraft, 23 instead of 22, in line with the
        // higher ServiceCeiling of 12000 against 11300.
        SetMaxMachByAltitude(
            0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98, 0.98,
            0.975, 0.98, 0.98, 0.98, 0.942, 0.708, 0.0
        );

        MissileTypes = ["AA-8B"];
        MissileCounts = [2];
        HardpointPositions = Yak38Curves.Stations();
        GunTypes = ["GP_UPK23"];
        GunCounts = [2];
        GunPositions = Yak38Curves.GunPods();
        GunRounds = 500;
        HasGunPod = true;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        MissileEffectScale = 0.9;

        ReferencePoint = Yak38Curves.Wingtip;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(Yak38Curves.DragRise);
        SetLiftMachTable(start: 0.85, step: 0.05, Yak38Curves.LiftMach);
        SetRollMachTable(Yak38Curves.RollMach);
        // Uses its own list because the altitude range is one step longer: 23 values, like the
        // speed limits above. It matches the shared curve up to index 5 (0.773) and then departs
        // from it, with 0.72 against 0.718 at index 6.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.72, 0.668, 0.62, 0.576, 0.535, 0.496, 0.461, 0.429, 0.4,
            0.373, 0.336, 0.327, 0.263, 0.187, 0.123, 0.069, 0.0
        );
        SetDryThrustTable(Yak38Curves.DryThrust);

        // Last, as in the other constructors, because the curves passed in just above have to be
        // in place first.
        DerivePerformance();
    }
}
