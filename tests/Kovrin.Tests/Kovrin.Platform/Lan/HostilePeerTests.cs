namespace Kovrin.Tests.Engine.Lan;

using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kovrin.Engine;
using Kovrin.Tests.Online;
using LiteNetLib;
using Xunit.Abstractions;

/// <summary>
/// A program outside the room, on 127.0.0.1, that speaks the room's wire and the network library's
/// framing: it learns ids from discovery, claims a member's place, and floods the games with
/// invitations, peer requests and raw datagrams. It runs alone so that its memory figures are its own.
/// </summary>
[Collection(nameof(RealTimeNetwork))]
public partial class HostilePeerTests
{
    private readonly ITestOutputHelper output;

    public HostilePeerTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    /// <summary>
    /// A socket of the network library that is in no room, with what it was let into. It sends through the game's
    /// authentication layer, which holds no keys for anyone, so its datagrams carry the zero trailer as an unproved
    /// game's do.
    /// </summary>
    private sealed class Stranger : IDisposable
    {
        private readonly EventBasedNetListener listener = new();

        public Stranger()
        {
            listener.ConnectionRequestEvent += r =>
            {
                Requests++;
                r.Reject();
            };
            listener.PeerConnectedEvent += _ => Accepted++;
            listener.NetworkReceiveUnconnectedEvent += (from, reader, _) =>
                Unconnected.Add((from, reader.RawData.AsSpan(reader.Position, reader.AvailableBytes).ToArray()));
            Net = new NetManager(listener, new LanDatagramLayer(log: new RejectLog(TextWriter.Null)))
            {
                IPv6Enabled = false,
                DisconnectTimeout = 2000,
                UnconnectedMessagesEnabled = true,
            };
            Assert.True(Net.Start(IPAddress.Loopback, IPAddress.IPv6Any, 0));
        }

        public NetManager Net { get; }

        /// <summary>Unconnected datagrams received, with their senders.</summary>
        public List<(IPEndPoint From, byte[] Bytes)> Unconnected { get; } = new();

        public void Send(byte[] bytes, int port) => Net.SendUnconnectedMessage(bytes, new IPEndPoint(IPAddress.Loopback, port));

        /// <summary>Connections games asked this socket for (each turned away).</summary>
        public int Requests { get; private set; }

        /// <summary>Connections that a game accepted from this socket.</summary>
        public int Accepted { get; private set; }

        public void Poll() => Net.PollEvents();

        public void Dispose() => Net.Stop();
    }

    // Asks a game who it is, as anyone on the network may, running the games' frames until it answers.
    private static LanWire.Answer Discover(LanHarness lan, Stranger stranger, int port)
    {
        byte[] ask = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray();
        for (int frame = 0; frame < 3000; frame++)
        {
            if (frame % 100 == 0)
                stranger.Send(ask, port);
            lan.RunFrame();
            Thread.Sleep(3);
            stranger.Poll();
            foreach (var (from, answer) in stranger.Unconnected)
            {
                var r = new LanWire.Reader(answer, 0, answer.Length);
                if (from.Port == port && r.Header() && r.Byte() == LanWire.DiscoveryAnswer && LanWire.ReadAnswer(r) is { } a)
                    return a;
            }
        }
        throw new InvalidOperationException("no discovery answer");
    }

    // The hellos that open a handshake, as any socket can send them.
    private static byte[] PeerRequest(Guid room, Guid claimed) =>
        LanWire.RequestBytes(new LanWire.Request(LanWire.PeerRequest, room, claimed, "Pilot zz", Guid.Empty, Guid.NewGuid()));

    private static byte[] JoinRequest(Guid room, Guid claimed) =>
        LanWire.RequestBytes(new LanWire.Request(LanWire.JoinRequest, room, claimed, "Pilot zz", Guid.Empty, Guid.NewGuid()));

