/*
 * Checks that the banner's placeholder text is sized to its strip, by reading the font off the GUI
 * draws a headless platform records. Each test adds a Strip, resizes the screen and only then runs
 * a frame, because the recorded draws are those of the latest frame.
 */
namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;

public class PlatformBannerTests
{
    /// <summary>A strip of the phone banner's share of the window's height.</summary>
    private sealed class Strip : PlatformBanner
    {
        public override bool Visible => true;

        /// <summary>
        /// Tied to the window's height so that a resize changes the strip too: 35.2 pixels at a
        /// height of 320, 158.4 at 1440.
        /// </summary>
        public override float PixelHeight(IScreen screen) => 0.11f * screen.Height;
    }

    [Theory]
    [InlineData(480, 320)]
    [InlineData(640, 400)]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    [InlineData(2560, 1440)]
    public void TheBannersTextIsTheLargestInfoFontThatFitsItsStrip(int width, int height)
    {
        var (platform, _) = ScreenProbe.Start();
        var banner = new Strip();
        platform.Host.PlatformScreens.AddBanner(banner);
        platform.Screen.Resize(width, height);
        platform.Frame(1 / 60.0);

        var strip = banner.ScreenRect(platform.Screen);
        var text = platform.GuiDrawn.Single(c => c.Text == PlatformBanner.PlaceholderText);
        var font = text.Font!;
        bool Fits(IFont f) => f.LineHeight <= strip.Height * PlatformBanner.TextHeightShare && f.MeasureWidth(PlatformBanner.PlaceholderText) <= strip.Width * PlatformBanner.TextWidthShare;
        // InfoFont1 passes even when it is too large for the strip, being the bottom of the
        // numbered sizes.
        Assert.True(Fits(font) || font.Name == "InfoFont1", $"{font.Name} ({font.LineHeight} px a line) in a strip of {strip}");

        // The next size up would not fit: the text is as large as the strip allows, and no larger.
        int variant = font.Name[^1] - '0';
        // The name's last character is its size: "InfoFont4" gives 4, so InfoFont5 must fail to
        // fit. At 9 there is no further single-digit size to try.
        if (variant < 9)
        {
            Assert.False(Fits(platform.Host.Resources.LoadFont("InfoFont" + (variant + 1))!), $"{font.Name} in a strip of {strip}: a larger one fits");
        }
    }

    [Fact]
    public void TheTextFollowsTheStripWhenTheWindowIsResized()
    {
        var (platform, _) = ScreenProbe.Start();
        platform.Host.PlatformScreens.AddBanner(new Strip());
        platform.Screen.Resize(1600, 900);
        platform.Frame(1 / 60.0);
        float large = platform.GuiDrawn.Single(c => c.Text == PlatformBanner.PlaceholderText).Font!.LineHeight;
        platform.Screen.Resize(640, 400);
        platform.Frame(1 / 60.0);
        float small = platform.GuiDrawn.Single(c => c.Text == PlatformBanner.PlaceholderText).Font!.LineHeight;
        Assert.True(small < large, $"{small} px a line at 640 by 400, {large} at 1600 by 900");
    }
}
