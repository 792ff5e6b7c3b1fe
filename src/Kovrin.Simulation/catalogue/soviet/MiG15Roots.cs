/*
 * Two constructors fill the flight, weapon and display data of the "MiG-15" and "MiG-15bis", from
 * which the variants of both are derived. Each assigns its scalar fields, passes the Mach limit by
 * altitude, then calls CreateTables, the remaining table setters and, last, DerivePerformance; new
 * values belong before that last call. Curves common to both come from MiG15Curves, so an edit
 * there reaches both roots and their variants. A variant's constructor body runs after its root's
 * has finished, so it starts from complete data and overwrites what differs.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-15": the first MiG-15, one N-37D and two NS-23 guns.</summary>
public class AircraftMiG15 : AircraftDefinition
{
    /// <summary>
    /// AircraftMiG1551, AircraftMiG15NK and AircraftJ2 run this before their own bodies, so a value
    /// changed here reaches them unless they assign it again, as they do with Key and the service
    /// years.
    /// </summary>
    public AircraftMiG15()
    {
        Key = "MiG-15";
        DisplayName = "MiG-15 'Fagot-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1949;
        YearOutOfService = 1951;
        Prevalence = 3;
        AirframeFamily = "MiG-15";

        SizeFactor = 1.0;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = 6.865;
        EmptyMass = 3458.0;
        InternalFuelMass = 1173.0;
        // The inertias keep a fixed ratio to EmptyMass across both roots: 10578.0 / 3458.0 is
        // about 3.059 in pitch, and 11220.4 / 3668.0 of the "MiG-15bis" gives the same. Rescale
        // all three when the mass changes.
        InertiaPitch = 10578.0;
        InertiaRoll = 6214.0;
        InertiaYaw = 14094.8;
        WingArea = 20.6;
        WingSpan = 10.08;
        ReferenceChord = 2.12;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 288.89;
        MaxMach = 0.905;
        MaxMachDry = 0.905;
        ServiceCeiling = 14900.0;
        ZeroAlphaLift = 0.0207;
        LiftSlope = 4.2991;
        ZeroLiftDrag = 0.014;
        PitchDamping = -11.7907;
        AlphaRateDamping = -6.0141;
        SideForce = -0.7468;
        RollFromSideslip = -0.0714;
        RollDamping = -0.3655;
        RollYawCoupling = 0.0492;
        DirectionalStability = 0.2139;
        YawFromRoll = -0.0201;
        YawDamping = -0.8347;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.147;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 1.0;
        MaxAngleOfAttack = 19.33;
        MaxRollRate = 101.3;
        RollFullSpeed = 132.9;
        HasAfterburner = false;
        MaxDryThrust = 22261.1;

        // The 28 entries peak at 0.905, which must agree with MaxMach, and close with 0.0. The
        // thrust lapse table below has 28 entries too, so lengthen or shorten both together.
        SetMaxMachByAltitude(
            0.849, 0.849, 0.85, 0.851, 0.852, 0.854, 0.857, 0.859, 0.862, 0.866, 0.87, 0.874, 0.879, 0.884,
            0.89, 0.896, 0.903, 0.905, 0.905, 0.905, 0.905, 0.905, 0.897, 0.853, 0.772, 0.654, 0.498, 0.0
        );

        // Types and counts pair by index, and 1 + 2 = 3 guns match the three positions and three
        // ammunition loads. Keep the 23 mm type at index 1, because AircraftMiG1551 replaces that
        // element in place.
        GunTypes = ["37MM_N37D", "23MM_NS23"];
        GunCounts = [1, 2];
        GunPositions = MiG15Curves.Guns();
        RoundsPerGun = [40, 80, 80];
        HasRadar = false; // no long gun bursts for the computer pilot

        ReferencePoint = new Vector3D(4.863, -2.512, -0.135);
        OutlinePoints = [new(0, -4.461, 0.075)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG15Curves.DragRise);
        // Four factors from 0.78 in steps of 0.07 stand at Mach 0.78, 0.85, 0.92 and 0.99, where
        // the last one is zero.
        SetLiftMachTable(start: 0.78, step: 0.07, MiG15Curves.LiftMach);
        SetRollMachTable(
            1.258, 1.242, 1.194, 1.114, 1.0, 0.851, 0.667, 0.446, 0.287, 0.178, 0.081, 0.067, 0.056
        );
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG15Curves.RollSpeed);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.683, 0.639, 0.599, 0.561, 0.526, 0.493, 0.463,
            0.435, 0.409, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.181, 0.17, 0.154, 0.0
        );
        SetDryThrustTable(MiG15Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-15bis": the MiG-15bis, more thrust than the "MiG-15".</summary>
public class AircraftMiG15bis : AircraftDefinition
{
    /// <summary>
    /// Repeats the full set of values instead of deriving from AircraftMiG15, so a correction to
    /// the "MiG-15" that also applies here must be made twice.
    /// </summary>
    public AircraftMiG15bis()
    {
        Key = "MiG-15bis";
        DisplayName = "MiG-15bis 'Fagot-B'";
        Nation = AirForce.SOVIET;
        YearInService = 1950;
        YearOutOfService = 1951;
        Prevalence = 4;
        AirframeFamily = "MiG-15";

        SizeFactor = 1.1;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = 6.865;
        EmptyMass = 3668.0;
        InternalFuelMass = 1173.0;
        InertiaPitch = 11220.4;
        InertiaRoll = 6591.4;
        InertiaYaw = 14950.8;
        WingArea = 20.6;
        WingSpan = 10.08;
        ReferenceChord = 2.12;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 298.61;
        MaxMach = 0.92;
        MaxMachDry = 0.92;
        ServiceCeiling = 15500.0;
        ZeroAlphaLift = 0.0195;
        LiftSlope = 4.2991;
        ZeroLiftDrag = 0.014;
        PitchDamping = -12.3802;
        AlphaRateDamping = -6.0141;
        SideForce = -0.7468;
        RollFromSideslip = -0.0714;
        RollDamping = -0.3655;
        RollYawCoupling = 0.0492;
        DirectionalStability = 0.2139;
        YawFromRoll = -0.0201;
        YawDamping = -0.8578;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.147;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.33;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 26478.0;

        // One entry longer than the table of the "MiG-15", in step with the higher ceiling; the
        // thrust lapse table grows to 29 entries as well.
        SetMaxMachByAltitude(
            0.878, 0.878, 0.878, 0.879, 0.88, 0.881, 0.883, 0.884, 0.886, 0.889, 0.891, 0.894, 0.897, 0.901,
            0.904, 0.908, 0.913, 0.917, 0.92, 0.92, 0.919, 0.918, 0.918, 0.914, 0.87, 0.785, 0.657, 0.487, 0.0
        );

        GunTypes = ["37MM_N37D", "23MM_NS23"];
        GunCounts = [1, 2];
        GunPositions = MiG15Curves.Guns();
        RoundsPerGun = [40, 80, 80];
        HasRadar = false; // no long gun bursts for the computer pilot

        ReferencePoint = new Vector3D(4.863, -2.512, -0.135);
        OutlinePoints = [new(0, -4.461, 0.075)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG15Curves.DragRise);
        SetLiftMachTable(start: 0.78, step: 0.07, MiG15Curves.LiftMach);
        // Equal to the "MiG-15" curve through the fifth value, 1.0, then far flatter: the ninth is
        // 0.963 against 0.287.
        SetRollMachTable(
            1.258, 1.242, 1.194, 1.114, 1.0, 0.985, 0.978, 0.963, 0.963, 0.768, 0.43, 0.374, 0.325
        );
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG15Curves.RollSpeed);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.723, 0.673, 0.627, 0.584, 0.544, 0.507, 0.473, 0.454,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14, 0.0
        );
        SetDryThrustTable(MiG15Curves.DryThrust);

        DerivePerformance();
    }
}
