using Kovrin.Engine;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The player's sensor picture and target choice. After each frame it rewrites, for every live unit,
/// how the player sees it (range, on screen, near the centre, spotted, on radar, warned of its radar,
/// marked) into the unit's simulation state, marks the nearest unit and notes incoming missiles; the
/// HUD reads the marks and asks it for the best target for the selected weapon. Metres, game frame.
/// </summary>
public class PlayerTargeting
{
    /// <summary>Range of the eyes, m, doubled with an advanced warning receiver.</summary>
    public const double VisualRange = 4000.0;
    /// <summary>Cosine of the rear cone of 30 degrees that the eyes do not cover.</summary>
    public const double RearConeCos = -0.866;
    /// <summary>Seconds an undetected unit keeps its marker.</summary>
    public const float MarkHoldTime = 1f;
    /// <summary>How far above its base a ground unit's sight line starts, m.</summary>
    public const double GroundSightHeight = 2.0;

    /// <summary>Squared radius of the circle near the screen centre, pixels²: half the screen height, squared.</summary>
    public static float centreRadiusSquared
    {
        get => GameSession.Current.Get<RunState>().centreRadiusSquared;
        set => GameSession.Current.Get<RunState>().centreRadiusSquared = value;
    }

    public FlightEngine? engine;
    public AircraftObject? player;
    public AircraftDefinition? playerDefinition;
    public Kovrin.Physics.RigidBody? playerBody;
    public FlightState? playerFlightState;
    public bool radarMissileWarning;
    public bool infraredMissileWarning;
    public Vector3D playerForward;
    public double playerRadarRange;
    public double playerHorizon;
    /// <summary>An advanced warning receiver widens the visual search all round, to 8000 m.</summary>
    public bool wideVisualSearch;

    public PlayerTargeting(AircraftObject? player)
    {
        engine = FlightSession.currentEngine;
        this.player = player;
        playerDefinition = player?.definition;
        playerBody = player?.body;
        playerFlightState = player?.flightState;
        var screen = EngineHost.CurrentOrNull?.Screen;
        float half = (screen?.Height ?? 0) * 0.5f;
        centreRadiusSquared = half * half;
        wideVisualSearch = AircraftRoles.HasAdvancedWarning(playerDefinition);
    }

    public void Release()
    {
        engine = null;
        player = null;
        playerDefinition = null;
        playerBody = null;
        playerFlightState = null;
    }

    /// <summary>In front of the camera and inside the screen (pixels, y from the bottom).</summary>
    public static bool IsOnScreen(SceneVector p) => IsOnScreen(p, EngineHost.CurrentOrNull?.Screen);

    /// <summary>In front of the camera and within half the screen height of its centre.</summary>
    public static bool IsNearScreenCentre(SceneVector p) => IsNearScreenCentre(p, EngineHost.CurrentOrNull?.Screen, centreRadiusSquared);

    private static bool IsOnScreen(SceneVector p, IScreen? screen) =>
        screen != null && p.Z > 0f && p.X >= 0f && p.X < screen.Width && p.Y >= 0f && p.Y < screen.Height;

    private static bool IsNearScreenCentre(SceneVector p, IScreen? screen, float radiusSquared)
    {
        if (screen == null || p.Z <= 0f)
            return false;
        float dx = p.X - screen.Width * 0.5f, dy = p.Y - screen.Height * 0.5f;
        return dx * dx + dy * dy < radiusSquared;
    }

    /// <summary>
    /// What one refresh reads of the view and the frame: the main camera's projection, the screen, the centre
    /// circle and the frame time, found once for every unit of the refresh (none of them changes while it runs).
    /// </summary>
    private readonly struct View
    {
        public readonly ScreenProjection? projection;
        public readonly IScreen? screen;
        public readonly float centreRadiusSquared;
        public readonly float frameTime;

        public View(float centreRadiusSquared)
        {
            var host = EngineHost.CurrentOrNull;
            projection = host?.CurrentScene?.MainCamera?.Projection();
            screen = host?.Screen;
            this.centreRadiusSquared = centreRadiusSquared;
            frameTime = (float)(host?.Time.FrameTime ?? 0.0);
        }

        /// <summary>Where the main camera shows a scene point, as <see cref="SceneCamera.WorldToScreen(SceneVector)"/> gives it; behind the camera without one.</summary>
        public SceneVector Project(SceneVector point) => projection is { } p ? p.Project(point) : new SceneVector(0f, 0f, -1f);
    }

