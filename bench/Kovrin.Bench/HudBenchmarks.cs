using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Math;

namespace Kovrin.Bench;

/// <summary>The mean time as a share of one 60 Hz frame (16.67 ms).</summary>
public sealed class ShareOf60HzFrameColumn() : MeanTimeColumn("% of 60 Hz frame", "Mean time over one 60 Hz frame (16.67 ms), per cent", "0.000")
{
    protected override double FromMean(double meanNanoseconds) => meanNanoseconds / (1e9 / 60.0) * 100.0;
}

public sealed class FrameShareConfig : ManualConfig
{
    public FrameShareConfig() => AddColumn(new ShareOf60HzFrameColumn());
}

/// <summary>
/// One GUI pass of the whole HUD in the headless mission scene (1280 by 800) with 16 aircraft about the
/// player's F-15A at 1 to 20 km, missiles of both sides in flight, the rudder buttons on and every widget
/// live: read-outs, weapon buttons, throttle, radar scope, target boxes and the target director. The scene is
/// built once; each measured call is a pass alone (no frame, no physics step).
/// </summary>
[Config(typeof(FrameShareConfig))]
public class HudPassBenchmark
{
    private const double Dt = 0.02;
    private const int AircraftCount = 16;

    private HeadlessPlatform? platform;
    private EngineHost.Scope? scope;
    private FlightHud? hud;

    [GlobalSetup]
    public void Setup()
    {
        WholeMissionBenchmark.FreshCareer();
        CampaignState.SetPlayerAircraft(CareerCatalogue.IndexOf("F-15A"));
        SettingsStore.Rudder = true;
        var catalog = new SceneCatalog();
        platform = new HeadlessPlatform(scenes: catalog);
        MissionContent.Register(catalog, platform.Host.Library);
        catalog.Register("MainScreen", _ => { });
        platform.Host.LoadScene(new Mission().GetSceneName());
        for (int i = 0; i < 300 && !(Driver?.hud?.isLive ?? false); i++)
        {
            platform.Frame(Dt);
        }

        scope = platform.Host.Enter();
        var driver = Driver ?? throw new InvalidOperationException("The mission scene did not start.");
        hud = driver.hud ?? throw new InvalidOperationException("The mission has no HUD.");
        var player = driver.player!;
        var definition = CareerCatalogue.Find("F-15A")!;
        for (int i = driver.aircraftList.Count; i < AircraftCount; i++)
        {
            double bearing = player.body!.GetAngles().yaw + (i - 8) * 0.35;
            double range = 1000.0 + 1250.0 * i;
            var unit = new MissionUnit(definition) { fuelFraction = 1.0 };
            unit.placement.position = player.body.position + new Vector3D(System.Math.Sin(bearing), System.Math.Cos(bearing), 0.0) * range;
            unit.placement.SetHeading(bearing);
            unit.state.IsEnemySide = i % 4 != 0;
            driver.SpawnAircraft(unit);
        }

        // Missiles of both sides: the player's at the nearest enemy, and two enemies' at the player.
        var enemies = driver.aircraftList.Where(a => a.unit?.state.IsEnemySide == true).ToList();
        Fire(player, enemies[0], station: 1);
        foreach (var enemy in enemies.Take(2))
        {
            Fire(enemy, player, station: 1);
        }

        platform.Frames(20, Dt);
        Console.WriteLine($"HUD pass benchmark: {driver.aircraftList.Count} aircraft, {driver.missileList.Count} missiles in flight, " +
            $"{driver.hud!.targetBoxes.entries?.Count ?? 0} boxes, {driver.hud.targetDirector.arrows?.Count ?? 0} arrows, " +
            $"{driver.hud.radarScope.contactBlips?.Count ?? 0} blips");
    }

    private FlightEngine? Driver => platform?.Scene?.Driver as FlightEngine;

    private void Fire(AircraftObject shooter, AircraftObject target, int station)
    {
        shooter.targetAircraft = target;
        var controls = shooter.controls!;
        controls.FireMode = FlightHud.LaunchAtTarget;
        controls.SelectedWeapon = station;
        controls.FireRequest = true;
        platform!.Frame(Dt);
    }

    [Benchmark]
    public int HudPass()
    {
        var gui = EngineHost.Current.Gui;
        gui.BeginPass();
        hud!.Draw();
        gui.EndPass();
        return gui.Commands.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scope?.Dispose();
        FlightSession.currentEngine = null;
        FlightSession.inFlight = FlightSession.paused = false;
    }
}
