namespace Kovrin;

using Kovrin.Engine;

/// <summary>Turns a controller (and the arrow keys) into at most one menu command per frame.</summary>
public abstract class PadCommandSource
{
    /// <summary>The stick axes read in the last poll, positive right and up.</summary>
    public float Horizontal { get; protected set; }
    public float Vertical { get; protected set; }

    /// <summary>The navigator shuts down.</summary>
    public virtual void Release()
    {
    }

    public abstract bool IsActive();

    /// <summary>Reads the devices, once per frame.</summary>
    public abstract void Poll();

    /// <summary>Takes the pending command: Back over activate over a direction.</summary>
    public abstract int Command();
}

/// <summary>
/// Keys, buttons, the d-pad and the stick as menu commands. The stick repeats while held (at once, after 0.4 s,
/// then every 0.0667 s); buttons fire once on release; a d-pad direction fires once per press, every press
/// after the first only once the 0.02 s settle delay has run down in frames that show it. An arrow key's
/// release is one move at once, never held back by that delay: a key press lasts a single frame, which the
/// delay would swallow about twice in three.
/// </summary>
public class KeyPadCommandSource : PadCommandSource
{
    /// <summary>Stick travel that counts as a direction.</summary>
    public const float StickThreshold = 0.5f;

    /// <summary>Seconds a stick must be held before it starts repeating, and between repeats.</summary>
    public const float RepeatDelay = 0.4f;
    public const float RepeatInterval = 0.0667f;

    /// <summary>Seconds a new d-pad direction must be shown before it counts.</summary>
    public const float DpadSettle = 0.02f;

    public int Pending { get; private set; } = PadCommand.None;
    public bool ActivatePending { get; private set; }
    public bool BackPending { get; private set; }
    public bool StickReady { get; private set; } = true;
    public bool Repeating { get; private set; }
    public float RepeatTimer { get; private set; }
    public bool DpadReleased { get; private set; } = true;
    public float DpadDelay { get; private set; }

    public Key ActivateKey { get; protected set; } = Key.JoystickButton0;
    public Key ActivateKey2 { get; protected set; } = Key.Menu;
    public Key ActivateKey3 { get; protected set; } = Key.None;
    public Key BackKey { get; protected set; } = Key.JoystickButton1;
    public Key BackKey2 { get; protected set; } = Key.None;
    public Key UpKey { get; protected set; } = Key.Up;
    public Key DownKey { get; protected set; } = Key.Down;
    public Key LeftKey { get; protected set; } = Key.Left;
    public Key RightKey { get; protected set; } = Key.Right;

    /// <summary>The arrow keys as the desktop's: each release one move at once. Off for maps whose direction keys are controller buttons.</summary>
    public bool DirectionKeysAreKeyboard { get; protected set; } = true;

    public bool UseDpadAxes { get; protected set; } = true;
    public float DpadXSign { get; protected set; } = 1f;

    /// <summary>The mapper's d-pad axis grows downward; up is its negative.</summary>
    public float DpadYSign { get; protected set; } = -1f;

    public string DpadAxisXName { get; protected set; } = "dPadAxisX";
    public string DpadAxisYName { get; protected set; } = "dPadAxisY";

    /// <summary>True while the controller detector reports a connected controller.</summary>
    public override bool IsActive() => ControllerDetector.connected;

    /// <summary>True in the frame in which the key or button went up; "none" never.</summary>
    public virtual bool KeyReleased(Key key) => key != Key.None && UiEngine.Engine is { } engine && engine.Input.GetKeyUp(key);

