using Kovrin.Engine;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The scene script of one gun round in flight: it flies on the gun's ballistics, tests each step
/// whether its path met a target, hands a hit to the damage routing and ends on a hit, on the ground
/// or when spent. The player's rounds hit any other aircraft and ground objects; everyone else's
/// rounds hit only the player's aircraft.
/// </summary>
public class BulletObject : SceneScript
{
    public GunDefinition? gun;
    public BulletBallistics? ballistics;
    /// <summary>The firing aircraft; null for a ground gun.</summary>
    public AircraftObject? shooter;
    /// <summary>Credited with the round's hits.</summary>
    public MissionUnit? shooterUnit;
    public bool shooterIsPlayer;
    public bool finished;
    /// <summary>The shooter is flown by a remote player: its hits are applied on its owner's device.</summary>
    public bool shooterRemote;
    /// <summary>Metres added to a target's radius in the hit tests.</summary>
    public double hitRadius;
    /// <summary>Set once armed; the step runs only while set.</summary>
    public bool active;
    public GroundProbe? groundProbe;
    /// <summary>Scene time at which the round was armed, s.</summary>
    public float spawnTime;
    /// <summary>Steps the round has flown since it was armed; its first is half length and makes no hit test.</summary>
    public int stepsFlown;
    public FlightEngine? engine;
    public SceneObject? self;

    public void InitFromAircraft(GunDefinition gun, AircraftObject shooter, Vector3D start)
    {
        this.gun = gun;
        this.shooter = shooter;
        shooterIsPlayer = shooter.IsPlayer();
        shooterUnit = shooter.unit;
        ballistics = new BulletBallistics(gun, shooter.body!, start);
        shooterRemote = shooter.IsRemote();
        hitRadius = gun.HitRadiusBonus;
        Arm();
    }

    public void InitFromGroundObject(GunDefinition gun, GroundObject shooter, Vector3D start)
    {
        this.gun = gun;
        this.shooter = null;
        shooterIsPlayer = false;
        shooterUnit = shooter.unit;
        ballistics = new BulletBallistics(gun, shooter.GetAimDirection(), start);
        shooterRemote = shooter.IsRemote();
        hitRadius = 0.0;
        Arm();
    }

    public void Arm()
    {
        finished = false;
        engine = FlightSession.currentEngine;
        self = Owner;
        if (shooterIsPlayer)
            hitRadius += engine?.mission?.playerHitRadiusBonus ?? 0.0;
        groundProbe = new GroundProbe(self, -1f);
        if (shooter?.flightState != null)
            groundProbe.SetGroundHeight(self.Position.Y - shooter.flightState.HeightAboveGround * Coordinates.SimToScene);
        spawnTime = (float)SceneTime();
        stepsFlown = 0;
        active = true;
    }

    protected internal override void OnFixedStep()
    {
        if (active)
            Step(FlightSession.State);
    }

    // The flight state is looked up once for the step: a round's step is among the most frequent calls of a frame.
    private void Step(FlightSession.RunState flight)
    {
        if (engine == null || ballistics == null || !flight.inFlight || flight.paused)
            return;
        if (gun == null || self == null)
        {
            finished = true;
            return;
        }
        if (finished)
            return;

        var start = ballistics.Body.position;
        // Counted, not read from the clocks: the scene time moves once per frame, so comparing it with the
        // arming time would make the first step's rule depend on how many steps the frame runs. The half
        // step stands for the share of the firing step that was left when the round left the muzzle.
        bool firstStep = stepsFlown == 0;
        stepsFlown++;
        double dt = firstStep ? FrameClock.Step * 0.5 : FrameClock.Step;
        ballistics.Advance(dt);
        if (ballistics.Expired)
        {
            Finish(false);
            return;
        }
        var end = ballistics.Body.position;
        self.Position = Coordinates.SimFrame.ToSceneFrame(end);
        if (firstStep)
            return;

        var path = new RoundPath(start, end);
        var velocity = ballistics.Body.velocity;
        if (shooterIsPlayer)
        {
            var aircraft = engine.FindAircraftHit(shooter, ref path, hitRadius);
            if (aircraft != null)
            {
                if (!shooterRemote)
                    engine.DamageAircraftAt(aircraft, gun, shooterUnit, velocity);
                Finish(true);
                return;
            }
            var ground = engine.FindGroundObjectHit(ref path, hitRadius);
            if (ground != null)
            {
                if (!shooterRemote)
                    engine.DamageGroundObject(ground, gun, shooterUnit, velocity);
                Finish(true);
                return;
            }
        }
        else if (engine.IsPlayerHit(ref path, hitRadius))
        {
            if (!shooterRemote)
                engine.DamageAircraftAt(engine.player, gun, shooterUnit, velocity);
            Finish(true);
            return;
        }

        if (groundProbe != null)
        {
            // A negative height is the probe's "no ground known yet" (no terrain).
            float ground = groundProbe.GetGroundHeight();
            var p = self.Position;
            if (ground >= 0f && ground >= p.Y)
            {
                self.Position = new SceneVector(p.X, ground, p.Z);
                Finish(true);
            }
        }
    }

    /// <summary>Ends the round once: the impact effect when asked, then the scene object goes.</summary>
    public void Finish(bool withEffect)
    {
        if (finished)
            return;
        finished = true;
        active = false;
        if (withEffect)
            SpawnImpactEffect();
        var o = self ?? (IsAttached ? Owner : null);
        gun = null;
        ballistics = null;
        shooter = null;
        shooterUnit = null;
        groundProbe = null;
        engine = null;
        self = null;
        o?.Scene?.Destroy(o);
    }

    public void SpawnImpactEffect()
    {
        if (gun == null || self == null)
            return;
        engine?.effects?.SpawnAt(gun.HitEffect, self.Position, self.Rotation);
    }

    private double SceneTime() => IsAttached && Owner.Scene != null ? Owner.Scene.Time.SceneTime : 0.0;
}
