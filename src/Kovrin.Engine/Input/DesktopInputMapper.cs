namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// Turns the desktop's mouse, keyboard and controllers into the phone-like input the game reads:
/// <list type="bullet">
/// <item>the left mouse button is one finger (finger 0), with positions counted from the bottom;</item>
/// <item>the arrow keys and W, A, S, D tilt the accelerometer, which the tilt device and its calibration display read;</item>
/// <item>Escape is the back key and Enter the menu key;</item>
/// <item>the mouse wheel is a two-finger pinch about the mouse pointer (wheel away from the player spreads the fingers),
/// its fingers marked <see cref="Touch.PinchOnly"/>: the wheel zooms and never presses;</item>
/// <item>the first connected controller feeds the named axes and buttons, and every controller the numbered buttons;</item>
/// <item>with no controller plugged in, the keyboard is one: a controller named "Keyboard" whose keys feed the same
/// named axes and buttons (see <see cref="KeyboardControllerName"/>).</item>
/// </list>
/// </summary>
public sealed class DesktopInputMapper
{
    /// <summary>Tilt of the emulated device at full key deflection, degrees. The tilt reading saturates before it (about 25 degrees of roll).</summary>
    public const float MaxTiltDegrees = 30f;

    /// <summary>How fast the emulated tilt follows the keys, degrees per second (full tilt in a quarter second).</summary>
    public const float TiltRateDegrees = 120f;

    /// <summary>Finger distance at the start of a wheel pinch, pixels.</summary>
    public const float PinchStartDistance = 200f;

    /// <summary>Finger distance factor per wheel notch.</summary>
    public const float PinchStepFactor = 1.15f;

    /// <summary>The pinch's fingers lift this long after the last wheel movement, seconds.</summary>
    public const float PinchHoldTime = 0.35f;

    /// <summary>Stick travel below this reads as 0.</summary>
    public const float StickDeadZone = 0.15f;

    /// <summary>
    /// The controller reported while no gamepad is plugged in. W, A, S, D are its left stick, Q and E the right
    /// stick sideways, R and F the right stick up and down (R opens the throttle); Space is "Fire1" (A),
    /// Left Ctrl or M "Fire2" (B), X "Fire3" (X), Tab "Jump" (Y), Enter "Start", Escape "Back". The arrows
    /// are left out of the stick: the gamepad device reads them as keys (the same roll and pitch), and the
    /// menus' pad source then moves its focus once per arrow press instead of repeating as a held stick does.
    /// </summary>
    public const string KeyboardControllerName = "Keyboard";

    public const int MouseFinger = 0;
    public const int PinchAnchorFinger = 1;
    public const int PinchFinger = 2;

    private readonly List<Touch> touches = new();
    private bool mouseWasDown;
    private Vector2 lastMouse;

    private bool pinching;
    private bool pinchOnMouse;
    private Vector2 pinchAnchor;
    private float pinchDistance;
    private float pinchTarget;
    private float pinchIdle;
    private Vector2 lastPartner;
    private Vector2 lastAnchor;

    /// <summary>Emulated device roll (right positive) and pitch (up key positive), degrees.</summary>
    public float TiltRoll { get; private set; }
    public float TiltPitch { get; private set; }

    /// <summary>Writes one frame of input: starts the state's frame, then sets every value from the raw input.</summary>
    public void Apply(RawDesktopInput raw, float frameTime, InputState state)
    {
        state.BeginFrame();
        frameTime = System.Math.Max(0, frameTime);

        var mouse = new Vector2(raw.MousePosition.X, raw.ScreenHeight - raw.MousePosition.Y);
        state.SetMousePosition(mouse);
        for (int b = 0; b < raw.MouseButtons.Length; b++)
        {
            state.SetMouseButton(b, raw.MouseButtons[b]);
        }

        // A key pressed and released between two frames counts as held for this one, so it is one press
        // (down now, up in the next frame) rather than none.
        var held = raw.KeysPressed.Count == 0 ? raw.KeysHeld : new HashSet<Key>(raw.KeysHeld.Concat(raw.KeysPressed));
        state.ReleaseAllKeys();
        foreach (var key in held)
        {
            state.SetKey(key, true);
        }

        if (held.Contains(Key.Enter))
        {
            state.SetKey(Key.Menu, true);
        }

        touches.Clear();
        MapMouseFinger(raw.MouseButtons[0], mouse, frameTime);
        MapPinch(raw.Wheel, raw.MouseButtons[0], mouse, frameTime);
        touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
        state.SetTouches(touches);

        UpdateTilt(held, frameTime);
        state.SetAcceleration(TiltToAcceleration(TiltRoll, TiltPitch));

        MapKeyboardAxes(held, state);
        if (raw.Gamepads.Any(p => p is not null))
        {
            MapControllers(raw.Gamepads, state);
        }
        else
        {
            MapKeyboardController(held, state);
        }
    }

