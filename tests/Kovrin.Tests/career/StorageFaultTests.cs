/*
 * Runs the career over damaged slots, settings out of range and storage that refuses writes. A
 * test plants the fault, attaches the store, follows the start-up calls and then checks both what
 * the game reads and what is left in storage. A rejected slot must be copied under a key with
 * DamagedMarker before a save replaces it, while the player's notice waits for TellDamagedSlots.
 * ToggledFileSystem plays the storage that refuses writes and can be switched back to working in
 * mid-test.
 */
using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>The career over stored texts and values that are damaged, and over storage that cannot be written.</summary>
public sealed class StorageFaultTests
{
    /// <summary>A memory store that can list its keys.</summary>
    private sealed class ListingStore : MemoryPreferenceStore
    {
        /// <summary>
        /// Load also writes numbers into the store, so entries that are not strings are left out
        /// before the cast.
        /// </summary>
        public Dictionary<string, string> Texts() =>
            Snapshot().Where(e => e.Value is string).ToDictionary(e => e.Key, e => (string)e.Value, StringComparer.Ordinal);
    }

    /// <summary>
    /// The order of the parts differs by slot: 3+2 for the profile, 3+1 for the owned list. It must
    /// match what SettingsStore uses, or each planted text would be rejected for its pass phrase
    /// and not for the damage under test.
    /// </summary>
    private static string ProfilePassPhrase => SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart;
    private static string OwnedPassPhrase => SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultFirstPassPhrasePart;

    /// <summary>
    /// The change is made before ToText, so the text is written from the changed record and a bad
    /// value is rejected for its range. The 777 credits give the checksum case a field it can find
    /// and alter afterwards.
    /// </summary>
    private static string CareerText(Action<ProfileRecord>? change = null)
    {
        var record = new ProfileRecord { CreditsEarned = 777, Experience = 1200, Level = 3 };
        change?.Invoke(record);
        return record.ToText();
    }

    /// <summary>
    /// The first three cases encrypt a bad record correctly, so they decrypt and fail only when the
    /// record is read. The last three fail at the cipher text or its pass phrase. The cut to 64
    /// characters is still well-formed Base64 (48 bytes), so it gets past the decoding.
    /// </summary>
    public static TheoryData<string, string> DamagedProfiles => new()
    {
        { "truncated record", TextCipher.Encrypt(CareerText()[..40], ProfilePassPhrase) },
        { "record out of range", TextCipher.Encrypt(CareerText(r => r.CampaignYear = 2021), ProfilePassPhrase) },
        { "record with a broken checksum", TextCipher.Encrypt(CareerText().Replace("\t777\t", "\t778\t"), ProfilePassPhrase) },
        { "cut cipher text", TextCipher.Encrypt(CareerText(), ProfilePassPhrase)[..64] },
        { "not Base64", "###" + TextCipher.Encrypt(CareerText(), ProfilePassPhrase) },
        { "another pass phrase", TextCipher.Encrypt(CareerText(), "somebody-else!!!") },
    };

    [Theory]
    [MemberData(nameof(DamagedProfiles))]
    public void ADamagedProfileSlotIsKeptAsideWithTheOwnedListBeforeTheNewCareerWritesOverThem(string name, string stored)
    {
        CareerState.Fresh();
        var store = new ListingStore();
        // The board is replaced after Fresh. It collects its notices in Posted, while their
        // printed form goes to a null writer.
        var board = PlayerNotices.Board = new NoticeBoard(TextWriter.Null);
        // The owned list is intact. It must be kept all the same, because the new career clears it
        // along with the rejected profile.
        string owned = TextCipher.Encrypt("f5\tet\t", OwnedPassPhrase);
        store.SetString(SettingsStore.KeyProfileSlot, stored);
        store.SetString(SettingsStore.KeyOwnedSlot, owned);
        SettingsStore.Attach(store);

        // The start-up order: the record is rejected, so a new career starts and clears the owned list; the player
        // hears of it once the start-up knows nothing restored it.
        SettingsStore.Load();
        Assert.False(SettingsStore.FirstRun, name);
        Assert.False(PilotProfile.Load(SettingsStore.GetProfileText()), name);
        PilotProfile.NewCareer();
        OwnedAircraft.Clear();
        // Rejecting the record posts nothing by itself, since a career could still be restored
        // from elsewhere; only TellDamagedSlots speaks.
        Assert.Empty(board.Posted);
        SettingsStore.TellDamagedSlots(careerRestored: false, ownedRestored: false);
        PilotProfile.AddCredits(5);
        Assert.True(PilotProfile.SaveToSettings());
        // The second save must not make another copy: the Single checks below allow one for each
        // slot.
        Assert.True(PilotProfile.SaveToSettings());

        var texts = store.Texts();
        var keptProfile = Assert.Single(texts, t => t.Key.StartsWith(SettingsStore.KeyProfileSlot + SettingsStore.DamagedMarker, StringComparison.Ordinal));
        var keptOwned = Assert.Single(texts, t => t.Key.StartsWith(SettingsStore.KeyOwnedSlot + SettingsStore.DamagedMarker, StringComparison.Ordinal));
        Assert.Equal(stored, keptProfile.Value);
        Assert.Equal(owned, keptOwned.Value);
        Assert.NotEqual(stored, texts[SettingsStore.KeyProfileSlot]);
        // Two slots were kept aside, but the player gets one notice, the one for the career.
        Assert.Equal([SettingsStore.CareerNotice], board.Posted);
    }

