/*
 * Describes one aircraft by assigning the properties of AircraftDefinition in a single
 * constructor. Unlike its Flanker relatives it takes nothing from shared curve classes: stations,
 * bays and tables are all written out here. The station lists are parallel, so one index means the
 * same station in each. Scalars come first because the flap ramp reads one of them, and the tables
 * are filled between CreateTables and DerivePerformance.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Su-47": the forward-swept prototype: two internal bays and six external stations.</summary>
public class AircraftSu47 : AircraftDefinition
{
    public AircraftSu47()
    {
        Key = "Su-47";
        DisplayName = "Su-47 Berkut ('Firkin')";
        Nation = AirForce.RUSSIA;
        YearInService = 2007;
        YearOutOfService = 2017;
        Prevalence = 0;
        IsSpecialVariant = true;
        AirframeFamily = "Su-47";
        PrototypeYear = 1997;

        SizeFactor = 0.8;
        DamageCapacity = 10.0;
        PitchDampingScale = 1.1;
        StartsFast = true;
        ControlLoadFactor = 15.0;
        // 350 knots expressed in m/s: 350 * 0.514444.
        ElevatorFullSpeed = 180.0554;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 24.5;
        CameraOffset = 4.5;
        ExtraRadius = 13.52;
        EmptyMass = 16375.0;
        InternalFuelMass = 8425.0;
        InertiaPitch = 299263.4;
        InertiaRoll = 66570.7;
        InertiaYaw = 392490.0;
        WingArea = 61.87;
        WingSpan = 15.16;
        ReferenceChord = 4.08;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 1.6;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.003;
        LiftSlope = 5.4234;
        ZeroLiftDrag = 0.1021;
        PitchDamping = -4.4176;
        AlphaRateDamping = 1.8525;
        SideForce = -0.504;
        RollFromSideslip = -0.0006;
        RollDamping = -0.4376;
        RollYawCoupling = 0.0052;
        DirectionalStability = 0.1788;
        YawFromRoll = -0.0044;
        YawDamping = -1.272;
        SpanEfficiency = 0.85;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 27.75;
        MaxRollRate = 290.0;
        RollFullSpeed = 274.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 166366.2;
        MaxAfterburnerThrust = 284691.0;

        MissileTypes = ["AA-11C", "AA-12"];
        // Two and eight make ten, the number of stations listed below.
        MissileCounts = [2, 8];
        // Left and right stations alternate, with x sideways and y pointing forward. The first six
        // are under the wings; the last four are two positions used twice, since each bay holds
        // two missiles at the same point.
        HardpointPositions =
        [
            new(-5.297, -0.309, -0.171), new(5.297, -0.309, -0.171), new(-4.386, -0.35, -0.194),
            new(4.386, -0.35, -0.194), new(-3.478, -0.737, -0.189), new(3.478, -0.737, -0.189),
            new(-0.206, 0.479, -0.835), new(0.206, 0.479, -0.835), new(-0.206, 0.479, -0.835),
            new(0.206, 0.479, -0.835),
        ];
        IsStealth = true;
        InternalBayCount = 2;
        // Bay number per station, counted from 1, with -1 for an external one. Stations seven and
        // nine share bay 1, eight and ten bay 2. No number may exceed InternalBayCount.
        InternalBayStations = [-1, -1, -1, -1, -1, -1, 1, 2, 1, 2];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;
        // True for exactly the six external stations, so it has to change together with
        // InternalBayStations.
        StationFlags = [true, true, true, true, true, true, false, false, false, false];
        GunTypes = ["30MM_GSH301"];
        GunCounts = [1];
        GunPositions = [new(0.863, 5.741, 0.786)];
        GunRounds = 150;
        RadarName = "Su-47";
        RadarRange = 180000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 80.0;
        RadarCrossSection = 2.5;
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.0, -5.071, 0.44);
        ReferenceDirection = new Vector3D(0.0, 0.0, -10.0);
        TypeFlagD = false;

        // Pairs of angle and setting: 0 at 10 degrees, 1 at 27.75 - 2 = 25.75. MaxAngleOfAttack
        // must already be assigned, or the upper point would be computed from its default.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2.0, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new Vector3D(7.412, -0.213, 0.274);
        OutlinePoints = [new(-0.717, -7.572, 0.0), new(0.717, -7.572, 0.0)];
        InfoValue = 240.0;

        CreateTables();
        // Eighteen entries, as in the lift and roll tables: Mach 0 to 1.7 in steps of 0.1, one
        // step past MaxMach 1.6.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.071, 1.095, 1.123, 1.167, 1.141, 0.818, 0.621, 0.613, 0.609, 0.6,
            0.587, 0.574
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.994, 0.987, 0.978, 0.966, 0.966, 0.966, 0.966, 0.966, 0.966, 0.966,
            0.966, 0.966, 0.966
        );
        SetRollMachTable(
            1.237, 1.222, 1.179, 1.105, 1.0, 0.986, 0.979, 0.964, 0.865, 0.628, 0.426, 0.381, 0.341, 0.306,
            0.277, 0.255, 0.237, 0.221
        );
        // Share of thrust left with altitude: 32 falling values from 1.0 and a closing 0.0, so
        // thrust fades to nothing at the top of the table.
        SetThrustLapseTable(
            1.0, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
            0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128, 0.116, 0.105,
            0.096, 0.087, 0.079, 0.0
        );
        // Factors over Mach, again starting at 1.0: at Mach 1.4 the entry is 2.424. Eighteen
        // points match the Mach tables above, and the nineteenth, 0.0, ends the curve. The dry
        // table has the same shape and length.
        SetAfterburnerThrustTable(
            1.0, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192, 2.424,
            2.505, 2.616, 2.727, 0.0
        );
        SetDryThrustTable(
            1.0, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148, 2.4,
            2.443, 2.487, 2.53, 0.0
        );

        // Has to follow the last setter, because it works from the finished data.
        DerivePerformance();
    }
}
