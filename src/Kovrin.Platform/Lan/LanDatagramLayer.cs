using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using LiteNetLib.Layers;

namespace Kovrin.Engine;

/// <summary>
/// Authenticates every datagram below the network library. Each datagram ends in a fixed trailer: a sequence
/// number (8 bytes, little-endian) and a tag (the first 16 bytes of an HMAC-SHA256 under the sending direction's
/// key, over the datagram before the trailer and the sequence number), both zero when the sender holds no keys for
/// the place it sends to. Every datagram carries it, broadcasts included, so every datagram grows by the same size
/// and the library's MTU arithmetic holds. A place whose other side proved its id is checked: a datagram from it
/// without a valid tag and a sequence number inside the replay window is dropped, counted and never read, so a
/// forged source reads nothing, kicks nobody and reconnects nobody. From a place not proved (or whose next
/// handshake is under way) the trailer is stripped and the datagram read on, to the handshake's own checks.
/// The trailer sits at the end because the library reads the first byte of what the layer passes as its header.
/// </summary>
internal sealed class LanDatagramLayer : PacketLayerBase
{
    public const int SequenceSize = 8;

    public const int TagSize = 16;

    public const int TrailerSize = SequenceSize + TagSize;

    /// <summary>Sequence numbers behind the newest one taken that may still come, once each (a datagram network reorders a little).</summary>
    public const int Window = 1024;

    private const string LogKind = "room datagram";

    private readonly PacketLayerBase? inner;
    private readonly RejectLog? log;
    // The game's client calls the layer on its one thread (the library's manual mode); a program running the
    // library's own threads (the tests' strangers) calls it from several.
    private readonly object sync = new();
    private readonly Dictionary<LanPlace, Keyed> places = new();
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
                return places.Count;
        }
    }

    /// <summary>
    /// The other side at <paramref name="at"/> proved its id with these keys: from now on every datagram to it is
    /// tagged with them and every datagram from it is checked.
    /// </summary>
    public void Install(IPEndPoint at, LanKeys keys)
    {
        lock (sync)
        {
            var place = LanPlace.Of(at);
            if (places.Remove(place, out var old))
                old.Dispose();
            places[place] = new Keyed(keys);
        }
    }

    /// <summary>
    /// A new connection's handshake with <paramref name="at"/> begins: its datagrams are read unchecked until the
    /// new keys are installed (the handshake proves the other side itself). Keys held for the place still tag what
    /// goes there, so a side that still holds them takes this side's first request.
    /// </summary>
    public void BeginHandshake(IPEndPoint at)
    {
        lock (sync)
        {
            if (places.TryGetValue(LanPlace.Of(at), out var keyed))
                keyed.Checked = false;
        }
    }

    /// <summary>Forgets the keys of every place not among <paramref name="keep"/> (the library holds no connection there any more).</summary>
    public void ForgetAllBut(IReadOnlySet<LanPlace> keep)
    {
        lock (sync)
        {
            if (places.Count == 0)
                return;
            // Removing while walking is safe for this table's own enumerator in .NET's dictionary.
            foreach (var place in places.Keys)
            {
                if (!keep.Contains(place) && places.Remove(place, out var keyed))
                    keyed.Dispose();
            }
        }
    }

    /// <summary>Whether datagrams from the place are checked (its other side proved its id).</summary>
    public bool Checks(IPEndPoint at)
    {
        lock (sync)
            return places.TryGetValue(LanPlace.Of(at), out var keyed) && keyed.Checked;
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        inner?.ProcessInboundPacket(ref endPoint, ref data, ref length);
        if (length <= 0)
            return;
        if (length < TrailerSize)
        {
            Drop("datagram shorter than its trailer", endPoint);
            length = 0;
            return;
        }
        int body = length - TrailerSize;
        string? refused = null;
        lock (sync)
        {
            if (places.TryGetValue(LanPlace.Of(endPoint), out var keyed) && keyed.Checked)
                refused = keyed.Take(data.AsSpan(0, length));
        }
        if (refused != null)
        {
            Drop(refused, endPoint);
            length = 0;
            return;
        }
        length = body;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        var trailer = data.AsSpan(offset + length, TrailerSize);
        bool tagged = false;
        // A broadcast comes without an endpoint: it goes to everyone, and carries the zero trailer.
        if (endPoint != null)
        {
            lock (sync)
            {
                if (places.TryGetValue(LanPlace.Of(endPoint), out var keyed))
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

    private void Drop(string reason, IPEndPoint from)
    {
        Interlocked.Increment(ref dropped);
        (log ?? RejectLog.Shared).Report(LogKind, reason, from.ToString());
    }

    /// <summary>The keys of one place, its sequence numbers sent and those taken within the window.</summary>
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
        }

        /// <summary>Datagrams from the place are checked; false while a new handshake with it is under way.</summary>
        public bool Checked { get; set; } = true;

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
