using BenchmarkDotNet.Attributes;
using Kovrin.Math;

namespace Kovrin.Bench;

/// <summary>
/// The computer pilot in a gun fight: two F-4Es, each armed with a gun and infrared and radar
/// missiles and targeting the other, after 20 s of closing from 3 km head-on. <see cref="PilotStep"/>
/// is one step of one pilot on the geometry as it stands (its decisions and its manoeuvre);
/// <see cref="DogfightStep"/> is one physics step of both aircraft, flight models and pilots.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhysicsStepBudgetConfig))]
public class AiPilotBenchmark
{
    private AircraftFlightModel a = null!, b = null!;
    private MissionUnit ua = null!, ub = null!;

    private static (MissionUnit, AircraftFlightModel) Fighter(Vector3D position, double heading, bool enemy)
    {
        AircraftDefinition d = AircraftRegistry.FindByName("F-4E")!;
        var unit = new MissionUnit(d) { fuelFraction = 1.0, skill = 3 };
        unit.placement.position = position;
        unit.placement.SetHeading(heading);
        unit.state.IsActive = true;
        unit.state.IsEnemySide = enemy;
        var model = new AircraftFlightModel(unit);
        FlightState s = model.State;
        s.HasGun = true;
        s.InfraredMissile = MissileRegistry.FindByName("AIM-9E");
        s.HasAllAspectInfrared = true;
        s.InfraredStation = 2;
        s.RadarMissile = MissileRegistry.FindByName("AIM-7E");
        s.HasRadarMissile = true;
        s.RadarStation = 4;
        return (unit, model);
    }

    [GlobalSetup]
    public void Setup()
    {
        Math.Random.Seed(5);
        MissionFlightContext.Install();
        AiSkillTable.Build();
        (ua, a) = Fighter(new Vector3D(0, 0, 4000), 0.0, false);
        (ub, b) = Fighter(new Vector3D(300, 3000, 4000), System.Math.PI, true);
        a.Pilot!.SetTarget(ub, false);
        b.Pilot!.SetTarget(ua, false);
        for (int i = 0; i < 1000; i++)
            DogfightStep();
    }

    [Benchmark]
    public AiPilotState PilotStep()
    {
        AiPilot p = a.Pilot!;
        p.Step(0.02);
        a.Controls.FireRequest = false;
        return p.state;
    }

    [Benchmark]
    public double DogfightStep()
    {
        StepOver(a);
        StepOver(b);
        return a.Body.position.z + b.Body.position.z;
    }

    // Flat ground at sea level; target and fire requests are taken as served.
    private static void StepOver(AircraftFlightModel m)
    {
        m.State.HeightAboveGround = m.Body.position.z;
        m.SimState.RetargetRequest = false;
        m.Controls.FireRequest = false;
        m.Step(0.02);
    }
}
