/*
 * Builds the Dutch and Canadian Freedom Fighters as complete definitions, each in its constructor.
 * Their data is layered: AircraftNF5A.StoreData calls AircraftCF5A.StoreData and overwrites part
 * of it, and the "NF-5A_78" overwrites part of that result. Each constructor then sets its two
 * top-Mach curves, loads the other tables through F5ExportCurves.LoadTables and ends with
 * DerivePerformance. A value changed in the "CF-5A" data therefore reaches both Dutch aircraft
 * unless a later layer replaces it.
 */
namespace Kovrin;

/// <summary>
/// "NF-5A": the Dutch Freedom Fighter, the "CF-5A" airframe with slats and a higher stall angle.
/// </summary>
public class AircraftNF5A : AircraftDefinition
{
    public AircraftNF5A()
    {
        Key = "NF-5A";
        DisplayName = "NF-5A Freedom Fighter";
        Nation = AirForce.NETHERLANDS;
        YearInService = 1969;
        YearOutOfService = 1977;
        Prevalence = 1;
        AirframeFamily = "F-5";

        StoreData(this);

        SetMaxMachByAltitude(F5ExportCurves.MaxMachNF5A);
        SetMaxMachDryByAltitude(F5ExportCurves.MaxMachDryNF5A);
        F5ExportCurves.LoadTables(this, F5ExportCurves.LiftMachNF5A, F5ExportCurves.ThrustLapse);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "NF-5A" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        // The Canadian data goes in first because it assigns most of the fields below as well;
        // called later, it would undo them.
        AircraftCF5A.StoreData(d);
        d.EmptyMass = 4100.0;
        // The inertias follow the empty mass: 30635.2 / 4100.0 here and 29424.7 / 3938.0 in the
        // "CF-5A" both give about 7.47 for pitch.
        d.InertiaPitch = 30635.2;
        d.InertiaRoll = 3837.6;
        d.InertiaYaw = 34304.7;
        // Matches the dry top-Mach curve, whose last value above zero is entry 23: 23 × 609.6 m =
        // 14020.8 m. Change the two together.
        d.DryCeiling = 14020.8;
        d.ZeroAlphaLift = -0.041;
        d.YawDamping = -2.9123;
        d.SpanEfficiency = 0.614;
        d.MaxAngleOfAttack = 23.54;   // degrees
        d.FlapAngleShift = 2.0;   // degrees

        d.SetAlphaAnimationTable(F5Curves.Slats);
        d.AlphaAnimationRate = 2.0;
    }
}

/// <summary>
/// "NF-5A_78": the Dutch Freedom Fighter with "AIM-9N", a warning receiver and decoys; an upgrade
/// of the "NF-5A", though built on its own.
/// </summary>
public class AircraftNF5A78 : AircraftDefinition
{
    public AircraftNF5A78()
    {
        Key = "NF-5A_78";
        DisplayName = "NF-5A Freedom Fighter";
        Nation = AirForce.NETHERLANDS;
        YearInService = 1978;
        YearOutOfService = 1985;
        Prevalence = 1;
        AirframeFamily = "F-5";
        IsUpgraded = true;
        BaseKey = "NF-5A";

        // Brings in both lower layers, the Canadian data and the Dutch changes with their slats,
        // before this version's own values.
        AircraftNF5A.StoreData(this);
        EmptyMass = 4324.7;
        InertiaPitch = 32314.3;
        InertiaRoll = 4047.9;
        InertiaYaw = 36184.9;
        // Equals the highest value in MaxMachDryNF5A78; the "NF-5A" curve peaks at 0.943, the
        // value inherited otherwise.
        MaxMachDry = 0.942;
        ZeroAlphaLift = -0.0432;
        PitchDamping = -48.4755;
        YawDamping = -2.9818;

        // The count of two and the stations still come from the "CF-5A" data, so this array must
        // keep one entry.
        MissileTypes = ["AIM-9N"];
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = new(0.7, -3.47, 0.48);
        ReferenceDirection = new(2.59, -9.33, 2.5);
        TypeFlagD = true;

        SetMaxMachByAltitude(F5ExportCurves.MaxMachNF5A78);
        SetMaxMachDryByAltitude(F5ExportCurves.MaxMachDryNF5A78);
        F5ExportCurves.LoadTables(this, F5ExportCurves.LiftMachNF5A78, ThrustLapse());

        DerivePerformance();
    }

