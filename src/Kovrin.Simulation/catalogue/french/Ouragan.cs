using Kovrin.Math;

namespace Kovrin;

/// <summary>"Ouragan": the straight-wing MD 450A, armed with four cannon.</summary>
public class AircraftOuragan : AircraftDefinition
{
    public AircraftOuragan()
    {
        Key = "Ouragan";
        DisplayName = "Ouragan";
        Nation = AirForce.FRANCE;
        YearInService = 1952;
        YearOutOfService = 1955;
        Prevalence = 1;
        AirframeFamily = "Ouragan";
        UpgradeName = "MD 450A";

        StoreData(this);

        SetMaxMachByAltitude(OuraganCurves.MaxMachByAltitude);
        OuraganCurves.LoadTables(this);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Ouragan" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 0.9;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.83;
        d.EmptyMass = 4142.0;
        d.InternalFuelMass = 1931.2;
        d.InertiaPitch = 17214.2;
        d.InertiaRoll = 45011.1;
        d.InertiaYaw = 50047.8;
        d.WingArea = 23.8;
        d.WingSpan = 13.16;
        d.ReferenceChord = 1.81;
        d.MaxLoadFactor = 7.33;
        d.MaxIndicatedSpeed = 261.11;
        d.MaxMach = 0.827;
        d.MaxMachDry = 0.827;
        d.ServiceCeiling = 14000.0;
        d.ZeroAlphaLift = -0.0186;
        d.LiftSlope = 6.4252;
        d.ZeroLiftDrag = 0.0147;
        d.PitchDamping = -21.1241;
        d.AlphaRateDamping = -4.0002;
        d.SideForce = -0.8071;
        d.RollFromSideslip = -0.1304;
        d.RollDamping = -0.4605;
        d.RollYawCoupling = 0.0221;
        d.DirectionalStability = 0.1478;
        d.YawFromRoll = -0.0117;
        d.YawDamping = -0.8697;
        d.SpanEfficiency = 0.55;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.2;
        d.AiPitchRate = 1.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 17.41;   // degrees
        d.MaxRollRate = 165.54;
        d.RollFullSpeed = 177.12;
        d.HasAfterburner = false;
        d.MaxDryThrust = 22197.0;

        d.GunTypes = ["20MM_HS404"];
        d.GunCounts = [4];
        d.GunPositions = OuraganCurves.Guns();
        d.GunRounds = 500;

        d.ReferencePoint = new(6.758, -2.383, -0.079);
        d.OutlinePoints = [new(0.0, -4.159, 0.0)];
        d.InfoValue = 120.0;
    }
}

/// <summary>
/// "Ouragan_53": the MD 450B with a little more thrust, an upgrade of the "Ouragan" though built on
/// its own.
/// </summary>
public class AircraftOuragan53 : AircraftDefinition
{
    public AircraftOuragan53()
    {
        Key = "Ouragan_53";
        DisplayName = "Ouragan";
        Nation = AirForce.FRANCE;
        YearInService = 1953;
        YearOutOfService = 1958;
        Prevalence = 2;
        ModelKey = "Ouragan";
        AirframeFamily = "Ouragan";
        IsUpgraded = true;
        BaseKey = "Ouragan";
        UpgradeName = "MD 450B";

        AircraftOuragan.StoreData(this);
        SizeFactor = 1.0;
        MaxDryThrust = 22261.1;

        SetMaxMachByAltitude(TopMach());
        OuraganCurves.LoadTables(this);

        DerivePerformance();
    }

    /// <summary>The "Ouragan" top Mach, a little higher at 11582.4 m, 13411.2 m and 14020.8 m.</summary>
    private static double[] TopMach()
    {
        double[] mach = (double[])OuraganCurves.MaxMachByAltitude.Clone();
        mach[19] = 0.822;
        mach[22] = 0.785;
        mach[23] = 0.707;
        return mach;
    }
}

/// <summary>Curves and positions of the two Ouragan roots.</summary>
internal static class OuraganCurves
{
    /// <summary>Top Mach by altitude of the "Ouragan", step 609.6 m from 0 m.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.767, 0.772, 0.777, 0.781, 0.785, 0.788, 0.791, 0.793, 0.795, 0.796, 0.796, 0.797, 0.796,
        0.795, 0.794, 0.791, 0.789, 0.785, 0.827, 0.821, 0.814, 0.806, 0.784, 0.705, 0.512, 0.0,
    ];

    /// <summary>Drag rise, step 0.1 from Mach 0.</summary>
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.966, 0.974, 1.179, 3.059, 18.711, 15.111, 12.073,
    ];

    /// <summary>Lift factor by Mach on its own grid, from Mach 0.65 in steps of 0.12.</summary>
    public static readonly double[] LiftMach = [1.0, 0.964, 0.436, 0.0];

    /// <summary>
    /// Roll authority by Mach; past Mach 1 the ailerons no longer roll the aircraft.
    /// </summary>
    public static readonly double[] RollMach =
    [
        1.226, 1.212, 1.17, 1.1, 1.0, 0.985, 0.978, 0.963, 0.787, 0.353, -0.004, -0.003, -0.003,
    ];

    /// <summary>Thrust factor by altitude.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.731, 0.691, 0.652, 0.614, 0.578, 0.543, 0.503,
        0.463, 0.426, 0.391, 0.359, 0.33, 0.335, 0.285, 0.242, 0.204, 0.172, 0.144, 0.119, 0.0,
    ];

    /// <summary>The four cannon in the nose.</summary>
    public static Vector3D[] Guns() =>
        [new(-0.461, 3.668, -0.426), new(0.461, 3.668, -0.426), new(-0.283, 3.835, -0.538), new(0.283, 3.835, -0.538)];

    /// <summary>The table steps of both roots, after their top Mach by altitude.</summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0.65, step: 0.12, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(ThrustLapse);
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, 11));
    }
}
