/*
 * Builds the data for four F-100 airframes, one constructor for each definition. A constructor
 * first assigns the plain numbers, then loads the Mach limits by altitude, the weapons and the
 * animation data, then the aerodynamic and engine curves, and ends with DerivePerformance. Curves
 * and positions come from F100Curves, which the four share, so a change there reaches them all.
 * The classes derive straight from AircraftDefinition and copy each other's numbers, so an edit to
 * one does not carry over to the next. Only the variants that subclass AircraftF100C and
 * AircraftF100D inherit values, and they call RecomputeDerived after overriding them.
 */
namespace Kovrin;

/// <summary>"F-100A": the first Super Sabre, without missiles.</summary>
public class AircraftF100A : AircraftDefinition
{
    /// <summary>
    /// Leaves the missile and hardpoint properties unassigned, which is how this definition ends up
    /// with guns only. It also loads its curves one by one instead of through
    /// F100Curves.LoadTables, because its drag, lift, roll and thrust curves are the shorter early
    /// ones.
    /// </summary>
    public AircraftF100A()
    {
        Key = "F-100A";
        DisplayName = "F-100A Super Sabre";
        Nation = AirForce.USAF;
        YearInService = 1954;
        YearOutOfService = 1958;
        Prevalence = 1;
        AirframeFamily = "F-100";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = 10.57;
        EmptyMass = 8248.7;
        InternalFuelMass = 2193.6;
        // The three inertias keep a fixed ratio to EmptyMass across the F-100 definitions here:
        // about 8.3845 for pitch, 2.4672 for roll and 12.3658 for yaw. Here 8248.7 × 8.3845 gives
        // about 69161. If the mass changes, scale all three with it, since nothing in this
        // constructor recalculates them.
        InertiaPitch = 69161.2;
        InertiaRoll = 20351.1;
        InertiaYaw = 102001.5;
        WingArea = 35.77;
        WingSpan = 11.81;
        ReferenceChord = 3.9;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 334.58;
        MaxMach = 1.285;
        MaxMachDry = 0.964;
        ServiceCeiling = 15606.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0418;
        LiftSlope = 4.1229;
        ZeroLiftDrag = 0.013;
        PitchDamping = -19.0992;
        AlphaRateDamping = -3.0775;
        SideForce = -0.6485;
        RollFromSideslip = -0.0963;
        RollDamping = -0.2539;
        RollYawCoupling = 0.0421;
        DirectionalStability = 0.1493;
        YawFromRoll = -0.0273;
        YawDamping = -1.159;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.57;
        MaxRollRate = 278.8;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        // Thrust is in newtons: 43147.8 is 9,700 lbf and 65833.7 is 14,800 lbf. The second figure
        // is the full thrust with afterburner, not an amount added to the dry figure.
        MaxDryThrust = 43147.8;
        MaxAfterburnerThrust = 65833.7;

        // Estimate: the "F-100D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F100Curves.MaxMachByAltitude);
        // Multiplying by the ratio of the two top Machs keeps the shape of the curve and moves its
        // peak: an entry equal to MaxMachOfTable becomes 1.285. MaxMach must therefore be assigned
        // before this line, and the table must be set on the line before, which is what the
        // null-forgiving operator relies on.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F100Curves.MaxMachOfTable);
        SetMaxMachDryByAltitude(F100Curves.MaxMachDryByAltitude);
        // The dry table has its own reference Mach, so it needs its own ratio. Using the
        // afterburner ratio here would move the dry limit away from MaxMachDry.
        MaxMachDryByAltitude!.MultiplyValues(MaxMachDry / F100Curves.MaxMachDryOfTable);

        GunTypes = ["20MM_M39"];
        GunCounts = [4];
        GunPositions = F100Curves.Guns();
        GunRounds = 800;

        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F100Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F100Curves.Wingtip;
        OutlinePoints = F100Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 150.0;

        // Comes before the curve setters below, the same order that F105Curves.LoadTables uses.
        // Keep new curve setters after it.
        CreateTables();
        // Estimate: the "F-100D" curves, cut to this root's shorter tables.
        SetDragRiseTable(F100Curves.EarlyDragRise);
        SetLiftMachTable(start: 0, step: MachStep, F100Curves.EarlyLiftMach);
        SetRollMachTable(F100Curves.EarlyRollMach);
        SetThrustLapseTable(F100Curves.ThrustLapse);
        SetAfterburnerThrustTable(F100Curves.EarlyAfterburnerThrust);
        SetDryThrustTable(F100Curves.EarlyDryThrust);

        // Stays last, so that the derivation finds the numbers, weapons and curves in place. A
        // value assigned below this line would need RecomputeDerived, as the variant classes do.
        DerivePerformance();
    }
}

