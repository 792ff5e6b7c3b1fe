/*
 * Defines six Su-7 variants as independent classes, each filling the properties of
 * AircraftDefinition in its constructor. None inherits from another, so common numbers such as the
 * wing and most aerodynamic coefficients are repeated, and a family-wide change means six edits.
 * Every constructor sets scalars, then two speed limits by altitude, then guns and ranging data,
 * and ends with CreateTables, the Mach and thrust tables and DerivePerformance. Geometry and
 * common curves come from FitterCurves and SovietCurves. Several scalars restate a table's peak or
 * end, so they must be edited together.
 */
namespace Kovrin;

/// <summary>"Su-7": the first version, the only fighter of the family.</summary>
public class AircraftSu7 : AircraftDefinition
{
    /// <summary>
    /// The lightest of the six and the one that leaves IsFighter at its default. Like the others it
    /// assigns guns but no missile types or stations.
    /// </summary>
    public AircraftSu7()
    {
        Key = "Su-7";
        DisplayName = "Su-7 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1959;
        YearOutOfService = 1964;
        Prevalence = 1;
        AirframeFamily = "Su-7";

        SizeFactor = 0.8;
        // Lower than MaxLoadFactor 8.0, so the aircraft may pull less above Mach 1.
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.15;
        EmptyMass = 7145.0;
        InternalFuelMass = 1850.0;
        // Pitch, roll and yaw inertia are about 7.377, 1.533 and 6.255 times EmptyMass in all six
        // classes: 7145 * 7.377 gives roughly 52,709. Rescale them whenever the mass changes.
        InertiaPitch = 52708.7;
        InertiaRoll = 10953.3;
        InertiaYaw = 44692.0;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 8.0;
        // 1250 km/h in m/s. At sea level, where sound travels at about 340.3 m/s, that is Mach
        // 1.02, which is where the altitude table below starts.
        MaxIndicatedSpeed = 347.22;
        MaxMach = 2.01;
        // Equals the highest entry of the dry table below, just as MaxMach equals the peak of the
        // other one.
        MaxMachDry = 0.966;
        ServiceCeiling = 18750.0;
        // 24 altitude steps of 609.6 m (2000 ft). The dry table's last value above zero is at
        // index 24, which is how the step of both altitude tables can be read.
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0102;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        PitchDamping = -16.6896;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.1398;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 67175.6;
        MaxAfterburnerThrust = 87769.5;

        // Top Mach per 609.6 m of altitude, starting at sea level. The peak of 2.01 is at index
        // 18, about 10,970 m. After index 27 the limit drops in one step from 1.81 to 0.991, and
        // the closing 0.0 ends the table above ServiceCeiling.
        SetMaxMachByAltitude(
            1.021, 1.024, 1.033, 1.048, 1.069, 1.097, 1.13, 1.17, 1.216, 1.268, 1.326, 1.39, 1.46, 1.537,
            1.619, 1.708, 1.802, 1.903, 2.01, 2.008, 2.0, 1.988, 1.97, 1.948, 1.921, 1.889, 1.852, 1.81,
            0.991, 0.991, 0.991, 0.991, 0.991, 0.0);
        // The same altitudes without afterburner. Entries past DryCeiling are 0.0, no level flight
        // on dry thrust there, and they pad the list to the 34 entries of the table above.
        SetMaxMachDryByAltitude(
            0.938, 0.941, 0.942, 0.943, 0.945, 0.948, 0.951, 0.952, 0.956, 0.958, 0.958, 0.961, 0.962, 0.961,
            0.965, 0.966, 0.965, 0.965, 0.966, 0.959, 0.95, 0.939, 0.93, 0.917, 0.896, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        // GunCounts asks for two guns, so the shared ports have to supply a position for each.
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        // No search radar, yet RadarName is set: it names the ranging set that HasRangingRadar
        // switches on. RadarRange is therefore not assigned.
        HasRadar = false;
        RadarName = "SRD-5";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 90.0;

        // The altitude limits above are set before this call, the Mach and thrust tables after it.
        // Keep that order when adding a table.
        CreateTables();
        // Passed whole, while the roll curve below is cut to length, so this shared array has to
        // fit the variant's Mach range as it is.
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        // Twenty-two entries, Mach 0 to 2.1, one step past the top speed. Lift is unchanged up to
        // Mach 0.5 and levels off at 0.864 from Mach 1.0.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 0.978, 0.959, 0.959, 0.864, 0.864, 0.864, 0.864, 0.864,
            0.864, 0.864, 0.864, 0.864, 0.864, 0.864, 0.864);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        // Takes the first 19 points of the shared lapse and continues with 15 of its own, 34 in
        // all like the altitude tables. Only the upper part differs between variants, so a change
        // to EarlyLapse reaches this class and AircraftSu7B alike.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.EarlyLapse, 19,
            0.293, 0.258, 0.226, 0.199, 0.174, 0.152, 0.133, 0.115, 0.1, 0.087, 0.075, 0.065, 0.057, 0.049,
            0.0));
        // Both thrust curves are asked for 22 points, the same Mach range as the lift and roll
        // tables.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        // Comes last because performance is worked out from the scalars and tables set above.
        DerivePerformance();
    }
}

