/*
 * Runs two to four whole games against each other and checks what each side's Room and Client then
 * report. A test asks for a room by quick match or by invitation, steps the harness with RunUntil
 * until a condition holds, or with RunFrames when something must not happen, and then asserts.
 * Each test builds its own LanHarness, so no games or rooms pass from one test to another.
 * AssertOneRoom holds the shared check that all members agree on the slots, and Invite the shared
 * walk through the invitation screen; SendInvitations instead uses a bare socket, for invitations
 * that no real game sends.
 */
namespace Kovrin.Tests.Engine.Lan;

using Kovrin.Engine;

/// <summary>Rooms of two to four games on 127.0.0.1, formed by quick match and by invitation.</summary>
public class LanRoomTests
{
    /// <summary>
    /// Takes the first game's participant table as the reference and holds every other game to it.
    /// Call it only once every game of the harness is connected: Participants is read without a
    /// null check, and games outside the room are not skipped.
    /// </summary>
    internal static void AssertOneRoom(LanHarness lan, int members)
    {
        var order = lan[0].Room.Participants!;
        // The position in this array is the slot, so the comparisons below check the order of the
        // members as well as who they are.
        var ids = Enumerable.Range(0, order.Count).Select(s => order[s].Id).ToArray();
        Assert.Equal(members, ids.Length);
        Assert.Equal(members, ids.Distinct().Count());
        foreach (var game in lan.Games)
        {
            var table = game.Room.Participants!;
            Assert.Equal(ids, Enumerable.Range(0, table.Count).Select(s => table[s].Id));
            // A game must find its own id at the slot it believes it has; equal tables alone would
            // not show a wrong LocalSlot.
            Assert.Equal(game.Client.OwnId, ids[game.Room.LocalSlot]);
        }
        // Sorted, the local slots must run from 0 without gap or repeat: 0, 1, 2 for three
        // members. This also fails when the harness holds more or fewer games than the given
        // count.
        Assert.Equal(Enumerable.Range(0, members), lan.Games.Select(g => g.Room.LocalSlot).Order());
    }

