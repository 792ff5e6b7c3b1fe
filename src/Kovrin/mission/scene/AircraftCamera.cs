using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The mission scene's main camera: the chase view behind and above the player's aircraft along its gun line,
/// the orbit while the game is paused (turned by a drag or a controller stick, zoomed by a pinch) and the end
/// fly-by from a fixed point. Poses are worked out in the game's axes (metres, Z up, rows i right, j view
/// direction, k up) and handed to the scene through the one frame conversion; the orbit is smoothed in the
/// scene's axes.
/// </summary>
public sealed class AircraftCamera : SceneScript
{
    /// <summary>Pause orbit: share of the way the position moves per second.</summary>
    public const float PositionFollowRate = 15f;

    /// <summary>Pause orbit: share of the way the rotation turns per second.</summary>
    public const float RotationFollowRate = 5f;

    /// <summary>Longest step the orbit smoothing takes, seconds.</summary>
    public const float StepCap = 0.1f;

    /// <summary>Least height of the camera above the terrain under it, m.</summary>
    public const double GroundClearanceM = 3.0;

    /// <summary>
    /// The view of a destroyed aircraft, m: how far back along its heading and how high above it the camera stands,
    /// and how high above it the camera looks (an explosion's ball stands on its point and swells to some 40 m).
    /// </summary>
    public const double WreckViewBackM = 110.0;
    public const double WreckViewUpM = 45.0;
    public const double WreckViewAimUpM = 15.0;

    /// <summary>Controller stick turning the orbit, degrees per second per unit of axis.</summary>
    public const float StickYawGain = RotationFollowRate * 25f;

    /// <summary>Orbit yaw rate limit, stick and touch alike, degrees per second.</summary>
    public const float YawRateLimit = StickYawGain * 0.5f;

    /// <summary>Controller stick tilting the orbit, degrees per second per unit of axis.</summary>
    public const float StickPitchGain = RotationFollowRate * 10f;

    public const float PitchLimit = 80f;

    /// <summary>Drag turning rates, degrees per second per unit of deflection (a drag to the right raises the yaw).</summary>
    private const float DragYawGain = -1.4f * 90f;
    private const float DragPitchGain = -0.7f * 90f;

    /// <summary>Camera roll per unit of the aircraft's roll command, radians.</summary>
    private const double RollLean = -0.05235;

    /// <summary>Share of the throttle the chase view reads on an aircraft without afterburner.</summary>
    private const double DryThrottleShare = 0.8;

    /// <summary>The virtual-screen area in which an orbit drag may start: 342 by 192 centred on the 480 by 320 screen.</summary>
    public static readonly Rect TouchArea = new(69, 64, 342, 192);

    public AircraftObject? aircraft;
    public RigidBody? body;
    public bool pauseView;
    public bool flybyView;
    public FlightEngine? engine;
    public SceneObject? cameraObject;

    /// <summary>Camera position, game axes, m.</summary>
    public Vector3D position;

    /// <summary>Camera orientation, game axes: row j the view direction, row k the camera's up.</summary>
    public Matrix3D orientation;

    /// <summary>Chase distance behind and height above the anchor, m.</summary>
    public float distance = 16f;
    public float height = 4f;

    /// <summary>Pause orbit angles, degrees; the pitch stays within plus or minus 80.</summary>
    public float orbitYaw;
    public float orbitPitch;

    /// <summary>Orbit distance as a multiple of <see cref="distance"/>.</summary>
    public float zoom = 1f;

    public float minZoomDistance;
    public float maxZoomDistance;

    public InputDevice? device;
    public CameraTouchControl? touchControl;

    /// <summary>During the orbit: the touch control is in use (the driver slides the pause HUD out meanwhile).</summary>
    public bool touchBusy;

    // Made when the scene starts, not when the component is created: the touch area and the drag's pixel
    // scale are measured in the mission's GUI scale, which the driver sets as it starts.
    protected internal override void OnStart()
    {
        cameraObject = Owner;
        orientation = default;
        zoom = 1f;
        touchControl = new CameraTouchControl(TouchArea, EngineHost.Current);
    }

    /// <summary>The window's size changed: the orbit's touch area and drag scale follow it.</summary>
    public void Relayout() => touchControl?.Relayout();

