/*
 * Defines the La-15 as a self-contained entry whose constructor sets identity, airframe figures,
 * guns and tables in turn, then calls DerivePerformance once all of them are in place. Only the
 * dry thrust curve lives outside the constructor, in La15Curves, so that another entry can load
 * the same numbers.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>Curves of the La-15 that other entries share.</summary>
internal static class La15Curves
{
    /// <summary>Dry thrust ratios by Mach; the Yak-23 has the same engine.</summary>
    public static readonly double[] DryThrust =
    [
        1.0, 0.966, 0.932, 0.898, 0.883, 0.883, 0.893, 0.912, 0.941, 0.976, 0.0,
    ];
}

/// <summary>"La15": the La-15, an early straight-winged jet fighter with three NS-23 guns.</summary>
public class AircraftLa15 : AircraftDefinition
{
    public AircraftLa15()
    {
        Key = "La15";
        DisplayName = "La-15 'Fantail'";
        Nation = AirForce.SOVIET;
        YearInService = 1949;
        YearOutOfService = 1953;
        Prevalence = 1;
        AirframeFamily = "La-15";

        SizeFactor = 0.9;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = 6.36;
        EmptyMass = 2575.0;
        InternalFuelMass = 863.7;
        InertiaPitch = 7042.6;
        InertiaRoll = 3550.9;
        InertiaYaw = 8708.7;
        WingArea = 16.16;
        WingSpan = 8.83;
        ReferenceChord = 1.83;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 250.0;
        MaxMach = 0.868;
        // Equal to MaxMach because there is no afterburner; for the same reason no afterburner
        // thrust table is set below.
        MaxMachDry = 0.868;
        ServiceCeiling = 13500.0;
        ZeroAlphaLift = -0.011;
        LiftSlope = 4.7261;
        ZeroLiftDrag = 0.0141;
        PitchDamping = -9.4965;
        AlphaRateDamping = -7.1129;
        SideForce = -0.7982;
        RollFromSideslip = -0.0047;
        RollDamping = -0.3464;
        RollYawCoupling = 0.0209;
        DirectionalStability = 0.1956;
        YawFromRoll = -0.0192;
        YawDamping = -0.8709;
        SpanEfficiency = 0.719;
        LiftCentreOffset = 0.144;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 1.0;
        MaxAngleOfAttack = 20.91;
        MaxRollRate = 206.73;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 15569.0;

        // One value per 609.6 m from 0 m: the full 0.868 holds from 3048 m to 11582.4 m, and the
        // final 0.0 falls at 15240 m. The first value ties in with MaxIndicatedSpeed, as 250 m/s
        // over a sea-level speed of sound of about 340.3 m/s is 0.735.
        SetMaxMachByAltitude(
            0.735, 0.744, 0.762, 0.789, 0.826, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.868,
            0.868, 0.868, 0.868, 0.868, 0.868, 0.868, 0.85, 0.819, 0.735, 0.509, 0.509, 0.0
        );

        GunTypes = ["23MM_NS23"];
        GunCounts = [3];
        GunPositions = [new(-0.322, 2.996, -0.426), new(0.322, 2.996, -0.426), new(0.208, 2.996, -0.49)];
        GunRounds = 300;

        ReferencePoint = new Vector3D(4.321, -2.737, 0.083);
        OutlinePoints = [new(0, -4.534, -0.025)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.966, 0.972, 0.976, 1.242, 10.142, 10.55, 10.852);
        // Unlike the drag table, which steps by 0.1 from Mach 0, these four points lie at Mach
        // 0.79, 0.86, 0.93 and 1.00, so the lift factor reaches zero at Mach 1.
        SetLiftMachTable(start: 0.79, step: 0.07, 1.0, 0.927, 0.525, 0.0);
        SetRollMachTable(
            1.247, 1.231, 1.186, 1.109, 1.0, 0.985, 0.978, 0.963, 0.963, 0.762, 0.327, 0.284, 0.247
        );
        // Has 26 values like the top Mach table, so both reach 0.0 at the same altitude.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.467,
            0.418, 0.373, 0.332, 0.294, 0.259, 0.221, 0.189, 0.161, 0.138, 0.116, 0.098, 0.0
        );
        SetDryThrustTable(La15Curves.DryThrust);

        DerivePerformance();
    }
}
