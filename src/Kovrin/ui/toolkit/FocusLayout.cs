namespace Kovrin;

/// <summary>
/// The focus graph of one screen or dialog: its widgets in the order they were made while it was current,
/// the focused one, and the neighbours each widget links to.
/// </summary>
public abstract class FocusLayout
{
    private List<FocusWidget>? widgets;

    public IReadOnlyList<FocusWidget> Widgets => (IReadOnlyList<FocusWidget>?)widgets ?? Array.Empty<FocusWidget>();
    public FocusWidget? Focus { get; private set; }
    public FocusWidget? Remembered { get; private set; }
    public int DefaultIndex { get; private set; }

    public abstract void BuildLinks();

    /// <summary>A pad move, only while the pad is active: walks past skipped widgets and stops at a no-focus one.</summary>
    public virtual void Move(int direction)
    {
        if (!PadNavigator.Active)
        {
            return;
        }

        if (Focus is null)
        {
            ResetFocus(direction);
            if (Focus is null)
            {
                Take(EdgeTarget(direction));
            }

            return;
        }

        var start = Focus;
        var w = start;
        var seen = new HashSet<FocusWidget> { start };
        while (true)
        {
            var n = w.GetLink(direction) ?? EdgeTarget(direction);
            if (n is null || n == start || !seen.Add(n))
            {
                break;
            }

            if (n.Skipped)
            {
                w = n;
                continue;
            }

            if (n.NoFocus)
            {
                w = n;
                break;
            }

            start.SetFocused(false);
            Take(n);
            return;
        }

        w.OnMove(direction);
    }

    public virtual void RememberFocus() => Remembered = Focus;

    public virtual void SetDefaultIndex(int index)
    {
        Remembered = null;
        DefaultIndex = index;
    }

    /// <summary>Focuses the widget at the index; outside the list or on a skipped widget nothing is focused.</summary>
    public virtual void FocusIndex(int index)
    {
        ClearFocus();
        if (widgets is not null && index >= 0 && index < widgets.Count && !widgets[index].Skipped)
        {
            Take(widgets[index]);
        }
    }

    /// <summary>Any widget, in the layout or not, skipped or not; null just clears the focus.</summary>
    public virtual void SetFocus(FocusWidget? widget)
    {
        if (widget != Focus)
        {
            Focus?.SetFocused(false);
            Focus = null;
        }

        Take(widget);
    }

    /// <summary>The remembered widget once, else the default index, else <see cref="FallbackFocus"/>.</summary>
    public virtual FocusWidget? FirstFor(int direction)
    {
        if (Remembered is { } remembered)
        {
            Remembered = null;
            return remembered;
        }

        if (widgets is null || widgets.Count == 0)
        {
            return null;
        }

        return DefaultIndex >= 0 && DefaultIndex < widgets.Count ? widgets[DefaultIndex] : FallbackFocus(widgets);
    }

    /// <summary>The first focus of a layout with widgets, no remembered widget and no default index: the first widget.</summary>
    protected virtual FocusWidget FallbackFocus(IReadOnlyList<FocusWidget> w) => w[0];

    /// <summary>Where a move off the layout's edge goes; nowhere in the base.</summary>
    public virtual FocusWidget? EdgeTarget(int direction) => null;

    /// <summary>Each pad frame before the command is taken.</summary>
    public virtual void OnPadFrame()
    {
    }

    /// <summary>An activate with no focus, or on a no-focus widget.</summary>
    public virtual void OnActivateNothing()
    {
    }

    public void Add(FocusWidget widget) => (widgets ??= new List<FocusWidget>()).Add(widget);

    public void Activate()
    {
        if (Focus is null || Focus.NoFocus)
        {
            OnActivateNothing();
            return;
        }

        Focus.Activate();
    }

    public void ClearFocus()
    {
        Focus?.SetFocused(false);
        Focus = null;
    }

    /// <summary>Drops the focus and, while the pad is active, focuses <see cref="FirstFor"/>.</summary>
    public void ResetFocus(int direction)
    {
        if (widgets is null)
        {
            return;
        }

        ClearFocus();
        if (PadNavigator.Active)
        {
            Take(FirstFor(direction));
        }
    }

    private void Take(FocusWidget? widget)
    {
        Focus = widget;
        widget?.SetFocused(true);
    }
}

/// <summary>
/// The two buttons of a confirm dialog: left and right switch between them, up and down go to the focused
/// one's <see cref="FocusWidget.OnMove"/>; the first focus is the second (confirm) button.
/// </summary>
public sealed class ConfirmDialogLayout : FocusLayout
{
    public override void BuildLinks()
    {
        if (Widgets.Count >= 2)
        {
            var (first, second) = (Widgets[0], Widgets[1]);
            first.SetLinks(new FocusWidget?[] { null, null, second, second });
            second.SetLinks(new FocusWidget?[] { null, null, first, first });
        }

        ResetFocus(-1);
    }

    public override FocusWidget? FirstFor(int direction) => Widgets.Count >= 2 ? Widgets[1] : base.FirstFor(direction);
}
