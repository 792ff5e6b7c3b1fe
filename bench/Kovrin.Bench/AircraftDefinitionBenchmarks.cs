using BenchmarkDotNet.Attributes;

namespace Kovrin.Bench;

/// <summary>
/// Constructing one catalogue entry, which loads its curves and runs the whole derivation: the
/// registry does this about six hundred times at start-up. The weapon registries and the
/// atmosphere are built once beforehand, as they are by then in the game.
/// </summary>
[MemoryDiagnoser]
public class AircraftDefinitionBenchmark
{
    [GlobalSetup]
    public void Setup()
    {
        MissileRegistry.Build();
        GunRegistry.Build();
        Kovrin.Environment.Atmosphere.Init();
    }

    /// <summary>A root: every table loaded and the derivation from catalogue values.</summary>
    [Benchmark]
    public AircraftDefinition BuildRoot() => new AircraftF86A();

    /// <summary>A variant with missiles: its root's construction, then the recomputation.</summary>
    [Benchmark]
    public AircraftDefinition BuildVariant() => new AircraftF86F58();
}
