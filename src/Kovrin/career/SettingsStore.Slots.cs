using System.Globalization;
using Kovrin.Engine;

namespace Kovrin;

public static partial class SettingsStore
{
    public const string KeyProfileSlot = "Code1";
    public const string KeySpareOwnedSlot = "Code2";
    public const string KeyOwnedSlot = "Code3";

    /// <summary>A slot's stored text that was rejected is kept under the slot's key followed by this and the UTC time.</summary>
    public const string DamagedMarker = ".damaged-";

    // Each slot's pass phrase joins two of three 8-character parts. The cipher only keeps the stored
    // texts from casual editing: the parts ship with the game, so anyone determined can read and
    // change a slot, and nothing here protects against that. The program may set other parts (and
    // salt) before the first slot is read; the defaults are those every existing store was written with.
    public const string DefaultFirstPassPhrasePart = "Qm7#vK2p";
    public const string DefaultSecondPassPhrasePart = "z9Lr!t4W";
    public const string DefaultThirdPassPhrasePart = "h3X@e8Nd";

    /// <summary>What the player is told of a career that could not be read and that nothing could restore.</summary>
    public const string CareerNotice = "The saved career could not be read. A new career starts; the old save is kept aside in the settings file.";

    /// <summary>What the player is told of a career that could not be read and that the cloud copy brought back.</summary>
    public const string CareerRestoredNotice =
        "The saved career could not be read, so it was restored from the cloud copy. The damaged save is kept aside in the settings file.";

    public const string OwnedNotice = "The list of owned aircraft could not be read; the old list is kept aside in the settings file.";

    public const string OwnedRestoredNotice =
        "The list of owned aircraft could not be read, so it was restored from the cloud copy. The damaged list is kept aside in the settings file.";

    // The slots keep their decrypted texts, so they belong to the session that read them.
    private static Slot SpareOwnedSlot => GameSession.Current.Get<RunState>().Slots.SpareOwned;

    private static Slot OwnedSlot => GameSession.Current.Get<RunState>().Slots.Owned;

    private static Slot ProfileSlot => GameSession.Current.Get<RunState>().Slots.Profile;

    public static string? FirstPassPhrasePart
    {
        get => GameSession.Current.Get<RunState>().FirstPassPhrasePart;
        set => GameSession.Current.Get<RunState>().FirstPassPhrasePart = value;
    }

    public static string? SecondPassPhrasePart
    {
        get => GameSession.Current.Get<RunState>().SecondPassPhrasePart;
        set => GameSession.Current.Get<RunState>().SecondPassPhrasePart = value;
    }

    public static string? ThirdPassPhrasePart
    {
        get => GameSession.Current.Get<RunState>().ThirdPassPhrasePart;
        set => GameSession.Current.Get<RunState>().ThirdPassPhrasePart = value;
    }

