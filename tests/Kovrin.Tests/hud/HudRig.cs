namespace Kovrin.Tests.Hud;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>
/// A headless 480 by 320 screen (one pixel per virtual unit) whose scene runs a probe script: the test's
/// per-frame and GUI-pass work runs inside real frames, and the pass's commands can be read back.
/// </summary>
public sealed class HudRig
{
    public const float Frame = 0.02f;

    public HudRig()
    {
        var catalog = new SceneCatalog();
        catalog.Register("Hud", s => Probe = s.CreateObject("probe").AddComponent(new GuiProbe()));
        Platform = new HeadlessPlatform(480, 320, catalog);
        Platform.Host.LoadScene("Hud");
        Platform.Frame(0);
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
        AppState.InputBlocked = false;
        AppState.WhiteTexture = Platform.Host.Resources.LoadTexture("white");
    }

    public HeadlessPlatform Platform { get; }

    public GuiProbe Probe { get; private set; } = null!;

    public IReadOnlyList<GuiCommand> Drawn => Platform.GuiDrawn;

    /// <summary>
    /// Runs one frame of <paramref name="frameTime"/> seconds: <paramref name="step"/> in each of its physics steps,
    /// <paramref name="frame"/> once, <paramref name="gui"/> in its GUI pass.
    /// </summary>
    public void Run(Action? gui = null, Action? frame = null, Action<InputState>? input = null, Action? step = null, float frameTime = Frame)
    {
        Probe.Gui = gui;
        Probe.Frame = frame;
        Probe.Step = step;
        // Touches last only for the frame that sets them, as the desktop mapping rebuilds them every frame.
        Platform.Frame(frameTime, i =>
        {
            i.SetTouches(Array.Empty<Kovrin.Engine.Touch>());
            input?.Invoke(i);
        });
    }

    /// <summary>One touch of finger 0 at a point from the top-left, in the given phase.</summary>
    public static Action<InputState> Touch(Vector2 topLeft, TouchPhase phase, int finger = 0)
        => i => i.SetTouches(new[] { new Kovrin.Engine.Touch(finger, new Vector2(topLeft.X, 320 - topLeft.Y), Vector2.Zero, Frame, phase) });

    public T Within<T>(Func<T> work)
    {
        using var scope = Platform.Host.Enter();
        return work();
    }

    public sealed class GuiProbe : SceneScript
    {
        public Action? Gui { get; set; }
        public Action? Frame { get; set; }
        public Action? Step { get; set; }

        protected internal override void OnFixedStep() => Step?.Invoke();

        protected internal override void OnFrame() => Frame?.Invoke();

        protected internal override void OnGui() => Gui?.Invoke();
    }
}
