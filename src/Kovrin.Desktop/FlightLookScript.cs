namespace Kovrin.Desktop;

using System.Diagnostics;
using System.Globalization;
using Kovrin.Engine;
using Kovrin.Math;

/// <summary>
/// The smoke run's flight: once the main menu is up, a generated mission is loaded directly and filled to 16
/// aircraft; the frame rate and peak memory are measured with the whole HUD up, then the run shoots what a
/// player meets in flight: the chase view at altitude, an enemy in its box, a missile in flight, an explosion,
/// the first frame after a pause ends, low flight over hills, flight over water and a crash. Positions are
/// set directly where a scene needs them (the player is moved, an enemy placed ahead).
/// </summary>
/// <remarks>
/// <see cref="AfterFrame"/> is called once a frame after the frame is drawn and names the shot to take of it. The
/// stages wait for states, or for flight time (what the physics steps have simulated), never for the wall clock:
/// on a busy machine fewer frames run in a second, and a shot must still show what its stage set up. Only the
/// frame-rate measurement runs over wall-clock seconds, and the run's own time limit bounds the whole.
/// </remarks>
internal sealed class FlightLookScript
{
    /// <summary>Aircraft in the measured mission, the player's included.</summary>
    public const int AircraftCount = 16;

    /// <summary>Wall-clock seconds the frame rate is measured over.</summary>
    private const double MeasureSeconds = 10.0;

    /// <summary>How far inside the mission area's edge the hills and the water are looked for, m.</summary>
    private const double AreaMarginM = 10000.0;

    /// <summary>Radius of sea round the water stage's point, m: more than the ground the lower part of the view shows.</summary>
    private const double OpenSeaRadiusM = 3000.0;

    private readonly EngineHost host;
    private readonly IEnumerator<string?> steps;
    private readonly ScriptedKeys keys;

    /// <summary>Wall-clock seconds since the run started, at the last frame.</summary>
    private double now;

    /// <summary>Flight time simulated since the script started, s: each frame's time up to the steps a frame runs at most.</summary>
    private double flightTime;

    public FlightLookScript(EngineHost host)
    {
        this.host = host;
        keys = new ScriptedKeys(() => flightTime);
        steps = Run().GetEnumerator();
    }

    public string Stage { get; private set; } = "menu";

    public bool Done { get; private set; }

    /// <summary>Why the script gave up; null while it runs or when it got through.</summary>
    public string? Failure { get; private set; }

    /// <summary>The measurement line, once taken.</summary>
    public string? Measurement { get; private set; }

    public void PressKeys(RawDesktopInput raw) => keys.AddTo(raw);

    public string? AfterFrame(double seconds)
    {
        now = seconds;
        flightTime += System.Math.Min(host.Time.FrameTime, FrameClock.MaxStepsPerFrame * FrameClock.Step);

        // The script spawns and moves objects between frames: the host is current for it, as during a frame.
        using var scope = host.Enter();
        if (Done || !steps.MoveNext())
        {
            Done = true;
            return null;
        }

        return steps.Current;
    }

    private static FlightEngine? Engine => FlightSession.currentEngine;

    private IEnumerable<string?> Run()
    {
        foreach (var wait in keys.Until(() => MenuController.CurrentScreen is MainMenuScreen { Started: true }))
            yield return wait;

        // A land map with hills and a sea coast, flown in a jet with radar missiles.
        CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf("F-15C"));
        Stage = "mission";
        host.LoadScene(Mission.SceneNameOf(3));
        foreach (var wait in keys.Until(() => FlightSession.inFlight && Engine?.player?.body is not null && Engine.hud is { isLive: true }))
            yield return wait;
        foreach (var wait in keys.For(2.0))
            yield return wait;
        FillAircraft(Engine!);

        // Nothing the enemies fire takes the player out before the shots are taken; the crash still does.
        var own = Engine!.player!;
        own.maxHitPoints = own.hitPoints = 1e12;
        foreach (var wait in keys.For(1.0))
            yield return wait;
        Stage = "measure";
        long frames = 0;
        double start = now;
        var cpuStart = ProcessorTime();
        while (now - start < MeasureSeconds)
        {
            frames++;
            yield return null;
        }

        // The processor time a frame takes (all threads, the software renderer's included) depends far less on
        // what else the machine runs than the frame rate does.
        double cpuPerFrame = (ProcessorTime() - cpuStart).TotalMilliseconds / System.Math.Max(1, frames);
        Measurement = string.Create(CultureInfo.InvariantCulture,
            $"flight: {frames / (now - start):0.0} frames per second over {now - start:0.0} s with {Engine?.aircraftList.Count ?? 0} aircraft, {cpuPerFrame:0.0} ms of processor time a frame, peak resident memory {PeakResidentMegabytes():0} MB");
        Console.WriteLine(Measurement);
        yield return "altitude";

