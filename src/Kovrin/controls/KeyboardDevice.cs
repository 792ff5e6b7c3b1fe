using Kovrin.Engine;

namespace Kovrin;

/// <summary>Four keyboard axes. Controller detection never creates it; the desktop flies through the "Keyboard" controller instead.</summary>
public sealed class KeyboardDevice : InputDevice
{
    public KeyboardDevice(IInput? input = null)
        : base(input)
    {
    }

    public override void Init()
    {
        rateScale = 1f;
        Reset();
    }

    public override void Poll()
    {
        rollAxis = ReadAxis("km_Horizontal");
        pitchAxis = ReadAxis("km_Vertical");
        yawAxis = ReadAxis("km_LookHorizontal");
        throttleAxis = ReadAxis("km_LookVertical");
    }
}
