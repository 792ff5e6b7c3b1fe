/*
 * Builds the eight root definitions of the F-84 family, five straight-wing and three swept-wing,
 * purely by filling in data. Each constructor follows one path: identity and service years, scalar
 * airframe and engine values, Mach limits by altitude, guns and positions, flight tables, and last
 * DerivePerformance. The classes extend AircraftDefinition directly, not one another, so an
 * upgrade repeats the numbers of its predecessor and is tied to it only by BaseKey. Curves and
 * positions that several roots share come from F84Curves, so an edit there reaches each root that
 * uses them, while an edit to a scalar here stays in one class.
 */
namespace Kovrin;

/// <summary>
/// "F-84D": the first straight-wing Thunderjet of the catalogue, shown with the "F-84E" model.
/// </summary>
public class AircraftF84D : AircraftDefinition
{
    /// <summary>
    /// This is the reference root: its curves are used as they stand, while the other constructors
    /// stretch or extend them. A change to its top Mach or its curves therefore also touches the
    /// estimates made for the later roots.
    /// </summary>
    public AircraftF84D()
    {
        Key = "F-84D";
        DisplayName = "F-84D Thunderjet";
        Nation = AirForce.USAF;
        YearInService = 1948;
        YearOutOfService = 1953;
        Prevalence = 2;
        ModelKey = "F-84E";
        AirframeFamily = "F-84";

        SizeFactor = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.022;
        EmptyMass = 4472.5;
        InternalFuelMass = 2317.4;
        // The three inertias of each straight-wing root are in fixed proportion to EmptyMass:
        // 4.864 for pitch, 7.731 for roll and 10.916 for yaw. Here 4472.5 × 4.864 gives 21754.2. A
        // new empty mass needs all three recalculated to keep that proportion; fuel mass plays no
        // part in it.
        InertiaPitch = 21754.2;
        InertiaRoll = 34576.9;
        InertiaYaw = 48821.8;
        WingArea = 24.15;
        WingSpan = 11.1;
        // Equals wing area over span, 24.15 / 11.1 = 2.18 after rounding, so the three wing values
        // should change together.
        ReferenceChord = 2.18;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 263.03;
        MaxMach = 0.79;
        // Matches MaxMach in each class here because HasAfterburner is false, leaving dry thrust
        // as the only engine setting. Edit both values together.
        MaxMachDry = 0.79;
        ServiceCeiling = 12268.0;
        ZeroAlphaLift = 0.058;
        LiftSlope = 4.7704;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -21.9843;
        AlphaRateDamping = -3.8531;
        SideForce = -0.7616;
        RollFromSideslip = -0.1256;
        RollDamping = -0.3671;
        RollYawCoupling = 0.0275;
        DirectionalStability = 0.2276;
        YawFromRoll = -0.0187;
        YawDamping = -1.3239;
        SpanEfficiency = 0.565;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.39;
        MaxRollRate = 195.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 16681.1;

        // No scaling follows, because this root's MaxMach of 0.79 already equals
        // F84Curves.MaxMachOfTable and the ratio would be 1. If this top Mach changes, the table
        // and that constant must change with it, since the other roots divide by the constant.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);

        // GunTypes and GunCounts are read as a pair by index: one type, six guns. The count
        // matches the six points that StraightWingGuns returns, so adding or removing a gun means
        // editing both the count and the positions.
        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.StraightWingGuns();
        GunRounds = 1800;

        ReferencePoint = F84Curves.StraightWingtip;
        OutlinePoints = F84Curves.StraightWingNozzle();
        InfoValue = 120.0;

        // The loader calls CreateTables before it fills any table, so it must not be preceded by
        // separate table settings that should survive. Only the dry-thrust ratios differ between
        // straight-wing roots. This set drops to 0 at Mach 0.9, which lies beyond the top Mach of
        // 0.79, so normal flight stays on the ratios up to 0.941 at Mach 0.8.
        F84Curves.LoadStraightWingTables(this, F84Curves.DryThrust);

        // Takes no arguments, so it can only work from what is already set on this instance. It
        // has to stay last: a value or table assigned after it would not be reflected in the
        // derived performance.
        DerivePerformance();
    }
}

