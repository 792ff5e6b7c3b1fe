/*
 * Checks the pieces drawn or played over the start-up: the title splash, the loading line and the
 * named sound that outlives a scene. Each test opens a UiHarness, which supplies the screen, scene
 * and frame clock, and disposes of it at the end. The splash tests alternate a step with a look at
 * position or drawn rectangle until the motion reports done. GuiScale, LoadingText and
 * SettingsStore are static, so a test sets the scale, layout or volume it relies on before using
 * them.
 */
namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class StartupOverlayTests
{
    [Fact]
    public void ASplashWithoutSlideIsDoneAtOnceAndASlidingOneSettlesOnScreen()
    {
        using var ui = new UiHarness();
        Assert.True(new TitleSplash(null, false).IsDone());
        var sliding = new TitleSplash(null, true);
        Assert.False(sliding.IsDone());
        Assert.Equal(TitleSplash.SlideParams, AppState.SlideDefaults);
        int frames = 0;
        // The cap of 1000 frames turns a motion that never settles into a failed assertion below
        // instead of a hang.
        while (!sliding.IsDone() && frames < 1000)
        {
            ui.Frame(1.0 / 60, sliding.Step);
            frames++;
        }

        Assert.True(sliding.IsDone());
        Assert.Equal(0f, sliding.Motion!.GetPosition());
    }

    [Theory]
    [MemberData(nameof(Kovrin.Tests.Screens.PilotScreenTests.Windows), MemberType = typeof(Kovrin.Tests.Screens.PilotScreenTests))]
    public void TheSlidingTitleStartsWhollyOffTheLeftAndComesToRestWhollyOnScreen(int width, int height)
    {
        using var ui = new UiHarness(width, height);
        GuiScale.UpdateScale(true);
        var splash = new TitleSplash(UiEngine.LoadTexture("title"), true);
        // Single throws unless exactly one draw call carries the title texture, so a missing or
        // doubled picture fails here too.
        Rect Drawn() => ui.Draw(splash.Draw).Single(c => c.Texture?.Name == "title").Rect;

        // Its first frame is one screen width off the left: none of the picture shows yet, so no frame shows it
        // cut at the left edge before it has begun to move in.
        var first = Drawn();
        Assert.True(first.XMax <= 0.5f, $"the first title frame {first} already reaches into the {width} x {height} screen");

        int frames = 0;
        var drawn = first;
        while (!splash.IsDone() && frames++ < 1000)
        {
            ui.Frame(1.0 / 60, splash.Step);
            drawn = Drawn();
            // The size is compared with the first frame to two decimals: the slide may move the
            // picture but not stretch it.
            Assert.Equal(first.Width, drawn.Width, 2);
            Assert.Equal(first.Height, drawn.Height, 2);
        }

        Assert.True(splash.IsDone());
        Assert.True(drawn.X >= -0.5f && drawn.XMax <= width + 0.5f, $"the title at rest {drawn} is cut by the {width} x {height} screen");
    }

    [Fact]
    public void TheLoadingLineIsLaidOutAgainForANewScreenHeight()
    {
        using var ui = new UiHarness(1280, 800);
        GuiScale.UpdateScale(true);
        // LoadingText is static and keeps its layout between draws, so a layout left from earlier
        // use is dropped before the first measurement.
        LoadingText.Invalidate();
        var first = ui.Draw(() => LoadingText.Draw(false)).Single(c => c.Text == LoadingText.DefaultText);
        Assert.Equal(AppState.GetTextColor(), first.Color);

        ui.Platform.Screen.Resize(640, 400);
        GuiScale.UpdateScale(true);
        ui.Draw(() => LoadingText.Draw(false));
        // Halving the screen from 800 to 400 must give a smaller Y and another font; a layout kept
        // from the first height would repeat both.
        var second = ui.Draw(() => LoadingText.DrawOffset("", 0f)).Single(c => c.Text == LoadingText.DefaultText);
        Assert.True(second.Rect.Y < first.Rect.Y, $"{second.Rect} was not laid out again after {first.Rect}");
        Assert.NotEqual(first.Font, second.Font);
    }

    [Fact]
    public void ANamedSoundKeepsPlayingAcrossTheNextSceneLoadOrIsDroppedWhenIdle()
    {
        using var ui = new UiHarness();
        SettingsStore.SoundVolume = 0.5f;
        // The player is given only a name, so the object and its AudioSource must be in the scene
        // before it is constructed.
        var o = ui.Scene.CreateObject("flyby");
        o.AddComponent(new AudioSource { Clip = ui.Host.Library.LoadClip("Flyby") });
        var player = new NamedSoundPlayer("flyby", true, true);
        Assert.True(player.Playing);
        Assert.True(o.KeepAcrossLoads);
        Assert.Equal(0.5f, player.Source!.Volume);

        var idle = ui.Scene.CreateObject("idle");
        // PlayOnAwake would let this source start by itself, yet a false second argument must
        // leave it silent and destroy its object.
        idle.AddComponent(new AudioSource { Clip = ui.Host.Library.LoadClip("Flyby"), PlayOnAwake = true });
        var dropped = new NamedSoundPlayer("idle", false, true);
        Assert.False(dropped.Playing);
        Assert.True(idle.IsDestroyed);

        Assert.False(new NamedSoundPlayer("nothing", true, true).Ready);
    }
}
