/*
 * Builds the four complete Navy Phantom definitions from which the dated and Marine Corps variants
 * inherit. Each constructor fills scalars, armament and geometry first, then creates and loads its
 * Mach and altitude tables, and calls DerivePerformance last so that the result reflects them. The
 * four share the curves and stations of F4NavyCurves but do not inherit from one another, so a
 * correction to a common figure has to be repeated in each. Upgrades are linked by key instead,
 * through BaseKey. A subclass constructor runs after all of this, overwrites a few fields and,
 * where it changes armament or ratings, calls RecomputeDerived.
 */
namespace Kovrin;

/// <summary>"F-4B": the first Navy Phantom, with Sparrows and Sidewinders and no gun.</summary>
public class AircraftF4B : AircraftDefinition
{
    /// <summary>
    /// Assigns neither IsUpgraded nor BaseKey, because the upgrade chain starts here. AircraftF4BMC
    /// inherits the finished result and changes only key, nation and first year, so it does not
    /// recompute.
    /// </summary>
    public AircraftF4B()
    {
        Key = "F-4B";
        DisplayName = "F4H-1 (F-4B) Phantom II";
        Nation = AirForce.USN;
        YearInService = 1961;
        // The end year equals the first year of the next standard: 1965 closes this one and opens
        // "F-4B_65", and 1967 does the same for "F-4B_67". Moving one year alone leaves a gap or a
        // longer overlap.
        YearOutOfService = 1965;
        Prevalence = 3;
        AltDesignationName = "F4H-1 Phantom II";
        AirframeFamily = "F-4";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 12439.5;
        InternalFuelMass = 6125.9;
        // The three inertias scale with EmptyMass across the four roots: pitch is about 9.3828
        // times it, roll 1.9199 and yaw 10.7246. Here 12439.5 * 9.3828 gives 116717. A new empty
        // mass needs all three rescaled.
        InertiaPitch = 116717.3;
        InertiaRoll = 23882.6;
        InertiaYaw = 133408.7;
        WingArea = 49.24;
        WingSpan = 11.79;
        // Not the plain mean chord: area over span would give 49.24 / 11.79 = 4.18, so this figure
        // must be kept separately and not recomputed from the two above.
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        // Ceilings are in metres and convert from round figures in feet: 55,000 * 0.3048 =
        // 16764.0, and 52,000 * 0.3048 = 15849.6 without afterburner.
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0164;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.0987;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.8993;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        // Newtons for both engines together: 20,000 lbf dry and 34,000 lbf with afterburner, at
        // 4.44822 N per lbf.
        MaxDryThrust = 88964.4;
        MaxAfterburnerThrust = 151239.6;

        // Order matters: index 0 is the Sidewinder and index 1 the Sparrow, and MissileCounts
        // pairs with them by index. Subclasses replace single entries by these positions.
        MissileTypes = ["AIM-9B", "AIM-7D"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "APQ-72";
        RadarRange = 35188.0;

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        // The tables are created before the Set calls fill them, and the derivation waits until
        // the last one is loaded; a value assigned after DerivePerformance would not be reflected
        // in its result.
        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRise);
        // Written out here because the lift curve differs slightly between the roots, while the
        // other curves come from F4NavyCurves. The 22 factors advance by MachStep from Mach 0:
        // entries 0 to 5 leave lift unchanged, and from entry 10 it stays at 0.688.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 0.996, 0.962, 0.921, 0.921, 0.688, 0.688,
            0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688, 0.688);
        SetRollMachTable(F4NavyCurves.RollMach);
        SetThrustLapseTable(F4NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F4NavyCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"F-4B_65": the "F-4B" after the 1965 avionics update.</summary>
public class AircraftF4B65 : AircraftDefinition
{
    /// <summary>
    /// Repeats the whole airframe instead of deriving from AircraftF4B, so edits to that class do
    /// not reach this one.
    /// </summary>
    public AircraftF4B65()
    {
        Key = "F-4B_65";
        DisplayName = "F-4B Phantom II";
        Nation = AirForce.USN;
        YearInService = 1965;
        YearOutOfService = 1967;
        Prevalence = 3;
        AltDesignationName = "F4H-1 (F-4B) Phantom II";
        IsUpgraded = true;
        // A key, not a class relation. AircraftF4B65MC redirects it to "F-4B_MC", which keeps the
        // Marine Corps chain apart from the Navy one.
        BaseKey = "F-4B";
        AirframeFamily = "F-4";
        UpgradeName = "Project 'Shoehorn'";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 12541.1;
        InternalFuelMass = 6125.9;
        // Follows the empty mass, which is 101.6 kg above the "F-4B": 12541.1 * 9.3828 gives
        // 117670.6.
        InertiaPitch = 117670.6;
        InertiaRoll = 24077.7;
        InertiaYaw = 134498.3;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0162;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.0987;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9027;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 88964.4;
        MaxAfterburnerThrust = 151239.6;

        MissileTypes = ["AIM-9B", "AIM-7E"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "APQ-72";
        RadarRange = 35188.0;
        RatingCountA = 2;
        // Despite its name the field holds jamming strength. It climbs by ten with each root: 30
        // here, 40 for "F-4B_67" and 50 for "F-4N".
        AttackSensorQuality = 30.0;   // jamming strength, percent

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 0.996, 0.963, 0.922, 0.922, 0.689, 0.689,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689);
        SetRollMachTable(F4NavyCurves.RollMach);
        SetThrustLapseTable(F4NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F4NavyCurves.DryThrust);
        DerivePerformance();
    }
}

/// <summary>"F-4B_67": the "F-4B" standard of 1967 with the better Sidewinder; the parent of the later standards.</summary>
public class AircraftF4B67 : AircraftDefinition
{
    /// <summary>
    /// AircraftF4B68, AircraftF4B70 and AircraftF4B72 inherit from this class, so a change here
    /// reaches them and their Marine Corps versions, except where they assign the field again.
    /// </summary>
    public AircraftF4B67()
    {
        Key = "F-4B_67";
        DisplayName = "F-4B Phantom II";
        Nation = AirForce.USN;
        YearInService = 1967;
        YearOutOfService = 1968;
        Prevalence = 3;
        // Inherited by the 1968 to 1972 standards, which do not set it themselves.
        IsUpgraded = true;
        BaseKey = "F-4B_65";
        AirframeFamily = "F-4";

        SizeFactor = 1.0;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 12654.1;
        InternalFuelMass = 6125.9;
        InertiaPitch = 118730.9;
        InertiaRoll = 24294.6;
        InertiaYaw = 135710.2;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0158;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.0987;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9064;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 88964.4;
        MaxAfterburnerThrust = 151239.6;

        // "F-4B_68" replaces only index 0, giving AIM-9G with the AIM-7E from here; the 1970 and
        // 1972 standards replace both entries.
        MissileTypes = ["AIM-9D", "AIM-7E"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "APQ-72";
        RadarRange = 35188.0;
        RatingCountA = 2;
        AttackSensorQuality = 40.0;   // jamming strength, percent
        RatingCountB = 3;
        TypeFlagD = true;

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 0.997, 0.963, 0.922, 0.922, 0.689, 0.689,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689);
        SetRollMachTable(F4NavyCurves.RollMach);
        SetThrustLapseTable(F4NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F4NavyCurves.DryThrust);

        // Set ahead of the derivation and inherited by subclasses that do not assign it. "F-4B_68"
        // keeps -1, while "F-4B_68_MC" sets 1 and recomputes.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-4N": the rebuilt "F-4B" of 1973.</summary>
public class AircraftF4N : AircraftDefinition
{
    /// <summary>
    /// Starts a chain of its own: with no IsUpgraded or BaseKey here, the later "F-4N" standards
    /// have to set both themselves. Its service from 1973 overlaps "F-4B_72", which lasts until
    /// 1974.
    /// </summary>
    public AircraftF4N()
    {
        Key = "F-4N";
        DisplayName = "F-4N Phantom II";
        Nation = AirForce.USN;
        YearInService = 1973;
        YearOutOfService = 1976;
        Prevalence = 2;
        AirframeFamily = "F-4";

        SizeFactor = 1.1;
        SupersonicLoadFactor = 6.5;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = -9.37;
        EmptyMass = 12700.8;
        InternalFuelMass = 6125.9;
        InertiaPitch = 119169.1;
        InertiaRoll = 24384.3;
        InertiaYaw = 136211.0;
        WingArea = 49.24;
        WingSpan = 11.79;
        ReferenceChord = 4.89;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 404.79;
        MaxMach = 2.095;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0156;
        LiftSlope = 3.388;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -15.0987;
        AlphaRateDamping = -1.9353;
        SideForce = -0.496;
        RollFromSideslip = -0.1021;
        RollDamping = -0.181;
        RollYawCoupling = 0.015;
        DirectionalStability = 0.0975;
        YawFromRoll = -0.0075;
        YawDamping = -0.9079;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.23;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.37;   // degrees
        MaxRollRate = 230.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 88964.4;
        MaxAfterburnerThrust = 151239.6;

        // "F-4N_76" changes only index 1, which leaves it with AIM-9H and AIM-7F, so replacing the
        // Sidewinder here also changes that standard.
        MissileTypes = ["AIM-9H", "AIM-7E-2"];
        MissileCounts = [4, 4];
        HardpointPositions = F4NavyCurves.Stations();
        HardpointAngles = F4NavyCurves.StationAngles();
        RadarName = "APQ-72";
        RadarRange = 35188.0;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;   // jamming strength, percent
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = F4NavyCurves.Wingtip;
        OutlinePoints = F4NavyCurves.Nozzles();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F4NavyCurves.DragRise);
        // Differs from the "F-4B_67" curve only in entries 7 to 9: 0.964, 0.923 and 0.923 against
        // 0.963, 0.922 and 0.922.
        SetLiftMachTable(start: 0, step: MachStep,
            1, 1, 1, 1, 1, 1, 0.997, 0.964, 0.923, 0.923, 0.689, 0.689,
            0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689, 0.689);
        SetRollMachTable(F4NavyCurves.RollMach);
        SetThrustLapseTable(F4NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F4NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F4NavyCurves.DryThrust);

        // "F-4N_MC", "F-4N_76" and "F-4N_78" keep this value; the Marine Corps versions of the
        // latter two reset it to 0 and recompute.
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}
