/*
 * Defines the Q-5 attack aircraft family as data, built up through constructor inheritance. Q-5
 * and Q-5I are separate roots that fill AircraftDefinition in full and share just the drag and
 * roll curves. Q-5II and Q-5III start from a finished Q-5I, and Q-5D from a finished Q-5III, so
 * each constructor sees its parent's values and changes some of them. Each of these three ends
 * with RecomputeDerived, because the parent derived its results from the older numbers.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves shared by the two Q-5 roots.</summary>
internal static class Q5Curves
{
    /// <summary>
    /// Thirteen factors in steps of 0.1 from Mach 0 to 1.2, enough to enclose MaxMach 1.12 of both
    /// roots. The sharp rise, 1.04 to 2.664, falls between Mach 0.9 and 1.0.
    /// </summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.007, 1.023, 1.04, 1.04, 2.664, 2.732, 2.753,
    ];

    /// <summary>
    /// Scaled to 1.0 at Mach 0.4, the fifth value. Roll authority drops by more than half between
    /// Mach 0.9 and 1.0, from 0.978 to 0.448.
    /// </summary>
    public static readonly double[] RollMach =
    [
        1.272, 1.255, 1.204, 1.119, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.448, 0.39, 0.339,
    ];
}

/// <summary>"Q-5": the attack aircraft with two 23 mm guns.</summary>
public class AircraftQ5 : AircraftDefinition
{
    /// <summary>
    /// The guns-only root: it sets no missiles or hardpoints. Q-5I does not inherit from it, so
    /// airframe corrections must be made in both.
    /// </summary>
    public AircraftQ5()
    {
        Key = "Q-5";
        DisplayName = "Q-5 'Fantan'";
        Nation = AirForce.CHINA;
        YearInService = 1970;
        YearOutOfService = 1982;
        Prevalence = 3;
        IsFighter = false;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.7;
        DamageCapacity = 17.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 18.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.326;
        EmptyMass = 6375.0;
        InternalFuelMass = 1735.0;
        InertiaPitch = 24652.1;
        InertiaRoll = 6827.6;
        InertiaYaw = 40341.0;
        WingArea = 27.95;
        WingSpan = 9.7;
        ReferenceChord = 2.88;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 336.11;
        MaxMach = 1.12;
        MaxMachDry = 0.961;
        ServiceCeiling = 15850.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0286;
        LiftSlope = 3.5591;
        ZeroLiftDrag = 0.0184;
        PitchDamping = -16.3699;
        AlphaRateDamping = -7.2162;
        SideForce = -0.4648;
        RollFromSideslip = -0.0099;
        RollDamping = -0.2467;
        RollYawCoupling = 0.012;
        DirectionalStability = 0.1806;
        YawFromRoll = -0.0367;
        YawDamping = -1.1588;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.187;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.12;
        MaxRollRate = 140.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 50977.4;
        MaxAfterburnerThrust = 63699.6;

        // One value for each altitude step, from the ground up. The peak, 1.12 at index 18, equals
        // MaxMach, so change the two together.
        SetMaxMachByAltitude(
            0.988, 0.988, 0.989, 0.992, 0.994, 0.998, 1.003, 1.008, 1.014, 1.021, 1.029, 1.037, 1.047, 1.057,
            1.068, 1.08, 1.092, 1.106, 1.12, 1.117, 1.106, 1.089, 1.064, 1.0, 0.987, 0.949, 0.896, 0.837, 0.77,
            0.0
        );
        // The peak at index 18 equals MaxMachDry, and the last value above zero, at index 25,
        // marks DryCeiling: 15240 / 25 = 609.6 m for each step. The zeros after it mean no level
        // speed without afterburner at those heights.
        SetMaxMachDryByAltitude(
            0.935, 0.937, 0.939, 0.94, 0.942, 0.944, 0.945, 0.947, 0.949, 0.95, 0.952, 0.953, 0.955, 0.956,
            0.957, 0.958, 0.959, 0.96, 0.961, 0.955, 0.949, 0.942, 0.935, 0.926, 0.916, 0.903, 0.0, 0.0, 0.0,
            0.0
        );

        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        GunPositions = [new(-0.891, 2.864, -0.068), new(0.891, 2.864, -0.068)];
        GunRounds = 200;
        HasRadar = false; // no long gun bursts for the computer pilot
        RatingCountA = 1;

        ReferencePoint = new Vector3D(4.33, -3.465, -0.228);
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(Q5Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.986, 0.973, 0.957, 0.957, 0.95, 0.95, 0.95
        );
        SetRollMachTable(Q5Curves.RollMach);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.508, 0.473,
            0.44, 0.409, 0.381, 0.353, 0.327, 0.292, 0.254, 0.221, 0.193, 0.167, 0.145, 0.125, 0.09, 0.093,
            0.079, 0.0
        );
        // The count 13 matches the length of the Mach tables above. The afterburner and dry series
        // come from different curve classes, so an edit to one does not carry over to the other.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 13));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 13));

        DerivePerformance();
    }
}

/// <summary>"Q-5I": the attack aircraft with two PL-2B for self-defence.</summary>
public class AircraftQ5I : AircraftDefinition
{
    /// <summary>
    /// Parent of Q-5II and Q-5III, and through Q-5III of Q-5D. A change here reaches all three
    /// unless they overwrite the value.
    /// </summary>
    public AircraftQ5I()
    {
        Key = "Q-5I";
        DisplayName = "Q-5 I (Q-5A) 'Fantan'";
        Nation = AirForce.CHINA;
        YearInService = 1981;
        YearOutOfService = 1983;
        Prevalence = 2;
        AltDesignationName = "Q-5 I 'Fantan'";
        IsFighter = false;
        AirframeFamily = "MiG-19";

        SizeFactor = 0.8;
        DamageCapacity = 17.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 18.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.326;
        EmptyMass = 6494.0;
        InternalFuelMass = 1687.0;
        InertiaPitch = 25112.3;
        InertiaRoll = 6955.1;
        InertiaYaw = 41094.0;
        WingArea = 27.95;
        WingSpan = 9.7;
        ReferenceChord = 2.88;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 336.11;
        MaxMach = 1.12;
        MaxMachDry = 0.975;
        ServiceCeiling = 15850.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.029;
        LiftSlope = 3.5591;
        ZeroLiftDrag = 0.0184;
        PitchDamping = -16.3699;
        AlphaRateDamping = -7.2162;
        SideForce = -0.4648;
        RollFromSideslip = -0.0099;
        RollDamping = -0.2467;
        RollYawCoupling = 0.012;
        DirectionalStability = 0.1806;
        YawFromRoll = -0.0367;
        YawDamping = -1.169;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.187;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.12;
        MaxRollRate = 140.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 58840.0;
        MaxAfterburnerThrust = 73589.2;

        SetMaxMachByAltitude(
            0.988, 0.988, 0.989, 0.992, 0.994, 0.998, 1.003, 1.008, 1.014, 1.021, 1.029, 1.037, 1.047, 1.057,
            1.068, 1.08, 1.092, 1.106, 1.12, 1.117, 1.106, 1.089, 1.064, 1.033, 0.994, 0.949, 0.896, 0.837,
            0.77, 0.0
        );
        // Here the last value above zero is at index 26, one step higher than in Q-5, which agrees
        // with the higher DryCeiling: 26 * 609.6 = 15849.6.
        SetMaxMachDryByAltitude(
            0.946, 0.948, 0.95, 0.952, 0.954, 0.955, 0.957, 0.959, 0.961, 0.962, 0.964, 0.966, 0.968, 0.969,
            0.971, 0.972, 0.973, 0.974, 0.975, 0.969, 0.963, 0.956, 0.949, 0.94, 0.929, 0.917, 0.896, 0.0, 0.0,
            0.0
        );

        MissileTypes = ["PL-2B"];
        MissileCounts = [2];
        // Two stations for the two missiles, mirrored in x, with one entry in HardpointAngles for
        // each. Q-5III and Q-5D shift the z of these elements by index, so keep two entries here.
        HardpointPositions = [new(-3.247, -0.428, -0.587), new(3.247, -0.428, -0.587)];
        HardpointAngles = [new(0, 0, 0), new(0, 0, 0)];
        GunTypes = ["23MM_TYPE23_2"];
        GunCounts = [2];
        GunPositions = [new(-0.891, 2.864, -0.068), new(0.891, 2.864, -0.068)];
        GunRounds = 200;
        HasRadar = false; // no long gun bursts for the computer pilot
        ExtraMass = 84.02;
        RatingCountA = 1;

        ReferencePoint = new Vector3D(4.33, -3.465, -0.228);
        OutlinePoints = MiG19Curves.Exhausts();
        TypeFlagE = true;
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(Q5Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.976, 0.96, 0.96, 0.953, 0.953, 0.953
        );
        SetRollMachTable(Q5Curves.RollMach);
        // Differs from the Q-5 list in three values only, at indexes 15, 17 and 26 (0.41, 0.354
        // and 0.092), which is why it is not in Q5Curves.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.508, 0.473,
            0.44, 0.41, 0.381, 0.354, 0.327, 0.292, 0.254, 0.221, 0.193, 0.167, 0.145, 0.125, 0.092, 0.093,
            0.079, 0.0
        );
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 13));
        SetDryThrustTable(SovietCurves.Closed(J6Curves.Dry, 13));

        DerivePerformance();
    }
}

/// <summary>"Q-5II": the "Q-5I" with better avionics and more armour.</summary>
public class AircraftQ5II : AircraftQ5I
{
    /// <summary>
    /// Keeps the PL-2B missiles, guns, masses and curves of Q-5I. The recompute comes after the new
    /// SizeFactor, DamageCapacity and RatingCountA.
    /// </summary>
    public AircraftQ5II()
    {
        Key = "Q-5II";
        DisplayName = "Q-5 II (Q-5B) 'Fantan'";
        YearInService = 1982;
        YearOutOfService = 1983;
        ModelKey = "Q-5I";
        AltDesignationName = "Q-5 II 'Fantan'";
        SizeFactor = 0.9;
        DamageCapacity = 20.0;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>"Q-5III": the heavier "Q-5I" with PL-7 on lowered stations.</summary>
public class AircraftQ5III : AircraftQ5I
{
    public AircraftQ5III()
    {
        Key = "Q-5III";
        DisplayName = "Q-5 III (Q-5C) 'Fantan'";
        YearInService = 1983;
        YearOutOfService = 1999;
        Prevalence = 1;
        // Q-5D inherits this model key and does not set it again, so a change here alters the
        // model of both types.
        ModelKey = "Q-5D";
        AltDesignationName = "Q-5 III 'Fantan'";
        SizeFactor = 1.0;
        DamageCapacity = 23.0;
        EmptyMass = 6500.0;
        // Writes into the array that the Q-5I constructor made for this object, so it is not null
        // and other Q-5I aircraft keep "PL-2B".
        MissileTypes![0] = "PL-7";
        // The stations move by a sum, not to a new value: -0.587 - 0.017 in double precision.
        HardpointPositions![0].z += -0.017;
        HardpointPositions[1].z += -0.017;
        RecomputeDerived();
    }
}

/// <summary>"Q-5D": the "Q-5III" with PL-5B on the original stations, decoys and a warning receiver.</summary>
public class AircraftQ5D : AircraftQ5III
{
    /// <summary>
    /// Three constructors have run by now, those of AircraftDefinition, Q-5I and Q-5III. Mass 6500,
    /// SizeFactor 1.0 and DamageCapacity 23 therefore come from Q-5III, not Q-5I.
    /// </summary>
    public AircraftQ5D()
    {
        Key = "Q-5D";
        DisplayName = "Q-5 IV (Q-5D) 'Fantan'";
        YearInService = 1996;
        YearOutOfService = 2014;
        Prevalence = 2;
        AltDesignationName = "";
        MissileTypes![0] = "PL-5B";
        // Undoes the parent's shift: -0.587 goes to -0.604 in Q-5III and back to about -0.587
        // here. If the offset in Q-5III changes, this one must change with it. Rounding may leave
        // a tiny difference, so do not test for exact equality.
        HardpointPositions![0].z += 0.017;
        HardpointPositions[1].z += 0.017;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0, -4.24, -0.868);
        // Repeats the parent's recompute, which ran while the object still had the PL-7 and the
        // lowered stations.
        RecomputeDerived();
    }
}
