/*
 * Prepares a player's data folder in a given state on disk, runs a child process with the "open"
 * and "save" steps on it, and checks both the lines the child prints and the files it leaves. The
 * theory covers storage that cannot be used, where the save must fail without touching a file; the
 * fact covers a readable settings file whose career is incomplete, where the save must succeed and
 * keep the old text. xUnit makes a new instance for each case, so each one works in its own
 * folder, created by the constructor and removed by Dispose.
 */
using System.Text.Json;
using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>
/// The player's store opened as the program opens it (the data folder from KOVRIN_DATA_DIR), in a
/// child process so the variable stays out of this one. File modes do not stop root, so under root
/// the read-only and unreadable cases run the child as an unprivileged user.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreOpeningTests : IDisposable
{
    private const int Nobody = 65534;
    /// <summary>
    /// The text stops inside the value of "type", with its string and braces still open, so it can
    /// never parse as JSON.
    /// </summary>
    private const string Damaged = "{\"format\":1,\"values\":{\"Code1\":{\"type\":\"str";

    private readonly string root = Path.Combine(Path.GetTempPath(), "kovrin-opening-" + Guid.NewGuid().ToString("N"));

    public StoreOpeningTests() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // The cases leave a folder without write permission and a file with no permissions at all.
        // Deleting an entry needs write and execute permission on the folder holding it, so the
        // owner's rights are restored before the recursive delete.
        foreach (string path in Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Append(root))
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(root, recursive: true);
    }

    private static bool IsRoot => System.Environment.UserName == "root";

    /// <summary>
    /// A file gives one element, its text; a folder gives one "name=text" element per file. The
    /// sort is needed because GetFiles promises no order, and two listings are compared element by
    /// element.
    /// </summary>
    private static string[] Listing(string path) => File.Exists(path)
        ? [File.ReadAllText(path)]
        : Directory.GetFiles(path).Order(StringComparer.Ordinal).Select(f => Path.GetFileName(f) + "=" + File.ReadAllText(f)).ToArray();

    [Theory]
    [InlineData("file", "FolderUnusable", "The data folder")]
    [InlineData("read-only folder with a damaged file", "DamagedKept", "The settings file")]
    [InlineData("unreadable file", "Unreadable", "The settings file")]
    public void StorageThatCannotBeUsedGivesAWorkingStoreKeepsEveryFileAndSaysSo(string kind, string state, string notice)
    {
        string data = Path.Combine(root, "data");
        int? user = null;
        switch (kind)
        {
            case "file":
                // An ordinary file occupies the path where the folder should be, so this case
                // needs no change of user: it fails by kind of entry, not by permission.
                File.WriteAllText(data, "someone else's file");
                break;
            case "read-only folder with a damaged file":
                Directory.CreateDirectory(data);
                File.WriteAllText(Path.Combine(data, FilePreferenceStore.DefaultFileName), Damaged);
                // Read and execute without write lets the child find and read the damaged file but
                // not create, rename or delete anything beside it. Group and others get the same
                // bits because the child may not run as the owner. The file has to be written
                // before this call.
                File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
                                           | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
                user = IsRoot ? Nobody : null;
                break;
            default:
                Directory.CreateDirectory(data);
                string file = Path.Combine(data, FilePreferenceStore.DefaultFileName);
                // The content is valid and empty, so only the file mode set next can cause the
                // failure.
                File.WriteAllText(file, "{\"format\":1,\"values\":{}}");
                File.SetUnixFileMode(file, UnixFileMode.None);
                user = IsRoot ? Nobody : null;
                break;
        }
        var before = Listing(data);

        var (exitCode, lines, errors) = SaveChildProcess.Run(["open", "save"],
            new Dictionary<string, string?> { [DataFolder.OverrideVariable] = data }, user);

        Assert.True(exitCode == 0, errors);
        Assert.Contains("state " + state, lines);
        Assert.Contains("career new", lines);
        Assert.Contains("saved false", lines);
        Assert.Contains(lines, l => l.StartsWith("notice " + notice, StringComparison.Ordinal));
        // Names are compared as well as text, so a renamed file or a new one left next to the old
        // also fails the test.
        Assert.Equal(before, Listing(data));
    }

    [Fact]
    public void ATruncatedCareerStartsANewOneAndKeepsTheOldTextInTheFile()
    {
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        string passPhrase = SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart;
        // The record is cut to 50 characters before encryption, so the encrypted text itself is
        // whole and decrypts with this phrase; only the record inside is incomplete.
        string truncated = TextCipher.Encrypt(new ProfileRecord { CreditsEarned = 900 }.ToText()[..50], passPhrase);
        string path = Path.Combine(data, FilePreferenceStore.DefaultFileName);
        // Base64 holds no character that JSON must escape, so the text can be joined in directly.
        // The settings file stays well formed, which is why the state is "Read" while the career
        // is rejected.
        File.WriteAllText(path, "{\"format\":1,\"values\":{\"Code1\":{\"type\":\"string\",\"value\":\"" + truncated
                                + "\"},\"SoundVolume\":{\"type\":\"float\",\"value\":0.5}}}");

        var (exitCode, lines, errors) = SaveChildProcess.Run(["open", "save"],
            new Dictionary<string, string?> { [DataFolder.OverrideVariable] = data });

        Assert.True(exitCode == 0, errors);
        Assert.Contains("state Read", lines);
        Assert.Contains("career rejected", lines);
        Assert.Contains("saved true", lines);
        Assert.Contains(lines, l => l.StartsWith("notice The saved career could not be read", StringComparison.Ordinal));
        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        // Single fails on no match as well as on two, so exactly one kept copy must exist. Only
        // the start of its key is fixed; whatever follows the marker is left open.
        var kept = saved.RootElement.GetProperty("values").EnumerateObject()
            .Single(p => p.Name.StartsWith(SettingsStore.KeyProfileSlot + SettingsStore.DamagedMarker, StringComparison.Ordinal));
        Assert.Equal(truncated, kept.Value.GetProperty("value").GetString());
    }
}
