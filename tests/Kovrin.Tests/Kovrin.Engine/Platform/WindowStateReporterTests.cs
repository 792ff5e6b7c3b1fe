namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class WindowStateReporterTests
{
    private sealed class Recorder : SceneScript
    {
        public List<string> Events { get; } = new();

        protected internal override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");

        protected internal override void OnFocus(bool focused) => Events.Add(focused ? "focus" : "blur");
    }

    [Fact]
    public void OnlyMinimisingAndRestoringReachTheGameAsFocusAndPause()
    {
        var platform = new HeadlessPlatform();
        Recorder? recorder = null;
        platform.Host.Scenes.Register("S", scene => scene.Driver = recorder = scene.CreateObject("r").AddComponent(new Recorder()));
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        var reporter = new WindowStateReporter();

        // Frames of an open window, whether or not another window has the keyboard: nothing to report.
        for (int i = 0; i < 5; i++)
            reporter.Update(platform.Host, minimised: false);
        Assert.Empty(recorder!.Events);

        reporter.Update(platform.Host, minimised: true);
        reporter.Update(platform.Host, minimised: true);
        Assert.Equal(new[] { "blur", "pause" }, recorder.Events);

        reporter.Update(platform.Host, minimised: false);
        Assert.Equal(new[] { "blur", "pause", "resume", "focus" }, recorder.Events);
        Assert.False(reporter.Minimised);
    }
}
