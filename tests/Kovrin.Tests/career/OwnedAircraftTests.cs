/*
 * Checks the list of owned aircraft and its stored form, a text of two-character codes each
 * followed by a tab. TryAdd changes only the list in memory; Load replaces the list from a text,
 * MergeText adds to it, and Clear empties it, and these three may also write the text to
 * SettingsStore. Keys are resolved through the shared Registry, which CareerState.Fresh sets.
 * Fresh plants a sentinel in the stored text, so finding it unchanged proves that nothing was
 * written.
 */
namespace Kovrin.Tests.Career;

public class OwnedAircraftTests
{
    private const string Sentinel = "untouched";

    /// <summary>Fresh state with "Code3" holding a sentinel, so a test sees whether it was stored.</summary>
    private static void Fresh()
    {
        // This attaches a new store, so it has to come before the sentinel is written; otherwise
        // the sentinel would be left behind in the old store.
        CareerState.Fresh();
        SettingsStore.SetOwnedAircraftText(Sentinel);
    }

    [Fact]
    public void KeysAreHeldInTheRegistrysSpellingAndOwnedInAnyCase()
    {
        Fresh();
        Assert.True(OwnedAircraft.TryAdd("f-86a"));
        Assert.True(OwnedAircraft.TryAdd("MIG-15"));
        Assert.Equal(["F-86A", "MiG-15"], OwnedAircraft.Names!);
        Assert.Equal("f5\tgy\t", OwnedAircraft.Serialise());
        Assert.True(OwnedAircraft.IsOwned("F-86a"));
        // Positions are those of the registry, not of the owned list: 0 is F-86A, 1 is F-84D,
        // which is not owned, and 99 lies outside the registry.
        Assert.True(OwnedAircraft.IsOwnedAt(0));
        Assert.False(OwnedAircraft.IsOwnedAt(1));
        Assert.False(OwnedAircraft.IsOwnedAt(99));
        Assert.Equal(2, OwnedAircraft.Count);
        Assert.Equal(Sentinel, SettingsStore.GetOwnedAircraftText());
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("F-86a")] // already owned, in another case
    [InlineData("F-4E")] // not in the registry
    public void RefusedKeysAreNotAdded(string? key)
    {
        Fresh();
        // Owned first, so that the "F-86a" row meets a duplicate: the registry ignores case and
        // resolves it to the same key.
        Assert.True(OwnedAircraft.TryAdd("F-86A"));
        Assert.False(OwnedAircraft.TryAdd(key));
        Assert.Equal(["F-86A"], OwnedAircraft.Names!);
    }

    [Fact]
    public void AnEmptyListIsOwnerOfNothing()
    {
        Fresh();
        Assert.Equal(0, OwnedAircraft.Count);
        Assert.False(OwnedAircraft.IsOwned("F-86A"));
        Assert.Equal("", OwnedAircraft.Serialise());
    }

    [Fact]
    public void AKeyWithoutShortCodeIsWrittenAsStarsAndKeptThroughALoad()
    {
        Fresh();
        Assert.True(OwnedAircraft.TryAdd("F-86A"));
        Assert.True(OwnedAircraft.TryAdd("X-99_TEST"));
        string text = OwnedAircraft.Serialise()!;
        // On loading, the stars count as an unknown two-character code. X-99_TEST is therefore no
        // longer owned after the load, but its place in the text is kept.
        Assert.Equal("f5\t**\t", text);

        OwnedAircraft.Load(text, forceSave: false);
        Assert.Equal(["F-86A"], OwnedAircraft.Names!);
        Assert.Equal(["**"], OwnedAircraft.UndecodedCodes!);
        Assert.Equal("f5\t**\t", OwnedAircraft.Serialise());
        Assert.Equal(Sentinel, SettingsStore.GetOwnedAircraftText());
    }

    // (stored text, owned afterwards, undecoded afterwards, stored back)
    [Theory]
    [InlineData("f5\tet\t", "F-86A,F-84D", "", false)]
    [InlineData("f5\tet\tf5\t", "F-86A,F-84D", "", true)] // a duplicate is dropped and the text rewritten
    [InlineData("f5\tdl\t", "F-86A", "", true)] // "F-4E" is no longer registered
    [InlineData("f5\tzz\tzz\tbad\tq\t", "F-86A", "zz", false)] // unknown codes of two characters survive, once
    [InlineData("f5\t\t\tet", "F-86A,F-84D", "", false)]
    [InlineData("F5\t", "MiG-15", "F5", false)] // codes are case-sensitive: nothing owned, previous list kept
    [InlineData("zz\tz1\t", "MiG-15", "zz,z1", false)]
    [InlineData("garbage", "MiG-15", "", false)]
    public void LoadReplacesTheListAndCleansTheStoredText(string text, string owned, string undecoded, bool stored)
    {
        Fresh();
        // A list that exists before the load tells the two outcomes apart: a text with at least
        // one usable code replaces it, while one with none, such as "garbage", leaves MiG-15
        // owned.
        Assert.True(OwnedAircraft.TryAdd("MiG-15"));

        OwnedAircraft.Load(text, forceSave: false);

        Assert.Equal(owned.Split(','), OwnedAircraft.Names!);
        // Splitting an empty string gives one empty element, not an empty array, so the empty case
        // is handled apart. A null list of undecoded codes counts as empty.
        Assert.Equal(undecoded.Length == 0 ? [] : undecoded.Split(','), OwnedAircraft.UndecodedCodes ?? []);
        // Only a repeated aircraft or a known code missing from the registry causes a rewrite: "f5
        // et f5" is stored as "f5 et". Pieces of the wrong length and repeated unknown codes are
        // dropped without one.
        Assert.Equal(stored ? OwnedAircraft.Serialise() : Sentinel, SettingsStore.GetOwnedAircraftText());
    }

