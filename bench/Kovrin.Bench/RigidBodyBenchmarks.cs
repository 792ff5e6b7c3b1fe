/*
 * Times one 0.02 s update of a rigid body under thrust, off-centre lift and a control moment;
 * setup runs once before the measurements, so each call continues from the state the last one
 * left.
 */
using BenchmarkDotNet.Attributes;
using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Bench;

/// <summary>One physics step of a rigid body, as a flight model drives it.</summary>
[MemoryDiagnoser]
public class RigidBodyStepBenchmark
{
    private readonly RigidBody body = new();
    private readonly Vector3D thrust = new(0, 40000, 0);
    private readonly Vector3D lift = new(0, 0, 90000);
    private readonly Vector3D liftPoint = new(0, -0.5, 0);
    private readonly Vector3D controlMoment = new(1500, -800, 120);

    [GlobalSetup]
    public void Setup()
    {
        body.SetMass(9000);
        body.SetInertia(60000, 25000, 80000);
        // Weight repeats the 9000 given to SetMass, so change both together.
        body.SetConstantForce(new Vector3D(0, 0, -9000 * Gravity.g));
        // Order is yaw, pitch, roll in radians: 0.3 banks about 17 degrees.
        body.SetAngles(new Angles3D(0.4, 0.05, 0.3));
        body.SetBodyVelocity(new Vector3D(0, 220, 0));
        body.SetAngularVelocity(new Vector3D(0.05, 0.2, -0.02));
    }

    [Benchmark]
    public Vector3D Step()
    {
        body.AddForce(thrust);
        body.AddForceOffset(lift, liftPoint);
        body.AddMoment(controlMoment);
        body.Update(0.02);
        // Returning a result lets BenchmarkDotNet consume it, so the work isn't optimised away.
        return body.position;
    }
}
