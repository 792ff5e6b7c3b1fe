using Kovrin.Math;
using SceneRotation = System.Numerics.Quaternion;

namespace Kovrin;

/// <summary>
/// Poses of generated models. <see cref="Coordinates"/> turns a simulation orientation into a scene
/// rotation whose local +y is the nose and +z the top, while the generated meshes carry their nose
/// along local +z and their top along +y; this is the one place that corrects for it.
/// </summary>
public static class ModelFrame
{
    // The model-frame correction: the inverse of the scene rotation of the level, north-facing
    // orientation, whose model must stand unrotated in the scene.
    private static readonly SceneRotation Correction = LevelNorthCorrection();

    private static SceneRotation LevelNorthCorrection()
    {
        var level = new Matrix3D();
        level.Identity();
        return SceneRotation.Normalize(SceneRotation.Inverse(Coordinates.SimFrame.ToSceneFrame(level)));
    }

    /// <summary>Scene rotation of a model whose simulated body has this orientation (rows right, forward, up).</summary>
    public static SceneRotation ToSceneRotation(Matrix3D orientation) =>
        SceneRotation.Normalize(Coordinates.SimFrame.ToSceneFrame(orientation) * Correction);

    /// <summary>Simulation orientation of a model standing at this scene rotation.</summary>
    public static Matrix3D ToSimOrientation(SceneRotation rotation) =>
        Coordinates.SceneFrame.ToSimFrame(SceneRotation.Normalize(rotation * SceneRotation.Inverse(Correction)));
}
