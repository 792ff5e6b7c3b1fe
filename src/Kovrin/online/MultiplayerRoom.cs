namespace Kovrin;

/// <summary>
/// What the mission reads of the multiplayer room: whether it is connected, the participant
/// slots and who left last. This holds no connection yet; a room made here is never connected,
/// so every online path of the mission stays inert in the game until the LAN room fills it.
/// </summary>
public sealed class MultiplayerRoomState
{
    public bool Connected;

    /// <summary>The local player's slot in the participant table; -1 while unknown.</summary>
    public int LocalSlot = -1;

    /// <summary>The slot of the participant that disconnected last; -1 when none has.</summary>
    public int LastLeftSlot = -1;

    /// <summary>Slots of the participant table, departed participants included.</summary>
    public int SlotCount;

    /// <summary>Participants still connected, the local player included.</summary>
    public int ConnectedParticipants;

    public void Leave()
    {
        Connected = false;
        LocalSlot = -1;
        SlotCount = 0;
        ConnectedParticipants = 0;
    }
}

/// <summary>The process-wide room; its state is one per thread, so a test can stand up its own.</summary>
public static class MultiplayerRoom
{
    [ThreadStatic]
    private static MultiplayerRoomState? current;

    public static MultiplayerRoomState Current
    {
        get => current ??= new MultiplayerRoomState();
        set => current = value;
    }

    public static bool Connected => Current.Connected;

    public static int LocalSlot => Current.LocalSlot;

    public static int LastLeftSlot => Current.LastLeftSlot;

    public static int ParticipantCount() => Current.SlotCount;

    public static int ConnectedCount() => Current.ConnectedParticipants;

    public static void Leave() => Current.Leave();

    /// <summary>Application end: leaves any room; nothing else is held yet.</summary>
    public static void Shutdown() => Current.Leave();
}