/// <summary>
/// "F-84D_51": the "F-84D" with the stronger engine, an upgrade of it; shown with the "F-84E_51" model.
/// </summary>
public class AircraftF84D51 : AircraftDefinition
{
    /// <summary>
    /// The upgrade of "F-84D" is written out in full. The wing, drag and most stability values are
    /// the same numbers as in AircraftF84D, so a correction to a shared value there must be
    /// repeated here by hand.
    /// </summary>
    public AircraftF84D51()
    {
        Key = "F-84D_51";
        DisplayName = "F-84D Thunderjet";
        Nation = AirForce.USAF;
        YearInService = 1951;
        YearOutOfService = 1953;
        Prevalence = 1;
        ModelKey = "F-84E_51";
        AirframeFamily = "F-84";
        IsUpgraded = true;
        // Must match the Key string set in AircraftF84D exactly. The compiler does not check the
        // link, so renaming that key means editing this line too.
        BaseKey = "F-84D";

        SizeFactor = 1.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.022;
        EmptyMass = 4505.6;
        InternalFuelMass = 2332.2;
        InertiaPitch = 21915.2;
        InertiaRoll = 34832.8;
        InertiaYaw = 49183.1;
        WingArea = 24.15;
        WingSpan = 11.1;
        ReferenceChord = 2.18;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 273.84;
        MaxMach = 0.816;
        MaxMachDry = 0.816;
        ServiceCeiling = 14124.0;
        ZeroAlphaLift = 0.0578;
        LiftSlope = 4.7704;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -21.9843;
        AlphaRateDamping = -3.8531;
        SideForce = -0.7616;
        RollFromSideslip = -0.1256;
        RollDamping = -0.3671;
        RollYawCoupling = 0.0275;
        DirectionalStability = 0.2276;
        YawFromRoll = -0.0187;
        YawDamping = -1.3283;
        SpanEfficiency = 0.565;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.39;
        MaxRollRate = 195.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        // About 1.307 times the 16681.1 of "F-84D". The extended ratios matter at this root's top
        // Mach of 0.816: read linearly, they give about 0.947 there, whereas the "F-84D" set,
        // falling to 0 at Mach 0.9, would give about 0.790.
        MaxDryThrust = 21796.3;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // Needs both MaxMach and the table to be set already; the null-forgiving mark relies on
        // the call just above. The factor is 0.816 / 0.79 = 1.0329, so the sea-level limit of
        // 0.769 becomes 0.794 and the plateau of 0.79 becomes exactly 0.816. The closing 0 stays
        // 0.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.StraightWingGuns();
        GunRounds = 1800;

        ReferencePoint = F84Curves.StraightWingtip;
        OutlinePoints = F84Curves.StraightWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" roll authority, thrust lapse and (continued) dry-thrust curve.
        F84Curves.LoadStraightWingTables(this, F84Curves.DryThrustToMach1);

        DerivePerformance();
    }
}

