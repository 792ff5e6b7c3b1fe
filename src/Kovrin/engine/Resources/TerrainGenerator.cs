/*
 * Builds the ground and the sky from formulas. Generate samples seeded noise on a square grid into
 * a HeightField, and BuildMesh turns such a field into a coloured mesh, so terrain queries and the
 * drawn surface can share one set of heights. SkyDome.Build is independent and needs no field. The
 * static fields hold only fixed colours, so a landscape depends on nothing but its arguments.
 */
namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A generated landscape: rolling hills, mountain ridges and sea (heights below zero are sea level), as a
/// height field and the matching mesh, in scene units (10 m).
/// </summary>
public static class TerrainGenerator
{
    /// <summary>
    /// The first flight scene loads the template by this name, and its driver finds the object by
    /// it to read ground heights.
    /// </summary>
    public const string ObjectName = "TerrainMesh";

    private static readonly Color Water = new(0.13f, 0.32f, 0.5f);
    private static readonly Color Sand = new(0.72f, 0.68f, 0.5f);
    private static readonly Color Grass = new(0.3f, 0.5f, 0.22f);
    private static readonly Color Forest = new(0.2f, 0.36f, 0.17f);
    private static readonly Color Rock = new(0.48f, 0.45f, 0.41f);
    private static readonly Color Snow = new(0.94f, 0.95f, 0.97f);

    /// <summary>A square field of <paramref name="cells"/> by <paramref name="cells"/> cells centred on the origin.</summary>
    public static HeightField Generate(int seed, int cells = 100, float cellSize = 40f, float maxHeight = 260f)
    {
        // Samples sit on cell corners, so 100 cells need 101 per side; with the defaults they run
        // from -2000 to 2000.
        int n = cells + 1;
        var heights = new float[n * n];
        float half = cells * cellSize * 0.5f;
        var noise = new ValueNoise(seed);
        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                float x = i * cellSize - half;
                float z = j * cellSize - half;
                float hills = noise.Fractal(x / 900f, z / 900f, 5);
                // Folding the noise around 0.5 turns its middle values into crests: 0.5 gives 1,
                // while 0 and 1 give 0. The offsets sample another region, so ridges don't follow
                // the hills.
                float ridges = 1f - MathF.Abs(noise.Fractal(x / 1400f + 17f, z / 1400f - 5f, 4) * 2f - 1f);
                // Ridges fade out where hills is 0.25 or less, so none rise from the sea. With
                // hills and ridges both 1, h is 1.828 and the height 1.097 times maxHeight, which
                // is therefore a scale and not a cap.
                float h = (hills - 0.42f) * 1.6f + ridges * ridges * 0.9f * System.Math.Clamp(hills * 1.6f - 0.4f, 0f, 1f);
                heights[j * n + i] = System.Math.Max(0f, h) * maxHeight * 0.6f;
            }
        }

        return new HeightField(n, n, cellSize, new Vector2(-half, -half), heights);
    }

    /// <summary>The field as a mesh with smooth normals and colours by height and slope.</summary>
    public static MeshData BuildMesh(HeightField field)
    {
        var b = new MeshBuilder();
        float snowLine = field.MaxHeight * 0.72f;
        for (int j = 0; j < field.Rows; j++)
        {
            for (int i = 0; i < field.Columns; i++)
            {
                float x = field.MinX + i * field.CellSize;
                float z = field.MinZ + j * field.CellSize;
                float h = field[i, j];
                float hx = field[System.Math.Min(i + 1, field.Columns - 1), j] - field[System.Math.Max(i - 1, 0), j];
                float hz = field[i, System.Math.Min(j + 1, field.Rows - 1)] - field[i, System.Math.Max(j - 1, 0)];
                // The height differences span two cells, hence 2 * CellSize as the upward part. A
                // rise of 40 across 80 units gives a normal.Y of about 0.89, which Shade reads as
                // steepness.
                var normal = Vector3.Normalize(new Vector3(-hx, 2f * field.CellSize, -hz));
                b.Vertex(new Vector3(x, h, z), normal, Shade(h, normal.Y, snowLine));
            }
        }

        for (int j = 0; j + 1 < field.Rows; j++)
        {
            for (int i = 0; i + 1 < field.Columns; i++)
            {
                // Relies on the loop above adding vertices row by row, i fastest.
                int v00 = j * field.Columns + i;
                int v10 = v00 + 1;
                int v01 = v00 + field.Columns;
                int v11 = v01 + 1;

                // Split along the (i, j)-(i + 1, j + 1) diagonal, as the height field's triangles.
                b.Triangle(v00, v11, v10);
                b.Triangle(v00, v01, v11);
            }
        }

        return b.Build();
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
            // Rock starts at up 0.8 and covers fully near 0.47; up 0.6 gives a weight of 0.6.
            c = Color.Lerp(c, Rock, (0.8f - up) * 3f);
        }

        // Runs after the rock blend so that snow lies over it; slopes with up at 0.7 or less stay
        // bare.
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

        /// <summary>
        /// Dividing by the summed amplitudes keeps the result in 0..1 for any positive octave
        /// count; zero octaves would give NaN.
        /// </summary>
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

        private float Sample(float x, float y, int octave)
        {
            // Floor, unlike a plain cast, keeps fx in 0..1 for negative coordinates: -0.25 gives
            // cell -1 and fx 0.75.
            int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
            float fx = x - xi, fy = y - yi;
            float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
            float a = Lattice(xi, yi, octave), b = Lattice(xi + 1, yi, octave);
            float c = Lattice(xi, yi + 1, octave), d = Lattice(xi + 1, yi + 1, octave);
            return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
        }

        private float Lattice(int x, int y, int octave)
        {
            // The hash depends on integer wrap-around, which would throw in a checked context.
            // Changing a constant reshapes the landscape of every seed.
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
            // Squaring s packs rings near the horizon: with 12 rings, the first above it is at 2.5
            // degrees and the last at 90.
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

        // Each ring repeats its first direction as a last vertex, so the final segment closes
        // without wrapping the index.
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
