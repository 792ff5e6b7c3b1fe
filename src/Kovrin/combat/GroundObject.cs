/*
 * Runs one ground unit from set-up to destruction. Setup must come first: it settles unit and
 * definition, seats the body, builds guns, launchers and muzzle flashes, and raises ready last,
 * which opens the two engine hooks. Each fixed step PhysicsStep updates the vehicle model, copies
 * the body to the scene, takes over the leader's missile count and fires what vehicleState asks
 * for. Each frame UpdateFrame turns the same vehicleState into animation times and reports whether
 * the guns fired. Missiles launched here report their end through OnMissileGone, and
 * DestroyGroundObject stops the stepping and removes what is still attached.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using SceneRotation = System.Numerics.Quaternion;

namespace Kovrin;

/// <summary>
/// The scene script of one ground unit: it seats the unit on the terrain slope, lets its vehicle
/// model aim the turret, fires its guns and launches its missiles at its target (the player's
/// aircraft for an enemy unit) and explodes when a hit kills it. A unit of a group follows its
/// leader's count of missiles in flight. Game frame (m, z up) for the body.
/// </summary>
public class GroundObject : SceneScript
{
    /// <summary>Release kind of a ground launch: the ordinary launch at a target.</summary>
    public const byte LaunchKind = 1;

    /// <summary>
    /// Taken from the definition handed to Setup, even when the unit brings its own; it names the
    /// turret clips if the definition has no ModelKey.
    /// </summary>
    public string vehicleKey = "";
    /// <summary>
    /// Raised as the last act of Setup. Until then OnFrame and OnFixedStep do nothing and SetLeader
    /// just stores its argument.
    /// </summary>
    public bool ready;
    /// <summary>
    /// One station per entry of GunPositions, in the same order, so the station index is also the
    /// mount index. Stays null outside a flight or without gun positions.
    /// </summary>
    public WeaponStation[]? guns;
    /// <summary>
    /// Holds a single station whose count covers all the rails.
    /// </summary>
    public WeaponStation[]? launchers;
    /// <summary>
    /// Indexed by rail. An entry is null where no missile could be created, and a launched missile
    /// keeps its entry, so test IsCarried or IsCarriedWeapon before using one.
    /// </summary>
    public MissileObject?[]? carriedMissiles;
    /// <summary>The aircraft its weapons engage, fixed for the unit's life.</summary>
    public AircraftObject? targetAircraft;
    public GroundVehicleDefinition? definition;
    /// <summary>
    /// The model's own state object, shared with it rather than copied. Null when the unit has no
    /// ground definition, and PhysicsStep then does nothing.
    /// </summary>
    public GroundVehicleState? vehicleState;
    public RigidBody? body;
    public GroundVehicleModel? model;
    public MissionUnit? unit;
    /// <summary>
    /// Holds a leader given before vehicleState exists; TakeLeader empties it.
    /// </summary>
    public GroundObject? pendingLeader;
    /// <summary>The leader's state while this unit follows it.</summary>
    public GroundVehicleState? leaderState;
    /// <summary>The leader itself while this unit follows it.</summary>
    public GroundObject? leader;
    public FlightEngine? engine;
    /// <summary>
    /// Gathers over all physics steps between two frames: one firing step is enough to set it, and
    /// UpdateFrame clears it.
    /// </summary>
    public bool firedThisStep;
    /// <summary>
    /// Tells UpdateFrame that FireGuns ran since the last frame. Without it, a frame with no
    /// physics step in between would report the guns as silent in the middle of a burst.
    /// </summary>
    public bool fireChecked;
    public SceneObject? self;
    public SceneObject?[]? gunFlashes;
    public ParticleEffect?[]? gunFlashParticles;
    public AnimationState? yawState, pitchState, searchState;
    /// <summary>
    /// Passed by reference to each Prepare call, so the three turret clips share one counter.
    /// </summary>
    public int nextAnimationLayer = 1;

    /// <summary>
    /// The order matters: the model supplies vehicleState, which seating, the leader and the
    /// launcher switch need, and the guns must exist before their flashes are counted.
    /// </summary>
    public void Setup(GroundVehicleDefinition? definition, MissionUnit? unit)
    {
        vehicleKey = definition?.Key ?? "";
        this.definition = definition;
        if (unit != null)
        {
            this.unit = unit;
            // The unit's own definition wins over the one passed in, which serves when the unit
            // has none.
            this.definition = unit.groundDefinition ?? definition;
            body = unit.state.Body;
        }
        self = Owner;
        engine = FlightSession.currentEngine;
        if (this.unit != null && this.unit.groundDefinition != null)
        {
            model = new GroundVehicleModel(this.unit);
            vehicleState = model.State;
        }
        if (body != null)
        {
            // Here the scene object's placement sets the body; from the first physics step on the
            // copy runs the other way, from body to scene.
            body.position = Coordinates.SceneFrame.ToSimFrame(self.Position);
            body.SetOrientation(ModelFrame.ToSimOrientation(self.Rotation));
            // Must be read before SeatOnSlope, which rebuilds the orientation from BodyHeading.
            if (vehicleState != null)
                vehicleState.BodyHeading = body.GetYawAngle();
            SeatOnSlope();
        }
        // Picks up a leader that was set before there was a vehicleState.
        TakeLeader();
        SetupTurretAnimations();
        // A target already set is kept; otherwise a live enemy unit engages the player, and other
        // units get no target here.
        if (targetAircraft == null && this.unit != null && this.unit.IsLiveEnemy() && engine?.player != null)
        {
            targetAircraft = engine.player;
            model?.WeaponSystem.SetTarget(targetAircraft.flightModel);
        }
        if (this.definition != null)
        {
            CreateGuns();
            CreateLaunchers();
            // A unit that names no radar link may launch on its own; one that names a link is
            // enabled here by TakeLeader alone.
            if (this.definition.RadarLinkName == null && vehicleState != null)
                vehicleState.LauncherEnabled = true;
        }
        CreateGunEffects();
        ready = true;
    }

    // The body lies along the terrain under it at its heading.
    private void SeatOnSlope()
    {
        // Without terrain the unit keeps the orientation it has.
        var terrain = engine?.terrain;
        if (terrain == null || body == null || self == null || vehicleState == null)
            return;
        body.SetOrientation(terrain.GetSlopeFrame(self.Position, vehicleState.BodyHeading));
        self.Rotation = ModelFrame.ToSceneRotation(body.orientation);
    }

    /// <summary>Follows another ground object of the group; taken over at once after set-up.</summary>
    public void SetLeader(GroundObject? leader)
    {
        pendingLeader = leader;
        if (ready)
            TakeLeader();
    }

    /// <summary>
    /// Does nothing until both a pending leader and vehicleState are present, so calling it too
    /// early loses nothing.
    /// </summary>
    private void TakeLeader()
    {
        if (pendingLeader == null || vehicleState == null)
            return;
        leader = pendingLeader;
        leaderState = pendingLeader.vehicleState;
        // Following a leader switches the launcher on; PhysicsStep switches it off again when the
        // leader is lost.
        vehicleState.LauncherEnabled = true;
        pendingLeader = null;
    }

    /// <summary>The unit was destroyed (false without a unit). Hides the component's own flag, as on the aircraft.</summary>
    public new bool IsDestroyed() => unit?.state.IsDestroyed ?? false;

    public bool IsRemote() => unit?.IsRemote() ?? false;

    /// <summary>
    /// A null argument gives false even when this object has no unit either.
    /// </summary>
    public bool HasUnit(MissionUnit? other) => other != null && ReferenceEquals(unit, other);

    /// <summary>End of the mission: nothing to do.</summary>
    public void Stop()
    {
    }

    /// <summary>Game-frame position of the unit, m.</summary>
    public Vector3D GetPosition() => body?.position ?? Vector3D.ZeroVector();

    public double GetRadius() => definition?.BoundingRadius ?? 0.0;

    /// <summary>World position (game frame) of gun mount <paramref name="index"/>; the body's position without mount geometry.</summary>
    public Vector3D GetWeaponMountPosition(int index)
    {
        // The index is checked against the definition's gun positions before the mounts are asked,
        // so a bad index yields the body position instead of an exception.
        var mounts = model?.Mounts;
        var points = definition?.GunPositions;
        if (mounts == null || points == null || index < 0 || index >= points.Length)
            return body?.position ?? Vector3D.ZeroVector();
        return mounts.GetGunMountPosition(index);
    }

    /// <summary>
    /// The turret's world matrix turned into a scene rotation; without mounts the scene object's
    /// own rotation stands in.
    /// </summary>
    public SceneRotation GetAimRotation()
    {
        if (model?.Mounts == null)
            return self?.Rotation ?? SceneRotation.Identity;
        return ModelFrame.ToSceneRotation(model.WeaponSystem.TurretWorldMatrix);
    }

    /// <summary>Forward vector of the weapons' aim, game frame.</summary>
    public Vector3D GetAimDirection()
    {
        // Falls back to the body's forward axis, and to +Y when there is no body.
        if (model?.Mounts == null)
            return body?.GetOrientationVectorJ() ?? new Vector3D(0.0, 1.0, 0.0);
        return model.WeaponSystem.TurretWorldMatrix.j;
    }

    /// <summary>Puts a carried missile's body on launch mount <paramref name="index"/> with the aim orientation.</summary>
    public void PlaceMissileOnMount(RigidBody missileBody, int index)
    {
        // MissileObject.FollowLauncher calls this for a carried missile and then copies the result
        // to the scene. Without mounts, or with an index outside the rails, the missile takes the
        // body's own pose.
        var mounts = model?.Mounts;
        var rails = definition?.RailPositions;
        if (mounts == null || rails == null || index < 0 || index >= rails.Length)
        {
            if (body != null)
            {
                missileBody.position = body.position;
                missileBody.SetOrientation(body.orientation);
            }
            return;
        }
        missileBody.position = mounts.GetRailMountPosition(index);
        missileBody.SetOrientation(model!.WeaponSystem.TurretWorldMatrix);
    }

    /// <summary>
    /// One of this unit's missiles ended. While this unit follows a leader, the leader's count drops
    /// too: the follower takes the leader's count every step, so only lowering both lets the group
    /// launch again.
    /// </summary>
    public void OnMissileGone()
    {
        if (vehicleState != null)
            vehicleState.MissilesInFlight--;
        // A destroyed leader's count is left alone; PhysicsStep drops the link to it on its next
        // run.
        if (leaderState != null && leader != null && !leader.IsDestroyed())
            leaderState.MissilesInFlight--;
    }

    private void SetupTurretAnimations()
    {
        var animation = self?.GetComponent<AnimationStates>();
        if (animation == null)
            return;
        // The clips are found by name: model key, or else vehicleKey, plus the suffixes below.
        string name = string.IsNullOrEmpty(definition?.ModelKey) ? vehicleKey : definition!.ModelKey;
        yawState = Prepare(animation[name + "_Yaw"]);
        pitchState = Prepare(animation[name + "_Pitch"]);
        searchState = Prepare(animation[name + "_Search"]);
    }

    private AnimationState? Prepare(AnimationState? state) => ModelAnimations.Prepare(state, ref nextAnimationLayer);

    private void CreateGuns()
    {
        guns = null;
        var points = definition?.GunPositions;
        if (!FlightSession.inFlight || points == null || points.Length == 0)
            return;
        int n = points.Length;
        guns = new WeaponStation[n];
        for (int i = 0; i < n; i++)
        {
            guns[i] = new WeaponStation(1, definition!.GunKey, i);
            // Staggers the guns so they do not fire as one: with four guns the values passed are
            // 0, 0.25, 0.5 and 0.75.
            guns[i].SetGunDelay((double)i / n);
        }
        if (vehicleState != null)
            vehicleState.PartsBuilt = true;
    }

    private void CreateLaunchers()
    {
        var rails = definition?.RailPositions;
        if (rails == null || rails.Length == 0)
            return;
        int n = rails.Length;
        // One station stands for all the rails: with three rails its count starts from 3 and three
        // missile objects are created beside it.
        var station = new WeaponStation(n, definition!.MissileKey, 0);
        launchers = new[] { station };
        carriedMissiles = new MissileObject?[n];
        for (int i = 0; i < n; i++)
            carriedMissiles[i] = CreateCarriedMissile(station, i);
    }

    private MissileObject? CreateCarriedMissile(WeaponStation? station, int index)
    {
        // Gives null, leaving that rail empty, when the station's weapon is not a missile or there
        // is no scene object to take the rotation from.
        if (station?.weapon is not MissileDefinition missile || self == null)
            return null;
        var position = body?.position ?? Vector3D.ZeroVector();
        var rails = definition?.RailPositions;
        // A first placement from the rail offset in the body frame; once attached, the missile is
        // put on its mount by FollowLauncher.
        if (body != null && rails != null && index < rails.Length)
            position = body.GetWorldPosition(rails[index]);
        var spawned = ObjectSpawner.SpawnWithFallback(missile.Key, missile.ModelName, Coordinates.SimFrame.ToSceneFrame(position), self.Rotation);
        var store = spawned?.GetComponent<MissileObject>();
        if (store == null)
        {
            // A spawned object without a missile script is of no use as a store, so it is removed
            // at once.
            spawned?.Scene?.Destroy(spawned);
            return null;
        }
        store.AttachToGroundObject(missile, this, index);
        // A hidden missile stays unseen on its rail until its release turns the renderers on
        // again.
        if (definition!.MissileSetupFlag)
            store.Hide();
        return store;
    }

    private void CreateGunEffects()
    {
        var template = engine?.effects?.GetTemplate("eGF");
        // Needs the guns built, since each gun gets its own flash under the same index.
        if (guns == null || template == null)
            return;
        gunFlashes = new SceneObject?[guns.Length];
        gunFlashParticles = new ParticleEffect?[guns.Length];
        for (int i = 0; i < guns.Length; i++)
        {
            gunFlashes[i] = ObjectSpawner.InstantiateAt(template, template.LocalPosition, template.LocalRotation);
            gunFlashParticles[i] = gunFlashes[i]?.GetComponent<ParticleEffect>();
            // Looped because a flash plays for as long as GunFiring holds, not once per shot.
            if (gunFlashParticles[i] != null)
                gunFlashParticles[i]!.Loop = true;
        }
    }

    private void UpdateGunEffects()
    {
        if (gunFlashes == null || gunFlashParticles == null || vehicleState == null)
            return;
        for (int i = 0; i < gunFlashes.Length; i++)
        {
            gunFlashes[i]?.SetPose(Coordinates.SimFrame.ToSceneFrame(GetWeaponMountPosition(i)), GetAimRotation());
            ObjectSpawner.SetParticlesPlaying(gunFlashParticles[i], vehicleState.GunFiring);
        }
    }

    protected internal override void OnFrame()
    {
        if (ready)
            UpdateFrame();
    }

    protected internal override void OnFixedStep()
    {
        if (ready)
            PhysicsStep();
    }

    public void UpdateFrame()
    {
        if (vehicleState != null)
        {
            const double fullTurn = 2.0 * System.Math.PI;
            // Turns the angle into a place in the clip: a yaw of half a turn gives 0.5. For the
            // pitch below, 45 degrees gives 0.5 and anything under the horizon is held at 0.
            if (yawState != null)
                yawState.NormalizedTime = (float)System.Math.Clamp(Angle.CheckRad(vehicleState.TurretYaw) / fullTurn, 0.0, 1.0);
            if (pitchState != null)
                pitchState.NormalizedTime = (float)System.Math.Clamp(vehicleState.TurretPitch / (System.Math.PI / 2.0), 0.0, 1.0);
        }
        if (fireChecked && unit != null)
            unit.state.GunFiring = firedThisStep;
        // During a pause both flags are kept, so the last reported firing state stands until the
        // flight goes on.
        if (!FlightSession.paused)
        {
            firedThisStep = false;
            fireChecked = false;
        }
    }

    public void PhysicsStep()
    {
        if (vehicleState == null || model == null || vehicleState.Destroyed)
            return;
        double dt = FrameClock.Step;
        // Set before the model update so that the model works with this step's line of sight;
        // false without a unit.
        vehicleState.TargetDetected = unit?.state.LineOfSight ?? false;
        model.Update(dt);
        if (body != null && vehicleState.FollowsBody && self != null)
        {
            // The position goes first because SeatOnSlope samples the terrain at the scene
            // position. The rotation is copied again afterwards for the case that SeatOnSlope
            // returned early.
            self.Position = Coordinates.SimFrame.ToSceneFrame(body.position);
            SeatOnSlope();
            self.Rotation = ModelFrame.ToSceneRotation(body.orientation);
        }
        if (leaderState != null)
        {
            // The leader's count replaces this unit's before FireMissiles runs, and a launch then
            // raises both. With 1 in the leader's count, this unit starts at 1 and a launch leaves
            // both at 2.
            vehicleState.MissilesInFlight = leaderState.MissilesInFlight;
            if (leader == null || leader.IsDestroyed() || leaderState.Destroyed)
            {
                // The leader is lost: the unit keeps the count just copied, and its launcher goes
                // off.
                leaderState = null;
                leader = null;
                vehicleState.LauncherEnabled = false;
            }
        }
        UpdateGunEffects();
        // Firing needs a running flight; the updates above do not depend on it.
        if (FlightSession.inFlight && !FlightSession.paused)
        {
            FireGuns(dt);
            FireMissiles(dt);
        }
    }

    private void FireGuns(double dt)
    {
        if (guns != null && vehicleState!.GunFiring)
        {
            foreach (var station in guns)
            {
                if (station.weapon == null)
                    continue;
                // The delay runs down while the guns are firing, and a station fires at most one
                // shot per step however long the step is.
                station.delay -= dt;
                if (station.delay < 0.0)
                {
                    engine?.FireGroundGun(this, station);
                    station.GunFired();
                }
                // Set in each step of a burst, also when this station is still waiting for its
                // next shot, so the reported state does not flicker.
                firedThisStep = true;
            }
        }
        // Set without guns or firing too, so that UpdateFrame can report silence.
        fireChecked = true;
    }

    private void FireMissiles(double dt)
    {
        if (launchers == null)
            return;
        foreach (var station in launchers)
        {
            if (station.weapon == null || station.count <= 0)
                continue;
            // The delay runs down with or without a request, and the step that ends it does not
            // launch: 0.01 s left with a 0.02 s step becomes -0.01, and the next step sets it to 0
            // and may launch.
            if (station.delay > 0.0)
            {
                station.delay -= dt;
                continue;
            }
            station.delay = 0.0;
            if (!vehicleState!.LaunchRequest)
                continue;
            // When no missile could be launched the request stays up and is tried again on the
            // next step.
            if (!LaunchMissile(station))
                continue;
            vehicleState.LaunchRequest = false;
            vehicleState.MissilesInFlight++;
            if (leaderState != null)
                leaderState.MissilesInFlight++;
        }
    }

    private bool LaunchMissile(WeaponStation station)
    {
        if (carriedMissiles == null)
            return false;
        // Takes the first missile still on its rail that matches the station's weapon, so launches
        // go in rail order.
        foreach (var missile in carriedMissiles)
        {
            if (missile == null || !missile.IsCarriedWeapon(station.weapon))
                continue;
            // The false here does not stop a rail launch: AttachToGroundObject has marked the
            // missile for the rail.
            missile.LaunchAtAircraft(targetAircraft, LaunchKind, false);
            station.MissileReleased();
            engine?.GroundMissileLaunched(this, missile);
            return true;
        }
        return false;
    }

    /// <summary>Destroyed by a hit: its carried missiles are discarded, those in flight fly on.</summary>
    public void DestroyGroundObject()
    {
        // Makes the destruction happen once; later hits find IsDestroyed set and do nothing.
        if (unit == null || unit.state.IsDestroyed)
            return;
        unit.state.IsDestroyed = true;
        targetAircraft = null;
        if (vehicleState != null)
        {
            // Ends PhysicsStep at its first test, so neither model nor weapons run again.
            vehicleState.Destroyed = true;
            vehicleState.FollowsBody = false;
            vehicleState.GunFiring = false;
        }
        firedThisStep = false;
        yawState = pitchState = searchState = null;
        if (self != null)
            engine?.effects?.SpawnAt("eEA", self.Position, self.Rotation);
        // Comes after the explosion, which needs the pose, and before the scene object is
        // destroyed.
        DiscardStores();
        if (self != null)
            self.Scene?.Destroy(self);
    }

    private void DiscardStores()
    {
        if (carriedMissiles != null)
        {
            foreach (var missile in carriedMissiles)
            {
                // Launched missiles are passed over and fly on; dropping the array merely forgets
                // them.
                if (missile != null && missile.IsCarried())
                {
                    // Taken before Discard, which drops the missile's own link to its scene
                    // object.
                    var o = missile.IsAttached ? missile.Owner : null;
                    missile.Discard();
                    o?.Scene?.Destroy(o);
                }
            }
            carriedMissiles = null;
        }
        if (gunFlashes != null)
        {
            // The flashes were created as objects of their own, so they are removed one by one.
            foreach (var flash in gunFlashes)
                flash?.Scene?.Destroy(flash);
            gunFlashes = null;
            gunFlashParticles = null;
        }
    }
}
