using System.Globalization;
using System.Text;
using Kovrin.Engine;
using Kovrin.Services;

namespace Kovrin;

/// <summary>
/// The cloud copy of the career: the static front the game calls (the game services' poll, the
/// application state's save, the debriefing and the quit spinner) over the run's
/// <see cref="CloudSaveSession"/>. The program sets <see cref="Current"/> at start over the local
/// saved games; until then the session has no client and stays closed (the read counts as done,
/// nothing is written).
/// </summary>
public static class CloudSave
{
    public const string SnapshotName = "SavedGames";
    public const string DefaultCloudPassPhrase = "Vt5%hK2w@Lm9^sPe";

    private static CloudSaveSession current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    /// <summary>
    /// The pass phrase of the blob. The cipher keeps the blob from casual editing only; every stored
    /// blob was written with the default and reads only with the same value.
    /// </summary>
    public static string CloudPassPhrase
    {
        get => GameSession.Current.Get<RunState>().CloudPassPhrase;
        set => GameSession.Current.Get<RunState>().CloudPassPhrase = value;
    }

    public static CloudSaveSession Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool IsReadDone => Current.IsReadDone;

    /// <summary>The session's read merged a profile record of the cloud copy into the career.</summary>
    public static bool ReadMergedCareer => Current.ReadMergedCareer;

    /// <summary>The session's read merged a list of owned aircraft of the cloud copy into the career's.</summary>
    public static bool ReadMergedOwned => Current.ReadMergedOwned;

    public static bool IsWriting => Current.IsWriting;

    /// <summary>Starts a write of the profile, or queues one behind the write in flight; true when either happened.</summary>
    public static bool SaveIfIdle() => Current.SaveIfIdle();

    public static void Open() => Current.Open();

    public static void Close() => Current.Close();

    public static void MarkIdle() => Current.MarkIdle();

    public static bool Poll() => Current.Poll();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal CloudSaveSession current = new(null, new NetworkStatus(Reachability.NotReachable));
        internal string CloudPassPhrase = DefaultCloudPassPhrase;
    }
}

/// <summary>
/// One cloud session over a saved-games client: the read after sign-in, merged into the career, and
/// the writes of the profile and owned-aircraft texts as one encrypted blob in the snapshot
/// "SavedGames" (the profile record, a backslash, the owned text; <see cref="TextCipher"/> with
/// <see cref="CloudSave.CloudPassPhrase"/>; UTF-8 bytes).
/// </summary>
/// <remarks>
/// Every flag is read and written under <see cref="Lock"/>, since the client's answers may come on
/// another thread; the career itself is changed only from <see cref="Poll"/>, on the main thread,
/// outside the lock. Every request is bounded: one with no answer after <see cref="AnswerBound"/> on
/// the clock is abandoned, and a late answer to it is ignored. Every blob read is checked before any
/// of it reaches the career; a rejected one is reported and changes nothing.
/// </remarks>
public sealed class CloudSaveSession : ICloudSaveSession
{
    public static readonly TimeSpan AnswerBound = TimeSpan.FromSeconds(15);

    /// <summary>A blob larger than this is rejected unread.</summary>
    public const int MaxBlobBytes = 1 << 20;

    private enum Request
    {
        None,
        ReadOpen,
        Read,
        WriteOpen,
        Commit,
    }

    private readonly ISavedGamesClient? client;
    private readonly NetworkStatus network;
    private readonly IClock clock;
    private readonly RejectLog? log;

    // The request in flight: its number (answers to any other are stale), kind and start time.
    private int requestId;
    private Request request;
    private DateTime requestStarted;

    // The read: blobs waiting, each with its version; the owned part of the blob applied last.
    private readonly Queue<(byte[] Blob, SnapshotVersion Version)> blobs = new();
    private (string Text, bool Replace)? ownedPending;
    private int versionsRead;
    // Conflict versions merged by the read: the next commit replaces them.
    private readonly List<SnapshotVersion> merged = [];
    // The read rejected the current version's blob: the next commit sets it aside rather than writing
    // over it (it may be a career written with another pass phrase).
    private bool currentRejected;
    // The texts of the write in flight; they become the last texts only once committed.
    private (string Profile, string Owned)? writing;
    // A save was asked for while a write was in flight: the career as it stands then is written once that
    // write has ended, so a newer career is never left out of the cloud.
    private bool saveQueued;

