using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The session that runs beside a mission flown against other players: it publishes the local
/// units and missiles, sends hits, kills and decoy releases, dispatches every received packet to
/// the game, queues the aircraft remote players bring in, and keeps the clocks in step. It reaches
/// the room and the game through the objects it is given (the game's by default), so a test can
/// run several sessions in one process; the mission drives it through these operations only.
/// </summary>
public class MatchSession
{
    private readonly Queue<MissionUnit> spawns = new();
    private MatchReceiver? receiver;
    private EntityReplicator? replicator;
    private MatchSync? sync;

    /// <summary>The game's session: the game's room and flight, and the machine's monotonic clock for the clock sync.</summary>
    public MatchSession()
        : this(null, null, null, static () => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency)
    {
    }

    /// <param name="room">The room; the game's when null.</param>
    /// <param name="world">The flight the packets act on; the game's when null.</param>
    /// <param name="log">Where dropped packets get their line; the process-wide log when null.</param>
    /// <param name="realClock">Real seconds, with which the clock sync follows lost time between pongs; none when null.</param>
    public MatchSession(MultiplayerRoomState? room, IMatchWorld? world, RejectLog? log = null, Func<double>? realClock = null)
    {
        Room = room ?? MultiplayerRoom.Current;
        World = world ?? FlightSessionWorld.Instance;
        Log = log;
        RealClock = realClock;
    }

    /// <summary>Real seconds for the clock sync, or null.</summary>
    public Func<double>? RealClock { get; }

    public MultiplayerRoomState Room { get; }

    public IMatchWorld World { get; }

    public RejectLog? Log { get; }

    public EntityReplicator? Replicator
    {
        get => replicator;
        protected set => replicator = value;
    }

    internal MatchSync Sync => sync ??= new MatchSync(Room, RealClock);

    internal EntityReplicator Replicas => replicator ??= new EntityReplicator(Room);

    /// <summary>Queued remote units not yet taken.</summary>
    public int QueuedSpawns => spawns.Count;

    public virtual void Start()
    {
        receiver = new MatchReceiver(this);
        replicator = new EntityReplicator(Room);
        sync = new MatchSync(Room, RealClock);
        spawns.Clear();
    }

    /// <summary>Ends the session and leaves the room.</summary>
    public virtual void Shutdown()
    {
        receiver = null;
        replicator?.Clear();
        spawns.Clear();
        sync?.Clear();
        Room.Leave();
    }

    /// <summary>Each mission step while the room is connected: match clock (s) and step (s).</summary>
    public virtual void Tick(double matchTime, double dt)
    {
        if (receiver == null)
            return;
        Room.Refresh();
        Room.SetMatchClock(matchTime);
        Sync.Tick();
        receiver.DrainInbox();
        Replicas.Tick(dt);
    }

    /// <summary>The oldest queued remote unit, or null.</summary>
    public virtual MissionUnit? TakeSpawn() => spawns.Count > 0 ? spawns.Dequeue() : null;

    /// <summary>
    /// Announces the local player's aircraft (or another local unit) and starts sending its states;
    /// nothing while this game's slot is not known.
    /// </summary>
    public virtual void PublishUnit(MissionUnit unit)
    {
        if (receiver == null || unit.aircraftDefinition is not { } definition)
            return;
        int netId = Replicas.NextNetId();
        if (netId < 0)
            return;
        var state = unit.state;
        state.Body.position = unit.placement.position;
        state.Body.orientation = unit.placement.orientation;
        state.Body.angles.SetFromMatrix(unit.placement.orientation);
        if (unit.IsPlayer())
            unit.name = Room.LocalDisplayName();
        var message = new UnitMessage(netId, 0, state.IsEnemySide, unit.IsPlayer(), definition.Key,
            state.Body.position, new Math.Quaternion(state.Body.orientation));
        Replicas.PublishUnit(message, state);
    }

    /// <summary>Announces a local launch; missiles of release kinds 1 and 3 are then followed by their states.</summary>
    public virtual void PublishMissile(MissionUnit? launcher, MissionUnit? target, MissileState state)
    {
        if (receiver == null || state.StationIndex < 0 || state.StationIndex > byte.MaxValue || state.ShotKind > MissileMessage.MaxLaunchMode)
            return;
        int netId = Replicas.NextNetId();
        if (netId < 0)
            return;
        var message = new MissileMessage(netId, launcher?.GetNetworkId() ?? -1, target?.GetNetworkId() ?? -1,
            (byte)state.StationIndex, state.ShotKind);
        Replicas.PublishMissile(message, state);
    }

    /// <summary>Reports this game's hit on another player's aircraft to the player who simulates it.</summary>
    public virtual void SendHit(MissionUnit target, MissionUnit? attacker, WeaponDefinition? weapon, double damage)
    {
        int targetId = target.GetNetworkId();
        if (receiver == null || targetId < 0 || !double.IsFinite(damage) || damage < 0.0)
            return;
        int owner = EntityReplicator.SlotOf(targetId);
        if (owner == Room.LocalSlot)
            return;
        var hit = new HitMessage(targetId, attacker?.GetNetworkId() ?? -1, weapon?.Key ?? "", (float)damage);
        Room.SendTo(owner, true, MatchPacket.Build(hit).Bytes);
    }

