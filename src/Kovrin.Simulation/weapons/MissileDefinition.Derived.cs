using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin;

public partial class MissileDefinition
{
    private const double G = 9.80665;

    // Seeker grade of guidance codes 1 to 12 for the quality rating.
    private static readonly int[] SeekerGrade = [1, 2, 4, 6, 3, 4, 6, 8, 1, 1, 2, 2];

    /// <summary>Speed of sound at <see cref="SolverAltitude"/>, m/s; 0 until the solver first runs.</summary>
    public static double SpeedOfSoundAt10km { get; private set; }

    /// <summary>Air density at <see cref="SolverAltitude"/>, kg/m³; 0 until the solver first runs.</summary>
    public static double DensityAt10km { get; private set; }

#pragma warning disable CS0465 // The catalogue's name for the finishing step; it is no destructor.
    /// <summary>
    /// Derives the computed values from the data an entry has set. A root entry calls it once, last
    /// in its constructor; a variant inherits its parent's results and does not call it again.
    /// </summary>
    protected void Finalize()
#pragma warning restore CS0465
    {
        ReferenceArea = (Diameter * 0.5) * (Diameter * 0.5 * 3.141592653589793);
        MotorAccel *= G;
        CosGimbalLimit = System.Math.Cos(GimbalLimit * 0.017453292519943295);

        // Blast radius from the warhead's TNT-equivalent energy; an unguided rocket's is doubled.
        double blast = WarheadMass > 0.0 ? System.Math.Pow(WarheadMass * 4.2e4 * 1e3 / 5e3, 0.25) : 0.0;
        BlastRadius = Guidance == GuidanceType.Unguided ? 2.0 * blast : blast;

        // Ground-attack stores burst on contact or within their blast radius only.
        if (GuidanceRules.IsAirToGroundGuidanceCode(Guidance))
            FuseRadius = 0.0;

        // With the boost acceleration before the solver may raise it; infinite without a motor.
        RailClearTime = System.Math.Sqrt(2.0 * Length / MotorAccel);

        if (RailLaunched)
            IgnitionDelay = 0.0;
        if (Guidance != GuidanceType.Unguided)
            SolveFlightTime();
        RateQuality();

        if (HudClass == HudWeaponClass.NotSet)
        {
            if (GuidanceRules.IsAirToGroundGuidanceCode(Guidance))
            {
                if (Guidance == GuidanceType.AntiRadiation)
                    HudClass = HudWeaponClass.AntiRadiation;
            }
            else if (GuidanceRules.IsInfraredCode(Guidance))
            {
                HudClass = HudWeaponClass.ShortRange;
            }
            else if (GuidanceRules.IsRadarGuidedCode(Guidance))
            {
                HudClass = HudWeaponClass.MediumRange;
            }
        }
    }

    private static void CacheReferenceAtmosphere()
    {
        if (SpeedOfSoundAt10km > 0.0)
            return;
        DensityAt10km = Atmosphere.GetDensity(SolverAltitude);
        SpeedOfSoundAt10km = Atmosphere.GetSpeedOfSound(SolverAltitude);
    }

