using Kovrin.Math;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The one place where simulation values meet the scene's. Simulation frame: double precision, metres,
/// X east, Y north, Z up. Scene frame: single precision, one unit = 10 m, y up: the simulation's y and
/// z swap, which makes the scene frame left-handed.
/// </summary>
public static class Coordinates
{
    public const double sceneScale = 0.1;
    public const double invSceneScale = 10.0;
    public const double SimToScene = sceneScale;
    public const double SceneToSim = invSceneScale;

    private static volatile bool isInitalized;
    private static Quaternion sceneFrameRotation;
    private static Quaternion invSceneFrameRotation;

    /// <summary>Sets up the rotation between the two frames; runs by itself on first use.</summary>
    public static void Init()
    {
        Quaternion rotation = Quaternion.ZeroQuaternion();
        rotation.SetFromAngles(System.Math.PI, System.Math.PI / 2.0);
        sceneFrameRotation = rotation;
        invSceneFrameRotation = rotation.GetInverse();
        isInitalized = true;
    }

    private static void EnsureInit()
    {
        if (!isInitalized)
            Init();
    }

    /// <summary>Simulation to scene.</summary>
    public static class SimFrame
    {
        /// <summary>Metres to scene units.</summary>
        public static float ToSceneFrame(double distance) => (float)(distance * SimToScene);

        /// <summary>A simulation position or direction (m) as a scene vector: y and z swap.</summary>
        public static SceneVector ToSceneFrame(Vector3D v) =>
            new((float)(v.x * SimToScene), (float)(v.z * SimToScene), (float)(v.y * SimToScene));

        /// <summary>A simulation orientation (rows right, forward, up) as a scene rotation.</summary>
        public static SceneRotation ToSceneFrame(Matrix3D m)
        {
            EnsureInit();
            Quaternion work = new Quaternion(m) * sceneFrameRotation;
            return new SceneRotation((float)-work.x, (float)-work.z, (float)-work.y, (float)work.w);
        }
    }

    /// <summary>Scene to simulation.</summary>
    public static class SceneFrame
    {
        /// <summary>Scene units to metres.</summary>
        public static double ToSimFrame(float distance) => distance * SceneToSim;

        /// <summary>A scene vector as a simulation position or direction (m): y and z swap.</summary>
        public static Vector3D ToSimFrame(SceneVector u) =>
            new(u.X * SceneToSim, u.Z * SceneToSim, u.Y * SceneToSim);

        /// <summary>A scene rotation as a simulation orientation (rows right, forward, up).</summary>
        public static Matrix3D ToSimFrame(SceneRotation q)
        {
            EnsureInit();
            Quaternion work = new Quaternion(q.W, -q.X, -q.Z, -q.Y) * invSceneFrameRotation;
            return new Matrix3D(work);
        }
    }
}
