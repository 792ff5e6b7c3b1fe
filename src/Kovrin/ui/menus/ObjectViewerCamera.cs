namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// The orbit camera of the menus' aircraft viewer, a component of the menu scene's main camera. It circles its
/// target by yaw and pitch (degrees) at a distance (scene units), turns with the device tilt, orbits by itself
/// after 15 s without a tilt change, and, when allowed, follows the player's drag and pinch. Scene frame: y up.
/// </summary>
public sealed class ObjectViewerCamera : SceneScript
{
    /// <summary>Virtual rect in which a drag or pinch handles the view.</summary>
    public static readonly Rect TouchArea = new(69, 64, 342, 192);

    public const float MinPitch = -60f;
    public const float MaxPitch = 45f;

    /// <summary>Degrees per second of the orbit.</summary>
    public const float OrbitRate = 12.5f;

    /// <summary>Degrees: the orbit's pitch swings with this amplitude (0.333 rad).</summary>
    public const float OrbitPitch = 19.08f;

    /// <summary>Degrees per second at which the idle orbit brings the pitch to the swing.</summary>
    public const float OrbitPitchRate = 5f;

    public const float IdleDelay = 15f;
    public const float TiltTolerance = 0.01f;

    /// <summary>Scene units per second, at most, of the fly-in.</summary>
    public const float MaxFlyInSpeed = 80f;

    /// <summary>Per second: the share of the way left that the orbit's centre glides toward a new target (a switch's sideways slide).</summary>
    public const float SlideRate = 6f;

    /// <summary>Scene units: a glide this close to its goal ends there.</summary>
    public const float SlideSettle = 0.001f;

    public float Yaw { get; set; }
    public float Pitch { get; set; }
    public float Distance { get; set; } = 2f;
    public float TargetDistance { get; set; } = 2f;
    public bool FlyIn { get; set; }
    public bool AutoRotate { get; set; }
    public bool IdleOrbit { get; set; }
    public float IdleTime { get; set; }
    public bool UserControl { get; set; }
    public bool InspectMode { get; private set; }
    public SceneObject? Target { get; set; }

    /// <summary>Where the camera circles when it has no target.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>The point the orbit circles now: it glides to the target (or the pivot) after a switch, see <see cref="SnapFocus"/>.</summary>
    public Vector3 Focus { get; private set; }

    /// <summary>The point the orbit's centre is heading for.</summary>
    public Vector3 FocusGoal => Target?.Position ?? Pivot;

    /// <summary>The centre is still sliding toward its goal.</summary>
    public bool Sliding => Focus != FocusGoal;

    public InputDevice? Tilt { get; private set; }
    public DragRegion? DragRegion { get; private set; }
    public float LastRoll { get; private set; }
    public float LastPitch { get; private set; }
    public float NearLimit { get; private set; } = 1f;
    public float FarLimit { get; private set; } = 10f;
    public CameraTouchControl? TouchControl { get; private set; }

    /// <summary>The zoom factor of the pinch; 1 without a touch control.</summary>
    public float Zoom => TouchControl?.GetZoom() is { } z && z > 0 ? z : 1f;

    public void SetTilt(InputDevice tilt)
    {
        Tilt = tilt;
        DragRegion = new DeviceDragRegion(tilt);
    }

    /// <summary>The current tilt becomes the reference, the idle timer runs out at once and the orbit starts.</summary>
    public void ResetView()
    {
        LastRoll = Tilt?.rollAxis ?? 0f;
        LastPitch = Tilt?.pitchAxis ?? 0f;
        IdleTime = IdleDelay;
        IdleOrbit = true;
    }

    /// <summary>Zoom limits in scene units; the touch control's zoom starts again at 1.</summary>
    public void SetZoomLimits(float near, float far)
    {
        NearLimit = near;
        FarLimit = far;
        if (TouchControl is { } touch)
        {
            touch.ResetZoom();
            float d = Distance > 0 ? Distance : 1f;
            touch.SetZoomLimits(near / d, far / d);
        }
    }

