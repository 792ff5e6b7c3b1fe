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

    // The library's first header byte: a reliable packet of a connection, its connect request, an unconnected message, a broadcast.
    private const byte Channeled = 1;
    private const byte ConnectRequest = 6;
    private const byte Unconnected = 9;
    private const byte Broadcast = 12;

    private static byte[] Body(byte header) => [header, 20, 17, 1, 2, 3, 4, 5, 6, 7];

    public static TheoryData<string, bool> Cases => new()
    {
        { "the other side's datagram", true },
        { "a datagram late but inside the window", true },
        { "an unconnected message from a place without keys", true },
        { "an unconnected message with the zero trailer from a keyed place", true },
        { "a broadcast from a keyed place", true },
        { "the old connection's datagram while a new connection's keys wait", true },
        { "a connect request under the keys waiting beside the current ones", true },
        { "the new connection's datagram after its connect request", true },
        { "a connected datagram from a place without keys", false },
        { "a connect request from a place without keys", false },
        { "a connected datagram under the waiting keys before any connect request", false },
        { "the old connection's datagram after the new one's connect request", false },
        { "a tag under keys of another connection", false },
        { "a tag under the other direction's key", false },
        { "a changed byte", false },
        { "a changed header byte", false },
        { "a changed sequence number", false },
        { "a replayed sequence number", false },
        { "the first datagram replayed", false },
        { "a sequence number behind the window", false },
        { "a zero trailer from a keyed place", false },
        { "a truncated trailer", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AConnectedDatagramIsReadOnlyWithItsOwnTagAndAFreshSequenceNumber(string @case, bool read)
    {
        var keys = Agree();
        // The asking side sends to the accepting side, which checks what comes from the asking side's place.
        var asker = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
        var acceptor = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
        asker.Install(AcceptorAt, keys.Asker);
        acceptor.Install(AskerAt, keys.Acceptor);
        byte[] body = Body(Channeled);
        var from = AskerAt;
        byte[] datagram = Send(asker, AcceptorAt, body);
        // A new connection between the same places: its keys at the asking side, waiting beside the old at the other.
        LanDatagramLayer NewConnection()
        {
            var next = Agree();
            var layer = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
            layer.Install(AcceptorAt, next.Asker);
            acceptor.InstallNext(AskerAt, next.Acceptor);
            return layer;
        }
        switch (@case)
        {
            case "a datagram late but inside the window":
                for (int n = 0; n < LanDatagramLayer.Window - 2; n++)
                    Assert.True(Receive(acceptor, AskerAt, Send(asker, AcceptorAt, body)) > 0);
                break;
            case "an unconnected message from a place without keys":
                from = StrangerAt;
                body = Body(Unconnected);
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "an unconnected message with the zero trailer from a keyed place":
                // The other side forgot the keys first (its room ended, or it restarted): its discovery answers still count.
                body = Body(Unconnected);
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a broadcast from a keyed place":
                body = Body(Broadcast);
                datagram = Send(asker, null, body);
                break;
            case "the old connection's datagram while a new connection's keys wait":
                NewConnection();
                break;
            case "a connect request under the keys waiting beside the current ones":
                body = Body(ConnectRequest);
                datagram = Send(NewConnection(), AcceptorAt, body);
                break;
            case "the new connection's datagram after its connect request":
                var renewed = NewConnection();
                Assert.True(Receive(acceptor, AskerAt, Send(renewed, AcceptorAt, Body(ConnectRequest))) > 0);
                datagram = Send(renewed, AcceptorAt, body);
                break;
            case "a connected datagram from a place without keys":
                from = StrangerAt;
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a connect request from a place without keys":
                from = StrangerAt;
                body = Body(ConnectRequest);
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
                break;
            case "a connected datagram under the waiting keys before any connect request":
                datagram = Send(NewConnection(), AcceptorAt, body);
                break;
            case "the old connection's datagram after the new one's connect request":
                Assert.True(Receive(acceptor, AskerAt, Send(NewConnection(), AcceptorAt, Body(ConnectRequest))) > 0);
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
            case "a changed header byte":
                // The tag covers the library's header: a reliable packet made a connect request is no longer the other side's.
                datagram[0] = ConnectRequest;
                break;
            case "a changed sequence number":
                datagram[body.Length] ^= 0x02;
                break;
            case "a replayed sequence number":
                Assert.Equal(body.Length, Receive(acceptor, AskerAt, datagram));
                break;
            case "the first datagram replayed":
                Assert.Equal(body.Length, Receive(acceptor, AskerAt, datagram));
                for (int n = 0; n < 5; n++)
                    Assert.True(Receive(acceptor, AskerAt, Send(asker, AcceptorAt, body)) > 0);
                break;
            case "a sequence number behind the window":
                for (int n = 0; n < LanDatagramLayer.Window; n++)
                    Assert.True(Receive(acceptor, AskerAt, Send(asker, AcceptorAt, body)) > 0);
                break;
            case "a zero trailer from a keyed place":
                datagram = Send(new LanDatagramLayer(), AcceptorAt, body);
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
    public void KeysAreZeroedOnceInstalledAndClearReleasesEveryPlace()
    {
        var keys = Agree();
        var layer = new LanDatagramLayer(log: new RejectLog(TextWriter.Null));
        layer.Install(AcceptorAt, keys.Asker);
        layer.InstallNext(AskerAt, keys.Acceptor);
        Assert.All(new[] { keys.Asker.Send, keys.Asker.Receive, keys.Acceptor.Send, keys.Acceptor.Receive }, k => Assert.All(k, b => Assert.Equal(0, b)));
        Assert.Equal(2, layer.Count);
        layer.Clear();
        Assert.Equal(0, layer.Count);
        Assert.True(layer.Empty);
        Assert.Equal(0, Receive(layer, AskerAt, Send(new LanDatagramLayer(), AcceptorAt, Body(Channeled))));
    }

    [Fact]
    public void EveryDatagramGrowsByTheTrailerAndTheInnerLayerSeesItWhole()
    {
        var inner = new LossLayer(1, 0.0);
        var layer = new LanDatagramLayer(inner);
        Assert.Equal(LanDatagramLayer.TrailerSize, layer.ExtraPacketSizeForLayer);
        byte[] body = [Channeled, 8, 7];
        // A broadcast, a datagram to a place without keys and one to a place with keys: the same size on the wire.
        layer.Install(AcceptorAt, Agree().Asker);
        foreach (var to in new IPEndPoint?[] { null, StrangerAt, AcceptorAt })
            Assert.Equal(body.Length + LanDatagramLayer.TrailerSize, Send(layer, to, body).Length);
        // The inner layer drops first: nothing of a dropped datagram is checked or counted.
        inner.BlockedPort = AcceptorAt.Port;
        Assert.Equal(0, Receive(layer, AcceptorAt, Send(new LanDatagramLayer(), AskerAt, [Unconnected, 8, 7])));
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
