namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A perspective camera on a scene object. It looks along its object's local +z with local +y up; the
/// vertical field of view and the screen's aspect give the picture.
/// </summary>
public sealed class SceneCamera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Near and far clip distances, scene units.</summary>
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 5000f;

    /// <summary>Colour behind everything where no sky is drawn.</summary>
    public Color Background { get; set; } = new(0.45f, 0.62f, 0.85f);

    /// <summary>Drawn around the camera behind everything else, unlit; null draws none.</summary>
    public IMesh? Sky { get; set; }

    /// <summary>
    /// Where a scene point appears: x and y in pixels with y counted from the bottom of the screen, z the
    /// distance in front of the camera along its view axis (scene units; negative behind it).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point, float screenWidth, float screenHeight)
        => Project(Owner.Position, Owner.Rotation, FieldOfView, point, screenWidth, screenHeight);

    public Vector3 WorldToScreen(Vector3 point) => Projection().Project(point);

    /// <summary>
    /// <see cref="WorldToScreen(Vector3, float, float)"/> for many points while the camera stands still: its pose
    /// and lens are read once.
    /// </summary>
    public ScreenProjection Projection(float screenWidth, float screenHeight)
        => new(Owner.Position, Owner.Rotation, FieldOfView, screenWidth, screenHeight);

    /// <summary><see cref="Projection(float, float)"/> on the screen of the camera's scene.</summary>
    public ScreenProjection Projection()
    {
        var screen = Owner.Scene?.Screen ?? throw new InvalidOperationException("The camera is not in a scene.");
        return Projection(screen.Width, screen.Height);
    }

    /// <summary>The projection of <see cref="WorldToScreen(Vector3, float, float)"/> for any camera pose.</summary>
    public static Vector3 Project(Vector3 cameraPosition, Quaternion cameraRotation, float fieldOfViewDegrees, Vector3 point, float screenWidth, float screenHeight)
        => new ScreenProjection(cameraPosition, cameraRotation, fieldOfViewDegrees, screenWidth, screenHeight).Project(point);
}

/// <summary>
/// A camera's pose and lens for <see cref="SceneCamera.Project"/>, worked out once: every point comes out as that
/// projection gives it.
/// </summary>
public readonly struct ScreenProjection
{
    private readonly Vector3 position;
    private readonly Quaternion inverse;
    private readonly float tan;
    private readonly float aspect;
    private readonly float width;
    private readonly float height;

    public ScreenProjection(Vector3 cameraPosition, Quaternion cameraRotation, float fieldOfViewDegrees, float screenWidth, float screenHeight)
    {
        position = cameraPosition;
        inverse = Quaternion.Inverse(cameraRotation);
        tan = MathF.Tan(fieldOfViewDegrees * (MathF.PI / 360f));
        aspect = screenWidth / System.Math.Max(1f, screenHeight);
        width = screenWidth;
        height = screenHeight;
    }

    /// <summary>Where a scene point appears: pixels with y from the bottom, and its depth along the view axis.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Vector3.Transform(point - position, inverse);
        float depth = local.Z;

        // A point behind the camera mirrors through the centre, as a projective camera maps it; callers test z.
        float w = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        float ndcX = local.X / (w * tan * aspect);
        float ndcY = local.Y / (w * tan);
        return new Vector3((ndcX + 1f) * 0.5f * width, (ndcY + 1f) * 0.5f * height, depth);
    }
}

/// <summary>Vector and rotation helpers in the scene frame (left-handed, y up, z forward).</summary>
public static class SceneMath
{
    /// <summary>The rotation whose +z points along <paramref name="forward"/> and whose +y leans toward <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-12f)
        {
            // Looking straight along the up axis: any right axis perpendicular to the view serves.
            x = Vector3.Cross(MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, z);
            x = Vector3.Cross(z, x);
        }

        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>
    /// Spherical interpolation of two vectors: the direction turns on the sphere and the length changes
    /// linearly; t is limited to 0..1.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = System.Math.Clamp(t, 0f, 1f);
        float la = a.Length();
        float lb = b.Length();
        if (la < 1e-9f || lb < 1e-9f)
        {
            return Vector3.Lerp(a, b, t);
        }

        var da = a / la;
        var db = b / lb;
        float dot = System.Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float angle = MathF.Acos(dot);
        Vector3 direction;
        if (angle < 1e-5f)
        {
            direction = Vector3.Normalize(Vector3.Lerp(da, db, t));
        }
        else if (MathF.PI - angle < 1e-5f)
        {
            // Opposite directions: turn about any axis perpendicular to a.
            var axis = Vector3.Normalize(Vector3.Cross(da, MathF.Abs(da.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
            direction = Vector3.Transform(da, Quaternion.CreateFromAxisAngle(axis, angle * t));
        }
        else
        {
            float s = MathF.Sin(angle);
            direction = da * (MathF.Sin((1 - t) * angle) / s) + db * (MathF.Sin(t * angle) / s);
        }

        return direction * (la + (lb - la) * t);
    }

    /// <summary>Spherical interpolation of rotations with t limited to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, System.Math.Clamp(t, 0f, 1f));
}
