namespace Kovrin.Tests.Online;

/// <summary>Clock synchronisation over a scripted three-slot room (local slot 0).</summary>
public class MatchSyncTests
{
    private static (MatchSync Sync, MultiplayerRoomState Room, ScriptedClient Client) NewSync(double now = 10.0)
    {
        var room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        room.SetMatchClock(now);
        return (new MatchSync(room), room, (ScriptedClient)room.Client!);
    }

    private static IMatchMessage?[] Sent(ScriptedClient client) =>
        client.Sent.Select(s => MatchPacket.Parse(s.Bytes, out _)).ToArray();

    [Fact]
    public void FirstTickSaysHelloThenOnlyStartedPeersArePinged()
    {
        var (sync, room, client) = NewSync();
        sync.Tick();
        Assert.Equal(new IMatchMessage?[] { new HelloMessage(0) }, Sent(client));
        sync.Tick();
        Assert.Single(client.Sent);
        Assert.False(sync.AllSynchronised);

        sync.OnHello(2);
        Assert.Equal((true, "p2"), (client.Sent[1].Reliable == false, client.Sent[1].To));
        Assert.Equal(new PingMessage(0, 10.0), Sent(client)[1]);
        room.SetMatchClock(10.5);
        sync.Tick();
        Assert.Equal(2, client.Sent.Count);
        room.SetMatchClock(11.0);
        sync.Tick();
        Assert.Equal(new PingMessage(0, 11.0), Sent(client)[2]);
    }

    [Fact]
    public void PingBeforeHelloIsAnsweredAndStartsTheSlot()
    {
        var (sync, _, client) = NewSync();
        sync.OnPing(1, 3.25);
        Assert.Equal(new IMatchMessage?[] { new PongMessage(0, 3.25, 10.0), new PingMessage(0, 10.0) }, Sent(client));
        Assert.All(client.Sent, s => Assert.Equal("p1", s.To));
        Assert.True(sync.Peers[1].Started);
    }

    [Theory]
    // echoed clock, peer clock, expected offset (null: unchanged)
    [InlineData(9.9, 20.0, 10.0 - 0.05 - 20.0)]
    // A half round trip above the cap still gives an offset, computed with the cap.
    [InlineData(7.0, 20.0, 10.0 - 0.5 - 20.0)]
    // An echoed clock not earlier than now is counted but gives no offset.
    [InlineData(10.0, 20.0, null)]
    [InlineData(12.0, 20.0, null)]
    [InlineData(9.9, double.NaN, null)]
    public void PongSetsTheOffsetFromTheBestHalfRoundTrip(double echoed, double peerClock, double? offset)
    {
        var (sync, room, _) = NewSync();
        sync.OnHello(1);
        sync.OnPong(1, echoed, peerClock);
        Assert.Equal(1, sync.Peers[1].PongsReceived);
        Assert.Equal(offset ?? 0.0, room.ClockOffset(1), 9);
    }

    [Fact]
    public void OnlyABetterRoundTripMovesTheOffset()
    {
        var (sync, room, _) = NewSync();
        sync.OnHello(1);
        sync.OnPong(1, 9.8, 20.0);
        double first = room.ClockOffset(1);
        // A worse round trip that agrees with the best one leaves the offset as it is.
        sync.OnPong(1, 9.5, 20.0);
        Assert.Equal(first, room.ClockOffset(1));
        sync.OnPong(1, 9.96, 30.0);
        Assert.Equal(10.0 - 0.02 - 30.0, room.ClockOffset(1), 9);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(3)]
    public void OwnAndOutOfRangeSlotsAreIgnored(int slot)
    {
        var (sync, _, client) = NewSync();
        sync.OnHello(slot);
        sync.OnPing(slot, 1.0);
        sync.OnPong(slot, 1.0, 1.0);
        Assert.Empty(client.Sent);
    }

    [Fact]
    public void PongFromAPeerNotStartedIsIgnored()
    {
        var (sync, room, _) = NewSync();
        sync.OnPong(2, 9.0, 5.0);
        Assert.Equal(0, sync.Peers[2].PongsReceived);
        Assert.Equal(0.0, room.ClockOffset(2));
    }

    [Fact]
    public void PeersSettleAfterFivePongsAndAreStillPingedOnceASecond()
    {
        var (sync, room, client) = NewSync();
        sync.Tick();
        sync.OnHello(1);
        sync.OnHello(2);
        for (int n = 0; n < 5; n++)
        {
            sync.OnPong(1, 9.9, 1.0);
            sync.OnPong(2, 9.9, 1.0);
        }
        sync.Tick();
        Assert.True(sync.AllSynchronised);

        // A game's clock can fall behind at any time of the match (a stall drops steps), so the pings go on.
        int sent = client.Sent.Count;
        room.SetMatchClock(30.0);
        sync.Tick();
        Assert.Equal([new PingMessage(0, 30.0), new PingMessage(0, 30.0)], Sent(client)[sent..]);
        Assert.Equal(["p1", "p2"], client.Sent.Skip(sent).Select(s => s.To));
        room.SetMatchClock(30.9);
        sync.Tick();
        Assert.Equal(sent + 2, client.Sent.Count);
    }

    /// <summary>Feeds pongs of slot 1 each answered at <paramref name="now"/> after a round trip, from a peer clock that far behind.</summary>
    private static void Pongs(MatchSync sync, MultiplayerRoomState room, double now, double halfRoundTrip, double peerBehind, int count)
    {
        for (int n = 0; n < count; n++)
        {
            room.SetMatchClock(now + n);
            sync.OnPong(1, now + n - 2 * halfRoundTrip, now + n - halfRoundTrip - peerBehind);
        }
    }

