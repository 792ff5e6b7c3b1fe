/*
 * Covers three platform services: the callback queue that brings posted work to the frame thread,
 * the log that thins out repeated rejects, and the reachability read from an environment variable.
 * The callback tests run frames by hand on a headless platform, while the other two need only a
 * StringWriter behind a RejectLog to read back what was reported.
 */
namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;

public class PlatformCallbackTests
{
    [Fact]
    public void CallbacksRunAtTheStartOfTheNextFrameBeforeAnyScriptAndNeverInsideThePost()
    {
        var (platform, probe) = ScreenProbe.Start();
        var callbacks = platform.Host.Callbacks;
        var order = new List<string>();
        callbacks.Post(() => order.Add("callback"));
        Assert.Empty(order);

        platform.Frame(1 / 60.0);
        Assert.Equal(["callback"], order);

        // A callback posted by a callback waits for the frame after.
        callbacks.Post(() =>
        {
            order.Add("first");
            callbacks.Post(() => order.Add("second"));
        });
        platform.Frame(1 / 60.0);
        // "second" was posted while the frame was already running its callbacks and is left for
        // the next one. Were it run at once, a callback that reposts itself could keep a frame
        // from ending.
        Assert.Equal(["callback", "first"], order);
        platform.Frame(1 / 60.0);
        Assert.Equal(["callback", "first", "second"], order);
        Assert.Empty(probe.Journal);
    }

    [Fact]
    public void CallbacksPostedFromAnotherThreadRunOnTheFrameThread()
    {
        var (platform, _) = ScreenProbe.Start();
        int frameThread = System.Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var poster = new Thread(() => platform.Host.Callbacks.Post(() => ranOn = System.Environment.CurrentManagedThreadId));
        poster.Start();
        // Join makes sure the post has happened before ranOn is read, so -1 means the callback is
        // queued, not that the thread is late.
        poster.Join();
        Assert.Equal(-1, ranOn);
        platform.Frame(1 / 60.0);
        Assert.Equal(frameThread, ranOn);
    }

    [Fact]
    public void PumpsRunEveryFrameUntilRemovedAndAThrowingCallbackDoesNotStopTheOthers()
    {
        var (platform, _) = ScreenProbe.Start();
        var log = new StringWriter();
        platform.Host.Callbacks.Log = new RejectLog(log);
        {
            int pumped = 0, ran = 0;
            var pump = platform.Host.Callbacks.AddPump(() => pumped++);
            // Posted ahead of the counting callback, so that ran reaches 1 only if the queue
            // carries on past the exception.
            platform.Host.Callbacks.Post(() => throw new InvalidOperationException("bad answer"));
            platform.Host.Callbacks.Post(() => ran++);
            platform.Frames(3, 1 / 60.0);
            pump.Dispose();
            platform.Frames(2, 1 / 60.0);
            // The pump counts the three frames before its Dispose and neither of the two after it;
            // the callback runs once in all five.
            Assert.Equal((3, 1), (pumped, ran));
            Assert.Contains("bad answer", log.ToString());
        }
    }
}

public class RejectLogTests
{
    [Fact]
    public void TheFirstRejectOfAKindIsOneLineAndRepeatsAreCounted()
    {
        var writer = new StringWriter();
        var log = new RejectLog(writer);
        for (int i = 0; i < 120; i++)
            log.Report("packet", "short header");
        // Another kind has its own count, so its first report is written in full although "packet"
        // has long been thinned out.
        log.Report("services file", "format 7");

        string[] lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            ["kovrin: rejected packet: short header", "kovrin: rejected packet: short header (10 times)",
             "kovrin: rejected packet: short header (100 times)", "kovrin: rejected services file: format 7"],
            lines.Select(l => l.TrimEnd('\r')));
        // Thinning affects only the writing: 120 reports leave lines at the 1st, 10th and 100th,
        // yet all are counted. A kind never reported counts as 0.
        Assert.Equal(120, log.Count("packet"));
        Assert.Equal(0, log.Count("never"));
    }
}

public class NetworkStatusTests
{
    [Theory]
    [InlineData(null, Reachability.LocalArea)]
    [InlineData("", Reachability.LocalArea)]
    [InlineData("none", Reachability.NotReachable)]
    [InlineData(" Carrier ", Reachability.Carrier)]
    [InlineData("local", Reachability.LocalArea)]
    [InlineData("wifi", Reachability.LocalArea)]
    public void TheVariablePicksTheReachabilityAndAnythingElseIsTheDesktopsLocalArea(string? value, Reachability expected)
    {
        var log = new StringWriter();
        // The lookup is passed in, so the test leaves the process's own environment alone; any
        // other variable name reads as unset.
        var status = NetworkStatus.FromEnvironment(name => name == NetworkStatus.Variable ? value : null, new RejectLog(log));
        Assert.Equal(expected, status.Current);
        Assert.Equal(expected != Reachability.NotReachable, status.IsReachable);
        // Only the unknown word is logged as it falls back to the local area. Unset and empty
        // values fall back silently, and " Carrier " is matched despite its spaces and capital.
        Assert.Equal(value == "wifi", log.ToString().Contains("wifi"));
    }
}
