using Kovrin.Engine;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// Terrain height and line of sight on the scene's "TerrainMesh" and its direct children's colliders.
/// Scene axes and units (one unit is 10 m, y up) unless a game-axes point is named.
/// </summary>
public class TerrainSurface
{
    public int colliderCount;
    public float topHeight;
    public SceneObject? terrainObject;
    public HeightFieldCollider[]? colliders;

    public TerrainSurface()
    {
        terrainObject = EngineHost.CurrentOrNull?.CurrentScene?.Find("TerrainMesh");
        if (terrainObject == null)
            return;
        var found = new List<HeightFieldCollider>();
        if (terrainObject.GetComponent<HeightFieldCollider>() is { } own)
            found.Add(own);
        foreach (var child in terrainObject.Children)
        {
            if (child.GetComponent<HeightFieldCollider>() is { } c)
                found.Add(c);
        }
        colliders = found.ToArray();
        colliderCount = colliders.Length;
        topHeight = colliders.Length == 0 ? 0f : colliders.Max(c => c.Bounds.MaxY);
    }

    /// <summary>Terrain height under (x, z); 0 without terrain or when nothing is hit.</summary>
    public float HeightAtXZ(float x, float z)
    {
        if (colliders == null)
            return 0f;
        var origin = new SceneVector(x, topHeight + 0.1f, z);
        foreach (var c in colliders)
        {
            var b = c.Bounds;
            if (x < b.MinX || x > b.MaxX || z < b.MinZ || z > b.MaxZ)
                continue;
            if (c.Raycast(origin, -SceneVector.UnitY, topHeight + 0.1f, out var hit))
                return hit.Y;
        }
        return 0f;
    }

    public float HeightAt(SceneVector point) => HeightAtXZ(point.X, point.Z);

    /// <summary>The surface frame at a scene point for a heading (rad), samples one scene unit away.</summary>
    public Matrix3D GetSlopeFrame(SceneVector point, double heading)
    {
        float x = point.X, z = point.Z;
        double c = System.Math.Cos(heading), s = System.Math.Sin(heading);
        double h0 = HeightAtXZ(x, z);
        double h1 = HeightAtXZ((float)(x + c), (float)(z - s));
        double h2 = HeightAtXZ((float)(x + s), (float)(z + c));
        var m = new Matrix3D(new Vector3D(c, -s, h1 - h0), new Vector3D(s, c, h2 - h0), new Vector3D(0, 0, 0));
        m.OrthoNormalize();
        return m;
    }

    /// <summary>Game-axes points (m) tested in the scene.</summary>
    public bool HasLineOfSight(Vector3D a, Vector3D b) =>
        HasLineOfSightScene(Coordinates.SimFrame.ToSceneFrame(a), Coordinates.SimFrame.ToSceneFrame(b));

    /// <summary>True when no terrain collider lies between the two scene points.</summary>
    public bool HasLineOfSightScene(SceneVector a, SceneVector b)
    {
        if (colliders == null)
            return true;
        var d = a - b;
        float length = d.Length();
        if (length <= 0f)
            return true;
        // A collider lower than both ends, or beside the segment, cannot lie between them.
        float low = System.Math.Min(a.Y, b.Y);
        float minX = System.Math.Min(a.X, b.X), maxX = System.Math.Max(a.X, b.X);
        float minZ = System.Math.Min(a.Z, b.Z), maxZ = System.Math.Max(a.Z, b.Z);
        foreach (var c in colliders)
        {
            var box = c.Bounds;
            if (low > box.MaxY || maxX < box.MinX || minX > box.MaxX || maxZ < box.MinZ || minZ > box.MaxZ)
                continue;
            if (c.Raycast(b, d / length, length, out _))
                return false;
        }
        return true;
    }

    /// <summary>The highest top of the colliders, scene units; 0 without terrain.</summary>
    public float GetTopHeight() => colliders == null ? 0f : topHeight;

    /// <summary>The renderers' colours of the terrain object and each child, in collider order; null without terrain.</summary>
    public Color[]? GetMaterials()
    {
        if (terrainObject == null || colliders == null)
            return null;
        var materials = new List<Color> { terrainObject.GetComponent<MeshRenderer>()?.Color ?? Color.White };
        foreach (var child in terrainObject.Children)
        {
            if (child.GetComponent<HeightFieldCollider>() != null)
                materials.Add(child.GetComponent<MeshRenderer>()?.Color ?? Color.White);
        }
        return materials.ToArray();
    }

    public void Release()
    {
        terrainObject = null;
        colliders = null;
        colliderCount = 0;
    }
}
