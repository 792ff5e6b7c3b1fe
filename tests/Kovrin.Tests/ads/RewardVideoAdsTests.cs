/*
 * Follows a rewarded video from load to payout through the rewarded manager and RewardVideoOffer,
 * the layer that credits the pilot. A strict show succeeds only when the video was watched to its
 * end and the reward was confirmed; a lenient one never reports a reward. Results are polled: 0
 * means undecided or nothing to report, 1 earned, -1 failed. Tests either let the scripted network
 * answer over frames or call the manager's callbacks directly to control their order.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class RewardVideoAdsTests
{
    /// <summary>
    /// Credits go into the static PilotProfile, so the career is renewed before each case, and the
    /// tests compare differences and not totals.
    /// </summary>
    public RewardVideoAdsTests() => CareerState.Fresh();

    /// <summary>
    /// Initialize has to come before LoadVideo. Three frames cover the scripts used here, which
    /// answer after at most two, and the caller disposes the rig.
    /// </summary>
    private static AdsRig Loaded(AdScript? script = null)
    {
        var rig = new AdsRig(script);
        rig.Rewarded.Initialize();
        rig.Rewarded.LoadVideo();
        rig.Frames(3);
        Assert.True(rig.Rewarded.IsVideoReady());
        return rig;
    }

    /// <summary>Plays the video to its end (or not) and closes the panel.</summary>
    private static void Watch(AdsRig rig, bool toTheEnd)
    {
        rig.Frames(1);
        Assert.IsType<RewardVideoPanel>(rig.Platform.Host.PlatformScreens.Current);
        // Six more frames outlast the half-second videos that the callers script; without them the
        // close counts as skipping.
        if (toTheEnd)
            rig.Frames(6);
        rig.ClosePanel();
    }

    public enum Ending { Watched, Skipped }

    /// <summary>
    /// Credits are paid in just one of the three combinations; a failed reward and a skipped video
    /// both end as -1 with nothing paid.
    /// </summary>
    [Theory]
    [InlineData(RewardAnswer.Success, Ending.Watched, 1, 10_000)]
    [InlineData(RewardAnswer.Failure, Ending.Watched, -1, 0)]
    [InlineData(RewardAnswer.Success, Ending.Skipped, -1, 0)]
    public void AStrictShowPaysTheRewardOnceOnlyWhenWatchedAndRewarded(RewardAnswer reward, Ending ending, int outcome, int credits)
    {
        using var rig = Loaded(new AdScript { AnswerAfterFrames = 2, VideoSeconds = 0.5f, Reward = reward });
        int before = PilotProfile.CreditsAvailable;
        var offer = new RewardVideoOffer(rig.Rewarded);
        Assert.True(offer.CanOffer);
        offer.Take();
        Assert.Equal(1, rig.Rewarded.ShowState);
        Assert.False(rig.Rewarded.IsNotShowing());
        // While the panel is open the offer is undecided, so polling it in every frame is
        // harmless.
        Assert.Equal(0, offer.Poll());

        Watch(rig, ending == Ending.Watched);
        // This poll both reports the outcome and pays the credits. The next one returns 0, so the
        // reward cannot be paid twice.
        Assert.Equal(outcome, offer.Poll());
        Assert.Equal(credits, PilotProfile.CreditsAvailable - before);

        // The offer is over, and the manager is shut down for the run.
        Assert.Equal(0, offer.Poll());
        Assert.False(offer.Pending);
        Assert.False(rig.Rewarded.IsInitialised());
        // Loading again after the shutdown must have no effect, neither a ready video nor further
        // credits.
        rig.Rewarded.LoadVideo();
        rig.Frames(5);
        Assert.False(rig.Rewarded.IsVideoReady());
        Assert.Equal(credits, PilotProfile.CreditsAvailable - before);
    }

    [Fact]
    public void AWatchedStrictVideoWithoutAResultWaitsAGraceThenEndsWithoutCredits()
    {
        using var rig = Loaded(new AdScript { AnswerAfterFrames = 2, VideoSeconds = 0.5f, Reward = RewardAnswer.None });
        int before = PilotProfile.CreditsAvailable;
        var offer = new RewardVideoOffer(rig.Rewarded);
        offer.Take();
        Watch(rig, toTheEnd: true);

        // Between the end of the video and its result, polls wait instead of ending the offer.
        Assert.Equal(0, offer.Poll());
        Assert.Equal(1, rig.Rewarded.ShowState);
        // The grace is inclusive: at exactly ResultGraceSeconds the offer still waits, and half a
        // second later it ends as failed. Without this limit a missing result would leave the
        // offer pending for ever.
        rig.Clock.Advance(TimeSpan.FromSeconds(RewardVideoAdsManager.ResultGraceSeconds));
        Assert.Equal(0, offer.Poll());
        rig.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(-1, offer.Poll());
        Assert.Equal(before, PilotProfile.CreditsAvailable);
    }

    [Fact]
    public void ALateRewardResultWithinTheGraceStillPays()
    {
        using var rig = Loaded();
        rig.Rewarded.ShowVideoStrict();
        // The finish arrives before the reward, the order that makes the grace necessary. Three
        // seconds later the reward still turns the undecided show into a success.
        rig.Rewarded.OnFinished(true, VideoAdsReward.NetworkTag);
        Assert.Equal(0, rig.Rewarded.PollResult());
        rig.Clock.Advance(TimeSpan.FromSeconds(3));
        rig.Rewarded.OnRewarded(VideoAdsReward.NetworkTag);
        Assert.Equal(1, rig.Rewarded.PollResult());
    }

    [Theory]
    [InlineData(RewardAnswer.Success)]
    [InlineData(RewardAnswer.Failure)]
    public void ALenientShowNeverReportsAReward(RewardAnswer reward)
    {
        using var rig = Loaded(new AdScript { AnswerAfterFrames = 2, VideoSeconds = 0.5f, Reward = reward });
        rig.Rewarded.ShowVideoLenient();
        // Set as soon as the show starts, so even a confirmed reward for a fully watched video
        // ends as -1.
        Assert.True(rig.Rewarded.NoRewardExpected);
        Watch(rig, toTheEnd: true);
        Assert.Equal(-1, rig.Rewarded.PollResult());
    }

    [Fact]
    public void AStrictShowCutShortFailsAndALaterRewardIsIgnored()
    {
        using var rig = Loaded(new AdScript { Fill = AdFill.NothingShown, AnswerAfterFrames = 1 });
        rig.Rewarded.ShowVideoStrict();
        rig.Frames(2);
        Assert.Equal(-1, rig.Rewarded.ShowState);
        Assert.Null(rig.Platform.Host.PlatformScreens.Current);
        // Failure is final: the show already ended as -1, and a reward arriving afterwards must
        // not turn it into a payout.
        rig.Rewarded.OnRewarded(VideoAdsReward.NetworkTag);
        Assert.Equal(-1, rig.Rewarded.PollResult());
    }

    [Theory]
    [InlineData(Reachability.Carrier)]
    [InlineData(Reachability.NotReachable)]
    public void WithoutALocalAreaConnectionAtStartNoVideoIsEverReady(Reachability reachability)
    {
        using var rig = new AdsRig(reachability: reachability);
        rig.Rewarded.Initialize();
        // The connection improves only after Initialize. The manager goes by what it found at the
        // start, so the later load still yields nothing.
        rig.Network.Current = Reachability.LocalArea;
        rig.Rewarded.LoadVideo();
        rig.Frames(5);
        Assert.False(rig.Rewarded.IsVideoReady());
        // With no video, a lenient show leaves the state at 0, while a strict one fails at once,
        // so that a caller polling for its result gets an answer.
        rig.Rewarded.ShowVideoLenient();
        Assert.Equal(0, rig.Rewarded.ShowState);
        rig.Rewarded.ShowVideoStrict();
        Assert.Equal(-1, rig.Rewarded.PollResult());
    }

    [Fact]
    public void CallbacksForAnotherTagOrWhileNothingIsShownChangeNothing()
    {
        using var rig = Loaded();
        // In state 0 there is no show for these reports to belong to. Accepting them would let a
        // stray callback decide the next video.
        rig.Rewarded.OnRewarded(VideoAdsReward.NetworkTag);
        rig.Rewarded.OnFinished(true, VideoAdsReward.NetworkTag);
        rig.Rewarded.OnRewardFailed(VideoAdsReward.NetworkTag);
        Assert.Equal(0, rig.Rewarded.ShowState);

        rig.Rewarded.ShowVideoStrict();
        // These tags belong to interstitial networks. The running show must ignore them and stay
        // undecided.
        rig.Rewarded.OnRewarded("dnin");
        rig.Rewarded.OnFinished(false, "snin");
        Assert.Equal(1, rig.Rewarded.ShowState);
        Assert.Equal(0, rig.Rewarded.PollResult());
    }

    [Fact]
    public void ARewardedVideoIsAPanelWithACountdownThatPausesTheScene()
    {
        using var rig = Loaded(new AdScript { AnswerAfterFrames = 2, VideoSeconds = 3f });
        rig.Rewarded.ShowVideoStrict();
        rig.Frames(1);
        Assert.Equal(["focus lost", "pause"], rig.Probe.Journal);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Video ends in 3 s");
        rig.Frames(15);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Video ends in 2 s");
        rig.Frames(20);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Reward earned.");
        rig.ClosePanel();
        // No frame runs after the close, so closing the panel itself resumes the scene and returns
        // the focus.
        Assert.Equal(["focus lost", "pause", "resume", "focus"], rig.Probe.Journal);
        // State 2 marks a show that was watched and rewarded. It already counts as not showing,
        // but the result is kept until PollResult collects it as 1.
        Assert.Equal(2, rig.Rewarded.ShowState);
        Assert.True(rig.Rewarded.IsNotShowing());
        Assert.Equal(1, rig.Rewarded.PollResult());
    }
}
