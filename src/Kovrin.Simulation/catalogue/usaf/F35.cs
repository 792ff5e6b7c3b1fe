/*
 * Fills in the data of the "F-35A", its 2020 upgrade and its Australian version. The base
 * constructor assigns the scalars and weapon layout, borrows the "F-22A" curves and ends with
 * DerivePerformance. Each variant then starts from that finished state, overwrites what differs
 * and ends with RecomputeDerived. The station helpers are shared with the variants, so the upgrade
 * can extend the layout without repeating it, and weapon arrays stay matched by index throughout.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// "F-35A": the stealth strike fighter with two internal bays and two external wing stations.
/// </summary>
public class AircraftF35A : AircraftDefinition
{
    public AircraftF35A()
    {
        Key = "F-35A";
        DisplayName = "F-35A Lightning II";
        Nation = AirForce.USAF;
        YearInService = 2016;
        YearOutOfService = 2020;
        Prevalence = 3;
        AirframeFamily = "F-35";
        PrototypeYear = 2001;

        IsFighter = true;
        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        StartsFast = true;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 180.0554;
        RudderPowerScale = 1.1;
        LimitRates = true;
        IsCarrierBased = false;
        IsVtol = false;
        TypeFlagB = true;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.965;
        EmptyMass = 13199.0;
        InternalFuelMass = 8382.0;
        InertiaPitch = 94059.1;
        InertiaRoll = 26581.1;
        InertiaYaw = 136309.0;
        WingArea = 42.74;
        WingSpan = 10.67;
        ReferenceChord = 4.01;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.28;
        MaxMach = 1.61;
        MaxMachDry = 1.2;
        ServiceCeiling = 18300.0;
        ZeroAlphaLift = -0.0556;
        LiftSlope = 4.3415;
        ZeroLiftDrag = 0.0094;
        PitchDamping = -19.377;
        AlphaRateDamping = -1.2517;
        SideForce = -0.3747;
        RollFromSideslip = -0.0268;
        RollDamping = -0.2512;
        RollYawCoupling = 0.0088;
        DirectionalStability = 0.0399;
        YawFromRoll = -0.0004;
        YawDamping = -0.73;
        SpanEfficiency = 0.817;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 27.82;
        MaxRollRate = 300.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;
        HasAfterburner = true;
        MaxDryThrust = 124552.3;
        MaxAfterburnerThrust = 191276.7;

        MissileTypes = ["AIM-9X", "AIM-120D"];
        // 2 + 4 = 6 rounds, one for each entry of the positions, angles and bay numbers below. The
        // first two go to the wing stations, the rest to the bays.
        MissileCounts = [2, 4];
        // Stations builds a new array on each call, so a change to one aircraft's layout does not
        // reach another's.
        HardpointPositions = Stations();
        HardpointAngles = StationAngles();
        IsStealth = true;
        // Bay numbers start at 1, and -1 marks a station outside the bays. Bay 1 takes the
        // stations with negative x, bay 2 those with positive x.
        InternalBayCount = 2;
        // The two wing stations are external; the four others are in the two bays.
        InternalBayStations = [-1, -1, 1, 2, 1, 2];
        BayTime1 = 0.05f;
        BayTime2 = 0.5f;
        BayTime3 = 0.4f;

        GunTypes = ["25MM_GAU22"];
        GunCounts = [1];
        GunPositions = [new(-1.485, 3.203, 0.257)];
        GunRounds = 180;
        GunOpenTime = 0.05f;
        GunCloseTime = 0.2f;

        RadarName = "APG-81";
        RadarRange = 222240.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 90.0;
        RadarCrossSection = 0.0015;
        MissileEffectScale = 0.5;
        RatingCountB = 6;
        DecoyDispenserPosition = new(1.79, 1.23, -0.51);
        ReferenceDirection = new(8.66, 0, -5);
        TypeFlagD = true;

        // As on the "F-22A", the upper point lies 2 below MaxAngleOfAttack: 27.82 - 2 = 25.82.
        SetAlphaAnimationTable((10, 0), (25.82, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = new(5.329, -2.578, 0.064);
        OutlinePoints = [new(0, -4.422, 0)];
        InfoValue = 240.0;

        // Estimate: every curve of the "F-22A".
        F22Curves.LoadTables(this);

        // Both bonuses are set ahead of DerivePerformance, which could not see a value assigned
        // after it.
        ArmamentRatingBonus = -2;
        RatingLevelBonus = -1;
        DerivePerformance();
    }

    /// <summary>The wing stations, then the four bay stations.</summary>
    protected static Vector3D[] Stations() =>
    [
        new(-4.923, -1.355, -0.439), new(4.923, -1.355, -0.439), new(-1.279, 1.075, -1.157),
        new(1.279, 1.075, -1.157), new(-0.768, 1.075, -1.157), new(0.768, 1.075, -1.157),
    ];

    /// <summary>
    /// The wing stations are pitched 3 degrees down and rolled 45 degrees; the bay stations sit level.
    /// </summary>
    protected static Angles3D[] StationAngles() =>
        [new(0, -3, 45), new(0, -3, -45), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0), new(0, 0, 0)];
}

/// <summary>"F-35A_20": the "F-35A" with six "AIM-120D" in its bays, an upgrade of it.</summary>
public class AircraftF35A20 : AircraftF35A
{
    /// <summary>
    /// Runs after the base constructor has derived its figures from the six-station layout, so the
    /// larger load below needs the closing RecomputeDerived.
    /// </summary>
    public AircraftF35A20()
    {
        Key = "F-35A_20";
        ModelKey = "F-35A";
        YearInService = 2020;
        YearOutOfService = 2050;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "F-35A";
        SizeFactor = 1.0;
        AttackSensorQuality = 95;
        // Raises the total from 6 to 2 + 6 = 8 rounds, which is why the positions, angles and bay
        // numbers below each grow by two entries.
        MissileCounts![1] = 6;
        // Builds a new array of the six base stations plus two more. The added pair repeats the
        // coordinates of indexes 2 and 3, and comes last so that the existing indexes keep their
        // meaning.
        HardpointPositions = [.. Stations(), new(-1.279, 1.075, -1.157), new(1.279, 1.075, -1.157)];
        HardpointAngles = [.. StationAngles(), new(0, 0, 0), new(0, 0, 0)];
        // Replaces the whole list, as the base one has six entries. The new pair goes to bays 1
        // and 2, giving three rounds in each bay.
        InternalBayStations = [-1, -1, 1, 2, 1, 2, 1, 2];
        // Replaces the base value of -2 rather than adding to it; RatingLevelBonus stays at the
        // inherited -1.
        ArmamentRatingBonus = -3;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-35A_RAAF": the "F-35A" in Australian service, with "AIM-132"; not an upgrade there. Part of
/// the data, built by no registry group.
/// </summary>
public class AircraftF35ARAAF : AircraftF35A
{
    public AircraftF35ARAAF()
    {
        Key = "F-35A_RAAF";
        PrototypeYear = 2002;
        Nation = AirForce.AUSTRALIA;
        YearInService = 2020;
        YearOutOfService = 2050;
        Prevalence = 2;
        IsUpgraded = false;
        BaseKey = "";
        // Index 0 is the pair on the external wing stations. The four "AIM-120D" in the bays and
        // both counts carry over from the base, so the station arrays still match.
        MissileTypes![0] = "AIM-132";
        RecomputeDerived();
    }
}