    [Fact]
    public void AStrangerCannotTakeAMembersPlaceAndTheRealGameJoins()
    {
        LossLayer[] layers = { new(1, 0.0), new(2, 0.0), new(3, 0.0) };
        // Members wait long for each other here, so a busy machine does not drop the blocked pair.
        using var lan = new LanHarness(3, memberConnectTimeout: 120.0, layer: g => layers[g]);
        lan[0].Room.CreateQuickMatch(3, 3, 13);
        lan[1].Room.CreateQuickMatch(3, 3, 13);
        lan.RunUntil(() => lan[0].Client.Participants().Count == 2 && lan[1].Client.Participants().Count == 2, "two games in one open room");
        string authorityId = lan[0].Client.Participants()[0].Id;
        var member = lan.Games.Take(2).Single(g => g.Client.OwnId != authorityId);
        var authority = lan.Games.Take(2).Single(g => g.Client.OwnId == authorityId);
        var third = lan[2];

        // The member and the third game cannot reach each other for now, so the stranger comes first.
        layers[lan.Games.IndexOf(member)].BlockedPort = third.Client.Port;
        layers[2].BlockedPort = member.Client.Port;
        third.Room.CreateQuickMatch(3, 3, 13);
        lan.RunUntil(() => member.Client.Participants().Any(p => p.Id == third.Client.OwnId), "the third game listed by the authority");

        // Everything the stranger needs but the token is given to anyone who asks.
        using var stranger = new Stranger();
        var room = Discover(lan, stranger, member.Client.Port).RoomId;
        var victim = Discover(lan, stranger, third.Client.Port).Id;
        Assert.Equal(third.Client.Id, victim);

        long refusedBefore = lan.Log.Count("room datagram");
        int tried = 0;
        foreach (var (port, request) in new[]
        {
            (member.Client.Port, PeerRequest(room, victim)),
            (member.Client.Port, PeerRequest(room, authority.Client.Id)),
            (authority.Client.Port, PeerRequest(room, victim)),
            (authority.Client.Port, JoinRequest(room, victim)),
            (third.Client.Port, PeerRequest(room, member.Client.Id)),
        })
        {
            stranger.Send(request, port);
            tried++;
            lan.RunUntil(() =>
            {
                stranger.Poll();
                return stranger.Net.ConnectedPeersCount == 0 && lan.Log.Count("room datagram") > refusedBefore;
            }, "the claim refused and logged");
            refusedBefore = lan.Log.Count("room datagram");
        }

        layers[lan.Games.IndexOf(member)].BlockedPort = 0;
        layers[2].BlockedPort = 0;
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the room formed with the real third game");
        stranger.Send(PeerRequest(room, victim), member.Client.Port);
        tried++;
        lan.RunFrames(60);
        stranger.Poll();

        Assert.Equal(0, stranger.Accepted);
        var ids = authority.Room.Participants!;
        var order = Enumerable.Range(0, ids.Count).Select(s => ids[s].Id).ToArray();
        Assert.Equal(3, order.Length);
        Assert.Contains(third.Client.OwnId, order);
        foreach (var game in lan.Games)
        {
            var table = game.Room.Participants!;
            Assert.Equal(order, Enumerable.Range(0, table.Count).Select(s => table[s].Id));
            Assert.Equal(3, game.Room.ConnectedCount());
            Assert.Equal(2, game.Client.Held.Peers);
        }

        // What the third game sends reaches the member as the third game's slot.
        third.Room.SendToAll(true, new byte[] { 77 });
        var received = new List<ReceivedPacket>();
        lan.RunUntil(() =>
        {
            received.AddRange(member.Drain());
            return received.Count > 0;
        }, "the third game's packet arrived");
        Assert.Equal(third.Room.LocalSlot, received.Single().SenderSlot);
        output.WriteLine($"impersonation: {tried} claims tried, {tried} refused, {stranger.Accepted} accepted");
    }

    [Fact]
    public void FloodsOfInvitationsPeerRequestsAndDatagramsCostBoundedMemory()
    {
        using var lan = new LanHarness(3);
        lan[0].Room.CreateQuickMatch(2, 2, 13);
        lan[1].Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan[0].Room.Connected && lan[1].Room.Connected, "a room of two");
        var idle = lan[2];
        var strangers = Enumerable.Range(0, 12).Select(_ => new Stranger()).ToList();
        var room = Discover(lan, strangers[0], lan[1].Client.Port).RoomId;
        var options = new LanRoomOptions();
        double worstFrameMs = 0.0;
        var frame = new Stopwatch();

        void Frames(int count)
        {
            for (int f = 0; f < count; f++)
            {
                frame.Restart();
                lan.RunFrame();
                worstFrameMs = System.Math.Max(worstFrameMs, frame.Elapsed.TotalMilliseconds);
                Thread.Sleep(3);
            }
        }