    /// <summary>
    /// A room of at least two and at most four connects with the two games present; it does not
    /// wait for the free places to fill.
    /// </summary>
    [Fact]
    public void QuickMatchOfTwoAgreesOnTheSlots()
    {
        using var lan = new LanHarness(2);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 4, 13);
        // Checked before any frame has run, so the request itself must put the room into the
        // connecting state.
        Assert.All(lan.Games, g => Assert.True(g.Room.Connecting));
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "both rooms connected");

        AssertOneRoom(lan, 2);
        Assert.All(lan.Games, g => Assert.False(g.Room.Failed));
        Assert.All(lan.Games, g => Assert.True(g.Room.SetupProgress > 0f));
        // The creator of the room lists itself first.
        Assert.Equal(2, lan[0].Room.ConnectedCount());
    }

    /// <summary>
    /// Plays the same round twice on one harness. The payloads differ by round (10 and 20, then 11
    /// and 21), so a packet left over from the first room cannot pass for one of the second.
    /// </summary>
    [Fact]
    public void TwoRoomsInARowBetweenTheSameTwoGamesOnTheSamePortsBothCarryPackets()
    {
        using var lan = new LanHarness(2);
        for (int round = 0; round < 2; round++)
        {
            // The second at once: the first room's connections still close in the library, their keys still held.
            foreach (var game in lan.Games)
                game.Room.CreateQuickMatch(2, 2, 13);
            lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), $"room {round + 1} connected");
            AssertOneRoom(lan, 2);
            lan[0].Room.SendToAll(true, new byte[] { (byte)(10 + round) });
            lan[1].Room.SendToAll(false, new byte[] { (byte)(20 + round) });
            var got = new List<ReceivedPacket>[] { new(), new() };
            // The two packets may arrive in different frames, so each drain is added to a list
            // that outlives the frame. Single below then also fails on a duplicate.
            lan.RunUntil(() =>
            {
                got[0].AddRange(lan[0].Drain());
                got[1].AddRange(lan[1].Drain());
                return got[0].Count > 0 && got[1].Count > 0;
            }, $"packets both ways in room {round + 1}");
            Assert.Equal(20 + round, got[0].Single().Bytes[0]);
            Assert.Equal(10 + round, got[1].Single().Bytes[0]);
            // A lower bound only, because in the second round a connection of the first may still
            // be closing and be counted too.
            Assert.True(lan[0].Client.LibraryPeers >= 1);
            foreach (var game in lan.Games)
                game.Room.Leave();
            // Waits for the rooms to be idle but not for the library's connections to be gone. A
            // wait for LibraryPeers to reach 0 here would remove the overlap this test is about.
            lan.RunUntil(() => lan.Games.All(g => g.Room.IsIdle()), $"room {round + 1} left");
        }
    }

    [Fact]
    public void FourGamesFormOneRoomAndSendsReachExactlyTheirAddressees()
    {
        using var lan = new LanHarness(4);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(4, 4, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "four rooms connected");
        AssertOneRoom(lan, 4);

        // The payload carries the sender's slot, so slot 2 sends 12. The receiver can then check
        // that each packet is credited to the slot that really sent it.
        foreach (var game in lan.Games)
            game.Room.SendToAll(true, new[] { (byte)(10 + game.Room.LocalSlot) });
        var byGame = lan.Games.ToDictionary(g => g, _ => new List<ReceivedPacket>());
        lan.RunUntil(() =>
        {
            foreach (var g in lan.Games)
                byGame[g].AddRange(g.Drain());
            // Three is one packet from each other member; a game gets none from itself.
            return byGame.Values.All(l => l.Count >= 3);
        }, "every send-to-all arrived");
        // The wait ends as soon as three have arrived. The extra frames give a duplicate or an
        // echo time to show up before the exact count is checked.
        lan.RunFrames(30);
        foreach (var g in lan.Games)
        {
            byGame[g].AddRange(g.Drain());
            var got = byGame[g];
            Assert.Equal(3, got.Count);
            Assert.DoesNotContain(got, p => p.SenderSlot == g.Room.LocalSlot);
            Assert.All(got, p => Assert.Equal(10 + p.SenderSlot, p.Bytes[0]));
        }

        // A send to one slot reaches that slot only.
        var sender = lan.Games.First(g => g.Room.LocalSlot == 0);
        var target = lan.Games.First(g => g.Room.LocalSlot == 2);
        sender.Room.SendTo(2, false, new byte[] { 77 });
        // A send to the sender's own slot must deliver nothing, not even locally. The check that
        // all games but the target are empty includes the sender.
        sender.Room.SendTo(0, true, new byte[] { 78 });
        // Looks at the inbox without draining it, so the packet is still there for the Drain
        // below.
        lan.RunUntil(() => target.Room.Inbox!.Count > 0, "the one-slot send arrived");
        lan.RunFrames(30);
        Assert.Equal(new byte[] { 77 }, target.Drain().Single().Bytes);
        Assert.All(lan.Games.Where(g => g != target), g => Assert.Empty(g.Drain()));
    }

    /// <summary>
    /// The host opens the invitation screen, waits until every player it is to see is found, picks
    /// the guests and invites them; with <paramref name="received"/> it waits until each guest holds
    /// the invitation.
    /// </summary>
    internal static void Invite(LanHarness lan, LanGame host, int minPlayers, int maxPlayers, int variant, LanGame[] guests,
        int found, bool received = true)
    {
        // The screen is open as soon as this call returns; it is read on the next line without a
        // frame in between.
        host.Room.CreateWithInvitationScreen(minPlayers, maxPlayers, variant);
        var screen = host.Client.OpenInvitationScreen!;
        // An exact count, not a minimum: found must be the number of other games that this host
        // will list, so 2 in a harness of three. With any other number the wait can run out.
        lan.RunUntil(() => screen.Players.Count == found, "players found");
        foreach (var guest in guests)
            Assert.True(screen.PickByName(guest.Name));
        screen.Confirm();
        // Tests only that some invitation is pending, not whose it is, so a guest that already has
        // one pending does not hold up the wait. Pass received as false when the guest is expected
        // never to show the invitation.
        if (received)
            lan.RunUntil(() => guests.All(g => g.Room.InvitationPending), "invitations received");
    }

    /// <summary>
    /// The room allows four players but forms with the inviter and its one guest. The inviter takes
    /// slot 0 and the guest slot 1, while the game that was found but not picked stays idle.
    /// </summary>
    [Fact]
    public void InvitationAcceptedFormsTheRoom()
    {
        using var lan = new LanHarness(3);
        var (host, guest, bystander) = (lan[0], lan[1], lan[2]);
        Invite(lan, host, 2, 4, 13, new[] { guest }, found: 2);
        Assert.False(bystander.Room.InvitationPending);
        Assert.Equal(host.Name, guest.Room.Invitation!.Invitation!.InviterName);

        guest.Room.AcceptInvitation();
        lan.RunUntil(() => host.Room.Connected && guest.Room.Connected, "invited room connected");
        Assert.Equal(0, host.Room.LocalSlot);
        Assert.Equal(1, guest.Room.LocalSlot);
        Assert.Equal(host.Client.OwnId, guest.Room.ParticipantId(0, true));
        Assert.True(bystander.Room.IsIdle());
    }

    /// <summary>
    /// No frame runs between Confirm and the last checks, so the waiting room must open within
    /// Confirm and already name the host in its first line.
    /// </summary>
    [Fact]
    public void InvitingShowsProgressAtOnceAndTheWaitingRoomOnceThePlayersArePicked()
    {
        using var lan = new LanHarness(2);
        var host = lan[0];
        host.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = host.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.Players.Count == 1, "player found");
        Assert.True(host.Room.SetupProgress > 0f);
        Assert.Null(host.Client.OpenWaitingRoom);
        screen.PickByName(lan[1].Name);
        screen.Confirm();
        Assert.NotNull(host.Client.OpenWaitingRoom);
        Assert.Contains(host.Name, host.Client.OpenWaitingRoom!.Lines[0]);
    }

    [Fact]
    public void InvitationFromTheInboxFormsTheRoom()
    {
        using var lan = new LanHarness(2);
        var (host, guest) = (lan[0], lan[1]);
        Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);

        // The invitation is already held when the inbox opens, so its row must be there at once,
        // before another frame.
        guest.Room.AcceptFromInbox();
        var inbox = guest.Client.OpenInbox!;
        Assert.Contains(host.Name, Assert.Single(inbox.Lines));
        // Pick counts from 0 while the rows are numbered from 1, so this takes row 1.
        inbox.Pick(0);
        lan.RunUntil(() => host.Room.Connected && guest.Room.Connected, "room from the inbox connected");
    }

    [Fact]
    public void InvitationDeclinedByEveryoneFailsWithDeclined()
    {
        using var lan = new LanHarness(3);
        var host = lan[0];
        Invite(lan, host, 2, 4, 13, new[] { lan[1], lan[2] }, found: 2);

        lan[1].Room.DeclineInvitation();
        // One refusal must not end the attempt: the minimum is two players, and the other guest
        // could still accept. The frames give the refusal time to reach the host before that is
        // checked.
        lan.RunFrames(20);
        Assert.False(host.Room.Failed);
        lan[2].Room.DeclineInvitation();
        lan.RunUntil(() => host.Room.Failed, "the attempt failed");
        Assert.True(host.Room.Declined);
        Assert.False(host.Room.Cancelled);
        Assert.False(host.Room.Connecting);
    }

    /// <summary>
    /// The host asks for variant 5 where the other rooms here use 13. Nobody answers on the guest's
    /// side, so the refusal has to come from the guest's client by itself, and its room never sees
    /// an invitation.
    /// </summary>
    [Fact]
    public void InvitationOfAnotherVariantIsDeclinedUnseen()
    {
        using var lan = new LanHarness(2);
        var host = lan[0];
        Invite(lan, host, 2, 2, 5, new[] { lan[1] }, found: 1, received: false);
        lan.RunUntil(() => host.Room.Failed, "the other variant was declined");
        Assert.True(host.Room.Declined);
        Assert.False(lan[1].Room.InvitationPending);
    }

    /// <summary>
    /// The first two screens open within the call and are cancelled before any frame; the waiting
    /// room appears only after some frames. All three must end as cancelled, not as declined, and
    /// leave the room idle.
    /// </summary>
    [Theory]
    [InlineData("invitation screen")]
    [InlineData("inbox")]
    [InlineData("waiting room")]
    public void CancellingAScreenFailsWithCancelled(string which)
    {
        using var lan = new LanHarness(2);
        var game = lan[0];
        switch (which)
        {
            case "invitation screen":
                game.Room.CreateWithInvitationScreen(2, 4, 13);
                game.Client.OpenInvitationScreen!.Cancel();
                break;
            case "inbox":
                game.Room.AcceptFromInbox();
                game.Client.OpenInbox!.Cancel();
                break;
            default:
                // Asks for exactly three players while the harness has two games and the other one
                // requests nothing, so the room cannot fill and the waiting room stays up until it
                // is cancelled.
                game.Room.CreateQuickMatch(3, 3, 13);
                lan.RunUntil(() => game.Client.OpenWaitingRoom != null, "waiting room shown");
                game.Client.OpenWaitingRoom!.Cancel();
                break;
        }
        lan.RunUntil(() => game.Room.Failed, "the attempt failed");
        Assert.True(game.Room.Cancelled);
        Assert.False(game.Room.Declined);
        Assert.True(game.Room.IsIdle());
    }

    [Fact]
    public void LeftRoomAlwaysFollowsALeave()
    {
        using var lan = new LanHarness(1);
        var listener = new CountingListener();
        lan[0].Client.InvitationListener = listener;
        // There is no room to leave here, yet the callback must still come. It comes with the next
        // frame and not from inside the call, hence 0 first and 1 after one frame.
        lan[0].Client.LeaveRoom();
        Assert.Equal(0, listener.Left);
        lan.RunFrames(1);
        Assert.Equal(1, listener.Left);

        // A room that is connecting is left too, and becomes idle once the service confirms.
        var room = lan[0].Room;
        room.CreateQuickMatch(2, 4, 13);
        // Leaves before any frame has run, so the quick match is still connecting. The request is
        // only noted at first; the room turns idle in a later frame.
        room.Leave();
        Assert.True(room.LeaveRequested);
        lan.RunUntil(() => room.IsIdle(), "left-room arrived");
    }

    [Fact]
    public void MemberStoppedWithoutGoodbyeIsReportedAfterTheTimeOutAndKeepsItsSlot()
    {
        using var lan = new LanHarness(3, disconnectTimeoutMs: LanHarness.SilentMemberTimeoutMs);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(3, 3, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "three rooms connected");

        // Members are looked up by slot because which game gets which slot is decided when the
        // room forms, not by the order in the harness.
        var silent = lan.Games.First(g => g.Room.LocalSlot == 2);
        silent.Client.StopSilently();
        silent.Stopped = true;
        var others = lan.Games.Where(g => g != silent).ToList();
        lan.RunUntil(() => others.All(g => g.Room.ConnectedCount() == 2), "silent member reported");
        // A lost member lowers the connected count from 3 to 2 but stays in the table, so the
        // participant count remains 3 and the slots of the others do not shift.
        Assert.All(others, g =>
        {
            Assert.Equal(3, g.Room.ParticipantCount());
            Assert.Equal(2, g.Room.LastLeftSlot);
            Assert.False(g.Room.IsSlotConnected(2));
        });

        // One that leaves is reported at once (well before any time-out).
        var leaving = others.First(g => g.Room.LocalSlot == 1);
        var staying = others.First(g => g.Room.LocalSlot == 0);
        leaving.Room.Leave();
        // The frame limit is part of the check: without it, a leave noticed only through the
        // time-out could pass as well.
        lan.RunUntil(() => staying.Room.ConnectedCount() == 1, "leaving member reported", maxFrames: 150);
        Assert.Equal(1, staying.Room.LastLeftSlot);
        Assert.Equal(3, staying.Room.ParticipantCount());
    }

    [Theory]
    [InlineData("Dispose")]
    [InlineData("StopSilently")]
    public void AStoppedClientHoldsNoKeys(string how)
    {
        using var lan = new LanHarness(2);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "a room of two");
        var client = lan[0].Client;
        // In a room of two, a client holds one key, that of its single peer. This check makes the
        // later zero mean that something was removed.
        Assert.Equal(1, client.Layer.Count);
        lan[0].Stopped = true;
        if (how == "Dispose")
            client.Dispose();
        else
            client.StopSilently();
        // No frame runs after the stop, so Dispose or StopSilently must have emptied the layer
        // before returning.
        Assert.Equal(0, client.Layer.Count);
        Assert.True(client.Layer.Empty);
    }

    [Fact]
    public void ReliablePacketsArriveOnceEachAndInOrderAtTenPercentLoss()
    {
        var layers = new List<LossLayer>();
        // Gives each game its own lossy layer and keeps it in the list, so that the dropped
        // packets can be counted at the end.
        using var lan = new LanHarness(2, layer: g =>
        {
            var layer = new LossLayer(4700 + g, 0.10);
            layers.Add(layer);
            return layer;
        });
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "rooms connected through loss");

        var (from, to) = lan[0].Room.LocalSlot == 0 ? (lan[0], lan[1]) : (lan[1], lan[0]);
        const int count = 300;
        for (int n = 0; n < count; n++)
        {
            from.Room.SendToAll(true, BitConverter.GetBytes(n));
            // Runs a frame after n = 0, 20, 40 and so on up to 280, 15 frames for 300 sends, so
            // packets go out in bursts and many are under way together.
            if (n % 20 == 0)
                lan.RunFrame();
        }
        var got = new List<int>();
        lan.RunUntil(() =>
        {
            got.AddRange(to.Drain().Select(p => BitConverter.ToInt32(p.Bytes)));
            // At least, not exactly, so that a duplicate does not keep the wait from ending; the
            // comparison below reports it.
            return got.Count >= count;
        }, "every reliable packet arrived");
        lan.RunFrames(40);
        got.AddRange(to.Drain().Select(p => BitConverter.ToInt32(p.Bytes)));
        // Comparing with the whole sequence 0 to 299 catches a missing, repeated or misplaced
        // packet in one check.
        Assert.Equal(Enumerable.Range(0, count), got);
        // Without a single dropped packet the test would have shown nothing about loss.
        Assert.True(layers.Sum(l => l.Dropped) > 0);
    }

    [Fact]
    public void LaterJoinerComesAsPeerConnectedInTheNextSlot()
    {
        using var lan = new LanHarness(3);
        lan[0].Room.CreateQuickMatch(2, 4, 13);
        lan[1].Room.CreateQuickMatch(2, 4, 13);
        lan.RunUntil(() => lan[0].Room.Connected && lan[1].Room.Connected, "first two connected");
        lan[2].Room.CreateQuickMatch(2, 4, 13);
        // Waits for the counts of the two earlier members too, since the joiner can be connected
        // before they have both heard of it.
        lan.RunUntil(() => lan[2].Room.Connected && lan[0].Room.ConnectedCount() == 3 && lan[1].Room.ConnectedCount() == 3,
            "later joiner connected");
        AssertOneRoom(lan, 3);
        Assert.Equal(2, lan[2].Room.LocalSlot);
    }

    [Fact]
    public void ListedMemberThatNeverConnectsIsDroppedAsDisconnected()
    {
        var layers = new List<LossLayer>();
        using var lan = new LanHarness(3, memberConnectTimeout: 1.0, layer: g =>
        {
            var layer = new LossLayer(g, 0.0);
            layers.Add(layer);
            return layer;
        });
        // The two guests cannot hear each other; both hear the host.
        layers[1].BlockedPort = lan[2].Client.Port;
        layers[2].BlockedPort = lan[1].Client.Port;
        var host = lan[0];
        Invite(lan, host, 3, 3, 13, new[] { lan[1], lan[2] }, found: 2);
        lan[1].Room.AcceptInvitation();
        lan[2].Room.AcceptInvitation();
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "room formed without the unreachable pair");

        // The guests still agree on all three members and their slots although they never reached
        // each other; only the connected counts differ, 3 at the host and 2 at each guest.
        AssertOneRoom(lan, 3);
        Assert.Equal(3, host.Room.ConnectedCount());
        foreach (var guest in new[] { lan[1], lan[2] })
        {
            Assert.Equal(2, guest.Room.ConnectedCount());
            // The guests hold slots 1 and 2, so 3 minus one's own slot gives the other's: 3 - 1 =
            // 2 and 3 - 2 = 1.
            int other = 3 - guest.Room.LocalSlot;
            Assert.False(guest.Room.IsSlotConnected(other));
            Assert.True(guest.Room.IsSlotConnected(0));
        }
    }

    /// <summary>
    /// Must match the reason the client logs word for word, because the log is counted by this
    /// text. It ends the wait in SendInvitations and proves the refusals in the share test.
    /// </summary>
    private const string SenderHoldsItsShare = "invitation refused: its sender holds its share";

    // Invitations from a stranger's socket, each with its own inviter name, run until the game holds them.
    private static List<LanWire.Invite> SendInvitations(LanHarness lan, Impostor from, LanGame to, params string[] names)
    {
        var sent = names.Select(n => new LanWire.Invite(from.Identity.Id, Guid.NewGuid(), Guid.NewGuid(), to.Client.Id, n, 13)).ToList();
        // Read before sending, since the wait counts from what the game already holds: one name
        // sent to a game with two invitations waits for three.
        long before = to.Client.Held.Invitations;
        foreach (var invite in sent)
            from.Net.SendUnconnectedMessage(LanWire.InviteBytes(invite, from.Identity), new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, to.Client.Port));
        // A sender's invitations beyond its share are never held, so the target is capped at the
        // share, and a logged refusal ends the wait too. The log is not reset, so after one
        // refusal a later call on the same harness waits only for the frames below.
        lan.RunUntil(() => to.Client.Held.Invitations >= before + System.Math.Min(names.Length, new LanRoomOptions().InvitationsPerSender)
            || lan.Log.Count("room datagram", SenderHoldsItsShare) > 0, "the invitations arrived");
        lan.RunFrames(10);
        return sent;
    }

    private static string[] InboxNames(LanGame game) => game.Client.OpenInvitations().Select(o => o.Invitation.InviterName).ToArray();

    [Fact]
    public void OneSenderKeepsItsShareOfInvitationsAndAnUnansweredOneIsForgotten()
    {
        // Long enough that a busy machine's pause does not forget the invitations before the share is checked.
        using var lan = new LanHarness(1, invitationLifetime: 3.0);
        var game = lan[0];
        using var stranger = new Impostor();
        // Ten are more than the share, which the logged refusal below confirms; the game must hold
        // exactly the share and no more.
        SendInvitations(lan, stranger, game, Enumerable.Range(1, 10).Select(n => $"Pilot {n}").ToArray());
        Assert.Equal(new LanRoomOptions().InvitationsPerSender, game.Client.Held.Invitations);
        Assert.True(lan.Log.Count("room datagram", SenderHoldsItsShare) > 0);
        Assert.True(game.Room.InvitationPending);

        // Unanswered past its lifetime, an invitation is gone, and accepting the one the room held fails.
        lan.RunUntil(() => game.Client.Held.Invitations == 0, "the invitations forgotten");
        game.Room.AcceptInvitation();
        lan.RunUntil(() => game.Room.Failed, "the forgotten invitation could not be accepted");
    }

    [Fact]
    public void TheInboxNumbersInvitationsInTheOrderTheyArrived()
    {
        using var lan = new LanHarness(1);
        var game = lan[0];
        // The last invitation comes from a second sender, so the share of the first has no bearing
        // on whether it is held.
        using var first = new Impostor();
        using var second = new Impostor();
        var sent = SendInvitations(lan, first, game, "Pilot one", "Pilot two", "Pilot three");
        Assert.Equal(new[] { "Pilot one", "Pilot two", "Pilot three" }, InboxNames(game));

        // The second is declined, and a new one comes: it is numbered last, not in the place the second had.
        game.Client.DeclineInvitation(sent[1].InvitationId.ToString());
        SendInvitations(lan, second, game, "Pilot four");
        Assert.Equal(new[] { "Pilot one", "Pilot three", "Pilot four" }, InboxNames(game));

        game.Room.AcceptFromInbox();
        var inbox = game.Client.OpenInbox!;
        Assert.Contains("Pilot four", inbox.Lines[2], StringComparison.Ordinal);
        Assert.Contains("Pilot three", inbox.Lines[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Counts the left-room callbacks and ignores all others.
    /// </summary>
    private sealed class CountingListener : IRoomListener
    {
        public int Left;

        public void OnSetupProgress(float percent)
        {
        }

        public void OnRoomConnected(bool success, int code)
        {
        }

        public void OnLeftRoom() => Left++;

        public void OnParticipantLeft(string participantId)
        {
        }

        public void OnPeersConnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnPeersDisconnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnMessageReceived(string senderId, byte[] bytes)
        {
        }

        public void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart)
        {
        }

        public void OnInvitationRemoved(string invitationId)
        {
        }
    }

    /// <summary>
    /// A room that one side leaves while the other is still sending: the other side's last frames, arriving on the
    /// connection the first has just closed, print nothing, nor does anything else while both sides leave.
    /// </summary>
    [Theory]
    [InlineData("the creator")]
    [InlineData("the joiner")]
    public void ARoomLeftOnEitherSideFirstPrintsNoLineForTheOtherSidesLastFrames(string first)
    {
        // Collects everything the harness logs, so that silence can be checked as an empty
        // remainder of the text.
        var lines = new StringWriter();
        using var lan = new LanHarness(2, logWriter: lines);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "both rooms connected");
        // What was said before (the second game's port line) is not this test's.
        int said = lines.ToString().Length;
        // The creator is the game in slot 0 and the joiner the one in slot 1.
        var leaver = lan.Games.Single(g => g.Room.LocalSlot == (first == "the creator" ? 0 : 1));
        var other = lan.Games.Single(g => g != leaver);

        // Sends one unreliable and one reliable packet, then drains the game's own inbox so that
        // received packets do not pile up.
        static void Send(LanGame game)
        {
            game.Room.SendToAll(false, new byte[] { 1 });
            game.Room.SendToAll(true, new byte[] { 2 });
            game.Drain();
        }

        for (int frame = 0; frame < 20; frame++)
        {
            foreach (var game in lan.Games)
                Send(game);
            lan.RunFrame();
        }

        // The other side's frames are on their way (its frame sent them) when this side leaves.
        Send(other);
        other.Callbacks.RunFrame();
        leaver.Room.Leave();
        // The other side sends on until it is told, then leaves as its match does.
        lan.RunUntil(() =>
        {
            // Checked in every frame because the other side stops being connected once it leaves,
            // and must then neither send nor leave again.
            if (other.Room.Connected)
            {
                Send(other);
                if (other.Room.ConnectedCount() < 2)
                    other.Room.Leave();
            }
            // An idle room is not enough: the library may still be closing the connection, and a
            // line printed during that time must count too.
            return lan.Games.All(g => g.Room.IsIdle() && g.Client.LibraryPeers == 0);
        }, "both sides left, their connections closed");
        lan.RunFrames(20);
        Assert.Equal("", lines.ToString()[said..]);
    }
}
