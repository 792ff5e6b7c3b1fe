namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Tests.Career;

/// <summary>
/// A headless engine with one empty scene whose probe script runs the test's per-frame and GUI actions, a fresh
/// career and settings store, and a game session of its own. The engine and the session are current on the test's
/// thread while the harness lives, so code called directly by the test reaches them too.
/// </summary>
public sealed class UiHarness : IDisposable
{
    public const string SceneName = "UiTest";

    private readonly GameSession session;
    private readonly EngineHost.Scope scope;

    public UiHarness(int width = 480, int height = 320, bool loadSkin = true)
    {
        session = GameSession.Fresh();
        CareerState.Fresh();
        Store = new SwitchableStore();
        SettingsStore.Attach(Store);
        SettingsStore.Load();
        // The pad's command source is chosen for the devices in use, as the menus do when they start.
        PadNavigator.Init();
        var scenes = new SceneCatalog();
        scenes.Register(SceneName, scene => Probe = scene.CreateObject("probe").AddComponent(new UiProbe()));
        Platform = new HeadlessPlatform(width, height, scenes);
        Platform.Host.LoadScene(SceneName);
        Platform.Frame(0.02);
        scope = Platform.Host.Enter();
        ControllerDetector.Use();
        if (loadSkin)
        {
            MenuSkin.Load();
        }
    }

    public HeadlessPlatform Platform { get; }
    public SwitchableStore Store { get; }
    public UiProbe Probe { get; private set; } = null!;
    public Gui Gui => Platform.Host.Gui;
    public EngineHost Host => Platform.Host;
    public Scene Scene => Platform.Scene!;

    /// <summary>Runs one frame: <paramref name="frame"/> in the probe's per-frame call, <paramref name="gui"/> in its GUI pass.</summary>
    public void Frame(double dt = 1.0 / 60, Action? frame = null, Action? gui = null, Action<InputState>? input = null)
    {
        Probe.FrameAction = frame;
        Probe.GuiAction = gui;
        Platform.Frame(dt, input);
        Probe.FrameAction = null;
        Probe.GuiAction = null;
    }

    /// <summary>Runs one frame through the desktop's input mapping of <see cref="HeadlessPlatform.Raw"/>.</summary>
    public void DesktopFrame(double dt, Action? frame = null, Action? gui = null)
    {
        Probe.FrameAction = frame;
        Probe.GuiAction = gui;
        Platform.DesktopFrame(dt);
        Probe.FrameAction = null;
        Probe.GuiAction = null;
    }

    /// <summary>Draws in a GUI pass of its own, outside a frame, and returns the pass's texture commands.</summary>
    public List<GuiCommand> Draw(Action draw)
    {
        Gui.BeginPass();
        draw();
        Gui.EndPass();
        return Gui.Commands.ToList();
    }

    public void Dispose()
    {
        scope.Dispose();
        session.Dispose();
    }
}

public sealed class UiProbe : SceneScript
{
    public Action? FrameAction { get; set; }
    public Action? GuiAction { get; set; }

    protected internal override void OnFrame() => FrameAction?.Invoke();

    protected internal override void OnGui() => GuiAction?.Invoke();
}

/// <summary>A preference store whose saves can be made to fail.</summary>
public sealed class SwitchableStore : MemoryPreferenceStore
{
    public bool FailSaves { get; set; }

    public override bool Save() => !FailSaves;
}