        (long Before, long After) Flood(string what, int inputs, Action<int> send)
        {
            Frames(10);
            long refused = lan.Log.Count("room datagram") + RejectLog.Shared.Count(LanLibraryLog.Kind);
            long before = GC.GetTotalMemory(forceFullCollection: true);
            for (int i = 0; i < inputs; i++)
            {
                send(i);
                if (i % 200 == 0)
                    Frames(1);
            }
            Frames(60);
            long after = GC.GetTotalMemory(forceFullCollection: true);
            refused = lan.Log.Count("room datagram") + RejectLog.Shared.Count(LanLibraryLog.Kind) - refused;
            var held = string.Join(", ", lan.Games.Select(g => g.Client.Held.ToString()));
            output.WriteLine($"{what}: {inputs} inputs, {refused} rejected with a log count, "
                + $"memory {before / 1024} KiB before, {after / 1024} KiB after; held (peers, connecting, invitations, found): {held}");
            return (before, after);
        }

        void AssertBounded((long Before, long After) memory)
        {
            Assert.InRange(memory.After - memory.Before, long.MinValue, 16L << 20);
            foreach (var game in lan.Games)
            {
                var held = game.Client.Held;
                Assert.InRange(held.Invitations, 0, options.MaxInvitations);
                Assert.InRange(held.Found, 0, options.MaxFoundPlayers);
                Assert.InRange(held.Peers + held.Connecting, 0, 1);
            }
        }

        // Invitations from a few sockets, each signed by the socket's own key, the most of them copies whose id was changed
        // after signing: each socket keeps at most its share, all of them (on ports outside the game's range) at most theirs.
        const int Invitations = 24000;
        var keys = strangers.Select(_ => new LanIdentity()).ToList();
        var signed = strangers.Select((_, k) => lan.Games.Select(g =>
            LanWire.InviteBytes(new LanWire.Invite(keys[k].Id, Guid.NewGuid(), Guid.NewGuid(), g.Client.Id, "Pilot zz", 13), keys[k])).ToArray()).ToArray();
        AssertBounded(Flood("invitations to each game", Invitations, i =>
        {
            int k = i % strangers.Count;
            for (int g = 0; g < lan.Games.Count; g++)
            {
                var invite = new LanWire.Invite(keys[k].Id, Guid.NewGuid(), Guid.NewGuid(), lan[g].Client.Id, "Pilot zz", 13);
                strangers[k].Send(i < 4 * strangers.Count ? LanWire.InviteBytes(invite, keys[k]) : SignedInvitations.Junk(signed[k][g]), lan[g].Client.Port);
            }
        }));
        Assert.InRange(idle.Client.Held.Invitations, 1, SignedInvitations.OtherPortsShare(options));
        foreach (var key in keys)
            key.Dispose();

        // Discovery answers with made-up ids.
        AssertBounded(Flood("discovery answers to each game", 12000, i =>
        {
            byte[] bytes = LanWire.AnswerBytes(new LanWire.Answer(Guid.NewGuid(), "Pilot zz", LanWire.AnswerStatus.Idle, 13, Guid.Empty, 0, 0));
            foreach (var game in lan.Games)
                strangers[i % strangers.Count].Send(bytes, game.Client.Port);
        }));

        // Peer requests with made-up ids, into the room and to the idle game, from sockets of the network library.
        const int Requests = 400;
        AssertBounded(Flood("peer requests spread over the games", Requests, i =>
        {
            var s = strangers[i % strangers.Count];
            var to = lan.Games[i % lan.Games.Count];
            s.Send(PeerRequest(room, Guid.NewGuid()), to.Client.Port);
            if (i % strangers.Count == 0)
            {
                foreach (var x in strangers)
                    x.Poll();
                Frames(1);
            }
        }));
        foreach (var s in strangers)
        {
            s.Poll();
            Assert.Equal(0, s.Accepted);
        }

