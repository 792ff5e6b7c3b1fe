namespace Kovrin;

/// <summary>The first byte of every match packet.</summary>
public static class MatchPacketType
{
    public const byte Hello = 1;
    public const byte Ping = 2;
    public const byte Pong = 3;
    /// <summary>State of an aircraft (89 bytes) or of a missile (49 bytes).</summary>
    public const byte State = 11;
    public const byte Unit = 12;
    public const byte GunsOn = 13;
    public const byte GunsOff = 14;
    public const byte Missile = 15;
    public const byte Decoys = 16;
    public const byte Kill = 17;
    public const byte Hit = 18;
    public const byte MissileGone = 19;
    public const byte MissileEvent = 20;

    /// <summary>The types whose packet is a type byte and a net id, handled as an event of that entity.</summary>
    public static bool IsEntityEvent(byte type) =>
        type is GunsOn or GunsOff or MissileGone or MissileEvent;
}

/// <summary>A match packet's fields after its type byte, as a value.</summary>
public interface IMatchMessage
{
    /// <summary>Writes the fields after the type byte, in wire order.</summary>
    void WriteBody(MessageBuffer buffer);
}

/// <summary>A packet type: its type byte, its exact size, and the reading of its fields.</summary>
public interface IMatchMessage<TSelf> : IMatchMessage where TSelf : struct, IMatchMessage<TSelf>
{
    static abstract byte PacketType { get; }

    /// <summary>Bytes of the whole packet, type byte included.</summary>
    static abstract int PacketSize { get; }

    /// <summary>
    /// Reads the fields after the type byte; a field that is well-formed as bytes but out of its
    /// range is reported with <see cref="MessageBuffer.Reject"/>.
    /// </summary>
    static abstract TSelf ReadBody(MessageBuffer buffer);
}

/// <summary>Builds match packets from their records and parses received bytes back into records.</summary>
public static class MatchPacket
{
    /// <summary>A new buffer of exactly the packet's size, filled with the message.</summary>
    public static MessageBuffer Build<T>(in T message) where T : struct, IMatchMessage<T>
    {
        var buffer = new MessageBuffer(T.PacketSize);
        Write(message, buffer);
        return buffer;
    }

    /// <summary>Rewinds a sender's reused buffer (which must be of the packet's size) and fills it with the message.</summary>
    public static void Write<T>(in T message, MessageBuffer buffer) where T : struct, IMatchMessage<T>
    {
        if (buffer.Length != T.PacketSize)
            throw new ArgumentException($"A {typeof(T).Name} packet takes {T.PacketSize} bytes, not {buffer.Length}.", nameof(buffer));
        buffer.Rewind();
        buffer.WriteByte(T.PacketType);
        message.WriteBody(buffer);
        if (buffer.Remaining != 0)
            throw new InvalidOperationException($"{typeof(T).Name} wrote {buffer.Position} of its {T.PacketSize} bytes.");
    }

    /// <summary>
    /// The record of a packet of type <typeparamref name="T"/>: the type byte and the exact size are
    /// checked before any field is read, then every field; false with the reason otherwise.
    /// </summary>
    public static bool TryParse<T>(byte[]? bytes, out T message, out string? reason) where T : struct, IMatchMessage<T>
    {
        message = default;
        if (bytes == null || bytes.Length == 0)
        {
            reason = "empty packet";
            return false;
        }
        if (bytes[0] != T.PacketType)
        {
            reason = $"type {bytes[0]} is not {typeof(T).Name}'s type {T.PacketType}";
            return false;
        }
        if (bytes.Length != T.PacketSize)
        {
            reason = $"type {bytes[0]} packet of {bytes.Length} bytes, {T.PacketSize} expected";
            return false;
        }
        var buffer = new MessageBuffer(bytes);
        buffer.ReadByte();
        T read = T.ReadBody(buffer);
        if (buffer.Failed)
        {
            reason = $"type {bytes[0]}: {buffer.Error}";
            return false;
        }
        message = read;
        reason = null;
        return true;
    }

    /// <summary>
    /// Parses any match packet by its type byte (a State by its size: 49 bytes is a missile's, any
    /// other an aircraft's). The record is boxed; null with the reason for a malformed packet or an
    /// unknown type.
    /// </summary>
    public static IMatchMessage? Parse(byte[]? bytes, out string? reason)
    {
        if (bytes == null || bytes.Length == 0)
        {
            reason = "empty packet";
            return null;
        }
        return bytes[0] switch
        {
            MatchPacketType.Hello => Boxed<HelloMessage>(bytes, out reason),
            MatchPacketType.Ping => Boxed<PingMessage>(bytes, out reason),
            MatchPacketType.Pong => Boxed<PongMessage>(bytes, out reason),
            MatchPacketType.State when bytes.Length == MissileStateMessage.Size => Boxed<MissileStateMessage>(bytes, out reason),
            MatchPacketType.State => Boxed<AircraftStateMessage>(bytes, out reason),
            MatchPacketType.Unit => Boxed<UnitMessage>(bytes, out reason),
            MatchPacketType.GunsOn => Boxed<GunsOnMessage>(bytes, out reason),
            MatchPacketType.GunsOff => Boxed<GunsOffMessage>(bytes, out reason),
            MatchPacketType.Missile => Boxed<MissileMessage>(bytes, out reason),
            MatchPacketType.Decoys => Boxed<DecoysMessage>(bytes, out reason),
            MatchPacketType.Kill => Boxed<KillMessage>(bytes, out reason),
            MatchPacketType.Hit => Boxed<HitMessage>(bytes, out reason),
            MatchPacketType.MissileGone => Boxed<MissileGoneMessage>(bytes, out reason),
            MatchPacketType.MissileEvent => Boxed<MissileEventMessage>(bytes, out reason),
            _ => Unknown(bytes[0], out reason),
        };
    }

    private static IMatchMessage? Boxed<T>(byte[] bytes, out string? reason) where T : struct, IMatchMessage<T> =>
        TryParse(bytes, out T message, out reason) ? message : null;

    private static IMatchMessage? Unknown(byte type, out string? reason)
    {
        reason = $"unknown packet type {type}";
        return null;
    }
}
