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
    // Stops the run early on a very slow machine; the kills done by then are still checked.
    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(2);

    private readonly string folder = Path.Combine(Path.GetTempPath(), "kovrin-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AKilledSaveLeavesTheLastOrTheNextCareer()
    {
        var random = new System.Random(2314);
        var watch = Stopwatch.StartNew();
        int stored = 0;
        int killed = 0;
        int killedMidLoop = 0;
        while (killed < Kills && watch.Elapsed < Budget)
        {
            using var child = new SaveChildRun(["loop", folder]);
            // Kill anywhere from the first save (slow: its code is still being compiled) to a few
            // dozen saves later (a few milliseconds each).
            Thread.Sleep(random.Next(0, 80));
            child.Kill();
            killed++;

            int last = child.LastSaved;
            Assert.True(last >= stored, $"kill {killed}: the program started from {last}, below the stored {stored}");
            stored = ReadStoredCredits(killed, last);
            Assert.True(stored == last || stored == last + 1,
                $"kill {killed}: stored career has {stored} credits; the program last reported {last}");
            if (last > 0)
                killedMidLoop++;
        }
        Assert.True(killedMidLoop > 0, "no kill landed after a save");
    }

    /// <summary>What a restarted game reads: the profile slot, decrypted and checked.</summary>
    private int ReadStoredCredits(int kill, int reported)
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
