namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// The one place the menus read touches and the mouse. Once per frame the first live touch and the primary mouse
/// button fold into one pointer: none, down or released (kept until a widget takes the release or 0.1 s pass),
/// with a position in screen pixels from the top-left corner, the offset from where the press began and a
/// smoothed velocity (pixels per second, y downward). On the desktop the left button arrives both as finger 0
/// and as mouse button 0; the tie rule makes them one press.
/// </summary>
public static class PointerInput
{
    public const int None = 0;
    public const int Down = 1;
    public const int Released = 2;

    /// <summary>Seconds a release waits for a widget to take it.</summary>
    public const float ReleaseLifetime = 0.1f;

    /// <summary>A slower pointer keeps this share of the old velocity each frame.</summary>
    public const float VelocityKeep = 0.9f;

    public static int State
    {
        get => GameSession.Current.Get<RunState>().State;
        private set => GameSession.Current.Get<RunState>().State = value;
    }

    public static Vector2 Position
    {
        get => GameSession.Current.Get<RunState>().Position;
        private set => GameSession.Current.Get<RunState>().Position = value;
    }

    public static Vector2 PressPosition
    {
        get => GameSession.Current.Get<RunState>().PressPosition;
        private set => GameSession.Current.Get<RunState>().PressPosition = value;
    }

    public static Vector2 DragOffset
    {
        get => GameSession.Current.Get<RunState>().DragOffset;
        private set => GameSession.Current.Get<RunState>().DragOffset = value;
    }

    public static Vector2 Velocity
    {
        get => GameSession.Current.Get<RunState>().Velocity;
        private set => GameSession.Current.Get<RunState>().Velocity = value;
    }

    /// <summary>A widget has taken the current press; the others ignore it until the reset.</summary>
    public static bool Claimed
    {
        get => GameSession.Current.Get<RunState>().Claimed;
        set => GameSession.Current.Get<RunState>().Claimed = value;
    }

    /// <summary>A widget received the release; the next update resets the pointer.</summary>
    public static bool Consumed
    {
        get => GameSession.Current.Get<RunState>().Consumed;
        private set => GameSession.Current.Get<RunState>().Consumed = value;
    }

    public static int TouchState
    {
        get => GameSession.Current.Get<RunState>().TouchState;
        private set => GameSession.Current.Get<RunState>().TouchState = value;
    }

    public static int MouseState
    {
        get => GameSession.Current.Get<RunState>().MouseState;
        private set => GameSession.Current.Get<RunState>().MouseState = value;
    }

    public static Vector2 TouchPosition
    {
        get => GameSession.Current.Get<RunState>().TouchPosition;
        private set => GameSession.Current.Get<RunState>().TouchPosition = value;
    }

    public static Vector2 MousePosition
    {
        get => GameSession.Current.Get<RunState>().MousePosition;
        private set => GameSession.Current.Get<RunState>().MousePosition = value;
    }

    public static bool FromMouse
    {
        get => GameSession.Current.Get<RunState>().FromMouse;
        private set => GameSession.Current.Get<RunState>().FromMouse = value;
    }

    public static float ReleaseTime
    {
        get => GameSession.Current.Get<RunState>().ReleaseTime;
        private set => GameSession.Current.Get<RunState>().ReleaseTime = value;
    }

    public static void Update()
    {
        if (UiEngine.Engine is not { } engine)
        {
            return;
        }

        float dt = (float)engine.Time.FrameTime;
        if (!(dt >= 0) || float.IsInfinity(dt))
        {
            dt = 0;
        }

        if (State == Released)
        {
            ReleaseTime += dt;
            if (Consumed || ReleaseTime > ReleaseLifetime)
            {
                Reset();
            }
        }

        var input = engine.Input;
        float height = engine.Screen.Height;
        var v = ReadTouch(input, height, dt);

        MousePosition = new Vector2(input.MousePosition.X, height - input.MousePosition.Y);
        if (input.GetMouseButtonUp(0))
        {
            MouseState = Released;
        }
        else if (input.GetMouseButton(0))
        {
            MouseState = Down;
        }
        else if (MouseState == Down)
        {
            MouseState = Released;
        }

        int previous = State;
        bool fresh = false;
        if (TouchState != None || MouseState != None)
        {
            if (TouchState < MouseState)
            {
                if (previous != None && FromMouse)
                {
                    if (dt > 0)
                    {
                        Velocity = (MousePosition - Position) / dt;
                    }
                }
                else
                {
                    fresh = true;
                }

                FromMouse = true;
                State = MouseState;
                Position = MousePosition;
            }
            else
            {
                if (previous != None && !FromMouse)
                {
                    if (TouchState == Down)
                    {
                        Velocity = v;
                    }
                }
                else
                {
                    fresh = true;
                }

                FromMouse = false;
                Position = TouchPosition;
                State = TouchState;
            }
        }

        if (State == None)
        {
            return;
        }

        if (fresh)
        {
            PressPosition = Position;
            Velocity = Vector2.Zero;
        }

        if (State == Released && previous != Released)
        {
            ReleaseTime = 0;
        }

        DragOffset = Position - PressPosition;
    }

