/*
 * Turns the aircraft's simulated state into poses, effects and sounds, in three stages that share
 * the nullable fields below. The SetUp methods look up animation states and make effect objects
 * and sound sources. AnimateParts then advances the moving parts over a step and ApplyAnimations
 * writes the results to the model, while EffectsStep and UpdateSounds follow the controls, flight
 * state and unit state. A null field means that the part is absent or already released, so the
 * update methods test for it and skip the part. DestroyAircraft ends it all by calling
 * StopEffects, StopSounds, ClearAnimations and, through RemoveStores, ReleaseEffects.
 */
using Kovrin.Engine;
using Kovrin.Math;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The aircraft's visible and audible life: control surfaces, air brakes, slats, wing sweep, gun cover,
/// bay doors and lift nozzles posed on the model's named animation states; wingtip vapour, afterburner
/// flames, muzzle effects, the engine trail and damage smoke kept at their points on the airframe; the
/// engine and (for the player) gun sounds. A state, effect template or clip the scene lacks leaves
/// only that part out.
/// </summary>
public partial class AircraftObject
{
    /// <summary>Load factor above which both wingtips trail vapour, g.</summary>
    public const double VapourLoadFactor = 2.5;

    /// <summary>Integrity below which the airframe smokes.</summary>
    public const double SmokeIntegrity = 0.4;

    /// <summary>Engine-sound fade-in, 0 to 1 over the first 0.5 s of flight.</summary>
    public float engineFade;
    /// <summary>
    /// Slat position: AnimateParts sets its command from the angle-of-attack table and steps it,
    /// and ApplyAnimations poses alphaState with its value.
    /// </summary>
    public ControlChannel alphaChannel;
    /// <summary>
    /// Wing-sweep position, driven in the same way from the Mach number table and shown by
    /// machState.
    /// </summary>
    public ControlChannel machChannel;
    /// <summary>Gun-cover position, 0 closed to 1 open.</summary>
    public double gunCover;
    /// <summary>Per weapon-bay door: 0 closed, 1 open; above 1 the door is held open (1 + time held).</summary>
    public double[]? bayDoors;
    /// <summary>Per weapon-bay door: a release opened it and it has not started closing.</summary>
    public bool[]? bayDoorOpening;
    /// <summary>Next animation layer to hand out.</summary>
    public int animationLayer = 1;

    // Animation states; null where the model has none of that name.
    public AnimationState? pitchState;
    public AnimationState? rollState;
    public AnimationState? airBrakeState;
    public AnimationState? vtolState;
    public AnimationState? alphaState;
    public AnimationState? machState;
    public AnimationState? gunState;
    /// <summary>
    /// Same index as bayDoors; an entry is null where the model has no animation for that door.
    /// </summary>
    public AnimationState?[]? bayDoorStates;

    // Effects, in scene objects made from the effect library.
    public SceneObject?[]? wingtipTrails;
    /// <summary>
    /// Same index as wingtipTrails: entry 0 is shown on negative roll, entry 1 on positive roll.
    /// </summary>
    public TrailEffect?[]? wingtipTrailRenderers;
    public SceneObject?[]? afterburnerFlames;
    /// <summary>
    /// One per nozzle point of the definition, at the same index as afterburnerFlames.
    /// </summary>
    public ParticleEffect?[]? afterburnerParticles;
    /// <summary>Two per gun station: muzzle flash and gun smoke.</summary>
    public SceneObject?[]? gunEffects;
    /// <summary>
    /// Laid out as gunEffects is: station i has its flash at 2 * i and its smoke at 2 * i + 1.
    /// </summary>
    public ParticleEffect?[]? gunParticles;
    /// <summary>
    /// The model's own wingtip objects, kept only for object mode 2 and only when the trails were
    /// made.
    /// </summary>
    public SceneObject?[]? wingtips;
    /// <summary>
    /// Flame mesh built into the model, hidden at set-up and then switched together with the flame
    /// particles.
    /// </summary>
    public MeshRenderer? afterburnerRenderer;
    public SceneObject? engineTrail;
    public TrailEffect? engineTrailRenderer;
    /// <summary>
    /// Stays null until the first step on which integrity is found below SmokeIntegrity.
    /// </summary>
    public SceneObject? damageSmoke;
    public ParticleEffect? damageSmokeParticles;

