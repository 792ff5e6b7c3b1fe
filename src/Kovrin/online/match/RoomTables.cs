namespace Kovrin;

/// <summary>One participant of the room: its slot is its index in <see cref="ParticipantTable"/>.</summary>
public sealed class ParticipantEntry
{
    public ParticipantEntry(string id, string displayName, bool connected)
    {
        Id = id;
        DisplayName = displayName;
        Connected = connected;
    }

    public string Id { get; }

    public string DisplayName { get; }

    public bool Connected { get; internal set; }

    /// <summary>Spare values that travel with an entry; nothing reads them yet.</summary>
    public int SpareInt { get; set; }

    public float SpareFloat { get; set; }
}

/// <summary>The room's participants in slot order. Slots never move: one that leaves stays, disconnected.</summary>
public sealed class ParticipantTable
{
    private readonly List<ParticipantEntry> entries = new();

    public int Count => entries.Count;

    /// <summary>Entries whose connected flag is set.</summary>
    public int ConnectedCount { get; private set; }

    public ParticipantEntry this[int slot] => entries[slot];

    public bool Contains(string id) => IndexOf(id) >= 0;

    public int IndexOf(string id) => entries.FindIndex(e => e.Id == id);

    /// <summary>Appends a participant in the next slot.</summary>
    public void Add(ParticipantEntry entry)
    {
        entries.Add(entry);
        if (entry.Connected)
            ConnectedCount++;
    }

    /// <summary>Marks a connected participant disconnected; its slot, or -1 when it was not connected.</summary>
    public int MarkDisconnected(string id)
    {
        int slot = IndexOf(id);
        if (slot < 0 || !entries[slot].Connected)
            return -1;
        entries[slot].Connected = false;
        ConnectedCount--;
        return slot;
    }
}

/// <summary>A packet received from the member in <see cref="SenderSlot"/>.</summary>
public sealed record ReceivedPacket(byte[] Bytes, int SenderSlot);

/// <summary>
/// Received packets, handed out oldest first as one queue. Each sender's share is bounded: past its bound that
/// sender's own oldest packet goes, so one member's flood never pushes out another's packets.
/// </summary>
public sealed class PacketQueue
{
    private readonly Dictionary<int, Queue<(long Arrival, ReceivedPacket Packet)>> bySender = new();
    private long arrivals;

    /// <param name="capacity">Packets kept of one sender.</param>
    public PacketQueue(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
    }

    /// <summary>Packets kept of one sender.</summary>
    public int Capacity { get; }

    public int Count { get; private set; }

    /// <summary>Adds a packet; false when its sender's share was full and that sender's oldest packet was dropped.</summary>
    public bool Enqueue(ReceivedPacket packet)
    {
        if (!bySender.TryGetValue(packet.SenderSlot, out var queue))
            bySender[packet.SenderSlot] = queue = new Queue<(long, ReceivedPacket)>();
        bool dropped = false;
        if (queue.Count >= Capacity)
        {
            queue.Dequeue();
            Count--;
            dropped = true;
        }
        queue.Enqueue((++arrivals, packet));
        Count++;
        return !dropped;
    }

    /// <summary>The packet that arrived first of all those kept, or null.</summary>
    public ReceivedPacket? Dequeue()
    {
        Queue<(long Arrival, ReceivedPacket Packet)>? oldest = null;
        foreach (var queue in bySender.Values)
        {
            if (queue.Count > 0 && (oldest == null || queue.Peek().Arrival < oldest.Peek().Arrival))
                oldest = queue;
        }
        if (oldest == null)
            return null;
        Count--;
        return oldest.Dequeue().Packet;
    }
}

/// <summary>One value per slot, grown with zeros; reads and writes out of range are ignored.</summary>
public sealed class SlotValues
{
    private readonly List<double> values = new();

    public int Count => values.Count;

    public void GrowTo(int count)
    {
        while (values.Count < count)
            values.Add(0.0);
    }

    public double Get(int slot) => slot >= 0 && slot < values.Count ? values[slot] : 0.0;

    public void Set(int slot, double value)
    {
        if (slot >= 0 && slot < values.Count)
            values[slot] = value;
    }
}

/// <summary>An invitation as the room keeps it: who sent it, its id and the room's variant.</summary>
public sealed record InvitationInfo(string InviterName, string InvitationId, int Variant);

/// <summary>At most one received invitation.</summary>
public sealed class InvitationHolder
{
    public InvitationInfo? Invitation { get; private set; }

    public void Keep(InvitationInfo invitation) => Invitation = invitation;

    public InvitationInfo? Take()
    {
        var held = Invitation;
        Invitation = null;
        return held;
    }

    public void Clear() => Invitation = null;
}
