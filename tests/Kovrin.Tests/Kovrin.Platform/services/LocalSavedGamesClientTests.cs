/*
 * Runs the saved games client over a folder of its own and checks what happens when several games
 * commit to one save. An open notes the version it saw; a commit on that version replaces it, and
 * a commit on an older one is kept beside it as a conflict. Answers arrive only when a frame runs
 * the client's callbacks, so the helpers Open, Commit and ReadAll each make a call and then run
 * one frame. Damaged files must be passed over or set aside without losing their content.
 */
using System.Text;
using Kovrin.Engine;
using Kovrin.Services;

namespace Kovrin.Tests.Services;

public sealed class LocalSavedGamesClientTests : IDisposable
{
    /// <summary>
    /// A new name for each test keeps tests apart. The folder is not created here, so Dispose has
    /// to allow for a test that never made it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "kovrin-saved-" + Guid.NewGuid().ToString("N"));
    private readonly PlatformCallbacks callbacks = new() { Log = new RejectLog(TextWriter.Null) };
    private readonly RejectLog log = new(TextWriter.Null);
    private readonly LocalSavedGamesClient client;

    public LocalSavedGamesClientTests() => client = new LocalSavedGamesClient(folder, callbacks, log: log);

    public void Dispose()
    {
        client.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Opens the save and returns the snapshot after one frame. A client passed as "by" must share
    /// this class's callbacks, or the frame run here would not bring its answer.
    /// </summary>
    private SavedGameSnapshot Open(SnapshotConflictPolicy policy = SnapshotConflictPolicy.KeepUnmerged, LocalSavedGamesClient? by = null)
    {
        SavedGameSnapshot? opened = null;
        (by ?? client).Open("SavedGames", policy, (status, snapshot) =>
        {
            Assert.Equal(SavedGameStatus.Success, status);
            opened = snapshot;
        });
        Assert.Null(opened); // never inside the call
        callbacks.RunFrame();
        return opened!;
    }

    /// <summary>
    /// Commits text on the version the snapshot was opened on and returns the status, which may be
    /// Conflict; the caller checks it. As in Open, the answer must wait for the frame.
    /// </summary>
    private SavedGameStatus Commit(SavedGameSnapshot snapshot, string data, LocalSavedGamesClient? by = null)
    {
        SavedGameStatus? result = null;
        (by ?? client).Commit(snapshot, Encoding.UTF8.GetBytes(data), "Saved game at now", TimeSpan.FromSeconds(90), s => result = s);
        Assert.Null(result);
        callbacks.RunFrame();
        return result!.Value;
    }

    /// <summary>
    /// Gives the texts in the order the client delivers them, which the tests compare with the
    /// order of the snapshot's versions.
    /// </summary>
    private IReadOnlyList<string> ReadAll(SavedGameSnapshot snapshot)
    {
        IReadOnlyList<byte[]>? data = null;
        client.ReadBinary(snapshot, (status, d) => data = d);
        callbacks.RunFrame();
        return data!.Select(d => Encoding.UTF8.GetString(d)).ToArray();
    }

    [Fact]
    public void CommitsOnTheVersionTheOpenSawReplaceItAndOlderOnesAreKeptBeside()
    {
        var empty = Open();
        // Version 0 stands for nothing stored yet; the first commit on it makes version 1.
        Assert.Equal(0, empty.BaseVersion);
        Assert.Empty(empty.Versions);
        Assert.Equal(SavedGameStatus.Success, Commit(empty, "one"));

        var first = Open();
        // Both snapshots are taken on version 1 before either commits. "two" then makes version 2,
        // so "three" still rests on version 1 and becomes a conflict.
        var second = Open();
        Assert.Equal(1, first.BaseVersion);
        Assert.Equal(SavedGameStatus.Success, Commit(first, "two"));
        // Opened before "two" was committed: kept beside it, nothing written over.
        Assert.Equal(SavedGameStatus.Conflict, Commit(second, "three"));

        var read = Open(SnapshotConflictPolicy.KeepOriginal);
        Assert.Equal(2, read.BaseVersion);
        // The current version comes first and the conflict after it, matching the flags false and
        // true below.
        Assert.Equal(["two", "three"], ReadAll(read));
        Assert.Equal([false, true], read.Versions.Select(v => v.IsConflict));
        Assert.Equal("Saved game at now", read.Versions[0].Description);
        Assert.Equal(TimeSpan.FromSeconds(90), read.Versions[0].PlayedTime);

        // A commit that merged what the read delivered replaces the conflict too.
        var write = Open().Replacing(read.Versions);
        Assert.Equal(SavedGameStatus.Success, Commit(write, "merged"));
        Assert.Equal(["merged"], ReadAll(Open(SnapshotConflictPolicy.KeepOriginal)));
    }

    [Fact]
    public void UnreadableFilesAreSkippedAndNeverDeleted()
    {
        Assert.Equal(SavedGameStatus.Success, Commit(Open(), "good"));
        string huge = Path.Combine(folder, "SavedGames.conflict-huge.json");
        // One byte over the limit, the smallest file that must be refused for its size.
        File.WriteAllBytes(huge, new byte[LocalSavedGamesClient.MaxFileBytes + 1]);
        string broken = Path.Combine(folder, "SavedGames.conflict-broken.json");
        File.WriteAllText(broken, "{\"format\":1,\"version\":");
        File.WriteAllText(Path.Combine(folder, "SavedGames.conflict-left.json.tmp"), "a killed commit's temporary file");

        var read = Open(SnapshotConflictPolicy.KeepOriginal);
        Assert.Equal(["good"], ReadAll(read));
        // The merge names only versions that were read. The huge and the broken file were not
        // among them, so the commit must leave both in place.
        Assert.Equal(SavedGameStatus.Success, Commit(Open().Replacing(read.Versions), "next"));
        Assert.True(File.Exists(huge) && File.Exists(broken));
        Assert.True(log.Count("cloud folder") >= 2);
    }

    [Fact]
    public void AFolderThatCannotBeListedAnswersTheOpenAsFailedInTheNextFrameAndSaysWhy()
    {
        Assert.Equal(SavedGameStatus.Success, Commit(Open(), "career"));
        var lines = new StringWriter();
        // The option makes the listing fail without changing the folder's permissions. The client
        // shares the callbacks, so the same frame delivers its answer.
        using var denied = new LocalSavedGamesClient(folder, callbacks, new LocalSavedGamesOptions { ListingFails = true }, new RejectLog(lines));

        (SavedGameStatus Status, SavedGameSnapshot? Snapshot)? answer = null;
        denied.Open("SavedGames", SnapshotConflictPolicy.KeepOriginal, (status, snapshot) => answer = (status, snapshot));
        callbacks.RunFrame();
        // The answer starts as null, so this also proves that the callback ran, with a failed
        // status and no snapshot.
        Assert.Equal((SavedGameStatus.Failed, (SavedGameSnapshot?)null), answer);
        string said = lines.ToString();
        Assert.Contains(folder, said);
        Assert.Contains("cannot be listed", said);
        Assert.Contains("denied", said);

        // The stored career is left as it was.
        Assert.Equal(["career"], ReadAll(Open(SnapshotConflictPolicy.KeepOriginal)));
    }

    [Fact]
    public void ADamagedCurrentVersionIsSetAsideBeforeACommitTakesItsPlace()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(client.MainFile("SavedGames"), "not a snapshot");
        // A current file that cannot be parsed opens with success and no versions, so the player
        // can still save.
        var open = Open();
        Assert.Empty(open.Versions);
        Assert.Equal(SavedGameStatus.Success, Commit(open, "new"));
        // The commit takes over the main file's name, so the damaged text has to be moved first or
        // it would be written over.
        string aside = Assert.Single(Directory.GetFiles(folder, "SavedGames.json.unreadable-*"));
        Assert.Equal("not a snapshot", File.ReadAllText(aside));
    }

