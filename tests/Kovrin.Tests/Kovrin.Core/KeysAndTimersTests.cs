/*
 * Checks key comparison, the named-item list and the flash timer. Names follow one rule in both
 * comparison and lookup: null and empty are the same name. The timer tests drive Update with
 * chosen steps and read IsFlashing, since a toggle depends on the time summed over calls.
 */
namespace Kovrin.Tests.Core;

public class KeysAndTimersTests
{
    [Theory]
    [InlineData("", null, true, true)]
    [InlineData(null, "", false, true)]
    [InlineData(null, null, true, true)]
    [InlineData(null, "F-16", false, false)]
    [InlineData("F-16", null, false, false)]
    [InlineData("AIM-9L", "aim-9l", false, true)]
    [InlineData("AIM-9L", "aim-9l", true, false)]
    [InlineData("AIM-9L", "AIM-9L", true, true)]
    [InlineData("AIM-9L", "AIM-9", false, false)]
    // Ordinal comparison: no culture rule joins a letter and its combining accent.
    [InlineData("\u00e9", "e\u0301", false, false)]
    public void KeysCompareOrdinallyWithOptionalCase(string? s0, string? s1, bool caseSensitive, bool expected)
    {
        // The three methods must agree on each row, so Compare yields a bool here and not an
        // ordering number.
        Assert.Equal(expected, StringUtil.Equal(s0, s1, caseSensitive));
        Assert.Equal(expected, StringUtil.Equals(s0, s1, caseSensitive));
        Assert.Equal(expected, StringUtil.Compare(s0, s1, caseSensitive));
    }

    private sealed class Holder : ItemList.I
    {
        public readonly List<string> Log;

        public Holder(string n, List<string> log) : base(n)
        {
            Log = log;
        }

        public override void Delete()
        {
            // The name is logged before base.Delete runs, because a deleted item has an empty name
            // afterwards, as the Clear test shows.
            Log.Add(t);
            base.Delete();
        }
    }

    [Fact]
    public void FindReturnsTheFirstMatchIgnoringCase()
    {
        var list = new ItemList();
        Assert.Null(list.Find("eMT"));
        var log = new List<string>();
        var first = new Holder("eMT", log);
        var second = new Holder("EMT", log);
        list.Add(first);
        list.Add(second);
        list.Add(new Holder("eCH", log));
        Assert.Same(first, list.Find("emt"));
        // "EMT" matches the second item exactly, yet the first is returned: order of adding
        // decides, not the closer match.
        Assert.Same(first, list.Find("EMT"));
        Assert.Null(list.Find("eGF"));
        Assert.Null(list.Find(""));
        Assert.True(first.Equals("EmT"));
        Assert.True(first.Equals(second));
        Assert.Equal("eMT", first.GetTypeName());
    }

    [Fact]
    public void ClearDeletesEveryItemInOrderAndDropsTheList()
    {
        var list = new ItemList();
        var log = new List<string>();
        list.Add(new Holder("a", log));
        list.Add(new Holder("b", log));
        list.Add(new Holder("a", log));
        // This reference outlives the list, so the test can see that Clear deleted the item itself
        // and did not merely unlink it.
        var kept = list.Find("b");
        list.Clear();
        Assert.Equal(new[] { "a", "b", "a" }, log);
        Assert.Null(list.l);
        Assert.Null(list.Find("a"));
        Assert.Equal(string.Empty, kept!.GetTypeName());
        // Clearing an already cleared list must not throw, and the next Add must work again
        // without any setup.
        list.Clear();
        list.Add(new ItemList.I("c"));
        Assert.NotNull(list.Find("C"));
    }

    [Fact]
    public void NamelessItemsMatchOnlyAnEmptyName()
    {
        // Find(null) returning this item means a null search is a real lookup, not a request for
        // nothing. Callers that pass an unset name can get a nameless item back.
        var list = new ItemList();
        var nameless = new ItemList.I(null);
        list.Add(nameless);
        Assert.Same(nameless, list.Find(null));
        Assert.Same(nameless, list.Find(""));
        Assert.Null(list.Find("x"));
    }

    [Fact]
    public void FlashTimerTogglesOncePerPhaseCarryingTheExcess()
    {
        var timer = new FlashTimer(0.5f);
        var toggles = new List<int>();
        // The timer starts in the off phase, so the first recorded call is the first switch to on.
        bool last = timer.IsFlashing();
        Assert.False(last);
        for (int call = 1; call <= 12; call++)
        {
            timer.Update(0.2f);
            if (timer.IsFlashing() != last)
            {
                toggles.Add(call);
                last = timer.IsFlashing();
            }
        }
        // 0.6 > 0.5 at the third call (0.1 carried), 0.7 at the sixth (0.2 carried), 0.6 at the
        // eighth, 0.7 at the eleventh; the sums of exactly 0.5 at the fifth and tenth do not toggle.
        Assert.Equal(new[] { 3, 6, 8, 11 }, toggles);
    }

    [Fact]
    public void FlashTimerStepEqualToTheRateDoesNotToggle()
    {
        var timer = new FlashTimer(0.5f);
        timer.Update(0.5f);
        Assert.False(timer.IsFlashing());
        // The sum must exceed the rate: 0.5 alone does not toggle, 0.51 does.
        timer.Update(0.01f);
        Assert.True(timer.IsFlashing());
    }

    [Fact]
    public void FlashTimerLongStepTogglesOnceAndCarriesTheRest()
    {
        var timer = new FlashTimer(0.5f);
        // One call toggles at most once, however long the step: 2.2 - 0.5 leaves 1.7, although
        // four whole phases have passed.
        timer.Update(2.2f);
        Assert.True(timer.IsFlashing());
        Assert.Equal(1.7f, timer.time, 5);
        // A zero step still toggles, because the carried 1.7 is above the rate. The backlog is
        // worked off by one phase per call.
        timer.Update(0f);
        Assert.False(timer.IsFlashing());
    }
}
