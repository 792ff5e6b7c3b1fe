/*
 * Draws a badge with the number 42 and inspects the recorded text commands, in which the last one
 * is the number itself and the earlier ones are its dark rim. The cases cover the three badge
 * colours at full opacity and two of them at half.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class BadgeDrawingTests
{
    public static TheoryData<string, float> Badges => new()
    {
        { "level", 1f }, { "experience", 1f }, { "credits", 1f }, { "level", 0.5f }, { "credits", 0.5f },
    };

    private static Color ColourOf(string badge) => badge switch
    {
        "level" => RankBadges.LevelColor,
        "experience" => RankBadges.ExperienceColor,
        _ => RankBadges.CreditsColor,
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void TheNumberIsInTheBadgesOwnColourOverADarkRimAllRoundIt(string name, float fade)
    {
        using var ui = new UiHarness(1280, 800);
        var colour = ColourOf(name);
        var badge = new Badge(UiEngine.LoadTexture("badge_lvl"), colour, new Rect(5, 10, 90, 21));
        badge.SetFill(0.6f);
        var drawn = ui.Draw(() =>
        {
            // White with a lowered alpha leaves the hue alone, so only the fade can alter the
            // colours.
            UiEngine.GuiColor = Color.White.WithAlpha(fade);
            badge.Draw("42", colour);
        }).Where(c => c.Kind == GuiCommandKind.Text && c.Text == "42").ToList();

        // The number on top in the badge's colour as given (the GUI colour does not tint it a second time).
        var top = drawn[^1];
        Assert.Equal(colour.WithAlpha(colour.A * fade), top.Color);

        // Under it, dark copies on every side of it.
        var rim = drawn[..^1];
        Assert.NotEmpty(rim);
        // The rim must fade with the number: at 0.5 its alpha may not drop below 0.4.
        Assert.All(rim, c => Assert.True(c.Color.R + c.Color.G + c.Color.B < 0.3f && c.Color.A >= 0.8f * fade, $"rim colour {c.Color}"));
        // A single shadow offset to one corner would fail two of these four checks.
        Assert.Contains(rim, c => c.Rect.X < top.Rect.X);
        Assert.Contains(rim, c => c.Rect.X > top.Rect.X);
        Assert.Contains(rim, c => c.Rect.Y < top.Rect.Y);
        Assert.Contains(rim, c => c.Rect.Y > top.Rect.Y);
    }
}
