/*
 * Tests the display and store banner adapters one at a time, without the manager that rotates
 * them. Each test builds an AdsRig, puts an adapter on its ads and runs frames, because the
 * simulated networks answer in a later frame. What the adapters report goes through the
 * BannerLoaded and BannerFailed callbacks, which Record collects in order.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;

public class BannerAdapterTests
{
    /// <summary>
    /// At 160 dpi a pixel is one unit, so 720 px gives a 57 unit banner and 1280 px one of 102.6.
    /// At 320 dpi the same 1280 px are only 640 units, which gets the 57 unit banner again, now 114
    /// px. A density of 0 cannot be converted and gives 90.
    /// </summary>
    [Theory]
    [InlineData(1280, 160f, 102.6f)]
    [InlineData(1280, 320f, 114f)]
    [InlineData(720, 160f, 57f)]
    [InlineData(1280, 0f, 90f)]
    public void TheDisplayBannerHeightFollowsTheScreensHeightInDensityIndependentUnits(int height, float dpi, float expected)
    {
        using var rig = new AdsRig(height: height);
        rig.Ads.ScreenDpi = dpi;
        var banner = new DisplayAdsBanner(rig.Ads);
        Assert.Equal(expected, banner.GetBannerHeight(), 3);
    }

    [Theory]
    [InlineData(AdFill.Fills, "loaded dnbn")]
    [InlineData(AdFill.NoFill, "failed dnbn")]
    public void TheDisplayBannerReportsItsLoadInALaterFrame(AdFill fill, string report)
    {
        using var rig = new AdsRig(new AdScript { Fill = fill, AnswerAfterFrames = 2 });
        var reports = Record(rig);
        var banner = new DisplayAdsBanner(rig.Ads);
        Assert.True(banner.IsUsable() && banner.WaitsForLoad());
        banner.Show();
        Assert.True(banner.Shown);
        // Show must not report from inside its own call; the answer is due two frames later.
        Assert.Empty(reports);
        rig.Frames(2);
        Assert.Equal([report], reports);
        // Shown only says that a show was asked for; the view becomes visible if the network
        // filled the request.
        Assert.Equal(fill == AdFill.Fills, banner.View!.Visible);

        banner.Hide();
        Assert.False(banner.Shown || banner.View.Visible);
        banner.Destroy();
        Assert.False(banner.IsUsable());
    }

    [Fact]
    public void WithoutItsRefreshTimerObjectTheStoreBannerStaysUnusableAndItsInterstitialDoesNotListen()
    {
        using var rig = new AdsRig();
        // The scene is supplied, so the missing timer object alone accounts for the unusable
        // banner.
        rig.Ads.CurrentScene = () => rig.Platform.Scene;
        var banner = new StoreAdsBanner(rig.Ads);
        Assert.False(banner.IsUsable());
        Assert.False(new StoreAdsInterstitial(rig.Ads).Listening);
    }

    [Fact]
    public void TheStoreBannerIgnoresReportsAboutOtherAdsAndAlternatesItsTwoBannersEvery30Seconds()
    {
        using var rig = new AdsRig(new AdScript { AnswerAfterFrames = 1 });
        // Has to be in the scene before the adapter is built, or the banner is unusable as in the
        // test above.
        var timer = rig.Platform.Scene!.CreateObject(BannerRefreshTimer.ObjectName).AddComponent(new BannerRefreshTimer());
        rig.Ads.CurrentScene = () => rig.Platform.Scene;
        var reports = Record(rig);
        var blocked = new List<bool>();
        rig.Ads.BlockInput = () => blocked.Add(true);
        rig.Ads.UnblockInput = () => blocked.Add(false);

        var banner = new StoreAdsBanner(rig.Ads);
        Assert.True(banner.IsUsable());
        Assert.True(timer.Owner.KeepAcrossLoads);
        banner.Show();
        rig.Frames(1);
        Assert.Equal(["loaded snbn"], reports);
        Assert.True(banner.PrimaryBanner!.Visible);

        // A third banner of the same store, unknown to the adapter. Its reports reach the adapter
        // too and must be told apart by the banner they name.
        var stranger = rig.Ads.Store!.CreateFloatingBanner();
        rig.Ads.Store.SendLoaded(stranger);
        rig.Ads.Store.SendDismissed(stranger);
        rig.Frames(1);
        Assert.Equal(["loaded snbn"], reports);
        Assert.Empty(blocked);
        // The same report about one of the adapter's own banners does get through and blocks input
        // once.
        rig.Ads.Store.SendDismissed(banner.SecondaryBanner!);
        rig.Frames(1);
        Assert.Equal([true], blocked);

        Assert.False(banner.SecondaryBanner!.Visible);
        // 31 frames of one second pass the 30 second mark once, so the second banner comes up and
        // its load makes the second report.
        rig.Platform.Frames(31, 1.0);
        Assert.True(banner.SecondaryBanner.Visible);
        Assert.Equal(2, reports.Count);

        banner.Hide();
        // The timer must stop as well, or the next alternation could bring a banner back after the
        // hide.
        Assert.False(timer.Running || banner.PrimaryBanner.Visible || banner.SecondaryBanner.Visible);
    }

    /// <summary>
    /// Call it before Show, since earlier reports are not kept.
    /// </summary>
    private static List<string> Record(AdsRig rig)
    {
        var reports = new List<string>();
        rig.Ads.BannerLoaded = tag => reports.Add("loaded " + tag);
        rig.Ads.BannerFailed = tag => reports.Add("failed " + tag);
        return reports;
    }
}
