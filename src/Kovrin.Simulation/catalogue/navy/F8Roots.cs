/*
 * Defines the five early Crusader aircraft, "F-8A" to "F-8E", each as a constructor that fills an
 * AircraftDefinition with figures. The "F-8E" curves in F8Curves are the common source: the slower
 * aircraft take shortened slices of them, and the "F-8D" uses them whole. Where an aircraft
 * departs from the shared curves, its values are listed in the call itself. Each constructor sets
 * scalars, altitude curves and weapons, then calls CreateTables, fills six tables and ends with
 * DerivePerformance. No constructor reads another, so matching figures have to be kept equal by
 * hand.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-8A": the first Crusader, with a gun-ranging radar only.</summary>
public class AircraftF8A : AircraftDefinition
{
    public AircraftF8A()
    {
        Key = "F-8A";
        DisplayName = "F8U-1 (F-8A) Crusader";
        AltDesignationName = "F8U-1 Crusader";
        Nation = AirForce.USN;
        YearInService = 1957;
        YearOutOfService = 1961;
        Prevalence = 2;
        AirframeFamily = "F-8";

        // Varies between the aircraft here, 0.8, 0.9 or 1.0, while WingArea and WingSpan stay the
        // same for all five. It cannot be worked out from the wing dimensions.
        SizeFactor = 0.8;
        // Only the "F-8A" and "F-8B" set this; the "F-8C" and later set SupersonicLoadFactor
        // instead. The value is above this aircraft's own MaxLoadFactor of 6.4, so the two limits
        // are separate figures.
        ControlLoadFactor = 7.33;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // The inertias below are this mass times 12.3245, 1.3056 and 12.9512, the ratios found in
        // all the F-8 aircraft. For roll, 7036.7 × 1.3056 gives 9187.1. Change the mass and the
        // three literals together.
        EmptyMass = 7036.7;
        InternalFuelMass = 3923.5;
        InertiaPitch = 86723.8;
        InertiaRoll = 9187.1;
        InertiaYaw = 91133.7;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 6.4;
        MaxIndicatedSpeed = 326.86;
        MaxMach = 1.53;
        MaxMachDry = 0.938;
        ServiceCeiling = 16002.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0894;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -19.1138;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0056;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.454;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 44482.2;
        MaxAfterburnerThrust = 72061.2;

        SetMaxMachByAltitude(F8Curves.MaxMachByAltitudeEarly);
        // Estimate: the "F-8E" top Mach without afterburner, below this root's.
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        // Two rails match the missile count of 2. Going to four means changing the count, the
        // positions and the angles together, as the "F-8D" does.
        HardpointPositions = F8Curves.TwoRails();
        HardpointAngles = F8Curves.TwoRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APG-30A";
        // This flag takes the place of a RadarRange, which this constructor does not assign; the
        // other four aircraft do the reverse. RadarRange therefore keeps whatever
        // AircraftDefinition gives it.
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        // Keeps the first 17 entries, indexes 0 to 16. On the 0.1 Mach spacing given for the lift
        // table the last one lies at Mach 1.6, the first step past this aircraft's MaxMach of
        // 1.53. The range throws if the curve is shorter than 17.
        SetDragRiseTable(F8Curves.DragRise[..17]);
        // Estimate: the lift and roll factors are the "F-8E"'s over this root's Mach range.
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMach[..17]);
        SetRollMachTable(F8Curves.RollMach[..17]);
        SetThrustLapseTable(F8Curves.AltitudeLapseEarly);
        // The count 17 repeats the length of the three slices above. Raising MaxMach past 1.6
        // would call for a longer cut in all four places.
        SetAfterburnerThrustTable(F8Curves.ClosedAfter(F8Curves.AfterburnerThrust, 17));
        SetDryThrustTable(F8Curves.DryThrustEarly);
        DerivePerformance();
    }
}

/// <summary>"F-8B": the "F-8A" with a small search radar.</summary>
public class AircraftF8B : AircraftDefinition
{
    /// <summary>
    /// Matches the "F-8A" except for identity and service years, SizeFactor, mass with its
    /// inertias, ZeroAlphaLift, YawDamping and the radar. Limits, thrust, weapons and tables are
    /// the same, so a correction to those belongs in both constructors.
    /// </summary>
    public AircraftF8B()
    {
        Key = "F-8B";
        DisplayName = "F8U-1E (F-8B) Crusader";
        AltDesignationName = "F8U-1E Crusader";
        Nation = AirForce.USN;
        YearInService = 1958;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "F-8";

        SizeFactor = 0.9;
        ControlLoadFactor = 7.33;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // Exactly 100.0 above the "F-8A", and the inertias follow: 7136.7 × 12.3245 gives 87956.3
        // for pitch.
        EmptyMass = 7136.7;
        InternalFuelMass = 3923.5;
        InertiaPitch = 87956.3;
        InertiaRoll = 9317.7;
        InertiaYaw = 92428.8;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 6.4;
        MaxIndicatedSpeed = 326.86;
        MaxMach = 1.53;
        MaxMachDry = 0.938;
        ServiceCeiling = 16002.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0898;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -19.1138;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0056;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.463;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 44482.2;
        MaxAfterburnerThrust = 72061.2;

        SetMaxMachByAltitude(F8Curves.MaxMachByAltitudeEarly);
        // Estimate: the "F-8E" top Mach without afterburner, below this root's.
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = F8Curves.TwoRails();
        HardpointAngles = F8Curves.TwoRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APS-67";
        // Setting a range, and leaving HasRangingRadar alone, is what separates this radar from
        // the one on the "F-8A". The trailing digits are double rounding of 10000.8.
        RadarRange = 10000.800000000001;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F8Curves.DragRise[..17]);
        // Estimate: the lift and roll factors are the "F-8E"'s over this root's Mach range.
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMach[..17]);
        // Only the lift setter is told a start and a step. The roll values are passed bare, so
        // their spacing is not visible at this call; keep the slice as long as the others.
        SetRollMachTable(F8Curves.RollMach[..17]);
        SetThrustLapseTable(F8Curves.AltitudeLapseEarly);
        SetAfterburnerThrustTable(F8Curves.ClosedAfter(F8Curves.AfterburnerThrust, 17));
        SetDryThrustTable(F8Curves.DryThrustEarly);
        DerivePerformance();
    }
}

/// <summary>"F-8C": the uprated engine and ventral fins.</summary>
public class AircraftF8C : AircraftDefinition
{
    /// <summary>
    /// Stands between the two groups: it keeps the two rails, the radar and the altitude lapse of
    /// the "F-8B", but has the load limits and dry thrust of the "F-8D".
    /// </summary>
    public AircraftF8C()
    {
        Key = "F-8C";
        DisplayName = "F8U-2 (F-8C) Crusader";
        AltDesignationName = "F8U-2 Crusader";
        Nation = AirForce.USN;
        YearInService = 1959;
        YearOutOfService = 1967;
        Prevalence = 2;
        AirframeFamily = "F-8";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        EmptyMass = 7476.7;
        // Only 3.0 more than the "F-8B", while the "F-8D" and "F-8E" both hold 4157.9. It is a
        // figure of its own and not a copy of either.
        InternalFuelMass = 3926.5;
        InertiaPitch = 92146.6;
        InertiaRoll = 9761.6;
        InertiaYaw = 96832.2;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 336.3;
        MaxMach = 1.67;
        MaxMachDry = 0.943;
        ServiceCeiling = 16002.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.091;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -20.0695;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0055;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.4933;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 47596.0;
        // Between the 72061.2 of the "F-8B" and the 80068.0 of the "F-8D", though dry thrust
        // already equals the latter's. The two thrust figures therefore do not rise together
        // across the series.
        MaxAfterburnerThrust = 75175.0;

        // Estimate: the "F-8E" top Mach by altitude, held to this root's lower top Mach.
        SetMaxMachByAltitude(
            0.979, 0.988, 1.0, 1.016, 1.035, 1.058, 1.085, 1.116, 1.151, 1.19,
            1.233, 1.281, 1.333, 1.39, 1.452, 1.519, 1.59, 1.667, 1.67, 1.67,
            1.67, 1.67, 1.67, 1.264, 1.189, 0.985, 0.952, 0.908, 0.813, 0.0);
        // Estimate: the "F-8E" top Mach without afterburner, below this root's.
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = F8Curves.TwoRails();
        HardpointAngles = F8Curves.TwoRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APS-67";
        RadarRange = 10000.800000000001;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        // Eighteen entries here against 17 for the "F-8A" and "F-8B". With MaxMach at 1.67, a cut
        // after index 16 would stop at Mach 1.6; index 17 reaches 1.7.
        SetDragRiseTable(F8Curves.DragRise[..18]);
        // Estimate: the lift and roll factors are the "F-8E"'s over this root's Mach range.
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMach[..18]);
        SetRollMachTable(F8Curves.RollMach[..18]);
        SetThrustLapseTable(F8Curves.AltitudeLapseEarly);
        SetAfterburnerThrustTable(F8Curves.ClosedAfter(F8Curves.AfterburnerThrust, 18));
        // Eighteen values and a closing 0.0, in line with the 18-entry slices above. The 18 values
        // equal the start of the "F-8D" list, which runs on with 0.877 and 0.897 before its own
        // zero.
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
            0.591, 0.626, 0.663, 0.702, 0.742, 0.78, 0.816, 0.85, 0.0);
        DerivePerformance();
    }
}

/// <summary>"F-8D": the all-weather Crusader with four Sidewinder rails.</summary>
public class AircraftF8D : AircraftDefinition
{
    public AircraftF8D()
    {
        Key = "F-8D";
        DisplayName = "F8U-2N (F-8D) Crusader";
        AltDesignationName = "F8U-2N Crusader";
        Nation = AirForce.USN;
        YearInService = 1961;
        YearOutOfService = 1967;
        Prevalence = 2;
        AirframeFamily = "F-8";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // Heavier than the "F-8C" by 479.9. The inertia ratios are unchanged: 7956.6 × 12.9512
        // gives 103047.5 for yaw.
        EmptyMass = 7956.6;
        InternalFuelMass = 4157.9;
        InertiaPitch = 98061.1;
        InertiaRoll = 10388.1;
        InertiaYaw = 103047.5;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 342.23;
        // The highest top Mach of the F-8 aircraft, and also the plateau of the altitude curve
        // below, where it fills indexes 18 to 23. Changing it means changing those six values too.
        MaxMach = 1.851;
        MaxMachDry = 0.943;
        ServiceCeiling = 16805.2;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0926;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -21.0729;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0055;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.5349;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 47596.0;
        MaxAfterburnerThrust = 80068.0;

        // Estimate: the "F-8E" top Mach by altitude, raised to this root's top Mach and one point longer to its higher ceiling.
        SetMaxMachByAltitude(
            0.979, 0.988, 1.0, 1.016, 1.035, 1.058, 1.085, 1.116, 1.151, 1.19,
            1.233, 1.281, 1.333, 1.39, 1.452, 1.519, 1.59, 1.667, 1.851, 1.851,
            1.851, 1.851, 1.851, 1.851, 1.264, 1.189, 0.985, 0.952, 0.908, 0.813,
            0.0);
        // Estimate: the "F-8E" top Mach without afterburner, to the same dry ceiling.
        SetMaxMachDryByAltitude(
            0.918, 0.919, 0.922, 0.921, 0.921, 0.924, 0.925, 0.927, 0.926, 0.928,
            0.928, 0.929, 0.93, 0.929, 0.929, 0.929, 0.931, 0.93, 0.931, 0.925,
            0.92, 0.91, 0.902, 0.866, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0);

        MissileTypes = ["AIM-9B"];
        // Four missiles, so the rail calls below switch from the two-rail to the four-rail layout;
        // the missile type stays that of the earlier aircraft.
        MissileCounts = [4];
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-83";
        RadarRange = 14816.0;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        // The whole curve is used, as no cut is needed: this aircraft is faster than the "F-8E"
        // the curve belongs to. The lift and roll tables and the afterburner curve below are also
        // passed uncut.
        SetDragRiseTable(F8Curves.DragRise);
        // Estimate: the lift and roll factors are the "F-8E"'s.
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMach);
        SetRollMachTable(F8Curves.RollMach);
        // Estimate: the "F-8E" engine's thrust lapse, with one more point to the higher ceiling.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.791, 0.618, 0.441, 0.432, 0.598, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
            0.243, 0.205, 0.174, 0.146, 0.121, 0.1, 0.082, 0.066, 0.052, 0.041,
            0.0);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrust);
        // Values are relative to the first entry. They peak at 1.098 at index 8, drop to 0.591 at
        // index 10, then climb to 0.897 before the closing 0.0. The drop is part of the data, so
        // do not smooth it when editing.
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.959,
            0.591, 0.626, 0.663, 0.702, 0.742, 0.78, 0.816, 0.85, 0.877, 0.897,
            0.0);
        DerivePerformance();
    }
}

/// <summary>"F-8E": the larger search radar.</summary>
public class AircraftF8E : AircraftDefinition
{
    /// <summary>
    /// The reference for this group: its altitude and Mach curves are the ones the other four
    /// borrow, shorten or adjust. A change to a shared curve made for this aircraft also alters
    /// those that use it.
    /// </summary>
    public AircraftF8E()
    {
        Key = "F-8E";
        DisplayName = "F-8E Crusader";
        AltDesignationName = "F8U-2NE (F-8E) Crusader";
        Nation = AirForce.USN;
        YearInService = 1962;
        YearOutOfService = 1967;
        Prevalence = 3;
        AirframeFamily = "F-8";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // Heavier than the "F-8D" by 133.8 with the same fuel and thrust. Here 8090.4 × 1.3056
        // gives the roll inertia, 10562.8.
        EmptyMass = 8090.4;
        InternalFuelMass = 4157.9;
        InertiaPitch = 99710.1;
        InertiaRoll = 10562.8;
        InertiaYaw = 104780.4;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 333.26;
        MaxMach = 1.8;
        MaxMachDry = 0.952;
        ServiceCeiling = 16166.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.093;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -21.0729;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0055;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.5463;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 47596.0;
        MaxAfterburnerThrust = 80068.0;

        // Thirty values ending in 0.0, with MaxMach 1.8 held from index 18 to 22. The "F-8C"
        // lowers those five to 1.67; the "F-8D" raises them to 1.851 and adds a sixth, which moves
        // 1.264 from index 23 to 24. Both are typed copies, so a correction here has to be
        // repeated there.
        SetMaxMachByAltitude(
            0.979, 0.988, 1.0, 1.016, 1.035, 1.058, 1.085, 1.116, 1.151, 1.19,
            1.233, 1.281, 1.333, 1.39, 1.452, 1.519, 1.59, 1.667, 1.8, 1.8,
            1.8, 1.8, 1.8, 1.264, 1.189, 0.985, 0.952, 0.908, 0.813, 0.0);
        // Shared with the "F-8A", "F-8B" and "F-8C"; the "F-8D" alone lists its own, because its
        // altitude curves hold 31 points and not 30.
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-94";
        RadarRange = 20372.0;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F8Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMach);
        SetRollMachTable(F8Curves.RollMach);
        // Falls to 0.432 at index 7, recovers to 0.614 at index 9, then declines to zero. The
        // "F-8D" repeats these 29 non-zero values and inserts 0.041 before its closing 0.0, so
        // edit both lists together.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.791, 0.618, 0.441, 0.432, 0.598, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
            0.243, 0.205, 0.174, 0.146, 0.121, 0.1, 0.082, 0.066, 0.052, 0.0);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrust);
        // Same as the "F-8D" up to index 8, then lower: 0.889 against 0.959 at index 9, and from
        // index 10 on about 0.625 of its values, such as 0.369 against 0.591. MaxDryThrust is
        // equal for both, so this list alone holds the difference in dry thrust.
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.889,
            0.369, 0.391, 0.415, 0.439, 0.463, 0.488, 0.51, 0.531, 0.548, 0.56,
            0.0);
        DerivePerformance();
    }
}
