/*
 * Pins down the timer that measures ad gaps and timeouts on the wall clock, and the video client's
 * setup, which is shared by counting its users. The timer expires strictly after its length and
 * then stays expired until restarted. The setup configures the client for the first user and
 * clears it after the last.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;

public class WallClockTimerTests
{
    /// <summary>
    /// The comparison is strict, so 60.0 of 60 seconds is not expired, and a zero-length timer
    /// needs some time to pass. A clock set back by 5 seconds leaves a 300-second timer running.
    /// </summary>
    [Theory]
    [InlineData(60, 0.0, false)]
    [InlineData(60, 59.9, false)]
    [InlineData(60, 60.0, false)]
    [InlineData(60, 60.001, true)]
    [InlineData(0, 0.0, false)]
    [InlineData(0, 0.001, true)]
    [InlineData(300, -5.0, false)]
    public void ATimerExpiresOnlyOnceStrictlyMoreThanItsLengthHasPassed(int seconds, double after, bool expired)
    {
        var clock = new ManualClock(AdsRig.Start);
        var timer = new WallClockTimer(clock);
        timer.Start(seconds);
        clock.Advance(TimeSpan.FromSeconds(after));
        Assert.Equal(expired, timer.IsExpired());
        Assert.Equal(!expired, timer.Running);
    }

    [Fact]
    public void ANewTimerReadsExpiredAndAnExpiredOneStaysExpiredUntilRestarted()
    {
        var clock = new ManualClock(AdsRig.Start);
        var timer = new WallClockTimer(clock);
        // A timer that was never started reads expired, so the first use of whatever it guards is
        // not held up.
        Assert.True(timer.IsExpired());
        timer.Start(10);
        clock.Advance(TimeSpan.FromSeconds(11));
        Assert.True(timer.IsExpired());
        // The clock returns to the moment of the start, where a fresh comparison would say "not
        // expired". The timer must remember that it ran out.
        clock.Advance(TimeSpan.FromSeconds(-11));
        Assert.True(timer.IsExpired());
        timer.Start(10);
        Assert.False(timer.IsExpired());
        Assert.Equal(AdsRig.Start, timer.StartUtc);
    }
}

public class VideoAdsSetupTests
{
    [Fact]
    public void ASecondAcquireOnlyCountsTheUserAndTheLastReleaseClearsTheConfiguration()
    {
        using var rig = new AdsRig();
        var setup = rig.Ads.VideoSetup;
        Assert.True(setup.Acquire());
        Assert.True(setup.Acquire());
        // The second Acquire succeeds without configuring the client again; it only raises the
        // user count to 2.
        Assert.Equal(1, rig.Ads.Video.ConfigureCount);
        Assert.Equal(2, setup.UserCount);
        Assert.Equal(AdUnitIds.VideoOptions, rig.Ads.Video.Options);
        Assert.DoesNotContain("google", AdUnitIds.VideoOptions);

        setup.Release();
        Assert.True(setup.Configured);
        setup.Release();
        Assert.False(setup.Configured);
        // A Release too many leaves the count at 0; a negative count would upset the next Acquire.
        setup.Release();
        Assert.Equal(0, setup.UserCount);
    }

    [Fact]
    public void AClientThatRefusesTheConfigurationCountsNoUser()
    {
        // This script makes the client refuse its configuration. A failed Acquire must not count,
        // or the setup would wait for a Release that has no user behind it.
        using var rig = new AdsRig(new AdScript { Fill = AdFill.LoadFails });
        Assert.False(rig.Ads.VideoSetup.Acquire());
        Assert.Equal(0, rig.Ads.VideoSetup.UserCount);
    }

    [Fact]
    public void AVideoFinishedWhileNothingShowsChangesNothing()
    {
        using var rig = new AdsRig();
        Assert.True(rig.Ads.VideoSetup.Acquire());
        // Calls the client directly, past both managers, so the end of the video is reported while
        // the setup expects none.
        rig.Ads.Video.ShowVideo(AdUnitIds.VideoInterstitialZone);
        rig.Frames(2);
        Assert.Equal(VideoAdsSetupState.NothingShowing, rig.Ads.VideoSetup.Mode);
        Assert.True(rig.Interstitials.IsIdle());
        Assert.Equal(0, rig.Rewarded.ShowState);
    }
}
