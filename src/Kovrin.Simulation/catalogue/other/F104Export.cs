/*
 * Builds the Starfighters of the German, Italian and Canadian air arms as complete definitions,
 * each in its constructor. The roots start from the shared data in AircraftCF10472.StoreData,
 * overwrite what differs, load their Mach and altitude curves through F104ExportCurves.LoadTables
 * and end with DerivePerformance. Overrides must follow StoreData, which assigns its fields
 * unconditionally and would wipe out earlier values. The "F-104S_ASA" alone inherits from another
 * variant, so it changes an already finished "F-104S" and then recomputes. BaseKey links an
 * upgrade to its predecessor by key only, not by inheritance.
 */
namespace Kovrin;

/// <summary>
/// "F-104G": the West German Starfighter, the "CF-104_72" airframe with the "F15A-41B" radar and a
/// stronger afterburner.
/// </summary>
public class AircraftF104G : AircraftDefinition
{
    public AircraftF104G()
    {
        Key = "F-104G";
        DisplayName = "F-104G Starfighter";
        Nation = AirForce.WGERMANY;
        YearInService = 1963;
        YearOutOfService = 1980;
        Prevalence = 2;
        AirframeFamily = "F-104";

        // StoreData also fills fields that this root changes next, so it has to run first. The
        // supersonic load factor then rises from 6.5 to 7.33, level with the MaxLoadFactor it
        // leaves in place.
        AircraftCF10472.StoreData(this);
        SupersonicLoadFactor = 7.33;
        MaxAfterburnerThrust = 71171.6;

        RadarName = "F15A-41B";
        RadarRange = 27780.0;

        // The lift curve has 24 points at steps of 0.1, so it ends at Mach 2.3: 1.0 up to Mach
        // 0.4, 0.995 at 0.5, 0.894 at both 0.8 and 0.9, 0.743 at 1.0 and 0.682 from 1.1 on. The 24
        // given to LoadTables and the 24 given to LiftMach must agree, or lift would end at
        // another Mach than drag and roll.
        F104ExportCurves.LoadTables(this, 24, F104ExportCurves.LiftMach(0.995, 0.969, 0.935, 0.894, 0.743, 0.682, 24),
            EngineCurves.Cut(EngineCurves.JetLapse, 29));

        DerivePerformance();
    }
}

/// <summary>
/// "F-104S": the Italian Starfighter with the "R-21G" radar and two "AIM-7E" in place of the gun.
/// </summary>
public class AircraftF104S : AircraftDefinition
{
    public AircraftF104S()
    {
        Key = "F-104S";
        DisplayName = "F-104S/CI Starfighter";
        Nation = AirForce.ITALY;
        YearInService = 1969;
        YearOutOfService = 1982;
        Prevalence = 1;
        AirframeFamily = "F-104";

        AircraftCF10472.StoreData(this);
        // StoreData has just fitted the gun, so the clearing has to come after it.
        ClearGuns();
        ControlLoadFactor = 7.33;
        // The three inertias keep the same ratio to empty mass as in the shared data: 72655.1 /
        // 6760.0 and 68652.6 / 6387.6 are both about 10.75 for pitch. A change of mass therefore
        // calls for new inertias too.
        EmptyMass = 6760.0;
        InertiaPitch = 72655.1;
        InertiaRoll = 4399.4;
        InertiaYaw = 73966.6;
        MaxLoadFactor = 6.5;
        MaxMach = 2.206;
        ServiceCeiling = 17678.4;
        ZeroAlphaLift = -0.0345;
        RollFromSideslip = -0.0007;
        YawDamping = -2.3674;
        MaxDryThrust = 52800.4;
        MaxAfterburnerThrust = 79623.2;

        MissileTypes = ["AIM-9B", "AIM-7E"];
        // Types and counts are parallel arrays, and 4 + 2 missiles match the six entries of both
        // SixStations and SixStationAngles. All four must change together.
        MissileCounts = [4, 2];
        HardpointPositions = F104ExportCurves.SixStations();
        HardpointAngles = F104ExportCurves.SixStationAngles();
        RadarName = "R-21G";
        RadarRange = 29632.0;

        // The lapse is cut with 32 here, where the other roots pass 29.
        F104ExportCurves.LoadTables(this, 24, F104ExportCurves.LiftMach(0.992, 0.965, 0.932, 0.892, 0.741, 0.68, 24),
            EngineCurves.Cut(EngineCurves.JetLapse, 32));

        DerivePerformance();
    }
}

