/*
 * Turns a fixed table of neighbours into the main menu's pad focus links. BuildLinks fetches the
 * row for a widget's position and resolves its numbers to widgets, so the widget list must follow
 * the order of the constants. FirstFor picks where focus starts, and EdgeTarget supplies the one
 * offline move that the table doesn't hold.
 */
namespace Kovrin;

/// <summary>
/// The main menu's pad focus: 0 Pilot, 1 Service, 2 Aircraft, 3 Match, 4 Fly!, 5 Options, 6 Gallery, 7 Videos
/// (only with the recorder). Offline, a move right from Pilot or Service goes to Options.
/// </summary>
public sealed class MainMenuLayout : FocusLayout
{
    public const int Pilot = 0, Service = 1, Aircraft = 2, Match = 3, Fly = 4, Options = 5, Gallery = 6, Videos = 7;

    public MainMenuLayout(bool online, bool videos, bool hasExtra)
    {
        Online = online;
        HasVideos = videos;
        HasExtra = hasExtra;
    }

    public bool Online { get; }
    public bool HasVideos { get; }
    public bool HasExtra { get; }

    /// <summary>Links (up, down, left, right) by widget index; -1 none.</summary>
    public static int[] LinksOf(int index, bool videos) => index switch
    {
        Pilot => [-1, Service, -1, Match],
        Service => [Pilot, Aircraft, -1, Match],
        Aircraft => [Service, Gallery, -1, Fly],
        Match => [Options, Fly, Pilot, -1],
        Fly => [Match, -1, Aircraft, -1],
        Options => [-1, Match, videos ? Videos : Pilot, -1],
        Gallery => [Aircraft, -1, -1, Fly],
        Videos => [-1, Match, Pilot, Options],
        _ => [-1, -1, -1, -1],
    };

    public override void BuildLinks()
    {
        // Without the recorder the list may end before Videos; At turns a number past the end into
        // null, so such a link leads nowhere.
        for (int i = 0; i < Widgets.Count && i <= Videos; i++)
        {
            var links = LinksOf(i, HasVideos);
            Widgets[i].SetLinks(links.Select(At).ToArray());
        }

        ResetFocus(-1);
    }

    public override FocusWidget? FirstFor(int direction)
    {
        if (Remembered is not null || (DefaultIndex >= 0 && DefaultIndex < Widgets.Count))
        {
            return base.FirstFor(direction);
        }

        // With nothing remembered and no default inside the list, up or left starts at Pilot and
        // other directions at Fly.
        return At(direction is PadCommand.Up or PadCommand.Left ? Pilot : Fly);
    }

    public override FocusWidget? EdgeTarget(int direction)
    {
        if (direction != PadCommand.Right || Online || Focus is not { } focus)
        {
            return null;
        }

        if (focus != At(Pilot) && focus != At(Service))
        {
            return null;
        }

        // A skipped Options is no target, so the move then ends in null.
        return At(Options) is { Skipped: false } options ? options : null;
    }

    private FocusWidget? At(int index) => index >= 0 && index < Widgets.Count ? Widgets[index] : null;
}
