namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A terrain surface: heights on a regular grid in the x-z plane of the scene frame (scene units), each cell
/// split into two triangles along its (i, j)-(i + 1, j + 1) diagonal, exactly as its mesh is drawn.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <param name="columns">Grid points along x (at least 2).</param>
    /// <param name="rows">Grid points along z (at least 2).</param>
    /// <param name="cellSize">Distance between grid points, scene units.</param>
    /// <param name="origin">Scene x and z of grid point (0, 0).</param>
    /// <param name="heights">Heights in scene units, row by row (z), each row along x: columns × rows values, kept, not copied.</param>
    public HeightField(int columns, int rows, float cellSize, Vector2 origin, float[] heights)
    {
        if (columns < 2 || rows < 2 || cellSize <= 0 || heights.Length != columns * rows)
        {
            throw new ArgumentException("The grid needs at least 2 by 2 points, a positive cell size and one height per point.");
        }

        Columns = columns;
        Rows = rows;
        CellSize = cellSize;
        Origin = origin;
        this.heights = heights;
        MaxHeight = heights.Max();
        MinHeight = heights.Min();
    }

    public int Columns { get; }
    public int Rows { get; }
    public float CellSize { get; }
    public Vector2 Origin { get; }
    public float MaxHeight { get; }
    public float MinHeight { get; }

    public float MinX => Origin.X;
    public float MinZ => Origin.Y;
    public float MaxX => Origin.X + (Columns - 1) * CellSize;
    public float MaxZ => Origin.Y + (Rows - 1) * CellSize;

    public float this[int column, int row] => heights[row * Columns + column];

    public bool ContainsXZ(float x, float z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    /// <summary>The surface height at (x, z), clamped to the grid's edge outside it.</summary>
    public float HeightAt(float x, float z)
    {
        float u = System.Math.Clamp((x - Origin.X) / CellSize, 0, Columns - 1);
        float v = System.Math.Clamp((z - Origin.Y) / CellSize, 0, Rows - 1);
        int i = System.Math.Min((int)u, Columns - 2);
        int j = System.Math.Min((int)v, Rows - 2);
        float fu = u - i;
        float fv = v - j;
        float h00 = this[i, j];
        float h11 = this[i + 1, j + 1];
        return fu >= fv
            ? h00 + (this[i + 1, j] - h00) * fu + (h11 - this[i + 1, j]) * fv
            : h00 + (this[i, j + 1] - h00) * fv + (h11 - this[i, j + 1]) * fu;
    }

    /// <summary>
    /// The first point where the ray from <paramref name="origin"/> along <paramref name="direction"/> meets
    /// the surface from above within <paramref name="maxDistance"/>, or null. Along the ray the surface is
    /// linear between the crossings of grid lines and cell diagonals, so testing at those crossings finds the
    /// hit exactly.
    /// </summary>
    public Vector3? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (direction.LengthSquared() < 1e-12f || maxDistance < 0)
        {
            return null;
        }

        var d = Vector3.Normalize(direction);
        if (!ClipToBounds(origin, d, maxDistance, out float t0, out float t1))
        {
            return null;
        }

        // One list of crossings per thread, reused: a sight line asks several times a frame.
        var breaks = crossings ??= new List<float>();
        breaks.Clear();
        breaks.Add(t0);
        breaks.Add(t1);
        float u0 = (origin.X - Origin.X) / CellSize;
        float v0 = (origin.Z - Origin.Y) / CellSize;
        float du = d.X / CellSize;
        float dv = d.Z / CellSize;
        AddCrossings(breaks, u0, du, t0, t1);
        AddCrossings(breaks, v0, dv, t0, t1);
        AddCrossings(breaks, u0 - v0, du - dv, t0, t1);
        breaks.Sort();

        float previousT = breaks[0];
        float previousGap = Gap(origin, d, previousT);
        if (previousGap <= 0)
        {
            // The ray starts on or under the surface.
            return previousGap > -1e-4f ? Point(origin, d, previousT) : null;
        }

        for (int k = 1; k < breaks.Count; k++)
        {
            float t = breaks[k];
            if (t <= previousT)
            {
                continue;
            }

            float gap = Gap(origin, d, t);
            if (gap <= 0)
            {
                float hit = previousT + (t - previousT) * previousGap / (previousGap - gap);
                return Point(origin, d, hit);
            }

            previousT = t;
            previousGap = gap;
        }

        return null;
    }

    [ThreadStatic]
    private static List<float>? crossings;

    private Vector3 Point(Vector3 origin, Vector3 d, float t)
    {
        var p = origin + d * t;
        return new Vector3(p.X, HeightAt(p.X, p.Z), p.Z);
    }

    private float Gap(Vector3 origin, Vector3 d, float t)
    {
        var p = origin + d * t;
        return p.Y - HeightAt(p.X, p.Z);
    }

    private bool ClipToBounds(Vector3 origin, Vector3 d, float maxDistance, out float t0, out float t1)
    {
        t0 = 0;
        t1 = maxDistance;
        return Slab(origin.X, d.X, MinX, MaxX, ref t0, ref t1) && Slab(origin.Z, d.Z, MinZ, MaxZ, ref t0, ref t1);
    }

    private static bool Slab(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f)
        {
            return o >= min && o <= max;
        }

        float a = (min - o) / d;
        float b = (max - o) / d;
        if (a > b)
        {
            (a, b) = (b, a);
        }

        t0 = System.Math.Max(t0, a);
        t1 = System.Math.Min(t1, b);
        return t0 <= t1;
    }

    /// <summary>Adds the ray parameters in (t0, t1) where s0 + ds * t crosses a whole number.</summary>
    private static void AddCrossings(List<float> breaks, float s0, float ds, float t0, float t1)
    {
        if (MathF.Abs(ds) < 1e-9f)
        {
            return;
        }

        float sa = s0 + ds * t0;
        float sb = s0 + ds * t1;
        int first = (int)MathF.Ceiling(System.Math.Min(sa, sb));
        int last = (int)MathF.Floor(System.Math.Max(sa, sb));
        for (int n = first; n <= last; n++)
        {
            float t = (n - s0) / ds;
            if (t > t0 && t < t1)
            {
                breaks.Add(t);
            }
        }
    }
}

/// <summary>A collider shaped as a height field; the terrain's ray casts go through it.</summary>
public sealed class HeightFieldCollider : Component
{
    public HeightFieldCollider(HeightField field)
    {
        Field = field;
    }

    public HeightField Field { get; }

    /// <summary>Bounds in the scene frame: x and z ranges and the highest point.</summary>
    public (float MinX, float MaxX, float MinZ, float MaxZ, float MaxY) Bounds => (Field.MinX, Field.MaxX, Field.MinZ, Field.MaxZ, Field.MaxHeight);

    /// <summary>Casts a ray against the surface; the hit point is in the scene frame.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 hit)
    {
        var result = Field.Raycast(origin, direction, maxDistance);
        hit = result ?? default;
        return result is not null;
    }
}
