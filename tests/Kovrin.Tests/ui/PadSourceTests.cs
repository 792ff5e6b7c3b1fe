/*
 * Checks how the pad maps turn axes, keys and buttons into menu commands, including the wait
 * before a held stick repeats and the settle delay of the d-pad. Rig installs a controller
 * detection with a made-up name list and returns a fresh map. Run steps frames at a chosen length,
 * polls the map and logs the commands with their times. The map keeps its state between runs, so a
 * test can build presses and releases out of several short ones. The last test covers the other
 * end, the axis signs that the desktop platform supplies.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class PadSourceTests
{
    /// <summary>
    /// The detector is static, so the detection is replaced and Init run before the map is made.
    /// The caller disposes the returned harness.
    /// </summary>
    private static (UiHarness Ui, DefaultPadMap Map) Rig(bool controller = true)
    {
        var ui = new UiHarness(loadSkin: false);
        ControllerDetector.Use(new ControllerDetection(() => controller ? new[] { "Pad" } : Array.Empty<string>()));
        ControllerDetector.Init();
        return (ui, new DefaultPadMap());
    }

    /// <summary>Runs frames of length dt for the given time; returns the times (s from the first frame's end) of each command.</summary>
    private static List<(double Time, int Command)> Run(UiHarness ui, PadCommandSource map, double dt, double seconds, Action<InputState> input)
    {
        var seen = new List<(double, int)>();
        // Rounded because the quotient can land just under a whole number, and a plain cast would
        // then drop a frame.
        int frames = (int)System.Math.Round(seconds / dt);
        for (int i = 0; i < frames; i++)
        {
            double t = i * dt;
            ui.Frame(dt, frame: () =>
            {
                // Poll takes in this frame's input and Command then hands out the result, so the
                // order lets a press show in the frame it happens.
                map.Poll();
                int c = map.Command();
                if (c != PadCommand.None)
                {
                    seen.Add((t, c));
                }
            }, input: input);
        }

        return seen;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AHeldStickRepeatsAfterADelayThenSteadily(int fps)
    {
        var (ui, map) = Rig();
        using var _ = ui;
        double dt = 1.0 / fps;
        var seen = Run(ui, map, dt, 1.0, s => s.SetAxis("Vertical", 1));
        Assert.All(seen, c => Assert.Equal(PadCommand.Up, c.Command));
        // The first command comes in the very first frame, without any delay.
        Assert.Equal(0, seen[0].Time);

        // The second after about 0.47 s; the frame rate rounds each wait up to whole frames.
        Assert.InRange(seen[1].Time, 0.4667 - dt, 0.4667 + 2 * dt);
        for (int i = 2; i < seen.Count; i++)
        {
            // A wait ends on a whole frame, so it may run up to one frame over 0.0667 s. The 1e-6
            // absorbs rounding in the subtraction.
            Assert.InRange(seen[i].Time - seen[i - 1].Time, 0.0667 - 1e-6, 0.0667 + dt + 1e-6);
        }

        // Two commands come before the steady part, the first and the one after the long wait. At
        // 60 fps the bounds are 2 + 5 = 7 and 2 + 8 = 10.
        Assert.InRange(seen.Count, 2 + (int)(0.5 / (0.0667 + dt)), 2 + (int)(0.54 / 0.0667));
    }

    [Fact]
    public void WithoutAControllerNothingIsEmittedAndTheStateStartsOver()
    {
        var (ui, map) = Rig();
        using var _ = ui;
        Run(ui, map, 1.0 / 60, 0.6, s => s.SetAxis("Vertical", 1));
        // Holding for 0.6 s passes the first wait of about 0.47 s, so there is running state for
        // the lost controller to clear.
        Assert.True(map.Repeating);
        ControllerDetector.Use(new ControllerDetection(() => Array.Empty<string>()));
        ControllerDetector.Init();
        // Flips the button each frame for twelve frames, so presses and releases both occur and
        // still give nothing.
        var seen = Run(ui, map, 1.0 / 60, 0.2, s => s.SetKey(Key.JoystickButton0, !s.GetKey(Key.JoystickButton0)));
        Assert.Empty(seen);
        // The resting state has both ready flags true, nothing pending and both timers at zero.
        Assert.Equal((PadCommand.None, true, true, false, false, false, 0f, 0f),
            (map.Pending, map.StickReady, map.DpadReleased, map.ActivatePending, map.BackPending, map.Repeating, map.RepeatTimer, map.DpadDelay));
    }

    // D-pad frames down, up, down (each count a frame at 60 fps): the commands the second press gives.
    [Theory]
    [InlineData(1, 1)]   // a one-frame direction after the first command emits nothing
    [InlineData(2, 1)]   // still within the 0.02 s settle delay
    [InlineData(3, 2)]   // held until the delay has run down: it counts
    [InlineData(6, 2)]   // and only once per press
    public void TheDpadKeepsItsSettleDelay(int secondPressFrames, int commands)
    {
        var (ui, map) = Rig();
        using var _ = ui;
        var all = new List<(double, int)>();
        // The first press gives its command at once, so a total of 1 or 2 tells whether the second
        // press counted.
        all.AddRange(Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetAxis("dPadAxisY", 1)));
        all.AddRange(Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetAxis("dPadAxisY", 0)));
        all.AddRange(Run(ui, map, 1.0 / 60, secondPressFrames / 60.0, s => s.SetAxis("dPadAxisY", 1)));
        all.AddRange(Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetAxis("dPadAxisY", 0)));
        Assert.Equal(commands, all.Count);
        Assert.All(all, c => Assert.Equal(PadCommand.Down, c.Item2));   // the mapper's d-pad axis grows downward
    }

    [Theory]
    [InlineData("dPadAxisY", -1f, PadCommand.Up)]
    [InlineData("dPadAxisY", 1f, PadCommand.Down)]
    [InlineData("dPadAxisX", -1f, PadCommand.Left)]
    [InlineData("dPadAxisX", 1f, PadCommand.Right)]
    [InlineData("Vertical", 1f, PadCommand.Up)]
    [InlineData("Vertical", -1f, PadCommand.Down)]
    [InlineData("Horizontal", -1f, PadCommand.Left)]
    [InlineData("Horizontal", 1f, PadCommand.Right)]
    public void AxesGiveTheirDirections(string axis, float value, int command)
    {
        var (ui, map) = Rig();
        using var _ = ui;
        // One frame is enough, since a direction counts at once from rest. Note that up is
        // positive on the stick axis and negative on the d-pad axis.
        var seen = Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetAxis(axis, value));
        Assert.Equal(command, Assert.Single(seen).Command);
    }

    [Fact]
    public void QuickArrowPressesEachCountAndLeaveTheDpadDelayAlone()
    {
        var (ui, map) = Rig();
        using var _ = ui;
        int count = 0;
        for (int i = 0; i < 5; i++)
        {
            // Each press lasts one frame with a one-frame gap, a pace at which the d-pad's second
            // press is swallowed. Arrow keys must give all five and leave the delay at zero.
            count += Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.Left, true)).Count;
            count += Run(ui, map, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.Left, false)).Count;
            Assert.Equal(0f, map.DpadDelay);
        }

        Assert.Equal(5, count);

        // The alternate map reads the d-pad as buttons 2 to 5, released, under the settle delay.
        var alt = new AlternatePadMap();
        var first = Run(ui, alt, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.JoystickButton3, true));
        first.AddRange(Run(ui, alt, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.JoystickButton3, false)));
        first.AddRange(Run(ui, alt, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.JoystickButton3, true)));
        first.AddRange(Run(ui, alt, 1.0 / 60, 1.0 / 60, s => s.SetKey(Key.JoystickButton3, false)));
        // Two presses give a single Right: the first release counts, and the second falls within
        // the settle delay that it started.
        Assert.Equal(new[] { PadCommand.Right }, first.Select(c => c.Command));
    }

    [Fact]
    public void TheNamedAxesOfTheDesktopMappingHaveTheSignsThePadSourceReads()
    {
        using var ui = new UiHarness(loadSkin: false);
        var pad = new RawGamepad("Pad") { LeftY = -1 };
        pad[PadButton.DpadUp] = true;
        ui.Platform.Raw.Gamepads.Add(pad);
        // Raw pad state reaches the named axes only through DesktopFrame, so each change to the
        // pad needs a frame before it is read.
        ui.Platform.DesktopFrame(1.0 / 60);
        var input = ui.Host.Input;
        Assert.Equal(1f, input.GetAxis("Vertical"));      // stick up is positive
        Assert.Equal(-1f, input.GetAxis("dPadAxisY"));    // the d-pad axis grows downward: up reads -1
        // The vertical inputs are cleared so that the second reading has the horizontal ones
        // alone.
        pad.LeftY = 0;
        pad.LeftX = 1;
        pad[PadButton.DpadUp] = false;
        pad[PadButton.DpadRight] = true;
        ui.Platform.DesktopFrame(1.0 / 60);
        // To the right both axes read +1, so stick and d-pad agree here, unlike on the vertical
        // axes.
        Assert.Equal((1f, 1f), (input.GetAxis("Horizontal"), input.GetAxis("dPadAxisX")));
    }
}
