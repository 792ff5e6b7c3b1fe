using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Missions;

/// <summary>The generated terrain reaches every place a mission puts an aircraft, and the play area's corners.</summary>
public class TerrainCoverageTests
{
    /// <summary>How far past the play area's edge the ground must still run, m: the view from the edge is ground, not a fill.</summary>
    private const double MarginM = 20000.0;

    /// <summary>The player's start and the first enemy's of a generated mission at a level, seeded, in game axes (m).</summary>
    private static List<(string What, Vector3D Where)> Spawns(string aircraft, int seed, int level)
    {
        MissionFixture.Fresh(seed);
        var mission = new Kovrin.Mission();
        mission.Prepare(level, true, AircraftRegistry.FindByName(aircraft)!);
        var spawns = new List<(string, Vector3D)> { ("player start", mission.playerUnit!.state.Body.position) };
        mission.ResetResults();
        for (int i = 0; i < 500 && mission.pendingUnit == null; i++)
            mission.Step(0.02);
        Assert.NotNull(mission.pendingUnit);
        spawns.Add(("first enemy", mission.pendingUnit!.placement.position));
        return spawns;
    }

    /// <summary>The play area's corners and the points past its edges' middles by the margin, in game axes (m).</summary>
    private static IEnumerable<(string What, Vector3D Where)> AreaEdge()
    {
        double a = Kovrin.Mission.AreaHalfSize, m = Kovrin.Mission.AreaHalfSize + MarginM;
        foreach (var (x, y) in new[] { (a, a), (-a, a), (a, -a), (-a, -a) })
            yield return ($"area corner ({x}, {y})", new Vector3D(x, y, 0.0));
        foreach (var (x, y) in new[] { (m, 0.0), (-m, 0.0), (0.0, m), (0.0, -m) })
            yield return ($"past the edge ({x}, {y})", new Vector3D(x, y, 0.0));
    }

    // Maps: hills (1, 3, 7) and sea (10, 12); jets with and without long-range radar missiles; level 30 sends
    // the enemies from farthest out.
    [Theory]
    [InlineData(1, "F-15C", 3)]
    [InlineData(3, "F-15E", 5)]
    [InlineData(7, "F-15E", 11)]
    [InlineData(10, "F-15C", 17)]
    [InlineData(12, "MiG-21F", 23)]
    [InlineData(2, "F-86A", 29)]
    public void EverySpawnAndTheAreaLieOverGeneratedGroundThatTheQueryAnswers(int map, string aircraft, int seed)
    {
        var points = new List<(string What, Vector3D Where)>();
        foreach (int s in new[] { seed, seed + 100, seed + 200 })
            points.AddRange(Spawns(aircraft, s, level: 30));
        points.AddRange(AreaEdge());

        var tiles = MissionContent.TerrainOf(map);
        var catalog = new SceneCatalog();
        catalog.Register("T", s => MissionContent.AddTerrain(s, map));
        var platform = new HeadlessPlatform(scenes: catalog);
        using var scope = platform.Host.Enter();
        platform.Host.LoadScene("T");
        platform.Frame(0.0);
        var surface = new TerrainSurface();
        Assert.Equal(tiles.Fields.Count, surface.colliderCount);

        var missed = new List<string>();
        foreach (var (what, where) in points)
        {
            var p = Coordinates.SimFrame.ToSceneFrame(where);
            bool under = surface.colliders!.Any(c => p.X >= c.Bounds.MinX && p.X <= c.Bounds.MaxX && p.Z >= c.Bounds.MinZ && p.Z <= c.Bounds.MaxZ);
            float answer = surface.HeightAtXZ(p.X, p.Z);
            if (!under || System.Math.Abs(answer - tiles.HeightAt(p.X, p.Z)) > 0.01f)
                missed.Add($"{what} at ({where.x:0}, {where.y:0}) m: {(under ? $"query {answer}, ground {tiles.HeightAt(p.X, p.Z)}" : "no ground")}");
        }
        Assert.True(missed.Count == 0, string.Join("; ", missed));
    }

    [Fact]
    public void TilesMeetWithoutGapsWhereTheirCellSizesDiffer()
    {
        var tiles = MissionContent.TerrainOf(3);
        float edge = TerrainGenerator.TileSize * 0.5f;

        // Along the centre tile's east edge (400 m cells) and the next tile's (800 m cells), and out where the
        // 1.6 km cells meet the 8 km ones: both sides of each edge give one height.
        foreach (var (x, z0) in new[] { (edge, -edge), (edge * 5f, -edge) })
        {
            var west = tiles.Fields.First(f => f.ContainsXZ(x - 1f, 0f) && f.MaxX == x);
            var east = tiles.Fields.First(f => f.ContainsXZ(x + 1f, 0f) && f.MinX == x);
            Assert.NotEqual(west.CellSize, east.CellSize);
            for (float z = z0; z <= -z0; z += 13.7f)
                Assert.Equal(east.HeightAt(x, z), west.HeightAt(x, z), 3);
        }

        // The landscape runs on past the play area, hills and all.
        float area = (float)(Kovrin.Mission.AreaHalfSize * Coordinates.SimToScene);
        Assert.Contains(tiles.Fields, f => f.MinX >= area && f.MaxHeight > 0f);
        Assert.True(tiles.MaxX * Coordinates.SceneToSim >= Kovrin.Mission.AreaHalfSize + MarginM);
    }
}
