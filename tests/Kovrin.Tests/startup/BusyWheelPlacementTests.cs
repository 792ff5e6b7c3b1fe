/*
 * Checks that the busy wheel stays on the screen and overlaps neither the status line nor the
 * visible part of the pictures, during sign-in and during mission loading. Each test drives a
 * GameRig until the wheel is running, then hands the status line and picture names to
 * AssertWheelClear. That reads the platform's drawn GUI commands and uses DrawnPixels to leave out
 * the pictures' transparent margins.
 */
namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Screens;
using Kovrin.Tests.Ui;

/// <summary>Where the busy wheel turns while a screen shows a picture and a status line under it.</summary>
public class BusyWheelPlacementTests
{
    /// <summary>The screen rectangle of the picture's own pixels (alpha above a tenth) in a texture command.</summary>
    internal static Rect DrawnPixels(GuiCommand command)
    {
        var image = GeneratedTextures.Generate(command.Texture!.Name)!;
        // The box starts inside out, so the first visible pixel sets all four sides. If none is
        // found x1 stays -1, which the assertion below catches.
        int x0 = image.Width, y0 = image.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.PixelAt(x, y).A > 0.1f)
                {
                    (x0, y0, x1, y1) = (System.Math.Min(x0, x), System.Math.Min(y0, y), System.Math.Max(x1, x), System.Math.Max(y1, y));
                }
            }
        }

        Assert.True(x1 >= 0, command.Texture.Name + " draws nothing");
        var (r, s) = (command.Rect, command.Source);
        // Turns a pixel edge into a fraction of the part of the texture being drawn. With a 100
        // pixel wide image drawn whole, visible columns 10 to 89 give 0.1 and 0.9; in a rectangle
        // at X 200 and 50 wide that is 205 to 245. The far side uses x1 + 1 because a pixel's
        // right edge is one past its index.
        float u(int px) => (px / (float)image.Width - s.X) / s.Width;
        float v(int py) => (py / (float)image.Height - s.Y) / s.Height;
        return Rect.FromMinMax(r.X + r.Width * u(x0), r.Y + r.Height * v(y0), r.X + r.Width * u(x1 + 1), r.Y + r.Height * v(y1 + 1));
    }

    private static void AssertWheelClear(GameRig rig, string line, params string[] pictures)
    {
        var drawn = rig.Platform.GuiDrawn.ToList();
        // Exactly one wheel must be drawn; none or two fail here.
        var wheel = Assert.Single(drawn, c => c.Texture?.Name == MenuTextures.SpinnerName).Rect;
        var text = drawn.Last(c => c.Text == line).Rect;
        var screen = new Rect(0, 0, rig.Host.Screen.Width, rig.Host.Screen.Height);
        Assert.True(wheel.X >= 0 && wheel.Y >= 0 && wheel.XMax <= screen.XMax + LayoutAssert.Slack && wheel.YMax <= screen.YMax + LayoutAssert.Slack, $"wheel {wheel} leaves {screen}");
        LayoutAssert.Clear(wheel, "busy wheel", text, "\"" + line + "\"");
        foreach (string name in pictures)
        {
            var picture = drawn.Last(c => c.Texture?.Name == name);
            LayoutAssert.Clear(wheel, "busy wheel", DrawnPixels(picture), name);
        }
    }

    [Theory]
    [MemberData(nameof(PilotScreenTests.Windows), MemberType = typeof(PilotScreenTests))]
    public void WhileSigningInTheWheelTurnsBesideTheLineClearOfTheTitleAndSubtitle(int width, int height)
    {
        // Holding the service's answer back for 30 frames keeps the sign-in pending long enough
        // for the wheel to appear.
        using var rig = new GameRig(services: new LocalServicesOptions { AnswerAfterFrames = 30 }, width: width, height: height);
        Assert.True(rig.RunUntil(() => rig.Startup?.IndicatorShown == true && rig.Host.Spinner.Running, 600));
        // One more frame, so that the drawn commands come from a frame that began with the wheel
        // already running.
        rig.Frames(1);
        AssertWheelClear(rig, rig.Startup!.Notice!, "title", "title2");
    }

    [Theory]
    [MemberData(nameof(PilotScreenTests.Windows), MemberType = typeof(PilotScreenTests))]
    public void WhileAMissionLoadsTheWheelTurnsBesideTheLineClearOfTheControllerPicture(int width, int height)
    {
        using var rig = new GameRig(width: width, height: height);
        MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        rig.Tap(Key.Enter);
        // The wait includes the loading text among the drawn commands, since AssertWheelClear
        // looks that line up and would throw without it.
        Assert.True(rig.RunUntil(() => MenuController.TiltPanel is not null && rig.Host.Spinner.Running
            && rig.Platform.GuiDrawn.Any(c => c.Text == LoadingText.DefaultText), 600));
        AssertWheelClear(rig, LoadingText.DefaultText, MenuController.TiltPanel!.PictureName!);
    }
}
