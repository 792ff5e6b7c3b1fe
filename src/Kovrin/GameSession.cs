namespace Kovrin;

/// <summary>
/// The mutable state of one run of the game: what the static fronts (<see cref="AppState"/>,
/// <see cref="MenuController"/>, <see cref="PointerInput"/>, <see cref="FlightSession"/> and the others) read and
/// write. Each front forwards to <see cref="Current"/>. Each thread has a session of its own, made at its first use;
/// the game runs on one thread, so it has one. <see cref="Fresh"/> gives the calling thread a new session until it
/// is disposed, so a test starts from the state a new run starts from and leaves nothing behind.
/// </summary>
public sealed class GameSession : IDisposable
{
    [ThreadStatic]
    private static GameSession? current;

    private readonly GameSession? previous;
    private readonly bool scoped;

    private AppState.RunState? app;
    private MenuSessionFlags.RunState? menuFlags;
    private MenuController.RunState? menus;
    private PointerInput.RunState? pointer;
    private PadNavigator.RunState? pad;
    private MenuSkin.RunState? skin;
    private Tips.RunState? tips;
    private GuiScale.RunState? scale;
    private ActivityIndicator.RunState? fade;
    private GuiColorStack.RunState? colors;
    private OneShotSound.RunState? music;
    private FlightSession.RunState? flight;
    private PlayerTargeting.RunState? targeting;

    private GameSession(GameSession? previous, bool scoped)
    {
        this.previous = previous;
        this.scoped = scoped;
    }

    /// <summary>The session of the calling thread: the innermost <see cref="Fresh"/> one still open, else the thread's own.</summary>
    public static GameSession Current => current ??= new GameSession(null, scoped: false);

    /// <summary>Makes a new session current on this thread until it is disposed; the previous one then returns.</summary>
    public static GameSession Fresh()
    {
        var session = new GameSession(current, scoped: true);
        current = session;
        return session;
    }

    // Each part is made at its first use, so a session costs nothing for the fronts a thread never touches.
    internal AppState.RunState App => app ??= new();
    internal MenuSessionFlags.RunState MenuFlags => menuFlags ??= new();
    internal MenuController.RunState Menus => menus ??= new();
    internal PointerInput.RunState Pointer => pointer ??= new();
    internal PadNavigator.RunState Pad => pad ??= new();
    internal MenuSkin.RunState Skin => skin ??= new();
    internal Tips.RunState Tips => tips ??= new();
    internal GuiScale.RunState Scale => scale ??= new();
    internal ActivityIndicator.RunState Fade => fade ??= new();
    internal GuiColorStack.RunState Colors => colors ??= new();
    internal OneShotSound.RunState Music => music ??= new();
    internal FlightSession.RunState Flight => flight ??= new();
    internal PlayerTargeting.RunState Targeting => targeting ??= new();

    public void Dispose()
    {
        if (scoped && current == this)
        {
            current = previous;
        }
    }
}
