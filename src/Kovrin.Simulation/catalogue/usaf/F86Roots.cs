/*
 * Fills in the catalogue records of the F-86 family, one constructor per airframe, from
 * coefficients given per unit of wing area, and has each record derive its own flight figures.
 * Each class extends AircraftDefinition directly, so an upgrade names its predecessor through
 * BaseKey and inherits nothing from it. A constructor sets the plain numbers first, then takes
 * curves and positions from F86Curves, calls LoadTables and ends with DerivePerformance. That last
 * call rescales the coefficients in place, so it must run once, after all its inputs. Variants
 * subclass these roots, start from derived values and use RecomputeDerived to refresh the figures
 * their changes affect.
 */
namespace Kovrin;

/// <summary>"F-86A": the first service Sabre, and the aircraft every new career starts with.</summary>
public class AircraftF86A : AircraftDefinition
{
    /// <summary>
    /// Leaves the record fully derived. When the body of the AircraftF86A50 constructor starts, the
    /// lift, drag and damping fields already hold values scaled by the wing, and the angles hold
    /// radians. A subclass that assigned a catalogue figure such as LiftSlope would therefore store
    /// an unscaled number.
    /// </summary>
    public AircraftF86A()
    {
        Key = "F-86A";
        DisplayName = "F-86A Sabre";
        Nation = AirForce.USAF;
        YearInService = 1949;
        // Must not lie before YearInService, or the derivation replaces it with YearInService + 4.
        YearOutOfService = 1951;
        Prevalence = 2;
        AirframeFamily = "F-86";

        // Multiplies the visual size worked out from mass and wing area. With 5860.8 kg of
        // airframe and fuel and 26.75 m², 0.8 gives about 2.22.
        SizeFactor = 0.8;
        DamageCapacity = 12.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.154;
        EmptyMass = 4578.2;
        InternalFuelMass = 1282.6;
        InertiaPitch = 17937.4;
        InertiaRoll = 10365.0;
        InertiaYaw = 23710.5;
        // Scales nearly all the coefficients below, and also yields the radar cross-section when
        // none is stated: 26.75² × 0.005 is about 3.58 m².
        WingArea = 26.75;
        WingSpan = 11.31;
        ReferenceChord = 2.36;
        MaxLoadFactor = 7.33;
        // In m/s. The limit gains speed with height only if it is below the equivalent airspeed
        // that MaxMach gives at 10,000 m.
        MaxIndicatedSpeed = 303.54;
        MaxMach = 0.906;
        MaxMachDry = 0.906;
        ServiceCeiling = 14021.0;
        // Negative values are raised to 0 before scaling, so the derived lift at zero angle of
        // attack is 0 here.
        ZeroAlphaLift = -0.0174;
        LiftSlope = 4.2615;
        ZeroLiftDrag = 0.0116;
        PitchDamping = -13.3265;
        AlphaRateDamping = -4.5947;
        SideForce = -0.5603;
        RollFromSideslip = -0.1254;
        RollDamping = -0.3082;
        RollYawCoupling = 0.023;
        // Limited to 0.04..0.1 before scaling, so this enters the flight model as 0.1, as do the
        // higher figures of the other roots here.
        DirectionalStability = 0.1427;
        YawFromRoll = -0.0148;
        // The more negative of this and a damping worked out from DirectionalStability is kept.
        // After scaling that is about -1114 against -2918, so the yaw stability decides the
        // result.
        YawDamping = -0.6513;
        // Sets induced drag together with the aspect ratio: 11.31² / 26.75 is about 4.78, and 1 /
        // (4.78 × 0.572 × π) is about 0.116.
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.18;
        // Doubled by DerivePerformance, so the record ends with 0.6.
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        // In degrees until DerivePerformance turns it into radians. With LiftSlope it fixes the
        // largest lift coefficient, 4.2615 × 0.3824 or about 1.63, from which corner and stall
        // speeds follow.
        MaxAngleOfAttack = 21.91;
        // In deg/s, reached at RollFullSpeed. The roll control power is worked back from these two
        // and RollDamping, so changing the damping alone does not change the top roll rate.
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 23131.1;

        // Used unscaled because MaxMach equals the table's own peak, 0.906. Another top Mach would
        // need MaxMachByAltitudeFor.
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitude);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        // Total for all six guns, 300 each. The gun load is this count times the mass of one
        // round, as no per-gun rounds are given.
        GunRounds = 1800;

        SetAlphaAnimationTable(F86Curves.Slats);
        AlphaAnimationRate = 2.0;
        // Also counts towards the bounding radius. At about 6.37 m from the origin it lies farther
        // out than the half span (5.66 m), the nozzle or the guns.
        ReferencePoint = F86Curves.Wingtip;
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        // Must precede DerivePerformance, which moves the start of the lift table by Mach so that
        // its fall ends at MaxMach + 0.035. Here the start goes from 0.79 to 0.731 and the last
        // point to 0.941.
        F86Curves.LoadTables(this);

