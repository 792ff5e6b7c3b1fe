/*
 * Times a whole generated mission rather than one step. For each aircraft count, Start builds a
 * fresh mission outside the timing, FlyTenSeconds flies it, and End reports the survivors and
 * clears the flight session. CrowdedMissionConfig then turns each run's mean time and allocation
 * into real-time, per-aircraft and per-second figures through CrowdColumn.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Kovrin.Bench;

/// <summary>
/// A generated mission with 1, 4, 16 and 64 aircraft (see <see cref="CrowdedMission"/>), flown for
/// <see cref="Frames"/> frames of one physics step from a fresh start, so every measured run flies the
/// same seconds of the same mission.
/// </summary>
[Config(typeof(CrowdedMissionConfig))]
[MemoryDiagnoser]
public class CrowdedMissionBenchmarks
{
    /// <summary>
    /// At 0.02 s a frame, 500 frames are 10 simulated seconds; the name FlyTenSeconds holds only
    /// while that product does.
    /// </summary>
    public const int Frames = 500;
    private const int Seed = 31;

    private readonly CrowdedMission mission = new();

    [Params(1, 4, 16, 64)]
    public int Aircraft { get; set; }

    public static double SimulatedSeconds => Frames * CrowdedMission.Dt;

    /// <summary>
    /// Flying changes the mission, so it is rebuilt before each iteration; the fixed seed gives
    /// each rebuild the same random start.
    /// </summary>
    [IterationSetup]
    public void Start() => mission.Start(Aircraft, Seed);

    [IterationCleanup]
    public void End()
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// {Aircraft} aircraft: {mission.LiveAircraft()} flying at the end, {mission.Scene.Objects.Count} scene objects"));
        mission.End();
    }

    [Benchmark]
    public void FlyTenSeconds() => mission.Fly(Frames);
}

public sealed class CrowdedMissionConfig : ManualConfig
{
    public CrowdedMissionConfig()
    {
        // The mean is in nanoseconds: 10 simulated seconds flown in 5 ms (5e6 ns) give 10 * 1e9 /
        // 5e6 = 2,000.
        AddColumn(new CrowdColumn("x real time", "Simulated seconds over the time they took (goal with 16 aircraft: 2,000 or more)",
            (mean, _, _) => CrowdedMissionBenchmarks.SimulatedSeconds * 1e9 / mean));
        // For example, 16 ms for a run with 16 aircraft is 16,000 us, 32 us a frame and 2 us an
        // aircraft.
        AddColumn(new CrowdColumn("us/aircraft/frame", "Mean time per frame over the aircraft count",
            (mean, aircraft, _) => mean / 1e3 / CrowdedMissionBenchmarks.Frames / aircraft));
        AddColumn(new CrowdColumn("B/sim s", "Bytes allocated per simulated second",
            (_, _, bytes) => bytes / CrowdedMissionBenchmarks.SimulatedSeconds));
    }
}

/// <summary>A figure worked out from a run's mean time (ns), its aircraft count and its bytes allocated per run.</summary>
public sealed class CrowdColumn(string name, string legend, Func<double, int, double, double> figure) : IColumn
{
    /// <summary>
    /// Several columns share this type, so the name has to tell their ids apart.
    /// </summary>
    public string Id => "Crowd." + name;
    public string ColumnName => name;
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => legend;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var report = summary[benchmarkCase];
        // A case without result statistics, such as a failed run, shows a dash.
        if (report?.ResultStatistics is not { } stats)
            return "-";
        // The key must match the name of the Aircraft property; a value that is not an int counts
        // as one aircraft.
        int aircraft = benchmarkCase.Parameters["Aircraft"] is int n ? n : 1;
        double bytes = report.GcStats.GetBytesAllocatedPerOperation(benchmarkCase) ?? 0;
        return figure(stats.Mean, aircraft, bytes).ToString("N1", CultureInfo.InvariantCulture);
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    public bool IsAvailable(Summary summary) => true;
}
