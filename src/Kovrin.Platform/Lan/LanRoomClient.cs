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
/// goes straight to it. Network events are polled in the platform frame pump, and every answer to
/// the game is posted as a platform callback, so it runs on the main thread in a later frame.
/// </summary>
public sealed partial class LanRoomClient : IRoomClient, INetEventListener, IDisposable
{
    private const string LogKind = "room datagram";

    private readonly LanRoomOptions options;
    private readonly PlatformCallbacks callbacks;
    private readonly PlatformScreenHost? screens;
    private readonly IInput? input;
    private readonly RejectLog? log;
    private readonly NetManager net;
    private readonly IDisposable pump;
    private readonly Stopwatch clock = Stopwatch.StartNew();

    // Connections whose handshake is done, by member id, and outgoing ones still being made.
    private readonly Dictionary<Guid, NetPeer> peers = new();
    private readonly Dictionary<NetPeer, Guid> connecting = new();

    // Games heard of by discovery, and invitations received and not yet answered.
    private readonly Dictionary<Guid, Found> found = new();
    private readonly Dictionary<Guid, Received> invitations = new();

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
        Id = Guid.NewGuid();
        LanLibraryLog.Install();
        net = new NetManager(this, this.options.PacketLayer)
        {
            UnconnectedMessagesEnabled = true,
            BroadcastReceiveEnabled = !this.options.LoopbackOnly,
            DisconnectTimeout = this.options.DisconnectTimeoutMs,
            IPv6Enabled = false,
            AutoRecycle = true,
        };
        var bind = this.options.LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;
        for (int p = 0; p < LanRoomOptions.PortCount && !net.IsRunning; p++)
        {
            if (net.Start(bind, IPAddress.IPv6Any, this.options.FirstPort + p))
                Port = this.options.FirstPort + p;
        }
        if (!net.IsRunning)
            Log("no free port", $"ports {this.options.FirstPort} to {this.options.FirstPort + LanRoomOptions.PortCount - 1} are all taken");
        pump = callbacks.AddPump(Pump);
    }

    /// <summary>This game's participant id, new for every client.</summary>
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
        if (!Guid.TryParse(invitationId, out var invId) || !invitations.Remove(invId, out var received))
        {
            Post(() => listener.OnRoomConnected(false, 0));
            return true;
        }
        var invite = received.Invite;
        var a = new Attempt(listener, 1, LanWire.MaxMembers - 1, invite.Variant, quick: false)
        {
            RoomId = invite.RoomId,
            HostId = invite.HostId,
        };
        attempt = a;
        Join(received.From, invite.InvitationId);
        PostProgress();
        return true;
    }

    public void DeclineInvitation(string invitationId)
    {
        if (Guid.TryParse(invitationId, out var invId) && invitations.Remove(invId, out var received))
            SendUnconnected(LanWire.Writer.Unconnected(LanWire.Decline).Id(invId).Id(Id).ToArray(), received.From);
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
        pump.Dispose();
        net.Stop(true);
    }

    /// <summary>Connections this game holds or is making, invitations and found games it keeps (tests read the bounds).</summary>
    internal (int Peers, int Connecting, int Invitations, int Found) Held => (peers.Count, connecting.Count, invitations.Count, found.Count);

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
        byte[] data = LanWire.RequestBytes(new LanWire.Request(LanWire.JoinRequest, a.RoomId, Id, LocalDisplayName, invitationId, Guid.Empty));
        var peer = net.Connect(host, data);
        if (peer == null)
        {
            Fail(0);
            return;
        }
        connecting[peer] = a.HostId;
        a.JoinStarted = Now;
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
        attempt = null;
        foreach (var peer in peers.Values.Concat(connecting.Keys).ToArray())
            net.DisconnectPeer(peer);
        peers.Clear();
        connecting.Clear();
        CloseScreens();
    }

    private void CloseScreens()
    {
        waitingRoomWanted = false;
        OpenInvitationScreen?.CloseFromClient();
        OpenInvitationScreen = null;
        OpenInbox?.CloseFromClient();
        OpenInbox = null;
        OpenWaitingRoom?.CloseFromClient();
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

    private void Log(string what, string detail) => (log ?? RejectLog.Shared).Report(LogKind, what + ": " + detail);

    private IPEndPoint LocalEndPoint() => new(IPAddress.Loopback, Port);

    // Called by the screens.
    internal IEnumerable<Found> FoundPlayers() =>
        found.Values.Where(f => f.Answer.Status == LanWire.AnswerStatus.Idle).OrderBy(f => f.Answer.Name, StringComparer.Ordinal);

    internal IEnumerable<(string Id, RoomInvitation Invitation)> OpenInvitations() =>
        invitations.Select(i => (i.Key.ToString(), new RoomInvitation(i.Value.Invite.InviterName, i.Key.ToString(), i.Value.Invite.Variant)));

    internal IEnumerable<(string Name, bool Joined)> WaitingMembers() =>
        Participants().Select(p => (p.DisplayName, p.Joined));

    internal void InviteFromScreen(IReadOnlyCollection<Guid> picked)
    {
        if (attempt is not { IsAuthority: true } a || picked.Count == 0)
            return;
        OpenInvitationScreen = null;
        foreach (var id in picked)
        {
            if (!found.TryGetValue(id, out var player))
                continue;
            var invitationId = Guid.NewGuid();
            a.Invited[id] = invitationId;
            SendUnconnected(LanWire.InviteBytes(new LanWire.Invite(Id, a.RoomId, invitationId, LocalDisplayName, a.Variant)), player.From);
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

    /// <summary>A game heard of by discovery.</summary>
    internal sealed record Found(LanWire.Answer Answer, IPEndPoint From, double HeardAt);

    private sealed record Received(LanWire.Invite Invite, IPEndPoint From, double ReceivedAt);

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
        /// <summary>The membership token the authority gave this game (its own, when it is the authority).</summary>
        public Guid OwnToken;
        /// <summary>The authority said the room has formed.</summary>
        public bool Started;
        /// <summary>The game was told the room is connected.</summary>
        public bool Connected;
        public int ListVersion;
        public int ReadySent = -1;
        public double SearchUntil;
        public double JoinStarted = double.NaN;
        public float LastProgress = -1f;

        /// <summary>The members in slot order, as the authority lists them.</summary>
        public List<LanWire.Member> Members { get; } = new();

        /// <summary>The list version each member said it is connected to every other member under (authority only).</summary>
        public Dictionary<Guid, int> Ready { get; } = new();

        /// <summary>Players invited, with their invitation ids (authority only), and those that declined.</summary>
        public Dictionary<Guid, Guid> Invited { get; } = new();
        public HashSet<Guid> Declined { get; } = new();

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
            OwnToken = LanWire.NewToken();
            Members.Clear();
            Members.Add(new LanWire.Member(own, name, endPoint, false, LanWire.ProofOf(OwnToken)));
            ListVersion = 1;
        }
    }
}
