/*
 * Fills in two related gun fighters, one with mixed calibres and no radar, the other with three
 * equal guns and a radar. Each constructor writes its values to members of AircraftDefinition,
 * calls CreateTables, loads its curves and finishes with DerivePerformance. Neither class inherits
 * from the other. They meet in MiG17Curves, from which both take the lift, thrust and roll-speed
 * curves and the wingtip point, so an edit there changes both aircraft.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"J-5": the gun fighter: one 37 mm and two 23 mm guns, no radar.</summary>
public class AircraftJ5 : AircraftDefinition
{
    public AircraftJ5()
    {
        Key = "J-5";
        DisplayName = "J-5 'Fresco-C'";
        Nation = AirForce.CHINA;
        YearInService = 1956;
        YearOutOfService = 1970;
        Prevalence = 4;
        AirframeFamily = "MiG-17";

        SizeFactor = 0.9;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 3919.0;
        InternalFuelMass = 1148.9;
        // The inertias are the empty mass times 2.539 in pitch, 1.64 in roll and 3.549 in yaw. The
        // same factors hold for the J-5A, where 4151 x 2.539 = 10539.4, so a new mass calls for
        // new inertias.
        InertiaPitch = 9950.3;
        InertiaRoll = 6427.2;
        InertiaYaw = 13908.5;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 294.44;
        MaxMach = 0.98;
        MaxMachDry = 0.955;
        ServiceCeiling = 16470.0;
        DryCeiling = 14700.0;
        ZeroAlphaLift = 0.049;
        LiftSlope = 4.1823;
        ZeroLiftDrag = 0.0141;
        PitchDamping = -8.906;
        AlphaRateDamping = -7.4242;
        SideForce = -0.7675;
        RollFromSideslip = -0.0692;
        RollDamping = -0.308;
        RollYawCoupling = 0.0393;
        DirectionalStability = 0.2469;
        YawFromRoll = -0.0241;
        YawDamping = -0.9082;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.153;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 25488.7;
        MaxAfterburnerThrust = 33139.8;

        GunTypes = ["37MM_TYPE37", "23MM_TYPE23_1"];
        GunCounts = [1, 2];
        GunPositions = MiG17Curves.Guns();
        // One entry for each gun, not for each type: the counts 1 + 2 make three guns, so 40
        // rounds go with the 37 mm gun and 80 with each 23 mm gun. GunPositions has to list the
        // guns in this order too.
        RoundsPerGun = [40, 80, 80];
        HasRadar = false; // no long gun bursts for the computer pilot
        RatingCountA = 1;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0, -3.94, -0.17)];
        TypeFlagE = true;
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG17Curves.DragRise);
        // The entries stand for Mach 0.85, 0.90, 0.95 and so on, so the MaxMach of 0.98 falls
        // between the third and the fourth.
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        SetRollMachTable(
            1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.563, 0.49, 0.425
        );
        // Starts at 1.0 and falls to a closing 0.0 in 31 entries. The J-5A list agrees with it for
        // the first 20, down to 0.296, then runs level or slightly lower and closes one entry
        // sooner, in keeping with its lower service ceiling.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.296, 0.263, 0.232, 0.207, 0.183, 0.162, 0.144, 0.127, 0.112,
            0.099, 0.087, 0.0
        );
        SetDryThrustTable(MiG17Curves.AfterburningDryThrust);
        SetAfterburnerThrustTable(MiG17Curves.ThrustRatios);
        // Steps of 13.89 from 111.11 place the second entry at 125.0 and the third at 138.89.
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);

        DerivePerformance();
    }
}

/// <summary>"J-5A": the radar fighter with three 23 mm guns.</summary>
public class AircraftJ5A : AircraftDefinition
{
    /// <summary>
    /// Written out in full, so a correction to the J-5 has to be repeated here where it applies.
    /// The airframe is 232 heavier, while wing, thrust and load factor are the same; both Mach
    /// limits and the service ceiling are set slightly lower.
    /// </summary>
    public AircraftJ5A()
    {
        Key = "J-5A";
        DisplayName = "J-5A 'Fresco-D'";
        Nation = AirForce.CHINA;
        YearInService = 1964;
        YearOutOfService = 1971;
        Prevalence = 2;
        AirframeFamily = "MiG-17";

        SizeFactor = 0.9;
        RudderPowerScale = 0.8;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        ExtraRadius = -6.27;
        EmptyMass = 4151.0;
        InternalFuelMass = 1136.7;
        InertiaPitch = 10539.4;
        InertiaRoll = 6807.6;
        InertiaYaw = 14731.9;
        WingArea = 22.6;
        WingSpan = 9.6;
        ReferenceChord = 2.36;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 291.67;
        MaxMach = 0.97;
        MaxMachDry = 0.95;
        ServiceCeiling = 16300.0;
        DryCeiling = 14700.0;
        ZeroAlphaLift = 0.0464;
        LiftSlope = 4.1841;
        ZeroLiftDrag = 0.0146;
        PitchDamping = -10.052;
        AlphaRateDamping = -7.5199;
        SideForce = -0.7715;
        RollFromSideslip = -0.0688;
        RollDamping = -0.308;
        RollYawCoupling = 0.0395;
        DirectionalStability = 0.247;
        YawFromRoll = -0.0244;
        YawDamping = -0.9333;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.161;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.93;
        MaxRollRate = 135.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 25488.7;
        MaxAfterburnerThrust = 33139.8;

        GunTypes = ["23MM_TYPE23_1"];
        // A single type needs a single count, and that 3 must equal the number of positions on the
        // next line. Ammunition is one GunRounds figure here, not the list by gun that the J-5
        // uses.
        GunCounts = [3];
        GunPositions = [new(0.36, 4.27, -0.57), new(-0.34, 4.53, -0.52), new(-0.24, 4.22, -0.63)];
        GunRounds = 300;
        RadarName = "SL-1";
        RadarRange = 5500.0;
        RatingCountA = 1;

        ReferencePoint = MiG17Curves.Wingtip;
        OutlinePoints = [new(0, -3.94, -0.17)];
        TypeFlagE = true;
        InfoValue = 120.0;

        CreateTables();
        // Of the curves taken from MiG17Curves, this is the one that differs from the J-5's
        // choice. The roll list below departs from the J-5's in its last three entries, for
        // example 0.561 against 0.563.
        SetDragRiseTable(MiG17Curves.DragRiseP);
        SetLiftMachTable(start: 0.85, step: 0.05, MiG17Curves.LiftMach);
        SetRollMachTable(
            1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.561, 0.488, 0.424
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509, 0.477,
            0.446, 0.416, 0.388, 0.361, 0.335, 0.296, 0.262, 0.232, 0.206, 0.182, 0.161, 0.143, 0.126, 0.111,
            0.098, 0.0
        );
        SetDryThrustTable(MiG17Curves.AfterburningDryThrust);
        SetAfterburnerThrustTable(MiG17Curves.ThrustRatios);
        SetRollSpeedTable(start: 111.11, step: 13.89, MiG17Curves.RollSpeed);

        DerivePerformance();
    }
}
