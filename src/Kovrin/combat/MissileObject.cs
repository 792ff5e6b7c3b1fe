/*
 * Takes one store from its station to its end. An attach method records launcher and mount and
 * calls Setup, which creates the flight model whose state and body this script shares. While
 * carried, AfterFrame moves the store with its launcher; a launch method goes through Release and
 * sets the target. From then on PhysicsStep lights the target, steps the flight model, copies the
 * pose, tests for the ground, applies damage and calls Explode. Explode ends a missile in flight
 * and lowers the launcher's count, while Discard drops a carried one without either.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The scene script of one missile, bomb or rocket: carried on a station of an aircraft or ground
/// launcher until released, then flown by its flight model each physics step, ending in a hit, at
/// the end of its flight or on the ground. Game frame (m, z up) for the body; the transform stands
/// in the scene frame.
/// </summary>
public class MissileObject : SceneScript
{
    /// <summary>Time to go (s) below which the target is prompted to release decoys.</summary>
    public const double DecoyPromptTime = 5.0;
    /// <summary>Trail placements before the trail shows.</summary>
    public const int TrailDelay = 3;

    /// <summary>
    /// Dropped when that aircraft is removed, at Discard and at Explode. Code that looks for the
    /// launcher tries this link before the ground one.
    /// </summary>
    public AircraftObject? launcherAircraft;
    public GroundObject? launcherGround;
    /// <summary>
    /// Decides which aircraft a hit damages. It is dropped when decoys work, the target is
    /// destroyed or the flight ends, so test for null.
    /// </summary>
    public AircraftObject? targetAircraft;
    public GroundObject? targetGround;
    public MissileDefinition? definition;
    /// <summary>
    /// Belongs to the flight model but is kept after Discard and Explode, so that IsCarried and the
    /// Gone test still give an answer.
    /// </summary>
    public MissileState? state;
    /// <summary>The launching aircraft is the player's.</summary>
    public bool playerLaunched;
    /// <summary>The store is guided, taken at release.</summary>
    public bool guided;
    /// <summary>The target is the player's aircraft (set only for missiles the player did not launch).</summary>
    public bool targetIsPlayer;
    public RigidBody? body;
    /// <summary>Credited with hits and kills.</summary>
    public MissionUnit? ownerUnit;
    /// <summary>
    /// Null before Setup and after Discard. PhysicsStep takes a missing model as the end of the
    /// missile.
    /// </summary>
    public MissileFlightModel? flightModel;
    /// <summary>Set up outside a flight: shows itself, never steps.</summary>
    public bool displayOnly;
    /// <summary>
    /// Raised at the end of Setup; until then neither engine hook does anything.
    /// </summary>
    public bool ready;
    public Vector3D mountOffset;
    public Angles3D mountAngles;
    public bool hasMountAngles;
    public bool railLaunch;
    /// <summary>
    /// Set by Release. Explode lowers the launcher's count for released missiles alone, which
    /// matches the count raised at the launch.
    /// </summary>
    public bool released;
    /// <summary>
    /// Station on the aircraft or rail on the ground launcher; used again each time a ground
    /// launcher places the store.
    /// </summary>
    public int stationIndex;
    /// <summary>The launching aircraft is flown by a remote player.</summary>
    public bool launcherRemote;
    /// <summary>0 until the target has been prompted to release decoys, then 5.</summary>
    public int decoyPrompted;
    public FlightEngine? engine;
    public GroundProbe? groundProbe;
    /// <summary>
    /// Kept while the release clip has still to play, and dropped when it has run out.
    /// </summary>
    public PartAnimation? releaseAnimation;
    public SceneObject? self;
    /// <summary>
    /// Set just for a motor-driven missile launched from the player's aircraft, so other missiles
    /// have no motor sound from here.
    /// </summary>
    public AudioSource? motorSound;
    /// <summary>Flame ("eMF") and smoke ("eMS") of the motor.</summary>
    public SceneObject?[] motorEffects = new SceneObject?[2];
    /// <summary>
    /// The particle parts of motorEffects under the same index.
    /// </summary>
    public ParticleEffect?[] motorParticles = new ParticleEffect?[2];
    public SceneObject? trail;
    public TrailEffect? trailRenderer;
    /// <summary>
    /// Counts trail placements outside a pause. The trail shows once the count is above TrailDelay,
    /// that is from the fourth.
    /// </summary>
    public int trailUpdates;

    /// <summary>Hangs the store on an aircraft's station (body-frame mount offset, m).</summary>
    public void AttachToAircraft(MissileDefinition definition, AircraftObject? aircraft, Vector3D mountOffset, bool hasMountAngles, Angles3D mountAngles, bool railLaunch, int stationIndex)
    {
        this.definition = definition;
        launcherAircraft = aircraft;
        // Without an aircraft the mount values keep their defaults and Setup does not mount the
        // store. They must be in place before Setup, which hands them to the flight model.
        if (aircraft != null)
        {
            this.mountOffset = mountOffset;
            this.hasMountAngles = hasMountAngles;
            this.mountAngles = mountAngles;
            ownerUnit = aircraft.unit;
        }
        this.stationIndex = stationIndex;
        this.railLaunch = railLaunch;
        Setup();
    }

    /// <summary>Loads the store on a ground launcher's rail.</summary>
    public void AttachToGroundObject(MissileDefinition definition, GroundObject? launcher, int stationIndex)
    {
        this.definition = definition;
        launcherGround = launcher;
        if (launcher != null)
            ownerUnit = launcher.unit;
        this.stationIndex = stationIndex;
        // Makes each launch from a ground launcher a rail launch, whatever the launch call asks
        // for.
        railLaunch = true;
        Setup();
    }

    private void Setup()
    {
        engine = FlightSession.currentEngine;
        displayOnly = !FlightSession.inFlight;
        self = IsAttached ? Owner : null;
        // The flight model owns state and body. This script reads and writes the same objects, so
        // no copying back is needed.
        flightModel = new MissileFlightModel(definition!);
        state = flightModel.State;
        state.StationIndex = stationIndex;
        body = flightModel.Body;
        targetIsPlayer = false;
        RigidBody? carrier = null;
        if (launcherAircraft != null)
        {
            state.OnLauncher = true;
            carrier = launcherAircraft.body;
            playerLaunched = launcherAircraft.IsPlayer();
        }
        else if (launcherGround != null)
        {
            // There is no carrier body for the flight model here; the ground launcher writes the
            // pose into the missile's body itself, in PlaceMissileOnMount.
            state.OnLauncher = true;
        }
        // True here just when one of the two launchers was found; a store without a launcher is
        // left unmounted.
        if (state.OnLauncher)
            flightModel.Mount(carrier, mountOffset, hasMountAngles, mountAngles, NeedsLitTarget(definition!));
        SetupReleaseAnimation();
        // A store shown outside a flight gets no effects, sound or ground probe.
        if (!displayOnly)
        {
            SetupEffects();
            SetupSound();
            groundProbe = new GroundProbe(self, -1f);
            // Gives the probe a starting height taken from the aircraft: with the store at scene
            // height 60 and 500 above ground, it gets 60 - 50 = 10.
            if (launcherAircraft?.flightState != null && self != null)
                groundProbe.SetGroundHeight(self.Position.Y - 0.1 * launcherAircraft.flightState.HeightAboveGround);
        }
        ready = true;
    }

    /// <summary>Semi-active seekers home on the reflection of the launcher's radar, so the target must be lit.</summary>
    public static bool NeedsLitTarget(MissileDefinition definition) =>
        definition.Guidance is GuidanceType.SemiActiveRadar or GuidanceType.SemiActiveRadarInertial;

    private void SetupReleaseAnimation()
    {
        var animation = self?.GetComponent<AnimationStates>();
        if (animation == null || definition == null || displayOnly)
            return;
        // The clip is named after the model, or after the key when there is no model name, and is
        // kept only if the animation has it.
        string name = (string.IsNullOrEmpty(definition.ModelName) ? definition.Key : definition.ModelName) + "_Release";
        var part = new PartAnimation(animation, name, 0, false);
        if (part.IsValid())
            releaseAnimation = part;
    }

    private void SetupEffects()
    {
        var effects = engine?.effects;
        if (effects == null)
            return;
        // One template decides for the pair: without it neither flame nor smoke is created, and
        // later code meets null entries.
        if (effects.HasTemplate("eMS"))
        {
            motorEffects[0] = effects.Instantiate("eMF");
            motorEffects[1] = effects.Instantiate("eMS");
            for (int i = 0; i < 2; i++)
            {
                motorParticles[i] = motorEffects[i]?.GetComponent<ParticleEffect>();
                if (motorParticles[i] != null)
                    motorParticles[i]!.Loop = true;
            }
        }
        // The trail stays disabled until AfterFrame sees that it has been placed often enough
        // behind the missile.
        if (definition != null && !definition.Smokeless && effects.HasTemplate("eMT"))
        {
            trail = effects.Instantiate("eMT");
            trailRenderer = trail?.GetComponent<TrailEffect>();
            if (trailRenderer != null)
                trailRenderer.Enabled = false;
            trailUpdates = 0;
        }
    }

    private void SetupSound()
    {
        var own = self?.GetComponent<AudioSource>();
        // The store's own sound is silenced at set-up for each missile that has one, also when it
        // will not serve as the motor sound.
        if (own != null)
        {
            own.PlayOnAwake = false;
            own.Stop();
        }
        if (playerLaunched && definition != null && definition.MotorAccel > 0.0 && !displayOnly)
        {
            motorSound = own ?? WorldMotorSource();
            // Kept silent while carried; Release sets the volume from the settings and starts it.
            if (motorSound != null)
                motorSound.Volume = 0f;
        }
    }

    /// <summary>The world sounds' missile source, riding on this missile (destroyed with it); null without one.</summary>
    private AudioSource? WorldMotorSource()
    {
        var source = engine?.worldSounds?.CreateSource("sMS");
        if (source != null && self != null)
        {
            // As a child at zero offset the source moves with the missile without being placed
            // each frame.
            source.Owner.SetParent(self);
            source.Owner.LocalPosition = SceneVector.Zero;
        }
        return source;
    }

    /// <summary>
    /// The part common to both launches. Callers must have checked that the store is still on its
    /// launcher.
    /// </summary>
    private void Release(byte kind, bool rail)
    {
        flightModel!.Release(kind, rail);
        if (playerLaunched && !displayOnly && motorSound != null && !motorSound.IsPlaying)
        {
            motorSound.Volume = SettingsStore.SoundVolume;
            motorSound.Play();
        }
        releaseAnimation?.SetEnabled(true);
        // Shows a store that was hidden on its rail.
        ObjectSpawner.SetRenderersEnabled(self, true);
        if (trailRenderer != null)
            trailRenderer.Enabled = false;
        // Read at ground impact, where an unguided store of the player damages what stands within
        // its blast.
        guided = definition != null && GuidanceRules.IsGuided(definition);
        released = true;
        decoyPrompted = 0;
    }

    /// <summary>Launches at an aircraft (or at nothing); ignored unless still carried.</summary>
    public void LaunchAtAircraft(AircraftObject? target, byte kind, bool rail)
    {
        // A second launch call is ignored once the store has left its launcher, and so is one
        // before Setup.
        if (state == null || flightModel == null || !state.OnLauncher)
            return;
        // Gives the flight model the ground launcher's body as illuminator before the release.
        if (launcherGround?.body != null)
            flightModel.SetIlluminator(launcherGround.body);
        Release(kind, rail || railLaunch);
        // Set before LightTarget, which reads it; the lighting in turn is done before the flight
        // model gets its target.
        targetAircraft = target;
        LightTarget();
        if (target?.body != null && target.unit != null)
            flightModel.SetTarget(target.body, target.unit);
        // For a missile of a remote launcher, PhysicsStep applies no hit damage and
        // OnTargetDecoyed leaves the target alone.
        if (launcherAircraft != null)
            launcherRemote = launcherAircraft.IsRemote();
        if (!playerLaunched && target != null)
            targetIsPlayer = target.IsPlayer();
    }

    /// <summary>Launches at a ground object (or at nothing); ignored unless still carried.</summary>
    public void LaunchAtGroundObject(GroundObject? target, byte kind, bool rail)
    {
        if (state == null || flightModel == null || !state.OnLauncher)
            return;
        Release(kind, rail || railLaunch);
        targetGround = target;
        if (target?.body != null && target.unit != null)
            flightModel.SetTarget(target.body, target.unit);
    }

    /// <summary>
    /// A store without a state counts as carried, so a launcher that is destroyed before set-up was
    /// complete still discards it.
    /// </summary>
    public bool IsCarried() => state == null || state.OnLauncher;

    /// <summary>
    /// Compares the definition object itself, not its key, and gives false once the store has been
    /// launched.
    /// </summary>
    public bool IsCarriedWeapon(WeaponDefinition? weapon) => state != null && state.OnLauncher && weapon != null && ReferenceEquals(definition, weapon);

    /// <summary>
    /// Uses Owner when self is not set, so it also works before Setup.
    /// </summary>
    public void Hide() => ObjectSpawner.SetRenderersEnabled(self ?? (IsAttached ? Owner : null), false);

    /// <summary>A carried store rides on its station.</summary>
    public void FollowLauncher()
    {
        if (state == null || flightModel == null || body == null || !state.OnLauncher)
            return;
        if (launcherAircraft != null)
        {
            // For such an aircraft the offset given at the attachment does not last: it is read
            // from the aircraft again on each call.
            if (launcherAircraft.definition?.HasSecondWeaponSet ?? false)
                flightModel.SetMountOffset(launcherAircraft.GetStoreMountPosition(stationIndex));
            flightModel.FollowLauncher();
        }
        else if (launcherGround != null)
        {
            launcherGround.PlaceMissileOnMount(body, stationIndex);
        }
        // Both branches leave their result in body, which is then shown in the scene.
        CopyPoseToScene();
    }

    /// <summary>The launcher goes with the store still carried: no explosion, every link dropped.</summary>
    public void Discard()
    {
        // The caller destroys the scene object. The state stays with OnLauncher false, so a later
        // launch call is ignored, and a later physics step finds no flight model and sets Gone.
        DestroyEffects();
        ownerUnit = null;
        flightModel = null;
        launcherAircraft = null;
        launcherGround = null;
        targetAircraft = null;
        targetGround = null;
        groundProbe = null;
        releaseAnimation = null;
        motorSound = null;
        if (state != null)
            state.OnLauncher = false;
        self = null;
    }

    public void OnAircraftRemoved(AircraftObject aircraft)
    {
        // Acts when its own launcher is removed. The missile flies on, and its end lowers no count
        // because the link is gone.
        if (!ReferenceEquals(launcherAircraft, aircraft))
            return;
        launcherAircraft = null;
        flightModel?.DetachLauncher();
    }

    public void OnGroundObjectRemoved(GroundObject ground)
    {
        if (!ReferenceEquals(launcherGround, ground))
            return;
        launcherGround = null;
        flightModel?.DetachLauncher();
    }

    /// <summary>Decoys from that aircraft take effect: a missile aimed at it loses it (not one of a remote launcher).</summary>
    public void OnTargetDecoyed(AircraftObject aircraft)
    {
        if (launcherRemote || !ReferenceEquals(targetAircraft, aircraft))
            return;
        // Both links must go: this one decides who is damaged, the flight model's decides where
        // the missile steers.
        targetAircraft = null;
        flightModel?.SetTarget(null, null);
    }

    public void EnableReleaseAnimation() => releaseAnimation?.SetEnabled(true);

    public void DetachFromLauncher() => flightModel?.DetachLauncher();

    protected internal override void OnFixedStep()
    {
        if (!ready)
            return;
        // In a pause a launched missile just refreshes its effects; a carried one gets that from
        // AfterFrame.
        if (!FlightSession.paused)
            PhysicsStep();
        else if (state != null && !state.OnLauncher)
            UpdateEffects();
    }

    protected internal override void OnAfterFrame()
    {
        if (ready)
            AfterFrame();
    }

    public void PhysicsStep()
    {
        if (engine == null || !FlightSession.inFlight || displayOnly)
            return;
        // With a needed part missing the missile is marked as gone, without explosion or damage.
        if (definition == null || body == null || state == null || flightModel == null)
        {
            if (state != null)
                state.Gone = true;
            return;
        }
        // Both tests are needed: a store that is released but still on its launcher must be
        // stepped, while one that is merely carried must not.
        if (state.Gone || (state.OnLauncher && state.Mode == MissileState.Carried))
            return;

        LightTarget();
        flightModel.Step(FrameClock.Step);
        if (state.Mode == MissileState.Ended)
            targetAircraft = null;
        // While it is still on the launcher, AfterFrame sets its pose, so it is not set here as
        // well.
        if (!state.OnLauncher)
        {
            CopyPoseToScene();
            UpdateEffects();
        }

        // The flight is still going on, so the ground is tested against the scene position copied
        // just above.
        if (!state.Finished)
        {
            if (groundProbe == null || self == null)
                return;
            // A negative height is the probe's "no ground known yet" (no terrain): no impact.
            float ground = groundProbe.GetGroundHeight();
            var p = self.Position;
            // Still above the ground, or ground unknown. With ground at 12, a missile at 12.5
            // flies on, while one at 11.8 is set to 12 and explodes there.
            if (ground < 0f || ground < p.Y)
                return;
            // Put on the surface first because Explode shows its effect at this position.
            self.Position = new SceneVector(p.X, ground, p.Z);
            if (playerLaunched && !guided)
            {
                // Covers the ground objects within BlastRadius of the body. It must run before
                // Explode, which clears the owner who gets the credit.
                var inside = engine.FindGroundObjectsInBlast(body.position, definition.BlastRadius);
                if (inside != null)
                {
                    foreach (var g in inside)
                        engine.DamageGroundObjectDirect(g, definition, ownerUnit);
                }
            }
            Explode();
            return;
        }

        // Damage comes before Explode, which clears targets and owner. An aircraft target is tried
        // first, a ground target when there is none.
        if (!launcherRemote && state.Mode == MissileState.Hit)
        {
            if (targetAircraft != null)
                engine.DamageAircraftDirect(targetAircraft, definition, ownerUnit);
            else if (targetGround != null)
                engine.DamageGroundObjectDirect(targetGround, definition, ownerUnit);
        }
        // Reached for a hit as well as for a flight that ended without one.
        Explode();
    }

    // A semi-active seeker sees its target only while the launcher's radar lights it: the
    // launching aircraft's radar must reach and cover it, a ground launcher lights it while it stands.
    // Set at the launch and before each step, just before the seeker reads it.
    private void LightTarget()
    {
        // Other kinds of seeker leave the target's IsLit flag untouched.
        if (definition == null || !NeedsLitTarget(definition) || targetAircraft?.unit == null || targetAircraft.body == null || body == null)
            return;
        // Stays false when neither launcher is left, so the target goes dark once the launching
        // aircraft is lost.
        bool lit = false;
        if (launcherAircraft?.body != null && !launcherAircraft.IsDestroyed())
        {
            var offset = targetAircraft.body.position - launcherAircraft.body.position;
            double range = offset.GetMagnitude();
            // Cosine between the launcher's forward axis and the direction to the target: 1 dead
            // ahead, 0 abeam, -1 behind. At zero range it is taken as 1, which avoids a division
            // by zero.
            double cos = range > 0.0 ? launcherAircraft.body.GetOrientationVectorJ() * (offset / range) : 1.0;
            lit = range < AircraftRoles.GetRadarRange(launcherAircraft.definition) && AircraftRoles.RadarCovers(launcherAircraft.definition, cos);
        }
        else if (launcherGround != null)
        {
            // For a ground launcher neither range nor direction counts.
            lit = !launcherGround.IsDestroyed();
        }
        targetAircraft.unit.state.IsLit = lit;
    }

    private void CopyPoseToScene()
    {
        if (self == null || body == null)
            return;
        self.SetPose(Coordinates.SimFrame.ToSceneFrame(body.position), ModelFrame.ToSceneRotation(body.orientation));
    }

    public void AfterFrame()
    {
        if (state == null)
            return;
        if (state.OnLauncher)
        {
            // The pose is updated first, since the effects take the exhaust position from the
            // body.
            FollowLauncher();
            UpdateEffects();
            return;
        }
        if (targetAircraft != null && targetAircraft.IsDestroyed())
        {
            // Clears both links as for decoys, so the missile no longer steers at the destroyed
            // aircraft.
            targetAircraft = null;
            flightModel?.SetTarget(null, null);
        }
        // Happens once per launch, because decoyPrompted then leaves 0: at 5.0 s to go nothing
        // happens, at 4.9 s the prompt is due. The player's aircraft is left out.
        if (!targetIsPlayer && targetAircraft?.unit != null && decoyPrompted == 0 && state.TimeToGo < DecoyPromptTime)
        {
            decoyPrompted = 5;
            // The prompt is used up even if this test fails, so a live enemy or an aircraft
            // without controls is not asked again.
            if (!targetAircraft.unit.IsLiveEnemy() && targetAircraft.controls != null)
                targetAircraft.controls.EventRequest = true;
        }
        // From here on a pause holds things up: the trail does not come on and the release clip
        // does not advance.
        if (FlightSession.paused)
            return;
        if (trailUpdates > TrailDelay && trailRenderer != null)
            trailRenderer.Enabled = true;
        // Advance returning true means the clip is over, and dropping the link keeps it from
        // running again.
        if (releaseAnimation != null && releaseAnimation.Advance((float)FrameTime()))
        {
            releaseAnimation.SetEnabled(false);
            releaseAnimation = null;
        }
    }

    public void UpdateEffects()
    {
        // No effects for a store that is merely carried, or for one shown outside a flight.
        if (displayOnly || state == null || body == null || definition == null || state.Mode == MissileState.Carried)
            return;
        var exhaust = Coordinates.SimFrame.ToSceneFrame(body.GetWorldPosition(definition.ExhaustOffset));
        if (trailRenderer != null && trail != null && !state.OnLauncher && !state.Gone)
        {
            trail.Position = exhaust;
            // Placements during a pause do not count, so the trail cannot come on just because the
            // game stood still.
            if (!FlightSession.paused)
                trailUpdates++;
        }
        // Flame and smoke play in this one phase and follow the exhaust while it lasts.
        bool on = state.MotorPhase == 2;
        var rotation = self?.Rotation ?? System.Numerics.Quaternion.Identity;
        for (int i = 0; i < 2; i++)
        {
            ObjectSpawner.SetParticlesPlaying(motorParticles[i], on);
            if (on && motorEffects[i] != null)
                motorEffects[i]!.SetPose(exhaust, rotation);
        }
    }

    /// <summary>Ends the missile once: the launcher's count drops, the explosion shows, the scene object goes.</summary>
    public void Explode()
    {
        // The Gone flag makes this run once, so the count cannot drop twice for one missile.
        if (state == null || state.Gone)
            return;
        if (released)
        {
            // Balances the launch: GroundObject raised its count by one in FireMissiles, and
            // OnMissileGone takes that one off. A launcher already removed gets no call.
            if (launcherAircraft != null)
                launcherAircraft.MissileGone();
            else
                launcherGround?.OnMissileGone();
        }
        engine?.RemoveMissile(this);
        flightModel?.SetTarget(null, null);
        state.Gone = true;
        for (int i = 0; i < 2; i++)
        {
            if (motorParticles[i] is { IsPlaying: true } p)
                p.Stop();
        }
        if (motorSound is { IsPlaying: true })
            motorSound.Stop();
        // Needs the scene object's pose, so it comes before the links are cleared.
        if (self != null)
            engine?.effects?.SpawnAt("eEM", self.Position, self.Rotation);
        DestroyEffects();
        // Held locally because self is cleared with the other links before the scene object is
        // destroyed as the last step.
        var o = self;
        launcherAircraft = null;
        launcherGround = null;
        targetAircraft = null;
        targetGround = null;
        ownerUnit = null;
        groundProbe = null;
        releaseAnimation = null;
        motorSound = null;
        self = null;
        o?.Scene?.Destroy(o);
    }

    private void DestroyEffects()
    {
        // Clears each entry after destroying it, so a second call finds nulls and does nothing.
        for (int i = 0; i < 2; i++)
        {
            var e = motorEffects[i];
            e?.Scene?.Destroy(e);
            motorEffects[i] = null;
            motorParticles[i] = null;
        }
        trail = null;
        trailRenderer = null;
    }

    /// <summary>
    /// Gives 0 without a scene, so the release clip then gets no time to advance.
    /// </summary>
    private double FrameTime() => IsAttached && Owner.Scene != null ? Owner.Scene.Time.FrameTime : 0.0;
}
