using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using LiteNetLib.Layers;

namespace Kovrin.Engine;

/// <summary>
/// Authenticates every connected datagram below the network library. Each datagram ends in a fixed trailer: a
/// sequence number (8 bytes, little-endian) and a tag (the first 16 bytes of an HMAC-SHA256 under the sending
/// direction's key, over the datagram before the trailer and the sequence number). Every datagram carries it, so
/// every datagram grows by the same size and the library's MTU arithmetic holds.
/// <para>
/// The library's first header byte tells an unconnected message or a broadcast (discovery, invitations and the
/// room's handshake, which proves itself by signatures) from everything else. Those carry the zero trailer and are
/// read wherever they come from. Any other datagram, the library's connect request and its accept included, is read
/// only with a valid tag under keys held for its place and a sequence number inside the replay window, counted from
/// the first datagram of the connection: so a forged source reads nothing, kicks nobody, reconnects nobody and
/// reaches the library not even during a handshake. A connected datagram from a place without keys is dropped
/// without a line (the library would drop it too).
/// </para>
/// <para>
/// The keys of a place are installed by the room's handshake before the library's connection exists: the asking
/// side's replace any it held there (its new connection replaces the library's old one at that place), the
/// accepting side's wait beside the current ones until a connect request verifies under them, which the library
/// then takes as the new connection. The trailer sits at the end because the library reads the first byte of what
/// the layer passes as its header.
/// </para>
/// </summary>
internal sealed class LanDatagramLayer : PacketLayerBase
{
    public const int SequenceSize = 8;

    public const int TagSize = 16;

    public const int TrailerSize = SequenceSize + TagSize;

    /// <summary>Sequence numbers behind the newest one taken that may still come, once each (a datagram network reorders a little).</summary>
    public const int Window = 1024;

    // The library's datagram kinds (the first byte's low five bits) that belong to no connection, and its connect request.
    private const int KindMask = 0x1F;
    private const byte ConnectRequestKind = 6;
    private const byte UnconnectedKind = 9;
    private const byte BroadcastKind = 12;

    private const string LogKind = "room datagram";

    private readonly PacketLayerBase? inner;
    private readonly RejectLog? log;
    // The game's client calls the layer on its one thread (the library's manual mode); a program running the
    // library's own threads (the tests' strangers) calls it from several.
    private readonly object sync = new();
    private readonly Dictionary<LanPlace, Place> places = new();
    private long dropped;

    /// <param name="inner">A layer beneath this one (tests drop a share of datagrams there): inbound it runs first, outbound last.</param>
    /// <param name="log">Where dropped datagrams are counted; the process-wide log when null.</param>
    public LanDatagramLayer(PacketLayerBase? inner = null, RejectLog? log = null)
        : base(TrailerSize + (inner?.ExtraPacketSizeForLayer ?? 0))
    {
        this.inner = inner;
        this.log = log;
    }

    /// <summary>Datagrams dropped for their trailer.</summary>
    public long Dropped => Interlocked.Read(ref dropped);

    /// <summary>Places whose keys the layer holds.</summary>
    public int Count
    {
        get
        {
            lock (sync)
                return places.Values.Count(p => p.HasKeys);
        }
    }

    /// <summary>No place is held, keys or handshake.</summary>
    public bool Empty
    {
        get
        {
            lock (sync)
                return places.Count == 0;
        }
    }

    /// <summary>Whether the first header byte the library wrote or reads belongs to no connection.</summary>
    public static bool IsUnconnected(byte header) => (header & KindMask) is UnconnectedKind or BroadcastKind;

    /// <summary>
    /// This game asked for a connection to <paramref name="at"/> and the other side proved its id with these keys:
    /// they replace any held there, and from now on every connected datagram to it is tagged with them and every one
    /// from it checked under them. Called before the library's connect, which sends its request inside the call.
    /// </summary>
    public void Install(IPEndPoint at, LanKeys keys)
    {
        lock (sync)
        {
            var place = Of(at);
            place.Replace(new Keyed(keys));
        }
    }

