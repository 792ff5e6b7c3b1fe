using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// One centred line near the bottom of the screen: "Loading data, please wait..." unless given another text.
/// Drawn by the start-up scene, the menu controller and the mission scene, in the HUD font and the menus' text colour.
/// </summary>
public static class LoadingText
{
    public const string DefaultText = "Loading data, please wait...";

    /// <summary>The line's place on the 480 x 320 virtual screen.</summary>
    public static readonly Rect VirtualRect = new(0, 270, 480, 50);

    public static GuiStyle? Style
    {
        get => GameSession.Current.Get<RunState>().Style;
        private set => GameSession.Current.Get<RunState>().Style = value;
    }

    /// <summary>Pixels.</summary>
    public static Rect Rect
    {
        get => GameSession.Current.Get<RunState>().Rect;
        private set => GameSession.Current.Get<RunState>().Rect = value;
    }

    public static bool LaidOut
    {
        get => GameSession.Current.Get<RunState>().LaidOut;
        private set => GameSession.Current.Get<RunState>().LaidOut = value;
    }

    public static int LayoutHeight
    {
        get => GameSession.Current.Get<RunState>().LayoutHeight;
        private set => GameSession.Current.Get<RunState>().LayoutHeight = value;
    }

    /// <summary>Whether the banner strip was kept free when the rect was taken.</summary>
    public static bool LayoutBanner
    {
        get => GameSession.Current.Get<RunState>().LayoutBanner;
        private set => GameSession.Current.Get<RunState>().LayoutBanner = value;
    }

    public static void Draw(bool followBanner)
    {
        Layout(followBanner);
        DrawLine(Rect, DefaultText);
    }

    public static void DrawOffset(string? text, float dy)
    {
        Layout(false);
        var r = Rect;
        DrawLine(new Rect(r.X, r.Y + dy, r.Width, r.Height), TextOrDefault(text));
    }

    /// <summary>Draws the text (the default line when empty) with its top at <paramref name="y"/> of the 320-unit virtual height.</summary>
    public static void DrawAt(string? text, float y)
    {
        Layout(false);
        var r = Rect;
        DrawLine(new Rect(r.X, UiEngine.ScreenHeight * y / 320f, r.Width, r.Height), TextOrDefault(text));
    }

    /// <summary>The line, with the busy wheel (when it turns) beside it rather than over the picture behind the centre.</summary>
    private static void DrawLine(Rect rect, string text)
    {
        UiEngine.Label(rect, text, Style!);
        if (UiEngine.Gui is { } gui && UiEngine.Engine is { } engine)
        {
            var size = gui.CalcSize(text, Style);
            engine.Spinner.PlaceBeside(new Rect(rect.X + (rect.Width - size.X) * 0.5f, rect.Y + (rect.Height - size.Y) * 0.5f, size.X, size.Y));
        }
    }

    public static void Invalidate() => LaidOut = false;

    private static string TextOrDefault(string? text) => string.IsNullOrEmpty(text) ? DefaultText : text;

    private static void Layout(bool followBanner)
    {
        int height = UiEngine.ScreenHeight;
        if (Style is { } style && LaidOut)
        {
            // A new screen height (a resized window) takes the font variant of that height and a new rect.
            if (height != LayoutHeight)
            {
                style.Font = AppState.GetHudFont();
                LayoutHeight = height;
                LaidOut = false;
            }
        }
        else
        {
            Style = new GuiStyle { Font = AppState.GetHudFont(), Alignment = TextAnchor.MiddleCenter, TextColor = AppState.GetTextColor() };
            LayoutHeight = height;
        }

        bool banner = LayoutMetrics.GetBannerHeight() > 0f;
        if (!LaidOut || (followBanner && banner != LayoutBanner))
        {
            Rect = GuiScale.ScaleRect(VirtualRect);
            LayoutBanner = banner;
            LaidOut = true;
        }
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal GuiStyle? Style;
        internal Rect Rect;
        internal bool LaidOut;
        internal int LayoutHeight;
        internal bool LayoutBanner;
    }
}