    /// <summary>The picture of every live unit, after each frame of a flight.</summary>
    public void Refresh()
    {
        radarMissileWarning = false;
        infraredMissileWarning = false;
        if (!FlightSession.inFlight || engine == null || player == null || playerBody == null)
            return;
        playerForward = playerBody.GetOrientationVectorJ();
        playerRadarRange = AircraftRoles.GetRadarRange(playerDefinition);
        playerHorizon = AircraftRoles.RadarHorizon(playerFlightState?.HeightAboveGround ?? 0.0);

        var view = new View(centreRadiusSquared);
        MissionUnit? nearest = null;
        double nearestRange = double.MaxValue;
        foreach (var a in engine.aircraftList)
        {
            if (ReferenceEquals(a, player) || a.unit == null || !a.unit.state.IsActive || a.model == null)
                continue;
            UpdateUnit(a.unit, a.model, in view);
            if (a.unit.state.RangeToPlayer < nearestRange)
            {
                nearestRange = a.unit.state.RangeToPlayer;
                nearest = a.unit;
            }
        }
        foreach (var g in engine.groundList)
        {
            if (!g.ready || g.unit == null || g.self == null)
                continue;
            UpdateUnit(g.unit, g.self, in view);
            if (g.unit.state.RangeToPlayer < nearestRange)
            {
                nearestRange = g.unit.state.RangeToPlayer;
                nearest = g.unit;
            }
        }
        if (nearest != null)
            nearest.state.Nearest = true;

        foreach (var m in engine.missileList)
        {
            if (m.playerLaunched || !ReferenceEquals(m.targetAircraft, player) || m.definition == null)
                continue;
            if (GuidanceRules.IsInfrared(m.definition))
                infraredMissileWarning = true;
            else
                radarMissileWarning = true;
        }
    }

    /// <summary>While paused only the on-screen flags are refreshed.</summary>
    public void ScanAircraft()
    {
        if (engine == null)
            return;
        var view = new View(0f);
        foreach (var a in engine.aircraftList)
        {
            if (a.unit != null && a.unit.state.IsActive && a.model != null)
                a.unit.state.OnScreen = IsOnScreen(view.Project(a.model.Position), view.screen);
        }
        foreach (var g in engine.groundList)
        {
            if (g.ready && g.unit != null && g.self != null)
                g.unit.state.OnScreen = IsOnScreen(view.Project(g.self.Position), view.screen);
        }
    }

    private void UpdateUnit(MissionUnit unit, SceneObject transform, in View view)
    {
        var s = unit.state;
        var offset = s.Body.position - playerBody!.position;
        double range = offset.GetMagnitude();
        s.RangeToPlayer = range;
        bool wasNearest = s.Nearest, wasSpotted = s.Spotted;
        s.OnScreen = s.NearScreenCentre = s.Nearest = s.LineOfSight = s.Spotted = s.RadarContact = s.EmitterSeen = s.Painted = false;

        var screen = view.Project(transform.Position);
        s.OnScreen = IsOnScreen(screen, view.screen);
        if (s.OnScreen)
            s.NearScreenCentre = IsNearScreenCentre(screen, view.screen, view.centreRadiusSquared);

        if (!unit.IsLiveEnemy())
        {
            s.Marked = true;
            return;
        }

        double visual = wideVisualSearch ? 2.0 * VisualRange : VisualRange;
        if (wideVisualSearch || s.NearScreenCentre)
            s.Spotted = range < visual;
        var dir = range > 1.0 ? offset / range : new Vector3D(0.0, 0.0, 0.0);
        s.OffBoresightCos = playerForward * dir;
        s.AspectCos = s.Body.GetOrientationVectorJ() * dir;
        if (range < visual && s.Marked && !s.Spotted && ((wasNearest && wasSpotted) || s.OffBoresightCos > RearConeCos))
            s.Spotted = true;

        if (unit.aircraftDefinition is { } other)
            SenseAircraft(s, other, range, dir, transform);
        else if (unit.groundDefinition is { } ground)
            SenseGround(s, ground, range);

        if (s.GunFiring || s.RadarContact || s.Spotted || s.Painted || s.EmitterSeen)
        {
            s.Marked = true;
            s.MarkTimer = MarkHoldTime;
        }
        else if (s.Marked)
        {
            s.MarkTimer -= view.frameTime;
            if (s.MarkTimer <= 0f)
            {
                s.MarkTimer = 0f;
                s.Marked = false;
            }
        }
    }