        Stage = "box";
        var player = Engine!.player!;
        var enemy = PlaceAhead(Engine, player, 900.0);
        foreach (var wait in keys.For(1.0))
            yield return wait;
        yield return "box";

        Stage = "missile";
        if (enemy is not null)
        {
            player.targetAircraft = enemy;
            var controls = player.controls!;
            controls.FireMode = FlightHud.LaunchAtTarget;
            controls.SelectedWeapon = 1;
            controls.FireRequest = true;
        }

        foreach (var wait in keys.For(0.6))
            yield return wait;
        yield return "missile";

        Stage = "explosion";
        enemy = PlaceAhead(Engine, player, 500.0);
        foreach (var wait in keys.For(0.2))
            yield return wait;
        enemy?.DestroyAircraft();
        foreach (var wait in keys.For(0.5))
            yield return wait;
        yield return "explosion";

        Stage = "pause";
        foreach (var wait in keys.Press(Key.Enter))
            yield return wait;
        foreach (var wait in keys.Until(() => FlightSession.paused))
            yield return wait;
        foreach (var wait in keys.For(1.0))
            yield return wait;
        keys.Hold(Key.Enter);
        foreach (var wait in keys.For(ScriptedKeys.PressSeconds))
            yield return wait;
        keys.Release(Key.Enter);
        foreach (var wait in keys.Until(() => !FlightSession.paused))
            yield return wait;
        yield return "unpaused";

        Stage = "hills";
        var terrain = Engine.terrain;
        var hill = HighestGround(terrain, player.body!.position, 20000.0);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hills stage over ({hill.x:0}, {hill.y:0}) m"));
        // Low over the slope, high enough to clear the ground that rises along the track before the shot: a hill
        // close ahead must not end the flight before the crash does.
        var approach = hill - Forward(player) * 3000.0;
        Teleport(player, approach, terrain, 120.0 + RiseAhead(terrain, approach, Forward(player), 1500.0), 0.0);
        foreach (var wait in keys.For(1.5))
            yield return wait;
        if (Lost(player))
            yield break;
        yield return "hills";

