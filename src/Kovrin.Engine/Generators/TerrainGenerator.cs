namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A generated landscape: rolling hills, mountain ridges and sea (heights below zero are sea level), as a
/// height field and the matching mesh, in scene units (10 m).
/// </summary>
public static class TerrainGenerator
{
    public const string ObjectName = "TerrainMesh";

    private static readonly Color Water = new(0.13f, 0.32f, 0.5f);
    private static readonly Color Sand = new(0.72f, 0.68f, 0.5f);
    private static readonly Color Grass = new(0.3f, 0.5f, 0.22f);
    private static readonly Color Forest = new(0.2f, 0.36f, 0.17f);
    private static readonly Color Rock = new(0.48f, 0.45f, 0.41f);
    private static readonly Color Snow = new(0.94f, 0.95f, 0.97f);

    /// <summary>Edge of one terrain tile, scene units (40 km).</summary>
    public const float TileSize = 4000f;

    /// <summary>Rings of tiles about the centre tile: 7 by 7 tiles, 280 km across.</summary>
    public const int TileRings = 3;

    /// <summary>Cells along a tile's edge by ring: 400 m cells in the middle, 800 m, 1.6 km and 8 km farther out.</summary>
    private static readonly int[] CellsByRing = [100, 50, 25, 5];

    /// <summary>A square field of <paramref name="cells"/> by <paramref name="cells"/> cells centred on the origin.</summary>
    public static HeightField Generate(int seed, int cells = 100, float cellSize = 40f, float maxHeight = 260f)
    {
        int n = cells + 1;
        var heights = new float[n * n];
        float half = cells * cellSize * 0.5f;
        var surface = Surface(seed, maxHeight);
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
                heights[j * n + i] = surface(i * cellSize - half, j * cellSize - half);
        }

