using System.Security.Cryptography;

namespace Kovrin.Engine;

/// <summary>
/// HMAC-SHA256 under one key, cut to its first 16 bytes. The room tags and checks every datagram of a proved
/// connection, so the key is set up once and the system's hash reused for each datagram (a one-shot call sets the
/// key up again every time). Not safe for two threads at once: the datagram layer calls it under its lock.
/// </summary>
internal sealed class LanMac : IDisposable
{
    public const int TagSize = 16;

    private readonly IncrementalHash hmac;

    public LanMac(ReadOnlySpan<byte> key)
    {
        hmac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, key);
    }

    /// <summary>Writes the first <see cref="TagSize"/> bytes of the message's HMAC-SHA256.</summary>
    public void Tag(ReadOnlySpan<byte> message, Span<byte> tag)
    {
        Span<byte> digest = stackalloc byte[HMACSHA256.HashSizeInBytes];
        hmac.AppendData(message);
        hmac.GetHashAndReset(digest);
        digest[..TagSize].CopyTo(tag);
    }

    public void Dispose() => hmac.Dispose();
}
