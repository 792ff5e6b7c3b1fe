using System.Buffers.Binary;
using System.Net;

namespace Kovrin.Engine;

/// <summary>
/// A sender's place as values: its IPv4 address and UDP port. The room keys what it keeps per sender by this,
/// never by the endpoint object the network library passes, which the library may reuse for the next datagram.
/// </summary>
internal readonly record struct LanPlace(uint Address, int Port)
{
    public static LanPlace Of(IPEndPoint endPoint)
    {
        Span<byte> bytes = stackalloc byte[4];
        endPoint.Address.MapToIPv4().TryWriteBytes(bytes, out _);
        return new LanPlace(BinaryPrimitives.ReadUInt32BigEndian(bytes), endPoint.Port);
    }

    /// <summary>The same address, any port.</summary>
    public bool SameAddress(LanPlace other) => Address == other.Address;

    public IPEndPoint ToEndPoint()
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, Address);
        return new IPEndPoint(new IPAddress(bytes), Port);
    }

    public override string ToString() => ToEndPoint().ToString();
}
