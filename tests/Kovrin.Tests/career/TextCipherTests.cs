/*
 * Pins the exact text that TextCipher produces, so that stored texts stay readable: known vectors
 * in both directions, the default salt, the padding and a long round trip. The remaining cases fix
 * the failure rule, by which input that cannot be decrypted gives an empty string instead of an
 * exception.
 */
namespace Kovrin.Tests.Career;

public class TextCipherTests
{
    // Worked with Python's cryptography package (PBKDF2HMAC SHA1, 1000 rounds, 16 bytes; AES-CBC with
    // the key as IV; PKCS7) and checked for the first row with openssl enc -aes-128-cbc.
    [Theory]
    [InlineData("0123456789abcdef", "pilot-pass-phrase", "Nu8v4Gb0Dpi1QITbCltT7wZe0R0gvvZZf/1CdNJgOSA=")]
    [InlineData("A", "pilot-pass-phrase", "ekPGwHKNB00Y2mBkElQ5Hg==")]
    [InlineData("f5\tc4\t", "h3X@e8NdQm7#vK2p", "CUO6R/VlzMryBskIi4/U5A==")]
    [InlineData("Überschallflug ✈", "κωδικός", "NLV6nouSSrgOhNQfT+GNwJzpurtUWx5oQ/mACRmIf8c=")]
    public void MatchesIndependentlyWorkedVectorsBothWays(string plain, string passPhrase, string encrypted)
    {
        // Comparing whole strings works because nothing random enters the encryption: the same
        // text, phrase and salt give the same Base64.
        Assert.Equal(encrypted, TextCipher.Encrypt(plain, passPhrase));
        Assert.Equal(plain, TextCipher.Decrypt(encrypted, passPhrase));
    }

    [Fact]
    public void SaltIsTheOneStoredTextsWereWrittenWith()
    {
        // The key is derived from this salt, so a changed byte would make texts written earlier
        // undecryptable even with the right phrase.
        Assert.Equal(Convert.FromHexString("7c21e9b04f6d38a512c7e0b94d"), TextCipher.Salt.ToArray());
        byte[] otherSalt = Convert.FromHexString("00112233445566778899aabbcc");
        // Text and phrase equal those of the "A" vector above, so the different result comes from
        // the salt alone.
        Assert.Equal("hiQK/OC1+W5g4GN8fTFTBw==", TextCipher.Encrypt("A", "pilot-pass-phrase", otherSalt));
        Assert.Equal("A", TextCipher.Decrypt("hiQK/OC1+W5g4GN8fTFTBw==", "pilot-pass-phrase", otherSalt));
    }

    [Fact]
    public void SixteenByteTextTakesAWholeExtraBlock()
    {
        string encrypted = TextCipher.Encrypt("sixteen bytes!!!", "x");
        // PKCS7 always adds at least one byte, so 16 bytes of text gain a full block of 16 and
        // become 32. Base64 turns each started group of 3 bytes into 4 characters: 11 groups, 44
        // characters.
        Assert.Equal(44, encrypted.Length);
        Assert.Equal(32, Convert.FromBase64String(encrypted).Length);
        Assert.Equal(encrypted, TextCipher.Encrypt("sixteen bytes!!!", "x"));
    }

    [Fact]
    public void LongTextsRoundTrip()
    {
        // The numbers 0 to 499 take 1390 digits and 500 tabs, 1890 bytes in all, which pads to 119
        // blocks.
        string text = string.Concat(Enumerable.Range(0, 500).Select(i => $"{i}\t"));
        Assert.Equal(text, TextCipher.Decrypt(TextCipher.Encrypt(text, "phrase"), "phrase"));
    }

    [Theory]
    [InlineData(null, "p")]
    [InlineData("", "p")]
    [InlineData("not base64 !", "pilot-pass-phrase")]
    [InlineData("QUJD", "pilot-pass-phrase")] // Base64 of 3 bytes: not a whole block
    [InlineData("Nu8v4Gb0Dpi1QITbCltT7wZe0R0gvvZZf/1CdNJgOSA", "pilot-pass-phrase")] // padding cut off
    [InlineData("Nu8v4Gb0Dpi1QITbCltT7wZe0R0gvvZZf/1CdNJgOSA=", "pilot-pass-phrasE")] // padding fails
    [InlineData("ekPGwHKNB00Y2mBkElQ5Hg==", "wrong")]
    [InlineData("ekPGwHKNB00Y2mBkElQ5Hg==", null)]
    public void BadInputDecryptsToEmpty(string? text, string? passPhrase)
        => Assert.Equal("", TextCipher.Decrypt(text, passPhrase!));

    /// <summary>
    /// Without this rule an empty text would come out as one block of pure padding.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void EmptyTextEncryptsToEmpty(string? text) => Assert.Equal("", TextCipher.Encrypt(text, "p"));
}
