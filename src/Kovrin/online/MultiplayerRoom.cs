using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The game's multiplayer room: a static front over one <see cref="MultiplayerRoomState"/>, which the
/// game services give a room client at sign-in and which <see cref="Shutdown"/> ends at quit.
/// </summary>
public static class MultiplayerRoom
{
    private static MultiplayerRoomState current = new();

    /// <summary>The room behind the front.</summary>
    public static MultiplayerRoomState Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Sends packets through the room behind the front, whichever it is when they are sent.</summary>
    public static IPacketSender Sender { get; } = new FrontSender();

    /// <summary>Gives the room its client and the sign-in test; the game services call it once signed in.</summary>
    public static void Start(IRoomClient client, Func<bool> isSignedIn)
    {
        current.Client = client;
        current.IsSignedIn = isSignedIn;
        current.Initialize();
        client.InvitationListener = current.Listener;
    }

    public static bool Connected => current.Connected;
    public static bool Connecting => current.Connecting;
    public static bool LeaveRequested => current.LeaveRequested;
    public static bool Failed => current.Failed;
    public static bool Cancelled => current.Cancelled;
    public static bool Declined => current.Declined;
    public static bool InvitationPending => current.InvitationPending;
    public static bool AcceptOnStart => current.AcceptOnStart;
    public static bool Initialized => current.Initialized;
    public static float SetupProgress => current.SetupProgress;
    public static int LocalSlot => current.LocalSlot;
    public static int SlotCount => current.SlotCount;
    public static int LastLeftSlot => current.LastLeftSlot;
    public static double MatchClock => current.MatchClock;

    public static void Initialize() => current.Initialize();
    public static void Shutdown() => current.Shutdown();
    public static bool IsIdle() => current.IsIdle();
    public static bool IsAvailable() => current.IsAvailable();
    public static void CreateWithInvitationScreen(int minPlayers, int maxPlayers, int variant) => current.CreateWithInvitationScreen(minPlayers, maxPlayers, variant);
    public static void CreateQuickMatch(int minPlayers, int maxPlayers, int variant) => current.CreateQuickMatch(minPlayers, maxPlayers, variant);
    public static void AcceptFromInbox() => current.AcceptFromInbox();
    public static void AcceptInvitation() => current.AcceptInvitation();
    public static void DeclineInvitation() => current.DeclineInvitation();
    public static void ClearInvitation() => current.ClearInvitation();
    public static InvitationInfo? TakeInvitation() => current.TakeInvitation();
    public static void OnInvitationReceived(InvitationInfo invitation, bool acceptOnStart) => current.OnInvitationReceived(invitation, acceptOnStart);
    public static void Leave() => current.Leave();
    public static void Refresh() => current.Refresh();

    public static int ParticipantCount() => current.ParticipantCount();
    public static int ConnectedCount() => current.ConnectedCount();
    public static bool IsSlotConnected(int slot) => current.IsSlotConnected(slot);
    public static string? DisplayName(int slot, bool connectedOnly) => current.DisplayName(slot, connectedOnly);
    public static string? ParticipantId(int slot, bool connectedOnly) => current.ParticipantId(slot, connectedOnly);
    public static string LocalDisplayName() => current.LocalDisplayName();
    public static double ClockOffset(int slot) => current.ClockOffset(slot);
    public static void SetClockOffset(int slot, double value) => current.SetClockOffset(slot, value);
    public static void SetMatchClock(double seconds) => current.SetMatchClock(seconds);
    public static ReceivedPacket? NextPacket() => current.NextPacket();

    public static void SendToAll(bool reliable, byte[] bytes) => current.SendToAll(reliable, bytes);
    public static void SendTo(int slot, bool reliable, byte[] bytes) => current.SendTo(slot, reliable, bytes);

    private sealed class FrontSender : IPacketSender
    {
        public void SendToAll(bool reliable, byte[] bytes) => current.SendToAll(reliable, bytes);

        public void SendTo(int slot, bool reliable, byte[] bytes) => current.SendTo(slot, reliable, bytes);
    }
}
