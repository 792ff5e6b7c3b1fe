using Kovrin.Environment;

namespace Kovrin;

// The four 0-100 ratings, the overall level and the cost factor that the career, the hangar and
// the prices read.
public partial class AircraftDefinition
{
    /// <summary>
    /// Armament, mission, performance and manoeuvre ratings, then the level and cost factor.
    /// Rates the aircraft without fuel, so the corner speed is first taken at that mass.
    /// </summary>
    public void ComputeRatings()
    {
        CornerSpeed = CornerSpeedAt(GrossMassLessFuel(), MaxLoadFactor);
        ArmamentRating = RateArmament();
        MissionRating = RateMission();
        PerformanceRating = RatePerformance();
        ManoeuvreRating = RateManoeuvre();
        ComputeLevel();
    }

    /// <summary>
    /// Takes an upgrade's ratings relative to its base: the armament rating moves by the change in
    /// missile power and bonus, performance and manoeuvre are the base's, and the level moves by
    /// half the armament change.
    /// </summary>
    public void RatingsFromBase(AircraftDefinition baseDefinition)
    {
        double d = 42 * (Ramp(0, 34, MissilePower()) - Ramp(0, 34, baseDefinition.MissilePower()))
            + (ArmamentRatingBonus - baseDefinition.ArmamentRatingBonus);
        ArmamentRating = Clamp(0, 100, System.Math.Round(d) + baseDefinition.ArmamentRating);
        PerformanceRating = baseDefinition.PerformanceRating;
        ManoeuvreRating = baseDefinition.ManoeuvreRating;
        RatingLevel = (int)System.Math.Ceiling(d / 2) + baseDefinition.RatingLevel;
    }

    /// <summary>
    /// Strength of the missile loadout over the first three station types, counted from the
    /// third down: each further missile of a type adds less once three are carried.
    /// </summary>
    public double MissilePower()
    {
        double q0 = MissileQuality(0), q1 = MissileQuality(1), q2 = MissileQuality(2);
        int k0 = System.Math.Min(7, MissileCountAt(0));
        int k1 = System.Math.Min(7, MissileCountAt(1));
        int k2 = System.Math.Min(7, MissileCountAt(2));
        double power = 0;
        if (q2 > 0 && k2 > 0)
            power += q2 * CountWeight(k2);
        if (q1 > 0 && k1 > 0)
            power += q1 * (CountWeight(k1 + k2) - CountWeight(k2));
        if (q0 > 0 && k0 > 0)
            power += q0 * (CountWeight(k0 + k1 + k2) - CountWeight(k1 + k2));
        return power;
    }

    /// <summary>
    /// Thrust left after drag in level flight at the Mach and altitude (m), over the weight
    /// without fuel; 0 when drag exceeds thrust.
    /// </summary>
    public double ExcessThrustRatio(double mach, double h)
    {
        var (q, _, thrust) = FlightPoint(mach, h);
        double weight = GrossMassLessFuel() * Gravity.g;
        double alpha = (weight - q * ZeroAlphaLift) / (q * LiftSlope);
        double excess = thrust - q * (ZeroLiftDrag * Lookup(DragRiseTable, mach, 1) + alpha * alpha * InducedDragArea);
        return excess > 0 ? excess / weight : 0;
    }

    /// <summary>Sustained turn rate at the Mach and altitude (m), deg/s; 0 when drag exceeds thrust.</summary>
    public double SustainedTurnRate(double mach, double h)
    {
        var (q, speed, thrust) = FlightPoint(mach, h);
        double weight = GrossMassLessFuel() * Gravity.g;
        double excess = thrust - q * ZeroLiftDrag * Lookup(DragRiseTable, mach, 1);
        if (excess < 0)
            return 0;
        double alpha = System.Math.Sqrt(excess / q / InducedDragArea);
        double loadFactor = System.Math.Min(q * (ZeroAlphaLift + alpha * LiftSlope) / weight, MaxLoadFactor);
        return loadFactor * Gravity.g / speed * RadiansToDegrees;
    }

    private double RateArmament()
    {
        double guns = 0;
        for (int i = 0; i < System.Math.Min(2, GunTypeCount()); i++)
        {
            GunDefinition? gun = FindGun(GunTypes![i]);
            if (gun != null)
                guns += GunCountAt(i) * gun.FirepowerRating();
        }
        if (guns > 0)
            guns = 0.6 * guns + 0.4 - (HasGunPod ? 0.1 : 0);
        guns = Clamp(0, 1.2, guns);

        double power = MissilePower();
        double missiles = Ramp(0, 34, power);
        if (missiles > 0)
            missiles += 0.2;

        double radar = 0.8 * Ramp(0, 400, System.Math.Sqrt(System.Math.Max(0, RadarRange)));
        if (RadarRange > 0)
        {
            radar += 0.05;
            if (RadarLevel > 0)
                radar += RadarLevel * (RadarLevel < 3 ? 0.05 : 0.08);
        }
        else if (HasRangingRadar)
        {
            radar = 0.1;
        }
        return ToPercent(0.35 * guns + 0.42 * missiles + 0.2 * radar) + ArmamentRatingBonus;
    }

