/*
 * Times three kinds of curve lookup over the same 256 inputs, which Setup draws once and each
 * benchmark scales to its own table's range. Each benchmark returns its sum, so the lookups cannot
 * be optimised away as unused.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Kovrin.Math;

namespace Kovrin.Bench;

/// <summary>
/// Curve-table lookups as the flight model makes them every physics step: a uniform-step table
/// (O(1), no division), one grid lookup shared by three tables, and a short (x, y) curve scan.
/// None may allocate.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.HostProcess, launchCount: 1, warmupCount: 2, iterationCount: 5)]
public class CurveTableBench
{
    private Table1D thrust = null!;
    private Table1D density = null!;
    private Table1D temperature = null!;
    private TablePair alpha = null!;
    private readonly double[] inputs = new double[256];

    [GlobalSetup]
    public void Setup()
    {
        thrust = new Table1D(0.1, 0.0, new[]
        {
            1.0, 0.968, 0.952, 0.948, 0.955, 0.975, 1.006, 1.046, 1.098, 1.16, 1.231, 1.305,
            1.382, 1.463, 1.545, 1.626, 1.701, 1.77, 1.827, 1.868, 1.889, 1.884, 0.0,
        });
        var rho = new double[128];
        var temp = new double[128];
        for (int n = 0; n < rho.Length; n++)
        {
            rho[n] = 1.225 * System.Math.Exp(-n * 500.0 / 8500.0);
            // Falls 3.25 a point from 288.15 and reaches the 216.65 floor at n = 22, which is
            // 11000 on the grid.
            temp[n] = System.Math.Max(216.65, 288.15 - 0.0065 * n * 500.0);
        }
        density = new Table1D(500.0, 0.0, rho);
        temperature = new Table1D(500.0, 0.0, temp);
        alpha = new TablePair(new double[,] { { 0.0, 0.0 }, { 0.1, 0.2 }, { 0.2, 0.6 }, { 0.3, 0.9 }, { 0.4, 1.0 }, { 0.6, 1.0 } });
        // The fixed seed repeats the same inputs in each run, so results can be compared.
        var rnd = new System.Random(1);
        for (int n = 0; n < inputs.Length; n++)
        {
            // Inputs lie from -0.2 up to 2.4, while the thrust table's 23 points span 0 to 2.2, so
            // lookups beyond both ends are timed too.
            inputs[n] = rnd.NextDouble() * 2.6 - 0.2;
        }
    }

    /// <summary>
    /// Must equal the length of inputs, or the reported time per lookup is wrong.
    /// </summary>
    [Benchmark(OperationsPerInvoke = 256)]
    public double Table1DInterpolate()
    {
        double sum = 0.0;
        foreach (double mach in inputs)
        {
            sum += thrust.Interpolate(mach);
        }
        return sum;
    }

    [Benchmark(OperationsPerInvoke = 256)]
    public double SharedGridLookup()
    {
        double sum = 0.0;
        foreach (double x in inputs)
        {
            // The index and delta found on density's grid also serve temperature only because both
            // tables have the same step, start and length. Scaled inputs run from -4000 to below
            // 48000, within the last point at 63500.
            density.GetIndexDelta(x * 20000.0, out int index, out double delta);
            sum += density.InterpolateIndex(index, delta) + temperature.InterpolateIndex(index, delta);
        }
        return sum;
    }

    [Benchmark(OperationsPerInvoke = 256)]
    public double TablePairInterpolate()
    {
        double sum = 0.0;
        foreach (double a in inputs)
        {
            sum += alpha.Interpolate(a * 0.25);
        }
        return sum;
    }
}
