namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The input of one frame, written by the platform (or a test) between frames and read by the game.
/// Call <see cref="BeginFrame"/> before writing a new frame's state: the "down" and "up" queries compare
/// the new state with the one before it. While a hold runs (<see cref="HoldPresses"/>), every key, button,
/// mouse button and finger that is down is held back: the game sees it released until it has been let go,
/// its release included.
/// </summary>
public sealed class InputState : IInput
{
    private const int MouseButtons = 3;

    private readonly bool[] keys = new bool[Keys.Count];
    private readonly bool[] previousKeys = new bool[Keys.Count];
    private readonly bool[] mouse = new bool[MouseButtons];
    private readonly bool[] previousMouse = new bool[MouseButtons];
    private readonly Dictionary<string, float> axes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, bool> buttons = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, bool> previousButtons = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Touch> touches = new();
    private string[] joystickNames = Array.Empty<string>();
    private bool reset;

    // Presses held back from the game until let go, and the frame time the hold still runs (seconds).
    private readonly bool[] heldBackKeys = new bool[Keys.Count];
    private readonly bool[] heldBackMouse = new bool[MouseButtons];
    private readonly HashSet<string> heldBackButtons = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<int> heldBackFingers = new();
    private readonly List<Touch> visibleTouches = new();
    private double holdLeft;

    public IReadOnlyList<Touch> Touches => reset ? Array.Empty<Touch>() : heldBackFingers.Count == 0 ? touches : visibleTouches;
    public int TouchCount => Touches.Count;
    public Vector2 MousePosition { get; private set; }
    public IReadOnlyList<string> JoystickNames => joystickNames;
    public Vector3 Acceleration { get; private set; }

    public Touch GetTouch(int index) => Touches[index];

    public bool GetMouseButton(int button) => Seen(button) && mouse[button];
    public bool GetMouseButtonDown(int button) => Seen(button) && mouse[button] && !previousMouse[button];
    public bool GetMouseButtonUp(int button) => Seen(button) && !mouse[button] && previousMouse[button];

    public bool GetKey(Key key) => Seen(key) && keys[(int)key];
    public bool GetKeyDown(Key key) => Seen(key) && keys[(int)key] && !previousKeys[(int)key];
    public bool GetKeyUp(Key key) => Seen(key) && !keys[(int)key] && previousKeys[(int)key];

    public float GetAxis(string name) => !reset && axes.TryGetValue(name, out float v) ? v : 0f;
    public bool GetButton(string name) => Seen(name) && Held(buttons, name);
    public bool GetButtonDown(string name) => Seen(name) && Held(buttons, name) && !Held(previousButtons, name);
    public bool GetButtonUp(string name) => Seen(name) && !Held(buttons, name) && Held(previousButtons, name);

    public void ResetAxes() => reset = true;

    /// <summary>A hold runs: presses are being held back.</summary>
    public bool Holding => holdLeft > 0;

    /// <summary>
    /// Holds back, from now until <paramref name="seconds"/> of frame time have passed (or longer, when a hold
    /// already runs longer), every press that is down or goes down: nothing in the game sees it, until it has
    /// been let go. The time is counted off by <see cref="AdvanceHold"/>.
    /// </summary>
    public void HoldPresses(double seconds)
    {
        if (!(seconds > 0))
        {
            return;
        }

        holdLeft = System.Math.Max(holdLeft, seconds);
        HoldBackWhatIsDown();
    }

    /// <summary>
    /// Once a frame, after the frame's state is written and before the game reads it: a press let go in the frame
    /// before is no longer held back (a new press of it is a new one), and while the hold runs whatever is down
    /// is held back; then the frame's time is counted off the hold.
    /// </summary>
    public void AdvanceHold(double frameTime)
    {
        for (int k = 0; k < heldBackKeys.Length; k++)
        {
            heldBackKeys[k] &= previousKeys[k];
        }

        for (int b = 0; b < MouseButtons; b++)
        {
            heldBackMouse[b] &= previousMouse[b];
        }

        // The predicates are built only while something is held back: a frame without a hold allocates nothing.
        if (heldBackButtons.Count > 0)
        {
            heldBackButtons.RemoveWhere(name => !Held(previousButtons, name));
        }

        if (heldBackFingers.Count > 0)
        {
            heldBackFingers.RemoveWhere(finger => !touches.Exists(t => t.FingerId == finger && t.Phase != TouchPhase.Began));
        }

        if (holdLeft > 0)
        {
            HoldBackWhatIsDown();
            holdLeft -= System.Math.Max(0, frameTime);

            // Frame times that add up to the hold end it, whatever their rounding.
            if (holdLeft < 1e-9)
            {
                holdLeft = 0;
            }
        }

        RefreshVisibleTouches();
    }

    /// <summary>Starts a new frame: the current state becomes the previous one and a reset ends.</summary>
    public void BeginFrame()
    {
        Array.Copy(keys, previousKeys, keys.Length);
        Array.Copy(mouse, previousMouse, mouse.Length);
        previousButtons.Clear();
        foreach (var (name, held) in buttons)
        {
            previousButtons[name] = held;
        }

        reset = false;
    }

    public void SetKey(Key key, bool held) => keys[(int)key] = held;

    /// <summary>Releases every key, for a frame in which the platform saw none held.</summary>
    public void ReleaseAllKeys() => Array.Clear(keys);

    public void SetMousePosition(Vector2 positionFromBottom) => MousePosition = positionFromBottom;

    public void SetMouseButton(int button, bool held)
    {
        if (InRange(button))
        {
            mouse[button] = held;
        }
    }

    public void SetTouches(IEnumerable<Touch> frameTouches)
    {
        touches.Clear();
        touches.AddRange(frameTouches);
        RefreshVisibleTouches();
    }

    public void SetAxis(string name, float value) => axes[name] = System.Math.Clamp(value, -1f, 1f);

    public void SetButton(string name, bool held) => buttons[name] = held;

    public void SetJoystickNames(IEnumerable<string> names) => joystickNames = names.ToArray();

    public void SetAcceleration(Vector3 acceleration) => Acceleration = acceleration;

    private static bool InRange(int button) => button >= 0 && button < MouseButtons;

    private bool Seen(int mouseButton) => InRange(mouseButton) && !reset && !heldBackMouse[mouseButton];

    private bool Seen(Key key) => !reset && !heldBackKeys[(int)key];

    private bool Seen(string button) => !reset && (heldBackButtons.Count == 0 || !heldBackButtons.Contains(button));

    // The wheel's pinch fingers are no press: a hold leaves them to what zooms.
    private void HoldBackWhatIsDown()
    {
        for (int k = 0; k < keys.Length; k++)
        {
            heldBackKeys[k] |= keys[k];
        }

        for (int b = 0; b < MouseButtons; b++)
        {
            heldBackMouse[b] |= mouse[b];
        }

        foreach (var (name, held) in buttons)
        {
            if (held)
            {
                heldBackButtons.Add(name);
            }
        }

        foreach (var touch in touches)
        {
            if (!touch.PinchOnly)
            {
                heldBackFingers.Add(touch.FingerId);
            }
        }

        RefreshVisibleTouches();
    }

    private void RefreshVisibleTouches()
    {
        visibleTouches.Clear();
        if (heldBackFingers.Count == 0)
        {
            return;
        }

        foreach (var touch in touches)
        {
            if (!heldBackFingers.Contains(touch.FingerId))
            {
                visibleTouches.Add(touch);
            }
        }
    }

    private static bool Held(Dictionary<string, bool> map, string name) => map.TryGetValue(name, out bool held) && held;
}
