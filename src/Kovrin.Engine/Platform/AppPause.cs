namespace Kovrin.Engine;

/// <summary>
/// The application's pause as the scene hears it. Two things pause it: a platform screen on show over the game and
/// the window minimised. The scene is told once when the first of them comes (focus lost, then paused) and once when
/// the last of them goes (resumed, then focus back), so a window restored while a screen is still up, or a screen
/// closed while the window is still minimised, is not taken for the end of the pause.
/// </summary>
public sealed class AppPause
{
    /// <summary>A platform screen is on show.</summary>
    public bool ScreenShown { get; private set; }

    /// <summary>The window is minimised.</summary>
    public bool Minimised { get; private set; }

    /// <summary>The scene was last told it is paused.</summary>
    public bool Paused => ScreenShown || Minimised;

    internal void SetScreenShown(bool shown, Scene? scene)
    {
        bool was = Paused;
        ScreenShown = shown;
        Tell(was, scene);
    }

    internal void SetMinimised(bool minimised, Scene? scene)
    {
        bool was = Paused;
        Minimised = minimised;
        Tell(was, scene);
    }

    private void Tell(bool was, Scene? scene)
    {
        if (Paused == was)
            return;
        if (Paused)
        {
            scene?.NotifyFocused(false);
            scene?.NotifyPaused(true);
        }
        else
        {
            scene?.NotifyPaused(false);
            scene?.NotifyFocused(true);
        }
    }
}
