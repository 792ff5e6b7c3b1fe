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

    [GlobalSetup]
    public void Start() => mission.Start(16, Seed, settleFrames: 250);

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
        var clock = ((EngineHost)scene.Engine).Clock;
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
