namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Startup;

/// <summary>Key presses through the desktop mapping in the menus: one press, one action, however short or long.</summary>
public class KeyPressTests
{
    private static MainMenuScreen NoticeUp(GameRig rig)
    {
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => menu.Started, 60));
        Assert.True(rig.RunUntil(() => menu.Popup is { Shown: true }, 300));
        Assert.Equal("Keyboard detected!", menu.Popup!.Text);
        return menu;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void AnEnterHeldOverANoticeClosesItAndPressesNothingElse(int heldFrames)
    {
        using var rig = new GameRig();
        var menu = NoticeUp(rig);

        rig.Platform.Raw.KeysHeld.Add(Key.Enter);
        rig.Frames(heldFrames);
        rig.Platform.Raw.KeysHeld.Remove(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        rig.Frames(60);
        Assert.Same(menu, MenuController.CurrentScreen);
        Assert.False(menu.IsLeaving);
        Assert.Null(MenuController.RequestedKey);

        // The next action takes a new press: it reaches the focused "Fly!".
        Assert.True(menu.FlyButton!.Focused);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
    }

    [Fact]
    public void AnEnterReleasedInTheFrameANoticeOpensReachesNeitherTheNoticeNorTheMenu()
    {
        using var rig = new GameRig();
        var menu = NoticeUp(rig);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        rig.Frames(30, 0.05);
        Assert.True(menu.FlyButton!.Focused);

        // The detector polls on the rig's clock, so the test says when it next looks for a change.
        ControllerDetector.Use(new ControllerDetection(clock: rig.Clock));
        using (rig.Host.Enter())
        {
            ControllerDetector.Init();
        }

        // A pad plugged in as Enter goes up: the pad gives the press, and the menu announces the pad in that frame.
        rig.Platform.Raw.KeysHeld.Add(Key.Enter);
        rig.Frames(1);
        rig.Platform.Raw.KeysHeld.Remove(Key.Enter);
        rig.Platform.Raw.Gamepads.Add(new RawGamepad("Test Pad"));
        rig.Clock.Advance(TimeSpan.FromSeconds(2));
        rig.Frames(1);
        Assert.Equal("Test Pad detected!", menu.Popup?.Text);
        rig.Frames(60);
        Assert.Same(menu, MenuController.CurrentScreen);
        Assert.False(menu.IsLeaving);
        Assert.Null(MenuController.RequestedKey);
        Assert.NotNull(menu.Popup);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void AKeyPressedAndReleasedBetweenTwoFramesIsOnePress(Key key)
    {
        using var rig = new GameRig();
        var menu = NoticeUp(rig);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        rig.Frames(30, 0.05);

        // Where an ordinary press of the key takes the focus from "Fly!".
        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        FocusWidget? movedTo = null;
        if (key == Key.Up)
        {
            rig.Tap(key);
            movedTo = PadNavigator.Layout!.Focus;
            Assert.NotSame(menu.FlyButton, movedTo);
            PadNavigator.FocusIndex(MainMenuLayout.Fly);
        }

        // Down and up between two frames: the held keys never show it, the queue of presses does.
        rig.Platform.Raw.KeysPressed.Add(key);
        rig.Frames(1);
        Assert.Empty(rig.Platform.Raw.KeysPressed);
        rig.Frames(10);
        switch (key)
        {
            case Key.Up:
                Assert.Same(movedTo, PadNavigator.Layout!.Focus);
                break;
            case Key.Enter:
                Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
                break;
            default:
                Assert.NotNull(rig.Menu!.QuitDialog);
                break;
        }
    }

    [Fact]
    public void AnActivateInTheFrameANoticeOpensReachesNothingUnderIt()
    {
        using var ui = new UiHarness();
        ui.DesktopFrame(1.0 / 60);
        ControllerDetector.Use();
        ControllerDetector.Init();
        PadNavigator.Init();
        var layout = TestLayout.Column(2);
        PadNavigator.SetLayout(layout);
        var button = new TextButton("Under", new Rect(180, 10, 120, 26));
        button.Slide.JumpHome();
        _ = new TextButton("Other", new Rect(180, 40, 120, 26));
        PadNavigator.BuildLinksOnce();
        int clicks = 0;
        PopupPanel? notice = null;
        void Frame(Action? after = null) => ui.DesktopFrame(1.0 / 60, frame: () =>
        {
            PointerInput.Update();
            PadNavigator.Update();
            after?.Invoke();
        }, gui: () =>
        {
            clicks += button.IsClicked() ? 1 : 0;
            notice?.Draw(true);
        });

        Frame();
        Assert.True(button.Focused);
        ui.Platform.Raw.KeysHeld.Add(Key.Enter);
        Frame();
        ui.Platform.Raw.KeysHeld.Remove(Key.Enter);

        // The release activates the focused button, and in the same frame, after the pad, a notice opens.
        Frame(() =>
        {
            notice = new PopupPanel("Notice");
            notice.Show();
        });
        Assert.Same(notice, PadNavigator.Modal);
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        Assert.Equal(0, clicks);
        PadNavigator.Shutdown();
    }
}
