namespace Kovrin.Tests.Online;

using Kovrin.Tests.Engine.Lan;
using Xunit.Abstractions;

/// <summary>
/// Two whole games, each its own process over its own data folder, play a match over 127.0.0.1: each runs from
/// its start-up through the menus, quick-matches the other, flies, and comes back through its debriefing.
/// </summary>
public class TwoGamesOnOneMachineTests
{
    /// <summary>The time a copy is given after a late frame of either game to follow the time lost (ms): a ping's interval and a round trip.</summary>
    private const long Recovery = 1500;

    private readonly ITestOutputHelper output;

    public TwoGamesOnOneMachineTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [Fact]
    public async Task TwoGamesQuickMatchFlyAndEachSeesTheOthersAircraftWhereItsOwnerFlewIt()
    {
        string root = Directory.CreateTempSubdirectory("kovrin-two-games-").FullName;
        int firstPort = LanHarness.FreeRange();
        try
        {
            string[] folders = [Path.Combine(root, "one"), Path.Combine(root, "two")];
            var games = folders.Select(f => Task.Run(() => TwoGames.Play(f, firstPort, "match", "8"))).ToArray();
            var runs = await Task.WhenAll(games);
            for (int i = 0; i < 2; i++)
            {
                output.WriteLine($"game {i}: " + string.Join(" | ", runs[i].Lines.Where(l => !l.StartsWith("own", StringComparison.Ordinal) && !l.StartsWith("copy", StringComparison.Ordinal))));
                Assert.True(runs[i].ExitCode == 0, $"game {i} ended with {runs[i].ExitCode}: {runs[i].Lines.LastOrDefault()} {runs[i].Errors}");
                Assert.Contains("stage debriefing", runs[i].Lines);
                Assert.Contains("stage main menu", runs[i].Lines);
            }

            for (int owner = 0; owner < 2; owner++)
            {
                var own = runs[owner].Samples("own").ToList();
                var copies = runs[1 - owner].Samples("copy").ToList();
                int id = Assert.Single(own.Select(s => s.Id).Distinct());
                Assert.All(copies, c => Assert.Equal(id, c.Id));

                // The owner really flew: over a kilometre in the eight seconds.
                Assert.True(TwoGames.Distance(own[0], own[^1]) > 1000, $"game {owner}'s aircraft moved {TwoGames.Distance(own[0], own[^1]):0} m");

                // The other game's copy, at the same moment of the machine's clock, is where the owner had it. The
                // first two seconds (clock sync, first states) are left out, and so are the moments around a frame
                // either game ran late (a busy machine not running one of them); a copy runs up to one state behind.
                var settled = TwoGames.OnTime(copies.Where(c => c.Ms > own[0].Ms + 2000 && c.Ms < own[^1].Ms), runs, Recovery);
                int late = runs.Sum(r => r.Late.Count());
                output.WriteLine($"game {owner}'s aircraft: {settled.Count} copy samples on time, {late} late frames in the two games");
                Assert.True(settled.Count > 20, $"only {settled.Count} copy samples of game {owner}'s aircraft");
                var errors = TwoGames.Gaps(own, settled);
                output.WriteLine($"game {owner}'s aircraft as the other saw it: median {errors[errors.Count / 2]:0.0} m, worst {errors[^1]:0.0} m");
                Assert.True(errors[errors.Count / 2] < 30, $"median gap {errors[errors.Count / 2]:0.0} m");
                Assert.True(errors[^1] < 100, $"worst gap {errors[^1]:0.0} m");
            }

            // Both careers were saved with the match, and a new start of either game continues it.
            for (int i = 0; i < 2; i++)
            {
                Assert.EndsWith("saved True", runs[i].Career);
                Assert.True(File.Exists(Path.Combine(folders[i], "preferences.json")));
                Assert.True(File.Exists(Path.Combine(folders[i], "cloud", "SavedGames.json")), "no cloud copy");
                var again = TwoGames.Play(folders[i], firstPort, "career");
                Assert.True(again.ExitCode == 0, again.Lines.LastOrDefault() + again.Errors);
                Assert.StartsWith("career 1 ", again.Career);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