        // Set before the derivation because the ratings are computed inside it. The "F-86A_50"
        // puts it back to 0 and recomputes.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-86E": the all-moving tail and a gun-ranging radar.</summary>
public class AircraftF86E : AircraftDefinition
{
    public AircraftF86E()
    {
        Key = "F-86E";
        DisplayName = "F-86E Sabre";
        Nation = AirForce.USAF;
        YearInService = 1951;
        YearOutOfService = 1954;
        Prevalence = 3;
        AirframeFamily = "F-86";

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        // A positive value replaces MaxLoadFactor when the elevator is sized: the pitch power is
        // set for 8.0 × 1.1 = 8.8 g at the speed where the wing first gives 8 g. MaxLoadFactor
        // still sets the corner speed.
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.154;
        EmptyMass = 4787.7;
        InternalFuelMass = 1282.6;
        InertiaPitch = 18758.2;
        InertiaRoll = 10839.4;
        InertiaYaw = 24795.5;
        WingArea = 26.75;
        WingSpan = 11.31;
        ReferenceChord = 2.36;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 303.54;
        MaxMach = 0.906;
        MaxMachDry = 0.906;
        ServiceCeiling = 14021.0;
        ZeroAlphaLift = -0.0182;
        LiftSlope = 4.2615;
        ZeroLiftDrag = 0.0116;
        PitchDamping = -13.9927;
        AlphaRateDamping = -4.5947;
        SideForce = -0.5603;
        RollFromSideslip = -0.1254;
        RollDamping = -0.3082;
        RollYawCoupling = 0.023;
        DirectionalStability = 0.1427;
        YawFromRoll = -0.0148;
        YawDamping = -0.6649;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.91;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 23131.1;

        // Estimates: the "F-86A" Mach limits and lift curve (the same top Mach).
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitude);

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        GunRounds = 1800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F86Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F86Curves.Wingtip;
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        F86Curves.LoadTables(this);

        // No missile types are set here, so the missile engagement range comes out at its 2500 m
        // floor. "Sabre2" and "Sabre4" inherit the figures derived by this call.
        DerivePerformance();
    }
}

