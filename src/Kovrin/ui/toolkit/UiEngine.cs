namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The menus' way to the running engine: the host whose frame runs on this thread. Outside a frame (no host)
/// drawing and resource look-ups do nothing and the screen counts as the 480 by 320 virtual screen.
/// </summary>
internal static class UiEngine
{
    public static IEngine? Engine => EngineHost.CurrentOrNull;

    public static Gui? Gui => Engine?.Gui;

    public static int ScreenWidth => Engine?.Screen.Width ?? 480;

    public static int ScreenHeight => Engine?.Screen.Height ?? 320;

    /// <summary>The engine's frame counter; 0 outside a frame.</summary>
    public static long FrameCount => Engine?.Time.FrameCount ?? 0;

    /// <summary>The unclamped frame time, seconds.</summary>
    public static double RawFrameTime => Engine?.Time.FrameTime ?? 0;

    public static ITexture? LoadTexture(string? name) => string.IsNullOrEmpty(name) ? null : Engine?.Resources.LoadTexture(name);

    public static IFont? LoadFont(string? name) => string.IsNullOrEmpty(name) ? null : Engine?.Resources.LoadFont(name);

    public static ISoundClip? LoadClip(string? name) => string.IsNullOrEmpty(name) ? null : Engine?.Resources.LoadClip(name);

    /// <summary>The GUI colour now; white outside a pass.</summary>
    public static Color GuiColor
    {
        get => Gui?.Color ?? Color.White;
        set
        {
            if (Gui is { } gui)
            {
                gui.Color = value;
            }
        }
    }

    public static void DrawTexture(Rect rect, ITexture? texture, ScaleMode mode = ScaleMode.StretchToFill, bool alphaBlend = true)
        => Gui?.DrawTexture(rect, texture, mode, alphaBlend);

    public static void Label(Rect rect, string? text, GuiStyle style) => Gui?.Label(rect, text, style);

    /// <summary>Instantiates a named template into the running scene at the origin; null when either is missing.</summary>
    public static SceneObject? Spawn(string name)
    {
        if (Engine is not { CurrentScene: { } scene } engine)
        {
            return null;
        }

        var copy = scene.Instantiate(engine.Resources.LoadTemplate(name), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        if (copy is not null)
        {
            copy.Name = name;
        }

        return copy;
    }

    public static SceneObject? Find(string name) => Engine?.CurrentScene?.Find(name);
}