    /// <summary>
    /// This game is asked for a connection by <paramref name="at"/>, whose side proved its id with these keys: they wait
    /// beside the current ones (which still serve the library's old connection there) until a connect request
    /// verifies under them, and then replace them. Called before the library can read that request.
    /// </summary>
    public void InstallNext(IPEndPoint at, LanKeys keys)
    {
        lock (sync)
            Of(at).SetNext(new Keyed(keys));
    }

    /// <summary>Forgets keys installed beside the current ones at <paramref name="at"/> that no connect request has used.</summary>
    public void WithdrawNext(IPEndPoint at)
    {
        lock (sync)
        {
            if (places.TryGetValue(LanPlace.Of(at), out var place))
                place.SetNext(null);
        }
    }

    /// <summary>
    /// Whether a handshake with <paramref name="at"/> is under way: while it is, the place is kept whatever the library
    /// holds there, and what fails its check there (the old connection's last datagrams, a connect request whose
    /// keys are still on their way) is dropped without a line.
    /// </summary>
    public void Handshaking(IPEndPoint at, bool underWay)
    {
        lock (sync)
        {
            if (underWay)
                Of(at).Handshaking = true;
            else if (places.TryGetValue(LanPlace.Of(at), out var place))
                place.Handshaking = false;
        }
    }

    /// <summary>Forgets the keys of every place not among <paramref name="keep"/> and with no handshake under way.</summary>
    public void ForgetAllBut(IReadOnlySet<LanPlace> keep)
    {
        lock (sync)
        {
            if (places.Count == 0)
                return;
            // Removing while walking is safe for this table's own enumerator in .NET's dictionary.
            foreach (var (at, place) in places)
            {
                if (!keep.Contains(at) && !place.Handshaking && places.Remove(at))
                    place.Dispose();
            }
        }
    }

    /// <summary>Releases every key held (the client stops).</summary>
    public void Clear()
    {
        lock (sync)
        {
            foreach (var place in places.Values)
                place.Dispose();
            places.Clear();
        }
    }

    /// <summary>Whether datagrams from the place are checked under keys held for it.</summary>
    public bool Checks(IPEndPoint at)
    {
        lock (sync)
            return places.TryGetValue(LanPlace.Of(at), out var place) && place.HasKeys;
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        inner?.ProcessInboundPacket(ref endPoint, ref data, ref length);
        if (length <= 0)
            return;
        if (length < TrailerSize)
        {
            Drop("datagram shorter than its trailer", endPoint, quiet: false);
            length = 0;
            return;
        }
        int body = length - TrailerSize;
        if (body == 0 || IsUnconnected(data[0]))
        {
            length = body;
            return;
        }
        string? refused;
        bool quiet;
        lock (sync)
        {
            if (!places.TryGetValue(LanPlace.Of(endPoint), out var place) || !place.HasKeys)
            {
                refused = "connected datagram from a place without keys";
                quiet = true;
            }
            else
            {
                refused = place.Take(data.AsSpan(0, length), (data[0] & KindMask) == ConnectRequestKind);
                quiet = place.Handshaking;
            }
        }
        if (refused != null)
        {
            Drop(refused, endPoint, quiet);
            length = 0;
            return;
        }
        length = body;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        var trailer = data.AsSpan(offset + length, TrailerSize);
        bool tagged = false;
        // A broadcast comes without an endpoint: it goes to everyone, and carries the zero trailer as every
        // unconnected datagram does.
        if (endPoint != null && length > 0 && !IsUnconnected(data[offset]))
        {
            lock (sync)
            {
                if (places.TryGetValue(LanPlace.Of(endPoint), out var place) && place.Sending is { } keyed)
                {
                    keyed.Tag(data.AsSpan(offset, length + TrailerSize));
                    tagged = true;
                }
            }
        }
        if (!tagged)
            trailer.Clear();
        length += TrailerSize;
        inner?.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
    }

    private Place Of(IPEndPoint at)
    {
        var key = LanPlace.Of(at);
        if (!places.TryGetValue(key, out var place))
            places[key] = place = new Place();
        return place;
    }