/// <summary>"F-100C": the Super Sabre with the stronger afterburning engine and more fuel.</summary>
public class AircraftF100C : AircraftDefinition
{
    /// <summary>
    /// Also runs as the base constructor of AircraftF100C65, which adds four missiles and new years
    /// on top. A number changed here therefore changes that variant too. No missiles are assigned
    /// here, so the plain F-100C carries guns only.
    /// </summary>
    public AircraftF100C()
    {
        Key = "F-100C";
        DisplayName = "F-100C Super Sabre";
        Nation = AirForce.USAF;
        YearInService = 1955;
        YearOutOfService = 1966;
        Prevalence = 3;
        AirframeFamily = "F-100";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.8;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = 10.57;
        // This is 492.2 more than the F-100A, and the inertias below grow by the same factor of
        // about 1.06: 69161.2 × 8740.9 / 8248.7 gives 73288.1.
        EmptyMass = 8740.9;
        InternalFuelMass = 3396.6;
        InertiaPitch = 73288.1;
        InertiaRoll = 21565.5;
        InertiaYaw = 108088.0;
        WingArea = 35.77;
        WingSpan = 11.81;
        ReferenceChord = 3.9;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 334.58;
        MaxMach = 1.394;
        MaxMachDry = 0.969;
        ServiceCeiling = 15088.0;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0442;
        LiftSlope = 4.1229;
        ZeroLiftDrag = 0.013;
        PitchDamping = -19.0992;
        AlphaRateDamping = -3.0775;
        SideForce = -0.6485;
        RollFromSideslip = -0.0963;
        RollDamping = -0.2541;
        RollYawCoupling = 0.0421;
        DirectionalStability = 0.1493;
        YawFromRoll = -0.0273;
        YawDamping = -1.1894;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.57;
        MaxRollRate = 278.58;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 45371.9;
        MaxAfterburnerThrust = 71171.6;

        // Estimate: the "F-100D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F100Curves.MaxMachByAltitude);
        // The F-100C has the highest MaxMach of the four definitions, 1.394 against 1.35 for the
        // F-100D, so its curve is scaled to a higher peak than theirs. The altitude steps stay the
        // same; only the Mach values change.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F100Curves.MaxMachOfTable);
        SetMaxMachDryByAltitude(F100Curves.MaxMachDryByAltitude);
        MaxMachDryByAltitude!.MultiplyValues(MaxMachDry / F100Curves.MaxMachDryOfTable);

        GunTypes = ["20MM_M39"];
        GunCounts = [4];
        GunPositions = F100Curves.Guns();
        GunRounds = 800;

        RadarName = "APG-30A";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F100Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F100Curves.Wingtip;
        OutlinePoints = F100Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 180.0;

        // Estimate: the "F-100D" lift, roll authority and thrust lapse and drag rise.
        F100Curves.LoadTables(this);

        // Runs before the body of a subclass constructor, so it sees the F-100C values even when
        // an F-100C_65 is being built. That is why the subclass derives again at its end.
        DerivePerformance();
    }
}

