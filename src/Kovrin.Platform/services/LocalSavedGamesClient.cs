using System.Globalization;
using System.Text;
using System.Text.Json;
using Kovrin.Engine;

namespace Kovrin.Services;

/// <summary>How the local saved games answer one kind of request, for trying and testing the game's handling.</summary>
public enum SavedGameAnswer
{
    Succeeds,
    Fails,

    /// <summary>An open finds nothing stored; a read delivers no data.</summary>
    Empty,
    NeverAnswers,
}

/// <summary>Test switches of the local saved games.</summary>
public sealed class LocalSavedGamesOptions
{
    public SavedGameAnswer Open { get; set; } = SavedGameAnswer.Succeeds;
    public SavedGameAnswer Read { get; set; } = SavedGameAnswer.Succeeds;
    public SavedGameAnswer Commit { get; set; } = SavedGameAnswer.Succeeds;

    /// <summary>Every commit meets a conflict, as if another game had committed since the open.</summary>
    public bool CommitMeetsConflict { get; set; }

    /// <summary>The cloud folder cannot be listed, as one whose read permission the player lacks.</summary>
    public bool ListingFails { get; set; }

    /// <summary>Frames from a request to its answer; 1 answers at the start of the next frame.</summary>
    public int AnswerAfterFrames { get; set; } = 1;
}

/// <summary>
/// The services' saved games on the desktop: one file per snapshot in the cloud folder (JSON: format,
/// name, version, commit time, description, played seconds and the data in Base64), written
/// atomically. Commits of several games over one folder take turns through a lock file. A commit
/// based on the version its open saw replaces it (and the conflict versions that open delivered); one
/// based on an older version is kept beside it as a conflict file, never written over. A file that
/// cannot be read (too large, not a snapshot), or whose data the game could not use, is reported and
/// left in place or renamed aside (".unreadable-" and the time), never deleted.
/// </summary>
public sealed class LocalSavedGamesClient : ISavedGamesClient, IDisposable
{
    public const string FolderName = "cloud";
    public const string FolderVariable = "KOVRIN_CLOUD_DIR";
    /// <summary>A snapshot file larger than this is not read.</summary>
    public const int MaxFileBytes = 1 << 20;
    private const int Format = 1;
    private const string Extension = ".json";
    private const string ConflictMarker = ".conflict-";
    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(5);

    private readonly PlatformCallbacks callbacks;
    private readonly RejectLog? log;
    private readonly object sync = new();
    private readonly List<(long Due, Action Answer)> answers = new();
    private readonly IDisposable pump;

    public LocalSavedGamesClient(string folder, PlatformCallbacks callbacks, LocalSavedGamesOptions? options = null, RejectLog? log = null)
    {
        Folder = folder;
        this.callbacks = callbacks;
        this.log = log;
        Options = options ?? new LocalSavedGamesOptions();
        pump = callbacks.AddPump(AnswerDue);
    }

    public string Folder { get; }

    /// <summary>Where the answers are posted.</summary>
    public PlatformCallbacks Callbacks => callbacks;

    public LocalSavedGamesOptions Options { get; }

    /// <summary>The cloud folder: <c>KOVRIN_CLOUD_DIR</c> when set (two data folders sharing one cloud), else "cloud" in the data folder.</summary>
    public static string ResolveFolder(string dataFolder, Func<string, string?> getVariable)
    {
        string? overridden = getVariable(FolderVariable);
        return !string.IsNullOrWhiteSpace(overridden) ? Path.GetFullPath(overridden) : Path.Combine(dataFolder, FolderName);
    }

    public static string ResolveFolder(string dataFolder) => ResolveFolder(dataFolder, System.Environment.GetEnvironmentVariable);

    public string MainFile(string name) => Path.Combine(Folder, name + Extension);

