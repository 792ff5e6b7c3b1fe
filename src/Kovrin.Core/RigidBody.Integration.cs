using Kovrin.Math;

namespace Kovrin.Physics;

// The four update modes. Each does nothing at all unless DeltaT > 0 (a NaN step is not positive).
// Translation uses the two-step Adams–Bashforth form on the new and the old velocity, so a body
// starting from rest moves 1.5·a·dt² in its first step.
public partial class RigidBody
{
    /// <summary>Full six-degree-of-freedom step with the default angular-acceleration limit (8π rad/s²).</summary>
    public void Update(double DeltaT) => Update(DeltaT, DefaultMaxAngularAccel);

    /// <summary>Full six-degree-of-freedom step; angular acceleration is clipped per axis to ±MaxAngularAccel (rad/s²).</summary>
    public void Update(double DeltaT, double MaxAngularAccel)
    {
        if (!(DeltaT > 0.0))
            return;
        Integrate(DeltaT, MaxAngularAccel);
        angles.SetFromMatrix(orientation);
        bodyAcceleration = ConvertToBodyVector(acceleration);
        bodyVelocity = ConvertToBodyVector(velocity);
        force = Vector3D.ZeroVector();
        moment = Vector3D.ZeroVector();
    }

    /// <summary>
    /// Full step whose velocity is then forced along the nose: the lateral and vertical body components
    /// are dropped, keeping the forward speed taken before the orientation step.
    /// </summary>
    public void UpdateNonRotationalBodyVelocity(double DeltaT)
    {
        if (!(DeltaT > 0.0))
            return;
        double forwardSpeed = Integrate(DeltaT, DefaultMaxAngularAccel);
        angles.SetFromMatrix(orientation);
        bodyAcceleration = ConvertToBodyVector(acceleration);
        bodyVelocity = new Vector3D(0.0, forwardSpeed, 0.0);
        velocity = forwardSpeed * orientation.j;
        force = Vector3D.ZeroVector();
        moment = Vector3D.ZeroVector();
    }

    /// <summary>
    /// Translation only, for bodies that fly along their velocity. With SetFrameToVelocity the nose is
    /// turned along the new velocity (up as close to the current up axis as possible); otherwise only
    /// the forward body speed is kept. Moment and angular state are neither used nor changed.
    /// </summary>
    public void UpdateNoRotation(double DeltaT, bool SetFrameToVelocity)
    {
        if (!(DeltaT > 0.0))
            return;
        Vector3D vOld = velocity;
        acceleration = invMass * (constantForce + ConvertToWorldVector(force));
        velocity += acceleration * DeltaT;
        position += DeltaT * 0.5 * (3.0 * velocity - vOld);

        if (SetFrameToVelocity)
        {
            Matrix3D frame = orientation;
            frame.SetFromVectors(velocity, orientation.k);
            // A velocity that is zero, or along the current up axis, defines no frame: the rows would
            // collapse to zero for good. The body then keeps its orientation for this step.
            if (!frame.i.IsZero())
            {
                orientation = frame;
                angles.SetFromMatrix(orientation);
            }
        }

        bodyAcceleration = ConvertToBodyVector(acceleration);
        bodyVelocity = ConvertToBodyVector(velocity);

        if (!SetFrameToVelocity)
        {
            bodyVelocity = new Vector3D(0.0, bodyVelocity.y, 0.0);
            velocity = bodyVelocity.y * orientation.j;
        }

        force = Vector3D.ZeroVector();
    }

    /// <summary>
    /// Translation under the constant force alone and rotation at the unchanged angular velocity. The
    /// accumulated force and moment are neither used nor cleared.
    /// </summary>
    public void UpdateConstantForceOnly(double DeltaT)
    {
        if (!(DeltaT > 0.0))
            return;
        Vector3D vOld = velocity;
        acceleration = invMass * constantForce;
        velocity += acceleration * DeltaT;
        position += DeltaT * 0.5 * (3.0 * velocity - vOld);
        _IntegrateOrientationWithAngularVelocity(ref orientation, angularVelocity, DeltaT);
        angles.SetFromMatrix(orientation);
        bodyAcceleration = ConvertToBodyVector(acceleration);
        bodyVelocity = ConvertToBodyVector(velocity);
    }

    /// <summary>
    /// First-order orientation step in body rates: i and j are advanced, k is not, and the matrix is
    /// then orthonormalised so the nose keeps the direction of the advanced j exactly.
    /// </summary>
    public static void _IntegrateOrientationWithAngularVelocity(ref Matrix3D Orientation, Vector3D AngularVelocity, double DeltaT)
    {
        Vector3D i = Orientation.i;
        Vector3D j = Orientation.j;
        Vector3D k = Orientation.k;
        Orientation.i = i + (AngularVelocity.z * j - AngularVelocity.y * k) * DeltaT;
        Orientation.j = j + (AngularVelocity.x * k - AngularVelocity.z * i) * DeltaT;
        Orientation.OrthoNormalize();
    }

    // Steps shared by the two full updates: forces, Euler's equations, clipping, translation and the
    // orientation step. Returns the forward speed along the nose of the start of the step, taken from
    // the new velocity just before the orientation changes.
    private double Integrate(double DeltaT, double MaxAngularAccel)
    {
        Vector3D vOld = velocity;
        acceleration = invMass * (constantForce + ConvertToWorldVector(force));

        // Euler's equations for a diagonal inertia, with the rates at the start of the step.
        Vector3D w = angularVelocity;
        Vector3D alpha = new(
            invInertia.x * (moment.x - w.y * w.z * (inertia.z - inertia.y)),
            invInertia.y * (moment.y - w.x * w.z * (inertia.x - inertia.z)),
            invInertia.z * (moment.z - w.x * w.y * (inertia.y - inertia.x)));
        angularAcceleration = Misc.Clamp(-MaxAngularAccel, MaxAngularAccel, alpha);

        velocity += acceleration * DeltaT;
        angularVelocity += angularAcceleration * DeltaT;
        angularVelocity = Misc.Clamp(-angularVelocityLimit, angularVelocityLimit, angularVelocity);

        position += DeltaT * 0.5 * (3.0 * velocity - vOld);

        double forwardSpeed = velocity * orientation.j;
        _IntegrateOrientationWithAngularVelocity(ref orientation, angularVelocity, DeltaT);
        return forwardSpeed;
    }
}
