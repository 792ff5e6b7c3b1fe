/*
 * Fills in the identity, flight, weapon and display data of five early Skyhawks, as starting
 * points for the air-to-air subclasses. Each constructor sets plain values and a Mach-by-altitude
 * table, then calls CreateTables, loads five curves and ends with DerivePerformance. Curves and
 * mounting points shared between types come from A4Curves, while figures particular to one type
 * are written inline. The "_65" classes derive from AircraftDefinition, not from the aircraft they
 * update, so a change to one class does not reach its later version. C# runs these constructors
 * before the body of an air-to-air subclass, which then changes the stores and calls
 * RecomputeDerived.
 */
namespace Kovrin;

/// <summary>"A-4A": the first Skyhawk, built only as the parent of its air-to-air configuration.</summary>
public class AircraftA4A : AircraftDefinition
{
    /// <summary>
    /// Runs in full before the body of AircraftA4AAa, which changes the key, clears missiles and
    /// rockets and recomputes. Whatever that subclass leaves alone, such as the guns, carries
    /// through to it and on to its Marine copy.
    /// </summary>
    public AircraftA4A()
    {
        Key = "A-4A";
        DisplayName = "A4D-1 Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1956;
        YearOutOfService = 1959;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "A-4";

        SizeFactor = 0.8;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 3810.2;
        InternalFuelMass = 2489.4;
        // The three inertias follow EmptyMass by fixed ratios of about 4.404, 1.3757 and 4.9653:
        // 3810.2 × 4.404 gives 16780. The other constructors here keep the same ratios, so a new
        // empty mass needs all three rescaled.
        InertiaPitch = 16780.5;
        InertiaRoll = 5241.7;
        InertiaYaw = 18918.8;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        // Agrees with the first entry of the Mach table below at a sea-level sound speed of about
        // 340.3 m/s: 297.01 / 340.3 = 0.873. Change the two together, or the two limits disagree
        // at low altitude.
        MaxIndicatedSpeed = 297.01;
        MaxMach = 0.916;
        // Equal to MaxMach because, without an afterburner, there is no second and higher limit to
        // record.
        MaxMachDry = 0.916;
        ServiceCeiling = 13350.2;
        ZeroAlphaLift = -0.0142;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0123;
        PitchDamping = -9.9482;
        AlphaRateDamping = -1.6568;
        SideForce = -1.0286;
        RollFromSideslip = -0.167;
        RollDamping = -0.26;
        RollYawCoupling = 0.0882;
        DirectionalStability = 0.4143;
        YawFromRoll = 0.0212;
        YawDamping = -1.666;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 34251.3;

        // Holds 25 samples, lowest altitude first. They climb from 0.873 to a plateau at 0.916,
        // the MaxMach above, then fall to 0.486 and a final 0. Raising MaxMach alone would leave
        // the plateau at the old figure.
        SetMaxMachByAltitude(
            0.873, 0.879, 0.884, 0.889, 0.894, 0.898, 0.902, 0.905, 0.908, 0.911, 0.913, 0.914, 0.916, 0.916,
            0.916, 0.916, 0.916, 0.916, 0.916, 0.916, 0.916, 0.912, 0.904, 0.486, 0);

        GunTypes = ["20MM_MK12"];
        // Pairs with GunTypes by index, so entry 0 of both describes the same weapon: two
        // 20MM_MK12. A second gun type needs an entry in each array.
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RocketPodPositions = A4Curves.WingRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        // Goes with the rocket load: the air-to-air subclass sheds this mass through ClearRockets,
        // so pods and mass should be changed together.
        ExtraMass = 390.0;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 180.0;

        // Keep the order used in each constructor here: CreateTables, the five curve setters, then
        // DerivePerformance. A new curve belongs between the first and the last.
        CreateTables();
        // The A-4B and A-4B_65 use this curve and RollMachEarly as well, so an edit in A4Curves
        // alters three aircraft.
        SetDragRiseTable(A4Curves.DragRiseEarly);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMachEarly);
        // This type takes a complete lapse curve, where the A-4B and A-4B_65 join a shared head to
        // a tail of their own.
        SetThrustLapseTable(A4Curves.ThrustLapseA);
        SetDryThrustTable(A4Curves.DryThrust);
        // Comes last so that the airframe, stores and curves are complete beforehand. A value
        // assigned later would miss this step, which is why subclasses that change the stores call
        // RecomputeDerived.
        DerivePerformance();
    }
}

