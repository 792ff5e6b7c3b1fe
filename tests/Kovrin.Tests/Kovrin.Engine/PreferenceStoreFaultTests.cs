using Kovrin.Engine;

namespace Kovrin.Tests.Engine;

/// <summary>
/// The preference store on storage that fails the way a desktop's does. The tests may run as root,
/// which file modes do not stop, so read-only folders and unreadable files are made by a file system
/// that refuses those operations; a data folder that is a file is real.
/// </summary>
public sealed class PreferenceStoreFaultTests : IDisposable
{
    private const string Damaged = "{\"format\":1,\"values\":{\"Code1\":{\"type\":\"str";
    private const string Career = "{\"format\":1,\"values\":{\"Code1\":{\"type\":\"string\",\"value\":\"career\"}}}";

    private readonly string root = Path.Combine(Path.GetTempPath(), "kovrin-faults-" + Guid.NewGuid().ToString("N"));

    public PreferenceStoreFaultTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Folder(string? contents)
    {
        string folder = Path.Combine(root, "data");
        Directory.CreateDirectory(folder);
        if (contents != null)
            File.WriteAllText(Path.Combine(folder, FilePreferenceStore.DefaultFileName), contents);
        return folder;
    }

    private static string[] Listing(string folder) =>
        Directory.GetFiles(folder).Select(f => Path.GetFileName(f) + "=" + File.ReadAllText(f)).Order(StringComparer.Ordinal).ToArray();

    public static TheoryData<string, string?, bool, bool, PreferenceFileState> Cases => new()
    {
        // name, file contents, read-only folder, unreadable file, state found
        { "read-only folder holding a damaged file", Damaged, true, false, PreferenceFileState.DamagedKept },
        { "unreadable file", Career, false, true, PreferenceFileState.Unreadable },
        { "read-only folder holding an unreadable file", Career, true, true, PreferenceFileState.Unreadable },
        { "read-only folder, no file yet", null, true, false, PreferenceFileState.Missing },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OpeningNeverThrowsNorTouchesTheFilesAndSavesFailUntilTheyCanBeWritten(
        string name, string? contents, bool readOnly, bool unreadable, PreferenceFileState expected)
    {
        string folder = Folder(contents);
        var before = Listing(folder);
        var files = new RefusingFileSystem { ReadOnlyFolder = readOnly, UnreadableFile = unreadable };
        var errors = new StringWriter();
        var board = new NoticeBoard(errors);

        var store = new FilePreferenceStore(folder, FilePreferenceStore.DefaultFileName, files) { Notices = board };
        Assert.True(expected == store.State, $"{name}: found {store.State}");
        Assert.Equal(expected != PreferenceFileState.Missing, store.Notice != null);
        Assert.False(store.HasKey("Code1"));

        // The game runs on the values in memory; the saves that cannot be written say so.
        store.SetString("Code1", "new career");
        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.Equal("new career", store.GetString("Code1"));
        Assert.Equal(before, Listing(folder));
        string told = Assert.Single(board.Posted); // once for the run of failures, not per save

        // The player reads the game's words; the runtime's stay on standard error, for a maintainer.
        Assert.All(new[] { told, store.Notice ?? "" }, n => Assert.DoesNotContain("Access to the path", n, StringComparison.Ordinal));
        if (!unreadable)
            Assert.Equal(DataFolder.UnwritableNotice(folder), told);
        Assert.Contains("Access to the path", errors.ToString(), StringComparison.Ordinal);

        // Once the folder can be written, the next save works, unless the file could not be read:
        // its contents are unknown, so it is never written over.
        files.ReadOnlyFolder = false;
        Assert.Equal(!unreadable, store.Save());
        if (unreadable)
        {
            Assert.Equal(before, Listing(folder));
            return;
        }
        Assert.Equal("new career", new FilePreferenceStore(folder).GetString("Code1"));
        if (contents != null)
        {
            string aside = Assert.Single(Directory.GetFiles(folder, "*" + FilePreferenceStore.SetAsideMarker + "*"));
            Assert.Equal(contents, File.ReadAllText(aside));
        }
    }

    [Fact]
    public void ADataFolderThatIsAFileGivesAStoreInMemoryAndLeavesTheFile()
    {
        string file = Path.Combine(root, "not-a-folder");
        File.WriteAllText(file, "someone else's file");

        var store = new FilePreferenceStore(file);
        Assert.Equal(PreferenceFileState.FolderUnusable, store.State);
        Assert.Contains(file, store.Notice);
        store.SetFloat("SoundVolume", 0.5f);
        Assert.Equal(0.5f, store.GetFloat("SoundVolume"));
        Assert.False(store.Save());
        Assert.Equal("someone else's file", File.ReadAllText(file));
    }

    [Fact]
    public void AMissingFolderIsCreatedAtOpening()
    {
        string folder = Path.Combine(root, "a", "b");
        var store = new FilePreferenceStore(folder);
        Assert.Equal(PreferenceFileState.Missing, store.State);
        Assert.Null(store.Notice);
        Assert.True(Directory.Exists(folder));
        store.SetInt("k", 3);
        Assert.True(store.Save());
        Assert.Equal(PreferenceFileState.Read, new FilePreferenceStore(folder).State);
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndReported()
    {
        string folder = Folder(Damaged);
        var store = new FilePreferenceStore(folder);
        Assert.Equal(PreferenceFileState.SetAside, store.State);
        string aside = Assert.Single(Directory.GetFiles(folder, "*" + FilePreferenceStore.SetAsideMarker + "*"));
        Assert.Contains(aside, store.Notice);
        Assert.Equal(Damaged, File.ReadAllText(aside));
    }

    [Theory]
    [InlineData("1e999", float.PositiveInfinity)]
    [InlineData("-1e999", float.NegativeInfinity)]
    [InlineData("\"Infinity\"", float.PositiveInfinity)]
    [InlineData("0.25", 0.25f)]
    public void AFloatBeyondItsTypeReadsAsInfinityRatherThanLosingTheWholeFile(string json, float expected)
    {
        string folder = Folder("{\"format\":1,\"values\":{\"SoundVolume\":{\"type\":\"float\",\"value\":" + json
                               + "},\"Code1\":{\"type\":\"string\",\"value\":\"career\"}}}");
        var store = new FilePreferenceStore(folder);
        Assert.Equal(PreferenceFileState.Read, store.State);
        Assert.Equal(expected, store.GetFloat("SoundVolume"));
        Assert.Equal("career", store.GetString("Code1"));
    }
}
