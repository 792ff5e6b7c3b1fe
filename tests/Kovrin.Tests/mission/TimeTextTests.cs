/*
 * Checks a countdown clock and its text: Format turns seconds into minutes and seconds, and Tick
 * takes a step off the remaining time and refreshes the text, which is null before the first step.
 */
namespace Kovrin.Tests.Missions;

public class TimeTextTests
{
    [Theory]
    [InlineData(240.0, "4:00")]
    [InlineData(239.01, "4:00")]
    [InlineData(239.0, "3:59")]
    [InlineData(59.2, "1:00")]
    [InlineData(59.0, "0:59")]
    [InlineData(0.4, "0:01")]
    [InlineData(0.0, "0:00")]
    [InlineData(-3.0, "0:00")]
    [InlineData(6000.0, "100:00")]
    public void FormatRoundsUpToWholeSeconds(double seconds, string text) => Assert.Equal(text, TimeText.Format(seconds));

    [Fact]
    public void AMissionClockCountsDownToZeroAndNeverBelow()
    {
        var clock = new TimeText(240.0);
        Assert.Null(clock.text);
        Assert.Null(clock.ToString());

        // 239.98 s left still rounds up to 4:00; the 49 further steps make 1.0 s in all, leaving
        // 239 s and so 3:59.
        clock.Tick(0.02);
        Assert.Equal("4:00", clock.text);
        for (int i = 0; i < 49; i++)
            clock.Tick(0.02);
        Assert.Equal("3:59", clock.ToString());

        clock.Tick(500.0);
        Assert.True(clock.IsExpired());
        Assert.Equal(0.0, clock.GetRemaining());
        Assert.Equal("0:00", clock.text);
        clock.Tick(0.02);
        Assert.Equal(0.0, clock.GetRemaining());
    }

    [Fact]
    public void TheTextIsRebuiltOnlyWhenTheWholeSecondChanges()
    {
        var clock = new TimeText(10.0);
        // 9.9 s and then 9.8 s both round up to 10, so the second step must keep the same string
        // object, not just an equal one.
        clock.Tick(0.1);
        string first = clock.text!;
        clock.Tick(0.1);
        Assert.Same(first, clock.text);
        Assert.Equal(10, clock.lastWholeSecond);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void ANonFiniteStepLeavesTheClock(double dt)
    {
        var clock = new TimeText(240.0);
        clock.Tick(dt);
        Assert.Equal(240.0, clock.GetRemaining());
        Assert.Null(clock.text);
    }
}
