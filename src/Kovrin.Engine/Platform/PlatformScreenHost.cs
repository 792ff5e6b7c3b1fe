namespace Kovrin.Engine;

/// <summary>
/// Shows platform screens over the running scene, one at a time, as a phone shows a service's own
/// screen over the game. An opened screen appears at the start of the next frame; the scene is then
/// told it lost the focus and was paused, in that order. While a screen is up it takes the frame's
/// input (the scene sees none); Close or Escape closes it, and the scene is told it was resumed and
/// has the focus back. Both go through the application's <see cref="AppPause"/>, so a screen shown
/// while the window is minimised adds no second pause. The panel is drawn after the scene's GUI pass and the busy wheel.
/// </summary>
public sealed class PlatformScreenHost
{
    private readonly Queue<PlatformScreen> waiting = new();
    private readonly List<PlatformBanner> banners = new();

    /// <param name="pause">The application's pause that a shown screen is one cause of; one of its own when null.</param>
    public PlatformScreenHost(AppPause? pause = null)
    {
        Pause = pause ?? new AppPause();
    }

    /// <summary>The application's pause that this host's screens take part in.</summary>
    public AppPause Pause { get; }

    /// <summary>The screen on show; null when none.</summary>
    public PlatformScreen? Current { get; private set; }

    /// <summary>Screens waiting to be shown, first first.</summary>
    public IReadOnlyCollection<PlatformScreen> Waiting => waiting;

    /// <summary>A screen is on show or waiting to be shown.</summary>
    public bool IsBusy => Current is not null || waiting.Count > 0;

    /// <summary>The platform's banners, drawn while visible along the bottom of the window under any screen on show.</summary>
    public IReadOnlyList<PlatformBanner> Banners => banners;

    public void AddBanner(PlatformBanner banner)
    {
        ArgumentNullException.ThrowIfNull(banner);
        if (!banners.Contains(banner))
            banners.Add(banner);
    }

    public void RemoveBanner(PlatformBanner banner) => banners.Remove(banner);

    /// <summary>Queues a screen; it opens at the start of the next frame, or after the one on show closes.</summary>
    public void Open(PlatformScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (screen == Current || waiting.Contains(screen) || screen.IsClosed)
            return;
        waiting.Enqueue(screen);
    }

    /// <summary>
    /// The frame's platform-screen step, before any script: opens a waiting screen, lets the one on
    /// show read the input and closes it on request, then hides the input from the scene while a
    /// screen is (or was, in this frame) on show.
    /// </summary>
    internal void BeginFrame(InputState input, ScreenState screenState, Scene? scene, float frameTime)
    {
        bool tookInput = false;
        if (Current is null && waiting.Count > 0)
        {
            Current = waiting.Dequeue();
            Current.IsOpen = true;
            Pause.SetScreenShown(true, scene);
        }

        if (Current is { } screen)
        {
            tookInput = true;
            screen.Layout(screenState.Width, screenState.Height);
            screen.Update(frameTime);
            screen.HandleInput(input, screenState.Height);
            bool pressed = screen.CanClose
                && (input.GetKeyUp(Key.Escape)
                    || (input.GetMouseButtonUp(0) && screen.IsOnCloseButton(input.MousePosition, screenState.Height)));
            if (screen.TakeCloseRequest() || pressed)
            {
                if (screen.ClosingByItself && !pressed)
                    SelfClosingPanel.Closing(input);
                Current = null;
                screen.IsOpen = false;
                screen.IsClosed = true;
                Pause.SetScreenShown(false, scene);
                screen.OnClosed();
                screen.RaiseClosed();
            }
        }

        // The press that closed a screen must not reach the scene as well (Escape is also Back).
        if (tookInput)
            input.ResetAxes();
    }

    internal void Draw(Gui gui, IResources resources, ScreenState screenState)
    {
        foreach (var banner in banners)
        {
            if (banner.Visible)
                banner.Draw(gui, resources, screenState);
        }
        Current?.Draw(gui, resources, screenState.Width, screenState.Height);
    }
}