/// <summary>"F-84E": the straight-wing Thunderjet with nearly twice the fuel of the "F-84D".</summary>
public class AircraftF84E : AircraftDefinition
{
    /// <summary>
    /// A base root, not an upgrade: it sets neither IsUpgraded nor BaseKey, although it shares its
    /// wing and most coefficients with "F-84D".
    /// </summary>
    public AircraftF84E()
    {
        Key = "F-84E";
        DisplayName = "F-84E Thunderjet";
        Nation = AirForce.USAF;
        YearInService = 1949;
        YearOutOfService = 1951;
        Prevalence = 4;
        AirframeFamily = "F-84";

        SizeFactor = 1.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.022;
        EmptyMass = 4629.0;
        // About 1.75 times the 2317.4 of "F-84D". The inertias below do not include this gain;
        // they follow the empty mass alone, for instance 4629.0 × 4.864 = 22515.5 in pitch.
        InternalFuelMass = 4045.2;
        InertiaPitch = 22515.5;
        InertiaRoll = 35786.8;
        InertiaYaw = 50530.2;
        WingArea = 24.15;
        WingSpan = 11.1;
        ReferenceChord = 2.18;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 273.84;
        MaxMach = 0.812;
        MaxMachDry = 0.812;
        ServiceCeiling = 13777.0;
        ZeroAlphaLift = 0.0574;
        LiftSlope = 4.7704;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -21.9843;
        AlphaRateDamping = -3.8531;
        SideForce = -0.7616;
        RollFromSideslip = -0.1256;
        RollDamping = -0.3671;
        RollYawCoupling = 0.0275;
        DirectionalStability = 0.2276;
        YawFromRoll = -0.0187;
        YawDamping = -1.3445;
        SpanEfficiency = 0.565;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.39;
        MaxRollRate = 195.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 21796.7;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // The factor here is 0.812 / 0.79 = 1.0278, which lifts the 0.72 limit at 12192 m to
        // 0.740. MaxMach has to be final before this line, or the curve and the scalar limit would
        // disagree.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.StraightWingGuns();
        GunRounds = 1800;

        ReferencePoint = F84Curves.StraightWingtip;
        OutlinePoints = F84Curves.StraightWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" roll authority, thrust lapse and (continued) dry-thrust curve.
        F84Curves.LoadStraightWingTables(this, F84Curves.DryThrustToMach1);

        DerivePerformance();
    }
}

/// <summary>
/// "F-84E_51": the "F-84E" with the gun-ranging radar, a root of its own upgrading "F-84E_50".
/// </summary>
public class AircraftF84E51 : AircraftDefinition
{
    /// <summary>
    /// Fuel, thrust and wing are those of AircraftF84E. The differences in flight data are 43.1
    /// more empty mass with inertias to match, a higher ceiling, slightly higher speed limits and a
    /// little more yaw damping.
    /// </summary>
    public AircraftF84E51()
    {
        Key = "F-84E_51";
        DisplayName = "F-84E Thunderjet";
        Nation = AirForce.USAF;
        YearInService = 1951;
        YearOutOfService = 1954;
        Prevalence = 2;
        AirframeFamily = "F-84";
        IsUpgraded = true;
        BaseKey = "F-84E_50";

        SizeFactor = 1.1;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.022;
        EmptyMass = 4672.1;
        InternalFuelMass = 4045.2;
        InertiaPitch = 22725.1;
        InertiaRoll = 36120.0;
        InertiaYaw = 51000.6;
        WingArea = 24.15;
        WingSpan = 11.1;
        ReferenceChord = 2.18;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 276.93;
        MaxMach = 0.816;
        MaxMachDry = 0.816;
        ServiceCeiling = 14401.8;
        ZeroAlphaLift = 0.0574;
        LiftSlope = 4.7704;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -21.9843;
        AlphaRateDamping = -3.8531;
        SideForce = -0.7616;
        RollFromSideslip = -0.1256;
        RollDamping = -0.3671;
        RollYawCoupling = 0.0275;
        DirectionalStability = 0.2276;
        YawFromRoll = -0.0187;
        YawDamping = -1.3501;
        SpanEfficiency = 0.565;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.39;
        MaxRollRate = 195.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 21796.7;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // Same factor as for "F-84D_51", since both have a top Mach of 0.816, so the two roots end
        // up with equal Mach limits at each altitude.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.StraightWingGuns();
        GunRounds = 1800;

        // The name and the flag are separate settings, and nothing in this constructor derives one
        // from the other. Set or remove them as a pair; the straight-wing roots without the radar
        // set neither.
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = F84Curves.StraightWingtip;
        OutlinePoints = F84Curves.StraightWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" roll authority, thrust lapse and (continued) dry-thrust curve.
        F84Curves.LoadStraightWingTables(this, F84Curves.DryThrustToMach1);

        DerivePerformance();
    }
}

