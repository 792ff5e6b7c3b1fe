/*
 * Drives the options page inside a running game and checks where the focus goes, how the
 * controller picture opens and closes, and what is drawn behind it. The tests on the running page
 * start from OpenOptions, then feed keys or clicks to the rig and step frames until the screen
 * reacts. The last two tests work without a game: they draw a bare panel or link a bare layout in
 * a UiHarness. Screen, navigator and detector are reached through static members, so rig or
 * harness is held by a using for the length of its test.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

/// <summary>The options page in the running menus, worked by the keyboard controller as on the desktop.</summary>
public class OptionsScreenTests
{
    /// <summary>
    /// Goes through the main menu to the options page and waits until it has ticked once. The
    /// caller owns the returned rig and must dispose it.
    /// </summary>
    private static (GameRig Rig, OptionsScreen Options) OpenOptions()
    {
        var rig = new GameRig();
        MenuRigSteps.ReachStartedMainMenu(rig);

        MenuController.RequestScreen(MenuController.Options);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is OptionsScreen { HasTicked: true }, 300));
        // Thirty frames of 0.05 s give the page 1.5 s of game time before a test sends any input.
        rig.Frames(30, 0.05);
        return (rig, (OptionsScreen)MenuController.CurrentScreen!);
    }

    /// <summary>
    /// Position of the focused widget in the layout's list, or -1 without focus. The OptionsLayout
    /// constants are indices into the same list, so the two can be compared directly.
    /// </summary>
    private static int Focused(OptionsScreen options)
    {
        var layout = options.Layout!;
        return layout.Focus is { } f ? layout.Widgets.ToList().IndexOf(f) : -1;
    }

    [Fact]
    public void TheFocusColumnPassesOverTheSkippedRecorderRows()
    {
        var (rig, options) = OpenOptions();
        using var _ = rig;
        Assert.True(PadNavigator.Active);
        Assert.NotNull(options.GamepadIcon);
        // The recorder rows count among the eleven even when the focus passes over them, so the
        // index constants hold either way.
        Assert.Equal(11, options.Layout!.Widgets.Count);
        Assert.Equal(OptionsLayout.Back, Focused(options));

        // Up from Back and then Right from the icon brings the focus to the top of the column,
        // where the walk starts.
        rig.Tap(Key.Up);
        Assert.Equal(OptionsLayout.Icon, Focused(options));
        rig.Tap(Key.Right);
        Assert.Equal(OptionsLayout.Pitch, Focused(options));

        var walk = new List<int>();
        // Below Pitch the column has six stops, or seven with the video row, so eight presses
        // leave at least one that pushes against the bottom.
        for (int i = 0; i < 8; i++)
        {
            rig.Tap(Key.Down);
            walk.Add(Focused(options));
        }

        var column = new List<int> { OptionsLayout.Roll, OptionsLayout.ReversePitch, OptionsLayout.Rudder, OptionsLayout.Sound, OptionsLayout.Music };
        // Whether a recorder is available depends on the process, so the expected column adapts
        // instead of assuming either case.
        if (GameplayRecorder.IsAvailable)
        {
            column.Add(OptionsLayout.Video);
        }

        column.Add(OptionsLayout.Back);
        Assert.Equal(column, walk.Take(column.Count));

        // Back is the bottom: further moves down stay there.
        Assert.All(walk.Skip(column.Count), w => Assert.Equal(OptionsLayout.Back, w));
    }

    [Theory]
    [InlineData(Key.Down)]
    [InlineData(Key.Escape)]
    public void TheControllerPictureClosesByAPadCommandOrByBackWithoutLeavingThePage(Key close)
    {
        var (rig, options) = OpenOptions();
        using var _ = rig;
        rig.Tap(Key.Up);
        Assert.Equal(OptionsLayout.Icon, Focused(options));
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is not null, 10));
        var panel = options.CalibrationPanel!;
        // The open panel must hold the navigator's modal slot, and the slot must be empty again
        // once the panel closes.
        Assert.Same(panel, PadNavigator.Modal);
        rig.Frames(3);
        Assert.NotNull(rig.Menu!.Dim);
        Assert.Equal("genericController_noexit", panel.PictureName);
        Assert.False(panel.ShowsText);

        rig.Tap(close);
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is null, 10));
        rig.Frames(3);
        Assert.Null(PadNavigator.Modal);
        Assert.Null(rig.Menu.Dim);
        // The key that closes the picture must be used up by it: an Escape that also reached the
        // page would start leaving it.
        Assert.Same(options, MenuController.CurrentScreen);
        Assert.False(options.IsLeaving);

        // With the picture gone, Back leaves for the main menu.
        rig.PressEscape();
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen, 120));
    }

    /// <summary>The left button held on the point (screen pixels, origin top left) for a few frames, then let go.</summary>
    private static void Click(GameRig rig, System.Numerics.Vector2 at)
    {
        // The position is set before the button goes down, so the press begins on the point
        // itself. It stays there afterwards, so the release lands on the same spot.
        rig.Platform.Raw.MousePosition = at;
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(3);
        rig.Platform.Raw.MouseButtons[0] = false;
        rig.Frames(1);
    }

    /// <summary>
    /// Where the closing click lands: on the picture, clear of it, or where the page's Back button
    /// lies, which must not react while the picture is up.
    /// </summary>
    public enum PictureClick { Middle, Beside, BacksPlace }

    [Theory]
    [InlineData(PictureClick.Middle)]
    [InlineData(PictureClick.Beside)]
    [InlineData(PictureClick.BacksPlace)]
    public void AClickAnywhereClosesTheControllerPictureButNotTheClickThatOpenedIt(PictureClick where)
    {
        var (rig, options) = OpenOptions();
        using var _ = rig;
        var icon = options.GamepadIcon!;
        // The icon moves into place, so its rectangle is a dependable target only once it is at
        // rest.
        Assert.True(rig.RunUntil(() => icon.IsAtRest(), 120));
        Click(rig, icon.Rect.Center);
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is { Placed: true }, 10));
        // The opening click has been released by now. If it also counted as a closing click, the
        // panel would vanish during these frames.
        rig.Frames(30);
        Assert.NotNull(options.CalibrationPanel);

        var screen = new Rect(0, 0, rig.Host.Screen.Width, rig.Host.Screen.Height);
        var point = where switch
        {
            // Beside is 4 pixels from the left edge at 40% of the height, so (4, 240) on a screen
            // 600 high. The default arm serves BacksPlace.
            PictureClick.Middle => screen.Center,
            PictureClick.Beside => new System.Numerics.Vector2(4, screen.Height * 0.4f),
            _ => options.BackButton!.Rect.Center,
        };
        // Checked for Beside alone: if the picture reached that point, the case would only repeat
        // a click on the picture.
        Assert.True(where != PictureClick.Beside || !rig.Platform.GuiDrawn.Last(c => c.Texture?.Name == options.CalibrationPanel!.PictureName).Rect.Contains(point));
        Click(rig, point);
        Assert.Null(options.CalibrationPanel);
        // A click that leaked through to the page gets thirty frames to show its effect before the
        // page is checked.
        rig.Frames(30);
        Assert.Null(PadNavigator.Modal);
        Assert.Null(rig.Menu!.Dim);
        Assert.Same(options, MenuController.CurrentScreen);
        Assert.False(options.IsLeaving);

        // The page is live again: a click on Back now leaves it.
        Click(rig, options.BackButton!.Rect.Center);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen, 120));
    }

    [Fact]
    public void TheControllerPictureLiesOnItsOwnBackdropOverTheDimmedPage()
    {
        var (rig, options) = OpenOptions();
        using var _ = rig;
        rig.Tap(Key.Up);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is not null, 10));
        // The dim is still ramping up when the panel appears, and its opacity is compared with the
        // final value below.
        Assert.True(rig.RunUntil(() => rig.Menu!.Dim is { Elapsed: >= DimOverlay.RampTime }, 120));
        rig.Frames(2);

        var drawn = rig.Platform.GuiDrawn.ToList();
        var page = options.Panel!.PanelRect;
        // Draw commands are in paint order, so a higher index lies on top. The last label is
        // taken, because every copy of it must be under the dim. A search that finds nothing gives
        // -1 and fails the chain of comparisons.
        int row = drawn.FindLastIndex(c => c.Text == "Sound volume");
        int dim = drawn.FindIndex(c => c.Kind == GuiCommandKind.Texture && c.Color.R == 0 && c.Color.A > 0.5f && c.Rect.Width >= rig.Host.Screen.Width);
        int picture = drawn.FindIndex(c => c.Texture?.Name == options.CalibrationPanel!.PictureName);
        Assert.True(row >= 0 && dim > row && picture > dim, $"row {row}, dim {dim}, picture {picture}");

        // The dim keeps its brightness; between it and the picture, a near-opaque plate covers the whole page.
        Assert.Equal(1f - DimOverlay.DefaultBrightness, drawn[dim].Color.A, 3);
        // Looks only strictly between dim and picture: with dim at 40 and picture at 43, commands
        // 41 and 42. Opacity is the texture's middle pixel times the draw colour's alpha.
        Assert.Contains(drawn.Skip(dim + 1).Take(picture - dim - 1), c =>
            c.Texture is { } t && GeneratedTextures.Generate(t.Name) is { } image
            && image.PixelAt(image.Width / 2, image.Height / 2).A * c.Color.A >= 0.85f
            && c.Rect.X <= page.X && c.Rect.Y <= page.Y && c.Rect.XMax >= page.XMax && c.Rect.YMax >= page.YMax);

        // What of the page's centre still shows through everything laid between the dim and the picture: too
        // much, and the brighter rows read through the picture's clear parts.
        var centre = page.Center;
        // Share of the page still visible, multiplied down layer by layer: alphas of 0.9 and 0.8
        // leave 0.1 * 0.2 = 0.02, which passes the limit of 0.03.
        float through = 1f;
        foreach (var c in drawn.Skip(dim + 1).Take(picture - dim - 1))
        {
            // A layer that is not counted here leaves the product higher, so skipping one can only
            // make the check stricter.
            if (c.Texture is { } t && c.Rect.Contains(centre) && GeneratedTextures.Generate(t.Name) is { } image)
            {
                // Carries the page's centre into the texture through the command's source
                // rectangle: a quarter of the way across a full source gives u = 0.25, pixel 16 of
                // 64.
                float u = c.Source.X + c.Source.Width * (centre.X - c.Rect.X) / c.Rect.Width;
                float v = c.Source.Y + c.Source.Height * (centre.Y - c.Rect.Y) / c.Rect.Height;
                // A coordinate of exactly 1 would index one pixel past the edge, hence the clamp.
                var px = image.PixelAt(System.Math.Clamp((int)(u * image.Width), 0, image.Width - 1), System.Math.Clamp((int)(v * image.Height), 0, image.Height - 1));
                through *= 1f - px.A * c.Color.A;
            }
        }

        Assert.True(through <= 0.03f, $"{through:P1} of the page shows through the backdrop");
    }

    [Fact]
    public void WithoutAControllerThePanelAsksToHoldTheDeviceStill()
    {
        using var ui = new UiHarness();
        // Clears any controller found earlier, since the panel chooses between picture and text by
        // the detector's state.
        ControllerDetector.Reset();
        var panel = new TiltCalibrationPanel();
        var commands = ui.Draw(panel.Draw);
        Assert.True(panel.ShowsText);
        Assert.Null(panel.PictureName);
        Assert.Contains(commands, c => c.Text is { } t && t.StartsWith("Calibrating accelerometer (tilt control)...", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, true, OptionsLayout.Icon, OptionsLayout.Video)]
    [InlineData(false, true, OptionsLayout.FaceCam, OptionsLayout.Video)]
    [InlineData(false, false, OptionsLayout.Music, OptionsLayout.Music)]
    public void BackLinksUpAndRightByWhatIsOffered(bool icon, bool video, int up, int right)
    {
        using var ui = new UiHarness();
        var layout = new OptionsLayout(icon, video);
        // The layout must be current before the widgets are made, because each new FocusWidget
        // joins the navigator's current layout.
        PadNavigator.SetLayout(layout);
        for (int i = 0; i < (icon ? 11 : 10); i++)
        {
            _ = new FocusWidget();
        }

        layout.BuildLinks();
        var w = layout.Widgets;
        Assert.Same(w[up], w[OptionsLayout.Back].GetLink(PadCommand.Up));
        Assert.Same(w[right], w[OptionsLayout.Back].GetLink(PadCommand.Right));
        // Without the icon Pitch has nothing above it, and the conditional also keeps the Icon
        // index from being read in a list of ten.
        Assert.Equal(icon ? w[OptionsLayout.Icon] : null, w[OptionsLayout.Pitch].GetLink(PadCommand.Up));
    }
}
