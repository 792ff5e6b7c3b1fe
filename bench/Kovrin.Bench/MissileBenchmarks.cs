using BenchmarkDotNet.Attributes;

namespace Kovrin.Bench;

/// <summary>Creating every missile-registry entry afresh, each running its flight-time solver.</summary>
[MemoryDiagnoser]
public class MissileRegistryBuildBenchmark
{
    [Benchmark]
    public int BuildAllEntries() => MissileRegistry.Create().Length;
}

/// <summary>One hit-chance roll of a radar missile against a jamming, manoeuvring, low target.</summary>
[MemoryDiagnoser]
public class HitChanceBenchmark
{
    private MissileDefinition missile = null!;
    private VehicleSimState target = null!;
    private AircraftDefinition aircraft = null!;
    private double aspectCos = -0.6;

    [GlobalSetup]
    public void Setup()
    {
        missile = MissileRegistry.FindByName("AIM-120C")!;
        target = new VehicleSimState { HeightAboveGround = 600.0, LoadFactor = 5.5, AfterburnerLit = true };
        aircraft = new AircraftDefinition { AttackSensorQuality = 40.0, RadarCrossSection = 3.0 };
    }

    [Benchmark]
    public int HitChance()
    {
        aspectCos = aspectCos > 0.9 ? -0.9 : aspectCos + 0.013;
        return GuidanceRules.HitChance(missile, target, aspectCos, -0.3, aircraft);
    }
}
