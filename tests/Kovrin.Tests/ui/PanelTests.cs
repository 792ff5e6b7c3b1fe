/*
 * Drives popup notices, the dim overlay, delayed text panels and the scrolling label through
 * simulated frames, and checks what they draw, what closes them and who holds the focus
 * afterwards. The popup tests share RunPopup, which updates the pointer, then the pad, then the
 * popup, and draws in the GUI pass of the same frame; touches come from Finger. Time moves only by
 * the step handed to the harness, so counts of frames stand for seconds. Pointer, pad, music and
 * input-block state is static, so a rig or harness is created before any of it is touched.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class PanelTests
{
    /// <summary>
    /// Takes y from the top and flips it for the input, which counts from the bottom of a 320-pixel
    /// screen: y = 10 becomes 310, while the centre, 160, stays 160. The finger id is fixed at 0
    /// and the movement at zero, so the result suits taps and not drags.
    /// </summary>
    private static Touch Finger(TouchPhase phase, float x, float y) => new(0, new Vector2(x, 320 - y), Vector2.Zero, 1f / 60, phase);

    /// <summary>Runs a popup until its fade has settled; returns the frames its draw returned true.</summary>
    private static int RunPopup(PadRig rig, PopupPanel popup, int frames, ref bool done, Touch[]? touches = null)
    {
        // Stays -1 when the frames run out first, or when done is already true on entry and no
        // frame is run.
        int finished = -1;
        for (int i = 0; i < frames && !done; i++)
        {
            bool d = false;
            // Each frame lasts 0.1 s, so a count of 5 means half a second. The same touches are
            // sent again in every frame of the call, which is why a tap is made of two calls of
            // one frame: one with Began, one with Ended.
            rig.Ui.Frame(0.1, frame: () =>
            {
                PointerInput.Update();
                PadNavigator.Update();
                popup.Update();
            }, gui: () => d = popup.Draw(true), input: s => s.SetTouches(touches ?? Array.Empty<Touch>()));
            // Setting the caller's flag ends this loop and also turns later calls with the same
            // flag into no-ops, so a finished popup is not drawn again.
            if (d)
            {
                done = true;
                finished = i;
            }
        }

        return finished;
    }

    [Fact]
    public void APopupDrawnBeforeShowIsDoneAtOnceAndReleasesTheCapture()
    {
        using var rig = new PadRig(TestLayout.Row(2), 2);
        rig.Idle();
        var popup = new PopupPanel("Hello");
        // The constructor alone makes the popup the modal one, before Show is called.
        Assert.Same(popup, PadNavigator.Modal);
        bool done = false;
        rig.Ui.Frame(gui: () => done = popup.Draw(true));
        Assert.True(done);
        Assert.Null(PadNavigator.Modal);
        // With the modal released, the focus is on widget 0.
        Assert.Equal(0, rig.FocusIndex);
    }

    [Fact]
    public void ATapClosesTheShownPopupAndGivesTheFocusToTheDefaultWidget()
    {
        using var rig = new PadRig(TestLayout.Row(3), 3);
        rig.Layout.SetDefaultIndex(2);
        rig.Idle();
        // Puts the focus somewhere other than the default, so that the final index of 2 can come
        // only from the popup's closing and not from a focus that was left alone.
        rig.Layout.SetFocus(rig.Probes[0]);
        var popup = new PopupPanel("A notice", true);
        popup.Show();
        bool done = false;

        // A tap during the fade-in does nothing.
        var centre = new Vector2(240, 160);
        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Began, centre.X, centre.Y) });
        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Ended, centre.X, centre.Y) });
        Assert.False(popup.Closing);
        // Eight more frames, 0.8 s, take the popup past its fade-in; done stays false because
        // nothing has closed it.
        RunPopup(rig, popup, 8, ref done);
        Assert.True(popup.Shown);
        // The shown popup has taken the focus away from probe 0, which had it before.
        Assert.Null(rig.Layout.Focus);

        // The same tap on the now fully shown popup must be ignored while input is blocked. The
        // block is lifted before the next tap, so that the block is the one difference between the
        // tap that fails and the tap that closes.
        AppState.BlockInput();
        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Began, centre.X, centre.Y) });
        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Ended, centre.X, centre.Y) });
        Assert.False(popup.Closing);
        AppState.UnblockInput();

        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Began, centre.X, centre.Y) });
        RunPopup(rig, popup, 1, ref done, new[] { Finger(TouchPhase.Ended, centre.X, centre.Y) });
        Assert.True(popup.Closing);
        // Closing is only the start of the fade-out; done becomes true when Draw reports the end
        // within these ten frames.
        RunPopup(rig, popup, 10, ref done);
        Assert.True(done);
        Assert.Equal(2, rig.FocusIndex);
    }

    [Fact]
    public void APadCommandDuringTheFadeInClosesThePopupOnceShownAndLeavesTheFocusWhereThePadPutIt()
    {
        using var rig = new PadRig(TestLayout.Row(3), 3);
        rig.Idle();
        var popup = new PopupPanel("Pad notice");
        popup.Show();
        bool done = false;
        RunPopup(rig, popup, 1, ref done);
        // Runs the pad's update alone for the key press and the release, so the popup gets neither
        // an update nor a draw and cannot move on in its fade meanwhile.
        rig.Ui.Frame(1.0 / 60, frame: PadNavigator.Update, input: s => s.SetKey(Key.Right, true));
        rig.Ui.Frame(1.0 / 60, frame: PadNavigator.Update, input: s => s.SetKey(Key.Right, false));
        Assert.True(popup.PadDismissed);
        Assert.Equal(0, rig.FocusIndex);   // FirstFor(right): the default widget, not a move
        Assert.False(popup.Closing);
        // Moves the focus off the default widget while the dismissal is still pending. Had closing
        // handed the focus to the default, as it does after a tap, the last check would find 0 and
        // not 1.
        rig.Layout.SetFocus(rig.Probes[1]);
        RunPopup(rig, popup, 30, ref done);
        Assert.True(done);
        Assert.Equal(1, rig.FocusIndex);
    }

    [Fact]
    public void APopupClosesItselfAfterItsTimeAndItsDelayKeepsItInvisible()
    {
        using var rig = new PadRig(TestLayout.Row(1), 1);
        var popup = new PopupPanel("Timed");
        popup.SetDelay(0.5f);
        popup.Show();
        var drawn = rig.Ui.Draw(() => Assert.False(popup.Draw(true)));
        Assert.Empty(drawn);
        bool done = false;
        // Five frames of 0.1 s use up the 0.5 s delay, and the alpha is still 0 at the end of it.
        RunPopup(rig, popup, 5, ref done);
        Assert.Equal(0f, popup.Fade.Alpha);
        popup.SetAutoCloseTime(1f);
        int frames = 0;
        // The limit keeps a popup that never shows from hanging the run. If it is reached, the
        // post-increment leaves frames at 21, which the range check below rejects; the second loop
        // ends at 31 in the same way.
        while (!popup.Shown && frames++ < 20)
        {
            RunPopup(rig, popup, 1, ref done);
        }

        Assert.InRange(frames, 5, 7);
        frames = 0;
        while (!popup.Closing && frames++ < 30)
        {
            RunPopup(rig, popup, 1, ref done);
        }

        Assert.InRange(frames, 10, 11);   // more than 1 s shown, in 0.1 s frames
        Assert.True(popup.GetTimeLeft() < 0);
    }

    [Fact]
    public void APopupBoxIsCentredAndGrowsWithItsTextAndAnEmptyTextStillDrawsTheBox()
    {
        using var rig = new PadRig(TestLayout.Row(1), 1);
        // The position passed in has no say in where the box lands: the rect starts at (400, 10),
        // yet the centre comes out at (240, 160), the middle of the 480 by 320 screen.
        var empty = new PopupPanel((string?)null, new Rect(400, 10, 240, 50));
        empty.Show();
        var drawn = rig.Ui.Draw(() => empty.Draw(true));
        // An empty text still yields nine draws with textures of this name prefix.
        Assert.Equal(9, drawn.Count(c => c.Texture?.Name.StartsWith("gui2_mb", StringComparison.Ordinal) == true));
        Assert.Equal(new Vector2(240, 160), empty.Rect.Center);

        // Thirty sentences force the box to grow; it must pass 200 pixels in height and still be
        // centred on y = 160, to two decimals.
        var longText = new PopupPanel(string.Join(' ', Enumerable.Repeat("A very long notice to the player.", 30)), Color.Yellow);
        rig.Ui.Draw(() => longText.Draw(true));
        Assert.True(longText.Rect.Height > 200);
        Assert.Equal(160, longText.Rect.Center.Y, 2);
        Assert.NotNull(longText.DefaultIcon);
    }

    /// <summary>
    /// The final alpha is 1 minus the brightness, held between 0 and 1: 0.4 gives 0.6, 1.5 would
    /// give -0.5 and ends at 0, and -2 would give 3 and ends at 1. NaN counts as full darkness.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1.5f, 0f)]
    [InlineData(-2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void ADimOverlayDarkensToItsLimitAndSilencesTheMusic(float brightness, float alpha)
    {
        using var h = new UiHarness();
        SettingsStore.MusicVolume = 0.5f;
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("MenuMusic");
        var dim = new DimOverlay(brightness);
        Assert.True(AppState.DimOverlayShown);
        // Eight frames make 0.8 s, enough for the ramp to reach its limit in all the cases.
        for (int i = 0; i < 8; i++)
        {
            h.Frame(0.1, frame: dim.Update);
        }

        Assert.Equal(alpha, dim.Colour.A, 5);
        // The music falls silent whatever the brightness, even for 1.5, where the cover stays
        // fully transparent.
        Assert.False(MusicPlayer.Source()!.IsPlaying);
        dim.Release();
        Assert.False(AppState.DimOverlayShown);
        Assert.True(MusicPlayer.Source()!.IsPlaying);
        Assert.Equal(0.5f, MusicPlayer.MusicLevel);
    }

    [Fact]
    public void ReleasingADimOverlayDuringItsRampRestoresTheMusic()
    {
        using var h = new UiHarness();
        SettingsStore.MusicVolume = 0.5f;
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("MenuMusic");
        var dim = new DimOverlay();
        h.Frame(0.1, frame: dim.Update);
        // One 0.1 s frame takes the cover to an alpha of 0.2 and the music a fifth down from the
        // setting: 0.5 × 0.8 = 0.4.
        Assert.Equal(0.4f, MusicPlayer.MusicLevel, 5);
        Assert.Equal(0.2f, dim.Colour.A, 5);
        dim.Release();
        // Release puts the volume back at once; no frame is run between the call and this check.
        Assert.Equal(0.5f, MusicPlayer.Source()!.Volume);
        var cover = h.Draw(dim.Draw).Single();
        // Starting at -1 with a size of 481 by 321, the cover ends exactly at 480 and 320, so it
        // reaches past the top and left edges and meets the other two.
        Assert.Equal(new Rect(-1, -1, 481, 321), cover.Rect);
    }

    [Fact]
    public void ATextPanelWaitsOutItsDelayUnlessSkipped()
    {
        using var h = new UiHarness();
        var panel = new TextPanel("Mission report", new Rect(20, 20, 200, 60), 0.25f, fromLeft: true);
        panel.SlideIn();
        // After the third frame 0.3 s have passed, more than the 0.25 s delay, and still nothing
        // is drawn; the first drawing comes with the fourth frame.
        for (int i = 0; i < 3; i++)
        {
            h.Frame(0.1, frame: panel.Update);
            Assert.Empty(h.Draw(panel.Draw));
        }

        h.Frame(0.1, frame: panel.Update);
        Assert.NotEmpty(h.Draw(panel.Draw));
        Assert.True(panel.Started);

        var skipped = new TextPanel("Quick", new Rect(300, 20, 150, 60), 5f, fromLeft: false);
        Assert.Equal(503.99997f, skipped.Panel.Off);
        // Without the skip, one frame of 0.1 s would be far short of the 5 s delay.
        skipped.SkipDelay();
        h.Frame(0.1, frame: skipped.Update);
        Assert.NotEmpty(h.Draw(skipped.Draw));
    }

    [Fact]
    public void AScrollingLabelTakesClicksOnlyAtRestOnScreenAndUnblocked()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var label = new ScrollingLabel("Go", new Rect(180, 140, 120, 40), vertical: false, towardStart: true, forceRight: false);
        var clicks = 0;
        // Updates the pointer before the label, then counts a click for each GUI pass in which
        // Draw returns true.
        void Frame(params Touch[] touches) => h.Frame(1.0 / 60, frame: () =>
        {
            PointerInput.Update();
            label.Update();
        }, gui: () => clicks += label.Draw() ? 1 : 0, input: s => s.SetTouches(touches));

        // The third frame, without touches, lets the pointer drop the release, so that one tap
        // cannot leak into the next.
        void Tap(float x, float y)
        {
            Frame(Finger(TouchPhase.Began, x, y));
            Frame(Finger(TouchPhase.Ended, x, y));
            Frame();
        }

        label.SlideIn(0);
        h.Frame(1.0 / 60, frame: label.Update);
        // Aims at where the label is now, not at its resting place, so the tap is refused for the
        // movement and not for missing.
        Tap(label.GetCenter().X, label.GetCenter().Y);   // still sliding
        Assert.Equal(0, clicks);

        label.ShowNow();
        AppState.BlockInput();
        // At rest the label's rect runs from (180, 140) to (300, 180), which puts its centre at
        // (240, 160). The first tap there fails because of the block, and the same tap succeeds
        // once the block is lifted.
        Tap(240, 160);
        Assert.Equal(0, clicks);
        AppState.UnblockInput();
        Tap(240, 160);
        Assert.Equal(1, clicks);

        // A press claimed by another widget does not light the label up.
        h.Frame(1.0 / 60, frame: () =>
        {
            PointerInput.Update();
            // Claims the press after the pointer's update and before the GUI pass, so the label's
            // Draw finds it already taken.
            PointerInput.Claimed = true;
        }, gui: () => label.Draw(), input: s => s.SetTouches(new[] { Finger(TouchPhase.Began, 240, 160) }));
        Assert.False(label.PointerOver);
    }
}
