/*
 * Tests the queue of spoken radio calls, driven by hand: calls are queued, time passes through
 * Tick, and TakeNext hands out the next key or null. Waiting calls refuse an unforced bandit call,
 * and a repeat block refuses a second launch warning. Taking a key marks the queue as speaking,
 * and the block's countdown stands still until a later TakeNext finds nothing.
 */
namespace Kovrin.Tests.Missions;

public class RadioCallQueueTests
{
    /// <summary>
    /// The closing TakeNext that returns null also ends the speaking state, so the repeat block can
    /// count down afterwards.
    /// </summary>
    private static List<string> Drain(RadioCallQueue q)
    {
        var keys = new List<string>();
        while (q.TakeNext() is { } k)
            keys.Add(k);
        return keys;
    }

    [Fact]
    public void ANewBanditIsNotAnnouncedWhileTheOpeningCallsWait()
    {
        var q = new RadioCallQueue();
        q.Start();
        Assert.False(q.QueueCall(RadioCallQueue.Bandit, force: false));
        Assert.Equal(["spS0", "spS1"], Drain(q));
        Assert.True(q.QueueCall(RadioCallQueue.Bandit, force: false));
    }

    [Fact]
    public void ASecondLaunchWarningWithinTenSecondsIsDroppedEvenForced()
    {
        var q = new RadioCallQueue();
        Assert.True(q.QueueCall(RadioCallQueue.MissileLaunch, force: true));
        Drain(q);
        // Nine seconds leave one of the ten-second block, so even a forced call is refused; the
        // tenth frees it.
        for (int i = 0; i < 9; i++)
            q.Tick(1.0);
        Assert.False(q.QueueCall(RadioCallQueue.MissileLaunch, force: true));
        q.Tick(1.0);
        Assert.True(q.QueueCall(RadioCallQueue.MissileLaunch, force: true));
    }

    [Fact]
    public void AnAircraftLaunchAfterAGroundLaunchIsAnnounced()
    {
        var q = new RadioCallQueue();
        Assert.True(q.QueueCall(RadioCallQueue.GroundLaunch, force: true));
        Assert.True(q.QueueCall(RadioCallQueue.MissileLaunch, force: true));
        Assert.Equal(["spSL", "spML"], Drain(q));
    }

    [Fact]
    public void TheRepeatBlockWaitsWhileACallIsSpoken()
    {
        var q = new RadioCallQueue();
        q.QueueCall(RadioCallQueue.MissileLaunch, force: true);
        Assert.Equal("spML", q.TakeNext());
        // Twenty seconds would use up the block twice over if it ran during speech.
        for (int i = 0; i < 20; i++)
            q.Tick(1.0);
        Assert.Equal(RadioCallQueue.RepeatBlockTime, q.repeatBlock);
        Assert.Null(q.TakeNext());
        Assert.False(q.speaking);
        q.Tick(4.0);
        Assert.Equal(6.0, q.repeatBlock);
    }

    [Fact]
    public void ADelayedKillCallJoinsTheQueueWhenItsDelayIsUp()
    {
        var q = new RadioCallQueue();
        q.QueueDelayed(RadioCallQueue.AircraftKill, 0.8);
        // A call still on its delay counts as waiting too, though TakeNext has nothing to give
        // yet.
        Assert.False(q.QueueCall(RadioCallQueue.Bandit, force: false));
        q.Tick(0.5);
        Assert.Null(q.TakeNext());
        q.Tick(0.31);
        Assert.Equal("spGK", q.TakeNext());
        Assert.Null(q.delayedCall);
    }

    [Theory]
    [InlineData(true, "spMS")]
    [InlineData(false, "spMF")]
    public void TheEndCallSaysWhetherThePlayerScored(bool success, string key)
    {
        var q = new RadioCallQueue();
        q.QueueEnd(success);
        Assert.Equal([key], Drain(q));
    }

    [Fact]
    public void ClearDropsQueuedAndDelayedCalls()
    {
        var q = new RadioCallQueue();
        q.Start();
        q.QueueDelayed(RadioCallQueue.GroundKill, 0.4);
        q.Stop();
        // Outlasts the 0.4 s delay, so a delayed call that survived Stop would show up.
        q.Tick(1.0);
        Assert.Null(q.TakeNext());
    }
}