    private void SenseAircraft(VehicleSimState s, AircraftDefinition other, double range, Vector3D dir, SceneObject transform)
    {
        var own = playerDefinition;
        double n = (own?.RatingCountA ?? 0) >= 1 && other.RadarLevel <= 2 ? AircraftRoles.GetRadarRange(other) : 0.0;
        if (!(n > 0.0 || playerRadarRange > 0.0))
            return;
        double otherHorizon = AircraftRoles.RadarHorizon(s.HeightAboveGround);
        if (!(range < otherHorizon + playerHorizon))
            return;
        double ownHeight = playerFlightState?.HeightAboveGround ?? 0.0;
        bool detected = false;
        if (range < playerRadarRange && AircraftRoles.RadarCovers(own, s.OffBoresightCos)
            && AircraftRoles.RadarDetects(new RadarCheck(own, playerRadarRange, ownHeight, playerHorizon, other, s.HeightAboveGround, range, dir)))
        {
            detected = true;
            if (engine!.TransformsSeeEachOther(player!.model, transform))
            {
                s.LineOfSight = true;
                s.RadarContact = true;
            }
        }
        if (range < n && (!detected || s.LineOfSight) && AircraftRoles.WarningCovers(own, s.OffBoresightCos) && AircraftRoles.RadarCovers(other, -s.AspectCos))
        {
            if (!detected)
                s.LineOfSight = engine!.TransformsSeeEachOther(player!.model, transform);
            if (s.LineOfSight)
            {
                s.EmitterSeen = true;
                s.Painted = AircraftRoles.RadarDetects(new RadarCheck(other, n, s.HeightAboveGround, otherHorizon, own, ownHeight, range, -dir));
            }
        }
    }

    private void SenseGround(VehicleSimState s, GroundVehicleDefinition ground, double range)
    {
        if (!(s.NearScreenCentre || ground.HasWeaponMounts || ground.SensorRange > 0.0) || !(range < playerHorizon) || engine!.terrain == null)
            return;
        s.LineOfSight = engine.HasLineOfSight(s.Body.position + new Vector3D(0.0, 0.0, GroundSightHeight), playerBody!.position);
        if (s.LineOfSight && range < ground.SensorRange && AircraftRoles.WarningCovers(playerDefinition, s.OffBoresightCos))
        {
            s.EmitterSeen = true;
            s.Painted = AircraftRoles.GroundRadarDetects(new GroundRadarCheck(ground, playerDefinition, playerFlightState?.HeightAboveGround ?? 0.0, range));
        }
    }

    /// <summary>How well the weapon would do against the aircraft now; 0 when it cannot be used.</summary>
    public double ScoreAirTarget(MissileDefinition weapon, AircraftObject aircraft)
    {
        if (aircraft.unit == null || aircraft.definition == null)
            return 0.0;
        var s = aircraft.unit.state;
        if (!s.NearScreenCentre)
            return 0.0;
        double factor, usable;
        if (GuidanceRules.IsRadarGuided(weapon))
        {
            factor = aircraft.definition.DetectionRangeFactor;
            usable = s.RadarContact ? factor * System.Math.Min(weapon.MaxRange, playerDefinition?.RadarRange ?? 0.0) : 0.0;
        }
        else
        {
            factor = aircraft.definition.MissileEffectScale;
            usable = weapon.MaxRange * factor;
        }
        if (!(usable > s.RangeToPlayer))
            return 0.0;
        double score = GuidanceRules.RangeFactor(weapon, s.RangeToPlayer, factor);
        if (score > 0.0)
            score *= GuidanceRules.AspectFactor(weapon, s.AspectCos);
        if (score > 0.0)
            score *= GuidanceRules.GimbalFactor(weapon, s.OffBoresightCos);
        if (score > 0.0)
            score = score * GuidanceRules.LaunchGFactor(weapon, playerFlightState?.LoadFactor ?? 1.0) * 0.5;
        return score;
    }

