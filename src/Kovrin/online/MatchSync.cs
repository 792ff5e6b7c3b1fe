namespace Kovrin;

/// <summary>One other slot's clock synchronisation (times in match-clock seconds).</summary>
public sealed class SyncPeer
{
    public bool Started;
    public bool HasBest;
    public int PongsReceived;
    public double LastPingTime;
    /// <summary>The shortest half round trip among the pongs of the window (s).</summary>
    public double BestHalfRoundTrip;

    /// <summary>The latest pongs' estimates, oldest first, at most <see cref="MatchSync.WindowPongs"/>.</summary>
    internal readonly Queue<(double HalfRoundTrip, double Offset)> Window = new();
}

/// <summary>
/// Estimates, for every other slot, the offset between that player's match clock and this one's, by
/// pings and pongs: offset = now − min(0.5, half round trip) − the peer's clock in its answer.
/// </summary>
/// <remarks>
/// A match clock is its game's mission time, and a game whose frame stalls drops the steps beyond a frame's
/// five, so the offset between two games moves by the time one of them lost, and keeps moving on a machine
/// too busy for whole steps. Peers are therefore pinged for the whole match, and the offset follows the pong
/// with the shortest round trip among the latest few, taken anew when that estimate has moved by more than its
/// own uncertainty (its half round trip). An estimate that disagrees with the newest beyond both their
/// uncertainties is dropped from the window, so a stall is followed at the first pong after it.
/// </remarks>
public sealed class MatchSync
{
    /// <summary>Pongs a peer needs before its estimate counts as settled.</summary>
    public const int SettledPongs = 5;

    /// <summary>The longest half round trip an offset is computed with (s).</summary>
    public const double HalfRoundTripCap = 0.5;

    /// <summary>Least time between pings to one peer (s).</summary>
    public const double PingInterval = 1.0;

    /// <summary>The latest pongs of a peer whose best round trip gives its offset: four seconds of pings.</summary>
    public const int WindowPongs = 4;

    private readonly MultiplayerRoomState room;
    private readonly List<SyncPeer> peers = new();

    public MatchSync(MultiplayerRoomState room)
    {
        this.room = room;
    }

    public bool HelloSent { get; private set; }

    public bool AllSynchronised { get; private set; }

    public IReadOnlyList<SyncPeer> Peers => peers;

    private double Now => room.MatchClock;

    public void Tick()
    {
        if (!room.Connected)
            return;
        EnsurePeers();
        if (!HelloSent)
        {
            HelloSent = true;
            room.SendToAll(true, MatchPacket.Build(new HelloMessage(room.LocalSlot)).Bytes);
            return;
        }
        bool settled = true;
        for (int slot = 0; slot < peers.Count; slot++)
        {
            if (slot == room.LocalSlot)
                continue;
            var peer = peers[slot];
            if (!peer.Started)
            {
                settled = false;
                continue;
            }
            if (peer.PongsReceived < SettledPongs || !peer.HasBest)
                settled = false;
            // A clock that went back (a new mission's) pings at once rather than after the time it went back.
            if (Now - peer.LastPingTime >= PingInterval || Now < peer.LastPingTime)
            {
                peer.LastPingTime = Now;
                SendPing(slot);
            }
        }
        AllSynchronised = settled;
    }

    /// <summary>A Hello from a valid other slot starts synchronising with it.</summary>
    public void OnHello(int slot)
    {
        if (Valid(slot))
            Start(slot);
    }

    /// <summary>A Ping is answered with the echoed clock and this clock; it also starts a peer that sent no Hello.</summary>
    public void OnPing(int slot, double clock)
    {
        if (!Valid(slot))
            return;
        room.SendTo(slot, false, MatchPacket.Build(new PongMessage(room.LocalSlot, clock, Now)).Bytes);
        Start(slot);
    }

    public void OnPong(int slot, double echoedClock, double peerClock)
    {
        if (!Valid(slot) || !peers[slot].Started)
            return;
        var peer = peers[slot];
        peer.PongsReceived++;
        double now = Now;
        if (!(now > echoedClock) || !double.IsFinite(peerClock))
            return;
        double half = (now - echoedClock) * 0.5;
        var window = peer.Window;
        double offset = now - System.Math.Min(HalfRoundTripCap, half) - peerClock;
        // An older estimate that cannot hold together with this one (their uncertainties do not overlap) was made
        // before one of the clocks lost time: it leaves the window now rather than four pongs later.
        for (int n = window.Count; n > 0; n--)
        {
            var sample = window.Dequeue();
            if (System.Math.Abs(sample.Offset - offset) <= Uncertainty(sample.HalfRoundTrip) + Uncertainty(half))
                window.Enqueue(sample);
        }
        window.Enqueue((half, offset));
        while (window.Count > WindowPongs)
            window.Dequeue();
        var best = window.MinBy(sample => sample.HalfRoundTrip);
        double current = room.ClockOffset(slot);
        peer.BestHalfRoundTrip = best.HalfRoundTrip;
        if (!peer.HasBest || System.Math.Abs(best.Offset - current) > System.Math.Min(HalfRoundTripCap, best.HalfRoundTrip))
        {
            peer.HasBest = true;
            room.SetClockOffset(slot, best.Offset);
        }
    }

    /// <summary>
    /// How far the true offset can lie from an estimate made with this half round trip (s): the answer was stamped
    /// somewhere within the round trip, and the estimate assumes its middle, or the cap past it.
    /// </summary>
    private static double Uncertainty(double halfRoundTrip) =>
        halfRoundTrip <= HalfRoundTripCap ? halfRoundTrip : 2.0 * halfRoundTrip - HalfRoundTripCap;

    public void Clear()
    {
        peers.Clear();
        HelloSent = false;
        AllSynchronised = false;
    }

    private void Start(int slot)
    {
        var peer = peers[slot];
        if (peer.Started)
            return;
        peer.Started = true;
        peer.LastPingTime = Now;
        SendPing(slot);
    }

    private void SendPing(int slot) =>
        room.SendTo(slot, false, MatchPacket.Build(new PingMessage(room.LocalSlot, Now)).Bytes);

    private bool Valid(int slot)
    {
        EnsurePeers();
        return slot >= 0 && slot < peers.Count && slot != room.LocalSlot;
    }

    private void EnsurePeers()
    {
        int count = System.Math.Max(room.SlotCount, room.ParticipantCount());
        if (peers.Count >= count)
            return;
        while (peers.Count < count)
            peers.Add(new SyncPeer());
        AllSynchronised = false;
    }
}
