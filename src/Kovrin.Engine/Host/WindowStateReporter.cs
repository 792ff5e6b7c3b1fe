namespace Kovrin.Engine;

/// <summary>
/// Tells the game when its window goes to the background and comes back, as a phone tells a game sent behind
/// another app. A desktop window that loses the keyboard focus to another window is still on screen, so only
/// minimising counts: it is reported as focus lost, then paused; restoring as resumed, then focus regained (the
/// order the platform screens use). Two windows on one desktop can so play a match without either pausing.
/// </summary>
public sealed class WindowStateReporter
{
    public bool Minimised { get; private set; }

    /// <summary>Called once a frame with the window's state; reports only a change.</summary>
    public void Update(EngineHost host, bool minimised)
    {
        if (minimised == Minimised)
            return;
        Minimised = minimised;
        if (minimised)
        {
            host.SetFocused(false);
            host.SetPaused(true);
        }
        else
        {
            host.SetPaused(false);
            host.SetFocused(true);
        }
    }
}
