/*
 * Checks that ModelFrame turns a simulation orientation into a scene rotation that lays the mesh
 * axes along the body axes, and that converting back restores the orientation.
 */
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

public class ModelFrameTests
{
    private static SceneVector Scene(Vector3D v) => SceneVector.Normalize(Coordinates.SimFrame.ToSceneFrame(v));

    private static void Near(SceneVector expected, SceneVector actual)
    {
        // The tolerance is an absolute distance between unit vectors, so 1e-4 is about 0.006
        // degrees.
        Assert.True((expected - actual).Length() < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(0.0, 0.0, 0.0)]
    [InlineData(1.2, 0.0, 0.0)]
    [InlineData(-2.5, 0.4, 0.0)]
    [InlineData(0.7, -0.3, 1.1)]
    [InlineData(3.0, 1.2, -2.8)]
    public void GeneratedModelsPointTheirNoseAndTopAlongTheBody(double yaw, double pitch, double roll)
    {
        var m = new Matrix3D();
        m.SetFromAngles(yaw, pitch, roll);
        var rotation = ModelFrame.ToSceneRotation(m);

        // The generated meshes: nose +z, top +y, right +x.
        Near(Scene(m.j), SceneVector.Transform(SceneVector.UnitZ, rotation));
        Near(Scene(m.k), SceneVector.Transform(SceneVector.UnitY, rotation));
        Near(Scene(m.i), SceneVector.Transform(SceneVector.UnitX, rotation));

        var back = ModelFrame.ToSimOrientation(rotation);
        // Comparing j and k is enough, since in a right-handed orthonormal frame they fix i. The
        // rotation holds single-precision numbers, so the match is not exact.
        Assert.True((back.j - m.j).GetMagnitude() < 1e-5 && (back.k - m.k).GetMagnitude() < 1e-5);
    }
}
