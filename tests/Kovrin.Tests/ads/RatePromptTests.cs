/*
 * Checks when the rating prompt may appear and how its answers are kept. RatePrompt.AskForReview
 * passes the game's request to SimulatedRatingPrompt, which reads its counters from a preference
 * store and creates a RatingDialog when one is due. The dialog reaches the screen only when the
 * platform runs a frame, so tests step frames before and after answering. A second plug-in built
 * on the same store plays the part of a new run of the game.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Tests.Engine.Platform;

public class RatePromptTests
{
    private static readonly DateTime Start = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessPlatform platform = new();
    private readonly ManualClock clock = new(Start);

    /// <summary>
    /// The store is handed over as a function, so a test can share one store between plug-ins or
    /// make the lookup itself throw.
    /// </summary>
    private SimulatedRatingPrompt Plugin(IPreferenceStore store) => new(() => store, clock, platform.Host.PlatformScreens);

    private void Later(double hours) => clock.Advance(TimeSpan.FromHours(hours));

    /// <summary>Opens the dialog the plug-in asked for and answers it as the player would.</summary>
    private void Answer(SimulatedRatingPrompt plugin, RatingChoice choice)
    {
        // The first frame puts the requested dialog on screen; the one after the answer takes it
        // away again, so the next request starts from an empty screen.
        platform.Frames(1, 0.1);
        Assert.Same(plugin.Dialog, platform.Host.PlatformScreens.Current);
        plugin.Dialog!.Answer(choice);
        platform.Frames(1, 0.1);
        Assert.Null(platform.Host.PlatformScreens.Current);
    }

    // The game's request: no launches or hours before the first prompt, then 2 hours between prompts,
    // never again once rated or declined.
    [Theory]
    [InlineData(null, 0.0, true)]
    [InlineData(RatingChoice.Later, 1.0, false)]
    [InlineData(RatingChoice.Later, 1.99, false)]
    [InlineData(RatingChoice.Later, 2.0, true)]
    [InlineData(RatingChoice.Later, 30.0, true)]
    [InlineData(RatingChoice.RateNow, 30.0, false)]
    [InlineData(RatingChoice.Never, 30.0, false)]
    public void AskedWithoutNowThePromptFollowsItsCounters(RatingChoice? earlier, double hoursLater, bool shown)
    {
        var store = new MemoryPreferenceStore();
        var plugin = Plugin(store);
        // A null earlier answer stands for a player who has never been asked, who is prompted at
        // once.
        if (earlier is { } choice)
        {
            RatePrompt.AskForReview(plugin, now: false);
            Answer(plugin, choice);
        }
        // The plug-in keeps its last dialog after it is answered, so a new prompt shows up as a
        // different reference and not as a non-null one. The two-hour wait is inclusive: 1.99
        // hours is too early, 2.0 is enough.
        var before = plugin.Dialog;
        Later(hoursLater);

        RatePrompt.AskForReview(plugin, now: false);
        Assert.Equal(shown, plugin.Dialog != before);
        platform.Frames(1, 0.1);
        Assert.Equal(shown, platform.Host.PlatformScreens.Current is RatingDialog);
    }

    // The plug-in's own rule with other thresholds: launches counted once per run, hours since the first use.
    [Theory]
    [InlineData(3, 0f, 2, 0.0, false)]
    [InlineData(3, 0f, 3, 0.0, true)]
    [InlineData(0, 24f, 1, 23.5, false)]
    [InlineData(0, 24f, 1, 24.0, true)]
    [InlineData(2, 5f, 2, 4.0, false)]
    [InlineData(2, 5f, 2, 6.0, true)]
    public void ThePluginWaitsForItsLaunchesAndHoursBeforeTheFirstPrompt(int launchesUntil, float hoursUntil, int runs, double hoursLater, bool shown)
    {
        var store = new MemoryPreferenceStore();
        SimulatedRatingPrompt plugin = null!;
        // Each pass is one run: a new plug-in over the same store, noting its launch once. The
        // clock stands still meanwhile, so the hours are counted from the same moment for any
        // number of runs.
        for (int run = 0; run < runs; run++)
        {
            plugin = Plugin(store);
            plugin.NoteLaunch();
        }
        Later(hoursLater);
        // Both thresholds must be met. With 2 launches and 5 hours required, two runs after 4
        // hours are refused although the launches suffice; after 6 hours the prompt comes.
        // Reaching a limit exactly counts, as 24.0 of 24 hours shows.
        Assert.Equal(shown, plugin.Prompt(launchesUntil, hoursUntil, 2f, "t", "m", false));
        Assert.Equal(runs, plugin.Counters.Launches);
    }

    [Theory]
    [InlineData(RatingChoice.Never)]
    [InlineData(RatingChoice.RateNow)]
    [InlineData(RatingChoice.Later)]
    public void AskedNowTheCountersStartAfreshAndTheDialogOpensAtOnce(RatingChoice earlier)
    {
        var store = new MemoryPreferenceStore();
        var plugin = Plugin(store);
        RatePrompt.AskForReview(plugin, now: false);
        Answer(plugin, earlier);
        var first = plugin.Dialog;

        // A quarter of an hour is well inside the two-hour wait, and Never or RateNow would
        // silence a normal request for good, so only now: true can explain the new dialog.
        Later(0.25);
        RatePrompt.AskForReview(plugin, now: true);
        Assert.NotSame(first, plugin.Dialog);
        Assert.Equal(RatePrompt.Title, plugin.Dialog!.Title);
        Assert.Equal(RatePrompt.Message, plugin.Dialog.Message);
        var counters = plugin.Counters;
        // The request wipes the old answer and restarts the first use at the present time, with
        // launches back at 0 and not 1.
        Assert.Equal((0, clock.UtcNow, SimulatedRatingPrompt.Open), (counters.Launches, counters.FirstUseUtc, counters.Answer));
        platform.Frames(1, 0.1);
        Assert.Same(plugin.Dialog, platform.Host.PlatformScreens.Current);
    }

    [Fact]
    public void TheDialogsAnswersAreStoredAndSurviveARestart()
    {
        // Uses real files, since the point is that a second store opened on the same folder reads
        // what the first one wrote.
        string folder = Directory.CreateTempSubdirectory("kovrin-rating-").FullName;
        try
        {
            var plugin = Plugin(new FilePreferenceStore(folder));
            RatePrompt.AskForReview(plugin, now: false);
            Answer(plugin, RatingChoice.Never);

            // The next run reads the answer back: declined for good, even hours later.
            Later(10);
            var restarted = Plugin(new FilePreferenceStore(folder));
            Assert.Equal(SimulatedRatingPrompt.Declined, restarted.Counters.Answer);
            RatePrompt.AskForReview(restarted, now: false);
            Assert.Null(restarted.Dialog);
            // The refused request still counted its run: one launch from the first plug-in and one
            // from the restarted one.
            Assert.Equal(2, restarted.Counters.Launches);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ThePlayersClickOrEscapeAnswersTheDialog()
    {
        var store = new MemoryPreferenceStore();
        var plugin = Plugin(store);
        RatePrompt.AskForReview(plugin, now: true);
        platform.Frames(2, 0.1);
        ScreenProbe.PressEscape(platform);
        // Escape is taken as Later, not as a refusal, and the time of the prompt is stored so that
        // the wait starts from it.
        Assert.Equal(RatingChoice.Later, plugin.Dialog!.Choice);
        Assert.Equal(clock.UtcNow, plugin.Counters.LastPromptUtc);

        RatePrompt.AskForReview(plugin, now: true);
        // The dialog must have been drawn before its button rectangle is read; the width check
        // catches a rectangle that was not laid out.
        platform.Frames(2, 0.1);
        var button = plugin.Dialog!.ButtonRect(RatingChoice.RateNow);
        Assert.True(button.Width > 0);
        // Button rectangles measure y from the top, the mouse from the bottom. In a window 800
        // high, a centre at y 300 becomes a mouse position of 500.
        var point = new System.Numerics.Vector2(button.Center.X, platform.Screen.Height - button.Center.Y);
        // Press and release go into separate frames, because input is read once a frame and a
        // click needs to be seen down and then up.
        platform.Frame(0.1, i =>
        {
            i.SetMousePosition(point);
            i.SetMouseButton(0, true);
        });
        platform.Frame(0.1, i => i.SetMouseButton(0, false));
        Assert.Equal(RatingChoice.RateNow, plugin.Dialog.Choice);
        Assert.Equal(SimulatedRatingPrompt.Rated, plugin.Counters.Answer);
    }

    // Counters that do not read back as whole numbers in range start afresh: the prompt is due again.
    [Theory]
    [InlineData(SimulatedRatingPrompt.KeyLaunches, "-1")]
    [InlineData(SimulatedRatingPrompt.KeyLaunches, "many")]
    [InlineData(SimulatedRatingPrompt.KeyLaunches, "99999999999")]
    [InlineData(SimulatedRatingPrompt.KeyFirstUse, "1.5")]
    [InlineData(SimulatedRatingPrompt.KeyFirstUse, "4102444800")] // 2100: after now
    [InlineData(SimulatedRatingPrompt.KeyLastPrompt, "0")] // before the first use
    [InlineData(SimulatedRatingPrompt.KeyLastPrompt, " 1777636800")]
    [InlineData(SimulatedRatingPrompt.KeyAnswer, "3")]
    [InlineData(SimulatedRatingPrompt.KeyAnswer, "")]
    public void UnreadableCountersStartAfresh(string key, string value)
    {
        var store = new MemoryPreferenceStore();
        var plugin = Plugin(store);
        RatePrompt.AskForReview(plugin, now: false);
        Answer(plugin, RatingChoice.Never);
        Assert.Equal(SimulatedRatingPrompt.Declined, plugin.Counters.Answer);

        // Only one key is spoiled, yet all four counters must reset together. The stored refusal
        // is dropped too, which is why the prompt can appear again.
        store.SetString(key, value);
        var counters = plugin.Counters;
        Assert.Equal((0, clock.UtcNow, null, SimulatedRatingPrompt.Open), (counters.Launches, counters.FirstUseUtc, counters.LastPromptUtc, counters.Answer));
        RatePrompt.AskForReview(Plugin(store), now: false);
        platform.Frames(1, 0.1);
        Assert.IsType<RatingDialog>(platform.Host.PlatformScreens.Current);
    }

    [Fact]
    public void AFailingPreferenceStoreIsSwallowed()
    {
        // The exception is thrown when the store is fetched. Both kinds of request must return
        // normally and leave no dialog behind.
        var plugin = new SimulatedRatingPrompt(() => throw new IOException("no store"), clock, platform.Host.PlatformScreens);
        RatePrompt.AskForReview(plugin, now: false);
        RatePrompt.AskForReview(plugin, now: true);
        Assert.Null(plugin.Dialog);
    }
}
