using Kovrin.Engine;

namespace Kovrin;

/// <summary>A game controller (or the desktop's "Keyboard" controller), with the arrow keys overriding the left stick.</summary>
public sealed class GamepadDevice : InputDevice
{
    /// <summary>Analog trigger values in 0..1 (right trigger fires the guns, left the missile).</summary>
    public float triggerAxis;
    public float secondTriggerAxis;

    public bool secondTriggerDown;

    /// <summary>One-shot: the second trigger was let go and no "Fire2" release query has taken it yet.</summary>
    public bool secondTriggerReleased;

    /// <summary>Trigger travel at which a trigger counts as pressed.</summary>
    private const float TriggerPressed = 0.5f;

    public GamepadDevice(IInput? input = null)
        : base(input)
    {
    }

    public override void Init()
    {
        rateScale = 0.2f;
        steersCamera = true;
        Reset();
    }

    public override void Poll()
    {
        var input = Input;
        rollAxis = ReadAxis("Horizontal");
        pitchAxis = ReadAxis("Vertical");
        yawAxis = ReadAxis("LookHorizontal");
        throttleAxis = -ReadAxis("LookVertical");

        // A held arrow wins over the stick; the frame of its release reads 0 so the stick's old value does not jump back in.
        if (input.GetKey(Key.Left))
        {
            rollAxis = -1f;
        }
        else if (input.GetKey(Key.Right))
        {
            rollAxis = 1f;
        }
        else if (input.GetKeyUp(Key.Right) || input.GetKeyUp(Key.Left))
        {
            rollAxis = 0f;
        }

        if (input.GetKey(Key.Down))
        {
            pitchAxis = -1f;
        }
        else if (input.GetKey(Key.Up))
        {
            pitchAxis = 1f;
        }
        else if (input.GetKeyUp(Key.Down) || input.GetKeyUp(Key.Up))
        {
            pitchAxis = 0f;
        }

        triggerAxis = ReadAxis("ControllerAxis12");
        secondTriggerAxis = ReadAxis("ControllerAxis13");
        if (secondTriggerAxis >= TriggerPressed)
        {
            secondTriggerDown = true;
        }
        else if (secondTriggerDown)
        {
            secondTriggerDown = false;
            secondTriggerReleased = true;
        }
    }

    public override void Reset()
    {
        base.Reset();
        triggerAxis = 0f;
        secondTriggerAxis = 0f;
        secondTriggerDown = false;
        secondTriggerReleased = false;
    }

    public override bool IsButtonHeld(string name)
        => (IsName(name, "Fire1") && triggerAxis >= TriggerPressed) || base.IsButtonHeld(name);

    public override bool IsButtonReleased(string name)
    {
        var input = Input;
        if (IsName(name, "Fire2"))
        {
            if (secondTriggerReleased)
            {
                secondTriggerReleased = false;
                return true;
            }

            return base.IsButtonReleased(name);
        }

        if (IsName(name, "Jump") && (input.GetKeyUp(Keys.JoystickButton(4)) || input.GetKeyUp(Keys.JoystickButton(5))))
        {
            return true;
        }

        if (IsName(name, "Start") && (input.GetKeyUp(Keys.JoystickButton(10)) || input.GetKeyUp(Key.Menu)))
        {
            return true;
        }

        if (IsName(name, "Back") && input.GetKeyUp(Keys.JoystickButton(11)))
        {
            return true;
        }

        return base.IsButtonReleased(name);
    }
}
