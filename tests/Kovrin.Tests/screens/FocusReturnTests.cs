namespace Kovrin.Tests.Screens;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Startup;
using Kovrin.Tests.Ui;

/// <summary>
/// The waits for the focus that nothing outside the window ends: the quit question drawn inside the window, and
/// hand-overs that end up opening nothing. Each ends with the menu answering its next press, through the real menu
/// scene and the desktop's input mapping.
/// </summary>
public class FocusReturnTests
{
    private static void Click(GameRig rig, Rect rect)
    {
        rig.Platform.Raw.MousePosition = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        rig.Frames(1);
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(2);
        rig.Platform.Raw.MouseButtons[0] = false;
        rig.Frames(1);
    }

    /// <summary>The main menu started, its notice closed, every button at rest.</summary>
    private static MainMenuScreen Settled(GameRig rig)
    {
        var menu = MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(40, 0.05);
        Assert.True(menu.FlyButton!.Slide.IsAtRest());
        return menu;
    }

    /// <summary>A click on the main menu's videos icon: its hand-over to the recorder's view is armed, input blocked.</summary>
    private static FlaggedIconButton ClickVideos(GameRig rig, MainMenuScreen menu)
    {
        var icon = menu.VideosIcon;
        Assert.NotNull(icon);
        Assert.True(rig.RunUntil(icon.IsAtRest, 120));
        Click(rig, icon.Rect);
        Assert.True(icon.Attention.Armed && AppState.AwaitingFocus && AppState.InputBlocked);
        return icon;
    }

    /// <summary>"Fly!" by its focus and Enter, or by a click, reaches the launch screen.</summary>
    private static void FliesOn(GameRig rig, MainMenuScreen menu, bool byMouse)
    {
        Assert.False(AppState.AwaitingFocus);
        Assert.False(AppState.InputBlocked);
        if (byMouse)
        {
            Click(rig, menu.FlyButton!.Rect);
        }
        else
        {
            Assert.True(menu.FlyButton!.Focused);
            rig.Tap(Key.Enter);
        }

        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300), "the main menu did not answer");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AfterTheQuitQuestionIsCancelledTheMainMenuAnswersItsNextPress(bool cancelByMouse, bool flyByMouse)
    {
        using var rig = new GameRig();
        var menu = Settled(rig);
        var scene = rig.Menu!;
        rig.PressEscape();
        var question = scene.QuitDialog;
        Assert.NotNull(question);
        Assert.True(rig.RunUntil(() => question.FullyShown, 120));
        if (cancelByMouse)
        {
            Click(rig, question.Box!.FirstButton.Rect);
        }
        else
        {
            rig.PressEscape();
        }

        Assert.True(rig.RunUntil(() => scene.QuitDialog is null, 120));
        Assert.False(AppState.Quitting);
        Assert.Null(scene.Dim);
        Assert.Equal(1, scene.FocusRestores);
        rig.Frames(5);
        FliesOn(rig, menu, flyByMouse);
    }

    [Fact]
    public void AHandOverToARecorderThatCanNoLongerRecordOpensNothingAndTheMenuAnswers()
    {
        using var rig = new GameRig();
        var menu = Settled(rig);

        // The network goes: the recorder stops being supported, so its video view never opens.
        var icon = ClickVideos(rig, menu);
        rig.Network.Current = Reachability.NotReachable;
        Assert.True(rig.RunUntil(() => !icon.Attention.Armed, 30));
        rig.Frames(2);
        Assert.False(rig.Host.PlatformScreens.IsBusy);
        Assert.Null(rig.Menu!.Dim);
        Assert.Equal(1, rig.Menu.FocusRestores);
        FliesOn(rig, menu, byMouse: false);
    }

    [Fact]
    public void APlatformScreenThatOpensAndClosesRestoresOnceAndTheMenuAnswers()
    {
        using var rig = new GameRig();
        var menu = Settled(rig);
        ClickVideos(rig, menu);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is not null, 30));
        rig.Frames(10);
        Assert.True(AppState.AwaitingFocus);
        Assert.Equal(0, rig.Menu!.FocusRestores);

        rig.PressEscape();
        Assert.Null(rig.Host.PlatformScreens.Current);
        rig.Frames(10);
        Assert.Equal(1, rig.Menu.FocusRestores);
        Assert.Null(rig.Menu.Dim);
        FliesOn(rig, menu, byMouse: false);
        Assert.Equal(1, rig.Menu.FocusRestores);
    }

    [Fact]
    public void EscapeWhileAHandOverIsOnItsWayWaitsForItAndTheMenuAnswersAfterwards()
    {
        using var rig = new GameRig();
        var menu = Settled(rig);
        ClickVideos(rig, menu);

        // Back in the frames before the platform screen opens neither asks to quit nor leaves the menu waiting.
        rig.PressEscape();
        Assert.Null(rig.Menu!.QuitDialog);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is not null, 30));
        rig.PressEscape();
        rig.Frames(10);
        Assert.Null(rig.Menu.QuitDialog);
        Assert.Equal(1, rig.Menu.FocusRestores);
        FliesOn(rig, menu, byMouse: true);
    }

    [Fact]
    public void AHandOverDroppedBecauseItsScreenLeftLeavesTheNextScreenAnswering()
    {
        using var rig = new GameRig();
        var menu = Settled(rig);
        ClickVideos(rig, menu);

        // The menu leaves before the hand-over is due (as an accepted invitation's launch makes it): it never comes.
        MenuController.RequestScreen(MenuController.Pilot);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is PilotScreen { HasTicked: true }, 300));
        rig.Frames(30);
        Assert.False(rig.Host.PlatformScreens.IsBusy);
        Assert.False(AppState.AwaitingFocus);
        Assert.False(AppState.InputBlocked);

        // The pilot screen answers Back, and the main menu then answers "Fly!".
        rig.PressEscape();
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen { HasTicked: true }, 300));
        var home = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => home.Started && home.FlyButton!.Slide.IsAtRest(), 300));
        FliesOn(rig, home, byMouse: true);
    }
}
