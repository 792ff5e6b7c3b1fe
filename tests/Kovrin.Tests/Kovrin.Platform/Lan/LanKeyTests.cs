namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Security.Cryptography;
using Kovrin.Engine;

/// <summary>
/// Keys a peer sends that are no P-256 point of the room's form: each is refused with a reason, in the identity
/// field and in the key-agreement field of a proof, and no exception comes out of the checks.
/// </summary>
public class LanKeyTests
{
    /// <summary>The malformed keys: each a valid key's bytes changed in one way.</summary>
    public static TheoryData<string> Kinds => new(CraftedKeys.Kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AMalformedKeyIsRefusedWithAReasonInEitherField(string kind)
    {
        using var own = new LanIdentity();
        using var prover = new LanIdentity();
        using var agreement = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        var room = Guid.NewGuid();
        var challenge = LanWire.NewChallenge();
        var ownAt = new IPEndPoint(IPAddress.Loopback, 30001);
        byte[] crafted = CraftedKeys.Of(kind);

        // The identity field: the crafted key's own fingerprint is claimed, so only the key itself can refuse it.
        var proof = prover.Prove(room, own.Id, challenge, ownAt, agreement.ExportSubjectPublicKeyInfo()) with { PublicKey = crafted };
        string? identityRefused = LanIdentity.Refusal(proof, LanIdentity.IdOf(crafted), own.Id, room, challenge, ownAt.Port, loopbackOnly: true);
        Assert.StartsWith("the key: ", identityRefused, StringComparison.Ordinal);

        // The key-agreement field, signed by the prover's real key: a key of another form is refused with the proof, a
        // point off the curve by the agreement, which reads it next.
        proof = prover.Prove(room, own.Id, challenge, ownAt, crafted);
        string? agreementRefused = LanIdentity.Refusal(proof, prover.Id, own.Id, room, challenge, ownAt.Port, loopbackOnly: true);
        if (kind is "off-curve point" or "point at infinity")
            Assert.Null(agreementRefused);
        else
            Assert.StartsWith("the key-agreement key: ", agreementRefused, StringComparison.Ordinal);
        var handshake = new LanHandshake(room, prover.Id, own.Id, challenge, LanWire.NewChallenge());
        Assert.Null(LanKeys.Derive(agreement, crafted, asker: true, handshake));
    }

    /// <summary>
    /// Every one-bit change of a valid key, in either field, is refused without an exception: a change in the form's
    /// prefix names another curve, algorithm or encoding (some of them curves the system does not know), one in the
    /// point moves it off the curve.
    /// </summary>
    [Fact]
    public void EveryBitFlipOfAKeyIsRefusedWithoutAnException()
    {
        using var own = new LanIdentity();
        using var prover = new LanIdentity();
        using var agreement = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        byte[] ephemeral = agreement.ExportSubjectPublicKeyInfo();
        var room = Guid.NewGuid();
        var challenge = LanWire.NewChallenge();
        var ownAt = new IPEndPoint(IPAddress.Loopback, 30001);
        var handshake = new LanHandshake(room, prover.Id, own.Id, challenge, LanWire.NewChallenge());
        var random = new System.Random(8017);
        for (int n = 0; n < 3000; n++)
        {
            int bit = random.Next(LanPublicKey.Size * 8);
            byte[] identityKey = (byte[])prover.PublicKey.Clone();
            identityKey[bit / 8] ^= (byte)(1 << (bit % 8));
            var proof = prover.Prove(room, own.Id, challenge, ownAt, ephemeral) with { PublicKey = identityKey };
            Assert.NotNull(LanIdentity.Refusal(proof, LanIdentity.IdOf(identityKey), own.Id, room, challenge, ownAt.Port, loopbackOnly: true));

            byte[] agreementKey = (byte[])ephemeral.Clone();
            agreementKey[bit / 8] ^= (byte)(1 << (bit % 8));
            // The agreement is asked too, though the proof's check comes first in the room: it must never throw either.
            proof = prover.Prove(room, own.Id, challenge, ownAt, agreementKey);
            string? refused = LanIdentity.Refusal(proof, prover.Id, own.Id, room, challenge, ownAt.Port, loopbackOnly: true);
            Assert.True(LanKeys.Derive(agreement, agreementKey, asker: true, handshake) == null, $"bit {bit} of the key-agreement key agreed");
            Assert.True(refused == null || refused.StartsWith("the key-agreement key: ", StringComparison.Ordinal), refused);
        }
    }

    [Fact]
    public void AnHonestKeyOfEitherFieldIsTaken()
    {
        using var own = new LanIdentity();
        using var prover = new LanIdentity();
        using var a = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        using var b = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        var room = Guid.NewGuid();
        var challenge = LanWire.NewChallenge();
        var ownAt = new IPEndPoint(IPAddress.Loopback, 30001);
        var proof = prover.Prove(room, own.Id, challenge, ownAt, b.ExportSubjectPublicKeyInfo());
        Assert.Null(LanIdentity.Refusal(proof, prover.Id, own.Id, room, challenge, ownAt.Port, loopbackOnly: true));

        var handshake = new LanHandshake(room, own.Id, prover.Id, challenge, LanWire.NewChallenge());
        var asker = LanKeys.Derive(a, b.ExportSubjectPublicKeyInfo(), asker: true, handshake)!;
        var acceptor = LanKeys.Derive(b, a.ExportSubjectPublicKeyInfo(), asker: false, handshake)!;
        Assert.Equal(asker.Send, acceptor.Receive);
        Assert.Equal(asker.Receive, acceptor.Send);
    }
}

/// <summary>Public keys that are not a P-256 point in the room's form, each made from a fresh valid key.</summary>
internal static class CraftedKeys
{
    // Offsets in a P-256 SubjectPublicKeyInfo: the algorithm's OID ends at byte 12, the curve's OID takes bytes 15 to 22,
    // the point's form byte is 26, its coordinates follow.
    private const int AlgorithmOidEnd = 12;
    private const int CurveOidEnd = 22;
    private const int PointStart = 27;

    public static readonly string[] Kinds =
    [
        "unknown curve", "wrong algorithm", "off-curve point", "point at infinity", "compressed point", "truncated", "too long",
    ];

    public static byte[] Of(string kind)
    {
        using var key = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
        byte[] spki = key.ExportSubjectPublicKeyInfo();
        switch (kind)
        {
            case "unknown curve":
                // 1.2.840.10045.3.1.9: a curve OID of the same length that names no curve the system has.
                spki[CurveOidEnd] = 0x09;
                return spki;
            case "wrong algorithm":
                // 1.2.840.10045.2.2 in place of id-ecPublicKey.
                spki[AlgorithmOidEnd] = 0x02;
                return spki;
            case "off-curve point":
                spki[^1] ^= 0x01;
                return spki;
            case "point at infinity":
                Array.Clear(spki, PointStart, spki.Length - PointStart);
                return spki;
            case "compressed point":
                var p = key.ExportParameters(false);
                byte[] compressed = [0x30, 0x39, .. spki.AsSpan(2, 21), 0x03, 0x22, 0x00, (byte)(0x02 | (p.Q.Y![^1] & 1)), .. p.Q.X!];
                return compressed;
            case "truncated":
                return spki[..^1];
            case "too long":
                return [.. spki, 0x00];
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }
}