    /// <summary>
    /// Sets <see cref="MaxFlightTime"/> to the time the missile needs to fly <see cref="MaxRange"/>
    /// at the solver altitude: a boost that reaches <see cref="MaxMach"/> (raising the motor's
    /// acceleration, up to the cap, and then its burn time, both kept for the flight model), the
    /// sustainer holding that speed, then a coast in steps of 0.2 Mach under drag.
    /// </summary>
    private void SolveFlightTime()
    {
        if (MaxMach <= 0.0 || MotorAccel <= 0.0)
            return;
        CacheReferenceAtmosphere();
        double a = SpeedOfSoundAt10km;
        double rho = DensityAt10km;

        double topSpeed = MaxMach * a;
        if (MotorAccel * BurnTime < topSpeed)
        {
            double needed = topSpeed / BurnTime;
            if (needed < SolverAccelerationCap)
            {
                MotorAccel = needed;
            }
            else
            {
                MotorAccel = SolverAccelerationCap;
                BurnTime = topSpeed / SolverAccelerationCap;
            }
        }

        double v = MotorAccel * BurnTime;
        double t = BurnTime;
        double x = 0.5 * MotorAccel * BurnTime * BurnTime;
        if (SustainTime > 0.0)
        {
            t += SustainTime;
            x += v * SustainTime;
        }

        double mach = v / a;
        double stepSpeed = 0.2 * a;
        double finalSpeed;
        while (true)
        {
            double cd = MissileFlightModel.DragCoefficient(SolverAltitude, mach, this);
            double decel = ReferenceArea * cd * (0.5 * rho * v * v) / Mass;
            if (!(decel > 0.0))
            {
                // No drag (a zero diameter or drag coefficient): the missile keeps its speed, and
                // the coast below would divide by zero.
                if (x < MaxRange)
                    t += (MaxRange - x) / v;
                finalSpeed = v;
                break;
            }

            double vNext = v - stepSpeed > 0.0 ? v - stepSpeed : 0.0;
            double dt = (v - vNext) / decel;
            double xNext = x + v * dt - 0.5 * decel * dt * dt;
            if (xNext > MaxRange)
            {
                // The range is reached inside this step. The whole step is counted as well as the
                // time into it; the catalogue's flight times follow this rule.
                if (Misc.Quadratic(0.5 * decel, -v, MaxRange - x, out double r1, out double r2))
                {
                    if (r1 > 0.0 && r1 < dt && r1 < r2)
                        t += dt + r1;
                    else if (r2 > 0.0 && r2 < dt)
                        t += dt + r2;
                }
                finalSpeed = v;
                break;
            }

            mach -= 0.2;
            t += dt;
            if (v - stepSpeed > 0.0)
            {
                v = vNext;
                x = xNext;
            }
            else
            {
                finalSpeed = 0.0;
                break;
            }
        }

        double margin = MidcourseGuidance && Guidance == GuidanceType.ActiveRadar ? 1.2 : 1.1;
        double flightTime = margin * (t + IgnitionDelay);
        // A missile that coasts to a stop never runs out of range time: the limit is infinite.
        double rangeTime = MaxRange / finalSpeed;
        MaxFlightTime = flightTime < rangeTime ? rangeTime : flightTime;
    }

    /// <summary>Sum of ten clamped ramps over range, agility, seeker, speed and warhead, divided by 30.</summary>
    private void RateQuality()
    {
        double sum = 0.0;
        sum += Ramp(MaxRange, 4800.0, 80000.0, 0.0, 50.0);
        sum += Ramp(MaxRange, 4800.0, 180000.0, 0.0, 10.0);
        sum += Ramp(MinRange, 100.0, 2000.0, 2.0, 0.0);
        sum += Ramp(MaxG, 10.0, 60.0, 0.0, 20.0);
        sum += SeekerTerm(Guidance);
        sum += Ramp(BaseHitChance, 45.0, 100.0, 0.0, 40.0);
        sum += Ramp(MaxMach, 1.5, 4.5, 0.0, 5.0);
        sum += Ramp(GimbalLimit, 10.0, 60.0, 0.0, 10.0);
        sum += Ramp(SeekerSlewRate, 0.25, 1.0, 0.0, 10.0);
        sum += Ramp(WarheadMass, 0.0, 20.0, 0.0, 10.0);
        Quality = sum / 30.0;
    }

    private static double SeekerTerm(GuidanceType guidance)
    {
        int code = (int)guidance;
        if (guidance == GuidanceType.ActiveRadar)
            return 30.0;
        if (code < 1 || code > 12)
            return 0.0;
        return SeekerGrade[code - 1] / 6.0 * 30.0;
    }

    // Linear from (x0, y0) to (x1, y1), held at the end values outside [x0, x1].
    private static double Ramp(double x, double x0, double x1, double y0, double y1)
    {
        if (x <= x0)
            return y0;
        if (x >= x1)
            return y1;
        return y0 + (x - x0) / (x1 - x0) * (y1 - y0);
    }
}
