/*
 * Defines four root aircraft of the F-105 family, each as a constructor that fills in the settings
 * inherited from AircraftDefinition. Identity, airframe and engine numbers come first, then
 * weapons and radar, then a call that passes the half-built object to F105Curves for its curves,
 * and DerivePerformance closes the constructor. The two "F-105B" types set their Mach limits by
 * altitude themselves and use LoadEarlyTables; the two "F-105D" types use LoadTables. The later
 * "F-105D" upgrades inherit from AircraftF105D66, so a number changed there reaches them unless
 * their own constructor replaces it.
 */
namespace Kovrin;

/// <summary>"F-105B": the first Thunderchief, armed with its gun alone.</summary>
public class AircraftF105B : AircraftDefinition
{
    public AircraftF105B()
    {
        Key = "F-105B";
        DisplayName = "F-105B Thunderchief";
        Nation = AirForce.USAF;
        YearInService = 1959;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "F-105";

        IsFighter = false;
        SizeFactor = 0.8;
        DamageCapacity = 23.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.55;
        EmptyMass = 11542.3;
        InternalFuelMass = 4780.9;
        // The three inertias follow the empty mass by fixed factors shared by the four types here:
        // 16.8093 for pitch, 1.268 for roll and 17.7609 for yaw. For example, 11542.3 x 1.268
        // gives the 14635.6 below. If EmptyMass changes, rework all three.
        InertiaPitch = 194018.0;
        InertiaRoll = 14635.6;
        InertiaYaw = 205001.6;
        WingArea = 35.77;
        WingSpan = 10.65;
        ReferenceChord = 3.5;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 368.04;
        MaxMach = 1.927;
        MaxMachDry = 0.98;
        ServiceCeiling = 14724.0;
        DryCeiling = 12774.7;
        ZeroAlphaLift = -0.0324;
        LiftSlope = 3.8744;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -28.5362;
        AlphaRateDamping = -3.6132;
        SideForce = -0.688;
        RollFromSideslip = -0.0426;
        RollDamping = -0.2685;
        RollYawCoupling = 0.0562;
        DirectionalStability = 0.1267;
        YawFromRoll = -0.0263;
        YawDamping = -1.8082;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.34;
        MaxRollRate = 230.41;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 68948.6;
        MaxAfterburnerThrust = 104535.0;

        // Both Mach limit curves are used unscaled here; the "F-105B_60" starts from the same
        // pair.
        SetMaxMachByAltitude(F105Curves.MaxMachByAltitude);
        SetMaxMachDryByAltitude(F105Curves.MaxMachDryByAltitude);

        // Types, counts and positions are matched by index, so a second gun needs a new entry in
        // each of the three lists.
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.271, 8.241, -0.512)];
        GunRounds = 1028;

        RadarName = "E-34";
        // No RadarRange is assigned beside this flag, in contrast to the "F-105D" types, which
        // give a range and leave the flag alone.
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = F105Curves.Wingtip;
        OutlinePoints = F105Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 240.0;

        // Estimate: the "F-105D" drag rise, lift, roll authority and thrust lapse, and the
        // "F-105B_60" thrust curves.
        F105Curves.LoadEarlyTables(this);

        // Stays last, after the scalars and the curves are in place. A value altered after this
        // call needs a recalculation, as the derived "F-105D" types do with RecomputeDerived.
        DerivePerformance();
    }
}

