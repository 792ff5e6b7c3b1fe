namespace Kovrin.Tests.Online;

using System.Diagnostics;
using System.Globalization;

/// <summary>Two whole games in child processes over 127.0.0.1: runs them and reads the tracks they print.</summary>
internal static class TwoGames
{
    /// <summary>A position of an aircraft at a moment of the machine's clock (ms), metres in the mission frame.</summary>
    public sealed record Sample(int Id, long Ms, double X, double Y, double Z);

    public sealed record Run(int ExitCode, string[] Lines, string Errors)
    {
        public IEnumerable<Sample> Samples(string kind) => Lines.Select(l => l.Split(' '))
            .Where(p => p.Length == 6 && p[0] == kind)
            .Select(p => new Sample(int.Parse(p[1], CultureInfo.InvariantCulture), long.Parse(p[2], CultureInfo.InvariantCulture),
                D(p[3]), D(p[4]), D(p[5])));

        public string? Career => Lines.LastOrDefault(l => l.StartsWith("career ", StringComparison.Ordinal));

        /// <summary>The frames of the flight the game ran late (its process stalled or not running), on the wall clock (ms).</summary>
        public IEnumerable<(long From, long To)> Late => Lines.Select(l => l.Split(' '))
            .Where(p => p.Length == 3 && p[0] == "late")
            .Select(p => (long.Parse(p[1], CultureInfo.InvariantCulture), long.Parse(p[2], CultureInfo.InvariantCulture)));

        private static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The samples taken while both games had run on time for a while: none from a late frame of either (a stall,
    /// a process the machine did not run) to <paramref name="recovery"/> ms after it, the time a copy is given
    /// to follow the lost time. What a busy machine does to the wall clock's moments is not the copy's error.
    /// </summary>
    public static List<Sample> OnTime(IEnumerable<Sample> samples, Run[] runs, long recovery)
    {
        var late = runs.SelectMany(r => r.Late).ToList();
        return samples.Where(s => !late.Any(l => s.Ms >= l.From && s.Ms <= l.To + recovery)).ToList();
    }

    public static double Distance(Sample a, Sample b) => System.Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y) + (a.Z - b.Z) * (a.Z - b.Z));

    /// <summary>How far each copy sample lies from where the owner's track had the aircraft at the same moment, in order.</summary>
    public static List<double> Gaps(List<Sample> own, IEnumerable<Sample> copies) =>
        copies.Select(c => Distance(c, At(own, c.Ms))).Order().ToList();

    // The owner's track at a moment between two of its samples, by straight interpolation.
    public static Sample At(List<Sample> track, long ms)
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
    public static Run Play(string dataFolder, int firstPort, params string[] args)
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
