/*
 * Defines three Hornet standards, each in a single constructor that fills a fresh
 * AircraftDefinition. None inherits from another, so figures they have in common are written out
 * three times and a correction to one does not reach the others; what they truly share are the
 * curves and station layouts in F18Curves. Each constructor follows the same path: plain figures,
 * weapons and sensors, the slat schedule computed from the stall angle, CreateTables, the Mach and
 * thrust curves, the rating bonuses, and DerivePerformance last.
 */
namespace Kovrin;

/// <summary>"F-18A": the first Hornet.</summary>
public class AircraftF18A : AircraftDefinition
{
    public AircraftF18A()
    {
        Key = "F-18A";
        DisplayName = "F/A-18A Hornet";
        Nation = AirForce.USN;
        YearInService = 1983;
        YearOutOfService = 1995;
        Prevalence = 4;
        AirframeFamily = "F-18";

        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 8.5;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.38;
        EmptyMass = 10432.8;
        InternalFuelMass = 4930.0;
        // Pitch, roll and yaw inertia are 11.65, 2.36 and 13.76 times EmptyMass, and the same
        // three ratios hold for all the Hornets below. A new empty mass needs all three
        // recomputed, or the airframe turns as if it still had the old weight.
        InertiaPitch = 121542.1;
        InertiaRoll = 24621.4;
        InertiaYaw = 143555.3;
        WingArea = 37.16;
        WingSpan = 12.19;
        ReferenceChord = 3.05;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 409.04;
        MaxMach = 1.803;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = 0.094;
        LiftSlope = 5.6763;
        ZeroLiftDrag = 0.0161;
        PitchDamping = -43.5534;
        AlphaRateDamping = -6.5755;
        SideForce = -0.8495;
        RollFromSideslip = -0.0436;
        RollDamping = -0.3676;
        RollYawCoupling = 0.0522;
        DirectionalStability = 0.1847;
        YawFromRoll = 0.0074;
        YawDamping = -1.4436;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // The slat schedule further down is computed from this value, so it has to be assigned
        // first: 26.92 - 2 = 24.92 degrees is where the slats reach full travel. A stall angle of
        // 12 or less would put that end at or below the 10 degree start.
        MaxAngleOfAttack = 26.92;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 94303.8;
        MaxAfterburnerThrust = 140566.2;

        // Entry i of the types goes with entry i of the counts: two AIM-9M and four AIM-7M. Both
        // lists must keep the same length and order.
        MissileTypes = ["AIM-9M", "AIM-7M"];
        MissileCounts = [2, 4];
        HardpointPositions = F18Curves.Stations();
        HardpointAngles = F18Curves.StationAngles();
        GunTypes = ["20MM_M61A2"];
        GunCounts = [1];
        GunPositions = F18Curves.Gun();
        GunRounds = 578;
        RadarName = "APG-65";
        RadarRange = 64820.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;   // jamming strength, percent
        RatingCountB = 6;
        DecoyDispenserPosition = F18Curves.DecoyDispenser;
        ReferenceDirection = F18Curves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the later fly-by-wire types run it
        // from 10 degrees to 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F18Curves.Wingtip;
        OutlinePoints = F18Curves.Nozzles();
        TypeFlagE = true;
        InfoValue = 180.0;

        // Runs ahead of the curve setters in each constructor here, while the slat schedule is set
        // before it. Keep the sequence when adding a curve, and keep new curves above
        // DerivePerformance so that the derivation sees them.
        CreateTables();
        SetDragRiseTable(F18Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep, F18Curves.LiftMach);
        SetRollMachTable(F18Curves.RollMach);
        SetThrustLapseTable(F18Curves.ThrustLapse);
        // This curve and the dry one below are also used by the Super Hornet, so an edit in
        // F18Curves changes four root definitions and whatever inherits from them. The newtons
        // come from MaxAfterburnerThrust and MaxDryThrust, which differ per type.
        SetAfterburnerThrustTable(F18Curves.AfterburnerThrust);
        SetDryThrustTable(F18Curves.DryThrust);

        RatingLevelBonus = 0;
        DerivePerformance();
    }
}

/// <summary>"F-18C": the Hornet with the later avionics and Sparrows.</summary>
public class AircraftF18C : AircraftDefinition
{
    /// <summary>
    /// Same engines, radar and curves as the "F-18A". The differences are 20.2 kg more empty mass
    /// with inertias to match, small changes to ZeroAlphaLift and YawDamping, a higher
    /// ControlLoadFactor and SizeFactor, AIM-7P for AIM-7M, stronger jamming, and the rating
    /// bonuses at the end.
    /// </summary>
    public AircraftF18C()
    {
        Key = "F-18C";
        DisplayName = "F/A-18C Hornet";
        Nation = AirForce.USN;
        YearInService = 1987;
        YearOutOfService = 1992;
        Prevalence = 4;
        AirframeFamily = "F-18";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 9.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.38;
        EmptyMass = 10453.0;
        InternalFuelMass = 4930.0;
        InertiaPitch = 121777.4;
        InertiaRoll = 24669.1;
        InertiaYaw = 143833.3;
        WingArea = 37.16;
        WingSpan = 12.19;
        ReferenceChord = 3.05;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 409.04;
        MaxMach = 1.803;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = 0.0938;
        LiftSlope = 5.6763;
        ZeroLiftDrag = 0.0161;
        PitchDamping = -43.5534;
        AlphaRateDamping = -6.5755;
        SideForce = -0.8495;
        RollFromSideslip = -0.0436;
        RollDamping = -0.3676;
        RollYawCoupling = 0.0522;
        DirectionalStability = 0.1847;
        YawFromRoll = 0.0074;
        YawDamping = -1.445;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Feeds the slat schedule as in the "F-18A", giving the same full-travel angle of 24.92
        // degrees. Changing the stall angle of one Hornet moves its own schedule only.
        MaxAngleOfAttack = 26.92;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 94303.8;
        MaxAfterburnerThrust = 140566.2;

        MissileTypes = ["AIM-9M", "AIM-7P"];
        MissileCounts = [2, 4];
        HardpointPositions = F18Curves.Stations();
        HardpointAngles = F18Curves.StationAngles();
        GunTypes = ["20MM_M61A2"];
        GunCounts = [1];
        GunPositions = F18Curves.Gun();
        GunRounds = 578;
        RadarName = "APG-65";
        RadarRange = 64820.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;   // jamming strength, percent
        RatingCountB = 6;
        DecoyDispenserPosition = F18Curves.DecoyDispenser;
        ReferenceDirection = F18Curves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the later fly-by-wire types run it
        // from 10 degrees to 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F18Curves.Wingtip;
        OutlinePoints = F18Curves.Nozzles();
        TypeFlagE = true;
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(F18Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep, F18Curves.LiftMach);
        SetRollMachTable(F18Curves.RollMach);
        SetThrustLapseTable(F18Curves.ThrustLapse);
        SetAfterburnerThrustTable(F18Curves.AfterburnerThrust);
        SetDryThrustTable(F18Curves.DryThrust);

        // Both bonuses are assigned before DerivePerformance, so the derivation runs with them in
        // place. The "F-18A" sets no armament bonus and a level bonus of 0.
        ArmamentRatingBonus = 1;
        RatingLevelBonus = -2;
        DerivePerformance();
    }
}