/// <summary>"F-86F": the uprated engine; shown with the "F-86E" model.</summary>
public class AircraftF86F : AircraftDefinition
{
    public AircraftF86F()
    {
        Key = "F-86F";
        DisplayName = "F-86F Sabre";
        Nation = AirForce.USAF;
        YearInService = 1952;
        YearOutOfService = 1955;
        Prevalence = 4;
        ModelKey = "F-86E";
        AirframeFamily = "F-86";

        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.154;
        EmptyMass = 4917.0;
        InternalFuelMass = 1282.6;
        InertiaPitch = 19264.8;
        InertiaRoll = 11132.1;
        InertiaYaw = 25465.1;
        WingArea = 26.75;
        WingSpan = 11.31;
        ReferenceChord = 2.36;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 307.56;
        // Has to be assigned before the MaxMachByAltitudeFor call below reads it. The curve is
        // multiplied by 0.917 / 0.906, about 1.012, so its sea-level 0.892 becomes 0.903 and its
        // peak 0.917.
        MaxMach = 0.917;
        MaxMachDry = 0.917;
        ServiceCeiling = 14630.0;
        ZeroAlphaLift = -0.0186;
        LiftSlope = 4.2615;
        ZeroLiftDrag = 0.0116;
        PitchDamping = -13.9927;
        AlphaRateDamping = -4.5947;
        SideForce = -0.5603;
        RollFromSideslip = -0.1254;
        RollDamping = -0.3082;
        RollYawCoupling = 0.023;
        DirectionalStability = 0.1427;
        YawFromRoll = -0.0148;
        YawDamping = -0.6732;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 21.91;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 26289.4;

        // Estimates for this root: the "F-86A" curves (Mach limits scaled to its top Mach),
        // guns and view vectors.
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitudeFor(MaxMach));

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        GunRounds = 1800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F86Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F86Curves.Wingtip;
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        // The higher top Mach moves the lift table less than on the "F-86A": its start goes from
        // 0.79 to 0.742.
        F86Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-86F_53": the slatless "6-3" wing, an upgrade of the "F-86F".</summary>
public class AircraftF86F53 : AircraftDefinition
{
    /// <summary>
    /// A root of its own although it upgrades the "F-86F": wing area, chord and coefficients
    /// differ, and RecomputeDerived would not rescale those for a subclass.
    /// </summary>
    public AircraftF86F53()
    {
        Key = "F-86F_53";
        DisplayName = "F-86F Sabre";
        Nation = AirForce.USAF;
        YearInService = 1953;
        YearOutOfService = 1956;
        Prevalence = 4;
        AirframeFamily = "F-86";
        IsUpgraded = true;
        BaseKey = "F-86F";
        UpgradeName = "'6-3' wing";

        SizeFactor = 1.1;
        DamageCapacity = 12.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.154;
        EmptyMass = 4932.9;
        InternalFuelMass = 1488.9;
        InertiaPitch = 19287.6;
        InertiaRoll = 11168.1;
        InertiaYaw = 25517.9;
        WingArea = 28.08;
        WingSpan = 11.31;
        ReferenceChord = 2.48;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 310.69;
        MaxMach = 0.917;
        MaxMachDry = 0.917;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = -0.0166;
        LiftSlope = 4.4966;
        ZeroLiftDrag = 0.011;
        PitchDamping = -12.6006;
        AlphaRateDamping = -4.1519;
        SideForce = -0.5311;
        RollFromSideslip = -0.1228;
        RollDamping = -0.308;
        RollYawCoupling = 0.0219;
        DirectionalStability = 0.1402;
        YawFromRoll = -0.0146;
        YawDamping = -0.651;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        // Lower than the 21.91 of the slatted "F-86F". With the steeper LiftSlope the largest lift
        // coefficient is about 1.58 instead of 1.63. No slat table is set for this wing.
        MaxAngleOfAttack = 20.11;
        MaxRollRate = 175.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 26289.4;

        // Estimates for this root: the "F-86A" curves (Mach limits scaled to its top Mach),
        // guns and view vectors.
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitudeFor(MaxMach));

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        GunRounds = 1800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = F86Curves.Wingtip;
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        F86Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-86F_56": the extended "F-40" wing with slats, an upgrade of the "F-86F_53".</summary>
public class AircraftF86F56 : AircraftDefinition
{
    /// <summary>
    /// Parent of "F-86F_58" and "F-86F_56_TW", so a change to the figures here reaches those
    /// records too, and through the former "F-86F_58_TW".
    /// </summary>
    public AircraftF86F56()
    {
        Key = "F-86F_56";
        DisplayName = "F-86F Sabre";
        Nation = AirForce.USAF;
        YearInService = 1956;
        YearOutOfService = 1958;
        Prevalence = 2;
        AirframeFamily = "F-86";
        IsUpgraded = true;
        BaseKey = "F-86F_53";
        UpgradeName = "'F-40' wing";

        SizeFactor = 1.1;
        DamageCapacity = 12.0;
        ControlLoadFactor = 8.0;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.154;
        EmptyMass = 5046.3;
        InternalFuelMass = 1488.9;
        InertiaPitch = 19731.0;
        InertiaRoll = 12676.3;
        InertiaYaw = 27507.4;
        WingArea = 29.12;
        WingSpan = 11.92;
        ReferenceChord = 2.44;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 308.3;
        MaxMach = 0.915;
        MaxMachDry = 0.915;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = -0.017;
        LiftSlope = 4.5945;
        ZeroLiftDrag = 0.0111;
        PitchDamping = -12.0808;
        AlphaRateDamping = -4.4931;
        SideForce = -0.5115;
        RollFromSideslip = -0.119;
        RollDamping = -0.3403;
        RollYawCoupling = 0.0196;
        DirectionalStability = 0.1232;
        YawFromRoll = -0.0134;
        YawDamping = -0.5765;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.16;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 22.11;
        MaxRollRate = 170.0;
        RollFullSpeed = 177.1;
        // In degrees, taken off MaxAngleOfAttack only when the elevator is sized: 22.11 - 2.0
        // leaves 20.11, the full angle of the slatless "F-86F_53".
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 26289.4;

        // Estimates for this root: the "F-86A" curves (Mach limits scaled to its top Mach),
        // guns and view vectors (the wingtip moved out with the longer span).
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitudeFor(MaxMach));

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        GunRounds = 1800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F86Curves.Slats);
        AlphaAnimationRate = 2.0;
        // Reads WingSpan, which must be set by now. Only x moves: 5.57 × 11.92 / 11.31 is about
        // 5.87 m.
        ReferencePoint = F86Curves.WingtipFor(WingSpan);
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        F86Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-86H": the fighter-bomber with the larger engine and the slatless wing.</summary>
public class AircraftF86H : AircraftDefinition
{
    public AircraftF86H()
    {
        Key = "F-86H";
        DisplayName = "F-86H Sabre";
        Nation = AirForce.USAF;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 3;
        AirframeFamily = "F-86";

        SizeFactor = 1.1;
        // Elevator sizing aims at 7.5 × 1.1 = 8.25 g, less than the 8.8 g of the F-86E and F-86F
        // roots.
        ControlLoadFactor = 7.5;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.412;
        EmptyMass = 6146.3;
        InternalFuelMass = 1660.0;
        InertiaPitch = 25728.3;
        InertiaRoll = 15439.5;
        InertiaYaw = 34652.7;
        WingArea = 29.12;
        WingSpan = 11.92;
        ReferenceChord = 2.44;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 309.36;
        MaxMach = 0.93;
        MaxMachDry = 0.93;
        ServiceCeiling = 15667.0;
        ZeroAlphaLift = -0.0242;
        LiftSlope = 4.6876;
        ZeroLiftDrag = 0.0114;
        PitchDamping = -17.1274;
        AlphaRateDamping = -4.9871;
        SideForce = -0.5592;
        RollFromSideslip = -0.1258;
        RollDamping = -0.3402;
        RollYawCoupling = 0.0272;
        DirectionalStability = 0.138;
        YawFromRoll = -0.0145;
        YawDamping = -0.6826;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.134;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.28;
        MaxRollRate = 170.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 39678.8;

        // Estimates for this root: the "F-86A" curves (Mach limits scaled to its top Mach),
        // guns and view vectors (the wingtip moved out with the longer span).
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitudeFor(MaxMach));

