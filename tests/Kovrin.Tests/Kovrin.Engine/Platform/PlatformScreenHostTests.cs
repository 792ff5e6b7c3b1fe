/*
 * Runs platform screens over a probe scene and checks what the scene hears and what is drawn.
 * Opening a screen only queues it; a later frame shows it, telling the scene of lost focus and
 * then pause, and closing undoes both in reverse order. The probe's journal is never cleared, so
 * each assertion on it compares everything heard since the start.
 */
namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;

public class PlatformScreenHostTests
{
    /// <summary>
    /// Makes a new screen on each call, since one that has been closed cannot be opened again.
    /// </summary>
    private static ListPlatformScreen Board() => new("Best Scores", ["1. Pilot K7QF  12,500"]);

    [Fact]
    public void AnOpenedScreenShowsNextFrameTakesTheInputAndEscapeClosesIt()
    {
        var (platform, probe) = ScreenProbe.Start();
        var screens = platform.Host.PlatformScreens;
        var board = Board();
        int closed = 0;
        board.Closed += _ => closed++;

        screens.Open(board);
        Assert.Empty(probe.Journal);
        Assert.False(board.IsOpen);

        platform.Frame(1 / 60.0);
        Assert.Equal(["focus lost", "pause"], probe.Journal);
        Assert.Same(board, screens.Current);
        Assert.Contains(platform.GuiDrawn, c => c.Text == "Best Scores");
        Assert.Contains(platform.GuiDrawn, c => c.Text == "1. Pilot K7QF  12,500");

        // A click on the game behind the panel goes nowhere.
        ScreenProbe.ClickAt(platform, new System.Numerics.Vector2(5, 5));
        // ClickAt runs a press frame and a release frame, and the probe would journal "click" on
        // the release, so an unchanged journal shows that the scene saw no release.
        Assert.Equal(["focus lost", "pause"], probe.Journal);

        ScreenProbe.PressEscape(platform);
        // The Escape that closes the panel is used up by it: no "back" is journalled along with
        // the resume.
        Assert.Equal(["focus lost", "pause", "resume", "focus"], probe.Journal);
        Assert.Null(screens.Current);
        Assert.True(board.IsClosed);
        Assert.Equal(1, closed);
        Assert.DoesNotContain(platform.GuiDrawn, c => c.Text == "Best Scores");

        // Back reaches the scene again once the panel is gone.
        ScreenProbe.PressEscape(platform);
        Assert.Equal("back", probe.Journal[^1]);
    }

    [Fact]
    public void TheCloseButtonClosesTheScreen()
    {
        var (platform, probe) = ScreenProbe.Start(800, 480);
        var board = Board();
        platform.Host.PlatformScreens.Open(board);
        platform.Frame(1 / 60.0);
        Assert.Contains(platform.GuiDrawn, c => c.Text == PlatformScreen.CloseText);

        // The button's centre is measured from the top, and ClickAt flips it for the mouse: y 60
        // in this 480-pixel window would become 420.
        ScreenProbe.ClickAt(platform, board.CloseButton.Center);
        Assert.Equal(["focus lost", "pause", "resume", "focus"], probe.Journal);
        Assert.True(board.IsClosed);
    }

    /// <summary>The game's busy wheel turns on the game's screen: a platform screen on show covers it, text and all.</summary>
    [Fact]
    public void TheBusyWheelTurnsUnderAScreenOnShow()
    {
        var (platform, _) = ScreenProbe.Start(640, 400);
        platform.Host.Spinner.Start();
        platform.Host.PlatformScreens.Open(Board());
        platform.Frame(1 / 60.0);
        var drawn = platform.GuiDrawn.ToList();
        int wheel = drawn.FindIndex(c => c.Texture?.Name == MenuTextures.SpinnerName);
        int backdrop = drawn.FindIndex(c => c.Texture?.Name == "white" && c.Rect == new Rect(0, 0, 640, 400));
        // Position in the list is drawing order. A missing wheel gives -1 and fails the lower
        // bound; a missing backdrop makes the upper bound -2, which no index can meet.
        Assert.InRange(wheel, 0, backdrop - 1);
        Assert.True(wheel < drawn.FindIndex(c => c.Text == "1. Pilot K7QF  12,500"));
    }

    [Fact]
    public void ScreensOpenOneAfterAnotherAndAClosedScreenDoesNotReopen()
    {
        var (platform, probe) = ScreenProbe.Start();
        var screens = platform.Host.PlatformScreens;
        var first = Board();
        var second = new ListPlatformScreen("Achievements", []);
        screens.Open(first);
        screens.Open(second);
        // Opening a screen that is already waiting must not give it a second turn after the other
        // one.
        screens.Open(first);
        platform.Frame(1 / 60.0);
        Assert.Same(first, screens.Current);

        first.Close();
        platform.Frame(1 / 60.0);
        Assert.Null(screens.Current);
        // The frame after a close shows nothing, so the scene hears its resume and focus before
        // the next screen pauses it again. IsBusy also counts waiting screens, and so stays true
        // while Current is null.
        Assert.True(screens.IsBusy);
        platform.Frame(1 / 60.0);
        Assert.Same(second, screens.Current);
        Assert.Equal(["focus lost", "pause", "resume", "focus", "focus lost", "pause"], probe.Journal);

        second.Close();
        platform.Frame(1 / 60.0);
        screens.Open(first);
        platform.Frame(1 / 60.0);
        Assert.False(screens.IsBusy);
    }
}
