/*
 * Drives the rig from the main menu to a loaded mission, once through the main menu's "Fly!" and
 * once through the gallery's. Both tests settle the menu first, focus the button by its layout
 * index, tap Enter and then poll frame by frame, since the launch screen, the fade and the scene
 * load each take a varying number of frames.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Startup;

/// <summary>The whole way from the menus' "Fly!" into a flying mission, headless. The mission scene sets the pause flag, hence the collection.</summary>
public class LaunchToMissionTests
{
    private static void DismissNotices(GameRig rig)
    {
        MenuRigSteps.ReachStartedMainMenu(rig);
        // 30 frames of 0.05 s make 1.5 s, longer than the half second after a self-closing notice
        // in which a press starts nothing, so the Enter that follows counts.
        rig.Frames(30, 0.05);
    }

    [Fact]
    public void FlyOnTheMainMenuFadesToBlackAndLoadsTheMissionsSceneWithTheTiltPanelUp()
    {
        using var rig = new GameRig();
        DismissNotices(rig);
        var home = (MainMenuScreen)MenuController.CurrentScreen!;
        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
        var launch = (LaunchScreen)MenuController.CurrentScreen!;
        Assert.Equal(-1, AppState.MatchMode);
        Assert.False(CampaignState.OnlineMatch);

        // Escape is Back, refused while launching.
        rig.PressEscape();
        Assert.Same(launch, MenuController.CurrentScreen);
        Assert.Null(rig.Menu!.QuitDialog);

        Assert.True(rig.RunUntil(() => launch.MissionLaunched, 300));
        string scene = MenuController.PendingSceneName!;
        Assert.True(MenuController.ScreenHeldBlack);
        bool panelSeen = false;
        // Taken before the scene changes, so the later check reads the menu scene that started the
        // load.
        var menuScene = rig.Menu;
        Assert.True(rig.RunUntil(() =>
        {
            // The loading line is drawn, and nothing drawn after it covers it.
            var drawn = rig.Platform.GuiDrawn.ToList();
            int line = drawn.FindIndex(c => c.Text == LoadingText.DefaultText);
            // One good frame is enough, hence the accumulating flag. The index is -1 when the line
            // was not drawn. Overlap is strict on both axes: a texture from Y 120 does not cover a
            // line ending at 120.
            panelSeen |= MenuController.TiltPanel is not null && line >= 0
                && !drawn.Skip(line + 1).Any(c => c.Kind == GuiCommandKind.Texture && c.Rect.Y < drawn[line].Rect.YMax && c.Rect.YMax > drawn[line].Rect.Y
                    && c.Rect.X < drawn[line].Rect.XMax && c.Rect.XMax > drawn[line].Rect.X);
            return rig.SceneName == scene;
        }, 600));

        Assert.True(panelSeen);
        Assert.NotEqual(MenuScene.Name, scene);
        Assert.False(menuScene!.MissionSceneMissing);
        Assert.Null(MenuController.Screens);
        Assert.Null(MenuController.CurrentScreen);
        Assert.NotNull(home);

        // The mission flies: the player's aircraft is spawned and the flight clock runs.
        Assert.True(rig.RunUntil(() => FlightSession.inFlight && FlightSession.currentEngine?.player is not null, 600));
    }

    [Fact]
    public void FlyInTheGalleryLaunchesWithTheShownAircraftAsThePlayers()
    {
        using var rig = new GameRig();
        DismissNotices(rig);
        MenuController.RequestScreen(MenuController.Gallery);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is AircraftGalleryScreen { HasTicked: true }, 300));
        var gallery = (AircraftGalleryScreen)MenuController.CurrentScreen!;
        // Compared again after the launch screen opens, to show that flying from here keeps the
        // aircraft on display.
        int shown = gallery.ModelViewer!.ModelIndex;
        Assert.Equal(CampaignState.PlayerAircraftIndex, shown);
        rig.Frames(40, 0.05);

        PadNavigator.FocusIndex(AircraftGalleryLayout.Fly);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
        Assert.Equal(shown, CampaignState.PlayerAircraftIndex);
        // A null scene name does not count as having left the menu.
        Assert.True(rig.RunUntil(() => rig.SceneName is { } s && s != MenuScene.Name, 900));
        Assert.True(rig.RunUntil(() => FlightSession.currentEngine?.player is not null, 600));
    }
}