    // Sounds.
    public AudioSource? engineSound;
    /// <summary>
    /// Object that carries engineSound, or null when the source is not attached to one. It can be
    /// the model itself, so compare the two before moving or destroying it.
    /// </summary>
    public SceneObject? engineSoundObject;
    /// <summary>
    /// Made only for a player's aircraft that is not remote and whose first station holds a gun.
    /// </summary>
    public AudioSource? gunSound;
    /// <summary>Effects and sounds were stopped: nothing restarts them.</summary>
    public bool effectsStopped;

    private const string WingtipName = "wingtip";
    private const string AfterburnerName = "Afterburner";

    /// <summary>The definition has an afterburner and nozzle points to show its flames at.</summary>
    public bool HasAfterburnerFlames() =>
        definition != null && definition.HasAfterburner && definition.OutlinePoints is { Length: > 0 };

    /// <summary>Prefix of the model's animation state names: the definition's model key, else its own key.</summary>
    public string AnimationPrefix() =>
        string.IsNullOrEmpty(definition?.ModelKey) ? definitionKey : definition!.ModelKey;

    /// <summary>
    /// The layer counter goes in by reference, so states prepared one after another all draw on the
    /// same count.
    /// </summary>
    private AnimationState? PrepareState(AnimationStates states, string name) =>
        ModelAnimations.Prepare(states[name], ref animationLayer);

    /// <summary>
    /// Clamps to 0..1, so callers may pass values outside that range, such as a bay door's hold
    /// time above 1. The state's Enabled flag is left alone.
    /// </summary>
    private static void SetAnimationPosition(AnimationState? state, double p)
    {
        if (state != null)
            state.NormalizedTime = (float)System.Math.Clamp(p, 0.0, 1.0);
    }

    /// <summary>
    /// Also switches the state on and off. A part that has just closed stays enabled for one more
    /// call, so that position 0 is still shown: after 0.3, a call with 0 writes 0 and keeps it
    /// enabled, and the next call with 0 disables it.
    /// </summary>
    private static void SetAnimationPositionAndEnable(AnimationState? state, double p)
    {
        if (state == null)
            return;
        // Must be read before the next line overwrites the position it tests.
        bool wasOpen = state.NormalizedTime > 0f;
        state.NormalizedTime = p > 0.0 ? (float)System.Math.Clamp(p, 0.0, 1.0) : 0f;
        state.Enabled = p > 0.0 || wasOpen;
    }

    /// <summary>
    /// Without a model, its animation component or a definition, no state is set and the doors stay
    /// null. Optional parts are looked up only when the definition has the table, time or flag that
    /// drives them.
    /// </summary>
    private void SetUpAnimations()
    {
        var states = model?.GetComponent<AnimationStates>();
        if (states == null || definition == null)
            return;
        string prefix = AnimationPrefix();
        pitchState = PrepareState(states, prefix + "_PitchControl");
        rollState = PrepareState(states, prefix + "_RollControl");
        airBrakeState = PrepareState(states, prefix + "_Airbrakes");
        if (definition.AlphaAnimationTable != null)
        {
            alphaState = PrepareState(states, prefix + "_Alpha");
            alphaChannel.Rate = definition.AlphaAnimationRate;
        }
        if (definition.WingSweepTable != null)
        {
            machState = PrepareState(states, prefix + "_Mach");
            machChannel.Rate = definition.MachAnimationRate;
        }
        if (definition.GunOpenTime > 0f)
            gunState = PrepareState(states, prefix + "_Gun");
        int doors = definition.InternalBayCount;
        // Requiring a positive BayTime1 also protects AnimateParts, which divides by it for every
        // door in the array.
        if (definition.BayTime1 > 0f && doors > 0)
        {
            bayDoors = new double[doors];
            bayDoorOpening = new bool[doors];
            bayDoorStates = new AnimationState?[doors];
            // Doors count from 0 here but from 1 in the model's names: door 0 uses the state
            // ending in "_Weapon1".
            for (int i = 0; i < doors; i++)
                bayDoorStates[i] = PrepareState(states, prefix + "_Weapon" + (i + 1));
        }
        if (definition.IsVtol)
            vtolState = PrepareState(states, prefix + "_VTOL");
        // A display model gets fixed channel values: slats at 0 and the wing sweep halfway.
        if (menuDisplay)
        {
            alphaChannel.Value = 0.0;
            machChannel.Value = 0.5;
        }
    }

