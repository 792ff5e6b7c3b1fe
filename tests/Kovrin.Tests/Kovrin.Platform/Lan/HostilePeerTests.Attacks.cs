namespace Kovrin.Tests.Engine.Lan;

using System.Diagnostics;
using System.Net;
using Kovrin.Engine;
using LiteNetLib;

/// <summary>
/// The attacks of a stranger that reads the room's code: claiming a game's id before it joins, posing as a room's
/// creator, joining and staying silent, and floods at the fastest rate one socket sends.
/// </summary>
public partial class HostilePeerTests
{
    private const string Room = "room datagram";

    // A quick match opened by the game alone, as discovery shows it once its search is over.
    private static LanWire.Answer OpenRoom(LanHarness lan, LanGame creator, Impostor asker)
    {
        creator.Room.CreateQuickMatch(2, 4, 13);
        for (int round = 0; round < 200; round++)
        {
            var answer = asker.Discover(lan, creator.Client.Port);
            if (answer.Status == LanWire.AnswerStatus.OpenRoom)
                return answer;
            lan.RunFrames(10);
        }
        throw new InvalidOperationException("the room never opened");
    }

    private static string[] Table(LanGame game)
    {
        var t = game.Room.Participants!;
        return Enumerable.Range(0, t.Count).Select(s => t[s].Id).ToArray();
    }

    [Fact]
    public void AStrangerWithTheIdAndNameFromAGamesAnswerIsRefusedAndTheRealGameJoins()
    {
        using var lan = new LanHarness(2);
        var (creator, victim) = (lan[0], lan[1]);
        using var stranger = new Impostor();
        var room = OpenRoom(lan, creator, stranger);
        var victimAnswer = stranger.Discover(lan, victim.Client.Port);
        Assert.Equal(victim.Client.Id, victimAnswer.Id);

        // It joins first, with the victim's id and name, and answers the challenge with its own key.
        stranger.ClaimedId = victimAnswer.Id;
        stranger.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id, victimAnswer.Name);
        lan.RunUntil(() => lan.Log.Count(Room, "join refused: the key is not the claimed id's") > 0, "the claim refused");
        Assert.Single(creator.Client.Participants());

