/*
 * Checks how a control channel's value follows its command at a limited rate, and that one call on
 * the whole input set passes the same time step to its channels.
 */
namespace Kovrin.Tests.Flight;

public class ControlInputsTests
{
    /// <summary>
    /// A step moves the value by at most rate times dt: 2.0 · 0.1 takes 0 to 0.2. A gap of 0.05
    /// under a limit of 0.1 ends on the command, 0.55, not 0.6.
    /// </summary>
    [Theory]
    // command, value, rate, dt → value after one step
    [InlineData(1.0, 0.0, 2.0, 0.1, 0.2)]
    [InlineData(-1.0, 0.0, 2.0, 0.1, -0.2)]
    [InlineData(0.55, 0.5, 1.0, 0.1, 0.55)]
    [InlineData(0.45, 0.5, 1.0, 0.1, 0.45)]
    [InlineData(0.6, 0.5, 1.0, 0.1, 0.6)]
    [InlineData(0.7, 0.7, 5.0, 0.1, 0.7)]
    [InlineData(1.0, 0.3, 0.0, 0.1, 0.3)]
    [InlineData(0.3, 0.3, 0.0, 0.1, 0.3)]
    public void ChannelMovesTowardItsCommandAtItsRateAndLandsOnIt(double command, double value, double rate, double dt, double expected)
    {
        var channel = new ControlChannel { Command = command, Value = value, Rate = rate };
        channel.Step(dt);
        Assert.Equal(expected, channel.Value, 15);
        Assert.Equal(command, channel.Command);
    }

    [Fact]
    public void ChannelReachesItsCommandExactlyAfterFiveSteps()
    {
        // Each step adds 0.2, so four leave the value near 0.8 and the fifth must land on 1.0,
        // compared without a tolerance.
        var channel = new ControlChannel { Command = 1.0, Value = 0.0, Rate = 2.0 };
        for (int n = 0; n < 4; n++)
            channel.Step(0.1);
        Assert.True(channel.Value < 1.0);
        channel.Step(0.1);
        Assert.Equal(1.0, channel.Value);
    }

    [Fact]
    public void InputsStepEverySixChannelsWithTheSameDt()
    {
        // The rates all differ, so a skipped channel or one stepped with another's rate shows up
        // as a wrong value.
        var inputs = new ControlInputs();
        inputs.Pitch = new ControlChannel { Command = 1, Rate = 1 };
        inputs.Roll = new ControlChannel { Command = -1, Rate = 2 };
        inputs.Yaw = new ControlChannel { Command = 1, Rate = 3 };
        inputs.Throttle = new ControlChannel { Command = 1, Rate = 4 };
        inputs.SpeedBrake = new ControlChannel { Command = 1, Rate = 5 };
        inputs.LiftJetShare = new ControlChannel { Command = 1, Rate = 6 };

        inputs.Step(0.1);

        Assert.Equal(0.1, inputs.Pitch.Value, 15);
        Assert.Equal(-0.2, inputs.Roll.Value, 15);
        Assert.Equal(0.3, inputs.Yaw.Value, 15);
        Assert.Equal(0.4, inputs.Throttle.Value, 15);
        Assert.Equal(0.5, inputs.SpeedBrake.Value, 15);
        Assert.Equal(0.6, inputs.LiftJetShare.Value, 15);
    }
}
