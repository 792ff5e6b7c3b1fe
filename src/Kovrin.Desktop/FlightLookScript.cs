namespace Kovrin.Desktop;

using System.Diagnostics;
using System.Globalization;
using Kovrin.Engine;
using Kovrin.Math;

/// <summary>
/// The smoke run's flight: once the main menu is up, a generated mission is loaded directly and filled to 16
/// aircraft; the frame rate and peak memory are measured with the whole HUD up at 1280 by 800, then the run shoots
/// what a player meets in flight: the chase view at altitude, an enemy in its box, a missile in flight, an
/// explosion, the first frame after a pause ends, the gun-lead cue of an enemy crossing close ahead (at 1280 by 800
/// and in a window of 800 by 500), a hard turn with its wingtip vapour, the window resized in
/// flight, ground at middle distance, low flight over hills, flight over water and a crash into a hillside 0.2 s
/// and 0.6 s after it; then a second mission, the window resized during its dark start, flown into flat ground.
/// Positions are set directly where a scene needs them (the player is moved, an enemy placed ahead). After each
/// resized shot, each cue shot and the turn it prints what it measured of the HUD, the cue and the vapour.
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

    /// <summary>The window's size, pixels: as measured, during the mission's dark start, and in flight.</summary>
    public const int Width = 1280;
    public const int Height = 800;
    public const int DarkStartWidth = 900;
    public const int DarkStartHeight = 600;
    public const int ResizedWidth = 1600;
    public const int ResizedHeight = 900;
    public const int CueSmallWidth = 800;
    public const int CueSmallHeight = 500;

    /// <summary>The crossing enemy of the cue's shots: how far ahead, to the right and above, and at what angle to the player's track (m, rad).</summary>
    private const double CueRangeM = 300.0;
    private const double CueAsideM = 40.0;
    private const double CueRiseM = 25.0;
    private const double CueCrossingAngle = 1.0;

    private readonly EngineHost host;
    private readonly SceneRenderer renderer;
    private readonly IEnumerator<string?> steps;
    private readonly ScriptedKeys keys;

    /// <summary>Wall-clock seconds since the run started, at the last frame.</summary>
    private double now;

    /// <summary>Flight time simulated since the script started, s: each frame's time up to the steps a frame runs at most.</summary>
    private double flightTime;

    public FlightLookScript(EngineHost host, SceneRenderer renderer)
    {
        this.host = host;
        this.renderer = renderer;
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
        renderer.Probe?.Reset();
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
        Console.WriteLine(MemoryLine());
        if (renderer.Probe is { } probe)
            Console.WriteLine(probe.Report());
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

        // The gun-lead cue, the aiming circle, before an enemy crossing close ahead, at the measured size and in a
        // small window.
        Stage = "cue";
        var crossing = PlaceAhead(Engine, player, CueRangeM);
        foreach (var step in ShootCue("cue", crossing, player))
            yield return step;
        foreach (var wait in Resize(CueSmallWidth, CueSmallHeight))
            yield return wait;
        foreach (var step in ShootCue("cue-small", crossing, player))
            yield return step;
        foreach (var wait in Resize(Width, Height))
            yield return wait;

        // A hard pull: above 2.5 g both wingtips stream vapour.
        Stage = "turn";
        keys.Hold(Key.Down);
        foreach (var wait in keys.Until(() => player.flightState?.LoadFactor > 4.0))
            yield return wait;
        foreach (var wait in keys.For(0.5))
            yield return wait;
        Console.WriteLine(VapourLine());
        yield return "turn";
        keys.Release(Key.Down);

        Stage = "resized";
        foreach (var wait in Resize(ResizedWidth, ResizedHeight))
            yield return wait;
        foreach (var step in ShootResized("resized", 0.5))
            yield return step;

        Stage = "hills";
        var terrain = Engine.terrain;
        var hill = HighestGround(terrain, player.body!.position, 20000.0);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hills stage over ({hill.x:0}, {hill.y:0}) m"));
        // Low over the slope, high enough to clear the ground that rises along the track before the shot: a hill
        // close ahead must not end the flight before the crash does.
        var approach = hill - Forward(player) * 3000.0;

        // Nose down toward the hill from 400 m: the upper middle of the view is ground 1 to 3 km away.
        Stage = "ground";
        Teleport(player, approach - Forward(player) * 1000.0, terrain, 400.0, -0.35);
        foreach (var wait in keys.For(0.3))
            yield return wait;
        yield return "ground";

        Stage = "hills";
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
        // A white-hot ball at first; at 0.6 s it has swelled and begins to smoke, the closing fade a third down.
        foreach (var wait in CrashInto(player, hill, terrain, 0.2))
            yield return wait;
        yield return "crash-early";
        foreach (var wait in UntilFireAge(0.6))
            yield return wait;
        yield return "crash";

        // A second mission, the window resized while its first frames are dark, flown into flat ground.
        Stage = "dark start";
        foreach (var wait in keys.Until(() => host.CurrentScene?.Driver is MenuSceneDriver { IsReady: true }))
            yield return wait;
        host.LoadScene(Mission.SceneNameOf(3));
        foreach (var wait in keys.Until(() => Engine is { startFader: not null }))
            yield return wait;
        Raylib_cs.Raylib.SetWindowSize(DarkStartWidth, DarkStartHeight);
        foreach (var wait in keys.Until(() => FlightSession.inFlight && Engine?.player?.body is not null && Engine.hud is { isLive: true }
            && Engine is { startFader: null, laidOutWidth: DarkStartWidth, laidOutHeight: DarkStartHeight }))
            yield return wait;
        foreach (var step in ShootResized("dark-start", 1.0))
            yield return step;

        Stage = "crash-flat";
        player = Engine!.player!;
        terrain = Engine.terrain;
        if (FlatGround(terrain, player.body!.position, 60000.0) is not { } flat)
        {
            Failure = "no land within 60 km of the player";
            Console.WriteLine(Failure);
            yield break;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"flat crash over ({flat.x:0}, {flat.y:0}) m, the ground within 1 km rising and falling by {Relief(terrain, flat):0} m"));
        foreach (var wait in CrashInto(player, flat, terrain, 0.6))
            yield return wait;
        yield return "crash-flat";
    }

    /// <summary>Flies the player nose down into the ground at a point from 400 m, and waits until <paramref name="after"/> s past the crash.</summary>
    /// <remarks>
    /// The time past the crash is the explosion's own, what its picture shows: on a busy machine a frame may draw
    /// more effect time than the physics steps it runs simulate.
    /// </remarks>
    private IEnumerable<string?> CrashInto(AircraftObject player, Vector3D at, TerrainSurface? terrain, double after)
    {
        Teleport(player, at - Forward(player) * 600.0, terrain, 400.0, -0.7);
        foreach (var wait in keys.Until(() => player.unit?.state.IsDestroyed == true))
            yield return wait;
        foreach (var wait in UntilFireAge(after))
            yield return wait;
    }

    /// <summary>Until the largest fire burning (the aircraft's explosion) is <paramref name="seconds"/> old, or 1 s of flight without one.</summary>
    private IEnumerable<string?> UntilFireAge(double seconds)
    {
        double start = flightTime;
        return keys.Until(() => FireAge() is { } age ? age >= seconds : flightTime - start > 1.0);
    }

    /// <summary>Seconds the largest one-cycle fire of the scene (an aircraft's explosion, not a round's hit) has burned, or null when none burns.</summary>
    private double? FireAge()
    {
        ParticleEffect? largest = null;
        foreach (var o in host.CurrentScene?.Objects ?? [])
        {
            foreach (var fire in o.GetComponents<ParticleEffect>())
            {
                if (fire is { Loop: false, Look: PuffLook.Fire, IsPlaying: true } && (largest is null || fire.Size > largest.Size))
                    largest = fire;
            }
        }

        return largest?.Time;
    }

    /// <summary>
    /// Puts <paramref name="enemy"/> <see cref="CueRangeM"/> ahead of the player, a little to its right and above it
    /// (so its cue shows against the sky, clear of the HUD's symbols round the view's centre), crossing its track
    /// toward the right at <see cref="CueCrossingAngle"/> at the player's speed, and shoots the frame once the
    /// targeting has seen it there near the view's centre (or 2 s of flight after 0.2 s, when it has not), with the
    /// line saying where the cue was drawn.
    /// </summary>
    private IEnumerable<string?> ShootCue(string shot, AircraftObject? enemy, AircraftObject player)
    {
        if (enemy?.body is not { } body || player.body is not { } own)
            yield break;
        double yaw = own.GetAngles().yaw;
        var right = new Vector3D(System.Math.Cos(yaw), -System.Math.Sin(yaw), 0.0);
        body.position = own.position + Forward(player) * CueRangeM + right * CueAsideM + new Vector3D(0.0, 0.0, CueRiseM);
        yaw += CueCrossingAngle;
        body.SetAngles(new Angles3D(yaw, 0.0, 0.0));
        body.velocity = new Vector3D(System.Math.Sin(yaw), System.Math.Cos(yaw), 0.0) * own.velocity.GetMagnitude();
        foreach (var wait in keys.For(0.2))
            yield return wait;
        double start = flightTime;
        foreach (var wait in keys.Until(() => enemy.unit?.state is { NearScreenCentre: true } seen && (seen.Spotted || seen.RadarContact) || flightTime - start > 2.0))
            yield return wait;
        Console.WriteLine(CueLine(shot, enemy));
        yield return shot;
    }

    /// <summary>Where the frame just drawn put the gun-lead cue of an enemy: the line a cue shot's check reads.</summary>
    private string CueLine(string shot, AircraftObject enemy)
    {
        var boxes = Engine?.hud?.targetBoxes;
        var cues = boxes?.entries?.Where(e => e.kind == TargetBoxes.KindGunCue).ToList() ?? [];
        if (boxes is null || enemy.unit is not { } unit || cues.Count == 0 || !TargetBoxes.TryProject(Engine!.GetGunLeadPoint(unit), out var lead))
            return $"{shot}: window {host.Screen.Width}x{host.Screen.Height}, no gun-lead cue drawn";

        // The cue of this enemy: the one drawn nearest to where its lead point shows now (other enemies may have cues).
        var half = new System.Numerics.Vector2(boxes.boxWidth / 2f, boxes.boxHeight / 2f);
        var cue = cues.MinBy(e => System.Numerics.Vector2.Distance(e.position + half, lead))!;
        var centre = cue.position + half;

        // A square picture fitted into the cue's rectangle: as wide as its shorter side.
        float across = System.Math.Min(boxes.boxWidth, boxes.boxHeight) * cue.size;
        return string.Create(CultureInfo.InvariantCulture,
            $"{shot}: window {host.Screen.Width}x{host.Screen.Height}, gun-lead cue centred at ({centre.X:0.0}, {centre.Y:0.0}), {across:0.0} px across, alpha {cue.color.A:0.00}, enemy at {unit.state.RangeToPlayer:0} m");
    }

    /// <summary>Asks for a window size and waits for the mission to have laid itself out for it.</summary>
    private IEnumerable<string?> Resize(int width, int height)
    {
        Raylib_cs.Raylib.SetWindowSize(width, height);
        foreach (var wait in keys.Until(() => Engine is { } e && e.laidOutWidth == width && e.laidOutHeight == height))
            yield return wait;
    }

    /// <summary>
    /// A resized window's shot once the HUD has had <paramref name="settleSeconds"/> of flight in it, with the line
    /// saying where the HUD stands; then the window goes back to the measured size.
    /// </summary>
    private IEnumerable<string?> ShootResized(string shot, double settleSeconds)
    {
        foreach (var wait in keys.For(settleSeconds))
            yield return wait;
        Console.WriteLine(HudLine(shot));
        yield return shot;
        foreach (var wait in Resize(Width, Height))
            yield return wait;
    }

    /// <summary>Where the HUD stands in the window: the line a resized shot's check reads.</summary>
    private string HudLine(string shot)
    {
        var hud = Engine?.hud;
        var cross = hud?.gunCrossRect ?? default;
        var radar = hud?.radarScope.GetRect() ?? default;
        float buttons = hud?.weaponButtons?.Where(b => b.button is { isGone: false }).Select(b => b.button!.GetRect().XMax).DefaultIfEmpty(0f).Max() ?? 0f;
        return string.Create(CultureInfo.InvariantCulture,
            $"{shot}: window {host.Screen.Width}x{host.Screen.Height}, gun cross centred at ({cross.X + cross.Width / 2:0}, {cross.Y + cross.Height / 2:0}), radar scope's right edge at {radar.XMax:0}, weapon buttons' right edge at {buttons:0}");
    }

    /// <summary>
    /// The player's wingtip vapour the last frame drew (the trails whose heads are at its wingtips), measured on the
    /// screen: how many of its quads show, how far the nearest comes to a side of the window and how wide the widest
    /// is across its run (pixels).
    /// </summary>
    private string VapourLine()
    {
        var camera = host.CurrentScene?.MainCamera;
        var tips = Engine?.player?.wingtipTrails?.Where(t => t is not null).Select(t => t!.Position).ToList() ?? [];
        var vapour = renderer.RibbonsDrawn.Where(r => r.Points.Count > 0 && tips.Any(t => System.Numerics.Vector3.Distance(t, r.Points[^1]) < 1e-3f)).ToList();
        var vertices = new List<EffectVertex>();
        EffectRenderList.RibbonQuads(vapour, renderer.ViewDrawn, vertices);
        int shown = 0;
        float nearest = float.MaxValue, widest = 0f;
        if (camera is not null)
        {
            var pose = camera.Owner;
            float w = host.Screen.Width, h = host.Screen.Height;
            System.Numerics.Vector3 Project(System.Numerics.Vector3 p) => SceneCamera.Project(pose.Position, pose.Rotation, camera.FieldOfView, p, w, h);
            for (int i = 0; i + 3 < vertices.Count; i += 4)
            {
                if (System.Math.Max(vertices[i].Color.A, vertices[i + 2].Color.A) < 0.02f)
                    continue;
                var corners = vertices.GetRange(i, 4).Select(v => Project(v.Position)).ToList();
                if (corners.Any(c => c.Z <= 0f) || corners.All(c => c.X < 0 || c.X > w || c.Y < 0 || c.Y > h))
                    continue;
                shown++;
                nearest = System.Math.Min(nearest, corners.Min(c => System.Math.Min(c.X, w - c.X)));
                widest = System.Math.Max(widest, System.Math.Max(Across(corners[0], corners[1]), Across(corners[3], corners[2])));
            }
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"turn: {vapour.Count} vapour trails, {shown} of their quads drawn, the nearest {(shown > 0 ? nearest : 0f):0} px from a side of the window, the widest {widest:0.0} px across");
    }

    private static float Across(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => new System.Numerics.Vector2(a.X - b.X, a.Y - b.Y).Length();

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

    /// <summary>The offsets (m) of a square grid of <paramref name="stepM"/> reaching <paramref name="radiusM"/> each way.</summary>
    private static IEnumerable<Vector3D> Grid(double radiusM, double stepM)
    {
        for (double dx = -radiusM; dx <= radiusM; dx += stepM)
        {
            for (double dy = -radiusM; dy <= radiusM; dy += stepM)
                yield return new Vector3D(dx, dy, 0.0);
        }
    }

    /// <summary>
    /// The point of a grid about <paramref name="around"/>, inside the mission area, with the lowest score (given the
    /// point and its offset); a null score leaves a point out. Null when every point is left out.
    /// </summary>
    private static Vector3D? Lowest(Vector3D around, double radiusM, double stepM, Func<Vector3D, Vector3D, double?> score)
    {
        Vector3D? best = null;
        double lowest = double.MaxValue;
        foreach (var offset in Grid(radiusM, stepM))
        {
            var p = new Vector3D(around.x + offset.x, around.y + offset.y, 0.0);
            if (InArea(p) && score(p, offset) is { } s && s < lowest)
            {
                best = p;
                lowest = s;
            }
        }

        return best;
    }

    /// <summary>The highest ground on a 1 km grid within <paramref name="radiusM"/> of a point, inside the mission area.</summary>
    private static Vector3D HighestGround(TerrainSurface? terrain, Vector3D around, double radiusM) =>
        Lowest(around, radiusM, 1000.0, (p, _) => -GroundM(terrain, p)) ?? around;

    /// <summary>
    /// The nearest point of open sea on a 2 km grid inside the mission area, or null: ground at sea level at every
    /// point of a 500 m grid within <see cref="OpenSeaRadiusM"/> of it, so no shore or island is under the view.
    /// </summary>
    private static Vector3D? SeaNear(TerrainSurface? terrain, Vector3D around, double radiusM) =>
        Lowest(around, radiusM, 2000.0, (p, offset) => OpenSea(terrain, p) ? offset.x * offset.x + offset.y * offset.y : null);

    /// <summary>
    /// The flattest land on a 2 km grid inside the mission area, or null: of the points whose ground lies above the
    /// sea on a 500 m grid within 1 km, the one where it rises and falls least.
    /// </summary>
    private static Vector3D? FlatGround(TerrainSurface? terrain, Vector3D around, double radiusM) =>
        Lowest(around, radiusM, 2000.0, (p, _) => Relief(terrain, p));

    /// <summary>How far the ground rises and falls within 1 km of a point, m; null where any of it is sea.</summary>
    private static double? Relief(TerrainSurface? terrain, Vector3D at)
    {
        var heights = Grid(1000.0, 500.0).Select(o => GroundM(terrain, at + o)).ToList();
        return heights.Min() >= 2.0 ? heights.Max() - heights.Min() : null;
    }

    private static bool OpenSea(TerrainSurface? terrain, Vector3D at) =>
        Grid(OpenSeaRadiusM, 500.0).All(o => o.x * o.x + o.y * o.y > OpenSeaRadiusM * OpenSeaRadiusM || GroundM(terrain, at + o) < 1.0);

    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>What the game itself holds of the process's memory: its collected heap; and the copies of meshes and glyphs let go once on the device, and the texture sources not kept.</summary>
    private static string MemoryLine()
    {
        var gc = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $"flight memory: managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MiB, committed {gc.TotalCommittedBytes / 1048576.0:0.0} MiB; mesh copies let go once uploaded {RaylibResourceFactory.MeshBytesReleased / 1048576.0:0.0} MiB, glyph copies {RaylibResourceFactory.GlyphBytesReleased / 1048576.0:0.0} MiB, texture sources uploaded and not kept {RaylibResourceFactory.TextureBytesUploaded / 1048576.0:0.0} MiB");
    }

    private static double PeakResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
