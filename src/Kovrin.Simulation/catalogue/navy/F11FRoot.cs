/*
 * Builds the data of the F11F-1, a type with separate dry and afterburning performance, in a
 * single constructor. It assigns plain values, then two top-Mach curves by altitude, the weapons
 * and the radar, and after CreateTables it loads the Mach and altitude curves before
 * DerivePerformance closes the work. Its curves and station positions are written inline instead
 * of in a shared curves class. The afterburner makes most performance limits come in pairs, and
 * the two members of a pair need to be changed together.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F11F1": the area-ruled carrier fighter with an afterburner.</summary>
public class AircraftF11F1 : AircraftDefinition
{
    /// <summary>
    /// Unlike the Harrier types, this one does not assign IsFighter, which keeps the value from the
    /// AircraftDefinition constructor.
    /// </summary>
    public AircraftF11F1()
    {
        Key = "F11F1";
        DisplayName = "F11F-1 (F-11A) Tiger";
        AltDesignationName = "F11F-1 Tiger";
        Nation = AirForce.USN;
        YearInService = 1957;
        YearOutOfService = 1960;
        Prevalence = 1;
        AirframeFamily = "F11F";

        SizeFactor = 1.0;
        DamageCapacity = 17.0;
        ControlLoadFactor = 7.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.22;
        EmptyMass = 6500.1;
        InternalFuelMass = 3235.6;
        InertiaPitch = 49706.3;
        InertiaRoll = 7988.6;
        InertiaYaw = 64299.0;
        WingArea = 23.23;
        WingSpan = 9.64;
        ReferenceChord = 2.41;
        MaxLoadFactor = 6.5;
        MaxIndicatedSpeed = 336.62;
        MaxMach = 1.102;
        // Both limits repeat the peak of their by-altitude curve below: 1.102 with afterburner and
        // 0.98 dry. Raising a limit alone would leave it out of step with its curve.
        MaxMachDry = 0.98;
        ServiceCeiling = 15392.0;
        DryCeiling = 13258.8;
        ZeroAlphaLift = -0.0326;
        LiftSlope = 4.7483;
        ZeroLiftDrag = 0.0148;
        PitchDamping = -26.8006;
        AlphaRateDamping = -3.1846;
        SideForce = -0.64;
        RollFromSideslip = -0.0201;
        RollDamping = -0.3227;
        RollYawCoupling = 0.0258;
        DirectionalStability = 0.0505;
        YawFromRoll = -0.0169;
        YawDamping = -0.9506;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.22;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.39;
        MaxRollRate = 292.41;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 33139.8;
        MaxAfterburnerThrust = 46707.1;

        // Peaks at entry 18 with 1.102, then falls to 0.911 before the closing 0.0.
        SetMaxMachByAltitude(
            0.989, 0.993, 0.994, 0.997, 0.999, 1.002, 1.004, 1.009, 1.015, 1.024,
            1.035, 1.047, 1.058, 1.069, 1.08, 1.09, 1.097, 1.101, 1.102, 1.084,
            1.067, 1.047, 1.028, 1.007, 0.982, 0.947, 0.911, 0.911, 0.0);
        // Padded with zeros from entry 23 to reach the same 29 entries as the curve above, in
        // keeping with a DryCeiling lower than ServiceCeiling.
        SetMaxMachDryByAltitude(
            0.861, 0.873, 0.886, 0.896, 0.908, 0.918, 0.927, 0.937, 0.946, 0.953,
            0.96, 0.966, 0.972, 0.977, 0.98, 0.98, 0.98, 0.98, 0.98, 0.969,
            0.951, 0.933, 0.915, 0.0, 0.0, 0.0, 0.0, 0.0, 0.0);

        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        // Two mirrored pairs make four stations, equal to the missile count; the guns below follow
        // the same pattern.
        HardpointPositions = [
            new(-3.573, -1.994, -0.566), new(3.573, -1.994, -0.566),
            new(-2.89, -1.513, -0.525), new(2.89, -1.513, -0.525),
        ];
        GunTypes = ["20MM_MK12"];
        GunCounts = [4];
        GunPositions = [
            new(-0.772, 2.637, -0.429), new(0.772, 2.637, -0.429),
            new(-0.575, 2.538, -0.522), new(0.575, 2.538, -0.522),
        ];
        GunRounds = 500;
        RadarName = "APG-30A";
        HasRangingRadar = true;

        ReferencePoint = new Vector3D(4.687, -3.605, -0.218);
        OutlinePoints = [new(0.0, -5.428, 0.048)];
        TypeFlagE = true;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.979, 0.985, 0.989, 1.001, 2.49, 1.07, 2.496);
        // Entry i lies at Mach 0.1 * i, so 0.706 applies at Mach 1.0, 1.1 and 1.2, the last just
        // above the 1.102 limit.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.964, 0.931, 0.891, 0.891,
            0.706, 0.706, 0.706);
        SetRollMachTable(
            0.966, 0.968, 0.974, 0.985, 1.0, 1.0, 1.0, 0.992, 0.976, 0.961,
            0.937, 0.78, 0.591);
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.683, 0.652, 0.614,
            0.578, 0.543, 0.509, 0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.296,
            0.263, 0.233, 0.207, 0.183, 0.162, 0.144, 0.127, 0.112, 0.0);
        // Both thrust curves begin at 1.0 and have 14 entries with a closing 0.0. They rise at
        // different rates, 1.734 against 1.382 at entry 12, so one cannot stand in for the other.
        SetAfterburnerThrustTable(
            1.0, 0.979, 0.972, 0.979, 1.0, 1.035, 1.084, 1.149, 1.23, 1.329,
            1.448, 1.581, 1.734, 0.0);
        SetDryThrustTable(
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16,
            1.231, 1.305, 1.382, 0.0);
        DerivePerformance();
    }
}
