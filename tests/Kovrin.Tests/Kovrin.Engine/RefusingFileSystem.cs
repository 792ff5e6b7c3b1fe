using Kovrin.Engine;

namespace Kovrin.Tests.Engine;

/// <summary>
/// The real file system with switches that make single operations fail as permissions would, with the runtime's own
/// messages. The tests may run as root, which file modes do not stop.
/// </summary>
internal sealed class RefusingFileSystem : IStorageFileSystem
{
    public bool ReadOnlyFolder { get; set; }
    public bool UnreadableFile { get; set; }

    public void CreateDirectory(string path) => StorageFileSystem.Instance.CreateDirectory(path);

    public bool FileExists(string path) => StorageFileSystem.Instance.FileExists(path);

    public string ReadAllText(string path) =>
        UnreadableFile ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : File.ReadAllText(path);

    public string MoveAside(string path) => ReadOnlyFolder
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : StorageFileSystem.Instance.MoveAside(path);

    public void WriteAllTextAtomic(string path, string contents, Action<string>? beforeReplace)
    {
        if (ReadOnlyFolder)
            throw new UnauthorizedAccessException($"Access to the path '{path}.tmp' is denied.");
        StorageFileSystem.Instance.WriteAllTextAtomic(path, contents, beforeReplace);
    }
}
