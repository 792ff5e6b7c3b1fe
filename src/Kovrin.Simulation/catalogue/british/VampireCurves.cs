using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the Vampire roots (the Mistral's included): the airframe and its handling, the
/// four-cannon armament (the Venom's too), the effect points and the curves.
/// </summary>
internal static class VampireCurves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.97, 0.983, 1.31, 3.56, 34.62, 20.726, 15.887
    ];

    public static readonly double[] RollMach =
    [
        1.248, 1.233, 1.187, 1.11, 1.0, 0.855, 0.672, 0.447, 0.236, 0.091, 0.012, 0.01, 0.009
    ];

    /// <summary>The Mistral keeps more roll authority above Mach 0.7.</summary>
    public static readonly double[] MistralRollMach =
    [
        1.248, 1.233, 1.187, 1.11, 1.0, 0.855, 0.672, 0.447, 0.238, 0.096, 0.018, 0.015, 0.012,
    ];

    /// <summary>The Mistral's drag rise: the Vampire's but for the value at Mach 0.9.</summary>
    public static double[] MistralDragRise(double atMach09)
    {
        double[] values = (double[])DragRise.Clone();
        values[9] = atMach09;
        return values;
    }

    /// <summary>The airframe, handling and engine-type data every Vampire root has.</summary>
    public static void Airframe(AircraftDefinition d)
    {
        d.RudderPowerScale = 0.9;
        d.CameraDistance = 18.5;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 6.36;
        d.InternalFuelMass = 1152.6;
        d.WingArea = 24.34;
        d.WingSpan = 11.58;
        d.ReferenceChord = 2.1;
        d.MaxLoadFactor = 6.7;
        d.ServiceCeiling = 10668.0;
        d.LiftSlope = 5.3868;
        d.ZeroLiftDrag = 0.0121;
        d.AlphaRateDamping = -0.9382;
        d.SideForce = -0.3148;
        d.RollFromSideslip = -0.0554;
        d.RollDamping = -0.3926;
        d.RollYawCoupling = 0.0032;
        d.DirectionalStability = 0.0385;
        d.YawFromRoll = -0.0038;
        d.SpanEfficiency = 0.6;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.2;
        d.AiPitchRate = 1.0;
        d.AiRollRate = 1.0;
        d.MaxAngleOfAttack = 18.16;
        d.MaxRollRate = 133.1;
        d.RollFullSpeed = 133.76;
        d.HasAfterburner = false;
        Guns(d);
        d.ReferencePoint = new Vector3D(5.715, -0.757, 0.413);
        d.OutlinePoints = [new(0.0, -2.59, -0.32)];
    }

    /// <summary>The FB.9 airframe and engine, shared by the RAF mark and the two Australian marks.</summary>
    public static void FB9(AircraftDefinition d)
    {
        Airframe(d);
        d.EmptyMass = 3303.6;
        d.InertiaPitch = 10475.7;
        d.InertiaRoll = 14519.3;
        d.InertiaYaw = 24516.0;
        d.MaxIndicatedSpeed = 237.38;
        d.MaxMach = 0.78;
        d.MaxMachDry = 0.78;
        d.ZeroAlphaLift = -0.008;
        d.PitchDamping = -11.8942;
        d.YawDamping = -0.3584;
        d.MaxDryThrust = 14901.5;
        d.InfoValue = 150.0;
    }

    /// <summary>The heavier airframe of the French-built Mistral and its upgrade.</summary>
    public static void Mistral(AircraftDefinition d)
    {
        Airframe(d);
        d.EmptyMass = 3480.0;
        d.InertiaPitch = 11035.1;
        d.InertiaRoll = 15294.6;
        d.InertiaYaw = 25825.1;
        d.MaxIndicatedSpeed = 237.38;
        d.MaxMach = 0.858;
        d.MaxMachDry = 0.858;
        d.ZeroAlphaLift = -0.0083;
        d.PitchDamping = -12.4889;
        d.YawDamping = -0.3668;
        d.InfoValue = 150.0;
    }

    /// <summary>Four 20 mm cannon in the nose, 250 rounds each.</summary>
    public static void Guns(AircraftDefinition d)
    {
        d.GunTypes = ["20MM_HISPANO5"];
        d.GunCounts = [4];
        d.GunPositions = [new(-0.34, 2.27, -0.44), new(0.34, 2.27, -0.44), new(-0.2, 2.6, -0.44), new(0.2, 2.6, -0.44)];
        d.GunRounds = 1000;
    }

    /// <summary>
    /// Creates and loads the tables of a Vampire root; the lift fall-off has its own grid, from
    /// Mach 0.62 in steps of 0.13.
    /// </summary>
    public static void LoadTables(AircraftDefinition d, double[] dragRise, double[] rollMach, int dryThrustLength)
    {
        d.CreateTables();
        d.SetDragRiseTable(dragRise);
        d.SetLiftMachTable(start: 0.62, step: 0.13, 1.0, 0.971, 0.155, 0.0);
        d.SetRollMachTable(rollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 21));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.CentrifugalDry, dryThrustLength));
    }
}
