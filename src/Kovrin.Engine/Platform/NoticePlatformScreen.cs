namespace Kovrin.Engine;

/// <summary>
/// The player's notices about the platform (storage that cannot be used, a damaged save kept aside)
/// as a panel over the scene: each notice a wrapped paragraph, closed with Close or Escape.
/// </summary>
public sealed class NoticePlatformScreen(IReadOnlyList<string> notices) : PlatformScreen(ScreenTitle)
{
    public const string ScreenTitle = "Saved data";

    public IReadOnlyList<string> Notices { get; } = notices;

    /// <summary>
    /// Opens a panel with every notice not shown yet, when there is any; the program calls it each frame.
    /// True when a panel was opened.
    /// </summary>
    public static bool ShowPending(NoticeBoard board, PlatformScreenHost screens)
    {
        var pending = board.TakeAll();
        if (pending.Count == 0)
            return false;
        screens.Open(new NoticePlatformScreen(pending));
        return true;
    }

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.UpperLeft, TextColor = Color.White, WordWrap = true };
        float y = area.Y;
        foreach (string notice in Notices)
        {
            float height = gui.CalcHeight(notice, area.Width, style);
            if (y + height > area.YMax)
                break;
            gui.Label(new Rect(area.X, y, area.Width, height), notice, style);
            y += height + gui.CalcSize("Ag", style).Y * 0.6f;
        }
    }
}
