/*
 * Checks what a scene hears and which work goes on when the window is minimised and restored. A
 * recorder scene journals its calls; some tests feed WindowStateReporter directly, others run the
 * headless platform's drawn and minimised frames. An open platform screen pauses the scene as
 * well, so the two causes are also tried together. The last test checks the frame lengths the
 * reporter gives back after a restore.
 */
namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class WindowStateReporterTests
{
    /// <summary>
    /// Journals steps, frames and GUI passes besides focus and pause, so that a test can show that
    /// none of them ran.
    /// </summary>
    private sealed class Recorder : SceneScript
    {
        public List<string> Events { get; } = new();

        protected internal override void OnFixedStep() => Events.Add("step");

        protected internal override void OnFrame() => Events.Add("frame");

        protected internal override void OnGui() => Events.Add("gui");

        protected internal override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");

        protected internal override void OnFocus(bool focused) => Events.Add(focused ? "focus" : "blur");
    }

    /// <summary>
    /// Draws nothing: an open screen is enough to pause the scene, whatever its content.
    /// </summary>
    private sealed class Panel : PlatformScreen
    {
        public Panel()
            : base("Panel")
        {
        }

        protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
        {
        }
    }

    /// <summary>
    /// Gives a platform whose scene is already running. The recorder is set only when the scene is
    /// built, so a frame is run before it is used, and the events of starting up are cleared to let
    /// each test begin with an empty list.
    /// </summary>
    private static (HeadlessPlatform Platform, Recorder Recorder) Running()
    {
        var platform = new HeadlessPlatform();
        Recorder? recorder = null;
        platform.Host.Scenes.Register("S", scene => scene.Driver = recorder = scene.CreateObject("r").AddComponent(new Recorder()));
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        recorder!.Events.Clear();
        return (platform, recorder);
    }

    [Fact]
    public void OnlyMinimisingAndRestoringReachTheGameAsFocusAndPause()
    {
        var platform = new HeadlessPlatform();
        Recorder? recorder = null;
        platform.Host.Scenes.Register("S", scene => scene.Driver = recorder = scene.CreateObject("r").AddComponent(new Recorder()));
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        recorder!.Events.Clear();
        var reporter = new WindowStateReporter();

        // Frames of an open window, whether or not another window has the keyboard: nothing to report.
        for (int i = 0; i < 5; i++)
            reporter.Update(platform.Host, minimised: false);
        Assert.Empty(recorder!.Events);

        reporter.Update(platform.Host, minimised: true);
        reporter.Update(platform.Host, minimised: true);
        // Update reports changes, not states: the second minimised call adds nothing. Focus goes
        // before the pause, and the restore mirrors that order.
        Assert.Equal(new[] { "blur", "pause" }, recorder.Events);

        reporter.Update(platform.Host, minimised: false);
        Assert.Equal(new[] { "blur", "pause", "resume", "focus" }, recorder.Events);
        Assert.False(reporter.Minimised);
    }

    [Fact]
    public void AMinimisedFrameRunsThePlatformsPumpsAndAnswersOnlyAndLeavesTheSceneAsItWas()
    {
        var (platform, recorder) = Running();
        var host = platform.Host;
        int pumped = 0, answered = 0;
        using var pump = host.Callbacks.AddPump(() => pumped++);
        host.Callbacks.Post(() => answered++);
        var panel = new Panel();
        host.PlatformScreens.Open(panel);
        // Read before the first minimised frame, so that the comparison after ten of them can be
        // exact.
        double runningTime = host.Time.RunningTime;
        bool loaded = false;
        host.Scenes.Register("Next", _ => loaded = true);
        // By now a pump, a callback, a screen and a scene change are all outstanding; the
        // minimised frames must serve the first two and hold the others back.
        host.LoadScene("Next");

        for (int i = 0; i < 10; i++)
            platform.MinimisedFrame();

        Assert.Equal(10, pumped);
        Assert.Equal(1, answered);
        // The minimise is told once; no step, frame or GUI pass ran, the clock stood, the scene was not replaced,
        // and the platform screen waits for a drawn frame to open.
        Assert.Equal(new[] { "blur", "pause" }, recorder.Events);
        Assert.Equal(runningTime, host.Time.RunningTime);
        Assert.False(loaded);
        Assert.Null(host.PlatformScreens.Current);

        // What was held back is kept, not dropped: a single drawn frame both replaces the scene
        // and opens the panel.
        platform.Frame(0.02);
        Assert.True(loaded);
        Assert.Same(panel, host.PlatformScreens.Current);
    }

    /// <summary>
    /// Steps of the two causes of the application's pause, and what the scene hears at each: "open" and "close" a
    /// platform screen (each takes a drawn frame), "min" a frame of the minimised window, "restore" a drawn frame.
    /// </summary>
    public static TheoryData<string, string> PauseCauses => new()
    {
        { "open min restore close", "blur pause | - | - | resume focus" },
        { "min restore open close", "blur pause | resume focus | blur pause | resume focus" },
        { "open close min restore", "blur pause | resume focus | blur pause | resume focus" },
        { "open min min restore close min restore", "blur pause | - | - | - | resume focus | blur pause | resume focus" },
    };

    [Theory]
    [MemberData(nameof(PauseCauses))]
    public void ThePauseIsToldOnceForAScreenAndAMinimiseTogetherAndTheResumeWhenBothAreGone(string steps, string heard)
    {
        var (platform, recorder) = Running();
        Panel? panel = null;
        var told = new List<string>();
        foreach (string step in steps.Split(' '))
        {
            // Cleared before each step, so that what is told below belongs to this step alone.
            recorder.Events.Clear();
            switch (step)
            {
                case "open":
                    panel = new Panel();
                    platform.Host.PlatformScreens.Open(panel);
                    platform.Frame(0.02);
                    break;
                case "close":
                    // Relies on an "open" earlier in the steps; without one there is no panel to
                    // close.
                    panel!.Close();
                    platform.Frame(0.02);
                    break;
                case "min":
                    platform.MinimisedFrame();
                    break;
                default:
                    platform.Frame(0.02);
                    break;
            }

            // Drawn frames also journal steps, frames and GUI passes, which would hide the pause
            // events being compared.
            var events = recorder.Events.Where(e => e is "blur" or "pause" or "resume" or "focus").ToList();
            // A silent step is told as "-". In "open min restore close" the open gives "blur
            // pause", the minimise only adds a second cause, the restore leaves the panel as the
            // remaining one, and the close removes it and gives "resume focus".
            told.Add(events.Count == 0 ? "-" : string.Join(' ', events));
        }

        Assert.Equal(heard, string.Join(" | ", told));
    }

    /// <summary>
    /// The window library's readings of the last frame's length and the lengths run for them (s): the two readings
    /// after a restore span the minimised time and are given the last length drawn before it.
    /// </summary>
    public static TheoryData<string, string> Readings => new()
    {
        { "0.016 0.017 min 0.017 3.2 0.016", "0.016 0.017 0.017 0.017 0.016" },
        { "0.02 min 0.02 min 0.02 5 0.021", "0.02 0.02 0.02 0.02 0.021" },
        { "0.05 0.2 0.05", "0.05 0.2 0.05" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void TheFramesDrawnAfterARestoreHaveTheLengthOfTheLastFrameBeforeIt(string readings, string lengths)
    {
        var platform = new HeadlessPlatform();
        var reporter = new WindowStateReporter();
        var run = new List<double>();
        foreach (string reading in readings.Split(' '))
        {
            if (reading == "min")
            {
                // A minimised turn runs no frame and adds no length, which is why the first row
                // has six entries but five lengths.
                reporter.Update(platform.Host, minimised: true);
                continue;
            }

            // Update comes before FrameLength, so that the reporter knows of the restore when it
            // judges the reading.
            reporter.Update(platform.Host, minimised: false);
            // In the first row 0.017 is the last length before the minimise, so the next readings,
            // 0.017 and 3.2, both become 0.017 and 0.016 passes. In the second row another
            // minimise comes after only one replaced reading and the two start afresh, or the 5
            // would get through. In the third row 0.2 is kept: a long frame with no minimise is
            // real.
            run.Add(reporter.FrameLength(double.Parse(reading, System.Globalization.CultureInfo.InvariantCulture)));
        }

        // Compared as text, so both the parsing and the writing use the invariant culture; a
        // decimal comma from the machine's settings would break the match.
        Assert.Equal(lengths, string.Join(' ', run.Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }
}