    /// <summary>
    /// Only writes positions that were worked out elsewhere; no time passes here, so calling it
    /// again moves no part further.
    /// </summary>
    private void ApplyAnimations()
    {
        if (definition == null)
            return;
        if (definition.AlphaAnimationTable != null)
            SetAnimationPosition(alphaState, alphaChannel.Value);
        if (definition.WingSweepTable != null)
            SetAnimationPosition(machState, machChannel.Value);
        // With no controls to follow, the surfaces go to neutral: 0.5 is the middle of the pitch
        // and roll animations, 0 means air brake and lift nozzles stowed. The return leaves the
        // gun cover and bay doors unposed.
        if (menuDisplay || controls == null)
        {
            SetAnimationPositionAndEnable(airBrakeState, 0.0);
            SetAnimationPosition(pitchState, 0.5);
            SetAnimationPosition(rollState, 0.5);
            SetAnimationPosition(vtolState, 0.0);
            return;
        }
        SetAnimationPositionAndEnable(airBrakeState, controls.SpeedBrake.Value);
        // Maps a deflection of -1..1 to an animation position of 0..1, with neutral at 0.5. With a
        // scale of 1, a pitch of 0.5 gives (0.5 + 1) * 0.5 = 0.75; a scale of 0 holds the surface
        // at neutral.
        SetAnimationPosition(pitchState, (definition.PitchAnimationScale * controls.Pitch.Value + 1.0) * 0.5);
        SetAnimationPosition(rollState, (definition.RollAnimationScale * controls.Roll.Value + 1.0) * 0.5);
        SetAnimationPosition(gunState, gunCover);
        if (bayDoors != null && bayDoorStates != null)
        {
            // A door value above 1 carries hold time, which the clamp shows as fully open.
            for (int i = 0; i < bayDoorStates.Length && i < bayDoors.Length; i++)
                SetAnimationPosition(bayDoorStates[i], bayDoors[i]);
        }
        SetAnimationPositionAndEnable(vtolState, controls.LiftJetShare.Value);
    }

    /// <summary>Moves the slats, wing sweep, gun cover and weapon-bay doors over one physics step.</summary>
    private void AnimateParts()
    {
        if (definition == null)
            return;
        double dt = StepTime;
        if (definition.AlphaAnimationTable != null && flightState != null)
        {
            // Scaled by the flight model's low-speed factor: the slats close as the Mach number nears the definition's limit.
            alphaChannel.Command = flightState.FlapFraction * definition.AlphaAnimationTable.Interpolate(flightState.AngleOfAttack);
            alphaChannel.Step(dt);
        }
        if (definition.WingSweepTable != null && flightState != null)
        {
            machChannel.Command = definition.WingSweepTable.Interpolate(flightState.Mach);
            machChannel.Step(dt);
        }
        if (definition.GunOpenTime > 0f)
        {
            // The cover moves by the fraction of its travel that fits in the step: with
            // GunOpenTime 0.5 s and a step of 0.02 s it opens by 0.04 a step. When firing ends it
            // closes in the same way over GunCloseTime, or at once if that is not positive. A
            // remote aircraft's firing is read from its unit state as well.
            bool firing = gunsFiredThisFrame || (IsRemote() && unit!.state.GunFiring);
            if (firing)
                gunCover = System.Math.Min(1.0, gunCover + dt / definition.GunOpenTime);
            else if (definition.GunCloseTime > 0f)
                gunCover = System.Math.Max(0.0, gunCover - dt / definition.GunCloseTime);
            else
                gunCover = 0.0;
        }
        if (bayDoors == null || bayDoorOpening == null)
            return;
        // Each door opens over BayTime1, holds for BayTime2 and closes over BayTime3. With times
        // of 2 s and 3 s and a step of 0.5 s, four steps take the value from 0 to 1, six more
        // count the hold up to 4 (BayTime2 + 1), and then closing begins. Setting the opening flag
        // on a half-closed door reopens it from where it stands.
        for (int i = 0; i < bayDoors.Length; i++)
        {
            if (bayDoorOpening[i])
            {
                if (bayDoors[i] < 1.0)
                {
                    bayDoors[i] = System.Math.Min(1.0, bayDoors[i] + dt / definition.BayTime1);
                }
                else
                {
                    bayDoors[i] += dt;
                    if (bayDoors[i] >= definition.BayTime2 + 1.0)
                    {
                        // Drops the hold time from the value; otherwise closing would first have
                        // to count down from BayTime2 + 1 while the door still showed fully open.
                        bayDoors[i] = 1.0;
                        bayDoorOpening[i] = false;
                    }
                }
            }
            else if (bayDoors[i] > 0.0)
            {
                // A BayTime3 that is not positive shuts the door in a single step, which also
                // avoids dividing by zero.
                bayDoors[i] = definition.BayTime3 > 0f ? System.Math.Max(0.0, bayDoors[i] - dt / definition.BayTime3) : 0.0;
            }
        }
    }

