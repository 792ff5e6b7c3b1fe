using System.Security.Cryptography;
using System.Text;

namespace Kovrin;

/// <summary>
/// Encrypts a text with a pass phrase into Base64 and back: AES-128-CBC with PKCS#7 padding, the key
/// being the first 16 bytes of PBKDF2-HMAC-SHA1 over the UTF-8 pass phrase (1000 iterations).
/// Neither direction throws; any failure gives "".
/// </summary>
/// <remarks>
/// The cipher keeps stored texts from casual editing and nothing more: the pass phrases and the salt
/// ship with the game, so it is no protection against a determined reader.
/// The initialisation vector is the key itself, so equal texts under one pass phrase encrypt
/// equally. That weakens the cipher, but every text already stored (settings slots, cloud saves)
/// was written that way and must still read, so it stays.
/// </remarks>
public static class TextCipher
{
    private const int Iterations = 1000;
    private const int KeyBytes = 16;

    /// <summary>The salt that stored texts were written with; the default of the settings' salt.</summary>
    public static ReadOnlySpan<byte> Salt => [0x7c, 0x21, 0xe9, 0xb0, 0x4f, 0x6d, 0x38, 0xa5, 0x12, 0xc7, 0xe0, 0xb9, 0x4d];

    public static string Encrypt(string? text, string passPhrase) => Encrypt(text, passPhrase, Salt);

    public static string Decrypt(string? text, string passPhrase) => Decrypt(text, passPhrase, Salt);

    public static string Encrypt(string? text, string passPhrase, ReadOnlySpan<byte> salt)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        try
        {
            using var aes = CreateAes(passPhrase, salt);
            byte[] plain = Encoding.UTF8.GetBytes(text);
            return Convert.ToBase64String(aes.EncryptCbc(plain, aes.IV, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    public static string Decrypt(string? text, string passPhrase, ReadOnlySpan<byte> salt)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        try
        {
            byte[] cipher = Convert.FromBase64String(text);
            using var aes = CreateAes(passPhrase, salt);
            byte[] plain = aes.DecryptCbc(cipher, aes.IV, PaddingMode.PKCS7);
            // Invalid UTF-8 sequences become U+FFFD rather than failing.
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or ArgumentException)
        {
            return "";
        }
    }

    private static Aes CreateAes(string passPhrase, ReadOnlySpan<byte> salt)
    {
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passPhrase), salt, Iterations,
            HashAlgorithmName.SHA1, KeyBytes);
        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = key;
        return aes;
    }
}
