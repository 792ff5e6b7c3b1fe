namespace Kovrin;

// Clock synchronisation: slots are participant-table indices, clocks are match-clock seconds.

/// <summary>Type 1: a member announces its slot once, on its first match tick in a connected room.</summary>
public readonly record struct HelloMessage(int SenderSlot) : IMatchMessage<HelloMessage>
{
    public const int Size = 5;

    public static byte PacketType => MatchPacketType.Hello;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer) => buffer.WriteInt(SenderSlot);

    public static HelloMessage ReadBody(MessageBuffer buffer) => new(buffer.ReadInt());
}

/// <summary>Type 2: asks one slot to echo <see cref="Clock"/>, the sender's match clock (s).</summary>
public readonly record struct PingMessage(int SenderSlot, double Clock) : IMatchMessage<PingMessage>
{
    public const int Size = 13;

    public static byte PacketType => MatchPacketType.Ping;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(SenderSlot);
        buffer.WriteDouble(Clock);
    }

    public static PingMessage ReadBody(MessageBuffer buffer)
    {
        int slot = buffer.ReadInt();
        return new(slot, buffer.ReadDouble());
    }
}

/// <summary>Type 3: the answer to a Ping: its clock echoed, and the answering member's own match clock (s).</summary>
public readonly record struct PongMessage(int SenderSlot, double EchoedClock, double Clock) : IMatchMessage<PongMessage>
{
    public const int Size = 21;

    public static byte PacketType => MatchPacketType.Pong;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(SenderSlot);
        buffer.WriteDouble(EchoedClock);
        buffer.WriteDouble(Clock);
    }

    public static PongMessage ReadBody(MessageBuffer buffer)
    {
        int slot = buffer.ReadInt();
        double echoed = buffer.ReadDouble();
        return new(slot, echoed, buffer.ReadDouble());
    }
}
