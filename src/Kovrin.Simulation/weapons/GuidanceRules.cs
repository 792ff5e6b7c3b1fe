namespace Kovrin;

/// <summary>
/// What a store's <see cref="GuidanceType"/> means: family tests on a definition or a bare code
/// (both forms agree), and seeker factors between 0 and 1. Stateless and allocation-free; the
/// targeting, the computer pilots and the missile guidance call it every frame.
/// </summary>
public static partial class GuidanceRules
{
    // Codes 0, 9, 10, 11, 12 and 13.
    private const int AirToGroundMask = 0x3E01;

    // Codes 5, 6, 7, 9 and 10 need the launcher's guidance after release.
    private const int LauncherGuidedMask = (1 << 5) | (1 << 6) | (1 << 7) | (1 << 9) | (1 << 10);

    public static bool IsGuided(MissileDefinition definition) => definition.Guidance != GuidanceType.Unguided;

    public static bool IsInfrared(MissileDefinition definition) => IsInfraredCode(definition.Guidance);

    public static bool IsInfraredCode(GuidanceType code) => code is >= GuidanceType.InfraredRearEarly and <= GuidanceType.InfraredAllAspect;

    public static bool IsRearAspectInfrared(MissileDefinition definition) => IsRearAspectInfraredCode(definition.Guidance);

    public static bool IsRearAspectInfraredCode(GuidanceType code) => code is GuidanceType.InfraredRearEarly or GuidanceType.InfraredRear;

    public static bool IsRadarGuided(MissileDefinition definition) => IsRadarGuidedCode(definition.Guidance);

    public static bool IsRadarGuidedCode(GuidanceType code) => code is >= GuidanceType.BeamRiding and <= GuidanceType.ActiveRadar;

    public static bool IsBeamRidingCode(GuidanceType code) => code == GuidanceType.BeamRiding;

    public static bool IsCommandCode(GuidanceType code) => code == GuidanceType.Command;

    public static bool IsElectroOptical(MissileDefinition definition) => definition.Guidance == GuidanceType.ElectroOptical;

    public static bool IsAntiRadiation(MissileDefinition definition) => definition.Guidance == GuidanceType.AntiRadiation;

    public static bool IsAirToGroundGuidance(MissileDefinition definition) => IsAirToGroundGuidanceCode(definition.Guidance);

    public static bool IsAirToGroundGuidanceCode(GuidanceType code) => InMask(AirToGroundMask, code);

    public static bool IsFireAndForget(MissileDefinition definition) => IsFireAndForgetCode(definition.Guidance);

    public static bool IsFireAndForgetCode(GuidanceType code) => !InMask(LauncherGuidedMask, code);

    private static bool InMask(int mask, GuidanceType code) => (byte)code < 32 && (mask & (1 << (byte)code)) != 0;

    /// <summary>
    /// How well an infrared seeker sees the target from the aspect cosine x (the target's forward
    /// axis · the unit line of sight to it: 1 tail on, −1 head on). 1 from x = 0.5 on and for every
    /// code that is not infrared.
    /// </summary>
    public static double AspectFactor(MissileDefinition definition, double aspectCos)
    {
        double x = aspectCos;
        if (x >= 0.5)
            return 1.0;
        switch (definition.Guidance)
        {
            case GuidanceType.InfraredRearEarly:
                return x > 0.0 ? 2.0 * x : 0.0;
            case GuidanceType.InfraredRear:
                return x > -0.5 ? x + 0.5 : 0.0;
            case GuidanceType.InfraredLimitedAllAspect:
                return x > 0.0 ? x + 0.5 : (x + 1.0) * 0.5;
            case GuidanceType.InfraredAllAspect:
                return x > 0.0 ? x + 0.5 : 1.0 - (x + 1.0) * 0.5;
            default:
                return 1.0;
        }
    }

    /// <summary>
    /// 0 outside the seeker's gimbal cone, rising linearly to 1 on the boresight; boresightCos is the
    /// shooter's forward axis · the unit line of sight.
    /// </summary>
    public static double GimbalFactor(MissileDefinition definition, double boresightCos)
    {
        double g = definition.CosGimbalLimit;
        return boresightCos <= g ? 0.0 : (boresightCos - g) / (1.0 - g);
    }

    /// <summary>
    /// Whether a range (m) lies strictly between the minimum range and the maximum range, the
    /// latter shortened by a range scale below 1 (a scale of 1 or more leaves it).
    /// </summary>
    public static bool InLaunchEnvelope(MissileDefinition definition, double range, double rangeScale)
    {
        double max = ScaledMaxRange(definition, rangeScale);
        return range < max && range > definition.MinRange;
    }

    /// <summary>
    /// Seeker quality over range (m), times the range scale: 1 from the minimum range to the best
    /// range, falling linearly to 0 at the (scaled) maximum range and rising from 0 below the
    /// minimum range. The best range is a quarter of the maximum for infrared seekers, whose result
    /// is also halved beyond 4000 m, and three quarters of it, at most 14000 m, for the others.
    /// </summary>
    public static double RangeFactor(MissileDefinition definition, double range, double rangeScale)
    {
        double max = ScaledMaxRange(definition, rangeScale);
        if (range >= max)
            return 0.0;

        bool infrared = IsInfrared(definition);
        double best = infrared ? 0.25 * max : System.Math.Min(0.75 * max, 14000.0);
        best = System.Math.Max(best, definition.MinRange);

        double r;
        if (range > best)
            r = 1.0 - (range - best) / (max - best);
        else if (range < definition.MinRange)
            r = range / definition.MinRange;
        else
            r = 1.0;

        r *= rangeScale;
        if (infrared && range > 4000.0)
            r *= 0.5;
        return r;
    }

    /// <summary>
    /// 1 while the launching aircraft's load factor (g) is within <see cref="MissileDefinition.MaxLaunchG"/>,
    /// falling to 0 over the next 4 g. Negative g counts the limit on top unless the store is
    /// rail-launched.
    /// </summary>
    public static double LaunchGFactor(MissileDefinition definition, double launchLoadFactor)
    {
        double a = System.Math.Abs(launchLoadFactor);
        double c = definition.MaxLaunchG;
        if (launchLoadFactor < 0.0 && !definition.RailLaunched)
            a += c;
        if (a <= c)
            return 1.0;
        if (a >= c + 4.0)
            return 0.0;
        return 1.0 - 0.25 * (a - c);
    }

    private static double ScaledMaxRange(MissileDefinition definition, double rangeScale) =>
        rangeScale < 1.0 ? definition.MaxRange * rangeScale : definition.MaxRange;
}
