namespace Kovrin.Engine;

/// <summary>
/// The few file operations the preference store needs, so tests can make any of them fail the way
/// a read-only folder or an unreadable file does (tests may run as a user that file modes do not stop).
/// </summary>
internal interface IStorageFileSystem
{
    void CreateDirectory(string path);

    bool FileExists(string path);

    string ReadAllText(string path);

    /// <summary>Renames without replacing; fails when the target exists.</summary>
    void Move(string from, string to);

    /// <summary>The atomic write of <see cref="AtomicFile"/>.</summary>
    void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace);
}

internal sealed class StorageFileSystem : IStorageFileSystem
{
    public static readonly StorageFileSystem Instance = new();

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public bool FileExists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path, System.Text.Encoding.UTF8);

    public void Move(string from, string to) => File.Move(from, to, overwrite: false);

    public void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace) =>
        AtomicFile.WriteAllText(path, contents, beforeReplace);
}