/// <summary>"Su-7B": the first attack version.</summary>
public class AircraftSu7B : AircraftDefinition
{
    /// <summary>
    /// Heavier than the Su-7 by 620 kg empty and 910 kg of fuel, with more afterburner thrust but
    /// slightly less dry thrust. Wing and most coefficients are the same; mass, inertia, damping
    /// and the altitude limits are not.
    /// </summary>
    public AircraftSu7B()
    {
        Key = "Su-7B";
        DisplayName = "Su-7B 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1961;
        YearOutOfService = 1969;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Su-7";

        SizeFactor = 0.9;
        DamageCapacity = 17.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.15;
        EmptyMass = 7765.0;
        InternalFuelMass = 2760.0;
        InertiaPitch = 57282.4;
        InertiaRoll = 11903.7;
        InertiaYaw = 48570.1;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 8.0;
        // 1200 km/h, or Mach 0.98 at sea level, the first entry of the table below.
        MaxIndicatedSpeed = 333.33;
        MaxMach = 2.0;
        MaxMachDry = 0.963;
        ServiceCeiling = 19500.0;
        // 23 steps of 609.6 m, so the dry table holds 24 values before its zeros.
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0164;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        // Five per cent stronger than the Su-7's: -16.6896 * 1.05. The next two variants below
        // each add another five per cent.
        PitchDamping = -17.5241;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.1849;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 66685.2;
        MaxAfterburnerThrust = 90221.2;

        // One entry longer than the Su-7's, 35, because ServiceCeiling is 750 m higher. Mach 2.0
        // holds from index 18 to 21, about 10,970 to 12,800 m, and the limit falls from 1.843 to
        // 1.083 after index 28.
        SetMaxMachByAltitude(
            0.98, 0.983, 0.992, 1.008, 1.03, 1.058, 1.093, 1.134, 1.181, 1.235, 1.295, 1.361, 1.433, 1.512,
            1.597, 1.688, 1.786, 1.89, 2.0, 2.0, 2.0, 2.0, 1.998, 1.99, 1.975, 1.952, 1.923, 1.887, 1.843,
            1.083, 1.083, 1.083, 1.083, 1.083, 0.0);
        // Peaks at 0.963, the value of MaxMachDry, and is padded with zeros to 35 entries.
        SetMaxMachDryByAltitude(
            0.938, 0.939, 0.94, 0.942, 0.944, 0.947, 0.951, 0.952, 0.954, 0.956, 0.957, 0.958, 0.96, 0.959,
            0.963, 0.962, 0.961, 0.962, 0.961, 0.956, 0.944, 0.935, 0.924, 0.908, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0, 0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        HasRadar = false;
        RadarName = "SRD-5M";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.981, 0.962, 0.962, 0.866, 0.866, 0.866, 0.866, 0.866,
            0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        // 19 shared points plus 16 of its own make 35, in step with the altitude tables. Adding an
        // altitude row means extending all three.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.EarlyLapse, 19,
            0.294, 0.259, 0.228, 0.201, 0.177, 0.155, 0.136, 0.119, 0.104, 0.091, 0.079, 0.069, 0.06, 0.052,
            0.045, 0.0));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        DerivePerformance();
    }
}

