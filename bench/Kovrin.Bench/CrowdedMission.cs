using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Math;

namespace Kovrin.Bench;

/// <summary>
/// A generated mission in the headless mission scene with a given number of aircraft: the player on
/// autopilot and the others added on a ring around it at its height and heading, half of all on each
/// side. The player's hit points are topped up every frame, so the player's loss never ends the run
/// and the count holds; the others fight and may fall, as in a mission.
/// </summary>
internal sealed class CrowdedMission
{
    public const double Dt = 0.02;
    private const double RingRadiusM = 1500.0;

    private static readonly HeadlessPlatform Platform = CreatePlatform();

    private AircraftObject? player;

    public HeadlessPlatform Host => Platform;

    public Scene Scene => Platform.Scene!;

    /// <summary>Loads a fresh mission, adds the aircraft and flies <paramref name="settleFrames"/> frames so every spawn has started.</summary>
    public void Start(int aircraft, int seed, int settleFrames = 50)
    {
        WholeMissionBenchmark.FreshCareer();
        Math.Random.Seed(seed);
        Platform.Host.LoadScene(new Mission().GetSceneName());
        Platform.Frame(Dt);
        using (Platform.Host.Enter())
        {
            var driver = (FlightEngine)Scene.Driver!;
            player = driver.player!;
            player.EnableAutopilot();
            AddAround(driver, player, aircraft - 1);
        }

        Fly(settleFrames);
    }

    /// <summary>Flies frames of one physics step each, keeping the player alive.</summary>
    public void Fly(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (player is { } p)
                p.hitPoints = p.maxHitPoints;
            Platform.Frame(Dt);
        }
    }

    /// <summary>Aircraft of the scene still flying.</summary>
    public int LiveAircraft() => ((FlightEngine)Scene.Driver!).aircraftList.Count(a => !a.IsDestroyed());

    public void End()
    {
        FlightSession.currentEngine = null;
        FlightSession.inFlight = FlightSession.paused = false;
    }

    // Enemies take every other place on the ring, so with the player the two sides are even.
    private static void AddAround(FlightEngine driver, AircraftObject player, int count)
    {
        var centre = player.body!.position;
        var playerUnit = driver.mission!.playerUnit!;
        for (int i = 0; i < count; i++)
        {
            double angle = 2.0 * System.Math.PI * i / System.Math.Max(1, count);
            var unit = new MissionUnit(playerUnit.aircraftDefinition!) { fuelFraction = 1.0, skill = (byte)(i % 5) };
            unit.placement.position = centre + new Vector3D(RingRadiusM * System.Math.Cos(angle), RingRadiusM * System.Math.Sin(angle), 0.0);
            unit.placement.SetOrientation(player.body.orientation);
            unit.state.IsEnemySide = i % 2 == 0;
            driver.mission.units.Add(unit);
            driver.SpawnAircraft(unit);
        }
    }

    private static HeadlessPlatform CreatePlatform()
    {
        WholeMissionBenchmark.FreshCareer();
        var catalog = new SceneCatalog();
        var platform = new HeadlessPlatform(scenes: catalog);
        MissionContent.Register(catalog, platform.Host.Library);
        catalog.Register("MainScreen", _ => { });
        return platform;
    }
}