    [Fact]
    public void CommitsOfSeveralGamesTakeTurnsAndLoseNothing()
    {
        // Each thread stands for a game with its own client over the folder; all open on version 0.
        var games = Enumerable.Range(0, 6).Select(_ => new LocalSavedGamesClient(folder, new PlatformCallbacks(), log: log)).ToArray();
        // The opens are finished one after another before the first commit starts; otherwise a
        // late open could see version 1 and its commit would succeed too.
        var snapshots = games.Select(g => OpenOwn(g)).ToArray();
        var results = new SavedGameStatus[games.Length];
        Parallel.For(0, games.Length, i => results[i] = CommitOwn(games[i], snapshots[i], "game " + i));
        // Whichever commit is first finds version 0 still current and succeeds; the other five of
        // the six are kept as conflicts.
        Assert.Single(results, SavedGameStatus.Success);
        Assert.Equal(games.Length - 1, results.Count(r => r == SavedGameStatus.Conflict));
        var stored = ReadAll(Open(SnapshotConflictPolicy.KeepOriginal)).Order().ToArray();
        // Which game wins changes from run to run, so both lists are sorted before they are
        // compared.
        Assert.Equal(Enumerable.Range(0, games.Length).Select(i => "game " + i).Order().ToArray(), stored);
        foreach (var game in games)
            game.Dispose();

        // The class's own Open would run the shared callbacks; here each game runs its own, so
        // that no thread delivers another's answers.
        static SavedGameSnapshot OpenOwn(LocalSavedGamesClient game)
        {
            SavedGameSnapshot? s = null;
            game.Open("SavedGames", SnapshotConflictPolicy.KeepUnmerged, (_, o) => s = o);
            RunOwn(game);
            return s!;
        }

        static SavedGameStatus CommitOwn(LocalSavedGamesClient game, SavedGameSnapshot snapshot, string data)
        {
            SavedGameStatus? r = null;
            game.Commit(snapshot, Encoding.UTF8.GetBytes(data), "", TimeSpan.Zero, s => r = s);
            RunOwn(game);
            return r!.Value;
        }
    }

    // The clients built in a test own their callbacks; this runs a frame of the client's.
    private static void RunOwn(LocalSavedGamesClient game) => game.Callbacks.RunFrame();

    [Theory]
    [InlineData(null, "/data/kovrin/cloud")]
    [InlineData("", "/data/kovrin/cloud")]
    [InlineData("/shared/cloud", "/shared/cloud")]
    public void TheCloudFolderIsInTheDataFolderUnlessTheVariableMovesIt(string? variable, string expected)
    {
        // Answers for the one variable only. Null and empty text both fall back to the "cloud"
        // folder inside the data folder.
        string? Get(string name) => name == LocalSavedGamesClient.FolderVariable ? variable : null;
        Assert.Equal(expected, LocalSavedGamesClient.ResolveFolder("/data/kovrin", Get));
    }
}
