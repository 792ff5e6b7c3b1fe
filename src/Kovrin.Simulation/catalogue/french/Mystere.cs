using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// "MystereIIC": the swept-wing Mystère IIC, with a gun-ranging radar;
/// never picked as a computer opponent.
/// </summary>
public class AircraftMystereIIC : AircraftDefinition
{
    public AircraftMystereIIC()
    {
        Key = "MystereIIC";
        DisplayName = "Mystère IIC";
        Nation = AirForce.FRANCE;
        YearInService = 1954;
        YearOutOfService = 1958;
        Prevalence = 0;
        AirframeFamily = "Mystere";
        UpgradeName = "MD 452C";

        SizeFactor = 0.8;
        RudderPowerScale = 0.8;
        CameraDistance = 20.5;
        CameraOffset = 4.0;
        ExtraRadius = 7.55;
        EmptyMass = 5225.0;
        InternalFuelMass = 1435.7;
        InertiaPitch = 21406.8;
        InertiaRoll = 11866.0;
        InertiaYaw = 27713.4;
        WingArea = 30.3;
        WingSpan = 11.33;
        ReferenceChord = 2.51;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 286.11;
        MaxMach = 0.87;
        MaxMachDry = 0.87;
        ServiceCeiling = 15250.0;
        ZeroAlphaLift = -0.0166;
        LiftSlope = 4.5308;
        ZeroLiftDrag = 0.0115;
        PitchDamping = -11.8866;
        AlphaRateDamping = -2.6791;
        SideForce = -0.569;
        RollFromSideslip = -0.0968;
        RollDamping = -0.3276;
        RollYawCoupling = 0.0184;
        DirectionalStability = 0.1115;
        YawFromRoll = -0.0111;
        YawDamping = -0.59;
        SpanEfficiency = 0.55;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 18.96;   // degrees
        MaxRollRate = 161.1;
        RollFullSpeed = 177.12;
        HasAfterburner = false;
        MaxDryThrust = 29358.8;

        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = [new(-0.385, 3.723, -0.485), new(0.385, 3.723, -0.485)];
        GunRounds = 300;
        RadarName = "Type 148";
        HasRangingRadar = true;

        ReferencePoint = new(5.656, -2.89, -0.262);
        OutlinePoints = [new(0.0, -4.229, 0.0)];
        InfoValue = 120.0;

        SetMaxMachByAltitude(MystereCurves.MaxMachIIC);
        CreateTables();
        SetDragRiseTable(MystereCurves.DragRiseIIC);
        SetLiftMachTable(start: 0.73, step: 0.09, 1.0, 0.943, 0.391, 0.0);
        SetRollMachTable(MystereCurves.RollMachIIC);
        SetThrustLapseTable(MystereCurves.ThrustLapseIIC);
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, 11));

        DerivePerformance();
    }
}

