/*
 * Defines the three A-7D base entries, each a constructor that fills the inherited properties of
 * AircraftDefinition from literals and from the curves and positions in A7Curves. All three extend
 * AircraftDefinition directly and are linked only by the text in BaseKey, so an airframe figure
 * they have in common must be edited three times. Each sets its plain figures and stores, creates
 * the tables, loads them and ends with DerivePerformance. The variants with air-to-air missiles
 * run one of these constructors first, then replace the stores and call RecomputeDerived.
 */
namespace Kovrin;

/// <summary>"A-7D": the attack type with four rocket pods; built only as a parent.</summary>
public class AircraftA7D : AircraftDefinition
{
    /// <summary>
    /// Sets no missiles, only the gun and rockets; the "A-7D_aa" gets its missiles from
    /// FitAirToAirRails after this constructor has finished.
    /// </summary>
    public AircraftA7D()
    {
        Key = "A-7D";
        DisplayName = "A-7D Corsair II";
        Nation = AirForce.USAF;
        YearInService = 1970;
        YearOutOfService = 1975;
        Prevalence = 4;
        AirframeFamily = "A-7";

        IsFighter = false;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 8203.8;
        InternalFuelMass = 4201.5;
        // The inertias follow the empty mass: pitch inertia is about 8.05 times EmptyMass in all
        // three roots (here 66058.6 / 8203.8), so a new mass needs new inertias.
        InertiaPitch = 66058.6;
        InertiaRoll = 15274.7;
        InertiaYaw = 75685.8;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        // In m/s; at a sea-level speed of sound of 340.3 m/s this is about Mach 0.91, the first
        // entry of the top-Mach curve.
        MaxIndicatedSpeed = 309.67;
        MaxMach = 0.94;
        // Equal to MaxMach because there is no afterburner; for the same reason no afterburner
        // thrust table is loaded below.
        MaxMachDry = 0.94;
        ServiceCeiling = 14210.0;
        ZeroAlphaLift = -0.0984;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -18.9697;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.1078;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;   // degrees
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 63387.2;

        // The curve peaks at 0.94, the value of MaxMach, and ends in 0 at entry 26, which is 26 *
        // 609.6 = 15849.6 m, above the service ceiling.
        SetMaxMachByAltitude(A7Curves.MaxMachByAltitude);

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RocketPodPositions = A7Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 780.0;
        RatingCountA = 2;
        // Despite their names, these values belong to the jamming pod; the "A-7D_72_aa" raises
        // them to 50 and 285.76 for its stronger one.
        AttackSensorQuality = 40.0;
        HasAttackSensor = true;
        AttackSensorMass = 213.2;

        ReferencePoint = A7Curves.Wingtip;
        // The single outline point is the engine nozzle.
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        // The tables are created before the setters load them, the same order as in
        // F100Curves.LoadTables.
        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // MachStep is 0.1, so the 13 factors run from Mach 0 to Mach 1.2.
        SetLiftMachTable(start: 0, step: MachStep, A7Curves.LiftMach);
        SetRollMachTable(A7Curves.RollMach);
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);

        // Comes last because it works from the figures and tables set above.
        DerivePerformance();
    }
}

