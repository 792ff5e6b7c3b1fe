/*
 * Fills in three interceptor entries of the aircraft catalogue, entirely by assigning fields and
 * curves in constructors. AircraftSu9 and AircraftSu11 are roots that set the scalar values and
 * altitude limits first, then call CreateTables, then the curve setters, and finish with
 * DerivePerformance. AircraftSu967 derives from AircraftSu9, so the whole root constructor has run
 * before it overwrites a few fields and calls RecomputeDerived. AircraftSu11 does not inherit from
 * AircraftSu9, although both carry the family "Su-9", so a value they have in common must be
 * edited in both.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-9": the air-defence interceptor with four beam-riding missiles and no guns.</summary>
public class AircraftSu9 : AircraftDefinition
{
    public AircraftSu9()
    {
        Key = "Su-9";
        DisplayName = "Su-9 'Fishpot-B'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1959;
        YearOutOfService = 1965;
        Prevalence = 1;
        AirframeFamily = "Su-9";

        SizeFactor = 0.8;
        StartsFast = true;
        ControlLoadFactor = 7.0;
        AiHeightFloor = 400.0;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.26;
        EmptyMass = 7675.0;
        InternalFuelMass = 2537.4;
        InertiaPitch = 83596.1;
        InertiaRoll = 10691.3;
        InertiaYaw = 86336.1;
        WingArea = 34.0;
        WingSpan = 8.43;
        ReferenceChord = 4.03;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 319.44;
        // Repeats the peak of the SetMaxMachByAltitude list below, 2.0 at index 18, just as
        // MaxMachDry repeats the 0.961 peak of the dry list; change number and list together.
        MaxMach = 2.0;
        MaxMachDry = 0.961;
        ServiceCeiling = 16760.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0168;
        LiftSlope = 3.3955;
        ZeroLiftDrag = 0.0207;
        PitchDamping = -25.884;
        AlphaRateDamping = -4.8663;
        SideForce = -0.4968;
        RollFromSideslip = -0.0595;
        RollDamping = -0.1984;
        RollYawCoupling = 0.0455;
        DirectionalStability = 0.2563;
        YawFromRoll = -0.0077;
        YawDamping = -2.2906;
        SpanEfficiency = 0.627;
        LiftCentreOffset = 0.26;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 4.0;
        MaxAngleOfAttack = 26.8;
        MaxRollRate = 160.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 61208.6;
        MaxAfterburnerThrust = 90211.5;

        // Holds 31 values, as many as the dry list and the thrust lapse table, and closes with
        // 0.0. The limit climbs from 0.939 to 2.0 at index 18 and falls from there.
        SetMaxMachByAltitude(
            0.939, 0.942, 0.952, 0.968, 0.991, 1.021, 1.057, 1.099, 1.148, 1.204, 1.266, 1.335, 1.41, 1.492,
            1.581, 1.676, 1.777, 1.885, 2.0, 1.996, 1.982, 1.96, 1.929, 1.889, 1.84, 1.783, 1.716, 1.64, 1.04,
            1.04, 0.0
        );
        // Without afterburner the limit gives out earlier: index 22 holds the last non-zero value,
        // 0.897, and the zeros from index 23 on keep the list at 31 values.
        SetMaxMachDryByAltitude(
            0.934, 0.935, 0.94, 0.942, 0.944, 0.947, 0.948, 0.949, 0.951, 0.953, 0.954, 0.955, 0.957, 0.96,
            0.961, 0.959, 0.959, 0.96, 0.956, 0.947, 0.933, 0.917, 0.897, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0
        );

        MissileTypes = ["AA-1B"];
        // Runs parallel to MissileTypes, and its total of 4 equals the number of hardpoint
        // positions, so the three arrays have to change together.
        MissileCounts = [4];
        // Two mirrored pairs: each station at negative x is followed by its twin at positive x
        // with the same y and z.
        HardpointPositions =
        [
            new(-2.89, -0.51, -0.57), new(2.89, -0.51, -0.57), new(-2.15, 1.34, -0.57), new(2.15, 1.34, -0.57),
        ];
        RadarName = "R1L";
        RadarRange = 7500.0;

        ReferencePoint = new Vector3D(4.158, -3.291, -0.221);
        OutlinePoints = [new(0.0, -6.13, -0.03)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.019, 1.037, 1.056, 1.056, 1.356, 1.436, 1.461, 1.473, 1.485, 1.474,
            1.465, 1.459, 1.453, 1.446, 1.441, 1.406
        );
        // The axis is explicit here: value i belongs to Mach 0 + 0.1 * i. Index 10, Mach 1.0,
        // gives 0.857, and the last of the 22 values belongs to Mach 2.1, one step past MaxMach.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.99, 0.976, 0.957, 0.957, 0.857, 0.857, 0.857, 0.857, 0.857, 0.857,
            0.857, 0.857, 0.857, 0.857, 0.857, 0.857
        );
        SetRollMachTable(
            1.291, 1.273, 1.218, 1.127, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.252, 0.218, 0.189, 0.163, 0.14, 0.12, 0.102, 0.087,
            0.073, 0.062, 0.0
        );
        // Has 23 values: 22, as in the drag, lift and roll curves, plus a closing 0.0. A further
        // Mach step goes in before that zero.
        SetAfterburnerThrustTable(
            1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105,
            2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 0.0
        );
        // The factor does not move in one direction: it reaches 1.098 at index 8, drops to 0.615
        // at index 10 and recovers to 0.945 at index 20.
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.967, 0.615, 0.652, 0.691, 0.732,
            0.772, 0.813, 0.85, 0.885, 0.914, 0.934, 0.945, 0.942, 0.0
        );

        // Stays last, after the scalars and curves are in place; a field changed later needs
        // RecomputeDerived, as in AircraftSu967.
        DerivePerformance();
    }
}

/// <summary>"Su-9_67": the "Su-9" with infrared R-55 missiles, an upgrade of it.</summary>
public class AircraftSu967 : AircraftSu9
{
    /// <summary>
    /// The AircraftSu9 constructor runs first, including its DerivePerformance, so whatever is not
    /// named here, such as the stations, the missile count and the curves, is inherited.
    /// </summary>
    public AircraftSu967()
    {
        Key = "Su-9_67";
        YearInService = 1967;
        YearOutOfService = 1968;
        IsUpgraded = true;
        BaseKey = "Su-9";
        SizeFactor = 0.9;
        // Replaces one element of the array that the base constructor has just built for this
        // instance, so a plain AircraftSu9 keeps "AA-1B". The ! only silences the nullable warning
        // and checks nothing at run time.
        MissileTypes![0] = "AA-1C";
        // Needed because the base constructor derived its values before the fields above were
        // changed.
        RecomputeDerived();
    }
}

/// <summary>"Su-11": the air-defence interceptor with one infrared and one radar-guided R-8M, no guns.</summary>
public class AircraftSu11 : AircraftDefinition
{
    public AircraftSu11()
    {
        Key = "Su-11";
        DisplayName = "Su-11 'Fishpot-C'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1964;
        YearOutOfService = 1968;
        Prevalence = 1;
        AirframeFamily = "Su-9";

        SizeFactor = 0.9;
        StartsFast = true;
        ControlLoadFactor = 7.0;
        AiHeightFloor = 400.0;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.26;
        EmptyMass = 8562.0;
        InternalFuelMass = 3134.4;
        InertiaPitch = 103394.7;
        InertiaRoll = 11926.9;
        InertiaYaw = 103309.1;
        WingArea = 34.0;
        WingSpan = 8.43;
        ReferenceChord = 4.03;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.2;
        MaxMachDry = 0.957;
        ServiceCeiling = 17000.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0282;
        LiftSlope = 3.3961;
        ZeroLiftDrag = 0.0205;
        PitchDamping = -29.0002;
        AlphaRateDamping = -4.6549;
        SideForce = -0.4974;
        RollFromSideslip = -0.0601;
        RollDamping = -0.1985;
        RollYawCoupling = 0.0452;
        DirectionalStability = 0.2164;
        YawFromRoll = -0.0069;
        YawDamping = -2.3153;
        SpanEfficiency = 0.627;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.8;
        MaxRollRate = 160.0;
        RollFullSpeed = 193.1;
        HasAfterburner = true;
        MaxDryThrust = 61208.6;
        MaxAfterburnerThrust = 99232.6;

        SetMaxMachByAltitude(
            0.898, 0.902, 0.914, 0.934, 0.962, 0.999, 1.043, 1.095, 1.155, 1.224, 1.3, 1.384, 1.477, 1.577,
            1.686, 1.802, 1.927, 2.059, 2.2, 2.195, 2.182, 2.159, 2.128, 2.087, 2.038, 1.979, 1.912, 1.835,
            1.75, 1.162, 0.0
        );
        SetMaxMachDryByAltitude(
            0.895, 0.902, 0.91, 0.916, 0.922, 0.928, 0.936, 0.944, 0.95, 0.953, 0.954, 0.953, 0.957, 0.957,
            0.956, 0.956, 0.957, 0.953, 0.954, 0.94, 0.925, 0.907, 0.836, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0
        );

        MissileTypes = ["AA-3B", "AA-3A"];
        // One missile of each type, 1 + 1 = 2, which matches the two hardpoints on the next line.
        MissileCounts = [1, 1];
        HardpointPositions = [new(-2.898, -0.442, -0.794), new(2.898, -0.442, -0.794)];
        RadarName = "RP-11";
        RadarRange = 15000.0;
        RatingCountA = 1;

        ReferencePoint = new Vector3D(4.158, -3.291, -0.221);
        OutlinePoints = [new(0.0, -6.13, -0.03)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.017, 1.034, 1.051, 1.051, 1.38, 1.461, 1.485, 1.498, 1.509, 1.498,
            1.489, 1.482, 1.476, 1.47, 1.464, 1.429, 1.396, 1.366
        );
        // The 24 values reach Mach 2.3, two steps further than in AircraftSu9, because MaxMach is
        // 2.2 here instead of 2.0.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.981, 0.963, 0.963, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863,
            0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863, 0.863
        );
        SetRollMachTable(
            1.291, 1.273, 1.218, 1.127, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.97, 0.844, 0.733, 0.637,
            0.556, 0.496, 0.444, 0.4, 0.378, 0.341, 0.326, 0.312, 0.298, 0.285
        );
        // Equals the AircraftSu9 curve up to index 18 (0.335), then runs slightly higher, starting
        // with 0.291 against 0.29.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.291, 0.253, 0.219, 0.19, 0.164, 0.142, 0.122, 0.104, 0.089,
            0.076, 0.064, 0.0
        );
        // The first 22 factors are those of AircraftSu9; 4.335 and 4.571 extend them before the
        // closing zero.
        SetAfterburnerThrustTable(
            1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329, 1.448, 1.581, 1.734, 1.908, 2.105,
            2.328, 2.579, 2.859, 3.17, 3.48, 3.782, 4.069, 4.335, 4.571, 0.0
        );
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 0.967, 0.615, 0.652, 0.691, 0.732,
            0.772, 0.813, 0.85, 0.885, 0.914, 0.934, 0.945, 0.942, 0.924, 0.907, 0.0
        );

        DerivePerformance();
    }
}
