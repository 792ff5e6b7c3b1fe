using Kovrin.Math;

namespace Kovrin.Physics;

// Read-outs and frame conversions. Conversions treat the current orientation as orthonormal.
public partial class RigidBody
{
    public Vector3D GetBodyAcceleration() => bodyAcceleration;
    public double GetBodyAccelerationX() => bodyAcceleration.x;
    public double GetBodyAccelerationY() => bodyAcceleration.y;
    public double GetBodyAccelerationZ() => bodyAcceleration.z;

    public Vector3D GetBodyVelocity() => bodyVelocity;
    public double GetBodyVelocityX() => bodyVelocity.x;
    public double GetBodyVelocityY() => bodyVelocity.y;
    public double GetBodyVelocityZ() => bodyVelocity.z;

    public Vector3D GetAngularAcceleration() => angularAcceleration;
    public double GetAngularAccelerationX() => angularAcceleration.x;
    public double GetAngularAccelerationY() => angularAcceleration.y;
    public double GetAngularAccelerationZ() => angularAcceleration.z;

    public Vector3D GetAngularVelocity() => angularVelocity;
    public double GetAngularVelocityX() => angularVelocity.x;
    public double GetAngularVelocityY() => angularVelocity.y;
    public double GetAngularVelocityZ() => angularVelocity.z;

    public Matrix3D GetOrientation() => orientation;
    /// <summary>The body's right axis in world coordinates.</summary>
    public Vector3D GetOrientationVectorI() => orientation.i;
    /// <summary>The body's forward axis (the nose) in world coordinates.</summary>
    public Vector3D GetOrientationVectorJ() => orientation.j;
    /// <summary>The body's up axis in world coordinates.</summary>
    public Vector3D GetOrientationVectorK() => orientation.k;

    public Angles3D GetAngles() => angles;
    public double GetYawAngle() => angles.yaw;
    public double GetPitchAngle() => angles.pitch;
    public double GetRollAngle() => angles.roll;

    /// <summary>World components → body components (W·i, W·j, W·k).</summary>
    public Vector3D ConvertToBodyVector(Vector3D WorldVector) =>
        new(WorldVector * orientation.i, WorldVector * orientation.j, WorldVector * orientation.k);

    /// <summary>Body components → world components B.x·i + B.y·j + B.z·k.</summary>
    public Vector3D ConvertToWorldVector(Vector3D BodyVector) =>
        BodyVector.x * orientation.i + BodyVector.y * orientation.j + BodyVector.z * orientation.k;

    /// <summary>Each row of a world-axis matrix expressed in body axes.</summary>
    public Matrix3D ConvertToBodyMatrix(Matrix3D WorldMatrix) =>
        new(ConvertToBodyVector(WorldMatrix.i), ConvertToBodyVector(WorldMatrix.j), ConvertToBodyVector(WorldMatrix.k));

    /// <summary>Each row of a body-axis matrix expressed in world axes.</summary>
    public Matrix3D ConvertToWorldMatrix(Matrix3D BodyMatrix) =>
        new(ConvertToWorldVector(BodyMatrix.i), ConvertToWorldVector(BodyMatrix.j), ConvertToWorldVector(BodyMatrix.k));

    /// <summary>The world point at a body-axis offset (m) from the reference point.</summary>
    public Vector3D GetWorldPosition(Vector3D BodyOffset) => position + ConvertToWorldVector(BodyOffset);

    /// <summary>The body-axis offset (m) of a world point from the reference point.</summary>
    public Vector3D GetBodyOffset(Vector3D WorldPosition) => ConvertToBodyVector(WorldPosition - position);

    /// <summary>Velocity of the body point at offset r, body axes: v + ω × r.</summary>
    public Vector3D GetLocalBodyVelocity(Vector3D BodyOffset) => bodyVelocity + (angularVelocity ^ BodyOffset);

    /// <summary>Velocity of the body point at offset r, world axes.</summary>
    public Vector3D GetLocalVelocity(Vector3D BodyOffset) => ConvertToWorldVector(GetLocalBodyVelocity(BodyOffset));

    /// <summary>
    /// Acceleration of the body point at offset r, body axes: a + α × r + (ω × r) × r. The last term is
    /// deliberately (ω × r) × r, not the centripetal ω × (ω × r): the flight models read it as it is.
    /// </summary>
    public Vector3D GetLocalBodyAcceleration(Vector3D BodyOffset) =>
        bodyAcceleration + (angularAcceleration ^ BodyOffset) + ((angularVelocity ^ BodyOffset) ^ BodyOffset);

    /// <summary>Acceleration of the body point at offset r, world axes.</summary>
    public Vector3D GetLocalAcceleration(Vector3D BodyOffset) => ConvertToWorldVector(GetLocalBodyAcceleration(BodyOffset));

    /// <summary>Dot product with the nose axis: the cosine of the off-nose angle for a unit vector.</summary>
    public double GetAngleOffset(Vector3D Vector) => Vector * orientation.j;

    /// <summary>Position of A relative to B, world axes, m.</summary>
    public static Vector3D operator -(RigidBody A, RigidBody B) => A.position - B.position;
}
