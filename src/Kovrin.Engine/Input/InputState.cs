namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The input of one frame, written by the platform (or a test) between frames and read by the game.
/// Call <see cref="BeginFrame"/> before writing a new frame's state: the "down" and "up" queries compare
/// the new state with the one before it.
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

    public IReadOnlyList<Touch> Touches => reset ? Array.Empty<Touch>() : touches;
    public int TouchCount => Touches.Count;
    public Vector2 MousePosition { get; private set; }
    public IReadOnlyList<string> JoystickNames => joystickNames;
    public Vector3 Acceleration { get; private set; }

    public Touch GetTouch(int index) => Touches[index];

    public bool GetMouseButton(int button) => InRange(button) && !reset && mouse[button];
    public bool GetMouseButtonDown(int button) => InRange(button) && !reset && mouse[button] && !previousMouse[button];
    public bool GetMouseButtonUp(int button) => InRange(button) && !reset && !mouse[button] && previousMouse[button];

    public bool GetKey(Key key) => !reset && keys[(int)key];
    public bool GetKeyDown(Key key) => !reset && keys[(int)key] && !previousKeys[(int)key];
    public bool GetKeyUp(Key key) => !reset && !keys[(int)key] && previousKeys[(int)key];

    public float GetAxis(string name) => !reset && axes.TryGetValue(name, out float v) ? v : 0f;
    public bool GetButton(string name) => !reset && Held(buttons, name);
    public bool GetButtonDown(string name) => !reset && Held(buttons, name) && !Held(previousButtons, name);
    public bool GetButtonUp(string name) => !reset && !Held(buttons, name) && Held(previousButtons, name);

    public void ResetAxes() => reset = true;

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
    }

    public void SetAxis(string name, float value) => axes[name] = System.Math.Clamp(value, -1f, 1f);

    public void SetButton(string name, bool held) => buttons[name] = held;

    public void SetJoystickNames(IEnumerable<string> names) => joystickNames = names.ToArray();

    public void SetAcceleration(Vector3 acceleration) => Acceleration = acceleration;

    private static bool InRange(int button) => button >= 0 && button < MouseButtons;

    private static bool Held(Dictionary<string, bool> map, string name) => map.TryGetValue(name, out bool held) && held;
}
