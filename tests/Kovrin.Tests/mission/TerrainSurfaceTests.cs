using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Missions;

public class TerrainSurfaceTests
{
    /// <summary>A scene whose "TerrainMesh" carries a flat square at height 5 and one child square at height 8 overlapping it.</summary>
    private sealed class TwoColliders : IDisposable
    {
        private readonly EngineHost.Scope scope;

        /// <param name="withTerrain">False leaves the scene without ground.</param>
        /// <param name="only">When given, the ground is this one field and nothing else.</param>
        public TwoColliders(bool withTerrain = true, HeightField? only = null)
        {
            var catalog = new SceneCatalog();
            catalog.Register("T", s =>
            {
                if (!withTerrain)
                    return;
                if (only != null)
                {
                    s.CreateObject("TerrainMesh").AddComponent(new HeightFieldCollider(only));
                    return;
                }
                var root = s.CreateObject("TerrainMesh");
                root.AddComponent(new HeightFieldCollider(Flat(0f, 0f, 100f, 5f)));
                var child = s.CreateObject("Ridge", root);
                child.AddComponent(new HeightFieldCollider(Flat(50f, 50f, 100f, 8f)));
                // A grandchild is not part of the ground.
                s.CreateObject("Deep", child).AddComponent(new HeightFieldCollider(Flat(300f, 300f, 10f, 50f)));
            });
            Platform = new HeadlessPlatform(scenes: catalog);
            Platform.Host.LoadScene("T");
            Platform.Frame(0.02);
            scope = Platform.Host.Enter();
            Surface = new TerrainSurface();
        }

        public HeadlessPlatform Platform { get; }
        public TerrainSurface Surface { get; }

        public void Dispose() => scope.Dispose();
    }

    private static HeightField Flat(float x, float z, float size, float h) =>
        new(2, 2, size, new System.Numerics.Vector2(x, z), [h, h, h, h]);

    [Theory]
    // x, z (scene units): the root square alone, the overlap (the root comes first), the child alone, outside both
    [InlineData(10f, 10f, 5f)]
    [InlineData(75f, 75f, 5f)]
    [InlineData(140f, 140f, 8f)]
    [InlineData(100f, 100f, 5f)]    // both edges included
    [InlineData(-1f, 10f, 0f)]
    [InlineData(305f, 305f, 0f)]    // under the grandchild only
    public void HeightsComeFromTheFirstColliderWhoseBoundsHoldThePoint(float x, float z, float height)
    {
        using var t = new TwoColliders();
        Assert.Equal(2, t.Surface.colliderCount);
        Assert.Equal(8f, t.Surface.GetTopHeight());
        Assert.Equal(height, t.Surface.HeightAtXZ(x, z), 4);
        Assert.Equal(height, t.Surface.HeightAt(new SceneVector(x, 999f, z)), 4);
    }

    [Fact]
    public void SightLinesAreBlockedOnlyByTheGround()
    {
        using var t = new TwoColliders();
        Assert.True(t.Surface.HasLineOfSightScene(new SceneVector(10, 20, 10), new SceneVector(90, 20, 90)));
        // Just above the flat to just above the ridge: the line passes under the ridge's top.
        Assert.False(t.Surface.HasLineOfSightScene(new SceneVector(10, 6, 10), new SceneVector(140, 9, 140)));
        Assert.True(t.Surface.HasLineOfSightScene(new SceneVector(10, 6, 10), new SceneVector(40, 6, 40)));
        // The same in game axes (x, y level; z up), metres.
        Assert.True(t.Surface.HasLineOfSight(new Vector3D(100, 100, 200), new Vector3D(900, 900, 200)));
        Assert.False(t.Surface.HasLineOfSight(new Vector3D(100, 100, 60), new Vector3D(1400, 1400, 90)));
    }

    [Fact]
    public void ASlopeFrameOnFlatGroundIsTheHeadingsFrame()
    {
        using var t = new TwoColliders();
        var m = t.Surface.GetSlopeFrame(new SceneVector(10, 0, 10), 0.5);
        var level = new Matrix3D();
        level.SetFromAngles(0.5, 0.0, 0.0);
        Assert.Equal(System.Math.Sin(0.5), m.j.x, 6);
        Assert.Equal(System.Math.Cos(0.5), m.j.y, 6);
        Assert.Equal(0.0, m.j.z, 6);
    }

