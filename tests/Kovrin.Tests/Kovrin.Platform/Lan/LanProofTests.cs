/*
 * Checks a peer's attempt to connect in two stages: LanRoomClient.MemberRefusal judges the member
 * list and the sender's address, then LanIdentity.Refusal judges the signed proof. The theory
 * builds one valid attempt, lets the switch spoil it according to the row's name, and compares the
 * first reason given with the row's text. Names in Cases and the switch labels must match exactly,
 * because a name without a label leaves the attempt valid. A separate fact checks how an id
 * follows from its key and how a proof survives the wire.
 */
namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;

/// <summary>
/// What lets a peer's connection count: it comes from a later member of the list, from the place the list gives
/// it, and proves that member's key on this connection's challenge. Each case breaks one of these alone.
/// </summary>
public class LanProofTests
{
    /// <summary>
    /// Both the place a valid proof is signed for, through OwnAt, and the port handed to Refusal
    /// come from this value, so they agree in each case.
    /// </summary>
    private const int OwnPort = 30001;
    private static readonly IPEndPoint HostAt = new(IPAddress.Loopback, 30000);
    private static readonly IPEndPoint OwnAt = new(IPAddress.Loopback, OwnPort);
    private static readonly IPEndPoint MemberAt = new(IPAddress.Loopback, 30002);
    private static readonly IPEndPoint OtherAt = new(IPAddress.Loopback, 30003);
    /// <summary>
    /// Only the public half is kept, which is enough here because these tests sign and compare the
    /// key but derive nothing from it.
    /// </summary>
    private static readonly byte[] Ephemeral = NewEphemeral();

    /// <summary>
    /// A null refusal means the peer is accepted; other texts are fragments looked for inside the
    /// reason, so rewording a reason in the engine breaks its row.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "its own proof from its listed place", null },
        { "the right proof from the wrong address", "the list has it at" },
        { "a wrong proof from the right address", "the key is not the claimed id's" },
        { "another member's proof of its own key", "the key is not the claimed id's" },
        { "a proof made for another member", "not for this game" },
        { "a replayed proof", "does not answer this challenge" },
        { "a proof made in another room", "does not answer this challenge" },
        { "a signature changed in one bit", "does not answer this challenge" },
        { "a key-agreement key put in after signing", "does not answer this challenge" },
        { "a member who left", "has left" },
        { "a member given up", "given up" },
        { "a member listed before this game", "listed before this game" },
        { "a request to the room's creator", "creator takes joins only" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APeerCountsOnlyWithItsOwnKeysProofFromItsListedPlace(string @case, string? refusal)
    {
        using var own = new LanIdentity();
        using var member = new LanIdentity();
        using var other = new LanIdentity();
        using var stranger = new LanIdentity();
        var room = Guid.NewGuid();
        var challenge = LanWire.NewChallenge();
        // Order matters: own stands at index 1 and member after it at index 2, so member is a
        // later one. The cases below change entries by these indexes.
        var members = new List<LanWire.Member>
        {
            new(Guid.NewGuid(), "Pilot host", HostAt, false),
            new(own.Id, "Pilot own", OwnAt, false),
            new(member.Id, "Pilot member", MemberAt, false),
            new(other.Id, "Pilot other", OtherAt, false),
        };
        var dropped = new HashSet<Guid>();
        bool authority = false;
        var from = MemberAt;
        var proof = member.Prove(room, own.Id, challenge, OwnAt, Ephemeral);
        switch (@case)
        {
            case "the right proof from the wrong address":
                // The address stays loopback and only the port differs from the listed 30002, so
                // the port alone must be enough to refuse.
                from = new IPEndPoint(IPAddress.Loopback, 30009);
                break;
            case "a wrong proof from the right address":
                // This proof is correctly signed for this room and challenge, but the id claimed
                // below is still member's, which the stranger's key does not yield.
                proof = stranger.Prove(room, own.Id, challenge, OwnAt, Ephemeral);
                break;
            case "another member's proof of its own key":
                proof = other.Prove(room, own.Id, challenge, OwnAt, Ephemeral);
                break;
            case "a proof made for another member":
                // Both the id and the place signed are other's, while the check is made as own.
                proof = member.Prove(room, other.Id, challenge, OtherAt, Ephemeral);
                break;
            case "a replayed proof":
                // Signing a different challenge has the same effect as resending a proof from an
                // earlier connection: the signature is genuine but answers another question.
                proof = member.Prove(room, own.Id, LanWire.NewChallenge(), OwnAt, Ephemeral);
                break;
            case "a proof made in another room":
                proof = member.Prove(Guid.NewGuid(), own.Id, challenge, OwnAt, Ephemeral);
                break;
            case "a signature changed in one bit":
                var signature = (byte[])proof.Signature.Clone();
                signature[7] ^= 0x10;
                proof = proof with { Signature = signature };
                break;
            case "a key-agreement key put in after signing":
                // The signature covers the key-agreement key, so replacing that key afterwards
                // invalidates it although the identity key is untouched.
                proof = proof with { EphemeralKey = NewEphemeral() };
                break;
            case "a member who left":
                members[2] = members[2] with { Left = true };
                break;
            case "a member given up":
                dropped.Add(member.Id);
                break;
            case "a member listed before this game":
                (members[1], members[2]) = (members[2], members[1]);
                break;
            case "a request to the room's creator":
                authority = true;
                break;
        }

        // The proof is examined only when the member check returns null, so a refusal from the
        // list or address hides whatever the proof would have given.
        string? refused = LanRoomClient.MemberRefusal(members, dropped, authority, own.Id, member.Id, from)
            ?? LanIdentity.Refusal(proof, member.Id, own.Id, room, challenge, OwnPort, loopbackOnly: true);
        // A null reason also fails the Contains branch, so an attempt accepted by mistake cannot
        // pass as refused.
        if (refusal == null)
            Assert.Null(refused);
        else
            Assert.Contains(refusal, refused, StringComparison.Ordinal);
    }

    private static byte[] NewEphemeral()
    {
        using var key = System.Security.Cryptography.ECDiffieHellman.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);
        return key.ExportSubjectPublicKeyInfo();
    }

