using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Cues on the ring through the top-centre square around the screen centre: red arrows toward known units
/// outside the view centre, blinking arrows toward missiles homing on the player, blinking gun-fire cues, and
/// a green pointer toward the ground. Angles are degrees, 0 straight up, growing clockwise on the screen;
/// each cue is drawn by turning the GUI about the screen centre, the transform restored afterwards.
/// </summary>
public sealed class TargetDirector
{
    /// <summary>Blink rate of the missile arrows and gun-fire cues, seconds per phase.</summary>
    public const float CueFlashRate = 0.0833f;

    /// <summary>Feet per metre.</summary>
    public const double FeetPerMetre = 3.280839895013123;

    /// <summary>Below this height above the ground (ft) the ground pointer strengthens, and below the low one it blinks.</summary>
    public const double PointerHeight = 2500.0;
    public const double LowHeight = 500.0;

    /// <summary>Without a directional receiver, missiles closer than this (m) still get their arrow.</summary>
    public const double CloseMissileRange = 4000.0;

    public readonly FlightEngine? engine;
    public Rect markerRect;
    public Vector2 screenCentre;
    public readonly ITexture? arrowTexture;
    public readonly ITexture? missileArrowTexture;
    public readonly ITexture? groundTexture;
    public readonly ITexture? gunFireTexture;
    public readonly FlashTimer cueFlash = new(CueFlashRate);
    public Color arrowColor = new(1f, 0f, 0f, 1f);
    public Color groundColor = HudShared.Green;
    public List<(float Angle, float Alpha)>? arrows;
    public List<float>? missileAngles;
    public List<float>? gunFireAngles;

    /// <summary>Degrees: 180 minus the player's roll, so wings level points straight down.</summary>
    public float groundAngle = 180f;

    public bool lowAltitude;

    /// <summary>Screen size in pixels, taken at construction and again when the window's size changes.</summary>
    private float width;
    private float height;

    public TargetDirector()
    {
        engine = FlightSession.currentEngine;
        var host = EngineHost.CurrentOrNull;
        var resources = host?.Resources;
        arrowTexture = resources?.LoadTexture("hudTargetDirector");
        missileArrowTexture = resources?.LoadTexture("hudTargetMissile");
        groundTexture = resources?.LoadTexture("hudGround");
        gunFireTexture = resources?.LoadTexture("hudTargetGunFire");
        Relayout();
    }

    /// <summary>The screen's size and centre, and the cue square at its top centre.</summary>
    public void Relayout()
    {
        var host = EngineHost.CurrentOrNull;
        width = host?.Screen.Width ?? GuiScale.ScaleX(480f);
        height = host?.Screen.Height ?? GuiScale.ScaleY(320f);
        float s = GuiScale.ScaleY(15f);
        markerRect = new Rect((width - s) / 2f, 0, s, s);
        screenCentre = new Vector2(width / 2f, height / 2f);
    }

    /// <summary>Each frame: the cue blink.</summary>
    public void Update() => cueFlash.Update(AppState.GetFrameTime());

    /// <summary>
    /// The direction of a projected point (pixels, y up, depth) from the screen centre; a point behind the
    /// camera is mirrored through the centre first. A point on the centre gives 0, never NaN.
    /// </summary>
    public float DirectionAngle(Vector3 projected)
    {
        double dx = projected.X - width / 2f;
        double dy = projected.Y - height / 2f;
        if (!(projected.Z > 0f))
        {
            dx = -dx;
            dy = -dy;
        }

        if (!double.IsFinite(dx) || !double.IsFinite(dy))
        {
            return 0f;
        }

        return (float)(SafeTrig.Atan2(dx, dy) * (180.0 / System.Math.PI));
    }

    /// <summary>After each frame, also while paused.</summary>
    public void LateStep()
    {
        arrows ??= new List<(float, float)>();
        missileAngles ??= new List<float>();
        gunFireAngles ??= new List<float>();
        arrows.Clear();
        missileAngles.Clear();
        gunFireAngles.Clear();
        if (engine?.targetScorer is null)
        {
            return;
        }

        // Nothing moves while the step runs: the camera's projection serves every arrow of it.
        var view = Camera()?.Projection();
        foreach (var a in engine.aircraftList)
        {
            if (a.IsPlayer() || a.unit is not { } unit || a.model is not { } model)
            {
                continue;
            }

            var s = unit.state;
            if (s.Marked || s.Spotted || s.RadarContact || s.EmitterSeen || s.Painted)
            {
                AddArrow(unit, model, view);
            }
        }

        foreach (var g in engine.groundList)
        {
            if (g.unit is { } unit && g.self is { } self && PlayerTargeting.IsAirDefence(g))
            {
                AddArrow(unit, self, view);
            }
        }

        AddMissileArrows(view);

        var body = engine.playerBody ?? engine.player?.body;
        if (body is not null)
        {
            groundAngle = (float)body.GetAngles().roll * -57.29577951308232f + 180f;
            groundColor = groundColor with { A = 0.5f };
            lowAltitude = false;
            double h = (FlightHud.Shared.playerFlightState ?? engine.player?.flightState)?.HeightAboveGround * FeetPerMetre ?? double.PositiveInfinity;
            if (h < PointerHeight)
            {
                groundColor = groundColor with { A = (float)((1.0 - h / PointerHeight) * 0.5 + 0.5) };
                lowAltitude = h < LowHeight;
            }
        }
    }