    [Theory]
    // The plane's rise per scene unit along the scene's x and z (the game's x and y), and the heading (rad).
    [InlineData(0.2, 0.0, 0.0)]
    [InlineData(0.0, 0.2, 0.0)]
    [InlineData(0.1, -0.15, 0.7)]
    [InlineData(-0.05, 0.1, 2.5)]
    public void ASlopeFrameLiesOnASlopedFieldAlongTheHeading(double riseX, double riseZ, double heading)
    {
        // A plane from -100 to 100 scene units each way, 50 units high at the centre.
        float H(float x, float z) => (float)(50.0 + riseX * x + riseZ * z);
        var field = new HeightField(2, 2, 200f, new System.Numerics.Vector2(-100f, -100f),
            [H(-100f, -100f), H(100f, -100f), H(-100f, 100f), H(100f, 100f)]);
        using var t = new TwoColliders(only: field);
        var m = t.Surface.GetSlopeFrame(new SceneVector(12f, 0f, -7f), heading);

        // Game axes: the surface's upward normal, and the heading's direction climbing or falling with the ground.
        var up = new Vector3D(-riseX, -riseZ, 1.0);
        up.Normalize();
        var ahead = new Vector3D(System.Math.Sin(heading), System.Math.Cos(heading),
            riseX * System.Math.Sin(heading) + riseZ * System.Math.Cos(heading));
        ahead.Normalize();
        var right = ahead ^ up;
        foreach (var (expected, actual) in new[] { (up, m.k), (ahead, m.j), (right, m.i) })
            Assert.True((expected - actual).GetMagnitude() < 1e-4, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void WithoutTerrainHeightsAreZeroAndEverySightLineIsClear()
    {
        using var t = new TwoColliders(withTerrain: false);
        Assert.Equal(0, t.Surface.colliderCount);
        Assert.Equal(0f, t.Surface.HeightAtXZ(10, 10));
        Assert.True(t.Surface.HasLineOfSightScene(new SceneVector(0, -5, 0), new SceneVector(10, -5, 10)));
        Assert.Null(t.Surface.GetMaterials());
        Assert.Equal(0f, t.Surface.GetTopHeight());
    }

    [Fact]
    public void AReleasedSurfaceAnswersAsWithoutTerrain()
    {
        using var t = new TwoColliders();
        Assert.Equal(2, t.Surface.GetMaterials()!.Length);
        t.Surface.Release();
        Assert.Equal(0f, t.Surface.HeightAtXZ(10, 10));
        Assert.True(t.Surface.HasLineOfSightScene(new SceneVector(10, 20, 10), new SceneVector(90, 1, 90)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void GeneratedTerrainAnswersWithItsHeightField(int map)
    {
        var field = MissionContent.TerrainOf(map);
        var catalog = new SceneCatalog();
        catalog.Register("T", s => MissionContent.AddTerrain(s, map));
        var platform = new HeadlessPlatform(scenes: catalog);
        using var scope = platform.Host.Enter();
        platform.Host.LoadScene("T");
        platform.Frame(0.0);
        var surface = new TerrainSurface();
        foreach (var (x, z) in new[] { (0.25f, 0.75f), (0.5f, 0.5f), (0.9f, 0.1f) })
        {
            float px = field.MinX + x * (field.MaxX - field.MinX), pz = field.MinZ + z * (field.MaxZ - field.MinZ);
            Assert.Equal(field.HeightAt(px, pz), surface.HeightAtXZ(px, pz), 2);
        }
        Assert.Equal(0f, surface.HeightAtXZ(field.MaxX + 1f, field.MinZ));
        float cx = (field.MinX + field.MaxX) * 0.3f, cz = (field.MinZ + field.MaxZ) * 0.6f;
        Assert.NotEqual(MissionContent.TerrainOf(map + 1).HeightAt(cx, cz), surface.HeightAtXZ(cx, cz));
    }

    [Fact]
    public void OverWaterMapsLieLowAndFlat()
    {
        foreach (int map in new[] { 10, 12 })
        {
            var field = MissionContent.TerrainOf(map);
            Assert.Equal(field.MinHeight, field.MaxHeight);
            Assert.InRange(field.MaxHeight, 0.1f, 1f);
        }
    }
}

public class GroundProbeTests
{
    /// <summary>Flat ground at 2 scene units (20 m), a driver holding its terrain, and a probe target outside the scene.</summary>
    /// <remarks>
    /// Its own because the probe needs only ground and a driver holding a terrain surface, with the running time
    /// advanced by whole waits: a combat or mission scene would bring frames and state the probe does not read.
    /// </remarks>
    private sealed class ProbeScene : IDisposable
    {
        private readonly EngineHost.Scope scope;

        public ProbeScene()
        {
            var catalog = new SceneCatalog();
            catalog.Register("P", s => s.CreateObject("TerrainMesh").AddComponent(new HeightFieldCollider(
                new HeightField(2, 2, 100000f, new System.Numerics.Vector2(-50000f, -50000f), [2f, 2f, 2f, 2f]))));
            Platform = new HeadlessPlatform(scenes: catalog);
            Platform.Host.LoadScene("P");
            Platform.Frame(0.1);
            scope = Platform.Host.Enter();
            Kovrin.Math.Random.Seed(6);
            FlightSession.currentEngine = new FlightEngine { terrain = new TerrainSurface() };
        }

        public HeadlessPlatform Platform { get; }
        public SceneObject Target { get; } = new("Target");

        /// <summary>Lets running time pass, s.</summary>
        public void Wait(double seconds) => Platform.Frame(seconds);

        public void Dispose()
        {
            FlightSession.currentEngine = null;
            scope.Dispose();
        }
    }

    [Fact]
    public void HighAboveTheGroundAProbeResamplesOnlyWhenItsIntervalPasses()
    {
        using var s = new ProbeScene();
        var probe = new GroundProbe(s.Target, 1f);
        s.Target.LocalPosition = new SceneVector(0, 500, 0);
        Assert.Equal(2f, probe.GetGroundHeight());
        float sampled = probe.lastSampleTime;
        s.Target.LocalPosition = new SceneVector(30, 500, 0);
        s.Wait(0.2);
        probe.GetGroundHeight();
        Assert.Equal(sampled, probe.lastSampleTime);
        s.Wait(1.0);
        probe.GetGroundHeight();
        Assert.True(probe.lastSampleTime > sampled);
        Assert.Equal(new SceneVector(30, 500, 0), probe.lastSamplePosition);
    }

    [Theory]
    // height (scene units), horizontal move (units): low enough to meet rising ground re-samples
    [InlineData(7f, 6f, true)]
    [InlineData(7f, 2f, false)]
    [InlineData(7f, 0.9f, false)]   // within a unit: kept
    [InlineData(500f, 6f, false)]
    public void LowOverTheGroundAMoveResamples(float height, float move, bool resampled)
    {
        using var s = new ProbeScene();
        var probe = new GroundProbe(s.Target, 0f);
        s.Target.LocalPosition = new SceneVector(0, height, 0);
        probe.GetGroundHeight();
        probe.groundHeight = 1f;   // a stale height shows whether the terrain was asked again
        s.Target.LocalPosition = new SceneVector(move, height, 0);
        Assert.Equal(resampled ? 2f : 1f, probe.GetGroundHeight());
    }

    [Theory]
    // sinking straight down to this height: re-sampled only at or below the cached ground
    [InlineData(1.5f, true)]
    [InlineData(3f, false)]
    public void SinkingResamplesOnlyAtOrBelowTheCachedGround(float to, bool resampled)
    {
        using var s = new ProbeScene();
        var probe = new GroundProbe(s.Target, 0f);
        s.Target.LocalPosition = new SceneVector(0, 10, 0);
        probe.GetGroundHeight();
        probe.groundHeight = 1.8f;
        s.Target.LocalPosition = new SceneVector(0, to, 0);
        Assert.Equal(resampled ? 2f : 1.8f, probe.GetGroundHeight());
    }

    [Fact]
    public void WithoutADriverAProbeKeepsItsSeed()
    {
        using var s = new ProbeScene();
        FlightSession.currentEngine = null;
        var probe = new GroundProbe(s.Target, 0.5f);
        Assert.Equal(-1f, probe.GetGroundHeight());
        probe.SetGroundHeight(4.0);
        Assert.Equal(4f, probe.GetGroundHeight());
    }
}