    public static void Reset()
    {
        State = TouchState = MouseState = None;
        Claimed = Consumed = false;
    }

    /// <summary>Left and top edges inside, right and bottom outside.</summary>
    public static bool TouchIn(Rect rect) => rect.Contains(TouchPosition);

    public static bool MouseIn(Rect rect) => rect.Contains(MousePosition);

    /// <summary>The pointer's state as this rect sees it; a release seen here is consumed.</summary>
    public static int HitState(Rect rect)
    {
        if (State == None)
        {
            return None;
        }

        int t = TouchState >= Down && TouchIn(rect) ? TouchState : None;
        int result = t < MouseState && MouseIn(rect) ? MouseState : t;
        if (result == Released)
        {
            Consumed = true;
        }

        return result;
    }

    /// <summary>An unclaimed pointer is down or released inside the rect.</summary>
    public static bool PressedIn(Rect rect)
    {
        if (Claimed || State == None)
        {
            return false;
        }

        if ((TouchState > None && TouchIn(rect)) || (MouseState >= Down && MouseIn(rect)))
        {
            if (State == Released)
            {
                Consumed = true;
            }

            return true;
        }

        return false;
    }

    /// <summary>
    /// Reads the first touch not cancelled; gives the candidate velocity (zero when none). The wheel's pinch fingers
    /// are no touches here: a pinch zooms, and the pointer is what presses.
    /// </summary>
    private static Vector2 ReadTouch(IInput input, float height, float dt)
    {
        if (!input.Touches.Any(t => !t.PinchOnly))
        {
            if (TouchState == Down)
            {
                TouchState = Released;
            }

            return Vector2.Zero;
        }

        Touch? live = null;
        foreach (var t in input.Touches)
        {
            if (t.Phase != TouchPhase.Canceled && !t.PinchOnly)
            {
                live = t;
                break;
            }
        }

        if (live is not { } touch)
        {
            return Velocity;
        }

        var before = TouchPosition;
        TouchPosition = new Vector2(touch.Position.X, height - touch.Position.Y);
        var v = Vector2.Zero;
        if (touch.Phase == TouchPhase.Moved)
        {
            if (touch.DeltaTime > 0)
            {
                v = new Vector2(touch.DeltaPosition.X, -touch.DeltaPosition.Y) / touch.DeltaTime;
            }
            else if (dt > 0)
            {
                v = (TouchPosition - before) / dt;
            }
        }

        if (v.Length() < Velocity.Length())
        {
            v = VelocityKeep * Velocity + (1 - VelocityKeep) * v;
        }

        TouchState = touch.Phase == TouchPhase.Ended ? Released : Down;
        return v;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal int State;
        internal Vector2 Position;
        internal Vector2 PressPosition;
        internal Vector2 DragOffset;
        internal Vector2 Velocity;
        internal bool Claimed;
        internal bool Consumed;
        internal int TouchState;
        internal int MouseState;
        internal Vector2 TouchPosition;
        internal Vector2 MousePosition;
        internal bool FromMouse;
        internal float ReleaseTime;
    }
}

/// <summary>
/// A whole touch gesture in the central square of the screen (side half the smaller dimension): reports once,
/// after every finger lifted, however far the fingers moved.
/// </summary>
public class DragRegion
{
    public DragRegion()
    {
        float w = UiEngine.ScreenWidth, h = UiEngine.ScreenHeight;
        float side = System.Math.Min(w * 0.5f, h * 0.5f);
        Area = new Rect((w - side) * 0.5f, (h - side) * 0.5f, side, side);
    }

    /// <summary>Screen pixels, origin top-left.</summary>
    public Rect Area { get; }

    public bool Touching { get; private set; }

    public virtual bool PollTap(bool insideOnly)
    {
        var input = UiEngine.Engine?.Input;
        int count = input?.TouchCount ?? 0;
        if (Touching)
        {
            if (count > 0)
            {
                return false;
            }

            Touching = false;
            return true;
        }

        if (input is null || count == 0)
        {
            return false;
        }

        float height = UiEngine.ScreenHeight;
        foreach (var t in input.Touches)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                continue;
            }

            var p = new Vector2(t.Position.X, height - t.Position.Y);
            if (!insideOnly || (p.X >= Area.X && p.X <= Area.XMax && p.Y >= Area.Y && p.Y <= Area.YMax))
            {
                Touching = true;
                break;
            }
        }

        return false;
    }
}

/// <summary>A drag region whose finished tap re-centres an input device (the tilt zero).</summary>
public sealed class DeviceDragRegion : DragRegion
{
    public DeviceDragRegion(InputDevice device)
    {
        Device = device;
    }

    public InputDevice Device { get; }

    /// <summary>Re-centres the device after a finished tap; reports nothing to the caller.</summary>
    public override bool PollTap(bool insideOnly)
    {
        if (base.PollTap(insideOnly))
        {
            Device.Recenter();
        }

        return false;
    }

}
