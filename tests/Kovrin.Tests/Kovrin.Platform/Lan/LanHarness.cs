namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Net.Sockets;
using Kovrin.Engine;
using LiteNetLib.Layers;

/// <summary>One game of a LAN test: its frame callbacks, its room client and its room.</summary>
internal sealed class LanGame
{
    public LanGame(string name, PlatformCallbacks callbacks, LanRoomClient client, MultiplayerRoomState room)
    {
        Name = name;
        Callbacks = callbacks;
        Client = client;
        Room = room;
    }

    public string Name { get; }
    public PlatformCallbacks Callbacks { get; }
    public LanRoomClient Client { get; }
    public MultiplayerRoomState Room { get; }
    public bool Stopped { get; set; }

    public List<ReceivedPacket> Drain()
    {
        var list = new List<ReceivedPacket>();
        while (Room.NextPacket() is { } p)
            list.Add(p);
        return list;
    }
}

/// <summary>
/// Several games in one process on 127.0.0.1, each with its own port range so parallel tests keep
/// apart, run frame by frame until a condition holds (bounded, never timed).
/// </summary>
internal sealed class LanHarness : IDisposable
{
    private static readonly object RangeLock = new();
    private static readonly System.Random RangePicker = new(System.Environment.ProcessId * 7919 + System.Environment.TickCount);

    /// <summary>
    /// The time-out of the tests that stop a game silently (ms). The library pings an idle connection once a
    /// second, so it is a few ping intervals: one just above a single interval drops a healthy member whose ping
    /// a busy machine sent or read a little late, before its room has even formed.
    /// </summary>
    public const int SilentMemberTimeoutMs = 3000;

    public LanHarness(int count, int disconnectTimeoutMs = 5000, double memberConnectTimeout = 10.0,
        Func<int, PacketLayerBase?>? layer = null, string prefix = "Pilot",
        double invitationLifetime = 120.0, TextWriter? logWriter = null, double formTimeout = 20.0, double invitationGrace = 5.0, double proofTimeout = 4.0,
        int? maxFoundPlayers = null, int? maxInvitations = null)
    {
        FirstPort = FreeRange();
        Log = new RejectLog(logWriter ?? (System.Environment.GetEnvironmentVariable("LAN_DEBUG") != null ? Console.Out : TextWriter.Null));
        string tag = Guid.NewGuid().ToString("N")[..4];
        make = g =>
        {
            var callbacks = new PlatformCallbacks { Log = Log };
            var options = new LanRoomOptions
            {
                FirstPort = FirstPort,
                LoopbackOnly = true,
                DisconnectTimeoutMs = disconnectTimeoutMs,
                MemberConnectTimeout = memberConnectTimeout,
                InvitationLifetime = invitationLifetime,
                InvitationGrace = invitationGrace,
                FormTimeout = formTimeout,
                ProofTimeout = proofTimeout,
                QuickMatchSearch = 0.6,
                DiscoveryInterval = 0.1,
                PacketLayer = layer?.Invoke(g),
                MaxFoundPlayers = maxFoundPlayers ?? Defaults.MaxFoundPlayers,
                MaxInvitations = maxInvitations ?? Defaults.MaxInvitations,
            };
            string name = $"{prefix} {tag}{(char)('a' + g)}";
            var client = new LanRoomClient(name, callbacks, options, log: Log);
            var room = new MultiplayerRoomState(client, () => true, Log);
            room.Initialize();
            return new LanGame(name, callbacks, client, room);
        };
        for (int g = 0; g < count; g++)
            Games.Add(make(g));
    }

    private readonly Func<int, LanGame> make;

    /// <summary>
    /// Kills a game without a goodbye and starts a new one in its place, with a new identity, on the first free port of
    /// the range (its own, when the games before it still run); the old one's room state is shut down.
    /// </summary>
    public LanGame Restart(int g)
    {
        var old = Games[g];
        old.Stopped = true;
        old.Client.StopSilently();
        old.Room.Shutdown();
        Games[g] = make(g);
        return Games[g];
    }

    private static readonly LanRoomOptions Defaults = new();

    public int FirstPort { get; }

    public RejectLog Log { get; }

    public List<LanGame> Games { get; } = new();

    public LanGame this[int g] => Games[g];

