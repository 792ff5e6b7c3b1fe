using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The scene script of one aircraft model. In a mission it flies a <see cref="MissionUnit"/>: it owns
/// the unit's flight model, feeds it the player's stick or leaves it to the computer pilot, poses the
/// model every physics step, runs the guns, missiles and decoys, tracks the height above the ground,
/// carries the hit points and reports a crash. In the menus it only displays the model and its stores.
/// Positions and velocities are in the game frame (m, z up); the model stands in the scene frame.
/// </summary>
public partial class AircraftObject : SceneScript
{
    // Identity and links.
    public string definitionKey = "";
    /// <summary>Set at the end of set-up; nothing runs before.</summary>
    public bool ready;
    public AircraftDefinition? definition;
    public FlightState? flightState;
    public ControlInputs? controls;
    /// <summary>The unit state's body, or a body of its own in menu display mode.</summary>
    public RigidBody? body;
    public AircraftFlightModel? flightModel;
    public MissionUnit? unit;
    public bool menuDisplay;
    public bool menuPoseApplied;
    public FlightEngine? engine;
    public GroundProbe? groundProbe;
    /// <summary>The scene object of the model.</summary>
    public SceneObject? model;

    // Targets.
    /// <summary>The computer pilot's air target.</summary>
    public AircraftObject? targetAircraft;
    public GroundObject? targetGround;
    /// <summary>Guns fired since the last frame.</summary>
    public bool gunsFiredThisFrame;
    /// <summary>The gun step ran since the last frame.</summary>
    public bool gunStepRan;

    /// <summary>Length of one physics step, s.</summary>
    public static double StepTime => FrameClock.Step;

    public void Setup(AircraftDefinition? definition, MissionUnit? unit)
    {
        definitionKey = definition?.Key ?? "";
        if (unit != null)
            BindUnit(unit);
        if (this.definition == null)
            this.definition = definition;
        SetUpAircraft();
    }

    /// <summary>Keeps the unit, its aircraft definition and its state's body.</summary>
    public void BindUnit(MissionUnit unit)
    {
        this.unit = unit;
        definition = unit.aircraftDefinition;
        body = unit.state.Body;
    }

    /// <summary>
    /// The unit was destroyed (false without a unit). This hides the component's own flag, which tells
    /// whether the script was removed from its scene; read that one through <see cref="Component"/>.
    /// </summary>
    public new bool IsDestroyed() => unit?.state.IsDestroyed ?? false;

    public bool IsPlayer() => unit?.IsPlayer() ?? false;

    public bool IsRemote() => unit?.IsRemote() ?? false;

    public bool IsHostileTo(AircraftObject? other) => other?.unit != null && unit != null && unit.IsHostileTo(other.unit);

    public bool IsHostileToUnit(MissionUnit? other) => unit != null && other != null && unit.IsHostileTo(other);

    public bool HasUnit(MissionUnit? other) => other != null && ReferenceEquals(unit, other);

    /// <summary>The computer pilot flies the aircraft from now on, the player's included.</summary>
    public void EnableAutopilot()
    {
        if (controls != null)
            controls.Autopilot = true;
    }

    public SceneRotation GetModelRotation() => model?.Rotation ?? SceneRotation.Identity;

    /// <summary>World position (game frame) of gun point <paramref name="gunIndex"/>; the body position without gun points.</summary>
    public Vector3D GetStationWorldPosition(int gunIndex)
    {
        if (body == null)
            return Vector3D.ZeroVector();
        var points = definition?.GunPositions;
        if (points == null || points.Length == 0)
            return body.position;
        if (gunIndex < 0 || gunIndex >= points.Length)
            return body.position;
        return body.GetWorldPosition(points[gunIndex]);
    }

    /// <summary>One of this aircraft's missiles has ended.</summary>
    public void MissileGone()
    {
        if (flightState != null)
            flightState.MissilesInFlight--;
    }

    private void SetUpAircraft()
    {
        engineFade = 0f;
        groundProbe = null;
        model = Owner;
        if (FlightSession.inFlight && unit != null)
        {
            engine = FlightSession.currentEngine;
            menuDisplay = false;
            flightModel = new AircraftFlightModel(unit);
            flightState = flightModel.State;
            controls = flightModel.Controls;
            controls.Throttle.Command = 0.7;
            controls.Throttle.Value = 0.7;
            if (unit.IsPlayer() && engine?.inputDevice is { } device)
            {
                controls.Pitch.Rate *= device.rateScale;
                controls.Roll.Rate *= device.rateScale;
            }
            groundProbe = new GroundProbe(model, 0.5f);
        }
        else
        {
            menuDisplay = true;
            body ??= new RigidBody();
            definition ??= AircraftRegistry.FindByName(definitionKey);
        }

        ReadPoseFromScene();
        SetUpAnimations();
        if (definition != null)
        {
            CreateGunStations();
            CreateStoreStations();
            CreateDecoyStation();
            SetUpHitPoints();
        }
        if (unit != null)
            unit.state.Integrity = 1.0;
        SetUpEffects();
        SetUpSounds();
        ready = true;
    }

