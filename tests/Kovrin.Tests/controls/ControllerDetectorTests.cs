/*
 * Checks how a controller is chosen from the joystick names and how its coming and going is
 * reported. The instance tests drive a ControllerDetection built on a name list and a clock that
 * they change by hand, so no real time passes. The last two go through the static
 * ControllerDetector, whose state is shared and is therefore started with Use and cleared with
 * Reset.
 */
namespace Kovrin.Tests.Controls;

using Kovrin.Engine;

public class ControllerDetectorTests
{
    private static readonly DateTime Start = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly ManualClock clock = new(Start);
    private List<string>? names = new();
    private readonly ControllerDetection detection;

    public ControllerDetectorTests()
    {
        // The lambda reads the field at each scan, so a test may edit the list, replace it or set
        // it to null after construction.
        detection = new ControllerDetection(() => names, clock);
    }

    [Theory]
    [InlineData(new[] { "", "Pad One" }, "Pad One")]
    [InlineData(new[] { "Pad One", "Pad Two" }, "Pad One")]
    [InlineData(new[] { "", "" }, null)]
    [InlineData(new string[0], null)]
    public void TheFirstNonEmptyNameIsTheController(string[] list, string? expected)
    {
        names = list.ToList();
        string? notice = detection.DetectNow();
        Assert.Equal(expected is not null, detection.connected);
        Assert.Equal(expected, detection.controllerName);
        Assert.Equal(expected is null ? null : expected + " detected!", notice);
        Assert.Equal(expected is null ? null : "genericController_noexit", detection.GetExitTag());
    }

    [Fact]
    public void WithNoNameListNothingIsConnected()
    {
        names = null;
        detection.Init();
        Assert.False(detection.connected);
        Assert.False(detection.HasAnyJoystick());
        Assert.Null(detection.FirstJoystickName());
    }

    /// <summary>
    /// The first poll scans and starts the one-second interval. At 0.5 s the new name goes
    /// unnoticed and the scan count stands still; at exactly 1 s the next scan finds it.
    /// </summary>
    [Fact]
    public void PollsLessThanASecondApartDoNotScan()
    {
        Assert.Null(detection.PollChange());
        int scans = detection.ScanCount;

        clock.Advance(TimeSpan.FromSeconds(0.5));
        names!.Add("Pad One");
        Assert.Null(detection.PollChange());
        Assert.Equal(scans, detection.ScanCount);
        Assert.False(detection.connected);

        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal("Pad One detected!", detection.PollChange());
    }

    /// <summary>
    /// A change of case alone gives no notice, but the stored name still takes the new spelling.
    /// The poll right after Init does scan, so Init does not start the one-second interval.
    /// </summary>
    [Theory]
    [InlineData("PAD ONE", null)]
    [InlineData("Pad Two", "Pad Two detected!")]
    public void ANameChangeIsReportedUnlessOnlyTheCaseChanged(string newName, string? notice)
    {
        names!.Add("Pad One");
        detection.Init();
        names[0] = newName;
        Assert.Equal(notice, detection.PollChange());
        Assert.Equal(newName, detection.controllerName);
    }

    /// <summary>
    /// The device is chosen when it is created: a gamepad while a controller is connected, the tilt
    /// device once it is gone. The notice must use the old name, as the list is already empty.
    /// </summary>
    [Fact]
    public void UnpluggingReportsTheOldNameAndTheNextMissionTilts()
    {
        names!.Add("Pad One");
        detection.Init();
        Assert.IsType<GamepadDevice>(detection.CreateInputDevice());

        names.Clear();
        Assert.Equal("Pad One disconnected!", detection.PollChange());
        Assert.False(detection.connected);
        Assert.IsType<TiltDevice>(detection.CreateInputDevice());
    }

    [Fact]
    public void TheFrontStartsCleanAndReadsTheEnginesJoysticks()
    {
        ControllerDetector.Use();
        Assert.Null(ControllerDetector.GetExitTag());
        Assert.False(ControllerDetector.connected);

        var platform = new Kovrin.Engine.Headless.HeadlessPlatform();
        // With no gamepad plugged in, a desktop frame makes the platform report a joystick named
        // Keyboard, which the detector treats like any controller.
        platform.DesktopFrame(0.02);
        using (platform.Host.Enter())
        {
            ControllerDetector.Use();
            Assert.Equal("Keyboard detected!", ControllerDetector.DetectNow());
            Assert.True(ControllerDetector.HasAnyJoystick());
        }

        // The result is stored, so it outlasts the host's scope until Reset clears it.
        Assert.Equal("Keyboard", ControllerDetector.controllerName);
        ControllerDetector.Reset();
        Assert.False(ControllerDetector.connected);
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("", null, null)]
    [InlineData("Pad", "Pad detected!", "Pad disconnected!")]
    public void NoticeTexts(string? name, string? detected, string? disconnected)
    {
        Assert.Equal(detected, ControllerDetector.DetectedText(name));
        Assert.Equal(disconnected, ControllerDetector.DisconnectedText(name));
    }
}
