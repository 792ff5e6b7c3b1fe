using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Kovrin.Bench;

public static class Program
{
    /// <summary>
    /// Runs the benchmarks the arguments pick, or the measured run of a match's traffic. With "--quick" first, every benchmark runs once in this
    /// process (one short job, no warm-up), to show that each still works; the exit code is 1 when any failed.
    /// </summary>
    public static int Main(string[] args)
    {
        // "--match-traffic SECONDS": a measured run of two games' match traffic in real time (MatchTraffic).
        if (args.Length > 0 && args[0] == "--match-traffic")
            return MatchTraffic.Run(args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out double s) ? s : 20.0);
        // "--join-time ROOMS [FRAME_MS]": a measured run of joining a room by invitation, over a number of rooms in a row (JoinTime).
        if (args.Length > 0 && args[0] == "--join-time")
        {
            int rooms = args.Length > 1 && int.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out int r) && r > 0 ? r : 40;
            double frameMs = args.Length > 2 && double.TryParse(args[2], System.Globalization.CultureInfo.InvariantCulture, out double f) && f > 0 ? f : 1000.0 / 60.0;
            return JoinTime.Run(rooms, frameMs);
        }
        if (args.Length == 0 || args[0] != "--quick")
        {
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }

        var quick = DefaultConfig.Instance
            .AddJob(Job.Dry.WithToolchain(InProcessEmitToolchain.Instance).WithId("quick"))
            .WithOptions(ConfigOptions.DisableOptimizationsValidator)
            .WithArtifactsPath(Path.Combine(Path.GetTempPath(), "kovrin-bench-quick"));
        var rest = args.Length > 1 ? args[1..] : ["--filter", "*"];
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(rest, quick).ToList();
        var failed = summaries.SelectMany(s => s.Reports).Where(r => !r.Success).ToList();
        foreach (var report in failed)
            Console.Error.WriteLine($"benchmark failed: {report.BenchmarkCase.DisplayInfo}");
        bool broken = failed.Count > 0 || summaries.Count == 0 || summaries.Any(s => s.HasCriticalValidationErrors);
        Console.WriteLine(broken ? "bench: failed" : "bench: every benchmark ran");
        return broken ? 1 : 0;
    }
}
