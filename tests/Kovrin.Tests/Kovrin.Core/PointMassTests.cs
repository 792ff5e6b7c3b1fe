/*
 * Checks how PointMass turns forces into motion over one or more calls to Update. A step uses the
 * force gathered so far, moves the body, and then refills the force with the constant one, so a
 * constant force set before the first step acts only from the second. The remaining tests cover
 * steps and masses that are not above zero, and Reset.
 */
using Kovrin.Math;
using Kovrin.Physics;
using static Kovrin.Tests.Core.BodyAsserts;

namespace Kovrin.Tests.Core;

public class PointMassTests
{
    [Theory]
    [InlineData(1.0, 0.02)]
    [InlineData(0.35, 0.02)]
    [InlineData(12.0, 0.1)]
    public void ConstantForceFirstActsInTheSecondStep(double mass, double dt)
    {
        const double g = 9.80665;
        var round = new PointMass();
        round.SetMass(mass);
        round.velocity = new Vector3D(0, 800, 0);
        round.SetConstantForce(new Vector3D(0, 0, -mass * g));

        round.Update(dt);
        Close(new Vector3D(0, 800 * dt, 0), round.position, 1e-12);
        Close(Vector3D.ZeroVector(), round.acceleration);
        // The step moved the body at unchanged speed, but it leaves the constant force loaded for
        // the next one.
        Close(new Vector3D(0, 0, -mass * g), round.force);

        round.Update(dt);
        Close(new Vector3D(0, 0, -g), round.acceleration, 1e-12);
        Close(new Vector3D(0, 800, -g * dt), round.velocity, 1e-12);
        // Position advances by 1.5 times the new velocity less 0.5 times the old one. The fall
        // therefore starts with 1.5 · g · dt² in this step, not g · dt² or half of it.
        Close(new Vector3D(0, 1600 * dt, -1.5 * g * dt * dt), round.position, 1e-12);
    }

    [Fact]
    public void ForceAddedBeforeTheFirstStepActsAtOnceAndOnTopOfTheConstantForce()
    {
        var decoy = new PointMass();
        decoy.SetMass(2);
        decoy.SetConstantForce(new Vector3D(0, 0, -20));
        decoy.AddForce(new Vector3D(0, 0, -20));

        decoy.Update(0.1);
        // Only the added force acts: -20 / 2 = -10. Had the constant force counted as well, this
        // would be -20.
        Close(new Vector3D(0, 0, -10), decoy.acceleration);
        Close(new Vector3D(0, 0, -1.5 * 10 * 0.01), decoy.position, 1e-15);

        decoy.AddForce(new Vector3D(6, 0, 0));
        decoy.Update(0.1);
        // The earlier added force is used up, and the constant one is back: (6, 0, -20) / 2 = (3,
        // 0, -10).
        Close(new Vector3D(3, 0, -10), decoy.acceleration);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-0.5)]
    [InlineData(double.NaN)]
    public void NonPositiveStepChangesNothingAndKeepsTheForce(double dt)
    {
        var round = new PointMass { velocity = new Vector3D(1, 2, 3), position = new Vector3D(4, 5, 6) };
        round.AddForce(new Vector3D(0, 7, 0));

        // NaN fails any comparison, so a guard that only rejects dt <= 0 would let it through and
        // spoil the position. The pending force has to survive for the next real step.
        round.Update(dt);

        Assert.Equal(new Vector3D(4, 5, 6), round.position);
        Assert.Equal(new Vector3D(1, 2, 3), round.velocity);
        Assert.Equal(Vector3D.ZeroVector(), round.acceleration);
        Assert.Equal(new Vector3D(0, 7, 0), round.force);
    }

    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(-1.0, 1.0)]
    [InlineData(double.NaN, 1.0)]
    [InlineData(0.5, 2.0)]
    public void MassNotAboveZeroReactsAsIfOne(double mass, double invMass)
    {
        var round = new PointMass();
        round.SetMass(mass);
        round.AddForce(new Vector3D(0, 3, 0));
        round.Update(0.02);
        // A mass of zero, below zero or NaN gets the inverse 1, so the acceleration stays finite
        // and keeps the direction of the force. The 0.5 row shows that small positive masses are
        // inverted normally.
        Assert.Equal(invMass, round.invMass);
        Close(new Vector3D(0, 3 * invMass, 0), round.acceleration);
    }

    [Fact]
    public void ResetClearsTheConstantForceToo()
    {
        var round = new PointMass();
        round.SetMass(3);
        round.SetConstantForce(new Vector3D(0, 0, -30));
        round.velocity = new Vector3D(1, 1, 1);
        // This step loads the constant force into force, so Reset has both to clear. If the
        // constant one stayed, it would return after the next step.
        round.Update(0.02);

        round.Reset();

        Assert.Equal(Vector3D.ZeroVector(), round.constantForce);
        Assert.Equal(Vector3D.ZeroVector(), round.force);
        Assert.Equal(Vector3D.ZeroVector(), round.velocity);
        Assert.Equal(1.0, round.GetMass());
        Assert.Equal(1.0, round.invMass);
    }
}
