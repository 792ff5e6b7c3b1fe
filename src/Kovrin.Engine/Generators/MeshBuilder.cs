/*
 * Gathers vertices and triangle indices in growing lists, which Build copies into arrays for a
 * MeshData. Face and Quad add their own unshared vertices, while Vertex returns an index that
 * several Triangle calls can share for smooth shading.
 */
namespace Kovrin.Engine;

using System.Numerics;

/// <summary>Collects triangles for a generated mesh: flat-shaded faces or shared, smooth vertices.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Positions, normals and colors grow together, so one index describes one vertex in all three.
    /// </summary>
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();

    public int VertexCount => positions.Count;

    /// <summary>A flat triangle whose normal faces away from <paramref name="inside"/>.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 inside)
    {
        var n = Vector3.Cross(b - a, c - a);
        // The cross product's length is twice the area; a sliver near zero has no usable direction
        // to normalize, so it adds nothing.
        if (n.LengthSquared() < 1e-14f)
        {
            return;
        }

        n = Vector3.Normalize(n);
        // Negative when the normal points from the triangle's centroid back towards inside.
        if (Vector3.Dot(n, (a + b + c) / 3f - inside) < 0)
        {
            n = -n;
        }

        int i = positions.Count;
        positions.AddRange(new[] { a, b, c });
        normals.AddRange(new[] { n, n, n });
        colors.AddRange(new[] { color, color, color });
        indices.AddRange(new[] { i, i + 1, i + 2 });
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 inside)
    {
        // Corners must run round the outline, as the split follows a-c; two faces give six
        // vertices.
        Face(a, b, c, color, inside);
        Face(a, c, d, color, inside);
    }

    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(new[] { a, b, c });

    public MeshData Build() => new(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray());
}
