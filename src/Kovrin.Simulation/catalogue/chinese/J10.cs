/*
 * Builds the J-10 family as data, with three roots that state all their values and two variants
 * that adjust an inherited root. A root's constructor assigns constants, calls CreateTables, loads
 * its curves and ends with DerivePerformance. A variant's constructor runs after its base has done
 * all that, so it overwrites a few values and calls RecomputeDerived. J10Curves holds the Mach
 * curves the roots share and creates fresh station arrays on request. The roots repeat their
 * common airframe numbers, so a change to one of them has to be made in each root.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the J-10 roots.</summary>
internal static class J10Curves
{
    /// <summary>
    /// Has 22 entries at 0.1 Mach steps, so index 21 stands for Mach 2.1, the first step above the
    /// family's limit of 2.048. The sharp rise lies between indices 9 and 10, from 0.984 at Mach
    /// 0.9 to 2.426 at Mach 1.0.
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.975, 0.981, 0.984, 0.984, 2.426, 2.442, 2.447, 2.442, 2.468, 2.457,
        2.449, 2.444, 2.43, 2.401, 2.377, 2.353,
    ];

    /// <summary>
    /// Stays at 1.0 from Mach 0.4 to 1.3 and then falls to 0.64 at Mach 2.1. The positions follow
    /// from the start of 0 and step of 0.1 given by the callers, so adding or removing an entry
    /// shifts the ones after it.
    /// </summary>
    public static readonly double[] LiftMach =
    [
        0.978, 0.979, 0.983, 0.99, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.965, 0.883, 0.827,
        0.783, 0.742, 0.704, 0.669, 0.64,
    ];

    /// <summary>
    /// Scaled to 1.0 at index 4 (Mach 0.4), so the factor is above 1 at lower speeds, 1.27 at rest,
    /// and falls to 0.312 at Mach 2.1. It must keep the same 22 steps as the drag and lift curves.
    /// </summary>
    public static readonly double[] RollMach =
    [
        1.27, 1.254, 1.203, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637, 0.556,
        0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312,
    ];

    /// <summary>The eight stations of the later forms: outer wing, two middle pairs, inner wing.</summary>
    public static Vector3D[] EightStations() =>
    [
        new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145), new(-3.032, -0.416, -1.301), new(3.032, -0.416, -1.301),
        new(-2.428, -0.416, -1.301), new(2.428, -0.416, -1.301), new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
    ];

    /// <summary>Every one of the eight stations launches from a rail.</summary>
    public static bool[] EightFlags() => [true, true, true, true, true, true, true, true];
}

/// <summary>"J-10": the first J-10 fighter, with PL-11A radar-guided missiles.</summary>
public class AircraftJ10 : AircraftDefinition
{
    /// <summary>
    /// Also serves as the base constructor of the J-10A and, through it, the J-10A_08. A value
    /// changed here reaches both unless they set it again, whereas the J-10B and J-10C are separate
    /// roots and stay as they are.
    /// </summary>
    public AircraftJ10()
    {
        Key = "J-10";
        DisplayName = "J-10 Vigorous Dragon ('Firebird')";
        Nation = AirForce.CHINA;
        YearInService = 2004;
        YearOutOfService = 2024;
        Prevalence = 1;
        AirframeFamily = "J-10";
        PrototypeYear = 1988;

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        ControlLoadFactor = 10.0;
        SupersonicLoadFactor = 9.0;
        RudderPowerScale = 1.0;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.635;
        EmptyMass = 9750.0;
        InternalFuelMass = 4165.0;
        InertiaPitch = 79935.2;
        InertiaRoll = 16395.2;
        InertiaYaw = 101506.7;
        WingArea = 39.0;
        WingSpan = 9.75;
        ReferenceChord = 4.53;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = 0.0;
        LiftSlope = 3.1915;
        ZeroLiftDrag = 0.0101;
        PitchDamping = -1.3047;
        AlphaRateDamping = -0.119;
        SideForce = -0.7466;
        RollFromSideslip = -0.1044;
        RollDamping = -0.1748;
        RollYawCoupling = 0.056;
        DirectionalStability = 0.1802;
        YawFromRoll = 0.0154;
        YawDamping = -1.63;
        SpanEfficiency = 0.619;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.1;
        MaxRollRate = 300.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 76198.0;
        MaxAfterburnerThrust = 122579.7;

        MissileTypes = ["PL-8B", "PL-11A"];
        // Pairs with MissileTypes by index: two PL-8B and four PL-11A. The total of 6 equals the
        // number of stations below, and the variants keep that balance.
        MissileCounts = [2, 4];
        // Stations come in mirrored pairs with the negative x first, running from the outer wing
        // inward. StationFlags follows the same order, so the two arrays must keep equal length.
        HardpointPositions =
        [
            new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145),
            new(-2.73, -0.638, -1.115), new(2.73, -0.638, -1.115),
            new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
        ];
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(-0.347, 3.446, -0.868)];
        GunRounds = 200;
        RadarName = "Type 1473";
        RadarRange = 100000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0, -3.315, -0.868);
        ReferenceDirection = new Vector3D(0, 0, -10);

        // Reads MaxAngleOfAttack, so it must stay below that assignment. With 29.1 the two points
        // are (10, 0) and (27.1, 1). The number is worked out once here, so a variant that changed
        // the angle later would have to set this table again.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(4.67, -2.851, -0.627);
        OutlinePoints = [new(0, -5.914, -0.008)];
        InfoValue = 120.0;

        // Must precede the curve setters that follow it. The alpha animation table above is set
        // before this call in each of the roots.
        CreateTables();
        SetDragRiseTable(J10Curves.DragRise);
        // With start 0 and step 0.1, index 4 is Mach 0.4 and index 21 is Mach 2.1.
        SetLiftMachTable(start: 0, step: 0.1, J10Curves.LiftMach);
        SetRollMachTable(J10Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 33));
        // The 22 here and for the dry curve equals the length of the Mach curves above. The lapse
        // curve runs over altitude instead and has a count of its own, 33.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        // Assigned before DerivePerformance so that it is in place when the derived figures are
        // worked out. The J-10A and J-10A_08 inherit the -1, while the J-10B and J-10C do not set
        // it.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"J-10B": the second J-10 airframe: reduced radar cross-section, eight stations, PL-12B.</summary>
public class AircraftJ10B : AircraftDefinition
{
    /// <summary>
    /// Derives from AircraftDefinition and not from AircraftJ10, so nothing carries over from the
    /// first J-10. Mass, inertia, wing and aerodynamic coefficients repeat that aircraft's numbers,
    /// while the size factor, extra radius, afterburner thrust, weapons and sensors differ.
    /// </summary>
    public AircraftJ10B()
    {
        Key = "J-10B";
        DisplayName = "J-10B Vigorous Dragon ('Firebird')";
        Nation = AirForce.CHINA;
        YearInService = 2015;
        YearOutOfService = 2040;
        Prevalence = 2;
        AirframeFamily = "J-10";
        PrototypeYear = 2008;

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        ControlLoadFactor = 10.0;
        SupersonicLoadFactor = 9.0;
        RudderPowerScale = 1.0;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.913;
        EmptyMass = 9750.0;
        InternalFuelMass = 4165.0;
        InertiaPitch = 79935.2;
        InertiaRoll = 16395.2;
        InertiaYaw = 101506.7;
        WingArea = 39.0;
        WingSpan = 9.75;
        ReferenceChord = 4.53;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = 0.0;
        LiftSlope = 3.1915;
        ZeroLiftDrag = 0.0101;
        PitchDamping = -1.3047;
        AlphaRateDamping = -0.119;
        SideForce = -0.7466;
        RollFromSideslip = -0.1044;
        RollDamping = -0.1748;
        RollYawCoupling = 0.056;
        DirectionalStability = 0.1802;
        YawFromRoll = 0.0154;
        YawDamping = -1.63;
        SpanEfficiency = 0.619;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.1;
        MaxRollRate = 300.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 76198.0;
        // About 12% above the 122579.7 of the first J-10, with the same dry thrust. The
        // afterburner table set below uses the same curve and count as there, so the gain comes
        // from this maximum and not from the curve's shape.
        MaxAfterburnerThrust = 137005.2;

        MissileTypes = ["PL-10", "PL-12B"];
        // Two PL-10 and six PL-12B fill the eight stations. The first J-10 has two stations fewer
        // and carries four radar-guided missiles.
        MissileCounts = [2, 6];
        // Each call creates a new array, so this aircraft's stations can be altered without
        // touching those of the J-10A or J-10C.
        HardpointPositions = J10Curves.EightStations();
        StationFlags = J10Curves.EightFlags();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(-0.347, 3.446, -0.868)];
        GunRounds = 200;
        RadarName = "J-10B";
        RadarRange = 120000.0;
        RadarLevel = 2;
        RatingCountA = 3;
        AttackSensorQuality = 60.0;
        RadarCrossSection = 0.1;
        IsLowObservable = true;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0, -3.315, -0.868);
        ReferenceDirection = new Vector3D(0, 0, -10);

        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(4.67, -2.851, -0.627);
        OutlinePoints = [new(0, -5.914, -0.008)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(J10Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, J10Curves.LiftMach);
        SetRollMachTable(J10Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 33));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-10C": the J-10 with an AESA radar and PL-15 missiles.</summary>
public class AircraftJ10C : AircraftDefinition
{
    /// <summary>
    /// A root like the J-10B, whose airframe numbers and stations it repeats. It differs in the
    /// radar entries, sensor quality, radar missile and a slightly higher afterburner thrust,
    /// 137894.9 against 137005.2.
    /// </summary>
    public AircraftJ10C()
    {
        Key = "J-10C";
        DisplayName = "J-10C Vigorous Dragon ('Firebird')";
        Nation = AirForce.CHINA;
        YearInService = 2017;
        YearOutOfService = 2050;
        Prevalence = 3;
        // Names the J-10B's key in place of its own, so renaming that key means changing this
        // string too.
        ModelKey = "J-10B";
        AirframeFamily = "J-10";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        ControlLoadFactor = 10.0;
        SupersonicLoadFactor = 9.0;
        RudderPowerScale = 1.0;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.913;
        EmptyMass = 9750.0;
        InternalFuelMass = 4165.0;
        InertiaPitch = 79935.2;
        InertiaRoll = 16395.2;
        InertiaYaw = 101506.7;
        WingArea = 39.0;
        WingSpan = 9.75;
        ReferenceChord = 4.53;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 18800.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = 0.0;
        LiftSlope = 3.1915;
        ZeroLiftDrag = 0.0101;
        PitchDamping = -1.3047;
        AlphaRateDamping = -0.119;
        SideForce = -0.7466;
        RollFromSideslip = -0.1044;
        RollDamping = -0.1748;
        RollYawCoupling = 0.056;
        DirectionalStability = 0.1802;
        YawFromRoll = 0.0154;
        YawDamping = -1.63;
        SpanEfficiency = 0.619;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.1;
        MaxRollRate = 300.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 76198.0;
        MaxAfterburnerThrust = 137894.9;

        MissileTypes = ["PL-10", "PL-15"];
        MissileCounts = [2, 6];
        HardpointPositions = J10Curves.EightStations();
        StationFlags = J10Curves.EightFlags();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(-0.347, 3.446, -0.868)];
        GunRounds = 200;
        RadarName = "J-10C AESA";
        RadarRange = 156000.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 70.0;
        RadarCrossSection = 0.1;
        IsLowObservable = true;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0, -3.315, -0.868);
        ReferenceDirection = new Vector3D(0, 0, -10);

        // Gives the same end point as the other roots, 29.1 - 2.0 = 27.1, because the maximum
        // angle is the same.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(4.67, -2.851, -0.627);
        OutlinePoints = [new(0, -5.914, -0.008)];
        InfoValue = 120.0;

        // Same order as in the other roots: the tables are created, the six curves loaded, and the
        // derived figures worked out last.
        CreateTables();
        SetDragRiseTable(J10Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, J10Curves.LiftMach);
        SetRollMachTable(J10Curves.RollMach);
        SetThrustLapseTable(SovietCurves.Closed(SovietCurves.LateLapse, 33));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 22));

        DerivePerformance();
    }
}

/// <summary>"J-10A": the J-10 with eight stations, PL-12A and a stronger jammer.</summary>
public class AircraftJ10A : AircraftJ10
{
    /// <summary>
    /// The J-10 constructor has already finished, DerivePerformance included, when this body
    /// starts. Whatever is not assigned here keeps the J-10's value, such as the nation, the
    /// airframe, the thrust, the curves and the rating bonus of -1.
    /// </summary>
    public AircraftJ10A()
    {
        Key = "J-10A";
        DisplayName = "J-10A Vigorous Dragon ('Firebird')";
        YearInService = 2006;
        YearOutOfService = 2008;
        Prevalence = 3;
        SizeFactor = 1.0;
        // Replaces the radar-guided missile in place and leaves the PL-8B at index 0. This relies
        // on the base having filled both arrays with two entries; the null-forgiving mark silences
        // the compiler and checks nothing at run time.
        MissileTypes![1] = "PL-12A";
        MissileCounts![1] = 6;
        // Replaces the six inherited stations to match the new total of 2 + 6 = 8 missiles. The
        // inherited middle pair at x of 2.73 gives way to pairs at 3.032 and 2.428, which lie
        // evenly on either side of it. The flags must be replaced along with the positions.
        HardpointPositions = J10Curves.EightStations();
        StationFlags = J10Curves.EightFlags();
        RadarName = "Type 1473G";
        AttackSensorQuality = 50.0;
        // Comes last because the base derived its figures from the values that have just been
        // replaced.
        RecomputeDerived();
    }
}

/// <summary>"J-10A_08": the "J-10A" with PL-12B, an upgrade of it.</summary>
public class AircraftJ10A08 : AircraftJ10A
{
    /// <summary>
    /// Third constructor in the chain: J-10, then J-10A, then this one. Stations, counts, radar and
    /// sensor quality come from the J-10A.
    /// </summary>
    public AircraftJ10A08()
    {
        Key = "J-10A_08";
        YearInService = 2008;
        YearOutOfService = 2035;
        // Points to the J-10A, as BaseKey does below. Both are plain strings that must match the
        // Key set in the parent constructor.
        ModelKey = "J-10A";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "J-10A";
        // The count of six set by the J-10A stays, so just the type at index 1 changes.
        MissileTypes![1] = "PL-12B";
        // The J-10A constructor has already recomputed with PL-12A, so a second pass is needed for
        // PL-12B.
        RecomputeDerived();
    }
}