    [Fact]
    public void LoadWithForceSaveStoresTheText()
    {
        Fresh();
        // The codes keep the order of the text: F-84D stays ahead of F-86A, although the registry
        // has them the other way round.
        OwnedAircraft.Load("et\tf5\t", forceSave: true);
        Assert.Equal("et\tf5\t", SettingsStore.GetOwnedAircraftText());
        // Empty text does clear the list, unlike a text whose codes are all unusable.
        OwnedAircraft.Load("", forceSave: true);
        Assert.Null(OwnedAircraft.Names);
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
    }

    [Fact]
    public void LoadWithoutARegistryKeepsTheListAndStoresNothing()
    {
        Fresh();
        Assert.True(OwnedAircraft.TryAdd("MiG-15"));
        // Without a registry no key can be resolved, so Load returns before changing or storing
        // anything, even when a save is forced, and TryAdd refuses.
        OwnedAircraft.Registry = null;
        OwnedAircraft.Load("f5\tet\t", forceSave: true);
        Assert.Equal(["MiG-15"], OwnedAircraft.Names!);
        Assert.Equal(Sentinel, SettingsStore.GetOwnedAircraftText());
        Assert.False(OwnedAircraft.TryAdd("F-86A"));
        Assert.Equal(1, OwnedAircraft.Count);
    }

    [Fact]
    public void MergeAddsNewAircraftInTextOrderAndStoresOnlyWhenSomethingWasAdded()
    {
        Fresh();
        Assert.True(OwnedAircraft.TryAdd("MiG-15"));

        // MiG-15 is already owned and zz is unknown, so nothing is added and nothing stored.
        // Unlike Load, a merge does not keep the unknown code.
        OwnedAircraft.MergeText("gy\tzz\t");
        Assert.Equal(Sentinel, SettingsStore.GetOwnedAircraftText());
        Assert.Null(OwnedAircraft.UndecodedCodes);

        // Only c4 and f5 are new. They go after MiG-15 in the order of the text, and the whole
        // list is stored, not just the additions.
        OwnedAircraft.MergeText("c4\tgy\tf5\t");
        Assert.Equal(["MiG-15", "F-15A", "F-86A"], OwnedAircraft.Names!);
        Assert.Equal("gy\tc4\tf5\t", SettingsStore.GetOwnedAircraftText());

        // The merge above overwrote the sentinel, so it is planted again before the texts that
        // hold no codes.
        SettingsStore.SetOwnedAircraftText(Sentinel);
        OwnedAircraft.MergeText("");
        OwnedAircraft.MergeText("\t\t");
        Assert.Equal(Sentinel, SettingsStore.GetOwnedAircraftText());
    }

    [Fact]
    public void ClearForgetsEverythingAndStoresTheEmptyText()
    {
        Fresh();
        // One owned aircraft and one undecoded code: the empty text after Clear shows that both
        // are gone.
        OwnedAircraft.Load("f5\tzz\t", forceSave: false);
        OwnedAircraft.Clear();
        Assert.Equal(0, OwnedAircraft.Count);
        Assert.Equal("", OwnedAircraft.Serialise());
        Assert.Equal("", SettingsStore.GetOwnedAircraftText());
        // Clear must leave the lock released when it returns.
        Assert.False(OwnedAircraft.Lock.IsHeld);
    }

    [Fact]
    public void OwnedAircraftSurviveTheEncryptedSlot()
    {
        Fresh();
        OwnedAircraft.Load("f5\tet\tbf\t", forceSave: true);
        // Attaching the same store again puts a fresh attachment between the write and the read,
        // as when a later run opens the saved settings.
        SettingsStore.Attach(SettingsStore.Preferences);
        OwnedAircraft.Load(SettingsStore.GetOwnedAircraftText(), forceSave: false);
        Assert.Equal(["F-86A", "F-84D", "F-100D"], OwnedAircraft.Names!);
    }
}