/// <summary>"F-18C_92": the "F-18C" with the uprated engines and AMRAAM of 1992; the parent of the later standards.</summary>
public class AircraftF18C92 : AircraftDefinition
{
    /// <summary>
    /// Restates the "F-18C" in full instead of inheriting from it. Besides the engines and missiles
    /// it changes the empty mass, pitch and yaw damping, camera distance, missile stations, and the
    /// lift and roll curves, so compare both constructors before carrying a change across.
    /// </summary>
    public AircraftF18C92()
    {
        Key = "F-18C_92";
        DisplayName = "F/A-18C Hornet";
        Nation = AirForce.USN;
        YearInService = 1992;
        YearOutOfService = 1994;
        Prevalence = 4;
        ModelKey = "F-18C";
        IsUpgraded = true;
        // Only a key: it links this entry to the "F-18C" but copies no values from it. If that
        // entry's Key is renamed, this string and ModelKey above must follow.
        BaseKey = "F-18C";
        AirframeFamily = "F-18";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        ControlLoadFactor = 9.0;
        RudderPowerScale = 1.1;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 10.38;
        // 357 kg heavier than the "F-18C". The inertias rise by the same 3.4 percent, for example
        // 11.65 * 10810 = 125936.5 in pitch.
        EmptyMass = 10810.0;
        InternalFuelMass = 4930.0;
        InertiaPitch = 125936.5;
        InertiaRoll = 25511.6;
        InertiaYaw = 148745.6;
        WingArea = 37.16;
        WingSpan = 12.19;
        ReferenceChord = 3.05;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 409.04;
        MaxMach = 1.803;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = 0.092;
        LiftSlope = 5.6763;
        ZeroLiftDrag = 0.0161;
        // Five percent stronger than the "F-18C" figure: -43.5534 * 1.05 = -45.7311.
        // AlphaRateDamping stays the same.
        PitchDamping = -45.7311;
        AlphaRateDamping = -6.5755;
        SideForce = -0.8495;
        RollFromSideslip = -0.0436;
        RollDamping = -0.3676;
        RollYawCoupling = 0.0522;
        DirectionalStability = 0.1847;
        YawFromRoll = 0.0074;
        YawDamping = -1.4666;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 26.92;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        // About 3.8 percent above the "F-18C", while the afterburner figure below gains about 12.3
        // percent. The thrust curves are the same ones, so the whole uprating rests on these two
        // numbers.
        MaxDryThrust = 97862.6;
        MaxAfterburnerThrust = 157914.6;

        MissileTypes = ["AIM-9M", "AIM-120A"];
        MissileCounts = [2, 4];
        // The positions are specific to this standard, but the angles on the next line are the
        // list shared with the "F-18A" and "F-18C". A change in the number or order of stations
        // here has to suit that shared list too.
        HardpointPositions = F18Curves.Stations92();
        HardpointAngles = F18Curves.StationAngles();
        GunTypes = ["20MM_M61A2"];
        GunCounts = [1];
        GunPositions = F18Curves.Gun();
        GunRounds = 578;
        RadarName = "APG-65";
        RadarRange = 64820.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;   // jamming strength, percent
        RatingCountB = 6;
        DecoyDispenserPosition = F18Curves.DecoyDispenser;
        ReferenceDirection = F18Curves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the later fly-by-wire types run it
        // from 10 degrees to 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F18Curves.Wingtip;
        OutlinePoints = F18Curves.Nozzles();
        TypeFlagE = true;
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(F18Curves.DragRise);
        // This lift curve and the roll curve below belong to the 1992 standard; drag rise, thrust
        // lapse and both thrust curves remain shared with the earlier Hornets.
        SetLiftMachTable(start: 0, step: MachStep, F18Curves.LiftMach92);
        SetRollMachTable(F18Curves.RollMach92);
        SetThrustLapseTable(F18Curves.ThrustLapse);
        SetAfterburnerThrustTable(F18Curves.AfterburnerThrust);
        SetDryThrustTable(F18Curves.DryThrust);

        ArmamentRatingBonus = 1;
        // Halfway between the "F-18C" at -2 and the "F-18A" at 0; the armament bonus equals that
        // of the "F-18C".
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}