/// <summary>"A-7D_75": "AGM-65A" and "AGM-45B" with paired decoys; built only as a parent.</summary>
public class AircraftA7D75 : AircraftDefinition
{
    /// <summary>
    /// Sets no rockets: the missiles take the pylons that carry the pods of the "A-7D".
    /// </summary>
    public AircraftA7D75()
    {
        Key = "A-7D_75";
        DisplayName = "A-7D Corsair II";
        Nation = AirForce.USAF;
        YearInService = 1975;
        YearOutOfService = 1978;
        Prevalence = 4;
        AirframeFamily = "A-7";
        IsUpgraded = true;
        BaseKey = "A-7D";

        IsFighter = false;
        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 8223.3;
        InternalFuelMass = 4201.5;
        // Raised in proportion to the empty mass, which is 19.5 kg above that of the "A-7D".
        InertiaPitch = 66215.7;
        InertiaRoll = 15311.0;
        InertiaYaw = 75865.7;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 309.67;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 14210.0;
        ZeroAlphaLift = -0.0984;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -18.9697;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.109;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;   // degrees
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 63387.2;

        SetMaxMachByAltitude(A7Curves.MaxMachByAltitude);

        MissileTypes = ["AGM-65A", "AGM-45B"];
        // Parallel to MissileTypes: two rounds of each kind, four in all, matching the four
        // stations and four angles below.
        MissileCounts = [2, 2];
        HardpointPositions = A7Curves.Stations75();
        HardpointAngles = A7Curves.Station75Angles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        RatingCountB = 6;
        DecoyDispenserPosition = A7Curves.DecoyDispenser;
        // The direction in which decoys leave. The vector is already about 10.001 long, and the
        // derivation scales it to 10, so only its direction matters; set it before
        // DerivePerformance.
        ReferenceDirection = A7Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // Differs from the "A-7D" curve in one factor, 0.987 instead of 0.986 at Mach 0.5.
        SetLiftMachTable(start: 0, step: MachStep, A7Curves.LiftMach75);
        SetRollMachTable(A7Curves.RollMach);
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"A-7D_78": six "AGM-65B"; built only as a parent.</summary>
public class AircraftA7D78 : AircraftDefinition
{
    public AircraftA7D78()
    {
        Key = "A-7D_78";
        DisplayName = "A-7D Corsair II";
        Nation = AirForce.USAF;
        YearInService = 1978;
        YearOutOfService = 1981;
        Prevalence = 3;
        AirframeFamily = "A-7";
        IsUpgraded = true;
        // Names the "A-7D" and not the "A-7D_75", so both later roots are upgrades of the same
        // entry; the "A-7D_78_aa" replaces this with "A-7D_75_aa".
        BaseKey = "A-7D";

        IsFighter = false;
        SizeFactor = 1.2;
        DamageCapacity = 20.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.0;
        EmptyMass = 8257.3;
        InternalFuelMass = 4201.5;
        // Again in proportion to the empty mass: 8257.3 / 8203.8 is about 1.0065, and so is
        // 66489.4 / 66058.6.
        InertiaPitch = 66489.4;
        InertiaRoll = 15374.3;
        InertiaYaw = 76179.4;
        WingArea = 34.84;
        WingSpan = 11.81;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 309.67;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 14210.0;
        ZeroAlphaLift = -0.0986;
        LiftSlope = 4.4244;
        ZeroLiftDrag = 0.0192;
        PitchDamping = -19.9179;
        AlphaRateDamping = -2.9066;
        SideForce = -0.7869;
        RollFromSideslip = -0.0049;
        RollDamping = -0.2712;
        RollYawCoupling = 0.0297;
        DirectionalStability = 0.1818;
        YawFromRoll = 0.0122;
        YawDamping = -1.111;
        SpanEfficiency = 0.737;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.64;   // degrees
        MaxRollRate = 217.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 63387.2;

        // Differs from the curve of the other two roots in one entry, 0.91 instead of 0.911 at
        // 15240 m.
        SetMaxMachByAltitude(A7Curves.MaxMachByAltitude78);

        MissileTypes = ["AGM-65B"];
        // Six rounds for the six stations: two on the pylon pair and four on the racks. Positions
        // and angles pair up by index, so reorder both together or the rack rounds roll to the
        // wrong side.
        MissileCounts = [6];
        HardpointPositions = A7Curves.Stations78();
        HardpointAngles = A7Curves.Station78Angles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = A7Curves.Gun();
        GunRounds = 1030;
        RatingCountA = 2;
        // The same jamming pod figures as in the "A-10A_78", 60 and 298.9.
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RatingCountB = 6;
        DecoyDispenserPosition = A7Curves.DecoyDispenser;
        ReferenceDirection = A7Curves.DecoyEjection;
        TypeFlagD = true;

        ReferencePoint = A7Curves.Wingtip;
        OutlinePoints = A7Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A7Curves.DragRise);
        // Matches the "A-7D_75" curve up to Mach 0.9, then holds 0.776 instead of 0.775 from Mach
        // 1.0.
        SetLiftMachTable(start: 0, step: MachStep, A7Curves.LiftMach78);
        SetRollMachTable(A7Curves.RollMach);
        SetThrustLapseTable(A7Curves.ThrustLapse);
        SetDryThrustTable(A7Curves.DryThrust);

        // Runs before the body of the "A-7D_78_aa", which therefore needs its own RecomputeDerived
        // after changing the stores.
        DerivePerformance();
    }
}