    /// <summary>Runs frames of every game until the condition holds; fails after a generous bound.</summary>
    public void RunUntil(Func<bool> condition, string what, int maxFrames = 6000)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
                return;
            RunFrame();
            Thread.Sleep(3);
        }
        Assert.Fail($"never came to pass: {what}");
    }

    /// <summary>The longest frame run so far (ms).</summary>
    public double WorstFrameMs { get; set; }

    /// <summary>Runs a number of frames, for checking that something does not happen.</summary>
    public void RunFrames(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            RunFrame();
            Thread.Sleep(3);
        }
    }

    public void RunFrame()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        RunGames();
        WorstFrameMs = System.Math.Max(WorstFrameMs, System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private void RunGames()
    {
        foreach (var game in Games)
        {
            if (!game.Stopped)
            {
                game.Callbacks.RunFrame();
                game.Room.Refresh();
            }
        }
    }

    public void Dispose()
    {
        foreach (var game in Games)
        {
            game.Room.Shutdown();
            game.Client.Dispose();
        }
    }

    // A range of eight ports that are all free now, picked at random so that two test runs on one
    // machine rarely meet, and below the system's ephemeral ports: a stranger's socket bound to port 0
    // must never land in the games' range, where it would count as one of the games beside them.
    internal static int FreeRange()
    {
        lock (RangeLock)
        {
            int ranges = (EphemeralLow - 20000) / LanRoomOptions.PortCount - 1;
            for (int attempt = 0; ; attempt++)
            {
                int first = 20000 + LanRoomOptions.PortCount * RangePicker.Next(ranges);
                if (AllFree(first) || attempt > 50)
                    return first;
            }
        }
    }

    // The first of the ports the system hands out for a bind to port 0 (Linux's default where it cannot be read).
    private static readonly int EphemeralLow = ReadEphemeralLow();

    private static int ReadEphemeralLow()
    {
        try
        {
            string[] range = File.ReadAllText("/proc/sys/net/ipv4/ip_local_port_range").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (range.Length == 2 && int.TryParse(range[0], out int low) && low > 21000)
                return low;
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return 32768;
    }

    private static bool AllFree(int first)
    {
        var sockets = new List<Socket>();
        try
        {
            for (int p = 0; p < LanRoomOptions.PortCount; p++)
            {
                var s = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                sockets.Add(s);
                s.Bind(new IPEndPoint(IPAddress.Loopback, first + p));
            }
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
        finally
        {
            foreach (var s in sockets)
                s.Dispose();
        }
    }
}

/// <summary>Drops the first incoming unconnected datagrams of the room's of one kind (an inbound length of 0 drops).</summary>
internal sealed class DropKindLayer : PacketLayerBase
{
    // The network library's header of an unconnected message is one byte; the room's tag, version and kind follow.
    private const int Header = 1;

    private readonly byte kind;
    private int toDrop;

    public DropKindLayer(byte kind, int count)
        : base(0)
    {
        this.kind = kind;
        toDrop = count;
    }

    public int Dropped { get; private set; }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var tag = LanWire.Tag;
        if (toDrop > 0 && length > Header + tag.Length + 1 && data.AsSpan(Header, tag.Length).SequenceEqual(tag)
            && data[Header + tag.Length] == LanWire.Version && data[Header + tag.Length + 1] == kind)
        {
            toDrop--;
            Dropped++;
            length = 0;
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }
}

/// <summary>Drops a seeded share of incoming datagrams (an inbound length of 0 drops).</summary>
internal sealed class LossLayer : PacketLayerBase
{
    private readonly System.Random random;
    private readonly double share;

    public LossLayer(int seed, double share)
        : base(0)
    {
        random = new System.Random(seed);
        this.share = share;
    }

    public int Dropped { get; private set; }

    /// <summary>Every datagram from this port is dropped (0: none), as from a game that cannot be reached.</summary>
    public int BlockedPort { get; set; }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        lock (random)
        {
            if (endPoint.Port == BlockedPort || random.NextDouble() < share)
            {
                length = 0;
                Dropped++;
            }
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }
}

/// <summary>
/// Stands for a stranger that forges its datagrams' source, and that reads the network (and for a network that loses
/// one connection's datagrams): a datagram from one of the
/// forged ports reaches the game as from the place given for it, as a raw socket would make it (the game's own
/// checks above see only the forged source); and a copy is kept of each unconnected room datagram of the game, by
/// kind, as a sniffer would keep it (the room's bytes from the tag, without the library's header or the trailer).
/// </summary>
internal sealed class ForgingLayer : PacketLayerBase
{
    // The network library's header of an unconnected message is one byte; the room's tag, version and kind follow.
    private const int Header = 1;

    // The network library's kind of a datagram: the first byte's low five bits.
    private const int LibraryKindMask = 0x1F;

    private readonly object sync = new();
    private readonly Dictionary<int, IPEndPoint> forged = new();
    private readonly HashSet<int> silenced = new();
    private readonly List<(byte Kind, byte[] Bytes)> copies = new();
    private int kindToLose = -1;

    public ForgingLayer()
        : base(0)
    {
    }

    /// <summary>Datagrams from 127.0.0.1 at <paramref name="fromPort"/> come as from <paramref name="asFrom"/>.</summary>
    public void Forge(int fromPort, IPEndPoint asFrom)
    {
        lock (sync)
            forged[fromPort] = asFrom;
    }

    /// <summary>The connection's datagrams from 127.0.0.1 at the port are lost from now on; its unconnected ones still come.</summary>
    public void Silence(int port)
    {
        lock (sync)
            silenced.Add(port);
    }

    /// <summary>The connection's datagrams from the port come again, as before <see cref="Silence"/>.</summary>
    public void Hear(int port)
    {
        lock (sync)
            silenced.Remove(port);
    }

    /// <summary>The next connected datagram of this kind of the network library's (7: its connect accept) is lost.</summary>
    public void LoseNext(byte libraryKind)
    {
        lock (sync)
            kindToLose = libraryKind;
    }

    /// <summary>The room datagrams of a kind the game has received so far, oldest first.</summary>
    public List<byte[]> Copies(byte kind)
    {
        lock (sync)
            return copies.Where(c => c.Kind == kind).Select(c => c.Bytes).ToList();
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var tag = LanWire.Tag;
        lock (sync)
        {
            if (IPAddress.IsLoopback(endPoint.Address) && silenced.Contains(endPoint.Port) && !LanDatagramLayer.IsUnconnected(data[0]))
            {
                length = 0;
                return;
            }
            if (length > 0 && (data[0] & LibraryKindMask) == kindToLose)
            {
                kindToLose = -1;
                length = 0;
                return;
            }
            if (IPAddress.IsLoopback(endPoint.Address) && forged.TryGetValue(endPoint.Port, out var asFrom))
                endPoint = asFrom;
            int room = length - Header - LanDatagramLayer.TrailerSize;
            if (room > tag.Length + 1 && data.AsSpan(Header, tag.Length).SequenceEqual(tag) && data[Header + tag.Length] == LanWire.Version)
                copies.Add((data[Header + tag.Length + 1], data.AsSpan(Header, room).ToArray()));
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }
}
