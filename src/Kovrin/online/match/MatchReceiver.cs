using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// Dispatches every received match packet to the game. Each packet is parsed and checked before
/// anything is looked up or applied: its values are within what a game sends (<see cref="MatchBounds"/>),
/// a slot in a packet is the slot that sent it, an entity belongs to the slot that sent it, a Hit
/// names an aircraft this game simulates. Anything else is dropped with a log line.
/// </summary>
public sealed class MatchReceiver
{
    private const string LogKind = "match packet";

    private readonly MatchSession session;

    public MatchReceiver(MatchSession session)
    {
        this.session = session;
    }

    private MultiplayerRoomState Room => session.Room;

    /// <summary>Dispatches every queued packet, oldest first, until the inbox is empty.</summary>
    public void DrainInbox()
    {
        while (Room.NextPacket() is { } packet)
            Dispatch(packet.Bytes, packet.SenderSlot);
    }

    public void Dispatch(byte[] bytes, int sender)
    {
        var message = MatchPacket.Parse(bytes, out string? reason);
        if (message == null)
        {
            Drop(reason ?? "unreadable");
            return;
        }
        if (sender < 0 || sender == Room.LocalSlot || sender >= Room.ParticipantCount())
        {
            Drop($"sender slot {sender} is not another member");
            return;
        }
        bool offsetKnown = session.Sync.HasOffset(sender);
        if (MatchBounds.Check(message, Room, sender, offsetKnown) is { } outside)
        {
            Drop($"{message.GetType().Name} from slot {sender} out of bounds: {outside}");
            return;
        }
        // A game that joined a match long under way hears States stamped far from its own clock until its first
        // pong from their sender gives the offset: they are left unread, without a line (a few, for a round trip).
        if (!offsetKnown && message is AircraftStateMessage or MissileStateMessage && MatchBounds.Check(message, Room, sender) != null)
            return;
        switch (message)
        {
            case HelloMessage hello when hello.SenderSlot == sender:
                session.ReceiveHello(sender);
                break;
            case PingMessage ping when ping.SenderSlot == sender:
                session.Sync.OnPing(sender, ping.Clock);
                break;
            case PongMessage pong when pong.SenderSlot == sender:
                session.Sync.OnPong(sender, pong.EchoedClock, pong.Clock);
                break;
            // States for net ids this game does not know (yet, or any more) are normal in a match: no line.
            case AircraftStateMessage state when Owns(sender, state.NetId):
                session.Sync.OnStamp(sender, state.Clock);
                session.Replicas.ApplyState(state);
                break;
            case MissileStateMessage state when Owns(sender, state.NetId):
                session.Sync.OnStamp(sender, state.Clock);
                session.Replicas.ApplyState(state);
                break;
            case UnitMessage unit when Owns(sender, unit.NetId):
                session.ReceiveUnit(unit);
                break;
            case MissileMessage missile when Owns(sender, missile.MissileId) && Owns(sender, missile.LauncherId):
                session.ReceiveMissile(missile);
                break;
            case DecoysMessage decoys when Owns(sender, decoys.NetId):
                if (session.World.HasFlightEngine)
                    session.World.ReleaseRemoteDecoy(decoys.NetId);
                break;
            case KillMessage kill when Owns(sender, kill.VictimId):
                session.ReceiveKill(kill);
                break;
            case HitMessage hit:
                session.ReceiveHit(hit);
                break;
            case GunsOnMessage e when Owns(sender, e.NetId):
                session.Replicas.Event(MatchPacketType.GunsOn, e.NetId);
                break;
            case GunsOffMessage e when Owns(sender, e.NetId):
                session.Replicas.Event(MatchPacketType.GunsOff, e.NetId);
                break;
            case MissileGoneMessage e when Owns(sender, e.NetId):
                session.Replicas.Event(MatchPacketType.MissileGone, e.NetId);
                break;
            case MissileEventMessage e when Owns(sender, e.NetId):
                session.Replicas.Event(MatchPacketType.MissileEvent, e.NetId);
                break;
            default:
                Drop($"{message.GetType().Name} from slot {sender} names a slot or entity not its own");
                break;
        }
    }

    private static bool Owns(int sender, int netId) => netId >= 0 && EntityReplicator.SlotOf(netId) == sender;

    private void Drop(string reason) => (session.Log ?? RejectLog.Shared).Report(LogKind, reason);
}
