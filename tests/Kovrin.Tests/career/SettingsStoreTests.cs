/*
 * Checks SettingsStore over a preference store: first-run detection, defaults, cached flags, the
 * helpers that write missing keys, and the three encrypted text slots. SettingsStore and
 * PilotProfile are static, so each test starts from CareerState.Fresh and then attaches the store
 * it works on. Stored values are planted before Load, which copies them into the static
 * properties. Attaching the same store again plays a later run; the last test plays one over real
 * files, with a second store opened on the same folder.
 */
using Kovrin.Engine;

namespace Kovrin.Tests.Career;

public class SettingsStoreTests
{
    /// <summary>
    /// Fresh has to come first because it attaches a store of its own, which would otherwise
    /// replace this one. Load is left to the caller, so that a test can plant stored values before
    /// it.
    /// </summary>
    private static MemoryPreferenceStore Attach()
    {
        CareerState.Fresh();
        var store = new MemoryPreferenceStore();
        SettingsStore.Attach(store);
        return store;
    }

    [Fact]
    public void CleanInstallIsAFirstRunAndWritesEveryDefault()
    {
        var store = Attach();
        SettingsStore.Load();

        Assert.True(SettingsStore.FirstRun);
        // The raw store is asked here, not the cached properties, because a clean Load must also
        // write its defaults out.
        Assert.Equal(1f, store.GetFloat("SoundVolume"));
        Assert.Equal(0.2f, store.GetFloat("MusicVolume"));
        Assert.Equal(1f, store.GetFloat("SensitivityPitch"));
        Assert.Equal(1f, store.GetFloat("SensitivityRoll"));
        Assert.Equal("F-86A", store.GetString("PlayerAircraft"));
        foreach (string key in new[] { "Rudder", "ReversePitch", SettingsStore.KeyRecordReplays })
        {
            // HasKey is asked as well as the value, so that a written 0 is told from a key that
            // was not written.
            Assert.True(store.HasKey(key));
            Assert.Equal(0, store.GetInt(key));
        }
        // The audio-only option is the exception: Load leaves its key out of the store.
        Assert.False(store.HasKey(SettingsStore.KeyRecorderAudioOnly));
        Assert.Equal((1f, 0.2f, 1f, 1f), (SettingsStore.SoundVolume, SettingsStore.MusicVolume,
            SettingsStore.SensitivityPitch, SettingsStore.SensitivityRoll));
        Assert.False(SettingsStore.Rudder || SettingsStore.ReversePitch || SettingsStore.RecordReplays);
    }

    /// <summary>
    /// The mere presence of a key decides. The "x" put in a slot is no valid cipher text, yet it
    /// still rules out a first run.
    /// </summary>
    [Theory]
    [InlineData("Code1")]
    [InlineData("Code2")]
    [InlineData("Code3")]
    [InlineData("PlayerAircraft")]
    [InlineData("MusicVolume")]
    public void AnyEarlierSettingOrSlotMeansNotAFirstRun(string key)
    {
        var store = Attach();
        if (key == "MusicVolume")
            store.SetFloat(key, 0.7f);
        else
            store.SetString(key, "x");
        SettingsStore.Load();
        Assert.False(SettingsStore.FirstRun);
        // The earlier value has to win over the default: 0.7 stays 0.7 and is not reset to 0.2.
        if (key == "MusicVolume")
            Assert.Equal(0.7f, SettingsStore.MusicVolume);
    }

    [Fact]
    public void CachedFlagsAreReadButRecorderOptionsStartClear()
    {
        var store = Attach();
        store.SetInt("Rudder", 1);
        // The flag is stored as a whole number, and 5 must read as true just as 1 does.
        // ReversePitch is not stored at all and reads false.
        store.SetInt(SettingsStore.KeyRecordReplays, 5);
        store.SetInt(SettingsStore.KeyRecorderAudioOnly, 1);
        // Set in memory before Load, to show that Load clears the option and does not just leave
        // it alone.
        SettingsStore.RecorderFaceCam = true;
        SettingsStore.Load();
        Assert.Equal((true, false, true), (SettingsStore.Rudder, SettingsStore.ReversePitch, SettingsStore.RecordReplays));
        Assert.False(SettingsStore.RecorderAudioOnly);
        Assert.False(SettingsStore.RecorderFaceCam);
    }

    [Fact]
    public void EnsureWritesOnlyMissingKeys()
    {
        var store = Attach();
        store.SetInt("a", 3);
        // The result tells whether the key was there before the call. "a" exists, so the answer is
        // true and its 3 stays; "b" is missing, so the answer is false and 9 is written.
        Assert.True(SettingsStore.EnsureInt("a", 9));
        Assert.False(SettingsStore.EnsureInt("b", 9));
        Assert.False(SettingsStore.EnsureString("c", "x"));
        Assert.True(SettingsStore.EnsureString("c", "y"));
        Assert.Equal((3, 9, "x"), (store.GetInt("a"), store.GetInt("b"), store.GetString("c")));
        SettingsStore.SetBool("d", true);
        Assert.Equal(1, store.GetInt("d"));
        Assert.True(SettingsStore.GetBool("d"));
    }

