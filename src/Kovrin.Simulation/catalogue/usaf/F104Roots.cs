/*
 * Builds the data for four F-104 airframes, from the first version to the twice-upgraded
 * F-104C_66. Each constructor assigns the plain numbers and weapons, calls CreateTables, loads the
 * curves from F104Curves and finishes with DerivePerformance. The four share the drag, lift, roll
 * and thrust-by-Mach curves, while the F-104A alone has its own thrust curve by altitude. The
 * classes do not inherit from one another: upgrades are linked through the BaseKey text, and
 * common numbers are repeated, so a shared correction must be made four times. AircraftF104C66 is
 * also the base class of two later missile variants.
 */
namespace Kovrin;

/// <summary>"F-104A": the first Starfighter, with two wingtip "AIM-9B".</summary>
public class AircraftF104A : AircraftDefinition
{
    /// <summary>
    /// The earliest definition of the family, so it sets neither IsUpgraded nor BaseKey. It differs
    /// from the F-104C mainly in its weaker engine, lower ceiling and lower speed limit, while the
    /// wing and most aerodynamic numbers are the same.
    /// </summary>
    public AircraftF104A()
    {
        Key = "F-104A";
        DisplayName = "F-104A Starfighter";
        Nation = AirForce.USAF;
        YearInService = 1958;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "F-104";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.99;
        EmptyMass = 5697.7;
        InternalFuelMass = 2630.2;
        // The inertias follow EmptyMass at fixed ratios in the four definitions: about 10.748 for
        // pitch, 0.6508 for roll and 10.942 for yaw. For example, 5697.7 × 10.748 gives about
        // 61239, within rounding of the value here. Change them together with the mass.
        InertiaPitch = 61237.7;
        InertiaRoll = 3708.1;
        InertiaYaw = 62343.1;
        WingArea = 18.22;
        WingSpan = 6.69;
        ReferenceChord = 2.91;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 344.22;
        // Unlike the F-100 constructors, this family loads no tables of top Mach by altitude, so
        // MaxMach and MaxMachDry are the only Mach limits given here.
        MaxMach = 2.0;
        MaxMachDry = 1.03;
        ServiceCeiling = 16825.0;
        DryCeiling = 12192.0;
        ZeroAlphaLift = -0.0208;
        LiftSlope = 3.8535;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -37.6809;
        AlphaRateDamping = -3.5081;
        SideForce = -0.8141;
        RollFromSideslip = -0.0008;
        RollDamping = -0.2851;
        RollYawCoupling = 0.0237;
        DirectionalStability = 0.0671;
        YawFromRoll = -0.03;
        YawDamping = -2.2086;
        SpanEfficiency = 0.66;
        LiftCentreOffset = 0.158;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.97;   // degrees
        MaxRollRate = 273.02;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        // In newtons: 42702.9 is 9,600 lbf, and the afterburner figure below is 14,800 lbf in
        // total.
        MaxDryThrust = 42702.9;
        MaxAfterburnerThrust = 65833.7;

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        // Positions and angles pair up by index: the left rail at x = -3.51 is rolled by 90 and
        // the right rail at x = 3.51 by -90. The two entries match the missile count of 2. Each
        // call builds a new array, so editing one definition's stations leaves the others alone.
        HardpointPositions = F104Curves.WingtipRails();
        HardpointAngles = F104Curves.WingtipRailAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F104Curves.Gun();
        GunRounds = 725;
        RadarName = "ASG-14";
        HasRangingRadar = true;

        ReferencePoint = F104Curves.Wingtip;
        OutlinePoints = F104Curves.Nozzle();
        InfoValue = 120.0;

        // Creates the tables before the setters below fill them; the order must be kept.
        CreateTables();
        // The factors scale ZeroLiftDrag by Mach in steps of 0.1. Entry 10, for Mach 1.0, is
        // 3.551, so the drag there is 0.0173 × 3.551, or about 0.0614.
        SetDragRiseTable(F104Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep, F104Curves.LiftMach);
        SetRollMachTable(F104Curves.RollMach);
        // This curve equals the F-104C one up to entry 29 but closes with 0 at entry 30, where the
        // F-104C still has 0.105. The F-104A therefore loses its thrust one altitude step earlier,
        // in line with its lower ServiceCeiling.
        SetThrustLapseTable(F104Curves.ThrustLapseA);
        SetAfterburnerThrustTable(F104Curves.AfterburnerThrust);
        SetDryThrustTable(F104Curves.DryThrust);

        // Must follow the last assignment, because later changes are not picked up without another
        // derivation.
        DerivePerformance();
    }
}

