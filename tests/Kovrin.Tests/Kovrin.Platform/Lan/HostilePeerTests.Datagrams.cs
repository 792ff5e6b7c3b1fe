namespace Kovrin.Tests.Engine.Lan;

using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kovrin.Engine;
using LiteNetLib.Layers;

/// <summary>
/// The attacks below the room's frames: datagrams with a member's source forged, a member's own datagram sent back to
/// it, a member that reports an old list, floods beside an honest game of the stranger's own address, made-up rooms,
/// and the network library's messages under wrong MTU probes.
/// </summary>
public partial class HostilePeerTests
{
    // The network library's datagram kinds (its first byte's low five bits) and its protocol number.
    private const byte Unreliable = 0;
    private const byte ConnectRequest = 6;
    private const byte UnconnectedMessage = 9;
    private const byte MtuCheck = 10;
    private const int LibraryProtocol = 13;

    // Match packet types of the game's own (one type byte, then fixed fields).
    private const byte Hello = 1;
    private const byte Kill = 17;

    /// <summary>
    /// Sends UDP datagrams on 127.0.0.1 with any source port: through a raw socket where the test may open one
    /// (as root), otherwise by handing each datagram to the receiving game's layer as if from that source.
    /// </summary>
    private sealed class Forger : IDisposable
    {
        private readonly Socket? raw;

        public Forger()
        {
            try
            {
                raw = new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Raw);
            }
            catch (SocketException)
            {
                raw = null;
            }
        }

        public bool OnTheWire => raw != null;