    /// <summary>
    /// Looked up on each use: the running session's engine serves when the aircraft has no engine
    /// or that engine has no effect library.
    /// </summary>
    private EffectLibrary? Effects => engine?.effects ?? FlightSession.currentEngine?.effects;

    /// <summary>
    /// A display model gets no effect objects, but its wingtip markers and afterburner mesh still
    /// have to be found, because finding them is what hides them.
    /// </summary>
    private void SetUpEffects()
    {
        if (definition == null)
            return;
        if (!menuDisplay)
        {
            SetUpWingtipTrails();
            SetUpAfterburnerFlames();
            SetUpGunEffects();
            SetUpAircraftTrail();
        }
        // Has to follow SetUpWingtipTrails: FindWingtips keeps the tip objects only if the trails
        // exist.
        if (definition.ObjectMode == 2)
            FindWingtips();
        FindAfterburnerRenderer();
    }

    private void SetUpWingtipTrails()
    {
        var library = Effects;
        // Object mode 0 or below means no wingtip vapour. Modes 1 and 2 differ only in where
        // UpdateWingtipTrails takes the tip positions from.
        if (definition!.ObjectMode <= 0 || library == null || !library.HasTemplate("eAW"))
            return;
        wingtipTrails = new SceneObject?[2];
        wingtipTrailRenderers = new TrailEffect?[2];
        for (int i = 0; i < 2; i++)
        {
            wingtipTrails[i] = library.Instantiate("eAW");
            wingtipTrailRenderers[i] = wingtipTrails[i]?.GetComponent<TrailEffect>();
            // Off until UpdateWingtipTrails calls for vapour.
            if (wingtipTrailRenderers[i] is { } trail)
                trail.Enabled = false;
        }
    }

    private void SetUpAfterburnerFlames()
    {
        var library = Effects;
        if (!HasAfterburnerFlames() || library == null)
            return;
        // TypeFlagE selects the other flame template. If the library lacks the chosen one, the
        // arrays stay null and UpdateAfterburnerFlames returns before doing anything.
        string key = definition!.TypeFlagE ? "eABs" : "eAB";
        if (!library.HasTemplate(key))
            return;
        int n = definition.OutlinePoints!.Length;
        afterburnerFlames = new SceneObject?[n];
        afterburnerParticles = new ParticleEffect?[n];
        for (int i = 0; i < n; i++)
        {
            afterburnerFlames[i] = library.Instantiate(key);
            afterburnerParticles[i] = afterburnerFlames[i]?.GetComponent<ParticleEffect>();
            if (afterburnerParticles[i] is { } p)
            {
                // Looping lets a flame burn for as long as it is switched on; it starts stopped,
                // and StopLooping clears the flag again at the end.
                p.Loop = true;
                p.Stop();
            }
        }
    }

