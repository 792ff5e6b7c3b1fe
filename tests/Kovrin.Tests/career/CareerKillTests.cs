using System.Diagnostics;
using System.Globalization;
using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>
/// A child process saves a growing career in a loop and is killed with SIGKILL at random moments;
/// after every kill the stored career must be whole: the last save it reported or the one it was
/// finishing, never an older, a new or a partial one.
/// </summary>
public sealed class CareerKillTests : IDisposable
{
    private const int Kills = 300;

    /// <summary>Children killed at once, each over a folder of its own: as many kills, in a fraction of the time.</summary>
    private const int Lanes = 6;

    // Stops the run early on a very slow machine; the kills done by then are still checked.
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(2);

    private readonly string root = Path.Combine(Path.GetTempPath(), "kovrin-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public async Task AKilledSaveLeavesTheLastOrTheNextCareer()
    {
        var watch = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes)
            .Select(lane => Task.Factory.StartNew(() => KillRepeatedly(lane, watch), TaskCreationOptions.LongRunning))
            .ToArray();
        int[] killedMidLoop = await Task.WhenAll(lanes);
        Assert.True(killedMidLoop.Sum() > 0, "no kill landed after a save");
    }

    /// <summary>One lane's share of the kills over its own folder; how many landed after a save.</summary>
    private int KillRepeatedly(int lane, Stopwatch watch)
    {
        string folder = Path.Combine(root, lane.ToString(CultureInfo.InvariantCulture));
        var random = new System.Random(2314 + lane);
        int stored = 0;
        int killed = 0;
        int killedMidLoop = 0;
        while (killed < Kills / Lanes && watch.Elapsed < Budget)
        {
            using var child = new SaveChildRun(["loop", folder]);
            // Kill anywhere from the first save (slow: its code is still being compiled) to a few
            // dozen saves later (a few milliseconds each).
            Thread.Sleep(random.Next(0, 80));
            child.Kill();
            killed++;

            int last = child.LastSaved;
            Assert.True(last >= stored, $"lane {lane}, kill {killed}: the program started from {last}, below the stored {stored}");
            stored = ReadStoredCredits(folder, killed, last);
            Assert.True(stored == last || stored == last + 1,
                $"lane {lane}, kill {killed}: stored career has {stored} credits; the program last reported {last}");
            if (last > 0)
                killedMidLoop++;
        }
        return killedMidLoop;
    }

    /// <summary>What a restarted game reads: the profile slot, decrypted and checked.</summary>
    private static int ReadStoredCredits(string folder, int kill, int reported)
    {
        var store = new FilePreferenceStore(folder);
        // Killed on its first run before the first save finished: no career yet, and that is whole too.
        if (reported == 0 && store.State == PreferenceFileState.Missing)
            return 0;
        Assert.True(store.State == PreferenceFileState.Read, $"kill {kill}: the settings file was {store.State}");
        string text = TextCipher.Decrypt(store.GetString(SettingsStore.KeyProfileSlot),
            SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart);
        var record = new ProfileRecord();
        Assert.True(record.Parse(text) && record.IsValid(), $"kill {kill}: the stored career is not an accepted record");
        Assert.Empty(Directory.GetFiles(folder, "*" + FilePreferenceStore.SetAsideMarker + "*"));
        return record.CreditsEarned;
    }
}
