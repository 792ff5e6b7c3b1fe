namespace Kovrin;

/// <summary>
/// The pad focus of the campaign screen: widget 0 is the Back button, then the carousel's rows. A wrapping
/// carousel gives five rows (1 and 5 the step arrows, 2 to 4 the whole cards); a strip that does not wrap has
/// one row per campaign, linked in a ring.
/// </summary>
public sealed class CampaignLayout : FocusLayout
{
    public override void BuildLinks()
    {
        var w = Widgets;
        if (w.Count >= 5)
        {
            var back = w[0];
            back.SetLinks(new FocusWidget?[] { w[2], null, w[2], w[2] });
            w[2].SetLinks(new FocusWidget?[] { null, back, w[1], w[3] });
            w[3].SetLinks(new FocusWidget?[] { null, back, w[2], w[4] });
            w[4].SetLinks(new FocusWidget?[] { null, back, w[3], w[5] });
        }
        else if (w.Count > 1)
        {
            var back = w[0];
            back.SetLinks(new FocusWidget?[] { w[1], null, null, w[1] });
            int last = w.Count - 1;
            for (int k = 1; k <= last; k++)
            {
                var left = k == 1 ? w[last] : w[k - 1];
                var right = k == last ? w[1] : w[k + 1];
                w[k].SetLinks(new FocusWidget?[] { null, back, left, right });
            }
        }

        ResetFocus(-1);
    }

    protected override FocusWidget FallbackFocus(IReadOnlyList<FocusWidget> w) =>
        w.Count == 1 ? w[0] : w.Count > 4 ? w[3] : w.Count > 2 ? w[2] : w[1];

    /// <summary>
    /// The widget of the card that shows the current campaign: with wrapping it stands on the second whole
    /// card (widget 3); without, card k shows campaign k (widget k + 1).
    /// </summary>
    public static int DefaultFocusIndex(int startIndex, bool wraps) => wraps ? 3 : startIndex + 1;
}
