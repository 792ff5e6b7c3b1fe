/*
 * Checks sliders and check boxes on their own, then the whole OptionsPanel down to the values it
 * leaves in SettingsStore. The widgets are redrawn each frame: a test passes the current value to
 * Update and keeps what comes back, so its local variable carries the state. Mouse runs one frame
 * of pointer input, and OpenOptions builds a panel and runs it until it is in place. Settings,
 * music, pointer and navigator are static, so a test sets or resets what it relies on before it
 * builds its widgets.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class OptionsTests
{
    /// <summary>
    /// Runs one frame with the pointer at a point given in GUI coordinates. These count down from
    /// the top while the input counts up from the bottom, so y 105 is sent as 320 - 105 = 215.
    /// PointerInput updates first, so the navigator and the widgets see this frame's pointer.
    /// </summary>
    private static void Mouse(UiHarness h, bool down, float x, float y, Action gui)
        => h.Frame(1.0 / 60, frame: () =>
        {
            PointerInput.Update();
            PadNavigator.Update();
        }, gui: gui, input: s =>
        {
            s.SetMousePosition(new Vector2(x, 320 - y));
            s.SetMouseButton(0, down);
        });

    /// <summary>
    /// Counts over the harness's whole audio log, so an expected number covers everything since the
    /// test began.
    /// </summary>
    private static int ButtonSounds(UiHarness h) => h.Platform.AudioLog.Count(e => e.Kind == AudioEventKind.Play && e.Source == MenuController.ButtonSoundName);

    /// <summary>
    /// The track runs from x 100 to 300 and y 100 to 110, which the pointer positions in the tests
    /// below rely on.
    /// </summary>
    private static Slider MakeSlider(float min = 0, float max = 1) => new(null, null, 32, 32, new Rect(100, 100, 200, 10), min, max);

    /// <summary>
    /// The fraction is clamped for display only, and Update hands the value back untouched. For 0.2
    /// in the range 0.5 to 1.5 the raw fraction is -0.3, shown as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 2f, 1f)]       // above the range: the thumb at the top end, the value kept
    [InlineData(0.5f, 1.5f, 0.2f, 0f)]
    [InlineData(1f, 1f, 1f, 0f)]        // an empty range: fraction 0, no NaN
    [InlineData(1f, 1f, 7f, 0f)]
    [InlineData(0f, 1f, float.NaN, 0f)]
    public void AValueOutsideTheRangeShowsAtTheNearerEndAndIsKept(float min, float max, float value, float fraction)
    {
        using var h = new UiHarness();
        var slider = MakeSlider(min, max);
        float result = 0;
        h.Frame(gui: () => result = slider.Update(value));
        Assert.Equal(fraction, slider.Fraction);
        // Assert.Equal takes two NaNs as equal, so the NaN row also proves that the value is kept.
        Assert.Equal(value, result);
        Assert.False(float.IsNaN(slider.ThumbRect.X));
    }

    [Fact]
    public void PadStepsAreClampedAndAppliedAtTheNextUpdate()
    {
        using var h = new UiHarness();
        var layout = TestLayout.Row(1);
        PadNavigator.SetLayout(layout);
        var slider = MakeSlider();
        // The slider was made while the layout was current and belongs to it. Focus is then set on
        // the layout object itself, so the steps work although the navigator no longer holds that
        // layout.
        PadNavigator.DropLayout();
        slider.SetValue(0.95f);
        slider.OnMove(PadCommand.Right);
        Assert.False(slider.StepPending);   // not focused: nothing
        layout.SetFocus(slider);
        slider.OnMove(PadCommand.Right);
        // Up is no step for a horizontal slider, and it must not cancel the Right still waiting.
        slider.OnMove(PadCommand.Up);
        Assert.Equal(0.95f, slider.Value);
        float v = 0;
        h.Frame(gui: () => v = slider.Update(slider.Value));
        // 0.95 plus a step of 0.1 would be 1.05, so the result is clamped to 1. The Left below
        // then gives 0.9, where an unclamped value would give 0.95.
        Assert.Equal(1f, v);
        slider.OnMove(PadCommand.Left);
        h.Frame(gui: () => v = slider.Update(v));
        Assert.Equal(0.9f, v, 5);
        // Drawing uses up the activation, so it cannot linger into a later frame.
        slider.Activated = true;
        h.Draw(slider.Draw);
        Assert.False(slider.Activated);
    }

    [Fact]
    public void DraggingOffTheTrackPinsTheThumbAndLiftingClicksOnce()
    {
        using var h = new UiHarness();
        // Pointer state is static, and a press left over from another test would spoil the drag.
        PointerInput.Reset();
        var slider = MakeSlider();
        float v = 0.5f;
        slider.SetValue(v);
        Mouse(h, true, 200, 105, () => v = slider.Update(v));
        Assert.True(slider.Dragging);
        Assert.Equal(0.5f, v, 2);
        // The pointer is now 170 past the right end and 90 below the track. Once grabbed, the
        // thumb follows x alone and stops at the end.
        Mouse(h, true, 470, 200, () => v = slider.Update(v));
        Assert.Equal(1f, v);
        Mouse(h, true, 5, 5, () => v = slider.Update(v));
        Assert.Equal(0f, v);
        // The button stays up for three frames, yet the value must hold and the click sound must
        // play once, not once per frame.
        Mouse(h, false, 5, 5, () => v = slider.Update(v));
        Mouse(h, false, 5, 5, () => v = slider.Update(v));
        Mouse(h, false, 5, 5, () => v = slider.Update(v));
        Assert.Equal(0f, v);
        Assert.False(slider.Dragging);
        Assert.Equal(1, ButtonSounds(h));
    }

    [Fact]
    public void APressClaimedElsewhereNeitherDragsNorChecks()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var slider = MakeSlider();
        var box = new CheckBox(null, null, null, new Rect(100, 200, 32, 32));
        // The button covers x 90 to 390 and y 90 to 240, and so both the slider's track and the
        // check box.
        var button = new TextButton("over", new Rect(90, 90, 300, 150));
        // Puts the sliding button at its resting place at once, so that it really lies over the
        // other two when the press comes.
        button.Slide.JumpHome();
        bool on = false;
        float v = 0;
        void Draw()
        {
            // Order matters: the button is drawn first and claims the press before the slider and
            // the box look at it.
            button.Draw(true);
            v = slider.Update(v);
            on = box.Update(on);
        }

        Mouse(h, true, 200, 105, Draw);
        // The held pointer moves onto the box and is released there, but the press was the
        // button's, so the box must not toggle.
        Mouse(h, true, 110, 210, Draw);
        Mouse(h, false, 110, 210, Draw);
        Assert.False(slider.Dragging);
        Assert.Equal(0f, v);
        Assert.False(on);
    }

    [Fact]
    public void ACheckBoxTogglesOnAReleaseInsideButNotOutside()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        var box = new CheckBox(null, null, null, new Rect(100, 100, 32, 32));
        bool on = false;
        Mouse(h, true, 110, 110, () => on = box.Update(on));
        Mouse(h, true, 111, 111, () => on = box.Update(on));
        Assert.True(box.Pressed);
        Mouse(h, false, 111, 111, () => on = box.Update(on));
        Assert.True(on);
        // An idle frame away from the box separates the two presses and must not toggle it back.
        Mouse(h, false, 0, 0, () => on = box.Update(on));

        Mouse(h, true, 110, 110, () => on = box.Update(on));
        // The press starts on the box but is let go outside. The state stays on, and the single
        // sound counted below is from the first click.
        Mouse(h, true, 300, 300, () => on = box.Update(on));
        Mouse(h, false, 300, 300, () => on = box.Update(on));
        Assert.True(on);
        Assert.Equal(1, ButtonSounds(h));

        // The pad's way in: the toggle waits for the next Update and needs no pointer.
        box.Activate();
        h.Frame(gui: () => on = box.Update(on));
        Assert.False(on);
    }

    /// <summary>
    /// The nine-widget layout must be current before the panel is built, because the panel's rows
    /// join it as they are created, and the links can be built only after that. Sixty frames of
    /// 0.05 s then give the panel 3 s to arrive. Settings a test cares about must be stored
    /// beforehand, since the sliders start from them.
    /// </summary>
    private static OptionsPanel OpenOptions(UiHarness h)
    {
        PadNavigator.SetLayout(TestLayout.Column(9));
        var panel = new OptionsPanel(new Rect(100, 40, 300, 240));
        PadNavigator.BuildLinksOnce();
        for (int i = 0; i < 60; i++)
        {
            h.Frame(0.05, frame: () =>
            {
                PointerInput.Update();
                panel.Update();
            }, gui: panel.Draw);
        }

        return panel;
    }

    [Fact]
    public void RaisingTheMusicFromSilenceStartsTheMenuMusicOnceAndLoweringItSilencesIt()
    {
        using var h = new UiHarness();
        SettingsStore.MusicVolume = 0;
        var panel = OpenOptions(h);
        Assert.False(panel.MusicStarted);
        Assert.Null(MusicPlayer.Source());

        panel.MusicVolume.Slider.OnMove(PadCommand.Right);   // not focused: no step
        PadNavigator.Layout!.SetFocus(panel.MusicVolume.Slider);
        panel.MusicVolume.Slider.OnMove(PadCommand.Right);
        // Two frames are run for each step: the slider applies it while being drawn, and
        // panel.Update passes the new value on to the settings and the music in the next frame.
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        Assert.Equal(0.1f, SettingsStore.MusicVolume, 5);
        var source = MusicPlayer.Source()!;
        Assert.True(source.IsPlaying);
        Assert.Equal("MenuMusic", source.Clip!.Name);
        Assert.True(panel.MusicStarted);

        // One step down from 0.1 reaches 0, which must stop the source. The step up after it must
        // bring the same track back.
        panel.MusicVolume.Slider.OnMove(PadCommand.Left);
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        Assert.False(source.IsPlaying);
        panel.MusicVolume.Slider.OnMove(PadCommand.Right);
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        Assert.True(source.IsPlaying);
        Assert.Equal("MenuMusic", source.Clip!.Name);
    }

    [Fact]
    public void DraggingTheMusicToZeroSilencesItAndClosingStoresTheValuesOnce()
    {
        using var h = new UiHarness();
        PointerInput.Reset();
        SettingsStore.MusicVolume = 0.6f;
        SettingsStore.SensitivityPitch = 2.5f;   // out of range: kept unless moved
        SettingsStore.SensitivityRoll = 0.7f;
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("MenuMusic");
        var panel = OpenOptions(h);
        Assert.Equal(1f, panel.PitchSensitivity.Slider.Fraction);

        var track = panel.MusicVolume.Slider.TrackRect;
        var y = track.Center.Y;
        // Draws without panel.Update, so the settings change only in the separate frame that runs
        // it.
        void Drag(bool down, float x) => Mouse(h, down, x, y, panel.Draw);
        Drag(true, track.X + track.Width * 0.5f);
        // 40 units left of the track, so the thumb is pinned at 0.
        Drag(true, track.X - 40);
        h.Frame(0.05, frame: panel.Update);
        Assert.Equal(0f, SettingsStore.MusicVolume);
        Assert.False(MusicPlayer.Source()!.IsPlaying);
        // Eight frames at 1/60 s last about 0.13 s and so outlive the 0.1 s, leaving the next
        // press free for the rudder box.
        for (int i = 0; i < 8; i++)
        {
            Drag(false, track.X - 40);   // a release outside every widget lingers for 0.1 s
        }

        // The rudder box, clicked.
        var box = panel.Rudder.Box.BoxRect.Center;
        Mouse(h, true, box.X, box.Y, panel.Draw);
        Mouse(h, false, box.X, box.Y, panel.Draw);
        Mouse(h, false, box.X, box.Y, panel.Draw);
        h.Frame(0.05, frame: panel.Update);
        Assert.True(SettingsStore.Rudder);

        panel.Close();
        // A second Close must not disturb the closing already under way.
        panel.Close();
        Assert.True(panel.Saved);
        int closing = 0;
        // Capped at 100 frames, 5 s of game time, so a panel that never closes fails the assertion
        // below instead of hanging the run.
        while (!panel.IsClosed() && closing++ < 100)
        {
            h.Frame(0.05, frame: panel.Update, gui: panel.Draw);
        }

        Assert.True(panel.IsClosed());
        Assert.Equal(2.5f, h.Store.GetFloat(SettingsStore.KeySensitivityPitch));
        // Passes when the key is absent or holds 0. Only a stored non-zero value fails.
        Assert.False(h.Store.HasKey(SettingsStore.KeyRecordReplays) && h.Store.GetInt(SettingsStore.KeyRecordReplays) != 0);

        // A fresh load reads the stored values back.
        SettingsStore.MusicVolume = SettingsStore.SensitivityPitch = 1f;
        SettingsStore.Rudder = false;
        // Volume and rudder were just set to values other than the saved 0 and true, so only Load
        // can bring those back.
        SettingsStore.Load();
        Assert.Equal((0f, 0.7f, true), (SettingsStore.MusicVolume, SettingsStore.SensitivityRoll, SettingsStore.Rudder));
    }

    [Fact]
    public void TheRecordingRowIsOfferedOnlyWithARecorderAndTheRecorderOptionsAreNeverOffered()
    {
        // No recorder: a game run before this test in the same process may have left one ready.
        AdServices.Current = AdServices.Offline();
        using var h = new UiHarness();
        var panel = OpenOptions(h);
        Assert.True(panel.RecordVideo.Box.Skipped && panel.AudioOnly.Box.Skipped && panel.FaceCam.Box.Skipped);
        var drawn = h.Draw(panel.Draw);
        Assert.Contains(drawn, c => c.Text == "n/a");
        // Only the first word of the service name is looked for. Commands without text yield null,
        // which the comparison with true turns into no match.
        Assert.Contains(drawn, c => c.Text?.Contains(GameplayRecorder.ServiceName.Split(' ')[0], StringComparison.Ordinal) == true);
        Assert.DoesNotContain(drawn, c => c.Text == "facecam");
        // The style is shared, so drawing the panel must leave it centred.
        Assert.Equal(TextAnchor.MiddleCenter, MenuSkin.MenuTextStyle.Alignment);

        // The rows joined the screen's layout in their order: the rudder first, the music slider last.
        var widgets = PadNavigator.Layout!.Widgets;
        Assert.Same(panel.Rudder.Box, widgets[0]);
        Assert.Same(panel.MusicVolume.Slider, widgets[8]);
    }
}
