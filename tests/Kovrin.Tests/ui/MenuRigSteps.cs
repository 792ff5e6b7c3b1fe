namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Startup;

/// <summary>Steps through the running menus that several screen tests share.</summary>
internal static class MenuRigSteps
{
    /// <summary>Runs to the main menu's start and dismisses its notice (the keyboard controller's) with a key, as a player would.</summary>
    public static MainMenuScreen ReachStartedMainMenu(GameRig rig)
    {
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => menu.Started, 60));
        if (menu.Popup is not null)
        {
            rig.Frames(40, 0.05);
            rig.Tap(Key.Enter);
            Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        }

        return menu;
    }
}
