/*
 * Builds two marks of the Venom as data: each constructor fills an AircraftDefinition with
 * constants and with curves over Mach number or altitude. VenomCurves.Airframe runs first with the
 * values both marks have, and the mark then sets its own coefficients. CreateTables comes before
 * the drag, lift, roll and thrust curves, and DerivePerformance closes the constructor once its
 * inputs are in place. The FB.4 takes its roll and lapse curves from VenomCurves, while the FB.1
 * passes its own variants of them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"Venom4": the FB.4, the last RAF Venom, with the faster roll of its powered ailerons.</summary>
public class AircraftVenom4 : AircraftDefinition
{
    public AircraftVenom4()
    {
        Key = "Venom4";
        DisplayName = "Venom FB.4";
        Nation = AirForce.RAF;
        YearInService = 1955;
        YearOutOfService = 1959;
        Prevalence = 2;
        AirframeFamily = "Venom";

        // Runs ahead of the mark's own numbers, so an assignment below wins over a shared one. A
        // mark that needs its own mass or wing has to set it after this call, or the shared value
        // overwrites it.
        VenomCurves.Airframe(this);
        SizeFactor = 1.0;
        ExtraRadius = 6.911;
        // Equals the dry limit, in keeping with HasAfterburner being false, and matches the peak
        // of the altitude table below: 0.85 at indices 17 and 18.
        MaxMach = 0.85;
        MaxMachDry = 0.85;
        ServiceCeiling = 12192.0;
        SideForce = -0.2777;
        RollFromSideslip = -0.0638;
        RollYawCoupling = 0.0044;
        DirectionalStability = 0.0544;
        YawFromRoll = -0.0076;
        YawDamping = -0.4196;
        AiRollRate = 2.0;
        MaxRollRate = 168.4;
        RollFullSpeed = 177.12;

        SetMaxMachByAltitude(
            0.841, 0.841, 0.841, 0.841, 0.841, 0.842, 0.842, 0.842, 0.843, 0.843, 0.844, 0.845,
            0.845, 0.846, 0.847, 0.848, 0.849, 0.85, 0.85, 0.807, 0.68, 0.467, 0.0
        );

        ReferencePoint = new Vector3D(6.008, -2.767, 0.433);

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.969, 0.982, 1.064, 2.252, 8.941, 6.986, 5.805
        );
        // The factors sit at evenly spaced Mach numbers: 1.0 at 0.67, 0.959 at 0.78, 0.465 at 0.89
        // and 0.0 at 1.00.
        SetLiftMachTable(start: 0.67, step: 0.11, 1.0, 0.959, 0.465, 0.0);
        SetRollMachTable(VenomCurves.RollMach);
        SetThrustLapseTable(VenomCurves.ThrustLapse);
        VenomCurves.LoadDryThrust(this);

        DerivePerformance();
    }
}

/// <summary>"Venom1": the first RAF Venom fighter-bomber.</summary>
public class AircraftVenom1 : AircraftDefinition
{
    public AircraftVenom1()
    {
        Key = "Venom1";
        DisplayName = "Venom FB.1";
        Nation = AirForce.RAF;
        YearInService = 1952;
        YearOutOfService = 1956;
        Prevalence = 2;
        AirframeFamily = "Venom";

        VenomCurves.Airframe(this);
        SizeFactor = 0.9;
        ExtraRadius = 6.945;
        MaxMach = 0.849;
        MaxMachDry = 0.849;
        ServiceCeiling = 12009.0;
        SideForce = -0.2889;
        RollFromSideslip = -0.064;
        RollYawCoupling = 0.0046;
        DirectionalStability = 0.0596;
        YawFromRoll = -0.008;
        YawDamping = -0.4392;
        AiRollRate = 1.0;
        MaxRollRate = 128.7;
        RollFullSpeed = 135.3;

        // Estimates, the "Venom4" curves re-spanned between the values measured on this mark (each
        // unmeasured value at the same fraction of the way between its measured neighbours):
        // the Mach limits, the drag at Mach 0.9 and 1.1, the roll authority above Mach 0.4 and the
        // thrust lapse below 12192 m.
        SetMaxMachByAltitude(
            0.841, 0.841, 0.841, 0.841, 0.841, 0.842, 0.842, 0.842, 0.843, 0.843, 0.844, 0.845,
            0.845, 0.845, 0.846, 0.847, 0.848, 0.849, 0.849, 0.806, 0.679, 0.466, 0.0
        );

        ReferencePoint = new Vector3D(6.337, -2.723, 0.433);

        CreateTables();
        // Worked case for Mach 0.9: the FB.4 has 2.252 between 1.064 and 8.941, about 15.1% of the
        // way up. The same fraction between 1.064 and 8.899 gives 2.246 here.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.969, 0.982, 1.064, 2.246, 8.899, 6.966, 5.798
        );
        SetLiftMachTable(start: 0.66, step: 0.11, 1.0, 0.962, 0.236, 0.0);
        // Worked case for Mach 0.9: the FB.4 falls from 1.0 to 0.501 on its way to 0.155, about
        // 59% of the drop. The same share of the drop from 1.0 to 0.03 gives 0.427.
        SetRollMachTable(
            1.233, 1.219, 1.176, 1.103, 1.0, 0.983, 0.975, 0.958, 0.834, 0.427, 0.089, 0.058, 0.03
        );
        SetThrustLapseTable(
            1.0, 0.952, 0.906, 0.86, 0.816, 0.772, 0.718, 0.668, 0.62, 0.576, 0.535, 0.496, 0.461,
            0.428, 0.397, 0.369, 0.342, 0.317, 0.293, 0.187, 0.14, 0.249, 0.0
        );
        VenomCurves.LoadDryThrust(this);

        DerivePerformance();
    }
}

/// <summary>Data shared by the two Venom roots.</summary>
internal static class VenomCurves
{
    /// <summary>
    /// One entry per 0.1 Mach from 0 to 1.2, scaled to 1.0 at index 4 (Mach 0.4). The FB.1 list
    /// agrees up to that point and then falls further. The array is one shared object and readonly
    /// protects just the reference, so its elements must not be written.
    /// </summary>
    public static readonly double[] RollMach =
    [
        1.233, 1.219, 1.176, 1.103, 1.0, 0.985, 0.978, 0.963, 0.855, 0.501, 0.206, 0.179, 0.155
    ];

    /// <summary>Thrust lapse by altitude of the "Venom4"; it recovers briefly near 12.8 km.</summary>
    public static readonly double[] ThrustLapse =
    [
        1.0, 0.952, 0.906, 0.86, 0.816, 0.773, 0.719, 0.669, 0.621, 0.577, 0.536, 0.497, 0.462,
        0.429, 0.398, 0.37, 0.344, 0.319, 0.295, 0.189, 0.142, 0.169, 0.0
    ];

    /// <summary>The airframe and engine data both marks have, with the Vampire's guns and the nozzle.</summary>
    public static void Airframe(AircraftDefinition d)
    {
        d.RudderPowerScale = 0.9;
        d.CameraDistance = 18.5;
        d.CameraOffset = 4.0;
        d.EmptyMass = 4174.0;
        d.InternalFuelMass = 1152.6;
        d.InertiaPitch = 14187.4;
        d.InertiaRoll = 42245.1;
        d.InertiaYaw = 35403.9;
        d.WingArea = 25.92;
        d.WingSpan = 12.7;
        d.ReferenceChord = 2.04;
        d.MaxLoadFactor = 6.7;
        d.MaxIndicatedSpeed = 286.11;
        d.ZeroAlphaLift = -0.014;
        d.LiftSlope = 5.9876;
        d.ZeroLiftDrag = 0.0117;
        d.PitchDamping = -17.5868;
        d.AlphaRateDamping = -3.7714;
        d.RollDamping = -0.4348;
        d.SpanEfficiency = 0.6;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.2;
        d.AiPitchRate = 1.0;
        d.MaxAngleOfAttack = 17.2;
        d.HasAfterburner = false;
        d.MaxDryThrust = 21574.2;
        VampireCurves.Guns(d);
        d.OutlinePoints = [new(0.0, -3.231, 0.01)];
        d.InfoValue = 150.0;
    }

    /// <summary>
    /// Kept apart from Airframe because the two run at different points: Airframe before
    /// CreateTables, this after it with the other curve setters.
    /// </summary>
    public static void LoadDryThrust(AircraftDefinition d)
    {
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 11));
    }
}
