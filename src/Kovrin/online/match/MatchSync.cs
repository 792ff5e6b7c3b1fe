using Kovrin.Engine;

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
/// <para>
/// Between pongs, with a real clock: time this game's own clock loses (a stalled frame, a machine too busy to
/// run the process) is known at once, by the real time that passed, and every offset moves by it; a pong whose
/// ping went out before the loss timed a round trip the match clock did not count, and is left out. A State
/// stamped far earlier than its peer's offset allows (its clock lost time) moves that peer's offset by the
/// difference, except just after a loss of this game's own, whose States arrive late then.
/// </para>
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

    /// <summary>Time this game's clock lost to the real one, once past this, moves the offsets at once (s).</summary>
    public const double LostTimeThreshold = 0.1;

    /// <summary>A State older than this by its peer's offset says its peer's clock lost time (s): far past any LAN delay.</summary>
    public const double StaleStampAge = 0.3;

    /// <summary>After this game lost time, States are not read for the offsets for this long (real s): they arrive late.</summary>
    public const double QuietAfterLoss = 1.0;

    private readonly MultiplayerRoomState room;
    private readonly List<SyncPeer> peers = new();
    private readonly Func<double>? realClock;
    private double lastReal = double.NaN;
    private double lastMatch;
    private double lostPending;
    private double quietUntil = double.NegativeInfinity;
    // This game's match clock when it last lost time: a pong of a ping sent before that timed a round trip
    // whose lost part the match clock never counted.
    private double lostAtClock = double.NegativeInfinity;

    /// <param name="room">The room whose clock offsets are kept.</param>
    /// <param name="realClock">Real seconds from any start; without one, only pongs move the offsets.</param>
    public MatchSync(MultiplayerRoomState room, Func<double>? realClock = null)
    {
        this.room = room;
        this.realClock = realClock;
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
        FollowOwnLoss();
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

    /// <summary>Whether the clock offset of that slot has been estimated (by a pong).</summary>
    public bool HasOffset(int slot) => slot >= 0 && slot < peers.Count && peers[slot].HasBest;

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
        if (!(now > echoedClock) || !double.IsFinite(peerClock) || echoedClock <= lostAtClock)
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
    /// A State of a slot, stamped on its clock (s): when it is older than the slot's offset allows, the slot's
    /// clock lost time since the offset was estimated, and the offset moves by the difference.
    /// </summary>
    public void OnStamp(int slot, double stamp)
    {
        if (realClock == null || !Valid(slot) || !peers[slot].HasBest || realClock() < quietUntil || !double.IsFinite(stamp))
            return;
        double offset = room.ClockOffset(slot);
        double age = Now - (stamp + offset);
        if (age > StaleStampAge)
            room.SetClockOffset(slot, offset + age - System.Math.Min(HalfRoundTripCap, peers[slot].BestHalfRoundTrip));
    }

    // The real time that passed since the last tick beyond the match clock's advance is time this game lost;
    // once it adds up past the threshold, every offset moves by it (and the window's estimates with them).
    private void FollowOwnLoss()
    {
        if (realClock == null)
            return;
        double real = realClock(), match = Now;
        if (!double.IsNaN(lastReal))
        {
            // A tick's steps run up to a physics step ahead of or behind the real time; that evens out, and is not banked.
            lostPending = System.Math.Max(-FrameClock.Step, lostPending + (real - lastReal) - (match - lastMatch));
            if (lostPending > LostTimeThreshold)
            {
                double lost = lostPending;
                lostPending = 0.0;
                quietUntil = real + QuietAfterLoss;
                lostAtClock = lastMatch;
                for (int slot = 0; slot < peers.Count; slot++)
                {
                    var peer = peers[slot];
                    if (slot == room.LocalSlot || !peer.HasBest)
                        continue;
                    room.SetClockOffset(slot, room.ClockOffset(slot) - lost);
                    int n = peer.Window.Count;
                    for (int i = 0; i < n; i++)
                    {
                        var sample = peer.Window.Dequeue();
                        peer.Window.Enqueue((sample.HalfRoundTrip, sample.Offset - lost));
                    }
                }
            }
        }
        lastReal = real;
        lastMatch = match;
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
        lastReal = double.NaN;
        lostPending = 0.0;
        quietUntil = double.NegativeInfinity;
        lostAtClock = double.NegativeInfinity;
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
