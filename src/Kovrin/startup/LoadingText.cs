using Kovrin.Engine;

namespace Kovrin;

/// <summary>The loading line of the start-up screens, also drawn while a mission's results are saved.</summary>
public static class LoadingText
{
    public const string DefaultText = "Loading data, please wait...";

    private static GuiStyle? style;

    /// <summary>
    /// Draws the text (the default line when empty) across the screen, centred, at the vertical
    /// position y of the 320-unit virtual screen.
    /// </summary>
    public static void DrawAt(string? text, float y)
    {
        var engine = EngineHost.CurrentOrNull;
        if (engine == null)
            return;
        style ??= new GuiStyle { Alignment = TextAnchor.MiddleCenter, TextColor = Color.White, Font = engine.Resources.LoadFont("InfoFont") };
        float h = engine.Screen.Height, w = engine.Screen.Width;
        var rect = new Rect(0f, h * y / 320f - h * 0.05f, w, h * 0.1f);
        engine.Gui.Label(rect, string.IsNullOrEmpty(text) ? DefaultText : text, style);
    }
}
