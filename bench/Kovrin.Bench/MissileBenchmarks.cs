using BenchmarkDotNet.Attributes;

namespace Kovrin.Bench;

/// <summary>Creating every missile-registry entry afresh, each running its flight-time solver.</summary>
[MemoryDiagnoser]
public class MissileRegistryBuildBenchmark
{
    [Benchmark]
    public int BuildAllEntries() => MissileRegistry.Create().Length;
}
