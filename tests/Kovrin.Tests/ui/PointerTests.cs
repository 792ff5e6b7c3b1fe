/*
 * Checks how touches and the mouse become one pointer state, and how a drag region turns a gesture
 * into a tap. Step feeds touches to PointerInput.Update for one frame of 1/60 s, after which the
 * tests read the static state: 0 for nothing, 1 for pressed and 2 for released. That state
 * outlives a test, so the PointerInput tests call Reset before their first step. The drag region
 * is polled directly, without PointerInput.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class PointerTests
{
    /// <summary>A touch at a top-down position (the input takes y from the bottom of the 320-pixel screen).</summary>
    private static Touch Finger(TouchPhase phase, float x, float y, float dx = 0, float dy = 0, float dt = 1f / 60, int id = 0)
        => new(id, new Vector2(x, 320 - y), new Vector2(dx, -dy), dt, phase);

    /// <summary>
    /// Calling this with no touches means that no finger is down, which is how a test lets a
    /// release expire or a gesture end.
    /// </summary>
    private static void Step(UiHarness h, params Touch[] touches)
        => h.Frame(1.0 / 60, frame: PointerInput.Update, input: s => s.SetTouches(touches));

    [Fact]
    public void AReleaseIsDeliveredOnceAndTheNextUpdateResets()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var rect = new Rect(100, 100, 50, 50);
        Step(h, Finger(TouchPhase.Began, 120, 120));
        Assert.Equal(1, PointerInput.HitState(rect));
        Step(h, Finger(TouchPhase.Ended, 121, 121));
        Assert.Equal(2, PointerInput.HitState(rect));
        Assert.Equal(2, PointerInput.HitState(rect));   // the same frame: other widgets asked now still see it
        // The release had been hit in the frame before, so this update clears it at once; a
        // release that nothing hit lingers, as the next test shows.
        Step(h);
        Assert.Equal(0, PointerInput.State);
        Assert.Equal(0, PointerInput.HitState(rect));
    }

    [Fact]
    public void AnUnclaimedReleaseIsForgottenAfterATenthOfASecond()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        Step(h, Finger(TouchPhase.Began, 10, 10));
        // Set after the press so that the test can also see the claim dropped together with the
        // forgotten release.
        PointerInput.Claimed = true;
        Step(h, Finger(TouchPhase.Ended, 10, 10));
        int frames = 0;
        // Nothing calls HitState here, so the release has to run out by time. Six frames make 0.1
        // s, which is not yet more than the limit; the seventh, at about 0.117 s, clears it. The
        // bound of 20 stops the loop if the state stays at 2.
        while (PointerInput.State == 2 && frames < 20)
        {
            Step(h);
            frames++;
        }

        Assert.Equal(7, frames);   // more than 0.1 s at 60 frames per second
        Assert.False(PointerInput.Claimed);
    }

    /// <summary>
    /// A rect from 100 with a size of 50 covers 100 up to but not including 150 on both axes, so
    /// widgets that share an edge cannot both be hit by one point.
    /// </summary>
    [Theory]
    [InlineData(150, 120, 0)]   // on the right edge: outside
    [InlineData(120, 150, 0)]   // on the bottom edge: outside
    [InlineData(100, 100, 1)]   // the top-left corner is inside
    [InlineData(149.9f, 149.9f, 1)]
    public void RightAndBottomEdgesAreOutside(float x, float y, int state)
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        Step(h, Finger(TouchPhase.Began, x, y));
        Assert.Equal(state, PointerInput.HitState(new Rect(100, 100, 50, 50)));
    }

    [Fact]
    public void TheMouseWinsOnlyWithAHigherStateAndATieGoesToTheTouch()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var rect = new Rect(0, 0, 100, 100);
        h.Frame(1.0 / 60, frame: PointerInput.Update, input: s =>
        {
            s.SetTouches(new[] { Finger(TouchPhase.Began, 300, 300) });
            // The mouse position is measured from the bottom of the screen too, so it needs the
            // same flip as a touch.
            s.SetMousePosition(new Vector2(50, 320 - 50));
            s.SetMouseButton(0, true);
        });
        // Both inputs are pressed, state 1 against state 1, and the tie leaves the position with
        // the touch.
        Assert.False(PointerInput.FromMouse);
        Assert.Equal(new Vector2(300, 300), PointerInput.Position);
        Assert.Equal(1, PointerInput.HitState(rect));   // the mouse is inside the rect: its state counts there

        // The finger rests, which is still state 1, while the mouse button goes up, which is state
        // 2, so the mouse takes over.
        h.Frame(1.0 / 60, frame: PointerInput.Update, input: s =>
        {
            s.SetTouches(new[] { Finger(TouchPhase.Stationary, 300, 300) });
            s.SetMouseButton(0, false);
        });
        Assert.True(PointerInput.FromMouse);
        Assert.Equal(2, PointerInput.State);
        Assert.Equal(new Vector2(50, 50), PointerInput.PressPosition);   // passing from one input to the other is a new press
    }

    [Fact]
    public void ARestingFingerLetsTheVelocityDecayByATenthPerFrame()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        Step(h, Finger(TouchPhase.Began, 100, 100));
        Step(h, Finger(TouchPhase.Moved, 110, 100, dx: 10));
        // The velocity is the movement over the touch's time: 10 pixels in 1/60 s is 600 pixels a
        // second. Two frames at rest then multiply it by 0.9 each, to 540 and 486.
        Assert.Equal(600f, PointerInput.Velocity.X, 2);
        Step(h, Finger(TouchPhase.Stationary, 110, 100));
        Assert.Equal(540f, PointerInput.Velocity.X, 2);
        Step(h, Finger(TouchPhase.Stationary, 110, 100));
        Assert.Equal(486f, PointerInput.Velocity.X, 2);
        // The offset is measured from the press at x = 100 to the present 110, so resting does not
        // wear it down as it does the velocity.
        Assert.Equal(new Vector2(10, 0), PointerInput.DragOffset);
    }

    [Fact]
    public void CancelledTouchesArePassedOver()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        // The cancelled touch comes first in the list, so a pointer that simply took the first
        // entry would end at (10, 10).
        Step(h, Finger(TouchPhase.Canceled, 10, 10), Finger(TouchPhase.Began, 200, 200, id: 1));
        Assert.Equal((1, new Vector2(200, 200)), (PointerInput.State, PointerInput.Position));
        // With nothing but a cancelled touch, the last position is kept.
        Step(h, Finger(TouchPhase.Canceled, 10, 10));
        Assert.Equal(new Vector2(200, 200), PointerInput.Position);
    }

    [Fact]
    public void ADragRegionReportsAGestureThatBeganInsideOnceTheLastFingerLifted()
    {
        using var h = new UiHarness();
        var region = new DragRegion();
        // The default area is the middle of the 480 by 320 screen: x from 160 to 320 and y from 80
        // to 240.
        Assert.Equal(new Rect(160, 80, 160, 160), region.Area);
        bool tapped = false;
        void Poll(params Touch[] touches) => h.Frame(1.0 / 60, frame: () => tapped = region.PollTap(true), input: s => s.SetTouches(touches));

        // A gesture that begins outside the area is not taken up, so lifting the finger reports
        // nothing.
        Poll(Finger(TouchPhase.Began, 10, 10));
        Assert.False(region.Touching);
        Poll();
        Assert.False(tapped);

        Poll(Finger(TouchPhase.Began, 240, 160));
        Assert.True(region.Touching);
        // Leaving the area does not end the gesture, and neither does a second finger put down
        // outside it; the tap is reported when no touches remain.
        Poll(Finger(TouchPhase.Moved, 470, 10), Finger(TouchPhase.Began, 5, 5, id: 1));
        Assert.False(tapped);
        Poll();
        Assert.True(tapped);
        // The tap is reported by one poll; the next one returns false again.
        Poll();
        Assert.False(tapped);

        var device = new RecenterProbe();
        var viewer = new DeviceDragRegion(device);
        // This region passes the end of the gesture to its device as a Reset and returns false
        // itself in both polls. The touch at (1, 1) would lie outside the default area of a plain
        // DragRegion.
        h.Frame(1.0 / 60, frame: () => Assert.False(viewer.PollTap(false)), input: s => s.SetTouches(new[] { Finger(TouchPhase.Began, 1, 1) }));
        h.Frame(1.0 / 60, frame: () => Assert.False(viewer.PollTap(false)), input: s => s.SetTouches(Array.Empty<Touch>()));
        Assert.Equal(1, device.Resets);
    }

    /// <summary>
    /// Does nothing on Init and Poll, so the count of Reset calls is the only trace it leaves.
    /// </summary>
    private sealed class RecenterProbe : InputDevice
    {
        public int Resets { get; private set; }

        public override void Init()
        {
        }

        public override void Poll()
        {
        }

        public override void Reset() => Resets++;
    }
}
