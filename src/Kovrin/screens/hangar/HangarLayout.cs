namespace Kovrin;

/// <summary>
/// The hangar's pad focus: W0 Back, W1 the reward button, then the carousel's rows. A wrapping carousel gives
/// W2 and W6 as its step arrows and W3 to W5 as the whole cards; up from a card reaches the reward button.
/// </summary>
public sealed class HangarLayout : FocusLayout
{
    public override void BuildLinks()
    {
        var w = Widgets;
        if (w.Count >= 6)
        {
            var (back, reward) = (w[0], w[1]);
            back.SetLinks(new FocusWidget?[] { w[3], null, w[3], w[3] });
            reward.SetLinks(new FocusWidget?[] { null, w[5], w[5], w[5] });
            w[3].SetLinks(new FocusWidget?[] { reward, back, w[2], w[4] });
            w[4].SetLinks(new FocusWidget?[] { reward, back, w[3], w[5] });
            w[5].SetLinks(new FocusWidget?[] { reward, back, w[4], w[6] });
        }
        else if (w.Count >= 3)
        {
            var (back, reward, last) = (w[0], w[1], w[^1]);
            back.SetLinks(new FocusWidget?[] { w[2], null, null, w[2] });
            reward.SetLinks(new FocusWidget?[] { last, null, null, last });
            int n = w.Count - 2;
            for (int k = 2; k < w.Count; k++)
            {
                FocusWidget? left = n > 1 ? (k == 2 ? last : w[k - 1]) : null;
                FocusWidget? right = n > 1 ? (k == w.Count - 1 ? w[2] : w[k + 1]) : null;
                w[k].SetLinks(new FocusWidget?[] { reward, back, left, right });
            }
        }
        else if (w.Count == 2)
        {
            w[0].SetLinks(new FocusWidget?[] { w[1], null, null, null });
            w[1].SetLinks(new FocusWidget?[] { null, w[0], null, null });
        }

        ResetFocus(-1);
    }

    protected override FocusWidget FallbackFocus(IReadOnlyList<FocusWidget> w) =>
        w.Count < 3 ? w[0] : w.Count > 5 ? w[4] : w.Count > 3 ? w[3] : w[2];

    /// <summary>
    /// The widget of the card that shows the viewer's aircraft: with wrapping item s stands on the first whole card
    /// (W3) for s = 0 and on the second (W4) otherwise; without, card k shows item k (W2 + k).
    /// </summary>
    public static int DefaultFocusIndex(int startIndex, bool wraps) => wraps ? (startIndex > 0 ? 4 : 3) : 2 + startIndex;
}