    public CloudSaveSession(ISavedGamesClient? client, NetworkStatus network, IClock? clock = null, RejectLog? log = null)
    {
        this.client = client;
        this.network = network;
        this.clock = clock ?? SystemClock.Instance;
        this.log = log;
    }

    public SpinLock Lock { get; } = new();

    /// <summary>A cloud session is open.</summary>
    public bool Enabled { get; private set; }

    /// <summary>An open, read or write is in flight (or read data waits to be applied).</summary>
    public bool Busy { get; private set; }

    /// <summary>The session's read is over (applied, failed, abandoned or never started).</summary>
    public bool ReadDone { get; private set; }

    /// <summary>Read data waits to be applied.</summary>
    public bool DataReady { get; private set; }

    /// <summary>The texts last read (a read of one version) or last committed.</summary>
    public string? LastProfileText { get; private set; }

    public string? LastOwnedText { get; private set; }

    /// <summary>The read since the last open merged a cloud profile record into the career.</summary>
    public bool ReadMergedCareer { get; private set; }

    /// <summary>The read since the last open merged a cloud list of owned aircraft into the career's.</summary>
    public bool ReadMergedOwned { get; private set; }

    /// <summary>Taken at the open: the profile had no flight time, so an accepted cloud owned list replaces the local one.</summary>
    public bool ReplaceOwned { get; private set; }

    /// <summary>A write waits for its snapshot to open, or to be committed.</summary>
    public bool WritePending { get; private set; }

    /// <summary>The snapshot opened for the write.</summary>
    public SavedGameSnapshot? Metadata { get; private set; }

    public bool IsReadDone => Locked(() =>
    {
        ExpireUnlocked();
        return !Enabled || ReadDone;
    }, true);

    /// <summary>A write is in flight or queued behind the one in flight.</summary>
    public bool IsWriting => Locked(() =>
    {
        ExpireUnlocked();
        return Enabled && (Busy || saveQueued);
    }, false);

    /// <summary>A save asked for during a write waits for it to end.</summary>
    public bool SaveQueued => Locked(() => saveQueued, false);

    /// <summary>Opens the session and starts the read (the first poll after sign-in).</summary>
    public void Open() => Locked(() =>
    {
        // A write still in flight belongs to the session this open ends: the next save tries again.
        if (writing is not null)
            AppState.CloudWrittenThisRun = false;
        Enabled = DataReady = ReadDone = Busy = WritePending = saveQueued = false;
        ReadMergedCareer = ReadMergedOwned = false;
        Metadata = null;
        writing = null;
        if (client is null || !network.IsReachable)
        {
            MarkIdleUnlocked();
            return true;
        }
        LastProfileText = LastOwnedText = null;
        blobs.Clear();
        merged.Clear();
        currentRejected = false;
        ownedPending = null;
        versionsRead = 0;
        ReplaceOwned = PilotProfile.HasNeverFlown;
        Busy = Enabled = true;
        int id = Begin(Request.ReadOpen);
        client.Open(CloudSave.SnapshotName, SnapshotConflictPolicy.KeepOriginal, (status, snapshot) => OnReadOpened(id, status, snapshot));
        return true;
    }, false, MarkIdleUnlocked);

    /// <summary>Closes the session at sign-out: forgets the texts and the snapshot.</summary>
    public void Close() => Locked(() =>
    {
        if (Enabled)
        {
            LastProfileText = LastOwnedText = null;
            blobs.Clear();
            merged.Clear();
            ownedPending = null;
            Metadata = null;
        }
        MarkIdleUnlocked();
        return true;
    }, false, MarkIdleUnlocked);

    public void MarkIdle() => Locked(() =>
    {
        MarkIdleUnlocked();
        return true;
    }, false);

