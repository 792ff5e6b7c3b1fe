namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Security.Cryptography;
using Kovrin.Engine;

/// <summary>
/// The authentication of every datagram below the network library: what a proved place's layer reads, and the one
/// check that refuses each kind of datagram it must not read.
/// </summary>
public class LanDatagramLayerTests
{
    private static readonly IPEndPoint AskerAt = new(IPAddress.Loopback, 30010);
    private static readonly IPEndPoint AcceptorAt = new(IPAddress.Loopback, 30011);
    private static readonly IPEndPoint StrangerAt = new(IPAddress.Loopback, 30012);

    // Both sides' keys of one connection, as its handshake agrees them.
    private static (LanKeys Asker, LanKeys Acceptor) Agree(ECDiffieHellman asker, ECDiffieHellman acceptor, Guid askerChallenge)
    {
        var h = new LanHandshake(Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), askerChallenge, Guid.NewGuid());
        return (LanKeys.Derive(asker, acceptor.ExportSubjectPublicKeyInfo(), asker: true, h)!,
            LanKeys.Derive(acceptor, asker.ExportSubjectPublicKeyInfo(), asker: false, h)!);
    }

    private static (LanKeys Asker, LanKeys Acceptor) Agree()
    {
        using var a = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        using var b = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        return Agree(a, b, Guid.NewGuid());
    }

    // A datagram as it leaves a layer for a place (null: a broadcast).
    private static byte[] Send(LanDatagramLayer layer, IPEndPoint? to, byte[] body)
    {
        var data = new byte[body.Length + layer.ExtraPacketSizeForLayer];
        body.CopyTo(data, 0);
        int offset = 0, length = body.Length;
        var endPoint = to!;
        layer.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
        return data.AsSpan(offset, length).ToArray();
    }

    // What a layer passes on of a datagram from a place: its length for the library, 0 when dropped.
    private static int Receive(LanDatagramLayer layer, IPEndPoint from, byte[] datagram)
    {
        var data = (byte[])datagram.Clone();
        int length = data.Length;
        var endPoint = from;
        layer.ProcessInboundPacket(ref endPoint, ref data, ref length);
        return length;
    }

    public static TheoryData<string, bool> Cases => new()
    {
        { "the other side's datagram", true },
        { "a datagram late but inside the window", true },
        { "a datagram of a place not yet proved", true },
        { "a broadcast from a place not proved", true },
        { "a datagram of a place whose next handshake is under way", true },
        { "a tag under keys of another connection", false },
        { "a tag under the other direction's key", false },
        { "a changed byte", false },
        { "a changed sequence number", false },
        { "a replayed sequence number", false },
        { "a sequence number behind the window", false },
        { "a zero trailer from a proved place", false },
        { "a broadcast from a proved place", false },
        { "a truncated trailer", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AProvedPlaceIsReadOnlyWithItsOwnTagAndAFreshSequenceNumber(string @case, bool read)
    {
        var keys = Agree();
        // The asking side sends to the accepting side, which checks what comes from the asking side's place.
        var asker = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
        var acceptor = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
        asker.Install(AcceptorAt, keys.Asker);
        acceptor.Install(AskerAt, keys.Acceptor);
        byte[] body = [0x01, 20, 17, 1, 2, 3, 4, 5, 6, 7];
        var from = AskerAt;
        byte[] datagram = Send(asker, AcceptorAt, body);
        switch (@case)
        {
            case "a datagram late but inside the window":
                for (int n = 0; n < LanDatagramLayer.Window - 2; n++)
                    Assert.True(Receive(acceptor, AskerAt, Send(asker, AcceptorAt, body)) > 0);
                break;
            case "a datagram of a place not yet proved":
                from = StrangerAt;
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a broadcast from a place not proved":
                from = StrangerAt;
                datagram = Send(asker, null, body);
                break;
            case "a datagram of a place whose next handshake is under way":
                acceptor.BeginHandshake(AskerAt);
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a tag under keys of another connection":
                var other = new LanDatagramLayer();
                other.Install(AcceptorAt, Agree().Asker);
                datagram = Send(other, AcceptorAt, body);
                break;
            case "a tag under the other direction's key":
                // The accepting side's own datagram, sent back to it "from" the asking side.
                datagram = Send(acceptor, AskerAt, body);
                break;
            case "a changed byte":
                datagram[3] ^= 0x04;
                break;
            case "a changed sequence number":
                datagram[body.Length] ^= 0x02;
                break;
            case "a replayed sequence number":
                Assert.Equal(body.Length, Receive(acceptor, AskerAt, datagram));
                break;
            case "a sequence number behind the window":
                for (int n = 0; n < LanDatagramLayer.Window; n++)
                    Assert.True(Receive(acceptor, AskerAt, Send(asker, AcceptorAt, body)) > 0);
                break;
            case "a zero trailer from a proved place":
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a broadcast from a proved place":
                datagram = Send(asker, null, body);
                break;
            case "a truncated trailer":
                datagram = datagram[..(LanDatagramLayer.TrailerSize - 1)];
                break;
        }

        long dropped = acceptor.Dropped;
        int length = Receive(acceptor, from, datagram);
        Assert.Equal(read ? body.Length : 0, length);
        Assert.Equal(read ? dropped : dropped + 1, acceptor.Dropped);
    }

    [Fact]
    public void EveryDatagramGrowsByTheTrailerAndTheInnerLayerSeesItWhole()
    {
        var inner = new LossLayer(1, 0.0);
        var layer = new LanDatagramLayer(inner);
        Assert.Equal(LanDatagramLayer.TrailerSize, layer.ExtraPacketSizeForLayer);
        byte[] body = [9, 8, 7];
        // A broadcast, a datagram to a place without keys and one to a place with keys: the same size on the wire.
        layer.Install(AcceptorAt, Agree().Asker);
        foreach (var to in new IPEndPoint?[] { null, StrangerAt, AcceptorAt })
            Assert.Equal(body.Length + LanDatagramLayer.TrailerSize, Send(layer, to, body).Length);
        // The inner layer drops first: nothing of a dropped datagram is checked or counted.
        inner.BlockedPort = AcceptorAt.Port;
        Assert.Equal(0, Receive(layer, AcceptorAt, Send(new LanDatagramLayer(), AskerAt, body)));
        Assert.Equal(0, layer.Dropped);
        Assert.Equal(1, inner.Dropped);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(47)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(1456)]
    public void TheTagIsTheSystemsHmacSha256CutTo16Bytes(int length)
    {
        // Lengths around the hash's 64-byte block and its padding, and the largest datagram.
        var random = new System.Random(length);
        var key = new byte[LanKeys.KeySize];
        var message = new byte[length];
        random.NextBytes(key);
        random.NextBytes(message);
        var tag = new byte[LanMac.TagSize];
        using var mac = new LanMac(key);
        // Twice with one key: each tag starts afresh from the key, whatever was tagged before.
        mac.Tag(message, tag);
        mac.Tag(message, tag);
        Assert.Equal(HMACSHA256.HashData(key, message)[..LanMac.TagSize], tag);
    }

    [Fact]
    public void BothSidesAgreeOnKeysThatDifferByDirectionAndByConnection()
    {
        using var a = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        using var b = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        var one = Agree(a, b, Guid.NewGuid());
        Assert.Equal(one.Asker.Send, one.Acceptor.Receive);
        Assert.Equal(one.Acceptor.Send, one.Asker.Receive);
        Assert.NotEqual(one.Asker.Send, one.Asker.Receive);
        // The same ephemeral keys in another connection (a reused key, other challenges) give other keys.
        var two = Agree(a, b, Guid.NewGuid());
        Assert.NotEqual(one.Asker.Send, two.Asker.Send);
        // A key-agreement key that is not a P-256 key agrees nothing.
        using var other = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP384);
        var h = new LanHandshake(Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        Assert.Null(LanKeys.Derive(a, other.ExportSubjectPublicKeyInfo(), asker: true, h));
        Assert.Null(LanKeys.Derive(a, new byte[LanIdentity.PublicKeySize], asker: true, h));
    }
}
