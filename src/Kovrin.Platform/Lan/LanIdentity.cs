using System.Buffers.Binary;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Kovrin.Engine;

/// <summary>
/// This game's identity on the network: a P-256 key pair made when the client starts, whose public key's
/// fingerprint is the game's player id. A game proves an id by signing the other side's fresh challenge;
/// nothing secret ever leaves the process, so a stranger that has read every datagram still cannot claim it.
/// </summary>
internal sealed class LanIdentity : IDisposable
{
    /// <summary>Length of a P-256 public key as sent (DER SubjectPublicKeyInfo, bytes).</summary>
    public const int PublicKeySize = LanPublicKey.Size;

    /// <summary>Length of a signature as sent (r and s, 32 bytes each).</summary>
    public const int SignatureSize = 64;

    private static readonly byte[] Context = "KVRN proof 3"u8.ToArray();
    // What a signed datagram's signature covers begins with its own context, so no signature of one kind ever
    // stands for one of another (a proof, a datagram).
    private static readonly byte[] DatagramContext = "KVRN signed datagram 4"u8.ToArray();
    private static readonly Lazy<HashSet<IPAddress>> LocalAddresses = new(ReadLocalAddresses);

    private readonly ECDsa key;

    public LanIdentity()
    {
        key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        PublicKey = key.ExportSubjectPublicKeyInfo();
        Id = IdOf(PublicKey);
    }

    public byte[] PublicKey { get; }

    /// <summary>The player id: the fingerprint of <see cref="PublicKey"/>.</summary>
    public Guid Id { get; }

    /// <summary>The id a public key stands for: the first 16 bytes of its SHA-256.</summary>
    public static Guid IdOf(ReadOnlySpan<byte> publicKey) => new(SHA256.HashData(publicKey).AsSpan(0, 16));

    /// <summary>
    /// Proves this game's id to a verifier in a room: a signature over the verifier's challenge, both ids, the
    /// room, the verifier's address as this game reaches it and this game's ephemeral key-agreement key for the
    /// connection, so that a proof answers one challenge of one connection, cannot be passed on to another game,
    /// and the connection's keys are agreed with the game that proved.
    /// </summary>
    public LanWire.Proof Prove(Guid room, Guid verifier, Guid challenge, IPEndPoint verifierSeenAt, byte[] ephemeralKey)
    {
        var seen = new IPEndPoint(verifierSeenAt.Address.MapToIPv4(), verifierSeenAt.Port);
        byte[] signature = key.SignData(Statement(room, Id, verifier, challenge, seen, ephemeralKey), HashAlgorithmName.SHA256,
            DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        return new LanWire.Proof(PublicKey, seen, ephemeralKey, signature);
    }

    /// <summary>
    /// Why a proof does not prove <paramref name="claimed"/> to this game, or null when it does: the key must be
    /// the claimed id's, the signature must answer this game's challenge in this room, and the address the
    /// prover signed must be this game's own (its port, and an address of this machine).
    /// </summary>
    public static string? Refusal(LanWire.Proof proof, Guid claimed, Guid verifier, Guid room, Guid challenge, int ownPort,
        bool loopbackOnly)
    {
        if (IdOf(proof.PublicKey) != claimed)
            return "the key is not the claimed id's";
        if (proof.SeenAt.Port != ownPort || !IsOwnAddress(proof.SeenAt.Address, loopbackOnly))
            return "the proof was made for another place, not for this game";
        // Both keys are checked for their form before anything reads them: the agreement reads the ephemeral one later.
        if (LanPublicKey.FormRefusal(proof.EphemeralKey) is { } ephemeralRefused)
            return "the key-agreement key: " + ephemeralRefused;
        using var peerKey = LanPublicKey.SigningKey(proof.PublicKey, out string? keyRefused);
        if (peerKey == null)
            return "the key: " + keyRefused;
        byte[] statement = Statement(room, claimed, verifier, challenge, proof.SeenAt, proof.EphemeralKey);
        if (!Verify(peerKey, statement, proof.Signature))
            return "the signature does not answer this challenge";
        return null;
    }

    // A signature of the wrong length or one the system cannot read is one that does not hold.
    private static bool Verify(ECDsa key, byte[] statement, byte[] signature)
    {
        try
        {
            return signature.Length == SignatureSize
                && key.VerifyData(statement, signature, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    /// <summary>Signs an unconnected datagram: everything of it before the signature.</summary>
    public byte[] Sign(ReadOnlySpan<byte> covered) =>
        key.SignData([.. DatagramContext, .. covered], HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);

    /// <summary>
    /// Why a signed datagram is not <paramref name="sender"/>'s, or null when it is: its key must be
    /// <paramref name="expectedKey"/> when one is given (the key an invitation came with), else one whose fingerprint
    /// is the sender's id, and the signature must hold over what it covers.
    /// </summary>
    public static string? SignedRefusal(LanWire.Signed signed, Guid sender, byte[]? expectedKey)
    {
        if (KeyRefusal(signed, sender, expectedKey) is { } wrongKey)
            return wrongKey;
        using var senderKey = LanPublicKey.SigningKey(signed.PublicKey, out string? keyRefused);
        if (senderKey == null)
            return "the key: " + keyRefused;
        byte[] statement = [.. DatagramContext, .. signed.Covered];
        return Verify(senderKey, statement, signed.Signature) ? null : "the signature does not hold";
    }

    /// <summary>
    /// The part of <see cref="SignedRefusal"/> that costs no more than a hash: why the key a signed datagram carries is
    /// not one the sender could have signed it with, or null.
    /// </summary>
    public static string? KeyRefusal(LanWire.Signed signed, Guid sender, byte[]? expectedKey)
    {
        if (expectedKey != null && !signed.PublicKey.AsSpan().SequenceEqual(expectedKey))
            return "the key is not the one its invitation came with";
        if (IdOf(signed.PublicKey) != sender)
            return "the key is not the sender's id's";
        return LanPublicKey.FormRefusal(signed.PublicKey) is { } form ? "the key: " + form : null;
    }

    /// <summary>An address this machine owns: loopback, or (outside loopback-only mode) one of its interfaces'.</summary>
    public static bool IsOwnAddress(IPAddress address, bool loopbackOnly)
    {
        var v4 = address.MapToIPv4();
        if (IPAddress.IsLoopback(v4))
            return true;
        return !loopbackOnly && LocalAddresses.Value.Contains(v4);
    }

    private static byte[] Statement(Guid room, Guid prover, Guid verifier, Guid challenge, IPEndPoint seen, byte[] ephemeralKey)
    {
        var bytes = new byte[Context.Length + 4 * 16 + 6 + ephemeralKey.Length];
        var span = bytes.AsSpan();
        Context.CopyTo(span);
        int at = Context.Length;
        foreach (var id in new[] { room, prover, verifier, challenge })
        {
            id.TryWriteBytes(span.Slice(at, 16));
            at += 16;
        }
        seen.Address.MapToIPv4().TryWriteBytes(span.Slice(at, 4), out _);
        BinaryPrimitives.WriteUInt16LittleEndian(span.Slice(at + 4, 2), (ushort)seen.Port);
        ephemeralKey.CopyTo(span[(at + 6)..]);
        return bytes;
    }

    private static HashSet<IPAddress> ReadLocalAddresses()
    {
        var set = new HashSet<IPAddress>();
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                {
                    if (unicast.Address.AddressFamily == AddressFamily.InterNetwork)
                        set.Add(unicast.Address);
                }
            }
        }
        catch (NetworkInformationException)
        {
            // No interface list: only loopback counts as this machine's.
        }
        return set;
    }

    public void Dispose() => key.Dispose();
}