    /// <summary>
    /// Starts a write of the current texts when the session is open, its read over and nothing in
    /// flight, and the texts differ from the last read or committed ones; while a write is in flight,
    /// queues one that <see cref="Poll"/> starts once it has ended. True when a write started or was queued.
    /// </summary>
    public bool SaveIfIdle() => Locked(() =>
    {
        ExpireUnlocked();
        if (client is null || !Enabled || !ReadDone)
            return false;
        if (Busy)
        {
            saveQueued = true;
            return true;
        }
        return StartWriteUnlocked();
    }, false);

    private bool StartWriteUnlocked()
    {
        if (client is null)
            return false;
        string? profile = PilotProfile.Serialise();
        string owned = OwnedAircraft.Serialise() ?? "";
        if (string.IsNullOrEmpty(profile))
            return false;
        if (string.Equals(profile, LastProfileText, StringComparison.Ordinal) && string.Equals(owned, LastOwnedText, StringComparison.Ordinal))
            return false;
        int id = Begin(Request.WriteOpen);
        try
        {
            client.Open(CloudSave.SnapshotName, SnapshotConflictPolicy.KeepUnmerged, (status, snapshot) => OnWriteOpened(id, status, snapshot));
        }
        catch
        {
            End();
            throw;
        }
        writing = (profile, owned);
        WritePending = Busy = true;
        return true;
    }

    /// <summary>
    /// Each frame: applies read data (one part per call: a blob's profile record, then its owned
    /// list, blob by blob, oldest first) or commits a write whose snapshot opened. True when read data
    /// reached the profile or the owned list in this call.
    /// </summary>
    public bool Poll()
    {
        (byte[] Blob, SnapshotVersion Version)? blob = null;
        (string Text, bool Replace)? owned = null;
        Locked(() =>
        {
            if (!Enabled)
                return false;
            if (!network.IsReachable)
            {
                MarkIdleUnlocked();
                return false;
            }
            ExpireUnlocked();
            if (!Enabled)
                return false;
            if (DataReady)
            {
                DataReady = false;
                if (ownedPending is { } pending)
                {
                    ownedPending = null;
                    owned = pending;
                }
                else if (blobs.Count > 0)
                {
                    blob = blobs.Dequeue();
                }
            }
            else if (WritePending && Metadata is { } snapshot)
            {
                CommitUnlocked(snapshot);
            }
            else if (saveQueued && !Busy && ReadDone)
            {
                saveQueued = false;
                try
                {
                    StartWriteUnlocked();
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // As a save whose write could not start: the next save with the cloud tries again.
                    Report($"the queued write could not start: {e.Message}");
                    AppState.CloudWrittenThisRun = false;
                }
            }
            return true;
        }, false, MarkIdleUnlocked);

        bool applied = false;
        try
        {
            if (owned is { } part)
                ReadMergedOwned |= applied = ApplyOwned(part.Text, part.Replace);
            else if (blob is { } next)
                applied = ApplyBlob(next.Blob, next.Version);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report($"applying the cloud copy failed: {e.Message}");
        }
        if (owned is not null || blob is not null)
        {
            Locked(() =>
            {
                if (ownedPending is not null || blobs.Count > 0)
                    DataReady = true;
                else
                    EndReadUnlocked();
                return true;
            }, false);
        }
        return applied;
    }

    private void OnReadOpened(int id, SavedGameStatus status, SavedGameSnapshot? snapshot) => Locked(() =>
    {
        if (!IsCurrent(id))
            return false;
        End();
        if (status != SavedGameStatus.Success || snapshot is null || client is null)
        {
            // The cloud copy could not be read, so it was not merged: writing the local career over
            // it could lose another device's progress. The session closes until the next sign-in.
            Report("the snapshot could not be opened for the read");
            MarkIdleUnlocked();
            return true;
        }
        if (snapshot.Versions.Count == 0)
        {
            EndReadUnlocked();
            return true;
        }
        int readId = Begin(Request.Read);
        client.ReadBinary(snapshot, (readStatus, data) => OnReadData(readId, readStatus, snapshot, data));
        return true;
    }, false, MarkIdleUnlocked);

