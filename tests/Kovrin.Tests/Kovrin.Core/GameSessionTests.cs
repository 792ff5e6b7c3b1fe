/*
 * Checks how GameSession nests, renews its parts and stays separate between threads. Fresh makes a
 * new session current, Get creates a part on first use, and Dispose hands the place back to the
 * session before it. Small private classes serve as parts, with start values that show whether a
 * part is new or was changed.
 */
namespace Kovrin.Tests.Core;

public class GameSessionTests
{
    private sealed class Counter
    {
        /// <summary>
        /// The start value differs from the int default, so reading 7 proves that the part was
        /// built by its initializer.
        /// </summary>
        public int Value = 7;
    }

    [Fact]
    public void AFreshSessionStartsFromThePartsStartValuesAndTheOuterOneReturnsWhole()
    {
        using var outer = GameSession.Fresh();
        outer.Get<Counter>().Value = 1;
        Assert.Same(outer, GameSession.Current);

        using (var inner = GameSession.Fresh())
        {
            Assert.Same(inner, GameSession.Current);
            Assert.Equal(7, GameSession.Current.Get<Counter>().Value);
            GameSession.Current.Get<Counter>().Value = 2;
            Assert.Same(inner.Get<Counter>(), GameSession.Current.Get<Counter>());
        }

        Assert.Same(outer, GameSession.Current);
        Assert.Equal(1, GameSession.Current.Get<Counter>().Value);
    }

    private sealed class Other
    {
        public string Text = "start";
    }

    [Fact]
    public void RenewingAPartPutsOnlyThatPartBack()
    {
        using var session = GameSession.Fresh();
        session.Get<Counter>().Value = 1;
        session.Get<Other>().Text = "changed";

        session.Renew<Counter>();

        Assert.Equal(7, session.Get<Counter>().Value);
        Assert.Equal("changed", session.Get<Other>().Text);
    }

    [Fact]
    public void DisposingASessionThatIsNotCurrentLeavesTheCurrentOneInPlace()
    {
        using var outer = GameSession.Fresh();
        var inner = GameSession.Fresh();
        var innermost = GameSession.Fresh();
        // Disposing out of order leaves innermost current, and disposing that one returns to inner
        // although inner was already disposed once. The second Dispose on inner is what brings
        // outer back.
        inner.Dispose();
        Assert.Same(innermost, GameSession.Current);
        innermost.Dispose();
        Assert.Same(inner, GameSession.Current);
        inner.Dispose();
        Assert.Same(outer, GameSession.Current);
    }

    [Fact]
    public void EachThreadHasItsOwnSession()
    {
        using var mine = GameSession.Fresh();
        mine.Get<Counter>().Value = 3;
        GameSession? theirs = null;
        int theirValue = 0;
        var thread = new Thread(() =>
        {
            theirs = GameSession.Current;
            theirValue = theirs.Get<Counter>().Value;
            theirs.Get<Counter>().Value = 4;
        });
        thread.Start();
        // Join must come before the asserts, because the other thread fills theirs and theirValue.
        thread.Join();

        Assert.NotSame(mine, theirs);
        Assert.Equal(7, theirValue);
        Assert.Equal(3, mine.Get<Counter>().Value);
    }
}