/// <summary>"CF-104": the first Canadian Starfighter, without gun or radar.</summary>
public class AircraftCF104 : AircraftDefinition
{
    public AircraftCF104()
    {
        Key = "CF-104";
        DisplayName = "CF-104 Starfighter";
        Nation = AirForce.CANADA_OLD;
        YearInService = 1962;
        YearOutOfService = 1971;
        Prevalence = 1;
        AirframeFamily = "F-104";

        AircraftCF10472.StoreData(this);
        // Removes the gun that StoreData fitted; the ammunition and gun position need no separate
        // override here.
        ClearGuns();
        EmptyMass = 6309.1;
        InternalFuelMass = 2981.1;
        InertiaPitch = 67808.9;
        InertiaRoll = 4106.0;
        InertiaYaw = 69032.9;
        // This top Mach lies beyond the 2.3 where a 24-point table ends, which is why this root
        // loads 25 points.
        MaxMach = 2.35;
        ZeroAlphaLift = -0.0287;
        PitchDamping = -39.5649;
        YawDamping = -2.3017;

        InfoValue = 210.0;

        // With 25 points the tables reach Mach 2.4. LoadTables then appends one drag value, 1.656,
        // and one roll value, 0.285, to the shared curves; it can add only that single point, so a
        // larger count would leave drag and roll short.
        F104ExportCurves.LoadTables(this, 25, F104ExportCurves.LiftMach(0.995, 0.968, 0.935, 0.894, 0.742, 0.681, 25),
            EngineCurves.Cut(EngineCurves.JetLapse, 29));

        DerivePerformance();
    }
}

/// <summary>
/// "CF-104_72": the Canadian Starfighter with its gun refitted, an upgrade of the "CF-104" though
/// built on its own.
/// </summary>
public class AircraftCF10472 : AircraftDefinition
{
    public AircraftCF10472()
    {
        Key = "CF-104_72";
        DisplayName = "CF-104 Starfighter";
        Nation = AirForce.CANADA;
        YearInService = 1972;
        YearOutOfService = 1975;
        Prevalence = 1;
        AirframeFamily = "F-104";
        IsUpgraded = true;
        BaseKey = "CF-104";

        // The same method serves the other roots, so a value changed in it reaches every variant
        // that does not override it.
        StoreData(this);

        F104ExportCurves.LoadTables(this, 24, F104ExportCurves.LiftMach(0.995, 0.969, 0.935, 0.894, 0.743, 0.682, 24),
            EngineCurves.Cut(EngineCurves.JetLapse, 29));

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "CF-104_72" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        // Below MaxLoadFactor, 7.33. The "F-104G" raises this one to match, while the "F-104S"
        // lowers MaxLoadFactor to 6.5 instead.
        d.SupersonicLoadFactor = 6.5;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 9.99;
        d.EmptyMass = 6387.6;
        d.InternalFuelMass = 2627.3;
        d.InertiaPitch = 68652.6;
        d.InertiaRoll = 4157.1;
        d.InertiaYaw = 69891.8;
        d.WingArea = 18.22;
        d.WingSpan = 6.69;
        d.ReferenceChord = 2.91;
        d.MaxLoadFactor = 7.33;
        d.MaxIndicatedSpeed = 386.06;
        d.MaxMach = 2.2;
        d.MaxMachDry = 1.03;
        d.ServiceCeiling = 15392.4;
        d.DryCeiling = 12192.0;
        d.ZeroAlphaLift = -0.0297;
        d.LiftSlope = 3.8535;
        d.ZeroLiftDrag = 0.0173;
        d.PitchDamping = -41.5432;
        d.AlphaRateDamping = -3.5081;
        d.SideForce = -0.8141;
        d.RollFromSideslip = -0.0008;
        d.RollDamping = -0.2851;
        d.RollYawCoupling = 0.0237;
        d.DirectionalStability = 0.0671;
        d.YawFromRoll = -0.03;
        d.YawDamping = -2.3133;
        d.SpanEfficiency = 0.66;
        d.LiftCentreOffset = 0.158;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 24.97;   // degrees
        d.MaxRollRate = 273.02;
        d.RollFullSpeed = 177.12;
        d.HasAfterburner = true;
        d.MaxDryThrust = 44482.2;
        d.MaxAfterburnerThrust = 70281.9;

        d.MissileTypes = ["AIM-9B"];
        // One count for the one missile type, covering the four stations set below; a variant that
        // replaces only MissileTypes must keep a single entry.
        d.MissileCounts = [4];
        d.HardpointPositions = F104Curves.FourStations();
        d.HardpointAngles = F104Curves.FourStationAngles();
        d.GunTypes = ["20MM_M61A1"];
        d.GunCounts = [1];
        d.GunPositions = F104Curves.Gun();
        d.GunRounds = 725;

        d.ReferencePoint = F104Curves.Wingtip;
        d.OutlinePoints = F104Curves.Nozzle();
        d.InfoValue = 180.0;
    }
}

