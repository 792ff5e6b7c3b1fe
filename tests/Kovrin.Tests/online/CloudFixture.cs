using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Online;

/// <summary>
/// One game's cloud session over a cloud folder: the local saved games, its callbacks, a network
/// status and a clock the test sets. Frames are run by hand; each runs the callbacks, then the
/// session's poll, as the game services' poll does.
/// </summary>
public sealed class CloudFixture : IDisposable
{
    private readonly bool ownsFolder;

    public CloudFixture(string? folder = null, LocalSavedGamesOptions? options = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "kovrin-cloud-" + Guid.NewGuid().ToString("N"));
        Client = new LocalSavedGamesClient(Folder, Callbacks, options, Log);
        Session = new CloudSaveSession(Client, Network, Clock, Log);
    }

    public string Folder { get; }
    public PlatformCallbacks Callbacks { get; } = new() { Log = new RejectLog(TextWriter.Null) };
    public RejectLog Log { get; } = new(TextWriter.Null);
    public NetworkStatus Network { get; } = new(Reachability.LocalArea);
    public ManualClock Clock { get; } = new(CareerState.Noon);
    public LocalSavedGamesClient Client { get; }
    public CloudSaveSession Session { get; }
    public LocalSavedGamesOptions Options => Client.Options;

    public string MainFile => Client.MainFile(CloudSave.SnapshotName);

    /// <summary>Runs frames until the condition holds (at most <paramref name="frames"/>); true when some read data was applied.</summary>
    public bool RunUntil(Func<bool> done, int frames = 40)
    {
        bool applied = false;
        for (int i = 0; i < frames && !done(); i++)
        {
            Callbacks.RunFrame();
            applied |= Session.Poll();
        }
        return applied;
    }

    public bool Frames(int frames) => RunUntil(() => false, frames);

    /// <summary>Opens the session and runs its read to the end.</summary>
    public void Read()
    {
        Session.Open();
        RunUntil(() => Session.IsReadDone);
        Assert.True(Session.IsReadDone, "the read did not end");
    }

    /// <summary>Starts a write and runs it to the end; whether it started.</summary>
    public bool Write()
    {
        bool started = Session.SaveIfIdle();
        RunUntil(() => !Session.IsWriting);
        return started;
    }

    /// <summary>Every file of the cloud folder with its text (none for the lock file).</summary>
    public string[] Listing() => Directory.Exists(Folder)
        ? Directory.GetFiles(Folder).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).Select(f => Path.GetFileName(f) + "=" + File.ReadAllText(f)).ToArray()
        : [];

    /// <summary>The career stored in a cloud folder's current version, read as another game would; null when none is.</summary>
    public static ProfileRecord? StoredCareer(string folder)
    {
        string path = Path.Combine(folder, CloudSave.SnapshotName + ".json");
        if (!File.Exists(path))
            return null;
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        byte[] blob = Convert.FromBase64String(json.RootElement.GetProperty("data").GetString()!);
        Assert.True(CloudSaveSession.TryOpenBlob(blob, out string profile, out _, out string? reason), reason);
        var record = new ProfileRecord();
        Assert.True(record.Parse(profile));
        return record;
    }

    public string[] ConflictFiles() => Directory.Exists(Folder)
        ? Directory.GetFiles(Folder, CloudSave.SnapshotName + ".conflict-*.json")
        : [];

    public void Dispose()
    {
        Client.Dispose();
        if (ownsFolder && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
