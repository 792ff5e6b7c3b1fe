/*
 * Drives menus and a confirm dialog with raw keys, mouse and gamepad state, so a press passes
 * through the desktop mapping before it reaches the pad navigator. Desk builds a column of buttons
 * on a harness, and its Frame runs pointer, navigator and owner logic, then polls the buttons in
 * the GUI pass and records clicks. Tests change the raw state, step frames and read Focus, Clicks
 * and Back. The navigator and the controller detector are static, so Desk sets them up on
 * construction and shuts the navigator down on disposal.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

/// <summary>The menus driven through the real desktop mapping: the keyboard as the "Keyboard" controller, the mouse as the finger.</summary>
public class DesktopMenuInputTests
{
    /// <summary>
    /// Construction order matters: a gamepad is connected before the detector starts, the layout is
    /// set before the buttons exist because widgets join the current layout when created, and links
    /// are built last because they refer to widgets by index.
    /// </summary>
    private sealed class Desk : IDisposable
    {
        public Desk(int buttons, bool gamepad = false)
        {
            Ui = new UiHarness();
            if (gamepad)
            {
                Pad = new RawGamepad("Test Pad");
                Ui.Platform.Raw.Gamepads.Add(Pad);
            }

            Ui.DesktopFrame(1.0 / 60);
            // No detection is passed in, unlike in PadRig, so the controller name comes from the
            // desktop mapping: the keyboard's name without a gamepad, "Test Pad" with one.
            ControllerDetector.Use();
            ControllerDetector.Init();
            PadNavigator.Init();
            Layout = TestLayout.Column(buttons);
            PadNavigator.SetLayout(Layout);
            for (int i = 0; i < buttons; i++)
            {
                var b = new TextButton("Button " + i, new Rect(180, 10 + i * 28, 120, 26));
                // Puts the button at its home position at once, so the mouse test can aim at the
                // coordinates of its Rect without waiting for a slide.
                b.Slide.JumpHome();
                Buttons.Add(b);
            }

            PadNavigator.BuildLinksOnce();
        }

        public UiHarness Ui { get; }
        public RawGamepad? Pad { get; }
        public TestLayout Layout { get; }
        public List<TextButton> Buttons { get; } = new();
        public List<int> Clicks { get; } = new();
        public bool Back { get; private set; }
        public RawDesktopInput Raw => Ui.Platform.Raw;

        /// <summary>
        /// Gives -1 when nothing has the focus or when the focused widget is not one of the
        /// column's buttons.
        /// </summary>
        public int Focus => Layout.Focus is TextButton b ? Buttons.IndexOf(b) : -1;

        /// <summary>Runs after the pad in each frame, and draws after the screen's buttons: a dialog the screen owns.</summary>
        public Action? OwnerFrame { get; set; }
        public Action? OwnerGui { get; set; }

        public void Frame(double dt = 1.0 / 60)
        {
            // Cleared at the start of every frame, so Back tells only whether the latest frame
            // reported a back command.
            Back = false;
            Ui.DesktopFrame(dt, frame: () =>
            {
                // The pointer and the pad are updated before the owner's callback and before the
                // GUI pass, so IsClicked and a dialog's poll see this frame's input.
                PointerInput.Update();
                PadNavigator.Update();
                Back |= PadNavigator.BackPressed;
                OwnerFrame?.Invoke();
            }, gui: () =>
            {
                for (int i = 0; i < Buttons.Count; i++)
                {
                    if (Buttons[i].IsClicked())
                    {
                        Clicks.Add(i);
                    }
                }

                OwnerGui?.Invoke();
            });
        }

        /// <summary>Holds the key for one frame, then idles until <paramref name="period"/> has passed.</summary>
        public void Tap(Key key, double dt, double period = 0)
        {
            Raw.KeysHeld.Add(key);
            Frame(dt);
            Raw.KeysHeld.Remove(key);
            Frame(dt);
            // The two key frames count towards the period, and the small tolerance stops rounding
            // from adding a frame. At 60 fps and 0.1 s, t runs from 2/60 to 5/60, which gives four
            // idle frames and six in all; at 144 fps it is fifteen in all.
            for (double t = 2 * dt; t < period - 1e-9; t += dt)
            {
                Frame(dt);
            }
        }

        public void Dispose()
        {
            // The navigator lets go of its static state while the harness still exists.
            PadNavigator.Shutdown();
            Ui.Dispose();
        }
    }

    [Fact]
    public void WithNoGamepadTheKeyboardIsAControllerAndDownThenEnterWorksTheMenu()
    {
        using var desk = new Desk(3);
        Assert.Equal(DesktopInputMapper.KeyboardControllerName, ControllerDetector.controllerName);
        desk.Frame();
        Assert.True(PadNavigator.Active);
        Assert.Equal(0, desk.Focus);
        Assert.True(desk.Buttons[0].Focused);

        desk.Tap(Key.Down, 1.0 / 60);
        Assert.Equal(1, desk.Focus);
        desk.Tap(Key.Enter, 1.0 / 60);
        Assert.Equal(new[] { 1 }, desk.Clicks);

        // Escape stays the device's Back key: it is no pad command.
        desk.Tap(Key.Escape, 1.0 / 60);
        Assert.Equal(1, desk.Focus);
        Assert.Equal(new[] { 1 }, desk.Clicks);
    }

    /// <summary>
    /// Twelve buttons leave one below the expected end: ten moves from 0 reach index 10, and a
    /// press counted twice would show as 11 instead of being hidden by the end of the column. The
    /// arrows are keyboard keys in all four cases, so the gamepad rows also check that a connected
    /// pad leaves the keyboard working.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    public void TenQuickArrowPressesGiveTenMoves(int fps, bool gamepad)
    {
        using var desk = new Desk(12, gamepad);
        double dt = 1.0 / fps;
        desk.Frame(dt);
        for (int i = 0; i < 10; i++)
        {
            desk.Tap(Key.Down, dt, 0.1);
        }

        Assert.Equal(10, desk.Focus);
        for (int i = 0; i < 10; i++)
        {
            desk.Tap(Key.Up, dt, 0.1);
        }

        Assert.Equal(0, desk.Focus);
    }

    [Fact]
    public void TheMouseWorksAlongsideThePadAndAClickGivesOneClick()
    {
        using var desk = new Desk(3);
        desk.Frame();
        desk.Tap(Key.Down, 1.0 / 60);
        // Both positions, here and at (200, 300), lie outside the buttons, which span x 180 to 300
        // and end at y 92. Moving the mouse over empty space must leave the pad active and its
        // focus in place.
        desk.Raw.MousePosition = new Vector2(10, 10);
        desk.Frame();
        desk.Raw.MousePosition = new Vector2(200, 300);
        desk.Frame();
        Assert.True(PadNavigator.Active);
        Assert.Equal(1, desk.Focus);

        // Button 2 is at y 66..92 (the virtual screen is the window here).
        desk.Raw.MousePosition = new Vector2(240, 80);
        desk.Raw.MouseButtons[0] = true;
        desk.Frame();
        desk.Frame();
        desk.Raw.MouseButtons[0] = false;
        // The extra frames give a repeated click or a second button sound time to appear before
        // the counts are checked.
        for (int i = 0; i < 5; i++)
        {
            desk.Frame();
        }

        Assert.Equal(new[] { 2 }, desk.Clicks);
        Assert.Equal(1, desk.Ui.Platform.AudioLog.Count(e => e.Kind == AudioEventKind.Play && e.Source == MenuController.ButtonSoundName));
    }

    [Fact]
    public void AGamepadsDpadAndButtonsWorkTheMenu()
    {
        using var desk = new Desk(4, gamepad: true);
        var pad = desk.Pad!;
        Assert.Equal("Test Pad", ControllerDetector.controllerName);
        desk.Frame();
        Assert.Equal(0, desk.Focus);

        pad[PadButton.DpadDown] = true;
        desk.Frame();
        pad[PadButton.DpadDown] = false;
        desk.Frame();
        Assert.Equal(1, desk.Focus);

        // A one-frame d-pad press after the first command is swallowed by the settle delay; a held one counts.
        pad[PadButton.DpadDown] = true;
        desk.Frame();
        pad[PadButton.DpadDown] = false;
        desk.Frame();
        Assert.Equal(1, desk.Focus);
        // Held for four frames, the press outlasts the settle delay and still gives a single move,
        // from 1 to 2.
        pad[PadButton.DpadDown] = true;
        for (int i = 0; i < 4; i++)
        {
            desk.Frame();
        }

        pad[PadButton.DpadDown] = false;
        desk.Frame();
        Assert.Equal(2, desk.Focus);

        pad[PadButton.South] = true;
        desk.Frame();
        pad[PadButton.South] = false;
        desk.Frame();
        Assert.Equal(new[] { 2 }, desk.Clicks);

        pad[PadButton.East] = true;
        desk.Frame();
        pad[PadButton.East] = false;
        desk.Frame();
        // Back is reset on each frame, so this holds only because the command arrives in the frame
        // of the release, not in that of the press.
        Assert.True(desk.Back);
        Assert.Equal(new[] { 2 }, desk.Clicks);
    }

    [Fact]
    public void TheKeyboardWorksAConfirmDialogAndTheScreensFocusComesBackEachTime()
    {
        using var desk = new Desk(3);
        desk.Frame();
        desk.Tap(Key.Down, 1.0 / 60);
        Assert.Equal(1, desk.Focus);

        // Shows a dialog over the column, taps the keys and returns 1 for confirm, 0 for cancel or
        // -1 if no answer came. The first loop gives it 40 frames of 0.05 s, two seconds, to be
        // fully shown, since earlier input would be ignored.
        int Ask(params Key[] keys)
        {
            var dialog = new ConfirmDialog("Buy", "Spend 1,000 credits?", "Buy");
            int result = -1;
            desk.OwnerFrame = () =>
            {
                // The poll comes before the Escape check, so a close made here can only show in
                // the result of a later frame.
                result = dialog.GetResult();

                // The owning screen passes the device's Back key to the dialog once it is fully shown.
                if (desk.Ui.Host.Input.GetKeyUp(Key.Escape) && dialog.FullyShown)
                {
                    dialog.Close();
                }
            };
            desk.OwnerGui = dialog.Draw;
            for (int i = 0; i < 40; i++)
            {
                desk.Frame(0.05);
            }

            foreach (var key in keys)
            {
                desk.Tap(key, 1.0 / 60);
            }

            for (int i = 0; i < 40 && result == -1; i++)
            {
                desk.Frame(0.05);
            }

            desk.OwnerFrame = null;
            desk.OwnerGui = null;
            // By the time the answer is out, the dialog must have handed the navigator back to the
            // column's layout.
            Assert.Same(desk.Layout, PadNavigator.Layout);
            return result;
        }

        // Confirm has the focus at first, so Enter alone gives 1; Right moves to cancel, so Enter
        // then gives 0, as Escape does.
        Assert.Equal(1, Ask(Key.Enter));
        Assert.Equal(1, desk.Focus);
        Assert.Equal(0, Ask(Key.Right, Key.Enter));
        Assert.Equal(1, desk.Focus);
        Assert.Equal(0, Ask(Key.Escape));
        Assert.Equal(1, desk.Focus);
        // The Enter presses meant for the dialog must not have clicked the column's focused button
        // behind it.
        Assert.Empty(desk.Clicks);

        desk.Tap(Key.Down, 1.0 / 60);
        Assert.Equal(2, desk.Focus);
    }
}
