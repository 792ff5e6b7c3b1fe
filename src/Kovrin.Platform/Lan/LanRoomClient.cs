using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kovrin.Engine;

/// <summary>
/// The room service over the local network, through LiteNetLib. Each game binds one UDP port of a
/// fixed range and finds the others by unconnected datagrams to every port of the range (on
/// 127.0.0.1, and as a LAN broadcast unless loopback-only). The game that creates a room is its
/// authority: it orders the members (itself, then joiners as it accepts them) and sends the list to
/// every member at each change; the members connect to each other directly, so a send to one slot
/// goes straight to it. Every connection proves the other side's id (its key's fingerprint) in a handshake before
/// the network library makes it, and every datagram of that connection is authenticated under keys agreed there.
/// The socket is read in the platform frame pump, at most a bound of datagrams a frame, and every answer to
/// the game is posted as a platform callback, so it runs on the main thread in a later frame.
/// </summary>
public sealed partial class LanRoomClient : IRoomClient, INetEventListener, IDisposable
{
    private const string LogKind = "room datagram";

    /// <summary>
    /// Packets the library keeps for reuse (its default is a thousand): a flood leaves the pool full for the
    /// client's life, so it is kept to what a game's own traffic reuses.
    /// </summary>
    private const int PacketPool = 16;

    /// <summary>Connections from one member counted over this window for its rate (s).</summary>
    private const double RateWindow = 1.0;

    /// <summary>
    /// Copies of each withdrawal sent, and the time between them (s): it is an unconnected datagram, so one lost
    /// copy must not leave the invitation on the other player's screen.
    /// </summary>
    private const int WithdrawalCopies = 3;

    private const double WithdrawalInterval = 0.3;

    private readonly LanRoomOptions options;
    private readonly PlatformCallbacks callbacks;
    private readonly PlatformScreenHost? screens;
    private readonly IInput? input;
    private readonly RejectLog? log;
    private readonly NetManager net;
    private readonly IDisposable pump;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly LanIdentity identity = new();
    private readonly LanDatagramLayer layer;
    private readonly LanEphemeralKeys ephemeral;
    // The places the library holds connections at, gathered each frame (kept to spare the frame an allocation).
    private readonly HashSet<LanPlace> heldPlaces = new();

    // Connections whose other side has proved its id, by that id; handshakes this game began, by the place asked;
    // and hellos it answered, by the challenge it sent.
    private readonly Dictionary<Guid, NetPeer> peers = new();
    private readonly Dictionary<LanPlace, Asking> asking = new();
    private readonly Dictionary<Guid, Answering> answering = new();

    // Games heard of by discovery, by the place each answer came from (one answer a place), and invitations
    // received and not yet answered.
    private readonly Dictionary<LanPlace, Found> found = new();
    private readonly Dictionary<Guid, Received> invitations = new();
    private long invitationCount;
    // Ids of invitations held once and ended (answered, withdrawn, lapsed, pushed out), each with when it may be
    // forgotten: a copy that comes again is a replay. Only invitations whose signature held are ever held, so the
    // budget of signature checks bounds this table over an invitation's lifetime.
    private readonly Dictionary<Guid, double> endedInvitations = new();

    // Withdrawals of invitations still to be sent again.
    private readonly List<Withdrawing> withdrawals = new();

    // Game frames received and not yet handed to the game, in arrival order, with each member's share.
    private List<Arrived> deliveries = new();
    private readonly Dictionary<Guid, int> queued = new();
    private bool deliveryPosted;

    private readonly LanBudget answers;
    private readonly LanBudget joins;
    private readonly LanBudget signatures;
    // Endpoints and ids of joiners taken off a list for their silence, each with when its bar ends.
    private readonly Dictionary<LanPlace, double> barredPlaces = new();
    private readonly Dictionary<Guid, double> barredIds = new();
    private double lastUpdate;
    private bool accepting;

    private Attempt? attempt;
    private bool waitingRoomWanted;
    private IRoomListener? lastListener;
    private double nextDiscovery;
    private bool disposed;