    /// <summary>
    /// The accelerometer reading of a device rolled and pitched by the given angles (degrees) from the neutral
    /// attitude, in units of g. The neutral reading (0, -1, 0) is the attitude that the tilt device resolves
    /// to zero pitch and roll, so a key tilts exactly one of the two: rolling right raises x, pitching with
    /// the up key lowers z.
    /// </summary>
    public static Vector3 TiltToAcceleration(float rollDegrees, float pitchDegrees)
    {
        float sinRoll = MathF.Sin(rollDegrees * (MathF.PI / 180f));
        float sinPitch = MathF.Sin(pitchDegrees * (MathF.PI / 180f));
        float rest = MathF.Sqrt(System.Math.Max(0f, 1f - sinRoll * sinRoll - sinPitch * sinPitch));
        return new Vector3(sinRoll, -rest, -sinPitch);
    }

    private void MapMouseFinger(bool down, Vector2 position, float frameTime)
    {
        if (down || mouseWasDown)
        {
            var delta = mouseWasDown ? position - lastMouse : Vector2.Zero;
            var phase = !mouseWasDown ? TouchPhase.Began
                : !down ? TouchPhase.Ended
                : delta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches.Add(new Touch(MouseFinger, position, delta, frameTime, phase));
        }

        mouseWasDown = down;
        lastMouse = position;
    }

    private void MapPinch(float wheel, bool mouseDown, Vector2 mouse, float frameTime)
    {
        if (pinching)
        {
            bool anchorLost = pinchOnMouse ? !mouseDown : mouseDown;
            pinchIdle += frameTime;
            if (wheel != 0)
            {
                pinchIdle = 0;
                pinchTarget = StepDistance(pinchTarget, wheel);
            }

            if (anchorLost || pinchIdle >= PinchHoldTime)
            {
                EmitPinch(TouchPhase.Ended, frameTime);
                pinching = false;
                return;
            }

            if (pinchOnMouse)
            {
                pinchAnchor = mouse;
            }

            float before = pinchDistance;
            pinchDistance = pinchTarget;
            bool moved = pinchDistance != before || (pinchOnMouse && pinchAnchor != lastAnchor);
            EmitPinch(moved ? TouchPhase.Moved : TouchPhase.Stationary, frameTime);
            return;
        }

        if (wheel == 0)
        {
            return;
        }

        // The fingers land at the start distance this frame and move to the wheel's distance from the next,
        // so the touch reader sees the start distance before the change.
        pinching = true;
        pinchOnMouse = mouseDown;
        pinchAnchor = mouse;
        pinchDistance = PinchStartDistance;
        pinchTarget = StepDistance(PinchStartDistance, wheel);
        pinchIdle = 0;
        EmitPinch(TouchPhase.Began, frameTime);
    }

    private static float StepDistance(float distance, float notches)
        => System.Math.Clamp(distance * MathF.Pow(PinchStepFactor, notches), 20f, 4000f);

    private void EmitPinch(TouchPhase phase, float frameTime)
    {
        var partner = pinchAnchor + new Vector2(pinchDistance, 0);
        var partnerDelta = phase == TouchPhase.Began ? Vector2.Zero : partner - lastPartner;
        touches.Add(new Touch(PinchFinger, partner, partnerDelta, frameTime, phase, PinchOnly: true));
        if (!pinchOnMouse)
        {
            // The finger at the pointer is the one a pinch reader drags with (a pinch exists only on top of a drag),
            // so it is there as a finger; it is marked, so that nothing under the pointer takes it for a press.
            var anchorDelta = phase == TouchPhase.Began ? Vector2.Zero : pinchAnchor - lastAnchor;
            var anchorPhase = phase is TouchPhase.Began or TouchPhase.Ended ? phase : TouchPhase.Stationary;
            touches.Add(new Touch(PinchAnchorFinger, pinchAnchor, anchorDelta, frameTime, anchorPhase, PinchOnly: true));
        }

        lastPartner = partner;
        lastAnchor = pinchAnchor;
    }

    private void UpdateTilt(HashSet<Key> held, float frameTime)
    {
        float roll = (Held(held, Key.Right, Key.D) ? 1f : 0f) - (Held(held, Key.Left, Key.A) ? 1f : 0f);
        float pitch = (Held(held, Key.Up, Key.W) ? 1f : 0f) - (Held(held, Key.Down, Key.S) ? 1f : 0f);
        float step = TiltRateDegrees * frameTime;
        TiltRoll = MoveToward(TiltRoll, roll * MaxTiltDegrees, step);
        TiltPitch = MoveToward(TiltPitch, pitch * MaxTiltDegrees, step);
    }

    private static float MoveToward(float value, float target, float step)
        => value < target ? System.Math.Min(target, value + step) : System.Math.Max(target, value - step);

    private static void MapKeyboardAxes(HashSet<Key> held, InputState state)
    {
        state.SetAxis("km_Horizontal", Pair(held, Key.Right, Key.D, Key.Left, Key.A));
        state.SetAxis("km_Vertical", Pair(held, Key.Up, Key.W, Key.Down, Key.S));
        state.SetAxis("km_LookHorizontal", Pair(held, Key.E, Key.None, Key.Q, Key.None));
        state.SetAxis("km_LookVertical", Pair(held, Key.R, Key.None, Key.F, Key.None));
    }

