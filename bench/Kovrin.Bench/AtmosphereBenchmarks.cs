/*
 * Times Atmosphere reads at an altitude that moves on with each call; Init must have run before
 * either benchmark.
 */
using BenchmarkDotNet.Attributes;
using Kovrin.Environment;

namespace Kovrin.Bench;

/// <summary>Atmosphere lookups: one plain lookup, and one current-altitude group of reads.</summary>
[MemoryDiagnoser]
public class AtmosphereLookupBenchmark
{
    private double altitude = 3217.5;

    [GlobalSetup]
    public void Setup() => Atmosphere.Init();

    [Benchmark]
    public double Density()
    {
        // Climbs by 137.3 a call and restarts at 0 once past 60000, so a sweep from 0 takes about
        // 438 calls.
        altitude = altitude > 60000 ? 0 : altitude + 137.3;
        return Atmosphere.GetDensity(altitude);
    }

    [Benchmark]
    public double CurrentAltitudeGroup()
    {
        altitude = altitude > 60000 ? 0 : altitude + 137.3;
        Atmosphere.SetCurrentAltitude(altitude);
        double sum = Atmosphere.GetCurrentDensity() + Atmosphere.GetCurrentInvSpeedOfSound()
            + Atmosphere.GetCurrentSqrtDensityRatio();
        Atmosphere.ClearCurrentAltitude();
        return sum;
    }
}
