/*
 * Checks that PartAnimation moves a named animation state through its own calls, clamps the
 * position to 0..1 and copes with a missing state.
 */
using Kovrin.Engine;

namespace Kovrin.Tests.Combat;

public class PartAnimationTests
{
    [Fact]
    public void AMissingStateIsNoneAndItsEndIsAlwaysReached()
    {
        var none = new PartAnimation(new AnimationStates(), "x_Release", 0, true);
        Assert.False(none.IsValid());
        // Answering true lets a caller that waits for the end carry on when there is no animation.
        Assert.True(none.Advance(0.1f));
        Assert.False(new PartAnimation(null, "x", 0, true).IsValid());
    }

    [Fact]
    public void ThePositionIsDrivenOnlyByTheCalls()
    {
        var states = new AnimationStates();
        var state = states.Add("x_Release", 2f);
        var part = new PartAnimation(states, "x_Release", 3, false);
        Assert.Equal(3, state.Layer);
        Assert.Equal(AnimationWrap.ClampForever, state.WrapMode);
        Assert.Equal(0f, state.Speed);
        Assert.Equal(1f, state.Weight);
        Assert.False(state.Enabled);

        // The step is a fraction of the whole: 0.6 + 0.6 is clamped to 1 although the state lasts
        // 2. The second call still answers false, because the result describes the position before
        // the step.
        Assert.False(part.Advance(0.6f));
        Assert.False(part.Advance(0.6f));
        Assert.Equal(1f, state.NormalizedTime);
        Assert.True(part.Advance(0.1f), "already at its end before this call");

        part.SetPositionAndEnable(0f);
        Assert.True(state.Enabled, "the previous time was above 0");
        Assert.Equal(0f, state.NormalizedTime);
        part.SetPositionAndEnable(0f);
        Assert.False(state.Enabled);
        part.SetPosition(1.7f);
        Assert.Equal(1f, state.NormalizedTime);
    }
}
