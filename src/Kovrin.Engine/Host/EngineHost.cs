namespace Kovrin.Engine;

/// <summary>
/// Runs the game: the engine's services and the scene runner. Each frame, in this order: the pending scene
/// load, the platform callbacks and the platform screen on show, the start of new scripts, as many fixed physics steps as the frame's time needs (at most five),
/// the per-frame calls, the routines, the after-frame calls, the sound, the platform's drawing of the
/// scene, and exactly one GUI pass, with the platform screen on show and then the busy spinner drawn last. In every phase the scene's driver is called first, then the other
/// scripts in spawn order. While the window is minimised the program runs <see cref="RunPlatformFrame"/> in place
/// of a frame.
/// </summary>
public sealed class EngineHost : IEngine
{
    [ThreadStatic]
    private static EngineHost? current;

    private readonly FrameClock clock = new();
    private (string Name, SceneLoad Load)? pendingLoad;

    public EngineHost(ScreenState screen, InputState input, IResourceFactory factory, SceneCatalog scenes)
    {
        ScreenState = screen;
        InputState = input;
        Library = new ResourceLibrary(factory);
        Scenes = scenes;
        PlatformScreens = new PlatformScreenHost(Pause);
        Gui = new Gui(Library.LoadFont("InfoFont") ?? throw new InvalidOperationException("The default font is missing."));
    }

    /// <summary>The host whose frame (or scope) is running on this thread, for static game code.</summary>
    public static IEngine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public static IEngine? CurrentOrNull => current;

    public ITime Time => clock;
    public FrameClock Clock => clock;
    public IScreen Screen => ScreenState;
    public ScreenState ScreenState { get; }
    public IInput Input => InputState;
    public InputState InputState { get; }
    public Gui Gui { get; }
    public IResources Resources => Library;
    public ResourceLibrary Library { get; }
    public AudioSystem Audio { get; } = new();
    public BusySpinner Spinner { get; } = new();
    public PlatformCallbacks Callbacks { get; } = new();
    public PlatformScreenHost PlatformScreens { get; }

    /// <summary>The application's pause: a platform screen on show, the window minimised, or both.</summary>
    public AppPause Pause { get; } = new();

    /// <summary>The window is minimised: frames are platform-only and the scene was told it is paused.</summary>
    public bool Minimised => Pause.Minimised;

    /// <summary>
    /// The window was minimised (true) or restored (false), raised inside the host's scope after the scene was told:
    /// for what the platform stand-ins do when the game goes to the background, whatever is on show.
    /// </summary>
    public event Action<bool>? MinimisedChanged;
    public SceneCatalog Scenes { get; }
    public Scene? CurrentScene { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Makes this host <see cref="Current"/> on this thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    public bool LoadScene(string name) => LoadSceneAsync(name) is not null;

    public SceneLoad? LoadSceneAsync(string name)
    {
        if (!Scenes.Contains(name))
        {
            return null;
        }

        var load = new SceneLoad(name);
        pendingLoad = (name, load);
        return load;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of the given length (seconds); <paramref name="drawScene"/> draws the 3D scene before the GUI pass.</summary>
    public void RunFrame(double frameTime, Action<Scene>? drawScene = null)
    {
        using var scope = Enter();
        int steps = clock.BeginFrame(frameTime);
        InputState.AdvanceHold(clock.FrameTime);
        ApplyPendingLoad();
        Callbacks.RunFrame();
        PlatformScreens.BeginFrame(InputState, ScreenState, CurrentScene, (float)clock.FrameTime);
        var scene = CurrentScene;
        if (scene is not null)
        {
            scene.StartPending();
            scene.Flush();
            for (int i = 0; i < steps; i++)
            {
                clock.InFixedStep = true;
                scene.StartPending();
                scene.RunPass(ScriptPass.FixedStep);
                scene.Flush();
            }

            clock.InFixedStep = false;
            scene.StartPending();
            scene.RunPass(ScriptPass.Frame);
            scene.Flush();
            scene.Routines.Step();
            scene.Flush();
            scene.StartPending();
            scene.RunPass(ScriptPass.AfterFrame);
            scene.Flush();
            scene.AdvanceEffects((float)clock.FrameTime);
            scene.Flush();
            Audio.Update(scene, (float)clock.FrameTime);
            drawScene?.Invoke(scene);
        }

        Gui.BeginPass();
        scene?.RunPass(ScriptPass.Gui);
        // The game's busy wheel belongs to the game's screen: a platform screen on show covers it, as the platform's
        // own screens cover the whole game, so it never turns over the platform screen's text.
        Spinner.Draw(Gui, Screen, Library, frameTime);
        PlatformScreens.Draw(Gui, Resources, ScreenState);
        Gui.EndPass();
        scene?.Flush();
    }

    /// <summary>
    /// A frame of a minimised window: the platform's pumps and callbacks only (the room client's socket, the services'
    /// answers), so the game stays reachable and its platform stand-ins answer. No clock step, no scene load, no
    /// platform screen, no script, no sound and no GUI pass: the scene is left as it was, to go on after the restore.
    /// </summary>
    public void RunPlatformFrame()
    {
        using var scope = Enter();
        Callbacks.RunFrame();
    }

    /// <summary>
    /// The window was minimised (true) or restored (false): one of the two causes of the application's pause; the scene
    /// hears of it only when no platform screen already paused it. Only a change is told.
    /// </summary>
    public void SetMinimised(bool minimised)
    {
        if (minimised == Pause.Minimised)
        {
            return;
        }

        using var scope = Enter();
        Pause.SetMinimised(minimised, CurrentScene);
        MinimisedChanged?.Invoke(minimised);
    }

    /// <summary>Tells the scene the application was paused (true) or resumed (false), whatever the pause's causes.</summary>
    public void SetPaused(bool paused)
    {
        using var scope = Enter();
        CurrentScene?.NotifyPaused(paused);
    }

    /// <summary>Tells the scene the window gained (true) or lost (false) the input focus, whatever the pause's causes.</summary>
    public void SetFocused(bool focused)
    {
        using var scope = Enter();
        CurrentScene?.NotifyFocused(focused);
    }

    private void ApplyPendingLoad()
    {
        if (pendingLoad is not { } pending)
        {
            return;
        }

        pendingLoad = null;
        var build = Scenes.Find(pending.Name)!;
        var old = CurrentScene;
        var next = new Scene(pending.Name, clock, ScreenState, Audio);
        var kept = old?.Unload() ?? new List<SceneObject>();
        old?.Routines.MoveSurvivorsTo(next.Routines);
        clock.ResetSceneTime();
        CurrentScene = next;
        foreach (var root in kept)
        {
            next.Adopt(root);
        }

        build(next);
        pending.Load.IsDone = true;
    }

    /// <summary>While alive, <see cref="Current"/> is this scope's host; the previous one returns on dispose.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly EngineHost? previous;

        internal Scope(EngineHost host)
        {
            previous = current;
            current = host;
        }

        public void Dispose() => current = previous;
    }
}
