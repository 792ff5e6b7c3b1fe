namespace Kovrin.Tests.Engine.Platform;

using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>A scene script that journals focus, pause and the Back key, as a menu scene would see them.</summary>
public sealed class ScreenProbe : SceneScript
{
    public List<string> Journal { get; } = new();

    protected internal override void OnFrame()
    {
        if (EngineHost.Current.Input.GetKeyUp(Key.Escape))
            Journal.Add("back");
        if (EngineHost.Current.Input.GetMouseButtonUp(0))
            Journal.Add("click");
    }

    protected internal override void OnPause(bool paused) => Journal.Add(paused ? "pause" : "resume");

    protected internal override void OnFocus(bool focused) => Journal.Add(focused ? "focus" : "focus lost");

    /// <summary>A headless platform running one scene whose driver is a probe.</summary>
    public static (HeadlessPlatform Platform, ScreenProbe Probe) Start(int width = 1280, int height = 800)
    {
        var probe = new ScreenProbe();
        var catalog = new SceneCatalog();
        catalog.Register("Probe", s => s.Driver = s.CreateObject("probe").AddComponent(probe));
        var platform = new HeadlessPlatform(width, height, catalog);
        Assert.True(platform.Host.LoadScene("Probe"));
        platform.Frame(1 / 60.0);
        return (platform, probe);
    }

    /// <summary>One frame in which Escape is pressed and released again.</summary>
    public static void PressEscape(HeadlessPlatform platform)
    {
        platform.Frame(1 / 60.0, i => i.SetKey(Key.Escape, true));
        platform.Frame(1 / 60.0, i => i.SetKey(Key.Escape, false));
    }

    /// <summary>A left click at a point given in pixels from the top-left, as the panel lays itself out.</summary>
    public static void ClickAt(HeadlessPlatform platform, System.Numerics.Vector2 fromTop)
    {
        var fromBottom = new System.Numerics.Vector2(fromTop.X, platform.Screen.Height - fromTop.Y);
        platform.Frame(1 / 60.0, i => { i.SetMousePosition(fromBottom); i.SetMouseButton(0, true); });
        platform.Frame(1 / 60.0, i => { i.SetMousePosition(fromBottom); i.SetMouseButton(0, false); });
    }
}