    private readonly Func<string> displayName;

    public LanRoomClient(string displayName, PlatformCallbacks callbacks, LanRoomOptions? options = null,
        PlatformScreenHost? screens = null, IInput? input = null, RejectLog? log = null)
        : this(() => displayName, callbacks, options, screens, input, log)
    {
    }

    /// <param name="displayName">The name other players see, asked each time it is sent (the player may change it).</param>
    /// <param name="callbacks">Where the room's answers are queued, for delivery on the main thread in a later frame.</param>
    /// <param name="options">Test switches and the network to use; read from the environment when null.</param>
    /// <param name="screens">Shows the invitation and waiting-room screens; none when null.</param>
    /// <param name="input">Reads the Back key on those screens; none when null.</param>
    /// <param name="log">Where rejected packets get their one line; the process-wide log when null.</param>
    public LanRoomClient(Func<string> displayName, PlatformCallbacks callbacks, LanRoomOptions? options = null,
        PlatformScreenHost? screens = null, IInput? input = null, RejectLog? log = null)
    {
        this.options = options ?? LanRoomOptions.FromEnvironment();
        this.callbacks = callbacks;
        this.screens = screens;
        this.input = input;
        this.log = log;
        this.displayName = displayName;
        Id = identity.Id;
        var o = this.options;
        answers = new LanBudget(o.AnswersPerSender, o.AnswersPerSender, o.AnswersInAll, o.AnswersInAll, o.FirstPort, LanRoomOptions.PortCount, o.RangeShare);
        joins = new LanBudget(o.JoinsPerSecond, o.JoinBurst, o.JoinsInAll, o.JoinsInAll, o.FirstPort, LanRoomOptions.PortCount, o.RangeShare);
        signatures = new LanBudget(o.SignaturesPerSecond, o.SignatureBurst, o.SignaturesInAll, o.SignaturesInAll, o.FirstPort, LanRoomOptions.PortCount,
            o.RangeShare);
        ephemeral = new LanEphemeralKeys(o.ProofTimeout + LanEphemeralKeys.Lifetime);
        layer = new LanDatagramLayer(o.PacketLayer, log);
        LanLibraryLog.Install();
        // Manual mode: the socket is read on the main thread in the frame pump, a bound of datagrams at a time,
        // so no flood grows a queue of the library's or takes more than that share of a frame.
        net = new NetManager(this, layer)
        {
            UnconnectedMessagesEnabled = true,
            BroadcastReceiveEnabled = !this.options.LoopbackOnly,
            DisconnectTimeout = this.options.DisconnectTimeoutMs,
            IPv6Enabled = false,
            AutoRecycle = true,
            MaxPacketPerManualReceive = this.options.DatagramsPerFrame,
            PacketPoolSize = PacketPool,
            EnableStatistics = true,
        };
        var bind = this.options.LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;
        for (int p = 0; p < LanRoomOptions.PortCount && !net.IsRunning; p++)
        {
            if (net.StartInManualMode(bind, IPAddress.IPv6Any, this.options.FirstPort + p))
                Port = this.options.FirstPort + p;
            else if (p + 1 < LanRoomOptions.PortCount)
                (log ?? RejectLog.Shared).TellOnce(LanLibraryLog.PortInUseKey, LanLibraryLog.PortInUseLine(this.options.FirstPort + p));
        }
        if (!net.IsRunning)
            Log("no free port", $"ports {this.options.FirstPort} to {this.options.FirstPort + LanRoomOptions.PortCount - 1} are all taken");
        pump = callbacks.AddPump(Pump);
    }

    /// <summary>This game's participant id, new for every client: the fingerprint of its key.</summary>
    public Guid Id { get; }

    public string OwnId => Id.ToString();

    public string LocalDisplayName
    {
        get
        {
            string name = new string((displayName() ?? "").Where(c => !char.IsControl(c)).ToArray()).Trim();
            if (name.Length == 0)
                return "Pilot";
            return name.Length > LanWire.MaxName ? name[..LanWire.MaxName] : name;
        }
    }