/// <summary>
/// "F-100D": the Super Sabre with the larger wing, four "AIM-9B" and a tail-warning receiver.
/// </summary>
public class AircraftF100D : AircraftDefinition
{
    /// <summary>
    /// Serves as the base of AircraftF100DFR and AircraftF100D64. The first clears the missiles
    /// assigned here, and the second replaces SizeFactor, DamageCapacity and InfoValue. Unlike the
    /// F-100A and F-100C, this constructor does not assign RudderPowerScale, so the value from
    /// AircraftDefinition stands.
    /// </summary>
    public AircraftF100D()
    {
        Key = "F-100D";
        DisplayName = "F-100D Super Sabre";
        Nation = AirForce.USAF;
        YearInService = 1956;
        YearOutOfService = 1966;
        Prevalence = 4;
        AirframeFamily = "F-100";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = 10.57;
        EmptyMass = 9267.0;
        InternalFuelMass = 3505.4;
        InertiaPitch = 77699.2;
        InertiaRoll = 22863.5;
        InertiaYaw = 114593.6;
        WingArea = 37.16;
        WingSpan = 11.81;
        ReferenceChord = 4.09;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 334.58;
        MaxMach = 1.35;
        MaxMachDry = 0.964;
        ServiceCeiling = 15047.0;
        DryCeiling = 13258.8;
        ZeroAlphaLift = -0.0458;
        LiftSlope = 4.1189;
        ZeroLiftDrag = 0.0133;
        PitchDamping = -18.8481;
        AlphaRateDamping = -2.7186;
        SideForce = -0.7086;
        RollFromSideslip = -0.1056;
        RollDamping = -0.2601;
        RollYawCoupling = 0.0524;
        DirectionalStability = 0.1844;
        YawFromRoll = -0.0291;
        YawDamping = -1.3314;
        SpanEfficiency = 0.578;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.57;
        MaxRollRate = 235.72;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 45371.9;
        MaxAfterburnerThrust = 71171.6;

        // Loaded without scaling, because these tables describe the F-100D itself. If MaxMach or
        // MaxMachDry is changed here, the tables do not follow, unlike in the other three
        // constructors.
        SetMaxMachByAltitude(F100Curves.MaxMachByAltitude);
        SetMaxMachDryByAltitude(F100Curves.MaxMachDryByAltitude);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        // Positions and angles come from a matching pair of methods, so change them together.
        // AircraftF100C65 uses the same pair and would move with them.
        HardpointPositions = F100Curves.Stations();
        HardpointAngles = F100Curves.StationAngles();

        GunTypes = ["20MM_M39"];
        GunCounts = [4];
        GunPositions = F100Curves.Guns();
        GunRounds = 800;

        RadarName = "APG-30A";
        HasRangingRadar = true;
        RatingCountA = 1;

        SetAlphaAnimationTable(F100Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F100Curves.Wingtip;
        OutlinePoints = F100Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 180.0;

        F100Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>
/// "F-100D_68": the late "F-100D" with "AIM-9E", a full warning receiver and more armour; a root of its
/// own that upgrades "F-100D_64".
/// </summary>
public class AircraftF100D68 : AircraftDefinition
{
    /// <summary>
    /// Repeats the F-100D numbers instead of inheriting them, so corrections to AircraftF100D or
    /// AircraftF100D64 must be made here as well. Wing, lift and damping values are mostly
    /// identical; mass, inertia, top Mach and ceilings differ.
    /// </summary>
    public AircraftF100D68()
    {
        Key = "F-100D_68";
        DisplayName = "F-100D Super Sabre";
        Nation = AirForce.USAF;
        YearInService = 1968;
        YearOutOfService = 1971;
        Prevalence = 3;
        AirframeFamily = "F-100";
        IsUpgraded = true;
        // Links to the earlier definition by its Key text, not by inheritance. The string must
        // match the Key set in AircraftF100D64. DisplayName cannot serve for this, since the
        // F-100D uses the same one.
        BaseKey = "F-100D_64";

        SizeFactor = 1.1;
        // Higher than the 20.0 of the F-100D_64 that this definition upgrades; the plain F-100D
        // assigns no value of its own.
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = 10.57;
        EmptyMass = 9361.4;
        InternalFuelMass = 3505.4;
        InertiaPitch = 78490.6;
        InertiaRoll = 23096.4;
        InertiaYaw = 115760.9;
        WingArea = 37.16;
        WingSpan = 11.81;
        ReferenceChord = 4.09;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 334.58;
        MaxMach = 1.34;
        MaxMachDry = 0.961;
        ServiceCeiling = 14905.0;
        DryCeiling = 12192.0;
        ZeroAlphaLift = -0.0462;
        LiftSlope = 4.1189;
        ZeroLiftDrag = 0.0133;
        PitchDamping = -18.8481;
        AlphaRateDamping = -2.7186;
        SideForce = -0.7086;
        RollFromSideslip = -0.1056;
        RollDamping = -0.2601;
        RollYawCoupling = 0.0524;
        DirectionalStability = 0.1844;
        YawFromRoll = -0.0291;
        YawDamping = -1.3375;
        SpanEfficiency = 0.578;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.57;
        MaxRollRate = 235.72;
        RollFullSpeed = 177.12;
        FlapAngleShift = 2.0;
        HasAfterburner = true;
        MaxDryThrust = 45371.9;
        MaxAfterburnerThrust = 71171.6;

        // Estimate: the "F-100D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F100Curves.MaxMachByAltitude);
        // MaxMach is 1.34 here, a little under the 1.35 of the F-100D, so the added mass shows up
        // as a slightly lower limit at each altitude.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F100Curves.MaxMachOfTable);
        SetMaxMachDryByAltitude(F100Curves.MaxMachDryByAltitude);
        MaxMachDryByAltitude!.MultiplyValues(MaxMachDry / F100Curves.MaxMachDryOfTable);

        MissileTypes = ["AIM-9E"];
        MissileCounts = [4];
        HardpointPositions = F100Curves.Stations();
        HardpointAngles = F100Curves.StationAngles();

        GunTypes = ["20MM_M39"];
        GunCounts = [4];
        GunPositions = F100Curves.Guns();
        GunRounds = 800;

        RadarName = "APG-30A";
        HasRangingRadar = true;
        RatingCountA = 2;

        SetAlphaAnimationTable(F100Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F100Curves.Wingtip;
        OutlinePoints = F100Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 210.0;

        // Estimate: the "F-100D" lift, roll authority and thrust lapse.
        F100Curves.LoadTables(this);

        DerivePerformance();
    }
}
