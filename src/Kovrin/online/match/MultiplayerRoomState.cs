using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One multiplayer room: its state flags, its participant table with the local slot, its inbox of
/// received packets and its per-slot clock offsets, over a room client. The game keeps one behind
/// <see cref="MultiplayerRoom"/>; a test creates as many as it needs. Every operation and callback
/// runs under the room's <see cref="SpinLock"/>.
/// </summary>
public sealed class MultiplayerRoomState : IPacketSender
{
    /// <summary>The room variant of this game's matches; an invitation of another is declined.</summary>
    public const int MatchVariant = 13;

    /// <summary>Packets the inbox holds of one sender before that sender's oldest go.</summary>
    public const int DefaultInboxCapacity = 2048;

    private readonly SpinLock spin = new();
    private readonly int inboxCapacity;
    private bool waitingRoomShown;

    public MultiplayerRoomState(IRoomClient? client = null, Func<bool>? isSignedIn = null, RejectLog? log = null,
        int inboxCapacity = DefaultInboxCapacity)
    {
        Client = client;
        IsSignedIn = isSignedIn ?? (() => client != null);
        Log = log;
        this.inboxCapacity = inboxCapacity;
    }

    /// <summary>The room service; null while the game services have not started it.</summary>
    public IRoomClient? Client { get; set; }

    /// <summary>Whether the game services are signed in; every room request needs it.</summary>
    public Func<bool> IsSignedIn { get; set; }

    public RejectLog? Log { get; set; }

    public bool Connected { get; private set; }

    public bool Connecting { get; private set; }

    public bool LeaveRequested { get; private set; }

    public bool Failed { get; private set; }

    public bool Cancelled { get; private set; }

    public bool Declined { get; private set; }

    /// <summary>
    /// The last attempt answered an invitation that is no longer open (result code 3): withdrawn or lapsed, or its
    /// creator has given its room up. The launch screen reads it as the match cancelled.
    /// </summary>
    public bool Withdrawn { get; private set; }

    public bool InvitationPending { get; private set; }

