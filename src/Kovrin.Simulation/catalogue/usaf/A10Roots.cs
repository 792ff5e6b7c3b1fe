/*
 * Defines the two A-10 base entries, each a constructor that fills the inherited properties of
 * AircraftDefinition with identity, airframe figures, stores and curves. Plain figures and the
 * top-Mach curve come first, then CreateTables and the table setters, and DerivePerformance last.
 * The two classes are siblings, so a figure they have in common is written in both and must be
 * changed in both. Variants derive from them, so these constructors finish before a variant
 * changes its few values and calls RecomputeDerived.
 */
namespace Kovrin;

/// <summary>"A-10A": the close-support type with "AGM-65A" and rockets; built only as a parent.</summary>
public class AircraftA10A : AircraftDefinition
{
    public AircraftA10A()
    {
        Key = "A-10A";
        DisplayName = "A-10A Thunderbolt II";
        Nation = AirForce.USAF;
        YearInService = 1976;
        YearOutOfService = 1988;
        Prevalence = 4;
        AirframeFamily = "A-10";

        IsFighter = false;
        SizeFactor = 1.5;
        DamageCapacity = 57.0;
        RudderPowerScale = 1.1;
        TypeFlagB = true;
        CameraDistance = 22.0;
        CameraOffset = 4.0;
        EmptyMass = 11612.2;
        InternalFuelMass = 4733.8;
        // The inertias follow the empty mass: pitch inertia is about 12.0 times EmptyMass here
        // (139362.7 / 11612.2) and in the "A-10A_78", so a new mass needs new inertias.
        InertiaPitch = 139362.7;
        InertiaRoll = 55229.9;
        InertiaYaw = 188270.9;
        WingArea = 47.01;
        WingSpan = 17.56;
        ReferenceChord = 2.72;
        MaxLoadFactor = 7.33;
        // In m/s; at a sea-level speed of sound of 340.3 m/s this is about Mach 0.681, the first
        // entry of the top-Mach curve.
        MaxIndicatedSpeed = 231.63;
        MaxMach = 0.77;
        MaxMachDry = 0.77;
        ServiceCeiling = 11948.2;
        ZeroAlphaLift = 0.206;
        LiftSlope = 5.8274;
        ZeroLiftDrag = 0.0208;
        PitchDamping = -22.9973;
        AlphaRateDamping = -2.5819;
        SideForce = -0.4422;
        RollFromSideslip = -0.1204;
        RollDamping = -0.4596;
        RollYawCoupling = 0.065;
        DirectionalStability = 0.1042;
        YawFromRoll = -0.013;
        YawDamping = -0.6186;
        SpanEfficiency = 0.554;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.69;   // degrees
        MaxRollRate = 220.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 0.4;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 80646.2;

        // The highest entry of the curve equals MaxMach, 0.77, so change the two together.
        SetMaxMachByAltitude(A10Curves.MaxMachByAltitude);

        MissileTypes = ["AGM-65A"];
        // One kind of missile, six rounds: the count matches the six positions and six angles
        // below, which pair up by index.
        MissileCounts = [6];
        HardpointPositions = A10Curves.Hardpoints();
        HardpointAngles = A10Curves.HardpointAngles();
        GunTypes = ["30MM_GAU8"];
        GunCounts = [1];
        GunPositions = A10Curves.Gun();
        GunRounds = 1100;
        RocketPodPositions = A10Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 811.8;
        RatingCountA = 2;
        // Despite their names, these values belong to the jamming pod; the "A-10A_78" raises
        // quality and mass together for its heavier one.
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        MissileEffectScale = 0.9;
        RatingCountB = 10;
        TypeFlagD = true;

        SetAlphaAnimationTable(A10Curves.Slats);
        AlphaAnimationRate = 1.0;
        ReferencePoint = A10Curves.Wingtip;
        InfoValue = 270.0;

        CreateTables();
        SetDragRiseTable(A10Curves.DragRise);
        // Four points at Mach 0.59, 0.73, 0.87 and 1.01, so start and step must change with the
        // array.
        SetLiftMachTable(start: A10Curves.LiftMachStart, step: A10Curves.LiftMachStep, A10Curves.LiftMach);
        SetRollMachTable(A10Curves.RollMach);
        SetThrustLapseTable(A10Curves.ThrustLapse);
        SetDryThrustTable(A10Curves.DryThrust);

        // Comes last because it works from the figures and tables set above; a variant that
        // changes them later calls RecomputeDerived.
        DerivePerformance();
    }
}

