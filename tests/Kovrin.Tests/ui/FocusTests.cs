/*
 * Tests how pad commands move the focus between widgets, and holds the helpers that other menu
 * tests share. TestLayout turns index triples into links, MoveProbe records the moves it is
 * handed, and PadRig joins them to a harness with a switchable fake controller. A key press goes
 * from the harness through PadNavigator.Update to the current layout, which shifts the focus,
 * hands the move to a widget or ignores it. The navigator and the detector are static, so each
 * test sets them up first. Widgets join the layout that is current when they are created, and
 * links are built after that.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

/// <summary>A layout whose links are given as (from, direction, to) by widget index.</summary>
public sealed class TestLayout : FocusLayout
{
    /// <summary>
    /// The indexes follow the order in which the widgets are created, and the direction is a
    /// PadCommand value.
    /// </summary>
    private readonly (int From, int Direction, int To)[] links;

    public TestLayout(params (int From, int Direction, int To)[] links)
    {
        this.links = links;
    }

    public int NothingActivated { get; private set; }
    public FocusWidget? Edge { get; set; }

    /// <summary>A row: each widget's right link is the next, its left link the previous.</summary>
    public static TestLayout Row(int count)
    {
        // Each neighbouring pair gives two links, so Row(3) makes 0 to 1, 1 to 0, 1 to 2 and 2 to
        // 1; a count of 0 or 1 makes none.
        var l = new List<(int, int, int)>();
        for (int i = 0; i + 1 < count; i++)
        {
            l.Add((i, PadCommand.Right, i + 1));
            l.Add((i + 1, PadCommand.Left, i));
        }

        return new TestLayout(l.ToArray());
    }

    /// <summary>A column: down to the next, up to the previous.</summary>
    public static TestLayout Column(int count)
    {
        var l = new List<(int, int, int)>();
        for (int i = 0; i + 1 < count; i++)
        {
            l.Add((i, PadCommand.Down, i + 1));
            l.Add((i + 1, PadCommand.Up, i));
        }

        return new TestLayout(l.ToArray());
    }

    /// <summary>
    /// Gives each widget an array indexed by direction, where a null slot means no neighbour. If
    /// two links share a start and a direction, the later one wins. Every widget named as a target
    /// must exist by now, or the index throws.
    /// </summary>
    public override void BuildLinks()
    {
        for (int i = 0; i < Widgets.Count; i++)
        {
            var four = new FocusWidget?[4];
            foreach (var (from, direction, to) in links)
            {
                if (from == i)
                {
                    four[direction] = Widgets[to];
                }
            }

            Widgets[i].SetLinks(four);
        }
    }

    /// <summary>
    /// Null unless a test sets Edge, so by default a move past the end of a row finds no other
    /// widget.
    /// </summary>
    public override FocusWidget? EdgeTarget(int direction) => Edge;

    public override void OnActivateNothing() => NothingActivated++;
}

/// <summary>A widget that records the moves handed to it.</summary>
public sealed class MoveProbe : FocusWidget
{
    public List<int> Moves { get; } = new();

    /// <summary>
    /// Only records the direction, so a test can tell a move handed to a widget from one that
    /// shifted the focus.
    /// </summary>
    public override void OnMove(int direction) => Moves.Add(direction);
}

/// <summary>The harness with a connected controller and the pad navigator set up on a layout.</summary>
public sealed class PadRig : IDisposable
{
    public PadRig(FocusLayout layout, int widgets, bool controller = true)
    {
        Ui = new UiHarness();
        Controller = controller;
        // The lambda reads the property at each detection, so a test can connect or remove the pad
        // by setting Controller and scanning again.
        ControllerDetector.Use(new ControllerDetection(() => Controller ? new[] { "Pad" } : Array.Empty<string>()));
        ControllerDetector.Init();
        PadNavigator.Init();
        PointerInput.Reset();
        Layout = layout;
        // Must come before the probes are made, as they join the current layout in their
        // constructor; the links need the probes and so come last.
        PadNavigator.SetLayout(layout);
        for (int i = 0; i < widgets; i++)
        {
            Probes.Add(new MoveProbe());
        }

        PadNavigator.BuildLinksOnce();
    }

    public UiHarness Ui { get; }
    public FocusLayout Layout { get; }
    public List<MoveProbe> Probes { get; } = new();
    public bool Controller { get; set; }

    /// <summary>One frame in which the key is held; the next frame releases it, and the navigator runs in both.</summary>
    public void Press(Key key, double dt = 1.0 / 60)
    {
        Ui.Frame(dt, frame: PadNavigator.Update, input: s => s.SetKey(key, true));
        Ui.Frame(dt, frame: PadNavigator.Update, input: s => s.SetKey(key, false));
    }

    public void Idle(int frames = 1, double dt = 1.0 / 60)
    {
        for (int i = 0; i < frames; i++)
        {
            Ui.Frame(dt, frame: PadNavigator.Update);
        }
    }

    /// <summary>
    /// Reads the rig's own layout, even while the navigator is on another one. It expects a
    /// MoveProbe as the focus, since the cast throws on other widgets.
    /// </summary>
    public int FocusIndex => Layout.Focus is { } f ? Probes.IndexOf((MoveProbe)f) : -1;

    public void Dispose()
    {
        // The navigator's state outlives the test, so it is set up anew and shut down before the
        // harness goes.
        PadNavigator.Init();
        PadNavigator.Shutdown();
        Ui.Dispose();
    }
}

public class FocusTests
{
    [Fact]
    public void ThePadFocusesTheDefaultWidgetWhenItBecomesActiveAndDropsItWhenItGoes()
    {
        using var rig = new PadRig(TestLayout.Row(3), 3, controller: false);
        rig.Layout.SetDefaultIndex(1);
        rig.Idle();
        Assert.Equal(-1, rig.FocusIndex);
        rig.Controller = true;
        // Setting the property alone changes nothing until the detector looks again, so the test
        // scans by hand.
        ControllerDetector.Scan();
        rig.Idle();
        Assert.Equal(1, rig.FocusIndex);
        Assert.True(rig.Probes[1].Focused);
        rig.Controller = false;
        ControllerDetector.Scan();
        rig.Idle();
        Assert.Null(rig.Layout.Focus);
        Assert.False(rig.Probes[1].Focused);
        Assert.False(PadNavigator.Active);
    }

    // Skipped flags of a row of three, a move right from the first: where the focus ends, and who gets OnMove.
    [Theory]
    [InlineData(false, false, 1, -1)]
    [InlineData(true, false, 2, -1)]   // B skipped: right from A focuses C
    [InlineData(true, true, 0, 2)]     // B and C skipped: the focus stays, C (the last reached) gets the move
    public void MovesPassOverSkippedWidgets(bool skipB, bool skipC, int focus, int moved)
    {
        using var rig = new PadRig(TestLayout.Row(3), 3);
        rig.Idle();
        // The flags change after the links were built and no rebuild follows, so skipping has to
        // be worked out when the move is made.
        rig.Probes[1].Skipped = skipB;
        rig.Probes[2].Skipped = skipC;
        rig.Press(Key.Right);
        Assert.Equal(focus, rig.FocusIndex);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i == moved ? new[] { PadCommand.Right } : Array.Empty<int>(), rig.Probes[i].Moves);
        }
    }

    [Fact]
    public void AMoveWithNoNeighbourGoesToTheFocusedWidgetAndANoFocusWidgetTakesTheMoveItself()
    {
        using var rig = new PadRig(TestLayout.Row(2), 2);
        rig.Idle();
        // Widget 0 has no left link and no edge target is set, so the focus stays and the widget
        // receives the move itself.
        rig.Press(Key.Left);
        Assert.Equal(0, rig.FocusIndex);
        Assert.Equal(new[] { PadCommand.Left }, rig.Probes[0].Moves);

        rig.Probes[1].NoFocus = true;
        rig.Press(Key.Right);
        Assert.Equal(0, rig.FocusIndex);
        Assert.Equal(new[] { PadCommand.Right }, rig.Probes[1].Moves);

        // An activate while the focus is on nothing reaches the layout.
        var layout = (TestLayout)rig.Layout;
        // The next frame calls Activate alone, without the navigator's update, which could put the
        // focus back on a widget.
        rig.Layout.ClearFocus();
        rig.Ui.Frame(1.0 / 60, frame: () => layout.Activate());
        Assert.Equal(1, layout.NothingActivated);
        // Widget 1 still has NoFocus set, so it refuses the focus and the second activate also
        // finds nothing, raising the count to 2.
        rig.Layout.SetFocus(rig.Probes[1]);
        layout.Activate();
        Assert.Equal(2, layout.NothingActivated);
        Assert.False(rig.Probes[1].Activated);
    }

    [Fact]
    public void AnArrowButtonIsActivatedByAMoveInItsOwnDirectionOnly()
    {
        using var h = new UiHarness();
        ControllerDetector.Use(new ControllerDetection(() => new[] { "Pad" }));
        ControllerDetector.Init();
        PadNavigator.Init();
        // Widget 0 is the centre, 1 the right arrow and 2 the left arrow, so the three must be
        // created in this order.
        var layout = new TestLayout((0, PadCommand.Right, 1), (0, PadCommand.Left, 2));
        PadNavigator.SetLayout(layout);
        var centre = new MoveProbe();
        var right = new ArrowIconButton(1, null, null, 64, 64, 5, new SlidePoint(480, 160));
        var left = new ArrowIconButton(-1, null, null, 64, 64, 3, new SlidePoint(0, 160));
        PadNavigator.BuildLinksOnce();
        h.Frame(1.0 / 60, frame: PadNavigator.Update);
        Assert.Same(centre, layout.Focus);

        layout.Move(PadCommand.Right);
        Assert.True(right.Activated);
        // This reaches the left arrow only because the move to the right left the focus on the
        // centre.
        layout.Move(PadCommand.Left);
        Assert.True(left.Activated);
        right.Activated = left.Activated = false;
        // Each arrow is handed the opposite direction directly, which must not activate it.
        right.OnMove(PadCommand.Left);
        left.OnMove(PadCommand.Right);
        Assert.False(right.Activated || left.Activated);
        Assert.Same(centre, layout.Focus);
        PadNavigator.Shutdown();
    }

    [Fact]
    public void CommandsUnderTheInputBlockAreLostNotDelayed()
    {
        using var rig = new PadRig(TestLayout.Row(3), 3);
        rig.Idle();
        AppState.BlockInput();
        // Both the press and the release happen under the block. Three idle frames then follow it,
        // in which a command that had been kept would move the focus to 1.
        rig.Press(Key.Right);
        AppState.UnblockInput();
        rig.Idle(3);
        Assert.Equal(0, rig.FocusIndex);
    }

    [Fact]
    public void AModalPanelTakesThePadUntilItIsReleased()
    {
        using var rig = new PadRig(TestLayout.Row(3), 3);
        rig.Layout.SetDefaultIndex(2);
        rig.Idle();
        // The panel registers itself with the navigator when it is created, and the next update
        // takes the focus off the screen's layout.
        var panel = new ModalPanel();
        Assert.Same(panel, PadNavigator.Modal);
        rig.Idle();
        Assert.Null(rig.Layout.Focus);

        // The first command, even a direction, engages the panel and puts the focus back on the screen.
        rig.Press(Key.Left);
        Assert.True(panel.PadDismissed);
        Assert.Equal(2, rig.FocusIndex);
        Assert.Empty(rig.Probes[2].Moves);
        // The focus is visible again, but the panel still holds the pad, so Left must not move it
        // from 2 to 1.
        rig.Press(Key.Left);
        Assert.Equal(2, rig.FocusIndex);

        // Releasing the panel makes the same key work again: the next Left goes from 2 to 1.
        Assert.True(panel.FinishIfClosed(true));
        Assert.Null(PadNavigator.Modal);
        Assert.Equal(2, rig.FocusIndex);
        rig.Press(Key.Left);
        Assert.Equal(1, rig.FocusIndex);
    }

    [Fact]
    public void AConfirmLayoutParksTheScreensFocusAndGivesItBack()
    {
        using var rig = new PadRig(TestLayout.Column(3), 3);
        rig.Idle();
        rig.Press(Key.Down);
        Assert.Equal(1, rig.FocusIndex);

        // The screen's layout is saved before the dialog's replaces it, because RestoreLayout
        // later brings back both that layout and its focused widget.
        PadNavigator.SaveLayout();
        var dialog = new ConfirmDialogLayout();
        PadNavigator.SetLayout(dialog);
        // Cancel is created first and confirm second, and the dialog layout goes by that order:
        // confirm starts with the focus, and Right leads from it to cancel.
        var cancel = new FocusWidget();
        var confirm = new FocusWidget();
        PadNavigator.BuildLinksOnce();
        Assert.Same(confirm, dialog.Focus);
        rig.Press(Key.Right);
        Assert.Same(cancel, dialog.Focus);
        rig.Press(Key.Left);
        Assert.Same(confirm, dialog.Focus);
        Assert.False(rig.Probes[1].Focused);

        // The dialog's layout is dropped before the saved one returns, which also takes the focus
        // off confirm.
        PadNavigator.DropLayout();
        PadNavigator.RestoreLayout();
        Assert.Same(rig.Layout, PadNavigator.Layout);
        Assert.Equal(1, rig.FocusIndex);
        Assert.False(confirm.Focused);
    }

    [Fact]
    public void WidgetsOutsideEveryLayoutAndIndexesOutsideTheListTakeNoFocus()
    {
        using var rig = new PadRig(TestLayout.Row(2), 2);
        rig.Idle();
        PadNavigator.DropLayout();
        // With no current layout the widget joins none, and the calls below must pass quietly
        // without giving it the focus.
        var stray = new FocusWidget();
        PadNavigator.FocusIndex(0);
        PadNavigator.SetFocus(stray);
        PadNavigator.Update();
        Assert.False(stray.Focused);

        PadNavigator.SetLayout(rig.Layout);
        Assert.DoesNotContain(stray, rig.Layout.Widgets);
        // With two widgets the valid indexes are 0 and 1, so these cover one below, one past the
        // end and one far beyond. Each must leave the focus on nothing.
        foreach (int index in new[] { -1, 2, 99 })
        {
            rig.Layout.FocusIndex(index);
            Assert.Null(rig.Layout.Focus);
        }

        rig.Probes[1].Skipped = true;
        rig.Layout.FocusIndex(1);
        Assert.Null(rig.Layout.Focus);
        // A direction outside the four slots gives null, and so does a widget that was never given
        // links.
        Assert.Null(rig.Probes[0].GetLink(7));
        Assert.Null(stray.GetLink(0));
    }

    [Fact]
    public void TheBackButtonSetsBackAndWinsOverActivateInOneFrame()
    {
        using var rig = new PadRig(TestLayout.Row(2), 2);
        rig.Idle();
        bool back = false;
        rig.Ui.Frame(1.0 / 60, frame: PadNavigator.Update, input: s =>
        {
            s.SetKey(Key.JoystickButton0, true);
            s.SetKey(Key.JoystickButton1, true);
        });
        // The command arrives in the frame of the release, so BackPressed is read inside that
        // frame, right after the update; the next update clears it.
        rig.Ui.Frame(1.0 / 60, frame: () =>
        {
            PadNavigator.Update();
            back = PadNavigator.BackPressed;
        }, input: s =>
        {
            s.SetKey(Key.JoystickButton0, false);
            s.SetKey(Key.JoystickButton1, false);
        });
        Assert.True(back);
        Assert.False(rig.Probes[0].Activated);
        rig.Idle();
        Assert.False(PadNavigator.BackPressed);
    }
}
