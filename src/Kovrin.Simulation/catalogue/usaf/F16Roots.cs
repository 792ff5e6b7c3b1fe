/*
 * Fills in seven F-16 entries of the aircraft catalogue, each a class whose constructor writes a
 * complete data set onto the fields of AircraftDefinition. Each constructor stores plain values
 * first, then calls CreateTables, hands over six curves by Mach and altitude, sets
 * RatingLevelBonus and ends with DerivePerformance. The classes do not inherit from one another,
 * so a figure they have in common, such as the wing area of 27.87, is repeated in each and has to
 * be edited in each. F16Curves supplies the curves, station layouts, angles and fixed positions
 * they share. Entries refer to one another by string key through BaseKey, not by type.
 */
namespace Kovrin;

/// <summary>"F-16A": the first Fighting Falcon, with four "AIM-9L".</summary>
public class AircraftF16A : AircraftDefinition
{
    /// <summary>
    /// Runs to its end before the body of a derived constructor starts, so a subclass finds the
    /// performance already derived. A subclass that then changes a field has to derive again, as
    /// the F-15 variants do by ending with RecomputeDerived.
    /// </summary>
    public AircraftF16A()
    {
        // Other entries find this one by this string: "F-16A_82" names it in BaseKey. Renaming it
        // here alone would break that link.
        Key = "F-16A";
        DisplayName = "F-16A Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1978;
        YearOutOfService = 1982;
        Prevalence = 3;
        AirframeFamily = "F-16";

        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 6942.8;
        InternalFuelMass = 3152.5;
        // The three moments of inertia keep a fixed ratio to EmptyMass in all seven roots: about
        // 8.138 for pitch, 1.3846 for roll and 9.2004 for yaw. Here 6942.8 x 8.138 gives about
        // 56500.5. If the mass changes, rescale all three to keep the entry consistent with the
        // others.
        InertiaPitch = 56500.5;
        InertiaRoll = 9613.0;
        InertiaYaw = 63876.5;
        WingArea = 27.87;
        // Half of this, 4.57, is the x of F16Curves.Wingtip, which ReferencePoint takes further
        // down, so the two belong together. The wingtip rails of layout A sit further out, at
        // 4.83.
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17678.4;
        // Falls as the empty mass grows from root to root, from 0.0189 here at 6942.8 to 0.0131 in
        // "F-16C_93" at 8573.0. YawDamping moves with the mass too, from -1.472 to -1.6241, so
        // these two cannot be copied between roots as the other coefficients often can.
        ZeroAlphaLift = 0.0189;
        LiftSlope = 4.5191;
        ZeroLiftDrag = 0.0161;
        PitchDamping = -17.2393;
        AlphaRateDamping = -1.7779;
        SideForce = -0.7938;
        RollFromSideslip = -0.0993;
        RollDamping = -0.271;
        RollYawCoupling = 0.072;
        DirectionalStability = 0.1328;
        YawFromRoll = 0.0163;
        YawDamping = -1.472;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Has to be set before the flap table is filled, because the table's end point is computed
        // from it: 29.65 - 2 = 27.65 degrees. The result is passed as a plain number, so assigning
        // this field later does not by itself move the end point.
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 65255.4;
        MaxAfterburnerThrust = 106001.1;

        MissileTypes = ["AIM-9L"];
        // Pairs with MissileTypes by index, and the counts add up to the number of stations: 4
        // missiles for the 4 positions of layout A.
        MissileCounts = [4];
        // The layout methods build a new array on each call, so a subclass may overwrite single
        // stations, as "F-15C_91" does with its own, without moving those of another aircraft.
        HardpointPositions = F16Curves.LayoutA();
        // Pairs with the positions by index. AnglesA rolls the third and fourth entries by 90 and
        // -90 degrees because layout A lists the wingtip rails there; another layout needs its
        // matching angle set, or the wrong stations are rolled.
        HardpointAngles = F16Curves.AnglesA();
        GunTypes = ["20MM_M61A1"];
        // The gun arrays run in parallel: one type, one count and one position describe the single
        // gun.
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-66";
        RadarRange = 49448.4;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        // The vector (2.59, 0, -9.66) has length sqrt(6.7081 + 93.3156), about 10.001, so scaling
        // it to 10 in the derivation leaves it almost unchanged. Its direction is what matters
        // here.
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        // Comes ahead of the six curve setters in each root. The flap table is set before this
        // call, the Mach and altitude curves after it; keep that order when adding a curve.
        CreateTables();
        // With 0.1 Mach between entries, index 10 is Mach 1.0 (3.321), index 11 is the dip (1.561)
        // and index 12 is Mach 1.2 (3.424).
        SetDragRiseTable(F16Curves.DragRise);
        // The 22 entries reach Mach 2.1, which covers the MaxMach of 2.023. The factor drops from
        // 0.916 at Mach 0.9 to 0.738 at Mach 1.0 and stays at 0.725 from Mach 1.1 on.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMach);
        // The factor is exactly 1 at Mach 0.4, above 1 when slower (1.184 at rest) and down to
        // 0.405 at the last entry.
        SetRollMachTable(F16Curves.RollMach);
        // The curves are static arrays, unlike the layouts: each root passes the same array
        // object, so editing one number there changes the thrust of the whole family. This one has
        // 32 entries and ends in 0.
        SetThrustLapseTable(F16Curves.ThrustLapse);
        // This curve and the dry one have 23 entries, one more than the drag, lift and roll
        // curves. The extra entry is a closing 0, after 3.293 here and after 1.659 for dry thrust.
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        // The last input before the derivation. The values do not simply rise with the year: -4
        // here, -5 for "F-16A_82", and for the two entries of 1989, -1 for the "F-16A_ADF" but 0
        // for the "F-16C_89".
        RatingLevelBonus = -4;
        // Stays last, because it can only work from fields and curves already stored; a value
        // assigned after it would have no part in this call's results.
        DerivePerformance();
    }
}

