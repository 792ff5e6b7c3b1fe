/*
 * Six constructors define the MiG-19 family. Five derive straight from AircraftDefinition and fill
 * it completely; the "MiG-19P_60" instead builds on the finished "MiG-19P_57" and recomputes after
 * adding missiles. The five set scalar fields, pass Mach limits by altitude with and without
 * afterburner, set weapons and radar, then call CreateTables, the other table setters and
 * DerivePerformance. Curves used by more than one type come from MiG19Curves, while those peculiar
 * to one are written in its constructor. Within a type, the altitude tables have equal lengths.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-19": the first MiG-19 gun fighter, with a gun-ranging radar.</summary>
public class AircraftMiG19 : AircraftDefinition
{
    public AircraftMiG19()
    {
        Key = "MiG-19";
        DisplayName = "MiG-19 'Farmer-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1955;
        YearOutOfService = 1957;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.8;
        // This lower limit stands beside MaxLoadFactor 8.0. The types in this family have a
        // MaxMach above 1, so they need both numbers.
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5100.0;
        InternalFuelMass = 1700.0;
        // Across this family the pitch, roll and yaw inertias are about 3.867, 1.071 and 6.328
        // times EmptyMass: 5100.0 gives 19721.7, 5462.1 and 32272.8. A changed mass means
        // rescaling all three.
        InertiaPitch = 19721.7;
        InertiaRoll = 5462.1;
        InertiaYaw = 32272.8;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 319.44;
        // Must equal the peak of the table passed to SetMaxMachByAltitude, here its nineteenth
        // entry. MaxMachDry is likewise the peak of the dry table, 0.977.
        MaxMach = 1.366;
        MaxMachDry = 0.977;
        ServiceCeiling = 17500.0;
        // Matches the dry Mach table: its last nonzero entry has index 28, and 28 × 609.6 =
        // 17068.8. The other roots here keep the same relation, with index 27 for 16459.2 and
        // index 26 for 15849.6, so move the ceiling and the zeros together.
        DryCeiling = 17068.8;
        ZeroAlphaLift = -0.0372;
        LiftSlope = 3.556;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -15.6515;
        AlphaRateDamping = -4.8472;
        SideForce = -0.4676;
        RollFromSideslip = -0.0311;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0192;
        DirectionalStability = 0.1389;
        YawFromRoll = -0.0279;
        YawDamping = -1.0861;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.165;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.78;
        MaxRollRate = 140.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 50994.6;
        // A quarter more than dry thrust: 63743.2 / 50994.6 is about 1.25. The same pair of
        // figures appears in the other roots of this family.
        MaxAfterburnerThrust = 63743.2;

        // Limits with afterburner climb from 0.939 to 1.366 at index 18 and then fall away; the
        // closing 0.0 is the 32nd entry.
        SetMaxMachByAltitude(
            0.939, 0.94, 0.944, 0.951, 0.96, 0.972, 0.986, 1.004, 1.023, 1.046, 1.071, 1.099, 1.129, 1.162,
            1.197, 1.236, 1.277, 1.32, 1.366, 1.364, 1.357, 1.29, 1.24, 1.184, 1.136, 1.076, 0.998, 0.985,
            0.969, 0.948, 0.921, 0.0
        );
        // Zeros pad the dry limits to the 32 entries of the table above, since the dry ceiling is
        // reached sooner. Keep the padding when editing, so that equal indices still mean equal
        // altitudes in both.
        SetMaxMachDryByAltitude(
            0.937, 0.94, 0.944, 0.951, 0.958, 0.96, 0.961, 0.963, 0.964, 0.966, 0.967, 0.969, 0.97, 0.971,
            0.973, 0.974, 0.975, 0.976, 0.977, 0.972, 0.968, 0.964, 0.959, 0.953, 0.946, 0.938, 0.928, 0.916,
            0.9, 0.0, 0.0, 0.0
        );

        GunTypes = ["23MM_NR23"];
        GunCounts = [3];
        // One gun near the centreline and a mirrored pair at x -0.89 and 0.89, matching the count
        // of 3.
        GunPositions = [new(0.34, 4.991, -0.482), new(-0.89, 3.487, -0.07), new(0.89, 3.487, -0.07)];
        // A single figure for the type; 340 does not divide evenly by three, so do not read it as
        // equal loads added up.
        GunRounds = 340;
        RadarName = "SRD-1";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 120.0;

        // The Mach limits by altitude are passed before this call and the remaining tables after
        // it, in each root here; keep to that when adding a table.
        CreateTables();
        // Fifteen entries, as many as the roll curve below has. The jump from 1.011 to 3.764 comes
        // between the tenth and the eleventh.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.999, 1.011, 1.011, 3.764, 3.92, 4.117, 4.192, 4.24
        );
        // Four factors at Mach 0.85, 0.93, 1.01 and 1.09. Unlike the MiG-15 and MiG-17 curves, it
        // ends at 0.192 and not at zero, as this type flies on beyond Mach 1.09.
        SetLiftMachTable(start: 0.85, step: 0.08, 1.0, 0.942, 0.767, 0.192);
        SetRollMachTable(
            1.278, 1.261, 1.209, 1.122, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.292, 0.254, 0.221, 0.192,
            0.167
        );
        // Thirty-two entries, equal in number to both Mach limit tables; a change of ceiling has
        // to lengthen or shorten all three.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.295, 0.26, 0.228, 0.202, 0.177, 0.156, 0.137, 0.119, 0.105,
            0.091, 0.08, 0.07, 0.0
        );
        // This curve and DryThrust also feed the "MiG-19P" and "MiG-19P_57", so a correction made
        // for one type changes the other two.
        SetAfterburnerThrustTable(MiG19Curves.AfterburnerThrust);
        SetDryThrustTable(MiG19Curves.DryThrust);

        // Last, so that it follows every field and table set above.
        DerivePerformance();
    }
}

/// <summary>"MiG-19S": the gun fighter with three NR-30 guns and a gun-ranging radar.</summary>
public class AircraftMiG19S : AircraftDefinition
{
    /// <summary>
    /// Has the wing, engine thrust and most stability figures of the "MiG-19", but a higher top
    /// Mach and ceiling, which lengthen the tables: 33 entries by altitude instead of 32, and 16
    /// drag-rise values instead of 15.
    /// </summary>
    public AircraftMiG19S()
    {
        Key = "MiG-19S";
        DisplayName = "MiG-19S 'Farmer-C'";
        Nation = AirForce.SOVIET;
        YearInService = 1956;
        YearOutOfService = 1965;
        Prevalence = 3;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5172.0;
        InternalFuelMass = 1800.0;
        InertiaPitch = 20000.1;
        InertiaRoll = 5539.2;
        InertiaYaw = 32728.4;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.44;
        MaxMachDry = 0.977;
        ServiceCeiling = 17900.0;
        DryCeiling = 17068.8;
        ZeroAlphaLift = -0.0378;
        LiftSlope = 3.556;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -15.6515;
        AlphaRateDamping = -4.8472;
        SideForce = -0.4676;
        RollFromSideslip = -0.0311;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0192;
        DirectionalStability = 0.1389;
        YawFromRoll = -0.0279;
        YawDamping = -1.0932;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.165;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.78;
        // Roll rate rises from the 140.0 of the "MiG-19" to 200.0, and RollFullSpeed goes up with
        // it from 177.1 to 236.2; the two are set as a pair.
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50994.6;
        MaxAfterburnerThrust = 63743.2;

        // After 0.971 the value 0.95 is repeated three times up to the closing 0.0, which fills
        // the table to 33 entries. The peak of 1.44 is again at index 18.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.905, 0.913, 0.925, 0.94, 0.958, 0.98, 1.005, 1.034, 1.065, 1.1, 1.139, 1.181, 1.226,
            1.274, 1.326, 1.381, 1.44, 1.433, 1.363, 1.296, 1.249, 1.192, 1.145, 1.088, 1.0, 0.987, 0.971,
            0.95, 0.95, 0.95, 0.0
        );
        // Four zeros after 0.901 bring the dry table to the same 33 entries; the last nonzero
        // index is 28, as in the "MiG-19", and DryCeiling is the same too.
        SetMaxMachDryByAltitude(
            0.896, 0.9, 0.905, 0.913, 0.922, 0.929, 0.937, 0.943, 0.952, 0.959, 0.967, 0.969, 0.97, 0.971,
            0.973, 0.974, 0.975, 0.976, 0.977, 0.973, 0.968, 0.964, 0.959, 0.953, 0.946, 0.938, 0.929, 0.916,
            0.901, 0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["30MM_NR30"];
        GunCounts = [3];
        // The pair at x -0.9 and 0.9 is the one that the "MiG-19P_57" carries without the gun near
        // the centreline.
        GunPositions = [new(0.34, 5.23, -0.48), new(-0.9, 3.91, -0.07), new(0.9, 3.91, -0.07)];
        GunRounds = 205;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "SRD-3";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.999, 1.011, 1.011, 3.764, 3.92, 4.117, 4.192, 4.24, 4.248
        );
        // From 0 in steps of 0.1 the sixteen factors reach Mach 1.5, the first step above MaxMach
        // 1.44. There is one for each drag-rise value, so a higher top Mach needs more entries in
        // both.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.976, 0.96, 0.96, 0.934, 0.934, 0.934, 0.934, 0.934, 0.934
        );
        SetRollMachTable(
            1.225, 1.211, 1.169, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.424, 0.363, 0.3, 0.252,
            0.214, 0.185
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.295, 0.26, 0.229, 0.203, 0.179, 0.157, 0.139, 0.121, 0.107,
            0.093, 0.082, 0.072, 0.063, 0.0
        );
        // Seventeen entries, one more than drag rise has, with 0.0 as the closing value. The
        // ratios keep growing with Mach, from 0.972 at the third entry to 2.328 just before the
        // end.
        SetAfterburnerThrustTable(
            1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105,
            2.328, 0.0
        );
        // The dry ratios dip from 1.098 to 0.923 and then rise again to 1.22. They need the same
        // 17 entries as the afterburner ratios.
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063, 0.923, 0.979, 1.036, 1.097,
            1.159, 1.22, 0.0
        );

        DerivePerformance();
    }
}

/// <summary>"MiG-19P": the air-defence radar interceptor with two NR-23 guns.</summary>
public class AircraftMiG19P : AircraftDefinition
{
    /// <summary>
    /// Shares its drag, roll and thrust curves with the "MiG-19P_57" through MiG19Curves. That type
    /// does not derive from this one, so scalar fields corrected here must be corrected there
    /// separately.
    /// </summary>
    public AircraftMiG19P()
    {
        Key = "MiG-19P";
        DisplayName = "MiG-19P 'Farmer-B'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1956;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5178.0;
        InternalFuelMass = 1720.0;
        InertiaPitch = 20023.3;
        InertiaRoll = 5545.6;
        InertiaYaw = 32766.4;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.36;
        MaxMachDry = 0.976;
        ServiceCeiling = 17250.0;
        // Belongs to index 27, the last nonzero dry Mach entry: 27 × 609.6 = 16459.2, one step
        // below the "MiG-19" and "MiG-19S".
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0404;
        LiftSlope = 3.5586;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -16.2475;
        AlphaRateDamping = -4.9734;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.0607;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.78;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50994.6;
        MaxAfterburnerThrust = 63743.2;

        // The first five limits equal the dry ones; from the sixth on, 0.934 against 0.929, the
        // afterburner makes a difference.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.904, 0.911, 0.921, 0.934, 0.949, 0.968, 0.989, 1.013, 1.041, 1.07, 1.103, 1.139,
            1.177, 1.219, 1.263, 1.31, 1.36, 1.357, 1.349, 1.282, 1.229, 1.175, 1.124, 1.059, 0.995, 0.982,
            0.964, 0.942, 0.942, 0.0
        );
        SetMaxMachDryByAltitude(
            0.898, 0.9, 0.904, 0.911, 0.921, 0.929, 0.937, 0.942, 0.951, 0.959, 0.967, 0.968, 0.97, 0.971,
            0.972, 0.973, 0.975, 0.976, 0.976, 0.972, 0.968, 0.963, 0.958, 0.952, 0.944, 0.936, 0.926, 0.913,
            0.0, 0.0, 0.0, 0.0
        );

        GunTypes = ["23MM_NR23"];
        GunCounts = [2];
        // The mirrored pair of the "MiG-19" at the same places; the gun near the centreline is
        // absent, so the count drops to 2.
        GunPositions = [new(-0.89, 3.487, -0.07), new(0.89, 3.487, -0.07)];
        GunRounds = 240;
        RadarName = "RP-5";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(MiG19Curves.DragRiseP);
        // Fifteen factors from 0 in steps of 0.1 end at Mach 1.4, just above MaxMach 1.36.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.99, 0.976, 0.96, 0.96, 0.933, 0.933, 0.933, 0.933, 0.933
        );
        SetRollMachTable(MiG19Curves.RollMachP);
        SetThrustLapseTable(MiG19Curves.ThrustLapseP);
        SetAfterburnerThrustTable(MiG19Curves.AfterburnerThrust);
        SetDryThrustTable(MiG19Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-19P_57": the "MiG-19P" with two NR-30 guns, a separate airframe marked as its upgrade.</summary>
public class AircraftMiG19P57 : AircraftDefinition
{
    /// <summary>
    /// Constructs the type from AircraftDefinition, although it is marked as an upgrade of the
    /// "MiG-19P". Nothing is inherited from that type, and every value they have in common is
    /// repeated here.
    /// </summary>
    public AircraftMiG19P57()
    {
        Key = "MiG-19P_57";
        DisplayName = "MiG-19P 'Farmer-B'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1957;
        YearOutOfService = 1961;
        Prevalence = 1;
        IsUpgraded = true;
        // The link to the type being upgraded is this string alone; it has to match the Key set in
        // AircraftMiG19P, and the compiler will not notice if one is renamed.
        BaseKey = "MiG-19P";
        AirframeFamily = "MiG-19";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5226.0;
        InternalFuelMass = 1700.0;
        InertiaPitch = 20208.9;
        InertiaRoll = 5597.0;
        InertiaYaw = 33070.1;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.36;
        MaxMachDry = 0.976;
        ServiceCeiling = 17250.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0406;
        LiftSlope = 3.5586;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -17.0599;
        AlphaRateDamping = -4.9734;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.0652;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.78;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50994.6;
        MaxAfterburnerThrust = 63743.2;

        // Identical to the "MiG-19P" through the 21st entry, 1.349, then slightly lower, 1.281
        // against 1.282, which is why it is not a shared curve.
        SetMaxMachByAltitude(
            0.898, 0.9, 0.904, 0.911, 0.921, 0.934, 0.949, 0.968, 0.989, 1.013, 1.041, 1.07, 1.103, 1.139,
            1.177, 1.219, 1.263, 1.31, 1.36, 1.357, 1.349, 1.281, 1.228, 1.174, 1.122, 1.056, 0.995, 0.981,
            0.963, 0.94, 0.94, 0.0
        );
        SetMaxMachDryByAltitude(
            0.896, 0.9, 0.904, 0.911, 0.921, 0.93, 0.935, 0.944, 0.95, 0.957, 0.967, 0.969, 0.97, 0.971, 0.973,
            0.974, 0.974, 0.975, 0.976, 0.972, 0.967, 0.963, 0.958, 0.951, 0.944, 0.936, 0.925, 0.912, 0.0,
            0.0, 0.0, 0.0
        );

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = [new(-0.9, 3.91, -0.07), new(0.9, 3.91, -0.07)];
        GunRounds = 140;
        // Cleared although RadarName and RadarRange describe the same radar as in the "MiG-19P";
        // the flag and those two fields are set independently.
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "RP-5";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(MiG19Curves.DragRiseP);
        // Differs from the "MiG-19P" by 0.001 in the eighth to tenth factors, so the two lists
        // must not be merged without changing lift.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.99, 0.977, 0.961, 0.961, 0.933, 0.933, 0.933, 0.933, 0.933
        );
        SetRollMachTable(MiG19Curves.RollMachP);
        SetThrustLapseTable(MiG19Curves.ThrustLapseP);
        SetAfterburnerThrustTable(MiG19Curves.AfterburnerThrust);
        SetDryThrustTable(MiG19Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-19P_60": the "MiG-19P_57" with two R-3S missiles added, an upgrade of it.</summary>
public class AircraftMiG19P60 : AircraftMiG19P57
{
    /// <summary>
    /// The base constructor has already filled all fields and tables and derived the performance
    /// when this body starts. What is not assigned again stays as in the "MiG-19P_57": prevalence
    /// 1, both NR-30 guns, masses and radar.
    /// </summary>
    public AircraftMiG19P60()
    {
        Key = "MiG-19P_60";
        YearInService = 1960;
        YearOutOfService = 1965;
        IsUpgraded = true;
        BaseKey = "MiG-19P_57";
        SizeFactor = 1.0;
        MissileTypes = ["AA-2"];
        MissileCounts = [2];
        // One mirrored pair, far out at x -2.705 and 2.705, for the count of 2.
        HardpointPositions = [new(-2.705, 0.603, -0.551), new(2.705, 0.603, -0.551)];
        // Needed because DerivePerformance ran in the base constructor before the missiles were
        // assigned. It must stay after the last change; an assignment placed below it would be
        // left out of the recomputation.
        RecomputeDerived();
    }
}

/// <summary>"MiG-19PM": the air-defence interceptor with four beam-riding missiles and no guns.</summary>
public class AircraftMiG19PM : AircraftDefinition
{
    /// <summary>
    /// The heaviest and slowest root of this family: 5660.0 empty against 5178.0 for the "MiG-19P",
    /// and a MaxMach of 1.16 against 1.36, with the same engine thrust. The lower top Mach and
    /// ceiling make its tables shorter.
    /// </summary>
    public AircraftMiG19PM()
    {
        Key = "MiG-19PM";
        DisplayName = "MiG-19PM 'Farmer-E'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1957;
        YearOutOfService = 1965;
        Prevalence = 2;
        AirframeFamily = "MiG-19";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 19.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.29;
        EmptyMass = 5660.0;
        InternalFuelMass = 1800.0;
        InertiaPitch = 21887.2;
        InertiaRoll = 6061.9;
        InertiaYaw = 35816.5;
        WingArea = 25.16;
        WingSpan = 9.0;
        ReferenceChord = 2.8;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 1.16;
        MaxMachDry = 0.963;
        ServiceCeiling = 16800.0;
        // Two steps below the "MiG-19": 26 × 609.6 = 15849.6, with the last nonzero dry Mach entry
        // at index 26.
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.0434;
        LiftSlope = 3.5586;
        ZeroLiftDrag = 0.0126;
        PitchDamping = -17.9131;
        AlphaRateDamping = -4.9734;
        SideForce = -0.471;
        RollFromSideslip = -0.0305;
        RollDamping = -0.2451;
        RollYawCoupling = 0.0194;
        DirectionalStability = 0.1298;
        YawFromRoll = -0.0288;
        YawDamping = -1.1054;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.175;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.78;
        MaxRollRate = 200.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 50994.6;
        MaxAfterburnerThrust = 63743.2;

        // Thirty-one entries for the lowest ceiling in this family. The peak of 1.16 stands twice,
        // at indices 17 and 18, and the first seven limits are the same as the dry ones.
        SetMaxMachByAltitude(
            0.898, 0.899, 0.902, 0.907, 0.914, 0.922, 0.933, 0.946, 0.96, 0.977, 0.995, 1.016, 1.038, 1.062,
            1.088, 1.117, 1.147, 1.16, 1.16, 1.156, 1.12, 1.077, 1.035, 0.997, 0.988, 0.978, 0.966, 0.952,
            0.906, 0.852, 0.0
        );
        // Four zeros after 0.912 pad this to the 31 entries of the table above.
        SetMaxMachDryByAltitude(
            0.898, 0.899, 0.902, 0.907, 0.914, 0.922, 0.933, 0.942, 0.952, 0.954, 0.955, 0.957, 0.958, 0.959,
            0.96, 0.961, 0.962, 0.962, 0.963, 0.959, 0.955, 0.95, 0.944, 0.938, 0.931, 0.923, 0.912, 0.0, 0.0,
            0.0, 0.0
        );

        MissileTypes = ["AA-1"];
        MissileCounts = [4];
        // Two mirrored pairs, the outer at x 1.736 and the inner at 1.146, with the inner one
        // further forward in y. The four places must match the missile count of 4.
        HardpointPositions =
        [
            new(-1.736, 2.485, -0.553), new(1.736, 2.485, -0.553), new(-1.146, 2.948, -0.553),
            new(1.146, 2.948, -0.553),
        ];
        RadarName = "RP-2U";
        RadarRange = 6000.0;
        RatingCountA = 1;

        ReferencePoint = MiG19Curves.Wingtip;
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        // Thirteen entries, the same number as in the lift and roll curves below, because this
        // type stops at a lower Mach than the others. The values after the tenth are higher, 4.531
        // against 3.764 in the "MiG-19".
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.998, 1.009, 1.009, 4.531, 4.718, 4.954);
        // Thirteen factors from 0 in steps of 0.1 end at Mach 1.2, the first step above MaxMach
        // 1.16.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.992, 0.979, 0.963, 0.963, 0.935, 0.935, 0.935
        );
        SetRollMachTable(
            1.225, 1.211, 1.169, 1.099, 1.0, 0.988, 0.982, 0.968, 0.965, 0.975, 0.347, 0.296, 0.242
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.293, 0.258, 0.226, 0.199, 0.174, 0.152, 0.133, 0.115, 0.1,
            0.087, 0.075, 0.0
        );
        // The first thirteen ratios of the "MiG-19S" followed by 0.0. The dry curve below is cut
        // from that type in the same way, so correct them along with it.
        SetAfterburnerThrustTable(
            1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 0.0
        );
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.063, 0.923, 0.979, 1.036, 0.0
        );

        // Closes the constructor once the missiles, radar and shortened tables are in place.
        DerivePerformance();
    }
}
