/*
 * Feeds generated texts to the profile, the owned list, the encrypted profile slot and the
 * preference file. RandomRecord builds a plausible record, Mutate damages single characters and
 * MutateField whole fields, so the inputs run from intact to noise. The first two tests reset the
 * career once and let each input meet the state left by those before it; the last two start afresh
 * for every input. The seeds are fixed, so a failing input number can be reached again by running
 * the same sequence.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>
/// Random and mutated stored texts fed to every reader of the career: none throws, none lets a
/// value outside its range in, and a text that is rejected is never written over.
/// </summary>
/// <remarks>Bounded by count, and by a time budget per reader so a slow machine ends early, not late.</remarks>
public sealed class StorageFuzzTests
{
    /// <summary>
    /// Looked at only between inputs, so it ends a slow loop but does not interrupt a reader that
    /// hangs on one text.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Two-character codes stand beside a code in capitals, ones that are too short or too long,
    /// and an empty one.
    /// </summary>
    private static readonly string[] Codes = ["f5", "et", "bf", "gy", "c4", "**", "zz", "F5", "f", "f5f5", ""];

    /// <summary>
    /// Besides limits and their neighbours, such as 2147483647 and the first number too large for
    /// an int, the list has spellings a lax parser might take: a leading space, hexadecimal, an
    /// exponent, an Arabic-Indic digit and a typographic minus sign.
    /// </summary>
    private static readonly string[] Numbers =
        ["0", "-1", "1", "2", "355", "356", "2020", "2021", "999999999", "1000000000", "2147483647", "-2147483648",
         "2147483648", "t", "f", "T", "True", "yes", "", " 1", "1.5", "١", "−1", "0x10", "1e3"];

    /// <summary>
    /// Makes one to three changes, each to the result of the one before. Replacements and most
    /// insertions draw on the given alphabet, so the damaged text stays close to what its reader
    /// expects.
    /// </summary>
    private static string Mutate(System.Random random, string text, string alphabet)
    {
        var builder = new StringBuilder(text);
        int changes = random.Next(1, 4);
        for (int i = 0; i < changes; i++)
        {
            int at = builder.Length == 0 ? 0 : random.Next(builder.Length);
            switch (random.Next(5))
            {
                // Replacing and removing need a character to work on. With an empty text these
                // guards fail and the default case inserts one instead.
                case 0 when builder.Length > 0:
                    builder[at] = alphabet[random.Next(alphabet.Length)];
                    break;
                case 1 when builder.Length > 0:
                    builder.Remove(at, 1);
                    break;
                case 2:
                    builder.Insert(at, alphabet[random.Next(alphabet.Length)]);
                    break;
                case 3:
                    // The new length runs from 0 to the present one, so the text may be emptied or
                    // left whole.
                    builder.Length = random.Next(builder.Length + 1);
                    break;
                default:
                    // Covers control characters and many scripts but stops below the surrogate
                    // range, so no broken pair is made.
                    builder.Insert(at, (char)random.Next(0, 0x3000));
                    break;
            }
        }
        return builder.ToString();
    }

    private static ProfileRecord RandomRecord(System.Random random)
    {
        // The upper bound of Next is exclusive: the + 1 lets a maximum itself be drawn, while
        // MaxCredits and CampaignMissionLimit are not reached.
        var record = new ProfileRecord
        {
            Experience = random.Next(ProfileRecord.MaxExperience + 1),
            Level = random.Next(ProfileRecord.MaxLevel + 1),
            MissionsFlown = random.Next(1000),
            CreditsEarned = random.Next(ProfileRecord.MaxCredits),
            SkillPointsEarned = random.Next(100),
            CampaignYear = random.Next(ProfileRecord.FirstCampaignYear, ProfileRecord.LastCampaignYear + 1),
            CampaignMissions = random.Next(ProfileRecord.CampaignMissionLimit),
            Generation = random.Next(3),
            FlightTime = random.Next(),
        };
        record.Kills = random.Next(5000);
        // These fields are drawn after the initializer because their bounds are fields drawn
        // there: with 10 missions flown, TimesKilled lies in 0 to 10. Reordering the draws changes
        // every later input of the same seed.
        record.TimesKilled = random.Next(record.MissionsFlown + 1);
        record.MissionsCompleted = random.Next(record.MissionsFlown + 1);
        record.CreditsSpent = random.Next(record.CreditsEarned + 1);
        record.SkillPointsSpent = random.Next(record.SkillPointsEarned + 1);
        for (int i = 0; i < record.SkillLevels.Length; i++)
            record.SkillLevels[i] = random.Next(record.SkillPointsEarned + 1);
        for (int i = 0; i < record.CampaignMissionCounts.Length; i++)
            record.CampaignMissionCounts[i] = random.Next(ProfileRecord.CampaignMissionLimit);
        return record;
    }

    /// <summary>A field-level change: a field replaced by a number near a limit, removed or repeated.</summary>
    private static string MutateField(System.Random random, string text)
    {
        var fields = text.Split(ProfileRecord.Separator).ToList();
        int at = random.Next(fields.Count);
        switch (random.Next(3))
        {
            case 0:
                fields[at] = Numbers[random.Next(Numbers.Length)];
                break;
            case 1:
                // Removing or repeating a field shifts all those after it, so values turn up in
                // places meant for others.
                fields.RemoveAt(at);
                break;
            default:
                fields.Insert(at, fields[at]);
                break;
        }
        return string.Join(ProfileRecord.Separator, fields);
    }

    [Fact]
    public void ProfileRecordsNeverThrowAndOnlyAcceptedRecordsChangeTheProfile()
    {
        CareerState.Fresh();
        var random = new System.Random(5121);
        var watch = Stopwatch.StartNew();
        // The text of the last accepted profile. A rejected input must leave the profile equal to
        // it, which shows that nothing was half applied.
        string current = PilotProfile.Serialise()!;
        int accepted = 0;
        for (int n = 0; n < 40_000 && watch.Elapsed < Budget; n++)
        {
            string baseText = RandomRecord(random).ToText();
            // Four kinds in equal shares: an intact record, one with damaged characters, one with
            // a damaged field, and up to 199 random ASCII characters.
            string text = random.Next(4) switch
            {
                0 => baseText,
                1 => Mutate(random, baseText, "0123456789\t-tf"),
                2 => MutateField(random, baseText),
                _ => new string(Enumerable.Range(0, random.Next(200)).Select(_ => (char)random.Next(0, 128)).ToArray()),
            };
            bool merge = random.Next(2) == 0;
            bool took = merge ? PilotProfile.MergeCloudText(text) : PilotProfile.Load(text);
            string? after = PilotProfile.Serialise();
            if (!took)
            {
                Assert.Equal(current, after);
                continue;
            }
            accepted++;
            Assert.NotNull(after);
            // The profile is read back into a separate record and checked there, so a merge of two
            // sound records that gives an unsound one is caught too.
            var check = new ProfileRecord();
            Assert.True(check.Parse(after) && check.IsValid(), $"input {n} left an invalid profile: {text}");
            current = after;
        }
        // Without this the test would also pass if every input were rejected, and the range check
        // would not have run once.
        Assert.True(accepted > 0);
    }

    [Fact]
    public void OwnedAircraftTextsNeverThrowAndHoldOnlyRegistryKeysOnce()
    {
        CareerState.Fresh();
        var random = new System.Random(5141);
        var watch = Stopwatch.StartNew();
        for (int n = 0; n < 40_000 && watch.Elapsed < Budget; n++)
        {
            var text = new StringBuilder();
            int count = random.Next(8);
            // About one code in six loses its separator and runs into the next: "f5" and "et"
            // become "f5et".
            for (int i = 0; i < count; i++)
                text.Append(Codes[random.Next(Codes.Length)]).Append(random.Next(6) == 0 ? "" : "\t");
            string input = random.Next(3) == 0 ? Mutate(random, text.ToString(), "f5etbgyc4*\t") : text.ToString();

            // The list is not reset between inputs, so this count is what the earlier ones left
            // behind.
            int ownedBefore = OwnedAircraft.Count;
            if (random.Next(2) == 0)
                OwnedAircraft.Load(input, forceSave: random.Next(2) == 0);
            else
                OwnedAircraft.MergeText(input);

            var names = OwnedAircraft.Names ?? [];
            Assert.All(names, k => Assert.Contains(k, FakeRegistry.DefaultKeys));
            // Compared without regard to case, so one aircraft under two spellings counts as a
            // duplicate.
            Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
            // Codes that name no known aircraft may be kept, but only if they have the two
            // characters of a code.
            Assert.All(OwnedAircraft.UndecodedCodes ?? [], c => Assert.Equal(2, c.Length));
            // A non-empty text that names no known aircraft never empties the list.
            if (ownedBefore > 0 && input.Length > 0)
                Assert.True(OwnedAircraft.Count > 0, $"input {n} emptied the list: {input}");
        }
    }

    [Fact]
    public void DamagedCipherTextsInTheSlotsAreRejectedAndKeptAside()
    {
        var random = new System.Random(5123);
        var watch = Stopwatch.StartNew();
        // The same order of parts as the profile slot uses, so the undamaged text would be
        // accepted and a rejection comes from the mutation.
        string passPhrase = SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart;
        string valid = TextCipher.Encrypt(RandomRecord(random).ToText(), passPhrase);
        const string base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
        for (int n = 0; n < 1500 && watch.Elapsed < Budget; n++)
        {
            string stored = random.Next(2) == 0
                ? Mutate(random, valid, base64)
                : new string(Enumerable.Range(0, random.Next(1, 120)).Select(_ => base64[random.Next(base64.Length)]).ToArray());
            // Mutate can cut the text to nothing, and an empty slot has nothing to keep aside.
            if (stored.Length == 0)
                continue;

            var (store, _) = CareerState.Fresh();
            store.SetString(SettingsStore.KeyProfileSlot, stored);
            SettingsStore.Attach(store);
            SettingsStore.Load();
            if (PilotProfile.Load(SettingsStore.GetProfileText()))
                continue;
            PilotProfile.NewCareer();
            // The save writes over the slot just rejected, so the copy must exist once it returns.
            Assert.True(PilotProfile.SaveToSettings());
            // The rejected text is still there, under its kept-aside key.
            Assert.Contains(stored, KeptAside(store));
        }
    }

    /// <summary>
    /// Finds the copies by trying possible keys one after another: the slot's key, the marker and a
    /// UTC time of 17 digits. The format must match the one SettingsStore writes, or nothing is
    /// found.
    /// </summary>
    private static IEnumerable<string> KeptAside(MemoryPreferenceStore store)
    {
        // The aside keys carry the time in milliseconds; the clock of this run is the real one.
        var now = DateTime.UtcNow;
        // Steps back one millisecond at a time, so a copy is found if it was made within the last
        // five seconds.
        for (int back = 0; back < 5000; back++)
        {
            string key = SettingsStore.KeyProfileSlot + SettingsStore.DamagedMarker
                         + now.AddMilliseconds(-back).ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
            if (store.HasKey(key))
                yield return store.GetString(key);
        }
    }

    [Fact]
    public void PreferenceFilesNeverThrowAndTheSettingsReadBackInRange()
    {
        var random = new System.Random(5122);
        var watch = Stopwatch.StartNew();
        string folder = Path.Combine(Path.GetTempPath(), "kovrin-fuzz-" + Guid.NewGuid().ToString("N"));
        // JSON literals of many kinds: numbers too large for a float, non-finite values as
        // strings, and values of the wrong type.
        string[] values = ["1", "0.2", "-0", "1e999", "-1e999", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "3.4e38", "-5",
                           "0.75", "true", "null", "\"1\"", "{}", "[]", "1.5", "0.4999", "\"abc\""];
        // "float" is listed three times so that half the entries carry the type the volume and
        // sensitivity settings use.
        string[] types = ["float", "float", "float", "int", "string", "double"];
        try
        {
            for (int n = 0; n < 1500 && watch.Elapsed < Budget; n++)
            {
                var json = new StringBuilder("{\"format\":1,\"values\":{");
                string[] keys = [SettingsStore.KeySoundVolume, SettingsStore.KeyMusicVolume, SettingsStore.KeySensitivityPitch,
                                 SettingsStore.KeySensitivityRoll, SettingsStore.KeyRudder, SettingsStore.KeyProfileSlot];
                for (int k = 0; k < keys.Length; k++)
                {
                    // Type and value are drawn independently, so an entry may call itself a float
                    // and hold true or an object. The JSON itself is well formed until Mutate
                    // damages it.
                    json.Append(k == 0 ? "" : ",").Append('"').Append(keys[k]).Append("\":{\"type\":\"")
                        .Append(types[random.Next(types.Length)]).Append("\",\"value\":").Append(values[random.Next(values.Length)]).Append('}');
                }
                json.Append("}}");
                string contents = random.Next(3) == 0 ? Mutate(random, json.ToString(), "{}[]\":,0123456789.e-") : json.ToString();

                // The folder is made and deleted in each round, so the Single below sees only what
                // this round left.
                Directory.CreateDirectory(folder);
                string path = Path.Combine(folder, FilePreferenceStore.DefaultFileName);
                File.WriteAllText(path, contents);
                var store = new FilePreferenceStore(folder);
                if (store.State == PreferenceFileState.SetAside)
                {
                    // A file set aside must be gone from its path and be the only one in the
                    // folder, with its content unchanged.
                    Assert.False(File.Exists(path));
                    Assert.Equal(contents, File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
                }
                else
                {
                    Assert.Equal(PreferenceFileState.Read, store.State);
                }

                // Fresh attaches a store of its own, so it must come before the Attach of the one
                // under test.
                CareerState.Fresh();
                SettingsStore.Attach(store);
                SettingsStore.Load();
                AssertIn(SettingsStore.SoundVolume, 0f, 1f);
                AssertIn(SettingsStore.MusicVolume, 0f, 1f);
                AssertIn(SettingsStore.SensitivityPitch, 0.5f, 1.5f);
                AssertIn(SettingsStore.SensitivityRoll, 0.5f, 1.5f);
                Directory.Delete(folder, recursive: true);
            }
        }
        finally
        {
            // Still there only if a round ended early, through a failed check or an exception.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Both bounds are allowed, since a finite value outside the range is read as the nearest
    /// bound.
    /// </summary>
    private static void AssertIn(float value, float low, float high) =>
        Assert.True(float.IsFinite(value) && value >= low && value <= high, $"{value} is outside {low} to {high}");
}