/// <summary>"F-16A_82": "Block 15, MSIP I" with six "AIM-9M", an upgrade of the "F-16A"; built only as a parent.</summary>
public class AircraftF16A82 : AircraftDefinition
{
    /// <summary>
    /// Repeats the data set instead of deriving from AircraftF16A, so an edit there does not reach
    /// this entry. It is 297.1 heavier, has six stations instead of four and uses the later drag,
    /// lift and roll curves.
    /// </summary>
    public AircraftF16A82()
    {
        Key = "F-16A_82";
        DisplayName = "F-16A Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1982;
        YearOutOfService = 1993;
        Prevalence = 4;
        AirframeFamily = "F-16";
        // IsUpgraded and BaseKey go together in these roots: the four entries that set one set the
        // other, and the remaining three set neither.
        IsUpgraded = true;
        BaseKey = "F-16A";
        UpgradeName = "Block 15, MSIP I";

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 7239.9;
        InternalFuelMass = 3152.5;
        InertiaPitch = 58918.3;
        InertiaRoll = 10024.4;
        InertiaYaw = 66610.0;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = 0.0175;
        // This slope is common to the six roots after the "F-16A", as are ZeroLiftDrag,
        // AlphaRateDamping and the coefficients from SideForce to YawFromRoll. Within the block
        // only ZeroAlphaLift, PitchDamping and YawDamping differ between them.
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -18.7311;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.5075;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 65255.4;
        MaxAfterburnerThrust = 106001.1;

        MissileTypes = ["AIM-9M"];
        MissileCounts = [6];
        // Layout B runs outer wing, middle wing, wingtip, so its angle set has the rolled rails
        // last. One missile type fills all six stations, so the order has no effect on which
        // missile hangs where.
        HardpointPositions = F16Curves.LayoutB();
        HardpointAngles = F16Curves.AnglesBD();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-66";
        RadarRange = 49448.4;
        RadarLevel = 2;
        RatingCountA = 2;
        // Up from 50.0 in the "F-16A". The six later roots all use 60.0, together with a sensor
        // mass of 298.9 instead of 285.76.
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        // Equal to the "F-16A" curve up to Mach 0.9 and different from Mach 1.0 on: the highest
        // value, at Mach 1.3, is 3.455 instead of 3.439. It has the same dip at Mach 1.1, here
        // 1.555.
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        // The later roll and lift curves also leave the "F-16A" ones only from Mach 1.0. Roll
        // starts at 0.818 against 0.816 and ends at 0.424 against 0.405; lift goes to 0.765
        // against 0.738.
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = -5;
        DerivePerformance();
    }
}