    // Each slot's text as another implementation of the cipher writes it (Python's cryptography):
    // pass phrases are parts 3+2, 1+3 and 3+1 of the default parts.
    [Theory]
    [InlineData("Code1", "profile line", "uJYXTEyQtsIhjEOamXErCQ==")]
    [InlineData("Code2", "spare", "t9Qn2McbVKwwUIpc5isOJQ==")]
    [InlineData("Code3", "f5\t", "MptCuPr9nwn+u/5zM0MgBw==")]
    public void SlotsStoreTheirTextEncryptedWithTheirOwnPassPhrase(string key, string plain, string stored)
    {
        var store = Attach();
        Action<string> set = key switch
        {
            "Code1" => SettingsStore.SetProfileText,
            "Code2" => SettingsStore.SetSpareOwnedText,
            _ => SettingsStore.SetOwnedAircraftText,
        };
        Func<string> get = key switch
        {
            "Code1" => SettingsStore.GetProfileText,
            "Code2" => SettingsStore.GetSpareOwnedText,
            _ => SettingsStore.GetOwnedAircraftText,
        };
        set(plain);
        // The exact text is compared, so the pass phrase, salt and cipher format are all pinned: a
        // change to one of them would make slots stored earlier unreadable.
        Assert.Equal(stored, store.GetString(key));

        SettingsStore.Attach(store); // a later run with the same stored values
        Assert.Equal(plain, get());
    }

    [Fact]
    public void ASlotIsDecryptedOncePerRun()
    {
        var store = Attach();
        store.SetString("Code3", "MptCuPr9nwn+u/5zM0MgBw==");
        Assert.Equal("f5\t", SettingsStore.GetOwnedAircraftText());
        // Another cipher text is put into the store behind SettingsStore's back. The second read
        // still gives the first text, so it came from memory; decrypting this one as Code3 would
        // give an empty text.
        store.SetString("Code3", "uJYXTEyQtsIhjEOamXErCQ==");
        Assert.Equal("f5\t", SettingsStore.GetOwnedAircraftText());
    }

    /// <summary>
    /// The four cases are a missing key, an empty value, a text that is not Base64, and a sound
    /// cipher text under another pass phrase. The reader gets an empty text for all of them, not an
    /// exception or null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("garbage!")]
    [InlineData("uJYXTEyQtsIhjEOamXErCQ==")] // Code1's text read as Code3: wrong pass phrase
    public void AMissingOrUndecryptableSlotReadsEmpty(string? stored)
    {
        var store = Attach();
        if (stored != null)
            store.SetString("Code3", stored);
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
    }

    [Fact]
    public void AnEmptyTextIsStoredEmpty()
    {
        var store = Attach();
        SettingsStore.SetOwnedAircraftText("");
        // The empty text skips the cipher: the key is written, but with an empty value.
        Assert.True(store.HasKey("Code3"));
        Assert.Equal("", store.GetString("Code3"));
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
    }

    [Fact]
    public void PassPhrasePartsAndSaltAreSettings()
    {
        var store = Attach();
        // The salt must be set before the text, as it goes into the encryption: the same "f5\t"
        // gives another stored text under the default salt.
        SettingsStore.CipherSalt = Convert.FromHexString("0102030405060708090a0b0c0d");
        SettingsStore.SetOwnedAircraftText("f5\t");
        Assert.Equal("Fb5gqdCszuwQ/RtS0NYM7A==", store.GetString("Code3"));

        // The third part belongs to the pass phrase of Code3, so changing it must change the
        // stored text too.
        SettingsStore.ThirdPassPhrasePart = "another!";
        SettingsStore.SetOwnedAircraftText("f5\t");
        Assert.NotEqual("Fb5gqdCszuwQ/RtS0NYM7A==", store.GetString("Code3"));
        // Attaching again must leave the salt and the parts as they were set, or the text just
        // stored could not be decrypted.
        SettingsStore.Attach(store);
        Assert.Equal("f5\t", SettingsStore.GetOwnedAircraftText());
        Assert.Equal("another!", SettingsStore.ThirdPassPhrasePart);
    }

    [Fact]
    public void ACareerSurvivesARestartThroughTheFileStore()
    {
        string folder = Path.Combine(Path.GetTempPath(), "kovrin-career-" + Guid.NewGuid().ToString("N"));
        try
        {
            CareerState.Fresh();
            SettingsStore.Attach(new FilePreferenceStore(folder));
            SettingsStore.Load();
            Assert.True(SettingsStore.FirstRun);
            PilotProfile.NewCareer();
            PilotProfile.AddCredits(4321);
            Assert.True(PilotProfile.SaveToSettings());

            // Fresh drops the career held in memory and a second store reads the folder anew, so
            // the 4321 credits below can only come from the file.
            CareerState.Fresh();
            SettingsStore.Attach(new FilePreferenceStore(folder));
            SettingsStore.Load();
            Assert.False(SettingsStore.FirstRun);
            Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
            Assert.Equal(4321, PilotProfile.CreditsAvailable);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
