/*
 * Checks how the text of one environment variable becomes a recorder script: whether recording is
 * supported, when the recorder reports ready, and whether it fails.
 */
namespace Kovrin.Tests.Engine.Recording;

using Kovrin.Engine;

public class RecorderScriptTests
{
    [Theory]
    [InlineData(null, true, RecorderReadiness.AtOnce, false)]
    [InlineData("unsupported", false, RecorderReadiness.AtOnce, false)]
    [InlineData("later", true, RecorderReadiness.AfterReport, false)]
    [InlineData(" Never , fail ", true, RecorderReadiness.Never, true)]
    [InlineData("sometimes,later", true, RecorderReadiness.AfterReport, false)]
    public void TheVariablePicksTheScript(string? text, bool supported, RecorderReadiness readiness, bool fails)
    {
        var log = new StringWriter();
        var script = RecorderScript.FromEnvironment(name => name == RecorderScript.Variable ? text : null, new RejectLog(log));
        Assert.Equal((supported, readiness, fails), (script.Supported, script.Readiness, script.Fails));
        // An unknown word is logged in quotes and skipped, and "later" beside it still counts;
        // null text must log no such word.
        Assert.Equal(text?.Contains("sometimes") == true, log.ToString().Contains("\"sometimes\""));
    }
}
