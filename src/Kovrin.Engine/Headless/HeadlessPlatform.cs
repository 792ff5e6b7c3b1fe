namespace Kovrin.Engine.Headless;

/// <summary>
/// The engine without a window, a sound device or input hardware, for tests: the test sets the input and
/// the frame times, and reads back what was drawn (scene meshes and GUI primitives) and played.
/// </summary>
public sealed class HeadlessPlatform
{
    private readonly Action<Scene> drawScene;
    private Scene? drawnScene;
    private IReadOnlyList<DrawItem> drawn = Array.Empty<DrawItem>();

    public HeadlessPlatform(int width = 1280, int height = 800, SceneCatalog? scenes = null)
    {
        drawScene = scene => drawnScene = scene;
        Screen = new ScreenState(width, height);
        Input = new InputState();
        Host = new EngineHost(Screen, Input, new HeadlessResourceFactory(), scenes ?? new SceneCatalog());
        Host.Audio.Log = AudioLog;
    }

    public EngineHost Host { get; }
    public ScreenState Screen { get; }
    public InputState Input { get; }

    /// <summary>The desktop's input mapping, for tests that drive the game as a desktop player would.</summary>
    public DesktopInputMapper Mapper { get; } = new();

    public RawDesktopInput Raw { get; } = new();

    public List<AudioEvent> AudioLog { get; } = new();

    /// <summary>The window's state as the program reports it: <see cref="MinimisedFrame"/> minimises, any other frame restores.</summary>
    public WindowStateReporter Window { get; } = new();

    /// <summary>
    /// The meshes drawn in the last frame. Nothing is drawn headless, so the list is collected when first
    /// asked for after a frame, from the scene as that frame left it.
    /// </summary>
    public IReadOnlyList<DrawItem> Drawn
    {
        get
        {
            if (drawnScene is { } scene)
            {
                drawn = SceneRenderList.Collect(scene);
                drawnScene = null;
            }

            return drawn;
        }
    }

    /// <summary>The GUI primitives of the last frame's pass.</summary>
    public IReadOnlyList<GuiCommand> GuiDrawn => Host.Gui.Commands;

    public Scene? Scene => Host.CurrentScene;

    /// <summary>Runs one frame; <paramref name="input"/> writes the frame's input after the previous frame's state was kept for the edge queries.</summary>
    public void Frame(double frameTime, Action<InputState>? input = null)
    {
        Input.BeginFrame();
        input?.Invoke(Input);
        Run(frameTime);
    }

    /// <summary>Runs one frame with <see cref="Raw"/> passed through the desktop input mapping.</summary>
    public void DesktopFrame(double frameTime)
    {
        Raw.ScreenHeight = Screen.Height;
        Mapper.Apply(Raw, (float)frameTime, Input);
        Raw.KeysPressed.Clear();
        Run(frameTime);
    }

    public void Frames(int count, double frameTime)
    {
        for (int i = 0; i < count; i++)
        {
            Frame(frameTime);
        }
    }

    /// <summary>A frame of the minimised window, as the program runs it: the minimise reported, then the platform-only frame.</summary>
    public void MinimisedFrame()
    {
        Window.Update(Host, minimised: true);
        Host.RunPlatformFrame();
    }

    // A drawn frame is a restored window's; its length is the one the program would run for that reading of the window library.
    private void Run(double frameTime)
    {
        Window.Update(Host, minimised: false);
        Host.RunFrame(Window.FrameLength(frameTime), drawScene);
    }
}