/// <summary>"F-104C": the uprated engine and a higher ceiling.</summary>
public class AircraftF104C : AircraftDefinition
{
    public AircraftF104C()
    {
        Key = "F-104C";
        DisplayName = "F-104C Starfighter";
        Nation = AirForce.USAF;
        YearInService = 1959;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "F-104";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.99;
        EmptyMass = 5705.8;
        InternalFuelMass = 2630.2;
        InertiaPitch = 61324.8;
        InertiaRoll = 3713.3;
        InertiaYaw = 62431.7;
        WingArea = 18.22;
        WingSpan = 6.69;
        ReferenceChord = 2.91;
        MaxLoadFactor = 7.33;
        // The highest of the family. The later upgrades drop to 386.06, so do not assume that an
        // upgrade raises every limit.
        MaxIndicatedSpeed = 405.0;
        MaxMach = 2.0;
        MaxMachDry = 1.03;
        ServiceCeiling = 17678.4;
        DryCeiling = 12192.0;
        ZeroAlphaLift = -0.0209;
        LiftSlope = 3.8535;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -37.6809;
        AlphaRateDamping = -3.5081;
        SideForce = -0.8141;
        RollFromSideslip = -0.0008;
        RollDamping = -0.2851;
        RollYawCoupling = 0.0237;
        DirectionalStability = 0.0671;
        YawFromRoll = -0.03;
        YawDamping = -2.2099;
        SpanEfficiency = 0.66;
        LiftCentreOffset = 0.158;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.97;   // degrees
        MaxRollRate = 273.02;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        // Equals 10,000 lbf, about 4% above the F-104A; the afterburner figure, 15,800 lbf, is
        // about 7% above it. The thrust-by-Mach ratios are shared, so these two numbers carry the
        // difference at low altitude.
        MaxDryThrust = 44482.2;
        MaxAfterburnerThrust = 70281.9;

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = F104Curves.WingtipRails();
        HardpointAngles = F104Curves.WingtipRailAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F104Curves.Gun();
        GunRounds = 725;
        RadarName = "ASG-14";
        HasRangingRadar = true;

        ReferencePoint = F104Curves.Wingtip;
        OutlinePoints = F104Curves.Nozzle();
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(F104Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep, F104Curves.LiftMach);
        SetRollMachTable(F104Curves.RollMach);
        SetThrustLapseTable(F104Curves.ThrustLapse);
        SetAfterburnerThrustTable(F104Curves.AfterburnerThrust);
        SetDryThrustTable(F104Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"F-104C_61": two more missile stations under the fuselage, an upgrade of the "F-104C".</summary>
public class AircraftF104C61 : AircraftDefinition
{
    /// <summary>
    /// A complete definition of its own, so a change to AircraftF104C does not reach it. It keeps
    /// the engine and curves of the F-104C and changes mainly the mass, the speed limit and the
    /// missile stations.
    /// </summary>
    public AircraftF104C61()
    {
        Key = "F-104C_61";
        DisplayName = "F-104C Starfighter";
        Nation = AirForce.USAF;
        YearInService = 1961;
        YearOutOfService = 1966;
        Prevalence = 1;
        AirframeFamily = "F-104";
        IsUpgraded = true;
        // Must equal the Key in AircraftF104C. DisplayName is the same for both and cannot tell
        // them apart.
        BaseKey = "F-104C";
        UpgradeName = "Project 'Grindstone'";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.99;
        // This is 68.0 more than the F-104C, and the inertias rise by the same 1.2%.
        EmptyMass = 5773.8;
        InternalFuelMass = 2630.2;
        InertiaPitch = 62056.0;
        InertiaRoll = 3757.6;
        InertiaYaw = 63176.1;
        WingArea = 18.22;
        WingSpan = 6.69;
        ReferenceChord = 2.91;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.0;
        MaxMachDry = 1.03;
        ServiceCeiling = 17678.4;
        DryCeiling = 12192.0;
        ZeroAlphaLift = -0.0218;
        LiftSlope = 3.8535;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -37.6809;
        AlphaRateDamping = -3.5081;
        SideForce = -0.8141;
        RollFromSideslip = -0.0008;
        RollDamping = -0.2851;
        RollYawCoupling = 0.0237;
        DirectionalStability = 0.0671;
        YawFromRoll = -0.03;
        YawDamping = -2.2205;
        SpanEfficiency = 0.66;
        LiftCentreOffset = 0.158;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.97;   // degrees
        MaxRollRate = 273.02;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 44482.2;
        MaxAfterburnerThrust = 70281.9;

        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        // Returns the two wingtip rails first and then the two fuselage stations, in the same
        // order as the angles below. MissileCounts must stay at 4 to match the four entries.
        HardpointPositions = F104Curves.FourStations();
        HardpointAngles = F104Curves.FourStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F104Curves.Gun();
        GunRounds = 725;
        RadarName = "ASG-14";
        HasRangingRadar = true;

        ReferencePoint = F104Curves.Wingtip;
        OutlinePoints = F104Curves.Nozzle();
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(F104Curves.DragRise);
        // Estimate: the "F-104C" lift curve.
        SetLiftMachTable(start: 0, step: MachStep, F104Curves.LiftMach);
        SetRollMachTable(F104Curves.RollMach);
        SetThrustLapseTable(F104Curves.ThrustLapse);
        SetAfterburnerThrustTable(F104Curves.AfterburnerThrust);
        SetDryThrustTable(F104Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"F-104C_66": the radar-warning receiver, an upgrade of the "F-104C_61".</summary>
public class AircraftF104C66 : AircraftDefinition
{
    /// <summary>
    /// Runs first when AircraftF104C67 or AircraftF104C72 is built, and both keep whatever they do
    /// not override, including the last year in service, the rating values and the stations.
    /// </summary>
    public AircraftF104C66()
    {
        Key = "F-104C_66";
        DisplayName = "F-104C Starfighter";
        Nation = AirForce.USAF;
        YearInService = 1966;
        YearOutOfService = 1967;
        Prevalence = 1;
        AirframeFamily = "F-104";
        IsUpgraded = true;
        BaseKey = "F-104C_61";
        UpgradeName = "Project 'Pronto'";

        SizeFactor = 1.1;
        SupersonicLoadFactor = 6.5;
        RudderPowerScale = 0.9;
        CameraDistance = 20.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.99;
        EmptyMass = 6064.6;
        InternalFuelMass = 2630.2;
        InertiaPitch = 65181.0;
        InertiaRoll = 3946.8;
        InertiaYaw = 66357.6;
        WingArea = 18.22;
        WingSpan = 6.69;
        ReferenceChord = 2.91;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.0;
        MaxMachDry = 1.03;
        ServiceCeiling = 17678.4;
        DryCeiling = 12192.0;
        ZeroAlphaLift = -0.0255;
        LiftSlope = 3.8535;
        ZeroLiftDrag = 0.0173;
        // This is 1.05 times the -37.6809 of the other three definitions, so do not copy their
        // value over it.
        PitchDamping = -39.5649;
        AlphaRateDamping = -3.5081;
        SideForce = -0.8141;
        RollFromSideslip = -0.0008;
        RollDamping = -0.2851;
        RollYawCoupling = 0.0237;
        DirectionalStability = 0.0671;
        YawFromRoll = -0.03;
        YawDamping = -2.265;
        SpanEfficiency = 0.66;
        LiftCentreOffset = 0.158;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.97;   // degrees
        MaxRollRate = 273.02;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 44482.2;
        MaxAfterburnerThrust = 70281.9;

        // The two subclasses overwrite element 0 of this list in place, so it must exist and hold
        // at least one entry. The count and stations below then apply to their missile as well.
        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = F104Curves.FourStations();
        HardpointAngles = F104Curves.FourStationAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F104Curves.Gun();
        GunRounds = 725;
        RadarName = "ASG-14";
        HasRangingRadar = true;
        RatingCountA = 2;

        ReferencePoint = F104Curves.Wingtip;
        OutlinePoints = F104Curves.Nozzle();
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(F104Curves.DragRise);
        // Estimate: the "F-104C" lift curve.
        SetLiftMachTable(start: 0, step: MachStep, F104Curves.LiftMach);
        SetRollMachTable(F104Curves.RollMach);
        SetThrustLapseTable(F104Curves.ThrustLapse);
        SetAfterburnerThrustTable(F104Curves.AfterburnerThrust);
        SetDryThrustTable(F104Curves.DryThrust);

        // Set ahead of DerivePerformance, unlike anything in the other three constructors, and
        // inherited by the two subclasses.
        RatingLevelBonus = 1;
        // Derives for the AIM-9B. The subclasses swap the missile after this has run, so they call
        // RecomputeDerived themselves.
        DerivePerformance();
    }
}
