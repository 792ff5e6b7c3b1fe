namespace Kovrin.Desktop;

using System.Globalization;
using Kovrin.Engine;

/// <summary>
/// The smoke run's play loop, as a new player meets it: the title and fly-by, the sign-in notice, the main
/// menu (its first notices answered with Enter), "Fly!" chosen with the arrow keys and Enter, the launch
/// screen, a few seconds of flight with a short roll, Escape out of the area, the debriefing, Back to the main
/// menu, and Back again to quit. Only keys reach the game, through the same input path as the keyboard's.
/// </summary>
/// <remarks>
/// <see cref="AfterFrame"/> is called once a frame after the frame is drawn: it advances the script and names
/// the shot to take of that frame, if any. The keys the script holds are added to the next frame's keyboard.
/// </remarks>
internal sealed class PlayLoopScript
{

    private readonly EngineHost host;
    private readonly IEnumerator<string?> steps;
    private readonly ScriptedKeys keys;
    private double now;

    public PlayLoopScript(EngineHost host)
    {
        this.host = host;
        keys = new ScriptedKeys(() => now);
        steps = Run().GetEnumerator();
    }

    /// <summary>What the script waits for; for the message of a run that does not get through.</summary>
    public string Stage { get; private set; } = "title";

    /// <summary>The script has given up (see <see cref="Failure"/>); one that gets through waits for the game to end.</summary>
    public bool Done { get; private set; }

    /// <summary>Why the script gave up; null while it runs or when it got through.</summary>
    public string? Failure { get; private set; }

    /// <summary>Adds the keys the script holds to this frame's keyboard.</summary>
    public void PressKeys(RawDesktopInput raw) => keys.AddTo(raw);

    /// <summary>Advances the script after a drawn frame; the name of the shot to take of it, or null.</summary>
    public string? AfterFrame(double seconds)
    {
        now = seconds;
        if (Done || !steps.MoveNext())
        {
            Done = true;
            return null;
        }

        return steps.Current;
    }

    /// <summary>Where the script stands, for the run's message when it did not get through.</summary>
    public string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"{Stage} (scene {host.CurrentScene?.Name ?? "none"}, screen {MenuController.CurrentScreen?.GetType().Name ?? "none"}, panel {host.PlatformScreens.Current?.GetType().Name ?? "none"})");

    private IEnumerable<string?> Run()
    {
        // The title slides in from the left while the jet flies by: shot once it is nearly in place, before the
        // sign-in's notice line comes up under it.
        foreach (var wait in keys.Until(() => host.CurrentScene?.Driver is StartupSceneDriver { Splash: { } splash } driver
                     && (driver.IndicatorShown || splash.Motion is null || splash.Motion.GetPosition() > -24f)))
            yield return wait;
        yield return "title";

        Stage = "sign-in";
        foreach (var wait in keys.Until(() => host.CurrentScene?.Driver is StartupSceneDriver { ShowNotice: true, IndicatorShown: true }))
            yield return wait;
        yield return "sign-in";

        Stage = "menu";
        MainMenuScreen? menu = null;
        foreach (var wait in keys.Until(() => (menu = MenuController.CurrentScreen as MainMenuScreen) is { Started: true }))
            yield return wait;

        // A new career's first menu greets with notices (the controller found, the daily reward): each is shot
        // once it has faded in, then closed with Enter as a player would. An Enter before it has faded in would
        // reach the menu's buttons instead.
        bool noticeShot = false;
        for (int quiet = 0; quiet < 2; quiet = menu!.Popup is null ? quiet + 1 : 0)
        {
            if (menu!.Popup is { } popup)
            {
                foreach (var wait in keys.Until(() => popup.Shown || menu.Popup != popup))
                    yield return wait;
                if (!noticeShot && menu.Popup == popup)
                {
                    noticeShot = true;
                    yield return "notice";
                }

                if (menu.Popup == popup && !popup.Closing)
                {
                    foreach (var wait in keys.Press(Key.Enter))
                        yield return wait;
                }

                foreach (var wait in keys.Until(() => menu.Popup != popup))
                    yield return wait;
            }

            foreach (var wait in keys.For(0.5))
                yield return wait;
        }

        yield return "menu";

        // No button holds the focus yet: the first press down goes to "Fly!", Enter presses it.
        Stage = "Fly!";
        foreach (var wait in keys.Press(Key.Down))
            yield return wait;
        var layout = PadNavigator.Layout;
        if (layout?.Focus is null || layout.Widgets.Count <= MainMenuLayout.Fly || layout.Focus != layout.Widgets[MainMenuLayout.Fly])
        {
            Failure = "the first press down did not focus \"Fly!\"";
            yield break;
        }

        foreach (var wait in keys.Press(Key.Enter))
            yield return wait;

        // The launch screen's tilt panel and loading line, before the mission loads.
        Stage = "launch";
        foreach (var wait in keys.Until(() => MenuController.CurrentScreen is LaunchScreen && MenuController.TiltPanel is not null))
            yield return wait;
        yield return "launch";

        Stage = "mission";
        foreach (var wait in keys.Until(() => FlightSession.inFlight && FlightSession.currentEngine?.player is not null))
            yield return wait;
        keys.Hold(Key.Right);
        foreach (var wait in keys.For(0.25))
            yield return wait;
        keys.Release(Key.Right);
        foreach (var wait in keys.For(2.5))
            yield return wait;
        yield return "mission";

        // Escape leaves the area; the debriefing settles the mission and saves the career.
        Stage = "debriefing";
        foreach (var wait in keys.Press(Key.Escape))
            yield return wait;
        foreach (var wait in keys.Until(() => MenuController.CurrentScreen is DebriefScreen { Ready: true }))
            yield return wait;
        foreach (var wait in keys.For(2.0))
            yield return wait;
        yield return "debriefing";

        // Back skips the settlement's animation, then leaves for the main menu; an advertisement on the way is
        // closed with Back too.
        Stage = "menu-again";
        while (MenuController.CurrentScreen is not MainMenuScreen { Started: true })
        {
            if (MenuController.CurrentScreen is DebriefScreen { IsLeaving: false } || host.PlatformScreens.Current is not null)
            {
                foreach (var wait in keys.Press(Key.Escape))
                    yield return wait;
            }

            foreach (var wait in keys.For(0.3))
                yield return wait;
        }

        foreach (var wait in keys.For(0.8))
            yield return wait;
        yield return "menu-again";

        // Back on the main menu asks whether to quit (a tip on screen is closed by the first Back); Enter
        // answers with the focused "Quit", and the game ends by itself.
        Stage = "quit";
        while (host.CurrentScene?.Driver is not MenuSceneDriver { QuitDialog: not null })
        {
            foreach (var wait in keys.Press(Key.Escape))
                yield return wait;
            foreach (var wait in keys.For(0.5))
                yield return wait;
        }

        yield return "quit";
        foreach (var wait in keys.Press(Key.Enter))
            yield return wait;
        Stage = "the game's own end";
        foreach (var wait in keys.Until(() => false))
            yield return wait;
    }

    /// <summary>The game has ended by itself once the script answered the quit question.</summary>
    public bool QuitAsScripted => Stage == "the game's own end" && host.QuitRequested;
}