    protected internal override void OnCreate() => TouchControl = new CameraTouchControl(TouchArea, EngineHost.Current);

    /// <summary>The window's size changed: the drag area follows the new scale.</summary>
    public void Relayout() => TouchControl?.Relayout();

    // Inside a physics step the engine's delta time is the step's length: the orbit's rates hold at any frame rate.
    protected internal override void OnFixedStep() => Step(AppState.ClampFrameTime(Time.DeltaTime));

    /// <summary>One step of <paramref name="dt"/> seconds, then the pose.</summary>
    public void Step(float dt)
    {
        Tilt?.Poll();
        float roll = Tilt?.rollAxis ?? 0f, pitch = Tilt?.pitchAxis ?? 0f;
        if (AutoRotate)
        {
            Yaw -= OrbitRate * dt;
            Pitch = OrbitPitch * MathF.Sin(Yaw * MathF.PI / 180f);
        }
        else
        {
            bool touching = TouchControl?.touching ?? false;
            if (!UserControl || !touching)
            {
                Yaw -= System.Math.Clamp(125f * roll, -62.5f, 62.5f) * dt;
                Pitch -= 50f * pitch * dt;
            }

            if (MathF.Abs(roll - LastRoll) <= TiltTolerance && MathF.Abs(pitch - LastPitch) <= TiltTolerance)
            {
                IdleTime += dt;
                if (IdleTime >= IdleDelay)
                {
                    IdleOrbit = true;
                }
            }
            else
            {
                IdleOrbit = false;
                IdleTime = 0;
                LastRoll = roll;
                LastPitch = pitch;
            }

            if (TouchControl is { } touch)
            {
                touch.Update(!InspectMode, dt);
                if (UserControl)
                {
                    Yaw -= System.Math.Clamp(-1.4f * 90f * touch.deflectionX, -62.5f, 62.5f) * dt;
                    Pitch -= 0.7f * 90f * touch.deflectionY * dt;
                    InspectMode = touch.touching;
                    if (InspectMode)
                    {
                        IdleOrbit = false;
                        IdleTime = 0;
                    }
                }
            }
        }

        Pitch = System.Math.Clamp(Pitch, MinPitch, MaxPitch);
        if (IdleOrbit)
        {
            Yaw -= OrbitRate * dt;
            float swing = OrbitPitch * MathF.Sin(Yaw * MathF.PI / 180f);
            Pitch += System.Math.Clamp(swing - Pitch, -OrbitPitchRate * dt, OrbitPitchRate * dt);
        }

        DragRegion?.PollTap(!InspectMode);
        if (FlyIn)
        {
            Distance -= System.Math.Min(5f * Distance, MaxFlyInSpeed) * dt;
            if (Distance <= TargetDistance)
            {
                Distance = TargetDistance;
                FlyIn = false;
            }
        }

        Glide(dt);
        Pose();
    }

    /// <summary>The orbit's centre jumps to its goal: no slide.</summary>
    public void SnapFocus() => Focus = FocusGoal;

    /// <summary>Behind the orbit's centre by the zoomed distance along the yaw and pitch, looking at it.</summary>
    public void Pose()
    {
        var look = Quaternion.CreateFromYawPitchRoll(Yaw * MathF.PI / 180f, Pitch * MathF.PI / 180f, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, look);
        Owner.Position = Focus - Distance * Zoom * forward;
        Owner.Rotation = look;
    }

    // Eases the centre toward its goal, fast at first, independent of the step length.
    private void Glide(float dt)
    {
        var goal = FocusGoal;
        var left = goal - Focus;
        if (left.Length() <= SlideSettle)
        {
            Focus = goal;
            return;
        }

        Focus += left * (1f - MathF.Exp(-SlideRate * dt));
    }
}
