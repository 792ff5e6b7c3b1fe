/*
 * Copies the current state of raylib's input devices into a RawDesktopInput that the caller owns,
 * so the game sees its own keys and pad buttons instead of raylib's codes. Read does the whole
 * pass: mouse first, then held keys, then queued key presses, then one entry per gamepad slot
 * through ReadPad. Two tables built at type initialization drive the translation, so mapping
 * another key or button means adding a row, not new polling code. Nothing is remembered here
 * between calls; the lists are cleared and refilled on each one.
 */
namespace Kovrin.Desktop;

using Kovrin.Engine;
using Raylib_cs;

/// <summary>Reads raylib's mouse, keyboard and gamepads into the raw desktop input of one frame.</summary>
internal static class RaylibInput
{
    private const int GamepadSlots = 4;

    /// <summary>
    /// One game key may list several physical keys, and any of them triggers it: both the main
    /// Enter and the keypad Enter give Key.Enter. Physical keys without a row are ignored.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Physical)[] KeyTable = BuildKeys();

    /// <summary>
    /// Face buttons are paired by position, not by printed label, so South is the lowest of the
    /// four. The triggers appear here as on/off buttons, while ReadPad also reads them as analog
    /// axes.
    /// </summary>
    private static readonly (PadButton Button, GamepadButton Physical)[] PadTable =
    {
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Back, GamepadButton.MiddleLeft),
        (PadButton.Guide, GamepadButton.Middle),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    };

    /// <summary>
    /// Overwrites the given object in place; its MouseButtons must have room for indexes 0 to 2, in
    /// the order left, right, middle.
    /// </summary>
    public static void Read(RawDesktopInput raw)
    {
        raw.ScreenHeight = Raylib.GetScreenHeight();
        raw.MousePosition = Raylib.GetMousePosition();
        raw.MouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        raw.MouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        raw.MouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        raw.Wheel = Raylib.GetMouseWheelMove();

        raw.KeysHeld.Clear();
        foreach (var (key, physical) in KeyTable)
        {
            if (physical.Any(k => (bool)Raylib.IsKeyDown(k)))
            {
                raw.KeysHeld.Add(key);
            }
        }

        // The held states miss a tap shorter than a frame; raylib's queue of presses keeps it.
        raw.KeysPressed.Clear();
        // Each call takes one press off the queue and gives 0 once it is empty, so the loop drains
        // it and keeps several presses from one frame.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            foreach (var (key, physical) in KeyTable)
            {
                if (Array.IndexOf(physical, (KeyboardKey)code) >= 0)
                {
                    raw.KeysPressed.Add(key);
                }
            }
        }

        raw.Gamepads.Clear();
        for (int slot = 0; slot < GamepadSlots; slot++)
        {
            // An empty slot is added as null, not skipped, so an index in the list stays equal to
            // raylib's slot number.
            raw.Gamepads.Add(Raylib.IsGamepadAvailable(slot) ? ReadPad(slot) : null);
        }
    }

    private static RawGamepad ReadPad(int slot)
    {
        var pad = new RawGamepad(Raylib.GetGamepadName_(slot) ?? "Controller")
        {
            LeftX = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX),
            LeftY = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY),
            RightX = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightX),
            RightY = Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightY),

            // Raylib reports triggers from -1 (released) to 1 (pressed).
            LeftTrigger = Trigger(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftTrigger)),
            RightTrigger = Trigger(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightTrigger)),
        };
        foreach (var (button, physical) in PadTable)
        {
            pad[button] = Raylib.IsGamepadButtonDown(slot, physical);
        }

        return pad;
    }

    /// <summary>
    /// Maps -1..1 onto 0..1: -1 gives 0, 0 gives 0.5 and 1 gives 1; the clamp holds back readings
    /// slightly outside that range.
    /// </summary>
    private static float Trigger(float axis) => System.Math.Clamp((axis + 1f) * 0.5f, 0f, 1f);

    private static (Key, KeyboardKey[])[] BuildKeys()
    {
        var table = new List<(Key, KeyboardKey[])>
        {
            (Key.Escape, new[] { KeyboardKey.Escape }),
            (Key.Enter, new[] { KeyboardKey.Enter, KeyboardKey.KpEnter }),
            (Key.Space, new[] { KeyboardKey.Space }),
            (Key.Tab, new[] { KeyboardKey.Tab }),
            (Key.Backspace, new[] { KeyboardKey.Backspace }),
            (Key.Up, new[] { KeyboardKey.Up }),
            (Key.Down, new[] { KeyboardKey.Down }),
            (Key.Left, new[] { KeyboardKey.Left }),
            (Key.Right, new[] { KeyboardKey.Right }),
            (Key.LeftShift, new[] { KeyboardKey.LeftShift }),
            (Key.RightShift, new[] { KeyboardKey.RightShift }),
            (Key.LeftControl, new[] { KeyboardKey.LeftControl }),
            (Key.RightControl, new[] { KeyboardKey.RightControl }),
            (Key.PageUp, new[] { KeyboardKey.PageUp }),
            (Key.PageDown, new[] { KeyboardKey.PageDown }),
        };
        // Relies on both enums numbering their letters consecutively: i = 2 pairs Key.A + 2 with
        // KeyboardKey.C.
        for (int i = 0; i < 26; i++)
        {
            table.Add((Key.A + i, new[] { KeyboardKey.A + i }));
        }

        // Covers the digits of the main row; keypad digits have codes of their own and get no row.
        for (int i = 0; i < 10; i++)
        {
            table.Add((Key.Alpha0 + i, new[] { KeyboardKey.Zero + i }));
        }

        return table.ToArray();
    }
}
