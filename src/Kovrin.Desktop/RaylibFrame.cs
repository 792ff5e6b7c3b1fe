namespace Kovrin.Desktop;

using System.Numerics;

/// <summary>
/// The one place where the game's scene frame (left-handed: x right, y up, z forward) becomes raylib's
/// right-handed frame: z is mirrored. Meshes keep their scene-frame vertices; the mirror rides on every
/// model matrix and on the camera, so no game code sees raylib's axes.
/// </summary>
internal static class RaylibFrame
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 scene) => new(scene.X, scene.Y, -scene.Z);

    public static Vector3 Direction(Vector3 scene) => new(scene.X, scene.Y, -scene.Z);

    /// <summary>A scene object's local-to-scene matrix as the model matrix raylib expects (its column-major layout).</summary>
    public static Matrix4x4 Model(Matrix4x4 localToScene) => Matrix4x4.Transpose(localToScene * Mirror);

    /// <summary>Raylib's camera for a scene camera at a pose: looking along the pose's +z with its +y up.</summary>
    public static Raylib_cs.Camera3D Camera(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return new Raylib_cs.Camera3D(Point(position), Point(position + forward), Direction(up), fieldOfView, Raylib_cs.CameraProjection.Perspective);
    }
}