/// <summary>"A-4B": the A4D-2 with flight refuelling; built only as a parent.</summary>
public class AircraftA4B : AircraftDefinition
{
    public AircraftA4B()
    {
        Key = "A-4B";
        DisplayName = "A4D-2 (A-4B) Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1957;
        // The A-4B_65 enters service in this same year, so the two service spans meet at 1965.
        // Move both years if the changeover moves.
        YearOutOfService = 1965;
        Prevalence = 2;
        AltDesignationName = "A4D-2 Skyhawk";
        IsFighter = false;
        AirframeFamily = "A-4";

        SizeFactor = 0.9;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // 256.3 more than the A-4A on the same wing, fuel and thrust. The inertias, pitch and yaw
        // damping, speed limit and ceiling all differ to go with it.
        EmptyMass = 4066.5;
        InternalFuelMass = 2489.4;
        InertiaPitch = 17909.3;
        InertiaRoll = 5594.3;
        InertiaYaw = 20191.4;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 295.46;
        MaxMach = 0.916;
        MaxMachDry = 0.916;
        ServiceCeiling = 13106.0;
        ZeroAlphaLift = -0.0152;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0123;
        PitchDamping = -10.4455;
        AlphaRateDamping = -1.6568;
        SideForce = -1.0286;
        RollFromSideslip = -0.167;
        RollDamping = -0.26;
        RollYawCoupling = 0.0882;
        DirectionalStability = 0.4143;
        YawFromRoll = 0.0212;
        YawDamping = -1.7162;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.24;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 34251.3;

        // As long as the A-4A table but lower at each step up to the plateau, starting at 0.868
        // against 0.873. It reaches 0.916 at the fourteenth entry instead of the thirteenth.
        SetMaxMachByAltitude(
            0.868, 0.874, 0.88, 0.885, 0.89, 0.894, 0.898, 0.902, 0.905, 0.908, 0.911, 0.913, 0.915, 0.916,
            0.916, 0.916, 0.916, 0.916, 0.916, 0.916, 0.916, 0.908, 0.896, 0.502, 0);

        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        // The rockets belong to the ground-attack parent: AircraftA4BAa takes them off and fits
        // two AIM-9B through FitAirToAir, then recomputes.
        RocketPodPositions = A4Curves.WingRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRiseEarly);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMachEarly);
        // The spread copies the shared head into a new collection and appends twelve samples for
        // this type, ending in 0. Keep the count: no altitudes are passed, so only a sample's
        // position says which altitude it belongs to.
        SetThrustLapseTable([.. A4Curves.ThrustLapseHead,
            0.464, 0.409, 0.358, 0.313, 0.271, 0.233, 0.194, 0.16, 0.131, 0.107, 0.086, 0]);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4B_65": the "A-4B" after the 1965 avionics update; built only as a parent.</summary>
