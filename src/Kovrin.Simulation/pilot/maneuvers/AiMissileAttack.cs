using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// What the three missile attacks share: the station of the missile they fly for, the pause
/// between launches, the seeker lock that builds while the launch conditions hold, and the
/// launch itself through the fire request of the aircraft's controls. Two shots end the attack.
/// </summary>
public abstract class AiMissileAttack : AiManeuver
{
    /// <summary>Seconds of full-quality lock before a launch.</summary>
    public const double LockNeeded = 0.5;

    public int shots;
    /// <summary>Time left before the next launch may be tried, s.</summary>
    public double launchTimer;
    /// <summary>Lock gathered so far, s of full-quality lock.</summary>
    public double lockTime;

    /// <summary>The missile type the attack flies for, from the flight state's weapon summary; null once none is left.</summary>
    protected abstract MissileDefinition? Missile { get; }

    /// <summary>Station index of that missile.</summary>
    protected abstract int Station { get; }

    /// <summary>The pause before the first launch and after each one, s.</summary>
    protected abstract double LaunchPause(MissileDefinition missile);

    /// <summary>The pause after a launch, s: as before the first one unless the attack adds to it.</summary>
    protected virtual double LaunchPauseAfterShot(MissileDefinition missile) => LaunchPause(missile);

    /// <summary>The attack's own set-up after the common one (random draws happen here).</summary>
    protected virtual void BeginAttack()
    {
    }

    /// <summary>Steers and holds the speed for one step; false when no launch may be tried this step.</summary>
    protected abstract bool Steer(MissileDefinition missile, out Vector3D aimDirection);

    /// <summary>Whether the geometry, bank and load factor allow a launch now.</summary>
    protected abstract bool CanLaunch(MissileDefinition missile, Vector3D aimDirection);

    /// <summary>The seeker's lock quality on the target now, 0 for none.</summary>
    protected abstract double LockQuality(MissileDefinition missile);

    /// <summary>After a shot; false ends the attack.</summary>
    protected abstract bool AfterShot(MissileDefinition missile);

    public override bool Begin()
    {
        if (!TargetIsHostile())
            return false;
        MissileDefinition? missile = Missile;
        if (missile == null)
            return false;
        SetupCombat();
        Controls.SelectedWeapon = Station;
        shots = 0;
        BeginAttack();
        launchTimer = LaunchPause(missile);
        lockTime = 0.0;
        return true;
    }

    public override bool Update()
    {
        if (!TargetIsHostile())
            return false;
        MissileDefinition? missile = Missile;
        if (missile == null || shots > 1)
            return false;
        launchTimer -= StepTime;
        bool inReach = Steer(missile, out Vector3D aim);
        if (inReach && launchTimer <= 0.0 && State.MissilesInFlight <= 1 && CanLaunch(missile, aim))
        {
            double quality = LockQuality(missile);
            if (quality > 0.0)
            {
                lockTime += quality * StepTime;
                if (lockTime > LockNeeded && !HeldByPacer())
                    return Fire(missile, quality);
            }
        }
        else
        {
            lockTime = 0.0;
        }
        return true;
    }

    /// <summary>Load factors (g) up to the missile's launch limit, raised 20 % per skill level, allow a launch.</summary>
    protected bool WithinLaunchLoad(MissileDefinition missile, double gainPerLevel) =>
        System.Math.Abs(State.LoadFactor) <= missile.MaxLaunchG * (1.0 + gainPerLevel * pilot.skillLevel);

    // A gun-armed pilot takes its missile shots at the player only in the pacer's turns.
    private bool HeldByPacer() =>
        State.HasGun && TargetIsPlayer() && !AiAttackPacer.TurnAvailable();

    private bool TargetIsPlayer() => pilot.targetSimState?.IsPlayer ?? false;

    private bool Fire(MissileDefinition missile, double quality)
    {
        int level = pilot.skillLevel;
        int reliability = missile.Reliability;
        double chance = level == 4 ? 100.0 : level == 3 ? reliability : quality * reliability;
        byte mode = Math.Random.CheckChance(chance) ? (byte)1 : Math.Random.CheckChance(reliability) ? (byte)4 : (byte)2;
        Controls.FireRequest = true;
        Controls.FireMode = mode;
        launchTimer = LaunchPauseAfterShot(missile);
        lockTime = 0.0;
        if (TargetIsPlayer())
            AiAttackPacer.UseTurn();
        shots++;
        return AfterShot(missile);
    }
}
