namespace Kovrin;

/// <summary>Menu commands of the pad, as integers: the four directions also index a widget's links.</summary>
public static class PadCommand
{
    public const int None = -1;
    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Activate = 4;
    public const int Back = 5;
}

/// <summary>
/// The base of every widget a game controller can focus. Made while a focus layout is current, it joins that
/// layout; made while none is, it never takes the focus.
/// </summary>
public class FocusWidget
{
    public FocusWidget()
    {
        PadNavigator.Register(this);
    }

    /// <summary>The widget holds the pad focus and draws highlighted.</summary>
    public bool Focused { get; private set; }

    /// <summary>Set by a pad activate; the widget's own update reads it as a click and clears it.</summary>
    public bool Activated { get; set; }

    /// <summary>Pad moves pass over the widget and focusing it by index is refused.</summary>
    public bool Skipped { get; set; }

    /// <summary>Never takes the focus: a move that reaches it ends there and is handed to its <see cref="OnMove"/>.</summary>
    public bool NoFocus { get; set; }

    /// <summary>Four entries (up, down, left, right), each may be null; null until links are set.</summary>
    public IReadOnlyList<FocusWidget?>? Links { get; private set; }

    public void SetFocused(bool focused) => Focused = focused;

    public void Activate()
    {
        if (!NoFocus)
        {
            Activated = true;
        }
    }

    public void ClearActivated() => Activated = false;

    /// <summary>Withdraws the widget: no focus, no pending activate, passed over by pad moves.</summary>
    public void Exclude()
    {
        Activated = false;
        Focused = false;
        Skipped = true;
    }

    public FocusWidget? GetLink(int direction)
        => Links is { } links && direction >= 0 && direction < 4 && direction < links.Count ? links[direction] : null;

    public void SetLinks(IReadOnlyList<FocusWidget?> links)
    {
        var four = new FocusWidget?[4];
        for (int i = 0; i < 4 && i < links.Count; i++)
        {
            four[i] = links[i];
        }

        Links = four;
    }

    /// <summary>A move that found no widget to focus ends here.</summary>
    public virtual void OnMove(int direction)
    {
    }
}
