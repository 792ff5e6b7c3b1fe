namespace Kovrin;

/// <summary>
/// The debriefing's pad links. Widgets in the order the screen makes them: 0 OK, 1 detail, 2 leaderboard,
/// 3 achievements, 4 rating, 5 replay (only when shown). The icons along the top link to each other and
/// down to OK or the detail icon.
/// </summary>
public sealed class DebriefLayout : FocusLayout
{
    public DebriefLayout(bool replayShown, bool signedIn, bool ratingShown)
    {
        ReplayShown = replayShown;
        SignedIn = signedIn;
        RatingShown = ratingShown;
    }

    public bool ReplayShown { get; }

    /// <summary>Kept for the screen; the links do not depend on it.</summary>
    public bool SignedIn { get; }

    public bool RatingShown { get; }

    public override void BuildLinks()
    {
        var w = Widgets;
        if (w.Count < 5)
        {
            ResetFocus(-1);
            return;
        }

        FocusWidget ok = w[0], detail = w[1], board = w[2], achievements = w[3], rating = w[4];
        FocusWidget? replay = ReplayShown && w.Count > 5 ? w[5] : null;

        // Links are given as up, down, left, right.
        ok.SetLinks(new FocusWidget?[] { achievements, null, detail, null });
        detail.SetLinks(new FocusWidget?[] { RatingShown ? rating : replay ?? board, null, null, ok });
        board.SetLinks(new FocusWidget?[] { null, ok, replay ?? (RatingShown ? rating : detail), achievements });
        achievements.SetLinks(new FocusWidget?[] { null, ok, board, null });
        rating.SetLinks(new FocusWidget?[] { null, detail, null, replay ?? board });
        replay?.SetLinks(new FocusWidget?[] { null, detail, rating, board });
        ResetFocus(-1);
    }
}