    private void Drop(string reason, IPEndPoint from, bool quiet)
    {
        Interlocked.Increment(ref dropped);
        if (!quiet)
            (log ?? RejectLog.Shared).Report(LogKind, reason, from.ToString());
    }

    /// <summary>One place's keys: those of its connection, and those of a new one it is asking for.</summary>
    private sealed class Place : IDisposable
    {
        private Keyed? current;
        private Keyed? next;

        public bool Handshaking { get; set; }

        public bool HasKeys => current != null || next != null;

        /// <summary>The keys that tag what goes there: the connection's, or the new one's while no other is held.</summary>
        public Keyed? Sending => current ?? next;

        public void Replace(Keyed keys)
        {
            current?.Dispose();
            next?.Dispose();
            next = null;
            current = keys;
        }

        public void SetNext(Keyed? keys)
        {
            next?.Dispose();
            next = keys;
        }

        /// <summary>
        /// Why a datagram (trailer included) is not the other side's, or null when it is. A connect request that verifies
        /// under the new keys makes them the place's keys: the library takes it as the new connection.
        /// </summary>
        public string? Take(ReadOnlySpan<byte> datagram, bool connectRequest)
        {
            if (connectRequest && next != null && next.Take(datagram) == null)
            {
                current?.Dispose();
                current = next;
                next = null;
                return null;
            }
            return current == null ? "datagram under none of the place's keys" : current.Take(datagram);
        }

        public void Dispose()
        {
            current?.Dispose();
            next?.Dispose();
            current = next = null;
        }
    }

    /// <summary>The keys of one connection, its sequence numbers sent and those taken within the window.</summary>
    private sealed class Keyed : IDisposable
    {
        private readonly LanMac send;
        private readonly LanMac receive;
        private readonly ulong[] seen = new ulong[Window / 64];
        private ulong sent;
        private ulong newest;

        public Keyed(LanKeys keys)
        {
            send = new LanMac(keys.Send);
            receive = new LanMac(keys.Receive);
            // The hashes hold their own copies: the key bytes are not kept beyond this.
            keys.Clear();
        }

        public void Dispose()
        {
            send.Dispose();
            receive.Dispose();
        }

        /// <summary>Writes the trailer of a datagram: the body, then the room for the trailer.</summary>
        public void Tag(Span<byte> datagram)
        {
            int body = datagram.Length - TrailerSize;
            BinaryPrimitives.WriteUInt64LittleEndian(datagram[body..], ++sent);
            send.Tag(datagram[..(body + SequenceSize)], datagram[(body + SequenceSize)..]);
        }

        /// <summary>Why a datagram (trailer included) is not the other side's, or null when it is (its sequence number is then taken).</summary>
        public string? Take(ReadOnlySpan<byte> datagram)
        {
            int body = datagram.Length - TrailerSize;
            ulong sequence = BinaryPrimitives.ReadUInt64LittleEndian(datagram[body..]);
            if (sequence == 0)
                return "datagram without a tag from a proved place";
            if (sequence <= newest && (newest - sequence >= Window || IsSeen(sequence)))
                return "datagram replayed or behind the window";
            Span<byte> tag = stackalloc byte[TagSize];
            receive.Tag(datagram[..(body + SequenceSize)], tag);
            if (!CryptographicOperations.FixedTimeEquals(tag, datagram[(body + SequenceSize)..]))
                return "datagram with a wrong tag";
            if (sequence > newest)
            {
                // Slots between the old newest and this one are free again, for the sequence numbers they now stand for.
                ulong from = System.Math.Max(newest + 1, sequence >= Window ? sequence - Window + 1 : 0);
                for (ulong s = from; s < sequence; s++)
                    seen[s % Window / 64] &= ~(1UL << (int)(s % 64));
                newest = sequence;
            }
            seen[sequence % Window / 64] |= 1UL << (int)(sequence % 64);
            return null;
        }

        private bool IsSeen(ulong sequence) => (seen[sequence % Window / 64] & (1UL << (int)(sequence % 64))) != 0;
    }
}