    public override void Poll()
    {
        if (!IsActive())
        {
            Pending = PadCommand.None;
            StickReady = DpadReleased = true;
            ActivatePending = BackPending = Repeating = false;
            RepeatTimer = DpadDelay = 0;
            return;
        }

        var input = UiEngine.Engine?.Input;
        Horizontal = input?.GetAxis("Horizontal") ?? 0;
        Vertical = input?.GetAxis("Vertical") ?? 0;
        if (KeyReleased(ActivateKey) || KeyReleased(ActivateKey2) || KeyReleased(ActivateKey3))
        {
            ActivatePending = true;
            StopRepeat();
        }

        if (KeyReleased(BackKey) || KeyReleased(BackKey2))
        {
            BackPending = true;
            StopRepeat();
        }

        float dt = AppState.GetFrameTime();
        int stick = Vertical > StickThreshold ? PadCommand.Up
            : Vertical < -StickThreshold ? PadCommand.Down
            : Horizontal < -StickThreshold ? PadCommand.Left
            : Horizontal > StickThreshold ? PadCommand.Right
            : PadCommand.None;
        if (stick != PadCommand.None)
        {
            RepeatTimer += dt;
            if (Repeating)
            {
                if (RepeatTimer > RepeatInterval)
                {
                    StickReady = true;
                    RepeatTimer = 0;
                }
            }
            else if (RepeatTimer > RepeatDelay)
            {
                Repeating = true;
                RepeatTimer = 0;
            }

            if (StickReady)
            {
                StickReady = false;
                Pending = stick;
            }

            return;
        }

        StickReady = true;
        StopRepeat();
        int key = ReleasedDirectionKey();
        if (key != PadCommand.None && DirectionKeysAreKeyboard)
        {
            Pending = key;
            return;
        }

        int direction = key != PadCommand.None ? key : DpadDirection(input);
        if (direction == PadCommand.None)
        {
            DpadReleased = true;
            return;
        }

        if (!DpadReleased)
        {
            return;
        }

        if (DpadDelay <= 0)
        {
            DpadReleased = false;
            Pending = direction;
            DpadDelay = DpadSettle;
        }
        else
        {
            DpadDelay -= dt;
        }
    }

    public override int Command()
    {
        int command = BackPending ? PadCommand.Back : ActivatePending ? PadCommand.Activate : Pending;
        BackPending = ActivatePending = false;
        Pending = PadCommand.None;
        return command;
    }

    private int ReleasedDirectionKey()
        => KeyReleased(UpKey) ? PadCommand.Up
            : KeyReleased(DownKey) ? PadCommand.Down
            : KeyReleased(LeftKey) ? PadCommand.Left
            : KeyReleased(RightKey) ? PadCommand.Right
            : PadCommand.None;

    private int DpadDirection(IInput? input)
    {
        if (!UseDpadAxes || input is null)
        {
            return PadCommand.None;
        }

        float y = DpadYSign * input.GetAxis(DpadAxisYName);
        float x = DpadXSign * input.GetAxis(DpadAxisXName);
        return y > StickThreshold ? PadCommand.Up
            : y < -StickThreshold ? PadCommand.Down
            : x < -StickThreshold ? PadCommand.Left
            : x > StickThreshold ? PadCommand.Right
            : PadCommand.None;
    }

    private void StopRepeat()
    {
        Repeating = false;
        RepeatTimer = 0;
    }
}

/// <summary>The map the navigator installs: also button 10 (start) activates and button 11 (back) goes back.</summary>
public sealed class DefaultPadMap : KeyPadCommandSource
{
    public DefaultPadMap()
    {
        ActivateKey3 = ActivateKey2;
        ActivateKey2 = Key.JoystickButton10;
        BackKey2 = Key.JoystickButton11;
    }
}

/// <summary>For controllers whose d-pad arrives as buttons: up 4, down 5, left 2, right 3, on release.</summary>
public sealed class AlternatePadMap : KeyPadCommandSource
{
    public AlternatePadMap()
    {
        UpKey = Key.JoystickButton4;
        DownKey = Key.JoystickButton5;
        LeftKey = Key.JoystickButton2;
        RightKey = Key.JoystickButton3;
        DirectionKeysAreKeyboard = false;
    }
}
