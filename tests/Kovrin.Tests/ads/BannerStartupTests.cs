/*
 * Runs the whole game from start-up to the home screen and checks that the banner and the menu's
 * backdrop agree there. Unlike the manager's own tests it replaces nothing: networks, timer object
 * and backdrop are those the game has set up, reached through AdServices.Current.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

public class BannerStartupTests
{
    [Fact]
    public void FromTheStartUpIntoTheMenusTheBannerShowsInTheStripOverItsBlackBackdrop()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();

        // The start-up's refresh-timer object came along into the menus, so both networks are usable.
        var timer = rig.Platform.Scene!.Find(BannerRefreshTimer.ObjectName);
        Assert.NotNull(timer?.GetComponent<BannerRefreshTimer>());
        Assert.True(timer!.KeepAcrossLoads);
        var banners = AdServices.Current.Banners;
        Assert.True(banners.Created);
        Assert.All(banners.Networks, n => Assert.True(n.IsUsable(), n.Tag));

        // The banner takes some frames to load, so the test waits for its text, up to a limit of
        // 300.
        Assert.True(rig.RunUntil(() => rig.Platform.GuiDrawn.Any(c => c.Text == PlatformBanner.PlaceholderText), 300));
        var strip = rig.Menu!.Backdrop!.Rect;
        float height = banners.GetBannerHeight();
        Assert.Equal(new Rect(0, rig.Platform.Screen.Height - height, rig.Platform.Screen.Width, height), strip);
        var commands = rig.Platform.GuiDrawn;
        int backdrop = commands.ToList().FindIndex(c => c.Rect == strip && c.Color == Color.Black);
        int placeholder = commands.ToList().FindIndex(c => c.Text == PlatformBanner.PlaceholderText);
        // The lower bound of 0 proves that the backdrop was found at all, since FindIndex gives -1
        // otherwise; the upper bound proves that it was drawn before the placeholder and so lies
        // behind it.
        Assert.InRange(backdrop, 0, placeholder);
        var shown = AdServices.Current.Display.Screens.Banners.Single(b => b.Visible).ScreenRect(rig.Platform.Screen);
        Assert.True(shown.Y >= strip.Y, $"banner top {shown.Y}, strip top {strip.Y}");
    }
}
