namespace Kovrin.Tests.Engine;

using static Kovrin.Tests.Engine.WindowSmokeTest;

/// <summary>
/// The platform's panels and the simulated banner as the program draws them in the window, one run of the program
/// per screen. A class of its own so its runs go beside the other window tests rather than after them.
/// </summary>
public class PlatformScreenSmokeTest
{
    [DisplayTheory]
    [InlineData("achievements")]
    [InlineData("invitations")]
    [InlineData("interstitial")]
    [InlineData("recordings")]
    [InlineData("sharing")]
    [InlineData("rating")]
    public void ThePlatformScreenIsAPanelOverTheScene(string panel)
    {
        var (width, height, pixels) = RunScene(panel);

        // An empty part of the panel is its dark slate, whatever the scene behind it shows.
        var (r, g, b) = MeanColour(pixels, width, height * 55 / 100, height * 60 / 100, width * 70 / 100, width * 80 / 100, step: 1);
        Assert.True(r is >= 20 and <= 45, $"{panel}: red {r}");
        Assert.InRange(g, 25, 50);
        Assert.InRange(b, 35, 60);
    }

    [DisplayFact]
    public void TheSimulatedBannerIsAStripAlongTheBottomOfTheWindow()
    {
        // The banner loads in the frame after it is asked for.
        var (width, height, pixels) = RunSmoke([TimeLimit, "banner"], ("KOVRIN_ADS", "fast"), ("KOVRIN_NETWORK", "local"));

        // The lowest rows at the left edge are the placeholder's dark slate, clear of its centred text.
        var strip = MeanColour(pixels, width, height - 12, height - 4, toColumn: width / 10);
        Assert.InRange(strip.R, 30, 52);
        Assert.InRange(strip.G, 32, 54);
        Assert.InRange(strip.B, 40, 62);
    }
}
