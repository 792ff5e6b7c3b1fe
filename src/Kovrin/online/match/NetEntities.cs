using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// A networked unit or missile of the match. The game that simulates it (its owner) has a sender;
/// every other game has a receiver whose body follows the owner's states.
/// </summary>
public abstract class NetEntity
{
    protected NetEntity(EntityReplicator replicator, int netId, VehicleSimState? unit, MissileState? missile)
    {
        Replicator = replicator;
        NetId = netId;
        OwnerSlot = EntityReplicator.SlotOf(netId);
        Unit = unit;
        Missile = missile;
        Body = unit?.Body ?? missile?.Body;
        Active = true;
    }

    public EntityReplicator Replicator { get; }

    public int NetId { get; }

    public int OwnerSlot { get; }

    /// <summary>The unit's simulation state, shared with its combat unit (aircraft only).</summary>
    public VehicleSimState? Unit { get; private set; }

    public MissileState? Missile { get; private set; }

    public RigidBody? Body { get; private set; }

    public bool Active { get; protected set; }

    /// <summary>The unit is in the mission and not destroyed.</summary>
    protected bool UnitAlive => Unit is { IsActive: true, IsDestroyed: false };

    public virtual void Update(double dt)
    {
    }

    public virtual bool IsRemote() => false;

    public virtual bool IsAircraft() => false;

    /// <summary>Seconds of match clock since the last State arrived; 0 for a sender.</summary>
    public virtual double SinceLastReceive() => 0.0;

    /// <summary>Takes a copy out of the match: its unit is to be removed, its missile ended.</summary>
    public virtual void Kill()
    {
    }

    public virtual bool IsRemoved() => false;

    public virtual void OnEvent(byte type)
    {
    }

    /// <summary>Drops body, states and the active flag.</summary>
    public void Release()
    {
        Body = null;
        Unit = null;
        Missile = null;
        Active = false;
    }

    protected MultiplayerRoomState Room => Replicator.Room;
}

/// <summary>A local entity: sends its state to all every 0.4 s through one buffer kept for its whole life.</summary>
public abstract class ProxyEntity : NetEntity
{
    /// <summary>Seconds between State packets.</summary>
    public const double SendInterval = 0.4;

    private double timer;

    protected ProxyEntity(EntityReplicator replicator, int netId, VehicleSimState? unit, MissileState? missile, int stateSize)
        : base(replicator, netId, unit, missile)
    {
        Buffer = new MessageBuffer(stateSize);
    }

    /// <summary>The reused State buffer.</summary>
    public MessageBuffer Buffer { get; }

    protected void SendTick(double dt)
    {
        timer += dt;
        if (timer <= SendInterval)
            return;
        timer = 0.0;
        WriteState();
        Room.SendToAll(false, Buffer.Bytes);
    }

    /// <summary>Writes the State packet, stamped with the match clock, into <see cref="ProxyEntity.Buffer"/>.</summary>
    protected abstract void WriteState();

    protected void SendEvent(byte type)
    {
        var packet = type switch
        {
            MatchPacketType.GunsOn => MatchPacket.Build(new GunsOnMessage(NetId)),
            MatchPacketType.GunsOff => MatchPacket.Build(new GunsOffMessage(NetId)),
            MatchPacketType.MissileGone => MatchPacket.Build(new MissileGoneMessage(NetId)),
            _ => MatchPacket.Build(new MissileEventMessage(NetId)),
        };
        Room.SendToAll(true, packet.Bytes);
    }
}

/// <summary>The local player's aircraft (or another local unit), as its owner sends it.</summary>
public sealed class ProxyAircraft : ProxyEntity
{
    private readonly UnitMessage announced;
    private bool lastGunFiring;

    /// <param name="replicator">The match's replicator, whose room it sends through.</param>
    /// <param name="netId">Its match-wide id.</param>
    /// <param name="unit">The local unit's simulation state, whose body it sends.</param>
    /// <param name="announced">The Unit it was published with: its kind, side, human flag and aircraft key stay.</param>
    public ProxyAircraft(EntityReplicator replicator, int netId, VehicleSimState unit, in UnitMessage announced)
        : base(replicator, netId, unit, null, AircraftStateMessage.Size)
    {
        this.announced = announced;
    }

    /// <summary>Still in the match: not released, and its unit not destroyed.</summary>
    public bool IsLive => Active && Unit is { IsDestroyed: false };

    /// <summary>
    /// The Unit that announces it now: as published, at the body's present position and orientation, so
    /// that a participant who joins later gets its copy where it flies rather than where it started.
    /// </summary>
    public UnitMessage Announcement()
    {
        var body = Unit!.Body;
        return announced with { Position = body.position, Orientation = new Quaternion(body.orientation) };
    }

    public override void Update(double dt)
    {
        if (!Active || Unit is not { } unit)
            return;
        if (unit.IsDestroyed)
        {
            Release();
            return;
        }
        if (!unit.IsActive)
            return;
        SendTick(dt);
        if (unit.GunFiring != lastGunFiring)
        {
            lastGunFiring = unit.GunFiring;
            SendEvent(lastGunFiring ? MatchPacketType.GunsOn : MatchPacketType.GunsOff);
        }
    }

    protected override void WriteState()
    {
        var unit = Unit!;
        var body = unit.Body;
        // The receivers drop a state whose controls, throttle or strength leave their ranges.
        MatchPacket.Write(new AircraftStateMessage(
            NetId, Room.MatchClock, body.position, new Quaternion(body.orientation), body.velocity, body.angularVelocity,
            Misc.Clamp(-1.0, 1.0, unit.RemoteCommands), Misc.Clamp(0f, 1f, unit.RemoteThrottle), unit.RemoteSpeedBrake,
            (float)Misc.Clamp(0.0, 1.0, unit.Integrity), unit.GunFiring), Buffer);
    }
}

/// <summary>A local missile that others follow by its states (release kinds 1 and 3).</summary>
public sealed class ProxyMissile : ProxyEntity
{
    private bool endEventSent;

    public ProxyMissile(EntityReplicator replicator, int netId, MissileState missile)
        : base(replicator, netId, null, missile, MissileStateMessage.Size)
    {
    }

    public override void Update(double dt)
    {
        if (!Active || Missile is not { } missile)
            return;
        SendTick(dt);
        if (missile.Gone)
        {
            SendEvent(MatchPacketType.MissileGone);
            Release();
        }
        else if (missile.Mode == MissileState.Ended && !endEventSent)
        {
            endEventSent = true;
            SendEvent(MatchPacketType.MissileEvent);
        }
    }

    protected override void WriteState()
    {
        var body = Missile!.Body;
        MatchPacket.Write(new MissileStateMessage(NetId, Room.MatchClock, body.position, body.velocity), Buffer);
    }
}
