/*
 * Works out where the pad's focus goes on the pilot screen when a direction is pressed. LinksOf
 * gives fixed neighbours by widget index, and BuildLinks turns them into links between the
 * widgets. As those links ignore whether a button is usable, OnPadFrame and EdgeTarget find
 * substitutes around skipped buttons. All of it rests on the widgets being added in index order.
 */
namespace Kovrin;

/// <summary>
/// The pilot screen's pad links. Widgets in the order the screen makes them: 0 Back; 1 to 10 the plus and minus
/// buttons of skill rows 0 to 4 (plus first); 11 leaderboard; 12 achievements; 13 watch videos (when shown).
/// </summary>
public sealed class PilotLayout : FocusLayout
{
    public const int Back = 0, Leaderboard = 11, Achievements = 12, Videos = 13;

    public PilotLayout(bool hasPoints, bool videosShown, bool signedIn)
    {
        HasPoints = hasPoints;
        VideosShown = videosShown;
        SignedIn = signedIn;
    }

    public bool HasPoints { get; }
    public bool VideosShown { get; }
    public bool SignedIn { get; }

    /// <summary>
    /// Rows run from 0 to 4, giving plus 1, 3, 5, 7, 9 and minus 2, 4, 6, 8, 10: plus is odd and
    /// minus even, which LinksOf and OnPadFrame rely on.
    /// </summary>
    public static int Plus(int row) => 1 + 2 * row;

    public static int Minus(int row) => 2 + 2 * row;

    /// <summary>Up, down, left, right neighbours of a widget by index; -1 none.</summary>
    public int[] LinksOf(int i)
    {
        int videosOrBoard = VideosShown ? Videos : Leaderboard;
        switch (i)
        {
            case Back:
                return [videosOrBoard, -1, -1, HasPoints ? Minus(4) : videosOrBoard];
            case Leaderboard:
                return [-1, HasPoints ? Minus(0) : Back, VideosShown ? Videos : Back, Achievements];
            case Achievements:
                return [-1, HasPoints ? Plus(0) : Back, Leaderboard, -1];
            case Videos:
                return [-1, HasPoints ? Minus(0) : Back, Back, Leaderboard];
        }

        // Only 1 to 10 get here. For i = 7 the row is 3 and the button a plus: up 5, down 9, left
        // 8. Minus lies to the left of plus, so 8 has 7 on its right.
        int row = (i - 1) / 2;
        bool plus = i % 2 == 1;
        int up = row == 0 ? (plus ? Achievements : Leaderboard) : i - 2;
        int down = row == 4 ? Back : i + 2;
        if (plus)
        {
            return [up, down, i + 1, -1];
        }

        return [up, down, row == 4 ? Back : -1, i - 1];
    }

    public override void BuildLinks()
    {
        var w = Widgets;
        for (int i = 0; i < w.Count; i++)
        {
            var links = LinksOf(i);
            // An index without a widget becomes null, as -1 does.
            w[i].SetLinks(Array.ConvertAll(links, n => n >= 0 && n < w.Count ? w[n] : null));
        }

        ResetFocus(-1);
    }

    private FocusWidget? At(int i) => i >= 0 && i < Widgets.Count ? Widgets[i] : null;

    /// <summary>
    /// A missing widget counts as skipped, so callers need no separate range check.
    /// </summary>
    private bool IsSkipped(int i) => At(i) is not { } w || w.Skipped;

    /// <summary>Focuses the widget only when it can take the focus.</summary>
    public void FocusIfUsable(FocusWidget? widget)
    {
        if (widget is { Skipped: false })
        {
            SetFocus(widget);
        }
    }

    /// <summary>A plus or minus button that became unusable hands the focus to the other button of its row.</summary>
    public override void OnPadFrame()
    {
        if (Focus is not { Skipped: true } focus)
        {
            return;
        }

        int i = IndexOf(focus);
        if (i is >= 1 and <= 10)
        {
            // If the partner is skipped too, the focus stays where it is.
            FocusIfUsable(At(i % 2 == 1 ? i + 1 : i - 1));
        }
    }

    public override FocusWidget? EdgeTarget(int direction)
    {
        if (Focus is not { } focus)
        {
            return null;
        }

        int i = IndexOf(focus);
        switch (direction)
        {
            // Back's usual right neighbour is in row 4. When that row's plus is skipped, row 3
            // stands in, minus first; the Left case below is the way back.
            case PadCommand.Right when i == Back && HasPoints && IsSkipped(Plus(4)):
                return !IsSkipped(Minus(3)) ? At(Minus(3)) : !IsSkipped(Plus(3)) ? At(Plus(3)) : null;
            case PadCommand.Left when IsSkipped(Plus(4)):
                return i == Minus(3) || (i == Plus(3) && IsSkipped(Minus(3))) ? At(Back) : null;
            case PadCommand.Down:
                // The links lead down to one button of row 0; if only its partner is usable, that
                // one is taken.
                bool minusOut = IsSkipped(Minus(0)) && !IsSkipped(Plus(0));
                if ((i == Leaderboard || (i == Videos && VideosShown)) && minusOut)
                {
                    return At(Plus(0));
                }

                return i == Achievements && IsSkipped(Plus(0)) && !IsSkipped(Minus(0)) ? At(Minus(0)) : null;
            default:
                return null;
        }
    }

    private int IndexOf(FocusWidget widget)
    {
        for (int i = 0; i < Widgets.Count; i++)
        {
            if (Widgets[i] == widget)
            {
                return i;
            }
        }

        // Matches no case in EdgeTarget and no button row in OnPadFrame, so an unlisted widget
        // moves nothing.
        return -1;
    }
}
