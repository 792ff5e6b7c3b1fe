/*
 * Checks the memory and file preference stores and the rule that picks the data folder. The typing
 * rules run against both stores through Open, while the persistence tests use the file store
 * alone. They play a restart by opening a second store on the same folder, so what it reads came
 * from disk and not from the first store's memory. xUnit makes a new instance for each test case,
 * so each has its own folder, removed by Dispose.
 */
using Kovrin.Engine;

namespace Kovrin.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Only a path is chosen here. The folder appears when a file store opens on it or a test
    /// creates it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "kovrin-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The memory runs and the data folder tests create nothing, and Directory.Delete throws on
        // a missing folder.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Kinds => new() { "memory", "file" };

    /// <summary>
    /// Any kind but "memory" opens the file store.
    /// </summary>
    private IPreferenceStore Open(string kind) => kind == "memory" ? new MemoryPreferenceStore() : new FilePreferenceStore(folder);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void KeysAreTypedAndMissingOrMistypedKeysReadAsZeroOrEmpty(string kind)
    {
        var store = Open(kind);
        Assert.False(store.HasKey("a"));
        Assert.Equal(0f, store.GetFloat("a"));
        Assert.Equal(0, store.GetInt("a"));
        Assert.Equal("", store.GetString("a"));

        // A key holds one type at a time: reading the float 0.2 as an int gives 0, with no
        // conversion or exception.
        store.SetFloat("a", 0.2f);
        Assert.True(store.HasKey("a"));
        Assert.Equal(0.2f, store.GetFloat("a"));
        Assert.Equal(0, store.GetInt("a"));
        Assert.Equal("", store.GetString("a"));

        // Setting another type replaces the old value, so the float is gone and reads as 0.
        store.SetInt("a", 7);
        Assert.Equal(0f, store.GetFloat("a"));
        Assert.Equal(7, store.GetInt("a"));

        // Null is kept as an empty string. The key still exists, so only HasKey tells it from a
        // missing one.
        store.SetString("a", null);
        Assert.True(store.HasKey("a"));
        Assert.Equal("", store.GetString("a"));
        Assert.Equal(0, store.GetInt("a"));

        // Keys are case-sensitive.
        Assert.False(store.HasKey("A"));
    }

    [Fact]
    public void SavedValuesReadBackExactlyAfterReopening()
    {
        var store = new FilePreferenceStore(folder);
        // These values are easily lost in text: 0.2f needs enough digits to round-trip, and NaN
        // and the infinities have no JSON number form. The comparisons below allow no tolerance.
        store.SetFloat("volume", 0.2f);
        store.SetFloat("tiny", float.Epsilon);
        store.SetFloat("odd", float.NaN);
        store.SetFloat("far", float.NegativeInfinity);
        store.SetInt("min", int.MinValue);
        store.SetString("text", "tab\there \"quoted\" \\ é ✈ \n end");
        store.SetString("empty", "");
        Assert.True(store.Save());

        var reopened = new FilePreferenceStore(folder);
        Assert.Equal(0.2f, reopened.GetFloat("volume"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("tiny"));
        Assert.True(float.IsNaN(reopened.GetFloat("odd")));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("far"));
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal("tab\there \"quoted\" \\ é ✈ \n end", reopened.GetString("text"));
        Assert.True(reopened.HasKey("empty"));
        // The type is saved with the value, so a string still reads as int 0 after reopening.
        Assert.Equal(0, reopened.GetInt("text"));
    }

    [Fact]
    public void CrashBetweenTemporaryWriteAndRenameLeavesThePreviousSaveReadable()
    {
        var store = new FilePreferenceStore(folder);
        store.SetString("Code1", "first career");
        Assert.True(store.Save());

        store.SetString("Code1", "second career");
        string? temporary = null;
        // The hook runs once the temporary file is written and before it takes the real file's
        // place. Save turns the exception into false.
        store.BeforeReplace = path =>
        {
            temporary = path;
            Assert.Contains("second career", File.ReadAllText(path));
            throw new IOException("process killed");
        };
        Assert.False(store.Save());
        Assert.NotNull(temporary);

        // What a restarted game sees, also with the dead process's temporary file left behind.
        Assert.Equal("first career", new FilePreferenceStore(folder).GetString("Code1"));
        // A half-written temporary file must not be taken for the save.
        File.WriteAllText(temporary!, "{ \"format\": 1, \"values\": { \"Code1\": { \"ty");
        Assert.Equal("first career", new FilePreferenceStore(folder).GetString("Code1"));

        // The change was kept in memory: the next save writes it.
        store.BeforeReplace = null;
        // The leftover temporary file does not block this save, and none remains after it.
        Assert.True(store.Save());
        Assert.Equal("second career", new FilePreferenceStore(folder).GetString("Code1"));
        Assert.False(File.Exists(temporary));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"k\":{\"type\":\"int\",\"value\":\"seven\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"k\":{\"type\":\"double\",\"value\":1}}}")]
    [InlineData("{\"format\":9,\"values\":{}}")]
    [InlineData("[]")]
    public void AnUnreadableFileIsMovedAsideNotOverwritten(string contents)
    {
        // The bad file must be in place before the store opens, because opening is what moves it
        // aside.
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FilePreferenceStore.DefaultFileName);
        File.WriteAllText(path, contents);

        var store = new FilePreferenceStore(folder);
        Assert.False(store.HasKey("k"));
        store.SetInt("k", 1);
        Assert.True(store.Save());

        // The single match shows that the later save went to the default name and left the
        // set-aside contents untouched.
        string aside = Assert.Single(Directory.GetFiles(folder, "*.unreadable-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.Equal(1, new FilePreferenceStore(folder).GetInt("k"));
    }

    [Theory]
    [InlineData("/tmp/players/two", "/home/x/.data", "/tmp/players/two")]
    [InlineData(null, "/home/x/.data", "/home/x/.data/kovrin")]
    [InlineData("", "/srv/xdg", "/srv/xdg/kovrin")]
    public void DataFolderFollowsOverrideThenXdg(string? overridden, string? xdg, string expected)
    {
        // Stands in for the environment. An override is used exactly as given, while the XDG
        // folder gets "kovrin" appended; an empty override counts as unset.
        string? Get(string name) => name switch
        {
            DataFolder.OverrideVariable => overridden,
            "XDG_DATA_HOME" => xdg,
            _ => null,
        };
        Assert.Equal(expected, DataFolder.Resolve(Get));
    }

    [Fact]
    public void RelativeXdgFolderIsIgnored()
    {
        string? Get(string name) => name == "XDG_DATA_HOME" ? "relative/dir" : null;
        // The fallback depends on the machine, so only its shape is checked: rooted and ending in
        // "kovrin".
        string resolved = DataFolder.Resolve(Get);
        Assert.True(Path.IsPathRooted(resolved));
        Assert.DoesNotContain("relative", resolved);
        Assert.EndsWith("kovrin", resolved);
    }
}