    protected internal override void OnFixedStep()
    {
        if (!pauseView || device is null)
        {
            return;
        }

        float dt = (float)Time.FixedStep;
        if (EngineHost.Current.Input.TouchCount == 0 && device.steersCamera)
        {
            orbitYaw -= System.Math.Clamp(device.rollAxis * StickYawGain, -YawRateLimit, YawRateLimit) * dt;
            orbitPitch -= device.pitchAxis * dt * StickPitchGain;
        }

        if (touchControl is { } touch)
        {
            touch.Update(!touchBusy, dt);
            orbitYaw -= System.Math.Clamp(touch.deflectionX * DragYawGain, -YawRateLimit, YawRateLimit) * dt;
            orbitPitch += touch.deflectionY * dt * DragPitchGain;
            zoom = touch.GetZoom();
            touchBusy = !touch.idle;
        }

        orbitPitch = System.Math.Clamp(orbitPitch, -PitchLimit, PitchLimit);
        OrbitPose(dt);
    }

    protected internal override void OnAfterFrame()
    {
        if (engine is null)
        {
            return;
        }

        if (flybyView)
        {
            FlybyLook();
        }
        else if (!pauseView)
        {
            FollowPlayer();
            ChaseView();
        }
    }

    /// <summary>Binds the camera to an aircraft; while paused the orbit angles stay and the smoothing carries the camera over.</summary>
    public void SetTarget(AircraftObject? target)
    {
        engine ??= FlightSession.currentEngine;
        if (target?.body is null || target.definition is not { } definition)
        {
            return;
        }

        aircraft = target;
        body = target.body;
        device = engine?.inputDevice;
        distance = (float)definition.CameraDistance;
        height = (float)definition.CameraOffset;

        // The nearest orbit keeps 1.05 scene units of clearance beyond the aircraft's size.
        double size = System.Math.Max(definition.BoundingRadius, definition.ExtraRadius);
        minZoomDistance = (float)(Coordinates.SceneFrame.ToSimFrame(1.05f) + System.Math.Min(0.9 * distance, size));
        maxZoomDistance = (float)(definition.BoundingRadius * 10.0);
        ResetZoom();
    }

    /// <summary>Starts the orbit from the current line of sight to the aircraft, at zoom 1.</summary>
    public void EnterPauseView()
    {
        if (pauseView || body is null)
        {
            return;
        }

        orientation.SetFromVector(body.position - position);
        var angles = new Angles3D();
        angles.SetFromMatrix(orientation);
        orbitYaw = (float)(angles.yaw * Angle.rad2Deg);
        orbitPitch = (float)(angles.pitch * Angle.rad2Deg);
        pauseView = true;
        flybyView = false;
        touchBusy = false;
        ResetZoom();
    }

    public void LeavePauseView()
    {
        pauseView = false;
        flybyView = false;
        touchBusy = false;
    }

    /// <summary>Fixes a point beside the player's path, where the aircraft will be about 0.8 s later, and watches it pass.</summary>
    public void StartFlyby()
    {
        if (flybyView)
        {
            return;
        }

        FollowPlayer();
        if (body is null)
        {
            return;
        }

        double side = distance * 0.8;
        if (Kovrin.Math.Random.CheckChance(50))
        {
            side = -side;
        }

        position = body.GetWorldPosition(new Vector3D(side, 0.0, -2.0)) + body.velocity * 0.8;
        pauseView = false;
        flybyView = true;
        touchBusy = false;
    }

    /// <summary>In flight the camera always comes back to the player's aircraft, its zoom reset.</summary>
    private void FollowPlayer()
    {
        if (engine?.player is { } player && !ReferenceEquals(aircraft, player))
        {
            SetTarget(player);
        }
    }

    private void ChaseView()
    {
        if (aircraft is not { controls: { } controls } || body is null || engine is null)
        {
            return;
        }

        if (aircraft.flightState is { Frozen: true })
        {
            WreckView();
            return;
        }

        Vector3D anchor = body.GetWorldPosition(ChaseAnchorOffset());
        position = anchor;

        Vector3D aim = engine.UpdateGunSolution();
        orientation.SetFromVectors(aim - anchor, body.GetOrientationVectorK());
        orientation.RotateRoll(controls.Roll.Value * RollLean);
        position = anchor - orientation.j * distance + orientation.k * height;
        ApplyPose();
    }