    private void OnReadData(int id, SavedGameStatus status, SavedGameSnapshot snapshot, IReadOnlyList<byte[]>? data) => Locked(() =>
    {
        if (!IsCurrent(id))
            return false;
        End();
        if (status != SavedGameStatus.Success || data is null)
        {
            Report("the snapshot's data could not be read");
            MarkIdleUnlocked();
            return true;
        }
        for (int i = 0; i < data.Count && i < snapshot.Versions.Count; i++)
        {
            if (data[i] is { Length: > 0 } bytes)
                blobs.Enqueue((bytes, snapshot.Versions[i]));
        }
        versionsRead = blobs.Count;
        if (blobs.Count == 0)
            EndReadUnlocked();
        else
            DataReady = true;
        return true;
    }, false, MarkIdleUnlocked);

    private void OnWriteOpened(int id, SavedGameStatus status, SavedGameSnapshot? snapshot) => Locked(() =>
    {
        if (!IsCurrent(id))
            return false;
        End();
        if (status == SavedGameStatus.Success && snapshot is not null)
        {
            var opened = merged.Count > 0 ? snapshot.Replacing(merged) : snapshot;
            Metadata = currentRejected ? opened.KeepingCurrent() : opened;
            return true;
        }
        WriteFailedUnlocked();
        return true;
    }, false, WriteFailedUnlocked);

    private void OnCommitted(int id, SavedGameStatus status) => Locked(() =>
    {
        if (!IsCurrent(id))
            return false;
        End();
        Busy = false;
        if (status is SavedGameStatus.Success or SavedGameStatus.Conflict && writing is { } texts)
        {
            // A conflict keeps this commit beside the newer version: nothing is lost, and the next
            // read merges both; the texts count as written.
            LastProfileText = texts.Profile;
            LastOwnedText = texts.Owned;
            if (status == SavedGameStatus.Success)
            {
                merged.Clear();
                currentRejected = false;
            }
            writing = null;
            return true;
        }
        WriteFailedUnlocked();
        return true;
    }, false, WriteFailedUnlocked);

    private void CommitUnlocked(SavedGameSnapshot snapshot)
    {
        Metadata = null;
        WritePending = false;
        if (writing is not { } texts || client is null || (texts.Profile.Length == 0 && texts.Owned.Length == 0))
        {
            Busy = false;
            writing = null;
            return;
        }
        string blob = TextCipher.Encrypt(texts.Profile + "\\" + texts.Owned, CloudSave.CloudPassPhrase);
        if (blob.Length == 0)
        {
            WriteFailedUnlocked();
            return;
        }
        string description = "Saved game at " + clock.LocalNow.ToString(CultureInfo.InvariantCulture);
        int id = Begin(Request.Commit);
        try
        {
            client.Commit(snapshot, Encoding.UTF8.GetBytes(blob), description, PilotProfile.GetPlayTime(), status => OnCommitted(id, status));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            End();
            Report($"the commit could not start: {e.Message}");
            WriteFailedUnlocked();
        }
    }

    /// <summary>Checks a blob whole, then merges its profile record; its owned part follows at the next poll.</summary>
    private bool ApplyBlob(byte[] blob, SnapshotVersion version)
    {
        if (!TryOpenBlob(blob, out string profile, out string owned, out string? reason))
        {
            Report($"version {version.Version.ToString(CultureInfo.InvariantCulture)} rejected: {reason}");
            PlayerNotices.PostToPanelOnly(CloudCopyNotices.Damaged);
            if (!version.IsConflict)
                Locked(() => currentRejected = true, false);
            return false;
        }
        bool accepted = PilotProfile.MergeCloudText(profile);
        ReadMergedCareer |= accepted;
        bool replace = accepted && ReplaceOwnedOnce();
        Locked(() =>
        {
            ownedPending = (owned, replace);
            if (version.IsConflict)
                merged.Add(version);
            // After one version the cloud holds what the career was merged from; after several, the
            // next commit must write the merged career over all of them, so no last texts are kept.
            if (versionsRead == 1)
            {
                LastProfileText = profile;
                LastOwnedText = owned;
            }
            return true;
        }, false);
        return true;
    }

    // Only the first accepted blob can replace the owned list; later ones add to it.
    private bool ReplaceOwnedOnce() => Locked(() =>
    {
        bool replace = ReplaceOwned;
        ReplaceOwned = false;
        return replace;
    }, false);

