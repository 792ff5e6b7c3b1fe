/*
 * Defines the JH-7 strike aircraft family as data: masses, aerodynamic coefficients, weapons and
 * performance curves, set in constructors. The three root types fill AircraftDefinition directly,
 * each giving its scalars and fittings first, then calling CreateTables, the curve setters and
 * finally DerivePerformance. The variant types inherit a root, so the whole root constructor has
 * run before theirs starts, and they overwrite just what differs. A variant that changes only its
 * identity stops there, while one that changes its armament ends with RecomputeDerived. Curves and
 * station positions that several roots need sit in one static class, so an edit there reaches
 * every root that uses them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves and stations shared by the JH-7 roots.</summary>
internal static class JH7Curves
{
    /// <summary>Drag rise of the "JH-7A" and "JH-7B".</summary>
    public static readonly double[] DragRiseA =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.033, 1.053, 1.072, 1.072, 2.056, 0.751, 2.159, 2.154, 2.154, 2.141,
        2.092, 2.034, 1.987,
    ];

    /// <summary>Lift factor by Mach of the "JH-7A" and "JH-7B".</summary>
    public static readonly double[] LiftMachA =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.968, 0.947, 0.947, 0.891, 0.891, 0.891, 0.891, 0.891, 0.891,
        0.891, 0.891, 0.891,
    ];

    /// <summary>Roll factor by Mach of the "JH-7A" and "JH-7B".</summary>
    public static readonly double[] RollMachA =
    [
        1.153, 1.143, 1.115, 1.067, 1.0, 0.992, 0.981, 0.965, 0.956, 0.964, 0.935, 0.865, 0.804, 0.75, 0.706,
        0.672, 0.643, 0.619, 0.607,
    ];

    /// <summary>Thrust factor by altitude of the "JH-7" and "JH-7A".</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412, 0.382,
        0.353, 0.326, 0.3, 0.277, 0.234, 0.197, 0.165, 0.138, 0.114, 0.094, 0.075, 0.061, 0.047, 0.0,
    ];

    /// <summary>The inner, then the outer wing stations of the "JH-7A" and "JH-7B".</summary>
    public static Vector3D[] Stations() =>
        [new(-5.0, -3.302, -0.402), new(5.0, -3.302, -0.402), new(-6.441, -4.054, -0.114), new(6.441, -4.054, -0.114)];
}

/// <summary>"JH-7": the first naval fighter-bomber; not registered.</summary>
public class AircraftJH7 : AircraftDefinition
{
    /// <summary>
    /// JH-7A and JH-7B do not inherit from this type, although they carry the same AirframeFamily.
    /// A correction to the shared airframe, such as WingArea, has to be repeated in both of them by
    /// hand.
    /// </summary>
    public AircraftJH7()
    {
        Key = "JH-7";
        DisplayName = "JH-7 'Flounder'";
        Nation = AirForce.CHINA_NAVY;
        YearInService = 1994;
        YearOutOfService = 2007;
        Prevalence = 0;
        IsFighter = false;
        AirframeFamily = "JH-7";

        SizeFactor = 0.8;
        ControlLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.973;
        EmptyMass = 15025.0;
        InternalFuelMass = 6540.0;
        InertiaPitch = 98267.9;
        InertiaRoll = 42867.2;
        InertiaYaw = 173770.7;
        WingArea = 52.3;
        WingSpan = 12.7;
        ReferenceChord = 4.12;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 336.11;
        MaxMach = 1.7;
        MaxMachDry = 0.98;
        ServiceCeiling = 15600.0;
        DryCeiling = 10972.8;
        ZeroAlphaLift = -0.0478;
        LiftSlope = 1.9978;
        ZeroLiftDrag = 0.0082;
        PitchDamping = -12.3546;
        AlphaRateDamping = -0.7311;
        SideForce = -0.2878;
        RollFromSideslip = -0.0137;
        RollDamping = -0.0799;
        RollYawCoupling = 0.0047;
        DirectionalStability = 0.0307;
        YawFromRoll = -0.0012;
        YawDamping = -0.4973;
        SpanEfficiency = 0.669;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.25;
        MaxRollRate = 191.76;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 108983.2;
        MaxAfterburnerThrust = 182513.6;

        MissileTypes = ["PL-5B"];
        MissileCounts = [2];
        // The pylons, decoy values, wingtip and exhausts of this type come from J8Curves, so
        // moving a point there moves it here as well. JH-7A and JH-7B share only the ejection
        // direction with it and give their own points.
        HardpointPositions = J8Curves.OuterPylons();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(-0.439, 6.378, -0.816)];
        GunRounds = 300;
        RadarName = "Type 232H";
        RadarRange = 35000.0;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        // Belongs with the dispenser position and ejection direction just below. The Jaguar fit
        // sets the same three members together, with 6 here for its six chaff and flare
        // cartridges.
        RatingCountB = 6;
        DecoyDispenserPosition = J8Curves.DecoyDispenser;
        ReferenceDirection = J8Curves.DecoyEjection;
        TypeFlagD = true;

        // The values show what these two loosely named members hold: ReferencePoint takes the
        // right wingtip, and OutlinePoints takes the engine exhausts, not an outline of the
        // airframe.
        ReferencePoint = J8Curves.Wingtip;
        OutlinePoints = J8Curves.Exhausts();
        InfoValue = 120.0;

        // Each root calls this before it sets any Mach, lapse or thrust table. Keep new table
        // setters between this call and DerivePerformance.
        CreateTables();
        // The position in the list is the Mach number in steps of 0.1, so the 19 values run from
        // Mach 0 to 1.8 and cover MaxMach 1.7. The jump from 1.026 to 2.091 lies between Mach 0.9
        // and 1.0. Dropping one value would shift all later ones by 0.1 Mach.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 1.013, 1.026, 1.026, 2.091, 2.201, 2.228, 2.257, 2.271, 2.261,
            2.256, 2.251, 2.24
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 0.994, 0.838, 0.838, 0.838, 0.838, 0.838, 0.838,
            0.838, 0.838, 0.838
        );
        // Unlike the drag and lift factors, which start at 1.0, this curve passes through 1.0 at
        // its fifth value, Mach 0.4. Slower flight has factors above 1, up to 1.287 at rest, and
        // Mach 1.7 has 0.4.
        SetRollMachTable(
            1.287, 1.269, 1.215, 1.126, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378
        );
        SetThrustLapseTable(JH7Curves.ThrustLapse);
        // The count 19 equals the number of values in each Mach table above. The Q-5 types, whose
        // Mach tables have 13 values, pass 13, so change the count and the table lengths together.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 19));

        // Comes last because it works from the scalars and tables set above. A value assigned
        // after this point, as in a subclass, needs RecomputeDerived if anything derived depends
        // on it.
        DerivePerformance();
    }
}

/// <summary>
/// "JH-7A": the improved naval fighter-bomber; not registered, the parent of its air force and upgraded
/// forms.
/// </summary>
public class AircraftJH7A : AircraftDefinition
{
    /// <summary>
    /// Parent of the air force and PL-5E variants, so a value changed here reaches them too unless
    /// they overwrite it. JH-7B repeats the same airframe numbers without inheriting them and has
    /// to be edited separately.
    /// </summary>
    public AircraftJH7A()
    {
        Key = "JH-7A";
        DisplayName = "JH-7A Flying Leopard ('Flounder')";
        Nation = AirForce.CHINA_NAVY;
        YearInService = 2004;
        YearOutOfService = 2009;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "JH-7";

        SizeFactor = 0.9;
        DamageCapacity = 20.0;
        PitchDampingScale = 1.5;
        SupersonicLoadFactor = 6.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.973;
        EmptyMass = 14500.0;
        InternalFuelMass = 6540.0;
        InertiaPitch = 199041.9;
        InertiaRoll = 41369.4;
        InertiaYaw = 254077.6;
        WingArea = 52.3;
        WingSpan = 12.7;
        ReferenceChord = 4.12;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 336.11;
        MaxMach = 1.7;
        MaxMachDry = 0.98;
        ServiceCeiling = 15600.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0586;
        LiftSlope = 4.0491;
        ZeroLiftDrag = 0.0224;
        PitchDamping = -29.6254;
        AlphaRateDamping = -3.4328;
        SideForce = -0.9511;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2453;
        RollYawCoupling = 0.0429;
        DirectionalStability = 0.1875;
        YawFromRoll = 0.0098;
        YawDamping = -1.5795;
        SpanEfficiency = 0.758;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 25.3;
        MaxRollRate = 180.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 108983.2;
        MaxAfterburnerThrust = 182513.6;

        MissileTypes = ["PL-5D"];
        MissileCounts = [4];
        // Stations() builds a new array on each call, so every aircraft object owns its positions
        // and can move one without affecting another. There are four positions for the four
        // missiles, the inner pair first. In each, x is positive to the right, y forward and z up.
        HardpointPositions = JH7Curves.Stations();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.606, 2.224, -1.03)];
        GunRounds = 300;
        RadarName = "JL-10A";
        RadarRange = 40000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        RatingCountB = 9;
        DecoyDispenserPosition = new Vector3D(0.51, -3.578, -1.078);
        ReferenceDirection = J8Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(6.135, -5.579, -0.112);
        OutlinePoints = [new(-0.649, -8.54, 0.031), new(0.649, -8.54, 0.031)];
        InfoValue = 120.0;

        CreateTables();
        // The three JH7Curves Mach arrays passed here are single static objects that JH-7B uses
        // too. Treat them as read-only: readonly protects the reference, not the elements, so
        // writing to one element would change the curve for both roots.
        SetDragRiseTable(JH7Curves.DragRiseA);
        SetLiftMachTable(start: 0, step: 0.1, JH7Curves.LiftMachA);
        SetRollMachTable(JH7Curves.RollMachA);
        SetThrustLapseTable(JH7Curves.ThrustLapse);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 19));

        DerivePerformance();
    }
}

/// <summary>
/// "JH-7B": the JH-7A airframe with stronger engines and PL-5E; not registered, the parent of its air
/// force form.
/// </summary>
public class AircraftJH7B : AircraftDefinition
{
    /// <summary>
    /// From SizeFactor to RollFullSpeed this repeats JH-7A, except for SizeFactor itself,
    /// ServiceCeiling and DryCeiling. The other differences are the engine thrust, the missile,
    /// AttackSensorQuality, the thrust lapse, and the naming and service data.
    /// </summary>
    public AircraftJH7B()
    {
        Key = "JH-7B";
        DisplayName = "JH-7B Flying Leopard ('Flounder')";
        Nation = AirForce.CHINA_NAVY;
        YearInService = 2015;
        YearOutOfService = 2020;
        Prevalence = 1;
        IsFighter = false;
        AirframeFamily = "JH-7";

        SizeFactor = 1.0;
        DamageCapacity = 20.0;
        PitchDampingScale = 1.5;
        SupersonicLoadFactor = 6.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 11.973;
        EmptyMass = 14500.0;
        InternalFuelMass = 6540.0;
        InertiaPitch = 199041.9;
        InertiaRoll = 41369.4;
        InertiaYaw = 254077.6;
        WingArea = 52.3;
        WingSpan = 12.7;
        ReferenceChord = 4.12;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 336.11;
        MaxMach = 1.7;
        MaxMachDry = 0.98;
        ServiceCeiling = 16000.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0586;
        LiftSlope = 4.0491;
        ZeroLiftDrag = 0.0224;
        PitchDamping = -29.6254;
        AlphaRateDamping = -3.4328;
        SideForce = -0.9511;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2453;
        RollYawCoupling = 0.0429;
        DirectionalStability = 0.1875;
        YawFromRoll = 0.0098;
        YawDamping = -1.5795;
        SpanEfficiency = 0.758;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 25.3;
        MaxRollRate = 180.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        // Both thrust figures are about 1.15 times those of JH-7A: 125328.6 / 108983.2 and
        // 209887.2 / 182513.6 each give 1.15.
        MaxDryThrust = 125328.6;
        MaxAfterburnerThrust = 209887.2;

        MissileTypes = ["PL-5E"];
        MissileCounts = [4];
        HardpointPositions = JH7Curves.Stations();
        GunTypes = ["23MM_TYPE23_3"];
        GunCounts = [1];
        GunPositions = [new(0.606, 2.224, -1.03)];
        GunRounds = 300;
        RadarName = "JL-10A";
        RadarRange = 40000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 9;
        DecoyDispenserPosition = new Vector3D(0.51, -3.578, -1.078);
        ReferenceDirection = J8Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = new Vector3D(6.135, -5.579, -0.112);
        OutlinePoints = [new(-0.649, -8.54, 0.031), new(0.649, -8.54, 0.031)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(JH7Curves.DragRiseA);
        SetLiftMachTable(start: 0, step: 0.1, JH7Curves.LiftMachA);
        SetRollMachTable(JH7Curves.RollMachA);
        // Not the shared JH7Curves.ThrustLapse, though the first 19 values are the same. From the
        // twentieth on this engine keeps slightly more thrust, 0.235 against 0.234, and the list
        // has 30 values instead of 29, so it reaches zero one altitude step later.
        SetThrustLapseTable(
            1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
            0.382, 0.353, 0.326, 0.3, 0.277, 0.235, 0.199, 0.169, 0.142, 0.118, 0.099, 0.081, 0.066, 0.053,
            0.041, 0.0
        );
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 19));

        DerivePerformance();
    }
}

/// <summary>"JH-7A_PLAAF": the "JH-7A" in air force service.</summary>
public class AircraftJH7APLAAF : AircraftJH7A
{
    /// <summary>
    /// The JH-7A constructor has already built the tables and derived the performance. Only
    /// identity changes here, so nothing is recomputed. ModelKey points back to "JH-7A" because Key
    /// no longer names that model.
    /// </summary>
    public AircraftJH7APLAAF()
    {
        Key = "JH-7A_PLAAF";
        Nation = AirForce.CHINA;
        ModelKey = "JH-7A";
    }
}

/// <summary>"JH-7A_09": the "JH-7A" with PL-5E, an upgrade of it; built only as a parent.</summary>
public class AircraftJH7A09 : AircraftJH7A
{
    /// <summary>
    /// Service starts in 2009, the year in which the parent JH-7A ends, so the upgrade takes over
    /// from it without a gap.
    /// </summary>
    public AircraftJH7A09()
    {
        Key = "JH-7A_09";
        YearInService = 2009;
        YearOutOfService = 2020;
        ModelKey = "JH-7A";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "JH-7A";
        // Replaces the parent's "PL-5D" in place and leaves MissileCounts at 4. The array is never
        // null here, as the JH-7A constructor has just created it for this object, so the parent
        // type keeps its own missile.
        MissileTypes![0] = "PL-5E";
        // The parent constructor derived its values with the old missile and flags, so this has to
        // follow the assignments above.
        RecomputeDerived();
    }
}

/// <summary>
/// "JH-7A_09_PLAAF": the "JH-7A_09" in air force service, an upgrade of "JH-7A_PLAAF"; not registered.
/// </summary>
public class AircraftJH7A09PLAAF : AircraftJH7A09
{
    /// <summary>
    /// Inherits the PL-5E, the years 2009 to 2020 and the upgrade flags. BaseKey must change along
    /// with Nation, or this aircraft would still count as an upgrade of the naval "JH-7A".
    /// </summary>
    public AircraftJH7A09PLAAF()
    {
        Key = "JH-7A_09_PLAAF";
        Nation = AirForce.CHINA;
        BaseKey = "JH-7A_PLAAF";
    }
}

/// <summary>"JH-7B_PLAAF": the "JH-7B" in air force service, shown with the JH-7A model.</summary>
public class AircraftJH7BPLAAF : AircraftJH7B
{
    /// <summary>
    /// Years, thrust and missile stay those of JH-7B. Only the key, the nation and the model to
    /// show are replaced, so no recompute follows.
    /// </summary>
    public AircraftJH7BPLAAF()
    {
        Key = "JH-7B_PLAAF";
        Nation = AirForce.CHINA;
        ModelKey = "JH-7A";
    }
}
