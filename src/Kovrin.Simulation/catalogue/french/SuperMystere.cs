/*
 * Defines the Super Mystère as a gun-armed root and a missile-armed version that inherits from it.
 * The root constructor stores all its figures directly, fills the tables and derives performance.
 * The version's constructor then runs on that finished aircraft, replaces the identity, adds the
 * missile fit and recomputes.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"SuperMystereB2": the supersonic Super Mystère B.2, armed with two cannon only.</summary>
public class AircraftSuperMystereB2 : AircraftDefinition
{
    public AircraftSuperMystereB2()
    {
        Key = "SuperMystereB2";
        DisplayName = "Super Mystère B.2";
        Nation = AirForce.FRANCE;
        YearInService = 1957;
        YearOutOfService = 1960;
        Prevalence = 2;
        AirframeFamily = "SuperMystere";

        SupersonicLoadFactor = 6.0;
        CameraDistance = 21.5;
        CameraOffset = 4.2;
        ExtraRadius = 7.85;
        EmptyMass = 6985.4;
        InternalFuelMass = 2130.0;
        InertiaPitch = 43739.1;
        InertiaRoll = 13675.0;
        InertiaYaw = 66253.4;
        WingArea = 35.0;
        WingSpan = 10.52;
        ReferenceChord = 3.52;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 340.27;
        MaxMach = 1.4;
        // Below Mach 1, so the 1.4 of MaxMach belongs to flight with the afterburner lit.
        MaxMachDry = 0.98;
        ServiceCeiling = 17069.0;
        DryCeiling = 12801.6;
        ZeroAlphaLift = -0.0238;
        LiftSlope = 3.6443;
        ZeroLiftDrag = 0.0145;
        PitchDamping = -11.2728;
        AlphaRateDamping = -2.5639;
        SideForce = -0.6354;
        RollFromSideslip = -0.0815;
        RollDamping = -0.263;
        RollYawCoupling = 0.0256;
        DirectionalStability = 0.1654;
        YawFromRoll = -0.0003;
        YawDamping = -1.1711;
        SpanEfficiency = 0.556;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 23.06;   // degrees
        MaxRollRate = 160.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 33339.4;
        MaxAfterburnerThrust = 44126.4;

        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = [new(-0.53, 4.25, -0.8), new(0.53, 4.25, -0.8)];
        GunRounds = 300;
        RadarName = "Type 52";
        HasRangingRadar = true;

        ReferencePoint = new(5.191, -4.894, -0.67);
        OutlinePoints = [new(0.0, -5.5, 0.0)];
        InfoValue = 120.0;

        // Comes before the table setters, the same order the LoadTables methods of the other
        // families keep.
        CreateTables();
        // Sixteen values in steps of 0.1 reach Mach 1.5, one step past MaxMach. The sharp rise
        // falls between element 9 (Mach 0.9, 1.027) and element 10 (Mach 1.0, 1.795).
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.999, 1.013, 1.027, 1.027, 1.795, 1.898, 1.988, 2.027,
            2.042, 2.05
        );
        SetLiftMachTable(start: 0, step: MachStep,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.995, 0.984, 0.97, 0.954, 0.954, 0.785, 0.758, 0.758, 0.758,
            0.758, 0.758
        );
        // Fifteen values, ending at Mach 1.4, which is MaxMach.
        SetRollMachTable(
            1.265, 1.249, 1.199, 1.116, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.832, 0.724, 0.629,
            0.547, 0.477
        );
        // Thirty-two values at 609.6 m apart: the final zero is element 31, at 18897.6 m, above
        // the service ceiling of 17069 m.
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
            0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.288, 0.248, 0.212, 0.182, 0.155, 0.131, 0.111,
            0.092, 0.077, 0.064, 0.052, 0.042, 0.0
        );
        // In the Rafale loader a count of 21 runs to Mach 1.9 and then zero; by the same count, 17
        // runs to Mach 1.5 and then zero.
        SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 17));
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 17));

        DerivePerformance();
    }
}

/// <summary>"SuperMystereB2_60": the Super Mystère wired for two "AIM-9B", an upgrade of it.</summary>
public class AircraftSuperMystereB260 : AircraftSuperMystereB2
{
    public AircraftSuperMystereB260()
    {
        Key = "SuperMystereB2_60";
        YearInService = 1960;
        YearOutOfService = 1971;
        IsUpgraded = true;
        // Must match the Key string of the root exactly, as it names the aircraft this one
        // upgrades.
        BaseKey = "SuperMystereB2";
        // The root assigns no missile arrays, so they are set whole here, not edited by element as
        // in the Rafale versions. One type with a count of 2 needs two positions and two angles,
        // in the same order.
        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = [new Vector3D(-3.66, -1.48, -1.31), new Vector3D(3.66, -1.48, -1.31)];
        HardpointAngles = [new Angles3D(0, -3, 0), new Angles3D(0, -3, 0)];
        ExtraMass = 112.0;
        // The root's DerivePerformance ran before the missiles and ExtraMass were set, so this has
        // to stay the last step.
        RecomputeDerived();
    }
}
