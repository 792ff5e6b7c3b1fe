using Kovrin.Math;

namespace Kovrin;

public static partial class GuidanceRules
{
    /// <summary>
    /// How much of its usable range a missile that is not infrared keeps against the target's
    /// jamming, 0 to 1 at range (m): 1 up to max(minimum range, a tenth of the maximum), then
    /// falling as 1 − √ramp to 0 at the burn-through range, which the jamming percentage pulls in
    /// from the maximum range. A target without a definition does not jam.
    /// </summary>
    public static double EcmRangeFactor(MissileDefinition definition, double range, AircraftDefinition? targetDefinition)
    {
        if (IsInfrared(definition) || targetDefinition == null)
            return 1.0;
        double jamming = targetDefinition.AttackSensorQuality;
        if (jamming <= 0.0)
            return 1.0;
        double start = System.Math.Max(definition.MinRange, 0.1 * definition.MaxRange);
        if (range <= start)
            return 1.0;
        double burnThrough = start + (definition.MaxRange - start) * Misc.Clamp(0.0, 1.0, 1.0 - 0.01 * jamming);
        return 1.0 - System.Math.Sqrt(Misc.RampStep(start, burnThrough, range));
    }

    /// <summary>
    /// The hit chance in whole percent (0 to 98) that the fuse rolls against: the base chance,
    /// changed by the target's afterburner or infrared visibility, its jamming and stealth, and
    /// low-altitude clutter, less a penalty for the target's manoeuvre and the geometry.
    /// aspectCos and upCos are the target's forward and up axes · the unit line of sight to it.
    /// A target without a definition has no signature, jamming or stealth.
    /// </summary>
    public static int HitChance(MissileDefinition definition, VehicleSimState targetState, double aspectCos, double upCos,
        AircraftDefinition? targetDefinition)
    {
        double chance = definition.BaseHitChance;
        double eccm = definition.Eccm / 100.0;
        double penaltyScale = 1.0;
        bool infrared = IsInfrared(definition);

        if (infrared)
        {
            if (targetState.AfterburnerLit)
                chance += 25.0;
            else if (targetDefinition != null)
                chance *= targetDefinition.MissileEffectScale;
            if (definition.Guidance != GuidanceType.InfraredAllAspect)
            {
                double aspect = AspectFactor(definition, aspectCos);
                if (aspect < 0.5)
                    penaltyScale = 2.0 - 2.0 * aspect;
            }
        }
        else if (targetDefinition != null)
        {
            double jamming = targetDefinition.AttackSensorQuality;
            if (jamming > 0.0)
            {
                double j = jamming / 100.0;
                double d = 0.1 * j;
                if (j - eccm > 0.0)
                    d += j - eccm;
                chance -= 50.0 * d;
                penaltyScale = 1.0 + 0.5 * d;
            }
            if (AircraftRoles.IsStealth(targetDefinition))
                chance *= 0.7;
        }

        // Ground clutter: a band above the ground, shallower for a better ECCM and for infrared.
        double band = eccm >= 1.0 ? 50.0 : (1.0 - eccm) * (infrared ? 250.0 : 1450.0) + 50.0;
        double height = targetState.HeightAboveGround;
        if (height < band)
        {
            double clutter = (100.0 - 50.0 * eccm) * (band - height) / band;
            if (clutter > 0.0)
                chance -= clutter;
        }

        double g = System.Math.Abs(targetState.LoadFactor - 1.0) * 0.1667;
        double penalty = 25.0 * (g + 1.0 - (aspectCos > 0.0 ? aspectCos : aspectCos * aspectCos));
        if (upCos < 0.0)
            penalty += 50.0 * System.Math.Min(1.0, -1.5 * upCos) * System.Math.Min(1.0, g);
        if (penalty > 0.0)
            penalty *= penaltyScale;

        if (chance <= penalty)
            return 0;
        return (int)System.Math.Min(98.0, System.Math.Round(chance - penalty, MidpointRounding.ToEven));
    }
}