        GunTypes = ["50CAL_M3"];
        GunCounts = [6];
        GunPositions = F86Curves.SixGuns();
        GunRounds = 1800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        ReferencePoint = F86Curves.WingtipFor(WingSpan);
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        // With MaxMach 0.93 the derivation moves the lift table's start to 0.755 and its zero to
        // 0.965.
        F86Curves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"F-86H_55": four 20 mm cannon in place of the machine guns, an upgrade of the "F-86H".</summary>
public class AircraftF86H55 : AircraftDefinition
{
    /// <summary>
    /// Repeats the "F-86H" figures instead of inheriting them, so a correction to shared values has
    /// to be made in both constructors.
    /// </summary>
    public AircraftF86H55()
    {
        Key = "F-86H_55";
        DisplayName = "F-86H Sabre";
        Nation = AirForce.USAF;
        YearInService = 1955;
        YearOutOfService = 1957;
        Prevalence = 2;
        AirframeFamily = "F-86";
        IsUpgraded = true;
        BaseKey = "F-86H";

        SizeFactor = 1.1;
        ControlLoadFactor = 7.5;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.412;
        EmptyMass = 6276.0;
        InternalFuelMass = 1660.0;
        InertiaPitch = 26271.3;
        InertiaRoll = 15765.3;
        InertiaYaw = 35384.1;
        WingArea = 29.12;
        WingSpan = 11.92;
        ReferenceChord = 2.44;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 309.36;
        MaxMach = 0.93;
        MaxMachDry = 0.93;
        ServiceCeiling = 15667.0;
        ZeroAlphaLift = -0.0246;
        LiftSlope = 4.6876;
        ZeroLiftDrag = 0.0114;
        PitchDamping = -17.1274;
        AlphaRateDamping = -4.9871;
        SideForce = -0.5592;
        RollFromSideslip = -0.1258;
        RollDamping = -0.3402;
        RollYawCoupling = 0.0272;
        DirectionalStability = 0.138;
        YawFromRoll = -0.0145;
        YawDamping = -0.6893;
        SpanEfficiency = 0.572;
        LiftCentreOffset = 0.134;
        ThrottleRate = 0.3;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        // The slats add 2 degrees to the 20.28 of the "F-86H", which raises the largest lift
        // coefficient from about 1.66 to 1.82 and lowers the stall speed.
        MaxAngleOfAttack = 22.28;
        MaxRollRate = 170.0;
        RollFullSpeed = 177.1;
        FlapAngleShift = 2.0;
        HasAfterburner = false;
        MaxDryThrust = 39678.8;

        // Estimates for this root: the "F-86A" curves (Mach limits scaled to its top Mach) and
        // view vectors (the wingtip moved out with the longer span); the cannon sit in the
        // upper four machine-gun ports.
        SetMaxMachByAltitude(F86Curves.MaxMachByAltitudeFor(MaxMach));

        GunTypes = ["20MM_M39"];
        GunCounts = [4];
        // The range skips the first pair, at z = -0.152, and copies the other four into a new
        // array, matching the count of 4 above.
        GunPositions = F86Curves.SixGuns()[2..];
        // Total for the four cannon, 200 each.
        GunRounds = 800;
        RadarName = "APG-30";
        HasRangingRadar = true;

        SetAlphaAnimationTable(F86Curves.Slats);
        AlphaAnimationRate = 2.0;
        ReferencePoint = F86Curves.WingtipFor(WingSpan);
        OutlinePoints = F86Curves.Nozzle();
        InfoValue = 120.0;

        F86Curves.LoadTables(this);

        DerivePerformance();
    }
}