    private static bool ApplyOwned(string text, bool replace)
    {
        if (text.Length == 0)
            return false;
        if (replace)
            OwnedAircraft.Load(text, forceSave: true);
        else
            OwnedAircraft.MergeText(text);
        return true;
    }

    /// <summary>
    /// The checks every read blob passes before any of it is used: its size, UTF-8 Base64 text that
    /// decrypts, a backslash, a profile record that parses and passes its ranges, and an owned text of
    /// two-character codes each ending in a TAB.
    /// </summary>
    internal static bool TryOpenBlob(byte[] blob, out string profile, out string owned, out string? reason)
    {
        profile = owned = "";
        if (blob.Length > MaxBlobBytes)
        {
            reason = $"larger than {MaxBlobBytes} bytes";
            return false;
        }
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(blob);
        }
        catch (DecoderFallbackException)
        {
            reason = "not UTF-8 text";
            return false;
        }
        string plain = TextCipher.Decrypt(text, CloudSave.CloudPassPhrase);
        int split = plain.IndexOf('\\');
        if (split < 0)
        {
            reason = plain.Length == 0 ? "does not decrypt" : "holds no backslash";
            return false;
        }
        profile = plain[..split];
        owned = plain[(split + 1)..];
        var record = new ProfileRecord();
        if (!record.Parse(profile) || !record.IsValid())
        {
            reason = "the profile record is not accepted";
            return false;
        }
        if (!IsOwnedText(owned))
        {
            reason = "the owned-aircraft text is not a list of codes";
            return false;
        }
        reason = null;
        return true;
    }

    private static bool IsOwnedText(string text)
    {
        if (text.Length == 0)
            return true;
        if (text[^1] != OwnedAircraft.Separator)
            return false;
        foreach (string field in text[..^1].Split(OwnedAircraft.Separator))
        {
            if (field.Length != ShortCodeTable.CodeLength || field.Any(char.IsControl))
                return false;
        }
        return true;
    }

    private int Begin(Request kind)
    {
        requestId++;
        request = kind;
        requestStarted = clock.UtcNow;
        return requestId;
    }

    private void End() => request = Request.None;

    private bool IsCurrent(int id) => request != Request.None && id == requestId;

    /// <summary>Abandons a request that has waited past the bound: a read ends the session, a write counts as failed.</summary>
    private void ExpireUnlocked()
    {
        if (request == Request.None || clock.UtcNow - requestStarted < AnswerBound)
            return;
        var kind = request;
        End();
        Report($"no answer to the {(kind is Request.ReadOpen or Request.Read ? "read" : "write")} after {AnswerBound.TotalSeconds} s; abandoned");
        if (kind is Request.ReadOpen or Request.Read)
            MarkIdleUnlocked();
        else
            WriteFailedUnlocked();
    }

    private void EndReadUnlocked()
    {
        End();
        ReadDone = true;
        Busy = false;
        DataReady = false;
    }

    private void WriteFailedUnlocked()
    {
        End();
        Busy = WritePending = false;
        Metadata = null;
        writing = null;
        // The next save with the cloud flag tries again.
        AppState.CloudWrittenThisRun = false;
    }

    private void MarkIdleUnlocked()
    {
        bool writeLost = writing is not null || saveQueued;
        Enabled = DataReady = Busy = WritePending = saveQueued = false;
        ReadDone = true;
        Metadata = null;
        writing = null;
        blobs.Clear();
        ownedPending = null;
        // Answers still to come belong to the closed session.
        requestId++;
        request = Request.None;
        if (writeLost)
            AppState.CloudWrittenThisRun = false;
    }

    private void Report(string detail) => (log ?? RejectLog.Shared).Report("cloud save", detail);

    /// <summary>Runs <paramref name="work"/> under the lock; a failure inside runs <paramref name="onError"/> and gives <paramref name="neutral"/>.</summary>
    private T Locked<T>(Func<T> work, T neutral, Action? onError = null)
    {
        bool taken = Lock.Enter();
        try
        {
            return work();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report(e.Message);
            onError?.Invoke();
            return neutral;
        }
        finally
        {
            Lock.Exit(taken);
        }
    }

}