    private double RateMission()
    {
        double avionics = 0;
        if (RatingCountA >= 1)
            avionics += 0.05 * RatingCountA;
        if (AttackSensorQuality > 0)
            avionics += Clamp(0, 1, AttackSensorQuality / 100);
        double decoys = RatingCountB >= 1 ? 0.19 * Clamp(0, 1, RatingCountB / 10.0) : 0;

        double f = DetectionRangeFactor;
        double stealth = f < 0.1 ? 0.27 : f > 0.7 ? 0 : 0.27 * (1 - (f - 0.1) / 0.6);

        return ToPercent(0.2 * Ramp(5, 60, DamageCapacity) + 0.41 * Ramp(0, 6.5, VisualSize)
            + 0.28 * avionics + decoys + stealth);
    }

    private double RatePerformance() =>
        ToPercent(0.5 * Ramp(0.5, 3.2, MaxMach)
            + 0.1 * Ramp(232, 418, MaxIndicatedSpeed)
            + 0.22 * Ramp(0.65, 1.2, MachAtAltitude(3000))
            + 0.22 * Ramp(0.07, 1.3, ExcessThrustRatio(0.6, 3000))
            + 0.11 * Ramp(6000, 20000, ServiceCeiling));

    private double RateManoeuvre()
    {
        double w = WingLoading();
        double loading = w < 140 ? 0.44 : w > 430 ? 0 : 0.44 * (1 - (w - 140) / 290);

        double extra = 0;
        if (PitchDampingScale < 2)
            extra = 0.05 + 0.15 * Ramp(1, 2, 2 / PitchDampingScale);
        if (FlapAngleShift > 0)
            extra += 0.05 * Ramp(0, 3, FlapAngleShift * RadiansToDegrees);
        if (IsVtol)
            extra += 0.2;

        return ToPercent((loading
            + 0.1 * Ramp(4.5, 9, MaxLoadFactor)
            + 0.24 * Ramp(18, 38, CornerTurnRate())
            + 0.08 * Ramp(8, 23, SustainedTurnRate(0.6, 3000))
            + 0.2 * Ramp(60, 350, MaxRollRate)
            + extra - 0.12) / 0.88);
    }

    // The level grows with the mean rating, faster above 100, and with the year of service.
    private void ComputeLevel()
    {
        double f = ((ManoeuvreRating + PerformanceRating + MissionRating + ArmamentRating) / 4 - 25) / 75 * 110 + 10;
        if (f > 100)
            f *= f / 100;
        if (YearInService > 1950)
        {
            f += 0.2 * (YearInService - 1950);
            if (YearInService > 2000)
                f += 0.1 * (YearInService - 2000);
        }
        int level = (int)System.Math.Round(f);
        // The level is floored at 1 here so that a level of 0 or below never divides by zero.
        CostFactor = System.Math.Round(System.Math.Max(1, 100.0 / System.Math.Max(1, level + RatingLevelBonus)), 2);
        RatingLevel = level + RatingLevelBonus;
    }

    // Dynamic pressure (Pa), true speed (m/s) and thrust (N) at the Mach and altitude.
    private (double Q, double Speed, double Thrust) FlightPoint(double mach, double h)
    {
        Atmosphere.SetCurrentAltitude(h);
        double density = Atmosphere.GetCurrentDensity();
        double speed = Atmosphere.GetCurrentSpeedOfSound() * mach;
        Atmosphere.ClearCurrentAltitude();

        double thrust;
        if (Propeller != null)
            thrust = (speed > 1 ? 0.87 / speed : 0.87) * Propeller.PropellerPower;
        else if (HasAfterburner && AfterburnerThrustTable != null)
            thrust = AfterburnerThrustTable.Interpolate(mach);
        else
            thrust = Lookup(DryThrustTable, mach, MaxDryThrust);
        thrust *= Lookup(ThrustLapseTable, h, 1);
        return (density * speed * speed / 2, speed, thrust);
    }

    private double MissileQuality(int i) => MissileAt(i)?.Quality ?? 0;

    private static double CountWeight(int k) => k <= 3 ? k : 3 + System.Math.Sqrt(k - 3);

    private static double Lookup(Kovrin.Math.Table1D? table, double x, double fallback) =>
        table?.Interpolate(x) ?? fallback;

    /// <summary>Percent of x, halves to the even neighbour, within 0-100.</summary>
    internal static double ToPercent(double x) => Clamp(0, 100, System.Math.Round(100 * x));

    /// <summary>0 at lo, 1 at hi, linear between.</summary>
    internal static double Ramp(double lo, double hi, double x) => Clamp(0, 1, (x - lo) / (hi - lo));
}