    /// <summary>The "NF-5A" lapse, a little higher at 1828.8 m and 2438.4 m.</summary>
    private static double[] ThrustLapse()
    {
        // The curve is a static array that the "NF-5A" loads directly. Readonly protects the
        // reference but not the elements, so writing without a copy would alter the curve for
        // aircraft built later.
        double[] lapse = (double[])F5ExportCurves.ThrustLapse.Clone();
        // Entries are 609.6 m apart, so index 3 is 1828.8 m, raised from 0.561, and index 4 is
        // 2438.4 m, raised from 0.68.
        lapse[3] = 0.562;
        lapse[4] = 0.681;
        return lapse;
    }
}

/// <summary>"CF-5A": the Canadian Freedom Fighter, without slats.</summary>
public class AircraftCF5A : AircraftDefinition
{
    public AircraftCF5A()
    {
        Key = "CF-5A";
        DisplayName = "CF-5A Freedom Fighter";
        Nation = AirForce.CANADA;
        YearInService = 1968;
        YearOutOfService = 1981;
        Prevalence = 1;
        AirframeFamily = "F-5";

        StoreData(this);

        SetMaxMachByAltitude(F5ExportCurves.MaxMachCF5A);
        SetMaxMachDryByAltitude(F5ExportCurves.MaxMachDryCF5A);
        // LoadTables takes lift and lapse from the caller, since those differ by root; drag, roll
        // and both thrust curves are shared.
        F5ExportCurves.LoadTables(this, F5ExportCurves.LiftMachCF5A, ThrustLapse());

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "CF-5A" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 1.0;
        d.DamageCapacity = 12.0;
        d.CameraDistance = 19.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.83;
        d.EmptyMass = 3938.0;
        d.InternalFuelMass = 1763.6;
        d.InertiaPitch = 29424.7;
        d.InertiaRoll = 3686.0;
        d.InertiaYaw = 32949.2;
        d.WingArea = 15.79;
        d.WingSpan = 7.86;
        d.ReferenceChord = 2.01;
        d.MaxLoadFactor = 7.33;
        d.MaxIndicatedSpeed = 365.47;
        d.MaxMach = 1.4;
        d.MaxMachDry = 0.943;
        d.ServiceCeiling = 15500.0;
        // The dry top-Mach curve of this root holds one more value than the Dutch ones, 0.833 at
        // entry 24, which is 14630.4 m.
        d.DryCeiling = 14630.4;
        d.ZeroAlphaLift = -0.0394;
        d.LiftSlope = 5.9329;
        d.ZeroLiftDrag = 0.0175;
        d.PitchDamping = -46.1671;
        d.AlphaRateDamping = -6.2348;
        d.SideForce = -1.252;
        d.RollFromSideslip = -0.1558;
        d.RollDamping = -0.3461;
        d.RollYawCoupling = 0.1102;
        d.DirectionalStability = 0.3529;
        d.YawFromRoll = 0.0318;
        d.YawDamping = -2.8609;
        d.SpanEfficiency = 0.596;
        d.LiftCentreOffset = 0.2;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 21.54;   // degrees
        d.MaxRollRate = 232.05;
        d.RollFullSpeed = 177.12;
        d.HasAfterburner = true;
        d.MaxDryThrust = 26022.6;
        d.MaxAfterburnerThrust = 38255.4;

        d.MissileTypes = ["AIM-9B"];
        d.MissileCounts = [2];
        d.HardpointPositions = F5Curves.EarlyStations();
        d.HardpointAngles = F5Curves.WingtipRailAngles();
        d.GunTypes = ["20MM_M39"];
        d.GunCounts = [2];
        d.GunPositions = F5Curves.EarlyGuns();
        d.GunRounds = 560;

        d.ReferencePoint = F5Curves.EarlyWingtip;
        d.OutlinePoints = F5Curves.EarlyNozzles();
        d.TypeFlagE = true;
        d.PitchAnimationScale = 0.6;
        d.InfoValue = 150.0;
    }

    /// <summary>The "NF-5A" lapse, a little lower at 1219.2 m.</summary>
    private static double[] ThrustLapse()
    {
        // Copied for the same reason as in the "NF-5A_78": the shared array must stay as it is.
        double[] lapse = (double[])F5ExportCurves.ThrustLapse.Clone();
        // Index 2 is 2 × 609.6 m = 1219.2 m, where the shared curve has 0.72.
        lapse[2] = 0.719;
        return lapse;
    }
}
