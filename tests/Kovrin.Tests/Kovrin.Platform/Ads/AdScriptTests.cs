namespace Kovrin.Tests.Engine.Ads;

using Kovrin.Engine;

public class AdScriptTests
{
    [Theory]
    [InlineData(null, AdFill.Fills, 60, RewardAnswer.Success)]
    [InlineData("nofill", AdFill.NoFill, 60, RewardAnswer.Success)]
    [InlineData("fail", AdFill.LoadFails, 60, RewardAnswer.Success)]
    [InlineData(" nothing , fast ", AdFill.NothingShown, 1, RewardAnswer.Success)]
    [InlineData("silent,noresult", AdFill.NoAnswer, 60, RewardAnswer.None)]
    [InlineData("FILL,noreward", AdFill.Fills, 60, RewardAnswer.Failure)]
    [InlineData("loud", AdFill.Fills, 60, RewardAnswer.Success)]
    public void TheVariablePicksTheScript(string? value, AdFill fill, int frames, RewardAnswer reward)
    {
        var log = new StringWriter();
        var script = AdScript.FromEnvironment(name => name == AdScript.Variable ? value : null, new RejectLog(log));
        Assert.Equal((fill, frames, reward), (script.Fill, script.AnswerAfterFrames, script.Reward));
        Assert.Equal(value == "loud", log.ToString().Contains("loud"));
    }
}
