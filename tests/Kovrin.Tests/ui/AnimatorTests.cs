/*
 * Checks the motion and fade classes the menus are built from: point tweens, sliding rectangles,
 * fades, the attention flag, scroll motions and scroll views. Pure geometry is called directly,
 * while anything that runs on frame time is stepped through a UiHarness with a fixed frame length.
 * Positions are in virtual units with the screen centre at (240, 160). Loops have a frame limit,
 * so a motion that never ends fails an assertion instead of hanging.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class AnimatorTests
{
    [Fact]
    public void ATweenAtItsTargetSettlesWithoutMovingAndSpeedIsClamped()
    {
        var p = ScrollMotionParams.Default;
        // The start is one unit from the target on each axis, which is close enough to settle: the
        // step puts the point on the target and drops the velocity of (5, -5).
        var resting = new SlideTween(new SlidePoint(10, 10), new SlidePoint(5, -5), new SlidePoint(11, 9), p);
        resting.Step(0.1f);
        Assert.True(resting.IsSettled());
        Assert.Equal((new SlidePoint(11, 9), default(SlidePoint)), (resting.Position, resting.Velocity));

        var far = new SlideTween(new SlidePoint(0, 0), new SlidePoint(0, 0), new SlidePoint(10000, 0), p);
        far.Step(0.1f);
        Assert.Equal(new SlidePoint(0, 0), far.Position);   // explicit Euler: the old velocity moves the point
        // The pull over 10000 units would give far more speed in one step; the clamp holds it at
        // 1300.
        Assert.Equal(1300f, far.Velocity.X);
        Assert.Equal("<0, 0>", new SlidePoint(0, 0).ToString());
    }

    // Home rect (x, y, w, h) and the corner it hides at (virtual units).
    [Theory]
    [InlineData(215, 137.5f, 50, 45, 240, 160)]               // centred on the screen: stays at the centre
    [InlineData(20, 140, 100, 40, -124, 160)]                 // left half: to -24 - w
    [InlineData(360, 140, 100, 40, 503.99997f, 160)]          // right half: starts at 503.99997
    [InlineData(200, 10, 80, 40, 240, -56)]                   // above the centre: out through the top
    [InlineData(205, 100, 69, 45, 237.05334f, -61)]           // centre 0.5 left of the middle: leaves upward
    [InlineData(100, 159, 60, 1, -84, 158.52727f)]            // centre 0.5 above the middle: leaves left
    [InlineData(40, 20, 100, 60, -81.81818f, -76)]             // upper left: the top comes first
    [InlineData(240, 160, 0, 0, 240, 160)]                    // an empty rect at the centre
    public void RectsHideAlongTheLineFromTheScreenCentre(float x, float y, float w, float h, float ox, float oy)
    {
        // The rect's centre moves along the line from the screen centre until the rect is out, 24
        // units beyond the side or 16 beyond the top. For (40, 20, 100, 60) the centre is (90,
        // 50), so the direction is (-150, -110). The top needs y = -16 - 60 = -76, a factor of 236
        // / 110 = 2.145, and the left edge x = -124, a factor of 2.427. The top comes first, and x
        // = 240 - 150 * 2.145 = -81.818.
        var p = SlideAnimator.ComputeOffScreenPoint(new SlidePoint(x, y), w, h);
        Assert.Equal(ox, p.X, 3);
        Assert.Equal(oy, p.Y, 3);
        // A rect centred on the screen has a direction of zero length, and dividing by that would
        // give NaN; the centre is the expected answer.
        Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y));
    }

    [Fact]
    public void AnAnimatorStartsHiddenSlidesInAndReportsRestAfterApplyingItsLastPosition()
    {
        using var h = new UiHarness();
        var slide = new SlideAnimator(new Rect(20, 140, 100, 40));
        Assert.True(slide.IsAtRest());
        Assert.True(slide.IsOffScreen());
        slide.SlideIn();
        int frames = 0;
        bool sawDirtyAfterSettle = false;
        while (frames < 300)
        {
            h.Frame(1.0 / 60, frame: slide.Update);
            frames++;
            if (slide.Tween.IsSettled())
            {
                // On the frame the tween settles, the slide must still be dirty, or its owner
                // would never draw the final position. It counts as at rest only after that
                // position is applied and the flag cleared.
                sawDirtyAfterSettle = slide.IsDirty();
                slide.ApplyPosition();
                slide.ClearDirty();
                break;
            }
        }

        Assert.True(sawDirtyAfterSettle);
        h.Frame(1.0 / 60, frame: slide.Update);
        Assert.True(slide.IsAtRest());
        Assert.Equal(new Rect(20, 140, 100, 40), slide.GetRect());
        Assert.False(slide.IsOffScreen());
        Assert.True(slide.Contains(20, 140));
        // The left and top edges belong to the rect, the right one does not: 20 + 100 = 120 is
        // already outside.
        Assert.False(slide.Contains(120, 140));
    }

    [Fact]
    public void FadesReportTheirRestStates()
    {
        using var h = new UiHarness();
        var fade = new FadeAnimator();
        Assert.True(fade.IsFadedOut());
        fade.FadeIn();
        Assert.False(fade.IsFadedOut());
        for (int i = 0; i < 5; i++)
        {
            h.Frame(0.1, frame: fade.Update);
        }

        Assert.True(fade.IsFadedIn());
        fade.FadeOut();
        // Starting a fade-out leaves alpha at 1 until the next update, yet the fade no longer
        // counts as faded in.
        Assert.Equal(1f, fade.Alpha);
        Assert.False(fade.IsFadedIn());
        // A duration of zero set in the middle of a fade must end it on the next update.
        fade.SetDuration(0);
        h.Frame(0.1, frame: fade.Update);
        Assert.True(fade.IsFadedOut());
    }

    [Fact]
    public void AnAttentionFlagFiresOnceOnTheNinthFrameAfterArming()
    {
        using var h = new UiHarness();
        var flag = new AttentionFlag();
        Assert.True(flag.Arm(0));
        long due = flag.DueFrame;
        h.Frame();
        // Arming again while armed is refused and leaves the due frame alone, so repeated calls
        // cannot keep pushing the flag back.
        Assert.False(flag.Arm(5));
        Assert.Equal(due, flag.DueFrame);
        int fired = -1;
        // Counting starts at 2 because one frame has already run since the flag was armed. The
        // loop goes on to 12 so that a second firing after the ninth frame would be caught.
        for (int i = 2; i <= 12; i++)
        {
            h.Frame();
            if (flag.Consume())
            {
                Assert.Equal(-1, fired);
                fired = i;
            }
        }

        Assert.Equal(9, fired);
        Assert.False(flag.Armed);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void ScreenFadesEndOnTheirStepInSinglePrecision(bool fadeIn, int steps)
    {
        using var h = new UiHarness();
        var fade = new ScreenFade(fadeIn);
        Assert.Equal(new Rect(0, 0, 481, 321), fade.Rect);
        int done = 0;
        for (int i = 1; i <= 12 && done == 0; i++)
        {
            // Ten additions of 0.1 come to just over 1 in single precision and just under 1 in
            // double, so a change of type could cost the fade an eleventh step.
            h.Frame(0.1, frame: () =>
            {
                if (fade.Step())
                {
                    done = i;
                }
            });
        }

        Assert.Equal(steps, done);
        Assert.Equal(fadeIn ? 0f : 1f, fade.Colour.A, 5);
    }

    [Fact]
    public void ScrollMotionsSettleWithinToleranceAndClampTheirSpeed()
    {
        var m = new ScrollMotion(0, 0, 100, ScrollMotionParams.Default);
        m.SetPosition(98.6f);
        Assert.True(m.IsSettled());
        m.Step(0.1f);
        // 98.6 is 1.4 short of the end and already settled. Unlike the point tween above, the step
        // leaves the position where it is and does not snap it to 100.
        Assert.Equal(98.6f, m.GetPosition());
        m.SetVelocity(5000);
        Assert.Equal(1300f, m.GetVelocity());
        Assert.False(m.IsSettled());
    }

    [Theory]
    [InlineData(0, 140, 100, 40, true, false, false, 336)]        // centre exactly at 160: down
    [InlineData(0, 100, 100, 40, true, false, false, -56)]        // above the middle: up
    [InlineData(0, 100, 100, 40, true, true, false, 336)]         // toward the start: always down
    [InlineData(100, 0, 100, 40, false, false, false, -124)]      // left of the middle
    [InlineData(300, 0, 100, 40, false, false, false, 503.99997f)]
    [InlineData(100, 0, 100, 40, false, true, true, 503.99997f)]  // forced right
    public void ScrollViewsHideBeyondTheNearerEdge(float x, float y, float w, float h, bool vertical, bool towardStart, bool forceRight, float off)
    {
        // The expected values are the screen size plus a margin, or minus the margin and the
        // rect's own size. Going down gives 320 + 16 = 336, up -16 - 40 = -56, left -24 - 100 =
        // -124 and right about 480 + 24 = 504.
        var (_, o) = ScrollView.ComputeOffPosition(new Rect(x, y, w, h), vertical, towardStart, forceRight);
        Assert.Equal(off, o);
    }

    [Fact]
    public void TwoRectsThatDifferEquallyGiveAVerticalPanel()
    {
        // Offsets of 30 and 30 tie and give a vertical panel; 31 across against 30 down makes it
        // horizontal.
        Assert.True(ScrollView.SetupFromTwoRects(new Rect(0, 0, 10, 10), new Rect(30, 30, 10, 10)).Vertical);
        Assert.False(ScrollView.SetupFromTwoRects(new Rect(0, 0, 10, 10), new Rect(31, 30, 10, 10)).Vertical);
    }

    [Fact]
    public void AGlideSlowsDownWithoutTurningBack()
    {
        using var h = new UiHarness();
        var view = new ScrollView(new Rect(100, 100, 50, 50), vertical: false, towardStart: false, forceRight: false);
        view.ShowNow();
        // With the spring off, the distant target at 10000 must not pull on the view, although it
        // lies opposite to the velocity.
        view.SetSpringMode(false);
        view.SlideTo(10000);
        view.SetVelocity(-500);
        float last = view.GetVelocity();
        for (int i = 0; i < 30; i++)
        {
            h.Frame(0.05, frame: view.Update);
            float v = view.GetVelocity();
            Assert.True(v <= 0 && v > last, $"velocity {v} after {last} at frame {i}");
            last = v;
        }

        // Each frame keeps 1 - 1.296 * 0.05 = 0.9352 of the velocity, so after 30 frames about -67
        // of the -500 is left.
        Assert.Equal(-500 * MathF.Pow(1 - 1.296f * 0.05f, 30), last, 1);
        // ShowNow ends the glide and puts the view back at its home x of 100, which GetRect
        // returns multiplied by the horizontal scale.
        view.ShowNow();
        Assert.Equal(100 * GuiScale.FactorX, view.GetRect().X);
    }
}
