/*
 * Defines two aircraft entirely through constructor assignments. The parent's constructor sets
 * identity, masses, aerodynamics and weapons, then calls CreateTables, fills the Mach and altitude
 * tables, and finishes with DerivePerformance. The Libyan type inherits all of that: its own
 * constructor body runs afterwards and replaces identity values, so an edit to the parent's flight
 * data changes both aircraft.
 */
namespace Kovrin;

/// <summary>
/// "MiG-23MS_SY": the export MiG-23MS in Syrian service, a swing-wing root of its own with the
/// short-range radar. Built only as the parent of "MiG-23MS_LY".
/// </summary>
public class AircraftMiG23MSSY : AircraftDefinition
{
    public AircraftMiG23MSSY()
    {
        Key = "MiG-23MS_SY";
        DisplayName = "MiG-23MS 'Flogger-E'";
        Nation = AirForce.SYRIA;
        YearInService = 1973;
        YearOutOfService = 1988;
        Prevalence = 2;
        AirframeFamily = "MiG-23";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.32;
        EmptyMass = 10460.0;
        InternalFuelMass = 4090.0;
        InertiaPitch = 88162.8;
        InertiaRoll = 22388.3;
        InertiaYaw = 122086.9;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 333.0;
        MaxMach = 2.35;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0194;
        LiftSlope = 3.7982;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -18.6792;
        AlphaRateDamping = -2.7938;
        SideForce = -0.3374;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0174;
        YawFromRoll = -0.0039;
        YawDamping = -0.5035;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.2;
        MachAnimationRate = 0.2;
        MaxAngleOfAttack = 24.21;
        MaxRollRate = 145.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 78453.2;
        MaxAfterburnerThrust = 98066.5;
        // Reads WingSpan, so it must follow that assignment. With a span of 11.0 it gives (11 /
        // 7.78)², about 2.0.
        TransonicDragFactor = System.Math.Pow(WingSpan / 7.78, 2);

        // One missile type with a count of 4, matched by four positions and four angles in the
        // same order. The stations come in left and right pairs, at x = ±0.43 and ±1.47, so a
        // change to the count needs both arrays changed too.
        MissileTypes = ["AA-2"];
        MissileCounts = [4];
        HardpointPositions = [new(-0.43, 1.31, -0.8), new(0.43, 1.31, -0.8), new(-1.47, 0.13, 0.11), new(1.47, 0.13, 0.11)];
        HardpointAngles = [new(0, -1, 10), new(0, -1, -10), new(0, -1, 0), new(0, -1, 0)];
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = [new(0.0, 3.36, -0.57)];
        GunRounds = 200;
        // An air-intercept range without a radar name.
        RadarRange = 11200.0;
        RatingCountA = 2;

        // The second value of the pairs drops from 1.0 to 0.48 between 0.4 and 0.41, stays there
        // up to 0.8, and reaches 0 at 0.81.
        SetWingSweepTable((0.4, 1.0), (0.41, 0.48), (0.8, 0.48), (0.81, 0.0));
        // Two exhaust entries of which only the first is placed; the second stays at the origin.
        OutlinePoints = [new(0.0, -6.0, 0.0), default];
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.005, 1.02, 1.035, 0.978, 1.741, 1.567, 1.468, 1.428,
            1.397, 1.372, 1.358, 1.345, 1.334, 1.325, 1.317, 1.307, 1.298, 1.286, 1.275
        );
        SetLiftMachTable(start: 0, step: MachStep,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.997, 0.977, 0.953, 0.799, 0.706, 0.706, 0.706,
            0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706
        );
        SetRollMachTable(
            1.063, 1.064, 1.068, 1.074, 1.0, 1.0, 0.999, 0.987, 0.968, 0.905, 0.858, 0.755, 0.631,
            0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631
        );
        // The first 19 values equal SovietCurves.EarlyLapse; the rest are this type's own. In that
        // curve's 609.6 m steps, the closing 0 is entry 31, at 18897.6 m, above the 17500 m
        // service ceiling.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
            0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.289, 0.249, 0.214, 0.185, 0.158, 0.135,
            0.114, 0.096, 0.081, 0.068, 0.056, 0.046, 0.0
        );
        SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 26));
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 26));

        // Runs before any subclass constructor body, so values a subclass assigns are not seen by
        // this call.
        DerivePerformance();
    }
}

/// <summary>"MiG-23MS_LY": the "MiG-23MS_SY" in Libyan service, shown with a model of its own key.</summary>
public class AircraftMiG23MSLY : AircraftMiG23MSSY
{
    public AircraftMiG23MSLY()
    {
        // The parent has already set everything here. Key, Nation, YearInService and ModelKey make
        // the difference; the retirement year and prevalence repeat the parent's values.
        Key = "MiG-23MS_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1974;
        YearOutOfService = 1988;
        Prevalence = 2;
        ModelKey = "MiG-23MS_LY";
    }
}
