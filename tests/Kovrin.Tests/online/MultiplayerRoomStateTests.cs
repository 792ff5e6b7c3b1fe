/*
 * Drives MultiplayerRoomState from both sides: the tests make requests as the game would and raise
 * Listener callbacks as the service would, then read the room's flags and the calls that a
 * ScriptedClient recorded. A request takes an idle room to connecting, OnRoomConnected takes it to
 * connected, and a failure, or OnLeftRoom after Leave, brings it back to idle. Players are
 * addressed by slot, their index in the client's list, and the slot table exists only from
 * connection until Leave. NewRoom gives an idle room and ConnectedRoom one with its table built,
 * so each test works on its own room.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;

/// <summary>The room's flags, table and inbox over a scripted client: no network.</summary>
public class MultiplayerRoomStateTests
{
    /// <summary>
    /// An inbox bound of 4 lets a test overflow it with a few packets. Rejections go to a null
    /// writer unless the test replaces room.Log.
    /// </summary>
    private static (MultiplayerRoomState Room, ScriptedClient Client) NewRoom(bool signedIn = true)
    {
        var client = new ScriptedClient();
        var room = new MultiplayerRoomState(client, () => signedIn, new RejectLog(TextWriter.Null), inboxCapacity: 4);
        room.Initialize();
        return (room, client);
    }

    /// <summary>
    /// The id "me" is the local player, so its position in ids becomes LocalSlot. The list is
    /// filled before OnRoomConnected, which builds the table from it, and Refresh comes last
    /// because SlotCount stays 0 until it runs.
    /// </summary>
    private static (MultiplayerRoomState Room, ScriptedClient Client) ConnectedRoom(params string[] ids)
    {
        var (room, client) = NewRoom();
        client.Listed = ids.Select(id => new RoomParticipant(id, "name " + id, true)).ToList();
        room.CreateQuickMatch(2, 4, 13);
        room.Listener!.OnRoomConnected(true, 0);
        room.Refresh();
        return (room, client);
    }

    /// <summary>
    /// One seat is the local player's, so each count drops by one and is held to 1..7, and a
    /// maximum below the minimum is raised to it. For (9, 12) that is 8 and 11, both cut to 7; for
    /// (3, 2) it is 2 and 1, giving 2 and 2; for (-5, 0) both negatives become 1.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 1, 3)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(9, 12, 7, 7)]
    [InlineData(3, 2, 2, 2)]
    [InlineData(-5, 0, 1, 1)]
    public void OpponentCountsAreClamped(int minPlayers, int maxPlayers, int minOpponents, int maxOpponents)
    {
        Assert.Equal((minOpponents, maxOpponents), MultiplayerRoomState.OpponentRange(minPlayers, maxPlayers));
        var (room, client) = NewRoom();
        room.CreateWithInvitationScreen(minPlayers, maxPlayers, 13);
        Assert.Equal($"invite {minOpponents} {maxOpponents} 13", Assert.Single(client.Calls));
        Assert.True(room.Connecting);
    }

    [Fact]
    public void RequestsNeedSignInAndAnIdleRoom()
    {
        var (offline, offlineClient) = NewRoom(signedIn: false);
        // Without sign-in the request is dropped before it reaches the client, and Connecting
        // stays false.
        offline.CreateQuickMatch(2, 4, 13);
        Assert.False(offline.Connecting);
        Assert.Empty(offlineClient.Calls);
        Assert.False(offline.IsAvailable());

        var (room, client) = NewRoom();
        room.CreateQuickMatch(2, 4, 13);
        // The first request leaves the room connecting, so this one finds it no longer idle and
        // does not reach the client.
        room.CreateQuickMatch(2, 4, 13);
        Assert.Single(client.Calls);
    }

    [Fact]
    public void ConnectingBuildsTheTableInTheClientsOrder()
    {
        var (room, client) = NewRoom();
        client.Listed = new() { new("host", "Pilot a", true), new("me", "Pilot 0001", true), new("other", "Pilot c", true) };
        Assert.Equal(-1, room.LocalSlot);
        room.CreateQuickMatch(2, 4, 13);
        // Two progress reports open the waiting room once, and neither builds the table: LocalSlot
        // keeps -1, its value while there is no table.
        room.Listener!.OnSetupProgress(1f);
        room.Listener.OnSetupProgress(50f);
        Assert.Equal(-1, room.LocalSlot);
        Assert.Equal(1, client.Calls.Count(c => c == "waiting room"));

        room.Listener.OnRoomConnected(true, 0);
        Assert.True(room.Connected);
        Assert.False(room.Connecting);
        // "me" is second in the client's list, hence slot 1. ParticipantCount reads the new table
        // at once, while SlotCount waits for Refresh.
        Assert.Equal(1, room.LocalSlot);
        Assert.Equal(3, room.ParticipantCount());
        Assert.Equal("Pilot c", room.DisplayName(2, connectedOnly: true));
        Assert.Equal(0, room.SlotCount);
        room.Refresh();
        Assert.Equal(3, room.SlotCount);
    }

    /// <summary>
    /// Failed is set in all four rows; code 1 adds Declined, 2 adds Cancelled, 3 adds Withdrawn and
    /// 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, false, false, true)]
    public void FailureCodesSetTheOutcomeFlags(int code, bool failed, bool cancelled, bool declined, bool withdrawn = false)
    {
        var (room, _) = NewRoom();
        room.CreateQuickMatch(2, 4, 13);
        room.Listener!.OnRoomConnected(false, code);
        Assert.Equal((failed, cancelled, declined), (room.Failed, room.Cancelled, room.Declined));
        Assert.Equal(withdrawn, room.Withdrawn);
        Assert.False(room.Connecting);
        Assert.True(room.IsIdle());

        // A new request wipes the last outcome, so an old failure can't be read as the result of
        // the new attempt.
        room.CreateQuickMatch(2, 4, 13);
        Assert.False(room.Failed);
        Assert.False(room.Withdrawn);
        Assert.Equal(0f, room.SetupProgress);
    }

    [Fact]
    public void RepeatedPeersConnectedReportAddsNothing()
    {
        var (room, client) = ConnectedRoom("host", "me");
        // The report carries only an id; the peer's name is in the client's list, which is
        // therefore extended first.
        client.Listed.Add(new("late", "Pilot late", true));
        room.Listener!.OnPeersConnected(new[] { "late" });
        room.Listener.OnPeersConnected(new[] { "late" });
        Assert.Equal(3, room.ParticipantCount());
        Assert.Equal(3, room.ConnectedCount());
    }

    [Fact]
    public void DepartedParticipantKeepsItsSlot()
    {
        var (room, _) = ConnectedRoom("host", "me", "third");
        room.Listener!.OnPeersDisconnected(new[] { "host" });
        // A departure only marks the slot, so "third" stays in slot 2 and slot numbers held
        // elsewhere remain valid. Repeating it, or naming an unknown id, changes neither the
        // counts nor LastLeftSlot.
        room.Listener.OnPeersDisconnected(new[] { "host", "nobody" });
        Assert.Equal(3, room.ParticipantCount());
        Assert.Equal(2, room.ConnectedCount());
        Assert.Equal(0, room.LastLeftSlot);
        Assert.False(room.IsSlotConnected(0));
        Assert.Null(room.ParticipantId(0, connectedOnly: true));
        Assert.Equal("host", room.ParticipantId(0, connectedOnly: false));
        Assert.Equal("third", room.ParticipantId(2, connectedOnly: true));
    }

    /// <summary>
    /// The bound of 4 counts per sender, not for the whole inbox, which ends up holding six
    /// packets. The third player sends 10 to 16, seven packets, so 10, 11 and 12 fall out as its
    /// oldest, while the host's 1 and 2 stay. Arrival order is kept across senders.
    /// </summary>
    [Fact]
    public void InboxKeepsSenderSlotsAndDropsOnlyTheFloodingSendersOldestPastItsBound()
    {
        var (room, _) = ConnectedRoom("host", "me", "third");
        var log = new StringWriter();
        room.Log = new RejectLog(log);
        // The host's two packets come first and among the third's flood; the third keeps its newest four.
        room.Listener!.OnMessageReceived("host", new byte[] { 1 });
        for (byte b = 10; b <= 16; b++)
        {
            room.Listener!.OnMessageReceived("third", new[] { b });
            if (b == 12)
                room.Listener!.OnMessageReceived("host", new byte[] { 2 });
        }
        // An id without a slot is logged and dropped. The empty packet is dropped too; had it been
        // queued, reading Bytes[0] below would throw.
        room.Listener!.OnMessageReceived("stranger", new byte[] { 9 });
        room.Listener.OnMessageReceived("host", Array.Empty<byte>());

        var received = new List<ReceivedPacket>();
        while (room.NextPacket() is { } packet)
            received.Add(packet);
        Assert.Equal(new byte[] { 1, 2, 13, 14, 15, 16 }, received.Select(p => p.Bytes[0]));
        Assert.Equal(new[] { 0, 0, 2, 2, 2, 2 }, received.Select(p => p.SenderSlot));
        Assert.Contains("inbox full", log.ToString());
        Assert.Contains("outside the table", log.ToString());
    }

    [Fact]
    public void SendsNeedAConnectedRoomAndAConnectedSlot()
    {
        var (room, client) = ConnectedRoom("host", "me", "third");
        // Only this send and the first SendToAll get through. Slot 1 is the local player, slot 7
        // is outside the table, an empty payload is refused, and slot 2 has left by the last send.
        // A null recipient in the record means everyone.
        room.SendTo(2, true, new byte[] { 1 });
        room.SendTo(1, true, new byte[] { 2 });
        room.SendTo(7, true, new byte[] { 3 });
        room.SendToAll(false, new byte[] { 4 });
        room.SendToAll(false, Array.Empty<byte>());
        room.Listener!.OnPeersDisconnected(new[] { "third" });
        room.SendTo(2, true, new byte[] { 5 });
        Assert.Equal(new (bool, string?, byte)[] { (true, "third", 1), (false, null, 4) },
            client.Sent.Select(s => (s.Reliable, s.To, s.Bytes[0])));
    }

    [Fact]
    public void AfterLeaveTheMissingTableReadsAsEmpty()
    {
        var (room, client) = ConnectedRoom("host", "me");
        room.Listener!.OnMessageReceived("host", new byte[] { 1 });
        // Leave drops the table and the queued packets at once, but Connected stays true until the
        // service confirms with OnLeftRoom. In between, reads must give empty values, and sends
        // and late callbacks must do nothing rather than throw.
        room.Leave();
        Assert.True(room.Connected);
        Assert.True(room.LeaveRequested);
        Assert.Equal(-1, room.LocalSlot);
        room.Refresh();
        Assert.Equal(0, room.ParticipantCount());
        Assert.Equal(0, room.ConnectedCount());
        Assert.Null(room.DisplayName(0, false));
        Assert.Null(room.NextPacket());
        Assert.Equal(0.0, room.ClockOffset(0));
        room.SetClockOffset(0, 2.0);
        room.SendToAll(true, new byte[] { 1 });
        room.SendTo(0, true, new byte[] { 1 });
        room.Listener.OnPeersConnected(new[] { "host" });
        room.Listener.OnPeersDisconnected(new[] { "host" });
        room.Listener.OnMessageReceived("host", new byte[] { 2 });
        Assert.Empty(client.Sent);
        Assert.Equal(1, client.Calls.Count(c => c == "leave"));

        // LeaveRequested is already set, so a second Leave asks the client nothing; OnLeftRoom is
        // what makes the room idle.
        room.Leave();
        Assert.Equal(1, client.Calls.Count(c => c == "leave"));
        room.Listener.OnLeftRoom();
        Assert.True(room.IsIdle());
    }

    [Fact]
    public void InvitationOfAnotherVariantIsDeclinedUnseen()
    {
        var (room, client) = NewRoom();
        // The invitation carries 7 where the accepted ones below carry 13, so it is declined
        // straight away and not held, even with acceptOnStart set.
        room.OnInvitationReceived(new InvitationInfo("Pilot b", "inv-1", 7), acceptOnStart: true);
        Assert.False(room.InvitationPending);
        Assert.False(room.AcceptOnStart);
        Assert.Equal("decline inv-1", Assert.Single(client.Calls));
    }

    [Fact]
    public void InvitationsAreHeldTakenAcceptedAndCleared()
    {
        var (room, client) = NewRoom();
        room.Listener!.OnInvitationReceived(new RoomInvitation("Pilot b", "inv-1", 13), false);
        // A later one without accept-on-start does not replace the held one.
        room.Listener.OnInvitationReceived(new RoomInvitation("Pilot c", "inv-2", 13), false);
        Assert.True(room.InvitationPending);
        // Taking hands the invitation over and empties the place, which lets inv-3 be held next.
        Assert.Equal("inv-1", room.TakeInvitation()!.InvitationId);
        Assert.False(room.InvitationPending);

        room.Listener.OnInvitationReceived(new RoomInvitation("Pilot d", "inv-3", 13), true);
        Assert.True(room.AcceptOnStart);
        // A pending accept-on-start invitation already makes the room busy, although the client
        // has not been asked to accept it yet.
        Assert.False(room.IsIdle());
        room.AcceptInvitation();
        Assert.Equal("accept inv-3", client.Calls.Last());
        Assert.True(room.Connecting);

        var (other, _) = NewRoom();
        other.Listener!.OnInvitationReceived(new RoomInvitation("Pilot e", "inv-4", 13), false);
        other.ClearInvitation();
        Assert.False(other.InvitationPending);
        // The holder object stays and only its content becomes null, so a reader has to check the
        // inner Invitation.
        Assert.Null(other.Invitation!.Invitation);
    }

    [Fact]
    public void AnInvitationRemovedByTheServiceIsDroppedOnlyWhenItIsTheOneHeld()
    {
        var (room, client) = NewRoom();
        room.Listener!.OnInvitationReceived(new RoomInvitation("Pilot b", "inv-1", 13), true);
        // Removal is matched by id: inv-2 is not the one held, so inv-1 and its accept-on-start
        // flag stay.
        room.Listener.OnInvitationRemoved("inv-2");
        Assert.True(room.InvitationPending);
        Assert.True(room.AcceptOnStart);
        Assert.True(room.HoldsInvitation("inv-1"));

        room.Listener.OnInvitationRemoved("inv-1");
        Assert.False(room.InvitationPending);
        Assert.False(room.AcceptOnStart);
        Assert.False(room.HoldsInvitation("inv-1"));
        Assert.True(room.IsIdle());

        // Accepting it then asks the service nothing and ends as an invitation no longer open.
        room.AcceptInvitation();
        Assert.Empty(client.Calls);
        Assert.True(room.Failed);
        Assert.True(room.Withdrawn);
        Assert.False(room.Connecting);
    }

    [Fact]
    public void AcceptingFromTheInboxConnectsWhenTheRoomForms()
    {
        var (room, client) = NewRoom();
        client.Listed = new() { new("host", "Pilot a", true), new("me", "Pilot 0001", true) };
        // This sets Connecting with no invitation held in the room, which then connects through
        // the same callback as a quick match.
        room.AcceptFromInbox();
        Assert.Equal("inbox", Assert.Single(client.Calls));
        Assert.True(room.Connecting);
        room.Listener!.OnRoomConnected(true, 0);
        Assert.True(room.Connected);
        Assert.Equal(1, room.LocalSlot);
    }
}