    private static void MapControllers(List<RawGamepad?> pads, InputState state)
    {
        var names = new List<string>();
        for (int i = 0; i < pads.Count; i++)
        {
            names.Add(pads[i]?.Name ?? "");
        }

        while (names.Count > 0 && names[^1].Length == 0)
        {
            names.RemoveAt(names.Count - 1);
        }

        state.SetJoystickNames(names);

        for (int n = 0; n < Keys.JoystickButtonCount; n++)
        {
            bool held = false;
            foreach (var pad in pads)
            {
                if (pad is not null && n < JoystickButtonOrder.Length && pad[JoystickButtonOrder[n]])
                {
                    held = true;
                }
            }

            state.SetKey(Keys.JoystickButton(n), held);
        }

        var first = pads.FirstOrDefault(p => p is not null);
        state.SetAxis("Horizontal", DeadZone(first?.LeftX ?? 0));
        state.SetAxis("Vertical", -DeadZone(first?.LeftY ?? 0));
        state.SetAxis("LookHorizontal", DeadZone(first?.RightX ?? 0));

        // Positive with the stick pulled back: the gamepad device takes the throttle as its negative.
        state.SetAxis("LookVertical", DeadZone(first?.RightY ?? 0));
        state.SetAxis("ControllerAxis12", first?.RightTrigger ?? 0);
        state.SetAxis("ControllerAxis13", first?.LeftTrigger ?? 0);
        state.SetAxis("dPadAxisX", first is null ? 0 : (first[PadButton.DpadRight] ? 1 : 0) - (first[PadButton.DpadLeft] ? 1 : 0));

        // Positive downward: the menus' pad source reads up as the negative.
        state.SetAxis("dPadAxisY", first is null ? 0 : (first[PadButton.DpadDown] ? 1 : 0) - (first[PadButton.DpadUp] ? 1 : 0));

        foreach (var (name, button) in NamedButtons)
        {
            state.SetButton(name, first is not null && first[button]);
        }
    }

    private static void MapKeyboardController(HashSet<Key> held, InputState state)
    {
        state.SetJoystickNames(new[] { KeyboardControllerName });
        for (int n = 0; n < Keys.JoystickButtonCount; n++)
        {
            state.SetKey(Keys.JoystickButton(n), false);
        }

        state.SetAxis("Horizontal", Pair(held, Key.D, Key.None, Key.A, Key.None));
        state.SetAxis("Vertical", Pair(held, Key.W, Key.None, Key.S, Key.None));
        state.SetAxis("LookHorizontal", Pair(held, Key.E, Key.None, Key.Q, Key.None));

        // As a pad's right stick: pushed up (R) reads negative, which the gamepad device turns into throttle up.
        state.SetAxis("LookVertical", Pair(held, Key.F, Key.None, Key.R, Key.None));
        state.SetAxis("ControllerAxis12", 0);
        state.SetAxis("ControllerAxis13", 0);
        state.SetAxis("dPadAxisX", 0);
        state.SetAxis("dPadAxisY", 0);

        foreach (var (name, key, key2) in KeyboardButtons)
        {
            state.SetButton(name, Held(held, key, key2));
        }
    }

    private static readonly (string Name, Key Key, Key Key2)[] KeyboardButtons =
    {
        ("Fire1", Key.Space, Key.None),
        ("Fire2", Key.LeftControl, Key.M),
        ("Fire3", Key.X, Key.None),
        ("Jump", Key.Tab, Key.None),
        ("Start", Key.Enter, Key.None),
        ("Back", Key.Escape, Key.None),
        ("Select", Key.None, Key.None),
    };

    /// <summary>Controller button n (as the game numbers them) for each physical button.</summary>
    private static readonly PadButton[] JoystickButtonOrder =
    {
        PadButton.South, PadButton.East, PadButton.West, PadButton.North,
        PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger, PadButton.RightTrigger,
        PadButton.LeftStick, PadButton.RightStick, PadButton.Start, PadButton.Back, PadButton.Guide,
    };

    private static readonly (string Name, PadButton Button)[] NamedButtons =
    {
        ("Fire1", PadButton.South),
        ("Fire2", PadButton.East),
        ("Fire3", PadButton.West),
        ("Jump", PadButton.North),
        ("Start", PadButton.Start),
        ("Back", PadButton.Back),
        ("Select", PadButton.Back),
    };

    private static float DeadZone(float v) => MathF.Abs(v) < StickDeadZone ? 0f : System.Math.Clamp(v, -1f, 1f);

    private static bool Held(HashSet<Key> held, Key a, Key b) => held.Contains(a) || held.Contains(b);

    private static float Pair(HashSet<Key> held, Key plus, Key plus2, Key minus, Key minus2)
        => (Held(held, plus, plus2) ? 1f : 0f) - (Held(held, minus, minus2) ? 1f : 0f);
}