    /// <summary>Salt of the slots' cipher; null or empty means the cipher's own salt.</summary>
    public static byte[]? CipherSalt
    {
        get => GameSession.Current.Get<RunState>().CipherSalt;
        set => GameSession.Current.Get<RunState>().CipherSalt = value;
    }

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
        GameSession.Current.Get<RunState>().SlotOutcomesKnown = false;
    }

    /// <summary>
    /// Tells the player what became of each slot whose stored text was rejected, once the start-up knows whether
    /// the cloud copy restored it (its read merged into the career, or the wait for it ended). Until then a
    /// rejected slot is told nothing, since the word "a new career starts" may yet be untrue; from then on a slot
    /// rejected later is told at once. Each slot is told once.
    /// </summary>
    /// <param name="careerRestored">The cloud copy's profile record was merged into the career.</param>
    /// <param name="ownedRestored">The cloud copy's list of owned aircraft was merged into the career's.</param>
    public static void TellDamagedSlots(bool careerRestored, bool ownedRestored)
    {
        GameSession.Current.Get<RunState>().SlotOutcomesKnown = true;
        ProfileSlot.Tell(careerRestored);
        OwnedSlot.Tell(ownedRestored);
        SpareOwnedSlot.Tell(false);
    }

    private static ReadOnlySpan<byte> Salt => CipherSalt is { Length: > 0 } salt ? salt : TextCipher.Salt;

    // The test the profile's start-up load applies (a record that parses and passes its ranges).
    private static bool IsAcceptedProfile(string text)
    {
        var record = new ProfileRecord();
        return record.Parse(text) && record.IsValid();
    }

    /// <summary>
    /// One encrypted slot. A stored text that cannot be decrypted, or whose text the slot's reader
    /// would reject, is copied aside (key + <see cref="DamagedMarker"/> + time) before the first write
    /// over it, so a damaged slot never costs the career it held: the copy reaches the file with the
    /// same save that writes the new text, and nothing deletes it. The player hears of it through
    /// <see cref="TellDamagedSlots"/>.
    /// </summary>
    internal sealed class Slot(string key, Func<string> passPhrase, string rejectedNotice, string restoredNotice,
        Func<string, bool>? accepts = null, Slot? companion = null)
    {
        private string? plain;
        private bool keepAsideBeforeWrite;
        private bool rejected;
        private bool told;

        private bool Untold => rejected && !told;

        public string Get()
        {
            if (plain == null)
            {
                PreparePassPhraseParts();
                string stored = Preferences.GetString(key);
                plain = TextCipher.Decrypt(stored, passPhrase(), Salt);
                if (stored.Length > 0 && (plain.Length == 0 || accepts?.Invoke(plain) == false))
                {
                    keepAsideBeforeWrite = true;
                    if (companion != null)
                        companion.keepAsideBeforeWrite = true;
                    rejected = true;
                    if (GameSession.Current.Get<RunState>().SlotOutcomesKnown)
                        Tell(restored: false);
                }
            }
            return plain;
        }

        public void Set(string? text)
        {
            PreparePassPhraseParts();
            if (keepAsideBeforeWrite)
            {
                string stored = Preferences.GetString(key);
                if (stored.Length > 0)
                    Preferences.SetString(key + DamagedMarker + SystemClock.Instance.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture), stored);
                keepAsideBeforeWrite = false;
            }
            plain = text ?? "";
            Preferences.SetString(key, TextCipher.Encrypt(plain, passPhrase(), Salt));
        }

        public void Tell(bool restored)
        {
            if (!Untold)
                return;
            told = true;
            PlayerNotices.Post(restored ? restoredNotice : rejectedNotice);
        }

        public void Forget()
        {
            plain = null;
            keepAsideBeforeWrite = rejected = told = false;
        }
    }

    /// <summary>The three encrypted slots of one session.</summary>
    internal sealed class SlotSet
    {
        internal readonly Slot SpareOwned;
        internal readonly Slot Owned;
        internal readonly Slot Profile;

        internal SlotSet()
        {
            SpareOwned = new(KeySpareOwnedSlot, () => FirstPassPhrasePart + ThirdPassPhrasePart, OwnedNotice, OwnedRestoredNotice);
            Owned = new(KeyOwnedSlot, () => ThirdPassPhrasePart + FirstPassPhrasePart, OwnedNotice, OwnedRestoredNotice);
            // A rejected profile starts a new career, which clears the owned list: the owned text is then kept
            // aside too, so the damaged career can be put back whole.
            Profile = new(KeyProfileSlot, () => ThirdPassPhrasePart + SecondPassPhrasePart, CareerNotice, CareerRestoredNotice,
                IsAcceptedProfile, Owned);
        }
    }

    internal sealed partial class RunState
    {
        internal readonly SlotSet Slots = new();
        internal string? FirstPassPhrasePart;
        internal string? SecondPassPhrasePart;
        internal string? ThirdPassPhrasePart;
        internal byte[]? CipherSalt;

        // The start-up has told what became of the rejected slots; a slot rejected after it is told at once.
        internal bool SlotOutcomesKnown;
    }
}