        Stage = "water";
        if (SeaNear(terrain, player.body.position, 60000.0) is { } sea)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"water stage over ({sea.x:0}, {sea.y:0}) m"));
            // Short of the middle of the open water by what the flight covers before the shot, so the shot is taken
            // with sea all round and ahead.
            Teleport(player, sea - Forward(player) * 600.0, terrain, 300.0, 0.0);
            foreach (var wait in keys.For(1.5))
                yield return wait;
            if (Lost(player))
                yield break;
            yield return "water";
        }
        else
        {
            Console.WriteLine("no sea within 60 km of the player: no water shot");
        }

        // Into the hillside, nose down: the camera stays above the ground it shows.
        Stage = "crash";
        Teleport(player, hill - Forward(player) * 600.0, terrain, 400.0, -0.7);
        foreach (var wait in keys.Until(() => player.unit?.state.IsDestroyed == true))
            yield return wait;
        // The ball has swelled and begins to smoke; the closing fade has darkened the view by less than a third.
        foreach (var wait in keys.For(0.6))
            yield return wait;
        yield return "crash";
    }

    /// <summary>Fills the mission to <see cref="AircraftCount"/> aircraft spread about the player at 1 to 20 km.</summary>
    private static void FillAircraft(FlightEngine driver)
    {
        var player = driver.player!;
        var definition = player.definition!;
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
    }

    /// <summary>An enemy placed <paramref name="distance"/> m ahead of the player, flying its way.</summary>
    private static AircraftObject? PlaceAhead(FlightEngine driver, AircraftObject player, double distance)
    {
        var unit = new MissionUnit(player.definition!) { fuelFraction = 1.0 };
        var body = player.body!;
        unit.placement.position = body.position + Forward(player) * distance;
        unit.placement.SetHeading(body.GetAngles().yaw);
        unit.state.IsEnemySide = true;
        var enemy = driver.SpawnAircraft(unit);
        if (enemy?.body is { } b)
            b.velocity = body.velocity;
        return enemy;
    }

    private static Vector3D Forward(AircraftObject a)
    {
        double yaw = a.body!.GetAngles().yaw;
        return new Vector3D(System.Math.Sin(yaw), System.Math.Cos(yaw), 0.0);
    }

    /// <summary>Puts the player <paramref name="heightM"/> above the ground at a point, level or pitched (rad), at its speed.</summary>
    private static void Teleport(AircraftObject player, Vector3D at, TerrainSurface? terrain, double heightM, double pitch)
    {
        var body = player.body!;
        double ground = GroundM(terrain, at);
        double yaw = body.GetAngles().yaw;
        double speed = System.Math.Max(200.0, body.velocity.GetMagnitude());
        body.position = new Vector3D(at.x, at.y, ground + heightM);
        body.SetAngles(new Angles3D(yaw, pitch, 0.0));
        body.velocity = new Vector3D(System.Math.Sin(yaw) * System.Math.Cos(pitch), System.Math.Cos(yaw) * System.Math.Cos(pitch), System.Math.Sin(pitch)) * speed;
    }

    /// <summary>How far the ground rises above its height at a point along a level track of <paramref name="lengthM"/> (m, 0 or more).</summary>
    private static double RiseAhead(TerrainSurface? terrain, Vector3D at, Vector3D forward, double lengthM)
    {
        double start = GroundM(terrain, at), rise = 0.0;
        for (double d = 100.0; d <= lengthM; d += 100.0)
            rise = System.Math.Max(rise, GroundM(terrain, at + forward * d) - start);
        return rise;
    }

    /// <summary>
    /// True, with the reason kept, when the player was destroyed before the crash it is meant for, or the mission
    /// ended (its closing fade darkens every later shot).
    /// </summary>
    private bool Lost(AircraftObject player)
    {
        if (Engine?.mission is { ended: true })
            Failure = $"the mission ended during the {Stage} stage, before its shot";
        else if (player.unit?.state.IsDestroyed == true)
            Failure = $"the player was destroyed during the {Stage} stage, before its shot";
        else
            return false;
        Console.WriteLine(Failure);
        return true;
    }

    private static double GroundM(TerrainSurface? terrain, Vector3D p) =>
        terrain is null ? 0.0 : terrain.HeightAt(Coordinates.SimFrame.ToSceneFrame(p)) * 10.0;

    /// <summary>
    /// Whether a point is inside the mission area with <see cref="AreaMarginM"/> to spare: a player flown out of the
    /// area ends the mission, and its closing fade would darken the shots.
    /// </summary>
    private static bool InArea(Vector3D p) =>
        System.Math.Abs(p.x) <= Mission.AreaHalfSize - AreaMarginM && System.Math.Abs(p.y) <= Mission.AreaHalfSize - AreaMarginM;

    /// <summary>The highest ground on a 1 km grid within <paramref name="radiusM"/> of a point, inside the mission area.</summary>
    private static Vector3D HighestGround(TerrainSurface? terrain, Vector3D around, double radiusM)
    {
        var best = around;
        double top = double.MinValue;
        for (double dx = -radiusM; dx <= radiusM; dx += 1000.0)
        {
            for (double dy = -radiusM; dy <= radiusM; dy += 1000.0)
            {
                var p = new Vector3D(around.x + dx, around.y + dy, 0.0);
                if (!InArea(p))
                    continue;
                double h = GroundM(terrain, p);
                if (h > top)
                {
                    top = h;
                    best = p;
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The nearest point of open sea on a 2 km grid inside the mission area, or null: ground at sea level at every
    /// point of a 500 m grid within <see cref="OpenSeaRadiusM"/> of it, so no shore or island is under the view.
    /// </summary>
    private static Vector3D? SeaNear(TerrainSurface? terrain, Vector3D around, double radiusM)
    {
        Vector3D? best = null;
        double bestDistance = double.MaxValue;
        for (double dx = -radiusM; dx <= radiusM; dx += 2000.0)
        {
            for (double dy = -radiusM; dy <= radiusM; dy += 2000.0)
            {
                var p = new Vector3D(around.x + dx, around.y + dy, 0.0);
                double d = dx * dx + dy * dy;
                if (d < bestDistance && InArea(p) && OpenSea(terrain, p))
                {
                    best = p;
                    bestDistance = d;
                }
            }
        }

        return best;
    }

    private static bool OpenSea(TerrainSurface? terrain, Vector3D at)
    {
        for (double dx = -OpenSeaRadiusM; dx <= OpenSeaRadiusM; dx += 500.0)
        {
            for (double dy = -OpenSeaRadiusM; dy <= OpenSeaRadiusM; dy += 500.0)
            {
                if (dx * dx + dy * dy <= OpenSeaRadiusM * OpenSeaRadiusM && GroundM(terrain, at + new Vector3D(dx, dy, 0.0)) >= 1.0)
                    return false;
            }
        }

        return true;
    }

    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private static double PeakResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