    /// <summary>
    /// Needs gunStations to be filled already, since the arrays are sized and their templates
    /// chosen from it.
    /// </summary>
    private void SetUpGunEffects()
    {
        var library = Effects;
        if (gunStations == null || library == null)
            return;
        // Stations without a gun keep their two slots empty, so the index arithmetic holds for
        // all: station 2 owns slots 4 and 5 whatever stations 0 and 1 carry.
        gunEffects = new SceneObject?[gunStations.Length * 2];
        gunParticles = new ParticleEffect?[gunStations.Length * 2];
        for (int i = 0; i < gunStations.Length; i++)
        {
            if (gunStations[i]?.weapon is not GunDefinition gun)
                continue;
            string[] keys = [gun.MuzzleFlashEffect, gun.MuzzleSmokeEffect];
            for (int k = 0; k < 2; k++)
            {
                var o = library.Instantiate(keys[k]);
                gunEffects[2 * i + k] = o;
                var p = o?.GetComponent<ParticleEffect>();
                gunParticles[2 * i + k] = p;
                if (p != null)
                {
                    p.Loop = true;
                    p.Stop();
                }
            }
        }
    }

    private void SetUpAircraftTrail()
    {
        var library = Effects;
        if (library == null || !library.HasTemplate("eAT") || definition!.OutlinePoints is not { Length: > 0 })
            return;
        engineTrail = library.Instantiate("eAT");
        engineTrailRenderer = engineTrail?.GetComponent<TrailEffect>();
        // Placed at the aircraft straight away, so that the trail does not begin at the position
        // the object was created with.
        if (engineTrail != null && model != null)
            engineTrail.Position = model.Position;
    }

    /// <summary>
    /// Names count from 1. The tip serves only as a position marker, so its renderers are switched
    /// off here.
    /// </summary>
    private SceneObject? FindWingtip(int n)
    {
        var tip = ObjectSpawner.FindChildDeep(model, WingtipName + n);
        ObjectSpawner.SetRenderersEnabled(tip, false);
        return tip;
    }

    /// <summary>
    /// Both lookups run even when the result is not kept, because FindWingtip also hides the
    /// markers.
    /// </summary>
    private void FindWingtips()
    {
        var first = FindWingtip(1);
        var second = FindWingtip(2);
        if (wingtipTrails != null && !menuDisplay)
            wingtips = [first, second];
    }

    /// <summary>
    /// Hidden until UpdateAfterburnerFlames finds the afterburner lit. An aircraft without flame
    /// objects never gets that far, so its mesh stays hidden.
    /// </summary>
    private void FindAfterburnerRenderer()
    {
        afterburnerRenderer = ObjectSpawner.FindChildDeep(model, AfterburnerName)?.GetComponent<MeshRenderer>();
        if (afterburnerRenderer != null)
            afterburnerRenderer.Enabled = false;
    }

    private void EffectsStep(FlightSession.RunState flight)
    {
        UpdateWingtipTrails();
        UpdateAfterburnerFlames(flight);
        UpdateGunEffects(flight);
        UpdateAircraftTrail();
        UpdateDamageSmoke(flight);
    }

    // Switches each particle system with the pause already read for the step.
    private static void SetParticlesPlaying(ParticleEffect?[] particles, bool on, FlightSession.RunState flight)
    {
        foreach (var p in particles)
            ObjectSpawner.SetParticlesPlaying(p, on, flight.paused);
    }

    /// <summary>
    /// Converts a point fixed in the airframe to simulation world space and then to the scene's
    /// frame. Callers must have checked that body is not null.
    /// </summary>
    private SceneVector ScenePoint(Vector3D bodyPoint) =>
        Coordinates.SimFrame.ToSceneFrame(body!.GetWorldPosition(bodyPoint));