    /// <summary>The UDP port bound; 0 when none of the range was free.</summary>
    public int Port { get; }

    public bool IsRunning => net.IsRunning && !disposed;

    public IRoomListener? InvitationListener { get; set; }

    /// <summary>The screen on which players are picked to invite, while it is open.</summary>
    public InvitationScreen? OpenInvitationScreen { get; private set; }

    /// <summary>The inbox of invitations, while it is open.</summary>
    public InboxScreen? OpenInbox { get; private set; }

    /// <summary>The waiting room, while it is open.</summary>
    public WaitingRoomScreen? OpenWaitingRoom { get; private set; }

    private double Now => clock.Elapsed.TotalSeconds;

    // ---- Requests ----

    public bool CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        if (!CanStart(listener))
            return false;
        attempt = new Attempt(listener, minOpponents, maxOpponents, variant, quick: true) { SearchUntil = Now + options.QuickMatchSearch };
        found.Clear();
        nextDiscovery = 0.0;
        PostProgress();
        return true;
    }

    public bool CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        if (!CanStart(listener))
            return false;
        var a = new Attempt(listener, minOpponents, maxOpponents, variant, quick: false);
        a.BecomeAuthority(Id, LocalDisplayName, LocalEndPoint());
        attempt = a;
        found.Clear();
        nextDiscovery = 0.0;
        OpenInvitationScreen = new InvitationScreen(this, input);
        screens?.Open(OpenInvitationScreen);
        PostProgress();
        return true;
    }

    public bool HoldsInvitations => invitations.Count > 0;

    public bool ShowInvitationInbox(IRoomListener listener)
    {
        if (!CanStart(listener))
            return false;
        OpenInbox = new InboxScreen(this, listener, input);
        screens?.Open(OpenInbox);
        // The attempt has started (the game gives up on one that shows no progress for long).
        Post(() => listener.OnSetupProgress(1f));
        return true;
    }

    public bool AcceptInvitation(string invitationId, IRoomListener listener)
    {
        if (!CanStart(listener))
            return false;
        if (!Guid.TryParse(invitationId, out var invId) || !invitations.TryGetValue(invId, out var received))
        {
            // Withdrawn or lapsed since the player saw it: there is no room to respond to.
            Post(() => listener.OnRoomConnected(false, 3));
            return true;
        }
        EndInvitation(invId, report: false);
        StartJoin(listener, received);
        return true;
    }

    // Answers an invitation held (removed from the table already) by joining its creator's room.
    private void StartJoin(IRoomListener listener, Received received)
    {
        var invite = received.Invite;
        var a = new Attempt(listener, 1, LanWire.MaxMembers - 1, invite.Variant, quick: false)
        {
            RoomId = invite.RoomId,
            HostId = invite.HostId,
            HostKey = received.HostKey,
            InvitationId = invite.InvitationId,
        };
        lastListener = listener;
        attempt = a;
        Join(received.From, invite.InvitationId);
        PostProgress();
    }

    public void DeclineInvitation(string invitationId)
    {
        if (!IsRunning || !Guid.TryParse(invitationId, out var invId) || !invitations.TryGetValue(invId, out var received))
            return;
        EndInvitation(invId, report: false);
        var decline = new LanWire.InvitationAnswer(received.Invite.RoomId, invId, Id, received.Invite.HostId);
        SendUnconnected(LanWire.AnswerToInvitationBytes(LanWire.Decline, decline, identity), received.From);
    }

    public void ShowWaitingRoom()
    {
        // While players are still being picked the waiting room comes after the picking screen.
        if (OpenInvitationScreen != null || OpenInbox != null)
        {
            waitingRoomWanted = true;
            return;
        }
        waitingRoomWanted = false;
        if (attempt == null || OpenWaitingRoom != null)
            return;
        OpenWaitingRoom = new WaitingRoomScreen(this);
        screens?.Open(OpenWaitingRoom);
    }

    public void LeaveRoom()
    {
        var listener = attempt?.Listener ?? lastListener ?? InvitationListener;
        EndAttempt();
        if (listener != null)
            Post(listener.OnLeftRoom);
    }

    public IReadOnlyList<RoomParticipant> Participants()
    {
        var a = attempt;
        if (a == null || a.Members.Count == 0)
            return Array.Empty<RoomParticipant>();
        var list = new List<RoomParticipant>(a.Members.Count);
        foreach (var m in a.Members)
        {
            bool joined = m.Id == Id || (!m.Left && !a.Dropped.Contains(m.Id) && peers.ContainsKey(m.Id));
            list.Add(new RoomParticipant(m.Id.ToString(), m.Name, joined));
        }
        return list;
    }

    public void SendToAll(bool reliable, byte[] bytes)
    {
        if (attempt is not { } a || !IsSendable(bytes))
            return;
        byte[] frame = LanWire.GameBytes(bytes);
        foreach (var m in a.Members)
        {
            if (m.Id != Id && !m.Left && peers.TryGetValue(m.Id, out var peer))
                peer.Send(frame, Delivery(reliable));
        }
    }

    public void SendTo(bool reliable, string participantId, byte[] bytes)
    {
        if (attempt is not { } a || !IsSendable(bytes) || !Guid.TryParse(participantId, out var id) || id == Id)
            return;
        if (a.IsMember(id) && peers.TryGetValue(id, out var peer))
            peer.Send(LanWire.GameBytes(bytes), Delivery(reliable));
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        EndAttempt();
        // The game is closing: the withdrawals' later copies go now, as there is no later frame.
        SendWithdrawals(double.PositiveInfinity);
        pump.Dispose();
        net.ManualUpdate(0f);
        net.Stop(true);
        layer.Clear();
        identity.Dispose();
        ephemeral.Dispose();
    }

    /// <summary>Connections this game holds or is making, invitations and found games it keeps (tests read the bounds).</summary>
    internal (int Peers, int Connecting, int Invitations, int Found) Held => (peers.Count, asking.Count + answering.Count, invitations.Count, found.Count);

    /// <summary>Connections the network library still holds, closing ones included (tests wait for them to go).</summary>
    internal int LibraryPeers => net.GetPeersCount(ConnectionState.Any);

    /// <summary>The most datagrams read in one frame so far (tests read the bound).</summary>
    internal long MostDatagramsInAFrame { get; private set; }

    /// <summary>Game frames received and not yet handed to the game (tests read the bound).</summary>
    internal int QueuedFrames => deliveries.Count;

    /// <summary>The public key whose fingerprint is <see cref="Id"/>, as every signed datagram of this game carries it.</summary>
    internal byte[] PublicKey => identity.PublicKey;

    /// <summary>Signatures of invitations, declines and withdrawals checked so far (tests read the bound a flood meets).</summary>
    internal long SignatureChecks { get; private set; }

    /// <summary>The authentication of this game's datagrams (tests feed it datagrams and read what it dropped).</summary>
    internal LanDatagramLayer Layer => layer;

    /// <summary>Sends raw bytes to every connected member as one frame: a faulty member, for tests.</summary>
    internal void SendRawFrame(byte[] frame, bool reliable)
    {
        foreach (var peer in peers.Values)
            peer.Send(frame, Delivery(reliable));
    }

    /// <summary>Stops the network at once, sending nobody a goodbye: as if the game had been killed.</summary>
    internal void StopSilently()
    {
        disposed = true;
        pump.Dispose();
        net.Stop(false);
        layer.Clear();
        identity.Dispose();
        ephemeral.Dispose();
    }

    // ---- The attempt ----

    private bool CanStart(IRoomListener listener)
    {
        if (!IsRunning || attempt != null)
            return false;
        lastListener = listener;
        return true;
    }

    private static DeliveryMethod Delivery(bool reliable) => reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    private bool IsSendable(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0)
            return false;
        if (bytes.Length <= LanWire.MaxPayload)
            return true;
        Log("oversize send", $"{bytes.Length} bytes, at most {LanWire.MaxPayload}");
        return false;
    }

    private void Join(IPEndPoint host, Guid invitationId)
    {
        var a = attempt!;
        var request = new LanWire.Request(LanWire.JoinRequest, a.RoomId, Id, LocalDisplayName, invitationId, LanWire.NewChallenge());
        a.JoinStarted = Now;
        a.HostAt = host;
        if (!Ask(host, request, a.HostId))
            JoinFailed(a);
    }

    /// <summary>Ends the attempt with a failure code for the game, closing every connection.</summary>
    private void Fail(int code)
    {
        var listener = attempt?.Listener;
        EndAttempt();
        if (listener != null)
            Post(() => listener.OnRoomConnected(false, code));
    }

    private void EndAttempt()
    {
        if (attempt is { IsAuthority: true, Quick: false } a)
            Withdraw(a);
        attempt = null;
        DisconnectAll();
        CloseScreens();
    }

    private void DisconnectAll()
    {
        foreach (var peer in peers.Values.Concat(asking.Values.Select(x => x.Peer).OfType<NetPeer>()).ToArray())
            net.DisconnectPeer(peer);
        peers.Clear();
        EndHandshakes();
    }

    private void CloseScreens()
    {
        waitingRoomWanted = false;
        OpenInvitationScreen?.CloseByItselfFromClient();
        OpenInvitationScreen = null;
        OpenInbox?.CloseByItselfFromClient();
        OpenInbox = null;
        OpenWaitingRoom?.CloseByItselfFromClient();
        OpenWaitingRoom = null;
    }

    private void PostProgress()
    {
        if (attempt is not { } a)
            return;
        int needed = a.MinOpponents + 1;
        int joined = a.Members.Count(m => !m.Left && (m.Id == Id || peers.ContainsKey(m.Id)));
        float percent = System.Math.Max(1f, 100f * System.Math.Min(joined, needed) / needed);
        if (a.LastProgress == percent)
            return;
        a.LastProgress = percent;
        var listener = a.Listener;
        Post(() => listener.OnSetupProgress(percent));
    }

    private void Post(Action action) => callbacks.Post(action);

    // Counted per reason, so a flood of one kind of datagram does not hide the first of another.
    private void Log(string what, string detail) => (log ?? RejectLog.Shared).Report(LogKind, what, detail);

    private IPEndPoint LocalEndPoint() => new(IPAddress.Loopback, Port);

    // Called by the screens: games that can be invited (idle ones, and those inviting players themselves: two that
    // invite each other meet), one row a player, from the place first heard naming it of those still answering.
    internal IEnumerable<Found> FoundPlayers() =>
        found.Values.Where(f => f.Answer.Status is LanWire.AnswerStatus.Idle or LanWire.AnswerStatus.Inviting)
            .GroupBy(f => f.Answer.Id).Select(g => g.MinBy(f => f.FirstHeardAt)!)
            .OrderBy(f => f.Answer.Name, StringComparer.Ordinal);

    // Whether a game of that id answers discovery now, whatever its state.
    internal bool IsHeard(Guid id) => found.Values.Any(f => f.Answer.Id == id);

    // In the order they arrived: the table's own order puts a new entry in a freed place between older ones. Each with
    // its inviter's id and when it is forgotten unanswered (on the client's clock).
    internal IEnumerable<(string Id, RoomInvitation Invitation, Guid InviterId, double ExpiresAt)> OpenInvitations() =>
        invitations.OrderBy(i => i.Value.Arrival)
            .Select(i => (i.Key.ToString(), new RoomInvitation(i.Value.Invite.InviterName, i.Key.ToString(), i.Value.Invite.Variant),
                i.Value.Invite.HostId, i.Value.ReceivedAt + options.InvitationLifetime));

    /// <summary>The options the client runs with (the screens read the tables' bounds).</summary>
    internal LanRoomOptions Options => options;

    /// <summary>The client's clock (s), which times found games and invitations.</summary>
    internal double Clock => Now;

    /// <summary>
    /// The waiting room's players: the members in slot order (this game, joined, or still connecting), then the
    /// players this game invited that are not members, each with its answer so far.
    /// </summary>
    internal IEnumerable<(string Name, WaitingState State)> WaitingMembers()
    {
        var list = Participants().Select(p => (p.DisplayName,
            p.Id == OwnId ? WaitingState.Own : p.Joined ? WaitingState.Joined : WaitingState.Connecting)).ToList();
        if (attempt is { IsAuthority: true } a)
        {
            foreach (var (id, invitee) in a.Invited)
            {
                if (!a.IsMember(id))
                    list.Add((invitee.Name, invitee.Answer));
            }
        }
        return list;
    }

    internal void InviteFromScreen(IReadOnlyCollection<Guid> picked)
    {
        if (attempt is not { IsAuthority: true } a || picked.Count == 0)
            return;
        OpenInvitationScreen = null;
        var players = FoundPlayers().ToDictionary(f => f.Answer.Id);
        foreach (var id in picked)
        {
            // To the place of the player's row: a copy of its answer from elsewhere does not move it.
            if (!players.TryGetValue(id, out var player))
                continue;
            var invitationId = Guid.NewGuid();
            a.Invited[id] = new Invitee(invitationId, player.Answer.Name, player.From, Now);
            var invite = new LanWire.Invite(Id, a.RoomId, invitationId, id, LocalDisplayName, a.Variant);
            SendUnconnected(LanWire.InviteBytes(invite, identity), player.From);
        }
        if (a.Invited.Count == 0)
        {
            Fail(0);
            return;
        }
        PostProgress();
        if (waitingRoomWanted)
            ShowWaitingRoom();
    }

    internal void CancelFromScreen(PlatformScreen screen, IRoomListener? listener)
    {
        if (screen == OpenInbox)
        {
            OpenInbox = null;
            waitingRoomWanted = false;
            if (attempt == null && listener != null)
                Post(() => listener.OnRoomConnected(false, 2));
            return;
        }
        if (screen == OpenInvitationScreen)
            OpenInvitationScreen = null;
        else if (screen == OpenWaitingRoom)
            OpenWaitingRoom = null;
        else
            return;
        if (attempt is { Connected: false })
            Fail(2);
    }

    internal void AcceptFromInbox(string invitationId, IRoomListener listener)
    {
        OpenInbox = null;
        AcceptInvitation(invitationId, listener);
        if (waitingRoomWanted)
            ShowWaitingRoom();
    }

    /// <summary>A game heard of by discovery: its last answer from a place, and since when that place has named its id.</summary>
    internal sealed record Found(LanWire.Answer Answer, IPEndPoint From, double HeardAt, double FirstHeardAt);

    /// <summary>
    /// An invitation kept: from whom (the key it was signed with, whose fingerprint is the creator's id, and the place
    /// it came from), when, and its place in the order of arrival (which orders the inbox).
    /// </summary>
    private sealed record Received(LanWire.Invite Invite, byte[] HostKey, IPEndPoint From, double ReceivedAt, long Arrival);

    /// <summary>A player this game invited: the invitation's id, the name and place it went to, when, and the answer so far.</summary>
    private sealed class Invitee(Guid invitationId, string name, IPEndPoint to, double sentAt)
    {
        public Guid InvitationId { get; } = invitationId;
        public string Name { get; } = name;
        public IPEndPoint To { get; } = to;
        public double SentAt { get; } = sentAt;

        /// <summary>Anything but <see cref="WaitingState.Invited"/> counts as declined.</summary>
        public WaitingState Answer = WaitingState.Invited;
    }

    /// <summary>A withdrawal still to be sent: its datagram, where to, when next, and the copies left.</summary>
    private sealed class Withdrawing(byte[] bytes, IPEndPoint to, double nextAt)
    {
        public byte[] Bytes { get; } = bytes;
        public IPEndPoint To { get; } = to;
        public double NextAt = nextAt;
        public int CopiesLeft = WithdrawalCopies;
    }

    /// <summary>A game frame for the game, with the listener of the attempt it came in.</summary>
    private sealed record Arrived(IRoomListener Listener, Guid Sender, byte[] Payload);

    /// <summary>What a connection's tag holds: the proved id (empty until then) and the frames counted for its rate.</summary>
    private sealed class Traffic
    {
        public Guid Id;
        public double WindowStart;
        public int Frames;
    }

    /// <summary>One attempt at a room, from the request to leaving it.</summary>
    private sealed class Attempt(IRoomListener listener, int minOpponents, int maxOpponents, int variant, bool quick)
    {
        public IRoomListener Listener { get; } = listener;
        public int MinOpponents { get; } = minOpponents;
        public int MaxOpponents { get; } = maxOpponents;
        public int Variant { get; } = variant;
        public bool Quick { get; } = quick;

        public Guid RoomId;
        public Guid HostId;
        public bool IsAuthority;
        /// <summary>The authority said the room has formed.</summary>
        public bool Started;
        /// <summary>The game was told the room is connected.</summary>
        public bool Connected;
        public int ListVersion;
        /// <summary>The last report sent to the authority (member only).</summary>
        public LanWire.Ready? ReadySent;
        public double SearchUntil;
        public double JoinStarted = double.NaN;
        public float LastProgress = -1f;

        /// <summary>The members in slot order, as the authority lists them.</summary>
        public List<LanWire.Member> Members { get; } = new();

        /// <summary>Each member's last report: the list version it holds and whom it still waits for (authority only).</summary>
        public Dictionary<Guid, LanWire.Ready> Ready { get; } = new();

        /// <summary>
        /// Members whose last report is not of the current list, each since the first list it left unanswered
        /// (authority only): later lists do not restart it, so a stranger that keeps the list changing keeps no
        /// blocker in.
        /// </summary>
        public Dictionary<Guid, double> UnansweredSince { get; } = new();

        /// <summary>When each member's join was proved (authority only).</summary>
        public Dictionary<Guid, double> JoinedAt { get; } = new();

        /// <summary>
        /// Places this quick match gave up (a join there failed: refused, not reached, the proof failed, taken off the
        /// list, the room never formed): it joins nobody there again in this attempt. The place counts, not the id,
        /// as a stranger may answer with another game's id to have that game given up.
        /// </summary>
        public HashSet<LanPlace> GaveUp { get; } = new();

        /// <summary>Where the creator being joined was reached.</summary>
        public IPEndPoint? HostAt;

        /// <summary>The key the invitation this attempt answers was signed with: a withdrawal must be signed by it.</summary>
        public byte[]? HostKey;

        /// <summary>The invitation this attempt answers (a joiner's); empty for a quick match.</summary>
        public Guid InvitationId;

        /// <summary>Players invited, by id (authority only).</summary>
        public Dictionary<Guid, Invitee> Invited { get; } = new();

        /// <summary>When each member was first listed, and those that never connected in time.</summary>
        public Dictionary<Guid, double> ListedAt { get; } = new();
        public HashSet<Guid> Dropped { get; } = new();

        /// <summary>Members the game has been told about (connected at room-connected or reported later).</summary>
        public HashSet<Guid> Reported { get; } = new();

        public bool Alone => Members.Count(m => !m.Left) <= 1;

        public int ActiveCount => Members.Count(m => !m.Left);

        public bool IsMember(Guid id) => Members.Any(m => m.Id == id && !m.Left);

        public void BecomeAuthority(Guid own, string name, IPEndPoint endPoint)
        {
            IsAuthority = true;
            RoomId = Guid.NewGuid();
            HostId = own;
            Members.Clear();
            Members.Add(new LanWire.Member(own, name, endPoint, false));
            ListVersion = 1;
        }

        /// <summary>Forgets the room this game was joining, to look for another (quick match).</summary>
        public void ForgetRoom()
        {
            IsAuthority = false;
            Started = false;
            ListVersion = 0;
            ReadySent = null;
            JoinStarted = double.NaN;
            LastProgress = -1f;
            Members.Clear();
            Ready.Clear();
            UnansweredSince.Clear();
            JoinedAt.Clear();
            ListedAt.Clear();
            Dropped.Clear();
            Reported.Clear();
        }
    }
}
