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
/// One square of a ground grid: its levels of detail (finest first), which to draw at a distance, and its bounds
/// (scene frame of the mesh).
/// </summary>
public sealed class GroundPatch
{
    private GroundPatch(MeshData[] levels, PatchDetail detail, Vector3 min, Vector3 max)
    {
        Levels = levels;
        Detail = detail;
        Min = min;
        Max = max;
    }

    public MeshData[] Levels { get; }
    public PatchDetail Detail { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    internal static GroundPatch Cut(MeshData mesh, int columns, int pi, int pj, int size, int[] steps)
    {
        var p = mesh.Positions;
        float cell = p[1].X - p[0].X;
        var levels = steps.Select(step => Level(mesh, columns, pi, pj, size, step)).ToArray();
        var (min, max) = levels[0].Bounds();
        return new GroundPatch(levels, new PatchDetail(steps, cell), min, max);
    }

    /// <summary>
    /// The patch's grid points at a step, with every point of its edges: the cells inside split as the grid's own,
    /// each cell along the edge fanned from a corner (or, for a patch one cell across, from its middle point) to the
    /// edge's points, so two patches meet along the same line whatever their levels. Every triangle winds
    /// counter-clockwise seen from above (x right, z up the page), so a platform may leave out those it sees from below.
    /// </summary>
    private static MeshData Level(MeshData mesh, int columns, int pi, int pj, int size, int step)
    {
        var b = new MeshBuilder();
        var index = new Dictionary<(int I, int J), int>();
        int Point(int i, int j)
        {
            if (!index.TryGetValue((i, j), out int v))
            {
                int source = (pj + j) * columns + pi + i;
                index[(i, j)] = v = b.Vertex(mesh.Positions[source], mesh.Normals[source], mesh.Colors[source]);
            }

            return v;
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
                    b.Triangle(v00, v10, v11);
                    b.Triangle(v00, v11, v01);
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
                int at = ring.IndexOf(apex);
                for (int k = 0; k < ring.Count; k++)
                {
                    int a = ring[k], c = ring[(k + 1) % ring.Count];
                    if (at < 0 || (a != apex && c != apex))
                        b.Triangle(apex, a, c);
                }
            }
        }

        return b.Build();
    }
}