/// <summary>"F-16A_ADF": the air-defence fighter with the "APG-66A" radar and "AIM-7M".</summary>
public class AircraftF16AADF : AircraftDefinition
{
    public AircraftF16AADF()
    {
        Key = "F-16A_ADF";
        DisplayName = "F-16A ADF Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1989;
        YearOutOfService = 2007;
        Prevalence = 1;
        AirframeFamily = "F-16";
        // Set without IsUpgraded or BaseKey, so the entry carries a label but names no parent. The
        // "F-16C" does the same.
        UpgradeName = "Air Defense Fighter";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 7386.9;
        InternalFuelMass = 3152.5;
        InertiaPitch = 60114.4;
        InertiaRoll = 10227.9;
        InertiaYaw = 67962.3;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = 0.0169;
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -18.7311;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.5208;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        // Both thrust figures are slightly below those of the "F-16A": 355.8 less dry and 266.9
        // less with afterburner. Do not level them with the neighbouring entries.
        MaxDryThrust = 64899.6;
        MaxAfterburnerThrust = 105734.2;

        MissileTypes = ["AIM-9M", "AIM-7M"];
        // Read against the station order of layout C: the first four stations, outer wing and
        // wingtip, take the "AIM-9M", and the last two, the middle pair, take the "AIM-7M". Layout
        // B would put the middle pair third and fourth and so break this split.
        MissileCounts = [4, 2];
        HardpointPositions = F16Curves.LayoutC();
        HardpointAngles = F16Curves.AnglesCE();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-66A";
        // Exactly 1.1 times the 49448.4 of the "APG-66".
        RadarRange = 54393.24;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-16C": "Block 25, MSIP II" with the "APG-68" radar; built only as a parent.</summary>
public class AircraftF16C : AircraftDefinition
{
    public AircraftF16C()
    {
        Key = "F-16C";
        DisplayName = "F-16C Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1984;
        YearOutOfService = 1993;
        Prevalence = 4;
        AirframeFamily = "F-16";
        UpgradeName = "Block 25, MSIP II";

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 7608.2;
        InternalFuelMass = 3247.8;
        InertiaPitch = 61915.8;
        InertiaRoll = 10534.4;
        InertiaYaw = 69998.8;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        // This entry and the "F-16C_93" have 17068.8, which is 609.6 below the 17678.4 of the
        // other five roots, so the value cannot be treated as common to the family.
        DryCeiling = 17068.8;
        ZeroAlphaLift = 0.0163;
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        // Lies between the -18.7311 of the two preceding roots and the -20.6512 of the three that
        // follow.
        PitchDamping = -19.6677;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.5407;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 65255.4;
        MaxAfterburnerThrust = 106001.1;

        MissileTypes = ["AIM-9M", "AIM-7M"];
        MissileCounts = [4, 2];
        HardpointPositions = F16Curves.LayoutC();
        HardpointAngles = F16Curves.AnglesCE();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-68";
        RadarRange = 63894.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = -3;
        DerivePerformance();
    }
}

/// <summary>"F-16C_87": "Block 30, MSIP III": the uprated engine and a smaller radar cross-section.</summary>
public class AircraftF16C87 : AircraftDefinition
{
    public AircraftF16C87()
    {
        Key = "F-16C_87";
        DisplayName = "F-16C Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1987;
        YearOutOfService = 1990;
        Prevalence = 4;
        AirframeFamily = "F-16";
        IsUpgraded = true;
        // Names "F-16C_0", which is a different key from the "F-16C" of the class above; the two
        // strings are not interchangeable.
        BaseKey = "F-16C_0";
        UpgradeName = "Block 30, MSIP III";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 8143.5;
        InternalFuelMass = 3247.8;
        InertiaPitch = 66271.6;
        InertiaRoll = 11275.5;
        InertiaYaw = 74923.3;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = 0.0145;
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -20.6512;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.5876;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        // Against the "F-16C", dry thrust rises by about 17 percent (65255.4 to 76309.2) and
        // afterburner thrust by about 22 percent (106001.1 to 128927.3). The lapse and ratio
        // curves stay the same, so the stronger engine is expressed by these two numbers alone.
        MaxDryThrust = 76309.2;
        MaxAfterburnerThrust = 128927.3;

        MissileTypes = ["AIM-9M"];
        MissileCounts = [6];
        HardpointPositions = F16Curves.LayoutB();
        HardpointAngles = F16Curves.AnglesBD();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-68";
        RadarRange = 63894.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        // Assigned in this root and the two after it. The four earlier ones leave the field at
        // whatever AircraftDefinition starts with.
        RadarCrossSection = 1.2;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-16C_89": "Block 40" with the "APG-68(V)5" radar.</summary>
public class AircraftF16C89 : AircraftDefinition
{
    /// <summary>
    /// Apart from names and years, this differs from the "F-16C_87" in few places: 129.3 more mass
    /// with the inertias scaled to it, ZeroAlphaLift, YawDamping, the radar and RatingLevelBonus. A
    /// correction to any other figure probably belongs in both.
    /// </summary>
    public AircraftF16C89()
    {
        Key = "F-16C_89";
        DisplayName = "F-16C Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1989;
        YearOutOfService = 1992;
        Prevalence = 4;
        AirframeFamily = "F-16";
        IsUpgraded = true;
        BaseKey = "F-16C_87";
        UpgradeName = "Block 40, also known as F-16CG";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 8272.8;
        InternalFuelMass = 3247.8;
        InertiaPitch = 67324.0;
        InertiaRoll = 11454.5;
        InertiaYaw = 76113.1;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 401.5;
        MaxMach = 2.023;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17678.4;
        ZeroAlphaLift = 0.0141;
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -20.6512;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.5987;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 76309.2;
        MaxAfterburnerThrust = 128927.3;

        MissileTypes = ["AIM-9M"];
        MissileCounts = [6];
        HardpointPositions = F16Curves.LayoutB();
        HardpointAngles = F16Curves.AnglesBD();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-68(V)5";
        // Exactly 1.2 times the 63894.0 of the plain "APG-68".
        RadarRange = 76672.8;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RadarCrossSection = 1.2;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = 0;
        DerivePerformance();
    }
}

/// <summary>"F-16C_93": "Block 50": more afterburner thrust and four "AIM-120A"; shown with the "F-16C_91" model.</summary>
public class AircraftF16C93 : AircraftDefinition
{
    public AircraftF16C93()
    {
        Key = "F-16C_93";
        DisplayName = "F-16C Fighting Falcon";
        Nation = AirForce.USAF;
        YearInService = 1993;
        YearOutOfService = 1994;
        Prevalence = 4;
        // Separate from BaseKey: the entry is shown with the model of "F-16C_91" but is an upgrade
        // of "F-16C_92". Changing one does not change the other.
        ModelKey = "F-16C_91";
        AirframeFamily = "F-16";
        IsUpgraded = true;
        BaseKey = "F-16C_92";
        UpgradeName = "Block 50, also known as F-16CJ";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.5;
        LimitRates = true;
        TypeFlagB = true;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.2;
        EmptyMass = 8573.0;
        InternalFuelMass = 3247.8;
        InertiaPitch = 69767.4;
        InertiaRoll = 11870.2;
        InertiaYaw = 78875.4;
        WingArea = 27.87;
        WingSpan = 9.14;
        ReferenceChord = 3.45;
        MaxLoadFactor = 9.0;
        // Raised together with MaxMach, from 401.5 to 409.04 and from 2.023 to 2.05. The curves
        // need no extension, since their 22 entries still reach Mach 2.1.
        MaxIndicatedSpeed = 409.04;
        MaxMach = 2.05;
        MaxMachDry = 0.98;
        ServiceCeiling = 17617.0;
        DryCeiling = 17068.8;
        ZeroAlphaLift = 0.0131;
        LiftSlope = 4.5435;
        ZeroLiftDrag = 0.0159;
        PitchDamping = -20.6512;
        AlphaRateDamping = -1.9743;
        SideForce = -0.7956;
        RollFromSideslip = -0.0995;
        RollDamping = -0.2719;
        RollYawCoupling = 0.0722;
        DirectionalStability = 0.1344;
        YawFromRoll = 0.0163;
        YawDamping = -1.6241;
        SpanEfficiency = 0.794;
        LiftCentreOffset = 0.1;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        MaxAngleOfAttack = 29.65;   // degrees
        MaxRollRate = 350.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 76309.2;
        // Only 71.1 above the "F-16C_89", less than 0.1 percent; dry thrust is the same.
        MaxAfterburnerThrust = 128998.4;

        MissileTypes = ["AIM-9M", "AIM-120A"];
        // Two and four make up the six stations of layout D. In its order, the outer wing pair
        // takes the "AIM-9M", and the middle pair and the wingtip rails take the "AIM-120A".
        MissileCounts = [2, 4];
        HardpointPositions = F16Curves.LayoutD();
        HardpointAngles = F16Curves.AnglesBD();
        // Six flags, one for each station of the layout, set on the first two, which are the
        // "AIM-9M" stations here. Reordering the layout or the missile types means reordering
        // these as well.
        StationFlags = F16Curves.FirstPairStationFlags();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F16Curves.Gun();
        GunRounds = 515;
        RadarName = "APG-68(V)5";
        RadarRange = 76672.8;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RadarCrossSection = 1.2;
        RatingCountB = 6;
        DecoyDispenserPosition = F16Curves.DecoyDispenser;
        ReferenceDirection = F16Curves.DecoyEjection;
        TypeFlagD = true;

        // The leading-edge flaps run from 10 degrees to 2 degrees short of the limit.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        // Stays at x 4.57, half the wing span, although layout D moves the wingtip rails from 4.83
        // to 4.854: the point follows the wing, not the rails.
        ReferencePoint = F16Curves.Wingtip;
        OutlinePoints = F16Curves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F16Curves.DragRiseLater);
        // Estimate: the "F-16A" lift and roll curves with the later plateau and tail.
        SetLiftMachTable(start: 0, step: MachStep, F16Curves.LiftMachLater);
        SetRollMachTable(F16Curves.RollMachLater);
        SetThrustLapseTable(F16Curves.ThrustLapse);
        SetAfterburnerThrustTable(F16Curves.AfterburnerThrust);
        SetDryThrustTable(F16Curves.DryThrust);

        RatingLevelBonus = 1;
        DerivePerformance();
    }
}
