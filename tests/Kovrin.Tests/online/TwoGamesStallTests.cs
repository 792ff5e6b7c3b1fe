namespace Kovrin.Tests.Online;

using System.Globalization;
using Kovrin.Tests.Engine.Lan;
using Xunit.Abstractions;

/// <summary>
/// Two whole games in a match, one of them stalled for a second mid-flight (one frame that long, as a loading
/// hitch or a busy machine makes it): the stalled game drops the steps it could not run, so its match clock falls
/// behind the other's, and each game's copy of the other's aircraft must come back to where its owner flies it.
/// </summary>
public class TwoGamesStallTests
{
    /// <summary>Seconds of flight, the moment of the stall in it, and its length.</summary>
    private const string Flight = "18", StallAt = "5";

    /// <summary>
    /// The time the copies are given to come back after the stall or any other late frame (ms): the stalled game
    /// knows its loss at once, the other learns it from the first State or pong after the stall.
    /// </summary>
    private const long Recovery = 1500;

    private readonly ITestOutputHelper output;

    public TwoGamesStallTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    /// <summary>
    /// A stall of a second, whose lost time shows in the first State after it; and a short one, whose lost time
    /// (a quarter of a second, some 40 m of flight) is below what a State's stamp tells, so the other game follows
    /// it at its first pong after the stall, and the copy is held to a few metres from then on.
    /// </summary>
    [Theory]
    [InlineData("1", 100.0)]
    [InlineData("0.35", 20.0)]
    public async Task AfterOneGameStallsEachCopyComesBackToWhereItsOwnerFliesItWithinAFewSeconds(string stallLength, double worstAfter)
    {
        string root = Directory.CreateTempSubdirectory("kovrin-two-games-stall-").FullName;
        int firstPort = LanHarness.FreeRange();
        try
        {
            string[][] args = [["match", Flight, "stall", StallAt, stallLength], ["match", Flight]];
            var games = args.Select((a, i) => Task.Run(() => TwoGames.Play(Path.Combine(root, i.ToString(CultureInfo.InvariantCulture)), firstPort, a))).ToArray();
            var runs = await Task.WhenAll(games);
            for (int i = 0; i < 2; i++)
                Assert.True(runs[i].ExitCode == 0, $"game {i} ended with {runs[i].ExitCode}: {runs[i].Lines.LastOrDefault()} {runs[i].Errors}");

            var stall = Assert.Single(runs[0].Lines, l => l.StartsWith("stall ", StringComparison.Ordinal)).Split(' ');
            long stallEnd = long.Parse(stall[2], CultureInfo.InvariantCulture);
            output.WriteLine($"game 0 stalled for {stallEnd - long.Parse(stall[1], CultureInfo.InvariantCulture)} ms");

            for (int owner = 0; owner < 2; owner++)
            {
                var own = runs[owner].Samples("own").ToList();

                // For the record: how far the copy strayed from the stall's end on, and when it was last out of bounds.
                var since = runs[1 - owner].Samples("copy").Where(c => c.Ms > stallEnd && c.Ms < own[^1].Ms).ToList();
                var strays = since.Select(c => (c.Ms, Gap: TwoGames.Distance(c, TwoGames.At(own, c.Ms)))).ToList();
                long lastOut = strays.Where(s => s.Gap >= 100).Select(s => s.Ms - stallEnd).DefaultIfEmpty(0).Max();
                output.WriteLine($"game {owner}'s aircraft as the other saw it from the stall's end: worst {strays.Select(s => s.Gap).DefaultIfEmpty(0).Max():0.0} m, last out of 100 m {lastOut} ms after it");
                var after = TwoGames.OnTime(runs[1 - owner].Samples("copy").Where(c => c.Ms > stallEnd && c.Ms < own[^1].Ms), runs, Recovery);
                Assert.True(after.Count > 15, $"only {after.Count} copy samples of game {owner}'s aircraft after the stall");

                // The same bounds as a match without a stall: the copy runs up to one state behind its owner.
                var errors = TwoGames.Gaps(own, after);
                output.WriteLine($"game {owner}'s aircraft as the other saw it after the stall: median {errors[errors.Count / 2]:0.0} m, worst {errors[^1]:0.0} m");
                Assert.True(errors[errors.Count / 2] < 30, $"game {owner}: median gap {errors[errors.Count / 2]:0.0} m after the stall");
                Assert.True(errors[^1] < worstAfter, $"game {owner}: worst gap {errors[^1]:0.0} m after the stall");
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