    /// <summary>The body takes the model's scene position and orientation.</summary>
    private void ReadPoseFromScene()
    {
        if (body == null || model == null)
            return;
        body.position = Coordinates.SceneFrame.ToSimFrame(model.Position);
        body.SetOrientation(ModelFrame.ToSimOrientation(model.Rotation));
    }

    /// <summary>The model takes the body's pose.</summary>
    private void WritePoseToScene()
    {
        if (body == null || model == null)
            return;
        model.SetPose(Coordinates.SimFrame.ToSceneFrame(body.position), ModelFrame.ToSceneRotation(body.orientation));
    }

    protected internal override void OnFixedStep()
    {
        if (!ready)
            return;
        var flight = FlightSession.State;
        if (flight.paused)
        {
            UpdateAfterburnerFlames(flight);
            UpdateGunEffects(flight);
            UpdateDamageSmoke(flight);
            return;
        }
        PhysicsStep(flight);
    }

    protected internal override void OnFrame() => FrameUpdate();

    // One physics step of a flying aircraft, in its fixed order. The flight state is looked up once for the step
    // and read where each stage tests it.
    private void PhysicsStep(FlightSession.RunState flight)
    {
        if (menuDisplay || unit == null || flightState == null || controls == null || flightModel == null || flightState.Frozen)
            return;
        double dt = StepTime;

        if (!controls.Autopilot && unit.IsPlayer() && engine?.inputDevice is { } device)
        {
            controls.Pitch.Command = SettingsStore.ReversePitch ? -device.pitchAxis : device.pitchAxis;
            controls.Roll.Command = device.rollAxis;
        }

        if (targetAircraft != null && targetAircraft.IsDestroyed())
        {
            targetAircraft = null;
            flightModel.Pilot?.SetTarget(null, false);
        }

        flightModel.Step(dt);

        var state = unit.state;
        if (state.RetargetRequest)
        {
            state.RetargetRequest = false;
            var chosen = engine?.targetChooser?.ChooseTarget(this, targetAircraft, state.RetargetRange, state.RetargetFlagA, state.RetargetFlagB);
            if (chosen != null)
                SetTarget(chosen, false);
        }

        WritePoseToScene();

        if (flight.inFlight)
        {
            GunStep();
            MissileStep();
            DecoyStep();
        }

        EffectsStep(flight);
        AnimateParts();
        UpdateEngineSoundPose();

        if (model != null)
        {
            // Without terrain the probe knows no ground (a negative height): sea level, 0, serves.
            float ground = System.Math.Max(0f, groundProbe?.GetGroundHeight() ?? 0f);
            var p = model.Position;
            flightState.HeightAboveGround = (p.Y - ground) * Coordinates.SceneToSim;
            if (flightState.HeightAboveGround <= 0.0)
            {
                model.Position = new SceneVector(p.X, ground, p.Z);
                engine?.AircraftCrashed(this);
            }
        }

        state.HeightAboveGround = flightState.HeightAboveGround;
        state.LoadFactor = flightState.LoadFactor;
        state.AfterburnerLit = IsAfterburnerOn();

        if (engineFade < 1f)
            engineFade = System.Math.Min(1f, engineFade + (float)(2.0 * dt));
    }

    /// <summary>The definition has an afterburner and the throttle is past its threshold.</summary>
    public bool IsAfterburnerOn() =>
        definition != null && controls != null && definition.HasAfterburner && controls.Throttle.Value > definition.AfterburnerThreshold;

    public void FrameUpdate()
    {
        if (!ready)
            return;
        ApplyAnimations();
        if (menuDisplay)
        {
            if (!menuPoseApplied)
            {
                menuPoseApplied = true;
                ReadPoseFromScene();
                if (storeObjects != null)
                {
                    foreach (var store in storeObjects)
                        store?.FollowLauncher();
                }
            }
            return;
        }

        var flight = FlightSession.State;
        UpdateSounds(flight);
        if (unit != null && !unit.IsRemote() && gunStepRan)
            unit.state.GunFiring = gunsFiredThisFrame;
        if (!flight.paused)
        {
            gunsFiredThisFrame = false;
            gunStepRan = false;
        }
    }

    /// <summary>
    /// The computer pilot's air target: only with a pilot, for a new target, and never a destroyed one.
    /// <paramref name="defer"/> is passed to the pilot.
    /// </summary>
    public void SetTarget(AircraftObject? target, bool defer)
    {
        var pilot = flightModel?.Pilot;
        if (pilot == null || ReferenceEquals(target, targetAircraft))
            return;
        if (target != null && target.IsDestroyed())
            return;
        targetAircraft = target;
        pilot.SetTarget(target?.unit, defer);
    }

    /// <summary>As <see cref="SetTarget"/> for a unit, found through the scene driver; no destroyed test.</summary>
    public void SetTargetUnit(MissionUnit? target, bool defer)
    {
        var pilot = flightModel?.Pilot;
        if (pilot == null || target == null || !target.IsAircraft())
            return;
        if (targetAircraft != null && targetAircraft.HasUnit(target))
            return;
        var found = engine?.FindAircraftObject(target);
        if (found == null)
            return;
        targetAircraft = found;
        pilot.SetTarget(target, defer);
    }
}
