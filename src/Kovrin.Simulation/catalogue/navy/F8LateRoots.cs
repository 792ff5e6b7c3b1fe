/*
 * Defines the four late Crusader aircraft, each as a constructor that fills an AircraftDefinition
 * with figures; the classes add no methods or fields of their own. A constructor assigns identity,
 * mass, aerodynamic and thrust figures first, then the two altitude curves, the weapons and the
 * radar. CreateTables follows, then six curve setters, and DerivePerformance closes the sequence.
 * Most curves and the rail and gun layouts come from the shared F8Curves, so an edit there reaches
 * several aircraft at once. Scalar figures are repeated in each constructor, so a change to one
 * aircraft does not reach the others.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-8H": the rebuilt "F-8D" with a strengthened airframe.</summary>
public class AircraftF8H : AircraftDefinition
{
    public AircraftF8H()
    {
        Key = "F-8H";
        DisplayName = "F-8H Crusader";
        Nation = AirForce.USN;
        YearInService = 1967;
        YearOutOfService = 1970;
        Prevalence = 2;
        AirframeFamily = "F-8";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // The three inertias below follow from this mass by fixed ratios: 12.3245 for pitch,
        // 1.3056 for roll and 12.9512 for yaw. Here 8482.3 × 12.3245 gives 104540.1. They are
        // written as literals, so a new mass needs three new inertias as well.
        EmptyMass = 8482.3;
        InternalFuelMass = 4157.9;
        InertiaPitch = 104540.1;
        InertiaRoll = 11074.5;
        InertiaYaw = 109856.0;
        WingArea = 34.84;
        WingSpan = 10.87;
        // This is not the plain mean chord: WingArea / WingSpan would give 34.84 / 10.87 = 3.205.
        // A change to the wing figures therefore cannot be carried over to it by that division.
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 340.89;
        MaxMach = 1.754;
        MaxMachDry = 0.952;
        ServiceCeiling = 16093.4;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0946;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -22.1264;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0055;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.579;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 47596.0;
        MaxAfterburnerThrust = 80068.0;

        // Both altitude curves are shared with the "F-8J", which has the same MaxMach of 1.754 and
        // MaxMachDry of 0.952. Changing either scalar here leaves the curves as they were, so keep
        // the two in step.
        SetMaxMachByAltitude(F8Curves.MaxMachByAltitudeLate);
        SetMaxMachDryByAltitude(F8Curves.MaxMachDryLate);

        MissileTypes = ["AIM-9G"];
        MissileCounts = [4];
        // Four rails go with the missile count of 4 above. Positions and angles come from separate
        // calls that have to describe the same rails in the same order.
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-149";
        RadarRange = 22224.0;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;
        RatingCountB = 3;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        // The altitude curves are set before this call and the six tables after it. All the F-8
        // constructors keep that order, so place a new table setter between here and
        // DerivePerformance.
        CreateTables();
        SetDragRiseTable(F8Curves.DragRiseLate);
        // Entry i belongs to Mach 0 + i × 0.1, so the tenth value, index 9, applies at Mach 0.9.
        // Inserting a value into the curve would move every later one up by 0.1 Mach.
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMachLate);
        SetRollMachTable(F8Curves.RollMachLate);
        SetThrustLapseTable(F8Curves.AltitudeLapseLate);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrustLate);
        SetDryThrustTable(F8Curves.DryThrustLate);
        // Must stay last: a figure or table set after this call returns could not have taken part
        // in it.
        DerivePerformance();
    }
}

/// <summary>"F-8H_69": the "F-8H" re-engined in 1969, a root of its own marked as its upgrade.</summary>
public class AircraftF8H69 : AircraftDefinition
{
    /// <summary>
    /// Derives from AircraftDefinition and not from AircraftF8H, so nothing is inherited from the
    /// "F-8H". A correction to a figure both aircraft share has to be made in both constructors.
    /// </summary>
    public AircraftF8H69()
    {
        Key = "F-8H_69";
        DisplayName = "F-8H Crusader";
        Nation = AirForce.USN;
        YearInService = 1969;
        YearOutOfService = 1972;
        Prevalence = 2;
        IsUpgraded = true;
        // Has to match the Key string of the "F-8H" exactly; renaming that key means editing this
        // line too. DisplayName is the same for both aircraft and 1969 falls within both service
        // spans, so only the key tells them apart.
        BaseKey = "F-8H";
        AirframeFamily = "F-8";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // Heavier than the "F-8H" by 56.3, and the inertias move with it at the same ratios:
        // 8538.6 × 1.3056 gives the roll figure, 11148.0. ZeroAlphaLift and YawDamping also shift
        // slightly.
        EmptyMass = 8538.6;
        InternalFuelMass = 4157.9;
        InertiaPitch = 105234.0;
        InertiaRoll = 11148.0;
        InertiaYaw = 110585.1;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 340.89;
        MaxMach = 1.754;
        MaxMachDry = 0.975;
        ServiceCeiling = 16093.4;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0948;
        LiftSlope = 4.146;
        ZeroLiftDrag = 0.0135;
        PitchDamping = -22.1266;
        AlphaRateDamping = -2.8873;
        SideForce = -0.7831;
        RollFromSideslip = -0.0055;
        RollDamping = -0.3101;
        RollYawCoupling = 0.044;
        DirectionalStability = 0.192;
        YawFromRoll = 0.0158;
        YawDamping = -1.5837;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        // Dry thrust rises by about 15.9 percent over the "F-8H" (55158.0 / 47596.0), but
        // afterburner thrust only by about 8.9 percent (87185.2 / 80068.0). The two cannot be
        // scaled by one factor.
        MaxDryThrust = 55158.0;
        MaxAfterburnerThrust = 87185.2;

        SetMaxMachByAltitude(F8Curves.MaxMachByAltitude69);
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry69);

        MissileTypes = ["AIM-9G"];
        MissileCounts = [4];
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-149";
        RadarRange = 22224.0;
        RatingCountA = 2;
        // Higher than the 30.0 of the "F-8H" although radar name and range are the same, so this
        // rating is set apart from the radar figures.
        AttackSensorQuality = 40.0;
        RatingCountB = 3;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F8Curves.DragRiseLate);
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMachLate);
        SetRollMachTable(F8Curves.RollMachLate);
        // Of the six tables, only this one and the dry thrust table differ from the "F-8H". The
        // afterburner curve is shared, which leaves MaxAfterburnerThrust to carry the whole gain
        // there.
        SetThrustLapseTable(F8Curves.AltitudeLapse69);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrustLate);
        SetDryThrustTable(F8Curves.DryThrust69);
        DerivePerformance();
    }
}

/// <summary>"F-8J": the rebuilt "F-8E" with blown flaps.</summary>
public class AircraftF8J : AircraftDefinition
{
    public AircraftF8J()
    {
        Key = "F-8J";
        DisplayName = "F-8J Crusader";
        Nation = AirForce.USN;
        YearInService = 1968;
        YearOutOfService = 1970;
        Prevalence = 2;
        AirframeFamily = "F-8";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        // Heavier than the "F-8H" by 476.8 with the same thrust. The fixed inertia ratios still
        // hold: 8959.1 × 12.9512 gives the yaw figure, 116031.1.
        EmptyMass = 8959.1;
        InternalFuelMass = 4157.9;
        InertiaPitch = 110416.4;
        InertiaRoll = 11697.0;
        InertiaYaw = 116031.1;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 340.89;
        MaxMach = 1.754;
        MaxMachDry = 0.952;
        ServiceCeiling = 16093.4;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.0988;
        // Lift slope, zero-lift drag, lift centre and several damping terms differ from the "F-8H"
        // here, yet the Mach tables set further down are the same. The difference in aerodynamics
        // thus rests on these scalars alone.
        LiftSlope = 4.1804;
        ZeroLiftDrag = 0.0133;
        PitchDamping = -23.3015;
        AlphaRateDamping = -3.1745;
        SideForce = -0.784;
        RollFromSideslip = -0.0056;
        RollDamping = -0.3101;
        RollYawCoupling = 0.0441;
        DirectionalStability = 0.1926;
        YawFromRoll = 0.0159;
        YawDamping = -1.6207;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        MaxRollRate = 270.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 47596.0;
        MaxAfterburnerThrust = 80068.0;

        // Estimate: as the "F-8H", same engine and top Mach.
        SetMaxMachByAltitude(F8Curves.MaxMachByAltitudeLate);
        SetMaxMachDryByAltitude(F8Curves.MaxMachDryLate);

        MissileTypes = ["AIM-9G"];
        MissileCounts = [4];
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-124";
        // Ten percent above the 22224.0 of the "F-8H": 22224.0 × 1.1 = 24446.4. The long literal
        // differs from that only in the last bits of a double.
        RadarRange = 24446.399999999998;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;
        RatingCountB = 3;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        // Estimate: drag, lift and thrust lapse as the "F-8H".
        SetDragRiseTable(F8Curves.DragRiseLate);
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMachLate);
        SetRollMachTable(F8Curves.RollMachLate);
        SetThrustLapseTable(F8Curves.AltitudeLapseLate);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrustLate);
        SetDryThrustTable(F8Curves.DryThrustLate);
        DerivePerformance();
    }
}

/// <summary>"F-8J_69": the "F-8J" re-engined in 1969, a root of its own marked as its upgrade.</summary>
public class AircraftF8J69 : AircraftDefinition
{
    /// <summary>
    /// Combines the airframe figures of the "F-8J" with the thrust figures of the "F-8H_69". An
    /// engine change therefore belongs in both 1969 constructors, and an airframe change in both
    /// "F-8J" ones.
    /// </summary>
    public AircraftF8J69()
    {
        Key = "F-8J_69";
        DisplayName = "F-8J Crusader";
        Nation = AirForce.USN;
        YearInService = 1969;
        YearOutOfService = 1972;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-8J";
        AirframeFamily = "F-8";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 24.0;
        CameraOffset = 4.5;
        ExtraRadius = -8.87;
        EmptyMass = 8988.1;
        InternalFuelMass = 4157.9;
        InertiaPitch = 110773.8;
        InertiaRoll = 11734.9;
        InertiaYaw = 116406.7;
        WingArea = 34.84;
        WingSpan = 10.87;
        ReferenceChord = 3.59;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 340.89;
        MaxMach = 1.754;
        MaxMachDry = 0.975;
        ServiceCeiling = 16093.4;
        DryCeiling = 13716.0;
        ZeroAlphaLift = -0.099;
        LiftSlope = 4.1804;
        ZeroLiftDrag = 0.0133;
        PitchDamping = -23.3015;
        AlphaRateDamping = -3.1745;
        SideForce = -0.784;
        RollFromSideslip = -0.0056;
        RollDamping = -0.3101;
        RollYawCoupling = 0.0441;
        DirectionalStability = 0.1926;
        YawFromRoll = 0.0159;
        YawDamping = -1.623;
        SpanEfficiency = 0.772;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 26.84;
        // This and RollFullSpeed equal the "F-8H" pair, 270.98 and 236.15, while the "F-8J" uses
        // 270.0 and 236.2. Copying the whole block from the "F-8J" would change both.
        MaxRollRate = 270.98;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 55158.0;
        MaxAfterburnerThrust = 87185.2;

        // Estimate: as the "F-8H_69", same engine and top Mach.
        SetMaxMachByAltitude(F8Curves.MaxMachByAltitude69);
        SetMaxMachDryByAltitude(F8Curves.MaxMachDry69);

        MissileTypes = ["AIM-9G"];
        MissileCounts = [4];
        HardpointPositions = F8Curves.FourRails();
        HardpointAngles = F8Curves.FourRailAngles();
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = F8Curves.Guns();
        GunRounds = 576;
        RadarName = "APQ-124";
        RadarRange = 24446.399999999998;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        RatingCountB = 3;

        ReferencePoint = new Vector3D(5.479, -4.983, 0.314);
        OutlinePoints = [new(0.0, -7.98, 0.09)];
        InfoValue = 240.0;

        CreateTables();
        // Estimate: drag and lift as the "F-8H" (the "F-8J" values).
        SetDragRiseTable(F8Curves.DragRiseLate);
        SetLiftMachTable(start: 0, step: 0.1, F8Curves.LiftMachLate);
        SetRollMachTable(F8Curves.RollMachLate);
        // Thirty values relative to the first: they dip to 0.476 at index 3, recover to 0.773 at
        // index 5, then fall steadily to a closing 0.0. This list is local, so an edit to
        // F8Curves.AltitudeLapse69 reaches the "F-8H_69" but not this aircraft.
        SetThrustLapseTable(
            1.0, 0.836, 0.574, 0.476, 0.696, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.285,
            0.242, 0.205, 0.173, 0.145, 0.12, 0.099, 0.081, 0.065, 0.051, 0.0);
        SetAfterburnerThrustTable(F8Curves.AfterburnerThrustLate);
        SetDryThrustTable(F8Curves.DryThrust69);
        DerivePerformance();
    }
}