/// <summary>"F-105B_60": the "F-105B" with the stronger engine, a root of its own upgrading it.</summary>
public class AircraftF105B60 : AircraftDefinition
{
    public AircraftF105B60()
    {
        // The key tells this type from the "F-105B"; DisplayName is the same text for both and
        // cannot serve as an identifier.
        Key = "F-105B_60";
        DisplayName = "F-105B Thunderchief";
        Nation = AirForce.USAF;
        YearInService = 1960;
        YearOutOfService = 1963;
        Prevalence = 1;
        // Reuses the model of the "F-105B" instead of one under its own key.
        ModelKey = "F-105B";
        AirframeFamily = "F-105";
        IsUpgraded = true;
        // A plain string link that the compiler does not check, so it has to change together with
        // the Key of AircraftF105B.
        BaseKey = "F-105B";

        IsFighter = false;
        SizeFactor = 0.9;
        DamageCapacity = 23.0;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.55;
        // 199.1 more than the "F-105B", about 1.7 percent, and the inertias below rise by the same
        // share.
        EmptyMass = 11741.4;
        InternalFuelMass = 4780.9;
        InertiaPitch = 197364.7;
        InertiaRoll = 14888.1;
        InertiaYaw = 208537.8;
        WingArea = 35.77;
        WingSpan = 10.65;
        ReferenceChord = 3.5;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 378.3;
        MaxMach = 2.085;
        MaxMachDry = 0.98;
        ServiceCeiling = 14904.7;
        DryCeiling = 12864.9;
        ZeroAlphaLift = -0.033;
        LiftSlope = 3.8744;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -28.5362;
        AlphaRateDamping = -3.6132;
        SideForce = -0.688;
        RollFromSideslip = -0.0426;
        RollDamping = -0.2685;
        RollYawCoupling = 0.0562;
        DirectionalStability = 0.1267;
        YawFromRoll = -0.0263;
        YawDamping = -1.8217;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.34;
        MaxRollRate = 230.41;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        // Both thrust figures are higher than those of the "F-105B" (68948.6 dry, 104535.0 with
        // afterburner) and equal those of the "F-105D" types.
        MaxDryThrust = 71616.4;
        MaxAfterburnerThrust = 108981.4;

        // Estimate: the "F-105B" Mach limits (same top dry Mach), the afterburning one scaled to
        // this root's top Mach.
        SetMaxMachByAltitude(F105Curves.MaxMachByAltitude);
        // Has to follow the setter above, which supplies the table, and the assignment of MaxMach,
        // which the factor reads. Multiplying keeps the shape of the curve while moving its top to
        // 2.085: a limit at half the table's top becomes 1.0425.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F105Curves.MaxMachOfTable);
        // Needs no scaling, because MaxMachDry is 0.98 for both "F-105B" types.
        SetMaxMachDryByAltitude(F105Curves.MaxMachDryByAltitude);

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.271, 8.241, -0.512)];
        GunRounds = 1028;

        RadarName = "E-34";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = F105Curves.Wingtip;
        OutlinePoints = F105Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 240.0;

        // Estimate: the "F-105D" drag rise, lift, roll authority and thrust lapse.
        F105Curves.LoadEarlyTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-105D": the all-weather Thunderchief with the "R-14A" radar and four "AIM-9B".</summary>
public class AircraftF105D : AircraftDefinition
{
    public AircraftF105D()
    {
        Key = "F-105D";
        DisplayName = "F-105D Thunderchief";
        Nation = AirForce.USAF;
        YearInService = 1961;
        YearOutOfService = 1965;
        Prevalence = 4;
        AirframeFamily = "F-105";

        IsFighter = false;
        SizeFactor = 1.0;
        DamageCapacity = 37.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.55;
        EmptyMass = 12181.4;
        // Less internal fuel than the 4780.9 of the "F-105B" types, although the empty mass is
        // higher.
        InternalFuelMass = 4496.3;
        InertiaPitch = 204760.8;
        InertiaRoll = 15446.0;
        InertiaYaw = 216352.6;
        WingArea = 35.77;
        WingSpan = 10.65;
        ReferenceChord = 3.5;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 373.73;
        MaxMach = 2.105;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        DryCeiling = 12700.0;
        ZeroAlphaLift = -0.0342;
        LiftSlope = 3.8747;
        ZeroLiftDrag = 0.0171;
        PitchDamping = -30.0062;
        AlphaRateDamping = -3.6045;
        SideForce = -0.6883;
        RollFromSideslip = -0.0426;
        RollDamping = -0.2685;
        RollYawCoupling = 0.0562;
        DirectionalStability = 0.1315;
        YawFromRoll = -0.0263;
        YawDamping = -1.8819;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.34;
        MaxRollRate = 230.41;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 71616.4;
        MaxAfterburnerThrust = 108981.4;

        // Each entry pairs with the count at the same index below, here four of the one type.
        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = F105Curves.Stations();
        HardpointAngles = F105Curves.StationAngles();

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.55, 7.06, -0.57)];
        GunRounds = 1028;

        RadarName = "R-14A";
        RadarRange = 23150.0;
        RatingCountA = 1;

        ReferencePoint = F105Curves.Wingtip;
        OutlinePoints = F105Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 240.0;

        // One call loads the curves, so it takes the place of the separate Mach limit setters and
        // LoadEarlyTables seen in the "F-105B" types.
        F105Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>