public class AircraftA4B65 : AircraftDefinition
{
    public AircraftA4B65()
    {
        Key = "A-4B_65";
        DisplayName = "A-4B Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1965;
        YearOutOfService = 1968;
        Prevalence = 1;
        // Same text as the A-4B's DisplayName, so a change of wording there needs repeating here.
        AltDesignationName = "A4D-2 (A-4B) Skyhawk";
        IsUpgraded = true;
        IsFighter = false;
        // Only a text link to the earlier version: no A-4B value is inherited, so the data below
        // is written out again. AircraftA4B65Aa replaces the key with "A-4B_aa", which keeps
        // air-to-air versions linked to each other.
        BaseKey = "A-4B";
        AirframeFamily = "A-4";
        UpgradeName = "Project 'Shoehorn'";

        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // 82.1 above the A-4B, the same step as from the A-4C to the A-4C_65. Inertias,
        // ZeroAlphaLift and YawDamping shift with it, while PitchDamping and the wing data stay as
        // they were.
        EmptyMass = 4148.6;
        InternalFuelMass = 2489.4;
        InertiaPitch = 18271.0;
        InertiaRoll = 5707.3;
        InertiaYaw = 20599.2;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        // Lower than the A-4B's by 5.15, and still in step with the table below: 290.31 / 340.3 =
        // 0.853.
        MaxIndicatedSpeed = 290.31;
        MaxMach = 0.916;
        MaxMachDry = 0.916;
        ServiceCeiling = 12832.0;
        ZeroAlphaLift = -0.0154;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0123;
        PitchDamping = -10.4455;
        AlphaRateDamping = -1.6568;
        SideForce = -1.0286;
        RollFromSideslip = -0.167;
        RollDamping = -0.26;
        RollYawCoupling = 0.0882;
        DirectionalStability = 0.4143;
        YawFromRoll = 0.0212;
        YawDamping = -1.732;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.24;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 34251.3;

        // The fall at the top comes sooner than on the A-4B: the twenty-third entry is already
        // 0.483, where the A-4B still has 0.896.
        SetMaxMachByAltitude(
            0.853, 0.859, 0.865, 0.87, 0.876, 0.881, 0.886, 0.891, 0.896, 0.901, 0.905, 0.91, 0.914, 0.916,
            0.916, 0.916, 0.916, 0.916, 0.916, 0.916, 0.913, 0.905, 0.483, 0.483, 0);

        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RocketPodPositions = A4Curves.WingRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;
        // This setting and the three after it are absent from the A-4A, A-4B and A-4C
        // constructors, so those types keep whatever AircraftDefinition starts with.
        RatingCountA = 2;
        AttackSensorQuality = 30.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRiseEarly);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMachEarly);
        // Twelve samples again, so the curve lines up with the A-4B's. Each is slightly lower
        // until the final 0: 0.463 against 0.464 at the start of the tail, 0.08 against 0.086 at
        // its end.
        SetThrustLapseTable([.. A4Curves.ThrustLapseHead,
            0.463, 0.407, 0.355, 0.309, 0.266, 0.227, 0.188, 0.154, 0.125, 0.101, 0.08, 0]);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4C": the A4D-2N with terrain radar and a guided missile; built only as a parent.</summary>
