using System.Security.Cryptography;

namespace Kovrin.Engine;

/// <summary>
/// The keys of one connection's datagrams, one for each direction, agreed in its signed handshake: an ephemeral
/// P-256 key of each side, each signed in that side's proof, with both challenges, both ids and the room mixed in,
/// so the keys belong to this connection alone and a datagram sent one way never verifies the other way.
/// </summary>
internal sealed class LanKeys
{
    public const int KeySize = 32;

    private static readonly byte[] Salt = "KVRN keys 4"u8.ToArray();
    private static readonly byte[] AskerToAcceptor = "KVRN datagrams from the asking side"u8.ToArray();
    private static readonly byte[] AcceptorToAsker = "KVRN datagrams from the accepting side"u8.ToArray();

    private LanKeys(byte[] send, byte[] receive)
    {
        Send = send;
        Receive = receive;
    }

    /// <summary>Tags what this game sends on the connection.</summary>
    public byte[] Send { get; }

    /// <summary>Checks what the other side sends.</summary>
    public byte[] Receive { get; }

    /// <summary>Zeroes both keys, once whatever uses them holds its own copy.</summary>
    public void Clear()
    {
        CryptographicOperations.ZeroMemory(Send);
        CryptographicOperations.ZeroMemory(Receive);
    }

    /// <summary>
    /// The keys this side of a connection holds, or null when the other side's ephemeral key cannot be read or
    /// agreed with. <paramref name="asker"/>: this game asked for the connection.
    /// </summary>
    public static LanKeys? Derive(ECDiffieHellman own, byte[] otherEphemeral, bool asker, in LanHandshake handshake)
    {
        using var other = LanPublicKey.AgreementKey(otherEphemeral, out _);
        if (other == null)
            return null;
        byte[] secret;
        try
        {
            using var otherPublic = other.PublicKey;
            secret = own.DeriveRawSecretAgreement(otherPublic);
        }
        catch (CryptographicException)
        {
            return null;
        }
        byte[] ownEphemeral = own.ExportSubjectPublicKeyInfo();
        var (askerKey, acceptorKey) = asker ? (ownEphemeral, otherEphemeral) : (otherEphemeral, ownEphemeral);
        // The handshake's transcript salts the extraction: keys of two connections differ even where one side
        // reused its ephemeral key.
        byte[] salt = Transcript(handshake, askerKey, acceptorKey);
        byte[] prk = HKDF.Extract(HashAlgorithmName.SHA256, secret, salt);
        CryptographicOperations.ZeroMemory(secret);
        byte[] fromAsker = HKDF.Expand(HashAlgorithmName.SHA256, prk, KeySize, AskerToAcceptor);
        byte[] fromAcceptor = HKDF.Expand(HashAlgorithmName.SHA256, prk, KeySize, AcceptorToAsker);
        CryptographicOperations.ZeroMemory(prk);
        return asker ? new LanKeys(fromAsker, fromAcceptor) : new LanKeys(fromAcceptor, fromAsker);
    }

    private static byte[] Transcript(in LanHandshake h, byte[] askerKey, byte[] acceptorKey)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Salt);
        Span<byte> id = stackalloc byte[16];
        foreach (var g in new[] { h.Room, h.AskerId, h.AcceptorId, h.AskerChallenge, h.AcceptorChallenge })
        {
            g.TryWriteBytes(id);
            hash.AppendData(id);
        }
        hash.AppendData(askerKey);
        hash.AppendData(acceptorKey);
        return hash.GetHashAndReset();
    }
}

/// <summary>What both sides of a connection's handshake know and sign: the room, both ids and both challenges.</summary>
/// <param name="Room">The room the connection is made in.</param>
/// <param name="AskerId">The id of the side that asked for the connection.</param>
/// <param name="AcceptorId">The id of the side that accepted it.</param>
/// <param name="AskerChallenge">The challenge of the asking side's hello, which the accepting side signed.</param>
/// <param name="AcceptorChallenge">The challenge of the accepting side's challenge frame, which the asking side signed.</param>
internal readonly record struct LanHandshake(Guid Room, Guid AskerId, Guid AcceptorId, Guid AskerChallenge, Guid AcceptorChallenge);

/// <summary>
/// This game's ephemeral key-agreement keys: one P-256 key serves every handshake of about a second, so a flood of
/// joins costs a key pair a second, not one a join (each connection's keys still differ through its challenges).
/// A key is kept a while after its second, for the handshakes that began with it.
/// </summary>
internal sealed class LanEphemeralKeys : IDisposable
{
    /// <summary>How long one key serves new handshakes (s).</summary>
    public const double Lifetime = 1.0;

    private readonly double keep;
    private readonly List<(ECDiffieHellman Key, double RetiredAt)> retired = new();
    private ECDiffieHellman? current;
    private byte[] currentPublic = Array.Empty<byte>();
    private double madeAt;

    /// <param name="keep">How long a key is kept after its second, for handshakes still open (s).</param>
    public LanEphemeralKeys(double keep)
    {
        this.keep = keep;
    }

    /// <summary>The key for a handshake beginning now, with its public key as sent.</summary>
    public (ECDiffieHellman Key, byte[] Public) Current(double now)
    {
        for (int i = retired.Count - 1; i >= 0; i--)
        {
            if (now - retired[i].RetiredAt > keep)
            {
                retired[i].Key.Dispose();
                retired.RemoveAt(i);
            }
        }
        if (current == null || now - madeAt >= Lifetime)
        {
            if (current != null)
                retired.Add((current, now));
            current = ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);
            currentPublic = current.ExportSubjectPublicKeyInfo();
            madeAt = now;
        }
        return (current, currentPublic);
    }

    public void Dispose()
    {
        current?.Dispose();
        current = null;
        foreach (var (key, _) in retired)
            key.Dispose();
        retired.Clear();
    }
}
