namespace Kovrin;

/// <summary>
/// The base of every panel that takes the pad away from the screen while it is open: from its construction the
/// pad navigator sends no command to the screen, and the first command only marks the panel engaged.
/// </summary>
public class ModalPanel
{
    public ModalPanel()
    {
        PadNavigator.SetModal(this);
    }

    /// <summary>A pad command reached the panel (the navigator then refocused the screen itself).</summary>
    public bool PadDismissed { get; private set; }

    /// <summary>Kept for panels that let commands through; the navigator does not read it.</summary>
    public bool PassThrough { get; private set; }

    public void SetPassThrough() => PassThrough = true;

    public void MarkPadEngaged() => PadDismissed = true;

    /// <summary>
    /// Returns <paramref name="closed"/>; when true, releases the pad capture, and when the pad had not engaged
    /// the panel also refocuses the screen's default widget (while a controller is in use).
    /// </summary>
    public bool FinishIfClosed(bool closed)
    {
        if (closed && PadNavigator.Modal == this)
        {
            PadNavigator.ClearModal(!PadDismissed);
        }

        return closed;
    }
}
