/*
 * Defines the Meteor F.8 and its Australian and Egyptian versions. The base constructor writes
 * every figure itself, with no shared airframe helper, and takes only its engine curves from
 * EngineCurves. The two derived classes run that whole constructor first, then replace the key,
 * nation, service years and prevalence, so a change to the base reaches all three.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Meteor8": the twin-engined straight-wing fighter the RAF career starts with.</summary>
public class AircraftMeteor8 : AircraftDefinition
{
    public AircraftMeteor8()
    {
        Key = "Meteor8";
        DisplayName = "Meteor F.8";
        Nation = AirForce.RAF;
        YearInService = 1949;
        YearOutOfService = 1955;
        Prevalence = 3;
        AirframeFamily = "Meteor";

        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = -8.76;
        EmptyMass = 4850.0;
        InternalFuelMass = 1464.8;
        InertiaPitch = 32336.1;
        InertiaRoll = 11032.4;
        InertiaYaw = 50941.7;
        WingArea = 32.52;
        WingSpan = 11.34;
        ReferenceChord = 2.87;
        MaxLoadFactor = 6.0;
        MaxIndicatedSpeed = 264.65;
        MaxMach = 0.8;
        MaxMachDry = 0.8;
        ServiceCeiling = 13411.0;
        ZeroAlphaLift = 0.0712;
        LiftSlope = 4.7812;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -14.8981;
        AlphaRateDamping = -3.3458;
        SideForce = -0.3911;
        RollFromSideslip = -0.0726;
        RollDamping = -0.3283;
        RollYawCoupling = 0.0302;
        DirectionalStability = 0.1958;
        YawFromRoll = -0.0208;
        YawDamping = -1.0029;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.12;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 1.0;
        MaxAngleOfAttack = 16.0;
        MaxRollRate = 163.75;
        RollFullSpeed = 128.61;
        HasAfterburner = false;
        MaxDryThrust = 31137.6;

        // The limit climbs from 0.778 to the MaxMach value of 0.8 at the seventh entry, and the
        // closing 0.0 ends the profile.
        SetMaxMachByAltitude(
            0.778, 0.783, 0.788, 0.792, 0.796, 0.799, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8,
            0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.8, 0.0
        );

        GunTypes = ["20MM_HISPANO2"];
        GunCounts = [4];
        GunPositions = [new(-0.45, 3.74, 0.16), new(0.45, 3.74, 0.16), new(-0.45, 3.74, -0.1), new(0.45, 3.74, -0.1)];
        GunRounds = 600;

        // Right wingtip: 5.655 is just inside half the WingSpan, 11.34 / 2 = 5.67.
        ReferencePoint = new Vector3D(5.655, -0.962, 0.018);
        OutlinePoints = [new(-2.32, -3.36, -0.32), new(2.32, -3.36, -0.32)];
        InfoValue = 150.0;

        CreateTables();
        // Thirteen values in Mach steps of 0.1 reach Mach 1.2, with the peak of 19.478 at Mach
        // 1.0.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.954, 0.962, 1.22, 3.791, 19.478, 9.435, 9.234
        );
        // This curve has its own spacing, so its four values fall at Mach 0.64, 0.76, 0.88 and
        // 1.0, where the lift factor reaches zero.
        SetLiftMachTable(start: 0.64, step: 0.12, 1.0, 0.966, 0.203, 0.0);
        SetRollMachTable(
            1.242, 1.227, 1.182, 1.107, 1.0, 0.86, 0.685, 0.472, 0.29, 0.189, 0.127, 0.105, 0.088
        );
        // At 609.6 m a step, 25 values reach 14630.4 m, two steps above the service ceiling.
        SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 25));
        // Eleven values reach Mach 1.0. No afterburner table is loaded, in line with
        // HasAfterburner being false.
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, 11));

        DerivePerformance();
    }
}

/// <summary>"Meteor8_RAAF": the "Meteor8" in Australian service. Part of the data, built by no registry group.</summary>
public class AircraftMeteor8RAAF : AircraftMeteor8
{
    public AircraftMeteor8RAAF()
    {
        // DerivePerformance has already run in the base constructor and is not repeated, so the
        // derived results are those of the "Meteor8".
        Key = "Meteor8_RAAF";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1951;
        YearOutOfService = 1958;
        Prevalence = 1;
    }
}

/// <summary>"Meteor8_EG": the "Meteor8" in Egyptian service.</summary>
public class AircraftMeteor8EG : AircraftMeteor8
{
    public AircraftMeteor8EG()
    {
        Key = "Meteor8_EG";
        Nation = AirForce.EGYPT_OLD;
        YearInService = 1953;
        YearOutOfService = 1957;
        Prevalence = 1;
    }
}
