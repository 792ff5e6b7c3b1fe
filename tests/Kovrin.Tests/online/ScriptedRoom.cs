namespace Kovrin.Tests.Online;

using Kovrin.Engine;

/// <summary>A room client that records what it is asked and lists the participants a test gives it.</summary>
internal sealed class ScriptedClient : IRoomClient
{
    public readonly List<string> Calls = new();
    public readonly List<(bool Reliable, string? To, byte[] Bytes)> Sent = new();
    public List<RoomParticipant> Listed = new();
    public bool Accepts = true;

    public string OwnId { get; set; } = "me";
    public string LocalDisplayName => "Pilot 0001";
    public IRoomListener? InvitationListener { get; set; }

    public bool CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        Calls.Add($"invite {minOpponents} {maxOpponents} {variant}");
        return Accepts;
    }

    public bool CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        Calls.Add($"quick {minOpponents} {maxOpponents} {variant}");
        return Accepts;
    }

    /// <summary>Whether the inbox would offer invitations; a test sets it.</summary>
    public bool HoldsInvitations { get; set; }

    public bool ShowInvitationInbox(IRoomListener listener)
    {
        Calls.Add("inbox");
        return Accepts;
    }

    public bool AcceptInvitation(string invitationId, IRoomListener listener)
    {
        Calls.Add("accept " + invitationId);
        return Accepts;
    }

    public void DeclineInvitation(string invitationId) => Calls.Add("decline " + invitationId);

    public void ShowWaitingRoom() => Calls.Add("waiting room");

    public void LeaveRoom() => Calls.Add("leave");

    public IReadOnlyList<RoomParticipant> Participants() => Listed;

    public void SendToAll(bool reliable, byte[] bytes) => Sent.Add((reliable, null, bytes));

    public void SendTo(bool reliable, string participantId, byte[] bytes) => Sent.Add((reliable, participantId, bytes));
}

/// <summary>Rooms in the states a test of the match needs, driven through the room's own callbacks.</summary>
internal static class ScriptedRoom
{
    /// <summary>A connected room of <paramref name="players"/> participants ("p0", "p1"...), the local one in <paramref name="localSlot"/>.</summary>
    public static MultiplayerRoomState Connected(int players, int localSlot)
    {
        var client = new ScriptedClient
        {
            OwnId = "p" + localSlot,
            Listed = Enumerable.Range(0, players).Select(s => new RoomParticipant("p" + s, "Pilot " + s, true)).ToList(),
        };
        var room = new MultiplayerRoomState(client, () => true, new RejectLog(TextWriter.Null));
        room.Initialize();
        room.CreateQuickMatch(players, players, MultiplayerRoomState.MatchVariant);
        room.Listener!.OnRoomConnected(true, 0);
        room.Refresh();
        return room;
    }

    /// <summary>The service reports the participant of that slot disconnected.</summary>
    public static void Disconnect(MultiplayerRoomState room, int slot) =>
        room.Listener!.OnPeersDisconnected(new[] { room.ParticipantId(slot, connectedOnly: false)! });

    /// <summary>The connection to the room is lost: the service reports the room left.</summary>
    public static void Lose(MultiplayerRoomState room) => room.Listener!.OnLeftRoom();
}
