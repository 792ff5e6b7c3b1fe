using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The game's multiplayer room: a static front over one <see cref="MultiplayerRoomState"/>, which
/// gets its room client at sign-in and which <see cref="Shutdown"/> ends at quit. The room is one per
/// thread (the game has only its main thread), so a test can stand up its own.
/// </summary>
public static class MultiplayerRoom
{
    private static MultiplayerRoomState? room
    {
        get => GameSession.Current.Get<RunState>().room;
        set => GameSession.Current.Get<RunState>().room = value;
    }

    /// <summary>The room behind the front.</summary>
    public static MultiplayerRoomState Current
    {
        get => room ??= new MultiplayerRoomState();
        set => room = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Sends packets through the room behind the front, whichever it is when they are sent.</summary>
    public static IPacketSender Sender { get; } = new FrontSender();

    /// <summary>Gives the room its client and the sign-in test; the game services call it once signed in.</summary>
    public static void Start(IRoomClient client, Func<bool> isSignedIn)
    {
        Current.Client = client;
        Current.IsSignedIn = isSignedIn;
        Current.Initialize();
        client.InvitationListener = Current.Listener;
    }

    public static bool Connected => Current.Connected;
    public static bool Connecting => Current.Connecting;
    public static bool LeaveRequested => Current.LeaveRequested;
    public static bool Failed => Current.Failed;
    public static bool Cancelled => Current.Cancelled;
    public static bool Declined => Current.Declined;
    public static bool Withdrawn => Current.Withdrawn;
    public static bool InvitationPending => Current.InvitationPending;
    public static bool AcceptOnStart => Current.AcceptOnStart;
    public static bool Initialized => Current.Initialized;
    public static float SetupProgress => Current.SetupProgress;
    public static int LocalSlot => Current.LocalSlot;
    public static int SlotCount => Current.SlotCount;
    public static int LastLeftSlot => Current.LastLeftSlot;
    public static double MatchClock => Current.MatchClock;

    public static void Initialize() => Current.Initialize();
    /// <summary>At quit: leaves the room and stops the room client.</summary>
    public static void Shutdown()
    {
        Current.Shutdown();
        (Current.Client as IDisposable)?.Dispose();
        Current.Client = null;
    }

    public static bool IsIdle() => Current.IsIdle();
    public static bool IsAvailable() => Current.IsAvailable();
    public static void CreateWithInvitationScreen(int minPlayers, int maxPlayers, int variant) => Current.CreateWithInvitationScreen(minPlayers, maxPlayers, variant);
    public static void CreateQuickMatch(int minPlayers, int maxPlayers, int variant) => Current.CreateQuickMatch(minPlayers, maxPlayers, variant);
    public static void AcceptFromInbox() => Current.AcceptFromInbox();
    public static void AcceptInvitation() => Current.AcceptInvitation();
    public static void DeclineInvitation() => Current.DeclineInvitation();
    public static void ClearInvitation() => Current.ClearInvitation();
    public static InvitationInfo? TakeInvitation() => Current.TakeInvitation();
    public static bool HoldsInvitation(string invitationId) => Current.HoldsInvitation(invitationId);
    public static void OnInvitationReceived(InvitationInfo invitation, bool acceptOnStart) => Current.OnInvitationReceived(invitation, acceptOnStart);
    public static void Leave() => Current.Leave();
    public static void LeaveAttemptInBackground() => Current.LeaveAttemptInBackground();
    public static void Refresh() => Current.Refresh();

    public static int ParticipantCount() => Current.ParticipantCount();
    public static int ConnectedCount() => Current.ConnectedCount();
    public static bool IsSlotConnected(int slot) => Current.IsSlotConnected(slot);
    public static string? DisplayName(int slot, bool connectedOnly) => Current.DisplayName(slot, connectedOnly);
    public static string? ParticipantId(int slot, bool connectedOnly) => Current.ParticipantId(slot, connectedOnly);
    public static string LocalDisplayName() => Current.LocalDisplayName();
    public static double ClockOffset(int slot) => Current.ClockOffset(slot);
    public static void SetClockOffset(int slot, double value) => Current.SetClockOffset(slot, value);
    public static void SetMatchClock(double seconds) => Current.SetMatchClock(seconds);
    public static ReceivedPacket? NextPacket() => Current.NextPacket();

    public static void SendToAll(bool reliable, byte[] bytes) => Current.SendToAll(reliable, bytes);
    public static void SendTo(int slot, bool reliable, byte[] bytes) => Current.SendTo(slot, reliable, bytes);

    private sealed class FrontSender : IPacketSender
    {
        public void SendToAll(bool reliable, byte[] bytes) => Current.SendToAll(reliable, bytes);

        public void SendTo(int slot, bool reliable, byte[] bytes) => Current.SendTo(slot, reliable, bytes);
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal MultiplayerRoomState? room;
    }
}
