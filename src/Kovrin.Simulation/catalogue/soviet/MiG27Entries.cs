/*
 * Defines the attack aircraft of the MiG-23 family and, for each, a variant carrying air-to-air
 * missiles. Each root constructor fills in scalars, stores and gun, loads its curves after
 * CreateTables and ends with DerivePerformance. Wing sweep, gun port, nozzle and some curves come
 * from MiG23Curves, and the engine curves draw on SovietCurves, so edits there reach beyond these
 * entries. The "_aa" classes run after their root's constructor, swap the load through FitAirToAir
 * and then call RecomputeDerived, because the root derived its figures with the attack load.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-23BN": the attack type with guided missiles and rocket pods; built only as the parent of "MiG-23BN_aa".</summary>
public class AircraftMiG23BN : AircraftDefinition
{
    public AircraftMiG23BN()
    {
        Key = "MiG-23BN";
        DisplayName = "MiG-23BN 'Flogger-H'";
        Nation = AirForce.SOVIET;
        YearInService = 1974;
        YearOutOfService = 1980;
        Prevalence = 1;
        IsFighter = false;
        AirframeFamily = "MiG-23";

        DamageCapacity = 23.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10450.0;
        InternalFuelMass = 4600.0;
        InertiaPitch = 80744.4;
        InertiaRoll = 22366.9;
        InertiaYaw = 116011.3;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 1.704;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.0194;
        LiftSlope = 3.7972;
        ZeroLiftDrag = 0.0152;
        PitchDamping = -17.7301;
        AlphaRateDamping = -2.7958;
        SideForce = -0.3354;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0167;
        YawFromRoll = -0.0039;
        YawDamping = -0.4788;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 81395.2;
        MaxAfterburnerThrust = 112776.5;
        // Reads WingSpan, so it must stay below that assignment; C# runs these statements in
        // order, and here the call receives 11.0.
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AS-7M"];
        MissileCounts = [2];
        // The z value equals 0.026 to within 1e-16; its long tail has no effect on placement. The
        // two positions mirror each other in x and match the missile count of 2.
        HardpointPositions = [new(-1.47, 0.13, 0.026000000000000023), new(1.47, 0.13, 0.026000000000000023)];
        // GunTypes, GunCounts and GunPositions describe the same gun by index and have to change
        // together.
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RocketPodPositions = [new(-0.4, 1.31, -0.81), new(0.4, 1.31, -0.81)];
        RocketType = "Rocket_57mm";
        RocketCount = 16;
        ExtraMass = 276.0;
        RatingCountA = 2;
        AttackSensorQuality = 30.0;

        // Set before CreateTables, unlike the Mach and thrust curves that follow it.
        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 210.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.006, 1.021, 1.037, 0.98, 1.924, 1.672, 1.586, 1.529, 1.485,
            1.459, 1.438, 1.42, 1.407);
        // Nineteen ratios from Mach 0 to Mach 1.8, one step beyond the MaxMach of 1.704. The first
        // four, up to Mach 0.3, hold 1.241, and the value drops to 1.0 at Mach 0.4.
        SetLiftMachTable(start: 0, step: 0.1,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.99, 0.97, 0.946, 0.799, 0.741, 0.741, 0.741, 0.741,
            0.741, 0.741, 0.741, 0.741, 0.741);
        MiG23Curves.LoadRollMach(this, 170,
            1.0, 1.0, 0.997, 0.984, 0.966, 0.905, 0.87, 0.767, 0.643, 0.643, 0.643, 0.643, 0.643, 0.643,
            0.643);
        SetThrustLapseTable(MiG23Curves.ThrustLapseM);
        // Nineteen samples reach Mach 1.8 before the closing zero, which keeps thrust defined at
        // top speed. The dry curve is cut at the same length.
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 19));

        DerivePerformance();
    }
}

/// <summary>"MiG-27": the attack type with the 30 mm gun, guided missiles and rocket pods; built only as the parent of "MiG-27_aa".</summary>
public class AircraftMiG27 : AircraftDefinition
{
    /// <summary>
    /// Extends AircraftDefinition, not the "MiG-23BN", so figures the two types share are written
    /// out twice and must be kept in step by hand.
    /// </summary>
    public AircraftMiG27()
    {
        Key = "MiG-27";
        DisplayName = "MiG-27 'Flogger-D'";
        Nation = AirForce.SOVIET;
        YearInService = 1975;
        YearOutOfService = 1989;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "MiG-23";

        DamageCapacity = 30.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 11908.0;
        InternalFuelMass = 3970.0;
        InertiaPitch = 91131.6;
        // Roll inertia per kilogram of EmptyMass is the same as for the "MiG-23BN", about 2.1404:
        // × 11908 gives 25487.5 here, × 10450 gives 22366.9 there.
        InertiaRoll = 25487.5;
        InertiaYaw = 131476.2;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 1.7;
        MaxMachDry = 0.98;
        ServiceCeiling = 16800.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0222;
        LiftSlope = 3.7971;
        ZeroLiftDrag = 0.0152;
        PitchDamping = -19.5294;
        AlphaRateDamping = -2.7951;
        SideForce = -0.3353;
        RollFromSideslip = -0.0002;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0167;
        YawFromRoll = -0.0039;
        YawDamping = -0.5046;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.22;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 81395.2;
        MaxAfterburnerThrust = 122583.1;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AS-10"];
        MissileCounts = [2];
        HardpointPositions = [new(-1.47, 0.13, -0.044000000000000025), new(1.47, 0.13, -0.044000000000000025)];
        // One flag per hardpoint, so the length follows HardpointPositions.
        StationFlags = [true, true];
        GunTypes = ["30MM_GSH630"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 260;
        RocketPodPositions = [new(-0.7, 1.36, -0.76), new(0.7, 1.36, -0.76)];
        RocketType = "Rocket_57mm";
        RocketCount = 32;
        ExtraMass = 528.0;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;
        // This and the next three settings describe the decoy equipment as a group; the "MiG-23BN"
        // sets none of them.
        RatingCountB = 3;
        DecoyDispenserPosition = MiG23Curves.SpineDispenser;
        ReferenceDirection = MiG23Curves.DecoyEjection;
        TypeFlagD = true;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.006, 1.022, 1.037, 0.981, 1.877, 1.646, 1.554, 1.502, 1.46,
            1.435, 1.415, 1.399, 1.385);
        SetLiftMachTable(start: 0, step: 0.1,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.997, 0.977, 0.952, 0.806, 0.746, 0.746, 0.746, 0.746,
            0.746, 0.746, 0.746, 0.746, 0.746);
        MiG23Curves.LoadRollMach(this, 170,
            1.0, 1.0, 0.999, 0.987, 0.968, 0.908, 0.871, 0.768, 0.644, 0.644, 0.644, 0.644, 0.644, 0.644,
            0.644);
        // The twelve values given here replace the shared curve's upper end and finish with their
        // own 0.0. The two thrust curves below get their end from Closed instead.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.LateLapse, 19,
            0.237, 0.203, 0.174, 0.148, 0.126, 0.106, 0.089, 0.074, 0.061, 0.05, 0.041, 0.0));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.LateAfterburner, 19));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.LateDry, 19));

        DerivePerformance();
    }
}

/// <summary>"MiG-23BN_aa": the "MiG-23BN" with two "AA-2D" on the fighters' fuselage stations in place of its attack stores.</summary>
public class AircraftMiG23BNAa : AircraftMiG23BN
{
    public AircraftMiG23BNAa()
    {
        Key = "MiG-23BN_aa";
        // Takes the first two of the four fighter stations with their angles. Both slices must
        // match the count of 2, so a change to the order in MiG23Curves moves these missiles.
        FitAirToAir("AA-2D", 2, MiG23Curves.FourStations()[..2], MiG23Curves.FourStationAngles()[..2]);
        // Needed because the root constructor has already derived its figures for the "AS-7M"
        // load.
        RecomputeDerived();
    }
}

/// <summary>"MiG-27_aa": the "MiG-27" with four "AA-8" in place of its attack stores.</summary>
public class AircraftMiG27Aa : AircraftMiG27
{
    public AircraftMiG27Aa()
    {
        Key = "MiG-27_aa";
        // Passes four positions and four angles for four missiles, paired by index: the first two
        // carry the -90 roll and the last two hang unrotated.
        FitAirToAir("AA-8", 4,
            [new(-0.919, 1.552, -0.553), new(0.919, 1.552, -0.553), new(-0.702, 1.552, -0.833), new(0.702, 1.552, -0.833)],
            [new(0, 0, -90), new(0, 0, -90), new(0, 0, 0), new(0, 0, 0)]);
        RecomputeDerived();
    }
}