    public void Open(string name, SnapshotConflictPolicy policy, Action<SavedGameStatus, SavedGameSnapshot?> callback)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(callback);
        if (name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains(ConflictMarker, StringComparison.Ordinal))
            throw new ArgumentException("Not a snapshot name.", nameof(name));
        Answer(Options.Open, () =>
        {
            if (Options.Open == SavedGameAnswer.Fails)
            {
                callback(SavedGameStatus.Failed, null);
                return;
            }
            List<StoredFile> found;
            try
            {
                found = Options.Open == SavedGameAnswer.Empty ? [] : ReadVersions(name);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Nothing of the stored career can be seen, so nothing may be merged or written over: the open fails.
                Report($"{Folder} cannot be listed, so the cloud copy is off for this run: {e.Message}");
                PlayerNotices.PostToPanelOnly(CloudCopyNotices.FolderUnreadable(Folder));
                callback(SavedGameStatus.Failed, null);
                return;
            }
            var main = found.FirstOrDefault(f => !f.Version.IsConflict);
            callback(SavedGameStatus.Success, new SavedGameSnapshot(name, policy, main?.Version.Version ?? 0,
                found.Select(f => f.Version).ToArray()));
        });
    }

    public void ReadBinary(SavedGameSnapshot snapshot, Action<SavedGameStatus, IReadOnlyList<byte[]>?> callback)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        ArgumentNullException.ThrowIfNull(callback);
        Answer(Options.Read, () =>
        {
            switch (Options.Read)
            {
                case SavedGameAnswer.Fails:
                    callback(SavedGameStatus.Failed, null);
                    return;
                case SavedGameAnswer.Empty:
                    callback(SavedGameStatus.Success, []);
                    return;
            }
            var data = new List<byte[]>();
            // One entry per version, in order; a version that can no longer be read gives no bytes.
            foreach (var version in snapshot.Versions)
                data.Add(TryReadFile(version.Source)?.Data ?? []);
            callback(SavedGameStatus.Success, data);
        });
    }

    public void Commit(SavedGameSnapshot snapshot, byte[] data, string description, TimeSpan playedTime, Action<SavedGameStatus> callback)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(callback);
        byte[] copy = data.ToArray();
        Answer(Options.Commit, () =>
        {
            SavedGameStatus status = Options.Commit == SavedGameAnswer.Fails
                ? SavedGameStatus.Failed
                : Store(snapshot, copy, description ?? "", playedTime);
            callback(status);
        });
    }

    public void Dispose() => pump.Dispose();

    private sealed record StoredFile(SnapshotVersion Version, byte[] Data);

    private SavedGameStatus Store(SavedGameSnapshot snapshot, byte[] data, string description, TimeSpan playedTime)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using var turn = TakeTurn(snapshot.Name);
            if (turn is null)
                return SavedGameStatus.Failed;
            string main = MainFile(snapshot.Name);
            long current = 0;
            if (File.Exists(main))
            {
                if (TryReadFile(main) is { } stored)
                {
                    current = stored.Version.Version;
                }
                else
                {
                    // Kept, not written over: a damaged snapshot may still be put back by hand.
                    AtomicFile.MoveAside(main);
                }
            }
            bool based = current == snapshot.BaseVersion && !Options.CommitMeetsConflict;
            long version = based ? current + 1 : System.Math.Max(current, snapshot.BaseVersion) + 1;
            string text = Serialise(snapshot.Name, version, SystemClock.Instance.UtcNow, description, playedTime, data);
            if (!based)
            {
                string conflict = Path.Combine(Folder, snapshot.Name + ConflictMarker + Guid.NewGuid().ToString("N") + Extension);
                AtomicFile.WriteAllText(conflict, text);
                return SavedGameStatus.Conflict;
            }
            if (snapshot.KeepsCurrent && File.Exists(main))
                AtomicFile.MoveAside(main);
            AtomicFile.WriteAllText(main, text);
            // The conflict versions whose data the game merged into this commit are replaced by it.
            foreach (var merged in snapshot.Replaces)
            {
                if (merged.IsConflict && merged.Source != main && File.Exists(merged.Source))
                    File.Delete(merged.Source);
            }
            return SavedGameStatus.Success;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report($"commit of {snapshot.Name} failed: {e.Message}");
            PlayerNotices.PostToPanelOnly(CloudCopyNotices.FolderUnwritable(Folder));
            return SavedGameStatus.Failed;
        }
    }

    /// <summary>The lock file, held exclusively while one commit runs; null when another game held it too long.</summary>
    private FileStream? TakeTurn(string name)
    {
        string path = Path.Combine(Folder, name + ".lock");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LockWait)
            {
                Thread.Sleep(5);
            }
            catch (IOException e)
            {
                Report($"the cloud folder stayed locked: {e.Message}");
                return null;
            }
        }
    }

    /// <summary>The readable versions of a snapshot, all oldest first; throws when the folder exists but cannot be listed.</summary>
    private List<StoredFile> ReadVersions(string name)
    {
        var found = new List<StoredFile>();
        if (!Directory.Exists(Folder))
            return found;
        if (Options.ListingFails)
            throw new UnauthorizedAccessException($"Access to the path '{Folder}' is denied.");
        string main = MainFile(name);
        if (File.Exists(main) && TryReadFile(main) is { } current)
            found.Add(current);
        foreach (string path in Directory.EnumerateFiles(Folder, name + ConflictMarker + "*").Order(StringComparer.Ordinal))
        {
            if (path.EndsWith(Extension, StringComparison.Ordinal) && TryReadFile(path) is { } conflict)
                found.Add(conflict with { Version = conflict.Version with { IsConflict = true } });
        }
        return found.OrderBy(f => f.Version.CommittedUtc).ThenBy(f => f.Version.IsConflict).ToList();
    }

    private StoredFile? TryReadFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return null;
            if (info.Length > MaxFileBytes)
            {
                Report($"{info.Name} is larger than {MaxFileBytes} bytes");
                PlayerNotices.PostToPanelOnly(CloudCopyNotices.Damaged);
                return null;
            }
            string text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.GetProperty("format").GetInt32() != Format)
                throw new FormatException("unknown format");
            var version = new SnapshotVersion(
                root.GetProperty("version").GetInt64(),
                root.GetProperty("description").GetString() ?? "",
                TimeSpan.FromSeconds(root.GetProperty("played").GetDouble()),
                new DateTime(root.GetProperty("committed").GetInt64(), DateTimeKind.Utc))
            { Source = path };
            byte[] data = Convert.FromBase64String(root.GetProperty("data").GetString() ?? throw new FormatException("no data"));
            if (version.Version < 1)
                throw new FormatException("version below 1");
            return new StoredFile(version, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException
                                      or InvalidOperationException or KeyNotFoundException or DecoderFallbackException
                                      or ArgumentException or OverflowException)
        {
            Report($"{Path.GetFileName(path)} is not a readable snapshot: {e.Message}");
            PlayerNotices.PostToPanelOnly(CloudCopyNotices.Damaged);
            return null;
        }
    }

    private static string Serialise(string name, long version, DateTime committedUtc, string description, TimeSpan played, byte[] data)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Format);
            writer.WriteString("name", name);
            writer.WriteNumber("version", version);
            writer.WriteNumber("committed", committedUtc.Ticks);
            writer.WriteString("description", description);
            writer.WriteNumber("played", played.TotalSeconds);
            writer.WriteString("data", Convert.ToBase64String(data));
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Report(string detail) => (log ?? RejectLog.Shared).Report("cloud folder", detail);

    private void Answer(SavedGameAnswer answer, Action work)
    {
        if (answer == SavedGameAnswer.NeverAnswers)
            return;
        lock (sync)
            answers.Add((callbacks.Frame + System.Math.Max(1, Options.AnswerAfterFrames), work));
    }

    // Runs as the callbacks' pump at the start of a frame; answers fall due by frame count.
    private void AnswerDue()
    {
        List<Action> due;
        lock (sync)
        {
            due = answers.Where(a => a.Due <= callbacks.Frame).Select(a => a.Answer).ToList();
            answers.RemoveAll(a => a.Due <= callbacks.Frame);
        }
        foreach (var answer in due)
            callbacks.Post(answer);
    }
}
