/*
 * Runs the menu scene inside a GameRig to check when its screens see it as ready, how the quit
 * question opens and closes, and which screen comes up after a failed mission load or with a
 * return key. Some tests let the rig start and run to the home screen; those that must set a
 * factory or a return key first use start: false, then load the settings and the scene themselves.
 * ScreenFactory and nextMenuScreen are static, so the tests that set them put them back at the
 * end.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

public class MenuSceneTests
{
    [Fact]
    public void TheScreensSeeTheSceneReadyOnlyAfterFiveGuiPasses()
    {
        var log = new List<string>();
        using var rig = new GameRig(start: false);
        SettingsStore.Load();
        var ready = new List<bool>();
        // Must be set before the scene loads. Only the main menu's probe records its ticks, so
        // eight frames give eight entries: five false, then three true.
        MenuScene.ScreenFactory = key => new ReadyProbe(key, log, ready);
        rig.Host.LoadScene(MenuScene.Name);
        rig.Frames(8);
        Assert.Equal(new[] { false, false, false, false, false, true, true, true }, ready);
        Assert.True(rig.Menu!.IsReady);
        MenuScene.ScreenFactory = null;
    }

    [Fact]
    public void BackOnTheHomeScreenAsksToQuitAndDimsAndBackAgainCancels()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();
        rig.Frames(10);
        var menu = rig.Menu!;
        rig.PressEscape();
        Assert.NotNull(menu.QuitDialog);
        Assert.NotNull(menu.Dim);
        Assert.Equal(0.6f, menu.Dim!.MaximumAlpha, 5);
        Assert.True(AppState.AwaitingFocus);

        // 40 frames of 0.05 s make 2 s, enough for the question to be fully shown before the
        // second press.
        rig.Frames(40, 0.05);
        Assert.True(menu.QuitDialog!.FullyShown);
        rig.PressEscape();

        // The question fades out as its "Cancel" does, and only then lets the dim go.
        var dialog = menu.QuitDialog;
        Assert.NotNull(dialog);
        Assert.True(dialog.Box!.Closing);
        var alphas = new List<float>();
        Assert.True(rig.RunUntil(() =>
        {
            if (dialog.Box is { } box)
            {
                alphas.Add(box.Fade.Alpha);
            }

            return menu.QuitDialog is null;
        }, 120));
        // Neighbouring samples may be equal, so the last must also lie below the first; that rules
        // out a box that stays at one alpha and then vanishes.
        Assert.True(alphas.Count > 3 && alphas.Zip(alphas.Skip(1)).All(p => p.Second <= p.First) && alphas[^1] < alphas[0]);
        Assert.Null(menu.Dim);
        Assert.False(AppState.Quitting);
        Assert.True(MenuController.CurrentScreen!.HasName(MenuController.MainMenu));
    }

    [Fact]
    public void APauseClosesTheQuitQuestion()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();
        rig.Frames(10);
        rig.PressEscape();
        Assert.NotNull(rig.Menu!.QuitDialog);
        rig.Host.SetPaused(true);
        // Unlike the second press of Escape, a pause drops the question and the dim at once, with
        // no frame run in between.
        Assert.Null(rig.Menu.QuitDialog);
        Assert.Null(rig.Menu.Dim);
        rig.Host.SetPaused(false);
        rig.Frames(5);
        Assert.False(AppState.Quitting);
    }

    [Fact]
    public void QuitFromTheQuestionRunsTheExitSplashAndAsksTheHostToQuit()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();
        rig.Frames(10);
        rig.PressEscape();
        rig.Frames(40, 0.05);
        rig.Tap(Key.Enter);
        rig.Frames(1);
        Assert.True(AppState.Quitting);
        Assert.NotNull(AppState.ExitSplash);
        // Quitting is already set while the splash shows, but the host is asked only later.
        Assert.False(rig.Host.QuitRequested);
        Assert.True(rig.RunUntil(() => rig.Host.QuitRequested, 60));
    }

    [Fact]
    public void AnUnknownMissionSceneBringsTheMenusBackOnTheMainMenu()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();
        rig.Frames(10);
        // Kept to recognise the second menu instance: the missing scene is noted on this one,
        // while a new one opens the main menu.
        var first = rig.Menu!;
        MenuController.LaunchMission("NoSuchMission");
        Assert.True(rig.RunUntil(() => rig.Menu is { } m && m != first, 300));
        Assert.True(first.MissionSceneMissing);
        rig.RunToHomeScreen();
        Assert.True(MenuController.CurrentScreen!.HasName(MenuController.MainMenu));
        Assert.False(AppState.InputBlocked);
    }

    [Fact]
    public void AnUnknownReturnKeyOpensTheMainMenu()
    {
        using var rig = new GameRig(start: false);
        SettingsStore.Load();
        FlightSession.nextMenuScreen = "Somewhere";
        rig.Host.LoadScene(MenuScene.Name);
        rig.Frames(2);
        Assert.True(MenuController.CurrentScreen!.HasName(MenuController.MainMenu));
        FlightSession.nextMenuScreen = "";
    }

    [Fact]
    public void TheReturnKeyOpensItsScreenWithTheMainMenuStillHome()
    {
        using var rig = new GameRig(start: false);
        SettingsStore.Load();
        // The lower-case key still finds Debrief, and opening there does not make it the home
        // screen.
        FlightSession.nextMenuScreen = "debrief";
        rig.Host.LoadScene(MenuScene.Name);
        rig.Frames(2);
        Assert.True(MenuController.CurrentScreen!.HasName(MenuController.Debrief));
        Assert.True(MenuController.HomeScreen!.HasName(MenuController.MainMenu));
        FlightSession.nextMenuScreen = "";
    }

    private sealed class ReadyProbe(string key, List<string> log, List<bool> ready) : MenuScreen(key)
    {
        public override void Tick(bool sceneReady)
        {
            if (HasName(MenuController.MainMenu))
            {
                ready.Add(sceneReady);
            }
        }

        public override void Draw() => log.Add("draw " + Name);
    }
}
