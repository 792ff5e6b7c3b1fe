/*
 * Defines the later MiG-29 generation: "MiG-29SMT" with two missile upgrades, "MiG-35" and
 * "MiG-29K". The three roots extend AircraftDefinition separately and share pylons, gun and thrust
 * curves through MiG29Curves. Each sets its scalars and stores, calls CreateTables, loads the Mach
 * and altitude curves, sets RatingLevelBonus and closes with DerivePerformance. Thrust curves are
 * cut to suit each root's top speed and ceiling, so those limits and the slice lengths belong
 * together. The upgrades run after the "MiG-29SMT" constructor, replace missile names and call
 * RecomputeDerived.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-29SMT": the upgraded MiG-29 with the N010M radar, on the "MiG-29C" pylons.</summary>
public class AircraftMiG29SMT : AircraftDefinition
{
    public AircraftMiG29SMT()
    {
        Key = "MiG-29SMT";
        DisplayName = "MiG-29SMT 'Fulcrum-E'";
        Nation = AirForce.RUSSIA;
        YearInService = 2008;
        YearOutOfService = 2020;
        Prevalence = 1;
        AirframeFamily = "MiG-29";
        PrototypeYear = 1998;

        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.7;
        EmptyMass = 11600.0;
        InternalFuelMass = 3304.2;
        // Pitch inertia is 7.66348 per kilogram of EmptyMass in all three roots: × 11600 gives
        // 88896.4 here and × 11000 gives 84298.3 for the "MiG-35".
        InertiaPitch = 88896.4;
        InertiaRoll = 26480.0;
        InertiaYaw = 131810.4;
        WingArea = 38.0;
        WingSpan = 11.36;
        // WingArea over WingSpan, rounded: 38.0 / 11.36 = 3.35. The "MiG-35" and "MiG-29K" follow
        // the same rule with 3.17 and 3.58.
        ReferenceChord = 3.35;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 416.67;
        MaxMach = 2.302;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = -0.0586;
        LiftSlope = 4.8933;
        ZeroLiftDrag = 0.0118;
        PitchDamping = -28.374;
        AlphaRateDamping = -3.3953;
        SideForce = -0.5097;
        RollFromSideslip = -0.0304;
        RollDamping = -0.3018;
        RollYawCoupling = 0.0142;
        DirectionalStability = 0.0777;
        YawFromRoll = 0.0014;
        YawDamping = -0.968;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.11;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.46;
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 99908.8;
        MaxAfterburnerThrust = 162780.0;

        MissileTypes = ["AA-11C", "AA-12"];
        MissileCounts = [2, 4];
        HardpointPositions = MiG29Curves.SixPylons();
        // One flag for each position returned by SixPylons; the missile counts 2 + 4 also add up
        // to six.
        StationFlags = [true, true, true, true, true, true];
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = MiG29Curves.Gun();
        GunRounds = 150;
        RadarName = "N010M";
        RadarRange = 111100.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        DecoyDispenserPosition = MiG29Curves.DecoyDispenser;
        ReferenceDirection = MiG29Curves.DecoyEjection;
        TypeFlagD = true;

        // Uses MaxAngleOfAttack, so it must come after that assignment. The two points are 0 at 10
        // degrees and 1 at 29.46 - 2.0 = 27.46 degrees; a change of the limit moves the upper one.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = MiG29Curves.Wingtip;
        OutlinePoints = MiG29Curves.Exhausts();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(MiG29Curves.DragRise);
        // The 25 ratios cover Mach 0 to 2.4, just past the MaxMach of 2.302. The drag and roll
        // curves have the same length.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.981, 0.952, 0.916, 0.916, 0.754, 0.754, 0.754, 0.754, 0.754, 0.754,
            0.754, 0.754, 0.754, 0.754, 0.754, 0.754, 0.754, 0.754, 0.754
        );
        SetRollMachTable(
            1.042, 1.039, 1.032, 1.019, 1.0, 0.998, 0.981, 0.954, 0.924, 0.926, 0.763, 0.746, 0.731, 0.718,
            0.707, 0.699, 0.692, 0.687, 0.684, 0.679, 0.677, 0.675, 0.673, 0.671, 0.671
        );
        // The uncut curve: at 609.6 m per step its last value above zero belongs to 18897.6 m,
        // above the service ceiling of 18000 m, and zero follows one step higher.
        SetThrustLapseTable(MiG29Curves.ThrustLapseSMT);
        // Used at full length, with thrust up to Mach 2.4 and zero at Mach 2.5, so the engine
        // still pushes at top speed. The dry curve has the same 26 entries.
        SetAfterburnerThrustTable(MiG29Curves.AfterburnerThrust);
        SetDryThrustTable(MiG29Curves.DryThrust);

        // Assigned before DerivePerformance so that the bonus is in place when the figures are
        // derived.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"MiG-29SMT_10": the "MiG-29SMT" with the R-77-1, an upgrade of it.</summary>
public class AircraftMiG29SMT10 : AircraftMiG29SMT
{
    /// <summary>
    /// The parent constructor has already built the complete "MiG-29SMT", so the second missile
    /// name is the one change to its load; the counts of 2 and 4 carry over.
    /// </summary>
    public AircraftMiG29SMT10()
    {
        Key = "MiG-29SMT_10";
        YearInService = 2010;
        YearOutOfService = 2012;
        ModelKey = "MiG-29SMT";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29SMT";
        MissileTypes![1] = "AA-12B";
        // Repeats the derivation, since the parent ran it with "AA-12" and before RatesFromBase
        // was set here.
        RecomputeDerived();
    }
}

/// <summary>"MiG-29SMT_12": the "MiG-29SMT" with the R-74M and the R-77-1, an upgrade of "MiG-29SMT_10".</summary>
public class AircraftMiG29SMT12 : AircraftMiG29SMT
{
    /// <summary>
    /// Inherits from the "MiG-29SMT" and not from "MiG-29SMT_10", although BaseKey names the
    /// latter. A change made to the 2010 class therefore does not arrive here by inheritance.
    /// </summary>
    public AircraftMiG29SMT12()
    {
        Key = "MiG-29SMT_12";
        YearInService = 2012;
        YearOutOfService = 2030;
        ModelKey = "MiG-29SMT";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29SMT_10";
        MissileTypes![0] = "AA-11D";
        // Has to be repeated from "MiG-29SMT_10", because this object starts with the "AA-12" of
        // the "MiG-29SMT".
        MissileTypes![1] = "AA-12B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-35": the eight-pylon MiG-29 development with the Zhuk-A radar.</summary>
public class AircraftMiG35 : AircraftDefinition
{
    public AircraftMiG35()
    {
        Key = "MiG-35";
        DisplayName = "MiG-35 'Fulcrum-F'";
        Nation = AirForce.RUSSIA;
        YearInService = 2018;
        YearOutOfService = 2050;
        Prevalence = 1;
        AirframeFamily = "MiG-29";
        PrototypeYear = 2007;

        PitchDampingScale = 1.4;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 195.48872;
        SupersonicLoadFactor = 9.0;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.7;
        EmptyMass = 11000.0;
        InternalFuelMass = 4980.0;
        InertiaPitch = 84298.3;
        // Roll inertia follows mass times span squared, with the same factor of about 0.017689 in
        // the three roots: 0.017689 × 11000 × 12.0² gives roughly 28019. A new span or mass calls
        // for a new value.
        InertiaRoll = 28019.4;
        InertiaYaw = 131238.9;
        WingArea = 38.0;
        WingSpan = 12.0;
        ReferenceChord = 3.17;
        MaxLoadFactor = 10.0;
        MaxIndicatedSpeed = 402.78;
        MaxMach = 2.26;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = -0.093;
        LiftSlope = 5.0251;
        ZeroLiftDrag = 0.0108;
        PitchDamping = -35.06;
        AlphaRateDamping = -3.9065;
        SideForce = -0.5113;
        RollFromSideslip = -0.0266;
        RollDamping = -0.3296;
        RollYawCoupling = 0.0118;
        DirectionalStability = 0.0718;
        YawFromRoll = -0.0006;
        YawDamping = -0.8602;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.4;
        MaxRollRate = 290.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 105869.4;
        MaxAfterburnerThrust = 176519.8;

        MissileTypes = ["AA-11D", "AA-12B"];
        // The sum, 2 + 6, matches the eight positions from EightPylons.
        MissileCounts = [2, 6];
        HardpointPositions = MiG29Curves.EightPylons();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = MiG29Curves.Gun();
        GunRounds = 150;
        RadarName = "Zhuk-A";
        RadarRange = 160000.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 0.5;
        IsLowObservable = true;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(1.359, -4.348, -0.173);
        // Points about 15 degrees off the z axis with a length of about 10, as
        // MiG29Curves.DecoyEjection does, but with z negative. The dispenser position is this
        // type's own too, so the shared pair cannot be substituted.
        ReferenceDirection = new Vector3D(2.59, 0, -9.66);
        TypeFlagD = true;

        // The upper point is 29.4 - 2.0 = 27.4 degrees here.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(5.908, -4.173, 0.009);
        OutlinePoints = MiG29Curves.ExhaustsMiG35();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.971, 0.983, 0.991, 0.991, 2.869, 2.895, 2.929, 2.961, 2.87, 2.741,
            2.607, 2.494, 2.403, 2.327, 2.263, 2.202, 2.148, 2.099
        );
        // Holds 24 ratios, Mach 0 to 2.3, one step past the MaxMach of 2.26; drag and roll match
        // that length.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.98, 0.954, 0.922, 0.922, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766,
            0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766, 0.766
        );
        SetRollMachTable(
            1.079, 1.075, 1.06, 1.035, 1.0, 0.996, 0.979, 0.957, 0.934, 0.939, 0.794, 0.761, 0.731, 0.706,
            0.685, 0.669, 0.655, 0.644, 0.638, 0.628, 0.624, 0.62, 0.617, 0.613
        );
        // Keeps 31 samples, the last for 18288 m, and adds a zero one step above. That leaves
        // thrust available at the 17500 m service ceiling.
        SetThrustLapseTable([.. MiG29Curves.ThrustLapseSMT[..31], 0.0]);
        // Keeps the samples for Mach 0 to 2.3 and puts the zero at Mach 2.4, above the MaxMach of
        // 2.26. The slice drops the source's own closing zero, so it has to be added again.
        SetAfterburnerThrustTable([.. MiG29Curves.AfterburnerThrust[..24], 0.0]);
        SetDryThrustTable([.. MiG29Curves.DryThrust[..24], 0.0]);

        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"MiG-29K": the carrier fighter of the navy, eight pylons; never a computer-flown opponent.</summary>
public class AircraftMiG29K : AircraftDefinition
{
    /// <summary>
    /// Shares thrust figures, pylons and decoy geometry with the "MiG-35" but not a parent class,
    /// so common values have to be changed in both constructors.
    /// </summary>
    public AircraftMiG29K()
    {
        Key = "MiG-29K";
        DisplayName = "MiG-29K 'Fulcrum-D'";
        Nation = AirForce.RUSSIAN_NAVY;
        YearInService = 2016;
        YearOutOfService = 2050;
        Prevalence = 0;
        AirframeFamily = "MiG-29";
        PrototypeYear = 2009;

        PitchDampingScale = 1.4;
        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 195.48872;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.7;
        EmptyMass = 12460.0;
        InternalFuelMass = 4560.0;
        InertiaPitch = 95487.0;
        InertiaRoll = 31738.3;
        InertiaYaw = 148657.8;
        WingArea = 43.0;
        WingSpan = 12.0;
        ReferenceChord = 3.58;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.071;
        MaxMachDry = 0.98;
        ServiceCeiling = 17000.0;
        DryCeiling = 17068.8;
        ZeroAlphaLift = -0.087;
        LiftSlope = 4.4408;
        ZeroLiftDrag = 0.0095;
        PitchDamping = -27.6757;
        AlphaRateDamping = -2.5535;
        SideForce = -0.4376;
        RollFromSideslip = -0.0228;
        RollDamping = -0.2912;
        RollYawCoupling = 0.0094;
        DirectionalStability = 0.056;
        YawFromRoll = -0.0006;
        YawDamping = -0.7582;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.13;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.4;
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 105869.4;
        MaxAfterburnerThrust = 176519.8;

        MissileTypes = ["AA-11D", "AA-12B"];
        MissileCounts = [2, 6];
        HardpointPositions = MiG29Curves.EightPylons();
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = MiG29Curves.Gun();
        GunRounds = 150;
        RadarName = "N010M";
        RadarRange = 111100.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 0.5;
        IsLowObservable = true;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(1.359, -4.348, -0.173);
        ReferenceDirection = new Vector3D(2.59, 0, -9.66);
        TypeFlagD = true;

        // Starts at 12 degrees, where the other two roots start at 10; the upper point is again
        // 27.4.
        SetAlphaAnimationTable((12, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(5.908, -4.173, 0.009);
        OutlinePoints = MiG29Curves.ExhaustsMiG35();
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.971, 0.983, 0.991, 0.991, 2.873, 2.899, 2.934, 2.966, 2.874, 2.744,
            2.611, 2.498, 2.408, 2.331, 2.267, 2.207
        );
        // Holds 22 ratios, Mach 0 to 2.1, as do the drag and roll curves, which is enough for the
        // MaxMach of 2.071.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.976, 0.95, 0.918, 0.918, 0.763, 0.763, 0.763, 0.763, 0.763,
            0.763, 0.763, 0.763, 0.763, 0.763, 0.763, 0.763
        );
        SetRollMachTable(
            1.063, 1.059, 1.048, 1.028, 1.0, 0.993, 0.976, 0.953, 0.929, 0.932, 0.782, 0.756, 0.733, 0.713,
            0.697, 0.684, 0.674, 0.664, 0.66, 0.652, 0.649, 0.646
        );
        // The shared shorter curve, with its last thrust at 17678.4 m and zero at 18288 m, both
        // above the 17000 m service ceiling.
        SetThrustLapseTable(MiG29Curves.ThrustLapse);
        // Cut two samples shorter than for the "MiG-35": thrust lasts to Mach 2.1 and is zero at
        // Mach 2.2. If MaxMach is raised past 2.1, both slices need to grow.
        SetAfterburnerThrustTable([.. MiG29Curves.AfterburnerThrust[..22], 0.0]);
        SetDryThrustTable([.. MiG29Curves.DryThrust[..22], 0.0]);

        RatingLevelBonus = -1;
        DerivePerformance();
    }
}
