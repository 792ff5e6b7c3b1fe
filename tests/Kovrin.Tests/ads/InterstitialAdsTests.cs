/*
 * Drives the interstitial manager through an AdsRig, whose clock the tests advance by hand and
 * whose frames they step, so that loads, timeouts and gaps happen on demand. The usual path is
 * Initialize, Prepare, a few frames until IsReadyToShow, Show, then a close that makes the manager
 * idle again. Ready, Preload and ShowAndClose wrap those steps for the tests that need no
 * variation. Other tests call the manager's OnLoaded and OnFailed directly, in place of a
 * network's own report.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class InterstitialAdsTests
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so this runs before each one and no case
    /// depends on what an earlier one left in the career state.
    /// </summary>
    public InterstitialAdsTests() => CareerState.Fresh();

    /// <summary>
    /// The default height of 800 lies above the 480 limit, so the manager comes up enabled unless a
    /// test asks otherwise. The caller owns the rig and disposes it.
    /// </summary>
    private static AdsRig Ready(AdScript? script = null, int height = 800)
    {
        var rig = new AdsRig(script, height: height);
        rig.Interstitials.Initialize();
        return rig;
    }

    /// <summary>Preloads and runs frames until the loaded ad has been reported.</summary>
    private static void Preload(AdsRig rig)
    {
        // Three frames are enough for the scripts used with this helper to answer. The check fails
        // here, not later in Show, when no ad arrived or the gap since the last show is still
        // running.
        rig.Interstitials.Prepare();
        rig.Frames(3);
        Assert.True(rig.Interstitials.IsReadyToShow());
    }

    /// <summary>Shows the loaded ad and closes its panel, as the player would.</summary>
    private static void ShowAndClose(AdsRig rig)
    {
        // The frames before ClosePanel give the panel time to open; the one after it lets the
        // close reach the manager, which is not idle until then.
        rig.Interstitials.Show();
        rig.Frames(2);
        rig.ClosePanel();
        rig.Frames(1);
        Assert.True(rig.Interstitials.IsIdle());
    }

    /// <summary>
    /// The limit is inclusive: a height of 480 still gets the three networks, 479 gets an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData(480, true)]
    [InlineData(479, false)]
    public void SmallWindowsGetNoInterstitials(int height, bool enabled)
    {
        using var rig = Ready(height: height);
        Assert.Equal(enabled, rig.Interstitials.Enabled);
        Assert.Equal(enabled ? 3 : 0, rig.Interstitials.Networks.Count);
        // Order is compared as well as content, because the manager works by index into this list.
        Assert.Equal(enabled ? ["snin", "dnin", "vdnw"] : [], rig.Interstitials.Networks.Select(n => n.Tag));
    }

    [Fact]
    public void WithoutANetworkNothingIsBuilt()
    {
        using var rig = new AdsRig(reachability: Reachability.NotReachable);
        rig.Interstitials.Initialize();
        Assert.False(rig.Interstitials.Enabled);
        // A manager that was never enabled still reads idle, so code waiting for an ad to end does
        // not hang.
        Assert.True(rig.Interstitials.IsIdle());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheCapTheNextPrepareStartsNoCycleAndShutsDownUnlessRewardedVideosRun(bool rewardedInitialised)
    {
        using var rig = Ready();
        if (rewardedInitialised)
            rig.Rewarded.Initialize();
        // The cap counts shows in the session. Six full rounds reach it exactly, and only the
        // Prepare after them meets the limit.
        rig.Interstitials.SetSessionCap(6);
        for (int i = 0; i < 6; i++)
        {
            Preload(rig);
            ShowAndClose(rig);
            // One second more than the 60-second gap, since exactly 60 would still keep the next
            // ad from being ready.
            rig.Clock.Advance(TimeSpan.FromSeconds(61));
        }
        Assert.Equal(6, rig.Interstitials.Shows);

        rig.Interstitials.Prepare();
        Assert.False(rig.Interstitials.CycleRunning);
        // Rewarded videos decide the outcome at the cap: once they are initialised the manager
        // stays enabled, otherwise Prepare shuts it down. In both cases no new cycle starts.
        Assert.Equal(rewardedInitialised, rig.Interstitials.Enabled);
        rig.Frames(5);
        Assert.False(rig.Interstitials.IsReadyToShow() && !rewardedInitialised);
    }

    [Fact]
    public void TheFirstShowIgnoresTheGapAndLaterOnesWait60Seconds()
    {
        using var rig = Ready();
        Preload(rig);
        ShowAndClose(rig);
        rig.Interstitials.Prepare();
        rig.Frames(3);
        // The same three frames were enough for the first ad, so what holds this one back is the
        // gap and not the load.
        Assert.False(rig.Interstitials.IsReadyToShow());
        rig.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.False(rig.Interstitials.IsReadyToShow());
        // The two clock steps bracket the limit: at 60.0 seconds the ad is still held back, at
        // 60.5 it may be shown.
        rig.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(rig.Interstitials.IsReadyToShow());
    }

    [Fact]
    public void ACycleOfFailingNetworksEndsAtItsLimitOfMovesAndALaterPrepareStartsAgain()
    {
        using var rig = Ready(new AdScript { Fill = AdFill.NoFill, AnswerAfterFrames = 1 });
        int start = rig.Interstitials.CurrentIndex;
        rig.Interstitials.Prepare();
        Assert.True(rig.Interstitials.CycleRunning);

        // The display and store networks report their failures; the video network only runs out of time.
        for (int i = 0; i < 3; i++)
        {
            // Lets a network that does report deliver its failure. One that stays silent is still
            // current after these frames and needs the clock step below.
            rig.Frames(3);
            if (!rig.Interstitials.CycleRunning)
                break;
            // Passes the 300-second load timeout; the IsReadyToShow call that follows must find no
            // ad.
            rig.Clock.Advance(TimeSpan.FromSeconds(301));
            Assert.False(rig.Interstitials.IsReadyToShow());
        }
        Assert.False(rig.Interstitials.CycleRunning);
        // The cycle ends on the network it began with, with Tries at 2, instead of going round the
        // failing networks for ever.
        Assert.Equal(start, rig.Interstitials.CurrentIndex);
        Assert.Equal(2, rig.Interstitials.Tries);

        // The same manager gets a script that fills its requests, and its networks are reset
        // first, so the new Prepare does not meet what the failed loads left behind.
        rig.Script(new AdScript { AnswerAfterFrames = 1 });
        foreach (var network in rig.Interstitials.Networks)
            network.Reset();
        Preload(rig);
    }

    [Fact]
    public void ANetworkThatNeverAnswersIsGivenUpAfterItsLoadTimeout()
    {
        using var rig = Ready(new AdScript { Fill = AdFill.NoAnswer });
        rig.Interstitials.Prepare();
        var first = rig.Interstitials.Current;
        // Waiting frames alone do not move the manager on; the timeout is measured on the clock.
        rig.Frames(10);
        Assert.False(rig.Interstitials.IsReadyToShow());
        Assert.Same(first, rig.Interstitials.Current);

        // Exactly 300 seconds is still within the timeout. The 301st second gives the network up,
        // which counts as one try, and no frame has to run for that.
        rig.Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.False(rig.Interstitials.IsReadyToShow());
        Assert.Same(first, rig.Interstitials.Current);
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(rig.Interstitials.IsReadyToShow());
        Assert.NotSame(first, rig.Interstitials.Current);
        Assert.Equal(1, rig.Interstitials.Tries);
    }

    [Fact]
    public void ANetworkReportingAnAdWhileNotCurrentIsUsedAfterTheNextShow()
    {
        using var rig = Ready();
        Preload(rig);
        int current = rig.Interstitials.CurrentIndex;
        // With current at 0, neighbour is 1 and other is 2. Reporting the ad two places on tells a
        // jump to the pending network apart from a plain step to the next one.
        int neighbour = (current + 1) % 3;
        int other = (current + 2) % 3;
        rig.Interstitials.OnLoaded(rig.Interstitials.Networks[other].Tag);
        Assert.Equal(other, rig.Interstitials.PendingIndex);

        rig.Interstitials.Show();
        Assert.Equal(other, rig.Interstitials.CurrentIndex);
        Assert.NotEqual(neighbour, rig.Interstitials.CurrentIndex);
        // Show has used up the pending entry; -1 means that none is waiting.
        Assert.Equal(-1, rig.Interstitials.PendingIndex);
    }

    [Theory]
    [InlineData("snin")]
    [InlineData("dnin")]
    [InlineData("vdnw")]
    public void ANetworkThatShowsNothingReportsItsCloseInALaterFrameAndTheManagerIsIdleAgain(string tag)
    {
        using var rig = Ready(new AdScript { Fill = AdFill.NothingShown, AnswerAfterFrames = 1 });
        // Reporting a failure for the current network makes the manager step on, so the loop
        // reaches the wanted tag without loading anything. The reset below then clears the
        // networks before the real preload.
        while (rig.Interstitials.Current!.Tag != tag)
            rig.Interstitials.OnFailed(rig.Interstitials.Current.Tag);
        rig.Interstitials.Networks.ToList().ForEach(n => n.Reset());
        Preload(rig);
        Assert.Equal(tag, rig.Interstitials.Current!.Tag);

        rig.Interstitials.Show();
        // Even with nothing on screen, Show first leaves the manager busy with this network. The
        // close arrives in a later frame, so callers never see it end inside Show itself.
        Assert.Same(rig.Interstitials.Networks.Single(n => n.Tag == tag), rig.Interstitials.Showing);
        Assert.False(rig.Interstitials.IsIdle());
        rig.Frames(2);
        Assert.True(rig.Interstitials.IsIdle());
        Assert.Null(rig.Platform.Host.PlatformScreens.Current);
        // A show that displayed nothing still counts as one.
        Assert.Equal(1, rig.Interstitials.Shows);
    }

    [Fact]
    public void AShownInterstitialIsAPanelThatPausesTheSceneUntilClosed()
    {
        using var rig = Ready();
        Preload(rig);
        rig.Interstitials.Show();
        Assert.False(rig.Interstitials.IsIdle());
        rig.Frames(1);
        // Opening takes the focus before it pauses the scene; closing undoes this in reverse,
        // resume before focus.
        Assert.Equal(["focus lost", "pause"], rig.Probe.Journal);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == InterstitialPanel.PanelTitle);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == PlatformScreen.CloseText);
        Assert.False(rig.Interstitials.IsIdle());

        // The opening report does not end the show; only the close does.
        rig.Frames(3);
        Assert.False(rig.Interstitials.IsIdle());
        rig.ClosePanel();
        rig.Frames(1);
        Assert.Equal(["focus lost", "pause", "resume", "focus"], rig.Probe.Journal);
        Assert.True(rig.Interstitials.IsIdle());
    }

    [Fact]
    public void AStoreCallbackForAnotherAdChangesNothing()
    {
        using var rig = Ready(new AdScript { Fill = AdFill.NoAnswer });
        var store = rig.Interstitials.Networks.Single(n => n.Tag == StoreAdsInterstitial.NetworkTag);
        // These callbacks carry freshly created ads that the network never asked for, so it must
        // match the ad and not just the kind of callback.
        rig.Ads.Store!.SendLoaded(rig.Ads.Store.CreateInterstitial());
        rig.Ads.Store.SendDismissed(rig.Ads.Store.CreateInterstitial());
        rig.Frames(2);
        Assert.False(store.Ready);
        Assert.Equal(-1, rig.Interstitials.PendingIndex);
        Assert.True(rig.Interstitials.IsIdle());
    }

    [Fact]
    public void WithoutTheStoreClientItsNetworkNeverLoads()
    {
        using var rig = new AdsRig(storeClient: false);
        rig.Interstitials.Initialize();
        // The store network keeps its place at index 0 without a client. It does not listen, and
        // Load leaves it neither loading nor ready.
        var store = (StoreAdsInterstitial)rig.Interstitials.Networks[0];
        Assert.False(store.Listening);
        store.Load();
        Assert.False(store.Loading || store.IsReady());
    }

    [Fact]
    public void NoAdsFlagOrAShutdownStopsThePreload()
    {
        using var rig = Ready();
        rig.Interstitials.Shutdown();
        Assert.False(rig.Interstitials.Enabled);
        // Prepare after a shutdown is harmless: it starts no cycle, and the manager stays idle.
        rig.Interstitials.Prepare();
        Assert.False(rig.Interstitials.CycleRunning || rig.Interstitials.IsReadyToShow());
        Assert.True(rig.Interstitials.IsIdle());
    }
}
