namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The player's input as the game reads it, constant within a frame. Touch and mouse positions are pixels
/// with y counted from the bottom of the screen. "Down" and "up" queries are true only in the frame in which
/// the key or button went down or up. Axis and button names ignore case.
/// </summary>
public interface IInput
{
    IReadOnlyList<Touch> Touches { get; }
    int TouchCount { get; }
    Touch GetTouch(int index);

    Vector2 MousePosition { get; }

    /// <summary>Button 0 is the primary (left) one.</summary>
    bool GetMouseButton(int button);
    bool GetMouseButtonDown(int button);
    bool GetMouseButtonUp(int button);

    bool GetKey(Key key);
    bool GetKeyDown(Key key);
    bool GetKeyUp(Key key);

    /// <summary>A named axis in -1..1 (0 for a name the input configuration does not define).</summary>
    float GetAxis(string name);
    bool GetButton(string name);
    bool GetButtonDown(string name);
    bool GetButtonUp(string name);

    /// <summary>Names of the connected controllers by slot; an empty entry is a free slot.</summary>
    IReadOnlyList<string> JoystickNames { get; }

    /// <summary>The device's acceleration in units of g, as an accelerometer reports it.</summary>
    Vector3 Acceleration { get; }

    /// <summary>Every axis reads 0 and every button and key reads released until the next frame.</summary>
    void ResetAxes();

    /// <summary>
    /// For <paramref name="seconds"/> of frame time from now, every press that is down or goes down is hidden from
    /// the game (it reads released) until it has been let go, its release included.
    /// </summary>
    void HoldPresses(double seconds);
}

/// <summary>
/// A panel that closes by itself (a notice's time ran out, a question whose subject went away, a platform screen
/// its service closed) may close under a press the player began for it: a press that begins while it closes, or
/// within <see cref="HoldSeconds"/> of frame time after, was meant for that panel, and nothing takes it.
/// </summary>
public static class SelfClosingPanel
{
    /// <summary>How long after the panel is gone a new press is still taken as one meant for it, seconds of frame time.</summary>
    public const double HoldSeconds = 0.5;

    /// <summary>Called in every frame of a panel's closing by itself (its fade), or once when it vanishes at once.</summary>
    public static void Closing(IInput input) => input.HoldPresses(HoldSeconds);
}
