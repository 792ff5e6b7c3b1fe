using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Bench;

/// <summary>A report column whose value is worked out from a benchmark's mean time (ns), shown in the given number format.</summary>
public abstract class MeanTimeColumn(string columnName, string legend, string format = "N0") : IColumn
{
    public string Id => GetType().Name;
    public string ColumnName => columnName;
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => legend;
    public bool IsAvailable(Summary summary) => true;
    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    /// <summary>The column's number for a mean time in nanoseconds.</summary>
    protected abstract double FromMean(double meanNanoseconds);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        double? mean = summary[benchmarkCase]?.ResultStatistics?.Mean;
        return mean is > 0 ? FromMean(mean.Value).ToString(format, System.Globalization.CultureInfo.InvariantCulture) : "-";
    }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);
}

/// <summary>How many of the measured operations fit in one 20 ms physics step on one core.</summary>
public sealed class StepsPerPhysicsStepColumn() : MeanTimeColumn("Per 20 ms", "Operations that fit in one 20 ms physics step on one core")
{
    private const double PhysicsStepNanoseconds = 20e6;

    protected override double FromMean(double meanNanoseconds) => PhysicsStepNanoseconds / meanNanoseconds;
}

public sealed class PhysicsStepBudgetConfig : ManualConfig
{
    public PhysicsStepBudgetConfig() => AddColumn(new StepsPerPhysicsStepColumn());
}

/// <summary>
/// One step of the Sabre's flight model in a steady turn at 4000 m, its altitude held by a simple
/// test pilot so that any number of steps stays in the same regime.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhysicsStepBudgetConfig))]
public class AircraftStepBenchmark
{
    private AircraftFlightModel model = null!;

    [GlobalSetup]
    public void Setup()
    {
        var unit = new MissionUnit(new AircraftF86A()) { fuelFraction = 1.0 };
        unit.placement.position = new Vector3D(0, 0, 4000);
        model = new AircraftFlightModel(unit);
        // The benchmark's own stick stands in for the computer pilot.
        model.Pilot = null;
        model.Controls.Throttle.Command = 0.9;
        model.Controls.Roll.Command = 0.05;
    }

    [Benchmark]
    public double Step()
    {
        ControlInputs c = model.Controls;
        c.Pitch.Command = Misc.Clamp(-1.0, 1.0, 0.01 * model.Body.velocity.z + 0.001 * (model.Body.position.z - 4000));
        c.Roll.Command = -0.5 * (model.Body.GetRollAngle() - 0.5);
        model.Step(0.02);
        return model.State.Mach;
    }
}

/// <summary>
/// One physics step of a radar missile over a whole head-on shot from launch to the hit, a new shot
/// starting whenever the last one is settled (the rebuild is a small part of a 10 s flight).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhysicsStepBudgetConfig))]
public class MissileStepBenchmark
{
    private readonly MissileDefinition missile = MissileRegistry.FindByName("AIM-120C")!;
    private readonly RigidBody launcher = new();
    private readonly MissionUnit target = new(new AircraftF86A());
    private MissileFlightModel model = null!;

    [GlobalSetup]
    public void Setup() => Launch();

    private void Launch()
    {
        launcher.position = new Vector3D(0, 0, 5000);
        launcher.SetVelocity(new Vector3D(0, 250, 0));
        RigidBody body = target.state.Body;
        body.position = new Vector3D(800, 12000, 5400);
        body.SetHeading(System.Math.PI);
        body.SetVelocity(new Vector3D(0, -250, 0));
        model = new MissileFlightModel(missile);
        model.Mount(launcher, new Vector3D(1.5, 0, -0.8), false, default, needsLitTarget: false);
        model.FollowLauncher();
        model.Release(0, railLaunch: false);
        model.SetTarget(body, target);
    }

    [Benchmark]
    public double Step()
    {
        if (model.State.Finished || model.State.Mode == MissileState.Ended)
            Launch();
        target.state.Body.position += target.state.Body.velocity * 0.02;
        model.Step(0.02);
        return model.Range;
    }
}
