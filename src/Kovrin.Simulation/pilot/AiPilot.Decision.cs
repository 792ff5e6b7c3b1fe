/*
 * Chooses the pilot's next state whenever the pilot re-plans with a target. ChooseManeuver
 * measures speed, range and angles once into a Situation, then sends a far target to a closing
 * state or Disengage, and a near one through a threat gate to Attack or Defend. Defend's choice is
 * filtered by ClimbCheck and NoviceCheck, and an Extend result passes through Disengage, which
 * picks the kind of run. Paths end in SetState or leave the current extension running. SetState
 * ignores a repeat of the current state, so timeInState keeps growing across re-plans and the
 * staleness tests depend on that.
 */
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

public partial class AiPilot
{
    /// <summary>Cosine of 15°: the narrow cones of the decision (dead ahead, head-on, aligned).</summary>
    public const double Cos15 = 0.966;

    /// <summary>Squared range beyond which a target counts as far, m² (4000 m; exactly 4000 m is near).</summary>
    public const double FarRangeSq = 16_000_000.0;

    // Beyond this squared distance (m², about 45 m: square metres, not metres) a gun-only target is
    // engaged without the random gate by a pilot of level 2 or better.
    private const double GunOnlyGateSq = 2000.0;

    private static readonly double SteepClimb = 45.0 * Angle.deg2Rad;

    // The picture of one decision: own energy and the geometry against the target.
    private struct Situation
    {
        public int p, engageChance;
        public double patience, attackTime;
        /// <summary>
        /// Both angles are kept as cosines: offNose is 1 with the target dead ahead and negative
        /// behind; aspect is -1 when the target's nose points at this aircraft and 1 when it points
        /// directly away.
        /// </summary>
        public double v, targetSpeed, pitch, d2, offNose, aspect;
        public bool fast, energy, headOn, targetBehind, inCone, stale;
    }

    // Picks the next state from the target's position, aspect, weapons and the own energy, and
    // enters it. Each chance draws only when reached, in the order written, so a seeded fight repeats.
    internal void ChooseManeuver()
    {
        // Replan calls this only with a target body set; the target's flight state may still be
        // null, and then its speed, load factor and weapons count as zero or absent.
        RigidBody target = targetBody!;
        FlightState? tfs = targetFlightState;
        int s = skillLevel;
        Situation k = default;
        // The chances and times grow with skill: level 0 gives p 35, patience 15 s and attack time
        // 30 s; level 4 gives 95, 35 s and 70 s.
        k.p = 35 + 15 * s;
        k.engageChance = 25 + 25 * s;
        k.patience = 15 + 5 * s;
        k.attackTime = 30 + 10 * s;
        k.targetSpeed = tfs?.IndicatedSpeed ?? 0.0;
        k.pitch = body.GetPitchAngle();
        Vector3D rel = target.position - body.position;
        k.d2 = rel.GetSquare();
        // At zero range there is no direction to normalise, so a zero vector makes both cosines 0:
        // neither behind, in the cone, nor head-on.
        Vector3D los = k.d2 > 0.0 ? rel / System.Math.Sqrt(k.d2) : Vector3D.ZeroVector();
        k.offNose = los * body.orientation.j;
        k.aspect = los * target.orientation.j;
        k.v = flightState.IndicatedSpeed;
        // With a stall speed of 100 m/s, a level 0 pilot has a minSpeed of 120, so an ordinary
        // aircraft is fast above 240 and has energy above 180. One that starts fast needs 240 for
        // energy and is measured against its corner speed for fast, so it can be fast without
        // having energy.
        if (definition.StartsFast)
        {
            k.fast = k.v > cornerSpeed;
            k.energy = k.v > 2.0 * minSpeed;
        }
        else
        {
            k.fast = k.v > 2.0 * minSpeed;
            k.energy = k.v > 1.5 * minSpeed;
        }
        k.headOn = k.aspect <= -Cos15;
        k.targetBehind = k.offNose < 0.0;
        k.inCone = k.offNose > Cos15;
        k.stale = timeInState > k.patience;
        bool armed = IsArmed();

        if (k.d2 > FarRangeSq)
        {
            if (!armed)
            {
                Disengage(ref k);
                return;
            }
            SetState(flightState.HasRadarMissile && flightState.RadarMissile != null
                ? AiPilotState.RadarMissileAttack
                : AiPilotState.CloseIn);
            return;
        }

        // Threat gate: whether the target may be attacked without a further test.
        bool engage = true;
        bool targetGun = tfs?.HasGun ?? false;
        bool targetRadar = tfs?.HasRadarMissile ?? false;
        bool targetInfrared = tfs != null && (tfs.HasRearAspectInfrared || tfs.HasAllAspectInfrared);
        // The target's infrared missiles are tested first, then its lack of weapons, then the
        // gun-only case; elsewhere the target must lie within 15° of the nose.
        bool open;
        if (targetInfrared)
            open = k.inCone;
        else if (!targetGun && !targetRadar)
            open = true;
        else if (k.d2 > GunOnlyGateSq && !targetRadar)
            open = k.inCone || s >= 2;
        else
            open = k.inCone;

        // A closed gate is passed over when a gun attack still has its target ahead, so the attack
        // is not broken off by a draw.
        if (!open && !(k.offNose > 0.0 && state == AiPilotState.GunAttack))
        {
            // A committed pilot gets a second draw, but only after the first fails.
            if (!(Math.Random.CheckChance(k.engageChance) || (committed && Math.Random.CheckChance(k.p))))
            {
                Defend(ref k);
                return;
            }
            // Outside the skill's engage cone, passing the draw is not enough: a committed pilot
            // goes on unless the target points at it, while an uncommitted one also refuses a
            // target not facing away unless it carries all-aspect missiles, and then draws again.
            if (k.offNose <= skill.engageConeCos)
            {
                if (committed)
                    engage = !k.headOn;
                else if (k.headOn || (k.aspect <= 0.0 && !flightState.HasAllAspectInfrared) || k.p <= 0)
                    engage = false;
                else
                    engage = Math.Random.CheckChance(k.p);
            }
        }

        if (!(engage && armed))
        {
            Defend(ref k);
            return;
        }
        Attack(ref k, target);
    }

