namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Net.Sockets;
using Kovrin.Engine;
using LiteNetLib.Layers;

/// <summary>
/// The attacks on a connection while its handshake runs: reliable packets and connect requests forged "from" the
/// other side's place, replays of a recorded room, and what honest play sends when rooms end and games restart.
/// Forged sources come through a raw socket, or without root through the victim's own test layer, which rewrites
/// the source of a stranger's datagram beneath the room's authentication, so the forgery reaches the room and the
/// library exactly as one off the wire would.
/// </summary>
public partial class HostilePeerTests
{
    // The library's reliable packet: its kind, then its sequence number and its channel (channel 0, reliable-ordered).
    private const byte Channeled = 1;
    private const byte ReliableOrderedChannel = 2;

    /// <summary>
    /// Beneath a game's authentication: rewrites the source of datagrams from one port of 127.0.0.1 to another, as a
    /// forged source arrives, and keeps a copy of every datagram the game sends, as it goes on the wire.
    /// </summary>
    private sealed class Wiretap : PacketLayerBase
    {
        private readonly object sync = new();
        private readonly List<(int To, byte[] Bytes)> sent = new();

        public Wiretap()
            : base(0)
        {
        }

        /// <summary>Datagrams from this port arrive as if from <see cref="ForgedPort"/> (0: none rewritten).</summary>
        public int StrangerPort { get; set; }

        public int ForgedPort { get; set; }

        /// <summary>Records what the game sends while set.</summary>
        public bool Recording { get; set; }