    private void AddArrow(MissionUnit unit, SceneObject transform, ScreenProjection? view)
    {
        var s = unit.state;
        float a = engine!.targetScorer!.ScoreUnit(unit);
        if (!(a > 0f) || s.NearScreenCentre || view is not { } camera)
        {
            return;
        }

        float angle = DirectionAngle(camera.Project(transform.Position));
        arrows!.Add((angle, 0.6f * a));
        if (s.GunFiring && cueFlash.IsFlashing())
        {
            gunFireAngles!.Add(angle);
        }
    }

    private void AddMissileArrows(ScreenProjection? view)
    {
        if (!cueFlash.IsFlashing() || engine!.playerTargeting is not { } targeting
            || !(targeting.radarMissileWarning || targeting.infraredMissileWarning) || view is not { } camera)
        {
            return;
        }

        int receiver = (engine.playerDefinition ?? engine.player?.definition)?.RatingCountA ?? 0;
        var player = engine.playerBody ?? engine.player?.body;
        foreach (var m in engine.missileList)
        {
            if (m.playerLaunched || !m.targetIsPlayer || m.self is not { } self)
            {
                continue;
            }

            var p = camera.Project(self.Position);
            if (PlayerTargeting.IsNearScreenCentre(p))
            {
                continue;
            }

            bool shown = receiver >= 2;
            if (!shown && player is not null && m.body is not null)
            {
                var v = m.body.position - player.position;
                shown = (receiver == 1 && v * player.GetOrientationVectorJ() < 0.0) || v.GetMagnitude() < CloseMissileRange;
            }

            if (shown)
            {
                missileAngles!.Add(DirectionAngle(p));
            }
        }
    }

    /// <summary>Each GUI pass in the normal view.</summary>
    public void Draw() => Draw(EngineHost.CurrentOrNull, FlightSession.paused, FlightHud.Shared);

    /// <summary>The pass's drawing with what the HUD's pass has already looked up.</summary>
    internal void Draw(IEngine? host, bool paused, HudShared shared)
    {
        if (engine?.targetScorer is null || host is null)
        {
            return;
        }

        var gui = host.Gui;
        var kept = gui.Matrix;
        if (!paused && (!lowAltitude || shared.warningFlash.IsFlashing()))
        {
            gui.Color = groundColor;
            DrawCue(gui, kept, groundAngle, groundTexture);
        }

        if (arrows is not null)
        {
            foreach (var (angle, alpha) in arrows)
            {
                gui.Color = arrowColor with { A = alpha };
                DrawCue(gui, kept, angle, arrowTexture);
            }
        }

        gui.Color = arrowColor with { A = 0.6f };
        if (missileAngles is not null)
        {
            foreach (float angle in missileAngles)
            {
                DrawCue(gui, kept, angle, missileArrowTexture);
            }
        }

        if (gunFireAngles is not null)
        {
            foreach (float angle in gunFireAngles)
            {
                DrawCue(gui, kept, angle, gunFireTexture);
            }
        }

        gui.Matrix = kept;
    }

    /// <summary>While paused with the camera on another aircraft: one blue arrow toward the player's aircraft, unless it is near the centre.</summary>
    public void DrawPlayerArrow()
    {
        if (engine?.player?.model is not { } model || Camera() is not { } camera || EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        var p = camera.WorldToScreen(model.Position);
        if (PlayerTargeting.IsNearScreenCentre(p))
        {
            return;
        }

        var gui = host.Gui;
        var kept = gui.Matrix;
        gui.Color = HudShared.Blue;
        DrawCue(gui, kept, DirectionAngle(p), arrowTexture);
        gui.Matrix = kept;
    }

    /// <summary>The HUD's call while the paused camera views another aircraft.</summary>
    public void DrawForAircraft(AircraftObject? viewed) => DrawPlayerArrow();

    private void DrawCue(Gui gui, Matrix3x2 kept, float angle, ITexture? texture)
    {
        gui.Matrix = kept;
        gui.RotateAroundPivot(angle, screenCentre);
        gui.DrawTexture(markerRect, texture, ScaleMode.ScaleToFit);
    }

    private static SceneCamera? Camera() => EngineHost.CurrentOrNull?.CurrentScene?.MainCamera;
}
