namespace Kovrin.Engine;

/// <summary>
/// Keys and controller buttons by code. <see cref="Menu"/> is the device's menu key (Enter on the desktop),
/// <see cref="Escape"/> its back key. Controller buttons are numbered from 0: 0 south (A), 1 east (B),
/// 2 west (X), 3 north (Y), 4 left shoulder, 5 right shoulder, 6 left trigger, 7 right trigger, 8 left stick,
/// 9 right stick, 10 start, 11 back (select), 12 guide.
/// </summary>
public enum Key
{
    None,
    Escape,
    Menu,
    Enter,
    Space,
    Tab,
    Backspace,
    Up,
    Down,
    Left,
    Right,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    PageUp,
    PageDown,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    JoystickButton0,
    JoystickButton1,
    JoystickButton2,
    JoystickButton3,
    JoystickButton4,
    JoystickButton5,
    JoystickButton6,
    JoystickButton7,
    JoystickButton8,
    JoystickButton9,
    JoystickButton10,
    JoystickButton11,
    JoystickButton12,
    JoystickButton13,
    JoystickButton14,
    JoystickButton15,
    JoystickButton16,
    JoystickButton17,
    JoystickButton18,
    JoystickButton19,
}

public static class Keys
{
    public const int JoystickButtonCount = 20;

    /// <summary>The key code of controller button n (0..19).</summary>
    public static Key JoystickButton(int n)
    {
        if (n < 0 || n >= JoystickButtonCount)
        {
            throw new ArgumentOutOfRangeException(nameof(n));
        }

        return Key.JoystickButton0 + n;
    }

    public static int Count => (int)Key.JoystickButton19 + 1;
}