        public List<(int To, byte[] Bytes)> Sent()
        {
            lock (sync)
                return sent.ToList();
        }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (StrangerPort != 0 && endPoint.Port == StrangerPort)
                endPoint = new IPEndPoint(IPAddress.Loopback, ForgedPort);
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
            if (!Recording || endPoint == null)
                return;
            lock (sync)
                sent.Add((endPoint.Port, data.AsSpan(offset, length).ToArray()));
        }
    }

    /// <summary>Sends datagrams to a game "from" another place: through a raw socket, or through the game's wiretap.</summary>
    private sealed class Spoofer : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly Forger? raw;

        public Spoofer(bool rawSocket)
        {
            if (rawSocket)
                raw = new Forger();
        }

        /// <summary>False when a raw socket was asked for and the machine gives none (not root).</summary>
        public bool Available => raw == null || raw.OnTheWire;

        public string Kind => raw == null ? "rewritten beneath the victim's layer" : "a raw socket";

        public void Send(byte[] datagram, int fromPort, LanGame to, Wiretap tap)
        {
            if (raw != null)
            {
                raw.Send(datagram, fromPort, to);
                return;
            }
            tap.StrangerPort = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
            tap.ForgedPort = fromPort;
            socket.Send(datagram, new IPEndPoint(IPAddress.Loopback, to.Client.Port));
        }

        public void Dispose()
        {
            socket.Dispose();
            raw?.Dispose();
        }
    }

    // A reliable-ordered packet of the library's framing on channel 0, with a made-up trailer.
    private static byte[] Reliable(int number, ushort sequence, byte[] frame, System.Random random) =>
        Framed((byte)(Channeled | number << 5), [(byte)sequence, (byte)(sequence >> 8), ReliableOrderedChannel, .. frame], random);

    // Runs the frames of one game alone, the others' datagrams waiting in its socket, until the condition holds.
    private static void RunAlone(LanGame game, Func<bool> condition, string what)
    {
        for (int frame = 0; frame < 3000; frame++)
        {
            if (condition())
                return;
            game.Callbacks.RunFrame();
            game.Room.Refresh();
            Thread.Sleep(3);
        }
        Assert.Fail($"never came to pass: {what}");
    }

    // The moment of a join at which a forgery comes: the victim's handshake under way, before the other side's next
    // datagram (the joiner's hello sent, then the creator alone until it has answered it); or the victim's connection
    // made, before the room has formed.
    private static void RunToTheMoment(LanHarness lan, LanGame victim, LanGame joiner, bool handshake)
    {
        if (!handshake)
        {
            lan.RunUntil(() => victim.Client.Held.Peers > 0, "the victim's connection made");
            return;
        }
        lan.RunUntil(() => joiner.Client.Held.Connecting > 0, "the joiner's handshake begun");
        if (victim != joiner)
            RunAlone(victim, () => victim.Client.Held.Connecting > 0, "the creator's handshake under way");
    }

    // Sends a few reliable packets each way and checks that exactly those arrive, in order, under the sender's slot.
    private static void AssertHonestPacketsArrive(LanHarness lan, LanGame a, LanGame b)
    {
        foreach (var (from, to) in new[] { (a, b), (b, a) })
        {
            from.Drain();
            to.Drain();
            for (byte n = 0; n < 10; n++)
                from.Room.SendToAll(true, new byte[] { (byte)(100 + n) });
            var got = new List<ReceivedPacket>();
            lan.RunUntil(() =>
            {
                got.AddRange(to.Drain());
                return got.Count >= 10;
            }, $"{from.Name}'s packets at {to.Name}");
            lan.RunFrames(10);
            got.AddRange(to.Drain());
            Assert.Equal(Enumerable.Range(100, 10).Select(n => (byte)n), got.Select(p => p.Bytes[0]));
            Assert.All(got, p => Assert.Equal(from.Room.LocalSlot, p.SenderSlot));
        }
    }

    public static TheoryData<string, string, bool> HandshakeForgeries
    {
        get
        {
            var data = new TheoryData<string, string, bool>();
            foreach (string toward in new[] { "to the creator from the joiner", "to the joiner from the creator" })
            {
                foreach (string when in new[] { "as the handshake begins", "once the connection is made" })
                {
                    data.Add(toward, when, false);
                    data.Add(toward, when, true);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(HandshakeForgeries))]
    public void ReliablePacketsForgedDuringTheHandshakeAreNeverReadAsTheMembers(string toward, string when, bool rawSocket)
    {
        var taps = new[] { new Wiretap(), new Wiretap() };
        using var lan = new LanHarness(2, layer: g => taps[g]);
        var (creator, joiner) = (lan[0], lan[1]);
        using var asker = new Impostor();
        OpenRoom(lan, creator, asker);
        bool toCreator = toward.StartsWith("to the creator", StringComparison.Ordinal);
        var (victim, other) = toCreator ? (creator, joiner) : (joiner, creator);
        using var spoofer = new Spoofer(rawSocket);
        if (!spoofer.Available)
        {
            output.WriteLine("no raw socket on this machine: the forged sources came only through the victim's layer");
            return;
        }
        var tap = taps[lan.Games.IndexOf(victim)];
        var random = new System.Random(7601);
        var madeUp = new LanWire.Member(Guid.NewGuid(), "Pilot zz", new IPEndPoint(IPAddress.Loopback, 1), false);
        int forged = 0;
        // The library's reliable packets 1 to 4 of each connection number (packet 0 is the handshake's next one): to
        // the creator a Ready and a Kill "from" the joiner, to the joiner a started list of the stranger's making and a
        // Kill "from" the creator.
        void Forge()
        {
            for (int number = 0; number < 4; number++)
            {
                for (ushort sequence = 1; sequence <= 4; sequence++)
                {
                    byte[] frame = sequence % 2 == 0 ? LanWire.GameBytes([Kill, 1, 0, 0, 0, 2, 0, 0, 0])
                        : toCreator ? LanWire.ReadyBytes(new LanWire.Ready(2, Array.Empty<Guid>()))
                        : LanWire.MemberListBytes(new LanWire.MemberList(77, true,
                            [new(creator.Client.Id, creator.Name, new IPEndPoint(IPAddress.Loopback, creator.Client.Port), false),
                            new(joiner.Client.Id, joiner.Name, new IPEndPoint(IPAddress.Loopback, joiner.Client.Port), false), madeUp]));
                    spoofer.Send(Reliable(number, sequence, frame, random), other.Client.Port, victim, tap);
                    forged++;
                }
            }
        }

        long dropped = victim.Client.Layer.Dropped;
        joiner.Room.CreateQuickMatch(2, 4, 13);
        RunToTheMoment(lan, victim, joiner, when == "as the handshake begins");
        Forge();
        lan.RunUntil(() => creator.Room.Connected && joiner.Room.Connected, "the honest room formed");
        lan.RunFrames(20);

        Assert.Equal(forged, victim.Client.Layer.Dropped - dropped);
        Assert.Equal(new[] { creator.Client.OwnId, joiner.Client.OwnId }, Table(creator));
        Assert.Equal(Table(creator), Table(joiner));
        Assert.All(lan.Games, g => Assert.Empty(g.Drain()));
        AssertHonestPacketsArrive(lan, creator, joiner);
        output.WriteLine($"reliable packets forged {toward} {when} ({spoofer.Kind}): 0 of {forged} taken, the room formed, "
            + "20 honest packets arrived");
    }

    /// <summary>
    /// One handshake runs between two places: a hello "from" the place a joiner is asking, made while it asks, is
    /// refused for that before any other check, and the join goes on.
    /// </summary>
    [Fact]
    public void AHelloFromThePlaceAGameIsAskingIsRefusedAndItsJoinGoesOn()
    {
        var taps = new[] { new Wiretap(), new Wiretap() };
        using var lan = new LanHarness(2, layer: g => taps[g]);
        var (creator, joiner) = (lan[0], lan[1]);
        using var asker = new Impostor();
        var room = OpenRoom(lan, creator, asker);
        using var spoofer = new Spoofer(rawSocket: false);
        joiner.Room.CreateQuickMatch(2, 4, 13);
        RunToTheMoment(lan, joiner, joiner, handshake: true);
        byte[] hello = LanWire.RequestBytes(new LanWire.Request(LanWire.PeerRequest, room.RoomId, creator.Client.Id, creator.Name, Guid.Empty, Guid.NewGuid()));
        spoofer.Send(ZeroTrailed(UnconnectedMessage, hello), creator.Client.Port, joiner, taps[1]);
        lan.RunUntil(() => lan.Log.Count(Room, "peer request refused: this game is asking that place itself") == 1, "the hello refused");
        lan.RunUntil(() => creator.Room.Connected && joiner.Room.Connected, "the join went on");
        Assert.Equal(new[] { creator.Client.OwnId, joiner.Client.OwnId }, Table(joiner));
    }

    public static TheoryData<string, bool> ConnectRequestForgeries
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (string row in new[]
            {
                "to the joiner from the creator, connection time 1", "to the joiner from the creator, a far later time",
                "to the creator from the joiner, connection time 1", "to the creator from the joiner, a far later time",
            })
            {
                data.Add(row, false);
                data.Add(row, true);
            }
            return data;
        }
    }

    /// <summary>
    /// A blind forger that knows both places from discovery sends the library's connect requests "from" one game to the
    /// other: a few as the victim's handshake begins, a few once its connection is made, and one every frame from
    /// before the join until after the room formed. None reaches the library, the real connection stays and the room
    /// forms.
    /// </summary>
    [Theory]
    [MemberData(nameof(ConnectRequestForgeries))]
    public void ConnectRequestsForgedDuringAndAfterTheHandshakeCloseNothing(string row, bool rawSocket)
    {
        var taps = new[] { new Wiretap(), new Wiretap() };
        using var lan = new LanHarness(2, layer: g => taps[g]);
        var (creator, joiner) = (lan[0], lan[1]);
        using var asker = new Impostor();
        var room = OpenRoom(lan, creator, asker);
        bool toJoiner = row.StartsWith("to the joiner", StringComparison.Ordinal);
        var (victim, other) = toJoiner ? (joiner, creator) : (creator, joiner);
        using var spoofer = new Spoofer(rawSocket);
        if (!spoofer.Available)
        {
            output.WriteLine("no raw socket on this machine: the forged sources came only through the victim's layer");
            return;
        }
        var tap = taps[lan.Games.IndexOf(victim)];
        long time = row.EndsWith("time 1", StringComparison.Ordinal) ? 1 : DateTime.UtcNow.Ticks + TimeSpan.TicksPerDay;
        var random = new System.Random(7602);
        int forged = 0;
        void Forge()
        {
            byte[] data = LanWire.ConnectBytes(room.RoomId, other.Client.Id, Guid.NewGuid());
            spoofer.Send(Framed(ConnectRequest, ConnectRequestBytes(time, data), random), other.Client.Port, victim, tap);
            forged++;
        }

        Forge();
        joiner.Room.CreateQuickMatch(2, 4, 13);
        foreach (bool handshake in new[] { true, false })
        {
            RunToTheMoment(lan, victim, joiner, handshake);
            for (int n = 0; n < 5; n++)
                Forge();
        }
        lan.RunUntil(() =>
        {
            Forge();
            return creator.Room.Connected && joiner.Room.Connected;
        }, "the room formed under forged connect requests");
        for (int frame = 0; frame < 60; frame++)
        {
            Forge();
            lan.RunFrame();
            Thread.Sleep(3);
        }
        lan.RunFrames(10);

        foreach (var game in lan.Games)
        {
            Assert.True(game.Room.Connected && game.Room.IsSlotConnected(1 - game.Room.LocalSlot));
            Assert.Equal(1, game.Client.Held.Peers);
            Assert.Equal(1, game.Client.LibraryPeers);
        }
        Assert.Equal(Table(creator), Table(joiner));
        AssertHonestPacketsArrive(lan, creator, joiner);
        output.WriteLine($"connect requests forged {row} ({spoofer.Kind}): {forged} sent, {victim.Client.Layer.Dropped} dropped below the "
            + "library, the room formed and its connection stayed");
    }

    public static TheoryData<string> Replays => new()
    {
        "into the same connection",
        "into another member's connection",
        "into the next room on the same ports",
    };

    /// <summary>
    /// Every datagram one game sent another while their room formed and played, the handshake and the connection's
    /// first datagrams included, sent again "from" it: none of the connected ones is read, and the unconnected ones
    /// (the handshake's) change nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Replays))]
    public void ReplaysOfARecordedRoomAreDropped(string into)
    {
        int count = into == "into another member's connection" ? 3 : 2;
        var taps = Enumerable.Range(0, count).Select(_ => new Wiretap()).ToArray();
        using var lan = new LanHarness(count, layer: g => taps[g]);
        taps[1].Recording = true;
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(count, count, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the recorded room formed");
        AssertHonestPacketsArrive(lan, lan[0], lan[1]);
        taps[1].Recording = false;
        var (sender, receiver) = (lan[1], lan[0]);
        var recorded = taps[1].Sent().Where(d => d.To == receiver.Client.Port).Select(d => d.Bytes).ToList();
        var target = receiver;
        switch (into)
        {
            case "into another member's connection":
                target = lan[2];
                break;
            case "into the next room on the same ports":
                foreach (var game in lan.Games)
                    game.Room.Leave();
                lan.RunUntil(() => lan.Games.All(g => g.Room.IsIdle()), "the recorded room left");
                foreach (var game in lan.Games)
                    game.Room.CreateQuickMatch(2, 2, 13);
                lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the next room formed");
                break;
        }
        lan.RunFrames(10);
        // A third member heard the honest packets too.
        foreach (var game in lan.Games)
            game.Drain();
        var table = Table(target);
        int connected = recorded.Count(d => !LanDatagramLayer.IsUnconnected(d[0]));
        Assert.InRange(connected, 3, 10_000);
        Assert.Contains(recorded, d => LanDatagramLayer.IsUnconnected(d[0]));

        using var spoofer = new Spoofer(rawSocket: false);
        long dropped = target.Client.Layer.Dropped;
        foreach (var datagram in recorded)
            spoofer.Send(datagram, sender.Client.Port, target, taps[lan.Games.IndexOf(target)]);
        lan.RunUntil(() => target.Client.Layer.Dropped - dropped >= connected, "the replayed datagrams dropped");
        lan.RunFrames(30);

        Assert.Equal(connected, target.Client.Layer.Dropped - dropped);
        Assert.Equal(table, Table(target));
        Assert.All(lan.Games, g => Assert.Empty(g.Drain()));
        Assert.All(lan.Games, g => Assert.True(g.Room.Connected));
        AssertHonestPacketsArrive(lan, target, sender);
        output.WriteLine($"replay {into}: {recorded.Count} datagrams ({connected} connected) sent again, {connected} dropped, none read");
    }

    public static TheoryData<string> RoomEndings => new()
    {
        "the creator's room ends first",
        "the joiner's room ends first",
        "a second room at once on the same ports",
        "a game restarted on the same port",
    };

    /// <summary>
    /// Honest play where one side forgets a connection before the other: each game's discovery answers and the next
    /// room's handshake are read, and not one datagram is dropped for its trailer or logged.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomEndings))]
    public void HonestPlayDropsNothingWhenRoomsEndAndGamesRestart(string ending)
    {
        var lines = new StringWriter();
        using var lan = new LanHarness(2, disconnectTimeoutMs: LanHarness.SilentMemberTimeoutMs, logWriter: lines);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the first room formed");
        var creator = lan.Games.Single(g => g.Room.LocalSlot == 0);
        var first = ending == "the joiner's room ends first" ? lan.Games.Single(g => g.Room.LocalSlot == 1) : creator;
        var second = lan.Games.Single(g => g != first);
        switch (ending)
        {
            case "a second room at once on the same ports":
                foreach (var game in lan.Games)
                    game.Room.Leave();
                break;
            case "a game restarted on the same port":
                int port = first.Client.Port;
                first = lan.Restart(lan.Games.IndexOf(first));
                Assert.Equal(port, first.Client.Port);
                second.Room.Leave();
                break;
            default:
                // One side leaves and looks for a room at once; the other stays in the ended room a while.
                first.Room.Leave();
                lan.RunUntil(() => first.Room.IsIdle() && !second.Room.IsSlotConnected(1 - second.Room.LocalSlot), "the first side gone");
                lan.RunFrames(30);
                second.Room.Leave();
                break;
        }
        lan.RunUntil(() => lan.Games.All(g => g.Room.IsIdle()), "both games idle");
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the next room formed");
        Assert.Equal(Table(lan[0]), Table(lan[1]));
        AssertHonestPacketsArrive(lan, lan[0], lan[1]);
        lan.RunFrames(30);

        Assert.Equal(0, lan.Log.Count(Room));
        Assert.DoesNotContain(Room, lines.ToString(), StringComparison.Ordinal);
        // A killed game's old peer still sends to its place until it times out: the new game there drops those
        // quietly, as datagrams of no connection of its own.
        if (ending != "a game restarted on the same port")
            Assert.All(lan.Games, g => Assert.Equal(0, g.Client.Layer.Dropped));
        output.WriteLine($"{ending}: the next room formed; {lan.Games.Sum(g => g.Client.Layer.Dropped)} datagrams dropped, nothing logged");
    }
}

