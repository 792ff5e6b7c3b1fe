namespace Kovrin.Services;

/// <summary>What the player is told of a cloud copy or cloud folder that cannot be used, in the game's words.</summary>
public static class CloudCopyNotices
{
    /// <summary>A stored copy (a file, or the career inside it) that cannot be read: it is never written over.</summary>
    public const string Damaged =
        "The cloud copy of the career could not be read. The damaged copy is kept aside, and the next save makes a new cloud copy from the career on this computer.";

    public static string FolderUnreadable(string folder) =>
        $"The cloud folder {folder} cannot be read, so the cloud copy of the career is not used until the game starts again. The career on this computer is kept.";

    public static string FolderUnwritable(string folder) =>
        $"The cloud folder {folder} cannot be written, so the cloud copy of the career is not brought up to date; each save tries again.";
}

/// <summary>Which version an open keeps when the stored snapshot has conflicting versions.</summary>
public enum SnapshotConflictPolicy
{
    /// <summary>The version stored first; the open still delivers every stored version, oldest first.</summary>
    KeepOriginal,

    /// <summary>The data about to be committed: the commit is kept even when another game committed meanwhile.</summary>
    KeepUnmerged,
}

public enum SavedGameStatus
{
    Success,
    Failed,

    /// <summary>A commit met a newer version written meanwhile; its data was kept beside that version, nothing written over.</summary>
    Conflict,
}

/// <summary>One stored version of a snapshot, as an open found it.</summary>
public sealed record SnapshotVersion(long Version, string Description, TimeSpan PlayedTime, DateTime CommittedUtc)
{
    /// <summary>The client's own handle of the version (its file).</summary>
    internal string Source { get; init; } = "";

    /// <summary>Kept beside the current version after a commit met a newer one.</summary>
    public bool IsConflict { get; init; }
}

/// <summary>
/// An opened snapshot: its name, the version the open found as current (0 when none) and every
/// version found, oldest first. A commit is based on <see cref="BaseVersion"/>.
/// </summary>
public sealed class SavedGameSnapshot(string name, SnapshotConflictPolicy policy, long baseVersion, IReadOnlyList<SnapshotVersion> versions)
{
    public string Name { get; } = name;
    public SnapshotConflictPolicy Policy { get; } = policy;
    public long BaseVersion { get; } = baseVersion;
    public IReadOnlyList<SnapshotVersion> Versions { get; } = versions;

    /// <summary>Conflict versions that a commit of this snapshot replaces (their data is merged into it).</summary>
    public IReadOnlyList<SnapshotVersion> Replaces { get; private init; } = [];

    /// <summary>A commit of this snapshot keeps the current version beside it rather than writing over it.</summary>
    public bool KeepsCurrent { get; private init; }

    /// <summary>The same snapshot, whose commit also replaces <paramref name="merged"/>'s conflict versions.</summary>
    public SavedGameSnapshot Replacing(IReadOnlyList<SnapshotVersion> merged) =>
        new(Name, Policy, BaseVersion, Versions) { Replaces = merged.Where(v => v.IsConflict).ToArray(), KeepsCurrent = KeepsCurrent };

    /// <summary>
    /// The same snapshot, whose commit sets the current version aside (its data could not be used, yet
    /// may still be someone's career) instead of writing over it.
    /// </summary>
    public SavedGameSnapshot KeepingCurrent() =>
        new(Name, Policy, BaseVersion, Versions) { Replaces = Replaces, KeepsCurrent = true };
}

/// <summary>
/// The game services' saved games: snapshots by name, each a block of bytes with a description and
/// a played time. Answers come through the callbacks on the main thread, always in a later frame
/// than the call that asked; a call may throw.
/// </summary>
public interface ISavedGamesClient
{
    /// <summary>Opens (or creates, when none is stored) the snapshot of that name.</summary>
    void Open(string name, SnapshotConflictPolicy policy, Action<SavedGameStatus, SavedGameSnapshot?> callback);

    /// <summary>
    /// Reads the data of every version the open delivered: one entry per version, in the order of
    /// <see cref="SavedGameSnapshot.Versions"/> (oldest first), empty for a version that holds none.
    /// </summary>
    void ReadBinary(SavedGameSnapshot snapshot, Action<SavedGameStatus, IReadOnlyList<byte[]>?> callback);

    /// <summary>Stores the data as the snapshot's new version, based on the version its open saw.</summary>
    void Commit(SavedGameSnapshot snapshot, byte[] data, string description, TimeSpan playedTime, Action<SavedGameStatus> callback);
}
