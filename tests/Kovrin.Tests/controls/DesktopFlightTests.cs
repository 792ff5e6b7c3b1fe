namespace Kovrin.Tests.Controls;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Combat;

/// <summary>
/// The player's aircraft flown through the desktop mapping: the detector picks the device from the joystick
/// names the mapping reports, and each physics step the device is polled and the touch stick adds its share,
/// as the mission's driver does.
/// </summary>
[Collection(CareerState.Name)]
public sealed class DesktopFlightTests : IDisposable
{
    private readonly CombatScene scene = new();
    private AircraftObject? player;
    private TouchStick? stick;

    public DesktopFlightTests()
    {
        ControllerDetector.Use();
        TiltDevice.UseState();
        GuiScale.FactorX = scene.Platform.Screen.Width / GuiScale.VirtualWidth;
        GuiScale.FactorY = scene.Platform.Screen.Height / GuiScale.VirtualHeight;
    }

    private RawDesktopInput Raw => scene.Platform.Raw;

    public void Dispose()
    {
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
        scene.Dispose();
    }

    /// <summary>Starts a mission: detection, the device and its stick, the player's aircraft.</summary>
    private InputDevice StartMission(InputDevice? forced = null)
    {
        Frames(1);
        ControllerDetector.DetectNow();
        var device = forced ?? ControllerDetector.CreateInputDevice();
        device.Init();
        device.SetSensitivity(1f, 1f);
        scene.Engine.inputDevice = device;
        stick = new TouchStick(device, scene.Platform.Host);
        scene.Engine.touchStick = stick;
        player = scene.Spawn("F-86A", new Vector3D(0, 0, 3000), 0.0, player: true);
        scene.Scene.CreateObject("controls").AddComponent(new PollEachStep(device, stick));
        return device;
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            scene.Platform.DesktopFrame(CombatScene.Step);
        }
    }

    [Fact]
    public void WithoutAGamepadTheKeyboardControllerFliesAndFights()
    {
        var device = StartMission();
        Assert.Equal("Keyboard", ControllerDetector.controllerName);
        Assert.IsType<GamepadDevice>(device);

        Raw.KeysHeld.Add(Key.Right);
        Frames(5);
        Assert.Equal(1.0, player!.controls!.Roll.Command);
        Assert.True(player.controls.Roll.Value > 0);

        Raw.KeysHeld.Remove(Key.Right);
        Frames(2);
        Assert.Equal(0.0, player.controls.Roll.Command);

        Raw.KeysHeld.Add(Key.Space);
        Frames(1);
        Assert.True(device.IsButtonHeld("Fire1"));
        Raw.KeysHeld.Remove(Key.Space);
        Frames(1);
        Assert.False(device.IsButtonHeld("Fire1"));
    }

    [Fact]
    public void WithTheTiltDeviceForcedAMouseDragFromTheCentreDeflectsTheStick()
    {
        StartMission(new TiltDevice());
        var centre = new Vector2(scene.Platform.Screen.Width / 2f, scene.Platform.Screen.Height / 2f);
        Raw.MousePosition = centre;
        Raw.MouseButtons[0] = true;
        Frames(2);
        Assert.False(stick!.idle);
        Assert.Equal(centre, stick.centre);

        // Half a full deflection to the right: 24 virtual units.
        Raw.MousePosition = centre + new Vector2(GuiScale.ScaleY(24f), 0);
        Frames(3);
        Assert.Equal(0.5f, stick.deflectionX, 3);
        Assert.Equal(0.5, player!.controls!.Roll.Command, 2);

        Raw.MouseButtons[0] = false;
        Frames(40);
        Assert.True(stick.idle);
        Assert.Equal(0.0, player.controls.Roll.Command, 2);
    }

    [Fact]
    public void APluggedControllerIsNamedAndItsLeftStickFliesTheNextMission()
    {
        var pad = new RawGamepad("Pad One") { LeftX = 0.8f, LeftY = -0.6f };
        Raw.Gamepads.Add(pad);
        var device = StartMission();
        Assert.Equal("Pad One", ControllerDetector.controllerName);
        Assert.IsType<GamepadDevice>(device);
        Assert.Equal(0.2f, device.rateScale);

        Frames(3);
        Assert.Equal(0.8, player!.controls!.Roll.Command, 4);

        // The stick pushed away from the player is nose down, a positive pitch command.
        Assert.Equal(0.6, player.controls.Pitch.Command, 4);
    }

    /// <summary>What the driver does each physics step: poll the device, then let the stick add its deflection.</summary>
    private sealed class PollEachStep : SceneScript
    {
        private readonly InputDevice device;
        private readonly TouchStick stick;

        public PollEachStep(InputDevice device, TouchStick stick)
        {
            this.device = device;
            this.stick = stick;
        }

        protected internal override void OnFixedStep()
        {
            device.Poll();
            stick.Update(true);
        }
    }
}
