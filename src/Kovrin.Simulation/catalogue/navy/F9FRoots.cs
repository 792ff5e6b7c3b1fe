/*
 * Builds the flight, gun and performance data of five Panther and Cougar aircraft, each in a
 * constructor without arguments that fills state inherited from AircraftDefinition. A constructor
 * goes from identity to airframe figures, the top Mach curve, guns and radar, then calls
 * CreateTables, fills the drag, lift, roll and thrust curves, and ends with DerivePerformance.
 * Curves and muzzle positions common to several aircraft come from F9FCurves. The five classes do
 * not inherit from one another, so a figure repeated in two of them has to be changed in both.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F9F2": the straight-wing Panther, one of the first aircraft a career flies.</summary>
public class AircraftF9F2 : AircraftDefinition
{
    /// <summary>
    /// A subclass constructor runs only once this one has finished, so AircraftF9F2MC starts from a
    /// complete aircraft and then replaces Key and Nation. DerivePerformance has by then already
    /// run with the values set here.
    /// </summary>
    public AircraftF9F2()
    {
        Key = "F9F2";
        DisplayName = "F9F-2 Panther";
        Nation = AirForce.USN;
        YearInService = 1949;
        YearOutOfService = 1953;
        Prevalence = 3;
        AirframeFamily = "F9F";

        SizeFactor = 0.9;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 6.6;
        EmptyMass = 4219.8;
        InternalFuelMass = 2847.0;
        InertiaPitch = 19845.7;
        InertiaRoll = 7485.9;
        InertiaYaw = 37712.4;
        WingArea = 23.23;
        WingSpan = 11.58;
        // Mean chord, which is wing area over span: 23.23 / 11.58 = 2.006, held as 2.01. Nothing
        // here computes it, so change it together with the other two.
        ReferenceChord = 2.01;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 257.05;
        MaxMach = 0.797;
        // Equal to MaxMach because HasAfterburner is false, which leaves no separate reheated
        // limit.
        MaxMachDry = 0.797;
        ServiceCeiling = 13594.0;
        ZeroAlphaLift = -0.0216;
        LiftSlope = 5.6581;
        ZeroLiftDrag = 0.015;
        PitchDamping = -26.9027;
        AlphaRateDamping = -4.3294;
        SideForce = -0.956;
        RollFromSideslip = -0.1109;
        RollDamping = -0.439;
        RollYawCoupling = 0.0271;
        DirectionalStability = 0.243;
        YawFromRoll = 0.0029;
        YawDamping = -1.1599;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.24;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.57;
        MaxRollRate = 130.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 22241.5;

        // The entries climb in altitude from sea level to a closing 0. The first fits
        // MaxIndicatedSpeed: 0.755 times a sea-level sound speed of about 340.3 m/s gives 256.9,
        // against 257.05. The highest, 0.797, equals MaxMach, so a change to either limit belongs
        // in this curve too.
        SetMaxMachByAltitude(
            0.755, 0.761, 0.765, 0.77, 0.774, 0.778, 0.781, 0.785, 0.787, 0.79,
            0.792, 0.794, 0.796, 0.797, 0.797, 0.797, 0.797, 0.797, 0.797, 0.797,
            0.797, 0.793, 0.772, 0.739, 0.54, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        // One muzzle for each of the four guns in GunCounts, as pairs mirrored in x. The list is
        // written out because these sit 0.2 m further back than LongNoseGuns places them: 4.988
        // against 5.188, and 5.283 against 5.483.
        GunPositions = [
            new(-0.248, 4.988, -0.168), new(0.248, 4.988, -0.168),
            new(-0.093, 5.283, -0.168), new(0.093, 5.283, -0.168),
        ];
        GunRounds = 760;

        ReferencePoint = new Vector3D(5.473, -1.819, 0.17);
        OutlinePoints = [new(0.0, -4.667, -0.097)];
        InfoValue = 240.0;

        // Stands after the scalar figures and before the five curve setters, an order that all
        // five constructors keep. Whatever it reads of mass, wing or thrust is already set.
        CreateTables();
        // These factors multiply ZeroLiftDrag: the ninth, 1.471, takes 0.015 to about 0.022, and
        // the eleventh, 28.804, takes it to about 0.43.
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 1.011, 1.471, 4.473, 28.804, 6.113, 14.519);
        // Start and step put the four values at Mach 0.62, 0.75, 0.88 and 1.01, so the lift factor
        // is 0.397 at 0.88 and 0 at 1.01. The Cougars sample from 0 in steps of 0.1, so swapping
        // in one of their arrays means changing start and step as well.
        SetLiftMachTable(start: 0.62, step: 0.13, F9FCurves.PantherLiftMach);
        SetRollMachTable(
            1.232, 1.218, 1.175, 1.103, 1.0, 0.985, 0.978, 0.963, 0.792, 0.516,
            0.282, 0.246, 0.213);
        // Has 26 entries, as many as the top Mach curve above, and both end in 0. Keep the two
        // lengths equal when either is extended.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.296,
            0.262, 0.232, 0.206, 0.182, 0.161, 0.0);
        // One entry shorter than F9FCurves.DryThrust, which has 0.976 before its closing 0, so
        // using the shared array here would alter thrust at the fast end. At the lowest ratio
        // before the end, 0.883, the static 22241.5 becomes about 19639.
        SetDryThrustTable(1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.0);
        // Stays last, since it can only take account of fields and curves set before it. A
        // subclass that later changes mass or stores, as AircraftF9F856 does with its missiles,
        // calls RecomputeDerived itself.
        DerivePerformance();
    }
}

/// <summary>"F9F5": the uprated Panther with a gun-ranging radar.</summary>
public class AircraftF9F5 : AircraftDefinition
{
    public AircraftF9F5()
    {
        Key = "F9F5";
        DisplayName = "F9F-5 Panther";
        Nation = AirForce.USN;
        YearInService = 1951;
        YearOutOfService = 1956;
        Prevalence = 3;
        AirframeFamily = "F9F";

        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 6.6;
        EmptyMass = 4602.7;
        InternalFuelMass = 3093.7;
        InertiaPitch = 23335.7;
        // Roll inertia follows empty mass from the "F9F2" figure, the span being the same: 4602.7
        // / 4219.8 = 1.091, and 7485.9 times that is about 8165. Pitch and yaw grow by more, about
        // 1.18 and 1.13.
        InertiaRoll = 8165.2;
        InertiaYaw = 42713.1;
        WingArea = 23.23;
        WingSpan = 11.58;
        ReferenceChord = 2.01;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 270.01;
        MaxMach = 0.819;
        MaxMachDry = 0.819;
        ServiceCeiling = 13045.0;
        ZeroAlphaLift = -0.0232;
        LiftSlope = 5.6581;
        ZeroLiftDrag = 0.015;
        PitchDamping = -31.0357;
        AlphaRateDamping = -5.4975;
        SideForce = -1.0575;
        RollFromSideslip = -0.1187;
        RollDamping = -0.439;
        RollYawCoupling = 0.0358;
        DirectionalStability = 0.3079;
        YawFromRoll = 0.005;
        YawDamping = -1.3831;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.25;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.57;
        MaxRollRate = 130.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 27801.4;

        // Tied to the scalar limits as in AircraftF9F2: 0.794 times 340.3 is about 270.2, close to
        // MaxIndicatedSpeed, and the peak of 0.819 is MaxMach. Its 25 entries match the thrust
        // lapse below.
        SetMaxMachByAltitude(
            0.794, 0.799, 0.804, 0.808, 0.81, 0.811, 0.812, 0.813, 0.814, 0.815,
            0.816, 0.817, 0.818, 0.819, 0.819, 0.819, 0.819, 0.819, 0.819, 0.819,
            0.818, 0.815, 0.813, 0.809, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        // Each call builds a new array, so changing the muzzles held by this aircraft does not
        // touch the Cougars that call the same method. Editing the method itself moves the guns of
        // all its callers.
        GunPositions = F9FCurves.LongNoseGuns();
        GunRounds = 760;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.473, -1.819, 0.17);
        OutlinePoints = [new(0.0, -4.667, -0.097)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.995, 1.011, 1.471, 4.472, 28.949, 6.135, 14.626);
        SetLiftMachTable(start: 0.62, step: 0.13, F9FCurves.PantherLiftMach);
        SetRollMachTable(
            1.232, 1.218, 1.175, 1.103, 1.0, 0.985, 0.978, 0.963, 0.794, 0.52,
            0.288, 0.251, 0.218);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.303,
            0.275, 0.249, 0.227, 0.206, 0.0);
        // The ratios hold no thrust of their own and scale MaxDryThrust: 27801.4 at 0.883 is about
        // 24549. The three Cougars pass the same array, so an edit to it changes four aircraft.
        SetDryThrustTable(F9FCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"F9F6": the swept-wing Cougar.</summary>
public class AircraftF9F6 : AircraftDefinition
{
    public AircraftF9F6()
    {
        Key = "F9F6";
        DisplayName = "F9F-6 Cougar";
        Nation = AirForce.USN;
        YearInService = 1952;
        YearOutOfService = 1954;
        Prevalence = 2;
        AirframeFamily = "F9F";

        SizeFactor = 0.9;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.291;
        EmptyMass = 5208.7;
        InternalFuelMass = 2834.6;
        InertiaPitch = 29965.6;
        InertiaRoll = 7615.1;
        InertiaYaw = 47133.4;
        WingArea = 27.87;
        WingSpan = 10.52;
        ReferenceChord = 2.65;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 288.77;
        MaxMach = 0.878;
        MaxMachDry = 0.878;
        ServiceCeiling = 13319.8;
        ZeroAlphaLift = -0.0236;
        LiftSlope = 4.5551;
        ZeroLiftDrag = 0.017;
        PitchDamping = -17.9696;
        AlphaRateDamping = -4.3849;
        SideForce = -0.8229;
        RollFromSideslip = -0.0816;
        RollDamping = -0.3177;
        RollYawCoupling = 0.0333;
        DirectionalStability = 0.2569;
        YawFromRoll = -0.0211;
        YawDamping = -1.3845;
        SpanEfficiency = 0.552;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.2;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.0;
        MaxRollRate = 190.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 27801.4;

        SetMaxMachByAltitude(
            0.849, 0.853, 0.855, 0.857, 0.858, 0.86, 0.861, 0.863, 0.864, 0.866,
            0.867, 0.868, 0.869, 0.87, 0.871, 0.872, 0.873, 0.875, 0.876, 0.868,
            0.859, 0.846, 0.527, 0.527, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        GunPositions = F9FCurves.LongNoseGuns();
        GunRounds = 760;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.134, -2.711, -0.147);
        OutlinePoints = [new(0.0, -4.667, -0.097)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F9FCurves.CougarDragRise);
        // The thirteen values fall at Mach 0 to 1.2: full lift up to 0.4, 0.882 at both 0.8 and
        // 0.9, then 0.662 from 1.0 on.
        SetLiftMachTable(start: 0, step: 0.1, F9FCurves.CougarLiftMach);
        SetRollMachTable(F9FCurves.CougarRollMach);
        // MaxDryThrust equals the "F9F5" figure, but the lapse is separate: the two curves agree
        // for seven entries and part at the eighth, 0.688 here against 0.691 there.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.688, 0.64, 0.595,
            0.553, 0.514, 0.477, 0.443, 0.412, 0.384, 0.358, 0.335, 0.314, 0.291,
            0.261, 0.23, 0.203, 0.179, 0.0);
        SetDryThrustTable(F9FCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"F9F6_53": the "F9F6" airframe with the stronger engine from 1953, a root of its own marked as its upgrade.</summary>
public class AircraftF9F653 : AircraftDefinition
{
    /// <summary>
    /// Copies the airframe figures of AircraftF9F6 instead of inheriting them, so a correction to
    /// mass, inertia or wing there must be repeated here. The scalars that differ are SizeFactor,
    /// the speed limits, the ceiling and the thrust, 32250.1 / 27801.4 = 1.16 times as much.
    /// </summary>
    public AircraftF9F653()
    {
        Key = "F9F6_53";
        DisplayName = "F9F-6 Cougar";
        Nation = AirForce.USN;
        YearInService = 1953;
        YearOutOfService = 1955;
        Prevalence = 3;
        // ModelKey and BaseKey point at the other aircraft by string, so both must follow if its
        // Key is renamed. IsUpgraded goes with BaseKey: AircraftF9F856MC, which is not an upgrade,
        // resets the two together.
        ModelKey = "F9F6";
        IsUpgraded = true;
        BaseKey = "F9F6";
        AirframeFamily = "F9F";

        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.291;
        EmptyMass = 5208.7;
        InternalFuelMass = 2834.6;
        InertiaPitch = 29965.6;
        InertiaRoll = 7615.1;
        InertiaYaw = 47133.4;
        WingArea = 27.87;
        WingSpan = 10.52;
        ReferenceChord = 2.65;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 292.37;
        MaxMach = 0.894;
        MaxMachDry = 0.894;
        ServiceCeiling = 14630.0;
        ZeroAlphaLift = -0.0236;
        LiftSlope = 4.5551;
        ZeroLiftDrag = 0.017;
        PitchDamping = -17.9696;
        AlphaRateDamping = -4.3849;
        SideForce = -0.8229;
        RollFromSideslip = -0.0816;
        RollDamping = -0.3177;
        RollYawCoupling = 0.0333;
        DirectionalStability = 0.2569;
        YawFromRoll = -0.0211;
        YawDamping = -1.3845;
        SpanEfficiency = 0.552;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.2;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.0;
        MaxRollRate = 190.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 32250.1;

        SetMaxMachByAltitude(
            0.859, 0.866, 0.869, 0.87, 0.872, 0.874, 0.875, 0.876, 0.877, 0.879,
            0.88, 0.881, 0.883, 0.884, 0.886, 0.888, 0.89, 0.892, 0.894, 0.887,
            0.88, 0.871, 0.862, 0.85, 0.58, 0.58, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        GunPositions = F9FCurves.LongNoseGuns();
        GunRounds = 760;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.134, -2.711, -0.147);
        OutlinePoints = [new(0.0, -4.667, -0.097)];
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F9FCurves.CougarDragRise);
        SetLiftMachTable(start: 0, step: 0.1, F9FCurves.CougarLiftMach);
        SetRollMachTable(F9FCurves.CougarRollMach);
        // Two entries longer than in AircraftF9F6, 27 against 25, and the top Mach curve above
        // grows by the same two, so the pair still ends together.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.643, 0.597,
            0.555, 0.516, 0.479, 0.445, 0.414, 0.386, 0.36, 0.336, 0.315, 0.292,
            0.266, 0.237, 0.212, 0.189, 0.168, 0.15, 0.0);
        SetDryThrustTable(F9FCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"F9F8": the Cougar with the enlarged wing.</summary>
public class AircraftF9F8 : AircraftDefinition
{
    /// <summary>
    /// Runs first in a chain of three: AircraftF9F856 then adds missiles and mass and recomputes,
    /// and AircraftF9F856MC changes identity and service data after that. A figure changed here
    /// reaches both unless they set it again, as "F9F8_56" does with SizeFactor.
    /// </summary>
    public AircraftF9F8()
    {
        Key = "F9F8";
        DisplayName = "F9F-8 Cougar";
        Nation = AirForce.USN;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 3;
        AirframeFamily = "F9F";

        SizeFactor = 1.1;
        DamageCapacity = 17.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.291;
        EmptyMass = 5382.4;
        InternalFuelMass = 3278.8;
        InertiaPitch = 32095.3;
        InertiaRoll = 7869.1;
        InertiaYaw = 49668.8;
        WingArea = 31.31;
        WingSpan = 10.52;
        // The span is that of the other Cougars, so the extra area shows up wholly as chord: 31.31
        // / 10.52 = 2.98, against 2.65.
        ReferenceChord = 2.98;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 288.77;
        MaxMach = 0.894;
        MaxMachDry = 0.894;
        ServiceCeiling = 13716.0;
        ZeroAlphaLift = -0.0208;
        LiftSlope = 4.2699;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -14.386;
        AlphaRateDamping = -3.3102;
        SideForce = -0.7178;
        RollFromSideslip = -0.0774;
        RollDamping = -0.2953;
        RollYawCoupling = 0.0276;
        DirectionalStability = 0.2102;
        YawFromRoll = -0.0178;
        YawDamping = -1.2148;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.2;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.41;
        MaxRollRate = 180.0;
        RollFullSpeed = 236.2;
        HasAfterburner = false;
        MaxDryThrust = 32250.1;

        SetMaxMachByAltitude(
            0.849, 0.858, 0.863, 0.867, 0.87, 0.873, 0.876, 0.878, 0.88, 0.882,
            0.885, 0.887, 0.889, 0.891, 0.892, 0.893, 0.894, 0.894, 0.894, 0.89,
            0.883, 0.876, 0.869, 0.862, 0.855, 0.0);

        GunTypes = ["20MM_M3"];
        GunCounts = [4];
        // Written out because both pairs lie about 0.2 m ahead of those in LongNoseGuns: 5.391
        // against 5.188, and 5.687 against 5.483.
        GunPositions = [
            new(-0.248, 5.391, -0.168), new(0.248, 5.391, -0.168),
            new(-0.093, 5.687, -0.168), new(0.093, 5.687, -0.168),
        ];
        GunRounds = 760;
        RadarName = "APG-30A";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(5.168, -2.482, -0.147);
        OutlinePoints = [new(0.0, -4.667, -0.097)];
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.014, 1.028, 1.028, 6.068, 2.709, 6.225);
        // Close to CougarLiftMach but not interchangeable with it: the loss starts one step
        // sooner, with 0.997 at Mach 0.4 where the shared curve still has 1.0.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 0.997, 0.977, 0.951, 0.918, 0.877, 0.877,
            0.659, 0.659, 0.659);
        SetRollMachTable(
            0.971, 0.973, 0.978, 0.987, 1.0, 1.0, 1.0, 0.992, 0.976, 0.961,
            0.937, 0.78, 0.591);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.609,
            0.567, 0.527, 0.49, 0.455, 0.424, 0.394, 0.367, 0.342, 0.32, 0.299,
            0.275, 0.249, 0.227, 0.206, 0.187, 0.0);
        SetDryThrustTable(F9FCurves.DryThrust);
        DerivePerformance();
    }
}