    /// <summary>The best air target for the weapon; the current one is kept on ties and may come back with score 0.</summary>
    public AircraftObject? PickAirTarget(out double score, MissileDefinition weapon, AircraftObject? current)
    {
        score = 0.0;
        if (!FlightSession.inFlight || player == null || engine == null)
            return null;
        return BestAirTarget(weapon, current, current, current == null ? 0.0 : ScoreAirTarget(weapon, current), out score);
    }

    /// <summary>The best scoring air target other than the excluded one; null when none scores.</summary>
    public AircraftObject? PickAirTargetInView(out double score, MissileDefinition weapon, AircraftObject? excluded)
    {
        score = 0.0;
        if (!FlightSession.inFlight || player == null || engine == null)
            return null;
        return BestAirTarget(weapon, excluded, null, 0.0, out score);
    }

    // Walks the aircraft in list order, other than the player and the skipped one: a later one
    // replaces the best only with a strictly greater score.
    private AircraftObject? BestAirTarget(MissileDefinition weapon, AircraftObject? skip, AircraftObject? best, double bestScore, out double score)
    {
        score = bestScore;
        foreach (var a in engine!.aircraftList)
        {
            if (ReferenceEquals(a, player) || ReferenceEquals(a, skip))
                continue;
            double s = ScoreAirTarget(weapon, a);
            if (s > score)
            {
                score = s;
                best = a;
            }
        }
        return best;
    }

    public double ScoreGroundTarget(MissileDefinition weapon, GroundObject ground)
    {
        if (!ground.ready || ground.unit == null)
            return 0.0;
        var s = ground.unit.state;
        if (!s.NearScreenCentre)
            return 0.0;
        if (!s.LineOfSight && weapon.Guidance != GuidanceType.SatelliteInertial)
            return 0.0;
        double radar = ground.definition?.SensorRange ?? 0.0;
        if (GuidanceRules.IsAntiRadiation(weapon) && radar <= 0.0)
            return 0.0;
        double score = GuidanceRules.RangeFactor(weapon, s.RangeToPlayer, 1.0);
        if (score > 0.0)
            score *= GuidanceRules.GimbalFactor(weapon, s.OffBoresightCos);
        if (score > 0.0)
            score *= GuidanceRules.LaunchGFactor(weapon, playerFlightState?.LoadFactor ?? 1.0);
        score *= 0.5;
        if (GuidanceRules.IsAntiRadiation(weapon))
            score *= 4.0;
        else if (ground.definition?.Gun != null || radar > s.RangeToPlayer)
            score *= GuidanceRules.IsFireAndForget(weapon) ? 2.0 : 1.5;
        return score;
    }

    public GroundObject? PickGroundTarget(out double score, MissileDefinition weapon) => PickNextGroundTarget(out score, weapon, null);

    /// <summary>The best free ground target, air defences first while one of them scores.</summary>
    public GroundObject? PickNextGroundTarget(out double score, MissileDefinition weapon, GroundObject? excluded)
    {
        score = 0.0;
        if (!FlightSession.inFlight || player == null || engine == null)
            return null;
        var best = PickGroundTargetFrom(out score, weapon, excluded, true);
        return best ?? PickGroundTargetFrom(out score, weapon, excluded, false);
    }

    private GroundObject? PickGroundTargetFrom(out double score, MissileDefinition weapon, GroundObject? excluded, bool airDefence)
    {
        score = 0.0;
        GroundObject? best = null;
        foreach (var g in engine!.groundList)
        {
            if (ReferenceEquals(g, excluded) || IsAirDefence(g) != airDefence || !IsFreeGroundTarget(g))
                continue;
            double s = ScoreGroundTarget(weapon, g);
            if (s > score)
            {
                score = s;
                best = g;
            }
        }
        return best;
    }

    /// <summary>An air-defence unit: it has an anti-aircraft gun or a radar.</summary>
    public static bool IsAirDefence(GroundObject ground) =>
        ground.definition != null && (ground.definition.Gun != null || ground.definition.SensorRange > 0.0);

    /// <summary>No missile in flight is already aimed at it (always free outside a flight).</summary>
    public bool IsFreeGroundTarget(GroundObject ground)
    {
        if (!FlightSession.inFlight || engine == null)
            return true;
        foreach (var m in engine.missileList)
        {
            if (ReferenceEquals(m.targetGround, ground))
                return false;
        }
        return true;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal float centreRadiusSquared;
    }
}