    private void UpdateWingtipTrails()
    {
        if (wingtipTrailRenderers == null || wingtipTrails == null || definition == null || controls == null || flightState == null || definition.ObjectMode < 1)
            return;
        bool first, second;
        // The cases are tried in order: a hard pull lights both tips whatever else happens,
        // commanded lift jets suppress the vapour, and otherwise roll beyond half deflection
        // lights one tip. At 1.5 g with a roll of -0.7 and no lift jets, only the first trail
        // shows.
        if (flightState.LoadFactor > VapourLoadFactor)
        {
            first = second = true;
        }
        else if (controls.LiftJetShare.Command > 0.0)
        {
            first = second = false;
        }
        else
        {
            first = controls.Roll.Value < -0.5;
            second = controls.Roll.Value > 0.5;
        }
        if (wingtipTrailRenderers[0] is { } a)
            a.Enabled = first;
        if (wingtipTrailRenderers[1] is { } b)
            b.Enabled = second;

        // Positions are written even while the trails are off, so a trail that is switched on
        // starts at the wingtip and not where it was last shown.
        if (definition.ObjectMode == 1 && body != null)
        {
            var tip = definition.ReferencePoint;
            // The definition gives one tip only; the other is its mirror image across the
            // aircraft's centre plane, with x negated.
            var mirror = new Vector3D(-tip.x, tip.y, tip.z);
            if (wingtipTrails[0] != null)
                wingtipTrails[0]!.Position = ScenePoint(tip);
            if (wingtipTrails[1] != null)
                wingtipTrails[1]!.Position = ScenePoint(mirror);
        }
        else if (definition.ObjectMode == 2 && wingtips != null)
        {
            for (int i = 0; i < 2; i++)
            {
                if (wingtipTrails[i] != null && wingtips[i] != null)
                    wingtipTrails[i]!.Position = wingtips[i]!.Position;
            }
        }
    }

    private void UpdateAfterburnerFlames(FlightSession.RunState flight)
    {
        if (!HasAfterburnerFlames() || afterburnerFlames == null || afterburnerParticles == null)
            return;
        // The unit's state decides when there is a unit; IsAfterburnerOn is asked only without
        // one.
        bool on = unit?.state.AfterburnerLit ?? IsAfterburnerOn();
        // Runs before the lit test so that flames which have just gone out are stopped; posing
        // them is needed only while they burn.
        SetParticlesPlaying(afterburnerParticles, on, flight);
        if (on && body != null)
        {
            var rotation = GetModelRotation();
            double tilt = definition!.PitchControlTilt;
            // Swings the flames with the nozzles. The angle is in radians: a tilt of 0.2 at half
            // pitch turns them by 0.1. Multiplying on the right applies it about the model's own X
            // axis, before the model's rotation.
            if (tilt > 0.0 && controls != null)
                rotation *= SceneRotation.CreateFromAxisAngle(SceneVector.UnitX, (float)(tilt * controls.Pitch.Value));
            var points = definition.OutlinePoints!;
            for (int i = 0; i < afterburnerFlames.Length && i < points.Length; i++)
            {
                if (afterburnerFlames[i] is { } flame)
                    flame.SetPose(ScenePoint(points[i]), rotation);
            }
        }
        if (afterburnerRenderer != null)
            afterburnerRenderer.Enabled = on;
    }

    private void UpdateGunEffects(FlightSession.RunState flight)
    {
        if (gunEffects == null || gunParticles == null)
            return;
        bool on = gunsFiredThisFrame || (unit?.state.GunFiring ?? false);
        // Must come before the return below, or the particles would not be stopped when firing
        // ends.
        SetParticlesPlaying(gunParticles, on, flight);
        if (!on || body == null)
            return;
        var rotation = GetModelRotation();
        // Here i counts stations, and each one poses its pair of slots. Empty slots are skipped.
        for (int i = 0; 2 * i + 1 < gunEffects.Length; i++)
        {
            var point = Coordinates.SimFrame.ToSceneFrame(GetStationWorldPosition(i));
            gunEffects[2 * i]?.SetPose(point, rotation);
            gunEffects[2 * i + 1]?.SetPose(point, rotation);
        }
    }

    private void UpdateAircraftTrail()
    {
        if (engineTrail == null || model == null)
            return;
        if (engineTrailRenderer != null)
            engineTrailRenderer.Enabled = true;
        engineTrail.Position = model.Position;
    }

