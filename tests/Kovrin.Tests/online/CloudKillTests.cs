using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Kovrin.Engine;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Online;

/// <summary>
/// A child process changes the career and saves it locally and to the cloud folder in a loop, and is
/// killed with SIGKILL at random moments; after every kill both copies read back as accepted careers:
/// the local one the last saved or the next, the cloud one the last committed or a later one.
/// </summary>
public sealed class CloudKillTests : IDisposable
{
    private const int Kills = 200;

    /// <summary>Children killed at once, each over folders of its own: as many kills, in a fraction of the time.</summary>
    private const int Lanes = 5;
    // Stops the run early on a very slow machine; the kills done by then are still checked.
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(2);

    private readonly string root = Path.Combine(Path.GetTempPath(), "kovrin-cloudkill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task AKilledSaveLeavesBothCopiesWhole()
    {
        var watch = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes)
            .Select(lane => Task.Factory.StartNew(() => KillRepeatedly(lane, watch), TaskCreationOptions.LongRunning))
            .ToArray();
        int[] cloudSeen = await Task.WhenAll(lanes);
        Assert.True(cloudSeen.Sum() > 0, "no kill landed after a cloud commit");
    }

    /// <summary>One lane's share of the kills over its own data and cloud folders; how many landed after a commit.</summary>
    private int KillRepeatedly(int lane, Stopwatch watch)
    {
        string data = Path.Combine(root, lane.ToString(CultureInfo.InvariantCulture), "data");
        string cloud = Path.Combine(root, lane.ToString(CultureInfo.InvariantCulture), "cloud");
        var random = new System.Random(11104 + lane);
        int killed = 0, cloudSeen = 0, localStored = 0, cloudStored = 0;
        while (killed < Kills / Lanes && watch.Elapsed < Budget)
        {
            using var child = new SaveChildRun(["cloud-loop", data, cloud]);
            Thread.Sleep(random.Next(0, 120));
            child.Kill();
            killed++;

            int lastSaved = child.LastSaved;
            int lastCommitted = child.Latest("cloud");
            Assert.True(lastSaved >= localStored, $"lane {lane}, kill {killed}: started from {lastSaved}, below the stored {localStored}");
            localStored = LocalCredits(data, killed, lastSaved);
            Assert.True(localStored == lastSaved || localStored == lastSaved + 1,
                $"lane {lane}, kill {killed}: the local career has {localStored} credits; the program last saved {lastSaved}");

            int? inCloud = CloudCredits(cloud, killed);
            if (lastCommitted >= 0)
            {
                cloudSeen++;
                Assert.NotNull(inCloud);
                Assert.InRange(inCloud!.Value, lastCommitted, lastSaved + 1);
            }
            if (inCloud is int c)
            {
                Assert.True(c >= cloudStored, $"lane {lane}, kill {killed}: the cloud went back from {cloudStored} to {c}");
                cloudStored = c;
            }
        }
        return cloudSeen;
    }

    private static int LocalCredits(string data, int kill, int reported)
    {
        var store = new FilePreferenceStore(data);
        if (reported == 0 && store.State == PreferenceFileState.Missing)
            return 0;
        Assert.True(store.State == PreferenceFileState.Read, $"kill {kill}: the settings file was {store.State}");
        var record = new ProfileRecord();
        string text = TextCipher.Decrypt(store.GetString(SettingsStore.KeyProfileSlot),
            SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart);
        Assert.True(record.Parse(text) && record.IsValid(), $"kill {kill}: the local career is not an accepted record");
        return record.CreditsEarned;
    }

    /// <summary>The credits of the cloud's current version; null when nothing was committed yet.</summary>
    private static int? CloudCredits(string cloud, int kill)
    {
        string main = Path.Combine(cloud, CloudSave.SnapshotName + ".json");
        if (!File.Exists(main))
            return null;
        using var document = JsonDocument.Parse(File.ReadAllText(main));
        byte[] blob = Convert.FromBase64String(document.RootElement.GetProperty("data").GetString()!);
        Assert.True(CloudSaveSession.TryOpenBlob(blob, out string profile, out _, out string? reason), $"kill {kill}: the cloud blob was rejected: {reason}");
        var record = new ProfileRecord();
        Assert.True(record.Parse(profile));
        Assert.Empty(Directory.GetFiles(cloud, "*.unreadable-*"));
        return record.CreditsEarned;
    }
}