    /// <summary>
    /// The chase anchor in body axes (x right, y forward, z up), m: the aircraft drifts in the picture with its roll
    /// and yaw rates and bank, falls back with throttle and Mach, and rises with angle of attack and lift jets.
    /// </summary>
    internal Vector3D ChaseAnchorOffset()
    {
        if (aircraft is not { definition: { } definition, controls: { } controls, flightState: { } state } || body is null)
        {
            return Vector3D.ZeroVector();
        }

        double t = controls.Throttle.Value;
        if (!definition.HasAfterburner)
        {
            t *= DryThrottleShare;
        }

        double x = body.GetAngularVelocityY() - 0.8 * body.GetOrientationVectorI().z - 6.0 * body.GetAngularVelocityZ();
        double y = -4.0 * t * t;
        if (state.Mach > 1.0)
        {
            y -= 2.0 * (state.Mach - 1.0);
        }

        double z = 2.0 * state.AngleOfAttack - 1.5 * controls.LiftJetShare.Value;
        return new Vector3D(x, y, z);
    }

    /// <summary>
    /// Once the viewed aircraft is destroyed its body stays where it ended: the camera stands back from that point
    /// along the heading it came in on, and above it and above the ground under it and halfway to it, so the fire
    /// and smoke show on the ground rather than around the lens or behind a rise.
    /// </summary>
    private void WreckView()
    {
        double yaw = body!.GetAngles().yaw;
        var back = new Vector3D(-System.Math.Sin(yaw), -System.Math.Cos(yaw), 0.0);
        position = body.position + back * WreckViewBackM;
        double floor = body.position.z;
        if (engine is { } e)
        {
            floor = System.Math.Max(floor, System.Math.Max(e.TerrainHeightAt(position), e.TerrainHeightAt(body.position + back * (0.5 * WreckViewBackM))));
        }

        position.z = floor + WreckViewUpM;
        orientation.SetFromVector(body.position + new Vector3D(0.0, 0.0, WreckViewAimUpM) - position);
        ApplyPose();
    }

    private void FlybyLook()
    {
        if (body is null)
        {
            return;
        }

        orientation.SetFromVector(body.position - position);
        ApplyPose();
    }

    /// <summary>Places the smoothed orbit pose: on the orbit's line of sight, exactly at the orbit distance.</summary>
    internal void OrbitPose(float stepTime)
    {
        float dt = System.Math.Min(stepTime, StepCap);
        if (body is null || cameraObject is null)
        {
            return;
        }

        orientation.SetFromAngles(orbitYaw * Angle.deg2Rad, orbitPitch * Angle.deg2Rad);
        float orbitDistance = distance * zoom;
        Vector3D goal = body.position - orientation.j * orbitDistance;
        SceneVector goalScene = Coordinates.SimFrame.ToSceneFrame(goal);

        var startRotation = cameraObject.Rotation;
        SceneVector moved = SceneMath.Slerp(cameraObject.Position, goalScene, dt * PositionFollowRate);
        SceneVector target = aircraft?.Owner.Position ?? Coordinates.SimFrame.ToSceneFrame(body.position);
        var look = SceneMath.LookRotation(target - moved, SceneVector.UnitY);
        SceneVector forward = SceneVector.Transform(SceneVector.UnitZ, look);
        cameraObject.Position = target - forward * Coordinates.SimFrame.ToSceneFrame(orbitDistance);
        cameraObject.Rotation = SceneMath.Slerp(startRotation, look, dt * RotationFollowRate);
    }

    private void ResetZoom()
    {
        touchControl?.ResetZoom();
        touchControl?.SetZoomLimits(minZoomDistance / distance, maxZoomDistance / distance);
        zoom = 1f;
    }

    /// <summary>
    /// Turns the view (row j forward, row k up) into the scene camera's axes, which look along the model's up
    /// axis with the forward axis up, and places the camera. Every view rebuilds the orientation first.
    /// </summary>
    private void ApplyPose()
    {
        if (cameraObject is null)
        {
            return;
        }

        // Never below the ground: after a crash, or orbiting low, the view stays above the terrain it shows.
        if (engine is { } e)
        {
            position.z = System.Math.Max(position.z, e.TerrainHeightAt(position) + GroundClearanceM);
        }

        orientation.RotateRoll(System.Math.PI);
        orientation.RotatePitch(-System.Math.PI / 2.0);
        cameraObject.Position = Coordinates.SimFrame.ToSceneFrame(position);
        cameraObject.Rotation = Coordinates.SimFrame.ToSceneFrame(orientation);
    }
}
