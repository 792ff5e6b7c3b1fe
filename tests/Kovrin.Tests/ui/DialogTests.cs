/*
 * Checks when dialogs and message boxes accept a click and when they report it. Most steps go
 * through Frame, which updates the pointer and the pad, polls the dialog and then draws it, so a
 * click taken in the draw can reach the caller no earlier than the next poll. PadRig supplies the
 * harness, a connected controller and a screen layout beneath the dialog. Results are -1 while
 * open, 0 for the first button and 1 for the second.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;

public class DialogTests
{
    /// <summary>One frame of a screen that owns a dialog: the pad, then the dialog's poll; its draw in the GUI pass.</summary>
    private static int Frame(PadRig rig, ConfirmDialog dialog, Action<InputState>? input = null, double dt = 0.1)
    {
        int result = -1;
        rig.Ui.Frame(dt, frame: () =>
        {
            PointerInput.Update();
            PadNavigator.Update();
            result = dialog.GetResult();
        }, gui: dialog.Draw, input: input);
        return result;
    }

    /// <summary>
    /// Steps at most the given number of frames and stops at the first answer; -1 means that none
    /// came in time, which is three seconds with the defaults.
    /// </summary>
    private static int RunUntilResult(PadRig rig, ConfirmDialog dialog, int frames = 30)
    {
        for (int i = 0; i < frames; i++)
        {
            int r = Frame(rig, dialog);
            if (r != -1)
            {
                return r;
            }
        }

        return -1;
    }

    [Fact]
    public void ClicksAreIgnoredUntilTheBoxIsFullyShownAndAfterTheFirst()
    {
        using var rig = new PadRig(TestLayout.Row(1), 1);
        rig.Idle();
        var dialog = new ConfirmDialog("Title", "Text", "OK");
        Frame(rig, dialog);
        // The box is read only after one frame has polled and drawn the dialog.
        var box = dialog.Box!;
        var confirm = box.SecondButton!;
        var cancel = box.FirstButton;
        Assert.True(confirm.Focused);
        // Only one frame of 0.1 s has passed, so the box is still appearing and this activation
        // must leave the result at -1.
        confirm.Activate();
        Frame(rig, dialog);
        Assert.Equal(-1, box.Result);

        for (int i = 0; i < 5; i++)
        {
            Frame(rig, dialog);
        }

        // A mouse click on the cancel button, then a pad activate on confirm during the fade-out.
        var c = cancel.GetRect().Center;
        // The short frames keep the fade-out running for the later activation of confirm, and the
        // navigator is left out so that only the pointer acts.
        rig.Ui.Frame(0.02, frame: () =>
        {
            PointerInput.Update();
            dialog.GetResult();
        }, gui: dialog.Draw, input: s =>
        {
            // Mouse positions count y from the bottom and GUI rectangles from the top, so y is
            // flipped within the 320-high screen: 200 becomes 120.
            s.SetMousePosition(new Vector2(c.X, 320 - c.Y));
            s.SetMouseButton(0, true);
        });
        rig.Ui.Frame(0.02, frame: () =>
        {
            PointerInput.Update();
            dialog.GetResult();
        }, gui: dialog.Draw, input: s => s.SetMouseButton(0, false));
        Assert.Equal(0, box.Result);
        confirm.Activate();
        Frame(rig, dialog);
        Assert.Equal(0, box.Result);
        Assert.Equal(0, RunUntilResult(rig, dialog));
    }

    [Fact]
    public void TheQuitDialogConfirmsInTheFrameAfterTheClick()
    {
        using var rig = new PadRig(TestLayout.Row(2), 2);
        rig.Idle();
        var quit = new QuitDialog();
        for (int i = 0; i < 6; i++)
        {
            Frame(rig, quit);
        }

        quit.Box!.SecondButton!.Activate();
        Assert.Equal(-1, Frame(rig, quit));   // the click is taken in this frame's draw
        Assert.Equal(1, Frame(rig, quit));
        Assert.NotNull(quit.Box);             // still fading out
        Assert.Equal("Quit", quit.Box!.SecondButton!.Label);
    }

    [Fact]
    public void AOneLabelBoxHasOneFullWidthButtonWhoseClickGivesZeroAndALongTextGrowsAboutTheCentre()
    {
        using var rig = new PadRig(TestLayout.Row(1), 1);
        var box = new MessageBox(string.Join(' ', Enumerable.Repeat("Long text for a box.", 40)), "OK", null);
        // The box is drawn once before its rectangle and button are measured.
        rig.Ui.Draw(() => box.Draw());
        Assert.Null(box.SecondButton);
        var b = MenuSkin.ButtonStyle.BorderPixels;
        var r = box.FirstButton.GetRect();
        Assert.Equal(box.Rect.Width - 2 * b.X, r.Width, 3);
        Assert.Equal(box.Rect.YMax - b.Y, r.YMax, 3);
        Assert.Equal(160, box.Rect.Center.Y, 2);
        Assert.True(box.Rect.Height > 150);

        // Six frames of 0.1 s let the box become fully shown, as a click before that is ignored.
        for (int i = 0; i < 6; i++)
        {
            rig.Ui.Frame(0.1, frame: box.Update, gui: () => box.Draw());
        }

        box.FirstButton.Activate();
        rig.Ui.Frame(0.1, frame: box.Update, gui: () => box.Draw());
        Assert.Equal(0, box.Result);
        bool done = false;
        for (int i = 0; i < 6 && !done; i++)
        {
            // Draw returns true once the box has finished closing, which must happen within six
            // frames of the click.
            rig.Ui.Frame(0.1, frame: box.Update, gui: () => done = box.Draw());
        }

        Assert.True(done);
    }
}
