/*
 * Defines four Banshee standards, each in its own constructor on a fresh AircraftDefinition, with
 * no inheritance between them. The first two share the early guns, drag and lift curves of
 * F2HCurves and the last two the late ones, while the dry thrust curves are shared crosswise,
 * first with third and second with fourth. Each constructor sets its plain figures and its Mach
 * limits by altitude, then guns and any radar, then calls CreateTables, loads the curves and ends
 * with DerivePerformance. Roll and thrust-lapse tables are written inline because they differ for
 * each type.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F2H1": the first Banshee, the first entry of the Navy list.</summary>
public class AircraftF2H1 : AircraftDefinition
{
    /// <summary>
    /// Sets neither missiles nor a radar. F2HCurves.FitSidewinders is the helper that gives a
    /// Banshee definition two AIM-9B, writing types, counts, positions and the 56 kg of mounts
    /// together.
    /// </summary>
    public AircraftF2H1()
    {
        Key = "F2H1";
        DisplayName = "F2H-1 Banshee";
        Nation = AirForce.USN;
        YearInService = 1948;
        YearOutOfService = 1950;
        Prevalence = 1;
        AirframeFamily = "F2H";

        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.016;
        EmptyMass = 4442.6;
        InternalFuelMass = 2159.1;
        // The inertias are 5.375, 2.14 and 10.497 times EmptyMass in pitch, roll and yaw. The
        // "F2H2" uses the same ratios with its larger mass, so mass and inertias have to be
        // changed together.
        InertiaPitch = 23879.0;
        InertiaRoll = 9507.2;
        InertiaYaw = 46634.0;
        WingArea = 27.32;
        WingSpan = 12.65;
        ReferenceChord = 2.16;
        MaxLoadFactor = 6.4;
        // Divided by the standard sea-level speed of sound, about 340.3 m/s, this is Mach 0.771,
        // the first entry of the altitude table below. Changing one without the other makes the
        // two limits disagree at sea level.
        MaxIndicatedSpeed = 262.41;
        MaxMach = 0.796;
        // Equal to MaxMach because there is no afterburner to add speed; the same holds for the
        // other Banshees.
        MaxMachDry = 0.796;
        ServiceCeiling = 14783.0;
        ZeroAlphaLift = -0.0144;
        LiftSlope = 6.2028;
        ZeroLiftDrag = 0.014;
        PitchDamping = -21.8486;
        AlphaRateDamping = -2.7892;
        SideForce = -0.7248;
        RollFromSideslip = -0.0871;
        RollDamping = -0.4393;
        RollYawCoupling = 0.033;
        DirectionalStability = 0.1946;
        YawFromRoll = -0.0166;
        YawDamping = -0.9259;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 16.0;
        MaxRollRate = 138.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 26689.8;

        // Twenty-eight Mach limits, from the lowest altitude up. They peak at 0.796, which is
        // MaxMach, in the eleventh and twelfth entries, and end in 0.0. The thrust-lapse table
        // below has the same count, so lengthen or shorten the two together.
        SetMaxMachByAltitude(
            0.771, 0.772, 0.772, 0.774, 0.775, 0.778, 0.78, 0.784, 0.787, 0.792,
            0.796, 0.796, 0.793, 0.789, 0.784, 0.777, 0.768, 0.758, 0.746, 0.733,
            0.718, 0.702, 0.684, 0.664, 0.643, 0.62, 0.596, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        // One gun type with a count of 4 needs four muzzle positions, which EarlyGuns returns as a
        // new array on each call, so editing one aircraft's positions leaves the others alone.
        GunPositions = F2HCurves.EarlyGuns();
        GunRounds = 600;

        // One wingtip, in metres: 6.36 lies just outside half the span, 12.65 / 2 = 6.325. The two
        // points below are the engine nozzles, mirrored about the centreline at x = 0.961.
        ReferencePoint = new Vector3D(6.36, -0.281, 0.079);
        OutlinePoints = [new(-0.961, -2.459, -0.117), new(0.961, -2.459, -0.117)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F2HCurves.EarlyDragRise);
        // The four factors fall at Mach 0.63, 0.75, 0.87 and 0.99, with values 1.0, 0.969, 0.403
        // and 0.0. MaxMach of 0.796 thus lies between the second and third, where lift drops
        // steeply. Start and step must be revised whenever the curve gains or loses an entry.
        SetLiftMachTable(start: 0.63, step: 0.12, F2HCurves.EarlyLiftMach);
        // Thirteen factors scaled so that the fifth is 1.0. The first eight are the same in the
        // "F2H2"; only the last five differ.
        SetRollMachTable(
            1.238, 1.224, 1.18, 1.106, 1.0, 0.985, 0.978, 0.963, 0.74, 0.374,
            0.072, 0.062, 0.054);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.541, 0.505, 0.462, 0.414, 0.369, 0.326, 0.287, 0.252, 0.222,
            0.197, 0.177, 0.171, 0.171, 0.175, 0.161, 0.145, 0.0);
        // The entries are ratios of MaxDryThrust, so the lowest, 0.883, stands for 26689.8 *
        // 0.883, about 23567 N. This curve drops to 0.0 at its tenth entry.
        SetDryThrustTable(F2HCurves.DryThrustToMach09);
        DerivePerformance();
    }
}

/// <summary>"F2H2": the longer-ranged Banshee with a gun-ranging radar.</summary>
public class AircraftF2H2 : AircraftDefinition
{
    /// <summary>
    /// Shares guns, drag rise and lift curve with the "F2H1", but carries 13.8 percent more empty
    /// mass, with the inertias raised in the same proportion, and 8.3 percent more thrust.
    /// </summary>
    public AircraftF2H2()
    {
        Key = "F2H2";
        DisplayName = "F2H-2 Banshee";
        Nation = AirForce.USN;
        YearInService = 1950;
        YearOutOfService = 1953;
        Prevalence = 2;
        AirframeFamily = "F2H";

        SizeFactor = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.016;
        EmptyMass = 5055.8;
        InternalFuelMass = 2705.1;
        InertiaPitch = 27174.9;
        InertiaRoll = 10819.4;
        InertiaYaw = 53070.7;
        WingArea = 27.32;
        WingSpan = 12.72;
        ReferenceChord = 2.16;
        MaxLoadFactor = 6.4;
        MaxIndicatedSpeed = 260.46;
        MaxMach = 0.804;
        MaxMachDry = 0.804;
        ServiceCeiling = 15392.0;
        ZeroAlphaLift = -0.0174;
        LiftSlope = 6.2028;
        ZeroLiftDrag = 0.014;
        PitchDamping = -25.2925;
        AlphaRateDamping = -2.7892;
        SideForce = -0.7248;
        RollFromSideslip = -0.0866;
        RollDamping = -0.4347;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1935;
        YawFromRoll = -0.0164;
        YawDamping = -0.9703;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 16.0;
        MaxRollRate = 143.51;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 28914.0;

        // Twenty-nine entries, one more than the "F2H1", matched by the longer thrust-lapse table
        // below. The plateau at 0.804 equals MaxMach, so raising MaxMach alone leaves this table
        // at the old limit.
        SetMaxMachByAltitude(
            0.766, 0.771, 0.775, 0.78, 0.784, 0.788, 0.791, 0.794, 0.797, 0.799,
            0.801, 0.803, 0.804, 0.804, 0.804, 0.804, 0.804, 0.804, 0.804, 0.804,
            0.804, 0.804, 0.804, 0.803, 0.795, 0.763, 0.599, 0.599, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        GunPositions = F2HCurves.EarlyGuns();
        GunRounds = 600;
        RadarName = "APG-30";
        // Marks the radar as a gun-ranging set, and no RadarRange is given for it; the search
        // radars of the two later Banshees set a range and leave this flag alone.
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(6.466, -1.598, -0.05);
        OutlinePoints = [new(-0.961, -2.459, -0.117), new(0.961, -2.459, -0.117)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F2HCurves.EarlyDragRise);
        SetLiftMachTable(start: 0.63, step: 0.12, F2HCurves.EarlyLiftMach);
        SetRollMachTable(
            1.238, 1.224, 1.18, 1.106, 1.0, 0.985, 0.978, 0.963, 0.743, 0.383,
            0.084, 0.073, 0.064);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.301,
            0.271, 0.244, 0.221, 0.199, 0.179, 0.162, 0.146, 0.131, 0.0);
        // Agrees with the "F2H1" curve for nine entries, then gives 0.976 in the tenth, where that
        // one is already 0.0, and reaches 0.0 one entry later.
        SetDryThrustTable(F2HCurves.DryThrustToMach1);
        DerivePerformance();
    }
}

/// <summary>"F2H3": the all-weather Banshee with the lengthened fuselage and a search radar.</summary>
public class AircraftF2H3 : AircraftDefinition
{
    /// <summary>
    /// Starts the second pair of Banshees: late guns, late drag and lift curves, and nozzles
    /// slightly further aft than on the first two.
    /// </summary>
    public AircraftF2H3()
    {
        Key = "F2H3";
        DisplayName = "F2H-3 Banshee";
        Nation = AirForce.USN;
        YearInService = 1952;
        YearOutOfService = 1955;
        Prevalence = 2;
        AirframeFamily = "F2H";

        SizeFactor = 1.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.396;
        EmptyMass = 5979.8;
        InternalFuelMass = 3399.1;
        // The lengthened fuselage shows in the ratios to EmptyMass: 7.781 in pitch and 12.689 in
        // yaw, against 5.375 and 10.497 before. Roll stays at 2.14, as the length hardly affects
        // it.
        InertiaPitch = 46528.8;
        InertiaRoll = 12796.8;
        InertiaYaw = 75877.7;
        WingArea = 27.32;
        WingSpan = 12.72;
        ReferenceChord = 2.15;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 258.92;
        MaxMach = 0.79;
        MaxMachDry = 0.79;
        ServiceCeiling = 15088.0;
        ZeroAlphaLift = -0.0196;
        LiftSlope = 6.3539;
        ZeroLiftDrag = 0.0182;
        PitchDamping = -34.9005;
        AlphaRateDamping = -7.4514;
        SideForce = -0.6869;
        RollFromSideslip = -0.0727;
        RollDamping = -0.439;
        RollYawCoupling = 0.0304;
        DirectionalStability = 0.2817;
        YawFromRoll = -0.0191;
        YawDamping = -1.369;
        SpanEfficiency = 0.552;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 16.0;
        MaxRollRate = 143.62;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 28914.0;

        // Reaches MaxMach, 0.79, at the ninth entry, holds it through the twenty-second and then
        // falls. Its 28 entries again match the thrust-lapse table.
        SetMaxMachByAltitude(
            0.761, 0.766, 0.771, 0.775, 0.779, 0.782, 0.786, 0.788, 0.79, 0.79,
            0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79, 0.79,
            0.79, 0.79, 0.784, 0.733, 0.575, 0.575, 0.575, 0.0);

        GunTypes = ["20MM_MK16"];
        GunCounts = [4];
        GunPositions = F2HCurves.LateGuns();
        GunRounds = 940;
        RadarName = "APQ-41";
        RadarRange = 5000.0;

        ReferencePoint = new Vector3D(6.388, -0.58, 0.038);
        OutlinePoints = [new(-0.961, -2.576, -0.117), new(0.961, -2.576, -0.117)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F2HCurves.LateDragRise);
        SetLiftMachTable(start: 0.63, step: 0.12, F2HCurves.LateLiftMach);
        SetRollMachTable(
            1.24, 1.225, 1.181, 1.106, 1.0, 0.985, 0.978, 0.963, 0.771, 0.392,
            0.08, 0.069, 0.06);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.303,
            0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.0);
        SetDryThrustTable(F2HCurves.DryThrustToMach09);

        // The only rating bonus among the Banshees. It is assigned before DerivePerformance so
        // that the derivation runs with it in place.
        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"F2H4": the "F2H3" airframe with the uprated engines and another radar, shown with its model.</summary>
public class AircraftF2H4 : AircraftDefinition
{
    /// <summary>
    /// Copies the "F2H3" airframe instead of inheriting it: masses, inertias, wing and damping
    /// figures are identical, so a correction to that airframe has to be made in both constructors.
    /// </summary>
    public AircraftF2H4()
    {
        Key = "F2H4";
        DisplayName = "F2H-4 Banshee";
        Nation = AirForce.USN;
        YearInService = 1953;
        YearOutOfService = 1955;
        Prevalence = 2;
        // Refers to the other aircraft by its Key, so renaming "F2H3" means changing this string
        // as well.
        ModelKey = "F2H3";
        AirframeFamily = "F2H";

        SizeFactor = 1.1;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.396;
        EmptyMass = 5979.8;
        InternalFuelMass = 3399.1;
        InertiaPitch = 46528.8;
        InertiaRoll = 12796.8;
        InertiaYaw = 75877.7;
        WingArea = 27.32;
        WingSpan = 12.72;
        ReferenceChord = 2.15;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 272.69;
        MaxMach = 0.801;
        MaxMachDry = 0.801;
        ServiceCeiling = 17069.0;
        ZeroAlphaLift = -0.0198;
        LiftSlope = 6.3539;
        ZeroLiftDrag = 0.0182;
        PitchDamping = -34.9005;
        AlphaRateDamping = -7.4514;
        SideForce = -0.6869;
        RollFromSideslip = -0.0727;
        RollDamping = -0.439;
        RollYawCoupling = 0.0304;
        DirectionalStability = 0.2817;
        YawFromRoll = -0.0191;
        YawDamping = -1.369;
        SpanEfficiency = 0.552;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 16.0;
        MaxRollRate = 143.62;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 32027.8;

        // Flat at MaxMach, 0.801, for the first 24 entries, then down to 0.603 and a closing 0.0.
        // The 32 entries, the longest table of the four, go with the highest ceiling and an
        // equally long thrust-lapse table.
        SetMaxMachByAltitude(
            0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801,
            0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801, 0.801,
            0.801, 0.801, 0.801, 0.801, 0.739, 0.603, 0.603, 0.603, 0.603, 0.603,
            0.603, 0.0);

        GunTypes = ["20MM_MK16"];
        GunCounts = [4];
        GunPositions = F2HCurves.LateGuns();
        GunRounds = 940;
        RadarName = "APG-37";
        RadarRange = 6000.0;

        ReferencePoint = new Vector3D(6.388, -0.58, 0.038);
        OutlinePoints = [new(-0.961, -2.576, -0.117), new(0.961, -2.576, -0.117)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F2HCurves.LateDragRise);
        SetLiftMachTable(start: 0.63, step: 0.12, F2HCurves.LateLiftMach);
        SetRollMachTable(
            1.24, 1.225, 1.181, 1.106, 1.0, 0.985, 0.978, 0.963, 0.772, 0.395,
            0.083, 0.073, 0.063);
        // Drops below the "F2H3" factors from the seventh entry, 0.717 against 0.731, and meets
        // them again at the twenty-second, 0.249. The extra static thrust is therefore partly lost
        // in between.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.717, 0.666, 0.617, 0.572,
            0.531, 0.492, 0.456, 0.423, 0.393, 0.366, 0.341, 0.319, 0.299, 0.281,
            0.266, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14, 0.127, 0.115,
            0.105, 0.0);
        SetDryThrustTable(F2HCurves.DryThrustToMach1);
        DerivePerformance();
    }
}
