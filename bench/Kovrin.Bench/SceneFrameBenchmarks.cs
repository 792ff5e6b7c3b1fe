using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>
/// One frame of the 16-aircraft mission split into its parts: the render list a window draws from,
/// the particle effects' advance, the per-frame and after-frame script passes, and one physics step of
/// every script (the simulation). The whole frame is measured alongside. The passes that move the
/// mission on start each iteration from the same settled mission and report the time of one pass.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmarks
{
    private const int Seed = 31;
    private const int Passes = 50;
    private readonly CrowdedMission mission = new();

    [GlobalSetup(Targets = new[] { nameof(RenderList), nameof(Effects), nameof(Scripts), nameof(WholeFrame) })]
    public void Start() => mission.Start(16, Seed, settleFrames: 250);

    /// <summary>Prints where a physics step of the settled mission goes, by script type (mean of 200 steps).</summary>
    [GlobalSetup(Target = nameof(Simulation))]
    public void StartAndSplitTheStep()
    {
        Start();
        var scene = mission.Scene;
        var clock = mission.Host.Host.Clock;
        var ticks = new Dictionary<Type, long>();
        const int Steps = 200;
        using (mission.Host.Host.Enter())
        {
            for (int i = 0; i < Steps; i++)
            {
                clock.InFixedStep = true;
                scene.StartPending();
                scene.ForEachScript(script =>
                {
                    long t0 = Stopwatch.GetTimestamp();
                    script.OnFixedStep();
                    ticks[script.GetType()] = ticks.GetValueOrDefault(script.GetType()) + Stopwatch.GetTimestamp() - t0;
                });
                scene.Flush();
                clock.InFixedStep = false;
            }
        }

        foreach (var (type, t) in ticks.OrderByDescending(p => p.Value).Take(8))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// physics step, {type.Name}: {t * 1e6 / Stopwatch.Frequency / Steps:0.0} us per step"));
        Start();
    }

    [IterationSetup(Targets = new[] { nameof(Scripts), nameof(Simulation), nameof(WholeFrame) })]
    public void Restart() => Start();

    [GlobalCleanup]
    public void End() => mission.End();

    [Benchmark]
    public int RenderList() => SceneAccess.RenderList(mission.Scene);

    [Benchmark]
    public void Effects()
    {
        using var scope = mission.Host.Host.Enter();
        mission.Scene.AdvanceEffects(0f);
    }

    [Benchmark(OperationsPerInvoke = Passes)]
    public void Scripts()
    {
        using var scope = mission.Host.Host.Enter();
        var scene = mission.Scene;
        for (int i = 0; i < Passes; i++)
        {
            scene.StartPending();
            SceneAccess.Pass(scene, ScriptPass.Frame);
            SceneAccess.Pass(scene, ScriptPass.AfterFrame);
            scene.Flush();
        }
    }

    [Benchmark(OperationsPerInvoke = Passes)]
    public void Simulation()
    {
        using var scope = mission.Host.Host.Enter();
        var scene = mission.Scene;
        var clock = mission.Host.Host.Clock;
        for (int i = 0; i < Passes; i++)
        {
            clock.InFixedStep = true;
            scene.StartPending();
            SceneAccess.Pass(scene, ScriptPass.FixedStep);
            scene.Flush();
            clock.InFixedStep = false;
        }
    }

    [Benchmark(OperationsPerInvoke = Passes)]
    public void WholeFrame() => mission.Fly(Passes);
}
