namespace Kovrin.Tests.Controls;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

/// <summary>
/// The player's aircraft in the mission scene, flown through the desktop mapping: the detector picks the
/// device from the joystick names the mapping reports when the mission's scene starts.
/// </summary>
public sealed class DesktopFlightTests : IDisposable
{
    private readonly DesktopMission mission;

    public DesktopFlightTests()
    {
        TiltDevice.UseState();
        mission = new DesktopMission();
    }

    private RawDesktopInput Raw => mission.Raw;

    private FlightEngine Driver => mission.Driver;

    private AircraftObject Player => Driver.player!;

    public void Dispose() => mission.Dispose();

    private void Frames(int count) => mission.Frames(count);

    [Fact]
    public void WithoutAGamepadTheKeyboardControllerFliesAndFights()
    {
        mission.NextMission();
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
        mission.UntilStarted();
        Assert.IsType<TiltDevice>(Driver.inputDevice);
        var stick = Driver.touchStick!;
        var centre = new Vector2(mission.Rig.Platform.Screen.Width / 2f, mission.Rig.Platform.Screen.Height / 2f);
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
        mission.NextMission();
        Assert.Equal("Pad One", ControllerDetector.controllerName);
        var device = Assert.IsType<GamepadDevice>(Driver.inputDevice);
        Assert.Equal(0.2f, device.rateScale);

        Frames(3);
        Assert.Equal(0.8, Player.controls!.Roll.Command, 4);

        // The stick pushed away from the player is nose down, a positive pitch command.
        Assert.Equal(0.6, Player.controls.Pitch.Command, 4);
    }
}
