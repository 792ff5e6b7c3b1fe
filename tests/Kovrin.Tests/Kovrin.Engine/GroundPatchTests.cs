/*
 * Checks three ways of drawing less: cutting a ground grid into patches with coarser levels,
 * culling spheres and boxes against a view cone, and cutting a texture into pieces that leave out
 * clear areas. The ground tests share one generated grid and its patches, the cone tests one cone;
 * both are static and only read, so tests may run in any order. Expected values are worked out
 * from the inputs or recomputed by brute force over vertices and pixels.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;

public class GroundPatchTests
{
    // 40 by 40 cells of 40 units: 16 patches of 10 cells, each with levels at steps 1, 2, 5 and 10.
    private static readonly HeightField Field = TerrainGenerator.Generate(7, cells: 40);
    /// <summary>
    /// Static initialisers run in textual order, so the field must stay above the mesh and the mesh
    /// above the patches; moved up, a later one would be built from null.
    /// </summary>
    private static readonly MeshData Grid = TerrainGenerator.BuildMesh(Field);
    private static readonly GroundPatches Patches = GroundPatches.Of(Grid)!;

    [Fact]
    public void AGroundGridIsCutIntoPatchesWithLevelsAndOtherMeshesAreNot()
    {
        Assert.Equal(Field.Columns, Grid.GridColumns);
        Assert.Equal(16, Patches.Patches.Count);
        Assert.All(Patches.Patches, p => Assert.Equal(new[] { 1, 2, 5, 10 }, p.Detail.Steps));
        Assert.Null(GroundPatches.Of(SkyDome.Build()));

        // Coarse far ground of 25 cells or fewer is one patch, with a level for each divisor of its cells.
        var far = GroundPatches.Of(TerrainGenerator.BuildMesh(TerrainGenerator.Generate(7, cells: 25)))!;
        Assert.Equal(new[] { 1, 5, 25 }, Assert.Single(far.Patches).Detail.Steps);
    }

    [Fact]
    public void EveryLevelCoversItsPatchOnceWindingUpAndMeetsItsNeighboursAlongEveryEdgePoint()
    {
        float cell = Field.CellSize, side = 10 * cell;
        foreach (var patch in Patches.Patches)
        {
            // The ground plane is held in a Vector2, so its Y is the world's Z here and in the
            // edge helpers.
            var corner = new Vector2(patch.Min.X, patch.Min.Z);
            // 44 points are yielded for 10 cells, but each corner comes twice, so the set holds
            // 40.
            var edgePoints = EdgePoints(corner, side, cell).ToHashSet();
            foreach (var level in Enumerable.Range(0, patch.Levels.Length).Select(patch.LevelMesh))
            {
                float area = 0f;
                for (int t = 0; t < level.Indices.Length; t += 3)
                {
                    float a = Area(level.Positions[level.Indices[t]], level.Positions[level.Indices[t + 1]], level.Positions[level.Indices[t + 2]]);
                    Assert.True(a > 0f, "a triangle winds clockwise seen from above, or is flat");
                    area += a;
                }

                // Heights are ignored, so the areas must add up to the square's 400 × 400 =
                // 160,000, within 1.6. As no triangle counts negative, a hole lowers the sum and
                // an overlap raises it.
                Assert.Equal(side * side, area, side * side * 1e-5f);
                // Only vertices used by a triangle count. Neighbours may be drawn at different
                // levels, and keeping every edge point in each level leaves no cracks between
                // them. The set comparison is exact; the tolerance only selects candidates.
                var onEdge = level.Indices.Select(i => level.Positions[i]).Select(p => new Vector2(p.X, p.Z)).Where(p => OnEdge(p, corner, side)).ToHashSet();
                Assert.True(edgePoints.SetEquals(onEdge), "a level left out or added a point of the patch's edge");

                // Each point is one of the grid's own: its height, normal and colour.
                foreach (var (p, k) in level.Positions.Select((p, k) => (p, k)))
                {
                    int source = Array.IndexOf(Grid.Positions, p);
                    Assert.True(source >= 0);
                    Assert.Equal(Grid.Normals[source], level.Normals[k]);
                    Assert.Equal(Grid.Colors[source], level.Colors[k]);
                }
            }
        }
    }

    [Fact]
    public void TheFinestLevelIsTheGridsOwnTriangles()
    {
        // Sorting the corners' text makes a triangle's key independent of its first corner and its
        // winding, so this compares shapes only; winding is checked by the signed areas.
        static HashSet<string> Triangles(MeshData m, Func<Vector3, bool> keep) => Enumerable.Range(0, m.TriangleCount)
            .Select(t => new[] { m.Positions[m.Indices[3 * t]], m.Positions[m.Indices[3 * t + 1]], m.Positions[m.Indices[3 * t + 2]] })
            .Where(tri => tri.All(keep))
            .Select(tri => string.Join(";", tri.Select(v => v.ToString()).Order()))
            .ToHashSet();
        foreach (var patch in Patches.Patches)
        {
            // Borders are included: a neighbour's triangle may touch them, but has at least one
            // corner beyond and is dropped.
            bool Inside(Vector3 p) => p.X >= patch.Min.X && p.X <= patch.Max.X && p.Z >= patch.Min.Z && p.Z <= patch.Max.Z;
            Assert.True(Triangles(Grid, Inside).SetEquals(Triangles(patch.Mesh, _ => true)));
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(799f, 0)]
    [InlineData(800f, 1)]
    [InlineData(1999f, 1)]
    [InlineData(2000f, 2)]
    [InlineData(4000f, 3)]
    [InlineData(1e6f, 3)]
    public void CoarserLevelsAreTakenFartherAway(float distance, int level)
    {
        // Cells of 40 units: a level's cells are at most a tenth of the distance.
        Assert.Equal(level, new PatchDetail([1, 2, 5, 10], 40f).LevelFor(distance));
    }

    /// <summary>
    /// Signed area on the XZ plane: corners (0, 0), (1, 0), (0, 1) give +0.5, and swapping two of
    /// them gives -0.5.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => 0.5f * ((b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z));

    private static bool OnEdge(Vector2 p, Vector2 corner, float side) =>
        MathF.Abs(p.X - corner.X) < 1e-3f || MathF.Abs(p.X - corner.X - side) < 1e-3f || MathF.Abs(p.Y - corner.Y) < 1e-3f || MathF.Abs(p.Y - corner.Y - side) < 1e-3f;

    private static IEnumerable<Vector2> EdgePoints(Vector2 corner, float side, float cell)
    {
        int n = (int)MathF.Round(side / cell);
        for (int k = 0; k <= n; k++)
        {
            yield return corner + new Vector2(k * cell, 0f);
            yield return corner + new Vector2(k * cell, side);
            yield return corner + new Vector2(0f, k * cell);
            yield return corner + new Vector2(side, k * cell);
        }
    }
}

public class ViewConeTests
{
    // At the origin looking along +z with +y up, 60 degrees high, square, the far plane at 100.
    private static readonly ViewCone Cone = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 60f, 1f, 100f);

    [Theory]
    [InlineData(0f, 0f, 50f, 1f, true)]
    [InlineData(0f, 0f, -5f, 1f, false)]
    [InlineData(0f, 0f, -0.5f, 1f, true)]
    [InlineData(0f, 0f, 102f, 1f, false)]
    [InlineData(0f, 0f, 100.5f, 1f, true)]
    [InlineData(40f, 0f, 50f, 1f, false)]
    [InlineData(0f, -40f, 50f, 1f, false)]
    [InlineData(29f, 0f, 50f, 1f, true)]
    [InlineData(40f, 0f, 50f, 12f, true)]
    public void ASphereShowsUnlessWhollyOutsideAPlane(float x, float y, float z, float radius, bool shows)
    {
        // At z = 50 the half-width is 50 × tan 30° = 28.9. A centre at x = 40 lies 40 × cos 30° -
        // 50 × sin 30° = 9.6 outside the side plane, so radius 1 is hidden and radius 12 shows.
        Assert.Equal(shows, Cone.MaySee(new Vector3(x, y, z), radius));
    }

    [Theory]
    [InlineData(-1f, -1f, 10f, 1f, 1f, 12f, true)]
    [InlineData(-1f, -1f, -12f, 1f, 1f, -10f, false)]
    [InlineData(40f, -1f, 10f, 60f, 1f, 20f, false)]
    [InlineData(-1000f, -10f, 50f, 1000f, -5f, 60f, true)]
    [InlineData(-5f, -5f, -5f, 5f, 5f, 5f, true)]
    [InlineData(-5f, -5f, 101f, 5f, 5f, 200f, false)]
    public void ABoxShowsUnlessWhollyOutsideAPlane(float x0, float y0, float z0, float x1, float y1, float z1, bool shows)
    {
        // The box 2000 wide has every corner outside the view yet crosses it, so testing corners
        // for being inside would wrongly hide it.
        Assert.Equal(shows, Cone.MaySeeBox(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)));
    }

    [Fact]
    public void TheDistanceToABoxIsToItsNearestPoint()
    {
        Assert.Equal(5f, Cone.DistanceToBox(new Vector3(-1f, -1f, 5f), new Vector3(1f, 1f, 9f)), 5);
        Assert.Equal(0f, Cone.DistanceToBox(new Vector3(-1f), new Vector3(1f)), 5);
        // The nearest point is (3, 4, 0), an edge point and not a corner, hence 5.
        Assert.Equal(5f, Cone.DistanceToBox(new Vector3(3f, 4f, -1f), new Vector3(6f, 8f, 1f)), 5);
    }
}

public class TexturePieceTests
{
    [Fact]
    public void AFrameRoundAClearMiddleIsDrawnAsPiecesThatHoldEveryPixelWithOpacity()
    {
        // A 128 by 128 ring 4 pixels wide round a clear middle, with one dot in it.
        var rgba = new byte[128 * 128 * 4];
        void Set(int x, int y) => rgba[(y * 128 + x) * 4 + 3] = 200;
        // Each band runs the full 128 pixels, at 10 to 13 and 114 to 117, so the bands cross and
        // reach the image's border.
        for (int k = 0; k < 128; k++)
        {
            for (int w = 10; w < 14; w++)
            {
                Set(k, w);
                Set(k, 127 - w);
                Set(w, k);
                Set(127 - w, k);
            }
        }

        Set(64, 64);
        var image = new ImageData(128, 128, rgba);
        var pieces = TexturePieces.Of(image);
        Assert.NotNull(pieces);
        // Piece sizes are fractions of the texture, so the sum is the share drawn, 1 being the
        // whole. The clear middle alone is 100 × 100 pixels, 61%.
        Assert.True(pieces!.Sum(p => p.Width * p.Height) < 0.7f, "the clear middle is still drawn");

        // Every pixel with opacity, and every pixel within the filter's margin of one, lies inside a piece; the
        // pieces do not overlap.
        for (int y = 0; y < 128; y++)
        {
            for (int x = 0; x < 128; x++)
            {
                bool near = false;
                for (int dy = -TexturePieces.Margin; dy <= TexturePieces.Margin && !near; dy++)
                {
                    // The range checks come before the index, so a neighbour beyond the border is
                    // skipped and does not wrap into the next row.
                    for (int dx = -TexturePieces.Margin; dx <= TexturePieces.Margin && !near; dx++)
                        near = x + dx is >= 0 and < 128 && y + dy is >= 0 and < 128 && rgba[((y + dy) * 128 + x + dx) * 4 + 3] != 0;
                }

                // Testing pixel centres keeps a border shared by two pieces from counting twice,
                // as long as it falls between pixels.
                int holding = pieces.Count(p => (x + 0.5f) / 128f >= p.X && (x + 0.5f) / 128f <= p.X + p.Width && (y + 0.5f) / 128f >= p.Y && (y + 0.5f) / 128f <= p.Y + p.Height);
                Assert.True(holding <= 1, $"pixel ({x}, {y}) lies in {holding} pieces");
                if (near)
                    Assert.Equal(1, holding);
            }
        }
    }

    [Fact]
    public void AMostlyFilledOrSmallTextureIsDrawnWhole()
    {
        var full = new byte[64 * 64 * 4];
        Array.Fill(full, (byte)255);
        Assert.Null(TexturePieces.Of(new ImageData(64, 64, full)));
        // This image is wholly clear, yet the answer is still null, which stands for drawing it
        // whole.
        Assert.Null(TexturePieces.Of(new ImageData(16, 16, new byte[16 * 16 * 4])));
    }
}
