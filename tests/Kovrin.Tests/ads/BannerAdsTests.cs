/*
 * Tests the banner manager: which network is on show, when it refreshes, and what a load or
 * failure report changes. Most tests replace the real networks with two ScriptedBanner objects,
 * call Initialize and ShowBanner, and then play the network's part through OnLoaded and OnFailed
 * with a tag. Time for the manager is the rig's manual clock, moved by Later, while rig.Frames
 * runs the engine and the simulated networks. The later tests put the real adapters and the black
 * backdrop through the same steps on a drawn screen.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;

/// <summary>A banner network that shows and hides at once and answers only when the test reports for it.</summary>
public sealed class ScriptedBanner : BannerNetwork
{
    private readonly float height;
    /// <summary>
    /// The answer to WaitsForLoad: whether a show counts as pending until a load report comes.
    /// </summary>
    private readonly bool waits;

    public ScriptedBanner(string tag, float height = 0f, bool waits = true)
        : base(tag)
    {
        this.height = height;
        this.waits = waits;
        // Set here because there is nothing to load; Destroy clears it again.
        Created = true;
    }

    /// <summary>
    /// Counts calls of Show only. ShowByItself leaves it alone, so a test can tell the manager's
    /// shows from the network's own.
    /// </summary>
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    public override void Destroy()
    {
        Destroyed = true;
        Created = false;
    }

    /// <summary>
    /// Shown turns true at once, before any load report, so tests can look at the time between the
    /// show and its answer.
    /// </summary>
    public override void Show()
    {
        Shows++;
        Shown = true;
    }

    public override void Hide() => Shown = false;

    /// <summary>The network puts its banner up by itself (a refresh of its own).</summary>
    public void ShowByItself() => Shown = true;

    public override float GetBannerHeight() => height;

    public override bool WaitsForLoad() => waits;
}

public class BannerAdsTests : IDisposable
{
    private readonly AdsRig rig;
    /// <summary>
    /// The tags are those of the real adapters, and reports find their network by tag, so the two
    /// must differ.
    /// </summary>
    private readonly ScriptedBanner first = new("snbn");
    private readonly ScriptedBanner second = new("dnbn");

    /// <summary>
    /// xUnit builds a new instance for each test. The career is reset first because ads-off is
    /// granted on the static PilotProfile and would carry over into the next test. BuildNetworks
    /// must be replaced before Initialize, which builds the networks.
    /// </summary>
    public BannerAdsTests()
    {
        CareerState.Fresh();
        rig = new AdsRig();
        Banners.BuildNetworks = _ => [first, second];
    }

    private BannerAdsManager Banners => rig.Ads.Banners;

    /// <summary>The network the manager started at, and the other one.</summary>
    private (ScriptedBanner Current, ScriptedBanner Other) Pair =>
        Banners.Current == first ? (first, second) : (second, first);

    public void Dispose()
    {
        rig.Dispose();
        // GuiScale is static and the backdrop test updates it for its own screen, so it is updated
        // again once the test is over.
        GuiScale.UpdateScale(true);
    }

    /// <summary>
    /// Moves the clock only. No frame runs, so a change shows up at the next call to the manager.
    /// </summary>
    private void Later(double seconds) => rig.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Initialised, first banner shown and its load reported.</summary>
    private (ScriptedBanner Current, ScriptedBanner Other) Showing()
    {
        Banners.MarkHidden();
        Banners.Initialize();
        Banners.ShowBanner();
        var pair = Pair;
        Banners.OnLoaded(pair.Current.Tag);
        Assert.True(pair.Current.Shown && !Banners.ShowPending && !Banners.Hidden);
        return pair;
    }

    [Theory]
    [InlineData(727, false)]
    [InlineData(728, true)]
    public void OnAScreen727PixelsWideOrLessNoNetworkIsBuilt(int width, bool built)
    {
        // Needs a rig of its own because the width is fixed when the rig is built. 728 is the
        // first width that gets networks; below it ShowBanner must cope with an empty list and a
        // null Current.
        using var narrow = new AdsRig(width: width);
        narrow.Ads.Banners.BuildNetworks = _ => [new ScriptedBanner("snbn"), new ScriptedBanner("dnbn")];
        narrow.Ads.Banners.Initialize();
        Assert.Equal(built, narrow.Ads.Banners.Created);
        Assert.Equal(built ? 2 : 0, narrow.Ads.Banners.Networks.Count);
        narrow.Ads.Banners.ShowBanner();
        Assert.Equal(built, narrow.Ads.Banners.Current?.Shown ?? false);
    }

    // Real adapters (app-store and display banners) at the screen's height and density:
    // the larger of 11.2 % of the height and either network's banner, plus a pixel, rounded up.
    [Theory]
    [InlineData(1280, 1280, 160f, 145f)] // 143.36 beats the display's 102.6 and the store's 90
    [InlineData(1280, 1280, 320f, 181f)] // the store's 180 beats the display's 114
    [InlineData(1280, 720, 160f, 91f)] // the store's 90 beats 80.64 and the display's 57
    [InlineData(1280, 800, 96f, 91f)] // 89.6 beats the display's 61.56 and the store's 54
    [InlineData(1280, 800, 0f, 91f)] // no density: both networks say 90
    [InlineData(727, 1280, 160f, 141f)] // narrow: no networks, 11 % of 1280 = 140.8
    [InlineData(727, 800, 96f, 88f)]
    public void TheStripKeptFreeFollowsTheScreenAndTheNetworksBanners(int width, int height, float dpi, float strip)
    {
        // BuildNetworks is left alone here, so the real adapters are measured. The narrow rows get
        // no extra pixel: 140.8 rounds up to 141, and 11 % of 800 is exactly 88.
        using var screen = new AdsRig(width: width, height: height);
        screen.Ads.ScreenDpi = dpi;
        screen.Ads.Banners.Initialize();
        Assert.Equal(strip, screen.Ads.Banners.GetBannerHeight());
    }

    [Fact]
    public void WithoutTheInternetOrWithAdsOffTheStripIsElevenPercentAndNothingShows()
    {
        Banners.Initialize();
        // The networks are already built at this point, so the connection is checked at each call
        // and not just at the start. The strip is 11 % of 800 = 88, where the online rule would
        // give 89.6 plus a pixel, rounded up to 91.
        rig.Network.Current = Reachability.NotReachable;
        Assert.Equal(88f, Banners.GetBannerHeight());
        Banners.ShowBanner();
        Assert.Equal(0, first.Shows + second.Shows);

        // The connection is restored first, so that ads-off alone is what holds the banner back.
        rig.Network.Current = Reachability.LocalArea;
        PilotProfile.GrantAdsOff(1);
        Assert.Equal(88f, Banners.GetBannerHeight());
        Banners.ShowBanner();
        Assert.Equal(0, first.Shows + second.Shows);
        Assert.True(Banners.Hidden);
    }

    /// <summary>
    /// Timeline in seconds: shown at 0, asked again at 10 with no new Show, hidden at 10, still
    /// held at 30, shown at 30.5. The limit is strict: exactly 30 is not enough.
    /// </summary>
    [Fact]
    public void TwoShowsWithinTheRefreshTimeRefreshOnceAndAHideInBetweenHoldsUntilItHasPassed()
    {
        var (current, other) = Showing();
        Later(10);
        Banners.ShowBanner();
        Assert.Equal(1, current.Shows + other.Shows);

        Banners.HideBanner();
        Assert.False(current.Shown || other.Shown);
        Assert.True(Banners.Hidden);

        Later(20); // 30 s since the refresh: not more than the refresh time
        Banners.ShowBanner();
        Assert.False(current.Shown || other.Shown);

        Later(0.5);
        Banners.ShowBanner();
        // The hide moved the rotation on: the other network shows now.
        Assert.True(other.Shown);
        Assert.False(current.Shown);
        Assert.Equal(2, current.Shows + other.Shows);
    }

    [Fact]
    public void ARefreshDueShowsAtOnceAfterAnInitialise()
    {
        // No time passes in this test, so only the second Initialize can have made the refresh
        // due.
        var (current, other) = Showing();
        Banners.HideBanner();
        Banners.Initialize();
        Assert.True(Banners.RefreshDue);
        Banners.ShowBanner();
        // Either network will do. BuildNetworks hands back the same two objects, so both variables
        // stay valid whichever one the manager picks.
        Assert.True(current.Shown || other.Shown);
    }

    [Fact]
    public void AHideAskedWhileTheBannerLoadsIsCarriedOutOnItsLoadReport()
    {
        Banners.Initialize();
        Banners.ShowBanner();
        var (current, _) = Pair;
        Assert.True(Banners.ShowPending);

        Banners.HideBanner();
        // The hide is only noted while the show is pending: the banner stays up until the load
        // report, which carries out the hide and clears both marks.
        Assert.True(Banners.HideRequested);
        Assert.True(current.Shown);

        Banners.OnLoaded(current.Tag);
        Assert.False(current.Shown);
        Assert.False(Banners.ShowPending || Banners.HideRequested);
        Assert.True(Banners.Hidden);
    }

    [Fact]
    public void ALoadReportWhileHiddenHidesEveryNetwork()
    {
        var (current, other) = Showing();
        Banners.HideBanner();
        // Both are put up behind the manager's back, so the report about one of them must take
        // down the other as well.
        current.ShowByItself();
        other.ShowByItself();

        Banners.OnLoaded(current.Tag);
        Assert.False(current.Shown || other.Shown);
    }

    [Fact]
    public void AReportFromAnotherNetworkHidesEveryNetworkButTheCurrentOne()
    {
        var (current, other) = Showing();
        // Two banners are now up at once. The report names the wrong one, and the manager must
        // keep its current network and not switch to the reporter.
        other.ShowByItself();
        Banners.OnLoaded(other.Tag);
        Assert.True(current.Shown);
        Assert.False(other.Shown);
    }

    /// <summary>
    /// The limit is strict: at 7.0 seconds the banner is still unsettled, at 7.5 it counts as
    /// settled although the show is still pending. A load report settles it whatever the time, as
    /// the 0.0 row shows.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(7.0, false)]
    [InlineData(7.5, true)]
    public void TheBannerIsUnsettledFor7SecondsAfterARefreshThatLeftAShowPending(double seconds, bool settled)
    {
        Banners.Initialize();
        Banners.ShowBanner();
        Assert.True(Banners.ShowPending);
        Later(seconds);
        Assert.Equal(settled, Banners.IsBannerSettled());

        Banners.OnLoaded(Pair.Current.Tag);
        Assert.True(Banners.IsBannerSettled());
    }

    [Fact]
    public void AFailingNetworkMovesOnToTheNextWhoseBannerThenStaysUp()
    {
        Banners.Initialize();
        Banners.ShowBanner();
        var (failing, next) = Pair;

        // A failure does not wait for the refresh time: the clock has not moved, yet the next
        // network is shown within this call. The pending show now belongs to that network.
        Banners.OnFailed(failing.Tag);
        Assert.True(failing.Failed);
        Assert.False(failing.Shown);
        Assert.Same(next, Banners.Current);
        Assert.True(next.Shown);
        Assert.True(Banners.ShowPending);
        Assert.False(Banners.Hidden);

        // The next network's load report shows its banner rather than hiding it, and clears the pending show.
        Banners.OnLoaded(next.Tag);
        Assert.True(next.Shown);
        Assert.False(Banners.ShowPending);
        Assert.True(Banners.IsBannerSettled());
    }

    /// <summary>
    /// With A failing and B next: A fails and B takes over, the first refresh clears A's mark but
    /// shows B again, and the second refresh shows A. A failed network thus sits out one turn and
    /// is not dropped for good.
    /// </summary>
    [Fact]
    public void AFailedNetworkGetsItsMarkClearedWhenTheRotationPassesItAgain()
    {
        Banners.Initialize();
        Banners.ShowBanner();
        var (failing, next) = Pair;
        Banners.OnFailed(failing.Tag);
        Banners.OnLoaded(next.Tag);

        // The rotation passes the failed network once, clearing its mark, and stays with the other...
        Banners.HideBanner();
        Later(31);
        Banners.ShowBanner();
        Assert.False(failing.Failed);
        Assert.Same(next, Banners.Current);
        // The failing network has its one show from the start; the other has one from taking over
        // and one from this refresh.
        Assert.Equal((1, 2), (failing.Shows, next.Shows));
        Banners.OnLoaded(next.Tag);

        // ...and comes back to it at the next refresh.
        Banners.HideBanner();
        Later(31);
        Banners.ShowBanner();
        Assert.Same(failing, Banners.Current);
        Assert.True(failing.Shown);
    }

    [Fact]
    public void AFailureReportOfAnotherNetworkChangesNothing()
    {
        var (current, other) = Showing();
        // The reporter is not even marked as failed, so its next turn is not lost.
        Banners.OnFailed(other.Tag);
        Assert.True(current.Shown);
        Assert.False(other.Failed || current.Failed);
    }

    /// <summary>
    /// Shown at 0 s and still unanswered at 31 s, the network is given a second period and the
    /// other is not touched. At 62 s it is hidden and the rotation moves on, so a silent network
    /// holds the place for two refreshes.
    /// </summary>
    [Fact]
    public void ANetworkThatNeverAnswersIsGivenUpAtTheSecondRefresh()
    {
        Banners.Initialize();
        Banners.ShowBanner();
        var (silent, next) = Pair;

        Later(31);
        Banners.ShowBanner();
        Assert.True(Banners.ShowPending);
        Assert.True(silent.Shown);
        Assert.Equal(0, next.Shows);

        Later(31);
        Banners.ShowBanner();
        Assert.False(silent.Shown);
        Assert.True(next.Shown);
        Assert.Same(next, Banners.Current);
    }

    [Fact]
    public void ShutdownDestroysTheNetworksAndLeavesTheBannerHidden()
    {
        var (current, other) = Showing();
        Banners.Shutdown();
        Assert.True(current.Destroyed && other.Destroyed);
        Assert.False(Banners.Created);
        Assert.True(Banners.Hidden);
        // With nothing left to wait for, the banner counts as settled, and a later ShowBanner does
        // nothing: the total stays at the one show from Showing.
        Assert.True(Banners.IsBannerSettled());
        Banners.ShowBanner();
        Assert.Equal(1, current.Shows + other.Shows);
    }

    /// <summary>
    /// Two times run here: rig.Frames lets the simulated networks answer and the screen be drawn,
    /// while Later alone moves the refresh clock past its 30 seconds.
    /// </summary>
    [Fact]
    public void OverTheSimulatedNetworksThePlaceholderFillsTheReservedStripHidesAndComesBackAfterTheRefreshTime()
    {
        var scene = rig.Platform.Scene!;
        // Must exist before Initialize builds the store adapter, which is unusable without it.
        BannerRefreshTimer.Create(scene);
        rig.Ads.CurrentScene = () => rig.Platform.Scene;
        Banners.BuildNetworks = ads => [new StoreAdsBanner(ads), new DisplayAdsBanner(ads)];
        Banners.MarkHidden();
        Banners.Initialize();
        Assert.True(Banners.Networks.All(n => n.IsUsable()));
        float strip = Banners.GetBannerHeight();

        Banners.ShowBanner();
        rig.Frames(3);
        var placeholder = Placeholder();
        Assert.NotNull(placeholder);
        // Y grows downwards, so the strip starts at the screen's height less the strip, and the
        // banner's top may not lie above that.
        Assert.True(placeholder.Value.Y >= rig.Platform.Screen.Height - strip, $"banner top {placeholder.Value.Y}, strip {strip}");
        Assert.True(placeholder.Value.YMax <= rig.Platform.Screen.Height);
        Assert.True(Banners.IsBannerSettled());

        Banners.HideBanner();
        rig.Frames(1);
        Assert.Null(Placeholder());

        Banners.ShowBanner();
        rig.Frames(3);
        // Hidden and asked for again without any clock time in between, so the refresh time still
        // holds the banner back.
        Assert.Null(Placeholder());

        Later(31);
        Banners.ShowBanner();
        rig.Frames(3);
        Assert.NotNull(Placeholder());
    }

    [Fact]
    public void TheBackdropDrawsBlackOverTheStripUnlessAdsAreOffOrTheQuitHasBegun()
    {
        // The backdrop takes no arguments and works from static state, so the rig's ads are made
        // current here and the statics are put back in the finally block.
        AdServices.Current = rig.Ads;
        try
        {
            using var engine = rig.Platform.Host.Enter();
            GuiScale.UpdateScale(false);
            var backdrop = new BannerBackdrop();
            // The manager has not been initialised, so the strip is the plain 11 % of 800 = 88, at
            // the bottom of the screen.
            Assert.Equal(new Rect(0, 800 - 88, 1280, 88), backdrop.Rect);

            AppState.WhiteTexture = rig.Platform.Host.Resources.LoadTexture("white");
            var gui = rig.Platform.Host.Gui;
            // Draws one pass and counts the black fills of exactly the backdrop's rectangle, so
            // other commands do not disturb the result.
            int Drawn()
            {
                gui.BeginPass();
                backdrop.Draw();
                gui.EndPass();
                return gui.Commands.Count(c => c.Rect == backdrop.Rect && c.Color == Color.Black);
            }

            Assert.Equal(1, Drawn());
            // Draw must give the GUI colour back, or whatever is drawn next would be tinted black.
            Assert.Equal(Color.White, gui.Color);
            AppState.Quitting = true;
            Assert.Equal(0, Drawn());
            AppState.Quitting = false;
            PilotProfile.GrantAdsOff(1);
            Assert.Equal(0, Drawn());
        }
        finally
        {
            AdServices.Current = AdServices.Offline();
            AppState.Quitting = false;
            AppState.WhiteTexture = null;
        }
    }

    /// <summary>
    /// The drawn text decides whether a banner is on screen; its place is then taken from the
    /// visible banner. Null means that no placeholder was drawn in the last frame.
    /// </summary>
    private Rect? Placeholder()
    {
        foreach (var command in rig.Platform.GuiDrawn)
        {
            if (command.Kind == GuiCommandKind.Text && command.Text == PlatformBanner.PlaceholderText)
                return rig.Ads.Display.Screens.Banners.First(b => b.Visible).ScreenRect(rig.Platform.Screen);
        }
        return null;
    }
}
