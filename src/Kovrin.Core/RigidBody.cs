using Kovrin.Math;

namespace Kovrin.Physics;

/// <summary>
/// Six-degree-of-freedom body in SI units and double precision. World axes: X lateral (east),
/// Y forward (north), Z up. Body axes: x right, y along the nose, z up; the orientation matrix holds
/// them as rows i, j, k in world coordinates. <see cref="position"/>, <see cref="velocity"/>,
/// <see cref="acceleration"/> and <see cref="constantForce"/> are world-axis quantities; force, moment,
/// inertia and the angular quantities are body-axis quantities.
/// </summary>
/// <remarks>
/// Each physics step the owner adds body forces and moments and then calls exactly one update, which
/// integrates over the step, refreshes the angles and the body-axis copies of velocity and
/// acceleration, and clears the accumulators. Gravity is not built in: owners give it as
/// <see cref="constantForce"/> or as part of the body force.
/// </remarks>
public partial class RigidBody
{
    /// <summary>Default limit on the angular acceleration of <see cref="Update(double)"/>, rad/s².</summary>
    public const double DefaultMaxAngularAccel = 8.0 * System.Math.PI;

    /// <summary>Position of the reference point, world axes, m.</summary>
    public Vector3D position;
    /// <summary>Velocity, world axes, m/s.</summary>
    public Vector3D velocity;
    /// <summary>Acceleration of the last step, world axes, m/s².</summary>
    public Vector3D acceleration;
    /// <summary>Mass, kg.</summary>
    public double mass;
    /// <summary>1 / mass, or 1 when the mass is not positive (or is NaN).</summary>
    public double invMass;
    /// <summary>Principal moments of inertia about the body x, y, z axes, kg·m².</summary>
    public Vector3D inertia;
    /// <summary>Per-axis reciprocal of <see cref="inertia"/>, 1 where a moment is not positive.</summary>
    public Vector3D invInertia;
    /// <summary>Force accumulated since the last update, body axes, N.</summary>
    public Vector3D force;
    /// <summary>Moment accumulated since the last update, body axes, N·m.</summary>
    public Vector3D moment;
    /// <summary>Force applied every update until changed (typically weight), world axes, N.</summary>
    public Vector3D constantForce;
    /// <summary><see cref="acceleration"/> in body axes, m/s².</summary>
    public Vector3D bodyAcceleration;
    /// <summary><see cref="velocity"/> in body axes, m/s.</summary>
    public Vector3D bodyVelocity;
    /// <summary>Angular acceleration of the last step, body axes, rad/s².</summary>
    public Vector3D angularAcceleration;
    /// <summary>Angular velocity, body axes, rad/s: x pitch rate, y roll rate, z rate about the up axis.</summary>
    public Vector3D angularVelocity;
    /// <summary>Rows i, j, k: the body's right, forward and up axes in world coordinates.</summary>
    public Matrix3D orientation;
    /// <summary>Pitch, yaw and roll derived from <see cref="orientation"/>, rad.</summary>
    public Angles3D angles;
    /// <summary>Per-axis limit on the magnitude of <see cref="angularVelocity"/>, rad/s.</summary>
    public Vector3D angularVelocityLimit;

    public RigidBody() => Reset();

    /// <summary>Returns the body to its constructed state: at rest at the origin, level, unit mass and inertia.</summary>
    public void Reset()
    {
        position = Vector3D.ZeroVector();
        velocity = Vector3D.ZeroVector();
        acceleration = Vector3D.ZeroVector();
        SetMass(1.0);
        SetInertia(1.0, 1.0, 1.0);
        force = Vector3D.ZeroVector();
        moment = Vector3D.ZeroVector();
        constantForce = Vector3D.ZeroVector();
        bodyAcceleration = Vector3D.ZeroVector();
        bodyVelocity = Vector3D.ZeroVector();
        angularAcceleration = Vector3D.ZeroVector();
        angularVelocity = Vector3D.ZeroVector();
        orientation = IdentityMatrix();
        angles = new Angles3D(0.0, 0.0, 0.0);
        double twoPi = 2.0 * System.Math.PI;
        angularVelocityLimit = new Vector3D(twoPi, twoPi, twoPi);
    }