/// <summary>"A-10A_78": the "AGM-65B" and a heavier jamming pod; built only as a parent.</summary>
public class AircraftA10A78 : AircraftDefinition
{
    /// <summary>
    /// Also the parent of the "A-10C", which keeps every value it does not set again.
    /// </summary>
    public AircraftA10A78()
    {
        Key = "A-10A_78";
        DisplayName = "A-10A Thunderbolt II";
        Nation = AirForce.USAF;
        YearInService = 1978;
        YearOutOfService = 1988;
        Prevalence = 4;
        AirframeFamily = "A-10";
        IsUpgraded = true;
        BaseKey = "A-10A";

        IsFighter = false;
        // The double that 1.5 * 1.1 gives, a tenth above the "A-10A"; writing 1.65 would be a
        // different double.
        SizeFactor = 1.6500000000000001;
        DamageCapacity = 57.0;
        RudderPowerScale = 1.1;
        TypeFlagB = true;
        CameraDistance = 22.0;
        CameraOffset = 4.0;
        EmptyMass = 11626.7;
        InternalFuelMass = 4733.8;
        // Scaled up with the 14.5 kg of extra empty mass, keeping the ratios of the "A-10A".
        InertiaPitch = 139536.7;
        InertiaRoll = 55298.9;
        InertiaYaw = 188506.0;
        WingArea = 47.01;
        WingSpan = 17.56;
        ReferenceChord = 2.72;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 231.63;
        MaxMach = 0.77;
        MaxMachDry = 0.77;
        ServiceCeiling = 11948.2;
        ZeroAlphaLift = 0.2058;
        LiftSlope = 5.8274;
        ZeroLiftDrag = 0.0208;
        PitchDamping = -22.9973;
        AlphaRateDamping = -2.5819;
        SideForce = -0.4422;
        RollFromSideslip = -0.1204;
        RollDamping = -0.4596;
        RollYawCoupling = 0.065;
        DirectionalStability = 0.1042;
        YawFromRoll = -0.013;
        YawDamping = -0.619;
        SpanEfficiency = 0.554;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.69;   // degrees
        MaxRollRate = 220.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 0.4;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 80646.2;

        SetMaxMachByAltitude(A10Curves.MaxMachByAltitude78);

        // A new array for each instance, so the "A-10C" can overwrite element 0 without touching
        // another entry.
        MissileTypes = ["AGM-65B"];
        MissileCounts = [6];
        HardpointPositions = A10Curves.Hardpoints();
        HardpointAngles = A10Curves.HardpointAngles();
        GunTypes = ["30MM_GAU8"];
        GunCounts = [1];
        GunPositions = A10Curves.Gun();
        GunRounds = 1100;
        RocketPodPositions = A10Curves.RocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 811.8;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        MissileEffectScale = 0.9;
        RatingCountB = 10;
        TypeFlagD = true;

        // Fully open at 14.5 degrees instead of 14.0, still well below MaxAngleOfAttack.
        SetAlphaAnimationTable(A10Curves.Slats78);
        AlphaAnimationRate = 1.0;
        ReferencePoint = A10Curves.Wingtip;
        InfoValue = 300.0;

        CreateTables();
        SetDragRiseTable(A10Curves.DragRise);
        SetLiftMachTable(start: A10Curves.LiftMachStart, step: A10Curves.LiftMachStep, A10Curves.LiftMach);
        SetRollMachTable(A10Curves.RollMach);
        SetThrustLapseTable(A10Curves.ThrustLapse);
        SetDryThrustTable(A10Curves.DryThrust);

        DerivePerformance();
    }
}