    private void UpdateDamageSmoke(FlightSession.RunState flight)
    {
        // The effectsStopped test keeps a destroyed aircraft, whose integrity is low, from
        // starting new smoke.
        if (menuDisplay || effectsStopped || unit == null || model == null)
            return;
        if (unit.state.Integrity >= SmokeIntegrity)
            return;
        // Made on demand, so an aircraft that is not badly damaged creates no smoke object. If the
        // library yields none, the next step tries again.
        if (damageSmoke == null)
        {
            damageSmoke = Effects?.Instantiate("eDS");
            damageSmokeParticles = damageSmoke?.GetComponent<ParticleEffect>();
        }
        // Starts the smoke, and starts it again should it have stopped, but not during a pause.
        if (damageSmokeParticles is { IsPlaying: false } smoke && !flight.paused)
            smoke.Play();
        if (damageSmoke != null)
            damageSmoke.Position = model.Position;
    }

    private void SetUpSounds()
    {
        // The model may carry a source of its own. It is silenced before the menu test, so a
        // display model makes no sound either.
        var own = model?.GetComponent<AudioSource>();
        if (own != null)
        {
            own.PlayOnAwake = false;
            own.Stop();
        }
        if (menuDisplay)
            return;
        var world = engine?.worldSounds;
        // The model's own source is preferred; a new one is created only where there is none.
        engineSound = own ?? world?.CreateSource("sES");
        if (engineSound != null)
        {
            // No Doppler shift on the engine of the player's own aircraft.
            if (IsPlayer())
                engineSound.DopplerLevel = 0f;
            engineSoundObject = engineSound.IsAttached ? engineSound.Owner : null;
            UpdateEngineSoundPose();
        }
        if (IsPlayer() && !IsRemote() && gunStations is { Length: > 0 } && gunStations[0]?.weapon is GunDefinition gun)
        {
            gunSound = world?.CreateSource("sGS");
            if (gunSound != null)
            {
                string key = string.Equals(gun.SoundClass, GunDefinition.RotaryCannonSound, StringComparison.OrdinalIgnoreCase) ? "sG2" : "sG1";
                // The library cannot be null here, since gunSound came from it.
                gunSound.Clip = world!.ClipFor(key);
            }
        }
    }

    /// <summary>The engine's sound source rides at the aircraft, with its velocity for the Doppler shift.</summary>
    private void UpdateEngineSoundPose()
    {
        // A source that sits on the model already moves with it, so there is nothing to place.
        if (engineSoundObject == null || model == null || ReferenceEquals(engineSoundObject, model))
            return;
        engineSoundObject.Position = model.Position;
        if (body != null && engineSound != null)
            engineSound.Velocity = Coordinates.SimFrame.ToSceneFrame(body.velocity);
        if (gunSound is { IsAttached: true })
            gunSound.Owner.Position = model.Position;
    }

    private void UpdateSounds(FlightSession.RunState flight)
    {
        if (menuDisplay || effectsStopped || definition == null)
            return;
        float volume = SettingsStore.SoundVolume;
        var source = engineSound;
        if (source != null && engine?.worldSounds != null)
        {
            if (flight.paused)
            {
                // Muted but not stopped, so the loop needs no restart after the pause.
                source.Volume = 0f;
            }
            else
            {
                // A propeller decides first; only aircraft without one switch between the
                // afterburner clip and the plain jet clip.
                string key = definition.Propeller != null ? "sPE" : IsAfterburnerOn() ? "sJB" : "sJE";
                var wanted = engine.worldSounds.ClipFor(key);
                // Changing clip or starting takes one pass at zero volume; the next pass finds the
                // right clip playing and sets the real volume.
                if (!ReferenceEquals(source.Clip, wanted) || !source.IsPlaying)
                {
                    if (!ReferenceEquals(source.Clip, wanted))
                        source.Clip = wanted;
                    StartLoopSilent(source);
                }
                else
                {
                    double throttle = System.Math.Max(controls?.Throttle.Value ?? 0.0, controls?.LiftJetShare.Value ?? 0.0);
                    // Idle gives half the volume setting and full throttle all of it. With
                    // throttle 0.6, setting 0.8 and the fade complete, the result is (0.3 + 0.5) *
                    // 0.8 = 0.64. The cap at 1 comes before the fade is applied.
                    source.Volume = engineFade * (float)System.Math.Min(1.0, (throttle * 0.5 + 0.5) * volume);
                }
            }
        }

        var gun = gunSound;
        if (gun == null)
            return;
        if (flight.paused)
        {
            gun.Volume = 0f;
            return;
        }
        bool firing = gunsFiredThisFrame || (unit?.state.GunFiring ?? false);
        // The first pass with the trigger down starts the loop silently and the following ones
        // make it audible. After firing, the loop is muted and paused once.
        if (firing)
        {
            if (gun.IsPlaying)
                gun.Volume = volume;
            else
                StartLoopSilent(gun);
        }
        else if (gun.IsPlaying)
        {
            gun.Volume = 0f;
            gun.Pause();
        }
    }