        return new HeightField(n, n, cellSize, new Vector2(-half, -half), heights);
    }

    /// <summary>
    /// The landscape's height (scene units) at any scene x and z: hills and ridges, 0 at sea. The same seed
    /// gives the same landscape as <see cref="Generate"/>.
    /// </summary>
    public static Func<float, float, float> Surface(int seed, float maxHeight = 260f)
    {
        var noise = new ValueNoise(seed);
        return (x, z) =>
        {
            float hills = noise.Fractal(x / 900f, z / 900f, 5);
            float ridges = 1f - MathF.Abs(noise.Fractal(x / 1400f + 17f, z / 1400f - 5f, 4) * 2f - 1f);
            float h = (hills - 0.42f) * 1.6f + ridges * ridges * 0.9f * System.Math.Clamp(hills * 1.6f - 0.4f, 0f, 1f);
            return System.Math.Max(0f, h) * maxHeight * 0.6f;
        };
    }

    /// <summary>
    /// A surface as square tiles of <see cref="TileSize"/> about the origin, the centre tile first, finer in
    /// the middle and coarser ring by ring. Where a tile meets a coarser one, its edge follows the coarser
    /// tile's straight edges, so no gap opens between them; the drawn meshes and the ground query share these
    /// heights.
    /// </summary>
    public static TerrainTiles GenerateTiles(Func<float, float, float> surface)
    {
        var fields = new List<HeightField>();
        foreach (var (ti, tj) in TileOrder())
            fields.Add(Tile(surface, ti, tj));
        return new TerrainTiles(fields);
    }

    /// <summary>The centre tile, then each ring outward.</summary>
    private static IEnumerable<(int I, int J)> TileOrder()
    {
        yield return (0, 0);
        for (int ring = 1; ring <= TileRings; ring++)
        {
            for (int tj = -ring; tj <= ring; tj++)
            {
                for (int ti = -ring; ti <= ring; ti++)
                {
                    if (System.Math.Max(System.Math.Abs(ti), System.Math.Abs(tj)) == ring)
                        yield return (ti, tj);
                }
            }
        }
    }

    private static int CellsOf(int ti, int tj)
    {
        int ring = System.Math.Max(System.Math.Abs(ti), System.Math.Abs(tj));
        return ring > TileRings ? CellsByRing[TileRings] : CellsByRing[ring];
    }

    private static HeightField Tile(Func<float, float, float> surface, int ti, int tj)
    {
        int cells = CellsOf(ti, tj);
        float cell = TileSize / cells;
        float minX = (ti - 0.5f) * TileSize, minZ = (tj - 0.5f) * TileSize;
        int n = cells + 1;

        // The cell size each edge must follow: the coarser of this tile's and its neighbour's.
        float west = TileSize / System.Math.Min(cells, CellsOf(ti - 1, tj));
        float east = TileSize / System.Math.Min(cells, CellsOf(ti + 1, tj));
        float south = TileSize / System.Math.Min(cells, CellsOf(ti, tj - 1));
        float north = TileSize / System.Math.Min(cells, CellsOf(ti, tj + 1));
        var heights = new float[n * n];
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                float x = minX + i * cell, z = minZ + j * cell;
                float h;
                if (i == 0 || i == cells)
                    h = AlongEdge(surface, x, z, minZ, i == 0 ? west : east, alongZ: true);
                else if (j == 0 || j == cells)
                    h = AlongEdge(surface, x, z, minX, j == 0 ? south : north, alongZ: false);
                else
                    h = surface(x, z);
                heights[j * n + i] = h;
            }
        }

        return new HeightField(n, n, cell, new Vector2(minX, minZ), heights);
    }

    /// <summary>The height at an edge point, straight between the edge's grid points <paramref name="step"/> apart.</summary>
    private static float AlongEdge(Func<float, float, float> surface, float x, float z, float start, float step, bool alongZ)
    {
        float s = (alongZ ? z : x) - start;
        float k = s / step;
        int below = (int)MathF.Floor(k + 1e-4f);
        float f = k - below;
        if (f < 1e-4f)
            return alongZ ? surface(x, start + below * step) : surface(start + below * step, z);
        float a = start + below * step, b = a + step;
        float ha = alongZ ? surface(x, a) : surface(a, z);
        float hb = alongZ ? surface(x, b) : surface(b, z);
        return ha + (hb - ha) * f;
    }

    /// <summary>The field as a mesh with smooth normals and colours by height and slope.</summary>
    public static MeshData BuildMesh(HeightField field) => BuildMesh(field, field.MaxHeight * 0.72f, null);

    /// <summary>
    /// One tile of a larger surface as a mesh: snow above <paramref name="snowLine"/> (scene units), normals from
    /// <paramref name="surface"/> when given, so the shading runs on across tile edges; every point water blue
    /// when <paramref name="sea"/>.
    /// </summary>
    public static MeshData BuildMesh(HeightField field, float snowLine, Func<float, float, float>? surface, bool sea = false)
    {
        var b = new MeshBuilder();
        for (int j = 0; j < field.Rows; j++)
        {
            for (int i = 0; i < field.Columns; i++)
            {
                float x = field.MinX + i * field.CellSize;
                float z = field.MinZ + j * field.CellSize;
                float h = field[i, j];
                float c = field.CellSize;
                float hx = surface is null
                    ? field[System.Math.Min(i + 1, field.Columns - 1), j] - field[System.Math.Max(i - 1, 0), j]
                    : surface(x + c, z) - surface(x - c, z);
                float hz = surface is null
                    ? field[i, System.Math.Min(j + 1, field.Rows - 1)] - field[i, System.Math.Max(j - 1, 0)]
                    : surface(x, z + c) - surface(x, z - c);
                var normal = Vector3.Normalize(new Vector3(-hx, 2f * c, -hz));
                b.Vertex(new Vector3(x, h, z), normal, sea ? Water : Shade(h, normal.Y, snowLine));
            }
        }

        for (int j = 0; j + 1 < field.Rows; j++)
        {
            for (int i = 0; i + 1 < field.Columns; i++)
            {
                int v00 = j * field.Columns + i;
                int v10 = v00 + 1;
                int v01 = v00 + field.Columns;
                int v11 = v01 + 1;

                // Split along the (i, j)-(i + 1, j + 1) diagonal, as the height field's triangles.
                b.Triangle(v00, v11, v10);
                b.Triangle(v00, v01, v11);
            }
        }

        var grid = b.Build();
        return new MeshData(grid.Positions, grid.Normals, grid.Colors, grid.Indices) { GridColumns = field.Columns };
    }

    /// <summary>Edge of the ground grain image, pixels; it repeats seamlessly in both directions.</summary>
    public const int GrainSize = 256;

    /// <summary>Ground the grain image covers once, scene units a side (80 m): some 3 pixels of it a metre.</summary>
    public const float GrainRepeat = 8f;

    /// <summary>
    /// Distances from the eye, scene units, up to which the grain has its full strength and from which it is gone
    /// (300 m and 900 m): it is for close ground, and fades out before its repeats, some 0.09 rad across there, line
    /// up into a visible quilt. The far ground keeps the colours of its height and slope.
    /// </summary>
    public const float GrainFullDistance = 30f;
    public const float GrainGoneDistance = 90f;

    /// <summary>Weight of the grain's largest patches against its 10 m lumps' 0.5 (each finer kind weighs 0.7 of the last).</summary>
    private const float CoarsePatches = 0.3f;

    /// <summary>Strength of the grain on ground at a distance from the eye (scene units), as the renderer's shader takes it.</summary>
    public static float GrainShare(float distance) =>
        System.Math.Clamp((GrainGoneDistance - distance) / (GrainGoneDistance - GrainFullDistance), 0f, 1f);

    /// <summary>
    /// The ground's grain: a grey image (8 bits a channel, RGBA) of patches some 20 m across down to specks under a
    /// metre, around mid-grey, repeating seamlessly, that the renderer lays over the ground's colours.
    /// </summary>
    public static byte[] Grain(int seed = 5)
    {
        var pixels = new byte[GrainSize * GrainSize * 4];
        var noise = new ValueNoise(seed);
        for (int y = 0; y < GrainSize; y++)
        {
            for (int x = 0; x < GrainSize; x++)
            {
                // Patches some 20 m across under the grain proper, which runs from 10 m lumps down to specks.
                float v = CoarsePatches * noise.Periodic(x * 4f / GrainSize, y * 4f / GrainSize, 4), amplitude = 0.5f, total = CoarsePatches;
                for (int period = 8; period <= 128; period *= 2)
                {
                    v += amplitude * noise.Periodic(x * period / (float)GrainSize, y * period / (float)GrainSize, period);
                    total += amplitude;
                    amplitude *= 0.7f;
                }

                byte b = (byte)System.Math.Clamp((int)(v / total * 255f + 0.5f), 0, 255);
                int i = (y * GrainSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }

    private static Color Shade(float h, float up, float snowLine)
    {
        if (h <= 0.01f)
        {
            return Water;
        }

        var c = h < 1.5f ? Sand : h < 40f ? Color.Lerp(Grass, Forest, h / 40f) : Color.Lerp(Forest, Rock, (h - 40f) / 80f);
        if (up < 0.8f)
        {
            c = Color.Lerp(c, Rock, (0.8f - up) * 3f);
        }

        if (h > snowLine && up > 0.7f)
        {
            c = Color.Lerp(c, Snow, (h - snowLine) / 20f);
        }

        return c;
    }

    /// <summary>Smoothly interpolated lattice noise in 0..1 from a seed.</summary>
    private sealed class ValueNoise
    {
        private readonly int seed;

        public ValueNoise(int seed)
        {
            this.seed = seed;
        }

        public float Fractal(float x, float y, int octaves)
        {
            float sum = 0, amplitude = 0.5f, total = 0;
            for (int o = 0; o < octaves; o++)
            {
                sum += amplitude * Sample(x, y, o);
                total += amplitude;
                x *= 2.03f;
                y *= 2.03f;
                amplitude *= 0.5f;
            }

            return sum / total;
        }

        /// <summary>Noise in 0..1 that repeats every <paramref name="period"/> lattice cells along both axes.</summary>
        public float Periodic(float x, float y, int period)
        {
            int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
            float fx = x - xi, fy = y - yi;
            float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
            int x0 = ((xi % period) + period) % period, y0 = ((yi % period) + period) % period;
            int x1 = (x0 + 1) % period, y1 = (y0 + 1) % period;
            float a = Lattice(x0, y0, period), b = Lattice(x1, y0, period);
            float c = Lattice(x0, y1, period), d = Lattice(x1, y1, period);
            return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
        }

        private float Sample(float x, float y, int octave)
        {
            int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
            float fx = x - xi, fy = y - yi;
            float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
            float a = Lattice(xi, yi, octave), b = Lattice(xi + 1, yi, octave);
            float c = Lattice(xi, yi + 1, octave), d = Lattice(xi + 1, yi + 1, octave);
            return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
        }

        private float Lattice(int x, int y, int octave)
        {
            unchecked
            {
                uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + octave * 1274126177);
                h = (h ^ (h >> 13)) * 1274126177u;
                h ^= h >> 16;
                return (h & 0xffffff) / (float)0xffffff;
            }
        }
    }
}

/// <summary>
/// A terrain made of several height fields, the first the centre; heights are answered by the first field
/// that holds the point, 0 outside them all.
/// </summary>
public sealed class TerrainTiles
{
    public TerrainTiles(IReadOnlyList<HeightField> fields)
    {
        if (fields.Count == 0)
            throw new ArgumentException("A terrain needs at least one field.", nameof(fields));
        Fields = fields;
        MinX = fields.Min(f => f.MinX);
        MaxX = fields.Max(f => f.MaxX);
        MinZ = fields.Min(f => f.MinZ);
        MaxZ = fields.Max(f => f.MaxZ);
        MinHeight = fields.Min(f => f.MinHeight);
        MaxHeight = fields.Max(f => f.MaxHeight);
    }

    public IReadOnlyList<HeightField> Fields { get; }
    public float MinX { get; }
    public float MaxX { get; }
    public float MinZ { get; }
    public float MaxZ { get; }
    public float MinHeight { get; }
    public float MaxHeight { get; }

    public float HeightAt(float x, float z)
    {
        foreach (var f in Fields)
        {
            if (f.ContainsXZ(x, z))
                return f.HeightAt(x, z);
        }

        return 0f;
    }
}

/// <summary>The sky: a dome of colours from haze at the horizon to blue overhead, drawn around the camera.</summary>
public static class SkyDome
{
    public const string MeshName = "SkyDome";

    public static MeshData Build(float radius = 4000f, int segments = 24, int rings = 12)
    {
        var zenith = new Color(0.2f, 0.4f, 0.76f);
        var horizon = new Color(0.76f, 0.85f, 0.94f);
        // Below the horizon the dome is the haze that far ground fades into, so no band shows past the terrain's edge.
        var below = new Color(0.74f, 0.83f, 0.92f);
        var b = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            // From straight down (-90 degrees) to straight up (+90 degrees), denser near the horizon.
            float s = (float)r / rings * 2f - 1f;
            float elevation = MathF.Sign(s) * s * s * (MathF.PI / 2f);
            float up = MathF.Sin(elevation);
            var color = up >= 0 ? Color.Lerp(horizon, zenith, MathF.Pow(up, 0.6f)) : Color.Lerp(horizon, below, MathF.Min(1f, -up * 4f));
            for (int k = 0; k <= segments; k++)
            {
                float a = k * MathF.Tau / segments;
                var dir = new Vector3(MathF.Cos(elevation) * MathF.Cos(a), up, MathF.Cos(elevation) * MathF.Sin(a));
                b.Vertex(dir * radius, -dir, color);
            }
        }

        int stride = segments + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int k = 0; k < segments; k++)
            {
                int v = r * stride + k;
                b.Triangle(v, v + stride, v + 1);
                b.Triangle(v + 1, v + stride, v + stride + 1);
            }
        }

        return b.Build();
    }
}
