namespace Kovrin;

/// <summary>
/// The networked entities of a match: local senders and remote copies. Net ids carry the owning
/// participant's slot in their upper 16 bits and a running count from 1 below.
/// </summary>
public class EntityReplicator
{
    /// <summary>A copy that has heard nothing for longer than this is taken out (s of match clock).</summary>
    public const double SilenceLimit = 6.0;

    private readonly List<NetEntity> entities = new();
    private int counter;

    public EntityReplicator(MultiplayerRoomState? room = null)
    {
        Room = room ?? MultiplayerRoom.Current;
    }

    public MultiplayerRoomState Room { get; }

    public IReadOnlyList<NetEntity> Entities => entities;

    /// <summary>The owner slot of a network id.</summary>
    public static int SlotOf(int networkId) => networkId >> 16;

    /// <summary>A new net id of the local slot; -1 while the local slot is not known.</summary>
    public int NextNetId()
    {
        int slot = Room.LocalSlot;
        if (slot < 0)
            return -1;
        return slot * 65536 + ++counter;
    }

    /// <summary>Starts sending the unit's states and announces it to all; nothing while the local slot is unknown.</summary>
    public ProxyAircraft? PublishUnit(in UnitMessage message, VehicleSimState state)
    {
        if (Room.LocalSlot < 0 || message.NetId < 0)
            return null;
        state.NetworkSlot = message.NetId;
        var proxy = new ProxyAircraft(this, message.NetId, state);
        entities.Add(proxy);
        Room.SendToAll(true, MatchPacket.Build(message).Bytes);
        return proxy;
    }

    /// <summary>Announces a launch to all; only missiles of release kinds 1 and 3 send states afterwards.</summary>
    public ProxyMissile? PublishMissile(in MissileMessage message, MissileState state)
    {
        if (Room.LocalSlot < 0 || message.MissileId < 0)
            return null;
        ProxyMissile? proxy = null;
        if (IsFollowed(message.LaunchMode))
        {
            proxy = new ProxyMissile(this, message.MissileId, state);
            entities.Add(proxy);
        }
        Room.SendToAll(true, MatchPacket.Build(message).Bytes);
        return proxy;
    }

    /// <summary>Missiles of these release kinds are followed by their states on the other games.</summary>
    public static bool IsFollowed(byte launchMode) => launchMode is 1 or 3;

    public NetAircraft AddRemoteAircraft(int netId, VehicleSimState state)
    {
        state.NetworkSlot = netId;
        var copy = new NetAircraft(this, netId, state);
        entities.Add(copy);
        return copy;
    }

    public NetMissile AddRemoteMissile(int netId, MissileState state)
    {
        var copy = new NetMissile(this, netId, state);
        entities.Add(copy);
        return copy;
    }

    /// <summary>The first remote entity of that net id, or null.</summary>
    public NetEntity? FindRemote(int netId)
    {
        foreach (var e in entities)
        {
            if (e.IsRemote() && e.NetId == netId)
                return e;
        }
        return null;
    }

    public bool IsKnown(int netId) => entities.Any(e => e.NetId == netId);

    /// <summary>An aircraft State for the copy of that net id; false when there is no aircraft copy of it.</summary>
    public bool ApplyState(in AircraftStateMessage state)
    {
        if (FindRemote(state.NetId) is not NetAircraft copy)
            return false;
        copy.Receive(state);
        return true;
    }

    public bool ApplyState(in MissileStateMessage state)
    {
        if (FindRemote(state.NetId) is not NetMissile copy)
            return false;
        copy.Receive(state);
        return true;
    }

    public void Event(byte type, int netId) => FindRemote(netId)?.OnEvent(type);

    /// <summary>The network id of the first remote aircraft owned by that slot; -1 when none.</summary>
    public virtual int FindUnitOfSlot(int slot)
    {
        foreach (var e in entities)
        {
            if (e.IsRemote() && e.IsAircraft() && e.OwnerSlot == slot && e.Unit != null)
                return e.Unit.NetworkSlot;
        }
        return -1;
    }

    /// <summary>The network id of the unit of the entity with that net id; -1 when none.</summary>
    public virtual int FindUnitNetworkId(int entityId)
    {
        foreach (var e in entities)
        {
            if (e.NetId == entityId && e.Unit != null)
                return e.Unit.NetworkSlot;
        }
        return -1;
    }

    /// <summary>
    /// Each match tick: every entity updates; a copy silent past the limit, or whose owner is gone,
    /// is taken out, and a silent aircraft's owner still counted connected is marked disconnected.
    /// </summary>
    public void Tick(double dt)
    {
        foreach (var e in entities)
        {
            if (e.IsRemoved())
                continue;
            e.Update(dt);
            if (!e.IsRemote())
                continue;
            bool connected = Room.IsSlotConnected(e.OwnerSlot);
            if (e.SinceLastReceive() > SilenceLimit || !connected)
            {
                e.Kill();
                if (connected && e.IsAircraft())
                    Room.MarkSlotDisconnected(e.OwnerSlot);
            }
        }
    }

    public void Clear()
    {
        foreach (var e in entities)
            e.Release();
        entities.Clear();
        counter = 0;
    }
}
