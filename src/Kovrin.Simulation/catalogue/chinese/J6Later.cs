/*
 * Defines the later J-6 fighters as data: three full definitions (J-6C, J-6III, J-6IV) and five
 * dated variants that inherit from them. A root constructor sets the plain figures, the Mach
 * limits by altitude and the armament, then calls CreateTables, fills the factor tables and ends
 * with DerivePerformance. A variant's constructor body starts once its parent's has finished, so
 * it changes just what differs and ends with RecomputeDerived. The class parent decides which
 * values are inherited, while BaseKey names the aircraft being upgraded. Curves and stations
 * shared between roots come from J6Curves, MiG19Curves and SovietCurves.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-6C": the gun fighter with three 30 mm guns, no radar.</summary>
public class AircraftJ6C : AircraftDefinition
{
    /// <summary>
    /// Builds the whole J-6C, and also runs first whenever a J-6C_75 or J-6C_81 is created. A
    /// figure changed here therefore reaches both of them unless they set it again.
    /// </summary>
    public AircraftJ6C()
    {
        Key = "J-6C";
        DisplayName = "J-6C 'Farmer-C'";
        Nation = AirForce.CHINA;
        YearInService = 1969;
        YearOutOfService = 1975;
        Prevalence = 4;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 18.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5447.0;
        InternalFuelMass = 1800.0;
        // The three inertias follow EmptyMass in the same proportion across the J-6 roots here.
        // The J-6IV has 6018 / 5447 = 1.1048 times this mass, and its pitch inertia is 21063.5 ×
        // 1.1048 = 23271.6. Change the mass and these should move with it.
        InertiaPitch = 21063.5;
        InertiaRoll = 5833.7;
        InertiaYaw = 34468.6;
        WingArea = 25.16;
        WingSpan = 9.0;
        // Wing area over span, rounded: 25.16 / 9.0 = 2.796.
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.449;
        MaxMachDry = 0.979;
        ServiceCeiling = 17900.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0398;
        LiftSlope = 3.5502;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -16.4342;
        AlphaRateDamping = -4.8394;
        SideForce = -0.4676;
        RollFromSideslip = -0.0309;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0192;
        DirectionalStability = 0.1389;
        YawFromRoll = -0.0279;
        YawDamping = -1.1198;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.165;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 58840.0;
        MaxAfterburnerThrust = 73589.2;

        // One limit per altitude step, closed by a zero. The peak, 1.449 at index 18, is the same
        // number as MaxMach, so the two have to be edited together. The list has 33 entries, as do
        // the dry limits and the thrust lapse below.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.905, 0.913, 0.925, 0.941, 0.959, 0.981, 1.007, 1.036, 1.068, 1.104, 1.143, 1.186,
            1.231, 1.281, 1.333, 1.39, 1.449, 1.447, 1.44, 1.429, 1.413, 1.393, 1.368, 1.339, 1.306, 1.267,
            1.225, 0.994, 0.994, 0.994, 0.0
        );
        // The zeros start at index 28, so no dry speed is left above index 27. DryCeiling agrees
        // with that: 16459.2 / 27 = 609.6 per step, and the J-6IV gives the same step with 15849.6
        // / 26. The highest entry, 0.979, equals MaxMachDry.
        SetMaxMachDryByAltitude(
            0.897, 0.9, 0.905, 0.913, 0.923, 0.93, 0.936, 0.942, 0.952, 0.959, 0.964, 0.973, 0.977, 0.978,
            0.977, 0.977, 0.979, 0.977, 0.978, 0.979, 0.978, 0.978, 0.978, 0.978, 0.97, 0.961, 0.948, 0.933,
            0.0, 0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [3];
        // One gun type with a count of 3 covers the three positions that Guns30() returns, so the
        // count and the number of positions must agree. The method builds a new array on each
        // call, so no two aircraft share it.
        GunPositions = J6Curves.Guns30();
        GunRounds = 195;
        HasRadar = false; // no long gun bursts for the computer pilot
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        // Comes before the Set...Table calls in each root here; keep that order when adding a
        // table.
        CreateTables();
        // The range copies the first 16 values into a new array and drops the last, 3.623. This
        // root's Mach tables hold 16 entries, 0 to 1.5 in steps of 0.1, which is enough for a top
        // Mach of 1.449.
        SetDragRiseTable(J6Curves.DragRise[..16]);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.979, 0.963, 0.963, 0.937, 0.937, 0.937, 0.937, 0.937, 0.937
        );
        SetRollMachTable(
            1.226, 1.212, 1.17, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.601, 0.517, 0.434, 0.368,
            0.315, 0.276
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.295, 0.26, 0.229, 0.203, 0.179, 0.157, 0.139, 0.121, 0.107,
            0.093, 0.082, 0.072, 0.063, 0.0
        );
        // The count 16 matches the length of the drag, lift and roll tables above. If MaxMach
        // grows past the 1.5 grid point, all of these need another entry and both counts here must
        // follow.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 16));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 16));

        // Kept last, because a field or table set after this call comes too late for it to read.
        DerivePerformance();
    }
}

/// <summary>"J-6III": the fighter with a shorter-span wing, three 30 mm guns and a ranging radar.</summary>
public class AircraftJ6III : AircraftDefinition
{
    /// <summary>
    /// A separate root, not a child of the J-6C, as the wing, masses, Mach limits and most tables
    /// differ. What the two have in common is repeated here, so a change meant for both has to be
    /// made twice.
    /// </summary>
    public AircraftJ6III()
    {
        Key = "J-6III";
        DisplayName = "J-6 III 'Farmer'";
        Nation = AirForce.CHINA;
        YearInService = 1970;
        YearOutOfService = 1973;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.7;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 18.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5760.0;
        InternalFuelMass = 1800.0;
        InertiaPitch = 22273.9;
        InertiaRoll = 6169.0;
        InertiaYaw = 36449.3;
        WingArea = 25.04;
        WingSpan = 8.41;
        // Again area over span: 25.04 / 8.41 = 2.977. The shorter span gives a longer chord than
        // the 2.8 of the 9.0 wing.
        ReferenceChord = 2.98;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.54;
        MaxMachDry = 0.98;
        ServiceCeiling = 18600.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0474;
        LiftSlope = 3.5875;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -18.5853;
        AlphaRateDamping = -4.7711;
        SideForce = -0.4656;
        RollFromSideslip = -0.0292;
        RollDamping = -0.2361;
        RollYawCoupling = 0.0254;
        DirectionalStability = 0.2018;
        YawFromRoll = -0.034;
        YawDamping = -1.5216;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.37;
        MaxRollRate = 219.08;
        RollFullSpeed = 178.87;
        HasAfterburner = true;
        MaxDryThrust = 58840.0;
        MaxAfterburnerThrust = 73589.2;

        // Has 34 entries, one more than in the J-6C and J-6IV, and the dry limits and thrust lapse
        // of this root are lengthened to match. The peak, 1.54 at index 18, equals MaxMach.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.906, 0.916, 0.93, 0.948, 0.969, 0.995, 1.025, 1.059, 1.096, 1.138, 1.183, 1.233,
            1.286, 1.344, 1.405, 1.471, 1.54, 1.538, 1.532, 1.522, 1.509, 1.491, 1.469, 1.444, 1.414, 1.381,
            1.25, 0.973, 0.973, 0.973, 0.973, 0.0
        );
        SetMaxMachDryByAltitude(
            0.896, 0.9, 0.906, 0.916, 0.924, 0.928, 0.937, 0.943, 0.949, 0.956, 0.964, 0.973, 0.977, 0.978,
            0.977, 0.98, 0.977, 0.979, 0.979, 0.977, 0.977, 0.977, 0.977, 0.976, 0.966, 0.953, 0.937, 0.915,
            0.0, 0.0, 0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["30MM_TYPE30_1"];
        GunCounts = [3];
        GunPositions = J6Curves.Guns30();
        GunRounds = 201;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "LCF-6";
        // The ranging set is declared by its own flag while HasRadar stays false, so giving the
        // aircraft a radar name does not bring back the long gun bursts.
        HasRangingRadar = true;
        RatingCountA = 1;

        // The roots with the 9.0 span take MiG19Curves.Wingtip; this wing is 8.41 across and
        // carries its own point.
        ReferencePoint = new Vector3D(4.406, -3.153, -0.228);
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.998, 1.007, 1.007, 2.999, 3.159, 3.36, 3.44, 3.492, 3.504,
            3.519
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.992, 0.979, 0.963, 0.963, 0.925, 0.925, 0.925, 0.925, 0.925, 0.925,
            0.925
        );
        SetRollMachTable(
            1.272, 1.255, 1.204, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.74, 0.644, 0.559, 0.486,
            0.424, 0.378, 0.339
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.296, 0.262, 0.231, 0.205, 0.181, 0.16, 0.141, 0.124, 0.11,
            0.097, 0.085, 0.075, 0.066, 0.058, 0.0
        );
        // Top Mach 1.54 lies beyond 1.5, so the Mach tables need a point at 1.6, which makes 17
        // entries where the J-6C has 16. J6Curves.Dry holds exactly 17 values, so a higher count
        // would run past its data.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 17));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 17));

        DerivePerformance();
    }
}

/// <summary>"J-6IV": the radar fighter with two 23 mm guns and two PL-2A.</summary>
public class AircraftJ6IV : AircraftDefinition
{
    /// <summary>
    /// The one root here that is armed with missiles from the start, so its missile arrays and
    /// ExtraMass are set before DerivePerformance and no later recompute is needed.
    /// </summary>
    public AircraftJ6IV()
    {
        Key = "J-6IV";
        DisplayName = "J-6 IV 'Farmer'";
        Nation = AirForce.CHINA;
        YearInService = 1977;
        YearOutOfService = 1981;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 18.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 6018.0;
        InternalFuelMass = 1800.0;
        InertiaPitch = 23271.6;
        InertiaRoll = 6445.3;
        InertiaYaw = 38081.9;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.5;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.0494;
        LiftSlope = 3.5502;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -18.0071;
        AlphaRateDamping = -4.4874;
        SideForce = -0.4676;
        RollFromSideslip = -0.0317;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0182;
        DirectionalStability = 0.1096;
        YawFromRoll = -0.0259;
        YawDamping = -1.0506;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.165;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.13;
        MaxRollRate = 225.31;
        RollFullSpeed = 196.6;
        HasAfterburner = true;
        MaxDryThrust = 58840.0;
        MaxAfterburnerThrust = 73589.2;

        // Peaks at index 18 with 1.5, the value of MaxMach, and has 33 entries like the dry limits
        // and the thrust lapse.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.906, 0.915, 0.928, 0.945, 0.965, 0.989, 1.017, 1.049, 1.084, 1.123, 1.166, 1.212,
            1.262, 1.316, 1.374, 1.435, 1.5, 1.498, 1.491, 1.48, 1.464, 1.444, 1.419, 1.389, 1.356, 1.317,
            1.143, 1.04, 1.04, 1.04, 0.0
        );
        SetMaxMachDryByAltitude(
            0.897, 0.9, 0.906, 0.915, 0.922, 0.93, 0.936, 0.943, 0.95, 0.958, 0.964, 0.975, 0.979, 0.978,
            0.978, 0.98, 0.979, 0.979, 0.977, 0.977, 0.977, 0.977, 0.977, 0.974, 0.964, 0.953, 0.938, 0.0, 0.0,
            0.0, 0.0, 0.0, 0.0
        );

        MissileTypes = ["PL-2A"];
        MissileCounts = [2];
        // The two positions and the two angles belong together by index, and their number equals
        // the missile count. Adding a missile means extending all three.
        HardpointPositions = J6Curves.WingPylons();
        HardpointAngles = [new(0, 0, 0), new(0, 0, 0)];
        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        GunPositions = J6Curves.WingGuns();
        GunRounds = 240;
        ExtraMass = 84.02;
        RadarName = "Type 645";
        RadarRange = 8000.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        // Passes the shared 17-value array itself, whereas the J-6C passes a shortened copy.
        // Editing J6Curves.DragRise therefore changes both roots.
        SetDragRiseTable(J6Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.984, 0.968, 0.968, 0.951, 0.951, 0.951, 0.951, 0.951, 0.951,
            0.951
        );
        SetRollMachTable(
            1.272, 1.255, 1.204, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.577, 0.502, 0.436, 0.379,
            0.331, 0.295, 0.264
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.295, 0.261, 0.23, 0.203, 0.179, 0.158, 0.139, 0.122, 0.107,
            0.094, 0.082, 0.072, 0.064, 0.0
        );
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 17));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 17));

        DerivePerformance();
    }
}

/// <summary>"J-6C_75": the "J-6C" with two PL-2A, an upgrade of it.</summary>
public class AircraftJ6C75 : AircraftJ6C
{
    /// <summary>
    /// Starts from a finished J-6C, whose tables and guns it keeps, along with Prevalence 4.
    /// </summary>
    public AircraftJ6C75()
    {
        Key = "J-6C_75";
        YearInService = 1975;
        YearOutOfService = 1981;
        IsUpgraded = true;
        BaseKey = "J-6C";
        SizeFactor = 0.9;
        // The J-6C has no missiles, so the arrays are created here instead of being changed by
        // index as in the later variants.
        MissileTypes = ["PL-2A"];
        MissileCounts = [2];
        HardpointPositions = J6Curves.WingPylons();
        HardpointAngles = [new(0, 0, 0), new(0, 0, 0)];
        // The same figure as in the J-6IV and J-6III_73, the other forms here that introduce two
        // PL-2A.
        ExtraMass = 84.02;
        // DerivePerformance already ran in the J-6C constructor, before the missiles and ExtraMass
        // were set, so the derived values are worked out again at the end.
        RecomputeDerived();
    }
}

/// <summary>"J-6C_81": the "J-6C_75" with PL-2B, an upgrade of it.</summary>
public class AircraftJ6C81 : AircraftJ6C75
{
    /// <summary>
    /// Three constructors run in turn: J-6C, J-6C_75, then this one. IsUpgraded, the pylons and
    /// ExtraMass stay as the J-6C_75 left them; BaseKey is replaced so that the upgrade chain goes
    /// up one step at a time.
    /// </summary>
    public AircraftJ6C81()
    {
        Key = "J-6C_81";
        YearInService = 1981;
        YearOutOfService = 1997;
        Prevalence = 2;
        BaseKey = "J-6C_75";
        SizeFactor = 1.0;
        // Swaps the name inside the array that the J-6C_75 constructor made for this very object,
        // so other aircraft are untouched. The count stays 2. The line needs a parent that has
        // already set MissileTypes; without one it would throw.
        MissileTypes![0] = "PL-2B";
        RecomputeDerived();
    }
}

/// <summary>"J-6III_73": the "J-6III" with two PL-2A on wingtip rails, an upgrade of it.</summary>
public class AircraftJ6III73 : AircraftJ6III
{
    public AircraftJ6III73()
    {
        Key = "J-6III_73";
        YearInService = 1973;
        YearOutOfService = 1981;
        IsUpgraded = true;
        BaseKey = "J-6III";
        SizeFactor = 0.8;
        MissileTypes = ["PL-2A"];
        MissileCounts = [2];
        // The rails sit outside the wing: 4.468 from the centre line against a half span of 8.41 /
        // 2 = 4.205.
        HardpointPositions = [new(-4.468, -1.846, -0.228), new(4.468, -1.846, -0.228)];
        // The third angle is roll in degrees. The left missile is turned by 90 and the right one
        // by -90, so the pair stays mirrored; swapping the positions means swapping these too.
        HardpointAngles = [new(0, 0, 90), new(0, 0, -90)];
        ExtraMass = 84.02;
        RecomputeDerived();
    }
}

/// <summary>"J-6III_81": the "J-6III_73" with PL-2B, an upgrade of it.</summary>
public class AircraftJ6III81 : AircraftJ6III73
{
    /// <summary>
    /// Keeps the wingtip rails, their angles and ExtraMass from the J-6III_73, and changes the
    /// missile name in place.
    /// </summary>
    public AircraftJ6III81()
    {
        Key = "J-6III_81";
        YearInService = 1981;
        YearOutOfService = 1984;
        BaseKey = "J-6III_73";
        SizeFactor = 0.9;
        MissileTypes![0] = "PL-2B";
        RecomputeDerived();
    }
}

/// <summary>"J-6IV_81": the "J-6IV" with PL-2B, an upgrade of it.</summary>
public class AircraftJ6IV81 : AircraftJ6IV
{
    /// <summary>
    /// Derives straight from a root, so unlike the other two 1981 variants it has to set IsUpgraded
    /// itself. SizeFactor stays at the root's 1.0.
    /// </summary>
    public AircraftJ6IV81()
    {
        Key = "J-6IV_81";
        YearInService = 1981;
        YearOutOfService = 1987;
        IsUpgraded = true;
        BaseKey = "J-6IV";
        MissileTypes![0] = "PL-2B";
        RecomputeDerived();
    }
}
