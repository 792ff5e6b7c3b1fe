/*
 * Fills in three Phantom definitions, each a direct subclass of AircraftDefinition, so a figure
 * changed in one does not reach the others. Each constructor sets the plain figures, takes
 * stations, nozzles and wingtip from F4NavyCurves, loads the Mach and altitude tables and ends
 * with DerivePerformance. The tables come in two lengths that must not be mixed within one
 * aircraft: "F-4J" and "F-4S_78_MC" use the long set, "F-4S" the short one. The lift curve is the
 * exception, being written out in each constructor with a matching number of points.
 */
namespace Kovrin;

/// <summary>"F-4J": the more powerful Phantom with the pulse-Doppler radar; built only as the parent of its standards.</summary>
public class AircraftF4J : AircraftDefinition
{
    public AircraftF4J()
    {
        Key = "F-4J";
        DisplayName = "F-4J Phantom II";
        Nation = AirForce.USN;
        YearInService = 1966;
        YearOutOfService = 1978;
        Prevalence = 3;
        AirframeFamily = "F-4";

        SizeFactor = 1.1;
        // Lower than the general MaxLoadFactor of 8.5; the three roots use the same pair of
        // limits.
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 13960.9;
        InternalFuelMass = 6163.1;
        // The three inertias are fixed multiples of EmptyMass in these roots, about 9.383 for
        // pitch, 1.920 for roll and 10.725 for yaw. Here 13960.9 x 9.383 gives roughly 130995, so
        // rescale them when the mass changes.
        InertiaPitch = 130992.3;
        InertiaRoll = 26803.5;
        InertiaYaw = 149725.1;
        WingArea = 49.24;
        WingSpan = 11.79;
        // Not area over span, which would give 49.24 / 11.79 = 4.18, so it can't be recomputed
        // that way.
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 391.18;
        // Above the 2.095 of the "F-4S"; the two roots with 2.145 are the ones on the long tables.
        MaxMach = 2.145;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0116;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -16.6462;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.948;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 105600.8;
        MaxAfterburnerThrust = 158881.6;

        MissileTypes = ["AIM-9G", "AIM-7E-2"];
        // Parallel to MissileTypes and filled in station order: four Sidewinders on the wing
        // rails, then four Sparrows in the fuselage wells, 4 + 4 = 8 stations.
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "AWG-10";
        RadarRange = 48152.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRiseLong);
        // 23 values, as many as DragRiseLong and RollMachLong hold. Point i lies at i times
        // MachStep, so the curve ends 22 steps above Mach 0.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 1, 0.973, 0.931, 0.931, 0.696, 0.696,
            0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696, 0.696);
        SetRollMachTable(F4NavyCurves.RollMachLong);
        SetThrustLapseTable(F4NavyCurves.ThrustLapseLong);
        // The long thrust tables hold 24 entries: 23 ratios, one per Mach point, and a closing
        // zero.
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrustLong);
        SetDryThrustTable(F4NavyCurves.DryThrustLong);
        // Runs after the tables are loaded; a figure assigned below this call would not be
        // reflected in what it has already derived.
        DerivePerformance();
    }
}

/// <summary>"F-4S": the rebuilt "F-4J" with slatted wings.</summary>
public class AircraftF4S : AircraftDefinition
{
    public AircraftF4S()
    {
        Key = "F-4S";
        DisplayName = "F-4S Phantom II";
        Nation = AirForce.USN;
        YearInService = 1979;
        // The Marine Corps "F-4S_78_MC" leaves service in 1979, the year this one enters.
        YearOutOfService = 1983;
        Prevalence = 2;
        ModelKey = "F-4S_GREY";
        AirframeFamily = "F-4";

        SizeFactor = 1.2;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 14399.5;
        InternalFuelMass = 6125.9;
        InertiaPitch = 135107.6;
        InertiaRoll = 27645.6;
        InertiaYaw = 154428.9;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        // Lower than the 17617.4 of the other two roots, in step with the shorter lapse table: 31
        // entries against 32.
        ServiceCeiling = 16764.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = 0.01;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0245;
        PitchDamping = -16.6462;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9615;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        // Two degrees above the 24.37 of the unslatted roots, the same amount as FlapAngleShift.
        MaxAngleOfAttack = 26.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 105067.0;
        MaxAfterburnerThrust = 158534.6;

        MissileTypes = ["AIM-9L", "AIM-7F"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "AWG-10B";
        // 1.1 times the 48152 of the "F-4J"; the trailing digits are only binary rounding of
        // 52967.2.
        RadarRange = 52967.200000000004;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        // The slats move over a single degree, from 0 at 13.5 to 1 at 14.5. Both ends are fixed
        // numbers, so a change of MaxAngleOfAttack does not shift them.
        SetAlphaAnimationTable((13.5, 0), (14.5, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRiseS);
        // 22 values, matching DragRiseS and RollMach; a curve copied from a long-table root would
        // have one too many.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 1, 0.969, 0.928, 0.928, 0.693, 0.693,
            0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693, 0.693);
        SetRollMachTable(F4NavyCurves.RollMach);
        SetThrustLapseTable(F4NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F4NavyCurves.DryThrust);

        // Assigned ahead of DerivePerformance so that the bonus is already in place when results
        // are derived.
        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"F-4S_78_MC": the first Marine Corps "F-4S", with the centreline gun pod.</summary>
public class AircraftF4S78MC : AircraftDefinition
{
    /// <summary>
    /// Mixes the two roots above: engines, radar, missiles and indicated speed limit equal those of
    /// the "F-4S", while Mach limit, ceilings, zero-lift drag and stall angle equal those of the
    /// "F-4J". It sets neither a slat table nor FlapAngleShift.
    /// </summary>
    public AircraftF4S78MC()
    {
        Key = "F-4S_78_MC";
        DisplayName = "F-4S Phantom II";
        Nation = AirForce.USMC;
        YearInService = 1978;
        YearOutOfService = 1979;
        Prevalence = 1;
        AirframeFamily = "F-4";

        SizeFactor = 1.2;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 14172.7;
        InternalFuelMass = 6125.9;
        InertiaPitch = 132979.9;
        InertiaRoll = 27210.2;
        InertiaYaw = 151996.9;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.145;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0108;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -16.6462;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9546;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 105067.0;
        MaxAfterburnerThrust = 158534.6;

        MissileTypes = ["AIM-9L", "AIM-7F"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        // Sets the five gun fields together: one "GP_MK4" on the centreline with 750 rounds.
        // Neither of the other two roots assigns a gun, and the call has to precede
        // DerivePerformance.
        F4NavyCurves.FitGunPod(this);
        RadarName = "AWG-10B";
        RadarRange = 52967.200000000004;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRiseLong);
        // 23 values again, to go with the long drag and roll tables. The plateau of 0.697 is this
        // root's own, against 0.696 for the "F-4J" and 0.693 for the "F-4S".
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 1, 0.974, 0.933, 0.933, 0.697, 0.697,
            0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697, 0.697);
        SetRollMachTable(F4NavyCurves.RollMachLong);
        SetThrustLapseTable(F4NavyCurves.ThrustLapseLong);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrustLong);
        SetDryThrustTable(F4NavyCurves.DryThrustLong);

        // A different field from the RatingLevelBonus of the "F-4S", which this root leaves at its
        // inherited value.
        ArmamentRatingBonus = 0;
        DerivePerformance();
    }
}