    public bool AcceptOnStart { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>Percent, as the service reports it.</summary>
    public float SetupProgress { get; private set; }

    /// <summary>The local player's slot; -1 until the room is connected.</summary>
    public int LocalSlot { get; private set; } = -1;

    /// <summary>The table's size at the last <see cref="Refresh"/>.</summary>
    public int SlotCount { get; private set; }

    /// <summary>The slot of the last participant that disconnected; -1 before any.</summary>
    public int LastLeftSlot { get; private set; } = -1;

    /// <summary>The match clock (s), set each match tick from the mission time.</summary>
    public double MatchClock { get; private set; }

    /// <summary>Exist only while connected.</summary>
    public ParticipantTable? Participants { get; private set; }

    public PacketQueue? Inbox { get; private set; }

    public SlotValues? ClockOffsets { get; private set; }

    public RoomListener? Listener { get; private set; }

    public InvitationHolder? Invitation { get; private set; }

    // ---- Room life ----

    public void Initialize() => Locked(InitializeUnlocked);

    private void InitializeUnlocked()
    {
        if (Initialized)
            return;
        Connected = Connecting = LeaveRequested = false;
        ClearOutcome();
        InvitationPending = AcceptOnStart = false;
        waitingRoomShown = false;
        LocalSlot = -1;
        DropTables();
        Listener = new RoomListener(this);
        Invitation = new InvitationHolder();
        if (Client != null)
            Client.InvitationListener = Listener;
        Initialized = true;
    }

    /// <summary>At application end: leaves and drops everything.</summary>
    public void Shutdown() => Locked(() =>
    {
        LeaveUnlocked();
        if (Client != null)
            Client.InvitationListener = null;
        Listener = null;
        Invitation = null;
        Initialized = false;
    });

    public bool IsIdle() => Locked(() => !Connected && !Connecting && !LeaveRequested && !AcceptOnStart);

    public bool IsAvailable() => Locked(SignedIn);

    public void CreateWithInvitationScreen(int minPlayers, int maxPlayers, int variant) =>
        Create(minPlayers, maxPlayers, (client, min, max, listener) => client.CreateWithInvitationScreen(min, max, variant, listener));

    public void CreateQuickMatch(int minPlayers, int maxPlayers, int variant) =>
        Create(minPlayers, maxPlayers, (client, min, max, listener) => client.CreateQuickMatch(min, max, variant, listener));

    /// <summary>The opponents asked of the service for a player range: at least 1, at most 7.</summary>
    public static (int Min, int Max) OpponentRange(int minPlayers, int maxPlayers)
    {
        int min = Misc.Clamp(1, 7, minPlayers - 1);
        int max = Misc.Clamp(min, 7, maxPlayers - 1);
        return (min, max);
    }

    private void Create(int minPlayers, int maxPlayers, Func<IRoomClient, int, int, IRoomListener, bool> request) => Locked(() =>
    {
        InitializeUnlocked();
        if (!IdleUnlocked())
            return;
        ClearOutcome();
        var (min, max) = OpponentRange(minPlayers, maxPlayers);
        if (SignedIn() && Client is { } client && Listener is { } listener && request(client, min, max, listener))
            Connecting = true;
    });

    public void AcceptFromInbox() => Locked(() =>
    {
        InitializeUnlocked();
        if (!IdleUnlocked())
            return;
        ClearOutcome();
        // The inbox leads to a room like any request, so the room is connecting from here on.
        if (SignedIn() && Client is { } client && Listener is { } listener && client.ShowInvitationInbox(listener))
            Connecting = true;
    });

    public void AcceptInvitation() => Locked(() =>
    {
        InitializeUnlocked();
        if (!IdleUnlocked() && !AcceptOnStart)
            return;
        ClearOutcome();
        InvitationPending = AcceptOnStart = false;
        var held = Invitation?.Take();
        if (held == null)
        {
            // Nothing to answer: the invitation was withdrawn or lapsed after the player was asked.
            if (SignedIn())
                Failed = Withdrawn = true;
            return;
        }

        if (SignedIn() && Client is { } client && Listener is { } listener && client.AcceptInvitation(held.InvitationId, listener))
            Connecting = true;
    });

    public void DeclineInvitation() => Locked(() =>
    {
        InvitationPending = AcceptOnStart = false;
        var held = Invitation?.Take();
        if (held != null)
            Client?.DeclineInvitation(held.InvitationId);
    });

    /// <summary>Empties the invitation holder and clears <see cref="InvitationPending"/>, answering nothing.</summary>
    public void ClearInvitation() => Locked(() =>
    {
        Invitation?.Clear();
        InvitationPending = false;
    });

    /// <summary>Whether the holder still keeps the invitation of that id (the main menu's question is about it).</summary>
    public bool HoldsInvitation(string invitationId) => Locked(() => Invitation?.Invitation?.InvitationId == invitationId);

    public InvitationInfo? TakeInvitation() => Locked(() =>
    {
        if (!IdleUnlocked() || !InvitationPending)
            return null;
        InvitationPending = false;
        return Invitation?.Invitation;
    });

    public void OnInvitationReceived(InvitationInfo invitation, bool acceptOnStart) => Locked(() =>
    {
        InitializeUnlocked();
        if (invitation.Variant != MatchVariant)
        {
            Client?.DeclineInvitation(invitation.InvitationId);
            return;
        }
        InvitationPending = true;
        AcceptOnStart = acceptOnStart;
        if (Invitation!.Invitation == null || acceptOnStart)
            Invitation.Keep(invitation);
    });

    /// <summary>
    /// The service no longer holds an invitation it told of (withdrawn, lapsed): when it is the one held, the holder is
    /// emptied and nothing is pending or to be accepted any more.
    /// </summary>
    public void OnInvitationRemoved(string invitationId) => Locked(() =>
    {
        if (Invitation?.Invitation?.InvitationId != invitationId)
            return;
        Invitation.Clear();
        InvitationPending = AcceptOnStart = false;
    });

    public void Leave() => Locked(LeaveUnlocked);

    /// <summary>
    /// The game went to the background: an attempt still connecting is left as <see cref="Leave"/> leaves it, and
    /// ends as one the player cancelled, so the launch screen goes back without a message. A connected room is the
    /// match's to leave, and nothing is done without an attempt.
    /// </summary>
    public void LeaveAttemptInBackground() => Locked(() =>
    {
        if (!Connecting || LeaveRequested)
            return;
        LeaveUnlocked();
        Failed = Cancelled = true;
    });

    private void LeaveUnlocked()
    {
        Invitation?.Clear();
        DropTables();
        if ((Connected || Connecting) && !LeaveRequested)
        {
            Connecting = false;
            LocalSlot = -1;
            Client?.LeaveRoom();
            LeaveRequested = true;
        }
    }

    public void Refresh() => Locked(() =>
    {
        if (!Connected)
            return;
        SlotCount = Participants?.Count ?? 0;
        ClockOffsets?.GrowTo(SlotCount);
    });

    // ---- Queries ----

    public int ParticipantCount() => Locked(() => Participants?.Count ?? 0);

    public int ConnectedCount() => Locked(() => Participants?.ConnectedCount ?? 0);

    public bool IsSlotConnected(int slot) => Locked(() => Entry(slot) is { Connected: true });

    public string? DisplayName(int slot, bool connectedOnly) => Locked(() => Entry(slot, connectedOnly)?.DisplayName);

    public string? ParticipantId(int slot, bool connectedOnly) => Locked(() => Entry(slot, connectedOnly)?.Id);

    public string LocalDisplayName() => Locked(() => Client?.LocalDisplayName ?? "");

    public double ClockOffset(int slot) => Locked(() => ClockOffsets?.Get(slot) ?? 0.0);

    public void SetClockOffset(int slot, double value) => Locked(() => ClockOffsets?.Set(slot, value));

    public void SetMatchClock(double seconds) => Locked(() => MatchClock = seconds);

    /// <summary>The oldest received packet with its sender's slot, or null.</summary>
    public ReceivedPacket? NextPacket() => Locked(() => Inbox?.Dequeue());

    // ---- Sending ----

    public void SendToAll(bool reliable, byte[] bytes) => Locked(() =>
    {
        if (Connected && Participants != null && bytes is { Length: > 0 })
            Client?.SendToAll(reliable, bytes);
    });

    public void SendTo(int slot, bool reliable, byte[] bytes) => Locked(() =>
    {
        if (!Connected || bytes is not { Length: > 0 })
            return;
        if (Entry(slot, connectedOnly: true) is { } entry && entry.Id != Client?.OwnId)
            Client?.SendTo(reliable, entry.Id, bytes);
    });

    /// <summary>
    /// The match takes a silent participant for gone: it is marked disconnected as if the service had
    /// said so (its slot stays; <see cref="LastLeftSlot"/> becomes it).
    /// </summary>
    public void MarkSlotDisconnected(int slot) => Locked(() =>
    {
        if (Entry(slot) is { Connected: true } entry && Participants!.MarkDisconnected(entry.Id) >= 0)
            LastLeftSlot = slot;
    });

    // ---- Callbacks (through RoomListener) ----

    internal void OnSetupProgress(float percent) => Locked(() =>
    {
        SetupProgress = percent;
        if (!waitingRoomShown && !Connected && Connecting)
        {
            waitingRoomShown = true;
            Client?.ShowWaitingRoom();
        }
    });

    internal void OnRoomConnected(bool success, int code) => Locked(() =>
    {
        waitingRoomShown = false;
        if (success)
        {
            if (!Connecting)
                return;
            Connecting = false;
            Connected = true;
            Participants = new ParticipantTable();
            Inbox = new PacketQueue(inboxCapacity);
            ClockOffsets = new SlotValues();
            var listed = Client?.Participants() ?? Array.Empty<RoomParticipant>();
            foreach (var p in listed)
            {
                if (!Participants.Contains(p.Id))
                    Participants.Add(new ParticipantEntry(p.Id, p.DisplayName, p.Joined));
            }
            LocalSlot = Client == null ? -1 : Participants.IndexOf(Client.OwnId);
            return;
        }
        Connected = Connecting = LeaveRequested = false;
        Failed = true;
        Cancelled = code == 2;
        Declined = code == 1;
        Withdrawn = code == 3;
    });

    internal void OnLeftRoom() => Locked(() =>
    {
        Connected = false;
        LeaveRequested = false;
        waitingRoomShown = false;
    });

    internal void OnPeersConnected(IReadOnlyList<string> ids) => Locked(() =>
    {
        if (!Connected || Participants == null || Client == null)
            return;
        foreach (var p in Client.Participants())
        {
            if (ids.Contains(p.Id) && !Participants.Contains(p.Id))
                Participants.Add(new ParticipantEntry(p.Id, p.DisplayName, p.Joined));
        }
    });

    internal void OnPeersDisconnected(IReadOnlyList<string> ids) => Locked(() =>
    {
        if (!Connected || Participants == null)
            return;
        foreach (var id in ids)
        {
            int slot = Participants.MarkDisconnected(id);
            if (slot >= 0)
                LastLeftSlot = slot;
        }
    });

    internal void OnMessageReceived(string senderId, byte[] bytes) => Locked(() =>
    {
        if (Inbox == null || Participants == null || bytes is not { Length: > 0 })
            return;
        int slot = Participants.IndexOf(senderId);
        if (slot < 0 || slot == LocalSlot)
        {
            (Log ?? RejectLog.Shared).Report("room packet", $"{bytes.Length} bytes from a participant outside the table");
            return;
        }
        if (!Inbox.Enqueue(new ReceivedPacket(bytes, slot)))
            (Log ?? RejectLog.Shared).Report("room inbox", $"inbox full at {Inbox.Capacity} packets of slot {slot}; its oldest was dropped");
    });

    // ---- Helpers ----

    private bool SignedIn() => Client != null && IsSignedIn();

    private bool IdleUnlocked() => !Connected && !Connecting && !LeaveRequested && !AcceptOnStart;

    private void ClearOutcome()
    {
        Failed = Cancelled = Declined = Withdrawn = false;
        SetupProgress = 0f;
    }

    private void DropTables()
    {
        Participants = null;
        Inbox = null;
        ClockOffsets = null;
    }

    private ParticipantEntry? Entry(int slot, bool connectedOnly = false)
    {
        if (Participants is not { } table || slot < 0 || slot >= table.Count)
            return null;
        var entry = table[slot];
        return connectedOnly && !entry.Connected ? null : entry;
    }

    private void Locked(Action action)
    {
        bool taken = spin.Enter();
        try
        {
            action();
        }
        finally
        {
            spin.Exit(taken);
        }
    }

    private T Locked<T>(Func<T> query)
    {
        bool taken = spin.Enter();
        try
        {
            return query();
        }
        finally
        {
            spin.Exit(taken);
        }
    }
}

/// <summary>Receives the room client's callbacks for one room.</summary>
public sealed class RoomListener : IRoomListener
{
    private readonly MultiplayerRoomState room;

    internal RoomListener(MultiplayerRoomState room)
    {
        this.room = room;
    }

    public void OnSetupProgress(float percent) => room.OnSetupProgress(percent);

    public void OnRoomConnected(bool success, int code) => room.OnRoomConnected(success, code);

    public void OnLeftRoom() => room.OnLeftRoom();

    public void OnParticipantLeft(string participantId)
    {
    }

    public void OnPeersConnected(IReadOnlyList<string> participantIds) => room.OnPeersConnected(participantIds);

    public void OnPeersDisconnected(IReadOnlyList<string> participantIds) => room.OnPeersDisconnected(participantIds);

    public void OnMessageReceived(string senderId, byte[] bytes) => room.OnMessageReceived(senderId, bytes);

    public void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart) =>
        room.OnInvitationReceived(new InvitationInfo(invitation.InviterName, invitation.InvitationId, invitation.Variant), acceptOnStart);

    public void OnInvitationRemoved(string invitationId) => room.OnInvitationRemoved(invitationId);
}
