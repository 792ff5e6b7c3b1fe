/*
 * Checks terrain heights, ray casts against terrain, the fading of ground grain, camera projection
 * and the rotation helpers, using inputs whose answers can be worked out by hand. A small ridge
 * shared by several tests serves for exact heights and blocked sight lines. Generated terrain is
 * instead compared with a slow march along each ray, which reaches its answer through height
 * lookups alone. Projected points are rounded before comparison, so float noise doesn't fail an
 * exact match.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;

public class TerrainAndCameraTests
{
    // 3 by 3 points, 10 units apart, from (0, 0): a ridge of height 10 along the middle row.
    private static readonly HeightField Ridge = new(3, 3, 10f, Vector2.Zero, new float[] { 0, 0, 0, 10, 10, 10, 0, 0, 0 });

    /// <summary>
    /// Height depends only on z here: it rises by 1 per unit up to z = 10 and falls again to z =
    /// 20, so z = 15 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 10, 10)]
    [InlineData(5, 5, 5)]
    [InlineData(7.5f, 2.5f, 2.5f)]
    [InlineData(2.5f, 7.5f, 7.5f)]
    [InlineData(20, 15, 5)]
    public void HeightIsInterpolatedOnTheMeshTriangles(float x, float z, float height)
    {
        Assert.Equal(height, Ridge.HeightAt(x, z), 4);
    }

    [Fact]
    public void HeightsFollowTheTwoTrianglesOfACell()
    {
        // A cell with one raised corner: the diagonal from (0, 0) to (1, 1) decides which triangle a point is on.
        var field = new HeightField(2, 2, 1f, Vector2.Zero, new float[] { 0, 4, 0, 0 });
        Assert.Equal(2f, field.HeightAt(0.5f, 0f), 4);
        // On this side of the diagonal the height is 4 * (x - z), here 4 * 0.25 = 1. Blending all
        // four corners would give 1.5, so this tells the two methods apart.
        Assert.Equal(1f, field.HeightAt(0.75f, 0.5f), 4);
        Assert.Equal(0f, field.HeightAt(0.25f, 0.5f), 4);
    }

    [Fact]
    public void ADownwardRayFindsTheSurfaceHeight()
    {
        // The hit is at 7.5, 92.5 below the start. The misses that follow are a ray of 50 that
        // ends too high, one at x = 25 beyond the field's edge at 20, and one that starts under
        // the ridge top.
        var hit = Ridge.Raycast(new Vector3(5, 100, 7.5f), -Vector3.UnitY, 200);
        Assert.NotNull(hit);
        Assert.Equal(7.5f, hit!.Value.Y, 4);
        Assert.Null(Ridge.Raycast(new Vector3(5, 100, 7.5f), -Vector3.UnitY, 50));
        Assert.Null(Ridge.Raycast(new Vector3(25, 100, 5), -Vector3.UnitY, 200));
        Assert.Null(Ridge.Raycast(new Vector3(5, 1, 10), -Vector3.UnitY, 200));
    }

    /// <summary>
    /// Distances are in units of ten metres, as the notes beside the rows show. The grain is whole
    /// at 30, half at 60 and gone by 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)] // under the aircraft
    [InlineData(30f, 1f)] // 300 m
    [InlineData(60f, 0.5f)]
    [InlineData(90f, 0f)] // 900 m: some eleven of its 80 m repeats out, and gone
    [InlineData(100f, 0f)] // 1 km: where a grain laid as far as the haze allows still had nine tenths of its strength
    [InlineData(1000f, 0f)]
    public void TheGroundsGrainIsForCloseGroundOnly(float distance, float share) =>
        Assert.Equal(share, TerrainGenerator.GrainShare(distance), 3);

    [Fact]
    public void ASlantedRayStopsAtTheFirstRiseInItsPath()
    {
        var field = TerrainGenerator.Generate(7, cells: 20, cellSize: 10f);
        var random = new System.Random(3);
        for (int n = 0; n < 40; n++)
        {
            // Starting 5 above the highest point puts each ray above the surface, and the
            // direction's y is always negative, so it descends until it hits or leaves the field.
            // The fixed seeds repeat the same 40 rays on every run.
            var origin = new Vector3((float)random.NextDouble() * 200 - 100, field.MaxHeight + 5, (float)random.NextDouble() * 200 - 100);
            var direction = Vector3.Normalize(new Vector3((float)random.NextDouble() - 0.5f, -(float)random.NextDouble() * 0.5f - 0.05f, (float)random.NextDouble() - 0.5f));
            var hit = field.Raycast(origin, direction, 1000f);

            // Independent answer: march in tiny steps until the ray is no longer above the surface.
            Vector3? marched = null;
            for (float t = 0; t < 1000f; t += 0.01f)
            {
                var p = origin + direction * t;
                if (!field.ContainsXZ(p.X, p.Z))
                {
                    break;
                }

                if (p.Y <= field.HeightAt(p.X, p.Z))
                {
                    marched = p;
                    break;
                }
            }

            // A ray that leaves the field must miss in both answers. Where both hit, the march may
            // overshoot by up to its 0.01 step, which the 0.05 tolerance allows for.
            Assert.Equal(marched is null, hit is null);
            if (hit is { } h && marched is { } m)
            {
                Assert.True(Vector3.Distance(h, m) < 0.05f, $"ray {n}: {h} against {m}");
            }
        }
    }

    [Fact]
    public void ARidgeBlocksTheLineOfSightBetweenItsTwoSides()
    {
        var a = new Vector3(5, 2, 1);
        var b = new Vector3(5, 2, 19);
        // Both points stand 1 above the slope, with the ridge of 10 between them. The direction is
        // the plain difference, 18 long and not normalised, with the range passed separately. At
        // height 12 the same line clears the top.
        Assert.NotNull(Ridge.Raycast(b, a - b, Vector3.Distance(a, b)));

        var high = new Vector3(5, 12, 1);
        var highB = new Vector3(5, 12, 19);
        Assert.Null(Ridge.Raycast(highB, high - highB, Vector3.Distance(high, highB)));
    }

    /// <summary>
    /// At depth 10 the screen is 20 units high over 800 pixels, so one unit is 40 pixels: x = 10
    /// gives 640 + 400, and y = -5 gives 400 - 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 640, 400, 10)]
    [InlineData(10, 0, 10, 1040, 400, 10)]
    [InlineData(0, 10, 10, 640, 800, 10)]
    [InlineData(0, -5, 10, 640, 200, 10)]
    public void ProjectionGivesPixelsFromTheBottomAndDepth(float x, float y, float z, float sx, float sy, float depth)
    {
        // 90 degrees vertically on 1280 by 800: at depth d the screen spans 2d high and 3.2d wide.
        var screen = SceneCamera.Project(Vector3.Zero, Quaternion.Identity, 90f, new Vector3(x, y, z), 1280, 800);
        Assert.Equal(new Vector3(sx, sy, depth), Round(screen));
    }

    [Fact]
    public void APointBehindTheCameraHasNegativeDepth()
    {
        Assert.True(SceneCamera.Project(Vector3.Zero, Quaternion.Identity, 60f, new Vector3(0, 0, -5), 800, 600).Z < 0);
    }

    /// <summary>
    /// Straight up, and almost straight down, are the hard cases: the view direction is parallel or
    /// nearly parallel to the up axis, yet the right axis must still come out level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(3, 4, 5)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0.001f)]
    public void ALookRotationPutsItsTargetInTheMiddle(float x, float y, float z)
    {
        var camera = new Vector3(2, 3, 4);
        var target = camera + new Vector3(x, y, z) * 7;
        var rotation = SceneMath.LookRotation(target - camera);
        var screen = SceneCamera.Project(camera, rotation, 60f, target, 1000, 500);
        Assert.Equal(Round(new Vector3(500, 250, 7 * new Vector3(x, y, z).Length())), Round(screen));

        // The picture stays upright: the camera's right axis is level.
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitX, rotation).Y, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void VectorSlerpTurnsOnTheSphereAndScalesLinearly(float t)
    {
        var a = new Vector3(2, 0, 0);
        var b = new Vector3(0, 0, 4);
        var v = SceneMath.Slerp(a, b, t);
        float clamped = System.Math.Clamp(t, 0, 1);
        // Length and angle are checked apart: t = 0.25 gives length 2.5 at 22.5 degrees from x
        // towards z. t = 2 must give the same as t = 1.
        Assert.Equal(2 + 2 * clamped, v.Length(), 4);
        Assert.Equal(clamped * MathF.PI / 2, MathF.Atan2(v.Z, v.X), 4);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
