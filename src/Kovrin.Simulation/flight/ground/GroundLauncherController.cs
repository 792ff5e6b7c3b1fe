using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The launcher crew of a ground unit: start-up, tracking until locked, a launch request when the
/// target is inside the launch envelope, and reloading; an idle launcher turns back to rest.
/// </summary>
public class GroundLauncherController
{
    // Speed the crew leads the target for, m/s.
    private const double AssumedMissileSpeed = 600.0;

    // Values of Phase.
    public const int StartingUp = 0;
    public const int Tracking = 1;
    public const int Locked = 2;
    public const int Reloading = 3;

    /// <summary>True for the one update in which a launch is decided.</summary>
    public bool LaunchRequest;
    public readonly GroundWeaponSystem WeaponSystem;
    /// <summary>Times the lock, and the return to rest while idle.</summary>
    public readonly CountdownTimer LockTimer;
    public readonly CountdownTimer ReloadTimer;
    public readonly CountdownTimer StartTimer;
    public int LaunchCount;
    /// <summary><see cref="StartingUp"/>, <see cref="Tracking"/>, <see cref="Locked"/> or <see cref="Reloading"/>.</summary>
    public int Phase;
    /// <summary>The turret has been sent back to rest while idle.</summary>
    public bool AtRest;

    public GroundLauncherController(GroundWeaponSystem weaponSystem, int skill)
    {
        WeaponSystem = weaponSystem;
        GroundVehicleDefinition d = weaponSystem.Definition;
        LockTimer = new CountdownTimer(GroundWeaponSystem.SkillFactor(skill));
        ReloadTimer = new CountdownTimer(d.ReloadTime);
        StartTimer = new CountdownTimer(d.LauncherStartDelay);
        // Better crews are ready sooner: 3 s of the start-up per skill level.
        StartTimer.Advance(3.0 * skill);
        Phase = StartingUp;
    }

    /// <summary>One frame (dt, s) of the crew.</summary>
    public void Update(double dt)
    {
        GroundWeaponSystem w = WeaponSystem;
        GroundVehicleDefinition d = w.Definition;
        GroundVehicleState state = w.State;
        LaunchRequest = false;
        if (!state.LauncherEnabled)
            w.TargetBody = null;

        if (Phase == StartingUp)
        {
            if (!StartTimer.Advance(dt))
            {
                Idle(dt);
                return;
            }
            Phase = Tracking;
        }

        bool railsSpent = d.RailSetName != null && LaunchCount >= (d.RailPositions?.Length ?? 0);
        if (w.TargetBody == null || railsSpent)
        {
            Idle(dt);
            return;
        }

        Vector3D range = w.TargetBody.position - w.Body.position;
        double distance = range.GetMagnitude();
        Vector3D aim = range + w.TargetBody.velocity * (distance / AssumedMissileSpeed);

        bool passive = false;
        if (distance < d.LauncherMaxRange && state.TargetDetected)
        {
            if (Phase == Tracking)
            {
                if (LockTimer.Advance(dt))
                    Phase = Locked;
            }
            else if (Phase >= Reloading)
            {
                if (ReloadTimer.Advance(dt))
                {
                    Phase = Tracking;
                    LockTimer.Reset();
                }
                passive = true;
            }

            if (Phase == Locked && state.MissilesInFlight < d.MaxMissilesInFlight
                && distance > 0.5 * d.LaunchMinRangeBase && aim.z < d.LaunchMaxHeight)
            {
                aim.Normalize();
                if (aim * w.TurretWorldMatrix.j >= d.LaunchConeCosine)
                {
                    LaunchRequest = true;
                    LaunchCount++;
                    Phase = Reloading;
                    ReloadTimer.Reset();
                }
            }
        }
        else
        {
            // Out of the envelope or not seen: back to tracking, keeping the lock time gathered.
            if (Phase > Tracking)
                Phase = Tracking;
            passive = true;
        }

        if (passive && d.RailSetName != null)
        {
            Idle(dt);
            return;
        }
        w.AimAlong(aim);
        AtRest = false;
    }

    public void ResetAim() => WeaponSystem.AimAtRest();

    // An idle launcher holds its last aim for one lock period, then turns back to rest.
    private void Idle(double dt)
    {
        if (!AtRest && LockTimer.Advance(dt))
        {
            ResetAim();
            AtRest = true;
        }
    }
}
