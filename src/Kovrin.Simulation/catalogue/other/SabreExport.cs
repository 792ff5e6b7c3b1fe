using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// "Sabre4_54": the Canadian Sabre Mk.4 with the "'6-3' wing", an upgrade of the "Sabre4"; built
/// only as the parent of "Sabre4_54_RAF".
/// </summary>
public class AircraftSabre454 : AircraftDefinition
{
    public AircraftSabre454()
    {
        Key = "Sabre4_54";
        DisplayName = "CL-13 Sabre Mk.4";
        Nation = AirForce.CANADA_OLD;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 1;
        AirframeFamily = "F-86";
        IsUpgraded = true;
        BaseKey = "Sabre4";
        UpgradeName = "'6-3' wing";

        StoreData(this);

        SabreCurves.LoadTables(this);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Sabre4_54" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 1.1;
        d.DamageCapacity = 12.0;
        d.ControlLoadFactor = 8.0;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 7.154;
        d.EmptyMass = 4803.6;
        d.InternalFuelMass = 1282.6;
        d.InertiaPitch = 18782.1;
        d.InertiaRoll = 10875.4;
        d.InertiaYaw = 24849.0;
        d.WingArea = 28.08;
        d.WingSpan = 11.31;
        d.ReferenceChord = 2.48;
        d.MaxLoadFactor = 7.33;
        d.MaxIndicatedSpeed = 306.67;
        d.MaxMach = 0.905;
        d.MaxMachDry = 0.905;
        d.ServiceCeiling = 14631.0;
        d.ZeroAlphaLift = -0.0162;
        d.LiftSlope = 4.4966;
        d.ZeroLiftDrag = 0.011;
        d.PitchDamping = -12.0007;
        d.AlphaRateDamping = -4.1519;
        d.SideForce = -0.5311;
        d.RollFromSideslip = -0.1228;
        d.RollDamping = -0.308;
        d.RollYawCoupling = 0.0219;
        d.DirectionalStability = 0.1402;
        d.YawFromRoll = -0.0146;
        d.YawDamping = -0.643;
        d.SpanEfficiency = 0.55;
        d.LiftCentreOffset = 0.16;
        d.ThrottleRate = 0.3;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 20.11;   // degrees
        d.MaxRollRate = 175.0;
        d.RollFullSpeed = 177.1;
        d.HasAfterburner = false;
        d.MaxDryThrust = 23131.1;

        d.GunTypes = ["50CAL_M3"];
        d.GunCounts = [6];
        d.GunPositions = F86Curves.SixGuns();
        d.GunRounds = 1800;
        d.RadarName = "APG-501";
        d.HasRangingRadar = true;

        d.ReferencePoint = F86Curves.Wingtip;
        d.OutlinePoints = F86Curves.Nozzle();
        d.InfoValue = 120.0;
    }
}

/// <summary>
/// "Sabre30": the Australian Sabre, with two DEFA cannon in place of the six machine guns; part of
/// the data, built by no registry group.
/// </summary>
public class AircraftSabre30 : AircraftDefinition
{
    public AircraftSabre30()
    {
        Key = "Sabre30";
        DisplayName = "CA-27 Sabre Mk.30";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1954;
        YearOutOfService = 1958;
        Prevalence = 1;
        AirframeFamily = "F-86";
        UpgradeName = "";

        StoreData(this);

        SabreCurves.LoadTables(this);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Sabre30" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        AircraftSabre454.StoreData(d);

        d.GunTypes = ["30MM_DEFA552"];
        d.GunCounts = [2];
        d.GunPositions = F86Curves.SixGuns()[..2];
        d.GunRounds = 300;
    }
}

/// <summary>
/// "Sabre31": the Australian Sabre Mk.31 with the "'6-3' wing"; part of the data, built by no
/// registry group.
/// </summary>
public class AircraftSabre31 : AircraftDefinition
{
    public AircraftSabre31()
    {
        Key = "Sabre31";
        DisplayName = "CA-27 Sabre Mk.31";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1955;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "F-86";
        UpgradeName = "'6-3' wing";

        AircraftSabre30.StoreData(this);

        SabreCurves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>
/// "Sabre32": the Australian Sabre Mk.32; built only as the parent of "Sabre32_60", which no
/// registry group builds.
/// </summary>
public class AircraftSabre32 : AircraftDefinition
{
    public AircraftSabre32()
    {
        Key = "Sabre32";
        DisplayName = "CA-27 Sabre Mk.32";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1957;
        YearOutOfService = 1960;
        Prevalence = 2;
        AirframeFamily = "F-86";
        UpgradeName = "";

        AircraftSabre30.StoreData(this);

        SabreCurves.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>"Sabre4_54_RAF": the "Sabre4_54" in British service, an upgrade of the "Sabre4_RAF".</summary>
public class AircraftSabre454RAF : AircraftSabre454
{
    public AircraftSabre454RAF()
    {
        Key = "Sabre4_54_RAF";
        DisplayName = "Sabre F.4";
        Nation = AirForce.RAF;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 2;
        BaseKey = "Sabre4_RAF";
    }
}

/// <summary>"Sabre32_60": the "Sabre32" wired for two "AIM-9B", an upgrade of it rated against it.</summary>
public class AircraftSabre3260 : AircraftSabre32
{
    public AircraftSabre3260()
    {
        Key = "Sabre32_60";
        YearInService = 1960;
        YearOutOfService = 1971;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "Sabre32";
        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = [new Vector3D(-1.114, 1.316, -1.181), new Vector3D(1.114, 1.316, -1.181)];
        ExtraMass = 56.0;
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// Curves of the Commonwealth Sabres with the extended "'6-3' wing", the same for every root. The
/// guns, wingtip, exhaust and dry thrust are those of the US Sabres (<see cref="F86Curves"/>).
/// </summary>
internal static class SabreCurves
{
    /// <summary>Top Mach by altitude, step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.901, 0.902, 0.903, 0.904, 0.905, 0.906, 0.905, 0.905, 0.905, 0.905, 0.906, 0.905, 0.905,
        0.906, 0.906, 0.905, 0.905, 0.906, 0.906, 0.906, 0.902, 0.866, 0.816, 0.75, 0.563, 0.563,
        0.563, 0.0,
    ];

    /// <summary>Drag rise, step 0.1 from Mach 0 (the loader fills the dip at Mach 1.1).</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.973, 0.982, 0.988, 1.164, 4.615, 2.343, 4.917,
    ];

    /// <summary>Lift factor by Mach, step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 0.999, 0.977, 0.95, 0.915, 0.872, 0.872, 0.685, 0.685, 0.685,
    ];

    /// <summary>Roll authority by Mach.</summary>
    public static readonly double[] RollMach =
    [
        1.247, 1.232, 1.186, 1.109, 1.0, 0.985, 0.978, 0.963, 0.963, 0.735, 0.248, 0.216, 0.188,
    ];

    /// <summary>Thrust factor by altitude.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.293, 0.257, 0.224, 0.197, 0.172, 0.15, 0.13,
        0.113, 0.0,
    ];

    /// <summary>The top Mach by altitude and the table steps of every root.</summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.SetMaxMachByAltitude(MaxMachByAltitude);
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetDryThrustTable(F86Curves.DryThrust);
    }
}
