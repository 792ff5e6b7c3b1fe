using Kovrin.Math;

namespace Kovrin.Physics;

/// <summary>
/// Three-degree-of-freedom body for objects whose attitude does not matter (gun rounds, flares,
/// chaff). World axes, SI units. Integrates like <see cref="RigidBody"/>: two-step Adams–Bashforth on
/// the new and the old velocity.
/// </summary>
/// <remarks>
/// After each update the force accumulator is reloaded with <see cref="constantForce"/>, so forces
/// added before the next update act on top of it. A constant force set on a fresh point mass therefore
/// first acts in its second update, unless it is also added once with <see cref="AddForce"/>.
/// </remarks>
public class PointMass
{
    /// <summary>Position, m.</summary>
    public Vector3D position;
    /// <summary>Velocity, m/s.</summary>
    public Vector3D velocity;
    /// <summary>Acceleration of the last step, m/s².</summary>
    public Vector3D acceleration;
    /// <summary>Mass, kg.</summary>
    public double mass;
    /// <summary>1 / mass, or 1 when the mass is not positive (or is NaN).</summary>
    public double invMass;
    /// <summary>Force acting in the next update, N.</summary>
    public Vector3D force;
    /// <summary>Force reloaded into <see cref="force"/> after every update (typically weight), N.</summary>
    public Vector3D constantForce;

    public PointMass() => Reset();

    public void Reset()
    {
        position = Vector3D.ZeroVector();
        velocity = Vector3D.ZeroVector();
        acceleration = Vector3D.ZeroVector();
        SetMass(1.0);
        force = Vector3D.ZeroVector();
        constantForce = Vector3D.ZeroVector();
    }

    public void SetMass(double Mass)
    {
        mass = Mass;
        invMass = RigidBody.GuardedReciprocal(Mass);
    }

    public double GetMass() => mass;

    /// <summary>Replaces the constant force; the force already accumulated is left alone.</summary>
    public void SetConstantForce(Vector3D Force) => constantForce = Force;

    public void AddForce(Vector3D Force) => force += Force;

    /// <summary>One step under the accumulated force; nothing happens unless DeltaT > 0.</summary>
    public void Update(double DeltaT)
    {
        if (!(DeltaT > 0.0))
            return;
        Vector3D vOld = velocity;
        acceleration = invMass * force;
        velocity += acceleration * DeltaT;
        position += DeltaT * 0.5 * (3.0 * velocity - vOld);
        force = constantForce;
    }
}