/// <summary>"MystereIVA_55": the first Mystère IVA in service.</summary>
public class AircraftMystereIVA55 : AircraftDefinition
{
    public AircraftMystereIVA55()
    {
        Key = "MystereIVA_55";
        DisplayName = "Mystère IVA";
        Nation = AirForce.FRANCE;
        YearInService = 1955;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "Mystere";

        StoreData(this);

        SetMaxMachByAltitude(MystereCurves.MaxMachIVA55);
        CreateTables();
        SetDragRiseTable(DragRise());
        SetLiftMachTable(start: 0.85, step: 0.05, 1.0, 0.917, 0.667, 0.0);
        SetRollMachTable(RollMach());
        SetThrustLapseTable(MystereCurves.ThrustLapseIVA55);
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, 12));

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "MystereIVA_55" but its identity and curves, which other roots
    /// repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 0.9;
        d.CameraDistance = 20.5;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 7.55;
        d.EmptyMass = 5860.0;
        d.InternalFuelMass = 1660.0;
        d.InertiaPitch = 29141.8;
        d.InertiaRoll = 12815.8;
        d.InertiaYaw = 33782.9;
        d.WingArea = 32.01;
        d.WingSpan = 11.12;
        d.ReferenceChord = 3.07;
        d.MaxLoadFactor = 7.33;
        d.MaxIndicatedSpeed = 296.5;
        d.MaxMach = 0.93;
        d.MaxMachDry = 0.93;
        d.ServiceCeiling = 15000.0;
        d.ZeroAlphaLift = -0.0206;
        d.LiftSlope = 4.3353;
        d.ZeroLiftDrag = 0.0132;
        d.PitchDamping = -11.4501;
        d.AlphaRateDamping = -2.9405;
        d.SideForce = -0.6313;
        d.RollFromSideslip = -0.0687;
        d.RollDamping = -0.31;
        d.RollYawCoupling = 0.0209;
        d.DirectionalStability = 0.1663;
        d.YawFromRoll = -0.0164;
        d.YawDamping = -0.7909;
        d.SpanEfficiency = 0.55;
        d.LiftCentreOffset = 0.18;
        d.ThrottleRate = 0.2;
        d.AiPitchRate = 1.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 21.56;   // degrees
        d.MaxRollRate = 177.57;
        d.RollFullSpeed = 177.12;
        d.HasAfterburner = false;
        d.MaxDryThrust = 28023.8;

        d.GunTypes = ["30MM_DEFA552"];
        d.GunCounts = [2];
        d.GunPositions = MystereCurves.GunsIV();
        d.GunRounds = 300;
        d.RadarName = "Type 52";
        d.HasRangingRadar = true;

        d.ReferencePoint = new(5.532, -4.18, -0.535);
        d.OutlinePoints = [new(0.0, -6.1, 0.0)];
        d.InfoValue = 120.0;
    }

    /// <summary>The "MystereIVA" drag rise with its own 2.923 at Mach 1.</summary>
    private static double[] DragRise()
    {
        double[] drag = (double[])MystereCurves.DragRiseIVA.Clone();
        drag[10] = 2.923;
        return drag;
    }

    /// <summary>The "MystereIVA" roll authority with its own values at Mach 1 and 1.1.</summary>
    private static double[] RollMach()
    {
        double[] roll = (double[])MystereCurves.RollMachIVA.Clone();
        roll[10] = 0.63;
        roll[11] = 0.548;
        return roll;
    }
}

/// <summary>
/// "MystereIVA": the Mystère IVA with the uprated engine, an upgrade of the "MystereIVA_55" though
/// built on its own.
/// </summary>
public class AircraftMystereIVA : AircraftDefinition
{
    public AircraftMystereIVA()
    {
        Key = "MystereIVA";
        DisplayName = "Mystère IVA";
        Nation = AirForce.FRANCE;
        YearInService = 1956;
        YearOutOfService = 1962;
        Prevalence = 2;
        AirframeFamily = "Mystere";
        IsUpgraded = true;
        BaseKey = "MystereIVA_55";
        UpgradeName = "MD 454";

        AircraftMystereIVA55.StoreData(this);
        SizeFactor = 1.0;
        ControlLoadFactor = 8.0;
        EmptyMass = 5874.1;
        InertiaPitch = 29211.9;
        InertiaRoll = 12846.7;
        InertiaYaw = 33864.2;
        MaxLoadFactor = 7.8;
        MaxIndicatedSpeed = 308.85;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 15240.0;
        YawDamping = -0.7918;
        AiPitchRate = 2.0;
        MaxDryThrust = 34318.0;

        SetMaxMachByAltitude(MystereCurves.MaxMachIVA);
        CreateTables();
        SetDragRiseTable(MystereCurves.DragRiseIVA);
        SetLiftMachTable(start: 0, step: MachStep, MystereCurves.LiftMachIVA);
        SetRollMachTable(MystereCurves.RollMachIVA);
        SetThrustLapseTable(MystereCurves.ThrustLapseIVA);
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, 12));

        DerivePerformance();
    }
}