    [Fact]
    public void AfterThePeersClockStepsTheOffsetFollowsAtTheFirstPongThatDisagreesWithTheWindow()
    {
        var (sync, room, _) = NewSync();
        sync.OnHello(1);
        Pongs(sync, room, 10.0, halfRoundTrip: 0.01, peerBehind: 2.0, count: MatchSync.WindowPongs);
        Assert.Equal(2.0, room.ClockOffset(1), 9);

        // The peer stalled and lost 0.9 s: its answers now come with slower round trips than the best before, and
        // none of the window's estimates can hold together with them, so the first one is taken.
        Pongs(sync, room, 20.0, halfRoundTrip: 0.03, peerBehind: 2.9, count: 1);
        Assert.Equal(2.9, room.ClockOffset(1), 9);
        Assert.Equal(0.03, sync.Peers[1].BestHalfRoundTrip, 9);
        Pongs(sync, room, 30.0, halfRoundTrip: 0.03, peerBehind: 2.9, count: MatchSync.WindowPongs);
        Assert.Equal(2.9, room.ClockOffset(1), 9);

        // A better round trip is taken at once, as before.
        Pongs(sync, room, 40.0, halfRoundTrip: 0.005, peerBehind: 3.5, count: 1);
        Assert.Equal(3.5, room.ClockOffset(1), 9);
    }

    [Theory]
    // half round trip of the window's best, how far its estimate lies from the offset in use (s), moved
    [InlineData(0.02, 0.015, false)]
    [InlineData(0.02, -0.015, false)]
    [InlineData(0.02, 0.025, true)]
    [InlineData(0.02, -0.025, true)]
    // The uncertainty is capped as the half round trip is: the estimate (0.3 s more for the cap) lies 0.6 s off.
    [InlineData(0.8, 0.3, true)]
    public void AnEstimateWithinItsOwnUncertaintyLeavesTheOffsetInUse(double halfRoundTrip, double shift, bool moved)
    {
        var (sync, room, _) = NewSync();
        sync.OnHello(1);
        Pongs(sync, room, 10.0, halfRoundTrip: 0.001, peerBehind: 2.0, count: 1);

        // The first pong leaves the window behind pongs that are all of the new round trip.
        Pongs(sync, room, 20.0, halfRoundTrip, peerBehind: 2.0 + shift, count: MatchSync.WindowPongs);
        double expected = moved ? 2.0 + shift + (halfRoundTrip - System.Math.Min(MatchSync.HalfRoundTripCap, halfRoundTrip)) : 2.0;
        Assert.Equal(expected, room.ClockOffset(1), 9);
    }
    private sealed class RealClock
    {
        public double Real = 100.0;
    }

    // Slot 1 settled 2 s behind, over ten real seconds that the match clock kept (match 14 s at real 104 s).
    private static (MatchSync Sync, MultiplayerRoomState Room, RealClock Clock) SettledWithARealClock()
    {
        var room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        var clock = new RealClock();
        var sync = new MatchSync(room, () => clock.Real);
        room.SetMatchClock(10.0);
        sync.Tick();
        sync.OnHello(1);
        Pongs(sync, room, 10.0, halfRoundTrip: 0.01, peerBehind: 2.0, count: MatchSync.WindowPongs);
        room.SetMatchClock(14.0);
        clock.Real = 104.0;
        sync.Tick();
        return (sync, room, clock);
    }

    [Fact]
    public void TimeThisGameLosesMovesEveryOffsetAtOnceAndVoidsThePongsOfPingsSentBeforeIt()
    {
        var (sync, room, clock) = SettledWithARealClock();
        Assert.Equal(2.0, room.ClockOffset(1), 9);

        // Frames on time, a step ahead or behind the real clock, move nothing.
        for (int n = 1; n <= 30; n++)
        {
            room.SetMatchClock(14.0 + 0.02 * n);
            clock.Real = 104.0 + 0.02 * n + (n % 2 == 0 ? 0.0 : 0.015);
            sync.Tick();
        }
        Assert.Equal(2.0, room.ClockOffset(1), 9);

        // A stall: a second of real time, a tenth of a second of steps. The offset moves by the 0.9 s lost.
        double beforeStall = 14.6;
        room.SetMatchClock(beforeStall + 0.1);
        clock.Real = 104.6 + 1.0;
        sync.Tick();
        Assert.Equal(2.0 - 0.9, room.ClockOffset(1), 6);

        // The answer to a ping sent before the stall timed a round trip the match clock never counted: left out.
        sync.OnPong(1, beforeStall, beforeStall - 2.0);
        Assert.Equal(2.0 - 0.9, room.ClockOffset(1), 6);
    }

    [Fact]
    public void AStateStampedFarBehindItsPeersOffsetMovesItExceptJustAfterThisGameLostTime()
    {
        var (sync, room, clock) = SettledWithARealClock();

        // A fresh State (10 ms old) and one only a little late change nothing; one that says the peer lost 0.8 s moves the offset.
        sync.OnStamp(1, 14.0 - 2.0 - 0.01);
        sync.OnStamp(1, 14.0 - 2.0 - 0.2);
        Assert.Equal(2.0, room.ClockOffset(1), 9);
        sync.OnStamp(1, 14.0 - 2.0 - 0.81);
        Assert.Equal(2.8, room.ClockOffset(1), 6);

        // Just after a loss of this game's own, the States of the stall arrive late: they move nothing.
        room.SetMatchClock(14.1);
        clock.Real = 106.0;
        sync.Tick();
        double offset = room.ClockOffset(1);
        sync.OnStamp(1, 14.1 - offset - 1.5);
        Assert.Equal(offset, room.ClockOffset(1), 9);
    }
}
