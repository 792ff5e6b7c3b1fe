using System.Net;
using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>
/// The room's authentication of one datagram of a State's size (86 bytes on the wire before its trailer): the
/// sender's tag and the receiver's check, as a proved connection does for every datagram; and an unconnected
/// datagram (discovery, invitations, the handshake), which only loses its trailer.
/// </summary>
[MemoryDiagnoser]
public class DatagramLayerBenchmarks
{
    private static readonly IPEndPoint SenderAt = new(IPAddress.Loopback, 47610);
    private static readonly IPEndPoint ReceiverAt = new(IPAddress.Loopback, 47611);
    private readonly LanDatagramLayer sender = new(log: new RejectLog(TextWriter.Null));
    private readonly LanDatagramLayer receiver = new(log: new RejectLog(TextWriter.Null));
    private readonly LanDatagramLayer open = new(log: new RejectLog(TextWriter.Null));
    // The library's first header byte: an unreliable packet of a connection, and an unconnected message.
    private readonly byte[] body = new byte[86];
    private readonly byte[] unconnected = new byte[86];
    private byte[] buffer = Array.Empty<byte>();

    [GlobalSetup]
    public void Setup()
    {
        using var a = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        using var b = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        var h = new LanHandshake(Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        sender.Install(ReceiverAt, LanKeys.Derive(a, b.ExportSubjectPublicKeyInfo(), asker: true, h)!);
        receiver.Install(SenderAt, LanKeys.Derive(b, a.ExportSubjectPublicKeyInfo(), asker: false, h)!);
        buffer = new byte[body.Length + LanDatagramLayer.TrailerSize];
        unconnected[0] = 9;
    }

    [Benchmark(Description = "a proved connection's datagram: tagged, then checked")]
    public int TagAndCheck()
    {
        body.CopyTo(buffer, 0);
        int offset = 0, length = body.Length;
        var to = ReceiverAt;
        sender.ProcessOutBoundPacket(ref to, ref buffer, ref offset, ref length);
        var from = SenderAt;
        receiver.ProcessInboundPacket(ref from, ref buffer, ref length);
        return length;
    }

    [Benchmark(Description = "an unconnected datagram: zero trailer, then stripped")]
    public int ZeroTrailer()
    {
        unconnected.CopyTo(buffer, 0);
        int offset = 0, length = unconnected.Length;
        var to = ReceiverAt;
        open.ProcessOutBoundPacket(ref to, ref buffer, ref offset, ref length);
        var from = ReceiverAt;
        open.ProcessInboundPacket(ref from, ref buffer, ref length);
        return length;
    }
}