/// <summary>
/// Honest play on a network that loses or delays a datagram of a join: the room forms, and neither game prints a line
/// meant for a stranger.
/// </summary>
public partial class HostilePeerTests
{
    public static TheoryData<string> LostInAJoin => new()
    {
        "the creator's accept of the join",
        "the list naming a later member, at an earlier one",
        "the first list of a joiner, at it",
    };

    [Theory]
    [MemberData(nameof(LostInAJoin))]
    public void HonestPlayIsQuietWhenADatagramOfAJoinIsLost(string lost)
    {
        var lines = new StringWriter();
        var layers = new[] { new ForgingLayer(), new ForgingLayer(), new ForgingLayer() };
        using var lan = new LanHarness(3, logWriter: lines, layer: g => layers[g]);
        var (creator, first, last) = (lan[0], lan[1], lan[2]);
        var guests = lost == "the creator's accept of the join" ? new[] { first } : new[] { first, last };
        LanRoomTests.Invite(lan, creator, guests.Length + 1, guests.Length + 1, 13, guests, found: 2);
        if (lost == "the creator's accept of the join")
        {
            // The joiner sends its proof again until it hears the accept, so a copy reaches the creator after it accepted.
            layers[1].LoseNext(7);
            first.Room.AcceptInvitation();
        }
        else
        {
            // The creator's datagrams reach the first guest late (from its join on, or once it is listed): the last
            // guest, listed, asks it before any list it holds names the last guest.
            bool fromItsJoin = lost == "the first list of a joiner, at it";
            if (fromItsJoin)
                layers[1].Silence(creator.Client.Port);
            first.Room.AcceptInvitation();
            lan.RunUntil(() => creator.Room.SetupProgress > 50f, "the first guest joined");
            if (!fromItsJoin)
                layers[1].Silence(creator.Client.Port);
            last.Room.AcceptInvitation();
            lan.RunUntil(() => layers[1].Copies(LanWire.PeerRequest).Count > 0, "the last guest's hello at the first guest");
            layers[1].Hear(creator.Client.Port);
        }
        lan.RunUntil(() => lan.Games.Take(guests.Length + 1).All(g => g.Room.Connected && g.Room.ConnectedCount() == guests.Length + 1),
            "the room formed");
        AssertHonestPacketsArrive(lan, creator, first);
        lan.RunFrames(30);

        output.WriteLine(lines.ToString());
        Assert.Equal(0, lan.Log.Count(Room));
        Assert.DoesNotContain(Room, lines.ToString(), StringComparison.Ordinal);
    }
}
