using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// A generated mission with a crowd of aircraft, to measure what the scene costs: the player on autopilot
/// and the others added on a ring around it at its height and heading, half of all on each side. The
/// player's hit points are topped up every frame, so its loss never ends the flight and the count holds;
/// the others fight and may fall, as in a mission. The window's smoke run shows it by name.
/// </summary>
public static class CrowdedMissionPreview
{
    public const string Name = "CrowdedMissionPreview";

    /// <summary>Aircraft in the preview, the player's included.</summary>
    public const int Aircraft = 16;

    private const double RingRadiusM = 1500.0;

    public static void Register(SceneCatalog catalog) => catalog.Register(Name, scene =>
    {
        var build = catalog.Find(new Mission().GetSceneName())
            ?? throw new InvalidOperationException("No mission scene is registered.");
        build(scene);
        scene.CreateObject(Name).AddComponent(new CrowdKeeper(Aircraft - 1));
    });

    /// <summary>Adds <paramref name="count"/> aircraft of the player's type around the player; enemies take every other place on the ring.</summary>
    public static void AddAround(FlightEngine driver, AircraftObject player, int count)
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

    /// <summary>Keeps the player flying.</summary>
    public static void KeepAlive(AircraftObject player) => player.hitPoints = player.maxHitPoints;

    /// <summary>Adds the crowd once the player is in the air, then keeps the player alive.</summary>
    private sealed class CrowdKeeper(int count) : SceneScript
    {
        private AircraftObject? player;

        protected internal override void OnFrame()
        {
            if (player is null && Owner.Scene?.Driver is FlightEngine { player: { body: not null } p } driver)
            {
                player = p;
                p.EnableAutopilot();
                AddAround(driver, p, count);
            }

            if (player is not null)
                KeepAlive(player);
        }
    }
}
