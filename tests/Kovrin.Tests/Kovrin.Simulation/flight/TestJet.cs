/*
 * Supplies two invented aircraft whose constructors fill in an AircraftDefinition and then run its
 * derivation. TestJet enters raw figures and armament first, then the tables, and derives
 * performance last. TestJetB runs that whole constructor with its default arguments before its own
 * body, so it starts from a finished jet and has to clear, replace and recompute what differs.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Flight;

/// <summary>
/// A small made-up root entry that touches every derivation step: an afterburner, a radar, a
/// jamming pod, low observability, missiles of three kinds (one key the registry does not know),
/// one gun type, stores beyond the wingtips and a short decoy vector.
/// </summary>
internal class TestJet : AircraftDefinition
{
    /// <summary>
    /// Left and right stations come in mirrored pairs, so an even-length slice from the front, such
    /// as the four TestJetB takes, stays symmetrical.
    /// </summary>
    public static readonly Vector3D[] EightStations =
    [
        new(-1.5, 0, -0.5), new(1.5, 0, -0.5), new(-2.5, -0.5, -0.4), new(2.5, -0.5, -0.4),
        new(-3.5, -1, -0.3), new(3.5, -1, -0.3), new(-4.5, -1.5, -0.2), new(4.5, -1.5, -0.2),
    ];

    /// <summary>
    /// The arguments vary only the inputs that tests need to change; with missiles false, the
    /// types, counts and stations keep the base class's values, while the gun is fitted either way.
    /// </summary>
    public TestJet(int yearInService = 1975, double radarRange = 30000, bool missiles = true, int ratingLevelBonus = 0)
    {
        Key = "TJ-1";
        DisplayName = "TJ-1 Test";
        Nation = AirForce.USAF;
        YearInService = yearInService;
        YearOutOfService = 0;
        Prevalence = 2;
        CrewCount = 2;

        DamageCapacity = 20;
        PitchDampingScale = 1.5;
        EmptyMass = 8000;
        InternalFuelMass = 3000;
        WingArea = 30;
        WingSpan = 10;
        ReferenceChord = 3.5;
        MaxLoadFactor = 8;
        MaxIndicatedSpeed = 400;
        MaxMach = 1.8;
        MaxMachDry = 0;
        ServiceCeiling = 16000;
        ZeroAlphaLift = 0.05;
        LiftSlope = 3.5;
        ZeroLiftDrag = 0.02;
        PitchDamping = -12;
        AlphaRateDamping = -3;
        SideForce = -0.6;
        RollFromSideslip = -0.1;
        RollDamping = -0.3;
        RollYawCoupling = 0.3;
        DirectionalStability = 0.15;
        YawFromRoll = -0.015;
        YawDamping = -0.6;
        SpanEfficiency = 0.7;
        MaxAngleOfAttack = 20;
        MaxRollRate = 180;
        RollFullSpeed = 400;
        FlapAngleShift = 3;
        MaxDryThrust = 40000;
        MaxAfterburnerThrust = 65000;

        SetMaxMachByAltitude(1.1, 1.15, 1.2, 1.25, 1.3, 1.35, 1.4, 1.5, 1.6, 0);

        if (missiles)
        {
            MissileTypes = ["AIM-9B", "NO-SUCH-MISSILE", "AIM-7E"];
            // Counts pair with the types by index, and their sum, 2 + 2 + 4 = 8, matches the eight
            // stations; the unknown type takes up two of them.
            MissileCounts = [2, 2, 4];
            HardpointPositions = [.. EightStations];
        }
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(0.8, 4.0, 0.3)];
        GunRounds = 940;
        ExtraMass = 100;
        RadarRange = radarRange;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 30;
        HasAttackSensor = true;
        AttackSensorMass = 50;
        RadarCrossSection = 0.5;
        RatingCountB = 6;
        ReferenceDirection = new Vector3D(0, 0.5, 0.3);
        ReferencePoint = new Vector3D(-5.2, -1.5, 0);
        OutlinePoints = [new(0, -7.5, 0.5)];

        CreateTables();
        SetDragRiseTable(1, 1, 1, 1, 1, 1, 1.02, 1.05, 1.1, 1.4, 2.0, 1.9, 2.1);
        // With a start of 0.8 and a step of 0.1, the four factors belong to 0.8, 0.9, 1.0 and 1.1.
        SetLiftMachTable(start: 0.8, step: 0.1, 1, 0.9, 0.7, 0.5);
        SetRollMachTable(1, 1, 1);
        SetThrustLapseTable(1, 0.95, 0.9, 0.85, 0.8, 0.75, 0.7);
        SetAfterburnerThrustTable(1, 1.02, 1.05, 1.1, 1.15, 1.2, 1.25, 1.3, 1.32, 1.3, 1.25, 1.2, 0);
        SetDryThrustTable(1, 0.98, 0.96, 0.95, 0.95, 0.96, 0.97, 0.99, 1.0, 1.0, 0.9, 0.8, 0);

        ArmamentRatingBonus = 2;
        RatingLevelBonus = ratingLevelBonus;
        // Must stay last, so that the derivation sees the figures, tables and bonuses set above.
        DerivePerformance();
    }
}

/// <summary>A later standard of <see cref="TestJet"/>: four all-aspect missiles and two gun types with per-gun rounds.</summary>
internal sealed class TestJetB : TestJet
{
    public TestJetB()
    {
        Key = "TJ-1B";
        YearInService = 1980;
        YearOutOfService = 1979;
        IsUpgraded = true;
        BaseKey = "TJ-1";
        RatesFromBase = true;
        // The base constructor has already loaded three missile types, so they are cleared before
        // the new lists go in; the guns below are treated likewise.
        ClearMissiles();
        MissileTypes = ["AIM-9L"];
        MissileCounts = [4];
        HardpointPositions = [.. EightStations[..4]];
        ClearGuns();
        GunTypes = ["20MM_M39", "NO-SUCH-GUN"];
        GunCounts = [2, 1];
        // One entry per gun rather than per type: two of the first type with 150 rounds each, then
        // one of the second with 200.
        RoundsPerGun = [150, 150, 200];
        // The results derived by the base constructor still describe the old armament, so this has
        // to follow the last change.
        RecomputeDerived();
    }
}