/// <summary>
/// "CF-104_76": the Canadian Starfighter with "AIM-9N" and a radar-warning receiver, an upgrade of
/// the "CF-104_72" though built on its own.
/// </summary>
public class AircraftCF10476 : AircraftDefinition
{
    public AircraftCF10476()
    {
        Key = "CF-104_76";
        DisplayName = "CF-104 Starfighter";
        Nation = AirForce.CANADA;
        YearInService = 1976;
        YearOutOfService = 1984;
        Prevalence = 1;
        AirframeFamily = "F-104";
        IsUpgraded = true;
        BaseKey = "CF-104_72";

        AircraftCF10472.StoreData(this);
        // Mass and inertias rise together by about 1.4 percent over the shared data, keeping their
        // ratios.
        EmptyMass = 6478.3;
        InertiaPitch = 69627.5;
        InertiaRoll = 4216.1;
        InertiaYaw = 70884.3;
        ZeroAlphaLift = -0.0309;
        RollFromSideslip = -0.0007;
        YawDamping = -2.3266;

        // Only the type changes; the count of four and the stations stay as StoreData set them.
        MissileTypes = ["AIM-9N"];
        RatingCountA = 2;

        F104ExportCurves.LoadTables(this, 24, F104ExportCurves.LiftMach(0.996, 0.969, 0.936, 0.895, 0.743, 0.682, 24),
            EngineCurves.Cut(EngineCurves.JetLapse, 29));

        DerivePerformance();
    }
}

/// <summary>
/// "F-104S_ASA": the Italian Starfighter's update with "AIM-9L", "Aspide" and the "R-21G/M1" radar.
/// </summary>
public class AircraftF104SASA : AircraftF104S
{
    public AircraftF104SASA()
    {
        // The "F-104S" constructor has already run in full, with its tables loaded and performance
        // derived, so masses, thrust, stations and curves are inherited and only the differences
        // are set here.
        Key = "F-104S_ASA";
        DisplayName = "F-104S ASA Starfighter";
        Nation = AirForce.ITALY;
        YearInService = 1986;
        YearOutOfService = 2004;
        Prevalence = 1;
        IsUpgraded = false;
        ModelKey = "F-104S_ASA";
        MissileTypes = ["AIM-9L", "Aspide"];
        MissileCounts = [4, 2];
        RadarName = "R-21G/M1";
        RadarRange = 40744.0;
        // Values were derived from the "F-104S" data before these changes, so they are refreshed
        // once the new missiles and radar are in place.
        RecomputeDerived();
    }
}