    private void Attack(ref Situation k, RigidBody target)
    {
        FlightState fs = flightState;
        double targetLoad = targetFlightState?.LoadFactor ?? 0.0;
        AiPilotState l;
        bool decided = false;
        l = AiPilotState.Pursue;

        // While the trigger is held the state stays as it is; a change through SetState would
        // release the trigger.
        if (state == AiPilotState.GunAttack && fs.HasGun && controls.GunTrigger)
        {
            l = AiPilotState.GunAttack;
            decided = true;
        }
        else if (state == AiPilotState.Pursue && timeInState > k.attackTime && !k.inCone)
        {
            // Below corner speed a long, fruitless pursuit ends at once in a sustained turn,
            // without a draw.
            if (k.v < cornerSpeed)
            {
                committed = false;
                SetState(AiPilotState.SustainedTurn);
                return;
            }
            if (fs.LoadFactor < targetLoad && Math.Random.CheckChance(k.p))
            {
                l = AiPilotState.SustainedTurn;
                decided = true;
            }
        }

        if (!decided)
        {
            // Weapons are considered with the target in the nose cone, or ahead of the wing line
            // and flying within 15° of the same direction.
            if (k.inCone || (k.offNose > 0.0 && body.orientation.j * target.orientation.j > Cos15))
            {
                bool gunOk = k.d2 < skill.gunRangeSq && fs.HasGun;
                bool gunFirst = gunOk && k.targetSpeed <= k.v;
                // The shortest missile range grows with the target's load factor: 500 m up to 1,
                // and 1000 m at 6.
                double minRange = 500.0 + 100.0 * System.Math.Max(0.0, targetLoad - 1.0);
                double minRangeSq = minRange * minRange;
                // A gun attack already under way is settled before the missile tests, so it does
                // not switch to a missile while the gun remains the first choice.
                if (gunFirst && state == AiPilotState.GunAttack)
                    l = GunChoice(ref k);
                else if (k.d2 > minRangeSq && fs.HasAllAspectInfrared)
                    l = gunFirst && !Math.Random.CheckChance(k.p) ? GunChoice(ref k) : AiPilotState.MissileAttack;
                else if (k.aspect > 0.0 && k.d2 > minRangeSq && fs.HasRearAspectInfrared)
                    l = gunFirst && !Math.Random.CheckChance(k.p) ? GunChoice(ref k) : AiPilotState.RearMissileAttack;
                else if (!gunOk)
                    l = fs.HasRadarMissile ? AiPilotState.RadarMissileAttack : AiPilotState.Pursue;
                else
                    l = GunChoice(ref k);
            }
            else
            {
                l = k.targetBehind && timeInState > k.patience ? AiPilotState.SustainedTurn : AiPilotState.Pursue;
            }
        }

        // Staleness: an attack that has run too long is given up by chance.
        if (timeInState > k.attackTime && l != AiPilotState.GunAttack && l == state && !Math.Random.CheckChance(k.p))
            l = state == AiPilotState.SustainedTurn ? AiPilotState.Extend : AiPilotState.SustainedTurn;
        // Only attack and pursuit results commit the pilot, which eases the threat gate at the
        // next decision; turning or extending withdraws that.
        if (l != AiPilotState.SustainedTurn && l != AiPilotState.Extend)
        {
            committed = true;
            SetState(l);
            return;
        }
        committed = false;
        EnterOrDisengage(ref k, l);
    }