/// <summary>"Su-7BM": the attack version with more fuel and thrust.</summary>
public class AircraftSu7BM : AircraftDefinition
{
    /// <summary>
    /// Keeps the Su-7B's dry thrust and raises only the afterburner, to 94143.8. That figure
    /// returns unchanged in the three classes below.
    /// </summary>
    public AircraftSu7BM()
    {
        Key = "Su-7BM";
        DisplayName = "Su-7BM 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1963;
        YearOutOfService = 1970;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Su-7";

        SizeFactor = 1.0;
        DamageCapacity = 20.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 8370.0;
        InternalFuelMass = 3000.0;
        // 8370 * 7.377; roll and yaw use the family ratios too.
        InertiaPitch = 61745.5;
        InertiaRoll = 12831.2;
        InertiaYaw = 52354.4;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 2.0;
        MaxMachDry = 0.96;
        ServiceCeiling = 18500.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.021;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        PitchDamping = -18.4003;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.2271;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 66685.2;
        MaxAfterburnerThrust = 94143.8;

        // Identical to the Su-7B up to index 22 and lower from there on. It ends one row earlier,
        // at 34 entries, since the ceiling is 1000 m lower.
        SetMaxMachByAltitude(
            0.98, 0.983, 0.992, 1.008, 1.03, 1.058, 1.093, 1.134, 1.181, 1.235, 1.295, 1.361, 1.433, 1.512,
            1.597, 1.688, 1.786, 1.89, 2.0, 2.0, 2.0, 2.0, 1.998, 1.986, 1.965, 1.934, 1.893, 1.842, 1.781,
            1.124, 1.124, 1.124, 1.124, 0.0);
        // Twenty-four values up to DryCeiling, then ten zeros. The best one, 0.96, has to stay
        // equal to MaxMachDry.
        SetMaxMachDryByAltitude(
            0.938, 0.939, 0.941, 0.943, 0.946, 0.946, 0.95, 0.952, 0.954, 0.954, 0.955, 0.956, 0.959, 0.959,
            0.96, 0.96, 0.96, 0.959, 0.958, 0.95, 0.941, 0.926, 0.912, 0.874, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        HasRadar = false;
        RadarName = "SRD-5M";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 0.984, 0.965, 0.965, 0.868, 0.868, 0.868, 0.868, 0.868,
            0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        // A ready-made curve instead of a shared head with its own tail. AircraftSu7BMK uses the
        // same array and has the same ceiling of 18500 m, so an edit there affects both.
        SetThrustLapseTable(FitterCurves.ThrustLapseSu7BM);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        DerivePerformance();
    }
}

/// <summary>"Su-7BKL": the rough-field attack version, shown with the "Su-7BMK" model.</summary>
public class AircraftSu7BKL : AircraftDefinition
{
    /// <summary>
    /// Heavier again and limited to a load factor of 7.0, where the Su-7, Su-7B and Su-7BM allow
    /// 8.0. The ceiling falls to 17600 m, which shortens the altitude tables to 32 entries.
    /// </summary>
    public AircraftSu7BKL()
    {
        Key = "Su-7BKL";
        DisplayName = "Su-7BKL 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1965;
        YearOutOfService = 1970;
        Prevalence = 2;
        // Must match the Key of AircraftSu7BMK letter for letter, because the link is a plain
        // string.
        ModelKey = "Su-7BMK";
        IsFighter = false;
        AirframeFamily = "Su-7";

        SizeFactor = 1.1;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 8977.0;
        InternalFuelMass = 3220.0;
        InertiaPitch = 66223.3;
        InertiaRoll = 13761.7;
        InertiaYaw = 56151.1;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 2.024;
        MaxMachDry = 0.96;
        ServiceCeiling = 17600.0;
        // 22 steps of 609.6 m, so the last dry value above zero, 0.901, is at index 22.
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0258;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        PitchDamping = -19.3203;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.2681;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 66685.2;
        MaxAfterburnerThrust = 94143.8;

        // The steep drop comes two rows earlier than in the Su-7BM: from 1.869 at index 26, about
        // 15,850 m, to 1.057.
        SetMaxMachByAltitude(
            0.98, 0.983, 0.993, 1.009, 1.031, 1.06, 1.096, 1.138, 1.186, 1.241, 1.302, 1.37, 1.444, 1.525,
            1.612, 1.705, 1.805, 1.911, 2.024, 2.024, 2.024, 2.024, 2.021, 2.004, 1.973, 1.928, 1.869, 1.057,
            1.057, 1.057, 1.057, 0.0);
        // 23 usable values and nine zeros, matching the 32 rows of the table above.
        SetMaxMachDryByAltitude(
            0.937, 0.939, 0.941, 0.943, 0.946, 0.947, 0.948, 0.951, 0.953, 0.954, 0.955, 0.957, 0.957, 0.958,
            0.96, 0.96, 0.958, 0.957, 0.955, 0.944, 0.932, 0.919, 0.901, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        HasRadar = false;
        RadarName = "SRD-5M";
        HasRangingRadar = true;
        RatingCountA = 2;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.982, 0.962, 0.962, 0.866, 0.866, 0.866, 0.866, 0.866,
            0.866, 0.866, 0.866, 0.866, 0.866, 0.866, 0.866);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        // Shared with AircraftSu7BKL69, which has the same ceiling; the array must suit both.
        SetThrustLapseTable(FitterCurves.ThrustLapseSu7BKL);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        DerivePerformance();
    }
}

/// <summary>"Su-7BKL_69": the "Su-7BKL" from 1969 with a jamming pod, a root of its own and an upgrade of it.</summary>
public class AircraftSu7BKL69 : AircraftDefinition
{
    /// <summary>
    /// Linked to the Su-7BKL only through BaseKey and IsUpgraded. In C# the two are unrelated, so a
    /// correction to AircraftSu7BKL does not arrive here and has to be repeated. Their service
    /// years overlap in 1969 and 1970.
    /// </summary>
    public AircraftSu7BKL69()
    {
        Key = "Su-7BKL_69";
        DisplayName = "Su-7BKL 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1969;
        YearOutOfService = 1973;
        Prevalence = 2;
        ModelKey = "Su-7BMK";
        IsUpgraded = true;
        IsFighter = false;
        // Has to equal the Key of AircraftSu7BKL exactly.
        BaseKey = "Su-7BKL";
        AirframeFamily = "Su-7";

        SizeFactor = 1.2;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        // 120 more than the Su-7BKL's 8977, the same amount as AttackSensorMass below. Change one
        // and the other needs changing, along with the inertias.
        EmptyMass = 9097.0;
        InternalFuelMass = 3220.0;
        InertiaPitch = 67108.6;
        InertiaRoll = 13945.7;
        InertiaYaw = 56901.7;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 2.024;
        MaxMachDry = 0.959;
        ServiceCeiling = 17600.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.0266;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        // Five per cent stronger than the Su-7BKL's: -19.3203 * 1.05.
        PitchDamping = -20.2863;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.276;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 66685.2;
        MaxAfterburnerThrust = 94143.8;

        // Equal to the Su-7BKL's table except for the four high-altitude entries, 1.064 in place
        // of 1.057.
        SetMaxMachByAltitude(
            0.98, 0.983, 0.993, 1.009, 1.031, 1.06, 1.096, 1.138, 1.186, 1.241, 1.302, 1.37, 1.444, 1.525,
            1.612, 1.705, 1.805, 1.911, 2.024, 2.024, 2.024, 2.024, 2.021, 2.004, 1.973, 1.928, 1.869, 1.064,
            1.064, 1.064, 1.064, 0.0);
        // Peak 0.959 matches MaxMachDry; the extra mass costs 0.001 against the Su-7BKL.
        SetMaxMachDryByAltitude(
            0.936, 0.938, 0.94, 0.943, 0.946, 0.947, 0.948, 0.95, 0.953, 0.954, 0.955, 0.957, 0.957, 0.959,
            0.957, 0.958, 0.959, 0.958, 0.956, 0.946, 0.931, 0.917, 0.896, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        HasRadar = false;
        RadarName = "SRD-5M";
        HasRangingRadar = true;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;
        // The other five variants leave this switch at its default. It goes with the quality and
        // mass on the neighbouring lines.
        HasAttackSensor = true;
        AttackSensorMass = 120.0;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.997, 0.982, 0.963, 0.963, 0.867, 0.867, 0.867, 0.867, 0.867,
            0.867, 0.867, 0.867, 0.867, 0.867, 0.867, 0.867);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        SetThrustLapseTable(FitterCurves.ThrustLapseSu7BKL);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        // The sensor data and mass above must be assigned before this point to be part of what is
        // derived.
        DerivePerformance();
    }
}

/// <summary>"Su-7BMK": the export attack version without radar; the model of the "Su-7BKL" entries. Built by no registry group.</summary>
public class AircraftSu7BMK : AircraftDefinition
{
    /// <summary>
    /// Its Key is what both Su-7BKL entries name as ModelKey, so renaming it would break their link
    /// to the model. It has their fuel and engine figures, but less mass and a load factor of 8.0.
    /// </summary>
    public AircraftSu7BMK()
    {
        Key = "Su-7BMK";
        DisplayName = "Su-7BMK 'Fitter-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1965;
        YearOutOfService = 1973;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Su-7";

        SizeFactor = 1.1;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.89;
        EmptyMass = 8328.1;
        InternalFuelMass = 3220.0;
        // Follows the family ratio with an uneven mass: 8328.1 * 7.377 is about 61,436.
        InertiaPitch = 61436.4;
        InertiaRoll = 12767.0;
        InertiaYaw = 52092.3;
        WingArea = 34.0;
        WingSpan = 9.31;
        ReferenceChord = 4.19;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 333.33;
        MaxMach = 2.024;
        MaxMachDry = 0.962;
        ServiceCeiling = 18500.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0208;
        LiftSlope = 3.284;
        ZeroLiftDrag = 0.0212;
        PitchDamping = -18.4003;
        AlphaRateDamping = -3.8144;
        SideForce = -0.5106;
        RollFromSideslip = -0.0659;
        RollDamping = -0.2087;
        RollYawCoupling = 0.0353;
        DirectionalStability = 0.166;
        YawFromRoll = -0.0427;
        YawDamping = -1.2243;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.68;  // degrees
        MaxRollRate = 130.0;  // deg/s
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 66685.2;
        MaxAfterburnerThrust = 94143.8;

        // Same as the Su-7BKL up to index 21, then higher: being lighter, it holds 1.803 at index
        // 28 before the drop to 1.121. The list has 34 entries for the 18500 m ceiling.
        SetMaxMachByAltitude(
            0.98, 0.983, 0.993, 1.009, 1.031, 1.06, 1.096, 1.138, 1.186, 1.241, 1.302, 1.37, 1.444, 1.525,
            1.612, 1.705, 1.805, 1.911, 2.024, 2.024, 2.024, 2.024, 2.022, 2.01, 1.989, 1.957, 1.916, 1.864,
            1.803, 1.121, 1.121, 1.121, 1.121, 0.0);
        // The last value above zero is at index 23, which is DryCeiling 14020.8 / 609.6.
        SetMaxMachDryByAltitude(
            0.937, 0.938, 0.94, 0.942, 0.945, 0.948, 0.949, 0.95, 0.953, 0.956, 0.957, 0.958, 0.957, 0.961,
            0.959, 0.962, 0.962, 0.96, 0.96, 0.949, 0.939, 0.927, 0.913, 0.877, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0,
            0.0, 0.0, 0.0, 0.0);

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        GunPositions = FitterCurves.GunPorts();
        GunRounds = 146;
        // Neither RadarName nor HasRangingRadar is assigned, so both keep the defaults of
        // AircraftDefinition.
        HasRadar = false;
        RatingCountA = 2;

        ReferencePoint = FitterCurves.Wingtip;
        OutlinePoints = FitterCurves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(FitterCurves.DragRiseSu7);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.984, 0.964, 0.964, 0.868, 0.868, 0.868, 0.868, 0.868,
            0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868);
        SetRollMachTable(SovietCurves.Head(FitterCurves.RollMach, 22));
        // Takes the Su-7BM curve and not the Su-7BKL's, because the lapse has to fit this
        // variant's higher ceiling and 34 altitude rows.
        SetThrustLapseTable(FitterCurves.ThrustLapseSu7BM);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 22));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.FitterDry, 22));

        // As in the other classes, nothing may be assigned after this call unless the derived
        // values are computed again.
        DerivePerformance();
    }
}