    [Fact]
    public void AnAcceptedOrEmptySlotIsWrittenOverWithoutACopy()
    {
        CareerState.Fresh();
        var store = new ListingStore();
        store.SetString(SettingsStore.KeyProfileSlot, TextCipher.Encrypt(CareerText(), ProfilePassPhrase));
        // An empty slot holds nothing worth keeping, so writing over it must leave no copy, just
        // like the accepted profile beside it.
        store.SetString(SettingsStore.KeyOwnedSlot, "");
        SettingsStore.Attach(store);
        SettingsStore.Load();
        Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
        OwnedAircraft.TryAdd("F-86A");
        SettingsStore.SetOwnedAircraftText(OwnedAircraft.Serialise());
        PilotProfile.AddCredits(1);
        Assert.True(PilotProfile.SaveToSettings());
        Assert.DoesNotContain(store.Texts().Keys, k => k.Contains(SettingsStore.DamagedMarker, StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedOwnedSlotIsKeptAsideOnItsOwn()
    {
        CareerState.Fresh();
        var store = new ListingStore();
        store.SetString(SettingsStore.KeyOwnedSlot, "not a cipher text");
        SettingsStore.Attach(store);
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
        OwnedAircraft.Load("", forceSave: false);
        Assert.True(OwnedAircraft.TryAdd("F-84D"));
        // This write replaces the unreadable text, so the copy must have been made by the time it
        // returns.
        SettingsStore.SetOwnedAircraftText(OwnedAircraft.Serialise());
        var kept = Assert.Single(store.Texts(), t => t.Key.Contains(SettingsStore.DamagedMarker, StringComparison.Ordinal));
        Assert.Equal("not a cipher text", kept.Value);
        Assert.StartsWith(SettingsStore.KeyOwnedSlot, kept.Key, StringComparison.Ordinal);
        Assert.Empty(PlayerNotices.Board.Posted);
        SettingsStore.TellDamagedSlots(careerRestored: false, ownedRestored: false);
        // Only the owned list was damaged, so its own notice is posted and not the career's.
        Assert.Equal([SettingsStore.OwnedNotice], PlayerNotices.Board.Posted);
    }

    /// <summary>
    /// Finite values move to the nearest bound: volumes lie in 0 to 1 and sensitivities in 0.5 to
    /// 1.5, so 9 reads as 1.5 and 0 as 0.5. Non-finite ones give the default: negative infinity for
    /// the music reads as 0.2, where clamping would give 0.
    /// </summary>
    [Theory]
    [InlineData(SettingsStore.KeySoundVolume, float.PositiveInfinity, 1f)]
    [InlineData(SettingsStore.KeySoundVolume, float.NaN, 1f)]
    [InlineData(SettingsStore.KeySoundVolume, 1e30f, 1f)]
    [InlineData(SettingsStore.KeySoundVolume, -0.5f, 0f)]
    [InlineData(SettingsStore.KeyMusicVolume, float.NegativeInfinity, 0.2f)]
    [InlineData(SettingsStore.KeyMusicVolume, 3f, 1f)]
    [InlineData(SettingsStore.KeyMusicVolume, 0.35f, 0.35f)]
    [InlineData(SettingsStore.KeySensitivityPitch, 0f, 0.5f)]
    [InlineData(SettingsStore.KeySensitivityPitch, float.NaN, 1f)]
    [InlineData(SettingsStore.KeySensitivityRoll, 9f, 1.5f)]
    [InlineData(SettingsStore.KeySensitivityRoll, 1.25f, 1.25f)]
    public void StoredSettingsReadBackInTheirRangeAndNonFiniteOnesAsTheDefault(string key, float stored, float expected)
    {
        // Fresh hands back the store it has attached, so the value can be planted without another
        // Attach.
        var (store, _) = CareerState.Fresh();
        store.SetFloat(key, stored);
        SettingsStore.Load();
        float cached = key switch
        {
            SettingsStore.KeySoundVolume => SettingsStore.SoundVolume,
            SettingsStore.KeyMusicVolume => SettingsStore.MusicVolume,
            SettingsStore.KeySensitivityPitch => SettingsStore.SensitivityPitch,
            _ => SettingsStore.SensitivityRoll,
        };
        Assert.Equal(expected, cached);
        // Reading by key must give the same checked value as the cached property.
        Assert.Equal(expected, SettingsStore.GetFloat(key));
        // The stored value is left as it was; only what the game reads is checked.
        Assert.Equal(stored, store.GetFloat(key));
    }

    [Fact]
    public void ACareerOverStorageThatCannotBeWrittenKeepsItsChangesAndSavesThemLater()
    {
        string folder = Path.Combine(Path.GetTempPath(), "kovrin-readonly-" + Guid.NewGuid().ToString("N"));
        try
        {
            CareerState.Fresh();
            var files = new ToggledFileSystem { Refuse = true };
            SettingsStore.Attach(new FilePreferenceStore(folder, FilePreferenceStore.DefaultFileName, files));
            SettingsStore.Load();
            PilotProfile.NewCareer();
            PilotProfile.AddCredits(250);
            Assert.False(PilotProfile.SaveToSettings());
            // A failed save must leave the profile marked as changed, or the 250 credits would
            // count as saved.
            Assert.True(PilotProfile.Dirty);

            files.Refuse = false;
            // Nothing is changed between the two saves, so this one succeeds only if the refused
            // data was kept.
            Assert.True(PilotProfile.SaveToSettings());
            Assert.False(PilotProfile.Dirty);

            CareerState.Fresh();
            // A new store on the real file system shows that the credits reached the disk and not
            // just the memory of the first store.
            SettingsStore.Attach(new FilePreferenceStore(folder));
            SettingsStore.Load();
            Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
            Assert.Equal(250, PilotProfile.CreditsEarned);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ADataFolderThatCannotBeCreatedIsStoodInForByATemporaryOneAndReported()
    {
        CareerState.Fresh();
        // A file standing where the folder should be makes its creation fail for every user, even
        // one whom permissions would not stop.
        string file = Path.Combine(Path.GetTempPath(), "kovrin-not-a-folder-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "x");
        try
        {
            string folder = DataFolder.Ensure(name => name == DataFolder.OverrideVariable ? file : null);
            Assert.True(Directory.Exists(folder));
            Assert.StartsWith(Path.GetTempPath(), folder, StringComparison.Ordinal);
            Assert.Equal(DataFolder.UnwritableNotice(file), Assert.Single(PlayerNotices.Board.Posted));
            Assert.Equal("x", File.ReadAllText(file));
            // A delete that is not recursive fails on a folder with content, so this also checks
            // that the temporary folder was left empty.
            Directory.Delete(folder);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Passes each call to the real file system, except that writes fail while Refuse is set.
    /// Creating folders and reading still work, so the failure comes at the write itself.
    /// </summary>
    private sealed class ToggledFileSystem : IStorageFileSystem
    {
        public bool Refuse { get; set; }

        public void CreateDirectory(string path) => StorageFileSystem.Instance.CreateDirectory(path);

        public bool FileExists(string path) => StorageFileSystem.Instance.FileExists(path);

        public string ReadAllText(string path) => StorageFileSystem.Instance.ReadAllText(path);

        public string MoveAside(string path) => StorageFileSystem.Instance.MoveAside(path);

        public void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace)
        {
            // Thrown before the real write begins, so an existing file stays as it was and
            // beforeReplace is not called. UnauthorizedAccessException is not an IOException, so a
            // store that caught only the latter would let it through.
            if (Refuse)
                throw new UnauthorizedAccessException("read-only folder");
            StorageFileSystem.Instance.WriteAllTextAtomic(path, contents, beforeReplace);
        }
    }
}