        public void Send(byte[] datagram, int fromPort, LanGame to)
        {
            if (raw == null)
            {
                var data = (byte[])datagram.Clone();
                int length = data.Length;
                var from = new IPEndPoint(IPAddress.Loopback, fromPort);
                to.Client.Layer.ProcessInboundPacket(ref from, ref data, ref length);
                return;
            }
            // An IPv4 header (the system fills in its checksum) and a UDP header without a checksum.
            var packet = new byte[28 + datagram.Length];
            packet[0] = 0x45;
            BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(2), (ushort)packet.Length);
            packet[8] = 64;
            packet[9] = 17;
            IPAddress.Loopback.TryWriteBytes(packet.AsSpan(12, 4), out _);
            IPAddress.Loopback.TryWriteBytes(packet.AsSpan(16, 4), out _);
            BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(20), (ushort)fromPort);
            BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(22), (ushort)to.Client.Port);
            BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(24), (ushort)(8 + datagram.Length));
            datagram.CopyTo(packet, 28);
            raw.SendTo(packet, new IPEndPoint(IPAddress.Loopback, 0));
        }

        public void Dispose() => raw?.Dispose();
    }

    /// <summary>Keeps a copy of every datagram a game sends to one port, as it goes on the wire.</summary>
    private sealed class Recorder : PacketLayerBase
    {
        public Recorder()
            : base(0)
        {
        }

        public int Port { get; set; }

        public List<byte[]> Sent { get; } = new();

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
            if (endPoint != null && endPoint.Port == Port)
                Sent.Add(data.AsSpan(offset, length).ToArray());
        }
    }

    // A datagram of the library's own framing with a made-up trailer: what a stranger without the keys can send.
    private static byte[] Framed(byte header, byte[] body, System.Random random)
    {
        var datagram = new byte[1 + body.Length + LanDatagramLayer.TrailerSize];
        datagram[0] = header;
        body.CopyTo(datagram, 1);
        if (random.Next(2) == 0)
            random.NextBytes(datagram.AsSpan(1 + body.Length));
        return datagram;
    }

    // The library's connect request, as any socket can make one: its protocol, a connection time, the target's
    // address and the room's join request.
    private static byte[] ConnectRequestBytes(long connectionTime, byte[] request)
    {
        var body = new byte[4 + 8 + 4 + 1 + 16 + request.Length];
        BinaryPrimitives.WriteInt32LittleEndian(body, LibraryProtocol);
        BinaryPrimitives.WriteInt64LittleEndian(body.AsSpan(4), connectionTime);
        body[16] = 16;
        request.CopyTo(body, 33);
        return body;
    }

    // The attacker's thread, once told to stop; what it threw is the test's.
    private static void Finish(Task? attacker) => attacker?.GetAwaiter().GetResult();

    private static byte[] ZeroTrailed(byte header, byte[] body) => [header, .. body, .. new byte[LanDatagramLayer.TrailerSize]];

    [Fact]
    public void DatagramsWithAMembersSourceForgedAreNeitherReadNorKickAnybody()
    {
        var recorders = new[] { new Recorder(), new Recorder() };
        using var lan = new LanHarness(2, layer: g => recorders[g]);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "a room of two");
        var host = lan.Games.Single(g => g.Room.LocalSlot == 0);
        var member = lan.Games.Single(g => g.Room.LocalSlot == 1);
        var recorder = recorders[lan.Games.IndexOf(member)];
        recorder.Port = host.Client.Port;
        member.Room.SendToAll(true, new byte[] { 77 });
        lan.RunUntil(() => host.Drain().Count == 1 && recorder.Sent.Count > 0, "a packet of the member's, recorded on its way");
        byte[] own = recorder.Sent[^1];
        using var forger = new Forger();
        var random = new System.Random(7501);
        long hostDropped = host.Client.Layer.Dropped, memberDropped = member.Client.Layer.Dropped;

        // "From" the member to the host: a Kill and a Hello on each of the four connection numbers, and a connect
        // request of a later connection time, which the library would take as the member reconnecting.
        int toHost = 0;
        for (int number = 0; number < 4; number++)
        {
            byte header = (byte)(Unreliable | number << 5);
            forger.Send(Framed(header, LanWire.GameBytes([Kill, 1, 0, 0, 0, 2, 0, 0, 0]), random), member.Client.Port, host);
            forger.Send(Framed(header, LanWire.GameBytes([Hello, 1, 0, 0, 0]), random), member.Client.Port, host);
            toHost += 2;
        }
        byte[] join = LanWire.RequestBytes(new LanWire.Request(LanWire.PeerRequest, Guid.NewGuid(), member.Client.Id, member.Name, Guid.Empty, Guid.NewGuid()));
        forger.Send(Framed(ConnectRequest, ConnectRequestBytes(DateTime.UtcNow.Ticks + TimeSpan.TicksPerDay, join), random), member.Client.Port, host);
        toHost++;
        // "From" the host to the member: a Hello, and the member's own datagram sent back to it.
        forger.Send(Framed(Unreliable, LanWire.GameBytes([Hello, 1, 0, 0, 0]), random), host.Client.Port, member);
        forger.Send(own, host.Client.Port, member);
        const int ToMember = 2;

        lan.RunUntil(() => host.Client.Layer.Dropped - hostDropped >= toHost && member.Client.Layer.Dropped - memberDropped >= ToMember,
            "the forged datagrams dropped");
        lan.RunFrames(60);
        Assert.Empty(host.Drain());
        Assert.Empty(member.Drain());
        Assert.Equal(toHost, host.Client.Layer.Dropped - hostDropped);
        Assert.Equal(ToMember, member.Client.Layer.Dropped - memberDropped);
        foreach (var game in lan.Games)
        {
            Assert.True(game.Room.Connected && game.Room.IsSlotConnected(1 - game.Room.LocalSlot));
            Assert.Equal(1, game.Client.Held.Peers);
        }

        // The honest control: the two still carry each other's packets, each under the sender's slot.
        member.Room.SendToAll(false, new byte[] { 78 });
        host.Room.SendToAll(true, new byte[] { 79 });
        var atHost = new List<ReceivedPacket>();
        var atMember = new List<ReceivedPacket>();
        lan.RunUntil(() =>
        {
            atHost.AddRange(host.Drain());
            atMember.AddRange(member.Drain());
            return atHost.Count > 0 && atMember.Count > 0;
        }, "the honest packets arrived");
        Assert.Equal((1, (byte)78), (atHost.Single().SenderSlot, atHost.Single().Bytes[0]));
        Assert.Equal((0, (byte)79), (atMember.Single().SenderSlot, atMember.Single().Bytes[0]));
        output.WriteLine($"forged sources ({(forger.OnTheWire ? "a raw socket" : "fed to the layer")}): {toHost} datagrams to the creator and "
            + $"{ToMember} to the member, all dropped, none read; both still in the room");
    }

    [Fact]
    public void AListThatPutsAMadeUpMemberAtAnotherMembersPlaceLeavesThatPlaceChecked()
    {
        using var lan = new LanHarness(2);
        using var host = new Impostor(lan.FirstPort + LanRoomOptions.PortCount - 1);
        var roomId = Guid.NewGuid();
        host.Answer = new LanWire.Answer(host.Identity.Id, "Pilot host", LanWire.AnswerStatus.OpenRoom, 13, roomId, 1, 4);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => host.Read(() => host.Joiners.Count) == 2, "both games joined the stranger");
        var joiners = host.Read(() => host.Joiners.ToList());
        var (earlier, later) = (lan.Games.Single(g => g.Client.Id == joiners[0].Key), lan.Games.Single(g => g.Client.Id == joiners[1].Key));
        var own = new LanWire.Member(host.Identity.Id, "Pilot host", host.EndPoint, false);
        var first = new LanWire.Member(earlier.Client.Id, earlier.Name, joiners[0].Value, false);
        var second = new LanWire.Member(later.Client.Id, later.Name, joiners[1].Value, false);
        foreach (var (id, _) in joiners)
            host.SendToJoiner(id, LanWire.MemberListBytes(new LanWire.MemberList(2, false, [own, first, second])));
        lan.RunUntil(() => earlier.Client.Held.Peers == 2 && later.Client.Held.Peers == 2, "the later game connected to the earlier one");
        var earlierAt = new IPEndPoint(IPAddress.Loopback, earlier.Client.Port);

        // The next list puts a member of the stranger's making at the earlier game's place, before the later game:
        // the later game must not take that place for a new connection's handshake while a proved one is there.
        var madeUp = new LanWire.Member(Guid.NewGuid(), "Pilot zz", joiners[0].Value, false);
        host.SendToJoiner(later.Client.Id, LanWire.MemberListBytes(new LanWire.MemberList(3, false, [own, first, madeUp, second])));
        lan.RunUntil(() => later.Client.Participants().Count == 4, "the list taken");
        lan.RunFrames(10);
        Assert.True(later.Client.Layer.Checks(earlierAt));

        // So a connect request forged "from" the earlier game, which the library would take as its reconnection, is
        // dropped below it, and the two keep their connection.
        using var forger = new Forger();
        long dropped = later.Client.Layer.Dropped;
        byte[] request = LanWire.RequestBytes(new LanWire.Request(LanWire.PeerRequest, roomId, earlier.Client.Id, earlier.Name, Guid.Empty, Guid.NewGuid()));
        forger.Send(Framed(ConnectRequest, ConnectRequestBytes(DateTime.UtcNow.Ticks + TimeSpan.TicksPerDay, request), new System.Random(7502)),
            earlier.Client.Port, later);
        lan.RunUntil(() => later.Client.Layer.Dropped > dropped, "the forged request dropped");
        lan.RunFrames(30);
        Assert.Equal(2, later.Client.Held.Peers);
        Assert.True(later.Client.Layer.Checks(earlierAt));
    }

    public static TheoryData<string> Storms => new()
    {
        "made-up joins from 32 ports",
        "8 ports that join and never prove",
        "a silent joiner",
    };

    [Theory]
    [MemberData(nameof(Storms))]
    public void AnHonestGameOfTheStrangersAddressJoinsBesideAStorm(string storm)
    {
        using var lan = new LanHarness(2);
        var (creator, honest) = (lan[0], lan[1]);
        using var asker = new Impostor();
        var room = OpenRoom(lan, creator, asker);
        var stop = new CancellationTokenSource();
        var impostors = new List<Impostor>();
        Task? flood = null;
        long sent = 0;
        lan.RunFrames(10);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        lan.WorstFrameMs = 0;
        var storming = Stopwatch.StartNew();
        switch (storm)
        {
            case "made-up joins from 32 ports":
                var sockets = Enumerable.Range(0, 32).Select(_ => new UdpClient(new IPEndPoint(IPAddress.Loopback, 0))).ToList();
                var to = new IPEndPoint(IPAddress.Loopback, creator.Client.Port);
                flood = Task.Run(() =>
                {
                    var requests = sockets.Select(_ => ZeroTrailed(UnconnectedMessage, JoinRequest(room.RoomId, Guid.NewGuid()))).ToArray();
                    // About 20,000 a second, bounded in count.
                    var clock = Stopwatch.StartNew();
                    for (long i = 0; i < 2_000_000 && !stop.IsCancellationRequested; i++)
                    {
                        sockets[(int)(i % sockets.Count)].Send(requests[i % sockets.Count], to);
                        sent++;
                        while (sent > clock.Elapsed.TotalSeconds * 20_000)
                            Thread.Sleep(1);
                    }
                    foreach (var s in sockets)
                        s.Dispose();
                });
                // A few seconds of it before the honest game comes.
                lan.RunUntil(() => lan.Log.Count(Room, "join refused: too many joins") > 40_000, "the storm refused", maxFrames: 20000);
                break;
            case "8 ports that join and never prove":
                impostors.AddRange(Enumerable.Range(0, 8).Select(_ => new Impostor { AnswersChallenges = false }));
                flood = Task.Run(() =>
                {
                    for (int round = 0; round < 10_000 && !stop.IsCancellationRequested; round++)
                    {
                        foreach (var i in impostors)
                        {
                            if (i.Net.ConnectedPeersCount == 0)
                                i.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
                        }
                        sent += impostors.Count;
                        Thread.Sleep(20);
                    }
                });
                lan.RunUntil(() => lan.Log.Count(Room, "unproved connection closed") > 40, "the unproved joins closed for newer ones", maxFrames: 20000);
                break;
            case "a silent joiner":
                var silent = new Impostor { SendsReady = false, TakesRequests = false };
                impostors.Add(silent);
                silent.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
                sent = 1;
                lan.RunUntil(() => lan.Log.Count(Room, "silent joiner removed") == 1, "the silent joiner removed");
                break;
        }

        double stormed = storming.Elapsed.TotalSeconds;
        var joining = Stopwatch.StartNew();
        honest.Room.CreateQuickMatch(2, 4, 13);
        int frames = 0;
        lan.RunUntil(() =>
        {
            frames++;
            return honest.Room.Connected && creator.Room.Connected;
        }, storm + ": the honest game joined", maxFrames: 4000);
        double seconds = joining.Elapsed.TotalSeconds, worst = lan.WorstFrameMs;
        long after = GC.GetTotalMemory(forceFullCollection: true);
        stop.Cancel();
        Finish(flood);
        Assert.Equal(new[] { creator.Client.OwnId, honest.Client.OwnId }, Table(creator));
        Assert.Equal(Table(creator), Table(honest));
        Assert.InRange(worst, 0, 1500);
        output.WriteLine($"{storm}: {sent} sent over {stormed + seconds:0.0} s; the honest game came after {stormed:0.0} s and joined "
            + $"{seconds:0.00} s later ({frames} frames); {lan.Log.Count(Room, "join refused: too many joins")} joins refused for the budget, "
            + $"{lan.Log.Count(Room, "unproved connection closed")} unproved connections closed for newer ones; "
            + $"creator's worst frame {worst:0.0} ms; memory {before >> 10} KiB before the storm, {after >> 10} KiB after");
        foreach (var i in impostors)
            i.Dispose();
    }

    [Fact]
    public void TwoGamesOfTheSameAddressMeetUnderAFloodOfDiscoveryRequests()
    {
        using var lan = new LanHarness(2);
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        byte[] ask = ZeroTrailed(UnconnectedMessage, LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray());
        var stop = new CancellationTokenSource();
        long sent = 0;
        // One socket's top rate, spread over every port of the range, bounded in count.
        var flood = Task.Run(() =>
        {
            var ports = Enumerable.Range(0, LanRoomOptions.PortCount).Select(p => new IPEndPoint(IPAddress.Loopback, lan.FirstPort + p)).ToArray();
            for (long i = 0; i < 5_000_000 && !stop.IsCancellationRequested; i++)
            {
                socket.Send(ask, ports[i % ports.Length]);
                sent++;
            }
        });
        var clock = Stopwatch.StartNew();
        lan.RunUntil(() => lan.Log.Count(Room, "discovery not answered") > 1000, "the flood over its budget");
        lan.WorstFrameMs = 0;
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the two games met", maxFrames: 4000);
        double seconds = clock.Elapsed.TotalSeconds;
        stop.Cancel();
        Finish(flood);
        Assert.Equal(Table(lan[0]), Table(lan[1]));
        Assert.InRange(lan.WorstFrameMs, 0, 1500);
        output.WriteLine($"discovery flood: {sent} requests in {seconds:0.0} s ({sent / seconds:0} a second) to {LanRoomOptions.PortCount} ports; "
            + $"{lan.Log.Count(Room, "discovery not answered")} not answered; the games met; worst frame {lan.WorstFrameMs:0.0} ms");
    }

    [Fact]
    public void MadeUpRoomsAndCopiedAnswersDrawAJoinerAwayOnceEachAndItReachesItsHost()
    {
        using var lan = new LanHarness(2);
        var (creator, joiner) = (lan[0], lan[1]);
        using var asker = new Impostor();
        var real = OpenRoom(lan, creator, asker);
        // Two sockets of a stranger that turn every join away: one answers for made-up rooms of 7 of 8 members, a
        // new id each time; the other sends copies of the real creator's answer.
        using var madeUp = new Stranger();
        using var copier = new Stranger();
        int frames = 0, answers = 0;
        void Answer()
        {
            madeUp.Send(LanWire.AnswerBytes(new LanWire.Answer(Guid.NewGuid(), "Pilot zz", LanWire.AnswerStatus.OpenRoom, 13, Guid.NewGuid(), 7, 8)), joiner.Client.Port);
            copier.Send(LanWire.AnswerBytes(real), joiner.Client.Port);
            answers += 2;
        }

        // The stranger's answers are there before the joiner looks, and keep coming every frame.
        Answer();
        lan.RunFrames(2);
        joiner.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() =>
        {
            frames++;
            // The strangers turn away the joins they drew, then answer again: the joiner reads the next answer
            // right after the refusal, before it picks a room again.
            madeUp.Poll();
            copier.Poll();
            Answer();
            return joiner.Room.Connected && creator.Room.Connected;
        }, "the joiner reached its host's room", maxFrames: 6000);
        Assert.Equal(new[] { creator.Client.OwnId, joiner.Client.OwnId }, Table(joiner));
        // Each of the stranger's places drew one join at most, whatever ids it named.
        Assert.InRange(madeUp.Requests, 0, 1);
        Assert.InRange(copier.Requests, 0, 1);
        output.WriteLine($"made-up rooms and copied answers: {answers} answers sent from 2 places; {madeUp.Requests + copier.Requests} joins drawn; "
            + $"the joiner reached its host after {frames} frames");
    }

    [Fact]
    public void CopiesOfAPlayersAnswerFromElsewhereLeaveItOneRowAndItsInvitationAtItsOwnPlace()
    {
        using var lan = new LanHarness(2);
        var (inviter, invited) = (lan[0], lan[1]);
        using var copier = new Stranger();
        using var asker = new Impostor();
        var answer = asker.Discover(lan, invited.Client.Port);
        inviter.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = inviter.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.Players.Contains(invited.Name), "the invited game listed");
        // A stranger's socket sends copies of the invited game's answer, as fast as the frames run.
        lan.RunUntil(() =>
        {
            copier.Send(LanWire.AnswerBytes(answer), inviter.Client.Port);
            return inviter.Client.Held.Found >= 2;
        }, "the copies heard");
        lan.RunFrames(10);
        Assert.Equal(1, screen.Players.Count(p => p == invited.Name));
        Assert.True(screen.PickByName(invited.Name));
        screen.Confirm();
        lan.RunUntil(() => invited.Room.InvitationPending, "the invitation reached the invited game");
        copier.Poll();
        Assert.DoesNotContain(copier.Unconnected, u => u.Bytes.Length > 5 && u.Bytes[5] == LanWire.Invitation);
        invited.Room.AcceptInvitation();
        lan.RunUntil(() => invited.Room.Connected && inviter.Room.Connected, "the invitation accepted");
    }

    /// <summary>
    /// Only a proved member reaches the library now, so wrong MTU probes come from one: a stranger that joined an open
    /// room with its own key, its probes tagged under its keys as its library would tag them.
    /// </summary>
    [Fact]
    public void WrongMtuProbesOfAProvedMemberPrintAFewLinesAndKeepAFewReasons()
    {
        var lines = new StringWriter();
        var shared = RejectLog.Shared;
        RejectLog.Shared = new RejectLog(lines);
        try
        {
            var tap = new Wiretap();
            using var lan = new LanHarness(1, layer: _ => tap);
            var creator = lan[0];
            using var member = new Impostor();
            var room = OpenRoom(lan, creator, member);
            member.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
            lan.RunUntil(() => creator.Client.Held.Peers == 1, "the stranger's join proved");
            using var spoofer = new Spoofer(rawSocket: false);
            var to = new IPEndPoint(IPAddress.Loopback, creator.Client.Port);
            // Probes of the first MTU's size whose sizes inside disagree, a new number in each, for a few seconds.
            int probes = 0;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 3.0 && creator.Client.Held.Peers == 1)
            {
                for (int n = 0; n < 20; n++, probes++)
                {
                    // The library's probe: its size after the kind byte and again in its last four bytes.
                    var probe = new byte[1024 + LanDatagramLayer.TrailerSize];
                    probe[0] = MtuCheck;
                    BinaryPrimitives.WriteInt32LittleEndian(probe.AsSpan(1), 1024 + probes);
                    BinaryPrimitives.WriteInt32LittleEndian(probe.AsSpan(1024 - 4), probes);
                    int offset = 0, length = 1024;
                    var endPoint = to;
                    member.Layer.ProcessOutBoundPacket(ref endPoint, ref probe, ref offset, ref length);
                    spoofer.Send(probe, member.Port, creator, tap);
                }
                lan.RunFrame();
                Thread.Sleep(3);
            }
            lan.RunFrames(20);
            var printed = lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.Contains(LanLibraryLog.Kind, StringComparison.Ordinal)).ToList();
            long counted = RejectLog.Shared.Count(LanLibraryLog.Kind);
            output.WriteLine($"wrong MTU probes: {probes} sent in {clock.Elapsed.TotalSeconds:0.0} s, {counted} library messages, "
                + $"{printed.Count} lines printed, {RejectLog.Shared.Reasons} reasons kept");
            Assert.True(counted > 100);
            Assert.InRange(printed.Count, 1, 8);
            Assert.InRange(RejectLog.Shared.Reasons, 1, 4);
        }
        finally
        {
            RejectLog.Shared = shared;
        }
    }
}