    // Guns, except that a pilot of level 2 or below may hold off a target that faces it.
    private AiPilotState GunChoice(ref Situation k)
    {
        if (skillLevel <= 2)
        {
            // At level 1 a target pointing within 15° of this aircraft is only pursued; at aspect
            // -0.5 the gun is chosen on a draw with p 50.
            if (k.aspect < -Cos15)
                return AiPilotState.Pursue;
            if (k.aspect < 0.0)
                return Math.Random.CheckChance(k.p) ? AiPilotState.GunAttack : AiPilotState.Pursue;
        }
        return AiPilotState.GunAttack;
    }

    private void Defend(ref Situation k)
    {
        committed = false;
        AiPilotState l;
        if (k.offNose > skill.threatConeCos)
        {
            // This relies on the order of AiPilotState: moving a member into or out of this span
            // changes which states count as turning.
            bool turning = state is >= AiPilotState.BreakTurn and <= AiPilotState.Extend;
            bool reconsider;
            // A fresh turn survives if its keep draw succeeds and its speed still suits it; a
            // break turn also needs the aircraft to be fast, a defensive turn needs energy.
            if (k.stale || !turning)
                reconsider = true;
            else if (!Math.Random.CheckChance(skill.keepTurnChance))
                reconsider = true;
            else if (!k.fast)
                reconsider = state == AiPilotState.BreakTurn || (state == AiPilotState.DefensiveTurn && !k.energy);
            else
                reconsider = state == AiPilotState.DefensiveTurn && !k.energy;

            if (!reconsider)
            {
                // The kept state still goes through the climb and novice checks below, which may
                // replace it.
                l = state;
            }
            else if (k.aspect < -Cos15 && k.targetBehind && k.d2 < skill.closeRangeSq && Math.Random.CheckChance(k.p))
            {
                // The target sits close behind, pointing at the aircraft.
                l = AiPilotState.SustainedTurn;
                if (k.energy)
                {
                    // Neither hard turn is picked twice running here: a break turn gives way to a
                    // defensive or sustained turn, a defensive turn to a break or sustained one.
                    if (state != AiPilotState.BreakTurn && Math.Random.CheckChance(skill.breakTurnChance))
                        l = AiPilotState.BreakTurn;
                    else if (state == AiPilotState.DefensiveTurn)
                        l = AiPilotState.SustainedTurn;
                    else
                        l = Math.Random.CheckChance(skill.defensiveTurnChance) ? AiPilotState.DefensiveTurn : AiPilotState.SustainedTurn;
                }
            }
            else if (flightState.HasRadarMissile && Math.Random.CheckChance(k.p)
                     && (k.targetBehind || (k.d2 < skill.closeRangeSq && !flightState.HasGun)))
            {
                l = AiPilotState.Extend;
            }
            else if (k.fast && k.targetBehind && flightState.HeightAboveGround > skill.minAltitude
                     && Math.Random.CheckChance(skill.breakTurnChance))
            {
                l = AiPilotState.BreakTurn;
            }
            else if (k.energy && Math.Random.CheckChance(skill.defensiveTurnChance))
            {
                l = AiPilotState.DefensiveTurn;
            }
            else
            {
                // Other states, attacks included, may carry on from here, though the commitment
                // has already been cleared.
                l = state is >= AiPilotState.Extend and <= AiPilotState.ExtendHigh ? AiPilotState.Extend
                    : state == AiPilotState.Cruise ? AiPilotState.SustainedTurn
                    : state;
                if (Math.Random.CheckChance(skill.sustainedTurnChance))
                    l = AiPilotState.SustainedTurn;
            }
        }
        else
        {
            l = AiPilotState.SustainedTurn;
            if (Math.Random.CheckChance(k.p))
            {
                // With the target outside the threat cone, a defensive turn is kept only while
                // fresh; a new one has half the usual chance.
                if (state == AiPilotState.DefensiveTurn && !k.stale && Math.Random.CheckChance(skill.keepTurnChance))
                    l = state;
                else
                    l = k.energy && Math.Random.CheckChance(skill.defensiveTurnChance / 2.0)
                        ? AiPilotState.DefensiveTurn
                        : AiPilotState.SustainedTurn;
            }
        }

        // An extension already chosen skips the climb check and its draws.
        if (l != AiPilotState.Extend)
            l = ClimbCheck(ref k, l);
        NoviceCheck(ref k, l);
    }

