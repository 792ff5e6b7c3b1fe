using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// What the two infrared attacks share: the first infrared missile of the weapon summary, a random
/// nose-down aim offset, a launch inside the skill's missile cone with the wings within 30° of level,
/// the signature-weighted lock, and the fresh target a good pilot asks for after its second shot.
/// </summary>
public abstract class AiInfraredAttack : AiMissileAttack
{
    /// <summary>Aim offset of this attack (zero or negative).</summary>
    public double pitchBias;

    protected override MissileDefinition? Missile => State.InfraredMissile;

    protected override int Station => State.InfraredStation;

    protected override void BeginAttack() => pitchBias = -Math.Random.GetRandom(0.2);

    protected override bool CanLaunch(MissileDefinition missile, Vector3D aimDirection) =>
        aimDirection * Body.orientation.j > Skill.missileAimCos
        && System.Math.Abs(Roll) < 30.0 * Deg
        && WithinLaunchLoad(missile, 0.2);

    protected override double LockQuality(MissileDefinition missile)
    {
        AircraftDefinition? t = pilot.targetDefinition;
        if (t == null)
            return 0.0;
        double s = t.MissileEffectScale;
        return GuidanceRules.LockFactor(missile, Body, pilot.targetBody!, s) * s;
    }

    protected override bool AfterShot(MissileDefinition missile)
    {
        if (shots <= 1)
            return true;
        if (pilot.skillLevel > 2)
            pilot.RequestTarget(1.9, true, false);
        return false;
    }

    /// <summary>
    /// The infrared attacks' speed: near the aim point (m) match the target, braking if faster;
    /// beyond it close at 1e-4 per metre of the excess range while the aim is ahead.
    /// </summary>
    protected void HoldAttackSpeed(double aimDistance, Vector3D aimDirection, double nearRange, double speedWhenBehind)
    {
        double v = Speed;
        double vt = pilot.targetFlightState?.IndicatedSpeed ?? 0.0;
        if (aimDistance < nearRange)
        {
            // As flown: the error is the target's speed itself, not its difference from the own.
            if (vt < v)
                ControlSpeed(0.0, true);
            else
                ControlSpeed(vt, false);
        }
        else
        {
            double d = aimDirection * Body.orientation.j;
            double wanted = d > 0.0 ? vt + (aimDistance - nearRange) * 1e-4 * d : speedWhenBehind;
            ControlSpeed(wanted - v, false);
        }
        LimitPullBySpeed();
    }
}