/// <summary>
/// "F-84G": the heaviest and strongest-engined straight-wing Thunderjet, with the gun-ranging radar.
/// </summary>
public class AircraftF84G : AircraftDefinition
{
    public AircraftF84G()
    {
        Key = "F-84G";
        DisplayName = "F-84G Thunderjet";
        Nation = AirForce.USAF;
        YearInService = 1951;
        YearOutOfService = 1957;
        Prevalence = 4;
        AirframeFamily = "F-84";

        SizeFactor = 1.1;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.022;
        // The inertias follow this mass in the same proportions as in the lighter straight-wing
        // roots: 5202.8 × 7.731 gives the 40222.8 in roll.
        EmptyMass = 5202.8;
        InternalFuelMass = 3986.2;
        InertiaPitch = 25306.4;
        InertiaRoll = 40222.8;
        InertiaYaw = 56793.8;
        WingArea = 24.15;
        WingSpan = 11.1;
        ReferenceChord = 2.18;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 278.06;
        MaxMach = 0.819;
        MaxMachDry = 0.819;
        ServiceCeiling = 12344.0;
        ZeroAlphaLift = 0.0554;
        LiftSlope = 4.7704;
        ZeroLiftDrag = 0.0134;
        // Of the damping and stability coefficients from here to YawDamping, only these two differ
        // from the other straight-wing roots. This one is about 1.10 times their -21.9843, so
        // copying the block from another root would lose it.
        PitchDamping = -24.2378;
        AlphaRateDamping = -3.8531;
        SideForce = -0.7616;
        RollFromSideslip = -0.1256;
        RollDamping = -0.3671;
        RollYawCoupling = 0.0275;
        DirectionalStability = 0.2276;
        YawFromRoll = -0.0187;
        YawDamping = -1.4171;
        SpanEfficiency = 0.565;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 17.39;
        MaxRollRate = 195.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        // Outweighs the added mass: with full internal fuel, 24910.5 / 9189.0 gives 2.71 per unit
        // of mass, against 21796.7 / 8674.2 = 2.51 for "F-84E".
        MaxDryThrust = 24910.5;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // The factor is 0.819 / 0.79 = 1.0367, the largest among the straight-wing roots; the
        // sea-level limit rises from 0.769 to 0.797.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.StraightWingGuns();
        GunRounds = 1800;

        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = F84Curves.StraightWingtip;
        OutlinePoints = F84Curves.StraightWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" roll authority, thrust lapse and (continued) dry-thrust curve.
        F84Curves.LoadStraightWingTables(this, F84Curves.DryThrustToMach1);

        DerivePerformance();
    }
}

