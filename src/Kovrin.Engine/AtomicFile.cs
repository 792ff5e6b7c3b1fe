using System.Runtime.InteropServices;
using System.Text;

namespace Kovrin.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a temporary file in the
/// same folder, is flushed to disk, and is then renamed over the old file. A crash at any point
/// leaves either the old file or the new one, whole. After the rename the folder itself is flushed
/// where the platform allows it (Linux, macOS), so the new name survives a power cut right after.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <exception cref="IOException">The file could not be written; the old file is unchanged.</exception>
    public static void WriteAllText(string path, string contents) => WriteAllText(path, contents, null);

    /// <param name="path">The file to replace or create; its folder must exist.</param>
    /// <param name="contents">Written as UTF-8 and flushed to the disk before the rename.</param>
    /// <param name="beforeReplace">Test hook, run with the temporary file's path once it is written
    /// and before the rename: a throw there stands for the process dying at that moment.</param>
    internal static void WriteAllText(string path, string contents, Action<string>? beforeReplace)
    {
        string temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(contents);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path)));
    }

    /// <summary>
    /// Makes a rename in the folder durable: fsync on the folder. Best effort: the file itself is
    /// already whole on disk, so a folder that cannot be opened or flushed only loses durability of
    /// the name, never the old or new contents.
    /// </summary>
    private static void FlushFolder(string? folder)
    {
        if (folder is null || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        try
        {
            int descriptor = Posix.Open(folder, OperatingSystem.IsLinux() ? Posix.LinuxReadOnlyDirectory : Posix.MacReadOnlyDirectory);
            if (descriptor < 0)
                return;
            Posix.FSync(descriptor);
            Posix.Close(descriptor);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Moves a file that could not be read out of the way, to its name followed by ".unreadable-" and
    /// the UTC time, so that a fresh file can start without overwriting it. Returns the new path.
    /// </summary>
    /// <exception cref="IOException">The file could not be moved.</exception>
    public static string MoveAside(string path)
    {
        string stem = path + ".unreadable-" + SystemClock.Instance.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);
        string aside = stem;
        for (int n = 2; File.Exists(aside); n++)
            aside = stem + "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}

internal static class Posix
{
    // O_RDONLY | O_DIRECTORY: 0x10000 on Linux, 0x100000 on macOS.
    public const int LinuxReadOnlyDirectory = 0x10000;
    public const int MacReadOnlyDirectory = 0x100000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int FSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int descriptor);
}
