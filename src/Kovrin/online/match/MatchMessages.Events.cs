namespace Kovrin;

// Reliable packets of one unit or missile, identified by its net id (owner slot × 65536 + a running
// count from 1). A net id of -1 stands for no unit.

/// <summary>Type 13: a member's aircraft started firing its guns.</summary>
public readonly record struct GunsOnMessage(int NetId) : IMatchMessage<GunsOnMessage>
{
    public static byte PacketType => MatchPacketType.GunsOn;

    public static int PacketSize => MatchFields.NetIdPacketSize;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(NetId);

    public static GunsOnMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>Type 14: a member's aircraft stopped firing its guns.</summary>
public readonly record struct GunsOffMessage(int NetId) : IMatchMessage<GunsOffMessage>
{
    public static byte PacketType => MatchPacketType.GunsOff;

    public static int PacketSize => MatchFields.NetIdPacketSize;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(NetId);

    public static GunsOffMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>Type 16: a member's own aircraft released decoys.</summary>
public readonly record struct DecoysMessage(int NetId) : IMatchMessage<DecoysMessage>
{
    public static byte PacketType => MatchPacketType.Decoys;

    public static int PacketSize => MatchFields.NetIdPacketSize;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(NetId);

    public static DecoysMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>Type 19: a replicated missile ended (exploded or spent).</summary>
public readonly record struct MissileGoneMessage(int NetId) : IMatchMessage<MissileGoneMessage>
{
    public static byte PacketType => MatchPacketType.MissileGone;

    public static int PacketSize => MatchFields.NetIdPacketSize;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(NetId);

    public static MissileGoneMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>Type 20: a missile's mode reached 4 (ended), sent once per missile.</summary>
public readonly record struct MissileEventMessage(int NetId) : IMatchMessage<MissileEventMessage>
{
    public static byte PacketType => MatchPacketType.MissileEvent;

    public static int PacketSize => MatchFields.NetIdPacketSize;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(NetId);

    public static MissileEventMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>
/// Type 15: a member's aircraft launched a missile. The other members make their copy of the
/// launcher fire its own missile from the same store.
/// </summary>
/// <param name="MissileId">The missile's match-wide id, under which its states follow.</param>
/// <param name="LauncherId">Id of the launching aircraft; −1 when it has none.</param>
/// <param name="TargetId">Id of the missile's target; −1 when it has none.</param>
/// <param name="StationIndex">The store number on the launcher.</param>
/// <param name="LaunchMode">The missile's release kind, 0 to 4 (0 and 1 ordinary releases).</param>
public readonly record struct MissileMessage(int MissileId, int LauncherId, int TargetId, byte StationIndex, byte LaunchMode)
    : IMatchMessage<MissileMessage>
{
    public const int Size = 15;

    /// <summary>The highest release kind a launcher gives a missile.</summary>
    public const byte MaxLaunchMode = 4;

    public static byte PacketType => MatchPacketType.Missile;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(MissileId);
        buffer.WriteInt(LauncherId);
        buffer.WriteInt(TargetId);
        buffer.WriteByte(StationIndex);
        buffer.WriteByte(LaunchMode);
    }

    public static MissileMessage ReadBody(MessageBuffer buffer)
    {
        var message = new MissileMessage(buffer.ReadInt(), buffer.ReadInt(), buffer.ReadInt(), buffer.ReadByte(), buffer.ReadByte());
        if (message.LaunchMode > MaxLaunchMode)
            buffer.Reject($"launch kind {message.LaunchMode} above {MaxLaunchMode}");
        return message;
    }
}

/// <summary>
/// Type 17: the member that simulates a unit reports its destruction. An empty weapon key (sent as
/// "**") means no weapon, as for a crash; it is not a fault.
/// </summary>
public readonly record struct KillMessage(int VictimId, int KillerId, string WeaponKey) : IMatchMessage<KillMessage>
{
    public const int Size = 13;

    public static byte PacketType => MatchPacketType.Kill;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(VictimId);
        buffer.WriteInt(KillerId);
        buffer.WriteKey(WeaponKey);
    }

    public static KillMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt(), buffer.ReadInt(), buffer.ReadKey());
}

/// <summary>
/// Type 18: a weapon on the sender's side damaged a unit that another member simulates; sent to the
/// owner's slot only. An empty weapon key means no weapon.
/// </summary>
public readonly record struct HitMessage(int TargetId, int ShooterId, string WeaponKey, float Damage) : IMatchMessage<HitMessage>
{
    public const int Size = 17;

    public static byte PacketType => MatchPacketType.Hit;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(TargetId);
        buffer.WriteInt(ShooterId);
        buffer.WriteKey(WeaponKey);
        buffer.WriteFloat(Damage);
    }

    public static HitMessage ReadBody(MessageBuffer buffer) =>
        new(buffer.ReadInt(), buffer.ReadInt(), buffer.ReadKey(), buffer.ReadFloat());
}
