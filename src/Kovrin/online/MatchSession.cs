namespace Kovrin;

/// <summary>
/// The networked entities of a match. Network ids carry the owning participant's slot in their
/// upper 16 bits. This form replicates nothing: it knows no entity.
/// </summary>
public class EntityReplicator
{
    /// <summary>The owner slot of a network id.</summary>
    public static int SlotOf(int networkId) => networkId >> 16;

    /// <summary>The network id of the first remote aircraft owned by that slot; -1 when none.</summary>
    public virtual int FindUnitOfSlot(int slot) => -1;

    /// <summary>The network id of the unit entity with that entity id; -1 when none.</summary>
    public virtual int FindUnitNetworkId(int entityId) => -1;
}

/// <summary>
/// The session that runs beside a mission flown against other players: it publishes the local
/// units and missiles, sends hits, kills and decoy releases, and queues the aircraft remote
/// players bring in. This form sends nothing and queues nothing; the mission drives it through
/// these operations only, so a test can stand a recording session in its place.
/// </summary>
public class MatchSession
{
    public EntityReplicator? Replicator { get; protected set; }

    public virtual void Start() => Replicator = new EntityReplicator();

    /// <summary>Ends the session and leaves the room.</summary>
    public virtual void Shutdown()
    {
        Replicator = null;
        MultiplayerRoom.Leave();
    }

    /// <summary>Each mission step while the room is connected: match clock (s) and step (s).</summary>
    public virtual void Tick(double matchTime, double dt)
    {
    }

    /// <summary>The oldest queued remote unit, or null.</summary>
    public virtual MissionUnit? TakeSpawn() => null;

    public virtual void PublishUnit(MissionUnit unit)
    {
    }

    public virtual void PublishMissile(MissionUnit? launcher, MissionUnit? target, MissileState state)
    {
    }

    public virtual void SendHit(MissionUnit target, MissionUnit? attacker, WeaponDefinition? weapon, double damage)
    {
    }

    public virtual void SendKill(MissionUnit victim, MissionUnit? killer, WeaponDefinition? weapon)
    {
    }

    public virtual void SendDecoys(MissionUnit unit)
    {
    }

    /// <summary>Asks the running mission scene to remove the aircraft of that network id.</summary>
    public virtual void RemoveRemoteAircraft(int networkId)
    {
    }
}
