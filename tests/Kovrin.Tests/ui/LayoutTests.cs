/*
 * Checks the menu's layout layer by running it inside a UiHarness of a chosen window size and
 * comparing the numbers that come out. GuiScale turns a 480 x 320 design space into pixels,
 * FontLoader picks a font size from the screen, and GuiDraw cuts a box into nine textures and
 * places its text. Draw commands recorded by the harness stand in for pixels, so positions and
 * texture names are asserted directly. Scale, colour stack and the last drawn box are held outside
 * the tests' own variables, so the order of calls inside a test matters.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class LayoutTests
{
    /// <summary>
    /// The factors are width / 480 and (height - banner) / 320. For 1920 x 1080 with a banner of
    /// 150 that is 4 and 930 / 320 = 2.90625; ignoring the banner gives 1080 / 320 = 3.375. The
    /// wide flag compares the whole window's width to height with 1.7, whatever the banner takes.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 150, false, 4.0f, 2.90625f, true)]
    [InlineData(1920, 1080, 150, true, 4.0f, 3.375f, true)]
    [InlineData(1024, 768, 0, false, 2.1333334f, 2.4f, false)]
    [InlineData(1600, 940, 0, false, 3.3333333f, 2.9375f, true)]   // 16 : 9.4 = 1.702
    [InlineData(1700, 1000, 0, false, 3.5416667f, 3.125f, false)]  // exactly 1.7 is not wide
    [InlineData(480, 100, 150, false, 1f, 0f, true)]               // a banner taller than the screen leaves no height
    public void ScaleFollowsTheScreenAndTheBannerStrip(int width, int height, float banner, bool ignoreBanner, float fx, float fy, bool wide)
    {
        using var h = new UiHarness(width, height, loadSkin: false);
        LayoutMetrics.BannerHeightSource = () => banner;
        try
        {
            GuiScale.UpdateScale(ignoreBanner);
            Assert.Equal((fx, fy, wide), (GuiScale.FactorX, GuiScale.FactorY, GuiScale.IsWideScreen));
            // The last row has a vertical factor of 0, where a plain division on the way back
            // would give NaN or infinity. The round trip must still yield finite numbers, though
            // not the starting rectangle.
            var back = GuiScale.UnscaleRect(GuiScale.ScaleRect(new Rect(10, 20, 30, 40)));
            Assert.False(float.IsNaN(back.Y) || float.IsInfinity(back.Height));
        }
        finally
        {
            // Runs even when an assertion fails, so the fixed banner height cannot carry over into
            // whatever reads the source next.
            LayoutMetrics.BannerHeightSource = BannerAds.GetBannerHeight;
        }
    }

    /// <summary>
    /// No UpdateScale call is made here, so this pins the state a caller meets before the first
    /// one. CenterRect ignores the rectangle's own position and centres its size in 480 x 320: (480
    /// - 3) / 2 = 238.5 and (320 - 4) / 2 = 158.
    /// </summary>
    [Fact]
    public void BeforeTheFirstUpdateScalingLeavesRectsAloneAndEdgesAreOffScreen()
    {
        using var h = new UiHarness(800, 600, loadSkin: false);
        var r = new Rect(1, 2, 3, 4);
        Assert.Equal(r, GuiScale.ScaleRect(r));
        Assert.Equal(r, GuiScale.UnscaleRect(r));
        Assert.Equal(new Rect(238.5f, 158, 3, 4), GuiScale.CenterRect(r));
        // The bounds are exclusive at 0 and at the window's size, and z plays no part: a point
        // half a pixel inside counts even at z = -7.
        Assert.False(GuiScale.IsOnScreen(new Vector3(0, 300, 0)));
        Assert.False(GuiScale.IsOnScreen(new Vector3(800, 300, 0)));
        Assert.False(GuiScale.IsOnScreen(new Vector3(400, 600, 0)));
        Assert.True(GuiScale.IsOnScreen(new Vector3(799.5f, 0.5f, -7)));
    }

    /// <summary>
    /// The expected values agree with height / 160 rounded, a half going up: 720 / 160 = 4.5 gives
    /// 5. The square 300 x 300 window gives 1.875, rounded to 2, and loses one for its narrow
    /// ratio.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 5)]
    [InlineData(960, 640, 4)]
    [InlineData(1024, 768, 4)]   // 5, then one less below a ratio of 1.4
    [InlineData(480, 320, 2)]
    [InlineData(300, 300, 1)]
    [InlineData(2560, 1440, 9)]
    public void FontVariantFollowsTheScreenHeight(int width, int height, int variant)
    {
        using var h = new UiHarness(width, height, loadSkin: false);
        Assert.Equal(variant, FontLoader.GetSizeVariant());
    }

    [Fact]
    public void AFontFallsBackToTheLargestSmallerVariantThenToItsBaseName()
    {
        using var h = new UiHarness(1280, 880, loadSkin: false);   // variant 6
        var four = new Kovrin.Engine.Headless.HeadlessFont("InfoFont4", 18);
        var plain = new Kovrin.Engine.Headless.HeadlessFont("InfoFont", 18);
        // With variant 6 wanted and only 4 and the bare name on offer, the numbered font must win.
        // The bare name is used only when no numbered one is found, and null comes back when that
        // fails too.
        Assert.Same(four, FontLoader.LoadFont("InfoFont", n => n == "InfoFont4" ? four : n == "InfoFont" ? plain : null));
        Assert.Same(plain, FontLoader.LoadFont("InfoFont", n => n == "InfoFont" ? plain : null));
        Assert.Null(FontLoader.LoadFont("NoFont", _ => null));
        // Without a lookup function the name is resolved from the harness's own resources, which
        // do hold variant 6.
        Assert.Equal("InfoFont6", FontLoader.LoadFont("InfoFont")!.Name);
    }

    [Fact]
    public void NineSliceBoxesTileTheirRectExactly()
    {
        using var h = new UiHarness();
        var rect = new Rect(40, 30, 200, 90);
        foreach (var style in new[] { MenuSkin.ButtonStyle, MenuSkin.ButtonHighlightStyle, MenuSkin.ButtonDisabledStyle, MenuSkin.MessageStyle, MenuSkin.RichMessageHighlightStyle, MenuSkin.RichMessageDisabledStyle })
        {
            // Only texture commands are kept, and the text is null, so what remains is the frame
            // itself.
            var drawn = h.Draw(() => GuiDraw.DrawBox(rect, style, null, 0)).Where(c => c.Kind == GuiCommandKind.Texture).ToList();
            Assert.Equal(9, drawn.Count);
            Assert.Equal(9, drawn.Select(c => c.Texture!.Name).Distinct().Count());
            // Nine pieces inside the rectangle whose areas add up to 200 x 90 = 18000 leave no
            // room for a gap unless an overlap of the same size hides it; the exact centre below
            // narrows that further.
            Assert.Equal(rect.Width * rect.Height, drawn.Sum(c => c.Rect.Width * c.Rect.Height), 2);
            Assert.All(drawn, c => Assert.True(c.Rect.X >= rect.X && c.Rect.Y >= rect.Y && c.Rect.XMax <= rect.XMax + 1e-3f && c.Rect.YMax <= rect.YMax + 1e-3f));
            // Pieces are numbered 0 to 8, and 4 is the middle one. A border of 16 on each side
            // leaves 200 - 32 = 168 by 90 - 32 = 58, starting at 40 + 16 and 30 + 16.
            var centre = drawn.Single(c => c.Texture!.Name.EndsWith('4'));
            Assert.Equal(new Rect(56, 46, 168, 58), centre.Rect);
        }

        // The three looks differ.
        var pixels = new[] { "gui2_btn4", "gui2_btnhi4", "gui2_btnd4" }
            .Select(n => ((Kovrin.Engine.Headless.HeadlessTexture)h.Host.Resources.LoadTexture(n)!).Image.Rgba).ToList();
        Assert.NotEqual(pixels[0], pixels[1]);
        Assert.NotEqual(pixels[0], pixels[2]);
    }

    [Fact]
    public void ATinyBoxKeepsItsCornersAndAStyleWithoutTexturesDrawsNothing()
    {
        using var h = new UiHarness();
        var drawn = h.Draw(() => GuiDraw.DrawBox(new Rect(0, 0, 20, 20), MenuSkin.ButtonStyle, "x", 0));
        var centre = drawn.Single(c => c.Texture?.Name == "gui2_btn4");
        // Two borders of 16 need 32 of the 20 pixels. The width is passed on as 20 - 32 = -12
        // while the height stops at 0, and the four corner pieces are still drawn.
        Assert.Equal((-12f, 0f), (centre.Rect.Width, centre.Rect.Height));
        Assert.Equal(4, drawn.Count(c => c.Texture?.Name is "gui2_btn0" or "gui2_btn2" or "gui2_btn6" or "gui2_btn8"));

        // A style made with a null texture name has no Textures array, and DrawBox then leaves out
        // the text as well as the frame.
        var bare = new BoxStyle(null, 16, 50, new GuiStyle());
        Assert.Null(bare.Textures);
        Assert.Empty(h.Draw(() => GuiDraw.DrawBox(new Rect(0, 0, 100, 100), bare, "text", 0)));
    }

    [Fact]
    public void TextRectsFollowTheBorderAndTheIcon()
    {
        using var h = new UiHarness();
        var style = MenuSkin.MessageStyle;
        // The left inset is the full border of 16; the top, right and bottom insets are 0.7 of it,
        // 11.2. So the width is 200 - 16 - 11.2 = 172.8 and the height 80 - 22.4 = 57.6.
        Assert.Equal(new Rect(16, 11.2f, 172.8f, 57.6f), GuiDraw.GetTextRect(new Rect(0, 0, 200, 80), style, 0));
        // An icon moves the left edge from 16 to 50 and takes the same 34 off the width, so the
        // right edge stays at 188.8.
        Assert.Equal(new Rect(50, 11.2f, 138.8f, 57.6f), GuiDraw.GetTextRect(new Rect(0, 0, 200, 80), style, 1));

        // A centred style keeps its full width with a positive x offset; a left-aligned one loses twice the offset.
        h.Draw(() => GuiDraw.DrawBox(new Rect(0, 0, 200, 80), MenuSkin.ButtonStyle, null, 0));
        // DrawBoxLabel is given no rectangle and works from the box drawn just before, so that
        // draw must come first. The text area starts at 16 + 10 = 26 and stays about 173 wide,
        // which puts the middle of the label near 112.5.
        var centred = h.Draw(() => GuiDraw.DrawBoxLabel(MenuSkin.ButtonStyle, "OK", new Vector2(10, 0))).Single();
        Assert.InRange(centred.Rect.X + centred.Rect.Width / 2, 26 + 173 / 2f - 1, 26 + 173 / 2f + 1);
        var left = h.Draw(() => GuiDraw.DrawBoxLabel(MenuSkin.MessageStyle, "OK", new Vector2(10, 0))).Single();
        Assert.Equal(26, left.Rect.X);
    }

    /// <summary>
    /// Text that fits returns the rectangle unchanged. Text that doesn't adds height equally above
    /// and below, so the centre stays at 135 + 25 = 160, and the width never changes because the
    /// text wraps within it.
    /// </summary>
    [Fact]
    public void ALongTextGrowsTheBoxAboutItsCentre()
    {
        using var h = new UiHarness();
        var rect = new Rect(120, 135, 240, 50);
        var small = GuiDraw.FitRectToText("short", rect, MenuSkin.MessageStyle, 0);
        Assert.Equal(rect, small);
        var grown = GuiDraw.FitRectToText(string.Join(' ', Enumerable.Repeat("a long line of words", 20)), rect, MenuSkin.MessageStyle, 0);
        Assert.True(grown.Height > 100);
        Assert.Equal(rect.Center.Y, grown.Center.Y, 3);
        Assert.Equal(rect.Width, grown.Width);
    }

    /// <summary>
    /// Follows the alpha through 0.5, 0.25, 0.25 under a fully shown fade, then 0.125. Three pushes
    /// are undone by three pops, which must bring back the exact starting colour; the first Pop has
    /// no push behind it and must change nothing.
    /// </summary>
    [Fact]
    public void TheColourStackMultipliesAlphaAndAnUnpairedPopKeepsTheColour()
    {
        using var h = new UiHarness();
        h.Gui.BeginPass();
        h.Gui.Color = new Color(1, 0.5f, 0.25f, 0.5f);
        GuiColorStack.Pop();
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.5f), h.Gui.Color);
        GuiColorStack.PushFade(null);
        Assert.Equal(0.25f, h.Gui.Color.A);
        var fade = new FadeAnimator();
        fade.ShowNow();
        GuiColorStack.PushFade(fade);
        Assert.Equal(0.25f, h.Gui.Color.A);
        GuiColorStack.PushAlpha(0.5f);
        Assert.Equal(0.125f, h.Gui.Color.A);
        GuiColorStack.Pop();
        GuiColorStack.Pop();
        GuiColorStack.Pop();
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.5f), h.Gui.Color);
        h.Gui.EndPass();
    }

    /// <summary>
    /// Fonts are listed by the lowest and highest size variant, 1 and 9.
    /// </summary>
    public static readonly TheoryData<string, string> Resources = new()
    {
        { "texture", "gui2_labelb" }, { "texture", "gui2_filter" }, { "texture", "gui2_tip" }, { "texture", "gui2_info" },
        { "texture", "gui2_mbd4" }, { "texture", "gui2_cbr" }, { "texture", "gui2_ctr" }, { "texture", "gui2_ctl" },
        { "texture", "white" }, { "texture", "icon_checkbox_off" }, { "texture", "icon_checkbox_on" },
        { "texture", "icon_checkbox_hi" }, { "texture", "icon_thumb" }, { "texture", "icon_thumb_hi" },
        { "clip", "MenuMusic" }, { "clip", "WaitMusic" }, { "clip", "DebriefSuccess" }, { "clip", "DebriefFail" }, { "clip", "InFlightMusic" },
        { "template", "Menu_AudioSource_LoadMission" }, { "template", "Menu_AudioSource_DailyBonus" },
        { "template", "Menu_AudioSource_StarSound" }, { "template", "Menu_AudioSource_MenuButton" }, { "template", "AudioSource_BGM" },
        { "font", "InfoFont1" }, { "font", "InfoFont9" }, { "font", "HUDFont1" }, { "font", "HUDFont9" },
    };

    [Theory]
    [MemberData(nameof(Resources))]
    public void EveryMenuResourceResolvesAndANearMissDoesNot(string kind, string name)
    {
        using var h = new UiHarness(loadSkin: false);
        var r = h.Host.Resources;
        // Kinds other than the three named ones fall through to fonts, so a misspelt kind in the
        // data would be looked up as a font.
        object? Load(string n) => kind switch
        {
            "texture" => r.LoadTexture(n),
            "clip" => r.LoadClip(n),
            "template" => r.LoadTemplate(n),
            _ => r.LoadFont(n),
        };

        Assert.NotNull(Load(name));
        Assert.Null(Load(name + "x"));
        // Flips the case of the whole name to show that lookup is case-sensitive: a name already
        // in lower case is tried in upper case, and a mixed one in lower case.
        Assert.Null(Load(name.ToLowerInvariant() == name ? name.ToUpperInvariant() : name.ToLowerInvariant()));
        // Templates whose name starts with Menu_ must come with a clip already on their
        // AudioSource; AudioSource_BGM is not held to that.
        if (kind == "template" && name.StartsWith("Menu_", StringComparison.Ordinal))
        {
            Assert.NotNull(((SceneObject)Load(name)!).GetComponent<AudioSource>()!.Clip);
        }
    }

    [Fact]
    public void EveryNineSlicePieceResolves()
    {
        using var h = new UiHarness(loadSkin: false);
        foreach (var set in new[] { "gui2_btn", "gui2_btnhi", "gui2_btnd", "gui2_mb", "gui2_mbhi", "gui2_mbd" })
        {
            for (int i = 0; i < 9; i++)
            {
                Assert.NotNull(h.Host.Resources.LoadTexture(set + i));
            }

            // Index 9 is one past the last piece, so a set must hold exactly the indices 0 to 8.
            Assert.Null(h.Host.Resources.LoadTexture(set + 9));
        }

        Assert.Null(UiEngine.LoadTexture(null));
        Assert.Null(UiEngine.LoadTexture(""));
    }
}
