/*
 * Builds four swing-wing attack types by filling the fields and tables inherited from
 * AircraftDefinition. Each constructor sets the scalar figures, the two Mach-by-altitude tables,
 * the guns and the geometry, then calls CreateTables, loads the drag, lift, roll and thrust
 * tables, and ends with DerivePerformance. Curves used by more than one type come from
 * FitterCurves and SovietCurves, so an edit there can reach several types. The export and
 * missile-armed subclasses start from the finished result, overwrite part of it and call
 * RecomputeDerived when more than identity and service years change.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-17M": the first swing-wing attack version, guns only. Built by no registry group.</summary>
public class AircraftSu17M : AircraftDefinition
{
    /// <summary>
    /// Runs in full, DerivePerformance included, before the bodies of AircraftSu20 and
    /// AircraftSu20Aa, so the values here are their starting point and they have to recompute after
    /// changing equipment.
    /// </summary>
    public AircraftSu17M()
    {
        Key = "Su-17M";
        DisplayName = "Su-17M 'Fitter-C'";
        Nation = AirForce.SOVIET;
        YearInService = 1973;
        YearOutOfService = 1977;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Su-17";

        SizeFactor = 1.1;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 10050.0;
        InternalFuelMass = 3630.0;
        // The three inertias keep a fixed ratio to EmptyMass in the four types: about 7.695 for
        // pitch, 1.913 for roll and 10.563 for yaw. Here 10050 * 7.695 gives about 77335. A new
        // EmptyMass needs all three rescaled.
        InertiaPitch = 77335.5;
        InertiaRoll = 19228.1;
        InertiaYaw = 106153.1;
        WingArea = 34.5;
        WingSpan = 10.4;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 2.102;
        MaxMachDry = 0.972;
        ServiceCeiling = 15599.7;
        DryCeiling = 12801.6;
        ZeroAlphaLift = -0.0286;
        LiftSlope = 3.2344;
        ZeroLiftDrag = 0.0211;
        PitchDamping = -21.057;
        AlphaRateDamping = -3.6045;
        SideForce = -0.3206;
        RollFromSideslip = -0.0434;
        RollDamping = -0.1638;
        RollYawCoupling = 0.0108;
        DirectionalStability = 0.0343;
        YawFromRoll = -0.0259;
        YawDamping = -0.693;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.68;  // degrees
        MaxRollRate = 203.12;  // deg/s
        RollFullSpeed = 204.99;
        HasAfterburner = true;
        MaxDryThrust = 76487.2;
        MaxAfterburnerThrust = 109826.6;

        // One value per altitude step, lowest first. The plateau of 2.102 at indices 18 to 21
        // repeats MaxMach, so a new top speed has to be entered in both places.
        SetMaxMachByAltitude(
            1.102, 1.105, 1.115, 1.13, 1.152, 1.179, 1.213, 1.253, 1.3, 1.352, 1.411, 1.476, 1.546, 1.624,
            1.707, 1.796, 1.892, 1.994, 2.102, 2.102, 2.102, 2.102, 2.091, 2.037, 1.937, 1.79, 1.597, 1.109,
            0.0);
        // The peak, 0.972 at index 14, is MaxMachDry. The last non-zero entry is at index 21, and
        // 21 steps of 609.6 m make the 12801.6 of DryCeiling; the seven entries above it are zero.
        // Move the ceiling and the zeros together.
        SetMaxMachDryByAltitude(
            0.95, 0.952, 0.955, 0.955, 0.959, 0.96, 0.962, 0.962, 0.966, 0.967, 0.969, 0.969, 0.97, 0.969,
            0.972, 0.97, 0.969, 0.97, 0.965, 0.953, 0.936, 0.917, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 160;
        HasRadar = false;
        RatingCountA = 2;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        // Splits the table loads: the altitude tables are set before this call, the Mach and
        // thrust tables after it. Keep each load on its own side.
        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu17);
        // Index times 0.1 is the Mach number, so 0.985 at index 7 applies at Mach 0.7. The 23
        // values end at Mach 2.2, just past the MaxMach of 2.102.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.985, 0.966, 0.966, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915,
            0.915, 0.915, 0.915, 0.915, 0.915, 0.915, 0.915);
        SetRollMachTable(FitterCurves.RollMach);
        // The 19 shared values and the ten given here make 29, the length of the altitude tables
        // above. The tail is particular to this type and ends in 0.0.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.EarlyLapse, 19,
            0.287, 0.246, 0.21, 0.179, 0.152, 0.128, 0.107, 0.089, 0.074, 0.0));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 23));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 23));

        // Stays last because it works from the values set above; a figure changed afterwards needs
        // RecomputeDerived, as in the subclasses.
        DerivePerformance();
    }
}

/// <summary>"Su-17M2": the attack version with the longer nose, guns only. Built by no registry group.</summary>
public class AircraftSu17M2 : AircraftDefinition
{
    /// <summary>
    /// Compared with the Su-17M, this type has 395 more empty mass, 170 more internal fuel and a
    /// top Mach of 1.723 instead of 2.102. The Su-22 entries, Libyan one included, inherit these
    /// figures.
    /// </summary>
    public AircraftSu17M2()
    {
        Key = "Su-17M2";
        DisplayName = "Su-17M2 'Fitter-D'";
        Nation = AirForce.SOVIET;
        YearInService = 1976;
        YearOutOfService = 1980;
        Prevalence = 3;
        IsFighter = false;
        AirframeFamily = "Su-17";

        SizeFactor = 1.1;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 10445.0;
        InternalFuelMass = 3800.0;
        InertiaPitch = 80375.1;
        InertiaRoll = 19983.8;
        InertiaYaw = 110325.3;
        WingArea = 34.5;
        WingSpan = 10.4;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 1.723;
        MaxMachDry = 0.971;
        ServiceCeiling = 15400.0;
        DryCeiling = 12801.6;
        ZeroAlphaLift = -0.0314;
        LiftSlope = 3.2344;
        ZeroLiftDrag = 0.0211;
        PitchDamping = -21.057;
        AlphaRateDamping = -3.6045;
        SideForce = -0.3206;
        RollFromSideslip = -0.0434;
        RollDamping = -0.1638;
        RollYawCoupling = 0.0108;
        DirectionalStability = 0.0343;
        YawFromRoll = -0.0259;
        YawDamping = -0.7051;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.68;  // degrees
        MaxRollRate = 206.35;  // deg/s
        RollFullSpeed = 208.25;
        HasAfterburner = true;
        MaxDryThrust = 76487.2;
        MaxAfterburnerThrust = 109826.6;

        SetMaxMachByAltitude(
            1.102, 1.104, 1.11, 1.119, 1.133, 1.15, 1.171, 1.196, 1.225, 1.257, 1.294, 1.334, 1.378, 1.426,
            1.478, 1.533, 1.593, 1.656, 1.723, 1.723, 1.723, 1.723, 1.713, 1.661, 1.564, 1.423, 1.078, 1.007,
            0.0);
        SetMaxMachDryByAltitude(
            0.948, 0.95, 0.953, 0.956, 0.958, 0.959, 0.962, 0.962, 0.965, 0.967, 0.966, 0.97, 0.968, 0.97,
            0.971, 0.969, 0.968, 0.966, 0.965, 0.951, 0.934, 0.909, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 160;
        HasRadar = false;
        RatingCountA = 2;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        // The Mach tables are cut to 19 values because MaxMach is 1.723: at 0.1 per step the 19th
        // value is Mach 1.8, the first step above it. Drag, lift, roll and both thrust tables use
        // the same count, so raising MaxMach past 1.8 means lengthening all five.
        SetDragRiseTable(SovietCurves.Head(FitterCurves.DragRiseSu17, 19));
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.968, 0.968, 0.916, 0.916, 0.916, 0.916, 0.916, 0.916,
            0.916, 0.916, 0.916);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 19));
        // This 19 counts altitude steps, not Mach steps. It equals the figure in the faster Su-17M
        // and does not follow the cut of the Mach tables around it.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.EarlyLapse, 19,
            0.286, 0.245, 0.208, 0.177, 0.149, 0.125, 0.104, 0.086, 0.071, 0.0));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 19));

        DerivePerformance();
    }
}

/// <summary>"Su-17M3": the attack version with decoys, guns only. Built by no registry group.</summary>
public class AircraftSu17M3 : AircraftDefinition
{
    /// <summary>
    /// Has the highest top Mach of the four roots, 2.166, and adds a decoy dispenser. The Su-22M
    /// entries start from these figures.
    /// </summary>
    public AircraftSu17M3()
    {
        Key = "Su-17M3";
        DisplayName = "Su-17M3 'Fitter-H";
        Nation = AirForce.SOVIET;
        YearInService = 1978;
        YearOutOfService = 1982;
        Prevalence = 4;
        IsFighter = false;
        AirframeFamily = "Su-17";

        SizeFactor = 1.1;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 10880.0;
        InternalFuelMass = 4020.0;
        InertiaPitch = 83722.4;
        InertiaRoll = 20816.1;
        InertiaYaw = 114920.0;
        WingArea = 34.5;
        WingSpan = 10.4;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 389.0;
        MaxMach = 2.166;
        MaxMachDry = 0.97;
        ServiceCeiling = 15200.4;
        DryCeiling = 12801.6;
        ZeroAlphaLift = -0.0344;
        LiftSlope = 3.2344;
        ZeroLiftDrag = 0.0211;
        PitchDamping = -22.1101;
        AlphaRateDamping = -3.6045;
        SideForce = -0.3206;
        RollFromSideslip = -0.0434;
        RollDamping = -0.1638;
        RollYawCoupling = 0.0108;
        DirectionalStability = 0.0343;
        YawFromRoll = -0.0259;
        YawDamping = -0.7182;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.68;  // degrees
        MaxRollRate = 210.57;  // deg/s
        RollFullSpeed = 212.51;
        HasAfterburner = true;
        MaxDryThrust = 76487.2;
        MaxAfterburnerThrust = 109826.6;

        // Holds 28 entries, one fewer than in the Su-17M and Su-17M2, so the closing zero falls at
        // index 27. The plateau at indices 18 to 21 is again MaxMach.
        SetMaxMachByAltitude(
            1.143, 1.146, 1.156, 1.172, 1.194, 1.222, 1.257, 1.298, 1.345, 1.399, 1.459, 1.525, 1.598, 1.677,
            1.762, 1.853, 1.951, 2.055, 2.166, 2.166, 2.166, 2.166, 2.15, 2.072, 1.928, 1.717, 1.1, 0.0);
        // The Su-17M4 loads the same curve and has the same MaxMachDry of 0.97; changing one type
        // alone needs a separate table.
        SetMaxMachDryByAltitude(FitterCurves.MaxMachDrySu17M3);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 160;
        HasRadar = false;
        RatingCountA = 2;
        RatingCountB = 3;
        DecoyDispenserPosition = new Vector3D(0.19, -6.67, 0.76);
        // Not a unit vector: it is about 10 long and leans 15 degrees from straight up towards +x,
        // as 10 * sin 15 is 2.59 and 10 * cos 15 is 9.66. Normalising it would lose that
        // magnitude.
        ReferenceDirection = new Vector3D(2.59, 0.0, 9.66);
        TypeFlagD = false;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu17);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.969, 0.969, 0.918, 0.918, 0.918, 0.918, 0.918, 0.918,
            0.918, 0.918, 0.918, 0.918, 0.918, 0.918, 0.918);
        SetRollMachTable(FitterCurves.RollMach);
        SetThrustLapseTable(FitterCurves.ThrustLapseSu17M3);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 23));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 23));

        DerivePerformance();
    }
}

/// <summary>"Su-17M4": the last attack version, guns only. Built by no registry group.</summary>
public class AircraftSu17M4 : AircraftDefinition
{
    /// <summary>
    /// Repeats the mass, inertias, damping and decoy fit of the Su-17M3, with 250 less internal
    /// fuel and a lower top Mach. Two branches start here: AircraftSu17M4Aa, which stays Soviet,
    /// and the export AircraftSu22M4.
    /// </summary>
    public AircraftSu17M4()
    {
        Key = "Su-17M4";
        DisplayName = "Su-17M4 'Fitter-K'";
        Nation = AirForce.SOVIET;
        YearInService = 1984;
        YearOutOfService = 1987;
        Prevalence = 3;
        IsFighter = false;
        AirframeFamily = "Su-17";

        SizeFactor = 1.2;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 10880.0;
        InternalFuelMass = 3770.0;
        InertiaPitch = 83722.4;
        InertiaRoll = 20816.1;
        InertiaYaw = 114920.0;
        WingArea = 34.5;
        WingSpan = 10.4;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 1.723;
        MaxMachDry = 0.97;
        ServiceCeiling = 15200.4;
        DryCeiling = 12801.6;
        ZeroAlphaLift = -0.0344;
        LiftSlope = 3.2344;
        ZeroLiftDrag = 0.0211;
        PitchDamping = -22.1101;
        AlphaRateDamping = -3.6045;
        SideForce = -0.3206;
        RollFromSideslip = -0.0434;
        RollDamping = -0.1638;
        RollYawCoupling = 0.0108;
        DirectionalStability = 0.0343;
        YawFromRoll = -0.0259;
        YawDamping = -0.7182;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.68;  // degrees
        MaxRollRate = 210.57;  // deg/s
        RollFullSpeed = 212.51;
        HasAfterburner = true;
        MaxDryThrust = 76487.2;
        MaxAfterburnerThrust = 109826.6;

        // The first 22 entries match the Su-17M2 table. They part at index 22, 1.711 against
        // 1.713, and this one reaches zero at index 27, one step earlier.
        SetMaxMachByAltitude(
            1.102, 1.104, 1.11, 1.119, 1.133, 1.15, 1.171, 1.196, 1.225, 1.257, 1.294, 1.334, 1.378, 1.426,
            1.478, 1.533, 1.593, 1.656, 1.723, 1.723, 1.723, 1.723, 1.711, 1.649, 1.534, 1.366, 1.1, 0.0);
        SetMaxMachDryByAltitude(FitterCurves.MaxMachDrySu17M3);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 160;
        HasRadar = false;
        RatingCountA = 2;
        RatingCountB = 3;
        DecoyDispenserPosition = new Vector3D(0.19, -6.67, 0.76);
        ReferenceDirection = new Vector3D(2.59, 0.0, 9.66);
        TypeFlagD = false;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        // Cut to 19 values for a MaxMach of 1.723, as in the Su-17M2. The lift values below are
        // those of the Su-17M3 without the last four, so both types agree up to Mach 1.8.
        SetDragRiseTable(SovietCurves.Head(FitterCurves.DragRiseSu17, 19));
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.969, 0.969, 0.918, 0.918, 0.918, 0.918, 0.918, 0.918,
            0.918, 0.918, 0.918);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 19));
        SetThrustLapseTable(FitterCurves.ThrustLapseSu17M3);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 19));

        DerivePerformance();
    }
}
