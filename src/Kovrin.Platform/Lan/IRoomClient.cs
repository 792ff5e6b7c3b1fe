namespace Kovrin.Engine;

/// <summary>A member of the room as the client lists it: its id, the name other players see, and whether it is joined.</summary>
public sealed record RoomParticipant(string Id, string DisplayName, bool Joined);

/// <summary>An invitation to a room: who sent it, its id, and the room's variant.</summary>
public sealed record RoomInvitation(string InviterName, string InvitationId, int Variant);

/// <summary>
/// What the client tells the game about its room. Every call comes on the main thread, in a later
/// frame than the request that caused it.
/// </summary>
public interface IRoomListener
{
    /// <summary>How far the room's set-up is, in percent: above 0 once an attempt starts.</summary>
    void OnSetupProgress(float percent);

    /// <summary>
    /// The room is connected, or the attempt failed with a code: 0 the room could not be reached,
    /// was full or closed, or lost a member before connecting; 1 every invited player declined (or let the
    /// invitation lapse, or left before the room formed); 2 the player cancelled the invitation screen, the
    /// inbox or the waiting room; 3 the invitation answered is no longer open (withdrawn, lapsed, its
    /// creator has given its room up or is gone, or its room never formed), or the inbox has none left to offer.
    /// </summary>
    void OnRoomConnected(bool success, int code);

    /// <summary>Always follows a leave, even one made offline or before any room connected.</summary>
    void OnLeftRoom();

    void OnParticipantLeft(string participantId);

    void OnPeersConnected(IReadOnlyList<string> participantIds);

    void OnPeersDisconnected(IReadOnlyList<string> participantIds);

    void OnMessageReceived(string senderId, byte[] bytes);

    /// <summary>An invitation arrived; with <paramref name="acceptOnStart"/> the player already chose to accept it.</summary>
    void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart);

    /// <summary>An invitation told of before is no longer held: its creator withdrew it, or it lapsed unanswered.</summary>
    void OnInvitationRemoved(string invitationId);
}

/// <summary>
/// The real-time room service: finding players, forming a room of two to eight in one agreed order,
/// and sending packets to all other members or to one, reliably (in order, once each) or not.
/// </summary>
public interface IRoomClient
{
    /// <summary>This player's participant id; it is listed first among the own room's participants it knows.</summary>
    string OwnId { get; }

    /// <summary>The name other players see.</summary>
    string LocalDisplayName { get; }

    /// <summary>Receives invitations while no room request is under way.</summary>
    IRoomListener? InvitationListener { get; set; }

    /// <summary>Opens the invitation screen to pick players; false when no request could be made.</summary>
    bool CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    /// <summary>Joins an open room of the variant, or opens one; false when no request could be made.</summary>
    bool CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    /// <summary>Opens the inbox of open invitations; picking one accepts it.</summary>
    bool ShowInvitationInbox(IRoomListener listener);

    /// <summary>Whether invitations received are held unanswered: the inbox would offer them.</summary>
    bool HoldsInvitations { get; }

    bool AcceptInvitation(string invitationId, IRoomListener listener);

    void DeclineInvitation(string invitationId);

    /// <summary>Opens the waiting room: who has joined so far, and Cancel.</summary>
    void ShowWaitingRoom();

    /// <summary>Leaves the room or the attempt; <see cref="IRoomListener.OnLeftRoom"/> follows in a later frame.</summary>
    void LeaveRoom();

    /// <summary>The room's participants in slot order, this player included; empty outside a room.</summary>
    IReadOnlyList<RoomParticipant> Participants();

    void SendToAll(bool reliable, byte[] bytes);

    void SendTo(bool reliable, string participantId, byte[] bytes);
}
