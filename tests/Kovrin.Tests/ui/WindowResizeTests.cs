/*
 * Resizes the window under running menus and checks that the screen on show is laid out for the
 * new size, keeps its state and still answers input. A test opens a screen at the rig's 1280 by
 * 800, resizes the platform's screen, runs two frames, and then reads the widgets' rects afresh.
 * Expected places come from GuiScale, which by then holds the new factors, so the resize and its
 * frames have to come before any comparison. Inside, Overlap and AssertScaled hold the pixel
 * tolerances, and the later tests click or press keys to show that the new places work.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

/// <summary>The window resized between two frames of the running menus: the screen on show is laid out for the new size at once.</summary>
public class WindowResizeTests
{
    /// <summary>The screens, each from the rig's 1280 by 800 to the window's smallest, a small one, a 4:3 one, a wide one and a large one.</summary>
    public static TheoryData<string, int, int> ScreensAndSizes()
    {
        // Six screens by five sizes give thirty cases.
        var data = new TheoryData<string, int, int>();
        foreach (string screen in new[] { MenuController.MainMenu, MenuController.Hangar, MenuController.Options, MenuController.Campaign, MenuController.Pilot, MenuController.Gallery })
        {
            foreach (var (w, h) in new[] { (480, 320), (640, 400), (1024, 768), (2400, 900), (2560, 1440) })
            {
                data.Add(screen, w, h);
            }
        }

        return data;
    }

    /// <summary>
    /// Goes through the started main menu in every case, because other screens are requested from
    /// there. For the main menu itself nothing more is requested and the current screen is returned
    /// as it is.
    /// </summary>
    private static MenuScreen Open(GameRig rig, string key)
    {
        MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        if (key != MenuController.MainMenu)
        {
            if (key == MenuController.Pilot)
            {
                // Points to assign, so the skill rows' buttons take part.
                PilotProfile.AddSkillPoints(2);
            }

            MenuController.RequestScreen(key);
            // HasName makes sure that the requested screen has replaced the main menu, and
            // HasTicked that it has run at least once; the 40 frames after that, two seconds, let
            // it settle.
            Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is { HasTicked: true } s && s.HasName(key), 300));
            rig.Frames(40, 0.05);
        }

        return MenuController.CurrentScreen!;
    }

    /// <summary>The pixel rects of the screen's buttons on show, by their place in the focus layout.</summary>
    private static List<(int Index, Rect Rect, bool Edge)> Buttons(MenuScreen screen)
    {
        // The index in this list is what ties a widget before the resize to its counterpart
        // afterwards.
        var layout = PadNavigator.Layout!;
        var rects = new List<(int, Rect, bool)>();
        for (int i = 0; i < layout.Widgets.Count; i++)
        {
            switch (layout.Widgets[i])
            {
                // The last value marks widgets whose horizontal place is compared as well; for the
                // others the height alone is.
                case TextButton { Skipped: false } b:
                    rects.Add((i, b.Rect, true));
                    break;
                case EdgeIconButton { Skipped: false, Hidden: false } b:
                    rects.Add((i, b.Rect, true));
                    break;
                // Takes the skipped and hidden edge buttons out here, so that none of them can
                // reach the ImageButton case below. It has to stay between the two.
                case EdgeIconButton:
                    break;
                case ImageButton { Skipped: false } b:
                    rects.Add((i, b.Rect, false));
                    break;
                case CheckBox { Skipped: false } b:
                    rects.Add((i, b.BoxRect, false));
                    break;
                case Slider { Skipped: false } b:
                    rects.Add((i, b.TrackRect, false));
                    break;
            }
        }

        // Guards the callers: checks that run over a list would pass without looking at anything
        // if it were empty.
        Assert.NotEmpty(rects);
        return rects;
    }

    /// <summary>
    /// Allows half a pixel of rounding beyond each edge: in a window 640 wide, a right edge at
    /// 640.4 passes and one at 641 does not. A rect without width or height fails, so a collapsed
    /// widget does not count as inside.
    /// </summary>
    private static bool Inside(Rect r, int width, int height)
        => r.X >= -0.5f && r.Y >= -0.5f && r.XMax <= width + 0.5f && r.YMax <= height + 0.5f && r.Width > 0 && r.Height > 0;

    [Theory]
    [MemberData(nameof(ScreensAndSizes))]
    public void AResizeLaysTheScreenOutAgainAtOnceKeepingItsFocus(string key, int width, int height)
    {
        using var rig = new GameRig();
        var screen = Open(rig, key);
        // Puts the focus on the last widget, so that a layout that fell back to an earlier one
        // would be noticed.
        PadNavigator.FocusIndex(PadNavigator.Layout!.Widgets.Count - 1);
        var focus = PadNavigator.Layout.Focus;
        var before = Buttons(screen);
        // Kept from before the resize, because the old heights have to be divided by the old
        // factor to get back to virtual units.
        float factorY = GuiScale.FactorY;

        rig.Platform.Screen.Resize(width, height);
        rig.Frames(2);

        Assert.Equal(width / GuiScale.VirtualWidth, GuiScale.FactorX, 4);
        // Unless ads are off, the banner's height is taken from the window first, and the virtual
        // screen is fitted into what is left.
        float banner = PilotProfile.AdsOff ? 0f : LayoutMetrics.GetBannerHeight();
        Assert.Equal((height - banner) / GuiScale.VirtualHeight, GuiScale.FactorY, 4);
        Assert.Same(screen, MenuController.CurrentScreen);
        Assert.False(screen.IsLeaving);
        Assert.Same(focus, PadNavigator.Layout!.Focus);
        var after = Buttons(screen);
        // The same indexes in the same order, which the pairing below relies on: Zip would
        // otherwise match different widgets or silently drop the surplus.
        Assert.Equal(before.Select(b => b.Index), after.Select(b => b.Index));
        Assert.All(after, b => Assert.True(Inside(b.Rect, width, height), $"widget {b.Index} at {b.Rect} in {width}x{height}"));

        // Each widget keeps its size on the virtual screen: its height scales with the vertical factor, and a
        // button at the screen's edge or on its own keeps its place across the window too.
        foreach (var ((_, old, edge), (index, now, _)) in before.Zip(after))
        {
            // A height of 100 at a factor of 2.5 is 40 virtual units and should be 50 at a factor
            // of 1.25. The tolerance is 1.5 pixels plus 2% of the new height, here 2.5.
            Assert.True(MathF.Abs(old.Height / factorY * GuiScale.FactorY - now.Height) < 1.5f + 0.02f * now.Height, $"widget {index}: height {old.Height} became {now.Height}");
            if (edge)
            {
                // Scales from the rig's starting width of 1280: x = 640 should be 240 in a window
                // 480 wide, give or take 1% of that width, 4.8 pixels.
                Assert.Equal(old.X / 1280f * width, now.X, 0.01f * width);
                Assert.Equal(old.Width / 1280f * width, now.Width, 0.01f * width);
            }
        }

        // The dim and fade covers, drawn from the window's size, cover the new window.
        Assert.Equal(new Rect(-1, -1, width + 1, height + 1), rig.Menu!.FilterRect);
    }

    public static TheoryData<int, int> Sizes() => new() { { 480, 320 }, { 640, 400 }, { 900, 600 }, { 1024, 768 }, { 1600, 900 }, { 2400, 900 }, { 2560, 1440 } };

    /// <summary>
    /// Rects that touch, or that share a strip of half a pixel or less, do not count as
    /// overlapping: with a ending at x = 100, b starting at 99.6 is clear of it and b starting at
    /// 99.4 is not.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    /// <summary>
    /// Scales with the factors of the moment, so it is right only after the frames that follow a
    /// resize. Position and size must each be within one pixel.
    /// </summary>
    private static void AssertScaled(Rect virtualRect, Rect pixels, string what)
    {
        var expected = GuiScale.ScaleRect(virtualRect);
        Assert.True(MathF.Abs(expected.X - pixels.X) < 1f && MathF.Abs(expected.Y - pixels.Y) < 1f
            && MathF.Abs(expected.Width - pixels.Width) < 1f && MathF.Abs(expected.Height - pixels.Height) < 1f, $"{what} at {pixels}, laid out for {expected}");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AResizeLaysTheDebriefingsStarsOutInsideTheWindowClearOfItsPanels(int width, int height)
    {
        using var rig = Kovrin.Tests.Screens.DebriefTestRig.Open(Kovrin.Tests.Screens.DebriefTestRig.Mission(kills: 5));
        // The debriefing is brought to stage 4 and given 1.5 s more before the resize, so that
        // stars and panels are on show when the window changes.
        Assert.True(Kovrin.Tests.Screens.DebriefTestRig.RunToStage(rig, 4));
        rig.Frames(30, 0.05);
        var screen = Kovrin.Tests.Screens.DebriefTestRig.Screen!;

        rig.Platform.Screen.Resize(width, height);
        rig.Frames(2);
        // Stars and panels are read after the resize, so the comparison is between places in the
        // same window.
        var stars = screen.Stars!;
        var panels = new[] { screen.SummaryPanel!.Rect, screen.RewardsPanel!.Rect };
        for (int i = 0; i < stars.Length; i++)
        {
            var star = stars[i].Rect;
            // The stars stand side by side without a gap, each one star's width further on: if the
            // first were at x = 100 and 50 wide, the third would be at 200.
            AssertScaled(DebriefScreen.FirstStarRect with { X = DebriefScreen.FirstStarRect.X + i * DebriefScreen.FirstStarRect.Width }, star, $"star {i}");
            Assert.True(Inside(star, width, height), $"star {i} at {star} in {width}x{height}");
            Assert.All(panels, p => Assert.False(Overlap(p, star), $"star {i} at {star} over the panel at {p}"));
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AResizeLaysThePurchaseScreensCreditsBadgeOutInItsPlace(int width, int height)
    {
        using var rig = new GameRig();
        var purchase = (PurchaseScreen)Open(rig, MenuController.Purchase);
        var before = purchase.CreditsBadge!;
        rig.Platform.Screen.Resize(width, height);
        rig.Frames(2);
        // Read from the screen again, so the checks apply to the badge now in use whether or not
        // the resize replaced the object; the old one serves for its text alone.
        var badge = purchase.CreditsBadge!;
        AssertScaled(new Rect(0, 0, 95, 41), badge.Backdrop, "the credits badge");
        Assert.True(Inside(badge.Backdrop, width, height) && Inside(badge.Cap, width, height), $"the badge at {badge.Backdrop} and {badge.Cap} in {width}x{height}");
        Assert.Equal(before.Text, badge.Text);
        // Full alpha two frames after the resize: the badge must not fade in again.
        Assert.Equal(1f, badge.Fade.Alpha);
    }

    [Fact]
    public void AfterAResizeAClickOnAButtonsNewPlaceClicksIt()
    {
        using var rig = new GameRig();
        var options = (OptionsScreen)Open(rig, MenuController.Options);
        rig.Platform.Screen.Resize(640, 400);
        rig.Frames(2);
        // The rect is taken after the resize, so the click goes to the new place. Raw positions
        // count from the top, as the rects do.
        var back = options.BackButton!.Rect;
        Assert.True(Inside(back, 640, 400));

        rig.Platform.Raw.MousePosition = new Vector2(back.X + back.Width / 2, back.Y + back.Height / 2);
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(2);
        // The release is only set here; the frames that RunUntil runs are the first to see it.
        rig.Platform.Raw.MouseButtons[0] = false;
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen, 120));
    }

    /// <summary>
    /// The model viewer's drag area follows the window too: at 1000 by 600 the area as first scaled covers the new
    /// place of "Fly!", and a click there turned the model instead of flying.
    /// </summary>
    [Theory]
    [InlineData(1000, 600)]
    [InlineData(1600, 1000)]
    public void AfterAResizeAClickOnFlyFliesAndLeavesTheModelAlone(int width, int height)
    {
        using var rig = new GameRig();
        var menu = (MainMenuScreen)Open(rig, MenuController.MainMenu);
        rig.Platform.Screen.Resize(width, height);
        rig.Frames(2);
        var fly = menu.FlyButton!.Rect;

        rig.Platform.Raw.MousePosition = new Vector2(fly.X + fly.Width / 2, fly.Y + fly.Height / 2);
        rig.Platform.Raw.MouseButtons[0] = true;
        // Holds the button for nine frames and looks at the viewer while it is still down, when a
        // drag area under the pointer would have had time to take the press for itself. The
        // release below is what starts the launch.
        rig.Frames(9);
        Assert.False(menu.ModelViewer!.InspectMode);
        rig.Platform.Raw.MouseButtons[0] = false;
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
    }

    /// <summary>
    /// A question open while the window is resized keeps answering: its buttons, laid out again in the new window,
    /// take a click (held a few frames, as a hand holds it) and the keys. Before, the resize left them never at
    /// rest: no focus frame, and neither a click nor Enter did anything; only Escape closed the question.
    /// </summary>
    [Theory]
    [InlineData(900, 600, "click Cancel", false)]
    [InlineData(900, 600, "click Quit", true)]
    [InlineData(900, 600, "Enter", true)]
    [InlineData(1600, 1000, "Left Enter", false)]
    [InlineData(640, 400, "click Quit", true)]
    public void AQuestionOpenWhileTheWindowIsResizedAnswersTheClickAndTheKeys(int width, int height, string answer, bool quits)
    {
        using var rig = new GameRig();
        var menu = (MainMenuScreen)Open(rig, MenuController.MainMenu);
        rig.PressEscape();
        var scene = rig.Menu!;
        Assert.True(rig.RunUntil(() => scene.QuitDialog is { FullyShown: true }, 120));
        // The box is kept from before the resize and its buttons are read from it afterwards, so
        // the same question has to be laid out again and not replaced by a new one.
        var box = scene.QuitDialog!.Box!;

        rig.Platform.Screen.Resize(width, height);
        rig.Frames(2);
        Assert.True(box.SecondButton!.Focused, "the confirm button keeps the focus");
        // An answer starting with "click " is given with the mouse; anything else is a list of
        // keys separated by spaces.
        if (answer.StartsWith("click ", StringComparison.Ordinal))
        {
            var button = answer == "click Cancel" ? box.FirstButton : box.SecondButton;
            // The button must be inside the window and still lie over the question's box, which
            // shows that the two were laid out together.
            Assert.True(Inside(button.Rect, width, height) && Overlap(button.Rect, box.Rect), $"{answer} at {button.Rect} in {width}x{height}");
            rig.Platform.Raw.MousePosition = new Vector2(button.Rect.X + button.Rect.Width / 2, button.Rect.Y + button.Rect.Height / 2);
            rig.Platform.Raw.MouseButtons[0] = true;
            rig.Frames(6);
            rig.Platform.Raw.MouseButtons[0] = false;
        }
        else
        {
            foreach (string key in answer.Split(' '))
            {
                // With the focus on the confirm button, Enter alone quits. "Left Enter" first
                // moves to the cancel button, so the same key then closes the question without
                // quitting.
                rig.Tap(key == "Left" ? Key.Left : Key.Enter);
            }
        }

        // Either outcome ends the wait, the question gone or the game quitting; the next check
        // tells which of them it was.
        Assert.True(rig.RunUntil(() => scene.QuitDialog is null || AppState.Quitting, 120), $"{answer}: the question is still open");
        Assert.Equal(quits, AppState.Quitting);
        Assert.Same(menu, MenuController.CurrentScreen);
    }

    [Fact]
    public void AMinimisedWindowsEmptySizeKeepsTheLayout()
    {
        using var rig = new GameRig();
        var menu = (MainMenuScreen)Open(rig, MenuController.MainMenu);
        var fly = menu.FlyButton!.Rect;
        // Two frames run at the empty size, so that a layout made for it would have the chance to
        // happen before the window comes back.
        rig.Platform.Screen.Resize(0, 0);
        rig.Frames(2);
        rig.Platform.Screen.Resize(1280, 800);
        rig.Frames(2);
        Assert.Equal(1280 / GuiScale.VirtualWidth, GuiScale.FactorX, 4);
        // The rect is compared exactly: after going through the empty size and back to 1280 by
        // 800, the button must not have drifted at all.
        Assert.Equal(fly, menu.FlyButton.Rect);
    }
}
