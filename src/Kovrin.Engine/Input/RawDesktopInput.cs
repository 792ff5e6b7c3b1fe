namespace Kovrin.Engine;

using System.Numerics;

/// <summary>Controller buttons by position, as desktop gamepad libraries report them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Start,
    Back,
    Guide,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>One connected game controller as the desktop library reports it this frame.</summary>
public sealed class RawGamepad
{
    public const int ButtonCount = (int)PadButton.DpadRight + 1;

    public RawGamepad(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Stick axes in -1..1; x grows to the right, y grows downward.</summary>
    public float LeftX { get; set; }
    public float LeftY { get; set; }
    public float RightX { get; set; }
    public float RightY { get; set; }

    /// <summary>Analog triggers, 0 released .. 1 fully pressed.</summary>
    public float LeftTrigger { get; set; }
    public float RightTrigger { get; set; }

    public bool[] Buttons { get; } = new bool[ButtonCount];

    public bool this[PadButton button]
    {
        get => Buttons[(int)button];
        set => Buttons[(int)button] = value;
    }
}

/// <summary>The desktop's raw input of one frame: mouse in window pixels (origin top-left), keys, controllers.</summary>
public sealed class RawDesktopInput
{
    public Vector2 MousePosition { get; set; }
    public bool[] MouseButtons { get; } = new bool[3];

    /// <summary>Wheel movement this frame in notches; positive away from the player.</summary>
    public float Wheel { get; set; }

    public int ScreenHeight { get; set; }
    public HashSet<Key> KeysHeld { get; } = new();

    /// <summary>
    /// Keys pressed since the last frame, from the library's queue of presses: a press that began and ended
    /// between two frames is here though it is in neither frame's held keys. The frame's reader drains it.
    /// </summary>
    public HashSet<Key> KeysPressed { get; } = new();

    /// <summary>Controllers by slot; null where no controller is connected.</summary>
    public List<RawGamepad?> Gamepads { get; } = new();
}
