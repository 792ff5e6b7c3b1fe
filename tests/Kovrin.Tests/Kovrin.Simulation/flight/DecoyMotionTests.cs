using Kovrin.Math;

namespace Kovrin.Tests.Flight;

public class DecoyMotionTests
{
    private const double G = 9.80665;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void SpeedDecaysByTheStepFactorAndGravityActsFromTheSecondStep(int framesPerSecond)
    {
        double dt = 1.0 / framesPerSecond;
        var decoy = new DecoyMotion(new Vector3D(0, 0, 1000), new Vector3D(100, -40, 0));
        for (int n = 1; n <= framesPerSecond; n++)
        {
            decoy.Step(dt);
            // Horizontal speed is only damped: k^n of the release speed. Vertical speed obeys
            // w_n = k·w_(n-1) − g·dt from the second step on, a geometric sum.
            double k = 1 - 0.5 * dt;
            var v = decoy.Body.velocity;
            Assert.Equal(100 * System.Math.Pow(k, n), v.x, 9);
            Assert.Equal(-40 * System.Math.Pow(k, n), v.y, 9);
            Assert.Equal(-G * dt * (1 - System.Math.Pow(k, n - 1)) / (1 - k), v.z, 9);
        }
        // About 40 % of the speed is gone after one second, a little more at higher frame rates.
        Assert.InRange(decoy.Body.velocity.x, 60.0, 61.0);
    }

    [Fact]
    public void ADecoyReleasedAtRestFallsFromItsSecondStep()
    {
        var decoy = new DecoyMotion(new Vector3D(1, 2, 300), Vector3D.ZeroVector());
        decoy.Step(0.1);
        Assert.Equal(new Vector3D(1, 2, 300), decoy.GetPosition());
        decoy.Step(0.1);
        Assert.Equal(-G * 0.1, decoy.Body.velocity.z, 12);
        Assert.True(decoy.GetPosition().z < 300);
    }

    [Theory]
    [InlineData(2.0)]
    [InlineData(3.0)]
    [InlineData(3.9)]
    public void ALongStepStopsTheDecoyInsteadOfReversingIt(double longStep)
    {
        var decoy = new DecoyMotion(Vector3D.ZeroVector(), new Vector3D(80, 0, 0));
        decoy.Step(0.05);
        var before = decoy.GetPosition();
        decoy.Step(longStep);
        Assert.False(decoy.Expired);
        var v = decoy.Body.velocity;
        // The horizontal motion is damped to nothing, never turned back; only the weight acts.
        Assert.Equal(0, v.x);
        Assert.Equal(-G * longStep, v.z, 9);
        Assert.Equal(before.x, decoy.GetPosition().x);
    }

    [Fact]
    public void AZeroStepChangesNothingButTheLifeTest()
    {
        var decoy = new DecoyMotion(new Vector3D(0, 0, 50), new Vector3D(10, 0, 0));
        decoy.Step(0.1);
        var before = (decoy.GetPosition(), decoy.Body.velocity, decoy.LifeLeft);
        decoy.Step(0);
        Assert.Equal(before, (decoy.GetPosition(), decoy.Body.velocity, decoy.LifeLeft));
        Assert.False(decoy.Expired);
    }

    [Fact]
    public void TheStepThatEndsTheLifeExpiresWithoutMoving()
    {
        var decoy = new DecoyMotion(Vector3D.ZeroVector(), new Vector3D(0, 50, 20));
        // Eight half-second steps: the first seven leave life over, the eighth reaches exactly 0.
        for (int i = 0; i < 7; i++)
        {
            decoy.Step(0.5);
            Assert.False(decoy.Expired);
        }
        var last = decoy.GetPosition();
        decoy.Step(0.5);
        Assert.True(decoy.Expired);
        Assert.Equal(last, decoy.GetPosition());
        decoy.Step(0.5);
        Assert.Equal((last, 0.0), (decoy.GetPosition(), decoy.LifeLeft));
    }
}
