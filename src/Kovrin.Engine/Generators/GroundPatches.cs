namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A ground mesh laid out as a grid (<see cref="MeshData.GridColumns"/>) cut into square patches for drawing, each
/// with a few levels of detail: every level keeps the grid's own points at a step of 1, 2 or 5 cells, so the finest
/// is the mesh itself and the coarser ones are its points, fewer, but every level keeps all the points of the
/// patch's edges, so neighbours drawn at different levels meet without a slit. Only drawing uses the patches;
/// heights and ground queries keep the full grid.
/// </summary>
public sealed class GroundPatches
{
    /// <summary>Cells along a patch's edge, the first of these that divides the grid's cells both ways.</summary>
    private static readonly int[] PatchCells = [10, 5, 4, 2, 1];

    /// <summary>
    /// A grid this many cells a side or fewer (the coarse far ground, whose cells are already large) is one patch:
    /// more would cost more device buffers than they save.
    /// </summary>
    public const int WholeGridCells = 25;

    /// <summary>
    /// Cell size a level may have at a distance, in scene units per scene unit of distance (from the eye to the
    /// patch's nearest point): some 75 pixels of a 1280 by 800 window's 55-degree view, seen face on.
    /// </summary>
    public const float CellPerDistance = 0.1f;

    private GroundPatches(IReadOnlyList<GroundPatch> patches)
    {
        Patches = patches;
    }

    public IReadOnlyList<GroundPatch> Patches { get; }

    /// <summary>The patches of a grid mesh; null for a mesh that is not a grid.</summary>
    public static GroundPatches? Of(MeshData mesh)
    {
        int columns = mesh.GridColumns;
        if (columns < 2 || mesh.Positions.Length % columns != 0 || mesh.Positions.Length / columns < 2)
            return null;
        int rows = mesh.Positions.Length / columns;
        int size = columns == rows && columns - 1 <= WholeGridCells ? columns - 1 : PatchCells.First(p => (columns - 1) % p == 0 && (rows - 1) % p == 0);
        int[] steps = Enumerable.Range(1, size).Where(s => size % s == 0).ToArray();
        var patches = new List<GroundPatch>();
        for (int pj = 0; pj < rows - 1; pj += size)
        {
            for (int pi = 0; pi < columns - 1; pi += size)
                patches.Add(GroundPatch.Cut(mesh, columns, pi, pj, size, steps));
        }

        return new GroundPatches(patches);
    }
}

/// <summary>
/// Which level of a patch to draw: the grid step of each level (finest first, 1) and the size of the finest cells,
/// scene units.
/// </summary>
public readonly record struct PatchDetail(int[] Steps, float CellSize)
{
    /// <summary>
    /// The coarsest level whose cells are at most <see cref="GroundPatches.CellPerDistance"/> of
    /// <paramref name="distance"/> (scene units from the eye to the patch's nearest point); the finest when none is.
    /// </summary>
    public int LevelFor(float distance)
    {
        int level = 0;
        for (int l = 1; l < Steps.Length; l++)
        {
            if (Steps[l] * CellSize <= distance * GroundPatches.CellPerDistance)
                level = l;
        }

        return level;
    }
}

/// <summary>
/// One square of a ground grid: its grid points as a mesh (its finest level), the triangles of each level of detail
/// over those points (finest first), which level to draw at a distance, and its bounds (scene frame of the mesh).
/// </summary>
public sealed class GroundPatch
{
    private GroundPatch(MeshData mesh, int[][] levels, PatchDetail detail, Vector3 min, Vector3 max)
    {
        Mesh = mesh;
        Levels = levels;
        Detail = detail;
        Min = min;
        Max = max;
    }

    /// <summary>The patch's grid points, row by row, and the finest level's triangles.</summary>
    public MeshData Mesh { get; }

    /// <summary>Each level's triangles, three indices of <see cref="Mesh"/>'s points each; the first is the mesh's own.</summary>
    public int[][] Levels { get; }

    public PatchDetail Detail { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>A level as a mesh of its own (the patch's points, that level's triangles).</summary>
    public MeshData LevelMesh(int level) => new(Mesh.Positions, Mesh.Normals, Mesh.Colors, Levels[level]);

    internal static GroundPatch Cut(MeshData mesh, int columns, int pi, int pj, int size, int[] steps)
    {
        int n = size + 1;
        var positions = new Vector3[n * n];
        var normals = new Vector3[n * n];
        var colors = new Color[n * n];
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                int source = (pj + j) * columns + pi + i;
                positions[j * n + i] = mesh.Positions[source];
                normals[j * n + i] = mesh.Normals[source];
                colors[j * n + i] = mesh.Colors[source];
            }
        }

        var levels = steps.Select(step => Level(size, step)).ToArray();
        var points = new MeshData(positions, normals, colors, levels[0]);
        var (min, max) = points.Bounds();
        return new GroundPatch(points, levels, new PatchDetail(steps, positions[1].X - positions[0].X), min, max);
    }

    /// <summary>
    /// The triangles of the patch's grid points at a step, with every point of its edges: the cells inside split as
    /// the grid's own, each cell along the edge fanned from a corner (or, for a patch one cell across, from its middle
    /// point) to the edge's points, so two patches meet along the same line whatever their levels. Every triangle
    /// winds counter-clockwise seen from above (x right, z up the page), so a platform may leave out those it sees
    /// from below.
    /// </summary>
    private static int[] Level(int size, int step)
    {
        var triangles = new List<int>();
        int Point(int i, int j) => j * (size + 1) + i;
        void Triangle(int a, int b, int c)
        {
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
        }

        int n = size / step;
        var ring = new List<int>();
        for (int cj = 0; cj < n; cj++)
        {
            for (int ci = 0; ci < n; ci++)
            {
                int i0 = ci * step, j0 = cj * step, i1 = i0 + step, j1 = j0 + step;
                bool south = cj == 0, north = cj == n - 1, west = ci == 0, east = ci == n - 1;
                if (step == 1 || !(south || north || west || east))
                {
                    int v00 = Point(i0, j0), v10 = Point(i1, j0), v01 = Point(i0, j1), v11 = Point(i1, j1);
                    Triangle(v00, v10, v11);
                    Triangle(v00, v11, v01);
                    continue;
                }

                // The cell's outline, corners first of each side: south, east, north, west, with every point of
                // the sides that lie on the patch's edge.
                ring.Clear();
                for (int i = i0; i < i1; i += south ? 1 : step)
                    ring.Add(Point(i, j0));
                for (int j = j0; j < j1; j += east ? 1 : step)
                    ring.Add(Point(i1, j));
                for (int i = i1; i > i0; i -= north ? 1 : step)
                    ring.Add(Point(i, j1));
                for (int j = j1; j > j0; j -= west ? 1 : step)
                    ring.Add(Point(i0, j));
                int apex = n == 1 ? Point(size / 2, size / 2) : Point(east ? i0 : i1, north ? j0 : j1);
                for (int k = 0; k < ring.Count; k++)
                {
                    int a = ring[k], c = ring[(k + 1) % ring.Count];
                    if (a != apex && c != apex)
                        Triangle(apex, a, c);
                }
            }
        }

        return triangles.ToArray();
    }
}