/// "F-105D_66": the armoured "F-105D" with a jamming pod and a full warning receiver, a root of its own
/// upgrading it.
/// </summary>
public class AircraftF105D66 : AircraftDefinition
{
    /// <summary>
    /// For a derived type this whole constructor, DerivePerformance included, finishes before the
    /// derived body starts. The derived types therefore overwrite finished values and then
    /// recalculate.
    /// </summary>
    public AircraftF105D66()
    {
        Key = "F-105D_66";
        DisplayName = "F-105D Thunderchief";
        Nation = AirForce.USAF;
        YearInService = 1966;
        // The "F-105D_67", "F-105D_70" and "F-105D_72" replace YearInService but not this year, so
        // moving it moves the end of service of all three.
        YearOutOfService = 1973;
        Prevalence = 3;
        AirframeFamily = "F-105";
        IsUpgraded = true;
        BaseKey = "F-105D";

        IsFighter = false;
        SizeFactor = 1.1;
        DamageCapacity = 45.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 25.5;
        CameraOffset = 4.5;
        ExtraRadius = 10.55;
        // The empty mass is 292.6 above the "F-105D" while the fuel below is 365.6 lower, so the
        // two together come out 73.0 lighter.
        EmptyMass = 12474.0;
        InternalFuelMass = 4130.7;
        InertiaPitch = 209679.2;
        InertiaRoll = 15817.0;
        InertiaYaw = 221549.5;
        WingArea = 35.77;
        WingSpan = 10.65;
        ReferenceChord = 3.5;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 373.7;
        MaxMach = 2.105;
        MaxMachDry = 0.98;
        ServiceCeiling = 15240.0;
        DryCeiling = 12700.0;
        ZeroAlphaLift = -0.035;
        LiftSlope = 3.8747;
        ZeroLiftDrag = 0.0171;
        PitchDamping = -30.0062;
        AlphaRateDamping = -3.6045;
        SideForce = -0.6883;
        RollFromSideslip = -0.0426;
        RollDamping = -0.2685;
        RollYawCoupling = 0.0562;
        DirectionalStability = 0.1315;
        YawFromRoll = -0.0263;
        YawDamping = -1.9016;
        SpanEfficiency = 0.6;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.34;
        MaxRollRate = 230.41;
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        MaxDryThrust = 71616.4;
        MaxAfterburnerThrust = 108981.4;

        // Derived types write their own missile into element 0, so the list must have at least one
        // entry and be created anew for each object; a shared list would carry one variant's
        // missile into the others.
        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = F105Curves.Stations();
        HardpointAngles = F105Curves.StationAngles();

        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = [new(-0.55, 7.06, -0.57)];
        GunRounds = 1028;

        RadarName = "R-14A";
        RadarRange = 23150.0;
        RatingCountA = 2;
        // Quality and mass of the sensor change together in the later types: 40 with 430.02 in the
        // "F-105D_70", 50 with 502.58 in the "F-105D_72". The "F-105D_67" keeps the values given
        // here.
        AttackSensorQuality = 30.0;
        HasAttackSensor = true;
        AttackSensorMass = 307.52;

        ReferencePoint = F105Curves.Wingtip;
        OutlinePoints = F105Curves.Nozzle();
        PitchAnimationScale = 0.6;
        InfoValue = 240.0;

        // Estimate: the "F-105D" lift.
        F105Curves.LoadTables(this);

        DerivePerformance();
    }
}
