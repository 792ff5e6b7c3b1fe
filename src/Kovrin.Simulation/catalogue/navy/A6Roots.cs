/*
 * Fills three Intruder definitions, each wholly inside a parameterless constructor: scalars and
 * store arrays first, then CreateTables, five curve setters and, last, DerivePerformance. The
 * three classes are siblings that extend AircraftDefinition directly, so a change to one reaches
 * neither of the others; what they share comes from A6Curves. A subclass constructor runs after
 * these, fits Sidewinders in place of the attack stores and calls RecomputeDerived, because the
 * figures derived here were worked out with the attack load on.
 */
namespace Kovrin;

/// <summary>"A-6A": the first all-weather Intruder; built only as the parent of its air-to-air configuration.</summary>
public class AircraftA6A : AircraftDefinition
{
    /// <summary>
    /// Runs before the body of a subclass constructor, so "A-6A_aa" and its Marine copy start from
    /// these values and overwrite only what differs. Neither of them assigns DisplayName or the
    /// service years, so an edit to those here carries through to both.
    /// </summary>
    public AircraftA6A()
    {
        Key = "A-6A";
        DisplayName = "A-6A Intruder";
        Nation = AirForce.USN;
        YearInService = 1963;
        YearOutOfService = 1975;
        Prevalence = 2;
        AltDesignationName = "A2F-1 (A-6A) Intruder";
        IsFighter = false;
        AirframeFamily = "A-6";

        SizeFactor = 0.9;
        DamageCapacity = 18.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.4;
        EmptyMass = 11552.7;
        InternalFuelMass = 7152.5;
        // The three inertias keep a fixed ratio to EmptyMass across the Intruder roots: about
        // 8.7628 for pitch, 4.6137 for roll and 17.0148 for yaw. Here 11552.7 × 8.7628 gives about
        // 101234. A new empty mass therefore calls for scaling all three by the same factor.
        InertiaPitch = 101233.8;
        InertiaRoll = 53300.6;
        InertiaYaw = 196566.9;
        WingArea = 49.14;
        WingSpan = 16.15;
        ReferenceChord = 3.31;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 288.79;
        MaxMach = 0.85;
        // Equal to MaxMach because, with no afterburner, there is no second and faster regime; the
        // two change together.
        MaxMachDry = 0.85;
        ServiceCeiling = 12268.0;
        ZeroAlphaLift = -0.0226;
        LiftSlope = 5.2136;
        ZeroLiftDrag = 0.0144;
        PitchDamping = -19.6303;
        AlphaRateDamping = -3.8637;
        SideForce = -0.5185;
        RollFromSideslip = -0.0203;
        RollDamping = -0.3644;
        RollYawCoupling = 0.0112;
        DirectionalStability = 0.1028;
        YawFromRoll = -0.0124;
        YawDamping = -0.709;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.53;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 77399.0;

        MissileTypes = ["AGM-12B"];
        // Pairs by index with MissileTypes, and its 2 matches the two mirrored positions below,
        // one on each side of the centreline.
        MissileCounts = [2];
        HardpointPositions =
        [
            new(-2.55, -0.3699999999999999, -0.7000000000000001),
            new(2.55, -0.3699999999999999, -0.7000000000000001),
        ];
        RocketPodPositions = A6Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        ReferencePoint = A6Curves.Wingtip;
        OutlinePoints = A6Curves.Nozzles();
        InfoValue = 240.0;

        // Keep this order when adding a curve: CreateTables comes before the setters, and
        // DerivePerformance closes the sequence so that it works from finished scalars, stores and
        // curves.
        CreateTables();
        SetDragRiseTable(A6Curves.DragRise);
        // Thirteen factors, one per MachStep from 0. The first five are 1, so lift is unreduced up
        // to four steps; 0.983 belongs to five steps. No Mach number is written beside a value, so
        // inserting or dropping one shifts all that follow.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 0.983, 0.955, 0.92, 0.876, 0.876, 0.623, 0.623, 0.623);
        SetRollMachTable(A6Curves.RollMach);
        // Twenty-four factors that fall from 1 to a closing 0. This curve is spelled out here,
        // while the two later roots take theirs from A6Curves, so an edit there leaves the A-6A
        // alone.
        SetThrustLapseTable(
            1, 0.952, 0.906, 0.86, 0.816, 0.773, 0.724, 0.671, 0.621, 0.575, 0.532, 0.492,
            0.454, 0.42, 0.388, 0.359, 0.317, 0.276, 0.238, 0.2, 0.167, 0.138, 0.114, 0);
        SetDryThrustTable(A6Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-6E": the Intruder with the new attack navigation system; built only as a parent.</summary>
public class AircraftA6E : AircraftDefinition
{
    /// <summary>
    /// Leaves SizeFactor unassigned, unlike both siblings, so the value from AircraftDefinition
    /// stands; the A-6A sets 0.9 and "A-6E_79" sets 1.1.
    /// </summary>
    public AircraftA6E()
    {
        Key = "A-6E";
        DisplayName = "A-6E Intruder";
        Nation = AirForce.USN;
        YearInService = 1972;
        YearOutOfService = 1981;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "A-6";

        DamageCapacity = 20.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.4;
        EmptyMass = 12078.0;
        InternalFuelMass = 7152.5;
        // Follows from the A-6A by mass alone: 12078.0 / 11552.7 = 1.04547, and 101233.8 × 1.04547
        // = 105836.9. Roll and yaw inertia take the same factor.
        InertiaPitch = 105836.9;
        InertiaRoll = 55724.1;
        InertiaYaw = 205504.7;
        WingArea = 49.14;
        WingSpan = 16.15;
        ReferenceChord = 3.31;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 288.79;
        MaxMach = 0.86;
        MaxMachDry = 0.86;
        ServiceCeiling = 13594.0;
        ZeroAlphaLift = -0.0236;
        LiftSlope = 5.2136;
        ZeroLiftDrag = 0.0144;
        PitchDamping = -20.6119;
        AlphaRateDamping = -3.8637;
        SideForce = -0.5185;
        RollFromSideslip = -0.0203;
        RollDamping = -0.3644;
        RollYawCoupling = 0.0112;
        DirectionalStability = 0.1028;
        YawFromRoll = -0.0124;
        YawDamping = -0.7233;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.53;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 82737.0;

        MissileTypes = ["AGM-45A"];
        MissileCounts = [2];
        HardpointPositions =
        [
            new(-2.55, -0.3699999999999999, -0.65), new(2.55, -0.3699999999999999, -0.65),
        ];
        RocketPodPositions = A6Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;   // jamming strength, percent
        RatingCountB = 6;
        // True on the two roots that carry an AGM-45 or AGM-78, false on the A-6A with its
        // AGM-12B; check it when changing the missile.
        TypeFlagD = true;

        ReferencePoint = A6Curves.Wingtip;
        OutlinePoints = A6Curves.Nozzles();
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(A6Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 0.985, 0.957, 0.922, 0.878, 0.878, 0.624, 0.624, 0.624);
        SetRollMachTable(A6Curves.RollMach);
        SetThrustLapseTable(A6Curves.ThrustLapseE);
        SetDryThrustTable(A6Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-6E_79": the "A-6E" with the turret sensor upgrade of 1979; built only as a parent.</summary>
public class AircraftA6E79 : AircraftDefinition
{
    /// <summary>
    /// Extends AircraftDefinition rather than AircraftA6E, so nothing is copied from the "A-6E" and
    /// a correction to a common airframe figure has to be made in both.
    /// </summary>
    public AircraftA6E79()
    {
        Key = "A-6E_79";
        DisplayName = "A-6E Intruder";
        Nation = AirForce.USN;
        YearInService = 1979;
        YearOutOfService = 1997;
        Prevalence = 2;
        IsUpgraded = true;
        IsFighter = false;
        // A link by key only. Subclasses inherit it, so "A-6E_79_aa" replaces it with "A-6E_aa"
        // and the Marine copy with "A-6E_aa_MC"; a new subclass that omits this would still point
        // at the attack version.
        BaseKey = "A-6E";
        AirframeFamily = "A-6";
        UpgradeName = "Target Recognition and Attack Multi-sensor (TRAM)";

        SizeFactor = 1.1;
        DamageCapacity = 20.0;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.4;
        EmptyMass = 12727.6;
        InternalFuelMass = 7152.5;
        InertiaPitch = 111529.2;
        InertiaRoll = 58721.2;
        InertiaYaw = 216557.5;
        WingArea = 49.14;
        WingSpan = 16.15;
        ReferenceChord = 3.31;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 288.79;
        MaxMach = 0.86;
        MaxMachDry = 0.86;
        ServiceCeiling = 13594.0;
        ZeroAlphaLift = -0.0248;
        LiftSlope = 5.2136;
        ZeroLiftDrag = 0.0144;
        PitchDamping = -21.6423;
        AlphaRateDamping = -3.8637;
        SideForce = -0.5185;
        RollFromSideslip = -0.0203;
        RollDamping = -0.3644;
        RollYawCoupling = 0.0112;
        DirectionalStability = 0.1028;
        YawFromRoll = -0.0124;
        YawDamping = -0.7406;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.53;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 82737.0;

        MissileTypes = ["AGM-78D"];
        MissileCounts = [2];
        // Only the third coordinate varies with the missile among the Intruder roots: -0.70 for
        // the AGM-12B, -0.65 for the AGM-45A and -0.72 for the AGM-78D.
        HardpointPositions =
        [
            new(-2.55, -0.3699999999999999, -0.7200000000000001),
            new(2.55, -0.3699999999999999, -0.7200000000000001),
        ];
        RocketPodPositions = A6Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = A6Curves.Wingtip;
        OutlinePoints = A6Curves.Nozzles();
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(A6Curves.DragRise);
        // From the sixth entry on, these run two or three thousandths above the "A-6E" list, such
        // as 0.988 against 0.985, so the two lists are not interchangeable.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 0.988, 0.96, 0.924, 0.88, 0.88, 0.626, 0.626, 0.626);
        SetRollMachTable(A6Curves.RollMach);
        SetThrustLapseTable(A6Curves.ThrustLapse79);
        SetDryThrustTable(A6Curves.DryThrust);
        DerivePerformance();
    }
}
