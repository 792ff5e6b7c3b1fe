using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Motion of one released flare or chaff cloud over its 4 s life: a unit point mass under gravity
/// whose velocity is damped every step by a factor that depends only on the step length.
/// </summary>
public class DecoyMotion
{
    /// <summary>Life of a decoy from release, s.</summary>
    public const double Life = 4.0;

    // Fraction of the velocity removed per second of step; about 40 % of the speed is lost per
    // second at 30 frames per second.
    private const double DampingRate = 0.5;

    /// <summary>Set once the life is used up; final.</summary>
    public bool Expired { get; private set; }

    /// <summary>Mass 1 kg, world axes (m, m/s, z up), weight as its constant force.</summary>
    public PointMass Body { get; }

    /// <summary>Life left, s.</summary>
    public double LifeLeft { get; private set; }

    public DecoyMotion(Vector3D position, Vector3D velocity)
    {
        Body = new PointMass();
        Body.SetMass(1);
        Body.position = position;
        Body.velocity = velocity;
        Body.SetConstantForce(Gravity.vector);
        LifeLeft = Life;
        Expired = false;
    }

    public Vector3D GetPosition() => Body.position;

    /// <summary>One frame of <paramref name="dt"/> seconds: damp, then integrate; the step that ends the life does not move the decoy.</summary>
    public void Step(double dt)
    {
        if (Expired)
            return;
        LifeLeft -= dt;
        if (LifeLeft > 0)
        {
            // A step of 2 s or longer stops the decoy rather than reversing it.
            double k = System.Math.Max(0.0, 1 - DampingRate * dt);
            Body.velocity = Body.velocity * k;
            Body.Update(dt);
        }
        else
        {
            Expired = true;
        }
    }
}