    private static Matrix3D IdentityMatrix() =>
        new(new Vector3D(1.0, 0.0, 0.0), new Vector3D(0.0, 1.0, 0.0), new Vector3D(0.0, 0.0, 1.0));

    // Reciprocal guarded like every division of the math types: anything not above the smallest
    // positive double (zero, negative, NaN) reacts as if it were 1.
    internal static double GuardedReciprocal(double value) => value > double.Epsilon ? 1.0 / value : 1.0;

    // ---- set-up ----

    public void SetMass(double Mass)
    {
        mass = Mass;
        invMass = GuardedReciprocal(Mass);
    }

    public double GetMass() => mass;

    public double GetInvMass() => invMass;

    public void SetInertia(double Ix, double Iy, double Iz)
    {
        inertia = new Vector3D(Ix, Iy, Iz);
        invInertia = new Vector3D(GuardedReciprocal(Ix), GuardedReciprocal(Iy), GuardedReciprocal(Iz));
    }

    public void SetInertia(Vector3D Inertia) => SetInertia(Inertia.x, Inertia.y, Inertia.z);

    public Vector3D GetInertia() => inertia;

    /// <summary>Per-axis rate limits, rad/s, used unchanged (they must not be negative).</summary>
    public void SetAngularVelocityLimit(Vector3D RateLimit) => angularVelocityLimit = RateLimit;

    // ---- forces and moments ----

    /// <summary>Replaces the constant force, world axes, N.</summary>
    public void SetConstantForce(Vector3D Force) => constantForce = Force;

    /// <summary>Adds a force at the reference point, body axes, N.</summary>
    public void AddForce(Vector3D Force) => force += Force;

    /// <summary>Adds a force acting at a body-axis offset (m) from the reference point, and its moment r × F.</summary>
    public void AddForceOffset(Vector3D Force, Vector3D Offset)
    {
        force += Force;
        moment += (Offset ^ Force);
    }

    /// <summary>Adds a moment, body axes, N·m.</summary>
    public void AddMoment(Vector3D Moment) => moment += Moment;

    public Vector3D GetForce() => force;

    public Vector3D GetMoment() => moment;

    public void ZeroForce() => force = Vector3D.ZeroVector();

    public void ZeroMoment() => moment = Vector3D.ZeroVector();

    // ---- state setters ----

    public void SetVelocity(Vector3D NewVelocity)
    {
        velocity = NewVelocity;
        bodyVelocity = ConvertToBodyVector(NewVelocity);
    }

    public void SetBodyVelocity(Vector3D BodyVelocity)
    {
        bodyVelocity = BodyVelocity;
        velocity = ConvertToWorldVector(BodyVelocity);
    }

    public void SetBodyAcceleration(Vector3D BodyAccel)
    {
        bodyAcceleration = BodyAccel;
        acceleration = ConvertToWorldVector(BodyAccel);
    }

    public void SetAngularVelocity(Vector3D AngularVelocity) => angularVelocity = AngularVelocity;

    /// <summary>Takes the matrix as given (not orthonormalised) and derives the angles from it.</summary>
    public void SetOrientation(Matrix3D Orientation)
    {
        orientation = Orientation;
        angles.SetFromMatrix(orientation);
    }

    /// <summary>Levels the body on a heading (rad, clockwise from +Y).</summary>
    public void SetHeading(double Heading)
    {
        angles = new Angles3D(Heading, 0.0, 0.0);
        orientation.SetFromAngles(Heading, 0.0, 0.0);
    }

    /// <summary>Stores the angles unchanged (not normalised) and builds the matrix from them.</summary>
    public void SetAngles(Angles3D Angles)
    {
        angles = Angles;
        orientation.SetFromAngles(Angles.yaw, Angles.pitch, Angles.roll);
    }
}