/// <summary>"F-84F_0": the first swept-wing Thunderstreak, limited to 7 g.</summary>
public class AircraftF84F0 : AircraftDefinition
{
    /// <summary>
    /// First of the swept-wing roots, which use their own gun, wingtip and nozzle positions and
    /// also set slat animation and FlapAngleShift. Their Mach limits, drag rise, roll and thrust
    /// lapse still come from the straight-wing curves.
    /// </summary>
    public AircraftF84F0()
    {
        Key = "F-84F_0";
        DisplayName = "F-84F Thunderstreak";
        Nation = AirForce.USAF;
        YearInService = 1953;
        YearOutOfService = 1954;
        Prevalence = 1;
        AirframeFamily = "F-84";

        SizeFactor = 0.8;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.652;
        EmptyMass = 6189.4;
        InternalFuelMass = 1701.2;
        // The swept-wing roots keep other proportions to EmptyMass than the straight-wing ones:
        // 5.236 for pitch, 1.856 for roll and 5.508 for yaw. Do not carry the straight-wing ratios
        // over when the mass changes.
        InertiaPitch = 32407.7;
        InertiaRoll = 11487.5;
        InertiaYaw = 34091.2;
        WingArea = 30.17;
        WingSpan = 10.24;
        ReferenceChord = 2.95;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.92;
        MaxMachDry = 0.92;
        ServiceCeiling = 13548.0;
        ZeroAlphaLift = 0.0664;
        // The lift table loaded below puts its four factors at Mach 0.85, 0.90, 0.95 and 1.00.
        // Read linearly, the factor at the top Mach of 0.92 is about 0.746, and it reaches 0 at
        // Mach 1.
        LiftSlope = 3.55;
        ZeroLiftDrag = 0.0145;
        PitchDamping = -12.4331;
        AlphaRateDamping = -2.9666;
        SideForce = -0.4035;
        RollFromSideslip = -0.0443;
        RollDamping = -0.2635;
        RollYawCoupling = 0.0279;
        DirectionalStability = 0.0987;
        YawFromRoll = -0.0143;
        YawDamping = -0.7025;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.54;
        MaxRollRate = 165.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        // The swept-wing loader always supplies SweptDryThrust, whose closing 0 sits at Mach 1.1.
        // At Mach 0.92 a linear reading gives about 0.986; a set ending at Mach 1.0 would already
        // be falling towards 0 there.
        MaxDryThrust = 32116.7;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // The factor 0.92 / 0.79 = 1.1646 is much larger than for the straight wing: the sea-level
        // limit of 0.769 becomes 0.896, and the 0.72 at 12192 m becomes 0.838.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.SweptWingGuns();
        GunRounds = 1800;

        RadarName = "APG-30";
        HasRangingRadar = true;

        // Two points describe the whole movement: position 0 at 13.5 degrees and 1 at 14.0. The
        // slats are thus fully open well before the 19.54 degrees of MaxAngleOfAttack.
        SetAlphaAnimationTable(F84Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F84Curves.SweptWingtip;
        OutlinePoints = F84Curves.SweptWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" drag rise, roll authority, thrust lapse and lift fall-off, the
        // last on this root's own grid (start Mach 0.85, step 0.05).
        F84Curves.LoadSweptWingTables(this, 0.85, 0.05, F84Curves.LiftMach);

        DerivePerformance();
    }
}

/// <summary>"F-84F": the swept-wing Thunderstreak cleared to 8.67 g, an upgrade of "F-84F_0".</summary>
public class AircraftF84F : AircraftDefinition
{
    /// <summary>
    /// Mass, wing, thrust and coefficients repeat AircraftF84F0. What changes the flying is the
    /// higher MaxLoadFactor, the doubled AiPitchRate and a different lift table, so keep the
    /// remaining values in step with that class.
    /// </summary>
    public AircraftF84F()
    {
        Key = "F-84F";
        DisplayName = "F-84F Thunderstreak";
        Nation = AirForce.USAF;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 2;
        AirframeFamily = "F-84";
        IsUpgraded = true;
        BaseKey = "F-84F_0";

        SizeFactor = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.652;
        EmptyMass = 6189.4;
        InternalFuelMass = 1701.2;
        InertiaPitch = 32407.7;
        InertiaRoll = 11487.5;
        InertiaYaw = 34091.2;
        WingArea = 30.17;
        WingSpan = 10.24;
        ReferenceChord = 2.95;
        MaxLoadFactor = 8.67;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.92;
        MaxMachDry = 0.92;
        ServiceCeiling = 13548.0;
        // The lift table of this root starts at Mach 0 and holds 1 up to Mach 0.8, then gives
        // 0.967 at 0.9, 0.415 at 1.0 and 0 at 1.1. At Mach 0.95 that is about 0.691 read linearly,
        // where "F-84F_0" has 0.415, so lift fades later here.
        ZeroAlphaLift = 0.0664;
        LiftSlope = 3.55;
        ZeroLiftDrag = 0.0145;
        PitchDamping = -12.4331;
        AlphaRateDamping = -2.9666;
        SideForce = -0.4035;
        RollFromSideslip = -0.0443;
        RollDamping = -0.2635;
        RollYawCoupling = 0.0279;
        DirectionalStability = 0.0987;
        YawFromRoll = -0.0143;
        YawDamping = -0.7025;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.54;
        MaxRollRate = 165.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 32116.7;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.SweptWingGuns();
        GunRounds = 1800;

        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F84Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F84Curves.SweptWingtip;
        OutlinePoints = F84Curves.SweptWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" drag rise, roll authority and thrust lapse, and the swept-wing lift.
        F84Curves.LoadSweptWingTables(this, 0, MachStep, F84Curves.SweptLiftMach);

        DerivePerformance();
    }
}

/// <summary>
/// "F-84F_55": the Thunderstreak with the uprated engine and faster roll, an upgrade of "F-84F".
/// </summary>
public class AircraftF84F55 : AircraftDefinition
{
    /// <summary>
    /// Repeats AircraftF84F except for top Mach, ceiling, the two roll values and thrust, so any
    /// other correction made there belongs here as well.
    /// </summary>
    public AircraftF84F55()
    {
        Key = "F-84F_55";
        DisplayName = "F-84F Thunderstreak";
        Nation = AirForce.USAF;
        YearInService = 1955;
        YearOutOfService = 1963;
        Prevalence = 1;
        AirframeFamily = "F-84";
        IsUpgraded = true;
        BaseKey = "F-84F";

        SizeFactor = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.652;
        EmptyMass = 6189.4;
        InternalFuelMass = 1701.2;
        InertiaPitch = 32407.7;
        InertiaRoll = 11487.5;
        InertiaYaw = 34091.2;
        WingArea = 30.17;
        WingSpan = 10.24;
        ReferenceChord = 2.95;
        MaxLoadFactor = 8.67;
        MaxIndicatedSpeed = 306.27;
        MaxMach = 0.926;
        MaxMachDry = 0.926;
        ServiceCeiling = 14127.0;
        ZeroAlphaLift = 0.0664;
        LiftSlope = 3.55;
        ZeroLiftDrag = 0.0145;
        PitchDamping = -12.4331;
        AlphaRateDamping = -2.9666;
        SideForce = -0.4035;
        RollFromSideslip = -0.0443;
        RollDamping = -0.2635;
        RollYawCoupling = 0.0279;
        DirectionalStability = 0.0987;
        YawFromRoll = -0.0143;
        YawDamping = -0.7025;
        SpanEfficiency = 0.618;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 19.54;
        // Goes with RollFullSpeed on the next line: 240 at 236.2 replaces the 165 at 177.1 of
        // "F-84F". Changing one without the other alters how roll builds up with speed.
        MaxRollRate = 240.0;
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 34696.7;

        // Estimate: the "F-84D" Mach limits, scaled to this root's top Mach.
        SetMaxMachByAltitude(F84Curves.MaxMachByAltitude);
        // The factor is 0.926 / 0.79 = 1.1722, so the sea-level limit becomes 0.901 and the
        // plateau 0.926. Only this step carries the higher top Mach into the altitude curve.
        MaxMachByAltitude!.MultiplyValues(MaxMach / F84Curves.MaxMachOfTable);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F84Curves.SweptWingGuns();
        GunRounds = 1800;

        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F84Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F84Curves.SweptWingtip;
        OutlinePoints = F84Curves.SweptWingNozzle();
        InfoValue = 120.0;

        // Estimate: the "F-84D" drag rise, roll authority and thrust lapse, and the swept-wing lift.
        F84Curves.LoadSweptWingTables(this, 0, MachStep, F84Curves.SweptLiftMach);

        DerivePerformance();
    }
}