    [Fact]
    public void AnIdIsItsKeysFingerprintAndEveryProofIsFresh()
    {
        using var a = new LanIdentity();
        using var b = new LanIdentity();
        Assert.NotEqual(a.Id, b.Id);
        Assert.Equal(a.Id, LanIdentity.IdOf(a.PublicKey));
        Assert.Equal(LanIdentity.PublicKeySize, a.PublicKey.Length);

        // A proof carries the challenge it answers, the key, the place signed and the signature, and reads back whole;
        // cut, it reads as nothing.
        var challenge = LanWire.NewChallenge();
        var proof = a.Prove(Guid.NewGuid(), b.Id, challenge, OwnAt, Ephemeral);
        byte[] datagram = LanWire.ProofBytes(challenge, proof);
        var r = new LanWire.Reader(datagram, 0, datagram.Length);
        // The reader moves forward as it is read: header first, then the kind byte, and only then
        // the proof's body.
        Assert.True(r.Header() && r.Byte() == LanWire.HandshakeProof);
        var (answered, read) = LanWire.ReadHandshakeProof(r)!.Value;
        Assert.Equal(challenge, answered);
        Assert.Equal(proof.PublicKey, read.PublicKey);
        Assert.Equal(proof.Signature, read.Signature);
        Assert.Equal(Ephemeral, read.EphemeralKey);
        Assert.Equal(OwnAt, read.SeenAt);
        // The array is whole but the reader's length is one byte short, so the header and kind
        // still read and only the body comes back null.
        var cut = new LanWire.Reader(datagram, 0, datagram.Length - 1);
        Assert.True(cut.Header() && cut.Byte() == LanWire.HandshakeProof);
        Assert.Null(LanWire.ReadHandshakeProof(cut));
    }
}