    /// <summary>
    /// Starts at zero volume; the level is left to the next UpdateSounds pass, which knows the
    /// throttle, fade and settings.
    /// </summary>
    private static void StartLoopSilent(AudioSource source)
    {
        source.Loop = true;
        source.Enabled = true;
        source.Volume = 0f;
        source.Play();
    }

    /// <summary>
    /// Only switches effects off. The objects remain until ReleaseEffects destroys them, which
    /// DestroyAircraft reaches later through RemoveStores.
    /// </summary>
    private void StopEffects()
    {
        if (menuDisplay)
            return;
        if (wingtipTrailRenderers != null)
        {
            foreach (var t in wingtipTrailRenderers)
            {
                if (t != null)
                    t.Enabled = false;
            }
        }
        StopLooping(afterburnerParticles);
        StopLooping(gunParticles);
    }

    /// <summary>
    /// Loop is cleared along with the stop, undoing what set-up chose. Systems that are not playing
    /// are left as they are.
    /// </summary>
    private static void StopLooping(ParticleEffect?[]? particles)
    {
        if (particles == null)
            return;
        foreach (var p in particles)
        {
            if (p is { IsPlaying: true })
            {
                p.Loop = false;
                p.Stop();
            }
        }
    }

    private void StopSounds()
    {
        // From here on UpdateSounds and UpdateDamageSmoke return at once, so nothing is created or
        // restarted after the references are dropped.
        effectsStopped = true;
        foreach (var s in new[] { engineSound, gunSound })
        {
            if (s == null)
                continue;
            s.Volume = 0f;
            s.Stop();
        }
        // When the source sits on the model, destroying its owner would destroy the model, which
        // DestroyAircraft still uses afterwards to place the explosion.
        if (engineSoundObject != null && !ReferenceEquals(engineSoundObject, model))
            engineSoundObject.Scene?.Destroy(engineSoundObject);
        if (gunSound is { IsAttached: true })
            gunSound.Owner.Scene?.Destroy(gunSound.Owner);
        engineSound = null;
        gunSound = null;
        engineSoundObject = null;
    }

    /// <summary>
    /// The pose setters ignore null states, so later ApplyAnimations calls leave these three where
    /// they last stood.
    /// </summary>
    private void ClearAnimations()
    {
        pitchState = null;
        rollState = null;
        airBrakeState = null;
    }

    private void ReleaseEffects()
    {
        if (menuDisplay)
            return;
        DestroyAll(wingtipTrails);
        DestroyAll(afterburnerFlames);
        DestroyAll(gunEffects);
        if (engineTrail != null)
            engineTrail.Scene?.Destroy(engineTrail);
        // The arrays are cleared together with their objects, because the update methods take a
        // non-null array to mean that the effect is still in use.
        wingtipTrails = null;
        wingtipTrailRenderers = null;
        afterburnerFlames = null;
        afterburnerParticles = null;
        gunEffects = null;
        gunParticles = null;
        wingtips = null;
        engineTrail = null;
        engineTrailRenderer = null;
        afterburnerRenderer = null;
        // The smoke object is not destroyed with the others: it stops looping and is let go, so
        // smoke already in the air is not cut off.
        if (damageSmokeParticles != null)
            damageSmokeParticles.Loop = false;
        damageSmoke = null;
        damageSmokeParticles = null;
    }

    /// <summary>
    /// Accepts a null array and null entries, as left by set-up when a template or component was
    /// missing.
    /// </summary>
    private static void DestroyAll(SceneObject?[]? objects)
    {
        if (objects == null)
            return;
        foreach (var o in objects)
        {
            if (o != null)
                o.Scene?.Destroy(o);
        }
    }
}
