namespace Kovrin.Tests.Online;

using System.Diagnostics;
using System.Globalization;
using Kovrin.Tests.Engine.Lan;
using Xunit.Abstractions;

/// <summary>
/// Two whole games, each its own process over its own data folder, play a match over 127.0.0.1: each runs from
/// its start-up through the menus, quick-matches the other, flies, and comes back through its debriefing.
/// </summary>
public class TwoGamesOnOneMachineTests
{
    private readonly ITestOutputHelper output;

    public TwoGamesOnOneMachineTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    private sealed record Sample(int Id, long Ms, double X, double Y, double Z);

    private sealed record Run(int ExitCode, string[] Lines, string Errors)
    {
        public IEnumerable<Sample> Samples(string kind) => Lines.Select(l => l.Split(' '))
            .Where(p => p.Length == 6 && p[0] == kind)
            .Select(p => new Sample(int.Parse(p[1], CultureInfo.InvariantCulture), long.Parse(p[2], CultureInfo.InvariantCulture),
                D(p[3]), D(p[4]), D(p[5])));

        public string? Career => Lines.LastOrDefault(l => l.StartsWith("career ", StringComparison.Ordinal));

        private static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
    }

    [Fact]
    public async Task TwoGamesQuickMatchFlyAndEachSeesTheOthersAircraftWhereItsOwnerFlewIt()
    {
        string root = Directory.CreateTempSubdirectory("kovrin-two-games-").FullName;
        int firstPort = LanHarness.FreeRange();
        try
        {
            string[] folders = [Path.Combine(root, "one"), Path.Combine(root, "two")];
            var games = folders.Select(f => Task.Run(() => Play(f, firstPort, "match", "8"))).ToArray();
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
                Assert.True(Distance(own[0], own[^1]) > 1000, $"game {owner}'s aircraft moved {Distance(own[0], own[^1]):0} m");

                // The other game's copy, at the same moment of the machine's clock, is where the owner had it. The
                // first two seconds (clock sync, first states) are left out; a copy runs up to one state behind.
                var settled = copies.Where(c => c.Ms > own[0].Ms + 2000 && c.Ms < own[^1].Ms).ToList();
                Assert.True(settled.Count > 20, $"only {settled.Count} copy samples of game {owner}'s aircraft");
                var errors = settled.Select(c => Distance(c, At(own, c.Ms))).Order().ToList();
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
                var again = Play(folders[i], firstPort, "career");
                Assert.True(again.ExitCode == 0, again.Lines.LastOrDefault() + again.Errors);
                Assert.StartsWith("career 1 ", again.Career);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static double Distance(Sample a, Sample b) => System.Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y) + (a.Z - b.Z) * (a.Z - b.Z));

    // The owner's track at a moment between two of its samples, by straight interpolation.
    private static Sample At(List<Sample> track, long ms)
    {
        int i = track.FindLastIndex(s => s.Ms <= ms);
        if (i < 0)
            return track[0];
        if (i == track.Count - 1)
            return track[i];
        var (a, b) = (track[i], track[i + 1]);
        double f = b.Ms == a.Ms ? 0 : (double)(ms - a.Ms) / (b.Ms - a.Ms);
        return new Sample(a.Id, ms, a.X + (b.X - a.X) * f, a.Y + (b.Y - a.Y) * f, a.Z + (b.Z - a.Z) * f);
    }

    /// <summary>Runs the headless game over a data folder, its room on 127.0.0.1 in the given port range.</summary>
    private static Run Play(string dataFolder, int firstPort, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(BuiltProgram.Find(Path.Combine("tests", "Kovrin.PlayChild")));
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        start.Environment["KOVRIN_DATA_DIR"] = dataFolder;
        start.Environment.Remove("KOVRIN_CLOUD_DIR");
        start.Environment["KOVRIN_NETWORK"] = "local";
        start.Environment["KOVRIN_LAN"] = "loopback";
        start.Environment["KOVRIN_LAN_PORT"] = firstPort.ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            return new Run(-1, lines.ToArray(), "killed");
        }

        return new Run(process.ExitCode, lines.ToArray(), errors.Result);
    }
}
