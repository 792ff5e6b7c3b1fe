namespace Kovrin.Tests.Controls;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>A headless screen whose touches a test sets in pixels from the top-left, as the touch controls read them.</summary>
public sealed class TouchRig
{
    public const float Step = 0.02f;

    public TouchRig(int width = 480, int height = 320)
    {
        Platform = new HeadlessPlatform(width, height);

        // The virtual screen fills this one, whatever an earlier test left behind.
        GuiScale.FactorX = width / GuiScale.VirtualWidth;
        GuiScale.FactorY = height / GuiScale.VirtualHeight;
    }

    public HeadlessPlatform Platform { get; }

    public IEngine Engine => Platform.Host;

    /// <summary>Sets this step's touches: (finger id, point from the top-left, phase).</summary>
    public void Touches(params (int Id, Vector2 TopLeft, TouchPhase Phase)[] touches)
        => Platform.Input.SetTouches(touches.Select(t =>
            new Touch(t.Id, new Vector2(t.TopLeft.X, Platform.Screen.Height - t.TopLeft.Y), Vector2.Zero, Step, t.Phase)));

    public void Hold(int id, Vector2 topLeft) => Touches((id, topLeft, TouchPhase.Moved));

    public void Lift() => Touches();
}

/// <summary>A device whose poll reads a centred stick, counting the resets the touch stick asks for.</summary>
public sealed class CentredDevice : InputDevice
{
    public CentredDevice()
        : base(new InputState())
    {
    }

    public int Resets { get; private set; }

    public override void Init() => rateScale = 1f;

    public override void Poll() => base.Reset();

    public override void Reset()
    {
        Resets++;
        base.Reset();
    }
}
