namespace Kovrin;

/// <summary>One other slot's clock synchronisation (times in match-clock seconds).</summary>
public sealed class SyncPeer
{
    public bool Started;
    public bool HasBest;
    public int PongsReceived;
    public double LastPingTime;
    /// <summary>The shortest half round trip seen (s).</summary>
    public double BestHalfRoundTrip;
}

/// <summary>
/// Estimates, for every other slot, the offset between that player's match clock and this one's, by
/// pings and pongs: offset = now − min(0.5, half round trip) − the peer's clock in its answer.
/// </summary>
public sealed class MatchSync
{
    /// <summary>Pongs a peer needs before its estimate counts as settled.</summary>
    public const int SettledPongs = 5;

    /// <summary>A best half round trip at or below this keeps a peer being pinged (s).</summary>
    public const double SettledHalfRoundTrip = 0.02;

    /// <summary>The longest half round trip an offset is computed with (s).</summary>
    public const double HalfRoundTripCap = 0.5;

    /// <summary>Least time between pings to one peer (s).</summary>
    public const double PingInterval = 1.0;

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
        if (AllSynchronised)
            return;
        bool finished = true;
        for (int slot = 0; slot < peers.Count; slot++)
        {
            if (slot == room.LocalSlot)
                continue;
            var peer = peers[slot];
            if (!peer.Started)
            {
                finished = false;
                continue;
            }
            if (peer.PongsReceived < SettledPongs || !peer.HasBest || peer.BestHalfRoundTrip <= SettledHalfRoundTrip)
            {
                finished = false;
                if (Now - peer.LastPingTime >= PingInterval)
                {
                    peer.LastPingTime = Now;
                    SendPing(slot);
                }
            }
        }
        AllSynchronised = finished;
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
        if (!peer.HasBest || half < peer.BestHalfRoundTrip)
        {
            peer.HasBest = true;
            peer.BestHalfRoundTrip = half;
            room.SetClockOffset(slot, now - System.Math.Min(HalfRoundTripCap, half) - peerClock);
        }
    }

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