    /// <summary>Reports the destruction of a unit this game simulates.</summary>
    public virtual void SendKill(MissionUnit victim, MissionUnit? killer, WeaponDefinition? weapon)
    {
        int victimId = victim.GetNetworkId();
        if (receiver == null || victimId < 0 || victim.IsRemote())
            return;
        Room.SendToAll(true, MatchPacket.Build(new KillMessage(victimId, killer?.GetNetworkId() ?? -1, weapon?.Key ?? "")).Bytes);
    }

    public virtual void SendDecoys(MissionUnit unit)
    {
        int netId = unit.GetNetworkId();
        if (receiver == null || netId < 0 || unit.IsRemote())
            return;
        Room.SendToAll(true, MatchPacket.Build(new DecoysMessage(netId)).Bytes);
    }

    /// <summary>Asks the running mission scene to remove the aircraft of that network id.</summary>
    public virtual void RemoveRemoteAircraft(int networkId) => World.RemoveRemoteAircraft(networkId);

    /// <summary>The net id of the first remote aircraft owned by that slot, or -1.</summary>
    public int FindUnitOfSlot(int slot) => replicator?.FindUnitOfSlot(slot) ?? -1;

    // ---- Received (through MatchReceiver) ----

    /// <summary>
    /// A participant's Hello, sent once its match session runs: its clock sync starts, and it is told of every
    /// aircraft this game flies, whenever it joined the room.
    /// </summary>
    internal void ReceiveHello(int slot)
    {
        Sync.OnHello(slot);
        Replicas.AnnounceTo(slot);
    }

    internal void ReceiveUnit(in UnitMessage message)
    {
        int owner = EntityReplicator.SlotOf(message.NetId);
        // One copy per net id, of another member that is still here: a repeated Unit would give a
        // second copy that never hears a State and times out with its owner still flying.
        if (message.VehicleKind != 0 || owner == Room.LocalSlot || !Room.IsSlotConnected(owner) || Replicas.IsKnown(message.NetId))
            return;
        if (!Replicas.HasRoomFor(owner, aircraft: true))
        {
            (Log ?? RejectLog.Shared).Report("match packet", $"unit {message.NetId}: slot {owner} already has its aircraft");
            return;
        }
        if (AircraftRegistry.FindByName(message.AircraftKey) is not { } definition)
            return;
        var placement = new RigidBody { position = message.Position, orientation = new Math.Matrix3D(message.Orientation) };
        placement.angles.SetFromMatrix(placement.orientation);
        var unit = new MissionUnit(definition, placement);
        var state = unit.state;
        state.IsPlayer = false;
        state.IsRemote = true;
        state.IsEnemySide = message.Side;
        state.Body.position = placement.position;
        state.Body.orientation = placement.orientation;
        state.Body.angles = placement.angles;
        if (message.Human)
            unit.name = Room.DisplayName(owner, connectedOnly: false) ?? "";
        spawns.Enqueue(unit);
        Replicas.AddRemoteAircraft(message.NetId, state, message.Human);
    }

    internal void ReceiveMissile(in MissileMessage message)
    {
        if (!World.HasFlightEngine)
            return;
        // A followed missile is launched once, and only while its owner has stations to spare in flight.
        bool followed = EntityReplicator.IsFollowed(message.LaunchMode);
        if (followed && Replicas.IsKnown(message.MissileId))
            return;
        if (followed && !Replicas.HasRoomFor(EntityReplicator.SlotOf(message.MissileId), aircraft: false))
        {
            (Log ?? RejectLog.Shared).Report("match packet", $"missile {message.MissileId}: its slot has every station's missile in flight");
            return;
        }
        var state = World.FireRemoteMissile(message.LauncherId, message.TargetId, message.StationIndex, message.LaunchMode);
        if (state == null || !followed)
            return;
        state.Remote = true;
        Replicas.AddRemoteMissile(message.MissileId, state);
    }

    internal void ReceiveKill(in KillMessage message)
    {
        // Only a player's own game reports its units' deaths; a Kill of a unit this game flies is not
        // for this game to record (it would mark a flying player killed and send the kill again).
        if (!World.HasFlightEngine || !World.IsRemoteUnit(message.VictimId))
            return;
        var weapon = message.WeaponKey.Length > 0 ? WeaponDefinition.FindByName(message.WeaponKey) : null;
        World.RecordKill(message.VictimId, message.KillerId, weapon);
        World.RemoveRemoteAircraft(message.VictimId);
    }

    internal void ReceiveHit(in HitMessage message)
    {
        // A hit is the owner's to apply, once: only on an aircraft this game simulates, never relayed.
        if (!World.HasFlightEngine || EntityReplicator.SlotOf(message.TargetId) != Room.LocalSlot
            || !World.IsLocalAircraft(message.TargetId) || !(message.Damage >= 0f))
            return;
        var weapon = message.WeaponKey.Length > 0 ? WeaponDefinition.FindByName(message.WeaponKey) : null;
        World.ApplyRemoteDamage(message.TargetId, message.ShooterId, weapon, message.Damage);
    }
}
