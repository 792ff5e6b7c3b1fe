/*
 * Five constructors define the MiG-17 roots: two gun fighters, two radar interceptors with guns
 * and one interceptor with missiles only. Each derives straight from AircraftDefinition and none
 * from another, so a correction common to them goes into MiG17Curves or into every constructor it
 * concerns. All assign scalar fields first, then call CreateTables, fill the tables by Mach, speed
 * and altitude, and finish with DerivePerformance. The afterburning roots add an afterburner
 * thrust table, a DryCeiling and a MaxAfterburnerThrust to what the others set.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-17": the gun fighter without afterburner.</summary>
public class AircraftMiG17 : AircraftDefinition
{
    /// <summary>
    /// AircraftMiG17NV and AircraftJ4 build on this constructor and change only identity, service
    /// years and prevalence, so flight and weapon data edited here is theirs as well.
    /// </summary>
    public AircraftMiG17()
    {
        Key = "MiG-17";
        DisplayName = "MiG-17 'Fresco-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1952;
        YearOutOfService = 1959;
        Prevalence = 4;
        AirframeFamily = "MiG-17";

        SizeFactor = 1.0;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 3798.0;
        InternalFuelMass = 1173.0;
        // Pitch, roll and yaw inertia are about 2.539, 1.64 and 3.549 times EmptyMass, here and in
        // the four roots below. For 3798.0 that gives 9643.1, 6228.7 and 13479.1; a new mass needs
        // new inertias.
        InertiaPitch = 9643.1;
        InertiaRoll = 6228.7;
        InertiaYaw = 13479.1;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 294.44;
        MaxMach = 0.955;
        // Without an afterburner there is no separate dry limit, so this repeats MaxMach; change
        // the two together.
        MaxMachDry = 0.955;
        ServiceCeiling = 14700.0;
        ZeroAlphaLift = 0.0498;
        LiftSlope = 4.1823;
        ZeroLiftDrag = 0.0141;
        PitchDamping = -8.906;
        AlphaRateDamping = -7.4242;
        SideForce = -0.7675;
        RollFromSideslip = -0.0692;
        RollDamping = -0.308;
        RollYawCoupling = 0.0393;
        DirectionalStability = 0.2469;
        YawFromRoll = -0.0241;
        YawDamping = -0.895;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.153;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 26478.0;

        // The parallel lists must stay aligned: one N-37D and two NR-23 make three guns, and
        // Guns() and RoundsPerGun list them in that same order, 40 rounds for the first and 80 for
        // each of the others.
        GunTypes = ["37MM_N37D", "23MM_NR23"];
        GunCounts = [1, 2];
        GunPositions = MiG17Curves.Guns();
        RoundsPerGun = [40, 80, 80];
        HasRadar = false; // no long gun bursts for the computer pilot
        RatingCountA = 1;

        // The x of 4.799 is almost exactly half of WingSpan, 9.6 / 2 = 4.8, so a changed span
        // calls for a new point, which the five roots share.
        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0.0, -3.94, -0.17)];
        InfoValue = 120.0;

        // CreateTables comes before the table setters in each constructor here; put any added
        // setter between it and DerivePerformance.
        CreateTables();
        SetDragRiseTable(MiG17Curves.DragRise);
        // The four factors fall at Mach 0.85, 0.90, 0.95 and 1.00: 1.0, 0.917, 0.667 and zero.
        // MaxMach 0.955 lies just past the third, where lift is already dropping steeply.
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        // The first ten factors equal those of the other MiG-17 roots; the last three vary
        // slightly from root to root, which is why this curve is written out here and not shared.
        SetRollMachTable(
            1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.558, 0.485, 0.421
        );
        // Eleven factors in steps of 13.89 run from 111.11 to 111.11 + 10 × 13.89 = 250.01, where
        // 0.4 of the roll factor remains.
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);
        // Through the nineteenth entry, 0.335, the lapse is the same in all five roots. After that
        // each has its own tail, and the length follows the ceiling: 28 entries here for 14700.0,
        // 31 in the "MiG-17F" for 16470.0.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.298, 0.266, 0.237, 0.212, 0.189, 0.169, 0.151, 0.134, 0.0
        );
        SetDryThrustTable(MiG17Curves.ThrustRatios);

        // Stays last, when the fields and tables above are all filled.
        DerivePerformance();
    }
}

/// <summary>"MiG-17F": the afterburning gun fighter with a gun-ranging radar.</summary>
public class AircraftMiG17F : AircraftDefinition
{
    /// <summary>
    /// AircraftMiG17FNV builds on this constructor and replaces only identity, service years and
    /// prevalence. The airframe figures mostly repeat those of the "MiG-17"; mass, inertias, limits
    /// and the engine data differ.
    /// </summary>
    public AircraftMiG17F()
    {
        Key = "MiG-17F";
        DisplayName = "MiG-17F 'Fresco-C'";
        Nation = AirForce.SOVIET;
        YearInService = 1953;
        YearOutOfService = 1970;
        Prevalence = 4;
        AirframeFamily = "MiG-17";

        SizeFactor = 1.1;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 3919.0;
        InternalFuelMass = 1173.0;
        InertiaPitch = 9950.3;
        InertiaRoll = 6427.2;
        InertiaYaw = 13908.5;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 294.44;
        MaxMach = 0.98;
        // The limit without afterburner stays at the 0.955 of the "MiG-17", while MaxMach rises to
        // 0.98 with it.
        MaxMachDry = 0.955;
        ServiceCeiling = 16470.0;
        // Again the value of the "MiG-17": without afterburner this type keeps that ceiling, and
        // the afterburner adds 16470.0 - 14700.0 = 1770.0.
        DryCeiling = 14700.0;
        ZeroAlphaLift = 0.049;
        LiftSlope = 4.1823;
        ZeroLiftDrag = 0.0141;
        PitchDamping = -8.906;
        AlphaRateDamping = -7.4242;
        SideForce = -0.7675;
        RollFromSideslip = -0.0692;
        RollDamping = -0.308;
        RollYawCoupling = 0.0393;
        DirectionalStability = 0.2469;
        YawFromRoll = -0.0241;
        YawDamping = -0.9082;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.153;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 25497.3;
        // The afterburner raises thrust by 30 percent: 33146.5 / 25497.3 is about 1.3. The dry
        // figure is lower than the 26478.0 of the "MiG-17", so the two engines need separate
        // numbers.
        MaxAfterburnerThrust = 33146.5;

        GunTypes = ["37MM_N37D", "23MM_NR23"];
        GunCounts = [1, 2];
        GunPositions = MiG17Curves.Guns();
        RoundsPerGun = [40, 80, 80];
        // This flag is separate from the ranging radar: RadarName and HasRangingRadar are still
        // set below, and clearing it does not mean that the type carries no radar set.
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "SRD-1";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0.0, -3.94, -0.17)];
        TypeFlagE = true;
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG17Curves.DragRise);
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        SetRollMachTable(
            1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.563, 0.49, 0.425
        );
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);
        // Two more entries than the "MiG-17PF" has above the shared part would not fit its
        // ceiling; this table has 31 in all, one more than that type, ending in 0.0 after 0.087.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.296, 0.263, 0.232, 0.207, 0.183, 0.162, 0.144, 0.127, 0.112,
            0.099, 0.087, 0.0
        );
        // The ratios that serve as the dry curve in the "MiG-17" describe the afterburner here.
        // Editing ThrustRatios therefore changes dry thrust in two roots and afterburner thrust in
        // three.
        SetAfterburnerThrustTable(MiG17Curves.ThrustRatios);
        // Equal to the afterburner ratios through the ninth value, 0.941, then the two part: dry
        // falls to 0.888 and 0.748 while afterburner climbs to 0.976 and 1.024. Swapping the two
        // arguments would still compile but reverse this.
        SetDryThrustTable(MiG17Curves.AfterburningDryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-17P": the air-defence radar interceptor without afterburner, three guns.</summary>
public class AircraftMiG17P : AircraftDefinition
{
    /// <summary>
    /// Shares engine figures and ThrustRatios with the "MiG-17", but has its own mass, aerodynamic
    /// coefficients and drag curve, the last shared with the "MiG-17PF".
    /// </summary>
    public AircraftMiG17P()
    {
        Key = "MiG-17P";
        DisplayName = "MiG-17P 'Fresco-B'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1953;
        YearOutOfService = 1955;
        Prevalence = 1;
        AirframeFamily = "MiG-17";

        SizeFactor = 1.1;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 4000.0;
        InternalFuelMass = 1153.0;
        // The round mass of 4000.0 shows the inertia ratios plainly: 2.539, 1.64 and 3.549 times
        // that mass.
        InertiaPitch = 10156.0;
        InertiaRoll = 6560.0;
        InertiaYaw = 14196.0;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 294.44;
        MaxMach = 0.95;
        MaxMachDry = 0.95;
        ServiceCeiling = 14500.0;
        ZeroAlphaLift = 0.0472;
        LiftSlope = 4.1841;
        ZeroLiftDrag = 0.0146;
        PitchDamping = -9.5735;
        AlphaRateDamping = -7.5199;
        SideForce = -0.7715;
        RollFromSideslip = -0.0688;
        RollDamping = -0.308;
        RollYawCoupling = 0.0395;
        DirectionalStability = 0.247;
        YawFromRoll = -0.0244;
        YawDamping = -0.9173;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.161;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 26478.0;

        GunTypes = ["23MM_NR23"];
        GunCounts = [3];
        // The two left guns sit where MiG17Curves.Guns() puts them; the right one differs, so the
        // list is written out. One type with a count of 3 needs exactly these three positions.
        GunPositions = [new(0.36, 4.41, -0.6), new(-0.34, 4.53, -0.52), new(-0.24, 4.22, -0.63)];
        // One number for the whole type replaces the RoundsPerGun list, as the guns are all alike.
        GunRounds = 300;
        RadarName = "RP-1";
        RadarRange = 5000.0;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0.0, -3.94, -0.17)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG17Curves.DragRiseP);
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        SetRollMachTable(MiG17Curves.RollMachP);
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);
        // The shortest lapse table of the five, 27 entries, goes with the lowest ceiling, 14500.0.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.298, 0.265, 0.236, 0.211, 0.188, 0.168, 0.149, 0.0
        );
        SetDryThrustTable(MiG17Curves.ThrustRatios);

        DerivePerformance();
    }
}

/// <summary>"MiG-17PF": the afterburning air-defence radar interceptor, three guns.</summary>
public class AircraftMiG17PF : AircraftDefinition
{
    /// <summary>
    /// Joins the afterburning engine figures of the "MiG-17F" to the drag and lift data of the
    /// "MiG-17P"; a change to either of those types may need repeating here.
    /// </summary>
    public AircraftMiG17PF()
    {
        Key = "MiG-17PF";
        DisplayName = "MiG-17PF 'Fresco-D'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1954;
        YearOutOfService = 1958;
        Prevalence = 2;
        AirframeFamily = "MiG-17";

        SizeFactor = 1.1;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 4182.0;
        InternalFuelMass = 1140.8;
        InertiaPitch = 10618.1;
        InertiaRoll = 6858.5;
        InertiaYaw = 14841.9;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 291.67;
        MaxMach = 0.97;
        MaxMachDry = 0.95;
        ServiceCeiling = 16300.0;
        // Equal to the DryCeiling of the "MiG-17F", though MaxMachDry is the lower 0.95 of the
        // "MiG-17P".
        DryCeiling = 14700.0;
        ZeroAlphaLift = 0.0462;
        LiftSlope = 4.1841;
        ZeroLiftDrag = 0.0146;
        PitchDamping = -10.052;
        AlphaRateDamping = -7.5199;
        SideForce = -0.7715;
        RollFromSideslip = -0.0688;
        RollDamping = -0.308;
        RollYawCoupling = 0.0395;
        DirectionalStability = 0.247;
        YawFromRoll = -0.0244;
        YawDamping = -0.9366;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.161;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 25497.3;
        MaxAfterburnerThrust = 33146.5;

        GunTypes = ["23MM_NR23"];
        GunCounts = [3];
        // Only the first position differs from the "MiG-17P": this right gun sits at y 4.27
        // instead of 4.41 and z -0.57 instead of -0.6.
        GunPositions = [new(0.36, 4.27, -0.57), new(-0.34, 4.53, -0.52), new(-0.24, 4.22, -0.63)];
        GunRounds = 300;
        RadarName = "RP-5";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0.0, -3.94, -0.17)];
        TypeFlagE = true;
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG17Curves.DragRiseP);
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        SetRollMachTable(
            1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.561, 0.488, 0.424
        );
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);
        // Thirty entries, one fewer than the "MiG-17F", since the ceiling is 16300.0 instead of
        // 16470.0.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.296, 0.262, 0.232, 0.206, 0.182, 0.161, 0.143, 0.126, 0.111,
            0.098, 0.0
        );
        SetAfterburnerThrustTable(MiG17Curves.ThrustRatios);
        SetDryThrustTable(MiG17Curves.AfterburningDryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-17PFU": the afterburning air-defence interceptor with four beam-riding missiles and no guns.</summary>
public class AircraftMiG17PFU : AircraftDefinition
{
    /// <summary>
    /// Mass, inertias, damping and engine figures equal those of the "MiG-17PF"; keep them in step.
    /// Weapons, radar, top Mach, ceiling, zero-alpha lift and the tails of several curves are its
    /// own.
    /// </summary>
    public AircraftMiG17PFU()
    {
        Key = "MiG-17PFU";
        DisplayName = "MiG-17PFU 'Fresco-E'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1957;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "MiG-17";

        SizeFactor = 1.1;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 4182.0;
        InternalFuelMass = 1140.8;
        InertiaPitch = 10618.1;
        InertiaRoll = 6858.5;
        InertiaYaw = 14841.9;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 291.67;
        MaxMach = 0.948;
        MaxMachDry = 0.95;
        ServiceCeiling = 15650.0;
        DryCeiling = 14700.0;
        ZeroAlphaLift = 0.0484;
        LiftSlope = 4.1841;
        ZeroLiftDrag = 0.0146;
        PitchDamping = -10.052;
        AlphaRateDamping = -7.5199;
        SideForce = -0.7715;
        RollFromSideslip = -0.0688;
        RollDamping = -0.308;
        RollYawCoupling = 0.0395;
        DirectionalStability = 0.247;
        YawFromRoll = -0.0244;
        YawDamping = -0.9366;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.161;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 25497.3;
        MaxAfterburnerThrust = 33146.5;

        // Missile fields take the place of the gun fields, which this constructor leaves
        // unassigned.
        MissileTypes = ["AA-1"];
        MissileCounts = [4];
        // Four positions for the count of 4, as two mirrored pairs with the outer one first: x is
        // -2.074 and 2.074, then -1.521 and 1.521.
        HardpointPositions =
        [
            new(-2.074, 1.695, -0.47), new(2.074, 1.695, -0.47), new(-1.521, 2.307, -0.428),
            new(1.521, 2.307, -0.428),
        ];
        RadarName = "RP-2U";
        RadarRange = 6000.0;
        RatingCountA = 1;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0.0, -3.94, -0.17)];
        TypeFlagE = true;
        InfoValue = 120.0;

        CreateTables();
        // The first ten values are those of DragRiseP; the last three are about 2.7 percent
        // higher, for example 2.686 against 2.616.
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 1.008, 1.021, 1.021, 2.686, 1.139, 2.81);
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        // Shared with the "MiG-17P", not with the "MiG-17PF", whose last three factors are
        // slightly higher.
        SetRollMachTable(MiG17Curves.RollMachP);
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.295, 0.261, 0.23, 0.203, 0.179, 0.158, 0.139, 0.122, 0.107,
            0.0
        );
        SetAfterburnerThrustTable(MiG17Curves.ThrustRatios);
        SetDryThrustTable(MiG17Curves.AfterburningDryThrust);

        DerivePerformance();
    }
}
