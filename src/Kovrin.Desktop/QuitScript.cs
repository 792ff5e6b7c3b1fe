namespace Kovrin.Desktop;

using Kovrin.Engine;

/// <summary>
/// The smoke run that quits from the main menu as a player does: once the main menu has started and its
/// greeting notices are closed with Enter, Back until the quit question is up, then Enter on its focused
/// "Quit". Every step waits for the game to get there; the run's seconds only bound it.
/// </summary>
/// <remarks>
/// <see cref="AfterFrame"/> is called once a frame after the frame is drawn; the keys the script holds are added
/// to the next frame's keyboard.
/// </remarks>
internal sealed class QuitScript
{

    /// <summary>Seconds without a notice on the main menu before Back is pressed: a notice comes up a moment after the start.</summary>
    private const double QuietSeconds = 1.0;

    private readonly EngineHost host;
    private readonly IEnumerator<string?> steps;
    private readonly ScriptedKeys keys;
    private double now;

    public QuitScript(EngineHost host)
    {
        this.host = host;
        keys = new ScriptedKeys(() => now);
        steps = Run().GetEnumerator();
    }

    /// <summary>What the script waits for; for the message of a run that did not quit.</summary>
    public string Stage { get; private set; } = "the main menu's start";

    /// <summary>Adds the keys the script holds to this frame's keyboard.</summary>
    public void PressKeys(RawDesktopInput raw) => keys.AddTo(raw);

    /// <summary>Advances the script after a drawn frame, <paramref name="seconds"/> into the run.</summary>
    public void AfterFrame(double seconds)
    {
        now = seconds;
        steps.MoveNext();
    }

    private IEnumerable<string?> Run()
    {
        MainMenuScreen? menu = null;
        while ((menu = MenuController.CurrentScreen as MainMenuScreen) is not { Started: true })
            yield return null;

        // An Enter before a notice has faded in would reach the menu's buttons; a Back meant for the menu would
        // close a notice that came up just before it.
        Stage = "the main menu's notices";
        for (double quietSince = now; now - quietSince < QuietSeconds;)
        {
            if (menu.Popup is { } popup)
            {
                while (!popup.Shown && menu.Popup == popup)
                    yield return null;
                if (menu.Popup == popup && !popup.Closing)
                {
                    foreach (var wait in keys.Press(Key.Enter))
                        yield return wait;
                }

                while (menu.Popup == popup)
                    yield return null;
                quietSince = now;
            }

            yield return null;
        }

        Stage = "the quit question";
        while (host.CurrentScene?.Driver is not MenuSceneDriver { QuitDialog: not null })
        {
            foreach (var wait in keys.Press(Key.Escape))
                yield return wait;
            foreach (var wait in keys.For(0.5))
                yield return wait;
        }

        Stage = "the game's own end";
        foreach (var wait in keys.Press(Key.Enter))
            yield return wait;
        while (true)
            yield return null;
    }
}
