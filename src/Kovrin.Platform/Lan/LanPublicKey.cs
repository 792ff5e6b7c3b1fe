using System.Security.Cryptography;

namespace Kovrin.Engine;

/// <summary>
/// The one form of public key the room takes from a peer, for an identity and a key agreement alike: a P-256
/// point, uncompressed, in a DER SubjectPublicKeyInfo of 91 bytes. A key must begin with that form's fixed
/// prefix before anything reads it, and its point goes to the system as two coordinates on the named curve, so
/// no other curve, algorithm or encoding ever reaches a parser; the import itself refuses a point off the curve
/// (the point at infinity has no uncompressed coordinates, so it is off the curve too). Every failure is a
/// reason, never an exception.
/// </summary>
internal static class LanPublicKey
{
    public const int Size = 91;

    // SEQUENCE { SEQUENCE { OID id-ecPublicKey, OID prime256v1 }, BIT STRING { no unused bits, 0x04: uncompressed } }
    private static ReadOnlySpan<byte> Prefix =>
    [
        0x30, 0x59, 0x30, 0x13, 0x06, 0x07, 0x2a, 0x86, 0x48, 0xce, 0x3d, 0x02, 0x01,
        0x06, 0x08, 0x2a, 0x86, 0x48, 0xce, 0x3d, 0x03, 0x01, 0x07, 0x03, 0x42, 0x00, 0x04,
    ];

    private const int CoordinateSize = 32;

    /// <summary>Why the bytes are not a key of the room's form, or null when they are (the point may still be off the curve).</summary>
    public static string? FormRefusal(ReadOnlySpan<byte> key) =>
        key.Length != Size ? "a key of the wrong length"
        : !key.StartsWith(Prefix) ? "a key of another curve, algorithm or encoding"
        : null;

    /// <summary>A signature key from a peer's bytes, or null with the reason it cannot be one.</summary>
    public static ECDsa? SigningKey(ReadOnlySpan<byte> key, out string? refused)
    {
        if ((refused = FormRefusal(key)) != null)
            return null;
        try
        {
            return ECDsa.Create(Parameters(key));
        }
        catch (CryptographicException)
        {
            refused = "a key whose point is not on the curve";
            return null;
        }
    }

    /// <summary>A key-agreement key from a peer's bytes, or null with the reason it cannot be one.</summary>
    public static ECDiffieHellman? AgreementKey(ReadOnlySpan<byte> key, out string? refused)
    {
        if ((refused = FormRefusal(key)) != null)
            return null;
        try
        {
            return ECDiffieHellman.Create(Parameters(key));
        }
        catch (CryptographicException)
        {
            refused = "a key whose point is not on the curve";
            return null;
        }
    }

    private static ECParameters Parameters(ReadOnlySpan<byte> key) => new()
    {
        Curve = ECCurve.NamedCurves.nistP256,
        Q = new ECPoint
        {
            X = key.Slice(Prefix.Length, CoordinateSize).ToArray(),
            Y = key.Slice(Prefix.Length + CoordinateSize, CoordinateSize).ToArray(),
        },
    };
}
