using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the Hunter roots: the airframe of every mark, the two wings (the F.1 to F.5
/// wing, and the larger F.6 wing the FGA.9 keeps), the Aden guns with their ranging radar, the
/// effect points and the curves. Only the "Hunter6" curves are measured in full; the other marks'
/// unmeasured values are estimates made from them, as noted below.
/// </summary>
internal static class HunterCurves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.993, 1.001, 1.001, 3.572, 3.611, 3.635
    ];

    /// <summary>The F.1 to F.5 drag: the F.6's to Mach 0.9, a lower supersonic rise.</summary>
    public static readonly double[] EarlyDragRise =
        [1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.984, 0.993, 1.001, 1.001, 3.552, 3.591, 3.614];

    /// <summary>Lift factor of the F.6 wing, step 0.1 from Mach 0.</summary>
    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.974, 0.957, 0.935, 0.935, 0.748, 0.729, 0.729
    ];

    public static readonly double[] RollMach =
    [
        1.268, 1.251, 1.201, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.609, 0.53, 0.46
    ];

    /// <summary>
    /// Estimate for the F.1 and F.2: the F.6 roll authority re-spanned between the values
    /// measured on these marks (1.267 at Mach 0, the F.6's from Mach 0.4 to 0.9, 0.424 at Mach 1.2).
    /// </summary>
    public static readonly double[] F1RollMach =
    [
        1.267, 1.25, 1.2, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.583, 0.499, 0.424
    ];

    /// <summary>Estimate for the F.4 and F.5, made as <see cref="F1RollMach"/> to their 0.425 at Mach 1.2.</summary>
    public static readonly double[] F4RollMach =
    [
        1.267, 1.25, 1.2, 1.118, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.584, 0.5, 0.425
    ];

    /// <summary>Thrust lapse of the F.6, to 17068.8 m.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.713, 0.656, 0.603, 0.554, 0.508, 0.465, 0.425,
        0.388, 0.354, 0.323, 0.294, 0.268, 0.244, 0.222, 0.204, 0.187, 0.168, 0.14, 0.115, 0.093,
        0.075, 0.059, 0.0
    ];

    /// <summary>Top Mach of the F.6 by altitude.</summary>
    public static readonly double[] MaxMachByAltitude =
    [
        0.938, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94,
        0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.939, 0.929, 0.918, 0.903, 0.693, 0.0
    ];

    /// <summary>The data every Hunter mark has, with its guns, radar and effect points.</summary>
    public static void Airframe(AircraftDefinition d)
    {
        d.CameraDistance = 21.5;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.3;
        d.WingSpan = 10.26;
        d.MaxLoadFactor = 7.0;
        d.LiftCentreOffset = 0.25;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 17.31;
        d.RollFullSpeed = 205.89;
        d.HasAfterburner = false;
        d.GunTypes = ["30MM_ADEN4"];
        d.GunCounts = [4];
        d.GunPositions = [new(-0.24, 4.39, -0.41), new(0.24, 4.39, -0.41), new(-0.37, 3.97, -0.37), new(0.37, 3.97, -0.37)];
        d.GunRounds = 600;
        d.RadarName = "ARI 5820";
        d.HasRangingRadar = true;
        d.ReferencePoint = new Vector3D(5.117, -3.603, -0.261);
        d.OutlinePoints = [new(0.0, -7.64, 0.0)];
    }

    /// <summary>The F.1 to F.5: the first wing, a 13716 m ceiling.</summary>
    public static void EarlyAirframe(AircraftDefinition d)
    {
        Airframe(d);
        d.WingArea = 31.59;
        d.ReferenceChord = 3.41;
        d.ServiceCeiling = 13716.0;
        d.LiftSlope = 4.0318;
        d.ZeroLiftDrag = 0.0124;
        d.AlphaRateDamping = -3.633;
        d.SideForce = -0.4311;
        d.RollFromSideslip = -0.0486;
        d.RollDamping = -0.275;
        d.RollYawCoupling = 0.0294;
        d.DirectionalStability = 0.1695;
        d.YawFromRoll = -0.0211;
        d.SpanEfficiency = 0.601;
        d.AiPitchRate = 1.0;
        d.MaxRollRate = 277.58;
    }

    /// <summary>The F.6 and FGA.9: the larger wing, more fuel and the 15697 m ceiling.</summary>
    public static void F6Airframe(AircraftDefinition d)
    {
        Airframe(d);
        d.InternalFuelMass = 1369.0;
        d.WingArea = 32.42;
        d.ReferenceChord = 3.44;
        d.MaxIndicatedSpeed = 319.14;
        d.MaxMach = 0.94;
        d.MaxMachDry = 0.94;
        d.ServiceCeiling = 15697.2;
        d.LiftSlope = 3.9482;
        d.ZeroLiftDrag = 0.0123;
        d.AlphaRateDamping = -3.5782;
        d.SideForce = -0.4186;
        d.RollFromSideslip = -0.0491;
        d.RollDamping = -0.269;
        d.RollYawCoupling = 0.0288;
        d.DirectionalStability = 0.168;
        d.YawFromRoll = -0.021;
        d.SpanEfficiency = 0.602;
        d.ThrottleRate = 0.3;
        d.AiPitchRate = 2.0;
        d.MaxRollRate = 281.09;
    }

    /// <summary>The F.1 to F.5 tables: four lift points from Mach 0.85, a 26-step thrust lapse.</summary>
    public static void LoadEarlyTables(AircraftDefinition d, double[] rollMach)
    {
        d.CreateTables();
        d.SetDragRiseTable(EarlyDragRise);
        d.SetLiftMachTable(start: 0.85, step: 0.05, 1.0, 0.956, 0.824, 0.0);
        d.SetRollMachTable(rollMach);
        // Estimate: the F.6 lapse, ending one step above the marks' lower ceiling.
        d.SetThrustLapseTable(EngineCurves.Cut(ThrustLapse, 26));
        LoadDryThrust(d);
    }

    public static void LoadDryThrust(AircraftDefinition d)
    {
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 12));
    }
}