        // Raw datagrams: random bytes, and the room's tag followed by random bytes, from plain sockets
        // and, framed as the library's unconnected messages, from the strangers.
        var senders = Enumerable.Range(0, 4).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
        var random = new System.Random(5501);
        const int Raw = 24000;
        AssertBounded(Flood("raw datagrams to each game", Raw, i =>
        {
            var bytes = new byte[random.Next(1, 300)];
            random.NextBytes(bytes);
            if (i % 2 == 0 && bytes.Length > 6)
            {
                LanWire.Tag.CopyTo(bytes);
                bytes[4] = LanWire.Version;
            }
            // Most plain datagrams end in the zero trailer, as an unproved sender's do, so they reach the readers.
            byte[] plain = i % 5 == 0 ? bytes : [.. bytes, .. new byte[LanDatagramLayer.TrailerSize]];
            foreach (var game in lan.Games)
            {
                if (i % 3 == 0)
                    strangers[i % strangers.Count].Send(bytes, game.Client.Port);
                else
                    senders[i % senders.Count].Send(plain, plain.Length, new IPEndPoint(IPAddress.Loopback, game.Client.Port));
            }
        }));
        foreach (var s in senders)
            s.Dispose();
        foreach (var s in strangers)
            s.Dispose();

        // The room is as it was, and still carries packets.
        Assert.True(lan[0].Room.Connected && lan[1].Room.Connected && lan[0].Room.ConnectedCount() == 2);
        lan[0].Room.SendToAll(true, new byte[] { 5 });
        var got = new List<ReceivedPacket>();
        lan.RunUntil(() =>
        {
            got.AddRange(lan[1].Drain());
            return got.Count > 0;
        }, "a packet through the room after the floods");
        output.WriteLine($"worst frame {worstFrameMs:0.0} ms (load {File.ReadAllText("/proc/loadavg").Split(' ')[0]})");
    }

    [Fact]
    public void TheLibrarysMessagesGiveOneShortLineAndItsBindFailuresNone()
    {
        var lines = new StringWriter();
        var rejects = new RejectLog(lines);
        var log = new LanLibraryLog(rejects);
        var trace = "System.Net.Sockets.SocketException (98): Address already in use\n   at System.Net.Sockets.Socket.Bind(EndPoint localEP)";
        for (int n = 0; n < 4; n++)
            log.WriteNet(NetLogLevel.Error, "[B]Bind exception: {0}, errorCode: {1}", trace, SocketError.AddressAlreadyInUse);
        Assert.Empty(lines.ToString());
        Assert.Equal(0, rejects.Count(LanLibraryLog.Kind));

        for (int n = 0; n < 5000; n++)
            log.WriteNet(NetLogLevel.Trace, "[NM] DataReceived: bad!");
        var printed = lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(printed, l => l.Contains("at System.", StringComparison.Ordinal) || l.Length > 240);
        // One line per kind, then the counts at powers of ten.
        Assert.InRange(printed.Length, 1, 6);
    }

    /// <summary>
    /// A game whose first ports are in use (the games before it on this machine) binds the next free one and says so
    /// in one plain line naming the port, once a run however many games start after it; the library's trace is not printed.
    /// </summary>
    [Fact]
    public void APortInUseIsToldOnceWithItsNumberAndTheGameMovesOn()
    {
        int first = LanHarness.FreeRange();
        using var taken = new UdpClient(new IPEndPoint(IPAddress.Loopback, first));
        using var takenToo = new UdpClient(new IPEndPoint(IPAddress.Loopback, first + 1));
        var lines = new StringWriter();
        var rejects = new RejectLog(lines);
        var stdout = Console.Out;
        var captured = new StringWriter();
        var options = new LanRoomOptions { FirstPort = first, LoopbackOnly = true };
        // The class runs alone, so standard output is this test's for the moment.
        LanRoomClient client, next;
        Console.SetOut(captured);
        try
        {
            client = new LanRoomClient("Pilot zz", new PlatformCallbacks { Log = rejects }, options, log: rejects);
            next = new LanRoomClient("Pilot zy", new PlatformCallbacks { Log = rejects }, options, log: rejects);
        }
        finally
        {
            Console.SetOut(stdout);
        }

        using (client)
        using (next)
        {
            Assert.Equal(first + 2, client.Port);
            Assert.Equal(first + 3, next.Port);
        }

        string line = Assert.Single(lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"kovrin: port {first} is in use; the next one is tried.", line);
        Assert.Equal(0, rejects.Count(LanLibraryLog.Kind));
        Assert.DoesNotContain("Bind exception", captured.ToString(), StringComparison.Ordinal);
    }
}
