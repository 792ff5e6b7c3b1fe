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

    /// <summary><see cref="AtomicFile.MoveAside"/>: renames a file that cannot be read out of the way; the new path.</summary>
    string MoveAside(string path);

    /// <summary>The atomic write of <see cref="AtomicFile"/>.</summary>
    void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace);
}

internal sealed class StorageFileSystem : IStorageFileSystem
{
    public static readonly StorageFileSystem Instance = new();

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public bool FileExists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path, System.Text.Encoding.UTF8);

    public string MoveAside(string path) => AtomicFile.MoveAside(path);

    public void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace) =>
        AtomicFile.WriteAllText(path, contents, beforeReplace);
}
