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
    // The first remote entity of each net id, and every net id ever listed (also after a spent
    // missile's copy is dropped from the list, so a repeated announcement of it is not taken again).
    private readonly Dictionary<int, NetEntity> remoteById = new();
    private readonly HashSet<int> known = new();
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
        var proxy = new ProxyAircraft(this, message.NetId, state, message);
        Add(proxy);
        Room.SendToAll(true, MatchPacket.Build(message).Bytes);
        return proxy;
    }

    /// <summary>
    /// Announces every live aircraft this game owns again, reliably, to one slot: the answer to that slot's
    /// Hello, so that a participant who joined after the announcements went out (a room that took it once
    /// its match had started) gets a copy of each; one that had them already ignores the repeats.
    /// </summary>
    /// <remarks>
    /// Missiles in flight are not announced again: a launch makes the receiver's copy of the launcher fire
    /// its own missile from its station, which for a late participant would leave from where the launcher
    /// is now rather than where the missile is; a missile flies for seconds, its States for an id the
    /// receiver never heard of are dropped unread, and any hit it scores reaches its victim's owner as a Hit.
    /// </remarks>
    public void AnnounceTo(int slot)
    {
        if (Room.LocalSlot < 0 || slot < 0 || slot == Room.LocalSlot)
            return;
        foreach (var e in entities)
        {
            if (e is ProxyAircraft { IsLive: true } proxy)
                Room.SendTo(slot, true, MatchPacket.Build(proxy.Announcement()).Bytes);
        }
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
            Add(proxy);
        }
        Room.SendToAll(true, MatchPacket.Build(message).Bytes);
        return proxy;
    }

    /// <summary>Missiles of these release kinds are followed by their states on the other games.</summary>
    public static bool IsFollowed(byte launchMode) => launchMode is 1 or 3;

    /// <param name="playerAircraft">The owner's player flies it: its silence is the owner's.</param>
    /// <param name="netId">The aircraft's match-wide id, as its owner announced it.</param>
    /// <param name="state">The simulation state the copy drives; its network slot is set to the id.</param>
    public NetAircraft AddRemoteAircraft(int netId, VehicleSimState state, bool playerAircraft = true)
    {
        state.NetworkSlot = netId;
        var copy = new NetAircraft(this, netId, state) { IsPlayerAircraft = playerAircraft };
        Add(copy);
        return copy;
    }

    public NetMissile AddRemoteMissile(int netId, MissileState state)
    {
        var copy = new NetMissile(this, netId, state);
        Add(copy);
        return copy;
    }

    /// <summary>The first remote entity of that net id, or null.</summary>
    public NetEntity? FindRemote(int netId) => remoteById.GetValueOrDefault(netId);

    public bool IsKnown(int netId) => known.Contains(netId);

    /// <summary>
    /// Another copy of the slot's fits what one game owns at once: <see cref="MatchBounds.AircraftPerSlot"/>
    /// aircraft and <see cref="MatchBounds.MissilesPerSlot"/> missiles in flight.
    /// </summary>
    public bool HasRoomFor(int slot, bool aircraft)
    {
        int live = 0;
        foreach (var e in entities)
        {
            if (e.IsRemote() && e.OwnerSlot == slot && e.IsAircraft() == aircraft && IsLive(e))
                live++;
        }
        return live < (aircraft ? MatchBounds.AircraftPerSlot : MatchBounds.MissilesPerSlot);
    }

    private static bool IsLive(NetEntity e) => !e.IsRemoved() && !(e.Missile?.Gone ?? false);

    private void Add(NetEntity entity)
    {
        entities.Add(entity);
        known.Add(entity.NetId);
        if (entity.IsRemote())
            remoteById.TryAdd(entity.NetId, entity);
    }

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
    /// is taken out. When the silent one is its owner's player aircraft and the owner still counts
    /// connected, the owner is marked disconnected; any other silent copy goes alone. Copies of
    /// spent missiles leave the list.
    /// </summary>
    public void Tick(double dt)
    {
        bool spent = false;
        foreach (var e in entities)
        {
            if (e.IsRemoved())
            {
                spent |= e is NetMissile;
                continue;
            }
            e.Update(dt);
            if (!e.IsRemote())
                continue;
            bool connected = Room.IsSlotConnected(e.OwnerSlot);
            if (e.SinceLastReceive() > SilenceLimit || !connected)
            {
                e.Kill();
                if (connected && e is NetAircraft { IsPlayerAircraft: true })
                    Room.MarkSlotDisconnected(e.OwnerSlot);
            }
            spent |= e is NetMissile && !IsLive(e);
        }
        if (spent)
            entities.RemoveAll(e => e is NetMissile m && !IsLive(m) && Forget(m));
    }

    private bool Forget(NetEntity e)
    {
        if (remoteById.TryGetValue(e.NetId, out var listed) && listed == e)
            remoteById.Remove(e.NetId);
        return true;
    }

    public void Clear()
    {
        foreach (var e in entities)
            e.Release();
        entities.Clear();
        remoteById.Clear();
        known.Clear();
        counter = 0;
    }
}
