/*
 * Checks the music player, one-shot sounds and the small image and label widgets against the
 * headless engine's audio log and draw commands. The sound tests set a volume in SettingsStore
 * first, because the players take their loudness, and whether they make a source at all, from it.
 * The widget tests update a widget in a frame and then draw it in a GUI pass of its own, looking
 * at colours, textures and what is left of the shared GUI state.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class SoundAndImageTests
{
    [Fact]
    public void WithTheMusicOffNothingIsCreatedAndAnExistingPlayerFallsSilent()
    {
        using var h = new UiHarness();
        SettingsStore.MusicVolume = 0.5f;
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("MenuMusic");
        var source = MusicPlayer.Source()!;
        Assert.True(source.IsPlaying);
        Assert.True(h.Scene.Find(MusicPlayer.ObjectName)!.KeepAcrossLoads);

        SettingsStore.MusicVolume = 0;
        // Asking for the full level while the setting is 0 silences the source that exists, as the
        // setting and the level are multiplied.
        MusicPlayer.SetVolume(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Volume);
        MusicPlayer.DestroySource();
        h.Frame();
        // The setting is still 0, so neither call makes a source and Source() stays null.
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("MenuMusic");
        Assert.Null(MusicPlayer.Source());
    }

    [Fact]
    public void TheSameTrackKeepsPlayingAndAStoppedPlayerStaysQuiet()
    {
        using var h = new UiHarness();
        SettingsStore.MusicVolume = 0.4f;
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack("WaitMusic");
        h.Frame(0.5);
        var source = MusicPlayer.Source()!;
        float position = source.Time;
        MusicPlayer.PlayTrack("WaitMusic");
        // A restart would have moved the position reached in the half second; the audio log
        // confirms it with a single Play event for the two calls.
        Assert.Equal(position, source.Time);
        Assert.Equal(0.4f, source.Volume);
        Assert.Single(h.Platform.AudioLog, e => e.Kind == AudioEventKind.Play);

        MusicPlayer.SetVolume(0.5f);
        // The source's volume is the setting times the level: 0.4 × 0.5 = 0.2. The level of 1
        // further down gives 0.4 again.
        Assert.Equal(0.2f, source.Volume);
        MusicPlayer.Stop();
        // Raising the volume after Stop changes the number on the source but must not start it
        // again; Stop has also taken its clip away.
        MusicPlayer.SetVolume(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.4f, source.Volume);
        Assert.Null(source.Clip);
    }

    [Fact]
    public void OneShotsPlayAtTheEffectsVolumeAndNotAtAll()
    {
        using var h = new UiHarness();
        SettingsStore.SoundVolume = 0;
        OneShotSound.Play("Menu_AudioSource_DailyBonus");
        Assert.False(OneShotSound.HasSounds);
        // At volume 0 the sound is not spawned silently but not at all: the list exists and is
        // empty.
        Assert.Empty(OneShotSound.Spawned!);

        SettingsStore.SoundVolume = 0.7f;
        OneShotSound.Play("Menu_AudioSource_DailyBonus");
        // A name without a sound adds nothing and does not throw, so the list below holds just the
        // first one.
        OneShotSound.Play("NoSuchSound");
        Assert.True(OneShotSound.HasSounds);
        var spawned = Assert.Single(OneShotSound.Spawned!);
        Assert.Equal(0.7f, spawned.GetComponent<AudioSource>()!.Volume);
        Assert.True(spawned.GetComponent<AudioSource>()!.IsPlaying);
        OneShotSound.ReleaseAll();
        Assert.True(spawned.IsDestroyed);
        Assert.False(OneShotSound.HasSounds);
    }

    [Fact]
    public void BadgesSitOnTheirAnchorAndDrawOnlyOncePlaced()
    {
        using var h = new UiHarness();
        var badge = new WidgetBadge(h.Host.Resources.LoadTexture("gui2_tip"), 16, Color.Red.WithAlpha(0.5f), 8);
        Assert.Empty(h.Draw(badge.Draw));
        badge.Place(new Rect(0, 0, 100, 40));
        // The badge sits in the anchor's bottom-right corner: 100 - 16 = 84 across and 40 - 16 =
        // 24 down.
        Assert.Equal(new Rect(84, 24, 16, 16), badge.Rect);
        var drawn = h.Draw(() =>
        {
            h.Gui.Color = Color.White.WithAlpha(0.5f);
            badge.Draw();
            Assert.Equal(Color.White.WithAlpha(0.5f), h.Gui.Color);
        });
        // The badge's colour is multiplied by the GUI's: alpha 0.5 × 0.5 = 0.25. The check inside
        // the pass shows that the GUI's own colour is put back after drawing.
        Assert.Equal(Color.Red.WithAlpha(0.25f), Assert.Single(drawn).Color);
    }

    [Fact]
    public void AStripAdvancesOneFramePerUpdateAndLeavesAMissingFrameBlank()
    {
        using var h = new UiHarness();
        var strip = new ImageStrip("hudIndexer", 4, 0.01f);   // "hudIndexer3" does not exist
        Assert.Null(strip.Frames[3]);
        // An update of 0.1 s is ten times the strip's 0.01 s and still moves it by one frame, so a
        // long frame does not skip images.
        for (int i = 1; i <= 3; i++)
        {
            h.Frame(0.1, frame: strip.Update);
            Assert.Equal(i, strip.CurrentFrame);
        }

        // The strip now stands on frame 3, whose texture is null, so it draws nothing; the next
        // update wraps to frame 0.
        Assert.Empty(h.Draw(strip.Draw));
        h.Frame(0.1, frame: strip.Update);
        Assert.Equal(0, strip.CurrentFrame);
        Assert.Single(h.Draw(strip.Draw));
    }

    [Fact]
    public void AFadingLabelDrawsUnderItsFadeAndRestoresTheStyle()
    {
        using var h = new UiHarness();
        var label = new FadingLabel("Hello", new Rect(10, 10, 200, 30));
        label.SetColor(Color.Yellow);
        // The style is shared by the skin's users, so the label has to put its text colour back
        // after drawing in yellow.
        var before = MenuSkin.LabelTextStyle.TextColor;
        bool gone = true;
        var drawn = h.Draw(() => gone = label.Draw());
        // Draw returns true while the label is faded out, and whatever it draws then has an alpha
        // of 0.
        Assert.True(gone);
        Assert.All(drawn, c => Assert.Equal(0f, c.Color.A));
        label.FadeIn();
        h.Frame(0.1, frame: label.Update);
        drawn = h.Draw(() => gone = label.Draw());
        Assert.False(gone);
        Assert.Contains(drawn, c => c.Texture?.Name == "gui2_labelb");
        Assert.Contains(drawn, c => c.Text == "Hello" && c.Color.R == Color.Yellow.R);
        Assert.Equal(before, MenuSkin.LabelTextStyle.TextColor);
        // A depth of 0 shows that each colour pushed while drawing was popped again.
        Assert.Equal(0, GuiColorStack.Depth);
    }
}