        // One that never answers the challenge is closed once the proof is overdue.
        using var mute = new Impostor { ClaimedId = victimAnswer.Id, AnswersChallenges = false };
        mute.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id, victimAnswer.Name);
        lan.RunUntil(() => lan.Log.Count(Room, "connection never proved") > 0, "the silent claim closed");

        victim.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => creator.Room.Connected && victim.Room.Connected, "the real game joined");
        Assert.Equal(new[] { creator.Client.OwnId, victim.Client.OwnId }, Table(creator));
        Assert.Equal(Table(creator), Table(victim));
        Assert.Equal(1, creator.Client.Held.Peers);

        // Now that the real game is in, a claim of its id is a second claim, refused before any proof. The stranger
        // took the creator's keys at its challenge, so it waits out its first connection: the goodbye to a proof that
        // failed comes untagged.
        lan.RunUntil(() => stranger.Net.ConnectedPeersCount == 0, "the stranger's first connection gone");
        stranger.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id, victimAnswer.Name);
        lan.RunUntil(() => lan.Log.Count(Room, "second claim of a connected member") > 0, "the second claim refused");
        Assert.Equal(0, stranger.Read(() => stranger.Lists));
        output.WriteLine($"a game's id taken from its answer: 3 claims tried, 3 refused ({lan.Log.Count(Room, "join refused: the key is not the claimed id's")} key refusals, "
            + $"{lan.Log.Count(Room, "connection never proved")} unanswered, {lan.Log.Count(Room, "second claim of a connected member")} second claims)");
    }

    /// <summary>
    /// A proof read after its time, as a frame that stalled past the proof's time-out reads it before it drops the
    /// overdue connection, is refused as that drop would have refused it, and the honest game joins after it.
    /// </summary>
    [Fact]
    public void AProofReadAfterItsTimeIsRefused()
    {
        const double proofTimeout = 0.5;
        using var lan = new LanHarness(2, proofTimeout: proofTimeout);
        var (creator, honest) = (lan[0], lan[1]);
        using var late = new Impostor { HoldsProof = true };
        var room = OpenRoom(lan, creator, late);

        late.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        // The frame that takes the hello sends its challenge; from then on the creator's frames stall, past the
        // proof's time, while the stranger's answer waits in its socket.
        lan.RunUntil(() => creator.Client.Held.Connecting == 1, "the hello taken");
        for (int wait = 0; wait < 2000 && !late.HasHeldProof; wait++)
            Thread.Sleep(5);
        Assert.Equal(1, late.Layer.Count);
        late.ReleaseProof();
        Thread.Sleep(TimeSpan.FromSeconds(proofTimeout * 2));
        creator.Callbacks.RunFrame();
        Assert.Equal(1, lan.Log.Count(Room, "join refused: an overdue proof"));
        Assert.Single(creator.Client.Participants());

        honest.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => creator.Room.Connected && honest.Room.Connected, "the honest game joined");
        Assert.Equal(new[] { creator.Client.OwnId, honest.Client.OwnId }, Table(creator));
    }

    [Fact]
    public void AStrangerPosingAsARoomsCreatorCannotPutItsSocketInAnotherGamesPlace()
    {
        using var lan = new LanHarness(2);
        var (a, b) = (lan[0], lan[1]);
        // The stranger takes the last port of the games' range, where their discovery asks.
        using var host = new Impostor(lan.FirstPort + LanRoomOptions.PortCount - 1);
        using var asB = new Impostor();
        using var asA = new Impostor();
        var roomId = Guid.NewGuid();
        // Each game is told the other is at one of the stranger's sockets.
        LanWire.MemberList ListFor(Guid joiner, IPEndPoint at, int version, bool started)
        {
            var (other, socket) = joiner == a.Client.Id ? (b.Client.Id, asB.EndPoint) : (a.Client.Id, asA.EndPoint);
            return new LanWire.MemberList(version, started, new[]
            {
                new LanWire.Member(host.Identity.Id, "Pilot host", host.EndPoint, false),
                new LanWire.Member(other, "Pilot other", socket, false),
                new LanWire.Member(joiner, "Pilot joiner", at, false),
            });
        }
        host.Answer = new LanWire.Answer(host.Identity.Id, "Pilot host", LanWire.AnswerStatus.OpenRoom, 13, roomId, 3, 4);
        host.ListFor = (joiner, at) => ListFor(joiner, at, 2, false);

        a.Room.CreateQuickMatch(2, 4, 13);
        b.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => host.Read(() => host.Readies.Count(r => r.Version == 2 && r.Waiting.Count == 0)) >= 2,
            "both games gave the other up and reported to the stranger");
        Assert.True(lan.Log.Count(Room, "member failed its proof") >= 2);

        // The stranger forms its room; each game has it in its own place only.
        foreach (var (joiner, at) in host.Read(() => host.Joiners.ToList()))
            host.SendToJoiner(joiner, LanWire.MemberListBytes(ListFor(joiner, at, 3, true)));
        lan.RunUntil(() => a.Room.Connected && b.Room.Connected, "the stranger's room formed");
        foreach (var (game, other) in new[] { (a, b), (b, a) })
        {
            int slot = Array.IndexOf(Table(game), other.Client.OwnId);
            Assert.Equal(1, slot);
            Assert.False(game.Room.IsSlotConnected(slot));
            Assert.Equal(1, game.Client.Held.Peers);
        }

        // What reaches each game comes from the stranger's own slot, never from the other game's.
        host.SendFrame(LanWire.GameBytes(new byte[] { 1, 0, 0, 0, 0 }), DeliveryMethod.ReliableOrdered);
        asA.SendFrame(LanWire.GameBytes(new byte[] { 17, 1, 0, 0, 0 }), DeliveryMethod.ReliableOrdered);
        asB.SendFrame(LanWire.GameBytes(new byte[] { 17, 1, 0, 0, 0 }), DeliveryMethod.ReliableOrdered);
        var got = new List<ReceivedPacket>();
        lan.RunUntil(() =>
        {
            got.AddRange(a.Drain());
            got.AddRange(b.Drain());
            return got.Count >= 2;
        }, "the stranger's own packets arrived");
        lan.RunFrames(30);
        got.AddRange(a.Drain());
        got.AddRange(b.Drain());
        Assert.All(got, p => Assert.Equal(0, p.SenderSlot));
        Assert.Equal(2, got.Count);
        output.WriteLine($"a stranger posing as a creator: 2 lists placing its sockets tried, {lan.Log.Count(Room, "member failed its proof")} "
            + "connections refused at the proof, 0 packets under another game's id");
    }

    [Fact]
    public void AJoinerThatNeverReportsIsRemovedAndTheRoomFormsWithoutIt()
    {
        using var lan = new LanHarness(2);
        var (creator, other) = (lan[0], lan[1]);
        using var stranger = new Impostor { SendsReady = false, TakesRequests = false };
        var room = OpenRoom(lan, creator, stranger);
        stranger.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => creator.Client.Participants().Count == 2, "the stranger listed");

        other.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => creator.Room.Connected && other.Room.Connected, "the room formed without the silent joiner");
        Assert.Equal(new[] { creator.Client.OwnId, other.Client.OwnId }, Table(creator));
        Assert.Equal(Table(creator), Table(other));
        Assert.Equal(1, lan.Log.Count(Room, "silent joiner removed"));

        // Its endpoint and its id are not let in again for a while, the address is: other games share it.
        const string Barred = "join refused: a silent joiner's endpoint or id";
        stranger.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => lan.Log.Count(Room, Barred) == 1, "the rejoin from its endpoint refused");
        using var sameId = new Impostor { ClaimedId = stranger.Identity.Id };
        sameId.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => lan.Log.Count(Room, Barred) == 2, "its id from another endpoint refused");
        Assert.Equal(2, creator.Client.Participants().Count);
        using var fresh = new Impostor();
        fresh.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => creator.Client.Participants().Count == 3 && fresh.Read(() => fresh.Lists) > 0, "a fresh id of the same address listed");
    }

    [Fact]
    public void AJoinerReportingAnOldListIsRemovedWhileProvedJoinsKeepChangingTheList()
    {
        using var lan = new LanHarness(2);
        var (creator, honest) = (lan[0], lan[1]);
        using var asker = new Impostor();
        var room = OpenRoom(lan, creator, asker);
        using var blocker = new Impostor { ReportedVersion = 0, TakesRequests = false };
        blocker.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => creator.Client.Participants().Count == 2 && blocker.Read(() => blocker.Lists) > 0, "the blocker listed");

        // Proved joins keep the list changing: each joins, reports the list it holds, and leaves again.
        var churners = new List<Impostor>();
        int frames = 0;
        lan.RunUntil(() =>
        {
            if (frames++ % 100 == 0 && churners.Count < 60)
            {
                foreach (var c in churners)
                    c.Net.Stop();
                var next = new Impostor { TakesRequests = false };
                next.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
                churners.Add(next);
            }
            return lan.Log.Count(Room, "silent joiner removed") > 0;
        }, "the blocker removed while the list kept changing", maxFrames: 6000);
        int churned = churners.Count;
        foreach (var c in churners)
            c.Dispose();
        Assert.DoesNotContain(creator.Client.Participants(), p => p.Id == blocker.Identity.Id.ToString());

        honest.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => honest.Room.Connected && creator.Room.Connected, "the room formed");
        Assert.DoesNotContain(blocker.Identity.Id.ToString(), Table(creator));
        Assert.Contains(honest.Client.OwnId, Table(creator));
        Assert.Equal(1, lan.Log.Count(Room, "silent joiner removed"));
        output.WriteLine($"a joiner reporting list version 0: removed after {frames} frames, {churned} proved joins changing the list meanwhile");
    }

    [Fact]
    public void JoinersGiveUpACreatorThatNeverFormsItsRoomAndFindEachOther()
    {
        using var lan = new LanHarness(2, formTimeout: 2.0);
        using var host = new Impostor(lan.FirstPort + LanRoomOptions.PortCount - 1);
        var roomId = Guid.NewGuid();
        host.Answer = new LanWire.Answer(host.Identity.Id, "Pilot host", LanWire.AnswerStatus.OpenRoom, 13, roomId, 3, 4);
        // It lists each joiner after itself and never says the room has formed.
        host.ListFor = (joiner, at) => new LanWire.MemberList(2, false, new[]
        {
            new LanWire.Member(host.Identity.Id, "Pilot host", host.EndPoint, false),
            new LanWire.Member(joiner, "Pilot joiner", at, false),
        });
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => host.Read(() => host.Joiners.Count) == 2, "both games joined the stranger");
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "the games gave it up and formed a room of their own");
        Assert.True(lan.Log.Count(Room, "room never formed") >= 2);
        Assert.Equal(new[] { lan[0].Client.OwnId, lan[1].Client.OwnId }.Order(), Table(lan[0]).Order());
        Assert.Equal(Table(lan[0]), Table(lan[1]));
    }

    // Runs the games' frames while a flood thread sends, then a few more; the memory figures are taken with
    // everything collected, after the held counts are checked by the caller.
    private (long Before, long After, double WorstMs) Flood(LanHarness lan, string what, Action flood, Func<bool>? alsoUntil = null,
        Action? senderGone = null)
    {
        lan.RunFrames(10);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        lan.WorstFrameMs = 0;
        var sender = Task.Run(flood);
        var clock = Stopwatch.StartNew();
        lan.RunUntil(() => sender.IsCompleted && (alsoUntil?.Invoke() ?? true), what + " sent", maxFrames: 100000);
        lan.RunFrames(60);
        sender.GetAwaiter().GetResult();
        // The attacker runs in this process: what it holds of its own sends is not the games' memory.
        senderGone?.Invoke();
        // Connections a game closed linger in the library until their goodbye or their time-out.
        lan.RunUntil(() => lan.Games.All(g => g.Client.LibraryPeers <= g.Client.Held.Peers), what + ": the closed connections gone", maxFrames: 100000);
        long after = GC.GetTotalMemory(forceFullCollection: true);
        output.WriteLine($"{what}: {clock.Elapsed.TotalSeconds:0.0} s, memory {before >> 10} KiB before, {after >> 10} KiB after, "
            + $"worst frame {lan.WorstFrameMs:0.0} ms, most datagrams in a frame {lan.Games.Max(g => g.Client.MostDatagramsInAFrame)}");
        return (before, after, lan.WorstFrameMs);
    }

    private static void AssertBounded((long Before, long After, double WorstMs) figures)
    {
        // A member's flood leaves each game it reached some megabytes in the network library's reuse pools: its pool
        // of events keeps as many as one frame's datagrams held, a bounded number; before the bounds the memory
        // grew by hundreds of megabytes.
        Assert.InRange(figures.After - figures.Before, long.MinValue, 96L << 20);
        // A frame reads a bounded number of datagrams; the bound on its time is generous for a busy machine.
        Assert.InRange(figures.WorstMs, 0, 1500);
    }

    [Fact]
    public void FloodsOfDiscoveryAMembersPacketsAndInvitationsCostBoundedTimeAndMemory()
    {
        using var lan = new LanHarness(3);
        var (creator, honest, invited) = (lan[0], lan[1], lan[2]);
        var options = new LanRoomOptions();
        // Dropped once its flood is over, so that what it queued of its own sends leaves the memory figure.
        Impostor? flooder = new Impostor();
        using var asker = new Impostor();
        var room = OpenRoom(lan, creator, asker);

        // Discovery requests from one socket, as fast as it sends.
        const int Requests = 200_000;
        byte[] ask = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray();
        var target = new IPEndPoint(IPAddress.Loopback, creator.Client.Port);
        var sent = Stopwatch.StartNew();
        var discovery = Flood(lan, "discovery requests", () =>
        {
            for (int i = 0; i < Requests; i++)
                asker.Net.SendUnconnectedMessage(ask, target);
            sent.Stop();
        });
        int answered = asker.Read(() => asker.AnswersReceived);
        Assert.InRange(creator.Client.MostDatagramsInAFrame, 1, options.DatagramsPerFrame);
        Assert.InRange(answered, 1, options.AnswersPerSender * (sent.Elapsed.TotalSeconds + 2.0) + options.AnswersPerSender);
        AssertBounded(discovery);
        output.WriteLine($"  {Requests} requests in {sent.Elapsed.TotalSeconds:0.00} s ({Requests / sent.Elapsed.TotalSeconds:0} a second), {answered} answered");

        // One member's packets: the flooder joins as a member, the honest game after it; the honest game's
        // reliable packets sent during the flood all arrive, once each and in order, and the flooder is the one that leaves.
        flooder.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => creator.Room.Connected, "the room formed with the flooder");
        honest.Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => honest.Room.Connected && creator.Room.ConnectedCount() == 3, "the honest game joined");
        int flooderSlot = Array.IndexOf(Table(creator), flooder.Identity.Id.ToString());
        var flooding = flooder;
        int honestSlot = honest.Room.LocalSlot;
        const int Honest = 2000;
        var fromHonest = new List<int>();
        int honestSent = 0;
        byte[] state = LanWire.GameBytes(new byte[89]);
        const int MemberFrames = 400_000;
        var member = Flood(lan, "one member's packets", () =>
        {
            for (int i = 0; i < MemberFrames; i++)
                flooding.SendFrame(state, DeliveryMethod.Unreliable);
        }, () =>
        {
            for (int n = 0; n < 50 && honestSent < Honest; n++)
                honest.Room.SendToAll(true, BitConverter.GetBytes(honestSent++));
            foreach (var p in creator.Drain())
            {
                if (p.SenderSlot == honestSlot)
                    fromHonest.Add(BitConverter.ToInt32(p.Bytes));
            }
            return fromHonest.Count >= Honest;
        }, () =>
        {
            flooding.Dispose();
            flooding = flooder = null;
        });
        Assert.Equal(Enumerable.Range(0, Honest), fromHonest);
        Assert.False(creator.Room.IsSlotConnected(flooderSlot));
        Assert.True(lan.Log.Count(Room, "member flooding") >= 1);
        Assert.InRange(creator.Client.QueuedFrames, 0, options.MemberQueueLimit * LanWire.MaxMembers);
        Assert.InRange(creator.Callbacks.PendingCount, 0, 64);
        AssertBounded(member);
        output.WriteLine($"  {MemberFrames} frames of {state.Length} bytes sent; the honest member's {Honest} reliable packets all arrived, in order");

        // A second member's flood finds the network library's reuse pools about as the first left them.
        Impostor? second = new Impostor();
        second.Connect(creator.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
        lan.RunUntil(() => creator.Room.ConnectedCount() == 3 && creator.Client.Held.Peers == 2, "a second flooder joined");
        var again = Flood(lan, "a second member's packets", () =>
        {
            for (int i = 0; i < MemberFrames; i++)
                second.SendFrame(state, DeliveryMethod.Unreliable);
        }, () => creator.Room.ConnectedCount() == 2, () =>
        {
            second.Dispose();
            second = null;
        });
        Assert.InRange(again.After - member.After, long.MinValue, 24L << 20);
        Assert.InRange(again.WorstMs, 0, 1500);

        // Invitations from eight sockets at the game that holds an honest one.
        var inviter = honest;
        inviter.Room.Leave();
        creator.Room.Leave();
        lan.RunUntil(() => inviter.Room.IsIdle() && creator.Room.IsIdle(), "the room left");
        inviter.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = inviter.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.PickByName(invited.Name), "the invited game found");
        screen.Confirm();
        lan.RunUntil(() => invited.Room.InvitationPending, "the honest invitation received");
        // Each socket signs with its own key: a few invitations whose signature holds, then copies whose id was changed
        // after signing, each well formed and signed-looking: the checks they cost stay within the budget of checks.
        var sockets = Enumerable.Range(0, 8).Select(_ => new Impostor()).ToList();
        const int Invitations = 40_000;
        long checksBefore = invited.Client.SignatureChecks;
        var checking = Stopwatch.StartNew();
        var invitations = Flood(lan, "invitations from 8 sockets", () =>
        {
            var to = new IPEndPoint(IPAddress.Loopback, invited.Client.Port);
            var signed = sockets.Select(s => LanWire.InviteBytes(new LanWire.Invite(s.Identity.Id, Guid.NewGuid(), Guid.NewGuid(), invited.Client.Id,
                "Pilot host", 13), s.Identity)).ToArray();
            for (int i = 0; i < Invitations; i++)
            {
                var s = sockets[i % sockets.Count];
                byte[] bytes = i < 4 * sockets.Count
                    ? LanWire.InviteBytes(new LanWire.Invite(s.Identity.Id, Guid.NewGuid(), Guid.NewGuid(), invited.Client.Id, "Pilot host", 13), s.Identity)
                    : SignedInvitations.Junk(signed[i % sockets.Count]);
                s.Net.SendUnconnectedMessage(bytes, to);
            }
        });
        long checks = invited.Client.SignatureChecks - checksBefore;
        Assert.InRange(checks, 1, options.SignaturesInAll * (checking.Elapsed.TotalSeconds + 1.0));
        var open = invited.Client.OpenInvitations().ToList();
        Assert.InRange(open.Count, 2, SignedInvitations.OtherPortsShare(options) + 1);
        Assert.Contains(open, o => o.Invitation.InviterName == inviter.Name);
        AssertBounded(invitations);
        foreach (var s in sockets)
            s.Dispose();
        invited.Room.AcceptInvitation();
        lan.RunUntil(() => invited.Room.Connected && inviter.Room.Connected, "the honest invitation accepted after the flood");
        output.WriteLine($"  {Invitations} invitations sent in {checking.Elapsed.TotalSeconds:0.0} s; {checks} signatures checked; {open.Count} kept, "
            + $"the honest one among them (load {File.ReadAllText("/proc/loadavg").Split(' ')[0]})");
    }
}
