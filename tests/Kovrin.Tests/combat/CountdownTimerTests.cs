namespace Kovrin.Tests.Combat;

public class CountdownTimerTests
{
    [Theory]
    // period, steps, firings, time kept after the last step
    [InlineData(1.0, new[] { 0.4, 0.4, 0.4 }, new[] { false, false, true }, 0.2)]
    [InlineData(1.0, new[] { 1.0, 0.25 }, new[] { false, true }, 0.25)]   // reaching the period is not passing it
    [InlineData(1.0, new[] { 3.5 }, new[] { true }, 2.5)]                 // one firing per call, the rest kept
    [InlineData(0.0, new[] { 0.01, 0.01 }, new[] { true, true }, 0.02)]   // no period: every positive step fires, nothing taken off
    [InlineData(-1.0, new[] { 0.5 }, new[] { true }, 1.5)]
    public void FiresOncePerPassedPeriodAndKeepsTheRemainder(double period, double[] steps, bool[] fired, double kept)
    {
        var timer = new CountdownTimer(period);
        Assert.Equal(0.0, timer.elapsed);
        for (int i = 0; i < steps.Length; i++)
            Assert.Equal(fired[i], timer.Advance(steps[i]));
        Assert.Equal(kept, timer.elapsed, 12);
        Assert.Equal(period, timer.period);

        timer.Reset();
        Assert.Equal(0.0, timer.elapsed);
        Assert.Equal(period, timer.period);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void ANonFiniteStepChangesNothing(double dt)
    {
        var timer = new CountdownTimer(1.0);
        timer.Advance(0.5);
        Assert.False(timer.Advance(dt));
        Assert.Equal(0.5, timer.elapsed);
        Assert.True(timer.Advance(0.6));
    }
}
