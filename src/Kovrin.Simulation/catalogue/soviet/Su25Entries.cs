/*
 * Builds three subsonic attack types and a missile-armed type on top of each. A root constructor
 * fills the AircraftDefinition fields, calls CreateTables, loads the drag, lift, roll and thrust
 * tables, largely from Su25Curves, and ends with DerivePerformance. The "_aa" constructor then
 * works on that finished object: it sets a new Key, exchanges the stores through FitAirToAir and
 * calls RecomputeDerived. BaseKey ties each later type to its predecessor, in one chain for the
 * roots and a separate one for the "_aa" types.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-25": the subsonic attack type with guided missiles, rocket pods and a twin-barrel gun; built only as the parent of "Su-25_aa".</summary>
public class AircraftSu25 : AircraftDefinition
{
    /// <summary>
    /// The three roots do not inherit from one another, so a figure they have in common must be
    /// changed in each constructor. Only what comes from Su25Curves and SovietCurves is changed in
    /// one place.
    /// </summary>
    public AircraftSu25()
    {
        Key = "Su-25";
        DisplayName = "Su-25 'Frogfoot-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1981;
        YearOutOfService = 1986;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Su-25";

        SizeFactor = 1.5;
        DamageCapacity = 40.0;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 7.92;
        EmptyMass = 9185.0;
        InternalFuelMass = 3000.0;
        // Inertias follow EmptyMass in the three roots, at about 7.238 for pitch, 3.648 for roll
        // and 13.746 for yaw; 9185 * 7.238 gives about 66481. Rescale them when the mass changes.
        InertiaPitch = 66483.3;
        InertiaRoll = 33503.6;
        InertiaYaw = 126259.7;
        WingArea = 30.1;
        WingSpan = 14.36;
        ReferenceChord = 2.1;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 270.83;
        MaxMach = 0.8;
        // Equals MaxMach because there is no afterburner to separate the two. Raise both together.
        MaxMachDry = 0.8;
        ServiceCeiling = 7000.0;
        ZeroAlphaLift = -0.037;
        LiftSlope = 6.2007;
        ZeroLiftDrag = 0.018;
        PitchDamping = -43.7025;
        AlphaRateDamping = -3.6551;
        SideForce = -0.8782;
        RollFromSideslip = -0.0027;
        RollDamping = -0.4507;
        RollYawCoupling = 0.0208;
        DirectionalStability = 0.141;
        YawFromRoll = -0.018;
        YawDamping = -1.0363;
        SpanEfficiency = 0.696;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.94;  // degrees
        MaxRollRate = 127.09;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 80416.4;

        MissileTypes = ["AS-10"];
        MissileCounts = [6];
        // The six positions match the 6 in MissileCounts; keep the two in step. Each call to
        // WingStations builds a new array, so moving a station on one object leaves the others as
        // they were.
        HardpointPositions = Su25Curves.WingStations();
        GunTypes = ["30MM_GSH302"];
        GunCounts = [1];
        GunPositions = [new(-0.316, 5.678, -0.882)];
        GunRounds = 250;
        RocketPodPositions = Su25Curves.RocketPods();
        RocketType = "Rocket_57mm";
        RocketCount = 32;
        ExtraMass = 276.0;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.19, -6.67, 0.76);
        ReferenceDirection = new Vector3D(2.59, 0.0, 9.66);
        TypeFlagD = true;

        ReferencePoint = Su25Curves.Wingtip;
        OutlinePoints = Su25Curves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(Su25Curves.DragRise);
        // The four values as passed belong to Mach 0.66, 0.77, 0.88 and 0.99. The derivation moves
        // them to the top Mach, so MaxMach has to be set before DerivePerformance runs.
        SetLiftMachTable(start: 0.66, step: 0.11, Su25Curves.LiftMach);
        SetRollMachTable(Su25Curves.RollMach);
        SetThrustLapseTable(Su25Curves.ThrustLapse);
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 10));

        DerivePerformance();
    }
}

/// <summary>"Su-25_86": the "Su-25" from 1986 with more armour and decoys, a root of its own; built only as the parent of "Su-25_86_aa".</summary>
public class AircraftSu2586 : AircraftDefinition
{
    /// <summary>
    /// Differs from the Su-25 by 315 more empty mass, a DamageCapacity of 57 instead of 40, a
    /// RatingCountB of 10 instead of 6, and dispensers in the engine flanks.
    /// </summary>
    public AircraftSu2586()
    {
        Key = "Su-25_86";
        DisplayName = "Su-25 'Frogfoot-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1986;
        YearOutOfService = 1990;
        Prevalence = 2;
        IsUpgraded = true;
        IsFighter = false;
        BaseKey = "Su-25";
        AirframeFamily = "Su-25";

        // The exact double result of 1.5 * 1.1, where 1.5 is the Su-25 value. Writing 1.65 would
        // store a neighbouring double.
        SizeFactor = 1.6500000000000001;
        DamageCapacity = 57.0;
        TypeFlagB = true;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 7.92;
        EmptyMass = 9500.0;
        InternalFuelMass = 3000.0;
        InertiaPitch = 68763.4;
        InertiaRoll = 34652.6;
        InertiaYaw = 130589.8;
        WingArea = 30.1;
        WingSpan = 14.36;
        ReferenceChord = 2.1;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 270.83;
        MaxMach = 0.8;
        MaxMachDry = 0.8;
        ServiceCeiling = 7000.0;
        ZeroAlphaLift = -0.0382;
        LiftSlope = 6.2007;
        ZeroLiftDrag = 0.018;
        PitchDamping = -43.7025;
        AlphaRateDamping = -3.6551;
        SideForce = -0.8782;
        RollFromSideslip = -0.0026;
        RollDamping = -0.4507;
        RollYawCoupling = 0.0208;
        DirectionalStability = 0.141;
        YawFromRoll = -0.018;
        YawDamping = -1.0517;
        SpanEfficiency = 0.696;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.94;  // degrees
        MaxRollRate = 127.09;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 80416.4;

        MissileTypes = ["AS-10ML"];
        MissileCounts = [6];
        HardpointPositions = Su25Curves.WingStations();
        GunTypes = ["30MM_GSH302"];
        GunCounts = [1];
        GunPositions = [new(-0.316, 5.678, -0.882)];
        GunRounds = 250;
        RocketPodPositions = Su25Curves.RocketPods();
        RocketType = "Rocket_57mm";
        RocketCount = 32;
        ExtraMass = 276.0;
        RatingCountA = 2;
        RatingCountB = 10;
        DecoyDispenserPosition = Su25Curves.FlankDispenser;
        // About 10 long, like the vector of the Su-25, but with its upward part leaned back 30
        // degrees: 9.66 * sin 30 gives the 4.83 towards the tail.
        ReferenceDirection = Su25Curves.FlankEjection;
        TypeFlagD = true;

        ReferencePoint = Su25Curves.Wingtip;
        OutlinePoints = Su25Curves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(Su25Curves.DragRise);
        SetLiftMachTable(start: 0.66, step: 0.11, Su25Curves.LiftMach);
        SetRollMachTable(Su25Curves.RollMach);
        SetThrustLapseTable(Su25Curves.ThrustLapse);
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 10));

        DerivePerformance();
    }
}

/// <summary>"Su-25_89": the "Su-25" from 1989 with more thrust, a root of its own; built only as the parent of "Su-25_89_aa".</summary>
public class AircraftSu2589 : AircraftDefinition
{
    /// <summary>
    /// MaxDryThrust is nearly 10 percent above the earlier roots, 88263.0 against 80416.4, while
    /// top Mach moves only from 0.8 to 0.82.
    /// </summary>
    public AircraftSu2589()
    {
        Key = "Su-25_89";
        DisplayName = "Su-25 'Frogfoot-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1989;
        YearOutOfService = 2013;
        Prevalence = 2;
        IsUpgraded = true;
        IsFighter = false;
        BaseKey = "Su-25_86";
        AirframeFamily = "Su-25";

        SizeFactor = 1.7999999999999998;
        DamageCapacity = 57.0;
        TypeFlagB = true;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 7.92;
        EmptyMass = 9800.0;
        InternalFuelMass = 3000.0;
        InertiaPitch = 70934.9;
        InertiaRoll = 35746.9;
        InertiaYaw = 134713.7;
        WingArea = 30.1;
        WingSpan = 14.36;
        ReferenceChord = 2.1;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 270.83;
        MaxMach = 0.82;
        MaxMachDry = 0.82;
        ServiceCeiling = 7000.0;
        ZeroAlphaLift = -0.0394;
        LiftSlope = 6.2007;
        ZeroLiftDrag = 0.018;
        // Five percent stronger than in the other two roots: -43.7025 * 1.05 is about -45.888.
        PitchDamping = -45.8878;
        AlphaRateDamping = -3.6551;
        SideForce = -0.8782;
        RollFromSideslip = -0.0026;
        RollDamping = -0.4507;
        RollYawCoupling = 0.0208;
        DirectionalStability = 0.141;
        YawFromRoll = -0.018;
        YawDamping = -1.0662;
        SpanEfficiency = 0.696;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.94;  // degrees
        MaxRollRate = 127.09;  // deg/s
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 88263.0;

        MissileTypes = ["AS-10MT"];
        MissileCounts = [6];
        HardpointPositions = Su25Curves.WingStations();
        GunTypes = ["30MM_GSH302"];
        GunCounts = [1];
        GunPositions = [new(-0.316, 5.678, -0.882)];
        GunRounds = 250;
        RocketPodPositions = Su25Curves.RocketPods();
        RocketType = "Rocket_57mm";
        RocketCount = 32;
        ExtraMass = 276.0;
        RatingCountA = 2;
        RatingCountB = 10;
        DecoyDispenserPosition = Su25Curves.FlankDispenser;
        ReferenceDirection = Su25Curves.FlankEjection;
        TypeFlagD = true;

        ReferencePoint = Su25Curves.Wingtip;
        OutlinePoints = Su25Curves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(Su25Curves.DragRise);
        SetLiftMachTable(start: 0.66, step: 0.11, Su25Curves.LiftMach);
        // Only the first eight values equal Su25Curves.RollMach; from the ninth they are slightly
        // higher, 0.833 against 0.832, then 0.407 against 0.402. Edits to the shared curve
        // therefore do not reach this type.
        SetRollMachTable(
            1.236, 1.221, 1.178, 1.105, 1.0, 0.985, 0.978, 0.963, 0.833, 0.407, 0.055, 0.048, 0.042);
        SetThrustLapseTable(Su25Curves.ThrustLapse);
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 10));

        DerivePerformance();
    }
}

/// <summary>"Su-25_aa": the "Su-25" with two "AA-8" in place of its attack stores.</summary>
public class AircraftSu25Aa : AircraftSu25
{
    /// <summary>
    /// The parent constructor has already fitted the attack stores and derived performance with
    /// them, so RecomputeDerived must follow FitAirToAir to bring the results in line with the new
    /// load. The count of 2 matches the two positions of OuterPair.
    /// </summary>
    public AircraftSu25Aa()
    {
        Key = "Su-25_aa";
        FitAirToAir("AA-8", 2, Su25Curves.OuterPair());
        RecomputeDerived();
    }
}

/// <summary>"Su-25_86_aa": the "Su-25_86" with two "AA-8B"; an upgrade of "Su-25_aa", so the chain runs through registered entries.</summary>
public class AircraftSu2586Aa : AircraftSu2586
{
    public AircraftSu2586Aa()
    {
        Key = "Su-25_86_aa";
        // Overwrites the "Su-25" set by the parent constructor, which would otherwise link this
        // entry to a type built only as a parent.
        BaseKey = "Su-25_aa";
        FitAirToAir("AA-8B", 2, Su25Curves.OuterPair());
        RecomputeDerived();
    }
}

/// <summary>"Su-25_89_aa": the "Su-25_89" with two "AA-8B"; an upgrade of "Su-25_86_aa".</summary>
public class AircraftSu2589Aa : AircraftSu2589
{
    /// <summary>
    /// IsUpgraded is already true from the parent, so only BaseKey is redirected. The chain runs
    /// from here to "Su-25_86_aa" and on to "Su-25_aa", where no BaseKey is set.
    /// </summary>
    public AircraftSu2589Aa()
    {
        Key = "Su-25_89_aa";
        BaseKey = "Su-25_86_aa";
        FitAirToAir("AA-8B", 2, Su25Curves.OuterPair());
        RecomputeDerived();
    }
}