    // A steep climb is left for an extension unless the pilot is bold enough to stay; an interceptor
    // extends rather than turning with a target that is not close.
    private AiPilotState ClimbCheck(ref Situation k, AiPilotState l)
    {
        if (k.pitch > SteepClimb && !Math.Random.CheckChance(skill.steepClimbStayChance))
            return AiPilotState.Extend;
        if (l == AiPilotState.SustainedTurn && !k.headOn && definition.StartsFast && k.d2 > skill.closeRangeSq
            && Math.Random.CheckChance(k.p))
            return AiPilotState.Extend;
        return l;
    }

    private void NoviceCheck(ref Situation k, AiPilotState l)
    {
        // The cruise chosen here also leads Replan to request another target, if no request is
        // pending.
        if (skillLevel < 2 && (k.stale || !k.energy || (k.aspect <= -Cos15 && k.d2 < skill.closeRangeSq))
            && !Math.Random.CheckChance(k.p))
            l = AiPilotState.Cruise;
        if (l is AiPilotState.BreakTurn or AiPilotState.DefensiveTurn)
        {
            // Hard turns need energy; head-on within gun range a turn with energy is kept.
            if ((!k.energy || k.v < cornerSpeed) && !(k.energy && k.headOn && k.d2 <= skill.gunRangeSq))
                l = AiPilotState.SustainedTurn;
            SetState(l);
            return;
        }
        EnterOrDisengage(ref k, l);
    }

    private void EnterOrDisengage(ref Situation k, AiPilotState l)
    {
        // Extend is a request rather than a final state; Disengage may turn it into a sustained
        // turn or another kind of extension.
        if (l != AiPilotState.Extend)
        {
            SetState(l);
            return;
        }
        Disengage(ref k);
    }

    // Runs away: an unarmed pilot with energy turns instead; the kind of extension depends on who is
    // faster, in speed now, in top speed and in top Mach.
    private void Disengage(ref Situation k)
    {
        FlightState fs = flightState;
        // Only missiles count here, so an aircraft with energy and just a gun turns instead of
        // running.
        if (k.energy && !fs.HasRearAspectInfrared && !fs.HasAllAspectInfrared && !fs.HasRadarMissile)
        {
            SetState(AiPilotState.SustainedTurn);
            return;
        }
        // A pilot already in Extend usually needs a successful draw before the kind is chosen
        // again; otherwise the extension and its timer run on.
        if (state != AiPilotState.Extend || Math.Random.CheckChance(k.p))
        {
            AiPilotState l = AiPilotState.Extend;
            if (Math.Random.CheckChance(k.p))
            {
                // Without a target definition the top-speed and top-Mach comparisons fail, leaving
                // ExtendLow if slower than the target and Extend otherwise.
                AircraftDefinition? t = targetDefinition;
                if (k.v < k.targetSpeed)
                    l = AiPilotState.ExtendLow;
                else if (t != null && t.MaxIndicatedSpeed < definition.MaxIndicatedSpeed)
                    l = AiPilotState.ExtendLow;
                else if (k.v > cornerSpeed)
                    l = t != null && t.MaxMach < definition.MaxMach ? AiPilotState.ExtendHigh : AiPilotState.Extend;
            }
            SetState(l);
        }
    }
}
