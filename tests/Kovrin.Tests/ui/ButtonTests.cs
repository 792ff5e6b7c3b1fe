/*
 * Checks how text buttons, image buttons and edge icons turn pointer presses and pad activations
 * into clicks. A press is claimed through the shared PointerInput, and the Mouse helper updates
 * that in the frame callback before the gui callback draws the buttons, so a button reacts to the
 * pointer state of the same frame. Pad input is imitated by calling Activate before a draw.
 * Because PointerInput and AppState are static, tests reset the pointer first and undo the blocks
 * and overlay flags they set. The second class adds the edge icons' way off screen and their
 * frame-counted delays.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class ButtonTests
{
    /// <summary>A mouse frame: the left button held or not at a top-down position; the pointer updates first.</summary>
    private static void Mouse(UiHarness h, bool down, float x, float y, Action? gui = null)
        => h.Frame(1.0 / 60, frame: PointerInput.Update, gui: gui, input: s =>
        {
            // Input positions count y from the bottom while GUI rectangles count from the top, so
            // y = 120 is sent as 200.
            s.SetMousePosition(new Vector2(x, 320 - y));
            s.SetMouseButton(0, down);
        });

    /// <summary>
    /// Counts over the whole audio log of this harness, so the expected number is a total and not
    /// the sounds of the last frame.
    /// </summary>
    private static int ButtonSounds(UiHarness h) => h.Platform.AudioLog.Count(e => e.Kind == AudioEventKind.Play && e.Source == MenuController.ButtonSoundName);

    /// <summary>
    /// JumpHome skips the slide-in; a button that is still sliding takes no press, so without it
    /// the first mouse frame would be lost.
    /// </summary>
    private static TextButton Shown(string label, Rect rect)
    {
        var b = new TextButton(label, rect);
        b.Slide.JumpHome();
        return b;
    }

    [Fact]
    public void AClickIsAReleaseOnTheButtonThatClaimedThePress()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var a = Shown("A", new Rect(100, 100, 80, 40));
        var b = Shown("B", new Rect(100, 200, 80, 40));
        var clicks = new List<string>();
        void Draw()
        {
            if (a.IsClicked())
            {
                clicks.Add("A");
            }

            if (b.IsClicked())
            {
                clicks.Add("B");
            }
        }

        Mouse(h, true, 120, 120, Draw);
        Assert.True(a.Pressed);
        Mouse(h, true, 120, 220, Draw);   // dragged onto B: A keeps the claim, B shows no press
        Assert.False(b.Pressed);
        // The release lands on B, but A holds the claim, and A is no longer under the pointer:
        // neither clicks.
        Mouse(h, false, 120, 220, Draw);
        Assert.Empty(clicks);

        Mouse(h, false, 0, 0, Draw);
        Mouse(h, true, 120, 220, Draw);
        Mouse(h, false, 120, 220, Draw);
        // A second frame with the mouse up must not repeat the click, hence one "B" and one sound
        // below.
        Mouse(h, false, 120, 220, Draw);
        Assert.Equal(new[] { "B" }, clicks);
        Assert.Equal(1, ButtonSounds(h));
    }

    [Fact]
    public void OfTwoOverlappingButtonsTheOneDrawnFirstTakesThePress()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var first = Shown("1", new Rect(100, 100, 80, 40));
        var second = Shown("2", new Rect(120, 110, 80, 40));
        // The point (150, 120) lies in both: the first covers x 100 to 180 and y 100 to 140, the
        // second x 120 to 200 and y 110 to 150.
        Mouse(h, true, 150, 120, () =>
        {
            first.Draw(true);
            second.Draw(true);
        });
        Assert.True(first.Pressed);
        Assert.False(second.Pressed);
    }

    [Fact]
    public void ButtonsAreAtLeast32UnitsAndTakeNothingWhileSlidingOrBlocked()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var small = new TextButton("s", new Rect(10, 10, 20, 10));
        // The requested 20 x 10 is raised to the minimum on both axes.
        Assert.Equal((32f, 32f), (small.Slide.Width, small.Slide.Height));

        var moving = new TextButton("m", new Rect(200, 100, 80, 40));
        moving.SlideIn();
        // Even a pending activation is neither reported nor shown as a highlight during the slide.
        moving.Activated = true;
        var drawn = h.Draw(() => Assert.False(moving.Draw(true)));
        Assert.DoesNotContain(drawn, c => c.Texture?.Name.StartsWith("gui2_btnhi", StringComparison.Ordinal) == true);
        Assert.Contains(drawn, c => c.Texture?.Name == "gui2_btn4");

        var button = Shown("b", new Rect(100, 100, 80, 40));
        AppState.BlockInput();
        Mouse(h, true, 120, 120, () => button.Draw(true));
        Assert.False(button.Pressed);
        AppState.UnblockInput();
        AppState.DimOverlayShown = true;
        Mouse(h, true, 120, 120, () => button.Draw(true));
        Assert.False(button.Pressed);
        button.SetOnOverlay();
        // The mouse has been down since the blocked frame. Nobody claimed that press, so the
        // button can still take it once it counts as part of the overlay.
        Mouse(h, true, 120, 120, () => button.Draw(true));
        Assert.True(button.Pressed);
        AppState.DimOverlayShown = false;
    }

    [Fact]
    public void HoldModeReportsEveryFrameWithoutASoundAndADisabledButtonIsSkipped()
    {
        using var h = new UiHarness();
        var layout = TestLayout.Row(1);
        // The layout is current while the button is being constructed and is dropped afterwards;
        // the focus is then set on the layout object itself.
        PadNavigator.SetLayout(layout);
        var button = Shown("hold", new Rect(100, 100, 80, 40));
        PadNavigator.DropLayout();
        layout.SetFocus(button);
        for (int i = 0; i < 3; i++)
        {
            bool held = false;
            // There is no pointer press and no Activate call here: in hold mode the focused button
            // reports true in each of the three frames.
            h.Frame(1.0 / 60, gui: () => held = button.Draw(true, true));
            Assert.True(held);
        }

        Assert.Equal(0, ButtonSounds(h));
        var drawn = h.Draw(() => Assert.False(button.Draw(false)));
        Assert.True(button.Skipped);
        Assert.Contains(drawn, c => c.Texture?.Name == "gui2_btnd4");
        // Skipped follows the latest draw, so drawing the button enabled once clears it.
        h.Draw(() => button.Draw(true));
        Assert.False(button.Skipped);

        // A pad activate clicks once, with the sound.
        button.Activate();
        bool clicked = false;
        h.Frame(1.0 / 60, gui: () => clicked = button.IsClicked());
        Assert.True(clicked);
        Assert.Equal(1, ButtonSounds(h));
    }

    [Fact]
    public void AnImageButtonWithoutAPressedLookIgnoresThePointerButAnswersThePad()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var icon = h.Host.Resources.LoadTexture("icon_left");
        var button = new ImageButton(new Rect(10, 10, 64, 64), icon, null);
        Mouse(h, true, 20, 20, () => button.Draw(true, false));
        Assert.False(button.Pressed);
        // The press stays unclaimed, which leaves it free for another control under the pointer.
        Assert.False(PointerInput.Claimed);
        button.Activate();
        bool clicked = false;
        h.Frame(1.0 / 60, gui: () => clicked = button.Draw(true, false));
        Assert.True(clicked);

        var missing = new ImageButton(new Rect(10, 10, 64, 64), null, null);
        // With neither texture there is nothing to draw, yet the activation is still reported.
        missing.Activate();
        var drawn = h.Draw(() => Assert.True(missing.Draw(true, false)));
        Assert.Empty(drawn);

        var both = new ImageButton(new Rect(100, 100, 64, 64), icon, h.Host.Resources.LoadTexture("icon_left_hi"));
        AppState.BlockInput();
        Mouse(h, true, 120, 120, () => both.Draw(true, false));
        Assert.False(both.Pressed);
        AppState.UnblockInput();
        // The mouse is still down from the blocked frame, and the button claims the press as soon
        // as input is allowed again.
        Mouse(h, true, 120, 120, () => both.Draw(true, false));
        Assert.True(both.Pressed);
        Mouse(h, false, 120, 120, () => clicked = both.Draw(true, false));
        Assert.True(clicked);
    }
}

public class EdgeIconButtonTests
{
    // A 64 x 64 icon: anchor, home point, off-screen point.
    [Theory]
    [InlineData(0, 8, 8, -64, -39.1724f)]            // upper-left corner: leaves through the left edge
    [InlineData(4, 240, 160, 240, 160)]              // at the screen centre: stays
    [InlineData(8, 472, 312, 544, 359.1724f)]        // lower-right: out through the right edge
    [InlineData(3, 239.5f, 40, 239.2f, -32)]         // half a unit left of the middle: up, not back across the screen
    [InlineData(5, 400, 159.5f, 544, 159.05f)]       // half a unit above the middle: out to the right
    public void IconsLeaveAlongTheLineFromTheCentreAndNoFurther(int anchor, float hx, float hy, float ox, float oy)
    {
        // The line runs from the screen centre (240, 160) through the home point. For the first
        // case that is (-232, -152): x must go from 8 to -64 to clear the left edge, 72 units, so
        // y moves 72 * 152 / 232 = 47.17 up, to -39.17. The icon stops there, just outside the
        // first edge it reaches.
        var offset = EdgeIconButton.ComputeAnchorOffset(anchor, 64, 64);
        var p = EdgeIconButton.ComputeOffScreenPoint(new SlidePoint(hx, hy), offset, 64, 64);
        Assert.Equal(ox, p.X, 3);
        Assert.Equal(oy, p.Y, 3);
    }

    [Fact]
    public void AnIconIsHiddenOnlyAfterItHasLeftTheScreen()
    {
        using var h = new UiHarness();
        var icon = new EdgeIconButton(null, null, 64, 64, 0, new SlidePoint(8, 8));
        Assert.False(icon.Hidden);
        icon.ShowNow();
        icon.SlideOut();
        Assert.False(icon.Hidden);
        int frames = 0;
        while (!icon.Hidden && frames < 200)
        {
            h.Frame(1.0 / 60, frame: icon.Update);
            frames++;
            if (!icon.Hidden)
            {
                // Anchored at the upper left it leaves to the left and upwards, so a part is still
                // on screen while both far edges are above zero.
                Assert.True(icon.Rect.XMax > 0 && icon.Rect.YMax > 0);
            }
        }

        Assert.True(icon.Hidden);
        Assert.True(frames > 3);
        icon.SlideIn();
        Assert.False(icon.Hidden || icon.Leaving);
    }

    [Fact]
    public void AFlaggedIconHandsOverOnceAndSignalsNineFramesLater()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var tex = h.Host.Resources.LoadTexture("icon_left");
        var hi = h.Host.Resources.LoadTexture("icon_left_hi");
        var icon = new FlaggedIconButton(tex, hi, 64, 64, 0, new SlidePoint(8, 8));
        icon.ShowNow();
        icon.Activate();
        bool handed = false;
        h.Frame(1.0 / 60, gui: () => handed = icon.ClickForExternalScreen(false));
        Assert.True(handed);
        Assert.True(AppState.InputBlocked && AppState.AwaitingFocus && AppState.DimRequested);

        // Input is blocked since the first hand-over, so a second activation must not open the
        // screen again.
        icon.Activate();
        h.Frame(1.0 / 60, gui: () => handed = icon.ClickForExternalScreen(false));
        Assert.False(handed);

        int signalled = -1;
        // Counting starts at 2 because the hand-over was frame 0 and the refused click frame 1.
        // The variable keeps the last signal, so ending at 9 also proves that none follows in
        // frames 10 to 12.
        for (int i = 2; i <= 12; i++)
        {
            h.Frame(1.0 / 60, frame: () =>
            {
                if (icon.Update(false))
                {
                    signalled = i;
                }
            });
        }

        Assert.Equal(9, signalled);
        AppState.UnblockInput();
    }

    [Fact]
    public void AToggleFlipsAtMostOnceInSixFrames()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var toggle = new TriStateIconButton(null, null, null, 64, 64, 0, new SlidePoint(8, 8));
        toggle.ShowNow();
        bool state = false;
        var flips = new List<int>();
        for (int i = 0; i < 14; i++)
        {
            // Activated before each of the 14 frames; those that come within six frames of a flip
            // have no effect.
            toggle.Activate();
            h.Frame(1.0 / 60, gui: () =>
            {
                // The toggle does not keep the state: it returns the wanted one, and the caller
                // passes that in on the next frame.
                bool next = toggle.DrawToggle(state);
                if (next != state)
                {
                    flips.Add(i);
                }

                state = next;
            });
        }

        Assert.Equal(new[] { 0, 6, 12 }, flips);

        // A tap fires on the release, one frame after a press and release seen together.
        int frame = 0;
        bool tapped = false;
        // The touch is first seen in its Ended phase, as a tap shorter than a frame would be. The
        // toggle only arms now and reports the tap in the next frame, when the touches are gone.
        h.Frame(1.0 / 60, frame: PointerInput.Update, gui: () => tapped = toggle.PointerTap(), input: s =>
        {
            s.SetTouches(new[] { new Touch(0, new Vector2(20, 320 - 20), Vector2.Zero, 1f / 60, TouchPhase.Ended) });
        });
        Assert.False(tapped);
        Assert.True(toggle.Armed);
        h.Frame(1.0 / 60, frame: PointerInput.Update, gui: () => tapped = toggle.PointerTap(), input: s => s.SetTouches(Array.Empty<Touch>()));
        Assert.True(tapped);
        Assert.Equal(0, frame);
    }
}
