namespace Kovrin.Tests.Controls;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Missions;

/// <summary>
/// The player's aircraft in the mission scene, flown through the desktop mapping: the detector picks the
/// device from the joystick names the mapping reports when the mission's scene starts.
/// </summary>
[Collection(CareerState.Name)]
public sealed class DesktopFlightTests : IDisposable
{
    private readonly MissionSceneRig rig;

    public DesktopFlightTests()
    {
        TiltDevice.UseState();
        GuiScale.FactorX = 1280 / GuiScale.VirtualWidth;
        GuiScale.FactorY = 800 / GuiScale.VirtualHeight;
        rig = new MissionSceneRig();
    }

    private RawDesktopInput Raw => rig.Platform.Raw;

    private FlightEngine Driver => rig.Driver!;

    private AircraftObject Player => Driver.player!;

    public void Dispose()
    {
        rig.Dispose();
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            rig.Platform.DesktopFrame(MissionSceneRig.Dt);
        }
    }

    /// <summary>The next mission: the controllers are detected as the menus do, the scene starts again and its flight begins.</summary>
    private void NextMission()
    {
        Frames(1);
        ControllerDetector.DetectNow();
        rig.Platform.Host.LoadScene(rig.SceneName);
        Frames(1);
        for (int i = 0; i < 200 && !Driver.started; i++)
        {
            Frames(1);
        }

        Assert.True(Driver.started);
    }

    [Fact]
    public void WithoutAGamepadTheKeyboardControllerFliesAndFights()
    {
        NextMission();
        Assert.Equal("Keyboard", ControllerDetector.controllerName);
        var device = Assert.IsType<GamepadDevice>(Driver.inputDevice);

        Raw.KeysHeld.Add(Key.Right);
        Frames(5);
        Assert.Equal(1.0, Player.controls!.Roll.Command);
        Assert.True(Player.controls.Roll.Value > 0);

        Raw.KeysHeld.Remove(Key.Right);
        Frames(2);
        Assert.Equal(0.0, Player.controls.Roll.Command);

        Raw.KeysHeld.Add(Key.Space);
        Frames(1);
        Assert.True(device.IsButtonHeld("Fire1"));
        Raw.KeysHeld.Remove(Key.Space);
        Frames(1);
        Assert.False(device.IsButtonHeld("Fire1"));
    }

    [Fact]
    public void WithTheTiltDeviceAMouseDragFromTheCentreDeflectsTheStick()
    {
        // Nothing detected before the first mission: the tilt device flies it, as the calibration display's would.
        for (int i = 0; i < 200 && !Driver.started; i++)
        {
            Frames(1);
        }

        Assert.IsType<TiltDevice>(Driver.inputDevice);
        var stick = Driver.touchStick!;
        var centre = new Vector2(rig.Platform.Screen.Width / 2f, rig.Platform.Screen.Height / 2f);
        Raw.MousePosition = centre;
        Raw.MouseButtons[0] = true;
        Frames(2);
        Assert.False(stick.idle);
        Assert.Equal(centre, stick.centre);

        // Half a full deflection to the right: 24 virtual units.
        Raw.MousePosition = centre + new Vector2(GuiScale.ScaleY(24f), 0);
        Frames(3);
        Assert.Equal(0.5f, stick.deflectionX, 3);
        Assert.Equal(0.5, Player.controls!.Roll.Command, 2);

        Raw.MouseButtons[0] = false;
        Frames(40);
        Assert.True(stick.idle);
        Assert.Equal(0.0, Player.controls.Roll.Command, 2);
    }

    [Fact]
    public void APluggedControllerIsNamedAndItsLeftStickFliesTheNextMission()
    {
        Raw.Gamepads.Add(new RawGamepad("Pad One") { LeftX = 0.8f, LeftY = -0.6f });
        NextMission();
        Assert.Equal("Pad One", ControllerDetector.controllerName);
        var device = Assert.IsType<GamepadDevice>(Driver.inputDevice);
        Assert.Equal(0.2f, device.rateScale);

        Frames(3);
        Assert.Equal(0.8, Player.controls!.Roll.Command, 4);

        // The stick pushed away from the player is nose down, a positive pitch command.
        Assert.Equal(0.6, Player.controls.Pitch.Command, 4);
    }
}