public class AircraftA4C : AircraftDefinition
{
    public AircraftA4C()
    {
        Key = "A-4C";
        DisplayName = "A4D-2N (A-4C) Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1960;
        YearOutOfService = 1965;
        Prevalence = 3;
        AltDesignationName = "A4D-2N Skyhawk";
        IsFighter = false;
        AirframeFamily = "A-4";

        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        EmptyMass = 4375.4;
        InternalFuelMass = 2489.4;
        InertiaPitch = 19269.8;
        InertiaRoll = 6019.3;
        InertiaYaw = 21725.3;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 298.04;
        // Below the 0.916 of the A-4A and A-4B even though MaxDryThrust is about 8 % higher. It
        // must match the plateau of the table below.
        MaxMach = 0.909;
        MaxMachDry = 0.909;
        ServiceCeiling = 14020.8;
        ZeroAlphaLift = -0.0164;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0124;
        PitchDamping = -11.0057;
        AlphaRateDamping = -1.6614;
        SideForce = -1.0316;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4097;
        YawFromRoll = 0.0212;
        YawDamping = -1.7665;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 36920.2;

        // Has 26 samples, one more than the A-4B, to go with the higher ceiling. The 0.909 plateau
        // runs from the tenth to the twenty-third entry.
        SetMaxMachByAltitude(
            0.876, 0.882, 0.887, 0.892, 0.896, 0.9, 0.903, 0.905, 0.907, 0.909, 0.909, 0.909, 0.909, 0.909,
            0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.9, 0.546, 0);

        // One type with a count of one, paired by index with MissileCounts. In AircraftA4CAa the
        // FitAirToAir call puts two AIM-9B in place of this load.
        MissileTypes = ["AGM-12A"];
        MissileCounts = [1];
        HardpointPositions = A4Curves.CentrelineStation();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RocketPodPositions = A4Curves.WingRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        // Shared with the A-4C_65, as is RollMach below; the three earlier types use the "Early"
        // pair instead.
        SetDragRiseTable(A4Curves.DragRiseC);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMach);
        SetThrustLapseTable(A4Curves.ThrustLapseC);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"A-4C_65": the "A-4C" after the 1965 avionics update; built only as a parent.</summary>
public class AircraftA4C65 : AircraftDefinition
{
    public AircraftA4C65()
    {
        Key = "A-4C_65";
        DisplayName = "A-4C Skyhawk";
        Nation = AirForce.USN;
        YearInService = 1965;
        YearOutOfService = 1971;
        Prevalence = 3;
        AltDesignationName = "A4D-2N (A-4C) Skyhawk";
        IsUpgraded = true;
        IsFighter = false;
        // AircraftA4C65Aa redirects this to "A-4C_aa" and its Marine copy to "A-4C_aa_MC", so each
        // chain of versions stays within one configuration and service.
        BaseKey = "A-4C";
        AirframeFamily = "A-4";
        UpgradeName = "Project 'Shoehorn'";

        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        // The inertias below were scaled to this mass: 4457.5 × 4.404 gives about 19631 in pitch.
        EmptyMass = 4457.5;
        InternalFuelMass = 2489.4;
        InertiaPitch = 19631.4;
        InertiaRoll = 6132.2;
        InertiaYaw = 22133.0;
        WingArea = 24.15;
        WingSpan = 8.38;
        ReferenceChord = 3.29;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 292.89;
        MaxMach = 0.909;
        MaxMachDry = 0.909;
        ServiceCeiling = 13716.0;
        ZeroAlphaLift = -0.0166;
        LiftSlope = 3.735;
        ZeroLiftDrag = 0.0124;
        PitchDamping = -11.0057;
        AlphaRateDamping = -1.6614;
        SideForce = -1.0316;
        RollFromSideslip = -0.1669;
        RollDamping = -0.26;
        RollYawCoupling = 0.0883;
        DirectionalStability = 0.4097;
        YawFromRoll = 0.0212;
        YawDamping = -1.7816;
        SpanEfficiency = 0.631;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.5;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.35;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = false;
        MaxDryThrust = 36920.2;

        // Keeps the A-4C's 26 entries, but the drop starts one entry sooner: the twenty-fourth is
        // 0.525 against 0.9.
        SetMaxMachByAltitude(
            0.861, 0.867, 0.872, 0.877, 0.882, 0.887, 0.891, 0.895, 0.898, 0.901, 0.904, 0.906, 0.908, 0.909,
            0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.909, 0.906, 0.525, 0.525, 0);

        MissileTypes = ["AGM-12A"];
        MissileCounts = [1];
        HardpointPositions = A4Curves.CentrelineStation();
        GunTypes = ["20MM_MK12"];
        GunCounts = [2];
        GunPositions = A4Curves.GunPositions();
        GunRounds = 200;
        HasRadar = false;   // the computer pilot fires short gun bursts only
        RocketPodPositions = A4Curves.WingRocketPods();
        RocketType = "Rocket_275";
        RocketCount = 19;
        ExtraMass = 390.0;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = false;

        SetAlphaAnimationTable(A4Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = A4Curves.Wingtip;
        OutlinePoints = A4Curves.Nozzle();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(A4Curves.DragRiseC);
        SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        SetRollMachTable(A4Curves.RollMach);
        // Separate from the A-4C's curve, so a change to thrust at altitude has to be made in
        // both. DryThrust, by contrast, is common to all the constructors here.
        SetThrustLapseTable(A4Curves.ThrustLapseC65);
        SetDryThrustTable(A4Curves.DryThrust);
        DerivePerformance();
    }
}
