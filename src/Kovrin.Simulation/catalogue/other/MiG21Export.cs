/*
 * Defines two independent MiG-21 entries and three national variants of the first. Each root
 * constructor sets its identity, takes the common figures from AircraftMiG21MF.StoreData, loads
 * its tables through MiG21ExportCurves and calls DerivePerformance last, so that it starts from
 * finished values. A variant inherits from AircraftMiG21MF, so its own lines run after the parent
 * has derived everything. It must therefore call RecomputeDerived if it changes anything the
 * derived values depend on.
 */
namespace Kovrin;

/// <summary>
/// "MiG-21MF": the East German MiG-21MF with four "AA-2D" and the "RP-21MA" radar.
/// </summary>
public class AircraftMiG21MF : AircraftDefinition
{
    public AircraftMiG21MF()
    {
        Key = "MiG-21MF";
        DisplayName = "MiG-21MF 'Fishbed-J'";
        Nation = AirForce.EGERMANY;
        YearInService = 1970;
        YearOutOfService = 1989;
        Prevalence = 2;
        AirframeFamily = "MiG-21";

        StoreData(this);

        MiG21ExportCurves.LoadTables(this, MiG21ExportCurves.LiftMach, MiG21ExportCurves.ThrustLapse);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "MiG-21MF" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        // Writes to the definition passed in, so AircraftMiG21M can use it without inheriting from
        // this class. It overwrites whatever the caller set before, and each call builds new
        // weapon arrays, so entries do not share them.
        d.SupersonicLoadFactor = 7.0;
        d.CameraDistance = 21.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 7.96;
        d.EmptyMass = 6000.0;
        d.InternalFuelMass = 2197.9;
        d.InertiaPitch = 39241.8;
        d.InertiaRoll = 5425.8;
        d.InertiaYaw = 43071.9;
        d.WingArea = 23.0;
        d.WingSpan = 7.15;
        d.ReferenceChord = 4.0;
        d.MaxLoadFactor = 8.5;
        d.MaxIndicatedSpeed = 361.11;
        d.MaxMach = 2.1;
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 18200.0;
        d.DryCeiling = 13411.2;
        d.ZeroAlphaLift = -0.0542;
        d.LiftSlope = 3.2413;
        d.ZeroLiftDrag = 0.0173;
        d.PitchDamping = -16.0977;
        d.AlphaRateDamping = -1.5162;
        d.SideForce = -0.7678;
        d.RollFromSideslip = -0.0541;
        d.RollDamping = -0.1941;
        d.RollYawCoupling = 0.057;
        d.DirectionalStability = 0.2494;
        d.YawFromRoll = 0.0089;
        d.YawDamping = -2.5301;
        d.SpanEfficiency = 0.617;
        d.LiftCentreOffset = 0.15;
        d.ThrottleRate = 0.4;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 27.66;   // degrees
        d.MaxRollRate = 240.0;
        d.RollFullSpeed = 177.1;
        d.HasAfterburner = true;
        d.MaxDryThrust = 39913.1;
        d.MaxAfterburnerThrust = 63645.2;

        d.MissileTypes = ["AA-2D"];
        // The count of 4 matches the four positions from FourPylons, the outer pair first; change
        // them together.
        d.MissileCounts = [4];
        d.HardpointPositions = MiG21ExportCurves.FourPylons();
        d.GunTypes = ["23MM_GSH23"];
        d.GunCounts = [1];
        d.GunPositions = [new(0.0, 2.34, -0.64)];
        d.GunRounds = 200;
        d.RadarName = "RP-21MA";
        d.RadarRange = 7500.0;
        d.RatingCountA = 2;

        d.ReferencePoint = MiG21Curves.Wingtip;
        d.OutlinePoints = [new(0.0, -6.0, 0.0)];
        d.InfoValue = 150.0;
    }
}

/// <summary>"MiG-21M": the East German MiG-21M with four "AA-2".</summary>
public class AircraftMiG21M : AircraftDefinition
{
    public AircraftMiG21M()
    {
        Key = "MiG-21M";
        DisplayName = "MiG-21M 'Fishbed-J'";
        Nation = AirForce.EGERMANY;
        YearInService = 1969;
        YearOutOfService = 1974;
        Prevalence = 2;
        AirframeFamily = "MiG-21";

        // Must come before the assignments below, which replace some of the values it stores;
        // called later, it would put the "MiG-21MF" figures back.
        AircraftMiG21MF.StoreData(this);
        EmptyMass = 5950.0;
        // The three inertias follow the empty mass: 39241.8 * 5950 / 6000 gives 38914.8, and roll
        // and yaw scale by the same ratio. A new mass needs new inertias.
        InertiaPitch = 38914.8;
        InertiaRoll = 5380.6;
        InertiaYaw = 42713.0;
        ServiceCeiling = 17300.0;
        ZeroAlphaLift = -0.0536;
        YawDamping = -2.5204;
        MaxDryThrust = 38245.9;
        MaxAfterburnerThrust = 60556.1;

        MissileTypes = ["AA-2"];

        // Estimate: the thrust lapse above 10972.8 m (see MiG21ExportCurves.ThrustLapseM).
        MiG21ExportCurves.LoadTables(this, LiftMach(), MiG21ExportCurves.ThrustLapseM);

        DerivePerformance();
    }

    /// <summary>The "MiG-21MF" lift factors with its own 0.988 at Mach 0.7.</summary>
    private static double[] LiftMach()
    {
        // The source array is static and also feeds the "MiG-21MF", so the change is made on a
        // copy; writing to it directly would alter that entry too.
        double[] lift = (double[])MiG21ExportCurves.LiftMach.Clone();
        // With a step of 0.1 from Mach 0, index 7 is Mach 0.7, where the shared curve has 0.989.
        lift[7] = 0.988;
        return lift;
    }
}

/// <summary>"MiG-21MF_NV": the "MiG-21MF" in North Vietnamese service, with "AA-2".</summary>
public class AircraftMiG21MFNV : AircraftMiG21MF
{
    public AircraftMiG21MFNV()
    {
        Key = "MiG-21MF_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1970;
        YearOutOfService = 2000;
        Prevalence = 2;
        // Replaces the parent's "AA-2D" in place. The array was built for this instance by
        // StoreData, so no other entry sees the change, and the count of 4 and the pylons stay as
        // they were.
        MissileTypes![0] = "AA-2";
        // The parent constructor derived its values with the old missile, so they are worked out
        // again here.
        RecomputeDerived();
    }
}

/// <summary>"MiG-21MF_IQ": the "MiG-21MF" in Iraqi service, with a model of its own.</summary>
public class AircraftMiG21MFIQ : AircraftMiG21MF
{
    public AircraftMiG21MFIQ()
    {
        // Only identity, years and model change from here on, so the values derived by the parent
        // are kept.
        Key = "MiG-21MF_IQ";
        Nation = AirForce.IRAQ;
        YearInService = 1973;
        YearOutOfService = 1991;
        Prevalence = 2;
        ModelKey = "MiG-21MF_IQ";
    }
}

/// <summary>"MiG-21MF_YU": the "MiG-21MF" in Yugoslav service, with a model of its own.</summary>
public class AircraftMiG21MFYU : AircraftMiG21MF
{
    public AircraftMiG21MFYU()
    {
        Key = "MiG-21MF_YU";
        Nation = AirForce.YUGOSLAVIA;
        YearInService = 1975;
        YearOutOfService = 1999;
        Prevalence = 2;
        IsUpgraded = false;
        BaseKey = "";
        ModelKey = "MiG-21MF_YU";
    }
}