/// <summary>
/// Curves and positions of the Mystère roots. The "MystereIVA" curves are the full set; the two
/// earlier roots share stretches of them.
/// </summary>
internal static class MystereCurves
{
    /// <summary>Drag rise of the "MystereIVA", step 0.1 from Mach 0.</summary>
    public static readonly double[] DragRiseIVA =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.983, 0.993, 1.0, 1.0, 3.13, 3.98, 3.985,
    ];

    /// <summary>Top Mach by altitude of the "MystereIVA", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachIVA =
    [
        0.908, 0.914, 0.919, 0.92, 0.921, 0.923, 0.924, 0.925, 0.927, 0.928, 0.929, 0.93, 0.931,
        0.932, 0.933, 0.934, 0.935, 0.935, 0.935, 0.93, 0.924, 0.917, 0.909, 0.9, 0.583, 0.583,
        0.583, 0.0,
    ];

    /// <summary>Lift factor by Mach of the "MystereIVA", step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMachIVA =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.969, 0.946, 0.919, 0.919, 0.719, 0.719, 0.719,
    ];

    /// <summary>Roll authority by Mach of the "MystereIVA".</summary>
    public static readonly double[] RollMachIVA =
    [
        1.256, 1.24, 1.192, 1.113, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.631, 0.549, 0.476,
    ];

    /// <summary>Thrust factor by altitude of the "MystereIVA" engine.</summary>
    public static readonly double[] ThrustLapseIVA =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.251, 0.217, 0.188, 0.162, 0.139, 0.119,
        0.101, 0.0,
    ];

    /// <summary>Top Mach by altitude of the "MystereIVA_55".</summary>
    public static readonly double[] MaxMachIVA55 =
    [
        0.871, 0.877, 0.883, 0.888, 0.893, 0.898, 0.902, 0.906, 0.91, 0.914, 0.917, 0.918, 0.919,
        0.92, 0.921, 0.921, 0.922, 0.922, 0.922, 0.916, 0.909, 0.902, 0.518, 0.518, 0.518, 0.518,
        0.518, 0.0,
    ];

    /// <summary>
    /// Thrust factor by altitude of the "MystereIVA_55" engine; the "MystereIVA" one to 10972.8 m.
    /// </summary>
    public static readonly double[] ThrustLapseIVA55 =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.289, 0.25, 0.215, 0.186, 0.159, 0.136, 0.116,
        0.098, 0.0,
    ];

    /// <summary>Drag rise of the "MystereIIC".</summary>
    public static readonly double[] DragRiseIIC =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.97, 0.979, 0.985, 1.929, 9.134, 9.334, 9.033,
    ];

    /// <summary>Top Mach by altitude of the "MystereIIC".</summary>
    public static readonly double[] MaxMachIIC =
    [
        0.841, 0.846, 0.851, 0.856, 0.86, 0.864, 0.867, 0.869, 0.87, 0.87, 0.87, 0.87, 0.87, 0.87,
        0.87, 0.867, 0.864, 0.861, 0.87, 0.87, 0.87, 0.862, 0.846, 0.825, 0.556, 0.556, 0.556,
        0.556, 0.0,
    ];

    /// <summary>Roll authority by Mach of the "MystereIIC".</summary>
    public static readonly double[] RollMachIIC =
    [
        1.249, 1.234, 1.187, 1.11, 1.0, 0.985, 0.978, 0.963, 0.963, 0.77, 0.557, 0.484, 0.421,
    ];

    /// <summary>
    /// Thrust factor by altitude of the "MystereIIC" engine; the "MystereIVA" one to 15849.6 m.
    /// </summary>
    public static readonly double[] ThrustLapseIIC =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.509,
        0.477, 0.446, 0.416, 0.388, 0.361, 0.335, 0.29, 0.251, 0.217, 0.188, 0.162, 0.139, 0.119,
        0.101, 0.086, 0.0,
    ];

    /// <summary>The two DEFA cannon of the Mystère IV.</summary>
    public static Vector3D[] GunsIV() => [new(-0.5, 3.23, -0.52), new(0.5, 3.23, -0.52)];
}
