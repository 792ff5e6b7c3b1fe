namespace Kovrin;

public static partial class SettingsStore
{
    public const string KeyProfileSlot = "Code1";
    public const string KeySpareOwnedSlot = "Code2";
    public const string KeyOwnedSlot = "Code3";

    // Each slot's pass phrase joins two of three 8-character parts. These are configuration, not
    // secrets held in code: the program may set other parts (and salt) before the first slot is
    // read; the defaults are the values every existing store was written with.
    public const string DefaultFirstPassPhrasePart = "Qm7#vK2p";
    public const string DefaultSecondPassPhrasePart = "z9Lr!t4W";
    public const string DefaultThirdPassPhrasePart = "h3X@e8Nd";

    private static readonly Slot ProfileSlot = new(KeyProfileSlot, () => ThirdPassPhrasePart + SecondPassPhrasePart);
    private static readonly Slot SpareOwnedSlot = new(KeySpareOwnedSlot, () => FirstPassPhrasePart + ThirdPassPhrasePart);
    private static readonly Slot OwnedSlot = new(KeyOwnedSlot, () => ThirdPassPhrasePart + FirstPassPhrasePart);

    public static string? FirstPassPhrasePart { get; set; }
    public static string? SecondPassPhrasePart { get; set; }
    public static string? ThirdPassPhrasePart { get; set; }

    /// <summary>Salt of the slots' cipher; null or empty means the cipher's own salt.</summary>
    public static byte[]? CipherSalt { get; set; }

    /// <summary>Fills any pass-phrase part that is not set with its default.</summary>
    public static void PreparePassPhraseParts()
    {
        if (string.IsNullOrEmpty(FirstPassPhrasePart))
            FirstPassPhrasePart = DefaultFirstPassPhrasePart;
        if (string.IsNullOrEmpty(SecondPassPhrasePart))
            SecondPassPhrasePart = DefaultSecondPassPhrasePart;
        if (string.IsNullOrEmpty(ThirdPassPhrasePart))
            ThirdPassPhrasePart = DefaultThirdPassPhrasePart;
    }

    /// <summary>The pilot profile record ("" when missing or unreadable). Decrypted once per run.</summary>
    public static string GetProfileText() => ProfileSlot.Get();

    /// <summary>Keeps the text and stores it encrypted; does not write the store to disk.</summary>
    public static void SetProfileText(string? text) => ProfileSlot.Set(text);

    public static string GetSpareOwnedText() => SpareOwnedSlot.Get();

    public static void SetSpareOwnedText(string? text) => SpareOwnedSlot.Set(text);

    /// <summary>The owned-aircraft text ("" when missing or unreadable). Decrypted once per run.</summary>
    public static string GetOwnedAircraftText() => OwnedSlot.Get();

    /// <summary>Keeps the text and stores it encrypted; does not write the store to disk.</summary>
    public static void SetOwnedAircraftText(string? text) => OwnedSlot.Set(text);

    private static void ForgetSlotTexts()
    {
        ProfileSlot.Forget();
        SpareOwnedSlot.Forget();
        OwnedSlot.Forget();
    }

    private static ReadOnlySpan<byte> Salt => CipherSalt is { Length: > 0 } salt ? salt : TextCipher.Salt;

    private sealed class Slot(string key, Func<string> passPhrase)
    {
        private string? plain;

        public string Get()
        {
            if (plain == null)
            {
                PreparePassPhraseParts();
                plain = TextCipher.Decrypt(Preferences.GetString(key), passPhrase(), Salt);
            }
            return plain;
        }

        public void Set(string? text)
        {
            PreparePassPhraseParts();
            plain = text ?? "";
            Preferences.SetString(key, TextCipher.Encrypt(plain, passPhrase(), Salt));
        }

        public void Forget() => plain = null;
    }
}
