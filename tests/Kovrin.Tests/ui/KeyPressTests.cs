namespace Kovrin.Tests.Ui;

using System.Numerics;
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

    /// <summary>Enter, or the mouse button over "Fly!", goes down (true) or up (false).</summary>
    private static void Hold(GameRig rig, bool click, bool down)
    {
        if (!click)
        {
            if (down)
                rig.Platform.Raw.KeysHeld.Add(Key.Enter);
            else
                rig.Platform.Raw.KeysHeld.Remove(Key.Enter);
            return;
        }

        var fly = ((MainMenuScreen)MenuController.CurrentScreen!).FlyButton!.Rect;
        rig.Platform.Raw.MousePosition = new Vector2(fly.X + fly.Width / 2, fly.Y + fly.Height / 2);
        rig.Platform.Raw.MouseButtons[0] = down;
    }

    private static void Press(GameRig rig, bool click)
    {
        Hold(rig, click, true);
        rig.Frames(3);
        Hold(rig, click, false);
        rig.Frames(1);
    }

    /// <summary>
    /// "Keyboard detected!" runs out its time unanswered and fades out by itself, handing the focus to "Fly!": a press
    /// begun during that fade (and let go after it), or within half a second of frame time after it, was the player's
    /// answer to the notice and starts nothing; a press a moment later starts the mission as usual.
    /// </summary>
    [Theory]
    [InlineData(false, -1.0)]
    [InlineData(false, 0.0)]
    [InlineData(false, 0.4)]
    [InlineData(true, -1.0)]
    [InlineData(true, 0.4)]
    public void APressMeantForANoticeThatClosesByItselfStartsNothing(bool click, double secondsAfterItIsGone)
    {
        using var rig = new GameRig();
        var menu = NoticeUp(rig);
        var notice = menu.Popup!;
        Assert.True(rig.RunUntil(() => notice.GetTimeLeft() < 0.5f, 400, 0.1));
        Assert.True(rig.RunUntil(() => notice.ClosingByItself, 60));
        Assert.True(notice.Fade.Alpha > 0.9f);

        bool duringTheFade = secondsAfterItIsGone < 0;
        if (duringTheFade)
        {
            Hold(rig, click, true);
        }

        Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        Assert.True(menu.FlyButton!.Focused);
        if (duringTheFade)
        {
            rig.Frames(6);
            Hold(rig, click, false);
        }
        else
        {
            rig.Frames((int)System.Math.Round(secondsAfterItIsGone * 60));
            Press(rig, click);
        }

        rig.Frames(60);
        Assert.Same(menu, MenuController.CurrentScreen);
        Assert.False(menu.IsLeaving);
        Assert.Null(MenuController.RequestedKey);

        // Past the half second the next press is the player's own again.
        Press(rig, click);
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
