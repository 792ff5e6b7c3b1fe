using Kovrin.Environment;

namespace Kovrin;

// Inside the namespace, so that Random is the game's source rather than System.Random.
using Kovrin.Math;

/// <summary>
/// The gun crew of a ground unit: aims with a drop and lead correction that changes from burst to
/// burst, waits a reaction time set by its skill, and fires a burst once the aim lies within about
/// 30 degrees of the turret's axis.
/// </summary>
public class GroundGunController
{
    /// <summary>cos 30°: the aim must lie this close to the turret's axis to open fire.</summary>
    private const double FireConeCos = 0.866;

    public readonly GroundWeaponSystem WeaponSystem;
    public readonly int Skill;
    /// <summary>A burst is in progress.</summary>
    public bool Firing;
    /// <summary>Drives the drop correction: full up to 10, none from 30 on. Grows after each burst at a held target.</summary>
    public int ErrorCount;
    /// <summary>Drives the lead correction: none at 0, full from 10 on. Grows with <see cref="ErrorCount"/>.</summary>
    public int LeadCount;
    /// <summary>Length of a burst: (3 − skill / 2) shot intervals.</summary>
    public readonly CountdownTimer BurstTimer;
    /// <summary>Reaction time between bursts: the skill factor.</summary>
    public readonly CountdownTimer AimTimer;
    /// <summary>The reaction time since the last burst has passed.</summary>
    public bool Ready;

    private readonly GunDefinition gun;

    public GroundGunController(GroundWeaponSystem weaponSystem, int skill)
    {
        WeaponSystem = weaponSystem;
        Skill = skill;
        gun = weaponSystem.Definition.Gun
            ?? throw new ArgumentException("The vehicle has no gun.", nameof(weaponSystem));
        double factor = GroundWeaponSystem.SkillFactor(skill);
        AimTimer = new CountdownTimer(factor);
        BurstTimer = new CountdownTimer((3.0 - 0.5 * skill) * gun.ShotInterval);
        // Crews of one skill do not all react in step.
        AimTimer.Advance(Random.GetRandom(factor));
        ResetCounters();
    }

    public void ResetCounters()
    {
        GroundVehicleDefinition d = WeaponSystem.Definition;
        ErrorCount = d.GunErrorBase + Skill;
        LeadCount = Skill + d.GunLeadBase;
    }

    /// <summary>One frame (dt, s) of the crew: correct the aim, end or start a burst, and set the turret's aim.</summary>
    public void Update(double dt)
    {
        GroundWeaponSystem w = WeaponSystem;
        if (w.TargetBody == null)
        {
            ResetCounters();
            if (Firing)
                BurstStep(dt);
            ResetAim();
            return;
        }

        Vector3D range = w.TargetBody.position - w.Body.position;
        double distance = range.GetMagnitude();
        double flightTime = distance * gun.InvMuzzleVelocity;
        double drop = Misc.Clamp(0.0, 1.0, (10 - ErrorCount) * 0.05 + 1.0);
        double lead = Misc.Clamp(0.0, 1.0, LeadCount * 0.1);

        // Aim above the target by the shot's fall over its flight, and ahead by its motion.
        Vector3D aim = range;
        double fallTime = flightTime * drop;
        aim.z += fallTime * fallTime * Gravity.g * 0.5;
        if (lead > 0.0)
            aim += lead * flightTime * w.TargetBody.velocity;

        if (Firing)
        {
            if (BurstStep(dt))
            {
                ErrorCount++;
                LeadCount++;
                Ready = false;
            }
        }
        else
        {
            if (!Ready && AimTimer.Advance(dt))
                Ready = true;
            if (Ready && distance < w.Definition.GunMaxRange)
            {
                aim.Normalize();
                if (aim * w.TurretWorldMatrix.j >= FireConeCos)
                {
                    Firing = true;
                    BurstTimer.Reset();
                }
            }
            if (distance >= w.Definition.GunMaxRange)
            {
                ResetAim();
                return;
            }
        }
        w.AimAlong(aim);
    }

    /// <summary>Advances the burst; true when it ended in this step (the reaction time then starts again).</summary>
    public bool BurstStep(double dt)
    {
        if (!BurstTimer.Advance(dt))
            return false;
        Firing = false;
        AimTimer.Reset();
        return true;
    }

    public void ResetAim() => WeaponSystem.AimAtRest();
}
