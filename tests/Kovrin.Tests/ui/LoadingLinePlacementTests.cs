namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Startup;

/// <summary>The controller picture and the loading line while a mission loads, at the window's size however it was reached.</summary>
public class LoadingLinePlacementTests
{
    public static TheoryData<int, int, bool> Windows => new()
    {
        { 640, 400, false }, { 640, 400, true },
        { 900, 600, false }, { 900, 600, true },
        { 1280, 800, false }, { 1280, 800, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLoadingLineLiesBelowTheControllerPicturesLastKeyRow(int width, int height, bool resized)
    {
        // Resized: the game starts in another window and is made this size on the main menu, with the banner up.
        using var rig = resized ? new GameRig(width: 1024, height: 768) : new GameRig(width: width, height: height);
        MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        if (resized)
        {
            rig.Platform.Screen.Resize(width, height);
            rig.Frames(5);
        }

        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => MenuController.TiltPanel is not null && rig.Platform.GuiDrawn.Any(c => c.Text == LoadingText.DefaultText), 600));
        var drawn = rig.Platform.GuiDrawn.ToList();
        var picture = BusyWheelPlacementTests.DrawnPixels(drawn.Last(c => c.Texture?.Name == MenuController.TiltPanel!.PictureName));
        var line = drawn.Last(c => c.Text == LoadingText.DefaultText).Rect;
        Assert.True(line.Y >= picture.YMax, $"at {width} x {height} the line's top {line.Y} is above the picture's last row's foot {picture.YMax}");
        Assert.True(line.YMax <= height, $"the line {line} leaves the window");
    }
}
